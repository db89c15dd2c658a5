using Gleamhollow.Platform.Databases;

namespace Omvik;

/// <summary>A row of a <see cref="PagedList"/>. One that arrives under a known id replaces the row that is there.</summary>
public interface IListRow
{
    string? Id { get; }
}

public delegate void PageQuery(int limit, DocumentSnapshot? after, Action<IReadOnlyList<DocumentSnapshot>> onDone, Action onFail);

/// <summary>The rows of a query, fetched a page at a time until a page comes back empty or the list is full.</summary>
/// <param name="read">Turns a document into a row; null skips it.</param>
public sealed class PagedList(int maxCapacity, int pagesCount, PageQuery query, Func<DocumentSnapshot, IListRow?> read)
{
    /// <summary>From the end of a list coming into view to the request for its next page.</summary>
    public const float NextPageDelay = 1;

    public readonly List<IListRow> _data = [];

    private DocumentSnapshot? cacheDocumentSnapshot;
    private bool _loadingNews;
    private bool _loadingNoResult;
    private bool hasFailed;
    private int resets;

    public bool CanGrow => _data.Count < maxCapacity && !_loadingNoResult;

    /// <summary>The next page has been found due, and neither an answer nor a reset has come since.</summary>
    public bool IsPageClaimed => _loadingNews;

    /// <summary>The rows, and a "Loading..." cell after them while more are on their way.</summary>
    public int CellCount => _data.Count + (CanGrow && !hasFailed ? 1 : 0);

    /// <summary>Forgets the rows, and the answers that are still under way.</summary>
    public void Reset()
    {
        _data.Clear();
        (cacheDocumentSnapshot, _loadingNews, _loadingNoResult, hasFailed) = (null, false, false, false);
        resets++;
    }

    /// <summary>Lets a list that ended without a row ask again.</summary>
    public void ResetIfEmpty()
    {
        if (_data.Count == 0 && _loadingNoResult)
            Reset();
    }

    /// <summary>Whether the next page is due now. It says so once for each page.</summary>
    public bool ClaimNextPage(RecyclingList view)
    {
        var isEndInView = view.NormalizedScrollPosition >= 1 || view.View.Content.Height <= view.Node.Height;
        if (!isEndInView || _loadingNews || !CanGrow)
            return false;
        return _loadingNews = true;
    }

    /// <param name="onPage">Given the index of the first new row.</param>
    /// <param name="onEnd">The page came back empty.</param>
    public void RequestPage(Action<int> onPage, Action onEnd, Action onFail)
    {
        var (firstNew, askedAfter) = (_data.Count, resets);
        query(Math.Min(pagesCount, maxCapacity - firstNew), cacheDocumentSnapshot, Answered, Failed);

        void Answered(IReadOnlyList<DocumentSnapshot> documents)
        {
            if (askedAfter != resets)
                return;
            DevLog.Info($"Done {documents.Count}");
            (_loadingNews, hasFailed, _loadingNoResult) = (false, false, documents.Count == 0);
            foreach (var document in documents)
                Take(document);
            if (_loadingNoResult)
                onEnd();
            else
                onPage(firstNew);
        }

        void Failed()
        {
            if (askedAfter != resets)
                return;
            Log.Error("Fail nè!");
            (_loadingNews, hasFailed) = (false, true);
            onFail();
        }
    }

    private void Take(DocumentSnapshot document)
    {
        cacheDocumentSnapshot = document;
        if (read(document) is not { } row)
            return;
        var known = _data.FindIndex(other => other.Id == row.Id);
        if (known < 0)
        {
            _data.Add(row);
            return;
        }
        if (DevLog.IsOn)
            Log.Warning($"Trùng: {Json.Write(document.Fields)}");
        _data[known] = row;
    }
}
