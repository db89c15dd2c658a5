namespace Gleamhollow.Toys.Recipes;

/// <summary>Objects that change the board. All are trimmed with gold.</summary>
[Toys]
internal static class Specials
{
    /// <summary>Brings toys of the board: a plain cube with a question mark on every face. A star on top made it a quilt.</summary>
    [Toy(Type = "special", Turn = -28, Tilt = 22)]
    public static Shape MysteryBox1 =>
        Box(Blue, 80, 80, 80, 3) + QuestionMark.Scale(1, 1, 0.6f).At(0, 0, 40).Ring(4)
        + Many(2, i => QuestionMark.Scale(1, 1, 0.6f).At(0, 0, 40).Tilt(90 + 180 * i)) + Box(Gold, 20, 20, 20).At(34, 34, 34).Ring(4).Row(2, 0, -68);

    /// <summary>
    /// Brings goals: a round box under a deep lid, tied up like a present with gold ribbons and a bow, and with the goals' gold
    /// stars between its question marks. Without the ribbons it passed for a drum; a bow of two loops, seen from the side, stood out
    /// as the crank of a jack-in-the-box, so it has four. It is squat, under a big bow, so that it lies on its foot or its bow:
    /// as tall as it was wide, it lay on its side and passed for a firecracker.
    /// </summary>
    [Toy(Type = "special", Turn = -20, Tilt = 24)]
    public static Shape MysteryBox2 =>
        Cylinder(Red, 43, 46, 4).Up(-30) + Cylinder(Red, 49, 18, 5).Up(12)
        + (Box(Gold, 11, 64, 90, 2) + Box(Gold, 11, 20, 102, 2).Up(21)).Turn(45).Ring(2)
        + QuestionMark.Scale(0.75f, 0.75f, 0.5f).At(0, -8, 43).Ring(4)
        + Sparkle(Butter, 22).Tilt(90).Up(-32) + (Bow(Gold, 46) + Bow(Gold, 41).Turn(90)).Turn(45).Up(40);

    /// <summary>
    /// Brings a mission's objects: a six-sided box with their four golden stars between its question marks, and a question mark on
    /// each end too: a star there made it a badge.
    /// </summary>
    [Toy(Type = "special", Turn = -30, Tilt = 22)]
    public static Shape MysteryBox3 =>
        Slab(Violet, 76, 4, Regular(46, 6).Roll(30)).Tilt(90) + Torus(Gold, 44, 5).Faceted(6).Turn(30).Row(2, 0, 74).Up(-37)
        + QuestionMark.Scale(0.9f, 0.9f, 0.5f).At(0, -2, 44).Ring(3)
        + Sparkle(Butter, 8).At(9, 9).Rosette(4).Scale(1, 1, 0.7f).At(0, 0, 44).Ring(3).Turn(60)
        + Many(2, end => (QuestionMark.Scale(0.8f, 0.8f, 0.4f) + Sparkle(Butter, 7).At(18, 18).Rosette(4)).Tilt(-90).Up(39).Tilt(180 * end));

    /// <summary>A magnifying glass on a long handle: a short thick one made it a dummy. The handle is fat, with gold bands and a
    /// knob at its end: a thin plain one above the round glass, seen from above, was the ribbon of a medal. The glass has a gleam
    /// beside its plus, so that it is glass and no medal's face.</summary>
    [Toy(Type = "special")]
    public static Shape EnlargerElement =>
        Hoop(Gold, 36, 8) + Egg(Sky, 34, 34, 13).Print(White, Oval(5, 12).Roll(40).At(-17, 16)) + Box(White, 36, 11, 30, 2) + Box(White, 11, 36, 30, 2)
        + Tube(Gold, 8, (28, -28), (42, -42)) + Tube(Violet, 12, (44, -44), (72, -72))
        + Many(2, i => Torus(Gold, 12, 3.5f).Roll(45).At(52 + 14 * i, -52 - 14 * i)) + Ball(Violet, 14).At(76, -76);

