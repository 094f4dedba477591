using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A peptide's or an N-acyl amino acid amide's bond from its α carbon to its own amide's carbonyl carbon, the
/// backbone's ψ: the acylated nitrogen on the α carbon rests syn or anti to the amide's oxygen and reads highest near
/// perpendicular, and a side chain's carbon, a third of a turn from it, makes the two sides unequal, so that the
/// reading tells an α carbon's two hands apart. A glycine's α carbon reads from its nitrogen alone. A carbamate's, a
/// urea's or a formyl group's nitrogen on the α carbon, as a Boc-, Cbz- or N-formyl amino acid amide's, has the same
/// torsion terms about the bond as an acetyl's and takes the same form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the α carbon's nitrogen to the amide's oxygen: −0.64 cos θ − 1.74 cos 2θ + 0.39 cos 3θ; with,
    /// from the side chain's carbon, 0.33 cos θ − 0.95 cos 2θ − 0.63 cos 3θ. Fitted to the MMFF94 torsion terms about
    /// the Cα–C(=O) bonds of N-acetylglycine N′-methylamide and N-acetylalanine N′-methylamide, turned in steps of 10°.
    /// </summary>
    private static readonly SideChainForm AcylAminoAmideNitrogen = new(-0.64, -1.74, 0.39);

    private static readonly SideChainForm AcylAminoAmideCarbon = new(0.33, -0.95, -0.63);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents are an amide's nitrogen, acylated by a carbon's carbonyl or by a
    /// carbamate's, a urea's or a formyl group's, and at
    /// most one tetrahedral carbon, against a carbon whose double bond is to an oxygen and whose other end is a
    /// nitrogen: the α carbon, the amide's carbon, the oxygen, the nitrogen and the side chain's carbon (−1 for a
    /// glycine); else null.
    /// </summary>
    private static (int Alpha, int Amide, int Oxygen, int Nitrogen, int SideChain)? AcylAminoAmideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (_, _, partners, kinds, _) = molecule;
        foreach (var (alpha, amide, substituents, across) in bond.BothWays)
        {
            if (
                kinds[alpha] != EndKind.Alkyl
                || substituents.Length is not (1 or 2)
                || !IsCarbonylBeside(molecule, amide, across, AtomicNumber.Nitrogen)
            )
                continue;
            var found = Array.FindIndex(
                substituents,
                atom => IsAcylNitrogen(molecule, atom) || IsCarbamoylNitrogen(molecule, atom)
            );
            if (found < 0)
                continue;
            var nitrogen = substituents[found];
            var others = substituents.Where(atom => atom != nitrogen).ToArray();
            if (Array.TrueForAll(others, atom => kinds[atom] == EndKind.Alkyl))
                return (alpha, amide, partners[amide], nitrogen, others is [var sideChain] ? sideChain : -1);
        }

        return null;
    }

    /// <summary>
    /// Adds the term, the sum of the nitrogen's and the side chain's forms read from 0 at its least over a whole turn
    /// of the bond to 1 at its most: a quarter to each of the bond's atoms and to the oxygen, and a quarter to the
    /// substituents in equal parts.
    /// </summary>
    private static void AddAcylAminoAmideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Alpha, int Amide, int Oxygen, int Nitrogen, int SideChain) bond
    )
    {
        var (alpha, amide, oxygen, nitrogen, sideChain) = bond;
        if (sideChain >= 0)
        {
            AddSubstituentPairTerm(
                strains,
                coordinates,
                (alpha, amide, oxygen),
                (nitrogen, AcylAminoAmideNitrogen),
                (sideChain, AcylAminoAmideCarbon)
            );
            return;
        }

        var theta =
            ComputeDihedralAngle(
                coordinates[nitrogen].Value,
                coordinates[alpha].Value,
                coordinates[amide].Value,
                coordinates[oxygen].Value
            ) * RadiansPerDegree;
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = AcylAminoAmideNitrogen.At(theta + 2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var value = (float)Math.Clamp((AcylAminoAmideNitrogen.At(theta) - least) / (most - least), 0, 1) * ShareOfTerm;
        AddToPresent(strains, [alpha, amide, oxygen, nitrogen], value);
    }
}
