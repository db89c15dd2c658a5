namespace Omvik;

/// <summary>The day's allowance of videos that pay coins, shared by the shop and the lose dialog.</summary>
public static class FreeCoinVideos
{
    private const string Key = "CountFreeCoin";
    private const int ADay = 10;

    public static int Left
    {
        get => Phone.Prefs.GetInt(Key, ADay);
        set => Phone.Prefs.SetInt(Key, value);
    }

    /// <summary>Refills it once in a run that was the first of its day.</summary>
    public static void RefillOnNewDay()
    {
        var run = World.Current.State<ThisRun>();
        if (run.isResetCountFree || MyTime.instanceOrNull is not { isFirstLoginNewDay: true })
            return;
        run.isResetCountFree = true;
        Left = ADay;
    }

    private sealed class ThisRun
    {
        public bool isResetCountFree;
    }
}
