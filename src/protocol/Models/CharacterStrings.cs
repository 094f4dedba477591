namespace Tavrel.Protocol.Models;

/// <summary>Shared one-character strings, for the columns that hold one for each atom.</summary>
internal static class CharacterStrings
{
    private static readonly string[] Ascii = [.. Enumerable.Range(0, 128).Select(code => ((char)code).ToString())];

    public static string Of(char character) => character < Ascii.Length ? Ascii[character] : character.ToString();
}
