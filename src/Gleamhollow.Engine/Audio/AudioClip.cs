namespace Gleamhollow.Engine;

/// <summary>A packaged sound file. A world needs only its length; decoding it is the mixer's work.</summary>
public sealed class AudioClip(string name, float length, Func<byte[]> readFile)
{
    /// <summary>The folder of the packaged resources that holds the sounds.</summary>
    public const string Folder = "Sounds/";

    /// <summary>The rate of every clip, and of the mix.</summary>
    public const int SampleRate = 44100;

    private const int HeaderLength = sizeof(float);

    /// <summary>The path below content/sounds, with the extension.</summary>
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Makes the packaged form of a wav, ogg or mp3 file: its length, then the file.</summary>
    /// <exception cref="InvalidDataException">The mixer could not play this file.</exception>
    public static byte[] Pack(string name, byte[] file) =>
        [.. BitConverter.GetBytes((float)SoundDecoder.Open(name, file).FrameCount / SampleRate), .. file];

    /// <summary>The whole clip as pairs of a left and a right sample.</summary>
    public Vector2[] Decode()
    {
        var decoder = SoundDecoder.Open(name, ReadFile());
        var frames = new Vector2[decoder.FrameCount];
        return frames[..decoder.Read(frames)];
    }

    internal byte[] ReadFile() => readFile();

    internal static AudioClip Unpack(string name, Func<int, byte[]> readBytes) =>
        new(name, BitConverter.ToSingle(readBytes(HeaderLength)), () => readBytes(int.MaxValue)[HeaderLength..]);

    public override string ToString() => name;
}
