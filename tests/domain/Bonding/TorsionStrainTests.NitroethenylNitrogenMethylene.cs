using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour besides the nitrogen is a
    /// carbon with single bonds only or with aromatic bonds, against a nitrogen that
    /// <see cref="StraightNitroethenylCentre" /> finds whose carbon with single bonds only has a heavy neighbour besides
    /// it: from that heavy neighbour to the direction halfway between the carbon with the double bond and the opposite
    /// of the nitrogen's other carbon, −1.452 cos θ + 1.887 cos 2θ − 0.396 cos 3θ + 0.743 cos 4θ + 0.228 cos 6θ, from its
    /// least to its most. Null for any other bond.
    /// </summary>
    internal static double? NitroethenylNitrogenMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        List<int> Heavy(int atom, int excluded) =>
            [.. graph.Around(atom).Where(other => other != excluded && elements[other] != AtomicNumber.Hydrogen)];
        foreach (var (methylene, nitrogen, _, _) in read.BothWays)
        {
            if (
                !graph.Alkyl(methylene)
                || Heavy(methylene, nitrogen) is not [var substituent]
                || !(graph.Alkyl(substituent) || graph.BondsOf(substituent).Any(bond => bond.Aromatic))
                || StraightNitroethenylCentre(graph, nitrogen, methylene) is not var (other, centre)
                || Heavy(other, nitrogen).Count == 0
            )
                continue;

            var toCentre = StraightDihedral(graph, substituent, methylene, nitrogen, centre);
            var toOther = StraightDihedral(graph, substituent, methylene, nitrogen, other);
            var theta = Math.Atan2(Math.Sin(toCentre) - Math.Sin(toOther), Math.Cos(toCentre) - Math.Cos(toOther));
            return FoldedFormShare([-1.452, 1.887, -0.396, 0.743, 0.228, -1.5050, 4.7060], theta);
        }

        return null;
    }

    /// <summary>
    /// The bonds that the form of a CH2 on a 2-nitroethene-1,1-diamine's tertiary nitrogen was shaped on: the N–CH2
    /// bonds of nitenpyram and N-benzyl-N-ethyl-N'-methyl-2-nitroethene-1,1-diamine, their ethyl's and their
    /// arylmethyl's, against relaxed scans made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> NitroethenylNitrogenMethyleneFittedScans =>
        new()
        {
            { "nitenpyram", [0, 1, 2, 3], [5.73, 3.38, 0.98, 0.13, 0.00, 0.31, 2.82, 0.31, 0.00, 0.13, 0.98, 3.38] },
            { "nitenpyram", [1, 2, 3, 4], [5.96, 3.64, 0.44, 0.00, 0.63, 0.64, 3.54, 0.64, 0.63, 0.00, 0.44, 3.64] },
            {
                "N-benzyl-N-ethyl-N'-methyl-2-nitroethene-1,1-diamine",
                [0, 1, 2, 3],
                [6.04, 3.71, 0.74, 0.37, 0.13, 0.00, 2.76, 0.00, 0.13, 0.37, 0.74, 3.71]
            },
            {
                "N-benzyl-N-ethyl-N'-methyl-2-nitroethene-1,1-diamine",
                [1, 2, 3, 4],
                [5.48, 3.15, 0.02, 0.05, 0.44, 0.00, 2.62, 0.00, 0.44, 0.05, 0.02, 3.15]
            },
        };

    /// <summary>
    /// The held-out N–CH2 bonds of 2-nitroethene-1,1-diamines whose tertiary nitrogen carries two CH2s: the ethyl's and
    /// the arylmethyl's beside a 4-chlorobenzyl and a pyridin-3-ylmethyl, and the propyl's and the
    /// 6-chloropyridin-3-ylmethyl's beside each other, as nitenpyram's kin, each dihedral from the CH2's substituent or
    /// from the nitrogen's other CH2 across the bond. The torsion terms span 0.5 to 0.7 kcal/mol and follow nothing of
    /// the relaxed scans (r 0.03 to 0.10), while a rigid turn drives the substituent into the nitrogen's other CH2 or
    /// the enamine's vinyl hydrogen (the whole field tops at 72 to 120 kcal/mol); the relaxed scans rest the substituent
    /// half to a whole quarter turn out of the nitrogen's plane and rise to 5.6 to 6.2 kcal/mol with it syn to the other
    /// CH2, 2.7 to 3.9 syn to the enamine's carbon. So these are held against relaxed scans, made as the arylmethyl's
    /// ring's are, the record's nitroethene and its N–H···O hydrogen bond on the other nitrogen, which these turns leave
    /// as they stand, kept: 41 starts and a second seed's 121, the lower at each point (the same to the hundredth but
    /// on the propyl's, whose second seed found points up to 0.4 lower). The columns are the rigid turn's torsion terms
    /// and whole field, then the relaxed scan. Before the form, these read r 0.63 to 0.75. A nitrogen whose other
    /// carbon is a methyl rests the ring further out of the plane, and reads r 0.65 as before; it is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> NitroethenylNitrogenMethyleneScans =>
        new()
        {
            {
                "N-[(4-chlorophenyl)methyl]-N-ethyl-N'-methyl-2-nitroethene-1,1-diamine",
                "nitroethenediamine N–CH2",
                [0, 1, 2, 3],
                [0.48, 0.66, 0.18, 0.00, 0.48, 0.66, 0.18, 0.00, 0.48, 0.66, 0.18, 0.00],
                [86.06, 63.80, 42.31, 26.41, 52.19, 46.96, 14.90, 0.02, 0.00, 1.01, 2.82, 17.38],
                [5.98, 3.54, 0.82, 0.19, 0.00, 0.07, 2.75, 0.07, 0.00, 0.19, 0.82, 3.54]
            },
            {
                "N-[(4-chlorophenyl)methyl]-N-ethyl-N'-methyl-2-nitroethene-1,1-diamine",
                "nitroethenediamine N–CH2",
                [1, 2, 3, 4],
                [0.47, 0.00, 0.15, 0.62, 0.47, 0.00, 0.15, 0.62, 0.47, 0.00, 0.15, 0.62],
                [13.89, 16.92, 12.76, 16.90, 27.32, 64.20, 81.88, 27.42, 7.12, 0.00, 0.27, 6.76],
                [5.64, 3.37, 0.17, 0.00, 0.56, 0.22, 3.01, 0.22, 0.56, 0.00, 0.17, 3.37]
            },
            {
                "N-ethyl-N'-methyl-2-nitro-N-(pyridin-3-ylmethyl)ethene-1,1-diamine",
                "nitroethenediamine N–CH2",
                [0, 1, 2, 3],
                [0.48, 0.66, 0.18, 0.00, 0.48, 0.66, 0.18, 0.00, 0.48, 0.66, 0.18, 0.00],
                [71.82, 54.35, 35.83, 25.29, 55.07, 48.34, 15.97, 0.18, 0.00, 0.98, 2.86, 15.86],
                [5.76, 3.37, 0.84, 0.18, 0.00, 0.10, 2.79, 0.10, 0.00, 0.18, 0.84, 3.37]
            },
            {
                "N-ethyl-N'-methyl-2-nitro-N-(pyridin-3-ylmethyl)ethene-1,1-diamine",
                "nitroethenediamine N–CH2",
                [1, 2, 3, 4],
                [0.46, 0.00, 0.15, 0.62, 0.46, 0.00, 0.15, 0.62, 0.46, 0.00, 0.15, 0.62],
                [14.09, 17.78, 12.47, 14.15, 24.93, 68.18, 89.27, 28.48, 7.19, 0.00, 0.31, 6.63],
                [5.66, 3.39, 0.20, 0.00, 0.59, 0.32, 3.23, 0.32, 0.59, 0.00, 0.20, 3.39]
            },
            {
                "N-[(6-chloropyridin-3-yl)methyl]-N'-methyl-2-nitro-N-propylethene-1,1-diamine",
                "nitroethenediamine N–CH2",
                [1, 2, 3, 4],
                [0.39, 0.00, 0.18, 0.57, 0.39, 0.00, 0.18, 0.57, 0.39, 0.00, 0.18, 0.57],
                [61.92, 14.70, 3.49, 1.07, 0.00, 1.51, 27.03, 56.85, 74.89, 18.81, 33.68, 48.38],
                [6.23, 3.81, 0.87, 0.38, 0.00, 0.30, 3.16, 0.30, 0.00, 0.38, 0.87, 3.81]
            },
            {
                "N-[(6-chloropyridin-3-yl)methyl]-N'-methyl-2-nitro-N-propylethene-1,1-diamine",
                "nitroethenediamine N–CH2",
                [2, 3, 4, 5],
                [0.38, 0.54, 0.16, 0.00, 0.38, 0.54, 0.16, 0.00, 0.38, 0.54, 0.16, 0.00],
                [16.08, 7.67, 0.77, 0.00, 7.87, 34.56, 119.91, 89.76, 29.81, 15.89, 13.77, 20.75],
                [6.05, 3.74, 0.30, 0.00, 0.91, 0.95, 3.46, 0.95, 0.91, 0.00, 0.30, 3.74]
            },
        };
}
