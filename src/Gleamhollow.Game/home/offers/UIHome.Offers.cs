// PLACEHOLDER
public sealed partial class UIHome
{
    public bool CheckAndShowDealsInSelectBooster() => false;
    public void OwnerNoADS() { }
    public void Close_SaleHome() { }
    public Node? trsfKhungCustomSaleBottom;
    public bool isShowingPackBonus;
    public void AnimActiveDealsBottom(bool isActive) { }
    public void CheckAndShowDialogDeals() { }
    public void _click_PackBonus() { }
}
