// PLACEHOLDER
namespace Omvik.Rank;

public sealed class RankController : Singleton<RankController>
{
    public bool isUnlock;
}
