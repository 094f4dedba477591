namespace Tavrel.Domain.Bonding;

/// <summary>The cosine form of a rotatable bond's strain, which the shapes of its two ends choose. Each lies from 0 to 1.</summary>
public enum TorsionTerm
{
    /// <summary>Between two tetrahedral atoms: threefold, lowest staggered.</summary>
    Staggered,

    /// <summary>At a planar end: twofold, lowest where the substituents lie in its plane.</summary>
    InPlane,

    /// <summary>
    /// From a tetrahedral atom to one whose only substituent is its double bond's partner, as an aldehyde's carbon and
    /// an alkene's CH are, measured to that partner: lowest where a substituent eclipses the double bond, highest
    /// where one stands anti to it or staggers it. Where the tetrahedral atom has several substituents, the one
    /// nearest to eclipsing decides, but for an aldehyde's, which takes the branched aldehyde's term.
    /// </summary>
    Eclipsing,

    /// <summary>
    /// From a tetrahedral carbon with two heavy substituents to an aldehyde's carbon, measured from the direction
    /// opposite the two, where the carbon's hydrogen stands, to the oxygen: lowest where a substituent eclipses the
    /// oxygen, higher where the hydrogen does, and highest where the hydrogen stands anti to it, both substituents
    /// gauche to the oxygen.
    /// </summary>
    BranchedAldehyde,

    /// <summary>
    /// Across a sulfonamide's S–N bond, from a sulfonyl whose other substituents are two oxygens and a tetrahedral or
    /// aromatic carbon to a nitrogen whose three substituents a file gives, tetrahedral or lending its lone pair to an
    /// aryl ring alone: the dihedral from the sulfonyl's carbon to an alkyl carbon on the nitrogen, lowest gauche. With
    /// <see cref="SulfonamideHydrogen" /> and <see cref="SulfonamideAryl" /> it makes one term of the bond, each
    /// dihedral weighted by its height and the sum read from 0 to 1 over a whole turn of the bond, so that where the
    /// nitrogen's lone pair points follows from where its substituents stand.
    /// </summary>
    Sulfonamide,

    /// <summary>The dihedral from a sulfonyl's carbon to a hydrogen on the sulfonamide's nitrogen: highest anti.</summary>
    SulfonamideHydrogen,

    /// <summary>
    /// The dihedral from a sulfonyl's carbon to an aryl ring's carbon on the nitrogen, as a sulfonanilide's: lowest
    /// gauche, highest syn.
    /// </summary>
    SulfonamideAryl,

    /// <summary>
    /// Across a tetrahedral carbon's bond to a sulfonamide's NH, the dihedral from a heavy substituent of the carbon
    /// to the sulfur: lowest anti. With <see cref="BesideSulfonamideHydrogen" /> it makes one term of the bond, as
    /// the sulfonamide's does.
    /// </summary>
    BesideSulfonamide,

    /// <summary>The dihedral from a heavy substituent of the carbon to the sulfonamide's hydrogen: highest syn.</summary>
    BesideSulfonamideHydrogen,

    /// <summary>
    /// Across an N-acyl sulfonamide's S–N bond, as a sulfonylurea's or a sulfonyl carbamate's, from an alkyl
    /// sulfonyl's carbon to the acyl carbon on the nitrogen: lowest with the acyl carbon perpendicular to the S–C
    /// bond, highest syn. Read over a whole turn of the bond, as the sulfonamide's term is.
    /// </summary>
    AcylSulfonamide,

    /// <summary>As <see cref="AcylSulfonamide" />, from an aryl sulfonyl's ring carbon.</summary>
    AcylArylSulfonamide,

    /// <summary>As <see cref="AcylSulfonamide" />, where the nitrogen's other substituent is an alkyl carbon: highest anti.</summary>
    TertiaryAcylSulfonamide,

    /// <summary>As <see cref="TertiaryAcylSulfonamide" />, from an aryl sulfonyl's ring carbon.</summary>
    TertiaryAcylArylSulfonamide,

    /// <summary>
    /// Across a sulfamide's S–N bond, the dihedral from the sulfonyl's other nitrogen to an alkyl carbon on this
    /// nitrogen: lowest gauche. With <see cref="SulfamideHydrogen" /> and <see cref="SulfamideAryl" /> it makes one
    /// term of the bond, as the sulfonamide's forms do.
    /// </summary>
    Sulfamide,

    /// <summary>The dihedral from a sulfamide's other nitrogen to a hydrogen on this nitrogen: lowest anti.</summary>
    SulfamideHydrogen,

    /// <summary>The dihedral from a sulfamide's other nitrogen to an aryl ring's carbon on this nitrogen: lowest gauche.</summary>
    SulfamideAryl,

