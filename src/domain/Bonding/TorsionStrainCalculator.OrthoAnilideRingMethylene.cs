using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 that carries a carbon, on a benzene ring's carbon beside the one that carries the flat nitrogen of an open-chain
/// N-alkyl anilide or carbamate, with a hydrogen on the ring's other side: the ring ethyl of the chloroacetanilide
/// herbicides (alachlor's, butachlor's, metolachlor's), of an N-(2-ethylphenyl)-N-methylacetamide. The amide stands
/// perpendicular to the ring, its carbonyl and its N-alkyl carbon above and below the ring's plane beside the CH2, so
/// that the CH2's carbon can lie in the plane only toward the ring's hydrogen, and there only at the cost of its
/// conjugation with the ring's π system. It rests perpendicular to the ring, where it meets neither face of the amide,
/// over a floor that reaches 30° toward the hydrogen's side, and it is highest in the plane against the nitrogen, not
/// lowest in both planes alike as a planar end's twofold term would have it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring neighbour that carries the hydrogen to the CH2's carbon: −2.090 cos θ + 1.822 cos 2θ − 0.444 cos 3θ,
    /// lowest near ±84°, highest at 180°, against the nitrogen, and a fifth as high in the plane on the hydrogen's side.
    /// Shaped on the relaxed scans of the MMFF94 force field about the ring ethyls of
    /// 2-chloro-N-(2,6-diethylphenyl)-N-methylacetamide and N-(2,6-diethylphenyl)-N-(2-methoxyethyl)acetamide.
    /// </summary>
    private static readonly DihedralForm OrthoAnilideRingMethylene = new(-2.090, 1.822, -0.444, -1.8636869, 4.356);

    /// <summary>
    /// A tetrahedral carbon with one heavy neighbour besides the ring, a carbon, on a carbon of one six-membered aromatic
    /// ring, one of whose two ring neighbours carries a third heavy atom, a flat nitrogen whose other two ends are a
    /// carbon with a double bond to an oxygen and no second nitrogen, and a tetrahedral carbon, the two on no ring with
    /// the nitrogen, while the other carries none: the dihedral from that other ring neighbour across the ring's carbon
    /// and the CH2 to its carbon; else null.
    /// </summary>
    private static (int, int, int, int)? OrthoAnilideRingMethyleneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (methylene, ring, _, _) in bond.BothWays)
        {
            if (
                elements[methylene] != AtomicNumber.Carbon
                || shapes[methylene] != TorsionShape.Tetrahedral
                || kinds[ring] != EndKind.Aryl
                || elements[ring] != AtomicNumber.Carbon
                || HeavyBeside(methylene, ring, out var beyond, out _) != 1
                || elements[beyond] != AtomicNumber.Carbon
                || HeavyBeside(ring, methylene, out var first, out var second) != 2
                || !ClosesRingWithout(adjacency, first, second, ring, 4)
                || ClosesRingWithout(adjacency, first, second, ring, 3)
            )
                continue;
            if (AnilideNitrogenOn(first, ring) && HeavyBeside(second, ring, out _, out _) == 1)
                return (second, ring, methylene, beyond);
            if (AnilideNitrogenOn(second, ring) && HeavyBeside(first, ring, out _, out _) == 1)
                return (first, ring, methylene, beyond);
        }

        return null;

        // Whether the ring carbon carries, besides the ring, one heavy atom, an N-alkyl amide's or carbamate's nitrogen.
        bool AnilideNitrogenOn(int carbon, int excluded)
        {
            if (HeavyBeside(carbon, excluded, out var a, out var b) != 2)
                return false;
            var nitrogen = -1;
            foreach (var atom in (ReadOnlySpan<int>)[a, b])
                if (elements[atom] == AtomicNumber.Nitrogen && shapes[atom] == TorsionShape.Conjugated)
                    nitrogen = atom;
            if (nitrogen < 0 || HeavyBeside(nitrogen, carbon, out var one, out var other) != 2)
                return false;
            if (AcylOrThioacylAndOther(molecule, one, other) is not var (acyl, alkyl))
                return false;
            if (elements[partners[acyl]] != AtomicNumber.Oxygen || kinds[alkyl] != EndKind.Alkyl)
                return false;
            foreach (var neighbour in adjacency[acyl])
                if (neighbour != nitrogen && elements[neighbour] == AtomicNumber.Nitrogen)
                    return false;
            return !ClosesRingWithout(adjacency, alkyl, acyl, nitrogen, LactamRingBonds);
        }

        // The count of the atom's heavy neighbours other than the excluded one, and the first two of them.
        int HeavyBeside(int atom, int excluded, out int firstFound, out int secondFound)
        {
            (firstFound, secondFound) = (-1, -1);
            var count = 0;
            foreach (var neighbour in adjacency[atom])
            {
                if (
                    neighbour == excluded
                    || elements[neighbour] == AtomicNumber.Hydrogen
                    || neighbour == firstFound
                    || neighbour == secondFound
                )
                    continue;
                if (count == 0)
                    firstFound = neighbour;
                else if (count == 1)
                    secondFound = neighbour;
                count++;
            }

            return count;
        }
    }
}
