/*
 * Loads guilds page by page and shows them in two views, one in the Join panel and one in the
 * Search panel. The suggestions can appear in either view, the search results only in the second,
 * and listInSearchPanel tells which list that one holds. ShowSuggest and SearchGuild choose a list
 * and a view, then LoadData requests a page or shows the rows at hand. Scrolling to the end leads
 * through ScrollerScrolled and LoadNextPage to the next request. Answers arrive later, so each
 * handler first checks that its list is still in its view.
 */
using Omvik.Rank;

namespace Omvik.Firestore;

/// <summary>The two guild lists of the guild page: the suggestions, and what a search by name has found.</summary>
public sealed class SuggestJoinGuild : Component, IListSource
{
    /// <summary>
    /// Indexes into scrollers, notices and pagesCount, which must all keep this order.
    /// </summary>
    private const int JoinSlot = 0, SearchSlot = 1;

    /// <summary>The list in use is the suggestions, not the search results.</summary>
    public bool isSuggest;

    /// <summary>The view in use is the Search panel's, not the Join panel's.</summary>
    public bool isSearch;

    /// <summary>
    /// The name of the search under way, read again for each page requested. Null after
    /// ClearSearch, so that typing the same name starts anew.
    /// </summary>
    public string? oldKeySearch;
    public Action? onDone, onFail, onNoResultSuggest, onNoResultSearch;

    /// <summary>The Join panel's, then the Search panel's.</summary>
    public readonly List<RecyclingList> scrollers = [];

    /// <inheritdoc cref="scrollers"/>
    public readonly List<PageNotice> notices = [];

    public int[] pagesCount = [];
    public int maxCapacity, cellHeight;
    public Node objSuggestInSearch = null!;
    public Template<ContentPreviewGuild> previewGuildPrefab = null!;
    public Template<LoadingRankView> loadingCellViewPrefab = null!;

    /// <summary>
    /// One suggestion list serves both panels, so pages loaded in one are already there in the
    /// other.
    /// </summary>
    private PagedList _data = null!, _dataSearch = null!, listInSearchPanel = null!;

    public void ShowSuggest(bool fromSearch)
    {
        Log.Info($"ShowSuggest: {fromSearch}");
        (isSuggest, isSearch) = (true, fromSearch);
        // The Join view holds no other list, so only the Search view may have to switch.
        if (fromSearch)
            UseInSearchPanel(_data);
        LoadData();
    }

    /// <summary>A new name starts a new search; the same name again goes on with its next page.</summary>
    public void SearchGuild(string keySearch)
    {
        (isSuggest, isSearch) = (false, true);
        if (keySearch != oldKeySearch)
        {
            // Hides the rows of the former name and empties the list before the new name is
            // requested, so that results of two names do not mix.
            scrollers[SearchSlot].Node.SetActive(false);
            _dataSearch.Reset();
            oldKeySearch = keySearch;
        }
        UseInSearchPanel(_dataSearch);
        LoadData();
    }

    public void ClearSearch(InputField input)
    {
        oldKeySearch = null;
        _dataSearch.Reset();
        // Suggestions may have been showing here. Switching back makes ShowRows drop a suggestion
        // page that is still on its way to this view.
        listInSearchPanel = _dataSearch;
        scrollers[SearchSlot].Node.SetActive(false);
        notices[SearchSlot].Hide();
        input.SetTextWithoutNotice("");
        objSuggestInSearch.SetActive(true);
    }

    public int GetNumberOfCells(RecyclingList list) => ListIn(scrollers.IndexOf(list)).CellCount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellHeight;

    /// <summary>
    /// An index past the loaded rows yields null and so a loading row: with 20 guilds loaded, index
    /// 20 gets one.
    /// </summary>
    public Component GetCellView(RecyclingList list, int dataIndex) =>
        ListIn(scrollers.IndexOf(list))._data.ElementAtOrDefault(dataIndex) is Guild guild
            ? list.Obtain(previewGuildPrefab).Named($"previewGuild {dataIndex}").SetData(guild, dataIndex)
            : list.Obtain(loadingCellViewPrefab);

