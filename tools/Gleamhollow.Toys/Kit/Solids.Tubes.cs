/*
 * Sweeps a circle along a smooth path to make tubes. The public methods reduce their input to
 * Vector4 points with the radius in W, so that Spline smooths position and radius together. Sweep
 * then turns the samples into rings, closes both ends with Rings, gives every ring a sideways
 * direction and has Skin join them.
 */
namespace Gleamhollow.Toys.Kit;

internal static partial class Solids
{
    /// <summary>A round-ended tube that runs smoothly through the points. A point given twice running is a kink.</summary>
    public static Shape Tube(Paint paint, float radius, params (float X, float Y)[] path) =>
        Sweep(paint, [.. path.Select(point => new Vector4(point.X, point.Y, 0, radius))]);

    /// <summary>A tube that leaves the plane.</summary>
    public static Shape Wire(Paint paint, float radius, params (float X, float Y, float Z)[] path) =>
        Sweep(paint, [.. path.Select(point => new Vector4(point.X, point.Y, point.Z, radius))]);

    /// <summary>A tube that swells and tapers.</summary>
    public static Shape Horn(Paint paint, params (float X, float Y, float Radius)[] path) =>
        Sweep(paint, [.. path.Select(point => new Vector4(point.X, point.Y, 0, point.Radius))]);

    /// <summary>A tube that winds about the line of sight, from one radius to another, coming forward by <paramref name="rise"/>.</summary>
    public static Shape Spiral(Paint paint, float thickness, float from, float to, float turns, float rise = 0)
    {
        // The fraction is cut off, but t still runs from 0 to 1, so the spiral ends exactly at its
        // last radius: 2.6 turns give 20 steps and 21 points.
        var steps = (int)(turns * 8);
        Vector4 At(float t) => new(Direction(MathF.Tau * turns * t) * float.Lerp(from, to, t), rise * t, thickness);
        return Sweep(paint, [.. Enumerable.Range(0, steps + 1).Select(i => At((float)i / steps))]);
    }

    private static Shape Sweep(Paint paint, Vector4[] path) => new(detail =>
    {
        // The widest point sets the count for all rings, since Skin needs equally long rows.
        var sides = detail.Sides(path.Max(point => point.W));
        var rings = Rings(Spline.Through(path, closed: false, detail.Tolerance * 1.3f), detail).ToArray();
        var across = new Vector3[rings.Length];
        var carried = Vector3.Normalize(new Vector3(0.01f, 0.02f, 1));
        // Carrying the last direction on, less its part along the new heading, keeps the rings
        // from twisting against each other. The start is slightly off the z axis so that a wire
        // running straight along z still leaves a remainder to normalize.
        for (var i = 0; i < rings.Length; i++)
            across[i] = carried = Vector3.Normalize(carried - rings[i].Heading * Vector3.Dot(carried, rings[i].Heading));
        return Skin(paint, rings.Length, sides, (row, side) =>
        {
            var (ring, around) = (rings[row], Direction(MathF.Tau * side / sides));
            var outwards = across[row] * around.X + Vector3.Cross(ring.Heading, across[row]) * around.Y;
            return (ring.Centre + outwards * ring.Radius, outwards * ring.Slope.X + ring.Heading * ring.Slope.Y);
        });
    });

    private static IEnumerable<TubeRing> Rings(List<Spline.Sample> samples, Detail detail)
    {
        // The slope is square to the tube's side: widening by 1 over a length of 2 gives (2, -1),
        // which leans backwards. Skin normalizes the result.
        var body = samples.Select(sample => new TubeRing(sample.Point.AsVector3(), Vector3.Normalize(sample.Tangent.AsVector3()),
            sample.Point.W, new Vector2(sample.Tangent.AsVector3().Length(), -sample.Tangent.W))).ToList();
        IEnumerable<TubeRing> Cap(TubeRing end, int side) =>
            Arc(Vector2.Zero, end.Radius, 0, side * Quarter, detail.Steps(end.Radius * 0.8f, Quarter)).Skip(1)
                .Select(edge => new TubeRing(end.Centre + end.Heading * edge.Point.Y, end.Heading, edge.Point.X, edge.Normal));
        return [.. Cap(body[0], -1).Reverse(), .. body, .. Cap(body[^1], 1)];
    }

    /// <param name="Slope">The surface normal: outwards, and along the heading.</param>
    private readonly record struct TubeRing(Vector3 Centre, Vector3 Heading, float Radius, Vector2 Slope);
}
