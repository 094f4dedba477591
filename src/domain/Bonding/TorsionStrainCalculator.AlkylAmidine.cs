using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the NH of a neutral amidine, where the CH2's other heavy neighbour is a carbon with single bonds
/// only and the amidine's double bond goes to its other nitrogen, an =NH, as an N-alkylacetamidine's or an
/// N-alkylbenzamidine's NH–CH2. As on an alkylguanidine's NH, the chain rests anti to the amidine's carbon, a little
/// higher gauche, and highest eclipsing it, where it meets the carbon's other substituent in the amidine's plane; the
/// bond reads the guanidine's form of the dihedral from the chain's carbon to the amidine's carbon. Nothing was shaped
/// on amidines. The cations, whose charge is shared by both nitrogens, are not of the class: the reading follows their
/// relaxed scans as it stands.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The dihedral from the chain's carbon, across the CH2–NH bond, to the amidine's carbon; else none.</summary>
    private static (int, int, int, int)? AlkylAmidine(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, _, adjacency) = molecule;
        return ChainOnAmidineNitrogen(molecule, bond, IsAmidineCentre);

        // A carbon with three neighbours: the NH, a carbon, and a nitrogen doubly bonded to it that has no other
        // neighbour but one hydrogen.
        bool IsAmidineCentre(int atom, int nitrogen)
        {
            if (elements[atom] != AtomicNumber.Carbon)
                return false;
            var around = adjacency[atom].Distinct().ToArray();
            var imine = partners[atom];
            if (around.Length != 3 || imine < 0 || imine == nitrogen || elements[imine] != AtomicNumber.Nitrogen)
                return false;
            var imineAround = adjacency[imine].Distinct().ToArray();
            return imineAround.Length == 2
                && Array.Exists(imineAround, n => elements[n] == AtomicNumber.Hydrogen)
                && Array.Exists(around, n => n != nitrogen && n != imine && elements[n] == AtomicNumber.Carbon);
        }
    }

    /// <summary>
    /// The dihedral from the chain's carbon, across a CH2's bond to an NH with three neighbours and no double bond, to
    /// the NH's other heavy neighbour where <paramref name="isCentre" /> takes it with that nitrogen; else none.
    /// </summary>
    private static (int, int, int, int)? ChainOnAmidineNitrogen(
        PerceivedMolecule molecule,
        BondEnds bond,
        Func<int, int, bool> isCentre
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (methylene, nitrogen, _, _) in bond.BothWays)
        {
            if (
                kinds[methylene] != EndKind.Alkyl
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || partners[nitrogen] >= 0
                || adjacency[nitrogen].Distinct().Count() != 3
                || HeavyBeyond(adjacency, elements, methylene, nitrogen) is not [var chain]
                || kinds[chain] != EndKind.Alkyl
                || HeavyBeyond(adjacency, elements, nitrogen, methylene) is not [var centre]
                || !isCentre(centre, nitrogen)
            )
                continue;
            return (chain, methylene, nitrogen, centre);
        }

        return null;
    }
}
