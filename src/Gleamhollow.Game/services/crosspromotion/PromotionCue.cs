namespace Quenlow.CrossPromotion;

/// <summary>Asks the cross-promotion manager for something whenever the screen that holds this is switched on.</summary>
public sealed class PromotionCue : Component
{
    public Action<CrossPromotionManager> onShown = null!;

    protected override void OnEnable()
    {
        if (CrossPromotionManager.instanceOrNull is { } manager)
            onShown(manager);
    }
}
