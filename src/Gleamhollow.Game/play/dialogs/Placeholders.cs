// PLACEHOLDER
namespace Omvik;

public sealed class UIWin : Singleton<UIWin>
{
    public void OpenPanelWin() { }
}

public sealed class UILose : Singleton<UILose>
{
    public bool isLoseByEndTime;

    /// <summary>
    /// Starts at 0 and changes only through its setter.
    /// </summary>
    public int CountLevelFail { get; set; }
    public int CountLevelFailHint { get; set; }

    /// <summary>
    /// Stores the reason for the loss and nothing else; both fail counts keep their values, so a
    /// caller that counts failures must do so itself.
    /// </summary>
    public void OpenPanelLose(bool isEndTime) => isLoseByEndTime = isEndTime;
}

public sealed class UISettings : Singleton<UISettings>
{
    public void OpenPopUpSetting(bool isFromPopUpQuit) { }
}

public sealed class UIBuyMoreSupport : Singleton<UIBuyMoreSupport>
{
    public void OpenPanelBuyMoreSupport(Item kind) { }
}

public sealed class UIVideoGift : Singleton<UIVideoGift>
{
    public void OpenPanelAnimVideoGift(Vector3 position) { }
}
