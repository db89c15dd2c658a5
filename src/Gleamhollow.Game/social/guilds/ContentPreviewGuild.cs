/*
 * Fills one row from a Guild and keeps that record in cacheData, which a click on View hands to
 * the details panel, so SetData has to run before the click.
 */
using Omvik.Firestore;

namespace Omvik.Rank;

/// <summary>A guild's row in the suggestions and the search results.</summary>
public sealed class ContentPreviewGuild : Component
{
    public Label txtGuildName = null!, txtCapacity = null!;
    public Image imgAvt_Guild = null!;
    public Guild cacheData;

    public ContentPreviewGuild SetData(Guild data, int index)
    {
        cacheData = data;
        txtCapacity.Text = data.Capacity;
        txtGuildName.ShowPlayerText(data.guildName);
        imgAvt_Guild.Sprite = FirestoreManager.instance.GetAvtGuild($"{data.idAvt}");
        return this;
    }

    public void _click() => SoundMusicController.instance.PlaySound_Click();

    public void _click_View()
    {
        _click();
        // With no GuildCtrll present, the click only plays its sound.
        Manager.instance.GuildCtrll?.ShowDetailsGuild(cacheData);
    }
}
