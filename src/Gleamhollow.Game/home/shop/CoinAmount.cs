/*
 * Writes a coin amount, putting a space before the last three digits from 1000 upwards.
 */
using System.Globalization;

namespace Omvik;

public static class CoinAmount
{
    /// <summary>"500", "2 500", "10 000".</summary>
    public static string Text(int coins) => coins.ToString(coins < 1000 ? "0" : "0 000", CultureInfo.InvariantCulture);
}
