/*
 * Fills a message cell from its row: picture, escaped name and text, and the time of sending.
 */
using Omvik.Firestore;

namespace Omvik.Chat;

/// <summary>A message in its speech bubble.</summary>
public sealed class ChatView : ChatCell
{
    private const char NarrowSpace = '\u202F';

    public Image imgAvt = null!;
    public Label txtTimeStamp = null!;

    protected override void Display(DataChat data)
    {
        imgAvt.Sprite = FirestoreManager.instance.GetAvtPlayer($"{data.idAvt}");
        someTextText.Text = $"<size=50>{Markup.Escape(data.senderName)}</size><br>{Markup.Escape(data.someText)}";
        var sent = DateTimeOffset.FromUnixTimeMilliseconds(data.timeStamp).UtcDateTime;
        // Some cultures put U+202F between the time and AM or PM; it becomes an ordinary space.
        txtTimeStamp.Text = sent.ToString("t", Phone.Device.Culture).Replace(NarrowSpace, ' ');
    }
}
