namespace Omvik;

/// <summary>A rising amount and a handful of coins that fly to a counter. It grants nothing. A new burst takes over the coins.</summary>
public sealed class EffectClaimCoin : Singleton<EffectClaimCoin>
{
    private const float CoinStagger = 0.05f;

    public Label txtAmount = null!;

    /// <summary>How far the amount rises, in world units.</summary>
    public float Y = 1.6f;

    public FlyTo[] pools = [];

    public int count => pools.Length;

    public void Active(int amount, Node from, Node to, float dur, Ease ease) => Active(amount, from.Position, to.Position, dur, ease);

    /// <summary>For two points of the 3D scene.</summary>
    public void Active(int amount, Vector3 from, Vector3 to, float dur, Ease ease, Camera camGamePlay) =>
        Active(amount, camGamePlay.WorldToUI(from), camGamePlay.WorldToUI(to), dur, ease);

    /// <summary>Both points are world positions as the UI camera sees them.</summary>
    public void Active(int amount, Vector3 from, Vector3 to, float dur, Ease ease)
    {
        ShowAmount(amount, new Vector3(from.X, from.Y, 0));
        for (var i = 0; i < count; i++)
            pools[i].SetUpAndActive(i * CoinStagger, from, to, dur, ease);
    }

    private void ShowAmount(int amount, Vector3 from)
    {
        var text = txtAmount.Node;
        text.KillTweens();
        txtAmount.KillTweens();
        (txtAmount.Text, text.Scale, text.Position) = ($"+{amount}", 0, from);
        text.TweenPosition(Axis.Y, from.Y + Y, 1.5f).WithEase(Ease.InBack).InRealTime();
        text.TweenScale(1, 0.38f).WithEase(Ease.Linear).InRealTime();
        txtAmount.TweenAlpha(1, 0.38f).WithEase(Ease.OutSine).InRealTime();
        txtAmount.TweenAlpha(0, 0.75f).WithEase(Ease.InCubic).WithDelay(0.75f).InRealTime();
    }
}
