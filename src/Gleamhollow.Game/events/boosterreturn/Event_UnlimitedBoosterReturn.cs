namespace Omvik;

/// <summary>
/// Says whether the booster-return week runs; its effects are the level's business. It checks only when the select-booster pop-up
/// asks, and once active it stays so until the game closes.
/// </summary>
public sealed class Event_UnlimitedBoosterReturn : FixedDateEvent<Event_UnlimitedBoosterReturn>
{
    protected override int UnlockLevel => 45;

    protected override DateWindow WindowOf(DateTime now) => DateWindow.InYearOf(now, (Month: 2, Day: 1), (Month: 2, Day: 14));

    protected override void OnOpened(DateWindow window)
    {
        DevLog.Info("Event hoàn trả booster đang diễn ra nè");
        UIHome.instance.ActiveObjectEventReturnBooster(true);
    }

    protected override void OnClosed(bool isOver)
    {
        DevLog.Info(isOver ? "Event hoàn trả booster đã kết thúc" : "Chưa tới ngày diễn ra Event hoàn trả booster");
        UIHome.instance.ActiveObjectEventReturnBooster(false);
    }

    protected override void LogGate(bool isUnlocked) => DevLog.Info(
        isUnlocked ? "Đủ level để unlock Event hoàn trả booster rồi nè" : "Chưa đủ level để unlock Event hoàn trả booster");
}
