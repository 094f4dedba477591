using System.Collections.Frozen;

namespace Tavrel.Chemistry;

/// <summary>What files and bond perception need to know of the elements.</summary>
internal static class Elements
{
    private const int Count = 118;

    private static readonly string[] Symbols =
    [
        .. Enumerable
            .Range(1, Count)
            .Select(number => new AtomicNumber(number).ToElementSymbolStr().Match(symbol => symbol, e => throw e)),
    ];

    private static readonly FrozenDictionary<string, AtomicNumber>.AlternateLookup<ReadOnlySpan<char>> BySymbol =
        Symbols
            .Select((symbol, index) => KeyValuePair.Create(symbol, new AtomicNumber(index + 1)))
            .Append(new("D", AtomicNumber.Hydrogen))
            .ToFrozenDictionary(StringComparer.OrdinalIgnoreCase)
            .GetAlternateLookup<ReadOnlySpan<char>>();

    private static readonly FrozenSet<AtomicNumber> NonMetals = SetOf(
        "H He B C N O F Ne Si P S Cl Ar Ge As Se Br Kr Sb Te I Xe At Rn"
    );

    /// <summary>Lone atoms of elements with a single common oxidation state.</summary>
    private static readonly FrozenDictionary<AtomicNumber, int> IonCharges = new (string Symbols, int Charge)[]
    {
        ("F Cl Br I", -1),
        ("Li Na K Rb Cs Ag Tl", 1),
        ("Be Mg Ca Sr Ba Mn Co Ni Cu Zn Cd Hg Pb", 2),
        ("Al Ga Y La Sm Gd Tb Yb Lu", 3),
    }
        .SelectMany(group => SetOf(group.Symbols), (group, element) => KeyValuePair.Create(element, group.Charge))
        .ToFrozenDictionary();

    /// <summary>Reads a symbol in any letter case.</summary>
    public static bool TryParse(ReadOnlySpan<char> symbol, out AtomicNumber element) =>
        BySymbol.TryGetValue(symbol, out element);

    public static bool Exists(int number) => number is >= 1 and <= Count;

    public static string Symbol(this AtomicNumber element) =>
        Exists(element.Value)
            ? Symbols[element.Value - 1]
            : throw new ChemistryException($"No element has the atomic number {element.Value}.");

    public static bool IsMetal(this AtomicNumber element) => !NonMetals.Contains(element);

    public static int? IonCharge(this AtomicNumber element) =>
        IonCharges.TryGetValue(element, out var charge) ? charge : null;

    private static FrozenSet<AtomicNumber> SetOf(string symbols) =>
        symbols.Split(' ').Select(symbol => BySymbol[symbol]).ToFrozenSet();
}
