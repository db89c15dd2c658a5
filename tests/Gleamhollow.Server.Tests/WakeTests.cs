/*
 * Measures how often listeners read by counting the lines that the listening server logs. Both
 * tests wait for the first answer where there is one, write through one server, await the outcome
 * on the other, and then compare the number of reads. The SQLite variant uses one server in both
 * roles, while the PostgreSQL variant uses two servers over one database.
 */
using static Gleamhollow.Server.Tests.Sample;

namespace Gleamhollow.Server.Tests;

/// <summary>Which listeners a write wakes, and what each woken listener reads: what listening costs the server.</summary>
/// <param name="writer">Where the writes go.</param>
/// <param name="listening">Where the listeners are; on PostgreSQL another instance, which hears of the writes by notification.</param>
public abstract class WakeTests(RunningServer writer, RunningServer listening) : IAsyncLifetime
{
    public async Task InitializeAsync()
    {
        await writer.InitializeAsync();
        // With SQLite both names hold the same object, which must not be started twice;
        // DisposeAsync makes the same distinction.
        if (listening != writer)
            await listening.InitializeAsync();
    }

    public Task DisposeAsync() => listening == writer ? writer.DisposeAsync() : Task.WhenAll(writer.DisposeAsync(), listening.DisposeAsync());

    [Fact]
    public async Task A_write_wakes_only_the_listeners_that_it_can_tell_something_new_and_each_of_them_reads_once()
    {
        // Ann connects twice, to write and to listen, and the shared secret makes both connections
        // the same player.
        var secret = Credentials.NewSecret();
        var (ann, bob) = (writer.Connect("ann", secret), writer.Connect("bob"));
        var (foxes, crows) = (await ann.FoundGuild("ann", "Foxes"), await bob.FoundGuild("bob", "Crows"));
        await ann.Set(Name(foxes), "Foxes");
        await bob.Set(Name(crows), "Crows");
        var fans = Range(0, 5).Select(fan => ListenToValue(listening.Connect($"fan{fan}"), Name(foxes))).ToArray();
        // Taking the first answers before any further write keeps the later writes from being
        // folded into the first read, which would lower the count.
        foreach (var fan in fans)
            Assert.Equal("Foxes", (await fan.Next()).Value);
        var crowFan = ListenToValue(listening.Connect("crowFan"), Name(crows));
        // Only messages from time 1000 on concern this listener. It has no first message to await,
        // as the chat is still empty.
        var chat = Inbox.OfMessages(listening.Connect("ann", secret), foxes, since: 1000);
        Assert.Equal("Crows", (await crowFan.Next()).Value);

        // None of these renames concerns the fans of the Foxes, and the message at time 5 lies
        // before the chat listener's start.
        foreach (var rename in Range(1, 3))
            await bob.Set(Name(crows), $"Crows {rename}");
        await ann.Push(Chat(foxes), Message("ann", 5));
        // Several renames may reach the listener as one event, so earlier values are skipped until
        // the last appears. If it never does, Next times out.
        while ((await crowFan.Next()).Value is not "Crows 3")
        {
        }
        // These two writes do matter. Since each fan's very next value must be the new name, an
        // extra event in between would fail here too.
        await ann.Set(Name(foxes), "Foxes 2");
        await ann.Push(Chat(foxes), Message("ann", 2000));
        foreach (var fan in fans)
            Assert.Equal("Foxes 2", (await fan.Next()).Value);
        Assert.Equal(Range(2000, 1), await chat.Times(1));

        // Each read its first answer, and then once more for the one write that concerned it.
        Assert.Equal(2 * fans.Length, Reads(Name(foxes)));
        // A third read would mean that the message at time 5 had woken the chat listener.
        Assert.Equal(2, Reads(Chat(foxes)));
    }

    [Fact]
    public async Task An_update_of_a_child_that_a_list_orders_wakes_the_listener_of_that_child_for_each_change()
    {
        // As the game asks for lives again once its last request has been answered, and follows its own request.
        var secret = Credentials.NewSecret();
        var ann = writer.Connect("ann", secret);
        var guild = await ann.FoundGuild("ann", "Foxes");
        var request = $"{Requests(guild)}/ann";
        await ann.UpdateChildren(request, new Fields { ["n"] = "ann", ["t"] = 1, ["c"] = 5 });
        var own = ListenToValue(listening.Connect("ann", secret), request);
        Assert.Equal(5L, ((Fields)(await own.Next()).Value)["c"]);

        // Each change is awaited before the next is written, so two changes cannot merge into one
        // read.
        foreach (var (time, hearts) in new[] { (2, 0L), (3, 1L) })
        {
            await ann.UpdateChildren(request, new Fields { ["t"] = time, ["c"] = hearts });
            Assert.Equal(hearts, ((Fields)(await own.Next()).Value)["c"]);
        }
        // One read for the first answer and one for each of the two updates.
        Assert.Equal(3, Reads(request));
    }

    private static string Name(string guild) => $"BaseInfoGuilds/{guild}";

    private static Inbox ListenToValue(IRealtimeDatabase database, string path)
    {
        var inbox = new Inbox();
        database.ListenForValue(path, inbox.Add, inbox.Fail);
        return inbox;
    }

    /// <summary>
    /// Depends on the exact wording of the server's log line. The word after the path keeps longer
    /// paths that begin alike out of the count.
    /// </summary>
    private int Reads(string path) => listening.LogLines.Count(line => line.StartsWith($"A listener of {path} reads", StringComparison.Ordinal));
}

public sealed class SqliteWakeTests : WakeTests
{
    /// <summary>
    /// The private constructor exists so that one new server can be passed to the base class twice.
    /// </summary>
    public SqliteWakeTests()
        : this(new RunningServer())
    {
    }

    private SqliteWakeTests(RunningServer server)
        : base(server, server)
    {
    }
}

public sealed class PostgresWakeTests : WakeTests, IClassFixture<PostgresCluster>
{
    /// <summary>
    /// The cluster is shared by the tests of this class, but xUnit constructs the class anew for
    /// each test, so each gets its own database.
    /// </summary>
    public PostgresWakeTests(PostgresCluster cluster)
        : this(cluster.NewDatabase())
    {
    }

    private PostgresWakeTests(string database)
        : base(new RunningServer("--postgres", database), new RunningServer("--postgres", database))
    {
    }
}
