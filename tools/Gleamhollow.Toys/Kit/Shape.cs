namespace Gleamhollow.Toys.Kit;

/// <summary>A named point of a shape, such as a muzzle; or, with a shape of its own around that point, a moving part.</summary>
internal sealed record Marker(string Name, Vector3 Position, Shape? Part = null);

/// <summary>
/// A painted solid that can be cut into triangles at any level of detail. In a recipe x runs to the right, y up and z towards the
/// viewer, angles are in degrees, and a toy is about 100 across. Shapes never change: every operation gives a new one.
/// </summary>
internal sealed partial record Shape(Func<Detail, IEnumerable<Triangle>> Cut)
{
    private const float NegligibleArea = 1e-3f;

    public IReadOnlyList<Marker> Markers { get; private init; } = [];

    public List<Triangle> Triangles(Detail detail) => [.. Cut(detail).Where(triangle => triangle.Area > NegligibleArea)];

    public static Shape operator +(Shape a, Shape b) => new(detail => a.Cut(detail).Concat(b.Cut(detail)))
    {
        Markers = [.. a.Markers, .. b.Markers],
        Prints = Math.Max(a.Prints, b.Prints),
    };

    public Shape Mark(string name, float x = 0, float y = 0, float z = 0, Shape? part = null) =>
        this with { Markers = [.. Markers, new Marker(name, new Vector3(x, y, z), part)] };

    public Shape At(float x, float y, float z = 0) => Transform(Matrix4x4.CreateTranslation(x, y, z));

    public Shape Up(float y) => At(0, y);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Leans the top towards the viewer.</summary>
    public Shape Tilt(float degrees) => Transform(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns the front to the right.</summary>
    public Shape Turn(float degrees) => Transform(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Leans the top to the left.</summary>
    public Shape Roll(float degrees) => Transform(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>The shape and its mirror image, left and right.</summary>
    public Shape Pair() => this + Scale(-1, 1, 1);

    /// <summary>The shape and its mirror image, front and back.</summary>
    public Shape BothSides() => this + Scale(1, 1, -1);

    /// <summary>Copies around the upright axis.</summary>
    public Shape Ring(int count) => Many(count, i => Turn(360f * i / count));

    /// <summary>Copies around the line of sight, like petals.</summary>
    public Shape Rosette(int count) => Many(count, i => Roll(360f * i / count));

    /// <summary>Copies in a line, each a step further.</summary>
    public Shape Row(int count, float x, float y = 0, float z = 0) => Many(count, i => At(x * i, y * i, z * i));

    /// <summary>Gives a round shape so many flat sides.</summary>
    public Shape Faceted(int sides) => this with
    {
        Cut = detail => Triangles(detail with { Facets = sides }).Select(face => face.Map(corner => corner with { Normal = face.Facing })),
    };

    /// <summary>Presses shaded grooves into a round shape from top to bottom, as on a pumpkin.</summary>
    public Shape Ribbed(int ribs, float depthPercent = 10) => this with
    {
        Cut = detail => Cut(detail with { Multiple = 2 * ribs }).Select(triangle => triangle.Map(corner =>
        {
            var groove = 1 - MathF.Abs(MathF.Cos(MathF.Atan2(corner.Position.Z, corner.Position.X) * ribs / 2));
            var (squeeze, shade) = (1 - groove * depthPercent / 100, 1 - groove * 0.22f);
            var color = corner.Color * new Engine.Color(shade, shade * shade, shade * shade);
            return new Vertex(corner.Position * new Vector3(squeeze, 1, squeeze), corner.Normal, color);
        })),
    };

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var growth = MathF.Cbrt(MathF.Abs(matrix.GetDeterminant()));
        Vertex Move(Vertex corner) => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
        };
        return this with
        {
            Cut = detail => Cut(detail with { Tolerance = detail.Tolerance / growth }).Select(triangle => triangle.Map(Move)),
            Markers = [.. Markers.Select(marker => marker with { Position = Vector3.Transform(marker.Position, matrix) })],
        };
    }
}
