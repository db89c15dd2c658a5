namespace Omvik;

/// <summary>The pop-up of a seasonal event: a frame in the season's colours, with an illustration across the top of its card.</summary>
public sealed class SeasonPanel : IPlaceable
{
    private const float Width = 960, FooterHeight = 230, HeaderHeight = 380, CardEdge = 8;

    /// <param name="season">A skin of the "events/shell" drawing, and the folder of its header.</param>
    /// <param name="onClose">Without one, the close button just closes.</param>
    public SeasonPanel(IPlaceable owner, string season, string titleKey, float height, Action? onClose = null)
    {
        Popup = Theme.Popup(owner, height, onClose ?? Close, Width, FooterHeight).Blocking();
        Dress(Popup, season);
        Header = Popup.Card.Picture($"events/{season}/header").Pin(Anchor.Top, 0, -CardEdge - HeaderHeight / 2);
        Body = Popup.Card.Box("Body").Fill(CardEdge, CardEdge + HeaderHeight, CardEdge, CardEdge);
        Popup.Ribbon().Translate(titleKey);
        Tween = Popup.Animate();
        UIHome.instance.KeepAboveBanner(Popup);
    }

    public Node Node => Popup.Node;
    public Popup Popup { get; }
    public AutoTweenEnable Tween { get; }
    public Image Header { get; }

    /// <summary>The card below the header.</summary>
    public Node Body { get; }

    public Node Footer => Popup.Footer;

    /// <summary>Gives any pop-up the frame and the card of a season.</summary>
    public static void Dress(Popup popup, string season)
    {
        popup.Frame.Children[0].Get<Image>().Sprite = Theme.Sprite($"events/shell/{season}/frame");
        popup.Card.Get<Image>().Sprite = Theme.Sprite($"events/shell/{season}/card");
    }

    /// <summary>A pill with a clock on the header's lower edge, for the time left.</summary>
    public Label Countdown()
    {
        var tag = Body.Tag(290, 64, isCream: true).Pin(Anchor.Top, 10, 4);
        tag.TickingClock(84).Pin(Anchor.Left, 6, 2);
        return tag.Label.Sized(210, 56).At(18, 1);
    }

    /// <summary>Particles that stay within the header.</summary>
    public void Weather(ParticleEffect effect)
    {
        var window = Header.Box("Weather").Fill(16, 0, 16, 24);
        window.Attach<Clip>();
        window.Particles(effect);
    }

    /// <summary>The two lines under the header that say how the event is played.</summary>
    public Label Explanation(string key) => Body.Paragraph(Ink.Cocoa, 38, 780, 104).Translate(key).Pin(Anchor.Top, 0, -96);

    private void Close() => Tween.Close();
}
