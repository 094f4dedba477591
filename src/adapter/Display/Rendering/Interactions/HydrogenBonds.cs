using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Bonding.Interactions;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;

namespace Tavrel.Adapter.Display.Rendering.Interactions;

[Flags]
internal enum HydrogenBondRoles : byte
{
    None = 0,
    Donor = 1 << 0,
    Acceptor = 1 << 1,
    Aromatic = 1 << 2,
}

internal static class HydrogenBonds
{
    /// <summary>What each atom could be in a hydrogen bond, judged among the selected atoms alone.</summary>
    /// <returns>By index in the model.</returns>
    public static HydrogenBondRoles[] RolesOf(ModelSelection selection, ISpatialSearchFactory searches)
    {
        var atoms = new InteractionAtoms([(selection, Matrix4x4.Identity)], searches);
        var (_, donors, acceptors) = atoms.FindHydrogenBonds();
        var roles = new HydrogenBondRoles[selection.Model.Count];
        Mark(donors, HydrogenBondRoles.Donor);
        Mark(acceptors, HydrogenBondRoles.Acceptor);
        Mark(
            atoms.Bonds.GetBonds().Where(bond => bond.Aromatic).SelectMany(bond => new[] { bond.Atom1, bond.Atom2 }),
            HydrogenBondRoles.Aromatic
        );
        return roles;

        void Mark(IEnumerable<int> ranks, HydrogenBondRoles role)
        {
            foreach (var rank in ranks)
                roles[selection.Atoms[rank]] |= role;
        }
    }

    /// <summary>
    /// The bonds worth a line, each pair of atoms once. Where the atoms span several entries, chains or kinds of molecule,
    /// these are the bonds between them.
    /// </summary>
    /// <param name="byChain">Chains are told apart, and not kinds of molecule.</param>
    public static List<(HydrogenBond Bond, bool IsProbable)> ToDraw(InteractionAtoms atoms, bool byChain)
    {
        var bonds = atoms.FindHydrogenBonds().HydrogenBonds;
        var improbable = Improbable(bonds, atoms.Positions);
        var (entries, chains, types) = (atoms.EntrySerials, atoms.ChainNames, atoms.Substructures);
        var onlyInterChain = byChain && !AllEqual(chains);
        var onlyInterSubstructure = !byChain && !AllEqual(types);
        HashSet<(int, int)> pairs = [];
        List<(HydrogenBond, bool)> drawn = [];
        foreach (var bond in bonds)
        {
            if (!IsInternal(bond.Donor, bond.Acceptor) && pairs.Add(Pair(bond.Donor, bond.Acceptor)))
                drawn.Add((bond, !improbable.Contains(bond)));
        }

        return drawn;

        bool IsInternal(int d, int a) =>
            (entries[d] == entries[a] && (atoms.EntryCount > 1 || (onlyInterChain && chains[d] == chains[a])))
            || (onlyInterSubstructure && types[d] == types[a] && types[d] != SubstructureType.Solvent);
    }

    /// <summary>The same for both orders of the atoms.</summary>
    public static (int, int) Pair(int atom1, int atom2) => (Math.Min(atom1, atom2), Math.Max(atom1, atom2));

    /// <summary>
    /// A donor whose hydrogen is not known most probably turns it to its nearest acceptor: its other bonds are improbable.
    /// Of acceptors equally near, the first bond keeps the hydrogen.
    /// </summary>
    private static HashSet<HydrogenBond> Improbable(
        IReadOnlyList<HydrogenBond> bonds,
        IReadOnlyList<Coordinate> positions
    )
    {
        Dictionary<int, (int Bond, Angstrom Distance)> nearest = [];
        for (var index = 0; index < bonds.Count; index++)
        {
            var bond = bonds[index];
            if (bond.Hydrogen is not null)
                continue;
            var distance = Coordinate.Distance(positions[bond.Donor], positions[bond.Acceptor]);
            if (!nearest.TryGetValue(bond.Donor, out var best) || distance < best.Distance)
                nearest[bond.Donor] = (index, distance);
        }

        HashSet<HydrogenBond> improbable = [];
        for (var index = 0; index < bonds.Count; index++)
        {
            var bond = bonds[index];
            if (bond.Hydrogen is null && nearest[bond.Donor].Bond != index)
                improbable.Add(bond);
        }

        return improbable;
    }

    private static bool AllEqual<T>(IReadOnlyList<T> values)
    {
        for (var i = 1; i < values.Count; i++)
        {
            if (!EqualityComparer<T>.Default.Equals(values[i], values[0]))
                return false;
        }

        return true;
    }
}
