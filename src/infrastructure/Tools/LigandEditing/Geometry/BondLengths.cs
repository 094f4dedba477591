using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Infrastructure.Tools.LigandEditing.Geometry;

/// <summary>How far from its atom a guide stands: one length for every pair, that of two sp3 carbons.</summary>
public static class BondLengths
{
    /// <summary>In Ångström.</summary>
    public const float CarbonCarbonSp3BondLength = 1.54f;

    public static Angstrom Get(AtomicNumber atom1, AtomicNumber atom2, BondType bond) => new(CarbonCarbonSp3BondLength);
}
