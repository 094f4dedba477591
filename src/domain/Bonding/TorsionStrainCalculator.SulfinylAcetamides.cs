using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An amide's carbonyl carbon bonded to a CH2 whose one heavy substituent is a sulfoxide's or a sulfone's sulfur, as
/// modafinil's, 2-methylsulfonylacetamide's or 4-(methylsulfonylacetyl)morpholine's: the sulfur rests syn to the
/// carbonyl's oxygen, is a little higher anti to it, and highest a third of a turn either side of the oxygen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfur to the carbonyl's oxygen: −0.55 cos θ − 0.74 cos 2θ + 0.27 cos 3θ, lowest syn. Fitted to the
    /// MMFF94 torsion terms about 2-methylsulfinylacetamide's CH2–C(=O) bond.
    /// </summary>
    private static readonly SideChainForm SulfinylAcetamideSulfur = new(-0.55, -0.74, 0.27);

    /// <summary>
    /// Such a bond: the dihedral from the sulfur, across the bond, to the carbonyl's oxygen; else null.
    /// </summary>
    private static (int, int, int, int)? SulfinylAcetamideDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, carbonyl, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var sulfur]
                || elements[sulfur] != AtomicNumber.Sulfur
                || kinds[carbonyl] != EndKind.Carbonyl
                || partners[carbonyl] is var oxygen && oxygen < 0
                || across.Length != 2
                || Array.Find(across, atom => atom != oxygen) is var nitrogen
                    && elements[nitrogen] != AtomicNumber.Nitrogen
            )
                continue;
            var around = adjacency[sulfur].Distinct().ToArray();
            var terminal = Array.FindAll(
                around,
                atom => elements[atom] == AtomicNumber.Oxygen && adjacency[atom].Distinct().Count() == 1
            );
            if (terminal.Length + 2 == around.Length && terminal.Length is 1 or 2)
                return (sulfur, carbon, carbonyl, oxygen);
        }

        return null;
    }
}
