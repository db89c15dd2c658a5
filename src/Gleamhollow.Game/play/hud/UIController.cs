namespace Omvik;

/// <summary>The heads-up display over the board.</summary>
public sealed partial class UIController : Singleton<UIController>
{
    /// <summary>The local height at which the low-space warning shows; it hides as far below 0.</summary>
    public const float LowSpaceHeight = 0.305f;

    public Label txtTimeCounter = null!, txtLevelIngame = null!;
    public Node btnSetting = null!, lowSpaceIndicator = null!, bgBlack = null!;
    public ParticleSystem effectExtraTimeUI = null!;

    /// <summary>The part of the HUD's canvas that is clear of the banner.</summary>
    public Node playArea = null!;

    public Node goalItemParent = null!;
    public Template<GoalItemController> goalItemTemplate = null!;

    /// <summary>The panels that count mission objects or keys, and event objects.</summary>
    public CountPanel backgroundCountMissionItem = null!, backgroundCountEventItem = null!;

    /// <summary>Every coin label of the level's dialogs; their layouts add them.</summary>
    public readonly List<Label> txtTotalCoins = [];

    private int shownSeconds = -1;
    private Tween? coinCount;

    private static GameplayController Game => GameplayController.instance;
    private IEnumerable<GoalItemController> GoalCards => goalItemParent.Children.Select(child => child.Get<GoalItemController>());

    public void ResetForLevel(int level)
    {
        txtLevelIngame.Translate("Level", after: $" {level}");
        lowSpaceIndicator.KillTweens();
        lowSpaceIndicator.At(0, -LowSpaceHeight);
        backgroundCountMissionItem.Clear();
        backgroundCountEventItem.Clear();
        goalItemParent.Scale = 1;
    }

    /// <summary>Shares the band of the goals between the cards and the counting pills at its right, as <see cref="GoalBand"/> says.</summary>
    /// <param name="pillMargins">The screen's margin right of the pills and the gap between them and the goals.</param>
    public void FitGoalBand(float pillMargins)
    {
        var pills = new[] { backgroundCountMissionItem, backgroundCountEventItem };
        var cards = GoalCards.Count(card => card.IsInStrip);
        // The strip is pinned to the left of the top bar, which keeps to the reference width in the middle of a wider screen.
        var strip = (playArea.Width - goalItemParent.Parent!.Width) / 2 + goalItemParent.AnchoredPosition.X;
        var cardsEnd = cards == 0 ? 0 : GoalItemController.PositionAt(cards - 1).X + GoalCards.First().Width / 2;
        var (cardScale, room) = GoalBand.Fit(playArea.Width - pillMargins - strip, cardsEnd, pills.Max(pill => pill.Length));
        goalItemParent.Scale = cardScale;
        foreach (var pill in pills)
            pill.FitInto(room);
    }

    public void ShowTime(float seconds)
    {
        if ((int)seconds == shownSeconds)
            return;
        shownSeconds = (int)seconds;
        txtTimeCounter.Text = $"{shownSeconds / 60:0}:{shownSeconds % 60:00}";
    }

    /// <summary>
    /// The low-space warning, and the undo's shade: full while the row holds nothing to take back, and clear again as soon as it
    /// holds something, unless the undo is cooling down.
    /// </summary>
    public void ShowRowHints(int objectsInRow)
    {
        ShowLowSpace(objectsInRow);
        if (objectsInRow == 0)
            undo.SetShade(1);
        else if (coolDownUndo == null)
            imgCoolDownUndo.FillAmount = 0;
    }

    public void ShowLowSpace(int objectsInRow)
    {
        lowSpaceIndicator.KillTweens();
        lowSpaceIndicator.TweenLocalPosition(Axis.Y, objectsInRow > 5 ? LowSpaceHeight : -LowSpaceHeight, 0.3f)
            .WithEase(Ease.Linear).InRealTime();
    }

    public void DisplayTotalCoin(int toCoin, bool isSmooth = false, int fromCoin = 0, float delay = 0)
    {
        coinCount?.Kill();
        if (isSmooth)
            coinCount = this.TweenCount(fromCoin, toCoin, seconds: 1, Write).WithDelay(delay);
        else
            Write(toCoin);

        void Write(int coins) => txtTotalCoins.ForEach(label => label.Text = coins.ToString());
    }

    public GoalItemController SpawnGoalItemVisual(string id, int itemCount, Sprite itemImage)
    {
        var card = goalItemParent.Instantiate(goalItemTemplate);
        (card.id, card.imgItem.Sprite) = (id, itemImage);
        card.Node.AnchoredPosition = GoalItemController.PositionAt(PlaceOf(card));
        card.Write(itemCount);
        return card;
    }

    public void SetCounterTextGoalItem(string id, int count, bool isAnim)
    {
        if (GoalCards.FirstOrDefault(other => other.id == id) is not { } card)
            return;
        if (count == 0)
        {
            card.Tick(QC.instanceOrNull == null ? () => ArrangeGoalCards(Ease.InBack) : null);
            return;
        }
        var hadLeft = !card.IsInStrip;
        card.Recount(count, isAnim);
        if (hadLeft)
            ArrangeGoalCards(Ease.OutQuad);
    }

    /// <summary>Counted from the left, among the cards that are still in the strip.</summary>
    public int PlaceOf(GoalItemController card) => GoalCards.TakeWhile(other => other != card).Count(other => other.IsInStrip);

    public void ButtonShowShop()
    {
        SoundMusicController.instance.PlaySound_Click();
        ShopCtrll.instance.ShowShopBaseInGame();
    }

    public void BgBlackEnable(bool value) => bgBlack.SetActive(value);

    private void ArrangeGoalCards(Ease ease)
    {
        foreach (var card in GoalCards.Where(card => card.IsInStrip))
            card.SlideTo(PlaceOf(card), ease);
    }
}
