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
        var toast = parent.Plate("core/toast").Named("Toast").Node.Attach<Toast>();
        toast.Group = toast.Node.Attach<CanvasGroup>();
        (toast.WidestText, toast.SideMargin) = (780, 72);
        toast.Label = toast.Paragraph(Ink.White, 52, 0, 0).Fill(toast.SideMargin, 36, toast.SideMargin, 54);

        var fitter = toast.Node.Attach<ContentSizeFitter2>();
        (fitter.container, fitter.verticalFit, fitter.UpDown) = (toast.Label.Node, ContentSizeFitter2.FitMode.PreferredSize, 92);
        return toast;
    }
}
