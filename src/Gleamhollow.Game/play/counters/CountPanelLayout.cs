namespace Omvik;

/// <summary>
/// The two counting pills stand in the band of the goals, at its right margin: the mission's above, the event's below. There they
/// hide neither a goal nor a toy, and keep off the tray's rim.
/// </summary>
public static class CountPanelLayout
{
    private const float Height = 84, Margin = 18, Gap = 14, MissionY = -206, EventY = -302, IconSize = 66, NumberWidth = 48, FlierSize = 120;

    public static void Build(UIController hud)
    {
        hud.backgroundCountMissionItem = Panel(hud.playArea, MissionY, kinds: 2).Named("MissionCounts");
        hud.backgroundCountEventItem = Panel(hud.playArea, EventY, kinds: 6).Named("EventCounts");
        foreach (var panel in new[] { hud.backgroundCountMissionItem, hud.backgroundCountEventItem })
            panel.grown = () => hud.FitGoalBand(Margin + Gap);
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

    private static CountPanel Panel(Node parent, float y, int kinds)
    {
        var plate = parent.Plate(Plates.CreamPill, CountPanel.LengthFor(0), Height).Pivoted(Anchor.Right).Pin(Anchor.TopRight, -Margin, y);
        plate.BorderScale = Height / plate.Sprite!.Size.Y;
        var panel = plate.Node.Attach<CountPanel>();
        for (var place = 0; place < kinds; place++)
        {
            // The picture leads its slot and the number follows it.
            var slot = panel.Picture(IconSize).Pin(Anchor.Right, CountPanel.SlotX(place) - 22, 2);
            slot.Text(Ink.Amount, 42, NumberWidth).Pin(Anchor.Right, NumberWidth / 2 + 2, 0);
        }
        panel.Clear();
        return panel;
    }
}
