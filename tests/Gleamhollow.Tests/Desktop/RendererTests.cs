/*
 * Judges rendered pictures by counting and comparing pixels, with no stored images to match. The
 * text and brush tests build a TextStage and pass it to Draw, which steps it once before the
 * capture; the toy tests stage a game level, step it and capture its world with the same shared
 * renderer. Pixel rows run from the top while screen points count from the bottom, so each lookup
 * of a toy flips y. The last test checks how Letterbox divides a window.
 */
using Gleamhollow.Desktop;
using SkiaSharp;

namespace Gleamhollow.Tests;

public sealed class RendererTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void EveryScriptIsDrawnWholeAndCrisp(int width, int height)
    {
        foreach (var text in new[] { "Größe Été", "Cấp độ tiếp", "Уровень", "レベル達成", "레벨 완료" })
        {
            var stage = new TextStage(width, height);
            var label = stage.Label(text);
            label.FontSize = 100;
            var pixels = Draw(stage);

            Assert.Empty(label.MissingGlyphs);
            var solid = pixels.Count(pixel => pixel.Red > 230);
            var blurred = pixels.Count(pixel => pixel.Red is > 25 and <= 230);
            // The characters' boxes are measured on a canvas 1080 wide, so their area shrinks with
            // the square of the width: a factor of 0.25 at 540 and 1 at 1080. That lets one range
            // for solid / ink serve both sizes.
            var ink = label.Characters.ToArray().Sum(c => c.Bounds.Width * c.Bounds.Height) * MathF.Pow(width / 1080f, 2);
            Assert.InRange(solid / ink, 0.25f, 0.75f);
            // An edge is one pixel wide at every size: some pixels are smoothed, and at twice the size half as many of them.
            Assert.InRange(blurred / (float)solid * width / 540, 0.1f, 0.45f);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void AFlagIsOneCharacterInItsOwnColours(int width, int height)
    {
        var stage = new TextStage(width, height);
        // The flag is two regional indicator symbols, four UTF-16 units in the string, so a length
        // of 1 below shows that they were joined into one glyph.
        var label = stage.Label("🇻🇳");
        label.FontSize = 100;
        var pixels = Draw(stage);

        Assert.Equal(1, label.Characters.Length);
        Assert.Empty(label.MissingGlyphs);
        var scale = MathF.Pow(width / 540f, 2);
        // Area grows with the square of the width: at least 1000 red pixels are asked for at 540,
        // and 4000 at 1080.
        Assert.True(pixels.Count(pixel => pixel is { Red: > 180, Green: < 80 }) > 1000 * scale);
        // The star's edge is one pixel wide at every size: at twice the size, half as many of its pixels are on the edge.
        var star = pixels.Count(pixel => pixel is { Red: > 200, Green: > 200, Blue: < 80 });
        var edge = pixels.Count(pixel => pixel is { Red: > 180, Green: > 80 and <= 200, Blue: < 80 });
        Assert.InRange(edge / (float)star * width / 540, 0.2f, 0.7f);
    }

    /// <summary>
    /// The colours follow from red (255, 0, 0) over blue (0, 0, 255). Half alpha mixes them to
    /// (128, 0, 127), and adding them gives (255, 0, 255). The shine lifts green and blue to 153,
    /// which is 0.6 of 255, and the outline is wide enough to turn even the middle green.
    /// </summary>
    [Theory]
    [InlineData("plain", 1f, 255, 0, 0)]
    [InlineData("plain", 0.5f, 128, 0, 127)]
    [InlineData("additive", 1f, 255, 0, 255)]
    [InlineData("shine", 1f, 255, 153, 153)]
    [InlineData("outline", 1f, 0, 255, 0)]
    public void BrushesPaintARedSpriteOverBlue(string brush, float alpha, int red, int green, int blue)
    {
        var stage = new TextStage(108, 192);
        // The blue patch is added first, so the second one of the same size is painted over it.
        stage.Add<Patch>(1080, 1920).Color = new Color(0, 0, 1);
        var patch = stage.Add<Patch>(1080, 1920);
        (patch.Sprite, patch.Alpha) = (RedSprite(), alpha);
        patch.Brush = brush switch
        {
            "additive" => Brush.Additive,
            "shine" => new ShineBrush { Position = 0.5f },
            "outline" => new InnerOutlineBrush { Color = new Color(0, 1, 0), Width = 0.6f },
            _ => null,
        };

        // The picture is 108 pixels wide and 192 high, so this index is row 96, column 54: the
        // middle.
        var middle = Draw(stage)[96 * 108 + 54];

        Assert.True(Vector3.Distance(new(red, green, blue), new(middle.Red, middle.Green, middle.Blue)) < 3, middle.ToString());
    }

    [Fact]
    public void AnOutlinedToyIsRingedAndShowsThroughWhatCoversIt()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12));
        var level = game.StageLevel([("dice", 3)], []);
        var (under, over, aside) = (level.spawnedGoalItems[0], level.spawnedGoalItems[1], level.spawnedGoalItems[2]);
        (under.rb.IsKinematic, over.rb.IsKinematic, aside.rb.IsKinematic) = (true, true, true);
        (under.Node.Position, under.Node.Scale, over.Node.Position, aside.Node.Position) =
            (new(0, 1, 0), 1.8f, new(0, 3, 0), new(-1.7f, 1, 1.6f));
        // The toys are kinematic and stay where they were put, so a pixel that differs between the
        // two captures differs because of the outline.
        game.Step(2);
        var before = Capture();

        game.Do(() => under.outline.Enabled = true);
        game.Step();
        var after = Capture();

        bool IsLine(SKColor pixel) => pixel is { Red: > 220, Green: > 210, Blue: < 90 };
        // Subtracting the earlier count keeps yellow that was already in the scene from passing
        // for the ring.
        var ring = after.Count(IsLine) - before.Count(IsLine);
        Assert.True(ring > 400, $"The ring has {ring} pixels.");
        // The toy on top stays in front, with the one under it faintly over it; the toy aside is untouched.
        Assert.True(Difference(over) > 20, $"The covered part changes by {Difference(over)}.");
        Assert.Equal(0, Difference(aside));

        SKColor[] Capture()
        {
            using var picture = OffscreenRenderer.Shared.Capture(game.World);
            return picture.Pixels;
        }

        // Sums the change of the three channels at the pixel over the toy's centre. The row is
        // flipped: on a screen 960 high, a point at y 100 is in row 859. It reads both captures,
        // so it can only be called once they are taken.
        int Difference(ItemController item)
        {
            var point = level.cam.WorldToScreen(item.Node.Position);
            var at = (int)(game.World.Screen.Size.Y - 1 - point.Y) * (int)game.World.Screen.Size.X + (int)point.X;
            var (was, now) = (before[at], after[at]);
            return Math.Abs(was.Red - now.Red) + Math.Abs(was.Green - now.Green) + Math.Abs(was.Blue - now.Blue);
        }
    }

    [Fact]
    public void AToyOnTheFloorHasASmoothRimWithoutADarkSeam()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12));
        var ball = game.StageLoneToy("football", new Vector3(0, 0.6f, 0));
        var level = game.Level;
        ball.Node.Scale = 2.5f;
        var renderer = ball.Node.Get<MeshRenderer>();
        // One colour for every vertex replaces the ball's own pattern, so that IsBall can tell the
        // ball from the floor by colour alone.
        var yellow = new Color(1, 0.85f, 0.1f).WithAlpha(0).Packed;
        renderer.Mesh = new Mesh([.. renderer.Mesh!.Vertices.ToArray().Select(vertex => vertex with { Color = yellow })],
            renderer.Mesh.Indices.ToArray());
        game.Step(2);
        using var picture = OffscreenRenderer.Shared.Capture(game.World);

        // Across each row, the first pixel of the ball and the two beside it: the one between blends the ball and the floor.
        var centre = level.cam.WorldToScreen(ball.Node.Position);
        var (middleX, middleY) = ((int)centre.X, picture.Height - 1 - (int)centre.Y);
        // Grey of any brightness scores 0, as red and green cancel twice the blue. The yellow
        // above scores about 420 unshaded, which leaves room for shading before it falls under
        // 160.
        static bool IsBall(SKColor pixel) => pixel.Red + pixel.Green - 2 * pixel.Blue > 160;
        static int Brightness(SKColor pixel) => pixel.Red + pixel.Green + pixel.Blue;
        var (rows, seams, blends) = (0, 0, 0);
        // These are 121 rows, each tried to the left and to the right, so at most 242 rims are
        // counted against the 150 required below.
        for (var y = middleY - 60; y <= middleY + 60; y++)
        {
            foreach (var step in new[] { -1, 1 })
            {
                // Walks outwards while the next pixel is still ball, so x ends on the last ball
                // pixel and x + step is the rim. The limit of 200 keeps the walk from running on
                // if the floor were to pass for ball.
                var x = middleX;
                while (Math.Abs(x - middleX) < 200 && IsBall(picture.GetPixel(x + step, y)))
                    x += step;
                // A row that misses the ball, or whose edge comes within 20 pixels of the middle,
                // shows no usable rim and is left out of all three counts.
                if (!IsBall(picture.GetPixel(middleX, y)) || Math.Abs(x - middleX) < 20)
                    continue;
                var (inside, rim, outside) = (picture.GetPixel(x, y), picture.GetPixel(x + step, y), picture.GetPixel(x + 2 * step, y));
                rows++;
                // Brightness sums three channels, so the margin of 24 is 8 for each channel. A
                // seam is darker than both of its neighbours.
                if (Brightness(rim) < Math.Min(Brightness(inside), Brightness(outside)) - 24)
                    seams++;
                // A blend lies between the two by the same margin, which takes the floor to be
                // darker than the ball.
                if (Brightness(rim) > Brightness(outside) + 24 && Brightness(rim) < Brightness(inside) - 24)
                    blends++;
            }
        }

        Assert.True(rows > 150, $"The ball shows in {rows} rows.");
        Assert.True(seams < rows / 20, $"{seams} of {rows} rims are darker than the ball and the floor.");
        Assert.True(blends > rows / 3, $"{blends} of {rows} rims blend the ball and the floor.");
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 600, 0, 720, 1080)]
    [InlineData(450, 1400, 0, 200, 450, 1000)]
    public void TheGameKeepsAPortraitShapeInAnyWindow(int width, int height, int x, int y, int gameWidth, int gameHeight)
    {
        // A window of 1920 x 1080 is too wide: the game gets 720, two thirds of the height, and
        // bars of (1920 - 720) / 2 = 600. One of 450 x 1400 is too tall: the game gets a height of
        // 1000 and bars of 200.
        var letterbox = new Letterbox(width, height);
        Assert.Equal(new Viewport(x, y, gameWidth, gameHeight), letterbox.Game);
        // The top left corner of the game's area lies at x 0 and at full height, because the
        // game's y runs upwards.
        Assert.Equal(new Vector2(0, gameHeight), letterbox.ToScreen(new Vector2(x, y)));
        // A backdrop is expected only where there are bars to cover, so the case that fits exactly
        // must yield null.
        Assert.Equal(x + y > 0, letterbox.PaintBackdrop(null) != null);
    }

    private static SKColor[] Draw(TextStage stage)
    {
        stage.Step();
        using var picture = OffscreenRenderer.Shared.Capture(stage.World);
        return picture.Pixels;
    }

    private static Sprite RedSprite()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Red);
        // The bytes are encoded before the bitmap is disposed, so the sprite's loader can still
        // hand them out when it is called later.
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        return new Sprite("red", new Vector2(8), default, () => png);
    }
}
