/*
 * Translates residue names into one-letter codes by two tables, one for proteins and one for
 * nucleotides. TryGetOneLetter tries both with the full name, then the nucleotides again with a
 * shortened one; ToOneLetter wraps it for callers that need no success flag. The letter alone does
 * not tell the tables apart: ALA and DA both give A.
 */
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Sequences;

/// <summary>The one-letter codes of amino acids and nucleotides.</summary>
public static class ResidueCodes
{
    public const char Unknown = 'X';

    /// <summary>
    /// Several names may share a letter, as HIS, HIE, HID and HIP do, so the table cannot be
    /// inverted as it stands.
    /// </summary>
    public static IReadOnlyDictionary<ResidueName, char> Protein { get; } =
        new Dictionary<ResidueName, char>
        {
            [new("ALA")] = 'A',
            [new("ARG")] = 'R',
            [new("ASN")] = 'N',
            [new("ASP")] = 'D',
            [new("CYS")] = 'C',
            [new("GLN")] = 'Q',
            [new("GLU")] = 'E',
            [new("GLY")] = 'G',
            [new("HIS")] = 'H',
            [new("HIE")] = 'H',
            [new("HID")] = 'H',
            [new("HIP")] = 'H',
            [new("ILE")] = 'I',
            [new("LEU")] = 'L',
            [new("LYS")] = 'K',
            [new("MET")] = 'M',
            [new("PHE")] = 'F',
            [new("PRO")] = 'P',
            [new("SER")] = 'S',
            [new("THR")] = 'T',
            [new("TRP")] = 'W',
            [new("TYR")] = 'Y',
            [new("VAL")] = 'V',
            [new("ASX")] = 'B',
            [new("GLX")] = 'Z',
            [new("SEC")] = 'U',
            [new("PYL")] = 'O',
            [new("UNK")] = 'X',
        };

    public static IReadOnlyDictionary<ResidueName, char> Nucleic { get; } =
        new Dictionary<ResidueName, char>
        {
            [new("DA")] = 'A',
            [new("DC")] = 'C',
            [new("DG")] = 'G',
            [new("DT")] = 'T',
            [new("DU")] = 'U',
            [new("DI")] = 'I',
            [new("A")] = 'A',
            [new("C")] = 'C',
            [new("G")] = 'G',
            [new("U")] = 'U',
            [new("T")] = 'T',
            [new("I")] = 'I',
            [new("RA")] = 'A',
            [new("RC")] = 'C',
            [new("RG")] = 'G',
            [new("RU")] = 'U',
            [new("ADE")] = 'A',
            [new("CYT")] = 'C',
            [new("GUA")] = 'G',
            [new("THY")] = 'T',
            [new("URA")] = 'U',
            [new("N")] = 'X',
        };

    /// <summary>
    /// DA5 is in neither table, so it is cut to DA and gives A. The pattern asks for two characters
    /// or more, so a lone 5 is not cut to an empty name. Only the nucleotides are searched again:
    /// GLY5 stays unknown.
    /// </summary>
    public static bool TryGetOneLetter(ResidueName residueName, out char code)
    {
        if (Protein.TryGetValue(residueName, out code) || Nucleic.TryGetValue(residueName, out code))
            return true;

        // Force fields mark the nucleotides at a strand's ends with a 5 or a 3, as in DA5.
        if (residueName.Value is [_, .., '5' or '3'] name && Nucleic.TryGetValue(new ResidueName(name[..^1]), out code))
            return true;

        // A failed lookup leaves the null character in code, so it has to be overwritten.
        code = Unknown;
        return false;
    }

    /// <summary>
    /// An X is ambiguous here: UNK and N are listed with that letter, and names that are not found
    /// give it too. Use TryGetOneLetter to tell them apart.
    /// </summary>
    public static char ToOneLetter(ResidueName residueName) =>
        TryGetOneLetter(residueName, out var code) ? code : Unknown;
}
