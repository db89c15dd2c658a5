namespace Quenlow.CrossPromotion;

/// <summary>Asks the cross-promotion manager for something whenever the screen that holds this is switched on.</summary>
public sealed class PromotionCue : Component
{
    public Action<CrossPromotionManager> onShown = null!;

    /// <summary>Also asks when a picture arrives: the home screen is usually up before its icon has been downloaded.</summary>
    public bool followsDownloads;

    /// <summary>
    /// Asks in the screen's first frame rather than at once. A dialog may switch a page on and off again while it lays out its
    /// pages, and a video started then would come back when the page is really shown, though the player had closed it.
    /// </summary>
    public bool waitsForAFrame;

    private bool isDue;

    protected override void OnEnable()
    {
        if (followsDownloads)
            CrossPromotionController.instanceOrNull?.PictureArrived += Ask;
        if (waitsForAFrame)
            isDue = true;
        else
            Ask();
    }

    protected override void Update()
    {
        if (!isDue)
            return;
        isDue = false;
        Ask();
    }

    protected override void OnDisable()
    {
        isDue = false;
        CrossPromotionController.instanceOrNull?.PictureArrived -= Ask;
    }

    private void Ask()
    {
        if (CrossPromotionManager.instanceOrNull is { } manager)
            onShown(manager);
    }
}
