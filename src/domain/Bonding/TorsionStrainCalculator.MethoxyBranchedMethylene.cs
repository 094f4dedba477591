using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From a methoxy's carbon to a branched carbon beyond the CH2 that carries two heavy substituents: 2.90 cos θ +
    /// 1.58 cos 2θ + 1.90 cos 3θ, least at anti (−3.22) and most at syn (6.38). Shaped on a relaxed MMFF94 scan of
    /// isobutyl methyl ether's CH3O–CH2 bond, each point minimised with the bond held: the methyl rests anti to the
    /// branched carbon, the gauche forms 1.3 and 1.6 kcal/mol above, and the branch turns away from it, so the contact
    /// that a rigid turn drives the methyl into does not rule the bond.
    /// </summary>
    private static readonly DihedralForm MethoxyMethineMethylene = new(2.90, 1.58, 1.90, -3.22, 6.38);

    /// <summary>
    /// From a methoxy's carbon to a carbon beyond the CH2 that carries three heavy substituents: 6.14 cos θ + 1.62 cos
    /// 2θ + 1.29 cos 3θ, least at anti (−5.81) and most at syn (9.05). Shaped on a relaxed MMFF94 scan of neopentyl
    /// methyl ether's CH3O–CH2 bond, made as the branched one's: a single well at anti, the gauche forms 2.7 kcal/mol
    /// above it, with no minimum of their own, for either gauche methyl meets a branch.
    /// </summary>
    private static readonly DihedralForm MethoxyQuaternaryMethylene = new(6.14, 1.62, 1.29, -5.81, 9.05);

    /// <summary>
    /// A methoxy's bond from its oxygen to a CH2 whose one heavy neighbour beyond is a tetrahedral carbon that carries
    /// two or three heavy substituents besides, as isobutyl methyl ether's, 1,2-dimethoxypropane's or
    /// 3-methoxy-2,2-dimethylpropanal's: the dihedral from the methyl to that carbon, with the form of its branching,
    /// where one or two fluorines among three substituents read as two; a CF3 group's takes none; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? MethoxyBranchedMethyleneBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (oxygen, methylene, onOxygen, onMethylene) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || kinds[methylene] != EndKind.Alkyl
                || onOxygen is not [var methyl]
                || elements[methyl] != AtomicNumber.Carbon
                || onMethylene is not [var branch]
                || elements[branch] != AtomicNumber.Carbon
                || shapes[branch] != TorsionShape.Tetrahedral
                || HeavyNeighbours(molecule, methylene) != 2
                || HeavyNeighbours(molecule, methyl) != 1
            )
                continue;
            // A fluorine crowds the methyl less than a carbon does: a CF2 group reads as a branched carbon's.
            var fluorines = adjacency[branch].Distinct().Count(atom => elements[atom] == AtomicNumber.Fluorine);
            var form = (HeavyNeighbours(molecule, branch), fluorines) switch
            {
                (3, _) or (4, 1 or 2) => MethoxyMethineMethylene,
                (4, 0) => MethoxyQuaternaryMethylene,
                _ => (DihedralForm?)null,
            };
            if (form is { } found)
                return ((methyl, oxygen, methylene, branch), found);
        }

        return null;
    }

    /// <summary>The heavy atoms bonded to an atom, each counted once.</summary>
    private static int HeavyNeighbours(PerceivedMolecule molecule, int atom) =>
        molecule.Adjacency[atom].Distinct().Count(neighbour => molecule.Elements[neighbour] != AtomicNumber.Hydrogen);
}
