using Gleamhollow.Platform.Databases;
using Omvik.Firestore;

namespace Omvik.Chat;

public enum TitleType { Message = 0, Notification = 1, RequestHeart = 2 }

/// <summary>One row of the chat.</summary>
public sealed class DataChat
{
    public const int MostHearts = 5;

    public TitleType title;
    public string? someText;

    /// <summary>Unix milliseconds.</summary>
    public long timeStamp;

    public int idAvt;
    public string? senderID;
    public string? senderName;
    public int processHeart;

    /// <summary>The row's height; 0 until it has been measured.</summary>
    public float cellSize;

    /// <summary>A child of "Messages"; null, and a log line, when it is neither a message nor a notice with a time that exists.</summary>
    public static DataChat? FromMessage(RealtimeSnapshot child) => Read(child, fields => new DataChat
    {
        title = fields.Text("title") switch
        {
            nameof(TitleType.Message) => TitleType.Message,
            nameof(TitleType.Notification) => TitleType.Notification,
            var other => throw new FormatException($"\"{other}\" is no title."),
        },
        idAvt = fields.NumberOrZero<int>("a"),
        timeStamp = TimeOf(fields),
        senderID = fields.Text("i"),
        senderName = fields.Text("n"),
        someText = fields.Text("m"),
    });

    /// <summary>A child of "Request Heart", which is named after the player who asks.</summary>
    public static DataChat? FromRequest(RealtimeSnapshot child) => Read(child, fields => new DataChat
    {
        title = TitleType.RequestHeart,
        senderID = child.Key,
        senderName = fields.Text("n"),
        timeStamp = TimeOf(fields),
        processHeart = Math.Clamp(fields.NumberOrZero<int>("c"), 0, MostHearts),
    });

    private static long TimeOf(FieldReader fields) =>
        fields.NumberOrZero<long>("t") is >= 0 and var time && time <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? time
            : throw new FormatException("Its time is out of range.");

    private static DataChat? Read(RealtimeSnapshot child, Func<FieldReader, DataChat> convert)
    {
        try
        {
            var map = child.Value as IReadOnlyDictionary<string, object> ?? throw new FormatException("It is no map.");
            return convert(new FieldReader(map));
        }
        catch (FormatException error)
        {
            Log.Error($"Skipped the child {child.Key}: {error.Message}");
            return null;
        }
    }
}
