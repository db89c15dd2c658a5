/*
 * Sends an icon from a point on the board to a HUD counter and updates that counter on arrival.
 * Mission and event objects go through CollectInto, which finds a slot on the pill and waits
 * before the flight; boosters go straight to FlyIcon, as their button is already there. FlyIcon
 * does each flight and runs the caller's callback at its end.
 */
namespace Omvik;

// Objects that are collected for something outside the level fly to a counter on the HUD.
public sealed partial class GameplayController
{
    private const float CollectSeconds = 0.5f, CountPulseSeconds = 0.1f, CollectSwell = 1.5f;

    public IEnumerator<Wait> CollectMissionItem(Vector3 spawnPosition, Sprite? icon, int countCollect) =>
        CollectInto(Hud.backgroundCountMissionItem, spawnPosition, icon, countCollect);

    public IEnumerator<Wait> CollectEventItem(Vector3 spawnPosition, Sprite? sprEventItem, int countCollect) =>
        CollectInto(Hud.backgroundCountEventItem, spawnPosition, sprEventItem, countCollect);

    /// <summary>A banked booster flies to its button, which then shows the stock as it stands: some may be spent meanwhile.</summary>
    public void CollectSupportItem(BoosterButton booster, Vector3 spawnPosition) => FlyIcon(spawnPosition, booster.icon.Get<Image>(), () =>
    {
        booster.Display(isReset: false, isTutorial: false);
        Pulse(booster.stock);
    });

    /// <param name="eventItem">The middle object of a cleared set. A set of Christmas objects counts as one.</param>
    public void CheckEventChristmasItem(ItemController eventItem)
    {
        if (eventItem.type != ItemTypes.Christmas)
            return;
        // An id that matches no entry of ChristmasIds is treated as a Wreath.
        var kind = Enum.GetValues<ObjType>().FirstOrDefault(other => ChristmasIds[(int)other] == eventItem.id, ObjType.Wreath);
        // The count rises here, before the flight, and stays raised even if there is no icon to
        // fly. A kind without an entry in ingredient is ignored.
        if (ingredient.Find(other => other.objType == kind) is { } entry)
            StartRoutine(CollectEventItem(eventItem.Node.Position, Manager.instance.ChristmasCtrll?.GetSpr(kind), ++entry.count));
    }

    private static void Pulse(Label count) =>
        count.Node.TweenScale(CollectSwell, CountPulseSeconds).OnComplete(() => count.Node.TweenScale(1, CountPulseSeconds));

    private IEnumerator<Wait> CollectInto(CountPanel panel, Vector3 spawnPosition, Sprite? icon, int count)
    {
        // With no icon, or with every slot taken by other kinds, nothing flies.
        if (icon == null || panel.SlotFor(icon) is not { } slot)
            yield break;
        // SlotFor may just have set the pill sliding, so the flight waits for as long as a slide
        // lasts.
        yield return Wait.Seconds(CountPanel.SlideSeconds);
        FlyIcon(spawnPosition, slot, () =>
        {
            // Each flight writes the total it was given instead of adding one, so the label does
            // not depend on what it showed before.
            CountPanel.CountOf(slot).Text = count.ToString();
            Pulse(CountPanel.CountOf(slot));
        });
    }

    private void FlyIcon(Vector3 boardPoint, Image target, Action onArrival)
    {
        var layer = Hud.freezeTimeParent;
        // The height of the jump, 20 to 100, made negative half of the time so that paths bend
        // both ways.
        var swing = World.EffectsRandom.Range(20, 100) * (World.EffectsRandom.Value() < 0.5f ? -1 : 1);
        var flier = layer.Instantiate(parent => CountPanelLayout.FlyingIcon(parent, target.Sprite)).Turned(-90).Scaled(CollectSwell);
        flier.Position = cam.WorldToUI(boardPoint);
        flier.TweenScale(1, CollectSeconds).InRealTime();
        // Read once at take-off, in the layer's own coordinates, which the local jump needs; a
        // target that moves later is not followed.
        var end = layer.ToLocal(target.Node.Position);
        flier.TweenLocalJump(end, swing, 1, CollectSeconds).WithEase(Ease.InOutSine).InRealTime().OnComplete(() =>
        {
            layer.Burst(Effects.SparkleBurst, target.Node.Position, scale: 0.5f);
            flier.Destroy();
            onArrival();
        });
    }
}
