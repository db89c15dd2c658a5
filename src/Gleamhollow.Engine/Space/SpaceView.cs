namespace Gleamhollow.Engine;

/// <summary>Shows what the main camera sees at this place in a canvas's draw order: over the widgets before it, under those after it.</summary>
public sealed class SpaceView : Graphic
{
    private readonly SpacePicture scene = new(SpacePass.Scene), outlines = new(SpacePass.Outlines), front = new(SpacePass.Front);

    protected internal override void Draw(in Painter painter)
    {
        var space = World.State<SpaceScene>();
        if (space.Camera is not { } camera)
            return;
        MeshOutline? outline = null;
        foreach (var renderer in space.Renderers)
        {
            if (renderer.Mesh is not { } mesh)
                continue;
            var localToWorld = renderer.Node.LocalToWorld;
            (renderer.IsInFront ? front : scene).Add(mesh, localToWorld);
            if (renderer.Outline is { IsRunning: true })
            {
                outlines.Add(mesh, localToWorld);
                outline = renderer.Outline;
            }
        }

        var look = new SpaceLook(camera.ViewProjection, space.Light?.ToLight ?? Vector3.UnitY, space.Light?.CastsShadows ?? false,
            camera.PixelsPerUnitAt(Vector3.Zero) / World.Screen.Size.X);
        Show(scene, look, painter.List);
        Show(outlines, look with { OutlineColor = outline?.Color ?? default, OutlineWidth = outline?.Width ?? 0 }, painter.List);
        Show(front, look, painter.List);
    }

    private static void Show(SpacePicture picture, in SpaceLook look, DrawList list)
    {
        picture.Commit(look);
        if (!picture.Bounds.IsEmpty)
            list.AddPass(picture);
    }
}
