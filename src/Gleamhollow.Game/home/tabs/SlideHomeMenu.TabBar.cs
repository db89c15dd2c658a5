// The look of the tab bar. Every list has one entry for each tab.
public sealed partial class SlideHomeMenu
{
    /// <summary>Icons that move and grow; otherwise one picture is swapped for another.</summary>
    public bool isAnim = true;

    /// <summary>
    /// These lists are filled by TabsLayout in tab order and read by tab index. The figures exist
    /// only when isAnim is true, and the still icons with their sprite pairs only when it is false.
    /// </summary>
    public readonly List<Node> buttonsBottom = [], rectTrsfBarBottom = [];
    public readonly List<Image> imgbuttonsBottom = [], imgIconsBottom = [], imgBG_Icons = [];
    public readonly List<Label> txtbuttonsBottom = [];
    public readonly List<Rig> skeletonGraphics = [];
    public readonly List<SpriteIconTab> sprIconsTab = [];
    public readonly List<float> scaleSelect = [], scaleOriginal = [], delta_Y_Select = [], delta_Y_Original = [];
    public Sprite? sprTab, sprSelectedTab, sprBG_IconBase, sprBG_IconSelected;
    public Color colorBase = Colors.Lilac, colorSelected = Color.White;

    private Routine? coroutineWaitRunAnimIdle;

    /// <param name="spritesIcon">The usual icon, then the selected one.</param>
    public sealed record SpriteIconTab(Sprite[] spritesIcon);

    /// <summary>
    /// One wide tab and four narrow ones make 360 + 4 × 180 = 1080, so the total width is the same
    /// whichever tab is selected.
    /// </summary>
    public static Vector2 TabSize(bool isSelected) => new(isSelected ? 360 : 180, 180);

    /// <summary>
    /// Called by GotoTab only for a real change of page, so a snap back neither sounds nor
    /// restyles.
    /// </summary>
    private void RestyleTabs(int from, int to)
    {
        SoundMusicController.instance.Pick_up();
        Restyle(from, isSelected: false);
        Restyle(to, isSelected: true);
    }

    /// <summary>
    /// The plate and the width change in both modes; after that, either the figure moves or the
    /// still icon is swapped.
    /// </summary>
    private void Restyle(int tab, bool isSelected)
    {
        imgbuttonsBottom[tab].Sprite = isSelected ? sprSelectedTab : sprTab;
        buttonsBottom[tab].TweenSizeDelta(TabSize(isSelected), MoveSeconds).WithEase(easeMove).InRealTime();
        if (isAnim)
        {
            AnimateTab(tab, isSelected);
            return;
        }

        txtbuttonsBottom[tab].Color = isSelected ? colorSelected : colorBase;
        imgIconsBottom[tab].Sprite = sprIconsTab[tab].spritesIcon[isSelected ? 1 : 0];
        imgIconsBottom[tab].SetNativeSize();
    }

    private void AnimateTab(int tab, bool isSelected)
    {
        var (label, item, figure) = (txtbuttonsBottom[tab], rectTrsfBarBottom[tab], skeletonGraphics[tab]);
        var (y, scale) = isSelected ? (delta_Y_Select[tab], scaleSelect[tab]) : (delta_Y_Original[tab], scaleOriginal[tab]);
        item.TweenAnchoredPosition(Axis.Y, y, MoveSeconds).WithEase(Ease.Linear).InRealTime();
        item.TweenScale(scale, MoveSeconds).WithEase(Ease.Linear).InRealTime();
        imgBG_Icons[tab].Sprite = isSelected ? sprBG_IconSelected : sprBG_IconBase;
        // A label selected a moment ago may still have its delayed colour tween waiting, which
        // would bring the text back after the fade below.
        label.KillTweens();
        if (!isSelected)
        {
            label.TweenAlpha(0, 0.01f).InRealTime();
            figure.Play("Idle");
            return;
        }

        // Also restores the alpha that the fade took away. It ends after 0.28 + 0.5 = 0.78
        // seconds, well after the 0.38 seconds of the move.
        label.TweenColor(colorSelected, 0.5f).WithDelay(0.28f).WithEase(Ease.OutSine).InRealTime();
        figure.Play("Action");
        // One routine is shared by the whole bar, so the figure of the tab just left stops
        // hopping.
        coroutineWaitRunAnimIdle?.Stop();
        coroutineWaitRunAnimIdle = StartRoutine(HopNowAndThen(figure));
    }

    private IEnumerator<Wait> HopNowAndThen(Rig figure)
    {
        // Checked only between hops, so one more hop can still play after the home menu closes;
        // then the routine ends.
        while (UIHome.instance.isActiveHomeMenu())
        {
            yield return Wait.Seconds(World.Random.Range(3f, 5f));
            var hop = figure.Play("Action");
            // The second condition frees the wait when the figure stops running before its hop is
            // complete.
            yield return Wait.Until(() => hop.IsComplete || !figure.IsRunning);
        }
    }
}
