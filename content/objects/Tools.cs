namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Tools
{
    /// <summary>
    /// A T as a child draws it: a long handle, wood above a red grip, under a short stout head with a broad round striking face at
    /// one end and a curved claw at the other. A head as long as the handle, seen along itself or with the handle behind it, was a
    /// knife, a crayon or a quill.
    /// </summary>
    [Toy(Turn = 10)]
    public static Shape Hammer =>
        ((Cylinder(Steel, 14, 28, 3).Roll(90).At(6, 40) + Cylinder(Iron, 17, 12, 4).Roll(90).At(-20, 40)
            + Horn(Steel, (4, 42, 13), (16, 44, 11), (26, 39, 8.5f), (31, 28, 5.5f), (31, 22, 3.5f)).Scale(1, 1, 1.3f)
            + Tube(Wood, 7.5f, (0, 36), (0, -16)) + Cylinder(Red, 10, 56, 5).Stripes(Wine, 8, 3, 3).Up(-70)).Roll(-32))
        .LeaningLeft();

    /// <summary>
    /// An open jaw at one end and a ring at the other, both flat to one plane, so that the spanner lies flat in a heap and shows its
    /// whole outline from above. With its jaws turned a quarter from each other it came to rest tilted on one of them, seen along
    /// its length as a white lump on a stick; with a jaw at each end edge-on, it was a bone or a syringe.
    /// </summary>
    [Toy(Turn = 24, Tilt = 4)]
    public static Shape Spanner =>
        ((SpannerJaw.Up(30) + Torus(Steel, 14, 6).Tilt(90).Scale(1, 1, 1.2f).Fade(Chrome, -40, -20).Up(-46)
            + Cylinder(Steel, 8, 48).Fade(Chrome, 10, 30).Up(-32) + Cylinder(Orange, 11, 34, 4).Stripes(Red, -12, 3, 4).Up(-15)).Roll(-40))
        .LeaningLeft();

    private static Shape SpannerJaw =>
        Slab(Steel, 12, 4, Polygon(Mirrored((0, 14), (8, 16), (9, 38), (17, 40), (25, 26), (21, 8), (9, -4), (7, -10)))).Fade(Chrome, 4, 34);

    /// <summary>
    /// A round fluted handle that ends in a dome: six ribs and a flat end, seen end-on, made a box. A long shaft: a short one, seen
    /// aslant, made the handle a rattle.
    /// </summary>
    public static Shape Screwdriver =>
        ((Lathe(Yellow, (0, -64), (14, -62), (21, -54), (22.5f, -18), (15, -10), (19, -2), (14, 3), (0, 6)).Ribbed(8, 10).Band(Red, -18, -12)
                .Below(-62, Red)
            + Cylinder(Steel, 8, 60)
            + Slab(Steel, 11, 2.5f, Polygon(Mirrored((6, 56), (12, 64), (7, 78))))).Roll(-42)).LeaningLeft();

    public static Shape Saw =>
        (Slab(Steel, 7, 0, Polygon([(-24, 20), (66, 8), .. Enumerable.Range(0, 15)
            .Select(i => (66 - i * 6.4f, -12 - i * 0.8f + i % 2 * 8))])).Fade(Chrome, -10, 16)
            + Tube(Orange, 7, (-26, 17), (-26, -19), (-26, -19), (-52, -15), (-54, 13), (-26, 17)).Scale(1, 1, 1.3f)).Roll(24);

    /// <summary>
    /// Two long broad blades crossed in an X over a gold pivot, and two round finger loops, as a child draws them. The halves part
    /// out of the blades' plane too, so that seen along the blades they still open in a V; the loops are slim rings with wide holes,
    /// turned a little out of that plane: fat loops, seen from the side, were a green lump on a stick.
    /// </summary>
    [Toy(Turn = 24, Tilt = 4)]
    public static Shape Scissors =>
        (Slab(Steel, 8, 3, Polygon((-6, -12), (6, -12), (9, 12), (-1, 66))).Fade(Chrome, 10, 60)
            + Tube(Green, 5, (2, -10), (5, -22)) + Hoop(Green, 14, 6).Scale(1, 1.3f, 1).Turn(30).At(7, -39)).Roll(24).Turn(20).Pair()
        + Disc(Gold, 6, 14);

    public static Shape Pencil =>
        ((Cylinder(Yellow, 14, 66).Faceted(6).Up(-30) + Cone(Tan, 13, 30).Above(18, Black).Roll(180).Up(-30)
            + Cylinder(Steel, 14.5f, 10).Up(36)
            + Cylinder(Pink, 13.5f, 18, 5).Up(43)).Roll(-42)).LeaningLeft();

    public static Shape Paintbrush =>
        ((Horn(Wood, (0, -56, 8), (0, -24, 6), (0, -6, 10)) + Box(Steel, 46, 20, 18, 3).Up(6)
            + Box(Cream, 48, 42, 17, 4).Above(2, Violet).Print(Violet, Oval(5, 11).At(-10, 0), Oval(4, 7).At(9, 0)).Up(35)).Roll(-32))
        .LeaningLeft();

    /// <summary>
    /// A chunky body with a big keyhole front and back, its shackle sprung open and swung aside on one leg, so that the hoop shows
    /// from the body's edge too: a closed shackle seen edge-on was a bar, and the lock a torch.
    /// </summary>
    [Toy(Size = "tiny", Turn = 24, Tilt = 4)]
    public static Shape Padlock =>
        Box(Gold, 72, 58, 38, 9).Print(Steel, Circle(20).At(0, 1)).Print(Black, Circle(8).At(0, 6), Oblong(7, 18).At(0, -5))
            .Underside(Black, Oblong(26, 5))
        + Tube(Steel, 7.5f, (-19, 36), (-19, 46), (-10, 60), (10, 60), (19, 46), (19, 4)).At(-19, 0).Turn(-40).At(19, 10);

    /// <summary>A short cap under a wide glass: a long cap, seen from its end, made it a torch.</summary>
    [Toy(Size = "tiny")]
    public static Shape LightBulb =>
        (Lathe(Butter, (14, -24), (19, -6), (34, 22), (24, 48), (0, 56))
            .Print(Orange, Polygon((-4, -12), (4, -12), (12, 24), (0, 14), (-12, 24)))
            .PrintAround(Orange, Polygon((-4, -12), (4, -12), (12, 24), (0, 14), (-12, 24)).At(0, -6), 1, elevation: 90)
            .PrintAround(Orange, Polygon((-4, -12), (4, -12), (12, 24), (0, 14), (-12, 24)), 2, turn: 90)
            + Cylinder(Steel, 15, 18, 3).Stripes(Slate, 5, 4, 2).Up(-40) + Ball(Black, 6).Up(-40)).Roll(-18);

    /// <summary>From below, the hollow of the cone shows dark through its base.</summary>
    public static Shape TrafficCone =>
        Turned(Orange, (30, 0), (7, 82), (0, 82)).Stripes(White, 22, 15, 2)
        + Box(Orange, 74, 9, 74, 3).Underside(White, Circle(28)).Underside(Orange, Circle(23)).Underside(Plum, Circle(19));

    /// <summary>
    /// A pistol grip on a battery, a big ribbed chuck and a long, fat twisted gold bit, with a red trigger and a switch on top: seen
    /// along its body a thin bit was lost, and the drill a marker pen or a hair dryer.
    /// </summary>
    [Toy(Size = "large", Turn = 24, Tilt = 4)]
    public static Shape Drill =>
        Box(Mint, 66, 32, 30, 10).Print(Black, Oblong(4, 16).At(-20, 0).Row(3, 8)).At(-8, 26) + Tube(Black, 11, (-16, 10), (-22, -26))
        + Box(Mint, 46, 18, 34, 5).At(-16, -38) + Box(Red, 12, 13, 9, 3).At(-2, 2) + Box(Red, 14, 6, 12, 2).At(-18, 43)
        + (Turned(Black, (16, 0), (16, 12), (10, 24), (0, 24)).Ribbed(8, 12) + Cylinder(Gold, 4.5f, 58)
            + Spiral(Gold, 3.4f, 5.4f, 3.4f, 4, 36).Up(22)).Roll(-90).At(24, 26);

    /// <summary>
    /// Long tools lean to the left: a heap is mostly seen from below, and one that leans to the right shows it only its end there.
    /// </summary>
    private static Shape LeaningLeft(this Shape tool) => tool.Scale(-1, 1, 1);
}
