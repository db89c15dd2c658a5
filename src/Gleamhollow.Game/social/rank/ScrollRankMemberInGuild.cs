/*
 * Loads a guild's members and feeds them to a recycling list as its source. ShowRank records the
 * guild, and LoadData either shows stored members or queries FirestoreManager, whose answer
 * arrives through OnLoaded or OnFailed. The list callbacks read Members, which follows
 * currentGuildInfo, so that field decides what is on screen.
 */
using Gleamhollow.Platform.Databases;
using Omvik.Firestore;

namespace Omvik.Rank;

/// <summary>The member ranking in a guild's details. Each guild's members are fetched once a run.</summary>
public sealed class ScrollRankMemberInGuild : Component, IListSource
{
    public Template<RankViewPlayerInGuild> rankViewPlayerPrefab = null!;
    public RecyclingList scroller = null!;
    public int cellHeight;
    public Node objLoad = null!;
    public PageNotice notice = null!;
    public Guild currentGuildInfo;

    /// <summary>
    /// Keyed by guild ID. An empty result is stored too, but LoadData does not count it as a hit
    /// and asks again.
    /// </summary>
    private readonly Dictionary<string, List<User>> _data = [];

    private static string strLevel => MyLanguage.GetValue("Level");

    /// <summary>
    /// An empty list when the current guild has no ID or no stored answer.
    /// </summary>
    private List<User> Members => _data.GetValueOrDefault(currentGuildInfo.guildID ?? "") ?? [];

    public void ShowRank(Guild guildData)
    {
        // Must be set before loading: the callbacks compare their guild with it, and Members reads
        // it.
        currentGuildInfo = guildData;
        LoadData(guildData.guildID);
    }

    public void LoadData(string? guildID)
    {
        Log.Info($"LoadData({guildID})");
        // Everything is hidden first, so an empty ID leaves the area blank.
        scroller.Node.SetActive(false);
        notice.Hide();
        objLoad.SetActive(false);
        if (string.IsNullOrEmpty(guildID))
            return;
        if (_data.GetValueOrDefault(guildID) is { Count: > 0 })
        {
            Log.Info($"đã từng show rồi nên vẫn còn cache: {guildID}");
            ShowMembers();
            return;
        }

        Log.Info($"LoadLeaderBoard guildID: {guildID}");
        objLoad.SetActive(true);
        FirestoreManager.instance.LoadLeaderBoard(
            Guild.MaxMembers, RankType.Player_Guild, null, documents => OnLoaded(guildID, documents), () => OnFailed(guildID), guildID);
    }

    public int GetNumberOfCells(RecyclingList list) => Members.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellHeight;

    public Component GetCellView(RecyclingList list, int dataIndex) => list.Obtain(rankViewPlayerPrefab)
        .Named($"rankView {dataIndex}").SetData(Members[dataIndex], dataIndex, currentGuildInfo.hostID, strLevel);

    private void OnLoaded(string guildID, IReadOnlyList<DocumentSnapshot> documents)
    {
        Log.Info("Done");
        // OfType drops documents that were read as null.
        _data[guildID] = [.. documents.Select(FirestoreManager.ReadUser).OfType<User>()];
        // If guild B is opened while A loads, A's answer is stored but B's loading sign stays.
        if (guildID == currentGuildInfo.guildID)
            ShowMembers();
    }

    private void OnFailed(string guildID)
    {
        Log.Error("Fail nè!");
        // A late failure for another guild must not replace the current guild's view.
        if (guildID != currentGuildInfo.guildID)
            return;
        objLoad.SetActive(false);
        notice.ShowFailure();
    }

    private void ShowMembers()
    {
        objLoad.SetActive(false);
        // The source must be in place before Reload asks it for cells.
        scroller.Source = this;
        scroller.Node.SetActive(true);
        scroller.Reload();
        if (Members.Count == 0)
            notice.ShowEmpty("Guild No Members");
    }
}
