using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// carbon with single bonds only and an aromatic carbon, against an aromatic carbon whose two other neighbours are an
    /// aromatic carbon bonded to an oxygen that carries a hydrogen and a carbon with a plain double bond to an oxygen:
    /// from the first substituent to that enol's carbon −0.94 cos θ + 1.91 cos 2θ − 1.59 cos 3θ, and from the aromatic
    /// one −2.97 cos θ + 3.67 cos 2θ, their sum read from its least to its most over a whole turn in steps of a degree.
    /// Null for any other bond.
    /// </summary>
    internal static double? HydroxycoumarinMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;

        foreach (var (c, ring, onC, across) in read.BothWays)
        {
            if (!graph.Alkyl(c) || !graph.ArylCarbon(ring) || onC is not [var first, var second])
                continue;
            var (alkyl, aryl) = graph.Alkyl(first) ? (first, second) : (second, first);
            bool Lactone(int atom) => elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
            bool Enol(int atom) =>
                graph.ArylCarbon(atom)
                && graph
                    .Around(atom)
                    .Any(oxygen =>
                        elements[oxygen] == AtomicNumber.Oxygen
                        && graph.Around(oxygen).Count == 2
                        && graph.Around(oxygen).Any(next => elements[next] == AtomicNumber.Hydrogen)
                    );
            if (!graph.Alkyl(alkyl) || !graph.ArylCarbon(aryl) || across is not [var one, var other])
                continue;
            var (enol, lactone) = Lactone(one) ? (other, one) : (one, other);
            if (!Lactone(lactone) || !Enol(enol))
                continue;

            var (ofAlkyl, ofAryl) = (AngleAcross(graph, alkyl, c, ring, enol), AngleAcross(graph, aryl, c, ring, enol));
            double Sum(double turn) =>
                -0.94 * Math.Cos(ofAlkyl + turn)
                + 1.91 * Math.Cos(2 * (ofAlkyl + turn))
                - 1.59 * Math.Cos(3 * (ofAlkyl + turn))
                - 2.97 * Math.Cos(ofAryl + turn)
                + 3.67 * Math.Cos(2 * (ofAryl + turn));
            return ReadOverTurn(Sum);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the 4-hydroxycoumarin's CH–C3 form was shaped on: their CH–C3 bonds against
    /// relaxed scans, made as the held-out ones below, and their other bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> HydroxycoumarinMethineFittedScans =>
        new()
        {
            {
                "4-hydroxy-3-(1-phenylethyl)coumarin",
                [0, 1, 8, 9],
                [4.63, 10.45, 11.17, 4.40, 1.81, 2.60, 5.59, 6.45, 2.72, 0.00, 1.41, 2.23]
            },
            {
                "4-hydroxy-3-(1-phenylbutyl)coumarin",
                [2, 3, 10, 11],
                [3.79, 10.89, 10.80, 3.28, 0.37, 1.33, 5.54, 6.78, 2.10, 0.66, 0.00, 1.22]
            },
            {
                "4-hydroxy-3-(1-phenylethyl)coumarin",
                [0, 1, 2, 3],
                [0.01, 0.62, 1.36, 1.49, 0.85, 0.10, 0.00, 0.65, 1.37, 1.46, 0.84, 0.13]
            },
            {
                "4-hydroxy-3-(1-phenylbutyl)coumarin",
                [0, 1, 2, 3],
                [1.86, 0.65, 0.00, 1.86, 3.12, 1.50, 0.18, 1.70, 3.06, 1.60, 0.03, 0.94]
            },
            {
                "4-hydroxy-3-(1-phenylbutyl)coumarin",
                [1, 2, 3, 4],
                [3.42, 1.76, 0.48, 2.05, 3.30, 1.76, 0.43, 1.60, 2.36, 0.76, 0.00, 2.05]
            },
            {
                "4-hydroxy-3-(1-phenylbutyl)coumarin",
                [2, 3, 4, 5],
                [0.00, 0.64, 1.36, 1.45, 0.81, 0.09, 0.00, 0.64, 1.36, 1.45, 0.81, 0.09]
            },
        };

    /// <summary>
    /// The held-out bonds from a CH that carries an aryl ring and an alkyl carbon to a 4-hydroxycoumarin's C3, as
    /// phenprocoumon's: a rigid turn drives the CH's substituents into the hydroxyl's or the lactone carbonyl's oxygen
    /// beside the bond (the whole field tops at 758 and 772 kcal/mol on the two here, where the relaxed scans top at
    /// 10.8 and 10.3), and the torsion terms span only 2.3 kcal/mol and know nothing of those oxygens. So these are held
    /// against relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion
    /// constraint of 10⁵ kcal/mol/rad²) from 12 embedded starts, then twice swept from the neighbouring points' minima
    /// both ways, the lowest kept; the molecules are not their own mirror images, so each angle stands alone. The
    /// columns are the rigid turn's torsion terms and whole field, then the relaxed scan. Warfarin and acenocoumarol,
    /// whose 3-oxobutyl chain folds back so that the hydroxyl's hydrogen bonds to its ketone's oxygen in every low
    /// point of their relaxed scans, are not among them: their CH–C3 bonds read 0.790 and 0.743 against those scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HydroxycoumarinMethineScans =>
        new()
        {
            {
                "phenprocoumon",
                "hydroxycoumarin CH–C3",
                [1, 2, 9, 10],
                [0.00, 1.21, 2.21, 1.65, 1.26, 2.07, 2.26, 1.06, 0.60, 1.71, 2.08, 0.72],
                [108.12, 758.15, 42.39, 8.49, 0.00, 8.19, 111.05, 671.00, 36.83, 9.52, 1.72, 7.59],
                [4.04, 10.79, 10.55, 3.39, 0.31, 1.41, 5.56, 6.59, 2.23, 0.00, 1.31, 0.90]
            },
            {
                "3-[1-(4-chlorophenyl)propyl]-4-hydroxycoumarin",
                "hydroxycoumarin CH–C3",
                [1, 2, 10, 11],
                [0.00, 1.21, 2.21, 1.65, 1.26, 2.07, 2.26, 1.06, 0.60, 1.71, 2.08, 0.72],
                [106.67, 772.45, 41.67, 7.95, 0.00, 8.73, 107.47, 730.30, 37.24, 8.62, 1.48, 7.77],
                [3.68, 10.29, 9.98, 2.97, 0.00, 1.88, 6.87, 7.60, 3.53, 0.89, 0.83, 0.58]
            },
        };

    /// <summary>The other bonds of the held-out 4-hydroxycoumarins above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> HydroxycoumarinMethineOtherScans =>
        new()
        {
            {
                "phenprocoumon",
                "C–C",
                [0, 1, 2, 3],
                [3.25, 1.33, 0.32, 2.10, 3.12, 1.45, 0.38, 1.65, 2.08, 0.36, 0.00, 2.26],
                [83.86, 12.61, 0.73, 3.25, 4.44, 1.22, 0.00, 7.59, 35.49, 39.05, 96.25, 52.51]
            },
            {
                "phenprocoumon",
                "benzylic",
                [1, 2, 3, 4],
                [0.03, 0.60, 1.38, 1.57, 0.95, 0.15, 0.00, 0.64, 1.40, 1.53, 0.92, 0.19],
                [3.29, 0.00, 2.07, 8.28, 7.03, 7.10, 4.61, 1.25, 3.87, 13.95, 10.88, 7.52]
            },
            {
                "3-[1-(4-chlorophenyl)propyl]-4-hydroxycoumarin",
                "C–C",
                [0, 1, 2, 3],
                [3.26, 1.34, 0.32, 2.10, 3.13, 1.46, 0.39, 1.65, 2.08, 0.37, 0.00, 2.26],
                [94.10, 13.31, 0.72, 3.31, 4.46, 1.16, 0.00, 7.40, 32.84, 36.91, 96.09, 54.70]
            },
            {
                "3-[1-(4-chlorophenyl)propyl]-4-hydroxycoumarin",
                "benzylic",
                [1, 2, 3, 4],
                [0.02, 0.60, 1.38, 1.56, 0.95, 0.15, 0.00, 0.64, 1.40, 1.53, 0.92, 0.19],
                [3.21, 0.00, 2.58, 9.25, 7.27, 7.13, 4.59, 1.26, 4.63, 15.74, 11.34, 7.53]
            },
        };
}
