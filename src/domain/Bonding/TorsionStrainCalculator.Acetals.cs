using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form of the dihedral from a formal's other oxygen, across its CH2–O bond, to the carbon on this oxygen:
    /// k + a cos θ + b cos 2θ + c cos 3θ, 1 syn, 0 gauche, 0.1 anti and 0.3 eclipsed a third of a turn from syn, its
    /// least value, near 73°, and its most, syn, taken to 0 and 1. The carbon rests gauche to the other oxygen, as the
    /// anomeric effect puts it, anti to it next, and syn highest. Shaped with <see cref="FormalContactPart" /> on the
    /// relaxed scans of the MMFF94 force field about the CH2–O bonds of dimethoxymethane, diethoxymethane and
    /// methoxymethyl propyl ether, each point minimised with the bond and every other rotatable bond held.
    /// </summary>
    private const double FormalConstant = 0.28333333;

    private const double FormalOnefold = 0.2;
    private const double FormalTwofold = 0.26666667;
    private const double FormalThreefold = 0.25;
    private const double FormalLeast = -0.0736152;

    /// <summary>
    /// The part of the formal's group that the contact of the carbons on its two oxygens takes, where both alkoxy
    /// groups turn gauche the same way round and meet across the CH2, as a syn-pentane's ends do: half of it to each of
    /// the two CH2–O bonds, which both turn it, so that a turn of either reads it once. The rest is each bond's form.
    /// </summary>
    private const float FormalContactPart = 0.6f;

    /// <summary>
    /// In Å: the two carbons touch from this distance in and fully from <see cref="FormalContactNear" /> in. Shaped
    /// with <see cref="FormalContactPart" />.
    /// </summary>
    private const float FormalContactFar = 3.16f;

    private const float FormalContactNear = 2.4f;

    /// <summary>A formal's CH2–O bond: its CH2, the oxygen, the carbon on the oxygen, the other oxygen and its carbon.</summary>
    private sealed record FormalBond(int Methylene, int Oxygen, int Carbon, int Other, int Beyond)
    {
        /// <summary>The dihedral from the other oxygen, across the bond, to the carbon on this oxygen.</summary>
        public (int, int, int, int) Dihedral => (Other, Methylene, Oxygen, Carbon);
    }

    /// <summary>
    /// A tetrahedral carbon whose only heavy neighbours are two oxygens, as the CH2 of a formaldehyde acetal, a
    /// methoxymethyl ether's among them, against one of them, each oxygen bonded to that carbon and to a tetrahedral
    /// carbon with at most <paramref name="mostBeyond" /> heavy substituents beyond it, by default a methyl or a CH2;
    /// else none. A branched carbon on an oxygen, as a secondary alcohol's methoxymethyl ether has, takes a term of its
    /// own, and an acyl carbon, as a methoxymethyl ester's, the ester's.
    /// </summary>
    private static FormalBond? FormalAcetal(PerceivedMolecule molecule, BondEnds bond, int mostBeyond = 1)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        int? ChainCarbonOn(int oxygen, int methylene)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || adjacency[oxygen].Distinct().ToArray() is not [var first, var second]
            )
                return null;
            var carbon = first == methylene ? second : first;
            return
                kinds[carbon] == EndKind.Alkyl && HeavyBeyond(adjacency, elements, carbon, oxygen).Length <= mostBeyond
                ? carbon
                : null;
        }

        foreach (var (methylene, oxygen, onMethylene, _) in bond.BothWays)
            if (
                elements[methylene] == AtomicNumber.Carbon
                && shapes[methylene] == TorsionShape.Tetrahedral
                && onMethylene is [var other]
                && adjacency[methylene].Distinct().Count() <= 4
                && ChainCarbonOn(oxygen, methylene) is { } carbon
                && ChainCarbonOn(other, methylene) is { } beyond
            )
                return new(methylene, oxygen, carbon, other, beyond);

        return null;
    }

    /// <summary>
    /// Adds a formal's CH2–O term: 1 − <see cref="FormalContactPart" /> of the form of the dihedral from the other
    /// oxygen to the carbon on this oxygen, and half the contact part, the touch of that carbon and the carbon on the
    /// other oxygen. So the carbon gauche to the other oxygen reads lowest where the other alkoxy group leaves it room,
    /// and the same gauche form reads high where that group stands gauche the other way round, which the form alone
    /// cannot tell. A quarter goes to each atom of the dihedral.
    /// </summary>
    private static void AddFormalAcetalTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        FormalBond bond
    )
    {
        var (methylene, oxygen, carbon, other, beyond) = bond;
        var theta =
            ComputeDihedralAngle(
                coordinates[other].Value,
                coordinates[methylene].Value,
                coordinates[oxygen].Value,
                coordinates[carbon].Value
            ) * RadiansPerDegree;
        var form = FormalForm(theta);
        var distance = Vector3.Distance(coordinates[carbon].Value, coordinates[beyond].Value);
        var touch = Math.Clamp((FormalContactFar - distance) / (FormalContactFar - FormalContactNear), 0, 1);
        var share =
            ((1 - FormalContactPart) * Math.Clamp((float)form, 0, 1) + FormalContactPart / 2 * touch) * ShareOfTerm;
        strains[methylene] += share;
        strains[oxygen] += share;
        AddToPresent(strains, [carbon, other], share);
    }

    /// <summary>The formal's form at <paramref name="theta" /> radians from the other oxygen: 0 at its least, 1 syn.</summary>
    private static double FormalForm(double theta) =>
        (
            FormalConstant
            + FormalOnefold * Math.Cos(theta)
            + FormalTwofold * Math.Cos(2 * theta)
            + FormalThreefold * Math.Cos(3 * theta)
            - FormalLeast
        ) / (1 - FormalLeast);
}
