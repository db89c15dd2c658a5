namespace Omvik;

/// <summary>Says that content/records/<paramref name="name"/>.json holds this type. The build checks the file against it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true, Inherited = false)]
public sealed class PackagedRecordAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The file holds a JSON array of this type.</summary>
    public bool IsList { get; init; }

    /// <summary>The array is drawn from by <see cref="ThreeGroupDraw"/>, which must be able to start.</summary>
    public bool IsDrawTable { get; init; }

    /// <summary>The record is packaged as plain JSON, not in an envelope.</summary>
    public bool IsPlain { get; init; }
}
