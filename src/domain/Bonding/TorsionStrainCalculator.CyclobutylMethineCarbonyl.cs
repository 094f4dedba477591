using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A four-membered ring's CH against a carbonyl carbon, as a cyclobutanecarboxylic acid's, its esters' and amides', a
/// cyclobutyl ketone's or an oxetane- or azetidine-3-carboxylic acid's: the ring closes the angle between its two
/// carbons at the bond to some 90°, and the carbonyl's oxygen staggers the CH's three bonds, highest eclipsing the
/// hydrogen or either ring carbon. The eclipsing term of an open chain's branched carbon would rest it against one.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the direction opposite the ring's two carbons, seen along the bond, where the ring's hydrogen
    /// stands, to the carbonyl's oxygen: 0.35 cos 3θ, lowest at ±60° and 180°, highest eclipsed. Shaped on the MMFF94
    /// torsion terms about cyclobutanecarbaldehyde's CH–C(=O) bond.
    /// </summary>
    private static readonly DihedralForm CyclobutylMethineCarbonyl = new(0, 0, 0.35, -0.35, 0.35);

    /// <summary>
    /// A tetrahedral carbon whose only heavy substituents beyond the bond are two tetrahedral carbons of one ring of
    /// four with it, against a carbonyl carbon whose other substituent is not an aryl or a trigonal carbon: the ring's
    /// carbon, the carbonyl's, the ring's two other carbons and the oxygen; else null. An aryl or a vinyl ketone's
    /// conjugated carbonyl turns otherwise.
    /// </summary>
    private static (int Carbon, int Carbonyl, int[] Ring, int Oxygen)? CyclobutylMethineCarbonylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, carbonyl, ends, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || ends is not [var first, var second]
                || kinds[first] != EndKind.Alkyl
                || kinds[second] != EndKind.Alkyl
                || kinds[carbonyl] != EndKind.Carbonyl
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || StepsAround(adjacency, carbon, first, second) != 2
            )
                continue;
            if (
                Array.Exists(
                    across,
                    atom =>
                        atom != oxygen && elements[atom] == AtomicNumber.Carbon && shapes[atom] == TorsionShape.Planar
                )
            )
                continue;
            return (carbon, carbonyl, [first, second], oxygen);
        }

        return null;
    }
}
