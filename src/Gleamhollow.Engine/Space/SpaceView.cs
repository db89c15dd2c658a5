namespace Gleamhollow.Engine;

/// <summary>
/// Shows what the main camera sees at this place in a canvas's draw order: over the widgets before it, under those after it.
/// The scene and its shadows are cut to the node's rectangle; outlines and objects in front are not.
/// </summary>
public sealed class SpaceView : Graphic
{
    private readonly SpacePicture scene = new(SpacePass.Scene), outlines = new(SpacePass.Outlines), front = new(SpacePass.Front);

    protected internal override void Draw(in Painter painter)
    {
        var space = World.State<SpaceScene>();
        if (space.Camera is not { } camera)
            return;
        MeshOutline? outline = null;
        foreach (ref readonly var shown in space.Shown)
        {
            if (shown.Mesh is not { } mesh)
                continue;
            (shown.IsInFront ? front : scene).Add(mesh, shown.LocalToWorld);
            if (shown.Outline != null)
            {
                outlines.Add(mesh, shown.LocalToWorld);
                outline = shown.Outline;
            }
        }

        var look = new SpaceLook(camera.ViewProjection, space.Light?.ToLight ?? Vector3.UnitY, space.Light?.CastsShadows ?? false,
            camera.PixelsPerUnitAt(Vector3.Zero) / World.Screen.Size.X);
        var (pixels, whole) = (World.Screen.BoundsOf(Node), new Rect(Vector2.Zero, Vector2.One));
        Show(scene, look, whole.Intersect(new Rect(pixels.Min / World.Screen.Size, pixels.Max / World.Screen.Size)), painter.List);
        if (outline != null)
        {
            var outlined = look with { OutlineColor = outline.Color, OutlineWidth = outline.Width / MeshOutline.ReferenceWidth };
            Show(outlines, outlined, whole, painter.List);
        }
        Show(front, look, whole, painter.List);
    }

    private static void Show(SpacePicture picture, in SpaceLook look, Rect limit, DrawList list)
    {
        picture.Commit(look, limit);
        if (!picture.Bounds.IsEmpty)
            list.AddPass(picture);
    }
}
