namespace Omvik;

/// <summary>The last screen of a lost level, over the emptied board. The home screen starts the next attempt for it.</summary>
public sealed partial class UITryAgain : Singleton<UITryAgain>
{
    private const float RestYAboveStreak = 198, StreakY = 168, DrainSeconds = 1;

    public Node pnlTryAgain = null!, popUpTryAgain = null!;
    public Label txtLevel = null!;
    public Rig animBrokenHeart = null!;

    /// <summary>Each child is a toy's picture with two marks on it: missed, and reached.</summary>
    public GridLayout khungGoal = null!;

    public Template<Image> goalCell = null!;
    public List<CanvasGroup> groupsRandomBoosters = [];

    public Node rtsfKhungPeakBuffet = null!;
    public Rig animPeakBuffet = null!;
    public Slider progressPeakBuffet = null!;
    public Label txtProgressPeakBuffet = null!;

    private Tween? teaser, streakDrain;

    private static GameplayController Game => GameplayController.instance;

    public void OpenPanelTryAgain()
    {
        txtLevel.Text = $"{MyLanguage.GetValue("Level")} {Manager.instance.Level}";
        animBrokenHeart.Play("Action_Heart");
        DisplayGoals();
        DisplayBoosters();
        DisplayPeakBuffet();
        ActiveAnimRandomBoosters(true);
        pnlTryAgain.SetActive(true);
        popUpTryAgain.PopIn();
    }

    public void ButtonTryAgain()
    {
        if (LevelExit.IsUnderWay)
            return;
        SoundMusicController.instance.PlaySound_Click();
        LevelExit.AfterInterstitialIfDue(() =>
            UIHome.instance.PlayTryAgain_Ingame(isSelectFirstBooster, isSelectSecondBooster, isSelectThirdBooster));
    }

    public void ButtonTryAgainAds()
    {
        if (LevelExit.IsUnderWay)
            return;
        SoundMusicController.instance.PlaySound_Click();
        UIHome.instance.PlayWithAds_Ingame(isSelectFirstBooster, isSelectSecondBooster, isSelectThirdBooster);
    }

    // The loss was reported when the level was torn down, so this second teardown passes for a win.
    public void ButtonQuit()
    {
        if (!LevelExit.IsUnderWay)
            LevelExit.GiveUp(atBlack: () => Game.QuitGame(isWinGame: true, isOffUI: true));
    }

    // A skipped video or a lack of hearts starts nothing, so the dialog goes only once a fade has really covered it.
    protected override void Update()
    {
        if (!pnlTryAgain.IsActive || FadeManager.instance is not { isRunning: true, canvasGroup.Alpha: >= 1 })
            return;
        ActiveAnimRandomBoosters(false);
        pnlTryAgain.SetActive(false);
    }

    private void DisplayGoals()
    {
        var goals = Game.goalItems;
        khungGoal.Node.DestroyChildren();
        khungGoal.Columns = goals.Count;
        khungGoal.Spacing = new Vector2(goals.Count <= 5 ? 25 : 0, 0);
        foreach (var (id, missing) in goals)
        {
            var cell = khungGoal.Node.Instantiate(goalCell);
            cell.Sprite = Game.GetItemSpriteById(id);
            cell.Node.Children[0].SetActive(missing != 0);
            cell.Node.Children[1].SetActive(missing == 0);
        }
    }

    /// <summary>Shows the streak that this loss has cost, running out.</summary>
    private void DisplayPeakBuffet()
    {
        var manager = Manager.instance;
        var isUnlocked = manager.Level >= manager.Unlocks.levelUnlock_PeakBuffet;
        popUpTryAgain.At(0, isUnlocked ? RestYAboveStreak : DialogMotions.RestY);
        rtsfKhungPeakBuffet.SetActive(isUnlocked);
        if (!isUnlocked)
            return;

        var (current, total) = (Math.Max(UIHome.instance.cachePeakBuffet + 1, 0), manager.GetTotalPeakBuffet());
        animPeakBuffet.Skin = StreakPanel.SkinOf(current);
        progressPeakBuffet.Max = total;
        Show(current);
        streakDrain?.Kill();
        rtsfKhungPeakBuffet.At(0, -rtsfKhungPeakBuffet.Height);
        streakDrain = new Sequence(this)
            .Then(rtsfKhungPeakBuffet.TweenAnchoredPosition(Axis.Y, StreakY, DialogMotions.Seconds).WithEase(Ease.OutBack))
            .Then(this.TweenValue(current, 0, DrainSeconds, Show));

        void Show(float wins) => (progressPeakBuffet.Value, txtProgressPeakBuffet.Text) = (wins, $"{(int)MathF.Round(wins)}/{total}");
    }

    private void ActiveAnimRandomBoosters(bool isAllowActive)
    {
        teaser?.Kill();
        groupsRandomBoosters.ForEach(group => group.Alpha = 0);
        if (isAllowActive)
            RunAnimRandomBoosters();
    }

    private void RunAnimRandomBoosters() => teaser = BoosterTeaser.Pass(this, groupsRandomBoosters).OnComplete(RunAnimRandomBoosters);
}