    [Toy(Type = "special2")]
    public static Shape PinWheel => Vanes.Scale(1, 1, 1.3f) + Tube(Gold, 5, (0, 0), (14, -76));

    // Each bin throws out a mix of its own, so each is a kind of bin of its own, with an emblem of its own: a round can with a
    // lid, a wheelie bin, an open waste basket and a pedal bin. Rubbish that shows over the rim tells a bin from a drum or a box.

    /// <summary>A ribbed can under a lifted lid, with big handles on its sides, a banana skin hanging over its rim and paper, a
    /// can and a fish bone poking out under the lid all round, so that from the side it is no drum and no hat. The bin sign is
    /// printed on its sides between its stars: stars alone on a ribbed can made it a drum. Its foot is dark green: a gold ring
    /// round the sign under it made it a badge. Its handles are small and dark green too: big gold hoops made it a trophy cup or a
    /// watering can.</summary>
    [Toy(Type = "special")]
    public static Shape DustBin1 =>
        (DustBin(Green, Star(15, 7), sides: 0) + BananaSkin(38, 120).At(-4, 30, 32) + Slab(White, 4, 1, FishBone).Roll(-70).At(22, 36, -10)
            + Ball(White, 17).Faceted(5).At(24, 38, 10) + Ball(Cream, 14).Faceted(5).At(12, 42, -16) + Cylinder(Red, 6, 22, 2).Tilt(-60).At(-6, 30, -30)
            + Slab(Cream, 2, 1, Oblong(20, 24)).Roll(-60).Turn(-30).At(30, 36, -18))
        .Mark("start", y: 85).Mark("end", y: 150);

    /// <summary>A wheelie bin: a tall square body, a flat lid hinged on a bar at the back and pushed up by a full black bag with a
    /// banana skin on it, and two wheels. A shut lid made it a box, an arcade machine or a wallet. A squat body on big wheels passed
    /// for a toy truck, and so did big wheels on a body lying on its side: they are small. The bin sign on its lid tells it from
    /// above, where it was a tablet.</summary>
    [Toy(Type = "special", Turn = -30)]
    public static Shape DustBin2 =>
        (Signed(Turned(Blue, (0, -42), (28, -42), (36, 40), (0, 40)).Faceted(4).Turn(45).PrintAround(White, Heart(15).At(0, 0), 2),
                Blue, count: 2, elevation: 0, y: -2, turn: 90)
            + Signed(Box(Navy, 54, 5, 54, 2).Up(-40), Blue) + Box(Black, 50, 4, 50).Up(41)
            + (Signed(Box(Blue, 62, 7, 64, 3), Navy, elevation: 90, scale: 1.1f).At(0, 0, 35) + Box(Navy, 40, 8, 5, 2).At(0, -3, 67)).Tilt(-32).At(0, 46, -33)
            + Egg(Black, 27, 15, 24).At(0, 46, 4).Print(Slate, Oval(9, 5).At(-8, 4)) + Cylinder(Lime, 4, 8, 2).At(-12, 58, 14) + Ball(White, 11).Faceted(5).At(-18, 52, 22) + BananaSkin(42, 125).Turn(-90).At(16, 50, 24)
            + Cylinder(Navy, 5, 64, 2).Roll(90).At(32, 46, -33) + Wheel(11, Gold).Turn(90).At(31, -36, -26).Pair()
            + Box(Gold, 40, 6, 8, 3).At(0, 38, -38))
        .Mark("start", y: 85).Mark("end", y: 150);

