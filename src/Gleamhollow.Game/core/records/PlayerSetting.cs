namespace Omvik;

/// <summary>The saved settings.</summary>
public class PlayerSetting
{
    public const string FileName = "PlayerSettings";

    public bool isMuteMusic;
    public bool isMuteSound;
    public bool isOffVibration;

    /// <summary>A <see cref="Languages"/> value.</summary>
    public int idLanguage;
}
