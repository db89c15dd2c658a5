namespace Omvik;

public static class EventIcons
{
    /// <summary>The mark on a home icon that says there is something to claim.</summary>
    public static Node ReadyMark(this HomeIcon icon)
    {
        icon.Badge.Label.Text = "!";
        return icon.Badge.Breathing(1.15f, 0.6f).Node;
    }

    /// <summary>Lets what a level has brought jump into the event's icon, once: the list is emptied.</summary>
    public static void FlyIn(this AnimAddAmount animation, List<(Sprite? Sprite, int Count)> amounts, Action? onDone = null)
    {
        if (amounts.Count > 0)
            animation.RunChristmas(amounts, onDone, soundFinishJump: SoundMusicController.instance.PlaySound_EndFlyItem);
        amounts.Clear();
    }
}
