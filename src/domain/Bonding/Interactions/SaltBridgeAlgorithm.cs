using System.Collections.Frozen;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Bonding.Interactions;

public interface ISaltBridgeAlgorithm
{
    SaltBridgeAlgorithmResult Run(SaltBridgeAlgorithmInput input);
}

/// <param name="Columns">Charged ligand atoms are known by their formal charges; without charges there are none.</param>
/// <param name="IgnoreIntraResidue">Two groups are in one residue when their first atoms are.</param>
public sealed record SaltBridgeAlgorithmInput(IAtomColumns Columns, bool IgnoreIntraResidue);

public readonly record struct SaltBridgeAlgorithmResult(IReadOnlyList<SaltBridge> SaltBridges);

/// <summary>A positive and a negative group. The bridges of one run share the array of a group that they have in common.</summary>
public readonly record struct SaltBridge(int[] DonorGroup, int[] AcceptorGroup);

/// <summary>Finds groups of opposite charge whose centres are close.</summary>
public sealed class SaltBridgeAlgorithm(ISpatialSearch spatialSearch) : ISaltBridgeAlgorithm
{
    private const int MaxResultPerQuery = 128;
    private const float MaxDistance = 5.5f; // Å

    private static readonly FrozenSet<(ResidueName, AtomName)> ProteinAnions = NameSets.Sites(
        ("ASP", "OD1 OD2"),
        ("GLU", "OE1 OE2")
    );

    public SaltBridgeAlgorithmResult Run(SaltBridgeAlgorithmInput input)
    {
        var (donors, acceptors) = (GetPotentialDonors(input.Columns), GetPotentialAcceptors(input.Columns));
        var bridges = spatialSearch
            .FindPairs(
                donors,
                donor => donor.Center,
                acceptors,
                acceptor => acceptor.Center,
                new Angstrom(MaxDistance),
                MaxResultPerQuery
            )
            .Where(pair =>
                !(input.IgnoreIntraResidue && input.Columns.SameResidue(pair.Query.Atoms[0], pair.Target.Atoms[0]))
            )
            .Select(pair => new SaltBridge(pair.Query.Atoms, pair.Target.Atoms));
        return new([.. bridges]);
    }

    /// <summary>The positive groups: charged small molecules, then the cationic side chains.</summary>
    private static AtomGroup[] GetPotentialDonors(IAtomColumns atoms) =>
        [.. SmallCations(atoms), .. SideChains(atoms, NameSets.ProteinCations)];

    /// <summary>The negative groups: charged small molecules and nucleic phosphates, then the anionic side chains.</summary>
    private static AtomGroup[] GetPotentialAcceptors(IAtomColumns atoms) =>
        [.. SmallAnionsAndPhosphates(atoms), .. SideChains(atoms, ProteinAnions, heavyCenter: true)];

    /// <param name="heavyCenter">An anion's centre leaves hydrogens out; a cation's counts them.</param>
    private static IEnumerable<AtomGroup> SideChains(
        IAtomColumns atoms,
        FrozenSet<(ResidueName, AtomName)> sites,
        bool heavyCenter = false
    ) =>
        atoms.GroupByResidue(
            atoms.Atoms.Where(atom =>
                atoms.Substructures[atom].IsProtein()
                && sites.Contains((atoms.ResidueNames[atom], atoms.AtomNames[atom]))
            ),
            heavyCenter
        );

    private static IEnumerable<AtomGroup> SmallCations(IAtomColumns atoms) =>
        atoms
            .Atoms.Where(atom => SmallMoleculeCharge(atoms, atom) > 0)
            .Select(atom => atoms.Group([.. atoms.HeavyNeighbours(atom), atom]));

    private static IEnumerable<AtomGroup> SmallAnionsAndPhosphates(IAtomColumns atoms)
    {
        foreach (var atom in atoms.Atoms)
        {
            if (atoms.Substructures[atom].IsNucleic() && atoms.Is(atom, AtomicNumber.Phosphorus))
                yield return atoms.Group([atom]);
            else if (SmallMoleculeCharge(atoms, atom) < 0)
                yield return atoms.Group([.. atoms.Neighbours(atom), atom]);
        }
    }

    private static int SmallMoleculeCharge(IAtomColumns atoms, int atom) =>
        atoms.Substructures[atom] is SubstructureType.Ion or SubstructureType.Ligand ? atoms.ChargeOf(atom) : 0;
}
