namespace Gleamhollow.Toys.Recipes;

/// <summary>
/// Objects that help. The boosters are set in gold. Those that act in threes are the signs of their buttons, big and whole, in
/// their buttons' colours: set on a coin, each was seen aslant in a heap as a planet, a frisbee, a saucer or a sneaker.
/// </summary>
[Toys]
internal static class Boosters
{
    /// <summary>Where the trail hangs while the streak gift throws the object.</summary>
    public const string Trail = "trail";

    /// <summary>
    /// A fat bolt and nothing else, set in gold: a coin behind it, seen aslant, was a ringed planet. Thin for its size, it lies flat
    /// in a heap, so that from above its zigzag shows. Its two strokes are bent back a little from its waist: flat, it stood on its
    /// edge between others and showed a plain yellow bar.
    /// </summary>
    [Toy(Type = "booster")]
    public static Shape Lightning =>
        ((Slab(Gold, 10, 3, BoltTop.Scale(1.08f, 1.06f)) + Slab(Yellow, 16, 5, BoltTop).Print(Butter, BoltGleam)).Up(-3).Tilt(-14).Up(3)
            + (Slab(Gold, 10, 3, BoltFoot.Scale(1.08f, 1.06f)) + Slab(Yellow, 16, 5, BoltFoot)).Up(-3).Tilt(14).Up(3)).Mark(Trail);

    /// <summary>
    /// A stopwatch with a green plus: the alarm clock among the toys is red, with two bells and feet. Its case is a deep gold puck,
    /// with a crown, a ring and two pushers on top, so that edge-on it is still a watch: a thin face on a coin, edge-on, was a dart.
    /// It has a face on both sides, for a plain back is a gold coin. Its plus is a flat badge: a deep one, seen edge-on, made it a
    /// water gun.
    /// </summary>
    [Toy(Type = "booster")]
    public static Shape ExtraTime =>
        (Lathe(Gold, (0, -12), (36, -12), (42, -8), (44, 0), (42, 8), (36, 12), (0, 12)).Tilt(90)
            + (Disc(White, 36, 6).At(0, 0, 11).Print(Green, Circle(4).At(0, 29).Rosette(4))
                .Print(Plum, [.. Circle(2.5f).At(0, 29).Roll(30).Rosette(4), .. Circle(2.5f).At(0, 29).Roll(60).Rosette(4)])
            + (Box(Plum, 7, 28, 4, 2).Up(11) + Box(Plum, 7, 22, 4, 2).Up(9).Roll(-115) + Disc(Green, 6, 6)).At(0, 0, 16)).BothSides()
            + Cylinder(Gold, 8, 12).Up(41) + Box(Gold, 24, 11, 18, 4).Up(57) + Hoop(Gold, 11, 4.5f).Up(71)
            + Cylinder(Gold, 5, 12).Up(40).Roll(38).Pair()
            + (Disc(Green, 19, 30, 5) + Slab(White, 34, 2, Plus)).At(34, -34)).Mark(Trail);

    /// <summary>A crystal ball held by a gold ring on a low, wide foot: on a tall narrow stand it passed for a potion bottle.</summary>
    [Toy(Type = "booster")]
    public static Shape MagicBall =>
        (Ball(Violet, 42).Fade(Pink, -10, 50).PrintAround(White, Star(20, 9), 3, turn: -15)
            .PrintAround(Butter, Star(9, 3, 4).At(0, 22), 3, turn: 40)
            + Torus(Gold, 31, 5).Up(-28)
            + Lathe(Gold, (0, -54), (46, -54), (46, -54), (42, -46), (26, -40), (30, -30), (30, -30), (0, -30)).Underside(Violet, Star(30, 13)))
        .Mark(Trail);

    /// <summary>A fat horseshoe magnet, red with white poles, and no coin behind it: seen aslant, the coin and the magnet lying
    /// across it made a sneaker or a skateboard. Its legs are square, not round: round, a leg seen from the side was a pill.</summary>
    [Toy(Type = "special2")]
    public static Shape Magnet =>
        Slab(Red, 22, 7, Polygon([.. Arc(36, 180, 360), (36, 40), (14, 40), .. Arc(14, 360, 180), (-14, 40), (-36, 40)]))
            .Above(20, White).Up(-8);

    /// <summary>A fat orange arrow that curls back on itself, rimmed in the blue of its button, and no coin behind it: seen aslant,
    /// the coin was a frisbee or a swim ring, and edge-on a sneaker. Flat enough to lie on its face in a heap, so that from above
    /// its hook and broad head show.</summary>
    [Toy(Type = "special2")]
    public static Shape Undo =>
        ArrowBack(Blue, 17, 0.5f, 1.22f) + ArrowBack(Orange, 12, 0.85f, 1).Print(Butter, Circle(3).At(-28, 14));

