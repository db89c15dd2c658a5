/*
 * Turns the JSON source of a rig into the RigData that Rig plays, checking it on the way so that a
 * mistake stops the load with a JsonException. The deserializer fills the two private records,
 * then the parts are converted in source order, and only then the clips, because tracks refer to
 * parts by index. No state is kept between calls.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gleamhollow.Engine;

public static class RigReader
{
    /// <summary>
    /// A misspelt or unknown property throws instead of being ignored, and so does leaving out a
    /// constructor parameter that has no default.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="JsonException">The rig has a mistake, which the message names.</exception>
    public static RigData Read(byte[] json)
    {
        var source = JsonSerializer.Deserialize<Source>(json, Strict) ?? throw new JsonException("the rig is empty");
        var parts = new List<RigPart>();
        // The list under construction is passed along, so a parent is found only if it stands
        // earlier. Rig.Draw relies on this order: it reads the parent's transform from the same
        // pass.
        foreach (var (name, part) in source.Parts)
            parts.Add(ReadPart(name, part, parts));
        var clips = source.Clips.ToDictionary(clip => clip.Key, clip => ReadClip(clip.Value, parts));
        // There is at least one skin, since Rig.Load takes the first by default.
        return new RigData(Point(source.Size), [.. parts], source.Skins is { Length: > 0 } skins ? skins : [""], clips);
    }

    private static RigPart ReadPart(string name, PartSource part, List<RigPart> earlier)
    {
        if (!Color.TryParse(part.Color, out var color))
            throw new JsonException($"\"{part.Color}\" is no colour");
        var parent = part.Parent == null ? -1 : IndexOf(part.Parent, earlier);
        // Without a size the bounds are empty, and Rig.Draw then uses the sprite's own size around
        // this centre.
        var bounds = Rect.Around(Point(part.At), Point(part.Size));
        return new RigPart(name, parent, part.Sprite, bounds, Point(part.Pivot ?? part.At), color, part.Alpha, part.Additive);
    }

    private static RigClip ReadClip(Dictionary<string, string> source, List<RigPart> parts)
    {
        RigTrack[] tracks = [.. source.Select(track => ReadTrack(track.Key, track.Value, parts))];
        // The latest last key sets the length: tracks ending at 0.5 and 1.2 give 1.2, and a clip
        // without tracks gives 0.
        return new RigClip(tracks, tracks.Select(track => track.Keys[^1].Time).DefaultIfEmpty().Max());
    }

    private static RigTrack ReadTrack(string target, string keyList, List<RigPart> parts)
    {
        if (target.Split('.') is not [var part, var name] || !Enum.TryParse(name, ignoreCase: true, out RigChannel channel))
            throw new JsonException($"\"{target}\" is not a part and a channel, such as \"lid.angle\"");
        RigKey[] keys = [.. keyList.Split(',').Select(ReadKey)];
        // Equal times pass and make a jump: with "0 0, 0.5 10, 0.5 20" the value nears 10, then is
        // 20 from 0.5 on.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new JsonException($"the keys of \"{target}\" are out of order");
        return new RigTrack(IndexOf(part, parts), channel, keys);
    }

    private static RigKey ReadKey(string key)
    {
        var words = key.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var ease = Ease.InOutSine;
        // "0.5 90" is value 90 at time 0.5, eased by InOutSine. The invariant culture keeps the
        // point a decimal separator on every machine.
        return words.Length is 2 or 3
            && float.TryParse(words[0], CultureInfo.InvariantCulture, out var time)
            && float.TryParse(words[1], CultureInfo.InvariantCulture, out var value)
            && (words.Length == 2 || Enum.TryParse(words[2], out ease))
            ? new RigKey(time, value, ease)
            : throw new JsonException($"\"{key.Trim()}\" is not a time, a value and perhaps an ease");
    }

    private static int IndexOf(string name, List<RigPart> parts) => parts.FindIndex(part => part.Name == name) is >= 0 and var index
        ? index
        : throw new JsonException($"no part \"{name}\" comes before its use");

    private static Vector2 Point(float[]? numbers) => numbers switch
    {
        null => default,
        [var x, var y] => new Vector2(x, y),
        _ => throw new JsonException("a point or a size is two numbers"),
    };

    /// <summary>
    /// The ordered dictionary keeps the parts as written, which decides both drawing order and
    /// which parents can be found.
    /// </summary>
    private sealed record Source(
        float[] Size, OrderedDictionary<string, PartSource> Parts, Dictionary<string, Dictionary<string, string>> Clips,
        string[]? Skins = null);

    private sealed record PartSource(
        string? Parent = null, string? Sprite = null, float[]? At = null, float[]? Size = null, float[]? Pivot = null,
        string Color = "#FFFFFF", float Alpha = 1, bool Additive = false);
}
