/*
 * Builds the shop's controller, its two rooms and its link to the home tabs. Build needs the home
 * screen to exist, since it takes the shop page, the top bar and the coin counter's icon from
 * there. Stall furnishes both rooms alike, but only the home page's content receives cells;
 * ShopCtrll moves them to the panel when needed.
 */
using Tab = SlideHomeMenu.IndexTabBottom;

namespace Omvik;

/// <summary>The market stall, twice: as a home page, and as a panel that slides over a level.</summary>
public static class ShopLayout
{
    /// <summary>
    /// The list starts 190 down, behind the awning of 330. The gap puts the first cell at 190 + 112
    /// = 302, so it only just tucks under the awning's edge.
    /// </summary>
    private const float ListTop = 190, FirstCellGap = 112;

    public static void Build(Node manager)
    {
        SourceSprite.instance.SourceSprites_KhungShop = [.. new[] { "blue", "pink", "gold" }.Select(ShopCellsLayout.Card)];
        var shop = manager.Add<ShopCtrll>().Fill();
        shop.AnimClaim = RewardsLayout.FlyOut(shop.Node);
        shop.trsfHeartCoinSetting = HomeScreen.instance.Coins.Node.Parent!;
        shop.trsfIconCoinInHome = UIHome.instance.trsfIconCoinHome;
        (shop.trsfContentShop, shop.txtTotalCoin, shop.trsfIconCoin) = Stall(HomeScreen.instance.ShopPage);
        BuildPanel(shop);
        // Must follow the first Stall, whose content is the parent of the cells.
        ShopCellsLayout.Build(shop);
        FollowTabs(shop, SlideHomeMenu.instance);
    }

    /// <summary>
    /// The panel is a layer of its own that starts hidden; ShowShopBaseInGame opens it and moves
    /// the cells in.
    /// </summary>
    private static void BuildPanel(ShopCtrll shop)
    {
        var panel = shop.Layer("ShopInGame", DrawOrder.Dialogs).Hidden().Blocking();
        shop.autoTweenEnableInGame = panel.AnimateDialog();
        // Wider than the screen, so that nothing underneath can be pressed while the panel slides.
        panel.Attach<HitArea>().HitMargin = Canvas.ReferenceSize.Y;
        (shop.trsfContentShopIngame, shop.txtTotalCoinShopInGame, shop.trsfIconCoinShopIngame) = Stall(panel);
        panel.CloseButton(shop.CloseShopInGame).Pin(Anchor.TopRight, -90, -92);
    }

    /// <summary>
    /// Returns what ShopCtrll needs from a room: the parent for cells, the balance label and the
    /// icon that coins fly to.
    /// </summary>
    private static (Node Content, Label Balance, Node CoinIcon) Stall(Node room)
    {
        room.Plate("home/shop/wall").Fill();
        var list = room.Scroller<ScrollRectNested>(spacing: 22, new Insets(0, FirstCellGap, 0, 60)).Fill(0, ListTop, 0, 0);
        room.Plate("home/shop/awning").Band(Anchor.Top, 330);
        var sign = room.Picture("home/shop/sign").Pin(Anchor.Top, 0, -100);
        sign.Text(Ink.Gold, 76, 290).At(0, -8).Translate("Tab Shop");
        var coins = room.Counter("items/coin", width: 300).Pin(Anchor.TopLeft, 176, -96);
        return (list.Content, coins.Label, coins.Icon.Node);
    }

    private static void FollowTabs(ShopCtrll shop, SlideHomeMenu tabs)
    {
        tabs.onStart0 += Enter;
        // The top bar goes once the shop page has arrived, where the stall has a counter of its
        // own.
        tabs.onFinish0 += () => shop.ActiveHeartCoinSetting(false);
        tabs.onStart1 += Leave;
        tabs.onStart2 += Leave;
        tabs.onStart3 += Leave;
        tabs.onStart4 += Leave;
        // Cells are hidden when the other page has arrived, not when the move starts, so the shop
        // does not empty while it slides out.
        tabs.onFinish1 += shop.CloseShop;
        tabs.onFinish2 += shop.CloseShop;
        tabs.onFinish3 += shop.CloseShop;
        tabs.onFinish4 += shop.CloseShop;

        // A page's start is also raised by every tap on it.
        void Enter()
        {
            if (tabs.CurrentTab != Tab.Shop)
                shop.ShowShopBase();
        }

        void Leave()
        {
            // At the start of a move CurrentTab is still the page being left. Moves between two
            // other pages therefore do not replay the top bar's return.
            if (tabs.CurrentTab == Tab.Shop)
                shop.ActiveHeartCoinSetting(true);
        }
    }
}
