/*
 * Draws one day of the month and passes a tap on it to the calendar. SetUp picks one of four
 * states, and each of them goes through Draw, which sets the ink, the tile and whether the cell
 * can be pressed. ShowSelect also tells the calendar which day and cell are now chosen, so drawing
 * a month selects a day as well.
 */
namespace Omvik;

/// <summary>One cell of the calendar.</summary>
public sealed class ChildDailyMissionEveryDay : Component
{
    public Label txtDay = null!;
    public Node objTile = null!, objDone = null!, objCurrent = null!;

    /// <summary>The faint tile of a day still to come.</summary>
    public Node objLater = null!;
    public ButtonScale buttonScale = null!;
    public bool isSelect;

    private int day;

    private static DailyMissionEveryDaysCtrll Calendar => DailyMissionEveryDaysCtrll.instance;

    /// <summary>Neither today's number nor the unlocking shows on a cell: the Play button tells those.</summary>
    public void SetUp(int dayOfMonth, int currentdayOfMonth, int maxDayPlayOfMonth, bool isCurrentMonth, bool isDone, bool isUnlockByADS)
    {
        // Hide may have left a fade running that would blank the new number.
        txtDay.KillTweens();
        (day, txtDay.Text) = (dayOfMonth, $"{dayOfMonth}");
        // The order decides. If today is the 10th and the 9th and 10th are won, the latest open
        // day is 8: 9 and 10 show as done, 8 is selected, 11 is grey, and an earlier day not won
        // stays playable.
        if (isDone)
            ShowDone();
        else if (day == maxDayPlayOfMonth)
            ShowSelect();
        else if (isCurrentMonth && day > maxDayPlayOfMonth)
            ShowGray();
        else
            ShowBase();
    }

    public void ShowDone() => Draw(Calendar.colorDone, isPlayable: false, objDone);

    public void ShowGray() => Draw(Calendar.colorGray, isPlayable: false, objLater);

    public void ShowBase() => Draw(Calendar.colorBase, isPlayable: true, objTile);

    public void ShowSelect()
    {
        Draw(Calendar.colorSelect, isPlayable: true, objCurrent);
        // The date must be stored before ChangeInfoBtnPlay, which writes the button from it.
        Calendar.ChangeCurrentDaySelect(day, Node.SiblingIndex);
        DevLog.Info($"Select Day {day}");
        Calendar.ChangeInfoBtnPlay();
    }

    public void Hide()
    {
        Draw(txtDay.Color, isPlayable: false, null);
        txtDay.TweenAlpha(0, 0.01f);
    }

    public void _click_Select()
    {
        if (isSelect)
            return;
        // This must come before ShowSelect, which overwrites the stored index; otherwise the new
        // cell would be reset and the old one left selected.
        Calendar.ChangeSelect(Node.SiblingIndex);
        ShowSelect();
    }

    private void Draw(Color ink, bool isPlayable, Node? ground)
    {
        (txtDay.Color, buttonScale.Interactable, isSelect) = (ink, isPlayable, ground == objCurrent);
        objTile.SetActive(ground == objTile);
        objLater.SetActive(ground == objLater);
        objDone.SetActive(ground == objDone);
        objCurrent.SetActive(isSelect);
    }
}
