namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class EventObjects
{
    /// <summary>A flat bow round a gem: a deep bow, seen from the end, was the bell of a horn.</summary>
    [Toy(Id = "Key", Type = "PassToPass")]
    public static Shape Key =>
        (Hoop(Gold, 22, 8).Up(36) + Egg(Violet, 16, 16, 10).Up(36) + Tube(Gold, 8, (0, 12), (0, -54))
            + Torus(Gold, 10, 5).Up(4) + Box(Gold, 24, 11, 11, 3).At(14, -50).Row(2, 0, 18).Turn(-40)).Roll(38);

    /// <summary>
    /// A ring of leaves with berries, tied in front with a big bow. Leaves stand out of the ring in front and behind, so that
    /// edge-on its outline is a bristling bough and not a smooth tube. The bow's tails are short: long ones, edge-on, were a
    /// caterpillar's feelers. Its back is bare of a bow, so that in a heap it lies on a face and shows its ring more often than
    /// it stands on its edge.
    /// </summary>
    [Toy(Id = "Event_Christmas_Wreath", Type = "event")]
    public static Shape Wreath =>
        Hoop(Pine, 35, 15) + Leaf(Green, 32, 22).Scale(1, 1, 3).Roll(-62).At(-12, 36).Rosette(9)
        + Many(2, side => Leaf(Green, 24, 11).Tilt(58 - 116 * side).At(0, 30).Roll(20 * side).Rosette(9))
        + Ball(Red, 7).At(0, 38, 15).BothSides().Rosette(5).Roll(36)
        + (Bow(Red, 50) + Slab(Red, 5, 2, Polygon((-3, 2), (5, 2), (4, -18), (-2, -14), (-7, -20))).Roll(-16).At(-5, 0).Pair()).At(0, -38, 18);

    /// <summary>Three tiers with garlands and baubles. Its underside is printed with the dark points of its boughs, which from below
    /// is otherwise a pale disc.</summary>
    [Toy(Id = "Event_Christmas_PineTree", Type = "event")]
    public static Shape PineTree =>
        Many(3, i => Cone(Green, 46 - 10 * i, 48 - 5 * i).Band(White, 1.5f, 6).Up(23 * i)).Underside(Pine, Star(44, 24, 9))
        + Cylinder(Brown, 11, 18).Up(-16)
        + Sparkle(Gold, 17).Up(88) + Ball(Red, 6).At(0, 15, 33).Ring(4) + Ball(Gold, 5).At(0, 39, 24).Ring(3).Turn(50)
        + Ball(Red, 6).At(0, -2, 42).Ring(4).Turn(45) + Ball(Gold, 5).At(0, 21, 32).Ring(3).Turn(10);

    /// <summary>
    /// Its dark opening shows inside the cuff with a present in it, so that from its open end it is no cracker. Its foot is long,
    /// so that seen from the side it still turns out at the bottom, and the present is tied in red: a yellow bow over the cuff
    /// was the flame of a candle. The foot turns a little out of the leg's plane, so that seen along its edge it still shows beside
    /// the leg: there, a straight red leg under its cuff was a candle too.
    /// </summary>
    [Toy(Id = "Event_Christmas_Stocking", Type = "event")]
    public static Shape Stocking =>
        (Horn(Red, (10, 34, 21), (10, -4, 20), (2, -24, 21)).Print(White, Star(12, 6).At(10, 2))
            + (Ball(Red, 21) + Horn(Red, (0, -2, 21), (-44, -12, 17)).Roll(90).Below(-30, Green).Roll(-90)).Up(-24).Turn(-30)
            + Cylinder(White, 27, 28, 8).At(10, 28) + Cylinder(Plum, 20, 2).At(10, 55) + Hoop(Gold, 8, 3).At(34, 58)
            + Box(Sky, 22, 22, 20, 3).Print(Red, Oblong(5, 22)).Roll(-14).At(4, 60) + Bow(Red, 14).At(2, 72, 4)).Scale(1, 1, 0.8f);

    [Toy(Id = "Event_Christmas_CandyCane", Type = "event")]
    public static Shape CandyCane =>
        (Tube(White, 11, (18, -56), (18, 0), (18, 28), (10, 47), (-8, 52), (-23, 42), (-27, 22)).Stripes(Red, -64, 11, 6, slant: 30)
            + Bow(Green, 26).Scale(1, 1, 2.2f).At(18, -6)).Roll(-16);

    /// <summary>
    /// A gold ingot shaped like a boat: a deep bowl under a fat rolled rim whose ends sweep up and out into two wings, with a
    /// tall round dome rising out of the middle, stamped red on top and on its faces, and a red stamp under its keel. Its ends
    /// are thick rolls that stay within its outline: thin curled tips were a banana or a taco, and flared fans a wrapped sweet.
    /// </summary>
    [Toy(Id = "Event_LunarNewYear_Gold", Type = "EventLunarNewYear", Tilt = 22)]
    public static Shape GoldIngot =>
        Lathe(Gold, (0, -22), (26, -22), (26, -22), (34, -14), (39, -4), (40, 2), (0, 2)).Scale(1.4f, 1, 0.8f).Fade(Orange, 0, -24)
            .PrintAround(Red, Regular(8, 4).At(0, -10), 2).Underside(Red, Circle(16)).Underside(Gold, Regular(9, 4))
        + Wire(Gold, 7, [.. Enumerable.Range(0, 13).Select(i => IngotRim(30 * i))])
        + Egg(Gold, 11, 17, 25).Roll(-30).At(56, 24).Pair()
        + Lathe(Gold, (0, 0), (30, 0), (30, 0), (30, 14), (24, 32), (0, 43)).Scale(1, 1, 0.87f).PrintAround(Red, Circle(13), 1, elevation: 90).PrintAround(Gold, Regular(7, 4), 1, elevation: 90)
            .PrintAround(Red, Regular(10, 4).At(0, 16), 2).Up(2);

    /// <summary>A point of the ingot's rim, so many degrees round it: low at the sides, high and flared at the ends.</summary>
    private static (float X, float Y, float Z) IngotRim(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var end = cos * cos * cos * cos;
        return ((54 + 4 * end) * cos, 8 + 14 * end, 32 * sin);
    }

    /// <summary>A winged heart that an arrow goes through, which shows from the sides and from above as well as from the front.</summary>
    [Toy(Id = "Event_Valentine_Heart", Type = "EventValentine")]
    public static Shape ValentineHeart =>
        Cushion(Red, 46, Heart(46)).Fade(Pink, -20, 60).Print(Blush, Heart(14).At(-16, 14))
        + (Leaf(White, 44, 26).Roll(-60) + Leaf(White, 36, 22).Roll(-88) + Leaf(White, 28, 18).Roll(-116)).Turn(-40).At(36, 10).Pair()
        + (Tube(Gold, 3.5f, (-64, 0), (60, 0)) + Cone(Gold, 9, 18).Roll(-90).At(58, 0) + Many(2, i => Slab(Butter, 3, 1, Polygon((0, 1), (14, 1), (6, 11), (-6, 11))).Scale(1, 1 - 2 * i, 1)).At(-62, 0))
            .Roll(-40).Turn(-28).At(0, -2);
}
