/// <summary>A plainer loader of the game scene, without the simulated count and the connectivity gate.</summary>
public sealed class Loading : Singleton<Loading>
{
    /// <summary>
    /// Multiplies the progress for the bar alone: at 0.125 the fill amount is already 1 while the
    /// text still says 12%.
    /// </summary>
    private const float BarGain = 8;

    public bool isLoaded;
    public Label LabelLoading = null!;
    public Label LabelProcess = null!;
    public Image Loader = null!;

    public IEnumerator<Wait> AnimateText()
    {
        for (var dots = 0; ; dots = (dots + 1) % 4)
        {
            // Only the dots are padded, so the text keeps ten characters at every step.
            LabelLoading.Text = "LOADING" + new string('.', dots).PadRight(3);
            yield return Wait.Seconds(0.1f);
        }
    }

    protected override void Start() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(1.5f);
        var load = World.Scenes.LoadInBackground(MainScene.Index);
        while (!load.IsDone)
        {
            // One test decides both: from SceneLoad.Ready on, the scene may activate and the text
            // reads 100%, whatever the raw progress is.
            load.AllowActivation = isLoaded = load.Progress >= SceneLoad.Ready;
            Loader.FillAmount = load.Progress * BarGain;
            LabelProcess.Text = $"{(isLoaded ? 100 : (int)(load.Progress * 100))}%";
            yield return Wait.NextFrame;
        }
    }
}
