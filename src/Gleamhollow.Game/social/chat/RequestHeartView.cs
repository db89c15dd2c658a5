/*
 * Shows one request for lives and animates its bar. Display fills the cell and remembers the row,
 * so that a press on the help button reaches onHelpSuccess with it; both move the bar through
 * FillTo.
 */
using Omvik.Firestore;

namespace Omvik.Chat;

/// <summary>A member's request for lives, with how many of the five have come.</summary>
public sealed class RequestHeartView : ChatCell
{
    private const float FillSeconds = 0.5f;
    private static readonly Vector3 HeartPunch = new(0.2f, -0.1f, 0);

    public Node rectTrsfProcess = null!, trsfIconHeart = null!;
    public Label txtProcess = null!;
    public ButtonScale btnHelp = null!;

    private DataChat request = null!;

    /// <summary>
    /// Three hearts give 418 × 3 / 5 = 250.8 by 48.
    /// </summary>
    public static Vector2 processWidth(int currentHeart) => new(418f * currentHeart / DataChat.MostHearts, 48);

    public void _click_Help() => onHelpSuccess(request);

    /// <summary>Only the display changes: nothing is written, and no life is given.</summary>
    public void onHelpSuccess(DataChat data)
    {
        SetHelpUsable(false);
        trsfIconHeart.PunchScale(HeartPunch, FillSeconds, vibrato: 2, elasticity: 1).WithEase(Ease.Linear).InRealTime();
        // One heart more than the row holds, at most five; the row itself is unchanged, so the
        // next Display goes back to its count.
        FillTo(Math.Min(data.processHeart + 1, DataChat.MostHearts));
    }

    protected override void Display(DataChat data)
    {
        request = data;
        var asking = $"</B> <size=30><color=#F3EAAC><material=ARIALBD SDF>{MyLanguage.GetValue("Asking For Lives!")}";
        someTextText.ShowPlayerText(data.senderName, "<B>", asking);
        txtProcess.Text = $"{data.processHeart}/{DataChat.MostHearts}";
        FillTo(data.processHeart);
        btnHelp.Node.SetActive(data.senderID != FirestoreManager.instance.UserID);
        // Undoes the muting that a press left, since the cell may now show another row.
        SetHelpUsable(true);
    }

    private void SetHelpUsable(bool isUsable)
    {
        btnHelp.Interactable = isUsable;
        btnHelp.Recolor(isUsable ? Palette.Green : Palette.Muted);
    }

    private void FillTo(int hearts)
    {
        // An earlier tween still running would go on setting the same size.
        rectTrsfProcess.KillTweens();
        rectTrsfProcess.TweenSizeDelta(processWidth(hearts), FillSeconds).WithEase(Ease.InOutSine).InRealTime();
    }
}
