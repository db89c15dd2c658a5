/*
 * Plays the prize scene of a completed step, from its completion until the next prize lands on the
 * bar. DoneMission keeps the step in prizeOnShow and, after a delay, starts AnimDoneMission; a
 * chest then waits for _click_TapToOpen, while a single item waits straight for _click_TapToClaim.
 * The claim records and credits first, and MoveOn then clears prizeOnShow, runs AnimNextMission if
 * a step is left and calls CheckDoneMission. Both taps are refused while isBusyBtn is set.
 */
namespace Omvik;

// A completed step: its prize leaves the bar, is opened and claimed, and the next one takes its place.
public sealed partial class SpecialMissionHomeCtrll
{
    public const float ChestScale = 3.583f;

    private const float ItemScale = 2.168f, StepDoneDelay = 1, ChestOpeningTime = 1.68f, ClaimTime = 0.68f, WithdrawTime = 0.18f;
    private const int MostLargeIcons = 4;

    // In world units.
    private static readonly Vector3 ChestPlace = new(-0.05f, -1.72f, 0), NextChestPlace = new(0, -0.5f, 0), ItemPlace = new(0, -0.15f, 0);
    private static readonly Vector3 BurstRise = new(0, 0.38f, 0);

    public Image imgRewardClone = null!;
    public Label txtRewardClone = null!;
    public Node trsfRewardClone = null!, trsfFirstPosItem = null!, trsfCoin = null!, trsfHeart = null!, trsfBtnPlay = null!;
    public Node trsfTilte = null!, trsfTapToOpen = null!, trsfTapToClaim = null!;
    public Rig animChest = null!;
    public Node objParticleDoneMission = null!, objParticleNewMission = null!;
    public List<InfoReward> infoRewards = [];

    /// <summary>Entry n - 1 holds the places of n rewards.</summary>
    public List<Node> parentFinishPos = [];

    public float jumpPower = 2, durationJump = 1, durationFade = 0.5f, durationScale = 0.5f;
    public float delayScaleTitle = 0.5f, delayScaleTaptoPlay = 0.5f;

    /// <summary>They stand behind a single item; a chest needs none.</summary>
    public readonly List<Node> itemRosettes = [];
    public bool isBusyBtn;

    /// <summary>The completed step, from its completion to the end of its claim. New remote values leave it as it is.</summary>
    private DataMissions? prizeOnShow;

    /// <summary>
    /// Kept so that a claim can stop the arrival. It is null until the delayed start in DoneMission
    /// has run for the first time.
    /// </summary>
    private Routine? arriving;

    /// <summary>
    /// While a prize is on show its own step answers; once MoveOn has cleared it, the same call
    /// answers for the current step. With neither, the result is false.
    /// </summary>
    public bool isChest() => (prizeOnShow ?? CurrentStep) is { skinChest: not SkinChest.None };

    public void _click_TapToOpen()
    {
        if (isBusyBtn || prizeOnShow?.rewards is not { } rewards)
            return;
        isBusyBtn = true;
        StartRoutine(OpenChest(rewards));
    }

    /// <summary>
    /// The prize is credited with the claim's record, and its icons then fly only to show it: a game killed during their flight
    /// keeps the claim and what it paid. The home's counters still move as the icons reach them.
    /// </summary>
    public void _click_TapToClaim()
    {
        // The collected amount must cover the completed step: with a processMax of 10, a tap at 9
        // does nothing and a tap at 10 goes on.
        if (isBusyBtn || prizeOnShow is not { rewards: { } rewards } step || GetCurrentMissionAmount() < step.processMax)
            return;
        isBusyBtn = true;
        arriving?.Stop();
        MySave.Together(() =>
        {
            RecordClaim(step);
            // prizeOnShow still holds the claimed step here, so the choice does not depend on what
            // RecordClaim has done to the current one.
            if (isChest())
                ClaimChest(rewards);
            else
                ClaimItem(rewards[0]);
        });
        objParticleDoneMission.SetActive(false);
        FadeLayer(0, durationFade);
        // The pause is worked out now, while isChest still speaks of the claimed prize. Only a
        // single coin prize adds to it, for the flight of its coins.
        StartRoutine(MoveOn(pause: !isChest() && rewards[0].type == Item.Coin ? RewardFlight.CoinFlightTime : 0));
    }

