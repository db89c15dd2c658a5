/*
 * Builds the tiles and description popups of the level chest and the star chest, and hands their
 * nodes to the two controllers that animate them. The controllers go on the manager node, while
 * the tiles go on the home page. Both tiles follow one path: Medal makes the face and its button,
 * the chest's own readout is hung on that button, AddChest lays the opening button and the chest
 * over the tile, and Description makes the popup. Medal has to come first, because the readout
 * needs the btnDescription that it sets.
 */
namespace Omvik;

/// <summary>The level chest and the star chest: their tiles on the home page, their descriptions and the flight of the stars.</summary>
public static class ChestsLayout
{
    /// <summary>
    /// Offsets count from the tile's centre: the medal, 168 wide at -130, ends at -46, and the
    /// readout, 232 wide at 74, starts at 74 - 116 = -42, so the two just clear each other. Change
    /// one and the others must follow.
    /// </summary>
    private const float TileWidth = 420, TileHeight = 168, MedalX = -130, ReadoutX = 74, ReadoutWidth = 232;

    /// <summary>
    /// A fixed row shown for both chests. It is not read from the draw tables, so it has to be kept
    /// in step with them by hand.
    /// </summary>
    private static readonly Item[] Prizes = [Item.Coin, Item.Magnet, Item.Undo, Item.Lightning, Item.Clock];

    /// <returns>The two tiles side by side, 880 by 168, for the home page to place.</returns>
    public static Node Build(Node manager, Node homePage)
    {
        var shelf = homePage.Box("Chests", 2 * TileWidth + 40, TileHeight);
        BuildLevelChest(manager.Add<LevelChestCtrll>(), shelf.Box("LevelChest", TileWidth, TileHeight).Pin(Anchor.Left, TileWidth / 2));
        BuildStarChest(manager.Add<StarChestCtrll>(), shelf.Box("StarChest", TileWidth, TileHeight).Pin(Anchor.Right, -TileWidth / 2));
        return shelf;
    }

    private static void BuildLevelChest(LevelChestCtrll chest, Node tile)
    {
        var medal = Medal(chest, tile, chest.ShowDescription);
        chest.txtReachLevel = chest.btnDescription.Tag(ReadoutWidth, 68, isCream: true).At(ReadoutX, 4).Label;
        chest.ImgProcessHome = medal.Picture("home/chests/ring", TileHeight);
        (chest.ImgProcessHome.FillMode, chest.ImgProcessHome.FillAmount) = (FillMode.Clockwise, 0);
        // The sparks sit 69 above the centre of this box, so turning the box moves them round the
        // ring. ShowFill gives it -360 times the fill: at 0.5 it stands at -180 and the sparks are
        // at the bottom.
        chest.trsfRotationParticle = medal.Box("Hand");
        var sparks = Effects.Trail with { Rate = 8, Over = null };
        chest.objParticleProcess = chest.trsfRotationParticle.Particles(sparks).At(0, 69).Scaled(0.55f).Node;
        AddChest(chest, SkinChest.LevelChest, tile);

        var card = Description(chest, SkinChest.LevelChest, "Title Level Chest");
        chest.txtDescription = card.Paragraph(Ink.Cocoa, 50, 720, 170).At(0, -172);
    }

