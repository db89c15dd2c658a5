namespace Omvik.Chat;

/// <summary>A notice about a member, across the whole width of the chat.</summary>
public sealed class NotificationView : ChatCell
{
    protected override void Display(DataChat data) =>
        someTextText.Text = $"<size=50>{Markup.Escape(data.senderName)}</size> {Markup.Escape(data.someText)}";
}
