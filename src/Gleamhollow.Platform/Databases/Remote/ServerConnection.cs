/*
 * Sends requests as JSON and unpacks the Answer or Refusal that comes back. Call, Get and Register
 * all meet in Send, and Call adds one registration and a second try when the server does not know
 * the player. The HTTP client and the credentials are made on first use and then kept.
 * ServerListener borrows Register, Locate and Authorization for the live connection that it opens
 * itself.
 */
using System.Text.Json;

namespace Gleamhollow.Platform.Databases;

/// <summary>Requests to the server: signed, bounded in time and size, and failing only with <see cref="DatabaseException"/>.</summary>
/// <param name="identify">Asked on first use, off the game's thread: it may have to make and store the secret.</param>
internal sealed class ServerConnection(Uri address, Func<Credentials> identify, TimeSpan timeout) : IDisposable
{
    /// <summary>
    /// 8 × 1,048,576 = 8,388,608 bytes. A longer answer makes SendAsync throw, which Send reports
    /// as Unavailable.
    /// </summary>
    private const int MaxAnswerBytes = 8 << 20;

    private readonly Lock identifying = new();
    private readonly Lazy<HttpClient> http = new(() => new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxAnswerBytes });
    private Credentials? credentials;

    public TimeSpan Timeout => timeout;

    public string Authorization
    {
        get
        {
            // Without the lock, two first requests at once could both call identify and make two
            // different secrets. If identify throws, nothing is kept and the next use asks again.
            lock (identifying)
                return (credentials ??= identify()).Header;
        }
    }

    /// <summary>
    /// Keeps any path in the address: one ending in /game or in /game/ gives /game/v1/config for
    /// the config route.
    /// </summary>
    public Uri Locate(string route) => new($"{address.AbsoluteUri.TrimEnd('/')}/{route}");

    /// <summary>Makes this installation known to the server. Doing so again changes nothing.</summary>
    public Task Register() => Send<object>(HttpMethod.Post, Wire.Register, null);

    public Task<T?> Get<T>(string route) => Send<T>(HttpMethod.Get, route, null);

    public async Task<T?> Call<T>(string route, object request)
    {
        try
        {
            return await Send<T>(HttpMethod.Post, route, request);
        }
        catch (DatabaseException refused) when (refused.Error == DatabaseError.Unauthenticated)
        {
            // Registers and tries just once more; a second refusal goes to the caller. Send builds
            // a new message each time, since an HttpRequestMessage cannot be sent twice.
            await Register();
            return await Send<T>(HttpMethod.Post, route, request);
        }
    }

    public void Dispose()
    {
        // Reading Value unasked would create a client only to dispose it.
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    private async Task<T?> Send<T>(HttpMethod method, string route, object? body)
    {
        try
        {
            using var request = new HttpRequestMessage(method, Locate(route));
            if (method == HttpMethod.Post)
                request.Headers.TryAddWithoutValidation("Authorization", Authorization);
            if (body is not null)
                request.Content = new StringContent(JsonSerializer.Serialize(body, body.GetType(), Wire.Json), null, "application/json");

            using var response = await http.Value.SendAsync(request);
            var answer = await response.Content.ReadAsByteArrayAsync();
            if (response.IsSuccessStatusCode)
                return (Wire.FromJson<Answer<T>>(answer) ?? throw new JsonException()).Result;
            var refusal = Wire.FromJson<Refusal>(answer) ?? throw new JsonException();
            // Keeps the server's own error code, which the filter in Call tests for
            // Unauthenticated.
            throw new DatabaseException(refusal.Error, refusal.Message);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException or IOException)
        {
            // A timeout arrives here as OperationCanceledException, and an unreadable answer as
            // JsonException.
            throw new DatabaseException(DatabaseError.Unavailable, "The server cannot be reached.", error);
        }
    }
}
