/*
 * Flies won stars from a grid in the middle of the screen into the star chest. FlyStar takes the
 * amount left by the last AddStar, lines up pooled stars and starts one routine for a single
 * counted star or one for each star. Each routine lets its star appear, takes it out of the grid
 * and makes it jump to the chest. The last landing calls Check, which reads the count AddStar has
 * already saved, marks a full chest and runs the bar up.
 */
namespace Omvik;

public sealed partial class StarChestCtrll
{
    private const float AppearTime = 0.58f, CountStepTime = 0.08f, PauseAfterCount = 0.5f;

    /// <summary>One star with a counter flies, in place of one for each star won.</summary>
    public bool isOnlyStar;

    public Node objPanelFlyStar = null!, trsfParentStart = null!, trsfFinish = null!;
    public GridLayout gridStar = null!;
    public Template<Node> starTemplate = null!, trailTemplate = null!;
    public List<Node> trsfFlyStars = [], trsfTrailStars = [];
    public Label txtAmountStar = null!;
    public float jumpPower = 1.58f, durationJump = 1, durationScale = 1, delayAmount = 0.18f;
    public Ease easeJump = Ease.InOutFlash, easeRotation = Ease.InOutSine, easeScale = Ease.InOutSine;

    /// <summary>Flies the stars of the last <see cref="AddStar"/> into the chest.</summary>
    /// <returns>How many seconds that takes.</returns>
    public float FlyStar()
    {
        var count = cacheAddStarAmount;
        if (count == 0)
            return 0;
        objPanelFlyStar.SetActive(true);
        // LeaveLine switched the grid off during the previous flight, so it must be on again
        // before new stars are lined up.
        gridStar.Enabled = true;
        txtAmountStar.Text = "";
        txtAmountStar.Node.SetActive(isOnlyStar);
        LineUpStars(isOnlyStar ? 1 : count);
        if (isOnlyStar)
            StartRoutine(FlyCountedStar(count));
        for (var index = 0; !isOnlyStar && index < count; index++)
            StartRoutine(FlyOneOfMany(index, isLast: index == count - 1));

        // Covers the whole flight with some slack. Three separate stars take 0.36 + 0.58 + 0.58 +
        // 1 = 2.52 seconds to the last landing, against 1 + 1.38 + 0.54 = 2.92 here. The literals
        // don't follow AppearTime or PauseAfterCount, so adjust them together.
        var length = durationJump + (isOnlyStar ? 1.88f + count * CountStepTime : 1.38f + count * delayAmount);
        After(length, () => objPanelFlyStar.SetActive(false));
        return length;
    }

    private void LineUpStars(int count)
    {
        // Stars and trails are added in pairs, so one index serves both lists.
        while (trsfFlyStars.Count < count)
        {
            trsfTrailStars.Add(objPanelFlyStar.Instantiate(trailTemplate));
            trsfFlyStars.Add(objPanelFlyStar.Instantiate(starTemplate));
        }
        foreach (var star in trsfFlyStars.Take(count))
        {
            // Tweens left from an earlier flight would overwrite the scale and angle that are
            // reset below.
            star.KillTweens();
            star.SetParent(trsfParentStart, keepWorldPose: false);
            (star.Scale, star.Angle) = (0, 0);
            star.SetActive(true);
        }
    }

    private IEnumerator<Wait> FlyCountedStar(int count)
    {
        yield return Wait.For(trsfFlyStars[0].TweenScale(1.2f, AppearTime).WithEase(Ease.OutElastic).InRealTime());
        LeaveLine(0);
        for (var shown = 1; shown <= count; shown++)
        {
            (txtAmountStar.Text, txtAmountStar.Node.Scale) = ($"+{shown}", 1);
            yield return Wait.For(txtAmountStar.Node.PunchScale(new Vector3(0.01f), CountStepTime).InRealTime());
        }
        yield return Wait.RealSeconds(PauseAfterCount);
        txtAmountStar.Node.SetActive(false);
        yield return Wait.For(Jump(0));
        Check();
    }

    private IEnumerator<Wait> FlyOneOfMany(int index, bool isLast)
    {
        var star = trsfFlyStars[index];
        yield return Wait.For(star.TweenScale(1, AppearTime).WithEase(Ease.OutBack).WithDelay(index * delayAmount).InRealTime());
        LeaveLine(index);
        yield return Wait.RealSeconds(AppearTime);
        // Two full turns, not waited for, so that the star spins during its jump.
        star.TweenLocalEuler(new Vector3(0, 0, 720), durationJump, Turn.By).WithEase(easeRotation).InRealTime();
        yield return Wait.For(Jump(index));
        // The last star has the longest delay and so lands last; calling Check there runs the bar
        // up once, not once for each star.
        if (isLast)
            Check();
    }

    private void LeaveLine(int index)
    {
        var (star, trail) = (trsfFlyStars[index], trsfTrailStars[index]);
        // With the grid still on, the stars left behind would close the gap. When star 0 leaves
        // after 0.58 seconds, star 1 is still growing until 0.76.
        gridStar.Enabled = false;
        star.SetParent(trsfParentStart.Parent!);
        trail.Position = star.Position;
        trail.SetActive(true);
    }

    private IEnumerator<Wait> Jump(int index)
    {
        var (star, trail) = (trsfFlyStars[index], trsfTrailStars[index]);
        star.TweenScale(0.5f, durationScale).WithEase(easeScale).InRealTime();
        trail.TweenJump(trsfFinish.Position, jumpPower, 1, durationJump).WithEase(easeJump).InRealTime();
        // Only the star's jump is waited for; the trail has the same target, time and ease, and so
        // arrives with it.
        yield return Wait.For(star.TweenJump(trsfFinish.Position, jumpPower, 1, durationJump).WithEase(easeJump).InRealTime());

        SoundMusicController.instance.PlaySound_EndFlyItem();
        star.SetActive(false);
        trail.SetActive(false);
        trsfFinish.Burst(Effects.SparkleBurst, trsfFinish.Position, 0.7f);
    }
}
