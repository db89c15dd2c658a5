namespace Omvik;

/// <summary>
/// The quality-control tool: key chords that size the window and wipe the saved data. While it exists, levels start without
/// event objects and without the pre-level chain, and goal cards stay where they are.
/// </summary>
public sealed class QC : LastingSingleton<QC>
{
    private const float BusySeconds = 0.5f;
    private const KeyModifiers ControlShift = KeyModifiers.Shortcut | KeyModifiers.Shift;

    private static readonly IReadOnlyList<(Key Key, int Width, int Height)> Resolutions =
        [(Key.F, 1920, 1080), (Key.G, 1080, 1920), (Key.V, 1080, 1080), (Key.N, 1350, 1080), (Key.B, 1080, 1350)];

    /// <summary>True while chords are ignored, just after one has acted.</summary>
    public bool isAllowKeyCode;

    protected override void Update()
    {
        if (isAllowKeyCode || !TryChords())
            return;
        isAllowKeyCode = true;
        After(BusySeconds, () => isAllowKeyCode = false);
    }

    private bool TryChords() =>
        TryResize(ControlShift, isFullScreen: true) || TryWipe() || TryResize(KeyModifiers.Shift, isFullScreen: false);

    private bool TryResize(KeyModifiers modifiers, bool isFullScreen)
    {
        for (var i = 0; i < Resolutions.Count; i++)
        {
            var (key, width, height) = Resolutions[i];
            if (!World.Input.WasChordPressed(modifiers, key))
                continue;
            Phone.Device.SetResolution(width, height, isFullScreen);
            return true;
        }
        return false;
    }

    private bool TryWipe()
    {
        if (!World.Input.WasChordPressed(ControlShift, Key.C))
            return false;
        DataWipe.Run();
        After(BusySeconds, () => World.Scenes.Load(MainScene.Index));
        return true;
    }
}
