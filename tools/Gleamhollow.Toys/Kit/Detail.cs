namespace Gleamhollow.Toys.Kit;

/// <summary>How finely a shape is cut into triangles.</summary>
/// <param name="Tolerance">How far the triangles may stray from the true surface.</param>
/// <param name="Multiple">What the number of sides of a round shape must be a multiple of, for ribs and wedges to line up.</param>
/// <param name="Facets">The exact number of sides, or 0 to go by the tolerance.</param>
internal readonly record struct Detail(float Tolerance, int Multiple = 1, int Facets = 0)
{
    private const int FewestSides = 5;

    public int Sides(float radius)
    {
        var sides = Math.Max(FewestSides, Steps(radius, MathF.Tau));
        return Facets > 0 ? Facets : Math.Max(1, (int)MathF.Round((float)sides / Multiple)) * Multiple;
    }

    /// <summary>The number of chords that follow an arc closely enough.</summary>
    public int Steps(float radius, float radians) => Math.Max(1, (int)MathF.Ceiling(radians * MathF.Sqrt(radius / (8 * Tolerance))));
}
