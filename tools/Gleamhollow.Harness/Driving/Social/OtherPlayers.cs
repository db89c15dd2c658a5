/*
 * Stages other players' data by writing straight to the databases of the game's fake device, past
 * the game's own code. Players, guilds and members become documents through one shared merge,
 * while messages and heart requests go into the tree of paths. Each writer blocks until the store
 * has finished, so a test can step the game or read back with Stored and StoredNode at once. The
 * game is handed these databases only while its settings name no server.
 */
using Gleamhollow.Platform.Databases;
using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Gleamhollow.Harness;

/// <summary>Writes to a game's databases what other players' games would have.</summary>
public static class OtherPlayers
{
    public static void AddPlayer(
        this TestGame game, string id, string name, long level, string country = "US-United States", int avatar = 1) =>
        game.AddRanked(
            "Users", id, new() { ["userID"] = id, ["userName"] = name, ["level"] = level, ["country"] = country, ["idAvt"] = avatar });

    /// <summary>
    /// Writes the guild's document alone: memberCount is just a number, and AddMember does not
    /// raise it. The level total follows from it, so 3 members give 411.
    /// </summary>
    public static void AddGuild(
        this TestGame game, string id, string name, string host, int members = 1, int logo = 1, string about = "") =>
        game.AddRanked("Guilds", id, new()
        {
            ["guildName"] = name,
            ["guildDescription"] = about,
            ["hostID"] = host,
            ["memberCount"] = members,
            ["allLevel"] = members * 137,
            ["reqLevel"] = 50,
            ["guildType"] = true,
            ["idAvt"] = logo,
        });

    public static void AddMember(this TestGame game, string guild, string id, string name, int level) =>
        game.AddRanked($"Guilds/{guild}/Members", id, new() { ["userID"] = id, ["userName"] = name, ["level"] = level });

    /// <param name="time">Unix milliseconds; by default, now.</param>
    public static void AddMessage(
        this TestGame game, string guild, string name, string text, int avatar = 2, long? time = null, string title = "Message")
    {
        time ??= NowOf(game);
        var message = new Fields { ["title"] = title, ["t"] = time, ["i"] = "other", ["n"] = name, ["a"] = avatar, ["m"] = text };
        game.Device.Databases.Store.Push($"Guilds/{guild}/Messages", message).Wait();
    }

    /// <summary>
    /// The path ends in the player's id, so a second request from the same player overwrites the
    /// first, whereas messages are pushed and pile up.
    /// </summary>
    public static void AddRequest(this TestGame game, string guild, string id, string name, int hearts) => game.Device.Databases.Store
        .UpdateChildren($"Guilds/{guild}/Request Heart/{id}", new Fields { ["n"] = name, ["t"] = NowOf(game), ["c"] = hearts }).Wait();

    public static IReadOnlyDictionary<string, object>? Stored(this TestGame game, string collection, string id) =>
        game.Device.Databases.Store.Documents.Get(collection, id).Result?.Fields;

    public static object? StoredNode(this TestGame game, string path) => game.Device.Databases.Store.Read(path).Result;

    private static long NowOf(TestGame game) => game.Device.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    private static void AddRanked(this TestGame game, string collection, string id, Fields fields)
    {
        // Added to the caller's own dictionary, so callers pass a fresh one; the store fills in
        // the time, not NowOf.
        fields["levelPassDate"] = FieldValue.ServerTimestamp;
        game.Device.Databases.Store.Documents.Merge(collection, id, fields).Wait();
    }
}
