using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon
    /// with two heavy neighbours or more besides it, against an oxygen whose other neighbour is a nitrogen bonded to it
    /// and doubly to another oxygen alone, as an alkyl nitrite's: from the branch to the nitrogen
    /// 3.397 cos θ + 1.708 cos 2θ + 1.308 cos 3θ, read from −2.9974419 to 6.4141085, from the polynomials of the
    /// cosine. Null for any other bond.
    /// </summary>
    internal static double? BranchedNitriteEsterStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var branch]
                || !graph.Alkyl(branch)
                || graph.Around(branch).Count(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen) < 2
                || elements[oxygen] != AtomicNumber.Oxygen
                || onOxygen is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen) is not [_, _]
                || graph.DoubleOxygen(nitrogen) is var nitroso && (nitroso < 0 || nitroso == oxygen)
            )
                continue;
            var c = NormalsCosine(graph, branch, carbon, oxygen, nitrogen);
            var form = 3.397 * c + 1.708 * (2 * c * c - 1) + 1.308 * (4 * c * c * c - 3 * c);
            return Math.Clamp((form + 2.9974419) / (6.4141085 + 2.9974419), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond are a methyl
    /// and a carbon with single bonds only that carries more, against an alkyl nitrite's oxygen: the branched
    /// nitrite's form from the chain's carbon to the nitrogen and 0.81 of it from the methyl, their sum read from its
    /// least to its most as the bond turns a degree at a time; where both carry more and no ring of at most six bonds
    /// joins them without the carbon, the whole form from each. Null for any other bond.
    /// </summary>
    internal static double? SecondaryNitriteEsterStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var first, var second]
                || !graph.Alkyl(first)
                || !graph.Alkyl(second)
                || elements[oxygen] != AtomicNumber.Oxygen
                || onOxygen is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen) is not [_, _]
                || graph.DoubleOxygen(nitrogen) is var nitroso && (nitroso < 0 || nitroso == oxygen)
            )
                continue;
            int Beyond(int atom) =>
                graph.Around(atom).Count(next => next != carbon && elements[next] != AtomicNumber.Hydrogen);
            var (chain, methyl, weight) = (Beyond(first), Beyond(second)) switch
            {
                (0, > 0) => (second, first, 0.81),
                (> 0, 0) => (first, second, 0.81),
                (> 0, > 0) when RingPath(graph.Bonds, first, second, carbon) is < 1 or > 6 => (first, second, 1.0),
                _ => (-1, -1, 0),
            };
            if (chain < 0)
                continue;
            double Angle(int atom) => Iupac(graph.P(atom), graph.P(carbon), graph.P(oxygen), graph.P(nitrogen));
            static double Form(double t) => 3.397 * Math.Cos(t) + 1.708 * Math.Cos(2 * t) + 1.308 * Math.Cos(3 * t);
            var (towardsChain, towardsMethyl) = (Angle(chain), Angle(methyl));
            double Sum(double turn) => Form(towardsChain + turn) + weight * Form(towardsMethyl + turn);
            return ReadOverTurn(Sum);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the branched nitrite's form was shaped on, isobutyl nitrite: its CH2–O bond
    /// against a relaxed scan made as the held-out ones below, its C–C and O–N bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> BranchedNitriteFittedScans =>
        new()
        {
            {
                "isobutyl-nitrite",
                [0, 1, 3, 4],
                [2.88, 1.55, 0.00, 1.33, 2.87, 1.57, 0.15, 1.64, 3.24, 1.81, 0.13, 1.37]
            },
            {
                "isobutyl-nitrite",
                [1, 3, 4, 5],
                [9.59, 6.52, 2.53, 1.23, 1.66, 0.79, 0.00, 0.79, 1.66, 1.23, 2.53, 6.52]
            },
            {
                "isobutyl-nitrite",
                [3, 4, 5, 6],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 that carries a branched carbon to an alkyl nitrite's oxygen, as 2-methylbutyl's,
    /// 2-ethylbutyl's and cyclohexylmethyl nitrite's. Their torsion terms span 0.60 kcal/mol, as much as RT, gauche
    /// and anti alike, while a rigid turn drives the branch's substituents into the N=O group, beyond the bond (the
    /// whole field tops at 72 to 85 kcal/mol a twelfth of a turn from syn). So these are held against relaxed scans:
    /// each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10⁴
    /// kcal/mol/rad²) from the record and 16 embedded starts, then swept from the neighbouring points' minima both ways
    /// until nothing is lower, the lowest kept, and, where the molecule is its own mirror image (all but
    /// 2-methylbutyl nitrite), the lower of each angle and its mirror. The columns are the rigid turn's torsion terms
    /// and whole field, then the relaxed scan; the reading before, the threefold term of an unbranched chain's, read
    /// 0.317 to 0.328 against them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BranchedNitriteScans =>
        new()
        {
            {
                "2-ethylbutyl-nitrite",
                "branched nitrite C–O",
                [2, 5, 6, 7],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [60.67, 72.39, 27.61, 6.13, 2.39, 0.93, 0.00, 0.93, 2.39, 6.13, 27.61, 72.36],
                [10.11, 7.01, 2.76, 1.45, 1.76, 0.79, 0.00, 0.79, 1.76, 1.45, 2.76, 7.01]
            },
            {
                "cyclohexylmethyl-nitrite",
                "branched nitrite C–O",
                [1, 2, 3, 4],
                [0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31],
                [43.09, 16.40, 4.67, 1.77, 2.09, 1.00, 0.00, 0.91, 2.14, 5.35, 32.24, 85.09],
                [9.62, 6.52, 2.51, 1.20, 1.65, 0.78, 0.00, 0.78, 1.65, 1.20, 2.51, 6.52]
            },
            {
                "2-methylbutyl-nitrite",
                "branched nitrite C–O",
                [2, 4, 5, 6],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [62.90, 61.14, 25.50, 4.79, 2.21, 0.96, 0.00, 0.92, 2.52, 6.96, 28.89, 83.05],
                [9.80, 6.69, 2.65, 1.35, 1.74, 0.82, 0.00, 0.79, 1.80, 1.37, 2.64, 6.65]
            },
        };

    /// <summary>The other bonds of the held-out branched nitrites above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> BranchedNitriteOtherScans =>
        new()
        {
            {
                "2-ethylbutyl-nitrite",
                "C–C",
                [0, 1, 2, 3],
                [2.16, 0.67, 0.07, 2.14, 3.41, 1.61, 0.01, 1.11, 2.14, 0.88, 0.00, 1.37],
                [11.08, 8.13, 2.71, 2.15, 4.17, 1.72, 0.00, 4.51, 10.67, 9.93, 6.21, 5.87]
            },
            {
                "2-ethylbutyl-nitrite",
                "C–C",
                [1, 2, 3, 4],
                [2.16, 1.37, 0.00, 0.88, 2.14, 1.11, 0.01, 1.61, 3.41, 2.14, 0.07, 0.67],
                [11.08, 5.86, 6.21, 9.92, 10.67, 4.51, 0.00, 1.72, 4.17, 2.15, 2.71, 8.13]
            },
            {
                "2-ethylbutyl-nitrite",
                "C–C",
                [1, 2, 5, 6],
                [2.87, 1.37, 0.15, 1.84, 3.25, 1.63, 0.13, 1.56, 2.87, 1.34, 0.00, 1.53],
                [11.12, 14.26, 3.61, 2.84, 4.38, 2.62, 4.26, 14.80, 10.40, 3.42, 0.00, 3.93]
            },
            {
                "2-ethylbutyl-nitrite",
                "nitrite O–N",
                [5, 6, 7, 8],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [8.74, 6.98, 3.54, 1.93, 1.20, 0.40, 0.00, 0.40, 1.20, 1.93, 3.54, 6.98]
            },
            {
                "cyclohexylmethyl-nitrite",
                "nitrite O–N",
                [0, 1, 2, 3],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [8.63, 6.98, 3.56, 1.95, 1.21, 0.40, 0.00, 0.41, 1.24, 1.98, 3.55, 6.85]
            },
            {
                "cyclohexylmethyl-nitrite",
                "C–C",
                [2, 3, 4, 5],
                [2.84, 1.30, 0.09, 1.81, 3.22, 1.59, 0.11, 1.54, 2.83, 1.29, 0.00, 1.55],
                [6.56, 3.30, 0.00, 2.24, 4.41, 1.90, 0.28, 4.26, 7.00, 3.60, 0.40, 3.90]
            },
            {
                "2-methylbutyl-nitrite",
                "C–C",
                [0, 1, 2, 3],
                [2.23, 1.36, 0.00, 0.93, 2.19, 1.13, 0.07, 1.70, 3.44, 2.12, 0.10, 0.77],
                [10.30, 5.86, 7.64, 11.62, 11.61, 4.49, 0.00, 1.95, 4.34, 2.23, 2.02, 6.85]
            },
            {
                "2-methylbutyl-nitrite",
                "C–C",
                [1, 2, 4, 5],
                [2.83, 1.48, 0.00, 1.38, 2.90, 1.53, 0.06, 1.58, 3.24, 1.88, 0.20, 1.38],
                [10.40, 2.83, 0.00, 3.93, 6.68, 3.68, 0.33, 2.83, 4.48, 2.01, 3.30, 13.90]
            },
            {
                "2-methylbutyl-nitrite",
                "nitrite O–N",
                [4, 5, 6, 7],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [8.69, 7.00, 3.54, 1.93, 1.20, 0.39, 0.00, 0.41, 1.23, 1.97, 3.55, 6.90]
            },
        };

    /// <summary>
    /// The bonds of the molecule that the secondary nitrite's weight was shaped on, (S)-sec-butyl nitrite: its CH–O
    /// bond against a relaxed scan made as the held-out ones below, its C–C and O–N bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> SecondaryNitriteFittedScans =>
        new()
        {
            {
                "sec-butyl-nitrite",
                [0, 1, 2, 3],
                [2.28, 0.98, 0.00, 1.72, 3.10, 1.56, 0.21, 1.85, 3.41, 1.93, 0.23, 1.19]
            },
            {
                "sec-butyl-nitrite",
                [1, 2, 4, 5],
                [7.19, 5.56, 3.06, 4.27, 6.35, 4.91, 1.43, 0.00, 0.39, 0.61, 1.95, 5.58]
            },
            {
                "sec-butyl-nitrite",
                [2, 4, 5, 6],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45]
            },
        };

    /// <summary>
    /// The held-out bonds from a carbon that carries a methyl and a chain to an alkyl nitrite's oxygen, as
    /// pentan-2-yl's, 3-methylbutan-2-yl's, 4-methylpentan-2-yl's and 1-cyclohexylethyl nitrite's, each built as its
    /// (S) form. Their torsion terms span 0.60 kcal/mol, as much as RT, and are threefold, while a rigid turn drives
    /// the chain's end into the N=O group (the whole field tops at 74 to 88 kcal/mol, a twelfth of a turn from syn).
    /// So these are held against relaxed scans made as the branched nitrites' above, with no angle paired with its
    /// mirror, since the molecules are not their own mirror images; the reading before, the threefold term, read
    /// 0.365 to 0.393 against them. The columns are the rigid turn's torsion terms and whole field, then the relaxed
    /// scan. So are the bonds from a carbon that carries two chains, as pentan-3-yl's, heptan-4-yl's and
    /// (S)-hexan-3-yl nitrite's, read with the whole form from each chain and nothing shaped on them (the threefold
    /// term read 0.370 to 0.399 against them; the whole field tops at 58 to 62 kcal/mol). A CH whose two chains are
    /// alike has hands all the same: turned to a given angle from one chain, it puts the other a third of a turn one
    /// way or the other. So each point of the scans of pentan-3-yl and heptan-4-yl nitrite is minimised only from
    /// starts of the record's hand and from the mirror image of every point's minimum with the two chains renumbered,
    /// and no angle is paired with another: δ, the dihedral from the measured chain's carbon to the other's about the
    /// bond, is 119° to 131° in these minima, no third of a turn, and the lower of each angle θ and −θ − 120° put
    /// points up to 1.0 kcal/mol below any conformation of the record's hand there (r of such a paired scan against
    /// this one 0.98 and 0.995); a scan that takes the lowest of both hands at each point follows no conformation of
    /// the record.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SecondaryNitriteScans =>
        new()
        {
            {
                "pentan-2-yl-nitrite",
                "secondary nitrite C–O",
                [2, 3, 5, 6],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [37.32, 14.89, 7.22, 11.32, 14.62, 9.73, 2.30, 0.00, 0.56, 3.81, 29.33, 73.79],
                [7.25, 5.56, 3.03, 4.27, 6.36, 4.92, 1.44, 0.00, 0.39, 0.63, 1.96, 5.65]
            },
            {
                "3-methylbutan-2-yl-nitrite",
                "secondary nitrite C–O",
                [1, 3, 5, 6],
                [0.60, 0.32, 0.00, 0.27, 0.60, 0.32, 0.00, 0.27, 0.60, 0.32, 0.00, 0.27],
                [60.01, 80.72, 29.15, 13.65, 14.74, 9.61, 2.44, 0.00, 0.51, 3.34, 25.06, 64.16],
                [8.85, 6.25, 3.07, 4.21, 6.17, 4.90, 1.51, 0.00, 0.35, 0.37, 1.81, 5.89]
            },
            {
                "4-methylpentan-2-yl-nitrite",
                "secondary nitrite C–O",
                [3, 4, 6, 7],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [46.16, 15.26, 7.13, 11.44, 14.70, 9.71, 2.29, 0.00, 0.73, 4.85, 30.20, 88.25],
                [7.22, 5.69, 3.04, 4.29, 6.39, 4.93, 1.44, 0.00, 0.45, 0.47, 2.01, 5.48]
            },
            {
                "1-cyclohexylethyl-nitrite",
                "secondary nitrite C–O",
                [0, 1, 2, 3],
                [0.60, 0.28, 0.00, 0.32, 0.60, 0.28, 0.00, 0.32, 0.60, 0.28, 0.00, 0.32],
                [14.62, 8.91, 1.98, 0.00, 0.63, 4.82, 33.76, 68.62, 63.28, 84.54, 27.20, 13.94],
                [6.21, 4.41, 1.23, 0.00, 0.42, 0.53, 2.54, 7.01, 9.17, 4.90, 2.87, 5.07]
            },
            {
                "pentan-3-yl-nitrite",
                "secondary nitrite C–O",
                [1, 2, 5, 6],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [32.65, 58.40, 22.77, 2.38, 0.00, 2.24, 22.00, 58.30, 33.26, 13.87, 7.01, 13.62],
                [7.16, 5.48, 1.55, 0.24, 0.00, 0.24, 1.85, 5.99, 7.03, 4.36, 2.57, 5.26]
            },
            {
                "hexan-3-yl-nitrite",
                "secondary nitrite C–O",
                [2, 3, 6, 7],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [33.30, 13.62, 6.99, 13.84, 33.16, 57.98, 21.86, 2.21, 0.00, 2.60, 24.63, 62.40],
                [8.17, 5.23, 2.54, 4.36, 7.03, 6.01, 1.85, 0.23, 0.00, 0.27, 1.55, 5.52]
            },
            {
                "heptan-4-yl-nitrite",
                "secondary nitrite C–O",
                [2, 3, 7, 8],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [33.23, 13.59, 6.96, 13.85, 33.88, 62.08, 23.66, 2.42, 0.00, 2.58, 24.50, 62.14],
                [7.15, 5.23, 2.52, 4.33, 7.04, 6.12, 1.86, 0.25, 0.00, 0.26, 1.54, 5.48]
            },
        };

    /// <summary>The other bonds of the held-out secondary nitrites above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> SecondaryNitriteOtherScans =>
        new()
        {
            {
                "pentan-2-yl-nitrite",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.83, 0.00, 1.70, 3.09, 1.62, 0.19, 1.61, 3.10, 1.73, 0.00, 0.81],
                [19.51, 8.28, 2.07, 2.39, 4.09, 1.91, 0.00, 2.24, 4.04, 3.06, 9.64, 16.19]
            },
            {
                "pentan-2-yl-nitrite",
                "C–C",
                [1, 2, 3, 4],
                [2.27, 0.98, 0.00, 1.71, 3.07, 1.53, 0.20, 1.85, 3.40, 1.91, 0.19, 1.16],
                [11.52, 6.39, 2.11, 4.20, 6.78, 3.53, 0.00, 2.12, 4.46, 2.28, 2.24, 7.31]
            },
            {
                "pentan-2-yl-nitrite",
                "nitrite O–N",
                [3, 5, 6, 7],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [11.82, 9.75, 3.88, 1.88, 1.17, 0.39, 0.00, 0.40, 1.24, 2.42, 5.22, 8.26]
            },
            {
                "3-methylbutan-2-yl-nitrite",
                "C–C",
                [0, 1, 3, 4],
                [2.60, 1.16, 0.09, 2.07, 3.72, 2.01, 0.21, 1.52, 2.98, 1.51, 0.00, 1.32],
                [10.07, 4.60, 0.00, 2.90, 5.83, 2.84, 2.40, 7.36, 10.11, 4.39, 1.78, 6.82]
            },
            {
                "3-methylbutan-2-yl-nitrite",
                "nitrite O–N",
                [3, 5, 6, 7],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [12.06, 9.89, 3.92, 1.88, 1.17, 0.39, 0.00, 0.40, 1.23, 2.40, 5.38, 8.68]
            },
            {
                "4-methylpentan-2-yl-nitrite",
                "C–C",
                [0, 1, 3, 4],
                [2.23, 1.01, 0.15, 1.98, 3.49, 1.91, 0.08, 1.01, 2.30, 1.21, 0.00, 1.14],
                [13.17, 4.52, 0.00, 2.24, 4.19, 3.14, 11.80, 17.63, 18.53, 6.94, 8.96, 13.46]
            },
            {
                "4-methylpentan-2-yl-nitrite",
                "C–C",
                [1, 3, 4, 5],
                [2.17, 0.92, 0.00, 1.69, 2.96, 1.37, 0.12, 1.84, 3.36, 1.80, 0.06, 1.05],
                [88.04, 9.69, 5.67, 15.83, 11.12, 3.11, 0.00, 3.12, 4.65, 5.04, 76.64, 51.22]
            },
            {
                "4-methylpentan-2-yl-nitrite",
                "nitrite O–N",
                [4, 6, 7, 8],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [11.89, 9.78, 4.01, 1.87, 1.12, 0.37, 0.00, 0.41, 1.25, 2.42, 5.18, 8.26]
            },
            {
                "1-cyclohexylethyl-nitrite",
                "C–C",
                [0, 1, 5, 6],
                [2.93, 1.74, 0.00, 1.04, 2.54, 1.35, 0.05, 1.77, 3.67, 2.24, 0.20, 1.24],
                [10.75, 5.36, 1.66, 6.13, 10.21, 5.53, 0.00, 2.18, 5.65, 3.11, 1.71, 6.54]
            },
            {
                "1-cyclohexylethyl-nitrite",
                "nitrite O–N",
                [1, 2, 3, 4],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [12.09, 9.91, 3.91, 1.87, 1.16, 0.38, 0.00, 0.40, 1.23, 2.40, 5.36, 8.67]
            },
            {
                "pentan-3-yl-nitrite",
                "C–C",
                [0, 1, 2, 3],
                [2.31, 1.19, 0.22, 1.93, 3.41, 1.86, 0.24, 1.58, 3.09, 1.70, 0.00, 1.01],
                [11.26, 7.58, 2.43, 2.14, 4.26, 2.02, 0.00, 3.34, 6.44, 3.84, 1.67, 5.91]
            },
            {
                "pentan-3-yl-nitrite",
                "C–C",
                [1, 2, 3, 4],
                [2.31, 1.01, 0.00, 1.70, 3.09, 1.58, 0.24, 1.86, 3.41, 1.93, 0.22, 1.19],
                [11.25, 5.90, 1.67, 3.84, 6.44, 3.34, 0.00, 2.02, 4.26, 2.14, 2.43, 7.57]
            },
            {
                "pentan-3-yl-nitrite",
                "nitrite O–N",
                [2, 5, 6, 7],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [15.45, 9.38, 4.11, 2.45, 1.29, 0.39, 0.00, 0.39, 1.29, 2.45, 4.11, 9.38]
            },
            {
                "hexan-3-yl-nitrite",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.83, 0.00, 1.70, 3.09, 1.62, 0.19, 1.61, 3.10, 1.73, 0.00, 0.81],
                [43.65, 16.17, 2.05, 2.66, 4.41, 1.90, 0.00, 2.56, 4.30, 3.27, 20.08, 39.14]
            },
            {
                "hexan-3-yl-nitrite",
                "C–C",
                [1, 2, 3, 4],
                [2.29, 1.00, 0.00, 1.69, 3.06, 1.55, 0.23, 1.86, 3.40, 1.90, 0.19, 1.16],
                [11.91, 6.24, 1.84, 3.94, 6.55, 3.40, 0.00, 2.03, 4.27, 2.12, 2.63, 7.99]
            },
            {
                "hexan-3-yl-nitrite",
                "C–C",
                [2, 3, 4, 5],
                [2.31, 1.19, 0.22, 1.93, 3.41, 1.86, 0.24, 1.58, 3.09, 1.69, 0.00, 1.01],
                [11.32, 7.64, 2.47, 2.12, 4.24, 2.01, 0.00, 3.34, 6.43, 3.82, 1.66, 5.91]
            },
            {
                "hexan-3-yl-nitrite",
                "nitrite O–N",
                [3, 6, 7, 8],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [15.43, 9.42, 4.11, 2.46, 1.28, 0.38, 0.00, 0.39, 1.30, 2.51, 4.18, 9.35]
            },
            {
                "heptan-4-yl-nitrite",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.83, 0.00, 1.70, 3.09, 1.62, 0.19, 1.61, 3.10, 1.73, 0.00, 0.81],
                [44.82, 16.49, 2.05, 2.67, 4.42, 1.90, 0.00, 2.58, 4.32, 3.29, 20.59, 40.21]
            },
            {
                "heptan-4-yl-nitrite",
                "C–C",
                [1, 2, 3, 4],
                [2.29, 1.01, 0.00, 1.68, 3.06, 1.55, 0.23, 1.86, 3.40, 1.91, 0.18, 1.16],
                [11.98, 6.24, 1.82, 3.91, 6.53, 3.40, 0.00, 2.03, 4.26, 2.10, 2.67, 8.06]
            },
            {
                "heptan-4-yl-nitrite",
                "C–C",
                [2, 3, 4, 5],
                [2.29, 1.16, 0.18, 1.91, 3.40, 1.86, 0.23, 1.55, 3.06, 1.68, 0.00, 1.01],
                [11.98, 8.06, 2.67, 2.10, 4.26, 2.03, 0.00, 3.40, 6.53, 3.91, 1.82, 6.24]
            },
            {
                "heptan-4-yl-nitrite",
                "C–C",
                [3, 4, 5, 6],
                [1.91, 0.81, 0.00, 1.73, 3.10, 1.61, 0.19, 1.62, 3.09, 1.70, 0.00, 0.83],
                [44.82, 40.22, 20.59, 3.29, 4.32, 2.58, 0.00, 1.90, 4.42, 2.67, 2.05, 16.49]
            },
            {
                "heptan-4-yl-nitrite",
                "nitrite O–N",
                [3, 7, 8, 9],
                [0.00, 0.45, 1.35, 1.80, 1.35, 0.45, 0.00, 0.45, 1.35, 1.80, 1.35, 0.45],
                [15.44, 9.39, 4.18, 2.52, 1.30, 0.38, 0.00, 0.38, 1.30, 2.52, 4.18, 9.39]
            },
        };
}
