namespace Omvik;

/// <summary>A speech bubble that lists what a chest or a pack holds. A tap anywhere closes it.</summary>
public sealed class ShowDetailRewardsChest : Singleton<ShowDetailRewardsChest>
{
    private const int MostInOneColumn = 5;

    /// <summary>In world units.</summary>
    private const float ScreenMargin = 0.28f;

    public Node canvasParent = null!, trsfLeft = null!, trsfRight = null!, objPanelDetailRewardsChest = null!;
    public CanvasGroup canvasGroup = null!;
    public Node trsfRoot = null!, rectKhung = null!;
    public GridLayout grid = null!;
    public Template<InfoReward> rowTemplate = null!;
    public List<InfoReward> infoRewards = [];

    /// <param name="pos">The world point that the bubble's tail touches.</param>
    public void Show(Vector3 pos, List<Reward> rewards)
    {
        Close();
        objPanelDetailRewardsChest.SetActive(true);
        trsfRoot.Position = pos;
        while (infoRewards.Count < rewards.Count)
            infoRewards.Add(grid.Node.Instantiate(rowTemplate));
        foreach (var (row, reward) in infoRewards.Zip(rewards))
        {
            row.SetUp(SourceSprite.instance.GetSpr_ItemSmall(reward.type), reward);
            row.Node.SetActive(true);
        }
        grid.Columns = rewards.Count <= MostInOneColumn ? 1 : 2;
        grid.Rebuild();
        trsfRoot.TweenScale(1, 0.5f).WithEase(Ease.OutBack).WithDelay(0.02f).InRealTime().OnStart(KeepOnScreen);
    }

    public void Close()
    {
        trsfRoot.KillTweens();
        (canvasGroup.Alpha, trsfRoot.Scale, trsfRoot.Angle, rectKhung.Angle) = (0, 0, 0, 0);
        infoRewards.ForEach(row => row.Node.SetActive(false));
        rectKhung.AnchoredPosition = rectKhung.AnchoredPosition with { X = 0 };
        objPanelDetailRewardsChest.SetActive(false);
    }

    // The bounds are read every time, because the window can be resized.
    private void KeepOnScreen()
    {
        var (scale, point) = (canvasParent.WorldScale.X, trsfRoot.Position);
        var reach = rectKhung.Width / 2 * scale + ScreenMargin;
        var shift = point.X > 0
            ? MathF.Min(0, trsfRight.Position.X - reach - point.X)
            : MathF.Max(0, trsfLeft.Position.X + reach - point.X);

        // Without room above, the bubble hangs under the point: the root is turned over, and the frame turned back upright.
        var top = point.Y + (rectKhung.AnchoredPosition.Y + rectKhung.Height) * scale;
        var isBelow = top > World.Screen.OrthographicSize - ScreenMargin;
        trsfRoot.Angle = rectKhung.Angle = isBelow ? 180 : 0;
        rectKhung.Pivot = isBelow ? Anchor.Top : Anchor.Bottom;
        rectKhung.AnchoredPosition = rectKhung.AnchoredPosition with { X = (isBelow ? -shift : shift) / scale };
        canvasGroup.Alpha = 1;
    }
}
