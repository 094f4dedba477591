using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl ring's bond to a saturated ring's carbon beside the ring's amine nitrogen, as nicotine's pyridyl–pyrrolidine
/// bond or a 2-arylpiperidine's. Both of the carbon's heavy substituents are tied into its ring, so the ring's CH2 and
/// the nitrogen, with whatever it carries, stand out of the aryl ring's plane and the carbon's hydrogen lies near it,
/// the ring's CH2 more strongly than the nitrogen; where an open 1-arylethylamine's carbon and nitrogen lean into the
/// ring's plane, here the ring's hydrogens and the nitrogen's substituent meet the aryl ring's ortho hydrogens there.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much the nitrogen's term weighs against the ring carbon's, each ½(1 + cos 2θ) to the aryl ring's carbons
    /// beside the bond, highest in the aryl ring's plane. Shaped on the relaxed scans of the MMFF94 force field about
    /// the aryl–CH bonds of 1-methyl-2-phenylpyrrolidine and 1-methyl-2-phenylpiperidine.
    /// </summary>
    private const double ArylAzacycleNitrogenWeight = 0.63;

    /// <summary>
    /// The bonds from a saturated ring's carbon to its amine's nitrogen and to another carbon of its ring, around the
    /// ring of at most seven: pyrrolidines, piperidines and azepanes.
    /// </summary>
    private const int AzacycleRingBonds = 5;

    /// <summary>
    /// Such a bond, read from the ring's carbon to the aryl carbon, whose ends are its two ring neighbours; else null.
    /// </summary>
    private static BondEnds? ArylAzacycleBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (_, _, _, kinds, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            var (carbon, aryl, substituents, ring) = read;
            if (
                kinds[carbon] == EndKind.Alkyl
                && kinds[aryl] == EndKind.Aryl
                && ring.Length == 2
                && substituents is [var first, var second]
                && (
                    kinds[first] == EndKind.Alkyl && kinds[second] == EndKind.Amine ? (first, second)
                    : kinds[second] == EndKind.Alkyl && kinds[first] == EndKind.Amine ? (second, first)
                    : (-1, -1)
                )
                    is var (ringCarbon, nitrogen)
                && ringCarbon >= 0
                && ClosesRingWithout(adjacency, nitrogen, ringCarbon, carbon, AzacycleRingBonds)
            )
                return read;
        }

        return null;
    }

    /// <summary>
    /// The weights of the bond's in-plane terms: the ring carbon's −1 and the nitrogen's
    /// −<see cref="ArylAzacycleNitrogenWeight" />, or −<see cref="DiazinylAzacycleNitrogenWeight" /> between two azine
    /// nitrogens, there the ring carbon's −<see cref="DiazinylAzetidineRingCarbonWeight" /> on an azetidine, so that each
    /// reads highest in the aryl ring's plane.
    /// </summary>
    private static double[] ArylAzacycleWeights(PerceivedMolecule molecule, BondEnds bond)
    {
        if (DiazinylAzetidine(molecule, bond))
            return InPlaneWeights(
                bond,
                atom =>
                    molecule.Elements[atom] == AtomicNumber.Carbon
                        ? -DiazinylAzetidineRingCarbonWeight
                        : -DiazinylAzacycleNitrogenWeight
            );
        var nitrogenWeight = DiazinylAzacycle(molecule, bond)
            ? DiazinylAzacycleNitrogenWeight
            : ArylAzacycleNitrogenWeight;
        return InPlaneWeights(bond, atom => molecule.Kinds[atom] == EndKind.Alkyl ? -1 : -nitrogenWeight);
    }
}
