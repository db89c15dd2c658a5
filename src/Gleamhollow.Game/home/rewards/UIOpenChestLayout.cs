/*
 * Builds the chest opening screen and returns the presenter that will run it. Build adds
 * UIOpenChest under the given manager, fills a panel that starts hidden, and stores in the
 * presenter's fields the nodes, rigs and icons it will move or switch later. The stage is split
 * into an ambience box and a celebration box, so that either can be shown or dropped as a whole.
 * The rewards' landing targets hang on the presenter itself, so hiding the panel leaves them
 * alone.
 */
namespace Omvik;

public static class UIOpenChestLayout
{
    private const float ChestY = -400, ChestSize = 540, RewardsY = 270;
    private const float LargeIcon = 250, SmallIcon = 196;

    private static readonly Color Night = Color.Hex(0x170F42, UIOpenChest.BackdropAlpha);

    public static UIOpenChest Build(Node manager)
    {
        var presenter = manager.Add<UIOpenChest>().Fill();
        var panel = presenter.objPanelOpenChest = presenter.Layer("Panel", DrawOrder.Rewards).Hidden();
        presenter.canvasGroup = panel.Attach<CanvasGroup>();
        presenter.imgBlack = panel.Shade().Tinted(Night);

        // The backdrop stays for the rewards' flight home; the night on which the show is staged goes at the tap.
        presenter.ambience = panel.Box("Ambience").Fill();
        presenter.ambience.ShowBackdrop();
        presenter.ambience.Picture("effects/glow", 1700).At(0, ChestY + 100).Tinted(Color.Hex(0x7A4CF0, 0.7f));
        RewardsLayout.Clearing(presenter.ambience).At(0, ChestY - 300);
        presenter.ambience.Particles(Effects.Fireflies with { Rate = 9, Area = new Rect(-560, -800, 1120, 1600) });

        presenter.celebration = panel.Box("Celebration").At(0, RewardsY).Hidden();
        presenter.celebration.Picture("effects/glow", 1600).Tinted(Color.Hex(0x8A5CFF, 0.75f));
        presenter.celebration.Particles(Effects.GlowRays with { Colors = [Color.Hex(0xB48CFF, 0.42f)] }).Scaled(2);
        // Offsets here count from the celebration box, which already stands at RewardsY: -400 -
        // 270 = -670 brings the confetti back to the chest's height.
        presenter.celebration.Particles(Effects.Confetti).At(0, ChestY - RewardsY);

        // Both fields hold one and the same rig, so a change through either shows in the other;
        // chestStarAndLevel below is a second rig in the same place.
        presenter.chestBase = presenter.animChest = Chest(panel);
        presenter.chestStarAndLevel = Chest(panel);
        // The base and item starting points share one node; stars and levels get their own at the
        // same spot, -400 + 40 = -360.
        presenter.trsfFirstPosBase = presenter.trsfFirstPosItem = panel.Box("Start").At(0, ChestY + 40);
        presenter.trsfFirstPosStarAndLevel = panel.Box("Start").At(0, ChestY + 40);
        presenter.animBoxNewYear = panel.Rig("gift", ChestSize, "new_year").At(0, ChestY);
        presenter.trsfBoxNewYear = presenter.animBoxNewYear.Node;
        presenter.objParticleBoxNewYear = panel.Particles(Effects.StarBurst).At(0, ChestY).Hidden().Node;

        var (trails, icons) = (panel.Box("Trails"), panel.Box("Rewards"));
        // The slots must come first: one trail and one icon are made for each of them, so the same
        // index in the three collections belongs to one reward.
        presenter.parentFinishPos = RewardsLayout.Slots(panel.Box("Slots").At(0, RewardsY));
        presenter.trsfTrailRewards = [.. presenter.parentFinishPos.Select(_ => trails.Particles(Effects.Trail).Hidden().Node)];
        presenter.infoRewards = [.. presenter.parentFinishPos.Select(_ => RewardsLayout.Icon(icons, LargeIcon))];
        // Two sets of the item sprites are prepared, at 250 and at 196, while the icons above are
        // built at the large size.
        presenter.SourceSpritesItemLessThan5 = SourceSpriteLayout.Items(LargeIcon);
        presenter.SourceSpritesItemMoreThan5 = SourceSpriteLayout.Items(SmallIcon);

        presenter.trsfTapToClaim = RewardsLayout.TapPrompt(panel, "Chest Tap To Open", presenter.TapToClaim);
        presenter.trsfTapToClose = RewardsLayout.TapPrompt(panel, "Chest Tap To Collect", presenter.TapToClose);

        presenter.trsfHeart = presenter.Box("HeartTarget").Pin(Anchor.Top, -300, -95);
        presenter.trsfCoin = presenter.Box("CoinTarget").Pin(Anchor.Top, 80, -95);
        presenter.trsfBtnPlay = presenter.Box("PlayTarget").Pin(Anchor.Bottom, 0, 370);
        return presenter;
    }

    private static Rig Chest(Node panel) => panel.Rig("chest", ChestSize).At(0, ChestY);
}
