namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Sea
{
    [Toy(Turn = 24, Tilt = 4)]
    public static Shape Clownfish =>
        Egg(Orange, 30, 44, 19).Band(White, 4, 14).Band(White, -24, -15).Roll(-90).SideEyes(27, 6, 7) + Fins(Orange);

    /// <summary>Long and slim, with a dark sweep along its back to the tail: round and spotted, it was a pufferfish.</summary>
    [Toy(Turn = 24, Tilt = 4)]
    public static Shape BlueFish =>
        Egg(Blue, 46, 30, 16).Fade(Sky, 8, -26).SideEyes(25, 7, 9)
            .Print(Navy, Curve((10, 24), (-14, 20), (-36, 10), (-46, 0), (-34, 0), (-16, 6), (2, 12)))
            .Print(Navy, Curve((14, 16), (18, 0), (14, -16), (11, -16), (15, 0), (11, 16)))
        + Fins(Yellow) + Egg(Pink, 6, 6, 8).At(46, -4)
        + Egg(White, 10, 10, 6).Print(Black, Circle(6).At(2, 0)).At(25, 7, 14).BothSides();

    [Toy(Size = "huge", Turn = 24, Tilt = 4)]
    public static Shape Whale =>
        Horn(Navy, (18, 0, 33), (-18, -4, 24), (-46, 6, 10), (-54, 24, 6)).Fade(Blue, -20, 20).Below(-14, Ice).SideEyes(28, 2, 6)
            .Underside(Sky, Oblong(44, 2.5f).At(12, -12).Row(5, 0, 6))
            .Turn(-90).PrintFront(Black, Curve((-22, -2), (0, -12), (22, -2), (22, -5.5f), (0, -15.5f), (-22, -5.5f))).Turn(90)
        + Leaf(Blue, 28, 18).Roll(55).Pair().Scale(1, 1, 1.6f).At(-54, 24)
        + Leaf(Blue, 26, 16).Roll(130).Tilt(-40).At(8, -8, 28).BothSides()
        + Horn(Ice, (0, 0, 3), (4, 16, 4), (15, 18, 5)).Pair().At(18, 32) + Horn(Ice, (0, 0, 3), (0, 24, 5)).At(18, 32)
        + Ball(Ice, 4).At(30, 44).Pair().At(18, 0);

    /// <summary>
    /// Arms that wave out and curl up at their tips, showing their pale suckers, under a spotted head with its eyes high on
    /// the face: seen from above, six straight arms round a plain ball were a sea urchin.
    /// </summary>
    public static Shape Octopus =>
        Egg(Pink, 33, 36, 31).Eyes(13, 8, 6).Smile(-8, 7).PrintAround(Blush, Circle(5).At(0, 6), 4, elevation: 58, turn: 45).Up(22)
        + Horn(Pink, (12, 0, 10), (28, -24, 8.5f), (48, -24, 6), (57, -10, 4), (49, -2, 3)).Fade(Violet, -10, -60)
            .Underside(Blush, Circle(3.4f).At(24, 0), Circle(3.2f).At(34, 0), Circle(2.8f).At(44, 0)).Ring(6);

    [Toy(Turn = 24, Tilt = 22)]
    public static Shape Crab =>
        Egg(Red, 36, 21, 26).Smile(0, 9)
        + (Ball(White, 9).PrintFront(Black, Circle(5)).At(12, 25, 12) + Tube(Red, 5, (30, 4), (46, 12), (48, 24)).At(0, 0, 8)
            + Slab(Coral, 16, 4, Polygon((0, -10), (11, 0), (9, 18), (0, 3), (-9, 18), (-11, 0))).At(48, 32, 8)
            + Many(3, i => Tube(Coral, 4, (28, -6), (46, -12), (50, -28)).Turn(-6 + 26 * i)).At(0, 0, 4)).Pair();

    /// <summary>Its arms bend up and down by turns, as a starfish's do on a rock: a flat star seen edge-on is a spindle.</summary>
    [Toy(Size = "tiny", Turn = -8)]
    public static Shape Starfish =>
        Many(5, i => Horn(Lilac, (0, 4, 20), (2, 26, 14), (8, 48, 8)).Print(Yellow, Regular(4, 5).At(2, 24).Row(2, 3, 14))
                .Tilt(new[] { 0f, 26, -22, 22, -26 }[i]).Roll(72 * i)).Scale(1, 1, 0.85f)
            + Ball(Lilac, 24).Eyes(8, 3, 3.5f).Scale(1, 1, 0.75f);

    [Toy(Tilt = 28, Turn = -24)]
    public static Shape Turtle =>
        Dome(Pine, 38).Scale(1.1f, 0.85f, 1).PrintAround(Lime, Regular(10, 6), 6, elevation: 30)
            .PrintAround(Lime, Regular(11, 6), 1, elevation: 90)
        + Cylinder(Butter, 40, 8, 3).Underside(Pine, [Regular(11, 6), .. Regular(9, 6).At(0, 22).Rosette(6)]).Scale(1.1f, 1, 1).Up(-6)
        + Egg(Lime, 19, 16, 15).SideEyes(4, 4, 6).At(54, 10)
        + Egg(Lime, 11, 8, 19).Turn(30).At(27, -8, 33).Pair().BothSides();

    /// <summary>A stock across the arms, ball-ended, as on a ship's anchor: edge-on, a shank with bare arms is a stick.</summary>
    [Toy(Turn = 24, Tilt = 4)]
    public static Shape Anchor =>
        Tube(Steel, 8, (0, 34), (0, -44)).Fade(Chrome, 0, 40) + Hoop(Gold, 11, 5).Up(48) + Tube(Red, 6, (-22, 22), (22, 22))
        + (Tube(Red, 6, (-30, 28), (30, 28)) + Ball(Red, 9).At(32, 28).Pair()).Turn(90)
        + Tube(Steel, 8, (-38, -16), (-24, -38), (0, -46), (24, -38), (38, -16)) + Cone(Red, 13, 22).Roll(-22).At(37, -18).Pair()
        + Rope;

    /// <summary>A rope wound round the shank from the ring, which shows the anchor from its edge as well.</summary>
    private static Shape Rope =>
        Wire(Tan, 2.5f, [.. Enumerable.Range(0, 9).Select(i => (11 * MathF.Sin(i * 1.4f), 40 - 7f * i, 11 * MathF.Cos(i * 1.4f)))]);

    [Toy(Tilt = -14)]
    public static Shape Lifebuoy =>
        Torus(White, 33, 19).Wedges(8, White, Red).Tilt(90).Roll(22) + Hoop(Tan, 55, 2.5f)
        + Torus(Tan, 21, 2.5f).At(33, 0).Rosette(4).Roll(89.5f);

    /// <summary>Plain dark below, between its rocks: a yellow star under it, seen from below, was a rocket's flame.</summary>
    [Toy(Size = "huge")]
    public static Shape Lighthouse =>
        (Turned(White, (27, -48), (17, 24)).Stripes(Red, -48, 15, 3)
            + Cylinder(Iron, 33, 9, 3).Underside(Slate, [.. Oblong(2.5f, 18).At(0, 16).Rosette(8)]).Up(-56)
            + Ball(Brown, 13).Scale(1, 0.7f, 1).At(31, -55).Ring(5) + Cylinder(Navy, 25, 6).Up(24)
            + Cylinder(Yellow, 14, 18).PrintAround(Navy, Oblong(2.5f, 20), 4).Up(30) + Torus(Navy, 25, 2.5f).Up(38)
            + Cone(Red, 22, 20).Up(47) + Ball(Red, 5).Up(67))
        .Print(Navy, Oblong(10, 17).At(0, -39)).PrintAround(Navy, Oblong(7, 10).At(0, -8), 3, turn: 60);

    /// <summary>
    /// A scallop as a child draws one: a plump fan with a wavy rim, dark ribs running out from the hinge on both faces and two
    /// thin square ears at the hinge. A fan of fat round ribs was a stick of marshmallows or candy from the side, and flat ears,
    /// seen from the hinge end, the line between a pair of lips: these are one plump lobe across the hinge.
    /// </summary>
    [Toy(Size = "tiny", Turn = 24, Tilt = 4)]
    public static Shape Seashell =>
        Cushion(Blush, 62, ScallopRim).Fade(Pink, -6, -40).Print(Pink, [.. ScallopRibs])
        + Cushion(Pink, 26, Curve(Mirrored((0, -10), (30, -12), (34, -2), (26, 10), (0, 8)))).Up(-38);

    private const int ScallopLobes = 9;

    /// <summary>The fan's rim: round lobes, one at the end of each rib, over a point at the hinge.</summary>
    private static Outline ScallopRim => Curve([(0, -44), (0, -44), .. Enumerable.Range(0, 2 * ScallopLobes + 1).Select(i =>
    {
        var angle = float.DegreesToRadians(-70 + 140f * i / (2 * ScallopLobes));
        var reach = i % 2 == 0 ? 78 : 86;
        return (reach * MathF.Sin(angle), -44 + reach * MathF.Cos(angle));
    }).Reverse()]);

    private static IEnumerable<Outline> ScallopRibs => Enumerable.Range(0, ScallopLobes - 1).Select(i =>
    {
        var angle = -70 + 140f * (i + 1) / ScallopLobes;
        return Polygon((-1.5f, 0), (1.5f, 0), (4, 76), (-4, 76)).Roll(-angle).At(0, -44);
    });

    [Toy(Size = "large", Turn = 24, Tilt = 4)]
    public static Shape Shark =>
        Horn(SharkBlue, (46, 0, 10), (18, 0, 23), (-20, 0, 16), (-48, 2, 5)).Fade(Iron, -8, 24).Below(-6, White).SideEyes(34, 6, 6)
            .Print(Wine, Polygon((24, -9), (50, -6), (36, -16)))
            .Print(White, SharkTeeth).Print(Navy, Gills)
            .Underside(Navy, [.. Gills.Select(gill => gill.Scale(1, 0.7f).At(0, 13)), .. Gills.Select(gill => gill.Scale(1, 0.7f).At(0, -13))])
            .Underside(Wine, Oval(6, 13).At(34, 0)).Underside(White, [.. Regular(2.2f, 3).At(36, -6).Row(4, 0, 4)])
        + Slab(Iron, 8, 3, Polygon((18, 16), (-8, 52), (-16, 14)))
        + Slab(SharkBlue, 8, 3, Polygon((-42, 2), (-70, 40), (-58, 2), (-64, -16)))
        + Leaf(SharkBlue, 32, 18).Roll(140).Tilt(-40).At(14, -8, 16).BothSides();

    /// <summary>A row of teeth along the top of the mouth, which a dolphin does not show.</summary>
    private static Outline[] SharkTeeth =>
        [.. Enumerable.Range(0, 4).Select(i => Polygon((27, -8.6f + 0.3f * i), (31, -8.4f + 0.3f * i), (29, -11.5f)).At(5.5f * i, 0))];

    private static Outline[] Gills => [.. Enumerable.Range(0, 3).Select(i => Oblong(2.5f, 13 - 2 * i).Roll(-10).At(16 - 5 * i, 0))];

    private static Shape Fins(Paint paint) =>
        Slab(paint, 9, 4, Polygon((-38, 0), (-60, 20), (-54, 0), (-60, -20))) + Egg(paint, 22, 16, 5).Roll(14).At(-6, 29)
        + Egg(paint, 12, 10, 4).At(-8, -31) + Leaf(paint, 22, 15).Roll(110).Turn(30).At(6, -6, 17).BothSides();
}