    private void DoneMission(DataMissions step)
    {
        // Set before the delay, so that CheckShowNewMission already counts the prize as waiting
        // while the animation has yet to start.
        prizeOnShow = step;
        StartRoutine(InTurn(StepDoneDelay, () => arriving = StartRoutine(AnimDoneMission(step))));
    }

    private IEnumerator<Wait> AnimDoneMission(DataMissions step)
    {
        SoundMusicController.instance.Win();
        objParticleDoneMission.SetActive(true);
        CopyReward(imgReward.Node.Position, 1);
        ShowLayer(durationFade, Ease.Linear);
        yield return Wait.For(Squash(trsfRewardClone));

        Pop(trsfTilte, delayScaleTitle);
        trsfRewardClone.TweenScale(isChest() ? ChestScale : ItemScale, durationJump).WithEase(Ease.Linear);
        var jump = trsfRewardClone.TweenJump(isChest() ? ChestPlace : ItemPlace, jumpPower, 1, durationJump);
        Pop(isChest() ? trsfTapToOpen : trsfTapToClaim, delayScaleTaptoPlay);
        // An item is shown by the copy itself, so the routine can end here while the jump it
        // started plays on. A chest has to be swapped for its rig.
        if (!isChest())
            yield break;

        (animChest.Skin, animChest.Alpha, animChest.Node.Position) = (step.skinChest.ToString(), 0, ChestPlace);
        // The rig stands transparent at the landing point. It fades in over the copy after the
        // jump, and the copy is hidden last, so the chest is on screen throughout.
        animChest.Node.SetActive(true);
        animChest.Play("Idle_Full", loop: true);
        yield return Wait.For(jump);
        yield return Wait.For(animChest.TweenAlpha(1, 0.28f).WithEase(Ease.InQuad));
        trsfRewardClone.SetActive(false);
    }

    private IEnumerator<Wait> OpenChest(List<Reward> rewards)
    {
        var opening = animChest.Play("Open");
        Withdraw(trsfTapToOpen, WithdrawTime).OnComplete(() => isBusyBtn = false);
        yield return Wait.Seconds(ChestOpeningTime);

        SoundMusicController.instance.PlaySound_OpenGift();
        // The count picks the entry: three rewards use entry 2. The list must hold at least one
        // reward and no more than there are entries, which CanBeShown checks for remote steps.
        var places = parentFinishPos[rewards.Count - 1].Children;
        foreach (var (i, reward) in rewards.Index())
        {
            // GetSpr is told whether the icons exceed MostLargeIcons: false for 4 rewards, true
            // for 5.
            infoRewards[i].SetUp(places[i].Position, UIOpenChest.instance.GetSpr(reward.type, rewards.Count > MostLargeIcons), reward);
            infoRewards[i].Node.Position = trsfFirstPosItem.Position;
            infoRewards[i].Node.SetActive(true);
        }
        // ChestOpeningTime only sets when the icons appear. The idle loop waits for the opening
        // itself, so as not to cut it short.
        yield return Wait.Until(() => opening.IsComplete);
        animChest.Play("Idle_2", loop: true);
        Pop(trsfTapToClaim, delay: 0);
    }

    private void ClaimChest(List<Reward> rewards)
    {
        Withdraw(trsfTapToClaim, WithdrawTime);
        animChest.TweenAlpha(0, durationFade).WithEase(Ease.Linear).OnComplete(() => animChest.Node.SetActive(false));
        // Zip stops at the shorter list, so icons beyond the number of rewards stay untouched.
        foreach (var (icon, reward) in infoRewards.Zip(rewards))
        {
            // Read before each Credit and inside the loop, so that a second coin reward is shown
            // from the total the first one left.
            var coinsBefore = Manager.instance.Coin;
            Manager.instance.Credit(reward);
            RewardFlight.Send(icon, TargetOf(reward.type), objParticleExplode, () => Manager.instance.ShowCredited(reward, coinsBefore));
        }
    }

