// PLACEHOLDER
public sealed partial class UIHome
{
    public AutoTweenEnable autoTweenEnable_SelectBooster = null!;
    /// <summary>
    /// The frame is set by SelectBoosterLayout.Build and the tier list by
    /// StreakPanelLayout.BuildInfo, so both are null until the layout has been built.
    /// </summary>
    public Node rectKhungSelectBoosters = null!, objInfoPeakBuffet = null!;

    /// <summary>
    /// Stores the mode before opening, so that whatever the opening sets off finds the new one.
    /// </summary>
    public void ShowPopupSelectBooster(InforPlayGame inforGameMode, string? title = null, string? play = null)
    {
        currentInforGameMode = inforGameMode;
        autoTweenEnable_SelectBooster.Open();
    }

    public bool GetStatusSelectFirstBooster(Item item, InforPlayGame inforPlayGame) => false;
    public void RemoveBooster() { }
    public void ActiveAnimRandomBoosters(bool isAllowActive) { }
    public void ActiveObjectEventReturnBooster(bool isActive) { }
    public void ShowUnlockedBoosterInGame(float delay, Action? onClosePopup, Action? onNotShow) => onNotShow?.Invoke();
}
