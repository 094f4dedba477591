using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aromatic ring's carbon between two ring nitrogens with two neighbours each, bonded to an uncharged
/// phosphoryl group's phosphorus as <see cref="ArylPhosphorylBond" /> takes an aryl ring's, as dimethyl
/// pyrimidin-2-ylphosphonate's or a quinazolin-2-yl's: the P=O bond rests perpendicular to the ring, away from both
/// nitrogens' lone pairs, and is highest in the ring's plane, where a phenyl's P=O bond rests.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the P=O oxygen to either ring nitrogen: cos 2θ, lowest perpendicular. Fitted to the relaxed scan of the
    /// MMFF94 force field about dimethyl pyrimidin-2-ylphosphonate's aryl–P bond.
    /// </summary>
    private static readonly SideChainForm PyrimidinylPhosphorylOxygen = new(0, 1, 0);

    /// <summary>
    /// Such a bond: the dihedral from the P=O oxygen, across the bond, to one of the two ring nitrogens; else null. A
    /// five-membered ring's carbon between two such atoms is not of the class.
    /// </summary>
    private static (int, int, int, int)? PyrimidinylPhosphorylDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        return
            ArylPhosphorylBond(molecule, bond) is (var phosphorus, var ring, var onPhosphorus, [var first, var second])
            && TwoNeighbourNitrogen(first)
            && TwoNeighbourNitrogen(second)
            && !InFiveRing(molecule, ring, first, second)
            ? (Array.Find(onPhosphorus, atom => IsTerminalOxygen(molecule, atom)), phosphorus, ring, first)
            : null;

        bool TwoNeighbourNitrogen(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2;
    }
}
