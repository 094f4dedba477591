using System.Collections.Frozen;

namespace Tavrel.Domain.Atoms;

/// <summary>A chemical element. Any integer is accepted, but only 1 to 118 name one.</summary>
public readonly partial record struct AtomicNumber(int Value)
{
    private static readonly FrozenDictionary<AtomicNumber, string> Symbols = PeriodicTable.Column(element =>
        element.Symbol
    );

    private static readonly FrozenDictionary<string, AtomicNumber> BySymbol = Symbols
        .Select(pair => KeyValuePair.Create(pair.Value, pair.Key))
        .Append(KeyValuePair.Create("D", Hydrogen))
        .ToFrozenDictionary();

    public static AtomicNumber FromInt(int value) => new(value);

    /// <summary>Reads an element symbol, exactly as it is spelled ("Cl"). Deuterium counts as hydrogen.</summary>
    public static Result<AtomicNumber> Parse(string? str) =>
        str is not null && BySymbol.TryGetValue(str, out var element)
            ? element
            : Result<AtomicNumber>.Fail(new ArgumentException($"Cannot parse {str}.", nameof(str)));

    public Result<string> ToElementSymbolStr() =>
        Symbols.TryGetValue(this, out var symbol)
            ? symbol
            : Result<string>.Fail(new ArgumentException($"Cannot get element symbol string for {this}."));

    public override string ToString() => $"AtomicNumber{{{Value}}}";
}
