using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–S bond of a diaryl sulfide whose rings of six carry nothing but hydrogens beside the sulfur, as diphenyl
/// sulfide's or a 4,4′-disubstituted one's: each ring rests some 50° out of the C–S–C plane, a little higher
/// perpendicular to it, and highest in it, where its ortho hydrogen meets the other ring.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the other ring's carbon, about the aryl–S axis, to a ring atom beside the bond, in kcal/mol: lowest 53°
    /// out of the C–S–C plane, 0.65 perpendicular to it and 1.31 in it. A rigid turn of this bond drives the ring into
    /// the other ring, far from the bond (the whole field tops at up to 225 kcal/mol here), which a molecule takes away by
    /// turning the other ring; so this form is shaped on the scans of the whole MMFF94 force field, each point
    /// minimised with the bond held, about the aryl–S bonds of di-p-tolyl sulfide and 4-fluorophenyl phenyl sulfide.
    /// Its parts are even, so either ring atom beside the bond reads alike.
    /// </summary>
    private static readonly DihedralForm DiarylSulfideRing = new(
        0,
        0.391,
        0,
        -0.56229,
        0.81800,
        Fourfold: 0.485,
        Sixfold: -0.058
    );

    /// <summary>
    /// From a thioether's sulfur, bonded to two aromatic rings' carbons, to one of them, where each ring is of six and
    /// its two ring atoms beside the sulfur are carbons with no heavy substituent: from the other ring's carbon to a
    /// ring atom beside the bond; else none. A substituent or a ring nitrogen beside the sulfur meets the other ring
    /// or turns a lone pair to it, and the bond keeps the aryl thioether's term.
    /// </summary>
    private static (int, int, int, int)? DiarylSulfideDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (ring, sulfur, _, _) in bond.BothWays)
            if (
                elements[sulfur] == AtomicNumber.Sulfur
                && adjacency[sulfur].Where(atom => atom != ring).Distinct().ToArray() is [var other]
                && PlainSixRingNeighbour(molecule, ring, sulfur) is { } ortho
                && PlainSixRingNeighbour(molecule, other, sulfur) is not null
            )
                return (other, sulfur, ring, ortho);

        return null;
    }

    /// <summary>
    /// An aromatic carbon of a ring of six, bonded to <paramref name="sulfur" />, whose two ring atoms beside it are
    /// carbons with no heavy substituent: the first of them; else none.
    /// </summary>
    private static int? PlainSixRingNeighbour(PerceivedMolecule molecule, int carbon, int sulfur)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        var beside = HeavyBeyond(adjacency, elements, carbon, sulfur);
        return
            kinds[carbon] == EndKind.Aryl
            && beside is [var first, _]
            && IsBiarylCarbon(molecule, carbon, beside)
            && Array.TrueForAll(
                beside,
                atom =>
                    elements[atom] == AtomicNumber.Carbon && HeavyBeyond(adjacency, elements, atom, carbon).Length == 1
            )
            ? first
            : null;
    }
}
