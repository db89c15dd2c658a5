/*
 * Builds the lunar new year event's home icon, envelope panel and chances pop-up, and hands their
 * parts to a LunarYearCtrll. Build adds that controller first, because the icon, the panel and the
 * buttons are bound to its methods, then fills its fields as each part comes into being. Envelope
 * makes the table's envelopes, and BuildChances shares PriceTag with it. Both lists come from
 * LunarYearCtrll.Prices, so a change there alters the table and the chances together.
 */
namespace Omvik;

public static class LunarYearLayout
{
    private const string Gold = "Portraits/Event_LunarNewYear_Gold";
    private const string RedEnvelope = "events/lunar/envelope/red/shut", FadedEnvelope = "events/lunar/envelope/faded/shut";

    public static void Build(Node manager)
    {
        var lunar = manager.Add<LunarYearCtrll>().Fill();
        (lunar.iconObject, lunar.lixiRed, lunar.lixiGray) = (Theme.Sprite(Gold), Theme.Sprite(RedEnvelope), Theme.Sprite(FadedEnvelope));
        var icon = HomeScreen.instance.AddIcon(HomeIconKind.Event_LunarYear_Collect, Gold, lunar.Show, Palette.Red);
        lunar.objNote = icon.ReadyMark();
        lunar.animAdd = AnimAddAmountLayout.Build(icon);

        var panel = new SeasonPanel(lunar, "lunar", "Lunar Title", 1540, lunar.Close);
        (lunar.objPanelLunarYear, lunar.autoTweenLunarYear) = (panel.Node, panel.Tween);
        // Unequal sway times, 1.6 and 1.9 seconds, keep the two lanterns from swinging in step.
        Lantern(panel.Header, 1.6f).Pin(Anchor.Top, -216, 0);
        Lantern(panel.Header, 1.9f).Pin(Anchor.Top, 216, 0);
        // The icon's tag and the panel's countdown go into one list, so both can show the same
        // remaining time.
        lunar.txtTime_Event = [icon.Tag.Label, panel.Countdown()];
        panel.Explanation("Lunar Explanation");

        var purse = panel.Body.Counter(Gold, width: 300).Pin(Anchor.Top, 0, -204);
        lunar.txtCurrentCollected = purse.Label;
        lunar.matShine = purse.Icon.Shining().Brush;
        panel.Body.IconButton(Palette.Blue, "icons/info", lunar.ShowInfoPercentLixi, 92).Pin(Anchor.TopRight, -74, -204);

        var table = panel.Body.Plate(Plates.Inset, 828, 520).Pin(Anchor.Bottom, 0, 282);
        // Five columns of 150 with four gaps of 8 make 782, and two rows of 226 with a gap of 18
        // make 470, so ten envelopes fill the grid exactly.
        var grid = table.Grid(5, new Vector2(150, 226), new Vector2(8, 18)).Sized(782, 470);
        lunar.lixiLunarYears = [.. LunarYearCtrll.Prices.Select(_ => Envelope(grid.Box("Place")))];
        // Once every envelope is open, the notice covers their ghosts, under the shining bullion.
        var notice = table.Plate(Plates.Inset).Fill().Hidden();
        notice.Picture("effects/glow", 420).At(0, 86).Tinted(Colors.Sunlight.WithAlpha(0.55f));
        notice.Picture(Gold, 190).At(0, 86).Bobbing(8, 1.6f);
        notice.Paragraph(Ink.Cocoa, 44, 700, 150).Translate("Lunar All Opened").At(0, -120);
        lunar.objAllOpened = notice.Node;

        var play = panel.Footer.Button(Palette.Green, lunar._click_Play).At(0, 10);
        play.Caption().Translate("Play");
        lunar.trsfBtnPlay = play.Node;

        BuildChances(lunar);
    }

    /// <summary>Hangs from its pivot and sways.</summary>
    internal static Image Lantern(IPlaceable parent, float seconds) => parent.Picture("events/lunar/lantern").Pivoted(Anchor.Top).Turned(-4)
        .Animated(node => node.TweenLocalEuler(new Vector3(0, 0, 4), seconds)
            .WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.Yoyo));

    private static LixiLunarYear Envelope(Node place)
    {
        // What shows once the envelope is gone.
        place.Picture(RedEnvelope).Scaled(0.9f).Alpha = 0.2f;
        place.TickBadge(76);

        var envelope = place.Add<LixiLunarYear>().Sized(150, 210);
        envelope.image = envelope.Picture(FadedEnvelope);
        envelope.txtPrice = PriceTag(envelope.image);
        envelope.Pressable(envelope._Click);
        return envelope;
    }

    /// <summary>
    /// Returns the label unwritten: Envelope stores it in txtPrice, while BuildChances writes the
    /// price at once.
    /// </summary>
    private static Label PriceTag(Image envelope)
    {
        envelope.Picture(Gold, 66).At(-22, -44);
        return envelope.Text(Ink.White, 52, 52).At(32, -44);
    }

    private static void BuildChances(LunarYearCtrll lunar)
    {
        // The lambda reads ObjPanelPercentLixi only when the pop-up is closed, so it can be
        // written before the field is set below.
        var popup = Theme.Popup(lunar, 1080, () => lunar.ObjPanelPercentLixi.Close(), footer: 0).Named("Chances").Blocking();
        SeasonPanel.Dress(popup, "lunar");
        lunar.ObjPanelPercentLixi = popup.Animate();
        popup.Ribbon().Translate("Lunar Chances Title");
        popup.Card.Paragraph(Ink.Cocoa, 38, 700, 110).Translate("Lunar Chances Explanation").Pin(Anchor.Top, 0, -100);
        // Distinct leaves one row per price, in order of first appearance. The row number also
        // picks the picture items/coins-{row}, so a further distinct price needs a further coin
        // picture.
        foreach (var (row, price) in LunarYearCtrll.Prices.Distinct().Index())
        {
            var (coins, percent) = (EnvelopeDraw.OddsOf(price).Coins, EnvelopeDraw.BoosterPercent(price));
            // Rows are 244 apart and plates 226 high, which leaves 18 between them: row 0 sits at
            // -286, row 1 at -530.
            var plate = popup.Card.Plate(Plates.Inset, 740, 226).Pin(Anchor.Top, 0, -286 - row * 244);
            PriceTag(plate.Picture(RedEnvelope).At(-264, 0).Scaled(0.92f)).Text = $"{price}";
            plate.Picture("icons/arrow-right", 80).At(-124, 0);
            plate.Picture($"items/coins-{row}", 150).At(10, 22).Text(Ink.Amount, 56, 160, $"{coins}").At(0, -84);
            plate.Text(Ink.Amount, 76, 70, "+").At(134, 4);
            plate.Picture("icons/gift", 140).At(256, 22).Text(Ink.Amount, 56, 170, $"{percent}%").At(0, -84);
        }
    }
}
