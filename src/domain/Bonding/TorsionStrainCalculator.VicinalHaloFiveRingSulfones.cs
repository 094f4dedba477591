using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five-membered aromatic ring's carbon beside a ring carbon that carries a halogen, bonded to a sulfonyl whose
/// other substituent is a tetrahedral carbon: where the halogen's carbon lies beside the ring's sulfur and the ring's
/// other atom beside the bond is a CH, as 2-chloro-3-methylsulfonylthiophene's, the sulfonyl's carbon rests a sixth of a
/// turn from a chlorine's or a bromine's side of the ring's plane, on either face, or near the plane beside a
/// fluorine, and is highest perpendicular to the ring and beyond, towards the CH; where the ring's other atom beside
/// the bond is a ring nitrogen that carries a tetrahedral carbon and the halogen is a chlorine or a bromine, as
/// 4-bromo-1-methyl-5-methylsulfonylpyrazole's, it rests in the ring's plane over the halogen's carbon and is highest
/// over the nitrogen's substituent. A sulfone between a CH and a ring CH rests perpendicular to the ring instead.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonyl's carbon to a thiophene's halogen-bearing carbon: −0.57 cos θ + 0.68 cos 2θ + cos 3θ, lowest
    /// near ±60°. Fitted to the relaxed MMFF94 scans about the aryl–S bonds of 2-chloro-3-methylsulfonylthiophene and
    /// 2-bromo-3-methylsulfonylthiophene, each point minimised with the dihedral held and the lower of its angle and its
    /// mirror's.
    /// </summary>
    private static readonly SideChainForm HalothienylSulfoneCarbon = new(-0.57, 0.68, 1);

    /// <summary>
    /// From the sulfonyl's carbon to a thiophene's fluorine-bearing carbon: −cos θ + 0.10 cos 2θ + 0.22 cos 3θ, lowest
    /// syn and shallow to a sixth of a turn either side. Fitted to the relaxed MMFF94 scan about
    /// 2-fluoro-3-methylsulfonylthiophene's aryl–S bond, made as the chlorine's.
    /// </summary>
    private static readonly SideChainForm FluorothienylVicinalSulfoneCarbon = new(-1, 0.10, 0.22);

    /// <summary>
    /// From the sulfonyl's carbon to a pyrazole's halogen-bearing carbon: −cos θ + 0.41 cos 2θ − 0.14 cos 3θ, lowest
    /// syn. Fitted to the relaxed MMFF94 scan about 4-bromo-1-methyl-5-methylsulfonylpyrazole's aryl–S bond, made as
    /// the thiophenes'.
    /// </summary>
    private static readonly SideChainForm HalopyrazolylSulfoneCarbon = new(-1, 0.41, -0.14);

    /// <summary>
    /// Such a bond: the dihedral from the sulfonyl's carbon, across the bond, to the halogen's ring carbon, and its
    /// form; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, SideChainForm Form)? VicinalHaloFiveRingSulfone(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (
            SulfonylBesideRingSubstituent(
                molecule,
                bond,
                static (molecule, atom) =>
                    HalogenOn(molecule, atom) is not null
                    && molecule
                        .Adjacency[atom]
                        .Exists(other =>
                            molecule.Elements[other] == AtomicNumber.Sulfur
                            && molecule.Adjacency[other].Distinct().Count() == 2
                        ),
                static (molecule, atom) => RingCarbonWithHydrogen(molecule, atom)
            ) is
            { } thienyl
        )
            return (
                thienyl,
                HalogenOn(molecule, thienyl.Item4) == AtomicNumber.Fluorine
                    ? FluorothienylVicinalSulfoneCarbon
                    : HalothienylSulfoneCarbon
            );
        return
            SulfonylBesideRingSubstituent(
                molecule,
                bond,
                static (molecule, atom) => HeavyHalogenOn(molecule, atom),
                static (molecule, atom) =>
                    molecule.Elements[atom] == AtomicNumber.Nitrogen
                    && molecule.Adjacency[atom].Distinct().Count() == 3
                    && CarriesAlkyl(molecule.Kinds, molecule.Adjacency[atom])
            )
                is { } pyrazolyl
            ? (pyrazolyl, HalopyrazolylSulfoneCarbon)
            : null;
    }

    /// <summary>Whether a ring carbon with three neighbours carries a chlorine or a bromine.</summary>
    private static bool HeavyHalogenOn(PerceivedMolecule molecule, int atom) =>
        HalogenOn(molecule, atom) is { } halogen
        && (halogen == AtomicNumber.Chlorine || halogen == AtomicNumber.Bromine);
}
