using System.Text;
using Tavrel.Domain.Texts;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

/// <summary>The texts that a stored record may hold, by the rules of <see cref="WrittenText"/>, refused at the door.</summary>
public static class Texts
{
    /// <inheritdoc cref="WrittenText.Refused"/>
    public const string Refused = WrittenText.Refused;

    /// <inheritdoc cref="WrittenText.FirstRefused"/>
    public static Rune? FirstRefused(ReadOnlySpan<char> text, bool multiline = false) =>
        WrittenText.FirstRefused(text, multiline);

    /// <inheritdoc cref="WrittenText.Shows"/>
    public static bool Shows(ReadOnlySpan<char> text) => WrittenText.Shows(text);

    /// <inheritdoc cref="WrittenText.Cleaned"/>
    public static string Cleaned(string text) => WrittenText.Cleaned(text);

    /// <summary>A text that a person writes, such as a note or a title, as it is stored: trimmed.</summary>
    /// <param name="what">What the text is, as a refusal begins: "A note".</param>
    /// <exception cref="ApiError">It is too long or holds a character that no person types.</exception>
    public static string Checked(string? text, string what, int maxLength, bool multiline = false) =>
        WrittenText.TextRefusal(text, what, maxLength, multiline) is { } refusal
            ? throw ApiError.BadRequest(refusal)
            : text?.Trim() ?? "";

    /// <inheritdoc cref="WrittenText.Describe"/>
    public static string Describe(Rune rune) => WrittenText.Describe(rune);
}
