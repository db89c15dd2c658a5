/*
 * Builds the pop-up with a guild's details and hands its labels, buttons and member list to the
 * fields of GuildCtrll. Build sets the card at the top, the member list below it and the buttons
 * in the footer, while Fact and Members make the parts it stores. Values that differ from guild to
 * guild are left unset here.
 */
using Omvik.Rank;

namespace Omvik;

/// <summary>The pop-up that shows one guild and its members.</summary>
public static class GuildDetailsLayout
{
    private const float CardHeight = 500, Footer = 190;

    public static void Build(GuildCtrll guild)
    {
        var popup = Theme.Popup(guild, 1560, guild._click_CloseDetails, width: 940, footer: Footer).OverPage();
        popup.Node.Named("Guild Details");
        popup.Ribbon().Translate("Guild Details");
        guild.autoTweenDetailsGuild = popup.Animate();
        popup.Blocking();

        // The offset is to the card's centre: -104 - 500 / 2 = -354 puts its top edge 104 below
        // the frame's.
        var card = popup.Card.Sized(860, CardHeight).Pin(Anchor.Top, 0, -104 - CardHeight / 2);
        guild.imgIconGuild = card.Picture(220).Pin(Anchor.TopLeft, 146, -160);
        guild.txtGuildName = card.LineFrom(280, 160, Ink.Amount, 58, 500);
        guild.txtGuildDescription = card.Paragraph(Ink.Cocoa, 36, 540, 180).Aligned(TextAlignment.TopLeft).At(120, 22);
        guild.txtGuildDescription.MinFontSize = 26;

        var facts = card.Row(10, "Facts").At(0, -150);
        guild.txtGuildTotalMember = Fact(facts, "Guild Members");
        guild.txtGuildScore = Fact(facts, "Guild Score");
        guild.txtGuildReqLevel = Fact(facts, "Guild Required Level");
        guild.txtGuildType = Fact(facts, "Guild Type");

        // The list starts below the card, at 500 + 122 = 622, and ends above the footer, so both
        // constants move it along with the parts around it.
        guild.scrollRankMemberInGuild = Members(popup.Frame.Plate(Plates.Well).Fill(40, CardHeight + 122, 40, Footer).Node);

        var buttons = popup.Footer.Row(30, "Buttons");
        guild.btnJoin = buttons.Button(Palette.Green, guild._click_Join, 440, 140);
        // This caption is kept in a field and gets no text here, while Edit and Leave are
        // translated at once.
        guild.txtBtnJoin = guild.btnJoin.Caption();
        (guild.btnEdit = buttons.Button(Palette.Blue, guild._click_Edit, 380, 140)).Caption().Translate("Guild Edit");
        (guild.btnLeave = buttons.Button(Palette.Red, guild._click_Leave, 380, 140)).Caption().Translate("Guild Leave");
    }

    /// <summary>
    /// Translates the caption itself and returns only the label for the value, which the caller
    /// must keep to fill it.
    /// </summary>
    private static Label Fact(IPlaceable row, string captionKey)
    {
        var plate = row.Plate(Plates.Inset, 194, 136);
        plate.Text(Ink.Cocoa, 27, 176).Translate(captionKey).At(0, 38);
        return plate.Text(Ink.Amount, 46, 176).At(0, -18);
    }

    private static ScrollRankMemberInGuild Members(Node well)
    {
        var members = well.Attach<ScrollRankMemberInGuild>();
        members.scroller = well.RowList("Members");
        (members.rankViewPlayerPrefab, members.cellHeight) = (RankCellLayout.Member, 150);
        members.notice = well.Notice(pictureSize: 280).At(0, 110);
        members.objLoad = well.LoadingSign(veiled: true);
        return members;
    }
}
