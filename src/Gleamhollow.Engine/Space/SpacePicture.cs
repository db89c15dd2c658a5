using System.Runtime.InteropServices;

namespace Gleamhollow.Engine;

/// <summary>The 3D scene is drawn as three pictures, so that each is redrawn only when it changes.</summary>
public enum SpacePass
{
    /// <summary>Everything that hides, shades and darkens its neighbours by depth.</summary>
    Scene,

    /// <summary>The outlined objects once more: a line around each, and a silhouette where others hide it.</summary>
    Outlines,

    /// <summary>The objects that are drawn over the scene, wherever they are.</summary>
    Front,
}

public readonly record struct MeshInstance(Mesh Mesh, Matrix4x4 LocalToWorld);

/// <summary>Everything but the meshes that decides how a <see cref="SpacePicture"/> looks.</summary>
/// <param name="ToLight">The unit vector that points at the light.</param>
/// <param name="UnitOnScreen">One world unit on the ground, as a fraction of the screen's width.</param>
/// <param name="OutlineWidth">As a fraction of the screen's width.</param>
public readonly record struct SpaceLook(
    Matrix4x4 ViewProjection, Vector3 ToLight, bool Shadows, float UnitOnScreen, Color OutlineColor = default, float OutlineWidth = 0);

/// <summary>A picture of lit meshes that spans the screen. A renderer may keep it until <see cref="Version"/> changes.</summary>
public sealed class SpacePicture(SpacePass pass) : IDrawPass
{
    /// <summary>Room around the meshes for their shadows and outlines, in world units.</summary>
    private const float Margin = 0.45f;

    private List<MeshInstance> shown = [];
    private List<MeshInstance> next = [];
    private Rect shownLimit;

    public SpacePass Pass => pass;
    public int Version { get; private set; }
    public SpaceLook Look { get; private set; }
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(shown);

    /// <summary>The part of the screen that holds anything, in fractions of its size.</summary>
    public Rect Bounds { get; private set; }

    public void Add(Mesh mesh, in Matrix4x4 localToWorld) => next.Add(new MeshInstance(mesh, localToWorld));

    /// <summary>Shows what was added since the last call, cut to a part of the screen.</summary>
    public void Commit(in SpaceLook look, Rect limit)
    {
        if (look != Look || limit != shownLimit || !Instances.SequenceEqual(CollectionsMarshal.AsSpan(next)))
        {
            (shown, next) = (next, shown);
            (Look, shownLimit) = (look, limit);
            Bounds = Measure().Intersect(limit);
            Version++;
        }
        next.Clear();
    }

    private Rect Measure()
    {
        var (min, max) = (Vector2.One, Vector2.Zero);
        var matrix = Look.ViewProjection;
        var axes = Matrix4x4.Transpose(matrix);
        var zoom = new Vector2(axes.X.AsVector3().Length(), axes.Y.AsVector3().Length());
        foreach (var (mesh, localToWorld) in Instances)
        {
            var clip = Vector4.Transform(localToWorld.Translation, matrix);
            var radius = mesh.Radius * Vector3.TransformNormal(Vector3.UnitX, localToWorld).Length() + Margin;
            var center = clip.AsVector2() / clip.W / 2 + new Vector2(0.5f);
            var reach = zoom * radius / clip.W / 2;
            (min, max) = (Vector2.Min(min, center - reach), Vector2.Max(max, center + reach));
        }
        return new Rect(min, max);
    }
}
