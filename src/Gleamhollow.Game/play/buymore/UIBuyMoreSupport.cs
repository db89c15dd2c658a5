/*
 * Runs the purchase dialog from opening to closing. OpenPanelBuyMoreSupport looks up the offer and
 * keeps its kind and price in fields, which the buy and close handlers read later, so it has to
 * run before them. Boosters used in a level pause the game on opening and resume it on closing;
 * start boosters do neither.
 */
namespace Omvik;

/// <summary>Sells a booster that has run out: in a level, which waits meanwhile, or on the try-again screen.</summary>
public sealed class UIBuyMoreSupport : Singleton<UIBuyMoreSupport>
{
    public Node pnlBuyMoreSupport = null!, body = null!;
    public Label txtSupportName = null!, txtDescription = null!, txtPrice = null!;
    public Image imgSupport = null!;
    public Sprite sprMagnet = null!, sprUndo = null!, sprFan = null!, sprFreezeTime = null!;
    public Sprite sprLightning = null!, sprExtraTime = null!, sprMagicBall = null!;

    public Item currentSupportType;
    public int price;

    private static GameplayController Game => GameplayController.instance;

    public void OpenPanelBuyMoreSupport(Item supportType)
    {
        // PauseGame acts as well as answers, so it is called only for in-level boosters, and a
        // false result leaves the dialog shut. Start boosters need the status None instead.
        if (IsStartBooster(supportType) ? Game.gameplayStatus != GameplayStatus.None : !Game.PauseGame())
            return;
        var offer = BoosterOffer.Of(supportType);
        (currentSupportType, price) = (supportType, offer.Price);
        txtSupportName.Text = MyLanguage.GetValue(offer.NameKey);
        txtDescription.Text = MyLanguage.GetValue(offer.DescriptionKey);
        txtPrice.Text = price.ToString();
        imgSupport.Sprite = PictureOf(supportType);

        UIController.instance.DisplayTotalCoin(Manager.instance.Coin);
        pnlBuyMoreSupport.SetActive(true);
        body.PopIn();
        if (supportType == Item.FreezeTime)
            SoundMusicController.instance.FreezeTime();
    }

    public void ButtonBuyMoreSupport()
    {
        SoundMusicController.instance.PlaySound_Click();
        // The reward is handed over as a callback for TrySpend, and the dialog stays open when
        // that returns false.
        if (UIController.instance.TrySpend(price, () => Manager.instance.AddReward(new Reward(currentSupportType, BoosterOffer.Quantity))))
            ClosePanelBuyMoreSupport();
    }

    public void ClosePanelBuyMoreSupport()
    {
        SoundMusicController.instance.PlaySound_Click();
        // The same test as on opening, so that ResumeGame answers only a PauseGame that was made.
        if (IsStartBooster(currentSupportType))
        {
            UITryAgain.instance.DisplayBoosters();
        }
        else
        {
            UIController.instance.DisplayButtons(isReset: false, isTutorial: false);
            Game.ResumeGame();
        }
        pnlBuyMoreSupport.SetActive(false);
    }

    private static bool IsStartBooster(Item kind) => kind is Item.Clock or Item.Lightning or Item.MagicBall;

    /// <summary>
    /// Only MagicBall reaches the last case from the dialog, because BoosterOffer.Of has already
    /// thrown for anything that is not a booster.
    /// </summary>
    private Sprite PictureOf(Item kind) => kind switch
    {
        Item.Undo => sprUndo,
        Item.Magnet => sprMagnet,
        Item.FreezeTime => sprFreezeTime,
        Item.Fan => sprFan,
        Item.Clock => sprExtraTime,
        Item.Lightning => sprLightning,
        _ => sprMagicBall,
    };
}
