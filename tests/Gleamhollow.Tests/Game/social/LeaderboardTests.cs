/*
 * Plays the leaderboard page through a test game: its lock, paging, caching, tabs, notices and the
 * player's own row. Players and guilds are added to the database first, the page is opened, and
 * the rows are compared with them through Shown or directly. What is added after a load shows
 * whether a list was kept or fetched again. The count of queries shows how often the database was
 * asked.
 */
using Omvik.Rank;

namespace Gleamhollow.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void Below_level_50_the_page_is_locked_and_asks_nothing()
    {
        // One level below the unlock, the nearest value that must still be refused.
        using var game = Start(level: 49);
        game.OpenLeaderboard();

        Assert.Contains("Unlocks at level 50", game.Texts());
        Assert.Contains("49/50", game.Texts());
        Assert.Empty(game.Device.Databases.Queries);
    }

    [Fact]
    public void Scrolling_to_the_end_loads_one_page_at_a_time_up_to_the_capacity()
    {
        using var game = Start();
        // Levels fall from 1000 to 881, so Player i has rank i + 1. 120 players are more than the
        // list's capacity of 100.
        for (var i = 0; i < 120; i++)
            game.AddPlayer($"p{i}", $"Player {i}", 1000 - i);
        game.OpenLeaderboard();
        var list = game.Get<RankController>().scrollers[(int)RankType.Player_Global];
        Assert.Single(game.Device.Databases.Queries);

        // Opening loaded page 1. Five pages fill the 100 places, so rounds 6 and 7 must not add a
        // query.
        for (var pages = 2; pages <= 7; pages++)
        {
            // Twice within the second before the page is asked for, which asks for it once.
            game.Do(() => list.JumpTo(list.Source!.GetNumberOfCells(list) - 1));
            game.Drag(list, new Vector2(0, 0.1f));
            game.Drag(list, new Vector2(0, 0.1f));
            // Longer than the second's wait before a page is asked for, so the answer is in before
            // the count.
            game.Run(2);
            Assert.Equal(Math.Min(pages, 5), game.Device.Databases.Queries.Count);
        }
        var last = game.Rows<RankViewPlayer>()[^1];
        Assert.Equal(("100", "Player 99"), (last.txtRankNumber.Text, last.txtPlayerName.Text));
        // With the capacity reached, no loading row may be left at the end.
        Assert.Empty(game.Rows<LoadingRankView>());
    }

    [Fact]
    public void A_short_list_finds_its_end_skips_a_bad_document_and_is_fetched_anew_once_it_is_old()
    {
        using var game = Start();
        // Above the int maximum of 2,147,483,647, so this document can't become a row; it is
        // logged and the others still show.
        game.AddPlayer("cheat", "Cheat", 5_000_000_000);
        game.AddPlayer("ann", "<material=x>Ann", 70, country: "VN-Vietnam");
        // Stored at 55, but the own row shows the current level, 60.
        game.AddPlayer(game.Device.Device.Id, "Old name", 55);
        game.OpenLeaderboard();

        Assert.Equal([("ann", 70), (game.Device.Device.Id, 60)], Shown(game));
        // As many characters on show as in the name means that the tag is drawn as text and not
        // obeyed.
        Assert.Equal("<material=x>Ann".Length, game.Rows<RankViewPlayer>()[0].txtPlayerName.Characters.Length);
        Assert.Empty(game.Rows<LoadingRankView>());
        Assert.Contains(game.Log, line => line.StartsWith("Skipped the document cheat"));

        game.AddPlayer("bob", "Bob", 90);
        game.Click("Tabs/Country");
        game.Run(2);
        // The country list is fetched now, so it has Bob; Ann is left out because her country is
        // Vietnam.
        Assert.Equal([("bob", 90), (game.Device.Device.Id, 60)], Shown(game));
        game.Click("Tabs/World");
        game.Run(2);
        // The world list is still the one loaded before Bob was added.
        Assert.Equal(2, Shown(game).Count);

        // Time alone is not relied on: after two minutes the page is left and opened again, and
        // then the old list is replaced.
        game.Run(120);
        game.OpenGuilds();
        game.OpenLeaderboard();
        Assert.Equal(3, Shown(game).Count);
    }

    [Fact]
    public void Guild_rows_are_told_apart_by_their_documents()
    {
        using var game = Start();
        game.AddGuild("small", "Small", "ann", members: 1);
        game.AddGuild("large", "Large", "bob", members: 9);
        game.OpenLeaderboard();
        game.Do(() => RankController.instance.ShowRank(RankType.Guild_Global));
        game.Run(0.5);

        // Both rows must be there: rows that shared an identity would replace one another in the
        // list.
        Assert.Equal(["large", "small"], game.Rows<RankViewGuild>().Select(row => row.cacheData.guildID));
    }

    [Theory]
    [InlineData(false, "Nobody is ranked yet")]
    [InlineData(true, "Could not load")]
    public void An_empty_or_failed_load_says_so_and_the_next_visit_tries_again(bool isAway, string notice)
    {
        using var game = Start();
        game.Device.Databases.IsAway = isAway;
        game.OpenLeaderboard();
        Assert.False(game.IsShown("Loading"));
        Assert.Contains(game.Texts(), text => text.StartsWith(notice));

        game.Device.Databases.IsAway = false;
        game.AddPlayer("ann", "Ann", 70);
        // A visit to another page, so that opening the leaderboard again counts as a new one.
        game.OpenGuilds();
        game.OpenLeaderboard();
        Assert.Equal([("ann", 70)], Shown(game));
        Assert.False(game.IsShown("Notice"));
    }

    [Fact]
    public void Offline_the_page_says_so_and_loads_by_itself_when_the_connection_is_back()
    {
        using var game = Start();
        game.AddPlayer("ann", "Ann", 70);
        game.ReachHome();
        game.LoseConnection();
        game.OpenLeaderboard();
        Assert.True(game.IsShown("Offline Cover"));
        Assert.False(game.IsShown("Loading"));

        // Nothing is clicked from here on: the return of the connection has to start the load.
        game.Device.Online = true;
        game.Until(() => Shown(game).Count == 1);
        Assert.False(game.IsShown("Offline Cover"));
    }

    [Fact]
    public void The_own_row_shows_the_level_and_the_guild_that_came_after_the_upload()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(60).Seasoned().InGuild("lanterns", "Lanterns"));
        game.AddPlayer("ann", "Ann", 58);
        // The stored document has the old level and no guild. Its 55 places the row below Ann's
        // 58, and there it stays, though it shows 60.
        game.AddPlayer(game.Device.Device.Id, "Me", 55);
        game.OpenLeaderboard();

        var own = game.Rows<RankViewPlayer>()[1];
        Assert.Equal((60, "Lanterns"), (own.cacheData.level, own.txtGuildName.Text));
        Assert.True(own.txtGuildName.Node.IsActiveInTree);
    }

    /// <summary>
    /// The default level of 60 is past the unlock at 50. The caller disposes the game.
    /// </summary>
    private static TestGame Start(int level = 60) => TestGame.Start(GameSetup.AtLevel(level).Seasoned());

    private static List<(string?, int)> Shown(TestGame game) =>
        [.. game.Rows<RankViewPlayer>().Select(row => (row.cacheData.userID, row.cacheData.level))];
}
