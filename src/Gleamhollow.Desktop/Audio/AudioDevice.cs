using Gleamhollow.Engine;
using SDL;
using static SDL.SDL3;

namespace Gleamhollow.Desktop;

/// <summary>The sound card. A thread of its own runs the mixer and keeps the card a few hundredths of a second ahead.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BytesPerFrame = 2 * sizeof(float);
    private const int BlockFrames = 256;
    private const int FramesAhead = 2048;
    private const int RestMilliseconds = 5;

    private readonly Mixer mixer = new();
    private readonly ManualResetEventSlim running = new(initialState: true);
    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private volatile bool isClosed;

    private AudioDevice(SDL_AudioStream* stream, Action<string> warn)
    {
        this.stream = stream;
        feeder = new Thread(() => Feed(warn)) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        Resume();
    }

    /// <summary>Opens the default device. Where there is none it says so in one line and gives null: the game is then silent.</summary>
    public static AudioDevice? Open(Action<string> warn)
    {
        // Without a card ALSA fills the terminal with complaints, so only the sound servers are tried.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new AudioDevice(stream, warn);
        warn($"No sound device was found, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    /// <summary>Takes the sound commands that a step of the world has left.</summary>
    public void Submit(IReadOnlyList<SoundCommand> commands)
    {
        if (!isClosed)
            mixer.Submit(commands);
    }

    public void Pause()
    {
        running.Reset();
        SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        running.Set();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        isClosed = true;
        running.Set();
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed(Action<string> warn)
    {
        var block = stackalloc Vector2[BlockFrames];
        try
        {
            while (!isClosed)
            {
                running.Wait();
                if (SDL_GetAudioStreamQueued(stream) is < 0 or >= FramesAhead * BytesPerFrame)
                {
                    Thread.Sleep(RestMilliseconds);
                    continue;
                }
                mixer.Mix(new Span<Vector2>(block, BlockFrames));
                SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * BytesPerFrame);
            }
        }
        catch (Exception error)
        {
            // A damaged sound file is no reason to lose the level.
            isClosed = true;
            warn($"The sound has stopped: {error.Message}");
        }
    }
}
