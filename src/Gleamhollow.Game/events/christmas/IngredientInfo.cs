namespace Omvik;

/// <summary>The kinds of Christmas object. The kinds of home icon are <c>HomeIconKind</c>.</summary>
public enum ObjType
{
    Wreath = 0,
    PineTree = 1,
    Sock = 2,
    CandyCane = 3,
}

/// <summary>An amount of one kind of Christmas object: a recipe's need, a stock entry, or what a level collected.</summary>
public class IngredientInfo
{
    public ObjType objType;
    public int count;
}
