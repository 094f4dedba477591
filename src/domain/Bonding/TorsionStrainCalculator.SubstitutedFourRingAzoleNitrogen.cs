using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A four-membered ring's carbon that carries a substituent of its own on the nitrogen of a five-membered aromatic
/// ring, as a 1-(1-methylcyclobutyl), 1-(3-methyloxetan-3-yl) or 1-(3-methylazetidin-3-yl) pyrazole's, imidazole's,
/// triazole's or pyrrole's. With no hydrogen on the carbon, a twofold perpendicular term summed over its three
/// substituents, a third of a turn apart, cancels, so the bond takes a form of its own. The substituent rests
/// perpendicular to the ring, with the four ring's carbons straddling the plane, and reads highest in the plane, most
/// of all towards the ring's CH beside the nitrogen, where it also meets that hydrogen, and less towards the
/// nitrogen's other neighbour. The bond takes a form of the substituent's dihedral to that CH:
/// 0.130 cos θ + 1.946 cos 2θ + 0.657 cos 3θ in kcal/mol, from 0 at its least, some 79° from the CH, to 1 at its
/// most, at 0°. Shaped on relaxed scans of the MMFF94 force field about the C–N bonds of
/// 1-(1-methylcyclobutyl)pyrazole and 1-(3-methyloxetan-3-yl)pyrazole. The near neighbour is a ring carbon, the one
/// bonded to another ring carbon where both are, as an imidazole's C5 rather than its C2.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the substituent to the ring's near CH: 0.130 cos θ + 1.946 cos 2θ + 0.657 cos 3θ, its least −2.1375404 some
    /// 79° from the CH and its most 2.733 at it.
    /// </summary>
    private static readonly DihedralForm SubstitutedFourRingAzole = new(0.130, 1.946, 0.657, -2.1375404, 2.733);

    /// <summary>
    /// A tetrahedral carbon with three heavy substituents, two of them closing a four-membered ring with it and the
    /// third a tetrahedral carbon outside it, against a planar nitrogen with three neighbours and no double bond of
    /// its own, whose other two are planar atoms of one five-membered ring with it, each a ring nitrogen or a ring
    /// carbon with no heavy neighbour outside the ring: the dihedral from the substituent to the near ring carbon and
    /// its form; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? SubstitutedFourRingAzoleNitrogen(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var a, var b, var c]
                || FourRingSubstituent(adjacency, carbon, a, b, c) is not (>= 0 and var substituent)
                || kinds[substituent] != EndKind.Alkyl
                || !IsThreeNeighbourSingleBondedNitrogen(molecule, nitrogen)
                || shapes[nitrogen] != TorsionShape.Planar
                || ring is not [var first, var second]
                || !IsBareAzoleNeighbour(molecule, nitrogen, first)
                || !IsBareAzoleNeighbour(molecule, nitrogen, second)
                || !InFiveRing(molecule, nitrogen, first, second)
            )
                continue;

            var near = NearAzoleCarbon(elements, adjacency, nitrogen, first, second);
            return ((substituent, carbon, nitrogen, near), SubstitutedFourRingAzole);
        }

        return null;
    }

    /// <summary>
    /// Of three substituents, the one outside the four-membered ring that the other two close with the carbon; −1 when
    /// no pair closes one or the third closes one too.
    /// </summary>
    private static int FourRingSubstituent(IReadOnlyList<List<int>> adjacency, int carbon, int a, int b, int c)
    {
        var (ab, ac, bc) = (
            CloseFourRing(adjacency, carbon, a, b),
            CloseFourRing(adjacency, carbon, a, c),
            CloseFourRing(adjacency, carbon, b, c)
        );
        return (ab, ac, bc) switch
        {
            (true, false, false) => c,
            (false, true, false) => b,
            (false, false, true) => a,
            _ => -1,
        };
    }

    /// <summary>A planar ring nitrogen, or a planar ring carbon with no heavy neighbour outside the ring.</summary>
    private static bool IsBareAzoleNeighbour(PerceivedMolecule molecule, int nitrogen, int atom)
    {
        if (molecule.Shapes[atom] != TorsionShape.Planar)
            return false;
        if (molecule.Elements[atom] == AtomicNumber.Nitrogen)
            return true;
        if (molecule.Elements[atom] != AtomicNumber.Carbon)
            return false;
        var heavy = 0;
        foreach (var next in molecule.Adjacency[atom])
            if (molecule.Elements[next] != AtomicNumber.Hydrogen)
                heavy++;
        return heavy == 2 && molecule.Adjacency[atom].Contains(nitrogen);
    }

    /// <summary>
    /// The nitrogen's ring neighbour that the substituent is measured to: a carbon, and of two carbons the one bonded
    /// to another ring carbon, else the first.
    /// </summary>
    private static int NearAzoleCarbon(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        int nitrogen,
        int first,
        int second
    )
    {
        if (elements[first] != AtomicNumber.Carbon)
            return second;
        if (elements[second] != AtomicNumber.Carbon)
            return first;
        return
            !BondedToOtherCarbon(elements, adjacency, first, nitrogen)
            && BondedToOtherCarbon(elements, adjacency, second, nitrogen)
            ? second
            : first;
    }

    /// <summary>Whether the atom has a carbon neighbour other than the excluded atom.</summary>
    private static bool BondedToOtherCarbon(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        int atom,
        int excluded
    )
    {
        foreach (var next in adjacency[atom])
            if (next != excluded && elements[next] == AtomicNumber.Carbon)
                return true;
        return false;
    }
}
