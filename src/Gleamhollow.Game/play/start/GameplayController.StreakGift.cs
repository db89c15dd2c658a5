/*
 * Plays the win-streak gift as a timed routine and drops its rewards on the board. PeakBuffet
 * calls onDone at once when there is no gift, and otherwise leaves that to ShowGift, which calls
 * it after the prop has slid out again, so a caller can wait for the whole show. Midway, ShowGift
 * hands each reward to ThrowFromGift, which turns it into board objects.
 */
namespace Omvik;

public sealed partial class GameplayController
{
    /// <summary>How far to the side a prop is out of sight.</summary>
    private const float Offstage = 10;

    private const float PropSlideSeconds = 0.5f;
    private const float GiftThrow = 10, GiftTrailSeconds = 2;

    public Node trsfPeakBuffet = null!, pointPeakBuffet = null!;
    public Rig animPeakBuffet = null!;
    public ParticleSystem effectPeakBuffet = null!;

    /// <summary>The win streak's gift slides in, throws its objects onto the board and leaves.</summary>
    public void PeakBuffet(Rewards? peakBuffet, Action onDone)
    {
        if (peakBuffet == null)
            onDone();
        else
            StartRoutine(ShowGift(peakBuffet, onDone));
    }

    private IEnumerator<Wait> ShowGift(Rewards gift, Action onDone)
    {
        trsfPeakBuffet.Position = new Vector3(-Offstage, 5, -2);
        effectPeakBuffet.Hidden();
        trsfPeakBuffet.SetActive(true);
        // The cached tier is one below the skin's number: a cached 0 shows buffet_1.
        animPeakBuffet.Skin = $"buffet_{UIHome.instance.cachePeakBuffet + 1}";
        animPeakBuffet.Play("Idle_1", loop: true);
        yield return Wait.For(trsfPeakBuffet.TweenPosition(Axis.X, 0, PropSlideSeconds).WithEase(Ease.OutBack));

        animPeakBuffet.Play("Open_Ingame");
        yield return Wait.RealSeconds(0.3f);
        effectPeakBuffet.Node.SetActive(true);
        SoundMusicController.instance.PlaySound_StarWin();
        yield return Wait.RealSeconds(0.2f);
        // A gift without a reward list still plays the whole show, but throws nothing.
        gift.rewards?.ForEach(ThrowFromGift);
        yield return Wait.RealSeconds(0.5f);
        effectPeakBuffet.Hidden();
        yield return Wait.RealSeconds(0.2f);

        animPeakBuffet.Play("Idle_1", loop: true);
        yield return Wait.For(trsfPeakBuffet.TweenPosition(Axis.X, Offstage, PropSlideSeconds).WithEase(Ease.InBack));
        trsfPeakBuffet.SetActive(false);
        onDone();
    }

    private void ThrowFromGift(Reward reward)
    {
        Log.Info($"{reward.type}: {reward.value}");
        // A kind without a board object here, such as FreezeTime, is logged and otherwise skipped.
        if (BoosterObjects.InStreakGift(reward.type) is not { } id)
            return;
        foreach (var item in SpawnSpecialItem(id, reward.value))
        {
            // With exactly two children the trail is the second one; with any other count the
            // first is taken.
            var trail = item.Node.Children[item.Node.Children.Count == 2 ? 1 : 0];
            item.Node.Position = pointPeakBuffet.Position;
            item.rb.AddImpulse(new Vector3(World.Random.Range(-GiftThrow, GiftThrow), 1, World.Random.Range(-GiftThrow, GiftThrow)));
            trail.SetActive(true);
            item.After(GiftTrailSeconds, () => trail.SetActive(false));
        }
    }
}
