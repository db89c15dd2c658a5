namespace Omvik;

/// <param name="Tag">A pill under the icon, for a countdown or a word.</param>
/// <param name="Badge">Switched off to begin with.</param>
public sealed record HomeIcon(Node Node, ButtonScale Button, Image Picture, Readout Tag, Readout Badge) : IPlaceable;

/// <summary>The places of the home screen that the layouts of other features fill.</summary>
public sealed class HomeScreen : Singleton<HomeScreen>
{
    // From the top. The seasons never all overlap, so neither side gets longer than the five icons that fit at 9:16.
    private static readonly HomeIconKind[] LeftSide =
    [
        HomeIconKind.BlockPass, HomeIconKind.DailyBonus, HomeIconKind.Christmas, HomeIconKind.EventNewYear,
        HomeIconKind.Event_LunarYear_Collect, HomeIconKind.Event_Valentine_PassLevel, HomeIconKind.Update, HomeIconKind.MiniGame,
    ];

    private static readonly HomeIconKind[] RightSide =
    [
        HomeIconKind.BlockTreasure, HomeIconKind.SaleChristmas, HomeIconKind.PackBonus, HomeIconKind.Sale_NoADS_Coin,
        HomeIconKind.NoADS,
    ];

    public Image Avatar { get; set; } = null!;
    public ButtonScale AvatarButton { get; set; } = null!;
    public Counter Hearts { get; set; } = null!;
    public Counter Coins { get; set; } = null!;

    public Node MissionSlot { get; set; } = null!;

    /// <summary>The part of a page that the tab bar and the banner leave free.</summary>
    public Node ShopPage { get; set; } = null!;

    public Node GuildPage { get; set; } = null!;
    public Node RankPage { get; set; } = null!;

    /// <summary>Adds a round icon to one of the two sides. <see cref="UIHome.ShowIcon"/> makes it come and go.</summary>
    public HomeIcon AddIcon(HomeIconKind kind, string picture, Action onClick, Palette palette = Palette.Blue)
    {
        var home = UIHome.instance;
        var (order, grid) = LeftSide.Contains(kind) ? (LeftSide, home.SmoothGridHomeUI_Left) : (RightSide, home.SmoothGridHomeUI_Right);
        var place = grid.Childs.Count(other => order.IndexOf(other.objType) < order.IndexOf(kind));
        var cell = AddCell(grid, kind);
        cell.Node.SiblingIndex = cell.placeholderTransform!.SiblingIndex = place;

        var button = cell.Box("Icon", 170, 184).Pressable(onClick);
        var disc = button.Picture($"home/hub/disc-{palette.ToString().ToLowerInvariant()}", 164).At(0, 14);
        var image = disc.Picture(picture, 122).At(0, 6);
        var tag = button.Tag(168, 50, isCream: true).At(0, -64);
        return new HomeIcon(cell.Node, button, image, tag, button.Badge(Palette.Red, 56).At(58, 68).Hidden());
    }

    internal static LerpToPlaceholder AddCell(SmoothGridLayoutUI grid, HomeIconKind kind)
    {
        var cell = grid.elementsTransform.Add<LerpToPlaceholder>(kind.ToString());
        cell.objType = kind;
        grid.AddElement(cell.Node);
        return cell;
    }
}
