namespace Omvik;

public static class AnimAddAmountLayout
{
    private const float IconSize = 110, Reach = 240;

    /// <summary>The pieces appear beside a home icon, towards the middle of the screen, and jump into it.</summary>
    /// <param name="picture">What <see cref="AnimAddAmount.Run"/> shows.</param>
    public static AnimAddAmount Build(HomeIcon counter, string picture = "items/key")
    {
        var inwards = counter.Node.IsWithin(UIHome.instance.SmoothGridHomeUI_Left.Node) ? 1 : -1;
        return Build(counter, new Vector2(inwards * Reach, -40), picture);
    }

    /// <param name="spot">Where the pieces appear, from the middle of the counter.</param>
    public static AnimAddAmount Build(IPlaceable counter, Vector2 spot, string picture)
    {
        var anim = counter.Layer("Earnings", DrawOrder.Home + 1).Add<AnimAddAmount>().Hidden();
        anim.trsfTarget = counter.Node;
        anim.trsfShow_Icon = anim.Box("Spot").At(spot.X, spot.Y);
        anim.trsfShow_X2 = anim.trsfShow_Icon.Box("Badge spot").At(MathF.CopySign(170, spot.X), -60);
        anim.trsfInstantiate_Icon = anim.Box("Icons");
        anim.trsfIcon = icons => icons.Picture(picture, IconSize).Scaled(0);
        anim.txtAmount = anim.Text(Ink.White, 76, 240).Tinted(Color.White.WithAlpha(0));
        anim.trsfX2 = anim.Picture("items/x2-rewards", 130).Scaled(0).Node;
        return anim;
    }
}
