// PLACEHOLDER
namespace Omvik;

public sealed class DailyBonusCtrll : Singleton<DailyBonusCtrll>;
