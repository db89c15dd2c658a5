// PLACEHOLDER
namespace Omvik;

public sealed class UiMiniGameCtrll : Singleton<UiMiniGameCtrll>;
