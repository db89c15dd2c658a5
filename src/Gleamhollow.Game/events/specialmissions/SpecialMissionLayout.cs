/*
 * Builds the nodes of the special mission and hands them to the fields of SpecialMissionHomeCtrll,
 * which shows and animates them. Build makes the bar first, because the layer cuts its hole around
 * it and the prize scene reads the bar's label as the first entry of txtReward. The dialog, the
 * dimming layer and the flying pieces follow. Labels and object pictures are collected in lists,
 * so that bar, dialog and flying pieces can show the same values.
 */
using RewardPicture = Omvik.SpecialMissionHomeCtrll.SourceSpriteRewardHome;

namespace Omvik;

public static class SpecialMissionLayout
{
    private const string Art = "events/missions/";
    private const float RewardSize = 172, ChestSize = 150, RewardsY = 390;

    public static void Build(Node manager)
    {
        var mission = manager.Add<SpecialMissionHomeCtrll>().Fill();
        mission.sprFinished = Theme.Sprite("theme/badge-tick").AtWidth(124);
        // Each picture is keyed by one of two values: items carry SkinChest.None, and chests carry
        // Item.None.
        mission.SourceSpriteRewardHomes =
        [
            .. SourceSpriteLayout.Items(RewardSize).Select(item => new RewardPicture(item.type, item.sSprite, SkinChest.None)),
            .. SourceSprite.instance.SourceSpritesChestsSmall
                .Select(chest => new RewardPicture(Item.None, chest.sSprite.AtWidth(ChestSize), chest.type)),
        ];
        // HomeScreen and, for the flight targets, UIHome must already have their instances when
        // this runs.
        var bar = BuildBar(mission, HomeScreen.instance.MissionSlot);
        BuildDialog(mission);
        BuildLayer(mission, bar);
        BuildFlying(mission);
    }

    private static Node BuildBar(SpecialMissionHomeCtrll mission, Node slot)
    {
        var bar = slot.Box("Bar").Fill().Pressable(mission.ShowDialogDescription);
        bar.size = new Vector3(0.97f);
        var clock = bar.Tag(210, 56).At(0, -62);
        mission.groupCountDownTime = clock.Node.Attach<CanvasGroup>();
        mission.txtTimeExist.Add(clock.Label.At(0, -3));
        // Takes the same place as the clock and starts hidden. Each tag has its own CanvasGroup,
        // so the two can be faded independently.
        var offline = bar.Tag(270, 56).At(0, -62).Hidden();
        offline.Picture("icons/wifi-off", 38).Pin(Anchor.Left, 42, -3);
        offline.Label.Sized(180, 44).At(22, -3).Translate("Offline");
        mission.groupNoInternet = offline.Node.Attach<CanvasGroup>();

        var plate = bar.Plate(Plates.Panel, 880, 128).At(0, 18);
        var progress = plate.Bar(580, 66).At(0, 6);
        (mission.imgProcess, progress.Fill.FillAmount) = (progress.Fill, 0);
        mission.txtProcess.Add(progress.Label);
        mission.trsfIconMission = Medal(mission, plate, 164).At(-368, 2);
        // Has the same RewardSize as the flying copy, which leaves this picture at scale 1 and
        // returns to it at scale 1.
        mission.imgReward = plate.Picture(RewardSize).At(374, 8);
        // Must be the first label added, since CopyReward takes the prize's text from index 0.
        mission.txtReward.Add(Amount(mission.imgReward));
        return bar.Node;
    }

