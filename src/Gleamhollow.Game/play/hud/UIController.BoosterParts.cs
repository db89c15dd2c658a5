/*
 * Gives each part of the four booster buttons a name of its own on the HUD. The members hold no
 * state: they forward to the BoosterButton fields at each access, so those fields must be assigned
 * first. Changes made through these names act on the same nodes that BoosterButton itself updates.
 */
namespace Omvik;

// The parts of the booster buttons, by booster.
public sealed partial class UIController
{
    public ButtonScale buttonMagnet => magnet.button;
    public Node iconMagnet => magnet.icon;
    public Image imgCoolDownMagnet => magnet.shade;
    public Node khungCountMagnet => magnet.stockBadge;
    public Label txtTotalMagnet => magnet.stock;
    /// <summary>
    /// Display shows either this or the stock badge, never both: stock 3 shows the badge, stock 0
    /// the plus. A locked button, or one being taught, shows neither.
    /// </summary>
    public Node iconPlusMagnet => magnet.plus;
    public Node lockMagnet => magnet.locked;
    public Node trsfLockMagnet => magnet.padlock;
    public Tween? coolDownMagnet => magnet.CoolDown;

    public ButtonScale buttonUndo => undo.button;
    public Node iconUndo => undo.icon;
    /// <summary>
    /// Setting the fill here does not stop a running cool-down, which would overwrite it on its
    /// next step; SetShade ends the cool-down first.
    /// </summary>
    public Image imgCoolDownUndo => undo.shade;
    public Node khungCountUndo => undo.stockBadge;
    public Label txtTotalUndo => undo.stock;
    public Node iconPlusUndo => undo.plus;
    public Node lockUndo => undo.locked;
    public Node trsfLockUndo => undo.padlock;
    /// <summary>
    /// Null when no cool-down runs. ShowRowHints checks this before it clears the shade, so that it
    /// does not disturb the sweep.
    /// </summary>
    public Tween? coolDownUndo => undo.CoolDown;

    public ButtonScale buttonFan => fan.button;
    public Node iconFan => fan.icon;
    public Image imgCoolDownFan => fan.shade;
    public Node khungCountFan => fan.stockBadge;
    public Label txtTotalFan => fan.stock;
    public Node iconPlusFan => fan.plus;
    public Node lockFan => fan.locked;
    public Node trsfLockFan => fan.padlock;
    public Tween? coolDownFan => fan.CoolDown;

    public ButtonScale buttonFreezeTime => freeze.button;
    public Node iconFreezeTime => freeze.icon;
    public Image imgCoolDownFreezeTime => freeze.shade;
    public Node khungCountFreezeTime => freeze.stockBadge;
    public Label txtTotalFreezeTime => freeze.stock;
    public Node iconPlusFreezeTime => freeze.plus;
    public Node lockFreezeTime => freeze.locked;
    public Node trsfLockFreezeTime => freeze.padlock;
    public Tween? coolDownFreezeTime => freeze.CoolDown;

    public void DisplayButtonMagnet(bool isReset, bool isTutorial) => magnet.Display(isReset, isTutorial);

    public void DisplayButtonUndo(bool isReset, bool isTutorial) => undo.Display(isReset, isTutorial);

    public void DisplayButtonFan(bool isReset, bool isTutorial) => fan.Display(isReset, isTutorial);

    public void DisplayButtonFreezeTime(bool isReset, bool isTutorial) => freeze.Display(isReset, isTutorial);

    /// <summary>
    /// Replaces a cool-down that is still running. The shade empties evenly: with 1 second, it is
    /// half full after 0.5.
    /// </summary>
    public void CoolDownMagnet(float coolDownTime) => magnet.StartCoolDown(coolDownTime);

    public void CoolDownUndo(float coolDownTime) => undo.StartCoolDown(coolDownTime);

    public void CoolDownFan(float coolDownTime) => fan.StartCoolDown(coolDownTime);

    public void CoolDownFreezeTime(float coolDownTime) => freeze.StartCoolDown(coolDownTime);
}
