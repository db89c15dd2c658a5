/*
 * Builds the home icon, the panel, the recipe rows and the re-roll buttons of the Christmas event,
 * and hands them to ChristmasCtrll. Build fills the sprite and colour tables first, since
 * BuildRecipe already takes a frame from them and the controller later indexes them by ObjType.
 * The rows and the footer then go into the panel, and the sale's layout comes last. SnowyPanel
 * serves both pop-ups, which gives them the same snow and frame.
 */
namespace Omvik;

public static class ChristmasLayout
{
    private const float RowPitch = 226, CellSize = 168;

    /// <summary>By <see cref="ObjType"/>.</summary>
    private static readonly IReadOnlyList<string> Toys = ["Wreath", "PineTree", "Stocking", "CandyCane"];

    /// <summary>
    /// A changed copy; Effects.Snow itself keeps its values for other users.
    /// </summary>
    private static readonly ParticleEffect Flurry =
        Effects.Snow with { Rate = 7, Area = new(-420, 200, 840, 0), Life = 6, Speed = new(50, 80), Size = new(12, 28) };

    public static void Build(Node manager)
    {
        var christmas = manager.Add<ChristmasCtrll>().Fill();
        // Both fields share one array. Its order is that of Toys, which therefore has to match the
        // order of ObjType.
        christmas.sprIconObj = christmas.sprIconObjInGame = [.. Toys.Select(toy => Theme.Sprite($"Portraits/Event_Christmas_{toy}"))];
        christmas.sprKhung = [.. Enum.GetValues<ObjType>().Select(kind => Theme.Sprite($"events/christmas/cell/{kind}/frame"))];
        christmas.sprKhungExchange = [Theme.Sprite("square", Palette.Muted), Theme.Sprite("square", Palette.Green)];
        // The first four belong to the toys in the order of Toys, and Muted at index 4 is the
        // controller's WaitingColor. Green at index 0 doubles as ReadyColor.
        christmas.colorKhung = [.. new[] { Palette.Green, Palette.Blue, Palette.Gold, Palette.Violet, Palette.Muted }.Select(Colors.Deep)];
        christmas.AnimClaim = RewardsLayout.FlyOut(christmas.Node);

        var icon = HomeScreen.instance.AddIcon(
            HomeIconKind.Christmas, "events/christmas/icon", christmas._click_EventChristmas, Palette.Green);
        christmas.objNote = icon.ReadyMark();
        christmas.animAdd = AnimAddAmountLayout.Build(icon);

        var panel = SnowyPanel(christmas, "Christmas Title", 1570);
        christmas.objPanelChristmas = panel.Tween;
        // One countdown feeds both labels, on the home icon and in the panel.
        christmas.txtTime_EventChristmas = [icon.Tag.Label, panel.Countdown()];
        panel.Explanation("Christmas Explanation");
        // Each row lies 226 below the one before, at -262, -488 and -714. A plate is 226 - 14 =
        // 212 high, which leaves a gap of 14 between rows.
        for (var row = 0; row < DataChristmas.RecipesOnShow; row++)
            BuildRecipe(christmas, panel.Body.Plate(Plates.Inset, 812, RowPitch - 14).Pin(Anchor.Top, 0, -262 - row * RowPitch), row);
        BuildReroll(christmas, panel.Footer);

        ChristmasSaleLayout.Build(christmas);
    }

    internal static SeasonPanel SnowyPanel(ChristmasCtrll owner, string titleKey, float height)
    {
        var panel = new SeasonPanel(owner, "christmas", titleKey, height);
        panel.Weather(Flurry);
        var left = panel.Popup.Frame.Picture("events/christmas/snowcap").Pin(Anchor.TopLeft, 94, -56).Node;
        var right = panel.Popup.Frame.Picture("events/christmas/snowcap").Pin(Anchor.TopRight, -94, -56).Node;
        // A negative x scale mirrors the picture, so one snowcap serves both corners.
        right.LocalScale = new Vector3(-1, 1, 1);
        // On the frame, but under the card and the ribbon.
        left.SiblingIndex = 1;
        right.SiblingIndex = 1;
        return panel;
    }

