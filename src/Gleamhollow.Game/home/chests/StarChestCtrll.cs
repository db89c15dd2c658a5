// PLACEHOLDER
namespace Omvik;

public sealed class StarChestCtrll : Singleton<StarChestCtrll>;
