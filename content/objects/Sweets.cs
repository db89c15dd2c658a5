namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Sweets
{
    /// <summary>
    /// Iced on top and over its rim, and baked bare below: edge-on, pink over golden dough is a donut as everyone draws one, where
    /// a stripe of dough between two iced faces was the stripe of a surfboard.
    /// </summary>
    [Toy(Tilt = -20)]
    public static Shape PinkDonut =>
        (Torus(Pink, RingRadius, RingThickness).Below(-9, Tan).Tilt(90) + Sprinkles([White, Yellow, Sky])).Roll(10);

    /// <summary>
    /// Iced all round, as chocolate over a band of dough is an eclair edge-on, with sprinkles over its rim as well as its faces:
    /// edge-on, a ring bare of them round its rim is an eclair or a sausage, and one speckled all over is a donut.
    /// </summary>
    [Toy(Tilt = -20)]
    public static Shape ChocolateDonut =>
        (Torus(Brown, RingRadius, RingThickness).Tilt(90) + Sprinkles([Yellow, Pink, White, Sky]).BothSides()
            + Many(10, i => Box(new[] { Pink, White, Yellow, Sky }[i % 4], 12, 5, 5).Turn(i % 2 == 0 ? 35 : -35)
                .At(0, RingRadius + RingThickness, 6 - i % 2 * 12).Roll(36 * i + 8))).Roll(10);

    /// <summary>
    /// A narrow foot to its fluted case and a wide frosting over it: from below, a broad case with a white foot is a donut. The foot
    /// is printed, so that from below its ribs do not fan out bare like a shell's.
    /// </summary>
    public static Shape Cupcake =>
        Turned(Sky, (0, -48), (23, -48), (38, -4), (0, -4)).Ribbed(9).Underside(Blue, Circle(21)).Underside(White, Heart(9))
        + Torus(Cream, 28, 14).PrintAround(Red, Oblong(8, 3).Roll(30).At(0, 5), 7)
            .PrintAround(Yellow, Oblong(8, 3).Roll(-40).At(0, -2), 7, turn: 25).Up(2) + Torus(Blush, 17, 13).Up(19)
        + Ball(Cream, 15).Up(31) + Ball(Red, 11).Up(51);

    [Toy(Size = "large")]
    public static Shape IceCream =>
        (Turned(Tan, (0, -66), (27, 0), (0, 0)).Stripes(Wood, -48, 5, 4, slant: 25) + Torus(Mint, 23, 9).Up(2) + Ball(Mint, 27).Up(14)
            + Ball(Pink, 22).Up(42) + Ball(Red, 8).Up(68)).Roll(-18);

    /// <summary>
    /// A swirled lens on a long thin stick, with a bow at its neck: edge-on a flat swirl on a stick is an ice lolly, and a thin
    /// lens, its stick out of sight, a surfboard. Its lens is fat, as a boiled sweet is.
    /// </summary>
    public static Shape Lollipop =>
        (Egg(White, 37, 37, 24).Print(Pink, SwirlStripe) + Tube(Cream, 4.5f, (0, -34), (0, -92)) + Bow(Sky, 30).At(0, -44)).Turn(58).Roll(50);

    /// <summary>A stripe that winds twice from the rim to the middle.</summary>
    private static Outline SwirlStripe => Curve([
        .. Enumerable.Range(0, 25).Select(i => SwirlPoint(i / 24f, 5.5f)),
        .. Enumerable.Range(0, 25).Select(i => SwirlPoint(1 - i / 24f, -5.5f)),
    ]);

    private static (float X, float Y) SwirlPoint(float along, float offset)
    {
        var (angle, reach) = (along * 2 * MathF.Tau, 33 - along * 29 + offset * (1 - along * 0.6f));
        return (reach * MathF.Cos(angle), reach * MathF.Sin(angle));
    }

    public static Shape IceLolly =>
        (Slab(Orange, 22, 7, Curve(Mirrored((19, -28), (19, -28), (18, 30), (9, 46)))).Above(26, Red).Below(-8, Yellow)
            + Box(Tan, 14, 40, 7, 3).Up(-48)).Roll(-22);

    [Toy(Size = "tiny")]
    public static Shape WrappedSweet =>
        (Egg(Violet, 26, 32, 26).Stripes(White, -18, 7, 3, slant: 20) + Twist + Twist.Roll(180)).Roll(-65);

    /// <summary>Chips on its rim too, and chunks that stand out of both faces: edge-on a plain tan disc passes for a loaf or a bun.</summary>
    [Toy(Size = "tiny")]
    public static Shape Cookie =>
        (Cushion(Tan, 26, Circle(48))
            .Print(Brown, [Regular(9, 5).At(2, 2), .. Regular(8, 5).At(6, 31).Rosette(3), .. Regular(7, 4).At(22, 14).Rosette(3)])
            .Tilt(90).PrintAround(Brown, Regular(6, 5), 7, turn: 20).Tilt(-90)
        + (Box(Brown, 10, 9, 8).Roll(20).At(-14, -8, 11) + Box(Brown, 9, 8, 8).Roll(60).At(12, -18, 10)
            + Box(Brown, 9, 9, 8).Roll(-15).At(-4, 20, 11)).BothSides().Roll(30))
        .Tilt(-43).Turn(44);

    /// <summary>Walking, an arm and a leg forward on each side: edge-on a flat man is a stick, a striding one is still a man.</summary>
    public static Shape GingerbreadMan =>
        ((Egg(Wood, 23, 22, 14).Print(White, Circle(4).At(8, 5).Pair()).Smile(-6, 9).Up(42)
            + Egg(Wood, 25, 32, 15).Print(Red, Circle(5).Row(2, 0, -14)) + (GingerArm + GingerLeg).Turn(180) + GingerArm + GingerLeg)
        .Print(White, [.. Oblong(4, 26).At(38, 16).Pair(), .. Oblong(28, 4).Roll(26).At(22, -42).Pair()]) + Bow(Green, 14).At(0, 20, 12)).Tilt(-43).Turn(44);

    private static Shape GingerArm => Wire(Wood, 11, (10, 10, 0), (26, 14, 6), (40, 18, 16));

    private static Shape GingerLeg => Wire(Wood, 12, (8, -18, 0), (16, -32, -6), (24, -46, -16));

    [Toy(Turn = -12, Tilt = 28)]
    public static Shape CakeSlice =>
        Slab(Brown, 48, 3, Polygon((-52, -22), (44, -22), (40, 10), (28, 38))).Tilt(-90).Band(Cream, -8, 2).Above(13, Pink)
        + Ball(White, 11).At(30, 27, 8).Row(2, -5, 0, -28) + Ball(Red, 11).At(6, 33, 2);

    /// <summary>Baked dark and salted on its outer sides too: edge-on, a pale knot without salt is a twisted loaf.</summary>
    [Toy(Turn = 0, Tilt = 8)]
    public static Shape Pretzel =>
        Wire(Wood, 9, (-30, -30, 9), (0, 2, 7), (16, 32, 0), (38, 32, 0), (49, 2, 0), (32, -28, 0), (0, -38, 0), (-32, -28, 0), (-49, 2, 0),
            (-38, 32, 0), (-16, 32, 0), (0, 2, -7), (30, -30, -9))
                .Fade(Brown, 60, -60).Print(White, [.. Regular(4, 4).At(48, -4).Pair(), .. Regular(4, 4).At(28, 35).Pair()])
                .Tilt(90).PrintAround(White, Regular(4.5f, 4).At(-6, 2), 6, turn: 10).Tilt(-90);

    /// <summary>
    /// On a small pink saucer, and leaning, so that from below it is still a pudding and not a sushi roll; its caramel
    /// runs down its sides, so that upturned it is no bell. A cherry and mint leaves sit right on the caramel: with a ball of cream
    /// under the cherry it is a cupcake from above. Its sides are smooth and its caramel light: fluted sides were a cupcake's case,
    /// and dark caramel was chocolate.
    /// </summary>
    [Toy(Tilt = 24)]
    public static Shape Pudding =>
        (Lathe(Butter, (40, 0), (31, 42), (22, 50), (0, 51)).Above(34, Wood).PrintAround(Wood, CaramelDrip, 7, turn: 10)
            + Turned(Pink, (0, -6), (36, -6), (48, 4), (0, 1)).Underside(Yellow, Circle(35)).Underside(Wood, Star(28, 22, 7)).Underside(Red, Circle(9))
            + Ball(Red, 11).Up(60) + Tube(Green, 2.5f, (0, 68), (6, 82)) + Leaf(Green, 26, 14).Tilt(-60).Up(52).Ring(2).Turn(60)).Roll(22);

    private static Outline CaramelDrip => Curve(Mirrored((0, 36), (7, 36), (5, 26), (5, 20), (0, 15)));

    /// <summary>Pinched flat, as a wrapper is: end-on, round ribbed ends open out like the petals of a flower.</summary>
    private static Shape Twist => Turned(Lilac, (5, 28), (24, 58), (0, 52)).Ribbed(5, 25).Scale(1, 1, 0.5f);

    private const float RingRadius = 30, RingThickness = 20;

    /// <summary>Little sticks of several colours half sunk into the icing, some near the hole and some near the rim.</summary>
    private static Shape Sprinkles(Paint[] paints) => Many(7, i =>
    {
        var reach = RingRadius - 9 + i % 3 * 9;
        var height = MathF.Sqrt(RingThickness * RingThickness - (reach - RingRadius) * (reach - RingRadius)) + 1;
        return Box(paints[i % paints.Length], 13, 5, 5).Roll(35 + 65 * i).At(0, reach, height).Roll(360f / 7 * i + 12);
    });
}
