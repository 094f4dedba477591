using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon whose two ring neighbours are a carbon that carries a
    /// hydrogen and a nitrogen or an oxygen with two neighbours, or a nitrogen and an oxygen or a sulfur with two
    /// neighbours each, or a nitrogen with two neighbours and a nitrogen with three, one of them a carbon with single
    /// bonds only, against a sulfur with two oxygens bonded to nothing else whose fourth neighbour is a carbon
    /// with single bonds only: from that carbon to the ring's nitrogen or oxygen, the nitrogen where there are both,
    /// −0.95 cos θ + 0.05 cos 2θ, read from its least to its most over a whole turn in steps of a degree. Null for any
    /// other bond.
    /// </summary>
    internal static double? HeteroarylSulfoneStraight(StraightBond read) =>
        SulfonylBesideRingAtomStraight(
            read,
            static (graph, carbon) => graph.Alkyl(carbon),
            static (graph, atom) =>
                (graph.Elements[atom] == AtomicNumber.Nitrogen || graph.Elements[atom] == AtomicNumber.Oxygen)
                && graph.Around(atom).Count == 2,
            HeteroarylSulfoneForm
        )
        ?? SulfonylBetweenRingAtomsStraight(
            read,
            static (graph, first, second) =>
                new[] { (first, second), (second, first) }
                    .Where(pair =>
                        graph.Elements[pair.Item1] == AtomicNumber.Nitrogen
                            && (
                                graph.Elements[pair.Item2] == AtomicNumber.Oxygen
                                || graph.Elements[pair.Item2] == AtomicNumber.Sulfur
                            )
                            && graph.Around(pair.Item1).Count == 2
                            && graph.Around(pair.Item2).Count == 2
                        || graph.Elements[pair.Item1] == AtomicNumber.Nitrogen
                            && graph.Elements[pair.Item2] == AtomicNumber.Nitrogen
                            && graph.Around(pair.Item1).Count == 2
                            && graph.Around(pair.Item2).Count == 3
                            && graph.Around(pair.Item2).Any(atom => graph.Alkyl(atom))
                    )
                    .Select(pair => (int?)pair.Item1)
                    .FirstOrDefault(),
            HeteroarylSulfoneForm
        );

    private static double HeteroarylSulfoneForm(double t) => -0.95 * Math.Cos(t) + 0.05 * Math.Cos(2 * t);

    /// <summary>
    /// The form read straight for an aromatic ring's carbon with two ring neighbours, of which
    /// <paramref name="reference" /> picks the one that the dihedral ends on, against a sulfur with two oxygens bonded
    /// to nothing else whose fourth neighbour is a carbon with single bonds only: from that carbon to the picked ring
    /// atom, read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    private static double? SulfonylBetweenRingAtomsStraight(
        StraightBond read,
        Func<StraightGraph, int, int, int?> reference,
        Func<double, double> form
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
        {
            if (
                StraightRingSulfur(graph, ring, sulfur, onRing, onSulfur) is not var (first, second)
                || StraightSulfonylSubstituent(graph, onSulfur) is not { } outside
            )
                continue;
            if (graph.Alkyl(outside) && reference(graph, first, second) is { } beside)
            {
                var angle = AngleAcross(graph, outside, sulfur, ring, beside);
                return ReadOverTurn(turn => form(angle + turn));
            }
        }

        return null;
    }

    /// <summary>
    /// The form read straight for an aromatic ring's carbon beside a ring atom that <paramref name="ringAtom" /> takes
    /// and a carbon that carries a hydrogen, against a sulfur with two oxygens bonded to nothing else whose fourth
    /// neighbour <paramref name="substituent" /> takes: from that neighbour to the ring atom, read from its least to its
    /// most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    private static double? SulfonylBesideRingAtomStraight(
        StraightBond read,
        Func<StraightGraph, int, bool> substituent,
        Func<StraightGraph, int, bool> ringAtom,
        Func<double, double> form
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (ring, sulfur, onRing, onSulfur) in read.BothWays)
        {
            if (
                StraightRingSulfur(graph, ring, sulfur, onRing, onSulfur) is not var (first, second)
                || StraightSulfonylSubstituent(graph, onSulfur) is not { } outside
            )
                continue;
            if (!substituent(graph, outside))
                continue;
            foreach (var (beside, other) in new[] { (first, second), (second, first) })
                if (
                    ringAtom(graph, beside)
                    && elements[other] == AtomicNumber.Carbon
                    && graph.Around(other).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                )
                {
                    var angle = AngleAcross(graph, outside, sulfur, ring, beside);
                    return ReadOverTurn(turn => form(angle + turn));
                }
        }

        return null;
    }

    /// <summary>
    /// The bond of the molecule that the heteroaryl sulfone's form was shaped on, 2-methylsulfonylpyridine's aryl–S
    /// bond, against the whole field of its rigid turn.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylSulfoneFittedScans =>
        new()
        {
            {
                "2-methylsulfonylpyridine",
                [2, 1, 4, 5],
                [2.73, 5.75, 8.35, 10.88, 11.40, 10.05, 7.48, 4.67, 1.76, 0.20, 0.00, 0.54]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of methyl sulfones on a heteroaryl ring's carbon beside one ring nitrogen or oxygen:
    /// on pyrazin-2-yl, quinolin-2-yl, pyridazin-3-yl, 6-methylpyridin-2-yl, isoquinolin-3-yl, oxazol-4-yl,
    /// thiazol-4-yl, 1-methylimidazol-4-yl, 1-methylpyrazol-3-yl, isoxazol-5-yl, furan-2-yl and benzofuran-2-yl. Held
    /// against the whole field of the rigid turn, as an aryl sulfone's bond is: it tops at 5.3 to 11.6 kcal/mol with
    /// the sulfonyl's carbon in the ring's plane on the ring carbon's side, and is lowest with it in the plane on the
    /// heteroatom's side, a onefold rotor's, while the torsion terms about the bond are nought or a twofold rotor's of
    /// 0.9 kcal/mol. Relaxed scans made as the allyl phosphates' are, with the dihedral from the sulfonyl's carbon, put
    /// it so too (pyrazin-2-yl's tops at 9.5 kcal/mol, isoxazol-5-yl's at 5.5). A reading that took the ring alike on
    /// both sides, as a phenyl sulfone's, read 0.01 to 0.10 against them. So are the methyl sulfones on a ring carbon
    /// between a ring nitrogen and a ring oxygen or sulfur, on oxazol-2-yl, benzoxazol-2-yl,
    /// 5-phenyl-1,3,4-oxadiazol-2-yl, thiazol-2-yl, benzothiazol-2-yl and 1,2,4-thiadiazol-5-yl, and the ethyl sulfone
    /// on thiazol-2-yl, with the other bonds of these molecules, the dihedral to the nitrogen: no torsion terms about
    /// the bond, the whole field lowest with the carbon in the plane on the nitrogen's side and highest on the oxygen's
    /// (3.1 to 4.2 kcal/mol) or the sulfur's (9.2 to 10.0). The form that 2-methylsulfonylpyridine shaped reads them
    /// as it stands, nothing shaped on them; the phenyl sulfone's reading read −0.39 to 0.13 against them. So are the
    /// methyl sulfones on 1-methyltetrazol-5-yl and 1-methylimidazol-2-yl, between a ring nitrogen with two neighbours
    /// and an N-methyl one, the dihedral from an oxygen of the sulfonyl: the whole field of the rigid turn tops at 36
    /// and 44 kcal/mol with the sulfonyl's carbon driven into the N-methyl group, and relaxed scans made as the allyl
    /// phosphates' are (holding the sulfur's hand) put it so too, lowest with the carbon in the plane on the other
    /// nitrogen's side and highest towards the N-methyl (17.4 and 18.5 kcal/mol); the form reads 0.98 and 0.99
    /// against the relaxed scans, 0.93 and 0.92 against the rigid turn, where the phenyl sulfone's read 0.17 and 0.14,
    /// and 0.34 and 0.36. On a 1-aryltetrazol-5-yl, where the rigid turn drives the sulfonyl into the ring's
    /// N-substituent (5,477 kcal/mol), the aryl sulfone's reading stays. Thiophen-2-yl's, beside the ring's sulfur,
    /// rests with the carbon a third of a turn from either place and takes a form of its own, held with its relaxed
    /// scans among the thienyl sulfones.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> HeteroarylSulfoneScans =>
        new()
        {
            {
                "2-methylsulfonylpyrazine",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.24, 0.17, 0.42, 0.34, 0.19, 0.52, 0.86, 0.50, 0.00, 0.25, 0.83, 0.75],
                [2.39, 0.38, 0.00, 0.25, 1.67, 4.37, 7.04, 9.60, 11.11, 10.69, 7.89, 5.25]
            },
            {
                "2-methylsulfonylquinoline",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.24, 0.21, 0.43, 0.30, 0.16, 0.54, 0.88, 0.49, 0.00, 0.27, 0.82, 0.72],
                [2.69, 0.52, 0.00, 0.19, 1.73, 4.62, 7.45, 10.05, 11.43, 10.89, 8.33, 5.70]
            },
            {
                "3-methylsulfonylpyridazine",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.21, 0.75, 0.83, 0.25, 0.00, 0.50, 0.83, 0.49, 0.19, 0.36, 0.41, 0.14],
                [2.36, 5.59, 8.41, 10.73, 11.01, 9.87, 7.67, 4.73, 1.77, 0.31, 0.00, 0.29]
            },
            {
                "2-methyl-6-methylsulfonylpyridine",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.25, 0.72, 0.82, 0.27, 0.00, 0.49, 0.88, 0.54, 0.17, 0.30, 0.43, 0.21],
                [2.76, 5.80, 8.42, 10.95, 11.47, 10.12, 7.55, 4.71, 1.78, 0.20, 0.00, 0.55]
            },
            {
                "3-methylsulfonylisoquinoline",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.24, 0.72, 0.82, 0.27, 0.00, 0.49, 0.88, 0.54, 0.16, 0.30, 0.43, 0.21],
                [2.71, 5.70, 8.34, 11.06, 11.63, 10.16, 7.45, 4.64, 1.76, 0.19, 0.00, 0.53]
            },
            {
                "4-methylsulfonyloxazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.49, 0.72, 0.00, 0.37, 1.85, 3.96, 6.02, 7.81, 8.76, 8.26, 6.61, 4.64]
            },
            {
                "4-methylsulfonylthiazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.80, 0.83, 0.00, 0.43, 2.11, 4.32, 6.41, 8.58, 9.85, 9.21, 7.05, 4.98]
            },
            {
                "1-methyl-4-methylsulfonylimidazole",
                "heteroaryl sulfone",
                [3, 4, 5, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.58, 8.22, 9.05, 8.63, 7.14, 5.21, 2.89, 0.87, 0.00, 0.45, 2.16, 4.49]
            },
            {
                "1-methyl-3-methylsulfonylpyrazole",
                "heteroaryl sulfone",
                [3, 4, 5, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.73, 0.78, 0.00, 0.39, 2.02, 4.32, 6.43, 8.23, 9.18, 8.70, 7.00, 5.03]
            },
            {
                "5-methylsulfonylisoxazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.04, 2.55, 4.15, 5.39, 5.75, 5.04, 3.65, 2.01, 0.67, 0.08, 0.00, 0.19]
            },
            {
                "2-methylsulfonylfuran",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.09, 0.22, 0.00, 0.10, 0.72, 2.01, 3.48, 4.71, 5.34, 5.03, 3.93, 2.52]
            },
            {
                "2-methylsulfonylbenzofuran",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.07, 0.21, 0.00, 0.09, 0.70, 2.00, 3.51, 4.80, 5.47, 5.13, 3.97, 2.52]
            },
            {
                "2-methylsulfonyloxazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.21, 3.15, 3.01, 3.08, 3.24, 2.93, 1.87, 0.62, 0.00, 0.29, 1.37, 2.61]
            },
            {
                "2-methylsulfonylbenzoxazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.16, 2.56, 1.34, 0.28, 0.00, 0.60, 1.82, 2.88, 3.19, 3.06, 2.99, 3.12]
            },
            {
                "2-methylsulfonyl-5-phenyl-1,3,4-oxadiazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.76, 2.74, 1.32, 0.27, 0.00, 0.57, 1.83, 3.18, 3.96, 4.22, 4.26, 4.16]
            },
            {
                "2-methylsulfonyl-5-phenyl-1,3,4-oxadiazole",
                "biaryl",
                [6, 7, 8, 9],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [0.35, 1.41, 4.15, 5.72, 4.09, 1.19, 0.00, 1.19, 4.09, 5.72, 4.15, 1.41]
            },
            {
                "2-methylsulfonylthiazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.94, 7.34, 9.53, 8.45, 5.62, 4.42, 3.52, 1.44, 0.00, 0.69, 2.82, 4.20]
            },
            {
                "2-methylsulfonylbenzothiazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.96, 7.44, 9.68, 8.58, 5.66, 4.42, 3.54, 1.45, 0.00, 0.70, 2.84, 4.21]
            },
            {
                "5-methylsulfonyl-1,2,4-thiadiazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.75, 7.55, 9.98, 8.77, 5.56, 4.04, 3.14, 1.27, 0.00, 0.61, 2.51, 3.79]
            },
            {
                "2-ethylsulfonylthiazole",
                "heteroaryl sulfone",
                [3, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.00, 4.21, 2.85, 0.71, 0.00, 1.44, 3.53, 4.42, 5.73, 8.82, 9.98, 7.65]
            },
            {
                "2-ethylsulfonylthiazole",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.41, 1.53, 0.00, 0.60, 2.23, 2.01, 0.66, 0.78, 1.76, 1.35, 0.48, 1.26],
                [5.16, 3.40, 0.00, 1.31, 4.94, 4.03, 2.42, 21.93, 32.52, 35.07, 7.83, 2.46]
            },
            {
                "1-methyl-5-methylsulfonyltetrazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.97, 26.72, 35.70, 26.52, 13.85, 7.45, 5.06, 1.70, 0.00, 1.24, 4.33, 6.34]
            },
            {
                "1-methyl-2-methylsulfonylimidazole",
                "heteroaryl sulfone",
                [2, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.13, 7.64, 5.09, 1.32, 0.00, 2.44, 6.11, 8.21, 17.25, 32.57, 44.03, 29.39]
            },
        };

    /// <summary>
    /// The two ring neighbours of an aromatic ring's carbon, where the bond joins it to a sulfur with four neighbours;
    /// else null.
    /// </summary>
    private static (int First, int Second)? StraightRingSulfur(
        StraightGraph graph,
        int ring,
        int sulfur,
        List<int> onRing,
        List<int> onSulfur
    ) =>
        graph.ArylCarbon(ring)
        && onRing is [var first, var second]
        && graph.Elements[sulfur] == AtomicNumber.Sulfur
        && onSulfur.Count == 3
            ? (first, second)
            : null;

    /// <summary>
    /// Of a sulfur's three neighbours besides the atom across the bond, two of them oxygens bonded to nothing else, the
    /// third, as a sulfonyl's other substituent; else null.
    /// </summary>
    private static int? StraightSulfonylSubstituent(StraightGraph graph, List<int> onSulfur)
    {
        var elements = graph.Elements;
        bool Oxo(int atom) => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1;
        return onSulfur.Count == 3 && onSulfur.Count(Oxo) == 2 ? onSulfur.Single(atom => !Oxo(atom)) : null;
    }
}
