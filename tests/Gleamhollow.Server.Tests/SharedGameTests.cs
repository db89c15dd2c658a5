/*
 * Plays whole games against a running server and checks both what the players see and what the
 * server stored. Play starts a game on a device that carries the player's name as its id and the
 * server's address in its settings. The helpers then win a level or wait until an answer has
 * reached the game. Some tests also connect a plain client beside the game, to read the stored
 * documents or to write as another device would.
 */
using System.Text;
using System.Text.RegularExpressions;
using Gleamhollow.Harness;
using Omvik;
using Omvik.Chat;
using Omvik.Rank;

namespace Gleamhollow.Server.Tests;

/// <summary>Whole games on the real server.</summary>
public sealed class SharedGameTests : IAsyncLifetime
{
    private readonly RunningServer server = new();

    public Task InitializeAsync() => server.InitializeAsync();

    public Task DisposeAsync() => server.DisposeAsync();

    [Fact]
    public void Two_players_see_each_other_ranked_and_one_finds_the_guild_of_the_other()
    {
        using var ann = Play("ann", level: 49);
        WinALevel(ann);
        using var bob = Play("bob", level: 49);
        WinALevel(bob);
        // Both players went from 49 to 50, so the level cannot order them and the tie-break
        // decides. Both games must show the same order.
        foreach (var game in new[] { ann, bob })
        {
            game.OpenLeaderboard();
            var ranked = game.Rows<RankViewPlayer>().Select(row => (row.cacheData.userID, row.cacheData.level));
            Assert.Equal([("ann", 50), ("bob", 50)], ranked);
        }

        ann.OpenGuilds();
        ann.FoundGuild("Lanterns");
        ann.Say("Anyone there?");
        // The message has to come back from the server before "bob" looks, which shows that the
        // founding and the chat of "ann" have arrived there.
        Assert.True(SpinWait.SpinUntil(() => ann.TryUntil(() => ann.Rows<ChatView>().Count == 1, seconds: 0.1), Inbox.Patience));

        bob.OpenGuilds();
        Assert.Equal("Lanterns", Assert.Single(bob.Rows<ContentPreviewGuild>()).cacheData.guildName);
        bob.SearchGuild("Lanterns");
        bob.Click("Search Panel/_click_View");
        bob.Run(1);
        Assert.Equal("Lanterns", bob.Get<GuildCtrll>().txtGuildName.Text);
        Assert.Equal("ann", Assert.Single(bob.Rows<RankViewPlayerInGuild>()).cacheData.userID);

        // Each game proved its id with a secret of its own, which neither its log nor the server's shows.
        var secrets = new[] { ann, bob }.Select(game => Encoding.UTF8.GetString(game.Device.Files.Read(InstallationSecret.FileName)!));
        foreach (var secret in secrets.Select(text => Regex.Match(text, "[0-9A-Fa-f]{64}").Value))
        {
            // A failed match gives empty text, so this tells a secret file without 64 hexadecimal
            // digits apart from a leak.
            Assert.NotEmpty(secret);
            Assert.DoesNotContain(ann.Log.Concat(bob.Log).Concat(server.LogLines), line => line.Contains(secret));
        }
    }

    [Fact]
    public async Task At_its_last_level_the_game_writes_within_the_servers_bounds_and_its_second_guild_replaces_the_first()
    {
        const int Last = LevelFile.LastLevel;
        using var winner = Play("ann", level: Last);
        var playable = 0;
        winner.Do(() => playable = Manager.instance.TotalLevel);
        WinALevel(winner);
        var reader = server.Connect("reader");
        // Winning the last level stores the number after it, so the layout's highest level must be
        // the game's level count plus one. If levels are added without raising that bound, this
        // comparison fails.
        Assert.Equal((CollectionLayout.HighestLevel, Last + 1L), (playable + 1, (await reader.Get("Users", "ann"))!.Fields["level"]));

        winner.OpenGuilds();
        winner.FoundGuild("Lanterns");
        WaitFor(winner, () => OwnGuild(winner) != "");
        var first = OwnGuild(winner);
        // The founder is the only member and brings in the whole level, so the guild counts one
        // member and a score of LastLevel + 1.
        Assert.Equal((1L, Last + 1L), await CountsOf(reader, first));
        winner.Say("Anyone there?");
        WaitFor(winner, () => winner.Rows<ChatView>().Count == 1);
        var name = "";
        winner.Do(() => name = Omvik.Firestore.FirestoreManager.instance.UserName);
        Assert.StartsWith($"<size=50>{name}</size>", winner.Rows<ChatView>()[0].someTextText.Text);

        winner.Click("Chat Panel/Header/_click_LeaveChat");
        winner.FoundGuild("Embers");
        WaitFor(winner, () => OwnGuild(winner) != first);
        // Just one guild may be suggested. The first had no member but its founder, and it must be
        // gone from this list and from a direct read once the second is there.
        var suggested = await reader.Query(new DocumentQuery("Guilds").WhereLessThan("memberCount", 50));
        Assert.Equal((OwnGuild(winner), "Embers"), (Assert.Single(suggested).Id, suggested[0].Fields["guildName"]));
        Assert.Null(await reader.Get("Guilds", first));
    }

