namespace Gleamhollow.Toys.Recipes;

/// <summary>Objects that help, all set in gold. Those that act in threes are blue tokens, like their buttons.</summary>
[Toys]
internal static class Boosters
{
    /// <summary>Where the trail hangs while the streak gift throws the object.</summary>
    public const string Trail = "trail";

    /// <summary>
    /// The bolt is set aslant through the coin, so that it stands proud of both faces and edge-on still shows its zigzag: a flat
    /// bolt seen edge-on was a bar across a bar, a harmonica. Its coin has a ring and sparks printed on both faces: a plain glossy
    /// face behind an aslant bolt was a planet with its ring.
    /// </summary>
    [Toy(Type = "booster")]
    public static Shape Lightning =>
        (Token(Violet).Print(Butter, Circle(35)).Print(Violet, Circle(31)).Print(Butter, Star(6, 3, 4).At(0, 24).Rosette(4))
            + Slab(Yellow, 20, 6, Bolt).Scale(1.9f, 1.15f, 1).Turn(40).Scale(0.8f, 1, 1)).Mark(Trail);

    /// <summary>
    /// A stopwatch with a green plus: the alarm clock among the toys is red, with two bells and feet. It hangs from a ring, and its
    /// plus is a flat badge: a deep one, seen edge-on, made it a water gun.
    /// </summary>
    [Toy(Type = "booster")]
    public static Shape ExtraTime =>
        (Token(White).Print(Green, Circle(4).At(0, 34).Rosette(4)) + Box(Plum, 7, 30, 28, 2).Up(12)
            + Box(Plum, 7, 24, 28, 2).Up(10).Roll(-115) + Disc(Green, 6, 32)
            + Cylinder(Gold, 8, 14).Up(43) + Box(Gold, 26, 11, 20, 4).Up(60) + Hoop(Gold, 11, 4).Up(74)
            + (Disc(Green, 20, 18, 4) + Slab(White, 24, 2, Plus)).At(33, -33)).Mark(Trail);

    /// <summary>A crystal ball held by a gold ring on a low, wide foot: on a tall narrow stand it passed for a potion bottle.</summary>
    [Toy(Type = "booster")]
    public static Shape MagicBall =>
        (Ball(Violet, 42).Fade(Pink, -10, 50).PrintAround(White, Star(20, 9), 3, turn: -15)
            .PrintAround(Butter, Star(9, 3, 4).At(0, 22), 3, turn: 40)
            + Torus(Gold, 31, 5).Up(-28)
            + Lathe(Gold, (0, -54), (46, -54), (46, -54), (42, -46), (26, -40), (30, -30), (30, -30), (0, -30)).Underside(Violet, Star(30, 13)))
        .Mark(Trail);

    [Toy(Type = "special2")]
    public static Shape Magnet =>
        Token(Blue) + Tube(Red, 11, (-20, 24), (-20, 0), (-14, -16), (0, -22), (14, -16), (20, 0), (20, 24))
            .Above(14, White).Scale(1.25f, 1.25f, 1.6f).Up(-3);

    /// <summary>Its arrowhead is broad and reaches out past the coin's rim, so that edge-on its point still shows. The head is
    /// rounded, for a deep square block of a head, seen edge-on, made it a backpack or a box; a ring printed on the coin's faces
    /// keeps it a coin and no ball or helmet.</summary>
    [Toy(Type = "special2")]
    public static Shape Undo =>
        Token(Blue).Print(Sky, Circle(35)).Print(Blue, Circle(31))
        + (Tube(Orange, 8, (-12, 12), (12, 10), (26, -6), (18, -24), (0, -28)).Scale(1, 1, 2.4f)
            + Cushion(Orange, 30, Polygon((-48, 12), (-10, -16), (-10, 40)))).Scale(1.15f, 1.15f, 1).At(3, 3);

    /// <summary>A desk fan as on its button: blades alone would read as a flower, so three broad ones turn inside a round guard
    /// on a stand. Bars across the guard made it a slice of lime. Its motor stands out behind, so that edge-on it is no bar.</summary>
    [Toy(Type = "special2")]
    public static Shape Fan =>
        (Token(Blue) + (Slab(White, 26, 2, Curve((0, 2), (-7, 10), (-8, 20), (2, 24), (12, 17))).Rosette(3).Up(8)
            + Hoop(Green, 27, 4).Scale(1, 1, 4).Up(8) + Box(Green, 8, 14, 30, 2).Up(-24)
            + Slab(Green, 30, 3, Oval(17, 5)).Up(-34) + Disc(Gold, 7, 38, 3).Up(8) + Egg(Green, 13, 13, 12).At(0, 8, -24)).Scale(1.12f, 1.12f, 1).Up(1)).Mark(Trail);

    [Toy(Type = "special2")]
    public static Shape FreezeTime =>
        Token(Blue) + (Box(Ice, 7, 38, 30, 2).Up(19) + Slab(White, 30, 2, Polygon(Mirrored((0, 15), (14, 27), (10, 32), (0, 23)))))
            .Rosette(6).Scale(1.12f, 1.12f, 1);

    [Prop]
    public static Shape MagicBallProp =>
        (Lathe(Violet, (0, -130), (92, -92), (130, 0), (130, 0), (118, 0), (118, 0), (84, -84), (0, -118))
            .PrintAround(Butter, Star(26, 12).At(0, -48), 6) + Torus(Gold, 126, 10) + BallStand.Scale(2.4f).Up(-36)).Tilt(90)
        .Mark("top", y: 130, part: BallLid.Tilt(90).Up(-130));

    private static Outline Plus =>
        Polygon((-4, -13), (4, -13), (4, -4), (13, -4), (13, 4), (4, 4), (4, 13), (-4, 13), (-4, 4), (-13, 4), (-13, -4), (-4, -4));

    private static Outline Bolt => Polygon((16, 48), (-26, -6), (-4, -6), (-16, -48), (26, 10), (4, 10));

    private static Shape BallStand => Lathe(Gold, (0, -56), (36, -56), (36, -56), (34, -48), (24, -40), (32, -28), (32, -28), (0, -28));

    private static Shape BallLid =>
        Dome(Violet, 130).Fade(Pink, 0, 150).PrintAround(White, Star(30, 13), 5, elevation: 38)
            .Underside(Gold, Circle(122)).Underside(Plum, Circle(108)).Underside(Butter, Star(70, 32)) + Ball(Gold, 18).Up(136);

    /// <summary>
    /// A coin that bulges to a thin gold rim and sits behind its sign. The sign is thicker than the coin and reaches past its rim, so
    /// that it shows on the back too. A straight edge between two gold hoops made the coin a drum or a harmonica when seen edge-on.
    /// </summary>
    private static Shape Token(Paint face) => Lathe(face, (0, -11), (28, -9), (40, -3), (40, 3), (28, 9), (0, 11)).Tilt(90) + Hoop(Gold, 40, 4);
}
