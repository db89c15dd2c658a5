namespace Omvik;

/// <summary>The two counting tabs lie on the tray's far rim, where they hide neither a goal nor a toy.</summary>
public static class CountPanelLayout
{
    private const float Height = 84, Y = -BoardLayout.TrayTop - 34, FlierSize = 120;

    public static void Build(UIController hud)
    {
        hud.backgroundCountMissionItem = Panel(hud.playArea, Anchor.TopRight, kinds: 2).Named("MissionCounts");
        hud.backgroundCountEventItem = Panel(hud.playArea, Anchor.TopLeft, kinds: 6).Named("EventCounts");
    }

    public static Node FlyingIcon(Node parent, Sprite? icon)
    {
        var flier = parent.Box("Flier");
        flier.Particles(Effects.Trail);
        // On a token, or it would be lost among the toys that it crosses.
        var token = flier.Plate(Plates.CreamPill, FlierSize, FlierSize);
        token.BorderScale = FlierSize / token.Sprite!.Size.Y;
        token.Picture(0.76f * FlierSize).Sprite = icon;
        return flier;
    }

    // Twice as long as its slots need, so that it is fully out when its middle is at the screen's edge.
    private static CountPanel Panel(Node parent, Vector2 corner, int kinds)
    {
        var plate = parent.Plate(Plates.CreamPill, 2 * CountPanel.LengthFor(kinds), Height).Pin(corner, 0, Y);
        plate.BorderScale = Height / plate.Sprite!.Size.Y;
        var panel = plate.Node.Attach<CountPanel>();
        panel.side = corner == Anchor.TopLeft ? -1 : 1;
        for (var i = 0; i < kinds; i++)
        {
            var x = panel.side * (CountPanel.LengthFor(i) + CountPanel.SlotWidth / 2 - plate.Node.Width / 2);
            var slot = panel.Picture(CountPanel.SlotWidth).Sized(CountPanel.SlotWidth, 70).At(x - 22, 2);
            slot.Text(Ink.Cocoa, 44, 54).At(56, 0);
        }
        panel.Clear();
        return panel;
    }
}
