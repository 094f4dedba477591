using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with aromatic bonds and two heavy neighbours besides a carbon with single
    /// bonds only whose one other heavy neighbour is a nitrogen with three neighbours and no double bond, that nitrogen's
    /// other two a carbon with single bonds only and a carbon with a double bond, not aromatic, to a carbon that carries
    /// a nitrogen bonded to two oxygens and nothing else, the first carbon bonded to a second nitrogen: from the nitrogen
    /// to the first of the aromatic carbon's ring neighbours, 1.008 cos 2θ + 0.525 cos 4θ + 0.238 cos 6θ, from its least
    /// to its most. Null for any other bond.
    /// </summary>
    internal static double? NitroethenylArylmethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        List<int> Heavy(int atom, int excluded) =>
            [.. graph.Around(atom).Where(other => other != excluded && elements[other] != AtomicNumber.Hydrogen)];
        foreach (var (ring, methylene, _, _) in read.BothWays)
        {
            if (
                elements[ring] != AtomicNumber.Carbon
                || !graph.BondsOf(ring).Any(bond => bond.Aromatic)
                || Heavy(ring, methylene) is not [var first, _]
                || !graph.Alkyl(methylene)
                || Heavy(methylene, ring) is not [var nitrogen]
                || StraightNitroethenylCentre(graph, nitrogen, methylene) is null
            )
                continue;

            var theta = StraightDihedral(graph, nitrogen, methylene, ring, first);
            return FoldedFormShare([0, 1.008, 0, 0.525, 0.238, -0.7212, 1.7712], theta);
        }

        return null;
    }

    /// <summary>
    /// Where <paramref name="nitrogen" /> is a nitrogen with three neighbours and no double bond whose two besides
    /// <paramref name="excluded" /> are a carbon with single bonds only and a carbon with a double bond, not aromatic,
    /// to a carbon that carries a nitrogen bonded to two oxygens and nothing else, that first carbon bonded to a second
    /// nitrogen: the carbon with single bonds only and the one with the double bond; else null.
    /// </summary>
    private static (int Alkyl, int Centre)? StraightNitroethenylCentre(StraightGraph graph, int nitrogen, int excluded)
    {
        var elements = graph.Elements;
        bool Nitro(int atom, int carbon) =>
            elements[atom] == AtomicNumber.Nitrogen
            && graph.Around(atom).Where(other => other != carbon).ToList() is [var one, var two]
            && new[] { one, two }.All(oxygen =>
                elements[oxygen] == AtomicNumber.Oxygen && graph.Around(oxygen).SequenceEqual([atom])
            );
        if (
            elements[nitrogen] != AtomicNumber.Nitrogen
            || !graph.SingleBondedNitrogen(nitrogen)
            || graph.Around(nitrogen).Where(atom => atom != excluded).ToList() is not [var first, var second]
        )
            return null;
        var (alkyl, centre) = graph.Alkyl(first) ? (first, second) : (second, first);
        var ethene = graph
            .BondsOf(centre)
            .Where(StraightGraph.PlainDouble)
            .Select(bond => bond.GetOtherAtom(centre))
            .ToList();
        return
            graph.Alkyl(alkyl)
            && elements[centre] == AtomicNumber.Carbon
            && ethene is [var alkene]
            && elements[alkene] == AtomicNumber.Carbon
            && graph.Around(alkene).Any(atom => atom != centre && Nitro(atom, alkene))
            && graph.Around(centre).Any(atom => atom != nitrogen && elements[atom] == AtomicNumber.Nitrogen)
            ? (alkyl, centre)
            : null;
    }

    /// <summary>
    /// The bonds that the form of a benzyl's or a heteroarylmethyl's ring on a 2-nitroethene-1,1-diamine's nitrogen was
    /// shaped on: the CH2–aryl bonds of nitenpyram and N-benzyl-N-ethyl-N'-methyl-2-nitroethene-1,1-diamine, against
    /// relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> NitroethenylArylmethylFittedScans =>
        new()
        {
            { "nitenpyram", [2, 3, 4, 5], [2.12, 0.84, 0.00, 0.08, 0.23, 0.86, 2.83, 0.86, 0.23, 0.08, 0.00, 0.84] },
            {
                "N-benzyl-N-ethyl-N'-methyl-2-nitroethene-1,1-diamine",
                [2, 3, 4, 5],
                [2.61, 0.76, 0.34, 0.00, 0.36, 0.60, 2.57, 0.60, 0.36, 0.00, 0.34, 0.76]
            },
        };

    /// <summary>
    /// The held-out CH2–aryl bonds of a benzyl's or a heteroarylmethyl's CH2 on a 2-nitroethene-1,1-diamine's tertiary
    /// nitrogen: a 4-chlorobenzyl and a pyridin-3-ylmethyl beside an N-ethyl, and a 6-chloropyridin-3-ylmethyl beside an
    /// N-methyl and an N-propyl, as nitenpyram's kin, each dihedral from the nitrogen to a ring neighbour. The torsion
    /// terms, which span 0.7 kcal/mol, rest the ring in the CH2's plane, where the relaxed scans put it highest, 2.5 to
    /// 3.2 kcal/mol, and rest it perpendicular (r of the terms against them −0.98 to −0.84), while a rigid turn drives a
    /// ring hydrogen into the enamine's carbon or the nitrogen's other carbon (the whole field tops at 11.6 to 29.4
    /// kcal/mol, and it too rests the ring perpendicular, r 0.54 to 0.69 against the scans). So these are held against
    /// relaxed scans, made as the branched ureas' are, the record's nitroethene and its N–H···O hydrogen bond to the
    /// nitro group on the other nitrogen, which this bond's turn leaves as it stands, kept: 41 starts, where a second
    /// seed's 121 give every scan again to the hundredth. The columns are the rigid turn's torsion terms and whole
    /// field, then the relaxed scan. Before the form, the reading followed the torsion terms and read these scans at r
    /// −0.99 to −0.85.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> NitroethenylArylmethylScans =>
        new()
        {
            {
                "N-[(4-chlorophenyl)methyl]-N-ethyl-N'-methyl-2-nitroethene-1,1-diamine",
                "nitroethenediamine CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.15, 0.52, 0.72, 0.52, 0.15, 0.00, 0.20, 0.52, 0.67, 0.52, 0.19],
                [11.98, 18.41, 5.53, 0.11, 1.40, 9.45, 10.83, 16.52, 5.08, 0.00, 1.61, 10.59],
                [2.70, 0.88, 0.33, 0.00, 0.31, 0.72, 2.65, 0.72, 0.31, 0.00, 0.33, 0.88]
            },
            {
                "N-ethyl-N'-methyl-2-nitro-N-(pyridin-3-ylmethyl)ethene-1,1-diamine",
                "nitroethenediamine CH2–aryl",
                [2, 3, 4, 5],
                [0.00, 0.16, 0.52, 0.71, 0.52, 0.15, 0.00, 0.19, 0.52, 0.68, 0.52, 0.19],
                [9.74, 14.61, 4.67, 0.16, 1.47, 8.86, 10.17, 14.95, 4.87, 0.00, 1.12, 8.48],
                [2.29, 0.91, 0.16, 0.00, 0.36, 0.73, 2.73, 0.73, 0.36, 0.00, 0.16, 0.91]
            },
            {
                "N-[(6-chloropyridin-3-yl)methyl]-N,N'-dimethyl-2-nitroethene-1,1-diamine",
                "nitroethenediamine CH2–aryl",
                [1, 2, 3, 4],
                [0.00, 0.18, 0.51, 0.67, 0.52, 0.20, 0.00, 0.15, 0.51, 0.71, 0.52, 0.16],
                [9.59, 5.78, 0.57, 0.00, 6.96, 29.37, 9.94, 6.09, 0.82, 0.09, 6.62, 29.04],
                [2.19, 1.66, 0.18, 0.00, 0.37, 1.76, 2.50, 1.76, 0.37, 0.00, 0.18, 1.66]
            },
            {
                "N-[(6-chloropyridin-3-yl)methyl]-N'-methyl-2-nitro-N-propylethene-1,1-diamine",
                "nitroethenediamine CH2–aryl",
                [3, 4, 5, 6],
                [0.00, 0.19, 0.52, 0.67, 0.52, 0.19, 0.00, 0.15, 0.52, 0.71, 0.52, 0.16],
                [7.92, 6.69, 0.78, 0.00, 4.56, 11.64, 8.22, 6.94, 1.06, 0.15, 4.41, 11.40],
                [2.51, 1.23, 0.10, 0.00, 0.29, 1.29, 3.24, 1.29, 0.29, 0.00, 0.10, 1.23]
            },
        };
}
