using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryloxyacetyl CH2 whose ring carries a fluorine or an alkoxy oxygen on a carbon beside the ether's, as
/// 2-(2,6-difluorophenoxy)acetamides', 2-(2,6-dimethoxyphenoxy)acetamides' or a 2-chloro-6-fluorophenoxyacetone's
/// O–CH2 bond, rests its carbonyl carbon anti to the ring's carbon, as a plain aryl alkyl ether's chain does. The ortho
/// atom's lone pairs stand beside the ether oxygen, and a carbonyl group turned gauche brings its own oxygen against
/// them, so the gauche well that an amide's or a ketone's CH2 on a plain ring shares with anti lies 1.3 to 2.6
/// kcal/mol above it here; a methyl or a chlorine on the other ortho carbon leaves it so, where two such groups alone
/// turn the ring across the C–O–C plane and rest the carbonyl carbon short of anti. Syn the carbonyl group folds back
/// onto the ring, 6 to 9 kcal/mol up. An amide with a hydrogen on its nitrogen, an acid and an ortho hydroxyl reach
/// across in vacuum, and are not read here.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A CH2's bond to an oxygen on an aryl ring's carbon that stands beside no ring nitrogen, where the CH2's one heavy
    /// neighbour beyond is the carbonyl carbon of an alkyl ester, an N,N-dialkyl amide or a ketone, and where at least
    /// one ortho carbon holds, by a bond in no ring, a fluorine or an oxygen with two heavy neighbours, whatever the
    /// other ortho carbon holds: the dihedral from the ring's carbon to the carbonyl carbon; else none.
    /// </summary>
    private static (int, int, int, int)? OrthoHeteroatomAryloxyAcetylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        if (ArylEtherAcetate(molecule, bond) is not { } acetate)
            return null;
        var (elements, _, _, kinds, adjacency) = molecule;
        var (ring, oxygen, _, acyl) = acetate.Dihedral;
        if (kinds[acyl] != EndKind.Carbonyl || BesideAzineNitrogen(elements, adjacency, ring, oxygen))
            return null;
        var heteroatoms = 0;
        foreach (var ortho in adjacency[ring])
        {
            if (ortho == oxygen || kinds[ortho] != EndKind.Aryl)
                continue;
            foreach (var atom in adjacency[ortho])
            {
                if (atom == ring || elements[atom] == AtomicNumber.Hydrogen || IsInRingBeside(molecule, atom, ortho))
                    continue;
                if (
                    elements[atom] == AtomicNumber.Fluorine
                    || (elements[atom] == AtomicNumber.Oxygen && HeavyNeighbours(molecule, atom) == 2)
                )
                    heteroatoms++;
            }
        }

        return heteroatoms > 0 ? acetate.Dihedral : null;
    }

    /// <summary>Whether <paramref name="atom" />'s bond to the ring carbon <paramref name="ortho" /> closes a ring of up to eight.</summary>
    private static bool IsInRingBeside(PerceivedMolecule molecule, int atom, int ortho)
    {
        foreach (var beyond in molecule.Adjacency[atom])
            if (beyond != ortho && ClosesRingWithout(molecule.Adjacency, beyond, ortho, atom, OrthoRingBonds))
                return true;
        return false;
    }
}
