namespace Quenlow.CrossPromotion;

/// <summary>Asks the cross-promotion manager for something whenever the screen that holds this is switched on.</summary>
public sealed class PromotionCue : Component
{
    public Action<CrossPromotionManager> onShown = null!;

    /// <summary>Also asks when a picture arrives: the home screen is usually up before its icon has been downloaded.</summary>
    public bool followsDownloads;

    protected override void OnEnable()
    {
        if (followsDownloads)
            CrossPromotionController.instanceOrNull?.PictureArrived += Ask;
        Ask();
    }

    protected override void OnDisable() => CrossPromotionController.instanceOrNull?.PictureArrived -= Ask;

    private void Ask()
    {
        if (CrossPromotionManager.instanceOrNull is { } manager)
            onShown(manager);
    }
}
