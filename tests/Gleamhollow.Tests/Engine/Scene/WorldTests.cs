/*
 * Checks the order of component callbacks, how failures are contained, waits in routines,
 * background scene loads and the conversion of angles. The tests step an EmptyWorld and let
 * callbacks write names into the shared list, whose order is then compared. Run(0) still steps one
 * frame, which is how a test lets pending work happen without letting noticeable time pass.
 */
namespace Gleamhollow.Tests;

public sealed class WorldTests
{
    private readonly EmptyWorld stage = new();
    private readonly List<string> calls = [];

    [Fact]
    public void AComponentWakesWithItsFieldsFilledAndIsCalledInOrder()
    {
        Probe probe = null!;
        // Awake already writes to Calls, so the list must be set before it runs. Adding the probe
        // inside World.Run puts off waking until the callback has returned.
        stage.World.Run(() => (probe = stage.Scene.Add<Probe>()).Calls = calls);
        stage.Run(0);
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        probe.Node.Destroy();
        // The singleton lets go of its instance at once, before another frame is stepped.
        Assert.Null(Probe.instanceOrNull);
        stage.Run(0);

        // Start comes once only: switching the node off and on again repeats enable but not start.
        Assert.Equal(["awake", "enable", "start", "update", "disable", "enable", "disable", "destroy"], calls);
    }

    [Fact]
    public void AFailingCallbackIsReportedOnceAndTheFrameGoesOn()
    {
        var owner = stage.Scene.Add<CanvasGroup>("Owner");
        // Both callbacks are due in the same frame, so the second shows that the first one's
        // exception did not end the frame.
        owner.After(0, () => throw new InvalidOperationException());
        owner.After(0, () => calls.Add("next"));
        stage.Run(1);

        Assert.Equal(["Scene/Owner"], stage.Failures);
        Assert.Equal(["next"], calls);
    }

    [Fact]
    public void APauseCountsForRealWaitsAloneAndARoutineEndsWithItsNode()
    {
        var owner = stage.Scene.Add<CanvasGroup>();
        owner.StartRoutine(Note(Wait.Seconds(1), "game"));
        owner.StartRoutine(Note(Wait.For(Note(Wait.RealSeconds(5), "inner")), "real"));
        owner.StartRoutine(Note(Wait.Until(() => true), "at once"));
        owner.StartRoutine(Note(Wait.Seconds(2), "never"));
        stage.World.Pause();
        // The 60 seconds away satisfy the real wait of 5 but add nothing to game time, so the wait
        // of 1 game second is still open after half a second.
        stage.World.Resume(60);
        stage.Run(0.5);
        Assert.Equal(["at once", "inner", "real"], calls);

        stage.Run(0.5);
        // At 1 second of game time the wait of 2 is still pending. Switching the node off ends its
        // routine for good: switching it on again and running 3 more seconds does not bring
        // "never".
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        stage.Run(3);
        Assert.Equal(["at once", "inner", "real", "game"], calls);
    }

    [Fact]
    public void ABackgroundLoadWaitsForActivationAndSparesKeptObjects()
    {
        stage.World.Scenes.Add(new SceneDefinition("Next", _ => calls.Add("built"), () => calls.Add("prepared")));
        var (kept, left) = (stage.Scene.Add("Kept"), stage.Scene.Add("Left"));
        kept.KeepAcrossScenes();
        var load = stage.World.Scenes.LoadInBackground(0);
        load.AllowActivation = false;
        stage.Run(1);
        // Single would throw if "built" were there too, so the scene is prepared but not built
        // until activation is allowed.
        Assert.Equal((SceneLoad.Ready, "prepared"), (load.Progress, calls.Single()));

        load.AllowActivation = true;
        stage.Run(0);
        Assert.Equal((true, false, true), (load.IsDone, kept.IsDestroyed, left.IsDestroyed));
    }

    [Theory]
    [InlineData(335, 0, 180)]
    [InlineData(20, 250, 70)]
    public void EulerAnglesSurviveTheRoundTrip(float x, float y, float z)
    {
        var angles = new Vector3(x, y, z);
        // The same turn can come back as other numbers, such as -25 for 335, so the shortest turn
        // between the angles is measured and not their plain difference.
        Assert.True(Angles.ShortestTurn(angles, Angles.ToEuler(Angles.FromEuler(angles))).Length() < 0.01f);
    }

    private IEnumerator<Wait> Note(Wait wait, string call)
    {
        yield return wait;
        calls.Add(call);
    }

    private sealed class Probe : Singleton<Probe>
    {
        public List<string> Calls = null!;

        protected override void Awake() => Calls.Add("awake");
        protected override void OnEnable() => Calls.Add("enable");
        protected override void Start() => Calls.Add("start");
        protected override void Update() => Calls.Add("update");
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
