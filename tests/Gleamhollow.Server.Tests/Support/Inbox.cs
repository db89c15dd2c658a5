/*
 * Turns listener callbacks into results that a test can await: values and errors go into two
 * separate channels and come out in arrival order, one per call. A wait that gets nothing within
 * the shared time limit throws, so a missing event fails the test and does not hang it.
 */
using System.Threading.Channels;

namespace Gleamhollow.Server.Tests;

/// <summary>Collects what a listener is given, for a test to await.</summary>
public sealed class Inbox
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Channel<RealtimeSnapshot> nodes = Channel.CreateUnbounded<RealtimeSnapshot>();
    private readonly Channel<Exception> errors = Channel.CreateUnbounded<Exception>();

    public static Inbox OfMessages(IRealtimeDatabase database, string guild, long since = 0, int last = 20)
    {
        var inbox = new Inbox();
        database.ListenForChildren(Sample.Chat(guild), new ChildQuery("t", since, LimitToLast: last), inbox.Add, inbox.Fail);
        return inbox;
    }

    public void Add(RealtimeSnapshot node) => nodes.Writer.TryWrite(node);

    /// <summary>
    /// An error does not end a pending wait for a value; it stays queued until NextError asks for
    /// it.
    /// </summary>
    public void Fail(Exception error) => errors.Writer.TryWrite(error);

    public Task<RealtimeSnapshot> Next() => nodes.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    /// <summary>The "t" of each of the next messages.</summary>
    public async Task<long[]> Times(int count)
    {
        var times = new long[count];
        for (var i = 0; i < count; i++)
            times[i] = (long)((Fields)(await Next()).Value)["t"];
        return times;
    }

    public async Task<DatabaseError> NextError() =>
        Assert.IsType<DatabaseException>(await errors.Reader.ReadAsync().AsTask().WaitAsync(Patience)).Error;
}
