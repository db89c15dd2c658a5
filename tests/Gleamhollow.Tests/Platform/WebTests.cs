/*
 * Checks the web client against a real local server, with success, failure and the date header of
 * its answers. Each request gets a client of its own, and its reply is collected by draining the
 * completions.
 */
using System.Net.Sockets;
using Gleamhollow.Platform;

namespace Gleamhollow.Tests;

public sealed class WebTests : IDisposable
{
    private readonly LoopbackSite site = new() { Date = "Fri, 18 Dec 2026 01:23:14 GMT", Files = { ["/five"] = "hello"u8.ToArray() } };

    public void Dispose() => site.Dispose();

    private static WebReply Get(string address, int sizeLimit = IWeb.DefaultSizeLimit)
    {
        var completions = new Completions(inline: true);
        using var web = new HttpWeb(completions);
        var replies = new List<WebReply>();
        web.Get(address, replies.Add, sizeLimit);
        // The reply is handed over here, not by the request itself, and the assertion after it
        // demands exactly one.
        completions.Drain(action => action());
        return Assert.Single(replies);
    }

    [Fact]
    public void TheDateArrivesWhateverTheStatus()
    {
        var (found, missing) = (Get(site.Address + "/five"), Get(site.Address + "/none"));

        Assert.Equal((true, "hello", false), (found.Succeeded, found.Text, missing.Succeeded));
        Assert.All([found, missing], reply => Assert.Equal(new DateTimeOffset(2026, 12, 18, 1, 23, 14, TimeSpan.Zero), reply.Date));
    }

    [Fact]
    public void TooLongABodyAnotherSchemeAndAClosedPortAreFailures()
    {
        // "hello" is 5 bytes, one more than allowed.
        Assert.False(Get(site.Address + "/five", sizeLimit: 4).Succeeded);
        Assert.False(Get("file:///etc/hostname").Succeeded);
        // Closes the port so that the next request finds nobody listening. The class disposes the
        // site once more after the test.
        site.Dispose();
        Assert.False(Get(site.Address + "/five").Succeeded);
    }

    [Fact]
    public void ANameThatCannotResolveIsASocketError()
    {
        using var web = new HttpWeb(new Completions());

        web.Resolve(WebAddress.HostOf(site.Address));
        // A host name has at most 255 characters, so 300 cannot resolve on any network.
        Assert.Throws<SocketException>(() => web.Resolve(new string('x', 300)));
    }
}
