namespace Gleamhollow.Platform.Databases;

/// <summary>What the children of one kind of realtime node hold: a map of fields with one that orders them, or a single value.</summary>
internal sealed record BranchLayout(Field[] Fields, string? OrderedBy)
{
    public const string VersionNode = "Version RemoteConfig Android";

    public static BranchLayout Root { get; } = new([Field.Number("version")], OrderedBy: null);

    public static BranchLayout GuildNames { get; } = new([Field.Text("name")], OrderedBy: null);

    public static BranchLayout Messages { get; } = new(
        [Field.Text("title"), Field.Number("t"), Field.Text("i"), Field.Text("n"), Field.Number("a"), Field.Text("m", Field.LongText)],
        OrderedBy: "t");

    public static BranchLayout Requests { get; } = new([Field.Text("n"), Field.Number("t"), Field.Number("c")], OrderedBy: "c");

    public object Checked(object value)
    {
        if (OrderedBy is null)
            return Fields[0].Checked(value);
        if (value is not IReadOnlyDictionary<string, object> { Count: > 0 } map)
            throw DatabaseException.Malformed("This node takes a map of values.");
        return map.ToDictionary(child => child.Key, child => Field.Find(Fields, child.Key).Checked(child.Value));
    }
}

/// <summary>A checked path of the realtime tree: a branch, or one child of it.</summary>
/// <param name="Guild">The guild that the path belongs to; null when it belongs to none.</param>
/// <param name="Key">The child; null for the branch itself.</param>
internal readonly record struct NodePath(BranchLayout Layout, string Branch, string? Guild, string? Key)
{
    public static NodePath OfBranch(string path) =>
        Parse(path) is { Key: null, Layout.OrderedBy: not null } branch
            ? branch
            : throw DatabaseException.Malformed("This path names no list of children.");

    public static NodePath OfChild(string path) =>
        Parse(path) is { Key: not null } child ? child : throw DatabaseException.Malformed("This path names no single node.");

    public static NodePath Parse(string path) => path.Split('/') switch
    {
        [BranchLayout.VersionNode] => new(BranchLayout.Root, "", null, BranchLayout.VersionNode),
        ["BaseInfoGuilds", var guild] => new(BranchLayout.GuildNames, "BaseInfoGuilds", DatabaseIds.Checked(guild), guild),
        ["Guilds", var guild, var list] => InGuild(guild, list, null),
        ["Guilds", var guild, var list, var key] => InGuild(guild, list, DatabaseIds.Checked(key)),
        _ => throw NoSuchNode(),
    };

    private static NodePath InGuild(string guild, string list, string? key)
    {
        var layout = list switch
        {
            "Messages" => BranchLayout.Messages,
            "Request Heart" => BranchLayout.Requests,
            _ => throw NoSuchNode(),
        };
        return new(layout, $"Guilds/{DatabaseIds.Checked(guild)}/{list}", guild, key);
    }

    private static DatabaseException NoSuchNode() => DatabaseException.Malformed("There is no such node.");
}
