using System.Text.Json;

namespace Omvik.Firestore;

/// <summary>The settings of the guild that the player founded on this device.</summary>
public record struct ConfigGuild
{
    private const string Key = "ConfigGuild";

    public string? guildID;
    public string? guildName;
    public string? guildDescription;
    public int reqLevel;
    public bool guildType;
    public int idAvt;
    public List<string>? hostID;
    public string? country;

    /// <summary>An empty record when none is stored or it cannot be read.</summary>
    public static ConfigGuild Load()
    {
        try
        {
            return Json.Read<ConfigGuild>(Phone.Prefs.GetString(Key));
        }
        catch (JsonException error)
        {
            Log.Info(error.Message);
            return default;
        }
    }

    public readonly void Save() => Phone.Prefs.SetString(Key, Json.Write(this));
}
