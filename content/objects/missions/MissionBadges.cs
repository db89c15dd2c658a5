namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class MissionBadges
{
    [Mission("_6_Badge")]
    public static Shape StarMedal => Medal(Gold, Red) + Cushion(White, 8, Star(19, 8)).At(0, 0, 12).BothSides();

    /// <summary>The boss is gold with a navy face: a navy disc through the star striped it like a bee edge-on.</summary>
    [Mission("_22_Badge")]
    public static Shape SheriffStar =>
        Cushion(Gold, 34, Star(48, 27, 6)) + Ball(Gold, 7).Up(48).Rosette(6) + Disc(Gold, 18, 40, 3).Print(Navy, Circle(16))
        + Cushion(White, 6, Star(12, 5)).At(0, 0, 21).BothSides();

    /// <summary>
    /// The tails hang down together, as a prize rosette's do, and a card closes the back: tails splayed to both sides made wings or
    /// a sweet's twisted wrapper of it, and the open ring of pleats from behind a flower. The card wears the gold first-place
    /// centre too, since a plain round card inside the pleats still read from behind as the heart of a blue flower.
    /// </summary>
    [Mission("_24_Badge")]
    public static Shape PrizeRosette =>
        Egg(Blue, 12, 15, 12).Up(26).Tilt(-24).Rosette(10)
        + Disc(Gold, 23, 24, 8).Print(Navy, Polygon((-3, -13), (5, -13), (5, 13), (-2, 13), (-9, 6), (-3, 6)))
        + Disc(Navy, 30, 4, 2).Print(Gold, Circle(22)).Print(Navy, Polygon((-2, -13), (4, -13), (4, 13), (-1, 13), (-7, 6), (-2, 6)))
            .At(0, 0, -18)
        + Ribbon(Sky).Roll(192).Turn(28).Tilt(12).At(0, 0, -8).Pair();

    [Mission("_33_Badge")]
    public static Shape ShieldBadge =>
        Slab(Gold, 24, 7, Shield) + Slab(Pine, 28, 0, Shield.Scale(0.84f, 0.84f)) + Cushion(Pine, 44, Shield.Scale(0.8f, 0.8f))
        + Slab(White, 50, 3, Polygon((-25, 5), (-6, -22), (26, 15), (17, 24), (-6, 1), (-15, 13)))
        + Many(7, i => Ball(Gold, 5).At(new[] { 0, 17, 33, 33, 31, 20, 0 }[i], new[] { 39, 32, 28, 4, -14, -30, -40 }[i], 12))
            .Pair().BothSides();

    [Mission("_44_Badge")]
    public static Shape WingedBadge =>
        Disc(Gold, 28, 18, 4).Print(Red, Circle(21)).Print(White, Star(16, 7))
        + Many(3, i => Feather(46 - 7 * i, 19).Roll(-50 - 28 * i).At(20, 6 - 6 * i)).Turn(-24).Pair();

    /// <summary>A plump white feather of a wing, thick enough to show when the badge is seen edge-on.</summary>
    private static Shape Feather(float length, float width) =>
        Cushion(White, 13, Curve(Mirrored((0, -length / 2), (width / 2, -length / 12), (0, length / 2)))).Up(length / 2);

    /// <summary>
    /// A thick gold heart with a pink face, and little pink hearts on its edges, hung by a ring from a ribbon folded to a point
    /// under a gold pin bar, as a medal is worn on the chest: a pair of tails spread to both sides of the heart made wings, or a
    /// sweet's wrapper, of them.
    /// </summary>
    [Mission("_47_Badge")]
    public static Shape HeartMedal =>
        Slab(Gold, 34, 8, Heart(44)).PrintAround(Pink, Heart(9).At(0, -12), 2, turn: 90).Up(-20)
        + Slab(Pink, 38, 3, Heart(31)).Print(White, Oval(6, 8).Roll(30).At(-10, 5)).Up(-18)
        + Hoop(Gold, 8, 3.5f).Up(22)
        + (Slab(Violet, 8, 1, Polygon((-19, 15), (0, 0), (19, 15), (19, 52), (-19, 52))).Print(White, Oblong(8, 60).At(0, 30))
            + Box(Gold, 46, 11, 13, 4).Up(55)).Tilt(-30).Up(27);

    private static Outline Shield => Curve(Mirrored((0, -48), (30, -20), (38, 32), (38, 32), (18, 36), (0, 46)));

    private static Shape Ribbon(Paint paint) =>
        Slab(paint, 8, 0, Polygon((-12, 10), (12, 10), (12, 72), (0, 63), (-12, 72))).Print(White, Oblong(6, 52).At(0, 36));

    /// <summary>
    /// A round medal with a toothed rim on a forked ribbon: a smooth disc tipped on its ribbon passed for a balloon on its string.
    /// The shine falls on the metal alone, so that the ribbon keeps its colour.
    /// </summary>
    private static Shape Medal(Paint metal, Paint ribbon, Paint? shine = null)
    {
        var disc = Disc(metal, 26, 22) + Slab(metal, 12, 2, Star(34, 28, 16));
        return (shine is { } light ? disc.Fade(light, -10, 30) : disc) + Ribbon(ribbon).Roll(-16).Turn(-24).Tilt(-38).Pair();
    }
}
