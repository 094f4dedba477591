using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the carbon of a ketoxime, an O-alkyl ketoxime, an N-alkyl ketimine or a ketone hydrazone whose other
/// substituent is an aryl ring, as propiophenone oxime's or fluvoxamine's. The ring, held in the C=N plane by its
/// conjugation, leaves the CH2's substituent no room eclipsing it, and the nitrogen's substituent, where it stands on
/// the CH2's side as an E aryl ketoxime's oxygen does, leaves it none eclipsing the C=N bond: the substituent rests
/// perpendicular to the plane, and reads highest eclipsing the C=N bond or the ring. Where the
/// nitrogen's substituent stands on the ring's side, as a Z oxime's, the CH2's substituent still rests near
/// perpendicular, but reads highest eclipsing the ring. The eclipsing term that a ketoxime's carbon lends a CH2 put the
/// substituent where the E form reads highest. Measured from the CH2's substituent to the nitrogen: on the E side
/// 0.70 cos θ + 2.51 cos 2θ + 0.35 cos 3θ, shaped on propiophenone O-methyl E-oxime's relaxed scan about the bond; on
/// the Z side −0.32 cos θ + 1.18 cos 2θ + 0.12 cos 3θ, shaped on propiophenone Z-oxime's; each point minimised in the
/// MMFF94 force field with the bond held. A CH with two such substituents, as isobutyrophenone oxime's, takes the sum of
/// a form from each to the nitrogen: on the E side 0.67 cos θ + 2.59 cos 2θ + 0.49 cos 3θ, on the Z side −1.01 cos θ +
/// 1.03 cos 2θ − 0.03 cos 3θ, shaped on isobutyrophenone E-oxime's and Z-oxime's relaxed scans, each made from starts
/// that keep the record's arrangement of the two methyls.
/// </summary>
public static partial class TorsionStrainCalculator
{
    private static readonly DihedralForm ArylKetimineSameSide = new(0.70, 2.51, 0.35, -2.5160425, 3.56);

    private static readonly DihedralForm ArylKetimineRingSide = new(-0.32, 1.18, 0.12, -1.2276348, 1.38);

    /// <summary>Each substituent's form on a CH, and the pair's least and most, a third of a turn apart.</summary>
    private static readonly (DihedralForm, DihedralForm, double, double) ArylKetimineBranchSameSide = (
        new(0.67, 2.59, 0.49, 0, 1),
        new(0.67, 2.59, 0.49, 0, 1),
        -2.9,
        3.1099799
    );

    private static readonly (DihedralForm, DihedralForm, double, double) ArylKetimineBranchRingSide = (
        new(-1.01, 1.03, -0.03, 0, 1),
        new(-1.01, 1.03, -0.03, 0, 1),
        -1.98,
        1.196472
    );

    /// <summary>
    /// The CH2's tetrahedral substituent, or a CH's first, the CH's second or −1, the CH2, the imine's carbon, its
    /// nitrogen and the nitrogen's one heavy substituent.
    /// </summary>
    private readonly record struct ArylKetimineMethylene(
        int Substituent,
        int Second,
        int Methylene,
        int Carbon,
        int Nitrogen,
        int OnNitrogen
    );

    /// <summary>
    /// The bond from a tetrahedral carbon whose one or two heavy substituents are tetrahedral carbons to a carbon with a double
    /// bond to a nitrogen and an aryl ring's carbon besides, where the nitrogen carries one heavy substituent; else null.
    /// </summary>
    private static ArylKetimineMethylene? ArylKetimineMethyleneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (methylene, carbon, onMethylene, onCarbon) in bond.BothWays)
        {
            if (
                kinds[methylene] != EndKind.Alkyl
                || onMethylene.Length is not (1 or 2)
                || Array.Exists(onMethylene, atom => kinds[atom] != EndKind.Alkyl)
                || elements[carbon] != AtomicNumber.Carbon
                || partners[carbon] is not (>= 0 and var nitrogen)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || onCarbon is not [var first, var second]
                || kinds[first == nitrogen ? second : first] != EndKind.Aryl
                || (first != nitrogen && second != nitrogen)
                || adjacency[carbon].Distinct().Count() != 3
            )
                continue;
            var onNitrogen = -1;
            var heavy = 0;
            foreach (var atom in adjacency[nitrogen])
                if (atom != carbon && atom != onNitrogen && elements[atom] != AtomicNumber.Hydrogen)
                {
                    onNitrogen = atom;
                    heavy++;
                }

            if (heavy == 1)
                return new ArylKetimineMethylene(
                    onMethylene[0],
                    onMethylene.Length == 2 ? onMethylene[1] : -1,
                    methylene,
                    carbon,
                    nitrogen,
                    onNitrogen
                );
        }

        return null;
    }

    /// <summary>The form of the side on which the nitrogen's substituent stands, from the CH2's substituent to the nitrogen.</summary>
    private static void AddArylKetimineMethyleneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ArylKetimineMethylene bond
    )
    {
        var sameSide =
            Math.Cos(DihedralRadians(coordinates, (bond.Methylene, bond.Carbon, bond.Nitrogen, bond.OnNitrogen))) > 0;
        if (bond.Second < 0)
            AddDihedralForm(
                strains,
                coordinates,
                (bond.Substituent, bond.Methylene, bond.Carbon, bond.Nitrogen),
                sameSide ? ArylKetimineSameSide : ArylKetimineRingSide
            );
        else
            AddAlphaPairTerm(
                strains,
                coordinates,
                (bond.Methylene, bond.Carbon, bond.Substituent, bond.Second, bond.Nitrogen),
                sameSide ? ArylKetimineBranchSameSide : ArylKetimineBranchRingSide
            );
    }
}
