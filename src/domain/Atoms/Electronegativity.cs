namespace Tavrel.Domain.Atoms;

public sealed class Electronegativity(IReadOnlyDictionary<AtomicNumber, float> electroNeg)
{
    /// <summary>Gives 0 for the elements that have no value.</summary>
    public static Electronegativity Pauling { get; } = new(PeriodicTable.Column(element => element.Pauling));

    public float this[AtomicNumber atomicNumber] => electroNeg[atomicNumber];
}
