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
        toast.Label = toast.Paragraph(Ink.White, 52, 0, 0).At(0, 9);
        toast.WidestText = 780;
        toast.Padding = new Vector2(72, 46);
        return toast;
    }
}
