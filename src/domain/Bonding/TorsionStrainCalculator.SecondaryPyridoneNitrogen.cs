using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the ring nitrogen of a 4-pyridone, a 4-quinolone or a 2-quinolone, as an N-isopropyl,
/// N-cyclohexyl or N-(oxan-4-yl) one: each of the carbon's two substituents reads as an N-ethyl pyridone's methyl
/// does, highest eclipsing either of the nitrogen's ring neighbours, a ring CH least, a carbonyl carbon more and a ring
/// fusion with its peri hydrogen most, and the two forms add. So the carbon's hydrogen rests in the ring's plane
/// towards the ring fusion, its substituents straddling the plane on the other side, and the bond reads highest where
/// a substituent eclipses the fusion. The pyridone's heights, shaped on N-ethyl groups, serve unchanged; adding them
/// over both substituents was chosen on relaxed scans of the MMFF94 force field about the N–CH bonds of
/// 1-isopropylquinolin-4-one and 1-isopropylquinolin-2-one. A lactam whose nitrogen lies between its carbonyl carbon and
/// a fused benzene ring's carbon in a ring that is not flat or has five atoms, as a 3,4-dihydroquinolin-2-one's, a
/// 1,4-benzoxazin-3-one's or an indolin-2-one's, rests the same way and reads the same form. A ring whose nitrogen lies
/// beside a carbonyl carbon and no ring fusion, as a pyridin-2-one's or a uracil's, is the branched lactam nitrogen's; a cyclopropyl's or a
/// cyclobutyl's ring carbons do not rest as free substituents do.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing no three- or four-membered
    /// ring with it, against a nitrogen with three neighbours and no double bond of its own, whose other two close a
    /// six-membered ring of planar atoms, one of them a carbonyl carbon, where one of the two is a carbon with three
    /// heavy neighbours or neither is a carbonyl carbon, or are a carbonyl carbon and a ring fusion's carbon closing a
    /// five- or six-membered ring through atoms of any kind: the two substituents, the carbon, the nitrogen and one ring
    /// neighbour, with the heights where a substituent eclipses that neighbour and the other; else null.
    /// </summary>
    private static RingNitrogenTerm? SecondaryPyridoneNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Open, null) is not { } ends
            || !SecondaryLactamRing(molecule, ends.Nitrogen, ends.One, ends.Other)
            || PyridoneNeighbourHeight(molecule, ends.One, PyridoneHeights(aryl: false)) is not { } near
            || PyridoneNeighbourHeight(molecule, ends.Other, PyridoneHeights(aryl: false)) is not { } far
            || (
                !IsRingFusionCarbon(molecule, ends.One)
                && !IsRingFusionCarbon(molecule, ends.Other)
                && (IsRingCarbonylCarbon(molecule, ends.One) || IsRingCarbonylCarbon(molecule, ends.Other))
            )
        )
            return null;
        return new(ends, ends.One, near, far);
    }

    /// <summary>
    /// Whether the nitrogen's two ring neighbours close a six-membered ring of planar atoms that holds a carbonyl
    /// carbon, or, where one is a carbonyl carbon and the other a fused ring's carbon, a five- or six-membered ring
    /// through atoms of any kind, as a 3,4-dihydroquinolin-2-one's, a 1,4-benzoxazin-3-one's or an indolin-2-one's.
    /// </summary>
    private static bool SecondaryLactamRing(PerceivedMolecule molecule, int nitrogen, int one, int other)
    {
        if (PyridoneRing(molecule, one, other, nitrogen) is { } ring)
            return ring.Any(atom => IsRingCarbonylCarbon(molecule, atom));
        return molecule.Shapes[one] != TorsionShape.Tetrahedral
            && molecule.Shapes[other] != TorsionShape.Tetrahedral
            && (
                (IsRingCarbonylCarbon(molecule, one) && IsRingFusionCarbon(molecule, other))
                || (IsRingCarbonylCarbon(molecule, other) && IsRingFusionCarbon(molecule, one))
            )
            && ClosesRingWithout(molecule.Adjacency, one, other, nitrogen, PyridoneRingBonds);
    }

    /// <summary>A carbon, not a carbonyl's, with three neighbours and no hydrogen among them.</summary>
    private static bool IsRingFusionCarbon(PerceivedMolecule molecule, int atom)
    {
        if (molecule.Elements[atom] != AtomicNumber.Carbon || IsRingCarbonylCarbon(molecule, atom))
            return false;
        var (count, hydrogens) = (0, 0);
        foreach (var neighbour in molecule.Adjacency[atom].Distinct())
        {
            count++;
            if (molecule.Elements[neighbour] == AtomicNumber.Hydrogen)
                hydrogens++;
        }

        return count == 3 && hydrogens == 0;
    }

    /// <summary>
    /// Adds the term, the sum of the two substituents' forms, read from 0 at the least to 1 at the most that a whole
    /// turn of the bond would reach, a quarter to the carbon, the nitrogen and the ring neighbour, an eighth to each
    /// substituent.
    /// </summary>
    private static void AddSecondaryPyridoneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        RingNitrogenTerm term
    )
    {
        var ((left, right, carbon, nitrogen, _, _), neighbour, near, far) = term;
        var a = DihedralRadians(coordinates, (left, carbon, nitrogen, neighbour));
        var b = DihedralRadians(coordinates, (right, carbon, nitrogen, neighbour));

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turn = 2 * Math.PI * step / TurnSteps;
            var turned = PyridoneMethyleneForm(a + turn, near, far) + PyridoneMethyleneForm(b + turn, near, far);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var now = PyridoneMethyleneForm(a, near, far) + PyridoneMethyleneForm(b, near, far);
        var value = span > TiedTerms ? (float)Math.Clamp((now - least) / span, 0, 1) : 0;
        AddToPresent(strains, [carbon, nitrogen, neighbour], value * ShareOfTerm);
        AddToPresent(strains, [left, right], value * ShareOfTerm / 2);
    }
}
