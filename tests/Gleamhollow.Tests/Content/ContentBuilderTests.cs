/*
 * Builds small content folders with the real build steps and checks the packs through the reader
 * that the game uses. The constructor writes a valid minimum of content, a test adds or changes
 * files, and Build returns the bytes of the packs, which Read opens. Each Build uses a new
 * Workspace, so only files on disk link one build to the next.
 */
using System.Text.Json;
using Gleamhollow.ContentBuilder;
using SkiaSharp;

namespace Gleamhollow.Tests;

public sealed class ContentBuilderTests : IDisposable
{
    /// <summary>
    /// Left open on purpose: each use adds further attributes or the closing bracket, and then the
    /// body.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" """;
    /// <summary>
    /// Completes a list begun with one text, making ten, and closes the JSON. Each text keeps the
    /// {0} placeholder, so a row of the mistake test can break the first alone.
    /// </summary>
    private const string NineMore = """, "b {0}", "c {0}", "d {0}", "e {0}", "f {0}", "g {0}", "h {0}", "i {0}", "{0} j"]}""";

    private readonly TempFolder root = new();

    public ContentBuilderTests()
    {
        // The gradient is defined here but used by card.svg, so that drawing depends on a second
        // file.
        Write("content/sprites/_defs.svg", Svg + """><linearGradient id="red"><stop stop-color="#F00"/></linearGradient></svg>""");
        Write("content/sprites/ui/card.svg", Svg + """data-slice="1 2 3 4"><rect width="20" height="20" fill="url(#red)"/></svg>""");
        Write("content/languages/a.json", """{"Level": ["Level {0}" """ + NineMore);
        Write("content/records/DataUnlock.json", "{ }");
        // The pass phrase with which the record is sealed; the first test decrypts with the same
        // one.
        Write(RecordSealer.Settings, """{"PassPhrases": {"DataUnlock": "secret"}}""");
    }

    public void Dispose() => root.Dispose();

    [Fact]
    public void The_game_reads_what_was_built()
    {
        var resources = Read(Build());

        var sprite = resources.Sprite("ui/card");
        Assert.Equal((new Vector2(40, 20), new Insets(1, 2, 3, 4)), (sprite.Size, sprite.Border));
        using var image = SKBitmap.Decode(sprite.ReadImage().Span);
        // The drawing is 40 units wide and the image 80 pixels, so the 20 unit square ends at
        // pixel 40: x = 20 is red and x = 60 is transparent.
        Assert.Equal((80, SKColors.Red, 0), (image.Width, image.GetPixel(20, 20), image.GetPixel(60, 20).Alpha));
        Assert.Equal("{0} j", JsonElement.Parse(resources.Text("Languages/Vietnamese")!).GetProperty("Level").GetString());
        // The source was written with a space between the braces, so this also shows that the
        // record is written anew and not copied.
        Assert.Equal("{}", MaHoaString.Decrypt(resources.Text("DataUnlock")!, "secret"));
    }

    [Fact]
    public void A_skinned_drawing_is_drawn_in_each_skin_and_keeps_opacity_under_a_shadow()
    {
        // The names in braces in the drawing are filled in from this file, and skin and part
        // become the end of the sprite's name: box/blue/lid.
        Write("content/sprites/box.skins.json", """{"parts": ["lid"], "skins": {"blue": {"paint": "#00F"}}}""");
        Write("content/sprites/box.svg", Svg + """
            ><filter id="cast"><feOffset dy="40"/><feMerge><feMergeNode/><feMergeNode in="SourceGraphic"/></feMerge></filter>
            <g filter="url(#cast)"><rect id="{part}" width="40" height="20" fill="{paint}" opacity=".2"/></g></svg>
            """);

        using var image = SKBitmap.Decode(Read(Build()).Sprite("box/blue/lid").ReadImage().Span);

        // An opacity of .2 is 51 of 255. The filter moves the shadow down by 40 in a drawing 20
        // high, so only the shape itself reaches this pixel.
        Assert.Equal(SKColors.Blue.WithAlpha(51), image.GetPixel(20, 20));
    }

