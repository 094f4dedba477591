using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–aryl bond of a 2-arylthiophene whose aryl ring carries a methyl, a chlorine, a bromine or an alkoxy group
/// beside the bond, as 2-(2-methylphenyl)thiophene's: across the bond lie the ring's sulfur and a ring carbon that
/// carries a hydrogen, and the substituent meets either of them when the rings turn coplanar, the larger sulfur the
/// harder. The rings rest twisted, the substituent some 90° to 120° from the sulfur, where no conjugation across the
/// bond makes up for the clash, and are highest with the substituent syn to the sulfur. A furan's small oxygen crowds
/// the substituent far less: a methyl rests near syn to it, a chlorine, a bromine or an alkoxy group some 150° from it,
/// their lone pairs turned from the oxygen's, and the turn spans a third of the thiophene's. On a thiophene's C3 the
/// substituent meets the ring's CH on either side, the one between the bond and the sulfur the harder, and the rings
/// rest near perpendicular, or, with an alkoxy group, twisted either way some 60° from coplanar. So do the rings about
/// the bond to another ring of five's carbon where no lone pair lies across, a carbon on either side, as a furan's,
/// a pyrazole's or an isoxazole's C3 or C4, or a carbon and an N-alkyl nitrogen, as an N-alkylpyrrole's C2: a methyl,
/// a chlorine or a bromine beside the bond meets each ring atom across, the harder where that atom carries a methyl or
/// an alkyl group, and the rings rest near perpendicular, highest syn to it. Across a ring nitrogen's lone pair and a
/// CH, as about a 3-arylpyrazole's or a 3-arylisoxazole's bond, a methyl rests some 45° from the nitrogen and a
/// chlorine, a bromine or an alkoxy group some 135° to 145°, its lone pairs turned from the nitrogen's.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring atom that carries the methyl, about the aryl–aryl axis, to the thiophene's sulfur, in kcal/mol:
    /// lowest some 105° from syn to it, 8.0 syn and 6.8 syn to the ring carbon across. Shaped on the relaxed scan of
    /// 2-(2-methylphenyl)thiophene's aryl–aryl bond (RDKit's MMFF94, each 30° point minimised with the dihedral held);
    /// an ethyl or an isopropyl group, whose carbon on the ring carries a hydrogen, takes it too.
    /// </summary>
    private static readonly DihedralForm OrthoMethylArylthiopheneRing = new(
        0.76,
        3.475,
        -0.035,
        -2.65002,
        5.58373,
        1.162,
        0.223
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylthiopheneRing" />, from the ring atom that carries a chlorine or a bromine: lowest
    /// some 110° to 120° from syn to the sulfur, 8.3 kcal/mol syn to it and 6.4 syn to the ring carbon across. Shaped on
    /// the relaxed scan of 2-(2-chlorophenyl)thiophene's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoHalogenArylthiopheneRing = new(
        1.56,
        3.522,
        -0.15,
        -3.1465,
        5.97292,
        0.928,
        0.113
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylthiopheneRing" />, from the ring atom that carries an alkoxy group: lowest some 130°
    /// from syn to the sulfur, 5.6 kcal/mol syn to it and 3.3 syn to the ring carbon across. Shaped on the relaxed scan
    /// of 2-(2-methoxyphenyl)thiophene's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylthiopheneRing = new(
        1.245,
        1.63,
        0.028,
        -1.87892,
        4.05544,
        0.97,
        0.183
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylthiopheneRing" />, from the ring atom that carries the methyl to a furan's oxygen:
    /// lowest some 40° from syn to it, 0.8 kcal/mol syn, 1.1 both perpendicular and syn to the ring carbon across.
    /// Shaped on the relaxed scan of 2-(2-methylphenyl)furan's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoMethylArylfuranRing = new(
        -0.12,
        -0.167,
        0.032,
        -0.6925,
        0.66235,
        0.557,
        0.064
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylfuranRing" />, from the ring atom that carries a chlorine or a bromine: lowest some
    /// 140° from syn to the oxygen, 3.4 kcal/mol syn to it and 1.0 syn to the ring carbon across. Shaped on the relaxed
    /// scan of 2-(2-chlorophenyl)furan's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoHalogenArylfuranRing = new(
        1.221,
        0.012,
        0.048,
        -1.53802,
        1.96881,
        0.642,
        0.046
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylfuranRing" />, from the ring atom that carries an alkoxy group: lowest from some
    /// 150° from syn to the oxygen to syn to the ring carbon across, 3.8 kcal/mol syn to the oxygen and 3.5 perpendicular.
    /// Shaped on the relaxed scan of 2-(2-methoxyphenyl)furan's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylfuranRing = new(
        1.668,
        -0.892,
        0.183,
        -2.28574,
        1.54317,
        0.522,
        0.062
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylthiopheneRing" />, from the ring atom that carries the methyl to a 3-thienyl's C2,
    /// the ring carbon across between the bond and the sulfur: lowest some 95° from syn to it, 8.1 kcal/mol syn and 7.6
    /// syn to C4. Shaped on the relaxed scan of 3-(2-methylphenyl)thiophene's aryl–aryl bond, and lent, as it stands, to
    /// the other rings of five with a carbon or an N-alkyl nitrogen on either side of the bond, whose relaxed scans rest
    /// as near perpendicular and are highest syn to the ring atom across that carries a methyl or an alkyl group (13.8
    /// to 21.3 kcal/mol) or, with hydrogens across, syn to either (4.4 to 7.5).
    /// </summary>
    private static readonly DihedralForm OrthoMethylThien3ylRing = new(
        0.352,
        3.535,
        0.03,
        -2.33957,
        5.92505,
        1.608,
        0.4
    );

    /// <summary>
    /// As <see cref="OrthoMethylThien3ylRing" />, from the ring atom that carries a chlorine or a bromine: lowest some
    /// 120° from syn to C2, 7.8 kcal/mol syn to it and 7.2 syn to C4. Shaped on the relaxed scan of
    /// 3-(2-chlorophenyl)thiophene's aryl–aryl bond, and lent, as it stands, to the other rings of five with a carbon on
    /// either side of the bond.
    /// </summary>
    private static readonly DihedralForm OrthoHalogenThien3ylRing = new(
        0.364,
        3.232,
        0.037,
        -2.19978,
        5.75749,
        1.692,
        0.433
    );

    /// <summary>
    /// As <see cref="OrthoMethylThien3ylRing" />, from the ring atom that carries an alkoxy group: lowest some 130° from
    /// syn to C2 and near 60°, 4.0 kcal/mol syn to C2 and 3.7 syn to C4; the alkoxy group's oxygen meets the ring's CH
    /// far more softly than a methyl does. Shaped on the relaxed scan of 3-(2-methoxyphenyl)thiophene's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyThien3ylRing = new(
        0.222,
        1.423,
        0.068,
        -1.27648,
        3.15815,
        1.15,
        0.294
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylthiopheneRing" />, from the ring atom that carries the methyl to a ring nitrogen with
    /// two neighbours across, beside a CH, as an isoxazole's or a pyrazole's C3's: the methyl meets the nitrogen's lone
    /// pair far more lightly than the CH, so the rings rest some 45° to 60° from the nitrogen, 1.5 kcal/mol syn to it
    /// and 2.6 syn to the CH. Shaped on the relaxed scan of 3-(2-methylphenyl)isoxazole's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoMethylArylAzoleNitrogenRing = new(
        -0.298,
        0.612,
        -0.157,
        -0.858,
        1.88937,
        0.755,
        0.068
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylAzoleNitrogenRing" />, from the ring atom that carries a chlorine or a bromine, whose
    /// lone pairs meet the nitrogen's: lowest some 135° from the nitrogen, 6.8 kcal/mol syn to it and 2.0 syn to the CH.
    /// Shaped on the relaxed scan of 3-(2-chlorophenyl)isoxazole's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoHalogenArylAzoleNitrogenRing = new(
        2.19,
        1.318,
        0.142,
        -2.41526,
        4.78893,
        0.965,
        0.174
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylAzoleNitrogenRing" />, from the ring atom that carries an alkoxy group, whose oxygen's
    /// lone pairs meet the nitrogen's: lowest some 145° from the nitrogen, 5.7 kcal/mol syn to it and 1.4 syn to the CH.
    /// Shaped on the relaxed scan of 3-(2-methoxyphenyl)isoxazole's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylAzoleNitrogenRing = new(
        2.206,
        0.213,
        0.017,
        -2.47801,
        3.37616,
        0.783,
        0.157
    );

    /// <summary>
    /// A biaryl bond's aromatic carbon of a ring of six, against an aromatic carbon of a ring of five, each with two
    /// ring atoms beside the bond: those of the ring of six's carbon, <paramref name="beside" />, and those of the
    /// other's, <paramref name="across" />; else null.
    /// </summary>
    private static (int First, int Second, int A, int B)? BiarylFiveRingSides(
        PerceivedMolecule molecule,
        int ring,
        int other,
        int[] beside,
        int[] across
    ) =>
        IsBiarylCarbon(molecule, ring, beside)
        && molecule.Kinds[other] == EndKind.Aryl
        && beside is [var first, var second]
        && across is [var a, var b]
        && ClosesRingOfFive(molecule, other, a, b)
            ? (first, second, a, b)
            : null;

    /// <summary>
    /// Between an aromatic carbon of a ring of six where one ring atom beside the bond carries a methyl, a chlorine, a
    /// bromine or an alkoxy group and the other no heavy substituent, and an aromatic carbon of a ring of five whose
    /// ring atoms beside the bond are a sulfur or an oxygen with two neighbours and a carbon that carries a hydrogen,
    /// each bonded on round the ring to a carbon, as a thiophene's, a furan's, a benzothiophene's or a benzofuran's C2,
    /// or the oxygen to a ring nitrogen with two neighbours, as an isoxazole's C5, with the furan's forms:
    /// from the substituted ring atom to the sulfur or the oxygen, with the substituent's form; or, to a thiophene's C3
    /// whose ring atoms beside the bond both carry a hydrogen, from a ring atom that carries a methyl, a chlorine, a
    /// bromine or an alkoxy group to the C2 between the bond and the sulfur; or, with the 3-thienyl's forms, to the C3
    /// or C4 of another ring of five whose ring atoms beside the bond are each a carbon that carries a hydrogen or a
    /// methyl, from a ring atom that carries a methyl, a chlorine or a bromine, or to an N-alkylpyrrole's or an
    /// N-alkylpyrazole's carbon beside the N-alkyl nitrogen, from a ring atom that carries a methyl, to the ring atom
    /// across that carries the methyl or the alkyl group, else to the one that leads on round the ring to a carbon before
    /// a nitrogen and to a nitrogen before an oxygen; or to a ring nitrogen with two neighbours across whose other ring
    /// atom across is a CH that leads on round the ring to a carbon or a sulfur, as a pyrazole's, an isoxazole's or a
    /// thiazole's C3 or C4, from a ring atom that carries a methyl, a chlorine, a bromine or an alkoxy group; or, from a
    /// ring atom that carries an alkoxy group, to the ring atom across and with the form that
    /// <see cref="AlkoxyFiveRingAcross" /> names on another ring of five; or to the ring nitrogen that
    /// <see cref="Azol4ylNitrogenAcross" /> names, with the forms across an isoxazole's C3 but for a methyl's; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoArylthiophene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, other, beside, across) in bond.BothWays)
        {
            if (BiarylFiveRingSides(molecule, ring, other, beside, across) is not var (first, second, a, b))
                continue;
            var heteroatom = Array.FindAll(
                across,
                atom =>
                    (elements[atom] == AtomicNumber.Sulfur || elements[atom] == AtomicNumber.Oxygen)
                    && adjacency[atom].Distinct().Count() == 2
            );
            // A 3-thienyl: both ring atoms across carry a hydrogen, and one leads on round the ring to the sulfur; or
            // another ring of five whose ring atoms across are carbons, or a carbon and an N-alkyl nitrogen.
            var thienyl3 = heteroatom.Length == 0 ? Thien3ylC2(other, a, b) : null;
            var otherFive = heteroatom.Length == 0 && thienyl3 is null ? FiveRingCarbonTarget(other, a, b) : null;
            var nitrogenAcross = otherFive is { Nitrogen: true };
            thienyl3 ??= otherFive?.Target;
            // A ring nitrogen with two neighbours across and a CH, as a pyrazole's, an isoxazole's or a thiazole's C3 or C4.
            var azoleNitrogen = heteroatom.Length == 0 && thienyl3 is null ? AzoleNitrogenAcross(other, a, b) : null;
            // Or one whose CH across leads on to the ring's oxygen or an N-substituted nitrogen, as an oxazole's C4.
            var azol4yl =
                heteroatom.Length == 0 && thienyl3 is null && azoleNitrogen is null
                    ? Azol4ylNitrogenAcross(molecule, other, a, b)
                    : null;
            azoleNitrogen ??= azol4yl;
            if (
                thienyl3 is null
                && azoleNitrogen is null
                && (
                    heteroatom is not [var lonePair]
                    || !Array.Exists(across, atom => atom != lonePair && RingCarbonWithHydrogen(atom))
                    || !Array.TrueForAll(
                        across,
                        atom => OnRoundToCarbon(atom, other) || atom == lonePair && IsoxazoleOxygen(atom, other)
                    )
                )
            )
                continue;
            var target = thienyl3 ?? azoleNitrogen ?? heteroatom[0];
            var sulfur = elements[target] == AtomicNumber.Sulfur;
            foreach (var (near, far) in new[] { (first, second), (second, first) })
            {
                if (elements[far] != AtomicNumber.Carbon || HeavyBeyond(adjacency, elements, far, ring).Length != 1)
                    continue;
                var group = OrthoBiarylGroup(molecule, near, ring, far);
                var ortho = group is { } found && IsOrthoGroup(molecule, found, near);
                var methyl = ortho && elements[group!.Value] == AtomicNumber.Carbon;
                var halogen = ortho && !methyl;
                var alkoxy = !ortho && FluorineOrAlkoxy(molecule, near, ring) == AtomicNumber.Oxygen;
                if (
                    alkoxy
                    && otherFive is not null
                    && AlkoxyFiveRingAcross(molecule, other, a, b) is var (toward, lent)
                )
                    return ((near, ring, other, toward), lent);
                DihedralForm? form = azoleNitrogen is not null
                    ? methyl
                        ? azol4yl is null
                            ? OrthoMethylArylAzoleNitrogenRing
                            : OrthoMethylArylAzol4ylRing
                        : halogen
                            ? OrthoHalogenArylAzoleNitrogenRing
                            : alkoxy
                                ? OrthoAlkoxyArylAzoleNitrogenRing
                                : null
                    : thienyl3 is not null
                        ? methyl
                            ? OrthoMethylThien3ylRing
                            : nitrogenAcross
                                ? null
                                : halogen
                                    ? OrthoHalogenThien3ylRing
                                    : alkoxy && otherFive is null
                                        ? OrthoAlkoxyThien3ylRing
                                        : null
                        : methyl
                            ? sulfur
                                ? OrthoMethylArylthiopheneRing
                                : OrthoMethylArylfuranRing
                            : halogen
                                ? sulfur
                                    ? OrthoHalogenArylthiopheneRing
                                    : OrthoHalogenArylfuranRing
                                : sulfur && group is { } alkyl && IsHydrogenBearingAlkyl(alkyl)
                                    ? OrthoMethylArylthiopheneRing
                                    : alkoxy
                                        ? sulfur
                                            ? OrthoAlkoxyArylthiopheneRing
                                            : OrthoAlkoxyArylfuranRing
                                        : null;
                if (form is { } chosen)
                    return ((near, ring, other, target), chosen);
            }
        }

        return null;

        // An ethyl's or an isopropyl's carbon, bonded to carbons and hydrogens only, as a tert-butyl's or a
        // hydroxymethyl's is not: across a thiophene it meets the ring as a methyl.
        bool IsHydrogenBearingAlkyl(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && kinds[atom] == EndKind.Alkyl
            && adjacency[atom].Exists(neighbour => elements[neighbour] == AtomicNumber.Hydrogen)
            && adjacency[atom]
                .TrueForAll(neighbour =>
                    elements[neighbour] == AtomicNumber.Hydrogen || elements[neighbour] == AtomicNumber.Carbon
                );

        bool RingCarbonWithHydrogen(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && adjacency[atom].Exists(neighbour => elements[neighbour] == AtomicNumber.Hydrogen);

        // The ring carbon across that leads on to the sulfur of a thiophene, where each carries a hydrogen; else none.
        int? Thien3ylC2(int end, int firstAcross, int secondAcross)
        {
            if (!RingCarbonWithHydrogen(firstAcross) || !RingCarbonWithHydrogen(secondAcross))
                return null;
            if (
                HeavyBeyond(adjacency, elements, firstAcross, end) is not [var onFirst]
                || HeavyBeyond(adjacency, elements, secondAcross, end) is not [var onSecond]
            )
                return null;
            bool Thioether(int atom) =>
                elements[atom] == AtomicNumber.Sulfur && adjacency[atom].Distinct().Count() == 2;
            return Thioether(onFirst) && elements[onSecond] == AtomicNumber.Carbon ? firstAcross
                : Thioether(onSecond) && elements[onFirst] == AtomicNumber.Carbon ? secondAcross
                : null;
        }

        // The ring atom across to read from, on a ring of five whose ring atoms across are each a carbon that carries a
        // hydrogen or a methyl, or, against a methyl beside the bond only, one of them a nitrogen that carries a
        // tetrahedral carbon, as a furan's, a pyrazole's, an isoxazole's or an N-alkylpyrrole's C3 or C4, or an
        // N-alkylpyrrole's C2: the one that carries the methyl or the alkyl group, the larger meeting; else the one that
        // leads on round the ring to a carbon before one that leads to a nitrogen, and to a nitrogen before an oxygen;
        // else none, as where both carry a group, a ring is fused across or a ring nitrogen across has two neighbours.
        (int Target, bool Nitrogen)? FiveRingCarbonTarget(int end, int firstAcross, int secondAcross)
        {
            if (
                RingOnward(firstAcross, secondAcross, end) is not { } onFirst
                || RingOnward(secondAcross, firstAcross, end) is not { } onSecond
                || AcrossGroup(firstAcross, end, onFirst) is not { } firstGroup
                || AcrossGroup(secondAcross, end, onSecond) is not { } secondGroup
                || firstGroup && secondGroup
            )
                return null;
            var nitrogen =
                elements[firstAcross] == AtomicNumber.Nitrogen || elements[secondAcross] == AtomicNumber.Nitrogen;
            if (firstGroup || secondGroup)
                return (firstGroup ? firstAcross : secondAcross, nitrogen);
            var (firstRank, secondRank) = (OnwardRank(onFirst), OnwardRank(onSecond));
            return firstRank < secondRank ? (firstAcross, nitrogen)
                : secondRank < firstRank ? (secondAcross, nitrogen)
                : null;
        }

        // Whether a ring atom across carries a group (true) or a hydrogen (false): a ring carbon with a hydrogen or a
        // methyl, or a ring nitrogen with a tetrahedral carbon; else none.
        bool? AcrossGroup(int atom, int end, int onward)
        {
            var off = Array.FindAll(HeavyBeyond(adjacency, elements, atom, end), next => next != onward);
            if (elements[atom] == AtomicNumber.Carbon)
                return off switch
                {
                    [] when RingCarbonWithHydrogen(atom) => false,
                    [var methyl]
                        when kinds[methyl] == EndKind.Alkyl
                            && elements[methyl] == AtomicNumber.Carbon
                            && HeavyBeyond(adjacency, elements, methyl, atom).Length == 0 => true,
                    _ => null,
                };
            return
                elements[atom] == AtomicNumber.Nitrogen
                && off is [var alkyl]
                && elements[alkyl] == AtomicNumber.Carbon
                && kinds[alkyl] == EndKind.Alkyl
                ? true
                : null;
        }

        // The ring atom after a ring atom across, on round the ring of five: its heavy neighbour bonded to one of the
        // other ring atom across's.
        int? RingOnward(int atom, int partner, int end)
        {
            foreach (var next in adjacency[atom])
                if (
                    next != end
                    && elements[next] != AtomicNumber.Hydrogen
                    && adjacency[partner].Exists(far => far != end && far != next && adjacency[far].Contains(next))
                )
                    return next;
            return null;
        }

        int OnwardRank(int atom) =>
            elements[atom] == AtomicNumber.Carbon ? 0
            : elements[atom] != AtomicNumber.Nitrogen ? 3
            : adjacency[atom].Distinct().Count() == 3 ? 1
            : 2;

        // A ring nitrogen with two neighbours across, beside a ring carbon across that carries a hydrogen and leads on
        // round the ring to a carbon or a sulfur; else none, as an oxazole's C4, whose CH leads on to the oxygen.
        int? AzoleNitrogenAcross(int end, int firstAcross, int secondAcross) =>
            RingNitrogenBesideCh(
                molecule,
                end,
                firstAcross,
                secondAcross,
                next =>
                    elements[next] == AtomicNumber.Carbon
                    || elements[next] == AtomicNumber.Sulfur && adjacency[next].Distinct().Count() == 2
            );

        // An isoxazole's oxygen, whose one heavy neighbour on round the ring is a nitrogen with two neighbours: across
        // from an isoxazole's C5 the substituent rests as across a furan's.
        bool IsoxazoleOxygen(int atom, int end) =>
            elements[atom] == AtomicNumber.Oxygen
            && HeavyBeyond(adjacency, elements, atom, end) is [var next]
            && elements[next] == AtomicNumber.Nitrogen
            && adjacency[next].Distinct().Count() == 2;

        // A ring atom across whose one heavy neighbour on round the ring is a carbon, as an isoxazole's oxygen's is not.
        bool OnRoundToCarbon(int atom, int end) =>
            HeavyBeyond(adjacency, elements, atom, end) is [var next] && elements[next] == AtomicNumber.Carbon;
    }
}
