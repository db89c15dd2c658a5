/*
 * Plays the guild page through a test game: founding, the logo, the level lock, suggestions,
 * search, details and the member ranking. Tests act mainly by clicks, let game time pass, and
 * compare the screen with what is stored. Outages are made by setting IsAway before an action and
 * clearing it before the next try, which shows whether a failure was wrongly kept as a result.
 * Several tests begin with OnGuildPage, and Listed reads the guilds on show.
 */
using Omvik.Firestore;
using Omvik.Rank;

namespace Gleamhollow.Tests;

public sealed class GuildTests
{
    /// <summary>
    /// Empty while the player is in no guild. It reads the shared instance, so a game has to be
    /// running.
    /// </summary>
    private static string OwnGuild => FirestoreManager.instance.UserGuildID;

    [Fact]
    public void Founding_writes_the_guild_its_host_and_its_name_once_and_then_takes_the_price()
    {
        using var game = OnGuildPage(level: 123, coins: 250);
        var guild = game.Get<GuildCtrll>();
        // The Chat tab is hidden from a player without a guild.
        Assert.False(game.IsShown("Tabs/Chat"));
        game.Click("Tabs/Create");
        game.Type(guild.inputGuildName, "Lanterns");
        // A press moves the level by 50 and the player's own level caps it: 100 + 50 stops at 123,
        // and one press back from there gives 73.
        foreach (var (button, level) in new[] { ("Next", 50), ("Next", 100), ("Next", 123), ("Back", 73) })
        {
            game.Click($"Button {button} ReqLvl");
            Assert.Equal(level, guild.currentReqLvl);
        }

        // Two calls with no time between them, like a double press. The second must not found
        // another guild, and the coins stay at 250 until the writes have been answered.
        game.Do(() => { guild.Create_Guild(); guild.Create_Guild(); });
        Assert.Equal(250, Manager.instance.Coin);
        game.Run(1);

        Assert.Equal(150, Manager.instance.Coin);
        Assert.Single(game.Log, line => line.StartsWith("Added document"));
        var (stored, me) = (game.Stored("Guilds", OwnGuild)!, game.Device.Device.Id);
        string[] fields = ["guildName", "hostID", "reqLevel", "guildType", "memberCount", "allLevel", "country"];
        // Whole numbers come back from the store as long, hence the suffixes. With the host as the
        // one member, allLevel equals the host's level of 123.
        Assert.Equal(["Lanterns", me, 73L, true, 1L, 123L, "US-United States"], fields.Select(name => stored[name]));
        Assert.Equal("leader", game.Stored($"Guilds/{OwnGuild}/Members", me)!["regency"]);
        Assert.Equal("Lanterns", game.StoredNode($"BaseInfoGuilds/{OwnGuild}"));
        // The id and the required level must also be readable from ConfigGuild, apart from the
        // stored document.
        Assert.Equal((OwnGuild, 73), (ConfigGuild.Load().guildID, ConfigGuild.Load().reqLevel));

        game.Click("_click_DetailsMyGuild");
        game.Run(1);
        // In the player's own guild, joining is hidden while editing and leaving are offered.
        Assert.Equal([false, true, true], new[] { guild.btnJoin, guild.btnEdit, guild.btnLeave }.Select(button => button.Node.IsActive));
        Assert.Equal(me, Assert.Single(game.Rows<RankViewPlayerInGuild>()).cacheData.userID);
    }

    [Fact]
    public void A_failed_read_of_the_own_guild_says_so_and_the_next_press_reads_it()
    {
        using var game = OnGuildPage();
        game.FoundGuild("Lanterns");
        // The guild was founded a moment ago, but its details still need a read, which now fails.
        // The failure must clear the loading sign and leave the next press free to read again.
        game.Device.Databases.IsAway = true;
        game.Click("_click_DetailsMyGuild");
        game.Run(1);
        Assert.False(game.IsShown("Loading"));
        Assert.Contains(game.Texts(), text => text.StartsWith("Could not load"));

        game.Device.Databases.IsAway = false;
        game.Click("_click_DetailsMyGuild");
        game.Run(1);
        Assert.Equal("Lanterns", game.Get<GuildCtrll>().txtGuildName.Text);
    }

