namespace Gleamhollow.Harness;

/// <summary>Stages the seasonal events and opens their panels.</summary>
public static class SeasonDriver
{
    /// <summary>A player on a date, with nothing left to be introduced but the events.</summary>
    public static GameSetup PlayerOn(int year, int month, int day, int level = 50) =>
        GameSetup.AtLevel(level).Seasoned().On(year, month, day);

    public static GameSetup WithPreference(this GameSetup setup, string key, int value) =>
        setup.Prepared(() => Phone.Prefs.SetInt(key, value));

    public static GameSetup WithRoses(this GameSetup setup, int stage, int roses, int claimed) =>
        setup.Prepared(() => new SavedRecord<(int, int, int)>(Event_ValentinePassLevel.ProgressFile).Save((stage, roses, claimed)));

    extension(TestGame game)
    {
        /// <summary>Clears the home screen, taps an icon and waits until its panel has opened.</summary>
        public TestGame OpenEvent(HomeIconKind icon)
        {
            game.ReachHome();
            game.Click(game.FindAll(icon.ToString()).Select(cell => cell.FindInChildren<ButtonScale>()).OfType<ButtonScale>().First());
            game.Run(1.5);
            return game;
        }

        public bool HasIcon(HomeIconKind icon) => game.Home.statusObjsTypeHome.Exists(status => status.objType == icon && status.isActive);

        /// <summary>Brings up the icons and badges of the home screen that do not depend on the date.</summary>
        public void ShowMostIcons()
        {
            game.GatherChristmasToys(9);
            game.EarnPackBonus();
            game.Do(() => game.Home.ShowIcon(HomeIconKind.Update, true));
            game.Run(2);
        }

        /// <summary>Adds so many of every Christmas toy to the stock, as a won level would.</summary>
        public void GatherChristmasToys(int each) => game.Do(() => ChristmasCtrll.instance.SaveObjCollect(
            [.. Enum.GetValues<Omvik.ObjType>().Select(kind => new IngredientInfo { objType = kind, count = each })]));
    }
}
