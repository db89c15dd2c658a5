/*
 * Drives the settings panel, the picture chooser and the hidden test mode by clicks, typed text
 * and touches. The test runner builds a new instance for every test, so each one gets its own
 * game, brought home by the constructor and ended by Dispose. Tests of lasting changes restart the
 * game and read the result from the home screen or from Profile.
 */
using System.Numerics;
using Omvik.Firestore;
using Quenlow.Bridge;

namespace Gleamhollow.Tests;

public sealed class HomeSettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(GameSetup.AtLevel(25).Seasoned());

    public HomeSettingsTests() => game.ReachHome();

    private static FirestoreManager Profile => FirestoreManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Switches_and_the_language_last_and_the_id_is_copied()
    {
        game.Click("_click_ShowSetting");
        game.Click("_click_CopyPlayerID");
        Assert.Equal(game.Device.Device.Id, game.Device.Device.Clipboard);
        game.Click("_click_SetMusic");
        game.Click("_click_NextLanguage");
        // The restart makes the labels come from saved state. "Oui" and "Non" prove two things at
        // once: the language stayed French, and only the music was switched off.
        game.Restart().ReachHome();
        game.Click("_click_ShowSetting");
        var home = game.Home;
        Assert.Equal(("Fre", "Oui", "Non"), (home.txtCurrentLanguage.Text, home.statusSound.Status.Text, home.statusMusic.Status.Text));
    }

    [Fact]
    public void The_name_changes_once_and_is_never_read_as_markup()
    {
        const string name = "<material=x>Al";
        game.Click("_click_ShowSetting");
        game.Click("_click_Rename");
        // Saving the name untouched must not use up the one change allowed, or the next click on
        // rename would fail.
        game.Click("Button Save Name");
        game.Click("_click_Rename");
        game.Run(1);
        game.Send(new InputEvent(InputKind.Text, Text: "  "));
        Assert.False(game.CanClick("Button Save Name"));
        Retype(name);
        game.Click("Button Save Name");

        game.Restart().ReachHome();
        game.Click("_click_ShowSetting");
        game.Run(1);
        Assert.Equal((name, false), (Profile.UserName, game.CanClick("_click_Rename")));
        // The profile keeps the raw name while both labels hold the escaped form, so the tag in it
        // is displayed as text.
        Assert.All([game.Home.txtPlayerName, game.Home.txtPlayerNameInHome], label => Assert.Equal(Markup.Escape(name), label.Text));
    }

    [Fact]
    public void An_avatar_is_kept_by_Save_alone_and_the_chooser_opens_on_its_page()
    {
        var first = Profile.LocalAvtID;
        game.Click("_click_ShowSetting");
        game.Click("Change avatar");
        game.Click("Picture 7");
        game.Click("Picture chooser/Cancel");
        Assert.Equal(first, Profile.LocalAvtID);

        game.Click("Change avatar");
        game.Run(1);
        // Picture 10 is on a later page, reached by dragging left. When the chooser opens again it
        // must be clickable without a drag.
        game.Drag(game.Find("Picture 3"), new Vector2(-200, 0));
        game.Click("Picture 10");
        game.Click("Picture chooser/Save");
        Assert.Equal((10, "Avatar Players/10"), (Profile.LocalAvtID, game.Home.avatarInHome.Sprite!.Name));

        game.Click("Change avatar");
        game.Run(1);
        Assert.True(game.CanClick("Picture 10") && game.Find("Picture 10").Get<Toggle>().IsOn);
    }

    [Fact]
    public void The_guild_form_picks_its_logo_and_leaves_the_avatar_alone()
    {
        var avatar = Profile.LocalAvtID;
        // A known starting value other than 8, so the check below can pass only through the choice
        // made in the form.
        game.Do(() => Profile.UserGuildAvtID = 1);
        game.OpenGuilds();
        game.Click("Tabs/Create");
        game.Click("Button Choose Logo");
        game.Click("Picture 8");
        game.Click("Picture chooser/Save");
        Assert.Equal((8, avatar), (Profile.UserGuildAvtID, Profile.LocalAvtID));
        Assert.Equal("Avatar Guilds/8", GuildCtrll.instance.imgFormLogo.Sprite!.Name);
    }

    [Fact]
    public void Five_fingers_on_opening_switch_the_test_mode_on_and_with_it_the_calendar()
    {
        Assert.False(game.IsShown("MiniGame/Open"));
        var gear = Sight.ClickPoint(game.Find("_click_ShowSetting"))!.Value;
        game.Press(gear);
        // The gear is held by the first finger, and four more touch down at x 100 to 400. The
        // release then opens the settings with five fingers counted.
        for (var finger = 1; finger < 5; finger++)
            game.Press(new Vector2(100 * finger, 500), finger);
        game.Release(gear);
        game.Run(1);
        Assert.True(BridgeController.instance.isDeviceTest() && game.IsShown("MiniGame/Open"));
    }

    private void Retype(string text)
    {
        game.Run(1);
        // Selects the whole field first, so the typed text replaces the old name instead of being
        // added to it.
        game.PressKey(Key.A, KeyModifiers.Shortcut);
        game.Send(new InputEvent(InputKind.Text, Text: text));
    }
}
