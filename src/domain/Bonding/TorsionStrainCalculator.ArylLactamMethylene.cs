namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the nitrogen of a lactam fused to an aryl ring, the nitrogen bonded to the ring's carbon and to the
/// lactam's carbonyl carbon on one ring with both, as diltiazem's benzothiazepinone, a 3,4-dihydroquinolin-2-one's or
/// an oxindole's: the CH2 stands in the nitrogen's plane between the ring's peri hydrogen and the carbonyl's oxygen, so
/// its substituent rests perpendicular to that plane and reads highest eclipsing the aryl carbon, which crowds it
/// more, and less high eclipsing the carbonyl carbon, half a turn away.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the CH2's substituent to the aryl carbon: 1.44 cos θ + 4.89 cos 2θ + 0.78 cos 3θ. Fitted to
    /// relaxed scans of the MMFF94 force field about the N–CH2 bonds of 1-ethyl- and 1-propyl-3,4-dihydroquinolin-2-one.
    /// The dihedral is read to the aryl carbon, which the fused ring holds, rather than to the carbonyl carbon: a
    /// seven-ring's nitrogen, as diltiazem's, is pyramidal enough that the carbonyl carbon stands 30° to 40° off the
    /// half turn from it.
    /// </summary>
    private static readonly SideChainForm ArylLactamMethyleneForm = new(1.44, 4.89, 0.78);

    /// <summary>The most bonds from the aryl carbon on the nitrogen around to its carbonyl carbon: a seven-ring's.</summary>
    private const int ArylLactamRingBonds = 5;

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, against a flat nitrogen whose two other
    /// neighbours are an aromatic carbon and a carbon with a double bond to an oxygen, the three on one ring: the
    /// carbon, the nitrogen, the substituent and the aryl carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int Substituent, int Aryl)? ArylLactamMethyleneBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                !IsAlkylChainOnFlatNitrogen(molecule, carbon, nitrogen, substituents, out var substituent)
                || across is not [var one, var other]
            )
                continue;
            if (
                AcylAndOther(molecule, one, other) is var (acyl, aryl)
                && kinds[aryl] == EndKind.Aryl
                && ClosesRingWithout(adjacency, aryl, acyl, nitrogen, ArylLactamRingBonds)
            )
                return (carbon, nitrogen, substituent, aryl);
        }

        return null;
    }

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to each of the dihedral's atoms.
    /// </summary>
    private static void AddArylLactamMethyleneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Nitrogen, int Substituent, int Aryl) bond
    ) =>
        AddOneFormTerm(
            strains,
            coordinates,
            (bond.Substituent, bond.Carbon, bond.Nitrogen, bond.Aryl),
            ArylLactamMethyleneForm
        );
}
