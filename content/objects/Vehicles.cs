namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Vehicles
{
    [Toy(Turn = 30)]
    public static Shape OrangeCar => Car(Orange).FacingLeft();

    /// <summary>A racing car, low and open, so that it is not the orange car in another colour.</summary>
    [Toy(Turn = 30)]
    public static Shape MintCar =>
        (Slab(Mint, 44, 8, Polygon((-50, -10), (50, -10), (54, -2), (14, 10), (-44, 12), (-52, 4)))
            .Print(White, Circle(12).At(-4, 0)).Print(Black, Oblong(4, 14).At(-4, 0), Oblong(6, 3).At(-2, 6))
            .Underside(Slate, Chassis(30))
        + Ball(Yellow, 12).PrintFront(Navy, Oblong(16, 7).At(0, 3)).At(-14, 16) + Box(Black, 26, 4, 30, 2).At(-10, 12)
        + Box(Red, 16, 5, 58, 2).At(-50, 27) + Box(Mint, 6, 18, 5).At(-48, 14, 14).BothSides()
        + Wheel(16, White).At(-32, -8, 24).BothSides() + Wheel(13, White).At(34, -11, 22).BothSides()
        + Box(Red, 12, 4, 50, 2).At(52, -6)).FacingLeft();

    /// <summary>Orange hatches on its roof: white ones, seen from above, were a taxi's sign.</summary>
    [Toy(Size = "huge", Turn = 30)]
    public static Shape Bus =>
        (Box(Yellow, 108, 52, 46, 8).Band(Orange, -10, -5).Print(Sky, Oblong(18, 16).At(-35, 8).Row(4, 23))
            .Turn(90).Print(Sky, Oblong(32, 17).At(0, 8)).Turn(-90).Underside(Slate, Chassis(32))
            .Tilt(90).PrintFront(Orange, Oblong(22, 20).At(22, 0).Pair()).Tilt(-90) + Wheels(32, -26, 21, 13)).FacingLeft();

    /// <summary>
    /// Its ladder runs out past the back, and a hose reel sits on each side, so that from below or behind it is not a racing car.
    /// </summary>
    [Toy(Size = "large", Turn = 30)]
    public static Shape FireEngine =>
        (Box(Red, 76, 36, 44, 4).Band(White, -6, 0).Underside(Slate, Chassis(22)).At(-18, -4) + Cab(Red).At(38, 2)
        + Dome(Blue, 8).At(38, 26) + Wheels(33, -23, 20, 13)
        + (Box(White, 96, 5, 5).At(0, 0, 11).BothSides() + Box(White, 4, 4, 22).At(-42, 0).Row(7, 14)).Roll(10).At(-30, 27)
        + Disc(Yellow, 9, 8, 2).Print(Red, Circle(3.5f)).At(-22, 3, 24).BothSides()).FacingLeft();

    /// <summary>
    /// Huge lugged tyres behind and small ones in front, a cab with windows all round and a tall black exhaust: seen from above,
    /// smooth wheels under a bonnet and a roof made it a racing car.
    /// </summary>
    [Toy(Size = "large", Turn = 28)]
    public static Shape Tractor =>
        (Box(Green, 74, 26, 30, 6).Print(Black, Oblong(3, 14).At(38, 0).Row(3, 0, 6)).Turn(90).Print(Black, Oblong(16, 3).At(0, 0).Row(3, 0, 6)).Turn(-90).At(10, -4)
        + Box(Green, 38, 40, 36, 4).PrintAround(Ice, Oblong(24, 22).At(0, 3), 4).At(-16, 26)
        + Box(Yellow, 48, 6, 44, 2).At(-16, 48) + Cylinder(Black, 4.5f, 36).At(28, 8) + Cylinder(Black, 6, 5).At(28, 42)
        + (LuggedWheel(31).At(-20, -8, 28) + LuggedWheel(16).At(36, -23, 21)).BothSides()).FacingLeft();

    private static Shape LuggedWheel(float radius) =>
        Cylinder(Black, radius, radius * 0.9f).Up(-radius * 0.45f).Ribbed(14, 12).Tilt(90) + Disc(Yellow, radius / 2, radius * 1.02f);

    /// <summary>Puffs of smoke over its funnel tell it from the front, where it passed for a nutcracker or a cine camera.</summary>
    [Toy(Size = "huge", Turn = 30)]
    public static Shape Train =>
        (Cylinder(Blue, 21, 62, 6).Band(Gold, 40, 46).Roll(-90).At(-12, 2) + Disc(Navy, 16, 4).Turn(90).At(50, 2)
            + Ball(Butter, 6).At(52, 16)
        + Box(Red, 36, 56, 44, 3).Print(Butter, Oblong(19, 18).At(0, 12)).At(-28, 10)
        + Box(Navy, 46, 7, 50).At(-28, 41) + Turned(Black, (7, 0), (13, 26), (0, 26)).Above(19, Gold).At(32, 18)
        + Ball(White, 8).At(30, 52) + Ball(White, 10).At(20, 60) + Ball(White, 12).At(5, 64)
        + Slab(Black, 28, 0, Polygon((0, -28), (50, -28), (50, -14), (0, -14)))
        + Many(4, i => Slab(Red, 4, 1, Polygon((48, -14), (68, -31), (48, -31))).At(0, 0, -10.5f + 7 * i))
        + Box(Red, 4, 4, 32).At(50, -31)
        + (TrainWheel(18).At(-28, -20, 25) + TrainWheel(12).At(6, -26, 23).Row(2, 27)).BothSides()).FacingLeft();

    /// <summary>Dark, with gold hubs: all-gold wheels made the train count as yellow, which it does not look.</summary>
    private static Shape TrainWheel(float radius) => Disc(Black, radius, 8) + Disc(Gold, radius * 0.5f, 10);

    [Toy(Size = "large", Turn = -32, Tilt = 30)]
    public static Shape Aeroplane =>
        Horn(White, (-54, 6, 5), (-10, 0, 16), (38, 0, 15)).Below(-6, Red).Print(Blue, Circle(4).At(-14, 4).Row(4, 14))
        + Slab(Red, 7, 3, Polygon(Mirrored((0, 22), (58, -10), (58, -20), (0, -8)))).Tilt(-90).Turn(-90).At(6, -4)
        + Slab(Red, 7, 3, Polygon((-56, 6), (-34, 8), (-52, 34), (-60, 34))) + Box(Red, 14, 5, 46, 2).At(-50, 7);

    /// <summary>Its rotor has two long blades: a cross of four, seen from above, made it a weather vane.</summary>
    [Toy(Size = "large", Turn = -26, Tilt = 22)]
    public static Shape Helicopter =>
        Egg(Violet, 36, 27, 25).Print(Ice, Curve((4, 0), (4, 0), (36, 0), (36, 0), (26, 17), (4, 22), (4, 22)))
        + Horn(Violet, (-24, 4, 12), (-68, 12, 5)) + Disc(Yellow, 12, 5).At(-68, 14, 5) + Cylinder(Steel, 5, 16).Up(24)
        + Box(Yellow, 112, 4, 13).Turn(-15).Up(38)
        + (Tube(Steel, 3.5f, (-24, -36), (24, -36), (34, -30)) + Box(Steel, 4, 22, 4).At(-12, -25).Row(2, 24)).At(0, 0, 15).BothSides();

    /// <summary>Three fins, not four, and a nozzle round its flame: from below, four fins made a cross that passed for a jack.</summary>
    [Toy(Size = "large")]
    public static Shape Rocket =>
        (Lathe(White, (0, -38), (16, -38), (16, -38), (25, 0), (18, 36), (0, 62)).Above(34, Red).Print(Navy, Circle(13).At(0, 10))
            .Print(Sky, Circle(9).At(0, 10)) + Slab(Red, 7, 2, Polygon((20, -8), (38, -28), (38, -50), (16, -34))).Ring(3)
            + Turned(Navy, (9, -34), (15, -46), (0, -46)) + Lathe(Orange, (0, -72), (12, -52), (9, -40)).Fade(Yellow, -67, -44)).Roll(35);

    /// <summary>
    /// A yellow submarine as a child draws one: a fat round-nosed hull that tapers to a big gold screw behind crossed fins, a tall
    /// orange tower with a periscope on top, portholes along both sides and under it and a pair of diving planes that stand out
    /// sideways at the bow, so that from below too it is a boat with fins and not a lemon or a surfboard. The portholes have pale
    /// rims round blue glass: dark round spots over a yellow hull under a tall tower made it a giraffe.
    /// </summary>
    [Toy(Size = "large", Turn = 24, Tilt = 4)]
    public static Shape Submarine =>
        Egg(Yellow, 48, 29, 27).At(8, 0).Print(Chrome, Circle(9.5f).At(-10, 1).Row(3, 20)).Print(Sky, Circle(6.5f).At(-10, 1).Row(3, 20))
            .Underside(Chrome, [.. Circle(6).At(-6, 12).Row(3, 18), .. Circle(6).At(-6, -12).Row(3, 18)])
            .Underside(Sky, [.. Circle(3.8f).At(-6, 12).Row(3, 18), .. Circle(3.8f).At(-6, -12).Row(3, 18)])
        + Horn(Yellow, (-14, 0, 24), (-44, 0, 14), (-56, 0, 8))
        + Box(Orange, 34, 28, 20, 8).Print(Chrome, Circle(6).At(-7, 2).Row(2, 14)).Print(Sky, Circle(4).At(-7, 2).Row(2, 14)).At(4, 32)
        + Tube(Steel, 4.5f, (12, 42), (12, 58), (17, 63), (26, 63))
        + Box(Orange, 14, 5, 82, 2).At(34, -4)
        + Many(4, i => Slab(Orange, 6, 2, Polygon((-40, 0), (-58, 22), (-64, 22), (-60, 0))).Tilt(90 * i))
        + Egg(Gold, 5, 17, 7).Up(12).Rosette(3).Turn(90).At(-68, 0) + Ball(Orange, 6).At(-68, 0);

    /// <summary>
    /// A square woven basket hangs on four ropes: a round bag in stripes with a small tub below
    /// passed for a punching bag.
    /// </summary>
    [Toy(Size = "huge")]
    public static Shape HotAirBalloon =>
        Lathe(Red, (11, -26), (30, 0), (42, 30), (30, 60), (0, 70)).Wedges(10, Red, Cream)
        + Box(Wood, 30, 20, 30, 4).Stripes(Brown, -62, 2, 3).Print(Brown, Oblong(2, 20).At(-7, 0).Row(3, 7)).Turn(45).Up(-54)
        + Tube(Cream, 2, (12, -26), (13, -44)).Ring(4).Turn(45);

    /// <summary>It stands on three legs, with lights under its rim, so that from below it is not a ring doughnut.</summary>
    [Toy(Size = "large", Tilt = 20)]
    public static Shape FlyingSaucer =>
        (Lathe(Lilac, (0, -16), (30, -12), (56, 0), (56, 0), (32, 13), (0, 15)).Below(-11, Plum).Underside(Mint, Circle(15))
                .Underside(Yellow, Circle(4.5f).At(32, 0).Rosette(6))
            + Dome(Mint, 26).Up(12) + (Tube(Steel, 2.5f, (18, -12), (34, -32)) + Ball(Yellow, 5).At(34, -33)).Ring(3).Turn(30)
            + Ball(Yellow, 6).At(44, 4).Scale(1, 1.4f, 1).Ring(8) + Horn(Steel, (0, 36, 2), (0, 46, 2), (0, 51, 5))).Roll(12);

    /// <summary>
    /// Drives to the left, turned so that the portrait shows its front and a side: a heap, mostly seen from below, then shows the
    /// other side, with its windows, and not only the chassis.
    /// </summary>
    private static Shape FacingLeft(this Shape vehicle) => vehicle.Scale(-1, 1, 1);

    private static Shape Wheels(float x, float y, float z, float radius) => Wheel(radius, White).At(x, y, z).Pair().BothSides();

    /// <summary>Two axles and the shaft between them.</summary>
    private static Outline[] Chassis(float axleX) => [Oblong(2 * axleX - 9, 7), .. Oblong(9, 30).At(axleX, 0).Pair()];

    private static Shape Cab(Paint paint) => Box(paint, 36, 48, 44, 6).PrintAround(Ice, Oblong(24, 16).At(0, 9), 4);

    private static Shape Car(Paint paint) =>
        Box(paint, 100, 28, 48, 11).Underside(Slate, Chassis(28))
        + Slab(paint, 42, 6, Polygon((-32, 8), (20, 8), (10, 32), (-22, 32)))
            .Print(Ice, Polygon((-28, 15), (-8, 15), (-8, 31), (-21, 31)), Polygon((-3, 15), (17, 15), (9, 31), (-3, 31)))
            .Turn(90).Print(Ice, Oblong(30, 15).At(0, 24)).Turn(-90)
        + Wheels(28, -14, 21, 14) + Ball(Butter, 6).At(47, 2, 13).BothSides();
}
