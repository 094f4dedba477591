/*
 * Looks up an element's radius in a table, with two shared tables filled from PeriodicTable; an
 * element without an entry throws instead of passing for one of zero size.
 */
namespace Tavrel.Domain.Atoms;

public sealed class AtomicRadius(IReadOnlyDictionary<AtomicNumber, Angstrom> radii)
{
    public static AtomicRadius VanderWaals { get; } =
        new(PeriodicTable.Column(element => new Angstrom(element.VanderWaalsRadius)));

    public static AtomicRadius Covalent { get; } =
        new(PeriodicTable.Column(element => new Angstrom(element.CovalentRadius)));

    public Angstrom this[AtomicNumber atomicNumber] =>
        radii.TryGetValue(atomicNumber, out var radius)
            ? radius
            : throw new KeyNotFoundException($"No atomic radius for {atomicNumber}");
}
