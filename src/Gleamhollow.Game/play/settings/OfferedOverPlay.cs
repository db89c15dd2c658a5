namespace Omvik;

/// <summary>
/// Takes presses of the fan-out menu's button only over a level that is being played, or while the menu is out. The menu holds
/// and resumes the level without asking, so it must never open over a level that is starting, ending or held by a dialog.
/// </summary>
public sealed class OfferedOverPlay : Component
{
    public SettingMenu menu = null!;

    protected override void Update() => Node.Get<ButtonScale>().Interactable =
        menu.isExpanded || GameplayController.instance.gameplayStatus == GameplayStatus.Playing;
}
