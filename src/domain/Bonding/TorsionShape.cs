using Tavrel.Domain.Atoms;
using static Tavrel.Domain.Atoms.AtomicNumber;

namespace Tavrel.Domain.Bonding;

/// <summary>The shape of the bonds about an atom, which decides how a bond to it resists turning.</summary>
public enum TorsionShape
{
    Tetrahedral,

    /// <summary>Trigonal: the atom of a double or an aromatic bond.</summary>
    Planar,

    /// <summary>
    /// A nitrogen or oxygen whose lone pair joins a neighbour's π bond, as in amides and esters: it lies flat with that
    /// neighbour, and a bond to a tetrahedral atom turns its substituents away from the π bond.
    /// </summary>
    Conjugated,

    /// <summary>On a straight line through a triple or two double bonds: its dihedrals have no defined angle.</summary>
    Linear,
}

public static class TorsionShapes
{
    /// <summary>
    /// The elements whose double bonds make them trigonal. A heavier atom's formal double bonds, as a sulfone's or a
    /// phosphate's, leave it tetrahedral.
    /// </summary>
    private static readonly AtomicNumber[] TrigonalWithDoubleBond = [Boron, Carbon, Nitrogen, Oxygen];

    private static readonly AtomicNumber[] Conjugating = [Nitrogen, Oxygen];

    /// <summary>From every bond of each atom, whatever filter a reading uses, so that an edge of it reads as the whole.</summary>
    public static TorsionShape[] Of(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<CovalentBond> bonds,
        int atomCount
    )
    {
        var (doubles, triples, aromatic, neighbours) = (
            new int[atomCount],
            new int[atomCount],
            new bool[atomCount],
            new int[atomCount]
        );
        foreach (var bond in bonds)
        foreach (var atom in (ReadOnlySpan<int>)[bond.Atom1, bond.Atom2])
        {
            neighbours[atom]++;
            aromatic[atom] |= bond.Aromatic;
            if (bond.Type == BondType.Double)
                doubles[atom]++;
            else if (bond.Type == BondType.Triple)
                triples[atom]++;
        }

        var shapes = new TorsionShape[atomCount];
        for (var atom = 0; atom < atomCount; atom++)
        {
            var trigonalElement = TrigonalWithDoubleBond.Contains(elements[atom]);
            shapes[atom] =
                triples[atom] > 0 || (trigonalElement && doubles[atom] == 2 && neighbours[atom] == 2)
                    ? TorsionShape.Linear
                : aromatic[atom] || (trigonalElement && doubles[atom] > 0) ? TorsionShape.Planar
                : TorsionShape.Tetrahedral;
        }

        // A nitrogen or oxygen beside a planar atom lends it its lone pair and lies flat with it; a fourth bond, as an
        // anilinium's, leaves it no lone pair to lend.
        var own = (TorsionShape[])shapes.Clone();
        foreach (var bond in bonds)
        foreach (var (atom, other) in (ReadOnlySpan<(int, int)>)[(bond.Atom1, bond.Atom2), (bond.Atom2, bond.Atom1)])
            if (
                own[atom] == TorsionShape.Tetrahedral
                && own[other] == TorsionShape.Planar
                && Conjugating.Contains(elements[atom])
                && neighbours[atom] <= 3
            )
                shapes[atom] = TorsionShape.Conjugated;

        return shapes;
    }
}