    private static void BuildRecipe(ChristmasCtrll christmas, Image plate, int row)
    {
        // Two cells for the two ingredients of a recipe; ShowRewardFormulas pairs them by
        // position, so the left cell shows the first ingredient.
        christmas.CellsOfRow(row).AddRange([Ingredient(plate).At(-292, 10), Ingredient(plate).At(-32, 10)]);
        plate.Text(Ink.Amount, 84, 80, "+").At(-162, 8);
        plate.Picture("icons/arrow-right", 88).At(124, 6);

        var cell = plate.Node.Add<ChildExchange>($"Exchange {row}").Sized(200, 184).At(288, 4);
        cell.imgKhung = cell.Plate(christmas.sprKhungExchange[0]).Fill();
        cell.imgIcon = cell.Picture(150).At(0, 18).Scaled(0.88f);
        cell.imgCount = cell.Plate(Plates.Rounded, 140, 52).At(0, -70);
        cell.txtCount = cell.imgCount.Text(Ink.White, 40, 124);
        cell.glitter = cell.Particles(Effects.Twinkle).Hidden().Node;
        // As a parameter, row is separate for each button. A lambda over the loop variable in
        // Build would see its final value, 3, in all of them.
        cell.Pressable(() => christmas._click_Exchange(row));
        // The position in this list is the row number by which the controller finds the recipe, so
        // rows must be built in order.
        christmas.childExchanges.Add(cell);
    }

    private static ChildIngredient Ingredient(Image plate)
    {
        var cell = plate.Node.Add<ChildIngredient>().Sized(CellSize);
        cell.imgKhung = cell.Picture(CellSize);
        cell.imgIcon = cell.Picture(124).At(0, 8);
        // The pill reads like "5/3": the stock on the left, then a smaller plate with the slash
        // and the amount needed. SetUp later tints that smaller plate, imgCount, in the colour of
        // the toy.
        var pill = cell.Plate(Plates.Rounded, 184, 62).Tinted(Colors.Night).At(0, -76);
        cell.txtCountStock = pill.Text(TextMaterial.Plain, 48, 76).At(-42, 2);
        cell.imgCount = pill.Plate(Plates.Rounded, 84, 48).At(42, 1);
        cell.imgCount.Text(TextMaterial.Plain, 34, 24, "/").At(-24, 1);
        cell.txtCount = cell.imgCount.Text(TextMaterial.Plain, 40, 52).At(11, 1);
        return cell;
    }

    private static void BuildReroll(ChristmasCtrll christmas, Node footer)
    {
        footer.Text(Ink.On(Palette.Green), 40, 380).Translate("Christmas New Recipes In").At(-222, 50);
        christmas.txtTime_Refresh = footer.Tag(280, 70).At(-222, -22).Label;

        var video = footer.Button(Palette.Blue, christmas._click_Refresh_ByADS, 410, 150).At(206, 10);
        video.Caption("icons/video").Translate("Christmas Reroll");
        christmas.txtCount_Refresh_ADS = video.Badge(Palette.Red, 64).Pin(Anchor.TopRight, -14, -12).Label;
        christmas.objBtnRefresh_ADS = video.Node;

        // Lies exactly where the video button does, and so starts hidden; DisplayBtnRefresh shows
        // one of the two at a time.
        var coins = footer.Button(Palette.Gold, christmas._click_Refresh_ByCoin, 410, 150).At(206, 10).Hidden();
        christmas.txtPrice_Refresh = coins.Caption("items/coin");
        coins.Picture("icons/retry", 76).Pin(Anchor.Left, 62, 8);
        // Moves the label's parent rather than the label, to make room for the retry picture at
        // the left.
        christmas.txtPrice_Refresh.Node.Parent!.At(34, 9);
        christmas.objBtnRefresh_Coin = coins.Node;
    }
}
