namespace Gleamhollow.Engine;

/// <summary>A perspective camera that looks along its node's +z. A <see cref="SpaceView"/> shows what it sees.</summary>
public sealed class Camera : Component
{
    private const float NearPlane = 1;
    private const float FarPlane = 80;

    /// <summary>The running camera that was enabled last.</summary>
    public static Camera? Main => World.Current.State<SpaceScene>().Camera;

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Aspect => World.Screen.Aspect;

    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4.Invert(Node.LocalToWorld, out var view);
            var radians = float.DegreesToRadians(FieldOfView);
            return view * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(radians, Aspect, NearPlane, FarPlane);
        }
    }

    /// <summary>How many pixels one unit spans at a distance of one.</summary>
    private float FocalLength => World.Screen.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Where a world point shows, in pixels from the screen's lower left corner.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var local = Node.ToLocal(point);
        return local.AsVector2() * FocalLength / local.Z + World.Screen.Size / 2;
    }

    /// <summary>The world position that puts a UI node over a point of the 3D scene.</summary>
    public Vector3 WorldToUI(Vector3 point) => World.Screen.ToUI(WorldToScreen(point));

    /// <summary>How many pixels one unit spans at a world point.</summary>
    public float PixelsPerUnitAt(Vector3 point) => FocalLength / Node.ToLocal(point).Z;

    public Ray ScreenRay(Vector2 point)
    {
        var local = new Vector3(point - World.Screen.Size / 2, FocalLength);
        return new Ray(Node.Position, Vector3.Normalize(Vector3.Transform(local, Node.Rotation)));
    }

    protected internal override void OnEnable() => World.State<SpaceScene>().Camera = this;

    protected internal override void OnDisable()
    {
        if (World.State<SpaceScene>().Camera == this)
            World.State<SpaceScene>().Camera = null;
    }
}
