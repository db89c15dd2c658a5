/*
 * Takes pictures of the leaderboard, the guild lists and the guild chat, from locked and empty
 * through failed and filled to offline. The scripts fill the game's own device databases with the
 * players and guilds listed here, or mark them as away, and then open or click a tab so that the
 * page asks for its data again. Order matters: empty pages come before any data is added, and the
 * connection is lost last because no later step brings it back.
 */
namespace Gleamhollow.Harness;

public static class SocialShots
{
    private const string OwnGuild = "lanterns";

    /// <summary>
    /// Chosen to strain the page: several scripts, a name with markup in it, one too long for its
    /// row and a country that does not exist. The index gives a player the id p0, p1 and so on.
    /// </summary>
    private static readonly (string Name, string Country)[] Players =
    [
        ("Marigold", "FR-France"), ("ほたる", "JP-Japan"), ("Ёжик", "RU-Russia"), ("<b>Bramble", "US-United States"),
        ("Đom Đóm", "VN-Vietnam"), ("A name that goes on and on and on and never seems to end", "ZZ-Nowhere"),
        ("반딧불", "KR-South Korea"), ("Pip", "US-United States"), ("Juniper", "BR-Brazil"), ("Moss", "DE-Germany"),
    ];

    private static readonly string[] Guilds =
        ["Moss Hoppers", "Night Owls", "Acorn Club", "Les Lucioles", "Toadstool Troop", "きのこ団", "Duck Pond", "Fern Friends"];

    private static GameSetup Veteran => GameSetup.AtLevel(312).Seasoned();

    [Shot("social-rank")]
    public static void Rank(Stage stage)
    {
        var game = stage.Start(GameSetup.AtLevel(12).Seasoned());
        game.OpenLeaderboard();
        stage.Take("locked");

        game = stage.Start(Veteran);
        game.OpenLeaderboard();
        stage.Take("empty");

        // Set before the tab is clicked, so that the request this click starts is the one to fail.
        game.Device.Databases.IsAway = true;
        game.Click("Tabs/Country");
        game.Run(0.5);
        stage.Take("failed");

        game.Device.Databases.IsAway = false;
        // Levels fall by uneven steps, since the last term is (index × index × 50) % 97: index 1
        // gives 1290 - 130 - 50 = 1110 and index 2 gives 1290 - 260 - 6 = 1024. The player's own
        // 312 then lands between 355 and 154, in ninth place.
        foreach (var (index, (name, country)) in Players.Index())
            game.AddPlayer($"p{index}", name, 1290 - index * 130 - index * index * 50 % 97, country, avatar: index + 1);
        game.AddPlayer(game.Device.Device.Id, "Me", 312);
        game.Click("Tabs/World");
        game.Run(0.5);
        stage.Take("world");

        game.Click("Tabs/Country");
        game.Run(0.5);
        stage.Take("country");

        game.OpenGuilds();
        game.OpenTab(SlideHomeMenu.IndexTabBottom.Rank);
        game.Run(1);
        stage.Take("loading");

        game.LoseConnection();
        game.Run(2);
        stage.Take("offline");
    }

