/*
 * Builds the home screen's node tree and wires it into UIHome and HomeScreen, which other layouts
 * and controllers then read. Build creates those two first, since later helpers reach them through
 * their fields or singletons, then the tabs, then the content of each page. The home page is a
 * column of rows: top bar, mission, chests, and the two side columns that take the icons. Parts
 * near the bottom edge register with UIHome, so that they make way when the banner shows.
 */
using Quenlow.CrossPromotion;
using Tab = SlideHomeMenu.IndexTabBottom;

namespace Omvik;

/// <summary>The home screen. Other features hang their own parts on the <see cref="HomeScreen"/> that it leaves.</summary>
public static class HomeLayout
{
    /// <summary>From an edge of the screen to the middle of the icons on that side.</summary>
    public const float SideInset = 104;

    private const float RowHeight = 164;

    /// <summary>
    /// Kinds whose status entry starts as shown; the rest start hidden, such as Update, although
    /// its icon is built below.
    /// </summary>
    private static readonly HomeIconKind[] ShownAtFirst =
    [
        HomeIconKind.Heart_Coin_Setting, HomeIconKind.Level_Star_Chest, HomeIconKind.List_Left_Right,
        HomeIconKind.NoADS, HomeIconKind.Sale_NoADS_Coin, HomeIconKind.DailyBonus,
    ];

    public static void Build(Node manager)
    {
        var home = manager.Add<UIHome>().Fill();
        var screen = home.Node.Attach<HomeScreen>();
        home.objGamePlay = GameplayController.instance.UI;
        home.objHomeMenu = home.Box("Home").Fill();
        home.statusObjsTypeHome =
            [.. Enum.GetValues<HomeIconKind>().Select(kind => new StatusObjTypeHome(kind, ShownAtFirst.Contains(kind)))];

        var tabs = TabsLayout.Build(manager, home);
        BuildHomePage(home, screen, tabs.Page(Tab.Home));
        // These pages get a room that ends above the tab bar, while the home page is used whole
        // and registers its bottom parts one by one.
        OutfitPageLayout.Build(RoomOn(Tab.OutFit));
        (screen.ShopPage, screen.GuildPage, screen.RankPage) = (RoomOn(Tab.Shop), RoomOn(Tab.Guild), RoomOn(Tab.Rank));
        SelectBoosterLayout.Build(home);
        BuildOfflineNotice(home);
        // Has to follow BuildHomePage, which creates the coin and heart icons; earlier, the chest
        // would be given empty references.
        var chest = UIOpenChest.instance;
        (chest.trsfCoin, chest.trsfHeart, chest.trsfBtnPlay) = (home.trsfIconCoinHome, home.trsfIconHeartHome, home.trsfBtnPlayInHome);

        Node RoomOn(Tab tab)
        {
            // The bottom inset keeps content off the tab bar, and EndAboveBanner then raises that
            // same edge by the banner's height.
            var room = tabs.Page(tab).Box(tab.ToString()).Fill(0, 0, 0, TabsLayout.BarHeight);
            home.EndAboveBanner(room);
            return room;
        }
    }

    /// <summary>
    /// The page must arrive with its painting as the first child, because it is taken by index.
    /// </summary>
    private static void BuildHomePage(UIHome home, HomeScreen screen, Node page)
    {
        // The painting rises too, or the Play button would come to stand in front of the door.
        home.RestOnBottom(page.Children[0]);
        page.Particles(Effects.Fireflies);
        home.objParticleSnow = page.Particles(Effects.Snow).Hidden().Node;
        PlayButtonLayout.BuildAtHome(home, page);

        var rows = home.SmoothGridHomeUI = Column(page, "Rows", new Vector2(Canvas.ReferenceSize.X, RowHeight)).Fill();
        rows.gridLayoutGroup.Padding = new Insets(0, 14, 0, 0);
        BuildTopBar(home, screen, Row(HomeIconKind.Heart_Coin_Setting));
        screen.MissionSlot = Row(HomeIconKind.SpecialMissionHome).Box("Mission", 900, 170).At(0, -22);
        ChestsLayout.Build(home.Node.Parent!, Row(HomeIconKind.Level_Star_Chest)).At(0, -30);
        BuildSides(home, screen, Row(HomeIconKind.List_Left_Right));

        // Cells are added in call order, so moving a call above moves its row on the screen.
        Node Row(HomeIconKind kind) => HomeScreen.AddCell(rows, kind).Node;
    }

