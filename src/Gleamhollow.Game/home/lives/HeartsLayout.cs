/*
 * Builds the views that show the player's hearts and hands them to UIHome through its fields.
 * Build lays out three parts in turn: the counter on the home screen, the pop-up for getting more
 * hearts, and the layer on which a heart flies. UIHome and HomeScreen must exist before it is
 * called, since both are read through their instances. The pop-up also fills fields of the
 * LivesBank that LivesBankLayout returns.
 */
namespace Omvik;

/// <summary>The heart counter's labels, the more-hearts pop-up and the flying heart.</summary>
public static class HeartsLayout
{
    private const float DoorWidth = 700, DoorHeight = 156;

    public static void Build(Node manager)
    {
        var home = UIHome.instance;
        // Brisker than the defaults: the player is waiting to play.
        (home.durationClose, home.delayFlyHeart) = (0.28f, 0.05f);
        BuildCounter(home, HomeScreen.instance.Hearts);
        BuildPopup(home, LivesBankLayout.Build(manager));
        BuildFlight(home);
    }

    /// <summary>A number on a heart.</summary>
    public static Label HeartCount(this IPlaceable heart) => heart
        .Text(Ink.On(Palette.Red), heart.Node.Width * 0.46f, heart.Node.Width * 0.7f).Named("Count").At(0, heart.Node.Width * 0.04f);

    private static void BuildCounter(UIHome home, Counter counter)
    {
        home.txtTotalHeart = counter.Icon.HeartCount();
        home.objIconInfinityHeart = counter.Icon.Picture("items/infinity-heart", 116).Hidden().Node;
        home.txtCountDownHeart = counter.Label.Fill(118, 18, 66, 16);
        home.txtCountDownInfinityHeart = counter.Text(Ink.Cocoa, 42, 0).Fill(108, 18, 22, 16).Hidden();
        home.objMoreHeart = counter.Plus;
    }

    private static void BuildPopup(UIHome home, LivesBank bank)
    {
        var popup = Theme.Popup(home.Box("More hearts"), height: 1240, home._click_CloseMoreHeart, footer: 430).Blocking();
        // The animation of this pop-up, not of the flight that BuildFlight lays out.
        home.autoTweenFlyHeart = popup.Animate();
        home.KeepAboveBanner(popup);
        popup.Ribbon().Translate("More Lives");

        // HeartCount sizes the number from the picture: a width of 380 gives 380 × 0.46 = 174.8
        // for the text and 380 × 0.7 = 266 for its box.
        home.txtTotalHeartPopup = popup.Card.Showcase(510).Lit(20).Picture("items/heart", 380).At(0, 16).Breathing().HeartCount();
        var clock = popup.Card.Plate(Plates.Inset, 740, 128).Pin(Anchor.Bottom, 0, 104);
        clock.TickingClock(104).At(-300, 2);
        clock.Text(Ink.Cocoa, 42, 370).Aligned(TextAlignment.Left).At(-52, 2).Translate("Next Life In");
        home.txtCountDownHeartPopup = clock.Tag(210, 84).At(244, 0).Label;
        // Joining this list is what keeps the balance here current, as WriteCoins writes to each
        // label in it.
        home.txtTotalCoins.Add(popup.Counter("items/coin", null, 340).Pin(Anchor.Top, 192, -82).Label);

        var refill = Door(popup, Palette.Green, "items/heart", "Refill Lives", home._click_RefillHeart).At(0, 92);
        var price = refill.Plate(Plates.DarkPill, 200, 84).At(220, 10);
        price.Picture("items/coin", 76).At(-62, 0);
        bank.txtCostRefill = price.Text(Ink.White, 48, 116).At(32, 2);

        var watch = Door(popup, Palette.Blue, "icons/video", "Watch For Life", home._click_WatchHeart).At(0, -88);
        watch.Picture("items/heart", 108).At(250, 10).HeartCount().Text = "+1";
        (home.objButtonWatchHeart, home.txtCountWatchHeart) = (watch.Node, watch.Badge().Pin(Anchor.TopRight, -10, -10).Label);

        // Takes the same place as the watch door and starts hidden: only one of the two may show,
        // or they would cover each other.
        var free = Door(popup, Palette.Gold, "home/lives/jar", "Free Lives", home._click_FreeLives).At(0, -88).Hidden();
        free.Picture("icons/arrow-right", 80).At(260, 10);
        var stored = free.Badge().Pin(Anchor.TopRight, -10, -10).Hidden();
        (home.objButtonFreeLives, bank.objKhungCountLiveBank, bank.txtNoticeCountLiveBank) = (free.Node, stored.Node, stored.Label);
    }

    private static ButtonScale Door(Popup popup, Palette palette, string icon, string key, Action onClick)
    {
        var door = popup.Footer.Button(palette, onClick, DoorWidth, DoorHeight);
        door.Picture(icon, 108).At(-266, 10);
        // Centred at -46 and 310 wide, the caption ends at 109, clear of the refill door's price
        // plate, which starts at 220 - 100 = 120.
        door.Text(Ink.On(palette), 60, 310).At(-46, 10).Translate(key);
        return door;
    }

    private static void BuildFlight(UIHome home)
    {
        var layer = home.objPanelFlyHeart = home.Layer("Heart flight", DrawOrder.Rewards).Hidden().Blocking();
        var light = layer.Box("Light").Fill();
        light.Shade();
        light.Rays(900, Colors.Sunlight.WithAlpha(0.7f), secondsATurn: 30);
        home.canvasGroupFlyHeart = light.Attach<CanvasGroup>();
        // At rest the light is transparent, the trail hidden and the heart scaled to 0, so
        // whatever plays the flight has to raise each of them besides showing the layer.
        home.canvasGroupFlyHeart.Alpha = 0;
        // Stands beside the light, not in it, so the light's alpha has no bearing on it.
        layer.Box("Pointer guard").Fill().Attach<HitArea>().CatchesPointer = true;
        home.trsfTrailHeartFly = layer.Particles(Effects.Trail).Hidden().Node;
        var heart = layer.Picture("items/heart", 300).Scaled(0);
        (home.trsfHeartFly, home.txtAmountHeartFly) = (heart.Node, heart.HeartCount());
    }
}
