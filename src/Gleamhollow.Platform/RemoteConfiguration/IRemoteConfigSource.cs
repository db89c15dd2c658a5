namespace Gleamhollow.Platform;

/// <summary>Where remote values come from. Called off the game's thread; a failure is an exception.</summary>
public interface IRemoteConfigSource
{
    /// <summary>Asking costs nothing, so earlier answers are never reused.</summary>
    bool IsLocal => false;

    Task<IReadOnlyDictionary<string, string>> FetchAsync();
}
