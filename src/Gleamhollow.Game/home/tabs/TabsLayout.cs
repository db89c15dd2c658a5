/*
 * Builds the paging view and the tab bar, and wires both into one SlideHomeMenu. Build adds the
 * components, then the pages, then the bar, filling the fields and per-tab lists that
 * SlideHomeMenu later reads by index. The pages, the bar entries and the icon names must all
 * follow the order of the IndexTabBottom values, for nothing else ties a tab to its page. The Home
 * tab is built as the selected one, matching the starting index of SlideHomeMenu.
 */
using Tab = SlideHomeMenu.IndexTabBottom;

namespace Omvik;

/// <summary>The row of five pages and the bar under it.</summary>
public static class TabsLayout
{
    public const float BarHeight = 180;
    private const float IconSize = 124, SelectedScale = 1.42f, RestingY = -2, SelectedY = 62;

    /// <summary>
    /// Indexed by the tab's enum value, so a new or moved tab needs the same change here.
    /// </summary>
    private static readonly string[] Icons = ["shop", "hat", "house", "shield", "trophy"];

    public static SlideHomeMenu Build(Node manager, UIHome home)
    {
        manager.Add<MyTouch>();
        var tabs = manager.Add<SlideHomeMenu>();
        tabs.rectTrsfParentCanvas = manager;
        // While the gameplay node is active, the gate stays shut to swipes, just as it does for a
        // pop-up.
        tabs.offSlideHome.Add(home.objGamePlay);
        BuildPages(tabs, home.objHomeMenu);
        home.RestOnBottom(BuildBar(tabs, home.objHomeMenu));
        return tabs;
    }

    /// <summary>As large as the screen, and cut off at its edges.</summary>
    public static Node Page(this SlideHomeMenu tabs, Tab tab) => tabs.trsfHome.Children[(int)tab];

    private static void BuildPages(SlideHomeMenu tabs, Node menu)
    {
        var view = tabs.scrollRectNested = menu.Add<ScrollRectNested>("Pages").Fill();
        (view.Horizontal, view.Vertical, view.HasInertia) = (true, false, false);
        view.Node.Attach<Image>().Tinted(Colors.Night);
        // Pinned and pivoted at the left, so that page n stands in view when the row is at minus n
        // times the page width plus spacing. The sizes given here are provisional, as MeasurePages
        // sets the cell size and the spacing again.
        var row = tabs.gridSlideHome = view.Grid(SlideHomeMenu.PageCount, view.Node.Size, default).Pivoted(Anchor.Left).Pin(Anchor.Left);
        row.FitsWidth = row.FitsHeight = true;
        view.Content = tabs.trsfHome = row.Node;
        // GetValues yields the tabs by rising value, 0 to 4, which makes each page's child index
        // equal to its tab. Page and cachePosHome depend on that.
        foreach (var tab in Enum.GetValues<Tab>())
        {
            var page = row.Box($"{tab} page", view.Node.Width, view.Node.Height);
            // Keeps whatever a page holds from showing over its neighbours while the row slides.
            page.Attach<Clip>();
            page.Backdrop(tab == Tab.Home ? "backdrops/home" : "backdrops/night");
        }
    }

    private static Node BuildBar(SlideHomeMenu tabs, Node menu)
    {
        var bar = menu.Plate("home/hub/tab-bar").Named("Tabs").Band(Anchor.Bottom, BarHeight);
        // Stops touches that land on the bar itself from reaching what lies behind it.
        bar.CatchesPointer = true;
        (tabs.sprTab, tabs.sprSelectedTab) = (Theme.Sprite("home/hub/tab"), Theme.Sprite("home/hub/tab-selected"));
        (tabs.sprBG_IconBase, tabs.sprBG_IconSelected) = (null, Theme.Sprite("effects/glow"));
        var row = bar.Row(spacing: 0);
        // The tab sprites must be set before this loop, since BuildTab reads them from the menu.
        foreach (var tab in Enum.GetValues<Tab>())
            BuildTab(tabs, row.Node, tab);
        return bar.Node;
    }

    // A tab cannot shrink as other buttons do, because that would open gaps in the bar.
    private static void ShadeUnderPointer(MyButton button, Image plate)
    {
        // These colours tint the plate only, and white puts its own colours back.
        var (hovered, pressed) = (Color.Hex(0xEBE4FA), Color.Hex(0xC4B8E6));
        button.onPoiterEnter += () => plate.Color = hovered;
        button.onPoiterDown += () => plate.Color = pressed;
        button.onPoiterUp += () => plate.Color = Color.White;
        button.onPoiterExit += () => plate.Color = Color.White;
    }

    /// <summary>
    /// Adds one entry to each list that the current mode uses, so the calls must come in tab order.
    /// The starting look has to equal what Restyle would leave, because no restyling happens until
    /// the first change of page.
    /// </summary>
    private static void BuildTab(SlideHomeMenu tabs, Node row, Tab tab)
    {
        var isSelected = tab == Tab.Home;
        var button = row.Add<MyButton>($"{tab} tab");
        button.Node.Size = SlideHomeMenu.TabSize(isSelected);
        button.onClick += () => tabs.SelectTab(tab);
        tabs.buttonsBottom.Add(button.Node);
        tabs.imgbuttonsBottom.Add(button.Plate((isSelected ? tabs.sprSelectedTab : tabs.sprTab)!).Fill(0, -26, 0, 0));
        ShadeUnderPointer(button, tabs.imgbuttonsBottom[^1]);

        var item = button.Box("Item").At(0, isSelected ? SelectedY : RestingY).Scaled(isSelected ? SelectedScale : 1);
        var glow = item.Picture(IconSize * 1.7f).Tinted(Colors.Lamplight.WithAlpha(0.55f));
        glow.Sprite = isSelected ? tabs.sprBG_IconSelected : tabs.sprBG_IconBase;
        glow.Node.Attach<CanvasGroup>().Alpha = 0.5f;
        tabs.rectTrsfBarBottom.Add(item);
        tabs.imgBG_Icons.Add(glow);
        // Resting and selected values are stored for each tab, and AnimateTab tweens between them.
        tabs.scaleOriginal.Add(1);
        tabs.scaleSelect.Add(SelectedScale);
        tabs.delta_Y_Original.Add(RestingY);
        tabs.delta_Y_Select.Add(SelectedY);
        BuildIcon(tabs, item, Icons[(int)tab]);

        var label = button.Text(Ink.White, 46, 310).At(0, -52).Translate($"Tab {tab}");
        // With animation, an unselected label starts invisible, as AnimateTab leaves it. Without,
        // it is always shown and only its colour changes.
        tabs.txtbuttonsBottom.Add(label.Tinted(isSelected ? tabs.colorSelected : tabs.colorBase.WithAlpha(tabs.isAnim ? 0 : 1)));
    }

    /// <summary>
    /// Reads isAnim once, at build time. Changing it later would send Restyle to lists that were
    /// left empty.
    /// </summary>
    private static void BuildIcon(SlideHomeMenu tabs, Node item, string icon)
    {
        if (tabs.isAnim)
        {
            tabs.skeletonGraphics.Add(item.Rig("icon", IconSize, icon));
            return;
        }

        var still = item.Picture($"icons/{icon}", IconSize);
        tabs.imgIconsBottom.Add(still);
        // Restyle sets the icon to its sprite's native size, so growth comes from a second sprite:
        // 124 wide at rest, about 176 when selected.
        tabs.sprIconsTab.Add(new([still.Sprite!.AtWidth(IconSize), still.Sprite.AtWidth(IconSize * SelectedScale)]));
    }
}
