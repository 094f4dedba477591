/*
 * Stores an atom name as a compact code when the table knows it, and as text otherwise. The
 * constructors decide which, Value turns either form back into text, and the Is properties compare
 * only the code, which costs no string work.
 */
namespace Tavrel.Domain.Atoms;

/// <summary>An atom's name within its residue. Standard names are recognised in any case and hold no text.</summary>
public readonly partial record struct AtomName : IComparable<AtomName>
{
    /// <summary>
    /// Enum members can't contain an apostrophe, so C3Prime stands for the text C3'.
    /// </summary>
    private static readonly StandardNameTable<StandardNames> Table = new(name => name.Replace("Prime", "'"));

    private readonly StandardNames _standardName;
    private readonly string? _customName;

    /// <summary>
    /// The lookup sets the code in either case. A custom name keeps the spelling it was given.
    /// </summary>
    public AtomName(string name) => _customName = Table.TryGetCode(name, out _standardName) ? null : name;

    public AtomName(StandardNames name) => _standardName = name;

    /// <summary>The number of codes, <see cref="StandardNames.Custom"/> included.</summary>
    public static int StandardNamesCount => Table.Texts.Length;

    public string Value => _customName ?? Table.Texts[(int)_standardName];

    public bool IsCarbonylCarbon => _standardName == StandardNames.C;
    public bool IsCarbon2 => _standardName == StandardNames.C2;
    public bool IsCarbon3 => _standardName == StandardNames.C3;
    public bool IsCarbon3Prime => _standardName == StandardNames.C3Prime;
    public bool IsCarbon4 => _standardName == StandardNames.C4;
    public bool IsCarbon5 => _standardName == StandardNames.C5;
    public bool IsCarbon5Prime => _standardName == StandardNames.C5Prime;
    public bool IsCarbon6 => _standardName == StandardNames.C6;
    public bool IsCarbon8 => _standardName == StandardNames.C8;
    public bool IsAlphaCarbon => _standardName == StandardNames.CA;
    public bool IsNitrogen => _standardName == StandardNames.N;
    public bool IsNitrogen1 => _standardName == StandardNames.N1;
    public bool IsNitrogen3 => _standardName == StandardNames.N3;
    public bool IsNitrogen7 => _standardName == StandardNames.N7;
    public bool IsNitrogen9 => _standardName == StandardNames.N9;
    public bool IsOxygen => _standardName == StandardNames.O;
    public bool IsOxygen3Prime => _standardName == StandardNames.O3Prime;

    /// <summary>
    /// On false the name is custom and its text is in customName; on true the code alone is enough.
    /// </summary>
    public bool TryGetStandardName(out StandardNames code, out string? customName)
    {
        (code, customName) = (_standardName, _customName);
        return code != StandardNames.Custom;
    }

    /// <summary>
    /// Orders by character code and not by number, so C10 comes before C2.
    /// </summary>
    public int CompareTo(AtomName other) => string.CompareOrdinal(Value, other.Value);

    public override string ToString() => $"AtomName({Value})";
}
