using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between an aromatic carbon of a ring of six where one ring atom beside the
    /// bond carries a methyl, a chlorine, a bromine or an alkoxy group and the other no heavy atom off the ring, and an
    /// aromatic carbon of a ring of five whose ring atoms beside the bond are a sulfur or an oxygen with two neighbours
    /// and a carbon that carries a hydrogen, each bonded on round the ring to a carbon, or the oxygen to a ring nitrogen
    /// with two neighbours, as an isoxazole's: from the substituted ring atom to
    /// the sulfur or the oxygen, the sum over n of 1, 2, 3, 4 and 6 of a part of cos nθ; to a sulfur 0.76, 3.475,
    /// −0.035, 1.162 and 0.223 for a methyl, or an ethyl or an isopropyl group, read from 0 at its least (−2.65002) to 1 at its most (5.58373), 1.56,
    /// 3.522, −0.15, 0.928 and 0.113 for a chlorine or a bromine, from −3.1465 to 5.97292, and 1.245, 1.63, 0.028, 0.97
    /// and 0.183 for an alkoxy group, from −1.87892 to 4.05544; to an oxygen −0.12, −0.167, 0.032, 0.557 and 0.064 for
    /// a methyl, from −0.6925 to 0.66235, 1.221, 0.012, 0.048, 0.642 and 0.046 for a chlorine or a bromine, from
    /// −1.53802 to 1.96881, and 1.668, −0.892, 0.183, 0.522 and 0.062 for an alkoxy group, from −2.28574 to 1.54317.
    /// To a thiophene's C3 whose ring carbons beside the bond both carry a hydrogen, from a ring atom that carries a
    /// methyl, a chlorine, a bromine or an alkoxy group to the ring carbon between the bond and the sulfur: 0.352, 3.535,
    /// 0.03, 1.608 and 0.4 for a methyl, from −2.33957 to 5.92505, 0.364, 3.232, 0.037, 1.692 and 0.433 for a chlorine or
    /// a bromine, from −2.19978 to 5.75749, and 0.222, 1.423, 0.068, 1.15 and 0.294 for an alkoxy group, from −1.27648
    /// to 3.15815. The same methyl and halogen forms, and not the alkoxy one, to the ring atom across that
    /// <see cref="StraightFiveRingCarbon" /> names, on a ring of five with a carbon or an N-alkyl nitrogen on either side
    /// of the bond, the methyl's only where a nitrogen lies across. To a ring nitrogen with two neighbours that
    /// <see cref="StraightAzoleNitrogen" /> names, from a ring atom that carries a methyl, −0.298, 0.612, −0.157, 0.755
    /// and 0.068, from −0.858 to 1.88937, and from one that carries a chlorine or a bromine, 2.19, 1.318, 0.142, 0.965
    /// and 0.174, from −2.41526 to 4.78893, and from one that carries an alkoxy group, 2.206, 0.213, 0.017, 0.783 and
    /// 0.157, from −2.47801 to 3.37616. The same forms to the ring nitrogen that <see cref="StraightAzol4ylNitrogen" />
    /// names, but from a ring atom that carries a methyl −0.545, −0.007, −0.157, 0.617 and 0.086, from −0.96963 to
    /// 1.398. From a ring atom that carries an alkoxy group, on a ring of five with a carbon on
    /// either side of the bond, to the ring atom across that <see cref="StraightAlkoxyFiveRing" /> names, with its form.
    /// Null for any other bond.
    /// </summary>
    internal static double? OrthoArylthiopheneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;

        foreach (var (near, far, atNear, atFar) in read.BothWays)
        {
            if (!StraightArylSixRing(graph, near, atNear) || !graph.ArylCarbon(far) || atFar.Count != 2)
                continue;
            var heteroatoms = atFar
                .Where(atom =>
                    (elements[atom] == AtomicNumber.Sulfur || elements[atom] == AtomicNumber.Oxygen)
                    && graph.Around(atom).Count == 2
                )
                .ToList();
            var thienyl3 = heteroatoms.Count == 0 ? StraightThien3ylC2(graph, far, atFar) : null;
            var otherFive =
                heteroatoms.Count == 0 && thienyl3 is null ? StraightFiveRingCarbon(graph, far, atFar) : null;
            var azoleNitrogen =
                heteroatoms.Count == 0 && (thienyl3 ?? otherFive?.Target) is null
                    ? StraightAzoleNitrogen(graph, far, atFar)
                    : null;
            var azol4yl =
                heteroatoms.Count == 0 && (thienyl3 ?? otherFive?.Target ?? azoleNitrogen) is null
                    ? StraightAzol4ylNitrogen(graph, far, atFar)
                    : null;
            azoleNitrogen ??= azol4yl;
            if ((thienyl3 ?? otherFive?.Target ?? azoleNitrogen) is { } c2)
            {
                foreach (var (ortho, facing) in new[] { (atNear[0], atNear[1]), (atNear[1], atNear[0]) })
                {
                    if (!StraightPlainFacing(graph, facing, near))
                        continue;
                    var lone = graph
                        .Around(ortho)
                        .Where(atom => atom != near && Heavy(atom) && graph.Around(atom).Count(Heavy) == 1)
                        .ToList();
                    if (
                        otherFive is not null
                        && lone is []
                        && StraightLeaning(graph, ortho, near) == AtomicNumber.Oxygen
                        && StraightAlkoxyFiveRing(graph, far, atFar) is var (toward, alkoxyForm)
                    )
                        return FoldedFormShare(alkoxyForm, StraightDihedral(graph, ortho, near, far, toward));
                    double[]? thienylForm = lone switch
                    {
                        [var methyl] when graph.Alkyl(methyl) && azol4yl is not null =>
                        [
                            -0.545,
                            -0.007,
                            -0.157,
                            0.617,
                            0.086,
                            -0.96963,
                            1.398,
                        ],
                        [var methyl] when graph.Alkyl(methyl) && azoleNitrogen is not null =>
                        [
                            -0.298,
                            0.612,
                            -0.157,
                            0.755,
                            0.068,
                            -0.858,
                            1.88937,
                        ],
                        [var methyl] when graph.Alkyl(methyl) => [0.352, 3.535, 0.03, 1.608, 0.4, -2.33957, 5.92505],
                        _ when otherFive is { Nitrogen: true } => null,
                        [var halogen]
                            when (
                                elements[halogen] == AtomicNumber.Chlorine || elements[halogen] == AtomicNumber.Bromine
                            ) && azoleNitrogen is not null => [2.19, 1.318, 0.142, 0.965, 0.174, -2.41526, 4.78893],
                        [var halogen]
                            when elements[halogen] == AtomicNumber.Chlorine
                                || elements[halogen] == AtomicNumber.Bromine =>
                        [
                            0.364,
                            3.232,
                            0.037,
                            1.692,
                            0.433,
                            -2.19978,
                            5.75749,
                        ],
                        _ when azoleNitrogen is not null
                                && StraightLeaning(graph, ortho, near) == AtomicNumber.Oxygen =>
                        [
                            2.206,
                            0.213,
                            0.017,
                            0.783,
                            0.157,
                            -2.47801,
                            3.37616,
                        ],
                        _ when otherFive is null
                                && azoleNitrogen is null
                                && StraightLeaning(graph, ortho, near) == AtomicNumber.Oxygen =>
                        [
                            0.222,
                            1.423,
                            0.068,
                            1.15,
                            0.294,
                            -1.27648,
                            3.15815,
                        ],
                        _ => null,
                    };
                    if (thienylForm is not null)
                        return FoldedFormShare(thienylForm, StraightDihedral(graph, ortho, near, far, c2));
                }

                continue;
            }
            if (heteroatoms is not [var heteroatom])
                continue;
            var carbon = atFar.Single(atom => atom != heteroatom);
            // Each ring atom across leads on round the ring to a carbon, or the oxygen to a nitrogen with two
            // neighbours, as an isoxazole's does.
            bool OnToCarbon(int atom) =>
                graph.Around(atom).Where(other => other != far && Heavy(other)).ToList() is [var next]
                && (
                    elements[next] == AtomicNumber.Carbon
                    || atom == heteroatom
                        && elements[atom] == AtomicNumber.Oxygen
                        && elements[next] == AtomicNumber.Nitrogen
                        && graph.Around(next).Count == 2
                );
            if (
                elements[carbon] != AtomicNumber.Carbon
                || !graph.Around(carbon).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                || !StraightFiveRing(graph, far, atFar[0], atFar[1])
                || !atFar.All(OnToCarbon)
            )
                continue;
            var sulfur = elements[heteroatom] == AtomicNumber.Sulfur;
            foreach (var (ortho, facing) in new[] { (atNear[0], atNear[1]), (atNear[1], atNear[0]) })
            {
                if (!StraightPlainFacing(graph, facing, near))
                    continue;
                var methyl = StraightOrthoMethyl(graph, ortho, near);
                var halogen = StraightOrthoHalogen(graph, ortho);
                var alkoxy = StraightLeaning(graph, ortho, near) == AtomicNumber.Oxygen;
                // An ethyl or an isopropyl across a thiophene: a carbon with single bonds, a hydrogen, and carbons for
                // its other heavy neighbours.
                var branched = graph
                    .Around(ortho)
                    .Any(atom =>
                        atom != near
                        && graph.Alkyl(atom)
                        && graph.Around(atom).Any(other => elements[other] == AtomicNumber.Hydrogen)
                        && graph
                            .Around(atom)
                            .All(other =>
                                elements[other] == AtomicNumber.Hydrogen || elements[other] == AtomicNumber.Carbon
                            )
                    );
                double[]? form =
                    sulfur && (methyl || branched && !halogen && !alkoxy)
                        ? [0.76, 3.475, -0.035, 1.162, 0.223, -2.65002, 5.58373]
                    : sulfur && halogen ? [1.56, 3.522, -0.15, 0.928, 0.113, -3.1465, 5.97292]
                    : sulfur && alkoxy ? [1.245, 1.63, 0.028, 0.97, 0.183, -1.87892, 4.05544]
                    : methyl ? [-0.12, -0.167, 0.032, 0.557, 0.064, -0.6925, 0.66235]
                    : halogen ? [1.221, 0.012, 0.048, 0.642, 0.046, -1.53802, 1.96881]
                    : alkoxy ? [1.668, -0.892, 0.183, 0.522, 0.062, -2.28574, 1.54317]
                    : null;
                if (form is null)
                    continue;
                return FoldedFormShare(form, StraightDihedral(graph, ortho, near, far, heteroatom));
            }
        }

        return null;
    }

    /// <summary>
    /// A thiophene's C3's ring carbon beside it that leads on to the sulfur, where both ring carbons beside it carry a
    /// hydrogen and the other leads on to a carbon; else none.
    /// </summary>
    private static int? StraightThien3ylC2(StraightGraph graph, int carbon, List<int> beside)
    {
        var elements = graph.Elements;
        if (
            beside.Count != 2
            || !beside.All(atom =>
                elements[atom] == AtomicNumber.Carbon
                && graph.Around(atom).Any(other => elements[other] == AtomicNumber.Hydrogen)
            )
            || !StraightFiveRing(graph, carbon, beside[0], beside[1])
        )
            return null;
        int Onward(int atom) =>
            graph.Around(atom).Single(other => other != carbon && elements[other] != AtomicNumber.Hydrogen);
        bool Thioether(int atom) => elements[atom] == AtomicNumber.Sulfur && graph.Around(atom).Count == 2;
        var (first, second) = (Onward(beside[0]), Onward(beside[1]));
        return Thioether(first) && elements[second] == AtomicNumber.Carbon ? beside[0]
            : Thioether(second) && elements[first] == AtomicNumber.Carbon ? beside[1]
            : null;
    }

    /// <summary>
    /// The ring atom across from a ring of five's carbon whose ring atoms beside it are each a carbon that carries a
    /// hydrogen or a methyl, or one of them a nitrogen that carries a carbon with single bonds only and the other a
    /// carbon that carries a hydrogen: the one that carries the methyl or the nitrogen's carbon, else the one whose next
    /// ring atom is a carbon before one whose next is a nitrogen, a nitrogen with three neighbours before one with two,
    /// and a nitrogen before an oxygen; and whether a nitrogen lies across. None where both carry a heavy atom, or
    /// neither is first.
    /// </summary>
    private static (int Target, bool Nitrogen)? StraightFiveRingCarbon(
        StraightGraph graph,
        int carbon,
        List<int> beside
    )
    {
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        if (beside.Count != 2 || !StraightFiveRing(graph, carbon, beside[0], beside[1]))
            return null;
        // The next ring atom: the heavy neighbour bonded to a heavy neighbour of the other ring atom beside the carbon.
        int? Next(int atom, int other) =>
            graph
                .Around(atom)
                .Where(next =>
                    next != carbon
                    && Heavy(next)
                    && graph.Around(other).Any(far => far != carbon && far != next && graph.Around(far).Contains(next))
                )
                .Select(next => (int?)next)
                .FirstOrDefault();
        bool? Carries(int atom, int next)
        {
            var off = graph.Around(atom).Where(other => other != carbon && other != next && Heavy(other)).ToList();
            if (elements[atom] == AtomicNumber.Carbon)
                return off switch
                {
                    [] when graph.Around(atom).Any(other => elements[other] == AtomicNumber.Hydrogen) => false,
                    [var methyl] when graph.Alkyl(methyl) && graph.Around(methyl).Count(Heavy) == 1 => true,
                    _ => null,
                };
            return elements[atom] == AtomicNumber.Nitrogen && off is [var alkyl] && graph.Alkyl(alkyl) ? true : null;
        }
        int Rank(int next) =>
            elements[next] == AtomicNumber.Carbon ? 0
            : elements[next] != AtomicNumber.Nitrogen ? 3
            : graph.Around(next).Count == 3 ? 1
            : 2;
        var (first, second) = (beside[0], beside[1]);
        if (
            Next(first, second) is not { } nextFirst
            || Next(second, first) is not { } nextSecond
            || Carries(first, nextFirst) is not { } firstCarries
            || Carries(second, nextSecond) is not { } secondCarries
            || firstCarries && secondCarries
        )
            return null;
        var nitrogen = elements[first] == AtomicNumber.Nitrogen || elements[second] == AtomicNumber.Nitrogen;
        if (firstCarries || secondCarries)
            return (firstCarries ? first : second, nitrogen);
        var (firstRank, secondRank) = (Rank(nextFirst), Rank(nextSecond));
        return firstRank == secondRank ? null : (firstRank < secondRank ? first : second, nitrogen);
    }

    /// <summary>
    /// The ring nitrogen with two neighbours beside a ring of five's carbon whose other ring atom beside it is a carbon
    /// that carries a hydrogen and whose next ring atom is a carbon or a sulfur with two neighbours, or one that
    /// <paramref name="onward" /> takes where it is given; else none.
    /// </summary>
    private static int? StraightAzoleNitrogen(
        StraightGraph graph,
        int carbon,
        List<int> beside,
        Func<int, bool>? onward = null
    )
    {
        var elements = graph.Elements;
        if (beside.Count != 2 || !StraightFiveRing(graph, carbon, beside[0], beside[1]))
            return null;
        onward ??= next =>
            elements[next] == AtomicNumber.Carbon
            || elements[next] == AtomicNumber.Sulfur && graph.Around(next).Count == 2;
        foreach (var (nitrogen, other) in new[] { (beside[0], beside[1]), (beside[1], beside[0]) })
        {
            var heavy = graph.Around(other).Where(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen);
            if (
                elements[nitrogen] == AtomicNumber.Nitrogen
                && graph.Around(nitrogen).Count == 2
                && elements[other] == AtomicNumber.Carbon
                && graph.Around(other).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                && heavy.ToList() is [var next]
                && onward(next)
            )
                return nitrogen;
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the forms of a methyl, a chlorine and an alkoxy group beside a 2-arylthiophene's
    /// and a 2-arylfuran's bond were shaped on: the aryl–aryl bonds of 2-(2-methylphenyl)thiophene,
    /// 2-(2-chlorophenyl)thiophene, 2-(2-methoxyphenyl)thiophene, 2-(2-methylphenyl)furan, 2-(2-chlorophenyl)furan and
    /// 2-(2-methoxyphenyl)furan, and of the 3-thienyl's forms, 3-(2-methylphenyl)thiophene,
    /// 3-(2-chlorophenyl)thiophene and 3-(2-methoxyphenyl)thiophene, and of the forms across an azole's ring nitrogen,
    /// 3-(2-methylphenyl)isoxazole, 3-(2-chlorophenyl)isoxazole and 3-(2-methoxyphenyl)isoxazole, against their relaxed
    /// scans, made as the held-out ones below; the methoxy groups' aryl–O bonds are held with the other ortho ring aryl
    /// ethers', against their relaxed scans.
    /// </summary>
    public static TheoryData<string, int[], double[]> OrthoArylthiopheneFittedScans =>
        new()
        {
            {
                "2-(2-methylphenyl)thiophene",
                [1, 6, 7, 11],
                [7.99, 4.24, 0.79, 0.00, 0.09, 2.70, 6.80, 2.70, 0.09, 0.00, 0.79, 4.24]
            },
            {
                "2-(2-chlorophenyl)thiophene",
                [1, 6, 7, 11],
                [8.34, 5.74, 1.41, 0.11, 0.00, 2.26, 6.42, 2.26, 0.00, 0.11, 1.41, 5.74]
            },
            {
                "2-(2-methoxyphenyl)thiophene",
                [2, 7, 8, 12],
                [5.59, 2.98, 1.07, 0.81, 0.00, 0.62, 3.28, 0.62, 0.00, 0.81, 1.07, 2.98]
            },
            {
                "2-(2-methylphenyl)furan",
                [1, 6, 7, 11],
                [0.79, 0.00, 0.23, 1.14, 0.47, 0.11, 1.08, 0.11, 0.47, 1.14, 0.23, 0.00]
            },
            {
                "2-(2-chlorophenyl)furan",
                [1, 6, 7, 11],
                [3.38, 2.21, 1.72, 2.05, 0.65, 0.00, 0.95, 0.00, 0.65, 2.05, 1.72, 2.21]
            },
            {
                "2-(2-methoxyphenyl)furan",
                [2, 7, 8, 12],
                [3.76, 2.84, 3.10, 3.54, 1.77, 0.00, 0.00, 0.00, 1.77, 3.54, 3.10, 2.84]
            },
            {
                "3-(2-methylphenyl)thiophene",
                [1, 6, 7, 11],
                [8.13, 3.30, 0.24, 0.00, 0.07, 2.48, 7.61, 2.48, 0.07, 0.00, 0.24, 3.30]
            },
            {
                "3-(2-chlorophenyl)thiophene",
                [1, 6, 7, 11],
                [7.75, 2.87, 0.17, 0.14, 0.00, 2.03, 7.19, 2.03, 0.00, 0.14, 0.17, 2.87]
            },
            {
                "3-(2-methoxyphenyl)thiophene",
                [2, 7, 8, 12],
                [4.04, 1.17, 0.00, 0.45, 0.05, 0.55, 3.73, 0.55, 0.05, 0.45, 0.00, 1.17]
            },
            {
                "3-(2-methylphenyl)isoxazole",
                [1, 6, 7, 11],
                [1.54, 0.34, 0.00, 0.73, 0.08, 0.69, 2.64, 0.69, 0.08, 0.73, 0.00, 0.34]
            },
            {
                "3-(2-chlorophenyl)isoxazole",
                [1, 6, 7, 11],
                [6.79, 3.80, 1.96, 1.42, 0.00, 0.10, 2.02, 0.10, 0.00, 1.42, 1.96, 3.80]
            },
            {
                "3-(2-methoxyphenyl)isoxazole",
                [2, 7, 8, 12],
                [5.72, 3.93, 3.12, 2.82, 1.01, 0.00, 1.40, 0.00, 1.01, 2.82, 3.12, 3.93]
            },
        };

    /// <summary>
    /// The held-out aryl–aryl bonds of 2-arylthiophenes and 2-arylfurans whose aryl ring carries a methyl, a chlorine,
    /// a bromine or a methoxy group beside the bond and a hydrogen on its other side, as
    /// 2-(2,4-dimethylphenyl)thiophene's, 2-(2-bromophenyl)furan's, 2-(2-methoxy-5-methylphenyl)thiophene's and
    /// 2-(2-methylphenyl)benzothiophene's: their
    /// torsion terms put the rings coplanar either way, and a rigid turn meets the substituent's clash with the ring
    /// across (19 to 38 kcal/mol across a thiophene, 2.4 to 5.2 across a furan), so each is held beside its relaxed
    /// scan, as the ortho arylthiazoles' and aryloxazoles' are (RDKit's MMFF94, each 30° point minimised
    /// with the dihedral held by a torsion constraint, from the build and eight embedded conformers, then swept both
    /// ways from each point's minimum to its neighbours and set at every other point until nothing falls, each point
    /// the lower of the angle and its mirror). Across a thiophene the rings rest twisted, the substituent 90° to 120°
    /// from the sulfur, and are highest syn to it (5.6 to 9.9 kcal/mol); across a furan's oxygen a methyl rests near syn
    /// to it over a turn of barely 1.3 kcal/mol, and a halogen or a methoxy group 150° from it, highest syn to it (3.2
    /// to 3.5). The readings that took them for plain biaryls, lowest coplanar either way, score −0.93 to −0.70 beside
    /// the thiophenes' scans and −0.47 to 0.48 beside the furans'. And the same bond to a thiophene's C3, as
    /// 3-(2,4-dimethylphenyl)thiophene's, 3-(2-bromophenyl)thiophene's and 3-(2-chloro-4-methylphenyl)thiophene's:
    /// lowest near perpendicular, highest syn to the C2 beside the sulfur (7.8 to 10.0 kcal/mol), which the plain
    /// biaryls' reading put at −0.90 to −0.87; with a methoxy or an ethoxy group beside the bond, as in
    /// 3-(2-ethoxyphenyl)thiophene, 3-(2-methoxy-5-methylphenyl)thiophene, 3-(2-methoxy-4-methylphenyl)thiophene and
    /// 3-(2-methoxyphenyl)-5-methylthiophene, twisted either way some 60° from coplanar and highest coplanar (3.6 to 4.1
    /// kcal/mol syn to C2 or C4), which the reading of a ring across put at −0.75 to −0.67; and, where an ethyl or an isopropyl group stands for the methyl across a
    /// thiophene, as in 2-(2-ethylphenyl)thiophene, 2-(2-isopropylphenyl)thiophene and
    /// 2-(2-ethylphenyl)-5-methylthiophene, lowest 90° from the sulfur and highest syn to it (10.1 to 12.8 kcal/mol),
    /// which the plain biaryls' reading put at −0.94 to −0.92. Nothing was shaped on these. Their alkyl groups' bonds to
    /// the ring read 1.000 beside their torsion terms, but the rigid turn's clash with the thiophene (44 to 49
    /// kcal/mol) rules their whole field, where they read −0.73 to −0.50, and no relaxed scan was made of them: they are
    /// left out here.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoArylthiopheneScans =>
        new()
        {
            {
                "2-(2,4-dimethylphenyl)thiophene",
                "ortho arylthiophene aryl–aryl",
                [1, 7, 8, 12],
                [0.00, 1.84, 5.44, 7.20, 5.36, 1.76, 0.00, 1.84, 5.44, 7.20, 5.36, 1.76],
                [28.90, 13.72, 1.83, 0.00, 0.87, 13.71, 19.07, 7.62, 0.19, 0.07, 3.56, 20.12],
                [8.00, 4.24, 0.79, 0.00, 0.09, 2.70, 6.81, 2.70, 0.09, 0.00, 0.79, 4.24]
            },
            {
                "5-methyl-2-(2-methylphenyl)thiophene",
                "ortho arylthiophene aryl–aryl",
                [1, 6, 7, 12],
                [0.00, 1.85, 5.45, 7.20, 5.35, 1.75, 0.00, 1.85, 5.45, 7.20, 5.35, 1.75],
                [28.90, 13.71, 1.83, 0.00, 0.87, 13.69, 19.10, 7.61, 0.20, 0.07, 3.54, 20.09],
                [7.99, 4.24, 0.79, 0.00, 0.09, 2.71, 6.81, 2.71, 0.09, 0.00, 0.79, 4.24]
            },
            {
                "2-(2-bromophenyl)thiophene",
                "ortho arylthiophene aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.86, 5.46, 7.20, 5.34, 1.74, 0.00, 1.86, 5.46, 7.20, 5.34, 1.74],
                [38.05, 17.97, 2.17, 0.00, 0.45, 9.29, 25.00, 8.41, 0.30, 0.00, 2.44, 19.11],
                [9.91, 5.41, 1.20, 0.00, 0.16, 3.14, 8.47, 3.14, 0.16, 0.00, 1.20, 5.41]
            },
            {
                "2-(2-chloro-4-methylphenyl)thiophene",
                "ortho arylthiophene aryl–aryl",
                [1, 7, 8, 12],
                [0.00, 1.83, 5.43, 7.20, 5.37, 1.77, 0.00, 1.83, 5.43, 7.20, 5.37, 1.77],
                [27.25, 12.70, 1.50, 0.11, 0.10, 5.89, 16.74, 5.40, 0.00, 0.11, 1.76, 13.68],
                [8.35, 5.74, 1.40, 0.11, 0.00, 2.26, 6.43, 2.26, 0.00, 0.11, 1.40, 5.74]
            },
            {
                "2-(2-methoxy-5-methylphenyl)thiophene",
                "ortho arylthiophene aryl–aryl",
                [2, 8, 9, 13],
                [0.00, 1.79, 5.38, 7.20, 5.41, 1.81, 0.00, 1.79, 5.38, 7.20, 5.41, 1.81],
                [14.96, 5.27, 1.50, 1.93, 6.27, 13.90, 7.73, 1.28, 0.00, 2.17, 10.28, 19.29],
                [5.63, 2.95, 1.34, 0.77, 0.00, 0.60, 3.31, 0.60, 0.00, 0.77, 1.34, 2.95]
            },
            {
                "2-(2,4-dimethylphenyl)furan",
                "ortho arylfuran aryl–aryl",
                [1, 7, 8, 12],
                [0.00, 1.86, 5.46, 7.20, 5.34, 1.74, 0.00, 1.86, 5.46, 7.20, 5.34, 1.74],
                [3.03, 0.09, 0.36, 1.47, 0.92, 3.32, 3.36, 0.00, 0.34, 1.35, 0.83, 2.54],
                [0.79, 0.00, 0.23, 1.27, 0.36, 0.11, 1.09, 0.11, 0.36, 1.27, 0.23, 0.00]
            },
            {
                "5-methyl-2-(2-methylphenyl)furan",
                "ortho arylfuran aryl–aryl",
                [1, 6, 7, 12],
                [0.00, 1.96, 5.56, 7.18, 5.22, 1.63, 0.00, 1.96, 5.56, 7.18, 5.22, 1.63],
                [2.75, 2.21, 0.96, 1.47, 0.43, 0.68, 5.08, 3.49, 1.01, 1.52, 0.28, 0.00],
                [0.79, 0.00, 0.24, 1.18, 0.43, 0.17, 1.14, 0.17, 0.43, 1.18, 0.24, 0.00]
            },
            {
                "2-(2-bromophenyl)furan",
                "ortho arylfuran aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [2.25, 1.26, 1.70, 2.42, 0.92, 0.00, 1.72, 0.00, 0.92, 2.42, 1.70, 1.26],
                [3.16, 1.70, 0.81, 1.02, 0.02, 0.00, 1.61, 0.00, 0.02, 1.02, 0.81, 1.70]
            },
            {
                "2-(2-chloro-4-methylphenyl)furan",
                "ortho arylfuran aryl–aryl",
                [1, 7, 8, 12],
                [0.00, 1.87, 5.47, 7.20, 5.33, 1.73, 0.00, 1.87, 5.47, 7.20, 5.33, 1.73],
                [5.15, 2.68, 1.96, 2.35, 0.89, 0.41, 2.09, 0.00, 0.91, 2.38, 2.02, 3.04],
                [3.39, 2.22, 1.71, 1.97, 0.65, 0.00, 0.96, 0.00, 0.65, 1.97, 1.71, 2.22]
            },
            {
                "2-(2-methoxy-5-methylphenyl)furan",
                "ortho arylfuran aryl–aryl",
                [2, 8, 9, 13],
                [0.00, 1.97, 5.56, 7.18, 5.21, 1.62, 0.00, 1.97, 5.56, 7.18, 5.21, 1.62],
                [3.97, 3.67, 4.28, 4.67, 3.02, 1.38, 0.56, 0.00, 1.94, 3.48, 2.87, 2.73],
                [3.48, 2.82, 3.05, 3.50, 1.75, 0.00, 0.03, 0.00, 1.75, 3.50, 3.05, 2.82]
            },
            {
                "2-(2-methylphenyl)benzothiophene",
                "ortho arylthiophene aryl–aryl",
                [1, 6, 7, 15],
                [0.00, 1.75, 5.35, 7.20, 5.45, 1.85, 0.00, 1.75, 5.35, 7.20, 5.45, 1.85],
                [28.96, 20.02, 3.55, 0.07, 0.23, 7.95, 19.65, 14.04, 0.89, 0.00, 1.90, 13.88],
                [8.13, 4.32, 0.82, 0.00, 0.11, 2.80, 6.99, 2.80, 0.11, 0.00, 0.82, 4.32]
            },
            {
                "3-(2,4-dimethylphenyl)thiophene",
                "ortho aryl-3-thiophene aryl–aryl",
                [1, 7, 8, 12],
                [0.00, 1.84, 5.44, 7.20, 5.36, 1.76, 0.00, 1.84, 5.44, 7.20, 5.36, 1.76],
                [38.42, 14.38, 0.62, 0.00, 1.00, 16.54, 22.82, 8.15, 0.20, 0.02, 1.71, 30.65],
                [8.15, 3.30, 0.24, 0.00, 0.06, 2.47, 7.62, 2.47, 0.06, 0.00, 0.24, 3.30]
            },
            {
                "3-(2-bromophenyl)thiophene",
                "ortho aryl-3-thiophene aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.73, 5.33, 7.20, 5.47, 1.87, 0.00, 1.73, 5.33, 7.20, 5.47, 1.87],
                [48.42, 15.70, 0.92, 0.00, 0.30, 8.87, 29.30, 10.34, 0.50, 0.01, 0.77, 14.00],
                [9.95, 3.90, 0.39, 0.00, 0.14, 2.80, 9.34, 2.80, 0.14, 0.00, 0.39, 3.90]
            },
            {
                "3-(2-chloro-4-methylphenyl)thiophene",
                "ortho aryl-3-thiophene aryl–aryl",
                [1, 7, 8, 12],
                [0.00, 1.75, 5.35, 7.20, 5.45, 1.85, 0.00, 1.75, 5.35, 7.20, 5.45, 1.85],
                [31.94, 10.34, 0.44, 0.11, 0.00, 5.41, 19.16, 6.43, 0.13, 0.12, 0.31, 8.86],
                [7.76, 2.87, 0.17, 0.13, 0.00, 2.04, 7.20, 2.04, 0.00, 0.13, 0.17, 2.87]
            },
            {
                "3-(2-ethoxyphenyl)thiophene",
                "ortho aryl-3-thiophene aryl–aryl",
                [3, 8, 9, 13],
                [0.00, 1.64, 5.23, 7.18, 5.55, 1.96, 0.00, 1.64, 5.23, 7.18, 5.55, 1.96],
                [11.23, 2.88, 0.00, 0.62, 0.19, 1.94, 8.16, 2.35, 0.12, 0.64, 0.18, 2.81],
                [4.03, 0.59, 0.00, 0.54, 0.07, 0.46, 3.79, 0.46, 0.07, 0.54, 0.00, 0.59]
            },
            {
                "3-(2-methoxy-5-methylphenyl)thiophene",
                "ortho aryl-3-thiophene aryl–aryl",
                [2, 8, 9, 13],
                [0.00, 1.64, 5.23, 7.18, 5.55, 1.96, 0.00, 1.64, 5.23, 7.18, 5.55, 1.96],
                [11.34, 2.98, 0.00, 0.58, 0.20, 2.09, 8.40, 2.46, 0.11, 0.61, 0.21, 2.96],
                [4.06, 1.17, 0.00, 0.44, 0.03, 0.55, 3.80, 0.55, 0.03, 0.44, 0.00, 1.17]
            },
            {
                "3-(2-methoxy-4-methylphenyl)thiophene",
                "ortho aryl-3-thiophene aryl–aryl",
                [2, 8, 9, 13],
                [0.00, 1.97, 5.56, 7.18, 5.21, 1.62, 0.00, 1.97, 5.56, 7.18, 5.21, 1.62],
                [11.25, 2.90, 0.20, 0.62, 0.12, 2.45, 8.20, 1.98, 0.19, 0.58, 0.00, 2.96],
                [3.94, 1.08, 0.00, 0.44, 0.04, 0.44, 3.62, 0.44, 0.04, 0.44, 0.00, 1.08]
            },
            {
                "3-(2-methoxyphenyl)-5-methylthiophene",
                "ortho aryl-3-thiophene aryl–aryl",
                [2, 7, 8, 13],
                [0.00, 1.76, 5.36, 7.20, 5.44, 1.84, 0.00, 1.76, 5.36, 7.20, 5.44, 1.84],
                [8.27, 2.30, 0.08, 0.53, 0.04, 2.98, 12.39, 3.47, 0.06, 0.50, 0.00, 1.95],
                [3.76, 0.60, 0.04, 0.44, 0.00, 0.55, 3.78, 0.55, 0.00, 0.44, 0.04, 0.60]
            },
            {
                "2-(2-ethylphenyl)thiophene",
                "ortho arylthiophene aryl–aryl",
                [2, 7, 8, 12],
                [0.00, 1.89, 5.49, 7.20, 5.31, 1.71, 0.00, 1.89, 5.49, 7.20, 5.31, 1.71],
                [48.97, 20.39, 4.61, 0.19, 1.29, 22.51, 41.34, 10.55, 1.44, 0.00, 4.45, 31.68],
                [10.14, 5.69, 1.42, 0.00, 0.38, 3.75, 8.62, 3.75, 0.38, 0.00, 1.42, 5.69]
            },
            {
                "2-(2-isopropylphenyl)thiophene",
                "ortho arylthiophene aryl–aryl",
                [3, 8, 9, 13],
                [0.00, 1.89, 5.49, 7.20, 5.31, 1.71, 0.00, 1.89, 5.49, 7.20, 5.31, 1.71],
                [81.82, 28.84, 2.95, 0.01, 1.36, 19.85, 104.88, 14.02, 0.83, 0.00, 3.88, 34.93],
                [12.83, 6.52, 1.46, 0.00, 0.47, 4.07, 10.79, 4.07, 0.47, 0.00, 1.46, 6.52]
            },
            {
                "2-(2-ethylphenyl)-5-methylthiophene",
                "ortho arylthiophene aryl–aryl",
                [2, 7, 8, 13],
                [0.00, 1.72, 5.32, 7.20, 5.47, 1.87, 0.00, 1.72, 5.32, 7.20, 5.47, 1.87],
                [35.22, 24.46, 4.46, 0.06, 0.50, 10.87, 23.42, 17.56, 1.28, 0.00, 2.77, 18.15],
                [10.59, 5.68, 1.42, 0.00, 0.38, 3.76, 8.62, 3.76, 0.38, 0.00, 1.42, 5.68]
            },
        };

    /// <summary>
    /// The held-out aryl–aryl bonds from an aryl ring that carries a methyl or a chlorine beside the bond to another ring
    /// of five's carbon with no lone pair across: a carbon on either side, as 3-(2-methylphenyl)furan's,
    /// 1-methyl-4-(2-methylphenyl)pyrazole's, 4-(2-methylphenyl)isoxazole's and 2-methyl-3-(2-methylphenyl)thiophene's,
    /// or a carbon and an N-alkyl nitrogen, as 1-methyl-2-(2-methylphenyl)pyrrole's and
    /// 1-methyl-5-(2-methylphenyl)pyrazole's. Their torsion terms put the rings coplanar either way and a rigid turn
    /// meets the substituent's clash with the ring across (6 to 8,305 kcal/mol), so each is held beside its relaxed scan,
    /// made as the thiophenes' above, each point the lower of the angle and its mirror: the rings rest near
    /// perpendicular, highest syn to the ring atom across that carries a methyl or an alkyl group (13.8 to 21.3
    /// kcal/mol) or, with hydrogens on both, syn to either (4.4 to 7.5), which the reading of a ring across put at −0.89
    /// to −0.70, lowest coplanar. Nothing was shaped on these: the 3-thienyl's forms are lent to them as they stand. The
    /// N-ethyl group's N–CH2 bond is held below, beside its whole field.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoArylFiveRingScans =>
        new()
        {
            {
                "1-methyl-2-(2-methylphenyl)pyrrole",
                "ortho aryl five-ring aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.83, 5.43, 7.20, 5.37, 1.77, 0.00, 1.83, 5.43, 7.20, 5.37, 1.77],
                [5392.04, 752.28, 41.78, 0.04, 2.13, 33.24, 48.31, 25.02, 1.49, 0.00, 44.40, 2955.61],
                [18.28, 7.28, 1.49, 0.00, 0.55, 4.47, 13.79, 4.47, 0.55, 0.00, 1.49, 7.28]
            },
            {
                "1-ethyl-2-(2-methylphenyl)pyrrole",
                "ortho aryl five-ring aryl–aryl",
                [2, 6, 7, 12],
                [0.00, 1.84, 5.44, 7.20, 5.36, 1.76, 0.00, 1.84, 5.44, 7.20, 5.36, 1.76],
                [186842.14, 2384.37, 24.42, 0.00, 9.62, 50.30, 82.87, 39.69, 1.58, 2.26, 3309.88, 1241.56],
                [20.38, 8.79, 2.22, 0.00, 0.89, 5.59, 15.54, 5.59, 0.89, 0.00, 2.22, 8.79]
            },
            {
                "2-(2,4-dimethylphenyl)-1-methylpyrrole",
                "ortho aryl five-ring aryl–aryl",
                [5, 4, 8, 12],
                [0.00, 1.78, 5.38, 7.20, 5.42, 1.82, 0.00, 1.78, 5.38, 7.20, 5.42, 1.82],
                [5378.81, 2793.22, 45.08, 0.00, 1.53, 25.32, 48.29, 32.74, 2.06, 0.01, 41.55, 775.69],
                [18.26, 7.27, 1.49, 0.00, 0.55, 4.46, 13.78, 4.46, 0.55, 0.00, 1.49, 7.27]
            },
            {
                "1-methyl-5-(2-methylphenyl)pyrazole",
                "ortho aryl five-ring aryl–aryl",
                [1, 5, 6, 11],
                [0.00, 1.83, 5.43, 7.20, 5.37, 1.77, 0.00, 1.83, 5.43, 7.20, 5.37, 1.77],
                [3532.51, 417.79, 31.54, 0.03, 1.90, 29.55, 40.75, 17.98, 1.08, 0.00, 37.27, 3573.03],
                [16.53, 6.28, 0.97, 0.00, 0.38, 3.81, 12.23, 3.81, 0.38, 0.00, 0.97, 6.28]
            },
            {
                "1-methyl-3-(2-methylphenyl)pyrrole",
                "ortho aryl five-ring aryl–aryl",
                [3, 4, 6, 11],
                [0.00, 1.79, 5.39, 7.20, 5.41, 1.81, 0.00, 1.79, 5.39, 7.20, 5.41, 1.81],
                [14.02, 3.81, 0.00, 0.38, 1.42, 20.52, 26.57, 7.88, 0.36, 0.36, 0.79, 10.32],
                [5.03, 1.57, 0.00, 0.36, 0.15, 1.66, 5.61, 1.66, 0.15, 0.36, 0.00, 1.57]
            },
            {
                "2-methyl-3-(2-methylphenyl)thiophene",
                "ortho aryl five-ring aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.73, 5.33, 7.20, 5.47, 1.87, 0.00, 1.73, 5.33, 7.20, 5.47, 1.87],
                [8304.96, 4869.10, 37.98, 0.00, 1.45, 25.88, 56.77, 37.98, 2.28, 0.00, 30.18, 919.38],
                [21.28, 8.34, 1.46, 0.00, 0.56, 4.97, 15.80, 4.97, 0.56, 0.00, 1.46, 8.34]
            },
            {
                "3-(2-chlorophenyl)-2-methylthiophene",
                "ortho aryl five-ring aryl–aryl",
                [1, 5, 6, 11],
                [0.00, 1.87, 5.46, 7.20, 5.33, 1.73, 0.00, 1.87, 5.46, 7.20, 5.33, 1.73],
                [521.76, 291.95, 6.24, 0.02, 1.51, 27.73, 54.12, 21.89, 1.05, 0.00, 7.82, 398.44],
                [20.29, 7.67, 1.02, 0.00, 0.40, 4.40, 14.96, 4.40, 0.40, 0.00, 1.02, 7.67]
            },
            {
                "3-(2-methylphenyl)furan",
                "ortho aryl five-ring aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [12.08, 3.34, 0.00, 0.35, 1.29, 16.77, 21.69, 6.58, 0.29, 0.33, 0.73, 8.91],
                [7.45, 1.61, 0.00, 0.33, 0.09, 1.44, 4.86, 1.44, 0.09, 0.33, 0.00, 1.61]
            },
            {
                "2-methyl-3-(2-methylphenyl)furan",
                "ortho aryl five-ring aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.77, 5.37, 7.20, 5.43, 1.83, 0.00, 1.77, 5.37, 7.20, 5.43, 1.83],
                [1120.63, 4822.11, 18.89, 0.03, 0.21, 8.92, 30.06, 20.84, 1.19, 0.00, 8.64, 120.20],
                [15.85, 5.81, 0.70, 0.00, 0.06, 2.81, 9.68, 2.81, 0.06, 0.00, 0.70, 5.81]
            },
            {
                "3-(2-chlorophenyl)furan",
                "ortho aryl five-ring aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.81, 5.41, 7.20, 5.39, 1.79, 0.00, 1.81, 5.41, 7.20, 5.39, 1.79],
                [9.06, 2.79, 0.09, 0.52, 0.24, 4.78, 16.18, 5.14, 0.28, 0.51, 0.00, 2.39],
                [4.01, 2.10, 0.00, 0.40, 0.10, 1.09, 4.46, 1.09, 0.10, 0.40, 0.00, 2.10]
            },
            {
                "1-methyl-4-(2-methylphenyl)pyrazole",
                "ortho aryl five-ring aryl–aryl",
                [2, 3, 6, 11],
                [0.00, 1.74, 5.34, 7.20, 5.46, 1.86, 0.00, 1.74, 5.34, 7.20, 5.46, 1.86],
                [20.67, 17.15, 1.46, 0.51, 0.00, 2.51, 10.22, 7.99, 0.75, 0.49, 0.36, 5.91],
                [4.84, 2.00, 0.24, 0.48, 0.00, 1.08, 3.84, 1.08, 0.00, 0.48, 0.24, 2.00]
            },
            {
                "1,3-dimethyl-4-(2-methylphenyl)pyrazole",
                "ortho aryl five-ring aryl–aryl",
                [1, 6, 7, 12],
                [0.00, 1.82, 5.42, 7.20, 5.38, 1.78, 0.00, 1.82, 5.42, 7.20, 5.38, 1.78],
                [419.78, 273.99, 13.38, 0.02, 0.94, 15.59, 29.32, 17.53, 1.03, 0.00, 10.07, 130.63],
                [13.81, 4.50, 0.39, 0.00, 0.88, 2.58, 9.59, 2.58, 0.88, 0.00, 0.39, 4.50]
            },
            {
                "4-(2-chlorophenyl)-1-methylpyrazole",
                "ortho aryl five-ring aryl–aryl",
                [2, 3, 6, 11],
                [0.00, 1.90, 5.50, 7.19, 5.30, 1.70, 0.00, 1.90, 5.50, 7.19, 5.30, 1.70],
                [15.47, 4.36, 0.46, 0.73, 0.08, 2.22, 7.12, 1.40, 0.00, 0.69, 0.48, 5.42],
                [6.39, 1.83, 0.32, 0.65, 0.00, 0.63, 3.30, 0.63, 0.00, 0.65, 0.32, 1.83]
            },
            {
                "4-(2-methylphenyl)-1H-pyrazole",
                "ortho aryl five-ring aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 1.81, 5.41, 7.20, 5.39, 1.79, 0.00, 1.81, 5.41, 7.20, 5.39, 1.79],
                [10.27, 7.62, 0.72, 0.50, 0.39, 6.01, 20.54, 15.93, 1.39, 0.52, 0.00, 2.59],
                [5.90, 1.17, 0.00, 0.33, 0.23, 1.47, 4.70, 1.47, 0.23, 0.33, 0.00, 1.17]
            },
            {
                "4-(2-methylphenyl)isoxazole",
                "ortho aryl five-ring aryl–aryl",
                [1, 6, 7, 8],
                [0.00, 2.01, 5.59, 7.17, 5.16, 1.58, 0.00, 2.01, 5.59, 7.17, 5.16, 1.58],
                [17.32, 12.94, 1.24, 0.38, 0.00, 3.10, 10.89, 6.30, 0.52, 0.33, 0.12, 4.86],
                [4.35, 1.82, 0.18, 0.40, 0.00, 1.08, 3.61, 1.08, 0.00, 0.40, 0.18, 1.82]
            },
        };

    /// <summary>
    /// The held-out aryl–aryl bonds of 5-arylisoxazoles whose aryl ring carries a methyl, a chlorine or a methoxy group
    /// beside the bond, as 5-(2-methylphenyl)isoxazole's, 3-methyl-5-(2-methylphenyl)isoxazole's and
    /// 5-(2-chlorophenyl)isoxazole's: across the bond lie the ring's oxygen and its C4's hydrogen, as across a furan's C2,
    /// and the relaxed scans, made as those above, follow the 2-arylfurans': a methyl near syn to the oxygen over a
    /// turn of 1.1 kcal/mol, a chlorine or a methoxy group some 150° from it, highest syn to it (2.7 and 3.6). Their
    /// torsion terms put the rings coplanar either way, a rigid turn meets the substituent's clash with the ring across
    /// (3.0 to 4.5 kcal/mol), and the reading of a ring across put them at −0.03 to 0.42. Nothing was shaped on these:
    /// the furans' forms are lent to them as they stand. The methoxy group's aryl–O bond is held with the other ortho
    /// ring aryl ethers', beside its relaxed scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoArylisoxazoleScans =>
        new()
        {
            {
                "5-(2-methylphenyl)isoxazole",
                "ortho arylisoxazole aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.62, 5.21, 7.18, 5.56, 1.97, 0.00, 1.62, 5.21, 7.18, 5.56, 1.97],
                [2.73, 0.00, 0.23, 1.44, 0.99, 3.08, 4.53, 0.62, 0.43, 1.40, 0.91, 2.20],
                [0.76, 0.00, 0.21, 1.13, 0.44, 0.21, 1.13, 0.21, 0.44, 1.13, 0.21, 0.00]
            },
            {
                "3-methyl-5-(2-methylphenyl)isoxazole",
                "ortho arylisoxazole aryl–aryl",
                [4, 3, 6, 11],
                [0.00, 1.87, 5.46, 7.20, 5.33, 1.73, 0.00, 1.87, 5.46, 7.20, 5.33, 1.73],
                [2.85, 0.00, 0.21, 1.29, 0.78, 2.81, 3.01, 0.01, 0.29, 1.20, 0.65, 2.31],
                [0.77, 0.00, 0.21, 1.12, 0.43, 0.21, 1.14, 0.21, 0.43, 1.12, 0.21, 0.00]
            },
            {
                "5-(2,4-dimethylphenyl)isoxazole",
                "ortho arylisoxazole aryl–aryl",
                [5, 4, 8, 12],
                [0.00, 1.74, 5.34, 7.20, 5.46, 1.86, 0.00, 1.74, 5.34, 7.20, 5.46, 1.86],
                [2.86, 2.35, 0.66, 1.20, 0.28, 0.00, 2.99, 2.83, 0.81, 1.31, 0.21, 0.00],
                [0.79, 0.00, 0.21, 1.14, 0.42, 0.21, 1.14, 0.21, 0.42, 1.14, 0.21, 0.00]
            },
            {
                "5-(2-chlorophenyl)isoxazole",
                "ortho arylisoxazole aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [2.44, 1.75, 2.42, 3.10, 1.47, 0.00, 0.84, 0.00, 1.47, 3.10, 2.42, 1.75],
                [2.71, 1.65, 1.29, 1.55, 0.24, 0.00, 0.49, 0.00, 0.24, 1.55, 1.29, 1.65]
            },
            {
                "5-(2-methoxyphenyl)isoxazole",
                "ortho arylisoxazole aryl–aryl",
                [2, 7, 8, 12],
                [0.00, 1.96, 5.55, 7.18, 5.23, 1.63, 0.00, 1.96, 5.55, 7.18, 5.23, 1.63],
                [3.74, 2.98, 3.27, 3.62, 1.80, 0.05, 0.34, 0.00, 1.76, 3.33, 2.73, 2.47],
                [3.59, 2.62, 2.83, 3.25, 1.55, 0.03, 0.00, 0.03, 1.55, 3.25, 2.83, 2.62]
            },
        };

    /// <summary>
    /// The held-out aryl–aryl bonds from an aryl ring that carries a methyl, a chlorine, a bromine or a methoxy group beside the bond to a
    /// ring of five's carbon between a ring nitrogen with two neighbours and a CH that leads on to a carbon or a sulfur,
    /// as 1-methyl-3-(2-methylphenyl)pyrazole's, 5-methyl-3-(2-methylphenyl)isoxazole's, 4-(2-methylphenyl)thiazole's,
    /// 3-(2-methylphenyl)isothiazole's and 1-methyl-3-(2-chlorophenyl)pyrazole's. Their torsion terms put the rings
    /// coplanar either way and a rigid turn meets the substituent's clash with the CH across (6.1 to 26.0 kcal/mol), so
    /// each is held beside its relaxed scan, made as those above: a methyl rests some 45° to 60° from the nitrogen over a
    /// turn of 2.4 to 3.8 kcal/mol, highest syn to the CH, and a chlorine or a bromine some 135° from it, highest syn to
    /// it (5.4 to 8.0), and a methoxy group some 145° from it, highest syn to it (5.7 to 7.1), which the reading of a ring
    /// across put at −0.78 to −0.10. The forms were shaped on 3-(2-methylphenyl)isoxazole's,
    /// 3-(2-chlorophenyl)isoxazole's and 3-(2-methoxyphenyl)isoxazole's, nothing on these; the methoxy groups' aryl–O
    /// bonds are held with the other ortho ring aryl ethers'. An oxazole's C4, whose CH leads
    /// on to the oxygen, and an imidazole's, whose CH leads on to the N-alkyl nitrogen, rest otherwise and are not among
    /// them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoArylAzoleNitrogenScans =>
        new()
        {
            {
                "1-methyl-3-(2-methylphenyl)pyrazole",
                "ortho arylazole nitrogen aryl–aryl",
                [5, 4, 6, 11],
                [0.00, 1.66, 5.26, 7.19, 5.52, 1.93, 0.00, 1.66, 5.26, 7.19, 5.52, 1.93],
                [4.10, 3.05, 0.83, 0.91, 0.00, 1.33, 10.61, 11.58, 1.28, 1.07, 0.20, 0.60],
                [2.24, 0.21, 0.04, 0.79, 0.00, 0.48, 2.41, 0.48, 0.00, 0.79, 0.04, 0.21]
            },
            {
                "3-(2,4-dimethylphenyl)-1-methylpyrazole",
                "ortho arylazole nitrogen aryl–aryl",
                [5, 4, 6, 12],
                [0.00, 1.92, 5.52, 7.19, 5.27, 1.67, 0.00, 1.92, 5.52, 7.19, 5.27, 1.67],
                [4.13, 0.62, 0.23, 1.11, 1.34, 11.77, 10.67, 1.34, 0.00, 0.92, 0.85, 3.09],
                [2.27, 0.22, 0.05, 0.80, 0.00, 0.48, 2.44, 0.48, 0.00, 0.80, 0.05, 0.22]
            },
            {
                "3-(2-methylphenyl)-1H-pyrazole",
                "ortho arylazole nitrogen aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.93, 5.53, 7.19, 5.26, 1.66, 0.00, 1.93, 5.53, 7.19, 5.26, 1.66],
                [4.14, 0.64, 0.23, 1.07, 1.27, 11.57, 10.60, 1.32, 0.00, 0.92, 0.85, 3.09],
                [1.43, 0.25, 0.07, 0.80, 0.00, 0.48, 2.41, 0.48, 0.00, 0.80, 0.07, 0.25]
            },
            {
                "5-methyl-3-(2-methylphenyl)isoxazole",
                "ortho arylazole nitrogen aryl–aryl",
                [4, 3, 6, 11],
                [0.00, 1.67, 5.27, 7.19, 5.52, 1.92, 0.00, 1.67, 5.27, 7.19, 5.52, 1.92],
                [4.32, 3.18, 0.77, 0.79, 0.00, 1.68, 10.97, 11.42, 1.23, 0.92, 0.13, 0.74],
                [2.41, 0.36, 0.00, 0.72, 0.07, 0.70, 2.67, 0.70, 0.07, 0.72, 0.00, 0.36]
            },
            {
                "3-(2-methylphenyl)isothiazole",
                "ortho arylazole nitrogen aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.73, 5.32, 7.20, 5.47, 1.87, 0.00, 1.73, 5.32, 7.20, 5.47, 1.87],
                [6.68, 1.81, 0.00, 0.59, 1.12, 18.40, 26.02, 6.33, 0.25, 0.62, 0.82, 4.13],
                [3.93, 0.91, 0.00, 0.59, 0.25, 1.40, 4.41, 1.40, 0.25, 0.59, 0.00, 0.91]
            },
            {
                "4-(2-methylphenyl)thiazole",
                "ortho arylazole nitrogen aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.95, 5.54, 7.18, 5.23, 1.64, 0.00, 1.95, 5.54, 7.18, 5.23, 1.64],
                [5.02, 0.75, 0.13, 1.00, 2.13, 23.81, 19.84, 3.20, 0.00, 0.76, 0.58, 3.05],
                [1.86, 0.67, 0.00, 0.84, 0.22, 1.16, 3.81, 1.16, 0.22, 0.84, 0.00, 0.67]
            },
            {
                "2-methyl-4-(2-methylphenyl)thiazole",
                "ortho arylazole nitrogen aryl–aryl",
                [2, 3, 6, 11],
                [0.00, 1.95, 5.54, 7.18, 5.23, 1.64, 0.00, 1.95, 5.54, 7.18, 5.23, 1.64],
                [4.95, 0.71, 0.11, 1.00, 2.13, 23.69, 19.69, 3.17, 0.00, 0.75, 0.56, 2.99],
                [1.81, 0.63, 0.00, 0.86, 0.24, 1.17, 3.81, 1.17, 0.24, 0.86, 0.00, 0.63]
            },
            {
                "1-methyl-3-(2-chlorophenyl)pyrazole",
                "ortho arylazole nitrogen aryl–aryl",
                [5, 4, 6, 11],
                [0.00, 1.96, 5.55, 7.18, 5.22, 1.63, 0.00, 1.96, 5.55, 7.18, 5.22, 1.63],
                [6.78, 3.71, 1.95, 1.59, 0.10, 1.91, 6.16, 0.24, 0.00, 1.61, 1.99, 4.14],
                [5.70, 3.28, 2.05, 1.49, 0.01, 0.00, 1.92, 0.00, 0.01, 1.49, 2.05, 3.28]
            },
            {
                "3-(2-chlorophenyl)-5-methylisoxazole",
                "ortho arylazole nitrogen aryl–aryl",
                [4, 3, 6, 11],
                [0.00, 1.94, 5.53, 7.18, 5.24, 1.65, 0.00, 1.94, 5.53, 7.18, 5.24, 1.65],
                [6.62, 3.62, 1.86, 1.48, 0.04, 1.93, 6.45, 0.48, 0.00, 1.56, 1.93, 4.02],
                [5.45, 3.14, 1.97, 1.43, 0.00, 0.11, 2.06, 0.11, 0.00, 1.43, 1.97, 3.14]
            },
            {
                "3-(2-bromophenyl)isoxazole",
                "ortho arylazole nitrogen aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.96, 5.55, 7.18, 5.22, 1.63, 0.00, 1.96, 5.55, 7.18, 5.22, 1.63],
                [7.89, 3.98, 1.52, 1.16, 0.30, 5.10, 12.56, 2.27, 0.00, 1.20, 1.64, 4.58],
                [7.96, 4.04, 1.59, 1.08, 0.00, 0.80, 3.64, 0.80, 0.00, 1.08, 1.59, 4.04]
            },
            {
                "4-(2-chlorophenyl)thiazole",
                "ortho arylazole nitrogen aryl–aryl",
                [1, 6, 7, 11],
                [0.00, 1.98, 5.56, 7.17, 5.19, 1.61, 0.00, 1.98, 5.56, 7.17, 5.19, 1.61],
                [7.41, 3.63, 1.81, 1.50, 0.36, 4.89, 12.08, 1.46, 0.00, 1.54, 1.93, 4.25],
                [5.35, 3.74, 1.57, 1.14, 0.00, 0.44, 3.06, 0.44, 0.00, 1.14, 1.57, 3.74]
            },
            {
                "3-(2-methoxyphenyl)-1-methylpyrazole",
                "ortho arylazole nitrogen aryl–aryl",
                [5, 4, 6, 11],
                [0.00, 1.91, 5.50, 7.19, 5.28, 1.69, 0.00, 1.91, 5.50, 7.19, 5.28, 1.69],
                [8.51, 6.49, 5.11, 4.30, 1.91, 0.37, 1.22, 0.00, 1.85, 4.13, 4.87, 6.46],
                [6.14, 5.14, 3.61, 3.07, 1.31, 0.00, 1.69, 0.00, 1.31, 3.07, 3.61, 5.14]
            },
            {
                "3-(2-methoxy-5-methylphenyl)-1-methylpyrazole",
                "ortho arylazole nitrogen aryl–aryl",
                [5, 4, 6, 12],
                [0.00, 1.87, 5.47, 7.20, 5.32, 1.72, 0.00, 1.87, 5.47, 7.20, 5.32, 1.72],
                [7.09, 5.98, 5.75, 5.82, 7.29, 8.13, 2.59, 0.00, 1.57, 3.48, 4.49, 5.96],
                [6.17, 5.16, 3.59, 3.05, 1.30, 0.00, 1.77, 0.00, 1.30, 3.05, 3.59, 5.16]
            },
            {
                "3-(2-methoxyphenyl)-1H-pyrazole",
                "ortho arylazole nitrogen aryl–aryl",
                [2, 7, 8, 12],
                [0.00, 1.88, 5.48, 7.20, 5.31, 1.72, 0.00, 1.88, 5.48, 7.20, 5.31, 1.72],
                [7.06, 5.99, 5.77, 5.78, 6.88, 7.43, 2.41, 0.00, 1.64, 3.55, 4.48, 5.89],
                [7.06, 5.89, 4.09, 3.09, 1.32, 0.00, 1.64, 0.00, 1.32, 3.09, 4.09, 5.89]
            },
            {
                "3-(2-methoxyphenyl)-5-methylisoxazole",
                "ortho arylazole nitrogen aryl–aryl",
                [4, 3, 6, 11],
                [0.00, 1.73, 5.33, 7.20, 5.46, 1.86, 0.00, 1.73, 5.33, 7.20, 5.46, 1.86],
                [6.11, 4.85, 3.73, 3.15, 1.38, 0.00, 2.40, 5.60, 5.45, 5.42, 5.26, 5.23],
                [5.73, 3.93, 3.12, 2.83, 1.00, 0.00, 1.51, 0.00, 1.00, 2.83, 3.12, 3.93]
            },
            {
                "4-(2-methoxyphenyl)thiazole",
                "ortho arylazole nitrogen aryl–aryl",
                [2, 7, 8, 12],
                [0.00, 1.66, 5.25, 7.18, 5.52, 1.93, 0.00, 1.66, 5.25, 7.18, 5.52, 1.93],
                [8.72, 6.10, 4.27, 3.58, 1.35, 0.00, 2.95, 0.91, 1.49, 3.73, 4.45, 5.93],
                [5.94, 4.60, 2.96, 2.48, 0.81, 0.00, 1.28, 0.00, 0.81, 2.48, 2.96, 4.60]
            },
        };

    /// <summary>
    /// 1-ethyl-2-(2-methylphenyl)pyrrole's N–CH2 bond, whose torsion terms span 0.16 kcal/mol, against its whole field.
    /// The methoxy and ethoxy groups' aryl–O bonds of the held-out arylthiophenes and arylfurans above, of
    /// 5-(2-methoxyphenyl)isoxazole and of the 3-(2-methoxyphenyl)azoles are held with the other ortho ring aryl
    /// ethers', and the ethoxy group's O–CH2 bond with the other aryl alkyl ethers', against relaxed scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> OrthoArylthiopheneOtherScans =>
        new()
        {
            {
                "1-ethyl-2-(2-methylphenyl)pyrrole",
                "azole N",
                [0, 1, 2, 3],
                [0.16, 0.12, 0.04, 0.01, 0.04, 0.12, 0.16, 0.12, 0.04, 0.00, 0.04, 0.13],
                [4.47, 3.68, 1.22, 0.58, 12.34, 25.47, 27.21, 13.76, 2.47, 0.00, 1.19, 3.80]
            },
        };
}
