/*
 * Handles presses on the four boosters. Each button method hands Press its use counter and a
 * function that performs the effect. Press turns away blocked or locked boosters, then chooses
 * between the tutorial's free use and a use paid from stock. The function's answer decides whether
 * a paid use is charged.
 */
namespace Omvik;

public sealed partial class UIController
{
    public const float FreezeSeconds = 10;

    public BoosterButton magnet = null!, undo = null!, fan = null!, freeze = null!;

    /// <summary>From left to right.</summary>
    public BoosterButton[] Boosters => [magnet, undo, fan, freeze];

    public void DisplayButtons(bool isReset, bool isTutorial)
    {
        foreach (var booster in Boosters)
            booster.Display(isReset, isTutorial);
    }

    public void ButtonMagnet() => Press(magnet, ref Game.countBoosterMagnetUseInGame, isFree =>
    {
        // The magnet is tried in both cases, but only a paid use can be refused; the free one
        // starts the cool-down whatever the answer.
        if (!Game.Magnet(isOffTut: true) && !isFree)
            return false;
        CoolDownMagnet(1);
        return true;
    });

    public void ButtonUndo() => Press(undo, ref Game.countBoosterUndoUseInGame, isFree =>
    {
        if (!Game.Undo())
            return false;
        if (isFree)
            return true;
        // With objects left in the row the undo cools down for a second. With none left it stays
        // fully shaded without a cool-down, until ShowRowHints sees an object in the row.
        if (Game.selectedItems.Count > 0)
            CoolDownUndo(1);
        else
            imgCoolDownUndo.FillAmount = 1;
        return true;
    });

    public void ButtonShuffleItem() => Press(fan, ref Game.countBoosterShuffleUseInGame, _ =>
    {
        Game.ShuffleItem();
        return true;
    });

    public void ButtonFreezeTime() => Press(freeze, ref Game.countBoosterFreezeTimeUseInGame, _ =>
    {
        Game.FreezeTime(iconFreezeTime.Position, FreezeSeconds);
        return true;
    });

    /// <param name="use">Told whether this is the tutorial's free use; answers whether the booster acted.</param>
    private void Press(BoosterButton booster, ref int paidUses, Func<bool, bool> use)
    {
        SoundMusicController.instance.PlaySound_Click();
        // A cool-down blocks its own button, while a running freeze blocks only the freeze button.
        if (booster.CoolDown != null || booster == freeze && Game.freezeTime != null)
            return;
        if (booster.IsLocked)
            booster.RefuseAsLocked();
        else if (UITutorial.instance.tutorialSupport.IsActive)
            UseInTutorial(booster, use);
        else if (Game.gameplayStatus == GameplayStatus.Playing)
            UseFromStock(booster, ref paidUses, use);
    }

    private static void UseInTutorial(BoosterButton booster, Func<bool, bool> use)
    {
        if (!booster.IsNew)
            return;
        // The tutorial state is cleared and play resumed before the booster acts. Neither stock
        // nor the use counter changes.
        Game.isPlayTutorial = false;
        Game.ResumeGame();
        UITutorial.instance.tutorialSupport.SetActive(false);
        use(true);
        // Brings back the badge or plus that Display hid for the lesson.
        booster.Display(isReset: false, isTutorial: false);
    }

    private static void UseFromStock(BoosterButton booster, ref int paidUses, Func<bool, bool> use)
    {
        if (booster.Stock <= 0)
        {
            UIBuyMoreSupport.instance.OpenPanelBuyMoreSupport(booster.kind);
            return;
        }
        // A use that did nothing costs nothing.
        if (!use(false))
            return;
        Game.CheckRefundSupport();
        paidUses++;
        booster.Stock--;
        // Must follow the decrement: when stock falls from 1 to 0, this swaps the badge for the
        // plus.
        booster.Display(isReset: false, isTutorial: false);
    }
}