    [Fact]
    public async Task The_chat_catches_up_when_its_server_is_back_without_loss_or_repeats()
    {
        using var ann = Play("ann", level: 60);
        ann.OpenGuilds();
        ann.FoundGuild("Lanterns");
        ann.Say("Before");
        WaitFor(ann, () => ann.Rows<ChatView>().Count == 1);

        await server.Stop();
        // The game runs on while the server is away, so that the chat meets the outage before the
        // server returns.
        ann.Run(3);
        await server.InitializeAsync();
        var (guild, now) = (OwnGuild(ann), ann.Device.Clock.GetUtcNow());
        var secret = Regex.Match(Encoding.UTF8.GetString(ann.Device.Files.Read(InstallationSecret.FileName)!), "[0-9A-Fa-f]{64}").Value;
        // The second client writes as "ann", so it needs the secret that her device already uses
        // for this id.
        var other = server.Connect("ann", secret);
        // The times lie one and two minutes past the game's own clock, so both messages sort after
        // "Before".
        foreach (var minute in new[] { 1, 2 })
            await other.Push(Sample.Chat(guild), Sample.Message("ann", now.AddMinutes(minute).ToUnixTimeMilliseconds()));

        var chat = ann.Get<ChatCtrll>();
        WaitFor(ann, () => chat.GetNumberOfCells(chat.scroller) == 3);
        // Three cells are there by now, and the extra seconds give a repeated message time to show
        // itself.
        ann.Run(3);
        // The message is the last part of a row's text, behind the final line break mark.
        Assert.Equal(["Before", "Hello", "Hello"], ann.Rows<ChatView>().Select(row => row.someTextText.Text.Split("<br>")[^1]));
    }

    [Fact]
    public void A_changed_remote_value_reaches_the_next_launch_once_it_has_a_new_version()
    {
        server.SetRemoteValue("Version_Android", "1");
        server.SetRemoteValue("timeRequestRank", "30");
        using var game = Play("ann", level: 30);
        Assert.Equal(30, RemoteValue(game));

        server.SetRemoteValue("timeRequestRank", "60");
        // The value on the server is 60 by now, but the version is still 1, so the restarted game
        // keeps the 30 it has stored.
        Assert.Equal(30, RemoteValue(game.Restart()));

        server.SetRemoteValue("Version_Android", "2");
        Assert.Equal(60, RemoteValue(game.Restart()));
    }

    [Fact]
    public async Task With_the_server_away_a_level_plays_and_the_leaderboard_says_that_it_failed()
    {
        // The server stops before the game starts, so the game has to do without it from launch
        // on.
        await server.Stop();
        using var game = Play("ann", level: 55);
        WinALevel(game);
        game.OpenLeaderboard();

        // The level goes from 55 to 56 in the game itself, without the server's consent.
        Assert.Equal(56, Manager.instance.Level);
        Assert.Contains(game.Texts(), text => text.StartsWith("Could not load"));
    }

    private TestGame Play(string player, int level) => TestGame.Start(GameSetup.AtLevel(level).Seasoned() with
    {
        Device = phone => (phone.Device.Id, phone.Settings) = (player, phone.Settings with { Server = server.Address.ToString() }),
    });

    private static async Task<(long Members, long Score)> CountsOf(IDocumentDatabase database, string guild)
    {
        var fields = (await database.Get("Guilds", guild))!.Fields;
        return ((long)fields["memberCount"], (long)fields["allLevel"]);
    }

    /// <summary>
    /// The result is empty as long as the player has no guild, which the waits after founding one
    /// rely on.
    /// </summary>
    private static string OwnGuild(TestGame game)
    {
        var guild = "";
        game.Do(() => guild = Omvik.Firestore.FirestoreManager.instance.UserGuildID);
        return guild;
    }

    /// <summary>
    /// Answers come from a server outside the game, so the game is driven in spans of 0.1 seconds
    /// until the condition holds. Inbox.Patience limits the real time spent, after which the
    /// assertion fails.
    /// </summary>
    private static void WaitFor(TestGame game, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => game.TryUntil(condition, seconds: 0.1), Inbox.Patience));

    /// <summary>
    /// Raises the player's level by one and ends at home, from where the tests open the leaderboard
    /// or the guilds.
    /// </summary>
    private static void WinALevel(TestGame game)
    {
        game.StageLevel([("duck", 3)], []);
        game.WinLevel();
        game.ReachHome();
    }

    private static long RemoteValue(TestGame game)
    {
        // The value is read only after this flag is set, since a launch may still be checking for
        // newer values before that.
        game.Until(() => RemoteConfig.instance.isCheckRemote);
        return RemoteConfig.instance.Remote_Config.GetLong("timeRequestRank");
    }
}
