/*
 * Builds the nodes that the boosters and special objects animate later. `Build` makes the props
 * and stores them in fields of the game, which have to be filled before a gift, magic ball or
 * pinwheel is used. `Equip` reads the marker nodes of a new object's model and attaches a cannon
 * or a bin. `Bolt`, `LobbedBomb` and `TimeGain` each make a new node under the given parent and
 * leave its use to the caller.
 */
namespace Omvik;

/// <summary>The props of the start boosters and the special objects, and the parts that such objects carry.</summary>
public static class SpecialsLayout
{
    private const float BinForce = 7, CanonForce = 12;

    public static void Build(GameplayController game, UIController hud)
    {
        var props = game.Node.Add("Props");
        game.supportDelivery = props.Attach<SupportDelivery>();
        BuildGift(game, props);
        BuildMagicBall(game, props);
        game.pinWheel = Prop(props, "pinWheelProp");
        // The whirl hangs in the play area, not under the pinwheel, so `SpinPinWheel` has to
        // switch it on and off separately.
        game.effectPinWheel = BoardLayout.Whirl(hud.playArea);
        CountPanelLayout.Build(hud);
    }

    /// <summary>Gives a new board object what the markers of its model call for.</summary>
    public static void Equip(ItemController item)
    {
        if (Part(item.Node, "trail") is { } trail)
            trail.Hidden().Particles(Effects.Trail);
        // A model with a `start` marker needs an `end` marker too, because `Spout.Aim` reads both.
        if (Part(item.Node, "start") is not { } mouth)
            return;

        Spout spout;
        if (item.type == ItemTypes.Canon)
        {
            var canon = item.Node.Attach<Canon>();
            (canon.effectFire, canon.force) = (mouth.Particles(SpecialEffects.MuzzleFlash, playsOnEnable: false), CanonForce);
            spout = canon;
        }
        else
        {
            // Whatever has a mouth and is not a cannon becomes a bin, whatever its id.
            var bin = item.Node.Attach<DustBinController>();
            (bin.effectSmoke, bin.force) = (mouth.Particles(SpecialEffects.Smoke, playsOnEnable: false), BinForce);
            spout = bin;
        }
        (spout.item, spout.start, spout.end) = (item, mouth, Part(item.Node, "end")!);
    }

    public static LightningBolt Bolt(Node parent)
    {
        var stroke = parent.Add<LightningBolt>();
        stroke.Particles(SpecialEffects.SkyFlash);
        // Flash and bolt need separate nodes, since `Strike` puts the flash high over the tray and
        // the bolt on the target.
        stroke.bolt = stroke.Particles(SpecialEffects.Bolt).Node;
        return stroke;
    }

    public static Node LobbedBomb(Node parent, CatalogueItem entry)
    {
        var bomb = parent.Add("Bomb").Scaled(ItemController.SizeInRow);
        bomb.LocalEuler = SlotRow.Pose;
        bomb.Show(parent.World.Resources.Load(entry.Prefab, Model.Read), isInFront: true);
        bomb.Particles(SpecialEffects.Fuse);
        return bomb;
    }

    public static Node TimeGain(Node parent, string amount)
    {
        var gain = parent.Box("TimeGain");
        gain.Picture("effects/glow", 620).Tinted(Colors.Night);
        gain.Picture("items/clock", 190).At(-115, 6);
        gain.Text(Ink.Gold, 120, 260, amount).At(105, 0);
        return gain;
    }

    private static void BuildGift(GameplayController game, Node props)
    {
        var gift = game.trsfPeakBuffet = props.Add("StreakGift").Hidden();
        game.animPeakBuffet = gift.Rig("gift", 420, "buffet_1");
        game.pointPeakBuffet = gift.Add("Mouth");
        game.pointPeakBuffet.LocalPosition = new Vector3(0, 1, 0.8f);
        game.effectPeakBuffet = game.pointPeakBuffet.Particles(SpecialEffects.GiftBurst).Hidden();
    }

    private static void BuildMagicBall(GameplayController game, Node props)
    {
        game.magicBall = props.Add("MagicBall");
        // A little up the screen, so that its stand stays clear of the row.
        var middle = game.magicBall.Add("Middle");
        middle.LocalPosition = Vector3.UnitZ * 0.7f;
        game.modelMagicBall = Prop(middle, "magicBallProp");
        game.modelMagicBall.Particles(SpecialEffects.MagicAura);
        game.topMagicBall = Part(game.modelMagicBall, "top")!;
        game.pointMagicBall = middle.Add("Mouth");
        // Sits on the parent of the model, so that hiding the ball does not cut off the last
        // burst.
        game.effectMagicBall = middle.Particles(SpecialEffects.MagicSwirl, playsOnEnable: false);
    }

    /// <summary>
    /// Props start hidden; a visible ball model would keep the first `RunMagicBall` waiting for a
    /// run that never began.
    /// </summary>
    private static Node Prop(Node parent, string name) =>
        parent.Add(name).Hidden().Show(parent.World.Resources.Load($"Objects/{name}", Model.Read), isInFront: true).Node;

    /// <summary>
    /// Gives null when no child has exactly this name; of several, the first counts.
    /// </summary>
    private static Node? Part(Node model, string name) => model.Children.FirstOrDefault(child => child.Name == name);
}
