namespace Tavrel.Domain.Bonding;

/// <summary>
/// A fluoromethyl group's bond to an aromatic ring's carbon beside a ring carbon that carries a tertiary alkyl group,
/// where that carbon stands beside a fused carbon whose other ring neighbour is a CH, as
/// 4-tert-butyl-3-(fluoromethyl)quinoline's or 1-tert-butyl-2-(fluoromethyl)naphthalene's. The peri hydrogen presses
/// the tert-butyl group's methyls towards the fluoromethyl, so the walls that keep the fluorine from them rise higher
/// and steeper than beside an unfused ring: the fluorine still rests in the plane over the ring's CH and in a shallow
/// hollow perpendicular to it, but a third of a turn from the CH it meets a methyl head on, and eclipsing the crowded
/// carbon it meets two. Shaped on the relaxed MMFF94 scan of 4-tert-butyl-3-(fluoromethyl)quinoline's CH2–C bond.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the fluorine to the ring's CH: −cos θ + 0.2 cos 2θ − cos 3θ + 0.2 cos 4θ + 0.3 cos 6θ, lowest in the plane
    /// over the CH, with walls at a third of a turn from it and at the crowded carbon.
    /// </summary>
    private static readonly DihedralForm FluoromethylPeriTertiaryAlkylForm = SixfoldSeriesForm(-1, 0.2, -1, 0.2, 0.3);

    /// <summary>
    /// From a CH2's fluorine, across the bond, to the ring's CH, where <see cref="FluoromethylTertiaryAlkylArene" />
    /// finds the bond with the ring CH's form and the tertiary alkyl's ring carbon has a fused carbon beside it whose
    /// other two heavy neighbours include a ring carbon that carries a hydrogen; else null.
    /// </summary>
    private static (int, int, int, int)? FluoromethylPeriTertiaryAlkylArene(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            FluoromethylTertiaryAlkylArene(molecule, bond) is not var ((fluorine, methylene, ring, open), form)
            || form != FluoromethylTertiaryAlkylAreneForm
        )
            return null;
        var (elements, shapes, _, _, adjacency) = molecule;
        if (HeavyBeyond(adjacency, elements, ring, methylene) is not [var first, var second])
            return null;
        var crowded = first == open ? second : first;
        foreach (var fused in HeavyBeyond(adjacency, elements, crowded, ring))
        {
            if (
                shapes[fused] != TorsionShape.Planar
                || HeavyBeyond(adjacency, elements, fused, crowded) is not [var x, var y]
            )
                continue;
            if (IsRingCarbonWithHydrogen(molecule, x) || IsRingCarbonWithHydrogen(molecule, y))
                return (fluorine, methylene, ring, open);
        }

        return null;
    }

    /// <summary>
    /// The form a cos θ + b cos 2θ + c cos 3θ + d cos 4θ + f cos 6θ of a dihedral θ, with its least and most over a
    /// whole turn.
    /// </summary>
    private static DihedralForm SixfoldSeriesForm(
        double onefold,
        double twofold,
        double threefold,
        double fourfold,
        double sixfold
    )
    {
        var (least, most) = RangeOverTurn(
            (onefold, twofold, threefold, fourfold, sixfold),
            static (parts, theta) =>
                parts.onefold * Math.Cos(theta)
                + parts.twofold * Math.Cos(2 * theta)
                + parts.threefold * Math.Cos(3 * theta)
                + parts.fourfold * Math.Cos(4 * theta)
                + parts.sixfold * Math.Cos(6 * theta)
        );
        return new DihedralForm(onefold, twofold, threefold, least, most, fourfold, sixfold);
    }
}
