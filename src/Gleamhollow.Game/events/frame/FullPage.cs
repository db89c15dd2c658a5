namespace Omvik;

/// <summary>A page that replaces the home screen behind a fade: a painted header with a title and a countdown, and a body.</summary>
public sealed class FullPage : Component
{
    private const float LeaveTime = 0.25f, ReturnTime = 0.35f;

    /// <summary>Everything below the header.</summary>
    public Node Body { get; private set; } = null!;

    /// <summary>Drawn over the body.</summary>
    public Node Header { get; private set; } = null!;

    public Label TimeLeft { get; private set; } = null!;

    public static FullPage Build(IPlaceable owner, string titleKey, string backdrop, string headerArt)
    {
        var page = owner.Layer("Page", DrawOrder.Dialogs).Hidden().Blocking().Attach<FullPage>();
        StackedWindow.For(page.Node, shade: null, isPage: true);
        var art = Theme.Sprite(headerArt);
        page.Backdrop(backdrop);
        page.Body = page.Box("Body").Fill(0, art.Size.Y, 0, 0);

        page.Header = page.Box("Header").Band(Anchor.Top, art.Size.Y);
        page.Header.Picture(headerArt);
        page.Header.Particles(Effects.Twinkle with { Area = new Rect(-420, -160, 840, 240) });
        page.Header.Ribbon(680).Translate(titleKey).Node.Parent!.Pin(Anchor.Top, 0, -108);
        page.Header.CloseButton(page.Close).Pin(Anchor.TopRight, -84, -84);

        var clock = page.Header.Tag(250, 64, isCream: true).Pin(Anchor.Bottom, 0, 22);
        clock.TickingClock(84).Pin(Anchor.Left, -8, 4);
        page.TimeLeft = clock.Label.Sized(180, 54).At(12, 1);
        return page;
    }

    /// <param name="atBlack">Runs once the page has been switched on, unseen.</param>
    public void Open(Action atBlack) => FadeManager.instance.Fade(() =>
    {
        UIHome.instance.ActiveHomeMenu(false);
        Node.SetActive(true);
        atBlack();
    }, null);

    public void Close() => FadeManager.instance.Fade(LeaveTime, () =>
    {
        Node.SetActive(false);
        UIHome.instance.ActiveHomeMenu(true);
    }, ReturnTime, null, timeHoldBlack: 0);
}
