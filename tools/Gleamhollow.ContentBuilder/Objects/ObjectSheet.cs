using System.Text;
using Gleamhollow.Toys;
using Gleamhollow.Toys.Portraits;
using SkiaSharp;

namespace Gleamhollow.ContentBuilder;

/// <summary>Contact sheets of the toys, on the colour of the tray.</summary>
internal static class ObjectSheet
{
    private const int Width = 1800;
    private const int ViewPixels = 120;
    private const int NamingPixels = 96;
    private const int NamingGap = 24;
    private const int NamingColumns = 10;
    private const int ToysPerSheet = 50;
    private const int LabelHeight = 22;
    private const int ShuffleSeed = 96;

    private static readonly SKColor Tray = new(0x1B, 0x62, 0x6B);

    /// <summary>
    /// Labelled sheets, and numbered ones with a key for finding out whether a stranger can name what they see: the portraits, and
    /// apart from them, in another order, each model from a side drawn at random, as a heap may show it. The side is the toy's own
    /// for a given seed, so a toy that is redrawn is seen again from where it failed; another seed shows every toy from elsewhere.
    /// </summary>
    /// <param name="heap">The rests that <c>./dev.sh heap</c> wrote, for sheets of the sides that real heaps show; null for none.</param>
    public static void DrawAll(string folder, int seed, HeapSides? heap)
    {
        var toys = ToyBox.Toys().ToArray();
        var models = new Dictionary<string, Model>();
        foreach (var (page, some) in toys.Chunk(ToysPerSheet).Index())
            foreach (var (toy, model) in DrawFromAllSides(some, Path.Combine(folder, $"objects-{page + 1}.png")))
                models[toy.Id] = model;

        DrawNaming(toys, ShuffleSeed, folder, "naming", toy => toy.DrawPortrait(NamingPixels));
        DrawNaming(toys, ShuffleSeed + seed, folder, "naming-any", toy => FromAnySide(models[toy.Id], toy.Id, seed));
        if (heap != null)
            DrawNaming(toys, ShuffleSeed - seed, folder, "naming-heap", toy => FromHeap(heap, models[toy.Id], toy.Id, seed));
    }

    /// <summary>One of the ways in which this toy came to rest on top of a heap, for this seed; from any side if it never did.</summary>
    private static Picture FromHeap(HeapSides heap, Model model, string id, int seed)
    {
        if (heap.Of(id) is not [_, ..] rests)
        {
            Console.Error.WriteLine($"{id} never lay on top of a heap; it is drawn from a side at random");
            return FromAnySide(model, id, seed);
        }
        var rest = rests[new Random(seed * 7919 + StableHash(id)).Next(rests.Count)];
        return Studio.DrawLying(model, NamingPixels, rest.Rotation, rest.ToCamera);
    }

    /// <summary>A direction even over the whole sphere, and a turn about it, for this toy and seed.</summary>
    private static Picture FromAnySide(Model model, string id, int seed)
    {
        var random = new Random(seed * 7919 + StableHash(id));
        var turn = random.NextSingle() * 360;
        var tilt = MathF.Asin(2 * random.NextSingle() - 1) * 180 / MathF.PI;
        return Studio.Draw(model, NamingPixels, turn, tilt, random.NextSingle() * 360);
    }

