using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five-membered aromatic ring's carbon between the ring's sulfur or oxygen, with two neighbours, and a ring carbon
/// that carries a fluorine, a chlorine or a bromine, bonded to a sulfonyl whose other substituent is a tetrahedral
/// carbon, as 3-chloro-2-methylsulfonylthiophene's, a 3-bromobenzothiophen-2-yl's or a 3-chlorofuran-2-yl's. Beside
/// the sulfur the halogen decides where the sulfonyl's carbon rests: beside a fluorine it rests syn to it, in the
/// ring's plane, and is highest syn to the ring's sulfur; beside a chlorine it rests a sixth of a turn from the
/// chlorine on either side, still highest syn to the sulfur; beside a bromine it rests perpendicular to the ring and is
/// highest syn to the bromine. A thienyl sulfone with a hydrogen there rests a third of a turn from the sulfur instead.
/// Beside the oxygen the carbon rests in the ring's plane on the oxygen's side, as a furan-2-yl sulfone's does.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonyl's carbon to the fluorine's ring carbon: −cos θ − 0.10 cos 2θ − 0.33 cos 3θ, lowest syn. Fitted
    /// to the relaxed MMFF94 scan about 3-fluoro-2-methylsulfonylthiophene's aryl–S bond, each point minimised with the
    /// dihedral held and the lower of its angle and its mirror's.
    /// </summary>
    private static readonly SideChainForm FluorothienylSulfoneCarbon = new(-1, -0.10, -0.33);

    /// <summary>
    /// From the sulfonyl's carbon to the chlorine's ring carbon: −0.86 cos θ + cos 2θ + 0.24 cos 3θ, lowest near ±60°.
    /// Fitted to the relaxed MMFF94 scan about 3-chloro-2-methylsulfonylthiophene's aryl–S bond, made as the fluorine's.
    /// </summary>
    private static readonly SideChainForm ChlorothienylSulfoneCarbon = new(-0.86, 1, 0.24);

    /// <summary>
    /// From the sulfonyl's carbon to the bromine's ring carbon: 0.93 cos θ + cos 2θ + 0.33 cos 3θ, lowest near ±90°.
    /// Fitted to the relaxed MMFF94 scan about 3-bromo-2-methylsulfonylthiophene's aryl–S bond, made as the fluorine's.
    /// </summary>
    private static readonly SideChainForm BromothienylSulfoneCarbon = new(0.93, 1, 0.33);

    /// <summary>
    /// Such a bond: beside the ring's sulfur, the dihedral from the sulfonyl's carbon, across the bond, to the halogen's
    /// ring carbon, and the halogen's form; beside the ring's oxygen, the dihedral to the oxygen and the heteroaryl
    /// sulfone's form; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, SideChainForm Form)? OrthoHaloFiveRingSulfone(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (
            SulfonylBesideRingSubstituent(
                molecule,
                bond,
                static (molecule, atom) =>
                    molecule.Elements[atom] == AtomicNumber.Oxygen && molecule.Adjacency[atom].Distinct().Count() == 2,
                static (molecule, atom) => HalogenOn(molecule, atom) is not null
            ) is
            { } furyl
        )
            return (furyl, HeteroarylSulfoneCarbon);
        if (
            SulfonylBesideRingSubstituent(
                molecule,
                bond,
                static (molecule, atom) => HalogenOn(molecule, atom) is not null,
                static (molecule, atom) =>
                    molecule.Elements[atom] == AtomicNumber.Sulfur && molecule.Adjacency[atom].Distinct().Count() == 2
            )
            is not { } dihedral
        )
            return null;
        var halogen = HalogenOn(molecule, dihedral.Item4);
        return (
            dihedral,
            halogen == AtomicNumber.Fluorine ? FluorothienylSulfoneCarbon
            : halogen == AtomicNumber.Chlorine ? ChlorothienylSulfoneCarbon
            : BromothienylSulfoneCarbon
        );
    }

    /// <summary>
    /// The element of the halogen that a ring carbon with three neighbours carries: fluorine, chlorine or bromine;
    /// else null.
    /// </summary>
    private static AtomicNumber? HalogenOn(PerceivedMolecule molecule, int atom)
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon || adjacency[atom].Distinct().Count() != 3)
            return null;
        foreach (var other in adjacency[atom])
            if (
                elements[other] == AtomicNumber.Fluorine
                || elements[other] == AtomicNumber.Chlorine
                || elements[other] == AtomicNumber.Bromine
            )
                return elements[other];
        return null;
    }

    /// <summary>
    /// The dihedral from an alkyl sulfonyl's carbon, across its bond to a five-membered aromatic ring's carbon, to the
    /// ring atom beside that carbon that <paramref name="end" /> takes, where the ring's other atom beside it is one
    /// that <paramref name="across" /> takes; else null.
    /// </summary>
    private static (int, int, int, int)? SulfonylBesideRingSubstituent(
        PerceivedMolecule molecule,
        BondEnds bond,
        Func<PerceivedMolecule, int, bool> end,
        Func<PerceivedMolecule, int, bool> across
    ) =>
        SulfonylBesideRingPair(
            molecule,
            bond,
            fiveRing: true,
            static (molecule, carbon) => molecule.Kinds[carbon] == EndKind.Alkyl,
            (molecule, beside, other) => end(molecule, beside) && across(molecule, other)
        );
}
