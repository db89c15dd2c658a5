/*
 * Exercises the QC developer tool and the level generator GenObjLevel. The tool tests boot a game
 * through Start, send key chords and then read the device's resolutions, files and preferences.
 * The generator tests describe a hierarchy with Element, and Generate packs it into an in-memory
 * archive, runs GenObjLevel on it and reports which callback fired.
 */
using System.IO.Compression;
using static Omvik.ToolGenLevel;

namespace Gleamhollow.Tests;

public sealed class DeveloperToolTests
{
    private const KeyModifiers ControlShift = KeyModifiers.Shortcut | KeyModifiers.Shift;

    /// <summary>
    /// Each row switches on just one of the two conditions, and either alone must leave the tool
    /// uncreated.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Quality_control_needs_both_test_mode_and_its_own_setting(bool testMode, bool isAsked)
    {
        using var game = Start(testMode, isAsked);
        Assert.Null(QC.instanceOrNull);
    }

    [Fact]
    public void Chords_size_the_window_once_in_half_a_second()
    {
        using var game = Start();
        game.PressKey(Key.N);
        game.PressKey(Key.F, ControlShift);
        game.PressKey(Key.G, KeyModifiers.Shift);
        // The presses before this wait yield one resolution between them; 0.6 s outlasts the half
        // second, so the next chord gets through.
        game.Run(0.6);
        game.PressKey(Key.B, KeyModifiers.Shift);

        Assert.Equal([(1920, 1080, true), (1080, 1350, false)], game.Device.Device.Resolutions);
    }

    [Fact]
    public void The_wipe_spares_logs_and_starts_the_game_afresh()
    {
        using var game = Start();
        var (tool, files) = (QC.instance, game.Device.Files);
        // The top-level name decides what survives: old.logs/a.txt stays although it is a .txt,
        // and notes/b.log goes although it ends in .log.
        Array.ForEach(["game.log", "old.logs/a.txt", "notes/b.log"], name => files.Write(name, [1]));
        game.Do(() => Phone.Prefs.SetInt("rated", 1));
        game.Do(() => Manager.instance.Coin = 777);
        game.PressKey(Key.C, ControlShift);
        Assert.Equal(["game.log", "old.logs/a.txt"], files.List());

        game.Run(4);
        Assert.Equal((1, new PlayerData().Coin, false), (Manager.instance.Level, Manager.instance.Coin, Phone.Prefs.HasKey("rated")));
        Assert.Same(tool, QC.instance);
    }

    [Fact]
    public void A_captured_hierarchy_is_rebuilt_in_sibling_order()
    {
        // The 1.0625 is exact in binary and is expected back as 1.062, so coordinates keep three
        // decimals and this tie is not rounded up.
        var triangle =
            new CacheInfoMesh(false, [new(0, 0), new(0, 1), new(1, 0)], [new(0, 0, 0), new(0, 1, 0), new(1.0625f, 0, 0)], [0, 1, 2]);
        // The numbers are sibling indices of the element, its parent and its grandparent. Leaf (0,
        // 1, 1) therefore hangs under b1, the child 1 of b, and b0 comes out first although b1 is
        // listed before it.
        var (root, failed) = Generate(1,
            Element("root"), Element("a", mesh: triangle), Element("b", 1), Element("b1", 1, 1), Element("b0", 0, 1),
            Element("leaf", 0, 1, 1, triangle));

        Assert.False(failed);
        Assert.Equal(["root", "root/a", "root/b", "root/b/b0", "root/b/b1", "root/b/b1/leaf"],
            root!.Subtree().Select(node => node.Path[node.Path.IndexOf("root", StringComparison.Ordinal)..]));
        var leaf = Assert.Single(root.FindAllInChildren<MeshRenderer>());
        Assert.Equal((1.062f, 3f), (leaf.Mesh!.Vertices[2].Position.X, leaf.Node.LocalPosition.Z));
    }

    /// <summary>
    /// Level 1 is packed but its orphan names a parent index 5 that no element has; level 2 has no
    /// entry in the pack.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_orphan_or_a_missing_resource_is_a_failure(int level) =>
        Assert.Equal((null, true), Generate(level, Element("root"), Element("orphan", 0, 5)));

    private static TestGame Start(bool testMode = true, bool isAsked = true) => TestGame.Start(GameSetup.AtLevel(12) with
    {
        TestMode = testMode,
        Device = phone => phone.Settings = phone.Settings with { QualityControl = isAsked },
    });

    private static CacheInfoObj Element(string name, int index = 0, int parent = -1, int grandParent = -1, CacheInfoMesh? mesh = null) =>
        new() { cacheInfoBase = new(name, index, parent, grandParent, new(1, 2, 3), new(1, 1, 1), default), cacheInfoMesh = mesh };

    /// <summary>Packs the elements as level 1, and asks for a level.</summary>
    private static (Node? Root, bool Failed) Generate(int level, params CacheInfoObj[] elements)
    {
        var (compressed, pack) = (new MemoryStream(), new MemoryStream());
        // Disposing the writer closes the gzip stream and writes its tail, so this must end before
        // ToArray, which still works on a closed MemoryStream.
        using (var json = new StreamWriter(new GZipStream(compressed, CompressionMode.Compress)))
            json.Write(Json.Write(new CacheLevel { cacheInfoObjs = [.. elements] }));
        // The zip directory is written on disposal, and leaveOpen keeps the stream usable for
        // Resources.
        using (var zip = new ZipArchive(pack, ZipArchiveMode.Create, leaveOpen: true))
        using (var text = new StreamWriter(zip.CreateEntry("Levels/LV 1").Open()))
            text.Write(Convert.ToBase64String(compressed.ToArray()));

        using var platform = new FakePhone().Boot(new(), _ => { });
        var world = new World(new Resources([pack]), seed: 1, Canvas.ReferenceSize);
        world.MakeCurrent();
        world.Provide(platform);
        (Node? Root, bool Failed) outcome = default;
        // The outcome is returned straight after this call, so the callbacks must run before it
        // returns.
        GenObjLevel(level, root => outcome.Root = root, () => outcome.Failed = true, null);
        return outcome;
    }
}
