using System.Text;
using System.Text.Json;

namespace Omvik;

/// <summary>The texts of the language in use. It belongs to the run, not to a scene, so the loading screen is translated too.</summary>
public sealed class LanguageTable
{
    public LanguageTable() =>
        Load((Languages)(new SavedRecord<PlayerSetting>(PlayerSetting.FileName).Value?.idLanguage ?? MyLanguage.GetIdLanguageFromSystem()));

    public static LanguageTable Current => World.Current.State<LanguageTable>();

    public Languages Language { get; private set; }

    public IReadOnlyDictionary<string, string> Texts { get; private set; } = new Dictionary<string, string>();

    /// <summary>Raised with every key that was asked for and is not in the table.</summary>
    public event Action<string>? KeyMissed;

    public string this[string key]
    {
        get
        {
            if (Texts.TryGetValue(key, out var text))
                return text;
            KeyMissed?.Invoke(key);
            return key;
        }
    }

    /// <summary>Falls back to English; false when that fails too.</summary>
    public bool Load(Languages language)
    {
        Language = language;
        try
        {
            Texts = World.Current.Resources.Load($"Languages/{language}", Parse);
            World.Current.Typography.ExpectedTexts = Texts.Values;
            return true;
        }
        catch (Exception error) when (error is KeyNotFoundException or JsonException)
        {
            Log.Error($"Error: {error.Message}\nAt LoadDataLanguage");
            Texts = new Dictionary<string, string>();
            return language != Languages.English && Load(Languages.English);
        }
    }

    private static Dictionary<string, string> Parse(byte[] json) => Json.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(json));
}
