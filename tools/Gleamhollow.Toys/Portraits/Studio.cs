using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gleamhollow.Engine;

namespace Gleamhollow.Toys.Portraits;

/// <summary>Draws toys without a graphics card, lit as on the board, and edged so that a pale toy stands out on a cream card.</summary>
public static class Studio
{
    private const int Supersampling = 2;
    private const float Fill = 0.94f;
    private const float EdgeWidth = 0.011f;
    private const float ShadowReach = 0.016f;

    private static readonly Vector3 Key = Vector3.Normalize(new Vector3(-0.45f, 0.65f, 0.62f));
    private static readonly Vector3 Halfway = Vector3.Normalize(Key + Vector3.UnitZ);
    private static readonly Vector3 Shadow = new(0.7f, 0.63f, 0.73f);
    private static readonly Vector3 Sunlit = new(1.13f, 1.12f, 1.07f);
    private static readonly Vector3 Rim = new(0.3f, 0.27f, 0.36f);
    private static readonly Vector4 Ink = new(0.2f, 0.1f, 0.26f, 1);
    private static readonly (int X, int Y)[] Compass = [(3, 0), (2, 2), (0, 3), (-2, 2), (-3, 0), (-2, -2), (0, -3), (2, -2)];

    /// <summary>A packed toy as it lies on the board: its best side, turned by so many degrees.</summary>
    public static Picture Draw(Model model, int pixels, float turn, float tilt, float roll = 0) =>
        Draw(ShapeOf(model).Transform(Pose.ModelToView).Turn(turn).Tilt(tilt).Roll(roll).Triangles(new Detail(1)), pixels);

    /// <summary>
    /// A packed toy as the camera above the board sees it where it lies: turned by the rotation that it came to rest in, and seen
    /// along the way from it to the camera, which is straight up in the middle of the board and leans a little towards its edges.
    /// </summary>
    public static Picture DrawLying(Model model, int pixels, Quaternion rotation, Vector3 toCamera)
    {
        var up = Vector3.Normalize(toCamera);
        var axis = Vector3.Cross(up, Vector3.UnitY);
        var lean = axis.Length() < 1e-6f
            ? Matrix4x4.Identity
            : Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(Vector3.Dot(up, Vector3.UnitY), -1, 1)));
        var view = Matrix4x4.CreateFromQuaternion(rotation) * lean * Pose.ScreenToBoard;
        return Draw(ShapeOf(model).Transform(view).Triangles(new Detail(1)), pixels);
    }

    private static Shape ShapeOf(Model model)
    {
        var paint = new Paint(0, "");
        var corners = model.Mesh.Indices.ToArray().Select(index => model.Mesh.Vertices[index])
            .Select(vertex => new Vertex(vertex.Position * 100, vertex.Normal, Color.FromPacked(vertex.Color)));
        return new Shape(_ => corners.Chunk(3).Select(corner => new Triangle(corner[0], corner[1], corner[2], paint)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Picture Draw(List<Triangle> triangles, int pixels)
    {
        var raster = new Raster(triangles, pixels * Supersampling, Fill);
        var picture = new Picture(pixels, new uint[pixels * pixels]);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Supersampling * Supersampling; sample++)
            {
                var (x, y) = (i % pixels * Supersampling + sample % Supersampling, i / pixels * Supersampling + sample / Supersampling);
                var front = raster.Front[y * raster.Size + x];
                sum += front == Raster.Nothing ? Edging(raster, x, y) : Shade(raster, x, y, in CollectionsMarshal.AsSpan(triangles)[front]);
            }
            sum /= Supersampling * Supersampling;
            picture.Pixels[i] = new Color(sum.X, sum.Y, sum.Z, sum.W).Packed;
        }
        return picture;
    }

    /// <summary>How much of each paint is seen from the front.</summary>
    internal static IEnumerable<KeyValuePair<Paint, int>> Coverage(List<Triangle> triangles) =>
        new Raster(triangles, 32, 1).Front.Where(front => front != Raster.Nothing).CountBy(front => triangles[front].Paint);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Edging(Raster raster, int x, int y)
    {
        var step = raster.Size * EdgeWidth / 3;
        foreach (var (dx, dy) in Compass)
        {
            if (NearnessAt(raster, x + dx * step, y + dy * step) > float.MinValue)
                return Ink;
        }
        return Vector4.Zero;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Shade(Raster raster, int x, int y, in Triangle triangle)
    {
        var weights = raster.Weights[y * raster.Size + x];
        var share = 1 - weights.X - weights.Y;
        var normal = Vector3.Normalize(triangle.A.Normal * share + triangle.B.Normal * weights.X + triangle.C.Normal * weights.Y);
        var paint = Channels(triangle.A.Color) * share + Channels(triangle.B.Color) * weights.X + Channels(triangle.C.Color) * weights.Y;
        var open = Openness(raster, x, y);
        var light = Math.Clamp(Vector3.Dot(normal, Key) * 0.75f + 0.3f, 0, 1) * open;
        var highlight = Math.Max(0, Vector3.Dot(normal, Halfway));
        for (var i = 0; i < 6; i++)
            highlight *= highlight;
        var grazing = 1 - Math.Max(0, normal.Z);
        var colour = paint.AsVector3() * Vector3.Lerp(Shadow, Sunlit, light) * (0.75f + 0.25f * open)
            + Rim * (grazing * grazing * grazing * open) + new Vector3(highlight * paint.W * 0.62f * open);
        return new Vector4(Vector3.Min(colour, Vector3.One), 1);
    }

    /// <summary>Below 1 where nearer parts crowd round a sample. Opposite neighbours are averaged, so a slope stays open.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Openness(Raster raster, int x, int y)
    {
        var (reach, here, hidden) = (raster.Size * ShadowReach, raster.Nearness[y * raster.Size + x], 0f);
        for (var i = 0; i < Compass.Length / 2; i++)
        {
            var (dx, dy) = (Compass[i].X * reach / 3, Compass[i].Y * reach / 3);
            var around = NearnessAt(raster, x + dx, y + dy) / 2 + NearnessAt(raster, x - dx, y - dy) / 2;
            hidden += Math.Clamp((around - here) / reach - 0.15f, 0, 1);
        }
        return 1 - hidden * 0.16f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float NearnessAt(Raster raster, float x, float y) =>
        x < 0 || y < 0 || x >= raster.Size - 1 || y >= raster.Size - 1
            ? float.MinValue
            : raster.Nearness[(int)(y + 0.5f) * raster.Size + (int)(x + 0.5f)];

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
