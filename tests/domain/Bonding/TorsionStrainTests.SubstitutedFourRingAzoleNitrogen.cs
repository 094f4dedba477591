using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A four-membered ring's carbon with a substituent of its own on an azole's nitrogen, read straight from its
    /// form: 0.130 cos θ + 1.946 cos 2θ + 0.657 cos 3θ of the substituent's dihedral to the nitrogen's ring carbon, the
    /// one bonded to another ring carbon where both neighbours are carbons, from its least to its most over a turn.
    /// </summary>
    internal static double? SubstitutedFourRingAzoleNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        bool Bare(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen
            || elements[atom] == AtomicNumber.Carbon
                && graph.Around(atom).Count(next => elements[next] != AtomicNumber.Hydrogen) == 2;
        bool ShareRing(int c, int x, int y) => graph.Around(x).Any(next => next != c && graph.Around(y).Contains(next));
        bool OtherCarbon(int atom, int nitrogen) =>
            graph.Around(atom).Any(next => next != nitrogen && elements[next] == AtomicNumber.Carbon);

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (!graph.Alkyl(c) || onC.Count != 3 || elements[nitrogen] != AtomicNumber.Nitrogen || across.Count != 2)
                continue;
            var outside = onC.Where(x => onC.Count(y => y != x && ShareRing(c, x, y)) == 0).ToList();
            var (one, other) = (across[0], across[1]);
            if (
                outside is not [var substituent]
                || onC.Count(x => x != substituent && ShareRing(c, x, substituent)) != 0
                || !graph.Alkyl(substituent)
                || graph.Around(nitrogen).Count != 3
                || !graph.BondsOf(nitrogen).All(bond => bond.Contains(c) || bond.Aromatic)
                || AromaticPath(bonds, one, other, nitrogen) != 3
                || !Bare(one)
                || !Bare(other)
            )
                continue;

            var near =
                elements[one] != AtomicNumber.Carbon ? other
                : elements[other] != AtomicNumber.Carbon ? one
                : !OtherCarbon(one, nitrogen) && OtherCarbon(other, nitrogen) ? other
                : one;
            var theta = (double)Iupac(graph.P(substituent), graph.P(c), graph.P(nitrogen), graph.P(near));
            var form = 0.130 * Math.Cos(theta) + 1.946 * Math.Cos(2 * theta) + 0.657 * Math.Cos(3 * theta);
            return Math.Clamp((form + 2.1375404) / (2.733 + 2.1375404), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The C–N bonds that the form was shaped on, against relaxed scans made as the four-ring azole nitrogen's are, the
    /// dihedral running from the carbon's methyl to the azole's CH beside the nitrogen: lowest with the methyl
    /// perpendicular to the ring, highest with it towards that CH, and a lower wall with it towards the ring's other
    /// nitrogen. Each molecule is its own mirror image, so the points mirrored about the ring's plane are one
    /// conformation: where the minimiser left them apart, each takes the lower.
    /// </summary>
    public static TheoryData<string, int[], double[]> SubstitutedFourRingAzoleNitrogenFittedScans =>
        new()
        {
            {
                "1-(1-methylcyclobutyl)pyrazole",
                [0, 1, 5, 6],
                [4.91, 3.72, 0.71, 0.00, 1.71, 3.69, 3.24, 3.69, 1.71, 0.00, 0.71, 3.72]
            },
            {
                "1-(3-methyloxetan-3-yl)pyrazole",
                [0, 1, 5, 6],
                [4.22, 3.08, 0.63, 0.00, 1.81, 2.98, 2.37, 2.98, 1.81, 0.00, 0.63, 3.08]
            },
        };

    /// <summary>
    /// The held-out bonds from a 1-methylcyclobutyl, a 3-methyl- or 3-ethyloxetan-3-yl or a 3-methylazetidin-3-yl
    /// carbon to the nitrogen of an imidazole, a pyrrole, a 1,2,3- or a 1,2,4-triazole or a pyrazole with a bromine or
    /// a phenyl across the ring. The force field's torsion terms about these bonds are nil, and a rigid turn keeps the
    /// ring's pucker and the substituent where the minimum put them, so they are held against relaxed scans made as the
    /// fitted ones above, as the four-ring azole nitrogen's are. Before this form every one read the same at every
    /// angle. A cyanomethyl in the methyl's place is not among them: its own turn moves where the bond rests, and the
    /// form reads r 0.84 beside 2-[3-(4-methylpyrazol-1-yl)oxetan-3-yl]acetonitrile's relaxed scan, 0.68 beside its
    /// whole field.
    /// </summary>
    public static HeldOutScanTable SubstitutedFourRingAzoleNitrogenScans =>
        new()
        {
            {
                "1-(3-methyloxetan-3-yl)imidazole",
                "substituted four-ring azole N–C",
                [0, 1, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.14, 6.11, 2.05, 0.00, 3.34, 6.25, 4.42, 5.61, 2.65, 0.61, 3.67, 5.12],
                [4.40, 2.49, 1.11, 0.00, 1.45, 3.31, 2.92, 3.31, 1.45, 0.00, 1.11, 2.49]
            },
            {
                "1-(1-methylcyclobutyl)imidazole",
                "substituted four-ring azole N–C",
                [0, 1, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.26, 6.90, 2.19, 0.00, 3.23, 6.85, 5.17, 6.20, 2.55, 0.50, 3.62, 6.14],
                [4.83, 4.03, 1.26, 0.00, 1.50, 3.89, 3.81, 3.89, 1.50, 0.00, 1.26, 4.03]
            },
            {
                "1-(1-methylcyclobutyl)pyrrole",
                "substituted four-ring azole N–C",
                [0, 1, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.00, 8.07, 2.52, 0.00, 3.75, 8.05, 5.86, 7.33, 2.99, 0.53, 4.14, 7.17],
                [6.28, 4.50, 1.40, 0.00, 1.68, 4.38, 4.20, 4.38, 1.68, 0.00, 1.40, 4.50]
            },
            {
                "1-(3-methyloxetan-3-yl)-1,2,3-triazole",
                "substituted four-ring azole N–C",
                [0, 1, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.36, 3.76, 1.52, 0.47, 3.49, 5.93, 3.69, 6.04, 3.77, 0.00, 0.83, 3.72],
                [3.63, 2.70, 0.61, 0.00, 1.70, 2.53, 2.03, 2.53, 1.70, 0.00, 0.61, 2.70]
            },
            {
                "1-(3-methyloxetan-3-yl)-1,2,4-triazole",
                "substituted four-ring azole N–C",
                [0, 1, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.72, 4.01, 1.62, 0.52, 3.46, 5.65, 3.25, 5.61, 3.55, 0.00, 0.96, 3.99],
                [4.58, 3.42, 0.64, 0.00, 1.55, 1.62, 0.98, 1.62, 1.55, 0.00, 0.64, 3.42]
            },
            {
                "4-bromo-1-(3-methyloxetan-3-yl)pyrazole",
                "substituted four-ring azole N–C",
                [0, 1, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.25, 4.52, 1.69, 0.50, 4.08, 6.94, 4.08, 6.95, 4.28, 0.00, 0.98, 4.40],
                [4.32, 3.17, 0.71, 0.00, 1.89, 2.95, 2.37, 2.95, 1.89, 0.00, 0.71, 3.17]
            },
            {
                "1-(3-ethyloxetan-3-yl)pyrazole",
                "substituted four-ring azole N–C",
                [1, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [15.06, 80.06, 11.51, 0.45, 2.55, 6.47, 6.18, 13.67, 9.11, 0.35, 0.00, 3.91],
                [5.34, 2.93, 0.00, 0.06, 1.06, 2.54, 3.00, 2.54, 1.06, 0.06, 0.00, 2.93]
            },
            {
                "1-(3-methylazetidin-3-yl)pyrazole",
                "substituted four-ring azole N–C",
                [0, 1, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.97, 4.05, 0.71, 0.00, 4.34, 8.17, 5.04, 7.68, 3.92, 0.29, 1.30, 4.30],
                [4.01, 2.84, 0.55, 0.00, 2.05, 4.41, 4.07, 4.41, 2.05, 0.00, 0.55, 2.84]
            },
            {
                "1-(3-methylazetidin-3-yl)-4-phenylpyrazole",
                "substituted four-ring azole N–C",
                [0, 1, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.77, 5.66, 1.48, 0.00, 3.79, 6.85, 4.00, 7.37, 4.04, 0.79, 2.36, 5.75],
                [5.61, 4.08, 1.03, 0.00, 1.65, 3.49, 2.83, 3.49, 1.65, 0.00, 1.03, 4.08]
            },
        };
}
