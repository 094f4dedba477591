using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A chain's CH2 against a ketone's carbonyl carbon whose other substituent is an aryl ring, as butyrophenone's,
/// valerophenone's or a 4-fluorobutyrophenone's CH2–C(=O) bond: the ring, held in the carbonyl's plane by its
/// conjugation, leaves the CH2's carbon no room eclipsing it, where it meets the ring's ortho hydrogen; the carbon rests
/// eclipsing the carbonyl's oxygen, rises to a broad shoulder out of the plane and reads highest eclipsing the ring.
/// MMFF94's torsion terms about the bond alone rest the carbon against the ring, and the whole field of a relaxed turn
/// runs against them (r −0.46 beside the relaxed scans); the carbonyl term that a ketone lends a CH2 reads that
/// arrangement low.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's carbon to the carbonyl's oxygen: −2.11 cos θ + 0.77 cos 2θ − 0.93 cos 3θ, lowest syn, highest
    /// anti. Fitted to relaxed MMFF94 scans of 4-fluorobutyrophenone's and valerophenone's CH2–C(=O) bonds.
    /// </summary>
    private static readonly DihedralForm ArylKetoneMethylene = new(-2.11, 0.77, -0.93, -2.27, 3.81);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon outside a ring of three, whose own heavy
    /// substituents are tetrahedral carbons, against a carbon whose double bond is to an oxygen and whose other end is
    /// an aryl ring's carbon: the dihedral from the CH2's carbon to the carbonyl's oxygen; else null. A heteroatom or a
    /// carbonyl beside the CH2's carbon, as a Mannich base's amine or a 4-oxo acid's carboxyl, reaches the carbonyl
    /// across the bond and is left to the terms of its own.
    /// </summary>
    private static (int, int, int, int)? ArylKetoneMethyleneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (methylene, carbonyl, onMethylene, across) in bond.BothWays)
            if (
                elements[methylene] == AtomicNumber.Carbon
                && kinds[methylene] == EndKind.Alkyl
                && onMethylene is [var carbon]
                && elements[carbon] == AtomicNumber.Carbon
                && kinds[carbon] == EndKind.Alkyl
                && IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Carbon)
                && (across[0] == partners[carbonyl] ? across[1] : across[0]) is var ring
                && kinds[ring] == EndKind.Aryl
                && adjacency[carbonyl].Distinct().Count() == 3
                && !InThreeRing(adjacency, carbon)
                && CarriesTetrahedralCarbonsOnly(molecule, carbon, methylene)
            )
                return (carbon, methylene, carbonyl, partners[carbonyl]);

        return null;
    }

    /// <summary>Whether every heavy neighbour of the atom but the one named is a tetrahedral carbon.</summary>
    private static bool CarriesTetrahedralCarbonsOnly(PerceivedMolecule molecule, int atom, int except)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var neighbour in adjacency[atom])
            if (
                neighbour != except
                && elements[neighbour] != AtomicNumber.Hydrogen
                && (elements[neighbour] != AtomicNumber.Carbon || kinds[neighbour] != EndKind.Alkyl)
            )
                return false;
        return true;
    }
}
