using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only that carries three carbons with no other heavy
    /// neighbour, against an aromatic carbon of a ring of six one of whose ring atoms beside it carries a methyl, a
    /// chlorine, a bromine or a fluorine with nothing beyond and the other a hydrogen and nothing heavy off the ring:
    /// the mean over the three carbons of a cos 3θ + b cos 6θ from each to the substituted ring atom, read from 0 at
    /// its least to 1 at its most, with (a, b; least, most) (0.392, 0.266; −0.33821, 0.658) for a methyl, (1.157,
    /// −0.413; −1.57, 0.81816) for a chlorine or a bromine, (0.410, −0.413; −0.823, 0.46388) for a fluorine and
    /// (0.89, −0.4325; −1.3225, 0.661431) for an oxygen that carries a carbon with single bonds only, and for a carbon
    /// with single bonds only that carries a fluorine and no other heavy atom the methyl's, or (0.293, 0.667; −0.683089,
    /// 0.96) where the ring atom that carries it is bonded to an aromatic nitrogen with two neighbours. Null for any
    /// other bond.
    /// </summary>
    internal static double? OrthoTertiaryAlkylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;

        if (
            StraightOrthoCrowdedRotor(read) is not var (rotor, onRotor, ring, near)
            || onRotor.Any(atom =>
                elements[atom] != AtomicNumber.Carbon || StraightHeavyBeyond(graph, atom, rotor).Count != 0
            )
        )
            return null;
        // The substituent is the heavy atom on the ring atom that has no heavy neighbour of its own, or an oxygen
        // whose one other neighbour is a carbon with single bonds only, joined to the ring by no other path.
        var groups = StraightHeavyBeyond(graph, near, ring)
            .Where(atom => StraightHeavyBeyond(graph, atom, near).Count == 0)
            .ToList();
        var alkoxy = StraightHeavyBeyond(graph, near, ring)
            .Any(atom =>
                elements[atom] == AtomicNumber.Oxygen
                && StraightHeavyBeyond(graph, atom, near) is [var carbon]
                && graph.Alkyl(carbon)
                && RingPath(graph.Bonds, carbon, near, atom) == -1
            );
        // Or a carbon with single bonds only whose one other heavy neighbour is a fluorine.
        var fluoromethyl = StraightHeavyBeyond(graph, near, ring)
            .Any(atom =>
                graph.Alkyl(atom)
                && StraightHeavyBeyond(graph, atom, near) is [var fluorine]
                && elements[fluorine] == AtomicNumber.Fluorine
            );
        if (groups.Count != 1 && !alkoxy && !fluoromethyl)
            return null;
        var group = groups.Count == 1 ? groups[0] : -1;
        double[]? form =
            alkoxy ? [0.89, -0.4325, -1.3225, 0.661431]
            : group < 0
                ? StraightHeavyBeyond(graph, near, ring).Any(atom => StraightTwoNeighbourNitrogen(graph, atom))
                        ? [0.293, 0.667, -0.683089, 0.96]
                    : [0.392, 0.266, -0.33821, 0.658]
            : elements[group] == AtomicNumber.Fluorine ? [0.410, -0.413, -0.823, 0.46388]
            : elements[group] == AtomicNumber.Chlorine || elements[group] == AtomicNumber.Bromine
                ? [1.157, -0.413, -1.57, 0.81816]
            : graph.Alkyl(group) ? [0.392, 0.266, -0.33821, 0.658]
            : null;
        if (form is null)
            return null;
        return onRotor.Average(methyl =>
        {
            var theta = StraightDihedral(graph, methyl, rotor, ring, near);
            var value = form[0] * Math.Cos(3 * theta) + form[1] * Math.Cos(6 * theta);
            return Math.Clamp((value - form[2]) / (form[3] - form[2]), 0, 1);
        });
    }

    /// <summary>
    /// The bonds that the tert-butyl group's forms beside a methyl, a chlorine, a fluorine and a methoxy group were
    /// shaped on: 2-tert-butyltoluene's, 1-tert-butyl-2-chlorobenzene's, 1-tert-butyl-2-fluorobenzene's and
    /// 2-tert-butylanisole's aryl–C bonds against their relaxed scans, made as the held-out ones below; the anisole's
    /// each point also minimised from the twelve turns of its methoxy group about the ring–O bond, held while the
    /// molecule first relaxes.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoTertiaryAlkylFittedScans =>
        new()
        {
            {
                "2-tert-butyltoluene",
                [8, 7, 6, 1],
                [0.99, 0.12, 0.15, 0.00, 0.99, 0.08, 0.32, 0.08, 0.99, 0.00, 0.15, 0.12]
            },
            {
                "1-tert-butyl-2-chlorobenzene",
                [0, 1, 4, 9],
                [2.32, 2.04, 0.01, 1.92, 2.32, 2.01, 0.00, 2.01, 2.32, 1.92, 0.01, 2.04]
            },
            {
                "1-tert-butyl-2-fluorobenzene",
                [0, 1, 4, 9],
                [0.82, 1.24, 0.00, 1.23, 0.82, 1.24, 0.00, 1.24, 0.82, 1.23, 0.00, 1.24]
            },
            {
                "2-tert-butylanisole",
                [2, 7, 8, 9],
                [1.78, 1.78, 0.00, 1.73, 1.78, 1.77, 0.00, 1.77, 1.78, 1.73, 0.00, 1.78]
            },
        };

    /// <summary>
    /// The held-out bonds from a tert-butyl group to a benzene ring's carbon beside a methyl, a chlorine, a bromine or
    /// a fluorine, the ring's other atom beside it a CH, as 2-tert-butyl-1,4-dimethylbenzene's,
    /// 1-bromo-2-tert-butylbenzene's, 2-tert-butyl-1,4-dichlorobenzene's and 2-tert-butyl-1,4-difluorobenzene's: their
    /// torsion terms span 0.02 to 0.10 kcal/mol, less than RT, while a rigid turn drives the group's methyls into the
    /// substituent (the whole field tops at 8.8 to 37.4 kcal/mol here), which a molecule takes away by its bond angles.
    /// Relaxed (RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the build
    /// and eight embedded conformers, then swept both ways from each point's minimum to its neighbours until nothing
    /// falls, each point the lower of the angle and its mirror, the group's threefold turn making each methyl's mirror
    /// partner alike; those scanned first again from sixteen starts of another seed, the lower of the two kept, which
    /// left every point within 0.02 kcal/mol but one of 1-bromo-2-tert-butylbenzene's, syn, brought from 8.3 down to
    /// 2.6), a methyl of the group syn to a methyl beside it is 0.9 to 1.0 kcal/mol above the rest, which lie within
    /// 0.35; beside a chlorine or a bromine the group rests only with a methyl anti to it, 1.9 to 2.6 higher elsewhere;
    /// beside a fluorine the same, 0.8 higher syn and 1.2 a twelfth of a turn from either. They read nothing before
    /// these forms, the group taken for a rotor whose turn changes nothing. Nothing was shaped on these. And, scanned
    /// after the alkoxy group's form was shaped, the same bond beside a methoxy or an ethoxy group, as
    /// 2-tert-butyl-4-methylanisole's, 1-tert-butyl-2-ethoxybenzene's and 2-tert-butyl-4-chloroanisole's, each point
    /// also set from the twelve turns of the alkoxy group: a methyl anti to the oxygen's ring carbon, 1.7 to 1.8
    /// kcal/mol higher elsewhere, which read nothing before it.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoTertiaryAlkylScans =>
        new()
        {
            {
                "2-tert-butyl-1,4-dimethylbenzene",
                "ortho tert-butyl arene",
                [8, 7, 6, 4],
                [0.01, 0.00, 0.02, 0.06, 0.07, 0.05, 0.01, 0.00, 0.02, 0.06, 0.07, 0.05],
                [12.06, 37.39, 5.67, 8.67, 15.33, 7.89, 3.43, 18.88, 28.57, 27.34, 0.86, 0.00],
                [0.94, 0.11, 0.18, 0.00, 0.94, 0.08, 0.35, 0.08, 0.94, 0.00, 0.18, 0.11]
            },
            {
                "1-bromo-2-tert-butylbenzene",
                "ortho tert-butyl arene",
                [0, 1, 4, 9],
                [0.10, 0.08, 0.03, 0.00, 0.03, 0.08, 0.10, 0.08, 0.03, 0.00, 0.03, 0.08],
                [12.08, 11.11, 4.55, 25.96, 19.32, 10.31, 0.00, 10.31, 19.32, 25.96, 4.55, 11.11],
                [2.59, 2.14, 0.01, 1.97, 2.59, 2.10, 0.00, 2.10, 2.59, 1.97, 0.01, 2.14]
            },
            {
                "2-tert-butyl-4-chlorotoluene",
                "ortho tert-butyl arene",
                [9, 8, 7, 1],
                [0.01, 0.05, 0.07, 0.06, 0.02, 0.00, 0.01, 0.05, 0.07, 0.06, 0.02, 0.00],
                [12.08, 0.00, 0.75, 27.16, 28.37, 18.84, 3.39, 7.97, 15.36, 8.69, 5.51, 37.24],
                [0.97, 0.11, 0.17, 0.00, 0.97, 0.08, 0.34, 0.08, 0.97, 0.00, 0.17, 0.11]
            },
            {
                "1-tert-butyl-2-chloro-4-methylbenzene",
                "ortho tert-butyl arene",
                [6, 5, 4, 9],
                [0.02, 0.00, 0.02, 0.07, 0.09, 0.06, 0.02, 0.00, 0.02, 0.07, 0.09, 0.06],
                [17.91, 21.91, 3.55, 9.89, 10.27, 9.06, 4.33, 23.94, 16.56, 8.49, 0.00, 10.05],
                [2.32, 2.00, 0.01, 1.88, 2.32, 1.97, 0.00, 1.97, 2.32, 1.88, 0.01, 2.00]
            },
            {
                "2-tert-butyl-1,4-dichlorobenzene",
                "ortho tert-butyl arene",
                [8, 7, 6, 4],
                [0.02, 0.00, 0.02, 0.07, 0.09, 0.06, 0.02, 0.00, 0.02, 0.07, 0.09, 0.06],
                [17.85, 22.14, 3.60, 9.87, 10.15, 9.00, 4.34, 23.86, 16.62, 8.66, 0.00, 9.93],
                [2.28, 2.03, 0.01, 1.90, 2.28, 2.00, 0.00, 2.00, 2.28, 1.90, 0.01, 2.03]
            },
            {
                "1-tert-butyl-2-fluoro-4-methylbenzene",
                "ortho tert-butyl arene",
                [6, 5, 4, 9],
                [0.00, 0.00, 0.00, 0.01, 0.02, 0.01, 0.00, 0.00, 0.00, 0.01, 0.02, 0.01],
                [6.80, 8.78, 1.86, 3.33, 2.59, 3.30, 1.92, 9.01, 6.71, 4.62, 0.00, 4.85],
                [0.83, 1.21, 0.00, 1.21, 0.83, 1.21, 0.00, 1.21, 0.83, 1.21, 0.00, 1.21]
            },
            {
                "2-tert-butyl-1,4-difluorobenzene",
                "ortho tert-butyl arene",
                [8, 7, 6, 4],
                [0.00, 0.01, 0.02, 0.01, 0.00, 0.00, 0.00, 0.01, 0.02, 0.01, 0.00, 0.00],
                [6.74, 4.75, 0.00, 4.64, 6.67, 8.84, 1.87, 3.28, 2.62, 3.32, 1.82, 8.71],
                [0.86, 1.24, 0.00, 1.23, 0.86, 1.24, 0.00, 1.24, 0.86, 1.23, 0.00, 1.24]
            },
            {
                "1-tert-butyl-2,4-dimethylbenzene",
                "ortho tert-butyl arene",
                [6, 5, 4, 9],
                [0.07, 0.06, 0.02, 0.00, 0.01, 0.05, 0.07, 0.06, 0.02, 0.00, 0.01, 0.05],
                [16.67, 8.52, 6.53, 36.84, 11.94, 0.00, 1.87, 27.18, 29.73, 17.87, 3.74, 8.35],
                [1.03, 0.12, 0.17, 0.00, 1.03, 0.08, 0.33, 0.08, 1.03, 0.00, 0.17, 0.12]
            },
            {
                "2-tert-butyl-4-methylanisole",
                "ortho tert-butyl arene",
                [2, 8, 9, 10],
                [0.01, 0.04, 0.05, 0.04, 0.01, 0.00, 0.01, 0.04, 0.05, 0.04, 0.01, 0.00],
                [12.95, 7.67, 0.00, 7.06, 12.40, 16.91, 3.12, 5.96, 6.22, 6.33, 2.75, 16.15],
                [1.72, 1.75, 0.01, 1.70, 1.71, 1.74, 0.00, 1.74, 1.71, 1.70, 0.01, 1.75]
            },
            {
                "1-tert-butyl-2-ethoxybenzene",
                "ortho tert-butyl arene",
                [3, 8, 9, 10],
                [0.01, 0.04, 0.05, 0.04, 0.01, 0.00, 0.01, 0.04, 0.05, 0.04, 0.01, 0.00],
                [11.57, 6.29, 0.00, 6.01, 10.96, 14.68, 2.98, 5.13, 5.39, 5.28, 2.59, 14.27],
                [1.80, 1.80, 0.00, 1.75, 1.80, 1.79, 0.00, 1.79, 1.80, 1.75, 0.00, 1.80]
            },
            {
                "2-tert-butyl-4-chloroanisole",
                "ortho tert-butyl arene",
                [2, 8, 9, 10],
                [0.05, 0.04, 0.01, 0.00, 0.01, 0.04, 0.05, 0.04, 0.01, 0.00, 0.01, 0.04],
                [6.30, 6.19, 2.89, 16.48, 12.65, 7.37, 0.00, 7.36, 12.65, 16.48, 2.89, 6.19],
                [1.76, 1.77, 0.00, 1.72, 1.76, 1.76, 0.00, 1.76, 1.76, 1.72, 0.00, 1.77]
            },
        };

    /// <summary>
    /// The bond's ends read straight as a carbon with single bonds only that carries three atoms besides the ring's,
    /// against an aromatic carbon of a ring of six one of whose ring atoms beside it carries one heavy atom off the
    /// ring and the other is a carbon with nothing heavy off the ring: the carbon, its three, the aromatic carbon and
    /// the ring atom that carries the heavy atom. Null for any other bond.
    /// </summary>
    private static (int Rotor, List<int> OnRotor, int Ring, int Near)? StraightOrthoCrowdedRotor(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (rotor, ring, onRotor, atRing) in read.BothWays)
        {
            if (
                !graph.Alkyl(rotor)
                || onRotor.Count != 3
                || !graph.ArylCarbon(ring)
                || atRing.Count != 2
                || !atRing.All(graph.Unsaturated)
                || !StraightSixRing(graph, ring, atRing[0], atRing[1])
            )
                continue;
            var plain = atRing.Where(ortho =>
                elements[ortho] == AtomicNumber.Carbon && StraightHeavyBeyond(graph, ortho, ring).Count == 1
            );
            var substituted = atRing.Where(ortho => StraightHeavyBeyond(graph, ortho, ring).Count == 2).ToList();
            if (plain.Count() != 1 || substituted is not [var near])
                continue;
            return (rotor, onRotor, ring, near);
        }

        return null;
    }

    /// <summary>The atom's heavy neighbours but the one it is reached from.</summary>
    private static List<int> StraightHeavyBeyond(StraightGraph graph, int atom, int from) =>
        [.. graph.Around(atom).Where(other => other != from && graph.Elements[other] != AtomicNumber.Hydrogen)];
}
