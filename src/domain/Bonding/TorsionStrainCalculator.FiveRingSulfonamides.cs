using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five-membered aromatic ring's carbon bonded to a primary sulfonamide's sulfur, beside a ring oxygen with two
/// neighbours, as furan-2-sulfonamide's or a benzofuran-2-sulfonamide's, or beside the ring's sulfur with a carbon
/// that carries a carbon substituent, a chlorine or a bromine on its other side, as 3-methylthiophene-2-sulfonamide's
/// or 3-chlorothiophene-2-sulfonamide's, or beside a ring nitrogen that carries an alkyl group, as
/// 1-methylpyrrole-2-sulfonamide's. Beside the oxygen the NH2 rests
/// near the ring's plane over the oxygen, the sulfonyl's oxygens turned from the ring's; beside the sulfur the
/// carbon substituent keeps the NH2 from the plane's other side, and it rests a twelfth of a turn from the ring's
/// sulfur; beside a halogen it rests in the plane over the sulfur and tops perpendicular to the ring; beside the
/// N-alkyl it rests in the plane over the ring's CH and tops syn to the ring's nitrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonamide's nitrogen to the ring's oxygen: −0.79 cos θ − 0.05 cos 2θ + 0.18 cos 3θ, lowest near
    /// ±30° and flat on the far side. Fitted to a relaxed MMFF94 scan of furan-2-sulfonamide's aryl–S bond, each point
    /// minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm FuranylSulfonamideNitrogen = new(-0.79, -0.05, 0.18);

    /// <summary>
    /// From the sulfonamide's nitrogen to the ring's sulfur: −0.45 cos θ − 0.24 cos 2θ + 0.33 cos 3θ, lowest near
    /// ±30°, highest a third of a turn from the sulfur. Fitted to a relaxed MMFF94 scan of
    /// 3-methylthiophene-2-sulfonamide's aryl–S bond, each point minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm CrowdedThienylSulfonamideNitrogen = new(-0.45, -0.24, 0.33);

    /// <summary>
    /// From the sulfonamide's nitrogen to the ring's sulfur beside a chlorine or bromine on the ring's other side:
    /// −0.20 cos θ − 0.50 cos 2θ − 0.07 cos 3θ, lowest syn to the sulfur, higher anti, highest perpendicular to the
    /// ring. Fitted to a relaxed MMFF94 scan of 3-chlorothiophene-2-sulfonamide's aryl–S bond, each point minimised
    /// with the dihedral held.
    /// </summary>
    private static readonly SideChainForm HalothienylSulfonamideNitrogen = new(-0.20, -0.50, -0.07);

    /// <summary>
    /// From the sulfonamide's nitrogen to a ring nitrogen that carries an alkyl group: 1.34 cos θ + 0.20 cos 2θ +
    /// 1.08 cos 3θ, highest syn to the ring's nitrogen, lowest anti, over the ring's CH. Fitted to a relaxed MMFF94
    /// scan of 1-methylpyrrole-2-sulfonamide's aryl–S bond, each point minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm AlkylPyrrolylSulfonamideNitrogen = new(1.34, 0.20, 1.08);

    /// <summary>
    /// Such a bond: the dihedral from the sulfonamide's nitrogen, across the bond, to the ring's oxygen, sulfur or
    /// nitrogen, with the form it takes; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, SideChainForm Form)? FiveRingSulfonamide(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
        {
            if (
                RingSulfonyl(molecule, ring, sulfur, neighbours, fiveRing: true) is not var (first, second, nitrogen)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || HydrogensOn(molecule, nitrogen) != 2
            )
                continue;
            foreach (var (beside, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
            {
                if (elements[other] != AtomicNumber.Carbon)
                    continue;
                if (elements[beside] == AtomicNumber.Oxygen && adjacency[beside].Distinct().Count() == 2)
                    return ((nitrogen, sulfur, ring, beside), FuranylSulfonamideNitrogen);
                if (
                    elements[beside] == AtomicNumber.Nitrogen
                    && adjacency[beside].Distinct().Count() == 3
                    && CarriesAlkyl(kinds, adjacency[beside])
                )
                    return ((nitrogen, sulfur, ring, beside), AlkylPyrrolylSulfonamideNitrogen);
                if (elements[beside] != AtomicNumber.Sulfur || adjacency[beside].Distinct().Count() != 2)
                    continue;
                if (CarbonSubstituted(molecule, other))
                    return ((nitrogen, sulfur, ring, beside), CrowdedThienylSulfonamideNitrogen);
                if (
                    adjacency[other]
                        .Exists(atom =>
                            elements[atom] == AtomicNumber.Chlorine || elements[atom] == AtomicNumber.Bromine
                        )
                )
                    return ((nitrogen, sulfur, ring, beside), HalothienylSulfonamideNitrogen);
            }
        }

        return null;
    }

    /// <summary>Whether a ring carbon has three neighbours, all carbons or nitrogens, no hydrogen or halogen.</summary>
    private static bool CarbonSubstituted(PerceivedMolecule molecule, int carbon)
    {
        var adjacency = molecule.Adjacency[carbon];
        if (adjacency.Distinct().Count() != 3)
            return false;
        foreach (var atom in adjacency)
            if (molecule.Elements[atom] != AtomicNumber.Carbon && molecule.Elements[atom] != AtomicNumber.Nitrogen)
                return false;
        return true;
    }

    /// <summary>The hydrogens bonded to the atom.</summary>
    private static int HydrogensOn(PerceivedMolecule molecule, int atom)
    {
        var count = 0;
        foreach (var other in molecule.Adjacency[atom].Distinct())
            if (molecule.Elements[other] == AtomicNumber.Hydrogen)
                count++;
        return count;
    }
}
