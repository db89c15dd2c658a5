namespace Omvik;

/// <summary>A goal's card on the HUD. Its first child is the back, its second the face.</summary>
public sealed class GoalItemController : Component
{
    private const float TurnSeconds = 0.3f;
    private const float SlideSeconds = 0.3f;

    public string id = "";
    public Image imgItem = null!;
    public Node imgCheckMark = null!;
    public Label txtCounter = null!;

    private int count;
    private bool isDealt = true;
    private Tween? sliding, reaction;

    /// <summary>False once its goal is met and it has given up its place.</summary>
    public bool IsInStrip { get; private set; } = true;

    private static Vector3 EdgeOn => new(0, 90, 0);
    private Node Back => Node.Children[0];
    private Node Face => Node.Children[1];

    /// <summary>The width of the card's face, which the card's own node does not have.</summary>
    public float Width => Face.Width;

    public static Vector2 PositionAt(int place) => new(95 + 170 * place, -98.5f);

    public void Write(int value) => txtCounter.Text = (count = value).ToString();

    public void LayFaceDown()
    {
        isDealt = Node.SiblingIndex == 0;
        Node.AnchoredPosition = PositionAt(0);
        Back.SetActive(true);
        Face.Hidden().LocalEuler = EdgeOn;
    }

    public void Deal(int place)
    {
        isDealt = true;
        SlideTo(place, Ease.OutQuad);
    }

    public void SlideTo(int place, Ease ease)
    {
        if (!isDealt)
            return;
        sliding?.Kill();
        sliding = Node.TweenAnchoredPosition(Axis.X, PositionAt(place).X, SlideSeconds).WithEase(ease).InRealTime();
    }

    public void TurnOver() => Back.TweenLocalEuler(EdgeOn, TurnSeconds).WithEase(Ease.Linear).InRealTime().OnComplete(() =>
    {
        Back.SetActive(false);
        Face.SetActive(true);
        Face.TweenLocalEuler(Vector3.Zero, TurnSeconds).WithEase(Ease.Linear).InRealTime();
    });

    /// <summary>Shows a new count, with a pulse of the number or of the whole card. A card that was ticked off comes back.</summary>
    public void Recount(int value, bool pulsesWhole)
    {
        var counter = txtCounter.Node;
        var steps = React(value);
        Node.SetActive(IsInStrip = true);
        imgCheckMark.SetActive(false);
        counter.SetActive(true);
        if (pulsesWhole)
            steps.Then(Node.TweenScale(1.2f, 0.25f));
        steps.Then(counter.TweenScale(1.2f, 0.1f)).Then(() => Write(count)).Then(counter.TweenScale(1, 0.1f));
        if (pulsesWhole)
            steps.Then(Node.TweenScale(1, 0.25f));
    }

    /// <summary>Ticks the card off.</summary>
    /// <param name="onLeaving">Called when it starts to shrink away; without it, the card stays.</param>
    public void Tick(Action? onLeaving)
    {
        var steps = React(0);
        txtCounter.Node.SetActive(false);
        imgCheckMark.Scaled(0).SetActive(true);
        steps.Then(imgCheckMark.TweenScale(1, 0.2f).WithEase(Ease.OutBack));
        if (onLeaving == null)
            return;
        steps.Then(() => IsInStrip = false).Then(onLeaving)
            .Then(Node.TweenScale(0, SlideSeconds).WithEase(Ease.InBack)).Then(() => Node.SetActive(false));
    }

    // Picks can come faster than a pulse lasts: the last one's number is written now, so that the card never lags behind.
    private Sequence React(int value)
    {
        reaction?.Kill();
        Write(count);
        count = value;
        Node.Scale = txtCounter.Node.Scale = 1;
        var steps = new Sequence(this);
        reaction = steps;
        return steps;
    }
}
