/*
 * Assembles the guild page and wires it to its controller, which Build adds to a manager node
 * apart from the page. AddTabs, AddList, SearchPanel and the other layouts each make a part, and
 * Build stores it in the controller's fields. GuildCell is handed over as a template, from which
 * SuggestJoinGuild gets its rows. Order matters: the tabs follow TabGuild, and the Join list must
 * be added before the Search list, since both are later found by index.
 */
using Omvik.Chat;
using Omvik.Firestore;
using Omvik.Rank;

namespace Omvik;

public static class GuildLayout
{
    /// <summary>
    /// Limits both the name in the founding form and the text in the search field.
    /// </summary>
    public const int LongestName = 20;

    private const float TabWidth = 232, SearchBarHeight = 150;

    /// <param name="manager">The controller lives here, where it keeps running while its page is hidden.</param>
    public static GuildCtrll Build(Node manager)
    {
        var guild = manager.Add<GuildCtrll>().Fill();
        // The start of the slide only sets what is visible; the request for suggestions waits for
        // the finish, through ShowPage.
        SlideHomeMenu.instance.onStart3 += guild.DisplayPage;
        SlideHomeMenu.instance.onFinish3 += guild.ShowPage;

        var board = HomeScreen.instance.GuildPage.Board("Guilds");
        (guild.txtLevelUnlock, guild.barLevelUnlock) = board.LockedSign("icons/shield", GuildGlimpse);
        guild.objMyGuild = board.IconButton(Palette.Blue, "icons/shield", guild._click_DetailsMyGuild).Node;
        guild.objMyGuild.Pin(Anchor.TopRight, -76, -8).Hidden();
        AddTabs(guild, guild.objTaskTop = board.TabBar().Hidden());

        // Its Start reads the capacity, the page counts and the scrollers, so all of them must be
        // set before it runs.
        var lists = guild.SuggestJoinGuild = guild.Node.Attach<SuggestJoinGuild>();
        (lists.maxCapacity, lists.cellHeight, lists.pagesCount) = (100, 164, [20, 20]);
        (lists.previewGuildPrefab, lists.loadingCellViewPrefab) = (GuildCell, SocialTheme.LoadingCell);
        // The first list added takes index 0, which SuggestJoinGuild uses for the Join panel.
        // SearchPanel then adds index 1, so these two steps must not swap.
        AddList(lists, guild.objJoin = board.Well("Join Panel").Hidden());
        guild.objSearch = SearchPanel(guild, board);
        guild.objCreate = GuildFormLayout.Build(guild, board);
        guild.objChatGuild = ChatLayout.Build(guild, board);

        guild.objLoad = board.LoadingSign();
        guild.objNoInternet = board.OfflineCover();
        GuildDetailsLayout.Build(guild);
        return guild;
    }

    private static void AddTabs(GuildCtrll guild, Node bar)
    {
        // GuildCtrll picks a tab by its enum value, for example tabs[3] for Chat, so these calls
        // must keep the order of TabGuild.
        AddTab("Join", guild.OnSelectTab_Join);
        AddTab("Search", guild.OnSelectTab_Search);
        AddTab("Create", guild.OnSelectTab_Create);
        AddTab("Chat", guild.OnSelectTab_Chat);
        // Marks the tab without calling OnSelectTab_Join, which would need SuggestJoinGuild and
        // the panels that Build has yet to make.
        guild.tabs[0].SetWithoutNotice(true);

        void AddTab(string key, Action<bool> onChanged)
        {
            var (toggle, label) = bar.Tab(key, TabWidth, onChanged);
            label.Translate(key);
            guild.tabs.Add(toggle);
        }
    }

    /// <summary>
    /// Adds one scroller and one notice together, so that the same index finds both.
    /// </summary>
    private static void AddList(SuggestJoinGuild lists, Node well)
    {
        lists.scrollers.Add(well.RowList("Guilds").Hidden());
        lists.notices.Add(well.Notice());
    }

