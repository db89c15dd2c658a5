/*
 * Builds a sample popup from the theme's pieces and pictures it after one second. Pieces makes the
 * layer and calls BuildSampler inside Do; BuildSampler fills the popup and starts its opening
 * animation last, which then plays during that second. The click handlers are empty or null, as
 * the page is just looked at.
 */
namespace Gleamhollow.Harness;

/// <summary>The theme's pieces side by side, as a reference for whoever lays out a screen.</summary>
internal static class ThemeShots
{
    [Shot("core-theme")]
    private static void Pieces(Stage stage)
    {
        var game = stage.Start();
        game.Do(() => BuildSampler(game.World.Scenes.Active.Layer("Sampler", DrawOrder.Developer)));
        game.Run(1);
        stage.Take();
    }

    private static void BuildSampler(Node page)
    {
        page.Backdrop("backdrops/home");
        var popup = Theme.Popup(page.Add("Dialog"), height: 1050, onClose: () => { });
        // One above the page's own order, so the popup draws over the backdrop.
        popup.Node.Get<Canvas>().Order = DrawOrder.Developer + 1;
        popup.Ribbon().Text = "Level 37";

        var streak = popup.Card.Plate(Plates.Inset, 740, 200).Pin(Anchor.Top, 0, -170);
        streak.Picture("icons/gift", 160).At(-270, 0);
        streak.Text(Ink.Cocoa, 44, 460, "Win streak").At(90, 44);
        // Fill and label are set separately and must be kept in step. The 2f matters: 2 / 3 in
        // whole numbers would leave the bar empty.
        var bar = streak.Bar(460).At(90, -30);
        (bar.Fill.FillAmount, bar.Label.Text) = (2f / 3, "2/3");

        popup.Card.Text(Ink.Cocoa, 48, 700, "Select boosters").At(0, 10);
        var boosters = popup.Card.Row(spacing: 44).At(0, -170);
        boosters.IconButton(Palette.Green, "items/lightning", null, 210).TickBadge().At(84, -80);
        boosters.IconButton(Palette.Blue, "items/clock", null, 210).Badge(text: "4").At(84, -80);
        boosters.IconButton(Palette.Blue, "items/magic-ball", null, 210).PlusBadge().At(84, -80);
        popup.CoinButton(Palette.Green, () => { }).Text = "250";

        var top = popup.Node.Row(spacing: 30).Pin(Anchor.Top, 0, -100);
        top.Counter("items/heart", () => { }).Label.Text = "24:10";
        top.Counter("items/coin", () => { }).Label.Text = "1250";
        top.IconButton(Palette.Violet, "icons/gear", null);
        var tags = popup.Node.Row(spacing: 30).Pin(Anchor.Top, 0, -220);
        tags.Tag(200).Label.Text = "4d 09h";
        tags.Tag(200, isCream: true).Label.Text = "Day 3";
        tags.Text(Ink.Gold, 72, 320, "Perfect!");

        // Three columns of 320 with gaps of 20 make 1000 across.
        var buttons = popup.Node.Grid(3, new Vector2(320, 130), new Vector2(20)).Pin(Anchor.Bottom, 0, 200);
        // Goes by the enum, so a new palette gets a button here by itself, captioned with its
        // name.
        foreach (var palette in Enum.GetValues<Palette>())
            buttons.Button(palette, null, 320, 130).Caption().Text = palette.ToString();
        popup.Animate().Open();
    }
}
