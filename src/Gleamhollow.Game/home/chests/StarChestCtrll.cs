namespace Omvik;

/// <summary>The chest that fills with the stars of won levels.</summary>
public sealed partial class StarChestCtrll() : HomeChest<StarChestCtrll>(SkinChest.StarChest)
{
    public const int StarsPerChest = 20;

    private const string StarsKey = "CurrentStarMission";
    private const float CountTime = 0.5f, FullDisplayDelay = 1;

    public Image imgProcess = null!, imgProcessInDescription = null!;

    /// <summary>The count on the home screen, and the same in the description.</summary>
    public Label[] txtProcess = [];

    /// <summary>The stars of the last <see cref="AddStar"/>, including any that did not fit.</summary>
    public int cacheAddStarAmount;

    private readonly SealedPreference<int> stars = new(StarsKey);

    public int GetCurrentStarMission()
    {
        if (!stars.Exists)
            SaveStars(0);
        return stars.Value;
    }

    /// <returns>Whether the stars were counted: a full chest takes none.</returns>
    public bool AddStar(int amount)
    {
        cacheAddStarAmount = 0;
        if (IsFull || Phone.Prefs.HasKey(StarsKey) && !stars.Exists)
            return false;
        cacheAddStarAmount = amount;
        SaveStars(Math.Min(stars.Value + amount, StarsPerChest));
        return true;
    }

    public void ResetStar()
    {
        cacheAddStarAmount = 0;
        SaveStars(0);
        imgProcess.KillTweens();
        txtProcess[0].KillTweens();
        imgProcess.FillAmount = 0;
        ShowCount(0);
    }

    /// <summary>Saves the count, and names it in the log of the test mode as the player's record names its numbers.</summary>
    private void SaveStars(int count)
    {
        stars.Save(count);
        DevLog.Info($"Stored {StarsKey}: {count}");
    }

    public void Check()
    {
        if (GetCurrentStarMission() >= StarsPerChest)
        {
            SaveFull(true);
            After(FullDisplayDelay, DisplayStarChest);
        }
        SmoothProcess();
    }

    public void SmoothProcess()
    {
        var count = GetCurrentStarMission();
        imgProcess.TweenFill((float)count / StarsPerChest, CountTime).WithEase(Ease.Linear).InRealTime();
        txtProcess[0].TweenValue(count - cacheAddStarAmount, count, CountTime, shown => ShowCount((int)shown))
            .WithEase(Ease.Linear).InRealTime();
    }

    public void DisplayStarChest() => DisplayChest();

    public void ShowDescription()
    {
        (txtProcess[1].Text, imgProcessInDescription.FillAmount) = (txtProcess[0].Text, imgProcess.FillAmount);
        objDescription.SetActive(true);
    }

    protected override void Start()
    {
        After(FirstDisplayDelay, () =>
        {
            DisplayStarChest();
            Check();
        });
    }

    protected override void OnEmptied()
    {
        ResetStar();
        DisplayStarChest();
    }

    private void ShowCount(int count) => txtProcess[0].Text = $"{count}/{StarsPerChest}";
}
