using Gleamhollow.Platform;
using Quenlow.Bridge;

public sealed partial class UIHome
{
    private const float GlideSpeed = 8, JumpSpeed = 1000;

    /// <summary>What is asked of each kind of icon. Entries are replaced, never added or removed.</summary>
    public List<StatusObjTypeHome> statusObjsTypeHome = [];

    public SmoothGridLayoutUI SmoothGridHomeUI = null!, SmoothGridHomeUI_Left = null!, SmoothGridHomeUI_Right = null!;

    public void ShowIcon(HomeIconKind kind, bool isShown, bool isSmooth = true) => ActiveObjUiHome(isSmooth, new(kind, isShown));

    public void ActiveObjUiHome(bool isSmooth, StatusObjTypeHome statusObj)
    {
        var index = statusObjsTypeHome.FindIndex(status => status.objType == statusObj.objType && status.isActive != statusObj.isActive);
        if (index < 0)
            return;
        statusObjsTypeHome[index] = statusObj;
        SmoothGridUiHome(isSmooth);
    }

    public void SmoothGridUiHome(bool isSmooth)
    {
        foreach (var grid in new[] { SmoothGridHomeUI, SmoothGridHomeUI_Left, SmoothGridHomeUI_Right })
        {
            grid.lerpSpeed = isSmooth ? GlideSpeed : JumpSpeed;
            grid.Childs.ForEach(icon => icon.Check(isSmooth, statusObjsTypeHome));
        }
    }

    /// <param name="versionsGame">The versions that count as current, joined with '-'.</param>
    public void ActiveIconUpdate(string versionsGame) =>
        ShowIcon(HomeIconKind.Update, !versionsGame.Split('-').Contains(PlatformServices.AppVersion));

    public void _click_Update() => BridgeController.instance.UpdateGame();

    /// <summary>Brings the two sides in from beyond the screen's edges, as the black lifts.</summary>
    private void SlideIconsIn(float delay)
    {
        const float offScreen = 420;
        foreach (var (side, outwards) in new[] { (SmoothGridHomeUI_Left.Node, -1), (SmoothGridHomeUI_Right.Node, 1) })
        {
            side.KillTweens();
            side.At(outwards * offScreen, side.AnchoredPosition.Y)
                .TweenAnchoredPosition(Axis.X, -outwards * HomeLayout.SideInset, 0.6f).WithEase(Ease.OutBack).WithDelay(delay);
        }
    }
}
