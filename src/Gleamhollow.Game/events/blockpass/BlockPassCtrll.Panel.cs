// The panel, its claims and the activation.
public sealed partial class BlockPassCtrll
{
    /// <summary>
    /// GotoState works out positions from this, so it has to match the real distance from one row
    /// to the next, spacing included.
    /// </summary>
    public const float RowHeight = 290;

    private const float ScrollTime = 0.28f;
    private const int ActivationHearts = 3;

    public FullPage objPanelBlockPass = null!;
    public AutoTweenEnable objPanelDescriptionActivate = null!;
    public Node trsfContentBlockPass = null!;
    public Template<ChildBlockPass> preChildBlockPass = null!;
    public ScrollView viewPort = null!;
    public Label txtState = null!, txtNoteCountClaim = null!;
    public Node objNoteClaim = null!;

    /// <summary>The buttons of the panel and of the description.</summary>
    public List<Node> objBtnActivate = [];

    /// <summary>
    /// Filled by DrawPanel when the panel is first drawn, then reused; empty until then.
    /// </summary>
    public List<ChildBlockPass> childBlockPasses = [];
    public AnimClaimChestsBlockPass AnimClaim = null!;

    public static int totalRewardAllowClaim() => GetCurrentBlockPass().CountClaimable();

    public void ShowBlockPass()
    {
        // The connection is asked for first, so that check runs even while keys are still being
        // counted in.
        if (EventFrame.RequireConnection() && !isBusyCheckDone)
            objPanelBlockPass.Open(DrawPanel);
    }

    public void Show_Description_Activate() => objPanelDescriptionActivate.Open();

    /// <summary>Grants the reward of a completed step, once; on the second track only in an activated season.</summary>
    /// <param name="trsfChests">Where the rewards fly out from.</param>
    public bool Claim(int ID, bool isFree, Node trsfChests, List<Reward> rewards)
    {
        // Checked before anything is written, so a refused claim leaves the record alone. Adding
        // the ID to its track below is what marks the reward as taken.
        if (!GetCurrentBlockPass().CanClaim(ID, isFree))
            return false;
        // The mark and the payout belong in the same block; keep them together when changing
        // either.
        MySave.Together(() =>
        {
            ChangeSeason(season => season.ClaimedOn(isFree).Add(ID));
            DevLog.Info($"{ClaimLine}: {GetCurrentBlockPass().CountClaimed()}");
            AnimClaim.Run(trsfChests, rewards);
        });
        // The ring of the icon depends on the rewards still waiting. When the last one is taken
        // with 3 of 10 keys in, it drops from full to 0.3.
        FillBars(QuickFill);
        CheckActiveNoteClaim();
        return true;
    }

    /// <summary>Turns the second track on for this season. The shop's cell is bound to this too.</summary>
    public void Activate()
    {
        // The pattern also fails on null, so this returns both without a season record and in a
        // season already activated. That keeps a second call from adding the hearts again.
        if (Saved.Value is not { isActivate: false })
            return;
        MySave.Together(() =>
        {
            ChangeSeason(season => season.isActivate = true);
            Manager.instance.Heart += ActivationHearts;
        });
        SoundMusicController.instance.Win();
        // Reaches only rows that exist; those made later get the activated season through SetUp in
        // DrawPanel.
        childBlockPasses.ForEach(row => row.Unlock_Activate());
        objPanelDescriptionActivate.Node.SetActive(false);
        objBtnActivate.ForEach(button => button.SetActive(false));
        Manager.instance.ShopCtrll?.OffActivatePack();
        UIHome.instance.DisplayHeart();
        // The second track is open now, so the number of waiting rewards may have changed, and
        // with it the ring and the note.
        FillBars(QuickFill);
        CheckActiveNoteClaim();
    }

    private void DrawPanel()
    {
        // Adds only the rows that are missing, so opening the panel again creates no duplicates.
        while (childBlockPasses.Count < dataBlockPass.Count)
            childBlockPasses.Add(trsfContentBlockPass.Instantiate(preChildBlockPass));
        var season = GetCurrentBlockPass();
        childBlockPasses.ForEach(row => row.SetUp(season));
        objBtnActivate.ForEach(button => button.SetActive(!season.isActivate));
        // Besides drawing the bars, this schedules the completion of a step that already has its
        // keys.
        DisplayProcess(isSmooth: false);

        // A state past the last step shows the last row: with 30 steps, state 30 gives row 29 and
        // the text "30".
        var shown = Math.Min(season.currentState, dataBlockPass.Count - 1);
        txtState.Text = $"{shown + 1}";
        GotoState(shown);
    }

    /// <summary>Centres a row, as far as the ends of the list allow.</summary>
    private void GotoState(int state)
    {
        // Rows may just have been added, so the layout is rebuilt before the content's height is
        // read.
        trsfContentBlockPass.Get<RowLayout>().Rebuild();
        var (view, content) = (viewPort.Node.Height, trsfContentBlockPass.Height);
        // In a view 1000 high, row 5 gives 1450 - 500 + 145 = 1095. Row 0 gives -355, which is
        // raised to 0, and rows near the end stop at content - view. Max is applied last, so
        // content shorter than the view also stays at 0.
        var centred = state * RowHeight - view / 2 + RowHeight / 2;
        // Ends any leftover scrolling, which would otherwise work against the tween.
        viewPort.StopMoving();
        trsfContentBlockPass.TweenAnchoredPosition(Axis.Y, MathF.Max(0, MathF.Min(centred, content - view)), ScrollTime);
    }

    private void CheckActiveNoteClaim()
    {
        var count = totalRewardAllowClaim();
        if (count > 0)
            txtNoteCountClaim.Text = $"{count}";
        objNoteClaim.SetActive(count > 0);
    }
}
