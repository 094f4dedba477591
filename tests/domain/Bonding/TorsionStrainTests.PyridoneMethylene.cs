using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is such a
    /// carbon, against a nitrogen with three neighbours and no double bond whose other two close a ring of six atoms,
    /// each with an aromatic or a double bond, one of them a carbon with a double bond to an oxygen: from the carbon's
    /// substituent to one ring neighbour, θ, the form a·(½(1 + cos θ))⁶ + b·(½(1 − cos θ))⁶, where a and b are 6.65
    /// for a neighbour that is such a carbonyl carbon, 3.3 for one with a hydrogen or with two neighbours only, and 14.3
    /// for a carbon with three heavy ones, read from its least to its most over a whole turn in steps of a degree. Null
    /// for any other bond.
    /// </summary>
    internal static double? PyridoneMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;

        double? Height(int atom)
        {
            if (elements[atom] != AtomicNumber.Carbon)
                return null;
            if (graph.DoubleOxygen(atom) is var oxygen and >= 0)
                return graph.Around(oxygen).Count == 1 ? 6.65 : null;
            var around = graph.Around(atom);
            var heavy = around.Count(other => elements[other] != AtomicNumber.Hydrogen);
            return (around.Count, heavy) switch
            {
                (2, 2) or (3, 2) => 3.3,
                (3, 3) => 14.3,
                _ => null,
            };
        }

        foreach (var (c, nitrogen, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Around(nitrogen).Count != 3
                || graph.BondsOf(nitrogen).Any(StraightGraph.PlainDouble)
                || onC is not [var substituent]
                || !graph.Alkyl(substituent)
                || across is not [var one, var other]
                || RingPath(bonds, one, other, nitrogen) != 4
            )
                continue;
            // The ring's atoms besides the nitrogen: those on a shortest path between its two neighbours.
            var ring = Enumerable
                .Range(0, elements.Count)
                .Where(atom =>
                    atom == one
                    || atom == other
                    || (
                        atom != nitrogen
                        && RingPath(bonds, one, atom, nitrogen) is > 0 and var near
                        && RingPath(bonds, atom, other, nitrogen) is > 0 and var far
                        && near + far == 4
                    )
                )
                .ToArray();
            if (
                ring.Length != 5
                || !ring.All(graph.Unsaturated)
                || !ring.Any(atom => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0)
                || Height(one) is not { } a
                || Height(other) is not { } b
            )
                continue;

            var axis = Vector3.Normalize(graph.P(nitrogen) - graph.P(c));
            Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
            var from = Across(graph.P(substituent) - graph.P(c));
            var to = Across(graph.P(one) - graph.P(nitrogen));
            var theta = Math.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to));
            double Form(double angle) =>
                a * Math.Pow((1 + Math.Cos(angle)) / 2, 6) + b * Math.Pow((1 - Math.Cos(angle)) / 2, 6);
            var turns = Enumerable.Range(0, 360).Select(step => Form(theta + step * Math.PI / 180)).ToArray();
            var (least, most) = (turns.Min(), turns.Max());
            return Math.Clamp((Form(theta) - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the pyridone's N–CH2 form was shaped on, against relaxed scans made as the held-out ones below:
    /// 1-ethylpyridin-2-one's, beside a ring CH and the carbonyl carbon, and 1-ethylquinolin-4-one's, beside the ring
    /// fusion and a ring CH.
    /// </summary>
    public static TheoryData<string, int[], double[]> PyridoneMethyleneFittedScans =>
        new()
        {
            {
                "1-ethylpyridin-2-one",
                [0, 1, 2, 3],
                [3.58, 3.22, 1.42, 0.00, 1.47, 4.75, 6.65, 4.75, 1.47, 0.00, 1.42, 3.22]
            },
            {
                "1-ethylquinolin-4-one",
                [0, 1, 2, 3],
                [14.29, 9.09, 2.05, 0.00, 2.28, 3.59, 3.07, 3.59, 2.28, 0.00, 2.05, 9.09]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH2 to the ring nitrogen of a pyridone or its kin: a rigid turn drives the CH2's
    /// substituent into the ring's hydrogens, the carbonyl's oxygen or a quinolone's peri hydrogen (the whole field
    /// tops at up to 357 kcal/mol), and the torsion terms, which span 1.4 kcal/mol or less, know nothing of what sets
    /// where the substituent rests, perpendicular to the ring. So these are held against relaxed scans: each 30° point
    /// minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10⁵ kcal/mol/rad²)
    /// from 12 embedded starts, each shaken by up to 0.05 Å so that none rests on a saddle that the ring's symmetry
    /// holds, then twice swept from the neighbouring points' minima both ways, the lowest kept, and, as each molecule
    /// is its own mirror image, the lower of each angle and its mirror. The columns are the rigid turn's torsion terms
    /// and whole field, then the relaxed scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PyridoneMethyleneScans =>
        new()
        {
            {
                "1-propylpyridin-2-one",
                "pyridone N–CH2",
                [1, 2, 3, 4],
                [0.09, 0.16, 0.09, 0.15, 0.62, 1.21, 1.36, 1.02, 0.58, 0.29, 0.08, 0.00],
                [9.51, 7.97, 1.92, 0.00, 3.59, 18.03, 19.51, 15.31, 2.37, 0.20, 2.03, 8.00],
                [3.75, 3.33, 0.91, 0.00, 1.00, 4.54, 6.90, 4.54, 1.00, 0.00, 0.91, 3.33]
            },
            {
                "1-ethylquinolin-2-one",
                "pyridone N–CH2",
                [0, 1, 2, 3],
                [0.12, 0.25, 0.17, 0.18, 0.65, 1.27, 1.44, 1.11, 0.73, 0.45, 0.16, 0.00],
                [108.22, 252.04, 8.95, 0.00, 6.49, 21.58, 20.78, 16.66, 5.38, 0.86, 9.39, 291.07],
                [13.28, 10.29, 2.67, 0.00, 2.94, 6.14, 6.59, 6.14, 2.94, 0.00, 2.67, 10.29]
            },
            {
                "1-ethyluracil",
                "pyridone N–CH2",
                [0, 1, 2, 3],
                [0.09, 0.00, 0.07, 0.26, 0.56, 1.00, 1.35, 1.20, 0.60, 0.13, 0.08, 0.16],
                [8.92, 7.39, 1.94, 0.20, 2.25, 14.38, 18.68, 16.99, 3.42, 0.00, 1.83, 7.35],
                [3.57, 3.23, 1.44, 0.00, 1.48, 4.80, 6.73, 4.80, 1.48, 0.00, 1.44, 3.23]
            },
            {
                "1-ethylthymine",
                "pyridone N–CH2",
                [0, 1, 2, 3],
                [0.09, 0.00, 0.07, 0.26, 0.56, 1.00, 1.35, 1.20, 0.60, 0.13, 0.08, 0.16],
                [9.17, 7.61, 1.96, 0.20, 2.28, 14.45, 18.79, 17.11, 3.47, 0.00, 1.84, 7.55],
                [3.63, 3.28, 1.44, 0.00, 1.50, 4.83, 6.75, 4.83, 1.50, 0.00, 1.44, 3.28]
            },
            {
                "1-ethylpyrimidin-2-one",
                "pyridone N–CH2",
                [0, 1, 2, 3],
                [0.09, 0.16, 0.08, 0.14, 0.62, 1.21, 1.35, 0.99, 0.55, 0.26, 0.07, 0.00],
                [8.71, 7.34, 1.97, 0.00, 3.96, 20.30, 22.11, 17.09, 2.43, 0.23, 2.10, 7.25],
                [3.45, 3.20, 1.56, 0.00, 1.51, 5.10, 7.43, 5.10, 1.51, 0.00, 1.56, 3.20]
            },
            {
                "2-ethylisoquinolin-1-one",
                "pyridone N–CH2",
                [0, 1, 2, 3],
                [0.09, 0.00, 0.07, 0.26, 0.56, 1.00, 1.35, 1.20, 0.60, 0.13, 0.08, 0.16],
                [9.31, 7.74, 2.02, 0.20, 2.34, 15.22, 19.65, 17.96, 3.56, 0.00, 1.92, 7.70],
                [3.67, 3.33, 1.50, 0.00, 1.52, 4.94, 6.92, 4.94, 1.52, 0.00, 1.50, 3.33]
            },
            {
                "1-ethylpyridin-4-one",
                "pyridone N–CH2",
                [0, 1, 2, 3],
                [0.05, 0.00, 0.05, 0.10, 0.05, 0.00, 0.05, 0.10, 0.05, 0.00, 0.05, 0.10],
                [9.15, 7.32, 1.57, 0.08, 1.30, 6.83, 9.13, 7.75, 1.79, 0.00, 1.48, 7.29],
                [4.14, 3.37, 1.18, 0.00, 0.97, 2.90, 4.14, 2.90, 0.97, 0.00, 1.18, 3.37]
            },
            {
                "3-ethyl-1-methyluracil",
                "pyridone N–CH2",
                [0, 1, 2, 3],
                [1.18, 0.79, 0.33, 0.14, 0.27, 0.70, 1.14, 1.07, 0.44, 0.00, 0.33, 0.99],
                [20.85, 17.64, 3.57, 0.36, 2.49, 17.36, 23.74, 22.81, 5.36, 0.00, 3.47, 18.23],
                [6.68, 5.66, 2.38, 0.00, 1.64, 4.61, 7.22, 4.61, 1.64, 0.00, 2.38, 5.66]
            },
            {
                "1-ethyl-4-oxoquinoline-3-carboxylic-acid",
                "pyridone N–CH2",
                [0, 1, 2, 3],
                [0.16, 0.00, 0.00, 0.16, 0.16, 0.00, 0.00, 0.16, 0.16, 0.00, 0.00, 0.16],
                [127.29, 357.42, 9.35, 1.03, 4.45, 7.05, 8.64, 9.78, 4.48, 0.00, 10.48, 338.02],
                [14.31, 9.18, 2.09, 0.00, 2.29, 3.65, 3.21, 3.65, 2.29, 0.00, 2.09, 9.18]
            },
        };

    /// <summary>
    /// The other bonds of the held-out pyridones above, against their torsion terms: the propyl's CH2–CH2 bond, the
    /// 4-quinolone acid's bond from its ring to its carboxyl and the carboxyl's C–O bond.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> PyridoneMethyleneOtherScans =>
        new()
        {
            {
                "1-propylpyridin-2-one",
                "C–C",
                [0, 1, 2, 3],
                [3.29, 1.67, 0.00, 1.43, 3.11, 1.99, 0.71, 2.02, 3.10, 1.39, 0.00, 1.72],
                [10.33, 7.47, 2.86, 2.66, 3.48, 1.80, 0.00, 1.85, 3.38, 1.67, 1.98, 6.66]
            },
            {
                "1-ethyl-4-oxoquinoline-3-carboxylic-acid",
                "aryl carboxylic acid",
                [9, 11, 12, 13],
                [0.00, 2.32, 6.62, 8.67, 6.51, 2.40, 0.50, 2.75, 6.87, 8.67, 6.26, 1.96],
                [1.32, 1.08, 2.43, 3.43, 2.28, 1.02, 0.46, 0.00, 1.59, 3.09, 2.35, 1.35]
            },
            {
                "1-ethyl-4-oxoquinoline-3-carboxylic-acid",
                "carboxylic acid C–O",
                [11, 12, 14, 25],
                [0.00, 2.91, 8.35, 11.23, 8.77, 3.53, 1.09, 4.09, 9.28, 11.13, 7.67, 2.28],
                [2.87, 7.89, 13.26, 15.01, 10.74, 3.59, 0.00, 2.92, 8.39, 9.78, 5.27, 1.15]
            },
        };
}
