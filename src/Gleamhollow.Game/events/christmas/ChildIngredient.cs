/*
 * Shows one ingredient cell; SetUp has to come before DisplayCountStock, which compares the stock
 * with the countToChange stored there and leaves the result in isOk.
 */
namespace Omvik;

/// <summary>One ingredient of a recipe: what the player has of it, and what is needed.</summary>
public sealed class ChildIngredient : Component
{
    public Image imgKhung = null!, imgIcon = null!, imgCount = null!;
    public Label txtCount = null!, txtCountStock = null!;
    public bool isOk;
    public ObjType ObjType;
    public int countToChange;

    public void SetUp(ObjType type, Sprite sprKhung, Sprite sprIcon, Color colorKhung, int count)
    {
        (ObjType, countToChange) = (type, count);
        (imgKhung.Sprite, imgIcon.Sprite, imgCount.Color, txtCount.Text) = (sprKhung, sprIcon, colorKhung, $"{count}");
    }

    public void DisplayCountStock(int count)
    {
        // Exactly enough will do: with 3 needed, 3 held shows yellow and 2 shows red.
        isOk = count >= countToChange;
        txtCountStock.Text = isOk ? $"<color=yellow>{count}" : $"<color=red>{count}";
    }
}
