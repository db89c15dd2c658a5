/*
 * Checks what reaches the draw list when mesh renderers are added, moved, hidden, outlined or
 * destroyed. The constructor gives the world a view and a camera, Show builds a node with a mesh,
 * and Frame runs one frame and turns its pictures into text such as "a@-1 b@0". The tests change
 * nodes between frames, so they exercise the update of an existing picture as well as the building
 * of the first.
 */
namespace Gleamhollow.Tests;

public sealed class SpaceViewTests
{
    private readonly EmptyWorld empty = new();

    public SpaceViewTests()
    {
        empty.Canvas.Add<SpaceView>().Fill();
        empty.Scene.Add<Camera>();
    }

    private static Mesh Triangle() => new(
        [new(Vector3.Zero, -Vector3.UnitZ, 0), new(Vector3.UnitX, -Vector3.UnitZ, 0), new(Vector3.UnitY, -Vector3.UnitZ, 0)], [0, 1, 2]);

    private MeshRenderer Show(Node parent, string name, float x)
    {
        var node = parent.Add(name);
        node.LocalPosition = new Vector3(x, 0, 10);
        var renderer = node.Attach<MeshRenderer>();
        renderer.Mesh = Triangle();
        return renderer;
    }

    // What each picture shows after a frame: the node of each mesh, and where.
    private Dictionary<SpacePass, string> Frame(params MeshRenderer[] known)
    {
        empty.Run(0);
        // Looking names up by mesh needs a separate mesh for each renderer: a shared one would be
        // a duplicate key, and a picture that still held a replaced mesh would fail the lookup.
        var names = known.ToDictionary(renderer => renderer.Mesh!, renderer => renderer.Node.Name);
        return empty.World.DrawList.Batches.ToArray().Select(batch => batch.Pass).OfType<SpacePicture>().ToDictionary(
            picture => picture.Pass,
            picture => string.Join(" ", picture.Instances.ToArray().Select(shown => $"{names[shown.Mesh]}@{shown.LocalToWorld.Translation.X}")));
    }

    [Fact]
    public void The_pictures_follow_moves_switches_and_outlines_of_the_renderers()
    {
        var holder = empty.Scene.Add("Holder");
        var (a, b, c) = (Show(empty.Scene, "a", -1), Show(holder, "b", 0), Show(empty.Scene, "c", 1));
        Assert.Equal("a@-1 b@0 c@1", Frame(a, b, c)[SpacePass.Scene]);

        holder.LocalPosition = new Vector3(0.5f, 0, 0);
        c.IsInFront = true;
        var frame = Frame(a, b, c);
        Assert.Equal(("a@-1 b@0.5", "c@1"), (frame[SpacePass.Scene], frame[SpacePass.Front]));

        var outline = a.Node.Attach<MeshOutline>();
        Assert.Equal("a@-1", Frame(a, b, c)[SpacePass.Outlines]);
        outline.Enabled = false;
        Assert.False(Frame(a, b, c).ContainsKey(SpacePass.Outlines));

        b.Node.SetActive(false);
        a.Mesh = Triangle();
        c.IsInFront = false;
        Assert.Equal("a@-1 c@1", Frame(a, b, c)[SpacePass.Scene]);
        // A renderer that comes back joins at the end, so b now follows c; its x is its own 2 plus
        // the holder's 0.5.
        b.Node.SetActive(true);
        b.Node.LocalPosition = new Vector3(2, 0, 10);
        Assert.Equal("a@-1 c@1 b@2.5", Frame(a, b, c)[SpacePass.Scene]);
    }

    [Fact]
    public void Many_renderers_gone_leave_the_rest_in_order_and_in_place()
    {
        var renderers = Enumerable.Range(0, 100).Select(i => Show(empty.Scene, $"r{i}", i)).ToList();
        Frame([.. renderers]);

        foreach (var gone in renderers.Where((_, i) => i % 3 != 0))
            gone.Node.Destroy();
        var kept = renderers.Where((_, i) => i % 3 == 0).ToList();
        // One survivor moves in the same frame as the removals and another in the frame after, so
        // a position remembered from before the removals would show up as a wrong place. The
        // result starts r0@0 r3@-5 r6@-6 r9@9.
        kept[1].Node.LocalPosition = new Vector3(-5, 0, 10);
        empty.Run(0);
        kept[2].Node.LocalPosition = new Vector3(-6, 0, 10);

        Assert.Equal(
            string.Join(" ", kept.Select((renderer, i) => $"{renderer.Node.Name}@{i switch { 1 => -5, 2 => -6, _ => i * 3 }}")),
            Frame([.. kept])[SpacePass.Scene]);
    }

    [Fact]
    public void A_node_shows_one_mesh()
    {
        var node = empty.Scene.Add("Toy");
        node.Attach<MeshRenderer>();

        Assert.Throws<InvalidOperationException>(() => node.Attach<MeshRenderer>());
    }
}
