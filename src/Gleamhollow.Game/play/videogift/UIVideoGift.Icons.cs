/*
 * Puts the drawn rewards on screen and carries them off again. Open calls HideIcons, Unwrap runs
 * PrepareIcon for each reward, Reveal calls SpreadIcons, and ButtonClaim runs SendToHud for each
 * icon. The steps share trsfRewards: PrepareIcon fills it, the later ones read it, and it has to
 * be emptied at each opening or old icons would be spread again.
 */
namespace Omvik;

// One icon serves each group of reward kinds. A reward of any other kind is granted unseen.
public sealed partial class UIVideoGift
{
    private const float FlightSeconds = 0.8f, ShrinkSeconds = 1.5f, CoinFlightSeconds = 1.5f;

    /// <summary>
    /// PrepareIcon goes from kind to picture by the index here, and SendToHud goes back from
    /// picture to kind, so a reorder has to be made in the pictures too.
    /// </summary>
    private static readonly Item[] Supports = [Item.Magnet, Item.Undo, Item.Fan, Item.FreezeTime];
    private static readonly Item[] TimedBoosters = [Item.InfinityLightning, Item.InfinityClock, Item.InfinityMagicBall];

    public Node rewardParent = null!, start = null!;

    /// <summary>Their children are the places of one, two and three icons.</summary>
    public Node trsf1 = null!, trsf2 = null!, trsf3 = null!;

    /// <summary>In the orders of <see cref="Supports"/> and <see cref="TimedBoosters"/>.</summary>
    public Sprite[] sprSupports = [], sprBoosters = [];

    public Image coin = null!, heart = null!, support = null!, booster = null!;
    public Label txtAmountCoin = null!, txtAmountHeart = null!, txtAmountSupport = null!, txtAmountBooster = null!;

    /// <summary>The icons of this opening, in draw order.</summary>
    public readonly List<Node> trsfRewards = [];

    private void HideIcons()
    {
        trsfRewards.Clear();
        foreach (var icon in rewardParent.Children)
        {
            icon.Hidden().Collapse();
            icon.Position = start.Position;
        }
    }

    /// <summary>
    /// The unit in the label depends on the group: 10 of InfinityHeart reads "10m", while 1 of Undo
    /// reads "x1".
    /// </summary>
    private void PrepareIcon(Reward reward)
    {
        if (reward.type == Item.Coin)
            Show(coin, coin.Sprite, txtAmountCoin, $"{reward.value}");
        else if (reward.type == Item.InfinityHeart)
            Show(heart, heart.Sprite, txtAmountHeart, $"{reward.value}m");
        else if (Supports.IndexOf(reward.type) is >= 0 and var place)
            Show(support, sprSupports[place], txtAmountSupport, $"x{reward.value}");
        else if (TimedBoosters.IndexOf(reward.type) is >= 0 and var timed)
            Show(booster, sprBoosters[timed], txtAmountBooster, $"<sprite=1> {reward.value}m");

        void Show(Image icon, Sprite? picture, Label label, string amount)
        {
            (icon.Sprite, label.Text) = (picture, amount);
            icon.Node.SetActive(true);
            trsfRewards.Add(icon.Node);
        }
    }

    private void SpreadIcons()
    {
        // With no icons this falls to trsf3 as well, but Zip stops at the shorter side, so nothing
        // moves.
        var places = trsfRewards.Count switch { 1 => trsf1, 2 => trsf2, _ => trsf3 };
        foreach (var (icon, place) in trsfRewards.Zip(places.Children))
        {
            icon.TweenPosition(place.Position, DialogMotions.Seconds).WithEase(Ease.OutBack);
            icon.TweenScale(1, DialogMotions.Seconds);
        }
    }

    private void SendToHud(Node icon)
    {
        var hud = UIController.instance;
        // A quick claim can come while the spread is still running, and its tweens would pull
        // against the flight.
        icon.KillTweens();
        if (icon == coin.Node)
        {
            icon.SetActive(false);
            // Each coin reward overwrites the label, so the last one holds the amount on show. The
            // icon is in the list only if a coin reward was prepared, so one is found.
            var amount = rewardsToClaim.FindLast(reward => reward.type == Item.Coin)!.value;
            Manager.instance.EffectClaimCoin?.Active(amount, icon.Position, hud.btnSetting.Position, CoinFlightSeconds, Ease.InBack);
            return;
        }

        // The picture tells which support was won: the third picture gives Item.Fan. This needs
        // the pictures to differ from each other.
        var kind = icon == support.Node ? Supports[sprSupports.IndexOf(support.Sprite!)] : Item.None;
        // Without a matching button the icon flies to the settings button instead.
        var button = hud.Boosters.FirstOrDefault(other => other.kind == kind);
        // The shrink is longer than the flight, so the icon lands and is hidden before it reaches
        // half size.
        icon.TweenScale(0.5f, ShrinkSeconds);
        icon.TweenPosition((button?.Node ?? hud.btnSetting).Position, FlightSeconds).WithEase(Ease.InBack).OnComplete(() =>
        {
            SoundMusicController.instance.PlaySound_EndFlyItem();
            icon.SetActive(false);
            // The reward was credited before take-off; the button is redrawn only now, when the
            // icon reaches it.
            button?.Display(isReset: false, isTutorial: false);
        });
    }
}
