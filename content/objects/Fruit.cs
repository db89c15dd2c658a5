namespace Gleamhollow.Toys.Recipes;

[Toys]
internal static class Fruit
{
    /// <summary>Unfreckled: pale specks on red are a strawberry's seeds.</summary>
    public static Shape RedApple => Apple(Red, Coral, Wine, freckled: false, bitten: true, leafAcross: false);

    /// <summary>Its second leaf lies back across its top and reaches past its side: from above or below, it is then no melon.</summary>
    public static Shape GreenApple => Apple(Lime, Coral, Butter, freckled: true, bitten: false, leafAcross: true);

    [Toy(Turn = 0)]
    public static Shape Banana =>
        Horn(Yellow, (-46, 44, 5), (-44, 28, 7), (-32, -2, 17), (0, -22, 19), (36, -18, 14), (56, -4, 4)).Above(38, Brown)
        + Ball(Brown, 5).At(58, -3);

    /// <summary>One hangs lower and nearer than the other: seen end-on, two cherries side by side are one ball on a stick.</summary>
    [Toy(Size = "tiny")]
    public static Shape Cherries =>
        Ball(Wine, 25).Fade(Red, -20, 20).At(26, 0) + Wire(Green, 3.5f, (26, 20, 0), (18, 50, 0), (0, 72, 0))
        + Ball(Wine, 24).Fade(Red, -20, 20).At(-24, -16, 16) + Wire(Green, 3.5f, (-24, 4, 16), (-18, 44, 8), (0, 72, 0))
        + Leaf(Lime, 42, 24).Roll(-80).Up(72);

    [Toy(Size = "tiny")]
    public static Shape Strawberry =>
        Lathe(Red, (0, -50), (14, -44), (36, -4), (38, 22), (22, 36), (0, 36))
            .PrintAround(Butter, Regular(4, 4).Scale(0.8f, 1.4f).At(0, 16), 8)
            .PrintAround(Butter, Regular(4, 4).Scale(0.8f, 1.4f).At(0, -4), 8, turn: 22)
            .PrintAround(Butter, Regular(4, 4).Scale(0.8f, 1.4f).At(0, -25), 6)
            .PrintAround(Butter, Regular(4, 4).At(0, 29), 12, elevation: 90, turn: 15)
        + Sprig(Green, 6, 36, 88).Up(39) + Tube(Green, 4, (0, 36), (3, 54));

    /// <summary>
    /// Leaning, with a plain dimple below, so that seen from below it is no orange with its navel; its neck bends out past its
    /// belly, so that from behind and below too it has a pear's outline and not a ball's.
    /// </summary>
    public static Shape Pear =>
        (Lathe(Lime, (0, -42), (24, -39), (34, -14), (30, 6), (20, 20), (0, 24)).Fade(Gold, 20, -60)
            .PrintAround(Wood, Circle(2).At(-9, -18), 5, turn: 20).PrintAround(Wood, Circle(2).At(2, 2), 5, turn: 50)
            .Underside(Brown, Circle(4)).Underside(Wood, [.. Circle(2).At(0, 14).Rosette(5), .. Circle(2).At(0, 25).Rosette(7)])
        + (Horn(Lime, (0, 4, 24), (4, 22, 18.5f), (17, 38, 14), (36, 48, 10.5f)).PrintAround(Wood, Circle(2).At(0, 34), 4, turn: 10)
            + WideStalk(64).Roll(-48).At(38, 48)).Turn(50)).Roll(-14);

    public static Shape Grapes =>
        Ball(Violet, 17).At(24, 26).Ring(5) + Ball(Violet, 17).At(17, 0).Ring(4).Turn(40) + Ball(Violet, 16).At(10, -22).Pair()
        + Ball(Violet, 14).Up(-43) + Stalk.Scale(1.2f).Up(30);

