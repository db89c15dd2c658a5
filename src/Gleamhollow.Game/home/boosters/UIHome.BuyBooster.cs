// Buying a start booster. Its pop-up takes the place of the select-booster frame, under the same shade.
public sealed partial class UIHome
{
    public Node objPanelBuyFirstBooster = null!, trsfKhungBuyFirstBooster = null!;
    public CanvasGroup canvasGroupKhungBuyFirstBooster = null!;
    public InfoReward infoRewardBuyFirstBooster = null!;
    public Label txtTitleBuyFirstBooster = null!, txtDescriptionBuyFirstBooster = null!, txtPriceBuyFirstBooster = null!;
    public ParticleEffect objParticleExplode = Effects.SparkleBurst;

    private readonly Vector3[] cachePosFirstBooster = new Vector3[StartBoosters.SlotCount];
    private DataBuyItemWithCoin dataBuyItem = null!;

    /// <summary>Notes where the slots stand, which depends on what else the pop-up holds, and puts the speech bubble under them.</summary>
    public void CachePosBooster()
    {
        foreach (var (slot, view) in rectBooster_Starts.Index())
            cachePosFirstBooster[slot] = view.Buy.Position;
        var bubble = txtDescriptionTutFirstBooster.Node.Parent!;
        bubble.Position = new Vector3(0, rectBooster_Starts[^1].Node.Position.Y - 1, bubble.Position.Z);
    }

    public void ShowPopupBuyBoosterByCoin(Item type)
    {
        // An introduction whose gift has been spent shows the buy button, and would have no other way out.
        CloseTutFirstBooster();
        if (objPanelBuyFirstBooster.IsActive || Manager.instance.FindPrice(type) is not { } entry)
            return;
        dataBuyItem = entry;
        CachePosBooster();
        foreach (var frame in new[] { rectKhungSelectBoosters, trsfKhungEventBoosters, trsfKhungCustomSaleBottom })
            frame.Scale = 0;

        ShowBuyFrame(true);
        trsfKhungBuyFirstBooster.Scaled(0).TweenScale(1, 0.5f).WithEase(Ease.OutBack);
        txtTitleBuyFirstBooster.Text = NameOf(entry);
        txtDescriptionBuyFirstBooster.Text = DescriptionOf(entry);
        txtPriceBuyFirstBooster.Text = $"{entry.priceCoin}";
        objPanelBuyFirstBooster.SetActive(true);
        Present(infoRewardBuyFirstBooster, entry.reward!);
    }

    public void _click_BuyFirstBoosterByCoin()
    {
        var (manager, reward) = (Manager.instance, dataBuyItem.reward!);
        var balance = manager.Coin;
        if (balance < dataBuyItem.priceCoin)
        {
            LeaveForShop();
            return;
        }

        ClosePopupBuyBoosterByCoin(1);
        MySave.Together(() =>
        {
            manager.Coin -= dataBuyItem.priceCoin;
            manager.AddReward(reward);
        });
        DisplayTotalCoin(isSmooth: true, balance);
        SoundMusicController.instance.PlaySound_CoinFlip();

        var slot = SlotOf(reward.type);
        var target = cachePosFirstBooster.ElementAtOrDefault(slot);
        infoRewardBuyFirstBooster.Goto(target, () =>
        {
            objPanelSelectBooster.Burst(objParticleExplode, target);
            SoundMusicController.instance.PlaySound_EndFlyItem();
            if (slot >= 0)
                DisplaySlot(slot);
        });
    }

    public void _click_CloseBuyFirstBooster() => ClosePopupBuyBoosterByCoin(0);

    /// <param name="delay">How long the booster's picture outlasts the frame.</param>
    public void ClosePopupBuyBoosterByCoin(float delay)
    {
        ShowBuyFrame(false);
        After(delay, () => objPanelBuyFirstBooster.SetActive(false));
        rectKhungSelectBoosters.TweenScale(1, 0.5f).WithEase(Ease.OutBack);
        if (IsOffersBarShown)
            AnimActiveDealsBottom(true);
        else if (trsfKhungEventBoosters.IsActive)
            RaiseEventBanner();
    }

    private void LeaveForShop()
    {
        objPanelBuyFirstBooster.SetActive(false);
        AnimActiveDealsBottom(false);
        ActiveAnimRandomBoosters(false);
        autoTweenEnable_SelectBooster.Close(0.01f, WithLevelMarks(() => Pages.SelectTab(SlideHomeMenu.IndexTabBottom.Shop)));
    }

    private void ShowBuyFrame(bool isShown)
    {
        var group = canvasGroupKhungBuyFirstBooster;
        (group.Alpha, group.CatchesPointer) = (isShown ? 1 : 0, isShown);
    }

    /// <summary>A name from a remote record that has no translation is shown as it is.</summary>
    private static string NameOf(DataBuyItemWithCoin entry) => Markup.Escape(MyLanguage.GetValue(entry.Name ?? ""));

    /// <summary>Brings a reward's picture back from wherever it last flew to.</summary>
    private static void Present(InfoReward widget, Reward reward)
    {
        widget.Hidden().At(0, 0).SetUp(UIOpenChest.instance.GetSpr(reward.type, false), reward);
        widget.Node.SetActive(true);
    }
}
