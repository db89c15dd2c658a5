/*
 * Builds the chat panel in code and hooks it up to ChatCtrll and the guild's controller. Build
 * lays out the header, the list and the composer, fills the public fields of ChatCtrll and returns
 * the panel hidden. Message, Notification and Request are handed over as templates, from which the
 * list and the rulers make their cells; a cell is built empty here and gets its content later
 * through SetData.
 */
namespace Omvik.Chat;

public static class ChatLayout
{
    private const float ComposerHeight = 140, AvatarRoom = 140, BubbleWidth = 740;
    private const int LongestMessage = 200;

    public static Node Build(GuildCtrll guild, Node board)
    {
        var chat = board.Add<ChatCtrll>("Chat Panel").Fill().Hidden();
        var header = chat.Box("Header", SocialTheme.RowWidth, SocialTheme.TabBarHeight).Pin(Anchor.Top, 0, -SocialTheme.UnderTabs + 74);
        header.IconButton(Palette.Blue, "icons/arrow-left", guild._click_LeaveChat, 108).Pin(Anchor.Left, 50, 0);
        guild.iconGuildInChat = header.Picture(116).Pin(Anchor.Left, 182, 0);
        guild.txtGuildNameInChat = header.LineFrom(254, 0, Ink.White, 50, 350);
        AddRequestButton(chat, header);

        // The bottom inset is 140 + 50 = 190, which keeps the rows clear of the composer.
        var well = chat.Node.Well("Messages").Fill(24, SocialTheme.UnderTabs, 24, ComposerHeight + 50);
        chat.scroller = well.RowList("Rows");
        chat.scroller.Padding = new Insets(0, 84, 0, 14);
        var beginning = chat.scroller.View.Content.Tag(620, 54).Pin(Anchor.Top, 0, -42);
        beginning.Label.Translate("Chat Beginning");
        chat.loadingCellView = beginning.Node;
        chat.notice = well.Notice();
        chat.rulerShelf = chat.Box("Rulers").Hidden();
        // Own and other messages need two templates, as the sides are fixed when a cell is built
        // and cells are reused.
        chat.chatViewPrefab = parent => Message(parent, isOwn: false);
        chat.chatViewMyPrefab = parent => Message(parent, isOwn: true);
        chat.chatViewNotificationPrefab = Notification;
        chat.chatViewRequestHeartPrefab = Request;
        AddComposer(chat);
        return chat.Node;
    }

    private static void AddRequestButton(ChatCtrll chat, Node header)
    {
        var button = chat.btnRequestHeart = header.Button(Palette.Red, chat._click_SendRequestHeart, 320, 112).Pin(Anchor.Right, -156, 0);
        button.Picture("items/heart", 84).At(-104, 6);
        chat.txtRequestHeart = button.Text(Ink.On(Palette.Red), 42, 196).Translate("Chat Request").At(38, 7);
        chat.txtCountdownReqHeart = button.Text(Ink.On(Palette.Muted), 40, 196).At(38, 7).Hidden();
    }

    private static void AddComposer(ChatCtrll chat)
    {
        var composer = chat.Box("Composer", SocialTheme.RowWidth, 116).Pin(Anchor.Bottom, 0, 112);
        var input = chat.inputMessage = composer.TextField(810, 112).Pin(Anchor.Left, 401, 0);
        input.CharacterLimit = LongestMessage;
        input.Placeholder.Translate("Chat Placeholder");
        // Submitting and the button below share one path. It empties the field, and an empty text
        // is ignored, so a second press sends nothing.
        input.Submitted += _ => chat._click_Send();
        composer.IconButton(Palette.Green, "icons/send", chat._click_Send).Pin(Anchor.Right, -54, 0);
    }

    private static ChatView Message(Node parent, bool isOwn)
    {
        var cell = parent.Add<ChatView>(isOwn ? "Own Message" : "Message").Sized(SocialTheme.RowWidth, 0);
        var rest = SocialTheme.RowWidth - AvatarRoom - BubbleWidth;
        // Either way the two margins add up to the row's width less 740, so the bubble's body
        // keeps its width and only changes sides.
        var (left, right) = isOwn ? (rest, AvatarRoom) : (AvatarRoom, rest);
        // Set before WrappedText, which reads it. The 56 at the bottom leaves room for the time.
        cell.textBuffer = new Insets(0, 18, 0, 56);
        cell.imgAvt = cell.Picture(112).Pin(isOwn ? Anchor.TopRight : Anchor.TopLeft, isOwn ? -60 : 60, -60);
        // The plate reaches 20 further towards the picture, which makes it 760 wide.
        cell.Plate(isOwn ? "social/bubble-own" : "social/bubble-other").Fill(left - (isOwn ? 0 : 20), 0, right - (isOwn ? 20 : 0), 0);
        // 740 less 32 on both sides leaves 676 for the text. A ruler comes from the same template
        // and wraps at the same width, so the measured height fits.
        cell.someTextText = WrappedText(cell, Ink.Cocoa, left + 32, right + 32).Aligned(TextAlignment.TopLeft);
        cell.txtTimeStamp = cell.Text(Ink.Cocoa, 26, 200).Aligned(TextAlignment.Right).Pin(Anchor.BottomRight, -right - 128, 40);
        cell.txtTimeStamp.Alpha = 0.65f;
        return cell;
    }

    private static NotificationView Notification(Node parent)
    {
        var cell = parent.Add<NotificationView>().Sized(SocialTheme.RowWidth, 0);
        cell.textBuffer = new Insets(0, 14, 0, 14);
        cell.Plate(Plates.Rounded).Tinted(Colors.Shade).Fill();
        cell.someTextText = WrappedText(cell, Ink.Lilac, 30, 30);
        return cell;
    }

    private static RequestHeartView Request(Node parent)
    {
        var cell = parent.Add<RequestHeartView>("Request").Sized(SocialTheme.RowWidth, 0);
        cell.Plate(Plates.Panel).Fill();
        cell.someTextText = cell.LineFrom(44, 76, Ink.White, 48, 850);
        cell.trsfIconHeart = cell.Picture("items/heart", 136).Pin(Anchor.Left, 106, -32).Node;

        // At five hearts the fill is 418 by 48, so the track is 434 by 64 and leaves a rim of 8
        // all round.
        var full = RequestHeartView.processWidth(DataChat.MostHearts);
        var track = cell.Plate("theme/track", full.X + 16, full.Y + 16).Pin(Anchor.Left, 408, -32);
        // Starts with no width; pivot and pin on the left make it grow to the right.
        cell.rectTrsfProcess = track.Plate(Theme.Sprite("fill", Palette.Red), 0, full.Y).Pivoted(Anchor.Left).Pin(Anchor.Left, 8, 0).Node;
        cell.txtProcess = track.Text(Ink.White, 40, 200);
        cell.btnHelp = cell.Button(Palette.Green, cell._click_Help, 250, 120).Pin(Anchor.Right, -156, -32);
        cell.btnHelp.Caption().Translate("Chat Help");
        return cell;
    }

    private static Label WrappedText(ChatCell cell, TextMaterial ink, float left, float right)
    {
        var text = cell.Paragraph(ink, 38, 0, 0).Fill(left, cell.textBuffer.Top, right, cell.textBuffer.Bottom);
        text.MinFontSize = null;
        return text;
    }
}
