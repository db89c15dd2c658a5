namespace Gleamhollow.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between most Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー～…）」』】〕ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々!?,.:;)]%»";
    private const string NeverLast = "（「『【〔([«";

    public static bool IsSpace(char character) => character is ' ' or '\t' or '\n' or '\u3000' or '\u200B';

    /// <param name="lastInk">The last character before the gap that is no space: French sets a space before "!" and after "«".</param>
    public static bool IsAllowed(char lastInk, char before, char after)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(lastInk))
            return false;
        return IsSpace(before) || (before == '-' && char.IsLetter(after)) || IsJapanese(before) || IsJapanese(after);
    }

    private static bool IsJapanese(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
