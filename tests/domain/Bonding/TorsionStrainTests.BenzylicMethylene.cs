using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one heavy neighbour besides the bond, against
    /// an aromatic carbon of a six-membered unsaturated ring whose two ring neighbours are aromatic carbons with no
    /// heavy neighbour off the ring. Where that heavy neighbour is a carbon with single bonds only and at most one
    /// heavy neighbour besides, none of them nor theirs a nitrogen with four neighbours, or with two heavy neighbours
    /// besides that are both carbons with single bonds only: from it to the ring carbon's
    /// first ring neighbour, ½(1 + cos 2θ). Where it is an aromatic carbon, a sulfur, a carbon with a triple
    /// bond, a carbon with a plain double bond and no heavy neighbour besides, an oxygen bonded to a carbon with a double
    /// bond to an oxygen or to an unsaturated nitrogen, or a nitrogen whose other two neighbours are unsaturated atoms
    /// that close a ring of five or six with it, neither bonded to two heavy atoms that each have a heavy neighbour of
    /// their own: from that neighbour to the ring carbon's first ring neighbour, cos 2θ + 0.25 cos 4θ, from its least
    /// (−0.75, perpendicular) to its most (1.25, in the plane). Null for any other bond.
    /// </summary>
    internal static double? BenzylicMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        List<int> HeavyOn(int atom, int besides) => [.. graph.Around(atom).Where(a => a != besides && Heavy(a))];
        bool BareRingCarbon(int atom) => graph.ArylCarbon(atom) && graph.Around(atom).Count(Heavy) == 2;
        bool Fused(int atom, int from) =>
            HeavyOn(atom, from) is [var one, var other]
            && HeavyOn(one, atom).Count > 0
            && HeavyOn(other, atom).Count > 0;
        bool Ammonium(int atom) => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 4;
        bool Chain(int atom, int carbon) =>
            graph.Alkyl(atom)
            && HeavyOn(atom, carbon) is var beyond
            && beyond.Count <= 1
            && !beyond.Any(next => Ammonium(next) || HeavyOn(next, atom).Any(Ammonium));
        bool Branch(int atom, int carbon) =>
            graph.Alkyl(atom)
            && HeavyOn(atom, carbon) is [var one, var other]
            && graph.Alkyl(one)
            && graph.Alkyl(other);
        bool OutOfPlane(int atom, int carbon)
        {
            var beyond = HeavyOn(atom, carbon);
            if (graph.ArylCarbon(atom) || elements[atom] == AtomicNumber.Sulfur)
                return true;
            if (elements[atom] == AtomicNumber.Carbon)
                return graph.BondsOf(atom).Any(bond => bond.Type == BondType.Triple)
                    || (beyond.Count == 1 && graph.BondsOf(atom).Any(StraightGraph.PlainDouble));
            if (elements[atom] == AtomicNumber.Oxygen)
                return beyond is [var acyl]
                    && (
                        (elements[acyl] == AtomicNumber.Carbon && graph.DoubleOxygen(acyl) >= 0)
                        || (elements[acyl] == AtomicNumber.Nitrogen && graph.Unsaturated(acyl))
                    );
            return elements[atom] == AtomicNumber.Nitrogen
                && beyond is [var first, var second]
                && graph.Unsaturated(first)
                && graph.Unsaturated(second)
                && BondsApart(graph, first, second, atom) is 3 or 4
                && !Fused(first, atom)
                && !Fused(second, atom);
        }

        foreach (var (carbon, aryl, onCarbon, onAryl) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || onCarbon is not [var substituent]
                || !graph.ArylCarbon(aryl)
                || onAryl is not [var one, var other]
                || !BareRingCarbon(one)
                || !BareRingCarbon(other)
                || !UnsaturatedSixRing(graph, aryl, one, other)
            )
                continue;
            var theta = StraightDihedral(graph, substituent, carbon, aryl, one);
            if (Chain(substituent, carbon) || Branch(substituent, carbon))
                return (Math.Cos(2 * theta) + 1) / 2;
            if (OutOfPlane(substituent, carbon))
                return (Math.Cos(2 * theta) + 0.25 * Math.Cos(4 * theta) + 0.75) / 2;
        }

        return null;
    }

    /// <summary>
    /// The bonds that the forms of a CH2 against a six-membered ring, its heavy neighbour out of the ring's plane, were
    /// shaped on: the CH2–ring bonds of 1-benzylpyridin-2-one, allylbenzene, 1-benzylimidazole, 1-benzylpyrazole and
    /// 2-benzylpyridine's benzene ring, then, for a chain's carbon, of N-(2-phenylethyl)acetamide, 3-phenylpropanal
    /// and 2-phenylethanol, each turned by the dihedral from the CH2's heavy neighbour to a ring carbon beside the
    /// bond. The chains' terms span 1.6 kcal/mol and put the carbon lowest in the plane (r against their references
    /// −0.99 to −0.96); 3-phenylpropanal's and 2-phenylethanol's rigid turns meet nothing beyond the bond (4.0 and 4.5
    /// kcal/mol at the top) and are held against the whole field, N-(2-phenylethyl)acetamide's runs the amide into the
    /// ring (77 kcal/mol) and is held against its relaxed scan. Their torsion terms, against which they were held before, put that neighbour lowest in the
    /// ring's plane and highest perpendicular to it, 0.7 to 0.8 kcal/mol up, where relaxed scans rest it and the whole
    /// field of a rigid turn does too (r of the terms against these −0.97 to −0.78). Allylbenzene's and
    /// 1-benzylimidazole's rigid turns meet nothing beyond the bond (the whole field tops at 4.2 and 3.0 kcal/mol, even
    /// between turns half a turn apart), so they are held against the whole field of RDKit's MMFF94; the others'
    /// rigid turns run the ring or the carbonyl across the bond into the ring's hydrogens (7.6 to 15.1 kcal/mol), and
    /// they are held against relaxed scans made as below. The fourfold part's weight, 0.25, stands within 0.005 of r
    /// of the best over them (0.30 to 0.35).
    /// </summary>
    public static TheoryData<string, int[], double[]> BenzylicMethyleneFittedScans =>
        new()
        {
            {
                "1-benzylpyridin-2-one",
                [6, 7, 8, 9],
                [2.08, 1.49, 0.02, 0.12, 0.00, 0.88, 2.07, 0.88, 0.00, 0.12, 0.02, 1.49]
            },
            { "allylbenzene", [1, 2, 3, 8], [4.20, 3.87, 1.04, 0.02, 0.21, 1.71, 4.10, 3.88, 1.05, 0.00, 0.20, 1.77] },
            {
                "1-benzylimidazole",
                [2, 3, 4, 5],
                [2.96, 1.98, 0.47, 0.00, 0.94, 2.62, 2.90, 1.95, 0.46, 0.00, 0.95, 2.67]
            },
            {
                "1-benzylpyrazole",
                [2, 3, 4, 5],
                [2.21, 0.99, 0.01, 0.38, 0.00, 0.83, 2.21, 0.83, 0.00, 0.38, 0.01, 0.99]
            },
            {
                "2-benzylpyridine",
                [2, 3, 4, 5],
                [2.40, 0.99, 0.01, 0.65, 0.00, 0.83, 2.38, 0.83, 0.00, 0.65, 0.01, 0.99]
            },
            {
                "N-(2-phenylethyl)acetamide",
                [4, 5, 6, 7],
                [2.91, 1.63, 0.18, 0.00, 0.16, 1.49, 2.89, 1.49, 0.16, 0.00, 0.18, 1.63]
            },
            {
                "3-phenylpropanal",
                [2, 3, 4, 9],
                [4.04, 3.04, 0.54, 0.00, 0.77, 3.31, 3.72, 2.58, 0.43, 0.06, 0.69, 3.32]
            },
            {
                "2-phenylethanol",
                [1, 2, 3, 4],
                [4.45, 3.56, 0.70, 0.00, 0.70, 3.38, 4.40, 3.43, 0.66, 0.02, 0.67, 3.35]
            },
        };

    [Theory]
    [MemberData(nameof(BenzylicMethyleneFittedScans))]
    public void A_fitted_benzylic_methylene_follows_its_reference(string name, int[] dihedral, double[] reference) =>
        AssertFollows(Fitted, name, dihedral, reference);

    /// <summary>
    /// The held-out CH2–ring bonds of that kind whose rigid turn meets nothing beyond the bond, held against its whole
    /// field (it tops at 1.6 to 4.0 kcal/mol here, within 1 kcal/mol between turns half a turn apart): diphenylmethane's,
    /// 3- and 4-benzylpyridine's two, 2-benzylthiophene's, 2-benzylpyrimidine's, 1-benzylpyrrole's, the
    /// phenylacetonitriles', the benzyl carbamates' (N-Cbz-alanine's and -valine's among them) and an O-benzyl
    /// oxime's, and, with a chain's carbon, 2-methoxyethylbenzene's, methyl 3-phenylpropanoate's, 2-phenylnitroethane's,
    /// 2-phenylethyl azide's, phenethylamine's, fentanyl's and pioglitazone's ethyl (3.9 to 4.8 kcal/mol at the top;
    /// their terms span 1.6 to 1.7 and run opposite the whole field, r −0.99 to −0.98). Last, three molecules that no
    /// row held before, benzyl acetate, butylbenzene and 4-methylphenylacetonitrile, their columns made with RDKit's
    /// MMFF94 (1.8 to 4.6 kcal/mol at the top; they read r −0.99 to −0.93 against it with the plain twofold term of a
    /// planar end). The others were held against their torsion terms, which put the neighbour lowest in the ring's plane (0.7 to
    /// 0.9 kcal/mol), where the whole field puts it highest (r −0.99 to −0.90 between the two) and relaxed scans do too
    /// (−1.00 to −0.80). The columns are the torsion terms and the whole field, as above.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> BenzylicMethyleneWholeFieldScans =>
        new()
        {
            {
                "1-phenylpentan-1-one-E-O-benzyloxime",
                "benzylic CH2–aryl",
                [6, 7, 8, 9],
                [0.00, 0.22, 0.63, 0.82, 0.62, 0.21, 0.00, 0.20, 0.63, 0.84, 0.62, 0.19],
                [1.61, 0.82, 0.25, 0.12, 0.05, 0.57, 1.35, 0.69, 0.27, 0.13, 0.00, 0.66]
            },
            {
                "N-Cbz-L-alanine",
                "benzylic CH2–aryl",
                [5, 6, 7, 8],
                [0.00, 0.15, 0.61, 0.87, 0.63, 0.17, 0.00, 0.24, 0.61, 0.78, 0.63, 0.26],
                [1.92, 0.79, 0.12, 0.12, 0.16, 0.80, 1.96, 1.04, 0.16, 0.00, 0.19, 1.01]
            },
            {
                "N-Cbz-L-valine-N-methylamide",
                "benzylic CH2–aryl",
                [7, 8, 9, 10],
                [0.00, 0.27, 0.63, 0.78, 0.61, 0.24, 0.00, 0.17, 0.63, 0.87, 0.61, 0.15],
                [1.87, 0.95, 0.19, 0.00, 0.16, 1.05, 1.92, 0.75, 0.16, 0.13, 0.12, 0.79]
            },
            {
                "1-benzylpyrrole",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.18, 0.60, 0.81, 0.61, 0.19, 0.00, 0.21, 0.60, 0.79, 0.61, 0.22],
                [2.54, 1.69, 0.44, 0.00, 0.79, 2.38, 2.79, 1.91, 0.50, 0.00, 0.77, 2.23]
            },
            {
                "3-benzylpyridine",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.20, 0.52, 0.66, 0.51, 0.19, 0.00, 0.15, 0.52, 0.71, 0.51, 0.14],
                [2.91, 2.43, 0.85, 0.00, 1.05, 2.83, 3.10, 2.45, 0.83, 0.04, 0.95, 2.55]
            },
            {
                "3-benzylpyridine",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.23, 0.53, 0.65, 0.51, 0.21, 0.00, 0.14, 0.53, 0.73, 0.50, 0.12],
                [2.27, 2.16, 0.81, 0.00, 0.81, 2.16, 2.48, 2.16, 0.82, 0.05, 0.64, 1.79]
            },
            {
                "4-benzylpyridine",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.20, 0.52, 0.66, 0.51, 0.19, 0.00, 0.15, 0.52, 0.71, 0.51, 0.14],
                [2.88, 2.47, 0.87, 0.00, 1.07, 2.75, 2.96, 2.42, 0.83, 0.04, 0.98, 2.57]
            },
            {
                "4-benzylpyridine",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.21, 0.52, 0.65, 0.51, 0.20, 0.00, 0.15, 0.52, 0.72, 0.51, 0.13],
                [2.34, 2.21, 0.84, 0.00, 0.75, 2.03, 2.33, 2.06, 0.78, 0.06, 0.69, 1.89]
            },
            {
                "2-benzylthiophene",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.20, 0.51, 0.66, 0.52, 0.21, 0.00, 0.13, 0.51, 0.73, 0.53, 0.15],
                [4.01, 4.03, 1.41, 0.00, 0.95, 3.06, 4.01, 3.85, 1.29, 0.06, 0.89, 2.89]
            },
            {
                "2-benzylpyrimidine",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.15, 0.52, 0.71, 0.53, 0.16, 0.00, 0.19, 0.52, 0.68, 0.53, 0.20],
                [3.25, 2.01, 0.46, 0.00, 0.49, 2.28, 3.27, 2.06, 0.51, 0.03, 0.53, 2.30]
            },
            {
                "benzyl-N-methylcarbamate",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.22, 0.59, 0.74, 0.51, 0.15, 0.00, 0.22, 0.59, 0.74, 0.51, 0.15],
                [2.13, 1.22, 0.37, 0.00, 0.38, 1.60, 2.46, 1.34, 0.38, 0.06, 0.40, 1.39]
            },
            {
                "phenylacetonitrile",
                "benzylic CH2–aryl",
                [1, 2, 3, 4],
                [0.01, 0.27, 0.55, 0.65, 0.53, 0.24, 0.00, 0.13, 0.56, 0.79, 0.52, 0.10],
                [3.49, 2.04, 0.48, 0.00, 0.58, 2.26, 3.50, 1.69, 0.38, 0.12, 0.44, 1.87]
            },
            {
                "4-methoxyphenylacetonitrile",
                "benzylic CH2–aryl",
                [1, 2, 3, 4],
                [0.00, 0.20, 0.53, 0.68, 0.52, 0.19, 0.00, 0.16, 0.54, 0.72, 0.52, 0.15],
                [3.09, 1.70, 0.30, 0.00, 0.51, 1.85, 3.03, 1.66, 0.42, 0.03, 0.30, 1.62]
            },
            {
                "diphenylmethane",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.19, 0.51, 0.67, 0.51, 0.18, 0.00, 0.16, 0.51, 0.69, 0.51, 0.15],
                [2.58, 2.07, 0.70, 0.00, 1.02, 2.52, 2.63, 2.04, 0.69, 0.03, 0.97, 2.41]
            },
            {
                "diphenylmethane",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.19, 0.51, 0.66, 0.51, 0.18, 0.00, 0.16, 0.52, 0.70, 0.51, 0.15],
                [2.61, 2.40, 0.92, 0.00, 0.80, 2.19, 2.60, 2.31, 0.88, 0.03, 0.77, 2.12]
            },
            {
                "2-methoxyethylbenzene",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.35, 1.18, 1.64, 1.23, 0.39, 0.00, 0.41, 1.19, 1.58, 1.23, 0.46],
                [3.69, 2.87, 0.53, 0.06, 0.58, 2.82, 3.89, 3.28, 0.65, 0.00, 0.65, 2.90]
            },
            {
                "methyl-3-phenylpropanoate",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.38, 1.19, 1.61, 1.20, 0.40, 0.00, 0.40, 1.19, 1.59, 1.20, 0.42],
                [3.76, 2.87, 0.58, 0.04, 0.61, 3.24, 3.88, 3.00, 0.59, 0.00, 0.60, 3.17]
            },
            {
                "2-phenylnitroethane",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.35, 1.18, 1.64, 1.23, 0.40, 0.00, 0.41, 1.19, 1.58, 1.23, 0.46],
                [4.12, 3.04, 0.58, 0.06, 0.65, 3.08, 4.35, 3.48, 0.72, 0.00, 0.73, 3.17]
            },
            {
                "2-phenylethyl-azide",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.44, 1.22, 1.59, 1.20, 0.41, 0.00, 0.40, 1.22, 1.63, 1.19, 0.37],
                [4.81, 3.77, 0.70, 0.00, 0.76, 3.61, 4.43, 3.43, 0.67, 0.06, 0.79, 3.84]
            },
            {
                "phenethylamine",
                "benzylic CH2–aryl",
                [1, 2, 3, 4],
                [0.00, 0.38, 1.20, 1.62, 1.21, 0.40, 0.00, 0.41, 1.20, 1.60, 1.21, 0.42],
                [4.11, 3.45, 0.70, 0.03, 0.55, 3.04, 4.15, 3.51, 0.70, 0.00, 0.54, 3.03]
            },
            {
                "fentanyl",
                "benzylic CH2–aryl",
                [15, 16, 17, 18],
                [0.00, 0.39, 1.20, 1.60, 1.20, 0.40, 0.00, 0.40, 1.20, 1.60, 1.20, 0.41],
                [4.74, 3.67, 0.61, 0.02, 0.88, 4.03, 4.70, 3.65, 0.60, 0.00, 0.87, 4.04]
            },
            {
                "pioglitazone",
                "benzylic CH2–aryl",
                [0, 1, 2, 3],
                [0.01, 0.33, 1.19, 1.70, 1.27, 0.39, 0.00, 0.43, 1.20, 1.59, 1.26, 0.50],
                [4.14, 3.08, 0.60, 0.12, 0.53, 2.99, 4.01, 3.31, 0.73, 0.00, 0.63, 3.43]
            },
            {
                "benzyl-acetate",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.15, 0.61, 0.87, 0.63, 0.17, 0.00, 0.24, 0.61, 0.78, 0.63, 0.27],
                [1.80, 0.77, 0.14, 0.12, 0.13, 0.69, 1.79, 0.99, 0.18, 0.00, 0.16, 0.91]
            },
            {
                "butylbenzene",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.36, 1.20, 1.65, 1.24, 0.40, 0.00, 0.42, 1.20, 1.60, 1.23, 0.45],
                [4.62, 3.74, 0.69, 0.06, 0.62, 3.60, 4.62, 3.94, 0.78, 0.00, 0.70, 3.81]
            },
            {
                "4-methylphenylacetonitrile",
                "benzylic CH2–aryl",
                [6, 5, 4, 3],
                [0.00, 0.13, 0.53, 0.76, 0.55, 0.15, 0.00, 0.21, 0.53, 0.67, 0.54, 0.23],
                [3.29, 1.78, 0.43, 0.10, 0.39, 1.68, 3.28, 2.02, 0.49, 0.00, 0.44, 1.91]
            },
        };

    [Theory]
    [MemberData(nameof(BenzylicMethyleneWholeFieldScans))]
    public void A_held_out_benzylic_methylene_follows_its_whole_field(
        string name,
        string bondClass,
        int[] dihedral,
        double[] torsionTerms,
        double[] wholeField
    )
    {
        _ = (bondClass, torsionTerms);
        AssertFollows(HeldOut, name, dihedral, wholeField);
    }

    /// <summary>
    /// The held-out CH2–ring bonds of that kind whose rigid turn runs atoms beyond the bond into each other (the whole
    /// field tops above 5 kcal/mol, or turns half a turn apart, which the ring makes alike, differ by more than 1):
    /// benzyl sulfides' and sulfones', phenylmethanesulfonamide's, the benzyl azoles', uracils', pyridones',
    /// isoquinolinone's and quinazolinone's, the benzylheteroarenes' (furan, thiazole, thiophene, pyridine) and
    /// 1-benzyl-4-ethoxybenzene's two, and phenylacetaldehyde's; and, with a chain's carbon, propylbenzene's, the
    /// N-(2-arylethyl) amides', 2-(4-methylphenyl)ethanol's, 4-phenylbutan-2-one's, 3-phenylpropanoic acid's,
    /// (3,3-dimethoxypropyl)benzene's, the 2-phenylethylamines' (N,N-diisopropyl among them), dopamine's, metoprolol's,
    /// verapamil's, lisinopril's, enalapril's and their 2-amino-4-phenylbutanoyl core's (relaxed 1.3 to 3.5 kcal/mol high in the plane, r
    /// −0.99 to −0.87 against the terms). Last, three molecules that no row held before, 4-benzylfluorobenzene's two
    /// bonds and 1-benzyl-4-methylpyrazole's, their columns made with RDKit's MMFF94 as the scans (they read r −0.94 to
    /// −0.84 against these scans with the plain twofold term of a planar end). Held against relaxed scans: each 30° point minimised in
    /// the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10,000 kcal/mol/rad²) from the record
    /// and sixteen embedded starts, each kept to the record's hand and its amides' and esters' rotamers, swept both
    /// ways, then again from every point's best until nothing changes, the lowest energy kept, and each point the lower
    /// of it and its mirror turn where the molecule is its own mirror image. They rest with the neighbour out of the
    /// ring's plane and are highest in it (0.7 to 4.2 kcal/mol), where their torsion terms put it lowest (r −1.00 to
    /// −0.74 between the two). The columns are the torsion terms and the whole field, as above, then the relaxed scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> BenzylicMethyleneScans =>
        new()
        {
            {
                "1-benzyl-4-ethoxybenzene",
                "benzylic CH2–aryl",
                [5, 6, 7, 8],
                [0.00, 0.15, 0.52, 0.72, 0.54, 0.17, 0.00, 0.18, 0.52, 0.69, 0.54, 0.20],
                [5.81, 1.20, 0.00, 0.76, 7.79, 13.42, 6.06, 1.50, 0.20, 0.84, 7.86, 13.36],
                [1.03, 0.55, 0.00, 0.20, 0.00, 0.46, 1.03, 0.46, 0.00, 0.20, 0.00, 0.55]
            },
            {
                "1-benzyl-4-ethoxybenzene",
                "benzylic CH2–aryl",
                [6, 7, 8, 9],
                [0.00, 0.15, 0.52, 0.71, 0.54, 0.17, 0.00, 0.18, 0.52, 0.69, 0.54, 0.20],
                [6.23, 1.31, 0.00, 0.76, 8.19, 14.32, 6.27, 1.38, 0.02, 0.75, 8.27, 14.36],
                [1.17, 0.62, 0.01, 0.20, 0.00, 0.52, 1.17, 0.52, 0.00, 0.20, 0.01, 0.62]
            },
            {
                "phenylacetaldehyde",
                "benzylic CH2–aryl",
                [1, 2, 3, 4],
                [0.00, 0.23, 0.59, 0.75, 0.59, 0.23, 0.00, 0.17, 0.59, 0.81, 0.58, 0.16],
                [5.13, 1.90, 0.03, 0.00, 1.44, 4.86, 4.63, 1.55, 0.00, 0.08, 1.41, 5.05],
                [2.61, 1.23, 0.07, 0.00, 0.06, 1.06, 2.60, 1.06, 0.06, 0.00, 0.07, 1.23]
            },
            {
                "1-benzyl-1,2,3-triazole",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.20, 0.60, 0.81, 0.60, 0.19, 0.00, 0.21, 0.60, 0.79, 0.60, 0.20],
                [6.17, 10.96, 4.82, 0.46, 0.00, 1.69, 6.62, 11.75, 5.09, 0.47, 0.01, 1.58],
                [2.17, 0.98, 0.01, 0.36, 0.00, 0.82, 2.16, 0.82, 0.00, 0.36, 0.01, 0.98]
            },
            {
                "1-benzyl-1,2,4-triazole",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.22, 0.61, 0.80, 0.60, 0.20, 0.00, 0.20, 0.61, 0.82, 0.60, 0.19],
                [6.70, 12.07, 5.40, 0.52, 0.01, 1.90, 7.29, 12.93, 5.61, 0.56, 0.00, 1.67],
                [2.34, 1.58, 0.01, 0.46, 0.00, 0.88, 2.34, 0.88, 0.00, 0.46, 0.01, 1.58]
            },
            {
                "2-4-methylbenzylpyridine",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.17, 0.52, 0.69, 0.52, 0.17, 0.00, 0.18, 0.52, 0.69, 0.52, 0.17],
                [6.96, 16.76, 8.71, 0.81, 0.00, 1.51, 7.01, 17.01, 9.06, 0.84, 0.02, 1.52],
                [2.40, 0.98, 0.01, 0.65, 0.00, 0.81, 2.38, 0.81, 0.00, 0.65, 0.01, 0.98]
            },
            {
                "2-benzylfuran",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.23, 0.54, 0.67, 0.53, 0.21, 0.00, 0.15, 0.55, 0.75, 0.52, 0.13],
                [109.74, 14.14, 1.33, 0.00, 1.90, 20.59, 107.95, 12.86, 1.18, 0.08, 1.69, 18.75],
                [2.02, 1.05, 0.08, 0.00, 0.06, 0.91, 2.02, 0.91, 0.06, 0.00, 0.08, 1.05]
            },
            {
                "2-benzylthiazole",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.21, 0.52, 0.66, 0.53, 0.22, 0.00, 0.13, 0.52, 0.74, 0.53, 0.14],
                [4.16, 4.89, 2.07, 0.00, 0.06, 2.16, 4.57, 5.02, 2.02, 0.10, 0.00, 1.74],
                [2.30, 1.10, 0.01, 0.18, 0.00, 0.94, 2.29, 0.94, 0.00, 0.18, 0.01, 1.10]
            },
            {
                "benzyl-methyl-sulfone",
                "benzylic CH2–aryl",
                [1, 4, 5, 6],
                [0.00, 0.17, 0.63, 0.87, 0.63, 0.17, 0.00, 0.25, 0.63, 0.80, 0.62, 0.24],
                [21.17, 13.15, 0.59, 0.00, 13.35, 114.66, 19.79, 11.91, 0.54, 0.07, 15.05, 128.53],
                [4.23, 3.50, 0.14, 0.54, 0.00, 2.95, 4.23, 2.95, 0.00, 0.54, 0.14, 3.50]
            },
            {
                "3-benzylthiophene",
                "benzylic CH2–aryl",
                [0, 5, 6, 7],
                [0.00, 0.25, 0.60, 0.75, 0.58, 0.23, 0.00, 0.17, 0.60, 0.83, 0.58, 0.15],
                [7.78, 6.35, 1.81, 0.00, 1.60, 5.67, 7.77, 6.10, 1.67, 0.00, 1.46, 5.43],
                [3.19, 2.19, 0.53, 0.00, 0.44, 1.93, 3.19, 1.93, 0.44, 0.00, 0.53, 2.19]
            },
            {
                "4-methylbenzyl-methyl-sulfide",
                "benzylic CH2–aryl",
                [1, 2, 3, 4],
                [0.01, 0.10, 0.55, 0.82, 0.57, 0.11, 0.00, 0.26, 0.56, 0.66, 0.56, 0.27],
                [12.88, 2.50, 0.00, 0.76, 13.01, 92.01, 14.78, 3.32, 0.15, 0.74, 13.30, 82.49],
                [3.43, 1.67, 0.03, 0.73, 0.00, 1.39, 3.39, 1.39, 0.00, 0.73, 0.03, 1.67]
            },
            {
                "4-chlorobenzyl-methyl-sulfide",
                "benzylic CH2–aryl",
                [1, 2, 3, 4],
                [0.00, 0.17, 0.58, 0.78, 0.56, 0.16, 0.00, 0.22, 0.57, 0.73, 0.56, 0.21],
                [14.69, 2.93, 0.00, 1.38, 27.14, 188.67, 16.34, 3.43, 0.09, 1.41, 28.44, 166.96],
                [3.39, 2.43, 0.03, 0.56, 0.00, 1.41, 3.36, 1.41, 0.00, 0.56, 0.03, 2.43]
            },
            {
                "benzyl-propyl-sulfide",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.01, 0.26, 0.60, 0.72, 0.58, 0.24, 0.00, 0.15, 0.60, 0.83, 0.57, 0.13],
                [8.21, 4.52, 0.86, 0.00, 1.01, 4.95, 8.28, 4.07, 0.73, 0.10, 0.84, 4.39],
                [3.64, 1.80, 0.00, 0.99, 0.07, 1.54, 3.74, 1.54, 0.07, 0.99, 0.00, 1.80]
            },
            {
                "benzyl-isopropyl-sulfide",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.20, 0.57, 0.74, 0.53, 0.16, 0.00, 0.20, 0.57, 0.74, 0.53, 0.16],
                [22.06, 3.39, 0.00, 2.60, 31.34, 395.74, 23.12, 3.57, 0.03, 2.57, 31.59, 372.65],
                [3.41, 1.70, 0.00, 0.78, 0.00, 1.43, 3.38, 1.43, 0.00, 0.78, 0.00, 1.70]
            },
            {
                "phenylmethanesulfonamide",
                "benzylic CH2–aryl",
                [1, 4, 5, 6],
                [0.00, 0.24, 0.67, 0.87, 0.66, 0.23, 0.00, 0.21, 0.67, 0.90, 0.66, 0.20],
                [11.55, 8.83, 1.55, 0.00, 1.65, 8.99, 11.55, 8.55, 1.43, 0.06, 1.52, 8.72],
                [3.91, 3.07, 1.00, 0.00, 0.85, 2.82, 3.91, 2.82, 0.85, 0.00, 1.00, 3.07]
            },
            {
                "1-benzyluracil",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.17, 0.55, 0.75, 0.55, 0.16, 0.00, 0.20, 0.55, 0.72, 0.55, 0.20],
                [4.78, 7.75, 4.89, 0.28, 0.00, 1.76, 4.40, 7.28, 4.62, 0.21, 0.03, 2.00],
                [2.26, 1.13, 0.02, 0.10, 0.00, 0.99, 2.25, 0.99, 0.00, 0.10, 0.02, 1.13]
            },
            {
                "3-benzyl-1-methyluracil",
                "benzylic CH2–aryl",
                [6, 7, 8, 9],
                [0.00, 0.22, 0.54, 0.68, 0.53, 0.21, 0.00, 0.15, 0.54, 0.76, 0.53, 0.14],
                [5.77, 4.90, 2.08, 0.00, 2.31, 5.25, 5.76, 4.73, 2.01, 0.08, 2.22, 5.08],
                [3.89, 3.20, 1.35, 0.00, 1.29, 3.05, 3.89, 3.05, 1.29, 0.00, 1.35, 3.20]
            },
            {
                "1-benzylthymine",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.16, 0.54, 0.75, 0.56, 0.18, 0.00, 0.19, 0.54, 0.72, 0.56, 0.21],
                [4.43, 1.77, 0.00, 0.23, 4.84, 7.80, 4.81, 2.00, 0.03, 0.16, 4.57, 7.32],
                [2.24, 1.12, 0.02, 0.07, 0.00, 0.98, 2.23, 0.98, 0.00, 0.07, 0.02, 1.12]
            },
            {
                "2-benzylisoquinolin-1-one",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.16, 0.54, 0.74, 0.56, 0.18, 0.00, 0.18, 0.54, 0.72, 0.56, 0.20],
                [4.26, 1.60, 0.00, 0.43, 5.24, 7.99, 4.67, 1.82, 0.02, 0.36, 4.91, 7.41],
                [2.14, 1.03, 0.02, 0.18, 0.00, 0.90, 2.14, 0.90, 0.00, 0.18, 0.02, 1.03]
            },
            {
                "1-benzylpyridin-4-one",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.22, 0.54, 0.68, 0.54, 0.22, 0.00, 0.14, 0.54, 0.77, 0.54, 0.14],
                [5.16, 0.94, 0.07, 1.20, 9.11, 12.12, 4.63, 0.61, 0.00, 1.24, 9.35, 12.83],
                [0.71, 0.29, 0.00, 0.22, 0.00, 0.23, 0.71, 0.23, 0.00, 0.22, 0.00, 0.29]
            },
            {
                "1-(4-fluorobenzyl)pyridin-2-one",
                "benzylic CH2–aryl",
                [6, 7, 8, 9],
                [0.00, 0.17, 0.55, 0.75, 0.55, 0.16, 0.00, 0.20, 0.55, 0.71, 0.55, 0.20],
                [4.28, 6.84, 4.32, 0.24, 0.00, 1.65, 3.88, 6.38, 4.08, 0.16, 0.04, 1.91],
                [2.04, 1.53, 0.02, 0.07, 0.00, 0.92, 2.03, 0.92, 0.00, 0.07, 0.02, 1.53]
            },
            {
                "3-benzylquinazolin-4-one",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.24, 0.58, 0.72, 0.54, 0.20, 0.00, 0.18, 0.58, 0.78, 0.54, 0.14],
                [3.88, 5.23, 3.08, 0.00, 0.36, 2.50, 4.32, 5.63, 3.29, 0.11, 0.27, 2.13],
                [2.15, 1.72, 0.15, 0.00, 0.12, 1.16, 2.15, 1.16, 0.12, 0.00, 0.15, 1.72]
            },
            {
                "2-benzylsulfonylpyrimidine",
                "benzylic CH2–aryl",
                [1, 3, 4, 5],
                [0.00, 0.23, 0.64, 0.84, 0.64, 0.22, 0.00, 0.21, 0.64, 0.87, 0.64, 0.20],
                [11.34, 9.86, 1.86, 0.00, 1.94, 9.95, 11.34, 9.62, 1.75, 0.09, 1.82, 9.72],
                [3.65, 3.02, 1.10, 0.00, 0.93, 2.81, 3.65, 2.81, 0.93, 0.00, 1.10, 3.02]
            },
            {
                "N-(2-phenylethyl)propanamide",
                "benzylic CH2–aryl",
                [5, 6, 7, 8],
                [0.00, 0.46, 1.24, 1.60, 1.19, 0.41, 0.00, 0.41, 1.24, 1.64, 1.19, 0.36],
                [12.84, 3.59, 0.17, 0.00, 6.60, 41.00, 13.16, 3.64, 0.19, 0.07, 6.29, 39.13],
                [2.95, 1.65, 0.19, 0.00, 0.17, 1.51, 2.93, 1.51, 0.17, 0.00, 0.19, 1.65]
            },
            {
                "N-[2-(4-methoxyphenyl)ethyl]acetamide",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.36, 1.19, 1.64, 1.24, 0.41, 0.00, 0.41, 1.19, 1.60, 1.24, 0.45],
                [12.70, 37.08, 5.84, 0.04, 0.26, 3.73, 13.65, 39.92, 6.44, 0.00, 0.03, 3.25],
                [2.82, 1.47, 0.10, 0.00, 0.08, 1.34, 2.79, 1.34, 0.08, 0.00, 0.10, 1.47]
            },
            {
                "N-[2-(pyridin-3-yl)ethyl]acetamide",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.42, 1.22, 1.62, 1.22, 0.41, 0.00, 0.40, 1.22, 1.63, 1.22, 0.40],
                [10.58, 69.76, 12.78, 0.63, 0.00, 2.09, 9.73, 66.61, 12.41, 0.28, 0.00, 2.54],
                [3.47, 2.15, 0.65, 0.00, 0.38, 1.41, 2.70, 1.41, 0.38, 0.00, 0.65, 2.15]
            },
            {
                "N-[2-(4-chlorophenyl)ethyl]acetamide",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.36, 1.19, 1.64, 1.24, 0.41, 0.00, 0.40, 1.19, 1.60, 1.23, 0.45],
                [11.98, 32.86, 5.55, 0.05, 0.23, 3.65, 12.36, 34.44, 5.82, 0.00, 0.21, 3.57],
                [2.94, 1.63, 0.20, 0.00, 0.18, 1.49, 2.90, 1.49, 0.18, 0.00, 0.20, 1.63]
            },
            {
                "N-(2-phenylethyl)benzamide",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.44, 1.22, 1.59, 1.21, 0.43, 0.00, 0.38, 1.22, 1.65, 1.21, 0.37],
                [14.92, 46.30, 6.27, 0.00, 0.59, 4.36, 14.74, 43.84, 5.86, 0.08, 0.60, 4.37],
                [2.99, 1.97, 0.52, 0.00, 0.63, 1.85, 2.97, 1.85, 0.63, 0.00, 0.52, 1.97]
            },
            {
                "propylbenzene",
                "benzylic CH2–aryl",
                [1, 2, 3, 4],
                [0.00, 0.37, 1.20, 1.63, 1.21, 0.39, 0.00, 0.42, 1.20, 1.59, 1.21, 0.43],
                [14.60, 2.00, 0.00, 0.44, 9.40, 99.96, 17.12, 2.58, 0.07, 0.41, 9.23, 86.72],
                [1.33, 1.22, 0.25, 0.00, 0.23, 1.13, 1.33, 1.13, 0.23, 0.00, 0.25, 1.22]
            },
            {
                "4-phenylbutan-2-one",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.02, 0.29, 1.16, 1.69, 1.28, 0.39, 0.00, 0.43, 1.17, 1.55, 1.26, 0.53],
                [1.33, 0.81, 0.27, 0.20, 0.43, 2.57, 3.42, 2.68, 0.53, 0.00, 0.47, 1.47],
                [1.72, 1.52, 0.59, 0.00, 0.56, 1.47, 1.72, 1.47, 0.56, 0.00, 0.59, 1.52]
            },
            {
                "2-(4-methylphenyl)ethanol",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.43, 1.23, 1.61, 1.21, 0.41, 0.00, 0.40, 1.23, 1.64, 1.21, 0.38],
                [13.53, 3.17, 0.37, 0.00, 7.69, 78.21, 14.93, 3.59, 0.39, 0.02, 6.76, 64.55],
                [2.26, 1.44, 0.25, 0.00, 0.22, 1.33, 2.24, 1.33, 0.22, 0.00, 0.25, 1.44]
            },
            {
                "3-phenylpropanoic-acid",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.02, 0.30, 1.16, 1.68, 1.27, 0.39, 0.00, 0.43, 1.18, 1.55, 1.26, 0.52],
                [1.78, 1.07, 0.33, 0.18, 0.52, 3.02, 3.93, 2.92, 0.61, 0.00, 0.55, 1.84],
                [2.00, 1.73, 0.65, 0.00, 0.61, 1.66, 2.00, 1.66, 0.61, 0.00, 0.65, 1.73]
            },
            {
                "metoprolol",
                "benzylic CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.43, 1.23, 1.61, 1.21, 0.41, 0.00, 0.40, 1.23, 1.64, 1.21, 0.38],
                [5.32, 4.12, 0.74, 0.00, 0.75, 3.49, 4.40, 3.44, 0.68, 0.10, 0.95, 4.24],
                [1.64, 1.36, 0.51, 0.00, 0.50, 1.36, 1.56, 1.23, 0.45, 0.01, 0.58, 1.47]
            },
            {
                "dopamine",
                "benzylic CH2–aryl",
                [1, 2, 3, 4],
                [0.00, 0.36, 1.20, 1.64, 1.23, 0.39, 0.00, 0.42, 1.20, 1.59, 1.23, 0.45],
                [5.26, 4.39, 1.29, 0.49, 0.92, 3.65, 4.69, 3.85, 0.76, 0.00, 0.81, 4.07],
                [1.80, 1.63, 0.64, 0.00, 0.47, 1.36, 1.59, 1.36, 0.47, 0.00, 0.64, 1.63]
            },
            {
                "(3,3-dimethoxypropyl)benzene",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.43, 1.22, 1.59, 1.20, 0.41, 0.00, 0.39, 1.22, 1.63, 1.20, 0.38],
                [5.05, 4.51, 0.94, 0.00, 0.71, 3.86, 5.07, 4.38, 0.89, 0.04, 0.66, 3.73],
                [2.73, 1.62, 0.08, 0.23, 0.00, 1.46, 2.73, 1.46, 0.00, 0.23, 0.08, 1.62]
            },
            {
                "lisinopril",
                "benzylic CH2–aryl",
                [8, 9, 10, 11],
                [0.04, 0.26, 1.12, 1.70, 1.30, 0.40, 0.00, 0.43, 1.16, 1.52, 1.26, 0.58],
                [1.37, 0.82, 0.45, 0.42, 0.66, 2.65, 3.45, 2.75, 0.55, 0.00, 0.71, 1.69],
                [2.21, 1.55, 0.55, 0.19, 1.02, 2.34, 2.21, 1.47, 0.51, 0.00, 1.18, 2.39]
            },
            {
                "verapamil",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.37, 1.19, 1.63, 1.22, 0.39, 0.00, 0.41, 1.19, 1.59, 1.22, 0.44],
                [6.02, 5.33, 1.25, 0.34, 1.10, 4.56, 5.97, 5.21, 0.80, 0.00, 1.08, 4.56],
                [2.60, 2.97, 1.16, 0.14, 0.28, 1.98, 1.85, 2.31, 0.69, 0.00, 0.83, 3.12]
            },
            {
                "enalapril",
                "benzylic CH2–aryl",
                [6, 7, 8, 9],
                [0.00, 0.45, 1.23, 1.60, 1.21, 0.42, 0.00, 0.39, 1.23, 1.65, 1.20, 0.37],
                [6.48, 5.02, 0.80, 0.00, 1.39, 5.62, 6.07, 4.42, 0.65, 0.05, 1.30, 5.68],
                [2.00, 1.54, 0.52, 0.01, 0.82, 2.01, 2.00, 1.47, 0.84, 0.00, 1.15, 2.06]
            },
            {
                "1-[2-(methylamino)-4-phenylbutanoyl]pyrrolidine",
                "benzylic CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.44, 1.21, 1.58, 1.20, 0.42, 0.00, 0.38, 1.21, 1.63, 1.20, 0.37],
                [5.29, 3.36, 0.47, 0.00, 1.30, 5.44, 5.07, 3.05, 0.39, 0.06, 1.23, 5.40],
                [3.04, 3.20, 1.88, 0.49, 0.05, 2.45, 3.04, 2.86, 1.82, 0.00, 0.44, 2.78]
            },
            {
                "3-phenyl-N,N-diisopropylpropylamine",
                "benzylic CH2–aryl",
                [0, 5, 6, 7],
                [0.00, 0.39, 1.19, 1.61, 1.22, 0.41, 0.00, 0.39, 1.19, 1.61, 1.22, 0.41],
                [13.84, 117.97, 14.17, 0.79, 0.01, 2.28, 13.99, 118.66, 14.11, 0.79, 0.00, 2.26],
                [1.67, 1.16, 0.00, 0.29, 0.74, 1.01, 1.67, 1.01, 0.74, 0.29, 0.00, 1.16]
            },
            {
                "N,N-diisopropyl-2-phenylethylamine",
                "benzylic CH2–aryl",
                [0, 5, 6, 7],
                [0.00, 0.35, 1.18, 1.64, 1.23, 0.40, 0.00, 0.41, 1.19, 1.58, 1.23, 0.45],
                [5.75, 4.59, 0.87, 0.07, 0.83, 4.47, 5.76, 4.81, 0.95, 0.00, 0.90, 4.67],
                [1.86, 1.79, 0.47, 0.00, 0.43, 1.34, 1.86, 1.34, 0.43, 0.00, 0.47, 1.79]
            },
            {
                "1-fluoro-4-benzylbenzene",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.18, 0.53, 0.70, 0.52, 0.17, 0.00, 0.18, 0.53, 0.70, 0.52, 0.17],
                [5.52, 11.66, 7.02, 0.60, 0.00, 1.33, 5.53, 11.71, 7.03, 0.60, 0.01, 1.35],
                [1.19, 0.66, 0.01, 0.07, 0.00, 0.57, 1.19, 0.57, 0.00, 0.07, 0.01, 0.66]
            },
            {
                "1-fluoro-4-benzylbenzene",
                "benzylic CH2–aryl",
                [6, 5, 4, 3],
                [0.00, 0.19, 0.53, 0.69, 0.52, 0.17, 0.00, 0.18, 0.53, 0.70, 0.52, 0.16],
                [5.23, 11.05, 6.60, 0.59, 0.01, 1.25, 5.20, 10.95, 6.58, 0.59, 0.00, 1.23],
                [1.06, 0.58, 0.01, 0.08, 0.00, 0.49, 1.06, 0.49, 0.00, 0.08, 0.01, 0.58]
            },
            {
                "1-benzyl-4-methylpyrazole",
                "benzylic CH2–aryl",
                [4, 5, 6, 7],
                [0.00, 0.23, 0.63, 0.81, 0.61, 0.21, 0.00, 0.21, 0.63, 0.84, 0.61, 0.18],
                [5.75, 8.42, 4.12, 0.52, 0.03, 1.67, 5.47, 7.98, 3.93, 0.50, 0.00, 1.72],
                [2.16, 0.96, 0.01, 0.39, 0.00, 0.80, 2.16, 0.80, 0.00, 0.39, 0.01, 0.96]
            },
        };

    [Theory]
    [MemberData(nameof(BenzylicMethyleneScans))]
    public void A_held_out_benzylic_methylene_follows_its_relaxed_scan(
        string name,
        string bondClass,
        int[] dihedral,
        double[] torsionTerms,
        double[] wholeField,
        double[] relaxed
    )
    {
        _ = (bondClass, torsionTerms, wholeField);
        AssertFollows(HeldOut, name, dihedral, relaxed);
    }

    /// <summary>
    /// The sample's ethylbenzene, its CH2–ring bond turned by the dihedral from the methyl to a ring carbon beside the
    /// bond, against the whole field of the rigid turn (RDKit's MMFF94 on the same geometry, as the sample's torsion
    /// terms above): it meets nothing beyond the bond (4.2 kcal/mol at its top, within 0.2 between turns half a turn
    /// apart) and puts the methyl lowest perpendicular to the ring and highest in its plane, where the torsion terms,
    /// against which it was held before, put it the other way round (r −0.99 between the two; a relaxed scan made as
    /// the held-out ones below rises 1.2 kcal/mol to the plane, r −0.99 against the terms too).
    /// </summary>
    public static TheoryData<string, int[], double[]> BenzylicChainSampleScans =>
        new()
        {
            { "ethylbenzene", [0, 1, 2, 3], [4.19, 3.30, 0.61, 0.05, 0.55, 3.17, 4.19, 3.49, 0.69, 0.00, 0.62, 3.37] },
        };

    [Theory]
    [MemberData(nameof(BenzylicChainSampleScans))]
    public void The_sample_ethylbenzene_follows_its_whole_field(string name, int[] dihedral, double[] wholeField) =>
        AssertFollows(Scans, name, dihedral, wholeField);

    /// <summary>
    /// The held-out CH2–ring bonds whose CH2's heavy neighbour is a CH carrying two more tetrahedral carbons, turned by
    /// the dihedral from that CH to a ring carbon beside the bond: isobutylbenzene's and ibuprofen's, held against
    /// their torsion terms before, and two molecules that no row held before, 1-isobutyl-4-methylbenzene and
    /// benzylcyclohexane. Their rigid turns run a branch into the ring's hydrogens (80 to 174 kcal/mol at the top), so
    /// they are held against relaxed scans made as above: lowest perpendicular to the ring, or within a few hundredths
    /// of it at 60° and 120°, and 2.2 kcal/mol up in the plane, where the torsion terms put the CH lowest (r −0.91 to
    /// −0.90 against the relaxed scans, as the readings were before the chain's form took these in). The columns are
    /// the torsion terms, the whole field and the relaxed scan.
    /// </summary>
    public static TheoryData<string, int[], double[], double[], double[]> BenzylicBranchScans =>
        new()
        {
            {
                "isobutylbenzene",
                [1, 3, 4, 5],
                [0.00, 0.36, 1.18, 1.62, 1.20, 0.38, 0.00, 0.41, 1.18, 1.56, 1.20, 0.44],
                [13.86, 2.24, 0.00, 0.48, 10.66, 107.75, 15.96, 2.80, 0.07, 0.45, 10.74, 95.43],
                [2.24, 1.16, 0.03, 0.26, 0.00, 1.04, 2.20, 1.04, 0.00, 0.26, 0.03, 1.16]
            },
            {
                "ibuprofen",
                [1, 3, 4, 5],
                [0.00, 0.44, 1.23, 1.59, 1.19, 0.41, 0.00, 0.40, 1.23, 1.64, 1.19, 0.36],
                [17.72, 3.02, 0.00, 0.69, 14.67, 173.78, 20.07, 3.10, 0.05, 0.71, 16.10, 167.94],
                [2.27, 1.17, 0.03, 0.28, 0.00, 1.04, 2.22, 1.10, 0.03, 0.27, 0.77, 1.21]
            },
            {
                "1-isobutyl-4-methylbenzene",
                [6, 5, 4, 3],
                [0.00, 0.39, 1.19, 1.59, 1.20, 0.41, 0.00, 0.39, 1.19, 1.59, 1.20, 0.41],
                [11.03, 80.20, 12.15, 0.33, 0.01, 3.09, 11.05, 78.67, 11.66, 0.32, 0.00, 3.13],
                [2.24, 1.16, 0.03, 0.26, 0.00, 1.03, 2.20, 1.03, 0.00, 0.26, 0.03, 1.16]
            },
            {
                "benzylcyclohexane",
                [5, 4, 3, 2],
                [0.00, 0.41, 1.21, 1.59, 1.18, 0.39, 0.00, 0.41, 1.21, 1.60, 1.18, 0.38],
                [11.42, 3.19, 0.01, 0.37, 12.73, 85.91, 11.21, 3.10, 0.00, 0.37, 12.84, 87.83],
                [2.19, 1.08, 0.00, 0.20, 0.31, 0.96, 2.15, 0.96, 0.31, 0.20, 0.00, 1.08]
            },
        };

    [Theory]
    [MemberData(nameof(BenzylicBranchScans))]
    public void A_held_out_benzylic_branch_follows_its_relaxed_scan(
        string name,
        int[] dihedral,
        double[] torsionTerms,
        double[] wholeField,
        double[] relaxed
    )
    {
        _ = (torsionTerms, wholeField);
        AssertFollows(HeldOut, name, dihedral, relaxed);
    }
}
