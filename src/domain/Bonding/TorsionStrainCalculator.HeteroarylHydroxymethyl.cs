using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered aromatic ring's carbon, where the CH2 carries a hydroxyl, as a 3-thiophenemethanol's,
/// a 3-furanmethanol's or a (1-methylindol-3-yl)methanol's, and neither ring atom beside the bond is an oxygen, a sulfur
/// or a nitrogen with two neighbours (beside those the hydroxyl's hydrogen reaches for the ring's atom: the furfuryl and
/// 2-thienyl alcohols are read above, and a ring nitrogen's lone pair takes the hydrogen only in a vacuum). MMFF94 gives
/// such a bond no torsion terms. The hydroxyl's oxygen rests near perpendicular to the ring and reads highest in its
/// plane, higher eclipsing a ring carbon fused or carrying a substituent, a ring nitrogen with a substituent, a ring
/// CH beside a ring nitrogen's lone pair or a ring CH beside the ring's oxygen, than eclipsing another ring CH. Measured from the oxygen to the first ring atom beside the bond, the form is
/// cos 2θ + 0.58 cos 4θ + (a₁ − a₂) cos θ + (b₁ − b₂) cos 3θ, a and b being what each ring atom adds.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a ring atom beside the bond adds, as parts of cos θ and cos 3θ from the hydroxyl's oxygen to it, against
    /// cos 2θ's unit part: a nitrogen with a substituent, a carbon with three heavy neighbours and a CH beside a ring
    /// nitrogen with two neighbours; any other ring atom that carries a hydrogen adds nothing, but as below. Shaped on the relaxed
    /// scans about the CH2–C bonds of 3-thiophenemethanol, (1-methylindol-3-yl)methanol, (1-methylindol-2-yl)methanol
    /// and (1-methylpyrazol-4-yl)methanol, each point minimised with the bond held.
    /// </summary>
    private static readonly (double Onefold, double Threefold) HydroxymethylSubstitutedNitrogenSide = (-0.07, 0.9);

    private static readonly (double Onefold, double Threefold) HydroxymethylCrowdedCarbonSide = (0.43, 0.14);

    private static readonly (double Onefold, double Threefold) HydroxymethylAzoleCarbonSide = (1.07, 0.38);

    /// <summary>
    /// What a ring CH adds beside the ring's oxygen, as a furan's C2 or an isoxazole's C5, and beside a ring nitrogen
    /// with two neighbours that is bonded to the ring's oxygen, an isoxazole's C3: about half of cos θ each, less than
    /// beside a pyrazole's or an imidazole's nitrogen, whose pull the isoxazole's oxygen shares, so that an isoxazole's
    /// two CHs weigh nearly alike. Shaped on the relaxed scans about the CH2–C bonds of (5-methylfuran-3-yl)methanol,
    /// (3-methylisoxazol-4-yl)methanol and (isoxazol-4-yl)methanol, each point minimised with the bond held.
    /// </summary>
    private static readonly (double Onefold, double Threefold) HydroxymethylOxygenCarbonSide = (0.45, 0);

    private static readonly (double Onefold, double Threefold) HydroxymethylOxazoleCarbonSide = (0.5, 0);

    /// <summary>The part of cos 4θ against cos 2θ's, from the same scans.</summary>
    private const double HydroxymethylFourfold = 0.58;

    /// <summary>
    /// From a CH2's hydroxyl oxygen, across the bond, to the first of the ring's atoms beside it, with its form, where
    /// the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? HeteroarylHydroxymethylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (
            ArylMethyleneOxygen(molecule, bond) is not var (oxygen, methylene, ring, first, second, beyond)
            || beyond.Length != 0
            || FarSideOfFiveRing(molecule, ring, first, second) is null
            || !IsHydroxymethylSide(molecule, first)
            || !IsHydroxymethylSide(molecule, second)
        )
            return null;
        return (
            (oxygen, methylene, ring, first),
            FiveRingMethylGroupForm(
                molecule,
                ring,
                first,
                second,
                (0, 0),
                HydroxymethylSubstitutedNitrogenSide,
                HydroxymethylCrowdedCarbonSide,
                HydroxymethylFourfold,
                HydroxymethylAzoleCarbonSide,
                oxygenCarbon: HydroxymethylOxygenCarbonSide,
                oxazoleCarbon: HydroxymethylOxazoleCarbonSide
            )
        );
    }

    /// <summary>A ring atom beside the bond that the form reads: a carbon, or a nitrogen with a substituent.</summary>
    private static bool IsHydroxymethylSide(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Carbon
        || molecule.Elements[atom] == AtomicNumber.Nitrogen && !IsPlanarRingNitrogen(molecule, atom);

    /// <summary>
    /// A CH2 that carries an oxygen with two neighbours, an alcohol's or an ether's, or where asked a thioether's
    /// sulfur, as its one heavy atom besides an aromatic ring's carbon with two ring neighbours, from whichever end of
    /// the bond the CH2 stands: the oxygen, the CH2, the ring's carbon, its two ring neighbours and the oxygen's heavy
    /// atoms beyond the CH2; else null.
    /// </summary>
    private static (int Oxygen, int Methylene, int Ring, int First, int Second, int[] Beyond)? ArylMethyleneOxygen(
        PerceivedMolecule molecule,
        BondEnds bond,
        bool orSulfur = false
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (methylene, ring, _, _) in bond.BothWays)
            if (
                MethyleneGroup(molecule, methylene, ring) is { } oxygen
                && (elements[oxygen] == AtomicNumber.Oxygen || orSulfur && elements[oxygen] == AtomicNumber.Sulfur)
                && adjacency[oxygen].Distinct().Count() == 2
                && ArylCarbonSides(molecule, ring, methylene) is var (first, second)
            )
                return (oxygen, methylene, ring, first, second, HeavyBeyond(adjacency, elements, oxygen, methylene));
        return null;
    }
}
