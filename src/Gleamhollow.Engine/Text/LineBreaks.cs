namespace Gleamhollow.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between the phrases of Japanese, which has no spaces.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー～…）」』】〕ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々!?,.:;)]%»";
    private const string NeverLast = "（「『【〔([«";
    private const string PhraseEnds = "、。，．・：；？！）」』】〕を";

    /// <summary>Kana that usually belong to the word after them, as in お宝 and 受け取る.</summary>
    private const string Joining = "おごえきけしちみり";

    public static bool IsSpace(char character) => character is ' ' or '\t' or '\n' or '\u3000' or '\u200B';

    /// <param name="lastInk">The last character before the gap that is no space: French sets a space before "!" and after "«".</param>
    public static bool IsAllowed(char lastInk, char before, char after)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(lastInk))
            return false;
        return IsSpace(before) || (before == '-' && char.IsLetter(after)) || StartsPhrase(before, after);
    }

    // Particles and endings are written in hiragana, so a phrase most often starts where a run of them stops.
    private static bool StartsPhrase(char before, char after) =>
        PhraseEnds.Contains(before) || (IsHiragana(before) && !IsHiragana(after) && !Joining.Contains(before));

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';
}
