namespace Omvik;

// What happens between the building of a level and its first second of play.
public sealed partial class GameplayController
{
    private const float StartClockSeconds = 30;
    private const int StartLightningStrikes = 6;

    public SupportDelivery supportDelivery = null!;

    /// <summary>Plays the win-streak gift and the chosen start boosters, and then starts the level.</summary>
    public void CheckPeakBuffet(bool isUseLightning, bool isUseExtraTime, bool isUseMagicBall)
    {
        if (QC.instanceOrNull == null)
            StartRoutine(DelayPeakBuffet(isUseLightning, isUseExtraTime, isUseMagicBall, Manager.instance.GetPeakBuffet()));
    }

    public IEnumerator<Wait> DelayPeakBuffet(bool isUseLightning, bool isUseExtraTime, bool isUseMagicBall, Rewards? peakBuffet)
    {
        // The caller has yet to note the streak's tier, or to start a tutorial.
        yield return Wait.NextFrame;
        // A dialog that has paused the level must not find it running behind its back.
        yield return Wait.While(() => isPlayTutorial || gameplayStatus == GameplayStatus.Pause);
        PauseGame();
        gameplayStatus = GameplayStatus.Pause;

        yield return Wait.ForCallback(onDone => PeakBuffet(peakBuffet, onDone));
        yield return Wait.ForCallback(onDone => BoosterExtraTime(isUseExtraTime, onDone));
        yield return Wait.ForCallback(onDone => BoosterMagicBall(isUseMagicBall, onDone));
        yield return Wait.ForCallback(onDone => BoosterLightning(isUseLightning, onDone));
        if (gameplayStatus == GameplayStatus.Pause)
            ResumeGame();
    }

    public void BoosterExtraTime(bool isUseExtraTime, Action onDone)
    {
        if (isUseExtraTime)
        {
            countBoosterClockUseStart++;
            GiveTime(StartClockSeconds);
        }
        onDone();
    }

    public void BoosterMagicBall(bool isUseMagicBall, Action onDone)
    {
        if (!isUseMagicBall)
        {
            onDone();
            return;
        }
        countBoosterMagicBallUseStart++;
        MagicBall(isRandomAll: false, onDone);
    }

    /// <summary>The strikes land during the first moments of play: nothing waits for them.</summary>
    public void BoosterLightning(bool isUseLightning, Action onDone)
    {
        if (isUseLightning)
        {
            countBoosterLightningUseStart++;
            LightningStrike(StartLightningStrikes);
        }
        onDone();
    }

    /// <summary>Puts the objects that a video has earned on the board of the level that runs, or is about to start.</summary>
    public void CheckUseSupportBooster(Reward? reward, float delay)
    {
        if (reward != null && BoosterObjects.AfterVideo(reward.type) is { } id)
            supportDelivery.Send(id, reward.value, delay);
    }

    public void GiveTime(float seconds)
    {
        Sounds.PlaySoundExtraTime();
        Hud.effectExtraTimeUI.Play();
        Hud.ShowTimeGain(seconds);
        TimeRemaining += seconds;
    }
}
