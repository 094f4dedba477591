/*
 * Turns pointer and key input into selections and edits of the text field. Movement ends in
 * SelectRange, while typing, pasting and erasing end in Replace, which updates Text, sends
 * TextEditedEvent and, unless the field is delayed, sets Value. Indices count UTF-16 units in
 * Text; CursorIndex is the end that moves and SelectIndex the one that stays when a selection is
 * extended.
 */
using System.Numerics;
using Tavrel.Engine.Input;

namespace Tavrel.Engine.UI;

public partial class TextField
{
    private int SelectionStart => Math.Min(CursorIndex, SelectIndex);
    private int SelectionEnd => Math.Max(CursorIndex, SelectIndex);

    private void OnPointerDown(PointerDownEvent e)
    {
        // A press whose pointer is already captured is left to the element that holds it.
        if (Panel?.CapturingElement(e.PointerId) is not null)
            return;
        // Read before Focus, because gaining the focus selects everything and can scroll the text
        // under the pointer.
        var index = IndexAt(e.Position);
        Focus();
        if (e.ClickCount == 1)
        {
            CapturePointer(e.PointerId);
            SelectRange(index, e.Modifiers.HasFlag(KeyModifiers.Shift) ? SelectIndex : index);
        }
        else if (e.ClickCount == 2)
        {
            // Grows both ways from the click: in "Hello world" a double click at 8 puts the cursor
            // at 11 and the other end at 6.
            SelectRange(Boundary(Skip(index, 1, IsWordCharacter), 1), Skip(index, -1, IsWordCharacter));
        }
        else
        {
            SelectAll();
        }
    }

    private void OnPointerMove(PointerMoveEvent e)
    {
        if (HasPointerCapture(e.PointerId))
            SelectRange(IndexAt(e.Position), SelectIndex);
    }

    private void OnKeyDown(KeyDownEvent e)
    {
        // Tab is left to travel on through the tree, and so is Escape below. Other keys are
        // stopped even if they do nothing here, so ancestors listening in the bubble phase do not
        // act on them while the user types.
        if (e.Target != this || e.Key == Key.Tab)
            return;
        if (e.Key == Key.Escape)
        {
            // Drops an edit that a delayed field has not yet made its value.
            Show(_value);
            return;
        }

        e.StopPropagation();
        var (command, extend) = (e.Modifiers.HasFlag(KeyModifiers.Control), e.Modifiers.HasFlag(KeyModifiers.Shift));
        if (Destination(e.Key, command, extend) is { } index)
            SelectRange(index, extend ? SelectIndex : index);
        else if (e.Key is Key.Backspace or Key.Delete)
            Erase(e.Key == Key.Delete ? 1 : -1, wholeWord: command);
        else if (e.Key == Key.Enter && Multiline)
            ReplaceSelection("\n");
        else if (e.Key == Key.Enter)
            Submit();
        else if (command)
            RunCommand(e.Key);
    }

    private int? Destination(Key key, bool command, bool extend)
    {
        var layout = TextElement.Shown;
        var caret = layout.CaretAt(CursorIndex);
        // Without Shift, an arrow key on a selection goes to its edge instead of taking a step:
        // with 2 to 5 selected, Left goes to 2 and Right to 5.
        var collapses = !extend && CursorIndex != SelectIndex;
        // Up and Down probe the layout just above or below the caret at the same X, and go to the
        // start or end of the text from the first or last line. Home and End probe the caret's
        // line at an extreme X. Null means that the key does not move the caret.
        return key switch
        {
            Key.Left => collapses ? SelectionStart : Step(-1, command),
            Key.Right => collapses ? SelectionEnd : Step(1, command),
            Key.Up => caret.Y <= 0 ? 0 : layout.IndexAt(new Vector2(caret.X, caret.Y - 1)),
            Key.Down => caret.Bottom >= layout.Size.Y
                ? Text.Length
                : layout.IndexAt(new Vector2(caret.X, caret.Bottom)),
            Key.Home => command ? 0 : layout.IndexAt(new Vector2(float.MinValue, caret.Y)),
            Key.End => command ? Text.Length : layout.IndexAt(new Vector2(float.MaxValue, caret.Y)),
            _ => null,
        };
    }

