namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A held-out table held against relaxed scans: per bond the molecule's record title, the bond's class, the
    /// dihedral's four atoms, then at every 30° the rigid turn's torsion terms, its whole field and the relaxed scan,
    /// in kcal/mol above each one's lowest.
    /// </summary>
    public sealed class HeldOutScanTable : TheoryData<string, string, int[], double[], double[], double[]>;
}
