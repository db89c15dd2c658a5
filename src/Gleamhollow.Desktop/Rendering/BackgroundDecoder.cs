using Gleamhollow.Engine;

namespace Gleamhollow.Desktop;

/// <summary>Decodes sprites on other threads, a few ahead of whoever takes them.</summary>
internal sealed class BackgroundDecoder
{
    private const int MostAtOnce = 2;

    private readonly List<(Sprite Sprite, float Density)> waiting = [];
    private readonly Queue<(Sprite Sprite, Task<DecodedSprite> Work)> running = new();

    /// <param name="isUrgent">It is on the screen, and goes before those that are only expected.</param>
    public void Ask(Sprite sprite, float density, bool isUrgent)
    {
        if (running.Any(job => job.Sprite == sprite))
            return;
        waiting.RemoveAll(job => job.Sprite == sprite);
        waiting.Insert(isUrgent ? 0 : waiting.Count, (sprite, density));
    }

    /// <summary>The next sprite, if it is ready. Call it every frame: it also starts the work.</summary>
    public (Sprite Sprite, DecodedSprite Decoded)? Take()
    {
        for (; running.Count < MostAtOnce && waiting.Count > 0; waiting.RemoveAt(0))
            Start(waiting[0].Sprite, waiting[0].Density);
        if (!running.TryPeek(out var next) || !next.Work.IsCompleted)
            return null;
        running.Dequeue();
        return (next.Sprite, next.Work.GetAwaiter().GetResult());
    }

    private void Start(Sprite sprite, float density) => running.Enqueue((sprite, Task.Run(() => SpriteDecoder.Decode(sprite, density))));
}
