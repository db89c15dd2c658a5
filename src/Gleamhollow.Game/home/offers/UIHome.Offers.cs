// PLACEHOLDER
public sealed partial class UIHome
{
    public bool CheckAndShowDealsInSelectBooster() => false;
    public void OwnerNoADS() { }
}
