using System.Globalization;

namespace Omvik;

/// <summary>Shows what another player typed: never as markup, and never beyond its box.</summary>
public static class PlayerText
{
    /// <summary>Cuts the text short with an ellipsis when it does not fit even shrunk.</summary>
    /// <param name="before">Markup of the game's own; so is <paramref name="after"/>.</param>
    public static void ShowPlayerText(this Label label, string? text, string before = "", string after = "")
    {
        var whole = new StringInfo((text ?? "").ReplaceLineEndings(" "));
        label.Text = before + Markup.Escape(whole.String) + after;
        for (var kept = whole.LengthInTextElements * 9 / 10; kept > 0 && label.Overflows; kept = kept * 9 / 10)
            label.Text = $"{before}{Markup.Escape(whole.SubstringByTextElements(0, kept))}…{after}";
    }
}
