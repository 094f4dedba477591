using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one heavy neighbour besides the bond, against
    /// an aromatic carbon of a six-membered unsaturated ring whose two ring neighbours are aromatic carbons with no
    /// heavy neighbour off the ring, where that heavy neighbour is an aromatic carbon, a sulfur, a carbon with a triple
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
                || !OutOfPlane(substituent, carbon)
            )
                continue;
            var theta = StraightDihedral(graph, substituent, carbon, aryl, one);
            return (Math.Cos(2 * theta) + 0.25 * Math.Cos(4 * theta) + 0.75) / 2;
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of a CH2 against a six-membered ring, its heavy neighbour out of the ring's plane, was
    /// shaped on: the CH2–ring bonds of 1-benzylpyridin-2-one, allylbenzene, 1-benzylimidazole, 1-benzylpyrazole and
    /// 2-benzylpyridine's benzene ring, each turned by the dihedral from the CH2's heavy neighbour to a ring carbon
    /// beside the bond. Their torsion terms, against which they were held before, put that neighbour lowest in the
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
    /// oxime's. They were held against their torsion terms, which put the neighbour lowest in the ring's plane (0.7 to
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
    /// 1-benzyl-4-ethoxybenzene's two, and phenylacetaldehyde's. Held against relaxed scans: each 30° point minimised in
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
}
