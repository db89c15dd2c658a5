/*
 * Builds the settings pop-up and the rename pop-up and hands their parts to UIHome, whose click
 * methods the controls call. Build lays out the rows, leaving the picture, name and id to
 * BuildProfile and the second pop-up to BuildRename. It reads UIHome.instance and
 * HomeScreen.instance, so both must exist by then, and UIHome's settings and profile methods work
 * only after it has run. The picture chooser is built along the way, under the given manager.
 */
using Quenlow.CrossPromotion;

namespace Omvik;

public static class HomeSettingsLayout
{
    private const int LongestName = 16;
    private const float KnobTravel = 70;

    public static void Build(Node manager)
    {
        var home = UIHome.instance;
        var popup = Theme.Popup(home.Box("Settings"), height: 1190, home._click_CloseSetting, footer: 0).Blocking();
        // Kept because UIHome opens and closes the settings through this tween.
        home.autoTweenSetting = popup.Animate();
        home.KeepAboveBanner(popup);
        popup.Ribbon().Translate("Settings");

        var rows = popup.Card.Column(spacing: 22).At(0, -10);
        // The chooser is built as an argument, so it is ready before BuildProfile ties the
        // avatar's press to it.
        BuildProfile(home, rows.Plate(Plates.Panel, 740, 340).Named("Profile").Node, ChooseAvtLayout.Build(manager));
        home.statusSound = rows.SwitchRow("icons/sound", "Sound", home._click_SetSound, KnobTravel);
        home.statusMusic = rows.SwitchRow("icons/music", "Music", home._click_SetMusic, KnobTravel);
        home.statusVibrate = rows.SwitchRow("icons/vibration", "Vibration", home._click_SetVibrate, KnobTravel);
        home.txtCurrentLanguage = rows.LanguageRow(home._click_BackLanguage, home._click_NextLanguage);
        CrossPromotionLayout.SettingsBanner(popup.Frame, 820, 160).Pin(Anchor.Bottom, 0, -120);
        BuildRename(home);

        // ShowAvtPlayer writes the sprite to this image and to the one in the profile row
        // together, so both have to be set before it is called.
        home.avatarInHome = HomeScreen.instance.Avatar;
        HomeScreen.instance.AvatarButton.onClick += home._click_ShowSetting;
    }

    private static void BuildProfile(UIHome home, Node profile, ChooseAvtCtrll chooser)
    {
        // StoredId makes the chooser look up the saved picture at each press, instead of an id
        // fixed while building.
        var avatar = profile.Plate(Theme.Sprite("square", Palette.Gold), 206, 206).Named("Change avatar").At(-240, 48)
            .Pressable(() => chooser.ShowAvtPlayer(ChooseAvtCtrll.StoredId));
        home.imgAvtPlayer = avatar.Picture(172).At(0, 8);
        avatar.Badge(Palette.Green, 72).Pin(Anchor.BottomRight, -16, 20).Picture("icons/pencil", 42).At(0, 3);

        home.txtPlayerName = profile.Tag(350, 96, isCream: true).At(58, 52).Label;
        home.btnRename = profile.IconButton(Palette.Green, "icons/pencil", home._click_Rename, 92).At(294, 52);
        home.btnCopyID = profile.IconButton(Palette.Blue, "icons/copy", home._click_CopyPlayerID, 80).At(294, -104);
        // The id's plate hangs on the copy button, so when _click_ShowSetting hides the button for
        // a player without an id, the text goes too.
        home.txtPlayerID = home.btnCopyID.Plate(Plates.Well, 580, 64).At(-344, 0).Text(Ink.Lilac, 28, 548);
    }

    private static void BuildRename(UIHome home)
    {
        var popup = Theme.Popup(home.Box("Rename"), height: 760, home._click_CloseRename).Blocking();
        home.autoTweenRename = popup.Animate();
        popup.Ribbon().Translate("Change Name");
        var field = home.inputName = popup.Card.TextField(720, 120).At(0, 66);
        field.CharacterLimit = LongestName;
        field.Placeholder.Translate("Your Name");
        popup.Card.Paragraph(Ink.Cocoa, 40, 700, 130).At(0, -90).Translate("Description Change Name");
        home.btnSaveName = popup.Footer.Button(Palette.Green, Save).Named("Button Save Name");
        home.btnSaveName.Caption().Translate("Save");

        // The same check runs on each change and at the end of editing, so the save button follows
        // the text.
        field.ValueChanged += home.OnEndEditNewName;
        field.EditEnded += home.OnEndEditNewName;
        // Submitting from the field takes the same path as the button.
        field.Submitted += _ => Save();

        void Save()
        {
            // A submit does not pass through the button, so its state is asked here; a blank name
            // keeps the pop-up open.
            if (!home.btnSaveName.IsUsable)
                return;
            // SaveName may decide that nothing changed; the pop-up closes all the same.
            home.SaveName(field);
            home._click_CloseRename();
        }
    }
}
