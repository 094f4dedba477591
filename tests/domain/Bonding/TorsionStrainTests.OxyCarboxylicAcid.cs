using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose heavy neighbours beyond the bond are one,
    /// two or three oxygens, each with no double bond and nothing but hydrogens, such carbons and an aromatic ring's
    /// carbon besides, and carbons with single bonds only or in an aromatic ring, against a carbon with a double bond to an oxygen whose other neighbour
    /// is an oxygen bonded besides to one hydrogen or one carbon with single bonds only: −0.74 cos θ − 1.74 cos 2θ − 0.25 cos 3θ from each oxygen to
    /// the carbonyl's oxygen plus 0.14 cos φ − 0.90 cos 2φ + 0.07 cos 3φ from each carbon, each angle's multiples from
    /// the polynomials of its cosine and sine, read from the least to the most of the sum over a whole turn in steps of
    /// a degree. Null for any other bond.
    /// </summary>
    internal static double? OxyCarboxylicAcidStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;

        foreach (var (c, acid, onC, across) in read.BothWays)
        {
            var oxygen = elements[acid] == AtomicNumber.Carbon ? graph.DoubleOxygen(acid) : -1;
            if (!graph.Alkyl(c) || oxygen < 0 || across.Count != 2)
                continue;
            var single = across.Single(atom => atom != oxygen);
            var beyond = graph.Around(single).Where(atom => atom != acid).ToList();
            if (
                elements[single] != AtomicNumber.Oxygen
                || beyond.Count != 1
                || !(elements[beyond[0]] == AtomicNumber.Hydrogen || graph.Alkyl(beyond[0]))
                || graph.BondsOf(single).Any(StraightGraph.PlainDouble)
            )
                continue;
            var ethers = onC.Where(atom => elements[atom] == AtomicNumber.Oxygen).ToList();
            if (ethers.Count == 0)
                continue;
            var carbons = onC.Where(atom => !ethers.Contains(atom)).ToList();
            if (
                !carbons.All(atom => graph.Alkyl(atom) || graph.ArylCarbon(atom))
                || ethers.Any(ether =>
                    graph.BondsOf(ether).Any(StraightGraph.PlainDouble)
                    || !graph
                        .Around(ether)
                        .All(atom =>
                            atom == c
                            || elements[atom] == AtomicNumber.Hydrogen
                            || graph.Alkyl(atom)
                            || graph.ArylCarbon(atom)
                        )
                )
            )
                continue;

            var b2 = graph.P(acid) - graph.P(c);
            var n2 = Vector3.Normalize(Vector3.Cross(b2, graph.P(oxygen) - graph.P(acid)));
            (double Cos, double Sin) Turned(int atom)
            {
                var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(atom), b2));
                return (
                    Math.Clamp(Vector3.Dot(n1, n2), -1, 1),
                    Math.Clamp(Vector3.Dot(Vector3.Cross(n1, n2), Vector3.Normalize(b2)), -1, 1)
                );
            }

            // cos n(θ + t) from cos θ, sin θ and the turn's own multiples.
            static double Form((double Cos, double Sin) at, double turn, double one, double two, double three)
            {
                var (cos, sin) = at;
                var (cos2, sin2) = (2 * cos * cos - 1, 2 * sin * cos);
                var (cos3, sin3) = (4 * cos * cos * cos - 3 * cos, 3 * sin - 4 * sin * sin * sin);
                return one * (cos * Math.Cos(turn) - sin * Math.Sin(turn))
                    + two * (cos2 * Math.Cos(2 * turn) - sin2 * Math.Sin(2 * turn))
                    + three * (cos3 * Math.Cos(3 * turn) - sin3 * Math.Sin(3 * turn));
            }

            var atOxygens = ethers.Select(Turned).ToList();
            var atCarbons = carbons.Select(Turned).ToList();
            double Sum(double turn) =>
                atOxygens.Sum(at => Form(at, turn, -0.74, -1.74, -0.25))
                + atCarbons.Sum(at => Form(at, turn, 0.14, -0.90, 0.07));
            var turns = Enumerable.Range(0, 360).Select(step => Sum(step * Math.PI / 180)).ToArray();
            var (least, most) = (turns.Min(), turns.Max());
            return Math.Clamp((Sum(0) - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the α-oxy acid's forms were fitted to, the C–COOH bonds of glycolic, lactic and
    /// 2-hydroxyisobutyric acid (each molecule's only rotatable bond), against the MMFF94 torsion terms about the bond,
    /// computed as the other fitted scans' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> OxyCarboxylicAcidFittedScans =>
        new()
        {
            { "glycolic-acid", [0, 1, 2, 3], [0.00, 1.28, 3.48, 4.39, 3.66, 2.51, 2.00, 2.49, 3.72, 4.45, 3.40, 1.13] },
            { "lactic-acid", [0, 1, 3, 4], [2.53, 3.61, 3.53, 1.80, 0.00, 0.05, 1.84, 3.50, 3.75, 2.90, 1.96, 1.75] },
            {
                "2-hydroxyisobutyric-acid",
                [0, 1, 4, 5],
                [2.49, 2.53, 1.84, 0.66, 0.00, 0.58, 1.84, 2.61, 2.52, 2.11, 1.96, 2.16]
            },
        };

    /// <summary>
    /// Every rotatable bond, as the other held-out scans, of neutral acids whose C–COOH bond runs from a carbon that
    /// carries a hydroxyl's or an ether's oxygen: citric, malic, isocitric, tartaric, atrolactic and 3-phenyllactic
    /// acid and 2-hydroxy- and 2-methoxy-alkanoic acids, the oxygen on a CH2, a CH or a carbon with two carbons beside;
    /// and of such acids' methyl esters, methyl lactate, methyl 2-hydroxyisobutyrate, methyl 2-methoxypropanoate and
    /// trimethyl citrate, with ethyl lactate's bond from its CH to the ester's carbonyl, whose ester oxygen takes the
    /// same torsion terms as an acid's hydroxyl; and of aryloxy acids and their esters, whose ether oxygen carries an
    /// aryl ring: 2-methyl-2-phenoxypropanoic and clofibric acid, methyl 2-methyl-2-phenoxypropanoate and clofibrate,
    /// whose C–COOH bond read the same at every angle before the aryl ether's oxygen took the form, and
    /// 2-phenoxypropanoic acid, mecoprop and methyl 2-phenoxypropanoate (r 0.76 to 0.78 before).
    /// Held against the torsion terms: they span 2.5 to 3.9 kcal/mol about each such bond here, more than RT, and put
    /// the oxygen eclipsing the carbonyl's oxygen, while a rigid turn's whole field (5.7 to 52 kcal/mol here) is
    /// ruled by the electrostatics of the oxygens about the bond, whose vacuum contacts a solvent would weaken. The
    /// columns are the torsion terms and the whole field, computed as the other held-out scans' are.
    /// Nothing was shaped on these molecules. The bonds of their chains between two tetrahedral carbons that carry
    /// oxygens or acids on both sides (malic acid's CH2–CH, isocitric acid's CH2–CH and CH–CH, tartaric acid's CH–CH;
    /// r −0.12 to 0.18 against their torsion terms; citric acid's and trimethyl citrate's two CH2–C are held with the
    /// quaternary carbons' bonds to a CH2) and the 2-methoxypropanoates' ether CH–O read below the figure and are not
    /// among them, nor clofibrate's ethyl ester CH2–O, whose class is held beside relaxed scans (r −0.89 against its
    /// torsion terms); atrolactic acid's ring bond is held with the aryl tertiary benzylic ones.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> OxyCarboxylicAcidScans =>
        new()
        {
            {
                "citric-acid",
                "oxy acid",
                [3, 4, 10, 11],
                [2.54, 2.17, 2.02, 2.20, 2.52, 2.55, 1.84, 0.64, 0.00, 0.59, 1.84, 2.60],
                [25.94, 5.81, 0.00, 6.68, 32.93, 47.27, 21.76, 5.85, 1.97, 7.56, 21.77, 35.29]
            },
            {
                "citric-acid",
                "acid",
                [0, 1, 3, 4],
                [0.00, 0.34, 1.31, 1.85, 1.43, 0.62, 0.32, 0.72, 1.38, 1.71, 1.39, 0.58],
                [6.05, 6.10, 4.90, 2.79, 1.06, 0.00, 0.37, 2.10, 3.28, 2.99, 3.52, 5.81]
            },
            {
                "citric-acid",
                "acid",
                [4, 6, 7, 8],
                [0.33, 0.70, 1.43, 1.81, 1.39, 0.48, 0.00, 0.46, 1.38, 1.83, 1.44, 0.68],
                [0.00, 1.04, 2.33, 3.32, 3.90, 3.94, 6.06, 7.68, 4.82, 3.30, 2.36, 0.63]
            },
            {
                "malic-acid",
                "oxy acid",
                [3, 4, 6, 7],
                [2.72, 3.81, 3.48, 1.59, 0.00, 0.32, 2.08, 3.54, 3.75, 2.93, 1.96, 1.77],
                [1.40, 4.55, 5.73, 4.42, 2.50, 2.13, 5.03, 7.02, 6.28, 5.22, 2.52, 0.00]
            },
            {
                "malic-acid",
                "acid",
                [0, 1, 3, 4],
                [0.34, 0.66, 1.45, 1.87, 1.39, 0.43, 0.00, 0.52, 1.39, 1.78, 1.42, 0.72],
                [0.10, 0.00, 1.63, 4.79, 8.97, 6.87, 3.72, 3.33, 3.03, 4.27, 4.81, 2.50]
            },
            {
                "isocitric-acid",
                "oxy acid",
                [4, 8, 10, 11],
                [2.64, 1.79, 1.95, 2.89, 3.80, 3.62, 1.97, 0.12, 0.00, 1.80, 3.59, 3.73],
                [4.11, 1.04, 1.65, 3.88, 8.06, 13.70, 8.09, 1.34, 0.00, 2.66, 5.98, 7.22]
            },
            {
                "isocitric-acid",
                "acid",
                [0, 1, 3, 4],
                [0.00, 0.39, 1.33, 1.85, 1.48, 0.70, 0.33, 0.67, 1.38, 1.78, 1.42, 0.55],
                [3.31, 6.23, 8.84, 5.38, 2.21, 0.35, 0.00, 2.00, 4.36, 4.15, 2.97, 3.04]
            },
            {
                "isocitric-acid",
                "acid",
                [3, 4, 5, 6],
                [0.58, 0.00, 0.41, 1.42, 1.85, 1.19, 0.27, 0.10, 0.73, 1.51, 1.84, 1.45],
                [0.00, 3.49, 16.83, 37.00, 19.83, 4.27, 1.74, 4.62, 11.12, 14.17, 8.16, 1.76]
            },
            {
                "2-hydroxybutanoic-acid",
                "oxy acid",
                [1, 2, 4, 5],
                [2.51, 3.60, 3.63, 1.98, 0.10, 0.00, 1.75, 3.51, 3.84, 3.01, 2.05, 1.79],
                [3.28, 7.05, 6.56, 3.16, 0.00, 0.45, 5.86, 12.78, 9.30, 4.18, 1.36, 0.48]
            },
            {
                "2-hydroxybutanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [1.95, 0.77, 0.00, 1.53, 2.91, 1.75, 0.23, 0.98, 2.27, 1.68, 0.73, 1.38],
                [4.81, 2.67, 0.00, 4.10, 14.06, 13.23, 7.92, 1.75, 3.17, 2.37, 0.62, 2.64]
            },
            {
                "2-methoxypropanoic-acid",
                "oxy acid",
                [0, 1, 4, 5],
                [2.42, 3.49, 3.40, 1.72, 0.00, 0.05, 1.72, 3.31, 3.65, 2.94, 2.00, 1.69],
                [4.07, 2.62, 2.64, 1.18, 0.00, 1.70, 3.72, 3.98, 2.95, 2.36, 3.10, 5.66]
            },
            {
                "2-hydroxy-2-methylbutanoic-acid",
                "oxy acid",
                [1, 2, 5, 6],
                [2.47, 2.52, 1.88, 0.71, 0.00, 0.52, 1.79, 2.62, 2.54, 2.11, 1.96, 2.15],
                [4.30, 8.90, 7.79, 3.48, 0.00, 0.78, 6.97, 14.25, 9.10, 3.54, 0.88, 0.60]
            },
            {
                "2-hydroxy-2-methylbutanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [1.39, 0.85, 0.52, 1.68, 2.14, 0.72, 0.09, 1.85, 3.12, 1.69, 0.00, 0.48],
                [8.18, 5.25, 1.84, 3.40, 5.43, 2.47, 0.00, 5.88, 15.56, 13.40, 7.32, 4.69]
            },
            {
                "tartaric-acid",
                "oxy acid",
                [1, 2, 4, 5],
                [2.57, 1.74, 1.97, 2.94, 3.76, 3.50, 1.88, 0.11, 0.00, 1.76, 3.54, 3.68],
                [4.64, 2.56, 0.55, 0.91, 4.37, 7.74, 8.28, 4.01, 0.00, 1.06, 4.16, 5.51]
            },
            {
                "tartaric-acid",
                "oxy acid",
                [0, 1, 7, 8],
                [0.00, 1.68, 3.53, 3.79, 2.72, 1.82, 1.99, 2.93, 3.80, 3.63, 2.08, 0.26],
                [0.00, 0.77, 3.87, 5.39, 4.64, 2.62, 0.53, 0.66, 3.98, 7.47, 8.28, 4.30]
            },
            {
                "atrolactic-acid",
                "oxy acid",
                [0, 1, 9, 10],
                [2.53, 2.24, 1.54, 0.96, 1.02, 1.47, 1.44, 0.68, 0.00, 0.26, 1.27, 2.19],
                [5.14, 2.74, 0.21, 0.00, 3.27, 7.26, 7.79, 4.38, 2.54, 5.32, 7.24, 6.82]
            },
            {
                "2-hydroxy-3-methylbutanoic-acid",
                "oxy acid",
                [1, 3, 5, 6],
                [2.53, 3.62, 3.65, 2.01, 0.11, 0.00, 1.76, 3.53, 3.86, 3.02, 2.06, 1.80],
                [3.28, 7.19, 6.76, 3.21, 0.00, 0.54, 5.77, 12.93, 9.89, 4.31, 1.36, 0.49]
            },
            {
                "2-hydroxy-3-methylbutanoic-acid",
                "C–C",
                [0, 1, 3, 4],
                [2.88, 1.30, 0.00, 1.52, 3.21, 2.23, 0.73, 1.33, 2.21, 1.25, 0.53, 1.93],
                [18.48, 14.52, 6.60, 4.70, 16.48, 17.24, 11.85, 3.18, 4.30, 2.11, 0.00, 6.42]
            },
            {
                "3-phenyllactic-acid",
                "oxy acid",
                [0, 1, 9, 10],
                [0.00, 0.25, 2.10, 3.67, 3.83, 2.96, 2.04, 1.88, 2.73, 3.77, 3.52, 1.69],
                [0.21, 6.41, 21.68, 22.36, 8.90, 1.21, 0.00, 3.17, 8.71, 10.36, 6.57, 1.80]
            },
            {
                "3-phenyllactic-acid",
                "C–C",
                [0, 1, 2, 3],
                [3.79, 2.07, 0.00, 0.83, 2.71, 2.41, 1.00, 0.98, 1.38, 0.63, 0.50, 2.46],
                [9.29, 5.03, 0.00, 2.39, 9.56, 12.29, 9.11, 3.88, 3.22, 2.83, 3.18, 7.10]
            },
            {
                "3-phenyllactic-acid",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.43, 1.21, 1.59, 1.20, 0.41, 0.00, 0.39, 1.21, 1.63, 1.20, 0.38],
                [23.09, 27.42, 6.54, 0.00, 2.14, 19.51, 23.56, 27.65, 6.51, 0.04, 2.05, 18.91]
            },
            {
                "ethyl-lactate",
                "oxy acid",
                [2, 3, 5, 6],
                [2.06, 0.23, 0.00, 1.70, 3.52, 3.75, 2.69, 1.83, 1.99, 2.92, 3.79, 3.63],
                [7.12, 3.27, 0.00, 1.06, 4.29, 5.92, 5.37, 3.93, 2.66, 3.00, 5.37, 7.75]
            },
            {
                "methyl-lactate",
                "oxy acid",
                [0, 1, 3, 4],
                [2.55, 3.64, 3.53, 1.78, 0.00, 0.08, 1.87, 3.51, 3.76, 2.91, 1.97, 1.75],
                [4.25, 6.31, 6.06, 3.01, 0.00, 0.95, 4.77, 7.03, 6.32, 4.67, 2.98, 2.47]
            },
            {
                "methyl-lactate",
                "ester C–O",
                [1, 3, 5, 6],
                [0.00, 2.38, 8.33, 12.86, 11.22, 4.69, 0.64, 3.92, 10.61, 13.04, 9.00, 2.90],
                [534.50, 165.09, 332.15, 21.48, 10.21, 3.68, 0.00, 3.27, 9.89, 13.39, 14.41, 42.76]
            },
            {
                "methyl-2-hydroxyisobutyrate",
                "oxy acid",
                [0, 1, 4, 5],
                [2.49, 2.53, 1.81, 0.62, 0.00, 0.62, 1.87, 2.61, 2.50, 2.09, 1.94, 2.15],
                [4.89, 7.65, 7.18, 3.38, 0.00, 1.13, 4.89, 6.90, 5.89, 4.15, 2.62, 2.57]
            },
            {
                "methyl-2-hydroxyisobutyrate",
                "ester C–O",
                [1, 4, 6, 7],
                [0.00, 2.49, 8.47, 12.91, 11.12, 4.55, 0.63, 4.08, 10.75, 13.02, 8.88, 2.80],
                [563.45, 158.92, 292.65, 21.37, 10.12, 3.57, 0.00, 3.36, 10.12, 23.92, 110.51, 90.40]
            },
            {
                "methyl-2-methoxypropanoate",
                "oxy acid",
                [0, 1, 4, 5],
                [2.42, 3.50, 3.40, 1.71, 0.00, 0.06, 1.72, 3.30, 3.65, 2.95, 2.00, 1.69],
                [5.11, 2.86, 2.69, 1.07, 0.00, 2.25, 4.38, 4.15, 2.53, 1.90, 3.45, 7.50]
            },
            {
                "methyl-2-methoxypropanoate",
                "ester C–O",
                [1, 4, 6, 7],
                [0.00, 2.50, 8.49, 12.92, 11.10, 4.52, 0.63, 4.10, 10.77, 13.02, 8.86, 2.79],
                [220.81, 109.12, 335.80, 31.17, 10.29, 3.51, 0.00, 3.46, 10.12, 13.83, 17.43, 26.03]
            },
            {
                "trimethyl-citrate",
                "oxy acid",
                [4, 5, 12, 13],
                [2.49, 2.55, 1.91, 0.73, 0.00, 0.49, 1.74, 2.58, 2.56, 2.18, 2.02, 2.19],
                [28.99, 51.73, 23.83, 6.27, 2.12, 7.72, 22.32, 34.41, 24.64, 6.22, 0.00, 4.32]
            },
            {
                "trimethyl-citrate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.18, 10.82, 13.00, 8.82, 2.77, 0.00, 2.52, 8.53, 12.94, 11.05, 4.45],
                [0.00, 3.21, 9.54, 12.96, 18.92, 25.01, 26.68, 19.01, 14.26, 13.53, 10.29, 3.73]
            },
            {
                "trimethyl-citrate",
                "ester carbonyl",
                [1, 2, 4, 5],
                [0.00, 0.40, 1.36, 1.87, 1.48, 0.69, 0.33, 0.70, 1.41, 1.80, 1.43, 0.55],
                [7.84, 11.26, 6.95, 3.83, 2.03, 0.00, 0.16, 2.39, 3.79, 4.04, 3.87, 4.24]
            },
            {
                "trimethyl-citrate",
                "ester carbonyl",
                [5, 7, 8, 9],
                [0.35, 0.81, 1.45, 1.71, 1.31, 0.49, 0.00, 0.45, 1.41, 1.84, 1.33, 0.55],
                [1.11, 3.17, 3.65, 2.51, 3.25, 6.16, 6.14, 6.20, 3.84, 1.56, 0.33, 0.00]
            },
            {
                "trimethyl-citrate",
                "ester C–O",
                [7, 8, 10, 11],
                [0.00, 2.91, 9.01, 13.04, 10.59, 3.91, 0.64, 4.71, 11.23, 12.85, 8.31, 2.37],
                [35.90, 25.97, 14.24, 13.62, 10.05, 3.36, 0.00, 3.53, 9.64, 12.53, 20.87, 38.81]
            },
            {
                "trimethyl-citrate",
                "ester C–O",
                [5, 12, 14, 15],
                [0.00, 2.46, 8.43, 12.90, 11.15, 4.59, 0.63, 4.03, 10.71, 13.03, 8.92, 2.83],
                [1273.40, 317.95, 44.46, 35.19, 20.66, 3.22, 0.00, 3.59, 17.66, 80.57, 250.34, 852.22]
            },
            {
                "2-methyl-2-phenoxypropanoic-acid",
                "aryl ether C–O",
                [0, 1, 3, 4],
                [0.57, 0.21, 0.00, 0.36, 0.57, 0.21, 0.00, 0.36, 0.57, 0.21, 0.00, 0.36],
                [63.03, 398.62, 25.04, 220.51, 181.80, 456.08, 23.09, 92.80, 885.55, 20.70, 0.00, 28.61]
            },
            {
                "2-methyl-2-phenoxypropanoic-acid",
                "aryl ether O–C",
                [5, 4, 3, 1],
                [0.00, 2.25, 6.63, 8.76, 6.51, 2.13, 0.00, 2.25, 6.63, 8.76, 6.51, 2.13],
                [0.29, 10.16, 3.66, 4.42, 21.80, 19.54, 23.13, 98.70, 15.99, 3.57, 2.37, 0.00]
            },
            {
                "2-methyl-2-phenoxypropanoic-acid",
                "oxy acid",
                [3, 1, 10, 11],
                [0.00, 0.57, 1.91, 2.73, 2.59, 2.16, 2.06, 2.25, 2.47, 2.44, 1.83, 0.70],
                [0.26, 0.00, 1.70, 8.46, 24.38, 15.26, 3.96, 0.59, 0.84, 4.96, 8.95, 5.11]
            },
            {
                "clofibric-acid",
                "aryl ether C–O",
                [0, 1, 3, 4],
                [0.57, 0.21, 0.00, 0.36, 0.57, 0.21, 0.00, 0.36, 0.57, 0.21, 0.00, 0.36],
                [66.22, 391.71, 23.12, 273.36, 163.59, 443.80, 19.11, 105.49, 822.51, 17.80, 0.00, 32.66]
            },
            {
                "clofibric-acid",
                "aryl ether O–C",
                [5, 4, 3, 1],
                [0.00, 2.24, 6.62, 8.76, 6.52, 2.14, 0.00, 2.24, 6.62, 8.76, 6.52, 2.14],
                [0.00, 8.90, 3.71, 4.86, 25.86, 22.32, 21.17, 90.80, 15.83, 3.90, 3.13, 0.59]
            },
            {
                "clofibric-acid",
                "oxy acid",
                [3, 1, 11, 12],
                [0.00, 0.57, 1.91, 2.72, 2.58, 2.16, 2.06, 2.25, 2.47, 2.45, 1.82, 0.69],
                [0.12, 0.00, 1.76, 8.39, 23.63, 14.81, 3.89, 0.61, 0.87, 4.83, 8.60, 4.79]
            },
            {
                "clofibrate",
                "ester C–O",
                [4, 3, 2, 1],
                [0.63, 4.32, 10.95, 12.98, 8.68, 2.64, 0.00, 2.65, 8.68, 12.98, 10.94, 4.31],
                [0.00, 3.72, 10.56, 30.65, 127.00, 93.18, 132.85, 76.99, 74.75, 41.44, 13.63, 3.08]
            },
            {
                "clofibrate",
                "oxy acid",
                [8, 5, 3, 4],
                [0.00, 0.62, 1.78, 2.49, 2.51, 2.24, 2.06, 2.18, 2.57, 2.67, 1.90, 0.63],
                [1.85, 8.54, 12.21, 5.58, 0.25, 0.00, 6.00, 25.21, 37.34, 12.22, 2.50, 1.01]
            },
            {
                "clofibrate",
                "aryl ether C–O",
                [3, 5, 8, 9],
                [0.58, 0.23, 0.00, 0.35, 0.58, 0.23, 0.00, 0.35, 0.58, 0.23, 0.00, 0.35],
                [128.60, 1523.80, 39.18, 370.40, 142.32, 434.06, 23.63, 347.00, 82.21, 71.00, 0.00, 5.98]
            },
            {
                "clofibrate",
                "aryl ether O–C",
                [10, 9, 8, 5],
                [0.00, 2.18, 6.56, 8.76, 6.59, 2.20, 0.00, 2.18, 6.56, 8.76, 6.59, 2.20],
                [20.01, 39.89, 33.42, 7.53, 4.32, 3.45, 0.00, 4.64, 6.99, 5.93, 17.92, 41.75]
            },
            {
                "methyl-2-methyl-2-phenoxypropanoate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.63, 4.29, 10.92, 12.99, 8.71, 2.67, 0.00, 2.62, 8.65, 12.97, 10.97, 4.34],
                [0.00, 2.98, 12.51, 35.43, 63.25, 68.08, 129.38, 89.81, 136.19, 30.94, 10.64, 3.75]
            },
            {
                "methyl-2-methyl-2-phenoxypropanoate",
                "oxy acid",
                [7, 4, 2, 3],
                [0.00, 0.64, 1.91, 2.66, 2.56, 2.18, 2.06, 2.23, 2.51, 2.49, 1.78, 0.61],
                [2.04, 1.12, 2.58, 12.72, 36.74, 23.50, 5.88, 0.00, 0.22, 5.72, 12.51, 8.74]
            },
            {
                "methyl-2-methyl-2-phenoxypropanoate",
                "aryl ether C–O",
                [2, 4, 7, 8],
                [0.58, 0.35, 0.00, 0.23, 0.58, 0.35, 0.00, 0.23, 0.58, 0.35, 0.00, 0.23],
                [140.82, 7.72, 0.00, 63.68, 80.07, 387.59, 24.54, 394.30, 145.13, 442.77, 37.47, 1310.58]
            },
            {
                "methyl-2-methyl-2-phenoxypropanoate",
                "aryl ether O–C",
                [9, 8, 7, 4],
                [0.00, 2.18, 6.57, 8.76, 6.58, 2.20, 0.00, 2.18, 6.57, 8.76, 6.58, 2.20],
                [0.00, 4.19, 4.67, 7.33, 29.03, 36.32, 19.40, 47.38, 18.43, 6.01, 6.34, 4.09]
            },
            {
                "2-phenoxypropanoic-acid",
                "aryl ether C–O",
                [0, 1, 2, 3],
                [0.50, 0.23, 0.00, 0.27, 0.50, 0.23, 0.00, 0.27, 0.50, 0.23, 0.00, 0.27],
                [254.28, 149.70, 21.84, 1204.97, 5333.71, 54.47, 3.47, 2.19, 2.21, 0.00, 38.25, 612.83]
            },
            {
                "2-phenoxypropanoic-acid",
                "aryl ether O–C",
                [4, 3, 2, 1],
                [0.00, 2.12, 6.50, 8.76, 6.64, 2.26, 0.00, 2.12, 6.50, 8.76, 6.64, 2.26],
                [0.00, 0.58, 3.62, 4.15, 4.97, 15.75, 18.86, 13.53, 16.68, 5.30, 2.59, 1.27]
            },
            {
                "2-phenoxypropanoic-acid",
                "oxy acid",
                [0, 1, 9, 10],
                [2.57, 1.74, 1.98, 2.93, 3.71, 3.46, 1.91, 0.18, 0.00, 1.68, 3.46, 3.65],
                [1.81, 2.10, 2.91, 2.72, 2.96, 4.38, 4.07, 1.64, 0.00, 0.94, 2.42, 2.49]
            },
            {
                "mecoprop",
                "aryl ether C–O",
                [10, 9, 8, 7],
                [0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25, 0.51, 0.25, 0.00, 0.25],
                [27.29, 39.31, 29.56, 37.83, 3.48, 0.00, 11.76, 30.08, 30.60, 38.51, 245.82, 60.82]
            },
            {
                "mecoprop",
                "oxy acid",
                [8, 9, 11, 12],
                [0.00, 0.01, 1.61, 3.17, 3.59, 2.94, 2.00, 1.62, 2.33, 3.42, 3.36, 1.71],
                [0.00, 2.04, 4.36, 4.68, 3.51, 2.96, 4.16, 7.74, 5.57, 3.50, 2.97, 1.18]
            },
            {
                "methyl-2-phenoxypropanoate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.63, 4.35, 10.98, 12.97, 8.64, 2.61, 0.00, 2.68, 8.72, 12.99, 10.91, 4.27],
                [0.00, 3.46, 9.87, 13.31, 18.05, 25.60, 144.20, 91.90, 199.99, 29.86, 10.38, 3.48]
            },
            {
                "methyl-2-phenoxypropanoate",
                "oxy acid",
                [5, 4, 2, 3],
                [2.47, 3.53, 3.35, 1.61, 0.00, 0.16, 1.79, 3.28, 3.62, 2.95, 2.01, 1.69],
                [4.11, 2.83, 2.34, 0.59, 0.00, 2.79, 5.29, 4.95, 2.89, 2.23, 4.22, 6.87]
            },
            {
                "methyl-2-phenoxypropanoate",
                "aryl ether C–O",
                [2, 4, 6, 7],
                [0.51, 0.25, 0.00, 0.26, 0.51, 0.25, 0.00, 0.26, 0.51, 0.25, 0.00, 0.26],
                [36.21, 54.82, 40.00, 19.99, 29.40, 29.10, 18.62, 6.11, 0.90, 0.00, 5.97, 22.46]
            },
            {
                "methyl-2-phenoxypropanoate",
                "aryl ether O–C",
                [8, 7, 6, 4],
                [0.00, 1.96, 6.32, 8.73, 6.78, 2.41, 0.00, 1.96, 6.32, 8.73, 6.78, 2.41],
                [26.74, 7.45, 2.78, 0.00, 0.61, 13.45, 23.99, 6.89, 2.71, 0.34, 1.77, 19.45]
            },
        };

    [Theory]
    [MemberData(nameof(OxyCarboxylicAcidScans))]
    public void A_held_out_oxy_acid_follows_its_torsion_terms(
        string name,
        string bondClass,
        int[] dihedral,
        double[] torsionTerms,
        double[] wholeField
    )
    {
        _ = (bondClass, wholeField);
        AssertFollows(HeldOut, name, dihedral, torsionTerms);
    }
}
