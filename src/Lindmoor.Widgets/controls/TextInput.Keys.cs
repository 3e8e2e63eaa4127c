/*
 * Turns key strokes into edits, caret moves and focus changes. A stroke with a key goes through
 * Press and other strokes through Type, which also serves Enter and pasting. Typing and erasing
 * end in Edit, which collapses the selection and runs the change handlers only if the text
 * differs.
 */
using System.Globalization;
using Keys = Lindmoor.Engine.Key;

namespace Lindmoor.Widgets;

partial class TextInput
{
    /// <summary>
    /// Steps by text element, so a letter with a combining accent, two chars long, is crossed or
    /// erased as one: from caret 2 this gives 0. The check for 0 is needed because Last throws when
    /// no start lies before the caret.
    /// </summary>
    private int Previous => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text).Last(start => start < caret);
    private int Next => caret + StringInfo.GetNextTextElementLength(text, caret);

    internal override void TakeKey(KeyStroke stroke)
    {
        if (stroke.Key is { } key)
            Press(key, stroke.Shift);
        else
            Type(stroke.Text);
    }

    private void Press(Keys key, bool shift)
    {
        var (from, to) = Selection;
        switch (key)
        {
            case Keys.Enter when Multiline:
                Type("\n");
                break;
            case Keys.Enter:
                // The focus goes before the handlers run, so a handler that focuses the field
                // again has the last word.
                Focused = false;
                Submit.Invoke();
                break;
            case Keys.Escape:
                Focused = false;
                break;
            case Keys.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Keys.Backspace:
                // With nothing selected both ends are the caret, so the range grows by one text
                // element; at the start of the text it stays empty.
                Erase(from < to ? from : Previous, to);
                break;
            case Keys.Delete:
                Erase(from, from < to ? to : Next);
                break;
            case Keys.SelectAll:
                (mark, caret) = (0, text.Length);
                break;
            case Keys.Copy or Keys.Cut when from < to && !Masked:
                Input.Clipboard = text[from..to];
                if (key == Keys.Cut)
                    Erase(from, to);
                break;
            case Keys.Paste:
                Type(Input.Clipboard);
                break;
            // Without shift an arrow collapses the selection to its own side: from 2..5, left goes
            // to 2 and right to 5.
            case Keys.Left or Keys.Right when from < to && !shift:
                MoveCaret(key == Keys.Left ? from : to, selecting: false);
                break;
            case Keys.Left or Keys.Right:
                MoveCaret(key == Keys.Left ? Previous : Next, shift);
                break;
            case Keys.Home or Keys.End or Keys.Up or Keys.Down:
                MoveCaret(PlaceOnLine(key), shift);
                break;
        }
    }

    /// <summary>
    /// Aims a point from the middle of the caret's box and takes the index there. A whole label
    /// width sideways reaches past either end of the line.
    /// </summary>
    private int PlaceOnLine(Keys key)
    {
        Reposition();
        var box = Label.BoxOf(Label.LineOf(caret), caret, caret);
        return Label.IndexAt(
            box.Center
                + key switch
                {
                    Keys.Home => new Vector2(-Label.Area.Width, 0),
                    Keys.End => new Vector2(Label.Area.Width, 0),
                    Keys.Up => new Vector2(0, box.Height),
                    _ => new Vector2(0, -box.Height),
                }
        );
    }

    private void FocusNeighbour(int step)
    {
        var fields = WidgetProbe.Shown<TextInput>(Enclosing<View>()).FindAll(input => input.Enabled);
        fields.Reverse();
        // Adding the count keeps the remainder from going negative: of 3 fields, stepping back
        // from 0 gives 2.
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focused = true;
    }

    private void Erase(int from, int to) => Edit(text.Remove(from, to - from), from);

    private void Type(string typed)
    {
        var (at, end) = Selection;
        // The selected text goes first, so the filter doesn't see it and its length is free again
        // under the limit.
        var edited = text.Remove(at, end - at);
        var lengthBefore = edited.Length;
        foreach (var rune in typed.ReplaceLineEndings(Multiline ? "\n" : " ").EnumerateRunes())
        {
            var accepted = string.Concat(
                rune.ToString().Select(character => Accept(edited, at, character)).Where(character => character != '\0')
            );
            // A rune goes in whole or ends the typing, and what fitted before it stays: with limit
            // 5, pasting "xyz" behind "abc" leaves "abcxy".
            if (Limit > 0 && edited.Length + accepted.Length > Limit)
                break;
            edited = edited.Insert(at, accepted);
            at += accepted.Length;
        }

        // A refused key leaves the selection standing.
        if (edited.Length > lengthBefore)
            Edit(edited, at);
    }

    /// <summary>
    /// Control characters other than a line break are refused before the filter is asked; without a
    /// filter the rest pass.
    /// </summary>
    private char Accept(string edited, int at, char character) =>
        char.IsControl(character) && character != '\n' ? '\0' : Filter?.Invoke(edited, at, character) ?? character;
}
