namespace Omvik;

public sealed partial class GameplayController
{
    /// <summary>Ends the level as won, whatever is left on the board.</summary>
    public void Win()
    {
        timeIsRunning = false;
        gameplayStatus = GameplayStatus.Win;
        CancelFreeze();
        UIWin.instance.OpenPanelWin();
        countAds++;
    }

    private void Lose(bool isOutOfTime)
    {
        gameplayStatus = GameplayStatus.Lose;
        timeIsRunning = false;
        freezeTime?.Pause();
        UILose.instance.OpenPanelLose(isOutOfTime);
        countAds++;
    }

    // A pause delays the ending, and a continue or an undo may change it meanwhile, so it is tested again after each wait.
    private IEnumerator<Wait> EndLevelIfDecided()
    {
        if (IsLose())
        {
            yield return Wait.Until(() => !IsLose() || IsPlaying && !CheckItemPickUp());
            if (IsLose())
                Lose(isOutOfTime: false);
            yield break;
        }
        if (!IsWin())
            yield break;
        yield return Wait.Until(() => IsPlaying);
        if (!IsWin())
            yield break;
        timeIsRunning = false;
        gameplayStatus = GameplayStatus.Win;
        yield return Wait.While(CheckItemPickUp);
        Phone.Prefs.SetInt(LevelAnalytics.RetryLevelKey, 0);
        Win();
    }
}
