/// <summary>A modal overlay for waits on the home screen, with a text whose dots run.</summary>
public sealed class CanvasLoading : Singleton<CanvasLoading>
{
    public AutoTweenEnable autoTween = null!;
    public Label txtLoading = null!;
    public string? description;

    private Sequence SeqText = null!;

    public void Open(string description)
    {
        // The field is stored as well as the label, since the running dots rebuild the text from
        // it.
        txtLoading.Text = this.description = description;
        autoTween.Open();
        UpdatePopupGate();
        SeqText.Play();
    }

    public void Close()
    {
        SeqText.Pause();
        // Open updates the gate at once; here it waits for the tween's callback.
        autoTween.Close(callBack: UpdatePopupGate);
    }

    protected override void Awake()
    {
        if (IsDuplicate)
        {
            Destroy();
            return;
        }

        SeqText = new Sequence(this);
        // Each step reads the description when it runs, so this one sequence serves every later
        // Open. A round takes four waits of 0.2 s, 0.8 s in all.
        foreach (var dots in new[] { "", ".", "..", "..." })
            SeqText.ThenWait(0.2f).Then(() => txtLoading.Text = description + dots);
        SeqText.WithLoops(Tween.Forever).Pause();
    }

    private static void UpdatePopupGate() => Manager.instance.slideHomeMenu?.SetAllowSlide(0.1f);
}
