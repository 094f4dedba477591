using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A carbon with three heavy substituents, as a tert-butyl group's, on an amide's, a thioamide's, a carbamate's or a
/// urea's nitrogen whose other heavy end is the carbonyl or thiocarbonyl carbon. Unlike a methyl's hydrogens, its three carbons are drawn in every
/// file, and they stagger about the nitrogen's bonds: the staggered term from the carbonyl carbon to each of them is
/// lowest with one of them anti to the carbonyl carbon, in the nitrogen's hydrogen's plane, and highest with one
/// eclipsing it. Shaped on N-tert-butylacetamide's C–N bond to its tert-butyl group, whose MMFF94 torsion terms and whole field both rest
/// there, 1.9 and 8.9 kcal/mol below the eclipsed form. A thioamide's nitrogen holds its tert-butyl group the same
/// way, its whole field resting there too.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The bond read from the tertiary carbon to the nitrogen; else null.</summary>
    private static BondEnds? TertiaryAlkylAmideBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, _, _) = molecule;
        foreach (var read in bond.BothWays)
        {
            var (carbon, nitrogen, substituents, across) = read;
            if (
                elements[carbon] == AtomicNumber.Carbon
                && shapes[carbon] == TorsionShape.Tetrahedral
                && substituents.Length == 3
                && Array.TrueForAll(substituents, atom => elements[atom] != AtomicNumber.Hydrogen)
                && elements[nitrogen] == AtomicNumber.Nitrogen
                && shapes[nitrogen] == TorsionShape.Conjugated
                && across is [var carbonyl]
                && elements[carbonyl] == AtomicNumber.Carbon
                && shapes[carbonyl] == TorsionShape.Planar
                && partners[carbonyl] >= 0
                && (
                    elements[partners[carbonyl]] == AtomicNumber.Oxygen
                    || elements[partners[carbonyl]] == AtomicNumber.Sulfur
                )
            )
                return read;
        }

        return null;
    }
}
