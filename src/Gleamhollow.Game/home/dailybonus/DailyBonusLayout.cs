/*
 * Builds the login bonus panel and its home icon, and hands the controller the nodes and sprites
 * it redraws later. Build needs UIHome and HomeScreen to exist, and sets the frame sprites before
 * the cells, because Cell reads one back from the controller. The six gift cells and then the wide
 * chest cell append to shared lists in day order, so a position there is the day index that a tap
 * passes to _click_Collect.
 */
namespace Omvik;

public static class DailyBonusLayout
{
    private const int Columns = 3;
    private const float CellWidth = 256, CellHeight = 316, Gap = 18, FirstRowY = 268, GiftWidth = 160;

    /// <summary>
    /// Its length sets the number of gift days and, being 6, also the index of the chest day.
    /// </summary>
    private static readonly string[] Wrappings = ["red", "buffet_1", "new_year", "buffet_2", "red", "buffet_3"];
    /// <summary>
    /// The order matters: a frame is picked by its state number, as Cell does with Locked.
    /// </summary>
    private static readonly string[] Frames = ["locked", "today", "collected", "grand"];

    public static DailyBonusCtrll Build(Node manager)
    {
        var bonus = manager.Add<DailyBonusCtrll>();
        var popup = Theme.Popup(bonus, height: 1330, bonus.Close, width: 960, footer: 0).Blocking();
        bonus.autoTween = popup.Animate();
        UIHome.instance.KeepAboveBanner(popup);
        popup.Ribbon().Translate("Daily Bonus");
        popup.Card.Paragraph(Ink.Cocoa, 36, 790, 104).At(0, 494).Translate("Description Daily Bonus");

        (bonus.colorLock, bonus.colorClaim, bonus.colorClaimed) = (Colors.Cream, Color.White, Color.Hex(0xE6FFD2));
        bonus.sprKhungs = [.. Frames.Select(frame => Theme.Sprite($"home/dailybonus/{frame}"))];
        bonus.sprLocked = [.. Wrappings.Select(skin => Theme.Sprite($"gifts/{skin}/still").AtWidth(GiftWidth))];
        for (var index = 0; index < Wrappings.Length; index++)
            BuildDay(bonus, popup.Card, index);
        BuildChestDay(bonus, popup.Card, Wrappings.Length);
        bonus.AnimClaim = RewardsLayout.FlyOut(bonus.Node);

        // AddIcon takes a plain Action, so this binds the overload without a callback, which also
        // opens the panel after today's claim.
        var icon = HomeScreen.instance.AddIcon(HomeIconKind.DailyBonus, "icons/gift", bonus.ShowDailyBonus, Palette.Green);
        // The day shows once the trusted clock has said which it is: offline at launch, that may never come.
        (bonus.objNoteDailyBonus, bonus.txtIconDay, icon.Badge.Label.Text) = (icon.Badge.Breathing(1.15f).Node, icon.Tag.Hidden().Label, "!");
        return bonus;
    }

    private static void BuildDay(DailyBonusCtrll bonus, Node card, int index)
    {
        // Subtracting one centres the three columns on zero: index 5 is in column 2, so x is 1 *
        // (256 + 18) = 274.
        var cell = Cell(bonus, card, index, CellWidth).At((index % Columns - 1) * (CellWidth + Gap), RowY(index));
        bonus.imgRewards.Add(cell.Picture(GiftWidth).At(0, 0));
        bonus.txtValueDays.Add(cell.Text(Ink.Amount, 50, 200).At(0, -94));
        bonus.objCollectDays.Add(CollectMark(cell, 216, 76).At(0, -116));
        bonus.trsfStatus.Add(cell.TickBadge(84).At(80, 34).Node);
    }

    private static void BuildChestDay(DailyBonusCtrll bonus, Node card, int index)
    {
        // Spans all three columns without the trailing gap: 3 * 274 - 18 = 804.
        var cell = Cell(bonus, card, index, Columns * (CellWidth + Gap) - Gap).At(0, RowY(index));
        cell.Rays(230, Colors.Sunlight.WithAlpha(0.7f), secondsATurn: 30).At(-210, -22);
        bonus.animChest = cell.Rig("chest", 200, DailyBonusCtrll.LastDayChest.ToString()).At(-210, -18);
        bonus.txtValueDays.Add(cell.Text(Ink.Gold, 62, 400).At(140, -2).Translate("Grand Chest"));
        bonus.objCollectDays.Add(CollectMark(cell, 300, 80).At(140, -84));
        bonus.trsfStatus.Add(cell.TickBadge(100).At(-100, -80).Node);
        var info = cell.IconButton(Palette.Blue, "icons/info", bonus.ShowDetailRewardD7, 80).Pin(Anchor.TopRight, -40, -34);
        bonus.trsfInfoChest = info.Node.Add("Tip").Pin(Anchor.Top);
    }

    /// <summary>
    /// Integer division steps down a row after every three days: 0 to 2 give 268, 3 to 5 give -66,
    /// 6 gives -400.
    /// </summary>
    private static float RowY(int index) => FirstRowY - index / Columns * (CellHeight + Gap);

    private static ButtonScale Cell(DailyBonusCtrll bonus, Node card, int index, float width)
    {
        var frame = card.Plate(bonus.sprKhungs[DailyBonusCtrll.Locked], width, CellHeight).Named($"Day {index + 1}");
        bonus.imgKhungDays.Add(frame);
        bonus.txtDays.Add(frame.Text(Ink.White, 42, CellWidth - 40).Pin(Anchor.Top, 0, -38));
        // The lambda captures this method's own parameter; capturing the loop variable in Build
        // would leave the gift cells sharing its final value.
        return frame.Pressable(() => bonus._click_Collect(index));
    }

    /// <summary>It only looks like a button: the whole cell is one.</summary>
    private static Node CollectMark(ButtonScale cell, float width, float height)
    {
        var mark = cell.Plate(Theme.Sprite("button", Palette.Green), width, height).Named("Collect").Breathing(1.07f, 0.6f);
        mark.Text(Ink.On(Palette.Green), height * 0.5f, width - 36).At(0, 5).Translate("Collect");
        return mark.Node;
    }
}
