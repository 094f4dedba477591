using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A thioether sulfur's bond to a heteroaryl ring's CH2, where the CH2's ring carbon stands beside the ring's oxygen,
/// sulfur or nitrogen, as a furfuryl, a 2-thienylmethyl or a 2-pyridylmethyl alkyl sulfide's. It turns as a benzyl
/// sulfide's does, lowest with the ring gauche to the carbon across the sulfur and highest syn, but its anti form
/// lies higher, where the sulfur meets the ring's heteroatom, and so does its syn form. So the anti part of its term
/// takes more of the whole.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The staggered part of such a bond's term, as <see cref="BenzylSulfurStaggeredPart" /> is of a benzyl
    /// sulfide's; with <see cref="HeteroarylMethylSulfurSynPart" /> and <see cref="HeteroarylMethylSulfurAntiPart" />
    /// shaped on the relaxed scans of the MMFF94 force field about the S–CH2 bonds of furfuryl methyl sulfide,
    /// 2-thienylmethyl methyl sulfide and 2-(methylthiomethyl)pyridine, each point minimised with the bond held from
    /// several starts, the lowest kept: lowest gauche, 1.2 to 2.6 kcal/mol above that anti, and 4.4 to 4.9 syn. Syn
    /// reads 0.8, as a benzyl sulfide's does, whose syn lies lower still.
    /// </summary>
    private const double HeteroarylMethylSulfurStaggeredPart = 0.37;

    /// <summary>The syn wall's part of such a bond's term, as <see cref="BenzylSulfurSynPart" /> is of a benzyl sulfide's.</summary>
    private const double HeteroarylMethylSulfurSynPart = 0.43;

    /// <summary>The anti rise's part of such a bond's term, as large as its syn wall's.</summary>
    private const double HeteroarylMethylSulfurAntiPart = 0.43;

    /// <summary>
    /// The staggered, the syn and the anti parts of the term of a thioether sulfur's bond to a benzylic CH2 whose ring
    /// carbon is <paramref name="ring" />: a heteroaryl ring's beside its heteroatom takes its own, any other aryl ring
    /// a benzyl sulfide's.
    /// </summary>
    private static (double Staggered, double Syn, double Anti) BenzylSulfurParts(
        PerceivedMolecule molecule,
        int benzyl,
        int ring
    ) =>
        IsBesideRingHeteroatom(molecule, ring, benzyl)
            ? (HeteroarylMethylSulfurStaggeredPart, HeteroarylMethylSulfurSynPart, HeteroarylMethylSulfurAntiPart)
            : (BenzylSulfurStaggeredPart, BenzylSulfurSynPart, 1 - BenzylSulfurStaggeredPart - BenzylSulfurSynPart);

    /// <summary>
    /// Whether an aromatic ring's carbon, bonded to <paramref name="outside" />, stands beside a furan's oxygen or a
    /// thiophene's sulfur (its other ring neighbour a carbon), or beside the one ring nitrogen of a ring of six, as a
    /// pyridine's 2-carbon.
    /// </summary>
    private static bool IsBesideRingHeteroatom(PerceivedMolecule molecule, int ringCarbon, int outside)
    {
        var (elements, _, _, _, adjacency) = molecule;
        var ring = HeavyBeyond(adjacency, elements, ringCarbon, outside);
        if (ring is not [var first, var second])
            return false;
        if (InFiveRing(molecule, ringCarbon, first, second))
            return FiveRingHeteroatom(molecule, ringCarbon, ring) is not null;
        return Array
                .FindAll(
                    ring,
                    atom => elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2
                )
                .Length == 1;
    }
}
