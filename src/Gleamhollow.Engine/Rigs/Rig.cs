namespace Gleamhollow.Engine;

/// <summary>Shows and moves a cut-out figure, fitted to its node's rectangle, or at its own size on a node without one.</summary>
public sealed class Rig : Billboard
{
    private const float BlendTime = 0.1f;

    private readonly Queue<Playback> queue = [];
    private RigData? data;
    private RigPose pose = null!, leftPose = null!;
    private (Sprite? Sprite, Matrix3x2 Transform, float Alpha)[] parts = [];
    private float blendLeft;

    public RigData Data => data ?? throw new InvalidOperationException($"\"{Node.Path}\" has no figure. Call Load first.");
    public float TimeScale { get; set; } = 1;
    public Playback? Current { get; private set; }

    /// <summary>Skin names come from remote records too, so one that the figure lacks is logged and changes nothing.</summary>
    public string Skin
    {
        get;
        set
        {
            if (!Data.Skins.Contains(value))
            {
                Log.Warning($"\"{Node.Path}\" has no skin \"{value}\".");
                return;
            }
            field = value;
            for (var i = 0; i < parts.Length; i++)
                parts[i].Sprite = Data.Parts[i].SpriteIn(value) is { } name ? World.Resources.Sprite(name) : null;
        }
    } = "";

    /// <summary>Takes the figure made from content/rigs/<paramref name="name"/>.json, at rest, by default in its first skin.</summary>
    public Rig Load(string name, string? skin = null)
    {
        data = RigData.Load(World.Resources, name);
        (pose, leftPose) = (new RigPose(data), new RigPose(data));
        parts = new (Sprite?, Matrix3x2, float)[data.Parts.Length];
        Skin = skin ?? data.Skins[0];
        Rest();
        return this;
    }

    /// <summary>Plays a clip now and forgets those queued. One that does not loop holds its last pose.</summary>
    public Playback Play(string clip, bool loop = false)
    {
        var playback = Prepare(clip, loop, 0);
        Abandon();
        Begin(playback);
        return playback;
    }

    /// <param name="delay">From the start of the clip before it; 0 waits until that one has played through.</param>
    public Playback Queue(string clip, bool loop = false, float delay = 0)
    {
        if (Current == null)
            return Play(clip, loop);
        var playback = Prepare(clip, loop, delay);
        queue.Enqueue(playback);
        return playback;
    }

    /// <summary>Ends all clips and takes the resting pose at once.</summary>
    public void Rest()
    {
        Abandon();
        (Current, blendLeft) = (null, 0);
    }

    protected internal override void Update()
    {
        var seconds = World.Clock.Delta * TimeScale;
        blendLeft -= seconds;
        Current?.Advance(seconds);
        if (Current != null && queue.TryPeek(out var next) && (next.Delay > 0 ? Current.Elapsed >= next.Delay : Current.IsComplete))
            Begin(queue.Dequeue());
    }

    protected internal override void Draw(in Painter painter)
    {
        var figure = Data;
        pose.Take(Current?.Clip, Current?.Time ?? 0);
        if (blendLeft > 0)
            pose.MoveTowards(leftPose, blendLeft / BlendTime);
        var (box, ratio) = (Node.Rect, Node.Rect.Size / figure.Size);
        var fit = box.IsEmpty ? Matrix3x2.Identity : Matrix3x2.CreateScale(MathF.Min(ratio.X, ratio.Y));
        fit.Translation = box.Center;

        for (var i = 0; i < parts.Length; i++)
        {
            var part = figure.Parts[i];
            var (_, parentTransform, parentAlpha) = part.Parent < 0 ? (null, fit, 1) : parts[part.Parent];
            ref var shown = ref parts[i];
            (shown.Transform, shown.Alpha) = (pose.TransformOf(i) * parentTransform, pose[i, RigChannel.Alpha] * parentAlpha);
            if (shown.Sprite == null || shown.Alpha <= 0)
                continue;
            var bounds = part.Bounds.IsEmpty ? Rect.Around(part.Bounds.Center, shown.Sprite.Size) : part.Bounds;
            var tint = part.Color * Color.WithAlpha(Alpha * shown.Alpha);
            painter.Within(shown.Transform)
                .Quad(shown.Sprite, part.IsAdditive ? Brush.Additive : Brush, bounds, Painter.WholePicture, tint);
        }
    }

    private Playback Prepare(string clip, bool loop, float delay) => Data.Clips.TryGetValue(clip, out var found)
        ? new Playback(clip, found, loop, delay)
        : throw new KeyNotFoundException($"\"{Node.Path}\" has no clip \"{clip}\", only {string.Join(", ", Data.Clips.Keys)}.");

    private void Begin(Playback playback)
    {
        // Only a pose that has been seen is blended from: a figure that is set up while hidden appears in its new clip.
        blendLeft = IsRunning && Current is { Elapsed: > 0 } ? BlendTime : 0;
        leftPose.Take(Current?.Clip, Current?.Time ?? 0);
        Current?.IsComplete = true;
        Current = playback;
    }

    private void Abandon()
    {
        Current?.IsComplete = true;
        while (queue.TryDequeue(out var queued))
            queued.IsComplete = true;
    }
}
