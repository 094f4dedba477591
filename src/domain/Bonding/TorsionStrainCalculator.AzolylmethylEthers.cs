using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form of the dihedral from an azole's nitrogen, across its CH2's bond to an ether's oxygen, to the oxygen's
    /// carbon, as an N-alkoxymethyl azole's or acyclovir's: cos θ + 0.83 cos 2θ + 0.62 cos 3θ, its least, near ±79°,
    /// and its most, syn, taken to 0 and 1; so 0.11 gauche, 0.03 a quarter of a turn from syn, 0.18 a third of a turn
    /// and 0.04 anti. The oxygen's carbon rests gauche to the nitrogen, as the anomeric effect puts it, or anti, and
    /// never near syn, where it meets the ring's atoms beside the nitrogen. Shaped on the relaxed scans of the MMFF94
    /// force field about that bond of 1-methoxymethylpyrazole and 9-methoxymethyladenine, each point minimised from
    /// several starts of the neighbouring bonds with only the bond held, the lower of it and its mirror angle's.
    /// </summary>
    private static readonly DihedralForm AzolylmethylEtherForm = new(1.0, 0.83, 0.62, -0.9165905, 2.45);

    /// <summary>
    /// A CH2's bond to an ether's oxygen where the CH2's other heavy neighbour is an azole's nitrogen that
    /// <see cref="AzoleNitrogen" /> reads, and the oxygen's other neighbour a tetrahedral carbon: the dihedral from the
    /// nitrogen to that carbon; else none.
    /// </summary>
    private static (int, int, int, int)? AzolylmethylEtherBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
            if (
                elements[oxygen] == AtomicNumber.Oxygen
                && onCarbon is [var nitrogen]
                && onOxygen is [var alkoxy]
                && kinds[alkoxy] == EndKind.Alkyl
                && AzoleNitrogen(
                    molecule,
                    new BondEnds(
                        carbon,
                        nitrogen,
                        [oxygen],
                        [.. adjacency[nitrogen].Distinct().Where(atom => atom != carbon)]
                    )
                )
                    is not null
            )
                return (nitrogen, carbon, oxygen, alkoxy);

        return null;
    }
}
