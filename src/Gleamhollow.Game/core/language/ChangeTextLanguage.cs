namespace Omvik;

/// <summary>Keeps the label of its node in the language in use.</summary>
public sealed class ChangeTextLanguage : Component
{
    public const int CurrentLanguage = -1;

    public string? key;
    public string? firstString = "";
    public string? endString = "";
    public int currentLanguageShow = (int)Languages.English;

    /// <summary>Does not touch the label: call <see cref="Change"/> next.</summary>
    public void SetUp(string k, string? firstStr = "", string? endStr = "") => (key, firstString, endString) = (k, firstStr, endStr);

    public void Change(int idLanguage = CurrentLanguage)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error($"Key không được để trống! {nameof(ChangeTextLanguage)}: {Node.Name}");
            return;
        }

        currentLanguageShow = idLanguage == CurrentLanguage ? (int)LanguageTable.Current.Language : idLanguage;
        if (Node.Find<Label>() is not { } label)
            Log.Warning($"Đối tượng [{Node.Name}] không có component text!");
        else if (MyLanguage.GetValue(key) is { Length: > 0 } text)
            label.Text = firstString + text + endString;
    }

    /// <summary>Catches up with a change of language made while the label was hidden.</summary>
    public void CheckAndShow()
    {
        if (currentLanguageShow != (int)LanguageTable.Current.Language)
            Change();
    }

    protected override void OnEnable() => CheckAndShow();
}

public static class LabelTranslation
{
    /// <summary>Shows the translation of a key now, and after every change of language. Call it again for another key.</summary>
    public static Label Translate(this Label label, string key, string before = "", string after = "")
    {
        var translation = label.Node.Find<ChangeTextLanguage>() ?? label.Node.Attach<ChangeTextLanguage>();
        translation.SetUp(key, before, after);
        translation.Change();
        return label;
    }
}
