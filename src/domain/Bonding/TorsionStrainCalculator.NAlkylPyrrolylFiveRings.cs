using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from an N-alkylpyrrole's C2 to a furan's, a thiophene's, a thiazole's or another N-alkylpyrrole's C2, as
/// 2-(furan-2-yl)-1-methylpyrrole's: the
/// N-alkyl group beside the bond meets whichever ring atom across lies syn to it. A furan's small oxygen, whose lone
/// pairs the alkyl group's hydrogens lean on, lets the rings rest coplanar with the alkyl group syn to it, highest
/// perpendicular and with the alkyl group syn to the furan's CH; a thiophene's larger sulfur crowds it as the CH does,
/// and the rings rest some 50° to 60° from coplanar either way, highest coplanar. Across another N-alkylpyrrole the
/// two alkyl groups meet syn, and each meets the other ring's CH anti, so the rings rest some 45° to 60° from anti; across a
/// thiazole the alkyl group rests syn to the nitrogen's lone pair, coplanar, highest against the sulfur.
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
    /// As <see cref="NAlkylPyrrolylFuranRing" />, to the oxygen of a furan whose C3 carries a methyl, an ethyl, a
    /// chlorine or a bromine: lowest some 30° from syn, 3.4 kcal/mol perpendicular and 10.4 anti, where the two groups
    /// meet. Shaped on the relaxed scan of 1-methyl-2-(3-methylfuran-2-yl)pyrrole's ring–ring bond.
    /// </summary>
    private static readonly DihedralForm NAlkylPyrrolylSubstitutedFuranRing = new(
        -3.548,
        0.627,
        -1.003,
        -3.644,
        6.636,
        1.15,
        0.308
    );

    /// <summary>
    /// As <see cref="NAlkylPyrrolylSubstitutedFuranRing" />, to the sulfur of a thiophene whose C3 carries a methyl, a
    /// chlorine or a bromine: lowest some 50° from syn, 6.3 kcal/mol syn and 12.1 anti, where the two groups meet.
    /// Shaped on the relaxed scan of 1-methyl-2-(3-methylthiophen-2-yl)pyrrole's ring–ring bond.
    /// </summary>
    private static readonly DihedralForm NAlkylPyrrolylSubstitutedThiopheneRing = new(
        -1.578,
        3.927,
        -0.738,
        -2.62401,
        8.724,
        1.95,
        0.531
    );

    /// <summary>
    /// As <see cref="NAlkylPyrrolylFuranRing" />, from one N-alkylpyrrole's nitrogen to the other's: lowest some 135°
    /// from syn, 5.9 kcal/mol anti, each against the other's CH,
    /// and 13.6 syn, where the alkyl groups meet. Shaped on the relaxed scan of 1,1′-dimethyl-2,2′-bipyrrole's
    /// ring–ring bond.
    /// </summary>
    private static readonly DihedralForm NAlkylBipyrroleRing = new(2.745, 3.907, 0.723, -3.46427, 9.986, 2.023, 0.588);

    /// <summary>
    /// As <see cref="NAlkylPyrrolylFuranRing" />, to a thiazole's nitrogen: lowest syn, the alkyl group's hydrogens
    /// over the nitrogen's lone pair, 5.2 kcal/mol perpendicular and 5.7 anti, against the sulfur. Shaped on the
    /// relaxed scan of 2-(1-methylpyrrol-2-yl)thiazole's ring–ring bond.
    /// </summary>
    private static readonly DihedralForm NAlkylPyrrolylThiazoleRing = new(
        -2.605,
        -1.165,
        -0.22,
        -3.598,
        2.052,
        0.372,
        0.02
    );

    /// <summary>
    /// Between an aromatic carbon of a ring of five whose ring atoms beside the bond are a carbon with no heavy
    /// substituent and a nitrogen with three neighbours, one a tetrahedral carbon and the other on round the ring a
    /// carbon, as an N-alkylpyrrole's C2, and an aromatic carbon of a ring of five whose ring atoms beside the bond are
    /// a sulfur or an oxygen with two neighbours and a carbon with no heavy substituent, each bonded on round the ring
    /// to a carbon, as a thiophene's, a furan's, a benzothiophene's or a benzofuran's C2, from the nitrogen to the
    /// sulfur or the oxygen, with <see cref="NAlkylPyrrolylThiopheneRing" /> or <see cref="NAlkylPyrrolylFuranRing" />,
    /// or, where that carbon carries a methyl, a chlorine or a bromine, or a furan's an ethyl,
    /// <see cref="NAlkylPyrrolylSubstitutedThiopheneRing" /> or <see cref="NAlkylPyrrolylSubstitutedFuranRing" />;
    /// or another N-alkylpyrrole's C2, from nitrogen to nitrogen, with <see cref="NAlkylBipyrroleRing" />; or a nitrogen
    /// and a sulfur with two neighbours, each bonded on round the ring to a carbon, as a thiazole's or a
    /// benzothiazole's C2, from nitrogen to nitrogen, with <see cref="NAlkylPyrrolylThiazoleRing" />; else none.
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
                || NAlkylPyrroleNitrogen(pyrrole, beside) is not { } nitrogen
                || across is not [var one, var two]
                || !ClosesRingOfFive(molecule, other, one, two)
            )
                continue;
            if (FiveRingHeteroC3(molecule, other, across) is var (carbon, heteroatom))
            {
                if (!OnToCarbon(heteroatom, other))
                    continue;
                if (IsPlainRingCarbon(molecule, carbon, other) && OnToCarbon(carbon, other))
                    return (
                        (nitrogen, pyrrole, other, heteroatom),
                        elements[heteroatom] == AtomicNumber.Oxygen
                            ? NAlkylPyrrolylFuranRing
                            : NAlkylPyrrolylThiopheneRing
                    );
                if (
                    OrthoBiarylGroup(molecule, carbon, other, heteroatom) is { } group
                    && IsFiveRingGroup(molecule, group, carbon, heteroatom)
                    && Array.Find(HeavyBeyond(adjacency, elements, carbon, other), atom => atom != group) is var next
                    && elements[next] == AtomicNumber.Carbon
                )
                    return (
                        (nitrogen, pyrrole, other, heteroatom),
                        elements[heteroatom] == AtomicNumber.Oxygen
                            ? NAlkylPyrrolylSubstitutedFuranRing
                            : NAlkylPyrrolylSubstitutedThiopheneRing
                    );
                continue;
            }

            if (NAlkylPyrroleNitrogen(other, across) is { } nitrogenAcross)
                return ((nitrogen, pyrrole, other, nitrogenAcross), NAlkylBipyrroleRing);
            var (azine, sulfur) = elements[one] == AtomicNumber.Nitrogen ? (one, two) : (two, one);
            if (
                elements[azine] == AtomicNumber.Nitrogen
                && elements[sulfur] == AtomicNumber.Sulfur
                && adjacency[azine].Distinct().Count() == 2
                && adjacency[sulfur].Distinct().Count() == 2
                && OnToCarbon(azine, other)
                && OnToCarbon(sulfur, other)
            )
                return ((nitrogen, pyrrole, other, azine), NAlkylPyrrolylThiazoleRing);
        }

        return null;

        // A ring atom whose one heavy neighbour on round the ring is a carbon.
        bool OnToCarbon(int atom, int from) =>
            HeavyBeyond(adjacency, elements, atom, from) is [var next] && elements[next] == AtomicNumber.Carbon;

        // The N-alkyl nitrogen beside an N-alkylpyrrole's C2, whose other ring atom beside it is a carbon with no heavy
        // substituent and whose other heavy neighbours are carbons; else none.
        int? NAlkylPyrroleNitrogen(int end, int[] ringAtoms)
        {
            if (ringAtoms is not [var first, var second] || !ClosesRingOfFive(molecule, end, first, second))
                return null;
            var (nitrogen, facing) = IsAlkylRingNitrogen(molecule, first) ? (first, second) : (second, first);
            return
                IsAlkylRingNitrogen(molecule, nitrogen)
                && IsPlainRingCarbon(molecule, facing, end)
                && Array.TrueForAll(
                    HeavyBeyond(adjacency, elements, nitrogen, end),
                    atom => elements[atom] == AtomicNumber.Carbon
                )
                ? nitrogen
                : null;
        }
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
