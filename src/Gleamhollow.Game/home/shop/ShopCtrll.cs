// PLACEHOLDER
namespace Omvik;

public sealed class ShopCtrll : Singleton<ShopCtrll>
{
    public void ShowShopBaseInGame() { }
    public void OffActivatePack() { }
    public string? keyRemoveADS;
    public bool CheckPackBonus(string? start, Action<DateTime>? onCountDown) => false;
}
