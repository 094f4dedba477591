using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl glycoside's anomeric C–O bond, the exocyclic bond from a pyranose's or a furanose's anomeric CH to a phenol's
/// oxygen, as phenyl β-glucoside's, arbutin's or a 2-aryloxytetrahydropyran's. The exo-anomeric effect holds the aryl
/// ring gauche to the ring's oxygen and anti to the ring's carbon, a sixth to a quarter of a turn from the ring's
/// oxygen, where the oxygen's lone pair lies antiperiplanar to the anomeric C–O bond of the ring; the aryl ring,
/// flat and wide, turns a little further than an alkyl carbon would, away from the ring's axial hydrogens. It rises
/// little where it eclipses the anomeric hydrogen, more anti to the ring's oxygen, and most where it eclipses the ring's
/// carbon, whose substituents it then meets, and next where it eclipses the ring's oxygen. The plain aryl ether's term
/// of a branched carbon reads the ring's oxygen and carbon alike, and MMFF94's torsion terms about the bond are a flat
/// twofold, neither of which tells the gauche form on the ring oxygen's side from the one on the ring carbon's.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring's oxygen, about the anomeric C–O bond, to the aryl ring's ipso carbon: 1.6 cos θ + 1.7 cos 2θ +
    /// 0.5 cos 3θ, in kcal/mol. Shaped, with the ring carbon's form, on the relaxed MMFF94 scans about the anomeric
    /// C–O bonds of 2-phenoxytetrahydropyran and phenyl 2,3,4,6-tetra-O-methyl-β- and α-D-glucopyranoside.
    /// </summary>
    private static readonly SideChainForm ArylGlycosideRingOxygen = new(1.6, 1.7, 0.5);

    /// <summary>From the ring's carbon to the ipso carbon: 4.3 cos θ + 1.2 cos 2θ + 1.2 cos 3θ, in kcal/mol.</summary>
    private static readonly SideChainForm ArylGlycosideRingCarbon = new(4.3, 1.2, 1.2);

    /// <summary>
    /// A tetrahedral carbon with one hydrogen whose two other heavy neighbours are a ring's oxygen and a ring's
    /// tetrahedral carbon of one ring of five or six, against an oxygen whose other neighbour is an aromatic carbon of
    /// a ring of six between two ring carbons: the anomeric carbon, this oxygen, the ipso carbon, the ring's oxygen and
    /// the ring's carbon; else null.
    /// </summary>
    private static (int Anomeric, int Oxygen, int Ipso, int RingOxygen, int RingCarbon)? ArylGlycosideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (anomeric, oxygen, _, _) in bond.BothWays)
        {
            if (
                elements[anomeric] != AtomicNumber.Carbon
                || shapes[anomeric] != TorsionShape.Tetrahedral
                || adjacency[anomeric].Distinct().Count() != 4
                || elements[oxygen] != AtomicNumber.Oxygen
                || adjacency[oxygen].Distinct().Count() != 2
                || HeavyBeyond(adjacency, elements, oxygen, anomeric) is not [var ipso]
                || elements[ipso] != AtomicNumber.Carbon
                || kinds[ipso] != EndKind.Aryl
                || HeavyBeyond(adjacency, elements, ipso, oxygen) is not [var first, var second]
                || elements[first] != AtomicNumber.Carbon
                || elements[second] != AtomicNumber.Carbon
                || !ClosesRingWithout(adjacency, first, second, ipso, SixRingBonds)
                || ClosesRingWithout(adjacency, first, second, ipso, SixRingBonds - 1)
                || HeavyBeyond(adjacency, elements, anomeric, oxygen) is not [var one, var other]
            )
                continue;
            var (ringOxygen, ringCarbon) = elements[one] == AtomicNumber.Oxygen ? (one, other) : (other, one);
            if (
                elements[ringOxygen] != AtomicNumber.Oxygen
                || HeavyBeyond(adjacency, elements, ringOxygen, anomeric) is not [var closing]
                || kinds[closing] != EndKind.Alkyl
                || elements[ringCarbon] != AtomicNumber.Carbon
                || kinds[ringCarbon] != EndKind.Alkyl
                || !ClosesRingWithout(adjacency, ringOxygen, ringCarbon, anomeric, SixRingBonds)
                || ClosesRingWithout(adjacency, ringOxygen, ringCarbon, anomeric, SixRingBonds - 2)
            )
                continue;
            return (anomeric, oxygen, ipso, ringOxygen, ringCarbon);
        }

        return null;
    }

    /// <summary>
    /// Adds the glycoside's term: the ring oxygen's form and the ring carbon's, each at its dihedral to the ipso carbon,
    /// summed and read from 0 at the least to 1 at the most that a whole turn of the bond would reach.
    /// </summary>
    private static void AddArylGlycosideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Anomeric, int Oxygen, int Ipso, int RingOxygen, int RingCarbon) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Anomeric, bond.Oxygen, bond.Ipso),
            (bond.RingOxygen, ArylGlycosideRingOxygen),
            (bond.RingCarbon, ArylGlycosideRingCarbon)
        );
}
