using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour is a nitrogen with three
    /// neighbours, two of them heavy besides the carbon, no double or aromatic bond and a neighbour with one, against an
    /// aromatic carbon of a ring of five, its size found by search, whose ring neighbours are a carbon and an oxygen or
    /// a sulfur with two neighbours: from the nitrogen to the ring's oxygen 0.89 cos θ + 1.66 cos 2θ − 0.12 cos 3θ,
    /// read from −1.7746373 to 2.43, or to the ring's sulfur 1.83 cos θ + 1.38 cos 2θ + 0.07 cos 3θ, read from
    /// −1.6253164 to 3.28, from the polynomials of the dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylMethylPlanarNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Trigonal(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            || elements[atom] == AtomicNumber.Nitrogen
            || elements[atom] == AtomicNumber.Oxygen
            || elements[atom] == AtomicNumber.Boron;
        bool Linear(int atom) =>
            graph.BondsOf(atom).Any(bond => bond.Type == BondType.Triple)
            || (Trigonal(atom) && graph.Around(atom).Count == 2 && graph.BondsOf(atom).All(StraightGraph.PlainDouble));
        bool Flat(int atom) =>
            !Linear(atom)
            && (
                graph.BondsOf(atom).Any(bond => bond.Aromatic)
                || (Trigonal(atom) && graph.BondsOf(atom).Any(bond => bond.Type == BondType.Double))
            );

        foreach (var (c, ring, onC, onRing) in read.BothWays)
        {
            if (
                StraightSaturatedNitrogenOn(graph, c, onC) is not { } nitrogen
                || graph.Around(nitrogen).Count(atom => atom != c && elements[atom] != AtomicNumber.Hydrogen) != 2
                || !graph.Around(nitrogen).Any(Flat)
                || StraightFiveRingHeteroatom(graph, ring, onRing) is not { } hetero
            )
                continue;
            (double One, double Two, double Three, double Least, double Most)? form =
                elements[hetero] == AtomicNumber.Oxygen ? (0.89, 1.66, -0.12, -1.7746373, 2.43)
                : elements[hetero] == AtomicNumber.Sulfur ? (1.83, 1.38, 0.07, -1.6253164, 3.28)
                : null;
            if (form is not { } found)
                continue;
            return DihedralFormStraight(graph, nitrogen, c, ring, hetero, found);
        }

        return null;
    }

    /// <summary>
    /// The CH2–C bonds that the furan's form was shaped on, 1-furfurylpyrrolidin-2-one's and methyl
    /// N-furfuryl-N-methylcarbamate's, from the nitrogen to the ring's carbon, against relaxed scans made as the
    /// held-out ones below. Their other bonds are not among these rows.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylMethylPlanarNitrogenFittedScans =>
        new()
        {
            {
                "1-furfurylpyrrolidin-2-one",
                [5, 6, 7, 8],
                [3.44, 1.72, 0.31, 0.00, 1.38, 3.41, 4.09, 3.41, 1.38, 0.00, 0.31, 1.72]
            },
            {
                "methyl-N-furfuryl-N-methylcarbamate",
                [4, 6, 7, 8],
                [1.96, 1.41, 0.30, 0.00, 1.28, 3.21, 3.92, 3.21, 1.28, 0.00, 0.30, 1.41]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds from a CH2 that carries a flat nitrogen with two heavy substituents to a thiophene's, a
    /// 2-chlorothiazol-5-yl's, a benzothiophene's, a furan's or a benzofuran's carbon beside its sulfur or oxygen:
    /// thiamethoxam's, tertiary amides', a thioamide's, a urea's, a lactam's, an N-methylaniline's, a
    /// 2-(nitroimino)imidazolidine's and a 2-(cyanoimino)thiazolidine's, each dihedral from the nitrogen to the ring's
    /// carbon, against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral
    /// held by a torsion constraint of 10⁵ kcal/mol/rad², from the record and twelve embedded conformers, swept both
    /// ways and then again from each point's minimum, the lowest kept, and, each molecule being its own mirror image,
    /// the lower of each angle and its mirror, in kcal/mol above the lowest point. MMFF94 gives these bonds no torsion
    /// terms, and a rigid turn carries the nitrogen's substituents, held in its plane, into the ring's atoms beside the
    /// bond (hydrogens 1.65 to 1.79 Å apart on the furans', a substituent's hydrogen 2.1 to 2.3 Å from a ring atom on
    /// the thiophenes' and the thiazoles'), so that the whole field, 7.7 to 26 kcal/mol, is uneven between an angle and
    /// its mirror (1-furfurylpiperidin-2-one's 12.3 at 30°, 2.2 at 330°) and follows the reading at r 0.38 to 0.68.
    /// N-furan-2-ylmethyl-N-methylacetamide's and 2-(thiophen-2-ylmethyl)isoindoline-1,3-dione's rigid turns meet
    /// nothing (their whole fields top at 4.1 and 6.7 kcal/mol, no atoms nearer than 2.2 Å), so their reference is
    /// the whole field, which they read at r 0.67, below the figure, and 0.94 (0.99 and 0.92 beside relaxed scans);
    /// they are not among these. The relaxed scans rest the nitrogen out of the ring's plane, gauche to the ring's carbon beside a sulfur and nearer perpendicular beside
    /// an oxygen, and rise highest, 2.5 to 5.5 kcal/mol, with it syn to the ring's heteroatom. Before the flat
    /// nitrogen's form the reading, the twofold term of a planar end, lowest in the ring's plane, followed them at
    /// r −0.91 to −0.40. Nothing was shaped on the thiophenes'; of the furans', only the two above. An NH amide's, as
    /// N-furfurylacetamide's, whose relaxed scan rests a third of a turn from the ring's carbon and rises highest syn
    /// to it, is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HeteroarylMethylPlanarNitrogenScans =>
        new()
        {
            {
                "thiamethoxam",
                "heteroarylmethyl flat N CH2–C",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.63, 0.75, 0.00, 0.47, 5.61, 12.36, 7.58, 3.13, 1.92, 1.67, 4.18, 9.81],
                [1.09, 0.41, 0.00, 0.52, 0.98, 1.68, 2.52, 1.68, 0.98, 0.52, 0.00, 0.41]
            },
            {
                "N-(2-chlorothiazol-5-ylmethyl)-N-methylacetamide",
                "heteroarylmethyl flat N CH2–C",
                [3, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.52, 10.19, 4.04, 1.93, 2.96, 5.31, 9.89, 13.30, 5.49, 0.07, 0.00, 1.83],
                [2.47, 1.40, 0.09, 0.00, 1.73, 3.28, 4.49, 3.28, 1.73, 0.00, 0.09, 1.40]
            },
            {
                "N-methyl-N-thiophen-2-ylmethylacetamide",
                "heteroarylmethyl flat N CH2–C",
                [3, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.16, 1.79, 0.00, 0.85, 9.69, 25.69, 17.92, 5.59, 1.87, 1.69, 5.46, 22.40],
                [1.58, 1.46, 0.00, 0.14, 2.23, 4.04, 5.30, 4.04, 2.23, 0.14, 0.00, 1.46]
            },
            {
                "N-(benzothiophen-2-ylmethyl)-N-methylacetamide",
                "heteroarylmethyl flat N CH2–C",
                [3, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.05, 2.02, 0.00, 0.30, 7.06, 17.42, 12.80, 6.41, 3.51, 2.51, 5.30, 15.33],
                [2.39, 1.53, 0.00, 0.15, 2.29, 4.13, 5.47, 4.13, 2.29, 0.15, 0.00, 1.53]
            },
            {
                "1-(thiophen-2-ylmethyl)-2-(nitroimino)imidazolidine",
                "heteroarylmethyl flat N CH2–C",
                [8, 9, 10, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.99, 9.54, 4.76, 2.36, 3.06, 4.88, 8.39, 12.34, 6.02, 0.48, 0.00, 0.91],
                [1.46, 0.91, 0.00, 0.26, 1.55, 3.04, 3.83, 3.04, 1.55, 0.26, 0.00, 0.91]
            },
            {
                "3-(thiophen-2-ylmethyl)-2-(cyanoimino)thiazolidine",
                "heteroarylmethyl flat N CH2–C",
                [7, 8, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.61, 10.59, 4.07, 1.87, 2.62, 4.41, 8.81, 13.05, 5.45, 0.14, 0.00, 1.03],
                [1.56, 0.76, 0.00, 0.14, 1.66, 3.02, 3.97, 3.02, 1.66, 0.14, 0.00, 0.76]
            },
            {
                "N-methyl-N-(thiophen-2-ylmethyl)aniline",
                "heteroarylmethyl flat N CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 1.00, 2.07, 5.23, 7.72, 6.22, 5.17, 4.49, 2.80, 2.58, 2.63, 0.55],
                [0.00, 0.44, 0.10, 0.42, 1.84, 2.85, 3.64, 2.85, 1.84, 0.42, 0.10, 0.44]
            },
            {
                "N-furfuryl-N-methylthioacetamide",
                "heteroarylmethyl flat N CH2–C",
                [3, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.03, 8.39, 4.57, 3.19, 3.27, 3.78, 4.96, 5.28, 1.78, 0.00, 0.44, 1.53],
                [1.37, 1.10, 0.45, 0.00, 0.99, 2.75, 3.74, 2.75, 0.99, 0.00, 0.45, 1.10]
            },
            {
                "1-furfuryl-1,3,3-trimethylurea",
                "heteroarylmethyl flat N CH2–C",
                [5, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.58, 1.37, 0.00, 0.15, 4.13, 8.68, 6.69, 5.59, 5.38, 5.17, 8.04, 12.78],
                [2.67, 1.46, 0.18, 0.00, 1.38, 2.27, 3.77, 2.27, 1.38, 0.00, 0.18, 1.46]
            },
            {
                "1-furfurylpiperidin-2-one",
                "heteroarylmethyl flat N CH2–C",
                [6, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.64, 12.32, 6.50, 4.56, 4.60, 4.83, 5.97, 6.91, 2.60, 0.00, 0.41, 2.22],
                [3.41, 2.14, 0.41, 0.00, 1.58, 3.76, 4.42, 3.76, 1.58, 0.00, 0.41, 2.14]
            },
            {
                "1-(5-methylfurfuryl)pyrrolidin-2-one",
                "heteroarylmethyl flat N CH2–C",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.46, 10.80, 5.42, 3.74, 3.76, 4.26, 5.47, 5.98, 2.11, 0.00, 0.36, 2.19],
                [3.28, 1.75, 0.33, 0.00, 1.37, 3.40, 4.04, 3.40, 1.37, 0.00, 0.33, 1.75]
            },
            {
                "1-(benzofuran-2-ylmethyl)pyrrolidin-2-one",
                "heteroarylmethyl flat N CH2–C",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.57, 2.29, 0.37, 0.00, 2.20, 6.09, 5.63, 4.46, 3.92, 3.91, 5.63, 10.92],
                [3.41, 1.82, 0.37, 0.00, 1.43, 3.52, 4.20, 3.52, 1.43, 0.00, 0.37, 1.82]
            },
        };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour is a nitrogen with three
    /// neighbours, no double or aromatic bond, and two heavy ones besides the carbon, one of them a carbon with a plain
    /// double bond, against an aromatic carbon whose two ring neighbours close a ring of five with it, found by search,
    /// one of them a nitrogen: ½(1 + cos 2θ) from the nitrogen to each of the two ring neighbours, the mean, and the
    /// largest 0.4 · ¼(1 + cos θ)² to a ring neighbour that is an oxygen or a sulfur with two neighbours or an atom with
    /// three heavy ones, read from the least to the most of their sum over a turn of the ring's side a degree at a
    /// time. Null for any other bond.
    /// </summary>
    internal static double? AzolylMethylAcylNitrogenStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool Acyl(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.BondsOf(atom).Any(StraightGraph.PlainDouble)
            && !graph.BondsOf(atom).Any(bond => bond.Type == BondType.Triple)
            && graph.BondsOf(atom).Count(StraightGraph.PlainDouble) == 1;
        bool Crowding(int atom) =>
            (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur)
                && graph.Around(atom).Count == 2
            || graph.Around(atom).Count == 3 && graph.Around(atom).All(Heavy);
        foreach (var (c, ring, onC, onRing) in read.BothWays)
        {
            if (
                StraightSaturatedNitrogenOn(graph, c, onC) is not { } nitrogen
                || graph.Around(nitrogen).Where(atom => atom != c && Heavy(atom)).ToList() is not [var one, var other]
                || !(Acyl(one) || Acyl(other))
                || !graph.ArylCarbon(ring)
                || onRing.Count != 2
                || AromaticPath(bonds, onRing[0], onRing[1], ring) != 3
                || !onRing.Any(atom => elements[atom] == AtomicNumber.Nitrogen)
            )
                continue;
            var crowded = onRing.Where(Crowding).ToList();
            var axis = Vector3.Normalize(graph.P(ring) - graph.P(c));
            double Sum(int degrees)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                Vector3 Turned(int atom) => graph.P(ring) + Vector3.Transform(graph.P(atom) - graph.P(ring), turn);
                double Cos(int l) => NormalsCosine(graph.P(nitrogen), graph.P(c), graph.P(ring), Turned(l));
                var perpendicular = onRing.Average(atom => (1 + (2 * Cos(atom) * Cos(atom) - 1)) / 2);
                var syn = crowded.Select(atom => 0.4 * Math.Pow(1 + Cos(atom), 2) / 4).DefaultIfEmpty(0).Max();
                return perpendicular + syn;
            }
            var turns = Enumerable.Range(0, 360).Select(Sum).ToList();
            return Math.Clamp((Sum(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The CH2–C bonds that the acyl nitrogen's syn weight was chosen on, 1-[(1-methylimidazol-2-yl)methyl]pyrrolidin-2-one's
    /// and N-methyl-N-[(1-methylpyrazol-5-yl)methyl]acetamide's, against relaxed scans made as the held-out ones
    /// below.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzolylMethylAcylNitrogenFittedScans =>
        new()
        {
            {
                "1-[(1-methylimidazol-2-yl)methyl]pyrrolidin-2-one",
                [4, 5, 6, 7],
                [5.78, 4.29, 1.37, 0.00, 1.34, 4.92, 10.18, 4.92, 1.34, 0.00, 1.37, 4.29]
            },
            {
                "N-methyl-N-[(1-methylpyrazol-5-yl)methyl]acetamide",
                [3, 5, 6, 7],
                [3.45, 3.19, 2.59, 0.00, 0.77, 3.92, 7.39, 3.92, 0.77, 0.00, 2.59, 3.19]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds from a CH2 that carries a tertiary amide's, a urea's, a carbamate's or a lactam's
    /// nitrogen to a 1-methylimidazol-2-yl's, a 1-methylbenzimidazol-2-yl's, a 1-methylpyrazol-3-yl's, a thiazol-2-yl's
    /// or a benzothiazol-2-yl's carbon, against relaxed scans made as the flat nitrogens' on thiophenes above. MMFF94
    /// gives these bonds no torsion terms, and a rigid turn drives the nitrogen's substituents through the ring's
    /// N-methyl (hydrogens 0.4 to 0.7 Å apart, the whole field up to 14,963 kcal/mol) or brings them within 1.6 Å of a
    /// ring hydrogen or 2.2 Å of a ring sulfur (19 to 22), and the reading follows the whole field at r 0.06 to 0.59.
    /// The relaxed scans rest the nitrogen perpendicular to the ring and rise highest with it syn to an N-methyl (8.7
    /// to 10.9 kcal/mol) or a sulfur (5.2 to 5.3), less towards a ring nitrogen's lone pair. Before the acyl nitrogen
    /// was read as a carbon is there, the reading, the twofold term of a planar end, lowest in the ring's plane,
    /// followed them at r −0.98 to −0.78. N-Methyl-N-(oxazol-2-ylmethyl)acetamide's rigid turn meets nothing (its
    /// whole field tops at 4.9 kcal/mol), so its reference is the whole field, which it reads at r 0.54 (0.95 beside
    /// its relaxed scan), and it is not among these. An aniline's nitrogen on such a CH2, as dabigatran's, rests a
    /// sixth of a turn from the ring's N-methyl and is not read so.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzolylMethylAcylNitrogenScans =>
        new()
        {
            {
                "N-methyl-N-[(1-methylimidazol-2-yl)methyl]acetamide",
                "azolylmethyl acyl N CH2–C",
                [3, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.53, 7.73, 9.03, 15.75, 203.41, 4442.30, 455.51, 22.36, 5.92, 0.00, 2.02, 5.26],
                [5.25, 4.01, 1.14, 0.00, 1.65, 5.59, 8.73, 5.59, 1.65, 0.00, 1.14, 4.01]
            },
            {
                "1,1,3-trimethyl-3-[(1-methylimidazol-2-yl)methyl]urea",
                "azolylmethyl acyl N CH2–C",
                [5, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.75, 6.97, 7.84, 12.36, 1344.33, 355.52, 212.32, 86.33, 3.87, 0.00, 2.32, 4.70],
                [4.23, 4.18, 2.04, 0.00, 0.96, 4.71, 9.11, 4.71, 0.96, 0.00, 2.04, 4.18]
            },
            {
                "3-[(1-methylimidazol-2-yl)methyl]oxazolidin-2-one",
                "azolylmethyl acyl N CH2–C",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.84, 5.79, 2.26, 0.00, 7.74, 31.87, 370.18, 14962.82, 162.11, 11.23, 9.22, 7.84],
                [4.52, 3.91, 2.16, 0.00, 1.44, 5.17, 10.67, 5.17, 1.44, 0.00, 2.16, 3.91]
            },
            {
                "1-[(1-methylbenzimidazol-2-yl)methyl]pyrrolidin-2-one",
                "azolylmethyl acyl N CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [229.06, 34.71, 8.04, 0.00, 2.63, 5.72, 6.71, 7.91, 9.07, 11.43, 181.96, 11710.46],
                [10.73, 5.74, 1.76, 0.00, 1.96, 4.09, 5.43, 4.09, 1.96, 0.00, 1.76, 5.74]
            },
            {
                "1-[(1-methylbenzimidazol-2-yl)methyl]piperidin-2-one",
                "azolylmethyl acyl N CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [271.26, 29.02, 10.53, 0.00, 2.54, 6.49, 7.37, 8.35, 9.69, 16.70, 244.93, 12756.49],
                [10.86, 5.71, 1.60, 0.00, 1.32, 4.10, 5.75, 4.10, 1.32, 0.00, 1.60, 5.71]
            },
            {
                "1-[(1-methylpyrazol-3-yl)methyl]pyrrolidin-2-one",
                "azolylmethyl acyl N CH2–C",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.43, 18.80, 8.25, 5.99, 5.99, 5.76, 6.04, 5.78, 2.13, 0.00, 0.72, 3.44],
                [4.65, 2.63, 0.72, 0.00, 1.39, 3.44, 4.49, 3.44, 1.39, 0.00, 0.72, 2.63]
            },
            {
                "N-methyl-N-(thiazol-2-ylmethyl)acetamide",
                "azolylmethyl acyl N CH2–C",
                [3, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.51, 2.93, 3.72, 4.70, 10.89, 21.65, 14.60, 5.35, 1.56, 0.00, 0.46, 2.12],
                [1.84, 1.18, 0.46, 0.00, 1.10, 3.31, 5.18, 3.31, 1.10, 0.00, 0.46, 1.18]
            },
            {
                "N-(benzothiazol-2-ylmethyl)-N-methylacetamide",
                "azolylmethyl acyl N CH2–C",
                [3, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.64, 2.27, 0.51, 0.00, 1.61, 5.55, 15.00, 22.05, 11.05, 4.74, 3.73, 2.99],
                [1.97, 1.43, 0.32, 0.00, 1.16, 3.44, 5.34, 3.44, 1.16, 0.00, 0.32, 1.43]
            },
        };
}
