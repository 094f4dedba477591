namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>The dihedral's angle in radians, read from its four atoms' coordinates.</summary>
    private static double DihedralRadians(IReadOnlyList<Coordinate> coordinates, (int, int, int, int) dihedral)
    {
        var (i, j, k, l) = dihedral;
        return ComputeDihedralAngle(
                coordinates[i].Value,
                coordinates[j].Value,
                coordinates[k].Value,
                coordinates[l].Value
            ) * RadiansPerDegree;
    }

    /// <summary>
    /// Adds a term from 0 to 1 of the bond that a dihedral decides, a quarter to each of its middle atoms and to each
    /// of its ends that carries a strain.
    /// </summary>
    private static void AddDihedralShare(Dictionary<int, float> strains, (int, int, int, int) dihedral, double term)
    {
        var (i, j, k, l) = dihedral;
        var share = (float)term * ShareOfTerm;
        strains[j] += share;
        strains[k] += share;
        AddToPresent(strains, [i, l], share);
    }
}
