using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries an amine's nitrogen and one carbon, against a tertiary amide's carbonyl carbon, as
/// the α carbon of an amino acid's amide with a proline or a dialkylamine, lisinopril's and enalapril's: the nitrogen
/// rests near syn to the carbonyl's oxygen, and the bond reads highest with the nitrogen a third of a turn past anti,
/// on either side, the carbon and the nitrogen's dihedrals to the oxygen each taking its own form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from the amine's nitrogen to the carbonyl's oxygen, in kcal/mol as parts of cos θ, cos 2θ and
    /// cos 3θ; with <see cref="AminoAmideCarbon" />, shaped on the MMFF94 torsion terms about
    /// 1-[2-(methylamino)propanoyl]pyrrolidine's CH–C(=O) bond (r 1.000 against them).
    /// </summary>
    private static readonly (double Onefold, double Twofold, double Threefold) AminoAmideNitrogen = (
        -0.570,
        -0.676,
        -0.365
    );

    /// <summary>The dihedral from the α carbon's other carbon to the carbonyl's oxygen.</summary>
    private static readonly (double Onefold, double Twofold) AminoAmideCarbon = (0.306, -0.913);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a nitrogen with three neighbours and single bonds only and
    /// a tetrahedral carbon, against a carbon whose double bond is to an oxygen and whose other end is a nitrogen that
    /// carries two carbons besides: the nitrogen, the carbon's other carbon, the α carbon, the carbonyl's carbon and
    /// its oxygen; else null.
    /// </summary>
    private static (int Nitrogen, int Carbon, int Alpha, int Carbonyl, int Oxygen)? AminoAmideAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (_, _, partners, kinds, adjacency) = molecule;
        foreach (var (alpha, carbonyl, substituents, across) in bond.BothWays)
        {
            if (
                kinds[alpha] != EndKind.Alkyl
                || substituents is not [var first, var second]
                || !IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Nitrogen)
            )
                continue;
            var (nitrogen, carbon) = kinds[first] == EndKind.Amine ? (first, second) : (second, first);
            var amide = across[0] == partners[carbonyl] ? across[1] : across[0];
            if (
                kinds[nitrogen] != EndKind.Amine
                || kinds[carbon] != EndKind.Alkyl
                || adjacency[nitrogen].Distinct().Count() != 3
                || adjacency[amide].Distinct().Count(atom => atom != carbonyl && kinds[atom] == EndKind.Alkyl) != 2
            )
                continue;
            return (nitrogen, carbon, alpha, carbonyl, partners[carbonyl]);
        }

        return null;
    }

    /// <summary>
    /// Adds the sum of the nitrogen's and the carbon's forms, read from 0 at its least to 1 at its most over a whole
    /// turn of the bond, a quarter of it to each of the bond's atoms and the oxygen, an eighth to the nitrogen and to
    /// the carbon.
    /// </summary>
    private static void AddAminoAmideAlphaTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Nitrogen, int Carbon, int Alpha, int Carbonyl, int Oxygen) bond
    )
    {
        var (nitrogen, carbon, alpha, carbonyl, oxygen) = bond;
        double Dihedral(int atom) =>
            ComputeDihedralAngle(
                coordinates[atom].Value,
                coordinates[alpha].Value,
                coordinates[carbonyl].Value,
                coordinates[oxygen].Value
            ) * RadiansPerDegree;
        var (atNitrogen, atCarbon) = (Dihedral(nitrogen), Dihedral(carbon));
        double Sum(double n, double c) =>
            AminoAmideNitrogen.Onefold * Math.Cos(n)
            + AminoAmideNitrogen.Twofold * Math.Cos(2 * n)
            + AminoAmideNitrogen.Threefold * Math.Cos(3 * n)
            + AminoAmideCarbon.Onefold * Math.Cos(c)
            + AminoAmideCarbon.Twofold * Math.Cos(2 * c);
        var (least, most) = (double.MaxValue, double.MinValue);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turn = 2 * Math.PI * step / TurnSteps;
            var value = Sum(atNitrogen + turn, atCarbon + turn);
            (least, most) = (Math.Min(least, value), Math.Max(most, value));
        }

        var share = (float)Math.Clamp((Sum(atNitrogen, atCarbon) - least) / (most - least), 0, 1) * ShareOfTerm;
        strains[alpha] += share;
        strains[carbonyl] += share;
        if (strains.ContainsKey(oxygen))
            strains[oxygen] += share;
        foreach (var atom in (ReadOnlySpan<int>)[nitrogen, carbon])
            if (strains.ContainsKey(atom))
                strains[atom] += share / 2;
    }
}
