/*
 * Tells what lies under the pointer and where the pointer is in the world. Interface nodes are
 * found by the input's hit test, board objects by a physics ray from the main camera. Both kinds
 * of check end in IsHit, which compares only the name of the node that was hit, so renaming a node
 * changes the answer.
 */
namespace Omvik;

public static partial class Extension
{
    private const int AllLayers = ~0;

    private static Vector2 PointerPosition => World.Current.Input.Position;

    /// <summary>What the pointer is over on the board.</summary>
    public static CastHit? CastRay(int layerMask = AllLayers) =>
        Camera.Main is { } camera ? World.Current.Physics.Raycast(camera.ScreenRay(PointerPosition), layerMask) : null;

    public static Vector3 GetMouseWorldPos(Node target, float? z = null) =>
        GetMouseWorldPos(target.Position with { Z = z ?? target.Position.Z });

    /// <summary>The point under the pointer that is as far from the board's camera as <paramref name="pos"/>.</summary>
    public static Vector3 GetMouseWorldPos(Vector3 pos)
    {
        // Without a main camera the point comes from the UI conversion, and only the depth of the
        // given position is kept.
        if (Camera.Main is not { } camera)
            return World.Current.Screen.ToUI(PointerPosition) with { Z = pos.Z };
        // A pointer 200 pixels right of the position, at 100 pixels per unit, gives an offset of 2
        // units. The camera's rotation then turns that offset from the screen's axes into the
        // world's.
        var offset = (PointerPosition - camera.WorldToScreen(pos)) / camera.PixelsPerUnitAt(pos);
        return pos + Vector3.Transform(new Vector3(offset, 0), camera.Node.Rotation);
    }

    /// <summary>
    /// Leaving out the first letter matches both "Button" and "button" anywhere in the name.
    /// </summary>
    public static bool isMouseDownOnButton() => IsHit(World.Current.Input.HitTest(PointerPosition)?.Node, name => name.Contains("utton"));

    public static bool isMouseDownOnObjInCanvas(string nameObj) =>
        IsHit(World.Current.Input.HitTest(PointerPosition)?.Node, name => name == nameObj);

    /// <summary>The same for the objects of the board.</summary>
    public static bool isMouseDownOnObj(string name)
    {
        Log.Info($"{PointerPosition}");
        return IsHit(CastRay()?.Collider.Node, hitName => hitName == name);
    }

    /// <summary>
    /// No hit counts as false, which also covers a board check without a camera.
    /// </summary>
    private static bool IsHit(Node? hit, Func<string, bool> isWanted)
    {
        if (hit == null || !isWanted(hit.Name))
            return false;
        Log.Info($"Hit {hit.Name}");
        return true;
    }
}
