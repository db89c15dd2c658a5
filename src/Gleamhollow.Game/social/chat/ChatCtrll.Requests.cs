/*
 * Handles the requests for lives within the chat: sending the player's own, listing the guild's
 * open ones and showing when the next may be sent. Each player has one node under the guild, so
 * asking again writes to the same place. A successful send stores the time that drives the
 * countdown and starts a listener on that node. Rows from both the query and the listener pass
 * through TakeRequest inside ChangeData, which redraws the list.
 */
using Gleamhollow.Platform.Databases;

namespace Omvik.Chat;

public sealed partial class ChatCtrll
{
    private const string LastRequestKey = "LastTimeSendRequestHeart";
    private const long MillisecondsBetweenRequests = 14_400_000;

    public ButtonScale btnRequestHeart = null!;
    public Label txtRequestHeart = null!, txtCountdownReqHeart = null!;

    private bool isFollowingOwnRequest, hasMissedRequests;
    private long? shownSecondsLeft;

    /// <summary>Below zero once the player may ask again.</summary>
    private static long MillisecondsToWait => (long)Phone.Prefs.GetFloat(LastRequestKey) + MillisecondsBetweenRequests - NowMilliseconds;

    public void _click_SendRequestHeart()
    {
        if (MillisecondsToWait >= 0)
        {
            Log.Info("mỗi lần req phải cách nhau 4h");
            return;
        }

        var now = NowMilliseconds;
        SendRequestHeart(() =>
        {
            // Stored only once the write has succeeded, so a failed request does not start the
            // wait.
            Phone.Prefs.SetFloat(LastRequestKey, now);
            FollowOwnRequest();
        }, ReportNotSent);
    }

    public void SendRequestHeart(Action? onDone, Action? onFail)
    {
        var path = $"{referenceRequestHeart}/{Gateway.UserID}";
        var request = new Dictionary<string, object> { ["n"] = Gateway.UserName, ["t"] = NowMilliseconds, ["c"] = 0 };
        Write(() => realtime.UpdateChildren(path, request), onDone, onFail);
    }

    /// <summary>Lists the requests that still lack lives.</summary>
    public void GetAllRequestHeartInGuild()
    {
        Log.Info($"GetAllRequestHeartInGuild() {referenceRequestHeart}");
        hasMissedRequests = false;
        // Hearts from 0 to 4: a request that has all five is left out.
        var open = new ChildQuery("c", StartAt: 0, EndAt: DataChat.MostHearts - 1);
        Phone.Completions.Run(() => realtime.ReadChildren(referenceRequestHeart, open), OnOpenRequests, error =>
        {
            // OnEnable asks again when the panel is next shown.
            hasMissedRequests = true;
            Log.Info("IsFaulted: True");
            Log.Error($"Lỗi rồi bạn ê! {error}\nAt GetAllRequestHeartInGuild");
        });
    }

    private void OnOpenRequests(IReadOnlyList<RealtimeSnapshot> requests)
    {
        Log.Info("IsFaulted: False");
        ChangeData(() =>
        {
            foreach (var request in requests)
                TakeRequest(request);
            // The requests were appended after messages that may be newer; sorting by time puts
            // them in place.
            _data = [.. _data.OrderBy(row => row.timeStamp)];
        });
    }

    private void FollowOwnRequest()
    {
        if (isFollowingOwnRequest)
            return;
        isFollowingOwnRequest = true;
        var path = $"{referenceRequestHeart}/{Gateway.UserID}";
        listeners.Add(realtime.ListenForValue(path, OnGameThread<RealtimeSnapshot>(OnValueChangeReqHeart), ErrorLog()));
    }

    private void OnValueChangeReqHeart(RealtimeSnapshot request)
    {
        Log.Info($"{request.Key}: {Json.Write(request.Value)}");
        ChangeData(() => TakeRequest(request));
    }

    private void TakeRequest(RealtimeSnapshot snapshot)
    {
        if (DataChat.FromRequest(snapshot) is not { } request)
            return;
        // One row per player: a listed request keeps its place and time, and only its hearts
        // change.
        if (_data.Find(row => row.title == TitleType.RequestHeart && row.senderID == request.senderID) is { } listed)
            listed.processHeart = request.processHeart;
        else
            _data.Add(request);
    }

    private void DisplayRequestButton()
    {
        // The stored time is a float, good to a minute or so either way: the countdown must not start above four hours.
        var wait = Math.Min(MillisecondsToWait, MillisecondsBetweenRequests);
        // Whole seconds, with -1 for no wait. Integer division alone would turn -500 into 0 and
        // keep the countdown up, while 999 gives 0 and is still a wait.
        var secondsLeft = wait < 0 ? -1 : wait / 1000;
        // Update calls this each frame, but the display is touched only when the second changes;
        // the null at the start lets the first call through.
        if (secondsLeft == shownSecondsLeft)
            return;
        shownSecondsLeft = secondsLeft;

        var mayAsk = secondsLeft < 0;
        btnRequestHeart.Interactable = mayAsk;
        btnRequestHeart.Recolor(mayAsk ? Palette.Red : Palette.Muted);
        txtRequestHeart.Node.SetActive(mayAsk);
        txtCountdownReqHeart.Node.SetActive(!mayAsk);
        if (!mayAsk)
            txtCountdownReqHeart.Text = TimeSpan.FromSeconds(secondsLeft).ToString(MyTime.formatTimeSpanHMS);
    }
}
