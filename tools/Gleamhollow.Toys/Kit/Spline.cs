namespace Gleamhollow.Toys.Kit;

/// <summary>Smooth curves through given points, in up to four dimensions: a tube's radius is the fourth.</summary>
internal static class Spline
{
    private const int SamplesPerSpan = 8;

    public readonly record struct Sample(Vector4 Point, Vector4 Tangent);

    /// <summary>As few samples as stay within the tolerance. A point that is given twice running makes a corner.</summary>
    public static List<Sample> Through(Vector4[] points, bool closed, float tolerance)
    {
        Vector4 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
        var (kept, run) = (new List<Sample>(), new List<Sample>());
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            if (At(i) == At(i + 1))
                EndRun();
            else
                run.AddRange(Span(At(i - 1), At(i), At(i + 1), At(i + 2)));
        }
        EndRun();
        return kept;

        void EndRun()
        {
            if (run.Count > 0)
                kept.AddRange(Simplify(run, tolerance).Append(run[^1]));
            run.Clear();
        }
    }

    private static IEnumerable<Sample> Span(Vector4 before, Vector4 from, Vector4 to, Vector4 after)
    {
        var length = Vector4.Distance(from, to);
        var (leaving, arriving) = (Heading(before, from, to) * length, Heading(from, to, after) * length);
        var (square, cube) = (3 * (to - from) - 2 * leaving - arriving, 2 * (from - to) + leaving + arriving);
        return Enumerable.Range(0, SamplesPerSpan + 1).Select(i => (float)i / SamplesPerSpan)
            .Select(t => new Sample(from + t * (leaving + t * (square + t * cube)), leaving + t * (2 * square + t * 3 * cube)));
    }

    private static Vector4 Heading(Vector4 before, Vector4 point, Vector4 after) =>
        Vector4.Normalize(Direction(before, point) + Direction(point, after));

    private static Vector4 Direction(Vector4 from, Vector4 to) => from == to ? Vector4.Zero : Vector4.Normalize(to - from);

    /// <summary>Splits a run at its farthest sample until every piece is straight enough. Leaves out the last sample.</summary>
    private static IEnumerable<Sample> Simplify(List<Sample> run, float tolerance)
    {
        var (start, along) = (run[0].Point, Direction(run[0].Point, run[^1].Point));
        float Stray(int i) => (run[i].Point - start - along * Vector4.Dot(run[i].Point - start, along)).Length();
        var farthest = Enumerable.Range(0, run.Count).MaxBy(Stray);
        return Stray(farthest) <= tolerance
            ? [run[0]]
            : Simplify(run[..(farthest + 1)], tolerance).Concat(Simplify(run[farthest..], tolerance));
    }
}
