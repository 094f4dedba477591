using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from an aryl ring to an azole's carbon beside the azole's N-alkyl nitrogen, as 1-methyl-2-phenylimidazole's:
/// the alkyl carbon meets the aryl ring's CH beside the bond when the rings turn coplanar, so the rings rest twisted
/// some 50° from coplanar either way, where the clash has gone and some conjugation is kept, with perpendicular a little
/// above the least and coplanar highest; a CH on the azole's other side beside the bond, as a pyrrole's or a
/// pyrazole's, meets the aryl ring's other CH too, and makes coplanar higher still. A methyl beside the bond on the
/// aryl ring turns the rings past perpendicular, away from the N-alkyl group; a chlorine or a bromine short of it,
/// towards.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From an aryl ring's CH beside the bond, about the bond, to the azole's N-alkyl nitrogen, in kcal/mol: even
    /// between the ring's two CHs, so of two, four and six folds, lowest some 49° from coplanar, 0.8 above it
    /// perpendicular and 2.8 coplanar. Shaped on the scan of the whole MMFF94 force field, each point minimised with
    /// the bond held, about 1-methyl-2-phenylimidazole's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm NAlkylAzolylAreneRing = new(0, 0.863, 0, -0.93103, 1.908, 0.903, 0.142);

    /// <summary>
    /// As <see cref="NAlkylAzolylAreneRing" />, where the azole's other ring atom beside the bond is a CH, whose hydrogen
    /// meets the aryl ring's across too: lowest some 55° from coplanar, 0.3 kcal/mol above it perpendicular and 6.1
    /// coplanar. Shaped on the relaxed scan of 1-methyl-2-phenylpyrrole's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm NAlkylAzolylAreneCarbonRing = new(0, 2.592, 0, -1.73485, 4.398, 1.478, 0.328);

    /// <summary>
    /// As <see cref="NAlkylAzolylAreneRing" />, from an aryl ring's atom beside the bond that carries a methyl, the
    /// other a CH, to the N-alkyl nitrogen, a ring nitrogen across: the two methyls meet syn, so lowest some 132° from
    /// the N-alkyl nitrogen, past perpendicular, 14.2 kcal/mol syn to it and 6.8 anti. Shaped on the
    /// relaxed scan of 1-methyl-2-(2-methylphenyl)imidazole's aryl–aryl bond.
    /// </summary>
    private static readonly DihedralForm NAlkylAzolylOrthoMethylAreneRing = new(
        2.431,
        4.532,
        0.870,
        -3.24807,
        10.584,
        2.098,
        0.653
    );

    /// <summary>
    /// As <see cref="NAlkylAzolylOrthoMethylAreneRing" />, from an aryl ring's atom beside the bond that carries a
    /// chlorine or a bromine: the halogen leans the other way, lowest some 55° from the N-alkyl nitrogen, 2.9
    /// kcal/mol a twelfth of a turn nearer, 11.5 syn to it and 11.0 anti. Shaped on the relaxed scan of
    /// 2-(2-chlorophenyl)-1-methylimidazole's aryl–aryl bond, and lent, as it stands, to a CH across instead of the
    /// ring nitrogen, beside 5-(2-chlorophenyl)-1-methylpyrazole's.
    /// </summary>
    private static readonly DihedralForm NAlkylAzolylOrthoHalogenAreneRing = new(
        -0.951,
        4.41,
        0.952,
        -3.95266,
        7.496,
        2.237,
        0.848
    );

    /// <summary>
    /// Between an aromatic carbon of a ring of six whose ring atoms beside the bond are both CHs, or a CH and one that
    /// carries a methyl, a chlorine or a bromine, and an aromatic carbon of a ring of five one of whose ring atoms
    /// beside the bond is a nitrogen that carries a tetrahedral carbon and the other a ring nitrogen with two
    /// neighbours, or a CH where the aryl ring has no methyl: from one of the CHs, or from the substituent's ring atom,
    /// to the N-alkyl nitrogen, with the form of what lies about the bond; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? NAlkylAzolylArene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (aryl, azole, beside, across) in bond.BothWays)
        {
            if (
                !IsBiarylCarbon(molecule, aryl, beside)
                || beside is not [var near, var far]
                || kinds[azole] != EndKind.Aryl
                || across is not [var first, var second]
                || !ClosesRingOfFive(molecule, azole, first, second)
            )
                continue;
            var alkylated = Array.FindAll(across, atom => IsAlkylRingNitrogen(molecule, atom));
            if (alkylated is not [var nitrogen])
                continue;
            var other = nitrogen == first ? second : first;
            var acrossNitrogen = elements[other] == AtomicNumber.Nitrogen && adjacency[other].Distinct().Count() == 2;
            if (IsPlainRingCarbon(molecule, near, aryl) && IsPlainRingCarbon(molecule, far, aryl))
            {
                if (acrossNitrogen)
                    return ((near, aryl, azole, nitrogen), NAlkylAzolylAreneRing);
                if (IsPlainRingCarbon(molecule, other, azole))
                    return ((near, aryl, azole, nitrogen), NAlkylAzolylAreneCarbonRing);
                continue;
            }

            var acrossCarbon = IsPlainRingCarbon(molecule, other, azole);
            if (!acrossNitrogen && !acrossCarbon)
                continue;
            foreach (var (methylated, facing) in new[] { (near, far), (far, near) })
                if (
                    IsPlainRingCarbon(molecule, facing, aryl)
                    && OrthoBiarylGroup(molecule, methylated, aryl, facing) is { } group
                    && IsOrthoGroup(molecule, group, methylated)
                    && (acrossNitrogen || elements[group] != AtomicNumber.Carbon)
                )
                    return (
                        (methylated, aryl, azole, nitrogen),
                        elements[group] == AtomicNumber.Carbon
                            ? NAlkylAzolylOrthoMethylAreneRing
                            : NAlkylAzolylOrthoHalogenAreneRing
                    );
        }

        return null;
    }

    /// <summary>
    /// Whether the two ring atoms beside <paramref name="end" /> close a ring of five with it: a heavy neighbour of each,
    /// not <paramref name="end" />, bonded to the other's.
    /// </summary>
    private static bool ClosesRingOfFive(PerceivedMolecule molecule, int end, int first, int second)
    {
        var (elements, _, _, _, adjacency) = molecule;
        return adjacency[first]
            .Where(atom => atom != end && elements[atom] != AtomicNumber.Hydrogen)
            .Any(beyondFirst =>
                adjacency[second]
                    .Where(atom => atom != end && atom != beyondFirst && elements[atom] != AtomicNumber.Hydrogen)
                    .Any(beyondSecond => adjacency[beyondFirst].Contains(beyondSecond))
            );
    }
}
