using Gleamhollow.Engine;
using Gleamhollow.Toys.Portraits;

namespace Gleamhollow.Toys;

/// <summary>An object of the board, as its recipe describes it.</summary>
public sealed class Toy
{
    public const string NormalType = "normal";
    internal const string MissionType = "mission";
    internal const string MissionPrefix = "Mission";

    /// <summary>A heap holds hundreds of normal toys, but only a few of the others.</summary>
    public const int NormalTriangles = 900;
    public const int OtherTriangles = 1600;

    private const float PortraitTolerance = 0.22f;

    private readonly Shape shape;
    private readonly ToyAttribute traits;
    private readonly string theme;

    internal Toy(string name, string theme, ToyAttribute traits, Shape shape)
    {
        Id = traits.Id ?? name;
        (this.theme, this.traits, this.shape) = (theme, traits, shape);
    }

    public string Id { get; }
    public string Type => traits.Type;
    public string ModelPath => ToyBox.ModelFolder + Id;

    /// <summary>"Mission_64_Witch_Hat" has its picture at "Missions/Portraits/64.Witch Hat".</summary>
    public string PortraitName => Type == MissionType && Id.Split('_') is [_, var number, .. var words]
        ? $"Missions/Portraits/{number}.{string.Join(' ', words)}"
        : "Portraits/" + Id;

    /// <summary>Theme, main colour and size. Only normal toys have tags, so that a level never draws any other by its tag.</summary>
    public string[] Tags => Type == NormalType ? [theme, MainColour(), traits.Size] : [];

    /// <summary>The model, which shows its best side in the slot row.</summary>
    public Model BuildModel()
    {
        var posed = Pose.ForSlot(Pose.Sized(shape), traits);
        return Type switch
        {
            NormalType => ModelMaker.Make(Id, Pose.InModelSpace(posed), NormalTriangles),
            MissionType => ModelMaker.Make(Id, Pose.InModelSpace(AsCollectable(posed)), OtherTriangles),
            _ => ModelMaker.Make(Id, Pose.InModelSpace(posed), OtherTriangles),
        };
    }

    /// <summary>The best side, drawn from a much finer mesh than the model's.</summary>
    public Picture DrawPortrait(int pixels) =>
        Studio.Draw(Pose.ForSlot(Pose.Sized(shape), traits).Triangles(new Detail(PortraitTolerance)), pixels);

    private string MainColour() => Studio.Coverage(shape.Triangles(new Detail(2))).GroupBy(share => share.Key.Tag, share => share.Value)
        .MaxBy(shares => shares.Sum())!.Key;
}
