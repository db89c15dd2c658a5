using Quenlow.Bridge;

/// <summary>The loading screen: a simulated count, then the real load, held back while the connectivity gate is shut.</summary>
public sealed class LoadingDemo : Component
{
    private const int RealShare = 60;

    public Image? imageProcess;
    public Label? textProcess;

    // The first test may still be under way, and the home screen would take "not known yet" for "offline".
    private static bool MayEnter =>
        ConnectInternetManager.instance is { isFirst: true } connection
        && (connection.isOnline || !BridgeController.instance.CanCheckInternet);

    public void LoadLevel(int scene) => StartRoutine(Load(scene));

    protected override void Start() => LoadLevel(MainScene.Index);

    private IEnumerator<Wait> Load(int scene)
    {
        Show(0);
        yield return Wait.Seconds(0.3f);
        var simulated = World.EffectsRandom.Range(60, 80);
        yield return Wait.Seconds(3.2f - 0.04f * simulated);
        for (var percent = 0; percent < simulated; percent++)
        {
            yield return Wait.Seconds(0.03f);
            Show(percent);
        }
        yield return Wait.Seconds(0.5f);

        var load = World.Scenes.LoadInBackground(scene);
        while (!load.IsDone)
        {
            Show(Math.Min(100, simulated + (int)MathF.Round(load.Progress / SceneLoad.Ready * RealShare)));
            load.AllowActivation = load.Progress >= SceneLoad.Ready && MayEnter;
            yield return Wait.NextFrame;
        }
    }

    private void Show(int percent)
    {
        textProcess?.Text = $"{percent}%";
        imageProcess?.FillAmount = percent / 100f;
    }
}