    /// <summary>An open waste basket with slots in its sides, wider at the top, heaped over its rim with balls of crumpled ruled
    /// paper, a sheet stood up, a can and a fish bone, with a banana skin hanging over the front, so that from its side it is no box,
    /// bag or can: seen from above, crumpled paper alone passed for sugar cubes, and smooth white balls over a red tub with white
    /// prints running down it made it a popcorn bucket, so the paper is creased, ruled and off-white or pale blue and the prints keep
    /// to the middle of each side. A dark rim and no band at its foot: gold hoops at both ends made it a drum. Every other side has
    /// the bin sign, between sides with slots and a bolt: slots all round made it a drum or a toy box.</summary>
    [Toy(Type = "special")]
    public static Shape DustBin3 =>
        (Signed(Turned(Red, (0, -42), (24, -42), (42, 26), (36, 26), (0, 20)).Faceted(6)
                .PrintAround(Black, Oblong(4, 26).At(-10, 0), 3).PrintAround(Black, Oblong(4, 26).At(10, 0), 3)
                .PrintAround(White, Bolt.Scale(0.55f, 0.8f).At(0, 0), 3), Red, count: 3, elevation: 0, scale: 0.55f, y: 0, turn: 60)
            + Signed(Cylinder(Red, 23, 2).Faceted(6).Up(-43.5f), Red, scale: 0.8f)
            + Torus(Wine, 39, 5).Faceted(6).Up(26)
            + CrumpledPaper(Cream, 16, 10).At(-13, 32, 6) + CrumpledPaper(Cream, 14, 70).At(15, 31, -8) + CrumpledPaper(Ice, 12, 130).At(4, 30, 22)
            + Cylinder(Lime, 7, 24, 2).Band(Chrome, 9, 13).Roll(80).Turn(30).At(-4, 38, -18)
            + Slab(Cream, 3, 1, Oblong(26, 34)).Print(Sky, Oblong(18, 2).At(0, 8), Oblong(18, 2), Oblong(18, 2).At(0, -8))
                .Roll(-18).Turn(20).At(10, 40, 10)
            + Slab(White, 4, 1, FishBone).Roll(20).Turn(-60).At(-16, 34, -4) + BananaSkin(34, 145).Turn(75).At(30, 30, 8))
        .Mark("start", y: 85).Mark("end", y: 150);

    /// <summary>A ball of ruled paper screwed up, its creases as flat facets and its lines running askew over them.</summary>
    private static Shape CrumpledPaper(Paint paint, float radius, float twist) =>
        Ball(paint, radius).Faceted(5).Tilt(40).Scale(1, 0.9f, 1.1f).Stripes(paint == Ice ? Slate : Sky, -radius * 0.5f, radius / 11, 3, slant: 20).Roll(twist).Tilt(twist / 2);

    /// <summary>A kitchen pedal bin: a tall round body, its steel domed lid swung up on the hinge at the back so that the
    /// rubbish shows (crumpled paper, a can, a fish bone standing up and a banana skin hanging over the front), and a broad steel
    /// foot pedal sticking well out at the front of its dark foot, joined to the hinge by a rod up the back. Swung right up, the lid
    /// stood over it as a rotor, a helicopter.</summary>
    [Toy(Type = "special")]
    public static Shape DustBin4 =>
        (Signed(Cylinder(Violet, 31, 74, 6).Up(-44), Plum, count: 4, elevation: 0, scale: 0.95f, y: -4, turn: 45)
            + Signed(Cylinder(Plum, 32, 8, 3).Up(-46), Plum)
            + Torus(Plum, 32, 3).Up(27) + Cylinder(Black, 30, 2).Up(28)
            + (Dome(Chrome, 33).Scale(1, 0.45f, 1) + Torus(Steel, 33, 3.5f) + Ball(Steel, 5).Up(14)).At(0, 0, 33).Tilt(-48).At(0, 30, -32)
            + Ball(White, 16).Faceted(5).At(-12, 38, 4) + Ball(Cream, 14).Faceted(5).At(12, 37, -12) + Ball(White, 12).Faceted(5).At(6, 36, 20)
            + Cylinder(Red, 7, 24, 2).Roll(70).At(18, 42, 4)
            + Slab(White, 4, 1, FishBone).Roll(-25).Turn(-30).At(-22, 38, -4)
            + BananaSkin(40, 150).Turn(-60).At(-26, 34, 16)
            + Box(Steel, 18, 9, 10, 3).At(0, 31, -34) + Box(Steel, 6, 72, 5, 2).At(0, -8, -34)
            + Box(Steel, 14, 6, 16, 2).At(0, -42, 36) + Box(Chrome, 46, 7, 22, 3).At(0, -41, 50))
        .Mark("start", y: 85).Mark("end", y: 150);

