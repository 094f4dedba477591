using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–S bond of an alkyl arenesulfonate whose ring carries a methyl, a chlorine or a bromine beside the sulfonyl
/// on one side, as methyl 2-chlorobenzenesulfonate's or ethyl 2-methylbenzenesulfonate's: the substituent rests
/// between two of the sulfonyl's oxygens, and an oxygen turned into the ring's plane beside it meets it, the ester's
/// oxygen more than the others.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much more the ester's oxygen weighs than a sulfonyl oxygen where it eclipses the ring's substituted carbon.
    /// Shaped with <see cref="OrthoSulfonylSharpness" /> on the whole MMFF94 force field's rigid turns of methyl
    /// 2-chlorobenzenesulfonate's and ethyl 2-methylbenzenesulfonate's aryl–S bonds, which are highest with the ester's
    /// oxygen in the ring's plane beside the substituent (8.6 and 6.3 kcal/mol) and a little lower with another oxygen
    /// there (7.7 and 3.8).
    /// </summary>
    private const double OrthoSulfonylEsterWeight = 1.2;

    /// <summary>
    /// The power of ½(1 + cos θ) that each of the sulfonyl's oxygens takes from the substituted carbon: the meeting is a
    /// contact, steep about the eclipsed form and nothing a third of a turn away, where the substituent sits between
    /// the other two oxygens.
    /// </summary>
    private const int OrthoSulfonylSharpness = 10;

    /// <summary>The weight of an ortho-substituted arenesulfonate's term, or none.</summary>
    private static double? OrthoSulfonylHeight(TorsionTerm term) =>
        term switch
        {
            TorsionTerm.OrthoSulfonylEster => OrthoSulfonylEsterWeight,
            TorsionTerm.OrthoSulfonylOxygen => 1,
            _ => null,
        };

    /// <summary>½(1 + cos θ) to the <see cref="OrthoSulfonylSharpness" />th power: 1 eclipsed, 0 anti.</summary>
    private static double OrthoSulfonylStrain(double theta) =>
        Math.Pow((1 + Math.Cos(theta)) * 0.5, OrthoSulfonylSharpness);

    /// <summary>
    /// From an aryl ring's carbon to the sulfur of an alkyl sulfonate ester, where exactly one of the ring's atoms
    /// beside that carbon carries a methyl, a chlorine or a bromine: from that ring atom to the ester's oxygen and the
    /// two sulfonyl oxygens; else none. A ring with a substituent on both sides, as mesitylene's, brings them against
    /// the ester's carbon too, far from the bond, and takes the term of <see cref="DiorthoSulfonylBond" /> instead.
    /// </summary>
    private static SulfonylBond? OrthoSulfonylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (ring, sulfur, _, _) in bond.BothWays)
        {
            if (AlkylArenesulfonateOxygen(molecule, ring, sulfur) is not { } ester)
                continue;
            var substituted = Array.FindAll(
                HeavyBeyond(adjacency, elements, ring, sulfur),
                ortho =>
                    Array.Exists(
                        HeavyBeyond(adjacency, elements, ortho, ring),
                        atom => IsOrthoGroup(molecule, atom, ortho)
                    )
            );
            if (substituted is not [var near])
                continue;
            var oxygens = adjacency[sulfur]
                .Distinct()
                .Where(atom => elements[atom] == AtomicNumber.Oxygen && partners[atom] == sulfur)
                .ToArray();
            return new(
                ring,
                sulfur,
                [near],
                [ester, .. oxygens],
                [TorsionTerm.OrthoSulfonylEster, .. oxygens.Select(_ => TorsionTerm.OrthoSulfonylOxygen)]
            );
        }

        return null;
    }

    /// <summary>
    /// The ester's oxygen of an alkyl sulfonate whose <paramref name="sulfur" /> an aryl <paramref name="ring" />'s
    /// carbon carries; else none.
    /// </summary>
    private static int? AlkylArenesulfonateOxygen(PerceivedMolecule molecule, int ring, int sulfur)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return
            kinds[ring] == EndKind.Aryl
            && SulfonylSubstituent(molecule, sulfur, ring) is { } ester
            && elements[ester] == AtomicNumber.Oxygen
            && adjacency[ester].Where(atom => atom != sulfur).Distinct().ToArray() is [var carbon]
            && kinds[carbon] == EndKind.Alkyl
            ? ester
            : null;
    }

    /// <summary>A methyl carbon, a chlorine or a bromine whose one heavy neighbour is the ring's <paramref name="ortho" /> atom.</summary>
    private static bool IsOrthoGroup(PerceivedMolecule molecule, int atom, int ortho)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return (
                (elements[atom] == AtomicNumber.Carbon && kinds[atom] == EndKind.Alkyl)
                || elements[atom] == AtomicNumber.Chlorine
                || elements[atom] == AtomicNumber.Bromine
            )
            && HeavyBeyond(adjacency, elements, atom, ortho).Length == 0;
    }
}
