namespace Omvik;

/// <summary>
/// A dialog's shell, switched off to begin with: a shade, a violet frame with a cream card in it, and a close button.
/// The pop-up that was opened last lies on top, and hides those beneath it (see <see cref="StackedWindow"/>).
/// </summary>
public sealed class Popup : IPlaceable
{
    private const float CardMargin = 40, CardTop = 104, LipHeight = 24;

    /// <param name="footer">The room under the card, for buttons.</param>
    internal Popup(Node owner, float width, float height, float footer, Action? onClose)
        : this(owner.Layer("Popup", DrawOrder.Dialogs).Hidden().Shade(), width, height, footer, onClose) { }

    private Popup(Image shade, float width, float height, float footer, Action? onClose)
    {
        (Node, Shade) = (shade.Node.Parent!, shade);
        if (Node.Find<StackedWindow>() == null)
            StackedWindow.For(Node, shade, isPage: false);
        Frame = Node.Box("Frame", width, height);
        Frame.Plate(Plates.Frame).Fill(0, 0, 0, -LipHeight);
        Card = Frame.Plate(Plates.Card).Fill(CardMargin, CardTop, CardMargin, MathF.Max(footer, CardMargin)).Node;
        // The buttons of a footer stand side by side, and their captions show one size.
        Footer = Frame.Add("Footer").Band(Anchor.Bottom, footer);
        Footer.Attach<SharedTextSize>();
        CloseButton = onClose == null ? null : Frame.CloseButton(onClose).Pin(Anchor.TopRight, -30, -CardTop - 26);
    }

    /// <summary>Fills the screen. Switch this on and off, or use <see cref="Animate"/>.</summary>
    public Node Node { get; }

    public Image Shade { get; }

    /// <summary>Everything but the shade: what scales when the dialog pops in.</summary>
    public Node Frame { get; }

    public Node Card { get; }
    public Node Footer { get; }
    public ButtonScale? CloseButton { get; }

    /// <summary>The title, on a ribbon across the top of the frame.</summary>
    public Label Ribbon()
    {
        var title = Frame.Ribbon(MathF.Min(Frame.Width - 100, 820));
        title.Node.Parent!.Pin(Anchor.Top, 0, -4);
        CloseButton?.Node.BringToFront();
        return title;
    }

    /// <summary>For a pop-up that only ever opens over a page that fills the screen under a ribbon of its own: its shade is deep
    /// enough that the page's title no longer reads beside the pop-up's.</summary>
    public Popup OverPage()
    {
        Shade.Color = Colors.DeepShade;
        return this;
    }

    /// <summary>A further frame over the same shade, for a dialog that shows one page at a time.</summary>
    public Popup AnotherPage(float height, Action? onClose, float footer = 250) => new(Shade, Frame.Width, height, footer, onClose);

    /// <summary>The usual single button: in the footer, with a coin before its text, which is the result.</summary>
    public Label CoinButton(Palette palette, Action onClick) => Footer.Button(palette, onClick).Caption("items/coin");

    /// <summary>Makes the dialog fade and spring open whenever it is switched on; close it through the result.</summary>
    public AutoTweenEnable Animate() => Node.AnimateDialog(Frame);
}

public static partial class Theme
{
    /// <param name="owner">The dialog's behaviour, whose node stays active and is made to fill its parent.</param>
    public static Popup Popup(IPlaceable owner, float height, Action? onClose, float width = 900, float footer = 250) =>
        new(owner.Node.Fill(), width, height, footer, onClose);
}