    private static void BuildStarChest(StarChestCtrll chest, Node tile)
    {
        var medal = Medal(chest, tile, chest.ShowDescription);
        medal.Picture("home/chests/ring-gold", TileHeight);
        // The fill starts at 0 because SmoothProcess tweens it from wherever it stands to the
        // saved share.
        var bar = chest.btnDescription.Bar(ReadoutWidth, 64, Palette.Gold).At(ReadoutX, 5);
        (chest.imgProcess, bar.Fill.FillAmount) = (bar.Fill, 0);
        AddChest(chest, SkinChest.StarChest, tile);
        // The stars fly to the world position of this box, so it shares the medal's offset and
        // they land on the chest.
        chest.trsfFinish = tile.Box("StarTarget").At(MedalX, 0);

        var card = Description(chest, SkinChest.StarChest, "Title Star Chest");
        // In txtProcess the tile's label must come first and this bar's second: counting writes to
        // index 0, and ShowDescription copies that text to index 1.
        var barInDescription = card.Bar(520, 70, Palette.Gold).At(20, -66);
        barInDescription.Picture("items/star", 120).Pin(Anchor.Left, 0, 4);
        card.Paragraph(Ink.Cocoa, 44, 720, 130).At(0, -198).Translate("Description Star Chests");
        (chest.imgProcessInDescription, chest.txtProcess) = (barInDescription.Fill, [bar.Label, barInDescription.Label]);

        chest.objPanelFlyStar = chest.Layer("FlyingStars", DrawOrder.Rewards).Hidden();
        chest.gridStar = chest.objPanelFlyStar.Grid(columns: 5, new Vector2(190), new Vector2(10)).At(0, -60);
        chest.trsfParentStart = chest.gridStar.Node;
        // Both templates hand out hidden nodes: LineUpStars shows a star once it is reset, and
        // LeaveLine shows a trail once it has been moved to its star.
        chest.starTemplate = parent => parent.Picture("items/star", 190).Hidden().Node;
        chest.trailTemplate = parent => parent.Particles(Effects.Trail).Hidden().Node;
        chest.txtAmountStar = chest.objPanelFlyStar.Text(Ink.Gold, 90, 300).At(0, -240);
    }

    /// <summary>The tile's face, which opens the description, and on its left the round place of the chest.</summary>
    private static Node Medal<T>(HomeChest<T> chest, Node tile, Action onTap) where T : HomeChest<T>
    {
        var face = chest.btnDescription = tile.Box("Face").Fill().Pressable(onTap);
        face.Plate(Plates.Panel).Fill(70, 28, 0, 26);
        return face.Picture("home/chests/medal", TileHeight).At(MedalX, 0).Node;
    }

    /// <summary>
    /// The opening button starts hidden. DisplayChest shows it when the chest is full and in the
    /// same step makes the face's button non-interactable, so a tap either opens the chest or its
    /// description.
    /// </summary>
    private static void AddChest<T>(HomeChest<T> chest, SkinChest skin, Node tile) where T : HomeChest<T>
    {
        // Only the caption shrinks under a finger, but the whole tile opens the chest.
        var open = tile.Box("Open").Fill().Pressable(chest._click_Open).Hidden();
        var sign = open.Plate(Theme.Sprite("button", Palette.Green), ReadoutWidth + 34, 116).At(ReadoutX + 4, -1).Shining();
        sign.Text(Ink.On(Palette.Green), 48, ReadoutWidth - 30).At(0, 6).Translate("Chest Open");
        (open.target, chest.objOpen) = (sign.Node, open.Node);
        chest.animChest = tile.Rig("chest", 116, skin.ToString()).At(MedalX, 5);
        chest.objParticleFullProcess = tile.Particles(Effects.Twinkle).At(MedalX, 0).Scaled(0.8f).Hidden().Node;
    }

    /// <returns>The card, with the chest at its top and a row of what it may hold at its foot.</returns>
    private static Node Description<T>(HomeChest<T> chest, SkinChest skin, string titleKey) where T : HomeChest<T>
    {
        var popup = Theme.Popup(chest, height: 1140, onClose: chest.CloseDescription, footer: 0).Blocking();
        popup.Ribbon().Translate(titleKey);
        popup.Card.Showcase(560).Lit(20).WithStump().Rig("chest", 380, skin.ToString()).At(0, -22).Play("Idle_1", loop: true);
        var prizes = popup.Card.Plate(Plates.Inset, 720, 150).Pin(Anchor.Bottom, 0, 120).Row(spacing: 24);
        foreach (var prize in Prizes)
            prizes.Picture(SourceSpriteLayout.SpriteName(prize), 112);
        popup.Animate();
        // ShowDescription activates this node and CloseDescription looks for the AutoTweenEnable
        // on it, so it must be the popup itself and not the card.
        chest.objDescription = popup.Node;
        return popup.Card;
    }
}
