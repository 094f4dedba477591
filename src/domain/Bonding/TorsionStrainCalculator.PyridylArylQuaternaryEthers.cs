using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carbon across the oxygen to the quaternary carbon's tetrahedral substituent, in kcal/mol: −2.20 cos θ
    /// + 0.38 cos 2θ + 1.29 cos 3θ, least gauche to it. Shaped, with <see cref="PyridylEtherRings" />, on a relaxed
    /// MMFF94 scan of 2-(1-methoxy-1-phenylethyl)pyridine's O–C bond, each point minimised with the bond held.
    /// </summary>
    private const double PyridylEtherOnefold = -2.20;

    private const double PyridylEtherTwofold = 0.38;
    private const double PyridylEtherThreefold = 1.29;

    /// <summary>
    /// The weight of cos θ to the other aryl ring less cos θ to the pyridine, from the carbon across the oxygen: the
    /// pyridine's nitrogen beside the quaternary carbon carries no hydrogen, so the oxygen's carbon rests gauche to
    /// that ring, over its nitrogen's edge, and anti to the other ring, whose ortho hydrogen would crowd it; the other
    /// gauche form, anti to the pyridine, lies some 2.5 kcal/mol higher.
    /// </summary>
    private const double PyridylEtherRings = 0.82;

    /// <summary>
    /// An ether's oxygen bond to a carbon with no hydrogen that carries a pyridine's carbon beside its ring nitrogen,
    /// another aryl ring and a tetrahedral carbon, as doxylamine's O–C(CH3)(Ph)(pyridin-2-yl), where the oxygen's
    /// other neighbour is a tetrahedral carbon: the dihedrals from that carbon to the tetrahedral substituent, to the
    /// other ring and to the pyridine; else none. Two pyridines leave the bond to the two-aryl form.
    /// </summary>
    private static (
        (int, int, int, int) Alkyl,
        (int, int, int, int) Aryl,
        (int, int, int, int) Pyridyl
    )? PyridylArylQuaternaryEtherBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || kinds[carbon] != EndKind.Alkyl
                || onOxygen is not [var across]
                || kinds[across] != EndKind.Alkyl
                || onCarbon is not [var first, var second, var third]
            )
                continue;
            var (alkyl, aryl, pyridyl) = (-1, -1, -1);
            var others = 0;
            foreach (var neighbour in (ReadOnlySpan<int>)[first, second, third])
                if (kinds[neighbour] == EndKind.Alkyl)
                    alkyl = neighbour;
                else if (kinds[neighbour] != EndKind.Aryl)
                    others++;
                else if (BesideAzineNitrogen(elements, adjacency, neighbour, carbon))
                    pyridyl = pyridyl < 0 ? neighbour : int.MaxValue;
                else
                    aryl = neighbour;
            if (others == 0 && alkyl >= 0 && aryl >= 0 && pyridyl is >= 0 and < int.MaxValue)
                return (
                    (across, oxygen, carbon, alkyl),
                    (across, oxygen, carbon, aryl),
                    (across, oxygen, carbon, pyridyl)
                );
        }

        return null;
    }

    /// <summary>An aryl carbon with a ring neighbour that is a nitrogen with two neighbours, as a pyridine's C2.</summary>
    private static bool BesideAzineNitrogen(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        int ring,
        int outside
    )
    {
        foreach (var neighbour in adjacency[ring])
            if (
                neighbour != outside
                && elements[neighbour] == AtomicNumber.Nitrogen
                && adjacency[neighbour].Distinct().Count() == 2
            )
                return true;
        return false;
    }

    /// <summary>
    /// Adds the term of such a bond: the alkyl's form and the rings' weights summed, read from 0 at the least to 1 at
    /// the most that a whole turn of the bond would reach, a quarter to each atom of the dihedral to the alkyl.
    /// </summary>
    private static void AddPyridylArylQuaternaryEtherTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Alkyl, (int, int, int, int) Aryl, (int, int, int, int) Pyridyl) bond
    )
    {
        var alkyl = DihedralRadians(coordinates, bond.Alkyl);
        var aryl = DihedralRadians(coordinates, bond.Aryl);
        var pyridyl = DihedralRadians(coordinates, bond.Pyridyl);
        static double Sum(double alkyl, double aryl, double pyridyl, double turn) =>
            PyridylEtherOnefold * Math.Cos(alkyl + turn)
            + PyridylEtherTwofold * Math.Cos(2 * (alkyl + turn))
            + PyridylEtherThreefold * Math.Cos(3 * (alkyl + turn))
            + PyridylEtherRings * (Math.Cos(aryl + turn) - Math.Cos(pyridyl + turn));

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = Sum(alkyl, aryl, pyridyl, 2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var value = span > TiedTerms ? Math.Clamp((Sum(alkyl, aryl, pyridyl, 0) - least) / span, 0, 1) : 0;
        AddDihedralShare(strains, bond.Alkyl, value);
    }
}
