namespace Omvik;

/// <summary>The presenters of rewards, and the pieces of them that other screens build too.</summary>
public static class RewardsLayout
{
    /// <summary>More than any bundle in the game holds.</summary>
    public const int MostRewards = 16;

    private const int Coins = 12;
    private const int InFlight = DrawOrder.Rewards + 10;
    private const float WholeScreen = 3000;

    public static void Build(Node manager)
    {
        UIOpenChestLayout.Build(manager);
        ShowDetailRewardsChestLayout.Build(manager);
        BuildCoins(manager);
    }

    /// <summary>A hidden icon with its amount over its foot. When shown it springs to its target and bobs, unless told otherwise.</summary>
    /// <param name="size">Of the picture, until a set-up gives it its sprite's own.</param>
    public static InfoReward Icon(Node parent, float size)
    {
        var info = parent.Add<InfoReward>().Sized(size).Hidden();
        info.icon = info.Picture(size);
        info.txtCount = info.icon.Text(Ink.White, size * 0.36f, size * 1.1f).Named("Amount").Pin(Anchor.Bottom, 0, -size * 0.04f);
        // The pictures of timed boosters bear the infinity sign themselves.
        (info.isInfinityText, info.isIgnoreTextAlignment) = (false, true);
        return info;
    }

    /// <summary>A fly-out over everything. Put it under a node that fills the screen and stays on, such as the manager.</summary>
    public static AnimClaimChestsBlockPass FlyOut(Node parent)
    {
        var layer = parent.Layer(nameof(AnimClaimChestsBlockPass), InFlight).Hidden();
        var flyOut = layer.Attach<AnimClaimChestsBlockPass>();
        flyOut.trsfPools = layer.Add("Icons");
        flyOut.preReward = icons =>
        {
            var info = Icon(icons, 170);
            (info.isOnEnable, info.isIgnoreSetNativeSize) = (false, true);
            info.Particles(Effects.Twinkle with { Burst = 3 });
            return info;
        };
        return flyOut;
    }

    /// <summary>Entry n - 1 holds the places of n rewards as its children, in even rows around the parent's middle.</summary>
    public static List<Node> Slots(Node parent) => [.. Enumerable.Range(1, MostRewards).Select(count => SlotsFor(count, parent))];

    /// <summary>The lawn under a chest, whose foot belongs 50 above the lawn's middle.</summary>
    public static Image Clearing(Node parent) => parent.Picture("home/rewards/clearing");

    /// <summary>A line at the foot of the screen, scaled to nothing. Once scaled up, it takes a tap anywhere.</summary>
    public static Node TapPrompt(Node parent, string key, Action onTap)
    {
        var prompt = parent.Box(onTap.Method.Name, 900, 120).At(0, -790).Scaled(0);
        prompt.Attach<HitArea>().HitMargin = WholeScreen;
        prompt.Attach<Button>().onClick += onTap;
        prompt.Text(Ink.Gold, 72, 900).Translate(key).Breathing();
        return prompt;
    }

    // Only places to read: switched off, nothing shows here, and no frame's drawing or tap walks through them.
    private static Node SlotsFor(int count, Node parent)
    {
        var layout = parent.Add($"For{count}").Hidden();
        // Past twelve, rows of five that are further apart: four rows of four would leave the amounts touching the row below.
        var rows = count switch { <= 3 => 1, <= 8 => 2, <= 15 => 3, _ => 4 };
        var step = count switch
        {
            <= 4 => new Vector2(330, 340), <= 6 => new Vector2(290, 270), <= 12 => new Vector2(240, 230), _ => new Vector2(200, 262),
        };
        // Many rewards grow upwards, away from the chest.
        var top = (rows - 1) * step.Y / 2 + (count > 12 ? step.Y / 2 : 0);
        for (var row = 0; row < rows; row++)
        {
            var inRow = count / rows + (row < count % rows ? 1 : 0);
            for (var column = 0; column < inRow; column++)
                layout.Add("Slot").At((column - (inRow - 1) / 2f) * step.X, top - row * step.Y);
        }
        return layout;
    }

    private static void BuildCoins(Node manager)
    {
        var layer = manager.Layer(nameof(EffectClaimCoin), InFlight);
        var effect = layer.Attach<EffectClaimCoin>();
        effect.pools = [.. Enumerable.Range(0, Coins).Select(_ => Coin(layer))];
        effect.txtAmount = layer.Text(Ink.Gold, 96, 600).Named("Amount").Tinted(Color.White.WithAlpha(0));
    }

    private static FlyTo Coin(Node layer)
    {
        var coin = layer.Add<FlyTo>().Hidden();
        coin.rootCoin = coin.Picture("items/coin", 104).Scaled(0)
            .Animated(picture => picture.TweenScale(1, 0.25f).WithEase(Ease.OutBack)).Node;
        coin.objParticleExplode = coin.Node.Particles(Effects.SparkleBurst with { Burst = 4, Over = null }).Scaled(0.7f).Hidden().Node;
        return coin;
    }
}
