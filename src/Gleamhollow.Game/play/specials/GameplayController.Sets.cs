/*
 * Turns a cleared set into its effect, chosen by the id of its middle object; an id without a case
 * does nothing. Support objects become a booster, which is used at once or added to the stock. A
 * bomb set lobs bombs from the place where it was cleared. A pinwheel rises from that place, and
 * `SpinPinWheel` stirs the heap once it is up.
 */
namespace Omvik;

// What a cleared set of support objects or pinwheels does.
public sealed partial class GameplayController
{
    private const float PinWheelRiseSeconds = 0.5f;

    public Node pinWheel = null!, effectPinWheel = null!;

    /// <summary>Uses the booster at once and for free; during the booster-return week, adds it to the stock instead.</summary>
    /// <param name="item">The middle object of a cleared set.</param>
    public void CheckSupportItem(ItemController item)
    {
        (BoosterButton Button, Action Use)? support = item.id switch
        {
            "magnet" => (Hud.magnet, () => Magnet(isOffTut: true)),
            "undo" => (Hud.undo, () => Undo()),
            "fan" => (Hud.fan, ShuffleItem),
            "freezeTime" => (Hud.freeze, () => FreezeTime(cam.WorldToUI(item.Node.Position), UIController.FreezeSeconds)),
            _ => null,
        };
        if (support is not var (button, use))
            return;
        if (Event_UnlimitedBoosterReturn.instanceOrNull is { isActive: true })
        {
            button.Stock++;
            CollectSupportItem(button, item.Node.Position);
        }
        else
        {
            use();
        }
    }

    /// <param name="item">The middle object of a cleared set.</param>
    public void CheckSpecial2Item(ItemController item)
    {
        // `Bomb` divides the quantity by the set size, so this blows up one set at most.
        if (item.id == "bomb")
            Bomb(RowRules.SetSize, item.Node.Position);
        else if (item.id == "pinWheel")
            RaisePinWheel(item.Node.Position);
    }

    private void RaisePinWheel(Vector3 from)
    {
        // An earlier pinwheel may still be rising or spinning, and its tweens would fight the new
        // start values.
        pinWheel.KillTweens();
        (pinWheel.Position, pinWheel.LocalEuler, pinWheel.Scale) = (from, new Vector3(70, 0, 0), 0.2f);
        pinWheel.SetActive(true);
        pinWheel.TweenScale(0.8f, PinWheelRiseSeconds);
        pinWheel.TweenLocalPosition(new Vector3(0, 7.5f, -1.5f), PinWheelRiseSeconds).OnComplete(SpinPinWheel);
    }

    private void SpinPinWheel()
    {
        const int turns = 4;
        const float turnSeconds = 0.5f, shrinkSeconds = 0.25f;
        StirHeap();
        Sounds.PlaySoundShuffle();
        effectPinWheel.SetActive(true);
        // The spin lasts 4 * 0.5 = 2 s and the shrink waits 1.75 s, so both end together.
        pinWheel.TweenScale(0, shrinkSeconds).WithEase(Ease.InBack).WithDelay(turns * turnSeconds - shrinkSeconds);
        pinWheel.TweenLocalEuler(Vector3.UnitZ * -360, turnSeconds, Turn.By).WithEase(Ease.Linear).WithLoops(turns).OnComplete(() =>
        {
            effectPinWheel.SetActive(false);
            pinWheel.SetActive(false);
        });
    }
}
