/*
 * Turns pointer and keyboard events into edits of the field's text. Keyboard events, and the
 * commit on losing focus, go through Edit, which updates the composition or the editor, refreshes,
 * then reports the change. Pointer presses and drags go through MoveCaretTo instead. Text being
 * composed stays in composition, outside the editor, until a Text event arrives; meanwhile keys
 * and caret moves by pointer are ignored.
 */
namespace Gleamhollow.Engine;

public sealed partial class InputField
{
    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        MoveCaretTo(pointer, select: false);
        Focus();
    }

    void IPressHandler.OnPointerUp(Pointer pointer) { }

    void IPressHandler.OnClick(Pointer pointer) { }

    void IDragHandler.OnBeginDrag(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer) => MoveCaretTo(pointer, select: true);

    void IDragHandler.OnEndDrag(Pointer pointer) { }

    void IKeyboardHandler.OnFocusLost()
    {
        // What was being composed is on the screen, so the player takes it to be written.
        Edit(new InputEvent(InputKind.Text, Text: composition));
        EditEnded?.Invoke(Text);
    }

    void IKeyboardHandler.OnKeyboard(InputEvent input) => Edit(input);

    private void Edit(InputEvent input)
    {
        // Taken before anything is edited, so that NoticeChange can tell whether the text differs.
        var before = Text;
        if (input.Kind == InputKind.Composition)
        {
            composition = input.Text;
        }
        else if (input.Kind == InputKind.Text)
        {
            // The arriving text takes the composition's place, so keys work again from the next
            // event.
            composition = "";
            editor.Insert(input.Text);
        }
        else if (composition == "")
        {
            Press(input.Key, input.Modifiers.HasFlag(KeyModifiers.Shift), input.Modifiers.HasFlag(KeyModifiers.Shortcut));
        }
        Refresh();
        // A listener to Enter or Escape may have set the text, and that has been noticed already.
        if (IsFocused || input.Kind == InputKind.Text)
            NoticeChange(before);
    }

    private void Press(Key key, bool select, bool isShortcut)
    {
        switch (key)
        {
            case Key.Enter when IsMultiLine:
                editor.Insert("\n");
                break;
            case Key.Enter:
                // The keyboard is given up before Submitted runs, so a listener that sets the text
                // or focus acts last.
                GiveUpKeyboard();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                GiveUpKeyboard();
                break;
            case Key.Backspace:
                editor.Backspace();
                break;
            case Key.Delete:
                editor.Delete();
                break;
            case Key.Left:
                editor.MoveLeft(select);
                break;
            case Key.Right:
                editor.MoveRight(select);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : Text.Length, select);
                break;
            case Key.Up or Key.Down:
                // Y grows upwards, so Up adds one caret height: from a centre at 10 with height 60
                // it looks at 70. IndexAt picks the nearest line first, so Up on the top line
                // stays on that line.
                var line = caret.Bounds.Height * (key == Key.Up ? 1 : -1);
                editor.MoveTo(Label.IndexAt(caret.Bounds.Center + new Vector2(0, line)), select);
                break;
            case Key.A when isShortcut:
                editor.SelectAll();
                break;
            // The condition guards both keys, so without a selection the last copied text is kept.
            case Key.C or Key.X when isShortcut && editor.HasSelection:
                World.Input.Copy(editor.Selection);
                if (key == Key.X)
                    editor.Delete();
                break;
        }
    }

    private void MoveCaretTo(Pointer pointer, bool select)
    {
        // A press during composition still focuses the field but leaves the caret alone.
        if (composition != "")
            return;
        editor.MoveTo(Label.IndexAt(World.Screen.ToLocal(Label.Node, pointer.Position)), select);
        Refresh();
    }
}
