using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to an alkyl nitrite's oxygen where the CH2 carries a branched carbon, as isobutyl nitrite's or
/// cyclohexylmethyl nitrite's. The branch rests anti to the nitrite's nitrogen; turned syn, its two substituents meet
/// the N=O group, and gauche, one of them does, so that the bond reads highest syn, lower gauche and lowest anti, as a
/// branched ether's does, where an unbranched chain's reads gauche and anti alike.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from the CH2's substituent to the nitrite's nitrogen: 3.397 cos θ + 1.708 cos 2θ + 1.308 cos 3θ,
    /// highest syn, lowest anti. Shaped on the relaxed scan of the MMFF94 force field about isobutyl nitrite's CH2–O
    /// bond.
    /// </summary>
    private static readonly DihedralForm BranchedNitriteEster = new(3.397, 1.708, 1.308, -2.9974419, 6.4141085);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon with two heavy substituents or more
    /// besides it, against an alkyl nitrite's oxygen: the substituent, the CH2, the oxygen and the nitrogen; else null.
    /// </summary>
    private static (int, int, int, int)? BranchedNitriteEsterDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (NitriteEsterEnds(molecule, bond) is not var (carbon, oxygen, substituents, ends))
            return null;
        if (
            substituents is not [var branch]
            || kinds[branch] != EndKind.Alkyl
            || adjacency[branch].Distinct().Count(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen) < 2
        )
            return null;
        return (branch, carbon, oxygen, ends[0]);
    }

    /// <summary>
    /// How much a branched carbon's methyl weighs against its chain, each with <see cref="BranchedNitriteEster" />
    /// from it to the nitrite's nitrogen. Shaped on the relaxed scan of the MMFF94 force field about sec-butyl
    /// nitrite's CH–O bond.
    /// </summary>
    private const double SecondaryNitriteMethylWeight = 0.81;

    /// <summary>
    /// The most bonds around a ring from one of a carbon's substituents to the other that keep the carbon off the bond's
    /// term of two chains: a cycloalkyl nitrite's ring carbons are not two chains.
    /// </summary>
    private const int SecondaryNitriteRingBonds = 6;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a methyl and a tetrahedral carbon that carries more, as
    /// sec-butyl nitrite's, or two such carbons not joined in a ring, as pentan-3-yl nitrite's, against an alkyl
    /// nitrite's oxygen: the carbon, the oxygen, the nitrogen, the one chain's carbon, the other substituent and its
    /// weight, <see cref="SecondaryNitriteMethylWeight" /> for a methyl and a whole one for a second chain; else null.
    /// </summary>
    private static (
        int Carbon,
        int Oxygen,
        int Nitrogen,
        int Chain,
        int Other,
        double Weight
    )? SecondaryNitriteEsterBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (NitriteEsterEnds(molecule, bond) is not var (carbon, oxygen, substituents, ends))
            return null;
        if (
            substituents is not [var first, var second]
            || kinds[first] != EndKind.Alkyl
            || kinds[second] != EndKind.Alkyl
        )
            return null;
        int HeavyBeyond(int atom) =>
            adjacency[atom].Distinct().Count(next => next != carbon && elements[next] != AtomicNumber.Hydrogen);
        return (HeavyBeyond(first), HeavyBeyond(second)) switch
        {
            (0, > 0) => (carbon, oxygen, ends[0], second, first, SecondaryNitriteMethylWeight),
            (> 0, 0) => (carbon, oxygen, ends[0], first, second, SecondaryNitriteMethylWeight),
            (> 0, > 0) when !ClosesRingWithout(adjacency, first, second, carbon, SecondaryNitriteRingBonds) => (
                carbon,
                oxygen,
                ends[0],
                first,
                second,
                1
            ),
            _ => null,
        };
    }

    /// <summary>
    /// Adds the bond's term: <see cref="BranchedNitriteEster" /> from the chain's carbon and, weighted as the bond
    /// gives, from the other substituent, each to the nitrogen, their sum read from its least to its most over a whole
    /// turn of the bond: a quarter to each of the carbon, the oxygen and the nitrogen, an eighth to each substituent.
    /// </summary>
    private static void AddSecondaryNitriteTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Oxygen, int Nitrogen, int Chain, int Other, double Weight) bond
    )
    {
        var (carbon, oxygen, nitrogen, chain, methyl, weight) = bond;
        double Towards(int atom) =>
            ComputeDihedralAngle(
                coordinates[atom].Value,
                coordinates[carbon].Value,
                coordinates[oxygen].Value,
                coordinates[nitrogen].Value
            ) * RadiansPerDegree;
        var (towardsChain, towardsMethyl) = (Towards(chain), Towards(methyl));
        double Sum(double turn) =>
            BranchedNitriteEster.Scaled(towardsChain + turn)
            + weight * BranchedNitriteEster.Scaled(towardsMethyl + turn);
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = Sum(2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var share = (float)Math.Clamp((Sum(0) - least) / (most - least), 0, 1) * ShareOfTerm;
        strains[carbon] += share;
        strains[oxygen] += share;
        AddToPresent(strains, [nitrogen], share);
        AddToPresent(strains, [chain, methyl], share / 2);
    }
}
