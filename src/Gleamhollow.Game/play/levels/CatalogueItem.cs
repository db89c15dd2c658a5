namespace Omvik;

/// <summary>One kind of object that can lie on the board.</summary>
/// <param name="Prefab">The resource path of its <see cref="Model"/>.</param>
/// <param name="Portrait">The name of its sprite.</param>
/// <param name="Type">One of <see cref="ItemTypes"/>.</param>
public sealed record CatalogueItem(string Id, string Prefab, string Portrait, string Type, IReadOnlyList<string> Tags)
{
    public const float HugeSize = 1.45f;
    public const float LargeSize = 1.28f;
    public const float MediumSize = 1f;
    public const float TinySize = 0.8f;

    /// <summary>The uniform scale that the size tag gives. Of several such tags the largest counts.</summary>
    public float Size => SizeOf(Tags);

    public static float SizeOf(IReadOnlyList<string> tags) =>
        tags.Contains("huge") ? HugeSize
        : tags.Contains("large") ? LargeSize
        : tags.Contains("tiny") && !tags.Contains("medium") ? TinySize
        : MediumSize;
}
