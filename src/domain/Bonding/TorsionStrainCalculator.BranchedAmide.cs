using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A branched carbon's bond to an amide's carbonyl carbon, as an isobutyramide's: one of
/// the carbon's two substituents eclipses the carbonyl's oxygen, its hydrogen turned towards the nitrogen's side, and
/// the form that puts the hydrogen anti to the oxygen, both substituents gauche to it, reads highest. A five- or
/// six-membered ring's CH, as a cyclohexanecarboxamide's, reads the cycloalkyl ketone's term.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the direction opposite the carbon's two substituents, seen along the bond, where its hydrogen
    /// stands, to the carbonyl's oxygen: −0.30 cos θ + 1.035 cos 2θ − 0.945 cos 3θ, lowest near 109°, highest anti.
    /// Shaped on the MMFF94 torsion terms about the CH–C(=O) bonds of isobutyramide and
    /// N-methylcyclohexanecarboxamide.
    /// </summary>
    private static readonly DihedralForm BranchedAmide = new(-0.30, 1.035, -0.945, -1.5107164, 2.280918);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons, against a carbon whose double bond is
    /// to an oxygen and whose other end is a nitrogen: the carbon, the carbonyl's carbon, the two substituents and the
    /// oxygen; else null.
    /// </summary>
    private static (int Carbon, int Carbonyl, int[] Substituents, int Oxygen)? BranchedAmideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (_, _, partners, kinds, _) = molecule;
        foreach (var (carbon, carbonyl, substituents, across) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && substituents is [var first, var second]
                && kinds[first] == EndKind.Alkyl
                && kinds[second] == EndKind.Alkyl
                && IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Nitrogen)
            )
                return (carbon, carbonyl, substituents, partners[carbonyl]);

        return null;
    }
}
