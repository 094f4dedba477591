using Tavrel.Domain.Atoms;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Bonding.Interactions;

/// <summary>What the detectors ask of the columns, atom by atom.</summary>
internal static class AtomColumnQueries
{
    extension(IAtomColumns input)
    {
        public IEnumerable<int> Atoms => Enumerable.Range(0, input.AtomicNumbers.Count);

        public Coordinate PositionOf(int atom) => input.Positions[atom];

        public bool Is(int atom, AtomicNumber element) => input.AtomicNumbers[atom] == element;

        public bool IsAny(int atom, ReadOnlySpan<AtomicNumber> elements) =>
            elements.Contains(input.AtomicNumbers[atom]);

        public IEnumerable<int> Neighbours(int atom) => input.Bonds.GetBondedAtoms(atom).Select(bond => bond.Atom);

        public IEnumerable<int> Neighbours(int atom, AtomicNumber element) =>
            input.Neighbours(atom).Where(other => input.Is(other, element));

        public IEnumerable<int> HeavyNeighbours(int atom) =>
            input.Neighbours(atom).Where(other => !input.Is(other, AtomicNumber.Hydrogen));

        /// <summary>An atom whose charge is not known, or columns without charges, count as neutral.</summary>
        public int ChargeOf(int atom) => input.FormalCharges is { } charges ? charges[atom].OrZero() : 0;

        public bool SameResidue(int id1, int id2) => input.ResidueOf(id1) == input.ResidueOf(id2);

        public AtomGroup Group(int[] atoms) => new(atoms, Coordinate.Centroid(atoms.Select(input.PositionOf)));

        /// <summary>One group for each residue among the atoms, in the order of their first atoms.</summary>
        /// <param name="heavyCenter">The centre leaves hydrogens out, unless the group has nothing else.</param>
        public IEnumerable<AtomGroup> GroupByResidue(IEnumerable<int> atoms, bool heavyCenter = false) =>
            atoms
                .GroupBy(input.ResidueOf)
                .Select(residue => heavyCenter ? input.HeavyCenteredGroup([.. residue]) : input.Group([.. residue]));

        private AtomGroup HeavyCenteredGroup(int[] atoms)
        {
            int[] heavy = [.. atoms.Where(atom => !input.Is(atom, AtomicNumber.Hydrogen))];
            return new(atoms, Coordinate.Centroid((heavy.Length > 0 ? heavy : atoms).Select(input.PositionOf)));
        }

        private (ResidueSerial, InsertionCode, EntrySerial, ChainName) ResidueOf(int atom) =>
            (input.ResidueSerials[atom], input.InsertionCodes[atom], input.EntrySerials[atom], input.ChainNames[atom]);
    }

    /// <summary>An atom whose charge is not known counts as neutral.</summary>
    public static int OrZero(this Option<FormalCharge> charge) => charge.TryGetValue(out var known) ? known.Value : 0;
}

/// <summary>Atoms that carry a charge together and interact from their centre.</summary>
internal sealed record AtomGroup(int[] Atoms, Coordinate Center);