    /// <summary>A barrel on a wheeled carriage with a pile of balls, and a lit fuse at its breech, which tells it from behind, where
    /// the breech between two wheels seen edge-on passed for a robot's head. The carriage is wooden: red with blue and gold made it
    /// a nutcracker or a fire hydrant.</summary>
    [Toy(Type = "canon", Turn = -28)]
    public static Shape Canon =>
        (Lathe(Iron, (0, -44), (20, -36), (26, -14), (19, 48), (19, 48), (13, 48), (13, 48), (12, 30), (12, 30), (0, 30)).Fade(Navy, 20, -40)
            + Torus(Gold, 19, 6).Up(48) + Torus(Gold, 24, 4).Up(4) + Cylinder(Black, 14, 16).Up(30) + Ball(Gold, 8).Up(-48)
            + Tube(Cream, 3, (-20, -26), (-30, -28), (-36, -20)) + Cushion(Orange, 8, Star(11, 5, 7)).At(-36, -20) + Ball(Yellow, 5).At(-36, -20))
        .Mark("start", y: 90).Mark("end", y: 150).Roll(-62)
        + (Disc(Wood, 26, 10, 3).Print(Gold, [.. Enumerable.Range(0, 3).Select(i => Oblong(40, 5).Roll(60 * i))]) + Disc(Gold, 9, 18, 3)).At(-6, -22, 27).BothSides()
        + Slab(Brown, 8, 2, Polygon((-44, -40), (16, -40), (4, -12), (-34, -4))).At(0, 0, 16).BothSides()
        + (Ball(Iron, 10).At(30, -38).Row(2, 21) + Ball(Iron, 10).At(40, -21)).Fade(Navy, 10, -40);

    /// <summary>A star under it too, so that from below, where its fuse is out of sight, it is no bowling ball.</summary>
    [Toy(Type = "special2")]
    public static Shape Bomb =>
        (Ball(Black, 42).Fade(Slate, -20, 90).PrintAround(Gold, Star(19, 9), 3, turn: -15).PrintAround(Gold, Star(16, 7), 1, elevation: -90)
            + Cylinder(Gold, 15, 14, 3).Up(37)
            + Tube(Cream, 4, (0, 50), (4, 62), (16, 66)) + Cushion(Orange, 14, Star(18, 8, 7)).At(22, 66) + Ball(Yellow, 9).At(22, 66))
        .Roll(-18).Mark(Boosters.Trail);

    /// <summary>A present with a play sign, under a bow of four loops: one of two loops, seen from the side, made it a jack-in-the-box
    /// or a lunch box with a handle.</summary>
    [Toy(Type = "ads", Turn = -24, Tilt = 20)]
    public static Shape VideoGift =>
        Box(Pink, 76, 62, 76, 5).PrintAround(Violet, Oblong(14, 70), 4).PrintAround(White, Circle(21).At(0, -4), 4).PrintAround(Violet, Regular(14, 3).Roll(-90).At(0, -4), 4)
            .Underside(Violet, Oblong(14, 80), Oblong(80, 14))
        + Box(Gold, 86, 18, 86, 5).Up(32) + (Bow(Violet, 42) + Bow(Violet, 38).Turn(90)).Up(46);

    [Prop]
    public static Shape PinWheelProp => Vanes.Scale(4.6f);

