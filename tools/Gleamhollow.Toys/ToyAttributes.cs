namespace Gleamhollow.Toys;

/// <summary>Makes a toy of every public property of a class of recipes. Normal toys carry the class's name as their theme tag.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class ToysAttribute : Attribute;

/// <summary>What sets a toy apart from a medium normal one that is named after its recipe.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal class ToyAttribute : Attribute
{
    public string? Id { get; set; }
    public string Type { get; set; } = Toy.NormalType;
    public string Size { get; set; } = "medium";

    /// <summary>How far its best side is turned to the right of straight on, in degrees.</summary>
    public float Turn { get; set; } = -18;

    /// <summary>From how far above it is best seen, in degrees.</summary>
    public float Tilt { get; set; } = 16;
}

/// <summary>The object of a special mission, by the name of its member of ObjTypeSpecialMission.</summary>
internal sealed class MissionAttribute : ToyAttribute
{
    public MissionAttribute(string member) => (Id, Type) = (Toy.MissionPrefix + member, Toy.MissionType);
}

/// <summary>A model that the scene moves about. It is not in the catalogue, and is packed as it is written, 100 to the unit.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class PropAttribute : Attribute;
