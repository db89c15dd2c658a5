/*
 * Fills one guild's leaderboard row from its record, using RankView for the place number and
 * medal.
 */
using Omvik.Firestore;

namespace Omvik.Rank;

public sealed class RankViewGuild : RankView
{
    public Label txtGuildName = null!, txtCapacity = null!;
    public Image imgAvt_Guild = null!;
    public Guild cacheData;

    /// <summary>
    /// The index counts from 0, so 0 shows as place 1.
    /// </summary>
    public RankViewGuild SetData(Guild data, int index)
    {
        cacheData = data;
        DisplayPlace(index);
        txtCapacity.Text = data.Capacity;
        txtGuildName.ShowPlayerText(data.guildName);
        txtLevel.Text = $"{data.allLevel}";
        imgAvt_Guild.Sprite = FirestoreManager.instance.GetAvtGuild($"{data.idAvt}");
        return this;
    }
}
