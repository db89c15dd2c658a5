namespace Omvik;

/// <summary>
/// The start-up of an event that comes on the same dates every year. Below its unlock level it idles and may be checked again;
/// outside its window it removes itself.
/// </summary>
public abstract class FixedDateEvent<TSelf> : Singleton<TSelf> where TSelf : FixedDateEvent<TSelf>
{
    protected const int PlayersLevel = -1;

    /// <summary>The window is open for this player.</summary>
    public bool isActive;

    protected abstract int UnlockLevel { get; }

    /// <param name="currentLevel">0 or less stands for the player's level.</param>
    public void CheckInit(int currentLevel, Action? onActive = null) => StartRoutine(XuLyCheckInit(currentLevel, onActive));

    public IEnumerator<Wait> XuLyCheckInit(int currentLevel, Action? onActive = null)
    {
        yield return Wait.Until(() => Manager.instanceOrNull != null);
        var isUnlocked = (currentLevel > 0 ? currentLevel : Manager.instance.Level) >= UnlockLevel;
        LogGate(isUnlocked);
        if (!isUnlocked)
            yield break;

        yield return Wait.Until(() => MyTime.instanceOrNull is { isDoneStart: true });
        var now = MyTime.instance.GetCurrentTime();
        var window = WindowOf(now);
        if (!window.Contains(now))
        {
            OnClosed(isOver: now >= window.End);
            Node.Destroy();
            yield break;
        }

        // Two checks may have been waiting for the clock.
        if (!isActive)
        {
            isActive = true;
            OnOpened(window);
        }
        onActive?.Invoke();
    }

    protected abstract DateWindow WindowOf(DateTime now);

    protected abstract void OnOpened(DateWindow window);

    /// <param name="isOver">False when the window is still to come this year.</param>
    protected abstract void OnClosed(bool isOver);

    protected virtual void LogGate(bool isUnlocked) => DevLog.Info($"{typeof(TSelf).Name} unlocked: {isUnlocked}");
}
