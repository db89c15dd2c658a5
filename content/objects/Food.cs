namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Food
{
    public static Shape Burger =>
        Dome(Tan, 45).Scale(1, 0.7f, 1).PrintAround(Cream, Regular(3.5f, 4), 6, elevation: 45).Up(12)
        + Cylinder(Lime, 52, 6).Ribbed(7, 16).Up(7)
        + Cylinder(Red, 44, 7) + Box(Yellow, 76, 4, 76).Turn(30).Up(-2) + Cylinder(Brown, 46, 15, 5).Up(-18)
        + Cylinder(Tan, 44, 16, 6).Up(-34);

    /// <summary>Thick, with its pepperoni standing proud on both faces: edge-on a thin slice is a yellow stick, a pencil or a brush.</summary>
    [Toy(Tilt = -12)]
    public static Shape Pizza =>
        Slab(Yellow, 18, 4, Polygon((0, -56), (38, 36), (-38, 36))).Print(Green, [Oblong(4, 9).At(0, -34), .. Oblong(8, 4).At(14, 0).Pair()])
        + (Disc(Red, 10, 10, 3).At(15, 17).Pair() + Disc(Red, 10, 10, 3).At(0, -12)).At(0, 0, 12).BothSides()
        + Tube(Wood, 13, (-39, 38), (0, 46), (39, 38));

    [Toy(Tilt = 40)]
    public static Shape HotDog =>
        (Tube(Tan, 17, (-34, -4), (34, -4)).At(0, 0, 14).BothSides() + Tube(Wine, 12, (-54, 14), (0, 9), (54, 14))
            + Wire(Yellow, 3.5f, (-40, 24, 0), (-24, 21, 5), (-8, 21, -5), (8, 21, 5), (24, 21, -5), (40, 24, 0))).Turn(20);

    /// <summary>
    /// The fries fan out forwards and backwards too, so that from above they are sticks, not the squares of a bar. The carton
    /// smiles on both faces: a star on a red block over a yellow fringe, upturned, is a firecracker.
    /// </summary>
    public static Shape Fries =>
        Slab(Red, 36, 4, Polygon((-22, -44), (22, -44), (32, 12), (0, 2), (-32, 12))).Print(Yellow, FriesSmile)
            .Print(White, Circle(4.5f).At(-9, -12), Circle(4.5f).At(9, -12)).Underside(Yellow, FriesSmile.At(0, 24))
        + Many(5, i => Box(Yellow, 9, 60, 9, 1).Up(48 + i % 2 * 9).Roll(20 - 10 * i).Tilt(14 - i % 2 * 8).At(0, -36, 7 - i % 2 * 3))
        + Many(4, i => Box(Gold, 9, 60, 9).Up(60 - i % 2 * 6).Roll(15 - 10 * i).Tilt(-14).At(0, -36, -7));

    [Toy(Turn = -10, Tilt = 26)]
    public static Shape Cheese =>
        Slab(Yellow, 44, 4, Polygon((-52, -24), (44, -24), (30, 40))).Tilt(-90)
            .Print(Orange, Circle(9).At(18, -4), Circle(6).At(-10, 8), Circle(6).At(-28, -8), Circle(4).At(36, 12))
            .Tilt(90).Print(Orange, Circle(9).At(18, 4), Circle(6).At(-10, -10)).Tilt(-90)
            .PrintAround(Orange, Circle(6).At(4, 3), 4, turn: 12).PrintAround(Orange, Circle(5).At(-16, -9), 7, turn: 30);

    /// <summary>Crisp and golden at its edge: edge-on, a white disc under a yellow dome is a flying saucer.</summary>
    [Toy(Tilt = -14)]
    public static Shape FriedEgg =>
        Cushion(White, 16, Curve((48, 0), (34, 30), (6, 38), (-26, 44), (-46, 14), (-40, -18), (-18, -42), (14, -36), (38, -30)))
            .Tilt(90).Band(Tan, -2.5f, 2.5f).Tilt(-90)
        + Egg(Gold, 21, 21, 19).At(8, 6);

    /// <summary>
    /// One crescent, thick in the middle and thin at its curled tips, banded light and dark where it is rolled: a string of separate
    /// lumps reads as beads, a hand or a puppet from the side.
    /// </summary>
    [Toy(Tilt = 34)]
    public static Shape Croissant =>
        Horn(Tan, (-26, -12, 6), (-35, 8, 13), (-24, 30, 20), (0, 39, 24), (24, 30, 20), (35, 8, 13), (26, -12, 6)).Tilt(90)
            .Scale(1, 0.8f, 1).Wedges(16, Tan, Wood);

    /// <summary>
    /// Bent well over, so that seen end-on it is no round fruit: its tip then swings out past its shoulder. Its leaves rise in a
    /// fan and not a ring, for a ring of leaves seen from above is a potted plant.
    /// </summary>
    public static Shape Carrot =>
        (Horn(Orange, (36, -62, 2), (25, -46, 7), (7, -18, 16), (0, 12, 20), (0, 24, 18))
            .Band(Coral, -32, -29).Band(Coral, -12, -9).Band(Coral, 8, 11)
            + Many(5, i => Leaf(i % 2 == 0 ? Green : Lime, 50 - i % 2 * 8, 18).Scale(1, 1, 2).Tilt(i % 2 * 30 - 15).Roll(40 - 20 * i)).Up(24))
        .Roll(48);

    /// <summary>Bent, so that end-on its neck swings out to one side: a straight one is a plum from below.</summary>
    public static Shape Aubergine =>
        (Horn(Plum, (22, -26, 27), (-4, 4, 22), (-20, 30, 16), (-18, 42, 13)).Fade(Violet, -30, 60) + Sprig(Green, 6, 40, 104).At(-18, 50)
            + Tube(Green, 6, (-18, 44), (-13, 68))).Roll(14);

    public static Shape Broccoli =>
        Lathe(Lime, (0, -48), (15, -48), (15, -48), (13, -22), (26, 8)) + Ball(Pine, 21).Fade(Green, -16, 20).At(27, 14).Ring(5)
        + Ball(Green, 24).Up(30);

    /// <summary>Its tail curls out of line with its body: end-on, a chilli bent in one plane is a red ball under a green cap.</summary>
    [Toy(Size = "tiny")]
    public static Shape Chilli =>
        Horn(Red, (24, 30, 17), (16, -4, 16), (-4, -28, 11))
        + Horn(Red, (-2, -26, 11.5f), (-14, -36, 8.5f), (-44, -40, 2)).At(4, 28).Turn(-50).At(-4, -28)
        + Dome(Green, 16).Roll(-10).At(25, 37)
        + Tube(Green, 4.5f, (26, 50), (26, 62), (14, 70));

    public static Shape MilkCarton =>
        Slab(White, 46, 2, Polygon((-22, -46), (22, -46), (22, 24), (0, 44), (-22, 24))).Turn(90).Below(-28, Blue).Above(24, Blue)
            .PrintAround(Sky, Drop, 4).Underside(White, Drop.Scale(0.8f, 0.8f)) + Box(Blue, 46, 12, 5).Up(49);

    /// <summary>A broad grin, its corners turned up.</summary>
    private static Outline FriesSmile => Curve((-15, -22), (0, -30), (15, -22), (17, -18), (0, -25), (-17, -18));

    private static Outline Drop => Curve(Mirrored((0, 17), (12, -6), (5, -17)));
}