    [Fact]
    public void A_cold_build_gives_the_same_bytes()
    {
        var first = Build();
        // Removes what the first build left on disk, so the second has to make everything again.
        Directory.Delete(root["artifacts"], recursive: true);
        Assert.Equal(first, Build());
    }

    [Fact]
    public void A_rebuild_follows_changed_definitions_and_deleted_files()
    {
        // Fills the artifacts folder first. Afterwards card.svg is unchanged while the gradient it
        // uses is not, so a check of the drawing's own file alone would leave it red.
        Build();
        Write("content/sprites/_defs.svg", Svg + """><linearGradient id="red"><stop stop-color="#00F"/></linearGradient></svg>""");
        File.Delete(root["content/records/DataUnlock.json"]);

        var resources = Read(Build());

        using var image = SKBitmap.Decode(resources.Sprite("ui/card").ReadImage().Span);
        Assert.Equal(SKColors.Blue, image.GetPixel(20, 20));
        Assert.False(resources.Exists("DataUnlock"));
    }

    /// <summary>
    /// Each row gives a file to add or replace, its text, and words that the reported problem must
    /// contain. In the second, the slices of 30 and 30 exceed both sides of a 40 by 20 drawing; in
    /// the fourth, two texts stand where ten are needed.
    /// </summary>
    [Theory]
    [InlineData("sprites/x.svg", Svg + """><rect fill="url(#nowhere)"/></svg>""", "#nowhere")]
    [InlineData("sprites/x.svg", Svg + """data-slice="30 0 30 0"/>""", "data-slice")]
    [InlineData("languages/b.json", """{"Level": ["Level {0}" """ + NineMore, "\"Level\" is also in content/languages/a.json")]
    [InlineData("languages/b.json", """{"Short": ["a", "b"]}""", "\"Short\" has 2")]
    [InlineData("languages/b.json", """{"Count": ["{1}" """ + NineMore, "\"Count\" has [{0}] in French")]
    [InlineData("languages/b.json", """{"Bold": ["<b>{0}" """ + NineMore, "<b>")]
    [InlineData("records/DataUnlock.json", """{"misspelt": 3}""", "misspelt")]
    [InlineData("records/Undeclared.json", "{}", "PackagedRecord")]
    [InlineData("records/DataStarChest.json", """[{"type": 1, "limit": 1, "rewards": []}]""", "limit")]
    [InlineData("rigs/x.json", """{"size": [1, 1], "skins": ["a"], "parts": {"p": {"sprite": "ui/{skin}"}}, "clips": {}}""", "ui/a")]
    [InlineData("rigs/x.json", """{"size": [1, 1], "parts": {"p": {}}, "clips": {"c": {"lid.x": "0 0"}}}""", "lid")]
    [InlineData("rigs/x.json", """{"size": [1, 1], "parts": {"p": {}}, "clips": {"c": {"p.x": "0 0, 1 5 Wobbly"}}}""", "Wobbly")]
    [InlineData("sounds/x.wav", "not a sound", "wav")]
    public void A_mistake_fails_every_build_and_is_named(string file, string text, string expected)
    {
        Write("content/" + file, text);
        // The second attempt shows that a failed build leaves nothing behind that would let the
        // same mistake pass.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Exactly one mistake may be reported, so the valid files from the constructor must
            // not cause any.
            var mistake = Assert.Single(ContentException.AllIn(Assert.Throws<AggregateException>(Build))!);
            Assert.Equal("content/" + file, mistake.File);
            Assert.Contains(expected, mistake.Problem);
        }
    }

    private static Resources Read(byte[][] packs) => new(packs.Select(pack => new MemoryStream(pack)));

    private void Write(string path, string text) => Workspace.Write(root[path], System.Text.Encoding.UTF8.GetBytes(text));

    private byte[][] Build()
    {
        var workspace = new Workspace(root.Path);
        PackBuilder.Build(workspace, [new SpriteStep(), new LanguageStep(), new RecordStep(), new RigStep(), new SoundStep()]);
        // Sorted, because the file system promises no order and the packs are compared by
        // position.
        return [.. Directory.GetFiles(workspace.PackFolder).Order().Select(File.ReadAllBytes)];
    }
}
