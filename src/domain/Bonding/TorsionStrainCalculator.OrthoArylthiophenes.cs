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
/// rest near perpendicular, or, with an alkoxy group, twisted either way some 60° from coplanar.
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
    /// syn to C4. Shaped on the relaxed scan of 3-(2-methylphenyl)thiophene's aryl–aryl bond.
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
    /// 3-(2-chlorophenyl)thiophene's aryl–aryl bond.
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
    /// Between an aromatic carbon of a ring of six where one ring atom beside the bond carries a methyl, a chlorine, a
    /// bromine or an alkoxy group and the other no heavy substituent, and an aromatic carbon of a ring of five whose
    /// ring atoms beside the bond are a sulfur or an oxygen with two neighbours and a carbon that carries a hydrogen,
    /// each bonded on round the ring to a carbon, as a thiophene's, a furan's, a benzothiophene's or a benzofuran's C2:
    /// from the substituted ring atom to the sulfur or the oxygen, with the substituent's form; or, to a thiophene's C3
    /// whose ring atoms beside the bond both carry a hydrogen, from a ring atom that carries a methyl, a chlorine, a
    /// bromine or an alkoxy group to the C2 between the bond and the sulfur; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoArylthiophene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, other, beside, across) in bond.BothWays)
        {
            if (
                !IsBiarylCarbon(molecule, ring, beside)
                || kinds[other] != EndKind.Aryl
                || beside is not [var first, var second]
                || across is not [var a, var b]
            )
                continue;
            var heteroatom = Array.FindAll(
                across,
                atom =>
                    (elements[atom] == AtomicNumber.Sulfur || elements[atom] == AtomicNumber.Oxygen)
                    && adjacency[atom].Distinct().Count() == 2
            );
            if (!FiveRingAcross(other, a, b))
                continue;
            // A 3-thienyl: both ring atoms across carry a hydrogen, and one leads on round the ring to the sulfur.
            var thienyl3 = heteroatom.Length == 0 ? Thien3ylC2(other, a, b) : null;
            if (
                thienyl3 is null
                && (
                    heteroatom is not [var lonePair]
                    || !Array.Exists(across, atom => atom != lonePair && RingCarbonWithHydrogen(atom))
                    || !Array.TrueForAll(across, atom => OnRoundToCarbon(atom, other))
                )
            )
                continue;
            var target = thienyl3 ?? heteroatom[0];
            var sulfur = elements[target] == AtomicNumber.Sulfur;
            foreach (var (near, far) in new[] { (first, second), (second, first) })
            {
                if (elements[far] != AtomicNumber.Carbon || HeavyBeyond(adjacency, elements, far, ring).Length != 1)
                    continue;
                var group = OrthoBiarylGroup(molecule, near, ring, far);
                var ortho = group is { } found && IsOrthoGroup(molecule, found, near);
                DihedralForm? form = thienyl3 is not null
                    ? ortho
                        ? elements[group!.Value] == AtomicNumber.Carbon
                            ? OrthoMethylThien3ylRing
                            : OrthoHalogenThien3ylRing
                        : FluorineOrAlkoxy(molecule, near, ring) == AtomicNumber.Oxygen
                            ? OrthoAlkoxyThien3ylRing
                            : null
                    : ortho
                        ? elements[group!.Value] == AtomicNumber.Carbon
                            ? sulfur
                                ? OrthoMethylArylthiopheneRing
                                : OrthoMethylArylfuranRing
                            : sulfur
                                ? OrthoHalogenArylthiopheneRing
                                : OrthoHalogenArylfuranRing
                        : sulfur && group is { } alkyl && IsHydrogenBearingAlkyl(alkyl)
                            ? OrthoMethylArylthiopheneRing
                            : FluorineOrAlkoxy(molecule, near, ring) == AtomicNumber.Oxygen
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

        // A ring atom across whose one heavy neighbour on round the ring is a carbon, as an isoxazole's oxygen's is not.
        bool OnRoundToCarbon(int atom, int end) =>
            HeavyBeyond(adjacency, elements, atom, end) is [var next] && elements[next] == AtomicNumber.Carbon;

        // The two ring atoms' other ring neighbours are bonded to each other.
        bool FiveRingAcross(int end, int firstAcross, int secondAcross) =>
            adjacency[firstAcross]
                .Where(atom => atom != end && elements[atom] != AtomicNumber.Hydrogen)
                .Any(beyondFirst =>
                    adjacency[secondAcross]
                        .Where(atom => atom != end && atom != beyondFirst && elements[atom] != AtomicNumber.Hydrogen)
                        .Any(beyondSecond => adjacency[beyondFirst].Contains(beyondSecond))
                );
    }
}
