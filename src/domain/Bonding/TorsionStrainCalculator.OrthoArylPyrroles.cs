using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from an aryl ring that carries a methyl, a chlorine, a bromine or an alkoxy group beside it to a ring of
/// five's nitrogen whose ring atoms beside it are both CH carbons, as 1-(2-methylphenyl)pyrrole's: the nitrogen's lone
/// pair conjugates with the aryl ring and holds the rings near coplanar, but coplanar the substituent meets the CH
/// across, whichever side it lies, so the rings rest twisted some 30° to 35° either way from coplanar and are highest
/// perpendicular. The CH on either side meets the substituent alike, so the turn repeats every half turn.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring atom that carries the substituent, about the aryl–N axis, to a ring carbon beside the nitrogen, in
    /// kcal/mol: lowest some 35° from coplanar either way, 2.1 coplanar and 8.0 perpendicular. Shaped on the relaxed scan
    /// of 1-(2-methylphenyl)pyrrole's aryl–N bond (RDKit's MMFF94, each 30° point minimised with the dihedral held), and
    /// lent, as it stands, to a chlorine, a bromine and an alkoxy group.
    /// </summary>
    private static readonly DihedralForm OrthoArylPyrroleRing = new(0, -3.03, 0, -2.85511, 5.308, 2.323, 0.045);

    /// <summary>
    /// Between an aromatic carbon of a ring of six where one ring atom beside the bond carries a methyl, a chlorine, a
    /// bromine or an alkoxy group and the other no heavy substituent, and a planar nitrogen with three neighbours whose
    /// ring atoms beside it are carbons that each carry a hydrogen and close a ring of five with it, as a pyrrole's, an
    /// imidazole's or a 1,2,4-triazole's N4: from the substituted ring atom to the first of those carbons, with
    /// <see cref="OrthoArylPyrroleRing" />; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoArylPyrrole(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var (ring, nitrogen, beside, across) in bond.BothWays)
        {
            if (
                !IsBiarylCarbon(molecule, ring, beside)
                || beside is not [var first, var second]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] == TorsionShape.Tetrahedral
                || adjacency[nitrogen].Distinct().Count() != 3
                || across is not [var one, var other]
                || !RingCarbonWithHydrogen(one)
                || !RingCarbonWithHydrogen(other)
                || !ClosesRingOfFive(molecule, nitrogen, one, other)
            )
                continue;
            if (
                OrthoGroupForm(
                    molecule,
                    ring,
                    first,
                    second,
                    (OrthoArylPyrroleRing, OrthoArylPyrroleRing, OrthoArylPyrroleRing)
                ) is
                ({ } near, { } form)
            )
                return ((near, ring, nitrogen, one), form);
        }

        return null;

        bool RingCarbonWithHydrogen(int atom) =>
            elements[atom] == AtomicNumber.Carbon
            && shapes[atom] == TorsionShape.Planar
            && adjacency[atom].Exists(neighbour => elements[neighbour] == AtomicNumber.Hydrogen);
    }
}
