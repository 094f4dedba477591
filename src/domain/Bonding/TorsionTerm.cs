namespace Tavrel.Domain.Bonding;

/// <summary>The cosine form of a rotatable bond's strain, which the shapes of its two ends choose. Each lies from 0 to 1.</summary>
public enum TorsionTerm
{
    /// <summary>Between two tetrahedral atoms: threefold, lowest staggered.</summary>
    Staggered,

    /// <summary>At a planar end: twofold, lowest where the substituents lie in its plane.</summary>
    InPlane,

    /// <summary>
    /// From a tetrahedral atom to one whose only substituent is its double bond's partner, as an aldehyde's carbon and
    /// an alkene's CH are, measured to that partner: lowest where a substituent eclipses the double bond, highest
    /// where one stands anti to it or staggers it.
    /// </summary>
    Eclipsing,

    /// <summary>
    /// From a tetrahedral atom to a nitrogen or oxygen that lends its lone pair, as an ester's alkoxy oxygen does:
    /// lowest where a substituent stands anti to the π system's atom, and highest where it would clash with it.
    /// </summary>
    Anti,
}