    /// <summary>A desk fan as on its button: three broad white blades, pitched as a fan's are, so that from its top or side they
    /// still show their faces, turn in an open green guard in front of a blue domed back, on a neck and a foot. Blades alone read as
    /// a flower, bars across the guard as a slice of lime; a deep guard round a coin hid the blades from above and made it a
    /// flying saucer.</summary>
    [Toy(Type = "special2")]
    public static Shape Fan =>
        ((Slab(White, 5, 2, FanBlade).Print(Sky, Circle(4).At(1, 22)).Turn(-28).Rosette(3)
                + Ball(Gold, 9).Scale(1, 1, 0.8f).At(0, 0, 3)).At(0, 0, 6)
            + Hoop(Green, 35, 4.5f).At(0, 0, 10) + Hoop(Green, 35, 3.5f).At(0, 0, -4)
            + Many(4, i => Box(Green, 4, 4, 16).At(0, 35, 3).Roll(45 + 90 * i))
            + Dome(Blue, 33).Tilt(-90).Scale(1, 1, 0.4f).At(0, 0, -4).Print(White, BackVents) + Egg(Sky, 14, 14, 11).At(0, 0, -17)
            + Box(Green, 12, 24, 12, 3).At(0, -42, -12) + Slab(Green, 8, 3, Oval(24, 16)).Tilt(90).At(0, -55, -8)
                .Underside(White, [.. Enumerable.Range(0, 3).Select(i => FanBlade.Scale(0.45f, 0.45f).Roll(120 * i).At(0, 8))])).Mark(Trail);

    /// <summary>A fat sky-blue snowflake with branched arms, white tips and a white heart, and no coin behind it: the lace of thin
    /// arms on a coin, seen aslant in a heap, was a tiara, a tutu or a wreath.</summary>
    [Toy(Type = "special2")]
    public static Shape FreezeTime =>
        (Box(Sky, 12, 46, 16, 5).Up(24) + Slab(Sky, 12, 3, Polygon(Mirrored((0, 24), (15, 36), (11, 41), (0, 32)))) + Ball(White, 8).Up(48))
            .Rosette(6) + Slab(White, 20, 4, Regular(14, 6)).Print(Ice, Star(9, 4, 6)).Roll(30);

    [Prop]
    public static Shape MagicBallProp =>
        (Lathe(Violet, (0, -130), (92, -92), (130, 0), (130, 0), (118, 0), (118, 0), (84, -84), (0, -118))
            .PrintAround(Butter, Star(26, 12).At(0, -48), 6) + Torus(Gold, 126, 10) + BallStand.Scale(2.4f).Up(-36)).Tilt(90)
        .Mark("top", y: 130, part: BallLid.Tilt(90).Up(-130));

    /// <summary>Points on a half circle below the origin, from one angle to another in degrees, for a horseshoe's bend.</summary>
    private static IEnumerable<(float X, float Y)> Arc(float radius, float from, float to) => Enumerable.Range(0, 13)
        .Select(i => float.DegreesToRadians(from + (to - from) * i / 12))
        .Select(angle => (radius * MathF.Cos(angle), radius * MathF.Sin(angle)));

    /// <summary>The undo arrow: a shaft that curls round to the right and back, under a broad head that points left. The head is a
    /// flattened cone, so that from any side it is still a point: a flat one, seen aslant from behind, made the arrow a figure 5.</summary>
    private static Shape ArrowBack(Paint paint, float radius, float flatness, float grow) =>
        (Tube(paint, radius, (-12, 16), (12, 16), (30, 2), (30, -18), (16, -32)).Scale(1, 1, flatness)
            + Cone(paint, 28 * grow, 40 * grow).Roll(90).Scale(1, 1, 0.6f * flatness / 0.85f).At(-14 + 4 * grow, 16))
        .At(10, 0);

    private static Outline FanBlade => Curve((0, 3), (-10, 12), (-12, 26), (2, 32), (16, 22));

    /// <summary>Slots round the back of the fan, so that from behind it is no plain blue disc.</summary>
    private static Outline[] BackVents => [.. Enumerable.Range(0, 12).Select(i => Oblong(5, 12).At(0, 25).Roll(30 * i))];

    private static Outline Plus =>
        Polygon((-4, -13), (4, -13), (4, -4), (13, -4), (13, 4), (4, 4), (4, 13), (-4, 13), (-4, 4), (-13, 4), (-13, -4), (-4, -4));

    private static Outline BoltTop => Polygon((-6, 50), (24, 50), (6, 12), (-4, -6), (-26, -6));

    private static Outline BoltFoot => Polygon((6, 12), (28, 12), (-16, -50), (-4, -6));

    /// <summary>A gleam down the bolt's upper stroke, so that its flat faces are no plain yellow.</summary>
    private static Outline BoltGleam => Polygon((0, 42), (10, 42), (-6, 4), (-14, 4));

    private static Shape BallStand => Lathe(Gold, (0, -56), (36, -56), (36, -56), (34, -48), (24, -40), (32, -28), (32, -28), (0, -28));

    private static Shape BallLid =>
        Dome(Violet, 130).Fade(Pink, 0, 150).PrintAround(White, Star(30, 13), 5, elevation: 38)
            .Underside(Gold, Circle(122)).Underside(Plum, Circle(108)).Underside(Butter, Star(70, 32)) + Ball(Gold, 18).Up(136);
}
