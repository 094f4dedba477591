/*
 * Stores a residue name as a one-byte code when the table knows it, and as text otherwise. The
 * constructors choose the form, and Value turns either back into text. Equality compares code and
 * text, so "ala" equals "ALA", while custom names that differ in case are different unless
 * IgnoreCaseComparer is used.
 */
namespace Tavrel.Domain.Atoms;

/// <summary>A residue's name. Standard names are recognised in any case and hold no text.</summary>
public readonly record struct ResidueName
{
    /// <summary>The codes are exchanged with the workspace server and must not change.</summary>
    public enum StandardNames : byte
    {
        /// <summary>
        /// Marks a name that is held as text. Being zero, it is also the code of a default
        /// ResidueName.
        /// </summary>
        Custom = 0,
        Ala = 1,
        Arg = 2,
        Asn = 3,
        Asp = 4,
        Cys = 5,
        Gln = 6,
        Glu = 7,
        Gly = 8,
        His = 9,
        Hie = 10,
        Hid = 11,
        Hip = 12,
        Ile = 13,
        Leu = 14,
        Lys = 15,
        Met = 16,
        Phe = 17,
        Pro = 18,
        Ser = 19,
        Thr = 20,
        Trp = 21,
        Tyr = 22,
        Val = 23,
        Asx = 24,
        Glx = 25,
        Sec = 26,
        Pyl = 27,
    }

    /// <summary>
    /// Turns the member Ala into the text ALA, the spelling that the keys of FullNames use.
    /// </summary>
    private static readonly StandardNameTable<StandardNames> Table = new(name => name.ToUpperInvariant());

    /// <summary>
    /// A new standard name needs an entry here too, or GetStandardFullName throws for it.
    /// </summary>
    private static readonly Dictionary<string, string> FullNames = new()
    {
        ["ALA"] = "Alanine",
        ["ARG"] = "Arginine",
        ["ASN"] = "Asparagine",
        ["ASP"] = "Aspartic acid",
        ["CYS"] = "Cysteine",
        ["GLN"] = "Glutamine",
        ["GLU"] = "Glutamic acid",
        ["GLY"] = "Glycine",
        ["HIS"] = "Histidine",
        ["HIE"] = "Histidine",
        ["HID"] = "Histidine",
        ["HIP"] = "Histidine",
        ["ILE"] = "Isoleucine",
        ["LEU"] = "Leucine",
        ["LYS"] = "Lysine",
        ["MET"] = "Methionine",
        ["PHE"] = "Phenylalanine",
        ["PRO"] = "Proline",
        ["SER"] = "Serine",
        ["THR"] = "Threonine",
        ["TRP"] = "Tryptophan",
        ["TYR"] = "Tyrosine",
        ["VAL"] = "Valine",
        ["ASX"] = "Asparagine or aspartic acid",
        ["GLX"] = "Glutamine or glutamic acid",
        ["SEC"] = "Selenocysteine",
        ["PYL"] = "Pyrrolysine",
    };

    private readonly StandardNames _standardName;
    private readonly string? _customName;

    /// <summary>
    /// The lookup sets the code in either case; a custom name keeps its given spelling.
    /// </summary>
    public ResidueName(string name) => _customName = Table.TryGetCode(name, out _standardName) ? null : name;

    public ResidueName(StandardNames name) => _standardName = name;

    /// <summary>The number of codes, <see cref="StandardNames.Custom"/> included.</summary>
    public static int StandardNamesCount => Table.Texts.Length;

    /// <summary>
    /// Skips the entry for Custom, whose code is 0.
    /// </summary>
    public static IEnumerable<string> AllStandardNames => Table.Texts.Skip(1);

    public string Value => _customName ?? Table.Texts[(int)_standardName];

    /// <summary>
    /// Expects the upper-case spelling: "Ala" or a custom name throws KeyNotFoundException.
    /// </summary>
    public static string GetStandardFullName(string name) => FullNames[name];

    /// <summary>
    /// On false, customName carries the text that must be kept along with the code.
    /// </summary>
    public bool TryGetStandardName(out StandardNames code, out string? customName)
    {
        (code, customName) = (_standardName, _customName);
        return code != StandardNames.Custom;
    }

    public override string ToString() => $"ResidueName({Value})";

    public sealed class IgnoreCaseComparer : IEqualityComparer<ResidueName>
    {
        public bool Equals(ResidueName x, ResidueName y) => StringComparer.OrdinalIgnoreCase.Equals(x.Value, y.Value);

        /// <summary>
        /// Hashes the text without regard to case, as Equals compares it, so that equal names share
        /// a bucket.
        /// </summary>
        public int GetHashCode(ResidueName name) => StringComparer.OrdinalIgnoreCase.GetHashCode(name.Value);
    }
}