    private static int StableHash(string text) =>
        text.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)) & int.MaxValue;

    private static void DrawNaming(Toy[] toys, int seed, string folder, string name, Func<Toy, Picture> view)
    {
        var shuffled = toys.ToArray();
        new Random(seed).Shuffle(shuffled);
        var numbered = shuffled.Select((toy, index) => (Toy: toy, Number: index + 1)).ToArray();
        foreach (var (page, some) in numbered.Chunk(ToysPerSheet).Index())
        {
            Cell[] cells = [.. some.AsParallel().AsOrdered().Select(entry => new Cell($"{entry.Number}", [view(entry.Toy)]))];
            Draw(cells, NamingColumns, cells[0].Views[0].Size + NamingGap, Path.Combine(folder, $"{name}-{page + 1}.png"));
        }
        var key = string.Concat(numbered.Select(entry => $"{entry.Number} {entry.Toy.Id}\n"));
        Workspace.Write(Path.Combine(folder, $"{name}-key.txt"), Encoding.UTF8.GetBytes(key));
    }

    /// <param name="names">Ids, tags and types; none for every toy.</param>
    public static void DrawFromAllSides(string[] names, string path) => DrawFromAllSides(Choose(names), path);

    private static Toy[] Choose(string[] names)
    {
        var toys = ToyBox.Toys().Where(toy => names.Length == 0 || names.Intersect([toy.Id, toy.Type, .. toy.Tags]).Any()).ToArray();
        if (toys.Length == 0)
            throw new ContentException(ObjectStep.Folder, $"no toy has the id, tag or type {string.Join(" or ", names)}");
        return toys;
    }

    /// <summary>
    /// The portrait of each toy, then its model from the side that the naming sheet of each seed from 1 to
    /// <paramref name="count"/> shows it from, so that a redrawn toy can be held against the sides it failed from.
    /// </summary>
    /// <param name="names">Ids, tags and types; none for every toy.</param>
    /// <param name="heap">When given, the sides come from the heaps of this file, as the heap sheets of those seeds draw them.</param>
    public static void DrawSides(string[] names, string path, int count, HeapSides? heap = null)
    {
        var toys = Choose(names);
        var cells = new Cell[toys.Length];
        Work.OnEach(toys.Index(), entry =>
        {
            var (toy, model) = (entry.Item, ObjectStep.BuildModel(entry.Item));
            var sides = Enumerable.Range(1, count)
                .Select(seed => heap == null ? FromAnySide(model, toy.Id, seed) : FromHeap(heap, model, toy.Id, seed));
            cells[entry.Index] = new Cell($"{toy.Id} ({string.Join(", ", [.. toy.Tags, $"{model.Mesh.Indices.Length / 3}"])})",
                [toy.DrawPortrait(NamingPixels), .. sides]);
        });
        Draw(cells, 1, (count + 1) * NamingPixels, path);
    }

    /// <summary>The portrait, then the model of the board from its best side and from behind and below.</summary>
    private static (Toy Toy, Model Model)[] DrawFromAllSides(Toy[] toys, string path)
    {
        var cells = new Cell[toys.Length];
        var models = new Model[toys.Length];
        Work.OnEach(toys.Index(), entry =>
        {
            var (toy, model) = (entry.Item, ObjectStep.BuildModel(entry.Item));
            models[entry.Index] = model;
            cells[entry.Index] = new Cell($"{toy.Id} ({string.Join(", ", [.. toy.Tags, $"{model.Mesh.Indices.Length / 3}"])})",
                [toy.DrawPortrait(ViewPixels), Studio.Draw(model, ViewPixels, 0, 0), Studio.Draw(model, ViewPixels, 135, -35)]);
        });
        Draw(cells, Width / (3 * ViewPixels), 3 * ViewPixels, path);
        return [.. toys.Zip(models)];
    }

    private static void Draw(Cell[] cells, int columns, int cellWidth, string path)
    {
        var side = cells[0].Views[0].Size;
        var rows = (cells.Length + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * cellWidth, rows * (side + LabelHeight)));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(Tray);
        foreach (var (index, cell) in cells.Index())
        {
            var (middle, top) = ((index % columns + 0.5f) * cellWidth, index / columns * (side + LabelHeight));
            foreach (var (place, view) in cell.Views.Index())
            {
                using var picture = ObjectStep.ToImage(view);
                surface.Canvas.DrawImage(picture, middle + (place - cell.Views.Length / 2f) * side, top, SKSamplingOptions.Default);
            }
            surface.Canvas.DrawText(cell.Label, middle, top + side + font.Size, SKTextAlign.Center, font, ink);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        Workspace.Write(path, png.ToArray());
    }

    private sealed record Cell(string Label, Picture[] Views);
}
