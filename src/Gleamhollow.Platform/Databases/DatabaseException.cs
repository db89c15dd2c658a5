namespace Gleamhollow.Platform.Databases;

/// <summary>Why a call failed. Each value is the HTTP status that the server answers with.</summary>
public enum DatabaseError
{
    Malformed = 400,
    Unauthenticated = 401,
    Forbidden = 403,
    NotFound = 404,
    TooLarge = 413,
    TooManyRequests = 429,
    Unavailable = 503,
}

public sealed class DatabaseException(DatabaseError error, string message, Exception? cause = null) : Exception(message, cause)
{
    public DatabaseError Error { get; } = error;

    internal static DatabaseException Malformed(string message) => new(DatabaseError.Malformed, message);
}