    /// <summary>
    /// Across a sulfamate's S–N bond, the dihedral from the ester oxygen to an alkyl carbon on the nitrogen: lowest
    /// gauche. With <see cref="SulfamateHydrogen" /> it makes one term of the bond.
    /// </summary>
    Sulfamate,

    /// <summary>The dihedral from a sulfamate's ester oxygen to a hydrogen on the nitrogen.</summary>
    SulfamateHydrogen,

    /// <summary>The dihedral from a sulfamate's ester oxygen to an aryl ring's carbon on the nitrogen: lowest gauche.</summary>
    SulfamateAryl,

    /// <summary>
    /// Across a sulfonyl hydrazide's S–N bond, the dihedral from the sulfonyl's carbon to the nitrogen beyond:
    /// threefold, lowest gauche. The nitrogen's hydrogen and carbons take the sulfonamide's forms.
    /// </summary>
    SulfonylHydrazide,

    /// <summary>As <see cref="SulfonylHydrazide" />, from an aryl sulfonyl's ring carbon: shallow, lowest anti.</summary>
    ArylSulfonylHydrazide,

    /// <summary>
    /// Across a tetrahedral carbon's bond to a tertiary sulfonamide's nitrogen, the dihedral from a heavy substituent
    /// of the carbon to the nitrogen's other carbon: threefold, lowest gauche. With <see cref="BesideSulfonamide" />
    /// it makes one term of the bond.
    /// </summary>
    BesideTertiarySulfonamide,

    /// <summary>
    /// As <see cref="BesideTertiarySulfonamide" />, to an aryl ring's carbon on an N-alkyl sulfonanilide's nitrogen:
    /// threefold and shallow, lowest gauche.
    /// </summary>
    BesideSulfonanilide,

    /// <summary>
    /// Across an alkyl sulfamate's ester O–S bond, the dihedral from the ester's carbon to the nitrogen: lowest anti.
    /// With <see cref="SulfamateEsterHydrogen" /> and <see cref="SulfamateEsterCarbon" />, measured from the same
    /// carbon about the O–S axis to the nitrogen's substituents, it makes one term of the bond, so that the reading is
    /// highest where the ester's carbon meets them.
    /// </summary>
    SulfamateEster,

    /// <summary>From a sulfamate ester's carbon, about the O–S axis, to a hydrogen on the nitrogen.</summary>
    SulfamateEsterHydrogen,

    /// <summary>From a sulfamate ester's carbon, about the O–S axis, to an alkyl carbon on the nitrogen: highest syn.</summary>
    SulfamateEsterCarbon,

    /// <summary>From a sulfamate ester's carbon, about the O–S axis, to an aryl ring's carbon on the nitrogen: highest syn.</summary>
    SulfamateEsterAryl,

    /// <summary>
    /// From an aryl ring to a sulfonyl whose other substituent is a carbon or a nitrogen, as a sulfone's or a
    /// sulfonamide's, measured to that substituent: twofold, ½(1 + cos 2θ), lowest where it stands perpendicular to
    /// the ring's plane and the two oxygens straddle it.
    /// </summary>
    Perpendicular,

    /// <summary>
    /// From a tetrahedral atom to a nitrogen or oxygen that lends its lone pair to a double bond, as an ester's alkoxy
    /// oxygen does: lowest where a substituent stands anti to the π system's atom, and highest where it would clash
    /// with it. Where the tetrahedral atom has several substituents, the one nearest to that clash decides.
    /// </summary>
    Anti,

    /// <summary>
    /// From a tetrahedral atom to a ketone's carbonyl carbon, measured to the oxygen: the in-plane term with a small
    /// onefold part, so that a substituent eclipsing the oxygen reads lowest and one eclipsing the other carbon a little
    /// above it.
    /// </summary>
    Carbonyl,

    /// <summary>
    /// From a tetrahedral carbon to an ether's oxygen or a thioether's sulfur whose other substituent is a tetrahedral
    /// carbon: the staggered term with a part of the anti term, so that the two carbons read lowest anti, higher gauche
    /// and highest where they clash syn. Where the carbon has several substituents, the one nearest to that clash
    /// decides. Where a branch, or an oxygen or a nitrogen, lies one bond beyond an end atom, most of the term is its
    /// closest contact with the atoms across the bond, as the conformation puts them, measured between their hydrogens where
    /// the file gives them on both. Where the carbon is itself
    /// branched, as an isopropyl ether's, part of the term is the closest contact of the hydrogens on the end atoms
    /// across the bond, where the file gives them; where its branches at an ether's oxygen are a methyl and a longer
    /// chain, as a sec-butyl ether's, the chain's clash weighs more than the methyl's and makes the whole term.
    /// Where the carbon across the oxygen is a benzyl group's, part of the term is its ring's contact with the
    /// carbon's substituents.
    /// </summary>
    Ether,

