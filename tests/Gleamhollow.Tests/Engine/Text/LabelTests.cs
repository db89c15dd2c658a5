/*
 * Checks how marked-up text becomes styled characters and how a label breaks, shrinks and draws
 * them. The markup tests read strings with Markup alone, while the layout tests put a label on the
 * stage and read its measurements, which follow a change of text or size without a step. Sharing a
 * size between captions and drawing are checked after a step.
 */
namespace Gleamhollow.Tests;

public sealed class LabelTests
{
    private readonly TextStage stage = new();

    [Theory]
    [InlineData("<B>a</B> <size=30><color=#F3EAAC>b", "a b")]
    [InlineData("a<br>b</color>", "a\nb")]
    [InlineData("1 < 2 <3 <i> <size=x> <color=pink> <>", "1 < 2 <3 <i> <size=x> <color=pink> <>")]
    public void TagsVanishAndEverythingElseIsShown(string text, string shown) => Assert.Equal(shown, Shown(text));

    /// <summary>
    /// The third case ends in U+0600, which Unicode joins to the character after it; here that is
    /// the bracket of the closing tag, which must still be read as a tag.
    /// </summary>
    [Theory]
    [InlineData("<size=900>big<br><sprite=7><material=none>")]
    [InlineData("<lt><")]
    [InlineData("joins what follows \u0600")]
    public void EscapedTextIsShownAsTyped(string typed) => Assert.Equal(typed, Shown($"<b>{Markup.Escape(typed)}</b>"));

    [Fact]
    public void TagsNestAndAnOpenOneRunsToTheEnd()
    {
        // Closing a size returns to the one outside it: c has 20, d is back at 50 and e has none.
        // The material is never closed, so it lasts through d and e.
        var styles = new Markup().Read("a<size=50>b<size=20><material=Host 2>c</size>d</size>e")
            .Select(c => (c.Style.Size, c.Style.Material));
        Assert.Equal([(null, null), (50, null), (20, "Host 2"), (50, "Host 2"), (null, "Host 2")], styles);
    }

    [Theory]
    [InlineData("match three toys now", 260, "match three |toys now")]
    [InlineData("おもちゃを集めよう。", 290, "おもちゃを|集めよう。")]
    [InlineData("今のギフトを受け取る", 290, "今のギフトを|受け取る")]
    [InlineData("山のマグネット", 210, "山の|マグネット")]
    [InlineData("Tu as gagné !", 245, "Tu as |gagné !")]
    [InlineData("WWWWW", 90, "WW|WW|W")]
    public void LinesBreakWhereTheLanguageAllows(string text, float width, string expected)
    {
        var label = stage.Label(text, width);
        label.Wraps = true;
        // Characters on one line share a pen height, so grouping by it recovers the lines. A space
        // at a break stays at the end of its line, and a word too wide for the box, such as WWWWW
        // at 90, is broken inside.
        var lines = label.Characters.ToArray().GroupBy(c => c.Pen.Y).Select(line => string.Concat(line.Select(c => c.Source.First)));
        Assert.Equal(expected, string.Join('|', lines));
        Assert.Equal(label.LineCount * 48, label.PreferredSize.Y, 0.01f);
    }

    [Fact]
    public void ShrinksUntilWholeWordsFitButNotBelowItsLeastSize()
    {
        var label = stage.Label("Geschwindigkeit", width: 250);
        Assert.True(label.Overflows);

        (label.Wraps, label.MinFontSize) = (true, 20);
        Assert.Equal((false, 1), (label.Overflows, label.LineCount));
        Assert.InRange(label.TextBounds.Width, 245, 251);

        label.Node.Size = new Vector2(100, 20);
        Assert.Equal((true, 20), (label.Overflows, label.ShownFontSize));
    }

    [Theory]
    [InlineData("Zaps away toys that you don't", " need.")]
    [InlineData("Тяни бустеры из кучи и держи", " их!")]
    public void WrappedLinesAreEvenAndLeaveNoWordAlone(string head, string lastWord)
    {
        // Just too narrow for the last word, which a greedy break would put on a line of its own.
        var width = stage.Label(head).TextBounds.Width + 2;
        var label = stage.Label(head + lastWord, width);
        label.Wraps = true;

        // Trim removes the space kept at the break, so that joining with one space gives the text
        // back.
        var lines = label.Characters.ToArray().GroupBy(c => c.Pen.Y).Select(line => string.Concat(line.Select(c => c.Source.First)).Trim())
            .ToList();
        Assert.Equal(2, lines.Count);
        Assert.Contains(' ', lines[1]);
        Assert.Equal(head + lastWord, string.Join(' ', lines));
        Assert.False(label.Overflows);
    }

    [Fact]
    public void CaptionsSideBySideShareTheSizeOfTheOneThatShrinksMost()
    {
        var row = stage.Canvas.Add("Tabs");
        row.Attach<SharedTextSize>();
        var (long_, short_) = (Caption(row, "Присоединиться", -300), Caption(row, "Поиск", 300));
        // The badge lies one level below the row's captions, so it keeps its own 30 while the
        // caption around it shrinks.
        var badge = Caption(short_.Node, "12", 0);
        (badge.FontSize, badge.MinFontSize) = (30, 15);
        var alone = Caption(stage.Canvas, "Поиск", 0);
        stage.Step();

        Assert.InRange(long_.ShownFontSize, 20, 50);
        Assert.Equal(long_.ShownFontSize, short_.ShownFontSize, 0.01f);
        Assert.Equal((30, 60), (badge.ShownFontSize, alone.ShownFontSize));

        // Once the long caption fits at its full size, the short one is laid out again at its own.
        long_.Text = "Ок";
        stage.Step();
        Assert.Equal((60, 60), (long_.ShownFontSize, short_.ShownFontSize));

        Label Caption(Node parent, string text, float x)
        {
            var caption = parent.Add<Label>();
            caption.Node.Size = new Vector2(260, 80);
            caption.Node.AnchoredPosition = new Vector2(x, 0);
            (caption.Text, caption.FontSize, caption.MinFontSize) = (text, 60, 20);
            return caption;
        }
    }

    [Fact]
    public void ARestingLabelKeepsItsEffectsAndAllocatesNothing()
    {
        var label = stage.Label("Level <b>37");
        label.Material = TextMaterial.Outlined(Color.Black);
        label.Characters[0].Effect = Matrix3x2.CreateTranslation(0, 9);
        // The first frames may allocate while the label is laid out and drawn; the measurement
        // starts once it is at rest.
        for (var frame = 0; frame < 3; frame++)
            stage.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Setting equal text must not rebuild the characters, or the effect put on the first one
        // would be lost.
        label.Text = "Level <b>37";
        stage.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(9, label.Characters[0].Effect.M32);
    }

    [Fact]
    public void DrawsOnlyTheVisibleCharactersAndReportsThoseThatNoFontHas()
    {
        // One visible character makes one quad of 4 vertices. The missing glyph is reported
        // although it lies beyond the visible count.
        var label = stage.Label("ab\U000D1234");
        label.MaxVisibleCharacters = 1;
        stage.Step();
        Assert.Equal(4, stage.World.DrawList.Vertices.Length);
        Assert.Equal(["\U000D1234"], label.MissingGlyphs);
    }

    private static string Shown(string text) => string.Concat(new Markup().Read(text).Select(character => character.First));
}
