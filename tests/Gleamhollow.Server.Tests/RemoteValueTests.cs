/*
 * Checks how values kept as files in the server's config folder reach a client: all of them
 * through a fetch, and the version also as a realtime node that can be watched. The same tests run
 * on a server over SQLite and one over PostgreSQL, started anew for each test.
 */
using static Gleamhollow.Server.Tests.Sample;

namespace Gleamhollow.Server.Tests;

/// <summary>The remote values and their version, as the server hands them out.</summary>
public abstract class RemoteValueTests(RunningServer server) : IAsyncLifetime
{
    public Task InitializeAsync() => server.InitializeAsync();

    public Task DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task Only_files_named_for_a_key_are_values_and_each_other_file_is_reported_once()
    {
        server.SetRemoteValue("Version_Android", "7");
        server.SetRemoteValue("timeRequestRank", "60");
        string[] strays = ["Version_Android.txt~", ".txt", ".Version_Android.txt.swp", "Version_Android.txt.bak", "timeRequestRank.json", "a b.txt"];
        // The strays hold "3", a number no real value has, so one taken for a value would change
        // the fetched result.
        foreach (var stray in strays)
            File.WriteAllText(Path.Combine(server.Folder, "config", stray), "3");
        var ann = server.Connect("ann");

        // The second fetch would log each stray again if it were reported every time.
        foreach (var _ in Range(0, 2))
            Assert.Equal(new Dictionary<string, string> { ["Version_Android"] = "7", ["timeRequestRank"] = "60" }, await ann.FetchAsync());
        // A fetch gives the version as text, the node gives it as a number.
        Assert.Equal(7L, await ann.Read(VersionNode));
        foreach (var stray in strays)
            Assert.Single(server.LogLines, line => line.Contains(Path.Combine("config", stray) + " is no remote value"));
    }

    [Fact]
    public async Task A_listener_of_the_version_hears_it_and_then_each_new_one()
    {
        server.SetRemoteValue("Version_Android", "7");
        var inbox = new Inbox();
        using var listener = server.Connect("ann").ListenForValue(VersionNode, inbox.Add, inbox.Fail);
        // The 7 must have arrived before the file changes, or the listener might start with 8.
        Assert.Equal(new RealtimeSnapshot(VersionNode, 7L), await inbox.Next());

        server.SetRemoteValue("Version_Android", "8");
        Assert.Equal(new RealtimeSnapshot(VersionNode, 8L), await inbox.Next());
    }
}

public sealed class SqliteRemoteValueTests() : RemoteValueTests(new RunningServer());

public sealed class PostgresRemoteValueTests(PostgresCluster cluster)
    : RemoteValueTests(new RunningServer("--postgres", cluster.NewDatabase())), IClassFixture<PostgresCluster>;
