/*
 * Shows one set of cells in either of two places, the home page or the level's panel. Each way in
 * first calls MoveCells, which sets isLastShowShopInGame and reparents the cells, and then Show
 * with a short or full list. That order matters, because Content, CoinLabel and BaseCells all
 * depend on the flag. The tweens here run in real time.
 */
namespace Omvik;

// Each of the two views has a short list, which ends in the show-more cell, and a full one.
public sealed partial class ShopCtrll
{
    private const float SlideSeconds = 0.38f, GrowSeconds = 0.5f, CellStagger = 0.05f;
    /// <summary>
    /// Offers in the short list, not counting the show-more cell that is appended after them.
    /// </summary>
    private const int BaseOffersAtHome = 3, BaseOffersInGame = 4;

    /// <summary>The home screen's top bar.</summary>
    public Node trsfHeartCoinSetting = null!;

    public AutoTweenEnable autoTweenEnableInGame = null!;
    public Label txtTotalCoin = null!, txtTotalCoinShopInGame = null!;
    public Node trsfContentShop = null!, trsfContentShopIngame = null!;

    /// <summary>The places, among the content's children, of the cells that each list last showed.</summary>
    public readonly List<int> ShopBaseIndex = [], ShopMoreOffersIndex = [];

    /// <summary>The cells are in the level's panel.</summary>
    public bool isLastShowShopInGame;

    private Tween? slide;

    private Node Content => isLastShowShopInGame ? trsfContentShopIngame : trsfContentShop;
    private Label CoinLabel => isLastShowShopInGame ? txtTotalCoinShopInGame : txtTotalCoin;
    private Node Panel => autoTweenEnableInGame.Node;

    public void ShowShopBase()
    {
        MoveCells(toGame: false);
        Show(BaseCells(), ShopBaseIndex);
    }

    public void ShowShopBaseInGame()
    {
        MoveCells(toGame: true);
        // A closed panel is first put one panel width to the left, so that it slides in from
        // outside. One that is still sliding out turns round from where it is.
        if (!Panel.IsActive)
            Panel.At(-Panel.Width, 0);
        autoTweenEnableInGame.Open();
        Slide(0);
        // The cells wait for the slide of 0.38 seconds before they grow.
        Show(BaseCells(), ShopBaseIndex, delay: SlideSeconds);
    }

    public void _click_ShowMore()
    {
        SoundMusicController.instance.PlaySound_Click();
        ShowShopFull();
    }

    public void ShowShopFull()
    {
        if (isLastShowShopInGame)
            ShowShopFullInGame();
        else
            ShowShopFullMenu();
    }

    public void ShowShopFullMenu() => ShowFullList(inGame: false, nameof(ShowShopFullMenu));

    public void ShowShopFullInGame() => ShowFullList(inGame: true, nameof(ShowShopFullInGame));

    public void CloseShop() => HideCells(trsfContentShop);

    public void CloseShopInGame()
    {
        Slide(-Panel.Width);
        // The cells are hidden only once the slide is over, so the panel does not empty in view.
        autoTweenEnableInGame.Close(SlideSeconds, () => HideCells(trsfContentShopIngame));
    }

    public void ActiveHeartCoinSetting(bool isActive)
    {
        trsfHeartCoinSetting.KillTweens();
        if (isActive)
            trsfHeartCoinSetting.TweenScale(1, SlideSeconds).WithEase(Ease.OutBack).InRealTime();
        else
            trsfHeartCoinSetting.Scale = 0;
    }

    public void OffActivatePack() => ShopCell.ShrinkAway(objPackActivate).InRealTime();

    private void ShowFullList(bool inGame, string logLine)
    {
        Log.Info(logLine);
        MoveCells(inGame);
        Show(AllCells(), ShopMoreOffersIndex);
    }

    /// <summary>
    /// Does nothing unless the offline card is showing, so a reconnection does not disturb an open
    /// list.
    /// </summary>
    private void ReplaceOfflineCell()
    {
        if (objNoInternet.IsActive)
            Show(BaseCells(), ShopBaseIndex);
    }

    /// <summary>
    /// In a level: one pack, then coin cells up to four offers. At home: one pack and the removal
    /// of ads, or two packs if that is gone, then coin cells up to three. Missing packs are made up
    /// with more coin cells.
    /// </summary>
    private IEnumerable<Node> BaseCells()
    {
        var packs = Offered(ChildShopPacks);
        var first = isLastShowShopInGame ? packs.Take(1)
            : childShopNoADS.IsOffered() ? packs.Take(1).Append(childShopNoADS.Node)
            : packs.Take(2);
        return first.Concat(Offered(ChildShopCoins)).Take(isLastShowShopInGame ? BaseOffersInGame : BaseOffersAtHome).Append(objShowMore);
    }

    private IEnumerable<Node> AllCells()
    {
        var offers = Offered([.. ChildShopPacks, childShopNoADS, .. ChildShopCoins]);
        // The controller is tested for null first, and the pass is asked about its state only if
        // there is one.
        var canActivatePass = Manager.instance.BlockPassCtrll != null && BlockPassCtrll.isSpawnKey() && !BlockPassCtrll.isActivate();
        return canActivatePass ? offers.Prepend(objPackActivate) : offers;
    }

    private static IEnumerable<Node> Offered(IEnumerable<ShopCell> cells) =>
        cells.Where(cell => cell.IsOffered()).Select(cell => cell.Node);

    private void Show(IEnumerable<Node> cells, List<int> positions, float delay = 0)
    {
        // A count still running from a grant would overwrite the balance written on the next line.
        coinCount?.Kill();
        CoinLabel.Text = $"{Manager.instance.Coin}";
        HideCells(Content);
        positions.Clear();
        foreach (var cell in ConnectInternetManager.instance.isOnline ? cells : [objNoInternet])
        {
            cell.SetActive(true);
            // Cells grow one after another: the third starts 0.05 * 2 = 0.1 seconds after the
            // delay. The count is taken before this cell's position is added, so the first waits
            // only for the delay.
            cell.TweenScale(1, GrowSeconds).WithEase(Ease.OutBack).WithDelay(delay + CellStagger * positions.Count).InRealTime();
            positions.Add(cell.SiblingIndex);
        }

        // Leftover scrolling speed would carry the list away from the top again.
        Content.FindInParents<ScrollView>()!.StopMoving();
        Content.At(0, 0);
    }

    private void MoveCells(bool toGame)
    {
        if (toGame == isLastShowShopInGame)
            return;
        // Copied first, because SetParent changes the collection of children while the loop runs.
        var cells = Content.Children.ToList();
        HideCells(Content);
        // Content means the old place above this line and the new one below it, so hiding must
        // come before and reparenting after.
        isLastShowShopInGame = toGame;
        cells.ForEach(cell => cell.SetParent(Content, keepWorldPose: false));
    }

    private static void HideCells(Node content)
    {
        foreach (var cell in content.Children)
        {
            // A growing tween left alive would enlarge the cell again. The scale of zero is where
            // the next Show starts from.
            cell.KillTweens();
            cell.Scaled(0).Hidden();
        }
    }

    private void Slide(float x)
    {
        // Opening during a close, or the reverse, would otherwise leave two tweens pulling at the
        // panel.
        slide?.Kill();
        slide = Panel.TweenAnchoredPosition(Axis.X, x, SlideSeconds).WithEase(Ease.OutBack).InRealTime();
    }
}
