namespace Omvik;

/// <summary>
/// The goals and the counting pills share one band under the top bar. Beside up to four goals the pills shrink a little and the
/// cards keep their size; beside five or six the pills would shrink until their icons could not be read, so the cards make way.
/// </summary>
public static class GoalBand
{
    /// <summary>Below this a pill's icons get hard to read, and the cards give up some of their size first.</summary>
    public const float ReadablePillScale = 0.75f;

    /// <summary>The cards stay this large at the least, since they are what the level is about.</summary>
    public const float LeastCardScale = 0.65f;

    /// <param name="free">The width from the first card's left end of the strip to where the pills' room ends.</param>
    /// <param name="cardsEnd">How far the cards reach at their full size, from the same point.</param>
    /// <param name="longest">The length of the longest pill at its full size.</param>
    /// <returns>The scale of the cards, and the width left for the pills.</returns>
    public static (float Cards, float Room) Fit(float free, float cardsEnd, float longest)
    {
        if (cardsEnd <= 0 || longest <= 0)
            return (1, free - Math.Max(cardsEnd, 0));
        var pill = Math.Clamp((free - cardsEnd) / longest, ReadablePillScale, 1);
        var cards = Math.Clamp((free - pill * longest) / cardsEnd, LeastCardScale, 1);
        return (cards, free - cards * cardsEnd);
    }
}
