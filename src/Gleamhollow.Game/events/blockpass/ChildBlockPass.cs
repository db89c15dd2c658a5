/// <summary>A row of the Block Pass. It stands for the step of its place among its siblings, and reads that step once.</summary>
public sealed class ChildBlockPass : Component
{
    /// <summary>
    /// The seconds between the start of the lock's opening animation and the moment the lock is
    /// hidden.
    /// </summary>
    private const float LockOpeningTime = 1.2f;
    /// <summary>
    /// Positions in the frame list that BlockPassLayout fills; a claimed cell on the activated
    /// track is 2 + 1 = 3.
    /// </summary>
    private const int FreeFrame = 0, ActivatedFrame = 2, ClaimedOffset = 1;

    public Node objLineTop = null!, objLineBot = null!, objCurrentState = null!;
    public Image imgProcess = null!;
    public CanvasGroup canvasGroupPassState = null!;
    public List<Label> txtState = [];

    public Image khungReward_Free = null!, khungReward_Active = null!;
    public Node objClaim_Free = null!, objClaim_Active = null!, objClaimed_Free = null!, objClaimed_Active = null!;
    public RewardFace reward_Free = null!, reward_Active = null!;
    public Node objLock_Active = null!;
    public Rig animLock_Activate = null!;

    /// <summary>
    /// Blank until the first SetUp, and afterwards too if the table has no step at this row's
    /// place.
    /// </summary>
    private DataBlockPass cacheDataBlockPass = new();
    private bool isSetup;

    /// <summary>
    /// Can be called again whenever the season changes: the rewards are drawn once, and the rest is
    /// set anew from the season passed in. The row must already stand at its final place among its
    /// siblings.
    /// </summary>
    public void SetUp(CurrentBlockPass currentBlockPass)
    {
        // Counts from 0 and matches the step's ID, while the label shows it from 1: the row at
        // index 4 reads 5.
        var index = Node.SiblingIndex;
        if (!isSetup)
        {
            (cacheDataBlockPass, isSetup) = (BlockPassCtrll.instance.GetDataBlockPass(index) ?? new(), true);
            DisplayReward(cacheDataBlockPass, reward_Free, isActivate: false);
            DisplayReward(cacheDataBlockPass, reward_Active, isActivate: true);
        }

        txtState.ForEach(label => label.Text = $"{index + 1}");
        // In a completed season currentState is AllDone, which matches no row, so the highlight is
        // off everywhere.
        objCurrentState.SetActive(currentBlockPass.currentState == index);
        objLineTop.SetActive(index == 0);
        // Depends on the number of siblings at this moment, so the rows have to be in place before
        // the last one is set up.
        objLineBot.SetActive(index == Node.Parent!.Children.Count - 1);
        objLock_Active.SetActive(!currentBlockPass.isActivate);
        animLock_Activate.Rest();
        objClaim_Active.Get<ButtonScale>().Recolor(currentBlockPass.isActivate ? Palette.Green : Palette.Muted);

        var isDone = currentBlockPass.AllowClaimIDs.Contains(index);
        imgProcess.FillAmount = isDone ? 1 : 0;
        // A fade from an earlier SetUp may still be waiting or running, and would change the alpha
        // again after the reset below.
        canvasGroupPassState.KillTweens();
        canvasGroupPassState.Alpha = 0;
        if (isDone)
            canvasGroupPassState.TweenAlpha(1, 0.5f).WithEase(Ease.InOutSine).WithDelay(1).InRealTime();
        ShowCell(isFree: true, isDone, isDone && currentBlockPass.claimBaseIDs.Contains(index));
        ShowCell(isFree: false, isDone, isDone && currentBlockPass.isActivate && currentBlockPass.claimActiveIDs.Contains(index));
    }

    public void _click_Claim_Free() => Claim(isFree: true, reward_Free, cacheDataBlockPass.rewards);

    public void _click_Claim_Activate() => Claim(isFree: false, reward_Active, cacheDataBlockPass.rewardsActive);

    public void _click_Reward_Free() => ListChest(reward_Free, cacheDataBlockPass.skinChest, cacheDataBlockPass.rewards);

    public void _click_Reward_Activate() => ListChest(reward_Active, cacheDataBlockPass.skinChestActive, cacheDataBlockPass.rewardsActive);

    /// <summary>
    /// The lock covers the cell and takes its taps, so the chest's contents are listed from here as
    /// well.
    /// </summary>
    public void _click_Lock(Node trsfLock)
    {
        Vibration.Vibrate(Vibration.Refusal);
        trsfLock.ShakeLock();
        _click_Reward_Activate();
    }

    /// <summary>
    /// Plays the opening and then leaves the lock hidden and the claim button green, the same state
    /// that SetUp gives an activated season.
    /// </summary>
    public void Unlock_Activate()
    {
        animLock_Activate.Node.Parent!.ShakeLock();
        animLock_Activate.Play("Action_Lock");
        // The lock stays active until the animation has had its time; hiding it at once would hide
        // the animation with it.
        After(LockOpeningTime, () =>
        {
            objLock_Active.SetActive(false);
            objClaim_Active.Get<ButtonScale>().Recolor(Palette.Green);
        });
    }

    private static void DisplayReward(DataBlockPass step, RewardFace face, bool isActivate)
    {
        var (rewards, skin) = isActivate ? (step.rewardsActive, step.skinChestActive) : (step.rewards, step.skinChest);
        // The pattern fails for a null list as well as for an empty one, even if a chest skin is
        // set. With a usable list a chest skin takes precedence, and without one only the first
        // reward is shown.
        if (rewards is not [var first, ..])
        {
            Log.Error($"{(isActivate ? "rewardsActive" : "rewards")} null or Count < 1");
            face.Counted.SetActive(false);
        }
        else if (skin != SkinChest.None)
            face.ShowChest(SourceSprite.instance.GetSpr_ChestsBig(skin));
        else
            face.ShowItem(first);
    }

    /// <summary>
    /// Does nothing for a plain item, whose face already shows the reward.
    /// </summary>
    private static void ListChest(RewardFace face, SkinChest skin, List<Reward>? rewards)
    {
        if (skin != SkinChest.None && rewards != null)
            RewardFace.ListContents(face.CountedIcon, rewards);
    }

    private void Claim(bool isFree, RewardFace face, List<Reward>? rewards)
    {
        // The controller decides whether the claim goes through, and the cell changes only when it
        // returns true. Missing rewards are passed as an empty list.
        if (BlockPassCtrll.instance.Claim(cacheDataBlockPass.ID, isFree, face.TimedIcon.Node, rewards ?? []))
            ShowCell(isFree, isDone: true, isClaimed: true);
    }

    /// <summary>
    /// A step that is not done shows neither button nor tick, a done one the button, and a claimed
    /// one the tick in its place.
    /// </summary>
    private void ShowCell(bool isFree, bool isDone, bool isClaimed)
    {
        var frame = (isFree ? FreeFrame : ActivatedFrame) + (isClaimed ? ClaimedOffset : 0);
        (isFree ? khungReward_Free : khungReward_Active).Sprite = SourceSprite.instance.GetSpr_KhungPassToPass(frame);
        (isFree ? objClaim_Free : objClaim_Active).SetActive(isDone && !isClaimed);
        (isFree ? objClaimed_Free : objClaimed_Active).SetActive(isClaimed);
    }
}
