namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Garden
{
    public static Shape RedMushroom => Mushroom(Red);

    public static Shape BlueMushroom => Mushroom(Blue);

    [Toy(Size = "tiny")]
    public static Shape Acorn =>
        (Lathe(Tan, (0, -48), (8, -41), (27, -20), (30, 12)) + Lathe(Brown, (0, 6), (34, 6), (36, 18), (20, 35), (0, 38)).Ribbed(8, 7)
            + Tube(Brown, 5, (0, 36), (6, 52)) + Leaf(Green, 46, 26).Roll(-78).Tilt(18).At(5, 47)).Roll(30);

    /// <summary>Its petals cupped round a domed heart in two rows, so that edge-on they stand as a yellow crown and no stick.</summary>
    [Toy(Size = "large")]
    public static Shape Sunflower =>
        (Leaf(Yellow, 34, 20).Up(16).Tilt(-28).Up(2).Rosette(10) + Leaf(Yellow, 28, 16).Up(14).Tilt(-52).Roll(18).At(0, 0, 4).Rosette(10)
            + Egg(Brown, 22, 22, 15) + Tube(Green, 5, (0, -20), (2, -50), (-2, -80))
        + Leaf(Green, 34, 18).Roll(-62).Up(-72)).Tilt(-43).Turn(44);

    /// <summary>Pointed petals, open a little at the top: a round pink bulb on a stem is a radish.</summary>
    public static Shape Tulip =>
        (Leaf(Pink, 56, 40).Fade(Blush, 10, 50).Tilt(16).At(0, 8, 9).Ring(5) + Egg(Pink, 14, 20, 14).Up(26)
            + Tube(Green, 4.5f, (0, 8), (0, -58))
            + Leaf(Green, 56, 22).Roll(-32).Up(-56).Pair()).Roll(-14);

    [Toy(Size = "large")]
    public static Shape Cactus =>
        Turned(Coral, (0, -52), (20, -52), (26, -26), (30, -26), (30, -16), (0, -16)).Faceted(4).Underside(Brown, Circle(7).At(0, 0))
        + (Lathe(Green, (14, -18), (16, 36), (10, 50), (0, 53)).Ribbed(6)
            + Tube(Green, 9, (10, 4), (29, 8), (33, 30)) + Tube(Green, 9, (-10, 14), (-28, 18), (-32, 38)))
            .PrintAround(White, Spine, 6, turn: 30).PrintAround(White, Spine.At(0, 20), 6).PrintAround(White, Spine.At(0, -16), 6)
        + Sparkle(Pink, 11).Tilt(-40).Up(56);

    /// <summary>A long spout with a broad yellow rose reaching well out of the can: seen from above, a short one left a mug.</summary>
    [Toy(Size = "large", Turn = 27)]
    public static Shape WateringCan =>
        Cylinder(Sky, 29, 56, 5).Up(-30).Print(White, Oval(5, 8).At(0, 8).Rosette(5))
        + Horn(Sky, (24, -24, 10), (50, 2, 7), (72, 30, 5.5f)) + Turned(Yellow, (5, 0), (20, 14), (0, 17)).Roll(-42).At(70, 28)
        + Tube(Blue, 5, (-28, -18), (-50, 0), (-40, 36), (-8, 46), (14, 26));

    /// <summary>
    /// Its grip turned square to the blade, so that when the blade is edge-on the grip opens as a D, and no step across the blade's
    /// top: seen edge-on, a flat blade under a crosspiece was a dagger.
    /// </summary>
    public static Shape Shovel =>
        (Cushion(Steel, 14, Curve(Mirrored((0, -28), (21, -4), (22, 22), (22, 22)))).Up(-38) + Tube(Wood, 5.5f, (0, -18), (0, 38))
            + Tube(Steel, 6.5f, (0, -52), (0, -14)).Scale(1, 1, 1.3f)
            + (Tube(Red, 5, (0, 38), (14, 50), (15, 64)).Pair() + Tube(Red, 5.5f, (-15, 64), (15, 64))).Turn(90)).Turn(58).Roll(50);

    /// <summary>A little bird sits on its ridge, which is all that shows of it from above: a red roof alone was a crate.</summary>
    [Toy(Turn = 19)]
    public static Shape Birdhouse =>
        Slab(Butter, 46, 2, Polygon((-24, -42), (24, -42), (31, 10), (0, 38), (-31, 10))).Print(Brown, Circle(12).At(0, 2))
            .Turn(90).Print(Brown, Circle(7).At(0, -12)).Turn(-90)
        + Box(Red, 60, 9, 60, 3).Tilt(180).Underside(Wine, [.. Oblong(2.5f, 56).At(-21, 0).Row(4, 13)]).Tilt(180).Roll(-42).At(20, 26).Pair() + LittleBird.Scale(1.3f).At(-6, 62) + Box(Wood, 62, 7, 58).Up(-44) + Disc(Wood, 4, 74).Up(-22)
        + (Wire(Wood, 3.5f, (0, -16, 22), (0, -16, 36)) + Ball(Wood, 5).At(0, -16, 36)).BothSides();

    /// <summary>
    /// Its hat flops over at the tip: seen from above, a straight red cone is a carrot or a party hat. A big white beard and nose,
    /// on a small round of grass that hides little of it when it lies down.
    /// </summary>
    public static Shape Gnome =>
        Cone(Red, 25, 48).Up(22) + Horn(Red, (0, 56, 7.5f), (8, 70, 6), (22, 77, 4.5f), (33, 69, 3))
        + Ball(Blush, 21).Eyes(8, 3, 2.5f).Up(12) + Ball(Coral, 7.5f).At(0, 9, 21)
        + Lathe(White, (0, -38), (16, -18), (21, 2), (0, 4)).Scale(1.05f, 1, 0.95f).At(0, 0, 16) + Egg(Blue, 32, 31, 28).Up(-24)
        + Torus(Navy, 28.5f, 3).Scale(1, 1, 0.92f).Up(-28) + Box(Gold, 10, 9, 4, 2).At(0, -28, -25.5f)
        + (Egg(Brown, 12, 8, 17).At(13, -48, 7) + Tube(Blue, 7, (22, -10), (34, -26))).Pair()
        + Lathe(Green, (0, -62), (25, -62), (28, -58), (23, -53), (0, -51)).Underside(Pine, [.. Oblong(2.5f, 8).At(0, 16).Rosette(9)]);

    /// <summary>
    /// A rain boot as a child draws it: one chunky L, the foot longer than the shaft is tall, with a round toe that rises, a dark
    /// cuff and mouth at the top and a thick dark sole whose heel stands apart from the tread. A long shaft on a short foot was a
    /// torch or a pipe from most sides.
    /// </summary>
    [Toy(Turn = 27)]
    public static Shape Boot =>
        Slab(Lime, 46, 19, BootOutline).Above(30, Pine)
            .Print(White, [.. new[] { (-28f, 16f), (-10, 8), (-26, -6), (-8, -20), (14, -20), (36, -24), (54, -30) }
                .Select(dot => Circle(5).At(dot.Item1, dot.Item2))])
        + Egg(Lime, 32, 24, 31).At(52, -34) + Torus(Pine, 26, 7).Scale(1.45f, 1, 1).At(-18, 44)
        + Cylinder(Black, 15, 4).Scale(1.3f, 1, 1).At(-18, 50)
        + Slab(Pine, 8, 3, SoleOutline).Print(Black, [.. Tread.At(22, 0).Row(5, 12)]).Tilt(90).At(0, -63)
        + Box(Pine, 40, 12, 50, 4).Underside(Black, Oblong(34, 3.5f).At(0, -7), Oblong(34, 3.5f).At(0, 7)).At(-28, -69)
        + Hoop(Pine, 9, 3.5f).Turn(90).At(-56, 44);

    /// <summary>A footprint: a round heel, a narrow instep and a broad ball ending in a round toe.</summary>
    private static Outline SoleOutline =>
        Curve((-52, 0), (-48, 20), (-30, 25), (-8, 21), (20, 26), (50, 28), (76, 22), (90, 0), (76, -22), (50, -28), (20, -26),
            (-8, -21), (-30, -25), (-48, -20));

    private static Outline Tread => Polygon((0, -20), (6, -20), (12, 0), (6, 20), (0, 20), (6, 0));

    private static Outline BootOutline =>
        Curve((-36, 32), (-36, 32), (-36, -42), (-36, -42), (62, -42), (70, -36), (68, -24), (52, -16), (16, -12), (2, -2), (0, 32), (0, 32));

    /// <summary>
    /// Pale gills under a cap whose spotted rim curls down round them, over a stalk with a skirt, and a little one beside it: from
    /// below, brown gills about a plain stalk were a coconut cut open.
    /// </summary>
    private static Shape Mushroom(Paint cap) =>
        Lathe(cap, (0, 1), (34, 0), (45, -6), (52, 4), (36, 30), (0, 40))
            .PrintAround(White, Circle(7).At(0, 10), 6, elevation: 10, turn: 10)
            .PrintAround(White, Circle(8), 3, elevation: 64, turn: -20)
            .Underside(Blush, Circle(38)).Underside(White, [.. Circle(3.5f).At(0, 47).Rosette(8)])
            .Underside(Pink, [.. Oblong(1.6f, 16).At(0, 26).Rosette(16)])
        + Lathe(Cream, (0, -42), (20, -40), (21, -30), (16, -18), (14, 2)) + Lathe(White, (13, -14), (22, -19), (14, -7))
        + Leaf(Green, 44, 22).Roll(-80).Tilt(-8).At(14, -40).Ring(3)
        + (Lathe(cap, (0, -1), (18, 0), (21, 5), (14, 14), (0, 17)).Below(0.6f, Blush).PrintAround(White, Circle(3.5f), 4, elevation: 30)
            + Lathe(Cream, (0, -24), (8, -23), (8, -8), (6, 1))).Roll(-34).Turn(-60).At(52, -20, 26);

    private static Shape LittleBird =>
        Egg(Sky, 14, 10, 10).Roll(12) + Ball(Sky, 8).Eyes(3.5f, 1.5f, 1.6f).Turn(90).At(12, 9) + Cone(Orange, 3.5f, 8).Roll(-90).At(19, 9)
        + Leaf(Blue, 16, 8).Roll(160).At(-10, 2) + Leaf(Blue, 14, 8).Roll(-20).Tilt(70).At(0, 2, 9).BothSides();

    private static Outline Spine => Star(5, 1.6f, 4);
}
