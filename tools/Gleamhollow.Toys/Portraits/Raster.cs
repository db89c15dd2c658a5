using System.Runtime.CompilerServices;

namespace Gleamhollow.Toys.Portraits;

/// <summary>Which triangle is in front at each sample of a square, and how near. The triangles are fitted into the square.</summary>
internal sealed class Raster
{
    public const int Nothing = -1;

    private readonly List<Triangle> triangles;
    private readonly Vector3 centre;
    private readonly float scale;

    /// <param name="fill">The share of the square's side that the triangles take.</param>
    public Raster(List<Triangle> triangles, int size, float fill)
    {
        var bounds = Bounds.Of(triangles);
        (this.triangles, Size) = (triangles, size);
        (centre, scale) = (bounds.Centre, size * fill / Math.Max(bounds.Size.X, bounds.Size.Y));
        (Front, Nearness, Weights) = (new int[size * size], new float[size * size], new Vector2[size * size]);
        Array.Fill(Front, Nothing);
        Array.Fill(Nearness, float.MinValue);
        for (var i = 0; i < triangles.Count; i++)
        {
            if (triangles[i].Facing.Z > 0)
                Draw(i);
        }
    }

    public int Size { get; }
    public int[] Front { get; }

    /// <summary>How far the surface comes towards the viewer, measured in samples.</summary>
    public float[] Nearness { get; }

    /// <summary>The shares of the front triangle's corners B and C.</summary>
    public Vector2[] Weights { get; }

    private Vector3 Project(Vertex corner) =>
        (corner.Position - centre) * new Vector3(scale, -scale, scale) + new Vector3(Size, Size, 0) / 2;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(int index)
    {
        var (a, b, c) = (Project(triangles[index].A), Project(triangles[index].B), Project(triangles[index].C));
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (toB, toC) = (b - a, c - a);
        var perArea = 1 / (toB.X * toC.Y - toB.Y * toC.X);
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(Size - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(Size - 1, (int)max.X); x++)
            {
                var (dx, dy) = (x + 0.5f - a.X, y + 0.5f - a.Y);
                var (u, v) = ((dx * toC.Y - dy * toC.X) * perArea, (dy * toB.X - dx * toB.Y) * perArea);
                var (sample, nearness) = (y * Size + x, a.Z + u * toB.Z + v * toC.Z);
                if (u >= -1e-4f && v >= -1e-4f && u + v <= 1.0001f && nearness > Nearness[sample])
                    (Front[sample], Nearness[sample], Weights[sample]) = (index, nearness, new Vector2(u, v));
            }
        }
    }
}
