using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A ring's allylic CH's bond to an ether's oxygen, as a cyclohex-2-enyl ether's or oseltamivir's: the oxygen's carbon
/// reads lowest between the ring's two carbons, anti to the CH's hydrogen, a little higher anti to either carbon, and
/// highest eclipsing the hydrogen or the ring's C=C carbon, about twice as high as eclipsing the saturated carbon, so
/// that the ring's two faces read apart.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the ring's C=C carbon to the oxygen's carbon: −0.29 cos θ + 0.16 cos 2θ − 0.14 cos 3θ; with,
    /// from the ring's saturated carbon, −0.64 cos θ − 0.24 cos 2θ + 0.90 cos 3θ. Fitted to the MMFF94 torsion terms
    /// about the CH–O bonds of 3-methoxycyclohexene and 3-ethoxycyclohexene, turned in steps of 10°.
    /// </summary>
    private static readonly SideChainForm CycloalkenylEtherAlkene = new(-0.29, 0.16, -0.14);

    private static readonly SideChainForm CycloalkenylEtherRing = new(-0.64, -0.24, 0.90);

    /// <summary>How many bonds, at most, the ring takes from the C=C carbon back to the saturated one.</summary>
    private const int CycloalkenylRingBonds = 6;

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents are a carbon of a C=C double bond and a tetrahedral carbon, on one
    /// ring with it, against an oxygen whose other neighbour is a tetrahedral carbon: the CH, the oxygen, the oxygen's
    /// carbon, the C=C carbon and the ring's saturated carbon; else null.
    /// </summary>
    private static (int Carbon, int Oxygen, int Beyond, int Alkene, int Ring)? CycloalkenylEtherBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || elements[oxygen] != AtomicNumber.Oxygen
                || across is not [var beyond]
                || kinds[beyond] != EndKind.Alkyl
                || substituents is not [var first, var second]
            )
                continue;
            var (alkene, ring) = kinds[first] == EndKind.Alkyl ? (second, first) : (first, second);
            if (
                kinds[ring] == EndKind.Alkyl
                && kinds[alkene] != EndKind.Aryl
                && IsAlkeneOrAlkyneCarbon(elements, shapes, partners, alkene)
                && shapes[alkene] == TorsionShape.Planar
                && ClosesRingWithout(adjacency, alkene, ring, carbon, CycloalkenylRingBonds)
            )
                return (carbon, oxygen, beyond, alkene, ring);
        }

        return null;
    }

    /// <summary>Adds the term, from each of the CH's two ring carbons to the oxygen's carbon.</summary>
    private static void AddCycloalkenylEtherTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Oxygen, int Beyond, int Alkene, int Ring) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Carbon, bond.Oxygen, bond.Beyond),
            (bond.Alkene, CycloalkenylEtherAlkene),
            (bond.Ring, CycloalkenylEtherRing)
        );
}
