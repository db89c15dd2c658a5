namespace Omvik;

/// <summary>The bubble on a video-retry button, which shows in turn each booster that the video may bring.</summary>
public static class BoosterTeaser
{
    /// <summary>Gives a button, 430 wide, its caption and its bubble.</summary>
    /// <returns>One hint for each booster.</returns>
    public static List<CanvasGroup> Dress(ButtonScale button)
    {
        button.Picture("icons/video", 78).At(-152, 10);
        button.Text(Ink.On(Palette.Blue), 56, 196).At(-6, 10).Translate("Play");
        var bubble = button.Picture("home/hub/disc-violet", 140).At(158, 20);
        return [.. SupportBoosters.All.Select(support =>
        {
            var hint = bubble.Picture(SourceSpriteLayout.SpriteName(support.type), 104).At(0, 6);
            hint.Text(Ink.White, 46, 90, $"+{support.value}").At(24, -46);
            return hint.Node.Attach<CanvasGroup>();
        })];
    }

    /// <summary>Shows every hint once.</summary>
    public static Tween Pass(Component owner, IEnumerable<CanvasGroup> hints)
    {
        var pass = new Sequence(owner);
        foreach (var hint in hints)
            pass.Then(hint.TweenAlpha(1, 0.5f).WithEase(Ease.OutSine)).ThenWait(0.5f).Then(hint.TweenAlpha(0, 0.5f).WithEase(Ease.OutSine));
        return pass;
    }
}
