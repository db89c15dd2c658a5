/*
 * Runs the new year season, keeping a count and trading each full one for a drawn gift.
 * ReadRecords fetches the config that Decide needs to place the current time before, inside or
 * after the season. Open then sets up count, pool and countdown, while Retire clears leftovers and
 * destroys the node. New counts and claims go through StoreCount, which refreshes the panel and
 * leaves the change in cacheAdd for RunAnimAdd. A claim draws from currentMission at once, but
 * pool and count are stored only in the record callback.
 */
namespace Omvik;

/// <summary>The count to the new year: cleared toys add up, and each time they reach the year's number there is a gift.</summary>
public sealed partial class EventNewYearCtrll : RemoteEvent<EventNewYearCtrll>
{
    public const string CountKey = "CollectNewYear", PoolFile = "EventNewYear_Player";

    /// <summary>The window is open.</summary>
    public bool isExitsTime;

    /// <summary>The count as last shown, and its last increase, which is still to be animated.</summary>
    public int oldCount, cacheAdd;

    public int yearStart;
    public DataConfigEventNewYear dataConfig = new();

    /// <summary>The live pool, whose limits count down.</summary>
    public List<DataMission2> currentMission = [];

    public Node objNote = null!, objPanelNewYear = null!, objAllowBtnClaim = null!;
    public List<Label> txtTimeExits = [];
    public Label txtProcess = null!, txtYear = null!;
    public AutoTweenEnable tweenEnable = null!;
    public Image imgProcess = null!;

    private readonly SavedRecord<List<DataMission2>> storedPool = new(PoolFile, ThreeGroupDraw.IsSound);

    public int CollectNewYear
    {
        get => Phone.Prefs.GetInt(CountKey);
        set
        {
            // A negative count, or one set while the window is not open, is dropped silently.
            if (value >= 0 && isExitsTime)
                StoreCount(value);
        }
    }

    /// <summary>
    /// A season that starts late in 2030 gives yearStart 2030 and so a target of 2031.
    /// </summary>
    private int Target => yearStart + 1;

    public void CheckDone(int current)
    {
        objNote.SetActive(current >= Target);
        objAllowBtnClaim.SetActive(current < Target);
        imgProcess.FillAmount = (float)current / Target;
        txtProcess.Text = $"{current}/{Target}";
    }

    public void Show()
    {
        if (EventFrame.RequireConnection())
            tweenEnable.Open();
    }

    public void _click_Claim()
    {
        // The cover doubles as the lock: CheckDone keeps it active while the count is below
        // Target.
        if (objAllowBtnClaim.IsActive)
        {
            Vibration.Vibrate(Vibration.Offline);
            return;
        }

        tweenEnable.Close(0.01f);
        UIOpenChest.instance.ShowBoxNewYear(GetRewards(), record: () =>
        {
            storedPool.Save(currentMission);
            // Not through the property: a gift claimed after the time has run out must be paid for too.
            StoreCount(CollectNewYear - Target);
        });
    }

    public List<Reward> GetRewards()
    {
        // A pool that can no longer be drawn from starts again from the configured limits.
        if (!ThreeGroupDraw.CanDraw(currentMission))
            currentMission = FreshPool();
        return ThreeGroupDraw.Draw(currentMission);
    }

    protected override void ReadRecords()
    {
        dataConfig = RemoteRecord.Read<DataConfigEventNewYear>(
            DataConfigEventNewYear.Key, DataConfigEventNewYear.CanRun, "Không thể Convert dataStr: ");
        DevLog.Info($"{Json.Write(dataConfig)}");
    }

    protected override void Decide()
    {
        var now = MyTime.instance.GetCurrentTime();
        if (DateWindow.Season(now, dataConfig.dateStart, dataConfig.totalDayExist) is not { } window)
        {
            Log.Error($"Lỗi mịa rồi. Không convert được dataConfig.dateStart ({dataConfig.dateStart}) sang DateTime\n"
                + $"At {nameof(EventNewYearCtrll)}.{nameof(Decide)}()");
            Node.Destroy();
        }
        else if (window.Contains(now))
        {
            Open(window);
        }
        else
        {
            Retire(isOver: now >= window.End);
        }
    }

    private void Open(DateWindow window)
    {
        DevLog.Info("Event New Year đang diễn ra nè");
        (yearStart, isExitsTime, oldCount) = (window.Start.Year, true, CollectNewYear);
        currentMission = storedPool.LoadOrCreate(FreshPool);
        txtYear.Text = $"{Target}";
        UIHome.instance.Active_ParticleSnow(true);
        EventFrame.CountDown(window.End, txtTimeExits, () => isExitsTime = false);
        UIHome.instance.ShowIcon(HomeIconKind.EventNewYear, true);
        CheckDone(oldCount);
    }

    private void Retire(bool isOver)
    {
        DevLog.Info(isOver ? "Event New Year đã kết thúc" : "Chưa tới ngày diễn ra Event New Year");
        UIHome.instance.ShowIcon(HomeIconKind.EventNewYear, false);
        if (isOver)
            UIHome.instance.Active_ParticleSnow(false);
        // This also runs before a season begins, so that a count left from a past one does not
        // carry over.
        if (MySave.Exists(PoolFile))
        {
            storedPool.Delete();
            Phone.Prefs.SetInt(CountKey, 0);
        }
        Node.Destroy();
    }

    /// <summary>
    /// Copied, because draws lower the limits in the pool and would otherwise wear down dataConfig,
    /// the source of each refill.
    /// </summary>
    private List<DataMission2> FreshPool() => Json.Copy(dataConfig.dataRewards);

    /// <summary>
    /// The difference is taken before oldCount moves on: from 2000 to 2040, cacheAdd becomes 40.
    /// Claiming at 2040 with a target of 2031 stores 9 and makes cacheAdd -2031, which RunAnimAdd
    /// passes over.
    /// </summary>
    private void StoreCount(int count)
    {
        Phone.Prefs.SetInt(CountKey, count);
        (cacheAdd, oldCount) = (count - oldCount, count);
        CheckDone(count);
    }
}
