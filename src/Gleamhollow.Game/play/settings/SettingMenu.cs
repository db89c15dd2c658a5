namespace Omvik;

/// <summary>
/// Three switches that fan out from a main button, its last child. The level waits while they are out. The menu does not ask what
/// state the level is in: its layout offers the main button only while the level is being played, or while the menu is out.
/// Each switch fades as a group, so that its caption comes and goes with its picture.
/// </summary>
public sealed class SettingMenu : Component
{
    private const float LockSeconds = 0.6f;

    public Vector2 spacing;
    public float expandDuration, collapseDuration, expandFadeDuration, collapseFadeDuration;
    public Ease expandEase, collapseEase;
    public Image background = null!;
    public Sprite soundOn = null!, soundOff = null!, musicOn = null!, musicOff = null!, vibrateOn = null!, vibrateOff = null!;

    public bool isExpanded, isCoolDown;

    private ButtonScale mainButton = null!;
    private Vector2 mainButtonPosition;

    private IEnumerable<Node> Items => Node.Children.SkipLast(1);

    public void ToggleMenu()
    {
        SoundMusicController.instance.PlaySound_Click();
        if (isCoolDown)
            return;
        StartRoutine(CoolDown(LockSeconds));
        isExpanded = !isExpanded;
        if (isExpanded)
            Expand();
        else
            Collapse();
    }

    /// <param name="index">0 for sound, 1 for music, 2 for vibration.</param>
    public void OnItemClick(int index)
    {
        SoundMusicController.instance.PlaySound_Click();
        var manager = Manager.instance;
        Func<bool>[] toggles = [manager.SetSound, manager.SetMusic, manager.SetVibration];
        toggles.ElementAtOrDefault(index)?.Invoke();
        DisplaySettings();
    }

    protected override void OnEnable()
    {
        mainButton = Node.Children[^1].Get<ButtonScale>();
        mainButtonPosition = mainButton.Node.AnchoredPosition;
        background.Hidden().Alpha = 0;
        isExpanded = isCoolDown = false;
        ResetPosition();
    }

    private void ResetPosition()
    {
        foreach (var item in Items)
        {
            item.AnchoredPosition = mainButtonPosition;
            item.Get<Image>().Color = Color.White;
            item.Get<CanvasGroup>().Alpha = 0;
        }
        DisplaySettings();
    }

    private IEnumerator<Wait> CoolDown(float time)
    {
        isCoolDown = true;
        yield return Wait.Seconds(time);
        isCoolDown = false;
    }

    private void DisplaySettings()
    {
        var manager = Manager.instance;
        Node.Children[0].Get<Image>().Sprite = manager.isMuteSound ? soundOff : soundOn;
        Node.Children[1].Get<Image>().Sprite = manager.isMuteMusic ? musicOff : musicOn;
        Node.Children[2].Get<Image>().Sprite = manager.isOffVibration ? vibrateOff : vibrateOn;
    }

    private void Expand()
    {
        GameplayController.instance.HoldLevel();
        // The pause menu may have changed a setting since the menu was switched on.
        DisplaySettings();
        background.Node.Get<Button>().Interactable = true;
        background.Node.SetActive(true);
        background.TweenAlpha(DialogMotions.Darkness, expandDuration);
        foreach (var (i, item) in Items.Index())
        {
            item.TweenAnchoredPosition(mainButtonPosition + spacing * (i + 1), expandDuration).WithEase(expandEase);
            item.Get<CanvasGroup>().TweenAlpha(1, expandFadeDuration);
        }
    }

    private void Collapse()
    {
        GameplayController.instance.ResumeGame();
        background.Node.Get<Button>().Interactable = false;
        background.TweenAlpha(0, collapseDuration).OnComplete(() => background.Node.SetActive(false));
        foreach (var item in Items)
        {
            item.TweenAnchoredPosition(mainButtonPosition, collapseDuration).WithEase(collapseEase);
            item.Get<CanvasGroup>().TweenAlpha(0, collapseFadeDuration);
        }
    }
}
