/// <summary>Reveals the label of its node a character at a time, like a typewriter.</summary>
public sealed class CharPerSecondTMP : Component
{
    /// <summary>When above 0, the length of the whole reveal, which then decides <see cref="charPerTime"/>.</summary>
    public float duration;

    public float charPerTime = 0.05f;

    private Routine? reveal;

    public bool isRunning => reveal is { IsRunning: true };

    public void Wrapper()
    {
        if (!isRunning)
            reveal = StartRoutine(Reveal(Node.Get<Label>()));
    }

    protected override void Awake()
    {
        // A frame may be drawn before Start, and it would give the whole text away.
        var label = Node.Get<Label>();
        (label.Wraps, label.MaxVisibleCharacters) = (true, 0);
    }

    protected override void Start() => Wrapper();

    // Otherwise a label hidden half way would come back half written.
    protected override void OnDisable() => Node.Find<Label>()?.MaxVisibleCharacters = int.MaxValue;

    private IEnumerator<Wait> Reveal(Label label)
    {
        var total = label.Characters.Length;
        if (duration > 0 && total > 0)
            charPerTime = duration / total;
        for (var shown = 0; shown < total; shown++)
        {
            label.MaxVisibleCharacters = shown;
            yield return Wait.Seconds(charPerTime);
        }
        label.MaxVisibleCharacters = int.MaxValue;
    }
}