    private static Shape Vanes => Many(6, i => Vane(new[] { Red, Yellow, Sky }[i % 3]).Roll(60 * i)) + Egg(Gold, 11, 11, 14);

    private static Shape Vane(Paint paint) =>
        Cushion(paint, 14, Curve((-10, -26), (-10, -26), (-12, 28), (-12, 28), (14, 10), (14, -10))).Turn(24).At(10, 26);

    private static Shape QuestionMark => Tube(White, 6, (-13, 13), (-7, 23), (7, 23), (13, 12), (1, 1), (0, -7)) + Ball(White, 7).Up(-24);

    /// <summary>Three strips of yellow skin that hang from a brown stalk, so many degrees down from the upright.</summary>
    private static Shape BananaSkin(float length, float hang) =>
        Many(3, i => Leaf(Yellow, length, length * 0.42f).Tilt(hang).Turn(45 * i - 45)) + Ball(Brown, length / 7).Up(1);

    private static Outline FishBone => Polygon((-22, -2), (10, -2), (10, -8), (22, 0), (10, 8), (10, 2), (-22, 2));

    /// <summary>A bin as a sign: a body with grooves, and its lid with its handle tipped up, for with its lid shut square on it the
    /// sign read as a building with columns. Printed under each bin, where it is otherwise a plain disc, and on the lid of the round
    /// can, which from above is a plain dome.</summary>
    private static Outline[] BinSign =>
        [Polygon((-10, -20), (10, -20), (17, 11), (-17, 11)), Oblong(42, 6).Roll(16).At(2, 19), Oblong(14, 6).Roll(16).At(1, 25)];

    private static Outline[] BinGrooves => [.. Enumerable.Range(-1, 3).Select(i => Oblong(4, 20).At(8 * i, -4))];

    /// <summary>Prints the bin sign, its grooves in the bin's paint, from a number of sides looking down by so many degrees.</summary>
    private static Shape Signed(Shape part, Paint paint, int count = 1, float elevation = -90, float scale = 1, float y = 0, float turn = 0)
    {
        Outline Placed(Outline figure) => figure.Scale(scale, scale).At(0, y);
        var signed = BinSign.Aggregate(part, (shape, figure) => shape.PrintAround(White, Placed(figure), count, elevation, turn));
        return BinGrooves.Aggregate(signed, (shape, figure) => shape.PrintAround(paint, Placed(figure), count, elevation, turn));
    }

    private static Outline Bolt => Polygon((8, 18), (-10, -2), (-1, -2), (-8, -18), (10, 4), (1, 4));

    /// <param name="sides">0 for a round bin with ribs.</param>
    private static Shape DustBin(Paint paint, Outline emblem, int sides)
    {
        // A flat side faces the front, where the emblem is printed.
        Shape Shaped(Shape part) => sides == 0 ? part : part.Faceted(sides).Turn(sides % 4 == 0 ? 180f / sides : 0);
        var body = Turned(paint, (0, -42), (30, -42), (38, 28), (0, 28));
        var emblems = Signed(Signed((sides == 0 ? body.Ribbed(12, 14) : Shaped(body)).PrintAround(White, emblem.At(0, -6), 2), paint,
            count: 2, elevation: 0, scale: 0.75f, y: -6, turn: 90), paint);
        return emblems + Shaped(Torus(Pine, 30, 4)).Up(-40) + Shaped(Torus(Pine, 38, 4.5f)).Up(26) + Shaped(Cylinder(Black, 34, 2)).Up(27)
            + (Hoop(Pine, 10, 4).Turn(40) + Box(Pine, 8, 10, 8, 2).At(-6, 0)).At(43, 12).Pair()
            + (Signed(Shaped(Dome(paint, 42).Scale(1, 0.36f, 1)), Pine, elevation: 90, scale: 0.9f) + Hoop(Gold, 10, 4).Up(16)).Roll(26).At(-8, 44);
    }
}
