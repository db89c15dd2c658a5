/*
 * Runs the exchange panel: the season's first opening starts a re-roll period and draws recipes,
 * after which each row shows one recipe and pays it out on a click. ShowRewardFormulas works out
 * whether a row is covered and leaves that in the exchange's isOk, which _click_Exchange relies
 * on. The rows therefore have to be redrawn when stock or recipes change under an open panel.
 * CheckAllowChange sets the note from the player data alone, without the cells.
 */
namespace Omvik;

public sealed partial class ChristmasCtrll
{
    /// <summary>
    /// Indexes into colorKhung: a ready reward borrows the first entry, and 4 is the muted one that
    /// ChristmasLayout puts last.
    /// </summary>
    private const int ReadyColor = 0, WaitingColor = 4;

    public AnimClaimChestsBlockPass AnimClaim = null!;
    public AutoTweenEnable objPanelChristmas = null!;

    /// <summary>By <see cref="ObjType"/>, and then the colour of a reward that is not ready.</summary>
    public Color[] colorKhung = [];

    /// <summary>By <see cref="ObjType"/>.</summary>
    public Sprite[] sprIconObj = [], sprKhung = [];

    /// <summary>Not ready, ready.</summary>
    public Sprite[] sprKhungExchange = [];

    public readonly List<ChildIngredient> childIngredients_1 = [], childIngredients_2 = [], childIngredients_3 = [];
    public readonly List<ChildExchange> childExchanges = [];

    /// <summary>The panel has been opened in this run.</summary>
    public bool isShowed;

    /// <summary>
    /// Any row but 0 and 1 gets the third list, so a fourth recipe would need a list of its own.
    /// </summary>
    public List<ChildIngredient> CellsOfRow(int row) =>
        row switch { 0 => childIngredients_1, 1 => childIngredients_2, _ => childIngredients_3 };

    public void _click_EventChristmas() => Show();

    public void Show()
    {
        if (!EventFrame.RequireConnection())
            return;
        // Holds for a new player and after EndEvent. The period has to start before RefreshPanel,
        // whose countdown reads timeStartRefresh.
        if (!playerDataChristmas.HasBegun)
        {
            (playerDataChristmas.indexRefresh, playerDataChristmas.isFirstShowEvent, playerDataChristmas.stocks) = (0, true, []);
            RandomFormula(isSetTimeRefresh: true);
        }
        RefreshPanel();
        objPanelChristmas.Open();
        isShowed = true;
    }

    public void ShowRewardFormulas(PlayerDataChristmas playerData)
    {
        // Rows go by position, so the player data must hold at least as many recipes as there are
        // exchange cells.
        foreach (var (row, exchange) in childExchanges.Index())
        {
            var recipe = playerData.rewardFormulas[row];
            foreach (var (cell, need) in CellsOfRow(row).Zip(recipe.ingredient))
            {
                var kind = (int)need.objType;
                cell.SetUp(need.objType, sprKhung[kind], sprIconObj[kind], colorKhung[kind], need.count);
                cell.DisplayCountStock(playerData.StockOf(need.objType));
            }
            exchange.SetUp(SourceSprite.instance.GetSpr_ItemNormal(recipe.reward.type), recipe.reward.value);
            // Read after the loop has set each cell's isOk, and stored before SetKhung, which
            // shows the glitter by it.
            exchange.isOk = CellsOfRow(row).TrueForAll(cell => cell.isOk);
            exchange.SetKhung(sprKhungExchange[exchange.isOk ? 1 : 0], colorKhung[exchange.isOk ? ReadyColor : WaitingColor]);
        }
    }

    public void CheckAllowChange() => objNote.SetActive(playerDataChristmas.rewardFormulas.Exists(playerDataChristmas.Covers));

    public void _click_Exchange(int index)
    {
        if (!childExchanges[index].isOk)
        {
            Vibration.Vibrate(Vibration.Offline);
            return;
        }

        var recipe = playerDataChristmas.rewardFormulas[index];
        MySave.Together(() =>
        {
            AnimClaim.Run(childExchanges[index].Node, [recipe.reward]);
            // Adding a negative count takes the toys away: a need of 3 adds -3 to the stock.
            recipe.ingredient.ForEach(need => playerDataChristmas.AddStock(need.objType, -need.count));
            SavePlayerData();
        });
        SoundMusicController.instance.PlaySound_OpenDailyBonus();
        // The other rows may share a toy with this recipe and no longer be covered, so all are
        // drawn again.
        ShowRewardFormulas(playerDataChristmas);
        CheckAllowChange();
    }

    private void RefreshPanel()
    {
        CountDownToReroll();
        ShowRewardFormulas(playerDataChristmas);
        CheckAllowChange();
    }
}
