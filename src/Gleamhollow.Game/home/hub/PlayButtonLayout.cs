namespace Omvik;

/// <summary>The Play buttons, and the marks of a hard level.</summary>
public static class PlayButtonLayout
{
    private static readonly string[] ExtraHardMarks = ["icons/flame", "items/lightning", "items/bomb"];

    public static void BuildAtHome(UIHome home, Node page)
    {
        SourceSprite.instance.SourceSprites_KhungButtonPlay =
            [.. new[] { "normal", "hard", "extra-hard" }.Select(type => Theme.Sprite($"home/hub/play-frame-{type}"))];

        var stand = page.Box("Play").Pin(Anchor.Bottom, 0, 390);
        home.RestOnBottom(stand);
        var breath = stand.Box("Breath").Breathing(1.045f, 1.1f);
        breath.Picture("effects/glow", 0).Sized(900, 480).Tinted(Colors.Lamplight.WithAlpha(0.4f)).PreserveAspect = false;
        (home.btnPlayInHome, home.textButtonPlayHome) = Button(home, breath, home._click_PlayInHome, 560, 196);
        (home.objRibbonHardLevel, home.objRibbonExtraHardLevel) = Ribbons(home.btnPlayInHome, 284, 92);
    }

    /// <summary>A button whose face and frame follow the type of the next level.</summary>
    public static (ButtonScale Button, Label Caption) Button(UIHome home, IPlaceable parent, Action onClick, float width, float height)
    {
        const float rim = 16;
        var button = parent.Box("Play", width, height).Pressable(onClick);
        home.imgKhungButtonPlays.Add(button.Plate("home/hub/play-frame-normal").Fill(-rim));
        home.imgButtonPlays.Add(button.Plate(Theme.Sprite("button", Palette.Green)).Fill().Shining(4));
        var caption = button.Text(Ink.On(Palette.Green), height * 0.42f, 0).Named("Caption").Fill(width * 0.09f, 8, width * 0.09f, 30);
        return (button, caption);
    }

    /// <summary>The marks of a hard level and each variant of those of an extra-hard one, in pairs, all switched off.</summary>
    public static (Node Hard, List<Node> ExtraHard) Ribbons(IPlaceable parent, float x, float y)
    {
        return (Pair("Hard", "home/hub/hard"), [.. ExtraHardMarks.Select(mark => Pair("Extra hard", mark))]);

        Node Pair(string name, string sprite)
        {
            var pair = parent.Box(name).Hidden();
            foreach (var side in new[] { -1, 1 })
                pair.Picture(sprite, 116).At(side * x, y).Turned(side * -12).Breathing(1.1f, 0.6f);
            return pair;
        }
    }
}
