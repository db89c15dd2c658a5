namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Animals
{
    [Toy(Turn = 24)]
    public static Shape Duck =>
        Egg(Yellow, 44, 30, 33) + Horn(Yellow, (-24, 2, 20), (-42, 14, 11), (-50, 28, 3)) + Ball(Yellow, 25).SideEyes(7, 6, 7).At(20, 42)
        + Egg(Orange, 20, 7, 17).Print(Wine, Oblong(22, 1.5f).At(5, 0)).At(47, 36)
        + Horn(Yellow, (0, 0, 4), (-2, 8, 3.5f), (-9, 12, 2.5f)).At(18, 65) + Egg(Gold, 24, 14, 8).Roll(-16).At(-6, 3, 29).BothSides()
        + Egg(Orange, 17, 4, 10).At(12, -28, 13).BothSides();

    public static Shape Pig =>
        Egg(Blush, 42, 38, 44).Eyes(18, 13, 5) + Disc(Pink, 15, 18, 4).PrintFront(Wine, Oval(3, 5).At(6, 0).Pair()).At(0, -4, 43)
        + Cone(Pink, 14, 24).Scale(1, 1, 0.6f).Roll(-32).At(22, 28, 14).Pair()
        + Cylinder(Pink, 10, 22).At(20, -46, 20).Pair().BothSides() + Hoop(Pink, 7, 3).Turn(90).At(0, 10, -49);

    [Toy(Turn = 24)]
    public static Shape Frog =>
        Egg(Green, 44, 32, 36).PrintFront(Butter, Oval(22, 10).At(0, -20)).Smile(8, 18)
            .PrintBack(Pine, [Circle(8).At(0, 10), .. Circle(6).At(18, -6).Pair(), .. Circle(5).At(9, -20).Pair()])
            .Underside(Butter, Oval(30, 22))
        + (Ball(Green, 16).PrintFront(White, Circle(11)).PrintFront(Black, Circle(6)).At(21, 32, 12)
            + Egg(Green, 15, 18, 24).At(40, -16, -6)
            + Egg(Lime, 15, 6, 17).At(30, -31, 24)
            + Many(3, i => Wire(Lime, 3, (44, -33, -2), (60, -34, 8 - 12 * i)) + Ball(Lime, 5).At(60, -34, 8 - 12 * i))).Pair();

    [Toy(Size = "large", Turn = 24)]
    public static Shape TeddyBear =>
        Ball(Wood, 30).Eyes(12, 7, 4).Up(34) + Egg(Cream, 13, 10, 10).PrintFront(Black, Oval(5, 4).At(0, 2)).At(0, 27, 26)
        + Egg(Blue, 29, 31, 26).Band(White, -6, 4).Up(-18) + Ball(Wood, 9).At(0, -36, -24)
        + (Egg(Wood, 12, 12, 7).PrintFront(Tan, Circle(6)).At(23, 59) + Tube(Wood, 10, (22, 0), (42, -14))
            + Wire(Wood, 13, (16, -40, 0), (28, -44, 24))).Pair() + Bow(Red, 16).At(0, 6, 21);

    /// <summary>It holds a carrot to its chest, which shows from every side: from above, one white ear on a white ball is a unicorn.</summary>
    public static Shape Rabbit =>
        Egg(White, 30, 26, 27).Eyes(12, 4, 4).PrintFront(Pink, Oval(5, 4).At(0, -5)).Up(16) + Egg(White, 30, 28, 30).Up(-24)
        + (Egg(White, 12, 30, 8).Print(Pink, Oval(6.5f, 21)).Roll(-30).At(22, 58) + Egg(Blush, 11, 8, 16).At(17, -47, 18)).Pair()
        + Ball(Blush, 11).At(0, -32, -32)
        + (Cone(Orange, 8, 34).Stripes(Wine, 10, 1.5f, 3).Roll(180) + Leaf(Green, 20, 10).Roll(-20).Ring(3).Scale(1, 1, 1)).Roll(-30).At(4, -12, 33);

    [Toy(Turn = 24)]
    public static Shape Cat =>
        Egg(Orange, 34, 27, 27).PrintFront(Cream, Oval(15, 10).At(0, -10)).Eyes(14, 4, 4)
            .PrintFront(Pink, Regular(5, 3).Roll(180).At(0, -5))
            .PrintBack(Wood, [Oblong(5, 14).At(0, 16), .. Oblong(5, 11).At(10, 14).Roll(-12).Pair()]).Up(28)
        + Lathe(Orange, (0, -46), (28, -40), (26, -14), (14, 10)).Stripes(Wood, -34, 7, 2)
        + (Cone(Orange, 14, 26).Scale(1, 1, 0.6f).PrintFront(Blush, Regular(8, 3).At(0, 10)).Roll(-24).At(18, 45)
            + Ball(Cream, 10).At(12, -42, 24) + Tube(White, 1.5f, (20, 20), (46, 24)).At(0, 0, 18).Row(2, 0, -7)).Pair()
        + Tube(Orange, 7, (20, -38), (44, -30), (48, -4)).Stripes(Wood, -28, 5, 3).At(0, 0, -10);

    public static Shape Penguin =>
        Lathe(Black, (0, -46), (28, -38), (34, -10), (27, 28), (16, 45), (0, 49))
            .PrintFront(White, [Oval(23, 28).At(0, -12), .. Circle(13).At(9, 24).Pair()]).Eyes(10, 26, 4)
        + Cone(Orange, 8, 18).Tilt(95).At(0, 16, 26) + Torus(Red, 30, 5).Up(4)
        + Box(Red, 10, 32, 5, 2).Print(White, Oblong(10, 2.5f).At(0, -10)).Roll(8).Tilt(-12).At(5, -12, -33)
        + Box(Red, 10, 26, 5, 2).Print(White, Oblong(10, 2.5f).At(0, -7)).Roll(-14).Tilt(-12).At(-6, -9, -33)
        + (Egg(Black, 7, 24, 13).Roll(32).At(39, -14) + Egg(Orange, 13, 6, 18).At(15, -45, 15)).Pair();

    /// <summary>
    /// Two great round eyes over a little beak, a pale belly and tall ear tufts: all that an owl is known by. Its face and belly are
    /// on both sides, as an owl can turn its head right round, so that from behind it is no plain purple egg with spikes, which
    /// passed for a fish or a monster. Perched on a branch, wings folded at its sides.
    /// </summary>
    [Toy(Turn = 24)]
    public static Shape Owl =>
        Egg(Violet, 38, 45, 33).Print(Lilac, Oval(22, 17).At(0, -22))
            .Print(Plum, [.. Curve((-4, -12), (0, -16), (4, -12), (0, -10)).At(-8, -18).Row(3, 8), .. Curve((-4, -12), (0, -16), (4, -12), (0, -10)).At(-4, -28).Row(2, 8)])
        + ((Egg(White, 22, 22, 11).PrintFront(Gold, Circle(15)).PrintFront(Black, Circle(9)).PrintFront(White, Circle(3).At(3, 4))
                .Turn(20).At(19, 16, 24)
            + Egg(Orange, 10, 5, 12).At(13, -44, 12)).Pair() + Cone(Orange, 7, 17).Tilt(150).At(0, 4, 33)).BothSides()
        + (Leaf(Plum, 50, 30).Above(28, Lilac).Roll(-24).At(18, 32) + Egg(Plum, 11, 28, 22).Roll(10).At(36, -10)).Pair()
        + Tube(Wood, 7, (-50, -54), (0, -50), (50, -52)) + Leaf(Green, 24, 14).Roll(-70).At(38, -52, 6);

    [Toy(Size = "huge", Turn = -38)]
    public static Shape Elephant =>
        Egg(Sky, 33, 31, 40).At(0, -4, -22) + Ball(Sky, 28).Eyes(14, 8, 4).At(0, 16, 22)
        + Horn(Sky, (0, 0, 13), (14, -18, 9), (28, -20, 7), (37, -6, 6)).Turn(-90).At(0, 10, 42)
        + (Egg(Sky, 27, 31, 7).PrintFront(Blush, Oval(18, 22)).Roll(-12).At(44, 18, 12)
            + Cylinder(Sky, 12, 32).PrintFront(Cream, Circle(3.5f).At(-6, -11).Row(3, 6)).At(17, -48, -42).Row(2, 0, 0, 40)).Pair()
        + Wire(Sky, 3, (0, 0, -58), (0, -14, -65), (0, -26, -64)) + Egg(Slate, 5, 8, 5).At(0, -30, -64);

    [Toy(Size = "tiny", Turn = -8)]
    public static Shape Ladybird =>
        Egg(Red, 38, 42, 26).Print(Black, [Oblong(3, 84), .. Circle(8).At(17, 16).Pair(), .. Circle(8).At(19, -14).Pair()])
        + Egg(Black, 22, 18, 17).PrintFront(White, Circle(5).At(9, 6).Pair()).Up(40)
        + (Tube(Black, 3, (8, 52), (18, 70)) + Tube(Black, 3, (30, 20), (47, 24)).Row(3, 0, -20)).Pair();

    [Toy(Size = "tiny")]
    public static Shape Bee =>
        Egg(Yellow, 30, 44, 30).Stripes(Black, -28, 11, 2).Roll(-90).SideEyes(27, 7, 8) + Cone(Black, 7, 18).Roll(90).At(-41, 0)
        + (Egg(Ice, 14, 23, 5).Up(20).Roll(18).Tilt(22).At(0, 24, 6)
            + Tube(Black, 2.5f, (26, 20), (34, 36), (43, 41)).At(0, 0, 8)).BothSides();

    [Toy(Turn = 24, Tilt = 4)]
    public static Shape Butterfly =>
        (Egg(Blue, 24, 31, 8).Print(Butter, Circle(11).At(0, 9)).Roll(-42).At(29, 20)
            + Egg(Pink, 17, 23, 7).Print(White, Circle(7).At(0, -6)).Roll(32).At(22, -23)).Turn(-28).Pair()
        + Horn(Plum, (0, -30, 4), (0, 0, 8), (0, 22, 6)) + Ball(Plum, 10).Up(30) + Tube(Gold, 2.5f, (3, 36), (8, 52), (17, 58)).Pair();

    [Toy(Turn = 24, Tilt = 4)]
    public static Shape Snail =>
        Horn(Butter, (-48, -31, 8), (-10, -25, 13), (28, -22, 14), (42, 8, 16)).SideEyes(43, 7, 7)
        + Egg(Coral, 34, 34, 25).At(-8, 10) + Spiral(Wine, 4.5f, 30, 3, 1.5f, 13).At(-8, 10, 13).BothSides()
        + Hoop(Wine, 33, 4.5f).At(-8, 10)
        + (Wire(Butter, 3.5f, (42, 16, 6), (48, 38, 14), (50, 43, 17)) + Ball(Black, 6.5f).At(52, 48, 19)).BothSides();

    /// <summary>
    /// A long-necked dinosaur as a child draws one: a fat round body on four stumpy legs, a long neck up to a small head, a long
    /// tapering tail, and big purple plates along its back in two staggered rows, so that from above they zigzag down its middle
    /// and from the front they stand out on both sides. A body as slim as its neck was a stick with spikes from above.
    /// </summary>
    [Toy(Size = "huge", Turn = 24, Tilt = 4)]
    public static Shape Dinosaur =>
        Egg(Mint, 40, 31, 33).Underside(Butter, Oval(30, 22)).At(-8, -2)
        + Horn(Mint, (14, 4, 19), (32, 26, 13), (38, 50, 11))
        + Egg(Mint, 20, 14, 14).SideEyes(4, 4, 5.5f).Smile(-5, 6).At(46, 56)
        + Horn(Mint, (-36, 0, 20), (-62, -10, 11), (-80, -6, 5), (-90, 4, 2))
        + Cylinder(Mint, 13, 26, 3).Underside(White, [.. Circle(3.4f).At(9, -7).Row(3, 0, 7)])
            .PrintAround(White, Oval(3, 4).At(0, 4), 3, turn: 60).At(-26, -33, 17).Row(2, 36).BothSides()
        + Many(5, i => Plate(15 - i, 34 - 2 * i, 136 - 20 * i, i % 2 == 0 ? 1 : -1))
        + Many(3, i => Cone(Violet, 6 - i, 12 - 2 * i).Faceted(4).Roll(70 + 8 * i).At(-56 - 11 * i, -2 - i));

    /// <summary>A plate on the dinosaur's back, standing out of its round body at an angle, leaning to one side or the other.</summary>
    private static Shape Plate(float radius, float height, float degrees, int side)
    {
        var (x, y) = (-8 + 36 * MathF.Cos(float.DegreesToRadians(degrees)), -2 + 27 * MathF.Sin(float.DegreesToRadians(degrees)));
        return Cone(Violet, radius, height).Faceted(4).Tilt(16 * side).Roll(degrees - 90).At(x, y, 6 * side);
    }

    /// <summary>Prints on the back alone, where a round animal shows a heap the marks it has behind.</summary>
    private static Shape PrintBack(this Shape body, Paint paint, params Outline[] figures) =>
        body.Turn(180).PrintFront(paint, figures).Turn(180);
}
