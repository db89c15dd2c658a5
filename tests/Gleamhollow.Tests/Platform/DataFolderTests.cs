/*
 * Checks what becomes of saved state across restarts, a second running copy, damaged files, a full
 * disk and a slow one. Tests of whole runs start the platform services over one temporary folder,
 * and xunit makes a new instance of the class for each test, so no test sees another's folder or
 * log. Other tests put the save layer over a store in memory or one that holds its writes, so that
 * a failing or waiting disk can be driven by hand. The order of writes, flushes and direct file
 * access matters throughout, because a save may land later than the call that made it.
 */
using System.Text;
using Gleamhollow.Platform;

namespace Gleamhollow.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Every call opens the same folder. A call after the last services were disposed therefore
    /// plays the next run of the game, and a call before that plays a second copy.
    /// </summary>
    private PlatformServices Start() => PlatformServices.Create(new AppSettings { DataDir = folder.Path }, new Completions(), log.Add);

    [Fact]
    public void PreferencesAndDeviceIdOutlastTheRun()
    {
        string id;
        // The block must end before the second start, since the folder admits one copy at a time.
        // Nothing is flushed by hand, so disposal alone has to bring the values to disk.
        using (var first = Start())
        {
            id = first.Device.Id;
            first.Preferences.SetInt("int", -3);
            first.Preferences.SetFloat("float", 45);
            first.Preferences.SetString("01/09/2022 00:00:00", "Tết 🦋");
        }

        using var second = Start();
        var prefs = second.Preferences;
        Assert.Equal((-3, 45f, "Tết 🦋"), (prefs.GetInt("int"), prefs.GetFloat("float"), prefs.GetString("01/09/2022 00:00:00")));
        // The key holds a float, so asking for an int gives the caller's default of 7 and not 45.
        Assert.Equal(7, prefs.GetInt("float", 7));
        Assert.Equal(id, second.Device.Id);
    }

    [Fact]
    public void ASecondCopyIsKeptOutUntilTheFirstCloses()
    {
        using (Start())
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Start).Message);

        // Succeeds only if the first copy gave up its hold on closing and the refused one kept
        // none.
        Start().Dispose();
    }

    [Fact]
    public void AFolderThatTakesNoNewFileIsRefusedThoughItsOldLockOpens()
    {
        Start().Dispose();
        // Permissions do not hold back every user, so a folder in the probe's place stands in for a folder that takes no file.
        Directory.CreateDirectory(folder[DataFolderLock.ProbeName]);

        Assert.StartsWith($"Cannot use the data folder {folder.Path}:", Assert.Throws<DataFolderException>(Start).Message);
        // With the obstacle gone the folder must open again, so the refused start may not leave it
        // held.
        Directory.Delete(folder[DataFolderLock.ProbeName]);
        Start().Dispose();
    }

    [Fact]
    public void DamagedFilesAreSetAsideAndTheLastGoodCopyServes()
    {
        // The disk is damaged behind the game's back, so each save is flushed to it first.
        using var platform = Start();
        platform.Saves.Write("Level.txt", "41");
        platform.Saves.Flush();
        // The second write pushes the first into the copy: after the flush the file holds 42 and
        // its .bak holds 41.
        platform.Saves.Write("Level.txt", "42");
        platform.Saves.Flush();

        File.WriteAllText(folder["Level.txt"], "noise");
        // "noise" does not parse, so the load falls back to the .bak and gives 41; the newer 42 is
        // lost.
        Assert.Equal(41, platform.Saves.Load("Level.txt", int.Parse));
        // Whatever the load put right has to be on disk before the test overwrites the same files,
        // or a late write could undo the new damage.
        platform.Saves.Flush();

        File.WriteAllText(folder["Level.txt"], "more noise");
        File.WriteAllText(folder["Level.txt.bak"], "noise too");
        // Now neither the file nor its copy parses, which leaves the default of int.
        Assert.Equal(0, platform.Saves.Load("Level.txt", int.Parse));

        // The first load set aside "noise", the second "more noise" and "noise too". The texts are
        // sorted because the order in which files are listed is not promised.
        Assert.Equal(["more noise", "noise", "noise too"], Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText).Order());
        Assert.Equal(3, log.Count(line => line.Contains("set aside")));
    }

    /// <summary>
    /// Empty, cut short, and well-formed JSON with a list where a value belongs: parsing alone is
    /// not enough to call the file good.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 6")]
    [InlineData("{\"coins\": [6]}")]
    public void DamagedPreferencesFallBackToTheCopyBefore(string damage)
    {
        using (var first = Start())
        {
            first.Preferences.SetInt("coins", 5);
            // Makes 5 a save of its own. Without it 5 and 6 could land as one write, and the copy
            // before would not hold 5.
            first.Flush();
            first.Preferences.SetInt("coins", 6);
        }
        File.WriteAllText(folder[Preferences.FileName], damage);

        using var second = Start();
        Assert.Equal(5, second.Preferences.GetInt("coins"));
    }

    [Fact]
    public void OneDamagedPreferenceIsSetAsideAndTheOthersStay()
    {
        // Three cases in one file: "streak" is bad but has a good copy in the .bak, "stars" is bad
        // and has none, and "other" is good.
        File.WriteAllText(folder[Preferences.FileName], """{"streak": "x", "stars": "y", "other": 1}""");
        File.WriteAllText(folder[Preferences.FileName + ".bak"], """{"streak": "2"}""");
        using var platform = Start();
        var prefs = platform.Preferences;

        Assert.True(prefs.TryLoad("streak", int.Parse, out var streak));
        Assert.False(prefs.TryLoad("stars", int.Parse, out _));
        // "streak" comes back as 2 with its bad text kept under a new key, "stars" is gone, and
        // "other" is untouched.
        Assert.Equal((2, "x", false, 1), (streak, prefs.GetString("streak.damaged-1"), prefs.HasKey("stars"), prefs.GetInt("other")));
    }

    [Fact]
    public void AFullDiskIsLoggedOnceAndSavingResumes()
    {
        var disk = new MemoryFileStore();
        using var saves = new SaveFiles(disk, log.Add);
        saves.Write("Level.txt", "1");

        disk.IsFull = true;
        saves.Write("Level.txt", "2");
        saves.Write("Level.txt", "3");
        // The disk still has the last text that landed, while reads already answer with the newest
        // one, which waits in memory.
        Assert.Equal(("1", "3"), (Encoding.UTF8.GetString(disk.Read("Level.txt")!), saves.Read("Level.txt")));
        Assert.Single(log);

        disk.IsFull = false;
        // The flush tries the waiting text again, with no new write needed to start it.
        saves.Flush();
        Assert.Equal("3", Encoding.UTF8.GetString(disk.Read("Level.txt")!));
    }

    [Fact]
    public void WrittenBehindAHeldDiskSavesAreReadFromMemoryUntilTheyLand()
    {
        var disk = new HeldDisk();
        using var saves = new SaveFiles(disk, log.Add, writeBehind: true);
        // Written straight to the contents, past the gate, so that there is something on disk to
        // delete.
        disk.Contents.Write("Old.txt", "o"u8.ToArray());

        saves.Write("Level.txt", "1");
        saves.Write("Level.txt", "2");
        saves.Together(() =>
        {
            saves.Write("A.txt", "a");
            saves.Write("B.txt", "b");
        });
        Assert.True(saves.Delete("Old.txt"));

        Assert.Equal(("2", true, false), (saves.Read("Level.txt"), saves.Exists("A.txt"), saves.Exists("Old.txt")));
        // Proves that the answers above came from memory: neither a write nor the deletion has
        // passed the gate yet.
        Assert.Equal(["Old.txt"], disk.Contents.List());

        // The gate has to open before the flush, which waits for the held writes.
        disk.Open.Set();
        saves.Flush();
        Assert.Equal(["A.txt", "B.txt", "Level.txt"], disk.Contents.List().Where(name => !name.EndsWith(".bak", StringComparison.Ordinal)));
        Assert.Equal("2", Encoding.UTF8.GetString(disk.Contents.Read("Level.txt")!));
        Assert.Empty(log);
    }

    /// <summary>Takes no write until it is opened, as a disk busy with something else.</summary>
    private sealed class HeldDisk : IFileStore
    {
        public MemoryFileStore Contents { get; } = new();
        public ManualResetEventSlim Open { get; } = new();

        public bool Exists(string name) => Contents.Exists(name);
        public byte[]? Read(string name) => Contents.Read(name);
        public IReadOnlyList<string> List() => Contents.List();
        public string PathOf(string name) => Contents.PathOf(name);
        public void Move(string name, string newName) => Contents.Move(name, newName);

        public void Write(string name, byte[] content, string? keepOldAs = null)
        {
            // The limit keeps a failing test from hanging: after 30 seconds the write goes ahead
            // even if the gate is still shut.
            Open.Wait(TimeSpan.FromSeconds(30));
            Contents.Write(name, content, keepOldAs);
        }

        public void Delete(string name)
        {
            Open.Wait(TimeSpan.FromSeconds(30));
            Contents.Delete(name);
        }
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/outside.txt")]
    public void NoNameLeadsOutOfTheFolder(string name) =>
        Assert.Throws<ArgumentException>(() => new DiskFileStore(folder.Path).Write(name, [1]));

    [Fact]
    public void TheAnalyticsFileStaysWithinItsLimit()
    {
        // Each event takes over 40 bytes, so a hundred come to more than 4000 and must overflow
        // the limit of 1000. The block closes the file before its size is read.
        using (var analytics = new FileAnalytics(folder["events"], new HandSetClock(), log.Add, sizeLimit: 1000))
            for (var level = 1L; level <= 100; level++)
                analytics.Send("level_win", new AnalyticsParameter("level", level));

        // Covers every file in the folder, so moving old events to another file does not escape
        // the limit, and an empty file fails too.
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        Assert.EndsWith("""name":"level_win","parameters":{"level":100}}""", File.ReadLines(folder["events"]).Last());
    }
}
