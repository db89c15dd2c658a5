/*
 * Guards the loudness, pitch and looping of the sound files by measuring decoded frames. Each test
 * takes the clips under a path prefix, prints its measurements to help with tuning, and then holds
 * them to fixed ranges.
 */
using Xunit.Abstractions;
using static Gleamhollow.Tests.Sounds;

namespace Gleamhollow.Tests;

/// <summary>Measures the committed files as the game decodes them.</summary>
public sealed class SoundFileTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("interface/", 19)]
    [InlineData("level/", 29)]
    public void Effects_are_evenly_loud_and_neither_clip_nor_click(string folder, int count)
    {
        var clips = Under(folder);
        Assert.Equal(count, clips.Count);
        Assert.All(clips, clip =>
        {
            var frames = clip.Decode();
            // Measures a tenth of a second from every 1000th frame and keeps the loudest, so
            // silence in a long clip does not lower the result.
            var loudest = Enumerable.Range(0, frames.Length / 1000).Max(step => Level(frames.Skip(step * 1000), Second / 10));
            output.WriteLine($"{clip}: peak {Peak(frames):F2}, loudest 100 ms {loudest:F1} dB");
            Assert.InRange(Peak(frames), 0.1, 0.85);
            Assert.InRange(loudest, -24, -15);
            // A clip that began or ended away from zero would jump there, which is heard as a
            // click.
            Assert.InRange(Peak([frames[0], frames[^1]]), 0, 0.01);
        });
    }

    [Theory]
    [InlineData("level/collect-")]
    [InlineData("level/grab-")]
    public void Each_clip_of_a_run_is_higher_than_the_last(string prefix)
    {
        var pitches = Under(prefix).Select(clip => StrongestPitch(clip.Decode())).ToList();
        output.WriteLine(string.Join(", ", pitches.Select(pitch => $"{pitch:F0} Hz")));
        // With three clips or more there are at least two steps to compare.
        Assert.True(pitches.Count > 2);
        // Clips are compared in the order that Under gives. A step from 440 to 466 Hz is a ratio
        // of 1.06 and passes; an equal or lower pitch does not.
        Assert.All(pitches.Zip(pitches.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 1.05, 1.3));
    }

    [Fact]
    public void The_three_loops_are_long_even_and_seamless()
    {
        var clips = Under("music/");
        Assert.Equal(3, clips.Count);
        Assert.All(clips, clip =>
        {
            var frames = clip.Decode();
            var level = Level(frames, frames.Length);
            // A click is a sudden bend in the wave.
            var seam = (frames[^1] - 2 * frames[0] + frames[1]).Length();
            output.WriteLine($"{clip}: {clip.Length:F1} s, peak {Peak(frames):F2}, {level:F1} dB, bend at the seam {seam:F4}");
            Assert.InRange(clip.Length, 45, 90);
            // The length that the clip states must match the number of frames decoded.
            Assert.Equal(clip.Length, (double)frames.Length / Second, tolerance: 0.001);
            Assert.InRange(Peak(frames), 0.1, 0.85);
            Assert.InRange(level, -21, -19);
            // The last, first and second frames on a straight line give 0, such as 0.02, 0.03,
            // 0.04; a jump such as 0, 0.1, 0.1 gives 0.1 and fails.
            Assert.InRange(seam, 0, 0.01);
        });
    }
}
