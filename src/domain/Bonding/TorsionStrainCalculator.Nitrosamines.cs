using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to an N-nitrosamine's amine nitrogen, as N-nitrosodiethylamine's. The nitrogen is flat, its lone pair
/// lent to the N=O group, so the CH2's substituent rests perpendicular to the nitrosamine's plane; in that plane it
/// meets either the nitrogen's other carbon or, syn to the nitroso nitrogen, whatever stands on the CH2's side of it:
/// the oxygen, where the CH2 is cis to it, a hard meeting, or the nitroso nitrogen's lone pair, a light one. Read from
/// the dihedral from the CH2's substituent to the nitroso nitrogen, which the other carbon on the flat nitrogen follows
/// half a turn away. A branched carbon on that nitrogen, as an isopropyl's or a cyclohexyl's CH, rests with its hydrogen
/// in the plane and its two carbons astride it, and reads from both carbons, so that its two hands read apart.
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

    /// <summary>
    /// As <see cref="NitrosamineOxygenSide" />, where the CH2's substituent is flat, an aryl ring's carbon or a
    /// carbonyl's: 2.712 cos ψ + 3.023 cos 2ψ + 0.627 cos 3ψ, lowest near 94°, highest syn to the nitroso nitrogen and
    /// higher anti to it than an alkyl substituent's, against the other carbon. Fitted to the relaxed scan of the
    /// MMFF94 force field about (Z)-methyl N-nitrososarcosinate's N–CH2 bond.
    /// </summary>
    private static readonly DihedralForm NitrosamineFlatOxygenSide = new(2.712, 3.023, 0.627, -3.0524257, 6.362);

    /// <summary>
    /// As <see cref="NitrosamineLonePairSide" />, where the CH2's substituent is flat: 1.252 cos ψ + 2.137 cos 2ψ −
    /// 0.652 cos 3ψ, lowest near 107°, the substituent leaning from the perpendicular towards the nitrogen's other
    /// carbon, and highest syn to the nitroso nitrogen. Fitted to the relaxed scan about (E)-methyl
    /// N-nitrososarcosinate's N–CH2 bond.
    /// </summary>
    private static readonly DihedralForm NitrosamineFlatLonePairSide = new(1.252, 2.137, -0.652, -2.6444627, 2.737);

    /// <summary>
    /// The dihedral from a CH2's substituent across its bond to a nitrosamine's nitrogen to the nitroso nitrogen, and
    /// that nitrogen's oxygen, with the forms of the CH2 on either side of the N–N bond.
    /// </summary>
    private sealed record NitrosamineBond(
        int Substituent,
        int Carbon,
        int Nitrogen,
        int Nitroso,
        int Oxygen,
        DihedralForm OxygenSide,
        DihedralForm LonePairSide
    );

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, an aryl ring's carbon or a carbonyl's,
    /// against a flat nitrogen whose other two ends are a tetrahedral carbon and a nitrogen with a double bond to an
    /// oxygen and no other neighbour, as an N,N-dialkyl nitrosamine's. Else none.
    /// </summary>
    private static NitrosamineBond? NitrosamineNitrogenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, _) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                substituents is not [var substituent]
                || NitrosamineNitroso(molecule, carbon, nitrogen, across) is not (var nitroso and >= 0)
            )
                continue;
            var oxygen = partners[nitroso];
            switch (kinds[substituent])
            {
                case EndKind.Alkyl:
                    return new(
                        substituent,
                        carbon,
                        nitrogen,
                        nitroso,
                        oxygen,
                        NitrosamineOxygenSide,
                        NitrosamineLonePairSide
                    );
                case EndKind.Aryl:
                case EndKind.Carbonyl when elements[partners[substituent]] == AtomicNumber.Oxygen:
                    return new(
                        substituent,
                        carbon,
                        nitrogen,
                        nitroso,
                        oxygen,
                        NitrosamineFlatOxygenSide,
                        NitrosamineFlatLonePairSide
                    );
            }
        }

        return null;
    }

    /// <summary>
    /// The nitroso nitrogen where a tetrahedral carbon stands against a flat nitrogen whose other two ends are a
    /// tetrahedral carbon and a nitrogen with a double bond to an oxygen and no other neighbour; else −1.
    /// </summary>
    private static int NitrosamineNitroso(PerceivedMolecule molecule, int carbon, int nitrogen, int[] across) =>
        molecule.Kinds[carbon] == EndKind.Alkyl
        && molecule.Elements[nitrogen] == AtomicNumber.Nitrogen
        && molecule.Shapes[nitrogen] == TorsionShape.Conjugated
            ? NitrosoAcross(molecule, across)
            : -1;

    /// <summary>
    /// How far a carbon on a nitrosamine's nitrogen stands on the oxygen's side of the N–N bond: ½(1 + cos φ), where φ
    /// is the dihedral from the carbon to the oxygen across that bond.
    /// </summary>
    private static double NitrosoOxygenSideShare(
        IReadOnlyList<Coordinate> coordinates,
        int carbon,
        int nitrogen,
        int nitroso,
        int oxygen
    )
    {
        var phi =
            ComputeDihedralAngle(
                coordinates[carbon].Value,
                coordinates[nitrogen].Value,
                coordinates[nitroso].Value,
                coordinates[oxygen].Value
            ) * RadiansPerDegree;
        return (1 + Math.Cos(phi)) * 0.5;
    }

    /// <summary>
    /// The nitroso nitrogen where a flat nitrogen's two other ends are a tetrahedral carbon and a nitrogen with a
    /// double bond to an oxygen and no other neighbour; else −1.
    /// </summary>
    private static int NitrosoAcross(PerceivedMolecule molecule, int[] across)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        if (across is not [var first, var second])
            return -1;
        var nitroso = IsNitroso(first) ? first : second;
        var other = nitroso == first ? second : first;
        return IsNitroso(nitroso) && kinds[other] == EndKind.Alkyl ? nitroso : -1;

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
        var (substituent, carbon, nitrogen, nitroso, oxygen, oxygenSide, lonePairSide) = bond;
        var psi =
            ComputeDihedralAngle(
                coordinates[substituent].Value,
                coordinates[carbon].Value,
                coordinates[nitrogen].Value,
                coordinates[nitroso].Value
            ) * RadiansPerDegree;
        var towardsOxygen = NitrosoOxygenSideShare(coordinates, carbon, nitrogen, nitroso, oxygen);
        var value = (float)(towardsOxygen * oxygenSide.Scaled(psi) + (1 - towardsOxygen) * lonePairSide.Scaled(psi));
        var share = value * ShareOfTerm;
        strains[carbon] += share;
        strains[nitrogen] += share;
        AddToPresent(strains, [substituent, nitroso], share);
    }

    /// <summary>
    /// From each of a CH's two carbons on a nitrosamine's nitrogen to the nitroso nitrogen, where the CH stands cis to
    /// the oxygen: 1.190 cos ψ + 3.271 cos 2ψ + 0.442 cos 3ψ, the two summed; lowest with the CH's hydrogen in the
    /// nitrosamine's plane towards the oxygen, the two carbons astride the plane, highest with a carbon syn to the
    /// nitroso nitrogen, against the oxygen. Fitted to the relaxed scans of the MMFF94 force field about the N–CH bonds
    /// of N-nitrosodiisopropylamine and (Z)-N-nitrosoethylisopropylamine.
    /// </summary>
    private static readonly SideChainForm NitrosamineBranchOxygenSide = new(1.19, 3.271, 0.442);

    /// <summary>
    /// As <see cref="NitrosamineBranchOxygenSide" />, where the CH stands trans to the oxygen, beside the nitroso
    /// nitrogen's lone pair: −0.384 cos ψ + 1.969 cos 2ψ − 0.073 cos 3ψ, lowest with the hydrogen in the plane towards
    /// the nitrogen's other carbon. Fitted to the relaxed scans about the other N–CH bond of N-nitrosodiisopropylamine
    /// and that of (E)-N-nitrosoethylisopropylamine.
    /// </summary>
    private static readonly SideChainForm NitrosamineBranchLonePairSide = new(-0.384, 1.969, -0.073);

    /// <summary>
    /// A branched carbon's bond to a nitrosamine's nitrogen: the carbon, the nitrogen, the nitroso nitrogen and its
    /// oxygen, and the carbon's two heavy substituents.
    /// </summary>
    private sealed record NitrosamineBranchBond(
        int Carbon,
        int Nitrogen,
        int Nitroso,
        int Oxygen,
        int First,
        int Second
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons, as an isopropyl's or a cyclohexyl's,
    /// against a flat nitrogen whose other two ends are a tetrahedral carbon and a nitrogen with a double bond to an
    /// oxygen and no other neighbour. Else none.
    /// </summary>
    private static NitrosamineBranchBond? NitrosamineBranchNitrogenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (_, _, partners, kinds, _) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                substituents is [var first, var second]
                && kinds[first] == EndKind.Alkyl
                && kinds[second] == EndKind.Alkyl
                && NitrosamineNitroso(molecule, carbon, nitrogen, across) is var nitroso and >= 0
            )
                return new(carbon, nitrogen, nitroso, partners[nitroso], first, second);
        }

        return null;
    }

    /// <summary>
    /// Adds a branched carbon's term on a nitrosamine's nitrogen: the sum of one form from each of its two carbons to
    /// the nitroso nitrogen, the form weighted ½(1 + cos φ) towards the oxygen's side and ½(1 − cos φ) towards the lone
    /// pair's, where φ is the dihedral from the branched carbon to the oxygen across the N–N bond, read from its least
    /// to its most over a whole turn of the bond.
    /// </summary>
    private static void AddNitrosamineBranchTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        NitrosamineBranchBond bond
    )
    {
        var (carbon, nitrogen, nitroso, oxygen, first, second) = bond;
        var towardsOxygen = NitrosoOxygenSideShare(coordinates, carbon, nitrogen, nitroso, oxygen);
        var (o, p) = (NitrosamineBranchOxygenSide, NitrosamineBranchLonePairSide);
        SideChainForm form = new(
            towardsOxygen * o.Onefold + (1 - towardsOxygen) * p.Onefold,
            towardsOxygen * o.Twofold + (1 - towardsOxygen) * p.Twofold,
            towardsOxygen * o.Threefold + (1 - towardsOxygen) * p.Threefold
        );
        AddSubstituentPairTerm(strains, coordinates, (carbon, nitrogen, nitroso), (first, form), (second, form));
    }
}
