/*
 * Draws the pass panel from the stage, roses and claimed gifts in myCurrentProcess.
 * CheckAndShowProcess first has CheckActiveNote refresh the claim state, then ShowStage places the
 * gifts and fills the bar, or ShowAllDone draws the finished pass when Thresholds is null. Gifts
 * light up only once the fill has ended.
 */
namespace Omvik;

public sealed partial class Event_ValentinePassLevel
{
    private const float FillTime = 0.68f;
    private const string ReadyTip = "Congratulations!<br>You can receive gifts now!";
    private const string CollectTip = "Beat levels to collect {0} more roses<br>to get the next gift box!";
    private const string MasterTip = "Congratulations! You are the master for having completed all the quests";

    public Brush? shine;
    public Node objPanelValentinePassLevel = null!, objBtnClaim = null!, trsfBtnPlay = null!, objTrophy = null!, objFarewell = null!;
    public Image imgProcess = null!;
    public AutoTweenEnable autoTweenValentinePassLevel = null!;
    public Label txtTips = null!, txtStage = null!, txtRoses = null!;

    /// <summary>Of each gift on the bar: its marker, its glow, its picture and its threshold.</summary>
    public readonly List<Node> rTrsfGifts = [], effectAllowGifts = [];

    public readonly List<Image> imgGifts = [];
    public readonly List<Label> txtThresholds = [];

    public void Show()
    {
        CheckAndShowProcess(isNextID: true);
        autoTweenValentinePassLevel.Open();
    }

    public void Close() => autoTweenValentinePassLevel.CloseAndRestoreTargets();

    public void _click_Play() => autoTweenValentinePassLevel.CloseAndPlay();

    /// <summary>Works the claim state out anew and draws the panel from it.</summary>
    /// <param name="isNextID">The bar starts from empty.</param>
    public void CheckAndShowProcess(bool isNextID)
    {
        // Comes first, because isAllowClaim and needAmount are read further down.
        CheckActiveNote();
        // A fill still under way would keep writing its old amount over the new one.
        imgProcess.KillTweens();
        if (isNextID)
            imgProcess.FillAmount = 0;
        objBtnClaim.SetActive(isAllowClaim);
        // While stages remain, exactly one of the claim and play buttons is visible. After the
        // last one both are hidden, and trophy and farewell appear.
        trsfBtnPlay.SetActive(!isAllowClaim && Thresholds != null);
        objTrophy.SetActive(Thresholds == null);
        objFarewell.SetActive(Thresholds == null);
        // Stages count from 0. With 5 of them, stage 0 reads 1 of 5, and the finished pass, at
        // stage 5, is held at 5 instead of 6.
        txtStage.Text = MyLanguage.Format("Valentine Stage", Math.Min(myCurrentProcess.Stage + 1, dataConfigs.Count), dataConfigs.Count);
        if (Thresholds is { } thresholds)
            ShowStage(thresholds);
        else
            ShowAllDone();
    }

    private void ShowStage(List<int> thresholds)
    {
        // The last threshold is the full width. Thresholds of 10, 20 and 40 put the gifts at a
        // quarter, half and the end, and 10 roses fill a quarter.
        var last = thresholds[GiftsInStage - 1];
        txtTips.Text = isAllowClaim ? MyLanguage.GetValue(ReadyTip) : MyLanguage.Format(CollectTip, needAmount);
        txtRoses.Text = $"{myCurrentProcess.Roses}";
        for (var gift = 0; gift < GiftsInStage; gift++)
        {
            // Gifts below Claimed have been taken, so their markers vanish.
            rTrsfGifts[gift].At(imgProcess.Node.Width * thresholds[gift] / last, 0).SetActive(gift >= myCurrentProcess.Claimed);
            txtThresholds[gift].Text = $"{thresholds[gift]}";
            // Dark until the bar has arrived; the completion below lights those reached.
            LightGift(gift, false);
        }
        imgProcess.TweenFill((float)myCurrentProcess.Roses / last, FillTime).WithEase(Ease.Linear).InRealTime().OnComplete(() =>
        {
            for (var gift = 0; gift < GiftsInStage; gift++)
                LightGift(gift, myCurrentProcess.Roses >= thresholds[gift]);
        });
    }

    private void ShowAllDone()
    {
        (imgProcess.FillAmount, txtTips.Text, txtRoses.Text) = (1, MyLanguage.GetValue(MasterTip), "");
        rTrsfGifts.ForEach(marker => marker.SetActive(false));
    }

    private void LightGift(int gift, bool isReached)
    {
        effectAllowGifts[gift].SetActive(isReached);
        imgGifts[gift].Brush = isReached ? shine : null;
    }
}
