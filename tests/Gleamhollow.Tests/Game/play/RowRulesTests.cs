/*
 * Checks the rules of the row without starting a game: where a pick lands, when the row is jammed
 * and what the magnet takes. Rows and boards are spelled as strings, which Ids splits into
 * one-letter ids. Each rule is then asserted against a table of cases.
 */
namespace Gleamhollow.Tests;

// A letter is an object; capitals are goals.
public sealed class RowRulesTests
{
    /// <summary>
    /// In "aaab" the three a's are a finished set, so the pick goes to the end, at 4. In "aaabac"
    /// it follows the later a at index 4 and lands at 5.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("bc", 2)]
    [InlineData("ab", 1)]
    [InlineData("baac", 3)]
    [InlineData("aaab", 4)]
    [InlineData("aaabac", 5)]
    public void A_pick_lands_after_its_twins_unless_they_are_a_finished_set(string row, int index) =>
        Assert.Equal(index, RowRules.LandingIndex(Ids(row), "a"));

    [Theory]
    [InlineData("aabbcc", false)]
    [InlineData("aabbccd", true)]
    [InlineData("aabbccc", false)]
    [InlineData("aaabbcc", false)]
    public void Only_a_full_row_without_a_set_is_jammed(string row, bool isJammed) => Assert.Equal(isJammed, RowRules.IsJammed(Ids(row)));

    /// <summary>
    /// Seven is the limit: "Gabcd" plus two G's makes seven and fits, while "abcde" plus three X's
    /// makes eight and gives null.
    /// </summary>
    [Theory]
    [InlineData("ab", "XYXXX", "XXX")]
    [InlineData("ab", "", "")]
    [InlineData("abcde", "XXX", null)]
    [InlineData("aYbXY", "XXYY", "Y")]
    [InlineData("GGabcd", "XG", "G")]
    [InlineData("GGabcde", "G", null)]
    [InlineData("GG", "X", null)]
    [InlineData("Gabcd", "XGGG", "GG")]
    [InlineData("G", "X", "")]
    [InlineData("abcGHH", "GGH", "H")]
    [InlineData("abcGhh", "GG", null)]
    [InlineData("GabcHH", "GGH", null)]
    [InlineData("GGG", "GGG", null)]
    public void The_magnet_finishes_the_oldest_goal_that_fits(string row, string board, string? taken)
    {
        var choice = MagnetChoice.Choose(Ids(row), id => char.IsUpper(id[0]), Ids(board), id => id);
        Assert.Equal(taken, choice == null ? null : string.Concat(choice));
    }

    private static List<string> Ids(string letters) => [.. letters.Select(letter => letter.ToString())];
}
