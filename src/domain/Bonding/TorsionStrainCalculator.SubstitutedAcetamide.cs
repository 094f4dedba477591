using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to an amide's carbonyl carbon where the CH2 carries an aryl ring or an amine's nitrogen, as a
/// phenylacetamide's or a glycinamide's: the substituent rests eclipsing the carbonyl's oxygen, a shallower minimum
/// with it eclipsing the amide's nitrogen, and the bond reads highest with the substituent a little past
/// perpendicular on the nitrogen's side. An alkyl substituent's two eclipsed forms are equal, and stay with the in-plane
/// term.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the substituent to the carbonyl's oxygen: −0.57 cos θ − 0.70 cos 2θ + 0.26 cos 3θ, lowest at 0°,
    /// highest near 110°. Shaped on the MMFF94 torsion terms about the CH2–C(=O) bonds of 2-phenylacetamide and
    /// 2-(dimethylamino)-N-methylacetamide.
    /// </summary>
    private static readonly DihedralForm SubstitutedAcetamide = new(-0.57, -0.70, 0.26, -1.01, 0.9564249);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is an aryl carbon or an amine's nitrogen, against a carbon whose
    /// double bond is to an oxygen and whose other end is a nitrogen: the substituent, the carbon, the carbonyl's
    /// carbon and the oxygen; else null.
    /// </summary>
    private static (int Substituent, int Carbon, int Carbonyl, int Oxygen)? SubstitutedAcetamideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        AcetamideBond(
            molecule,
            bond,
            static (molecule, substituent) => molecule.Kinds[substituent] is EndKind.Aryl or EndKind.Amine
        );

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is one that <paramref name="substituentFits" /> takes, against
    /// a carbon whose double bond is to an oxygen and whose other end is a nitrogen: the substituent, the carbon, the
    /// carbonyl's carbon and the oxygen; else null.
    /// </summary>
    private static (int Substituent, int Carbon, int Carbonyl, int Oxygen)? AcetamideBond(
        PerceivedMolecule molecule,
        BondEnds bond,
        Func<PerceivedMolecule, int, bool> substituentFits
    )
    {
        var (_, _, partners, kinds, _) = molecule;
        foreach (var (carbon, carbonyl, substituents, across) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && substituents is [var substituent]
                && substituentFits(molecule, substituent)
                && IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Nitrogen)
            )
                return (substituent, carbon, carbonyl, partners[carbonyl]);

        return null;
    }

    /// <summary>
    /// A tetrahedral carbon with two heavy substituents beyond the bond, <paramref name="substituents" />, against a
    /// carbon whose double bond is to an oxygen and whose other end, of <paramref name="across" />, is of the element:
    /// the two substituents; else null.
    /// </summary>
    private static (int First, int Second)? BranchBesideCarbonyl(
        PerceivedMolecule molecule,
        int carbon,
        int carbonyl,
        int[] substituents,
        int[] across,
        AtomicNumber element
    ) =>
        molecule.Kinds[carbon] == EndKind.Alkyl
        && substituents is [var first, var second]
        && IsCarbonylBeside(molecule, carbonyl, across, element)
            ? (first, second)
            : null;

    /// <summary>
    /// A carbon whose double bond is to an oxygen and whose one other end, of <paramref name="across" />, is of the
    /// element: an amide's carbonyl beside its nitrogen, an acid's or an ester's beside its oxygen.
    /// </summary>
    private static bool IsCarbonylBeside(PerceivedMolecule molecule, int carbonyl, int[] across, AtomicNumber element)
    {
        var (elements, shapes, partners, _, _) = molecule;
        return elements[carbonyl] == AtomicNumber.Carbon
            && shapes[carbonyl] == TorsionShape.Planar
            && partners[carbonyl] >= 0
            && elements[partners[carbonyl]] == AtomicNumber.Oxygen
            && across is [var one, var other]
            && elements[one == partners[carbonyl] ? other : one] == element;
    }

    /// <summary>Adds the substituted acetamide's term, read from 0 at its least to 1 at its most, a quarter to each of the dihedral's atoms.</summary>
    private static void AddSubstitutedAcetamideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Substituent, int Carbon, int Carbonyl, int Oxygen) bond
    )
    {
        var (substituent, carbon, carbonyl, oxygen) = bond;
        var theta = ComputeDihedralAngle(
            coordinates[substituent].Value,
            coordinates[carbon].Value,
            coordinates[carbonyl].Value,
            coordinates[oxygen].Value
        );
        var value = (float)Math.Clamp(SubstitutedAcetamide.Scaled(theta * RadiansPerDegree), 0, 1) * ShareOfTerm;
        strains[carbon] += value;
        strains[carbonyl] += value;
        AddToPresent(strains, [substituent, oxygen], value);
    }
}
