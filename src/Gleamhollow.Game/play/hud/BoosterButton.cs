namespace Omvik;

/// <summary>One of the HUD's four booster buttons: its lock, its stock or plus, and its cool-down shade.</summary>
public sealed class BoosterButton : Component
{
    public Item kind;
    public ButtonScale button = null!;
    public Node icon = null!, stockBadge = null!, plus = null!, locked = null!, padlock = null!;
    public Label stock = null!, unlockHint = null!;
    public Image shade = null!;

    /// <summary>Presses are ignored while it runs.</summary>
    public Tween? CoolDown { get; private set; }

    public int UnlockLevel => kind switch
    {
        Item.Magnet => Manager.instance.Unlocks.levelUnlock_Magnet,
        Item.Undo => Manager.instance.Unlocks.levelUnlock_Undo,
        Item.Fan => Manager.instance.Unlocks.levelUnlock_Fan,
        _ => Manager.instance.Unlocks.levelUnlock_FreezeTime,
    };

    public bool IsLocked => Manager.instance.Level < UnlockLevel;
    public bool IsNew => Manager.instance.Level == UnlockLevel;

    public int Stock
    {
        get => Manager.instance.GetStock(kind);
        set => Manager.instance.SetStock(kind, value);
    }

    /// <param name="isReset">Ends a running cool-down and clears the shade, as a level starts. The shade that the undo keeps over
    /// an empty row has no cool-down behind it, and would otherwise greet the next level from the last one.</param>
    /// <param name="isTutorial">Starts the booster's tutorial if this is its unlock level.</param>
    public void Display(bool isReset, bool isTutorial)
    {
        if (isReset)
            SetShade(0);
        var isTaught = isTutorial && IsNew;
        locked.SetActive(IsLocked);
        icon.SetActive(!IsLocked);
        button.Node.Get<Image>().Sprite = Theme.Sprite("square", IsLocked ? Palette.Muted : Palette.Blue);
        unlockHint.Translate("Level", after: $" {UnlockLevel}");
        stock.Text = Stock.ToString();
        stockBadge.SetActive(!IsLocked && !isTaught && Stock > 0);
        plus.SetActive(!IsLocked && !isTaught && Stock <= 0);
        if (isTaught)
            UITutorial.instance.ShowBoosterLesson(this);
    }

    /// <summary>Ends a running cool-down, so that it cannot sweep the shade away, and leaves the shade at this fill.</summary>
    public void SetShade(float fill)
    {
        CoolDown?.Kill();
        (CoolDown, shade.FillAmount) = (null, fill);
    }

    public void StartCoolDown(float seconds)
    {
        CoolDown?.Kill();
        CoolDown = this.TweenValue(1, 0, seconds, left => shade.FillAmount = left).WithEase(Ease.Linear).OnComplete(() => CoolDown = null);
    }

    public void RefuseAsLocked()
    {
        Vibration.Vibrate(Vibration.Refusal);
        padlock.ShakeLock();
        TextNotice.instance.ActiveNotice(MyLanguage.Format("UnlockLevel", UnlockLevel));
    }
}