    /// <summary>
    /// The dihedral O–C–C–O across a bond between two tetrahedral carbons that each bear an oxygen, as a glycol's or
    /// a glyme's: the two oxygens prefer each other gauche (the gauche effect), a little below anti, and the syn form
    /// most of all not. So do an oxygen and an amine's nitrogen, as in 2-methoxyethylamine, and an oxygen and a
    /// divalent sulfur, as in 2-(ethylthio)ethanol. Its other dihedrals stay staggered. So do an aryl ring's carbon against an oxygen or a carbonyl
    /// carbon, as in 2-phenylethanol and 3-phenylpropanal, and a carbonyl carbon against an alkyl carbon, as in
    /// 2-methylbutanal.
    /// </summary>
    Gauche,

    /// <summary>
    /// The dihedral C–C–C–S across a bond between two tetrahedral carbons, one of which bears a divalent sulfur, as a
    /// propyl sulfide's or 1-propanethiol's: the sulfur rests gauche to the carbon a little below anti, and a
    /// substituent that eclipses a hydrogen reads highest, one that eclipses the other carbon a little below it.
    /// </summary>
    BesideSulfur,

    /// <summary>
    /// From a sulfonate ester's oxygen to its sulfur, measured from the oxygen's carbon to the sulfonyl's carbon:
    /// ⅛(1 + cos θ)³, lowest anti and steeper than the anti term, as the syn clash is sharp.
    /// </summary>
    SulfonateEster,

    /// <summary>
    /// From a tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, as a CH2's, to a thioamide's
    /// carbon, measured from that substituent to the sulfur: lowest where it eclipses the C=S bond, as low again near
    /// where it eclipses the nitrogen, and highest a sixth of a turn from the sulfur.
    /// </summary>
    Thioamide,

    /// <summary>
    /// From a benzylic CH2 to a thioamide's carbon, measured from the ring's carbon to the sulfur: lowest with the
    /// ring gauche to the sulfur, highest with it eclipsing neither the sulfur nor the nitrogen.
    /// </summary>
    BenzylicThioamide,

    /// <summary>
    /// Across a C–C bond, from a tetrahedral carbon to a carboxylate's carbon: lowest gauche, highest syn, and the
    /// eclipsed forms a third of a turn from syn nearly as high.
    /// </summary>
    BesideCarboxylate,

    /// <summary>
    /// From an aryl sulfonyl's ring carbon, across the S–N bond, to a six-membered heteroaryl ring's carbon beside a
    /// ring nitrogen, as a sulfapyridine's or a sulfadiazine's: lowest gauche, highest near 132°, in kcal/mol.
    /// </summary>
    SulfonamideAzine,

    /// <summary>
    /// From an aryl sulfonyl's ring carbon, across the S–N bond, to a five-membered heteroaryl ring's carbon beside a
    /// ring nitrogen, as a sulfathiazole's or a sulfamethoxazole's: nearly threefold, lowest anti, in kcal/mol.
    /// </summary>
    SulfonamideAzole,

    /// <summary>
    /// Across a disulfide's S–S bond, the dihedral from one sulfur's carbon to the other's: lowest near ±81°, as
    /// disulfides rest, highest syn and anti.
    /// </summary>
    Disulfide,

    /// <summary>
    /// Across a C–C bond, the dihedral from a fluorine alone on its carbon to another such fluorine or an oxygen:
    /// lowest gauche, near 69°, highest syn, and anti above gauche, the gauche effect.
    /// </summary>
    FluorineGauche,

    /// <summary>
    /// Across a tetrahedral carbon's bond to a disulfide's sulfur, the dihedral from a heavy substituent of the carbon
    /// to the other sulfur: lowest gauche, highest syn.
    /// </summary>
    BesideDisulfide,

    /// <summary>
    /// Across a sulfonyl hydrazone's S–N bond, the dihedral from an alkyl sulfonyl's carbon to the imine's nitrogen:
    /// threefold, lowest gauche. With <see cref="SulfonylHydrazoneHydrogen" /> it makes one term of the bond, as the
    /// sulfonamide's forms do.
    /// </summary>
    SulfonylHydrazone,

    /// <summary>The dihedral from an alkyl sulfonyl's carbon to the hydrazone's NH hydrogen: highest anti.</summary>
    SulfonylHydrazoneHydrogen,

    /// <summary>As <see cref="SulfonylHydrazone" />, from an aryl sulfonyl's ring carbon.</summary>
    ArylSulfonylHydrazone,

    /// <summary>As <see cref="SulfonylHydrazoneHydrogen" />, from an aryl sulfonyl's ring carbon.</summary>
    ArylSulfonylHydrazoneHydrogen,

