// PLACEHOLDER
namespace Omvik;

public sealed class Event_UnlimitedBoosterReturn : Singleton<Event_UnlimitedBoosterReturn>
{
    public bool isActive;

    public void CheckInit(int currentLevel, Action? onActive) { }
}
