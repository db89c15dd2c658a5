namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Sport
{
    public static Shape Football =>
        Ball(White, 48).PrintAround(Black, Regular(15, 5), 1, elevation: 90).PrintAround(Black, Regular(15, 5), 1, elevation: -90)
            .PrintAround(Black, Regular(15, 5), 5, elevation: 26.6f)
            .PrintAround(Black, Regular(15, 5).Roll(180), 5, elevation: -26.6f, turn: 36);

    [Toy(Size = "large")]
    public static Shape Basketball =>
        Ball(Orange, 48).Band(Black, -2, 2).Roll(90).Band(Black, -2, 2).Band(Black, 28, 31).Band(Black, -31, -28).Roll(70);

    [Toy(Size = "huge", Tilt = 40)]
    public static Shape BeachBall =>
        Ball(White, 48).Wedges(6, Red, White, Blue, Yellow, White, Green).Above(46, White).Below(-46, White).Roll(-24);

    public static Shape RugbyBall =>
        Lathe(Brown, (0, -56), (22, -36), (33, 0), (22, 36), (0, 56)).Band(White, 32, 39).Band(White, -39, -32)
            .Print(White, [Oblong(3, 42), .. Oblong(16, 3.5f).At(0, -15).Row(4, 0, 10)]).Roll(-55);

    public static Shape BowlingPin =>
        Lathe(White, (0, -58), (13, -58), (13, -58), (23, -24), (10, 22), (14, 46), (0, 60)).Stripes(Red, 14, 6, 2).Roll(22);

    /// <summary>Its strings lie on a pale bed, so that seen aslant the head is a full oval and not a ring.</summary>
    [Toy(Size = "large", Turn = 24, Tilt = 4)]
    public static Shape TennisRacket =>
        ((Hoop(Blue, 28, 5).Scale(1, 1, 1.3f) + Disc(Ice, 27, 1.5f) + (Box(White, 2.2f, 54, 3.6f).At(5.5f, 0) + Box(White, 2.2f, 44, 3.6f).At(16.5f, 0)).Rosette(4))
            .Scale(1, 1.2f, 1).Up(26) + Tube(Blue, 5, (-16, 6), (0, -12), (16, 6)) + Tube(Blue, 6, (0, -8), (0, -28))
            + Tube(Yellow, 7, (0, -32), (0, -60)).Scale(1, 1, 1.3f)).Roll(36);

    /// <summary>
    /// A round-bellied cup on a knotted stem, with handles that stand out wide and thick, so that from below or on its side it is
    /// not a bell or a watering can.
    /// </summary>
    [Toy(Size = "large", Turn = 30)]
    public static Shape Trophy =>
        Lathe(Gold, (20, -36), (6, -30), (11, -22), (6, -14), (8, -8), (26, 4), (33, 24), (32, 46), (32, 46), (27, 46), (27, 46), (20, 22),
            (0, 14))
            .Print(Red, Star(13, 6).At(0, 24))
        + Tube(Gold, 5.5f, (30, 40), (52, 42), (54, 22), (26, 4)).Pair() + Box(Brown, 48, 16, 44, 3).PrintAround(Gold, Oblong(30, 7), 4).Underside(Gold, Star(16, 7)).Up(-43);

    /// <summary>The deck kicks up at both ends, so that end-on it is a board and not a rack of wheels.</summary>
    [Toy(Size = "large", Tilt = 24, Turn = -12)]
    public static Shape Skateboard =>
        ((Slab(Lime, 8, 3, Oblong(38, 84)).Print(Violet, Star(13, 6).At(0, -30).Row(3, 0, 30))
                + Many(2, end => Slab(Lime, 8, 3, Curve(Mirrored((19, -8), (19, 4), (10, 20)))).Tilt(28).Up(40).Scale(1, 1 - 2 * end, 1)))
            .Roll(90).Tilt(-90)
            + (Disc(Steel, 4, 36) + Disc(Red, 10, 11, 2).At(0, 0, 18).BothSides()).At(34, -13).Pair()).Roll(16);

    /// <summary>
    /// A plump high-top boot on four big blue wheels, as a child draws a roller skate: the wheels stand out past the boot's sides
    /// and below its sole, so that from above, below and either side they show at its four corners; white laces cross its instep,
    /// a white cuff round its dark opening tops it and a red stopper sits under the toe. A flat-sided boot on small wheels was a marker pen or a water
    /// pistol edge-on, and from below a skateboard; a pink shoe's print under its plate tells it from a board there.
    /// </summary>
    [Toy(Turn = 24, Tilt = 4)]
    public static Shape RollerSkate =>
        Slab(Pink, 42, 15, Curve((-34, 48), (-34, 48), (-34, -12), (-34, -12), (40, -12), (46, -6), (44, 2), (30, 6), (10, 10), (4, 48), (4, 48)))
            .Above(44, White).Print(Yellow, Star(10, 5).At(-16, 22))
            .Print(White, [.. Oblong(18, 4).Roll(-30).At(4, 16).Row(3, 0, 10), .. Oblong(18, 4).Roll(30).At(4, 16).Row(3, 0, 10)])
            .Underside(Sky, Oblong(60, 8))
        + Cylinder(Plum, 13, 3).Scale(1.45f, 1, 1).At(-15, 62) + Box(White, 84, 8, 30, 3).Underside(Pink, SkateSole).Underside(Plum, [.. Oblong(3, 14).At(-12, 0).Row(4, 10)]).At(4, -27) + Ball(Red, 10).At(52, -30)
        + Disc(Sky, 17, 12, 4).Print(White, Circle(7)).At(-22, -39, 24).Row(2, 50).BothSides();

    /// <summary>A shoe's print under the skate's plate, a round heel and a broad toe, so that from below it is a shoe on wheels.</summary>
    private static Outline SkateSole =>
        Curve((-38, 0), (-35, 9), (-24, 11), (-8, 9), (12, 11), (30, 12), (38, 6), (40, 0), (38, -6), (30, -12), (12, -11), (-8, -9),
            (-24, -11), (-35, -9));

    [Toy(Turn = 24, Tilt = 4)]
    public static Shape BoxingGlove =>
        (Egg(Red, 33, 37, 27).Print(Yellow, Star(17, 8).At(4, 4)).Up(16) + Horn(Red, (-18, -8, 13), (-35, 12, 11)).At(0, 0, 10)
            + Cylinder(Navy, 23, 34, 4).Band(White, 10, 22).Up(-46)).Roll(-18).Scale(-1, 1, 1);

    [Toy(Size = "tiny")]
    public static Shape Shuttlecock =>
        (Egg(White, 9, 36, 3).Up(32).Tilt(20).At(0, 0, 9).Ring(8) + Dome(Red, 17).Roll(180).Up(-4) + Cylinder(Cream, 17, 10).Up(-4)
            + Torus(Blue, 20, 2.5f).Up(26)).Roll(35);

    /// <summary>
    /// Stitched panels that meet at a button, a dark hollow inside a pale sweatband and a crescent visor, green under its peak: from
    /// above or below it is a cap, not a ball beside a disc, and a yellow crescent on a blue round passed for the moon. A label in
    /// the hollow made it a watch's face.
    /// </summary>
    [Toy(Tilt = 20, Turn = -48)]
    public static Shape Cap =>
        Dome(Blue, 38).Scale(1, 0.92f, 1).PrintAround(Navy, Oblong(2.5f, 84), 1, elevation: 90)
            .PrintAround(Navy, Oblong(2.5f, 84).Roll(60), 1, elevation: 90).PrintAround(Navy, Oblong(2.5f, 84).Roll(-60), 1, elevation: 90)
            .PrintFront(White, Star(12, 6).At(0, 18))
            .Turn(180).PrintFront(Navy, Oval(12, 10).At(0, 2)).PrintFront(Yellow, Oblong(28, 5).At(0, 6)).Turn(180)
            .Underside(Sky, Circle(35)).Underside(Navy, Circle(28))
        + Visor.Underside(Green, Circle(60)).Underside(Navy, BrimStitches).Tilt(8).Up(2) + Ball(Yellow, 6).Up(35);

    /// <summary>A row of stitches round the brim's underside: plain green, seen upturned in the crown, was the soup in a bowl.</summary>
    private static Outline[] BrimStitches =>
        [.. Enumerable.Range(0, 11).Select(i => Around(31, 41, 10, -75 + 15 * i)).Select(point => Oblong(2, 5).At(point.X, point.Y))];

    /// <summary>The brim, lying flat: the front half of a long oval, less the round of the crown.</summary>
    private static Shape Visor =>
        Slab(Yellow, 5, 2, Polygon(
        [
            .. Enumerable.Range(0, 13).Select(i => Around(36, 50, 12, -90 + 15 * i)),
            .. Enumerable.Range(0, 13).Select(i => Around(32, 32, 0, 90 - 15 * i)),
        ])).Tilt(90);

    private static (float X, float Y) Around(float radiusX, float radiusY, float y, float degrees) =>
        (radiusX * MathF.Sin(float.DegreesToRadians(degrees)), y + radiusY * MathF.Cos(float.DegreesToRadians(degrees)));
}
