namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class MissionTreats
{
    [Mission("_5_Cake", Tilt = 20)]
    public static Shape BirthdayCake =>
        Cylinder(Pink, 44, 30, 4).Above(21, White).PrintAround(White, Circle(7).At(0, 21), 9)
        + Cylinder(Sky, 29, 24, 4).Above(17, White).Up(30)
        + (Cylinder(Red, 3.5f, 18) + Egg(Orange, 4.5f, 8, 4.5f).Up(24)).At(-15, 54).Row(3, 15)
        + Egg(Red, 6, 7, 6).At(37, 33).Ring(8)
        + Cylinder(White, 54, 6, 3).Up(-6).Underside(Pink, Circle(30)).Underside(White, Circle(24))
            .Underside(Pink, [Oblong(34, 11).At(0, -9), Oblong(22, 9).At(0, 1), .. Oblong(3, 8).At(-7, 9).Row(3, 7)])
            .Underside(Orange, Circle(2.5f).At(-7, 15).Row(3, 7));

    [Mission("_8_Coffee_Cup")]
    public static Shape CoffeeCup =>
        Turned(Cream, (0, -44), (22, -44), (32, 34)).Band(Wood, -20, 12).Print(Brown, Oval(8, 11).Roll(-30).At(0, -4))
            .Print(Wood, Oblong(2, 20).Roll(-30).At(0, -4)) + Cylinder(White, 36, 9, 3).Up(32) + Cylinder(White, 28, 13, 3).Up(34).Tilt(90).PrintFront(Brown, Oblong(14, 6).At(0, 17)).Tilt(-90)
        + Torus(White, 26, 3.5f).Up(47);

    /// <summary>
    /// A heart-shaped box of chocolates with its lid lifted back: the sweets in their tray tell it from the front, the lid's ribbon
    /// and bow from behind, where the tray's bottom wears the ribbon too. Shut, it was a red heart that passed for a book edge-on,
    /// or for an armchair.
    /// </summary>
    [Mission("_9_Valentine_Box", Turn = -20, Tilt = 24)]
    public static Shape HeartBox =>
        Slab(Red, 22, 3, Heart(44)).PrintFront(Butter, Heart(38)).Turn(180).PrintFront(Gold, BoxRibbon).Turn(180)
        + Many(ChocolateSpots.Length, i => Egg(i % 3 == 0 ? Wood : Brown, 8, 8, 6).At(ChocolateSpots[i].X, ChocolateSpots[i].Y, 11))
        + (Slab(Red, 10, 3, Heart(47)).Turn(180).PrintFront(Blush, Heart(39)).Turn(180)
                .PrintFront(Gold, BoxRibbon)
            + Bow(Gold, 28).At(0, 6, 7)).Up(-41).Tilt(125).At(0, 37, 6);

    /// <summary>A ribbon round a box both ways, on the face that it is printed on.</summary>
    private static Outline[] BoxRibbon => [Oblong(9, 100), Oblong(100, 9).At(0, 4)];

    private static readonly (float X, float Y)[] ChocolateSpots =
        [(-21, 20), (21, 20), (-27, 3), (-9, 3), (9, 3), (27, 3), (-16, -14), (0, -14), (16, -14), (0, -29)];

    [Mission("_28_Candy")]
    public static Shape Peppermint =>
        (Egg(White, 30, 18, 30).Wedges(10, White, Red).Tilt(90)
            + Turned(Mint, (5, 26), (22, 56), (0, 50)).Ribbed(5, 25).Rosette(2)).Roll(-55);

    [Mission("_34_Chocolate")]
    public static Shape Chocolate =>
        (Box(Brown, 56, 92, 18) + Box(Brown, 23, 20, 28, 3).At(13, 10).Pair().Row(2, 0, 23)
            + Box(Red, 62, 48, 27, 2).Above(15, Steel).Print(Gold, Oval(17, 9).At(0, -4)).Up(-26)).Roll(-20);

    /// <summary>
    /// Three big scoops heaped over the rim of a footed glass, chocolate sauce running down the top one and a cherry on it: the
    /// scoops stand out past the glass from every side. A spoon stuck in it made a lollipop's stick of it.
    /// </summary>
    [Mission("_36_Cream")]
    public static Shape Sundae =>
        Lathe(Ice, (0, -52), (23, -52), (23, -48), (6, -43), (5, -32), (13, -26), (29, -15), (33, 0), (33, 0), (0, 0))
        + Many(3, i => Ball(new[] { Pink, Cream, Mint }[i], 23).At(23, 10).Turn(30 + 120 * i))
        + Ball(Cream, 21).Above(4, Brown).Up(34) + Egg(Brown, 5, 10, 5).At(19, 35).Ring(6).Turn(30)
        + Ball(Red, 13).Up(66) + Tube(Pine, 3, (0, 76), (7, 88))
        + Box(Tan, 14, 44, 6, 2).Stripes(Wood, 22, 3, 4).Roll(30).At(-34, 46, 4);

    /// <summary>
    /// A tall green stein on a flared foot, with cream bands and a thick handle, under a big head of froth that swells over its
    /// rim and runs down its sides: from above the froth and the handle say mug, from below the froth shows round the foot. It
    /// is taller and greener than the blue cocoa mug, and has a foot and bands where that one is plain.
    /// </summary>
    [Mission("_39_Beer_Mug")]
    public static Shape Tankard =>
        Lathe(Green, (0, -46), (32, -46), (34, -42), (33, -38), (28, -33), (28, -33), (26, 24), (28, 28), (28, 32), (0, 32))
            .Underside(Cream, Circle(25)).Underside(Green, Circle(19))
        + Torus(Cream, 27.5f, 3).Up(-27) + Torus(Cream, 27, 3).Up(17)
        + Tube(Green, 10, (27, 16), (56, 14), (60, -14), (27, -26))
        + Torus(White, 28, 10).Up(33) + Dome(White, 27).Up(35) + Ball(White, 14).At(13, 49).Ring(3).Turn(30)
        + Drip(19).Turn(40) + Drip(13).Turn(140) + Drip(21).Turn(220) + Drip(12).Turn(300);

    /// <summary>A run of froth down the stein's side, on the side away from the handle when unturned.</summary>
    private static Shape Drip(float length) => Egg(White, 7, length, 6).At(0, 32 - length * 0.6f, 29);

    [Mission("_52_Corn")]
    public static Shape Corn =>
        (Lathe(Yellow, (0, -44), (20, -28), (21, 14), (12, 48), (0, 55)).Ribbed(6, 9).Stripes(Gold, -8, 7, 4)
            + Leaf(Green, 62, 26).Tilt(24).At(0, -50, 8).Ring(3).Turn(70) + Tube(Green, 6, (0, -46), (0, -58))).Roll(-28);

    [Mission("_54_Pumpkins")]
    public static Shape Pumpkin =>
        Egg(Orange, 22, 36, 26).At(0, 0, 23).Ring(7) + Horn(Pine, (0, 24, 9), (2, 42, 6), (12, 50, 5))
        + Leaf(Green, 30, 20).Roll(70).Up(36);

    /// <summary>
    /// A long slice of striped salmon on a block of rice, tied with a band of seaweed, on a small wooden board: the slice and the
    /// rice stand out past the board at both ends and sides, so that from below and edge-on the fish still shows. On a board
    /// wider than the fish, with a print under it, it passed for a treasure chest from below, or for a sandwich edge-on.
    /// </summary>
    [Mission("_55_Sushi", Tilt = 26)]
    public static Shape Sushi =>
        Box(White, 78, 30, 46, 13).Print(Cream, Grains).Underside(Cream, Grains)
        + Enumerable.Range(0, 9).Aggregate(Egg(Coral, 16, 62, 31).Roll(-25), (fish, i) => fish.Band(White, i * 13 - 54, i * 13 - 50)).Roll(25)
            .Roll(-90).Up(17)
        + Box(Black, 18, 52, 52, 8).Up(9)
        + Box(Wood, 84, 8, 36, 3).Up(-19).Underside(Brown, Oblong(76, 2.5f).At(0, -8), Oblong(60, 2.5f).At(-6, 3), Oblong(70, 2.5f).At(3, 12))
        + Egg(Green, 9, 6, 9).At(34, -11, 10)
        + Wire(Red, 2.6f, (-62, -12, 22), (54, -12, 30)).Turn(-6) + Wire(Red, 2.6f, (-62, -12, 29), (54, -12, 33)).Turn(-6);

    [Mission("_59_Roasted_Chicken", Tilt = 24)]
    public static Shape RoastChicken =>
        Egg(Wood, 42, 30, 32).Fade(Orange, -10, 70).Up(14)
        + Turned(White, (0, -12), (40, -12), (56, -3), (0, -7)).Above(-4.6f, Sky).Underside(Sky, Circle(30))
            .Underside(Wood, Oval(13, 9).At(-6, 0)).Underside(Cream, Oblong(16, 5).At(12, 0), Circle(4).At(20, 3), Circle(4).At(20, -3))
            .Scale(1.1f, 1, 0.9f)
        + (Horn(Wood, (2, 10, 17), (30, 30, 8)) + Tube(Cream, 4.5f, (30, 30), (46, 44)) + Ball(Cream, 6).At(45, 50).Row(2, 7, -7))
            .At(0, 0, 26).BothSides()
        + Egg(Green, 12, 5, 10).At(0, -2, 40).Ring(5);

    [Mission("_15_Water")]
    public static Shape WaterDrop =>
        Lathe(Sky, (0, -42), (27, -33), (36, -8), (25, 16), (9, 46), (0, 64), (0, 64)).Fade(Blue, 10, -60).Print(White, Oval(5, 11).Roll(18).At(-18, -12))
            .Underside(White, Curve((0, -13), (10, -9), (12, 0), (7, 10), (0, 22), (0, 22), (-7, 10), (-12, 0), (-10, -9)));

    /// <summary>A red bottle with a ribbed gold cap: a white cap over its red shoulders passed for a Santa hat from above.</summary>
    [Mission("_35_Red_Bottle")]
    public static Shape RedBottle =>
        (Lathe(Red, (0, -54), (22, -54), (22, -54), (24, -4), (10, 24), (9, 46)).Band(Cream, -38, -10).Print(Red, Circle(8).At(0, -24))
                .Underside(Cream, Oblong(13, 18).At(0, -5), Oblong(6, 10).At(0, 8), Oblong(8, 4).At(0, 14))
            + Cylinder(Gold, 12, 14, 3).Ribbed(12, 12).Up(42) + Torus(Gold, 10, 2.6f).Up(38)).Roll(-16);

    /// <summary>
    /// A tall jar of strawberry jam, clear glass above the jam, under a gingham cloth tied round its neck: a squat jar with a heart
    /// on it and a bow passed for a drum or a valentine's box. The strawberry is printed on its sides and underneath.
    /// </summary>
    [Mission("_40_Red_Jar")]
    public static Shape JamJar =>
        Lathe(Wine, (0, 0), (28, 0), (33, 5), (34, 14), (34, 48), (31, 58), (25, 63), (25, 74), (0, 74)).Above(50, Ice)
            .Print(Cream, Oval(23, 19).At(0, 27)).Print(Red, Strawberry(1).At(0, 25)).Print(Green, Calyx(1).At(0, 35))
            .Underside(Cream, Circle(23)).Underside(Red, Strawberry(1.2f).At(0, -2)).Underside(Green, Calyx(1.2f).At(0, 10))
        + Lathe(White, (0, 90), (28, 90), (33, 87), (29, 79), (29, 79), (41, 63), (41, 63), (0, 63)).Stripes(Blush, 64, 3, 2)
            .PrintAround(Red, Oblong(6, 5).At(0, 70), 16)
            .Tilt(90).PrintFront(Red, [.. from i in Enumerable.Range(-2, 5) from j in Enumerable.Range(-2, 5) where (i + j) % 2 == 0
                select Oblong(9, 9).At(i * 11, j * 11)]).Tilt(-90)
        + Torus(Red, 29, 2.5f).Up(79);

    /// <summary>A strawberry, round at the top and pointed below, to wear a green star of leaves on its top.</summary>
    private static Outline Strawberry(float size) =>
        Curve(Mirrored((0, -13), (8, -5), (12, 4), (8, 9), (0, 9))).Scale(size, size);

    private static Outline Calyx(float size) => Star(10 * size, 4 * size, 6).Scale(1, 0.6f);

    private static Outline[] Grains => [.. Enumerable.Range(0, 9).Select(i => Oval(4, 2.2f).Roll(i * 47).At(i * 9 - 36, i % 3 * 7 - 8))];
}
