/*
 * Runs two servers on one PostgreSQL database and checks that chat messages sent through the first
 * reach a listener on the second, also after a connection or a server was lost. InitializeAsync
 * signs the same player in at both, founds a guild and takes message 1 from the inbox, so each
 * test starts with a live listener and sends from 2 on. One test puts a mute socket in place of a
 * server.
 */
using System.Net;
using System.Net.Sockets;
using static Gleamhollow.Server.Tests.Sample;

namespace Gleamhollow.Server.Tests;

/// <summary>Two instances on one PostgreSQL, and what happens when something between them and a player breaks.</summary>
public sealed class OutageTests : IAsyncLifetime, IClassFixture<PostgresCluster>
{
    private readonly PostgresCluster cluster;
    private readonly RunningServer first;
    private readonly RunningServer second;
    private ServerClient sender = null!;
    private ServerClient listener = null!;
    private Inbox inbox = null!;
    private string guild = "";

    public OutageTests(PostgresCluster cluster)
    {
        this.cluster = cluster;
        var database = cluster.NewDatabase();
        (first, second) = (new RunningServer("--postgres", database), new RunningServer("--postgres", database));
    }

    public async Task InitializeAsync()
    {
        await Task.WhenAll(first.InitializeAsync(), second.InitializeAsync());
        // Both clients claim the same id, so they must share the secret that proves it.
        var secret = Credentials.NewSecret();
        (sender, listener) = (first.Connect("ann", secret), second.Connect("ann", secret));
        guild = await sender.FoundGuild("ann");
        await Send(1);
        inbox = Inbox.OfMessages(listener, guild);
        await inbox.Next();
    }

    public Task DisposeAsync() => Task.WhenAll(first.DisposeAsync(), second.DisposeAsync());

    [Fact]
    public async Task A_message_crosses_instances_also_when_their_notifications_were_cut()
    {
        await Send(2);
        Assert.Equal(Range(2, 1), await inbox.Times(1));

        // Ends the database sessions whose latest statement is a LISTEN. This statement starts
        // with SELECT, so it does not end its own session.
        cluster.Execute("SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE query LIKE 'LISTEN %'");
        await Send(3);
        Assert.Equal(Range(3, 1), await inbox.Times(1));
    }

    [Fact]
    public async Task With_its_server_away_calls_fail_and_a_listener_then_catches_up_without_loss_or_repeats()
    {
        await second.Stop();
        Assert.Equal(DatabaseError.Unavailable, await ErrorOf(() => listener.Get("Guilds", guild)));
        // The listener has to notice the outage before messages pile up, or the test would not
        // cover its recovery.
        Assert.Equal(DatabaseError.Unavailable, await inbox.NextError());

        // More than the listener's window of 20, and more than one batch.
        foreach (var time in Range(2, 120))
            await Send(time);
        await second.InitializeAsync();
        await Send(122);

        // The loop sent 2 to 121 and the last call 122, which makes 121 messages, each expected
        // once and in order.
        Assert.Equal(Range(2, 121), await inbox.Times(121));
    }

    [Fact]
    public async Task A_server_that_never_answers_fails_the_call_in_bounded_time()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var credentials = new Credentials("ann", Credentials.NewSecret());
        // The system accepts the connection but nobody answers, so only the client's limit of 0.2
        // seconds ends the call. WaitAsync keeps the test from hanging if it does not.
        using var client = new ServerClient(new Uri($"http://{silent.LocalEndpoint}"), () => credentials, TimeSpan.FromSeconds(0.2));

        Assert.Equal(DatabaseError.Unavailable, await ErrorOf(() => client.Get("Users", "ann").WaitAsync(Inbox.Patience)));
    }

    private Task Send(long time) => sender.Push(Chat(guild), Message("ann", time));
}
