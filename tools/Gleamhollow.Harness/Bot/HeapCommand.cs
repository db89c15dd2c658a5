using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Gleamhollow.Harness;

/// <summary>
/// Drops every kind of object into real heaps of the board and writes down, for each one that lies on top when the heap comes to
/// rest, how it lies and where the camera sees it from. The contact sheets draw toys from these sides, which are the sides a player
/// meets, in place of sides spread evenly over the sphere.
/// </summary>
public static class HeapCommand
{
    private const int KindsPerHeap = 40, CopiesOfEach = 3, OutlineRays = 12;
    private const float InTowardsTheCentre = 0.7f;

    /// <summary>A line of the file: the id, the rotation, and the way from the object to the camera, in the board's frame.</summary>
    public sealed record Rest(string Id, Quaternion Rotation, Vector3 ToCamera)
    {
        public string Line => string.Create(CultureInfo.InvariantCulture,
            $"{Id} {Rotation.X:R} {Rotation.Y:R} {Rotation.Z:R} {Rotation.W:R} {ToCamera.X:R} {ToCamera.Y:R} {ToCamera.Z:R}");
    }

    public static int Run(Arguments arguments)
    {
        var path = arguments.Next() ?? throw new ArgumentException("heap needs a file to write.");
        var rounds = arguments.Number("--rounds") ?? 4;
        arguments.Finish();
        if (rounds < 1)
            throw new ArgumentException("--rounds takes a number from 1.");

        var ids = KindsOfObject();
        var heaps = Enumerable.Range(1, rounds).SelectMany(round => Shuffled(ids, round).Chunk(KindsPerHeap)
            .Select((kinds, index) => (Seed: (ulong)(round * 100 + index), Kinds: kinds))).ToArray();
        var rests = new ConcurrentBag<(ulong Seed, Rest[] Rests)>();
        heaps.AsParallel().ForAll(heap => rests.Add((heap.Seed, Drop(heap.Kinds, heap.Seed))));

        var lines = rests.OrderBy(heap => heap.Seed).SelectMany(heap => heap.Rests).Select(rest => rest.Line + "\n");
        File.WriteAllText(path, string.Concat(lines), new UTF8Encoding(false));
        var seen = rests.SelectMany(heap => heap.Rests).GroupBy(rest => rest.Id).ToDictionary(group => group.Key, group => group.Count());
        Console.WriteLine($"{heaps.Length} heaps, {seen.Values.Sum()} objects on top, {seen.Count} of {ids.Length} kinds seen");
        foreach (var id in ids.Where(id => !seen.ContainsKey(id)))
            Console.WriteLine($"never on top: {id}");
        return 0;
    }

    private static string[] KindsOfObject()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12));
        return [.. game.StartLevel().loadDataItem().Items.Select(item => item.Id).Distinct().Order(StringComparer.Ordinal)];
    }

    private static string[] Shuffled(string[] ids, int seed)
    {
        var shuffled = ids.ToArray();
        new Random(seed).Shuffle(shuffled);
        return shuffled;
    }

    /// <summary>One heap of these kinds, dropped as a level drops its objects, and what lies on top of it once it is still.</summary>
    private static Rest[] Drop(string[] kinds, ulong seed)
    {
        using var game = TestGame.Start(GameSetup.AtLevel(12) with { Seed = seed });
        var level = game.StageLevel([.. kinds.Select(id => (id, CopiesOfEach))], []);
        game.TryUntil(() => game.World.Physics.IsAtRest, seconds: 12);
        var camera = level.cam.Node.Position;
        var rests = new List<Rest>();
        foreach (var item in level.Items.Where(item => item.IsLoose && IsOnTop(game, level, item)))
            rests.Add(new Rest(item.id, item.Node.Rotation, Vector3.Normalize(camera - item.Node.Position)));
        return [.. rests];
    }

    /// <summary>
    /// Whether at least a third of the rays from the camera into the toy meet it before anything else: one to its centre and one to
    /// each of a dozen points of its own outline, drawn in towards the centre. A ray to the centre alone would pass through the hole
    /// of a ring, and rays spread round the centre would miss a long, thin toy.
    /// </summary>
    private static bool IsOnTop(TestGame game, GameplayController level, ItemController item)
    {
        var hull = item.coll is HullCollider collider ? collider.Model.Hull : [];
        var pose = Matrix4x4.CreateScale(item.Node.WorldScale.X) * Matrix4x4.CreateFromQuaternion(item.Node.Rotation);
        var points = Enumerable.Range(0, hull.Length == 0 ? 0 : OutlineRays)
            .Select(step => Vector3.Transform(hull[step * hull.Length / OutlineRays], pose) * InTowardsTheCentre + item.Node.Position)
            .Prepend(item.Node.Position).ToArray();
        var seen = points.Count(point =>
            game.World.Physics.Raycast(level.cam.ScreenRay(level.cam.WorldToScreen(point)), Physics.LayerMask(ItemController.Layer)) is
                { Collider.Node: var hit } && Within(hit, item.Node));
        return seen * 3 >= points.Length;
    }

    private static bool Within(Node node, Node item)
    {
        for (Node? at = node; at != null; at = at.Parent)
        {
            if (at == item)
                return true;
        }
        return false;
    }
}
