using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Server;

/// <summary>
/// A player hosts one guild at a time. Founding another, which the game allows and after which it knows only the new one as the
/// player's own, retires the old one with its members, name, chat and requests, in the transaction that adds the new one.
/// </summary>
internal sealed class GuildFounding(SqlStore store, SqlDocuments documents)
{
    private static readonly string Guilds = CollectionLayout.Guilds.Table;
    private static readonly string Members = CollectionLayout.Members.Table;

    /// <summary>Adds the guild and returns its new id.</summary>
    public async Task<string> Found(string host, IReadOnlyDictionary<string, object> fields)
    {
        var guild = DatabaseIds.New();
        await store.Write(async session =>
        {
            // Holds the host's row to the end, so that foundings at once, on whichever instances, come one after the other.
            await session.Execute("UPDATE installations SET secret_hash = secret_hash WHERE player = @0", host);
            var hosted = $"SELECT id FROM {Guilds} WHERE parent = '' AND {SqlSchema.Column("hostID")} = @0";
            foreach (var old in await session.Select(row => row.GetString(0), hosted, host))
                await Retire(session, old);
            return await documents.MergeIn(session, "Guilds", guild, fields);
        });
        return guild;
    }

    private static async Task Retire(SqlSession session, string guild)
    {
        await session.Execute($"DELETE FROM {Guilds} WHERE parent = '' AND id = @0", guild);
        await session.Execute($"DELETE FROM {Members} WHERE parent = @0", guild);
        var name = NodePath.Parse($"BaseInfoGuilds/{guild}");
        var (chat, requests) = (NodePath.Parse($"Guilds/{guild}/Messages").Branch, NodePath.Parse($"Guilds/{guild}/Request Heart").Branch);
        const string Nodes = "DELETE FROM nodes WHERE (branch = @0 AND name = @1) OR branch = @2 OR branch = @3";
        await session.Execute(Nodes, name.Branch, name.Key, chat, requests);
    }
}
