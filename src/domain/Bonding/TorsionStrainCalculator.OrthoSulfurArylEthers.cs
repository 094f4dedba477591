using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aryl ring's bond to an ether's oxygen whose other neighbour is a tetrahedral carbon, with a sulfur
/// group on the ring beside the oxygen and a bare ring atom on the other side, as 2-methoxythioanisole's, a
/// 2-methoxyphenyl sulfoxide's, sulfone's, sulfoximine's or sulfonamide's. As beside an ortho alkyl, the ether's carbon
/// stays off the sulfur's side of the ring's plane, where it meets the sulfur's substituents, highest eclipsing the
/// ring carbon that carries them; but in the plane anti to them the oxygen's lone pairs face the sulfur's (or a
/// sulfinyl's and a sulfonyl's oxygens), which takes away the plane's own hold on the ether's carbon, so the whole half
/// turn from anti to a quarter of a turn out of the plane is one flat well. MMFF94's terms about the bond are anisole's
/// twofold term, lowest in the plane on either side, which puts the syn form, where the ether's carbon meets the
/// sulfur group, as low as the anti one and the perpendicular highest. With a sulfur group, an alkyl, a chlorine or a
/// bromine on the other side as well, neither planar form is free and the ether's carbon rests perpendicular to the
/// ring, as between two alkyls.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the substituted ring carbon beside an aryl ether's oxygen, about the aryl–O axis, to the ether's carbon,
    /// where nothing holds that carbon in the ring's plane: cos² θ over the half turn on the substituent's side and
    /// nothing over the other half, taken to its threefold part, 1/4 + (4/3π) cos θ + cos 2θ / 4 + (4/15π) cos 3θ,
    /// highest syn (1), a quarter of it a third of a turn from syn, and flat from a quarter of a turn out of the plane
    /// on to anti.
    /// </summary>
    private static readonly DihedralForm FlatWellArylEtherForm = new(
        4 / (3 * Math.PI),
        0.25,
        4 / (15 * Math.PI),
        -0.2667644715,
        0.25 + 4 / (3 * Math.PI) + 4 / (15 * Math.PI)
    );

    /// <summary>
    /// An aromatic carbon of a ring of six on an oxygen whose other neighbour is a tetrahedral carbon, with a ring
    /// carbon beside it that carries a sulfur off any ring with it, with no hydrogen and at least one heavy atom beyond
    /// it: with a ring atom on its other side that has no heavy substituent, the dihedral from the sulfur-bearing ring
    /// carbon to the ether's carbon and the flat well's form; with one that carries such a sulfur, a tetrahedral
    /// carbon, a chlorine, a bromine or an iodine, the same dihedral and the form between two alkyls; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoSulfurArylEther(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        foreach (var (aryl, oxygen, _, _) in bond.BothWays)
        {
            if (AlkylEtherRingCarbon(molecule, aryl, oxygen, SixRingBonds) is not (var ether, var first, var second))
                continue;
            foreach (var (near, far) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
            {
                if (!OrthoEtherSulfur(molecule, near, aryl))
                    continue;
                if (OrthoEtherNeighbour(molecule, far, aryl) == false)
                    return ((near, aryl, oxygen, ether), FlatWellArylEtherForm);
                if (OrthoEtherNeighbour(molecule, far, aryl) == true || OrthoEtherSulfur(molecule, far, aryl))
                    return ((near, aryl, oxygen, ether), DiorthoAlkylArylEtherForm);
            }
        }

        return null;
    }

    /// <summary>
    /// Whether a ring atom beside an aryl ether's ring carbon is an aromatic carbon carrying a sulfur that lies on no
    /// ring with it, has no hydrogen and has a heavy atom beyond it.
    /// </summary>
    private static bool OrthoEtherSulfur(PerceivedMolecule molecule, int atom, int aryl)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            elements[atom] != AtomicNumber.Carbon
            || kinds[atom] != EndKind.Aryl
            || HeavyBeyond(adjacency, elements, atom, aryl) is not [var one, var two]
        )
            return false;
        var sulfur =
            elements[one] == AtomicNumber.Sulfur ? one
            : elements[two] == AtomicNumber.Sulfur ? two
            : -1;
        if (sulfur < 0)
            return false;
        var beyond = HeavyBeyond(adjacency, elements, sulfur, atom);
        if (beyond.Length == 0 || beyond.Length != adjacency[sulfur].Distinct().Count() - 1)
            return false;
        foreach (var far in beyond)
            if (ClosesRingWithout(adjacency, far, atom, sulfur, SixRingBonds))
                return false;
        return true;
    }
}
