/*
 * Fetches web addresses in the background and looks up host names while the caller waits. Get
 * hands Fetch to the completions, which bring back its reply or turn an escaped exception into a
 * failed one. The HTTP client is created by the first valid request, shared by later ones and
 * disposed of with this object.
 */
using System.Net;
using System.Net.Sockets;

namespace Gleamhollow.Platform;

public sealed class HttpWeb(Completions completions) : IWeb, IDisposable
{
    /// <summary>
    /// The client's timeout covers a request only until its headers arrive, because Fetch asks for
    /// those first; the body then has its own, longer limit.
    /// </summary>
    private static readonly TimeSpan HeaderTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan BodyTimeout = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LookUpTimeout = TimeSpan.FromSeconds(2);

    // Most runs make no request, and should not pay for the client.
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = HeaderTimeout });

    /// <summary>A desktop always has its loopback, which is all that the default settings need.</summary>
    public bool HasNetwork => true;

    public void Get(string address, Action<WebReply> onDone, int sizeLimit = IWeb.DefaultSizeLimit) =>
        completions.Run(() => Fetch(address, sizeLimit), onDone, error => onDone(WebReply.Failure(error.Message)));

    public void Resolve(string hostName)
    {
        // These need no name server, so they return without blocking.
        if (hostName == "localhost" || IPAddress.TryParse(hostName, out _))
            return;
        try
        {
            // WaitAsync ends the wait and not the lookup itself. A name that fails to resolve
            // already throws SocketException, which passes the filter below untouched.
            Dns.GetHostAddressesAsync(hostName).WaitAsync(LookUpTimeout).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is TimeoutException or ArgumentException)
        {
            // Callers expect one exception type, so a timeout or a malformed name is reported as a
            // host not found.
            throw new SocketException((int)SocketError.HostNotFound, error.Message);
        }
    }

    public void Dispose()
    {
        // Reading Value unasked would create a client just to dispose of it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<WebReply> Fetch(string address, int sizeLimit)
    {
        if (!WebAddress.TryParse(address, out var uri))
            return WebReply.Failure("Only http and https addresses are fetched.");

        using var response = await client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead);
        var date = response.Headers.Date;
        if (!response.IsSuccessStatusCode)
            return WebReply.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", date);
        // Returns a success with an empty body, which is enough for a caller that wants only the
        // date.
        if (sizeLimit == 0)
            return new WebReply(null, [], date);

        try
        {
            using var patience = new CancellationTokenSource(BodyTimeout);
            // Buffering enforces the limit: a body longer than sizeLimit throws
            // HttpRequestException here, and the next line merely copies what was buffered.
            await response.Content.LoadIntoBufferAsync(sizeLimit, patience.Token);
            return new WebReply(null, await response.Content.ReadAsByteArrayAsync(), date);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            // The headers did arrive, so their date is kept even though the body failed.
            return WebReply.Failure(error.Message, date);
        }
    }
}
