/// <summary>Switches groups of objects on when a screen starts, each after a delay of its own.</summary>
public sealed class WaitActiveCtrll : Component
{
    public List<WaitActiveObjects> Actives = [];

    protected override void Start()
    {
        foreach (var group in Actives)
            After(group.delayActive, () => group.listActive.ForEach(node => node.SetActive(true)));
    }

    public sealed class WaitActiveObjects
    {
        public float delayActive;
        public List<Node> listActive = [];
    }
}
