/// <summary>A grid whose icons slide to their cells: each follows an unseen placeholder, which a plain grid lays out.</summary>
public sealed class SmoothGridLayoutUI : Component
{
    public float lerpSpeed = 10;
    public readonly List<LerpToPlaceholder> Childs = [];

    /// <summary>The parent of the icons.</summary>
    public Node elementsTransform { get; private set; } = null!;

    public ElementsContainer elementsContainer { get; private set; } = null!;

    /// <summary>Set its cell size, spacing, columns and alignment. It fills this node.</summary>
    public GridLayout gridLayoutGroup { get; private set; } = null!;

    public Node placeholdersTransform => gridLayoutGroup.Node;

    public void RebuildChildren()
    {
        foreach (var element in elementsTransform.Children)
            AddElement(element);
    }

    public void AddElement(Node element)
    {
        var icon = element.Find<LerpToPlaceholder>() ?? element.Attach<LerpToPlaceholder>();
        if (Childs.Contains(icon))
            return;
        Childs.Add(icon);
        element.Pin(Anchor.Center).Size = gridLayoutGroup.CellSize;
        var placeholder = placeholdersTransform.Add($"{element.Name} placeholder");
        placeholder.Size = gridLayoutGroup.CellSize;
        placeholder.SetActive(element.IsActive);
        icon.Follow(this, placeholder);
    }

    protected override void OnAttach()
    {
        gridLayoutGroup = Node.Add<GridLayout>("Placeholders").Fill();
        elementsContainer = Node.Add<ElementsContainer>("Elements").Fill();
        elementsTransform = elementsContainer.Node;
        elementsContainer.OnChildrenChanged += RebuildChildren;
    }

    protected override void Awake() => RebuildChildren();
}
