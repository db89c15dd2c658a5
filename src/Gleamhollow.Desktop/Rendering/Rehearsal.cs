using Gleamhollow.Engine;
using SkiaSharp;

namespace Gleamhollow.Desktop;

/// <summary>
/// Frames that nobody sees, one for each way of drawing. A driver finishes compiling a shader only when it first draws with it,
/// which software GL takes up to a tenth of a second for: better behind the loading screen than on the first pick.
/// </summary>
internal static class Rehearsal
{
    private static readonly Rect Patch = new(0, 0, 8, 8);

    public static IEnumerator<DrawList> Frames()
    {
        var triangle = new Mesh([Corner(0, 0), Corner(0, 0.1f), Corner(0.1f, 0)], [0, 1, 2, 0, 2, 1]);
        foreach (var picture in Enum.GetValues<SpacePass>().Select(pass => new SpacePicture(pass)))
        {
            // A picture that keeps changing may be drawn in another way than a new one.
            yield return FrameOf(picture, triangle, x: 0);
            yield return FrameOf(picture, triangle, x: 0.1f);
        }

        // Software GL compiles anew for textures whose sides are powers of two.
        Brush?[] brushes = [null, Brush.Additive, new InnerOutlineBrush(), new ShineBrush { Position = 0.5f }];
        foreach (var sprite in new[] { Blank(4), Blank(6) })
        {
            yield return FrameOf(sprite, null, Color.White);
            foreach (var brush in brushes)
                yield return FrameOf(sprite, brush, Color.Yellow);
        }
        yield return FrameOf(null, null, Color.Black);
        yield return FrameOf(null, null, Color.Black.WithAlpha(0.5f));
    }

    private static MeshVertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.UnitY, Color.White.Packed);

    private static DrawList FrameOf(SpacePicture picture, Mesh mesh, float x)
    {
        picture.Add(mesh, Matrix4x4.CreateTranslation(x, 0, 0));
        picture.Commit(new SpaceLook(Matrix4x4.Identity, Vector3.UnitY, Shadows: true, UnitOnScreen: 0.1f), new Rect(0, 0, 1, 1));
        var list = new DrawList();
        list.AddPass(picture);
        return list;
    }

    private static DrawList FrameOf(Sprite? sprite, Brush? brush, Color color)
    {
        var list = new DrawList();
        new Painter(list, Matrix3x2.Identity, 1, Patch).Quad(sprite, brush, Patch, Painter.WholePicture, color);
        return list;
    }

    private static Sprite Blank(int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side), SKBitmapAllocFlags.ZeroPixels);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var bytes = png.ToArray();
        return new Sprite("blank", new Vector2(side), default, () => bytes);
    }
}
