using System.Globalization;

namespace Omvik;

/// <summary>A recipe: two amounts of the stock for one reward.</summary>
public class RewardFormula
{
    public const int Ingredients = 2;

    public List<IngredientInfo> ingredient = [];
    public Reward reward = null!;

    public static bool IsSound(RewardFormula? recipe) => recipe is { reward: not null, ingredient: [{ } first, { } second] }
        && first.objType != second.objType && recipe.ingredient.TrueForAll(need => need.count > 0 && Enum.IsDefined(need.objType));
}

[PackagedRecord(Key)]
public class DataChristmas
{
    public const string Key = "DataConfigChristmas";
    public const int RecipesOnShow = 3;

    private const int ChanceTotal = 1000;

    /// <summary>Joined by '-': "dd/MM", collecting days, days in all, hours between re-rolls, video re-rolls, a re-roll's price.</summary>
    public string dateInfo = "";

    /// <summary>Joined by '-': "dd/MM", days.</summary>
    public string? dateSale;

    /// <summary>The spawn weight of each <see cref="ObjType"/>.</summary>
    public float[] percents = [];

    /// <summary>The sets of three in a level of each <see cref="LevelType"/>.</summary>
    public int[] countByDifficulty = [];

    public List<RewardFormula> rewardFormulas = [];

    public TimeSpan RerollPeriod => TimeSpan.FromHours(Number(dateInfo, 3) ?? 0);
    public int? VideoRerolls => Number(dateInfo, 4);
    public int? RerollPrice => Number(dateInfo, 5);

    public static bool CanRun(DataChristmas data) => data.RerollPeriod > TimeSpan.Zero
        && data.percents.Length >= Enum.GetValues<ObjType>().Length && data.countByDifficulty.Length > (int)LevelType.ExtraHard
        && data.rewardFormulas.Count is >= RecipesOnShow and <= ChanceTotal && data.rewardFormulas.TrueForAll(RewardFormula.IsSound);

    /// <summary>The event ends an hour before its last day does. Null, with a log line, when the text is faulty.</summary>
    public DateWindow? EventWindow(DateTime now)
    {
        if (Number(dateInfo, 1) == null)
            return Fault($"Không thể get số ngày thu thập!\ndateInfo: {dateInfo}");
        if (Number(dateInfo, 2) is not { } days)
            return Fault($"Không thể get số ngày diễn ra Event!\ndateInfo: {dateInfo}");
        return DateWindow.Season(now, Field(dateInfo, 0), days) is { } window
            ? window with { End = window.End.AddHours(-1) }
            : Fault($"Ối dồi ôi lỗi mịa rồi còn đâu!\ndateInfo: {dateInfo}");
    }

    public DateWindow? SaleWindow(DateTime now) => Number(dateSale, 1) is { } days
        ? DateWindow.Season(now, Field(dateSale, 0), days) ?? Fault($"Ối dồi ôi lỗi mịa rồi còn đâu!\ndateSale: {dateSale}")
        : Fault($"Không thể get số ngày tồn tại gói Sale Christmas!\ndateInfo: {dateSale}");

    /// <summary>Three different recipes, all equally likely.</summary>
    public List<RewardFormula> DrawRecipes()
    {
        int[] thresholds = [.. Enumerable.Range(1, rewardFormulas.Count).Select(place => place * (ChanceTotal / rewardFormulas.Count))];
        var picks = Extension.GetXacSuat(RecipesOnShow, Extension.GetSourceXacSuat(ChanceTotal), thresholds);
        return [.. picks.Select(pick => rewardFormulas[pick])];
    }

    private static string? Field(string? fields, int position) => fields?.Split('-').ElementAtOrDefault(position);

    // Short, so that no count of days or hours can run off the end of the calendar.
    private static int? Number(string? fields, int position) =>
        short.TryParse(Field(fields, position), CultureInfo.InvariantCulture, out var number) ? number : null;

    private static DateWindow? Fault(string message)
    {
        Log.Error(message);
        return null;
    }
}
