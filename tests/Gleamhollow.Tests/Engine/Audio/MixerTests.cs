/*
 * Feeds commands to a Mixer and compares the frames it returns with the decoded clips, exactly
 * where the sound should pass unchanged and by peak elsewhere. The Mix helper submits the commands
 * first and then fills the buffer block by block. A mixer keeps its state between calls, which the
 * replacement test uses to chain its commands.
 */
using static Gleamhollow.Tests.Sounds;

namespace Gleamhollow.Tests;

public sealed class MixerTests
{
    private static readonly AudioClip Chime = Pack.Sound("level/collect-1.ogg");
    private static readonly AudioClip Music = Pack.Sound("music/lantern-waltz.ogg");

    [Fact]
    public void An_effect_comes_out_unchanged_and_then_ends()
    {
        var frames = Chime.Decode();
        var mix = Mix(new Mixer(), Second, new SoundCommand(SoundAction.PlayOnce, 1, Chime));
        Assert.Equal(frames, mix[..frames.Length]);
        Assert.Equal(0, Peak(mix[frames.Length..]));
    }

    [Fact]
    public void A_pile_of_effects_does_not_clip()
    {
        var pile = Enumerable.Repeat(new SoundCommand(SoundAction.PlayOnce, 1, Chime), 16);
        Assert.InRange(Peak(Mix(new Mixer(), Second, [.. pile])), 0.6, 0.99);
    }

    [Fact]
    public void A_channel_plays_sixteen_effects_at_most()
    {
        var faint = new SoundCommand(SoundAction.PlayOnce, 1, Chime, Volume: 0.01f);
        var mix = Mix(new Mixer(), Second, [.. Enumerable.Repeat(faint, 30)]);
        // Thirty effects at a hundredth of the volume would peak at 0.30 of the clip, and sixteen
        // give 0.16. At so low a volume the sum stays far from clipping, so the ratio counts the
        // effects.
        Assert.Equal(0.16, Peak(mix) / Peak(Chime.Decode()), tolerance: 0.001);
    }

    [Fact]
    public void A_looped_stream_comes_round_without_a_gap()
    {
        var frames = Chime.Decode();
        var mix = Mix(new Mixer(), 2 * frames.Length, new SoundCommand(SoundAction.PlayLooped, 1, Chime));
        // The second round must equal the whole clip, so even one frame of silence at the join
        // would shift it and fail.
        Assert.Equal(frames, mix[frames.Length..]);
    }

    [Fact]
    public void A_stream_replaces_the_last_and_obeys_pause_and_volume()
    {
        var mixer = new Mixer();
        Mix(mixer, Second, new SoundCommand(SoundAction.Play, 1, Pack.Sound("music/mossy-path.ogg")));

        var replaced = Mix(mixer, Second, new SoundCommand(SoundAction.Play, 1, Music));
        // The first half second is left out, as the change from one stream to the next may still
        // be heard there. After it, the mix must match that of a mixer which never played the
        // first stream.
        Assert.Equal(Mix(new Mixer(), Second, new SoundCommand(SoundAction.Play, 1, Music))[(Second / 2)..], replaced[(Second / 2)..]);
        Assert.Equal(0, PeakAfter(new(SoundAction.Pause, 1)));
        Assert.InRange(PeakAfter(new(SoundAction.Resume, 1)), 0.1, 1);
        Assert.Equal(0, PeakAfter(new(SoundAction.SetVolume, 1, Volume: 0)));

        // Skips the first tenth of a second, to let the command take effect. The calls build on
        // each other: Resume needs the Pause before it.
        float PeakAfter(SoundCommand command) => Peak(Mix(mixer, Second, command)[(Second / 10)..]);
    }

    private static Vector2[] Mix(Mixer mixer, int length, params SoundCommand[] commands)
    {
        const int Block = 256;
        mixer.Submit(commands);
        var mix = new Vector2[length];
        // The last block may be short: 600 frames are mixed as 256, 256 and 88.
        for (var at = 0; at < length; at += Block)
            mixer.Mix(mix.AsSpan(at, Math.Min(Block, length - at)));
        return mix;
    }
}
