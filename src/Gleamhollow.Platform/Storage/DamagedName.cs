namespace Gleamhollow.Platform;

internal static class DamagedName
{
    /// <summary>The first free name of "x.damaged-1", "x.damaged-2" and so on, so that one casualty never replaces another.</summary>
    public static string For(string name, Func<string, bool> isTaken)
    {
        var number = 1;
        while (isTaken($"{name}.damaged-{number}"))
            number++;
        return $"{name}.damaged-{number}";
    }
}
