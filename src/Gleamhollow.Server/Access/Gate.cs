/*
 * Middleware that stands in front of routing and lets a request through in a fixed order: its
 * address is counted, its credentials are registered or verified, its player is counted, and a
 * connection slot is taken. The proven player id then travels in the request's items, where
 * PlayerOf finds it. Exceptions from here or from further in become JSON refusals.
 */
using System.Text.Json;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Server;

/// <summary>What every request passes first: the rate limits and the proof of its player. It also turns failures into answers.</summary>
internal sealed class Gate(RequestDelegate next, Installations installations, RateLimits limits, ILogger<Gate> log)
{
    private static readonly object PlayerKey = new();

    /// <summary>
    /// Set only after the proof, so handlers of the root and config routes, which skip it, must not
    /// call this.
    /// </summary>
    public static string PlayerOf(HttpContext context) => (string)context.Items[PlayerKey]!;

    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await Admit(context);
        }
        catch (Exception error) when (!context.Response.HasStarted && RefusalFor(error) is { } refusal)
        {
            if (refusal.Error == DatabaseError.Unavailable)
                log.LogError(error, "A request to {Path} failed.", context.Request.Path);
            // The numeric values of DatabaseError serve as HTTP status codes.
            context.Response.StatusCode = (int)refusal.Error;
            await context.Response.WriteAsJsonAsync(refusal, Wire.Json);
        }
    }

    private async Task Admit(HttpContext context)
    {
        limits.CountAddress(context.Connection.RemoteIpAddress);
        var route = context.Request.Path.Value?.Trim('/');
        if (route is "" or Wire.Config)
        {
            await next(context);
            return;
        }

        var credentials = Credentials.FromHeader(context.Request.Headers.Authorization) ?? throw Installations.Unproven();
        if (route == Wire.Register && HttpMethods.IsPost(context.Request.Method))
            await installations.Register(credentials);
        else
            await installations.Verify(credentials);

        // Counted only once proven, or anyone could use up the allowance of a player whose id they know.
        limits.CountPlayer(credentials.PlayerId);
        // Held until the rest of the pipeline returns, which for a live WebSocket is when it
        // closes.
        using var slot = limits.HoldConnection(credentials.PlayerId);
        context.Items[PlayerKey] = credentials.PlayerId;
        await next(context);
    }

    private static Refusal? RefusalFor(Exception error) => error switch
    {
        DatabaseException refused => new(refused.Error, refused.Message),
        BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } =>
            new(DatabaseError.TooLarge, "The request is too large."),
        BadHttpRequestException or JsonException => new(DatabaseError.Malformed, "The request is not the JSON that this call takes."),
        _ => null,
    };
}
