namespace Gleamhollow.Platform.Databases;

/// <summary>An index, and with it the one shape of query that it serves.</summary>
internal sealed record DocumentIndex(string Name, string? EqualityField, params FieldOrder[] Order);

/// <summary>The fields and the indexes of one kind of collection.</summary>
internal sealed record CollectionLayout(string Table, Field[] Fields, DocumentIndex[] Indexes)
{
    /// <summary>One past the game's last level: where a player who has won them all stands, and no player's level goes beyond.</summary>
    public const int HighestLevel = 2011;

    /// <summary>The most members that a guild may have: the game shows each guild's count out of this.</summary>
    public const int GuildCapacity = 50;

    private static readonly FieldOrder[] ByLevel = [new("level", Descending: true), new("levelPassDate", Descending: false)];
    private static readonly Field Level = Field.Number("level", 1, HighestLevel);
    private static readonly FieldOrder[] ByScore = [new("allLevel", Descending: true), new("levelPassDate", Descending: false)];

    public static CollectionLayout Users { get; } = new(
        "users",
        [
            Field.Text("userID"), Field.Text("userName"), Field.Text("country"), Field.Number("idAvt"), Level,
            Field.Time("levelPassDate"), Field.Text("guildID"), Field.Text("guildName"), Field.Time("lastLogin"), Field.Time("creatDate"),
        ],
        [new("world", null, ByLevel), new("country", "country", ByLevel), new("name", "userName")]);

    public static CollectionLayout Guilds { get; } = new(
        "guilds",
        [
            Field.Text("guildName"), Field.Text("guildDescription", Field.LongText), Field.Number("idAvt"), Field.Text("country"),
            Field.Text("hostID"), Field.Number("reqLevel"), Field.Flag("guildType"), Field.Number("memberCount", 0, GuildCapacity),
            Field.Number("allLevel", 0, GuildCapacity * HighestLevel), Field.Time("levelPassDate"), Field.Time("creatDate"),
        ],
        [
            new("world", null, ByScore), new("country", "country", ByScore), new("name", "guildName"),
            new("size", null, new FieldOrder("memberCount", Descending: false)), new("host", "hostID"),
        ]);

    public static CollectionLayout Members { get; } = new(
        "members",
        [
            Field.Text("userName"), Field.Text("userID"), Field.Number("idAvt"), Level, Field.Time("levelPassDate"),
            Field.Text("country"), Field.Text("regency"),
        ],
        [new("ranking", null, ByLevel)]);

    public static CollectionLayout[] All { get; } = [Users, Guilds, Members];

    public Field this[string name] => Field.Find(Fields, name);
}

/// <summary>A checked collection path: its layout, and the guild that it lies under (empty at the top level).</summary>
internal readonly record struct CollectionPath(CollectionLayout Layout, string Parent)
{
    public static CollectionPath Parse(string path) => path.Split('/') switch
    {
        ["Users"] => new(CollectionLayout.Users, ""),
        ["Guilds"] => new(CollectionLayout.Guilds, ""),
        ["Guilds", var guild, "Members"] => new(CollectionLayout.Members, DatabaseIds.Checked(guild)),
        _ => throw DatabaseException.Malformed("There is no such collection."),
    };
}
