using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from an alkyl sulfonyl's carbon, across its S–N bond, to the acyl carbon on an N-acyl
    /// sulfonamide's nitrogen, as a sulfonylurea's or a sulfonyl carbamate's, in kcal/mol: lowest near 89°, the
    /// carbonyl perpendicular to the S–C bond, highest syn. Shaped on the MMFF94 torsion terms about the S–N bonds of
    /// N-methylsulfonyl-N′-methylurea and N-acetylmethanesulfonamide.
    /// </summary>
    private static readonly DihedralForm AcylSulfonamideCarbon = new(0.50, 2.65, 0.24, -2.6522745, 3.39);

    /// <summary>
    /// As <see cref="AcylSulfonamideCarbon" />, from an aryl sulfonyl's ring carbon: lowest near 73°, highest syn.
    /// Shaped on the MMFF94 torsion terms about N-acetylbenzenesulfonamide's S–N bond.
    /// </summary>
    private static readonly DihedralForm AcylArylSulfonamideCarbon = new(0.96, 1.22, 1.20, -1.6633359, 3.38);

    /// <summary>
    /// As <see cref="AcylSulfonamideCarbon" />, where the nitrogen carries an alkyl carbon in place of the hydrogen,
    /// as an N-acyl-N-alkyl sulfonamide's: lowest near 105°, highest anti. Shaped on the MMFF94 torsion terms about
    /// N-acetyl-N-methylmethanesulfonamide's S–N bond.
    /// </summary>
    private static readonly DihedralForm TertiaryAcylSulfonamideCarbon = new(0.61, 2.63, -0.92, -3.0863278, 2.94);

    /// <summary>
    /// As <see cref="TertiaryAcylSulfonamideCarbon" />, from an aryl sulfonyl's ring carbon: lowest near 115°, highest
    /// anti. Shaped on the MMFF94 torsion terms about N-acetyl-N-methylbenzenesulfonamide's S–N bond.
    /// </summary>
    private static readonly DihedralForm TertiaryAcylArylSulfonamideCarbon = new(0.95, 1.53, -1.71, -3.0373144, 2.29);

    /// <summary>
    /// The dihedral from a sulfamide's other nitrogen, across an S–N bond, to an alkyl carbon on this nitrogen:
    /// lowest near 65°, highest syn. It and the hydrogen's and the aryl carbon's forms below are shaped on the MMFF94
    /// torsion terms about the S–N bonds of N,N′-dimethylsulfamide and N-methyl-N′-phenylsulfamide.
    /// </summary>
    private static readonly DihedralForm SulfamideCarbon = new(-0.60, 1.06, 1.55, -2.4325724, 2.01);

    /// <summary>The dihedral from a sulfamide's other nitrogen to a hydrogen on this nitrogen: lowest anti, highest syn.</summary>
    private static readonly DihedralForm SulfamideHydrogen = new(1.31, 0.95, 0.95, -1.31, 3.21);

    /// <summary>The dihedral from a sulfamide's other nitrogen to an aryl ring's carbon on this nitrogen: lowest near 67°.</summary>
    private static readonly DihedralForm SulfamideAryl = new(-0.29, 1.13, 1.37, -2.1777218, 2.21);

    /// <summary>
    /// The dihedral from a sulfamate's ester oxygen, across its S–N bond, to an alkyl carbon on the nitrogen: lowest
    /// near 64°, highest syn. It and the hydrogen's form below are shaped on the MMFF94 torsion terms about methyl
    /// N-methylsulfamate's S–N bond.
    /// </summary>
    private static readonly DihedralForm SulfamateCarbon = new(-0.66, 0.98, 1.52, -2.3794579, 1.84);

    /// <summary>
    /// The dihedral from a sulfamate's ester oxygen to an aryl ring's carbon on the nitrogen: lowest near 66°, highest
    /// syn. Shaped on the MMFF94 torsion terms about methyl N-phenylsulfamate's S–N bond.
    /// </summary>
    private static readonly DihedralForm SulfamateAryl = new(-0.33, 1.02, 1.35, -2.10071, 2.04);

    /// <summary>The dihedral from a sulfamate's ester oxygen to a hydrogen on the nitrogen: lowest near 65°, highest near 144°.</summary>
    private static readonly DihedralForm SulfamateHydrogen = new(-0.22, 0.22, 0.19, -0.4179362, 0.3046973);

    /// <summary>
    /// The dihedral from a sulfonyl's carbon, across a sulfonyl hydrazide's S–N bond, to the nitrogen beyond it:
    /// threefold, lowest near 59°, highest near 120°. With the sulfonamide's hydrogen form it makes the bond's term;
    /// shaped on the MMFF94 torsion terms about the S–N bonds of N′-methylmethanesulfonohydrazide and
    /// methanesulfonohydrazide.
    /// </summary>
    private static readonly DihedralForm SulfonylHydrazideNitrogen = new(-0.08, -0.02, 1.30, -1.3304615, 1.3500509);

    /// <summary>
    /// As <see cref="SulfonylHydrazideNitrogen" />, from an aryl sulfonyl's ring carbon: threefold and shallow,
    /// lowest anti. Shaped on the MMFF94 torsion terms about p-toluenesulfonohydrazide's S–N bond.
    /// </summary>
    private static readonly DihedralForm ArylSulfonylHydrazideNitrogen = new(0.06, 0.01, 0.39, -0.44, 0.46);

    /// <summary>
    /// Across a tetrahedral carbon's bond to a tertiary sulfonamide's nitrogen, the dihedral from a heavy substituent
    /// of the carbon to the nitrogen's other carbon: threefold, lowest near 61°, highest syn. With the dihedral to the
    /// sulfur (<see cref="BesideSulfonamideSulfur" />) it makes the bond's term; shaped on the MMFF94 torsion terms
    /// about N-ethyl-N-methylmethanesulfonamide's CH2–N bond.
    /// </summary>
    private static readonly DihedralForm BesideTertiarySulfonamideCarbon = new(0, 0.03, 0.24, -0.2556079, 0.27);

    /// <summary>
    /// As <see cref="BesideTertiarySulfonamideCarbon" />, to an aryl ring's carbon on a sulfonanilide's nitrogen:
    /// threefold, lowest near 63°, highest syn. Shaped on the MMFF94 torsion terms about
    /// N-ethyl-N-phenylmethanesulfonamide's CH2–N bond.
    /// </summary>
    private static readonly DihedralForm BesideSulfonanilideRing = new(0.01, 0.06, 0.21, -0.2381556, 0.28);

    /// <summary>
    /// Across a sulfamate's ester O–S bond, the dihedral from the ester's carbon to the nitrogen: lowest anti. The
    /// rigid turn of this bond costs its torsion terms less than RT, and brings the ester's carbon against the
    /// nitrogen's substituents, which a molecule takes away by turning its S–N bond; so this form and the two below,
    /// from the ester's carbon about the O–S axis to the nitrogen's hydrogen and carbon, are shaped on a scan of the
    /// whole MMFF94 force field about methyl N-methylsulfamate's O–S bond with each point minimised, the bond held.
    /// </summary>
    private static readonly DihedralForm SulfamateEsterNitrogen = new(0.60, 0.23, 0.32, -0.69, 1.15);

    /// <summary>From a sulfamate ester's carbon, about the O–S axis, to a hydrogen on the nitrogen: highest syn.</summary>
    private static readonly DihedralForm SulfamateEsterHydrogen = new(0.08, 0.17, 0.43, -0.4908126, 0.68);

    /// <summary>
    /// From a sulfamate ester's carbon, about the O–S axis, to an alkyl carbon on the nitrogen: highest syn, where the
    /// two carbons meet, lowest near 144°.
    /// </summary>
    private static readonly DihedralForm SulfamateEsterCarbon = new(2.50, 0.33, -0.30, -2.0133128, 2.53);

    /// <summary>
    /// From a sulfamate ester's carbon, about the O–S axis, to an aryl ring's carbon on the nitrogen: highest syn,
    /// lowest anti. Shaped on the relaxed scan about methyl N-phenylsulfamate's O–S bond, as the others are.
    /// </summary>
    private static readonly DihedralForm SulfamateEsterAryl = new(2.10, 0.44, 0.82, -2.48, 3.36);

    /// <summary>The form of a term that belongs to a bond at a sulfonyl's nitrogen beyond a plain sulfonamide's, or none.</summary>
    private static DihedralForm? SulfonylNitrogenForm(TorsionTerm term) =>
        term switch
        {
            TorsionTerm.AcylSulfonamide => AcylSulfonamideCarbon,
            TorsionTerm.AcylArylSulfonamide => AcylArylSulfonamideCarbon,
            TorsionTerm.TertiaryAcylSulfonamide => TertiaryAcylSulfonamideCarbon,
            TorsionTerm.TertiaryAcylArylSulfonamide => TertiaryAcylArylSulfonamideCarbon,
            TorsionTerm.Sulfamide => SulfamideCarbon,
            TorsionTerm.SulfamideHydrogen => SulfamideHydrogen,
            TorsionTerm.SulfamideAryl => SulfamideAryl,
            TorsionTerm.Sulfamate => SulfamateCarbon,
            TorsionTerm.SulfamateHydrogen => SulfamateHydrogen,
            TorsionTerm.SulfamateAryl => SulfamateAryl,
            TorsionTerm.SulfonylHydrazide => SulfonylHydrazideNitrogen,
            TorsionTerm.ArylSulfonylHydrazide => ArylSulfonylHydrazideNitrogen,
            TorsionTerm.BesideTertiarySulfonamide => BesideTertiarySulfonamideCarbon,
            TorsionTerm.BesideSulfonanilide => BesideSulfonanilideRing,
            TorsionTerm.SulfamateEster => SulfamateEsterNitrogen,
            TorsionTerm.SulfamateEsterHydrogen => SulfamateEsterHydrogen,
            TorsionTerm.SulfamateEsterCarbon => SulfamateEsterCarbon,
            TorsionTerm.SulfamateEsterAryl => SulfamateEsterAryl,
            _ => SulfonylHydrazoneForm(term),
        };

    /// <summary>
    /// The bonds at a sulfonyl's nitrogen that a plain sulfonamide's forms leave: an N-acyl sulfonamide's S–N bond,
    /// its nitrogen's other substituent a hydrogen or an alkyl carbon, from the sulfonyl's carbon to the acyl carbon;
    /// a sulfamide's and a sulfamate's S–N bond, from the sulfonyl's other nitrogen or its ester oxygen to the
    /// nitrogen's carbons and hydrogens; a sulfonyl hydrazide's S–N bond, from the sulfonyl's carbon to the nitrogen's
    /// substituents, the nitrogen beyond among them; a tetrahedral carbon's bond to a tertiary sulfonamide's
    /// nitrogen, an N-alkyl sulfonanilide's among them, or to a sulfamide's or a sulfamate's NH, from the carbon's
    /// heavy substituents to the sulfur and the nitrogen's other carbon or hydrogen; an alkyl sulfamate's ester
    /// O–S bond, from the ester's carbon to the nitrogen and its substituents; and a sulfonyl hydrazone's S–N bond,
    /// from the sulfonyl's carbon to the imine's nitrogen and the hydrogen, and its N–N bond, from the imine's carbon
    /// to the sulfur and the hydrogen. Else none.
    /// </summary>
    private static SulfonylBond? SulfonylNitrogenTerm(PerceivedMolecule molecule, BondEnds bond)
    {
        var (j, k, ends1, ends2) = bond;
        return SulfamateEsterBond(molecule, j, k)
            ?? SulfamateEsterBond(molecule, k, j)
            ?? SulfonylNitrogenBond(molecule, j, k)
            ?? SulfonylNitrogenBond(molecule, k, j)
            ?? SulfonylHydrazoneBond(molecule, j, k)
            ?? SulfonylHydrazoneBond(molecule, k, j)
            ?? SulfonylHydrazoneImineBond(molecule, j, k)
            ?? SulfonylHydrazoneImineBond(molecule, k, j)
            ?? BesideSulfonylNitrogen(molecule, j, k, ends1)
            ?? BesideSulfonylNitrogen(molecule, k, j, ends2);
    }

    /// <summary>
    /// The O–S bond from an <paramref name="oxygen" /> whose other neighbour is an alkyl carbon to a sulfamate's
    /// <paramref name="sulfur" />, whose nitrogen carries hydrogens, alkyl carbons and aryl rings' carbons only.
    /// </summary>
    private static SulfonylBond? SulfamateEsterBond(PerceivedMolecule molecule, int oxygen, int sulfur)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            SulfonylEster(molecule, oxygen, sulfur) is not (var carbon, var nitrogen)
            || kinds[carbon] != EndKind.Alkyl
            || elements[nitrogen] != AtomicNumber.Nitrogen
            || !TakesSulfonamideForms(molecule, nitrogen)
        )
            return null;
        var onNitrogen = adjacency[nitrogen].Where(atom => atom != sulfur).Distinct().ToArray();
        if (
            !Array.TrueForAll(
                onNitrogen,
                atom => elements[atom] == AtomicNumber.Hydrogen || kinds[atom] is EndKind.Alkyl or EndKind.Aryl
            )
        )
            return null;
        return new(
            oxygen,
            sulfur,
            [carbon],
            [nitrogen, .. onNitrogen],
            [
                TorsionTerm.SulfamateEster,
                .. onNitrogen.Select(atom =>
                    elements[atom] == AtomicNumber.Hydrogen ? TorsionTerm.SulfamateEsterHydrogen
                    : kinds[atom] == EndKind.Aryl ? TorsionTerm.SulfamateEsterAryl
                    : TorsionTerm.SulfamateEsterCarbon
                ),
            ]
        );
    }

    /// <summary>The S–N bond from <paramref name="sulfur" /> to <paramref name="nitrogen" />, where a form covers it.</summary>
    private static SulfonylBond? SulfonylNitrogenBond(PerceivedMolecule molecule, int sulfur, int nitrogen)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (
            elements[nitrogen] != AtomicNumber.Nitrogen
            || SulfonylSubstituent(molecule, sulfur, nitrogen) is not { } other
        )
            return null;
        var onNitrogen = adjacency[nitrogen].Where(atom => atom != sulfur).Distinct().ToArray();
        var carbon = kinds[other] is EndKind.Alkyl or EndKind.Aryl;

        // The acyl group's plane fixes where the hydrogen or the alkyl carbon stands, so the acyl carbon alone
        // decides the bond.
        if (
            carbon
            && shapes[nitrogen] == TorsionShape.Conjugated
            && onNitrogen.Length <= 2
            && Array.FindAll(onNitrogen, atom => kinds[atom] == EndKind.Carbonyl) is [var acyl]
            && Array.TrueForAll(
                onNitrogen,
                atom => atom == acyl || elements[atom] == AtomicNumber.Hydrogen || kinds[atom] == EndKind.Alkyl
            )
        )
        {
            var (aryl, tertiary) = (
                kinds[other] == EndKind.Aryl,
                Array.Exists(onNitrogen, atom => kinds[atom] == EndKind.Alkyl)
            );
            return new(
                sulfur,
                nitrogen,
                [other],
                [acyl],
                [
                    (aryl, tertiary) switch
                    {
                        (false, false) => TorsionTerm.AcylSulfonamide,
                        (true, false) => TorsionTerm.AcylArylSulfonamide,
                        (false, true) => TorsionTerm.TertiaryAcylSulfonamide,
                        (true, true) => TorsionTerm.TertiaryAcylArylSulfonamide,
                    },
                ]
            );
        }

        if (!TakesSulfonamideForms(molecule, nitrogen))
            return null;
        var (sulfamide, sulfamate) = (elements[other] == AtomicNumber.Nitrogen, elements[other] == AtomicNumber.Oxygen);
        TorsionTerm? Form(int atom) =>
            (elements[atom] == AtomicNumber.Hydrogen, kinds[atom]) switch
            {
                (true, _) when sulfamide => TorsionTerm.SulfamideHydrogen,
                (true, _) when sulfamate => TorsionTerm.SulfamateHydrogen,
                (true, _) when carbon => TorsionTerm.SulfonamideHydrogen,
                (false, EndKind.Alkyl) when sulfamide => TorsionTerm.Sulfamide,
                (false, EndKind.Aryl) when sulfamide => TorsionTerm.SulfamideAryl,
                (false, EndKind.Alkyl) when sulfamate => TorsionTerm.Sulfamate,
                (false, EndKind.Aryl) when sulfamate => TorsionTerm.SulfamateAryl,
                (false, EndKind.Amine) when carbon => kinds[other] == EndKind.Aryl
                    ? TorsionTerm.ArylSulfonylHydrazide
                    : TorsionTerm.SulfonylHydrazide,
                (false, EndKind.Alkyl) when carbon => TorsionTerm.Sulfonamide,
                (false, EndKind.Aryl) when carbon => TorsionTerm.SulfonamideAryl,
                _ => null,
            };
        var forms = onNitrogen.Select(Form).ToArray();
        // A plain sulfonamide's S–N bond is the sulfonamide forms' own; a sulfonyl carbon takes these only beside a
        // hydrazide's nitrogen.
        if (
            Array.Exists(forms, form => form is null)
            || (
                carbon
                && !Array.Exists(
                    forms,
                    form => form is TorsionTerm.SulfonylHydrazide or TorsionTerm.ArylSulfonylHydrazide
                )
            )
        )
            return null;
        return new(sulfur, nitrogen, [other], onNitrogen, [.. forms.Select(form => form!.Value)]);
    }

    /// <summary>
    /// A tetrahedral <paramref name="carbon" />'s bond to a sulfonyl's <paramref name="nitrogen" />, whose other two
    /// substituents are the sulfur and an alkyl carbon, a sulfonyl carbon's sulfur and an aryl ring's carbon, or the
    /// sulfur of a sulfamide or a sulfamate and a hydrogen.
    /// </summary>
    private static SulfonylBond? BesideSulfonylNitrogen(
        PerceivedMolecule molecule,
        int carbon,
        int nitrogen,
        int[] substituents
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (
            kinds[carbon] != EndKind.Alkyl
            || !Array.TrueForAll(substituents, atom => elements[atom] != AtomicNumber.Hydrogen)
            || elements[nitrogen] != AtomicNumber.Nitrogen
            || adjacency[nitrogen].Where(atom => atom != carbon).Distinct().ToArray() is not [var first, var second]
            || !TakesSulfonamideForms(molecule, nitrogen)
        )
            return null;
        foreach (var (sulfur, beside) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
        {
            if (SulfonylSubstituent(molecule, sulfur, nitrogen) is not { } other)
                continue;
            var (carbonOnSulfur, heteroatomOnSulfur) = (
                kinds[other] is EndKind.Alkyl or EndKind.Aryl,
                elements[other] == AtomicNumber.Nitrogen || elements[other] == AtomicNumber.Oxygen
            );
            TorsionTerm? form =
                kinds[beside] == EndKind.Alkyl && (carbonOnSulfur || heteroatomOnSulfur)
                    ? TorsionTerm.BesideTertiarySulfonamide
                : kinds[beside] == EndKind.Aryl && carbonOnSulfur ? TorsionTerm.BesideSulfonanilide
                : elements[beside] == AtomicNumber.Hydrogen && heteroatomOnSulfur
                    ? TorsionTerm.BesideSulfonamideHydrogen
                : null;
            if (form is { } besideForm)
                return new(
                    carbon,
                    nitrogen,
                    substituents,
                    [sulfur, beside],
                    [TorsionTerm.BesideSulfonamide, besideForm]
                );
        }

        return null;
    }

    /// <summary>
    /// A nitrogen whose three substituents a file gives, tetrahedral or lending its lone pair to an aryl ring alone,
    /// so that the dihedrals to its substituents place its lone pair.
    /// </summary>
    private static bool TakesSulfonamideForms(PerceivedMolecule molecule, int nitrogen)
    {
        var (_, shapes, partners, _, adjacency) = molecule;
        return (
                shapes[nitrogen] == TorsionShape.Tetrahedral
                || (
                    shapes[nitrogen] == TorsionShape.Conjugated
                    && !adjacency[nitrogen]
                        .Exists(neighbour => shapes[neighbour] == TorsionShape.Planar && partners[neighbour] >= 0)
                )
            )
            && adjacency[nitrogen].Distinct().Count() == 3;
    }
}
