/*
 * Picks a file's format from its text or, failing that, its name. Detect tries four patterns on
 * the start of the text, then the extension, and throws when neither settles it. SMILES has no
 * pattern, so only its extensions or a name without one lead there.
 */
using System.Text.RegularExpressions;

namespace Tavrel.Chemistry.Reading;

internal enum FileFormat
{
    Pdb,
    Mmcif,
    Sdf,
    Xyz,
    Smiles,
}

internal static partial class FileFormats
{
    private const int SniffedCharacters = 1 << 20;

    /// <summary>The content decides where it can, because names are often wrong or missing.</summary>
    public static FileFormat Detect(ReadOnlySpan<char> text, string fileName)
    {
        var start = text[..Math.Min(text.Length, SniffedCharacters)];
        // Arms are tried in order: a CIF table row such as "ATOM   1" also matches the PDB
        // pattern, so the CIF test must precede it.
        return Path.GetExtension(Unzipped(fileName)).ToLowerInvariant() switch
        {
            _ when MolFileStart().IsMatch(start) => FileFormat.Sdf,
            _ when CifStart().IsMatch(start) => FileFormat.Mmcif,
            _ when XyzStart().IsMatch(start) => FileFormat.Xyz,
            _ when PdbRecord().IsMatch(start) => FileFormat.Pdb,
            ".pdb" or ".ent" => FileFormat.Pdb,
            ".cif" or ".mmcif" => FileFormat.Mmcif,
            ".sdf" or ".sd" or ".mol" => FileFormat.Sdf,
            ".xyz" => FileFormat.Xyz,
            // Typed SMILES arrive without a name.
            ".smi" or ".smiles" or "" => FileFormat.Smiles,
            _ => throw new UnreadableException("The format is unknown. Load a PDB, mmCIF, SDF, XYZ or SMILES file."),
        };
    }

    /// <summary>The name without folders and extensions.</summary>
    public static string Stem(string fileName) =>
        Path.GetFileNameWithoutExtension(Unzipped(fileName).Replace('\\', '/')).Trim();

    private static string Unzipped(string fileName) =>
        fileName.EndsWith(".gz", StringComparison.OrdinalIgnoreCase) ? fileName[..^3] : fileName;

    /// <summary>
    /// The fourth line must hold V2000 or V3000.
    /// </summary>
    [GeneratedRegex(@"\A(.*\n){3}.*V[23]000")]
    private static partial Regex MolFileStart();

    /// <summary>
    /// The atomic group keeps what it skipped, so a long header without "data_" fails without heavy
    /// backtracking.
    /// </summary>
    [GeneratedRegex(@"\A(?>\s+|#.*)*data_", RegexOptions.IgnoreCase)]
    private static partial Regex CifStart();

    /// <summary>
    /// Needs "\n" line ends: a "\r" after the count prevents a match.
    /// </summary>
    [GeneratedRegex(@"\A[ \t]*[0-9]+[ \t]*\n.*\n[ \t]*\w+[ \t]+[-+.0-9]")]
    private static partial Regex XyzStart();

    /// <summary>
    /// Tried at every line start, so records may follow a header.
    /// </summary>
    [GeneratedRegex("^(ATOM  |HETATM)", RegexOptions.Multiline)]
    private static partial Regex PdbRecord();
}
