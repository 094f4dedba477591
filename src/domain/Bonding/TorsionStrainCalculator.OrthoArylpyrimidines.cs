using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–aryl bond of a 2-arylpyrimidine whose aryl ring carries a methyl, a chlorine, a bromine or an alkoxy group
/// beside the bond, as 2-(2-methylphenyl)pyrimidine's: both ring atoms across are nitrogens, whose lone pairs let the
/// substituent come near coplanar with no hydrogen to meet, so the rings rest twisted some 30° to 50° from coplanar;
/// perpendicular, where the conjugation is lost, is highest for a methyl or an alkoxy group, and coplanar, where a
/// halogen's lone pairs meet the nitrogen's, for a chlorine or a bromine.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring atom that carries the methyl, about the aryl–aryl axis, to either ring nitrogen across, in
    /// kcal/mol: even between the two nitrogens, so of two, four and six folds, lowest some 36° from coplanar, 0.5
    /// above it coplanar and 2.1 perpendicular. Shaped on the scan of the whole MMFF94 force field, each point minimised
    /// with the bond held, about 2-(2-methylphenyl)pyrimidine's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoMethylArylpyrimidineRing = new(
        0,
        -0.792,
        0,
        -0.71252,
        1.417,
        0.602,
        -0.023
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylpyrimidineRing" />, from the ring atom that carries a chlorine or a bromine: lowest
    /// some 48° from coplanar, 0.6 kcal/mol above it perpendicular and 1.4 coplanar. Shaped on the relaxed scan of
    /// 2-(2-chlorophenyl)pyrimidine's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoHalogenArylpyrimidineRing = new(
        0,
        0.355,
        0,
        -0.58227,
        0.958,
        0.568,
        0.035
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylpyrimidineRing" />, from the ring atom that carries an alkoxy group: lowest some 39°
    /// from coplanar, 0.6 kcal/mol above it coplanar and 1.7 perpendicular. Shaped on the relaxed scan of
    /// 2-(2-methoxyphenyl)pyrimidine's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylpyrimidineRing = new(
        0,
        -0.540,
        0,
        -0.65478,
        1.167,
        0.607,
        -0.020
    );

    /// <summary>
    /// Between two aromatic carbons of rings of six where one ring atom beside the bond carries a methyl, a chlorine, a
    /// bromine or an alkoxy group and the other no heavy substituent, and both ring atoms across are ring nitrogens with
    /// two neighbours: from the substituted ring atom to the first nitrogen, with the substituent's form; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoArylpyrimidine(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (!IsBiarylCarbon(molecule, bond.J, bond.Ends1) || !IsBiarylCarbon(molecule, bond.K, bond.Ends2))
            return null;
        foreach (var (ring, other, beside, across) in bond.BothWays)
        {
            if (
                !Array.TrueForAll(
                    across,
                    atom => elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2
                ) || beside is not [var first, var second]
            )
                continue;
            if (
                OrthoGroupForm(
                    molecule,
                    ring,
                    first,
                    second,
                    (OrthoMethylArylpyrimidineRing, OrthoHalogenArylpyrimidineRing, OrthoAlkoxyArylpyrimidineRing)
                ) is
                ({ } near, { } found)
            )
                return ((near, ring, other, across[0]), found);
        }

        return null;
    }

    /// <summary>
    /// The ring atom beside the <paramref name="ring" /> carbon, of <paramref name="first" /> and
    /// <paramref name="second" />, that carries a methyl, a chlorine or a bromine, or else an alkoxy group, while the
    /// other is a carbon with no heavy substituent, and the form of its group among <paramref name="forms" />; else none.
    /// </summary>
    private static (int Near, DihedralForm Form)? OrthoGroupForm(
        PerceivedMolecule molecule,
        int ring,
        int first,
        int second,
        (DihedralForm Methyl, DihedralForm Halogen, DihedralForm Alkoxy) forms
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (near, far) in new[] { (first, second), (second, first) })
        {
            if (elements[far] != AtomicNumber.Carbon || HeavyBeyond(adjacency, elements, far, ring).Length != 1)
                continue;
            if (OrthoBiarylGroup(molecule, near, ring, far) is { } group && IsOrthoGroup(molecule, group, near))
                return (near, elements[group] == AtomicNumber.Carbon ? forms.Methyl : forms.Halogen);
            if (FluorineOrAlkoxy(molecule, near, ring) == AtomicNumber.Oxygen)
                return (near, forms.Alkoxy);
        }

        return null;
    }
}
