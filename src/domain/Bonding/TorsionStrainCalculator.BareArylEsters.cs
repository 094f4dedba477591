using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzene ring's bond to an ester's or a carbamate's oxygen, on the side of the ester that carries the ring, with
/// nothing but hydrogens on the ring carbons beside the oxygen and carbons beyond them, as phenyl acetate's, phenyl
/// benzoate's, 4-nitrophenyl acetate's or phenyl N,N-dimethylcarbamate's. Lying in the ring's plane the ester meets
/// the ring's hydrogen beside the oxygen with its carbonyl's oxygen on one side and its own carbon on the other, and
/// the ring's π system gives the oxygen's lone pair nothing to gain from it, as the ester already holds that pair;
/// so the ester stands out of the plane, nearly even anywhere from a third of a turn to two thirds, and rises to its
/// highest flat in the plane, on either side alike. MMFF94's terms about the bond are a twofold term lowest in the
/// plane, which the relaxed scans contradict.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From a ring carbon beside the oxygen, about the ring–O axis, to the ester's carbonyl carbon: 0.50 cos 2θ + 0.18
    /// cos 4θ, in kcal/mol, lowest some 67° and 113° from the plane, highest in it. The form has only even terms, so
    /// it reads the same from either ring carbon beside the oxygen. Fitted to the relaxed MMFF94 scans about the ring–O
    /// bonds of phenyl propanoate and 4-nitrophenyl acetate, each point minimised with the dihedral held.
    /// </summary>
    private static readonly DihedralForm BareArylEsterForm = new(0, 0.50, 0, -0.3536111, 0.68, Fourfold: 0.18);

    /// <summary>
    /// An aromatic carbon of a ring of six between two aromatic ring carbons that carry nothing but a hydrogen besides
    /// the ring, each beside a ring carbon, on an oxygen whose other neighbour is an ester's or a carbamate's carbonyl
    /// carbon: the dihedral from one ring carbon beside it over the ring–O bond to the carbonyl carbon; else null.
    /// </summary>
    private static (int, int, int, int)? BareArylEster(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (aryl, oxygen, _, _) in bond.BothWays)
        {
            if (
                elements[aryl] != AtomicNumber.Carbon
                || kinds[aryl] != EndKind.Aryl
                || elements[oxygen] != AtomicNumber.Oxygen
                || HeavyBeyond(adjacency, elements, oxygen, aryl) is not [var carbonyl]
                || !IsCarboxylCarbon(molecule, carbonyl, oxygen, requireAcidOrEster: false)
                || HeavyBeyond(adjacency, elements, aryl, oxygen) is not [var first, var second]
                || elements[first] != AtomicNumber.Carbon
                || elements[second] != AtomicNumber.Carbon
                || !ClosesRingWithout(adjacency, first, second, aryl, SixRingBonds)
                || ClosesRingWithout(adjacency, first, second, aryl, SixRingBonds - 1)
                || !IsBareBesideRingCarbon(molecule, first, aryl)
                || !IsBareBesideRingCarbon(molecule, second, aryl)
            )
                continue;
            return (first, aryl, oxygen, carbonyl);
        }

        return null;
    }

    /// <summary>
    /// Whether the ring carbon beside the ester's ring carbon is aromatic, carries nothing heavy but its one other ring
    /// neighbour, and that neighbour is a carbon.
    /// </summary>
    private static bool IsBareBesideRingCarbon(PerceivedMolecule molecule, int ortho, int aryl)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return elements[ortho] == AtomicNumber.Carbon
            && kinds[ortho] == EndKind.Aryl
            && HeavyBeyond(adjacency, elements, ortho, aryl) is [var meta]
            && elements[meta] == AtomicNumber.Carbon;
    }
}
