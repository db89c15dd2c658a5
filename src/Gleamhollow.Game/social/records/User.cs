namespace Omvik.Firestore;

/// <summary>A player's document, or their member document in a guild, as it was read.</summary>
public record struct User : IListRow
{
    public string? userID;
    public string? userName;
    public int level;
    public DateTime? levelPassDate;
    public int idAvt;
    public int idAvtGuild;
    public string? guildID;
    public string? guildName;
    public string? guildDescription;

    /// <summary>The two-letter code, a hyphen and the name, as in "VN-Vietnam".</summary>
    public string? country;

    public DateTime? lastLogin;
    public DateTime? creatDate;

    readonly string? IListRow.Id => userID;
}
