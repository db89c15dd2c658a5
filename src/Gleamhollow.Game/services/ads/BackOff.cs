namespace RusvekMobileAds;

internal static class BackOff
{
    private const int LastDoubling = 6;

    /// <summary>2, 4, 8, 16 and 32 seconds after the first five failures, and 64 after every later one.</summary>
    public static int Seconds(int failures) => 1 << Math.Min(LastDoubling, failures);
}
