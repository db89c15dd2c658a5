// PLACEHOLDER
namespace Omvik;

public sealed class DailyMissionEveryDaysCtrll : Singleton<DailyMissionEveryDaysCtrll>
{
    public void Win() { }
}
