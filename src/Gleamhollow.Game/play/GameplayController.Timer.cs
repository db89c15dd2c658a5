namespace Omvik;

public sealed partial class GameplayController
{
    private const float WarningSeconds = 30;
    private const float LongestCountUp = 0.5f;

    public bool timeIsRunning;
    public float timeRemaining, totalDuration;

    /// <summary>The red blink of the timer, while it runs.</summary>
    public Tween? tweenTimeCounter;

    /// <summary>The timer's text is counting up.</summary>
    public bool isAddingTime;

    public float TimeRemaining
    {
        get => timeRemaining;
        set
        {
            var from = timeRemaining;
            timeRemaining = MathF.Max(value, 0);
            // Above the warning, the timer keeps the tint of a freeze and the fade of its thaw.
            if (timeRemaining <= WarningSeconds)
                StartWarning();
            else if (tweenTimeCounter != null)
                StopWarning();

            if (timeRemaining > from)
                CountUp(from, timeRemaining);
            else if (!isAddingTime)
                Hud.ShowTime(timeRemaining);
        }
    }

    public IEnumerator<Wait> CheckLoseTime()
    {
        yield return Wait.While(CheckItemPickUp);
        yield return Wait.Seconds(0.2f);
        // What was still in flight at the last second counts: a clock buys more time, and the last goal wins.
        if (!IsPlaying || IsWin())
            yield break;
        if (timeRemaining > 0)
            timeIsRunning = freezeTime == null;
        else
            Lose(isOutOfTime: true);
    }

    private void RunTimer()
    {
        if (!timeIsRunning)
            return;
        if (timeRemaining > 0)
        {
            TimeRemaining -= World.Clock.Delta;
            return;
        }
        timeIsRunning = false;
        if (IsPlaying)
            StartRoutine(CheckLoseTime());
    }

    private void StartWarning()
    {
        if (tweenTimeCounter != null)
            return;
        Sounds.PlaySoundTimeWarning();
        StopWarning();
        tweenTimeCounter = Hud.txtTimeCounter.TweenColor(Color.Red, 1)
            .WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo).InRealTime();
    }

    private void StopWarning()
    {
        tweenTimeCounter = null;
        Hud.txtTimeCounter.KillTweens();
        Hud.txtTimeCounter.Color = Color.White;
    }

    private void StopTimerEffects()
    {
        StopWarning();
        isAddingTime = false;
    }

    private void CountUp(float from, float to)
    {
        this.TweenValue(from, to, MathF.Min(0.1f * (to - from), LongestCountUp), Hud.ShowTime)
            .WithEase(Ease.Linear).WithDelay(isAddingTime ? LongestCountUp : 0).InRealTime()
            .OnUpdate(() => isAddingTime = true)
            .OnComplete(() => isAddingTime = false);
        isAddingTime = true;
    }
}
