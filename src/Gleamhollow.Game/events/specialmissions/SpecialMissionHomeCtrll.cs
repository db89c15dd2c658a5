// PLACEHOLDER
namespace Omvik;

public sealed class SpecialMissionHomeCtrll : Singleton<SpecialMissionHomeCtrll>
{
    public ObjTypeSpecialMission GetObjTypeMission() => ObjTypeSpecialMission.None;
    public Sprite? CurrentIconMission() => null;
    public void CheckShowNewMission(Action? onClose, Action? onPlay, Action? onMission, Action? onNotUnlock) => onNotUnlock?.Invoke();
    public void AddAmount(int amount, Action? onDone) => onDone?.Invoke();
}
