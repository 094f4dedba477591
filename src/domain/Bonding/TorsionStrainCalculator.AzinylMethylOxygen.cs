using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An ether oxygen's bond to a CH2 on a ring of six's carbon between two ring nitrogens, where the oxygen's other
/// carbon is tetrahedral, as a 2-(ethoxymethyl)- or a 2-(methoxymethyl)pyrimidine's or a quinazolin-2-ylmethyl ether's.
/// Unlike a benzyl ether's, it rests with the oxygen's carbon gauche to the ring's carbon, not anti: anti, the oxygen's
/// lone pairs turn towards both nitrogens' at once, and the MMFF94 force field puts that form 0.8 to 1.1 kcal/mol
/// above gauche (a pyridin-2-yl's, with one nitrogen beside it, lies lowest near gauche too but rises less, and reads
/// as a benzyl ether's does). Its term is a syn wall where the two carbons meet, ((1 + cos θ)/2)⁴, a rise as narrow
/// at anti, ((1 − cos θ)/2)⁴, and the staggered term between, in parts that depend on whether the oxygen's carbon carries a chain. Shaped on the relaxed scans of the
/// MMFF94 force field about the O–CH2 bonds of 2-(ethoxymethyl)-4,6-dimethylpyrimidine and
/// 2-(ethoxymethyl)quinazoline, each point minimised with the bond held from several starts, the lowest kept, and on
/// the whole field's rigid turns of 2-(methoxymethyl)quinazoline's, whose methyl meets nothing as it turns.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The staggered, the syn and the anti parts of such a bond's term where the oxygen's carbon is a methyl, which
    /// meets nothing beyond the ring's carbon as it turns: the two carbons eclipsed lie 3.9 to 4.0 kcal/mol up.
    /// </summary>
    private static readonly (double Staggered, double Syn, double Anti) AzinylMethylOxygenMethylParts = (
        0.25,
        0.5,
        0.25
    );

    /// <summary>
    /// The parts where the oxygen's carbon carries a chain, as an ethyl, a propyl or an isopropyl ether's: the chain's
    /// bond to the oxygen takes its own share of the syn form (the ring across it meets its end), so less falls to the
    /// syn wall here.
    /// </summary>
    private static readonly (double Staggered, double Syn, double Anti) AzinylMethylOxygenChainParts = (
        0.375,
        0.325,
        0.3
    );

    /// <summary>
    /// An ether oxygen's bond to a CH2 whose one other heavy neighbour is a ring of six's carbon between two ring
    /// nitrogens, where the oxygen's other neighbour is a tetrahedral carbon: the dihedral from that carbon to the
    /// ring's carbon decides it, with the parts of its term. Else none.
    /// </summary>
    private static (
        DecidingDihedral Dihedral,
        (double Staggered, double Syn, double Anti) Parts
    )? AzinylMethylOxygenBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, _) = molecule;
        foreach (var (oxygen, methylene, onOxygen, onMethylene) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || elements[methylene] != AtomicNumber.Carbon
                || shapes[methylene] != TorsionShape.Tetrahedral
                || onOxygen is not [var carbon]
                || elements[carbon] != AtomicNumber.Carbon
                || shapes[carbon] != TorsionShape.Tetrahedral
                || onMethylene is not [var ringCarbon]
                || kinds[ringCarbon] != EndKind.Aryl
                || HeavyBeyond(molecule.Adjacency, elements, ringCarbon, methylene) is not [var first, var second]
                || InFiveRing(molecule, ringCarbon, first, second)
                || !IsRingNitrogen(molecule, first)
                || !IsRingNitrogen(molecule, second)
            )
                continue;
            return (
                new DecidingDihedral(carbon, oxygen, methylene, ringCarbon, TorsionTerm.Staggered),
                HeavyBeyond(molecule.Adjacency, elements, carbon, oxygen).Length == 0
                    ? AzinylMethylOxygenMethylParts
                    : AzinylMethylOxygenChainParts
            );
        }

        return null;
    }

    private static void AddAzinylMethylOxygenTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        DecidingDihedral dihedral,
        (double Staggered, double Syn, double Anti) parts
    ) =>
        AddDecidedTerm(
            strains,
            dihedral,
            WallsAndStaggered(DecidingAngle(coordinates, dihedral), parts.Staggered, parts.Syn, parts.Anti)
        );
}
