using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic carbon's bond to the nitrogen of a lactam or a cyclic carbamate of five to seven whose aryl ring carries
/// a third heavy atom on both carbons beside the nitrogen, as 1-(2,6-dimethylphenyl)pyrrolidin-2-one's, -azepan-2-one's
/// or -morpholin-3-one's, a mesityl's, a 2,6-dichlorophenyl's or 3-(2,6-dimethylphenyl)oxazolidin-2-one's. The ring's
/// carbonyl and its CH2 both lie in the amide's plane, as an open N-alkyl anilide's do, so that one ortho group or the
/// other meets one of them on whichever side the aryl ring turns, and the aryl ring stands perpendicular to the lactam, free over a
/// broad floor and steep only near the plane. MMFF94's terms about the bond keep the twofold conjugation of two planar
/// ends, lowest in the plane, where the relaxed scans rise highest. The bond takes the open anilides' form with its
/// two ortho groups, with nothing shaped anew, read from the lactam's plane as its two ends set it: a six-membered
/// lactam's nitrogen stands a little pyramidal, and its carbonyl and its CH2 then lie some 20° from opposite each other
/// seen along the bond. A four-membered lactam's ring, whose angles hold its carbonyl and CH2 back from the ortho groups,
/// and a thiophene's, whose ring carbons splay wider, keep the conjugation of the two planar ends.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// An aromatic carbon whose two heavy ring neighbours both carry a third heavy atom, on a benzene or azine ring,
    /// against a flat nitrogen whose other two ends are a carbon with a double bond to an oxygen and no second nitrogen,
    /// and a tetrahedral carbon, the two on one ring of five to seven with the nitrogen: the acyl carbon, the ring's
    /// carbon, the nitrogen, the aromatic carbon and one of its ring neighbours; else null.
    /// </summary>
    private static (int Acyl, int Alkyl, int Nitrogen, int Ring, int Neighbour)? DiorthoArylLactamNitrogenBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (ring, nitrogen, neighbours, across) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || neighbours is not [var first, var second]
                || HeavyNeighbourCount(molecule, first) < 3
                || HeavyNeighbourCount(molecule, second) < 3
                || !ClosesRingWithout(adjacency, first, second, ring, 4)
                || ClosesRingWithout(adjacency, first, second, ring, 3)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Conjugated
                || across is not [var one, var other]
            )
                continue;
            if (
                AcylOrThioacylAndOther(molecule, one, other) is var (acyl, alkyl)
                && elements[partners[acyl]] == AtomicNumber.Oxygen
                && kinds[alkyl] == EndKind.Alkyl
                && !CarriesNitrogenOtherThan(molecule, acyl, nitrogen)
                && ClosesRingWithout(adjacency, alkyl, acyl, nitrogen, 5)
                && !ClosesRingWithout(adjacency, alkyl, acyl, nitrogen, 2)
            )
                return (acyl, alkyl, nitrogen, ring, first);
        }

        return null;
    }

    /// <summary>Whether the atom has a nitrogen neighbour other than the one given.</summary>
    private static bool CarriesNitrogenOtherThan(PerceivedMolecule molecule, int atom, int excluded)
    {
        foreach (var neighbour in molecule.Adjacency[atom])
            if (neighbour != excluded && molecule.Elements[neighbour] == AtomicNumber.Nitrogen)
                return true;
        return false;
    }

    /// <summary>
    /// Adds the form read on the mean of the dihedral from the acyl carbon and the one from the ring's CH2 half a turn
    /// on, to the aromatic carbon's ring neighbour, as a dihedral term from the acyl carbon.
    /// </summary>
    private static void AddDiorthoArylLactamTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Acyl, int Alkyl, int Nitrogen, int Ring, int Neighbour) bond,
        DihedralForm form
    )
    {
        var (acyl, alkyl, nitrogen, ring, neighbour) = bond;
        var fromAcyl = DihedralRadians(coordinates, (acyl, nitrogen, ring, neighbour));
        var fromAlkyl = DihedralRadians(coordinates, (alkyl, nitrogen, ring, neighbour)) + Math.PI;
        var theta = Math.Atan2(Math.Sin(fromAcyl) + Math.Sin(fromAlkyl), Math.Cos(fromAcyl) + Math.Cos(fromAlkyl));
        AddDihedralShare(strains, (acyl, nitrogen, ring, neighbour), Math.Clamp(form.Scaled(theta), 0, 1));
    }
}