    private static Node SearchPanel(GuildCtrll guild, Node board)
    {
        var (panel, lists) = (board.Add("Search Panel").Fill().Hidden(), guild.SuggestJoinGuild);
        // The bar is 116 high with its centre 64 below the tabs, so it runs from 6 to 122 below
        // them. The results start at 150, which leaves a gap of 28.
        var bar = panel.Box("Search Bar", SocialTheme.RowWidth, 116).Pin(Anchor.Top, 0, -SocialTheme.UnderTabs - 64);
        var input = bar.TextField(680, 112).Pin(Anchor.Left, 340, 0);
        input.CharacterLimit = LongestName;
        input.Placeholder.Translate("Guild Name");
        // Submitting and the Find button take the same path, so repeating either with an unchanged
        // text asks for the next page.
        input.Submitted += _ => guild.SearchGuild(input);
        bar.IconButton(Palette.Green, "icons/search", () => guild.SearchGuild(input)).Named("Find").Pin(Anchor.Right, -188, 0);
        bar.CloseButton(() => lists.ClearSearch(input)).Named("Clear").Pin(Anchor.Right, -58, 0);

        var well = panel.Well("Results", SocialTheme.UnderTabs + SearchBarHeight);
        AddList(lists, well);
        // Covers the results until a search or the suggestions are asked for. UseInSearchPanel
        // hides it and ClearSearch brings it back.
        var invitation = lists.objSuggestInSearch = well.Box("Invitation");
        invitation.Picture("effects/glow", 640).Tinted(Colors.Lilac.WithAlpha(0.25f)).At(0, 220);
        invitation.Picture("social/magnifier", 360).At(0, 220).Bobbing(10, 1.6f);
        invitation.Paragraph(Ink.White, 46, 800, 190).Translate("Guild Search Hint").At(0, -70);
        // Shows the suggestions inside this panel rather than opening the Join tab.
        invitation.Button(Palette.Blue, () => lists.ShowSuggest(fromSearch: true), 560, 140).Named("Suggest").At(0, -270)
            .Caption().Translate("Guild Suggestions");
        return panel;
    }

    /// <summary>A row of the locked page: a guild's logo and its members, with no name yet.</summary>
    private static void GuildGlimpse(Node row, int place)
    {
        row.Picture($"Avatar Guilds/{place + 1}", 132).Pin(Anchor.Left, 90, 7);
        // The bar in place of the name shrinks from row to row: 380 for place 0, 330 for place 1,
        // 280 for place 2.
        row.Blank(176, 34, 380 - place * 50);
        var members = row.Plate(SocialTheme.WaitingPlate, 200, 54).Pin(Anchor.Left, 276, -26);
        members.Picture("icons/people", 46).Pin(Anchor.Left, 38, 0);
        members.Blank(70, 0, 100, 26);
        row.Plate(Theme.Sprite("button", Palette.Green), 230, 108).Pin(Anchor.Right, -138, 7).Picture("icons/lock", 66).At(0, 6);
    }

    /// <summary>
    /// Sets only the width; the list takes the row height from cellHeight. The plate and the View
    /// button have separate handlers, and the texts wait for SetData.
    /// </summary>
    private static ContentPreviewGuild GuildCell(Node parent)
    {
        var cell = parent.Add<ContentPreviewGuild>().Sized(SocialTheme.RowWidth, 0);
        cell.Plate("social/row-other").Fill().Node.Attach<Button>().onClick += cell._click;
        cell.imgAvt_Guild = cell.Picture(132).Pin(Anchor.Left, 90, 7);
        cell.txtGuildName = cell.LineFrom(176, 34, Ink.Cocoa, 46, 490);
        var members = cell.Plate(Plates.Inset, 200, 54).Pin(Anchor.Left, 276, -26);
        members.Picture("icons/people", 46).Pin(Anchor.Left, 38, 0);
        cell.txtCapacity = members.Text(Ink.Cocoa, 34, 120).At(26, 0);
        cell.Button(Palette.Green, cell._click_View, 230, 108).Pin(Anchor.Right, -138, 7).Caption().Translate("View");
        return cell;
    }
}
