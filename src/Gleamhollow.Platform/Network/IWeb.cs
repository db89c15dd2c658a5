using System.Text;

namespace Gleamhollow.Platform;

public interface IWeb
{
    const int DefaultSizeLimit = 4 << 20;

    /// <summary>Whether the device has a network at all. Cheap enough for every frame.</summary>
    bool HasNetwork { get; }

    /// <summary>Fetches an http(s) address. The callback always follows, on the game's thread, in a later frame.</summary>
    /// <param name="sizeLimit">A longer body is a failure; with 0 only the headers are read.</param>
    void Get(string address, Action<WebReply> onDone, int sizeLimit = DefaultSizeLimit);

    /// <summary>Looks a host name up, blocking for two seconds at most.</summary>
    /// <exception cref="System.Net.Sockets.SocketException">The name did not resolve.</exception>
    void Resolve(string hostName);
}

/// <param name="Error">Why the request failed; null for a success.</param>
/// <param name="Date">The "date" header, whatever the status; null when there is none or it does not parse.</param>
public sealed record WebReply(string? Error, byte[] Body, DateTimeOffset? Date = null)
{
    public bool Succeeded => Error == null;

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failure(string error, DateTimeOffset? date = null) => new(error, [], date);
}
