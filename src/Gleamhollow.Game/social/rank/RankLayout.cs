/*
 * Assembles the leaderboard page and hands its pieces to a RankController. Build adds the
 * controller to the manager node and subscribes it to two home-menu events, then fills its fields
 * from the board: the locked sign, the hidden zone area with its tabs, and the well holding the
 * lists and status signs. Row templates come from RankCellLayout, and the shared pieces from
 * SocialTheme.
 */
namespace Omvik.Rank;

public static class RankLayout
{
    private const int MostRows = 100, RowsPerPage = 20, RowHeight = 164;
    /// <summary>
    /// Same order as RankView's frame constants: other 0, own 1, host 2.
    /// </summary>
    private static readonly string[] Frames = ["social/row-other", "social/row-own", "social/row-host"];

    /// <param name="manager">The controller lives here, where it keeps running while its page is hidden.</param>
    public static RankController Build(Node manager)
    {
        var rank = manager.Add<RankController>();
        SlideHomeMenu.instance.onStart4 += rank.DisplayPage;
        SlideHomeMenu.instance.onFinish4 += rank.ShowCurrentRank;
        SourceSprite.instance.SourceSprites_KhungRank = [.. Frames.Select(Theme.Sprite)];

        var board = HomeScreen.instance.RankPage.Board("Leaderboard");
        (rank.txtUnlockLevel, rank.barUnlockLevel) = board.LockedSign("icons/trophy", RankCellLayout.Glimpse);
        rank.objZones = board.Add("Zones").Fill().Hidden();
        AddZoneTabs(rank, rank.objZones.TabBar());

        var well = rank.objZones.Well("Rankings");
        // Enum values come in ascending order, so a type's number is its index in these four
        // lists: Guild_Country, 5, has its entries at index 5. Add to all four together.
        foreach (var type in Enum.GetValues<RankType>())
        {
            rank.scrollers.Add(well.RowList(type.ToString()).Hidden());
            rank.maxCapacitys.Add(MostRows);
            rank.pagesCount.Add(RowsPerPage);
            rank.cellsHeight.Add(RowHeight);
        }
        rank.rankViewPlayerPrefab = RankCellLayout.Player;
        rank.rankViewGuildPrefab = RankCellLayout.Guild;
        rank.loadingCellViewPrefab = SocialTheme.LoadingCell;
        rank.notice = well.Notice();
        rank.objLoad = well.LoadingSign(veiled: true);
        rank.objNoInternet = board.OfflineCover();
        return rank;
    }

    private static void AddZoneTabs(RankController rank, Node bar)
    {
        foreach (var (toggle, label) in new[] { bar.Tab("World", 464, rank.OnToggleWorld), bar.Tab("Country", 464, rank.OnToggleCountry) })
        {
            rank.togglesZone.Add(toggle);
            rank.txtZone.Add(label);
        }
        // World was added first, so it is index 0.
        rank.togglesZone[0].SetWithoutNotice(true);
    }
}
