using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The part of a benzyl ether's O–CH2 term that is the syn wall between the ring's carbon and the oxygen's other
    /// carbon, where that carbon carries a chain; the rest is the staggered term. The chain's end, turned away by its
    /// own bond, leaves the ring's carbon and the chain's carbon free of each other from gauche to anti, and lets them
    /// meet only where they come within about 40° of syn. Shaped on the relaxed scans of the MMFF94 force field about
    /// the O–CH2 bonds of benzyl ethyl ether and 4-methylbenzyl ethyl ether, each point minimised with the bond held.
    /// </summary>
    private const double BenzylOxygenSynPart = 0.85;

    /// <summary>
    /// The power of ½(1 + cos θ) that makes the syn wall: narrow enough that it has fallen to a few per cent of its
    /// height at gauche (60°). Shaped with <see cref="BenzylOxygenSynPart" />.
    /// </summary>
    private const int BenzylOxygenSynPower = 4;

    /// <summary>
    /// An ether oxygen's bond to a benzyl group's CH2, where the oxygen's other carbon is tetrahedral and carries a
    /// heavy atom beyond it, as a benzyl ethyl, propyl or isopropyl ether's: the dihedral from that carbon to the
    /// ring's carbon decides it. Else none.
    /// </summary>
    private static DecidingDihedral? BenzylOxygenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (oxygen, benzyl, chain, _) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || elements[benzyl] != AtomicNumber.Carbon
                || chain is not [var carbon]
                || elements[carbon] != AtomicNumber.Carbon
                || shapes[carbon] != TorsionShape.Tetrahedral
                || adjacency[oxygen].Distinct().Count() != 2
                || !IsBenzylicAcross(molecule, benzyl, oxygen)
                || HeavyBeyond(adjacency, elements, carbon, oxygen).Length == 0
            )
                continue;
            var ring = adjacency[benzyl].Find(atom => kinds[atom] == EndKind.Aryl);
            return new DecidingDihedral(carbon, oxygen, benzyl, ring, TorsionTerm.Staggered);
        }

        return null;
    }

    private static void AddBenzylOxygenTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        DecidingDihedral dihedral
    )
    {
        var theta = DecidingAngle(coordinates, dihedral);
        var syn = Math.Pow((1 + Math.Cos(theta)) * 0.5, BenzylOxygenSynPower);
        var staggered = (1 + Math.Cos(3 * theta)) * 0.5;
        AddDecidedTerm(strains, dihedral, BenzylOxygenSynPart * syn + (1 - BenzylOxygenSynPart) * staggered);
    }

    /// <summary>The angle of the dihedral that decides a bond, in radians.</summary>
    private static double DecidingAngle(IReadOnlyList<Coordinate> coordinates, DecidingDihedral dihedral) =>
        DihedralRadians(coordinates, (dihedral.I, dihedral.J, dihedral.K, dihedral.L));

    /// <summary>A term from 0 to 1 of the bond that a dihedral decides, shared among the dihedral's atoms.</summary>
    private static void AddDecidedTerm(Dictionary<int, float> strains, DecidingDihedral dihedral, double term) =>
        AddDihedralShare(strains, (dihedral.I, dihedral.J, dihedral.K, dihedral.L), term);
}
