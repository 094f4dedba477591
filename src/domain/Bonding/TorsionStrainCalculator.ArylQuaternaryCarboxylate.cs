using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries a carbonyl's carbon, a carboxylate's, an acid's, an ester's, an amide's or a
/// ketone's, and two tetrahedral carbons against a benzene ring's carbon, as a 2-aryl-2-methylpropanoate's or a
/// 1-arylcyclohexanecarboxylate's: the ring's two sides are alike, so the bond keeps a twofold part, and the carbonyl's
/// carbon, unlike the carbons beside it, rests perpendicular to the ring's plane and is highest in it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the carbonyl's carbon to a ring carbon beside the bond: 0.45 cos 2θ, lowest perpendicular, highest in the
    /// plane. Shaped on the MMFF94 torsion terms about 2-methyl-2-phenylpropanoate's aryl–C bond, which span
    /// 0.9 kcal/mol and repeat every half turn; the acid's, ester's, amide's and ketone's terms take the same shape.
    /// </summary>
    private static readonly DihedralForm ArylQuaternaryCarboxylate = new(0, 0.45, 0, -0.45, 0.45);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are a carboxylate's carbon or a carbon with a
    /// double bond to an oxygen and two tetrahedral carbons, against a six-ring aryl carbon whose two sides are alike:
    /// the dihedral from that carbon to a ring carbon beside the bond; else null.
    /// </summary>
    private static (int, int, int, int)? ArylQuaternaryCarboxylateBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (rotor, aryl, substituents, ring) in bond.BothWays)
        {
            if (!IsTetrahedralCarbonOnPlainArene(molecule, rotor, aryl, substituents, ring))
                continue;
            var carboxylates = Array.FindAll(
                substituents,
                atom =>
                    IsCarboxylate(molecule, atom)
                    || (
                        kinds[atom] == EndKind.Carbonyl
                        && elements[atom] == AtomicNumber.Carbon
                        && partners[atom] >= 0
                        && elements[partners[atom]] == AtomicNumber.Oxygen
                    )
            );
            if (
                carboxylates is [var carboxylate]
                && Array.TrueForAll(
                    substituents,
                    atom =>
                        atom == carboxylate
                        || (
                            kinds[atom] == EndKind.Alkyl
                            && elements[atom] == AtomicNumber.Carbon
                            && shapes[atom] == TorsionShape.Tetrahedral
                        )
                )
            )
                return (carboxylate, rotor, aryl, ring[0]);
        }

        return null;
    }

    /// <summary>
    /// A tetrahedral carbon with three heavy substituents beyond the bond against a six-ring aryl carbon whose two
    /// sides are alike.
    /// </summary>
    private static bool IsTetrahedralCarbonOnPlainArene(
        PerceivedMolecule molecule,
        int rotor,
        int aryl,
        int[] substituents,
        int[] ring
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        return elements[rotor] == AtomicNumber.Carbon
            && shapes[rotor] == TorsionShape.Tetrahedral
            && kinds[aryl] == EndKind.Aryl
            && substituents.Length == 3
            && IsPlainSixRingCarbon(elements, adjacency, aryl, ring);
    }
}
