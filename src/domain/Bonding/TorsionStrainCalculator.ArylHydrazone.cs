using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl hydrazone's N–N bond, from the NH that carries an aryl or heteroaryl ring to the imine's nitrogen, as a
/// phenylhydrazone's of an aldehyde or a ketone. The ring rests anti to the imine's carbon, in the C=N plane, where it
/// keeps its conjugation with the NH; turned towards that carbon it meets the substituent that the carbon holds on
/// the nitrogen's side, and the molecule rises steeply into the syn form, 10 to 11 kcal/mol in an aldehyde's E hydrazone and
/// 18 to 21 in a ketone's, with little change over the half-turn about anti. MMFF94's terms about the bond are twofold
/// (5.2 kcal/mol) and put a minimum syn as deep as the anti one. So the bond is read on the dihedral from the ring's
/// carbon to the imine's carbon, 0.40 cos θ + 0.18 cos 2θ + 0.09 cos 3θ: lowest anti, highest syn. Shaped on the
/// relaxed MMFF94 scans of the N–N bonds of acetaldehyde's E phenylhydrazone and acetone's phenylhydrazone. An alkyl
/// on the NH is left out: that nitrogen leans out of its plane, and its scans rise a second time a third of a turn
/// from anti, nearly as high as syn.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>0.40 cos θ + 0.18 cos 2θ + 0.09 cos 3θ, least anti (−0.31) and most syn (0.67).</summary>
    private static readonly DihedralForm ArylHydrazoneRing = new(0.40, 0.18, 0.09, -0.31, 0.67);

    /// <summary>
    /// The dihedral from the aryl ring's carbon, across the N–N bond, to the carbon that the other nitrogen's plain
    /// double bond goes to, where the bond is a nitrogen's with no double bond and no other heavy neighbour than that
    /// ring carbon to such a nitrogen with no other neighbour; else null.
    /// </summary>
    private static (int, int, int, int)? ArylHydrazoneDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (amine, imine, onAmine, _) in bond.BothWays)
        {
            if (
                elements[amine] != AtomicNumber.Nitrogen
                || elements[imine] != AtomicNumber.Nitrogen
                || partners[amine] >= 0
                || partners[imine] is not (>= 0 and var imineCarbon)
                || elements[imineCarbon] != AtomicNumber.Carbon
                || !HasOnlyNeighbours(adjacency[imine], amine, imineCarbon)
                || onAmine is not [var ring]
                || kinds[ring] != EndKind.Aryl
            )
                continue;
            return (ring, amine, imine, imineCarbon);
        }

        return null;
    }
}