    /// <summary>
    /// Across a C–C bond, the dihedral from an ammonium's nitrogen to an aryl ring's carbon: threefold, lowest gauche,
    /// anti a little higher, highest syn.
    /// </summary>
    AmmoniumAryl,

    /// <summary>
    /// From an aryl ring's carbon beside the bond to a sulfonyl fluoride's fluorine: lowest with the fluorine in the
    /// ring's plane, highest perpendicular to it, and broad about its lowest.
    /// </summary>
    ArenesulfonylFluoride,

    /// <summary>
    /// Across a C–C bond, from an ammonium's nitrogen to a tetrahedral carbon: lowest gauche, anti a little above, and
    /// highest a third of a turn from syn.
    /// </summary>
    BesideAmmonium,

    /// <summary>
    /// From the oxygen on a CH2, across the CH2's bond to an amide's carbonyl carbon, to the carbonyl's oxygen: lowest
    /// syn, higher anti, highest near perpendicular.
    /// </summary>
    AlkoxyAcetamide,

    /// <summary>
    /// From the substituent of a CH2 on an N,N-dialkyl amide's flat nitrogen, across the CH2's bond to it, to the acyl
    /// carbon, where the CH2 stands on the carbonyl oxygen's side: lowest perpendicular, highest syn.
    /// </summary>
    DialkylAmideOxygenSide,

    /// <summary>
    /// As <see cref="DialkylAmideOxygenSide" />, where the CH2 stands on the side of the acyl carbon's other
    /// substituent or of a thiocarbonyl's sulfur: steeper towards syn.
    /// </summary>
    DialkylAmideSubstituentSide,

    /// <summary>
    /// As <see cref="DialkylAmideOxygenSide" />, where the nitrogen's other carbon and the acyl carbon close a ring, as
    /// a lactam's: the ring's CH2 is tied back, so the substituent meets it less than the acyl carbon.
    /// </summary>
    LactamOxygenSide,

    /// <summary>
    /// As <see cref="DialkylAmideOxygenSide" />, where the CH2's substituent is an aromatic ring, as a benzyl's on an
    /// amide's or a lactam's nitrogen, on either side of the acyl carbon but a formyl hydrogen's: the ring meets the
    /// acyl group harder syn, and the nitrogen's other carbon more lightly anti, than a chain does.
    /// </summary>
    BenzylAmide,

    /// <summary>
    /// Across an aryl sulfonate's or an aryl sulfamate's ester O–S bond, from the ring's carbon to the sulfonyl's
    /// carbon or nitrogen: lowest anti, highest syn.
    /// </summary>
    ArylSulfonateEster,

    /// <summary>
    /// About an ortho-substituted arenesulfonate's aryl–S bond, from the substituted ring atom to the ester's oxygen:
    /// highest eclipsed, where the two meet, and nothing a third of a turn away.
    /// </summary>
    OrthoSulfonylEster,

    /// <summary>As <see cref="OrthoSulfonylEster" />, to one of the sulfonyl's two oxygens, which weighs less.</summary>
    OrthoSulfonylOxygen,

    /// <summary>
    /// About the aryl–S bond of an arenesulfonate with a methyl, a chlorine or a bromine on both ring atoms beside it,
    /// from the ester's oxygen to one of those ring atoms that carries a methyl: lowest some 35° out of the ring's plane,
    /// highest perpendicular.
    /// </summary>
    DiorthoSulfonylMethyl,

    /// <summary>As <see cref="DiorthoSulfonylMethyl" />, to a ring atom that carries a chlorine or a bromine.</summary>
    DiorthoSulfonylHalogen,

    /// <summary>
    /// Across a C–C bond, from one amine's nitrogen to another's: lowest anti, gauche well above, highest syn.
    /// </summary>
    AminePair,

    /// <summary>
    /// About the aryl–aryl bond of a biaryl with a substituent beside the bond, from the substituted ring atom to a ring
    /// atom beside the bond across it that carries a hydrogen: highest eclipsed, where the substituent meets that
    /// hydrogen, and nothing perpendicular.
    /// </summary>
    OrthoBiarylHydrogen,

    /// <summary>As <see cref="OrthoBiarylHydrogen" />, to a ring atom across that carries a substituent too.</summary>
    OrthoBiarylGroup,

    /// <summary>
    /// As <see cref="OrthoBiarylHydrogen" />, from a ring atom that carries a methyl to a ring nitrogen across, whose
    /// lone pair the methyl's hydrogens meet more lightly than a hydrogen.
    /// </summary>
    OrthoBiarylNitrogenMethyl,

    /// <summary>
    /// As <see cref="OrthoBiarylHydrogen" />, from a ring atom that carries a chlorine or a bromine to a ring nitrogen
    /// across, whose lone pair the halogen's repels.
    /// </summary>
    OrthoBiarylNitrogenHalogen,
}
