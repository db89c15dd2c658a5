// PLACEHOLDER
namespace Omvik;

public static class SpecialsLayout
{
    public static void Build(GameplayController game, UIController hud)
    {
        hud.backgroundCountMissionItem = hud.playArea.Box("MissionCounts").Hidden();
        hud.backgroundCountEventItem = hud.playArea.Box("EventCounts").Hidden();
    }
}
