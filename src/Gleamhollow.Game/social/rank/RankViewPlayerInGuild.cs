/*
 * Fills one member's row in a guild's ranking, choosing frame, ink and level template by whether
 * the member is the host, the player, or neither. Rich-text markup is passed around the name
 * separately, because ShowPlayerText escapes the name itself.
 */
using Omvik.Firestore;

namespace Omvik.Rank;

/// <summary>A member's row in a guild's details. The host and the player each stand out in their own way.</summary>
public sealed class RankViewPlayerInGuild : RankView
{
    private const string HostInk = "<material=ARIALBD SDF Outline Host>", EndInk = "</material>", OwnName = "<color=#FFC000>";
    private const string MemberName = "<color=#6B3A1A><material=ARIALBD SDF>", EndMemberName = "</material></color>";
    /// <summary>
    /// {0} takes the level caption and {1} the number below it.
    /// </summary>
    private const string MemberLevel = "<color=#4D6787><size=36><material=ARIALBD SDF>{0}</material></color></size><br>{1}";
    private const string HostLevel =
        "<color=#B75607><size=36><material=ARIALBD SDF>{0}</material></color></size><br><material=ARIALBD SDF Outline Host>{1}</material>";

    public Label txtPlayerName = null!;
    public User cacheData;

    public RankViewPlayerInGuild SetData(User data, int index, string? hostID, string strLevel)
    {
        var gateway = FirestoreManager.instance;
        var (isHost, isOwn) = (data.userID == hostID, data.userID == gateway.UserID);
        cacheData = data;
        // Host wins over own: a player who hosts the guild gets the host frame and inks.
        DisplayFrame(isHost ? HostFrame : isOwn ? OwnFrame : OtherFrame);
        DisplayPlace(index, isHost ? HostInk + "{0}" + EndInk : "{0}");
        var (before, after) = isHost ? (HostInk, EndInk) : isOwn ? (OwnName, "") : (MemberName, EndMemberName);
        // The player's own name comes from the gateway, not from the member document.
        txtPlayerName.ShowPlayerText(isOwn ? gateway.UserName : data.userName, before, after);
        txtLevel.Text = string.Format(isHost ? HostLevel : MemberLevel, strLevel, data.level);
        return this;
    }
}
