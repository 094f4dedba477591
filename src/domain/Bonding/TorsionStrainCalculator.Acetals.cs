using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form of the dihedral from a formal's other oxygen, across its CH2–O bond, to the carbon on this oxygen:
    /// k + a cos θ + b cos 2θ + c cos 3θ, 1 syn, 0 gauche, 0.19 anti and 0.39 eclipsed a third of a turn from syn. The
    /// carbon rests gauche to the other oxygen, as the anomeric effect puts it, anti to it next, and syn highest.
    /// Shaped with <see cref="FormalContactWeight" /> on the relaxed scans of the MMFF94 force field about the CH2–O
    /// bonds of dimethoxymethane, diethoxymethane and methoxymethyl propyl ether, each point minimised with the bond
    /// and every other rotatable bond held.
    /// </summary>
    private const double FormalConstant = 0.32833333;

    private const double FormalOnefold = 0.14;
    private const double FormalTwofold = 0.26666667;
    private const double FormalThreefold = 0.265;

    /// <summary>
    /// In Å: the carbons on the formal's two oxygens meet from this distance in, as they do where both alkoxy groups
    /// turn gauche the same way round, their 1,5 contact across the CH2.
    /// </summary>
    private const float FormalContactReach = 3.2f;

    /// <summary>
    /// The two carbons closer than <see cref="FormalContactReach" /> add this times (reach − distance)^<see
    /// cref="FormalContactPower" />, the distance in Å, to the dihedral's form, as heights of the one term. Shaped with
    /// the form.
    /// </summary>
    private const double FormalContactWeight = 2.94;

    private const double FormalContactPower = 1.75;

    /// <summary>A formal's CH2–O bond: its CH2, the oxygen, the carbon on the oxygen, the other oxygen and its carbon.</summary>
    private sealed record FormalBond(int Methylene, int Oxygen, int Carbon, int Other, int Beyond);

    /// <summary>
    /// A tetrahedral carbon whose only heavy neighbours are two oxygens, as the CH2 of a formaldehyde acetal, a
    /// methoxymethyl ether's among them, against one of them, each oxygen bonded to that carbon and to a methyl or a CH2,
    /// a tetrahedral carbon with at most one heavy substituent beyond it; else none. A branched carbon on an oxygen, as
    /// a secondary alcohol's methoxymethyl ether has, and an acyl carbon, as a methoxymethyl ester's, keep the ether's
    /// term and the ester's.
    /// </summary>
    private static FormalBond? FormalAcetal(PerceivedMolecule molecule, BondEnds bond)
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
            return kinds[carbon] == EndKind.Alkyl && HeavyBeyond(adjacency, elements, carbon, oxygen).Length <= 1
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
    /// Adds a formal's CH2–O term: the form of the dihedral from the other oxygen to the carbon on this oxygen, and the
    /// contact of that carbon with the carbon on the other oxygen, as the bond stands and turned about it a degree at a
    /// time, read from 0 at the least of the turn to 1 at the most. So the carbon gauche to the other oxygen reads
    /// lowest where the other alkoxy group leaves it room, and the same gauche form reads high where that group stands
    /// gauche the other way round, which the form alone cannot tell. A quarter goes to each atom of the dihedral.
    /// </summary>
    private static void AddFormalAcetalTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        FormalBond bond
    )
    {
        var (methylene, oxygen, carbon, other, beyond) = bond;
        var (origin, pivot) = (coordinates[methylene].Value, coordinates[oxygen].Value);
        var (start, far) = (coordinates[carbon].Value - origin, coordinates[beyond].Value);
        var axis = pivot - origin;
        axis = axis.LengthSquared() > SmallestNormal ? Vector3.Normalize(axis) : Vector3.UnitZ;
        var (least, most, standing) = (double.PositiveInfinity, double.NegativeInfinity, 0.0);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned =
                origin + Vector3.Transform(start, Quaternion.CreateFromAxisAngle(axis, MathF.Tau * step / TurnSteps));
            var theta = ComputeDihedralAngle(coordinates[other].Value, origin, pivot, turned) * RadiansPerDegree;
            var value =
                FormalConstant
                + FormalOnefold * Math.Cos(theta)
                + FormalTwofold * Math.Cos(2 * theta)
                + FormalThreefold * Math.Cos(3 * theta);
            if (FormalContactReach - Vector3.Distance(turned, far) is var depth and > 0)
                value += FormalContactWeight * Math.Pow(depth, FormalContactPower);
            (least, most) = (Math.Min(least, value), Math.Max(most, value));
            if (step == 0)
                standing = value;
        }

        var share = (most > least ? (float)((standing - least) / (most - least)) : 0) * ShareOfTerm;
        strains[methylene] += share;
        strains[oxygen] += share;
        if (strains.ContainsKey(carbon))
            strains[carbon] += share;
        if (strains.ContainsKey(other))
            strains[other] += share;
    }
}
