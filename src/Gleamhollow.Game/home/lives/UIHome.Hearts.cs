// The heart counter of the top bar, and its copy in the more-hearts pop-up.
public sealed partial class UIHome
{
    private const int SecondsInHour = 3600;

    public Label txtTotalHeart = null!, txtCountDownHeart = null!, txtCountDownInfinityHeart = null!;
    public Node objIconInfinityHeart = null!, objMoreHeart = null!;
    public Label txtTotalHeartPopup = null!, txtCountDownHeartPopup = null!;

    /// <summary>Every countdown that this starts ends in another call, which picks the next state.</summary>
    public void DisplayHeart()
    {
        var manager = Manager.instance;
        // Countdowns of an earlier call end first, or two could write to the same labels.
        manager.StopAllCoroutinHeart();
        var isUnlimited = manager.IsInfinityHeart();
        objIconInfinityHeart.SetActive(isUnlimited);
        txtCountDownInfinityHeart.Node.SetActive(isUnlimited);
        txtTotalHeart.Node.SetActive(!isUnlimited);
        txtCountDownHeart.Node.SetActive(!isUnlimited);
        objMoreHeart.SetActive(!isUnlimited && !manager.IsFullHeart());
        // FixAlignmentInfinityHeart may have left the unlimited label centred, so each redraw
        // starts from the left again.
        txtCountDownHeart.Alignment = txtCountDownInfinityHeart.Alignment = TextAlignment.Left;
        // Hearts above the maximum are not shown: 7 with a maximum of 5 reads 5.
        txtTotalHeartPopup.Text = txtTotalHeart.Text = $"{Math.Min(manager.Heart, manager.MaxHeart)}";

        // Unlimited is tested before full, since both can hold at once and the unlimited countdown
        // must then win.
        if (isUnlimited)
            manager.CountDownInfinityHeart(txtCountDownInfinityHeart, null, DisplayHeart, FixAlignmentInfinityHeart);
        else if (manager.IsFullHeart())
            txtCountDownHeartPopup.Text = txtCountDownHeart.Text = MyLanguage.GetValue("Full");
        else
            manager.CountDownRecoveryHeart(txtCountDownHeart, txtCountDownHeartPopup, DisplayHeart);
    }

    /// <summary>
    /// Passed to the unlimited countdown as a callback with the seconds: 3599 centres the text,
    /// 3600 keeps it left.
    /// </summary>
    public void FixAlignmentInfinityHeart(int sec) =>
        txtCountDownInfinityHeart.Alignment = sec < SecondsInHour ? TextAlignment.Center : TextAlignment.Left;
}
