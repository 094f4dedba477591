using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between two thiophenes' aromatic C2 atoms, each beside its ring's sulfur
    /// and a ring carbon, where the carbon beside the bond on one ring carries a methyl, a chlorine or a bromine and
    /// the one on the other ring a hydrogen or such a group: from the substituted ring carbon to the ring carbon across,
    /// the sum of parts of cos θ, cos 2θ, cos 3θ, cos 4θ and cos 6θ of the 2-arylthiophene's methyl or halogen form,
    /// read from 0 at its least to 1 at its most. Null for any other bond.
    /// </summary>
    internal static double? OrthoBithiopheneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        // The ring carbon beside a thiophene's C2 whose other ring atom beside it is the ring's sulfur.
        int? Carbon(int end, IReadOnlyList<int> ring) =>
            ring.Count == 2
            && StraightFiveRing(graph, end, ring[0], ring[1])
            && ring.Count(atom => elements[atom] == AtomicNumber.Sulfur && graph.Around(atom).Count == 2) == 1
            && ring.Count(atom => elements[atom] == AtomicNumber.Carbon) == 1
                ? ring.Single(atom => elements[atom] == AtomicNumber.Carbon)
                : null;
        // The lone heavy group off a ring carbon, not on round the ring: a methyl, a chlorine or a bromine.
        int? Group(int carbon, int end)
        {
            var off = graph.Around(carbon).Where(atom => atom != end && Heavy(atom)).ToList();
            var lone = off.Where(atom => graph.Around(atom).Count(Heavy) == 1).ToList();
            return
                off.Count == 2
                && lone is [var group]
                && (
                    graph.Alkyl(group) && elements[group] == AtomicNumber.Carbon
                    || elements[group] == AtomicNumber.Chlorine
                    || elements[group] == AtomicNumber.Bromine
                )
                ? group
                : null;
        }

        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            if (
                !graph.ArylCarbon(near)
                || !graph.ArylCarbon(far)
                || Carbon(near, atNear) is not { } ortho
                || Carbon(far, atFar) is not { } across
                || Group(ortho, near) is not { } group
            )
                continue;
            var acrossHeavy = graph.Around(across).Count(atom => atom != far && Heavy(atom));
            if (acrossHeavy != 1 && Group(across, far) is null)
                continue;
            double[] form =
                elements[group] == AtomicNumber.Carbon
                    ? [0.76, 3.475, -0.035, 1.162, 0.223, -2.65002, 5.58373]
                    : [1.56, 3.522, -0.15, 0.928, 0.113, -3.1465, 5.97292];
            return FoldedFormShare(form, StraightDihedral(graph, ortho, near, far, across));
        }

        return null;
    }

    /// <summary>
    /// The held-out bonds between two thiophenes' C2 atoms with a methyl or a chlorine on a C3 beside the bond:
    /// 3,3′-dimethyl-, 3,3′-dichloro- and 3-methyl-2,2′-bithiophene. Their torsion terms put the rings coplanar and a
    /// rigid turn meets the groups (up to 599 kcal/mol), so each is held beside its relaxed scan (RDKit's MMFF94, each
    /// 30° point minimised with the dihedral held by a torsion constraint, from the build and eight embedded
    /// conformers, then swept both ways from each point's minimum to its neighbours until nothing falls, each point the
    /// lower of the angle and its mirror): the rings rest near perpendicular and are highest with the group syn to the
    /// ring carbon across (2.9 kcal/mol against its CH, 12.2 to 13.7 against a methyl or a chlorine), a half of that
    /// syn to the sulfur. Read as rings across, lowest coplanar, they read −0.85 to −0.72. Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoBithiopheneScans =>
        new()
        {
            {
                "3,3'-dimethyl-2,2'-bithiophene",
                "ortho bithiophene",
                [1, 5, 6, 10],
                [0.00, 1.84, 5.44, 7.20, 5.35, 1.75, 0.00, 1.84, 5.44, 7.20, 5.35, 1.75],
                [248.46, 599.39, 11.52, 0.00, 0.65, 8.16, 18.96, 12.93, 1.95, 0.08, 4.99, 52.11],
                [13.74, 4.79, 0.64, 0.00, 0.18, 2.77, 7.00, 2.77, 0.18, 0.00, 0.64, 4.79]
            },
            {
                "3,3'-dichloro-2,2'-bithiophene",
                "ortho bithiophene",
                [1, 5, 6, 10],
                [0.00, 1.69, 5.28, 7.19, 5.51, 1.91, 0.00, 1.69, 5.28, 7.19, 5.51, 1.91],
                [95.54, 27.89, 0.66, 0.02, 0.45, 6.82, 15.91, 8.14, 0.75, 0.00, 0.28, 22.56],
                [12.21, 4.22, 0.28, 0.00, 0.45, 2.87, 6.92, 2.87, 0.45, 0.00, 0.28, 4.22]
            },
            {
                "3-methyl-2,2'-bithiophene",
                "ortho bithiophene",
                [1, 5, 6, 10],
                [0.00, 1.70, 5.30, 7.19, 5.49, 1.90, 0.00, 1.70, 5.30, 7.19, 5.49, 1.90],
                [6.62, 1.67, 0.00, 0.74, 0.83, 4.82, 7.35, 1.87, 0.43, 0.77, 0.98, 4.89],
                [1.95, 0.71, 0.00, 0.74, 0.43, 1.11, 2.86, 1.11, 0.43, 0.74, 0.00, 0.71]
            },
        };
}
