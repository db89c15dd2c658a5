/*
 * Offers the two sale packs one after the other. PackOnOffer derives the present pack from the
 * saved owner flags; the pop-up shows its contents, and a claim hands its rewards to UIOpenChest,
 * whose callback sets the flags and saves.
 */
namespace Omvik;

public sealed partial class ChristmasCtrll
{
    /// <summary>Names, in the log of the test mode, the count of sale packs taken.</summary>
    public const string SalesTakenLine = "Christmas Sales Taken";

    public Node objPanelSale = null!;
    public Image imgSale = null!;
    public AutoTweenEnable tweenSale = null!;

    /// <summary>The contents of each pack, as the pop-up lists them.</summary>
    public readonly Dictionary<SalePack, Node> saleContents = [];

    /// <summary>
    /// Null once both packs are taken, at which both click handlers return without doing anything.
    /// </summary>
    private SalePack? PackOnOffer =>
        !playerDataChristmas.isOwnerSaleChristmas1 ? SalePack.First : !playerDataChristmas.isOwnerSaleChristmas2 ? SalePack.Second : null;

    /// <summary>
    /// The second flag is enough, since the second pack is only offered after the first.
    /// </summary>
    public bool isExitsSaleChristmas() => isActiveSale && !playerDataChristmas.isOwnerSaleChristmas2;

    public void _click_SaleChristmas()
    {
        if (!EventFrame.RequireConnection() || PackOnOffer is not { } offered)
            return;
        imgSale.Sprite = Theme.Sprite(offered.Picture);
        imgSale.SetNativeSize();
        foreach (var (pack, contents) in saleContents)
            contents.SetActive(pack == offered);
        tweenSale.Open();
    }

    public void _click_BuySale()
    {
        // The pack is fixed here and passed on to the callback, so RecordTaken records the one
        // whose rewards were shown.
        if (PackOnOffer is not { } pack)
            return;
        tweenSale.Close(0.01f);
        UIOpenChest.instance.Show([.. pack.Rewards], 0, () => RecordTaken(pack));
    }

    private void RecordTaken(SalePack pack)
    {
        // Right for either pack: with the second, this flag is already set.
        playerDataChristmas.isOwnerSaleChristmas1 = true;
        if (pack == SalePack.Second)
        {
            playerDataChristmas.isOwnerSaleChristmas2 = true;
            UIHome.instance.ShowIcon(HomeIconKind.SaleChristmas, false);
        }
        SavePlayerData();
        DevLog.Info($"{SalesTakenLine}: {(pack == SalePack.Second ? 2 : 1)}");
    }
}
