/*
 * Holds a player's progress in the Christmas event and its sale, in the form that is saved. A
 * filled timeStartRefresh marks the season as begun; EndEvent empties it, so that the next opening
 * of the panel starts afresh. Event and sale have separate resets because their windows can end at
 * different times.
 */
namespace Omvik;

public sealed partial class ChristmasCtrll
{
    public class PlayerDataChristmas
    {
        /// <summary>
        /// Follows the class name, so renaming the class would also change the key of the save.
        /// </summary>
        public const string Key = nameof(PlayerDataChristmas);

        /// <summary>The panel has been opened in this season.</summary>
        public bool isFirstShowEvent;

        public bool isFirstShowSale, isOwnerSaleChristmas1, isOwnerSaleChristmas2;

        /// <summary>The re-rolls paid for in this season, by video or with coins.</summary>
        public int indexRefresh;

        /// <summary>When the present re-roll period began; empty until the season's first opening.</summary>
        public string? timeStartRefresh;

        public List<RewardFormula> rewardFormulas = [];
        public List<IngredientInfo> stocks = [];

        public bool HasBegun => !string.IsNullOrEmpty(timeStartRefresh);
        public bool HasEventData => HasBegun || indexRefresh > 0 || stocks.Count > 0 || rewardFormulas.Count > 0;
        public bool HasSaleData => isOwnerSaleChristmas1 || isOwnerSaleChristmas2;

        /// <summary>
        /// Once the season has begun, there must also be a recipe for each row and a readable start
        /// time, because the panel indexes the one and counts down from the other.
        /// </summary>
        public static bool IsSound(PlayerDataChristmas data) =>
            data.stocks.TrueForAll(stock => stock != null) && data.rewardFormulas.TrueForAll(RewardFormula.IsSound)
            && (!data.HasBegun
                || data.rewardFormulas.Count >= DataChristmas.RecipesOnShow && MyTime.TryGetTime(data.timeStartRefresh, out _));

        public int StockOf(ObjType kind) => stocks.Find(stock => stock.objType == kind)?.count ?? 0;

        /// <summary>
        /// Checks each need by itself, which is enough because a sound recipe never asks for the
        /// same toy twice.
        /// </summary>
        public bool Covers(RewardFormula recipe) => recipe.ingredient.TrueForAll(need => StockOf(need.objType) >= need.count);

        /// <summary>
        /// A negative count is not stopped at zero, so callers check the stock first.
        /// </summary>
        public void AddStock(ObjType kind, int count)
        {
            if (stocks.Find(stock => stock.objType == kind) is { } held)
                held.count += count;
            else
                stocks.Add(new IngredientInfo { objType = kind, count = count });
        }

        public void EndEvent() => (isFirstShowEvent, indexRefresh, stocks, rewardFormulas, timeStartRefresh) = (false, 0, [], [], "");

        public void EndSale() => isFirstShowSale = isOwnerSaleChristmas1 = isOwnerSaleChristmas2 = false;
    }
}
