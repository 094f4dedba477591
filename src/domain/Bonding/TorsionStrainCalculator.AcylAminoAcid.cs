using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An N-acyl amino acid's bond from its α carbon to its acid's or ester's carbonyl carbon, as an acetylproline's or a
/// captopril's: the amide's nitrogen rests anti to the carbonyl's oxygen, eclipsing the hydroxyl or the ester's
/// oxygen, and the bond reads highest with the nitrogen a little past perpendicular, on the side of the α carbon's
/// hydrogen more than of its carbon, so that the reading tells an α carbon's two hands apart.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the amide's nitrogen to the carbonyl's oxygen: −0.15 cos θ − 2.67 cos 2θ + 0.98 cos 3θ; with, from the α
    /// carbon's other carbon to the oxygen, 0.15 cos θ − 0.89 cos 2θ. Their sum, with the two substituents a third of a
    /// turn apart, is lowest near 180° and highest near 110° from the nitrogen on the hydrogen's side. Shaped on the
    /// MMFF94 torsion terms about the Cα–C(=O) bonds of N-acetylproline and its methyl ester.
    /// </summary>
    private static readonly DihedralForm AcylAminoAcidNitrogen = new(-0.15, -2.67, 0.98, 0, 1);

    private static readonly DihedralForm AcylAminoAcidCarbon = new(0.15, -0.89, 0, 0, 1);

    /// <summary>The sum's least and most, with the two substituents a third of a turn apart.</summary>
    private const double AcylAminoAcidLeast = -3.036627;

    private const double AcylAminoAcidMost = 3.0035408;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are an amide's nitrogen, acylated by a carbon's carbonyl, and
    /// a tetrahedral carbon, against a carbon whose double bond is to an oxygen and whose other end is an oxygen: the
    /// α carbon, the carbonyl's carbon, the nitrogen, the carbon and the oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? AcylAminoAcidBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) => AminoAcidAlphaBond(molecule, bond, IsAcylNitrogen);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a nitrogen that <paramref name="isAcylated" /> takes and a
    /// tetrahedral carbon, against a carbon whose double bond is to an oxygen and whose other end is an acid's or an
    /// ester's oxygen, not a carboxylate's, whose two oxygens are alike and whose torsion terms differ: the α carbon,
    /// the carbonyl's carbon, the nitrogen, the carbon and the oxygen; else null.
    /// </summary>
    private static (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen)? AminoAcidAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond,
        Func<PerceivedMolecule, int, bool> isAcylated
    )
    {
        var (_, _, partners, kinds, _) = molecule;
        foreach (var (alpha, carbonyl, substituents, across) in bond.BothWays)
            if (
                kinds[alpha] == EndKind.Alkyl
                && substituents is [var first, var second]
                && (isAcylated(molecule, first) ? (first, second) : (second, first)) is var (nitrogen, carbon)
                && isAcylated(molecule, nitrogen)
                && kinds[carbon] == EndKind.Alkyl
                && IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Oxygen)
                && !IsCarboxylate(molecule, carbonyl)
            )
                return (alpha, carbonyl, nitrogen, carbon, partners[carbonyl]);

        return null;
    }

    /// <summary>A nitrogen that is no amine's, bonded to a carbonyl carbon whose other heavy neighbour is a carbon.</summary>
    private static bool IsAcylNitrogen(PerceivedMolecule molecule, int atom)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        return elements[atom] == AtomicNumber.Nitrogen
            && kinds[atom] != EndKind.Amine
            && adjacency[atom]
                .Exists(acyl =>
                    kinds[acyl] == EndKind.Carbonyl
                    && adjacency[acyl]
                        .Exists(beyond =>
                            beyond != atom && beyond != partners[acyl] && elements[beyond] == AtomicNumber.Carbon
                        )
                );
    }

    /// <summary>
    /// Adds the N-acyl amino acid's term, read from 0 at its least to 1 at its most: a quarter to each of the bond's
    /// atoms and the oxygen, an eighth to the nitrogen and to the carbon.
    /// </summary>
    private static void AddAcylAminoAcidTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen) bond
    ) =>
        AddAlphaPairTerm(
            strains,
            coordinates,
            bond,
            (AcylAminoAcidNitrogen, AcylAminoAcidCarbon, AcylAminoAcidLeast, AcylAminoAcidMost)
        );

    /// <summary>
    /// Adds the sum of the forms of an α carbon's nitrogen and carbon, each from its dihedral to the carbonyl's oxygen,
    /// read from 0 at the sum's least to 1 at its most: a quarter to each of the bond's atoms and the oxygen, an
    /// eighth to the nitrogen and to the carbon.
    /// </summary>
    private static void AddAlphaPairTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Alpha, int Carbonyl, int Nitrogen, int Carbon, int Oxygen) bond,
        (DihedralForm Nitrogen, DihedralForm Carbon, double Least, double Most) forms
    )
    {
        var (alpha, carbonyl, nitrogen, carbon, oxygen) = bond;
        double Towards(int atom) =>
            ComputeDihedralAngle(
                coordinates[atom].Value,
                coordinates[alpha].Value,
                coordinates[carbonyl].Value,
                coordinates[oxygen].Value
            ) * RadiansPerDegree;
        var sum = forms.Nitrogen.Scaled(Towards(nitrogen)) + forms.Carbon.Scaled(Towards(carbon));
        var value = (float)Math.Clamp((sum - forms.Least) / (forms.Most - forms.Least), 0, 1) * ShareOfTerm;
        strains[alpha] += value;
        strains[carbonyl] += value;
        AddToPresent(strains, [oxygen], value);
        AddToPresent(strains, [nitrogen, carbon], value / 2);
    }
}
