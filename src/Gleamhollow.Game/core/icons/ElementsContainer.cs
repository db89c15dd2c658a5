/// <summary>Reports changes to the set of its node's children, at the end of the frame, when a new child has been built whole.</summary>
public sealed class ElementsContainer : Component
{
    private bool hasChanged;

    public event Action? OnChildrenChanged;

    protected override void Awake() => Node.ChildrenChanged += () => hasChanged = true;

    protected override void UpdateLayout()
    {
        if (!hasChanged)
            return;
        hasChanged = false;
        OnChildrenChanged?.Invoke();
    }
}
