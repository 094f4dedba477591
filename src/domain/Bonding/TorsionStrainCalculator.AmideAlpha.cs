using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An N-acyl amino acid's or a peptide's bond from its amide's nitrogen to its α carbon, the backbone's φ: the α
/// carbon's carbonyl carbon reads highest eclipsing the amide's carbonyl carbon and lowest a quarter of a turn from
/// it, and a side chain's carbon highest eclipsing it too, so that the bond rests where the backbone's extended and
/// turned forms put it, and an α carbon's two hands read apart.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from the amide's carbonyl carbon to the α carbon's carbonyl carbon, in kcal/mol as parts of cos θ,
    /// cos 2θ and cos 3θ: highest eclipsed, lowest near perpendicular and a little higher anti. With
    /// <see cref="AmideAlphaSideChain" />, shaped on relaxed MMFF94 scans of the N–Cα bonds of N-acetylglycine,
    /// N-acetylalanine, N-acetylglycine N′-methylamide, N-acetylalanine N′-methylamide and N-acetylphenylalanine
    /// methyl ester.
    /// </summary>
    private static readonly (double Onefold, double Twofold, double Threefold) AmideAlphaCarbonyl = (3.11, 3.74, 0.85);

    /// <summary>The dihedral from the amide's carbonyl carbon to the α carbon's side-chain carbon.</summary>
    private static readonly (double Onefold, double Twofold, double Threefold) AmideAlphaSideChain = (2.84, 2.51, 0.96);

    /// <summary>
    /// An amide's nitrogen whose one other heavy neighbour is its acyl carbon, a carbon's carbonyl, against a
    /// tetrahedral carbon that carries an acid's, an ester's or an amide's carbonyl carbon and at most one other heavy
    /// substituent, a tetrahedral carbon: the nitrogen, the α carbon, the acyl carbon, the α carbon's carbonyl carbon and its side
    /// chain's carbon (−1 for a glycine); else null.
    /// </summary>
    private static (int Nitrogen, int Alpha, int Acyl, int Carbonyl, int SideChain)? AmideAlphaBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        bool AcidCarbonyl(int atom, int alpha) =>
            kinds[atom] == EndKind.Carbonyl
            && adjacency[atom]
                .Exists(beyond =>
                    beyond != alpha
                    && beyond != partners[atom]
                    && (elements[beyond] == AtomicNumber.Oxygen || elements[beyond] == AtomicNumber.Nitrogen)
                );
        foreach (var (nitrogen, alpha, onNitrogen, onAlpha) in bond.BothWays)
        {
            if (
                kinds[alpha] != EndKind.Alkyl
                || onNitrogen is not [var acyl]
                || kinds[acyl] != EndKind.Carbonyl
                || !IsAcylNitrogen(molecule, nitrogen)
                || onAlpha.Length is not (1 or 2)
            )
                continue;
            var found = Array.FindIndex(onAlpha, atom => AcidCarbonyl(atom, alpha));
            if (found < 0)
                continue;
            var others = onAlpha.Where((_, index) => index != found).ToArray();
            if (Array.TrueForAll(others, atom => kinds[atom] == EndKind.Alkyl))
                return (nitrogen, alpha, acyl, onAlpha[found], others is [var sideChain] ? sideChain : -1);
        }

        return null;
    }

    /// <summary>
    /// Adds the amide's α carbon term: the sum of the two dihedrals' forms, read from 0 at its least over a whole turn
    /// of the bond to 1 at its most, a quarter to each of the bond's atoms and the acyl carbon, shared between the α
    /// carbon's carbonyl carbon and side chain.
    /// </summary>
    private static void AddAmideAlphaTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Nitrogen, int Alpha, int Acyl, int Carbonyl, int SideChain) bond
    )
    {
        var (nitrogen, alpha, acyl, carbonyl, sideChain) = bond;
        double Towards(int atom) =>
            ComputeDihedralAngle(
                coordinates[acyl].Value,
                coordinates[nitrogen].Value,
                coordinates[alpha].Value,
                coordinates[atom].Value
            ) * RadiansPerDegree;
        var toCarbonyl = Towards(carbonyl);
        var toSideChain = sideChain >= 0 ? Towards(sideChain) : double.NaN;

        // The sum is a series in cos nt and sin nt of the turn t, so a turn's steps read it from a table of those.
        Span<double> cosines = stackalloc double[3];
        Span<double> sines = stackalloc double[3];
        foreach (
            var (form, theta) in (ReadOnlySpan<((double, double, double), double)>)
                [(AmideAlphaCarbonyl, toCarbonyl), (AmideAlphaSideChain, toSideChain)]
        )
        {
            if (double.IsNaN(theta))
                continue;
            var (one, two, three) = form;
            var weights = (ReadOnlySpan<double>)[one, two, three];
            for (var n = 0; n < 3; n++)
            {
                cosines[n] += weights[n] * Math.Cos((n + 1) * theta);
                sines[n] -= weights[n] * Math.Sin((n + 1) * theta);
            }
        }

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        var atRest = 0.0;
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = SeriesAt(cosines, sines, step);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
            if (step == 0)
                atRest = turned;
        }

        var span = most - least;
        var share = (span > TiedTerms ? (float)Math.Clamp((atRest - least) / span, 0, 1) : 0) * ShareOfTerm;
        strains[nitrogen] += share;
        strains[alpha] += share;
        if (strains.ContainsKey(acyl))
            strains[acyl] += share;
        var beyond = sideChain >= 0 ? 2 : 1;
        foreach (var atom in (ReadOnlySpan<int>)[carbonyl, sideChain])
            if (atom >= 0 && strains.ContainsKey(atom))
                strains[atom] += share / beyond;
    }
}
