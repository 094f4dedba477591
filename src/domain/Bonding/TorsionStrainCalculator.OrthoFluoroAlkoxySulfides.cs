using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–S bond of an alkyl aryl sulfide whose ring carries a fluorine or an alkoxy group beside the sulfur on one
/// side, as 2-fluorothioanisole's, 2-methoxythioanisole's or isopropyl 2-fluorophenyl sulfide's: unlike a methyl's, a
/// chlorine's or a bromine's, the small fluorine and the alkoxy group's oxygen let the sulfur's carbon lean towards
/// them, so it rests out of the ring's plane on their side, not perpendicular, and is highest in the plane away from
/// them, where it meets the ring's hydrogen. A branched carbon on the sulfur, as an isopropyl's, meets the substituent
/// with its branches syn to it, and has a form of its own.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfur's carbon, about the aryl–S axis, to the ring atom that carries the fluorine, in kcal/mol: lowest
    /// some 26° from syn to it, 0.2 syn, 1.1 perpendicular and 2.4 anti. A rigid turn drives the carbon into the
    /// fluorine and the hydrogen across, beyond the dihedral's end (the whole field tops at 10.3 kcal/mol), which a
    /// molecule takes away by its bond angles; so the form is shaped on the scan of the whole MMFF94 force field, each
    /// point minimised with the bond held, about 2-fluorothioanisole's aryl–S bond.
    /// </summary>
    private static readonly DihedralForm OrthoFluoroArylSulfideRing = new(
        -1.107,
        0.077,
        -0.050,
        -0.98942,
        1.364,
        0.130
    );

    /// <summary>
    /// As <see cref="OrthoFluoroArylSulfideRing" />, to the ring atom that carries the alkoxy group: lowest some 59°
    /// from syn to it, 2.3 kcal/mol syn, where the carbon meets the oxygen's own carbon, and 3.0 anti. Shaped on the
    /// relaxed scan of 2-methoxythioanisole's aryl–S bond.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylSulfideRing = new(-0.716, 0.940, 0.327, -1.33258, 1.679, 0.350);

    /// <summary>
    /// As <see cref="OrthoFluoroArylSulfideRing" />, from a sulfur's carbon that carries two carbons: lowest some 52°
    /// from syn to the fluorine's ring atom, 1.5 kcal/mol syn, where a branch meets the fluorine, and 3.4 anti. Shaped
    /// on the relaxed scan of isopropyl 2-fluorophenyl sulfide's aryl–S bond.
    /// </summary>
    private static readonly DihedralForm OrthoFluoroArylSulfideBranch = new(
        -0.971,
        0.737,
        0.118,
        -1.30189,
        2.063,
        0.473
    );

    /// <summary>
    /// As <see cref="OrthoAlkoxyArylSulfideRing" />, from a sulfur's carbon that carries two carbons: lowest some 62°
    /// from syn to the alkoxy group's ring atom, and 4.1 to 4.2 kcal/mol both syn and anti. Shaped on the relaxed scan
    /// of isopropyl 2-methoxyphenyl sulfide's aryl–S bond.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylSulfideBranch = new(
        -0.462,
        1.708,
        0.455,
        -1.85985,
        2.343,
        0.628
    );

    /// <summary>
    /// From a thioether's sulfur, bonded to an aromatic carbon of a ring of six and to a tetrahedral carbon that
    /// carries no heavy atom but the sulfur, one more, or two carbons, where one ring atom beside the aromatic carbon
    /// carries a fluorine or an alkoxy group and the other is a carbon with no heavy substituent: from the tetrahedral
    /// carbon to the substituted ring atom, with the form of its substituent and of that carbon, branched or not; else
    /// none, as for a tert-butyl's carbon on the sulfur.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoFluoroAlkoxySulfide(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (carbon, sulfur, ring, beside, substituted) in ArylSulfideOrthos(molecule, bond))
        {
            var branches = HeavyBeyond(adjacency, elements, carbon, sulfur);
            var branched = branches.Length == 2;
            if (
                substituted.Length != 0
                || branches.Length > 2
                || (branched && !Array.TrueForAll(branches, atom => elements[atom] == AtomicNumber.Carbon))
            )
                continue;
            var plain = Array.FindAll(
                beside,
                ortho =>
                    elements[ortho] == AtomicNumber.Carbon && HeavyBeyond(adjacency, elements, ortho, ring).Length == 1
            );
            var leaning = Array.FindAll(beside, ortho => FluorineOrAlkoxy(molecule, ortho, ring) is not null);
            if (leaning is [var near] && plain is [_])
                return (
                    (carbon, sulfur, ring, near),
                    (FluorineOrAlkoxy(molecule, near, ring) == AtomicNumber.Fluorine, branched) switch
                    {
                        (true, false) => OrthoFluoroArylSulfideRing,
                        (false, false) => OrthoAlkoxyArylSulfideRing,
                        (true, true) => OrthoFluoroArylSulfideBranch,
                        (false, true) => OrthoAlkoxyArylSulfideBranch,
                    }
                );
        }

        return null;
    }

    /// <summary>
    /// What the ring atom <paramref name="ortho" /> beside the bond's <paramref name="ring" /> carbon carries off the
    /// ring: fluorine for a fluorine, oxygen for an alkoxy group, an oxygen whose other neighbour is a tetrahedral
    /// carbon and that closes no ring back to the ring atom; else none, as a hydroxyl, a methyl, a chlorine or a
    /// fused ring's oxygen.
    /// </summary>
    private static AtomicNumber? FluorineOrAlkoxy(PerceivedMolecule molecule, int ortho, int ring)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var atom in HeavyBeyond(adjacency, elements, ortho, ring))
        {
            if (elements[atom] == AtomicNumber.Fluorine && adjacency[atom].Distinct().Count() == 1)
                return AtomicNumber.Fluorine;
            if (
                elements[atom] == AtomicNumber.Oxygen
                && adjacency[atom].Where(other => other != ortho).Distinct().ToArray() is [var carbon]
                && elements[carbon] == AtomicNumber.Carbon
                && kinds[carbon] == EndKind.Alkyl
                && !ClosesRingWithout(adjacency, carbon, ortho, atom, 6)
            )
                return AtomicNumber.Oxygen;
        }

        return null;
    }
}
