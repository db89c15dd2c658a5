namespace Omvik;

/// <summary>Keeps the solid tray and its picture in agreement, and the toys inside both.</summary>
public sealed class Tray : Component
{
    public const int FloorLayer = 9;
    public const float CameraHeight = 30;

    /// <summary>Toys drop at up to z = 1.5, so the far wall stays here however much of the floor is seen.</summary>
    private const float FarEdge = 2.45f;

    private const float SmallestWidth = 4.8f, LargestWidth = 8.2f;

    /// <summary>The tray's depth over its width on a 9:16 screen.</summary>
    private const float UsualDepth = 1.09f;

    private const float StrayMargin = 0.6f;

    public GameplayController game = null!;

    /// <summary>The felt inside the rim, on the canvas.</summary>
    public Node inside = null!;

    private readonly List<Node> strays = [];
    private float width = LargestWidth;
    private Rect fitted;

    /// <summary>A few toys get a small tray and so look large; a big heap gets room.</summary>
    /// <param name="load">The floor that the toys would cover side by side, a medium one counting as 1.</param>
    public void ZoomFor(float load) => width = Math.Clamp(4 + 0.28f * MathF.Sqrt(load), SmallestWidth, LargestWidth);

    public void AimCamera()
    {
        fitted = World.Screen.BoundsOf(inside);
        // A tall screen shows the same area of floor, and so larger toys.
        var pixelsPerUnit = MathF.Max(fitted.Width, MathF.Sqrt(fitted.Width * fitted.Height / UsualDepth)) / width;
        var halfScreen = World.Screen.Size.Y / 2;
        game.cam.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfScreen / pixelsPerUnit / CameraHeight));
        game.cam.Node.Position = new Vector3(0, CameraHeight, FarEdge - (fitted.Max.Y - halfScreen) / pixelsPerUnit);
    }

    /// <summary>Tips a wall towards the camera, which then sees it edge on: however high the heap, it shows inside the rim.</summary>
    public void Lean(Node wall, Axis axis)
    {
        var toCamera = game.cam.Node.Position - wall.Position;
        var degrees = float.RadiansToDegrees(MathF.Atan2(toCamera[(int)axis], toCamera.Y));
        wall.LocalEuler = axis == Axis.X ? new Vector3(0, 0, -degrees) : new Vector3(degrees, 0, 0);
    }

    public bool Holds(Vector3 point) => Holds(point, Room);

    // The space that the toys may be in, with a margin: from the lower corner to the upper one.
    private (Vector3 Low, Vector3 High) Room =>
        (new Vector3(game.wallLeft.Position.X, 0, game.collector.Position.Z) - new Vector3(StrayMargin),
            new Vector3(game.wallRight.Position.X, BoardLayout.LidHeight, game.wallTop.Position.Z) + new Vector3(StrayMargin));

    private static bool Holds(Vector3 point, (Vector3 Low, Vector3 High) room) =>
        point.Y > room.Low.Y && point.Y < room.High.Y && point.X > room.Low.X && point.X < room.High.X
        && point.Z > room.Low.Z && point.Z < room.High.Z;

    // Only a toy that moves can leave the tray.
    protected override void Update()
    {
        if (World.Physics.Moving.IsEmpty)
            return;
        strays.Clear();
        var room = Room;
        foreach (var collider in World.Physics.Moving)
            NoteIfStray(collider, room);
        FetchStrays();
    }

    // With the layout, and not in a frame, since a window that changes shape while the game is paused lays it out and draws it
    // again with no frame passing. The walls that move may leave a resting toy outside, before the heap takes another step.
    protected override void UpdateLayout()
    {
        if (World.Screen.BoundsOf(inside) == fitted)
            return;
        game.CalculateWallPosition();
        strays.Clear();
        var room = Room;
        foreach (var toy in game.itemParent.Children)
            NoteIfStray(toy.Find<Collider>(), room);
        FetchStrays();
    }

    private void NoteIfStray(Collider? collider, (Vector3 Low, Vector3 High) room)
    {
        if (collider is { IsRunning: true, Node: var toy } && toy.Parent == game.itemParent && !Holds(toy.Position, room)
            && !toy.Get<Rigidbody>().IsKinematic && !strays.Contains(toy))
            strays.Add(toy);
    }

    // In the order of the board, as the drop points are drawn at random.
    private void FetchStrays()
    {
        if (strays.Count > 1)
            strays.Sort(static (a, b) => a.SiblingIndex.CompareTo(b.SiblingIndex));
        foreach (var toy in strays)
            toy.Position = game.DropPoint();
    }
}
