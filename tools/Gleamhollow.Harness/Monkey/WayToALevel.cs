namespace Gleamhollow.Harness;

/// <summary>
/// Gets from any state of the game to picking a toy in a new level, as a patient player would: by the pointer, without restarting.
/// It allows itself a network, and a break while a heart comes back.
/// </summary>
/// <param name="tap">Taps a button, in place of a plain tap.</param>
public sealed class WayToALevel(TestGame game, Func<Node, bool>? tap = null)
{
    private const int MostTries = 400;

    /// <summary>Words in the names of the buttons that lead on, the best first.</summary>
    private static readonly string[] Signposts =
        ["PlayInPopup", "PlayInHome", "ButtonTryAgain", "Home tab", "Done", "ButtonContinue", "TapTo", "Close", "Back"];

    private readonly Dictionary<Node, int> tried = [];

    private int LevelsBegun => game.Device.Analytics.EventNames.Count(name => name is "level_start" or "level_replay");

    /// <param name="acceptsThisLevel">The level that is on the board will do.</param>
    public bool Follow(bool acceptsThisLevel = false)
    {
        game.Device.Online = true;
        var begun = acceptsThisLevel ? -1 : LevelsBegun;
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (Manager.instance.Heart == 0 && !Manager.instance.IsInfinityHeart() && game.Home.isActiveHomeMenu())
                game.Leave(TimeSpan.FromMinutes(Manager.instance.minuteRecoveryHeart + 1));
            // Picking blindly fills the row, which is the quickest way out of a level.
            var hasPicked = PickAToy(tries);
            if (hasPicked && LevelsBegun > begun || Manager.instance.Level > Manager.instance.TotalLevel)
                return true;
            if (!hasPicked && NextButton() is { } button)
                Tap(button);
            game.Run(hasPicked ? 0.2 : 0.5);
        }

        return false;
    }

    private void Tap(Node button)
    {
        if (tap != null)
            tap(button);
        else
            game.Tap(Sight.ClickPoint(button)!.Value);
    }

    private bool PickAToy(int turn)
    {
        var level = game.Level;
        if (level.currentLevel == 0 || level.gameplayStatus != GameplayStatus.Playing && level.TutorialItem == null)
            return false;
        List<ItemController> toys = level.TutorialItem is { } shown ? [shown] : [.. level.Items.Where(item => item.IsLoose)];
        var points = toys.Select(toy => level.cam.WorldToScreen(toy.Node.Position))
            .Where(point => game.World.Input.HitTest(point) == null && level.ItemAt(point) != null).ToList();
        if (points.Count == 0)
            return false;
        var aim = points[turn * 7 % points.Count];
        var target = level.ItemAt(aim)!;
        game.Tap(aim);
        return !target.IsLoose;
    }

    private Node? NextButton()
    {
        var button = game.Buttons().Select(button => button.Node).MinBy(node => Rank(node) + 2 * tried.GetValueOrDefault(node));
        if (button != null)
            tried[button] = tried.GetValueOrDefault(button) + 1;
        return button;
    }

    private static int Rank(Node button) =>
        Array.FindIndex(Signposts, word => button.Name.Contains(word, StringComparison.Ordinal)) is >= 0 and var rank ? rank
        : button.Find<Image>()?.Sprite?.Name == "theme/close" ? Signposts.Length
        : 3 * Signposts.Length;
}
