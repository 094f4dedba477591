using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a fluorine and an aromatic carbon of a ring of six (its two ring neighbours four aromatic bonds
    /// apart, away from it), where one ring neighbour is an aromatic carbon with one hydrogen and the other a carbon
    /// whose two heavy neighbours besides it are an aromatic carbon and an aromatic nitrogen, three aromatic bonds apart
    /// away from it, the nitrogen carrying a carbon with single bonds only, two hydrogens and one carbon beyond: from the
    /// fluorine to the carbon with one hydrogen beside the bond, −0.2 cos θ + 0.15 cos 2θ − cos 3θ where the
    /// nitrogen's other neighbour is an aromatic carbon with one hydrogen whose other heavy neighbour is an aromatic
    /// carbon, and 0.45 cos θ − 0.15 cos 2θ − cos 3θ where that neighbour, or the heavy neighbour beyond it, is an
    /// aromatic nitrogen with two neighbours, read from 0 at its least over a turn to 1 at its most. Null for any other
    /// bond.
    /// </summary>
    internal static double? FluoromethylPeriAlkylIndoleStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        int Hydrogens(int atom) => graph.Around(atom).Count(other => !Heavy(other));
        bool Aromatic(int atom) => graph.BondsOf(atom).Any(bond => bond.Aromatic);
        bool TwoNeighbourNitrogen(int atom) => StraightTwoNeighbourNitrogen(graph, atom);
        // The parts of cos θ, cos 2θ and cos 3θ, or none.
        (double, double, double)? PeriAlkyl(int atom, int ring)
        {
            if (elements[atom] != AtomicNumber.Carbon || StraightHeavyBeyond(graph, atom, ring) is not [var x, var y])
                return null;
            var (nitrogen, fused) = elements[x] == AtomicNumber.Nitrogen ? (x, y) : (y, x);
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || !Aromatic(nitrogen)
                || !graph.ArylCarbon(fused)
                || AromaticPath(graph.Bonds, nitrogen, fused, atom) != 3
                || StraightHeavyBeyond(graph, nitrogen, atom) is not [var a, var b]
            )
                return null;
            var (chain, next) = graph.Alkyl(a) ? (a, b) : (b, a);
            if (
                !graph.Alkyl(chain)
                || Hydrogens(chain) != 2
                || StraightHeavyBeyond(graph, chain, nitrogen) is not [var beyond]
                || elements[beyond] != AtomicNumber.Carbon
            )
                return null;
            if (TwoNeighbourNitrogen(next))
                return (0.45, -0.15, -1);
            if (
                !StraightArylCarbonWithOneHydrogen(graph, next)
                || StraightHeavyBeyond(graph, next, nitrogen) is not [var third]
            )
                return null;
            return TwoNeighbourNitrogen(third) ? (0.45, -0.15, -1)
                : graph.ArylCarbon(third) ? (-0.2, 0.15, -1)
                : null;
        }

        if (StraightFluoromethylSixRing(read) is not var (fluorine, methylene, ring, first, second))
            return null;
        var (open, parts) =
            StraightArylCarbonWithOneHydrogen(graph, first) && PeriAlkyl(second, ring) is { } besideFirst
                ? (first, besideFirst)
            : StraightArylCarbonWithOneHydrogen(graph, second) && PeriAlkyl(first, ring) is { } besideSecond
                ? (second, besideSecond)
            : (-1, default);
        return open < 0 ? null : StraightFluoromethylShare(graph, fluorine, methylene, ring, open, parts);
    }

    /// <summary>
    /// The bonds of the molecule that the peri N-alkyl indole's fluoromethyl form was shaped on:
    /// 1-ethyl-7-(fluoromethyl)indole's CH2–C bond, from the fluorine to the ring's C6, and its ethyl's CH2–N bond,
    /// from the ethyl's methyl to the fused carbon, against their relaxed scans, made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> FluoromethylPeriAlkylIndoleFittedScans =>
        new()
        {
            {
                "1-ethyl-7-(fluoromethyl)indole",
                [0, 1, 2, 3],
                [0.01, 0.49, 1.88, 0.61, 0.00, 0.79, 2.74, 0.79, 0.00, 0.61, 1.88, 0.49]
            },
            {
                "1-ethyl-7-(fluoromethyl)indole",
                [11, 10, 9, 12],
                [13.03, 7.77, 2.56, 0.00, 1.44, 1.92, 1.91, 1.92, 1.44, 0.00, 2.56, 7.77]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of fluoromethyl groups on an indole's C7 whose nitrogen carries a chain's CH2:
    /// 7-(fluoromethyl)-1-propylindole's and 1-ethyl-7-(fluoromethyl)-3-methylindole's, from the fluorine to the ring's
    /// C6. MMFF94's terms about these bonds span 0.7 kcal/mol and put the fluorine perpendicular, and a rigid turn
    /// drives it into the chain's CH2 (the whole field 15 to 22 kcal/mol here), so each is held against its relaxed
    /// scan, made as the crowded fluoromethyls' are (2.1 to 2.9 kcal/mol); the columns are the rigid turn's torsion
    /// terms and whole field, then that scan. Before this form each read as a benzyl fluoride's (r −0.14 and −0.14;
    /// with it 0.95). The same chain on an indazole's or a benzimidazole's N1, as 1-ethyl-7-(fluoromethyl)indazole's
    /// and -benzimidazole's, rests the fluorine as an N-methyl does instead, and these two, held the same way, read
    /// with the N-methyl's form (r −0.04 and 0.02 before, 0.93 and 0.95 with it), as does 1-ethyl-7-(fluoromethyl)-
    /// benzotriazole's (0.10 before, 0.91 with it). The propyl's own bonds are not among them.
    /// </summary>
    public static HeldOutScanTable FluoromethylPeriAlkylIndoleScans =>
        new()
        {
            {
                "7-(fluoromethyl)-1-propylindole",
                "peri-alkyl indole fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.26, 0.30, 0.63, 0.68, 0.25, 0.00, 0.34, 0.69, 0.55, 0.30, 0.33],
                [0.37, 1.66, 6.95, 4.24, 0.00, 3.06, 21.95, 13.31, 0.92, 1.76, 6.27, 4.00],
                [0.04, 0.52, 1.90, 0.63, 0.00, 0.79, 2.76, 0.79, 0.00, 0.63, 1.90, 0.52]
            },
            {
                "1-ethyl-7-(fluoromethyl)-3-methylindole",
                "peri-alkyl indole fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.32, 0.32, 0.60, 0.71, 0.32, 0.00, 0.28, 0.71, 0.64, 0.32, 0.28],
                [0.00, 3.89, 5.94, 1.66, 0.79, 13.06, 18.13, 3.12, 0.57, 4.39, 5.49, 0.90],
                [0.00, 0.49, 1.91, 0.64, 0.06, 0.89, 2.88, 0.89, 0.06, 0.64, 1.91, 0.49]
            },
            {
                "1-ethyl-7-(fluoromethyl)indazole",
                "peri-alkyl indole fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.26, 0.31, 0.63, 0.69, 0.26, 0.00, 0.33, 0.69, 0.56, 0.30, 0.33],
                [0.79, 1.73, 6.19, 4.06, 0.00, 1.88, 17.88, 11.23, 0.75, 1.66, 5.60, 3.86],
                [0.60, 1.02, 2.18, 0.88, 0.00, 0.44, 2.13, 0.44, 0.00, 0.88, 2.18, 1.02]
            },
            {
                "1-ethyl-7-(fluoromethyl)benzimidazole",
                "peri-alkyl indole fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.33, 0.30, 0.56, 0.69, 0.34, 0.00, 0.25, 0.69, 0.64, 0.31, 0.26],
                [0.80, 3.55, 4.89, 1.44, 0.64, 9.72, 14.54, 1.28, 0.00, 3.74, 5.43, 1.53],
                [0.64, 1.02, 2.06, 0.89, 0.00, 0.30, 1.74, 0.30, 0.00, 0.89, 2.06, 1.02]
            },
            {
                "1-ethyl-7-(fluoromethyl)benzotriazole",
                "peri-alkyl indole fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.33, 0.31, 0.57, 0.70, 0.33, 0.00, 0.26, 0.69, 0.64, 0.31, 0.26],
                [1.18, 3.48, 4.51, 1.45, 0.50, 8.02, 11.69, 0.51, 0.00, 3.57, 4.98, 1.71],
                [1.15, 1.47, 2.36, 1.12, 0.00, 0.01, 1.29, 0.01, 0.00, 1.12, 2.36, 1.47]
            },
        };

    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a fluorine and an aromatic carbon of a ring of six (its two ring neighbours four aromatic bonds
    /// apart, away from it), where one ring neighbour is an aromatic carbon with one hydrogen and the other a carbon
    /// whose two heavy neighbours besides it are an aromatic carbon and an aromatic nitrogen that carries a carbon with
    /// three hydrogens and nothing else, and an aromatic nitrogen with two neighbours bonded to another such nitrogen
    /// that is bonded to that aromatic carbon: from the fluorine to the carbon with one hydrogen beside the bond,
    /// cos θ − 0.3 cos 2θ − 0.55 cos 3θ, read from 0 at its least over a turn to 1 at its most. Null for any other bond.
    /// </summary>
    internal static double? FluoromethylPeriMethylBenzotriazoleStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool TwoNeighbourNitrogen(int atom) => StraightTwoNeighbourNitrogen(graph, atom);
        bool MethylTriazoleFusedCarbon(int atom, int ring)
        {
            if (elements[atom] != AtomicNumber.Carbon || StraightHeavyBeyond(graph, atom, ring) is not [var x, var y])
                return false;
            var (nitrogen, fused) = elements[x] == AtomicNumber.Nitrogen ? (x, y) : (y, x);
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || !graph.BondsOf(nitrogen).Any(bond => bond.Aromatic)
                || !graph.ArylCarbon(fused)
                || StraightHeavyBeyond(graph, nitrogen, atom) is not [var a, var b]
            )
                return false;
            var (methyl, second) = graph.Alkyl(a) ? (a, b) : (b, a);
            return graph.Alkyl(methyl)
                && graph.Around(methyl).Count(other => !Heavy(other)) == 3
                && StraightHeavyBeyond(graph, methyl, nitrogen).Count == 0
                && TwoNeighbourNitrogen(second)
                && StraightHeavyBeyond(graph, second, nitrogen) is [var third]
                && TwoNeighbourNitrogen(third)
                && graph.Around(third).Contains(fused);
        }

        if (StraightFluoromethylSixRing(read) is not var (fluorine, methylene, ring, first, second))
            return null;
        var open =
            StraightArylCarbonWithOneHydrogen(graph, first) && MethylTriazoleFusedCarbon(second, ring) ? first
            : StraightArylCarbonWithOneHydrogen(graph, second) && MethylTriazoleFusedCarbon(first, ring) ? second
            : -1;
        if (open < 0)
            return null;
        return StraightShareOverTurn(
            angle => Math.Cos(angle) - 0.3 * Math.Cos(2 * angle) - 0.55 * Math.Cos(3 * angle),
            StraightDihedral(graph, fluorine, methylene, ring, open)
        );
    }

    /// <summary>
    /// The bond that the 1-methylbenzotriazole's fluoromethyl form was shaped on: 7-(fluoromethyl)-1-methylbenzotriazole's
    /// CH2–C bond, from the fluorine to the ring's C6, against its relaxed scan, made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> FluoromethylPeriMethylBenzotriazoleFittedScans =>
        new()
        {
            {
                "7-(fluoromethyl)-1-methylbenzotriazole",
                [0, 1, 2, 3],
                [1.69, 2.02, 2.68, 1.67, 0.39, 0.00, 0.77, 0.00, 0.39, 1.67, 2.68, 2.02]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of fluoromethyl groups on a 1-methylbenzotriazole's C7 whose C5 carries a chlorine or a
    /// methyl, 5-chloro-7-(fluoromethyl)-1-methylbenzotriazole's and 7-(fluoromethyl)-1,5-dimethylbenzotriazole's, from
    /// the fluorine to the ring's C6. MMFF94's terms about these bonds span 0.7 kcal/mol and put the fluorine in the
    /// ring's plane, and a rigid turn drives the fluorine into the N-methyl's hydrogens, which a molecule turns away
    /// (the whole field tops at 4.9 kcal/mol near 180° to 210°, where the relaxed scans lie within 0.8 of their
    /// lowest), so each is held against its relaxed scan, made as the crowded fluoromethyls' are; the columns are the
    /// rigid turn's torsion terms and whole field, then that scan. The fluorine rests off the plane towards the methyl, as beside an N-methyl indole's, but
    /// is higher over the ring's CH (1.7 kcal/mol, against 0.2). Before this form each read with the N-methyl indole's
    /// (r 0.78 and 0.79; with it 0.99).
    /// </summary>
    public static HeldOutScanTable FluoromethylPeriMethylBenzotriazoleScans =>
        new()
        {
            {
                "5-chloro-7-(fluoromethyl)-1-methylbenzotriazole",
                "peri-methyl benzotriazole fluoromethyl",
                [0, 1, 2, 3],
                [0.39, 0.33, 0.31, 0.57, 0.70, 0.34, 0.00, 0.26, 0.70, 0.65, 0.31, 0.26],
                [1.94, 3.27, 3.57, 1.82, 1.00, 4.86, 4.95, 0.00, 0.67, 3.34, 3.90, 2.13],
                [1.78, 2.08, 2.69, 1.66, 0.38, 0.00, 0.78, 0.00, 0.38, 1.66, 2.69, 2.08]
            },
            {
                "7-(fluoromethyl)-1,5-dimethylbenzotriazole",
                "peri-methyl benzotriazole fluoromethyl",
                [0, 1, 2, 3],
                [0.39, 0.34, 0.31, 0.56, 0.70, 0.34, 0.00, 0.25, 0.70, 0.65, 0.31, 0.25],
                [1.89, 3.25, 3.57, 1.84, 1.04, 4.84, 4.90, 0.00, 0.70, 3.37, 3.90, 2.08],
                [1.70, 2.02, 2.67, 1.67, 0.40, 0.00, 0.77, 0.00, 0.40, 1.67, 2.67, 2.02]
            },
        };
}
