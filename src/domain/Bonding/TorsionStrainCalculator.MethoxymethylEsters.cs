using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The part of a methoxymethyl ester's CH2–O term that the ether's form of the dihedral from the other oxygen to the
    /// acyl carbon takes, lowest anti: the ester's oxygen gives its lone pair to the carbonyl, and the force field puts
    /// the acyl carbon anti to the other oxygen rather than gauche, as a formal's carbon rests. Shaped with
    /// <see cref="MethoxymethylEsterRoundPart" /> on the relaxed scans of the MMFF94 force field about the ester
    /// oxygen's CH2–O bond of methoxymethyl acetate and methoxymethyl propanoate, each point minimised with the bond and
    /// every other rotatable bond held.
    /// </summary>
    private const float MethoxymethylEsterForm = 0.6f;

    /// <summary>
    /// The part that each touch of the acyl carbon's other heavy atoms, its oxygen and its substituent, with the carbon
    /// on the other oxygen takes: turned gauche the way that brings the alkoxy group round to the carbonyl, the
    /// carbonyl's oxygen meets its carbon six atoms along, which costs the force field more than any form about the
    /// bond. The term is held at 1.
    /// </summary>
    private const float MethoxymethylEsterRoundPart = 2f;

    /// <summary>In Å: each pair touches from this distance in and fully from <see cref="MethoxymethylEsterRoundNear" /> in.</summary>
    private const float MethoxymethylEsterRoundFar = 2.4f;

    private const float MethoxymethylEsterRoundNear = 1.8f;

    /// <summary>
    /// A methoxymethyl ester's CH2–O bond on the ester's side: the formal's atoms, the carbon on the other oxygen, and
    /// the heavy atoms on the acyl carbon but the ester's oxygen.
    /// </summary>
    private sealed record MethoxymethylEsterBond(FormalBond Formal, int[] Round);

    /// <summary>
    /// A tetrahedral carbon whose only heavy neighbours are two oxygens, against the one that an acyl carbon, double
    /// bonded to an oxygen, esterifies, the other bonded to a methyl or a CH2 with at most one heavy substituent beyond
    /// it; else none. Its other CH2–O bond keeps the ether's term.
    /// </summary>
    private static MethoxymethylEsterBond? MethoxymethylEster(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        int? CarbonOn(int oxygen, int methylene) =>
            elements[oxygen] == AtomicNumber.Oxygen && adjacency[oxygen].Distinct().ToArray() is [var first, var second]
                ? (first == methylene ? second : first)
                : null;

        foreach (var (methylene, oxygen, onMethylene, _) in bond.BothWays)
            if (
                elements[methylene] == AtomicNumber.Carbon
                && shapes[methylene] == TorsionShape.Tetrahedral
                && onMethylene is [var other]
                && adjacency[methylene].Distinct().Count() <= 4
                && CarbonOn(oxygen, methylene) is { } acyl
                && elements[acyl] == AtomicNumber.Carbon
                && partners[acyl] is >= 0 and var carbonyl
                && elements[carbonyl] == AtomicNumber.Oxygen
                && adjacency[acyl].Distinct().Count() == 3
                && CarbonOn(other, methylene) is { } alkoxy
                && kinds[alkoxy] == EndKind.Alkyl
                && HeavyBeyond(adjacency, elements, alkoxy, other).Length <= 1
            )
                return new(new(methylene, oxygen, acyl, other, alkoxy), HeavyBeyond(adjacency, elements, acyl, oxygen));

        return null;
    }

    /// <summary>
    /// Adds a methoxymethyl ester's CH2–O term: <see cref="MethoxymethylEsterForm" /> of the ether's form of the
    /// dihedral from the other oxygen to the acyl carbon, and <see cref="MethoxymethylEsterRoundPart" /> of the touches
    /// of the acyl carbon's other heavy atoms with the carbon on the other oxygen, at most 1. So the acyl carbon reads
    /// lowest anti to the other oxygen, and high where the carbonyl meets the alkoxy group. A quarter goes to each atom
    /// of the dihedral.
    /// </summary>
    private static void AddMethoxymethylEsterTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        MethoxymethylEsterBond bond
    )
    {
        var ((methylene, oxygen, acyl, other, alkoxy), round) = bond;
        var theta = ComputeDihedralAngle(
            coordinates[other].Value,
            coordinates[methylene].Value,
            coordinates[oxygen].Value,
            coordinates[acyl].Value
        );
        var at = coordinates[alkoxy].Value;
        var touches = 0f;
        foreach (var atom in round)
            touches += Math.Clamp(
                (MethoxymethylEsterRoundFar - Vector3.Distance(coordinates[atom].Value, at))
                    / (MethoxymethylEsterRoundFar - MethoxymethylEsterRoundNear),
                0,
                1
            );
        var term =
            MethoxymethylEsterForm * ComputeStrainEnergy(theta, TorsionTerm.Ether)
            + MethoxymethylEsterRoundPart * touches;
        var share = Math.Min(term, 1) * ShareOfTerm;
        strains[methylene] += share;
        strains[oxygen] += share;
        AddToPresent(strains, [acyl, other], share);
    }
}
