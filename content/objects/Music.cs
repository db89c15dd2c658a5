namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Music
{
    /// <summary>
    /// Its two bouts are swelled like pillows, the lower one deeper, so that edge-on its outline still dips at the waist: a flat
    /// body banded in cream, seen on its edge, is an ice lolly. Their rim keeps some depth, so that others do not slide over it
    /// in a heap. A head bent back with big pegs on both sides ends its neck.
    /// </summary>
    [Toy(Size = "huge")]
    public static Shape Guitar =>
        ((Cushion(Orange, 22, Circle(31)).Up(-30) + Cushion(Orange, 18, Circle(23)).Up(12)
                + Slab(Orange, 12, 5, Curve(Mirrored((0, -56), (19, -50), (26, -31), (20, -12), (14, -2), (17, 7), (17, 18), (10, 28), (0, 30)))))
            .Print(Brown, Circle(11).At(0, -2))
            + Box(Brown, 26, 6, 6, 2).At(0, -40, 11) + Box(Brown, 12, 58, 10, 3).At(0, 56, 3) + GuitarHead.At(0, 84, 3)
            + Wire(Cream, 1.2f, (0, -40, 14), (0, 84, 9)).At(-2.5f, 0) + Wire(Cream, 1.2f, (0, -40, 14), (0, 84, 9)).At(2.5f, 0))
        .Turn(58).Roll(50);

    /// <summary>The head, bent back from the neck, with three pegs standing out on each side.</summary>
    private static Shape GuitarHead =>
        (Box(Tan, 18, 28, 8, 3) + (Ball(White, 5).At(14, 0) + Tube(White, 2, (0, 0), (12, 0))).At(0, -8).Row(3, 0, 8).Pair()).Up(12).Tilt(-16);

    [Toy(Tilt = 28)]
    public static Shape Drum =>
        Cylinder(Red, 40, 46).PrintAround(White, Polygon((-14, 42), (-2, 4), (2, 4), (-10, 42)), 8)
            .PrintAround(White, Polygon((14, 42), (2, 4), (-2, 4), (10, 42)), 8)
        + Cylinder(Cream, 38, 50).Underside(Red, Star(24, 11)).Up(-2) + Torus(Blue, 40, 5).Row(2, 0, 46)
        + Horn(Tan, (44, 78, 3), (14, 58, 3), (8, 54, 6)).Pair();

    [Toy(Size = "large")]
    public static Shape Trumpet =>
        (Lathe(Gold, (5, -56), (5, 16), (10, 40), (26, 58), (26, 58), (10, 48), (0, 36)).Roll(-90) + Cone(Steel, 9, 12).Roll(-90).At(-62, 0)
            + Tube(Gold, 4.5f, (14, -2), (22, -14), (10, -25), (-30, -25), (-42, -14), (-32, -2))
            + (Cylinder(Gold, 4, 40).Up(-25) + Cylinder(White, 5.5f, 5).Up(15)).At(-22, 0).Row(3, 13)).Roll(22);

    [Toy(Size = "tiny")]
    public static Shape Bell =>
        (Lathe(Gold, (0, -20), (34, -30), (34, -30), (41, -30), (41, -30), (29, -10), (22, 24), (0, 36)).Below(-22, Orange) + Ball(Wood, 10).Up(-34)
            + Hoop(Gold, 8, 4).Up(43) + Bow(Red, 24).At(0, 28, 17).BothSides()).Roll(14);

    public static Shape Maraca =>
        (Egg(Lime, 28, 33, 28).Band(Red, -6, 6).Stripes(Yellow, -16, 5, 1).Band(Yellow, 11, 16).Up(30)
            + Horn(Wood, (0, 0, 8), (0, -24, 5), (0, -54, 8))).Roll(50);

    /// <summary>Each bar pinned at both ends on both faces, as a toy xylophone's are: a row of bare bright bars is a toothbrush.</summary>
    [Toy(Tilt = -16)]
    public static Shape Xylophone =>
        Many(5, i => Box(new[] { Red, Orange, Yellow, Green, Blue }[i], 17, 76 - 9 * i, 16, 3)
            .Print(White, Circle(2.5f).At(0, 31 - 4.5f * i), Circle(2.5f).At(0, 4.5f * i - 31)).At(20 * i - 40, 0))
        + (Tube(Wood, 5, (-52, 24), (52, 12)) + Tube(Wood, 5, (-52, -24), (52, -12))).At(0, 0, -10)
        + (Tube(Tan, 3, (34, -42), (2, 0)) + Ball(White, 9)).At(0, 0, 15);

    [Toy(Size = "large", Tilt = 42)]
    public static Shape Keyboard =>
        Box(Wine, 112, 18, 54, 5).Print(Black, [.. Circle(5.5f).At(-40, 0).Row(2, 80)]).Print(Gold, [.. Circle(1.8f).At(-9, 0).Row(4, 6)])
            .Underside(Black, Circle(11).At(-36, 4), Circle(11).At(36, 4))
            .Underside(Slate, [.. new[] { -36f, 36 }.SelectMany(x => Circle(2).At(0, 6).Rosette(6).Append(Circle(2)).Select(dot => dot.At(x, 4)))])
        + Cylinder(Black, 4.5f, 5).At(-48, -10, -20).Row(2, 96).Row(2, 0, 0, 40) + Box(White, 12.5f, 24, 38).At(-42, 1, 10).Row(7, 14) + Box(Black, 8, 32, 20).At(-35, 1, 1).Row(2, 14)
        + Box(Black, 8, 32, 20).At(7, 1, 1).Row(3, 14) + Cylinder(Yellow, 4, 5).At(-42, 8, -18).Row(3, 12);

    /// <summary>
    /// With its cord: a pink stick under a ball is a crayon or a bottle, one with a cable trailing is a microphone. Its head is
    /// crossed by broad bars from its top and its faces, as a grille is: seen from above, fine stripes on a coarse ball were the
    /// nozzle of a hair dryer.
    /// </summary>
    public static Shape Microphone =>
        (Ball(Steel, 26).Print(Navy, Grille).Tilt(90).Print(Navy, Grille).Tilt(-90).Up(37) + Torus(Gold, 15, 5).Up(13)
            + Turned(Pink, (0, -56), (10, -56), (16, 12)).Print(White, Oblong(7, 14).At(0, -12))
            + Tube(Black, 3.5f, (0, -54), (-4, -70), (14, -82), (30, -74))).Roll(50);

    /// <summary>The bars of the microphone's grille, crossed like a grid, to print on its head from several sides.</summary>
    private static Outline[] Grille => [.. new[] { -9f, 9 }.SelectMany(at => new[] { Oblong(5, 60).At(at, 0), Oblong(60, 5).At(0, at) })];

    /// <summary>
    /// A padded band and a cord with its plug, and cups broader and deeper than the band, standing out past its ends: seen from
    /// above, two cups on a thin bar are a dumbbell, and a band as broad as the cups is a white ring banded red, a lifebuoy.
    /// </summary>
    public static Shape Headphones =>
        Tube(White, 6, (-40, -6), (-35, 28), (0, 48), (35, 28), (40, -6)).Scale(1, 1, 2.1f)
        + Tube(Red, 6, (-16, 51), (0, 56), (16, 51)).Scale(1, 1, 1.8f)
        + (Cylinder(White, 26, 20, 7).Tilt(180).Underside(Red, Circle(23)).Underside(White, Circle(16)).Underside(Red, Circle(11)).Tilt(180) + Torus(Black, 19, 7).Up(-13))
            .Roll(-90).At(38, -18).Pair()
        + Wire(Black, 3, (44, -30, 0), (50, -50, 10), (38, -64, 22), (18, -62, 28)) + Cylinder(Gold, 4, 14).Roll(90).At(12, -62, 28);

    [Toy(Size = "tiny")]
    /// <summary>
    /// Two beams, and the second note set back from the first and well above it: edge-on, one beam across two stems is a magnet
    /// or a hammer, from any side but the front a flat note is a stick with a ball, and heads side by side hide each other. Set
    /// back further, the notes stood on their beams in a heap, or slipped under the others.
    /// </summary>
    public static Shape MusicNote =>
        (Egg(Navy, 21, 15, 22).Roll(22).At(-32, -36) + Box(Sky, 14, 72, 28, 5).At(-18, 0)).Row(2, 54, 18, -16).At(0, 0, 8)
        + Box(Sky, 66, 16, 30, 5).Roll(18.4f).Turn(16).At(9, 16).Row(2, 0, 24);

    /// <summary>
    /// Deep, with a tuning knob at its end and a short tipped aerial: edge-on, a thin box on a long stick is an ice lolly. Its
    /// speaker is slatted, for a round one pierced with holes is a telephone's dial.
    /// </summary>
    [Toy(Turn = 27)]
    public static Shape Radio =>
        Box(Coral, 92, 60, 40, 8).Print(Cream, Circle(21).At(-18, 0), Oblong(28, 13).At(24, 12))
            .Print(Brown, [.. new[] { -12f, -6, 0, 6, 12 }.Select(y => Oblong(2 * MathF.Sqrt(441 - y * y) - 9, 3).At(-18, y))])
            .Print(Brown, [.. Oblong(1.2f, 4).At(14, 15).Row(5, 5)]).Print(Red, Oblong(2, 11).At(28, 12))
        + Disc(Gold, 8, 50).At(24, -11) + Disc(Gold, 11, 10).Turn(90).At(48, 4) + Tube(Brown, 5, (-30, 28), (-24, 48), (8, 48), (14, 28))
        + Horn(Steel, (30, 28, 3.5f), (37, 40, 3.5f)) + Horn(Chrome, (37, 40, 2.2f), (44, 52, 2.2f)) + Ball(Red, 6).At(44, 52);
}
