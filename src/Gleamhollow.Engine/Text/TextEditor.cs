using System.Globalization;
using System.Text;

namespace Gleamhollow.Engine;

/// <summary>A text being edited: its caret and selection, which never rest inside an accented letter or an emoji.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    /// <summary>The most UTF-16 units that typing may bring the text to; 0 for no limit.</summary>
    public int Limit { get; set; }

    public bool AllowsLineBreaks { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Replace(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool select = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void MoveLeft(bool select) => MoveTo(HasSelection && !select ? SelectionStart : Previous(), select);

    public void MoveRight(bool select) => MoveTo(HasSelection && !select ? SelectionEnd : Next(), select);

    public void Backspace() => Erase(Previous());

    public void Delete() => Erase(Next());

    /// <summary>Puts as much of the text as is allowed in place of the selection.</summary>
    public void Insert(string typed)
    {
        var room = Limit > 0 ? Limit - (Text.Length - (SelectionEnd - SelectionStart)) : int.MaxValue;
        var accepted = new StringBuilder();
        for (var rest = typed.ReplaceLineEndings(AllowsLineBreaks ? "\n" : " ").AsSpan(); !rest.IsEmpty;)
        {
            var character = rest[..StringInfo.GetNextTextElementLength(rest)];
            rest = rest[character.Length..];
            if (accepted.Length + character.Length > room)
                break;
            if (character[0] == '\n' || !char.IsControl(character[0]))
                accepted.Append(character);
        }
        if (accepted.Length > 0)
            ReplaceSelection(accepted.ToString());
    }

    private void Erase(int upTo)
    {
        if (!HasSelection)
            Anchor = upTo;
        ReplaceSelection("");
    }

    private void ReplaceSelection(string text)
    {
        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];
        MoveTo(SelectionStart + text.Length);
    }

    private int Next() => Caret + StringInfo.GetNextTextElementLength(Text.AsSpan(Caret));

    private int Previous() => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);
}
