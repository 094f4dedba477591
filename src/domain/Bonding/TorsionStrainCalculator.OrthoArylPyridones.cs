using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from an aryl ring that carries a methyl, a chlorine, a bromine or an alkoxy group beside the bond to a
/// pyridin-2-one's nitrogen, as 1-(2-methylphenyl)pyridin-2-one's: across the bond lie the ring's carbonyl carbon, whose
/// oxygen the substituent meets hardest, and the CH on the nitrogen's other side. The conjugation across the bond that
/// holds a plain N-aryl ring coplanar gives way to the clash: the rings rest twisted some 30° to 60° either side of
/// perpendicular, a little higher perpendicular itself, and are highest with the substituent syn to the carbonyl.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring atom that carries the methyl, about the bond, to the pyridone's carbonyl carbon, in kcal/mol: lowest
    /// some 60° and 120° to 150° from it, 2.8 perpendicular, 12.5 syn to it and 8.5 syn to the CH. Shaped on the relaxed
    /// scan of 1-(2-methylphenyl)pyridin-2-one's aryl–N bond (RDKit's MMFF94, each 30° point minimised with the
    /// dihedral held).
    /// </summary>
    private static readonly DihedralForm OrthoMethylArylPyridoneRing = new(
        1.252,
        2.933,
        0.693,
        -4.47138,
        9.84833,
        4.043,
        0.927
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylPyridoneRing" />, from the ring atom that carries a chlorine or a bromine: lowest
    /// some 150° from the carbonyl carbon, 4.5 kcal/mol perpendicular, 14.7 syn to it and 8.3 syn to the CH. Shaped on
    /// the relaxed scan of 1-(2-chlorophenyl)pyridin-2-one's aryl–N bond.
    /// </summary>
    private static readonly DihedralForm OrthoHalogenArylPyridoneRing = new(
        2.012,
        2.642,
        1.075,
        -5.27717,
        11.12935,
        4.515,
        0.886
    );

    /// <summary>
    /// As <see cref="OrthoMethylArylPyridoneRing" />, from the ring atom that carries an alkoxy group, whose oxygen's lone
    /// pairs meet the carbonyl's: lowest some 150° from the carbonyl carbon, 7.6 kcal/mol perpendicular, 13.8 syn to it
    /// and 5.5 syn to the CH. Shaped on the relaxed scan of 1-(2-methoxyphenyl)pyridin-2-one's aryl–N bond.
    /// </summary>
    private static readonly DihedralForm OrthoAlkoxyArylPyridoneRing = new(
        2.765,
        0.52,
        1.047,
        -5.69032,
        9.01711,
        4.19,
        0.495
    );

    /// <summary>
    /// Between an aromatic carbon of a ring of six where one ring atom beside the bond carries a methyl, a chlorine, a
    /// bromine or an alkoxy group and the other a hydrogen, and a nitrogen with three neighbours and no double bond of
    /// its own whose ring neighbours close a ring of six planar atoms, one of them a ring carbonyl carbon and the other a
    /// carbon that carries a hydrogen, as a pyridin-2-one's: from the substituted ring atom to the carbonyl carbon, with
    /// the substituent's form; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoArylPyridone(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, _, adjacency) = molecule;
        foreach (var (ring, nitrogen, beside, across) in bond.BothWays)
        {
            if (
                !IsBiarylCarbon(molecule, ring, beside)
                || beside is not [var first, var second]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] == TorsionShape.Tetrahedral
                || partners[nitrogen] >= 0
                || adjacency[nitrogen].Distinct().Count() != 3
                || across is not [var one, var other]
                || PyridoneRing(molecule, one, other, nitrogen) is null
            )
                continue;
            var (carbonyl, facing) = IsRingCarbonylCarbon(molecule, one) ? (one, other) : (other, one);
            if (
                !IsRingCarbonylCarbon(molecule, carbonyl)
                || elements[facing] != AtomicNumber.Carbon
                || !adjacency[facing].Exists(atom => elements[atom] == AtomicNumber.Hydrogen)
            )
                continue;
            if (
                OrthoGroupForm(
                    molecule,
                    ring,
                    first,
                    second,
                    (OrthoMethylArylPyridoneRing, OrthoHalogenArylPyridoneRing, OrthoAlkoxyArylPyridoneRing)
                ) is
                ({ } near, { } form)
            )
                return ((near, ring, nitrogen, carbonyl), form);
        }

        return null;
    }
}
