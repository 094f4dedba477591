using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl ring's bond to a tetrahedral carbon that carries two alkyl carbons and one oxygen, nitrogen, chlorine or
/// thioether sulfur, as a tertiary benzylic alcohol's, amine's, ether's, chloride's or cumyl sulfide's: the heteroatom rests perpendicular to the ring, the two
/// carbons straddling its plane, and the bond reads highest with the heteroatom in the plane. Three carbons, as a
/// tert-butyl group's, turn as one rotor and read nothing.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The heteroatoms that rest perpendicular to the ring: the term, ½(1 + cos 2θ) from the heteroatom to a ring carbon
    /// beside the bond, is shaped on the MMFF94 torsion terms about the aryl–C bonds of 2-phenylpropan-2-ol and
    /// 1-phenylcyclohexan-1-ol, and their chloride and amine follow it.
    /// </summary>
    private static readonly AtomicNumber[] TertiaryBenzylicHeteroatoms =
    [
        AtomicNumber.Oxygen,
        AtomicNumber.Nitrogen,
        AtomicNumber.Chlorine,
    ];

    /// <summary>
    /// A tetrahedral carbon with three heavy substituents, two of them tetrahedral carbons and one an oxygen, a nitrogen,
    /// a chlorine or a sulfur with two heavy neighbours, as a cumyl sulfide's, whose MMFF94 torsion terms about the
    /// aryl–C bond take the same shape, against an aryl carbon with two ring neighbours: the heteroatom, the carbon, the aryl carbon and
    /// its two ring neighbours; else null.
    /// </summary>
    private static (int Heteroatom, int Carbon, int Aryl, int[] Ring)? TertiaryBenzylicBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var (carbon, aryl, substituents, ring) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && kinds[aryl] == EndKind.Aryl
                && ring.Length == 2
                && substituents.Length == 3
                && Array.FindAll(substituents, atom => kinds[atom] == EndKind.Alkyl) is [_, _]
                && Array.Find(substituents, atom => kinds[atom] != EndKind.Alkyl) is var heteroatom
                && (
                    Array.IndexOf(TertiaryBenzylicHeteroatoms, elements[heteroatom]) >= 0
                    || (elements[heteroatom] == AtomicNumber.Sulfur && HeavyNeighbours(molecule, heteroatom) == 2)
                )
            )
                return (heteroatom, carbon, aryl, ring);

        return null;
    }

    /// <summary>
    /// Adds ½(1 + cos 2θ) from the heteroatom to each ring carbon beside the bond, the mean of the two: a quarter of it
    /// to each of the bond's atoms and the heteroatom, an eighth to each ring carbon.
    /// </summary>
    private static void AddTertiaryBenzylicTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Heteroatom, int Carbon, int Aryl, int[] Ring) bond
    )
    {
        var (heteroatom, carbon, aryl, ring) = bond;
        var sum = 0.0;
        foreach (var atom in ring)
        {
            var theta = ComputeDihedralAngle(
                coordinates[heteroatom].Value,
                coordinates[carbon].Value,
                coordinates[aryl].Value,
                coordinates[atom].Value
            );
            sum += 0.5 * (1 + Math.Cos(2 * theta * RadiansPerDegree));
        }

        var value = (float)Math.Clamp(sum / ring.Length, 0, 1) * ShareOfTerm;
        strains[carbon] += value;
        strains[aryl] += value;
        if (strains.ContainsKey(heteroatom))
            strains[heteroatom] += value;
        foreach (var atom in ring)
            if (strains.ContainsKey(atom))
                strains[atom] += value / ring.Length;
    }
}
