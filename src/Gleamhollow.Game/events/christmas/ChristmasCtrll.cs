// PLACEHOLDER
namespace Omvik;

public sealed class ChristmasCtrll : Singleton<ChristmasCtrll>
{
    public int GetCountMatchObjs(int level, LevelType levelType) => 0;
    public float[] GetPercentObjs() => [25, 25, 25, 25];
    public Sprite? GetSpr(ObjType objType) => null;
    public void SaveObjCollect(List<IngredientInfo> list) { }

    protected override void Start() => Manager.instance.isDoneCheckChristmas = true;
    public bool isActiveEvent;
    public void RunAnimAdd() { }
    public bool isExitsSaleChristmas() => false;
    public void _click_SaleChristmas() { }
    public bool isFirstShowEventChristmas() => true;
    public void FirstShowEventWhenPassLevel() { }
}
