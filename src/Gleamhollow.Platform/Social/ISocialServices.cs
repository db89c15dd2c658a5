namespace Gleamhollow.Platform;

/// <summary>Push messages and the social network.</summary>
public interface ISocialServices
{
    bool IsNetworkInitialized { get; }

    void ListenForPush(Action<PushMessage> onMessage);

    void InitializeNetwork();

    void ActivateApp();

    /// <summary>Null when the user did not log in.</summary>
    SocialLogin? LogIn(IReadOnlyList<string> permissions);
}

public sealed record PushMessage(
    string From, string? Title, string? Body, string? Channel, string? Link, IReadOnlyDictionary<string, string> Data);

public sealed record SocialLogin(string UserId, IReadOnlyList<string> Permissions);

/// <summary>A desktop's answer: no message ever comes, and nobody can log in.</summary>
public sealed class NoSocialServices(PlatformLog log) : ISocialServices
{
    public bool IsNetworkInitialized { get; private set; }

    public void ListenForPush(Action<PushMessage> onMessage) { }

    public void InitializeNetwork() => IsNetworkInitialized = true;

    public void ActivateApp() { }

    public SocialLogin? LogIn(IReadOnlyList<string> permissions)
    {
        log("There is no social login on this device.");
        return null;
    }
}
