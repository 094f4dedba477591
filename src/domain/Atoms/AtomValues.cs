namespace Tavrel.Domain.Atoms;

/// <summary>An atom's temperature factor.</summary>
public readonly record struct BFactor(float Value)
{
    public static BFactor Empty => new(0);

    public override string ToString() => $"BFactor({Value})";
}

public readonly record struct Occupancy(float Value)
{
    /// <summary>Full occupancy, which is what a file means by giving none.</summary>
    public static Occupancy Empty => new(1);

    public override string ToString() => $"Occupancy({Value})";
}

public readonly record struct FormalCharge(sbyte Value)
{
    public static FormalCharge Zero => new(0);

    /// <summary>Null is no charge; of a number, the low eight bits count.</summary>
    public static Option<FormalCharge> FromNumber(int? charge) =>
        charge is { } value ? new FormalCharge(unchecked((sbyte)value)) : Option<FormalCharge>.None();

    public static int? ToNumber(Option<FormalCharge> charge) => charge.TryGetValue(out var held) ? held.Value : null;
}

/// <summary>An element as a structure file spells it.</summary>
public readonly record struct TypeSymbol(string Value);

/// <summary>Whether an atom comes from an ATOM or a HETATM record.</summary>
public enum GroupPdb
{
    Atom = 0,
    Het = 1,
}
