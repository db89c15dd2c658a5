/*
 * Starts the home screen on three different dates, collects the nodes that carry a BlockingPopup,
 * inactive ones included, and tries them one after another in the same running game. TryLeaving
 * opens a popup, taps its close button and waits for the home screen to be usable again. CanBeLeft
 * cleans up after a failure, so one stuck popup does not spoil the attempts that follow. The paths
 * of those that failed are gathered and reported together at the end.
 */
namespace Gleamhollow.Tests;

/// <summary>Whatever stops the home pages from sliding has a way out, and leaving it gives the pages and Play back.</summary>
public sealed class PopupExitTests
{
    /// <summary>Shows that end by themselves: their own tests see them through.</summary>
    private static readonly string[] Shows = ["UIHome/BoosterGift", "UIHome/Heart flight", "SpecialMissionHomeCtrll/Presentation"];

    public static TheoryData<int, int> Dates => new() { { 6, 10 }, { 12, 27 }, { 2, 18 } };

    [Theory]
    [MemberData(nameof(Dates))]
    public void EveryBlockingPopupClosesByItsButton(int month, int day)
    {
        using var game = TestGame.StartAtHome(PassDriver.InSeason(stepsDone: 3).On(2026, month, day));
        var popups = game.World.Root.FindAllInChildren<BlockingPopup>(includeInactive: true)
            .Select(blocking => blocking.Node).Where(node => !Shows.Any(node.Path.Contains)).ToList();
        // The lower bound keeps the test from passing on an empty or over-filtered list, which
        // would leave nothing to be stuck.
        Assert.True(popups.Count >= 20, string.Join(", ", popups.Select(node => node.Path)));

        var stuck = popups.Where(popup => !CanBeLeft(game, popup)).Select(popup => popup.Path).ToList();
        Assert.Empty(stuck);
    }

    private static bool CanBeLeft(TestGame game, Node popup)
    {
        if (TryLeaving(game, popup))
            return true;
        game.Do(() => popup.SetActive(false)); // so that the next one is tried on its own
        game.Do(() => SlideHomeMenu.instance.SetAllowSlide(0));
        return false;
    }

    private static bool TryLeaving(TestGame game, Node popup)
    {
        game.Do(() =>
        {
            // A popup under an inactive parent stays inactive in the tree whatever its own flag
            // says, so the parent is switched on first.
            popup.Parent?.SetActive(true);
            if (popup.Find<AutoTweenEnable>() is { } tween)
                tween.Open();
            else
                popup.SetActive(true);
        });
        game.Run(1);
        var closer = popup.FindAllInChildren<Selectable>().FirstOrDefault(button =>
            button.Node.Find<Image>()?.Sprite?.Name == "theme/close" && Sight.CanClick(button.Node));
        if (closer == null)
            return false;
        game.Tap(Sight.ClickPoint(closer.Node)!.Value);
        return game.TryUntil(() => !popup.IsActiveInTree && SlideHomeMenu.instance.isAllowSlide
            && Sight.CanClick(game.Home.btnPlayInHome.Node), seconds: 3);
    }
}
