using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzene ring's bond to a tetrahedral carbon that carries a second aryl ring beside a tetrahedral carbon and an
/// oxygen, nitrogen or chlorine, as a 1,1-diarylethanol's or clemastine's, or beside two tetrahedral carbons, as
/// 2,2-diphenylpropane's, or a carboxyl's carbon beside a tetrahedral carbon and such a heteroatom, as atrolactate's: the
/// heteroatom, the carboxyl and the second ring all rest perpendicular to the first ring's plane, the
/// heteroatom a little more strongly, and the alkyl carbon is drawn into the plane. Equal twofold terms of the three
/// would cancel and the bond would read the same at every angle.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much the second aryl ring's in-plane term weighs against an alkyl carbon's; a heteroatom's weighs nothing.
    /// Shaped on the MMFF94 torsion terms about the aryl–C bonds of 1,1-diphenylethylamine and
    /// 1-chloro-1,1-diphenylethane, which span 0.9 kcal/mol and repeat every half turn, highest with the alkyl carbon
    /// perpendicular to the ring.
    /// </summary>
    private const double ArylTertiaryBenzylicArylWeight = 0.2;

    /// <summary>
    /// Such a bond, read from the tetrahedral carbon to a six-ring aryl carbon whose two sides are alike; else null.
    /// </summary>
    private static BondEnds? ArylTertiaryBenzylicBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            var (carbon, aryl, substituents, ring) = read;
            if (
                kinds[carbon] != EndKind.Alkyl
                || kinds[aryl] != EndKind.Aryl
                || substituents.Length != 3
                || !IsPlainSixRingCarbon(elements, adjacency, aryl, ring)
            )
                continue;
            var (alkyls, aryls, carboxyls, heteroatoms) = (0, 0, 0, 0);
            foreach (var atom in substituents)
                if (kinds[atom] == EndKind.Aryl && elements[atom] == AtomicNumber.Carbon)
                    aryls++;
                else if (IsCarboxylCarbon(molecule, atom))
                    carboxyls++;
                else if (
                    kinds[atom] == EndKind.Alkyl
                    && elements[atom] == AtomicNumber.Carbon
                    && shapes[atom] == TorsionShape.Tetrahedral
                )
                    alkyls++;
                else if (kinds[atom] != EndKind.Aryl && Array.IndexOf(TertiaryBenzylicHeteroatoms, elements[atom]) >= 0)
                    heteroatoms++;
            if ((aryls, carboxyls, alkyls, heteroatoms) is (1, 0, 1, 1) or (1, 0, 2, 0) or (0, 1, 1, 1))
                return read;
        }

        return null;
    }

    /// <summary>
    /// The weights of such a bond's in-plane terms: an alkyl carbon's 1, the aryl ring's as its constant says, a
    /// heteroatom's and a carboxyl's nothing: the MMFF94 torsion terms about 2-hydroxy-2-phenylbutanoate's aryl–C bond
    /// pull its carboxylate out of the plane as strongly as its hydroxyl, within 1%.
    /// </summary>
    private static double[] ArylTertiaryBenzylicWeights(PerceivedMolecule molecule, BondEnds bond) =>
        InPlaneWeights(
            bond,
            atom =>
                molecule.Kinds[atom] switch
                {
                    EndKind.Aryl => ArylTertiaryBenzylicArylWeight,
                    EndKind.Alkyl when molecule.Elements[atom] == AtomicNumber.Carbon => 1,
                    _ => 0,
                }
        );

    /// <summary>
    /// A planar carbon with three neighbours, two of them oxygens, as a carboxylate's, an acid's or an ester's.
    /// </summary>
    private static bool IsCarboxylCarbon(PerceivedMolecule molecule, int atom)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon || shapes[atom] != TorsionShape.Planar)
            return false;
        var (neighbours, oxygens) = (0, 0);
        foreach (var other in adjacency[atom].Distinct())
        {
            neighbours++;
            if (elements[other] == AtomicNumber.Oxygen)
                oxygens++;
        }

        return neighbours == 3 && oxygens == 2;
    }
}
