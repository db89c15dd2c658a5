/// <summary>Takes the whole seconds that a countdown has left.</summary>
public delegate void MyIntEvent(int seconds);

public sealed partial class MyTime
{
    /// <summary>Shows the time left on the labels every second, and calls <paramref name="onDone"/> once it is below zero.</summary>
    /// <param name="onStop">Given null and then the new countdown: pass <see cref="CountdownSlot.Replace"/>.</param>
    public void CountDownTime(DateTime DateTimeNext, IReadOnlyList<Label> labelTime, string? firstStr = null, string? strColor = null,
        string? format = null, Action? onDone = null, MyIntEvent? onIntEvent = null, Action<Routine?>? onStop = null,
        bool isAutoNextFormat = false, bool isMinFormatMS = false)
    {
        foreach (var label in labelTime)
            label.Node.SetActive(true);
        StartCountdown(DateTimeNext, labelTime, onDone, onIntEvent, onStop,
            left => firstStr + strColor + DisplayTime(left, format, isAutoNextFormat, isMinFormatMS));
    }

    /// <summary>The same on one label, and on a clone that shows the same text.</summary>
    public void CountDownTime(DateTime DateTimeNext, Label labelTime, string? firstStr = null, string? strColor = null,
        string? format = null, Label? labelTimeClone = null, Action? onDone = null, MyIntEvent? onIntEvent = null,
        Action<Routine?>? onStop = null, bool isAutoNextFormat = false, bool isMinFormatMS = false)
    {
        labelTime.Node.SetActive(true);
        StartCountdown(DateTimeNext, labelTimeClone == null ? [labelTime] : [labelTime, labelTimeClone], onDone, onIntEvent, onStop,
            left => firstStr + strColor + DisplayTime(left, format, isAutoNextFormat, isMinFormatMS));
    }

    /// <summary>Counts down to every midnight, until the label is hidden.</summary>
    public IEnumerator<Wait> CountDownTimeToNextDay(
        Label labelTime, string? firstStr, string? strColor, Label? labelTimeClone, Action? onNextDay, bool isAutoNextFormat) =>
        RepeatCountdown(labelTime, labelTimeClone, today => today.AddDays(1), "New Day!!", onNextDay,
            left => firstStr + strColor + DisplayTime(left, null, isAutoNextFormat));

    /// <summary>Counts down to every Monday, until the label is hidden.</summary>
    public IEnumerator<Wait> CountDownTimeToNextWeek(
        Label labelTime, string? firstStr, string? strColor, Label? labelTimeClone, Action? onNextWeek) =>
        RepeatCountdown(labelTime, labelTimeClone, today => today.AddDays(DaysToNextMonday(today)), "New Week!!", onNextWeek,
            left => firstStr + strColor + DisplayTime(left, left.Days >= 1 ? formatTimeSpan : formatTimeSpanHMS));

    private void StartCountdown(DateTime end, IReadOnlyList<Label> labels, Action? onDone, MyIntEvent? onTick,
        Action<Routine?>? onStop, Func<TimeSpan, string> text)
    {
        onStop?.Invoke(null);
        var countdown = StartRoutine(Tick(end, left =>
        {
            onTick?.Invoke(int.CreateSaturating(left.TotalSeconds));
            var shown = text(left);
            for (var i = 0; i < labels.Count; i++)
                labels[i].Text = shown;
            if (left < TimeSpan.Zero)
            {
                DevLog.Info("Finish!!");
                if (onDone != null)
                    DevLog.Info("Xử lý Finish!!");
                onDone?.Invoke();
            }
            return true;
        }));
        onStop?.Invoke(countdown);
    }

    private IEnumerator<Wait> RepeatCountdown(
        Label label, Label? clone, Func<DateTime, DateTime> endAfter, string news, Action? onEnd, Func<TimeSpan, string> text)
    {
        while (true)
        {
            label.Node.SetActive(true);
            yield return Wait.For(Tick(endAfter(GetCurrentTime(isResetTime: true)), left =>
            {
                label.Text = text(left);
                clone?.Text = label.Text;
                return label.Node.IsActiveInTree;
            }));
            if (!label.Node.IsActiveInTree)
                yield break;
            Log.Info(news);
            onEnd?.Invoke();
        }
    }

    /// <summary>Reports the time left once a second, up to the first negative one or until <paramref name="show"/> says no.</summary>
    private IEnumerator<Wait> Tick(DateTime end, Func<TimeSpan, bool> show)
    {
        var second = TimeSpan.FromSeconds(1);
        var left = end - GetCurrentTime();
        var tickTime = World.Clock.RealTime;
        while (show(left) && left >= TimeSpan.Zero)
        {
            yield return Wait.RealSeconds((float)(++tickTime - World.Clock.RealTime));
            while (isPauseApp)
                yield return Wait.NextFrame;
            left -= second;

            // Even steps read better than the clock's own rounding, but a pause or a new base time puts them out.
            var byTheClock = end - GetCurrentTime();
            if ((left - byTheClock).Duration() > second)
                (left, tickTime) = (byTheClock, World.Clock.RealTime);
        }
    }
}
