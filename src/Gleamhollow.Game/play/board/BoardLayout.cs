namespace Omvik;

/// <summary>The board: a painted tray and row, the 3D scene over them, and the unseen solids that match the painting.</summary>
public static class BoardLayout
{
    /// <summary>A shuffle would otherwise throw toys out of the tray.</summary>
    public const float LidHeight = 10;

    /// <summary>From the top and the bottom of the play area to the tray's picture.</summary>
    public const float TrayTop = 362, TrayBottom = 392;

    private const float TrayWidth = 1064, Rim = 38, RimLip = 16;

    /// <summary>How far a toy, whose mesh bulges a little beyond its hull, may show over the rim.</summary>
    private const float Overhang = 8;

    private const float RowY = 292, WellPitch = 146, WellSize = 134;
    private const float WallThickness = 4, WallLength = 40;

    /// <summary>The low-space warning shows at a local height of 0.305 and hides at −0.305: one well apart.</summary>
    private const float WarningScale = WellSize / (2 * UIController.LowSpaceHeight);

    public static void Build(GameplayController game, UIController hud)
    {
        game.board = game.Node.Add("Board").Hidden();
        var area = PlayArea.Under(game.board.Layer("Picture", DrawOrder.Board));
        BuildTray(game, area);
        BuildRow(game, hud, area);
        area.Box("Heap").OverTray().Add<SpaceView>().Fill(Rim - Overhang, Rim - Overhang, Rim - Overhang, Rim + RimLip - Overhang);
        game.shuffleEffect = BuildFan(area);
        BuildSolids(game);

        game.cam = game.Node.Add<Camera>();
        (game.cam.Node.Position, game.cam.Node.Euler) = (Vector3.UnitY * Tray.CameraHeight, new Vector3(90, 0, 0));
        game.lightIngame = game.Node.Add<Light>().Hidden();
        game.lightIngame.Node.Euler = new Vector3(54, 142, 0);
        game.itemParent = game.Node.Add("Items");
        game.effectParent = game.Node.Add("Effects");
    }

    /// <summary>Gives a child of the play area the tray's place and size.</summary>
    public static T OverTray<T>(this T item) where T : IPlaceable
    {
        item.Fill(0, TrayTop, 0, TrayBottom);
        (item.Node.AnchorMin, item.Node.AnchorMax, item.Node.Width) = (Anchor.Bottom, Anchor.Top, TrayWidth);
        return item;
    }

    /// <summary>Wind that circles over the tray; hidden at first.</summary>
    public static Node Whirl(Node area)
    {
        const int arms = 6;
        var whirl = area.Box("Whirl").OverTray().Hidden();
        var turning = whirl.Box("Turning").Spinning(secondsATurn: 2);
        for (var arm = 0; arm < arms; arm++)
            turning.Particles(BoardEffects.Wind).Turned(arm * 360f / arms);
        return whirl;
    }

    private static void BuildTray(GameplayController game, Node area)
    {
        var inside = area.Plate("play/board/tray").OverTray().Box("Inside").Fill(Rim, Rim, Rim, Rim + RimLip);
        game.wallLeftUI = inside.Add("Left").Pin(Anchor.Left);
        game.wallRightUI = inside.Add("Right").Pin(Anchor.Right);
        game.wallTopUI = inside.Add("Top").Pin(Anchor.Top);
        game.collectorUI = inside.Add("Bottom").Pin(Anchor.Bottom);
        game.tray = game.board.Add<Tray>();
        (game.tray.game, game.tray.inside) = (game, inside);
    }

    private static void BuildRow(GameplayController game, UIController hud, Node area)
    {
        var picture = area.Picture("play/board/row").Pin(Anchor.Bottom, 0, RowY);
        game.row = game.board.Add<SlotRow>("Slots");
        for (var i = 0; i < RowRules.Capacity; i++)
        {
            game.row.wells.Add(picture.Box($"Well {i}", WellSize, WellSize).At((i - 3) * WellPitch, 6));
            game.slots.Add($"Slot {i}");
        }
        var lastWell = game.row.wells[^1];
        lastWell.Attach<Clip>();
        hud.lowSpaceIndicator = lastWell.Box("Warning").At(0, -WellSize / 2).Scaled(WarningScale).Box("Indicator");
        hud.lowSpaceIndicator.Picture("play/board/last-slot").Scaled(1 / WarningScale);
    }

    private static Node BuildFan(Node area)
    {
        var whirl = Whirl(area);
        whirl.Picture("items/fan", 300).Spinning(secondsATurn: 0.3f).Animated(fan => new Tween(fan, 1, () => t => fan.Scale = Swell(t))
            .WithEase(Ease.Linear));
        return whirl;

        static float Swell(float t) => MathF.Min(1, 6 * MathF.Min(t, 1 - t));
    }

    private static void BuildSolids(GameplayController game)
    {
        // The floor is a square turned flat; its scale follows the camera's field of view.
        game.floor = Solid(game.board, "Floor", new Vector3(0.25f, 0.25f, WallThickness), -Vector3.UnitY * WallThickness / 2);
        (game.floor.Layer, game.floor.Euler) = (Tray.FloorLayer, new Vector3(90, 0, 0));
        Solid(game.board, "Lid", new Vector3(WallLength, WallThickness, WallLength), Vector3.UnitY * (LidHeight + WallThickness / 2));
        game.wallLeft = Wall(game.board, "WallLeft", -Vector3.UnitX);
        game.wallRight = Wall(game.board, "WallRight", Vector3.UnitX);
        game.wallTop = Wall(game.board, "WallTop", Vector3.UnitZ);
        game.collector = Wall(game.board, "Collector", -Vector3.UnitZ);
    }

    /// <summary>The node marks the foot of the wall's inner face; the solid stands outside it.</summary>
    private static Node Wall(Node parent, string name, Vector3 outwards)
    {
        var wall = parent.Add(name);
        var size = Vector3.Lerp(new Vector3(WallLength), new Vector3(WallThickness), Vector3.Abs(outwards));
        Solid(wall, "Solid", size, outwards * WallThickness / 2);
        return wall;
    }

    private static Node Solid(Node parent, string name, Vector3 size, Vector3 position)
    {
        var box = parent.Add<BoxCollider>(name);
        (box.Size, box.Node.LocalPosition) = (size, position);
        return box.Node;
    }
}
