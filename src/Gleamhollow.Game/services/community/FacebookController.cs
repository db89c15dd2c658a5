/*
 * Brings up the social network's service through Init, and offers a login that writes the user and
 * the granted permissions to the log.
 */
using Gleamhollow.Platform;

namespace RusvekMobileAds;

/// <summary>Starts the social network's service. Only a developer key reaches the login, and nothing uses its result.</summary>
public sealed class FacebookController : Component
{
    private static ISocialServices Social => Phone.Services.Social;

    public void Init()
    {
        if (!Social.IsNetworkInitialized)
            Social.InitializeNetwork();
        // Asked again because the attempt above may have failed; ActivateApp must run only on an
        // initialised network, including one that was already up before this call.
        if (Social.IsNetworkInitialized)
            Social.ActivateApp();
        else
            Log.Info("The social network's service failed to initialise.");
    }

    public void Login()
    {
        Log.Info("Starting the social login.");
        // A null result is taken as a cancelled login and ends the method before the user is read.
        if (Social.LogIn(["public_profile", "email"]) is not { } login)
        {
            Log.Info("User cancelled login");
            return;
        }
        Log.Info(login.UserId);
        foreach (var permission in login.Permissions)
            Log.Info(permission);
    }
}
