namespace Omvik;

/// <summary>What the events and passes do alike once they run.</summary>
public static class EventFrame
{
    public static bool IsOnline => ConnectInternetManager.instanceOrNull is { isOnline: true };

    /// <summary>For a tap that needs the network: true when there is one, otherwise the player is told.</summary>
    public static bool RequireConnection()
    {
        if (!IsOnline)
            TextNotice.instance.NoticeOffline();
        return IsOnline;
    }

    /// <summary>Shows the time left in a window on the labels, which read "Finished!" when it has run out.</summary>
    public static void CountDown(DateTime end, IReadOnlyList<Label> labels, Action? onFinished = null, CountdownSlot? slot = null)
    {
        foreach (var label in labels)
            label.Node.Find<ChangeTextLanguage>()?.Destroy();
        MyTime.instance.CountDownTime(
            end, labels, format: MyTime.formatTimeSpanHMS, onDone: Finish, onStop: slot == null ? null : slot.Replace,
            isAutoNextFormat: true);

        void Finish()
        {
            foreach (var label in labels)
                label.Translate("Finished!");
            onFinished?.Invoke();
        }
    }
}
