/*
 * Shows one pack of the treasure path and handles the clicks on it. Setup stores the pack's data
 * and draws lock, price and reward from it; Unlock later opens the lock with an animation. The
 * click handlers rely on isLock and cacheData, so Setup has to come before them. OnEnable plays
 * the pop-in and makes the claim button usable again.
 */
using System.Globalization;

namespace Omvik;

/// <summary>A pack on the path of Block Treasure.</summary>
public sealed class ChildBlockTreasure : Component
{
    private const float OutlineWidth = 0.03f, UnlockDelay = 1, PopTime = 0.5f, PopStagger = 0.1f;

    private static readonly Color PricedOutline = Color.Hex(0x982100), FreeOutline = Color.Hex(0x001C32);

    public DataBlockTreasure cacheData = new();
    public bool isLock;
    public Node objInfo = null!;
    public Image imgKhung = null!;
    public Rig animLock = null!;
    public Label txtCost = null!;
    public RewardFace reward = null!;
    public ButtonScale buttonScale = null!;

    public void Setup(int currentID, DataBlockTreasure data)
    {
        this.KillTweens();
        cacheData = data;
        Display(currentID);
        // Activated last, so that the contents are already drawn when OnEnable starts the pop-in.
        Node.SetActive(true);
    }

    /// <summary>Opens the lock, if this pack has become the current one.</summary>
    public void Unlock(int currentID)
    {
        if (currentID != cacheData.ID)
            return;
        After(UnlockDelay, () =>
        {
            // The lock counts as closed until UnlockDelay has passed, so a click before that is
            // still refused.
            isLock = false;
            SoundMusicController.instance.Fit();
            animLock.Play("Action_Lock").OnComplete(() => animLock.Node.SetActive(false));
        });
    }

    public void _click_Claim(Node trsfLock)
    {
        if (isLock)
        {
            Vibration.Vibrate(Vibration.Refusal);
            trsfLock.ShakeLock();
            return;
        }

        // Stays off until the next OnEnable, so that a second click cannot claim the same rewards
        // again.
        buttonScale.Interactable = false;
        BlockTreasureCtrll.instance.Claim(reward.TimedIcon.Node, cacheData.rewards);
    }

    public void _click_Chest()
    {
        if (cacheData.skinChest != SkinChest.None)
            RewardFace.ListContents(reward.CountedIcon, cacheData.rewards);
    }

    protected override void OnEnable()
    {
        Node.KillTweens();
        (Node.Scale, buttonScale.Interactable) = (0, true);
        // Packs pop up one after another: the one at sibling index 3 waits 0.5 + 0.1 × 3 = 0.8
        // before it grows.
        Node.TweenScale(1, PopTime).WithEase(Ease.OutBack).WithDelay(PopTime + PopStagger * Node.SiblingIndex);
    }

    private void Display(int currentID)
    {
        // Any ID other than the current one is locked, lower ones included.
        isLock = currentID != cacheData.ID;
        animLock.Node.SetActive(isLock);
        if (isLock)
            animLock.Play("Idle_Lock");
        // The invariant culture keeps the decimal point, so 1.99 reads "$1.99" in any system
        // language.
        txtCost.Text = cacheData.cost == 0 ? MyLanguage.GetValue("Free") : $"${cacheData.cost.ToString(CultureInfo.InvariantCulture)}";
        DisplayReward();
    }

    private void DisplayReward()
    {
        var (isPriced, isChest) = (cacheData.cost != 0, cacheData.skinChest != SkinChest.None);
        imgKhung.Sprite = SourceSprite.instance.GetSpr_KhungTreasure(isPriced ? 1 : 0);
        foreach (var picture in new[] { reward.CountedIcon, reward.TimedIcon })
            picture.Node.Get<Outline.Outline>().Setup(isPriced ? PricedOutline : FreeOutline, OutlineWidth);
        objInfo.SetActive(isChest);
        if (isChest)
            reward.ShowChest(SourceSprite.instance.GetSpr_ChestsNormal(cacheData.skinChest));
        else
            reward.ShowItem(cacheData.rewards[0]);
    }
}
