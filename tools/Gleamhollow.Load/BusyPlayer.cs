using System.Diagnostics;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Load;

/// <summary>One client of the crowd. It remembers which writes the server acknowledged, and afterwards looks for each.</summary>
internal sealed class BusyPlayer
{
    private readonly string id;
    private readonly ServerClient client;
    private readonly HashSet<long> messages = [];
    private string chat = "";
    private long levelsGained;
    private long lastMessage;

    public BusyPlayer(string id, Uri address)
    {
        this.id = id;
        client = new ServerClient(address, () => new Credentials(id, Credentials.NewSecret()));
    }

    /// <summary>How long each successful request took.</summary>
    public List<double> Milliseconds { get; } = [];

    public long FailedRequests { get; private set; }

    public long AcknowledgedWrites => levelsGained + messages.Count;

    /// <summary>Founds a guild as the game does, with its host's member document, which names them in its chat.</summary>
    public async Task FoundGuild()
    {
        var guild = await client.Add("Guilds", new Dictionary<string, object> { ["hostID"] = id, ["memberCount"] = FieldValue.Increment(1) });
        await client.Merge($"Guilds/{guild}/Members", id, new Dictionary<string, object> { ["userID"] = id, ["userName"] = id });
        chat = $"Guilds/{guild}/Messages";
    }

    public async Task Play(CancellationToken end)
    {
        var upload = new Dictionary<string, object> { ["level"] = FieldValue.Increment(1), ["levelPassDate"] = FieldValue.ServerTimestamp };
        while (!end.IsCancellationRequested)
        {
            if (await Try(() => client.Merge("Users", id, upload)))
                levelsGained++;
            if (await Try(() => client.Push(chat, new Dictionary<string, object> { ["i"] = id, ["t"] = ++lastMessage, ["m"] = "Hello!" })))
                messages.Add(lastMessage);
            await Try(() => client.Query(PageCost.FirstPage));
        }
    }

    public async Task<long> CountLostWrites()
    {
        var missing = new HashSet<long>(messages);
        for (long first = 1; first <= lastMessage; first += ChildQuery.MaxLimit)
        {
            var stored = await client.ReadChildren(chat, new ChildQuery("t", first, first + ChildQuery.MaxLimit - 1));
            missing.ExceptWith(stored.Select(message => (long)((IReadOnlyDictionary<string, object>)message.Value)["t"]));
        }

        // A write whose answer the kill cut off may have landed all the same, so the level may be higher, but never lower.
        var level = (await client.Get("Users", id))?.Fields["level"] as long? ?? 0;
        return missing.Count + Math.Max(0, levelsGained - level);
    }

    private async Task<bool> Try(Func<Task> request)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            await request();
            Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            return true;
        }
        catch (DatabaseException error) when (error.Error == DatabaseError.Unavailable)
        {
            FailedRequests++;
            await Task.Delay(TimeSpan.FromSeconds(0.25));
            return false;
        }
    }
}
