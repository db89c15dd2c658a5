namespace Gleamhollow.Server.Tests;

/// <summary>The paths, documents and queries that the game uses.</summary>
public static class Sample
{
    public const string VersionNode = "Version RemoteConfig Android";

    public static DocumentQuery Ranking(string collection = "Users", string score = "level") =>
        new DocumentQuery(collection).OrderByDescending(score).OrderBy("levelPassDate");

    public static string Chat(string guild) => $"Guilds/{guild}/Messages";

    public static string Requests(string guild) => $"Guilds/{guild}/Request Heart";

    /// <summary>A message as the game words it. The sender is named as <see cref="FoundGuild"/> names them.</summary>
    public static Fields Message(string sender, long time) =>
        new() { ["title"] = "Message", ["t"] = time, ["i"] = sender, ["n"] = sender, ["a"] = 1L, ["m"] = "Hello" };

    /// <summary>Founds a guild as the game does: the guild, and then its host's member document.</summary>
    public static async Task<string> FoundGuild(this IDocumentDatabase database, string host, string name = "Guild", int members = 1)
    {
        var guild = await database.Add("Guilds", new Fields { ["hostID"] = host, ["guildName"] = name, ["memberCount"] = members });
        await database.Merge($"Guilds/{guild}/Members", host, new Fields { ["userID"] = host, ["userName"] = host });
        return guild;
    }

    public static long[] Range(int first, int count) => [.. Enumerable.Range(first, count).Select(number => (long)number)];

    public static async Task<DatabaseError> ErrorOf(Func<Task> call) => (await Assert.ThrowsAsync<DatabaseException>(call)).Error;
}
