// PLACEHOLDER
namespace Omvik;

public sealed class ShowDetailRewardsChest : Singleton<ShowDetailRewardsChest>;
