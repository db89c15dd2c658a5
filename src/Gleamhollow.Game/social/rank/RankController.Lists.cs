/*
 * Loads the leaderboards page by page and supplies their rows to the scrolling views. Each
 * RankType has its own PagedList, view, sizes and request time, all found by its enum value.
 * LoadData sends a request whose answer goes to ShowRows, OnLastPage or OnPageFailed, and
 * scrolling to the end comes back to LoadData through LoadNextPage. Only the type in
 * currentRankType may touch what is on screen, though CheckMyRank also runs on rows that arrive
 * for another type.
 */
using Omvik.Firestore;

namespace Omvik.Rank;

public sealed partial class RankController : IListSource
{
    /// <summary>One entry for each <see cref="RankType"/>, in its order.</summary>
    public readonly List<RecyclingList> scrollers = [];

    /// <inheritdoc cref="scrollers"/>
    public readonly List<int> maxCapacitys = [], pagesCount = [], cellsHeight = [];

    public Template<RankViewPlayer> rankViewPlayerPrefab = null!;
    public Template<RankViewGuild> rankViewGuildPrefab = null!;
    public Template<LoadingRankView> loadingCellViewPrefab = null!;
    public Action? onNoResult;

    private readonly List<PagedList> _data = [];
    /// <summary>
    /// The real time of the latest page request for each type, from which LoadData tells the age of
    /// a complete list.
    /// </summary>
    private readonly List<double> cacheTimeRequest = [];

    private PagedList Current => _data[(int)currentRankType];

    /// <summary>Asks for the next page. A complete list is shown as it is, or started afresh when it has grown old.</summary>
    public void LoadData(RankType type)
    {
        // LoadNextPage comes here after a delay, and the player may have chosen another type by
        // then.
        if (type != currentRankType)
            return;
        if (Current.CanGrow)
        {
            // Stamped on sending, for each page, so the age counts from the last page asked for
            // and not from the first.
            cacheTimeRequest[(int)type] = World.Clock.RealTime;
            Current.RequestPage(firstNew => ShowRows(type, firstNew), () => OnLastPage(type), () => OnPageFailed(type));
            return;
        }

        // The age must exceed the limit: with a limit of 300, a list aged 300 is kept and one aged
        // 301 is reset. ShowRows then runs in both cases, and its scroll check can claim a page
        // for a list that was emptied.
        if (World.Clock.RealTime - cacheTimeRequest[(int)type] > RemoteConfig.instance.Remote_Config.GetLong("timeRequestRank"))
            Current.Reset();
        ShowRows(type, 0);
    }

    /// <summary>Brings the player's own row up to date, and up the list, when they have gained levels since it was uploaded.</summary>
    public void CheckMyRank(RankType rankType)
    {
        var (rows, profile, level) = (_data[(int)rankType]._data, FirestoreManager.instance, Manager.instance.Level);
        // In a list of guilds no row is a User, so the index is -1 and the method ends without a
        // change.
        var own = rows.FindIndex(row => row is User user && user.userID == profile.UserID);
        if (own < 0 || rows[own] is not User stored || stored.level == level)
            return;
        var place = rows.FindLastIndex(own, row => ((User)row).level < level);
        if (place < 0)
            return;

        rows.RemoveAt(own);
        // Copies the stored record with the player's present details; what is not named here stays
        // as loaded. Only the list in memory changes, nothing is uploaded.
        rows.Insert(place, stored with
        {
            level = level,
            guildID = profile.UserGuildID,
            guildName = profile.OwnGuildName,
            idAvt = profile.LocalAvtID,
            idAvtGuild = profile.UserGuildAvtID,
            userName = profile.UserName,
        });
    }

    public int GetNumberOfCells(RecyclingList list) => ListIn(list).CellCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellsHeight[scrollers.IndexOf(list)];

    /// <summary>
    /// The list holds both players and guilds as plain rows, so the type of the row picks the
    /// template. An index past the loaded rows gives null and falls through to the loading row.
    /// </summary>
    public Component GetCellView(RecyclingList list, int dataIndex) => ListIn(list)._data.ElementAtOrDefault(dataIndex) switch
    {
        User user => list.Obtain(rankViewPlayerPrefab).Named($"rankView {dataIndex}").SetData(user, dataIndex),
        Guild guild => list.Obtain(rankViewGuildPrefab).Named($"rankView {dataIndex}").SetData(guild, dataIndex),
        _ => list.Obtain(loadingCellViewPrefab),
    };

    /// <summary>
    /// The view must be one of scrollers; for another, IndexOf gives -1 and the indexer throws.
    /// </summary>
    private PagedList ListIn(RecyclingList view) => _data[scrollers.IndexOf(view)];

    /// <summary>
    /// Must run once, after the layout has filled scrollers, maxCapacitys and pagesCount for each
    /// type. Lists are appended in enum order, so the enum values have to run from 0 without gaps
    /// for the indexes to match.
    /// </summary>
    private void CreateLists()
    {
        foreach (var type in Enum.GetValues<RankType>())
        {
            var isOfGuilds = type is RankType.Guild_Country or RankType.Guild_Global;
            _data.Add(new PagedList(
                maxCapacitys[(int)type], pagesCount[(int)type],
                (limit, after, onDone, onFail) => FirestoreManager.instance.LoadLeaderBoard(limit, type, after, onDone, onFail),
                document => isOfGuilds ? FirestoreManager.ReadGuild(document) : FirestoreManager.ReadUser(document)));
            // So far back that a list never requested counts as older than the limit.
            cacheTimeRequest.Add(float.MinValue);
            scrollers[(int)type].Source = this;
            scrollers[(int)type].Scrolled += _ => ScrollerScrolled(type);
        }
    }

    private void ScrollerScrolled(RankType type)
    {
        // The type is compared first, so a hidden view never claims a page of the list on show.
        if (type == currentRankType && Current.ClaimNextPage(scrollers[(int)type]))
            StartRoutine(LoadNextPage(type));
    }

    private IEnumerator<Wait> LoadNextPage(RankType type)
    {
        yield return Wait.Seconds(PagedList.NextPageDelay);
        LoadData(type);
    }

    private void ShowRows(RankType type, int firstNew)
    {
        // Comes before the type check, so that rows arriving for a type no longer shown are
        // brought up to date too.
        CheckMyRank(type);
        if (type != currentRankType)
            return;
        scrollers[(int)type].ShowDownTo(firstNew);
        objLoad.SetActive(false);
        // A list too short to scroll has its end in view already.
        ScrollerScrolled(type);
    }

    private void OnLastPage(RankType type)
    {
        // Current is the list of this type only when ShowWithoutNewRows has returned true, so the
        // order of the two tests matters. The event below is raised either way.
        if (ShowWithoutNewRows(type) && Current._data.Count == 0)
            notice.ShowEmpty("Rank Empty");
        onNoResult?.Invoke();
    }

    private void OnPageFailed(RankType type)
    {
        if (ShowWithoutNewRows(type))
            notice.ReportFailure(hasRows: Current._data.Count > 0);
    }

    /// <summary>
    /// Returns false, and leaves the screen alone, when another type is on show by now.
    /// </summary>
    private bool ShowWithoutNewRows(RankType type)
    {
        CheckMyRank(type);
        if (type != currentRankType)
            return false;
        objLoad.SetActive(false);
        scrollers[(int)type].ShowInPlace();
        return true;
    }
}
