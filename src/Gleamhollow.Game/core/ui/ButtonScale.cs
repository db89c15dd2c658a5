/// <summary>The button of every screen: it shrinks a little while it is held, and fires on release.</summary>
public sealed class ButtonScale : Button
{
    /// <summary>What is scaled; the button itself unless set.</summary>
    public Node? target;

    /// <summary>Of a full press: half to shrink, half to grow.</summary>
    public float time = 0.12f;

    public Vector3 size = new(0.9f);

    /// <summary>The resting scale. Left at zero, it is the scale that the button wakes with.</summary>
    public Vector3 cacheSizeBase;

    private bool isBusy;
    private Tween? press;

    private Node Target => target ??= Node;
    private Vector3 sizeDown => cacheSizeBase * size;

    public void Active_Interactable(bool isActive)
    {
        Interactable = isActive;
        if (Node.Find<Image>() is not { } image)
            return;
        image.KillTweens();
        if (isActive)
            image.Color = Color.White;
        else
            image.TweenAlpha(0.5f, 0.01f);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (isBusy && press is { IsAlive: true })
            return;
        isBusy = true;
        Target.KillTweens();
        Target.LocalScale = cacheSizeBase;
        press = ScaleTo(sizeDown).OnComplete(() => isBusy = false);
    }

    public override void OnPointerUp(Pointer pointer) => StartRoutine(GrowBack());

    protected override void Awake()
    {
        base.Awake();
        if (cacheSizeBase == Vector3.Zero)
            cacheSizeBase = Node.LocalScale == Vector3.Zero ? Vector3.One : Node.LocalScale;
    }

    // A button that is switched off in the middle of a press comes back at its resting scale.
    protected override void OnDisable()
    {
        if (press == null)
            return;
        press.Kill();
        (press, isBusy, Target.LocalScale) = (null, false, cacheSizeBase);
    }

    private IEnumerator<Wait> GrowBack()
    {
        yield return Wait.While(() => isBusy && press is { IsAlive: true });
        press = ScaleTo(cacheSizeBase).OnComplete(() => press = null);
    }

    private Tween ScaleTo(Vector3 scale) => Target.TweenScale(scale, time / 2).WithEase(Ease.InOutSine).InRealTime();
}
