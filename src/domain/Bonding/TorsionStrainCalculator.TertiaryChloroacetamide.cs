using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a tertiary amide's carbonyl carbon where the CH2's one heavy substituent is a chlorine, as
/// 2-chloro-N,N-dimethylacetamide's, a chloroacetyl piperidine's or the chloroacetanilide herbicides' (propachlor's,
/// alachlor's, metolachlor's). A primary or secondary chloroacetamide's chlorine eclipses the carbonyl's oxygen or,
/// less, the nitrogen; here the nitrogen's carbon cis to the CH2 stands in the amide's plane beside it, and the large
/// chlorine cannot eclipse the nitrogen: it rests gauche, a little short of perpendicular on either side, over a low
/// ground that runs on to eclipsing the oxygen, and reads far highest eclipsing the nitrogen. Read on the dihedral from
/// the chlorine to the nitrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the chlorine to the nitrogen: 1.954 cos θ + 1.956 cos 2θ + 1.112 cos 3θ + 0.628 cos 4θ, lowest near ±71°,
    /// highest syn. Shaped on the relaxed scans of the MMFF94 force field about the CH2–C(=O) bonds of
    /// 2-chloro-N,N-dimethylacetamide and 2-chloro-N-methyl-N-phenylacetamide.
    /// </summary>
    private static readonly DihedralForm TertiaryChloroacetamide = new(
        1.954,
        1.956,
        1.112,
        -1.6855303,
        5.6491354,
        Fourfold: 0.628
    );

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a chlorine, against a carbon with a double bond to an
    /// oxygen whose third end is a flat nitrogen with two carbons besides it: the dihedral from the chlorine to the
    /// nitrogen; else null.
    /// </summary>
    private static (int, int, int, int)? TertiaryChloroacetamideBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, acyl, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents is not [var chlorine]
                || elements[chlorine] != AtomicNumber.Chlorine
                || elements[acyl] != AtomicNumber.Carbon
                || shapes[acyl] != TorsionShape.Planar
                || partners[acyl] < 0
                || elements[partners[acyl]] != AtomicNumber.Oxygen
                || across is not [var first, var second]
            )
                continue;
            var nitrogen =
                first == partners[acyl] ? second
                : second == partners[acyl] ? first
                : -1;
            if (
                nitrogen < 0
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || CarbonsBeside(nitrogen, acyl) != 2
            )
                continue;
            return (chlorine, carbon, acyl, nitrogen);
        }

        return null;

        int CarbonsBeside(int atom, int excluded)
        {
            var count = 0;
            foreach (var neighbour in adjacency[atom])
                if (neighbour != excluded && elements[neighbour] == AtomicNumber.Carbon)
                    count++;
            return count;
        }
    }
}
