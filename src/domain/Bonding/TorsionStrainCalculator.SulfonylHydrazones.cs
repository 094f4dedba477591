using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Across a sulfonyl hydrazone's S–N bond, the dihedral from an alkyl sulfonyl's carbon to the imine's nitrogen,
    /// in kcal/mol: threefold, lowest near 62°, highest syn. It and the hydrogen's form below are shaped on the MMFF94
    /// torsion terms about acetone methanesulfonylhydrazone's S–N bond.
    /// </summary>
    private static readonly DihedralForm SulfonylHydrazoneImine = new(0.06, 0.09, 0.59, -0.6089541, 0.74);

    /// <summary>The dihedral from an alkyl sulfonyl's carbon to the hydrazone's NH hydrogen: lowest near 78°, highest anti.</summary>
    private static readonly DihedralForm SulfonylHydrazoneHydrogen = new(-0.91, 1.05, 0, -1.1485833, 1.96);

    /// <summary>
    /// As <see cref="SulfonylHydrazoneImine" />, from an aryl sulfonyl's ring carbon: threefold, lowest near 60°,
    /// highest near 120°. It and the hydrogen's form below are shaped on the MMFF94 torsion terms about the S–N bonds
    /// of acetone p-toluenesulfonylhydrazone and benzaldehyde p-toluenesulfonylhydrazone.
    /// </summary>
    private static readonly DihedralForm ArylSulfonylHydrazoneImine = new(-0.01, -0.01, 0.49, -0.4900768, 0.5000085);

    /// <summary>The dihedral from an aryl sulfonyl's ring carbon to the NH hydrogen: lowest near 105°, highest anti.</summary>
    private static readonly DihedralForm ArylSulfonylHydrazoneHydrogen = new(-1.23, 1.07, -1.05, -1.3508087, 3.35);

    /// <summary>The form of a sulfonyl hydrazone's S–N term, or none.</summary>
    private static DihedralForm? SulfonylHydrazoneForm(TorsionTerm term) =>
        term switch
        {
            TorsionTerm.SulfonylHydrazone => SulfonylHydrazoneImine,
            TorsionTerm.SulfonylHydrazoneHydrogen => SulfonylHydrazoneHydrogen,
            TorsionTerm.ArylSulfonylHydrazone => ArylSulfonylHydrazoneImine,
            TorsionTerm.ArylSulfonylHydrazoneHydrogen => ArylSulfonylHydrazoneHydrogen,
            _ => null,
        };

    /// <summary>
    /// The S–N bond from a <paramref name="sulfur" /> whose other substituents are two oxygens and an alkyl or an aryl
    /// ring's carbon, to a sulfonyl hydrazone's <paramref name="nitrogen" />, from the sulfonyl's carbon to the imine's
    /// nitrogen and the hydrogen: the imine's plane flattens the nitrogen, so the sulfonamide's forms do not hold
    /// there. Else none.
    /// </summary>
    private static SulfonylBond? SulfonylHydrazoneBond(PerceivedMolecule molecule, int sulfur, int nitrogen)
    {
        if (
            HydrazoneEnds(molecule, nitrogen, sulfur) is not var (carbon, hydrogen, imine)
            || molecule.Kinds[carbon] is not (EndKind.Alkyl or EndKind.Aryl)
        )
            return null;
        var aryl = molecule.Kinds[carbon] == EndKind.Aryl;
        return new(
            sulfur,
            nitrogen,
            [carbon],
            [imine, hydrogen],
            aryl
                ? [TorsionTerm.ArylSulfonylHydrazone, TorsionTerm.ArylSulfonylHydrazoneHydrogen]
                : [TorsionTerm.SulfonylHydrazone, TorsionTerm.SulfonylHydrazoneHydrogen]
        );
    }

    /// <summary>
    /// The N–N bond from a sulfonyl hydrazone's <paramref name="imine" /> nitrogen to its NH
    /// <paramref name="nitrogen" />, from the imine's carbon to the sulfur and to the hydrogen, each the in-plane
    /// term: the NH's lone pair lines up with the imine's π bond where both its substituents lie in the imine's plane,
    /// and its sulfur and hydrogen, not opposite each other about the bond where the nitrogen is pyramidal, share the
    /// say. The MMFF94 torsion terms about the bonds of acetone, benzaldehyde and cyclohexanone
    /// p-toluenesulfonylhydrazones and acetone methanesulfonylhydrazone follow it (r 1.00), where the dihedral to the
    /// sulfur alone falls to 0.68 on the pyramidal ones. Else none.
    /// </summary>
    private static SulfonylBond? SulfonylHydrazoneImineBond(PerceivedMolecule molecule, int imine, int nitrogen)
    {
        var (elements, _, partners, _, adjacency) = molecule;
        if (elements[imine] != AtomicNumber.Nitrogen || elements[nitrogen] != AtomicNumber.Nitrogen)
            return null;
        foreach (var sulfur in adjacency[nitrogen])
            if (
                SulfonylSubstituent(molecule, sulfur, nitrogen) is { } carbon
                && molecule.Kinds[carbon] is EndKind.Alkyl or EndKind.Aryl
                && HydrazoneEnds(molecule, nitrogen, sulfur) is var (_, hydrogen, found)
                && found == imine
            )
                return new(
                    imine,
                    nitrogen,
                    [partners[imine]],
                    [sulfur, hydrogen],
                    [TorsionTerm.InPlane, TorsionTerm.InPlane]
                );

        return null;
    }

    /// <summary>
    /// Where a sulfonyl <paramref name="sulfur" />'s <paramref name="nitrogen" /> has as its other two substituents
    /// a hydrogen and an imine's nitrogen, doubly bonded to a carbon and to nothing else, as a sulfonyl hydrazone's:
    /// the sulfonyl's other substituent, the hydrogen and the imine's nitrogen; else null.
    /// </summary>
    private static (int Carbon, int Hydrogen, int Imine)? HydrazoneEnds(
        PerceivedMolecule molecule,
        int nitrogen,
        int sulfur
    )
    {
        var (elements, shapes, partners, _, adjacency) = molecule;
        if (
            elements[nitrogen] != AtomicNumber.Nitrogen
            || SulfonylSubstituent(molecule, sulfur, nitrogen) is not { } carbon
            || adjacency[nitrogen].Where(atom => atom != sulfur).Distinct().ToArray() is not [var first, var second]
        )
            return null;
        var (hydrogen, imine) = elements[first] == AtomicNumber.Hydrogen ? (first, second) : (second, first);
        return
            elements[hydrogen] == AtomicNumber.Hydrogen
            && elements[imine] == AtomicNumber.Nitrogen
            && shapes[imine] == TorsionShape.Planar
            && partners[imine] >= 0
            && elements[partners[imine]] == AtomicNumber.Carbon
            && adjacency[imine].Distinct().Count() == 2
            ? (carbon, hydrogen, imine)
            : null;
    }
}
