// PLACEHOLDER
namespace Omvik;

public sealed class SpecialMissionHomeCtrll : Singleton<SpecialMissionHomeCtrll>
{
    public ObjTypeSpecialMission GetObjTypeMission() => ObjTypeSpecialMission.None;
    public Sprite? CurrentIconMission() => null;
}
