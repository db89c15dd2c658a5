using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Server;

/// <summary>
/// Who may do what. Any player may read documents and guild names; whatever is not allowed here is forbidden. A rule that
/// passes returns the write as it is to be stored.
/// </summary>
internal sealed class AccessRules(SqlDocuments documents)
{
    private const string ShownName = "n";

    public static void CheckAdd(string player, NewDocument request) => Require(
        CollectionPath.Parse(request.Collection).Layout == CollectionLayout.Guilds && Holds(request.Fields, "hostID", player),
        "A player adds only guilds that they host.");

    public async Task<DocumentWrite> CheckWrite(string player, DocumentWrite write)
    {
        var (layout, guild) = CollectionPath.Parse(write.Collection);
        var id = DatabaseIds.Checked(write.Id);
        if (layout == CollectionLayout.Guilds)
        {
            var host = await HostOf(id) ?? throw new DatabaseException(DatabaseError.NotFound, "There is no such guild.");
            Require(host == player, "Only its host changes a guild.");
            Require(!write.Fields.ContainsKey("hostID") || Holds(write.Fields, "hostID", player), "A guild cannot be handed over.");
            return write;
        }

        var inOwnName = !write.Fields.ContainsKey("userID") || Holds(write.Fields, "userID", player);
        Require(id == player && inOwnName, "A player writes only their own document.");
        if (layout == CollectionLayout.Members)
            Require(await HostOf(guild) == player, "A player writes a member document only in a guild that they host.");
        return write;
    }

    public async Task CheckRead(string player, string path)
    {
        var node = NodePath.Parse(path);
        if (node.Layout == BranchLayout.Messages || node.Layout == BranchLayout.Requests)
            await MemberOf(player, node);
    }

    public async Task<NodeWrite> CheckPush(string player, NodeWrite write)
    {
        var list = NodePath.OfBranch(write.Path);
        Require(list.Layout == BranchLayout.Messages, "Only messages are pushed.");
        var message = write.Value as IReadOnlyDictionary<string, object>;
        Require(message is not null && Holds(message, "i", player), "A message carries its sender's id.");
        return write with { Value = await InOwnName(player, await MemberOf(player, list), message!) };
    }

    public async Task<NodeWrite> CheckSet(string player, NodeWrite write) =>
        await CheckNode(player, write.Path) is (true, var member) && write.Value is IReadOnlyDictionary<string, object> request
            ? write with { Value = await InOwnName(player, member, request) }
            : write;

    public async Task<ChildrenWrite> CheckUpdate(string player, ChildrenWrite write) =>
        await CheckNode(player, write.Path) is (true, var member) ? write with { Fields = await InOwnName(player, member, write.Fields) } : write;

    /// <summary>Checks a write to a single node: a guild's name, or a request, which comes with its writer's member document.</summary>
    private async Task<(bool IsRequest, DocumentSnapshot? Member)> CheckNode(string player, string path)
    {
        var node = NodePath.OfChild(path);
        if (node.Layout == BranchLayout.GuildNames)
        {
            Require(await HostOf(node.Guild!) == player, "Only its host names a guild.");
            return (false, null);
        }

        Require(node.Layout == BranchLayout.Requests, "Nobody writes this node.");
        Require(node.Key == player, "A player writes only their own request.");
        return (true, await MemberOf(player, node));
    }

    /// <summary>
    /// A message or a request shows its sender's name, which is the one that their profile shows everyone: that of their player
    /// document, or, before they have one, that of their member document. Whatever name the write itself carries is put aside.
    /// </summary>
    private async Task<Dictionary<string, object>> InOwnName(string player, DocumentSnapshot? member, IReadOnlyDictionary<string, object> fields)
    {
        var name = NameIn(await documents.Get("Users", player)) ?? NameIn(member);
        Require(name is not null, "A player who has no name yet cannot write to a guild.");
        return new Dictionary<string, object>(fields) { [ShownName] = name! };
    }

    /// <summary>The player's member document; null for the host before it is written, which follows the guild in a second write.</summary>
    private async Task<DocumentSnapshot?> MemberOf(string player, NodePath node)
    {
        var member = await documents.Get($"Guilds/{node.Guild}/Members", player);
        Require(member is not null || await HostOf(node.Guild!) == player, "Only members use a guild's chat.");
        return member;
    }

    private async Task<string?> HostOf(string guild) =>
        (await documents.Get("Guilds", guild))?.Fields.GetValueOrDefault("hostID") as string;

    private static string? NameIn(DocumentSnapshot? document) =>
        document?.Fields.GetValueOrDefault("userName") is string { Length: > 0 } name ? name : null;

    private static bool Holds(IReadOnlyDictionary<string, object> fields, string name, string player) =>
        player.Equals(fields.GetValueOrDefault(name));

    private static void Require(bool allowed, string rule)
    {
        if (!allowed)
            throw new DatabaseException(DatabaseError.Forbidden, rule);
    }
}
