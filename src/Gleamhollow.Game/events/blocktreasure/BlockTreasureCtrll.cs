// PLACEHOLDER
namespace Omvik;

public sealed class BlockTreasureCtrll : Singleton<BlockTreasureCtrll>;
