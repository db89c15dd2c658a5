using Quenlow.Bridge;

namespace Omvik;

/// <summary>The part of the screen that the level may use: all of it but the banner's strip, while that shows.</summary>
public sealed class PlayArea : Component
{
    public static Node Under(Node canvas) => canvas.Add<PlayArea>().Fill().Node;

    private void Fit()
    {
        var banner = BridgeController.instance.isBannerShowing ? BridgeController.BannerHeight : 0;
        (Node.SizeDelta, Node.AnchoredPosition) = (new Vector2(0, -banner), new Vector2(0, banner / 2));
    }

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();
}
