using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Keyboards;

// A transcript grows and is corrected as the user speaks, so one segment of the text is rewritten with every update. An
// edit by hand freezes that segment, and what is said after it begins another at the cursor.
public sealed partial class KeyboardViewModel
{
    private const string TerminalPunctuation = ".,!?;:…。、，．？！：；｡､؟،؛۔।॥։።፣፤፥፧။၊។៕།༎";
    private const string SentenceEndPunctuation = ".!?…。？！｡؟۔।॥։።፧။។៕།༎";

    private Dictation? _dictation;

    /// <summary>Whether dictation is on offer.</summary>
    public ReactiveProperty<bool> IsMicEnabled { get; } = new();
    public ReactiveProperty<bool> IsRecording { get; } = new();
    public ReactiveProperty<float> MicLevel { get; } = new();
    public ReactiveCommand OnStartDictation { get; } = new();
    public ReactiveCommand OnStopDictation { get; } = new();

    /// <summary>An edit by hand has frozen the running segment.</summary>
    public ReactiveCommand OnDictationRebased { get; } = new();

    private bool AcceptsAll => CharacterSet.Value == TavoTextField.ECharacterSet.All;

    public void ToggleDictation()
    {
        if (IsMicEnabled.Value)
            (IsRecording.Value ? OnStopDictation : OnStartDictation).Execute(Unit.Default);
    }

    public void BeginDictation() => _dictation = new Dictation();

    public void EndDictation() => _dictation = null;

    /// <summary>The utterance is complete, and the next one's transcript starts afresh.</summary>
    public void RolloverDictation() => _dictation?.Freeze(Text.Value, consumed: "");

    public void RebaseDictation()
    {
        if (_dictation is not { IsApplying: false } dictation || (dictation.Segment is null && dictation.Raw == ""))
            return;
        dictation.Freeze(Text.Value, dictation.Consumed + dictation.Raw);
        OnDictationRebased.Execute(Unit.Default);
    }

    /// <param name="text">The whole transcript of the current utterance so far.</param>
    public void UpdateDictation(string text)
    {
        if (_dictation is not { } dictation || !text.StartsWith(dictation.Consumed, StringComparison.Ordinal))
            return;

        dictation.IsApplying = true;
        dictation.Raw = text[dictation.Consumed.Length..];
        if (dictation.Segment is null)
            ConsumeLeadingPunctuation(dictation);

        var words = TavoTextField.FilterCharacters(
            CharacterSet.Value,
            DictationIdentifiers.Normalize(dictation.Raw, identifierOnly: !AcceptsAll)
        );
        if (dictation.Segment is not null || words.Length > 0)
        {
            var (start, end) = dictation.Segment ?? Selection;
            (start, end) = (Math.Min(start, Text.Value.Length), Math.Min(end, Text.Value.Length));
            dictation.Segment = (
                start,
                start + Replace(start, end, AcceptsAll ? Continue(Text.Value[..start], words) : words)
            );
        }

        dictation.IsApplying = false;
    }

    /// <summary>Punctuation that arrives late closes the frozen segment, wherever the cursor is by now.</summary>
    private void ConsumeLeadingPunctuation(Dictation dictation)
    {
        var punctuation = string.Concat(dictation.Raw.TakeWhile(TerminalPunctuation.Contains));
        dictation.Consumed += punctuation;
        dictation.Raw = dictation.Raw[punctuation.Length..];
        if (
            !AcceptsAll
            || dictation.Tail is not var (tail, textLength)
            || textLength != Text.Value.Length
            || tail > textLength
            || punctuation.Length > RoomBeside(Text.Value)
        )
            return;

        Text.Value = Text.Value.Insert(tail, punctuation);
        SetCursor(Shifted(CursorIndex.Value), Shifted(SelectIndex.Value));
        dictation.Tail = (tail + punctuation.Length, Text.Value.Length);

        int Shifted(int index) => index >= tail ? index + punctuation.Length : index;
    }

    /// <summary>Spaces and capitalises the words to follow what stands before them.</summary>
    private static string Continue(string before, string words)
    {
        if (before.Length == 0 || char.IsWhiteSpace(before[^1]))
            words = words.TrimStart(' ', '\u3000');
        else if (
            words is [var first, ..]
            && !char.IsWhiteSpace(first)
            && !IsSpacelessScript(first)
            && !IsSpacelessScript(before[^1])
        )
            words = " " + words;

        var isSentenceStart = before.TrimEnd() is not [.., var last] || SentenceEndPunctuation.Contains(last);
        return
            !isSentenceStart
            && words.TrimStart() is [var initial, var second, ..] word
            && char.IsUpper(initial)
            && char.IsLower(second)
            ? words[..^word.Length] + char.ToLowerInvariant(initial) + word[1..]
            : words;
    }

    private static bool IsSpacelessScript(char character) =>
        (int)character
            is (>= 0x0E00 and <= 0x109F)
                or (>= 0x1780 and <= 0x17FF)
                or (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFF60);

    private sealed class Dictation
    {
        /// <summary>The part of the text that the next update rewrites.</summary>
        public (int Start, int End)? Segment { get; set; }

        /// <summary>The part of the transcript that frozen segments were made from.</summary>
        public string Consumed { get; set; } = "";

        /// <summary>The part of the transcript that <see cref="Segment"/> was made from.</summary>
        public string Raw { get; set; } = "";

        /// <summary>Where the last frozen segment ends. It counts only while the text keeps the length that it had.</summary>
        public (int Index, int TextLength)? Tail { get; set; }

        /// <summary>Set while an update itself changes the text, which is no edit by hand.</summary>
        public bool IsApplying { get; set; }

        public void Freeze(string text, string consumed)
        {
            if (Segment is { } segment)
                Tail = (segment.End, text.Length);
            (Segment, Consumed, Raw) = (null, consumed, "");
        }
    }
}
