using Quenlow.Bridge;

// Making room for the banner ad at the bottom of the screen.
public sealed partial class UIHome
{
    private const float BannerShiftSeconds = 0.2f;

    public bool isSafeAreaUI_Start = true;
    public bool isShowBannered;

    public readonly List<FitDialog> fitDialogs = [];
    public readonly List<FixPosDialogBounds> fixPosDialogs = [];

    private readonly List<Node> trsfBottom = [];
    private readonly List<(Node Node, float cachePosY)> trsfUp = [];
    private readonly List<Node> rectTrsfScrollViews = [], rectTrsfUpWhenBanner = [];
    private float bannerLift;

    /// <summary>For something anchored to the bottom edge: it rises by the banner's height from where it is now.</summary>
    public void RestOnBottom(IPlaceable item)
    {
        if (item.Node.AnchoredPosition.Y == 0)
            trsfBottom.Add(item.Node);
        else
            trsfUp.Add((item.Node, item.Node.AnchoredPosition.Y));
    }

    /// <summary>For something that stretches: its lower edge rises by the banner's height.</summary>
    public void EndAboveBanner(IPlaceable item) => rectTrsfScrollViews.Add(item.Node);

    /// <summary>Its upper edge rises by the banner's height.</summary>
    public void GrowWithBanner(IPlaceable item) => rectTrsfUpWhenBanner.Add(item.Node);

    /// <summary>Keeps a pop-up in the middle of what the banner leaves of the screen, and shrinks it if that is too little.</summary>
    public void KeepAboveBanner(Popup popup) => fitDialogs.Add(Bound<FitDialog>(popup));

    /// <summary>Leaves a pop-up where it is, unless it would reach into the banner: then it rises just clear of it.</summary>
    public void LiftAboveBanner(Popup popup)
    {
        var keeper = Bound<FixPosDialogBounds>(popup);
        keeper.isCheckBottom = true;
        fixPosDialogs.Add(keeper);
    }

    public void SafeAreaUI(bool isShowBanner)
    {
        (isSafeAreaUI_Start, isShowBannered) = (false, isShowBanner);
        var inset = World.Screen.SafeArea.Min.Y;
        var lift = isShowBanner ? inset + BridgeController.BannerHeight : 0;
        (var rise, bannerLift) = (lift - bannerLift, lift);
        DevLog.Info($"safe Area: {World.Screen.SafeArea}");

        Shift(SmoothGridHomeUI.Node, -inset);
        trsfUp.ForEach(item => Shift(item.Node, item.cachePosY + lift));
        trsfBottom.ForEach(node => Shift(node, lift));
        rectTrsfScrollViews.ForEach(node => MoveEdges(node, lower: rise, upper: 0));
        rectTrsfUpWhenBanner.ForEach(node => MoveEdges(node, lower: 0, upper: rise));
        fitDialogs.ForEach(dialog => dialog.FitByVertical(BannerShiftSeconds));
        fixPosDialogs.ForEach(dialog => dialog.SetCachePivot(BannerShiftSeconds));
    }

    protected override void OnScreenResized() => fitDialogs.ForEach(dialog => dialog.FitByVertical(0));

    private T Bound<T>(Popup popup) where T : DialogBounds, new()
    {
        const float ribbonRise = 110, lip = 40;
        var fit = popup.Node.Add<T>("Fit").Sized(popup.Frame.Width, popup.Frame.Height + ribbonRise + lip);
        popup.Frame.SetParent(fit.Node, keepWorldPose: false);
        popup.Frame.At(0, (lip - ribbonRise) / 2);
        (fit.rectTarget, fit.TargetTop, fit.TargetBottom) = (fit.Node, Marker(fit, Anchor.Top), Marker(fit, Anchor.Bottom));
        (fit.pivotTop, fit.pivotBottom) = (Marker(popup, Anchor.Top), Marker(popup, Anchor.Bottom));
        RestOnBottom(fit.pivotBottom);
        return fit;

        static Node Marker(IPlaceable parent, Vector2 edge) => parent.Box("Marker").Pin(edge);
    }

    private static void Shift(Node node, float y) => node.TweenAnchoredPosition(Axis.Y, y, BannerShiftSeconds).InRealTime();

    private static void MoveEdges(Node node, float lower, float upper)
    {
        node.SizeDelta += new Vector2(0, upper - lower);
        node.AnchoredPosition += new Vector2(0, float.Lerp(lower, upper, node.Pivot.Y));
    }
}
