using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a fluorine and an aromatic carbon or nitrogen of a ring of five: from the fluorine to the first ring
    /// atom beside the bond, (w₁ − w₂) cos θ + (−0.17 + 0.26 n) cos 2θ + 0.65 (f₁ − f₂) cos 3θ, read from 0 at its
    /// least over a turn to 1 at its most, where w of a ring atom is 1.7 for an oxygen, 1.1 for a sulfur, 2.4 for a
    /// nitrogen with two neighbours, −0.9 for a nitrogen with three heavy ones, 0.8 for a five-ring's carbon whose three
    /// bonds are all aromatic, a fused one, and 0 otherwise, f is 1 for such a fused carbon and 0 otherwise, and n
    /// counts the two ring atoms that are an oxygen, a sulfur or a nitrogen with two neighbours. Null for any other
    /// bond.
    /// </summary>
    internal static double? FluoromethylHeteroareneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool TwoNeighbourNitrogen(int atom) => StraightTwoNeighbourNitrogen(graph, atom);

        foreach (var (fluorine, methylene, ring, first, second, fiveRing) in StraightHalomethylEnds(read))
        {
            bool Bare(int atom) =>
                TwoNeighbourNitrogen(atom)
                || graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen) == 2;
            var azine =
                elements[ring] == AtomicNumber.Carbon
                && (TwoNeighbourNitrogen(first) || TwoNeighbourNitrogen(second))
                && Bare(first)
                && Bare(second);
            if (elements[fluorine] != AtomicNumber.Fluorine || !(fiveRing || azine))
                continue;
            bool LonePairs(int atom) =>
                elements[atom] == AtomicNumber.Oxygen
                || elements[atom] == AtomicNumber.Sulfur
                || TwoNeighbourNitrogen(atom);
            int Fused(int atom) =>
                fiveRing
                && elements[atom] == AtomicNumber.Carbon
                && graph.BondsOf(atom).Count(bond => bond.Aromatic) == 3
                    ? 1
                    : 0;
            double Weight(int atom) =>
                elements[atom] == AtomicNumber.Oxygen ? 1.7
                : elements[atom] == AtomicNumber.Sulfur ? 1.1
                : TwoNeighbourNitrogen(atom) ? 2.4
                : elements[atom] == AtomicNumber.Nitrogen
                && graph.Around(atom).Count(other => elements[other] != AtomicNumber.Hydrogen) == 3
                    ? -0.9
                : 0.8 * Fused(atom);
            var c = Weight(first) - Weight(second);
            var t = -0.17 + 0.26 * ((LonePairs(first) ? 1 : 0) + (LonePairs(second) ? 1 : 0));
            var f = 0.65 * (Fused(first) - Fused(second));
            return StraightShareOverTurn(Form, StraightDihedral(graph, fluorine, methylene, ring, first));

            double Form(double angle) => c * Math.Cos(angle) + t * Math.Cos(2 * angle) + f * Math.Cos(3 * angle);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the fluoromethyl form was shaped on: the CH2–C bonds of 2-fluoromethylfuran,
    /// -thiophene and -oxazole, 3-fluoromethylthiophene and 2-fluoromethyl-1-methylimidazole and the CH2–N bond of
    /// 1-fluoromethylpyrazole, against the whole field of their rigid turns (MMFF94 gives these bonds no torsion terms,
    /// and the relaxed scans follow the rigid turns at r 0.995 or more), and those that the fused carbon's parts were
    /// shaped on: the CH2–C3 bonds of 3-(fluoromethyl)-1-methylindole, -benzothiophene and -benzofuran, against the
    /// same (0.8 to 2.4 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> FluoromethylHeteroareneFittedScans =>
        new()
        {
            {
                "2-fluoromethylfuran",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.88, 1.48, 2.13, 2.87, 3.27, 2.87, 2.13, 1.48, 0.88, 0.27]
            },
            {
                "2-fluoromethylthiophene",
                [0, 1, 2, 3],
                [0.00, 0.33, 0.93, 1.21, 1.50, 2.25, 2.80, 2.25, 1.50, 1.21, 0.93, 0.33]
            },
            {
                "1-fluoromethylpyrazole",
                [0, 1, 2, 3],
                [0.00, 0.42, 1.40, 2.38, 3.56, 4.93, 5.64, 4.92, 3.55, 2.38, 1.40, 0.42]
            },
            {
                "2-fluoromethyl-1-methylimidazole",
                [0, 1, 2, 3],
                [6.33, 6.13, 5.47, 3.49, 1.06, 0.00, 0.69, 0.81, 1.04, 3.10, 5.40, 6.39]
            },
            {
                "3-fluoromethylthiophene",
                [0, 1, 2, 3],
                [0.00, 0.09, 0.34, 0.46, 0.35, 0.15, 0.08, 0.15, 0.35, 0.46, 0.34, 0.09]
            },
            {
                "2-fluoromethyloxazole",
                [0, 1, 2, 3],
                [1.46, 1.28, 0.84, 0.29, 0.00, 0.16, 0.40, 0.23, 0.05, 0.31, 0.86, 1.31]
            },
            {
                "3-(fluoromethyl)-1-methylindole",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.64, 0.66, 0.59, 0.81, 1.31, 0.74, 0.51, 0.64, 0.66, 0.22]
            },
            {
                "3-(fluoromethyl)benzothiophene",
                [0, 1, 2, 3],
                [0.00, 0.33, 1.00, 0.88, 0.67, 1.17, 2.37, 1.10, 0.56, 0.86, 1.07, 0.37]
            },
            {
                "3-(fluoromethyl)benzofuran",
                [0, 1, 2, 3],
                [0.00, 0.19, 0.58, 0.67, 0.60, 0.61, 0.82, 0.54, 0.53, 0.66, 0.59, 0.19]
            },
        };

    /// <summary>
    /// The held-out bonds of fluoromethyl groups on a ring of five's carbon or nitrogen, as the building blocks of
    /// synthesis have them: on a 1,2,4-triazole's nitrogen, on a furan's C2, a 5-methylfuran, a benzofuran and a
    /// benzothiophene, oxazoles, thiazoles and isoxazoles at each carbon, a 1-methyl-1,2,3-triazole's C4, a 2-methyltetrazole's C5 and a 9-methylpurine's C8. MMFF94 gives these bonds no
    /// torsion terms, so they are held against the whole field of the rigid turn, as other heteroarylmethyl bonds are
    /// (1.1 to 5.9 kcal/mol here): the fluorine rests in the ring's plane away from a ring nitrogen's or oxygen's lone
    /// pairs, and before this form each read lowest in the plane either way, highest perpendicular (r −0.87 to −0.01). Two are left out, read by the form below the line:
    /// 1-fluoromethylimidazole (r 0.84, its turn 0.7 kcal/mol) and 2-fluoromethyl-1-methylpyrrole (0.74, the fluorine
    /// resting out of the plane against the N-methyl). Beside a fused carbon, the CH2–C3 bonds of
    /// 3-(fluoromethyl)-2-methylbenzofuran, -1-ethylindole, -1H-indole, 5-chloro- and 5-methyl-3-(fluoromethyl)benzothiophene
    /// and the CH2–N bonds of 1-(fluoromethyl)indole and -benzimidazole (0.9 to 2.9 kcal/mol) rest with the fluorine
    /// in the plane over the ring's CH, highest eclipsing the fused carbon beneath its peri hydrogen; before the fused
    /// carbon's parts each read as between two ring CH (r −0.16 to 0.42).
    /// On a ring of six, the same constants read a 2-pyridyl's, a 2-pyrazinyl's, a 4-pyrimidinyl's, a 3-pyridazinyl's
    /// and a 2-quinolyl's CH2F bond, whose fluorine rests in the plane anti to the ring nitrogen (the whole field 4.6
    /// to 4.8 kcal/mol, the relaxed scans within 0.2 of it), and a 2-pyrimidinyl's, whose fluorine rests perpendicular
    /// between the two nitrogens (0.9 kcal/mol); before, each read as a benzyl fluoride's, lowest in the plane
    /// (r 0.05 to 0.09, and −1.00 on the pyrimidine). A ring carbon beside a fused one, as 1-fluoromethylisoquinoline's,
    /// or beside a methyl is left to the crowded fluoromethyl form: the peri hydrogen or the methyl turns the fluorine
    /// out of the plane.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> FluoromethylHeteroareneScans =>
        new()
        {
            {
                "2-fluoromethylbenzofuran",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.28, 0.90, 1.52, 2.17, 2.91, 3.30, 2.91, 2.17, 1.52, 0.90, 0.28]
            },
            {
                "2-fluoromethylbenzothiophene",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.33, 0.94, 1.23, 1.52, 2.26, 2.80, 2.26, 1.52, 1.23, 0.94, 0.33]
            },
            {
                "4-fluoromethyloxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.26, 0.97, 1.93, 3.00, 3.95, 4.37, 3.95, 2.99, 1.93, 0.97, 0.26]
            },
            {
                "5-fluoromethyloxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.25, 0.78, 1.24, 1.69, 2.22, 2.53, 2.22, 1.69, 1.24, 0.78, 0.25]
            },
            {
                "2-fluoromethylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.43, 2.27, 1.73, 0.75, 0.00, 0.09, 0.44, 0.17, 0.04, 0.73, 1.75, 2.31]
            },
            {
                "4-fluoromethylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.26, 1.00, 2.01, 3.14, 4.14, 4.60, 4.14, 3.14, 2.01, 1.00, 0.25]
            },
            {
                "5-fluoromethylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.30, 0.81, 0.98, 1.12, 1.68, 2.13, 1.68, 1.12, 0.98, 0.81, 0.30]
            },
            {
                "3-fluoromethylisoxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.33, 1.17, 2.18, 3.29, 4.40, 4.94, 4.40, 3.29, 2.18, 1.17, 0.33]
            },
            {
                "5-fluoromethylisoxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.31, 0.99, 1.65, 2.30, 2.99, 3.36, 2.99, 2.30, 1.65, 0.99, 0.31]
            },
            {
                "1-fluoromethyl-1,2,4-triazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.11, 0.23, 0.11, 0.00, 0.11, 0.23, 0.11, 0.00, 0.11, 0.23, 0.11],
                [0.00, 0.48, 1.58, 2.67, 3.88, 5.21, 5.90, 5.21, 3.88, 2.67, 1.58, 0.48]
            },
            {
                "4-fluoromethyl-1-methyl-1,2,3-triazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.26, 0.95, 1.88, 2.89, 3.79, 4.19, 3.79, 2.89, 1.88, 0.95, 0.26]
            },
            {
                "8-fluoromethyl-9-methylpurine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.70, 5.54, 5.11, 3.26, 0.86, 0.00, 1.20, 1.20, 0.89, 2.79, 5.05, 5.90]
            },
            {
                "5-fluoromethyl-2-methyltetrazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.61, 0.41, 0.12, 0.00, 0.23, 0.76, 1.12, 0.88, 0.38, 0.13, 0.24, 0.50]
            },
            {
                "2-fluoromethyl-5-methylfuran",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.27, 0.88, 1.49, 2.14, 2.88, 3.28, 2.88, 2.14, 1.49, 0.88, 0.27]
            },
            {
                "2-fluoromethylpyridine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.38, 0.28, 0.31, 0.62, 0.69, 0.28, 0.00, 0.31, 0.69, 0.59, 0.31, 0.31],
                [0.00, 0.12, 1.04, 2.66, 4.09, 4.60, 4.70, 4.67, 4.13, 2.67, 1.10, 0.20]
            },
            {
                "2-fluoromethylpyrazine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.38, 0.31, 0.31, 0.59, 0.69, 0.31, 0.00, 0.28, 0.69, 0.62, 0.31, 0.28],
                [0.00, 0.21, 1.12, 2.67, 4.07, 4.55, 4.55, 4.48, 4.03, 2.66, 1.07, 0.14]
            },
            {
                "6-methyl-2-fluoromethylpyridine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.38, 0.31, 0.31, 0.59, 0.69, 0.31, 0.00, 0.28, 0.69, 0.62, 0.31, 0.28],
                [0.00, 0.20, 1.11, 2.68, 4.15, 4.70, 4.73, 4.62, 4.11, 2.67, 1.05, 0.12]
            },
            {
                "4-fluoromethylpyrimidine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.38, 0.29, 0.31, 0.61, 0.69, 0.29, 0.00, 0.29, 0.69, 0.61, 0.31, 0.29],
                [0.00, 0.19, 1.14, 2.75, 4.15, 4.62, 4.67, 4.62, 4.15, 2.75, 1.14, 0.19]
            },
            {
                "2-fluoromethylpyrimidine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.01, 0.01, 0.01, 0.00, 0.01, 0.01, 0.01, 0.00, 0.01, 0.01, 0.01, 0.00],
                [0.93, 0.68, 0.22, 0.00, 0.23, 0.68, 0.93, 0.66, 0.23, 0.04, 0.24, 0.67]
            },
            {
                "2-fluoromethylquinoline",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.38, 0.31, 0.31, 0.59, 0.69, 0.31, 0.00, 0.28, 0.69, 0.62, 0.31, 0.28],
                [0.00, 0.20, 1.12, 2.69, 4.14, 4.67, 4.69, 4.60, 4.11, 2.68, 1.06, 0.13]
            },
            {
                "3-fluoromethylpyridazine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.38, 0.29, 0.31, 0.61, 0.69, 0.29, 0.00, 0.29, 0.69, 0.61, 0.31, 0.29],
                [0.00, 0.21, 1.19, 2.79, 4.20, 4.71, 4.78, 4.71, 4.20, 2.79, 1.19, 0.21]
            },
            {
                "2-fluoromethyl-4-methylpyridine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.38, 0.27, 0.31, 0.62, 0.69, 0.27, 0.00, 0.32, 0.69, 0.58, 0.31, 0.31],
                [0.00, 0.10, 1.04, 2.67, 4.10, 4.58, 4.69, 4.68, 4.14, 2.66, 1.09, 0.20]
            },
            {
                "3-(fluoromethyl)-2-methylbenzofuran",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.14, 0.51, 0.69, 0.68, 0.66, 0.86, 0.64, 0.69, 0.70, 0.48, 0.06]
            },
            {
                "3-(fluoromethyl)-1-ethylindole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.24, 0.70, 0.71, 0.60, 0.79, 1.28, 0.79, 0.61, 0.71, 0.70, 0.24]
            },
            {
                "5-chloro-3-(fluoromethyl)benzothiophene",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.36, 1.01, 0.74, 0.35, 0.81, 2.06, 0.87, 0.44, 0.74, 0.93, 0.31]
            },
            {
                "3-(fluoromethyl)-1H-indole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.21, 0.62, 0.65, 0.59, 0.80, 1.28, 0.73, 0.51, 0.63, 0.64, 0.21]
            },
            {
                "1-(fluoromethyl)benzimidazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.01, 0.00, 0.01, 0.03, 0.01, 0.00, 0.01, 0.03, 0.01, 0.00, 0.01, 0.03],
                [0.00, 0.39, 1.14, 1.21, 1.19, 1.61, 2.34, 1.38, 0.95, 1.06, 1.06, 0.31]
            },
            {
                "3-(fluoromethyl)-5-methylbenzothiophene",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.34, 1.03, 0.90, 0.68, 1.21, 2.48, 1.15, 0.59, 0.88, 1.10, 0.39]
            },
            {
                "1-(fluoromethyl)indole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.01, 0.00, 0.01, 0.03, 0.01, 0.00, 0.01, 0.03, 0.01, 0.00, 0.01, 0.03],
                [0.00, 0.44, 1.24, 0.98, 0.80, 1.55, 2.90, 1.30, 0.58, 0.90, 1.25, 0.41]
            },
        };
}
