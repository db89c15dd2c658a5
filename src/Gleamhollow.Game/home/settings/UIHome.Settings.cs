/*
 * Opens and closes the settings pop-up and answers its switches and language arrows.
 * _click_ShowSetting refreshes the language, switches, name and id before opening, so changes made
 * elsewhere are picked up each time. A tap on a switch goes to Manager first, and what that
 * returns is drawn by the matching DisplayStatus method, so the switch follows Manager's state and
 * keeps none of its own.
 */
using Omvik.Firestore;
using Quenlow.Bridge;

public sealed partial class UIHome
{
    private const int TestModeFingers = 5;

    public AutoTweenEnable autoTweenSetting = null!;
    public Switch statusSound = null!, statusMusic = null!, statusVibrate = null!;
    public Label txtCurrentLanguage = null!;

    public Node objSetting => autoTweenSetting.Node;

    public void _click_ShowSetting()
    {
        txtCurrentLanguage.Text = MyLanguage.instance.GetCurrentLanuage();
        DisplaySwitches();
        DisplayName();
        var id = FirestoreManager.instance.UserID;
        btnCopyID.Node.SetActive(id != "");
        txtPlayerID.ShowPlayerText(id, before: "ID: ");
        autoTweenSetting.Open();
        // Needs exactly five touches at the moment the settings are opened; four or six do
        // nothing.
        if (World.Input.TouchCount == TestModeFingers)
            BridgeController.instance.ChangeTestMode();
    }

    public void _click_CloseSetting() => autoTweenSetting.Close();

    public void _click_SetSound() => DisplayStatusSound(Manager.instance.SetSound());

    public void _click_SetMusic() => DisplayStatusMusic(Manager.instance.SetMusic());

    public void _click_SetVibrate() => DisplayStatusVibrate(Manager.instance.SetVibration());

    public void _click_NextLanguage() => txtCurrentLanguage.Text = MyLanguage.instance.SetLanguage(isNext: true);

    public void _click_BackLanguage() => txtCurrentLanguage.Text = MyLanguage.instance.SetLanguage(isNext: false);

    /// <summary>
    /// Manager speaks of muted and the switch of on, hence the negation: isMute true shows the
    /// switch as off. Music and vibration work the same way.
    /// </summary>
    public void DisplayStatusSound(bool isMute) => statusSound.Show(!isMute);

    public void DisplayStatusMusic(bool isMute) => statusMusic.Show(!isMute);

    public void DisplayStatusVibrate(bool isOffVibration) => statusVibrate.Show(!isOffVibration);

    private void DisplaySwitches()
    {
        DisplayStatusSound(Manager.instance.isMuteSound);
        DisplayStatusMusic(Manager.instance.isMuteMusic);
        DisplayStatusVibrate(Manager.instance.isOffVibration);
    }
}
