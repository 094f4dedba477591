using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A pyrimidine nucleoside's glycosidic bond, from the sugar's anomeric carbon to the base's N1, as uridine's,
/// thymidine's and cytidine's, read by χ, the dihedral from the sugar's ring oxygen to the base's carbonyl carbon C2.
/// MMFF94's torsion terms about the bond span 2.7 to 3.0 kcal/mol: lowest anti (χ from −180° to −60°), higher syn
/// (near 60°), highest where the carbonyl eclipses the ring oxygen (χ near 0°), and again where it eclipses C2′
/// (near 120°). The sugar is chiral, so the form is not even about any angle and takes sines beside its cosines.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The parts of cos nχ, for n of 1, 2 and 3, in kcal/mol. Shaped on the torsion terms about uridine's and
    /// thymidine's glycosidic bonds.
    /// </summary>
    private static readonly double[] PyrimidineGlycosidicCosines = [0.74, 0.57, 0.55];

    /// <summary>The parts of sin nχ, for n of 1, 2 and 3, shaped with the cosines.</summary>
    private static readonly double[] PyrimidineGlycosidicSines = [0.49, -0.25, 0.12];

    /// <summary>The form's least over a turn, near χ = −81°.</summary>
    private const double PyrimidineGlycosidicLeast = -0.9758;

    /// <summary>The form's most over a turn, near χ = 2°.</summary>
    private const double PyrimidineGlycosidicMost = 1.8677;

    /// <summary>The most bonds from a sugar ring's oxygen, through the ring's other atoms, to its anomeric carbon.</summary>
    private const int SugarRingBonds = 4;

    /// <summary>The bonds from a pyrimidine's C2 around its ring to C6, not passing N1.</summary>
    private const int PyrimidineRingBonds = 4;

    /// <summary>
    /// The dihedral χ (ring oxygen, anomeric carbon, N1, C2) where the bond joins a sugar's anomeric carbon, a
    /// tetrahedral carbon with its ring's oxygen, to a pyrimidine base's N1, a planar nitrogen of a six-membered ring
    /// with no double bond of its own, one of whose ring neighbours is a carbonyl carbon; else null.
    /// </summary>
    private static GlycosidicChi? PyrimidineGlycosidicBond(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (oxygen, carbon, nitrogen, first, second) in GlycosidicBonds(molecule, bond))
            if (
                new[] { first, second }.Where(atom => IsRingCarbonylCarbon(molecule, atom)).ToArray() is [var carbonyl]
                && ClosesRingWithout(molecule.Adjacency, first, second, nitrogen, PyrimidineRingBonds)
            )
                return new((oxygen, carbon, nitrogen, carbonyl), SugarRingCarbon(molecule, oxygen, carbon, nitrogen));

        return null;
    }

    /// <summary>
    /// Each way of the bond that joins a sugar's anomeric carbon, a tetrahedral carbon with its ring's oxygen, to a
    /// planar nitrogen with three neighbours and no double bond of its own, as a nucleoside's base has it: the ring
    /// oxygen, the anomeric carbon, the nitrogen and the nitrogen's two other neighbours.
    /// </summary>
    private static IEnumerable<(int Oxygen, int Carbon, int Nitrogen, int First, int Second)> GlycosidicBonds(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, onCarbon, _) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Planar
                || partners[nitrogen] >= 0
                || adjacency[nitrogen].Distinct().Count() != 3
                || adjacency[nitrogen].Where(atom => atom != carbon).Distinct().ToArray() is not [var first, var second]
                || onCarbon.Where(atom => IsSugarRingOxygen(adjacency, elements, atom, carbon)).ToArray()
                    is not [var oxygen]
            )
                continue;
            yield return (oxygen, carbon, nitrogen, first, second);
        }
    }

    /// <summary>Whether the atom is an ether's oxygen on the carbon that closes a ring with it, as a sugar's ring oxygen.</summary>
    private static bool IsSugarRingOxygen(
        IReadOnlyList<List<int>> adjacency,
        IReadOnlyList<AtomicNumber> elements,
        int oxygen,
        int carbon
    ) =>
        elements[oxygen] == AtomicNumber.Oxygen
        && adjacency[oxygen].Distinct().ToArray() is [_, _] neighbours
        && neighbours.Contains(carbon)
        && ClosesRingWithout(
            adjacency,
            neighbours[0] == carbon ? neighbours[1] : neighbours[0],
            carbon,
            oxygen,
            SugarRingBonds - 1
        );

    /// <summary>Whether the atom is a carbon whose double bond goes to an oxygen with no other neighbour.</summary>
    private static bool IsRingCarbonylCarbon(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Carbon
        && molecule.Partners[atom] is var partner and >= 0
        && molecule.Elements[partner] == AtomicNumber.Oxygen
        && molecule.Adjacency[partner].Distinct().Count() == 1;

    /// <summary>Adds the pyrimidine's χ form, read from its least to its most, a quarter to each of its four atoms.</summary>
    private static void AddPyrimidineGlycosidicTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        GlycosidicChi chi
    ) =>
        AddGlycosidicTerm(
            strains,
            coordinates,
            chi,
            PyrimidineGlycosidicCosines,
            PyrimidineGlycosidicSines,
            PyrimidineGlycosidicLeast,
            PyrimidineGlycosidicMost
        );

    /// <summary>
    /// Adds a glycosidic bond's χ form, the sum of its parts of cos nχ and sin nχ, read from its least to its most, a
    /// quarter to each of its four atoms; the sines change sign where the sugar is an L-sugar's mirror image.
    /// </summary>
    private static void AddGlycosidicTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        GlycosidicChi glycosidic,
        double[] cosines,
        double[] sines,
        double least,
        double most
    )
    {
        var (i, j, k, l) = glycosidic.Chi;
        var handedness = IsMirroredSugar(coordinates, glycosidic) ? -1 : 1;
        // χ is signed as chemists sign it, positive where the near bond turns clockwise onto the far one, the other
        // way round from the dihedral that every even form here reads.
        var theta =
            -ComputeDihedralAngle(
                coordinates[i].Value,
                coordinates[j].Value,
                coordinates[k].Value,
                coordinates[l].Value
            ) * RadiansPerDegree;
        var value = 0.0;
        for (var n = 0; n < cosines.Length; n++)
            value += cosines[n] * Math.Cos((n + 1) * theta) + handedness * sines[n] * Math.Sin((n + 1) * theta);
        var scaled = (value - least) / (most - least);
        var share = (float)Math.Clamp(scaled, 0, 1) * ShareOfTerm;
        strains[j] += share;
        strains[k] += share;
        AddToPresent(strains, [i, l], share);
    }
}
