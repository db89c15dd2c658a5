namespace Omvik;

// The panel: the next packs on their path, which move up by one after every claim.
public sealed partial class BlockTreasureCtrll
{
    private const float DealDelay = 0.1f, ShiftDelay = 1, MoveTime = 1, LeaveTime = 0.5f;

    public FullPage objPanelBlockTreasure = null!;
    public List<ChildBlockTreasure> childBlockTreasures = [];
    public Template<ChildBlockTreasure> cellTemplate = null!;
    public AnimClaimChestsBlockPass AnimClaim = null!;

    /// <summary>The order of its children is the order of the packs.</summary>
    public Node trsfParentChilds = null!;

    /// <summary>The places of the packs, the open one first.</summary>
    public Node[] refPosPacks = [];

    /// <summary>The arrow that leads to each place but the first.</summary>
    public List<Node> objArrows = [];

    public Node objAllClaimed = null!;

    private Tween? pendingShift;

    public void Show()
    {
        if (!EventFrame.RequireConnection())
            return;
        // The deal puts every pack in its place, so a shift left over from the last claim has nothing to do.
        pendingShift?.Kill();
        childBlockTreasures.ForEach(cell => cell.Node.SetActive(false));
        objPanelBlockTreasure.Open(() => After(DealDelay, Deal));
    }

    /// <summary>The chain moves on with the grant and not with the animation, so that closing the game cannot give a pack twice.</summary>
    public void Claim(Node trsfChests, List<Reward> rewards)
    {
        MySave.Together(() =>
        {
            CurrentIndex++;
            DevLog.Info($"{ClaimLine}: {CurrentIndex}");
            AnimClaim.Run(trsfChests, rewards);
        });
        pendingShift = After(ShiftDelay, RunAnimClaim);
    }

    private void Deal()
    {
        var positions = GetIndexs(-1);
        foreach (var (place, position) in positions.Index())
        {
            var cell = childBlockTreasures[place];
            (cell.Node.SiblingIndex, cell.Node.AnchoredPosition) = (place, refPosPacks[place].AnchoredPosition);
            cell.Setup(CurrentIndex, dataBlockTreasures[position]);
        }
        ShowPath(positions.Count);
        trsfParentChilds.Parent!.AnchoredPosition = BlockTreasureLayout.PathPlaceFor(positions.Count);
    }

    private void RunAnimClaim()
    {
        var shown = GetIndexs(-1);
        if (shown.Count == PacksShown)
            BringIn(dataBlockTreasures[shown[^1]]);

        var cells = trsfParentChilds.Children.Where(child => child.IsActive).ToList();
        foreach (var (place, cell) in cells.Skip(1).Index())
        {
            cell.Get<ChildBlockTreasure>().Unlock(CurrentIndex);
            MoveTo(cell, place).WithDelay(LeaveTime);
        }
        cells[0].TweenScale(0, LeaveTime).WithEase(Ease.InBack).OnComplete(() =>
        {
            cells[0].SetActive(false);
            cells[0].BringToFront();
            ShowPath(shown.Count);
            trsfParentChilds.Parent!.TweenAnchoredPosition(BlockTreasureLayout.PathPlaceFor(shown.Count), MoveTime).WithEase(Ease.InOutSine);
        });
    }

    private void BringIn(DataBlockTreasure pack)
    {
        var spare = Extension.FindChildInActive(trsfParentChilds);
        if (spare == -1)
            childBlockTreasures.Add(trsfParentChilds.Instantiate(cellTemplate));
        var cell = spare == -1 ? childBlockTreasures[^1] : trsfParentChilds.Children[spare].Get<ChildBlockTreasure>();
        cell.Setup(CurrentIndex, pack);
        cell.Node.AnchoredPosition = refPosPacks[4].AnchoredPosition;
        MoveTo(cell.Node, 3);
    }

    private Tween MoveTo(Node cell, int place) =>
        cell.TweenAnchoredPosition(refPosPacks[place].AnchoredPosition, MoveTime).WithEase(Ease.OutBack);

    private void ShowPath(int packs)
    {
        foreach (var (from, arrow) in objArrows.Index())
            arrow.SetActive(from + 1 < packs);
        // A damaged index shows no packs either, but it has not come to the end of the chain.
        objAllClaimed.SetActive(CurrentIndex >= dataBlockTreasures.Count);
    }
}
