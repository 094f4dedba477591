namespace Tavrel.Domain.SpatialSearch;

public static class AtomicDensity
{
    /// <summary>The result slots that suffice for a sphere in matter of that many atoms per cubic Ångström.</summary>
    public static int MaxAtomsInSphere(Angstrom radius, float atomDensity) =>
        int.CreateSaturating(Math.Ceiling(4 * Math.PI / 3 * Math.Pow(radius.Value, 3) * atomDensity) + 1);
}
