namespace Gleamhollow.Engine;

/// <summary>
/// A box to type in. Attach it to the node that shows the box; it adds its own <see cref="Label"/> and <see cref="Placeholder"/>,
/// for the layout to style. What is typed is never read as markup.
/// </summary>
public sealed partial class InputField : Component, IPressHandler, IDragHandler, IKeyboardHandler
{
    private readonly TextEditor editor = new();
    private Node viewport = null!;
    private CaretGraphic caret = null!;
    private string composition = "";

    /// <summary>The text has changed, by typing or through <see cref="Text"/>.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>The field has lost the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed in a single-line field.</summary>
    public event Action<string>? Submitted;

    public Label Label { get; private set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; private set; } = null!;

    public string Text
    {
        get => editor.Text;
        set
        {
            var before = Text;
            SetTextWithoutNotice(value);
            NoticeChange(before);
        }
    }

    /// <summary>The greatest length that typing may bring the text to; 0 for no limit.</summary>
    public int CharacterLimit { get => editor.Limit; set => editor.Limit = value; }

    /// <summary>The text wraps from the top left, and Enter starts a new line.</summary>
    public bool IsMultiLine
    {
        get => editor.AllowsLineBreaks;
        set
        {
            editor.AllowsLineBreaks = Label.Wraps = Placeholder.Wraps = value;
            Label.Alignment = Placeholder.Alignment = value ? TextAlignment.TopLeft : TextAlignment.Left;
        }
    }

    /// <summary>The room between the box's edges and the text, at the sides and at top and bottom.</summary>
    public Vector2 Padding { get => -viewport.SizeDelta / 2; set => viewport.SizeDelta = -2 * value; }

    public bool IsFocused => World.Input.Focus == this;

    public void SetTextWithoutNotice(string? text)
    {
        composition = "";
        editor.Replace(text ?? "");
        Refresh();
    }

    /// <summary>Takes the keyboard.</summary>
    public void Focus()
    {
        World.Input.Focus = this;
        Refresh();
    }

    /// <summary>The next thing typed then replaces the text.</summary>
    public void SelectAll()
    {
        editor.SelectAll();
        Refresh();
    }

    protected override void OnAttach()
    {
        viewport = AddCovering(Node, "Viewport");
        viewport.Attach<Clip>();
        Placeholder = AddCovering(viewport, "Placeholder").Attach<Label>();
        Placeholder.MinFontSize = 20;
        caret = AddCovering(viewport, "Caret").Attach<CaretGraphic>();
        caret.Label = Label = AddCovering(viewport, "Text").Attach<Label>();
        Label.IsRich = false;
        Label.MayOverflow = true;
        IsMultiLine = false;
        Padding = new Vector2(28, 12);
        Refresh();
    }

    protected internal override void Awake() => (Node.Graphic ?? Label).CatchesPointer = true;

    protected internal override void OnDisable() => GiveUpKeyboard();

    protected internal override void UpdateLayout() =>
        caret.Node.AnchoredPosition = Label.Node.AnchoredPosition = IsFocused ? Scroll() : default;

    private static Node AddCovering(Node parent, string name)
    {
        var child = parent.Add(name);
        (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        return child;
    }

    /// <summary>The least shift of the text that keeps the caret in view and leaves no needless gap.</summary>
    private Vector2 Scroll()
    {
        var (view, at, text) = (Label.Node.Rect, caret.Bounds, Label.TextBounds);
        var shift = Label.Node.AnchoredPosition;
        shift = Vector2.Clamp(shift, Vector2.Min(view.Max - text.Max, Vector2.Zero), Vector2.Max(view.Min - text.Min, Vector2.Zero));
        shift = Vector2.Min(Vector2.Max(shift, view.Min - at.Min), view.Max - at.Max);
        return IsMultiLine ? shift with { X = 0 } : shift with { Y = 0 };
    }

    private void GiveUpKeyboard()
    {
        if (IsFocused)
            World.Input.Focus = null;
    }

    private void NoticeChange(string before)
    {
        if (Text != before)
            ValueChanged?.Invoke(Text);
    }

    private void Refresh()
    {
        Label.Text = Text.Insert(editor.Caret, composition);
        Placeholder.Enabled = Label.Text == "";
        caret.Enabled = IsFocused;
        if (composition == "")
            caret.Show(editor.Caret, editor.SelectionStart, editor.SelectionEnd);
        else
            caret.Show(editor.Caret + composition.Length, editor.Caret, editor.Caret + composition.Length);
    }
}
