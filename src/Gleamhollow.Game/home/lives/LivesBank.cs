/*
 * Banks up to ten spare hearts in a saved preference and lists them as rows, each with a button
 * that spends one. A spent heart leaves the saved count at once, its row hides, the panel closes,
 * a heart flies to the counter, and Deliver credits it on landing and redraws. Init lays out the
 * rows, FitContent sizes the scrolled content, and CheckNotice draws the badge and the empty
 * notice. The setter of TotalLives raises isChangeCount and CheckNotice lowers it, so whoever
 * changes the count calls CheckNotice afterwards.
 */
namespace Omvik;

/// <summary>Keeps the hearts that did not fit, to be taken out one at a time.</summary>
public sealed class LivesBank : Singleton<LivesBank>
{
    public const int Capacity = 10;

    /// <summary>In place of a count: whatever is stored.</summary>
    private const int Stored = -1;

    private const float CloseSeconds = 0.58f;

    public Template<LerpToPlaceholder> preChild = null!;
    public Node rectContent = null!;
    public SmoothGridLayoutUI SmoothGrid = null!;
    public Label txtTotalLives = null!, txtNoticeCountLiveBank = null!, txtCostRefill = null!;
    public AutoTweenEnable autoTweenLiveBank = null!;

    /// <summary>Of the panel that makes way for a heart's flight.</summary>
    public AutoTweenEnable autoTweenFlyHeart = null!;

    public Node objKhungCountLiveBank = null!, objEmptyLiveBank = null!;

    /// <summary>The count has changed since the badge was drawn.</summary>
    public bool isChangeCount = true;

    /// <summary>
    /// The class name is the key of the saved count, so renaming the class would make it read a
    /// different entry.
    /// </summary>
    private readonly SealedPreference<int> lives = new(nameof(LivesBank));

    /// <summary>
    /// Clamped to 0 to Capacity on reading as well as writing. The setter refreshes just the total;
    /// rows and badge wait for Init and CheckNotice.
    /// </summary>
    public int TotalLives
    {
        get => Math.Clamp(lives.Value, 0, Capacity);
        set
        {
            lives.Save(Math.Clamp(value, 0, Capacity));
            WriteTotal(TotalLives);
            isChangeCount = true;
        }
    }

    /// <summary>What does not fit is lost.</summary>
    public void AddLive(int amount)
    {
        if (TotalLives == Capacity)
            return;
        // With 8 stored, adding 5 gives 13, which the setter cuts to 10. Capping the amount first
        // keeps a huge one from overflowing the sum into a negative, which would clamp to 0.
        TotalLives += Math.Min(amount, Capacity);
        Init(TotalLives);
        CheckNotice(TotalLives);
    }

    /// <summary>The more-hearts pop-up may open before the start-up has written it, and must not offer a refill without a price.</summary>
    public void WriteRefillPrice()
    {
        if (Manager.instance.FindPrice(Item.Heart) is { } refill)
            txtCostRefill.Text = $"{refill.priceCoin}";
    }

    public void Show()
    {
        autoTweenLiveBank.Open();
        // Init returns early while the content is inactive in the tree, so it has to follow Open.
        Init(TotalLives);
    }

    public void Close() => autoTweenLiveBank.Close();

    public void _click_Use(LerpToPlaceholder row)
    {
        if (UIHome.RefuseWhenFullOfHearts())
            return;
        // A second tap while the row is hiding would spend another heart; Init turns the button on
        // again.
        UseButtonOf(row).Interactable = false;
        TotalLives--;
        // Should the last missing heart come back by itself meanwhile, this one returns to the bank.
        var heart = PendingGrant.Of(() => Manager.instance.AddRewardHeart(1));
        ActiveObj(false, SmoothGrid.Childs.IndexOf(row));
        autoTweenFlyHeart.Close(CloseSeconds, () => UIHome.instance.FlyHeart(1, () => Deliver(heart)));
    }

    public void Init(int count)
    {
        if (!rectContent.IsActiveInTree)
            return;
        // Rows are made when first needed and then reused. With 5 made and a count of 3, the first
        // three show and the other two stay hidden.
        while (SmoothGrid.Childs.Count < count)
            SmoothGrid.AddElement(SmoothGrid.elementsTransform.Instantiate(preChild).Node);
        SmoothGrid.Childs.ForEach(row => row.Hide(_isSmooth: false));
        foreach (var row in SmoothGrid.Childs.Take(count))
        {
            row.Show(_isSmooth: false);
            UseButtonOf(row).Interactable = true;
        }

        rectContent.TweenAnchoredPosition(Axis.Y, 0, 0.28f);
        FitContent(count);
    }

    public void FitContent(int count = Stored)
    {
        var grid = SmoothGrid.gridLayoutGroup;
        // With cells 160 high and a spacing of 12, three hearts give 3 * 172 = 516.
        rectContent.Height = (count == Stored ? TotalLives : count) * (grid.Spacing.Y + grid.CellSize.Y);
    }

    public void CheckNotice(int count = Stored)
    {
        // With no change to the count, the argument is ignored and the badge only follows whether
        // a row is still shown.
        if (!isChangeCount)
        {
            ActiveKhungCountLiveBank(SmoothGrid.Childs.Exists(row => row.IsShown));
            return;
        }

        isChangeCount = false;
        count = count == Stored ? TotalLives : count;
        objEmptyLiveBank.SetActive(count <= 0);
        ActiveKhungCountLiveBank(count > 0);
        txtNoticeCountLiveBank.Text = $"{count}";
        WriteTotal(count);
    }

    public void ActiveKhungCountLiveBank(bool isActive)
    {
        // The pop from zero plays only when the badge goes from off to on, so a repeated call does
        // not replay it.
        if (isActive && !objKhungCountLiveBank.IsActive)
        {
            objKhungCountLiveBank.Scale = 0;
            objKhungCountLiveBank.TweenScale(1, 0.38f).WithEase(Ease.OutBack);
        }

        objKhungCountLiveBank.SetActive(isActive);
    }

    public void ActiveObj(bool isActive, int index)
    {
        if (isActive)
            SmoothGrid.Childs[index].Show(_isSmooth: true);
        else
            SmoothGrid.Childs[index].Hide(_isSmooth: true);
    }

    protected override void Start() => StartRoutine(StartUp());

    /// <summary>
    /// Inactive children are searched too, since the row or its button may be hidden.
    /// </summary>
    private static ButtonScale UseButtonOf(LerpToPlaceholder row) => row.Node.FindInChildren<ButtonScale>(includeInactive: true)!;

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Seconds(1);
        Init(TotalLives);
        isChangeCount = true;
        CheckNotice();
        // A missing or empty price table keeps the routine here, which also holds back the
        // language callback below.
        yield return Wait.Until(() => Manager.instance.dataBuyItemWithCoin is { Count: > 0 });
        WriteRefillPrice();
        MyLanguage.instance.OnChangeLanguage(() => WriteTotal(TotalLives));
    }

    private void Deliver(PendingGrant heart)
    {
        // The credit goes first, because the redraws below read the counts that it changes.
        heart.Credit();
        UIHome.instance.DisplayHeart();
        FitContent();
        isChangeCount = true;
        CheckNotice();
    }

    private void WriteTotal(int count) => txtTotalLives.Text = $"{count}/{Capacity}";
}
