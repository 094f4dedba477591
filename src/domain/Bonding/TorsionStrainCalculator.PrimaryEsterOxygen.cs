using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the oxygen of an ester, a carbamate, a nitrate or an enol ether, where the CH2 carries one heavy
/// atom besides, as an ethyl, a propyl or a benzyl ester's: the chain rests anti to the atom that the oxygen lends its
/// lone pair to, the turn is nearly free a quarter of a turn either side of anti, and the clash climbs steeply only as
/// the chain nears syn, where it meets the carbonyl's carbon.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The power of ½(1 + cos θ), from the CH2's other heavy atom to the atom across the oxygen, that the bond takes:
    /// the anti term squared. Shaped on the whole MMFF94 force field's rigid turn of ethyl acetate's CH2–O bond (r
    /// 0.96 against it, where the anti term alone reads 0.89), the gauche forms within a twentieth of the term of anti.
    /// </summary>
    private const int PrimaryEsterOxygenPower = 4;

    /// <summary>
    /// A tetrahedral carbon with one heavy end against an oxygen that lends its lone pair to a double bond and has one
    /// heavy end, the atom it lends to: the dihedral from the carbon's end to that atom; else null.
    /// </summary>
    private static (int, int, int, int)? PrimaryEsterOxygenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, _, _) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
            if (
                elements[carbon] == AtomicNumber.Carbon
                && shapes[carbon] == TorsionShape.Tetrahedral
                && onCarbon is [var chain]
                && elements[chain] != AtomicNumber.Hydrogen
                && elements[oxygen] == AtomicNumber.Oxygen
                && shapes[oxygen] == TorsionShape.Conjugated
                && onOxygen is [var across]
                && elements[across] != AtomicNumber.Hydrogen
            )
                return (chain, carbon, oxygen, across);

        return null;
    }

    /// <summary>Adds ((1 + cos θ) / 2) to the power above, a quarter of it to each of the dihedral's four atoms.</summary>
    private static void AddPrimaryEsterOxygenTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int, int, int, int) dihedral
    )
    {
        var theta = DihedralRadians(coordinates, dihedral);
        AddDihedralShare(strains, dihedral, Math.Pow((1 + Math.Cos(theta)) * 0.5, PrimaryEsterOxygenPower));
    }
}
