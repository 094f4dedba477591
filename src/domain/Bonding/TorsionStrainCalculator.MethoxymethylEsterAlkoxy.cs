namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form of the dihedral from a methoxymethyl ester's ester oxygen, across the CH2–O bond on the alkoxy side, to
    /// the alkoxy carbon: −0.21 cos θ + 0.54 cos 2θ + cos 3θ, its least, near ±64°, and its most, syn, taken to 0 and
    /// 1; so 0 gauche, 0.32 a quarter turn from syn, 0.82 a third of a turn and 0.42 anti. The alkoxy carbon rests
    /// gauche to the ester's oxygen, as the anomeric effect puts it, and syn highest. Shaped on the torsion terms of
    /// the MMFF94 force field about that bond of methoxymethyl acetate and methoxymethyl propanoate (least squares,
    /// scaled so that the threefold weight is 1).
    /// </summary>
    private static readonly DihedralForm MethoxymethylEsterAlkoxyForm = new(-0.21, 0.54, 1.0, -1.4027355, 1.33);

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
}
