using System.Runtime.CompilerServices;

namespace Gleamhollow.Harness;

/// <summary>
/// The real game without a window, on a hand-set clock. Any exception in one of its callbacks fails the next step. Between steps
/// the game's own singletons, such as <c>Manager.instance</c>, are those of the game that was last stepped on this thread.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameLength = 1f / 60;

    private readonly GameSetup setup;
    private readonly InputQueue input = new();
    private readonly Queue<GameFailure> failures = new();
    private ulong launches;
    private Resources? replaced;
    private bool isRunning;

    private TestGame(GameSetup setup)
    {
        this.setup = setup;
        if (setup.Date is { } date)
            Device.Clock.Now = new DateTimeOffset(date, TimeSpan.Zero);
        Device.Settings = Device.Settings with { TestMode = setup.TestMode };
        setup.Device?.Invoke(Device);
    }

    /// <summary>Raised just before every step.</summary>
    public event Action? Stepping;

    public FakePhone Device { get; } = new();
    public World World { get; private set; } = null!;
    public PlatformServices Platform { get; private set; } = null!;

    /// <summary>The log of every launch so far.</summary>
    public List<string> Log { get; } = [];

    /// <summary>The keys that the game asked its language table for in vain.</summary>
    public HashSet<string> MissingTexts { get; } = [];

    public event Action? Stepped;

    /// <summary>Launches the game and runs it until the main scene has started.</summary>
    public static TestGame Start(GameSetup? setup = null) => Launch(setup).FinishLoading();

    /// <summary>Starts the game and leaves the pop-ups that greet the player.</summary>
    public static TestGame StartAtHome(GameSetup setup)
    {
        var game = Start(setup);
        game.ReachHome();
        return game;
    }

    /// <summary>Launches the game and leaves it on the first frame of the loading scene.</summary>
    public static TestGame Launch(GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? new GameSetup());
        game.Boot(game.WriteSaves + game.setup.Prepare);
        return game;
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Device.Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            Stepping?.Invoke();
            World.Step(FrameLength, input.TakeFrame());
            ThrowFailure();
            Stepped?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameLength));

    /// <summary>Steps until a condition holds; fails if it does not within so many seconds of the game.</summary>
    public void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryUntil(condition, seconds))
            throw new GameFailure($"Not true after {seconds} s: {description}\nOn screen: {DescribeButtons()}");
    }

    public bool TryUntil(Func<bool> condition, double seconds)
    {
        World.MakeCurrent();
        for (var left = seconds / FrameLength; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Calls into the game as one of its own callbacks would.</summary>
    public void Do(Action action)
    {
        World.Run(action);
        ThrowFailure();
    }

    /// <summary>The window loses the focus, and has it again after a while.</summary>
    public void Leave(TimeSpan away)
    {
        World.Pause();
        Platform.Flush();
        Device.Clock.Advance(away);
        World.Resume(away.TotalSeconds);
        Step();
    }

    /// <summary>Closes the game in the ordinary way and starts it again on the same data.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Quit();
        Device.Clock.Advance(away);
        Boot(null);
        return FinishLoading();
    }

    public void Quit()
    {
        if (!isRunning)
            return;
        World.Quit();
        Dispose();
        ThrowFailure();
    }

    public TestGame FinishLoading()
    {
        Until(() => World.Scenes.ActiveIndex == MainScene.Index);
        Step(2);
        return this;
    }

    public void Dispose()
    {
        if (isRunning)
            Platform.Dispose();
        isRunning = false;
    }

    private void Boot(Action? prepare)
    {
        input.Clear();
        Platform = Device.Boot(new Completions(inline: true), Write);
        var resources = setup.ReplacedFiles.Count == 0 ? Packaged.Resources : replaced ??= Packaged.Replacing(setup.ReplacedFiles);
        World = GameWorld.Create(resources, Platform, Packaged.Fonts, setup.Seed + (launches++ << 32), setup.ScreenSize);
        World.Provide<IPictureEncoder>(new Desktop.PictureEncoder());
        World.Physics.UsesThreads = setup.ThreadedPhysics;
        isRunning = true;
        World.Logged += (_, message) => Write(message);
        World.CallbackFailed += (path, error) => failures.Enqueue(new GameFailure($"{path} threw {error}", error));
        Do(() => prepare?.Invoke());
        LanguageTable.Current.KeyMissed += key => MissingTexts.Add(key);
        GameWorld.Launch(World);
        Step();
    }

    private void WriteSaves()
    {
        if (setup.Player is { } player)
            Save("PlayerData", player);
        if (setup.Language is { } language)
            Save("PlayerSettings", new PlayerSetting { idLanguage = (int)language });

        static void Save<T>(string name, T record) where T : class =>
            Phone.Saves.Write(name + ".txt", MaHoaString.Encrypt(Json.Write(record), Phone.PassPhrase(name)));
    }

    private void Write(string message)
    {
        lock (Log)
            Log.Add(message);
    }

    private void ThrowFailure()
    {
        if (failures.TryDequeue(out var failure))
            throw failure;
    }
}
