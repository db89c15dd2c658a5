/*
 * Keeps the player's mute, vibration and language choices in one record in memory and writes the
 * whole record out after each change. The switches flip their flag, save, and then, for sound and
 * music, notify the sound controller if there is one. LoadPlayerSettings must run first, as it
 * does in Awake: a switch flipped earlier would save a record of defaults over the stored one.
 */
namespace Omvik;

public sealed partial class Manager
{
    private readonly SavedRecord<PlayerSetting> settingsFile = new(PlayerSetting.FileName);
    private PlayerSetting playerSetting = new();

    public bool isDonePlayerSetting { get; private set; }

    public bool isMuteSound => playerSetting.isMuteSound;
    public bool isMuteMusic => playerSetting.isMuteMusic;
    public bool isOffVibration => playerSetting.isOffVibration;

    /// <summary>Flips the switch and tells whether sounds are now muted.</summary>
    public bool SetSound()
    {
        // The getter reads this same record, so the value returned below is already the flipped
        // one.
        playerSetting.isMuteSound = !isMuteSound;
        SavePlayerSettings();
        SoundMusicController.instanceOrNull?.SetMuteSounds();
        return isMuteSound;
    }

    /// <summary>Flips the switch and tells whether the music is now muted.</summary>
    public bool SetMusic()
    {
        playerSetting.isMuteMusic = !isMuteMusic;
        SavePlayerSettings();
        SoundMusicController.instanceOrNull?.SetMuteMusic(true);
        return isMuteMusic;
    }

    /// <summary>Flips the switch and tells whether vibration is now off.</summary>
    public bool SetVibration()
    {
        playerSetting.isOffVibration = !isOffVibration;
        SavePlayerSettings();
        return isOffVibration;
    }

    public void SaveLanguge(int idLanguge)
    {
        playerSetting.idLanguage = idLanguge;
        SavePlayerSettings();
    }

    public void SavePlayerSettings() => settingsFile.Save(playerSetting);

    private void LoadPlayerSettings()
    {
        // The system language only seeds a newly created record; a loaded one keeps its saved
        // language.
        playerSetting = settingsFile.LoadOrCreate(() => new PlayerSetting { idLanguage = MyLanguage.GetIdLanguageFromSystem() });
        MyLanguage?.currentLanguage = (Languages)playerSetting.idLanguage;
        // Set last, so whoever sees true finds the loaded record in place.
        isDonePlayerSetting = true;
    }
}
