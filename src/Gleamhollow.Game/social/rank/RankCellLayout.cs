/*
 * Builds the rows of the leaderboards, of a guild's member list and of the locked rank page.
 * Player, Guild and Member start from Row, which makes the plate, the medal and the place number,
 * and then add their own parts. Their texts and pictures are filled later through SetData, when a
 * list takes a row into use. Glimpse draws on a node it is given and has no data behind it.
 */
namespace Omvik.Rank;

public static class RankCellLayout
{
    /// <summary>
    /// The member list is inset by 40 on both sides of a pop-up 940 wide, so a row of 820 leaves 40
    /// of its 860 to spare.
    /// </summary>
    private const float MemberRowWidth = 820;

    /// <summary>Lifts what is on a row clear of the row's lip.</summary>
    private const float Lift = 7;

    public static RankViewPlayer Player(Node parent)
    {
        var cell = Row<RankViewPlayer>(parent, SocialTheme.RowWidth);
        cell.imgAvt_Player = cell.Picture(122).Pin(Anchor.Left, 206, Lift);
        cell.txtPlayerName = cell.LineFrom(286, Lift, Ink.Cocoa, 46, 350).Sized(350, 116);
        cell.txtGuildName = cell.LineFrom(340, Lift - 30, Ink.Cocoa, 32, 296);
        // A child of the name label, so it moves and hides with it. At 50 wide and centred on -30,
        // it ends 5 before the text.
        cell.imgAvt_Guild = cell.txtGuildName.Picture(50).Pin(Anchor.Left, -30, 0);
        cell.imgFlag = cell.Picture(0).Pin(Anchor.Right, -248, Lift);
        cell.txtLevel = Score(cell, "Level");
        return cell;
    }

    public static RankViewGuild Guild(Node parent)
    {
        var cell = Row<RankViewGuild>(parent, SocialTheme.RowWidth);
        cell.imgAvt_Guild = cell.Picture(122).Pin(Anchor.Left, 206, Lift);
        // The two lines sit around the row's middle: the name at 7 + 26 = 33, the capacity at 7 -
        // 30 = -23.
        cell.txtGuildName = cell.LineFrom(286, Lift + 26, Ink.Cocoa, 46, 440);
        cell.txtCapacity = cell.LineFrom(286, Lift - 30, Ink.Cocoa, 34, 440);
        cell.txtLevel = Score(cell, "Guild Score");
        return cell;
    }

    public static RankViewPlayerInGuild Member(Node parent)
    {
        var cell = Row<RankViewPlayerInGuild>(parent, MemberRowWidth);
        // Starts at 150 rather than 286, since a member row has no portrait beside the medal.
        cell.txtPlayerName = cell.LineFrom(150, Lift, Ink.Amount, 46, 440);
        cell.txtLevel = cell.Text(Ink.Amount, 48, 190).Sized(190, 116).Pin(Anchor.Right, -115, Lift);
        cell.txtLevel.LineSpacing = 0.85f;
        return cell;
    }

    /// <summary>A row of the locked page: a place and a face, with no name or level yet.</summary>
    public static void Glimpse(Node row, int place)
    {
        // The place counts from 0, so 0 to 2 get the pictures place-1 to place-3 and later ones
        // share the plain medal. Place 3 reads "4".
        var medal = row.Picture(place < 3 ? $"social/place-{place + 1}" : "social/place", 112).Pin(Anchor.Left, 76, Lift);
        medal.Text(Ink.Amount, 46, 76, $"{place + 1}").At(0, 6);
        row.Picture($"Avatar Players/{place + 1}", 122).Pin(Anchor.Left, 206, Lift);
        row.Blank(286, Lift + 14, 320 - place * 40);
        row.Blank(286, Lift - 32, 180, 26);
        var plate = row.Plate(SocialTheme.WaitingPlate, 164, 116).Pin(Anchor.Right, -102, Lift);
        plate.Text(Ink.Lilac, 28, 144).Translate("Level").At(0, 32);
        plate.Blank(30, -16, 104, 40);
    }

    /// <summary>
    /// Makes what the ranked rows share. The height stays 0, as the list supplies it.
    /// </summary>
    private static T Row<T>(Node parent, float width) where T : RankView, new()
    {
        var cell = parent.Add<T>().Sized(width, 0);
        cell.imgKhung = cell.Plate("social/row-other").Fill();
        // The button sits on the plate that fills the row, so the row itself can be pressed.
        cell.imgKhung.Node.Attach<Button>().onClick += cell._click;
        cell.imgMedal = cell.Picture(112).Pin(Anchor.Left, 76, Lift);
        cell.txtRankNumber = cell.imgMedal.Text(Ink.Amount, 46, 76).At(0, 6);
        return cell;
    }

    /// <summary>
    /// Returns the label of the value; the caption above it is translated here and not handed back.
    /// </summary>
    private static Label Score(RankView cell, string captionKey)
    {
        var plate = cell.Plate(Plates.Inset, 164, 116).Pin(Anchor.Right, -102, Lift);
        plate.Text(Ink.Cocoa, 28, 144).Translate(captionKey).At(0, 32);
        return plate.Text(Ink.Amount, 52, 144).At(0, -16);
    }
}
