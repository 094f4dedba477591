using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a carbon of a five-membered heteroaryl ring that lies between two ring carbons, away from the ring's
/// heteroatoms, as a 3-ethylthiophene's, a 3-propylfuran's, a 4-ethylpyrazole's or a heme's propionate on its
/// pyrrole. MMFF94 gives such a bond no torsion terms, as it gives none at the carbon beside a ring heteroatom, so
/// where it rests is decided by what meets across it: the CH2's carbon stands perpendicular to the ring, and in the
/// ring's plane it meets a ring carbon's own heavy substituent, as the methyl beside a heme's propionate, harder than
/// a ring carbon's hydrogen. The term and the crowded atoms are those of the bond beside a ring heteroatom; that they
/// hold here too was seen on the whole field's rigid turns of 3-ethylthiophene's, 3-ethyl-4-methylpyrrole's and
/// 3-(4-methylpyrrol-3-yl)propanoate's CH2–C bonds. A ring fused to another, as an indole's or a benzofuran's, is
/// left to the other terms: its fused carbon carries the peri hydrogen of the ring beside it. The bond is found with
/// the one beside a ring heteroatom.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Whether a five-membered ring's carbon, between two ring carbons, lies away from a heteroatom of its ring, and
    /// the ring is fused to no other.
    /// </summary>
    private static bool IsHeteroarylBetaCarbon(PerceivedMolecule molecule, int ringCarbon, int first, int second) =>
        FiveRingAwayFromHeteroatom(molecule, ringCarbon, first, second) is { } fiveRing
        && !Array.Exists(fiveRing, atom => IsFusedRingAtom(molecule, fiveRing, atom));

    /// <summary>
    /// The five-membered ring of a ring carbon between two ring carbons, <paramref name="first" /> and
    /// <paramref name="second" />, where a heteroatom of the ring lies on its far side; else null.
    /// </summary>
    private static int[]? FiveRingAwayFromHeteroatom(PerceivedMolecule molecule, int ringCarbon, int first, int second)
    {
        var elements = molecule.Elements;
        if (
            elements[first] != AtomicNumber.Carbon
            || elements[second] != AtomicNumber.Carbon
            || FarSideOfFiveRing(molecule, ringCarbon, first, second) is not var (third, fourth)
            || elements[third] == AtomicNumber.Carbon && elements[fourth] == AtomicNumber.Carbon
        )
            return null;
        return [ringCarbon, first, second, third, fourth];
    }

    /// <summary>
    /// The two planar atoms that close a five-membered ring with an atom and its two planar ring neighbours, the first
    /// bonded to the first neighbour and the second to the second; else null.
    /// </summary>
    private static (int, int)? FarSideOfFiveRing(PerceivedMolecule molecule, int atom, int first, int second)
    {
        var (_, shapes, _, _, adjacency) = molecule;
        if (shapes[first] != TorsionShape.Planar || shapes[second] != TorsionShape.Planar)
            return null;
        foreach (var x in adjacency[first])
        foreach (var y in adjacency[second])
            if (
                x != atom
                && y != atom
                && x != y
                && x != second
                && y != first
                && shapes[x] == TorsionShape.Planar
                && shapes[y] == TorsionShape.Planar
                && adjacency[x].Contains(y)
            )
                return (x, y);
        return null;
    }

    /// <summary>
    /// Whether a ring's atom also lies in another ring of planar atoms, of six atoms or fewer, through a neighbour
    /// outside the ring, as an indole's fused carbon in its benzene ring. A metal that a porphyrin's nitrogens hold
    /// closes no such ring.
    /// </summary>
    private static bool IsFusedRingAtom(PerceivedMolecule molecule, int[] ring, int atom)
    {
        foreach (var outside in molecule.Adjacency[atom])
            if (
                Array.IndexOf(ring, outside) < 0
                && molecule.Shapes[outside] == TorsionShape.Planar
                && ReturnsWithin(molecule, atom, [atom, outside], 5)
            )
                return true;
        return false;
    }

    /// <summary>
    /// Whether a path through planar atoms, visiting none twice, of at most the given number of further bonds leads
    /// from the path's last atom back to the start, not by the bond it came over.
    /// </summary>
    private static bool ReturnsWithin(PerceivedMolecule molecule, int start, List<int> path, int bonds)
    {
        var (at, from) = (path[^1], path[^2]);
        foreach (var next in molecule.Adjacency[at])
        {
            if (next == from || molecule.Shapes[next] != TorsionShape.Planar)
                continue;
            if (next == start)
                return true;
            if (bonds <= 1 || path.Contains(next))
                continue;
            path.Add(next);
            var back = ReturnsWithin(molecule, start, path, bonds - 1);
            path.RemoveAt(path.Count - 1);
            if (back)
                return true;
        }
        return false;
    }
}
