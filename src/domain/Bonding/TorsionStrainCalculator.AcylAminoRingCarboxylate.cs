using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from a ring's α carbon to a carboxylate's carbon where the ring's other neighbour of the α carbon is an
/// amide's or a carbamate's nitrogen, as an N-acyl prolinate's or pipecolate's. The carboxylate's two oxygens are
/// alike, so the bond's form repeats every half turn: a twofold part of the nitrogen's dihedral to an oxygen and one of
/// the ring carbon's, lowest with the ring carbon near the carboxylate's plane, some 15° from eclipsing an oxygen, and
/// the nitrogen some 50° out of it, highest with the ring carbon near perpendicular to the plane.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the nitrogen to an oxygen of the carboxylate: −0.609 cos 2θ; from the ring carbon: −1.264 cos 2θ. Shaped on
    /// the MMFF94 torsion terms about N-acetyl-L-prolinate's CH–COO⁻ bond (r 1.00 against them).
    /// </summary>
    private static readonly DihedralForm AcylAminoRingCarboxylateNitrogen = new(0, -0.609, 0, 0, 1);

    /// <inheritdoc cref="AcylAminoRingCarboxylateNitrogen" />
    private static readonly DihedralForm AcylAminoRingCarboxylateCarbon = new(0, -1.264, 0, 0, 1);

    /// <summary>The sum's least and most, with the two substituents a third of a turn apart.</summary>
    private const double AcylAminoRingCarboxylateLeast = -1.0948977;

    /// <inheritdoc cref="AcylAminoRingCarboxylateLeast" />
    private const double AcylAminoRingCarboxylateMost = 1.0948977;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a nitrogen with three neighbours, one of them a carbonyl's
    /// carbon, and a tetrahedral carbon that close a ring of five or six with it, against a carboxylate's carbon: the α
    /// carbon, the carboxylate's carbon, the nitrogen, the ring carbon and the first of its oxygens, whichever the file
    /// draws with the double bond; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? AcylAminoRingCarboxylateBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (alpha, carboxylate, substituents, across) in bond.BothWays)
        {
            if (
                kinds[alpha] != EndKind.Alkyl
                || substituents is not [var first, var second]
                || !IsCarboxylate(molecule, carboxylate)
                || across is not [var oxygen, _]
            )
                continue;
            var (nitrogen, carbon) = elements[first] == AtomicNumber.Nitrogen ? (first, second) : (second, first);
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || kinds[carbon] != EndKind.Alkyl
                || adjacency[nitrogen].Distinct().Count() != 3
                || !adjacency[nitrogen].Exists(atom => atom != alpha && kinds[atom] == EndKind.Carbonyl)
                || StepsAround(adjacency, alpha, nitrogen, carbon) is not (3 or 4)
            )
                continue;
            return (alpha, carboxylate, nitrogen, carbon, oxygen);
        }

        return null;
    }
}