    private void RunCommand(Key key)
    {
        if (key == Key.A)
            SelectAll();
        else if (key == Key.V)
            ReplaceSelection(Panel!.Clipboard.Text);
        else if (key is Key.C or Key.X && !IsMasked && CursorIndex != SelectIndex)
        {
            // In a read-only field a cut still copies, but Replace then leaves the text alone.
            Panel!.Clipboard.Text = Text[SelectionStart..SelectionEnd];
            if (key == Key.X)
                Replace(SelectionStart, SelectionEnd, "");
        }
    }

    private void Submit()
    {
        // Set first, so that a handler of SubmitEvent finds the typed text in Value even in a
        // delayed field.
        Value = Text;
        Send(new SubmitEvent());
    }

    private void Erase(int direction, bool wholeWord)
    {
        // A selection is erased whole, whatever the direction; only a bare caret takes a step to
        // find the other end.
        var other = CursorIndex == SelectIndex ? Step(direction, wholeWord) : SelectIndex;
        Replace(Math.Min(CursorIndex, other), Math.Max(CursorIndex, other), "");
    }

    private void ReplaceSelection(string text)
    {
        // A single-line field trims line breaks at the ends and turns inner ones into spaces:
        // "a\r\nb\n" becomes "a b".
        text = Filter(Multiline ? text.ReplaceLineEndings("\n") : text.Trim('\r', '\n').ReplaceLineEndings(" "));
        // The selected text is about to go, so its length counts as room: with a limit of 10, a
        // text of 8 and 3 selected, 5 fit. Text already over the limit gives 0 rather than a
        // negative length, which would mean no limit.
        if (MaxLength >= 0)
            text = Truncate(text, Math.Max(MaxLength - Text.Length + SelectionEnd - SelectionStart, 0));
        // If nothing is left to insert, the selection stays instead of being deleted.
        if (text.Length > 0)
            Replace(SelectionStart, SelectionEnd, text);
    }

    private void Replace(int start, int end, string text)
    {
        if (IsReadOnly)
            return;
        var (previous, edited) = (Text, Text[..start] + text + Text[end..]);
        // Set before Show, which passes these indices on to SelectRange for the new text.
        CursorIndex = SelectIndex = start + text.Length;
        Show(edited);
        if (edited == previous)
            return;
        // Handlers see the new Text but still the old Value, which follows below.
        Send(new TextEditedEvent());
        if (!IsDelayed)
            Value = Text;
    }

    private int IndexAt(Vector2 position) =>
        TextElement.Shown.IndexAt(TextElement.WorldToLocal(position) - TextElement.TextOrigin);

    /// <summary>The caret position one word, or one character as the user sees it, away from the cursor.</summary>
    private int Step(int direction, bool wholeWord)
    {
        // Skips what lies between words first, then the word: in "one, two" a step right from 3
        // passes the comma and blank to 5 and ends at 8.
        if (wholeWord)
            return Boundary(
                Skip(
                    Skip(CursorIndex, direction, character => !IsWordCharacter(character)),
                    direction,
                    IsWordCharacter
                ),
                direction
            );
        return TextElements.Step(Text, CursorIndex, direction);
    }

    private int Skip(int index, int direction, Func<char, bool> isSkipped)
    {
        // Forward looks at the character after the index, backward at the one before it, so the
        // index stops at 0 or at the text's length.
        while (direction > 0 ? index < Text.Length && isSkipped(Text[index]) : index > 0 && isSkipped(Text[index - 1]))
            index += direction;
        return index;
    }

    // A masked text is one word, so that the caret does not give its blanks away.
    private bool IsWordCharacter(char character) =>
        IsMasked || char.IsLetterOrDigit(character) || char.IsSurrogate(character);
}
