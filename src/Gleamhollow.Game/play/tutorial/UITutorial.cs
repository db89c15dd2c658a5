/*
 * Shows and hides the tutorial overlays, while GameplayController decides when a toy or card
 * lesson starts. ShowPickLesson and EndPickLesson bracket the hand lesson, which can hand over to
 * a tooltip that stays until HideToolTip. ShowBoosterLesson has no closing partner in this class
 * other than HideAll. ButtonContinue is the method that reaches back into the game: it updates the
 * tutorial flag and resumes play.
 */
namespace Omvik;

/// <summary>A level's three kinds of lesson: a hand on a toy, a spotlight on a booster, and a card about a new special object.</summary>
public sealed class UITutorial : Singleton<UITutorial>
{
    private const float FadeSeconds = 0.3f;

    public Node tutorialPickItem = null!, trsfHand = null!;
    public CanvasGroup backgroundDescription = null!, toolTip = null!;
    public Label txtDescription = null!, txtDescriptionToolTip = null!;

    public Node tutorialSupport = null!, trsfHandSupport = null!, trsfBackgroundDescriptionSupport = null!;
    public CutOutMask mask = null!;
    public Label txtDescriptionSupport = null!;

    public Node tutorialSpecialItem = null!;
    public Image imgTutorial = null!;
    public Label txtDescriptionSpecialItem = null!;

    /// <summary>By <see cref="SpecialDebut.Lesson"/>.</summary>
    public Sprite[] sprTutorial = [];

    public void ShowPickLesson(string descriptionKey)
    {
        tutorialPickItem.SetActive(true);
        ShowHand(true);
        // A fade left from an earlier lesson would go on pulling the alpha to 0 and then switch
        // the box off.
        backgroundDescription.KillTweens();
        backgroundDescription.Node.SetActive(true);
        backgroundDescription.Alpha = 1;
        txtDescription.Translate(descriptionKey);
    }

    public void ShowHand(bool isShown) => trsfHand.SetActive(isShown);

    public void EndPickLesson(bool showToolTip)
    {
        ShowHand(false);
        // The tooltip waits for the description to fade out. The pick overlay itself stays active,
        // because the tooltip lies inside it.
        FadeAway(backgroundDescription).OnComplete(showToolTip ? ShowToolTip : null);
    }

    public void HideToolTip()
    {
        if (toolTip.Node.IsActive)
            FadeAway(toolTip);
    }

    public void ShowBoosterLesson(BoosterButton booster)
    {
        // Any kind but the first three gets the freeze-time text, so another booster with a lesson
        // needs a case of its own.
        var (key, boxX) = booster.kind switch
        {
            Item.Magnet => ("Description Tutorial Magnet", -280),
            Item.Undo => ("Description Tutorial Undo", -200),
            Item.Fan => ("Description Tutorial Shuffle", 0),
            _ => ("Description Tutorial Freeze Time", 200),
        };
        tutorialSupport.SetActive(true);
        mask.Hole = booster.Node;
        // Only X follows the button; the height stays as the layout set it.
        trsfHandSupport.Position = trsfHandSupport.Position with { X = booster.Node.Position.X };
        trsfBackgroundDescriptionSupport.At(boxX, trsfBackgroundDescriptionSupport.AnchoredPosition.Y);
        txtDescriptionSupport.Translate(key);
    }

    public void OpenPopUpTutorialSpecialItem(int level)
    {
        tutorialSpecialItem.SetActive(true);
        if (SpecialDebut.TaughtAt(level, Manager.instance.Unlocks) is not { Lesson: var lesson })
            return;
        // Lessons count from 1 and sprites from 0: lesson 3 shows sprTutorial[2] with the text
        // "Description H2P 3".
        imgTutorial.Sprite = sprTutorial[lesson - 1];
        txtDescriptionSpecialItem.Translate($"Description H2P {lesson}");
    }

    public void ButtonContinue()
    {
        var game = GameplayController.instance;
        SoundMusicController.instance.PlaySound_Click();
        tutorialSpecialItem.SetActive(false);
        // Closing the card ends its own tutorial, but not a mission tutorial in the same level:
        // the flag stays true only if isPlayTutorialMission is true as well.
        game.isPlayTutorial &= game.isPlayTutorialMission;
        game.ResumeGame();
    }

    public void HideAll()
    {
        backgroundDescription.KillTweens();
        foreach (var overlay in new[] { tutorialPickItem, toolTip.Node, tutorialSupport, tutorialSpecialItem })
            overlay.SetActive(false);
    }

    private void ShowToolTip()
    {
        toolTip.Alpha = 0;
        toolTip.Node.SetActive(true);
        toolTip.TweenAlpha(1, FadeSeconds).InRealTime();
    }

    private static Tween FadeAway(CanvasGroup box)
    {
        // A tooltip hidden while it still fades in would otherwise have two tweens pulling at its
        // alpha. The new tween is returned so that EndPickLesson can start the tooltip at its end.
        box.KillTweens();
        return box.TweenAlpha(0, FadeSeconds).InRealTime().OnComplete(() => box.Node.SetActive(false));
    }
}
