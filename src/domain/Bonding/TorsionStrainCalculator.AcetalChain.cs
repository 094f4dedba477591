using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The part of an aldehyde acetal's C–C bond to its chain that the touches of the chain's next carbon and the
    /// carbons on the acetal's two oxygens take, each touch counted; <see cref="AcetalChainRoundPart" /> goes to the
    /// touches one bond further along the chain, and the staggered term about the bond takes the rest. Turned gauche
    /// to both oxygens, or eclipsing one, the chain meets an alkoxy group's carbon five or six atoms along, which costs
    /// the force field several times an eclipsed bond, while a ring acetal's carbons stay clear of it. Shaped on the
    /// relaxed scans of the MMFF94 force field about that bond and the acetal's C–O bonds of 1,1-dimethoxybutane,
    /// 1,1-diethoxypentane and 2-propyl-1,3-dioxolane, each point minimised with the bond and every other rotatable
    /// bond held.
    /// </summary>
    private const float AcetalChainContactPart = 0.3f;

    /// <summary>In Å: each pair touches from this distance in and fully from <see cref="AcetalChainContactNear" /> in.</summary>
    private const float AcetalChainContactFar = 2.9f;

    private const float AcetalChainContactNear = 2.2f;

    /// <summary>
    /// The part that the touches of the heavy atoms on the chain's next carbon and the carbons on the oxygens take.
    /// Shaped with <see cref="AcetalChainContactPart" />.
    /// </summary>
    private const float AcetalChainRoundPart = 0.6f;

    /// <summary>In Å: each pair touches from this distance in and fully from <see cref="AcetalChainRoundNear" /> in.</summary>
    private const float AcetalChainRoundFar = 2.8f;

    private const float AcetalChainRoundNear = 2.2f;

    /// <summary>
    /// An aldehyde acetal's C–C bond to a CH2: the acetal carbon, the CH2, the alkyl carbon beyond it, the acetal's
    /// two oxygens, the carbons on them, and the heavy atoms on the carbon beyond but the CH2.
    /// </summary>
    private sealed record AcetalChainBond(
        int Acetal,
        int Methylene,
        int Beyond,
        int[] Oxygens,
        int[] Carbons,
        int[] Round
    );

    /// <summary>
    /// A tetrahedral carbon whose heavy neighbours are two ether oxygens, each bonded to it and to an alkyl carbon, and
    /// the CH2 across the bond, the rest hydrogen, as a dialkyl acetal of an aldehyde or a 1,3-dioxolane's or a
    /// 1,3-dioxane's C2 has, against a CH2 with one alkyl carbon beyond it; else none.
    /// </summary>
    private static AcetalChainBond? AcetalChain(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (acetal, methylene, oxygens, onMethylene) in bond.BothWays)
        {
            if (
                elements[acetal] != AtomicNumber.Carbon
                || shapes[acetal] != TorsionShape.Tetrahedral
                || adjacency[acetal].Distinct().Count() != 4
                || oxygens is not [var first, var second]
                || !IsAlkylEther(molecule, first)
                || !IsAlkylEther(molecule, second)
                || elements[methylene] != AtomicNumber.Carbon
                || kinds[methylene] != EndKind.Alkyl
                || adjacency[methylene].Distinct().Count() != 4
                || onMethylene is not [var beyond]
                || elements[beyond] != AtomicNumber.Carbon
                || kinds[beyond] != EndKind.Alkyl
            )
                continue;
            int[] carbons =
            [
                .. HeavyBeyond(adjacency, elements, first, acetal),
                .. HeavyBeyond(adjacency, elements, second, acetal),
            ];
            return new(
                acetal,
                methylene,
                beyond,
                [first, second],
                carbons,
                HeavyBeyond(adjacency, elements, beyond, methylene)
            );
        }

        return null;
    }

    /// <summary>
    /// Adds an acetal's C–C term: the rest of the term's staggered form, the mean over the dihedrals from the carbon
    /// beyond the CH2 to the two oxygens, <see cref="AcetalChainContactPart" /> of the touches of that carbon with the
    /// carbons on the oxygens and <see cref="AcetalChainRoundPart" /> of those of the heavy atoms on it, at most 1. So
    /// the chain reads lowest anti to either oxygen where the alkoxy groups leave it room, and high turned against one
    /// of them. A quarter goes to the acetal carbon, the CH2 and the carbon beyond, and a quarter shared between the two
    /// oxygens.
    /// </summary>
    private static void AddAcetalChainTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        AcetalChainBond bond
    )
    {
        var (acetal, methylene, beyond, oxygens, carbons, round) = bond;
        var staggered = 0f;
        foreach (var oxygen in oxygens)
            staggered +=
                ComputeStrainEnergy(
                    ComputeDihedralAngle(
                        coordinates[beyond].Value,
                        coordinates[methylene].Value,
                        coordinates[acetal].Value,
                        coordinates[oxygen].Value
                    ),
                    TorsionTerm.Staggered
                ) / oxygens.Length;
        float Touches(int from, float far, float near)
        {
            var sum = 0f;
            foreach (var carbon in carbons)
                sum += Math.Clamp(
                    (far - Vector3.Distance(coordinates[from].Value, coordinates[carbon].Value)) / (far - near),
                    0,
                    1
                );
            return sum;
        }
        var touches = Touches(beyond, AcetalChainContactFar, AcetalChainContactNear);
        var further = 0f;
        foreach (var atom in round)
            further += Touches(atom, AcetalChainRoundFar, AcetalChainRoundNear);
        var term =
            (1 - AcetalChainContactPart - AcetalChainRoundPart) * staggered
            + AcetalChainContactPart * touches
            + AcetalChainRoundPart * further;
        var share = Math.Min(term, 1) * ShareOfTerm;
        strains[acetal] += share;
        strains[methylene] += share;
        AddToPresent(strains, [beyond], share);
        AddToPresent(strains, oxygens, share / oxygens.Length);
    }
}
