/*
 * Turns each database call into one request through a shared ServerConnection, with the arguments
 * packed in one of the records beside Wire, and unpacks the result for the caller. Live listeners
 * work differently: Start gives each a ServerListener that loops in the background until its
 * Subscription or the whole client is disposed. They register and sign through the same
 * connection, so requests and listeners act as the same player.
 */
namespace Gleamhollow.Platform.Databases;

/// <summary>Both databases and the remote configuration, as the server shares them among all players.</summary>
/// <param name="identify">Asked on first use, off the game's thread.</param>
/// <param name="timeout">How long a request may take; eight seconds unless given.</param>
public sealed class ServerClient(Uri address, Func<Credentials> identify, TimeSpan? timeout = null)
    : IDocumentDatabase, IRealtimeDatabase, IRemoteConfigSource, IDisposable
{
    private readonly ServerConnection server = new(address, identify, timeout ?? TimeSpan.FromSeconds(8));
    private readonly CancellationTokenSource closing = new();

    /// <summary>
    /// Get sends no Authorization header, so this works before the installation is registered. An
    /// answer without a result becomes an empty map, not null.
    /// </summary>
    public async Task<IReadOnlyDictionary<string, string>> FetchAsync() => await server.Get<Dictionary<string, string>>(Wire.Config) ?? [];

    public Task<DocumentSnapshot?> Get(string collection, string id) =>
        server.Call<DocumentSnapshot>(Wire.GetDocument, new DocumentAddress(collection, id));

    /// <summary>
    /// The id is chosen by the server, so it is checked here before the caller can build paths from
    /// it.
    /// </summary>
    public async Task<string> Add(string collection, IReadOnlyDictionary<string, object> fields) =>
        DatabaseIds.Checked(await server.Call<string>(Wire.AddDocument, new NewDocument(collection, fields)));

    public Task Merge(string collection, string id, IReadOnlyDictionary<string, object> fields) =>
        server.Call<object>(Wire.MergeDocument, new DocumentWrite(collection, id, fields));

    public Task Update(string collection, string id, IReadOnlyDictionary<string, object> fields) =>
        server.Call<object>(Wire.UpdateDocument, new DocumentWrite(collection, id, fields));

    public async Task<IReadOnlyList<DocumentSnapshot>> Query(DocumentQuery query) =>
        await server.Call<DocumentSnapshot[]>(Wire.QueryDocuments, query) ?? [];

    public Task<object?> Read(string path) => server.Call<object>(Wire.ReadNode, new NodeAddress(path));

    public async Task<IReadOnlyList<RealtimeSnapshot>> ReadChildren(string path, ChildQuery query) =>
        await server.Call<RealtimeSnapshot[]>(Wire.ReadChildren, new ChildrenRead(path, query)) ?? [];

    public Task Set(string path, object value) => server.Call<object>(Wire.SetNode, new NodeWrite(path, value));

    public Task Push(string path, object value) => server.Call<object>(Wire.PushNode, new NodeWrite(path, value));

    public Task UpdateChildren(string path, IReadOnlyDictionary<string, object> children) =>
        server.Call<object>(Wire.UpdateNode, new ChildrenWrite(path, children));

    public IDisposable ListenForChildren(string path, ChildQuery query, Action<RealtimeSnapshot> onAdded, Action<Exception> onError) =>
        Start(new ServerListener(server, new Watch(path, query), onAdded, onError));

    public IDisposable ListenForValue(string path, Action<RealtimeSnapshot> onChanged, Action<Exception> onError) =>
        Start(new ServerListener(server, new Watch(path), onChanged, onError));

    public void Dispose()
    {
        // Cancelled before the connection goes: a loop that met the disposed HTTP client with its
        // token still live would report a lost connection through onError.
        closing.Cancel();
        server.Dispose();
    }

    private Subscription Start(ServerListener listener)
    {
        // Linked, so that either the subscription or the client's own Dispose ends the loop. After
        // Dispose the token starts out cancelled, and Run returns without connecting.
        var stop = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        // On the thread pool, because registering may first have to make and store the secret. A
        // refusal or outage reaches the caller only through onError, called from there.
        _ = Task.Run(() => listener.Run(stop.Token));
        return new Subscription(stop);
    }

    private sealed class Subscription(CancellationTokenSource stop) : IDisposable
    {
        /// <summary>
        /// Returns without waiting for the loop, so a callback that is already running may still
        /// finish afterwards.
        /// </summary>
        public void Dispose() => _ = stop.CancelAsync();
    }
}
