// PLACEHOLDER
namespace Omvik;

public sealed class LevelChestCtrll : Singleton<LevelChestCtrll>;
