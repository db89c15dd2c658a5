using System.Runtime.InteropServices;

namespace Gleamhollow.Engine;

/// <summary>What one running renderer shows. A renderer that stopped running leaves an empty one behind for a while.</summary>
internal readonly record struct ShownMesh(Mesh? Mesh, Matrix4x4 LocalToWorld, bool IsInFront, MeshOutline? Outline);

/// <summary>
/// The running parts of a world's 3D scene. Few renderers change in a frame: each tells the scene, and the rest are not read again.
/// </summary>
internal sealed class SpaceScene
{
    // Closing the gaps renumbers every renderer behind them, so a few are left open.
    private const int MostGaps = 32;

    private readonly List<MeshRenderer> renderers = [], changed = [];
    private readonly List<ShownMesh> shown = [];
    private int gaps;

    public Camera? Camera { get; set; }
    public Light? Light { get; set; }

    /// <summary>What the running renderers show, in the order in which they began to run.</summary>
    public ReadOnlySpan<ShownMesh> Shown
    {
        get
        {
            foreach (var renderer in changed)
            {
                renderer.IsChanged = false;
                if (renderer.Slot >= 0)
                    shown[renderer.Slot] = renderer.ToShown();
            }
            changed.Clear();
            return CollectionsMarshal.AsSpan(shown);
        }
    }

    public void Add(MeshRenderer renderer)
    {
        renderer.Slot = shown.Count;
        renderers.Add(renderer);
        shown.Add(default);
        NoteChange(renderer);
    }

    public void Remove(MeshRenderer renderer)
    {
        if (renderer.IsChanged)
        {
            changed.Remove(renderer);
            renderer.IsChanged = false;
        }
        (renderers[renderer.Slot], shown[renderer.Slot], renderer.Slot) = (null!, default, -1);
        if (++gaps > MostGaps && gaps > shown.Count / 4)
            CloseGaps();
    }

    public void NoteChange(MeshRenderer renderer)
    {
        if (renderer.IsChanged || renderer.Slot < 0)
            return;
        renderer.IsChanged = true;
        changed.Add(renderer);
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not { } renderer)
                continue;
            (renderers[kept], shown[kept], renderer.Slot) = (renderer, shown[i], kept);
            kept++;
        }
        renderers.RemoveRange(kept, renderers.Count - kept);
        shown.RemoveRange(kept, shown.Count - kept);
        gaps = 0;
    }
}
