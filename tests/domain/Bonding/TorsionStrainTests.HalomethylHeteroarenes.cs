using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose heavy neighbours are a
    /// chlorine or a bromine and an aromatic atom, and that atom, a carbon or a nitrogen of a ring of five, or a carbon
    /// of a ring of six whose two ring atoms beside the bond are nitrogens with two neighbours: from the halogen to the
    /// first ring atom beside the bond, cos 2θ + (w₁ − w₂) cos θ, read from 0 at its least over a turn to 1 at its most,
    /// where w of a ring atom is, for a chlorine and a bromine, 1.45 and 0.85 for an oxygen, 0.95 and 0.75 for a sulfur
    /// (1.55 for a chlorine where the other ring atom beside the bond is a nitrogen with two neighbours), 1.15 and 0.5
    /// for a nitrogen with two neighbours (1.75 for a chlorine where it is bonded to another such nitrogen and an oxygen or a sulfur lies across the bond
    /// from it), 0.7 for a
    /// nitrogen with three heavy ones or a carbon with two unsaturated heavy neighbours off the bond, and 0 otherwise.
    /// Null for any other bond.
    /// </summary>
    internal static double? HalomethylHeteroareneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool TwoNeighbourNitrogen(int atom) => StraightTwoNeighbourNitrogen(graph, atom);

        foreach (var (halogen, methylene, ring, first, second, fiveRing) in StraightHalomethylEnds(read))
        {
            var chlorine = elements[halogen] == AtomicNumber.Chlorine;
            if (!chlorine && elements[halogen] != AtomicNumber.Bromine)
                continue;
            var beside = new[] { first, second };
            if (!fiveRing && !(elements[ring] == AtomicNumber.Carbon && beside.All(TwoNeighbourNitrogen)))
                continue;
            double Weight(int atom)
            {
                var around = graph.Around(atom).Where(other => other != ring && Heavy(other)).ToList();
                if (elements[atom] == AtomicNumber.Oxygen)
                    return chlorine ? 1.45 : 0.85;
                if (elements[atom] == AtomicNumber.Sulfur)
                    return !chlorine ? 0.75
                        : TwoNeighbourNitrogen(atom == first ? second : first) ? 1.55
                        : 0.95;
                if (TwoNeighbourNitrogen(atom))
                    return !chlorine ? 0.5
                        : around.Any(TwoNeighbourNitrogen)
                        && elements[atom == first ? second : first] is var across
                        && (across == AtomicNumber.Oxygen || across == AtomicNumber.Sulfur)
                            ? 1.75
                        : 1.15;
                var crowded =
                    around.Count == 2 && (elements[atom] == AtomicNumber.Nitrogen || around.All(graph.Unsaturated));
                return crowded ? 0.7 : 0;
            }
            var c = Weight(first) - Weight(second);
            return StraightShareOverTurn(Form, StraightDihedral(graph, halogen, methylene, ring, first));

            double Form(double angle) => Math.Cos(2 * angle) + c * Math.Cos(angle);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the halomethyl form was shaped on: the CH2–C bonds of 2-chloromethyl- and
    /// 2-bromomethylfuran and -thiophene, 2-chloromethylthiazole and 2-chloromethyl-1,3,4-oxadiazole, and the CH2–N
    /// bonds of 1-chloromethyl- and 1-bromomethylpyrrole and -pyrazole against the whole field of their rigid turns
    /// (MMFF94 gives these bonds no torsion terms); and those of
    /// 3-chloromethyl- and 3-bromomethyl-1-methylindole, 5-chloromethyl-1-methylpyrazole and
    /// 2-bromomethyl-1-methylpyrrole against their relaxed scans, made as the held-out ones are, since a rigid turn
    /// drives the halogen into the indole's peri hydrogen or the N-methyl (19 to 53 kcal/mol of the whole field).
    /// </summary>
    public static TheoryData<string, int[], double[]> HalomethylHeteroareneFittedScans =>
        new()
        {
            {
                "3-bromomethyl-1-methylindole",
                [5, 4, 3, 2],
                [2.62, 2.17, 0.79, 0.00, 1.33, 4.41, 7.21, 4.41, 1.33, 0.00, 0.79, 2.17]
            },
            {
                "2-bromomethyl-1-methylpyrrole",
                [7, 6, 5, 1],
                [8.95, 5.84, 1.19, 0.00, 1.03, 2.24, 2.80, 2.24, 1.03, 0.00, 1.19, 5.84]
            },
            {
                "2-bromomethylfuran",
                [0, 1, 2, 3],
                [2.09, 1.10, 0.07, 0.05, 1.23, 4.00, 5.82, 3.78, 1.10, 0.00, 0.03, 1.08]
            },
            {
                "1-bromomethylpyrazole",
                [0, 1, 2, 3],
                [3.90, 1.95, 0.08, 0.00, 1.23, 3.82, 5.82, 4.39, 1.63, 0.18, 0.23, 1.99]
            },
            {
                "1-bromomethylpyrrole",
                [0, 1, 2, 3],
                [6.47, 3.72, 0.77, 0.00, 0.65, 3.42, 6.46, 3.93, 0.91, 0.09, 0.79, 3.63]
            },
            {
                "2-bromomethylthiophene",
                [0, 1, 2, 3],
                [4.63, 2.58, 0.49, 0.13, 2.14, 8.17, 12.48, 7.73, 1.89, 0.00, 0.35, 2.52]
            },
            {
                "3-chloromethyl-1-methylindole",
                [5, 4, 3, 2],
                [1.74, 1.46, 0.54, 0.00, 0.86, 3.28, 5.45, 3.28, 0.86, 0.00, 0.54, 1.46]
            },
            {
                "5-chloromethyl-1-methylpyrazole",
                [7, 6, 5, 1],
                [5.75, 4.69, 0.28, 0.00, 0.92, 1.51, 1.72, 1.51, 0.92, 0.00, 0.28, 4.69]
            },
            {
                "2-chloromethylfuran",
                [0, 1, 2, 3],
                [0.72, 0.30, 0.00, 0.26, 1.22, 3.18, 4.59, 3.34, 1.33, 0.32, 0.07, 0.35]
            },
            {
                "1-chloromethylpyrazole",
                [0, 1, 2, 3],
                [1.87, 0.96, 0.24, 0.58, 2.05, 4.42, 5.53, 3.87, 1.62, 0.34, 0.00, 0.80]
            },
            {
                "1-chloromethylpyrrole",
                [0, 1, 2, 3],
                [4.16, 2.38, 0.56, 0.08, 0.63, 2.54, 4.15, 2.24, 0.45, 0.00, 0.52, 2.41]
            },
            {
                "2-chloromethylthiophene",
                [0, 1, 2, 3],
                [2.23, 1.23, 0.24, 0.12, 1.51, 5.54, 8.43, 5.40, 1.42, 0.00, 0.07, 1.13]
            },
            {
                "2-chloromethylthiazole",
                [0, 1, 2, 3],
                [2.89, 2.33, 1.12, 0.12, 0.65, 3.90, 6.18, 3.43, 0.38, 0.00, 1.00, 2.22]
            },
            {
                "2-chloromethyl-1,3,4-oxadiazole",
                [0, 1, 2, 3],
                [2.32, 1.84, 0.88, 0.10, 0.13, 1.34, 2.20, 1.12, 0.00, 0.07, 0.86, 1.81]
            },
        };

    /// <summary>
    /// The held-out bonds of chloromethyl and bromomethyl groups on a ring of five's carbon or nitrogen, or on a
    /// pyrimidine's C2, as the building blocks of synthesis have them: on furans, a 5-methylfuran, benzofurans,
    /// thiophenes and benzothiophenes, oxazoles and isoxazoles at each carbon, thiazoles at each carbon (but
    /// 2-chloromethylthiazole's, below), a 1,3,4-oxadiazole, imidazoles and a 1,2,4-triazole on their nitrogens,
    /// 1-methylimidazole and 1-methylpyrazole at C4, 2-methyltetrazole at C5, 9-purinyl and pyrimidin-2-yl. MMFF94
    /// gives these bonds no torsion terms, so they are held against the whole field of the rigid turn, as other
    /// heteroarylmethyl bonds are (2.8 to 12.5 kcal/mol here): the halogen rests perpendicular to the ring, and before
    /// this form each read lowest in the ring's plane, against the field (r −0.47 to −1.00). On a chloromethyl between
    /// a ring nitrogen and a ring sulfur, as on a thiazol-2-yl or a benzothiazol-2-yl, or on a 1,3,4-oxadiazol-2-yl,
    /// the form read the two sides of the ring's plane too nearly alike before its weights for a sulfur beside a ring
    /// nitrogen and for a ring nitrogen bonded to another were shaped (r 0.75 to 0.80).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> HalomethylHeteroareneScans =>
        new()
        {
            {
                "1-bromomethyl-1,2,4-triazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.11, 0.23, 0.11, 0.00, 0.11, 0.23, 0.11, 0.00, 0.11, 0.23, 0.11],
                [3.19, 1.55, 0.01, 0.00, 1.14, 3.53, 5.43, 4.18, 1.62, 0.23, 0.20, 1.62]
            },
            {
                "2-bromomethyl-1,3,4-oxadiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.70, 2.00, 0.79, 0.00, 0.22, 2.08, 3.78, 2.41, 0.41, 0.04, 0.82, 2.03]
            },
            {
                "4-bromomethyl-1-methylimidazole",
                "heteroarylmethyl",
                [6, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.37, 3.83, 1.44, 0.13, 0.00, 1.37, 2.86, 1.60, 0.13, 0.15, 1.44, 3.84]
            },
            {
                "4-bromomethyl-1-methylpyrazole",
                "heteroarylmethyl",
                [5, 4, 3, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.22, 2.51, 0.55, 0.05, 0.75, 3.11, 5.09, 2.93, 0.64, 0.00, 0.51, 2.50]
            },
            {
                "5-bromomethyl-2-methyltetrazole",
                "heteroarylmethyl",
                [6, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.46, 2.28, 0.60, 0.00, 0.70, 2.75, 4.36, 3.14, 1.00, 0.14, 0.69, 2.35]
            },
            {
                "2-bromomethyl-5-methylfuran",
                "heteroarylmethyl",
                [6, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.11, 1.10, 0.04, 0.00, 1.08, 3.74, 5.77, 3.96, 1.21, 0.05, 0.09, 1.12]
            },
            {
                "2-bromomethylbenzofuran",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.12, 1.11, 0.07, 0.05, 1.23, 4.00, 5.84, 3.79, 1.10, 0.00, 0.03, 1.09]
            },
            {
                "2-bromomethylbenzothiophene",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.71, 2.55, 0.35, 0.00, 1.90, 7.73, 12.47, 8.17, 2.15, 0.13, 0.49, 2.61]
            },
            {
                "3-bromomethylfuran",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.84, 2.78, 0.53, 0.00, 0.68, 2.91, 4.90, 3.05, 0.76, 0.03, 0.54, 2.77]
            },
            {
                "1-bromomethylimidazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.01, 0.03, 0.02, 0.00, 0.01, 0.03, 0.02, 0.00, 0.01, 0.03, 0.02, 0.00],
                [5.41, 3.15, 0.67, 0.00, 0.57, 3.09, 5.89, 3.66, 0.89, 0.13, 0.73, 3.09]
            },
            {
                "3-bromomethylisoxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.95, 1.43, 0.00, 0.19, 1.74, 4.74, 6.89, 5.11, 1.99, 0.31, 0.11, 1.49]
            },
            {
                "5-bromomethylisoxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.62, 0.80, 0.00, 0.11, 1.29, 4.02, 6.10, 4.28, 1.45, 0.19, 0.07, 0.84]
            },
            {
                "2-bromomethyloxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.61, 1.92, 0.73, 0.06, 0.63, 2.95, 4.52, 2.63, 0.44, 0.00, 0.69, 1.89]
            },
            {
                "5-bromomethyloxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.92, 1.09, 0.17, 0.05, 1.00, 3.43, 5.07, 3.24, 0.88, 0.00, 0.12, 1.07]
            },
            {
                "2-bromomethylpyrimidine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.15, 3.39, 0.89, 0.03, 0.89, 3.40, 5.15, 3.37, 0.86, 0.00, 0.86, 3.38]
            },
            {
                "2-bromomethylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.50, 2.53, 0.95, 0.00, 1.04, 6.04, 10.52, 6.80, 1.48, 0.16, 1.09, 2.64]
            },
            {
                "4-bromomethylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.47, 2.32, 0.14, 0.00, 1.25, 3.81, 5.66, 4.06, 1.43, 0.07, 0.18, 2.32]
            },
            {
                "5-bromomethylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.25, 2.42, 0.44, 0.00, 1.58, 6.76, 11.00, 7.17, 1.82, 0.11, 0.56, 2.48]
            },
            {
                "3-bromomethylthiophene",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.19, 4.02, 0.75, 0.00, 0.83, 4.01, 7.08, 4.16, 0.91, 0.02, 0.76, 3.99]
            },
            {
                "1-chloromethyl-1,2,4-triazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.11, 0.23, 0.11, 0.00, 0.11, 0.23, 0.11, 0.00, 0.11, 0.23, 0.11],
                [1.36, 0.73, 0.30, 0.73, 2.15, 4.35, 5.30, 3.71, 1.63, 0.42, 0.00, 0.52]
            },
            {
                "4-chloromethyl-1-methylimidazole",
                "heteroarylmethyl",
                [6, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.12, 3.89, 1.84, 0.48, 0.00, 0.58, 1.38, 0.75, 0.10, 0.49, 1.83, 3.90]
            },
            {
                "4-chloromethyl-1-methylpyrazole",
                "heteroarylmethyl",
                [5, 4, 3, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.63, 1.59, 0.37, 0.06, 0.52, 2.01, 3.26, 1.92, 0.44, 0.00, 0.31, 1.56]
            },
            {
                "5-chloromethyl-2-methyltetrazole",
                "heteroarylmethyl",
                [6, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.70, 1.79, 0.48, 0.00, 0.59, 2.23, 3.49, 2.57, 0.87, 0.16, 0.60, 1.88]
            },
            {
                "2-chloromethyl-5-methylfuran",
                "heteroarylmethyl",
                [6, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.73, 0.31, 0.00, 0.25, 1.20, 3.14, 4.55, 3.31, 1.31, 0.31, 0.07, 0.36]
            },
            {
                "2-chloromethylbenzofuran",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.72, 0.35, 0.07, 0.32, 1.33, 3.35, 4.60, 3.18, 1.23, 0.27, 0.00, 0.30]
            },
            {
                "2-chloromethylbenzothiophene",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.27, 1.14, 0.06, 0.00, 1.43, 5.40, 8.42, 5.54, 1.52, 0.11, 0.23, 1.24]
            },
            {
                "3-chloromethylfuran",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.99, 1.71, 0.31, 0.00, 0.48, 1.94, 3.18, 2.00, 0.52, 0.03, 0.34, 1.72]
            },
            {
                "1-chloromethylimidazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.01, 0.00, 0.01, 0.03, 0.01, 0.00, 0.01, 0.03, 0.01, 0.00, 0.01, 0.03],
                [3.45, 2.02, 0.55, 0.13, 0.60, 2.33, 3.74, 1.97, 0.36, 0.00, 0.46, 2.02]
            },
            {
                "3-chloromethylisoxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.33, 0.55, 0.00, 0.55, 2.09, 4.63, 6.35, 4.94, 2.32, 0.69, 0.14, 0.64]
            },
            {
                "5-chloromethylisoxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.36, 0.08, 0.00, 0.39, 1.41, 3.38, 4.82, 3.59, 1.55, 0.47, 0.09, 0.15]
            },
            {
                "2-chloromethyloxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.11, 1.63, 0.70, 0.05, 0.30, 1.80, 2.83, 1.58, 0.16, 0.00, 0.67, 1.60]
            },
            {
                "5-chloromethyloxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.67, 0.31, 0.00, 0.12, 0.86, 2.53, 3.78, 2.66, 0.94, 0.17, 0.06, 0.36]
            },
            {
                "9-chloromethylpurine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.02, 0.00, 0.02, 0.03, 0.02, 0.00, 0.02, 0.03, 0.02, 0.00, 0.02, 0.03],
                [2.32, 1.18, 0.27, 0.50, 2.49, 8.02, 12.34, 7.02, 2.05, 0.27, 0.00, 1.03]
            },
            {
                "2-chloromethylpyrimidine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.81, 2.54, 0.68, 0.00, 0.68, 2.55, 3.81, 2.56, 0.71, 0.04, 0.71, 2.56]
            },
            {
                "4-chloromethylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.32, 1.13, 0.07, 0.38, 1.76, 3.96, 5.20, 3.75, 1.60, 0.30, 0.00, 1.10]
            },
            {
                "5-chloromethylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.15, 1.20, 0.19, 0.00, 1.15, 4.63, 7.31, 4.75, 1.23, 0.10, 0.33, 1.28]
            },
            {
                "3-chloromethylthiophene",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.56, 2.56, 0.48, 0.00, 0.58, 2.66, 4.59, 2.70, 0.61, 0.02, 0.50, 2.55]
            },
            {
                "2-chloromethylbenzothiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.89, 2.22, 0.99, 0.00, 0.39, 3.49, 6.28, 3.95, 0.66, 0.12, 1.12, 2.33]
            },
            {
                "2-chloromethyl-4-methylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.85, 2.29, 1.11, 0.12, 0.67, 3.90, 6.17, 3.43, 0.39, 0.00, 0.98, 2.19]
            },
            {
                "2-chloromethyl-5-methylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.89, 2.22, 1.00, 0.00, 0.37, 3.41, 6.16, 3.88, 0.65, 0.12, 1.13, 2.33]
            },
            {
                "2-chloromethyl-5-methyl-1,3,4-oxadiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.34, 1.84, 0.88, 0.09, 0.00, 1.10, 2.18, 1.33, 0.14, 0.12, 0.90, 1.87]
            },
            {
                "2-chloromethyl-5-phenyl-1,3,4-oxadiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.42, 1.91, 0.95, 0.14, 0.00, 1.01, 2.04, 1.25, 0.15, 0.18, 0.97, 1.94]
            },
        };

    /// <summary>
    /// The held-out halomethyl bond whose rigid turn drives the halogen into the fused ring's peri hydrogen,
    /// 1-chloromethylbenzimidazole's CH2–N (18 kcal/mol of the whole field), held against its relaxed scan: each 30°
    /// point minimised in MMFF94 with the dihedral held, from the file's conformation and embedded ones of the same
    /// handedness, then from each neighbouring point's minimum swept both ways, the lowest kept, and the lower of each
    /// angle and its mirror, in kcal/mol above the lowest. The columns are the rigid turn's torsion terms and whole
    /// field, then that scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HalomethylHeteroareneRelaxedScans =>
        new()
        {
            {
                "1-chloromethylbenzimidazole",
                "halomethyl",
                [0, 1, 2, 3],
                [0.01, 0.03, 0.02, 0.00, 0.01, 0.03, 0.02, 0.00, 0.01, 0.03, 0.02, 0.00],
                [3.69, 2.20, 0.67, 0.00, 0.72, 7.38, 18.03, 8.21, 1.12, 0.19, 0.82, 2.21],
                [1.73, 1.38, 0.57, 0.00, 0.49, 2.98, 5.14, 2.98, 0.49, 0.00, 0.57, 1.38]
            },
        };

    /// <summary>
    /// Each way of reading the bond from a carbon with single bonds only whose one heavy neighbour besides the bond is
    /// a lone atom, to an aromatic carbon or nitrogen with two ring atoms beside it: that atom, the CH2, the ring atom,
    /// the two beside it and whether they close a ring of five.
    /// </summary>
    internal static IEnumerable<(
        int Halogen,
        int Methylene,
        int Ring,
        int First,
        int Second,
        bool FiveRing
    )> StraightHalomethylEnds(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;

        foreach (var (methylene, ring, atMethylene, beside) in read.BothWays)
        {
            if (!graph.Alkyl(methylene) || atMethylene is not [var halogen])
                continue;
            var aromatic = graph.BondsOf(ring).Any(bond => bond.Aromatic);
            if (!aromatic || !(graph.ArylCarbon(ring) || elements[ring] == AtomicNumber.Nitrogen))
                continue;
            if (beside is not [var first, var second])
                continue;
            var fiveRing = graph
                .Around(first)
                .Where(atom => atom != ring && Heavy(atom))
                .Any(a =>
                    graph.Around(second).Any(b => b != ring && b != a && Heavy(b) && graph.Around(a).Contains(b))
                );
            yield return (halogen, methylene, ring, first, second, fiveRing);
        }
    }

    /// <summary>An aromatic nitrogen with two neighbours, whose lone pair lies in the ring's plane.</summary>
    internal static bool StraightTwoNeighbourNitrogen(StraightGraph graph, int atom) =>
        graph.Elements[atom] == AtomicNumber.Nitrogen
        && graph.Around(atom).Count == 2
        && graph.BondsOf(atom).Any(bond => bond.Aromatic);

    /// <summary>
    /// A form's value at <paramref name="theta"/>, read from 0 at its least over a turn to 1 at its most: searched over
    /// a fine turn rather than solved, so that the least and most are found independently.
    /// </summary>
    internal static double StraightShareOverTurn(Func<double, double> form, double theta)
    {
        var values = Enumerable.Range(0, 3600).Select(step => form(step * Math.PI / 1800)).ToArray();
        var (least, most) = (values.Min(), values.Max());
        return Math.Clamp((form(theta) - least) / (most - least), 0, 1);
    }
}
