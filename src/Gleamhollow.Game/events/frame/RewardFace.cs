namespace Omvik;

/// <summary>What a cell of the pass or the treasure shows of its rewards: a chest, a counted item or a timed one.</summary>
public sealed record RewardFace(Node Counted, Node Timed, Image CountedIcon, Image TimedIcon, Label CountedAmount, Label TimedAmount)
{
    /// <summary>Where the tail of a chest's list of contents stands above its picture, in world units.</summary>
    private const float DetailsRise = 0.28f;

    public static RewardFace Build(IPlaceable parent, float size)
    {
        var (counted, timed) = (parent.Box("Counted", size, size), parent.Box("Timed", size, size).Hidden());
        return new RewardFace(counted, timed, counted.Picture(size), timed.Picture(size), Amount(counted), Amount(timed).At(0, -6));

        Label Amount(Node holder) => holder.Text(Ink.White, 54, size).Named("Amount").Pin(Anchor.Bottom, 0, size * 0.1f);
    }

    public static void ListContents(Image chest, List<Reward> rewards) =>
        ShowDetailRewardsChest.instance.Show(chest.Node.Position + Vector3.UnitY * DetailsRise, rewards);

    public void ShowChest(Sprite? picture)
    {
        CountedAmount.Node.SetActive(false);
        TimedAmount.Node.SetActive(false);
        Show(picture, isTimed: false);
    }

    public void ShowItem(Reward reward)
    {
        var isTimed = reward.type.IsTimed();
        Manager.instance.SetText(reward, isTimed ? TimedAmount : CountedAmount,
            isInfinityText: false, isIgnoreOneValue: false, isIgnoreTextAlignment: isTimed);
        Show(SourceSprite.instance.GetSpr_ItemNormal(reward.type), isTimed);
    }

    private void Show(Sprite? picture, bool isTimed)
    {
        var icon = isTimed ? TimedIcon : CountedIcon;
        icon.Sprite = picture;
        icon.SetNativeSize();
        Counted.SetActive(!isTimed);
        Timed.SetActive(isTimed);
    }
}
