/*
 * Fills a paged picker with pictures and keeps apart the id being tried and the id last saved.
 * ShowAvtPlayer and ShowLogoGuild set isLogoGuild and go through Show, which rebuilds the pages
 * and opens the pop-up. A tap on a cell moves only currentID_Selected; Save copies it to
 * SelectedID, and Save and Cancel both end in ShowChoice, which redraws the avatar or the logo
 * from SelectedID. The pages are removed when the component is disabled.
 */
using Omvik.Firestore;

/// <summary>Pages of pictures to pick the player's avatar or a guild's logo from. Ids count from 1.</summary>
public sealed class ChooseAvtCtrll : Component
{
    /// <summary>
    /// Passed as the current id, it makes the Show methods take the id kept in the profile.
    /// </summary>
    public const int StoredId = -1;

    private const int PerPage = 8, Columns = 4;

    /// <summary>
    /// Four columns take 4 × 236 + 3 × 26 = 1022 and two rows take 2 × 236 + 58 = 530, which has to
    /// fit the 1100 × 600 page set in ChooseAvtLayout.
    /// </summary>
    private static readonly Vector2 CellSize = new(236), CellSpacing = new(26, 58);

    public Template<Toggle> preToggleAvt = null!;
    public Label txtTitle = null!;

    /// <summary>The parent of the pages; it carries the cells' toggle group.</summary>
    public Node trsfContent = null!;

    public CenterOnView CenterOnView_ = null!;
    public bool isLogoGuild;

    /// <summary>The id at opening, or the last one saved.</summary>
    public int SelectedID = -1;

    /// <summary>The id being tried.</summary>
    public int currentID_Selected = -1;

    private static FirestoreManager Profile => FirestoreManager.instance;

    public void ShowAvtPlayer(int currentAvtID)
    {
        isLogoGuild = false;
        Show("Avatar", Profile.GetAllAvtPlayer(), currentAvtID == StoredId ? Profile.LocalAvtID : currentAvtID);
    }

    public void ShowLogoGuild(int currentAvtID)
    {
        isLogoGuild = true;
        Show("GuildIcon", Profile.GetAllAvtGuild(), currentAvtID == StoredId ? Profile.UserGuildAvtID : currentAvtID);
    }

    public void Save()
    {
        // A negative id means nothing was picked, so the earlier choice stands.
        if (currentID_Selected >= 0)
            SelectedID = currentID_Selected;
        // Only the guild's id is stored here; the player's is stored in ShowChoice.
        if (isLogoGuild && SelectedID >= 0)
            Profile.UserGuildAvtID = SelectedID;
        ShowChoice();
    }

    /// <summary>
    /// SelectedID was not touched by the taps, so this shows the picture from the opening or the
    /// last save again.
    /// </summary>
    public void Cancel() => ShowChoice();

    protected override void OnDisable() => RemovePages();

    private void Show(string titleKey, List<Sprite> pictures, int id)
    {
        txtTitle.Text = MyLanguage.GetValue(titleKey);
        // Has to precede the cells, since AddCell compares each id with SelectedID to find the one
        // to mark.
        SelectedID = currentID_Selected = id;
        RemovePages();
        // Indexes 0 to 7 fill the first page and index 8 opens the second, where it becomes id 9;
        // in between, cells go to the last page added.
        foreach (var (index, picture) in pictures.Index())
            AddCell(index % PerPage == 0 ? AddPage() : trsfContent.Children[^1], picture, index + 1);
        CenterOnView_.TotalPage = trsfContent.Children.Count;
        Node.Get<AutoTweenEnable>().Open();
    }

    private Node AddPage()
    {
        var page = trsfContent.Grid(Columns, CellSize, CellSpacing);
        return page.Named($"Page {page.Node.SiblingIndex}").Node;
    }

    private void AddCell(Node page, Sprite picture, int id)
    {
        var cell = page.Instantiate(preToggleAvt).Named($"Picture {id}");
        cell.Node.Children[0].Get<Image>().Sprite = picture;
        // Done before the handler below is attached, so marking the current picture plays no
        // click. Id 10, for example, has index 9 and opens the pager on page 1, counted from 0.
        if (id == SelectedID)
            (cell.IsOn, CenterOnView_.CurrentPage) = (true, page.SiblingIndex);
        cell.Group = trsfContent.Get<ToggleGroup>();
        cell.ValueChanged += isOn =>
        {
            if (!isOn)
                return;
            SoundMusicController.instance.PlaySound_Click();
            currentID_Selected = id;
        };
    }

    private void RemovePages()
    {
        // Relies on Destroy taking the child out of the list at once, as the loop ends only when
        // the count reaches zero.
        while (trsfContent.Children.Count > 0)
            trsfContent.Children[^1].Destroy();
    }

    private void ShowChoice()
    {
        if (SelectedID < 0)
            return;
        if (isLogoGuild)
        {
            GuildCtrll.instance.ShowPreviewLogo(SelectedID);
            return;
        }

        Profile.LocalAvtID = SelectedID;
        UIHome.instance.ShowAvtPlayer(SelectedID);
    }
}
