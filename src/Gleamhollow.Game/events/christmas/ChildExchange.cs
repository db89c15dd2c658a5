namespace Omvik;

/// <summary>The reward of a recipe, which is also the button that exchanges it.</summary>
public sealed class ChildExchange : Component
{
    public Image imgKhung = null!, imgIcon = null!, imgCount = null!;
    public Label txtCount = null!;
    public Node glitter = null!;
    public bool isOk;

    public void SetUp(Sprite? sprIcon, int count)
    {
        (imgIcon.Sprite, txtCount.Text) = (sprIcon, $"x{count}");
        imgIcon.SetNativeSize();
    }

    public void SetKhung(Sprite sprKhung, Color colorKhung)
    {
        (imgKhung.Sprite, imgCount.Color) = (sprKhung, colorKhung);
        glitter.SetActive(isOk);
    }
}
