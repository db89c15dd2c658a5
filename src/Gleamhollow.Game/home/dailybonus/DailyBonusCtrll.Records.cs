namespace Omvik;

// The configuration, the player's drawn week, and the way through it.
public sealed partial class DailyBonusCtrll
{
    public const int Days = 7;

    private const int LastDay = Days - 1;

    /// <summary>Names, in the log of the test mode, the day of the week whose bonus was claimed.</summary>
    public const string ClaimLine = "Claimed Daily Bonus Day";

    public List<DataConfigDailyBonus> dataConfigDailyBonus = [];

    /// <summary>Drawn once for an installation. Empty until the start-up has ended.</summary>
    public List<CurrentDataDailyBonus> currentDataDailyBonus = [];

    private readonly SealedPreference<List<CurrentDataDailyBonus>> storedWeek = new(nameof(CurrentDataDailyBonus),
        week => week.Count == Days && week.TrueForAll(day => DataConfigDailyBonus.IsBundle(day.rewards)));

    private readonly SealedPreference<DataProcessDailyBonus> storedProgress = new(nameof(DataProcessDailyBonus), IsReadable);

    protected override bool WaitsForConnection => false;

    private static DateTime Today => MyTime.instance.GetCurrentTime(isResetTime: true);

    public void RandomDailyBonus()
    {
        var bundles = dataConfigDailyBonus.Select(day => World.Random.Pick(day.rewards).rewards!);
        currentDataDailyBonus = [.. bundles.Select((bundle, id) => new CurrentDataDailyBonus { ID = id, rewards = bundle })];
        storedWeek.Save(currentDataDailyBonus);
    }

    public DataProcessDailyBonus GetDataProcessDailyBonus()
    {
        if (!storedProgress.Exists)
            SetDataProcessDailyBonus(new DataProcessDailyBonus { dayStr = MyTime.GetStrTime(Today) });
        return storedProgress.Value!;
    }

    public void SetDataProcessDailyBonus(DataProcessDailyBonus data) => storedProgress.Save(data);

    protected override void ReadRecords()
    {
        dataConfigDailyBonus = RemoteRecord.Read<List<DataConfigDailyBonus>>(
            nameof(DataConfigDailyBonus), DataConfigDailyBonus.IsWeek, "Không thể Convert dataConfigDailyBonusStr: ");
        DevLog.Info($"DataConfigDailyBonus: {Json.Write(dataConfigDailyBonus)}");
    }

    protected override bool IsReadyToDecide() => MyTime.instance.isDoneStart;

    protected override void Decide()
    {
        if (storedWeek.TryGet(out var week))
            currentDataDailyBonus = week;
        else
            RandomDailyBonus();

        // The icon only looks ahead: a day does not count until the panel has been due on it.
        DrawIcon(storedProgress.Value?.On(Today) ?? new DataProcessDailyBonus());
    }

    private static bool IsReadable(DataProcessDailyBonus progress)
    {
        if (MyTime.TryGetTime(progress.dayStr, out _))
            return progress.currentID is >= 0 and < Days;
        Log.Error($"Định dạng không đúng!\nstringValue: {progress.dayStr}\nAt ShowDailyBonus");
        return false;
    }

    public class CurrentDataDailyBonus
    {
        public int ID;
        public List<Reward> rewards = [];
    }

    public class DataProcessDailyBonus
    {
        public int currentID;

        /// <summary>The midnight on which the cell became current.</summary>
        public string dayStr = "";

        public bool isClaimed;

        /// <summary>The progress on a given day: one cell on after a collected yesterday, otherwise back at the first.</summary>
        public DataProcessDailyBonus On(DateTime today)
        {
            var passed = today - MyTime.GetTime(dayStr);
            if (passed < TimeSpan.FromDays(1))
                return this;
            var (next, news) = (passed == TimeSpan.FromDays(1), isClaimed, currentID) switch
            {
                (false, _, _) => (0, "Reset Daily Bonus do không login liên tiếp!!"),
                (_, false, _) => (0, "Reset Daily Bonus do ngày hôm trước chưa nhận reward!!"),
                (_, _, LastDay) => (0, "Reset Daily Bonus!! Next Week"),
                _ => (currentID + 1, "Next Day Daily Bonus!!"),
            };
            DevLog.Info(news);
            return new DataProcessDailyBonus { currentID = next, dayStr = MyTime.GetStrTime(today) };
        }
    }
}
