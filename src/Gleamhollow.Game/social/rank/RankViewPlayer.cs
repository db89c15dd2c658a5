/*
 * Fills one player's leaderboard row from a User record. SetData takes the place and frame from
 * RankView, the pictures from FirestoreManager, and lays the name out by whether the player has a
 * guild.
 */
using Omvik.Firestore;

namespace Omvik.Rank;

public sealed class RankViewPlayer : RankView
{
    public Label txtPlayerName = null!, txtGuildName = null!;
    public Image imgAvt_Player = null!, imgAvt_Guild = null!, imgFlag = null!;
    public User cacheData;

    public RankViewPlayer SetData(User data, int index)
    {
        var gateway = FirestoreManager.instance;
        cacheData = data;
        DisplayPlace(index);
        DisplayFrame(data.userID == gateway.UserID ? OwnFrame : OtherFrame);
        txtLevel.Text = $"{data.level}";
        imgAvt_Player.Sprite = gateway.GetAvtPlayer($"{data.idAvt}");
        // "VN-Vietnam" gives "VN"; a null country gives the unknown flag.
        imgFlag.Sprite = gateway.GetNationFlag(data.country?.Split('-')[0] ?? FirestoreManager.UnknownFlag);
        imgFlag.SetNativeSize();

        var hasGuild = !string.IsNullOrEmpty(data.guildID);
        txtPlayerName.Alignment = hasGuild ? TextAlignment.TopLeft : TextAlignment.Left;
        txtPlayerName.ShowPlayerText(data.userName);
        // Set both ways, since a reused row may still show another player's guild.
        txtGuildName.Node.SetActive(hasGuild);
        if (hasGuild)
        {
            txtGuildName.ShowPlayerText(data.guildName);
            imgAvt_Guild.Sprite = gateway.GetAvtGuild($"{data.idAvtGuild}");
        }
        return this;
    }
}
