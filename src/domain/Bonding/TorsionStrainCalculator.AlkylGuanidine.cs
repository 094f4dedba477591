using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the NH of a guanidine whose other two nitrogens carry hydrogens only, where the CH2's other heavy
/// neighbour is a carbon with single bonds only, as arginine's, agmatine's and the alkylguanidines' NH–CH2: neutral,
/// or as the cation a file draws with its double bond on any of the three nitrogens. The chain rests anti to the
/// guanidine's carbon, a little higher gauche and about a third of a turn from it, and highest eclipsing it, where it
/// meets the NH2 that stands beside the NH in the guanidine's plane. The form of the dihedral θ from the chain's carbon
/// to the guanidine's carbon, 0.281 cos θ + 0.164 cos 2θ + 0.238 cos 3θ, read from −0.355 (anti) to 0.683
/// (eclipsed), was shaped on the relaxed MMFF94 scans of ethylguanidine and of the ethylguanidinium cation.
/// </summary>
public static partial class TorsionStrainCalculator
{
    private static readonly DihedralForm GuanidineMethylene = new(0.281, 0.164, 0.238, -0.355, 0.683);

    /// <summary>The dihedral from the chain's carbon, across the CH2–NH bond, to the guanidine's carbon; else none.</summary>
    private static (int, int, int, int)? AlkylGuanidine(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (methylene, nitrogen, _, _) in bond.BothWays)
        {
            if (
                kinds[methylene] != EndKind.Alkyl
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || HeavyBeyond(adjacency, elements, methylene, nitrogen) is not [var chain]
                || kinds[chain] != EndKind.Alkyl
                || HeavyBeyond(adjacency, elements, nitrogen, methylene) is not [var centre]
                || !IsGuanidineCentre(centre, nitrogen)
            )
                continue;
            // Drawn with the double bond on this nitrogen, it is the cation only where the nitrogen keeps a hydrogen.
            if (partners[nitrogen] == centre && adjacency[nitrogen].Distinct().Count() != 3)
                continue;
            return (chain, methylene, nitrogen, centre);
        }

        return null;

        // A carbon with three nitrogens and no other neighbour, one of them doubly bonded, and every nitrogen but the
        // bond's own bearing hydrogens alone.
        bool IsGuanidineCentre(int atom, int nitrogen)
        {
            var around = adjacency[atom].Distinct().ToArray();
            if (
                elements[atom] != AtomicNumber.Carbon
                || around.Length != 3
                || !Array.Exists(around, n => partners[atom] == n)
            )
                return false;
            foreach (var other in around)
                if (
                    elements[other] != AtomicNumber.Nitrogen
                    || (other != nitrogen && HeavyBeyond(adjacency, elements, other, atom).Length > 0)
                )
                    return false;
            return true;
        }
    }
}
