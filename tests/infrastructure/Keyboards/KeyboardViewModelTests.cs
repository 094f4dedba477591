/*
 * Checks the keyboard's text editing, clipboard use, word selection and dictation without any
 * view. Each test gets a new view model over an in-memory clipboard and reads the result from
 * Text. Steps build on each other, because the text, the cursor and the selection carry over from
 * call to call. Inserting the empty text serves as the delete key.
 */
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Keyboards;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.Keyboards;

public sealed class KeyboardViewModelTests
{
    private readonly MemoryClipboard _clipboard = new();
    private readonly KeyboardViewModel _keyboard;

    public KeyboardViewModelTests() => _keyboard = new(_clipboard);

    private string Text => _keyboard.Text.Value;

    [Fact]
    public void Refused_text_changes_nothing_and_the_empty_text_deletes()
    {
        _keyboard.CharacterSet.Value = TavoTextField.ECharacterSet.Numeric;
        _keyboard.MaxLength.Value = 4;
        // The letters are dropped first and the remaining 12345 is cut to four characters. The
        // paste of letters below then adds nothing.
        _keyboard.InsertText("1a2b345");
        _clipboard.Text = "abc";
        _keyboard.PasteText();
        Assert.Equal("1234", Text);

        // Deleting leaves 123 and the next step selects the 3. Replacing it leaves room for two
        // characters, so 98 goes in and the 7 is dropped.
        _keyboard.InsertText("");
        _keyboard.MoveCursor(-1, select: true);
        _keyboard.InsertText("987");
        Assert.Equal("1298", Text);
    }

    [Fact]
    public void A_character_of_two_code_units_is_never_split()
    {
        _keyboard.MaxLength.Value = 6;
        // The length counts code units: 1 + 2 + 2 = 5 fits into 6, and the third emoji would make
        // 7, so it is left out whole.
        _keyboard.InsertText("a🧬🧪🔬");
        Assert.Equal("a🧬🧪", Text);

        _keyboard.MoveCursor(-1, select: false);
        _keyboard.InsertText("");
        _keyboard.MoveCursor(1, select: false);
        _keyboard.InsertText("b");
        Assert.Equal("a🧪b", Text);
    }

    [Fact]
    public void An_emoji_sequence_is_cut_stepped_over_and_erased_whole()
    {
        // A woman scientist with a skin tone, joined: seven code units; then a flag of four.
        const string Scientist = "\U0001F469\U0001F3FD\u200D\U0001F52C";
        _keyboard.MaxLength.Value = 10;
        // x and the scientist take 8 of the 10 units; the flag needs 4 more and is dropped rather
        // than halved.
        _keyboard.InsertText($"x{Scientist}\U0001F1EB\U0001F1F7");
        Assert.Equal($"x{Scientist}", Text);

        _keyboard.MoveCursor(-1, select: false);
        _keyboard.InsertText("y");
        // Index 5 lies inside the sequence, which now starts at 2, so the cursor goes back to its
        // start and z lands after y.
        _keyboard.SetCursor(5, 5);
        _keyboard.InsertText("z");
        Assert.Equal($"xyz{Scientist}", Text);

        _keyboard.MoveCursor(1, select: false);
        _keyboard.InsertText("");
        Assert.Equal("xyz", Text);
    }

    [Fact]
    public void A_password_stays_off_the_clipboard_and_a_paste_keeps_to_one_line()
    {
        _clipboard.Text = "a\r\nb\rc";
        _keyboard.IsPassword.Value = true;
        _keyboard.PasteText();
        _keyboard.SelectAll();
        _keyboard.CutText();

        // A line break of two characters becomes one space, giving five characters and five
        // bullets. Cutting changes neither the text nor the clipboard.
        Assert.Equal(("a b c", "•••••", "a\r\nb\rc"), (Text, _keyboard.DisplayText.CurrentValue, _clipboard.Text));
    }

    [Fact]
    public void A_drag_by_words_keeps_the_first_word_in_both_directions()
    {
        _keyboard.InsertText("alpha beta gamma");
        _keyboard.SetWordSelection(true);

        // Order matters: index 8 lies in beta and fixes the first word, while 13 and 2 extend from
        // it to the right and to the left.
        Assert.Equal(["beta", "beta gamma", "alpha beta"], new[] { 8, 13, 2 }.Select(SelectionAt));

        string SelectionAt(int index)
        {
            _keyboard.SetCursor(index, index);
            return _keyboard.GetSelectedText();
        }
    }

    [Fact]
    public void A_transcript_is_rewritten_until_an_edit_by_hand_freezes_it()
    {
        using var rebased = _keyboard.OnDictationRebased.ToLiveList();
        _keyboard.InsertText("See");
        _keyboard.BeginDictation();
        _keyboard.UpdateDictation("The flip");
        _keyboard.UpdateDictation("The flap");
        Assert.Equal("See the flap", Text);

        // Moving the cursor freezes what has been dictated. The unrelated transcript leaves no
        // trace; the one that continues the frozen words adds its full stop there and the new word
        // at the cursor.
        _keyboard.SetCursor(0, 0);
        _keyboard.UpdateDictation("Another utterance");
        _keyboard.UpdateDictation("The flap. Now ");
        Assert.Equal("Now See the flap.", Text);

        // After the rollover a transcript no longer has to repeat the earlier words, and it is
        // inserted where the last one ended.
        _keyboard.RolloverDictation();
        _keyboard.UpdateDictation("one H P V ");
        Assert.Equal("Now 1HPV See the flap.", Text);
        // One rebase is reported over the cursor move and the rollover together.
        Assert.Single(rebased);
    }

    /// <summary>
    /// The word oh becomes 0 only between other digits, as in 103, and a number word in an ordinary
    /// sentence stays as spoken unless the flag is set.
    /// </summary>
    [Theory]
    [InlineData("P D B one", false, "PDB1")]
    [InlineData(" H 2 O  and C O two. ", false, " H2O  and CO2. ")]
    [InlineData("room eins oh three", false, "room 103")]
    [InlineData("I have one apple", true, "I have 1 apple")]
    [InlineData(
        "I have one apple, oh one - A one, B. two, Version 2.",
        false,
        "I have one apple, oh one - A one, B. two, Version 2."
    )]
    public void Spelled_identifiers_are_joined(string spoken, bool identifierOnly, string expected) =>
        Assert.Equal(expected, DictationIdentifiers.Normalize(spoken, identifierOnly));
}
