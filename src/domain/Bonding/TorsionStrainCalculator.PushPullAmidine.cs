using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to an NH of a push-pull amidine, an N-cyanoguanidine or a 1,1-diamino-2-nitroethene, where the CH2's
/// other heavy neighbour is a carbon with single bonds only, as cimetidine's and ranitidine's NH–CH2: as on an
/// alkylguanidine's NH, the chain rests anti to the central carbon, a little higher gauche, and highest eclipsing it,
/// where it meets the substituents of the carbon's plane. The bond reads the guanidine's form of the dihedral from the
/// chain's carbon to the central carbon; nothing was shaped on these molecules.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The dihedral from the chain's carbon, across the CH2–NH bond, to the central carbon; else none.</summary>
    private static (int, int, int, int)? PushPullAmidine(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, _, adjacency) = molecule;
        return ChainOnAmidineNitrogen(molecule, bond, IsPushPullCentre);

        // A carbon with three neighbours: the NH, another nitrogen, and a double bond to a cyanamide's nitrogen or to a
        // CH that carries a nitro group.
        bool IsPushPullCentre(int atom, int nitrogen)
        {
            if (elements[atom] != AtomicNumber.Carbon)
                return false;
            var around = adjacency[atom].Distinct().ToArray();
            var acceptor = partners[atom];
            if (
                around.Length != 3
                || acceptor < 0
                || acceptor == nitrogen
                || !Array.Exists(
                    around,
                    n => n != nitrogen && n != acceptor && elements[n] == AtomicNumber.Nitrogen && partners[n] < 0
                )
            )
                return false;
            if (HeavyBeyond(adjacency, elements, acceptor, atom) is not [var next])
                return false;
            var across = HeavyBeyond(adjacency, elements, next, acceptor);
            if (elements[acceptor] == AtomicNumber.Nitrogen)
                return adjacency[acceptor].Distinct().Count() == 2
                    && elements[next] == AtomicNumber.Carbon
                    && shapes[next] == TorsionShape.Linear
                    && across is [var cyano]
                    && elements[cyano] == AtomicNumber.Nitrogen;
            return elements[acceptor] == AtomicNumber.Carbon
                && adjacency[acceptor].Distinct().Count() == 3
                && elements[next] == AtomicNumber.Nitrogen
                && across is [var first, var second]
                && elements[first] == AtomicNumber.Oxygen
                && elements[second] == AtomicNumber.Oxygen;
        }
    }
}
