namespace Gleamhollow.Engine;

/// <summary>
/// A mesh's triangles in nested boxes, so that a ray tests the few whose boxes it crosses instead of all of them. Built once per mesh,
/// on its first cast.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    // A box is tested a little larger than its triangles, so that a ray that grazes one is never turned away by rounding.
    private const float Slack = 1e-4f;

    private readonly Box[] boxes;
    private readonly int[] triangles;

    public TriangleTree(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var count = indices.Length / 3;
        triangles = new int[count];
        var centers = new Vector3[count];
        var (lows, highs) = (new Vector3[count], new Vector3[count]);
        for (var t = 0; t < count; t++)
        {
            var (a, b, c) = (vertices[indices[3 * t]].Position, vertices[indices[3 * t + 1]].Position, vertices[indices[3 * t + 2]].Position);
            triangles[t] = t;
            (lows[t], highs[t]) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            centers[t] = (lows[t] + highs[t]) / 2;
        }
        var built = new List<Box>(Math.Max(1, 2 * count / LeafSize)) { default };
        if (count > 0)
            Fill(built, 0, triangles, 0, count, centers, lows, highs);
        boxes = count > 0 ? [.. built] : [];
    }

    /// <summary>The distance to the first triangle that faces the ray, or null when it misses them all.</summary>
    public float? DistanceTo(in Ray ray, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        if (boxes.Length == 0)
            return null;
        var inverse = Vector3.One / ray.Direction;
        var nearest = float.PositiveInfinity;
        // Each level of the tree halves its triangles, so the walk never holds more than two boxes a level.
        Span<int> pending = stackalloc int[64];
        var count = 0;
        pending[count++] = 0;
        while (count > 0)
        {
            ref readonly var box = ref boxes[pending[--count]];
            if (!(Entry(ray.Origin, inverse, box) <= nearest))
                continue;
            if (box.Count == 0)
            {
                // The nearer child is taken first, so that the farther one can more often be passed over.
                var (near, far) = (box.First, box.First + 1);
                if (Entry(ray.Origin, inverse, boxes[near]) > Entry(ray.Origin, inverse, boxes[far]))
                    (near, far) = (far, near);
                pending[count++] = far;
                pending[count++] = near;
                continue;
            }
            for (var i = box.First; i < box.First + box.Count; i++)
            {
                var t = 3 * triangles[i];
                var distance = ray.DistanceTo(vertices[indices[t]].Position, vertices[indices[t + 1]].Position,
                    vertices[indices[t + 2]].Position);
                if (distance >= 0 && distance < nearest)
                    nearest = distance;
            }
        }
        return float.IsFinite(nearest) ? nearest : null;
    }

    // Where the ray enters the box, 0 when it starts inside, and not a number when it misses it, which no comparison lets through.
    // Unsure cases count as entering at 0.
    private static float Entry(Vector3 origin, Vector3 inverse, in Box box)
    {
        var (a, b) = ((box.Low - origin) * inverse, (box.High - origin) * inverse);
        var (enter, leave) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var first = MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0));
        var last = MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
        if (float.IsNaN(first) || float.IsNaN(last))
            return 0;
        return first <= last ? first : float.NaN;
    }

    private static void Fill(List<Box> built, int slot, int[] order, int start, int end, Vector3[] centers, Vector3[] lows, Vector3[] highs)
    {
        var (low, high) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        var (centerLow, centerHigh) = (low, high);
        for (var i = start; i < end; i++)
        {
            var t = order[i];
            (low, high) = (Vector3.Min(low, lows[t]), Vector3.Max(high, highs[t]));
            (centerLow, centerHigh) = (Vector3.Min(centerLow, centers[t]), Vector3.Max(centerHigh, centers[t]));
        }
        var slack = new Vector3(Slack * MathF.Max(1, (high - low).Length()));
        var spread = centerHigh - centerLow;
        if (end - start <= LeafSize || spread == Vector3.Zero)
        {
            built[slot] = new Box { Low = low - slack, High = high + slack, First = start, Count = end - start };
            return;
        }
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        order.AsSpan(start, end - start).Sort((x, y) => centers[x][axis].CompareTo(centers[y][axis]));
        var first = built.Count;
        built.Add(default);
        built.Add(default);
        built[slot] = new Box { Low = low - slack, High = high + slack, First = first, Count = 0 };
        var middle = (start + end) / 2;
        Fill(built, first, order, start, middle, centers, lows, highs);
        Fill(built, first + 1, order, middle, end, centers, lows, highs);
    }

    private struct Box
    {
        public Vector3 Low, High;

        /// <summary>Triangles from <see cref="First"/> for a leaf; for an inner box, Count is 0 and the children are First and First + 1.</summary>
        public int First, Count;
    }
}
