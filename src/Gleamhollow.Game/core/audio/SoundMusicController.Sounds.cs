/*
 * Plays the interface sounds: the play methods hand an id to Play, which drops it while sounds are
 * muted or the pool does not exist yet. LoadSounds makes the pool and fills the ids; StartUp calls
 * it once the player's settings are in. LoadClip is a separate path that gives the caller a clip
 * instead of playing it, and uses neither the pool nor the ids.
 */
namespace Omvik;

public sealed partial class SoundMusicController
{
    private const string SoundFolder = "interface/";

    public int soundOpenDialogID, soundPickUpID, soundCloseDialogID, soundClickID, soundBackID, soundCoinFly;
    public int soundAn1HangID, soundAnNhieuHangID, soundGameLoseID, soundOpenGiftID, soundHintID, soundFreezeTimeID;
    public int soundFitID, soundWinID, soundWrongPosID, soundEndFlyItemID, soundOpenDailyBonusID, soundStarWinID;
    public int soundCoinFlipID, soundAddAmountID, soundP2P_collectID;

    /// <summary>
    /// Null until LoadSounds has run, so a sound asked for earlier is silently dropped rather than
    /// played with an id of 0.
    /// </summary>
    private SoundPool? pool;

    public void Open() => Play(soundOpenDialogID);
    public void Pick_up() => Play(soundPickUpID);
    public void Close() => Play(soundCloseDialogID);
    public void PlaySound_Click() => Play(soundClickID);
    public void Back() => Play(soundBackID);
    public void PlaySound_CoinFly() => Play(soundCoinFly);
    public void PlaySound_An1Hang() => Play(soundAn1HangID);
    public void PlaySound_AnNhieuHang() => Play(soundAnNhieuHangID);
    public void PlaySound_GameLose() => Play(soundGameLoseID);
    public void PlaySound_OpenGift() => Play(soundOpenGiftID);
    public void Hint() => Play(soundHintID);
    public void FreezeTime() => Play(soundFreezeTimeID);
    public void Fit() => Play(soundFitID);
    public void Win() => Play(soundWinID);
    public void PlaySound_EndFlyItem() => Play(soundEndFlyItemID);
    public void PlaySound_OpenDailyBonus() => Play(soundOpenDailyBonusID);
    public void PlaySound_StarWin() => Play(soundStarWinID);
    public void PlaySound_CoinFlip() => Play(soundCoinFlipID);
    public void PlaySound_AddAmount() => Play(soundAddAmountID);
    public void PlaySound_AddKeyPassToPass() => Play(soundP2P_collectID);

    public void Wrong_pos()
    {
        Play(soundWrongPosID);
        // This is outside the mute check in Play, so a player who has muted the sounds still feels
        // it unless vibration is off too.
        Vibration.Vibrate();
    }

    /// <summary>
    /// The clip comes through the callback, not as a result. A path of the caller's own must end in
    /// a slash, because it is simply joined to the name.
    /// </summary>
    public void LoadClip(string fileName, Action<AudioClip> onLoadingCompleted, string path = SoundFolder) =>
        StartRoutine(ReadClip(path + fileName, onLoadingCompleted));

    public void GetAudioClip(Action<AudioClip> onLoadingCompleted) => LoadClip("Button 2", onLoadingCompleted);

    private IEnumerator<Wait> ReadClip(string name, Action<AudioClip> onLoadingCompleted)
    {
        yield return Wait.NextFrame;
        // Exists is asked with the audio folder in front, while Sound takes the name without it. A
        // missing file is only logged, and the callback never comes.
        if (World.Resources.Exists(AudioClip.Folder + name))
            onLoadingCompleted(World.Resources.Sound(name));
        else
            Log.Error($"There is no sound \"{name}\".");
    }

    private void Play(int id)
    {
        if (!isMuteSounds)
            pool?.Play(id);
    }

    private void LoadSounds()
    {
        // The pool must come first, since the local Load below puts each clip into it and returns
        // the id to store.
        pool = new SoundPool(World.Audio);
        soundOpenDialogID = Load("OpenDialog.wav");
        soundPickUpID = Load("item_pickup_swipe_01.wav");
        soundCloseDialogID = Load("small_box_close_02.wav");
        soundClickID = Load("Back Button.ogg");
        soundBackID = Load("Back Button.ogg");
        soundCoinFly = Load("Fly Coin.wav");
        soundAn1HangID = Load("EF_minigame_An1Hang.wav");
        soundAnNhieuHangID = Load("EF_minigame_AnNhieuHang.wav");
        soundGameLoseID = Load("Game_Lose.wav");
        soundOpenGiftID = Load("EF_Box.wav");
        soundHintID = Load("item_Hint.wav");
        soundFreezeTimeID = Load("item_Dongbang ThoiGian.wav");
        soundFitID = Load("small_box_close_02.wav");
        soundWinID = Load("Win.wav");
        soundWrongPosID = Load("Block fail drop.wav");
        soundEndFlyItemID = Load("collect_item_13.wav");
        soundOpenDailyBonusID = Load("happy_collect_item_02.wav");
        soundStarWinID = Load("starWin.wav");
        soundCoinFlipID = Load("Coin Flip 2.wav");
        soundAddAmountID = Load("AddAmount.mp3");
        soundP2P_collectID = Load("p2p_collect.wav");

        int Load(string file) => pool.Load(World.Resources.Sound(SoundFolder + file));
    }
}