    private static void BuildDialog(SpecialMissionHomeCtrll mission)
    {
        var popup = Theme.Popup(mission, height: 1300, onClose: mission._click_Close).Blocking();
        (mission.objPanelDescription, mission.autoTweenDialogDescription) = (popup.Node, popup.Animate());
        popup.Ribbon().Translate("Special Mission");
        popup.Footer.Button(Palette.Green, mission._click_Play).Caption().Translate("Play");

        var header = popup.Card.Picture(Art + "header").Pin(Anchor.Top, 0, -252);
        header.Rays(400, Colors.Lamplight.WithAlpha(0.7f)).At(0, 10);
        mission.imgIconSpecialMissions.Add(header.Box("Object").At(0, 14).Bobbing(12).Picture(160).Scaled(1.5f));
        header.Particles(Effects.Twinkle).Scaled(1.4f);
        var clock = header.Tag(250, 62, isCream: true).Pin(Anchor.Bottom, 0, 0);
        clock.TickingClock(80).Pin(Anchor.Left, -8, 4);
        mission.txtTimeExist.Add(clock.Label.Sized(180, 52).At(12, 1));

        // The online and offline boxes share the card, and the offline one starts hidden. Ribbon,
        // header and play button lie outside both and so do not change with the connection.
        var online = mission.objDescriptionConnecting = popup.Card.Box("Online");
        mission.txtDescription = online.Paragraph(Ink.Cocoa, 46, 720, 190).At(0, -140);
        var hollow = online.Plate(Plates.Inset, 750, 180).At(0, -346);
        var progress = hollow.Bar(450, 62).At(-6, 0);
        (mission.imgProcessRewardDescription, progress.Fill.FillAmount) = (progress.Fill, 0);
        mission.txtProcess.Add(progress.Label);
        Medal(mission, hollow, 136).At(-286, 0);
        mission.iconRewardDescription = hollow.Picture(110).At(290, 8);
        mission.txtReward.Add(Amount(mission.iconRewardDescription));

        var offline = mission.objDescriptionDisconnect = popup.Card.Box("Offline").Hidden();
        offline.Picture("effects/glow", 460).At(0, -135).Tinted(Colors.Lamplight.WithAlpha(0.8f));
        offline.Picture("core/no-internet", 250).At(0, -135).Bobbing(8, 1.6f);
        offline.Paragraph(Ink.Cocoa, 44, 720, 170).At(0, -345).Translate("Description Mission Offline");
    }

    private static void BuildLayer(SpecialMissionHomeCtrll mission, Node bar)
    {
        var layer = mission.objLayer = mission.Layer("Presentation", DrawOrder.Rewards).Hidden().Blocking();
        // Lies beside the fading box and not inside it, so it goes on catching touches over the
        // whole screen while the rest fades.
        layer.Box("Guard").Fill().Attach<HitArea>().CatchesPointer = true;
        var fading = layer.Box("Fading").Fill();
        // Backdrop, shade, glows, title and prompts fade together through this group. The prize
        // and the chest are in the flying layer and are not dimmed with it.
        mission.canvasGroup = fading.Attach<CanvasGroup>();
        mission.imgBlack = fading.ShowBackdrop();
        mission.mask = fading.Add<CutOutMask>().Fill().Tinted(Colors.Shade);
        // Leaves the bar visible through the shade, as the prize departs from it and comes back to
        // it.
        mission.mask.Hole = bar;

        mission.objParticleDoneMission = Radiance(mission, fading, Color.Hex(0x8A5CFF));
        mission.objParticleDoneMission.Particles(Effects.Confetti).At(0, -200);
        mission.objParticleNewMission = Radiance(mission, fading, Color.Hex(0x35A8FF));
        mission.objParticleNewMission.Text(Ink.Gold, 84, 900).At(0, 500).Translate("Mission Next Reward");
        // Position and scale go to the label's parent, so that the ribbon grows together with its
        // text. It starts at 0 because Pop grows it to 1.
        mission.trsfTilte = fading.Ribbon(860).Translate("Mission Complete").Node.Parent!.At(0, 780).Scaled(0);
        mission.trsfTapToOpen = RewardsLayout.TapPrompt(fading, "Chest Tap To Open", mission._click_TapToOpen).At(0, -700);
        // Shares its place with the prompt for opening, which is withdrawn before this one pops
        // up.
        mission.trsfTapToClaim = RewardsLayout.TapPrompt(fading, "Chest Tap To Collect", mission._click_TapToClaim).At(0, -700);
    }

