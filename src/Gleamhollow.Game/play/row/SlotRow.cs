namespace Omvik;

/// <summary>The seven slots: a well on the canvas for each, and a child node where an object shows in that well.</summary>
public sealed class SlotRow : Component
{
    /// <summary>How many canvas units a world unit spans in the row, whatever the tray's zoom.</summary>
    private const float Magnification = 168;

    public readonly List<Node> wells = [];

    /// <summary>The angles at which an object shows its best side.</summary>
    public static Vector3 Pose => new(-25, 0, 180);

    public Vector3 this[int index] => Node.Children[index].Position;

    /// <summary>Places the slots for this view, and takes their objects along.</summary>
    public void Fit(Camera camera, List<ItemController> occupants)
    {
        var wanted = Magnification * World.Screen.BoundsOf(wells[0]).Width / wells[0].Width;
        var height = camera.Node.Position.Y * (1 - camera.PixelsPerUnitAt(Vector3.Zero) / wanted);
        for (var i = 0; i < wells.Count; i++)
            Node.Children[i].Position = camera.ScreenRay(World.Screen.FromUI(wells[i].Position)).AtHeight(height) with { Y = height };
        foreach (var (index, item) in occupants.Index().Where(entry => !entry.Item.isPickUp && !entry.Item.isMerge))
        {
            item.Node.KillTweens();
            item.Node.Position = this[index];
            item.Bob();
        }
    }
}
