/*
 * Builds the calendar pop-up in code and fills in the fields that the controller later reads.
 * Build loads the monthly tracks and makes the frame, the Play button and the home icon that opens
 * it all, while BuildTrack and BuildMonth add the chest bar and the day grid. UIHome and
 * HomeScreen must already have their instances, since the pop-up is tied to both. The cells are
 * only created here; their numbers and states come with ShowMonth.
 */
using Calendar = Omvik.DailyMissionEveryDaysCtrll;

namespace Omvik;

public static class CalendarLayout
{
    private const int Weeks = 6, Milestones = 4;
    private const float BarWidth = 720;

    private static readonly Vector2 DaySize = new(104, 92), DayGap = new(12, 6);

    public static Calendar Build(Node manager)
    {
        var calendar = manager.Add<Calendar>();
        // AddRewardForMonths picks a track by the remainder of a division by this list's count, so
        // the list must not be empty when a month still lacks one.
        calendar.dataConfigDailyMissionEveryDays =
            Json.Read<List<DataConfigDailyMissionEveryDay>>(Extension.GetDataResource(nameof(DataConfigDailyMissionEveryDay))!);
        var popup = Theme.Popup(calendar, height: 1560, calendar.Close, width: 980, footer: 230).Blocking();
        calendar.autoTween = popup.Animate();
        UIHome.instance.KeepAboveBanner(popup);
        popup.Ribbon().Translate("Daily Challenge");
        BuildTrack(calendar, popup.Card.Plate(Plates.Panel, 840, 330).At(0, 400).Node);
        BuildMonth(calendar, popup.Card);

        calendar.btnPlay = popup.Footer.Button(Palette.Green, calendar._click_Play, 620, 156);
        calendar.txtPlay = calendar.btnPlay.Caption();
        calendar.objIconVideo = calendar.btnPlay.Picture("icons/video", 120).Pin(Anchor.TopLeft, 6, -24).Turned(10).Node;
        // The coins for a win fly to the coin icon of the home screen, not to a node of this
        // pop-up.
        calendar.trsfFinishCoin = UIHome.instance.trsfIconCoinHome;
        var icon = HomeScreen.instance.AddIcon(HomeIconKind.MiniGame, "icons/calendar", calendar.Open, Palette.Violet);
        icon.Tag.Label.Translate("Challenge");
        return calendar;
    }

    private static void BuildTrack(Calendar calendar, Node panel)
    {
        var bar = panel.Plate("theme/track", BarWidth + 16, Calendar.BarHeight + 16).At(-30, -46);
        // The fill starts at width 0, which SmoothProcess takes as the sign of a first showing.
        // Its inset of 8 is half of the 16 by which the bar is larger than the fill at its
        // fullest.
        calendar.rectTrsfProcess =
            bar.Plate(Theme.Sprite("fill", Palette.Green), 0, Calendar.BarHeight).Pivoted(Anchor.Left).Pin(Anchor.Left, 8).Node;
        calendar.txtProcess = bar.Text(Ink.White, 48, 300).At(0, 2);
        // Evenly spaced whatever the number of wins asked for: 720 / 4 gives 180, 360, 540 and
        // 720. The chests and labels below are made from the same list, so one index serves all
        // three arrays.
        calendar.widthStateWins = [.. Enumerable.Range(1, Milestones).Select(step => BarWidth * step / Milestones)];
        var stops = calendar.widthStateWins.Select(width => bar.Box("Milestone").Pin(Anchor.Left, width)).ToList();
        calendar.animChests = [.. stops.Select(stop => stop.Rig("chest", 140, nameof(SkinChest.SKi_Free_01)).At(0, 118))];
        calendar.txtWinStates = [.. stops.Select(stop => stop.Text(Ink.White, 32, 160).At(0, -68))];
    }

    private static void BuildMonth(Calendar calendar, Node card)
    {
        calendar.txtTitleMonth = card.Text(Ink.Cocoa, 58, 560).At(0, 164);
        calendar.objBtnBackMonth = card.IconButton(Palette.Blue, "icons/arrow-left", calendar._click_BackMonth, 96).At(-360, 164).Node;
        calendar.objBtnNextMonth = card.IconButton(Palette.Blue, "icons/arrow-right", calendar._click_NextMonth, 96).At(360, 164).Node;

        var sheet = card.Plate(Plates.Inset, 840, 684).At(0, -242);
        var names = sheet.Plate(Plates.DarkPill, 816, 56).Pin(Anchor.Top, 0, -42).Row(DayGap.X);
        // The names use the width and the gap of the day columns, so each stands over its own: 7 *
        // 104 + 6 * 12 = 800, within the 816 of the pill.
        calendar.txtWeekdays = [.. Enumerable.Range(0, Calendar.DaysInWeek).Select(_ => names.Text(Ink.White, 30, DaySize.X))];

        // Days still to come are written in a soft violet: not yet playable, but part of the month.
        (calendar.colorBase, calendar.colorGray) = (Colors.Cocoa, Colors.Deep(Palette.Muted).WithAlpha(0.55f));
        (calendar.colorDone, calendar.colorSelect) = (Colors.Deep(Palette.Gold), Color.White);
        calendar.gridDays = sheet.Grid(Calendar.DaysInWeek, DaySize, DayGap).Fill(0, 152, 0, 0);
        calendar.gridDays.Alignment = Anchor.Top;
        // Six rows of seven make 42 cells, enough for the longest case: 31 days that start on a
        // Sunday need 6 + 31 = 37. The cells are added in list order, and the controller uses a
        // cell's sibling index as its list index, so no other node may be put before or between
        // them.
        for (var cell = 0; cell < Weeks * Calendar.DaysInWeek; cell++)
            calendar.childDailyMissionEveryDays.Add(Day(calendar.gridDays.Node));
    }

    private static ChildDailyMissionEveryDay Day(Node grid)
    {
        var cell = grid.Add<ChildDailyMissionEveryDay>("Day");
        cell.buttonScale = cell.Pressable(cell._click_Select);
        cell.objLater = cell.Plate(Plates.Tile).Fill(6).Tinted(Colors.Lilac.WithAlpha(0.45f)).Node;
        cell.objTile = cell.Plate(Plates.Tile).Fill().Node;
        cell.objDone = cell.Picture("home/calendar/won").At(0, 2).Node;
        cell.objCurrent = cell.Plate(Theme.Sprite("square", Palette.Violet)).Fill(-4).Node;
        cell.txtDay = cell.Text(TextMaterial.Plain, 42, 80).At(0, 6);
        return cell;
    }
}
