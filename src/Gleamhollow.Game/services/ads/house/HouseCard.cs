using RusvekMobileAds;

namespace Omvik;

/// <summary>A full-screen house ad. A rewarded one counts five seconds, and pays only if it is closed after them.</summary>
public sealed class HouseCard : Component
{
    public const int RewardSeconds = 5;

    public AdFormat format;
    public Node countdown = null!, doneButton = null!;
    public ProgressBar bar = null!;

    /// <summary>Told whether a reward was earned.</summary>
    public Action<bool>? onClosed;

    private bool earnedReward;

    public void CloseAd()
    {
        if (IsDestroyed)
            return;
        Node.Destroy();
        onClosed?.Invoke(earnedReward);
    }

    protected override void Awake()
    {
        var isRewarded = format == AdFormat.Rewarded;
        countdown.SetActive(isRewarded);
        doneButton.SetActive(!isRewarded);
        if (isRewarded)
            StartRoutine(CountDown());
    }

    /// <summary>A reward that was watched for is paid even if the game closes over the card.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && earnedReward)
            CloseAd();
    }

    private IEnumerator<Wait> CountDown()
    {
        bar.Fill.FillAmount = 0;
        bar.Fill.TweenFill(1, RewardSeconds).WithEase(Ease.Linear);
        for (var left = RewardSeconds; left > 0; left--)
        {
            bar.Label.Text = MyLanguage.Format("House Ad Reward In", left);
            yield return Wait.Seconds(1);
        }

        earnedReward = true;
        countdown.SetActive(false);
        doneButton.SetActive(true);
        doneButton.PopIn();
    }
}
