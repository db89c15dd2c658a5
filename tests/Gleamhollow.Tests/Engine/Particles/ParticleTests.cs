/*
 * Steps particle effects in an empty world and reads the resulting quads from its draw list, where
 * each particle takes four vertices. One world pixel is one canvas unit, so positions can be
 * compared with plain numbers. The last test measures memory instead, once the effects have long
 * been running.
 */
namespace Gleamhollow.Tests;

public sealed class ParticleTests
{
    /// <summary>
    /// At this size a dot outside a canvas is one world unit wide, so its width in pixels can be
    /// compared with the camera's PixelsPerUnitAt.
    /// </summary>
    private static readonly ParticleEffect Dot = new("effects/dot") { Burst = 1, Life = 1, Size = Billboard.CanvasUnitsPerUnit };

    private readonly EmptyWorld world = new();

    /// <summary>
    /// Vertices 0 and 2 are opposite corners of the first quad. At least one particle must be
    /// drawn, or the index fails.
    /// </summary>
    private Rect FirstQuad => new(world.World.DrawList.Vertices[0].Position, world.World.DrawList.Vertices[2].Position);

    [Fact]
    public void A_burst_removes_itself_and_leaves_the_games_chances_alone()
    {
        var burst = world.Canvas.Burst(Effects.SparkleBurst, Vector3.Zero);
        world.Run(0.1);
        Assert.Equal(18 * 4, world.World.DrawList.Vertices.Length);
        world.Run(1);
        Assert.True(burst.Node.IsDestroyed);
        // Both worlds have the same seed, so their next random values agree only if the burst took
        // none from the world's own generator.
        Assert.Equal(new EmptyWorld().World.Random.Value(), world.World.Random.Value());
    }

    /// <summary>
    /// The node moves 200 from the middle, 540, after the dot is born: a dot that follows ends at
    /// 740, and one that stays behind remains at 540.
    /// </summary>
    [Theory]
    [InlineData(false, 740)]
    [InlineData(true, 540)]
    public void Particles_follow_their_node_unless_they_stay_behind(bool staysBehind, float expectedX)
    {
        var particles = world.Canvas.Particles(Dot with { StaysBehind = staysBehind });
        world.Run(0.1);
        particles.At(200, 0);
        world.Run(0.1);
        Assert.Equal(expectedX, FirstQuad.Center.X, 0.1f);
    }

    [Fact]
    public void Outside_a_canvas_they_show_where_the_camera_sees_them()
    {
        var camera = world.Scene.Add<Camera>();
        (camera.Node.Position, camera.Node.LocalEuler) = (new Vector3(0, 30, 0), new Vector3(90, 0, 0));
        var point = new Vector3(2, 5, -3);
        world.Scene.Burst(Dot, point);
        world.Run(0.1);
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(point), FirstQuad.Center), 0, 0.1f);
        Assert.Equal(camera.PixelsPerUnitAt(point), FirstQuad.Width, 0.1f);
    }

    [Fact]
    public void Endless_effects_and_rigs_allocate_nothing()
    {
        foreach (var effect in new[] { Effects.Fireflies, Effects.Snow, Effects.Trail, Effects.GlowRays })
            world.Canvas.Particles(effect);
        world.Canvas.Rig("chest", 200).Play("Idle_Full", loop: true);
        // Twenty seconds let lists grow and first-use work finish, so that what is measured
        // afterwards is the steady state.
        world.Run(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