    /// <summary>Its pattern runs on under its foot: from below, a bare foot is an orange.</summary>
    [Toy(Size = "huge")]
    public static Shape Pineapple =>
        Lathe(Gold, (0, -44), (24, -40), (34, -4), (26, 32), (0, 40))
            .PrintAround(Wood, Regular(8, 4).At(0, 18), 7).PrintAround(Wood, Regular(9, 4).At(0, -3), 7, turn: 26)
            .PrintAround(Wood, Regular(8, 4).At(0, -24), 7).Underside(Wood, [Regular(6, 4), .. Regular(6, 4).At(0, 15).Rosette(6)])
        + Sprig(Green, 6, 44, 78).Up(34) + Sprig(Green, 5, 50, 40).Up(34).Turn(36) + Sprig(Pine, 3, 58, 14).Up(32);

    /// <summary>
    /// Seeds on its cut edges too: end-on, a slice with bare edges is a red stick. Chunky, its flesh wider than the rind and a pale
    /// band between, seeded where it shows below: seen from the rind side, a rind as wide as the slice is a striped cucumber.
    /// </summary>
    [Toy(Size = "large")]
    public static Shape Watermelon =>
        Slab(Red, 60, 14, Curve((0, 52), (0, 52), (-44, -22), (-44, -22), (0, -34), (44, -22), (44, -22)))
            .Print(Black, [.. Oval(3, 5).At(-19, -12).Row(3, 19), .. Oval(3, 5).At(9, 6).Pair(), Oval(3, 5).At(0, 24)])
            .Tilt(90).PrintAround(Black, Oval(3, 4.5f).At(-14, 8), 5, turn: 20).PrintAround(Black, Oval(3, 4.5f).At(12, -10), 5, turn: 20)
            .Tilt(-90).Underside(Black, [.. Oval(2.6f, 4).At(-24, 25).Row(3, 24), .. Oval(2.6f, 4).At(-24, -25).Row(3, 24)])
        + Tube(Cream, 7, (-47, -30), (0, -45), (47, -30)).Scale(1, 1, 3.4f) + Rind(Green, 11).Scale(1, 1, 1.5f)
        + Rind(Pine, 3.5f).Up(-9) + Rind(Pine, 3.5f).At(0, -6, 10).BothSides();

    /// <summary>
    /// Its nubs green-tipped, a little flattened, and two of its leaves spread across its end: end-on, a round lemon whose leaves lie
    /// along it is a yellow ball with a nub.
    /// </summary>
    [Toy(Size = "tiny")]
    public static Shape Lemon =>
        (Lathe(Yellow, (0, -63), (6, -59), (10, -49), (33, -14), (33, 14), (10, 49), (6, 59), (0, 63))
            .Underside(Lime, Circle(8)).Scale(1, -1, 1).Underside(Lime, Circle(8)).Fade(Lime, 40, 62).Scale(1, 1, 0.8f).Roll(-62)
        + (Leaf(Green, 58, 28).Roll(28) + Leaf(Lime, 70, 30).Roll(-40).Tilt(-86).Roll(-62) + Leaf(Green, 66, 28).Roll(30).Tilt(86).Roll(-62)).At(50, 27)
        + Tube(Brown, 4, (48, 26), (56, 30))).Scale(-1, 1, 1);

    /// <summary>
    /// Thick, its pale pith rounding onto a rind pitted all round as an orange's peel is: edge-on a thin plain slice is an orange
    /// stick, and a smooth one a sausage. Its faces swell a little: flat, lying face up under the light, the whole face shone pale,
    /// as a lemon's.
    /// </summary>
    public static Shape OrangeSlice =>
        Lathe(Orange, (0, -15), (40, -10), (50, 0), (40, 10), (0, 15)).PrintAround(Gold, Circle(2.6f).At(0, 4.5f), 14).PrintAround(Gold, Circle(2.6f).At(0, -4.5f), 14, turn: 360f / 28)
            .Tilt(90).Print(Cream, Circle(45)).Print(Orange, Polygon((0, 5), (12, 35), (0, 39), (-12, 35)).Rosette(8));

