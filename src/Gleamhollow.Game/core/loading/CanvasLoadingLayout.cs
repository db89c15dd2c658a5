/*
 * Builds the waiting overlay as a hidden, shaded layer with a bobbing picture above a text, and
 * hands that label and the dialog's tween to the CanvasLoading that drives them.
 */
namespace Omvik;

public static class CanvasLoadingLayout
{
    public static CanvasLoading Build(Node scene)
    {
        var overlay = scene.Add<CanvasLoading>();
        var layer = overlay.Layer("Overlay", DrawOrder.Rewards).Hidden();
        layer.Shade();
        var middle = layer.Box("Middle");
        middle.Picture("core/firefly", 340).At(0, 110).Bobbing(26, 0.6f);
        overlay.txtLoading = middle.Text(Ink.White, 68, 900).At(0, -110);
        overlay.autoTween = layer.AnimateDialog(middle);
        return overlay;
    }
}
