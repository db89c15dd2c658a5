namespace Gleamhollow.Platform.Databases;

/// <summary>
/// Collections of flat documents, shared by all players. A field holds text, a whole number (read back as <see cref="long"/>), a
/// boolean or a UTC <see cref="DateTime"/>; a write may also carry a <see cref="FieldValue"/>. Every call ends in bounded time,
/// and one that is refused or cannot get through throws a <see cref="DatabaseException"/>.
/// </summary>
public interface IDocumentDatabase
{
    /// <summary>Reads one document; null when there is none.</summary>
    Task<DocumentSnapshot?> Get(string collection, string id);

    /// <summary>Adds a document under a new id, and returns the id.</summary>
    Task<string> Add(string collection, IReadOnlyDictionary<string, object> fields);

    /// <summary>Writes the fields over whatever the document holds, creating it when absent.</summary>
    Task Merge(string collection, string id, IReadOnlyDictionary<string, object> fields);

    /// <summary>Like <see cref="Merge"/>, but fails with <see cref="DatabaseError.NotFound"/> when the document is absent.</summary>
    Task Update(string collection, string id, IReadOnlyDictionary<string, object> fields);

    Task<IReadOnlyList<DocumentSnapshot>> Query(DocumentQuery query);
}

/// <summary>A document as it was read. It also serves as the cursor of the page that follows it.</summary>
public sealed record DocumentSnapshot(string Id, IReadOnlyDictionary<string, object> Fields);

/// <summary>A value that the database works out when the write lands.</summary>
public abstract record FieldValue
{
    public static FieldValue ServerTimestamp { get; } = new Now();

    public static FieldValue Increment(long amount) => new Sum(amount);

    internal sealed record Now : FieldValue;

    internal sealed record Sum(long Amount) : FieldValue;
}
