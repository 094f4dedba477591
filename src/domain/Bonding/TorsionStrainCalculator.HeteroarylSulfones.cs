using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A heteroaryl ring's carbon beside one ring nitrogen or oxygen with two neighbours, its other ring neighbour a
/// carbon, bonded to a sulfonyl whose other substituent is a tetrahedral carbon, as 2-methylsulfonylpyridine's,
/// a methylsulfonylpyrazine's, oxazole's or furan's: the sulfonyl's carbon rests in the ring's plane on the
/// heteroatom's side, its two oxygens straddling the ring's other carbon away from the heteroatom's lone pairs, and
/// is highest in the plane on the other side. A five-membered ring's carbon between a ring nitrogen with two
/// neighbours and a ring oxygen or sulfur, as oxazol-2-yl's, benzothiazol-2-yl's or 1,3,4-oxadiazol-2-yl's, rests so
/// towards the nitrogen. A phenyl sulfone's carbon, with the ring alike on both sides, rests perpendicular to the ring
/// instead.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonyl's carbon to the ring's heteroatom: −0.95 cos θ + 0.05 cos 2θ, lowest syn. Fitted to the whole
    /// MMFF94 force field of a rigid turn about 2-methylsulfonylpyridine's aryl–S bond.
    /// </summary>
    private static readonly SideChainForm HeteroarylSulfoneCarbon = new(-0.95, 0.05, 0);

    /// <summary>
    /// Such a bond, where the ring's other carbon beside it carries a hydrogen: the dihedral from the sulfonyl's
    /// carbon, across the bond, to the ring's nitrogen or oxygen; or, where the ring's other atom beside it is an
    /// oxygen or a sulfur with two neighbours, to the ring's nitrogen; or, where it is a nitrogen that carries an
    /// alkyl group, to the ring's nitrogen with two neighbours; else null. A ring carbon between two nitrogens with two
    /// neighbours takes the pyrimidinyl sulfone's reading; one beside an NH, an N-aryl nitrogen, or an N-alkyl
    /// nitrogen and a carbon, or with a substituent beside it on the other side, keeps the aryl sulfone's; one beside a
    /// ring sulfur and a CH takes the thienyl sulfone's.
    /// </summary>
    private static (int, int, int, int)? HeteroarylSulfoneDihedral(PerceivedMolecule molecule, BondEnds bond) =>
        SulfonylBesideRingAtom(
            molecule,
            bond,
            static (molecule, carbon) => molecule.Kinds[carbon] == EndKind.Alkyl,
            static (molecule, atom) =>
                (molecule.Elements[atom] == AtomicNumber.Nitrogen || molecule.Elements[atom] == AtomicNumber.Oxygen)
                && molecule.Adjacency[atom].Distinct().Count() == 2
        )
        ?? AzolylSulfoneDihedral(molecule, bond)
        ?? AlkylAzolylSulfoneDihedral(molecule, bond);

    /// <summary>
    /// The dihedral from an alkyl sulfonyl's carbon, across its bond to an aromatic ring's carbon between a ring
    /// nitrogen with two neighbours and a ring nitrogen that carries an alkyl group, as a 1-methylimidazol-2-yl's or a
    /// 1-methyltetrazol-5-yl's, to the former; else null. The sulfonyl's carbon cannot pass the N-alkyl group in the
    /// ring's plane, so the molecule rests with it on the other nitrogen's side, as a pyridin-2-yl's does.
    /// </summary>
    private static (int, int, int, int)? AlkylAzolylSulfoneDihedral(PerceivedMolecule molecule, BondEnds bond) =>
        SulfonylBesideRingPair(
            molecule,
            bond,
            fiveRing: false,
            static (molecule, carbon) => molecule.Kinds[carbon] == EndKind.Alkyl,
            static (molecule, nitrogen, other) =>
                molecule.Elements[nitrogen] == AtomicNumber.Nitrogen
                && molecule.Elements[other] == AtomicNumber.Nitrogen
                && molecule.Adjacency[nitrogen].Distinct().Count() == 2
                && molecule.Adjacency[other].Distinct().Count() == 3
                && CarriesAlkyl(molecule.Kinds, molecule.Adjacency[other])
        );

    /// <summary>
    /// The dihedral from an alkyl sulfonyl's carbon, across its bond to an aromatic ring's carbon between a ring
    /// nitrogen and a ring oxygen or sulfur, each with two neighbours, to that nitrogen; else null.
    /// </summary>
    private static (int, int, int, int)? AzolylSulfoneDihedral(PerceivedMolecule molecule, BondEnds bond) =>
        SulfonylBesideRingPair(
            molecule,
            bond,
            fiveRing: false,
            static (molecule, carbon) => molecule.Kinds[carbon] == EndKind.Alkyl,
            static (molecule, nitrogen, other) =>
                molecule.Elements[nitrogen] == AtomicNumber.Nitrogen
                && (molecule.Elements[other] == AtomicNumber.Oxygen || molecule.Elements[other] == AtomicNumber.Sulfur)
                && molecule.Adjacency[nitrogen].Distinct().Count() == 2
                && molecule.Adjacency[other].Distinct().Count() == 2
        );

    /// <summary>
    /// The dihedral from a sulfonyl's substituent that <paramref name="substituent" /> takes, across its bond to an
    /// aromatic ring's carbon, to the ring atom beside that carbon that <paramref name="ringAtom" /> takes, where the
    /// ring's other atom beside it is a carbon that carries a hydrogen; else null.
    /// </summary>
    private static (int, int, int, int)? SulfonylBesideRingAtom(
        PerceivedMolecule molecule,
        BondEnds bond,
        Func<PerceivedMolecule, int, bool> substituent,
        Func<PerceivedMolecule, int, bool> ringAtom
    ) =>
        SulfonylBesideRingPair(
            molecule,
            bond,
            fiveRing: false,
            substituent,
            (molecule, beside, other) =>
                ringAtom(molecule, beside)
                && molecule.Elements[other] == AtomicNumber.Carbon
                && molecule.Adjacency[other].Exists(atom => molecule.Elements[atom] == AtomicNumber.Hydrogen)
        );

    /// <summary>
    /// The dihedral from a sulfonyl's substituent that <paramref name="substituent" /> takes, across its bond to an
    /// aromatic ring's carbon, to the first of the ring atoms beside that carbon that <paramref name="pair" /> takes
    /// (given that atom and the ring's other atom beside the carbon); else null.
    /// </summary>
    private static (int, int, int, int)? SulfonylBesideRingPair(
        PerceivedMolecule molecule,
        BondEnds bond,
        bool fiveRing,
        Func<PerceivedMolecule, int, bool> substituent,
        Func<PerceivedMolecule, int, int, bool> pair
    )
    {
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
        {
            if (
                RingSulfonyl(molecule, ring, sulfur, neighbours, fiveRing) is not var (first, second, outside)
                || !substituent(molecule, outside)
            )
                continue;
            foreach (var (beside, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
                if (pair(molecule, beside, other))
                    return (outside, sulfur, ring, beside);
        }

        return null;
    }

    /// <summary>
    /// An aromatic ring's carbon with two ring neighbours, <paramref name="neighbours" />, bonded to a sulfonyl's
    /// sulfur, and with <paramref name="fiveRing" /> in a ring of five: those neighbours and the sulfonyl's other
    /// substituent; else null.
    /// </summary>
    private static (int First, int Second, int Substituent)? RingSulfonyl(
        PerceivedMolecule molecule,
        int ring,
        int sulfur,
        int[] neighbours,
        bool fiveRing
    ) =>
        molecule.Kinds[ring] == EndKind.Aryl
        && neighbours is [var first, var second]
        && (!fiveRing || InFiveRing(molecule, ring, first, second))
        && SulfonylSubstituent(molecule, sulfur, ring) is { } substituent
            ? (first, second, substituent)
            : null;

    /// <summary>Whether one of the atoms is a tetrahedral carbon.</summary>
    private static bool CarriesAlkyl(EndKind[] kinds, List<int> around)
    {
        foreach (var atom in around)
            if (kinds[atom] == EndKind.Alkyl)
                return true;
        return false;
    }
}
