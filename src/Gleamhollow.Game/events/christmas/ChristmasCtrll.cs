// PLACEHOLDER
namespace Omvik;

public sealed class ChristmasCtrll : Singleton<ChristmasCtrll>
{
    public int GetCountMatchObjs(int level, LevelType levelType) => 0;
    public float[] GetPercentObjs() => [25, 25, 25, 25];
    public Sprite? GetSpr(ObjType objType) => null;
    public void SaveObjCollect(List<IngredientInfo> list) { }

    protected override void Start() => Manager.instance.isDoneCheckChristmas = true;
}
