/// <summary>An icon of a <see cref="SmoothGridLayoutUI"/>. It follows its placeholder, and takes it along when it comes and goes.</summary>
public sealed class LerpToPlaceholder : Component
{
    private const float ScaleSeconds = 0.5f;
    private const float Arrived = 1e-4f;

    public ObjType objType;

    private Tween? scaling;
    /// <summary>
    /// True while the icon shrinks: its node is still active then, but IsShown is already false, so
    /// Check can bring it back.
    /// </summary>
    private bool isLeaving;

    public SmoothGridLayoutUI? smoothGridLayout { get; private set; }
    public Node? placeholderTransform { get; private set; }

    /// <summary>Switched on, and not on its way out.</summary>
    public bool IsShown => Node.IsActive && !isLeaving;

    /// <summary>Obeys the first record of its own kind, if there is one.</summary>
    public void Check(bool _isSmooth, List<StatusObjTypeHome> statusObjsTypeHome)
    {
        if (statusObjsTypeHome.Find(status => status.objType == objType) is not { } wanted || wanted.isActive == IsShown)
            return;
        if (wanted.isActive)
            Show(_isSmooth);
        else
            Hide(_isSmooth);
    }

    public void Show(bool _isSmooth)
    {
        Log.Info($"Show: {objType}   _isSmooth: {_isSmooth}");
        scaling?.Kill();
        var wasHidden = !Node.IsActive;
        // A smooth show starts from 0 only if the icon was off. One caught while shrinking keeps
        // its present scale and grows back from there.
        if (!_isSmooth || wasHidden)
            Node.Scale = _isSmooth ? 0 : 1;
        if (_isSmooth)
            scaling = Node.TweenScale(1, ScaleSeconds).WithEase(Ease.OutBack);
        // The placeholder must be on before JumpToCell, so that the rebuilt grid has a cell for
        // it.
        Switch(on: true);
        if (wasHidden)
            JumpToCell();
    }

    public void Hide(bool _isSmooth)
    {
        Log.Info($"Hide: {objType}");
        scaling?.Kill();
        Node.Scale = _isSmooth ? 1 : 0;
        isLeaving = true;
        // The node and its placeholder stay on until the shrinking ends, so the cell is held until
        // then.
        if (_isSmooth)
            scaling = Node.TweenScale(0, ScaleSeconds).WithEase(Ease.InBack).OnComplete(() => Switch(on: false));
        else
            Switch(on: false);
    }

    internal void Follow(SmoothGridLayoutUI grid, Node placeholder)
    {
        (smoothGridLayout, placeholderTransform) = (grid, placeholder);
        JumpToCell();
    }

    protected override void Update()
    {
        if (smoothGridLayout == null || placeholderTransform == null)
            return;
        var way = placeholderTransform.Position - Node.Position;
        // Covers a share of the remaining way each frame: a delta of 0.02 and a speed of 10 give a
        // fifth. The cap at 1 prevents overshoot after a long frame.
        if (way.Length() > Arrived)
            Node.Position += way * MathF.Min(1, World.Clock.Delta * smoothGridLayout.lerpSpeed);
    }

    protected override void OnDestroy() => placeholderTransform?.Destroy();

    private void Switch(bool on)
    {
        isLeaving = false;
        Node.SetActive(on);
        placeholderTransform?.SetActive(on);
    }

    private void JumpToCell()
    {
        // The grid is laid out at once, since a placeholder that has just been switched on may not
        // have its new position yet.
        smoothGridLayout?.gridLayoutGroup.Rebuild();
        if (placeholderTransform != null)
            Node.Position = placeholderTransform.Position;
    }
}