    protected override void Start()
    {
        var gateway = FirestoreManager.instance;
        _data = new PagedList(maxCapacity, pagesCount[JoinSlot],
            (limit, after, done, fail) => gateway.LoadSuggestGuild(limit, after, page => done(page.documents), fail),
            document => FirestoreManager.ReadGuild(document));
        // The Search view starts out on the results list. The request reads oldKeySearch when it
        // is sent, not now, so one PagedList serves successive names.
        listInSearchPanel = _dataSearch = new PagedList(maxCapacity, pagesCount[SearchSlot],
            (limit, after, done, fail) => gateway.SearchGuild(limit, oldKeySearch, after, page => done(page.documents), fail),
            document => FirestoreManager.ReadGuild(document));
        foreach (var (slot, scroller) in scrollers.Index())
        {
            scroller.Source = this;
            scroller.Scrolled += _ => ScrollerScrolled(slot);
        }
    }

    /// <summary>
    /// A slot other than the Search panel's gets the suggestions, even the -1 that IndexOf gives
    /// for an unknown view.
    /// </summary>
    private PagedList ListIn(int slot) => slot == SearchSlot ? listInSearchPanel : _data;

    private void UseInSearchPanel(PagedList list)
    {
        // The view still shows the rows of the other list, so it is hidden before the switch.
        if (list != listInSearchPanel)
            scrollers[SearchSlot].Node.SetActive(false);
        listInSearchPanel = list;
        objSuggestInSearch.SetActive(false);
    }

    private void LoadData()
    {
        var (slot, list) = (isSearch ? SearchSlot : JoinSlot, isSuggest ? _data : _dataSearch);
        notices[slot].Hide();
        // Must come before CanGrow is read, so that the choice below rests on the state after the
        // reset.
        list.ResetIfEmpty();
        if (list.CanGrow)
            RequestPage(slot, list);
        else
            ShowRows(slot, list, 0);
    }

    /// <summary>
    /// The callbacks keep the slot and list of this request, so an answer is matched to them even
    /// if isSuggest or isSearch has changed since.
    /// </summary>
    private void RequestPage(int slot, PagedList list) =>
        list.RequestPage(firstNew => ShowRows(slot, list, firstNew), () => OnLastPage(slot, list), () => OnPageFailed(slot, list));

    private void ScrollerScrolled(int slot)
    {
        if (ListIn(slot).ClaimNextPage(scrollers[slot]))
            StartRoutine(LoadNextPage(slot, ListIn(slot)));
    }

    private IEnumerator<Wait> LoadNextPage(int slot, PagedList list)
    {
        yield return Wait.Seconds(PagedList.NextPageDelay);
        // The list may have changed during the wait, so the claim and the room to grow are checked
        // again before a request is sent.
        if (list.IsPageClaimed && list.CanGrow)
            RequestPage(slot, list);
    }

    private void ShowRows(int slot, PagedList list, int firstNew)
    {
        // If the player asks for suggestions in the Search panel and then searches, the view holds
        // the results list by the time the suggestions arrive, and they are not shown.
        if (list != ListIn(slot))
            return;
        // Comes before the rows are shown, because the Join tab's handler turns on the panel that
        // contains them.
        onDone?.Invoke();
        scrollers[slot].ShowDownTo(firstNew);
        // A list too short to scroll has its end in view already.
        ScrollerScrolled(slot);
    }

    /// <summary>
    /// Raises a no-result event instead of onDone, even when earlier pages left rows. The Join tab
    /// listens to that one as well, so its loading sign still ends.
    /// </summary>
    private void OnLastPage(int slot, PagedList list)
    {
        if (list != ListIn(slot))
            return;
        scrollers[slot].ShowInPlace();
        if (list._data.Count == 0)
            notices[slot].ShowEmpty(list == _data ? "Guild None Yet" : "Guild Not Found");
        (slot == SearchSlot ? onNoResultSearch : onNoResultSuggest)?.Invoke();
    }

    private void OnPageFailed(int slot, PagedList list)
    {
        if (list != ListIn(slot))
            return;
        scrollers[slot].ShowInPlace();
        notices[slot].ReportFailure(hasRows: list._data.Count > 0);
        onFail?.Invoke();
    }
}
