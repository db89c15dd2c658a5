/*
 * Builds the in-level screen in code and wires it to its controllers. Build creates the HUD node,
 * stores the canvas and the level box on the GameplayController, and fills the UIController's
 * fields with the nodes that the helpers return. The level box has to exist before the play area,
 * the flights and the cover, which are all placed inside it. GoalCard and FlyingSnowflake are
 * handed over as factories, so no goal card or snowflake exists until one of them is called.
 */
namespace Omvik;

public static class UIControllerLayout
{
    private const float TopBarY = -84, GoalStripY = -158;
    /// <summary>
    /// A pitch of 232 with a width of 180 leaves a gap of 52 between neighbouring buttons.
    /// </summary>
    private const float BoosterY = 102, BoosterPitch = 232, BoosterWidth = 180, BoosterHeight = 164;

    public static UIController Build(Node scene, GameplayController game)
    {
        var hud = scene.Layer("Hud", DrawOrder.Hud).Attach<UIController>();
        game.canvas = hud.Node.Get<Canvas>();
        game.UI = hud.Box("Level").Fill().Hidden();
        game.UI.Layer("Backdrop", DrawOrder.Board - 1).Plate("play/board/backdrop").Fill();
        hud.playArea = PlayArea.Under(game.UI);
        hud.freezeTimeMiddle = hud.playArea.Plate("play/hud/frost").OverTray().Hidden();
        hud.freezeTimeMiddle.BorderScale = 2;

        var top = hud.playArea.Box("Top", Canvas.ReferenceSize.X).Pin(Anchor.Top);
        BuildTopBar(hud, top);
        hud.goalItemParent = top.Box("Goals").Pin(Anchor.Left, 16, GoalStripY);
        hud.goalItemTemplate = GoalCard;

        hud.magnet = Booster(hud.playArea, 0, Item.Magnet, "items/magnet", hud.ButtonMagnet);
        hud.undo = Booster(hud.playArea, 1, Item.Undo, "items/undo", hud.ButtonUndo);
        hud.fan = Booster(hud.playArea, 2, Item.Fan, "items/fan", hud.ButtonShuffleItem);
        hud.freeze = Booster(hud.playArea, 3, Item.FreezeTime, "items/freeze-time", hud.ButtonFreezeTime);

        hud.freezeTimeParent = game.UI.Box("Flights").Turned(90);
        hud.freezeTimeStartEffect = FlyingSnowflake;
        hud.bgBlack = game.UI.Add<Image>("Cover").Fill().Tinted(Color.Black).Hidden().Node;
        BuildRating(hud);
        return hud;
    }

    private static void BuildTopBar(UIController hud, Node top)
    {
        var level = top.Tag(290, 80).Pin(Anchor.Left, 178, TopBarY);
        hud.txtLevelIngame = level.Label;

        var timer = top.Plate("play/hud/plate", 290, 104).Named("Timer").At(24, TopBarY);
        hud.freezeTimeTopBar = timer.Picture("play/hud/plate-frozen").Hidden();
        timer.Picture("icons/clock", 124).At(-136, 6);
        hud.txtTimeCounter = timer.Text(Ink.White, 66, 196).Named("Time").At(26, 5);
        // With playsOnEnable off, showing the bar does not set the effect off; it has to be
        // started through the stored field.
        hud.effectExtraTimeUI = timer.Node.Particles(BoardEffects.ExtraTime, playsOnEnable: false).Scaled(1.2f);

        // The settings dialog is looked up when the button is pressed, so it need not exist yet
        // while the HUD is built.
        hud.btnSetting = top.IconButton(Palette.Violet, "icons/pause", () => UISettings.instance.OpenPopUpSetting(false), 112)
            .Named("Pause").Pin(Anchor.Right, -88, TopBarY).Node;
    }