    [Shot("social-guilds")]
    public static void GuildLists(Stage stage)
    {
        var game = stage.Start(GameSetup.AtLevel(12).Seasoned());
        game.OpenGuilds();
        stage.Take("locked");

        game = stage.Start(Veteran);
        game.OpenGuilds();
        stage.Take("empty");

        game.Device.Databases.IsAway = true;
        // The guild page is already open, so the script leaves for the leaderboard and comes back
        // to have it load again while the databases are away.
        game.OpenLeaderboard();
        game.OpenGuilds();
        stage.Take("failed");

        game.Device.Databases.IsAway = false;
        AddGuilds(game);
        game.Click("Tabs/Search");
        game.Run(0.5);
        stage.Take("search");

        game.SearchGuild("Nobody here");
        stage.Take("search-nothing");

        game.SearchGuild("Night Owls");
        stage.Take("search-found");

        game.Click("Search Panel/_click_View");
        game.Run(1);
        stage.Take("details");

        game.Click("_click_CloseDetails");
        // AddGuilds gives members to Night Owls alone, so this guild's details have no one to
        // list.
        game.SearchGuild("Moss Hoppers");
        game.Click("Search Panel/_click_View");
        game.Run(1);
        stage.Take("details-empty");

        game.Click("_click_CloseDetails");
        game.Click("Tabs/Join");
        game.Run(0.5);
        stage.Take("join");

        game.Click("Tabs/Create");
        game.Type(game.Get<GuildCtrll>().inputGuildName, "The Lanterns");
        game.Type(game.Get<GuildCtrll>().inputDescription, "We light the way through the hollow, one toy at a time.");
        game.Click("Button Next ReqLvl");
        game.Run(0.5);
        stage.Take("create");

        game.LoseConnection();
        game.Run(0.5);
        stage.Take("offline");
    }

    [Shot("social-chat")]
    public static void Chat(Stage stage)
    {
        // The guild is set up on both sides: here in the player's own save, below in the databases
        // as guild and member. All of them must use the same id, or the player would belong to a
        // guild that is not there.
        var game = stage.Start(Veteran.InGuild(OwnGuild, "The Lanterns"));
        // The same number as the logo given to the guild in the next step, so that both show one
        // emblem.
        game.Do(() => Omvik.Firestore.FirestoreManager.instance.UserGuildAvtID = 3);
        game.AddGuild(OwnGuild, "The Lanterns", game.Device.Device.Id, logo: 3, about: "We light the way through the hollow.");
        game.AddMember(OwnGuild, game.Device.Device.Id, "Me", 312);
        AddGuilds(game);
        game.OpenGuilds();
        stage.Take("tab");

        game.Click("Tabs/Chat");
        game.Run(0.5);
        stage.Take("empty");

        game.AddRequest(OwnGuild, "pip", "Pip", hearts: 3);
        // The request was put straight into the database, so the chat is told to fetch it.
        game.Do(game.Get<Omvik.Chat.ChatCtrll>().GetAllRequestHeartInGuild);
        game.Run(0.2);
        game.AddMessage(OwnGuild, "Marigold", "Level 300 at last! The <b>teapots</b> were hiding under the ducks all along 🎉");
        game.AddMessage(OwnGuild, "Moss", "lit a lantern", title: "Notification");
        game.Say("Well done!");
        game.Click("_click_SendRequestHeart");
        game.Run(1);
        stage.Take("full");

        game.Click("_click_DetailsMyGuild");
        game.Run(1);
        stage.Take("own-guild");

        game.Click("_click_CloseDetails");
        // Closing the details takes a while; once sliding is allowed again, the page is free and
        // the connection can go.
        game.Until(() => SlideHomeMenu.instance.isAllowSlide);
        game.LoseConnection();
        game.Run(0.5);
        stage.Take("offline");
    }

    private static void AddGuilds(TestGame game)
    {
        const string About = "A friendly guild for those who play after dark. Everyone is welcome, and nobody has to win.";
        // Sizes run from 2 to 37 in steps of 5, and logos from 1 to 8. This member count is
        // separate from the member entries added below.
        foreach (var (index, name) in Guilds.Index())
            game.AddGuild($"g{index}", name, host: "p1", members: 2 + index * 5, logo: index + 1, About);
        // Six players join g1, which is Night Owls, with levels from 420 down to 185 in steps of
        // 47. The player's own 340 comes third, between 373 and 326.
        foreach (var (index, (name, _)) in Players.Index().Take(6))
            game.AddMember("g1", $"p{index}", name, 420 - index * 47);
        game.AddMember("g1", game.Device.Device.Id, "Me", 340);
    }
}
