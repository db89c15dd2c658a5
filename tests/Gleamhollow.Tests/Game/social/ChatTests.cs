/*
 * Plays the guild chat through a test game: messages, heart requests, outages and the R key. xUnit
 * builds a new instance for each case, so the field starts a fresh game with its player already in
 * the guild, and Dispose ends it. A test opens the chat, acts by clicks and typed text or by
 * changing the stored data, lets game time pass, and then reads the rows or the stored nodes. Rows
 * read before that time has passed may still show the old state.
 */
using Omvik.Chat;
using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Gleamhollow.Tests;

public sealed class ChatTests : IDisposable
{
    private const string Guild = "lanterns", Request = "_click_SendRequestHeart";

    private readonly TestGame game = TestGame.Start(GameSetup.AtLevel(30).Seasoned().InGuild(Guild, "Lanterns"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_chat_shows_new_messages_as_plain_text_also_those_sent_while_it_was_hidden()
    {
        // Added before the chat is first opened, so it must not be among the rows below.
        game.AddMessage(Guild, "Ann", "Too early");
        OpenChat();
        // Empty text leaves no row: the list below starts with Hello.
        game.Say("");
        game.Say("Hello");
        game.Click("_click_LeaveChat");
        // Counted in milliseconds from 1970 this is about the year 30490, far past the year 9999
        // where DateTime ends. Neither of Eve's messages becomes a row, and the log has two skips.
        game.AddMessage(Guild, "Eve", "From the year 30000", time: 900_000_000_000_000);
        game.AddMessage(Guild, "Eve", "Untitled", title: "Other");
        game.AddMessage(Guild, "<sprite=99>", "<size=900>Hi");
        game.Click("Tabs/Chat");
        game.Step(2);

        var rows = game.Rows<ChatView>();
        Assert.Equal(["Own Message", "Message"], rows.Select(row => row.Node.Name));
        Assert.EndsWith("<br>Hello", rows[0].someTextText.Text);
        // The opening angle brackets of the name and the text come out escaped, so markup typed by
        // a player is shown and not obeyed.
        Assert.Equal("<size=50><lt>sprite=99></size><br><lt>size=900>Hi", rows[1].someTextText.Text);
        Assert.Equal(2, game.Log.Count(line => line.StartsWith("Skipped the child")));
    }

    [Fact]
    public void A_new_message_scrolls_into_view_unless_the_player_is_reading_older_ones()
    {
        OpenChat();
        var list = game.Get<ChatCtrll>().scroller;
        // The texts grow from no words to 42, so the rows differ in height and the scrolling can't
        // count on a fixed one.
        for (var i = 0; i < 15; i++)
            game.AddMessage(Guild, "Ann", string.Concat(Enumerable.Repeat("word ", i * 3)));
        game.Step(2);
        Assert.Equal(14, list.LastVisibleIndex);
        Assert.DoesNotContain(game.Rows<ChatView>(), row => row.someTextText.Overflows);

        // Moving away from the end stands for reading older messages; the next one must leave the
        // position at 100.
        game.Do(() => list.ScrollPosition = 100);
        game.AddMessage(Guild, "Ann", "One more");
        game.Step(2);
        Assert.Equal(100, list.ScrollPosition);
    }

    [Fact]
    public void Open_requests_are_listed_and_help_changes_only_the_bar()
    {
        game.AddRequest(Guild, "ann", "Ann", hearts: 2);
        game.AddRequest(Guild, "bob", "Bob", hearts: 5);
        OpenChat();
        // Bob's request already has its 5 hearts, so Ann's is the single one listed. The player's
        // hearts are noted before the click, to show that helping leaves them alone.
        var (row, hearts) = (Assert.Single(game.Rows<RequestHeartView>()), Manager.instance.Heart);
        game.Click(row.btnHelp);
        game.Run(1);

        Assert.Equal(("2/5", false, hearts), (row.txtProcess.Text, row.btnHelp.Interactable, Manager.instance.Heart));
        // The bar runs one heart ahead of the text: 3/5 of 418 is 250.8, while the text still says
        // 2/5.
        Assert.Equal(418 * 3 / 5f, row.rectTrsfProcess.Width, 0.01f);
        Assert.Equal(2L, ((Fields)game.StoredNode($"Guilds/{Guild}/Request Heart/ann")!)["c"]);
    }

    [Fact]
    public void A_request_is_followed_live_and_can_be_made_again_after_four_hours()
    {
        OpenChat();
        // The first request is made during an outage and must not use up the wait: the button can
        // be clicked again afterwards.
        game.Device.Databases.IsAway = true;
        game.Click(Request);
        game.Run(3);
        game.Device.Databases.IsAway = false;
        game.Click(Request);
        game.Run(0.2);
        Assert.False(game.CanClick(Request));

        // Writes under the player's own id, so the open chat has to pick up the change without
        // being reopened.
        game.AddRequest(Guild, game.Device.Device.Id, "Me", hearts: 3);
        game.Step(2);
        var row = Assert.Single(game.Rows<RequestHeartView>());
        Assert.Equal(("3/5", false), (row.txtProcess.Text, row.btnHelp.Node.IsActive));

        // 235 minutes is 5 short of four hours, so the button stays blocked; 7 more make 242 and
        // free it.
        game.Restart(away: TimeSpan.FromMinutes(235));
        OpenChat();
        Assert.False(game.CanClick(Request));
        game.Device.Clock.Advance(TimeSpan.FromMinutes(7));
        game.Click(Request);
        game.Run(0.2);
        Assert.Equal("0/5", Assert.Single(game.Rows<RequestHeartView>()).txtProcess.Text);
    }

    [Fact]
    public void Founding_another_guild_moves_the_chat_there()
    {
        OpenChat();
        game.Say("Old news");
        game.Click("_click_LeaveChat");
        // Exactly the price of founding a guild.
        game.Do(() => Manager.instance.Coin = 100);
        game.FoundGuild("Foxes");
        game.AddMessage(Guild, "Ann", "In the old guild");
        game.Say("Hello");

        Assert.EndsWith("Hello", Assert.Single(game.Rows<ChatView>()).someTextText.Text);
        var messages = $"Guilds/{Omvik.Firestore.FirestoreManager.instance.UserGuildID}/Messages";
        Assert.NotNull(game.StoredNode($"{messages}/000000000001"));
    }

    [Fact]
    public void An_outage_loses_neither_the_typed_message_nor_the_open_requests()
    {
        game.AddRequest(Guild, "ann", "Ann", hearts: 2);
        game.Device.Databases.IsAway = true;
        OpenChat();
        game.Say("Anyone there?");
        // The send failed, so the text must still be in the input for another try.
        Assert.Equal("Anyone there?", game.Get<ChatCtrll>().inputMessage.Text);

        game.Device.Databases.IsAway = false;
        game.Click("_click_LeaveChat");
        game.Click("Tabs/Chat");
        game.Run(0.2);
        Assert.Single(game.Rows<RequestHeartView>());
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    public void The_R_key_rereads_the_requests_only_in_test_mode_and_not_while_typing(bool isTestMode, bool isTyping, int rows)
    {
        OpenChat();
        // Added after the chat has read its requests, so a row appears when the key causes another
        // read.
        game.AddRequest(Guild, "ann", "Ann", hearts: 2);
        if (isTestMode)
            game.Do(Quenlow.Bridge.BridgeController.instance.ChangeTestMode);
        if (isTyping)
            game.Type(game.Get<ChatCtrll>().inputMessage, "a");
        game.PressKey(Key.R);
        game.Run(0.2);

        Assert.Equal(rows, game.Rows<RequestHeartView>().Count);
    }

    /// <summary>
    /// Needs the Chat tab to be there, which takes a player who is in a guild. The short run gives
    /// the first reads time to be answered.
    /// </summary>
    private void OpenChat()
    {
        game.OpenGuilds();
        game.Click("Tabs/Chat");
        game.Run(0.2);
    }
}
