namespace Omvik;

/// <summary>How a reward that has come out of a chest goes to where it belongs.</summary>
public static class RewardFlight
{
    public const float CoinFlightTime = 1.5f;

    private const float CoinShrinkTime = 0.5f;

    public static bool IsHeart(Item kind) => kind is Item.Heart or Item.InfinityHeart;

    /// <summary>Coins shrink where they are and leave as a burst of coins; anything else flies, and lands with a flash.</summary>
    /// <param name="onArrived">The moment to credit the reward.</param>
    public static void Send(InfoReward icon, Vector3 target, Template<ParticleSystem> burst, Action onArrived)
    {
        if (icon.reward.type == Item.Coin)
            SendCoins(icon, target, onArrived);
        else
            icon.Goto(target, () => Land(icon, burst, onArrived));
    }

    /// <summary>The usual flash at a landing. It removes itself.</summary>
    public static ParticleSystem Burst(Node parent) => parent.Burst(Effects.SparkleBurst, parent.Position);

    private static void SendCoins(InfoReward icon, Vector3 target, Action onArrived)
    {
        icon.Node.KillTweens();
        icon.Node.TweenScale(0, CoinShrinkTime).WithEase(Ease.InBack).InRealTime().OnComplete(() =>
        {
            icon.Node.SetActive(false);
            EffectClaimCoin.instance.Active(icon.reward.value, icon.Node.Position, target, CoinFlightTime, Ease.InBack);
            onArrived();
        });
    }

    // The flash outlasts the screen that the icon came from, so it plays in the coins' layer, which is always on.
    private static void Land(InfoReward icon, Template<ParticleSystem> burst, Action onArrived)
    {
        SoundMusicController.instance.PlaySound_EndFlyItem();
        var flash = EffectClaimCoin.instance.Node.Instantiate(burst).Node;
        (flash.Position, flash.Scale) = (icon.Node.Position, IsHeart(icon.reward.type) ? 0.5f : 1);
        onArrived();
    }
}
