using Gleamhollow.Platform;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Harness;

/// <summary>The real embedded databases, behind a switch that makes every call fail as it does with the server away.</summary>
/// <param name="path">The database file; null keeps the data in memory.</param>
public sealed class SwitchedDatabases(TimeProvider clock, Func<bool> isOnline, string? path = null) : IDocumentDatabase, IRealtimeDatabase
{
    /// <summary>The data itself, for staging and checking: the switch does not apply to it.</summary>
    public EmbeddedDatabase Store { get; } = new(path, new Completions(inline: true), () => clock.GetUtcNow().UtcDateTime);

    /// <summary>Fails the calls although the device is online.</summary>
    public bool IsAway { get; set; }

    public List<DocumentQuery> Queries { get; } = [];

    private EmbeddedDatabase Reached =>
        isOnline() && !IsAway ? Store : throw new DatabaseException(DatabaseError.Unavailable, "The server cannot be reached.");

    public Task<DocumentSnapshot?> Get(string collection, string id) => Reached.Documents.Get(collection, id);

    public Task<string> Add(string collection, IReadOnlyDictionary<string, object> fields) => Reached.Documents.Add(collection, fields);

    public Task Merge(string collection, string id, IReadOnlyDictionary<string, object> fields) =>
        Reached.Documents.Merge(collection, id, fields);

    public Task Update(string collection, string id, IReadOnlyDictionary<string, object> fields) =>
        Reached.Documents.Update(collection, id, fields);

    public Task<IReadOnlyList<DocumentSnapshot>> Query(DocumentQuery query)
    {
        Queries.Add(query);
        return Reached.Documents.Query(query);
    }

    public Task<object?> Read(string path) => Reached.Read(path);

    public Task<IReadOnlyList<RealtimeSnapshot>> ReadChildren(string path, ChildQuery query) => Reached.ReadChildren(path, query);

    public Task Set(string path, object value) => Reached.Set(path, value);

    public Task Push(string path, object value) => Reached.Push(path, value);

    public Task UpdateChildren(string path, IReadOnlyDictionary<string, object> children) => Reached.UpdateChildren(path, children);

    public IDisposable ListenForChildren(string path, ChildQuery query, Action<RealtimeSnapshot> onAdded, Action<Exception> onError) =>
        Store.ListenForChildren(path, query, onAdded, onError);

    public IDisposable ListenForValue(string path, Action<RealtimeSnapshot> onChanged, Action<Exception> onError) =>
        Store.ListenForValue(path, onChanged, onError);
}
