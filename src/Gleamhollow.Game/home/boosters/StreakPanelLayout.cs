/*
 * Builds the streak's card for the select-booster pop-up and the separate pop-up that lists the
 * tiers. Build returns a StreakPanel whose Show later moves the bar and the gift. BuildInfo only
 * makes the empty containers for rows and highlights; FillTiers fills them once the tiers are
 * known, and may be called again with a new list.
 */
namespace Omvik;

public static class StreakPanelLayout
{
    private const float TextX = 156, RowWidth = 740, RowsHeight = 600;

    public static StreakPanel Build(IPlaceable parent, Action onInfo)
    {
        var panel = parent.Box("Streak").Fill().WithStump(-240).Attach<StreakPanel>();
        panel.Rays(380, Colors.Lamplight).At(-240, -20);
        // No wins yet, which SkinOf raises to the first box, buffet_1.
        panel.animPeakBuffet = panel.Rig("gift", 270, StreakPanel.SkinOf(0)).At(-240, -50);
        var board = panel.Plate(Plates.Tile, 490, 300).At(TextX, -40);
        board.Text(Ink.Cocoa, 54, 430).At(0, 96).Translate("Win Streak");

        // The track is 16 larger than the full bar each way, which leaves a rim of 8 around it.
        var track = board.Plate("theme/track", StreakPanel.BarWidth + 16, StreakPanel.BarHeight + 16).At(-44, 26);
        // Starts at width 0 and is held by its left edge, so that when Show changes the width the
        // bar grows to the right.
        panel.processPeakBuffet = track.Plate(Theme.Sprite("fill", Palette.Green), 0, StreakPanel.BarHeight)
            .Pivoted(Anchor.Left).Pin(Anchor.Left, 8).Node;
        panel.txtProcessPeakBuffet = track.Text(Ink.White, 42, 280).At(0, 2);
        board.Paragraph(Ink.Cocoa, 36, 440, 110).At(0, -68).Translate("Description Streak Short");
        board.IconButton(Palette.Blue, "icons/info", onInfo, 80).At(182, 26);
        return panel;
    }

    /// <summary>The pop-up that lists the tiers.</summary>
    public static void BuildInfo(UIHome home, Node owner)
    {
        // The field read here is set only at the end of this method; the lambda looks it up when
        // the pop-up is closed, not now.
        var popup = Theme.Popup(owner, height: 1130, () => home.DestroyTweenFadePeakBuffet(home.objInfoPeakBuffet.Get<AutoTweenEnable>()),
            footer: 0).Blocking();
        // The offers bar moves the first child along with the pop-up beneath, so that must be the frame.
        popup.Shade.Node.Destroy();
        // Sits on the pop-up's own node, so it darkens the screen and stops touches without being
        // a child.
        popup.Node.Attach<Image>().Tinted(Colors.Shade).CatchesPointer = true;
        popup.Ribbon().Translate("Win Streak");
        popup.Card.Paragraph(Ink.Cocoa, 42, 720, 210).Pin(Anchor.Top, 0, -190).Translate("Description Streak Tiers");
        home.streakTierRows = popup.Card.Column(spacing: 18, "Tiers").Pin(Anchor.Bottom, 0, 360).Node;
        // Has the same anchor and offset as the rows' column, so a row's height can be used
        // unchanged for its highlight.
        home.parentInfoPeakBuffet = popup.Card.Box("Highlights").Pin(Anchor.Bottom, 0, 360);
        home.objInfoPeakBuffet = popup.Animate().Node;
    }

    /// <summary>A row for each tier, and over each a highlight that is switched off.</summary>
    public static void FillTiers(Node rows, Node highlights, List<Rewards> tiers)
    {
        rows.DestroyChildren();
        highlights.DestroyChildren();
        // Few tiers do not stretch the rows: up to three tiers give 600 / 3 - 12 = 188, and five
        // give 108.
        var height = RowsHeight / Math.Max(tiers.Count, 3) - 12;
        foreach (var (index, tier) in tiers.Index())
        {
            var row = rows.Plate(Plates.Inset, RowWidth, height);
            row.Badge(Palette.Violet, height * 0.46f, $"{index + 1}").At(-304, 0);
            // From the fourth tier on the picture stays that of the third, since SkinOf stops at
            // 3.
            row.Picture($"gifts/{StreakPanel.SkinOf(index + 1)}/still", height * 0.86f).At(-166, 0);
            var prizes = row.Row(spacing: 30).At(140, 4);
            foreach (var reward in tier.rewards!)
            {
                var prize = prizes.Picture(height * 0.7f);
                prize.Sprite = SourceSprite.instance.GetSpr_ItemNormal(reward.type);
                prize.Text(Ink.Amount, height * 0.27f, height * 0.6f, $"x{reward.value}").Pin(Anchor.BottomRight, -16, 10);
            }
        }

        // The rows get their places from the layout, so it has to run before those are read for
        // the highlights.
        rows.Get<RowLayout>().Rebuild();
        foreach (var row in rows.Children)
            highlights.Plate("home/hub/tier-highlight", RowWidth + 20, height + 20).At(0, row.AnchoredPosition.Y).Hidden();
    }
}
