using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The staggered part of a benzyl thioether's S–CH2 term, ½(1 + cos 3θ) about the dihedral from the sulfur's other
    /// carbon to the ring's carbon. With <see cref="BenzylSulfurSynPart" /> and the rest, the anti part, shaped on the
    /// relaxed scans of the MMFF94 force field about the S–CH2 bonds of benzyl methyl sulfide and benzyl ethyl
    /// sulfide, each point minimised with the bond held from the rigid turn and from every staggered form of the bonds
    /// beside it: lowest with the ring gauche to the carbon across the sulfur, about 1 kcal/mol above that anti, and
    /// about 4 where the two meet syn.
    /// </summary>
    private const double BenzylSulfurStaggeredPart = 0.35;

    /// <summary>The syn wall's part, (½(1 + cos θ))⁴: the ring's carbon against the carbon across the sulfur.</summary>
    private const double BenzylSulfurSynPart = 0.45;

    /// <summary>
    /// The power of ½(1 + cos θ) and of ½(1 − cos θ) that make the syn wall and the rise at anti narrow, so that both
    /// have nearly fallen away at gauche (60°), where the bond rests.
    /// </summary>
    private const int BenzylSulfurPower = 4;

    /// <summary>
    /// A benzyl group's CH2 across a thioether's sulfur from the bond being read: one aryl ring's carbon beside it, else
    /// tetrahedral atoms. The carbon across the sulfur rests gauche or anti to it alike (their relaxed energies within
    /// 0.02 kcal/mol in benzyl ethyl sulfide), so a carbon's bond to such a sulfur turns as a dialkyl sulfide's does.
    /// </summary>
    private static bool IsBenzylicAcrossSulfur(PerceivedMolecule molecule, int carbon, int sulfur) =>
        molecule.Elements[sulfur] == AtomicNumber.Sulfur
        && HasOneBeside(molecule, carbon, sulfur, neighbour => molecule.Kinds[neighbour] == EndKind.Aryl);

    /// <summary>
    /// A thioether sulfur's bond to a benzyl group's CH2, where the sulfur's other neighbour is a tetrahedral carbon, as
    /// a benzyl methyl, ethyl or propyl sulfide's: the dihedral from that carbon to the ring's carbon decides it.
    /// Else none.
    /// </summary>
    private static DecidingDihedral? BenzylSulfurBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (sulfur, benzyl, across, _) in bond.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || elements[benzyl] != AtomicNumber.Carbon
                || across is not [var carbon]
                || elements[carbon] != AtomicNumber.Carbon
                || shapes[carbon] != TorsionShape.Tetrahedral
                || adjacency[sulfur].Distinct().Count() != 2
                || !IsBenzylicAcrossSulfur(molecule, benzyl, sulfur)
            )
                continue;
            var ring = adjacency[benzyl].Find(atom => kinds[atom] == EndKind.Aryl);
            return new DecidingDihedral(carbon, sulfur, benzyl, ring, TorsionTerm.Staggered);
        }

        return null;
    }

    private static void AddBenzylSulfurTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        DecidingDihedral dihedral,
        (double Staggered, double Syn, double Anti) parts
    )
    {
        var (staggeredPart, synPart, antiPart) = parts;
        AddDecidedTerm(
            strains,
            dihedral,
            WallsAndStaggered(DecidingAngle(coordinates, dihedral), staggeredPart, synPart, antiPart)
        );
    }

    /// <summary>
    /// A term from 0 to 1 in parts: the staggered term, a narrow wall at syn and one as narrow at anti, each wall
    /// ½(1 ± cos θ) to the power <see cref="BenzylSulfurPower" />.
    /// </summary>
    private static double WallsAndStaggered(double theta, double staggeredPart, double synPart, double antiPart)
    {
        var cos = Math.Cos(theta);
        var staggered = (1 + Math.Cos(3 * theta)) * 0.5;
        var syn = Math.Pow((1 + cos) * 0.5, BenzylSulfurPower);
        var anti = Math.Pow((1 - cos) * 0.5, BenzylSulfurPower);
        return staggeredPart * staggered + synPart * syn + antiPart * anti;
    }
}
