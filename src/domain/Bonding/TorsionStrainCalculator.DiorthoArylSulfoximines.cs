using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aromatic ring's carbon between two ring carbons that both carry a tetrahedral carbon, both a
/// fluorine, a chlorine or an alkoxy group's oxygen, or both a bromine, bonded to a sulfoximine's sulfur whose other substituents are an
/// oxygen bonded to nothing else, a nitrogen with a double bond to the sulfur and a tetrahedral carbon, as
/// S-(2,6-dimethylphenyl)-S-methylsulfoximine's, a 2,6-dichlorophenyl's or a 2,6-difluorophenyl's. Between two alkyl
/// groups the sulfoximine's oxygen rests in the ring's plane and its carbon stands out of it; between two halogens or
/// alkoxy groups its carbon rests in the plane, and the bond is highest with it perpendicular to the ring; between two
/// bromines, larger, it rests a twelfth of a turn out of the plane. The ring's two sides alike, the bond turns as a twofold rotor whose phase the sulfur's stereocentre
/// sets, so the oxygen's form and the carbon's, each to one of the substituted ring carbons, hold it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfoximine's oxygen to a ring carbon that carries a tetrahedral carbon, where the ring's other carbon
    /// beside the bond carries one too: −cos 2θ. It and the carbon's form are fitted together to the relaxed MMFF94 scan
    /// about S-(2,6-dimethylphenyl)-S-methylsulfoximine's aryl–S bond, each point minimised with the dihedral held,
    /// keeping the record's arrangement about the sulfur.
    /// </summary>
    private static readonly SideChainForm DiorthoAlkylSulfoximineOxygen = new(0, -1, 0);

    /// <summary>From the sulfoximine's carbon to it: −0.12 cos 2θ.</summary>
    private static readonly SideChainForm DiorthoAlkylSulfoximineCarbon = new(0, -0.12, 0);

    /// <summary>
    /// From the sulfoximine's oxygen to a ring carbon that carries a fluorine, a chlorine or an alkoxy group's oxygen,
    /// where the ring's other carbon beside the bond carries one of them too: −0.07 cos 2θ. It and the carbon's form are
    /// fitted together to the relaxed MMFF94 scans about the aryl–S bonds of S-(2,6-dichlorophenyl)-S-methylsulfoximine
    /// and S-(2,6-difluorophenyl)-S-methylsulfoximine, made as the alkyl one's.
    /// </summary>
    private static readonly SideChainForm DiorthoHeteroSulfoximineOxygen = new(0, -0.07, 0);

    /// <summary>From the sulfoximine's carbon to it: −cos 2θ, lowest with the carbon in the ring's plane.</summary>
    private static readonly SideChainForm DiorthoHeteroSulfoximineCarbon = new(0, -1, 0);

    /// <summary>
    /// From the sulfoximine's oxygen to a ring carbon that carries a chlorine, where the ring's other carbon beside the
    /// bond carries one too and the sulfoximine's carbon carries a carbon of its own, as an S-ethyl's: −0.6 cos 2θ. The
    /// carbon beyond the CH2 meets a chlorine when the CH2 lies in the ring's plane, so the bond rests turned a little
    /// from the plane towards the oxygen's side, which the oxygen's heavier twofold part, read with the carbon's
    /// −cos 2θ, gives. Fitted to the relaxed MMFF94 scan about S-(2,6-dichlorophenyl)-S-ethylsulfoximine's aryl–S bond,
    /// made as the alkyl one's; the fluorines' smaller radius leaves an S-ethyl between them on the plane.
    /// </summary>
    private static readonly SideChainForm DichloroEthylSulfoximineOxygen = new(0, -0.6, 0);

    /// <summary>
    /// From the sulfoximine's oxygen to a ring carbon that carries a bromine, where the ring's other carbon beside the
    /// bond carries one too: −0.92 cos 2θ. It and the carbon's form are fitted together to the relaxed MMFF94 scan about
    /// S-(2,6-dibromophenyl)-S-methylsulfoximine's aryl–S bond, made as the alkyl one's.
    /// </summary>
    private static readonly SideChainForm DiorthoBromoSulfoximineOxygen = new(0, -0.92, 0);

    /// <summary>From the sulfoximine's carbon to it: −cos 2θ.</summary>
    private static readonly SideChainForm DiorthoBromoSulfoximineCarbon = new(0, -1, 0);

    /// <summary>
    /// Such a bond: the sulfur, the ring's carbon and one of the substituted ring carbons, and the sulfoximine's oxygen
    /// and carbon, each with the form that the two substituents choose; else null. Two unlike substituents, as an alkyl
    /// group on one side and a halogen on the other, or a bromine and a chlorine, leave the bond out of the class.
    /// </summary>
    private static (
        (int, int, int) Bond,
        (int, SideChainForm) Oxygen,
        (int, SideChainForm) Carbon
    )? DiorthoArylSulfoximine(PerceivedMolecule molecule, BondEnds bond)
    {
        if (SixRingArylSulfoximine(molecule, bond) is not var (sulfur, ring, first, second, oxygen, carbon))
            return null;
        var one = DiorthoSubstituentOn(molecule, first);
        if (one == DiorthoSubstituent.None || one != DiorthoSubstituentOn(molecule, second))
            return null;
        return one switch
        {
            DiorthoSubstituent.Alkyl => (
                (sulfur, ring, first),
                (oxygen, DiorthoAlkylSulfoximineOxygen),
                (carbon, DiorthoAlkylSulfoximineCarbon)
            ),
            DiorthoSubstituent.Bromine => (
                (sulfur, ring, first),
                (oxygen, DiorthoBromoSulfoximineOxygen),
                (carbon, DiorthoBromoSulfoximineCarbon)
            ),
            _ when HalogenOn(molecule, first) == AtomicNumber.Chlorine
                    && HalogenOn(molecule, second) == AtomicNumber.Chlorine
                    && molecule
                        .Adjacency[carbon]
                        .Exists(atom => atom != sulfur && molecule.Elements[atom] == AtomicNumber.Carbon) => (
                (sulfur, ring, first),
                (oxygen, DichloroEthylSulfoximineOxygen),
                (carbon, DiorthoHeteroSulfoximineCarbon)
            ),
            _ => (
                (sulfur, ring, first),
                (oxygen, DiorthoHeteroSulfoximineOxygen),
                (carbon, DiorthoHeteroSulfoximineCarbon)
            ),
        };
    }

    /// <summary>
    /// A six-membered aromatic ring's carbon bonded to a sulfoximine's sulfur: the sulfur, the ring's carbon and its two
    /// ring neighbours, and the sulfoximine's oxygen and carbon; else null.
    /// </summary>
    private static (int Sulfur, int Ring, int First, int Second, int Oxygen, int Carbon)? SixRingArylSulfoximine(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        SixRingArylEnd(molecule, bond) is var (ring, sulfur, first, second)
        && SulfoximineGroup(molecule, sulfur, ring) is var (oxygen, _, carbon)
            ? (sulfur, ring, first, second, oxygen, carbon)
            : null;

    /// <summary>
    /// The end of a bond that is a six-membered aromatic ring's carbon: that carbon, the atom across the bond and the
    /// carbon's two ring neighbours; else null.
    /// </summary>
    private static (int Ring, int Across, int First, int Second)? SixRingArylEnd(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        foreach (var (ring, across, neighbours, _) in bond.BothWays)
            if (
                molecule.Kinds[ring] == EndKind.Aryl
                && neighbours is [var first, var second]
                && InSixRing(molecule, ring, first, second)
            )
                return (ring, across, first, second);

        return null;
    }

    /// <summary>What a ring carbon beside an aryl sulfoxide's or sulfoximine's bond carries.</summary>
    private enum DiorthoSubstituent
    {
        None,
        Alkyl,
        Heteroatom,
        Bromine,
    }

    /// <summary>
    /// Whether a ring carbon with three neighbours carries a tetrahedral carbon, a fluorine, a chlorine or an alkoxy
    /// group's oxygen, or a bromine.
    /// </summary>
    private static DiorthoSubstituent DiorthoSubstituentOn(PerceivedMolecule molecule, int atom)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon || adjacency[atom].Distinct().Count() != 3)
            return DiorthoSubstituent.None;
        if (HalogenOn(molecule, atom) is { } halogen)
            return halogen == AtomicNumber.Bromine ? DiorthoSubstituent.Bromine : DiorthoSubstituent.Heteroatom;
        foreach (var other in adjacency[atom])
            if (kinds[other] == EndKind.Alkyl)
                return DiorthoSubstituent.Alkyl;
            else if (
                elements[other] == AtomicNumber.Oxygen
                && adjacency[other].Distinct().Count() == 2
                && CarriesAlkyl(kinds, adjacency[other])
            )
                return DiorthoSubstituent.Heteroatom;
        return DiorthoSubstituent.None;
    }
}
