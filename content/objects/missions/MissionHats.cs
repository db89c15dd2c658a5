namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class MissionHats
{
    /// <summary>
    /// A tall hat in stars and stripes over an oval brim, hollow, so that lying on its crown it shows the deep navy inside of its
    /// crown and a white lining band at the mouth, where a round brim round a flat dark disc passed for a swim ring.
    /// </summary>
    [Mission("_10_Presidential_Hat")]
    public static Shape TopHat =>
        Turned(White, (26, 0), (31, 66), (0, 66)).Wedges(12, White, Red).Above(65, Navy).Below(22, Navy)
            .Tilt(90).PrintFront(White, Star(7, 3).At(0, 16).Rosette(5)).Tilt(-90)
            .PrintAround(White, Star(8, 4).At(0, 13), 5)
        + Turned(Navy, (0, 57), (27, 57), (23, 2), (24.5f, -1), (29.3f, 64), (0, 64)).Below(12, White)
            .Underside(Black, Circle(18))
        + Turned(Navy, (21, -3), (48, -3), (48, 3), (21, 3), (21, -3)).Underside(White, Star(6, 2.6f).At(0, 38).Rosette(8))
            .Tilt(90).PrintFront(White, Star(5, 2.2f).At(0, 40).Rosette(8)).Tilt(-90).Scale(0.92f, 1, 1.18f);

    [Mission("_11_Builder_Hat", Turn = -40)]
    public static Shape HardHat =>
        Hollow(Dome(Yellow, 40).Scale(1, 1.1f, 1)
                    .Turn(90).Print(White, Circle(10).At(0, 20)).Print(Green, Oblong(12, 4).At(0, 20), Oblong(4, 12).At(0, 20)).Turn(-90)
                + Brim(Yellow, 46).Scale(1, 1, 1.4f).At(0, 0, 15), 36)
                .Underside(Tan, Oblong(60, 8), Oblong(8, 60))
            + Torus(Tan, 30, 3.5f).Up(-4)
            + Ridge(Gold, 6) + Ridge(Yellow, 4).Roll(24) + Ridge(Yellow, 4).Roll(-24) + Disc(Ice, 9, 12, 3).At(0, 20, 41);

    /// <summary>
    /// A jester's cap of three fat floppy points, red, blue and red, printed with gold diamonds, each with a big bell at its tip,
    /// on a gold band: points of red, blue and green with small gold tips passed for a parrot's wings and beak.
    /// </summary>
    [Mission("_17_Clown_Hat")]
    public static Shape JesterHat =>
        Hollow(Cylinder(Gold, 30, 16, 4).PrintAround(Red, Regular(6, 4).Scale(1, 1.4f).At(0, 8), 8).Up(-36), 24)
        + (JesterPoint(Red, (12, -8, 19), (30, 12, 15), (52, 18, 9), (64, 4, 5), (64, -10, 3)) + Bell(64, -18)).Turn(24).Pair()
        + JesterPoint(Blue, (0, -8, 20), (0, 18, 15), (3, 44, 8), (12, 58, 3)) + Bell(15, 64);

    /// <summary>A point of a jester's cap, with gold diamonds on its front and back.</summary>
    private static Shape JesterPoint(Paint paint, params (float X, float Y, float Radius)[] path) =>
        Horn(paint, path).Print(Gold,
            [.. path.Skip(1).Take(2).Select(point => Regular(point.Radius * 0.55f, 4).Scale(1, 1.5f).At(point.X, point.Y))]);

    private static Shape Bell(float x, float y) => Ball(Gold, 9).Print(Black, Oblong(11, 2.5f).At(0, -3)).At(x, y);

    /// <summary>
    /// A round white helmet with a big dark visor framed in orange, a thick blue collar ring and a round ear cap on each side: the
    /// visor wraps far enough round to show from the sides and above, and a big star patch, the collar and the ears tell it from
    /// behind, where a pack and an aerial made a robot's head or a die of it.
    /// </summary>
    [Mission("_19_Astronaut_Hat", Tilt = 8)]
    public static Shape SpaceHelmet =>
        (Ball(White, 44).PrintFront(Orange, Oval(42, 36).At(0, 2)).PrintFront(Navy, Oval(37, 31).At(0, 2))
                .PrintFront(Sky, Oval(10, 6).Roll(30).At(-16, 16), Circle(3.5f).At(-3, 22))
                .Turn(180).PrintFront(Orange, Circle(21).At(0, 8)).PrintFront(Navy, Circle(17).At(0, 8))
                .PrintFront(White, Star(13, 5.5f).At(0, 8)).Turn(180)
            + Torus(Sky, 26, 8).Up(-38)).Underside(Navy, Circle(19))
            .Underside(White, Star(7, 3).At(-6, 5), Star(5, 2.2f).At(8, -5), Circle(2).At(6, 9), Circle(1.6f).At(-8, -8))
        + (Disc(Orange, 13, 12, 3) + Disc(Steel, 7, 18, 2)).Turn(90).At(41, 0).Pair();

    [Mission("_21_Police_Hat", Turn = -26)]
    public static Shape PoliceCap =>
        Hollow((Lathe(Navy, (0, 0), (34, 0), (34, 0), (35, 15), (35, 15), (47, 32), (32, 44), (0, 46)).Tilt(90).PrintFront(Gold, Star(13, 6)).Tilt(-90) + Torus(White, 46.5f, 2.5f).Up(32)
                + Cylinder(White, 35.6f, 4).Wedges(20, White, Black).Up(5) + Cylinder(White, 35.6f, 4).Wedges(20, Black, White).Up(9)
                + Wire(Gold, 2.2f, (-36, 16, 4), (-27, 16, 25), (0, 16, 37), (27, 16, 25), (36, 16, 4)) + Ball(Gold, 4).At(36, 16, 4).Pair()).Tilt(-6)
            + Cylinder(Black, 32, 5, 2).Tilt(14).At(0, 1, 34) + Sparkle(Gold, 15).At(0, 30, 42), 30);

    /// <summary>
    /// A sailor's cap: a navy band with a gold anchor, a puffed white top that overhangs it, a fluffy red pompom and two long blue
    /// ribbons streaming down and back. A flat white top with an anchor on it was a clock's face from above, or a cake with a
    /// cherry; the ribbons stream out past the puff, so that from above they show beside the pompom. In a heap the cap mostly lies
    /// on its top, so a big anchor inside it tells it there, where a bare ring passed for a seat.
    /// </summary>
    [Mission("_32_Sailor_Hat", Tilt = 20)]
    public static Shape SailorHat =>
        Hollow(Cylinder(Navy, 33, 20, 4).Print(Gold, Anchor(0.62f, 0, 10))
            + (Lathe(White, (0, 46), (22, 45), (38, 39), (45, 31), (43, 24), (33, 18), (0, 18))
                + Torus(Navy, 44.5f, 2.5f).Up(29)).Tilt(-8), 28)
            .Underside(Gold, Anchor(1.15f, 0, 2))
        + Many(7, i => Ball(Red, 7).At(i == 0 ? 0 : 6, 49 + (i == 0 ? 4 : 0)).Turn(60 * i)).Tilt(-8)
        + Slab(Blue, 3, 1, Polygon((-6, 0), (6, 0), (9, -58), (0, -48), (-9, -58))).Tilt(34).Roll(-16).At(10, 12, -33).Pair();

    /// <summary>
    /// A graduate's cap: a square board on a round cap, a big gold button in the middle and a thick cord to a fat fringed tassel
    /// that hangs over the edge. From above, a thin cord across the board passed for the arm of a record player.
    /// </summary>
    [Mission("_57_Mortar_Hat", Tilt = 18, Turn = -35)]
    public static Shape MortarBoard =>
        Hollow(Cylinder(Navy, 29, 34, 4) + Box(Navy, 80, 7, 80, 2).Up(36)
            + Dome(Gold, 8).Up(39.5f)
            + Tube(Gold, 3.6f, (0, 42), (32, 42), (46, 37), (48, 24)) + Ball(Gold, 5.5f).At(48, 22)
            + Lathe(Gold, (4, 0), (5.5f, -5), (10, -26), (0, -27)).Ribbed(12, 20).At(48, 20), 26);

    /// <summary>
    /// A cowboy hat: a creased crown in a thick red band studded with gold all round, and a wide brim whose sides sweep up in broad
    /// curls, its edge bound in dark leather. A crown dented into two lobes between narrow pointed curls made the ears and head of
    /// a teddy bear or a horse from behind and above.
    /// </summary>
    [Mission("_61_Cowboy_Hat", Turn = -10)]
    public static Shape CowboyHat =>
        (Lathe(Wood, (29, 0), (27, 30), (22, 44), (8, 47), (0, 43)).Scale(1, 1, 0.78f).Band(Red, 2, 15)
                .PrintAround(Gold, Circle(3.2f).At(0, 8.5f), 6, turn: 30).Print(Gold, Star(8, 3.6f).At(0, 8.5f))
            + (Brim(Wood, 46).Tilt(90).PrintFront(Cream, Stitches).Tilt(-90) + Torus(Brown, 45, 3.4f)
                + Horn(Wood, (22, 0, 4), (48, 5, 4.4f), (60, 24, 3.6f)).Scale(1, 1, 8).Pair()).Scale(1.1f, 1, 0.95f))
            .Underside(Red, Oval(31, 26)).Underside(Black, Oval(25, 20));

    /// <summary>A ring of stitches round a brim, seen from above.</summary>
    private static Outline[] Stitches => [.. Enumerable.Range(0, 16).Select(i => Oblong(3.2f, 8).At(0, 38).Roll(22.5f * i))];

    /// <summary>
    /// A witch's hat: a tall violet cone in an orange band with a gold buckle, its long tip flopping over past the brim, over a
    /// wide brim with stars on both faces. The cone is hollow and darkens inside towards its point, so that lying on its crown the
    /// hat shows a deep pointed crown and its tip beyond the brim, where a round brim round a dark disc passed for a swim ring.
    /// </summary>
    [Mission("_64_Witch_Hat")]
    public static Shape WitchHat =>
        Lathe(Violet, (32, 0), (22, 26), (14, 50), (0, 54)).Below(15, Orange).Print(Gold, Oblong(18, 14).At(0, 8))
            .Print(Plum, Oblong(8, 6).At(0, 8)).PrintAround(Gold, Star(6, 2.6f).At(0, 32), 4, turn: 45)
        + Horn(Violet, (0, 46, 14.5f), (6, 64, 10), (26, 78, 6.5f), (52, 74, 4.2f), (68, 56, 2.8f))
            .Print(Gold, Star(4.5f, 2).At(24, 76))
        + Turned(Plum, (0, 38), (6, 38), (15, 20), (24, 1), (27, -1), (17, 25), (10, 46), (0, 46)).Fade(Black, 4, 34)
        + Turned(Plum, (26, -3), (54, -3), (54, 3), (26, 3), (26, -3)).Underside(Gold, Brimstars)
            .Tilt(90).PrintFront(Gold, Brimstars).Tilt(-90);

    private static Outline[] Brimstars => Star(7, 3).At(0, 45).Rosette(7);

    /// <summary>An anchor of a size, for a sailor's cap, its middle at a point.</summary>
    private static Outline[] Anchor(float size, float x, float y) =>
    [
        .. new[] { Oblong(5, 26), Oblong(18, 4).At(0, 8), Circle(4).At(0, 14),
            Polygon(Mirrored((0, -14), (11, -9), (15, -1), (12, -2), (9, -6), (0, -10))) }
            .Select(part => part.Scale(size, size).At(x, y)),
    ];

    /// <summary>A rib over a hard hat from front to back, which a bell has not.</summary>
    private static Shape Ridge(Paint paint, float radius) => Tube(paint, radius, (-38, 6), (-27, 31), (0, 43), (27, 31), (38, 6)).Turn(90);

    /// <summary>Darkens the opening for the head, which is what tells a hat that is seen from below.</summary>
    private static Shape Hollow(Shape hat, float radius) => hat.Underside(Black, Circle(radius));

    private static Shape Brim(Paint paint, float radius) => Cylinder(paint, radius, 6, 2.5f).Up(-3);
}
