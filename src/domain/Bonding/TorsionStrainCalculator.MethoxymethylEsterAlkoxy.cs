namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form of the dihedral from a methoxymethyl ester's ester oxygen, across the CH2–O bond on the alkoxy side, to
    /// the alkoxy carbon: a cos θ + b cos 2θ + c cos 3θ, its least, near ±64°, and its most, syn, taken to 0 and 1; so
    /// 0 gauche, 0.32 a quarter turn from syn, 0.82 a third of a turn and 0.42 anti. The alkoxy carbon rests gauche to
    /// the ester's oxygen, as the anomeric effect puts it, and syn highest. Shaped on the torsion terms of the MMFF94
    /// force field about that bond of methoxymethyl acetate and methoxymethyl propanoate (least squares, scaled so
    /// that the threefold weight is 1).
    /// </summary>
    private const double MethoxymethylEsterAlkoxyOnefold = -0.21;

    private const double MethoxymethylEsterAlkoxyTwofold = 0.54;
    private const double MethoxymethylEsterAlkoxyThreefold = 1.0;

    /// <summary>The sum of the form's three terms at its least, near ±64°.</summary>
    private const double MethoxymethylEsterAlkoxyLeast = -1.4027355;

    /// <summary>The sum at its most, syn.</summary>
    private const double MethoxymethylEsterAlkoxyMost = 1.33;

    /// <summary>
    /// A methoxymethyl ester's CH2–O bond on the alkoxy side, as the formal's CH2, that oxygen, the alkoxy carbon, the
    /// ester's oxygen and its acyl carbon: the group that <see cref="MethoxymethylEster" /> finds from the bond to the
    /// ester's oxygen; else none.
    /// </summary>
    private static FormalBond? MethoxymethylEsterAlkoxy(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (methylene, oxygen, onMethylene, _) in bond.BothWays)
            if (
                onMethylene is [var ester]
                && MethoxymethylEster(molecule, new BondEnds(methylene, ester, [oxygen], []))
                    is { Formal: var (_, _, acyl, other, alkoxy) }
                && other == oxygen
            )
                return new(methylene, oxygen, alkoxy, ester, acyl);

        return null;
    }

    /// <summary>
    /// Adds the alkoxy side's CH2–O term of a methoxymethyl ester: the form of the dihedral from the ester's oxygen to
    /// the alkoxy carbon, a quarter to each atom of the dihedral.
    /// </summary>
    private static void AddMethoxymethylEsterAlkoxyTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        FormalBond bond
    )
    {
        var (methylene, oxygen, alkoxy, ester, _) = bond;
        var theta =
            ComputeDihedralAngle(
                coordinates[ester].Value,
                coordinates[methylene].Value,
                coordinates[oxygen].Value,
                coordinates[alkoxy].Value
            ) * RadiansPerDegree;
        var sum =
            MethoxymethylEsterAlkoxyOnefold * Math.Cos(theta)
            + MethoxymethylEsterAlkoxyTwofold * Math.Cos(2 * theta)
            + MethoxymethylEsterAlkoxyThreefold * Math.Cos(3 * theta);
        var share =
            (float)
                Math.Clamp(
                    (sum - MethoxymethylEsterAlkoxyLeast)
                        / (MethoxymethylEsterAlkoxyMost - MethoxymethylEsterAlkoxyLeast),
                    0,
                    1
                ) * ShareOfTerm;
        strains[methylene] += share;
        strains[oxygen] += share;
        if (strains.ContainsKey(alkoxy))
            strains[alkoxy] += share;
        if (strains.ContainsKey(ester))
            strains[ester] += share;
    }
}
