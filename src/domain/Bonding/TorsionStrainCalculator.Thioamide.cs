using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from a tetrahedral carbon, across a CH2's bond to a thioamide's carbon, to the sulfur: lowest
    /// with the carbon eclipsing the C=S bond, as low again near 136°, where it nearly eclipses the nitrogen, and
    /// highest near 64°. Shaped on the MMFF94 torsion terms about the CH2–C(=S) bonds of butanethioamide and
    /// N-methylpropanethioamide.
    /// </summary>
    private static readonly DihedralForm ThioamideCarbon = new(0.25, -0.28, -0.33, -0.4104212, 0.6047823);

    /// <summary>
    /// The dihedral from an aryl ring's carbon, across a benzylic CH2's bond to a thioamide's carbon, to the sulfur:
    /// lowest gauche, near 55°, and highest near 126°, the ring eclipsing neither the sulfur nor the nitrogen. Shaped
    /// on the MMFF94 torsion terms about N-ethyl-2-phenylethanethioamide's CH2–C(=S) bond.
    /// </summary>
    private static readonly DihedralForm ThioamideAryl = new(-0.23, 0.01, 0.21, -0.3381981, 0.3318506);

    /// <summary>One dihedral i–j–k–l that decides its bond j–k alone, with the form it takes.</summary>
    private readonly record struct DecidingDihedral(int I, int J, int K, int L, TorsionTerm Term);

    /// <summary>
    /// A bond from a tetrahedral carbon whose one heavy substituent is a tetrahedral or an aryl carbon, as a CH2's,
    /// to a thioamide's carbon, whose double bond is to a sulfur and whose other neighbour is a nitrogen: decided by
    /// the dihedral from that substituent to the sulfur. Else none.
    /// </summary>
    private static DecidingDihedral? ThioamideDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, _) = molecule;
        foreach (var (carbon, thioamide, substituents, across) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && substituents is [var substituent]
                && kinds[substituent] is EndKind.Alkyl or EndKind.Aryl
                && IsThioamideCarbon(elements, partners, thioamide, across)
            )
                return new(
                    substituent,
                    carbon,
                    thioamide,
                    partners[thioamide],
                    kinds[substituent] == EndKind.Aryl ? TorsionTerm.BenzylicThioamide : TorsionTerm.Thioamide
                );

        return null;
    }

    /// <summary>A carbon whose double bond is to a sulfur and whose one other end is a nitrogen.</summary>
    private static bool IsThioamideCarbon(IReadOnlyList<AtomicNumber> elements, int[] partners, int atom, int[] ends) =>
        elements[atom] == AtomicNumber.Carbon
        && partners[atom] >= 0
        && elements[partners[atom]] == AtomicNumber.Sulfur
        && ends.Length == 2
        && Array.IndexOf(ends, partners[atom]) >= 0
        && elements[ends[0] == partners[atom] ? ends[1] : ends[0]] == AtomicNumber.Nitrogen;

    /// <summary>Adds the term of a bond that one dihedral decides, a quarter to each of its four atoms.</summary>
    private static void AddDecidingDihedral(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        DecidingDihedral dihedral
    )
    {
        var (i, j, k, l, term) = dihedral;
        var theta = ComputeDihedralAngle(
            coordinates[i].Value,
            coordinates[j].Value,
            coordinates[k].Value,
            coordinates[l].Value
        );
        var share = ComputeStrainEnergy(theta, term) * ShareOfTerm;
        strains[j] += share;
        strains[k] += share;
        AddToPresent(strains, [i, l], share);
    }
}