    /// <summary>
    /// Cut open as a child draws it, and so on both faces, as a toy can be: a fat pear of pale flesh with a wide butter ring round a
    /// big stone that bulges out of either face, inside a band of dark pebbled skin. From edge-on the stone still stands out on
    /// both sides of the skin. A half with its dark dome behind, seen from behind or edge-on, was a turtle, a cap or a pickle.
    /// </summary>
    public static Shape Avocado =>
        Slab(Pine, 26, 6, AvocadoHalf).PrintAround(Green, Circle(2.6f).At(0, 8), 6, elevation: 0)
        + Slab(Lime, 32, 3, AvocadoHalf.Scale(0.97f, 0.97f)).Print(Butter, Circle(28).Scale(1, 1.05f).At(0, -14))
        + Egg(Brown, 20, 22, 30).At(0, -14);

    private static Outline AvocadoHalf => Curve(Mirrored((18, -48), (42, -22), (36, 0), (20, 24), (11, 46)));

    private static Shape Rind(Paint paint, float radius) => Tube(paint, radius, (-50, -38), (0, -55), (50, -38));

    private static Shape Stalk => Tube(Brown, 4, (0, -4), (-1, 10), (-7, 22)) + Leaf(Green, 40, 22).Tilt(20).Roll(-62).Up(8);

    /// <summary>
    /// One leaf stands up beside the stalk; the other lies back flat, so that from below it shows whole past the fruit's side.
    /// </summary>
    private static Shape WideStalk(float leaf) =>
        Tube(Brown, 4, (0, -4), (-1, 10), (-7, 22)) + Leaf(Green, leaf, leaf / 2).Tilt(20).Roll(-76).Up(8)
        + Leaf(Lime, leaf * 0.85f, leaf * 0.42f).Tilt(-72).Roll(30).Up(6);

    /// <summary>
    /// Streaked above and freckled below, with a round dimple underneath and a long stalk and leaf: seen from below or turned
    /// over, an apple is then neither a tomato nor a lime (a star underneath is a tomato's). It leans, so that from behind and below its side shows, not its foot.
    /// </summary>
    private static Shape Apple(Paint skin, Paint streak, Paint dimple, bool freckled, bool bitten, bool leafAcross) =>
        (Bitten(Freckled(Lathe(skin, (0, -34), (18, -40), (40, -16), (45, 14), (26, 38), (0, 28))
            .PrintAround(streak, Oval(3.2f, 15).At(0, 8), 7, turn: 12), freckled), bitten)
            .Underside(dimple, Circle(11)).Underside(Brown, [Circle(3), .. Circle(2).At(0, 6).Rosette(5)])
        + Tube(Brown, 5, (0, 28), (-2, 44), (-9, 60)) + Leaf(Green, 66, 32).Tilt(18).Roll(-80).Up(42)
        + (leafAcross ? Leaf(Lime, 60, 30).Roll(40).Tilt(-76).Up(40) : Leaf(Lime, 44, 22).Tilt(-30).Roll(70).Up(38))
        + Ball(Brown, 4).Up(-36)).Roll(24);

    /// <summary>A bite on both faces, pale flesh with two pips: without it a red apple seen from below passes for a tomato.</summary>
    private static Shape Bitten(Shape skin, bool bitten) => bitten
        ? skin.Print(Cream, Curve((-14, -22), (0, -20), (7, -13), (2, -7), (8, 0), (2, 7), (7, 14), (0, 21), (-14, 23), (-18, 0)).At(-28, -2))
            .Print(Brown, Oval(2, 3.5f).At(-30, -6), Oval(2, 3.5f).At(-29, 4))
        : skin;

    private static Shape Freckled(Shape skin, bool freckled) => freckled
        ? skin.PrintAround(Butter, Circle(1.8f).At(0, -2), 9, -40, 20).PrintAround(Butter, Circle(1.8f).At(9, -8), 9, -40)
        : skin;
}
