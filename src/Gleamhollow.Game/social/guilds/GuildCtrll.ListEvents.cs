// The Search panel shows no loading sign, so only the two handlers of the Join tab are ever subscribed.
public sealed partial class GuildCtrll
{
    private void OnDoneSuggestJoinGuild() => ShowJoinPanel("OnDone Suggest Join Guild");

    private void OnFailSuggestJoinGuild() => ShowJoinPanel("OnFail Suggest Join Guild");

    private void OnDoneSearchGuild() => EndLoading("OnDone Search Guild");

    private void OnFailSearchGuild() => EndLoading("OnFail Search Guild");

    private void OnDoneSuggestSearchGuild() => EndLoading("OnDone Suggest Search Guild");

    private void OnFailSuggestSearchGuild() => EndLoading("OnFail Suggest Search Guild");

    private void ShowJoinPanel(string logLine)
    {
        objJoin.SetActive(true);
        EndLoading(logLine);
    }

    private void EndLoading(string logLine)
    {
        Log.Info(logLine);
        objLoad.SetActive(false);
    }
}
