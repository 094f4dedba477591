using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A sulfinyl sulfur's bond to a nitrogen with two carbons on it, as a tertiary sulfinamide's, an N,N-dialkyl or an
/// N-sulfinyl pyrrolidine's or piperidine's: each of the nitrogen's carbons rests syn or anti to the sulfur's carbon or
/// to its oxygen, as a secondary sulfinamide's one carbon does against the sulfur's carbon, and the two ends of the
/// sulfur, a third of a turn apart, weigh alike. So the bond sums the in-plane form from each of the nitrogen's
/// carbons to the sulfur's carbon and to its oxygen, read from 0 to 1 over a whole turn: it rests where the
/// nitrogen's carbons bisect the sulfur's two ends in projection, and is highest where one of them stands between the
/// sulfur's carbon and its oxygen. Shaped on the MMFF94 torsion terms about N,N-dimethylmethanesulfinamide's S–N
/// bond, which the sum follows with r of 1.00, the parts' weights fitted apart within 0.4 % of each other.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The bond read from the nitrogen to the sulfur, its dihedrals from each of the nitrogen's carbons to the
    /// sulfur's carbon and its oxygen; else null.
    /// </summary>
    private static SulfonylBond? TertiarySulfinamideBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (sulfur, nitrogen, _, _) in bond.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Tetrahedral
                || adjacency[nitrogen].Where(atom => atom != sulfur).Distinct().ToArray() is not [var first, var second]
                || kinds[first] != EndKind.Alkyl
                || kinds[second] != EndKind.Alkyl
            )
                continue;
            if (
                SulfinylEnds(molecule, sulfur, nitrogen) is (var sulfinylCarbon, var oxygen)
                && kinds[sulfinylCarbon] == EndKind.Alkyl
            )
                return new(
                    nitrogen,
                    sulfur,
                    [first, second],
                    [sulfinylCarbon, oxygen],
                    [TorsionTerm.InPlane, TorsionTerm.InPlane]
                );
        }

        return null;
    }

    /// <summary>
    /// Adds a tertiary sulfinamide's S–N term: ½(1 − cos φ), where φ is the direction of the sum of the four
    /// dihedrals' doubled angles, each as a unit vector, so that it is 0 where the sum of their in-plane forms is
    /// least over a turn of the bond and 1 where it is most. A quarter goes to each of the bond's atoms, and a quarter
    /// to each side's end atoms in equal parts.
    /// </summary>
    private static void AddTertiarySulfinamideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        SulfonylBond bond
    )
    {
        var (j, k, firsts, lasts, _) = bond;
        var (x, y) = (0.0, 0.0);
        foreach (var first in firsts)
        foreach (var last in lasts)
        {
            var theta =
                ComputeDihedralAngle(
                    coordinates[first].Value,
                    coordinates[j].Value,
                    coordinates[k].Value,
                    coordinates[last].Value
                ) * RadiansPerDegree;
            (x, y) = (x + Math.Cos(2 * theta), y + Math.Sin(2 * theta));
        }

        var length = Math.Sqrt(x * x + y * y);
        var value = length > TiedTerms ? (float)((1 - x / length) * 0.5) : 0;
        ShareBondTerm(strains, j, k, firsts, lasts, value);
    }
}
