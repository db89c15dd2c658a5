namespace Omvik.Firestore;

/// <summary>A guild's document as it was read.</summary>
public record struct Guild : IListRow
{
    public const int MaxMembers = 50;

    public string? guildID;
    public string? guildName;
    public string? guildDescription;
    public int memberCount;
    public int reqLevel;

    /// <summary>True when the guild is open.</summary>
    public bool guildType;

    /// <summary>The guild's score.</summary>
    public int allLevel;

    public DateTime? levelPassDate;
    public int idAvt;
    public string? hostID;
    public string? country;
    public DateTime? creatDate;

    public readonly string Capacity => $"{memberCount}/{MaxMembers}";

    readonly string? IListRow.Id => guildID;
}
