// PLACEHOLDER
namespace Omvik;

public sealed class BlockTreasureCtrll : Singleton<BlockTreasureCtrll>
{
    public void CheckUnlock(Action? callBack) { }
}
