using System.Globalization;

namespace Omvik;

/// <summary>Translates, changes the language, and tells the labels and listeners when it has.</summary>
public sealed class MyLanguage : Singleton<MyLanguage>
{
    private const float AnnounceDelay = 0.18f;

    public bool isDoneLoadDataLanguage;
    public Languages currentLanguage = Languages.English;

    private readonly List<Action> onChangeLanguage = [];

    public IReadOnlyDictionary<string, string> dataCurrentLanguage => LanguageTable.Current.Texts;

    /// <summary>The translation, or the key itself when there is none. It works in every scene, and while a scene is being built.</summary>
    public static string GetValue(string key) => LanguageTable.Current[key];

    /// <summary>The translation with its placeholders filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetValue(key), values);

    /// <summary>The device's language if the game has it, otherwise English.</summary>
    public static int GetIdLanguageFromSystem() => (int)Enum.GetValues<Languages>()
        .FirstOrDefault(language => language.Code() == Phone.Device.Culture.TwoLetterISOLanguageName, Languages.English);

    /// <summary>Adds a listener that runs after every load of a table, the first included.</summary>
    public void OnChangeLanguage(Action act) => onChangeLanguage.Add(act);

    /// <summary>Steps to the next or the previous language, and gives its three-letter label.</summary>
    public string SetLanguage(bool isNext)
    {
        isDoneLoadDataLanguage = false;
        currentLanguage = isNext ? Extension.Next(currentLanguage) : Extension.Prev(currentLanguage);
        LoadDataLanguage();
        Manager.instance.SaveLanguge((int)currentLanguage);
        ChangeAllText((int)currentLanguage);
        return GetCurrentLanuage();
    }

    /// <summary>The first three letters of the language's name, except for Japanese, where they would spell a slur.</summary>
    public string GetCurrentLanuage() =>
        currentLanguage == Languages.Japanese ? "Jpn" : (Enum.GetName(currentLanguage) ?? nameof(Languages.English))[..3];

    public int GetCurrentIndexLanguage() => Math.Max(Array.IndexOf(Enum.GetValues<Languages>(), currentLanguage), 0);

    public void ChangeAllText(int idLanguage = ChangeTextLanguage.CurrentLanguage)
    {
        foreach (var label in World.Root.FindAllInChildren<ChangeTextLanguage>().ToList())
            label.Change(idLanguage);
    }

    public void LoadDataLanguage()
    {
        var isLoaded = LanguageTable.Current.Load(currentLanguage);
        currentLanguage = LanguageTable.Current.Language;
        if (isLoaded)
            After(AnnounceDelay, Announce);
    }

    protected override void Start() => StartRoutine(LoadAtLaunch());

    private IEnumerator<Wait> LoadAtLaunch()
    {
        yield return Wait.Until(() => Manager.instanceOrNull is { isDonePlayerSetting: true });
        LoadDataLanguage();
    }

    private void Announce()
    {
        DevLog.Info($"dataCurrentLanguage: {Json.Write(dataCurrentLanguage)}");
        isDoneLoadDataLanguage = true;
        foreach (var listener in onChangeLanguage.ToArray())
            World.Run(listener);
    }
}
