namespace Omvik;

/// <summary>How the bars and counters of the missions and the pass follow their progress. A new movement replaces a running one.</summary>
public static class ProgressMotions
{
    public static void FillTo(this Image bar, float amount, float seconds)
    {
        bar.KillTweens();
        if (seconds == 0)
            bar.FillAmount = amount;
        else
            bar.TweenFill(Math.Clamp(amount, 0, 1), seconds).WithEase(Ease.Linear);
    }

    /// <summary>Counts up to "count/target" by what was just added, never below nothing or beyond the target.</summary>
    public static void CountUp(this Label counter, int count, int added, int target, float seconds)
    {
        counter.KillTweens();
        var to = Math.Min(count, target);
        var from = Math.Min(Math.Max(count - added, 0), to);
        Show(from);
        if (from != to)
            counter.TweenValue(from, to, seconds, Show).WithEase(Ease.Linear);

        void Show(float value) => counter.Text = $"{(int)value}/{target}";
    }
}
