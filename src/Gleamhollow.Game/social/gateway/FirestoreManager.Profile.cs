namespace Omvik.Firestore;

public sealed partial class FirestoreManager
{
    private const int StarterAvatars = 5;
    private const int StarterLogos = 10;

    public string UserID => Phone.Device.Id;

    public string UserName
    {
        get
        {
            if (!Phone.Prefs.HasKey(nameof(UserName)))
                UserName = $"User{World.Random.Range(10_000_000, 100_000_000)}";
            return Phone.Prefs.GetString(nameof(UserName));
        }
        set => Phone.Prefs.SetString(nameof(UserName), value);
    }

    public int LocalAvtID
    {
        get => StoredOrDrawn(nameof(LocalAvtID), StarterAvatars);
        set => Phone.Prefs.SetInt(nameof(LocalAvtID), value);
    }

    public int UserGuildAvtID
    {
        get => StoredOrDrawn(nameof(UserGuildAvtID), StarterLogos);
        set => Phone.Prefs.SetInt(nameof(UserGuildAvtID), value);
    }

    /// <summary>Empty while the player has no guild.</summary>
    public string UserGuildID
    {
        get => Phone.Prefs.GetString(nameof(UserGuildID));
        set => Phone.Prefs.SetString(nameof(UserGuildID), value);
    }

    public string UserGuildName
    {
        get => Phone.Prefs.GetString(nameof(UserGuildName));
        set => Phone.Prefs.SetString(nameof(UserGuildName), value);
    }

    /// <summary>The name to show for the player's own guild. Nothing writes <see cref="UserGuildName"/>, so the record of the
    /// guild that the player founded here names it; empty when neither does.</summary>
    public string OwnGuildName => UserGuildName is { Length: > 0 } name ? name
        : ConfigGuild.Load() is { guildName: { } founded } record && record.guildID == UserGuildID ? founded : "";

    /// <summary>The code, a hyphen and the name; empty until it is known.</summary>
    public string MyCountry
    {
        get => Phone.Prefs.GetString(nameof(MyCountry));
        private set
        {
            Log.Info($"Set MyCountry = {value}");
            Phone.Prefs.SetString(nameof(MyCountry), value);
        }
    }

    /// <summary>The code and the whole name, which may hold hyphens of its own; null until the country is known.</summary>
    public string[]? CurrentCountryInfo() => Phone.Prefs.HasKey(nameof(MyCountry)) ? MyCountry.Split('-', 2) : null;

    private int StoredOrDrawn(string key, int highest)
    {
        if (!Phone.Prefs.HasKey(key))
            Phone.Prefs.SetInt(key, World.Random.Range(1, highest + 1));
        return Phone.Prefs.GetInt(key);
    }
}
