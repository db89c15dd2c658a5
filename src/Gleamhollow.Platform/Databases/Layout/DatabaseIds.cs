using System.Security.Cryptography;

namespace Gleamhollow.Platform.Databases;

/// <summary>Ids of players, guilds and children. They become segments of paths, so they hold nothing that could end one.</summary>
public static class DatabaseIds
{
    private const int MaxLength = 64;
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static bool IsValid(string? id) =>
        id is { Length: > 0 and <= MaxLength } && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    public static string Checked(string? id) =>
        IsValid(id) ? id! : throw DatabaseException.Malformed($"An id is 1 to {MaxLength} letters, digits, hyphens or underscores.");

    internal static string New() => RandomNumberGenerator.GetString(Alphabet, 20);
}
