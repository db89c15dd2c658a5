using System.Security.Cryptography;

namespace Gleamhollow.Platform.Databases;

/// <summary>A player's public id, and the secret with which this installation proves it. No record: those print themselves.</summary>
public sealed class Credentials(string playerId, string secret)
{
    private const string Scheme = "Bearer ";
    private const int SecretLength = 64;

    public string PlayerId { get; } = playerId;

    internal string Secret { get; } = secret;

    /// <summary>The value of the Authorization header.</summary>
    internal string Header => $"{Scheme}{PlayerId}.{Secret}";

    public static string NewSecret() => RandomNumberGenerator.GetHexString(SecretLength);

    internal static bool IsSecret(string? text) => text is { Length: SecretLength } && text.All(char.IsAsciiHexDigit);

    internal static Credentials? FromHeader(string? header) =>
        header is not null && header.StartsWith(Scheme, StringComparison.Ordinal)
        && header[Scheme.Length..].Split('.') is [var id, var proof] && DatabaseIds.IsValid(id) && IsSecret(proof)
            ? new Credentials(id, proof)
            : null;
}
