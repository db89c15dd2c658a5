/*
 * Content moves by its AnchoredPosition, from two sides: the drag handler places it directly,
 * while UpdateLayout, whenever no drag is on, lets it coast, spends the wheel travel still owed
 * and springs it back. Both correct it by Overshoot, its distance past the ends. During a drag
 * UpdateLayout only tracks Velocity, which Coast takes over as momentum on release. It then
 * compares the position with lastPosition to raise Scrolled, so moves made by other code are
 * reported too.
 */
namespace Gleamhollow.Engine;

/// <summary>A window onto a larger <see cref="Content"/> node, moved by dragging, by its own momentum and by the wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedLeftAfterASecond = 0.135f, SpringRate = 14, RestingSpeed = 8, WheelNotch = 170, WheelRate = 18;

    private Vector2 grabPoint, grabbedPosition, lastPosition, wheelTravel;

    /// <summary>After every frame in which the content has moved.</summary>
    public event Action? Scrolled;

    /// <summary>A child of this node. At rest it covers the view; when smaller, it keeps to its pivot's side.</summary>
    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool HasInertia { get; set; } = true;

    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>0 with the content's left or bottom end in view, 1 with the other; beyond these while it is pulled past an end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, before) = (HiddenSize, Node.Rect.Min - ContentRect.Min);
            return new Vector2(hidden.X > 0 ? before.X / hidden.X : 0, hidden.Y > 0 ? before.Y / hidden.Y : 0);
        }
        set
        {
            StopMoving();
            // Places the content at the asked share, then takes back what lies past an end: with
            // something hidden, 1.5 lands where 1 does.
            Content.AnchoredPosition += Node.Rect.Min - ContentRect.Min - value * HiddenSize;
            Content.AnchoredPosition -= Overshoot;
        }
    }

    public float HorizontalPosition { get => NormalizedPosition.X; set => NormalizedPosition = NormalizedPosition with { X = value }; }
    public float VerticalPosition { get => NormalizedPosition.Y; set => NormalizedPosition = NormalizedPosition with { Y = value }; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private bool IsCaught => Velocity != default && World.Input.WasPressed && World.Screen.BoundsOf(Node).Contains(World.Input.Position);
    private Vector2 HiddenSize => Vector2.Max(Content.Size - Node.Size, Vector2.Zero);
    private Rect ContentRect => Rect.Around(Content.LocalPosition.AsVector2() + Content.Rect.Center, Content.Size);

    /// <summary>How far the content is past where it may rest.</summary>
    private Vector2 Overshoot
    {
        get
        {
            // The highest rest for the content's lower left corner. In a view 1000 high, content
            // of 400 with pivot 1 rests 600 up, against the top; larger content gets 0 and may
            // sink by HiddenSize.
            var highest = Node.Rect.Min + Vector2.Max(Node.Size - Content.Size, Vector2.Zero) * Content.Pivot;
            return ContentRect.Min - Vector2.Clamp(ContentRect.Min, highest - HiddenSize, highest);
        }
    }

    public void StopMoving() => Velocity = wheelTravel = default;

    public virtual void OnBeginDrag(Pointer pointer)
    {
        StopMoving();
        IsDragging = true;
        (grabPoint, grabbedPosition) = (World.Screen.ToLocal(Node, pointer.PressPosition), Content.AnchoredPosition);
    }

    public virtual void OnDrag(Pointer pointer)
    {
        // Measured from the grab, not from the last call, so the stretch below never compounds and
        // dragging back retraces the path.
        var travel = World.Screen.ToLocal(Node, pointer.Position) - grabPoint;
        if (!IsDragging || Axes == default || float.IsNaN(travel.X))
            return;
        Content.AnchoredPosition = grabbedPosition + travel * Axes;
        var overshoot = Overshoot * Axes;
        // Half of a small pull shows, and never more than half the view: 1000 past the end of a
        // 1000 view gives 1000 / 4 = 250.
        var stretch = overshoot / (new Vector2(2) + Vector2.Abs(overshoot) * 2 / Node.Size);
        Content.AnchoredPosition += stretch - overshoot;
    }

    public virtual void OnEndDrag(Pointer pointer) => IsDragging = false;

    public virtual void OnWheel(Vector2 notches)
    {
        Velocity = default;
        // Only adds to the distance owed, which Coast pays out; during a drag it waits.
        wheelTravel += (Vertical ? new Vector2(0, -notches.Y) : new Vector2(notches.Y - notches.X, 0)) * Axes * WheelNotch;
    }

    protected override void OnAttach() => Node.Attach<Clip>();

    /// <summary>
    /// A node holds one graphic, so an existing one is reused.
    /// </summary>
    protected internal override void Awake() => (Node.Graphic ?? Node.Attach<HitArea>()).CatchesPointer = true;

    protected internal override void OnDisable()
    {
        IsDragging = false;
        StopMoving();
    }

    protected internal override void UpdateLayout()
    {
        var seconds = World.Clock.Delta;
        if (IsCaught)
            StopMoving();
        // The position still differs from lastPosition by this frame's drag here; a zero delta
        // would divide by zero.
        if (!IsDragging)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, MathF.Min(seconds * 20, 1));
        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        OnScrolled();
    }

    protected virtual void OnScrolled() => Scrolled?.Invoke();

    private void Coast(float seconds)
    {
        var isWheeling = wheelTravel != default;
        // At 60 frames a second each step takes about 26% of the rest; the last unit goes whole,
        // so that wheeling ends.
        var wheelStep = wheelTravel.Length() < 1 ? wheelTravel : wheelTravel * (1 - MathF.Exp(-WheelRate * seconds));
        wheelTravel -= wheelStep;
        // The power makes the slowdown independent of frame rate: half a second leaves about 37%.
        Velocity = HasInertia && Velocity.Length() > RestingSpeed ? Velocity * Axes * MathF.Pow(SpeedLeftAfterASecond, seconds) : default;
        Content.AnchoredPosition += Velocity * seconds + wheelStep;

        var overshoot = Overshoot * Axes;
        if (overshoot.Length() < 0.01f)
            return;
        // Wheeling stops dead at an end, as does a remnant up to 0.5; otherwise about 79% of the
        // overshoot survives a sixtieth of a second.
        var kept = !isWheeling && overshoot.Length() > 0.5f ? MathF.Exp(-SpringRate * seconds) : 0;
        Content.AnchoredPosition -= overshoot * (1 - kept);
        Velocity *= kept * kept;
        wheelTravel = default;
    }
}