    /// <summary>
    /// The tick lies almost exactly on the counter (y -48 against -52) and starts hidden, so the
    /// two overlap if both are shown.
    /// </summary>
    private static GoalItemController GoalCard(Node parent)
    {
        var card = parent.Add<GoalItemController>("Goal");
        card.Picture("play/hud/goal-back").Hidden();
        var face = card.Picture("play/hud/goal-card");
        card.imgItem = face.Picture(116).At(0, 29);
        card.txtCounter = face.Text(Ink.Amount, 52, 130).At(0, -52);
        card.imgCheckMark = face.TickBadge(78).At(0, -48).Hidden().Node;
        return card;
    }

    /// <summary>
    /// The row is centred for four places: place 0 lands at (0 - 1.5) * 232 = -348 and place 3 at
    /// 348. A fifth button would need another middle than 1.5.
    /// </summary>
    private static BoosterButton Booster(Node parent, int place, Item kind, string picture, Action onClick)
    {
        var button = parent.Plate(Theme.Sprite("square", Palette.Blue), BoosterWidth, BoosterHeight).Pressable(onClick)
            .Pin(Anchor.Bottom, (place - 1.5f) * BoosterPitch, BoosterY);
        var booster = button.Node.Attach<BoosterButton>();
        (booster.kind, booster.button) = (kind, button);
        booster.icon = button.Picture(picture, 124).At(0, 8).Node;
        // The shade is a child of the icon, so it is hidden along with it. Its fill starts at 0,
        // which shows no cool-down.
        booster.shade = booster.icon.Plate("play/hud/cool-down", BoosterWidth - 8, BoosterHeight - 10).At(0, -6);
        (booster.shade.FillMode, booster.shade.FillAmount) = (FillMode.Anticlockwise, 0);

        var badge = button.Badge(Palette.Red, 70).Pin(Anchor.BottomRight, -8, 20);
        (booster.stockBadge, booster.stock) = (badge.Node, badge.Label);
        // The plus has the size and corner of the stock badge, so one covers the other when both
        // are visible.
        booster.plus = button.PlusBadge(70).Pin(Anchor.BottomRight, -8, 20).Node;

        // The padlock and the hint share this box, so switching the one node shows or hides both.
        booster.locked = button.Box("Locked");
        booster.padlock = booster.locked.Picture("icons/lock", 88).At(0, 28).Node;
        booster.unlockHint = booster.locked.Text(Ink.White, 32, BoosterWidth - 34).At(0, -34);
        return booster;
    }

    /// <summary>
    /// Only the picture spins; the trail belongs to the box around it and is not turned along.
    /// </summary>
    private static Node FlyingSnowflake(Node parent)
    {
        var flake = parent.Box("Snowflake");
        flake.Particles(BoardEffects.FrostTrail);
        flake.Picture("items/freeze-time", 140).Spinning(secondsATurn: 1);
        return flake;
    }

    private static void BuildRating(UIController hud)
    {
        var popup = Theme.Popup(hud.Box("Rating"), height: 1020, onClose: hud.ClosePanelRate);
        // The offer under the win page comes in a moment later, and would lie in front.
        popup.Node.Get<Canvas>().Order = DrawOrder.Dialogs + 1;
        (hud.pnlRate, hud.rateBody) = (popup.Node, popup.Frame);
        popup.Ribbon().Translate("Title Rate");
        var showcase = popup.Card.Showcase(420).Lit(30);
        // The stars form an arch. The middle one is 190 wide at (0, 50) and upright; the outer
        // ones are 142 wide at x = -300 and 300, y = 2, turned 18 and -18 degrees.
        for (var star = -2; star <= 2; star++)
            showcase.Picture("items/star", 190 - 24 * Math.Abs(star)).At(star * 150, 50 - 12 * star * star).Turned(star * -9);
        popup.Card.Paragraph(Ink.Cocoa, 48, 720, 200).Pin(Anchor.Bottom, 0, 128).Translate("Description Rate");
        popup.Footer.Button(Palette.Green, hud.ButtonRate).Caption().Translate("Button Rate");
    }
}
