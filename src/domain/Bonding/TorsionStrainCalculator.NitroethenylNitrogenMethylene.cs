namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the flat tertiary nitrogen of a 2-nitroethene-1,1-diamine whose other carbon is a CH2 too, as
/// nitenpyram's ethyl and chloropyridinylmethyl. The nitrogen's lone pair is drawn into the nitroethene and the
/// CH2 stands in its plane, so the CH2's substituent, a carbon or a ring, leaves the plane: it rests from half to a
/// whole quarter turn out of it, meets the enamine's carbon and its vinyl hydrogen syn to it, and meets the
/// nitrogen's other CH2 hardest, highest anti to the enamine's carbon. Read from the substituent to the direction
/// halfway between the enamine's carbon and the opposite of the nitrogen's other carbon, which a nitrogen that leans
/// out of its plane keeps half a turn from that carbon.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the CH2's substituent to the enamine's carbon: −1.452 cos θ + 1.887 cos 2θ − 0.396 cos 3θ + 0.743 cos 4θ +
    /// 0.228 cos 6θ, low from 45° to 90°, highest at 180°, half as high at 0°. Shaped on the relaxed scans of the MMFF94
    /// force field about the N–CH2 bonds of nitenpyram and N-benzyl-N-ethyl-N'-methyl-2-nitroethene-1,1-diamine.
    /// </summary>
    private static readonly DihedralForm NitroethenylNitrogenMethylene = new(
        -1.452,
        1.887,
        -0.396,
        -1.5050,
        4.7060,
        Fourfold: 0.743,
        Sixfold: 0.228
    );

    /// <summary>
    /// A tetrahedral carbon whose one heavy neighbour besides the nitrogen is a tetrahedral or an aromatic carbon,
    /// against a flat nitrogen that <see cref="NitroethenylCentre" /> finds whose other carbon carries a heavy atom
    /// besides it: the dihedral from that neighbour across the CH2 and the nitrogen to the enamine's carbon, and the
    /// nitrogen's other carbon; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, int Other)? NitroethenylNitrogenMethyleneBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (methylene, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[methylene] != EndKind.Alkyl
                || substituents is not [var substituent]
                || kinds[substituent] is not (EndKind.Alkyl or EndKind.Aryl)
                || shapes[nitrogen] != TorsionShape.Conjugated
                || NitroethenylCentre(molecule, nitrogen, methylene) is not (>= 0 and var centre)
                || across is not [var one, var two]
            )
                continue;
            var other = one == centre ? two : one;
            if (HeavyBeyond(adjacency, elements, other, nitrogen).Length > 0)
                return ((substituent, methylene, nitrogen, centre), other);
        }

        return null;
    }

    /// <summary>
    /// Adds the CH2's term, read from its substituent to the direction halfway between the enamine's carbon and the
    /// opposite of the nitrogen's other carbon, a quarter to each atom of the dihedral to the enamine's carbon.
    /// </summary>
    private static void AddNitroethenylNitrogenMethyleneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Dihedral, int Other) bond
    )
    {
        var (dihedral, other) = bond;
        var (substituent, methylene, nitrogen, _) = dihedral;
        var toCentre = DihedralRadians(coordinates, dihedral);
        var toOther = DihedralRadians(coordinates, (substituent, methylene, nitrogen, other));
        var theta = Math.Atan2(Math.Sin(toCentre) - Math.Sin(toOther), Math.Cos(toCentre) - Math.Cos(toOther));
        AddDihedralShare(strains, dihedral, Math.Clamp(NitroethenylNitrogenMethylene.Scaled(theta), 0, 1));
    }
}
