using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the ring nitrogen of a pyridone or its kin, a flat nitrogen of a six-membered ring whose atoms are
/// all planar and one of which is a carbonyl carbon, as a 1-alkyl-2-pyridone's, a 2- or 4-quinolone's, a 1-alkyluracil's
/// or thymine's N1, a pyrimidin-2-one's or an isoquinolinone's: the CH2 stands in the ring's plane between the
/// nitrogen's two ring neighbours, so its substituent rests perpendicular to the ring and reads highest eclipsing
/// either neighbour, the higher as that neighbour crowds it more: a ring CH least, a carbonyl carbon with its oxygen
/// more, and a carbon with no hydrogen, as a quinolone's ring fusion with its peri hydrogen, most. A benzyl's or a
/// heteroarylmethyl's ring, as an N-benzyl uracil's or pyridone's, rests so too, but its flat ring meets a carbonyl's
/// oxygen about as hard as a ring fusion's peri hydrogen and slips past a ring CH more easily: it takes heights of its
/// own in the same form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, the height where the substituent eclipses a ring CH. Fitted, with the two heights below, to relaxed
    /// scans of the MMFF94 force field about the N–CH2 bonds of 1-ethylpyridin-2-one (3.6 at its CH, 6.7 at its carbonyl
    /// carbon) and 1-ethylquinolin-4-one (14.3 at its ring fusion, 3.1 at its CH).
    /// </summary>
    private const double PyridoneBesideRingHydrogen = 3.3;

    /// <summary>In kcal/mol, the height where the substituent eclipses the ring's carbonyl carbon.</summary>
    private const double PyridoneBesideCarbonyl = 6.65;

    /// <summary>In kcal/mol, the height where the substituent eclipses a ring carbon with no hydrogen.</summary>
    private const double PyridoneBesideCrowdedCarbon = 14.3;

    /// <summary>
    /// In kcal/mol, the height where an aryl substituent eclipses a ring CH. Fitted, with the two heights below, to
    /// relaxed scans of the MMFF94 force field about the N–CH2 bonds of 1-benzylpyridin-2-one (2.3 at its CH, 12.7 at
    /// its carbonyl carbon) and 1-benzylquinolin-4-one (13.1 at its ring fusion, 1.4 at its CH), the mean of the two
    /// CHs.
    /// </summary>
    private const double PyridoneArylBesideRingHydrogen = 1.8;

    /// <summary>In kcal/mol, the height where an aryl substituent eclipses the ring's carbonyl carbon.</summary>
    private const double PyridoneArylBesideCarbonyl = 12.7;

    /// <summary>In kcal/mol, the height where an aryl substituent eclipses a ring carbon with no hydrogen.</summary>
    private const double PyridoneArylBesideCrowdedCarbon = 13.1;

    /// <summary>
    /// The power of each height's bump: the height at θ from its neighbour is the height times (½(1 + cos θ))⁶, near
    /// nothing by the perpendicular. Chosen on the two fitted scans, whose rises from the perpendicular are steep.
    /// </summary>
    private const int PyridoneBumpPower = 6;

    /// <summary>The bonds from one of the nitrogen's ring neighbours around its six-membered ring to the other.</summary>
    private const int PyridoneRingBonds = 4;

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral or an aryl carbon, against a nitrogen with three
    /// neighbours and no double bond of its own, whose other two close a six-membered ring of planar atoms, one of
    /// them a carbonyl carbon: the substituent, the carbon, the nitrogen and one ring neighbour, with the heights where
    /// the substituent eclipses that neighbour and the other; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, double Near, double Far)? PyridoneMethyleneBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var substituent]
                || kinds[substituent] is not (EndKind.Alkyl or EndKind.Aryl)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] == TorsionShape.Tetrahedral
                || partners[nitrogen] >= 0
                || adjacency[nitrogen].Distinct().Count() != 3
                || across is not [var one, var other]
                || PyridoneRing(molecule, one, other, nitrogen) is not { } ring
                || !ring.Any(atom => IsRingCarbonylCarbon(molecule, atom))
                || PyridoneNeighbourHeight(molecule, one, PyridoneHeights(kinds[substituent] == EndKind.Aryl))
                    is not { } near
                || PyridoneNeighbourHeight(molecule, other, PyridoneHeights(kinds[substituent] == EndKind.Aryl))
                    is not { } far
            )
                continue;
            return ((substituent, carbon, nitrogen, one), near, far);
        }

        return null;
    }

    /// <summary>
    /// The atoms of the six-membered ring that closes from one of the nitrogen's neighbours to the other without it,
    /// every one of them planar, the two neighbours among them; else null.
    /// </summary>
    private static int[]? PyridoneRing(PerceivedMolecule molecule, int one, int other, int nitrogen)
    {
        var path = new List<int> { one };

        bool Extend(int atom)
        {
            if (path.Count == PyridoneRingBonds)
                return molecule.Adjacency[atom].Contains(other);
            foreach (var next in molecule.Adjacency[atom].Distinct())
            {
                if (
                    next == nitrogen
                    || next == other
                    || path.Contains(next)
                    || molecule.Shapes[next] == TorsionShape.Tetrahedral
                )
                    continue;
                path.Add(next);
                if (Extend(next))
                    return true;
                path.RemoveAt(path.Count - 1);
            }

            return false;
        }

        return
            molecule.Shapes[one] != TorsionShape.Tetrahedral
            && molecule.Shapes[other] != TorsionShape.Tetrahedral
            && Extend(one)
            ? [.. path, other]
            : null;
    }

    /// <summary>
    /// How high the substituent reads eclipsing a ring neighbour of the nitrogen: a carbonyl carbon's, a carbon with a
    /// hydrogen's, or a carbon with three heavy neighbours', of the heights given in that order; null for any other
    /// atom.
    /// </summary>
    private static double? PyridoneNeighbourHeight(
        PerceivedMolecule molecule,
        int atom,
        (double RingHydrogen, double Carbonyl, double Crowded) heights
    )
    {
        if (molecule.Elements[atom] != AtomicNumber.Carbon)
            return null;
        if (IsRingCarbonylCarbon(molecule, atom))
            return heights.Carbonyl;
        // A ring CH whose hydrogen the file leaves out has two neighbours only.
        var neighbours = molecule.Adjacency[atom].Distinct().ToArray();
        var hydrogens = neighbours.Count(neighbour => molecule.Elements[neighbour] == AtomicNumber.Hydrogen);
        return (neighbours.Length, hydrogens) switch
        {
            (2, 0) or (3, 1) => heights.RingHydrogen,
            (3, 0) => heights.Crowded,
            _ => null,
        };
    }

    /// <summary>The heights beside a ring CH, a carbonyl carbon and a crowded carbon, for an aryl or an alkyl substituent.</summary>
    private static (double, double, double) PyridoneHeights(bool aryl) =>
        aryl
            ? (PyridoneArylBesideRingHydrogen, PyridoneArylBesideCarbonyl, PyridoneArylBesideCrowdedCarbon)
            : (PyridoneBesideRingHydrogen, PyridoneBesideCarbonyl, PyridoneBesideCrowdedCarbon);

    /// <summary>The form at θ, the dihedral to the near neighbour, in kcal/mol.</summary>
    private static double PyridoneMethyleneForm(double theta, double near, double far) =>
        near * Math.Pow((1 + Math.Cos(theta)) / 2, PyridoneBumpPower)
        + far * Math.Pow((1 - Math.Cos(theta)) / 2, PyridoneBumpPower);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to each of the dihedral's atoms.
    /// </summary>
    private static void AddPyridoneMethyleneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Dihedral, double Near, double Far) bond
    )
    {
        var ((substituent, carbon, nitrogen, neighbour), near, far) = bond;
        var angle = DihedralRadians(coordinates, (substituent, carbon, nitrogen, neighbour));

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = PyridoneMethyleneForm(angle + 2 * Math.PI * step / TurnSteps, near, far);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var value =
            span > TiedTerms
                ? (float)Math.Clamp((PyridoneMethyleneForm(angle, near, far) - least) / span, 0, 1) * ShareOfTerm
                : 0;
        AddToPresent(strains, [substituent, carbon, nitrogen, neighbour], value);
    }
}
