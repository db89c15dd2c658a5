namespace Omvik.Chat;

public sealed partial class ChatCtrll : IListSource
{
    public int cellSizeByReqHeart = 268;
    public RecyclingList scroller = null!;
    public Template<ChatView> chatViewPrefab = null!, chatViewMyPrefab = null!;
    public Template<NotificationView> chatViewNotificationPrefab = null!;
    public Template<RequestHeartView> chatViewRequestHeartPrefab = null!;

    /// <summary>Marks the beginning of the chat, above its first row.</summary>
    public Node loadingCellView = null!;

    public PageNotice notice = null!;

    /// <summary>Holds one unseen cell of each kind, in which rows are measured.</summary>
    public Node rulerShelf = null!;

    private readonly Dictionary<Template<ChatCell>, ChatCell> rulers = [];
    private List<DataChat> _data = [];

    public int GetNumberOfCells(RecyclingList list) => _data.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) =>
        _data[dataIndex].title == TitleType.RequestHeart ? cellSizeByReqHeart : _data[dataIndex].cellSize;

    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.Obtain(TemplateFor(_data[dataIndex]));
        cell.SetData(_data[dataIndex], calculateLayout: false);
        return cell;
    }

    /// <summary>Changes the rows. The list follows to the bottom, unless the player is reading older ones.</summary>
    private void ChangeData(Action onChange)
    {
        var (lastVisible, position, hadRows) = (scroller.LastVisibleIndex, scroller.ScrollPosition, _data.Count > 0);
        var wasAtEnd = !hadRows || lastVisible == _data.Count - 1;
        onChange();
        ResizeScroller();
        if (!wasAtEnd && lastVisible < _data.Count - 2)
            scroller.ScrollPosition = position;
    }

    /// <summary>Measures the rows that are new, and shows the list from its end.</summary>
    private void ResizeScroller()
    {
        foreach (var row in _data.Where(row => row.cellSize == 0))
        {
            var template = TemplateFor(row);
            if (!rulers.TryGetValue(template, out var ruler))
                rulers[template] = ruler = rulerShelf.Instantiate(template);
            ruler.SetData(row, calculateLayout: true);
        }
        scroller.Reload(scrollFactor: 1);

        loadingCellView.SetActive(_data.Count > 0);
        if (_data.Count > 0)
            notice.Hide();
        else
            notice.ShowEmpty("Chat Empty");
    }

    private Template<ChatCell> TemplateFor(DataChat row) => row.title switch
    {
        TitleType.RequestHeart => chatViewRequestHeartPrefab,
        TitleType.Notification => chatViewNotificationPrefab,
        _ => row.senderID == Gateway.UserID ? chatViewMyPrefab : chatViewPrefab,
    };
}
