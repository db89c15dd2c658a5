// PLACEHOLDER
namespace Omvik;

public sealed class DailyBonusCtrll : Singleton<DailyBonusCtrll>
{
    public void ShowDailyBonus(Action? callBack) => callBack?.Invoke();
    public void Close(float duration) { }
}
