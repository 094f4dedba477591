using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A thienylglycinamide's bond from its α carbon to a thiophene's or a benzothiophene's C2, as
/// 2-amino-N-methyl-2-(thiophen-2-yl)acetamide's: MMFF94 gives the bond no torsion terms, and its whole field rests
/// the α carbon's hydrogen in the ring's plane, either beside the sulfur with the amide's carbonyl carbon a little off
/// the plane over the ring's C3, or over C3 with the carbonyl carbon and the amine's nitrogen straddling the plane,
/// and reads highest with the carbonyl carbon beside the sulfur (8 to 10 kcal/mol) and higher with the nitrogen in the
/// plane either way. The carbonyl's carbon and the amine's nitrogen each take a form at their dihedral to C3, and the
/// bond reads their sum. A tertiary amide's methyls, which a turn drives into the ring, are not read so.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carbonyl's carbon to the ring's C3, −0.9 cos θ + cos 2θ − 0.3 cos 3θ, and from the amine's nitrogen,
    /// −0.1 cos θ + 0.9 cos 2θ. Shaped on the whole field of a rigid turn of
    /// 2-amino-N-methyl-2-(thiophen-2-yl)acetamide's and 2-amino-2-(thiophen-2-yl)acetamide's CH–C bonds.
    /// </summary>
    private static readonly (SideChainForm Carbonyl, SideChainForm Amine) ThienylAminoAmideForms = (
        new(-0.9, 1, -0.3),
        new(-0.1, 0.9, 0)
    );

    /// <summary>
    /// A tetrahedral CH whose two heavy substituents beyond the bond are an NH2 amine's nitrogen and the carbonyl
    /// carbon of an amide whose nitrogen carries a hydrogen, against an aromatic carbon of a ring of five whose ring neighbours are a sulfur with two
    /// neighbours and a carbon: the CH, the ring carbon, that ring carbon's neighbour C3, the carbonyl's carbon and the
    /// nitrogen; else null.
    /// </summary>
    private static (int Alpha, int Ring, int Third, int Carbonyl, int Nitrogen)? ThienylAminoAmideAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (alpha, ring, substituents, beside) in bond.BothWays)
        {
            if (
                elements[alpha] != AtomicNumber.Carbon
                || shapes[alpha] != TorsionShape.Tetrahedral
                || HydrogensOn(molecule, alpha) != 1
                || substituents is not [var first, var second]
                || elements[ring] != AtomicNumber.Carbon
                || shapes[ring] != TorsionShape.Planar
                || beside is not [var one, var other]
                || !InFiveRing(molecule, ring, one, other)
            )
                continue;
            var (sulfur, third) = elements[one] == AtomicNumber.Sulfur ? (one, other) : (other, one);
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || adjacency[sulfur].Distinct().Count() != 2
                || elements[third] != AtomicNumber.Carbon
            )
                continue;
            var (nitrogen, carbonyl) = kinds[first] == EndKind.Amine ? (first, second) : (second, first);
            if (
                kinds[nitrogen] != EndKind.Amine
                || HydrogensOn(molecule, nitrogen) != 2
                || kinds[carbonyl] != EndKind.Carbonyl
                || elements[carbonyl] != AtomicNumber.Carbon
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || HeavyBeyond(adjacency, elements, carbonyl, alpha) is not [var x, var y]
                || (x == oxygen ? y : x) is var amide && elements[amide] != AtomicNumber.Nitrogen
                || HydrogensOn(molecule, amide) == 0
            )
                continue;
            return (alpha, ring, third, carbonyl, nitrogen);
        }

        return null;
    }

    /// <summary>
    /// Adds the term: the sum of the two forms, read from 0 at the least to 1 at the most that a whole turn of the bond
    /// would reach. A quarter goes to each of the bond's atoms and to C3, and a quarter to the carbonyl's carbon and the
    /// nitrogen in equal parts.
    /// </summary>
    private static void AddThienylAminoAmideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Alpha, int Ring, int Third, int Carbonyl, int Nitrogen) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Alpha, bond.Ring, bond.Third),
            (bond.Carbonyl, ThienylAminoAmideForms.Carbonyl),
            (bond.Nitrogen, ThienylAminoAmideForms.Amine)
        );
}
