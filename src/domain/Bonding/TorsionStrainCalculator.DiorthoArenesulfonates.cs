using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–S bond of an alkyl arenesulfonate whose ring carries a methyl, a chlorine or a bromine on both sides of the
/// sulfonyl, as methyl 2,6-dimethylbenzenesulfonate's or a mesitylenesulfonate's: the ester's oxygen rests some 35° out
/// of the ring's plane, with a sulfonyl oxygen beside the other substituent and the third perpendicular, and is highest
/// perpendicular itself, where the two sulfonyl oxygens press on both substituents at once. With a methyl on one side
/// and a halogen on the other, the ester's oxygen rests on the halogen's side.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ester's oxygen, about the aryl–S axis, to a ring carbon beside the bond that carries a methyl, in
    /// kcal/mol: the parts of cos 2θ, cos 4θ and cos 6θ are half of the whole turn's, one for each side, lowest some 35°
    /// out of the plane, 1.0 in it and 1.2 perpendicular; the parts of cos θ and cos 3θ put the ester's oxygen away
    /// from the methyl's side and cancel against a methyl's or a halogen's on the other side where both sides carry the
    /// same group. A rigid turn of the bond brings the ester's carbon against the two groups (the methyls' hydrogens
    /// cannot turn away), so that the whole field's turns no longer show the ring's symmetry; so this form is shaped on
    /// the scans of the whole MMFF94 force field, each point minimised with the bond held, about the aryl–S bonds of
    /// methyl 2,6-dimethylbenzenesulfonate (the even parts) and methyl 2-chloro-6-methylbenzenesulfonate (the odd
    /// ones), which rests with the ester's oxygen on the chlorine's side, 1.2 kcal/mol below the methyl's.
    /// </summary>
    private static readonly DihedralForm DiorthoSulfonylMethylSide = new(
        0.263,
        -0.150,
        -0.593,
        -0.84820,
        0.82712,
        Fourfold: 0.241,
        Sixfold: 0.100
    );

    /// <summary>
    /// As <see cref="DiorthoSulfonylMethylSide" />, to a ring carbon that carries a chlorine or a bromine: with a
    /// halogen on both sides the turn costs 0.3 kcal/mol in the plane and 2.9 perpendicular, where the halogens, nearer
    /// the sulfur than a methyl, meet both sulfonyl oxygens, shaped on the same scan of methyl
    /// 2,6-dichlorobenzenesulfonate's aryl–S bond; the cos θ and cos 3θ terms are the methyl's, turned about.
    /// </summary>
    private static readonly DihedralForm DiorthoSulfonylHalogenSide = new(
        -0.263,
        -0.618,
        0.593,
        -0.96563,
        1.22199,
        Fourfold: 0.360,
        Sixfold: -0.041
    );

    /// <summary>The form of a 2,6-disubstituted arenesulfonate's term, or none.</summary>
    private static DihedralForm? DiorthoSulfonylForm(TorsionTerm term) =>
        term switch
        {
            TorsionTerm.DiorthoSulfonylMethyl => DiorthoSulfonylMethylSide,
            TorsionTerm.DiorthoSulfonylHalogen => DiorthoSulfonylHalogenSide,
            _ => null,
        };

    /// <summary>
    /// From the sulfur of an alkyl sulfonate ester to an aryl ring's carbon whose two ring atoms beside it each carry a
    /// methyl, a chlorine or a bromine: from the ester's oxygen to those two ring atoms, each with its group's term;
    /// else none.
    /// </summary>
    private static SulfonylBond? DiorthoSulfonylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (ring, sulfur, _, _) in bond.BothWays)
        {
            if (
                AlkylArenesulfonateOxygen(molecule, ring, sulfur) is not { } ester
                || HeavyBeyond(adjacency, elements, ring, sulfur) is not [var first, var second]
                || OrthoGroupTerm(molecule, first, ring) is not { } firstTerm
                || OrthoGroupTerm(molecule, second, ring) is not { } secondTerm
            )
                continue;
            return new(sulfur, ring, [ester], [first, second], [firstTerm, secondTerm]);
        }

        return null;
    }

    /// <summary>The term of a ring atom beside the bond by the methyl, chlorine or bromine it carries; else none.</summary>
    private static TorsionTerm? OrthoGroupTerm(PerceivedMolecule molecule, int ortho, int ring)
    {
        foreach (var atom in HeavyBeyond(molecule.Adjacency, molecule.Elements, ortho, ring))
            if (IsOrthoGroup(molecule, atom, ortho))
                return molecule.Elements[atom] == AtomicNumber.Carbon
                    ? TorsionTerm.DiorthoSulfonylMethyl
                    : TorsionTerm.DiorthoSulfonylHalogen;

        return null;
    }
}
