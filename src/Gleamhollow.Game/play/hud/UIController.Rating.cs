/*
 * Shows the rating panel until the player presses its rate button, which a stored key remembers;
 * merely closing the panel leaves the key unset.
 */
using Quenlow.Bridge;

namespace Omvik;

public sealed partial class UIController
{
    private const string RatedKey = "rated";

    public Node pnlRate = null!, rateBody = null!;

    /// <summary>Asks for a rating, unless the player has given one.</summary>
    public void RateGame()
    {
        if (Phone.Prefs.HasKey(RatedKey))
            return;
        pnlRate.SetActive(true);
        rateBody.PopIn();
    }

    public void ButtonRate()
    {
        ClosePanelRate();
        // Stored before the bridge is called, so its outcome does not matter.
        Phone.Prefs.SetInt(RatedKey, 1);
        BridgeController.instance.RateGame(null);
    }

    public void ClosePanelRate()
    {
        SoundMusicController.instance.PlaySound_Click();
        pnlRate.SetActive(false);
    }
}
