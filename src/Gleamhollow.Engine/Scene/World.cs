namespace Gleamhollow.Engine;

/// <summary>One running game. Whoever owns it calls <see cref="Step"/>; the same seed, services and input give the same run.</summary>
public sealed class World
{
    public const float FixedStepLength = 1f / 60;

    // A slow machine falls behind rather than sinking ever deeper into physics steps.
    private const int MostFixedSteps = 3;

    [ThreadStatic] private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private float unsimulatedTime;

    public World(Resources resources, ulong seed, Vector2 screenSize)
    {
        Resources = resources;
        Random = new RandomSource(seed);
        EffectsRandom = new RandomSource(~seed);
        Screen = new Screen(screenSize);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Input = new Input(this);
        Typography = new Typography(this);
        Root = new Node(this, "World", null);
        Scenes = new SceneLoader(this);
        FixedStep += Physics.Step;
        MakeCurrent();
    }

    /// <summary>The world that this thread last made or stepped.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread. Call MakeCurrent first.");

    public Resources Resources { get; }
    public Clock Clock { get; } = new();
    public Screen Screen { get; }
    public Input Input { get; }
    public Typography Typography { get; }
    public SceneLoader Scenes { get; }
    public Node Root { get; }
    public DrawList DrawList { get; } = new();
    public SoundOutput Audio { get; } = new();
    public Physics Physics { get; } = new();
    public bool IsPaused { get; private set; }

    /// <summary>For every draw that bears on the game.</summary>
    public RandomSource Random { get; }

    /// <summary>For looks alone, so that adding a sparkle does not change a level.</summary>
    public RandomSource EffectsRandom { get; }

    internal Lifecycle Lifecycle { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }
    internal DrawLayers Layers { get; } = new();

    /// <summary>First in every frame: the moment to hand over what the services have completed.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised once for every <see cref="FixedStepLength"/> of game time.</summary>
    public event Action? FixedStep;

    public event Action<LogLevel, string>? Logged;

    /// <summary>A callback threw. It has been logged, and the frame goes on.</summary>
    public event Action<string, Exception>? CallbackFailed;

    public void MakeCurrent() => current = this;

    /// <summary>Gives the world something from outside: the platform, the fonts.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class => services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"The world has no {typeof(T).Name}. Call Provide first.");

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be a static field.</summary>
    public T State<T>() where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out var state))
            services[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Runs one frame and leaves its picture in <see cref="DrawList"/> and its sound commands in <see cref="Audio"/>.</summary>
    public void Step(float seconds, ReadOnlySpan<InputEvent> input = default)
    {
        if (IsPaused)
            throw new InvalidOperationException("A paused world does not step. Call Resume first.");
        MakeCurrent();
        Clock.Advance(seconds);
        Run(FrameStarting);
        Scenes.Advance();
        Input.Process(input);
        Lifecycle.StartNew();
        Simulate();
        Lifecycle.Update();
        Routines.Advance();
        Tweens.Advance();
        Lifecycle.UpdateLayout();
        Lifecycle.FinishDestruction();
        Layers.Draw(this);
        Audio.EndStep(seconds);
    }

    /// <summary>Runs code as a callback of the world: a failure is reported, not thrown, and what it attached wakes after.</summary>
    public void Run(Action? callback)
    {
        MakeCurrent();
        if (callback != null)
            Lifecycle.Call(null, callback, static run => run());
    }

    public void Resize(Vector2 screenSize)
    {
        if (screenSize == Screen.Size)
            return;
        Screen.Size = screenSize;
        Broadcast(static component => component.OnScreenResized());
    }

    /// <summary>Lays out and draws again without a frame passing, for a screen that changes while the world is paused.</summary>
    public void Redraw()
    {
        MakeCurrent();
        Lifecycle.UpdateLayout();
        Layers.Draw(this);
    }

    public void Pause()
    {
        if (IsPaused)
            return;
        MakeCurrent();
        Input.Cancel();
        IsPaused = true;
        Broadcast(static component => component.OnApplicationFocus(false));
        Broadcast(static component => component.OnApplicationPause(true));
    }

    /// <param name="secondsAway">Passes on the real-time clock alone.</param>
    public void Resume(double secondsAway)
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Clock.Skip(secondsAway);
        Broadcast(static component => component.OnApplicationPause(false));
        Broadcast(static component => component.OnApplicationFocus(true));
    }

    /// <summary>Tells every component that the game is closing.</summary>
    public void Quit()
    {
        Pause();
        Broadcast(static component => component.OnApplicationQuit());
    }

    internal void Write(LogLevel level, string message) => Logged?.Invoke(level, message);

    internal void Report(Node? where, Exception error)
    {
        var path = where?.Path ?? Root.Name;
        Write(LogLevel.Error, $"{path}: {error}");
        CallbackFailed?.Invoke(path, error);
    }

    private void Broadcast(Action<Component> call)
    {
        MakeCurrent();
        Lifecycle.Broadcast(call);
    }

    private void Simulate()
    {
        // The slack lets frames of about one step's length take exactly one step each, in place of none and then two.
        const float slack = FixedStepLength / 4;
        Physics.BeginFrame();
        unsimulatedTime = MathF.Min(unsimulatedTime + Clock.Delta, MostFixedSteps * FixedStepLength);
        for (; unsimulatedTime >= FixedStepLength - slack; unsimulatedTime -= FixedStepLength)
            Run(FixedStep);
    }
}
