namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form of the dihedral from a formal's other oxygen, across its CH2–O bond, to the carbon on this oxygen, where
    /// one of the formal's oxygens is on a secondary carbon, as a secondary alcohol's methoxymethyl ether's:
    /// a cos θ + b cos 2θ + c cos 3θ, its least, near 63°, and its most, syn, taken to 0 and 1; so 0 gauche, 0.29 anti
    /// and 0.51 eclipsed a third of a turn from syn. The carbon rests gauche to the other oxygen, as the anomeric effect
    /// puts it, but the branch beside the group lifts the anti form above a primary formal's, and the branch itself
    /// needs no contact of its own: it meets the other alkoxy group in none of the forms that the bond turns through.
    /// Shaped on the relaxed scans of the MMFF94 force field about both CH2–O bonds of 2-(methoxymethoxy)propane and
    /// (methoxymethoxy)cyclohexane, each point minimised from several starts of the neighbouring bonds with only the
    /// bond held.
    /// </summary>
    private const double SecondaryFormalOnefold = 0.2;

    private const double SecondaryFormalTwofold = 0.8;
    private const double SecondaryFormalThreefold = 0.9;

    /// <summary>The sum of the form's three terms at its least, near 63°.</summary>
    private const double SecondaryFormalLeast = -1.3248004;

    /// <summary>The sum at its most, syn.</summary>
    private const double SecondaryFormalMost = 1.9;

    /// <summary>
    /// A formal's CH2–O bond, as <see cref="FormalAcetal" /> finds it, where one of the carbons on its oxygens is a
    /// secondary carbon, two heavy substituents beyond it, and the other a secondary carbon too, a methyl or a CH2; else
    /// none.
    /// </summary>
    private static FormalBond? SecondaryFormal(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        return
            FormalAcetal(molecule, bond, 2) is { } formal
            && (
                HeavyBeyond(adjacency, elements, formal.Carbon, formal.Oxygen).Length == 2
                || HeavyBeyond(adjacency, elements, formal.Beyond, formal.Other).Length == 2
            )
            ? formal
            : null;
    }

    /// <summary>
    /// Adds the CH2–O term of a formal on a secondary carbon: the form of the dihedral from the other oxygen to the
    /// carbon on this oxygen, a quarter to each atom of the dihedral.
    /// </summary>
    private static void AddSecondaryFormalTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        FormalBond bond
    )
    {
        var (methylene, oxygen, carbon, other, _) = bond;
        var theta =
            ComputeDihedralAngle(
                coordinates[other].Value,
                coordinates[methylene].Value,
                coordinates[oxygen].Value,
                coordinates[carbon].Value
            ) * RadiansPerDegree;
        var sum =
            SecondaryFormalOnefold * Math.Cos(theta)
            + SecondaryFormalTwofold * Math.Cos(2 * theta)
            + SecondaryFormalThreefold * Math.Cos(3 * theta);
        var share =
            (float)Math.Clamp((sum - SecondaryFormalLeast) / (SecondaryFormalMost - SecondaryFormalLeast), 0, 1)
            * ShareOfTerm;
        strains[methylene] += share;
        strains[oxygen] += share;
        if (strains.ContainsKey(carbon))
            strains[carbon] += share;
        if (strains.ContainsKey(other))
            strains[other] += share;
    }
}
