/*
 * Turns member names into kebab case, and such words back into enum members.
 */
using System.Text.Json;

namespace Tavrel.Engine.UI;

/// <summary>Layouts and style sheets write "flex-start" for the name <c>FlexStart</c>.</summary>
internal static class Kebab
{
    public static string From(string name) => JsonNamingPolicy.KebabCaseLower.ConvertName(name);

    /// <summary>
    /// Enum.TryParse also takes numbers, so "3" would pass without the letter check; "flex-start"
    /// becomes "flexstart" and matches FlexStart.
    /// </summary>
    public static object ParseEnum(Type type, string word) =>
        word is [var first, ..]
        && char.IsLetter(first)
        && Enum.TryParse(type, word.Replace("-", ""), ignoreCase: true, out var member)
            ? member
            : throw new FormatException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames(type).Select(From))}");
}
