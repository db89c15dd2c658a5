/*
 * Serves ads from the game's own tips through the IAdNetwork interface. Open returns a BannerUnit
 * for the strip and a CardUnit for the full-screen formats. The units share the house's Card and
 * Banner slots and its tip counter, so two cards cannot be up together. Results of Load and Show
 * are posted through Phone.Completions, which keeps the listener from running inside the call that
 * caused them. A card's closing reports directly, since it starts from the card and not from a
 * controller's call.
 */
using RusvekMobileAds;

namespace Omvik;

/// <summary>The game's own ad network. Its ads are cards with tips, taken in turn, and earn nothing.</summary>
public sealed class HouseAds : Component, IAdNetwork
{
    private const float BannerRefreshSeconds = 30;

    private int nextTip;

    /// <summary>The full-screen card, while one is showing.</summary>
    public HouseCard? Card { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>
    /// Null while no strip is on screen, which is how BannerUnit.Load knows whether there is one to
    /// renew.
    /// </summary>
    public HouseBanner? Banner { get; private set; }

    public void Initialize(string key, Action onStarted) => Phone.Completions.Post(onStarted);

    public IAdUnit Open(AdFormat format, string unitId, Action<AdEvent> listener)
    {
        var info = new AdInfo(unitId, format, "House", Revenue: 0);
        return format == AdFormat.Banner ? new BannerUnit(this, info, listener) : new CardUnit(this, info, listener);
    }

    /// <summary>A card that no unit asked for, so no event follows.</summary>
    public void ShowTestScreen() => OpenCard(AdFormat.Interstitial, _ => { });

    protected override void Awake() => nextTip = World.EffectsRandom.Range(0, Tip.All.Count);

    /// <summary>
    /// Cards and banners draw on the same counter. With six tips and a start at 4, the order is 4,
    /// 5, 0, 1.
    /// </summary>
    private Tip NextTip() => Tip.All[nextTip++ % Tip.All.Count];

    private void OpenCard(AdFormat format, Action<bool> onClosed)
    {
        Card = Node.Instantiate(parent => HouseCardLayout.Build(parent, format, NextTip()));
        Card.onClosed = onClosed;
    }

    private abstract class Unit(AdInfo info, Action<AdEvent> listener) : IAdUnit
    {
        public bool IsReady { get; protected set; }

        protected AdFormat Format => info.Format;

        // Like any ad, a card loads only while there is a network.
        public virtual void Load() => Phone.Completions.Post(() =>
        {
            // Settled in the posted step, so IsReady keeps its old value right after Load returns;
            // wait for the event.
            IsReady = Phone.Web.HasNetwork;
            listener(IsReady ? new AdEvent(AdEventKind.Loaded, info) : new AdEvent(AdEventKind.LoadFailed, info, "NoNetwork"));
        });

        public abstract void Show();

        public virtual void Hide() { }

        protected void Report(AdEventKind kind, string error = "") => listener(new AdEvent(kind, info, error));

        protected void ReportLater(AdEventKind kind, string error = "") => Phone.Completions.Post(() => Report(kind, error));
    }

    private sealed class CardUnit(HouseAds house, AdInfo info, Action<AdEvent> listener) : Unit(info, listener)
    {
        public override void Show()
        {
            // The ad is used up even if the display is refused below, so another needs a new Load,
            // which both controllers request.
            IsReady = false;
            // The getter answers null for a destroyed card, so closing one frees the slot without
            // further bookkeeping.
            if (house.Card != null)
            {
                ReportLater(AdEventKind.DisplayFailed, "AnotherAdIsShowing");
                return;
            }
            house.OpenCard(Format, OnClosed);
            ReportLater(AdEventKind.Displayed);
            ReportLater(AdEventKind.RevenuePaid);
        }

        // The reward comes as the card goes, so that the player sees it arrive.
        private void OnClosed(bool earnedReward)
        {
            if (earnedReward)
                Report(AdEventKind.RewardReceived);
            // Comes after the reward, because the listener answers Hidden with the caller's close
            // callback, which should find the reward already given.
            Report(AdEventKind.Hidden);
        }
    }

    private sealed class BannerUnit(HouseAds house, AdInfo info, Action<AdEvent> listener) : Unit(info, listener)
    {
        /// <summary>From the first load on, the banner renews itself.</summary>
        public override void Load()
        {
            // Each call reports a load, replaces a visible strip with the next tip and books
            // itself again in 30 seconds. A hidden banner keeps loading but stays hidden. Call it
            // once from outside, as MaxController.OnStarted does: a second call would start a
            // second chain of renewals.
            base.Load();
            if (house.Banner != null)
                Show();
            house.After(BannerRefreshSeconds, Load);
        }

        public override void Show()
        {
            // Removes the old strip first; otherwise a renewal would leave it on screen with
            // nothing referring to it.
            Hide();
            house.Banner = house.Node.Instantiate(parent => HouseBannerLayout.Build(parent, house.NextTip()));
            house.Banner.onClicked = () => Report(AdEventKind.Clicked);
            ReportLater(AdEventKind.RevenuePaid);
        }

        public override void Hide()
        {
            house.Banner?.Node.Destroy();
            // Forgetting the strip stops the next renewal from bringing a hidden banner back.
            house.Banner = null;
        }
    }
}