    private static void BuildFlying(SpecialMissionHomeCtrll mission)
    {
        // One step above the presentation layer, so that prize, chest and icons are drawn over its
        // shade.
        var flying = mission.trsfFlying = mission.Layer("Flying", DrawOrder.Rewards + 1);
        mission.imgRewardClone = flying.Picture(RewardSize).Named("Prize").Hidden();
        (mission.trsfRewardClone, mission.txtRewardClone) = (mission.imgRewardClone.Node, Amount(mission.imgRewardClone));
        // The rig is built at the size the copy has when it lands: 150 × 3.583, about 537. The
        // swap in AnimDoneMission therefore does not change the chest's size.
        mission.animChest = flying.Rig("chest", ChestSize * SpecialMissionHomeCtrll.ChestScale).Hidden();
        mission.trsfFirstPosItem = flying.Box("Start").At(0, -200);
        mission.parentFinishPos = RewardsLayout.Slots(flying.Box("Slots").At(0, RewardsY));
        var icons = flying.Box("Rewards");
        // One icon for each entry of the places. Entry n - 1 serves n rewards, so the number of
        // entries equals the largest number of rewards and the icons suffice for it.
        mission.infoRewards = [.. mission.parentFinishPos.Select(_ => RewardsLayout.Icon(icons, 200))];

        var amount = mission.trsfAmount = flying.Box("Amount").Hidden();
        mission.imgIconSpecialMissions.Add(amount.Picture(160).Scaled(0.9f));
        mission.txtAmount = amount.Text(Ink.White, 72, 160).At(46, -56);
        mission.trsfX2Amount = amount.Picture("items/x2-rewards", 200).At(150, 70).Node;

        // The flights end at the home screen's own nodes, which are borrowed here and not built.
        var home = UIHome.instance;
        (mission.trsfCoin, mission.trsfHeart) = (home.trsfIconCoinHome, home.trsfIconHeartHome);
        mission.trsfBtnPlay = home.trsfBtnPlayInHome;
    }

    /// <summary>The object of the mission on a cream disc.</summary>
    private static Node Medal(SpecialMissionHomeCtrll mission, IPlaceable parent, float size)
    {
        var medal = parent.Picture(Art + "medal", size);
        // The picture shrinks with the disc: a disc of 164 gives a scale of 0.82 and a picture
        // about 131 wide, one of 136 gives 0.68 and about 109.
        mission.imgIconSpecialMissions.Add(medal.Picture(160).At(0, 3).Scaled(size / 200));
        return medal.Node;
    }

    /// <summary>
    /// Bar, dialog and flying copy share this label, so the amount looks the same when the copy
    /// takes over.
    /// </summary>
    private static Label Amount(Image reward) => reward.Text(Ink.White, 44, 150).Named("Amount").Pin(Anchor.Bottom, 0, 6);

    private static Node Radiance(SpecialMissionHomeCtrll mission, Node parent, Color color)
    {
        var radiance = parent.Box("Radiance").Hidden();
        radiance.Picture("effects/glow", 1500).Tinted(color.WithAlpha(0.75f));
        radiance.Particles(Effects.GlowRays with { Colors = [Colors.Lilac.WithAlpha(0.35f)] }).Scaled(1.8f);
        RewardsLayout.Clearing(radiance).At(0, -540);
        var rosette = radiance.Box("Rosette").At(0, -30).Animated(node => node.Scaled(0).Grow());
        // The picture is listed and not its box: CopyReward can switch it off for a chest, while
        // the growing animation stays with the box. Both radiances add one.
        mission.itemRosettes.Add(rosette.Picture(Art + "rosette").Spinning(40).Node);
        return radiance;
    }
}
