using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Keyboards;

/// <summary>The virtual keyboard's working copy of one field: its text, its limits and its selection. Main thread only.</summary>
public sealed partial class KeyboardViewModel
{
    private readonly IClipboard _clipboard;

    /// <summary>The word under the first click of a drag that selects by words.</summary>
    private (int Start, int End)? _anchorWord;

    public KeyboardViewModel(IClipboard clipboard)
    {
        _clipboard = clipboard;
        DisplayText = Text.CombineLatest(
                IsPassword,
                MaskCharacter,
                (text, isMasked, mask) => isMasked ? new string(mask, text.Length) : text
            )
            .ToReadOnlyReactiveProperty("");
        IsSelecting = CursorIndex
            .CombineLatest(SelectIndex, SelectWords, (cursor, end, byWords) => cursor != end || byWords)
            .ToReadOnlyReactiveProperty();
    }

    public enum ELayout
    {
        Normal,
        Shift,
        Caps,
        Alt1,
        Alt2,
    }

    public ReactiveProperty<bool> IsVisible { get; } = new();
    public ReactiveProperty<ELayout> Layout { get; } = new();
    public ReactiveProperty<string> Text { get; } = new("");

    /// <summary>0 or less for no limit.</summary>
    public ReactiveProperty<int> MaxLength { get; } = new(int.MaxValue);
    public ReactiveProperty<bool> IsPassword { get; } = new();
    public ReactiveProperty<bool> IsMultiline { get; } = new();
    public ReactiveProperty<TavoTextField.ECharacterSet> CharacterSet { get; } = new();
    public ReactiveProperty<char> MaskCharacter { get; } = new('•');
    public ReactiveProperty<int> CursorIndex { get; } = new();

    /// <summary>The other end of the selection; equal to <see cref="CursorIndex"/> when nothing is selected.</summary>
    public ReactiveProperty<int> SelectIndex { get; } = new();
    public ReactiveProperty<bool> SelectWords { get; } = new();
    public ReadOnlyReactiveProperty<string> DisplayText { get; }
    public ReadOnlyReactiveProperty<bool> IsSelecting { get; }
    public ReactiveCommand OnSubmit { get; } = new();

    private (int Start, int End) Selection =>
        (Math.Min(CursorIndex.Value, SelectIndex.Value), Math.Max(CursorIndex.Value, SelectIndex.Value));

    public void OpenKeyboard()
    {
        Layout.Value = ELayout.Normal;
        SetWordSelection(false);
        IsVisible.Value = true;
    }

    public void CloseKeyboard() => IsVisible.Value = false;

    public void SetLayout(ELayout layout) => Layout.Value = layout;

    public void SubmitText() => OnSubmit.Execute(Unit.Default);

    /// <summary>Replaces the selection. The empty text is Backspace; a text that the field refuses whole changes nothing.</summary>
    public void InsertText(string text)
    {
        var accepted = TavoTextField.FilterCharacters(CharacterSet.Value, text);
        if (accepted.Length == 0 && text.Length > 0)
            return;

        RebaseDictation();
        var (start, end) = Selection;
        if (text.Length == 0 && start == end)
            start = Step(start, -1);
        Replace(start, end, accepted);
    }

    public void MoveCursor(int offset, bool select)
    {
        var (start, end) = Selection;
        var cursor =
            !select && start != end ? (offset < 0 ? start : end) : Step(CursorIndex.Value, offset < 0 ? -1 : 1);
        SetCursor(cursor, select ? SelectIndex.Value : cursor);
    }

    public void SetCursor(int cursorIndex, int selectIndex)
    {
        RebaseDictation();
        if (SelectWords.Value)
            (cursorIndex, selectIndex) = SelectWordsUpTo(Math.Clamp(cursorIndex, 0, Text.Value.Length));
        CursorIndex.Value = TextElements.Boundary(Text.Value, cursorIndex, -1);
        SelectIndex.Value = TextElements.Boundary(Text.Value, selectIndex, -1);
    }

    public void SetWordSelection(bool enabled)
    {
        SelectWords.Value = enabled;
        if (!enabled)
            _anchorWord = null;
    }

    public void SelectAll() => SetCursor(Text.Value.Length, 0);

    public void ClearText()
    {
        RebaseDictation();
        Replace(0, Text.Value.Length, "");
        _anchorWord = null;
    }

    public string GetSelectedText() => Text.Value[Selection.Start..Selection.End];

    /// <returns>False for a password, which stays off the clipboard, and when nothing is selected.</returns>
    public bool CopyText()
    {
        if (IsPassword.Value || GetSelectedText() is not { Length: > 0 } selected)
            return false;
        _clipboard.Text = selected;
        return true;
    }

    public void CutText()
    {
        if (CopyText())
            InsertText("");
    }

    public string PasteText()
    {
        var text = _clipboard
            .Text.Replace("\r\n", "\n")
            .Replace('\r', '\n')
            .Replace('\n', IsMultiline.Value ? '\n' : ' ');
        if (text.Length > 0)
            InsertText(text);
        return text;
    }

    /// <summary>Puts in as much of the text as there is room for, and the cursor after it.</summary>
    /// <returns>How many characters that was.</returns>
    private int Replace(int start, int end, string text)
    {
        var rest = Text.Value.Remove(start, end - start);
        var length = TextElements.Cut(text, RoomBeside(rest)).Length;
        Text.Value = rest.Insert(start, text[..length]);
        SetCursor(start + length, start + length);
        return length;
    }

    // Half of a surrogate pair is no character, and a name that holds one cannot be stored.
    private int Step(int index, int direction) => TextElements.Step(Text.Value, index, direction);

    private int RoomBeside(string text) =>
        MaxLength.Value > 0 ? Math.Max(0, MaxLength.Value - text.Length) : int.MaxValue;

    private (int Cursor, int End) SelectWordsUpTo(int index)
    {
        var text = Text.Value;
        // The ends of the text are boundaries themselves, so look just inside them.
        var probe =
            text.Length == 0 ? 0
            : index == text.Length ? index - 1
            : Math.Max(index, 1);
        var (start, end) = (probe, probe);
        while (!text.IsWordBoundary(start))
            start--;
        while (!text.IsWordBoundary(end))
            end++;

        var anchor = _anchorWord ??= (start, end);
        var cursor = probe < anchor.Start ? start : end;
        return (cursor == anchor.Start ? anchor.End : cursor, probe < anchor.Start ? anchor.End : anchor.Start);
    }
}
