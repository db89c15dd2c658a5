/*
 * Drives a text field through input events and checks its text, its label and the order of its
 * callbacks. The constructor lays the field out with one step and then clicks it, so a test begins
 * with the field being edited and no events recorded. Type, Press and Click send their events
 * through the stage, and the three callbacks write to one shared list, which shows their order.
 */
namespace Gleamhollow.Tests;

public sealed class InputFieldTests
{
    private readonly TextStage stage = new();
    private readonly InputField field;
    private readonly List<string> events = [];

    public InputFieldTests()
    {
        field = stage.Add<InputField>(400, 140);
        field.ValueChanged += text => events.Add($"changed {text}");
        field.EditEnded += text => events.Add($"ended {text}");
        field.Submitted += text => events.Add($"submitted {text}");
        stage.Step();
        Click(new Vector2(540, 960));
    }

    [Fact]
    public void TypingReplacesThePlaceholderAndEnterSubmits()
    {
        Type("<b>");
        Press(Key.Enter);
        Type("ignored");
        Assert.Equal(["changed <b>", "ended <b>", "submitted <b>"], events);
        Assert.Equal((3, false), (field.Label.Characters.Length, field.Placeholder.Enabled));
    }

    /// <summary>
    /// A limit of 0 cuts nothing. The limit counts UTF-16 units: abc takes 3 and the flag 4, so at
    /// 5 the flag goes whole, and the d after it goes too.
    /// </summary>
    [Theory]
    [InlineData("one\r\ntwo\t", 0, "one two")]
    [InlineData("abc🇻🇳d", 5, "abc")]
    public void PastedTextIsCleanedAndCutBetweenCharacters(string pasted, int limit, string expected)
    {
        field.CharacterLimit = limit;
        Type(pasted);
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void KeysEditWholeCharacters()
    {
        Type("ae\u0302\u0301🇻🇳z");
        // Left passes z, Backspace takes the whole flag, and Shift with Left selects e with both
        // its accents for the cut.
        Press(Key.Left);
        Press(Key.Backspace);
        Press(Key.Left, KeyModifiers.Shift);
        Press(Key.X, KeyModifiers.Shortcut);
        Assert.Equal(("az", "e\u0302\u0301"), (field.Text, stage.Clipboard));
    }

    [Fact]
    public void ComposedTextIsShownAtOnceAndKeptWhenThePlayerClicksAway()
    {
        stage.Step(new InputEvent(InputKind.Composition, Text: "にほ"));
        Assert.Equal(("", "にほ"), (field.Text, field.Label.Text));
        Type("日本");
        stage.Step(new InputEvent(InputKind.Composition, Text: "ご"));
        Click(Vector2.One);
        Assert.Equal(["changed 日本", "changed 日本ご", "ended 日本ご"], events);
    }

    [Fact]
    public void AClickAndTheArrowsPlaceTheCaretAcrossLines()
    {
        field.IsMultiLine = true;
        Type("123");
        Press(Key.Enter);
        Type("456");
        // The point lies just right of the pen of the 2, so the caret lands between 1 and 2; Down
        // keeps that column, and x goes in after the 4.
        Click(Vector2.Transform(field.Label.Characters[1].Pen + new Vector2(3, 10), stage.World.Screen.TransformOf(field.Label.Node)));
        Press(Key.Down);
        Type("x");
        Assert.Equal("123\n4x56", field.Text);
    }

    [Fact]
    public void LongTextScrollsToKeepTheCaretInTheBox()
    {
        Type(new string('m', 40));
        // The label itself slides left: its right edge plus its offset must stay within the box's
        // half width of 200.
        Assert.InRange(field.Label.TextBounds.Max.X + field.Label.Node.AnchoredPosition.X, 160, 172);
        Press(Key.Home);
        Assert.Equal(0, field.Label.Node.AnchoredPosition.X, 0.01f);
    }

    private void Type(string text) => stage.Step(new InputEvent(InputKind.Text, Text: text));

    private void Press(Key key, KeyModifiers modifiers = default) =>
        stage.Step(new InputEvent(InputKind.Key, Key: key, Modifiers: modifiers));

    private void Click(Vector2 point)
    {
        stage.Step(new InputEvent(InputKind.PointerDown, point));
        stage.Step(new InputEvent(InputKind.PointerUp, point));
    }
}
