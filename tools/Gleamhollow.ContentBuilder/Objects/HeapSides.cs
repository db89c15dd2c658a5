using System.Globalization;
using System.Numerics;

namespace Gleamhollow.ContentBuilder;

/// <summary>How objects came to rest on top of real heaps, as <c>./dev.sh heap</c> wrote it: by id, in the order of the file.</summary>
internal sealed class HeapSides
{
    public sealed record Rest(Quaternion Rotation, Vector3 ToCamera);

    private readonly Dictionary<string, List<Rest>> byId;

    private HeapSides(Dictionary<string, List<Rest>> byId) => this.byId = byId;

    public IReadOnlyList<Rest> Of(string id) => byId.TryGetValue(id, out var rests) ? rests : [];

    /// <summary>Each line: an id, a rotation as x y z w, and the way to the camera as x y z.</summary>
    public static HeapSides Read(string path)
    {
        var byId = new Dictionary<string, List<Rest>>();
        foreach (var (number, line) in File.ReadLines(path).Index())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            var values = words.Length == 8 ? words[1..].Select(Number).ToArray() : [];
            if (values.Length != 7 || values.Any(value => value is null))
                throw new ContentException(path, $"line {number + 1} is not an id and seven numbers: \"{line}\"");
            var rotation = Quaternion.Normalize(new Quaternion(values[0]!.Value, values[1]!.Value, values[2]!.Value, values[3]!.Value));
            var rest = new Rest(rotation, new Vector3(values[4]!.Value, values[5]!.Value, values[6]!.Value));
            if (!byId.TryGetValue(words[0], out var rests))
                byId[words[0]] = rests = [];
            rests.Add(rest);
        }
        return new HeapSides(byId);
    }

    private static float? Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;
}
