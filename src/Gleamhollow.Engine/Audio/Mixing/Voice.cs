/*
 * Mixes a clip's frames, supplied by a subclass through Read, into a shared buffer.
 */
namespace Gleamhollow.Engine;

/// <summary>One clip that is sounding. Its gain glides to every new value, since a jump would click.</summary>
internal abstract class Voice(int channel, float volume, float startGain)
{
    private const float GainStep = 1 / (0.02f * AudioClip.SampleRate);

    private float gain = startGain;
    private bool ranOut;

    public int Channel => channel;

    public float Volume { get; set; } = volume;

    public bool IsPaused { get; set; }

    public bool IsStopping { get; private set; }

    /// <summary>
    /// The exact comparison works because the clamp in AddTo lands on the target itself once it is
    /// within one step.
    /// </summary>
    public bool IsOver => ranOut || (IsStopping && gain == 0);

    public void Stop() => IsStopping = true;

    public void AddTo(Span<Vector2> mix, Span<Vector2> scratch)
    {
        // A paused voice is still read until its fade reaches 0; after that its position holds for
        // the resume.
        if (IsPaused && gain == 0)
            return;
        var target = IsPaused || IsStopping ? 0 : Volume;
        var count = Read(scratch[..mix.Length]);
        for (var i = 0; i < count; i++)
        {
            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            mix[i] += scratch[i] * gain;
        }
        ranOut = count < mix.Length;
    }

    protected abstract int Read(Span<Vector2> frames);
}
