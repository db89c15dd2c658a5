namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Playroom
{
    /// <summary>
    /// Bolts stand out on each side of its big head, so that from above or on its end it still has a robot's head, and its round
    /// eyes stand well out of its face, so that from the side its head is still a face and not the box of a ray gun. Vents are
    /// printed on the back of its head.
    /// </summary>
    [Toy(Size = "large", Turn = 24, Tilt = 4)]
    public static Shape Robot =>
        Box(Steel, 54, 38, 36, 6).PrintFront(Black, Oblong(22, 5).At(0, -11))
            .Turn(180).PrintFront(Slate, [.. Oblong(30, 3).At(0, -8).Row(3, 0, 7)]).Turn(180).Up(38)
        + (Disc(White, 10, 10, 3) + Disc(Navy, 5.5f, 4).At(0, 0, 5)).At(13, 42, 19).Pair()
        + Box(Sky, 46, 42, 32, 4).Print(Yellow, Oblong(26, 18)).Print(Red, Circle(4).At(6, 0).Pair()).Up(-4)
        + Tube(Steel, 2.5f, (0, 56), (0, 68)) + Ball(Red, 7).Up(72) + Disc(Red, 8, 8, 2).Turn(90).At(28, 38).Pair()
        + (Tube(Steel, 6, (24, 8), (37, 0), (39, -14)) + Ball(Red, 8).At(39, -20) + Box(Steel, 13, 22, 14).At(12, -34)
            + Box(Red, 20, 10, 28).At(13, -48, 4)).Pair();

    [Toy(Size = "tiny", Turn = -32, Tilt = 28)]
    public static Shape Dice =>
        Box(White, 76, 76, 76, 11).Print(Red, [Circle(7), .. Circle(7).At(18, 18).Rosette(4)]).Turn(90)
            .Print(Blue, Circle(7).At(-17, -17).Row(3, 17, 17))
            .Tilt(90).Print(Black, Circle(7).At(16, 16).Rosette(2)).Tilt(-90).Turn(-90);

    /// <summary>
    /// Its lower cone is printed with a swirl round the point, so that from below it is a top's pinwheel, not a yo-yo's disc, nor,
    /// painted in straight wedges, an umbrella's canopy. Its top is swirled too, round a handle with a knob: rings of red and
    /// yellow there made it a target from above.
    /// </summary>
    public static Shape SpinningTop =>
        (Lathe(Blue, (44, 2), (44, 8), (20, 24), (0, 26)).Tilt(90).Print(Yellow, TopSwirl).Tilt(-90).Above(22, Red)
            + Lathe(Blue, (0, -46), (12, -28), (44, -2), (44, 4)).Underside(Yellow, UnderSwirl).Band(Yellow, -4, 4).Below(-30, Red)
            + Horn(Wood, (0, 24, 5), (0, 54, 7)) + Ball(Red, 8).Up(56)).Roll(26);

    [Toy(Size = "large")]
    public static Shape StackingRings =>
        Many(4, i => Torus(new[] { Blue, Green, Yellow, Orange }[i], 30 - 6 * i, 12).Up(20 * i))
        + Cylinder(Green, 24, 6).Underside(Yellow, Circle(17)).Underside(Orange, Circle(11)).Underside(Red, Circle(6)).Up(-12)
        + Ball(Red, 15).Up(80);

    [Toy(Turn = -30, Tilt = 24)]
    public static Shape LetterBlock =>
        Box(Green, 76, 76, 76, 6).PrintAround(Cream, Oblong(56, 56), 4).PrintAround(Red, Polygon(LetterA), 4)
            .PrintAround(Cream, Regular(6, 3).At(0, 2), 4)
            .Tilt(90).Print(Cream, Oblong(56, 56)).Print(Blue, Star(22, 10)).Tilt(-90);

    /// <summary>
    /// Bowed back along its spine as a flying kite is, so that edge-on it is a shallow roof and not a lens, with its cross of spars
    /// behind and a tail that waves out of its plane, its bows turned every way.
    /// </summary>
    [Toy(Turn = 24, Tilt = 4)]
    public static Shape Kite =>
        (KiteHalf(yellowAbove: true).Turn(22) + KiteHalf(yellowAbove: false).Scale(-1, 1, 1).Turn(-22)
            + Wire(White, 3, (0, -52, -2), (7, -64, 8), (18, -72, -6), (32, -71, 7), (44, -62, -2))
            + Bow(Sky, 18).Roll(70).At(13, -70, 2) + Bow(Yellow, 18).Turn(90).Roll(80).At(30, -71, 5)
            + Bow(Sky, 16).Roll(40).At(44, -62, -2)).Roll(-24)
        .Scale(-1, 1, 1);

    /// <summary>The right half of the sail, from the spine out, with its spars behind; one of its two panels is yellow, inside a red edge.</summary>
    private static Shape KiteHalf(bool yellowAbove) =>
        Cushion(Red, 16, Polygon((-3, 36), (0, 36), (34, 0), (0, -54), (-3, -54)))
            .Print(Yellow, yellowAbove ? Polygon((2, 2), (29, 2), (2, 31)) : Polygon((2, -2), (30, -2), (2, -47)))
        + (Tube(Wood, 2.5f, (0, 33), (0, -50)) + Tube(Wood, 2.5f, (0, 0), (31, 0))).At(0, 0, -8);

    public static Shape Balloon =>
        (Lathe(Mint, (0, -26), (22, -10), (36, 24), (24, 54), (0, 62)).PrintAround(White, Star(13, 6).At(0, 26), 3, turn: -15)
            + Cone(Mint, 8, 12).Up(-34)
            + Tube(White, 2.5f, (0, -34), (7, -46), (-4, -58), (4, -70))).Roll(-14);

    [Toy(Size = "large")]
    public static Shape Umbrella =>
        (Dome(Violet, 52).Wedges(8, Violet, Yellow).Ribbed(8, 12).Scale(1, 0.66f, 1)
                .Underside(Steel, Oblong(3, 96).Rosette(4)).Underside(Red, Circle(7)).Up(12)
            + Tube(Steel, 3, (0, 56), (0, -34)) + Cone(Steel, 5, 12).Up(50) + Ball(Red, 5).Up(62)
            + Ball(Violet, 4.5f).At(51, 12).Ring(8)
            + Tube(Red, 5, (0, -34), (-2, -50), (-13, -55), (-22, -44))).Roll(28);

    /// <summary>
    /// A raised bezel round its face and a winding key behind, so that on its edge, a red drum under two bells, it is no fire
    /// extinguisher, and from behind it is still a clock. The bezel is dark red and not gold, so that it stays apart from the
    /// gold stopwatch of extra time.
    /// </summary>
    [Toy(Turn = 24, Tilt = 4)]
    public static Shape AlarmClock =>
        Disc(Red, 40, 30, 6).Print(Ice, Circle(25)).Print(Black, Oblong(5, 21).At(0, 8), Oblong(16, 5).At(7, 0))
            .Turn(180).PrintFront(Cream, Circle(14)).Turn(180)
        + Torus(Wine, 26, 3.5f).Tilt(90).At(0, 0, 15)
        + (Cylinder(Gold, 3.5f, 12).Tilt(-90).At(0, 0, -14) + Slab(Gold, 4, 1.5f, Curve(Mirrored((0, 3), (14, 9), (17, 0), (14, -9), (0, -3)))).At(0, 0, -27))
        + (Dome(Steel, 17).Up(41).Roll(-34) + Tube(Steel, 5, (22, -30), (30, -43))).Pair() + Hoop(Steel, 9, 3).Up(46);

    /// <summary>
    /// A lens that stands well out of the body, ringed in blue, a grip under the shutter button, a dial on top, and behind, the
    /// eyepiece and the lens seen through the body, as on a toy viewer: a screen with buttons there made it a games console. No
    /// strap: a long one made the body, seen from above, a vacuum cleaner on its hose, and a loop stood up from it as an aerial.
    /// </summary>
    [Toy(Turn = 24, Tilt = 4)]
    public static Shape Camera =>
        Box(Lilac, 90, 58, 32, 7).Above(14, White).Print(Yellow, Oblong(13, 8).At(29, 20))
            .Turn(180).PrintFront(Black, Oblong(12, 9).At(-28, 19), Circle(19).At(0, -5)).PrintFront(Sky, Circle(14).At(0, -5))
            .PrintFront(Navy, Circle(9).At(0, -5)).PrintFront(White, Circle(3).At(-3, -2)).Turn(180)
            .Underside(White, Oblong(30, 14).At(-20, 0)).Underside(Navy, Circle(5).At(18, 0))
        + Box(White, 30, 14, 24, 4).Up(32)
        + Cylinder(Red, 8, 9).At(-30, 28) + Cylinder(Navy, 9, 7).Ribbed(12, 12).At(28, 29)
        + Disc(Black, 25, 14, 3).At(0, -3, 20) + Disc(Sky, 20, 8, 3).At(0, -3, 28)
        + Egg(Navy, 14, 14, 5).PrintFront(White, Circle(4).At(-5, 5)).At(0, -3, 32)
        + Box(Violet, 16, 44, 10, 5).At(-34, -6, 17);

    /// <summary>
    /// Velvet fills it to the rim and its points lean out, so that from below it is a ring of points round red, not a medal with
    /// a star.
    /// </summary>
    public static Shape Crown =>
        Turned(Gold, (36, -24), (39, 4), (33, 4), (32, -24), (36, -24))
        + Dome(Wine, 33).Up(-24) + Torus(Gold, 36, 6).Underside(Sky, Regular(4.5f, 4).At(36, 0).Rosette(6)).Up(-24)
        + (Slab(Gold, 6, 0, Polygon((-19, 0), (19, 0), (0, 32))).Tilt(22).At(0, 0, 33) + Ball(Gold, 6).At(0, 30, 46)
            + Cushion(Sky, 9, Regular(8, 4)).At(0, -6, 38)).Ring(6);

    [Toy(Size = "large")]
    public static Shape Snowman =>
        Ball(White, 34).PrintFront(Black, Circle(4).Row(2, 0, 14)).Up(-26) + Ball(White, 24).Eyes(9, 5, 3).Up(24)
        + Cone(Orange, 5, 22).Tilt(90).At(0, 22, 22)
        + Torus(Green, 19, 6).Up(5) + Turned(Black, (0, 42), (26, 42), (26, 46), (16, 46), (17, 68), (0, 68)).Band(Red, 46.5f, 53)
        + Tube(Brown, 3, (30, -14), (52, 4)).Pair();

    /// <summary>Four arms that curl out from the middle, seen from above.</summary>
    private static Outline[] TopSwirl => Curve((0, 0), (12, 4), (26, 2), (40, -8), (30, 6), (14, 10), (2, 6)).Rosette(4);

    /// <summary>Four broad arms that curl out to the rim, seen from below.</summary>
    private static Outline[] UnderSwirl => Curve((0, 0), (14, 8), (30, 8), (46, -6), (34, 18), (14, 20), (2, 10)).Rosette(4);

    private static (float X, float Y)[] LetterA => Mirrored((6, 22), (21, -21), (10, -21), (7, -11));
}
