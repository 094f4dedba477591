using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the NH of an aryl, azinyl or azolyl amine, as N-isopropylaniline's, an
/// N-cyclopentylpyrimidin-4-amine's, an N-(1-phenylethyl)pyridin-2-amine's or an N-isopropylthiazol-2-amine's. The nitrogen lends its lone pair to the
/// ring and stands flat, and the carbon turns its hydrogen towards the ring: the hydrogen rests some 45° from the ring's
/// carbon, both of the carbon's own carbons clear of the ring's atom beside the nitrogen, rises a little syn to the
/// ring's carbon, and most where one of the carbon's carbons eclipses it, with a lesser dip with the hydrogen anti,
/// both carbons then flanking the ring's carbon. What stands beside the ring's carbon changes little: a pyridine's and
/// a pyrimidine's amines, an ortho-substituted aniline's and a five-membered azole's rest as an aniline's. Read for the hydrogen, placed opposite the mean of the carbon's two
/// carbons. A cyclopropyl is read by its own form. A cyclobutyl's, an oxetan-3-yl's or an azetidin-3-yl's carbon,
/// whose carbons close a ring of four and stand further back from the ring's atom beside the nitrogen, rests a little
/// further round, some 55° from the ring's carbon, and stands highest nearer anti, its own form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the direction opposite the carbon's two carbons to the aryl carbon: −3.121 cos θ − 0.48 cos 2θ + 1.782 cos 3θ,
    /// lowest near ±47°, highest near ±126°, the hydrogen anti standing some three fifths of the way up and syn a
    /// quarter. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of N-isopropylpyridin-2-amine,
    /// N-isopropylpyrimidin-2-amine and N-cyclopentylpyridin-2-amine.
    /// </summary>
    private static readonly DihedralForm BranchedArylamineNitrogen = new(-3.121, -0.48, 1.782, -3.4804382, 3.677634);

    /// <summary>
    /// A carbon whose carbons close a ring of four, from the direction opposite them to the aryl carbon: −3.378 cos θ +
    /// 0.962 cos 2θ + 1.14 cos 3θ, lowest near ±55°, highest near ±149°, a dip at 180° and a quarter of the way up at
    /// 0°. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of N-cyclobutylaniline and
    /// N-cyclobutylpyrimidin-2-amine.
    /// </summary>
    private static readonly DihedralForm FourRingArylamineNitrogen = new(-3.378, 0.962, 1.14, -3.3682042, 3.4072605);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons, or a tetrahedral carbon and an aryl
    /// ring's carbon, that close no ring of three with it, against a flat nitrogen whose one other heavy neighbour is
    /// an aromatic ring's carbon: the carbon, the nitrogen, its two substituents and the aryl carbon, with the form
    /// of a four-membered ring's carbon where two tetrahedral carbons close one with it, else, where they close none,
    /// the open carbon's; else null.
    /// </summary>
    private static (
        (int Carbon, int Nitrogen, int[] Substituents, int Aryl) Bond,
        DihedralForm Form
    )? BranchedArylamineNitrogenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var left, var right]
                || kinds[left] != EndKind.Alkyl && kinds[left] != EndKind.Aryl
                || kinds[right] != EndKind.Alkyl && kinds[right] != EndKind.Aryl
                || kinds[left] == EndKind.Aryl && kinds[right] == EndKind.Aryl
                || adjacency[left].Contains(right)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || across is not [var aryl]
                || ArylCarbonSides(molecule, aryl, nitrogen) is null
            )
                continue;
            if (!CloseFourRing(adjacency, carbon, left, right))
                return ((carbon, nitrogen, substituents, aryl), BranchedArylamineNitrogen);
            if (kinds[left] == EndKind.Alkyl && kinds[right] == EndKind.Alkyl)
                return ((carbon, nitrogen, substituents, aryl), FourRingArylamineNitrogen);
        }

        return null;
    }
}
