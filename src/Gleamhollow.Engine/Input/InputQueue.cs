using System.Runtime.InteropServices;

namespace Gleamhollow.Engine;

/// <summary>Deals events out to frames so that a press and its release have a frame each, however fast they came.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> waiting = new();
    private readonly List<InputEvent> frame = [];

    public void Add(InputEvent input) => waiting.Enqueue(input);

    public void Clear() => waiting.Clear();

    /// <summary>The events of the next frame; valid until the next call.</summary>
    public ReadOnlySpan<InputEvent> TakeFrame()
    {
        frame.Clear();
        while (waiting.TryDequeue(out var input))
        {
            frame.Add(input);
            if (input.Kind is InputKind.PointerDown or InputKind.PointerUp)
                break;
        }
        return CollectionsMarshal.AsSpan(frame);
    }
}
