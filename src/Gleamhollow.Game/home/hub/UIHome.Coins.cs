public sealed partial class UIHome
{
    /// <summary>Every label of the home side that shows the balance.</summary>
    public readonly List<Label> txtTotalCoins = [];

    /// <summary>Where coins and hearts fly to.</summary>
    public Node trsfIconCoinHome = null!, trsfIconHeartHome = null!;

    private Tween? coinCount;

    public void DisplayTotalCoin(bool isSmooth, int from = 0, float delay = 0)
    {
        // An older count would finish on a balance that no longer holds.
        coinCount?.Kill();
        var to = Manager.instance.Coin;
        if (isSmooth)
            coinCount = this.TweenCount(from, to, seconds: 1, WriteCoins).WithDelay(delay);
        else
            WriteCoins(to);
    }

    private void WriteCoins(int amount) => txtTotalCoins.ForEach(label => label.Text = $"{amount}");
}
