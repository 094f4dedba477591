using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–aryl bond of a 2-arylthiazole whose aryl ring carries a methyl, a fluorine or an alkoxy group beside the
/// bond, as 2-(2-methylphenyl)thiazole's: across the bond lie the ring nitrogen and the ring sulfur, whose larger atom
/// and longer bonds crowd the substituent more than the nitrogen's lone pair does, while a fluorine's or an oxygen's
/// lone pairs meet the nitrogen's and lean towards the sulfur. A methyl rests some 45° from the nitrogen and is highest
/// syn to the sulfur; a fluorine rests syn to the sulfur and an alkoxy group some 135° from the nitrogen, both highest
/// syn to the nitrogen. A chlorine or a bromine rests some 120° from the nitrogen, turned towards the sulfur but kept
/// from it, and is highest syn to either; across an oxazole's smaller oxygen it rests near the oxygen, highest
/// perpendicular.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring atom that carries the methyl, about the aryl–aryl axis, to the thiazole's nitrogen, in kcal/mol:
    /// lowest some 46° from syn to it, 2.1 syn, 0.7 perpendicular and 4.4 syn to the sulfur. Shaped on the scan of the
    /// whole MMFF94 force field, each point minimised with the bond held, about 2-(2-methylphenyl)thiazole's aryl–aryl
    /// bond.
    /// </summary>
    private static readonly DihedralForm OrthoMethylArylthiazoleRing = new(
        -1.071,
        1.147,
        -0.152,
        -1.43200,
        3.315,
        0.780,
        0.166
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylthiazoleRing" />, from the ring atom that carries a fluorine: lowest some 150° from
    /// syn to the nitrogen, near syn to the sulfur, 2.3 kcal/mol perpendicular and 3.2 syn to the nitrogen. Shaped on
    /// the relaxed scan of 2-(2-fluorophenyl)thiazole's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoFluoroArylthiazoleRing = new(
        1.507,
        -0.293,
        -0.013,
        -1.64547,
        1.564,
        0.340,
        0.023
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylthiazoleRing" />, from the ring atom that carries an alkoxy group: lowest some 134°
    /// from syn to the nitrogen, 0.8 kcal/mol perpendicular, 1.4 syn to the sulfur, where the oxygen's carbon meets it,
    /// and 3.6 syn to the nitrogen. Shaped on the relaxed scan of 2-(2-methoxyphenyl)thiazole's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylthiazoleRing = new(
        1.086,
        0.753,
        0.008,
        -1.31722,
        2.490,
        0.553,
        0.089
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylthiazoleRing" />, from the ring atom that carries a chlorine or a bromine: lowest
    /// some 118° from syn to the nitrogen, 0.4 kcal/mol perpendicular, 3.7 syn to the sulfur and 4.1 syn to the
    /// nitrogen. Shaped on the relaxed scan of 2-(2-chlorophenyl)thiazole's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoHalogenArylthiazoleRing = new(
        0.66,
        1.67,
        -0.268,
        -1.67459,
        2.692,
        0.577,
        0.053
    );

    /// <summary>
    /// As <see cref="OrthoHalogenArylthiazoleRing" />, where the ring's oxygen stands in for its sulfur, as in an
    /// oxazole, a 1,3,4-oxadiazole or a benzoxazole: lowest some 149° from syn to the nitrogen, the halogen near the
    /// small oxygen, 0.4 kcal/mol syn to it, 0.8 syn to the nitrogen and 2.1 perpendicular. Shaped on the relaxed scan
    /// of 2-(2-chlorophenyl)oxazole's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoHalogenAryloxazoleRing = new(
        0.395,
        -0.792,
        -0.128,
        -0.95322,
        1.19568,
        0.388,
        0.019
    );

    /// <summary>
    /// Between an aromatic carbon of a ring of six where one ring atom beside the bond carries a methyl, a chlorine, a
    /// bromine, a fluorine or an alkoxy group and the other no heavy substituent, and an aromatic carbon of a ring of five whose ring atoms
    /// beside the bond are a nitrogen and a sulfur, each with two neighbours, or a nitrogen and an oxygen where the
    /// substituent is a chlorine or a bromine: from the substituted ring atom to the nitrogen, with the substituent's
    /// form; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoArylthiazole(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, other, beside, across) in bond.BothWays)
        {
            if (BiarylFiveRingSides(molecule, ring, other, beside, across) is not var (first, second, _, _))
                continue;
            var nitrogen = Array.FindAll(across, atom => Divalent(atom, AtomicNumber.Nitrogen));
            var sulfur = Array.FindAll(across, atom => Divalent(atom, AtomicNumber.Sulfur));
            var oxygen = Array.FindAll(across, atom => Divalent(atom, AtomicNumber.Oxygen));
            if (nitrogen is not [var lonePair] || sulfur.Length + oxygen.Length != 1)
                continue;
            foreach (var (near, far) in new[] { (first, second), (second, first) })
            {
                if (elements[far] != AtomicNumber.Carbon || HeavyBeyond(adjacency, elements, far, ring).Length != 1)
                    continue;
                var group = OrthoBiarylGroup(molecule, near, ring, far);
                DihedralForm? form =
                    oxygen.Length == 1
                        ? group is { } halogen
                        && IsOrthoGroup(molecule, halogen, near)
                        && elements[halogen] != AtomicNumber.Carbon
                            ? OrthoHalogenAryloxazoleRing
                            : null
                        : group is { } found && IsOrthoGroup(molecule, found, near)
                            ? elements[found] == AtomicNumber.Carbon
                                ? OrthoMethylArylthiazoleRing
                                : OrthoHalogenArylthiazoleRing
                            : FluorineOrAlkoxy(molecule, near, ring) switch
                            {
                                { } element when element == AtomicNumber.Fluorine => OrthoFluoroArylthiazoleRing,
                                { } element when element == AtomicNumber.Oxygen => OrthoAlkoxyArylthiazoleRing,
                                _ => null,
                            };
                if (form is { } chosen)
                    return ((near, ring, other, lonePair), chosen);
            }
        }

        return null;

        bool Divalent(int atom, AtomicNumber element) =>
            elements[atom] == element && adjacency[atom].Distinct().Count() == 2;
    }
}
