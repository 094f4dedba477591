using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a fluorine and an aromatic carbon of a ring of six (its two ring neighbours four aromatic bonds
    /// apart, away from it), where one ring neighbour is a carbon with one hydrogen and the other a carbon whose two
    /// heavy neighbours besides it are an atom of the ring, three aromatic bonds from the carbon with one hydrogen away
    /// from the bond, and a crowding atom: from the fluorine to the carbon with one hydrogen,
    /// −0.4 cos θ − 0.6 cos 2θ − cos 3θ where that atom is a carbon with single bonds only and at most one heavy
    /// neighbour besides, two carbons with single bonds only and one hydrogen, or three fluorines, or an aromatic carbon with one hydrogen four aromatic bonds from the atom of the ring, away
    /// from the crowded carbon; −cos θ − 0.75 cos 2θ − 0.15 cos 3θ where it is an aromatic carbon with one hydrogen
    /// three aromatic bonds from that atom, away from the crowded carbon, and beside no aromatic nitrogen with two
    /// neighbours; else −cos θ − 0.3 cos 3θ where it is a fluorine, chlorine or bromine bonded to nothing
    /// else, an oxygen bonded to a methyl or an aromatic carbon, an aromatic sulfur with two neighbours, or an aromatic
    /// nitrogen with two neighbours. Where the ring neighbour across from a crowded carbon of the first kind is an
    /// aromatic nitrogen with two neighbours in place of the carbon with one hydrogen, from the fluorine to it,
    /// (2.4 − 0.4) cos θ + (−0.17 + 0.26 − 0.6) cos 2θ − cos 3θ, and where the carbon across from it carries a
    /// fluorine, chlorine or bromine bonded to nothing else and an aromatic atom, 0.7 cos θ + 0.5 cos 2θ − cos 3θ,
    /// or an oxygen bonded to a methyl and an aromatic atom, 0.65 cos 2θ − cos 3θ;
    /// where the crowding atom is an aromatic nitrogen with three neighbours, one of them a methyl, three aromatic
    /// bonds from the atom of the ring, from the fluorine to the carbon with one hydrogen,
    /// 0.45 cos θ − 0.15 cos 2θ − cos 3θ. Each read from 0 at its least over a turn to 1 at its most. Null for any
    /// other bond.
    /// </summary>
    internal static double? FluoromethylCrowdedAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool Methyl(int atom) => graph.Alkyl(atom) && graph.Around(atom).Count(other => !Heavy(other)) == 3;

        if (StraightFluoromethylSixRing(read) is not var (fluorine, methylene, ring, first, second))
            return null;
        // The parts of cos θ, cos 2θ and cos 3θ that the crowded carbon gives, or none.
        (double, double, double)? Crowded(int atom, int open)
        {
            if (elements[atom] != AtomicNumber.Carbon)
                return null;
            var beyond = graph.Around(atom).Where(other => other != ring && Heavy(other)).ToList();
            if (beyond.Count != 2)
                return null;
            var other = beyond.SingleOrDefault(next => AromaticPath(graph.Bonds, open, next, ring) == 3, -1);
            if (other < 0)
                return null;
            var near = beyond.Single(next => next != other);
            var nearBeyond = graph.Around(near).Where(next => next != atom && Heavy(next)).ToList();
            var small =
                graph.Alkyl(near)
                && (
                    nearBeyond.Count <= 1
                    || nearBeyond.Count == 2
                        && nearBeyond.All(graph.Alkyl)
                        && graph.Around(near).Count(next => !Heavy(next)) == 1
                    || nearBeyond.Count == 3 && nearBeyond.All(next => elements[next] == AtomicNumber.Fluorine)
                );
            var peri =
                StraightArylCarbonWithOneHydrogen(graph, near) && AromaticPath(graph.Bonds, near, other, atom) == 4;
            if (small || peri)
                return (-0.4, -0.6, -1);
            var fivePeri =
                StraightArylCarbonWithOneHydrogen(graph, near)
                && AromaticPath(graph.Bonds, near, other, atom) == 3
                && !graph.Around(near).Any(next => next != atom && StraightTwoNeighbourNitrogen(graph, next));
            if (fivePeri)
                return (-1, -0.75, -0.15);
            var periMethyl =
                elements[near] == AtomicNumber.Nitrogen
                && graph.BondsOf(near).Any(bond => bond.Aromatic)
                && graph.Around(near).Count == 3
                && graph.Around(near).Count(next => next != atom && Methyl(next)) == 1
                && AromaticPath(graph.Bonds, near, other, atom) == 3;
            if (periMethyl)
                return (0.45, -0.15, -1);
            var aromatic = graph.BondsOf(near).Any(bond => bond.Aromatic);
            var around = graph.Around(near);
            var lonePairs =
                (
                    elements[near] == AtomicNumber.Fluorine
                    || elements[near] == AtomicNumber.Chlorine
                    || elements[near] == AtomicNumber.Bromine
                )
                    && around.Count == 1
                || elements[near] == AtomicNumber.Oxygen
                    && around.Count == 2
                    && around.Any(next =>
                        next != atom
                        && (
                            graph.ArylCarbon(next) || graph.Alkyl(next) && graph.Around(next).Count(h => !Heavy(h)) == 3
                        )
                    )
                || (elements[near] == AtomicNumber.Sulfur || elements[near] == AtomicNumber.Nitrogen)
                    && aromatic
                    && around.Count == 2;
            return lonePairs ? (-1, 0, -0.3) : null;
        }
        // A ring nitrogen beside the bond, in place of the CH, adds its own part, read to it; across from a ring
        // carbon's halogen the two keep the fluorine off the plane with a form of their own.
        (double, double, double)? BesideNitrogen(int nitrogen, int atom) =>
            !StraightTwoNeighbourNitrogen(graph, nitrogen) ? null
            : Crowded(atom, nitrogen) is (-0.4, -0.6, -1) ? (2.4 - 0.4, -0.17 + 0.26 - 0.6, -1)
            : HalogenCarbon(atom) ? (0.7, 0.5, -1)
            : MethoxyCarbon(atom) ? (0, 0.65, -1)
            : null;
        bool MethoxyCarbon(int atom)
        {
            var beyond = graph.Around(atom).Where(other => other != ring && Heavy(other)).ToList();
            return elements[atom] == AtomicNumber.Carbon
                && beyond.Count == 2
                && beyond.Count(next =>
                    elements[next] == AtomicNumber.Oxygen
                    && graph.Around(next).Count == 2
                    && graph.Around(next).Any(other => other != atom && Methyl(other))
                ) == 1
                && beyond.Any(next => graph.BondsOf(next).Any(bond => bond.Aromatic));
        }
        bool HalogenCarbon(int atom)
        {
            var beyond = graph.Around(atom).Where(other => other != ring && Heavy(other)).ToList();
            return elements[atom] == AtomicNumber.Carbon
                && beyond.Count == 2
                && beyond.Count(next =>
                    (
                        elements[next] == AtomicNumber.Fluorine
                        || elements[next] == AtomicNumber.Chlorine
                        || elements[next] == AtomicNumber.Bromine
                    )
                    && graph.Around(next).Count == 1
                ) == 1
                && beyond.Any(next => graph.BondsOf(next).Any(bond => bond.Aromatic));
        }
        var (open, parts) =
            StraightArylCarbonWithOneHydrogen(graph, first) && Crowded(second, first) is { } besideFirst
                ? (first, besideFirst)
            : StraightArylCarbonWithOneHydrogen(graph, second) && Crowded(first, second) is { } besideSecond
                ? (second, besideSecond)
            : BesideNitrogen(first, second) is { } nitrogenFirst ? (first, nitrogenFirst)
            : BesideNitrogen(second, first) is { } nitrogenSecond ? (second, nitrogenSecond)
            : (-1, default);
        return open < 0 ? null : StraightFluoromethylShare(graph, fluorine, methylene, ring, open, parts);
    }

    /// <summary>
    /// The bonds of the molecules that the crowded fluoromethyl form was shaped on: the CH2–C bonds of
    /// 1-(fluoromethyl)naphthalene and 5-(fluoromethyl)quinoline, beside a fused carbon and its peri hydrogen, and of
    /// 3-(fluoromethyl)-4-methylpyridine and 1-ethyl-2-(fluoromethyl)benzene, beside a ring carbon's methyl or ethyl,
    /// against their relaxed scans, made as the held-out ones are; and those that the lone pairs' form was shaped on,
    /// 8-(fluoromethyl)quinoline's and 1-chloro-2-(fluoromethyl)benzene's, and those that the form beside a fused
    /// ring of five's CH was shaped on, 4-(fluoromethyl)-1-methylindole's and 4-(fluoromethyl)benzothiophene's,
    /// against the same; those that the form beside a ring nitrogen across from a ring carbon's halogen was shaped
    /// on, 3-chloro- and 3-bromo-2-(fluoromethyl)pyridine's, and across from a methoxy,
    /// 2-(fluoromethyl)-3-methoxypyridine's and -pyrazine's, and those that the form beside a fused ring of five's
    /// N-methyl was shaped on, 7-(fluoromethyl)-1-methylindole's and 7-(fluoromethyl)-1-methylbenzimidazole's. The ethyl's own CH2–C bond beside the fluoromethyl
    /// is left out: it follows its torsion terms (r 1.000), but its rigid turn drives the methyl into the fluoromethyl
    /// (127 kcal/mol), and beside its relaxed scan, which rests it perpendicular to the ring, it reads r −0.64.
    /// </summary>
    public static TheoryData<string, int[], double[]> FluoromethylCrowdedAreneFittedScans =>
        new()
        {
            {
                "1-(fluoromethyl)naphthalene",
                [0, 1, 2, 3],
                [0.00, 1.38, 2.66, 2.73, 1.42, 2.15, 3.42, 2.15, 1.42, 2.73, 2.66, 1.38]
            },
            {
                "5-(fluoromethyl)quinoline",
                [0, 1, 2, 3],
                [0.00, 1.40, 3.61, 2.39, 0.98, 1.53, 2.71, 1.53, 0.98, 2.39, 3.61, 1.40]
            },
            {
                "3-(fluoromethyl)-4-methylpyridine",
                [0, 1, 2, 3],
                [0.00, 0.69, 2.01, 1.57, 1.02, 0.87, 1.32, 0.87, 1.02, 1.57, 2.01, 0.69]
            },
            {
                "1-ethyl-2-(fluoromethyl)benzene",
                [0, 1, 2, 3],
                [0.00, 0.78, 1.85, 1.85, 1.13, 1.34, 2.20, 1.34, 1.13, 1.85, 1.85, 0.78]
            },
            {
                "8-(fluoromethyl)quinoline",
                [0, 1, 2, 3],
                [0.00, 0.76, 2.66, 4.24, 5.83, 7.74, 9.19, 7.74, 5.83, 4.24, 2.66, 0.76]
            },
            {
                "1-chloro-2-(fluoromethyl)benzene",
                [0, 1, 2, 3],
                [0.00, 0.80, 2.53, 2.48, 2.79, 4.02, 5.32, 4.02, 2.79, 2.48, 2.53, 0.80]
            },
            {
                "4-(fluoromethyl)-1-methylindole",
                [0, 1, 2, 3],
                [0.00, 0.24, 0.90, 1.46, 1.74, 1.72, 1.61, 1.72, 1.74, 1.46, 0.90, 0.24]
            },
            {
                "4-(fluoromethyl)benzothiophene",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.94, 1.11, 1.17, 0.77, 0.91, 0.77, 1.17, 1.11, 0.94, 0.26]
            },
            {
                "3-chloro-2-(fluoromethyl)pyridine",
                [0, 1, 2, 3],
                [1.81, 2.34, 2.71, 1.02, 0.00, 1.17, 2.61, 1.17, 0.00, 1.02, 2.71, 2.34]
            },
            {
                "3-bromo-2-(fluoromethyl)pyridine",
                [0, 1, 2, 3],
                [2.18, 2.79, 3.20, 1.24, 0.00, 1.22, 2.77, 1.22, 0.00, 1.24, 3.20, 2.79]
            },
            {
                "7-(fluoromethyl)-1-methylindole",
                [0, 1, 2, 3],
                [0.16, 0.79, 1.97, 0.89, 0.00, 0.50, 2.00, 0.50, 0.00, 0.89, 1.97, 0.79]
            },
            {
                "7-(fluoromethyl)-1-methylbenzimidazole",
                [0, 1, 2, 3],
                [0.84, 1.28, 2.11, 1.14, 0.02, 0.00, 0.99, 0.00, 0.02, 1.14, 2.11, 1.28]
            },
            {
                "2-(fluoromethyl)-3-methoxypyridine",
                [0, 1, 2, 3],
                [0.93, 1.32, 1.64, 0.50, 0.00, 1.21, 2.50, 1.21, 0.00, 0.50, 1.64, 1.32]
            },
            {
                "2-(fluoromethyl)-3-methoxypyrazine",
                [0, 1, 2, 3],
                [0.73, 1.10, 1.47, 0.44, 0.00, 1.12, 2.36, 1.12, 0.00, 0.44, 1.47, 1.10]
            },
        };

    /// <summary>
    /// The held-out bonds of fluoromethyl groups on a ring of six's carbon between a ring CH and a crowded ring carbon:
    /// beside a fused carbon whose peri hydrogen stands over the group, on a quinoline's C4, an isoquinoline's C4, C5
    /// and C8, a 4-methoxynaphthalene's C1 and a 2-methylquinoline's C4, and beside a ring carbon's methyl or ethyl, on
    /// a 2-methylbenzene's C1, a 2-methylpyridine's C3, a 3-methylpyridine's C4, a 2-methylquinoline's C3, a
    /// 4-methylpyrimidine's C5 and a 3-ethylpyridine's C4, and a tetralin's C5 and an indane's C4, and beside a ring
    /// carbon's trifluoromethyl, on a 2-(trifluoromethyl)benzene's C1, a 4-(trifluoromethyl)pyridine's C3, a
    /// 3-(trifluoromethyl)pyridine's C4 and a 4-(trifluoromethyl)pyrimidine's C5, or its secondary alkyl, on a
    /// 2-isopropyl-, a 2-cyclohexyl- and a 2-cyclopentylbenzene's C1 and a 3-isopropylpyridine's C4 (before, r 0.18
    /// to 0.70, read as a benzyl fluoride's; a tert-butyl's three methyls stand over the group both ways, and
    /// 2-tert-butylbenzyl fluoride's bond, which this form reads at r 0.53, takes a form of its own). Beside
    /// lone pairs:
    /// beside a ring carbon's fluorine, chlorine or bromine, on a 2-fluoro- and a 2-bromobenzene's C1, a
    /// 3-chloropyridine's C4 and a 2-chloropyridine's C3, and beside a fused carbon whose ring's nitrogen, oxygen or
    /// sulfur stands over the group, on a quinoxaline's C5, a quinazoline's C8, a benzothiophene's and a benzofuran's
    /// C7, and on a 1-methylbenzimidazole's, a benzoxazole's and a benzothiazole's C4 and C7. Beside a fused ring of
    /// five's CH: on an indole's, a benzofuran's and a 2-methylbenzofuran's C4 (before, r 0.39 to 0.78; an
    /// indazole's C3, beside its nitrogen's lone pair, is left to the benzylic term, which reads
    /// 4-(fluoromethyl)-1-methylindazole at 0.85). Beside a ring nitrogen, across from such crowding, on a 3-methylpyridine's C2, a 3-methylquinoline's C2, a
    /// 5-methylpyrimidine's C4, a 4-methylpyridazine's C3, a 3-methylpyrazine's C2 and an isoquinoline's C1, and
    /// beside a trifluoromethyl or an isopropyl, on a 3-(trifluoromethyl)pyridine's and a
    /// 3-(trifluoromethyl)pyrazine's C2 and a 3-isopropylpyridine's C2 (before, r −0.12 to −0.03), whose
    /// fluorine rests off the plane, turned from the nitrogen towards the crowding (before, r −0.12 to 0.04, read
    /// as a 2-pyridylmethyl fluoride's or a benzyl fluoride's). Beside a ring nitrogen across from a ring carbon's
    /// halogen, on a 3-fluoropyridine's, a 3-chloro-6-methylpyridine's, a 3-chloroquinoline's, a
    /// 3-chloro- and a 3-bromopyrazine's C2, a 5-chloropyrimidine's C4 and a 4-chloropyridazine's C3, whose fluorine
    /// rests off the plane a third of a turn from the nitrogen, staggered against the halogen (before, r −0.39 to
    /// −0.35, read as a benzyl fluoride's), and across from a ring carbon's methoxy, on a 3-methoxyquinoline's and a
    /// 3-methoxy-6-methylpyridine's C2, a 5-methoxypyrimidine's C4 and a 4-methoxypyridazine's C3 (before, r −0.56 to
    /// −0.53; the methoxy's own O–C bond is left out). Beside a fused ring of five's N-methyl, on a 1-methylindazole's, a
    /// 1,2- and a 1,3-dimethylindole's and a 5-chloro-1-methylindole's C7, whose fluorine rests off the plane towards
    /// the methyl, staggered against it (before, r −0.02 to 0.16; a 1-methylbenzotriazole's C7, r 0.24 before,
    /// read 0.79 with this form and takes a form of its own, and a 1-ethylindole's, whose ethyl turns of its own, takes a form of its own, read
    /// at −0.13 before it). MMFF94's terms about these bonds are a benzyl's twofold
    /// (0.8 kcal/mol), which puts the fluorine in the ring's plane either way; a rigid turn drives the fluorine into
    /// the peri hydrogen or the methyl (the whole field up to 7.5 kcal/mol here; beside lone pairs, up to 12, it
    /// agrees with the relaxed scan, the reading r 0.93 to 0.99 beside either), so each is held against its relaxed
    /// scan: each 30° point minimised in the MMFF94 force field with RDKit (2022.09) with the dihedral held by a stiff
    /// restraint, from the record's own conformation and twelve to sixteen embedded ones, then from the neighbouring
    /// points' minima swept both ways, the lowest kept, and at each point the lower of the angle and its mirror, in
    /// kcal/mol above the lowest (1.1 to 8.5 kcal/mol); the columns are the rigid turn's torsion terms and whole field,
    /// then that scan. The fluorine rests in the plane over the ring's CH; before this form each read as a benzyl
    /// fluoride's, as low with the fluorine eclipsing the crowded carbon (r −0.02 to 0.80; beside lone pairs the
    /// fluorine keeps away from them far harder). Two other bonds of these
    /// molecules are left out for the same reason: 4-(fluoromethyl)-3-ethylpyridine's ethyl CH2–C (r 0.999 beside its
    /// terms, −0.63 beside its relaxed scan) and 1-(fluoromethyl)-4-methoxynaphthalene's methoxy O–C, which its relaxed
    /// scan rests in the plane away from the peri hydrogen (r 1.000 beside its terms, −0.23 beside that scan); and
    /// the cyclopentyl's CH–C bond beside the group, which follows its torsion terms (r 1.000) but whose relaxed scan,
    /// the rigid turn driving a carbon into the fluoromethyl, rests it elsewhere. The isopropyl's and the cyclohexyl's
    /// are held with the ortho-crowded secondary alkyls' bonds.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FluoromethylCrowdedAreneScans =>
        new()
        {
            {
                "4-(fluoromethyl)quinoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.17, 0.61, 0.84, 0.61, 0.17, 0.00, 0.23, 0.61, 0.78, 0.61, 0.24],
                [0.00, 1.47, 4.02, 2.74, 1.39, 3.06, 7.54, 3.31, 1.58, 2.66, 3.71, 1.35],
                [0.00, 1.19, 2.52, 2.63, 1.38, 2.03, 3.24, 2.03, 1.38, 2.63, 2.52, 1.19]
            },
            {
                "4-(fluoromethyl)isoquinoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.25, 0.62, 0.77, 0.61, 0.24, 0.00, 0.17, 0.62, 0.86, 0.60, 0.15],
                [0.00, 1.24, 3.32, 2.40, 1.45, 2.86, 6.33, 2.47, 1.25, 2.56, 3.62, 1.26],
                [0.00, 1.08, 2.32, 2.40, 1.22, 1.69, 2.76, 1.69, 1.22, 2.40, 2.32, 1.08]
            },
            {
                "5-(fluoromethyl)isoquinoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.16, 0.60, 0.86, 0.62, 0.17, 0.00, 0.24, 0.61, 0.77, 0.62, 0.25],
                [0.00, 1.30, 3.69, 2.37, 0.81, 1.99, 6.09, 2.38, 0.99, 2.18, 3.34, 1.25],
                [0.00, 1.35, 3.48, 2.32, 0.90, 1.34, 2.44, 1.34, 0.90, 2.32, 3.48, 1.35]
            },
            {
                "8-(fluoromethyl)isoquinoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.15, 0.61, 0.86, 0.62, 0.17, 0.00, 0.24, 0.61, 0.77, 0.62, 0.26],
                [0.00, 1.21, 3.50, 2.30, 0.74, 1.65, 5.43, 2.08, 0.92, 2.10, 3.19, 1.20],
                [0.00, 1.21, 2.34, 2.24, 0.81, 1.14, 2.18, 1.14, 0.81, 2.24, 2.34, 1.21]
            },
            {
                "1-(fluoromethyl)-4-methoxynaphthalene",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.23, 0.60, 0.78, 0.60, 0.23, 0.00, 0.17, 0.61, 0.83, 0.60, 0.17],
                [0.00, 1.48, 4.16, 2.87, 1.69, 3.94, 9.23, 3.76, 1.46, 2.88, 4.52, 1.70],
                [0.00, 1.50, 2.87, 2.96, 1.63, 2.52, 3.94, 2.52, 1.63, 2.96, 2.87, 1.50]
            },
            {
                "4-(fluoromethyl)-2-methylquinoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.17, 0.60, 0.84, 0.61, 0.17, 0.00, 0.23, 0.61, 0.78, 0.61, 0.24],
                [0.00, 1.46, 4.01, 2.75, 1.40, 3.05, 7.51, 3.31, 1.60, 2.67, 3.69, 1.34],
                [0.00, 1.32, 2.65, 2.77, 1.52, 2.17, 3.37, 2.17, 1.52, 2.77, 2.65, 1.32]
            },
            {
                "1-(fluoromethyl)-2-methylbenzene",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.21, 0.64, 0.85, 0.64, 0.21, 0.00, 0.21, 0.64, 0.85, 0.64, 0.21],
                [0.00, 0.92, 2.35, 2.13, 1.24, 1.85, 2.85, 1.85, 1.24, 2.13, 2.35, 0.92],
                [0.00, 0.51, 2.10, 1.80, 1.08, 1.08, 1.64, 1.08, 1.08, 1.80, 2.10, 0.51]
            },
            {
                "3-(fluoromethyl)-2-methylpyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.01, 0.28, 0.62, 0.76, 0.61, 0.26, 0.00, 0.16, 0.63, 0.88, 0.60, 0.14],
                [0.00, 1.15, 2.20, 1.76, 1.35, 2.69, 2.95, 1.20, 1.16, 2.40, 2.36, 0.64],
                [0.00, 0.56, 1.81, 1.75, 1.21, 1.23, 1.74, 1.23, 1.21, 1.75, 1.81, 0.56]
            },
            {
                "4-(fluoromethyl)-3-methylpyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.63, 0.77, 0.61, 0.25, 0.00, 0.16, 0.63, 0.88, 0.61, 0.14],
                [0.00, 1.21, 2.23, 1.69, 1.36, 2.98, 3.16, 1.02, 1.14, 2.51, 2.43, 0.58],
                [0.00, 0.51, 2.07, 1.68, 1.16, 1.08, 1.59, 1.08, 1.16, 1.68, 2.07, 0.51]
            },
            {
                "3-(fluoromethyl)-2-methylquinoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.01, 0.28, 0.62, 0.76, 0.61, 0.26, 0.00, 0.15, 0.63, 0.88, 0.60, 0.13],
                [0.00, 1.15, 2.20, 1.78, 1.39, 2.71, 2.94, 1.21, 1.20, 2.43, 2.37, 0.63],
                [0.00, 0.56, 1.81, 1.78, 1.24, 1.25, 1.75, 1.25, 1.24, 1.78, 1.81, 0.56]
            },
            {
                "5-(fluoromethyl)-4-methylpyrimidine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.01, 0.30, 0.63, 0.75, 0.61, 0.27, 0.00, 0.15, 0.64, 0.91, 0.60, 0.12],
                [0.00, 1.07, 2.02, 1.69, 1.31, 2.20, 2.20, 0.87, 1.16, 2.32, 2.12, 0.51],
                [0.00, 0.52, 1.73, 1.72, 1.16, 1.02, 1.40, 1.02, 1.16, 1.72, 1.73, 0.52]
            },
            {
                "4-(fluoromethyl)-3-ethylpyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.23, 0.65, 0.84, 0.64, 0.23, 0.00, 0.20, 0.65, 0.87, 0.64, 0.19],
                [0.00, 1.67, 3.26, 2.14, 1.44, 4.07, 5.55, 1.87, 1.43, 2.91, 3.12, 0.77],
                [0.00, 0.77, 1.86, 1.94, 1.30, 1.35, 2.13, 1.35, 1.30, 1.94, 1.86, 0.77]
            },
            {
                "5-(fluoromethyl)tetralin",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.18, 0.61, 0.84, 0.61, 0.18, 0.00, 0.23, 0.61, 0.79, 0.61, 0.23],
                [0.00, 1.19, 4.30, 3.00, 0.98, 2.37, 9.20, 5.00, 1.26, 2.08, 3.86, 1.82],
                [0.00, 0.72, 2.02, 1.54, 1.02, 1.10, 2.22, 1.10, 1.02, 1.54, 2.02, 0.72]
            },
            {
                "4-(fluoromethyl)indane",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.20, 0.63, 0.85, 0.64, 0.21, 0.00, 0.22, 0.63, 0.84, 0.64, 0.22],
                [0.00, 0.52, 1.82, 1.95, 1.20, 0.88, 1.79, 1.54, 1.27, 1.76, 1.86, 0.78],
                [0.00, 0.36, 1.62, 1.52, 1.20, 0.75, 1.15, 0.75, 1.20, 1.52, 1.62, 0.36]
            },
            {
                "5-(fluoromethyl)quinoxaline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.65, 0.86, 0.65, 0.22, 0.00, 0.22, 0.65, 0.86, 0.65, 0.22],
                [0.00, 1.05, 3.18, 4.12, 5.34, 8.37, 11.03, 8.37, 5.34, 4.12, 3.18, 1.05],
                [0.00, 1.05, 3.18, 4.12, 5.34, 7.14, 8.54, 7.14, 5.34, 4.12, 3.18, 1.05]
            },
            {
                "7-(fluoromethyl)benzothiophene",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.30, 0.32, 0.61, 0.70, 0.30, 0.00, 0.30, 0.70, 0.61, 0.32, 0.30],
                [0.00, 0.56, 1.79, 2.15, 2.42, 3.55, 4.90, 3.55, 2.42, 2.15, 1.79, 0.56],
                [0.00, 0.50, 1.28, 2.04, 2.30, 3.06, 3.74, 3.06, 2.30, 2.04, 1.28, 0.50]
            },
            {
                "7-(fluoromethyl)benzofuran",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.30, 0.31, 0.61, 0.70, 0.30, 0.00, 0.30, 0.70, 0.61, 0.31, 0.30],
                [0.00, 0.25, 1.16, 2.22, 3.26, 4.10, 4.70, 4.10, 3.26, 2.22, 1.16, 0.25],
                [0.00, 0.15, 0.96, 2.18, 3.16, 3.83, 4.22, 3.83, 3.16, 2.18, 0.96, 0.15]
            },
            {
                "8-(fluoromethyl)quinazoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.21, 0.64, 0.86, 0.64, 0.21, 0.00, 0.21, 0.64, 0.86, 0.64, 0.21],
                [0.00, 1.02, 3.12, 4.04, 5.18, 7.97, 10.45, 7.97, 5.18, 4.04, 3.12, 1.02],
                [0.00, 0.71, 2.47, 3.87, 5.18, 6.86, 8.17, 6.86, 5.18, 3.87, 2.47, 0.71]
            },
            {
                "1-fluoro-2-(fluoromethyl)benzene",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.21, 0.64, 0.85, 0.64, 0.21, 0.00, 0.21, 0.64, 0.85, 0.64, 0.21],
                [0.00, 0.57, 1.89, 2.64, 3.16, 3.94, 4.77, 3.94, 3.16, 2.64, 1.89, 0.57],
                [0.00, 0.40, 1.61, 2.58, 3.06, 3.86, 4.15, 3.86, 3.06, 2.58, 1.61, 0.40]
            },
            {
                "1-bromo-2-(fluoromethyl)benzene",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.01, 0.25, 0.61, 0.76, 0.58, 0.22, 0.00, 0.19, 0.62, 0.83, 0.57, 0.15],
                [0.00, 1.37, 3.12, 2.56, 2.46, 5.33, 8.49, 5.00, 2.49, 2.85, 3.08, 1.00],
                [0.00, 0.87, 2.59, 2.81, 2.70, 4.01, 5.41, 4.01, 2.70, 2.81, 2.59, 0.87]
            },
            {
                "3-chloro-4-(fluoromethyl)pyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.01, 0.30, 0.62, 0.73, 0.58, 0.24, 0.00, 0.17, 0.63, 0.86, 0.57, 0.11],
                [0.00, 1.16, 2.65, 2.55, 2.90, 5.37, 7.70, 4.79, 2.85, 2.97, 2.73, 0.77],
                [0.00, 0.77, 2.51, 2.52, 2.85, 3.98, 5.21, 3.98, 2.85, 2.52, 2.51, 0.77]
            },
            {
                "2-chloro-3-(fluoromethyl)pyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.01, 0.29, 0.62, 0.73, 0.58, 0.24, 0.00, 0.17, 0.63, 0.86, 0.56, 0.11],
                [0.00, 1.16, 2.65, 2.59, 2.98, 5.43, 7.70, 4.84, 2.91, 3.02, 2.77, 0.79],
                [0.00, 1.10, 2.84, 2.87, 3.21, 4.32, 5.58, 4.32, 3.21, 2.87, 2.84, 1.10]
            },
            {
                "1-(fluoromethyl)isoquinoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.24, 0.67, 0.63, 0.31, 0.26, 0.38, 0.32, 0.29, 0.55, 0.69, 0.34],
                [3.46, 4.41, 5.61, 2.64, 0.00, 1.11, 5.25, 1.53, 0.06, 2.38, 5.41, 4.51],
                [3.29, 4.41, 4.36, 1.94, 0.00, 0.44, 1.85, 0.44, 0.00, 1.94, 4.36, 4.41]
            },
            {
                "2-(fluoromethyl)-3-methylpyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.35, 0.69, 0.54, 0.29, 0.33, 0.38, 0.25, 0.31, 0.64, 0.67, 0.23],
                [3.92, 4.87, 4.51, 1.98, 0.31, 1.92, 2.34, 0.00, 0.18, 2.88, 4.70, 4.13],
                [3.80, 4.26, 4.63, 2.10, 0.31, 0.00, 0.75, 0.00, 0.31, 2.10, 4.63, 4.26]
            },
            {
                "2-(fluoromethyl)-3-methylquinoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.35, 0.69, 0.54, 0.29, 0.33, 0.38, 0.25, 0.31, 0.64, 0.67, 0.23],
                [3.90, 4.86, 4.52, 1.99, 0.32, 1.94, 2.36, 0.00, 0.19, 2.90, 4.71, 4.12],
                [3.77, 4.24, 4.63, 2.11, 0.32, 0.00, 0.75, 0.00, 0.32, 2.11, 4.63, 4.24]
            },
            {
                "4-(fluoromethyl)-5-methylpyrimidine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.35, 0.69, 0.55, 0.29, 0.33, 0.38, 0.25, 0.32, 0.64, 0.67, 0.23],
                [3.88, 4.74, 4.43, 2.05, 0.38, 1.72, 2.11, 0.00, 0.28, 2.88, 4.61, 4.09],
                [3.98, 4.19, 3.93, 2.15, 0.38, 0.00, 1.51, 0.00, 0.38, 2.15, 3.93, 4.19]
            },
            {
                "3-(fluoromethyl)-4-methylpyridazine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.67, 0.65, 0.32, 0.25, 0.38, 0.33, 0.29, 0.54, 0.69, 0.36],
                [4.06, 4.22, 4.69, 2.98, 0.37, 0.00, 2.00, 1.72, 0.47, 2.12, 4.51, 4.90],
                [3.90, 4.30, 4.59, 2.20, 0.43, 0.00, 0.64, 0.00, 0.43, 2.20, 4.59, 4.30]
            },
            {
                "2-(fluoromethyl)-3-methylpyrazine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.36, 0.69, 0.53, 0.29, 0.33, 0.38, 0.24, 0.32, 0.65, 0.66, 0.22],
                [3.75, 4.56, 4.27, 1.95, 0.24, 1.35, 1.78, 0.00, 0.17, 2.67, 4.42, 4.00],
                [3.62, 4.12, 3.87, 1.86, 0.27, 0.00, 0.68, 0.00, 0.27, 1.86, 3.87, 4.12]
            },
            {
                "4-(fluoromethyl)-1H-indole",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.30, 0.31, 0.61, 0.69, 0.30, 0.00, 0.30, 0.69, 0.61, 0.31, 0.30],
                [0.00, 0.23, 1.03, 1.59, 1.81, 1.64, 1.85, 1.64, 1.81, 1.59, 1.03, 0.23],
                [0.00, 0.23, 0.86, 1.42, 1.69, 1.64, 1.50, 1.64, 1.69, 1.42, 0.86, 0.23]
            },
            {
                "4-(fluoromethyl)benzofuran",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.32, 0.31, 0.58, 0.70, 0.32, 0.00, 0.27, 0.70, 0.63, 0.31, 0.27],
                [0.00, 0.18, 0.72, 1.11, 1.17, 0.72, 0.60, 0.64, 1.22, 1.19, 0.63, 0.02],
                [0.00, 0.02, 0.63, 1.08, 1.05, 0.58, 0.59, 0.58, 1.05, 1.08, 0.63, 0.02]
            },
            {
                "4-(fluoromethyl)-2-methylbenzofuran",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.29, 0.31, 0.60, 0.69, 0.29, 0.00, 0.29, 0.69, 0.60, 0.31, 0.29],
                [0.00, 0.03, 0.56, 1.18, 1.36, 0.71, 0.43, 0.71, 1.36, 1.18, 0.56, 0.03],
                [0.00, 0.07, 0.53, 1.16, 1.16, 0.78, 0.57, 0.78, 1.16, 1.16, 0.53, 0.07]
            },
            {
                "4-(fluoromethyl)-1-methylbenzimidazole",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.30, 0.31, 0.61, 0.70, 0.30, 0.00, 0.30, 0.70, 0.61, 0.31, 0.30],
                [0.00, 0.32, 1.48, 3.08, 4.93, 6.68, 7.71, 6.68, 4.93, 3.08, 1.48, 0.32],
                [0.00, 0.26, 1.24, 2.99, 4.74, 6.15, 6.87, 6.15, 4.74, 2.99, 1.24, 0.26]
            },
            {
                "4-(fluoromethyl)benzoxazole",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.30, 0.31, 0.61, 0.70, 0.30, 0.00, 0.30, 0.70, 0.61, 0.31, 0.30],
                [0.00, 0.23, 1.19, 2.57, 4.08, 5.36, 6.11, 5.36, 4.08, 2.57, 1.19, 0.23],
                [0.00, 0.23, 1.15, 2.53, 3.94, 5.00, 5.53, 5.00, 3.94, 2.53, 1.15, 0.23]
            },
            {
                "7-(fluoromethyl)benzoxazole",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.30, 0.31, 0.60, 0.70, 0.30, 0.00, 0.29, 0.70, 0.62, 0.31, 0.29],
                [0.00, 0.19, 0.90, 1.75, 2.48, 2.89, 3.19, 2.86, 2.47, 1.76, 0.88, 0.15],
                [0.00, 0.14, 0.72, 1.71, 2.40, 2.84, 2.91, 2.84, 2.40, 1.71, 0.72, 0.14]
            },
            {
                "4-(fluoromethyl)benzothiazole",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.30, 0.31, 0.61, 0.70, 0.30, 0.00, 0.30, 0.70, 0.61, 0.31, 0.30],
                [0.00, 0.33, 1.47, 2.82, 4.41, 6.11, 7.25, 6.11, 4.41, 2.82, 1.47, 0.33],
                [0.00, 0.28, 1.18, 2.73, 4.24, 5.58, 6.31, 5.58, 4.24, 2.73, 1.18, 0.28]
            },
            {
                "7-(fluoromethyl)benzothiazole",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.30, 0.32, 0.61, 0.70, 0.30, 0.00, 0.30, 0.70, 0.61, 0.32, 0.30],
                [0.00, 0.43, 1.42, 1.70, 1.78, 2.44, 3.39, 2.44, 1.78, 1.70, 1.42, 0.43],
                [0.00, 0.39, 1.00, 1.60, 1.78, 2.10, 2.58, 2.10, 1.78, 1.60, 1.00, 0.39]
            },
            {
                "1-(fluoromethyl)-2-(trifluoromethyl)benzene",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.21, 0.65, 0.86, 0.65, 0.22, 0.00, 0.22, 0.65, 0.86, 0.65, 0.22],
                [0.00, 1.06, 2.50, 2.41, 1.66, 3.29, 3.89, 3.44, 1.69, 2.39, 2.51, 1.10],
                [0.00, 0.44, 1.77, 1.75, 0.93, 0.82, 1.76, 0.82, 0.93, 1.75, 1.77, 0.44]
            },
            {
                "3-(fluoromethyl)-4-(trifluoromethyl)pyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.65, 0.86, 0.65, 0.22, 0.00, 0.22, 0.65, 0.86, 0.65, 0.22],
                [0.00, 0.99, 2.34, 2.28, 1.57, 2.88, 3.25, 2.88, 1.57, 2.28, 2.34, 0.99],
                [0.00, 0.42, 1.70, 1.71, 0.86, 0.63, 1.44, 0.63, 0.86, 1.71, 1.70, 0.42]
            },
            {
                "4-(fluoromethyl)-3-(trifluoromethyl)pyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.65, 0.86, 0.65, 0.22, 0.00, 0.22, 0.65, 0.86, 0.65, 0.22],
                [0.00, 0.99, 2.37, 2.35, 1.66, 2.92, 3.30, 2.91, 1.66, 2.35, 2.37, 0.99],
                [0.00, 0.44, 1.75, 1.79, 0.94, 0.75, 1.57, 0.75, 0.94, 1.79, 1.75, 0.44]
            },
            {
                "5-(fluoromethyl)-4-(trifluoromethyl)pyrimidine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.65, 0.87, 0.65, 0.22, 0.00, 0.22, 0.65, 0.87, 0.65, 0.22],
                [0.00, 1.10, 2.56, 2.50, 1.80, 3.50, 3.97, 3.50, 1.80, 2.50, 2.55, 1.10],
                [0.00, 0.48, 1.89, 1.88, 1.09, 0.91, 1.80, 0.91, 1.09, 1.88, 1.89, 0.48]
            },
            {
                "1-(fluoromethyl)-2-isopropylbenzene",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.65, 0.86, 0.65, 0.22, 0.00, 0.22, 0.65, 0.86, 0.65, 0.22],
                [0.00, 2.11, 6.05, 3.46, 1.31, 4.79, 13.25, 4.79, 1.31, 3.46, 6.05, 2.11],
                [0.00, 0.91, 2.75, 1.96, 1.09, 1.86, 3.46, 1.86, 1.09, 1.96, 2.75, 0.91]
            },
            {
                "4-(fluoromethyl)-3-isopropylpyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.65, 0.86, 0.65, 0.22, 0.00, 0.22, 0.65, 0.86, 0.65, 0.22],
                [0.00, 1.95, 5.57, 3.35, 1.38, 4.45, 12.06, 4.45, 1.38, 3.35, 5.57, 1.95],
                [0.00, 0.88, 2.67, 2.01, 1.18, 1.83, 3.30, 1.83, 1.18, 2.01, 2.67, 0.88]
            },
            {
                "1-cyclohexyl-2-(fluoromethyl)benzene",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.65, 0.86, 0.65, 0.22, 0.00, 0.22, 0.65, 0.86, 0.65, 0.22],
                [0.00, 2.17, 6.20, 3.51, 1.29, 4.87, 13.58, 4.87, 1.29, 3.51, 6.20, 2.17],
                [0.00, 1.01, 2.92, 2.04, 1.08, 1.94, 3.61, 1.94, 1.08, 2.04, 2.92, 1.01]
            },
            {
                "1-cyclopentyl-2-(fluoromethyl)benzene",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.65, 0.85, 0.64, 0.22, 0.00, 0.21, 0.65, 0.87, 0.64, 0.21],
                [0.00, 2.58, 5.37, 2.65, 1.39, 6.10, 11.15, 2.91, 1.23, 3.85, 5.24, 1.31],
                [0.00, 0.73, 2.54, 1.78, 1.02, 1.63, 3.02, 1.63, 1.02, 1.78, 2.54, 0.73]
            },
            {
                "2-(fluoromethyl)-3-(trifluoromethyl)pyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.33, 0.69, 0.57, 0.30, 0.32, 0.38, 0.27, 0.31, 0.63, 0.68, 0.26],
                [4.46, 6.62, 5.87, 2.56, 2.22, 9.38, 6.86, 0.00, 0.16, 4.24, 5.81, 4.40],
                [3.99, 4.18, 4.24, 2.20, 0.19, 0.00, 1.16, 0.00, 0.19, 2.20, 4.24, 4.18]
            },
            {
                "2-(fluoromethyl)-3-(trifluoromethyl)pyrazine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.33, 0.69, 0.57, 0.30, 0.32, 0.38, 0.27, 0.31, 0.63, 0.68, 0.26],
                [4.22, 6.69, 5.93, 2.46, 2.30, 10.47, 7.51, 0.00, 0.07, 4.37, 5.86, 4.18],
                [3.70, 3.95, 4.13, 2.08, 0.12, 0.00, 1.27, 0.00, 0.12, 2.08, 4.13, 3.95]
            },
            {
                "2-(fluoromethyl)-3-isopropylpyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.31, 0.69, 0.58, 0.30, 0.31, 0.38, 0.28, 0.30, 0.61, 0.68, 0.27],
                [3.88, 5.96, 7.07, 2.58, 0.22, 4.84, 10.00, 1.61, 0.00, 3.80, 7.38, 4.91],
                [3.72, 4.36, 4.91, 2.11, 0.00, 0.60, 2.36, 0.60, 0.00, 2.11, 4.91, 4.36]
            },
            {
                "3-fluoro-2-(fluoromethyl)pyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.28, 0.68, 0.61, 0.31, 0.28, 0.38, 0.30, 0.30, 0.58, 0.69, 0.31],
                [1.71, 1.81, 1.73, 0.72, 0.00, 0.58, 1.57, 0.73, 0.08, 0.70, 1.71, 1.84],
                [1.56, 1.80, 1.59, 0.59, 0.00, 0.41, 1.06, 0.41, 0.00, 0.59, 1.59, 1.80]
            },
            {
                "3-chloro-2-(fluoromethyl)-6-methylpyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.29, 0.68, 0.59, 0.30, 0.29, 0.38, 0.29, 0.30, 0.59, 0.69, 0.29],
                [2.01, 2.76, 3.32, 1.40, 0.13, 2.24, 4.86, 1.95, 0.00, 1.36, 3.30, 2.74],
                [1.82, 2.35, 2.72, 1.02, 0.00, 1.16, 2.60, 1.16, 0.00, 1.02, 2.72, 2.35]
            },
            {
                "3-chloro-2-(fluoromethyl)quinoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.29, 0.68, 0.59, 0.30, 0.29, 0.38, 0.29, 0.30, 0.59, 0.69, 0.30],
                [1.95, 2.72, 3.31, 1.40, 0.13, 2.26, 4.91, 1.98, 0.00, 1.36, 3.29, 2.70],
                [1.77, 2.32, 2.70, 1.02, 0.00, 1.17, 2.62, 1.17, 0.00, 1.02, 2.70, 2.32]
            },
            {
                "2-chloro-3-(fluoromethyl)pyrazine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.29, 0.68, 0.59, 0.30, 0.30, 0.38, 0.29, 0.30, 0.60, 0.69, 0.29],
                [1.84, 2.60, 3.16, 1.35, 0.14, 2.13, 4.56, 1.80, 0.00, 1.32, 3.11, 2.53],
                [1.66, 2.17, 2.58, 0.98, 0.00, 1.07, 2.47, 1.07, 0.00, 0.98, 2.58, 2.17]
            },
            {
                "2-bromo-3-(fluoromethyl)pyrazine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.29, 0.68, 0.59, 0.30, 0.28, 0.38, 0.30, 0.30, 0.59, 0.68, 0.29],
                [2.22, 3.17, 3.97, 1.71, 0.00, 2.30, 5.87, 2.70, 0.15, 1.75, 4.04, 3.23],
                [2.03, 2.70, 3.22, 1.25, 0.00, 1.29, 2.94, 1.29, 0.00, 1.25, 3.22, 2.70]
            },
            {
                "5-chloro-4-(fluoromethyl)pyrimidine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.30, 0.69, 0.59, 0.30, 0.29, 0.38, 0.29, 0.31, 0.60, 0.68, 0.28],
                [1.90, 2.61, 3.16, 1.33, 0.00, 1.82, 4.53, 2.05, 0.12, 1.37, 3.17, 2.61],
                [1.74, 2.25, 2.61, 1.00, 0.00, 1.08, 2.44, 1.08, 0.00, 1.00, 2.61, 2.25]
            },
            {
                "4-chloro-3-(fluoromethyl)pyridazine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.29, 0.68, 0.60, 0.30, 0.29, 0.38, 0.30, 0.30, 0.59, 0.68, 0.30],
                [1.94, 2.61, 3.15, 1.35, 0.00, 1.70, 4.34, 2.00, 0.11, 1.32, 3.12, 2.64],
                [1.77, 2.27, 2.63, 1.02, 0.00, 1.02, 2.35, 1.02, 0.00, 1.02, 2.63, 2.27]
            },
            {
                "7-(fluoromethyl)-1-methylindazole",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.39, 0.33, 0.31, 0.56, 0.70, 0.34, 0.00, 0.25, 0.69, 0.64, 0.31, 0.26],
                [0.82, 2.76, 3.39, 1.25, 0.62, 6.76, 7.59, 0.33, 0.00, 3.04, 3.78, 1.28],
                [0.75, 1.23, 2.15, 1.08, 0.00, 0.07, 1.24, 0.07, 0.00, 1.08, 2.15, 1.23]
            },
            {
                "7-(fluoromethyl)-1,2-dimethylindole",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.33, 0.30, 0.56, 0.69, 0.33, 0.00, 0.25, 0.68, 0.63, 0.31, 0.26],
                [0.33, 3.16, 3.94, 1.13, 0.96, 10.62, 11.53, 1.44, 0.00, 3.66, 4.49, 1.03],
                [0.09, 0.67, 2.00, 0.70, 0.00, 0.43, 2.33, 0.43, 0.00, 0.70, 2.00, 0.67]
            },
            {
                "7-(fluoromethyl)-1,3-dimethylindole",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.26, 0.31, 0.63, 0.68, 0.25, 0.00, 0.33, 0.69, 0.56, 0.30, 0.33],
                [0.35, 1.19, 4.02, 2.95, 0.00, 1.79, 10.14, 8.04, 0.77, 1.38, 3.61, 2.55],
                [0.09, 0.73, 1.94, 0.86, 0.00, 0.54, 2.07, 0.54, 0.00, 0.86, 1.94, 0.73]
            },
            {
                "5-chloro-7-(fluoromethyl)-1-methylindole",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.38, 0.32, 0.30, 0.56, 0.69, 0.33, 0.00, 0.26, 0.68, 0.63, 0.31, 0.26],
                [0.47, 2.60, 3.58, 1.35, 0.74, 8.00, 10.02, 1.71, 0.00, 2.96, 4.01, 1.26],
                [0.23, 0.84, 1.97, 0.88, 0.00, 0.52, 2.03, 0.52, 0.00, 0.88, 1.97, 0.84]
            },
            {
                "2-(fluoromethyl)-3-methoxyquinoline",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.67, 0.61, 0.31, 0.28, 0.38, 0.30, 0.29, 0.57, 0.69, 0.31],
                [1.12, 1.65, 2.15, 0.94, 0.32, 2.13, 4.12, 1.84, 0.00, 0.66, 2.00, 1.63],
                [0.90, 1.30, 1.64, 0.50, 0.00, 1.21, 2.50, 1.21, 0.00, 0.50, 1.64, 1.30]
            },
            {
                "2-(fluoromethyl)-3-methoxy-6-methylpyridine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.67, 0.61, 0.31, 0.28, 0.38, 0.30, 0.29, 0.58, 0.69, 0.31],
                [1.17, 1.68, 2.15, 0.93, 0.31, 2.11, 4.08, 1.82, 0.00, 0.66, 2.00, 1.66],
                [0.95, 1.33, 1.65, 0.50, 0.00, 1.20, 2.49, 1.20, 0.00, 0.50, 1.65, 1.33]
            },
            {
                "4-(fluoromethyl)-5-methoxypyrimidine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.68, 0.61, 0.31, 0.28, 0.38, 0.30, 0.29, 0.57, 0.69, 0.32],
                [1.03, 1.51, 1.99, 0.87, 0.25, 1.92, 3.83, 1.73, 0.00, 0.62, 1.88, 1.53],
                [0.85, 1.22, 1.55, 0.48, 0.00, 1.13, 2.35, 1.13, 0.00, 0.48, 1.55, 1.22]
            },
            {
                "3-(fluoromethyl)-4-methoxypyridazine",
                "crowded fluoromethyl",
                [0, 1, 2, 3],
                [0.00, 0.31, 0.69, 0.58, 0.30, 0.30, 0.38, 0.29, 0.31, 0.60, 0.68, 0.28],
                [1.12, 1.58, 1.91, 0.66, 0.00, 1.61, 3.66, 1.89, 0.28, 0.87, 2.00, 1.59],
                [0.92, 1.28, 1.60, 0.51, 0.00, 1.06, 2.25, 1.06, 0.00, 0.51, 1.60, 1.28]
            },
        };

    /// <summary>
    /// The bond read straight as a carbon with single bonds only whose one heavy neighbour besides the bond is a
    /// fluorine, against an aromatic carbon of a ring of six (its two ring neighbours four aromatic bonds apart, away
    /// from it): the fluorine, the carbon, the aromatic carbon and its two ring neighbours. Null for any other bond.
    /// </summary>
    private static (int Fluorine, int Methylene, int Ring, int First, int Second)? StraightFluoromethylSixRing(
        StraightBond read
    )
    {
        var graph = read.Graph;
        foreach (var (fluorine, methylene, ring, first, second, _) in StraightHalomethylEnds(read))
            if (
                graph.Elements[fluorine] == AtomicNumber.Fluorine
                && graph.ArylCarbon(ring)
                && AromaticPath(graph.Bonds, first, second, ring) == 4
            )
                return (fluorine, methylene, ring, first, second);
        return null;
    }

    /// <summary>
    /// The parts of cos θ, cos 2θ and cos 3θ read straight at the dihedral from the fluorine to the open ring atom, from
    /// 0 at their least over a turn to 1 at their most.
    /// </summary>
    private static double StraightFluoromethylShare(
        StraightGraph graph,
        int fluorine,
        int methylene,
        int ring,
        int open,
        (double, double, double) parts
    )
    {
        var (c, t, f) = parts;
        return StraightShareOverTurn(
            angle => c * Math.Cos(angle) + t * Math.Cos(2 * angle) + f * Math.Cos(3 * angle),
            StraightDihedral(graph, fluorine, methylene, ring, open)
        );
    }

    /// <summary>An aromatic carbon with one hydrogen.</summary>
    private static bool StraightArylCarbonWithOneHydrogen(StraightGraph graph, int atom) =>
        graph.ArylCarbon(atom)
        && graph.Around(atom).Count(other => graph.Elements[other] == AtomicNumber.Hydrogen) == 1;
}
