using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The C–O bond of an aromatic or an unsaturated aldehyde's acetal, as benzaldehyde dimethyl acetal's, a furfural's, a
/// pyridinecarbaldehyde's or cinnamaldehyde's: the acetal CH carries an aryl ring's carbon or a C=C carbon, another
/// alkoxy oxygen and a hydrogen. The carbon on the oxygen rests gauche to the other oxygen, as the anomeric effect puts
/// it, on the side where it stands anti to the ring; gauche to the other oxygen and to the ring at once it reads about
/// a quarter of the way up, and highest eclipsing the other oxygen. MMFF94's terms about the bond span 2.4 to 2.5
/// kcal/mol whatever the ring and the alkyl group, and a relaxed turn rests the bond where they do. The acetals of
/// saturated aldehydes keep their own parts, whose substituent touches read a tetrahedral carbon's hydrogens; a planar
/// carbon leaves the form to the two dihedrals, from the other oxygen and from the ring's carbon to the carbon on
/// this oxygen, each its own form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the other oxygen to the carbon on this oxygen: −0.16 cos θ + 0.53 cos 2θ + 0.58 cos 3θ; with,
    /// from the ring's carbon, −0.28 cos θ + 0.17 cos 2θ + 0.17 cos 3θ. Fitted together to MMFF94's torsion terms about
    /// the acetal C–O bonds of benzaldehyde dimethyl acetal, 2-(dimethoxymethyl)furan and 3-(dimethoxymethyl)pyridine,
    /// turned rigidly from their built minima in steps of 10° (0.010 kcal/mol off at the root mean square).
    /// </summary>
    private static readonly SideChainForm ArylAcetalOtherOxygen = new(-0.16, 0.53, 0.58);

    private static readonly SideChainForm ArylAcetalRing = new(-0.28, 0.17, 0.17);

    /// <summary>
    /// A tetrahedral carbon whose heavy neighbours besides the bond's oxygen are another oxygen and an aryl ring's or a
    /// C=C double bond's carbon, the fourth a hydrogen, against an oxygen whose other neighbour is a tetrahedral carbon,
    /// the other oxygen's other neighbour one too: the acetal carbon, this oxygen, its carbon, the other oxygen and the
    /// planar carbon; else null.
    /// </summary>
    private static (int Acetal, int Oxygen, int Carbon, int OtherOxygen, int Planar)? ArylAcetalBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (acetal, oxygen, onAcetal, onOxygen) in bond.BothWays)
        {
            if (
                elements[acetal] != AtomicNumber.Carbon
                || kinds[acetal] != EndKind.Alkyl
                || adjacency[acetal].Distinct().Count() != 4
                || !IsAlkylEther(molecule, oxygen)
                || onOxygen is not [var carbon]
                || onAcetal is not [var first, var second]
            )
                continue;
            var (other, planar) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (
                !IsAlkylEther(molecule, other)
                || !(
                    kinds[planar] == EndKind.Aryl
                    || (
                        shapes[planar] == TorsionShape.Planar
                        && IsAlkeneOrAlkyneCarbon(elements, shapes, partners, planar)
                    )
                )
            )
                continue;
            return (acetal, oxygen, carbon, other, planar);
        }

        return null;
    }

    /// <summary>Adds the term, from the other oxygen and from the planar carbon to the carbon on this oxygen.</summary>
    private static void AddArylAcetalTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Acetal, int Oxygen, int Carbon, int OtherOxygen, int Planar) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Acetal, bond.Oxygen, bond.Carbon),
            (bond.OtherOxygen, ArylAcetalOtherOxygen),
            (bond.Planar, ArylAcetalRing)
        );
}
