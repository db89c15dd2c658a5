using System.Threading.Channels;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Server;

/// <summary>Wakes this instance's listeners when their branch has changed. It carries no data: they read that from the store.</summary>
internal sealed class ChangeFeed
{
    private readonly Dictionary<string, HashSet<Alarm>> alarms = [];

    public ChangeFeed(SqlStore store) => store.OnChanged = Wake;

    public Alarm Watch(string branch)
    {
        var alarm = new Alarm(this, branch);
        lock (alarms)
        {
            alarms.TryAdd(branch, []);
            alarms[branch].Add(alarm);
        }
        return alarm;
    }

    private Task Wake(string? branch)
    {
        lock (alarms)
        {
            foreach (var alarm in branch is null ? alarms.Values.SelectMany(set => set) : alarms.GetValueOrDefault(branch) ?? [])
                alarm.Ring();
        }
        return Task.CompletedTask;
    }

    /// <summary>Remembers one ring, so a change that lands while its listener is still reading is not slept through.</summary>
    public sealed class Alarm(ChangeFeed feed, string branch) : IDisposable
    {
        private readonly Channel<bool> rings = Channel.CreateBounded<bool>(1);

        public void Ring() => rings.Writer.TryWrite(true);

        public async Task Wait(CancellationToken stop) => await rings.Reader.ReadAsync(stop);

        public void Dispose()
        {
            lock (feed.alarms)
            {
                if (feed.alarms[branch].Remove(this) && feed.alarms[branch].Count == 0)
                    feed.alarms.Remove(branch);
            }
        }
    }
}
