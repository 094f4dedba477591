/*
 * Reports pairs of atoms from different entries whose distance is at most the sum of their radii
 * plus a tolerance. Run splits the atoms by entry, indexes one entry at a time and queries that
 * index with the atoms of each later entry. GetContacts then checks each pair found against the
 * radii of its own two atoms.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;

namespace Tavrel.Domain.Bonding.Interactions;

public interface IVanDerWaalsContactAlgorithm
{
    VanDerWaalsContactAlgorithmResult Run(VanDerWaalsContactAlgorithmInput input);
}

/// <param name="Tolerance">Added to every sum of radii.</param>
public sealed record VanDerWaalsContactAlgorithmInput(IAtomColumns Columns, Angstrom Tolerance, bool IgnoreHydrogens)
{
    /// <summary>
    /// Replaces the property the record would generate, so the lengths are checked on construction
    /// and a with expression cannot set other columns.
    /// </summary>
    public IAtomColumns Columns { get; } =
        Columns.Positions.Count == Columns.EntrySerials.Count && Columns.Positions.Count == Columns.AtomicNumbers.Count
            ? Columns
            : throw new ArgumentException("Data lengths differ");
}

public readonly record struct VanDerWaalsContactAlgorithmResult(IReadOnlyList<VanDerWaalsContact> Contacts);

/// <param name="Atom1">The atom of the entry that comes first in the input.</param>
public sealed record VanDerWaalsContact(int Atom1, int Atom2, Angstrom Distance);

/// <summary>Finds atoms of different entries whose spheres touch.</summary>
public sealed class VanDerWaalsContactAlgorithm(ISpatialSearch spatialSearch, AtomicRadius atomicRadii)
    : IVanDerWaalsContactAlgorithm
{
    /// <summary>
    /// Applies to an atom of the later entry, anew for each earlier entry it is compared with.
    /// </summary>
    private const int MaxContactPerAtom = 16;

    public VanDerWaalsContactAlgorithmResult Run(VanDerWaalsContactAlgorithmInput input)
    {
        // Groups come in order of first appearance, and an entry's atoms need not be adjacent. The
        // arrays keep the original atom indices, so contacts need no translation after hydrogens
        // are dropped. An entry left empty is removed, as Max would throw on it.
        var entries = Enumerable
            .Range(0, input.Columns.Positions.Count)
            .GroupBy(atom => input.Columns.EntrySerials[atom])
            .Select(entry =>
                entry
                    .Where(atom => !input.IgnoreHydrogens || input.Columns.AtomicNumbers[atom] != AtomicNumber.Hydrogen)
                    .ToArray()
            )
            .Where(atoms => atoms.Length > 0)
            .ToArray();

        List<VanDerWaalsContact> contacts = [];
        // Comparing only with later entries visits each pair of entries once: three entries give
        // 0-1, 0-2 and 1-2.
        for (var i = 0; i < entries.Length - 1; i++)
        {
            var atoms = entries[i];
            var reach = atoms.Max(atom => RadiusOf(input, atom)) * 2 + input.Tolerance;
            // The positions must follow the order of atoms, because the search returns places in
            // this list and FindPairs looks them up in that array.
            var context = spatialSearch.CreateContext(
                new SpatialSearchContextInput(atoms.Select(atom => input.Columns.Positions[atom]))
            );
            foreach (var later in entries.Skip(i + 1))
                contacts.AddRange(GetContacts(input, context, atoms, later, reach));
            // Only now, as the same index serves all later entries.
            context.Clear();
        }

        return new(contacts);
    }

    /// <summary>The touching pairs of one entry's atoms, held by the context, and a later entry's.</summary>
    private IEnumerable<VanDerWaalsContact> GetContacts(
        VanDerWaalsContactAlgorithmInput input,
        ISpatialSearchContext context,
        int[] atoms,
        int[] otherAtoms,
        Angstrom reach
    ) =>
        from pair in context.FindPairs(
            otherAtoms,
            atom => input.Columns.Positions[atom],
            atoms,
            reach,
            MaxContactPerAtom
        )
        let distance = Coordinate.Distance(input.Columns.Positions[pair.Target], input.Columns.Positions[pair.Query])
        where distance <= RadiusOf(input, pair.Target) + RadiusOf(input, pair.Query) + input.Tolerance
        select new VanDerWaalsContact(pair.Target, pair.Query, distance);

    /// <summary>
    /// With radii of 1.7 and 1.5 Å and a tolerance of 0.5 Å, GetContacts accepts distances up to
    /// and including 3.7 Å.
    /// </summary>
    private Angstrom RadiusOf(VanDerWaalsContactAlgorithmInput input, int atom) =>
        atomicRadii[input.Columns.AtomicNumbers[atom]];
}
