using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–aryl bond of a 2-arylpyridine whose aryl ring carries a fluorine or an alkoxy group beside the bond, as
/// 2-(2-fluorophenyl)pyridine's or 2-(2-methoxyphenyl)pyridine's: the substituent's lone pairs meet the ring
/// nitrogen's, so it rests turned from the nitrogen, near coplanar with the pyridine's CH across (some 150° from the
/// nitrogen), and is highest syn to the nitrogen; perpendicular, where the rings lose their conjugation, lies between.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring atom that carries the fluorine, about the aryl–aryl axis, to the ring nitrogen across, in
    /// kcal/mol: lowest some 147° from syn to it, 0.7 anti, 3.5 perpendicular and 6.5 syn. Shaped on the scan of the
    /// whole MMFF94 force field, each point minimised with the bond held, about 2-(2-fluorophenyl)pyridine's aryl–aryl
    /// bond, as the forms of a methyl and a chlorine beside such a bond are.
    /// </summary>
    private static readonly DihedralForm OrthoFluoroArylpyridineRing = new(
        2.723,
        -0.063,
        0.155,
        -2.74678,
        3.505,
        0.690
    );

    /// <summary>
    /// As <see cref="OrthoFluoroArylpyridineRing" />, from the ring atom that carries the alkoxy group: lowest some
    /// 132° from syn to the nitrogen, 2.0 kcal/mol perpendicular, 2.7 anti, where the oxygen's carbon meets the
    /// pyridine's hydrogen, and 7.9 syn. Shaped on the relaxed scan of 2-(2-methoxyphenyl)pyridine's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylpyridineRing = new(
        2.731,
        1.405,
        -0.020,
        -3.04512,
        5.194,
        1.078
    );

    /// <summary>
    /// Between two aromatic carbons of rings of six where one ring atom beside the bond carries a fluorine or an alkoxy
    /// group and the other a hydrogen, and across one ring atom beside the bond is a ring nitrogen and the other a
    /// carbon that carries a hydrogen: from the substituted ring atom to the nitrogen, with its form; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoFluoroAlkoxyArylpyridine(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (!IsBiarylCarbon(molecule, bond.J, bond.Ends1) || !IsBiarylCarbon(molecule, bond.K, bond.Ends2))
            return null;
        foreach (var (ring, other, beside, across) in bond.BothWays)
        {
            var leaning = Array.FindAll(beside, atom => FluorineOrAlkoxy(molecule, atom, ring) is not null);
            if (leaning is not [var near] || !Array.Exists(beside, atom => atom != near && PlainCarbon(atom, ring)))
                continue;
            var nitrogen = Array.FindAll(
                across,
                atom => elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2
            );
            if (
                nitrogen is not [var lonePair]
                || !Array.Exists(across, atom => atom != lonePair && PlainCarbon(atom, other))
            )
                continue;
            return (
                (near, ring, other, lonePair),
                FluorineOrAlkoxy(molecule, near, ring) == AtomicNumber.Fluorine
                    ? OrthoFluoroArylpyridineRing
                    : OrthoAlkoxyArylpyridineRing
            );
        }

        return null;

        // A ring carbon with no heavy substituent, which carries a hydrogen whether the file draws it or not.
        bool PlainCarbon(int atom, int from) =>
            elements[atom] == AtomicNumber.Carbon && HeavyBeyond(adjacency, elements, atom, from).Length == 1;
    }
}
