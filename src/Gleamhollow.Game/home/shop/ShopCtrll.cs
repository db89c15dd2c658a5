// PLACEHOLDER
namespace Omvik;

public sealed class ShopCtrll : Singleton<ShopCtrll>
{
    public void ShowShopBaseInGame() { }
}
