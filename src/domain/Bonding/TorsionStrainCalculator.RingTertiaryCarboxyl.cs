using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered ring's carbon that carries a methyl and an acid's or an ester's carbonyl carbon, as a
/// 1-methylcyclohexanecarboxylic acid's or its esters': the ring's two carbons stand either side of the carbonyl's
/// oxygen, and the methyl rests near perpendicular to the carbonyl's plane, highest eclipsing the oxygen. The three
/// carbons alike, as the tertiary alkyl term reads them, would put the methyl eclipsing the oxygen instead. A
/// five-membered ring's, as a 1-methylcyclopentanecarboxylic acid's, puckers otherwise: its methyl rests a little
/// further round, and is highest anti to the oxygen, where the oxygen lies over the ring. An isopropyl on a six-membered
/// ring, as 1-isopropylcyclohexanecarboxylic acid's, rests perpendicular to the plane too.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the methyl to the carbonyl's oxygen: 0.39 cos θ + 0.91 cos 2θ − 0.17 cos 3θ, lowest near ±95°, highest
    /// eclipsed. Shaped on a relaxed MMFF94 scan of 1-methylcyclohexanecarboxylic acid's C–C(=O) bond.
    /// </summary>
    private static readonly DihedralForm RingTertiaryCarboxyl = new(0.39, 0.91, -0.17, -1.0126714, 1.13);

    /// <summary>
    /// From the methyl to the carbonyl's oxygen on a five-membered ring: 0.07 cos θ + 0.25 cos 2θ − 0.24 cos 3θ, lowest
    /// near ±112°, highest anti, and a lesser rise eclipsed. Shaped on a relaxed MMFF94 scan of
    /// 1-methylcyclopentanecarboxylic acid's C–C(=O) bond.
    /// </summary>
    private static readonly DihedralForm FiveRingTertiaryCarboxyl = new(0.07, 0.25, -0.24, -0.4253283, 0.42);

    /// <summary>
    /// From an isopropyl's CH to the carbonyl's oxygen on a six-membered ring: 1.81 cos 2θ − 0.16 cos 3θ, lowest near
    /// ±94°, highest eclipsing the other oxygen and a little lower eclipsing this one: the isopropyl stands further
    /// from the plane than a methyl, with none of the methyl's lean away from the carbonyl's oxygen. Shaped on a
    /// relaxed MMFF94 scan of 1-isopropylcyclohexanecarboxylic acid's C–C(=O) bond.
    /// </summary>
    private static readonly DihedralForm IsopropylRingTertiaryCarboxyl = new(0, 1.81, -0.16, -1.8257299, 1.97);

    /// <summary>
    /// On an oxolane's C3, as 3-methyltetrahydrofuran-3-carboxylic acid's, whose ring's two sides differ: from the
    /// methyl to the carbonyl's oxygen 0.33 cos θ − 0.14 cos 3θ, and each ring carbon's twofold part at its own
    /// place, a third of a turn either side, the ring's C4 −1.20 cos 2θ and its C2, beside the ring's oxygen,
    /// −0.49 cos 2θ. Shaped on a relaxed MMFF94 scan of that acid's C–C(=O) bond, made without the mirror, as the
    /// molecule is chiral.
    /// </summary>
    private static readonly (double Onefold, double Threefold) OxolaneTertiaryCarboxylMethyl = (0.33, -0.14);

    private static readonly (double Twofold, double Fourfold) OxolaneTertiaryCarboxylFar = (-1.20, 0);

    private static readonly (double Twofold, double Fourfold) OxolaneTertiaryCarboxylNear = (-0.49, 0);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are a methyl and two tetrahedral carbons of one
    /// ring of five or six with it, or an isopropyl's CH and two of a ring of six, against a carbonyl carbon whose other
    /// substituent is an oxygen that holds something besides it: the dihedral from the methyl or the CH to the
    /// carbonyl's oxygen, and the form for the ring and the substituent, with the oxolane's parts where the five-ring
    /// is an oxolane whose oxygen faces the carbon; else null.
    /// </summary>
    private static (
        (int, int, int, int) Dihedral,
        DihedralForm Form,
        QuaternaryCarboxylateRead? Oxolane
    )? RingTertiaryCarboxylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (rotor, carbonyl, carbons, across) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || carbons.Length != 3
                || !Array.TrueForAll(carbons, atom => kinds[atom] == EndKind.Alkyl)
                || kinds[carbonyl] != EndKind.Carbonyl
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || across is not [var first, var second]
            )
                continue;
            var other = first == oxygen ? second : first;
            if (elements[other] != AtomicNumber.Oxygen || !adjacency[other].Exists(atom => atom != carbonyl))
                continue;
            var methyls = Array.FindAll(
                carbons,
                atom => adjacency[atom].TrueForAll(next => next == rotor || elements[next] == AtomicNumber.Hydrogen)
            );
            var isopropyls = Array.FindAll(
                carbons,
                atom =>
                    adjacency[atom].Count(next => elements[next] == AtomicNumber.Hydrogen) == 1
                    && adjacency[atom].FindAll(next => next != rotor && elements[next] != AtomicNumber.Hydrogen)
                        is [var one, var other]
                    && kinds[one] == EndKind.Alkyl
                    && kinds[other] == EndKind.Alkyl
            );
            var (substituent, isopropyl) = (methyls, isopropyls) switch
            {
                ([var methyl], _) => (methyl, false),
                ([], [var branched]) => (branched, true),
                _ => (-1, false),
            };
            if (substituent < 0)
                continue;
            var ring = Array.FindAll(carbons, atom => atom != substituent);
            switch (StepsAround(adjacency, rotor, ring[0], ring[1]), isopropyl)
            {
                case (3, false):
                    var oxolane = CarboxylatePairKinds(molecule, rotor, ring[0], ring[1]) switch
                    {
                        (CarboxylateSubstituent.OxolaneCarbon, _) => new QuaternaryCarboxylateRead(
                            (substituent, rotor, carbonyl, oxygen),
                            ring[0],
                            ring[1],
                            (0, 0),
                            OxolaneTertiaryCarboxylFar,
                            OxolaneTertiaryCarboxylNear,
                            OxolaneTertiaryCarboxylMethyl,
                            0,
                            0
                        ).WithRange(),
                        (CarboxylateSubstituent.OxolaneCarbonBesideOxygen, _) => new QuaternaryCarboxylateRead(
                            (substituent, rotor, carbonyl, oxygen),
                            ring[1],
                            ring[0],
                            (0, 0),
                            OxolaneTertiaryCarboxylFar,
                            OxolaneTertiaryCarboxylNear,
                            OxolaneTertiaryCarboxylMethyl,
                            0,
                            0
                        ).WithRange(),
                        _ => null,
                    };
                    return ((substituent, rotor, carbonyl, oxygen), FiveRingTertiaryCarboxyl, oxolane);
                case (4, false):
                    return ((substituent, rotor, carbonyl, oxygen), RingTertiaryCarboxyl, null);
                case (4, true):
                    return ((substituent, rotor, carbonyl, oxygen), IsopropylRingTertiaryCarboxyl, null);
            }
        }

        return null;
    }

    /// <summary>The fewest bonds from one atom to another on a way that does not pass through the excluded atom, or −1.</summary>
    private static int StepsAround(IReadOnlyList<List<int>> adjacency, int excluded, int from, int to)
    {
        var steps = new Dictionary<int, int> { [from] = 0 };
        var open = new Queue<int>([from]);
        while (open.TryDequeue(out var atom))
            foreach (var next in adjacency[atom])
                if (next != excluded && steps.TryAdd(next, steps[atom] + 1))
                {
                    if (next == to)
                        return steps[next];
                    open.Enqueue(next);
                }

        return -1;
    }
}