    private void ClaimItem(Reward reward)
    {
        var (target, coinsBefore) = (TargetOf(reward.type), Manager.instance.Coin);
        Manager.instance.Credit(reward);
        Withdraw(trsfTilte, 0.28f).WithEase(Ease.InBack).WithDelay(WithdrawTime);
        Withdraw(trsfTapToClaim, 0.28f).WithEase(Ease.InBack);
        // The claim prompt starts to grow after 0.5 s but the jump lasts 1 s, so an early tap can
        // meet the arrival's tweens. Left alive, they would compete with the flight for position
        // and scale.
        trsfRewardClone.KillTweens();
        // Coins fly as an effect of their own, so the copy is hidden and the counter told at once.
        // Other items fly as the copy and do both on landing.
        if (reward.type == Item.Coin)
        {
            EffectClaimCoin.instance.Active(reward.value, trsfRewardClone.Position, target, RewardFlight.CoinFlightTime, Ease.InBack);
            trsfRewardClone.SetActive(false);
            Manager.instance.ShowCredited(reward, coinsBefore);
            return;
        }

        trsfRewardClone.TweenScale(0.5f, ClaimTime).WithEase(Ease.Linear);
        trsfRewardClone.TweenPosition(target, ClaimTime).WithEase(Ease.InBack).OnComplete(() =>
        {
            trsfRewardClone.SetActive(false);
            Land(target);
            Manager.instance.ShowCredited(reward, coinsBefore);
        });
    }

    private IEnumerator<Wait> MoveOn(float pause)
    {
        // The step stays on show until an item's flight of ClaimTime is over. The title's scale is
        // then zeroed, because ClaimChest does not withdraw it and the next Pop has to grow it
        // from 0.
        yield return Wait.Seconds(ClaimTime);
        (prizeOnShow, trsfTilte.Scale) = (null, 0);
        if (CurrentStep != null)
        {
            DisplayIconRewardSpecialMissionHome();
            ResetProcessBar();
            yield return Wait.Seconds(pause + 0.5f);
            yield return Wait.For(AnimNextMission());
        }
        isBusyBtn = false;
        CheckDoneMission();
    }

    /// <summary>
    /// Needs prizeOnShow cleared and the bar's picture refreshed beforehand, as in MoveOn: isChest
    /// must mean the new step, and CopyReward takes sprite and text from the bar.
    /// </summary>
    private IEnumerator<Wait> AnimNextMission()
    {
        ShowLayer(durationFade, Ease.OutBack);
        objParticleNewMission.SetActive(true);
        CopyReward(isChest() ? NextChestPlace : ItemPlace, isChest() ? 3.305f : 2);
        yield return Wait.For(trsfRewardClone.TweenScale(isChest() ? ChestScale : ItemScale, 1).WithEase(Ease.OutBounce));

        FadeLayer(0, 0.28f);
        trsfRewardClone.TweenScale(1, 0.5f).WithEase(Ease.Linear);
        // Only the flight is awaited, since at 0.68 s it outlasts the fade of 0.28 s and the
        // shrinking of 0.5 s.
        yield return Wait.For(trsfRewardClone.TweenPosition(imgReward.Node.Position, ClaimTime).WithEase(Ease.InBack));
        Land(imgReward.Node.Position + BurstRise);
        objParticleNewMission.SetActive(false);
        trsfRewardClone.SetActive(false);
        imgReward.Node.SetActive(true);
        Squash(imgReward.Node);
    }

    /// <summary>The copy takes over from the picture on the bar.</summary>
    private void CopyReward(Vector3 point, float scale)
    {
        (imgRewardClone.Sprite, txtRewardClone.Text) = (imgReward.Sprite, txtReward[0].Text);
        // Follows the change of sprite, because the native size is that of the sprite now set.
        imgRewardClone.SetNativeSize();
        itemRosettes.ForEach(rosette => rosette.SetActive(!isChest()));
        (trsfRewardClone.Position, trsfRewardClone.Scale) = (point, scale);
        trsfRewardClone.SetActive(true);
        imgReward.Node.SetActive(false);
    }

    /// <summary>
    /// Whatever is neither coins nor a heart flies to the play button.
    /// </summary>
    private Vector3 TargetOf(Item kind) => (kind == Item.Coin ? trsfCoin : RewardFlight.IsHeart(kind) ? trsfHeart : trsfBtnPlay).Position;

    private void Pop(Node node, float delay) => node.TweenScale(1, durationScale).WithEase(Ease.OutBack).WithDelay(delay);

    private static Tween Withdraw(Node node, float seconds)
    {
        // Ends a Pop that is still waiting or growing, which would otherwise bring the node back
        // to full scale.
        node.KillTweens();
        return node.TweenScale(0, seconds).WithEase(Ease.Linear);
    }
}
