/*
 * Renders each song and effect to stereo frames in memory and pipes them raw into an ffmpeg
 * process, which writes the file. The file's extension picks the codec, and a failed encoding
 * throws.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gleamhollow.ContentBuilder.Synthesis;

/// <summary>Renders every effect and song into content/sounds. The files are committed, so an ordinary build needs no encoder.</summary>
internal static class Studio
{
    public static void RecordAll(Workspace workspace)
    {
        Work.OnEach(Songs.All, song => Encode(song.Render(), workspace, "music/" + song.File));
        Work.OnEach(InterfaceEffects.All, effect => Encode(effect.Render(), workspace, "interface/" + effect.File));
        Work.OnEach(LevelEffects.All, effect => Encode(effect.Render(), workspace, "level/" + effect.File));
    }

    private static void Encode(Track track, Workspace workspace, string name)
    {
        var file = workspace.Source($"{SoundStep.Folder}/{name}");
        var codec = file.Extension switch { ".ogg" => "libvorbis -q:a 4", ".mp3" => "libmp3lame -b:a 96k", _ => "pcm_s16le" };
        // Only loops stay stereo; other sounds keep just the left channel.
        var channels = track.Loops ? "" : "-af pan=mono|c0=c0";
        var options = $"-v error -y -f f32le -ar {Signal.Rate} -ac 2 -i - {channels} -c:a {codec} -fflags +bitexact -flags:a +bitexact";
        // The path is added after the split, so that spaces in it cannot break it into several
        // arguments.
        var arguments = options.Split(' ', StringSplitOptions.RemoveEmptyEntries).Append(file.FullPath);

        Directory.CreateDirectory(Path.GetDirectoryName(file.FullPath)!);
        using var encoder = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        // Closing the pipe tells ffmpeg that the sound has ended; without that, the wait below
        // would not return.
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(track.Frames.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw file.Mistake("ffmpeg could not encode it");
    }
}
