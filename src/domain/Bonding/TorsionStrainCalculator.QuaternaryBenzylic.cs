using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl ring's bond to a tetrahedral carbon with three heavy substituents, one or two of them tetrahedral carbons and
/// the rest an aryl ring, a carbonyl's or a nitrile's carbon, an oxygen, a nitrogen or a chlorine, as a cumyl
/// nitrile's, a 2-aryl-2-methylpropanoate's, a 1,1-diarylethanol's, pethidine's, citalopram's, verapamil's and
/// methadone's. The tetrahedral carbons rest in the ring's plane and the others straddle it: where one substituent is
/// alone of its sort, the bond reads highest with it in the plane if it is not a tetrahedral carbon, lowest if it is.
/// A carbon with two tetrahedral carbons and an oxygen, a nitrogen or a chlorine takes the tertiary benzylic term,
/// which this one follows; three of one sort, as a tert-butyl or a CF3 group's, turn as one rotor and read nothing.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The elements of the substituents that sit apart from the ring's plane. The MMFF94 torsion terms about such a
    /// bond weigh each of them 0.39 to 0.46 kcal/mol above a tetrahedral carbon in the twofold term to the ring's
    /// carbons beside the bond: shaped on 2-methyl-2-phenylpropanenitrile, 2,2-diphenylpropane, methyl
    /// 2-methyl-2-phenylpropanoate, 3-methyl-3-phenylbutan-2-one and 2-methoxy-2-phenylpropane, on which one weight for
    /// all of them reads r 0.994 to 1.000 against those terms.
    /// </summary>
    private static readonly AtomicNumber[] QuaternaryBenzylicOthers =
    [
        AtomicNumber.Carbon,
        AtomicNumber.Oxygen,
        AtomicNumber.Nitrogen,
        AtomicNumber.Chlorine,
    ];

    /// <summary>
    /// The substituent alone of its sort, the carbon, the aryl carbon, its two ring neighbours, and whether that
    /// substituent is a tetrahedral carbon; else null.
    /// </summary>
    private static (int Odd, int Carbon, int Aryl, int[] Ring, bool OddInPlane)? QuaternaryBenzylicBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, _) = molecule;
        foreach (var (carbon, aryl, substituents, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || kinds[aryl] != EndKind.Aryl
                || ring.Length != 2
                || substituents.Length != 3
                || !Array.TrueForAll(
                    substituents,
                    atom => kinds[atom] == EndKind.Alkyl || Array.IndexOf(QuaternaryBenzylicOthers, elements[atom]) >= 0
                )
            )
                continue;
            var alkyl = Array.FindAll(substituents, atom => kinds[atom] == EndKind.Alkyl);
            var others = Array.FindAll(substituents, atom => kinds[atom] != EndKind.Alkyl);
            if (alkyl.Length == 2)
                return (others[0], carbon, aryl, ring, false);
            if (alkyl.Length == 1)
                return (alkyl[0], carbon, aryl, ring, true);
        }

        return null;
    }

    /// <summary>
    /// Adds ½(1 + cos 2θ) from the odd substituent to each ring carbon beside the bond, or ½(1 − cos 2θ) where it is a
    /// tetrahedral carbon, the mean of the two: a quarter of it to each of the bond's atoms and the substituent, an
    /// eighth to each ring carbon.
    /// </summary>
    private static void AddQuaternaryBenzylicTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Odd, int Carbon, int Aryl, int[] Ring, bool OddInPlane) bond
    )
    {
        var (odd, carbon, aryl, ring, oddInPlane) = bond;
        var sign = oddInPlane ? -1 : 1;
        var sum = 0.0;
        foreach (var atom in ring)
        {
            var theta = ComputeDihedralAngle(
                coordinates[odd].Value,
                coordinates[carbon].Value,
                coordinates[aryl].Value,
                coordinates[atom].Value
            );
            sum += 0.5 * (1 + sign * Math.Cos(2 * theta * RadiansPerDegree));
        }

        var value = (float)Math.Clamp(sum / ring.Length, 0, 1) * ShareOfTerm;
        strains[carbon] += value;
        strains[aryl] += value;
        if (strains.ContainsKey(odd))
            strains[odd] += value;
        foreach (var atom in ring)
            if (strains.ContainsKey(atom))
                strains[atom] += value / ring.Length;
    }
}
