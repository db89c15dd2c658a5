/*
 * Holds the reads of the online profile: leaderboards, guild suggestions, searches by name and the
 * lookup of one guild. The list reads describe themselves as a DocumentQuery and go through Query,
 * which passes them to Ask and adds the name of the place to the logged error. The callers get raw
 * documents and convert them themselves, except in SearchUser, which hands out User records. To
 * page through a list, a caller passes a snapshot back in as lastSnapshot.
 */
using Gleamhollow.Platform.Databases;
using Omvik.Rank;
using CountedPage = (System.Collections.Generic.IReadOnlyList<Gleamhollow.Platform.Databases.DocumentSnapshot> documents, int count);

namespace Omvik.Firestore;

public sealed partial class FirestoreManager
{
    private const string NoCallback = "callBack không được null!";

    /// <param name="guildID">Whose members to rank; by default the player's own guild.</param>
    public void LoadLeaderBoard(int limit, RankType rankType, DocumentSnapshot? lastSnapshot,
        Action<IReadOnlyList<DocumentSnapshot>>? callBack, Action? onFail = null, string? guildID = null)
    {
        // Without a callback nobody could receive the result, so this only logs and does not call
        // onFail. An unsupported rank type, below, does report through onFail.
        if (callBack == null)
        {
            Log.Error(NoCallback);
            return;
        }
        if (rankType is RankType.Player_Weekly or RankType.Player_Friends)
        {
            Log.Error("Đã có tính năng này đâu mà dùng!");
            onFail?.Invoke();
            return;
        }

        // Both values come from the preferences and are read here, before the request starts,
        // because the lambda given to Query runs off the game's thread.
        var (guild, country) = (guildID ?? UserGuildID, MyCountry);
        var place = $"LoadLeaderBoard(limit: {limit}, rankType: {rankType}, lastSnapshot: {lastSnapshot != null})";
        Query(() => Leaderboard(rankType, guild, country).Page(limit, lastSnapshot), callBack, onFail, place);
    }

    public void LoadSuggestGuild(int limit, DocumentSnapshot? lastSnapshot, Action<CountedPage>? callBack, Action? onFail = null)
    {
        if (callBack == null)
        {
            Log.Error(NoCallback);
            return;
        }

        var query = new DocumentQuery(Guilds).WhereLessThan("memberCount", Guild.MaxMembers).Page(limit, lastSnapshot);
        var place = $"LoadSuggestGuild(limit: {limit}, lastSnapshot: {lastSnapshot != null})";
        // The count is that of the documents in this page, not of all matching guilds.
        Query(() => query, documents => callBack((documents, documents.Count)), onFail, place);
    }

    /// <summary>Finds the guilds of exactly that name.</summary>
    public void SearchGuild(int limit, string? keySearch, DocumentSnapshot? lastSnapshot,
        Action<CountedPage>? callBack, Action? onFail = null)
    {
        // An empty search text ends here with a log line; neither callBack nor onFail is called.
        if (callBack == null || string.IsNullOrEmpty(keySearch))
        {
            Log.Error("callBack và keySearch không được null!");
            return;
        }

        Query(() => new DocumentQuery(Guilds).WhereEqualTo("guildName", keySearch).Page(limit, lastSnapshot), documents =>
        {
            callBack((documents, documents.Count));
            Log.Error($"Count: {documents.Count}");
        }, onFail, $"SearchGuild(limit: {limit}, keySearch: {keySearch}, lastSnapshot: {lastSnapshot != null})");
    }

    /// <summary>
    /// A document that does not exist ends in onFail just as a failed request does, so callBack
    /// never receives null.
    /// </summary>
    public void GetInfoBaseGuild(string guildID, Action<DocumentSnapshot>? callBack, Action? onFail = null) =>
        Ask(database => database.Get(Guilds, guildID), document =>
        {
            DevLog.Info(document != null ? $"Document data for {guildID} document:" : $"Document {guildID} does not exist!");
            if (document != null)
                callBack?.Invoke(document);
            else
                onFail?.Invoke();
        }, Failure(onFail));

    /// <summary>Finds up to a full page of the players of exactly that name. Finding nobody counts as a failure.</summary>
    public void SearchUser(string userName, Action<List<User>>? onDone, Action? onFail = null) =>
        Query(() => new DocumentQuery(Users).WhereEqualTo("userName", userName), documents =>
        {
            Log.Info($"Complete!{userName}");
            // ReadUser gives null for a document that it cannot convert, and OfType drops those.
            // Three matches with one bad level give two users; if all three are bad, onFail is
            // called.
            if (documents.Select(ReadUser).OfType<User>().ToList() is { Count: > 0 } users)
                onDone?.Invoke(users);
            else
                onFail?.Invoke();
        }, onFail, "SearchUser");

    /// <summary>
    /// Picks the collection, the score field and the filter. Guild_Country, for example, reads
    /// Guilds by allLevel and keeps those of the given country, while Player_Guild reads the
    /// Members collection under one guild by level. Equal scores are ordered by levelPassDate, the
    /// earlier first. MembersOf checks the guild's id, which is why this is called from inside the
    /// request.
    /// </summary>
    private static DocumentQuery Leaderboard(RankType rankType, string guild, string country)
    {
        var isOfGuilds = rankType is RankType.Guild_Country or RankType.Guild_Global;
        var query = new DocumentQuery(isOfGuilds ? Guilds : rankType == RankType.Player_Guild ? MembersOf(guild) : Users)
            .OrderByDescending(isOfGuilds ? "allLevel" : "level").OrderBy("levelPassDate");
        return rankType is RankType.Player_Country or RankType.Guild_Country ? query.WhereEqualTo("country", country) : query;
    }

    /// <param name="build">Called as part of the request, so that a bad id in it ends in <paramref name="onFail"/>.</param>
    private void Query(Func<DocumentQuery> build, Action<IReadOnlyList<DocumentSnapshot>> onDone, Action? onFail, string place) =>
        Ask(database => database.Query(build()), onDone, Failure(onFail, $"\nAt FirestoreManager.{place}"));
}
