namespace Omvik;

/// <summary>Sits on a pop-up's root. It sounds the opening and the closing, and stops the home pages from sliding in between.</summary>
public sealed class BlockingPopup : Component
{
    private const float ReleaseDelay = 0.1f;

    protected override void OnEnable()
    {
        var pages = SlideHomeMenu.instanceOrNull;
        if (pages?.offSlideHome.Contains(Node) == false)
            pages.offSlideHome.Add(Node);
        pages?.SetAllowSlide(0);
        SoundMusicController.instanceOrNull?.Open();
    }

    protected override void OnDisable()
    {
        SlideHomeMenu.instanceOrNull?.SetAllowSlide(ReleaseDelay);
        SoundMusicController.instanceOrNull?.Close();
    }
}

public static class BlockingPopups
{
    /// <summary>Makes whatever is switched on and off here a <see cref="BlockingPopup"/>.</summary>
    public static T Blocking<T>(this T popup) where T : IPlaceable
    {
        popup.Node.Attach<BlockingPopup>();
        return popup;
    }
}
