using Omvik.Firestore;

namespace Gleamhollow.Harness;

/// <summary>Uses the guild and leaderboard pages, as a player would.</summary>
public static class SocialDriver
{
    /// <summary>Long enough for the leaderboard's own delay and for a short list to find its end.</summary>
    private const double SettleSeconds = 4.5;

    extension(TestGame game)
    {
        public void OpenPage(SlideHomeMenu.IndexTabBottom page)
        {
            game.ReachHome();
            game.OpenTab(page);
            game.Run(SettleSeconds);
        }

        public void OpenLeaderboard() => game.OpenPage(SlideHomeMenu.IndexTabBottom.Rank);

        public void OpenGuilds() => game.OpenPage(SlideHomeMenu.IndexTabBottom.Guild);

        /// <summary>Fills the form of the guild page and presses Create.</summary>
        public void FoundGuild(string name)
        {
            game.Click("Tabs/Create");
            game.Type(game.Get<GuildCtrll>().inputGuildName, name);
            game.Click(nameof(GuildCtrll.Create_Guild));
            game.Run(0.5);
        }

        public void SearchGuild(string name)
        {
            game.Click("Tabs/Search");
            game.Type(game.Find("Search Bar/TextField"), name);
            game.Click("Search Bar/Find");
            game.Run(1.5);
        }

        public void Say(string message)
        {
            game.Type(game.Find("Composer/TextField"), message);
            game.PressKey(Key.Enter);
            game.Run(0.2);
        }

        /// <summary>The rows of a list that are on the screen, from the top.</summary>
        public List<T> Rows<T>() where T : Component => [.. Sight.Shown<T>(game.World).OrderByDescending(row => row.Node.Position.Y)];

        public void LoseConnection()
        {
            game.Device.Online = false;
            game.Do(() => ConnectInternetManager.instance.Check());
        }
    }

    /// <summary>The player hosts this guild, which <see cref="OtherPlayers.AddGuild"/> can stage.</summary>
    public static GameSetup InGuild(this GameSetup setup, string id, string name) => setup.Prepared(() =>
    {
        Phone.Prefs.SetString(nameof(FirestoreManager.UserGuildID), id);
        new ConfigGuild { guildID = id, guildName = name, guildType = true }.Save();
    });
}
