using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to an N-nitrosamine's amine nitrogen, as N-nitrosodiethylamine's. The nitrogen is flat, its lone pair
/// lent to the N=O group, so the CH2's substituent rests perpendicular to the nitrosamine's plane; in that plane it
/// meets either the nitrogen's other carbon or, syn to the nitroso nitrogen, whatever stands on the CH2's side of it:
/// the oxygen, where the CH2 is cis to it, a hard meeting, or the nitroso nitrogen's lone pair, a light one. Read from
/// the dihedral from the CH2's substituent to the nitroso nitrogen, which the other carbon on the flat nitrogen follows
/// half a turn away.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from the CH2's substituent to the nitroso nitrogen where the CH2 stands cis to the oxygen:
    /// 1.593 cos ψ + 1.952 cos 2ψ + 0.660 cos 3ψ, lowest near 87°, perpendicular to the plane, highest syn to the
    /// nitroso nitrogen, where the substituent meets the oxygen, and anti, against the other carbon, between. Shaped on
    /// the relaxed scan of the MMFF94 force field about N-nitrosodiethylamine's N–CH2 bond on the oxygen's side.
    /// </summary>
    private static readonly DihedralForm NitrosamineOxygenSide = new(1.593, 1.952, 0.66, -1.9612913, 4.205);

    /// <summary>
    /// As <see cref="NitrosamineOxygenSide" />, where the CH2 stands trans to the oxygen, beside the nitroso nitrogen's
    /// lone pair: −0.118 cos ψ + 1.133 cos 2ψ − 0.078 cos 3ψ, lowest near 91°, and in the plane about as high syn to
    /// the nitroso nitrogen as anti to it. Shaped on the relaxed scan about N-nitrosodiethylamine's other N–CH2 bond.
    /// </summary>
    private static readonly DihedralForm NitrosamineLonePairSide = new(-0.118, 1.133, -0.078, -1.1344794, 1.329);

    /// <summary>The dihedral from a CH2's substituent across its bond to a nitrosamine's nitrogen to the nitroso nitrogen, and that nitrogen's oxygen.</summary>
    private sealed record NitrosamineBond(int Substituent, int Carbon, int Nitrogen, int Nitroso, int Oxygen);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, against a flat nitrogen whose other two
    /// ends are a tetrahedral carbon and a nitrogen with a double bond to an oxygen and no other neighbour, as an
    /// N,N-dialkyl nitrosamine's. Else none.
    /// </summary>
    private static NitrosamineBond? NitrosamineNitrogenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                !IsAlkylChainOnFlatNitrogen(molecule, carbon, nitrogen, substituents, out var substituent)
                || across is not [var first, var second]
            )
                continue;
            var nitroso = IsNitroso(first) ? first : second;
            var other = nitroso == first ? second : first;
            if (IsNitroso(nitroso) && kinds[other] == EndKind.Alkyl)
                return new(substituent, carbon, nitrogen, nitroso, partners[nitroso]);
        }

        return null;

        bool IsNitroso(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen
            && partners[atom] >= 0
            && elements[partners[atom]] == AtomicNumber.Oxygen
            && adjacency[atom].Distinct().Count() == 2;
    }

    /// <summary>
    /// Adds a nitrosamine's N–CH2 term: the form of the side the CH2 stands on, weighted ½(1 + cos φ) for the oxygen's
    /// side and ½(1 − cos φ) for the lone pair's, where φ is the dihedral from the CH2 to the oxygen across the N–N
    /// bond, so that a twisted nitrosamine passes smoothly from one side's form to the other's. A quarter goes to each
    /// of the dihedral's four atoms.
    /// </summary>
    private static void AddNitrosamineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        NitrosamineBond bond
    )
    {
        var (substituent, carbon, nitrogen, nitroso, oxygen) = bond;
        var psi =
            ComputeDihedralAngle(
                coordinates[substituent].Value,
                coordinates[carbon].Value,
                coordinates[nitrogen].Value,
                coordinates[nitroso].Value
            ) * RadiansPerDegree;
        var phi =
            ComputeDihedralAngle(
                coordinates[carbon].Value,
                coordinates[nitrogen].Value,
                coordinates[nitroso].Value,
                coordinates[oxygen].Value
            ) * RadiansPerDegree;
        var towardsOxygen = (1 + Math.Cos(phi)) * 0.5;
        var value = (float)(
            towardsOxygen * NitrosamineOxygenSide.Scaled(psi)
            + (1 - towardsOxygen) * NitrosamineLonePairSide.Scaled(psi)
        );
        var share = value * ShareOfTerm;
        strains[carbon] += share;
        strains[nitrogen] += share;
        AddToPresent(strains, [substituent, nitroso], share);
    }
}
