using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond between two thiophenes' C2 atoms where a methyl, a chlorine or a bromine sits on a C3 beside it, as
/// 3,3′-dimethyl-2,2′-bithiophene's: a ring of five's wider angles outside the ring turn the substituent towards the
/// other ring, where it meets the ring carbon across far harder than the sulfur, whose larger bond lengths hold it
/// back. The rings rest near perpendicular, some 90° from the ring carbon across, and are highest with the substituent
/// syn to that carbon; the 2-arylthiophene's forms, read from the ring carbon across in place of the sulfur, follow it.
/// Across a furan's C2 the substituent rests beside the small oxygen, which it barely meets, and the rings stay
/// coplanar there, where the two rings conjugate: highest perpendicular where the furan's C3 across carries a
/// hydrogen, and syn to it where that carbon carries a group of its own. A furan's substituent across a thiophene's
/// substituted C3 rests some 35° short of syn to the sulfur, which crowds it more than a furan's oxygen does.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring carbon that carries the substituent, about the bond, to a furan's C3 across that carries a
    /// hydrogen, in kcal/mol: lowest with the substituent syn to the furan's oxygen, 7.3 perpendicular and 6.3 syn to
    /// the C3. Shaped on the relaxed scan of 3-methyl-2,2′-bifuran's ring–ring bond (RDKit's MMFF94, each 30° point
    /// minimised with the dihedral held).
    /// </summary>
    private static readonly DihedralForm OrthoBifuranRing = new(1.9, -2.558, 0.128, -4.432, 2.89502, 0.208, -0.054);

    /// <summary>
    /// As <see cref="OrthoBifuranRing" />, to a furan's C3 across that carries a group of its own: lowest some 10° from
    /// syn to the furan's oxygen, 6.2 to 6.5 kcal/mol from 30° to 90° and 9.3 with the groups syn. Shaped on the
    /// relaxed scan of 3,3′-dimethyl-2,2′-bifuran's ring–ring bond.
    /// </summary>
    private static readonly DihedralForm OrthoSubstitutedBifuranRing = new(
        3.457,
        -1.068,
        0.868,
        -4.52375,
        4.14,
        0.732,
        0.151
    );

    /// <summary>
    /// From a furan's ring carbon that carries the substituent, about the bond, to a thiophene's C3 across that carries
    /// a group of its own: lowest some 145° from syn to it, 0.5 kcal/mol syn to the sulfur, 1.8 perpendicular and 8.0
    /// with the groups syn. Shaped on the relaxed scan of 2-(3-methylfuran-2-yl)-3-methylthiophene's ring–ring bond.
    /// </summary>
    private static readonly DihedralForm OrthoFurylSubstitutedThiopheneRing = new(
        2.302,
        0.91,
        0.907,
        -2.43149,
        5.506,
        1.107,
        0.28
    );

    /// <summary>
    /// Between an aromatic carbon of a thiophene or a furan whose ring atoms beside the bond are its sulfur or oxygen
    /// and a carbon that carries a methyl, a chlorine or a bromine (or, on a furan's side, an ethyl), and an aromatic
    /// carbon of another thiophene or furan whose ring atoms beside the bond are its sulfur or oxygen and a carbon that
    /// carries a hydrogen or such a group: from the substituted ring atom to the ring carbon across. Two thiophenes
    /// take the 2-arylthiophene's form of the substituent, <see cref="OrthoMethylArylthiopheneRing" /> or
    /// <see cref="OrthoHalogenArylthiopheneRing" />, as it stands; a furan across,
    /// <see cref="OrthoBifuranRing" /> or, where its C3 carries a group, <see cref="OrthoSubstitutedBifuranRing" />,
    /// read from the furan's side where both carry one; a thiophene across a furan's substituent where each carries
    /// one, <see cref="OrthoFurylSubstitutedThiopheneRing" />. Else none, as across a thiophene's CH from a furan,
    /// where the rings' own terms serve.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoBithiophene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, other, beside, across) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || kinds[other] != EndKind.Aryl
                || FiveRingHeteroC3(molecule, ring, beside) is not var (near, heteroatom)
                || FiveRingHeteroC3(molecule, other, across) is not var (far, farHeteroatom)
                || OrthoBiarylGroup(molecule, near, ring, heteroatom) is not { } group
            )
                continue;
            if (!IsFiveRingGroup(molecule, group, near, heteroatom))
                continue;
            var farOff = HeavyBeyond(adjacency, elements, far, other);
            var farGroup = farOff.Length == 2 ? OrthoBiarylGroup(molecule, far, other, farHeteroatom) : null;
            if (
                farOff.Length == 2
                && (farGroup is not { } found || !IsFiveRingGroup(molecule, found, far, farHeteroatom))
            )
                continue;
            var thiophene = elements[heteroatom] == AtomicNumber.Sulfur;
            var thiopheneAcross = elements[farHeteroatom] == AtomicNumber.Sulfur;
            var furans = !thiophene || !thiopheneAcross;
            DihedralForm? form = !furans
                ? elements[group] == AtomicNumber.Carbon
                    ? OrthoMethylArylthiopheneRing
                    : OrthoHalogenArylthiopheneRing
                : !thiopheneAcross
                    ? farGroup is null
                        ? OrthoBifuranRing
                        : thiophene
                            ? null
                            : OrthoSubstitutedBifuranRing
                    : farGroup is null
                        ? null
                        : OrthoFurylSubstitutedThiopheneRing;
            if (form is { } chosen)
                return ((near, ring, other, far), chosen);
        }

        return null;
    }

    /// <summary>
    /// The ring carbon beside a thiophene's or a furan's C2, <paramref name="end" />, whose other ring atom beside it,
    /// of <paramref name="ringAtoms" />, is the ring's sulfur or oxygen, the two closing a ring of five with it, and
    /// that heteroatom; else none.
    /// </summary>
    private static (int Carbon, int Heteroatom)? FiveRingHeteroC3(PerceivedMolecule molecule, int end, int[] ringAtoms)
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (ringAtoms is not [var first, var second] || !ClosesRingOfFive(molecule, end, first, second))
            return null;
        bool Ether(int atom) =>
            (elements[atom] == AtomicNumber.Sulfur || elements[atom] == AtomicNumber.Oxygen)
            && adjacency[atom].Distinct().Count() == 2;
        return Ether(first) && elements[second] == AtomicNumber.Carbon ? (second, first)
            : Ether(second) && elements[first] == AtomicNumber.Carbon ? (first, second)
            : null;
    }

    /// <summary>
    /// Whether <paramref name="atom" />, off the ring carbon <paramref name="ortho" />, is a methyl, a chlorine or a
    /// bromine, or, where the ring's <paramref name="heteroatom" /> is a furan's oxygen, an ethyl: an alkyl CH2 whose one
    /// heavy neighbour beyond is a methyl.
    /// </summary>
    private static bool IsFiveRingGroup(PerceivedMolecule molecule, int atom, int ortho, int heteroatom)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return IsOrthoGroup(molecule, atom, ortho)
            || elements[heteroatom] == AtomicNumber.Oxygen
                && elements[atom] == AtomicNumber.Carbon
                && kinds[atom] == EndKind.Alkyl
                && HeavyBeyond(adjacency, elements, atom, ortho) is [var methyl]
                && elements[methyl] == AtomicNumber.Carbon
                && HeavyBeyond(adjacency, elements, methyl, atom).Length == 0;
    }
}
