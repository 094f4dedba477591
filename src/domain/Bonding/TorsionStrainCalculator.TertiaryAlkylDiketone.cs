using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond between the two carbonyl carbons of an α-diketone whose carbonyl carries a tertiary alkyl carbon, as
/// 4,4-dimethylpentane-2,3-dione's or 2,2,5,5-tetramethylhexane-3,4-dione's: the methyls of the tertiary carbon meet
/// the far carbonyl's oxygen as the oxygens come syn, so the bond stays low over a wide span about the s-trans form and
/// rises ever more steeply towards s-cis, where a plain diketone's rise is even.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From one carbonyl's oxygen to the other's: 5.09 cos θ + 1.58 cos 2θ + 0.55 cos 3θ, lowest anti, highest syn.
    /// Shaped on the MMFF94 force field's relaxed scan of 4,4-dimethylpentane-2,3-dione's C(=O)–C(=O) bond.
    /// </summary>
    private static readonly DihedralForm TertiaryAlkylDiketone = new(5.09, 1.58, 0.55, -4.06, 7.22);

    /// <summary>
    /// An α-diketone's bond, as <see cref="DiketoneBond"/> finds it, where a carbonyl's other substituent is a carbon
    /// with no hydrogen whose three other neighbours are tetrahedral carbons: the dihedral from one oxygen to the
    /// other; else null.
    /// </summary>
    private static (int, int, int, int)? TertiaryAlkylDiketoneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        if (DiketoneBond(molecule, bond) is not { } diketone)
            return null;
        var (elements, shapes, _, kinds, adjacency) = molecule;
        bool Tertiary(int carbonyl, int[] ends)
        {
            foreach (var alkyl in ends)
            {
                if (kinds[alkyl] != EndKind.Alkyl || adjacency[alkyl].Count != 4)
                    continue;
                var carbons = 0;
                foreach (var atom in adjacency[alkyl])
                    if (
                        atom != carbonyl
                        && elements[atom] == AtomicNumber.Carbon
                        && shapes[atom] == TorsionShape.Tetrahedral
                        && kinds[atom] == EndKind.Alkyl
                    )
                        carbons++;
                if (carbons == 3)
                    return true;
            }

            return false;
        }

        return Tertiary(bond.J, bond.Ends1) || Tertiary(bond.K, bond.Ends2) ? diketone : null;
    }
}
