namespace Omvik;

/// <summary>What the rest of the game scene stands on. It is built first, so that it wakes first.</summary>
public static class CoreLayout
{
    /// <returns>On a canvas, under which the controllers of the home side live.</returns>
    public static Manager Build(Node scene)
    {
        scene.Add<CheckSizeCamera>();
        var manager = scene.Layer("Manager", DrawOrder.Home).Attach<Manager>();
        manager.Node.Add<MyLanguage>();
        scene.Add<MyTime>().isAllowGetTimeOnline = Phone.Settings.UsesWebTime;
        ToastLayout.Build(scene);
        FadeLayout.Build(scene);
        CanvasLoadingLayout.Build(scene);
        return manager;
    }
}
