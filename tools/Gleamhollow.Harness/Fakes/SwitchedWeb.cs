/*
 * Forwards web requests to the wrapped client while the switch reports a network; offline, Get
 * still answers, through a failure posted to the completions.
 */
using System.Net.Sockets;
using Gleamhollow.Platform;

namespace Gleamhollow.Harness;

/// <summary>The real web behind a switch.</summary>
public sealed class SwitchedWeb(IWeb web, Completions completions, Func<bool> isOnline) : IWeb
{
    public bool HasNetwork => isOnline();

    public void Get(string address, Action<WebReply> onDone, int sizeLimit = IWeb.DefaultSizeLimit)
    {
        if (HasNetwork)
            web.Get(address, onDone, sizeLimit);
        else
            completions.Post(() => onDone(WebReply.Failure("The network is off.")));
    }

    public void Resolve(string hostName)
    {
        // Fails by exception, as Resolve returns nothing that could carry the failure.
        if (!HasNetwork)
            throw new SocketException((int)SocketError.NetworkDown);
        web.Resolve(hostName);
    }
}
