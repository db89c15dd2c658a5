/*
 * Turns a shape into a Model in three stages. Finest searches for the smallest tolerance whose
 * triangles fit the budget, Weld makes them an indexed mesh in board units, and Hull picks its
 * points from that welded mesh, so it must come last. Parts hung on markers go through the first
 * two stages only. A shape that is over budget at its coarsest, or too flat, throws
 * InvalidDataException.
 */
using Gleamhollow.Engine;

namespace Gleamhollow.Toys;

/// <summary>Packs a shape as the finest mesh that its budget of triangles allows, with a small hull for the physics.</summary>
internal static class ModelMaker
{
    /// <summary>
    /// Studio multiplies by a literal 100 to undo this, so the two must change together.
    /// </summary>
    private const float UnitsPerBoardUnit = 100;
    private const int HullPoints = 24;
    private const int HullProbes = 160;
    /// <summary>
    /// In board units, since the hull is built from welded vertices: 0.1 is 10 units of a shape.
    /// </summary>
    private const float ThinnestHull = 0.1f;
    private const float FinestTolerance = 0.1f;
    private const float CoarsestTolerance = 6;
    private const int SearchSteps = 6;

    private static readonly Vector3[] Probes = [.. Enumerable.Range(0, HullProbes).Select(Probe)];

    public static Model Make(string name, Shape shape, int budget)
    {
        var mesh = Weld(Finest(name, shape, budget));
        // Each part is searched on its own with the full budget, not a share of it. A marker
        // without a part gets no mesh.
        var parts = shape.Markers.Select(marker => new ModelPart(
            marker.Name, marker.Position / UnitsPerBoardUnit, marker.Part is { } part ? Weld(Finest(name, part, budget)) : null));
        return new Model(mesh, Hull(name, mesh), [.. parts]);
    }

    private static List<Triangle> Finest(string name, Shape shape, int budget)
    {
        var (fine, coarse) = (FinestTolerance, CoarsestTolerance);
        var best = shape.Triangles(new Detail(coarse));
        if (best.Count > budget)
            throw new InvalidDataException($"\"{name}\" takes {best.Count} triangles at its coarsest, of {budget} allowed.");
        for (var step = 0; step < SearchSteps; step++)
        {
            // The geometric mean halves the ratio between the bounds, first trying about 0.77. Six
            // steps narrow a ratio of 60 to about 1.07. Throughout, best fits the budget and
            // coarse is its tolerance.
            var tolerance = MathF.Sqrt(fine * coarse);
            var triangles = shape.Triangles(new Detail(tolerance));
            if (triangles.Count <= budget)
                (best, coarse) = (triangles, tolerance);
            else
                fine = tolerance;
        }
        return best;
    }

    private static Mesh Weld(List<Triangle> triangles)
    {
        var vertices = new OrderedDictionary<MeshVertex, ushort>();
        ushort IndexOf(Vertex corner)
        {
            var vertex = new MeshVertex(corner.Position / UnitsPerBoardUnit, Vector3.Normalize(corner.Normal), corner.Color.Packed);
            // A new vertex takes the next index, and a known one keeps its own. Corners that
            // differ in normal or colour stay apart, which keeps edges sharp. Distinct vertices
            // must fit a ushort.
            vertices.TryAdd(vertex, (ushort)vertices.Count);
            return vertices[vertex];
        }
        // Swapping two corners makes the winding agree with the normals.
        var indices = triangles.SelectMany(face => face.IsInsideOut ? [face.A, face.C, face.B] : face.Corners).Select(IndexOf).ToArray();
        return new Mesh([.. vertices.Keys], indices);
    }

    /// <summary>Adds one outermost vertex after another, each time in the direction where the hull falls shortest of the mesh.</summary>
    private static Vector3[] Hull(string name, Mesh mesh)
    {
        var points = mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct().ToArray();
        var outermost = Probes.Select(probe => (probe, point: points.MaxBy(point => Vector3.Dot(point, probe)))).ToArray();
        var hull = new List<Vector3> { outermost[0].point };
        float Reach(Vector3 direction) => hull.Max(point => Vector3.Dot(point, direction));
        for (var i = 1; i < HullPoints; i++)
            hull.Add(outermost.MaxBy(pair => Vector3.Dot(pair.point, pair.probe) - Reach(pair.probe)).point);
        // Opposite reaches add up to a width wherever the origin lies: points from 2 to 5 give 5 -
        // 2 = 3.
        if (Probes.Min(probe => Reach(probe) + Reach(-probe)) < ThinnestHull)
            throw new InvalidDataException($"\"{name}\" is too flat to lie in a heap.");
        return [.. hull.Distinct()];
    }

    /// <summary>Directions spread evenly over the sphere, a golden angle apart.</summary>
    private static Vector3 Probe(int i)
    {
        // Equal steps in z cut the sphere into bands of equal area, here from 0.99375 down to
        // -0.99375.
        var z = 1 - (2f * i + 1) / HullProbes;
        return new Vector3(Direction(i * 2.399963f) * MathF.Sqrt(1 - z * z), z);
    }
}
