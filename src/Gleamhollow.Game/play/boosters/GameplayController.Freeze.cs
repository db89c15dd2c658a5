namespace Omvik;

public sealed partial class GameplayController
{
    private const float FreezeFlightSeconds = 0.5f;

    /// <summary>The running freeze, from the press to the thaw. It pauses and resumes with the level.</summary>
    public Tween? freezeTime;

    /// <summary>Stops the timer for so many seconds; during a freeze, for that much longer.</summary>
    /// <param name="spawnPosition">Where on the HUD the snowflake sets off for the timer. The origin skips that flight.</param>
    public void FreezeTime(Vector3 spawnPosition, float time)
    {
        var flight = spawnPosition == Vector3.Zero ? 0 : FreezeFlightSeconds;
        var before = freezeTime == null ? flight : freezeTime.Duration - freezeTime.Elapsed;
        Hud.CoolDownFreezeTime(MathF.Max(before, FreezeFlightSeconds) + time);
        timeIsRunning = false;
        freezeTime?.Kill();
        freezeTime = After(before + time, Thaw);
        if (gameplayStatus is GameplayStatus.Pause or GameplayStatus.Lose)
            freezeTime.Pause();

        if (flight > 0)
            Hud.FlyFreezeIcon(spawnPosition, flight, BeginFreeze);
        else
            BeginFreeze();
    }

    /// <summary>Ends a freeze without its thaw, and without starting the timer.</summary>
    public void CancelFreeze()
    {
        freezeTime?.Kill();
        freezeTime = null;
        Hud.HideFrost();
    }

    private void BeginFreeze()
    {
        if (freezeTime == null)
            return;
        Sounds.PlaySoundFreezeTimeStart();
        if (TimeRemaining > WarningSeconds)
            Hud.txtTimeCounter.TweenColor(Color.Yellow, 0.5f).InRealTime();
        Hud.ShowFrost();
    }

    private void Thaw()
    {
        freezeTime = null;
        Sounds.PlaySoundFreezeTimeEnd();
        timeIsRunning = IsPlaying;
        if (tweenTimeCounter == null)
            Hud.txtTimeCounter.TweenColor(Color.White, 0.5f).InRealTime();
        Hud.MeltFrost();
    }
}
