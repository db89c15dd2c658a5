/*
 * Checks how the heap of toys behaves under physics, picking, drawing and window changes. A test
 * starts a TestGame, stages toys, advances frames with Step, Run or Until, and then compares
 * positions, ray hits or picture versions with what it expects. Fingerprint condenses a scripted
 * run into one hash, which serves the comparison between two processes here and the one between
 * threaded and single-threaded physics in ThreadedHeapTests. Waiting for the physics to rest comes
 * first wherever a test needs a heap that no longer moves by itself.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Gleamhollow.Desktop;

namespace Gleamhollow.Tests;

public sealed class HeapTests
{
    /// <summary>
    /// Argument handed to the child process, whose first output line has to be the fingerprint for
    /// SharedSeed.
    /// </summary>
    public const string PrintHeap = "print-heap";
    public const ulong SharedSeed = 7;

    /// <summary>Where every toy lies after a fall, three taps and a shuffle.</summary>
    public static string Fingerprint(ulong seed, bool threaded = false)
    {
        using var game = TestGame.Start(GameSetup.AtLevel(8) with { Seed = seed, ThreadedPhysics = threaded });
        var level = game.StartLevel();
        // The taps fall at a quarter, a half and three quarters of the width, at mid height, so
        // the same script touches the same points in each run.
        for (var tap = 1; tap <= 3; tap++)
            game.Tap(game.World.Screen.Size * new Vector2(tap / 4f, 0.5f));
        game.Do(level.ShuffleItem);
        game.Run(3);
        // The R format round-trips a float, so even a last-bit difference in a position changes
        // the hash. The order of Items counts too, because the poses are joined in that order.
        var poses = string.Concat(level.Items.Select(item => $"{item.id}{item.Node.Position:R}{item.Node.Rotation}"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(poses)));
    }

    [Fact]
    public void Two_processes_with_one_seed_and_one_script_end_with_the_same_heap()
    {
        // The child is started before the local runs and read after them, so both processes work
        // side by side.
        using var other = ChildProcess.Dotnet(null, "Gleamhollow.Tests", PrintHeap);
        // The other seed runs first, so state left behind by an earlier game in this process would
        // also show up as a mismatch.
        var (another, same) = (Fingerprint(SharedSeed + 1), Fingerprint(SharedSeed));

        Assert.Equal(same, other.NextLine());
        // Guards against a fingerprint that ignores the seed and would make the equality above
        // meaningless.
        Assert.NotEqual(same, another);
    }

    [Fact]
    public void A_full_heap_stays_in_the_tray_through_a_shuffle_and_comes_to_rest()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12));
        var level = game.StageLevel([("duck", 60)], [("?", 240)]);
        var rim = game.World.Screen.BoundsOf(level.tray.inside);

        game.Do(level.ShuffleItem);
        // Checking after each of the 90 frames catches a toy that leaves the tray and falls back
        // in, which a look at the end would miss.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            Assert.All(level.Items, item => Assert.True(level.tray.Holds(item.Node.Position)));
        }
        game.Until(() => game.World.Physics.IsAtRest, seconds: 8);

        // Holds judges the world position; this last check projects each toy and asks whether it
        // appears inside the tray's screen bounds.
        Assert.All(level.Items, item => Assert.True(rim.Contains(level.cam.WorldToScreen(item.Node.Position))));
    }

    [Fact]
    public void What_lay_on_a_picked_toy_falls_and_a_stray_is_put_back()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12));
        var level = game.StageLevel([("dice", 3)], []);
        var (under, over, stray) = (level.spawnedGoalItems[0], level.spawnedGoalItems[1], level.spawnedGoalItems[2]);
        // A kinematic body ignores gravity, so the enlarged die hangs at height 3 as a shelf for
        // the one placed above it at 5.5. Unrotated dice meet face to face, which keeps the upper
        // one from rolling off.
        under.rb.IsKinematic = true;
        (under.Node.Position, under.Node.Scale, over.Node.Position) = (new(0, 3, 0), 2.5f, new(0, 5.5f, 0));
        under.Node.Rotation = over.Node.Rotation = Quaternion.Identity;
        // Far to the side of the tray, so the toy can only pass the final check if the game brings
        // it back.
        stray.Node.Position = new Vector3(20, 1, 0);
        game.Step(2);
        game.Until(() => game.World.Physics.IsAtRest);
        // Confirms the setup: the upper die really rests on the lower one, so its later drop below
        // 1.5 must come from the pick.
        Assert.True(over.Node.Position.Y > 3);

        game.Do(() => level.StartRoutine(level.DelayPickItem(under, true)));
        game.Run(3);

        Assert.True(over.Node.Position.Y < 1.5f);
        Assert.True(level.tray.Holds(stray.Node.Position));
    }

    [Fact]
    public void A_ray_into_the_heap_meets_the_nearest_toy_as_a_search_of_every_toy_does()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12));
        var level = game.StageLevel([("duck", 30)], [("?", 150)]);
        game.Until(() => game.World.Physics.IsAtRest);
        // The reference distance is a non-public method found by name. GetMethod returns null for
        // an unknown name, so a rename has to be repeated here.
        var distanceAlong = typeof(Collider).GetMethod("DistanceAlong", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var toys = level.Items.Select(item => item.Node.Get<HullCollider>()).ToList();

        var tray = game.World.Screen.BoundsOf(level.tray.inside);
        var (hits, rays) = (0, 0);
        for (var x = tray.Min.X; x < tray.Max.X; x += 13)
        {
            // The grid step is 13 pixels in both directions, and rays counts each ray as the inner
            // loop advances.
            for (var y = tray.Min.Y; y < tray.Max.Y; y += 13, rays++)
            {
                var ray = level.cam.ScreenRay(new Vector2(x, y));
                // Brute force over every toy: a miss is a null distance and is filtered out. If
                // nothing is left, FirstOrDefault gives a default tuple whose Toy is null, which
                // must then match a null hit from Raycast.
                var nearest = toys
                    .Select(toy => (Toy: toy, Distance: (float?)distanceAlong.Invoke(toy, [ray])))
                    .Where(found => found.Distance != null)
                    .OrderBy(found => found.Distance)
                    .FirstOrDefault();
                // The mask is built from the first toy's layer, so the comparison relies on the
                // toys sharing one layer.
                var hit = game.World.Physics.Raycast(ray, Physics.LayerMask(level.Items.First().Node.Layer));
                Assert.Same(nearest.Toy, hit?.Collider);
                hits += hit == null ? 0 : 1;
            }
        }
        // A grid that mostly missed would compare null with null, so more than half of the rays
        // have to meet a toy.
        Assert.True(hits > rays / 2, $"Only {hits} of {rays} rays meet a toy.");
    }

    [Fact]
    public void A_ray_meets_a_toys_triangles_where_a_test_of_every_triangle_does()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(40));
        var level = game.StageLevel([("duck", 9), ("lifebuoy", 9)], [("?", 120)]);
        game.Until(() => game.World.Physics.IsAtRest);
        // Non-public reference that tests the triangles one by one, looked up by name like
        // DistanceAlong above.
        var eachTriangle = typeof(Ray).GetMethod("DistanceToEach", BindingFlags.NonPublic | BindingFlags.Instance)!;

        var tray = game.World.Screen.BoundsOf(level.tray.inside);
        var (hits, tests) = (0, 0);
        foreach (var toy in level.Items)
        {
            var mesh = toy.Node.Get<HullCollider>().Model.Mesh;
            for (var x = tray.Min.X; x < tray.Max.X; x += 29)
            {
                for (var y = tray.Min.Y; y < tray.Max.Y; y += 29, tests++)
                {
                    // The ray is moved into the toy's own space, because the mesh vertices are
                    // stored there and not in world space.
                    var ray = level.cam.ScreenRay(new Vector2(x, y)).Into(toy.Node.LocalToWorld);
                    var expected = (float?)eachTriangle.Invoke(ray, [mesh]);
                    // Compared without tolerance: the faster search has to return the very same
                    // float, or null in the same cases.
                    Assert.Equal(expected, ray.DistanceTo(mesh));
                    hits += expected == null ? 0 : 1;
                }
            }
        }
        // Each ray is tried against each of the 138 staged toys, so a ray that meets a single toy
        // scores only 1 in 138. That is about 0.7 percent, still above the 0.5 percent asked for
        // here.
        Assert.True(hits > tests / 200, $"Only {hits} of {tests} rays meet their toy.");
    }

    [Fact]
    public void A_tap_in_the_hole_of_a_ring_on_the_bare_floor_takes_the_ring()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12));
        var ring = game.StageLoneToy("lifebuoy", new Vector3(0, 2, 0));
        var level = game.Level;
        game.Step(2);

        // The projected centre of the ring lies in its hole, so the toy must be found although no
        // part of it is drawn at that point.
        Assert.Same(ring, level.ItemAt(level.cam.WorldToScreen(ring.Node.Position)));
    }

    [Fact]
    public void The_toy_under_the_pointer_is_the_one_that_is_drawn_there()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12));
        var level = game.StageLevel([("lifebuoy", 30)], [("teapot", 18), ("banana", 18)]);
        game.Until(() => game.World.Physics.IsAtRest);
        foreach (var item in level.Items)
            Paint(item, item.id == "lifebuoy" ? Color.Red : new Color(0, 0, 1));
        // A frame has to pass after painting so that the capture shows the new meshes.
        game.Step();
        using var picture = OffscreenRenderer.Shared.Capture(game.World);

        var tray = game.World.Screen.BoundsOf(level.tray.inside);
        var agreements = new List<bool>();
        for (var x = (int)tray.Min.X; x < tray.Max.X; x += 11)
        {
            for (var y = (int)tray.Min.Y; y < tray.Max.Y; y += 11)
            {
                // Screen y grows upwards while picture rows count down from the top, so y = 0
                // reads row Height - 1.
                var pixel = picture.GetPixel(x, picture.Height - 1 - y);
                // Keeps only strongly red or blue pixels: with green 40, the stronger of the two
                // must exceed 140. In the next line > binds tighter than ==, so it compares "the
                // item is a lifebuoy" with "the pixel is more red than blue".
                if (Math.Max(pixel.Red, pixel.Blue) > 3 * pixel.Green + 20)
                    agreements.Add(level.ItemAt(new Vector2(x + 0.5f, y + 0.5f))?.id == "lifebuoy" == pixel.Red > pixel.Blue);
            }
        }

        // Keeps the average below from resting on a handful of points.
        Assert.True(agreements.Count > 800, $"Only {agreements.Count} points show a toy.");
        // The rest are pixels that two toys share.
        Assert.InRange(agreements.Average(agrees => agrees ? 1.0 : 0), 0.985, 1);
    }

    [Fact]
    public void A_resting_heap_is_not_redrawn_while_toys_bob_in_the_row()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12));
        game.StageLevel([("duck", 12)], [("pig", 12)]);
        game.Pick(["duck", "pig"]);
        game.Until(() => game.World.Physics.IsAtRest);
        // The pictures are collected once and their versions noted in the same order, since the
        // final check pairs them by index.
        var pictures = game.World.DrawList.Batches.ToArray().Select(batch => batch.Pass).OfType<SpacePicture>().ToList();
        var before = pictures.ConvertAll(picture => picture.Version);

        game.Step(20);

        // Over 20 frames the scene picture keeps its version, while the front picture gains one
        // per frame.
        Assert.Equal([(SpacePass.Scene, 0), (SpacePass.Front, 20)], pictures.Select((shown, i) => (shown.Pass, shown.Version - before[i])));
    }

    [Fact]
    public void The_tray_and_the_row_follow_a_resized_window()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12) with { ScreenSize = new(450, 1000) });
        var level = game.StageLevel([("duck", 30)], [("pig", 60)]);
        game.Pick(["pig", "duck"]);

        game.World.Resize(new Vector2(800, 1200));
        game.Run(4);

        var screen = game.World.Screen;
        // A loose toy must project into the tray, and a picked one into the well that matches its
        // index in selectedItems.
        Assert.All(level.Items, item => Assert.True(
            screen.BoundsOf(item.IsLoose ? level.tray.inside : level.row.wells[level.selectedItems.IndexOf(item)])
                .Contains(level.cam.WorldToScreen(item.Node.Position))));
    }

    /// <summary>The window draws a paused game again when it changes shape, and no frame passes until the focus comes back.</summary>
    [Fact]
    public void The_row_and_the_tray_follow_a_window_resized_while_the_game_is_paused()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12) with { ScreenSize = new(450, 1000) });
        var level = game.StageLevel([("duck", 30)], [("pig", 60)]);
        game.Pick(["pig", "duck"]);
        // Lets the picked toys reach their wells before the pause; afterwards only Redraw can move
        // them.
        game.Run(1);

        game.World.Pause();
        game.World.Resize(new Vector2(800, 1200));
        game.World.Redraw();

        var screen = game.World.Screen;
        // A picked toy may be at most half a pixel from the centre of its well.
        Assert.All(level.selectedItems, (item, slot) => Assert.InRange(
            (screen.BoundsOf(level.row.wells[slot]).Center - level.cam.WorldToScreen(item.Node.Position)).Length(), 0, 0.5));
        Assert.All(level.Items.Where(item => item.IsLoose), item => Assert.True(level.tray.Holds(item.Node.Position)));
    }

    [Fact]
    public void A_narrower_window_puts_the_toys_that_its_walls_left_outside_back_in_the_tray()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12) with { ScreenSize = new(1200, 1200) });
        var level = game.StageLevel([("duck", 30)], [("pig", 60)]);
        // With the heap at rest, toys do not drift by themselves, so a changed position can be put
        // down to the resize.
        game.Until(() => game.World.Physics.IsAtRest, seconds: 8);

        var before = level.Items.ToDictionary(item => item, item => item.Node.Position);
        game.World.Resize(new Vector2(400, 1400));
        game.Step();

        // No step of the heap has run since the walls moved, so whatever moved was put back.
        Assert.Contains(level.Items, item => item.Node.Position != before[item]);
        Assert.All(level.Items, item => Assert.True(level.tray.Holds(item.Node.Position)));
    }

    /// <summary>
    /// Gives the toy a new mesh with recoloured vertices and the same indices, leaving the old mesh
    /// object as it was.
    /// </summary>
    private static void Paint(ItemController item, Color color)
    {
        var renderer = item.Node.Get<MeshRenderer>();
        var vertices = renderer.Mesh!.Vertices.ToArray().Select(vertex => vertex with { Color = color.WithAlpha(0).Packed });
        renderer.Mesh = new Mesh([.. vertices], renderer.Mesh.Indices.ToArray());
    }
}

/// <summary>The physics library's workers serve every world of the process, so this runs with no other test beside it.</summary>
[CollectionDefinition(nameof(ThreadedHeapTests), DisableParallelization = true)]
[Collection(nameof(ThreadedHeapTests))]
public sealed class ThreadedHeapTests
{
    /// <summary>
    /// Only the threading flag differs between the two runs, so equal hashes demand identical poses
    /// and not merely similar ones.
    /// </summary>
    [Fact]
    public void A_heap_stepped_on_several_threads_ends_as_one_stepped_on_one() =>
        Assert.Equal(HeapTests.Fingerprint(HeapTests.SharedSeed), HeapTests.Fingerprint(HeapTests.SharedSeed, threaded: true));
}
