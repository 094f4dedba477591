namespace Tavrel.Domain.Texts;

/// <summary>
/// How many properties a ligand holds and how long their values are, whether a person sets them or a structure file
/// gives them; their names are names, of at most <see cref="WrittenText.MaxNameLength"/> characters.
/// </summary>
public static class PropertyTexts
{
    /// <summary>A ligand's properties: structure files give dozens, and tools a few more.</summary>
    public const int MaxCount = 1000;

    /// <summary>A property's value, which files may give over several lines, such as a fingerprint or a comment.</summary>
    public const int MaxValueLength = 64 * 1024;
}
