using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A branched carbon's bond to an amide's carbonyl carbon where one branch is an aryl ring and the other an alkyl
/// carbon, as a 2-arylpropanamide's: the ring rests near eclipsing the oxygen, turned a little away from the alkyl
/// branch, and the bond reads highest with the ring near anti to the oxygen on the alkyl's side. The two branches set
/// the turn's two senses apart, so the form is read from the ring to the oxygen with the alkyl's side choosing the
/// sense.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The parts of cos θ, cos 2θ and cos 3θ, and of sin θ, sin 2θ and sin 3θ, of the dihedral from the ring's carbon
    /// to the oxygen, the sines' sign turned where the alkyl branch stands on the other side of the ring: lowest near
    /// 15°, highest near 150°. Shaped on the MMFF94 torsion terms about the CH–C(=O) bonds of 2-phenylpropanamide and
    /// N-methyl-2-phenylpropanamide.
    /// </summary>
    private static readonly (double One, double Two, double Three) BranchedArylAmideCosines = (-0.76, -0.39, -0.33);

    /// <inheritdoc cref="BranchedArylAmideCosines" />
    private static readonly (double One, double Two, double Three) BranchedArylAmideSines = (-0.24, -0.90, 0.23);

    /// <summary>The least and the most of the branched aryl amide's form over a turn.</summary>
    private const double BranchedArylAmideLeast = -1.6547088,
        BranchedArylAmideMost = 1.3526027;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are an aryl ring's carbon and a tetrahedral carbon, against a
    /// carbon whose double bond is to an oxygen and whose other end is a nitrogen: the carbon, the carbonyl's carbon,
    /// the ring's carbon, the alkyl carbon and the oxygen; else null.
    /// </summary>
    private static (int Carbon, int Carbonyl, int Ring, int Alkyl, int Oxygen)? BranchedArylAmideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (_, _, partners, kinds, _) = molecule;
        foreach (var (carbon, carbonyl, substituents, across) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && substituents is [var first, var second]
                && (kinds[first], kinds[second]) is (EndKind.Aryl, EndKind.Alkyl) or (EndKind.Alkyl, EndKind.Aryl)
                && IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Nitrogen)
            )
                return kinds[first] == EndKind.Aryl
                    ? (carbon, carbonyl, first, second, partners[carbonyl])
                    : (carbon, carbonyl, second, first, partners[carbonyl]);

        return null;
    }

    /// <summary>
    /// Adds the branched aryl amide's term, read from 0 at its least to 1 at its most: a quarter to each of the bond's
    /// atoms, the ring's carbon and the oxygen.
    /// </summary>
    private static void AddBranchedArylAmideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Carbonyl, int Ring, int Alkyl, int Oxygen) bond
    )
    {
        var (carbon, carbonyl, ring, alkyl, oxygen) = bond;
        double Towards(int substituent) =>
            ComputeDihedralAngle(
                coordinates[substituent].Value,
                coordinates[carbon].Value,
                coordinates[carbonyl].Value,
                coordinates[oxygen].Value
            ) * RadiansPerDegree;
        var theta = Towards(ring);
        var sense = Math.Sin(Towards(alkyl) - theta) >= 0 ? 1 : -1;
        var (one, two, three) = BranchedArylAmideCosines;
        var (sinOne, sinTwo, sinThree) = BranchedArylAmideSines;
        var energy =
            one * Math.Cos(theta)
            + two * Math.Cos(2 * theta)
            + three * Math.Cos(3 * theta)
            + sense * (sinOne * Math.Sin(theta) + sinTwo * Math.Sin(2 * theta) + sinThree * Math.Sin(3 * theta));
        var value =
            (float)
                Math.Clamp((energy - BranchedArylAmideLeast) / (BranchedArylAmideMost - BranchedArylAmideLeast), 0, 1)
            * ShareOfTerm;
        AddToPresent(strains, [carbon, carbonyl, ring, oxygen], value);
    }
}
