namespace Omvik;

/// <summary>The win streak: a gift box that grows with each tier, and a bar.</summary>
public sealed class StreakPanel : Component
{
    public const float BarWidth = 336, BarHeight = 48;

    public Rig animPeakBuffet = null!;
    public Node processPeakBuffet = null!;
    public Label txtProcessPeakBuffet = null!;

    /// <param name="tier">From 0; -1 without a streak.</param>
    public void Show(int tier)
    {
        var (current, total) = (tier + 1, Manager.instance.GetTotalPeakBuffet());
        var width = total == 0 ? 0 : MathF.Round(current * BarWidth / total, 2);
        var hasChanged = width != MathF.Round(processPeakBuffet.Width, 2);
        animPeakBuffet.TimeScale = hasChanged ? 3 : 1;
        if (hasChanged)
            After(0.8f, () => animPeakBuffet.TimeScale = 1);
        processPeakBuffet.KillTweens();
        processPeakBuffet.TweenSizeDelta(new Vector2(width, BarHeight), 0.5f).WithEase(Ease.Linear).OnComplete(() =>
        {
            txtProcessPeakBuffet.Text = $"{current}/{total}";
            ShowGift(current, hasChanged);
        });
    }

    /// <summary>The tiers come from a remote record, which may have more than there are boxes.</summary>
    public static string SkinOf(int wins) => $"buffet_{Math.Clamp(wins, 1, 3)}";

    private void ShowGift(int wins, bool hasChanged)
    {
        animPeakBuffet.Skin = SkinOf(wins);
        if (wins > 0 && hasChanged)
        {
            animPeakBuffet.Play("Open");
            animPeakBuffet.Queue("Idle_2", loop: true, delay: 2.4f);
        }
        else
        {
            animPeakBuffet.Play(wins > 0 ? "Idle_2" : "Idle_1", loop: true);
        }
    }
}