    private static void BuildTopBar(UIHome home, HomeScreen screen, Node bar)
    {
        // Has no click action yet; the button is published through HomeScreen so that another
        // feature can supply one.
        screen.AvatarButton = bar.Plate(Theme.Sprite("square", Palette.Blue), 132, 132).Pressable(null).Named("Avatar").At(-436, 18);
        screen.Avatar = screen.AvatarButton.Picture(112).At(0, 5);
        var name = screen.AvatarButton.Tag(204, 48, isCream: true).At(0, -76);
        home.txtPlayerNameInHome = name.Label;
        name.Label.MinFontSize = 23;

        screen.Hearts = bar.Counter("items/heart", home._click_ShowMoreHeart, 340).At(-176, 14);
        screen.Coins = bar.Counter("items/coin", OpenShop, 340).At(192, 14);
        (home.trsfIconHeartHome, home.trsfIconCoinHome) = (screen.Hearts.Icon.Node, screen.Coins.Icon.Shining(5).Node);
        // Joins a list rather than filling a single field, so this label is one of possibly
        // several that show the coin total.
        home.txtTotalCoins.Add(screen.Coins.Label);
        bar.IconButton(Palette.Violet, "icons/gear", home._click_ShowSetting, 108).At(454, 14);
    }

    private static void BuildSides(UIHome home, HomeScreen screen, Node row)
    {
        // Taller than the 164 of the row that holds them, so the columns hang down from its top
        // corners past its lower edge.
        var cell = new Vector2(180, 204);
        home.SmoothGridHomeUI_Left = Column(row, "Left", cell).Pin(Anchor.TopLeft, SideInset, -34);
        home.SmoothGridHomeUI_Right = Column(row, "Right", cell).Pin(Anchor.TopRight, -SideInset, -34);
        // Both columns must be assigned before this, as AddIcon looks them up on UIHome. Update is
        // listed in LeftSide, so it lands in the left one.
        screen.AddIcon(HomeIconKind.Update, "home/hub/update", home._click_Update, Palette.Green).Tag.Label.Translate("Update");
        CrossPromotionLayout.Icon(row).Pin(Anchor.TopLeft, 290, -100);
    }

    /// <summary>
    /// One fixed column aligned to the top; used for the page's rows and for both icon sides, which
    /// differ only in cell size.
    /// </summary>
    private static SmoothGridLayoutUI Column(Node parent, string name, Vector2 cellSize)
    {
        var column = parent.Add<SmoothGridLayoutUI>(name);
        (column.gridLayoutGroup.Columns, column.gridLayoutGroup.CellSize, column.gridLayoutGroup.Alignment) = (1, cellSize, Anchor.Top);
        return column;
    }

    private static void BuildOfflineNotice(UIHome home)
    {
        // The card's own close action and the footer button share one handler, so both ways out
        // play the sound and the closing tween.
        var popup = NoInternetLayout.OfflineCard(home.Box("Offline notice"), "Description Playing Offline", CloseOfflineNotice).Blocking();
        popup.Footer.Button(Palette.Green, CloseOfflineNotice).Caption().Translate("Keep Playing Offline");
        popup.Animate();
        home.LiftAboveBanner(popup);
        home.objPanelNoInternet = popup.Node;
    }

    private static void CloseOfflineNotice()
    {
        SoundMusicController.instance.Back();
        // Finds the panel through UIHome, as a static handler holds no popup; BuildOfflineNotice
        // must have stored it before a click arrives.
        UIHome.instance.objPanelNoInternet.Get<AutoTweenEnable>().Close();
    }

    private static void OpenShop() => SlideHomeMenu.instance.SelectTab(Tab.Shop);
}
