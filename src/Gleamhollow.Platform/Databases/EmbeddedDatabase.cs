/*
 * Serves the realtime tree and the document collections from one SqliteStore, which both share.
 * Reads and writes go straight to SqlTree or SqlDocuments. When the store reports a change, every
 * registered listener polls the tree from its own Watch, which records how far it has got, and
 * passes new nodes to its callback.
 */
namespace Gleamhollow.Platform.Databases;

/// <summary>Both databases in a SQLite file of the player's own. Nothing is opened before the first call.</summary>
public sealed class EmbeddedDatabase : IRealtimeDatabase, IDisposable
{
    public const string FileName = "online.db";

    private readonly SqliteStore store;
    private readonly SqlTree tree;
    private readonly Completions completions;
    private readonly List<Listener> listeners = [];

    /// <param name="path">The file; null keeps the data in memory.</param>
    /// <param name="completions">Takes a new listener's first read off the game's thread.</param>
    public EmbeddedDatabase(string? path, Completions completions, Func<DateTime> utcNow, PlatformLog? log = null)
    {
        this.completions = completions;
        store = new SqliteStore(path, onSetAside: message => log?.Invoke(message)) { OnChanged = _ => CatchUpListeners() };
        tree = new SqlTree(store);
        Documents = new SqlDocuments(store, utcNow);
    }

    public IDocumentDatabase Documents { get; }

    public Task<object?> Read(string path) => tree.Read(path);

    public Task<IReadOnlyList<RealtimeSnapshot>> ReadChildren(string path, ChildQuery query) => tree.ReadChildren(path, query);

    public Task Set(string path, object value) => tree.Set(path, value);

    public Task Push(string path, object value) => tree.Push(path, value);

    public Task UpdateChildren(string path, IReadOnlyDictionary<string, object> children) => tree.UpdateChildren(path, children);

    public IDisposable ListenForChildren(string path, ChildQuery query, Action<RealtimeSnapshot> onAdded, Action<Exception> onError) =>
        Start(new Listener(this, new Watch(path, query), onAdded, onError));

    public IDisposable ListenForValue(string path, Action<RealtimeSnapshot> onChanged, Action<Exception> onError) =>
        Start(new Listener(this, new Watch(path), onChanged, onError));

    public void Dispose() => store.Dispose();

    private Listener Start(Listener listener)
    {
        lock (listeners)
            listeners.Add(listener);
        // The listener is registered before its first read, so a write that lands in between still
        // reaches it.
        completions.Run(listener.CatchUp, onDone: () => { }, listener.OnError);
        return listener;
    }

    private Task CatchUpListeners()
    {
        Listener[] current;
        // Copied so that the lock is not held while listeners poll, and callbacks may add or
        // remove listeners meanwhile.
        lock (listeners)
            current = [.. listeners];
        return Task.WhenAll(current.Select(listener => listener.CatchUp()));
    }

    private sealed class Listener(EmbeddedDatabase owner, Watch watch, Action<RealtimeSnapshot> onNode, Action<Exception> onError)
        : IDisposable
    {
        private readonly SemaphoreSlim turn = new(1);

        public Action<Exception> OnError => onError;

        public async Task CatchUp()
        {
            // The first read and a change may overlap. Without turns, both would poll from the
            // same watch and deliver the same nodes twice.
            await turn.WaitAsync();
            try
            {
                WatchResult result;
                // Polls again from the advanced watch until a poll brings no nodes; if the first
                // brings some and the second none, it ends after two.
                do
                {
                    result = await owner.tree.Poll(watch);
                    watch = result.Deliver(watch, onNode);
                }
                while (result.Nodes.Count > 0);
            }
            catch (DatabaseException error)
            {
                // A failed poll leaves the watch where it was, so the next catch-up resumes there.
                // Other exceptions leave through the task, which for the first read also ends in
                // OnError.
                onError(error);
            }
            finally
            {
                turn.Release();
            }
        }

        public void Dispose()
        {
            lock (owner.listeners)
                owner.listeners.Remove(this);
        }
    }
}
