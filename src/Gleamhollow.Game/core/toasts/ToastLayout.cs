/*
 * Builds the toast layer and hands TextNotice the method that makes a toast, run at its start and
 * whenever no hidden toast can be reused.
 */
namespace Omvik;

public static class ToastLayout
{
    public static TextNotice Build(Node scene)
    {
        var notices = scene.Layer("Toasts", DrawOrder.Toasts).Attach<TextNotice>();
        notices.preTxt = BuildToast;
        return notices;
    }

    private static Toast BuildToast(Node parent)
    {
        var toast = parent.Box("Toast").Attach<Toast>();
        toast.Group = toast.Node.Attach<CanvasGroup>();
        // Narrow enough to pass between the badges down the sides of the home screen.
        (toast.WidestText, toast.SideMargin) = (560, 64);
        // A separate child, so that Lift can shift it while tweens move the toast's own node.
        toast.Plate = toast.Plate("core/toast").Fill().Node;
        toast.Label = toast.Plate.Paragraph(Ink.White, 50, 0, 0).Fill(toast.SideMargin, 36, toast.SideMargin, 54);

        // Height follows the wrapped text: 92 covers the label's insets, 36 + 54, with 2 to spare.
        var fitter = toast.Node.Attach<ContentSizeFitter2>();
        (fitter.container, fitter.verticalFit, fitter.UpDown) = (toast.Label.Node, ContentSizeFitter2.FitMode.PreferredSize, 92);
        return toast;
    }
}
