using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered aromatic ring's carbon, where the CH2 carries an ether's oxygen or a thioether's
/// sulfur whose other substituent is a tetrahedral carbon, or an ether's oxygen whose other substituent is an aryl
/// ring, as a 1-methylpyrazol-3-ylmethyl, a 1-methylimidazol-2-ylmethyl
/// or a thiazol-4-ylmethyl methyl ether's or methyl sulfide's, and the ring atoms beside the bond are not an oxygen or a sulfur (those are the
/// furfuryl and 2-thienylmethyl ethers' above) nor a carbon fused to another ring or carrying a substituent. MMFF94
/// gives such a bond no torsion terms. The ether's oxygen, and the thioether's sulfur, rests near perpendicular to the ring; in the plane it is far
/// higher against a ring nitrogen with two neighbours, whose lone pair meets the oxygen's, than against a ring atom
/// that carries a hydrogen, so that it leans from that side; beside a ring nitrogen with a substituent it leans
/// towards that side, nearer the plane, where the substituent's hydrogens meet it. Measured from the oxygen to the
/// first ring atom beside the bond, the form is cos 2θ + 0.1 cos 4θ + (a₁ − a₂) cos θ + (b₁ − b₂) cos 3θ, a and b
/// being what each ring atom adds.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a ring atom beside the bond adds, as parts of cos θ and cos 3θ from the ether's oxygen to it, against
    /// cos 2θ's unit part: a nitrogen with two neighbours and a nitrogen with a substituent; a ring atom that carries a
    /// hydrogen adds nothing. Shaped on the relaxed scans about the CH2–C bonds of 2-(methoxymethyl)-1-methylimidazole,
    /// 3-(methoxymethyl)-1-methylpyrazole, 2-(methoxymethyl)-1-methylpyrrole and 4-(methoxymethyl)thiazole, each point
    /// minimised with the bond held.
    /// </summary>
    private static readonly (double Onefold, double Threefold) MethoxymethylLonePairSide = (2.4, -0.1);

    private static readonly (double Onefold, double Threefold) MethoxymethylSubstitutedNitrogenSide = (-1.1, 0.95);

    /// <summary>
    /// The same from a thioether's sulfur, as a 4-(methylthiomethyl)thiazole's or a nizatidine's: it meets a ring
    /// nitrogen's lone pair in the plane far less than an oxygen does, and a ring nitrogen's substituent more. Shaped on the relaxed scans about the CH2–C bonds of 4-(methylthiomethyl)thiazole,
    /// 1-methyl-3-(methylthiomethyl)pyrazole, 1-methyl-2-(methylthiomethyl)imidazole and
    /// 1-methyl-5-(methylthiomethyl)pyrazole, each point minimised with the bond held from the record's own and 48
    /// embedded starts, the neighbouring points' minima swept both ways.
    /// </summary>
    private static readonly (double Onefold, double Threefold) MethylthiomethylLonePairSide = (0.6, -0.15);

    private static readonly (double Onefold, double Threefold) MethylthiomethylSubstitutedNitrogenSide = (0.5, 0.4);

    /// <summary>The part of cos 4θ against cos 2θ's, from the same scans.</summary>
    private const double MethoxymethylFourfold = 0.1;

    /// <summary>
    /// From a CH2's ether oxygen, across the bond, to the first of the ring's atoms beside it, with its form, where the
    /// bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? HeteroarylMethoxymethylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (
            ArylMethyleneOxygen(molecule, bond, orSulfur: true)
                is not var (oxygen, methylene, ring, first, second, beyond)
            || beyond is not [var carbon]
            || !IsMethoxymethylEnd(molecule, oxygen, carbon)
            || FarSideOfFiveRing(molecule, ring, first, second) is null
            || !IsMethoxymethylSide(molecule, ring, first)
            || !IsMethoxymethylSide(molecule, ring, second)
        )
            return null;
        return ((oxygen, methylene, ring, first), MethoxymethylForm(molecule, oxygen, ring, first, second));
    }

    /// <summary>
    /// The form from a CH2's ether oxygen or thioether sulfur, across the bond, to the first of the ring's atoms beside
    /// it.
    /// </summary>
    private static DihedralForm MethoxymethylForm(
        PerceivedMolecule molecule,
        int oxygen,
        int ring,
        int first,
        int second
    )
    {
        var sulfide = molecule.Elements[oxygen] == AtomicNumber.Sulfur;
        return FiveRingMethylGroupForm(
            molecule,
            ring,
            first,
            second,
            sulfide ? MethylthiomethylLonePairSide : MethoxymethylLonePairSide,
            sulfide ? MethylthiomethylSubstitutedNitrogenSide : MethoxymethylSubstitutedNitrogenSide,
            (0, 0),
            MethoxymethylFourfold
        );
    }

    /// <summary>
    /// The carbon beyond the CH2's oxygen or sulfur that the form reads: a tetrahedral carbon, or, beyond an ether's
    /// oxygen, an aryl ring's carbon, as a 5-(phenoxymethyl)tetrazole's or a 3-(phenoxymethyl)pyrazole's. The aryl
    /// ether's oxygen, though it lends a lone pair to its own ring, still rests near perpendicular to the azole and
    /// still meets a ring nitrogen's lone pair or a ring nitrogen's substituent in the plane as a methyl ether's does;
    /// its ring, turned away about its own O–C bond, lies beyond the methyl's place and does not move where the bond
    /// rests. A thioether's sulfur with an aryl ring is not among them.
    /// </summary>
    private static bool IsMethoxymethylEnd(PerceivedMolecule molecule, int oxygen, int carbon) =>
        molecule.Kinds[carbon] == EndKind.Alkyl
        || molecule.Kinds[carbon] == EndKind.Aryl && molecule.Elements[oxygen] == AtomicNumber.Oxygen;

    /// <summary>
    /// A ring atom beside the bond that the form reads: a nitrogen, or a carbon that carries a hydrogen.
    /// </summary>
    private static bool IsMethoxymethylSide(PerceivedMolecule molecule, int ring, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Nitrogen
        || molecule.Elements[atom] == AtomicNumber.Carbon
            && HeavyBeyond(molecule.Adjacency, molecule.Elements, atom, ring).Length == 1;
}