    [Fact]
    public void The_chosen_logo_shows_on_the_form_and_is_founded()
    {
        using var game = OnGuildPage();
        // The first logo is drawn at random from 1 to 10, so it is set to 1 here to make sure that
        // choosing 7 is a change.
        game.Do(() => FirestoreManager.instance.UserGuildAvtID = 1);
        game.Click("Tabs/Create");
        game.Click("Button Choose Logo");
        game.Click("Picture 7");
        game.Click("Picture chooser/Save");
        // Paging is blocked while the chooser is open, so this waits until it has closed.
        game.Until(() => SlideHomeMenu.instance.isAllowSlide);
        Assert.Same(FirestoreManager.instance.GetAvtGuild("7"), game.Get<GuildCtrll>().imgFormLogo.Sprite);

        game.FoundGuild("Lanterns");
        Assert.Equal(7L, game.Stored("Guilds", OwnGuild)!["idAvt"]);
    }

    /// <summary>
    /// The price is 100 coins: 99 sends the player to the shop, while a missing name or an outage
    /// leaves the player on the guild page.
    /// </summary>
    [Theory]
    [InlineData(99, "Lanterns", false, SlideHomeMenu.IndexTabBottom.Shop)]
    [InlineData(100, "", false, SlideHomeMenu.IndexTabBottom.Guild)]
    [InlineData(100, "Lanterns", true, SlideHomeMenu.IndexTabBottom.Guild)]
    public void Without_the_coins_a_name_or_the_server_nothing_is_founded_or_paid(
        int coins, string name, bool isAway, SlideHomeMenu.IndexTabBottom endsOn)
    {
        using var game = OnGuildPage(coins: coins);
        game.Device.Databases.IsAway = isAway;
        game.FoundGuild(name);
        game.Run(1);
        Assert.Equal(("", coins, endsOn), (OwnGuild, Manager.instance.Coin, SlideHomeMenu.instance.CurrentTab));

        game.Device.Databases.IsAway = false;
        // Exactly the price, so ending at 0 shows that the earlier failure neither blocks founding
        // nor charges for it.
        game.Do(() => Manager.instance.Coin = 100);
        game.OpenGuilds();
        game.FoundGuild("Lanterns");
        Assert.Equal(0, Manager.instance.Coin);
    }

    [Fact]
    public void Below_its_level_the_page_is_locked_and_a_win_that_reaches_it_opens_the_tabs()
    {
        // One level short of the 20 that unlocks the page, so a single win is enough.
        using var game = TestGame.Start(GameSetup.AtLevel(19).Seasoned());
        game.AddGuild("open", "Night Owls", "ann");
        game.OpenGuilds();
        Assert.Contains("Unlocks at level 20", game.Texts());
        Assert.Contains("19/20", game.Texts());
        Assert.False(game.Get<GuildCtrll>().objTaskTop.IsActiveInTree);
        // A locked page must not query the database, even though there is a guild to suggest.
        Assert.Empty(game.Device.Databases.Queries);

        game.OpenTab(SlideHomeMenu.IndexTabBottom.Home);
        game.PlayRoundTrip(LevelEnding.Win);
        game.OpenGuilds();
        Assert.False(game.IsShown("Locked"));
        Assert.Equal(["open"], Listed(game));
    }

    [Theory]
    [InlineData(false, "There are no guilds yet")]
    [InlineData(true, "Could not load")]
    public void Empty_or_failed_suggestions_say_so_and_the_next_visit_tries_again(bool isAway, string notice)
    {
        using var game = TestGame.Start(GameSetup.AtLevel(30).Seasoned());
        game.Device.Databases.IsAway = isAway;
        game.OpenGuilds();
        Assert.False(game.IsShown("Loading"));
        Assert.Contains(game.Texts(), text => text.StartsWith(notice));

        game.Device.Databases.IsAway = false;
        // 50 members is full: the guild with 49 is suggested and the one with 50 is left out.
        game.AddGuild("open", "Night Owls", "ann", members: 49);
        game.AddGuild("full", "Day Owls", "bob", members: 50);
        // Leaving for another page and coming back is what makes the suggestions load again.
        game.OpenLeaderboard();
        game.OpenGuilds();
        Assert.Equal(["open"], Listed(game));
        Assert.False(game.IsShown("Notice"));
    }

