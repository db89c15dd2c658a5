/*
 * Runs the chat panel of the player's guild: it sends messages, listens for new ones and holds the
 * database paths and listeners that the rest of the class uses. Start opens the guild, and
 * OnEnable opens it anew when the player's guild has changed. Database listeners pass through
 * OnGameThread before they touch the rows; a message then goes from HandleMessageAdded through
 * DataChat.FromMessage to ChangeData. Update refreshes the request button each frame.
 */
using Gleamhollow.Platform.Databases;
using Omvik.Firestore;
using Quenlow.Bridge;

namespace Omvik.Chat;

/// <summary>The guild's chat: the messages sent since the panel first opened, and the members' requests for lives.</summary>
public sealed partial class ChatCtrll : Component
{
    private const int FirstMessages = 20;

    public InputField inputMessage = null!;

    private readonly List<IDisposable> listeners = [];
    private IRealtimeDatabase realtime = null!;
    /// <summary>
    /// The guild whose rows and listeners are held; null until Start has run.
    /// </summary>
    private string? guildID;
    private string referenceMessages = "", referenceRequestHeart = "";

    private static FirestoreManager Gateway => FirestoreManager.instance;
    private static long NowMilliseconds => Phone.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public void _click_Send()
    {
        OnEndInputMessage(inputMessage.Text);
        inputMessage.SetTextWithoutNotice("");
    }

    public void OnEndInputMessage(string body)
    {
        if (body == "")
            return;
        DevLog.Error($"body: {body}");
        Send_Message(body, () => Log.Info($"send success: {body}"), () =>
        {
            Log.Info($"send fail: {body}");
            ReportNotSent();
            // The field was cleared on sending, so the text is put back, unless the player has
            // typed something new.
            if (inputMessage.Text == "")
                inputMessage.SetTextWithoutNotice(body);
        });
    }

    /// <summary>Nothing is added here: the message comes back through the listener like anyone else's.</summary>
    public void Send_Message(string body, Action? onDone, Action? onFail)
    {
        if (body == "")
            return;
        var newMessage = new Dictionary<string, object>
        {
            ["title"] = nameof(TitleType.Message),
            ["t"] = NowMilliseconds,
            ["i"] = Gateway.UserID,
            ["n"] = Gateway.UserName,
            ["a"] = Gateway.LocalAvtID,
            ["m"] = body,
        };
        Write(() => realtime.Push(referenceMessages, newMessage), onDone, onFail);
    }

    protected override void Start()
    {
        realtime = Phone.Services.Realtime;
        // The list reads its rows from here, so this comes before OpenOwnGuild, which reloads it.
        scroller.Source = this;
        OpenOwnGuild();
    }

    /// <summary>
    /// While guildID is null, the first opening is left to Start. Requests that could not be read
    /// earlier are asked for again here.
    /// </summary>
    protected override void OnEnable()
    {
        // Founding another guild replaces the player's own.
        if (guildID != null && guildID != Gateway.UserGuildID)
            OpenOwnGuild();
        else if (hasMissedRequests)
            GetAllRequestHeartInGuild();
    }

    protected override void Update()
    {
        DisplayRequestButton();
        if (World.Input.WasKeyPressed(Key.R) && BridgeController.instance.isDeviceTest())
            GetAllRequestHeartInGuild();
    }

    // The listeners outlast a hidden panel, so that no message is missed meanwhile.
    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        listeners.ForEach(listener => listener.Dispose());
        listeners.Clear();
        // The listener on the player's own request is gone too, so the next request must add one.
        isFollowingOwnRequest = false;
    }

    private void OpenOwnGuild()
    {
        // The old guild's listeners go first, and the paths are set before LoadData, which reads
        // them.
        StopListening();
        _data.Clear();
        guildID = Gateway.UserGuildID;
        (referenceMessages, referenceRequestHeart) = ($"Guilds/{guildID}/Messages", $"Guilds/{guildID}/Request Heart");
        LoadData();
    }

    private void LoadData()
    {
        GetAllRequestHeartInGuild();
        Log.Info($"{NowMilliseconds}");
        // Messages stamped before this moment are not asked for.
        var query = new ChildQuery("t", StartAt: NowMilliseconds, LimitToLast: FirstMessages);
        listeners.Add(realtime.ListenForChildren(referenceMessages, query, OnGameThread<RealtimeSnapshot>(HandleMessageAdded), ErrorLog()));
        // Shows the emptied list, or its empty notice, without waiting for an answer.
        ResizeScroller();
    }

    private void HandleMessageAdded(RealtimeSnapshot child)
    {
        Log.Info($"{child.Key}: {Json.Write(child.Value)}");
        AddNewRow(child);
    }

    private void AddNewRow(RealtimeSnapshot snapshot)
    {
        if (DataChat.FromMessage(snapshot) is { } row)
            ChangeData(() => _data.Add(row));
    }

    private static void Write(Func<Task> write, Action? onDone, Action? onFail) =>
        Phone.Completions.Run(write, () => onDone?.Invoke(), error =>
        {
            Log.Error($"{error}");
            onFail?.Invoke();
        });

    private static void ReportNotSent()
    {
        SoundMusicController.instance.Wrong_pos();
        TextNotice.instance.ActiveNotice(MyLanguage.GetValue("Chat Not Sent"));
    }

    private static Action<Exception> ErrorLog() => OnGameThread<Exception>(error => Log.Error(error.Message));

    /// <summary>Listeners are called on any thread.</summary>
    private static Action<T> OnGameThread<T>(Action<T> handle)
    {
        // Fetched once, while the listener is being registered; the callback itself does nothing
        // but post, so handle runs where the completions run.
        var completions = Phone.Completions;
        return value => completions.Post(() => handle(value));
    }
}
