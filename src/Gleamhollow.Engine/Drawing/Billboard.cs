namespace Gleamhollow.Engine;

/// <summary>
/// A graphic that also shows in the 3D scene. Under a canvas it draws in tree order like any other. Elsewhere it faces the
/// screen at the place where the main camera sees its node, over the scene and under the interface.
/// </summary>
public abstract class Billboard : Graphic
{
    /// <summary>How many canvas units make one unit of the 3D scene.</summary>
    public const float CanvasUnitsPerUnit = 140;

    private bool isInSpace;

    internal Vector2 ToScreen(Vector3 world) => isInSpace ? Camera.Main!.WorldToScreen(world) : World.Screen.FromUI(world);

    protected internal override void OnEnable()
    {
        isInSpace = Node.FindInParents<Canvas>() == null;
        if (isInSpace)
            BillboardLayer.Of(World).Billboards.Add(this);
    }

    protected internal override void OnDisable()
    {
        if (isInSpace)
            BillboardLayer.Of(World).Billboards.Remove(this);
    }
}

internal sealed class BillboardLayer : DrawLayer
{
    private const int BetweenSceneAndInterface = -10;

    public List<Billboard> Billboards { get; } = [];

    public static BillboardLayer Of(World world) => world.Scenes.Kept.Find<BillboardLayer>() ?? world.Scenes.Kept.Attach<BillboardLayer>();

    protected override void OnAttach() => Order = BetweenSceneAndInterface;

    protected internal override void Draw(DrawList list)
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var billboard in Billboards)
        {
            var position = billboard.Node.Position;
            var transform = Matrix3x2.CreateScale(
                camera.PixelsPerUnitAt(position) * billboard.Node.WorldScale.X / Billboard.CanvasUnitsPerUnit);
            transform.Translation = camera.WorldToScreen(position);
            billboard.Draw(new Painter(list, transform, 1, World.Screen.Rect));
        }
    }
}
