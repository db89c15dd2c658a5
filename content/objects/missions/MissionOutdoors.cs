namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class MissionOutdoors
{
    private const float TentRidge = 36;

    [Mission("_3_Lucky_Grass")]
    public static Shape Clover =>
        Many(4, i => Cushion(Green, 18, Heart(25)).Print(Lime, Oval(4, 12).At(0, -4)).Fade(Lime, 0, 50).Up(25).Tilt(i % 2 == 0 ? 32 : -32)
            .Roll(90 * i)).Roll(45) + Wire(Pine, 4, (0, 0, 2), (2, -36, -4), (14, -58, -14));

    /// <summary>
    /// A plump hamster hugging a big striped sunflower seed, with cheeks puffed out past its sides, big round ears cupped pink inside
    /// and a white belly, so that from behind and above its ears and bulging cheeks still tell it, where a plain egg was a cookie.
    /// </summary>
    [Mission("_7_Hamster")]
    public static Shape Hamster =>
        Lathe(Tan, (0, -40), (26, -39), (38, -24), (41, 0), (35, 26), (19, 40), (0, 44)).Scale(1, 1, 0.85f).Fade(Orange, -10, 70)
            .PrintFront(Cream, [Oval(26, 24).At(0, -22), .. Circle(14).At(13, 2).Pair()]).Eyes(16, 20, 4.5f)
            .PrintFront(Pink, Oval(5, 4).At(0, 10)).Underside(Cream, Oval(28, 22).At(0, 6))
        + (Ball(Cream, 15).Fade(Tan, 4, 18).At(29, 0, 14) + Egg(Tan, 15, 16, 10).PrintFront(Blush, Circle(9)).Roll(-22).At(25, 42, 2)
            + Ball(Blush, 6.5f).At(10, -10, 34) + Egg(Blush, 10, 5, 12).At(18, -41, 14)).Pair()
        + Egg(Black, 8, 14, 6).Print(White, [.. Oblong(1.6f, 18).At(3, 0).Pair()]).Roll(12).At(0, -10, 38)
        + Egg(Blush, 7, 6, 9).At(0, -26, -31);

    [Mission("_13_Mussel", Tilt = 22)]
    public static Shape PearlShell => Valve.Tilt(80) + Valve.Tilt(-10) + Ball(White, 19).At(0, 21, 33);

    /// <summary>A sleepy crescent in a floppy nightcap: the cap and its pompom tell the moon edge-on, where a crescent is a sliver.</summary>
    [Mission("_14_Moonlight")]
    public static Shape Moon =>
        Horn(Butter, (20, 46, 2), (-14, 32, 13), (-28, 0, 19), (-12, -32, 14), (26, -42, 2)).Scale(1, 1, 1.3f).SideEyes(-24, 8, 5)
        + (Horn(Blue, (0, 0, 15), (16, 22, 11), (38, 30, 7), (54, 14, 2)).Scale(1, 1, 1.2f).Stripes(White, 6, 4, 2, slant: -30)
            + Torus(White, 14, 4.5f).Tilt(-30).Roll(-35).Up(-1) + Ball(White, 11).At(54, 10)).Turn(35).At(2, 38)
        + (Sparkle(Gold, 19) + Sparkle(Gold, 15).Turn(90)).At(24, 4);

    [Mission("_16_Sunny_Clouds")]
    public static Shape SunAndCloud =>
        Sunburst.Scale(0.72f).At(18, 20)
        + (Egg(White, 44, 15, 22).At(-8, -24) + Ball(White, 23).At(-16, -8) + Ball(White, 17).At(14, -14, 8)
            + Ball(White, 16).At(-40, -20, -6) + Ball(White, 18).At(4, -16, -14) + Ball(White, 14).At(30, -24, -6)).Fade(Sky, -22, -44)
        + (Egg(White, 22, 9, 12).At(0, -6) + Ball(White, 12).At(-6, 2) + Ball(White, 9).At(9, 0, 3)).Fade(Sky, -6, -16).At(48, 44, -10);

    [Mission("_42_Sun")]
    public static Shape Sun => Sunburst;

    [Mission("_25_Flower")]
    public static Shape Blossom =>
        Egg(Pink, 19, 24, 10).Fade(Blush, 10, -30).Up(26).Tilt(-28).Rosette(5) + Egg(Yellow, 16, 16, 13) + Leaf(Green, 58, 26).Roll(118).Pair();

    /// <summary>
    /// A sailing boat whose hull has a pointed bow and a round belly, so that from above and below it is a boat and no box, with its two
    /// sails swung apart on the mast, so that seen along the hull a sail still shows its face and no dart's fin.
    /// </summary>
    [Mission("_30_Boat")]
    public static Shape SailingBoat =>
        Slab(Red, 18, 3, Polygon((-44, -17), (26, -17), (54, 0), (26, 17), (-44, 17))).Tilt(90).Up(-29).Above(-24, White).Above(-21, Wood)
            .Print(Navy, Circle(4).At(-22, -31).Row(3, 16))
        + Egg(Red, 40, 15, 16).At(0, -36).Underside(White, Oblong(60, 4)) + Tube(Wood, 3, (0, -18), (0, 56))
        + Cushion(White, 18, Polygon((-5, -8), (-5, 48), (-42, -8))).Turn(-32) + Cushion(Yellow, 18, Polygon((6, -8), (40, -8), (6, 38))).Turn(32)
        + Slab(Red, 4, 0, Polygon((2, 46), (20, 52), (2, 58))) + Slab(Navy, 10, 3, Polygon((-16, -38), (16, -38), (8, -58), (-6, -58)));

    /// <summary>A stepped pyramid of sandstone: its stairs tell it from every side, where a smooth one passes for a wedge of cheese.</summary>
    [Mission("_31_Pyramid", Turn = 15, Tilt = 12)]
    public static Shape Pyramid =>
        Enumerable.Range(1, 6).Aggregate(Turned(Tan, [(0, 0), .. Enumerable.Range(0, 6).SelectMany(i => new[] { (60f - 9 * i, 12f * i), (60f - 9 * i, 12f * i + 12) }),
                (6, 72), (0, 84)])
            .Faceted(4).Fade(Butter, 20, 84), (stone, step) => stone.Band(Tan, 12 * step - 1, 12 * step)).Above(72, Gold).Turn(45)
            .Print(Wood, Joints).Print(Brown, Oblong(13, 20).At(0, 10)).Turn(90).Print(Wood, Joints).Print(Brown, Oblong(13, 20).At(0, 10))
            .Turn(-135).Underside(Wood, Regular(40, 4)).Underside(Gold, Polygon((-24, -17), (24, -17), (0, 21)));

    /// <summary>The joints between the blocks of each step, staggered as a mason lays them.</summary>
    private static Outline[] Joints =>
    [
        .. from step in Enumerable.Range(0, 6) let half = (60 - 9 * step) * 0.7f - 4
           from x in Enumerable.Range(-3, 7).Select(j => j * 14f + step % 2 * 7) where MathF.Abs(x) < half && MathF.Abs(x) > 9
           select Oblong(1.5f, 10).At(x, 12 * step + 6),
    ];

    /// <summary>
    /// Three big maple leaves on one stalk, a red one in front, a golden one behind it turned across it and a coral one lying flat
    /// between them, so that from every side one of them shows its whole outline: with two, a heap stood them on their edges, and
    /// small leaves beside a big one were lost from most sides.
    /// </summary>
    [Mission("_48_Maple_Leaves")]
    public static Shape MapleLeaf =>
        (MapleBlade.Fade(Red, -20, 40).Print(Wine, Veins) + MapleBlade.Fade(Yellow, -20, 50).Print(Orange, Veins).Scale(0.85f).Turn(90).At(0, 4, -44)
            + MapleBlade.Fade(Coral, -20, 50).Print(Wine, Veins).Scale(0.75f).Tilt(-90).Turn(-135).At(-14, -6, -18)
            + Tube(Brown, 5, (0, -14), (0, -40), (6, -54)) + Wire(Brown, 4, (0, -12, -44), (0, -30, -30), (0, -40, -4))).Roll(-14);

    /// <summary>
    /// An orange ridge tent on a green groundsheet, its ends sloping in under a short ridge so that from above, where a heap shows it,
    /// the doorway on each end still shows, with piping along its edges, guy ropes to pegs and a red flag on its ridge.
    /// </summary>
    [Mission("_49_Tent", Turn = -32)]
    public static Shape Tent =>
        (Slab(Orange, TentRidge, 0, Polygon((-44, 0), (44, 0), (0, 62)))
            + Many(2, i => Turned(Orange, (0, 0), (62.2f, 0), (0, 62)).Faceted(4).Turn(45).At(0, 0, (i - 0.5f) * TentRidge)))
            .Band(Red, 0, 5).Band(Butter, 40, 44).Print(Butter, Polygon((-30, 2), (30, 2), (0, 46))).Print(Black, Polygon((-17, 2), (17, 2), (0, 36)))
        + Box(Green, 100, 5, TentRidge + 102, 2.5f).Up(-2.5f).Underside(Orange, Polygon((-30, -40), (30, -40), (0, 30)))
            .Underside(Black, Polygon((-11, -40), (11, -40), (0, -6)))
        + Wire(Wood, 3.5f, (0, 63, -TentRidge / 2 - 6), (0, 63, TentRidge / 2 + 6))
        + Wire(Butter, 2.5f, (-45, 0, TentRidge / 2 + 45), (0, 63, TentRidge / 2), (0, 63, TentRidge / 2), (45, 0, TentRidge / 2 + 45)).BothSides()
        + Wire(Butter, 2.5f, (45, 0, -TentRidge / 2 - 45), (45, 0, TentRidge / 2 + 45)).Pair()
        + Wire(White, 2, (24, 28, 12), (58, 0, 30)).Pair().BothSides()
        + Cone(Brown, 3.5f, 9).At(58, -2, 30).Pair().BothSides()
        + (Tube(Wood, 2.5f, (0, 60), (0, 82)) + Slab(Red, 4, 0, Polygon((2, 68), (22, 75), (2, 82)))).At(0, 0, TentRidge / 2);

    /// <summary>
    /// A range of three rocky peaks side by side, the middle one the tallest, each with a jagged cap of snow and grass at its foot:
    /// it is broad and shallow, so that it mostly lies on its face in a heap and shows the outline a child draws, and no disc of ground
    /// makes a green ring of it. Below, it is printed with its own snowy outline.
    /// </summary>
    [Mission("_62_Mountain", Tilt = 10)]
    public static Shape Mountain =>
        (Peak.Scale(1, 1, 0.6f) + Peak.Scale(0.66f, 0.64f, 0.5f).Roll(8).At(-40, 0, 3) + Peak.Scale(0.62f, 0.56f, 0.46f).Roll(-8).At(40, 0, -3))
            .Underside(White, Polygon((-50, -12), (-32, 10), (-20, -2), (0, 22), (18, 0), (30, 10), (50, -12)));

    /// <summary>The midrib and the four side veins of a maple leaf, from the foot of its stalk out to its five points.</summary>
    private static Outline[] Veins =>
        [Oblong(3, 56).At(0, 22), .. Oblong(3, 40).Roll(-58).At(17, 9).Pair(), .. Oblong(3, 26).Roll(-110).At(11, -8).Pair()];

    private static Shape MapleBlade => Cushion(Orange, 18, Polygon(Mirrored((0, -22), (28, -28), (24, -16), (50, 6), (40, 10),
        (45, 28), (28, 23), (25, 32), (13, 18), (18, 44), (8, 40), (0, 58))));

    private static Shape Valve =>
        Many(5, i => Horn(Violet, (0, 0, 6), (0, 56, 16)).Roll(21 * i - 42)).Fade(Lilac, 30, 70).Scale(1, 1, 0.5f);

    /// <summary>
    /// A smiling sun. Besides the rays round its faces it has rays leaning forwards and backwards above and below, clear of both
    /// faces, so that edge-on it is still a ball of rays and no spiky slab.
    /// </summary>
    private static Shape Sunburst =>
        Egg(Yellow, 32, 32, 28).Eyes(11, 6, 4).Smile(-8, 10).Turn(180).Eyes(11, 6, 4).Smile(-8, 10).Turn(180)
        + Cone(Orange, 12, 26).Scale(1, 1, 0.6f).Up(29).Rosette(10) + Many(4, i => Cone(Orange, 10, 22).Up(26).Tilt(i % 2 == 0 ? 32 : -32).Roll(18 + i / 2 * 180));

    /// <summary>A peak with a wide foot and steepening sides, as no cut stone has, capped with snow that runs down it in tongues.</summary>
    private static Shape Peak =>
        Lathe(Rock, (0, 0), (50, 0), (50, 0), (36, 14), (22, 38), (10, 64), (0, 86)).Ribbed(7, 16).Fade(Slate, 10, 60).Below(12, Green).Above(54, White)
            .PrintAround(White, Polygon((-9, 55), (9, 55), (0, 38)), 9, turn: 20).Underside(Rock, Circle(42));
}
