using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tert-butyl group on the nitrogen of a tertiary amide, as N-tert-butyl-N-methylacetamide's or an N-tert-butyl
/// anilide's. Its three methyls are drawn, and they stagger about the nitrogen's bond to the acyl carbon: lowest with
/// one of them anti to the acyl carbon, highest with one eclipsing it, as MMFF94's torsion terms and relaxed scans
/// both rest it. Each methyl's threefold term is the same at every angle of an ideal group, so their mean is read,
/// and no atom order picks one.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral carbon whose three heavy substituents are carbons with no other heavy neighbour, against a flat
    /// nitrogen whose other two heavy neighbours are a carbon with a double bond to an oxygen and any other heavy atom:
    /// the carbon, the nitrogen, its three methyls and the acyl carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int[] Methyls, int Acyl)? TertiaryAlkylTertiaryAmideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                elements[carbon] != AtomicNumber.Carbon
                || shapes[carbon] != TorsionShape.Tetrahedral
                || substituents.Length != 3
                || !Array.TrueForAll(substituents, atom => IsMethylCarbon(atom))
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || across is not [var one, var other]
                || AcylAndOther(molecule, one, other) is not var (acyl, _)
            )
                continue;
            return (carbon, nitrogen, substituents, acyl);
        }

        return null;

        bool IsMethylCarbon(int atom)
        {
            if (elements[atom] != AtomicNumber.Carbon || shapes[atom] != TorsionShape.Tetrahedral)
                return false;
            foreach (var neighbour in adjacency[atom])
                if (neighbour != bond.J && neighbour != bond.K && elements[neighbour] != AtomicNumber.Hydrogen)
                    return false;
            return true;
        }
    }

    /// <summary>
    /// Adds the mean of the methyls' staggered terms, ½(1 + cos 3θ) from each methyl to the acyl carbon, a quarter to
    /// each of the bond's atoms and to the acyl carbon, and a quarter to the methyls in equal parts.
    /// </summary>
    private static void AddTertiaryAlkylTertiaryAmideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Nitrogen, int[] Methyls, int Acyl) bond
    )
    {
        var (carbon, nitrogen, methyls, acyl) = bond;
        var sum = 0.0;
        foreach (var methyl in methyls)
        {
            var theta = ComputeDihedralAngle(
                coordinates[methyl].Value,
                coordinates[carbon].Value,
                coordinates[nitrogen].Value,
                coordinates[acyl].Value
            );
            sum += (1 + Math.Cos(3 * theta * RadiansPerDegree)) / 2;
        }

        var value = (float)Math.Clamp(sum / methyls.Length, 0, 1) * ShareOfTerm;
        strains[carbon] += value;
        strains[nitrogen] += value;
        AddToPresent(strains, [acyl], value);
        AddToPresent(strains, methyls, value / methyls.Length);
    }
}
