using System.Numerics;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The χ forms of the nucleosides' glycosidic bonds were shaped on D-sugars, whose anomeric carbon holds its ring
/// oxygen, its ring carbon and the base's nitrogen in one sense of turn. An L-nucleoside, as lamivudine,
/// emtricitabine or telbivudine, holds them in the other: about its glycosidic bond it is the mirror image of a
/// D-nucleoside, so its torsion terms at χ are a D-sugar's at −χ, where the form's cosines stay and its sines change
/// sign. Read with a D-sugar's sines, an L-nucleoside's χ would take the D-nucleoside's lows and highs at the
/// wrong sign of the angle.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The dihedral χ of a glycosidic bond and the anomeric carbon's ring carbon, or −1 where it has none.</summary>
    private readonly record struct GlycosidicChi((int, int, int, int) Chi, int RingCarbon);

    /// <summary>
    /// The anomeric carbon's neighbour, besides the ring oxygen and the base's nitrogen, that leads round the sugar's
    /// ring back to the oxygen; else −1.
    /// </summary>
    private static int SugarRingCarbon(PerceivedMolecule molecule, int oxygen, int carbon, int nitrogen)
    {
        var adjacency = molecule.Adjacency;
        foreach (var atom in adjacency[carbon])
            if (
                atom != oxygen
                && atom != nitrogen
                && ClosesRingWithout(adjacency, atom, oxygen, carbon, SugarRingBonds - 1)
            )
                return atom;
        return -1;
    }

    /// <summary>
    /// Whether the anomeric carbon holds its ring oxygen, its ring carbon and the base's nitrogen in the sense of an
    /// L-sugar: the triple product of the three bonds from it is negative, where a D-sugar's is positive.
    /// </summary>
    private static bool IsMirroredSugar(IReadOnlyList<Coordinate> coordinates, GlycosidicChi glycosidic)
    {
        var ((oxygen, carbon, nitrogen, _), ring) = glycosidic;
        if (ring < 0)
            return false;
        var centre = coordinates[carbon].Value;
        var volume = Vector3.Dot(
            coordinates[oxygen].Value - centre,
            Vector3.Cross(coordinates[ring].Value - centre, coordinates[nitrogen].Value - centre)
        );
        return volume < 0;
    }
}
