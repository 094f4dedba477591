using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered ring's carbon that carries an N-aryl amide's nitrogen and an alkyl ester, as the piperidine's C4 of
/// remifentanil and carfentanil: the bond to the ester's carbonyl carbon. The nitrogen, with its flat aryl and acyl
/// groups, is the one substituent unlike the ring's two carbons. The carbonyl's oxygen rests staggered between the
/// nitrogen and a ring carbon, its alkoxy group eclipsing the other ring carbon, or near anti to the nitrogen, the
/// alkoxy group then beside the nitrogen; it stands highest eclipsing the nitrogen and a quarter of a turn from it.
/// The three substituents differ, so the bond does not read as a rotor that no turn can change.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the nitrogen to the carbonyl's oxygen: −0.03 cos θ − 0.81 cos 2θ + 0.84 cos 3θ + 0.57 cos 4θ, lowest near
    /// ±46° and 0.05 of its height up at anti, highest near ±101° and 0.63 of its height eclipsed. Shaped on the
    /// relaxed MMFF94 scans of the C–C(=O) bonds of methyl 1-methyl-4-(N-phenylpropanamido)piperidine-4-carboxylate and
    /// methyl 1-(N-phenylacetamido)cyclohexane-1-carboxylate, with three parts in ten of their torsion terms, which
    /// share the rise at a quarter turn but not the rest at ±46°.
    /// </summary>
    private static readonly DihedralForm AnilideRingEster = new(-0.03, -0.81, 0.84, -1.1858647, 1.6243470, 0.57);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are two tetrahedral carbons of one six-membered
    /// ring with it and a flat nitrogen whose other two neighbours are an aryl ring's carbon and a carbon with a double
    /// bond to an oxygen, against a carbonyl carbon whose other substituent is an oxygen bonded to a carbon: the
    /// dihedral from the nitrogen through the bond to the carbonyl's oxygen; else null.
    /// </summary>
    private static (int, int, int, int)? AnilideRingEsterBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (rotor, carbonyl, substituents, across) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || substituents.Length != 3
                || Array.Exists(substituents, atom => elements[atom] == AtomicNumber.Hydrogen)
                || kinds[carbonyl] != EndKind.Carbonyl
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || across is not [var first, var second]
            )
                continue;
            var alkoxy = first == oxygen ? second : first;
            if (
                elements[alkoxy] != AtomicNumber.Oxygen
                || !adjacency[alkoxy].Exists(atom => atom != carbonyl && elements[atom] == AtomicNumber.Carbon)
            )
                continue;
            var nitrogen = Array.FindIndex(substituents, atom => elements[atom] == AtomicNumber.Nitrogen);
            if (nitrogen < 0)
                continue;
            var (one, other) = (substituents[(nitrogen + 1) % 3], substituents[(nitrogen + 2) % 3]);
            var onNitrogen = adjacency[substituents[nitrogen]].Where(atom => atom != rotor).Distinct().ToArray();
            if (
                shapes[substituents[nitrogen]] != TorsionShape.Conjugated
                || onNitrogen is not [var acylOrAryl, var arylOrAcyl]
                || AcylAndOther(molecule, acylOrAryl, arylOrAcyl) is not var (_, aryl)
                || kinds[aryl] != EndKind.Aryl
                || kinds[one] != EndKind.Alkyl
                || kinds[other] != EndKind.Alkyl
                || shapes[one] != TorsionShape.Tetrahedral
                || shapes[other] != TorsionShape.Tetrahedral
                || StepsAround(adjacency, rotor, one, other) != 4
            )
                continue;
            return (substituents[nitrogen], rotor, carbonyl, oxygen);
        }

        return null;
    }
}
