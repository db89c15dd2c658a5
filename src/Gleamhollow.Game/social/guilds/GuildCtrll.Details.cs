/*
 * Runs the panel that shows one guild. A list row passes its record straight to ShowDetailsGuild,
 * while _click_DetailsMyGuild first fetches the player's own guild, and OnOwnGuildRead converts it
 * before opening the same panel. DisplayDetailButtons compares the guild with the ids that the
 * gateway holds to decide which buttons appear.
 */
using Gleamhollow.Platform.Databases;
using Omvik.Firestore;
using Omvik.Rank;

public sealed partial class GuildCtrll
{
    public AutoTweenEnable autoTweenDetailsGuild = null!;
    public ScrollRankMemberInGuild scrollRankMemberInGuild = null!;
    public Image imgIconGuild = null!;
    public Label txtGuildName = null!, txtGuildDescription = null!, txtBtnJoin = null!;
    public Label txtGuildTotalMember = null!, txtGuildScore = null!, txtGuildReqLevel = null!, txtGuildType = null!;
    public ButtonScale btnJoin = null!, btnEdit = null!, btnLeave = null!;

    public void _click_DetailsMyGuild()
    {
        Log.Info(nameof(_click_DetailsMyGuild));
        // Stays visible until one of the two callbacks hides it, so each path out of them has to
        // do so.
        objLoad.SetActive(true);
        Gateway.GetInfoBaseGuild(Gateway.UserGuildID, OnOwnGuildRead, OnOwnGuildFailed);
    }

    public void ShowDetailsGuild(Guild dataGuild)
    {
        Log.Info($"ShowDetailsGuild: {Json.Write(dataGuild)}");
        autoTweenDetailsGuild.Open();
        txtGuildName.ShowPlayerText(dataGuild.guildName);
        txtGuildDescription.ShowPlayerText(dataGuild.guildDescription);
        txtGuildTotalMember.Text = dataGuild.Capacity;
        txtGuildScore.Text = $"{dataGuild.allLevel}";
        txtGuildReqLevel.Text = $"{dataGuild.reqLevel}";
        txtGuildType.Translate(TypeKey(dataGuild.guildType));
        DisplayDetailButtons(dataGuild);
        imgIconGuild.Sprite = Gateway.GetAvtGuild($"{dataGuild.idAvt}");
        scrollRankMemberInGuild.ShowRank(dataGuild);
    }

    public void _click_CloseDetails() => autoTweenDetailsGuild.Close();

    // Membership never changes and a guild is never edited: these do nothing.
    public void _click_Join() { }

    public void _click_Edit() { }

    public void _click_Leave() { }

    public void ShowGuildBase() { }

    /// <summary>
    /// Returns a translation key, not text to show. It expects true for open, as in
    /// Guild.guildType; the form holds the opposite and negates it first.
    /// </summary>
    private static string TypeKey(bool isOpen) => isOpen ? "Open" : "Close";

    private void DisplayDetailButtons(Guild guild)
    {
        var hasGuild = Gateway.UserGuildID != "";
        // Testing hasGuild first keeps a guild with an empty id from passing as the player's own
        // when UserGuildID is empty too.
        var isOwn = hasGuild && Gateway.UserGuildID == guild.guildID;
        if (hasGuild)
            Log.Info(isOwn ? "đang show details guild của chính player" : "đang show details guild khác");
        txtBtnJoin.Translate("Join");
        // A player without a guild sees only Join. In their own guild a member sees Leave, and its
        // host sees Edit as well. Someone else's guild shows none of the three to a player who
        // already has one.
        btnJoin.Node.SetActive(!hasGuild);
        btnEdit.Node.SetActive(isOwn && guild.hostID == Gateway.UserID);
        btnLeave.Node.SetActive(isOwn);
    }

    private void OnOwnGuildRead(DocumentSnapshot document)
    {
        foreach (var (name, value) in document.Fields)
            Log.Info($"{name}: {value}");
        // A document that arrived but cannot be converted is treated like a failed request;
        // OnOwnGuildFailed also hides the loading sign, which this early return would otherwise
        // leave on.
        if (FirestoreManager.ReadGuild(document) is not { } guild)
        {
            OnOwnGuildFailed();
            return;
        }
        objLoad.SetActive(false);
        ShowDetailsGuild(guild);
    }

    private void OnOwnGuildFailed()
    {
        Log.Error("Fail Rồi");
        objLoad.SetActive(false);
        TextNotice.instance.ActiveNotice(MyLanguage.GetValue(PageNotice.LoadFailedText));
    }
}