    [Fact]
    public void A_search_needs_five_letters_and_shows_only_the_last_name_asked_for()
    {
        using var game = OnGuildPage();
        game.AddGuild("owls", "Owls", "ann");
        game.AddGuild("foxes", "Foxes", "ann");
        game.AddGuild("crows", "Crows", "bob");
        // Four letters are one too few. The phone vibrates in refusal and the list stays empty,
        // although a guild of that name exists.
        game.SearchGuild("Owls");
        Assert.Empty(Listed(game));
        Assert.Contains(Vibration.Refusal, game.Device.Device.Vibrations);

        game.SearchGuild("Foxes");
        Assert.Equal(["foxes"], Listed(game));

        var lists = game.Get<SuggestJoinGuild>();
        // Both searches start with no time between them, so the list must end with the second name
        // whatever becomes of the first.
        game.Do(() => { lists.SearchGuild("Owls"); lists.SearchGuild("Crows"); });
        game.Run(1.5);
        Assert.Equal(["crows"], Listed(game));

        game.Click("Search Bar/Clear");
        game.Click("Invitation/Suggest");
        game.Run(1.5);
        Assert.Equal(["crows", "foxes", "owls"], Listed(game));
    }

    [Fact]
    public void Details_block_paging_fetch_the_members_once_and_offer_a_join_that_does_nothing()
    {
        using var game = OnGuildPage();
        game.AddGuild("foxes", "Foxes", "ann");
        game.AddMember("foxes", "ann", "Ann", 70);
        game.SearchGuild("Foxes");
        // The second visit has to show the same member without another query, which the count
        // after the loop checks.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("_click_View");
            // Join can be clicked but must change nothing: the player is still in no guild at the
            // end.
            game.Click("_click_Join");
            game.Run(0.5);
            Assert.Equal("ann", Assert.Single(game.Rows<RankViewPlayerInGuild>()).cacheData.userID);
            // Swiping to another page is blocked while the details are open and comes back some
            // time after closing, hence the wait below.
            Assert.False(SlideHomeMenu.instance.isAllowSlide);
            game.Click("_click_CloseDetails");
            game.Until(() => SlideHomeMenu.instance.isAllowSlide);
        }
        Assert.Single(game.Device.Databases.Queries, query => query.Collection.EndsWith("Members"));
        Assert.Equal("", OwnGuild);
    }

    /// <summary>
    /// Unlike a ranking with members, which is kept for the next opening, an empty or failed one
    /// must be asked for again.
    /// </summary>
    [Theory]
    [InlineData(false, "No members to show")]
    [InlineData(true, "Could not load")]
    public void A_member_ranking_that_is_empty_or_failed_says_so_and_the_next_opening_asks_again(bool isAway, string notice)
    {
        using var game = OnGuildPage();
        game.AddGuild("foxes", "Foxes", "ann");
        game.SearchGuild("Foxes");
        game.Device.Databases.IsAway = isAway;
        game.Click("_click_View");
        game.Run(1);
        Assert.Contains(game.Texts(), text => text.StartsWith(notice));
        Assert.False(game.IsShown("Guild Details/Loading"));

        game.Device.Databases.IsAway = false;
        // Added after the first opening, so the row can come from a new read alone.
        game.AddMember("foxes", "ann", "Ann", 70);
        game.Click("_click_CloseDetails");
        game.Until(() => SlideHomeMenu.instance.isAllowSlide);
        game.Click("_click_View");
        game.Run(1);
        Assert.Equal("ann", Assert.Single(game.Rows<RankViewPlayerInGuild>()).cacheData.userID);
    }

    /// <summary>
    /// Starts a game and opens the guild page. The caller owns the game and has to dispose it; the
    /// default of 1000 coins covers the price of a guild.
    /// </summary>
    private static TestGame OnGuildPage(int level = 30, int coins = 1000)
    {
        var game = TestGame.Start(GameSetup.AtLevel(level, coins).Seasoned());
        game.OpenGuilds();
        return game;
    }

    /// <summary>
    /// Keeps the order of the rows, so comparing with a list checks the order as well.
    /// </summary>
    private static IEnumerable<string?> Listed(TestGame game) => game.Rows<ContentPreviewGuild>().Select(row => row.cacheData.guildID);
}
