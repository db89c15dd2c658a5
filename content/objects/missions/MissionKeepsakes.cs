namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class MissionKeepsakes
{
    private const float AshtraySide = 96, AshtrayWall = 14, AshtrayHeight = 26;

    // A glossy lilac glaze that no other toy wears, and the greys of ash, which only the ashtray holds.
    private static readonly Paint Glaze = Lilac with { Gloss = 1 };
    private static readonly Paint Ash = new(0xC8C3D8, "white", Gloss: 0.1f);
    private static readonly Paint Soot = new(0x6E6880, "dark", Gloss: 0.1f);

    [Mission("_1_Bauble")]
    public static Shape Bauble =>
        (Ball(Red, 40).Band(Gold, 16, 21).Band(Gold, -21, -16).PrintAround(White, Star(12, 5), 5) + Cylinder(Gold, 11, 13).Up(37)
            + Hoop(Gold, 8, 2.5f).Up(55)).Roll(-16);

    /// <summary>
    /// A party popper just pulled: a striped gold cone with its string and ring below, and a big burst of bright confetti and curly
    /// streamers fanning out of its mouth, which tells it from every side where a cone alone was a party horn or a glass.
    /// </summary>
    [Mission("_2_Confetti")]
    public static Shape PartyPopper =>
        (Turned(Gold, (0, -44), (25, 10), (0, 6)).Wedges(10, Gold, Violet).Band(Gold, 2, 10)
            + Wire(Pink, 4.5f, (0, 8, 0), (8, 24, 4), (-6, 38, 8), (6, 54, 2), (-2, 68, -4))
            + Wire(Sky, 4.5f, (-8, 8, 0), (-20, 22, -6), (-30, 38, 2), (-46, 40, 8)) + Wire(Lime, 4.5f, (8, 8, 0), (22, 20, 6), (32, 36, -4), (48, 36, 0))
            + Many(14, ConfettiPiece)
            + Tube(White, 3, (0, -40), (8, -52), (2, -62)) + Hoop(Red, 11, 4).Up(-75)).Roll(-38);

    /// <summary>One fleck of the popper's burst, spread over a fan above its mouth, by turns a square, a round and a star.</summary>
    private static Shape ConfettiPiece(int i)
    {
        Paint[] colours = [Red, Sky, Yellow, Pink, Lime, Violet, Orange, White];
        var (spread, around, reach) = (float.DegreesToRadians(55) * MathF.Sqrt((i + 0.5f) / 14), i * 2.4f, 28 + 9 * (i * 7 % 5));
        var piece = (i % 3) switch
        {
            0 => Box(colours[i % 8], 18, 18, 6, 2),
            1 => Cushion(colours[i % 8], 6, Circle(10)),
            _ => Cushion(colours[i % 8], 6, Star(14, 7)),
        };
        return piece.Tilt(37 * i).Roll(53 * i)
            .At(reach * MathF.Sin(spread) * MathF.Cos(around), 10 + reach * MathF.Cos(spread), reach * MathF.Sin(spread) * MathF.Sin(around));
    }

    [Mission("_4_Ball")]
    public static Shape TennisBall =>
        (Ball(Lime, 46) + Torus(White, 37, 3.5f).Up(25).Tilt(14).Rosette(2)).Roll(-55);

    [Mission("_12_Clown", Tilt = 6)]
    public static Shape Clown =>
        Ball(Cream, 34).PrintFront(Sky, Oval(8, 12).At(13, 10).Pair()).Eyes(13, 9, 3.5f).Smile(-14, 15) + Ball(Red, 9).At(0, -2, 34)
        + (Ball(Orange, 15).At(35, 16) + Ball(Orange, 12).At(39, -2)).Pair()
        + Many(7, i => Ball(Orange, 13 - i % 2 * 2).At(0, i % 2 == 0 ? 12 : -2, -32).Turn(-66 + 22 * i))
        + Cone(Violet, 20, 38).PrintAround(Yellow, Circle(4).At(0, 12), 4).Up(28) + Ball(Yellow, 8).Up(67)
        + Torus(White, 25, 7).Wedges(8, White, Pink).Up(-31) + Bow(Green, 26).At(0, -37, 22)
        + Ball(Yellow, 26).Scale(1, 0.5f, 0.8f).PrintAround(Red, Circle(5).At(0, -4), 5, turn: 36).Up(-42);

    [Mission("_18_Rattle_Bell")]
    public static Shape Rattle =>
        (Ball(Sky, 28).Band(White, -9, 9).PrintAround(Pink, Circle(5), 6).Up(30) + Tube(Butter, 6, (0, 4), (0, -30))
            + Hoop(Pink, 18, 6).Up(-50)
            + Bow(Pink, 18).Up(-4)).Roll(-32);

    [Mission("_20_Pet_Food_Tray", Tilt = 26)]
    public static Shape PetBowl =>
        Turned(Red, (0, 0), (52, 0), (42, 32), (36, 32), (34, 24)).Print(White, [Oblong(22, 6).At(0, 15), .. Circle(4.5f).At(12, 12).Pair(),
            .. Circle(4.5f).At(12, 18).Pair()]).Underside(Wine, Circle(40)).Underside(Red, Circle(36))
            .Underside(White, [Oval(15, 12).At(0, -8), Oval(5.5f, 7).At(-15, 9), Oval(5.5f, 7).At(-5, 17), Oval(5.5f, 7).At(5, 17), Oval(5.5f, 7).At(15, 9)])
            + Dome(Brown, 35).Scale(1, 0.4f, 1).Up(25) + Ball(Wood, 8).At(21, 35).Ring(6)
            + Ball(Wood, 8).Up(41);

    [Mission("_23_Newspaper")]
    public static Shape Newspaper =>
        (Box(White, 72, 12, 90, 2).Stripes(Lilac, -4.6f, 1.2f, 4).Tilt(90).Print(Black, Oblong(56, 12).At(0, 31)).Print(Sky, Oblong(26, 28).At(-15, 4))
            .Print(Slate, [.. Oblong(25, 3.5f).At(16, -7).Row(3, 0, 11), .. Oblong(56, 3.5f).At(0, -36).Row(3, 0, 9)])
            + Box(White, 72, 6, 88).Stripes(Lilac, -1.8f, 1.2f, 2).Tilt(90).Print(Slate, [.. Oblong(26, 3.5f).At(-16, 20).Row(6, 0, -10), .. Oblong(26, 3.5f).At(16, 20).Row(6, 0, -10)])
                .At(36, 0).Turn(-55).At(-36, 0, -9)).Roll(8);

    /// <summary>
    /// A long slim test tube with a round foot and a thick flared lip, half full of bubbling green, with a streak of shine down its
    /// glass on both sides and bubbles rising out of its mouth: a short fat one was a pill or a baby's bottle.
    /// </summary>
    [Mission("_26_Test_Tube")]
    public static Shape TestTube =>
        (Lathe(Ice, (0, -64), (9, -61), (13, -52), (13, -52), (13, 44)).Below(-12, Lime).Band(Butter, -14, -12)
            .Print(White, [Oblong(3.5f, 46).At(-6, 18), Circle(3.5f).At(-3, -40), Circle(2.5f).At(4, -28), Circle(2).At(-4, -20)])
            + Lathe(Ice, (13, 40), (19, 46), (16, 50), (13, 48)) + Ball(Lime, 7).At(-2, 58) + Ball(Lime, 5).At(7, 70)
            + Ball(Lime, 3.5f).At(-1, 80)).Roll(-30);

    /// <summary>
    /// A square glazed ashtray, empty but for a little heap of ash on its sooty floor: a thick wall with a deep round rest cut into
    /// the middle of each side, so that the notches tell it from above, from the side and edge-on, over a wide flat base on four
    /// grey pads: a ring printed below made a picture frame or a frisbee of its underside.
    /// </summary>
    [Mission("_27_Ashtray", Tilt = 40, Turn = 20)]
    public static Shape Ashtray
    {
        get
        {
            var wall = Slab(Glaze, AshtrayWall, 4, NotchedWall(AshtraySide - 8));
            return Box(Glaze, AshtraySide - 16, 8, AshtraySide - 16, 4).Up(4).Underside(Soot, [.. Circle(7).At(28, 28).Pair(), .. Circle(7).At(28, -28).Pair()])
                + Many(4, i => wall.At(0, 0, (AshtraySide - AshtrayWall) / 2).Turn(90 * i))
                + Box(Soot, AshtraySide - 2 * AshtrayWall, 1, AshtraySide - 2 * AshtrayWall).Up(8.2f)
                + Many(9, i => Ball(i % 3 == 1 ? Soot : Ash, 8.5f - 0.55f * i).Scale(1, 0.45f, 1)
                    .At(-4 + (2 + 1.6f * i) * MathF.Cos(i * 2.4f), 9.5f + 0.5f * (9 - i), 3 + (2 + 1.6f * i) * MathF.Sin(i * 2.4f)));
        }
    }

    /// <summary>
    /// A cut ruby set in a gold mount behind it, so that edge-on no gold band rings its middle like a planet's.
    /// </summary>
    [Mission("_29_Heart")]
    public static Shape RubyHeart => Cushion(Red, 60, Heart(50)).Faceted(10).Print(Blush, Oval(10, 6).Roll(35).At(-27, 24))
        + Slab(Gold, 8, 3, Heart(46)).Print(Wine, Heart(32)).At(0, 0, -24);

    /// <summary>
    /// A dumbbell with a long black grip between two stacks of plates, a big one and a small one on each end, so that from along its
    /// bar the plates stand apart and do not merge into one stack like a push pin.
    /// </summary>
    [Mission("_37_Dumbbells")]
    public static Shape Dumbbell =>
        (Cylinder(Steel, 6, 124, 2).Up(-62) + Cylinder(Black, 8, 40, 3).Stripes(Slate, -14, 3, 5).Up(-20)
            + (Cylinder(Blue, 27, 11, 4).Up(24) + Cylinder(Navy, 20, 10, 4).Up(35) + Cylinder(Chrome, 9, 6, 2).Up(45)
                + Cylinder(Chrome, 10, 6, 2).Up(18)).Rosette(2)).Roll(-62);

    [Mission("_38_Soap", Tilt = 32)]
    public static Shape Soap =>
        Box(Pink, 88, 56, 28, 12).Print(Blush, Oval(27, 14)).Tilt(-90) + Ball(Ice, 15).At(-26, 22, -8) + Ball(White, 11).At(-8, 22, -18)
        + Ball(Ice, 10).At(32, 20, -12) + Ball(Ice, 8).At(-16, 44, -14)
        + Ball(Ice, 13).At(24, -20, 10) + Ball(White, 9).At(6, -21, 18) + Ball(Ice, 8).At(-34, -18, 14) + Ball(Ice, 9).At(48, 2, 16)
        + Ball(Ice, 11).At(-48, 4, -4) + Ball(White, 7).At(-46, -10, 8) + Ball(White, 8).At(46, 12, -8);

    /// <summary>
    /// A hanging paper star that glows: five fat red points round a glowing heart and a glowing point towards each face, so that
    /// seen along any of its points it is still a star, with a gold cap and ring to hang it by and a gold tassel below.
    /// </summary>
    [Mission("_41_Star_Lamp")]
    public static Shape StarLantern =>
        Ball(Butter, 22) + Many(5, i => Cone(Red, 18, 46).Up(12).Roll(72 * i))
        + Cone(Yellow, 17, 38).Fade(Butter, 4, 30).Up(12).Tilt(90).BothSides()
        + Cylinder(Gold, 6, 8, 2).Up(54) + Hoop(Gold, 7, 2.5f).Up(68)
        + Tube(Gold, 2, (0, -18), (0, -40)) + Cone(Gold, 8, 16).Up(-54);

    [Mission("_43_Bomb")]
    public static Shape Dynamite =>
        (Cylinder(Red, 14, 80, 3).Band(Black, 16, 24).Band(Black, 56, 64).At(15, -46).Ring(3).Turn(30)
            + Tube(Cream, 3, (0, 32), (2, 48), (14, 54))
            + Cushion(Yellow, 12, Star(14, 6, 7)).At(20, 56)).Roll(-24);

    /// <summary>
    /// A gold ring with a broad band, so that seen along it it is a band and no stick, and a cut diamond held up in four gold claws
    /// over a gold cup, which stand out from every side between the band and the stone.
    /// </summary>
    [Mission("_45_Ring")]
    public static Shape DiamondRing =>
        Hoop(Gold, 30, 8).Scale(1, 1, 1.9f) + Cylinder(Gold, 12, 10, 3).Up(30)
        + Wire(Gold, 3.2f, (10, 34, 0), (24, 52, 0), (20, 60, 0)).Ring(4).Turn(45)
        + Turned(Ice, (0, 34), (25, 54), (15, 66), (0, 66)).Faceted(8).Fade(Sky, 70, 30);

    [Mission("_46_Bible_Book", Turn = -30)]
    public static Shape Book =>
        Box(Cream, 62, 28, 82).Stripes(Tan, -10.5f, 1.5f, 7).Tilt(90).At(1, 0)
        + Box(Wine, 70, 90, 5, 2).Print(Gold, [Oblong(7, 44).At(0, 4), Oblong(30, 7).At(0, 12), .. Oblong(56, 3).At(0, 38).Pair(),
            .. Oblong(3, 76).At(28, 0).Pair()]).At(0, 0, 16).BothSides()
        + Box(Wine, 8, 90, 36, 3).At(-33, 0)
        + Slab(Gold, 2.5f, 0, Polygon((-5, 6), (5, 6), (5, -22), (0, -16), (-5, -22))).Roll(-8).At(14, -44);

    [Mission("_50_Sunglasses", Turn = -22)]
    public static Shape Sunglasses =>
        ((Slab(Pink, 15, 5, Oval(23, 19)) + Cushion(Black, 24, Oval(19, 15)).Print(Sky, Oblong(4, 16).Roll(-30).At(-6, 2))).At(28, 0)
            + Wire(Pink, 5, (51, 8, 0), (52, 8, -44), (50, -6, -60))).Pair() + Tube(Pink, 5.5f, (-7, 6), (0, 9), (7, 6));

    /// <summary>A mailbox on a short thick post with a foot, printed with letters on its sides: on a tall post it was a mallet.</summary>
    [Mission("_51_Mailbox", Turn = -52)]
    public static Shape Mailbox =>
        Slab(Blue, 72, 2, Curve(Mirrored((24, 0), (24, 0), (24, 26), (12, 43)))).Print(White, Oblong(30, 19).At(0, 18))
            .Print(Red, Regular(7, 3).Roll(180).At(0, 21)).Turn(90).Print(White, Oblong(34, 20).At(0, 20))
            .Print(Sky, Polygon((-15, 28), (15, 28), (0, 18))).Turn(-90)
        + Box(Wood, 20, 30, 20, 2).Up(-15) + Box(Wood, 42, 7, 42, 2).Up(-31)
        + Box(Red, 4, 44, 5).At(28, 40, 8) + Box(Red, 4, 15, 22).At(28, 55, -3);

    [Mission("_53_Loudspeaker", Turn = -32)]
    public static Shape Megaphone =>
        ((Lathe(White, (0, -40), (14, -40), (14, -40), (15, -14), (19, 8), (27, 27), (39, 38), (39, 38), (33, 38), (33, 38), (20, 24), (11, 4), (0, 0)).Below(-14, Navy)
            + Torus(Red, 36, 6).Up(38) + Cylinder(Black, 10, 1.5f) + Lathe(Black, (0, -50), (10, -50), (12, -44), (9, -38))).Roll(-90)
            + Tube(Navy, 7, (-22, -12), (-26, -42)) + Box(Red, 6, 12, 8, 2).At(-17, -24)).Roll(12);

    /// <summary>
    /// A round red doll with a big white face, staring eyes and bushy brows, which it wears on both sides: a plain red back read as
    /// an apple or a tomato, and gold at its ends as a paper lantern.
    /// </summary>
    [Mission("_56_Daruma_Doll", Tilt = 6)]
    public static Shape Daruma =>
        DarumaFace(DarumaFace(Lathe(Red, (0, -44), (34, -42), (46, -18), (43, 10), (31, 34), (15, 46), (0, 50)).Scale(1, 1, 0.82f)).Turn(180))
            .Turn(90).PrintFront(Gold, Swirl).Turn(180).PrintFront(Gold, Swirl).Turn(90).Tilt(90).PrintFront(Gold, Swirl).Tilt(-90)
            .Underside(Gold, Swirl);

    /// <summary>The face on the front of a daruma: a gold-rimmed cream oval, round staring eyes, bushy brows and a moustache.</summary>
    private static Shape DarumaFace(Shape body) =>
        body.PrintFront(Gold, Oval(41, 32).At(0, 10)).PrintFront(Cream, Oval(36, 27).At(0, 11))
            .PrintFront(White, Circle(9).At(13, 14).Pair()).PrintFront(Black, [.. Circle(4.5f).At(13, 14).Pair(),
                .. Oblong(20, 6).Roll(14).At(14, 29).Pair(), .. Oblong(15, 4.5f).Roll(-22).At(8, -2).Pair()])
            .PrintFront(Gold, Polygon((-14, -9), (14, -9), (0, -18)));

    /// <summary>The gold curl painted on each side of a daruma's belly, on its head and under its foot.</summary>
    private static Outline Swirl => Curve((-14, -20), (-20, 0), (-10, 18), (8, 20), (16, 6), (8, -4), (0, 2), (4, 8), (8, 4), (10, 10),
        (0, 14), (-10, 4), (-6, -12), (6, -22));

    /// <summary>
    /// A handbag as a child draws one: a wide bag that narrows to its top, a dark flap with a gold clasp on both faces and one big
    /// gold arch of a handle. Its faces lean in to meet at the top, so that end-on it is a wedge, and it has a base with studs below.
    /// </summary>
    [Mission("_58_Handbags")]
    public static Shape Handbag =>
        (Slab(Pink, 14, 6, Polygon((-40, -30), (40, -30), (29, 26), (-29, 26))).Tilt(-7).At(0, 0, 9)
            .Print(Wine, Curve((-31, 27), (31, 27), (30, 4), (10, -4), (0, -10), (-10, -4), (-30, 4)))
            + Egg(Gold, 7, 7, 4).At(0, -8, 19)).BothSides()
        + Box(Pink, 88, 20, 28, 8).Up(-26).Underside(Wine, Oblong(76, 18)).Underside(Gold, [.. Circle(5).At(30, 8).Pair(), .. Circle(5).At(30, -8).Pair()])
        + Tube(Gold, 7, (-27, 28), (-25, 50), (0, 63), (25, 50), (27, 28));

    [Mission("_60_Globe_Model")]
    public static Shape Globe =>
        Ball(Sky, 35).Print(Green, Curve((-26, 16), (-12, 27), (-2, 14), (-10, 2), (-4, -10), (-12, -26), (-18, -4)),
            Oval(10, 15).Roll(20).At(17, 2))
        + Tube(Gold, 3.5f, (-14, 39), (18, 38), (42, 4), (30, -29), (0, -42))
        + Lathe(Wood, (0, -62), (26, -62), (26, -62), (8, -52), (5, -40));

    /// <summary>
    /// A witch's pot on a crackling fire: a round purple belly with a thick rim, green brew bubbling over it and dripping down all
    /// round, a gold handle on each side and stubby feet over two crossed logs and their flames, so that from below and from its
    /// sides it is a pot on a fire, where a round pot on three balls was a bunch of grapes.
    /// </summary>
    [Mission("_63_Magic_Cauldron", Tilt = 22)]
    public static Shape Cauldron =>
        Lathe(Plum, (0, -36), (32, -28), (44, -2), (33, 24)).Print(Gold, Star(13, 6).At(0, -6))
            .PrintAround(Lime, Curve((-14, 28), (14, 28), (12, 10), (6, -10), (1, 2), (-4, 8), (-9, 2)), 4, turn: 45) + Torus(Slate, 35, 7).Up(25)
        + Dome(Lime, 32).Scale(1, 0.4f, 1).Up(24) + Many(4, i => Egg(Lime, 7, 11, 6).At(0, 20, 39).Turn(45 + 90 * i))
        + Ball(Lime, 11).At(-10, 36) + Ball(Lime, 8).At(13, 42, -4) + Ball(Lime, 7).At(-4, 33, 18)
        + Wire(Wood, 4.5f, (10, 14, 4), (34, 72, -8)) + Ball(Wood, 6).At(35, 74, -8)
        + Hoop(Gold, 9, 3).At(46, 8).Pair()
        + Cone(Slate, 9, 14).Tilt(180).At(0, -30, 22).Ring(3).Turn(60)
        + Many(2, i => Cylinder(Wood, 6, 84, 3).Up(-42).Tilt(90).Turn(45 + 90 * i).Up(-46))
        + Many(6, i => (Horn(Orange, (0, 0, 10), (4, 14, 8), (-3, 28, 0.5f)) + Horn(Yellow, (0, 0, 6), (2, 10, 4.5f), (-2, 19, 0.5f)).At(0, 0, 5))
            .Roll(-22).At(28, -50).Turn(60 * i));

    /// <summary>One side wall of the ashtray, with a round rest cut into the middle of its top.</summary>
    private static Outline NotchedWall(float length)
    {
        const float radius = 8, straight = 6, top = AshtrayHeight - 3;
        var rest = Enumerable.Range(0, 9).Select(step => MathF.PI * step / 8)
            .Select(angle => (radius * MathF.Cos(angle), top - straight - radius * MathF.Sin(angle)));
        return Polygon([(-length / 2, 0), (length / 2, 0), (length / 2, top), (radius, top), .. rest, (-radius, top), (-length / 2, top)]);
    }
}
