/*
 * Keeps three limiters, partitioned by address or player: two token buckets for request rates and
 * one count of connections held at once. Every check goes through Take, which never queues: it
 * returns a lease or throws the refusal that Gate turns into an answer.
 */
using System.Net;
using System.Threading.RateLimiting;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Server;

/// <summary>How much one player and one network address may ask of this instance.</summary>
internal sealed class RateLimits(ServerSettings settings) : IDisposable
{
    /// <summary>Requests under way and live listeners, together.</summary>
    public const int ConnectionsPerPlayer = 32;

    /// <summary>
    /// With a rate of 10 a bucket holds 50 tokens: 50 requests may come at once, then 10 a second.
    /// </summary>
    private const int BurstSeconds = 5;

    private readonly PartitionedRateLimiter<string> addresses = PerSecond(settings.AddressRate);
    private readonly PartitionedRateLimiter<string> players = PerSecond(settings.PlayerRate);
    private readonly PartitionedRateLimiter<string> connections = PartitionedRateLimiter.Create<string, string>(
        player => RateLimitPartition.GetConcurrencyLimiter(player, _ => new() { PermitLimit = ConnectionsPerPlayer }));

    /// <summary>
    /// Disposing a token bucket's lease gives no token back, so the request stays counted.
    /// </summary>
    public void CountAddress(IPAddress? address) => Take(addresses, address?.ToString() ?? "").Dispose();

    public void CountPlayer(string player) => Take(players, player).Dispose();

    /// <summary>
    /// The caller must dispose this lease, since only that frees the slot.
    /// </summary>
    public IDisposable HoldConnection(string player) => Take(connections, player);

    public void Dispose()
    {
        addresses.Dispose();
        players.Dispose();
        connections.Dispose();
    }

    private static RateLimitLease Take(PartitionedRateLimiter<string> limiter, string key) =>
        limiter.AttemptAcquire(key) is { IsAcquired: true } lease
            ? lease
            : throw new DatabaseException(DatabaseError.TooManyRequests, "Too many requests; try again in a moment.");

    private static PartitionedRateLimiter<string> PerSecond(int rate) => PartitionedRateLimiter.Create<string, string>(
        key => RateLimitPartition.GetTokenBucketLimiter(
            key, _ => new() { TokenLimit = rate * BurstSeconds, TokensPerPeriod = rate, ReplenishmentPeriod = TimeSpan.FromSeconds(1) }));
}
