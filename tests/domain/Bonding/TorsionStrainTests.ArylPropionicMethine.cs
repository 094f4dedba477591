using Tavrel.Domain.Atoms;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose two heavy neighbours beyond the bond are a
    /// carbon with three neighbours and a double bond to an oxygen (or two oxygens bonded to nothing else) and a carbon
    /// with single bonds only, against an aromatic carbon of a plain six-membered ring: from the first ring carbon
    /// beyond the bond to the alkyl carbon 1.2 cos 2θ − 0.1 cos 4θ and to the carbonyl's carbon 1.4 cos 2θ + 0.3 cos 4θ,
    /// summed and read from the least to the most of a whole turn. Null for any other bond.
    /// </summary>
    internal static double? ArylPropionicMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Carbonyl(int atom) =>
            graph.Carboxylate(atom)
            || elements[atom] == AtomicNumber.Carbon && graph.Around(atom).Count == 3 && graph.DoubleOxygen(atom) >= 0;
        foreach (var (carbon, end, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || !graph.ArylCarbon(end)
                || !InPlainSixRing(graph, end, across)
                || onCarbon is not [var first, var second]
            )
                continue;
            var (carbonyl, alkyl) = Carbonyl(first) ? (first, second) : (second, first);
            if (!Carbonyl(carbonyl) || !graph.Alkyl(alkyl) || elements[alkyl] != AtomicNumber.Carbon)
                continue;
            var toAlkyl = AngleAcross(graph, across[0], end, carbon, alkyl);
            var toCarbonyl = AngleAcross(graph, across[0], end, carbon, carbonyl);
            return ReadOverTurn(turn =>
                1.2 * Math.Cos(2 * (toAlkyl + turn))
                - 0.1 * Math.Cos(4 * (toAlkyl + turn))
                + 1.4 * Math.Cos(2 * (toCarbonyl + turn))
                + 0.3 * Math.Cos(4 * (toCarbonyl + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// Turning ibuprofen's CH–aryl bond in the torsion tool, as a chemist would, the reading is lowest where the CH's
    /// hydrogen lies in the ring's plane, and highest where it stands perpendicular to it, with the methyl and the
    /// carboxyl either side of the plane.
    /// </summary>
    [Fact]
    public void Ibuprofen_reads_lowest_with_its_methine_hydrogen_in_the_ring_plane()
    {
        var molecule = HeldOut.Single(scan => scan.Name == "ibuprofen").Molecule;
        int[] dihedral = [6, 7, 10, 11];
        var (_, bonds, elements) = molecule;
        var hydrogen = bonds
            .Where(bond => bond.Contains(10))
            .Select(bond => bond.GetOtherAtom(10))
            .Single(atom => elements[atom] == AtomicNumber.Hydrogen);
        var turns = Enumerable
            .Range(0, 36)
            .Select(step =>
            {
                var turned = Turned(molecule, dihedral, step * 10);
                var (coordinates, _, _) = turned;
                var toHydrogen = ComputeDihedralAngle(
                    coordinates[6].Value,
                    coordinates[7].Value,
                    coordinates[10].Value,
                    coordinates[hydrogen].Value
                );
                return (Reading: Strain(turned).Total, OutOfPlane: Math.Abs(Math.Sin(toHydrogen * Math.PI / 180)));
            })
            .ToArray();

        var lowest = turns.MinBy(turn => turn.Reading);
        var highest = turns.MaxBy(turn => turn.Reading);
        Assert.True(lowest.OutOfPlane < 0.3, $"lowest with the hydrogen {lowest.OutOfPlane:F2} out of the plane");
        Assert.True(highest.OutOfPlane > 0.8, $"highest with the hydrogen {highest.OutOfPlane:F2} out of the plane");
    }

    /// <summary>
    /// The bonds that the form was shaped on, the CH–aryl bonds of 2-phenylpropanoic acid, methyl
    /// 2-phenylpropanoate and 2-(4-isobutylphenyl)propanamide, beside relaxed MMFF94 scans (RDKit's, the dihedral held by
    /// a torsion constraint of 10⁴ kcal/mol/rad² and the rest minimised, from the record and sixteen embedded starts of
    /// the record's hand, with the acid's and the ester's C(=O)–O rotamer kept as the record has it, swept both ways
    /// and again from each point's best until nothing changed, the lowest per angle, in kcal/mol above the lowest
    /// point); and the same bonds of 2-phenylpropanamide and N-methyl-2-phenylpropanamide, whose CH–C(=O) bonds were
    /// shaped on, read with the form and not shaped on it, remade beside scans made so. MMFF94's terms about these
    /// bonds span 1.4 to 1.5 kcal/mol, put the alkyl in the ring's plane lowest, and are contradicted (r −0.81 to
    /// −0.66); the whole field of a rigid turn agrees with the scans where nothing clashes (r 0.95), and the amides'
    /// turns drive the amide into the ring (27 to 64 kcal/mol). The scans span 2.9 to 3.7 kcal/mol and rest the CH's
    /// hydrogen in the ring's plane. Before the form each read the planar end's twofold term, r −0.99 to −0.81 beside
    /// them.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylPropionicMethineFittedScans =>
        new()
        {
            {
                "2-phenylpropanoic-acid",
                [0, 1, 5, 6],
                [1.74, 2.75, 2.41, 0.63, 0.00, 0.62, 1.75, 2.86, 2.36, 0.73, 0.00, 0.67]
            },
            {
                "methyl-2-phenylpropanoate",
                [2, 4, 6, 7],
                [2.56, 3.02, 1.77, 0.63, 0.00, 0.78, 2.64, 2.90, 1.84, 0.70, 0.00, 0.89]
            },
            {
                "2-(4-isobutylphenyl)propanamide",
                [11, 10, 7, 6],
                [1.87, 3.25, 3.25, 0.51, 0.00, 1.97, 1.90, 3.47, 3.23, 0.62, 0.03, 1.92]
            },
            {
                "2-phenylpropanamide",
                [0, 1, 5, 6],
                [1.87, 3.23, 3.21, 0.49, 0.00, 1.96, 1.89, 3.45, 3.20, 0.60, 0.03, 1.90]
            },
            {
                "N-methyl-2-phenylpropanamide",
                [2, 4, 6, 7],
                [3.54, 3.05, 1.74, 2.02, 0.00, 0.75, 3.68, 2.85, 1.74, 2.15, 0.01, 0.88]
            },
        };

    /// <summary>
    /// The held-out CH–aryl bonds of 2-arylpropanoic acids and their kin: flurbiprofen, fenoprofen, loxoprofen,
    /// indoprofen, flurbiprofen's methyl ester, N-methyl-2-(4-chlorophenyl)propanamide, and, held before beside the
    /// torsion terms that the scans contradict, ibuprofen, naproxen, ketoprofen, 2-phenylpropanal, 2-phenylbutanamide,
    /// 2-(4-chlorophenyl)propanamide, 2-(pyridin-3-yl)propanamide and N-ethyl-2-phenylpropanamide; and a ketone's,
    /// 3-phenylbutan-2-one's. Beside relaxed scans made as the fitted ones': MMFF94's terms about these bonds are the
    /// fitted ones' (1.3 to 1.5 kcal/mol) and are contradicted (r −0.82 to −0.63). The whole field of a rigid turn agrees
    /// with the scans on flurbiprofen, fenoprofen, loxoprofen, indoprofen, the ester and the aldehyde (r 0.92 to 0.95),
    /// and less on the rest, the amides, the ketone, ibuprofen, naproxen and ketoprofen (r 0.45 to 0.76, spanning 5.7 to
    /// 223 kcal/mol), where the turn does not let the other groups give way.
    /// The scans span 2.6 to 4.5 kcal/mol and rest the CH's hydrogen in the ring's plane, as the fitted ones do. Before
    /// the form the bonds read the planar end's twofold term, r −0.97 to −0.79 beside them. Nothing was shaped on these
    /// molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylPropionicMethineScans =>
        new()
        {
            {
                "flurbiprofen",
                "aryl propionic methine",
                [0, 1, 5, 6],
                [0.00, 0.05, 0.74, 1.38, 1.33, 0.64, 0.00, 0.05, 0.74, 1.38, 1.33, 0.64],
                [3.89, 6.16, 4.22, 1.54, 0.35, 2.42, 4.57, 6.20, 3.57, 1.04, 0.00, 1.67],
                [1.51, 2.67, 2.47, 0.77, 0.17, 0.60, 1.49, 2.61, 2.27, 0.70, 0.00, 0.62]
            },
            {
                "fenoprofen",
                "aryl propionic methine",
                [0, 1, 5, 6],
                [0.00, 0.65, 1.33, 1.37, 0.73, 0.05, 0.00, 0.64, 1.33, 1.38, 0.73, 0.04],
                [3.68, 1.74, 0.00, 0.99, 3.62, 6.54, 4.74, 2.40, 0.23, 1.69, 4.37, 5.96],
                [1.22, 0.45, 0.00, 0.60, 2.11, 2.54, 1.40, 0.48, 0.07, 0.80, 2.32, 2.60]
            },
            {
                "flurbiprofen-methyl-ester",
                "aryl propionic methine",
                [2, 4, 6, 7],
                [0.63, 1.33, 1.41, 0.78, 0.08, 0.00, 0.63, 1.33, 1.41, 0.78, 0.08, 0.00],
                [4.86, 1.48, 0.00, 2.05, 5.05, 8.12, 4.34, 1.33, 0.14, 1.62, 4.42, 8.14],
                [2.45, 0.87, 0.00, 0.72, 1.66, 2.79, 2.71, 0.96, 0.24, 0.76, 1.63, 2.73]
            },
            {
                "loxoprofen",
                "aryl propionic methine",
                [0, 1, 5, 6],
                [0.00, 0.65, 1.33, 1.37, 0.73, 0.05, 0.00, 0.64, 1.33, 1.38, 0.73, 0.04],
                [4.54, 2.35, 0.17, 1.50, 4.34, 6.21, 3.90, 1.68, 0.00, 1.09, 3.61, 6.18],
                [1.45, 0.64, 0.37, 0.77, 2.44, 2.99, 1.87, 0.64, 0.00, 0.60, 2.32, 2.54]
            },
            {
                "indoprofen",
                "aryl propionic methine",
                [0, 1, 5, 6],
                [0.00, 0.04, 0.73, 1.38, 1.33, 0.64, 0.00, 0.05, 0.73, 1.37, 1.33, 0.65],
                [4.59, 5.89, 3.58, 1.17, 0.00, 1.62, 3.64, 5.76, 4.53, 2.01, 0.60, 2.65],
                [1.71, 2.62, 2.35, 0.63, 0.00, 0.64, 1.77, 2.72, 2.29, 0.73, 0.00, 0.70]
            },
            {
                "N-methyl-2-(4-chlorophenyl)propanamide",
                "aryl propionic methine",
                [2, 4, 6, 7],
                [0.62, 0.00, 0.10, 0.81, 1.42, 1.32, 0.63, 0.02, 0.09, 0.79, 1.42, 1.34],
                [10.25, 46.03, 25.43, 3.73, 0.00, 1.14, 9.11, 40.25, 24.67, 4.09, 0.07, 1.49],
                [3.30, 2.93, 1.69, 2.13, 0.00, 0.66, 3.43, 2.74, 1.69, 2.22, 0.00, 0.78]
            },
            {
                "ibuprofen",
                "aryl propionic methine",
                [6, 7, 10, 11],
                [0.01, 0.07, 0.75, 1.38, 1.33, 0.65, 0.00, 0.05, 0.75, 1.40, 1.33, 0.63],
                [25.73, 19.43, 3.78, 0.00, 0.32, 5.43, 29.81, 25.66, 5.43, 0.57, 0.54, 6.52],
                [1.53, 3.09, 3.30, 0.54, 0.00, 1.04, 1.53, 3.35, 3.28, 0.64, 0.05, 1.10]
            },
            {
                "naproxen",
                "aryl propionic methine",
                [6, 7, 12, 13],
                [0.03, 0.16, 0.80, 1.38, 1.35, 0.68, 0.00, 0.06, 0.83, 1.48, 1.32, 0.58],
                [23.28, 17.32, 3.25, 0.00, 0.70, 5.91, 27.67, 21.81, 4.42, 0.25, 0.47, 6.74],
                [1.61, 3.08, 3.17, 0.50, 0.08, 1.13, 1.43, 3.16, 3.04, 0.44, 0.00, 1.22]
            },
            {
                "ketoprofen",
                "aryl propionic methine",
                [0, 1, 5, 6],
                [0.00, 0.01, 0.72, 1.39, 1.33, 0.64, 0.01, 0.05, 0.71, 1.35, 1.34, 0.67],
                [39.03, 47.22, 9.75, 2.20, 1.38, 6.59, 36.95, 40.17, 7.84, 0.68, 0.00, 4.47],
                [3.12, 3.46, 3.12, 0.96, 0.52, 0.65, 0.64, 2.38, 2.62, 0.40, 0.00, 1.49]
            },
            {
                "2-phenylpropanal",
                "aryl propionic methine",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.68, 1.34, 1.32, 0.64, 0.00, 0.03, 0.68, 1.32, 1.32, 0.66],
                [5.40, 9.10, 5.01, 1.16, 0.00, 1.77, 4.94, 9.42, 5.60, 1.34, 0.09, 2.25],
                [1.78, 3.05, 2.93, 0.59, 0.00, 0.95, 1.81, 3.23, 2.90, 0.70, 0.01, 1.05]
            },
            {
                "2-phenylbutanamide",
                "aryl propionic methine",
                [1, 2, 6, 7],
                [0.01, 0.06, 0.72, 1.34, 1.32, 0.66, 0.00, 0.03, 0.73, 1.38, 1.31, 0.62],
                [52.01, 223.33, 18.91, 1.66, 0.00, 4.88, 52.42, 192.21, 18.39, 1.84, 0.02, 5.14],
                [2.20, 4.19, 3.29, 0.82, 0.00, 1.86, 2.24, 4.47, 3.37, 0.95, 0.02, 1.80]
            },
            {
                "2-(4-chlorophenyl)propanamide",
                "aryl propionic methine",
                [0, 1, 5, 6],
                [0.00, 0.06, 0.75, 1.38, 1.34, 0.65, 0.00, 0.05, 0.75, 1.40, 1.33, 0.63],
                [5.70, 4.11, 0.85, 0.00, 0.08, 1.47, 1.82, 1.98, 3.31, 1.82, 0.51, 4.66],
                [1.79, 3.08, 2.98, 0.39, 0.00, 1.90, 1.82, 3.29, 2.97, 0.51, 0.02, 1.85]
            },
            {
                "2-(pyridin-3-yl)propanamide",
                "aryl propionic methine",
                [0, 1, 5, 6],
                [0.02, 0.12, 0.77, 1.37, 1.34, 0.67, 0.00, 0.05, 0.79, 1.44, 1.32, 0.60],
                [22.90, 22.66, 4.43, 0.00, 0.35, 4.64, 25.04, 30.21, 7.14, 1.22, 0.54, 5.33],
                [1.51, 2.52, 2.50, 0.17, 0.00, 1.93, 1.96, 3.50, 3.28, 0.87, 0.18, 2.16]
            },
            {
                "N-ethyl-2-phenylpropanamide",
                "aryl propionic methine",
                [3, 5, 7, 8],
                [0.70, 0.00, 0.07, 0.80, 1.40, 1.33, 0.70, 0.09, 0.07, 0.71, 1.40, 1.42],
                [3.24, 7.32, 6.99, 3.18, 0.16, 0.00, 2.56, 8.18, 8.28, 4.15, 0.21, 0.69],
                [3.50, 2.99, 1.75, 2.14, 0.00, 0.69, 3.64, 2.79, 1.75, 2.27, 0.01, 0.80]
            },
            {
                "3-phenylbutan-2-one",
                "aryl propionic methine",
                [1, 3, 5, 6],
                [0.61, 0.00, 0.10, 0.81, 1.42, 1.32, 0.61, 0.00, 0.10, 0.81, 1.42, 1.32],
                [16.45, 76.67, 12.43, 2.58, 0.00, 1.81, 14.83, 67.91, 12.56, 2.92, 0.07, 2.12],
                [3.47, 3.53, 1.95, 1.38, 0.00, 0.93, 3.60, 3.30, 2.63, 1.52, 0.01, 1.07]
            },
        };
}
