namespace Omvik;

/// <summary>Three switches that fan out from a main button, its last child. The level waits while they are out.</summary>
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

    /// <summary>Whether the level was being played when the menu came out. Only then does the menu's collapse resume it.</summary>
    private bool hasPausedLevel;

    private IEnumerable<Image> Items => Node.Children.SkipLast(1).Select(child => child.Get<Image>());

    public void ToggleMenu()
    {
        SoundMusicController.instance.PlaySound_Click();
        if (isCoolDown)
            return;
        StartRoutine(CoolDown(LockSeconds));
        isExpanded = !isExpanded;
        background.Node.Get<Button>().Interactable = isExpanded;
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
        isExpanded = isCoolDown = hasPausedLevel = false;
        ResetPosition();
    }

    private void ResetPosition()
    {
        foreach (var item in Items)
            (item.Node.AnchoredPosition, item.Color) = (mainButtonPosition, Color.White.WithAlpha(0));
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
        hasPausedLevel = GameplayController.instance.PauseGame();
        background.Node.SetActive(true);
        background.TweenAlpha(DialogMotions.Darkness, expandDuration);
        foreach (var (i, item) in Items.Index())
        {
            item.Node.TweenAnchoredPosition(mainButtonPosition + spacing * (i + 1), expandDuration).WithEase(expandEase);
            item.TweenAlpha(1, expandFadeDuration);
        }
    }

    private void Collapse()
    {
        // A level that another dialog holds, or one that is over, stays as it is.
        if (hasPausedLevel)
            GameplayController.instance.ResumeGame();
        hasPausedLevel = false;
        background.TweenAlpha(0, collapseDuration).OnComplete(() => background.Node.SetActive(false));
        foreach (var item in Items)
        {
            item.Node.TweenAnchoredPosition(mainButtonPosition, collapseDuration).WithEase(collapseEase);
            item.TweenAlpha(0, collapseFadeDuration);
        }
    }
}
