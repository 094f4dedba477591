using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl ring's bond to an uncharged phosphoryl group's phosphorus whose other substituents are ester oxygens, amide
/// nitrogens and tetrahedral carbons, as a dialkyl arylphosphonate's, an alkyl arylphosphonamidate's, an
/// arylphosphonic diamide's or an aryldimethylphosphine oxide's. The
/// force field gives the bond no torsion terms, and the plain in-plane terms of three substituents a third of a turn
/// apart sum to the same at every angle; yet the P=O bond rests in the ring's plane and an amide's nitrogen leans out
/// of it, its substituents away from the ortho hydrogens.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// How much an amide nitrogen's in-plane term weighs against the P=O oxygen's, each ½(1 − cos 2θ) to the ring's
    /// carbons beside the bond: negative, so that the nitrogen is drawn out of the plane; the ester oxygens weigh
    /// nothing, nor do a phosphine oxide's carbons. Shaped on the relaxed scans of the MMFF94 force field about the aryl–P bonds of dimethyl
    /// phenylphosphonate and methyl N,N-dimethyl-P-phenylphosphonamidate.
    /// </summary>
    private const double ArylPhosphorylNitrogenWeight = -0.4;

    /// <summary>
    /// Such a bond, read from the phosphorus to the aryl carbon, whose ends are the phosphorus's three other
    /// substituents and the ring carbon's two ring neighbours: one oxygen bonded to the phosphorus alone, and two that
    /// are each a tetrahedral carbon, a nitrogen or an oxygen bonded to a tetrahedral carbon. Else null.
    /// </summary>
    private static BondEnds? ArylPhosphorylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            var (phosphorus, aryl, onPhosphorus, ring) = read;
            if (
                kinds[aryl] != EndKind.Aryl
                || ring.Length != 2
                || elements[phosphorus] != AtomicNumber.Phosphorus
                || onPhosphorus.Length != 3
                || Array.FindAll(onPhosphorus, atom => IsTerminalOxygen(molecule, atom)).Length != 1
                || !Array.TrueForAll(onPhosphorus, atom => IsTerminalOxygen(molecule, atom) || IsEsterOrAmide(atom))
            )
                continue;
            return read;
        }

        return null;

        bool IsEsterOrAmide(int atom) =>
            kinds[atom] == EndKind.Alkyl && elements[atom] == AtomicNumber.Carbon
            || elements[atom] == AtomicNumber.Nitrogen
            || elements[atom] == AtomicNumber.Oxygen
                && adjacency[atom].Distinct().Count() == 2
                && adjacency[atom]
                    .Any(next => elements[next] == AtomicNumber.Carbon && shapes[next] == TorsionShape.Tetrahedral);
    }

    /// <summary>
    /// The weights of the bond's in-plane terms: the P=O oxygen's 1 and each amide nitrogen's
    /// <see cref="ArylPhosphorylNitrogenWeight" />.
    /// </summary>
    private static double[] ArylPhosphorylWeights(PerceivedMolecule molecule, BondEnds bond) =>
        InPlaneWeights(
            bond,
            atom =>
                molecule.Elements[atom] == AtomicNumber.Nitrogen ? ArylPhosphorylNitrogenWeight
                : IsTerminalOxygen(molecule, atom) ? 1
                : 0
        );

    /// <summary>An oxygen with no neighbour but the atom it hangs on, as a P=O group's.</summary>
    private static bool IsTerminalOxygen(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Oxygen && molecule.Adjacency[atom].Distinct().Count() == 1;
}
