using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A thiophen-2-yl's, a furan-2-yl's or a pyridin-2-yl's bond to a saturated ring's carbon beside the ring's amine
/// nitrogen, as 1-methyl-2-(thiophen-2-yl)pyrrolidine's: the ring's CH2 and the nitrogen stand out of the aryl ring's
/// plane as on a phenyl, but the nitrogen's lone pair keeps off the ring's sulfur, oxygen or nitrogen, so the bond reads lowest with the
/// nitrogen near syn to the ring's CH beside the bond and the carbon's hydrogen towards the heteroatom, and highest
/// with the ring's CH2 in the plane over the heteroatom's side.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the nitrogen and from the ring's CH2 to the thiophene's sulfur: 1.956 cos θ + 1.703 cos 2θ and
    /// 0.829 cos θ + 3.224 cos 2θ. Fitted to the relaxed scan of the MMFF94 force field about the CH–C2 bond of
    /// 1-methyl-2-(thiophen-2-yl)pyrrolidine.
    /// </summary>
    private static readonly SideChainForm ThienylAzacycleNitrogen = new(1.956, 1.703, 0);

    private static readonly SideChainForm ThienylAzacycleCarbon = new(0.829, 3.224, 0);

    /// <summary>
    /// In kcal/mol, from the nitrogen and from the ring's CH2 to the furan's oxygen: 2.150 cos θ + 0.912 cos 2θ and
    /// 0.692 cos θ + 1.532 cos 2θ. Fitted to the relaxed scan of the MMFF94 force field about the CH–C2 bond of
    /// 1-methyl-2-(furan-2-yl)pyrrolidine.
    /// </summary>
    private static readonly SideChainForm FurylAzacycleNitrogen = new(2.150, 0.912, 0);

    private static readonly SideChainForm FurylAzacycleCarbon = new(0.692, 1.532, 0);

    /// <summary>
    /// In kcal/mol, from the nitrogen and from the ring's CH2 to the pyridine's nitrogen: 1.941 cos θ + 1.469 cos 2θ and
    /// −0.223 cos θ + 2.361 cos 2θ. Fitted to the relaxed scan of the MMFF94 force field about the CH–C2 bond of
    /// 2-(1-methylpyrrolidin-2-yl)pyridine.
    /// </summary>
    private static readonly SideChainForm PyridylAzacycleNitrogen = new(1.941, 1.469, 0);

    private static readonly SideChainForm PyridylAzacycleCarbon = new(-0.223, 2.361, 0);

    /// <summary>The bonds from an azine's nitrogen round its six-membered ring to the aryl carbon's other neighbour.</summary>
    private const int AzineRingBonds = 4;

    /// <summary>
    /// An aryl azacycle's bond whose aryl carbon's two ring neighbours are a carbon and a sulfur, an oxygen or a
    /// six-membered ring's nitrogen with two neighbours: the saturated ring's carbon, the aryl carbon, the heteroatom,
    /// the ring's CH2 and the nitrogen; else null.
    /// </summary>
    private static (int Carbon, int Aryl, int Heteroatom, int RingCarbon, int Nitrogen)? HeteroarylAzacycleBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (ArylAzacycleBond(molecule, bond) is not var (carbon, aryl, substituents, ring))
            return null;
        var (elements, _, _, kinds, adjacency) = molecule;
        if (ring is not [var first, var second] || substituents is not [var one, var other])
            return null;
        var heteroatom =
            IsRingHeteroatom(first) && elements[second] == AtomicNumber.Carbon ? first
            : IsRingHeteroatom(second) && elements[first] == AtomicNumber.Carbon ? second
            : -1;
        if (heteroatom < 0)
            return null;
        var (ringCarbon, nitrogen) = kinds[one] == EndKind.Alkyl ? (one, other) : (other, one);
        return (carbon, aryl, heteroatom, ringCarbon, nitrogen);

        bool IsRingHeteroatom(int atom) =>
            elements[atom] == AtomicNumber.Sulfur
            || elements[atom] == AtomicNumber.Oxygen
            || (
                elements[atom] == AtomicNumber.Nitrogen
                && adjacency[atom].Distinct().Count() == 2
                && ClosesRingWithout(adjacency, atom, atom == first ? second : first, aryl, AzineRingBonds)
                && !ClosesRingWithout(adjacency, atom, atom == first ? second : first, aryl, AzineRingBonds - 1)
            );
    }

    /// <summary>Adds the bond's term, from the nitrogen and the ring's CH2 to the heteroatom.</summary>
    private static void AddHeteroarylAzacycleTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PerceivedMolecule molecule,
        (int Carbon, int Aryl, int Heteroatom, int RingCarbon, int Nitrogen) bond
    )
    {
        var heteroatom = molecule.Elements[bond.Heteroatom];
        var (carbonForm, nitrogenForm) =
            heteroatom == AtomicNumber.Sulfur ? (ThienylAzacycleCarbon, ThienylAzacycleNitrogen)
            : heteroatom == AtomicNumber.Oxygen ? (FurylAzacycleCarbon, FurylAzacycleNitrogen)
            : (PyridylAzacycleCarbon, PyridylAzacycleNitrogen);
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Carbon, bond.Aryl, bond.Heteroatom),
            (bond.RingCarbon, carbonForm),
            (bond.Nitrogen, nitrogenForm)
        );
    }
}
