namespace Gleamhollow.Engine;

/// <summary>The running parts of a world's 3D scene.</summary>
internal sealed class SpaceScene
{
    public Camera? Camera { get; set; }
    public Light? Light { get; set; }
    public List<MeshRenderer> Renderers { get; } = [];
}
