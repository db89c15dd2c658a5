using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Server;

/// <summary>Who may do what. Any player may read documents and guild names; whatever is not allowed here is forbidden.</summary>
internal sealed class AccessRules(SqlDocuments documents)
{
    public static void CheckAdd(string player, NewDocument request) => Require(
        CollectionPath.Parse(request.Collection).Layout == CollectionLayout.Guilds && Holds(request.Fields, "hostID", player),
        "A player adds only guilds that they host.");

    public async Task CheckWrite(string player, DocumentWrite write)
    {
        var (layout, guild) = CollectionPath.Parse(write.Collection);
        var id = DatabaseIds.Checked(write.Id);
        if (layout == CollectionLayout.Guilds)
        {
            var host = await HostOf(id) ?? throw new DatabaseException(DatabaseError.NotFound, "There is no such guild.");
            Require(host == player, "Only its host changes a guild.");
            Require(!write.Fields.ContainsKey("hostID") || Holds(write.Fields, "hostID", player), "A guild cannot be handed over.");
            return;
        }

        var inOwnName = !write.Fields.ContainsKey("userID") || Holds(write.Fields, "userID", player);
        Require(id == player && inOwnName, "A player writes only their own document.");
        if (layout == CollectionLayout.Members)
            Require(await HostOf(guild) == player, "A player writes a member document only in a guild that they host.");
    }

    public async Task CheckRead(string player, string path)
    {
        var node = NodePath.Parse(path);
        if (node.Layout == BranchLayout.Messages || node.Layout == BranchLayout.Requests)
            await RequireMember(player, node);
    }

    public async Task CheckPush(string player, NodeWrite write)
    {
        var list = NodePath.OfBranch(write.Path);
        Require(list.Layout == BranchLayout.Messages, "Only messages are pushed.");
        var inOwnName = write.Value is IReadOnlyDictionary<string, object> message && Holds(message, "i", player);
        Require(inOwnName, "A message carries its sender's id.");
        await RequireMember(player, list);
    }

    public async Task CheckSet(string player, string path)
    {
        var node = NodePath.OfChild(path);
        if (node.Layout == BranchLayout.GuildNames)
        {
            Require(await HostOf(node.Guild!) == player, "Only its host names a guild.");
            return;
        }

        Require(node.Layout == BranchLayout.Requests, "Nobody writes this node.");
        Require(node.Key == player, "A player writes only their own request.");
        await RequireMember(player, node);
    }

    // The host counts from the moment the guild exists: their member document follows in a second write.
    private async Task RequireMember(string player, NodePath node) => Require(
        await documents.Get($"Guilds/{node.Guild}/Members", player) is not null || await HostOf(node.Guild!) == player,
        "Only members use a guild's chat.");

    private async Task<string?> HostOf(string guild) =>
        (await documents.Get("Guilds", guild))?.Fields.GetValueOrDefault("hostID") as string;

    private static bool Holds(IReadOnlyDictionary<string, object> fields, string name, string player) =>
        player.Equals(fields.GetValueOrDefault(name));

    private static void Require(bool allowed, string rule)
    {
        if (!allowed)
            throw new DatabaseException(DatabaseError.Forbidden, rule);
    }
}
