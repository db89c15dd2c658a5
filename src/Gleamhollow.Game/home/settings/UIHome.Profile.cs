/*
 * Shows the player's profile on the home screen and in the settings, and runs the rename pop-up.
 * _click_Rename fills the field and opens the pop-up, OnEndEditNewName lets the save button work
 * only for a name that is not blank, and SaveName stores the result. DisplayName then redraws the
 * labels and the rename button from what is stored, so it has to follow the save.
 */
using Omvik.Firestore;

// The player's picture, id and name, which can be changed once.
public sealed partial class UIHome
{
    /// <summary>
    /// Set to 1 by the first real change; DisplayName keeps the rename button usable only while it
    /// reads 0.
    /// </summary>
    private const string NameChangedKey = "isChangeName";

    public Image imgAvtPlayer = null!, avatarInHome = null!;
    public Label txtPlayerName = null!, txtPlayerID = null!;
    public ButtonScale btnRename = null!, btnCopyID = null!, btnSaveName = null!;
    public AutoTweenEnable autoTweenRename = null!;
    public InputField inputName = null!;

    private static FirestoreManager Profile => FirestoreManager.instance;

    /// <param name="idAvt">Negative for the stored one.</param>
    public void ShowAvtPlayer(int idAvt) =>
        avatarInHome.Sprite = imgAvtPlayer.Sprite = Profile.GetAvtPlayer($"{(idAvt < 0 ? Profile.LocalAvtID : idAvt)}");

    public void _click_CopyPlayerID()
    {
        Phone.Device.CopyToClipboard(Profile.UserID);
        TextNotice.instance.ActiveNotice(MyLanguage.GetValue("Clipboard"));
    }

    public void _click_Rename()
    {
        autoTweenRename.Open();
        OnSelectChangeName(inputName);
        // The field was just filled without notice, so no change event has set the save button; it
        // is done by hand.
        OnEndEditNewName(inputName.Text);
        inputName.Focus();
        inputName.SelectAll();
    }

    public void _click_CloseRename() => autoTweenRename.Close();

    public void OnSelectChangeName(InputField inputField) => inputField.SetTextWithoutNotice(Profile.UserName);

    public void OnEndEditNewName(string newName) => btnSaveName.Active_Interactable(!string.IsNullOrWhiteSpace(newName));

    /// <summary>An empty or unchanged name does not use up the one change.</summary>
    public void SaveName(InputField inputPlayerName)
    {
        // Trimmed before comparing, so the old name with a space added counts as unchanged.
        var name = inputPlayerName.Text.Trim();
        if (name == "" || name == Profile.UserName)
            return;
        // The name and the flag are written as one step: the flag alone would use up the change
        // for nothing.
        MySave.Together(() =>
        {
            Profile.UserName = name;
            Phone.Prefs.SetInt(NameChangedKey, 1);
        });
        DisplayName();
    }

    private void DisplayName()
    {
        txtPlayerName.ShowPlayerText(Profile.UserName);
        txtPlayerNameInHome.ShowPlayerText(Profile.UserName);
        btnRename.Active_Interactable(Phone.Prefs.GetInt(NameChangedKey) == 0);
    }
}
