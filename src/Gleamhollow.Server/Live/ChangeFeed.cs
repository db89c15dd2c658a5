using System.Threading.Channels;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Server;

/// <summary>
/// Wakes this instance's listeners when a write has changed what they watch. It carries no data: they read that from the store.
/// A write wakes the listeners of its own node, and those of its branch's children only when it added one in their range, so a
/// write to one guild's node wakes nobody who listens elsewhere.
/// </summary>
internal sealed class ChangeFeed
{
    private readonly Dictionary<Interest, HashSet<Alarm>> alarms = [];

    public ChangeFeed(SqlStore store) => store.OnChanged = change =>
    {
        Wake(change);
        return Task.CompletedTask;
    };

    public Alarm Watch(Watch watch)
    {
        var path = SqlTree.Check(watch);
        var alarm = new Alarm(this, new(path.Branch, watch.Children is null ? path.Key : null), watch.Children);
        lock (alarms)
        {
            alarms.TryAdd(alarm.Interest, []);
            alarms[alarm.Interest].Add(alarm);
        }
        return alarm;
    }

    /// <summary>Has the listeners of one node read it again, for a value that lives outside the store.</summary>
    public void Touch(string branch, string key)
    {
        lock (alarms)
        {
            foreach (var alarm in alarms.GetValueOrDefault(new(branch, key)) ?? [])
                alarm.Force();
        }
    }

    private void Wake(NodeChange? change)
    {
        lock (alarms)
        {
            if (change is null)
            {
                foreach (var alarm in alarms.Values.SelectMany(set => set))
                    alarm.Force();
                return;
            }

            foreach (var alarm in alarms.GetValueOrDefault(new(change.Branch, change.Key)) ?? [])
                alarm.Ring(change.Revision);
            if (!change.Added || change.Place is not { } place)
                return;
            foreach (var alarm in alarms.GetValueOrDefault(new(change.Branch, null)) ?? [])
            {
                if (place >= alarm.Children!.StartAt && place <= alarm.Children.EndAt)
                    alarm.Ring(change.Revision);
            }
        }
    }

    /// <summary>A node, or with no key the children of a branch.</summary>
    internal readonly record struct Interest(string Branch, string? Key);

    /// <summary>
    /// Remembers the latest revision that concerned its listener, so that a change which lands while the listener is still
    /// reading is not slept through, and one that the listener has read already costs it nothing.
    /// </summary>
    public sealed class Alarm(ChangeFeed feed, Interest interest, ChildQuery? children) : IDisposable
    {
        private readonly Channel<bool> rings = Channel.CreateBounded<bool>(1);
        private long latest = long.MinValue;
        private int forced;

        internal Interest Interest => interest;

        internal ChildQuery? Children => children;

        public void Ring(long revision)
        {
            for (var seen = Volatile.Read(ref latest); seen < revision; seen = Volatile.Read(ref latest))
            {
                if (Interlocked.CompareExchange(ref latest, revision, seen) == seen)
                    break;
            }
            rings.Writer.TryWrite(true);
        }

        /// <summary>Rings whatever the listener has seen.</summary>
        public void Force()
        {
            Volatile.Write(ref forced, 1);
            rings.Writer.TryWrite(true);
        }

        /// <summary>Returns once something past the revision that the listener has read may have changed.</summary>
        public async Task Wait(long seen, CancellationToken stop)
        {
            while (Interlocked.Exchange(ref forced, 0) == 0 && Volatile.Read(ref latest) <= seen)
                await rings.Reader.ReadAsync(stop);
        }

        public void Dispose()
        {
            lock (feed.alarms)
            {
                if (feed.alarms[interest].Remove(this) && feed.alarms[interest].Count == 0)
                    feed.alarms.Remove(interest);
            }
        }
    }
}
