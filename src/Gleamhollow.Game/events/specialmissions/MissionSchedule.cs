using Period = Omvik.SpecialMissionHomeCtrll.DataPlayerSpecialMissionHome;

namespace Omvik;

/// <summary>Which mission a day belongs to: the first configured one that holds it, or else a week from Wednesday to Wednesday.</summary>
public static class MissionSchedule
{
    private const int DaysInWeek = 7;

    /// <summary>What saved weekly periods carry as their length. Nothing reads it.</summary>
    private const int WeeklyTotalDay = 3;

    public static Period PeriodAt(DateTime now, IEnumerable<ConfigSpecialMission> configured, RandomSource random)
    {
        foreach (var entry in configured)
        {
            if (entry.WindowIn(now.Year) is { } window && window.Contains(now))
                return Create(now, window, (window.End - window.Start).Days, entry.objType, "InConfig\n");
        }

        var wednesday = now.Date.AddDays(-((now.DayOfWeek - DayOfWeek.Wednesday + DaysInWeek) % DaysInWeek));
        var drawn = (ObjTypeSpecialMission)random.Range(1, Enum.GetValues<ObjTypeSpecialMission>().Length);
        return Create(now, DateWindow.Days(wednesday, DaysInWeek), WeeklyTotalDay, drawn, "");
    }

    /// <summary>"Missions/Portraits/64.Witch Hat" for <see cref="ObjTypeSpecialMission._64_Witch_Hat"/>.</summary>
    public static string PortraitPath(this ObjTypeSpecialMission kind) => $"Missions/Portraits/{(int)kind}.{kind.Words()}";

    /// <summary>The key of the object's name in the language table.</summary>
    public static string NameKey(this ObjTypeSpecialMission kind) => $"Mission Object {kind.Words()}";

    public static bool IsObject(this ObjTypeSpecialMission kind) => kind != ObjTypeSpecialMission.None && Enum.IsDefined(kind);

    private static string Words(this ObjTypeSpecialMission kind) => string.Join(' ', kind.ToString().Split('_').Skip(2));

    private static Period Create(DateTime now, DateWindow window, int totalDay, ObjTypeSpecialMission kind, string logPrefix)
    {
        DevLog.Info($"{logPrefix}DayOfWeek: {now.DayOfWeek}\ntimeStart: {window.Start:dd MM}\n"
            + $"timeFinish: {window.End:dd MM}\nobjType: {kind}");
        return new Period
        {
            totalDay = totalDay,
            timeRandom = MyTime.GetStrTime(now),
            timeStart = MyTime.GetStrTime(window.Start),
            timeFinish = MyTime.GetStrTime(window.End),
            objType = kind,
        };
    }
}
