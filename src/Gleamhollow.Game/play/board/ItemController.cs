namespace Omvik;

/// <summary>An object on the board or in the row.</summary>
public sealed class ItemController : Component
{
    public const string Tag = "Item";
    public const int Layer = 8;

    /// <summary>A layer that the pick cast does not hit.</summary>
    public const int OutOfReachLayer = 0;

    public const float SizeInRow = 0.7f;

    private const float HighlightGrowth = 0.2f;
    private const float BobHeight = 0.15f;

    public string id = "", type = "";

    /// <summary>Highlighted, under the pointer or by the magnet.</summary>
    public bool isSelecting;

    /// <summary>On its way into the row, or being cleared. False again once it has settled in a slot.</summary>
    public bool isPickUp;

    /// <summary>Its pick lowered its goal, which an undo raises again. A pick beyond a met goal counts for nothing.</summary>
    public bool isCountedInGoal;

    /// <summary>Being cleared or collected; never reset.</summary>
    public bool isMerge;

    public float defaultSize = 1;
    public MeshOutline outline = null!;
    public Rigidbody rb = null!;
    public Collider coll = null!;

    private Tween? scaling, sliding;
    private float? scalingTo, slidingTo;

    /// <summary>It lies on the board, and neither a pick nor a booster has claimed it.</summary>
    public bool IsLoose => !IsDestroyed && Node.Layer == Layer;

    /// <summary>Makes the node a board object that looks and collides like the model.</summary>
    public ItemController SetupItem(Model model)
    {
        (Node.Tag, Node.Layer) = (Tag, Layer);
        Node.Show(model);
        var hull = Node.Attach<HullCollider>();
        hull.Model = model;
        coll = hull;
        rb = Node.Attach<Rigidbody>();
        outline = Node.Attach<MeshOutline>();
        (outline.Color, outline.Width, outline.Enabled) = (Color.Hex(0xFFFA00), 6, false);
        return this;
    }

    public void ScaleToDefault() => ScaleTo(defaultSize, 0.2f);

    public void ScaleUp() => ScaleTo(defaultSize + HighlightGrowth, 0.2f);

    public void ScaleDown() => ScaleTo(SizeInRow, 0.3f);

    public void Highlight()
    {
        isSelecting = outline.Enabled = true;
        ScaleUp();
    }

    public void Unhighlight()
    {
        isSelecting = outline.Enabled = false;
        ScaleToDefault();
    }

    /// <summary>Out of the heap: it neither falls nor collides, and is drawn over everything on the board.</summary>
    public void Lift() => SetLifted(true);

    /// <summary>Back into the heap.</summary>
    public void Drop() => SetLifted(false);

    /// <summary>Moves along the row. A later slide takes over from an earlier one, and from the sideways part of the flight.</summary>
    public void SlideTo(float x, float duration)
    {
        if (sliding is { IsAlive: true } ? slidingTo == x : Node.Position.X == x)
            return;
        sliding?.Kill();
        (sliding, slidingTo) = (Node.TweenPosition(Axis.X, x, duration).InRealTime(), x);
    }

    public void FlyTo(Vector3 slot, float duration)
    {
        ScaleDown();
        Node.Burst(BoardEffects.PickTrail, Node.Position);
        Node.TweenEuler(SlotRow.Pose, duration, Turn.Direct).InRealTime();
        Node.TweenPosition(Axis.Y, slot.Y, duration).InRealTime();
        Node.TweenPosition(Axis.Z, slot.Z, duration).InRealTime();
        SlideTo(slot.X, duration);
    }

    public void Bob() => Node.TweenPosition(Axis.Y, Node.Position.Y + BobHeight, 1)
        .WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.Yoyo).InRealTime();

    public void Vanish()
    {
        scaling?.Kill();
        Node.TweenScale(0, 0.2f).WithEase(Ease.InBack).InRealTime();
    }

    private void SetLifted(bool isLifted)
    {
        rb.IsKinematic = isLifted;
        coll.Enabled = !isLifted;
        Node.Get<MeshRenderer>().IsInFront = isLifted;
    }

    private void ScaleTo(float size, float duration)
    {
        if (scaling is { IsAlive: true } ? scalingTo == size : Node.Scale == size)
            return;
        scaling?.Kill();
        (scaling, scalingTo) = (Node.TweenScale(size, duration), size);
    }
}
