// PLACEHOLDER
namespace Omvik;

public sealed class UIOpenChest : Singleton<UIOpenChest>
{
    public Action? onClose;

    public void Show(SkinChest skinChest, List<Reward> rewards) => Show(rewards, 0);

    public void Show(List<Reward> rewards, int index)
    {
        rewards.ForEach(Manager.instance.AddReward);
        (var closed, onClose) = (onClose, null);
        closed?.Invoke();
    }
}
