using System.Collections.Frozen;
using System.Runtime.CompilerServices;

namespace Tavrel.Chemistry;

/// <summary>What files and bond perception need to know of the elements.</summary>
internal static class Elements
{
    public const int Count = 118;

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

    /// <summary>
    /// The atomic number of each symbol of one or two letters, in any letter case, by <see cref="LettersIndex" />; 0
    /// where none has it. A table of atoms reads one for each atom, so it is found without a look-up by name.
    /// </summary>
    private static readonly int[] ByLetters = LearnLetters();

    /// <summary>Reads a symbol in any letter case.</summary>
    public static bool TryParse(ReadOnlySpan<char> symbol, out AtomicNumber element) =>
        BySymbol.TryGetValue(symbol, out element);

    /// <summary>Reads a symbol in any letter case, in a file's own bytes or in text, as <see cref="TryParse" /> reads it.</summary>
    /// <returns>False where the symbol is not one or two ASCII letters, which does not mean that it is no symbol.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool TryParseLetters<TChar>(ReadOnlySpan<TChar> symbol, out AtomicNumber? element)
        where TChar : unmanaged, IBinaryInteger<TChar>
    {
        element = null;
        if (symbol.Length is < 1 or > 2)
            return false;
        var (first, second) = (
            int.CreateTruncating(symbol[0]) | 0x20,
            symbol.Length == 2 ? int.CreateTruncating(symbol[1]) | 0x20 : 'a' - 1
        );
        if ((uint)(first - 'a') >= 26 || (symbol.Length == 2 && (uint)(second - 'a') >= 26))
            return false;
        if (ByLetters[LettersIndex(first, second)] is not 0 and var number)
            element = new AtomicNumber(number);
        return true;
    }

    /// <param name="first">The first letter, in lower case.</param>
    /// <param name="second">The second letter in lower case, or the character before 'a' where there is none.</param>
    private static int LettersIndex(int first, int second) => 27 * (first - 'a') + second - ('a' - 1);

    private static int[] LearnLetters()
    {
        var numbers = new int[26 * 27];
        Span<char> symbol = stackalloc char[2];
        for (var first = 'a'; first <= 'z'; first++)
        {
            symbol[0] = first;
            numbers[LettersIndex(first, 'a' - 1)] = TryParse(symbol[..1], out var element) ? element.Value : 0;
            for (var second = 'a'; second <= 'z'; second++)
            {
                symbol[1] = second;
                numbers[LettersIndex(first, second)] = TryParse(symbol, out element) ? element.Value : 0;
            }
        }

        return numbers;
    }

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
