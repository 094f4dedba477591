using System.Buffers;
using System.Globalization;
using System.Text;

namespace Tavrel.Domain.Texts;

/// <summary>
/// The characters that a stored text may hold: what a person types, in any script, and no character that nobody types
/// and that would hide a text or turn its direction in another user's window (control characters, direction overrides
/// and isolates, zero-width spaces, byte-order marks, noncharacters, halves of a pair). The server refuses by these
/// rules and in these words; a window that checks them first says the same before anything is sent.
/// </summary>
public static class WrittenText
{
    /// <summary>The longest name, in UTF-16 units, once trimmed.</summary>
    public const int MaxNameLength = 512;

    /// <summary>The longest note or interaction label, in UTF-16 units, once trimmed.</summary>
    public const int MaxNoteLength = 2000;

    /// <summary>
    /// The most combining marks that one character carries: more than any script puts on a letter, and few enough that
    /// a text cannot pile them up past its own line and over what is drawn around it.
    /// </summary>
    public const int MaxMarksOnOne = 8;

    /// <summary>What a refusal says of the characters that are refused.</summary>
    public const string Refused =
        "control characters, and those that hide text or turn its direction, cannot be stored";

    /// <summary>Why a name cannot be stored, or null when it can, once trimmed.</summary>
    public static string? NameRefusal(string? name)
    {
        var trimmed = (name ?? "").AsSpan().Trim();
        if (trimmed.Length is 0 or > MaxNameLength)
            return $"A name needs 1 to {MaxNameLength} characters.";
        if (FirstRefused(trimmed) is { } refused)
            return $"A name cannot hold the character {Describe(refused)}: {Refused}.";
        if (PilesMarks(trimmed))
            return $"A name may carry at most {MaxMarksOnOne} marks on one character.";
        if (!Shows(trimmed))
            return "A name needs a character that shows, not only spaces and marks.";
        return null;
    }

    /// <summary>Why a text that a person writes, such as a note or a title, cannot be stored, or null when it can.</summary>
    /// <param name="what">What the text is, as a refusal begins: "A note".</param>
    /// <param name="multiline">Whether line breaks and tabs are the text's own, as in a note.</param>
    public static string? TextRefusal(string? text, string what, int maxLength, bool multiline = false)
    {
        var trimmed = (text ?? "").AsSpan().Trim();
        if (trimmed.Length > maxLength)
            return $"{what} may have at most {maxLength} characters.";
        if (FirstRefused(trimmed, multiline) is { } refused)
            return $"{what} cannot hold the character {Describe(refused)}: {Refused}.";
        if (PilesMarks(trimmed))
            return $"{what} may carry at most {MaxMarksOnOne} marks on one character.";
        return null;
    }

    /// <summary>The first character of the text that no person types, or null when there is none.</summary>
    /// <param name="multiline">Whether line breaks and tabs are the text's own, as in a note.</param>
    public static Rune? FirstRefused(ReadOnlySpan<char> text, bool multiline = false)
    {
        while (!text.IsEmpty)
        {
            // Half of a pair is no character of its own: it is named by the one that a writer of UTF-8 puts for it.
            if (Rune.DecodeFromUtf16(text, out var rune, out var length) != OperationStatus.Done)
                return Rune.ReplacementChar;
            if (IsRefused(rune, multiline))
                return rune;
            text = text[length..];
        }

        return null;
    }

    /// <summary>Whether a one-line text holds no character that no person types and piles no marks.</summary>
    public static bool IsPlain(ReadOnlySpan<char> text) => FirstRefused(text) is null && !PilesMarks(text);

    /// <summary>
    /// Whether more than <see cref="MaxMarksOnOne"/> combining marks follow one another. A format character between
    /// them, such as a joiner, does not end the pile.
    /// </summary>
    public static bool PilesMarks(ReadOnlySpan<char> text)
    {
        var marks = 0;
        foreach (var rune in text.EnumerateRunes())
            if (PastPile(rune, ref marks))
                return true;
        return false;
    }

    /// <summary>Whether the text has a character that shows: one that is neither space, nor control, nor format.</summary>
    public static bool Shows(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (
                !Rune.IsWhiteSpace(rune)
                && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format)
            )
                return true;
        }

        return false;
    }

    /// <summary>The text without the characters that no person types: for names that come from files.</summary>
    public static string Cleaned(string text) =>
        FirstRefused(text) is null ? text : Rewritten(text, multiline: false, (_, _) => "");

    /// <summary>The text without the marks past <see cref="MaxMarksOnOne"/> on one character: for names that come from files.</summary>
    public static string Unpiled(string text)
    {
        if (!PilesMarks(text))
            return text;
        var kept = new StringBuilder(text.Length);
        var marks = 0;
        foreach (var rune in text.EnumerateRunes())
            if (!PastPile(rune, ref marks))
                kept.Append(rune.ToString());
        return kept.ToString();
    }

    /// <summary>
    /// The text with each character that no person types written as its escape, "\u202E", so that a log shows it
    /// and is neither turned around nor broken into lines that the text made up.
    /// </summary>
    /// <param name="multiline">Whether line breaks and tabs are the text's own, as in a stack trace.</param>
    public static string Escaped(string text, bool multiline = false) =>
        FirstRefused(text, multiline) is null
            ? text
            : Rewritten(text, multiline, (value, bmp) => bmp ? $"\\u{value:X4}" : $"\\U{value:X8}");

    /// <summary>The text with each character that no person types put as <paramref name="instead"/> says.</summary>
    /// <param name="instead">What stands for the character, by its number and whether it is one UTF-16 unit.</param>
    private static string Rewritten(string text, bool multiline, Func<int, bool, string> instead)
    {
        var kept = new StringBuilder(text.Length + 16);
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            var status = Rune.DecodeFromUtf16(rest, out var rune, out var length);
            if (status != OperationStatus.Done)
                kept.Append(instead(rest[0], true));
            else if (IsRefused(rune, multiline))
                kept.Append(instead(rune.Value, rune.IsBmp));
            else
                kept.Append(rest[..length]);
            rest = rest[Math.Max(1, length)..];
        }

        return kept.ToString();
    }

    /// <summary>Counts the marks of a pile: whether this rune is a mark past <see cref="MaxMarksOnOne"/>.</summary>
    private static bool PastPile(Rune rune, ref int marks)
    {
        switch (Rune.GetUnicodeCategory(rune))
        {
            case UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark:
                return ++marks > MaxMarksOnOne;
            case UnicodeCategory.Format:
                return false;
            default:
                marks = 0;
                return false;
        }
    }

    /// <summary>A character as a refusal names it: U+ and its number.</summary>
    public static string Describe(Rune rune) => $"U+{rune.Value:X4}";

    private static bool IsRefused(Rune rune, bool multiline) =>
        rune.Value switch
        {
            '\n' or '\t' => !multiline,
            // Direction embeddings, overrides and isolates: they turn the text after them, and what follows it.
            >= 0x202A and <= 0x202E or >= 0x2066 and <= 0x2069 => true,
            // Zero-width space, word joiner and invisible operators, and the byte-order mark: they hide in a text.
            0x200B or >= 0x2060 and <= 0x2064 or 0xFEFF => true,
            >= 0xFDD0 and <= 0xFDEF => true,
            _ when (rune.Value & 0xFFFE) == 0xFFFE => true,
            _ => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Surrogate,
        };
}
