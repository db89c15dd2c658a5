/*
 * Switches the guild page between its join, search, create and chat panels, and decides when the
 * padlock, the loading sign and the offline cover show. The tab toggles call the OnSelectTab
 * methods, which go through OpenTab to change CurrentTab and show the matching panel. StartUp
 * fills isUnlock and isOffline once the unlock data exist, and DisplayPage reads them together
 * with CurrentTab. SuggestJoinGuild loads the lists, and its callbacks end the loading sign of the
 * Join tab. The nodes and tabs must be in place before DisplayPage runs.
 */
using Omvik.Firestore;

/// <summary>The guild page: suggested guilds, a search by name, the form that founds a guild, the chat, and a guild's details.</summary>
public sealed partial class GuildCtrll : Singleton<GuildCtrll>
{
    public enum TabGuild { Join = 0, Search = 1, Create = 2, Chat = 3 }

    /// <summary>
    /// Counted in characters, so a search for four letters is refused and one for five is sent.
    /// </summary>
    private const int ShortestSearch = 5;

    public TabGuild CurrentTab;
    public bool isUnlock;
    /// <summary>
    /// Starts as true, so OpenTab raises no loading sign until StartUp has read the connection.
    /// </summary>
    public bool isOffline = true;

    public SuggestJoinGuild SuggestJoinGuild = null!;
    public Label txtLevelUnlock = null!, txtGuildNameInChat = null!;
    public ProgressBar barLevelUnlock = null!;
    public Image iconGuildInChat = null!;
    public Node objTaskTop = null!, objJoin = null!, objSearch = null!, objCreate = null!, objChatGuild = null!;
    public Node objLoad = null!, objNoInternet = null!, objMyGuild = null!;

    /// <summary>In the order of <see cref="TabGuild"/>.</summary>
    public readonly List<Toggle> tabs = [];

    private static FirestoreManager Gateway => FirestoreManager.instance;

    /// <summary>Shows the padlock or the tabs, so that the page is right as it slides in.</summary>
    public void DisplayPage()
    {
        var hasGuild = Gateway.UserGuildID != "";
        var unlockLevel = Manager.instance.Unlocks.levelUnlock_Guild;
        txtLevelUnlock.Text = MyLanguage.Format("UnlockLevel", unlockLevel);
        txtLevelUnlock.Node.SetActive(!isUnlock);
        barLevelUnlock.DisplayUnlockProgress(Manager.instance.Level, unlockLevel);
        objTaskTop.SetActive(isUnlock && CurrentTab != TabGuild.Chat);
        tabs[(int)TabGuild.Chat].Node.SetActive(hasGuild);
        objMyGuild.SetActive(isUnlock && hasGuild);
        objNoInternet.SetActive(isUnlock && isOffline);
    }

    /// <summary>The page has come into view. Each visit to the Join tab asks for more suggestions.</summary>
    public void ShowPage()
    {
        DisplayPage();
        if (isUnlock && CurrentTab == TabGuild.Join)
            OnSelectTab_Join(true);
    }

    /// <summary>
    /// Unlike the Search and Create handlers, this one runs even when its tab is already open,
    /// because ShowPage calls it again on each visit.
    /// </summary>
    public void OnSelectTab_Join(bool isSelect)
    {
        if (!isSelect)
            return;
        OpenTab(TabGuild.Join);
        // OpenTab has just removed these handlers, so a repeated visit leaves one copy of each.
        // They must be in place before ShowSuggest, which can raise onDone at once when the list
        // needs no further page.
        SuggestJoinGuild.onDone += OnDoneSuggestJoinGuild;
        SuggestJoinGuild.onNoResultSuggest += OnDoneSuggestJoinGuild;
        SuggestJoinGuild.onFail += OnFailSuggestJoinGuild;
        SuggestJoinGuild.ShowSuggest(false);
    }

    public void OnSelectTab_Search(bool isSelect)
    {
        if (isSelect && CurrentTab != TabGuild.Search)
            OpenTab(TabGuild.Search);
    }

    public void OnSelectTab_Create(bool isSelect)
    {
        // Pressing the open tab again stops here, so ResetForm runs only on entering the form.
        if (!isSelect || CurrentTab == TabGuild.Create)
            return;
        OpenTab(TabGuild.Create);
        ResetForm();
    }

    public void OnSelectTab_Chat(bool isSelect)
    {
        if (isSelect)
            ShowChatGuild();
    }

    /// <summary>The chat hides the tabs, so it has a button of its own that leads back to them.</summary>
    public void _click_LeaveChat() => tabs[(int)TabGuild.Join].IsOn = true;

    public void SearchGuild(InputField input)
    {
        // The raw length counts, spaces included. A shorter text sends no request and only
        // highlights the field.
        if (input.Text.Length >= ShortestSearch)
            SuggestJoinGuild.SearchGuild(input.Text);
        else
            StartRoutine(HighlightInputField(input));
    }

    public void OnDisconnectInternet()
    {
        isOffline = true;
        objLoad.SetActive(false);
        // A locked page keeps its padlock and gets no offline cover.
        objNoInternet.SetActive(isUnlock);
    }

    public void OnConnectingInternet()
    {
        isOffline = false;
        objNoInternet.SetActive(false);
    }

    protected override void Start() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        // Unlocks is read on the next line, so the routine waits for both the Manager and its
        // unlock data.
        yield return Wait.Until(() => Manager.instanceOrNull?.dataUnlock != null);
        isUnlock = Manager.instance.Level >= Manager.instance.Unlocks.levelUnlock_Guild;
        var connection = ConnectInternetManager.instance;
        isOffline = !connection.isOnline;
        // The handlers hear only changes from here on, which is why the present state is read
        // first.
        connection.onConnectInternet += OnConnectingInternet;
        connection.onDisconnectInternet += OnDisconnectInternet;
    }

    private void OpenTab(TabGuild tab)
    {
        Log.Info(tab.ToString());
        CurrentTab = tab;
        // Detaching keeps a late answer from turning the Join panel on over another tab. Removing
        // a handler that was never added does nothing, so the first call is fine too.
        SuggestJoinGuild.onDone -= OnDoneSuggestJoinGuild;
        SuggestJoinGuild.onNoResultSuggest -= OnDoneSuggestJoinGuild;
        SuggestJoinGuild.onFail -= OnFailSuggestJoinGuild;

        DisplayPage();
        objLoad.SetActive(tab == TabGuild.Join && !isOffline);
        // The Join panel can only stay on or go off here. Coming from Search it is hidden and
        // stays so until ShowJoinPanel turns it on with the answer.
        objJoin.SetActive(tab == TabGuild.Join && objJoin.IsActive);
        objSearch.SetActive(tab == TabGuild.Search);
        objCreate.SetActive(tab == TabGuild.Create);
        objChatGuild.SetActive(tab == TabGuild.Chat);
    }

    private void ShowChatGuild()
    {
        // OpenTab turns the panel on again, so a chat that was already open still goes through off
        // and on.
        objChatGuild.SetActive(false);
        OpenTab(TabGuild.Chat);
        iconGuildInChat.Sprite = Gateway.GetAvtGuild($"{Gateway.UserGuildAvtID}");
        txtGuildNameInChat.ShowPlayerText(Gateway.OwnGuildName);
    }
}
