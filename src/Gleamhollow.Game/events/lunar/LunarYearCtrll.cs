// PLACEHOLDER
namespace Omvik;

public sealed class LunarYearCtrll : Singleton<LunarYearCtrll>
{
    public bool isActive;
    public Sprite? iconObject;

    public int CountSpawn() => 2;
    public void AddCount(int amount) { }
    public void RunAnimAdd() { }
    public void CheckInit(int currentLevel) { }
}
