using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aryl ring's bond to an ether's oxygen whose other neighbour is a tetrahedral carbon, with a
/// tetrahedral carbon on the ring beside the oxygen, as 2-methylanisole's, 2-ethoxytoluene's, gemfibrozil's or
/// mexiletine's, or a chlorine, a bromine or an iodine there in the alkyl's place, as 2-chloroanisole's. The oxygen's
/// lone pairs hold the ether's carbon in the ring's plane, as anisole's; an ortho alkyl takes one side of that plane,
/// so with the ring's other neighbour bare (a hydrogen or a ring nitrogen) the ether's carbon rests in the plane anti
/// to the alkyl, rises slowly a quarter of a turn out of it, and steeply on towards the alkyl, highest eclipsing it. A
/// carbon with fluorines on the oxygen, as a difluoromethyl or a trifluoromethyl, is held less in the plane, and rests
/// anywhere from anti to a quarter of a turn out of it. With an alkyl on both sides neither planar form is free, and
/// the ether's carbon rests perpendicular to the ring, highest in its plane. MMFF94's terms about the bond are
/// anisole's twofold term, lowest in the plane on either side, which puts the syn form, where the ether's carbon meets
/// the alkyl, as low as the anti one and the perpendicular highest.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring carbon that carries the alkyl, about the aryl–O axis, to the ether's carbon: ((1 + cos θ) / 2)²,
    /// that is 3/8 + cos θ / 2 + cos 2θ / 8, lowest anti (0), a quarter of it a quarter of a turn out of the plane, and
    /// highest syn (1).
    /// </summary>
    private static readonly DihedralForm OrthoAlkylArylEtherForm = new(0.5, 0.125, 0, -0.375, 0.625);

    /// <summary>
    /// From either ring carbon beside the oxygen, both carrying an alkyl, to the ether's carbon: cos² θ, lowest
    /// perpendicular to the ring and highest in its plane.
    /// </summary>
    private static readonly DihedralForm DiorthoAlkylArylEtherForm = new(0, 0.5, 0, -0.5, 0.5);

    /// <summary>
    /// An aromatic carbon of a ring of six on an oxygen whose other neighbour is a tetrahedral carbon, with a ring
    /// carbon beside it that carries a tetrahedral carbon, a chlorine, a bromine or an iodine and, on its other side, a
    /// ring atom with no heavy substituent or another such alkyl-bearing carbon: the dihedral from the alkyl-bearing
    /// ring carbon to the ether's carbon and the form for one or two alkyls; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? OrthoAlkylArylEther(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        foreach (var (aryl, oxygen, _, _) in bond.BothWays)
        {
            if (AlkylEtherRingCarbon(molecule, aryl, oxygen, SixRingBonds) is not (var ether, var first, var second))
                continue;
            var onFirst = OrthoEtherNeighbour(molecule, first, aryl);
            var onSecond = OrthoEtherNeighbour(molecule, second, aryl);
            if (onFirst is null || onSecond is null)
                continue;
            return (onFirst, onSecond) switch
            {
                (true, true) => ((first, aryl, oxygen, ether), DiorthoAlkylArylEtherForm),
                (true, false) => ((first, aryl, oxygen, ether), OneOrthoForm(molecule, ether)),
                (false, true) => ((second, aryl, oxygen, ether), OneOrthoForm(molecule, ether)),
                _ => null,
            };
        }

        return null;
    }

    /// <summary>
    /// Whether <paramref name="ring" /> is an aromatic carbon of a ring of <paramref name="ringBonds" /> on
    /// <paramref name="oxygen" />, an ether's oxygen whose other neighbour is a tetrahedral carbon: that carbon and the
    /// ring carbon's two ring neighbours; else null.
    /// </summary>
    private static (int Ether, int First, int Second)? AlkylEtherRingCarbon(
        PerceivedMolecule molecule,
        int ring,
        int oxygen,
        int ringBonds
    )
    {
        var adjacency = molecule.Adjacency;
        if (
            AlkylEtherEnds(molecule, ring, oxygen) is not (var ether, var first, var second)
            || !ClosesRingWithout(adjacency, first, second, ring, ringBonds)
            || ClosesRingWithout(adjacency, first, second, ring, ringBonds - 1)
        )
            return null;
        return (ether, first, second);
    }

    /// <summary>
    /// Whether <paramref name="ring" /> is an aromatic carbon on <paramref name="oxygen" />, an ether's oxygen whose
    /// other neighbour is a tetrahedral carbon: that carbon and the ring carbon's two heavy neighbours; else null.
    /// </summary>
    private static (int Ether, int First, int Second)? AlkylEtherEnds(PerceivedMolecule molecule, int ring, int oxygen)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            elements[ring] != AtomicNumber.Carbon
            || kinds[ring] != EndKind.Aryl
            || elements[oxygen] != AtomicNumber.Oxygen
            || HeavyBeyond(adjacency, elements, oxygen, ring) is not [var ether]
            || elements[ether] != AtomicNumber.Carbon
            || kinds[ether] != EndKind.Alkyl
            || HeavyBeyond(adjacency, elements, ring, oxygen) is not [var first, var second]
        )
            return null;
        return (ether, first, second);
    }

    /// <summary>
    /// A ring atom beside an aryl ether's ring carbon: true for an aromatic carbon that carries a tetrahedral carbon, a
    /// chlorine, a bromine or an iodine, false for an aromatic carbon with no heavy substituent or a ring nitrogen with
    /// two neighbours, else null.
    /// </summary>
    private static bool? OrthoEtherNeighbour(PerceivedMolecule molecule, int atom, int aryl)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        var beyond = HeavyBeyond(adjacency, elements, atom, aryl);
        if (elements[atom] == AtomicNumber.Nitrogen)
            return adjacency[atom].Distinct().Count() == 2 ? false : null;
        if (elements[atom] != AtomicNumber.Carbon || kinds[atom] != EndKind.Aryl)
            return null;
        return beyond switch
        {
            [_] => false,
            [var one, var two] when (kinds[one] == EndKind.Alkyl) != (kinds[two] == EndKind.Alkyl) => true,
            [var one, var two] when IsOrthoEtherHalogen(elements[one]) || IsOrthoEtherHalogen(elements[two]) => true,
            _ => null,
        };
    }

    /// <summary>
    /// A chlorine, a bromine or an iodine, which holds an aryl ether's carbon off its side of the ring as an alkyl
    /// does; a fluorine is left to the ether's own term.
    /// </summary>
    private static bool IsOrthoEtherHalogen(AtomicNumber element) =>
        element == AtomicNumber.Chlorine || element == AtomicNumber.Bromine || element == AtomicNumber.Iodine;

    /// <summary>
    /// The form beside one ortho alkyl or halogen: the alkyl's, or, where the ether's carbon carries a fluorine, as a
    /// difluoromethyl's or a trifluoromethyl's does, the flat well's, for the fluorines draw the oxygen's lone pair
    /// from the ring and so loosen the plane's hold on that carbon.
    /// </summary>
    private static DihedralForm OneOrthoForm(PerceivedMolecule molecule, int ether)
    {
        foreach (var atom in molecule.Adjacency[ether])
            if (molecule.Elements[atom] == AtomicNumber.Fluorine)
                return FlatWellArylEtherForm;
        return OrthoAlkylArylEtherForm;
    }
}
