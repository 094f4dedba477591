using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A C–C bond beside an ammonium's nitrogen, as a 4-aminobutanoate's or a 3-aminopropan-1-ol cation's NH3+–CH2 bond:
/// the chain's carbon rests gauche to the nitrogen, anti a little above, and the forms a third of a turn from syn, each
/// carbon eclipsing a hydrogen of the other, read highest, above syn.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the ammonium's nitrogen to the tetrahedral carbon across the bond: −0.637 cos θ + 0.038 cos 2θ
    /// + 1.273 cos 3θ, lowest near 58°, highest near 123°. Shaped on the MMFF94 torsion terms about the NH3+–CH2–CH2
    /// bonds' C–C of 4-aminobutanoate and the 3-aminopropan-1-ol cation.
    /// </summary>
    private static readonly DihedralForm BesideAmmoniumForm = new(-0.637, 0.038, 1.273, -1.6204672, 1.5888080);

    /// <summary>A nitrogen with four neighbours, as a protonated amine's.</summary>
    private static bool IsAmmonium(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Nitrogen && molecule.Adjacency[atom].Distinct().Count() == 4;
}
