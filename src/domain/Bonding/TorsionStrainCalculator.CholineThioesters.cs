using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A choline thioester's bond from its sulfur to the CH2 whose other end carries a quaternary ammonium, as
/// acetylthiocholine's or butyrylthiocholine's S–CH2 bond. As at a choline ester's oxygen, the ammonium's charge draws
/// the chain towards the carbonyl's oxygen, so that it rests some 75° from the acyl carbon, either side, with anti a
/// step above those and syn highest, where the plain thioether's term rests it anti and either gauche alike.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from the CH2's substituent to the acyl carbon: 0.22 cos θ + 2.43 cos 2θ + 1.38 cos 3θ, lowest near
    /// 74°, highest syn. Shaped on the relaxed scan of the MMFF94 force field about acetylthiocholine's S–CH2 bond.
    /// </summary>
    private static readonly DihedralForm CholineThioesterSulfur = new(0.22, 2.43, 1.38, -3.0256644, 4.03);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon bonded to a nitrogen with four carbons
    /// and nothing else, against a sulfur whose other neighbour is a carbonyl's carbon: the substituent, the CH2, the
    /// sulfur and the acyl carbon; else null.
    /// </summary>
    private static (int, int, int, int)? CholineThioesterDihedral(PerceivedMolecule molecule, BondEnds bond) =>
        CholineAcylDihedral(molecule, bond, AtomicNumber.Sulfur);
}
