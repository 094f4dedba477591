using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from an N-alkylpyrrole's C2 to a furan's or a thiophene's C2, as 2-(furan-2-yl)-1-methylpyrrole's: the
/// N-alkyl group beside the bond meets whichever ring atom across lies syn to it. A furan's small oxygen, whose lone
/// pairs the alkyl group's hydrogens lean on, lets the rings rest coplanar with the alkyl group syn to it, highest
/// perpendicular and with the alkyl group syn to the furan's CH; a thiophene's larger sulfur crowds it as the CH does,
/// and the rings rest some 50° to 60° from coplanar either way, highest coplanar.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the pyrrole's nitrogen, about the bond, to the furan's oxygen, in kcal/mol: lowest syn, 5.3 perpendicular
    /// and 4.2 anti. Shaped on the relaxed scan of 2-(furan-2-yl)-1-methylpyrrole's ring–ring bond (RDKit's MMFF94,
    /// each 30° point minimised with the dihedral held), and lent, as it stands, to an N-ethyl group.
    /// </summary>
    private static readonly DihedralForm NAlkylPyrrolylFuranRing = new(
        -1.898,
        -1.615,
        -0.168,
        -3.297,
        2.05768,
        0.372,
        0.012
    );

    /// <summary>
    /// As <see cref="NAlkylPyrrolylFuranRing" />, to a thiophene's sulfur: lowest some 50° from syn and from anti, 2.0
    /// kcal/mol syn and 2.5 anti. Shaped on the relaxed scan of 1-methyl-2-(thiophen-2-yl)pyrrole's ring–ring bond.
    /// </summary>
    private static readonly DihedralForm NAlkylPyrrolylThiopheneRing = new(
        -0.122,
        0.787,
        -0.015,
        -0.78247,
        1.665,
        0.66,
        0.081
    );

    /// <summary>
    /// Between an aromatic carbon of a ring of five whose ring atoms beside the bond are a carbon with no heavy
    /// substituent and a nitrogen with three neighbours, one a tetrahedral carbon and the other on round the ring a
    /// carbon, as an N-alkylpyrrole's C2, and an aromatic carbon of a ring of five whose ring atoms beside the bond are a
    /// sulfur or an oxygen with two neighbours and a carbon with no heavy substituent, each bonded on round the ring to
    /// a carbon, as a thiophene's, a furan's, a benzothiophene's or a benzofuran's C2: from the nitrogen to the sulfur or
    /// the oxygen, with <see cref="NAlkylPyrrolylThiopheneRing" /> or <see cref="NAlkylPyrrolylFuranRing" />; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? NAlkylPyrrolylFiveRing(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (pyrrole, other, beside, across) in bond.BothWays)
        {
            if (
                kinds[pyrrole] != EndKind.Aryl
                || kinds[other] != EndKind.Aryl
                || beside is not [var first, var second]
                || !ClosesRingOfFive(molecule, pyrrole, first, second)
                || FiveRingHeteroC3(molecule, other, across) is not var (carbon, heteroatom)
                || !IsPlainRingCarbon(molecule, carbon, other)
                || !OnToCarbon(carbon, other)
                || !OnToCarbon(heteroatom, other)
            )
                continue;
            var (nitrogen, facing) = IsAlkylRingNitrogen(molecule, first) ? (first, second) : (second, first);
            if (
                !IsAlkylRingNitrogen(molecule, nitrogen)
                || !IsPlainRingCarbon(molecule, facing, pyrrole)
                || !Array.TrueForAll(
                    HeavyBeyond(adjacency, elements, nitrogen, pyrrole),
                    atom => elements[atom] == AtomicNumber.Carbon
                )
            )
                continue;
            return (
                (nitrogen, pyrrole, other, heteroatom),
                elements[heteroatom] == AtomicNumber.Oxygen ? NAlkylPyrrolylFuranRing : NAlkylPyrrolylThiopheneRing
            );
        }

        return null;

        // A ring atom whose one heavy neighbour on round the ring is a carbon.
        bool OnToCarbon(int atom, int from) =>
            HeavyBeyond(adjacency, elements, atom, from) is [var next] && elements[next] == AtomicNumber.Carbon;
    }

    /// <summary>
    /// A ring carbon whose one heavy neighbour but <paramref name="from" /> is the next ring atom: no heavy substituent,
    /// a hydrogen whether the file draws it or not.
    /// </summary>
    private static bool IsPlainRingCarbon(PerceivedMolecule molecule, int atom, int from) =>
        molecule.Elements[atom] == AtomicNumber.Carbon
        && HeavyBeyond(molecule.Adjacency, molecule.Elements, atom, from).Length == 1;

    /// <summary>A ring nitrogen with three heavy neighbours, one off the ring a tetrahedral carbon.</summary>
    private static bool IsAlkylRingNitrogen(PerceivedMolecule molecule, int atom)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return elements[atom] == AtomicNumber.Nitrogen
            && adjacency[atom].Distinct().Count() == 3
            && adjacency[atom]
                .Distinct()
                .Count(carbon => elements[carbon] == AtomicNumber.Carbon && kinds[carbon] == EndKind.Alkyl) == 1;
    }
}
