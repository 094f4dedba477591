using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with no multiple bond whose heavy neighbours beyond the bond are a
    /// nitrogen bonded to a carbonyl carbon, the nitrogen not an amine's, and at most one
    /// carbon with no multiple bond, against a carbon with a double bond to an oxygen and a nitrogen as its other
    /// neighbour: from the nitrogen to the oxygen −0.64 cos θ − 1.74 cos 2θ + 0.39 cos 3θ, and from the carbon
    /// 0.33 cos θ − 0.95 cos 2θ − 0.63 cos 3θ, their sum read from its least to its most over a whole turn in steps of
    /// a degree. Null for any other bond.
    /// </summary>
    internal static double? AcylAminoAmideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        IEnumerable<int> Neighbours(int at) => graph.BondsOf(at).Select(bond => bond.GetOtherAtom(at));
        bool Acyl(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen
            && !LendsNothing(graph.Bonds, atom)
            && Neighbours(atom).Any(acyl => elements[acyl] == AtomicNumber.Carbon && graph.DoubleOxygen(acyl) >= 0);

        foreach (var (alpha, amide, onAlpha, across) in read.BothWays)
        {
            var oxygen = graph.DoubleOxygen(amide);
            if (
                !graph.Alkyl(alpha)
                || onAlpha.Count is not (1 or 2)
                || elements[amide] != AtomicNumber.Carbon
                || oxygen < 0
                || across.Count != 2
                || elements[across.Single(atom => atom != oxygen)] != AtomicNumber.Nitrogen
            )
                continue;
            var nitrogen = onAlpha.FirstOrDefault(Acyl, -1);
            if (nitrogen < 0)
                continue;
            var others = onAlpha.Where(atom => atom != nitrogen).ToList();
            if (!others.All(graph.Alkyl))
                continue;

            var axis = Vector3.Normalize(graph.P(amide) - graph.P(alpha));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var to = Across(graph.P(oxygen) - graph.P(amide));
            double Theta(int atom)
            {
                var from = Across(graph.P(atom) - graph.P(alpha));
                return Math.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to));
            }
            static double Form(double theta, double one, double two, double three) =>
                one * Math.Cos(theta) + two * Math.Cos(2 * theta) + three * Math.Cos(3 * theta);
            var ofNitrogen = Theta(nitrogen);
            var ofCarbons = others.Select(Theta).ToList();
            double Sum(double turn) =>
                Form(ofNitrogen + turn, -0.64, -1.74, 0.39)
                + ofCarbons.Sum(theta => Form(theta + turn, 0.33, -0.95, -0.63));
            var turns = Enumerable.Range(0, 360).Select(step => Sum(step * Math.PI / 180)).ToArray();
            var (least, most) = (turns.Min(), turns.Max());
            return Math.Clamp((Sum(0) - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// A nitrogen, not an amine's, bonded to a carbonyl carbon that also holds a carbon: an acylated amino group's.
    /// </summary>
    private static bool AcylatedNitrogen(StraightGraph graph, int atom)
    {
        var elements = graph.Elements;
        IEnumerable<int> Neighbours(int at) => graph.BondsOf(at).Select(bond => bond.GetOtherAtom(at));
        return elements[atom] == AtomicNumber.Nitrogen
            && !LendsNothing(graph.Bonds, atom)
            && Neighbours(atom)
                .Any(acyl =>
                    elements[acyl] == AtomicNumber.Carbon
                    && graph.DoubleOxygen(acyl) is var oxygen and >= 0
                    && Neighbours(acyl)
                        .Any(beyond => beyond != atom && beyond != oxygen && elements[beyond] == AtomicNumber.Carbon)
                );
    }

    /// <summary>
    /// The bonds that the form was shaped on, the Cα–C(=O) bonds of N-acetylglycine N′-methylamide and N-acetylalanine
    /// N′-methylamide, against their torsion terms, as the held-out ones below are.
    /// </summary>
    public static TheoryData<string, int[], double[]> AcylAminoAmideFittedScans =>
        new()
        {
            {
                "N-acetylglycine-N-methylamide",
                [3, 4, 5, 7],
                [0.48, 1.66, 3.58, 3.74, 2.15, 0.56, 0.00, 0.56, 2.15, 3.74, 3.58, 1.67]
            },
            {
                "N-acetyl-L-alanine-N-methylamide",
                [3, 4, 6, 8],
                [2.12, 1.86, 2.72, 3.95, 3.82, 1.87, 0.00, 0.16, 1.93, 3.43, 3.66, 2.98]
            },
        };

    /// <summary>
    /// The held-out bonds from an N-acyl amino acid amide's α carbon to its own amide's carbonyl carbon, the backbone's
    /// ψ, as acetylated valine's, leucine's and phenylalanine's N′-methylamides' and, with no hydrogen on either amide,
    /// N-acetylalanine's and N-acetyl-N-methylalanine's N′,N′-dimethylamides', against their torsion terms: they span
    /// 4.0 to 4.4 kcal/mol, more than RT, and are the same whether the nitrogens carry a hydrogen or a methyl, while the
    /// other references are ruled by what lies beyond the bond. A rigid turn drives the far amide's nitrogen or oxygen
    /// into the near amide's hydrogen or methyl and the side chain (the whole field tops at 14 to 38,669 kcal/mol
    /// here); relaxed, the N′-methylamides' scans are ruled by the hydrogen bond that the two amides close in a vacuum
    /// across seven atoms, within 0.6 kcal/mol of their lowest at 60°, and the dimethylamides' by the far amide's
    /// methyls meeting the near nitrogen's substituents, 8 to 10 kcal/mol above their lowest at 0° and −60°, so that
    /// neither follows the bond's own preference. With the two fragments come their amides' C–N bonds, against their torsion terms; their N–Cα bonds,
    /// whose class is held against relaxed scans, are held nowhere (the reading follows their torsion terms at r 0.72
    /// and 0.45).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AcylAminoAmideScans =>
        new()
        {
            {
                "N-acetyl-L-valine-N-methylamide",
                "acylamino amide Cα–C(=O)",
                [3, 4, 8, 10],
                [2.12, 1.58, 2.62, 4.13, 3.91, 1.79, 0.00, 0.23, 1.83, 3.28, 3.80, 3.28],
                [17.68, 3.72, 5.49, 8.93, 5.01, 0.32, 0.00, 7.31, 52.06, 218.41, 15.19, 14.34]
            },
            {
                "N-acetyl-L-leucine-N-methylamide",
                "acylamino amide Cα–C(=O)",
                [3, 4, 9, 11],
                [2.13, 1.64, 2.73, 4.22, 3.94, 1.78, 0.00, 0.29, 1.94, 3.41, 3.90, 3.31],
                [21.84, 5.54, 7.50, 10.17, 5.48, 0.73, 0.00, 7.29, 84.22, 215.52, 15.28, 12.12]
            },
            {
                "N-acetyl-L-phenylalanine-N-methylamide",
                "acylamino amide Cα–C(=O)",
                [3, 4, 12, 14],
                [2.12, 1.42, 2.39, 3.97, 3.86, 1.79, 0.00, 0.15, 1.60, 2.97, 3.63, 3.29],
                [12.37, 2.78, 1.07, 1.87, 1.72, 0.00, 1.11, 9.64, 13.95, 13.43, 7.57, 12.60]
            },
            {
                "N-acetyl-L-alanine-N,N-dimethylamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.61, 8.82, 20.12, 23.54, 15.92, 4.71, 0.00, 6.10, 17.84, 24.18, 18.49, 6.65],
                [16.83, 21.12, 22.64, 24.14, 16.16, 4.89, 0.00, 5.74, 17.38, 25.19, 39.05, 31.20]
            },
            {
                "N-acetyl-L-alanine-N,N-dimethylamide",
                "acylamino amide Cα–C(=O)",
                [3, 4, 6, 8],
                [2.08, 1.50, 2.46, 3.96, 3.85, 1.81, 0.00, 0.16, 1.69, 3.10, 3.64, 3.19],
                [2808.20, 54.89, 6.45, 4.20, 5.27, 0.00, 2.66, 288.38, 142.47, 442.25, 21.65, 67.76]
            },
            {
                "N-acetyl-L-alanine-N,N-dimethylamide",
                "amide C–N",
                [4, 6, 8, 9],
                [0.48, 10.02, 20.09, 21.16, 12.25, 1.75, 0.00, 9.18, 20.15, 21.39, 11.57, 1.04],
                [4.12, 19.32, 18.58, 17.82, 10.74, 6.58, 9.29, 45.56, 20.16, 16.19, 7.64, 0.00]
            },
            {
                "N-acetyl-N-methyl-L-alanine-N,N-dimethylamide",
                "amide C–N",
                [0, 1, 3, 5],
                [0.39, 9.46, 20.08, 22.12, 13.66, 2.69, 0.00, 8.67, 20.09, 22.36, 13.07, 2.00],
                [9.39, 14.38, 20.25, 19.46, 10.86, 2.21, 0.00, 7.86, 19.11, 22.54, 16.59, 9.80]
            },
            {
                "N-acetyl-N-methyl-L-alanine-N,N-dimethylamide",
                "acylamino amide Cα–C(=O)",
                [3, 5, 7, 9],
                [2.19, 1.16, 2.46, 4.40, 4.05, 1.65, 0.00, 0.35, 1.65, 2.99, 4.02, 3.82],
                [248.79, 285.98, 660.36, 40.91, 3.63, 0.00, 14.66, 275.56, 174.68, 205.82, 79.90, 38668.77]
            },
            {
                "N-acetyl-N-methyl-L-alanine-N,N-dimethylamide",
                "amide C–N",
                [5, 7, 9, 10],
                [0.60, 1.38, 11.63, 20.95, 19.39, 8.60, 0.00, 2.19, 12.47, 20.72, 19.31, 9.56],
                [10.28, 12.20, 32.75, 18.58, 14.38, 5.48, 0.00, 5.88, 14.95, 19.56, 16.95, 10.89]
            },
        };
}
