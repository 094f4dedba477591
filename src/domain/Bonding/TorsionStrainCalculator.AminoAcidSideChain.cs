using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An amino acid's bond from its α carbon to its side chain's first carbon, as a zwitterion draws them: the ammonium
/// and the carboxylate on the α carbon set the side chain's rotamers apart, each against each heavy substituent of the
/// β carbon by the kind of that substituent.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The forms, in kcal/mol, of the dihedrals from the α carbon's ammonium and carboxylate carbon to a tetrahedral
    /// carbon, a planar carbon, an oxygen and a divalent sulfur on the β carbon, each a sum of parts of cos nθ for n of
    /// 1, 2 and 3; the threefold part is the same for both, as the two lie a third of a turn apart. They hold the
    /// hydrogens' dihedrals too, which the heavy atoms place. Fitted to the MMFF94 torsion terms about the CA–CB bonds
    /// of leucine, serine, aspartate and cysteine, each drawn as a zwitterion: lowest at the staggered rotamers,
    /// highest where the ammonium or the carboxylate eclipses the substituent.
    /// </summary>
    private static readonly SideChainForm AmmoniumToCarbon = new(-0.86, -0.23, 0.52);

    private static readonly SideChainForm CarboxylToCarbon = new(-0.17, 0.24, 0.52);
    private static readonly SideChainForm AmmoniumToPlanarCarbon = new(-0.21, 0.39, 0.34);
    private static readonly SideChainForm CarboxylToPlanarCarbon = new(0.16, 0.54, 0.34);
    private static readonly SideChainForm AmmoniumToOxygen = new(0.10, 1.10, 0.44);
    private static readonly SideChainForm CarboxylToOxygen = new(0.48, 1.15, 0.44);
    private static readonly SideChainForm AmmoniumToSulfur = new(-0.76, 0.14, 0.47);
    private static readonly SideChainForm CarboxylToSulfur = new(-0.42, 0.38, 0.47);

    /// <summary>One dihedral's form: its onefold, twofold and threefold parts.</summary>
    private readonly record struct SideChainForm(double Onefold, double Twofold, double Threefold)
    {
        public double At(double theta) =>
            Onefold * Math.Cos(theta) + Twofold * Math.Cos(2 * theta) + Threefold * Math.Cos(3 * theta);
    }

    /// <summary>
    /// The atoms of an amino acid's CA–CB bond: the α carbon, tetrahedral, whose heavy substituents are the β carbon,
    /// an ammonium's nitrogen and a carboxylate's carbon; the β carbon, tetrahedral, and its heavy substituents, one or
    /// more, each a carbon, an oxygen or a sulfur without a double bond, with the forms of the dihedrals to each.
    /// </summary>
    private sealed record SideChainBond(
        int Alpha,
        int Beta,
        int Ammonium,
        int Carboxyl,
        int[] Substituents,
        SideChainForm[] FromAmmonium,
        SideChainForm[] FromCarboxyl
    );

    /// <summary>The bond's atoms where it is an amino acid's CA–CB bond, as a zwitterion draws them; else none.</summary>
    private static SideChainBond? AminoAcidSideChain(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var (alpha, beta, onAlpha, onBeta) in bond.BothWays)
        {
            if (
                elements[alpha] != AtomicNumber.Carbon
                || elements[beta] != AtomicNumber.Carbon
                || shapes[alpha] != TorsionShape.Tetrahedral
                || shapes[beta] != TorsionShape.Tetrahedral
                || onAlpha is not [var first, var second]
                || elements[onBeta[0]] == AtomicNumber.Hydrogen
            )
                continue;
            var (ammonium, carboxyl) = IsAmmonium(elements, adjacency, first) ? (first, second) : (second, first);
            if (!IsAmmonium(elements, adjacency, ammonium) || !IsCarboxylate(molecule, carboxyl))
                continue;
            var fromAmmonium = new SideChainForm[onBeta.Length];
            var fromCarboxyl = new SideChainForm[onBeta.Length];
            for (var index = 0; index < onBeta.Length; index++)
            {
                if (SideChainFormsOf(molecule, onBeta[index]) is not var (ofAmmonium, ofCarboxyl))
                    return null;
                (fromAmmonium[index], fromCarboxyl[index]) = (ofAmmonium, ofCarboxyl);
            }

            return new(alpha, beta, ammonium, carboxyl, onBeta, fromAmmonium, fromCarboxyl);
        }

        return null;
    }

    /// <summary>A planar carbon whose two other neighbours are oxygens bonded to nothing else.</summary>
    private static bool IsCarboxylate(PerceivedMolecule molecule, int carbon)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        var oxygens = adjacency[carbon]
            .Distinct()
            .Where(atom =>
                elements[atom] == AtomicNumber.Oxygen && adjacency[atom].TrueForAll(neighbour => neighbour == carbon)
            )
            .Count();
        return elements[carbon] == AtomicNumber.Carbon
            && shapes[carbon] == TorsionShape.Planar
            && oxygens == 2
            && adjacency[carbon].Distinct().Count() == 3;
    }

    /// <summary>The forms from the ammonium and from the carboxylate to a substituent of the β carbon; else none.</summary>
    private static (SideChainForm, SideChainForm)? SideChainFormsOf(PerceivedMolecule molecule, int atom)
    {
        var (elements, shapes, partners, _, _) = molecule;
        var (element, shape) = (elements[atom], shapes[atom]);
        return element == AtomicNumber.Carbon && shape == TorsionShape.Tetrahedral
                ? (AmmoniumToCarbon, CarboxylToCarbon)
            : element == AtomicNumber.Carbon && shape == TorsionShape.Planar
                ? (AmmoniumToPlanarCarbon, CarboxylToPlanarCarbon)
            : element == AtomicNumber.Oxygen && shape == TorsionShape.Tetrahedral ? (AmmoniumToOxygen, CarboxylToOxygen)
            : element == AtomicNumber.Sulfur && shape == TorsionShape.Tetrahedral && partners[atom] < 0
                ? (AmmoniumToSulfur, CarboxylToSulfur)
            : null;
    }

    /// <summary>
    /// Adds an amino acid's CA–CB term: the sum of the forms, read from 0 at the least to 1 at the most that a whole
    /// turn of the bond would reach. A quarter goes to each of the bond's atoms, a quarter to the ammonium and the
    /// carboxylate in equal parts, and a quarter to the β carbon's substituents in equal parts.
    /// </summary>
    private static void AddSideChainTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        SideChainBond bond
    )
    {
        var (alpha, beta, ammonium, carboxyl, substituents, fromAmmonium, fromCarboxyl) = bond;
        Span<double> toAmmonium = stackalloc double[substituents.Length];
        Span<double> toCarboxyl = stackalloc double[substituents.Length];
        for (var index = 0; index < substituents.Length; index++)
        {
            var end = coordinates[substituents[index]].Value;
            toAmmonium[index] =
                ComputeDihedralAngle(
                    coordinates[ammonium].Value,
                    coordinates[alpha].Value,
                    coordinates[beta].Value,
                    end
                ) * RadiansPerDegree;
            toCarboxyl[index] =
                ComputeDihedralAngle(
                    coordinates[carboxyl].Value,
                    coordinates[alpha].Value,
                    coordinates[beta].Value,
                    end
                ) * RadiansPerDegree;
        }

        double Sum(double turn, ReadOnlySpan<double> ammoniumAngles, ReadOnlySpan<double> carboxylAngles)
        {
            var sum = 0.0;
            for (var index = 0; index < ammoniumAngles.Length; index++)
                sum +=
                    fromAmmonium[index].At(ammoniumAngles[index] + turn)
                    + fromCarboxyl[index].At(carboxylAngles[index] + turn);
            return sum;
        }

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = Sum(2 * Math.PI * step / TurnSteps, toAmmonium, toCarboxyl);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var value = span > TiedTerms ? (float)Math.Clamp((Sum(0, toAmmonium, toCarboxyl) - least) / span, 0, 1) : 0;
        var share = value * ShareOfTerm;
        strains[alpha] += share;
        strains[beta] += share;
        AddToPresent(strains, [ammonium, carboxyl], share / 2);
        AddToPresent(strains, substituents, share / substituents.Length);
    }
}
