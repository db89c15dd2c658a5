// PLACEHOLDER
namespace Omvik;

public static class LevelDialogsLayout
{
    public static void Build(Node scene)
    {
        var dialogs = scene.Layer("LevelDialogs", DrawOrder.Dialogs);
        dialogs.Add<UIWin>();
        dialogs.Add<UILose>();
        dialogs.Add<UISettings>();
        dialogs.Add<UIBuyMoreSupport>();
        dialogs.Add<UIVideoGift>();
    }
}
