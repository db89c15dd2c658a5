namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Kitchen
{
    /// <summary>A long, fat spout with a gold lip that stands out past the pot from most sides: dotted, with a short one, it was a purse.</summary>
    [Toy(Size = "large", Turn = 27)]
    public static Shape Teapot =>
        Lathe(Violet, (0, -32), (24, -32), (24, -32), (39, -4), (22, 26), (0, 33))
            .Print(White, Circle(6).At(-16, -4).Row(3, 16)).Underside(White, [Circle(7), .. Circle(6).At(0, 19).Rosette(5)])
        + Dome(White, 25).Scale(1, 0.5f, 1).Up(23) + Ball(Gold, 8).Up(38) + Horn(Violet, (28, -16, 16), (46, -6, 11), (56, 10, 8), (64, 26, 6.5f)) + Torus(Gold, 6.5f, 2.5f).Tilt(-24).At(64, 27)
        + Tube(Gold, 6, (-32, 18), (-54, 20), (-58, 0), (-36, -16));

    [Toy(Turn = 27, Tilt = 26)]
    public static Shape Mug =>
        Turned(Blue, (0, -36), (30, -36), (33, -30), (33, 36), (27, 36), (27, 26)).Print(White, Heart(17)).PrintAround(White, Heart(15), 2, turn: 90)
            .Underside(White, Heart(17))
        + Cylinder(Brown, 28, 2).Up(26) + Torus(White, 30, 4).Up(36) + Tube(Blue, 8, (32, 24), (56, 20), (58, -12), (32, -22));

    [Toy(Size = "large", Tilt = 48, Turn = 30)]
    public static Shape FryingPan =>
        Turned(Red, (0, -8), (34, -8), (43, 10), (39, 10), (33, -3))
            .Underside(Black, Circle(30)).Underside(Steel, Circle(20)).Underside(Black, Circle(16))
        + Cylinder(Black, 35, 3).Up(-3) + FriedEgg.At(-4, 1, 3)
        + Tube(Steel, 4.5f, (40, 6), (58, 9)) + Tube(Wood, 8, (60, 9), (104, 15));

    /// <summary>Frying in it, on a dark floor: from above, an empty pan with a pale or blue floor is a hand mirror or a magnifying glass.</summary>
    private static Shape FriedEgg =>
        Slab(White, 3, 1.5f, Curve((-20, -4), (-12, -17), (6, -19), (20, -8), (17, 10), (2, 19), (-15, 13))).Tilt(90)
        + Ball(Yellow, 8.5f).Scale(1, 0.6f, 1).At(-1, 2, 0);

    /// <summary>Hearts and a steel bottom, not spots: upturned in the heap, a spotted pot passes for the red toadstool.</summary>
    [Toy(Turn = 27, Tilt = 22)]
    public static Shape CookingPot =>
        Cylinder(Coral, 40, 48, 7).Band(Cream, 34, 41).PrintAround(Cream, Heart(9).At(0, 17), 4)
            .Underside(Cream, [Heart(13), .. Heart(6).At(0, 26).Rosette(6)])
        + Dome(Steel, 36).Scale(1, 0.4f, 1).Up(47) + Ball(Black, 10).Up(66) + PotLug.At(38, 36).Pair();

    /// <summary>
    /// A flat steel loop on each side, and hearts below: black rings are tyres and a blue disc below is a hub, so that on its side
    /// the pot is a toy car.
    /// </summary>
    private static Shape PotLug => Tube(Steel, 4.5f, (0, -12), (13, -11), (18, 0), (13, 11), (0, 12)).Tilt(90);

    /// <summary>
    /// Turned so that its lever shows from behind too; it stands on four feet, and its two thick slices pop up unevenly and lean apart:
    /// end-on, two even thin slices are the prongs of a plug.
    /// </summary>
    [Toy(Turn = 17, Tilt = 22)]
    public static Shape Toaster =>
        Box(Mint, 84, 54, 50, 12).Band(Chrome, -21, -17).Print(Wood, ToastPrint(0.72f)).Print(Cream, ToastPrint(0.54f))
            .Underside(Wood, ToastPrint(0.8f).Roll(90)).Underside(Cream, ToastPrint(0.6f).Roll(90))
        + Box(Black, 8, 7, 18, 2).At(44, 8) + Ball(Red, 7).At(52, 8)
        + Ball(Black, 6).At(30, -26, 17).Pair().BothSides()
        + Toast.Tilt(14).At(0, 14, 12) + Toast.Tilt(-10).At(0, 5, -12);

    /// <summary>A slice of toast printed on the sides and the sole: from where the real slices hide, the box is else a suitcase.</summary>
    private static Outline ToastPrint(float scale) => Curve(Mirrored((21, 0), (21, 0), (21, 26), (21, 26), (26, 36), (11, 44)))
            .At(0, -22).Scale(scale, scale).At(0, -2);

    private static Shape Toast => Slab(Wood, 18, 7, Curve(Mirrored((21, 0), (21, 0), (21, 26), (21, 26), (26, 36), (11, 44))))
        .Print(Cream, Curve(Mirrored((16, 2), (16, 2), (16, 25), (20, 33), (9, 39))));

    public static Shape RollingPin =>
        (Cylinder(Tan, 18, 76, 5).Up(-38).Band(Wood, 34, 38).Band(Wood, -38, -34).Underside(Wood, Circle(13)).Underside(Tan, Circle(9))
            .Scale(1, -1, 1).Underside(Wood, Circle(13)).Underside(Tan, Circle(9))
            + PinHandle + PinHandle.Scale(1, -1, 1)).Roll(50);

    /// <summary>
    /// A thin handle with a round knob: a pin is then no crayon and no pepper mill, whichever end shows. The knob is wooden with a red
    /// band: end-on, a red ball on a pale roll is a sausage in its bun.
    /// </summary>
    private static Shape PinHandle => Tube(Red, 5.5f, (0, 36), (0, 52)) + Ball(Wood, 10).Band(Red, -3, 3).Up(60);

    /// <summary>
    /// Its head bent up from the handle, as the spoon's deep bowl is: edge-on, a straight flat fork or spoon is a knife or a
    /// screwdriver. Its tines stand side by side on a solid shoulder: tines that fan out from one point are antlers, or fingers.
    /// </summary>
    [Toy(Size = "tiny")]
    public static Shape Fork =>
        (BentHandle(Horn(Pink, (0, -56, 10), (0, -4, 7)).Scale(1.25f, 1, 1).Print(White, Heart(5).Roll(180).At(0, -42)))
            + Horn(Steel, (0, -4, 7.5f), (0, 14, 8.5f))
            + BentHead(28, Slab(Steel, 14, 5, Curve(Mirrored((0, 10), (7, 12), (19, 22), (20.5f, 29), (0, 30))))
                + (Horn(Steel, (5.5f, 26, 4.4f), (5.5f, 60, 2)) + Horn(Steel, (16.5f, 26, 4.4f), (16.5f, 58, 2)).At(0, 0, 2)).Pair()))
        .Turn(58).Roll(50);

    /// <summary>Its handle broad and flattened, as the fork's is: a round fat handle under a bowl is an ice cream on its stick.</summary>
    [Toy(Size = "tiny")]
    public static Shape Spoon =>
        (BentHandle(Horn(Lime, (0, -58, 13), (0, -8, 8)).Scale(1.3f, 1, 1).Print(White, Circle(4).At(0, -44))) + Tube(Steel, 7, (0, -4), (0, 14))
            + BentHead(18, Lathe(Steel, (0, -24), (16, -18), (23, 2), (23, 2), (15, -8), (0, -13)).Fade(Chrome, -4, 6).Tilt(90).Scale(1, 1.3f, 1)
                .Up(40)))
        .Turn(58).Roll(50);

    private static Shape BentHead(float degrees, Shape head) => head.Up(-14).Tilt(-degrees).Up(14);

    /// <summary>
    /// The handle dips a little the other way from its neck, so that the whole lies in a shallow arc: laid flat, a straight one
    /// slipped under everything in a heap.
    /// </summary>
    private static Shape BentHandle(Shape handle) => handle.Up(4).Tilt(12).Up(-4);

    public static Shape Whisk =>
        (Horn(Orange, (0, -58, 9), (0, -16, 8)) + Tube(Steel, 2.8f, (3, -10), (22, 36), (14, 56), (0, 60)).Ring(6)).Roll(50);

    /// <summary>
    /// A tall straight band, open and dark inside, under a billowing puff of six soft lobes that overhangs it all round, as a
    /// child draws a chef's hat. A pleated puff over a band striped in blue was a cupcake in its paper case.
    /// </summary>
    public static Shape ChefHat =>
        Cylinder(White, 27, 54, 3).Band(Sky, 0, 3).Underside(Slate, Circle(23)).Up(-54)
        + Lathe(White, (22, -4), (44, 4), (51, 18), (46, 32), (28, 42), (0, 45)).Ribbed(6, 14).Roll(-10).At(4, 0);

    /// <summary>
    /// A round, open pot so full that the honey domes above its lip and runs down its sides in thick drips all round, with a
    /// bee on top and a label on three sides. A lidded pot was a drum from above or below, and a dipper standing out of it a lollipop's stick.
    /// </summary>
    [Toy(Turn = 27)]
    public static Shape HoneyPot =>
        Lathe(Gold, (0, -40), (24, -40), (37, -18), (37, 2), (26, 24), (24, 28), (33, 31), (33, 37), (24, 38))
            .PrintAround(Cream, Oval(16, 12).At(0, -10), 3, elevation: -20)
            .PrintAround(Orange, Regular(4.5f, 6).At(-5, -7), 3, elevation: -20).PrintAround(Orange, Regular(4.5f, 6).At(5, -7), 3, elevation: -20)
            .PrintAround(Orange, Regular(4.5f, 6).At(0, -15), 3, elevation: -20)
        + Lathe(Orange, (0, 46), (16, 44), (26, 38), (0, 36)) + Lathe(Orange, (27, 30), (31, 24), (36, 14), (32, 13))
        + Egg(Orange, 7, 15, 6).At(0, 6, 34).Ring(6) + HoneyBee.Roll(-20).At(6, 52);

    /// <summary>A bee come to the honey, striped black so that it shows on the gold, its wings up.</summary>
    private static Shape HoneyBee =>
        Egg(Yellow, 14, 10, 10).Stripes(Black, -7, 3.5f, 2, 90) + Ball(Black, 7).At(14, 2)
        + Egg(Ice, 6, 11, 3).Roll(-20).At(-2, 13).Tilt(-25).BothSides();
}
