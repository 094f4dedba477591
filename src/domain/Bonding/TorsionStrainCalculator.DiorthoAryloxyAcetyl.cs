using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring's carbon across the oxygen to the carbonyl carbon beyond the CH2, in kcal/mol: 2.74 cos θ
    /// + 0.74 cos 2θ − 0.14 cos 3θ, least 139° from syn either way (−2.04) and most syn (3.34). Both ortho
    /// substituents turn the ring across the C–O–C plane, so the oxygen's CH2 no longer lies flat on it: the carbonyl
    /// group folded back syn to the ring's carbon meets the ortho groups, and it rests a little short of anti, off the
    /// ring's face, where the CH2 of a plain aryl ether would hold a chain exactly anti. Shaped on relaxed MMFF94 scans of
    /// the CH2–O bonds of 2-(2,6-dimethylphenoxy)-N,N-dimethylacetamide and methyl 2-(2,6-dimethylphenoxy)acetate, each
    /// point minimised with the bond held; the torsion terms about the bond alone are a threefold rotor's of 0.4
    /// kcal/mol.
    /// </summary>
    private static readonly DihedralForm DiorthoAryloxyAcetyl = new(2.74, 0.74, -0.14, -2.0413, 3.34);

    /// <summary>
    /// A CH2's bond to an oxygen on an aryl ring's carbon whose two ortho carbons each carry a substituent outside the
    /// ring system, as lopinavir's 2,6-dimethylphenoxyacetyl, where the CH2's one heavy neighbour beyond is a carbonyl
    /// carbon: the dihedral from the ring's carbon to the carbonyl carbon; else none.
    /// </summary>
    private static (int, int, int, int)? DiorthoAryloxyAcetylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var carbonyl]
                || kinds[carbonyl] != EndKind.Carbonyl
                || onOxygen is not [var ring]
                || kinds[ring] != EndKind.Aryl
            )
                continue;
            var substituted = 0;
            foreach (var ortho in adjacency[ring])
                if (ortho != oxygen && HasSubstituentOffRing(molecule, ortho, ring))
                    substituted++;
            if (substituted == 2)
                return (ring, oxygen, carbon, carbonyl);
        }

        return null;
    }

    /// <summary>The most bonds around a ring that a substituent's bond to an ortho carbon may close: an eight-ring's.</summary>
    private const int OrthoRingBonds = 6;

    /// <summary>
    /// Whether a ring carbon beside <paramref name="ring" /> holds a heavy atom by a bond that lies in no ring, as a
    /// methyl, a halogen or a methoxy's oxygen.
    /// </summary>
    private static bool HasSubstituentOffRing(PerceivedMolecule molecule, int ortho, int ring)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (kinds[ortho] != EndKind.Aryl)
            return false;
        foreach (var atom in adjacency[ortho])
        {
            if (atom == ring || elements[atom] == AtomicNumber.Hydrogen)
                continue;
            var inRing = false;
            foreach (var beyond in adjacency[atom])
                if (beyond != ortho && ClosesRingWithout(adjacency, beyond, ortho, atom, OrthoRingBonds))
                    inRing = true;
            if (!inRing)
                return true;
        }

        return false;
    }
}
