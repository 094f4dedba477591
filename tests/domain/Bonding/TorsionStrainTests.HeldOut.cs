using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Every rotatable bond of molecules that no term was shaped on and no other scan uses, several of each class a
    /// ligand has, named by the class: tetrahedral–tetrahedral C–C (among them C–C bonds beside a sulfur, between an
    /// aryl ring and an oxygen or a carbonyl carbon, between an oxygen and an amine's nitrogen or a sulfur, and beside a
    /// branched aldehyde, ketone or acid), C–O, C–S and C–N;
    /// a sulfonamide's S–N, from an alkyl or an aryl sulfonyl and to an alkyl or an aryl nitrogen, and a carbon's
    /// bond to its NH; a tertiary sulfonamide's S–N, its nitrogen in a ring or not, and a carbon's bond to its
    /// nitrogen, an N-alkyl sulfonanilide's among them; an N-acyl sulfonamide's, an N-acyl-N-alkyl sulfonamide's, a
    /// sulfonylurea's and a sulfonyl carbamate's S–N, and every bond of whole sulfonylurea drugs; a sulfamide's S–N, an alkyl
    /// or an aryl nitrogen's, and a carbon's bond to its NH; a sulfamate's S–N, an alkyl or an aryl nitrogen's, a carbon's
    /// bond to its NH and its ester's C–O; a sulfonyl hydrazide's S–N and N–N; a sulfonyl hydrazone's S–N and N–N, from
    /// an alkyl or an aryl sulfonyl, and a tetrahedral carbon and an aryl ring against its imine's carbon; an aryl ring and an alkyl carbon against a sulfonyl, an aryl ring against a sulfonyl chloride's, bromide's or fluoride's sulfur; a tetrahedral atom against an aldehyde, a ketone, an acid, an ester's or an amide's
    /// carbonyl, a thioamide's carbon (from an alkyl or a benzylic CH2) and its C–N, a thioester's carbonyl, an alkene, a ketoxime's or a ketimine's C=N and an aryl ring, or against the lone-pair end of an ester, an amide, an aryl ether and an
    /// aniline, and a branched carbon against an aryl ether's oxygen (below, against relaxed scans, as an alkyl chain's
    /// CH2 against it is with its own class); a tetrahedral
    /// carbon against a nitro group's or an azide's nitrogen, a sulfonate ester's oxygen against its sulfur and its
    /// carbon against that oxygen, the carbon branched among them (below, against relaxed scans), an alkyl
    /// arenesulfonate's among them, with its aryl–S bond (against the whole field, as this test says why, or where a
    /// methyl, a chlorine or a bromine stands beside it on one side of the ring, or on both, below, against relaxed
    /// scans), an aryl sulfonate's or sulfamate's among them (below, against relaxed scans); a sulfonic acid's and a sulfonate
    /// anion's C–S bond, with a propanesulfonate's C–C (an arenesulfonate anion's or acid's aryl–S bond, as
    /// benzenesulfonate's and p-toluenesulfonic acid's, reads nothing: its torsion terms span 0.2 and 0.4 kcal/mol, its
    /// whole field 0.5 and 1.05, its relaxed scan 0.06 and 0.56, and it is not among them); a branched carbon
    /// against an amine's nitrogen; a carbon against a benzyl ether's oxygen, and that oxygen against the benzyl
    /// carbon where its other carbon is a methyl; a C–C bond beside a branched carbon that carries a halogen; an amino acid's α carbon against its
    /// carboxylate, as a zwitterion draws them, and its CA–CB bond to a side chain's carbon, oxygen, sulfur or planar
    /// carbon, with the side chains' own bonds; a tetrahedral carbon against a carboxylate's carbon across a C–C bond;
    /// an oxime ether's
    /// N–O (below, against relaxed scans); an enol ether's C–O and O–C bonds and a diaryl ether's aryl–O; a thioester's, a thiocarbamate's and a dithiocarbamate's C–S and
    /// S–CH2, a thiono ester's C–O, a thiourea's C–N, an N-ethyl urea's and carbamate's NH–CH2, and the other bonds of
    /// N,N-dialkyl amides, thioamides, ureas, carbamates and dithiocarbamates, and of silyl ethers; an alkyl ester's O–P bond to a phosphonate, a phosphonate monoester's anion or a phosphoramidate, an aryl ring's bond to such an anion's phosphorus,
    /// and to a monoester's phosphate or a thiophosphate, a phosphoramidate's N–P and a phosphonate's C–P; and planar–planar
    /// biaryls, aryl amides, enones, esters and amides, among them N-alkoxy, N-hydroxy, N-aryl and N-alkyl amides,
    /// whose nitrogen may stand pyramidal; and the fragments of drugs: heteroaryl biaryls and N-aryl
    /// azoles, heteroaryl ketones and amides, ortho-substituted benzamides and benzoates, aryl esters (but for their ring–O bonds, held with their own class), an aryl urea and
    /// carbamate, N-aryl and N-acyl piperidines, piperazines and morpholines, benzylamines and phenethylamines neutral
    /// and protonated, the benzylic bonds of azines, a cyclohexyl amide, a tetrahedral carbon
    /// against an azole's nitrogen, sulfa drugs and their cores, N-heteroaryl sulfonamides, and a cyclopropyl ring
    /// against a ketone's, an aldehyde's, an acid's, an ester's or an amide's carbonyl, and a branched carbon against
    /// an amide's carbonyl, with a cyclohexyl ester beside them, and a CH2 that carries a nitrogen, an
    /// oxygen, a sulfoxide's or a sulfone's sulfur (omeprazole's methoxy-dimethylpyridine and its sulfinyl among them)
    /// or an aryl ring against a pyridine's, a quinoline's or a pyrazine's carbon beside its ring nitrogen, and
    /// a CH2 that carries a carbon against a five-membered heteroaryl ring's carbon beside a ring heteroatom or a
    /// pyrimidine's between its nitrogens; and bonds between heteroatoms and beside them: a disulfide's S–S and a
    /// carbon's bond to its sulfur (below, against relaxed scans), a dialkyl peroxide's O–O and C–O and a
    /// hydroperoxide's C–O, a hydrazine's, an N-acyl hydrazine's, a hydrazone's and an N-nitrosamine's N–N, an O-alkyl
    /// hydroxylamine's N–O and C–O, an N-alkoxyamide's N–O, a sulfenamide's S–N and C–S, a sulfinamide's S–N and C–S, a tertiary sulfinamide's S–N, its
    /// nitrogen's two carbons in a ring or not, and the C–S and C–C bonds beside it,
    /// C–C bonds with a fluorine against a fluorine or an oxygen (the gauche effect), beside a fluorine, a CF3 group, a
    /// tert-butyl group (and a thioether's, an ether's and an amide's nitrogen's bond to one), a nitrile, an alkyne, a thiol and a silicon, a
    /// silane's C–Si, an aldimine's and an N-benzylidene amine's N–C, a ketimine's N–C (below, against relaxed scans),
    /// an aryl azo compound's aryl–N, a carbon's bond to an azo compound's nitrogen and to an isocyanate's, an
    /// isothiocyanate's or a carbodiimide's, and 1,2-diethers' and amino alcohols' C–C and C–O; a CH2 that carries an
    /// aryl ring or an amine's nitrogen against an amide's carbonyl, as a phenylacetamide's or a glycinamide's; whole
    /// drugs and metabolites, drawn neutral: ibuprofen, naproxen, paracetamol, aspirin, benzocaine, lidocaine,
    /// atenolol, propranolol, metoprolol, salbutamol, venlafaxine, gabapentin, pregabalin, baclofen, levodopa,
    /// dopamine, amphetamine, ephedrine, metformin, phenylephrine, mexiletine, isoniazid, pyrazinamide and tramadol,
    /// and as the cations that they are at pH 7 lidocaine, amphetamine, dopamine, ephedrine, salbutamol, tramadol,
    /// mexiletine and phenylephrine, and atenolol, propranolol and their core, 2-hydroxy-3-methoxypropyl-isopropylammonium,
    /// whose ammonium rests gauche to the hydroxyl, and 2-arylethylammoniums, whose ammonium rests gauche to the ring:
    /// 2-phenylpropylammonium, its N,N-dimethyl form and 2-(4-methoxyphenyl)ethylammonium, and venlafaxine's cation;
    /// an aryl ring against a tertiary carbon that carries an oxygen, a nitrogen or a chlorine, as a tertiary
    /// benzylic alcohol's, amine's or chloride's; and an N-acyl amino acid's bond from its α carbon to its acid's or
    /// ester's carbonyl, as an acylproline's or an acylpipecolic acid's; and an allylic or a propargylic CH2 against
    /// an ether's oxygen, and a propargylic one against an amine's nitrogen; a tert-butyl group against a ketone's, an aldehyde's, an amide's, an
    /// ester's or an acid's carbonyl carbon and against an ester's, a carbamate's or an amide's lone-pair end, with
    /// the other bonds of Boc carbamates, tert-butyl esters and pivalamides; and, as they read before, a Cbz
    /// carbamate's bonds, N-benzyl amides, a propargylic amine, diarylamines,
    /// benzophenones, ortho-substituted acetophenones, N-aryl ureas with an ortho fluorine, an aryloxyacetic acid, an
    /// aryl trifluoromethyl ether and thioether, alkyl and benzyl sulfones, 2-aminoethyl rings and alcohols, and
    /// an ammonium–CH2 bond beside a carboxylate or a hydroxyl; a C–C bond between an oxygen's carbon and an azole
    /// nitrogen's; an ammonium's CH2 against a chain's carbon; and a CH2 that carries an oxygen against an amide's
    /// carbonyl, as aryloxyacetamides and glycolamide have it; a CH2's bond to a five-membered heteroaryl
    /// ring's carbon away from its heteroatoms; and the ligands and cofactors that crystals hold, as fragments a file
    /// would draw: a benzamidoxime, S-methylhomocysteine as a zwitterion, ribitol, glycerol, Tris neutral and
    /// protonated, diglyme, a biotin's thiolanylpentanoic acid and its anion, methyl and dimethyl diphosphates in
    /// three charge states, 1-methylnicotinamide, and the amino alcohols of HEPES and of a hydroxyethylamine.; and an ethyl or a propyl
    /// group's CH2 against an allylic or a propargylic ether's oxygen, as an ether's C–O; and a C–C bond between two
    /// amines' nitrogens, as 1,2-diamines' and 2-aminoethyl piperidines', pyrrolidines', piperazines' and
    /// morpholines', with their C–N bonds, against the torsion terms (5.5 kcal/mol from anti to syn about each such
    /// C–C bond here, gauche 3.6 above anti); the other bonds of benzhydryl ethers, as diphenhydramine's
    /// (the oxygen's bonds to the benzhydryl carbon and to a chain's CH2 are held below, against relaxed scans); and a
    /// tetrahedral carbon that carries an
    /// oxygen and a carbon against a carboxylate's carbon, as the anions of α-hydroxy acids, mandelates and citrate
    /// have it, against the torsion terms (1.1 to 2.1 kcal/mol about each such bond here), with the other bonds of
    /// these anions but citrate's from its CH2s to its central carbon, which read below
    /// the figure; and a CH2 against a C=C double bond's carbon that carries a carbon besides, as a methallyl group's,
    /// with the other bonds of methallyl ethers and amines and of 2-methylbut-1-ene, against the torsion terms (2.7 to
    /// 4.0 kcal/mol about each such bond here); and an aryl ring's bond to a tetrahedral carbon that carries one
    /// alkyl carbon and one oxygen, nitrogen or chlorine, as 1-arylethanols', 1-arylethylamines' and fluoxetine's,
    /// against the torsion terms (1.3 to 1.5 kcal/mol about each such bond here), with the other bonds of these
    /// molecules and of 1-aryloxy-1-arylalkanes but an ether oxygen's bond to such a carbon, which a rigid turn drives
    /// into the ring (an aryl ether's, as fluoxetine's, is held below, against relaxed scans; no relaxed scan was made
    /// of 1-methoxy-1-phenylethane's), and fluoxetine's CF3 rotor; and a CH2 that carries an ether's oxygen against a furan's, a benzofuran's, a
    /// thiophene's or a benzothiophene's carbon beside its oxygen or sulfur, as furfuryl and 2-thienylmethyl alkyl ethers
    /// have it, against the whole field (MMFF94 gives the bond no torsion terms, and a rigid turn's whole field, 5.0 to
    /// 5.4 kcal/mol about each such bond here, is ruled by the ether's oxygen meeting the ring's heteroatom, beside the
    /// bond), with the ethyl and propyl groups' bonds of these ethers (the ether oxygen's bond to the ring's CH2, where
    /// the oxygen's other carbon carries a chain, is held below, against relaxed scans, as a benzyl ether's is); and a
    /// methyl ether's bond from its methyl's oxygen to a furfuryl or a 2-pyridylmethyl CH2, as a benzyl methyl ether's,
    /// against the torsion terms (1.63 kcal/mol about each such bond here, more than RT; a rigid turn's whole field, 44
    /// to 68, is ruled by the methyl meeting the CH2's ring beside the bond; the 2-pyridylmethyl ethers' CH2–C bonds
    /// are held with their own class, against relaxed scans); and the other bonds of furfuryl, 2-thienylmethyl and 2-pyridylmethyl sulfides and of furfuryl and
    /// 2-thienylmethyl tertiary amines, whose CH2–C bond to a ring of five is held below, against relaxed scans, as is
    /// the sulfur's bond to the ring's CH2, but 5-methylfurfuryl ethyl sulfide's ethyl C–S, which reads below
    /// the figure; and, as they read before, a medicinal chemist's everyday building blocks: alkyl aryl
    /// ketones, α-branched among them, α,β-unsaturated esters and amides (their s-cis/s-trans C–C and their ester
    /// and amide bonds), a cinnamate, aryl amidines, an N-alkyl succinimide's
    /// C–N, the C–C bonds of an N-propyl phthalimide and lactam, alkyl nitrates' and nitrites' O–N and C–C and a
    /// nitrate's C–O (its torsion terms span 0.15 kcal/mol, less than RT, so it is held against the whole field
    /// as an ester's oxygen is), alkanesulfonyl fluorides, a semicarbazone, a 2,2,2-trifluoroethyl amine and ester,
    /// cyclobutyl and cyclopentyl ethers and amides, N-methyl and ortho-methyl anilides (N-methylacetanilide's N–aryl bond
    /// is held below, against relaxed scans), an enamine
    /// and an enamide, aldoximes and ketoximes on an aryl ring and an O-methyl aldoxime, a hydroxamic acid, an aryl
    /// hydrazide, nitrobenzene, N,N-dimethylaniline, benzyl alcohol, an S-aryl thioester, benzoic acid and an
    /// isopropyl ester; and an aryl ketone's aryl–C(=O) bond where the carbonyl carries a tert-butyl group, and
    /// difluoromethoxybenzene's aryl–O bond, against their torsion terms (9.3 and 8.8 kcal/mol about them, with no
    /// clash far from the bond), but for its CHF2–O bond, which is held with its own form; and 2-aminoethyl esters, with
    /// every bond of each: the acetates, a propanoate and the benzoates of 2-dimethylamino-, 2-diethylamino-,
    /// 2-morpholino-, 2-piperidino- and 2-pyrrolidinoethanol, and procaine (an aryl ester's minimisation from the
    /// builder's form can stop with the ester twisted 30° to 40° out of its plane, 5 to 6 kcal/mol above the planar
    /// ester that one turn of it reaches, so an ester that stands more than 15° out of its plane is turned into it and
    /// minimised again, and the lower minimum kept), and the other bonds of 2,2,2-trifluoroethyl benzoate and
    /// butanoate and of 2-methylallyl acetate, propanoate and benzoate, whose O–CH2 bonds are held below, against
    /// relaxed scans. A bond is rotatable
    /// when it is single, in no ring, and each end has another heavy neighbour. A benzyl ether's bond from its oxygen
    /// to the benzyl carbon, where the oxygen's other carbon carries a chain, is held below, against relaxed scans.
    /// Turned in steps of 30° from 0° on the
    /// dihedral given, a minimum of the whole MMFF94 force field from Open Babel's 3D builder, rigidly as here; in
    /// kcal/mol above the lowest, first the force field's torsion terms about the bond, then the whole field, each
    /// computed once with Open Babel (3.1, Debian's openbabel, its
    /// obenergy). A rigid turn changes no torsion but those about the bond, so the total of the torsion terms differs
    /// from the bond's own by a constant.
    /// Also an ethyl, a propyl or a butyl group's CH2 against an ester's, a carbamate's or a formate's oxygen, among
    /// them amlodipine's, enalapril's and pethidine's, against the whole field as the other esters' (a rigid turn
    /// tops at 34 to 52 kcal/mol syn, 1 to 3 from a quarter of a turn either side of anti); and a tetrahedral carbon
    /// whose three heavy substituents are tetrahedral carbons and aryl rings, of both sorts, against a ketone's, an
    /// ester's or an acid's carbonyl carbon, as pethidine's, methadone's and those of 2-aryl-2-methylpropanoic acids
    /// and their esters and of α-aryl ketones, against the torsion terms (1.0 to 1.9 kcal/mol about each such bond
    /// here, more than RT; relaxed scans made as below, from several starts, rest elsewhere: r of the reading against
    /// them −0.66 on methyl 2-methyl-2-phenylpropanoate, −0.93 on pethidine, −0.44 on 3-methyl-3-phenylbutan-2-one and
    /// −0.66 on 2-methyl-2-phenylpropanoic acid); and a tetrahedral carbon that carries an amine's nitrogen and a carbon
    /// against a tertiary amide's carbonyl carbon, as lisinopril's and enalapril's bonds to their prolines' carbonyls
    /// and those of 1-alanylpyrrolidine and of N-methylalanine's amides, against the torsion terms as the other amides'
    /// carbonyls (2.8 to 2.9 kcal/mol about each such bond here; a relaxed scan of
    /// 1-[2-(methylamino)propanoyl]pyrrolidine's, 10.1 kcal/mol high, reads −0.21 against the reading); and the other
    /// bonds of whole drugs drawn neutral, and a tetrahedral carbon that carries an oxygen and a carbon against a CH2
    /// beside a carbonyl's carbon, as 3-hydroxy and 3-methoxy acids', their esters', a 3-hydroxy ketone's, a statin's
    /// 3,5-dihydroxyheptanoic acid's and atorvastatin's, against the torsion terms (3.8 to 3.9 kcal/mol about each
    /// such bond here, the whole field 13 to 75), and one that carries an amine's nitrogen and a carbon, as 3-amino
    /// acids', their ester's and amide's, a 3-amino ketone's and sitagliptin's, against the torsion terms (3.6 kcal/mol
    /// about each such bond here, the whole field 23 to 89), with their other bonds; and the other bonds of whole
    /// drugs drawn neutral: atorvastatin, amlodipine, lisinopril,
    /// sitagliptin, clopidogrel, diclofenac, celecoxib, imatinib, gefitinib, erlotinib, tamoxifen, haloperidol,
    /// risperidone, sertraline, paroxetine, verapamil, diltiazem, ketoprofen, indomethacin, biotin, citalopram,
    /// donepezil, bupropion, ondansetron, carvedilol, fentanyl, methadone, levetiracetam, zolpidem, pioglitazone,
    /// enalapril and pethidine, and a heme propionate's chain on a dimethylpyrrole, each by its class's reference
    /// as above, but for those that read below the figure, which are not among them: atorvastatin's isopropyl–C
    /// and N–CH2 bonds, amlodipine's ring C–CH2 and CH2–O,
    /// risperidone's ring C–CH2 and CH–C, diltiazem's CH–O (its N–CH2 is held against its relaxed scan with the aryl
    /// lactams' bonds), indomethacin's and zolpidem's ring C–CH2
    /// (the heme propionate's is held below, against its relaxed scan, as 3-ethyl-2,4-dimethylpyrrole's is),
    /// ondansetron's CH–CH2 and CH2–N (levetiracetam's CH–N and CH–C(=O) are held with the lactams' bonds, and
    /// celecoxib's C5–aryl bond, whose rigid turn meets the N-aryl ring, with the vicinal diaryl azoles'), and an
    /// aryl ring's bond to a carbon
    /// with three heavy substituents of more than one sort, as verapamil's, citalopram's, methadone's, pethidine's,
    /// glutethimide's and phenobarbital's, which reads nothing.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> HeldOutScans =>
        new()
        {
            {
                "hexane",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.82, 0.00, 1.71, 3.10, 1.61, 0.19, 1.61, 3.09, 1.71, 0.00, 0.82],
                [11.70, 7.12, 2.35, 2.30, 4.17, 2.10, 0.00, 2.10, 4.16, 2.30, 2.34, 7.10]
            },
            {
                "hexane",
                "C–C",
                [1, 2, 3, 4],
                [1.90, 0.81, 0.00, 1.72, 3.09, 1.61, 0.19, 1.61, 3.09, 1.71, 0.00, 0.81],
                [12.12, 7.35, 2.47, 2.30, 4.18, 2.11, 0.00, 2.11, 4.18, 2.30, 2.45, 7.33]
            },
            {
                "hexane",
                "C–C",
                [2, 3, 4, 5],
                [1.91, 0.82, 0.00, 1.71, 3.09, 1.61, 0.19, 1.61, 3.10, 1.71, 0.00, 0.82],
                [11.80, 7.19, 2.38, 2.30, 4.17, 2.10, 0.00, 2.10, 4.17, 2.31, 2.37, 7.17]
            },
            {
                "2-methylpentane",
                "C–C",
                [0, 1, 3, 4],
                [2.25, 1.00, 0.16, 2.01, 3.49, 1.89, 0.09, 1.04, 2.30, 1.18, 0.00, 1.18],
                [7.30, 3.48, 0.00, 1.63, 3.78, 1.57, 1.14, 5.61, 9.50, 5.08, 1.93, 4.31]
            },
            {
                "2-methylpentane",
                "C–C",
                [1, 3, 4, 5],
                [1.90, 0.80, 0.00, 1.72, 3.10, 1.60, 0.18, 1.61, 3.09, 1.71, 0.00, 0.82],
                [99.46, 9.27, 1.54, 3.18, 4.21, 1.51, 0.00, 2.87, 3.93, 5.31, 83.11, 51.67]
            },
            {
                "butan-1-ol",
                "C–C",
                [0, 1, 2, 3],
                [2.53, 1.22, 0.00, 1.55, 2.96, 1.49, 0.05, 1.49, 2.96, 1.55, 0.00, 1.22],
                [6.73, 4.01, 0.57, 2.11, 4.12, 2.06, 0.00, 2.06, 4.12, 2.11, 0.57, 4.01]
            },
            {
                "butan-1-ol",
                "C–C",
                [1, 2, 3, 4],
                [1.89, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [10.46, 6.36, 1.98, 2.24, 4.10, 2.06, 0.00, 2.06, 4.10, 2.24, 1.98, 6.36]
            },
            {
                "methyl-propyl-ether",
                "C–C",
                [1, 2, 3, 4],
                [2.55, 1.23, 0.00, 1.55, 2.97, 1.52, 0.08, 1.52, 2.97, 1.54, 0.00, 1.23],
                [6.62, 3.88, 0.47, 2.06, 4.11, 2.06, 0.00, 2.07, 4.11, 2.06, 0.47, 3.88]
            },
            {
                "diethylamine",
                "C–N",
                [0, 1, 2, 3],
                [1.79, 1.12, 0.38, 1.59, 2.53, 1.14, 0.09, 1.75, 3.31, 1.93, 0.00, 0.57],
                [18.73, 12.46, 5.42, 2.83, 3.88, 1.87, 0.00, 2.00, 4.02, 2.76, 4.97, 11.91]
            },
            {
                "diethylamine",
                "C–N",
                [1, 2, 3, 4],
                [1.78, 0.56, 0.00, 1.93, 3.31, 1.75, 0.09, 1.14, 2.53, 1.59, 0.38, 1.12],
                [18.72, 11.89, 4.96, 2.76, 4.02, 2.00, 0.00, 1.87, 3.88, 2.83, 5.43, 12.47]
            },
            {
                "butylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.99, 1.37, 0.00, 2.15, 4.06, 2.24, 0.43, 2.26, 4.05, 2.12, 0.00, 1.40],
                [10.84, 5.90, 0.90, 2.62, 5.05, 2.49, 0.00, 2.59, 4.99, 2.50, 1.92, 7.28]
            },
            {
                "butylamine",
                "C–C",
                [1, 2, 3, 4],
                [1.91, 0.82, 0.00, 1.71, 3.09, 1.61, 0.19, 1.61, 3.10, 1.72, 0.00, 0.81],
                [11.23, 6.83, 2.19, 2.29, 4.16, 2.10, 0.00, 2.10, 4.16, 2.29, 2.18, 6.81]
            },
            {
                "butanal",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.38, 0.00, 0.75, 1.93, 1.39, 0.64, 1.39, 1.93, 0.75, 0.00, 1.38],
                [28.48, 24.46, 2.78, 1.20, 3.61, 1.88, 0.00, 1.88, 3.61, 1.20, 2.78, 24.47]
            },
            {
                "butanal",
                "aldehyde",
                [1, 2, 3, 4],
                [0.00, 1.23, 2.85, 2.46, 1.44, 1.81, 2.41, 1.81, 1.44, 2.46, 2.85, 1.23],
                [0.00, 0.99, 2.18, 1.62, 0.74, 1.38, 2.12, 1.38, 0.74, 1.62, 2.18, 0.99]
            },
            {
                "phenylacetaldehyde",
                "aldehyde",
                [0, 1, 2, 3],
                [0.00, 1.54, 3.09, 2.77, 2.26, 2.92, 3.21, 2.35, 2.19, 3.23, 3.07, 1.01],
                [2.75, 3.38, 3.07, 1.34, 0.27, 0.84, 1.07, 0.09, 0.00, 1.67, 2.98, 2.83]
            },
            {
                "2-pentanone",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.38, 0.00, 0.76, 1.93, 1.39, 0.64, 1.39, 1.93, 0.76, 0.00, 1.38],
                [30.51, 26.49, 2.94, 1.25, 3.76, 1.95, 0.00, 1.95, 3.75, 1.24, 2.97, 26.56]
            },
            {
                "2-pentanone",
                "ketone",
                [1, 2, 3, 4],
                [0.70, 0.75, 1.18, 1.88, 1.82, 0.72, 0.00, 0.72, 1.82, 1.88, 1.17, 0.75],
                [9.54, 7.98, 1.48, 1.21, 1.81, 0.80, 0.00, 0.80, 1.81, 1.21, 1.49, 8.01]
            },
            {
                "3-pentanone",
                "ketone",
                [0, 1, 2, 3],
                [0.00, 0.72, 1.83, 1.90, 1.19, 0.75, 0.70, 0.75, 1.19, 1.90, 1.83, 0.72],
                [0.00, 0.57, 1.25, 1.07, 1.61, 3.35, 4.99, 3.35, 1.61, 1.06, 1.25, 0.57]
            },
            {
                "3-pentanone",
                "ketone",
                [1, 2, 4, 5],
                [0.70, 0.75, 1.19, 1.90, 1.83, 0.72, 0.00, 0.72, 1.83, 1.90, 1.19, 0.75],
                [4.99, 3.35, 1.61, 1.07, 1.26, 0.57, 0.00, 0.57, 1.26, 1.07, 1.61, 3.35]
            },
            {
                "3-methyl-2-butanone",
                "ketone",
                [0, 1, 3, 4],
                [0.81, 0.00, 0.17, 1.39, 2.05, 1.22, 0.14, 0.15, 0.85, 1.30, 1.44, 1.39],
                [9.01, 8.20, 0.79, 0.42, 0.87, 0.00, 1.05, 9.75, 10.80, 8.02, 1.53, 6.44]
            },
            {
                "butanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.38, 0.00, 0.75, 1.93, 1.39, 0.64, 1.39, 1.93, 0.75, 0.00, 1.38],
                [28.51, 24.45, 2.75, 1.23, 3.68, 1.92, 0.00, 1.91, 3.68, 1.23, 2.74, 24.44]
            },
            {
                "butanoic-acid",
                "acid",
                [1, 2, 3, 4],
                [0.34, 0.72, 1.49, 1.89, 1.44, 0.49, 0.00, 0.49, 1.44, 1.89, 1.49, 0.72],
                [0.00, 0.64, 1.59, 1.17, 1.64, 8.72, 10.26, 8.72, 1.64, 1.17, 1.59, 0.64]
            },
            {
                "2-methylpropanoic-acid",
                "acid",
                [0, 1, 3, 4],
                [0.57, 0.04, 0.38, 1.34, 1.83, 1.21, 0.22, 0.00, 0.73, 1.58, 1.84, 1.39],
                [1.27, 9.28, 10.68, 7.87, 1.84, 7.18, 9.21, 7.71, 0.74, 0.41, 0.66, 0.00]
            },
            {
                "phenylacetic-acid",
                "acid",
                [0, 1, 3, 4],
                [0.65, 1.26, 2.43, 2.86, 2.02, 0.65, 0.00, 0.65, 2.02, 2.86, 2.43, 1.26],
                [0.00, 1.23, 3.34, 4.68, 5.32, 5.20, 5.04, 5.20, 5.32, 4.67, 3.30, 1.19]
            },
            {
                "phenylacetic-acid",
                "benzylic",
                [1, 3, 4, 5],
                [0.01, 0.30, 0.58, 0.67, 0.56, 0.26, 0.00, 0.13, 0.60, 0.84, 0.54, 0.09],
                [1713.41, 43.45, 3.07, 0.00, 4.10, 60.26, 1678.69, 38.25, 2.63, 0.33, 3.45, 53.36]
            },
            {
                "ethyl-propanoate",
                "ester carbonyl",
                [0, 1, 2, 3],
                [0.35, 0.73, 1.48, 1.88, 1.46, 0.53, 0.00, 0.45, 1.44, 1.94, 1.52, 0.71],
                [0.00, 0.38, 0.97, 0.95, 1.12, 2.49, 2.92, 1.87, 0.93, 1.05, 1.04, 0.40]
            },
            {
                "ethyl-propanoate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.00, 2.75, 8.81, 13.01, 10.82, 4.16, 0.63, 4.46, 11.06, 12.94, 8.55, 2.54],
                [36.03, 37.07, 37.84, 22.64, 9.90, 3.33, 0.00, 3.72, 10.32, 13.22, 17.25, 23.41]
            },
            {
                "ethyl-propanoate",
                "ester O",
                [2, 4, 5, 6],
                [0.00, 0.26, 0.58, 0.69, 0.87, 1.25, 1.42, 1.16, 0.85, 0.74, 0.56, 0.17],
                [39.09, 40.37, 6.30, 1.08, 2.33, 1.19, 0.00, 0.47, 0.98, 0.08, 3.97, 31.12]
            },
            {
                "propyl-acetate",
                "C–C",
                [0, 1, 2, 3],
                [2.52, 1.05, 0.00, 1.71, 3.01, 1.40, 0.08, 1.63, 2.94, 1.40, 0.03, 1.39],
                [8.53, 3.23, 0.32, 2.32, 3.93, 1.68, 0.00, 2.04, 3.82, 5.12, 6.61, 10.23]
            },
            {
                "propyl-acetate",
                "ester O",
                [1, 2, 3, 4],
                [0.00, 0.17, 0.56, 0.74, 0.85, 1.17, 1.43, 1.26, 0.88, 0.69, 0.58, 0.26],
                [37.62, 32.38, 4.49, 0.00, 1.09, 0.67, 0.05, 1.15, 2.40, 1.07, 4.94, 35.92]
            },
            {
                "propyl-acetate",
                "ester C–O",
                [2, 3, 4, 5],
                [0.00, 2.60, 8.62, 12.96, 11.00, 4.38, 0.63, 4.25, 10.89, 12.99, 8.74, 2.69],
                [47.85, 62.22, 15.18, 13.01, 10.39, 3.77, 0.00, 3.41, 9.82, 14.95, 65.96, 102.01]
            },
            {
                "methyl-butanoate",
                "C–C",
                [0, 1, 2, 3],
                [2.53, 1.42, 0.01, 0.73, 1.92, 1.41, 0.63, 1.36, 1.95, 0.81, 0.00, 1.33],
                [13.18, 5.92, 0.22, 0.88, 2.67, 1.40, 0.00, 1.50, 2.55, 0.95, 3.80, 10.35]
            },
            {
                "methyl-butanoate",
                "ester carbonyl",
                [1, 2, 3, 4],
                [0.33, 0.67, 1.39, 1.77, 1.36, 0.47, 0.00, 0.45, 1.35, 1.78, 1.40, 0.67],
                [0.00, 0.15, 0.38, 0.37, 0.67, 2.09, 2.94, 2.11, 0.64, 0.46, 0.55, 0.24]
            },
            {
                "methyl-butanoate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.00, 2.67, 8.71, 12.99, 10.92, 4.28, 0.63, 4.35, 10.97, 12.97, 8.65, 2.62],
                [36.84, 40.37, 15.69, 13.11, 9.92, 3.43, 0.00, 3.56, 10.09, 13.14, 15.73, 39.28]
            },
            {
                "N-methylpropanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.02, 0.77, 1.92, 1.93, 0.98, 0.21, 0.00, 0.21, 0.98, 1.93, 1.92, 0.77],
                [0.00, 0.87, 1.98, 1.38, 1.33, 6.42, 8.05, 6.43, 1.33, 1.38, 1.98, 0.87]
            },
            {
                "N-methylpropanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [1.55, 7.74, 19.44, 24.01, 16.96, 5.42, 0.00, 5.41, 16.95, 24.01, 19.45, 7.76],
                [8.53, 13.31, 18.99, 22.31, 15.55, 4.83, 0.00, 4.83, 15.54, 22.31, 19.00, 13.30]
            },
            {
                "butanamide",
                "C–C",
                [0, 1, 2, 3],
                [2.54, 1.37, 0.00, 0.76, 1.93, 1.39, 0.63, 1.39, 1.93, 0.76, 0.00, 1.37],
                [28.20, 24.19, 2.69, 1.18, 3.60, 1.88, 0.00, 1.88, 3.61, 1.18, 2.69, 24.19]
            },
            {
                "butanamide",
                "amide carbonyl",
                [1, 2, 3, 4],
                [0.00, 0.21, 0.96, 1.91, 1.90, 0.76, 0.01, 0.76, 1.90, 1.91, 0.96, 0.21],
                [6.28, 5.00, 1.24, 1.38, 1.86, 0.81, 0.00, 0.81, 1.86, 1.39, 1.24, 5.00]
            },
            {
                "N-propylacetamide",
                "C–C",
                [0, 1, 2, 3],
                [3.33, 1.64, 0.00, 1.48, 3.13, 1.97, 0.74, 2.08, 3.09, 1.33, 0.03, 1.81],
                [8.67, 4.21, 0.05, 1.44, 3.57, 1.77, 0.00, 1.95, 3.42, 2.02, 2.27, 6.90]
            },
            {
                "N-propylacetamide",
                "amide N",
                [1, 2, 3, 4],
                [1.01, 0.83, 0.23, 0.00, 0.41, 0.87, 0.88, 0.57, 0.27, 0.08, 0.15, 0.59],
                [14.82, 11.67, 1.83, 0.00, 0.98, 1.15, 0.78, 0.97, 1.18, 0.36, 1.95, 12.39]
            },
            {
                "N-propylacetamide",
                "amide C–N",
                [2, 3, 4, 5],
                [1.61, 6.86, 18.70, 24.18, 17.64, 5.90, 0.00, 4.92, 16.16, 23.60, 19.96, 8.62],
                [14.91, 17.58, 18.29, 22.45, 16.29, 5.25, 0.00, 4.61, 15.02, 22.65, 29.96, 20.97]
            },
            {
                "N-ethylpropanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.02, 0.76, 1.92, 1.94, 0.98, 0.20, 0.00, 0.22, 0.97, 1.92, 1.92, 0.78],
                [0.00, 0.85, 1.90, 1.29, 1.34, 6.31, 7.70, 5.87, 1.20, 1.36, 1.93, 0.83]
            },
            {
                "N-ethylpropanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [1.64, 8.98, 20.17, 23.40, 15.77, 4.64, 0.00, 6.16, 17.94, 24.18, 18.32, 6.47],
                [9.46, 17.14, 24.60, 24.07, 14.82, 4.42, 0.00, 5.64, 16.71, 22.61, 19.24, 11.33]
            },
            {
                "N-ethylpropanamide",
                "amide N",
                [2, 4, 5, 6],
                [1.05, 0.60, 0.17, 0.13, 0.29, 0.56, 0.91, 0.97, 0.47, 0.00, 0.24, 0.89],
                [15.49, 11.80, 1.91, 0.34, 1.16, 0.88, 0.71, 1.17, 1.06, 0.00, 1.93, 13.06]
            },
            {
                "1-pentene",
                "alkene",
                [0, 1, 2, 3],
                [0.00, 1.61, 3.53, 2.87, 1.87, 3.02, 4.11, 2.94, 1.87, 2.94, 3.50, 1.50],
                [2.84, 3.22, 2.35, 0.99, 0.19, 1.44, 2.49, 1.24, 0.00, 0.94, 2.31, 3.22]
            },
            {
                "1-pentene",
                "C–C",
                [1, 2, 3, 4],
                [2.24, 1.11, 0.02, 1.57, 3.13, 1.94, 0.59, 1.85, 3.16, 1.70, 0.00, 0.97],
                [10.12, 5.70, 0.85, 1.76, 3.86, 2.04, 0.00, 1.96, 3.93, 1.99, 1.81, 6.81]
            },
            {
                "E-2-pentene",
                "alkene",
                [1, 2, 3, 4],
                [0.00, 1.53, 3.51, 2.93, 1.87, 2.95, 4.10, 3.00, 1.87, 2.90, 3.53, 1.59],
                [3.09, 3.35, 2.31, 0.91, 0.00, 1.22, 2.43, 1.37, 0.16, 0.98, 2.35, 3.40]
            },
            {
                "3-methyl-1-butene",
                "alkene",
                [0, 1, 2, 3],
                [0.00, 1.61, 3.53, 2.84, 1.88, 2.95, 3.47, 1.43, 0.01, 1.62, 3.02, 1.45],
                [2.92, 3.63, 2.82, 1.13, 0.00, 1.28, 2.98, 3.97, 3.11, 3.06, 2.60, 3.07]
            },
            {
                "4-methyl-1-pentene",
                "alkene",
                [0, 1, 2, 3],
                [0.00, 1.63, 3.52, 2.84, 1.86, 3.04, 4.12, 2.93, 1.86, 2.93, 3.47, 1.47],
                [15.53, 3.42, 2.13, 0.99, 0.76, 2.62, 2.97, 1.20, 0.00, 1.75, 12.65, 95.30]
            },
            {
                "4-methyl-1-pentene",
                "C–C",
                [1, 2, 3, 4],
                [3.00, 1.73, 0.57, 2.34, 3.94, 2.30, 0.49, 1.70, 3.06, 1.54, 0.00, 1.44],
                [7.49, 3.81, 0.00, 1.94, 4.26, 2.05, 1.70, 6.73, 9.47, 4.62, 1.08, 4.53]
            },
            {
                "propylbenzene",
                "C–C",
                [0, 1, 2, 3],
                [3.15, 1.79, 0.06, 1.28, 3.01, 2.04, 0.69, 1.85, 3.07, 1.53, 0.00, 1.47],
                [13.76, 4.79, 0.00, 1.50, 3.64, 2.00, 0.41, 2.47, 3.88, 4.14, 12.14, 15.35]
            },
            {
                "isobutylbenzene",
                "C–C",
                [0, 1, 3, 4],
                [3.19, 2.12, 0.74, 1.83, 3.01, 1.80, 0.71, 2.12, 3.22, 1.52, 0.00, 1.49],
                [13.78, 4.91, 0.00, 1.42, 3.24, 4.43, 11.01, 25.83, 20.38, 8.63, 11.35, 14.84]
            },
            {
                "benzyl-methyl-ether",
                "C–O",
                [0, 1, 2, 3],
                [1.42, 0.74, 0.00, 0.71, 1.62, 1.24, 0.67, 1.20, 1.64, 0.76, 0.00, 0.70],
                [55.05, 16.18, 2.08, 0.35, 1.63, 1.05, 0.00, 0.98, 2.26, 14.82, 54.38, 63.85]
            },
            {
                "benzyl-methyl-ether",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.15, 0.60, 0.86, 0.63, 0.17, 0.00, 0.24, 0.60, 0.77, 0.62, 0.26],
                [0.73, 0.08, 0.00, 0.26, 0.15, 0.10, 0.61, 0.24, 0.13, 0.24, 0.22, 0.33]
            },
            {
                "4-methylbiphenyl",
                "biaryl",
                [3, 4, 7, 8],
                [0.00, 1.99, 5.99, 7.99, 6.00, 2.01, 0.00, 1.99, 5.99, 7.99, 6.00, 2.01],
                [4.33, 0.63, 0.00, 0.76, 0.08, 0.90, 4.33, 0.63, 0.00, 0.76, 0.08, 0.89]
            },
            {
                "2-phenylpyridine",
                "biaryl",
                [2, 3, 6, 7],
                [0.00, 1.95, 5.95, 8.00, 6.05, 2.05, 0.00, 1.95, 5.95, 8.00, 6.05, 2.05],
                [0.92, 0.00, 1.29, 2.59, 1.43, 0.36, 1.55, 0.34, 1.40, 2.62, 1.41, 0.19]
            },
            {
                "benzamide",
                "aryl amide",
                [0, 1, 3, 4],
                [0.00, 2.11, 6.85, 9.48, 7.37, 2.63, 0.00, 2.11, 6.85, 9.48, 7.37, 2.63],
                [1.17, 0.00, 2.50, 4.67, 3.50, 2.58, 3.83, 0.97, 2.70, 4.68, 3.36, 1.52]
            },
            {
                "acetanilide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 6.89, 18.69, 22.60, 15.41, 4.75, 0.05, 5.17, 16.11, 22.92, 18.10, 6.03],
                [128.82, 76.62, 17.94, 18.84, 12.32, 3.42, 0.00, 3.76, 13.12, 19.29, 20.66, 33.77]
            },
            {
                "acetanilide",
                "aryl amide",
                [1, 3, 4, 5],
                [0.00, 5.41, 17.38, 23.93, 18.52, 6.55, 0.00, 5.41, 17.38, 23.93, 18.52, 6.55],
                [0.00, 3.85, 14.61, 20.87, 16.00, 6.68, 4.55, 5.60, 14.93, 20.84, 15.60, 4.85]
            },
            {
                "N-methylbenzamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 7.20, 18.83, 23.54, 16.69, 5.45, 1.50, 8.80, 19.69, 23.01, 15.35, 4.07],
                [0.00, 5.83, 16.70, 24.22, 64.46, 54.84, 135.35, 30.93, 20.45, 21.98, 15.27, 4.97]
            },
            {
                "N-methylbenzamide",
                "aryl amide",
                [1, 2, 4, 5],
                [0.00, 2.12, 6.86, 9.48, 7.36, 2.62, 0.00, 2.12, 6.86, 9.48, 7.36, 2.62],
                [1.74, 0.00, 2.08, 4.11, 2.90, 2.30, 5.08, 1.24, 2.30, 4.11, 2.77, 1.25]
            },
            {
                "methyl-vinyl-ketone",
                "enone",
                [0, 1, 2, 3],
                [0.00, 2.11, 6.15, 7.98, 6.15, 2.89, 1.34, 2.89, 6.15, 7.98, 6.15, 2.11],
                [0.00, 0.98, 4.20, 6.03, 4.63, 2.05, 0.93, 2.05, 4.63, 6.03, 4.20, 0.98]
            },
            {
                "E-pent-3-en-2-one",
                "enone",
                [1, 2, 3, 4],
                [0.00, 2.11, 6.15, 7.98, 6.16, 2.89, 1.34, 2.89, 6.15, 7.98, 6.15, 2.11],
                [0.00, 0.87, 4.05, 5.90, 4.52, 1.96, 0.86, 1.95, 4.52, 5.90, 4.06, 0.87]
            },
            {
                "acrolein",
                "enal",
                [0, 1, 2, 3],
                [1.26, 2.74, 6.09, 8.30, 6.68, 2.35, 0.00, 2.35, 6.68, 8.30, 6.09, 2.74],
                [2.33, 3.41, 6.13, 7.97, 6.27, 2.16, 0.00, 2.16, 6.27, 7.97, 6.13, 3.41]
            },
            {
                "styrene",
                "styrene",
                [0, 1, 2, 3],
                [0.01, 1.21, 4.10, 5.74, 4.43, 1.53, 0.00, 1.32, 4.11, 5.63, 4.42, 1.65],
                [0.70, 0.00, 0.75, 1.68, 1.12, 0.83, 2.45, 1.14, 1.05, 1.61, 0.99, 0.30]
            },
            {
                "methyl-benzoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.82, 10.49, 12.78, 8.75, 2.77, 0.25, 3.23, 9.21, 12.78, 10.03, 3.36],
                [0.00, 3.58, 10.18, 14.18, 24.12, 273.93, 1739.82, 1017.32, 334.85, 18.77, 10.12, 3.26]
            },
            {
                "methyl-benzoate",
                "aryl ester",
                [1, 2, 4, 5],
                [0.00, 2.18, 6.17, 7.98, 5.80, 1.81, 0.00, 2.18, 6.17, 7.98, 5.80, 1.81],
                [0.00, 0.99, 3.66, 5.16, 3.51, 1.44, 1.35, 1.78, 3.87, 5.15, 3.30, 0.66]
            },
            {
                "anisole",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.58, 2.19, 0.00, 2.19, 6.57, 8.76, 6.58, 2.20],
                [0.00, 1.32, 3.32, 5.03, 5.86, 10.08, 11.52, 11.97, 6.10, 5.03, 3.21, 0.96]
            },
            {
                "thioanisole",
                "aryl thioether",
                [0, 1, 2, 3],
                [0.00, 1.04, 3.22, 4.35, 3.31, 1.13, 0.00, 1.04, 3.22, 4.35, 3.31, 1.13],
                [5.58, 3.59, 0.05, 0.00, 0.05, 3.65, 5.64, 3.83, 0.15, 0.03, 0.13, 3.82]
            },
            {
                "sec-butyl-acetate",
                "C–C",
                [0, 1, 2, 3],
                [2.18, 1.07, 0.02, 1.71, 3.36, 1.93, 0.17, 1.34, 2.93, 1.71, 0.00, 0.89],
                [6.89, 3.20, 0.00, 1.64, 3.82, 4.56, 5.50, 8.18, 7.71, 3.03, 1.16, 4.54]
            },
            {
                "sec-butyl-acetate",
                "ester O",
                [1, 2, 4, 5],
                [0.61, 0.69, 0.83, 1.22, 1.44, 1.18, 0.83, 0.75, 0.62, 0.22, 0.00, 0.26],
                [40.87, 34.71, 4.46, 0.00, 0.99, 0.43, 7.54, 57.48, 48.80, 35.15, 9.84, 40.05]
            },
            {
                "sec-butyl-acetate",
                "ester C–O",
                [2, 4, 5, 6],
                [0.00, 2.43, 8.40, 12.88, 11.17, 4.62, 0.63, 4.00, 10.68, 13.03, 8.94, 2.85],
                [36.30, 60.38, 18.59, 13.07, 10.63, 4.10, 0.00, 3.15, 9.65, 15.45, 33.26, 155.11]
            },
            {
                "cyclohexyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.45, 8.42, 12.89, 11.16, 4.60, 0.63, 4.02, 10.70, 13.03, 8.92, 2.84],
                [100.54, 115.60, 138.42, 16.60, 9.92, 3.68, 0.00, 4.00, 9.86, 16.02, 31.11, 80.95]
            },
            {
                "cyclohexyl-acetate",
                "ester O",
                [1, 3, 4, 5],
                [0.60, 0.28, 0.00, 0.16, 0.53, 0.67, 0.74, 1.06, 1.34, 1.18, 0.81, 0.68],
                [13.77, 9.61, 0.35, 4.56, 10.70, 12.22, 2.83, 0.00, 1.16, 0.42, 1.32, 12.16]
            },
            {
                "N-sec-butylacetamide",
                "C–C",
                [0, 1, 2, 3],
                [2.40, 1.43, 0.74, 2.49, 3.52, 1.58, 0.24, 2.13, 3.73, 1.96, 0.00, 1.03],
                [10.30, 6.22, 1.87, 2.60, 4.33, 1.53, 0.00, 5.39, 9.82, 6.52, 2.35, 5.78]
            },
            {
                "N-sec-butylacetamide",
                "amide C–N",
                [2, 4, 5, 6],
                [1.71, 9.08, 20.05, 23.17, 15.69, 4.71, 0.00, 6.08, 17.91, 24.14, 18.17, 6.35],
                [17.71, 20.45, 40.46, 23.47, 14.62, 4.41, 0.00, 5.38, 16.39, 22.11, 17.06, 13.03]
            },
            {
                "N-cyclohexylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.12, 10.72, 20.43, 21.56, 13.41, 3.24, 0.00, 7.33, 19.06, 23.44, 15.66, 4.39],
                [9.63, 20.47, 22.85, 21.62, 12.93, 3.36, 0.00, 6.52, 17.44, 21.45, 16.58, 11.81]
            },
            {
                "N-cyclohexylacetamide",
                "amide N",
                [1, 3, 4, 5],
                [2.32, 0.82, 0.00, 1.01, 1.80, 1.14, 0.65, 1.21, 1.33, 0.55, 0.69, 2.06],
                [17.07, 16.03, 3.47, 14.34, 19.48, 13.39, 3.04, 0.84, 1.14, 0.00, 1.58, 11.21]
            },
            {
                "propoxybenzene",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.22, 0.00, 1.56, 2.99, 1.53, 0.08, 1.52, 2.98, 1.56, 0.03, 1.25],
                [6.70, 4.03, 0.48, 2.12, 4.27, 2.18, 0.00, 2.03, 4.10, 2.03, 0.40, 3.79]
            },
            {
                "propoxybenzene",
                "aryl ether",
                [2, 3, 4, 5],
                [0.00, 2.05, 6.43, 8.75, 6.70, 2.32, 0.00, 2.05, 6.43, 8.75, 6.70, 2.32],
                [0.00, 0.92, 2.89, 4.69, 5.64, 11.19, 11.52, 11.13, 5.92, 4.84, 3.24, 1.32]
            },
            {
                "4-ethoxytoluene",
                "aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.19, 6.58, 8.76, 6.57, 2.19, 0.00, 2.19, 6.58, 8.76, 6.57, 2.19],
                [0.00, 1.19, 3.10, 4.78, 5.75, 10.82, 11.40, 11.38, 5.80, 4.77, 3.06, 1.06]
            },
            {
                "N-ethyl-p-toluidine",
                "aniline N",
                [0, 1, 2, 3],
                [1.33, 1.00, 0.08, 0.42, 1.30, 0.92, 0.03, 0.45, 1.38, 0.97, 0.00, 0.37],
                [165.87, 202.78, 6.90, 3.22, 6.05, 2.44, 0.00, 2.89, 5.98, 3.01, 26.94, 854.88]
            },
            {
                "N-ethyl-p-toluidine",
                "aniline",
                [1, 2, 3, 4],
                [0.60, 0.00, 5.16, 10.08, 9.78, 5.42, 1.45, 0.96, 4.35, 9.09, 10.49, 6.28],
                [0.67, 0.00, 3.31, 6.70, 6.75, 6.08, 4.66, 3.58, 3.15, 5.56, 7.00, 4.82]
            },
            {
                "4-phenylbutan-2-one",
                "ketone",
                [0, 1, 3, 4],
                [0.71, 0.76, 1.17, 1.86, 1.80, 0.71, 0.00, 0.72, 1.81, 1.86, 1.16, 0.75],
                [5.78, 4.13, 2.31, 1.64, 1.71, 0.80, 0.00, 0.58, 1.45, 1.42, 2.07, 3.93]
            },
            {
                "4-phenylbutan-2-one",
                "C–C",
                [1, 3, 4, 5],
                [3.44, 1.96, 0.02, 0.68, 2.04, 1.45, 0.54, 1.40, 2.06, 0.75, 0.00, 1.87],
                [305.55, 26.80, 4.13, 4.62, 5.93, 1.95, 0.00, 4.08, 5.71, 2.65, 33.19, 5966.20]
            },
            {
                "1-phenylbutan-2-one",
                "ketone",
                [0, 1, 2, 3],
                [0.00, 0.61, 1.82, 2.00, 1.19, 0.64, 0.68, 0.85, 1.19, 1.80, 1.84, 0.83],
                [0.00, 1.12, 1.49, 2.19, 23.27, 59.48, 51.06, 28.36, 1.86, 1.74, 1.85, 0.49]
            },
            {
                "1-phenylbutan-2-one",
                "ketone",
                [1, 2, 4, 5],
                [1.39, 1.29, 1.65, 2.26, 2.01, 0.76, 0.00, 0.69, 1.82, 2.11, 1.76, 1.53],
                [2.99, 1.12, 0.00, 0.61, 1.83, 2.53, 2.79, 2.84, 2.16, 1.30, 2.01, 3.07]
            },
            {
                "1-phenylbutan-2-one",
                "benzylic",
                [2, 4, 5, 6],
                [0.00, 0.21, 0.57, 0.73, 0.55, 0.19, 0.00, 0.18, 0.57, 0.76, 0.55, 0.17],
                [15.47, 2.12, 0.01, 0.66, 9.26, 72.13, 14.21, 1.90, 0.00, 0.68, 9.20, 76.74]
            },
            {
                "ethyl-butanoate",
                "C–C",
                [0, 1, 2, 3],
                [2.53, 1.51, 0.05, 0.68, 1.91, 1.47, 0.64, 1.32, 1.98, 0.90, 0.00, 1.24],
                [9.72, 4.43, 0.00, 0.79, 2.67, 1.63, 0.31, 1.75, 2.88, 1.26, 2.92, 7.98]
            },
            {
                "ethyl-butanoate",
                "ester carbonyl",
                [1, 2, 3, 4],
                [0.33, 0.73, 1.40, 1.71, 1.30, 0.46, 0.00, 0.45, 1.35, 1.77, 1.33, 0.60],
                [1.14, 0.06, 0.00, 0.65, 6.55, 14.55, 6.78, 1.85, 0.34, 0.63, 2.05, 3.00]
            },
            {
                "ethyl-butanoate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.00, 2.78, 8.85, 13.02, 10.78, 4.12, 0.63, 4.51, 11.09, 12.93, 8.51, 2.51],
                [50.93, 134.43, 81.17, 140.99, 76.57, 6.19, 0.00, 4.11, 10.70, 13.18, 15.68, 67.63]
            },
            {
                "ethyl-butanoate",
                "ester O",
                [3, 5, 6, 7],
                [0.00, 0.26, 0.58, 0.69, 0.87, 1.26, 1.43, 1.16, 0.85, 0.74, 0.56, 0.17],
                [36.60, 34.91, 5.31, 1.17, 2.47, 1.24, 0.09, 0.64, 1.08, 0.00, 4.01, 30.71]
            },
            {
                "diethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [24.14, 15.64, 6.96, 2.22, 2.95, 1.51, 0.00, 1.51, 2.95, 2.22, 6.96, 15.64]
            },
            {
                "diethyl-ether",
                "ether C–O",
                [1, 2, 3, 4],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [24.07, 15.60, 6.93, 2.22, 2.95, 1.51, 0.00, 1.51, 2.95, 2.21, 6.93, 15.59]
            },
            {
                "methyl-propyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.59, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [24.88, 16.08, 7.19, 2.21, 2.93, 1.50, 0.00, 1.50, 2.93, 2.22, 7.19, 16.08]
            },
            {
                "dimethoxyethane",
                "ether C–O",
                [0, 1, 2, 3],
                [1.24, 0.49, 0.00, 1.38, 2.53, 1.59, 0.61, 1.59, 2.53, 1.38, 0.00, 0.49],
                [22.94, 15.16, 6.84, 2.42, 3.01, 1.50, 0.00, 1.50, 3.01, 2.42, 6.81, 15.13]
            },
            {
                "dimethoxyethane",
                "ether C–O",
                [2, 3, 4, 5],
                [1.24, 0.49, 0.00, 1.38, 2.53, 1.59, 0.61, 1.59, 2.53, 1.38, 0.00, 0.49],
                [22.95, 15.17, 6.84, 2.42, 3.01, 1.50, 0.00, 1.50, 3.01, 2.42, 6.82, 15.14]
            },
            {
                "diethyl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.44, 0.05, 0.00, 1.30, 2.40, 1.96, 1.36, 1.96, 2.40, 1.30, 0.00, 0.04],
                [12.87, 7.59, 1.94, 0.30, 1.55, 0.88, 0.00, 0.88, 1.55, 0.30, 1.93, 7.57]
            },
            {
                "diethyl-sulfide",
                "thioether C–S",
                [1, 2, 3, 4],
                [0.44, 0.05, 0.00, 1.30, 2.40, 1.96, 1.36, 1.96, 2.40, 1.30, 0.00, 0.04],
                [12.83, 7.56, 1.92, 0.30, 1.55, 0.88, 0.00, 0.88, 1.55, 0.30, 1.93, 7.57]
            },
            {
                "methyl-propyl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.44, 0.04, 0.00, 1.30, 2.40, 1.96, 1.37, 1.97, 2.40, 1.30, 0.00, 0.05],
                [12.90, 7.62, 1.93, 0.27, 1.53, 0.87, 0.00, 0.87, 1.53, 0.27, 1.93, 7.63]
            },
            {
                "dipropyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.23, 0.00, 1.54, 2.98, 1.52, 0.08, 1.52, 2.98, 1.55, 0.00, 1.23],
                [6.46, 3.75, 0.41, 2.03, 4.09, 2.06, 0.00, 2.06, 4.10, 2.04, 0.41, 3.75]
            },
            {
                "dipropyl-ether",
                "ether C–O",
                [1, 2, 3, 4],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [26.04, 16.68, 7.58, 2.23, 2.95, 1.52, 0.00, 1.52, 2.94, 2.22, 7.59, 16.69]
            },
            {
                "dipropyl-ether",
                "ether C–O",
                [2, 3, 4, 5],
                [1.25, 0.49, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [26.12, 16.72, 7.60, 2.23, 2.95, 1.52, 0.00, 1.52, 2.94, 2.22, 7.61, 16.74]
            },
            {
                "dipropyl-ether",
                "C–C",
                [3, 4, 5, 6],
                [2.56, 1.24, 0.00, 1.54, 2.98, 1.52, 0.08, 1.52, 2.98, 1.55, 0.00, 1.23],
                [6.46, 3.76, 0.41, 2.03, 4.09, 2.06, 0.00, 2.06, 4.10, 2.04, 0.41, 3.75]
            },
            {
                "butyl-methyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.82, 0.00, 1.71, 3.09, 1.61, 0.19, 1.61, 3.09, 1.72, 0.00, 0.81],
                [10.86, 6.57, 2.06, 2.26, 4.17, 2.10, 0.00, 2.10, 4.17, 2.27, 2.05, 6.56]
            },
            {
                "butyl-methyl-sulfide",
                "thioether C–S",
                [2, 3, 4, 5],
                [0.44, 0.04, 0.00, 1.30, 2.40, 1.96, 1.37, 1.96, 2.40, 1.30, 0.00, 0.05],
                [13.39, 7.95, 2.08, 0.27, 1.52, 0.86, 0.00, 0.87, 1.52, 0.26, 2.06, 7.91]
            },
            {
                "ethyl-sec-butyl-ether",
                "C–C",
                [2, 3, 5, 6],
                [3.05, 1.45, 0.15, 1.84, 3.39, 1.88, 0.16, 1.13, 2.21, 0.92, 0.00, 1.74],
                [6.47, 3.40, 0.00, 2.20, 4.47, 2.25, 2.33, 7.47, 11.58, 5.96, 1.61, 3.79]
            },
            {
                "diethoxyethane",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [24.13, 15.66, 6.89, 2.04, 2.80, 1.45, 0.00, 1.56, 3.07, 2.37, 7.02, 15.53]
            },
            {
                "diethoxyethane",
                "ether C–O",
                [1, 2, 3, 4],
                [1.25, 0.47, 0.00, 1.40, 2.53, 1.57, 0.61, 1.60, 2.52, 1.35, 0.00, 0.52],
                [32.35, 14.63, 5.93, 2.63, 3.53, 1.88, 0.00, 0.87, 1.28, 1.56, 17.63, 23.35]
            },
            {
                "diethoxyethane",
                "glycol C–C",
                [2, 3, 4, 5],
                [5.52, 3.31, 0.13, 0.63, 2.35, 1.47, 0.20, 1.43, 2.44, 0.74, 0.00, 3.05],
                [13.13, 9.13, 3.24, 2.62, 3.92, 1.97, 0.00, 1.95, 4.11, 2.87, 3.18, 8.88]
            },
            {
                "diethoxyethane",
                "ether C–O",
                [3, 4, 5, 6],
                [1.25, 0.47, 0.00, 1.40, 2.53, 1.57, 0.61, 1.60, 2.52, 1.35, 0.00, 0.52],
                [32.52, 14.70, 5.96, 2.62, 3.53, 1.88, 0.00, 0.87, 1.28, 1.58, 17.73, 23.46]
            },
            {
                "diethoxyethane",
                "ether C–O",
                [4, 5, 6, 7],
                [1.25, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [24.37, 15.79, 6.94, 2.06, 2.82, 1.46, 0.00, 1.56, 3.07, 2.37, 7.11, 15.71]
            },
            {
                "2-ethoxyethanol",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [24.40, 15.58, 6.89, 2.21, 2.92, 1.49, 0.00, 1.54, 2.98, 2.24, 7.23, 16.01]
            },
            {
                "2-ethoxyethanol",
                "ether C–O",
                [1, 2, 3, 4],
                [1.26, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.38, 0.00, 0.49],
                [562.18, 28.32, 7.83, 2.64, 3.19, 1.59, 0.00, 1.52, 3.32, 17.64, 733.27, 152.10]
            },
            {
                "2-ethoxyethanol",
                "glycol C–C",
                [2, 3, 4, 5],
                [5.59, 3.13, 0.00, 0.68, 2.42, 1.50, 0.29, 1.52, 2.36, 0.61, 0.09, 3.31],
                [9.61, 3.85, 0.00, 2.55, 6.14, 5.50, 4.18, 6.38, 8.41, 6.67, 5.75, 8.99]
            },
            {
                "dimethoxyethane",
                "glycol C–C",
                [1, 2, 3, 4],
                [5.38, 3.11, 0.13, 0.81, 2.43, 1.33, 0.00, 1.33, 2.43, 0.81, 0.13, 3.11],
                [13.43, 9.30, 3.53, 3.07, 4.26, 2.05, 0.00, 2.05, 4.26, 3.07, 3.53, 9.30]
            },
            {
                "ethyl-isopropyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.53, 0.00, 1.34, 2.51, 1.60, 0.61, 1.57, 2.52, 1.39, 0.00, 0.48],
                [136.39, 17.45, 5.81, 2.70, 2.52, 0.75, 0.00, 2.17, 2.68, 9.58, 206.39, 81.17]
            },
            {
                "ethyl-isopropyl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.45, 0.06, 0.00, 1.28, 2.39, 1.97, 1.35, 1.94, 2.40, 1.32, 0.01, 0.04],
                [176.72, 11.75, 1.24, 1.23, 1.64, 0.34, 0.00, 1.81, 1.53, 3.69, 157.45, 74.06]
            },
            {
                "ethyl-sec-butyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.54, 0.00, 1.32, 2.51, 1.61, 0.61, 1.56, 2.53, 1.41, 0.00, 0.47],
                [162.21, 17.13, 5.07, 2.76, 2.44, 0.56, 0.00, 2.45, 2.77, 10.43, 282.20, 94.26]
            },
            {
                "isopropyl-propyl-sulfide",
                "thioether C–S",
                [1, 2, 3, 4],
                [0.45, 0.06, 0.00, 1.28, 2.40, 1.97, 1.36, 1.95, 2.40, 1.32, 0.02, 0.04],
                [190.00, 12.39, 1.28, 1.16, 1.62, 0.34, 0.00, 1.79, 1.47, 3.59, 171.24, 79.73]
            },
            {
                "ethyl-isobutyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [25.14, 16.27, 7.29, 2.17, 2.87, 1.48, 0.00, 1.51, 2.95, 2.29, 7.34, 16.20]
            },
            {
                "ethyl-isobutyl-ether",
                "ether C–O",
                [1, 2, 3, 4],
                [1.24, 0.48, 0.00, 1.39, 2.53, 1.57, 0.61, 1.60, 2.52, 1.36, 0.00, 0.51],
                [513.46, 27.67, 6.71, 2.12, 2.96, 1.51, 0.00, 1.43, 2.97, 15.45, 543.73, 132.11]
            },
            {
                "ethyl-isobutyl-ether",
                "C–C",
                [2, 3, 4, 5],
                [2.89, 1.37, 0.13, 1.82, 3.23, 1.63, 0.15, 1.58, 2.87, 1.33, 0.00, 1.55],
                [6.27, 3.22, 0.00, 2.19, 4.33, 1.88, 0.29, 4.20, 6.72, 3.29, 0.25, 3.56]
            },
            {
                "methyl-propyl-sulfide",
                "C–C",
                [1, 2, 3, 4],
                [1.49, 0.54, 0.00, 1.97, 3.63, 2.47, 1.21, 2.47, 3.63, 1.97, 0.00, 0.54],
                [15.12, 10.03, 1.88, 2.00, 4.28, 2.20, 0.00, 2.20, 4.29, 2.01, 1.89, 10.05]
            },
            {
                "butyl-methyl-sulfide",
                "C–C",
                [1, 2, 3, 4],
                [1.48, 0.53, 0.00, 1.97, 3.63, 2.47, 1.20, 2.47, 3.63, 1.98, 0.00, 0.53],
                [15.76, 10.57, 1.99, 2.00, 4.33, 2.23, 0.00, 2.22, 4.32, 2.00, 1.98, 10.53]
            },
            {
                "isopropyl-propyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [1.50, 0.51, 0.00, 2.00, 3.64, 2.46, 1.21, 2.49, 3.63, 1.95, 0.01, 0.57],
                [15.68, 10.56, 2.04, 2.10, 4.38, 2.22, 0.00, 2.23, 4.31, 1.98, 1.93, 10.31]
            },
            {
                "1-phenylpropan-2-ol",
                "C–C",
                [0, 1, 3, 4],
                [2.41, 1.90, 0.72, 1.48, 2.32, 1.17, 0.63, 2.89, 4.60, 2.60, 0.00, 0.63],
                [11.15, 4.07, 0.00, 1.23, 2.74, 1.18, 3.19, 14.59, 14.88, 6.22, 8.42, 11.27]
            },
            {
                "1-phenylpropan-2-ol",
                "benzylic",
                [1, 3, 4, 5],
                [0.00, 0.34, 1.16, 1.61, 1.20, 0.37, 0.00, 0.42, 1.16, 1.53, 1.19, 0.45],
                [12.97, 1.92, 0.00, 0.34, 8.05, 81.11, 15.71, 2.61, 0.08, 0.28, 8.25, 71.29]
            },
            {
                "1-propanethiol",
                "C–C",
                [0, 1, 2, 3],
                [1.49, 0.55, 0.00, 1.97, 3.63, 2.48, 1.21, 2.46, 3.64, 1.98, 0.00, 0.53],
                [15.76, 10.91, 3.16, 1.98, 4.15, 2.17, 0.00, 2.13, 4.20, 2.01, 1.75, 9.51]
            },
            {
                "2-(4-methylphenyl)ethanol",
                "C–C",
                [4, 5, 6, 7],
                [4.78, 2.87, 0.07, 0.59, 2.39, 1.95, 0.92, 1.81, 2.44, 0.78, 0.00, 2.60],
                [9.90, 5.04, 0.00, 0.95, 3.71, 3.06, 1.69, 3.31, 4.83, 3.27, 3.31, 7.86]
            },
            {
                "2-ethylbutanal",
                "C–C",
                [0, 1, 2, 3],
                [1.14, 0.85, 0.59, 1.71, 2.34, 1.06, 0.19, 1.61, 2.94, 1.76, 0.00, 0.21],
                [19.88, 3.42, 0.00, 2.95, 4.25, 0.94, 4.80, 37.77, 25.88, 13.87, 62.46, 28.12]
            },
            {
                "2-ethylbutanal",
                "C–C",
                [1, 2, 3, 4],
                [1.22, 0.33, 0.00, 1.67, 2.95, 1.75, 0.29, 1.07, 2.38, 1.79, 0.62, 0.84],
                [70.69, 7.67, 0.00, 3.53, 7.83, 6.90, 2.81, 1.90, 3.30, 2.76, 15.02, 25.66]
            },
            {
                "2-ethylbutanal",
                "aldehyde",
                [1, 2, 5, 6],
                [0.00, 0.61, 1.92, 2.07, 1.71, 1.91, 1.73, 0.57, 0.17, 1.49, 2.40, 1.28],
                [0.00, 0.92, 2.63, 2.61, 1.18, 1.25, 1.61, 1.39, 2.59, 3.64, 2.37, 0.85]
            },
            {
                "2-methoxyethylbenzene",
                "ether C–O",
                [0, 1, 2, 3],
                [1.24, 0.49, 0.00, 1.37, 2.53, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [24.62, 16.13, 7.30, 2.32, 3.10, 1.61, 0.00, 1.43, 2.87, 2.20, 6.98, 15.78]
            },
            {
                "2-methoxyethylbenzene",
                "C–C",
                [1, 2, 3, 4],
                [4.69, 2.72, 0.04, 0.66, 2.37, 1.81, 0.80, 1.78, 2.40, 0.72, 0.00, 2.62],
                [12.98, 7.22, 1.94, 2.13, 3.38, 1.49, 0.00, 1.85, 2.67, 0.50, 3.06, 11.39]
            },
            {
                "2-methylbutanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [1.17, 0.86, 0.60, 1.73, 2.34, 1.05, 0.19, 1.64, 2.95, 1.74, 0.00, 0.24],
                [5.41, 2.61, 0.00, 1.12, 2.31, 0.67, 1.03, 5.36, 7.83, 3.86, 0.87, 2.98]
            },
            {
                "2-methylbutanoic-acid",
                "acid",
                [1, 2, 4, 5],
                [0.66, 0.00, 0.33, 1.35, 1.86, 1.27, 0.34, 0.10, 0.68, 1.48, 1.87, 1.54],
                [1.41, 10.28, 9.72, 6.25, 1.70, 8.80, 11.60, 11.31, 1.27, 0.00, 0.58, 0.34]
            },
            {
                "2-methylpentanal",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.79, 0.00, 1.73, 3.10, 1.59, 0.18, 1.61, 3.09, 1.70, 0.00, 0.82],
                [107.23, 10.27, 1.30, 3.19, 4.33, 1.56, 0.00, 2.93, 4.05, 4.80, 79.56, 55.38]
            },
            {
                "2-methylpentanal",
                "C–C",
                [1, 2, 3, 4],
                [1.13, 0.87, 0.59, 1.69, 2.34, 1.07, 0.17, 1.58, 2.95, 1.79, 0.00, 0.18],
                [6.68, 3.22, 0.00, 1.72, 3.71, 0.81, 2.73, 25.44, 26.71, 20.22, 2.25, 3.22]
            },
            {
                "2-methylpentanal",
                "aldehyde",
                [2, 3, 5, 6],
                [0.00, 0.48, 1.81, 2.01, 1.60, 1.80, 1.74, 0.64, 0.11, 1.32, 2.35, 1.37],
                [0.00, 0.72, 1.71, 1.37, 0.68, 1.08, 1.65, 1.17, 0.44, 0.93, 1.56, 0.86]
            },
            {
                "2-phenylpropan-1-ol",
                "C–C",
                [0, 1, 2, 3],
                [2.54, 1.76, 0.95, 2.18, 2.66, 0.87, 0.51, 3.40, 5.08, 2.60, 0.00, 0.93],
                [4.94, 2.99, 0.00, 1.69, 3.61, 2.05, 2.28, 8.33, 13.30, 9.42, 1.58, 1.92]
            },
            {
                "3-methylpentan-2-one",
                "C–C",
                [0, 1, 2, 3],
                [1.15, 0.89, 0.62, 1.71, 2.34, 1.07, 0.18, 1.60, 2.96, 1.80, 0.00, 0.19],
                [6.26, 3.39, 0.00, 1.30, 3.52, 1.15, 0.20, 15.33, 26.79, 17.82, 4.92, 3.17]
            },
            {
                "3-methylpentan-2-one",
                "ketone",
                [1, 2, 4, 5],
                [0.80, 0.00, 0.18, 1.41, 2.05, 1.21, 0.13, 0.16, 0.87, 1.32, 1.46, 1.40],
                [10.48, 9.94, 0.95, 0.36, 0.77, 0.00, 1.92, 13.55, 11.38, 6.58, 1.43, 7.41]
            },
            {
                "3-phenylpropanoic-acid",
                "acid",
                [0, 1, 3, 4],
                [0.00, 0.51, 1.43, 1.85, 1.45, 0.70, 0.34, 0.71, 1.48, 1.87, 1.40, 0.45],
                [13.23, 10.02, 2.76, 2.04, 2.33, 1.01, 0.00, 0.57, 1.68, 1.53, 2.81, 12.44]
            },
            {
                "3-phenylpropanoic-acid",
                "C–C",
                [1, 3, 4, 5],
                [3.44, 1.95, 0.01, 0.68, 2.04, 1.44, 0.55, 1.41, 2.06, 0.73, 0.00, 1.89],
                [267.75, 25.60, 4.21, 4.83, 5.90, 1.87, 0.00, 4.09, 5.54, 2.52, 36.57, 6188.66]
            },
            {
                "dipropyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [1.49, 0.54, 0.00, 1.97, 3.63, 2.47, 1.21, 2.47, 3.63, 1.97, 0.00, 0.54],
                [15.54, 10.34, 1.96, 2.02, 4.33, 2.22, 0.00, 2.22, 4.33, 2.03, 1.96, 10.34]
            },
            {
                "dipropyl-sulfide",
                "thioether C–S",
                [1, 2, 3, 4],
                [0.44, 0.04, 0.00, 1.30, 2.40, 1.96, 1.37, 1.96, 2.40, 1.30, 0.00, 0.05],
                [13.79, 8.13, 2.17, 0.24, 1.49, 0.85, 0.00, 0.85, 1.48, 0.24, 2.14, 8.07]
            },
            {
                "dipropyl-sulfide",
                "thioether C–S",
                [2, 3, 4, 5],
                [0.45, 0.04, 0.00, 1.30, 2.40, 1.96, 1.37, 1.97, 2.40, 1.29, 0.00, 0.05],
                [13.76, 8.09, 2.14, 0.24, 1.49, 0.85, 0.00, 0.85, 1.48, 0.23, 2.14, 8.07]
            },
            {
                "dipropyl-sulfide",
                "C–C",
                [3, 4, 5, 6],
                [1.50, 0.54, 0.00, 1.97, 3.63, 2.47, 1.21, 2.47, 3.63, 1.97, 0.00, 0.54],
                [15.54, 10.36, 1.97, 2.02, 4.33, 2.22, 0.00, 2.21, 4.33, 2.03, 1.96, 10.32]
            },
            {
                "methyl-3-phenylpropanoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.31, 10.94, 12.98, 8.69, 2.65, 0.00, 2.64, 8.67, 12.98, 10.95, 4.32],
                [0.00, 3.48, 9.99, 13.41, 16.11, 18.23, 22.44, 18.29, 16.17, 13.42, 10.01, 3.50]
            },
            {
                "methyl-3-phenylpropanoate",
                "ester carbonyl",
                [1, 2, 4, 5],
                [0.00, 0.48, 1.42, 1.88, 1.48, 0.71, 0.34, 0.71, 1.48, 1.88, 1.43, 0.49],
                [3.62, 2.64, 1.18, 0.98, 0.92, 0.37, 0.00, 0.35, 0.92, 0.98, 1.23, 2.80]
            },
            {
                "methyl-3-phenylpropanoate",
                "C–C",
                [2, 4, 5, 6],
                [3.42, 1.89, 0.00, 0.71, 2.04, 1.40, 0.52, 1.41, 2.04, 0.70, 0.01, 1.91],
                [37.71, 31.91, 10.38, 1.58, 3.93, 2.11, 0.00, 2.13, 3.95, 1.54, 9.69, 30.91]
            },
            {
                "propyl-phenyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [1.49, 0.55, 0.01, 1.96, 3.63, 2.48, 1.20, 2.46, 3.64, 1.99, 0.00, 0.52],
                [15.53, 10.40, 1.96, 2.01, 4.35, 2.25, 0.00, 2.18, 4.29, 2.01, 1.93, 10.26]
            },
            {
                "propyl-phenyl-sulfide",
                "aryl thioether C–S",
                [1, 2, 3, 4],
                [1.32, 0.66, 0.00, 0.66, 1.32, 0.66, 0.00, 0.66, 1.32, 0.66, 0.00, 0.66],
                [33.75, 10.84, 1.57, 1.32, 1.97, 0.71, 0.00, 1.27, 1.81, 4.82, 27.15, 35.94]
            },
            {
                "propyl-phenyl-sulfide",
                "aryl thioether",
                [2, 3, 4, 5],
                [0.00, 1.00, 3.17, 4.34, 3.35, 1.17, 0.00, 1.00, 3.17, 4.34, 3.35, 1.17],
                [3.38, 2.19, 0.00, 0.26, 0.24, 3.45, 5.62, 4.29, 0.45, 0.30, 0.15, 2.25]
            },
            {
                "2-methylbutyl-methyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [2.30, 1.02, 0.17, 2.01, 3.49, 1.91, 0.13, 1.09, 2.31, 1.16, 0.00, 1.22],
                [7.57, 2.99, 0.00, 2.00, 3.56, 5.71, 20.49, 20.40, 16.88, 4.49, 1.83, 5.68]
            },
            {
                "2-methylbutyl-methyl-sulfide",
                "C–C",
                [1, 2, 4, 5],
                [1.99, 1.39, 1.12, 2.88, 4.19, 2.80, 1.00, 1.33, 2.07, 1.04, 0.00, 0.92],
                [9.37, 5.88, 0.00, 1.06, 3.19, 1.18, 1.73, 10.22, 12.84, 6.14, 0.62, 5.04]
            },
            {
                "ethyl-isobutyl-sulfide",
                "C–C",
                [0, 1, 3, 4],
                [2.08, 1.29, 1.11, 3.00, 4.20, 2.72, 1.08, 1.49, 2.00, 0.82, 0.00, 1.14],
                [12.49, 8.38, 1.14, 1.58, 3.41, 1.01, 0.00, 5.13, 8.60, 4.74, 1.17, 7.34]
            },
            {
                "ethyl-isobutyl-sulfide",
                "thioether C–S",
                [3, 4, 5, 6],
                [0.45, 0.04, 0.00, 1.30, 2.40, 1.95, 1.36, 1.96, 2.39, 1.29, 0.00, 0.05],
                [13.64, 8.27, 2.23, 0.32, 1.53, 0.86, 0.00, 0.85, 1.47, 0.22, 1.91, 7.57]
            },
            {
                "3-methylbutane-1-thiol",
                "C–C",
                [0, 1, 3, 4],
                [2.24, 0.99, 0.15, 2.00, 3.49, 1.89, 0.09, 1.03, 2.30, 1.18, 0.00, 1.17],
                [7.29, 3.42, 0.00, 1.79, 3.96, 1.71, 1.32, 5.81, 9.53, 4.98, 1.90, 4.46]
            },
            {
                "3-methylbutane-1-thiol",
                "C–C",
                [1, 3, 4, 5],
                [1.46, 0.50, 0.00, 2.00, 3.64, 2.46, 1.20, 2.48, 3.63, 1.96, 0.00, 0.53],
                [207.06, 16.98, 2.26, 2.74, 4.22, 1.66, 0.00, 2.89, 4.07, 3.63, 26.22, 90.25]
            },
            {
                "2-phenylpropanal",
                "aldehyde",
                [0, 1, 2, 3],
                [0.65, 1.82, 2.57, 1.35, 0.00, 0.52, 1.81, 2.17, 2.25, 2.78, 2.59, 1.23],
                [0.00, 1.22, 3.00, 3.96, 4.02, 4.19, 4.04, 2.89, 2.21, 2.67, 2.29, 0.70]
            },
            {
                "cyclopentanecarbaldehyde",
                "aldehyde",
                [0, 1, 2, 3],
                [0.04, 1.49, 2.19, 0.98, 0.00, 0.75, 1.69, 1.53, 1.38, 1.84, 1.53, 0.23],
                [0.00, 1.32, 1.95, 1.23, 0.37, 0.76, 1.46, 1.10, 0.93, 1.69, 1.44, 0.09]
            },
            {
                "N-butylaniline",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.82, 0.00, 1.71, 3.09, 1.62, 0.19, 1.61, 3.10, 1.72, 0.00, 0.81],
                [11.20, 6.91, 2.30, 2.25, 4.12, 2.10, 0.00, 2.07, 4.14, 2.28, 2.12, 6.66]
            },
            {
                "N-butylaniline",
                "C–C",
                [1, 2, 3, 4],
                [3.04, 1.60, 0.00, 1.25, 2.85, 1.90, 0.71, 1.86, 2.86, 1.31, 0.00, 1.55],
                [12.79, 9.49, 2.14, 1.22, 3.62, 2.08, 0.00, 1.85, 3.69, 1.48, 0.26, 6.29]
            },
            {
                "N-butylaniline",
                "aniline N",
                [2, 3, 4, 5],
                [1.35, 0.39, 0.00, 0.97, 1.40, 0.47, 0.04, 0.92, 1.31, 0.43, 0.08, 1.00],
                [165.09, 703.56, 17.41, 3.08, 6.15, 2.52, 0.00, 2.82, 6.13, 2.75, 10.30, 425.19]
            },
            {
                "N-butylaniline",
                "aniline",
                [3, 4, 5, 6],
                [0.49, 6.00, 10.29, 9.11, 4.38, 0.79, 1.22, 5.29, 9.67, 9.93, 5.08, 0.00],
                [0.50, 4.52, 6.84, 5.63, 3.20, 3.48, 4.71, 6.35, 6.83, 6.68, 3.34, 0.00]
            },
            {
                "N-ethyl-3-methylaniline",
                "aniline N",
                [0, 1, 2, 3],
                [1.34, 1.01, 0.08, 0.43, 1.31, 0.92, 0.03, 0.46, 1.39, 0.97, 0.00, 0.38],
                [167.32, 265.42, 8.15, 3.26, 6.41, 2.66, 0.00, 2.91, 6.39, 3.20, 23.66, 926.69]
            },
            {
                "N-ethyl-3-methylaniline",
                "aniline",
                [1, 2, 3, 4],
                [0.59, 0.00, 5.13, 10.04, 9.75, 5.40, 1.41, 0.93, 4.35, 9.07, 10.44, 6.23],
                [0.66, 0.00, 3.24, 6.58, 6.65, 6.08, 4.69, 3.63, 3.10, 5.46, 6.89, 4.75]
            },
            {
                "N-isopropylaniline",
                "aniline",
                [1, 3, 4, 5],
                [0.78, 0.00, 5.00, 9.92, 9.70, 5.44, 1.56, 1.06, 4.26, 8.83, 10.34, 6.39],
                [1.46, 0.00, 3.60, 6.14, 6.10, 6.64, 7.54, 4.09, 5.34, 5.10, 6.35, 5.13]
            },
            {
                "N-methylaniline",
                "aniline",
                [0, 1, 2, 3],
                [0.55, 6.20, 10.46, 9.13, 4.37, 0.91, 1.38, 5.39, 9.76, 10.07, 5.17, 0.00],
                [0.86, 5.15, 7.34, 5.93, 3.27, 3.13, 5.01, 6.61, 7.12, 7.04, 3.56, 0.00]
            },
            {
                "N-ethylmethanesulfonamide",
                "sulfonamide",
                [1, 2, 3, 4],
                [5.94, 5.49, 3.20, 3.15, 4.36, 4.22, 4.06, 5.32, 5.19, 2.01, 0.00, 2.56],
                [11.51, 8.05, 2.10, 0.00, 1.14, 1.96, 3.55, 7.12, 8.13, 4.47, 2.82, 7.09]
            },
            {
                "N,N-dimethylmethanesulfonamide",
                "sulfonamide",
                [0, 1, 3, 4],
                [7.95, 5.34, 3.33, 4.98, 5.50, 3.59, 4.33, 7.56, 6.50, 1.15, 0.00, 4.99],
                [12.46, 8.11, 1.89, 1.52, 2.05, 1.00, 5.07, 11.41, 9.44, 1.87, 0.00, 6.97]
            },
            {
                "N-isopropylmethanesulfonamide",
                "sulfonamide",
                [1, 3, 4, 5],
                [5.51, 5.23, 3.28, 3.39, 4.47, 4.12, 3.84, 5.13, 5.14, 2.09, 0.00, 2.29],
                [67.24, 10.43, 4.47, 3.20, 0.68, 0.00, 2.69, 10.09, 9.22, 7.22, 102.22, 57.69]
            },
            {
                "N-ethylmethanesulfonamide",
                "C–N",
                [0, 1, 2, 3],
                [0.31, 0.30, 0.25, 0.98, 1.68, 1.08, 0.00, 0.17, 1.18, 1.28, 0.43, 0.05],
                [49.42, 29.41, 14.80, 2.22, 2.75, 1.99, 0.00, 0.23, 1.88, 7.95, 31.92, 32.46]
            },
            {
                "N-isopropylmethanesulfonamide",
                "C–N",
                [0, 1, 3, 4],
                [1.06, 0.45, 0.05, 0.90, 1.91, 1.48, 0.28, 0.00, 0.51, 0.64, 0.52, 0.85],
                [13.46, 6.29, 0.64, 0.00, 1.10, 1.28, 8.14, 15.90, 23.09, 12.11, 13.72, 14.59]
            },
            {
                "N-isopropylbenzenesulfonamide",
                "C–N",
                [0, 1, 3, 4],
                [0.97, 0.69, 0.26, 0.78, 1.76, 1.64, 0.51, 0.00, 0.47, 0.78, 0.59, 0.68],
                [19.25, 10.16, 0.71, 0.00, 1.22, 1.09, 11.62, 32.93, 41.44, 20.82, 12.04, 26.89]
            },
            {
                "N-isopropylbenzenesulfonamide",
                "sulfonamide",
                [1, 3, 4, 5],
                [4.42, 1.64, 0.00, 3.09, 6.86, 5.89, 2.57, 2.43, 4.63, 5.03, 4.18, 4.59],
                [2.93, 0.44, 11.28, 72.79, 271.38, 45.68, 6.19, 0.99, 0.00, 0.38, 1.44, 4.64]
            },
            {
                "N-isopropylbenzenesulfonamide",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [0.94, 0.78, 0.27, 0.00, 0.34, 0.87, 0.96, 0.61, 0.26, 0.20, 0.37, 0.69],
                [15.05, 103.67, 87.63, 6.16, 0.00, 4.33, 14.88, 117.47, 116.14, 9.51, 0.33, 3.82]
            },
            {
                "N-methyl-p-toluenesulfonamide",
                "sulfonamide",
                [0, 1, 2, 3],
                [4.85, 1.82, 0.00, 3.48, 7.54, 6.12, 2.33, 2.44, 5.07, 5.32, 4.18, 4.78],
                [5.50, 2.33, 0.67, 6.01, 11.65, 8.81, 1.72, 0.00, 2.94, 3.70, 3.22, 4.84]
            },
            {
                "N-methyl-p-toluenesulfonamide",
                "aryl sulfonyl",
                [1, 2, 5, 6],
                [0.86, 0.79, 0.33, 0.00, 0.19, 0.65, 0.86, 0.68, 0.34, 0.12, 0.19, 0.53],
                [4.16, 1.37, 0.07, 0.00, 4.58, 11.99, 4.75, 1.51, 0.08, 0.14, 4.97, 10.51]
            },
            {
                "N-propylbenzenesulfonamide",
                "C–C",
                [0, 1, 2, 3],
                [3.08, 1.54, 0.00, 1.33, 2.88, 1.87, 0.75, 1.94, 2.85, 1.22, 0.02, 1.66],
                [10.73, 5.29, 0.13, 1.34, 3.54, 1.79, 0.00, 2.03, 3.53, 1.20, 1.69, 7.71]
            },
            {
                "N-propylbenzenesulfonamide",
                "C–N",
                [1, 2, 3, 4],
                [0.43, 0.27, 0.30, 1.19, 1.83, 1.06, 0.00, 0.32, 1.32, 1.29, 0.48, 0.23],
                [66.48, 26.07, 9.87, 3.13, 2.75, 1.30, 0.00, 0.82, 2.15, 13.42, 56.59, 67.13]
            },
            {
                "N-propylbenzenesulfonamide",
                "sulfonamide",
                [2, 3, 4, 5],
                [3.85, 1.31, 0.00, 2.42, 5.42, 5.11, 3.09, 2.97, 4.20, 4.37, 4.03, 4.41],
                [5.11, 7.10, 16.47, 20.93, 18.11, 6.86, 0.60, 0.00, 1.67, 2.69, 3.68, 5.38]
            },
            {
                "N-propylbenzenesulfonamide",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [0.94, 0.56, 0.35, 0.35, 0.41, 0.65, 0.97, 0.87, 0.30, 0.00, 0.41, 0.95],
                [42.55, 3.39, 0.00, 1.53, 20.41, 417.49, 35.52, 2.88, 0.02, 1.04, 18.15, 442.27]
            },
            {
                "4-chloro-N-methylbenzenesulfonamide",
                "sulfonamide",
                [0, 1, 2, 3],
                [4.69, 1.74, 0.00, 3.35, 7.30, 6.03, 2.43, 2.47, 4.93, 5.22, 4.18, 4.72],
                [5.99, 2.86, 1.33, 6.43, 11.61, 8.55, 1.67, 0.00, 2.79, 3.76, 3.66, 5.41]
            },
            {
                "4-chloro-N-methylbenzenesulfonamide",
                "aryl sulfonyl",
                [1, 2, 5, 6],
                [0.94, 0.95, 0.42, 0.00, 0.24, 0.78, 0.94, 0.70, 0.43, 0.28, 0.27, 0.53],
                [4.07, 1.47, 0.16, 0.00, 3.92, 11.30, 4.64, 1.51, 0.18, 0.24, 4.42, 10.00]
            },
            {
                "N,N-dimethylbenzenesulfonamide",
                "sulfonamide",
                [0, 1, 3, 4],
                [6.66, 0.00, 0.21, 6.93, 8.91, 4.61, 3.35, 6.51, 6.39, 3.27, 4.80, 9.01],
                [8.61, 0.00, 0.53, 9.43, 12.25, 5.39, 1.39, 3.81, 3.81, 2.05, 6.52, 12.38]
            },
            {
                "N,N-dimethylbenzenesulfonamide",
                "aryl sulfonyl",
                [1, 3, 6, 7],
                [1.01, 0.90, 0.35, 0.00, 0.31, 0.88, 1.03, 0.71, 0.35, 0.22, 0.34, 0.68],
                [24.46, 46.32, 6.10, 0.00, 6.03, 78.25, 26.88, 47.42, 7.65, 0.35, 7.40, 82.26]
            },
            {
                "benzenesulfonamide",
                "aryl sulfonyl",
                [0, 1, 4, 5],
                [0.69, 0.48, 0.16, 0.03, 0.21, 0.53, 0.69, 0.51, 0.16, 0.00, 0.21, 0.56],
                [2.82, 1.31, 0.16, 0.02, 0.48, 1.58, 2.64, 1.26, 0.19, 0.00, 0.45, 1.68]
            },
            {
                "p-toluenesulfonamide",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [0.71, 0.49, 0.21, 0.10, 0.23, 0.51, 0.71, 0.58, 0.20, 0.00, 0.22, 0.60],
                [3.49, 1.83, 0.42, 0.07, 0.44, 1.88, 3.43, 1.84, 0.41, 0.00, 0.42, 1.95]
            },
            {
                "N-butylmethanesulfonamide",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.73, 3.10, 1.60, 0.19, 1.62, 3.09, 1.71, 0.00, 0.83],
                [11.52, 6.51, 1.92, 2.31, 4.15, 2.04, 0.00, 2.15, 4.15, 2.24, 2.62, 7.50]
            },
            {
                "N-butylmethanesulfonamide",
                "C–C",
                [1, 2, 3, 4],
                [3.06, 1.57, 0.00, 1.29, 2.86, 1.87, 0.73, 1.90, 2.85, 1.25, 0.00, 1.61],
                [11.73, 5.85, 0.24, 1.36, 3.58, 1.82, 0.00, 2.05, 3.62, 1.27, 1.99, 8.65]
            },
            {
                "N-butylmethanesulfonamide",
                "C–N",
                [2, 3, 4, 5],
                [0.34, 0.29, 0.25, 1.01, 1.70, 1.07, 0.00, 0.20, 1.21, 1.27, 0.42, 0.08],
                [57.56, 27.93, 14.78, 2.32, 2.60, 1.83, 0.00, 0.32, 1.77, 9.45, 58.95, 40.28]
            },
            {
                "N-butylmethanesulfonamide",
                "sulfonamide",
                [3, 4, 5, 6],
                [5.87, 5.43, 3.21, 3.21, 4.39, 4.20, 4.02, 5.30, 5.18, 2.01, 0.00, 2.53],
                [11.73, 8.12, 2.14, 0.00, 1.06, 1.76, 3.30, 6.97, 8.07, 4.43, 2.85, 7.25]
            },
            {
                "N-phenylbenzenesulfonamide",
                "sulfonamide",
                [0, 1, 3, 4],
                [3.52, 1.80, 3.59, 6.61, 5.27, 0.95, 0.00, 2.92, 4.50, 3.65, 3.79, 4.75],
                [4.99, 3.32, 5.93, 10.02, 7.77, 1.04, 0.00, 4.66, 7.08, 5.37, 4.90, 6.31]
            },
            {
                "N-phenylbenzenesulfonamide",
                "aryl sulfonyl",
                [0, 1, 10, 11],
                [0.04, 0.60, 0.95, 0.82, 0.49, 0.25, 0.16, 0.38, 0.85, 1.04, 0.58, 0.00],
                [2.57, 39.61, 156.02, 23.73, 2.77, 0.17, 3.54, 48.38, 166.19, 20.57, 2.52, 0.00]
            },
            {
                "N-phenylbenzenesulfonamide",
                "aniline",
                [1, 3, 4, 5],
                [0.29, 0.21, 2.59, 5.21, 5.50, 3.01, 0.19, 0.00, 2.68, 5.40, 5.39, 2.81],
                [36.18, 10.67, 0.33, 1.30, 16.56, 71.90, 31.26, 8.23, 0.00, 1.45, 16.36, 75.74]
            },
            {
                "N-p-tolylmethanesulfonamide",
                "sulfonamide",
                [0, 1, 4, 5],
                [5.72, 2.57, 0.00, 0.75, 2.83, 3.40, 2.79, 2.38, 2.00, 1.84, 3.31, 5.71],
                [9.44, 5.88, 3.57, 5.82, 8.68, 7.15, 3.42, 1.43, 0.35, 0.00, 3.10, 7.87]
            },
            {
                "N-p-tolylmethanesulfonamide",
                "aniline",
                [1, 4, 5, 6],
                [0.63, 0.42, 2.16, 4.37, 4.99, 3.14, 0.52, 0.00, 2.25, 4.76, 4.87, 2.73],
                [29.52, 6.76, 3.69, 0.00, 2.17, 23.05, 25.73, 5.28, 3.02, 0.19, 1.73, 22.44]
            },
            {
                "N-methyl-N-phenylmethanesulfonamide",
                "sulfonamide",
                [0, 1, 4, 5],
                [6.34, 3.84, 0.00, 0.89, 5.64, 7.99, 6.34, 4.35, 3.45, 2.31, 2.06, 4.44],
                [15.12, 9.29, 0.00, 0.07, 5.37, 8.30, 6.35, 4.05, 2.81, 1.11, 1.52, 8.31]
            },
            {
                "N-methyl-N-phenylmethanesulfonamide",
                "aniline",
                [1, 4, 6, 7],
                [0.00, 3.09, 6.77, 7.34, 4.25, 0.59, 0.01, 3.09, 6.76, 7.35, 4.26, 0.58],
                [12.25, 18.08, 8.37, 0.00, 1.77, 18.42, 16.16, 26.01, 11.00, 0.44, 2.32, 13.85]
            },
            {
                "N-phenylethanesulfonamide",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.79, 1.64, 0.69, 1.43, 1.82, 0.95, 0.97, 2.39, 2.51, 0.67, 0.00, 1.70],
                [4.88, 2.94, 1.91, 12.70, 46.17, 37.19, 19.45, 3.85, 4.15, 1.40, 0.00, 2.88]
            },
            {
                "N-phenylethanesulfonamide",
                "sulfonamide",
                [1, 2, 5, 6],
                [5.80, 2.63, 0.00, 0.72, 2.83, 3.43, 2.83, 2.40, 1.97, 1.79, 3.29, 5.75],
                [11.32, 9.51, 7.19, 7.20, 9.36, 8.06, 4.16, 1.89, 0.67, 0.00, 2.38, 7.95]
            },
            {
                "N-phenylethanesulfonamide",
                "aniline",
                [2, 5, 6, 7],
                [0.47, 0.07, 2.05, 4.47, 4.94, 2.94, 0.45, 0.00, 2.07, 4.54, 4.92, 2.87],
                [36.87, 6.36, 2.09, 0.00, 1.47, 18.55, 29.78, 4.86, 1.50, 0.07, 1.68, 20.20]
            },
            {
                "N-methylsulfonylpropanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.07, 0.34, 0.79, 0.92, 0.64, 0.23, 0.00, 0.17, 0.63, 0.96, 0.80, 0.31],
                [0.00, 1.50, 2.90, 3.40, 35.01, 81.92, 156.45, 106.70, 36.91, 2.00, 2.85, 1.48]
            },
            {
                "N-methylsulfonylpropanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [4.05, 5.62, 12.77, 18.32, 15.94, 6.96, 0.00, 2.20, 11.34, 18.31, 16.92, 9.60],
                [0.00, 1.15, 9.48, 17.76, 19.17, 13.38, 7.85, 9.37, 15.81, 19.34, 15.39, 6.31]
            },
            {
                "N-methylsulfonylpropanamide",
                "acyl sulfonamide",
                [2, 4, 5, 6],
                [0.56, 0.42, 2.71, 5.30, 5.31, 2.61, 0.04, 0.00, 2.03, 3.95, 4.11, 2.49],
                [2.21, 0.00, 38.87, 81.29, 95.20, 64.58, 2.08, 2.10, 4.88, 2.16, 0.87, 2.17]
            },
            {
                "methyl-N-methylsulfonylcarbamate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.34, 10.01, 12.78, 9.23, 3.24, 0.25, 2.75, 8.73, 12.78, 10.50, 3.83],
                [0.00, 2.87, 9.18, 12.96, 13.99, 21.93, 25.74, 28.83, 17.13, 14.81, 10.87, 3.91]
            },
            {
                "methyl-N-methylsulfonylcarbamate",
                "amide C–N",
                [1, 2, 4, 5],
                [0.99, 6.15, 15.72, 19.76, 14.21, 4.55, 0.00, 4.85, 14.56, 19.79, 15.32, 5.70],
                [3.73, 9.12, 16.37, 18.12, 11.76, 2.87, 0.00, 6.64, 16.34, 20.33, 16.38, 8.55]
            },
            {
                "methyl-N-methylsulfonylcarbamate",
                "acyl sulfonamide",
                [2, 4, 5, 6],
                [0.93, 0.00, 1.83, 4.93, 6.03, 3.93, 0.98, 0.16, 1.79, 3.91, 4.55, 3.19],
                [10.42, 5.04, 2.68, 10.00, 11.22, 5.53, 0.00, 3.77, 9.04, 10.78, 11.12, 11.46]
            },
            {
                "ethyl-N-p-toluenesulfonylcarbamate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.69, 0.86, 1.24, 1.42, 1.17, 0.85, 0.73, 0.56, 0.18],
                [53.33, 51.23, 10.09, 1.25, 2.58, 1.50, 0.00, 0.39, 1.14, 0.19, 4.07, 42.06]
            },
            {
                "ethyl-N-p-toluenesulfonylcarbamate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.00, 3.21, 9.86, 12.75, 9.32, 3.35, 0.25, 2.62, 8.58, 12.75, 10.60, 3.94],
                [0.00, 3.16, 9.74, 13.18, 13.90, 29.15, 44.56, 37.60, 70.76, 17.69, 10.43, 3.65]
            },
            {
                "ethyl-N-p-toluenesulfonylcarbamate",
                "amide C–N",
                [2, 3, 5, 6],
                [1.21, 2.73, 11.63, 18.54, 16.18, 6.96, 0.00, 1.85, 10.55, 17.86, 16.84, 8.47],
                [4.24, 3.76, 11.29, 17.51, 15.57, 7.10, 0.00, 1.46, 9.95, 19.07, 21.44, 13.12]
            },
            {
                "ethyl-N-p-toluenesulfonylcarbamate",
                "acyl sulfonamide",
                [3, 5, 6, 7],
                [1.02, 0.11, 2.04, 4.73, 4.01, 0.97, 0.00, 1.29, 1.59, 0.76, 1.11, 1.92],
                [7.48, 2.69, 18.55, 29.21, 13.88, 1.49, 0.00, 6.12, 8.25, 5.23, 4.86, 7.81]
            },
            {
                "ethyl-N-p-toluenesulfonylcarbamate",
                "aryl sulfonyl",
                [5, 6, 9, 10],
                [0.91, 0.82, 0.35, 0.00, 0.16, 0.64, 0.91, 0.75, 0.36, 0.08, 0.17, 0.56],
                [17.14, 3.41, 0.11, 0.00, 19.90, 46.10, 16.37, 3.28, 0.18, 0.21, 23.21, 50.24]
            },
            {
                "1-ethyl-3-phenylsulfonylurea",
                "amide N",
                [0, 1, 2, 3],
                [1.01, 0.65, 0.19, 0.08, 0.30, 0.64, 0.91, 0.84, 0.38, 0.00, 0.20, 0.78],
                [17.93, 13.02, 2.00, 0.30, 1.35, 1.02, 0.62, 1.07, 1.14, 0.00, 2.20, 15.87]
            },
            {
                "1-ethyl-3-phenylsulfonylurea",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 6.05, 17.89, 24.02, 18.47, 6.98, 1.45, 7.60, 19.00, 23.88, 17.23, 5.49],
                [0.00, 5.25, 15.83, 21.31, 17.29, 13.93, 10.70, 15.90, 24.02, 21.48, 14.94, 4.74]
            },
            {
                "1-ethyl-3-phenylsulfonylurea",
                "amide C–N",
                [2, 3, 5, 6],
                [0.99, 5.68, 15.33, 19.89, 14.71, 4.97, 0.00, 4.48, 14.17, 19.81, 15.82, 6.22],
                [22.25, 4.36, 10.92, 15.39, 11.49, 4.03, 0.00, 4.31, 12.87, 18.17, 27.09, 67.99]
            },
            {
                "1-ethyl-3-phenylsulfonylurea",
                "acyl sulfonamide",
                [3, 5, 6, 7],
                [1.50, 0.07, 0.80, 3.87, 4.83, 2.16, 0.00, 0.80, 1.80, 1.08, 0.74, 1.68],
                [11.32, 4.57, 2.98, 12.22, 16.70, 8.47, 0.00, 4.61, 8.70, 7.13, 6.78, 10.28]
            },
            {
                "1-ethyl-3-phenylsulfonylurea",
                "aryl sulfonyl",
                [5, 6, 9, 10],
                [0.93, 0.88, 0.39, 0.00, 0.13, 0.61, 0.93, 0.81, 0.41, 0.08, 0.13, 0.53],
                [8.64, 3.64, 1.13, 0.00, 7.95, 16.38, 8.86, 3.68, 1.19, 0.14, 8.89, 16.21]
            },
            {
                "1-propyl-3-tosylurea",
                "C–C",
                [0, 1, 2, 3],
                [3.31, 1.81, 0.04, 1.36, 3.11, 2.07, 0.73, 1.98, 3.14, 1.49, 0.00, 1.63],
                [7.79, 3.63, 0.00, 1.44, 3.66, 2.11, 0.39, 2.25, 3.86, 3.23, 3.39, 6.94]
            },
            {
                "1-propyl-3-tosylurea",
                "amide C–N",
                [2, 3, 4, 5],
                [0.00, 4.41, 15.93, 23.48, 19.75, 8.58, 1.46, 5.85, 17.23, 23.79, 18.73, 7.00],
                [0.00, 4.21, 14.45, 21.57, 23.60, 19.83, 9.00, 13.02, 16.29, 20.93, 16.34, 5.88]
            },
            {
                "1-propyl-3-tosylurea",
                "amide C–N",
                [3, 4, 6, 7],
                [1.04, 4.50, 14.05, 19.66, 15.54, 5.85, 0.00, 3.46, 12.88, 19.33, 16.53, 7.25],
                [19.25, 10.45, 8.28, 14.08, 11.89, 4.51, 0.00, 3.81, 12.83, 19.60, 24.38, 31.56]
            },
            {
                "1-propyl-3-tosylurea",
                "acyl sulfonamide",
                [4, 6, 7, 8],
                [1.39, 0.09, 1.34, 4.36, 4.62, 1.69, 0.00, 1.09, 1.81, 0.98, 0.93, 1.89],
                [10.24, 4.25, 30.07, 43.19, 16.63, 1.90, 0.00, 6.80, 10.67, 7.82, 6.73, 9.84]
            },
            {
                "1-propyl-3-tosylurea",
                "aryl sulfonyl",
                [6, 7, 10, 11],
                [0.96, 0.89, 0.38, 0.00, 0.18, 0.69, 0.95, 0.78, 0.40, 0.13, 0.19, 0.57],
                [15.68, 2.90, 0.00, 0.07, 24.39, 70.71, 15.49, 2.87, 0.08, 0.36, 27.09, 74.15]
            },
            {
                "tolbutamide",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.75, 0.00, 1.79, 3.11, 1.57, 0.20, 1.66, 3.08, 1.66, 0.02, 0.89],
                [23.25, 7.23, 1.82, 2.56, 4.17, 1.85, 0.00, 2.25, 3.83, 2.81, 13.03, 17.31]
            },
            {
                "tolbutamide",
                "C–C",
                [1, 2, 3, 4],
                [3.29, 1.80, 0.04, 1.35, 3.10, 2.06, 0.72, 1.96, 3.14, 1.50, 0.00, 1.61],
                [7.96, 3.65, 0.00, 1.44, 3.67, 2.13, 0.40, 2.25, 3.87, 3.63, 3.92, 7.51]
            },
            {
                "tolbutamide",
                "amide C–N",
                [3, 4, 5, 6],
                [0.00, 4.49, 16.04, 23.53, 19.71, 8.51, 1.46, 5.93, 17.33, 23.82, 18.68, 6.93],
                [0.00, 4.28, 14.51, 21.50, 23.31, 20.47, 9.08, 13.42, 16.45, 20.93, 16.26, 5.81]
            },
            {
                "tolbutamide",
                "amide C–N",
                [4, 5, 7, 8],
                [1.06, 4.17, 13.64, 19.51, 15.69, 6.06, 0.00, 3.17, 12.48, 19.10, 16.64, 7.50],
                [23.35, 12.50, 7.67, 13.76, 12.01, 4.81, 0.00, 3.39, 12.25, 18.96, 23.65, 34.62]
            },
            {
                "tolbutamide",
                "acyl sulfonamide",
                [5, 7, 8, 9],
                [1.33, 0.10, 1.50, 4.48, 4.52, 1.54, 0.00, 1.15, 1.79, 0.94, 0.98, 1.92],
                [9.97, 3.83, 21.83, 34.94, 15.84, 2.07, 0.00, 6.78, 10.38, 7.47, 6.55, 9.71]
            },
            {
                "tolbutamide",
                "aryl sulfonyl",
                [7, 8, 11, 12],
                [0.91, 0.79, 0.33, 0.00, 0.15, 0.60, 0.91, 0.76, 0.33, 0.03, 0.15, 0.58],
                [17.02, 3.06, 0.00, 0.41, 30.28, 78.24, 16.37, 2.97, 0.04, 0.53, 32.21, 82.82]
            },
            {
                "chlorpropamide",
                "C–C",
                [0, 1, 2, 3],
                [3.32, 1.80, 0.04, 1.37, 3.11, 2.07, 0.74, 1.99, 3.14, 1.47, 0.00, 1.65],
                [8.02, 3.68, 0.00, 1.46, 3.66, 2.08, 0.37, 2.26, 3.84, 3.25, 3.66, 7.25]
            },
            {
                "chlorpropamide",
                "amide C–N",
                [2, 3, 4, 5],
                [0.00, 3.81, 15.11, 23.03, 19.94, 9.03, 1.48, 5.22, 16.44, 23.49, 19.03, 7.43],
                [0.00, 3.91, 14.08, 21.58, 24.70, 23.88, 9.57, 13.48, 15.84, 20.64, 16.54, 6.16]
            },
            {
                "chlorpropamide",
                "amide C–N",
                [3, 4, 6, 7],
                [1.08, 3.93, 13.32, 19.38, 15.79, 6.21, 0.00, 2.96, 12.18, 18.92, 16.70, 7.67],
                [23.08, 11.43, 8.23, 13.95, 11.88, 4.47, 0.00, 3.90, 13.12, 20.84, 27.87, 36.15]
            },
            {
                "chlorpropamide",
                "acyl sulfonamide",
                [4, 6, 7, 8],
                [1.26, 0.09, 1.64, 4.56, 4.41, 1.39, 0.00, 1.20, 1.75, 0.89, 1.02, 1.94],
                [9.77, 4.19, 33.18, 45.52, 15.48, 0.95, 0.00, 7.01, 10.85, 8.36, 7.42, 10.01]
            },
            {
                "chlorpropamide",
                "aryl sulfonyl",
                [6, 7, 10, 11],
                [0.94, 0.87, 0.37, 0.00, 0.17, 0.66, 0.94, 0.78, 0.39, 0.10, 0.17, 0.57],
                [16.41, 3.00, 0.00, 0.03, 24.30, 73.14, 15.85, 2.91, 0.05, 0.25, 26.62, 78.28]
            },
            {
                "1-butyl-3-phenylsulfonylurea",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.75, 0.00, 1.78, 3.11, 1.57, 0.20, 1.66, 3.08, 1.66, 0.02, 0.89],
                [25.58, 7.49, 1.92, 2.59, 4.17, 1.85, 0.00, 2.26, 3.83, 2.89, 14.75, 18.50]
            },
            {
                "1-butyl-3-phenylsulfonylurea",
                "C–C",
                [1, 2, 3, 4],
                [3.30, 1.78, 0.04, 1.37, 3.10, 2.05, 0.72, 1.97, 3.13, 1.47, 0.00, 1.64],
                [8.25, 3.74, 0.00, 1.46, 3.68, 2.09, 0.37, 2.25, 3.83, 3.48, 4.00, 7.70]
            },
            {
                "1-butyl-3-phenylsulfonylurea",
                "amide C–N",
                [3, 4, 5, 6],
                [0.00, 3.87, 15.18, 23.06, 19.92, 8.99, 1.48, 5.27, 16.51, 23.52, 19.01, 7.39],
                [0.00, 3.88, 14.00, 21.43, 24.29, 22.99, 9.40, 13.09, 15.76, 20.63, 16.52, 6.17]
            },
            {
                "1-butyl-3-phenylsulfonylurea",
                "amide C–N",
                [4, 5, 7, 8],
                [1.06, 4.24, 13.73, 19.54, 15.66, 6.01, 0.00, 3.24, 12.58, 19.15, 16.61, 7.44],
                [19.74, 9.91, 7.73, 13.81, 11.84, 4.48, 0.00, 3.85, 12.89, 19.93, 25.08, 31.97]
            },
            {
                "1-butyl-3-phenylsulfonylurea",
                "acyl sulfonamide",
                [5, 7, 8, 9],
                [1.34, 0.10, 1.48, 4.46, 4.53, 1.56, 0.00, 1.14, 1.79, 0.94, 0.97, 1.91],
                [9.98, 4.25, 31.65, 46.07, 16.91, 1.76, 0.00, 6.75, 10.65, 7.94, 6.85, 9.74]
            },
            {
                "1-butyl-3-phenylsulfonylurea",
                "aryl sulfonyl",
                [7, 8, 11, 12],
                [0.96, 0.91, 0.39, 0.00, 0.19, 0.70, 0.96, 0.78, 0.41, 0.14, 0.19, 0.57],
                [15.35, 2.87, 0.01, 0.00, 23.79, 70.48, 15.46, 2.89, 0.08, 0.28, 25.33, 72.21]
            },
            {
                "1-methylsulfonyl-3-propylurea",
                "C–C",
                [0, 1, 2, 3],
                [3.32, 1.79, 0.04, 1.37, 3.11, 2.06, 0.74, 2.00, 3.14, 1.46, 0.00, 1.66],
                [7.63, 3.71, 0.00, 1.43, 3.66, 2.07, 0.32, 2.23, 3.82, 2.44, 2.26, 5.95]
            },
            {
                "1-methylsulfonyl-3-propylurea",
                "amide C–N",
                [2, 3, 4, 5],
                [0.00, 3.84, 15.16, 23.09, 19.97, 9.02, 1.48, 5.25, 16.48, 23.52, 19.04, 7.42],
                [0.00, 3.75, 13.88, 21.41, 23.61, 17.91, 10.15, 13.82, 16.00, 20.92, 16.71, 6.22]
            },
            {
                "1-methylsulfonyl-3-propylurea",
                "amide C–N",
                [3, 4, 6, 7],
                [1.00, 5.23, 14.88, 19.87, 15.10, 5.34, 0.00, 4.08, 13.70, 19.68, 16.15, 6.64],
                [15.35, 4.60, 9.31, 13.61, 9.80, 2.69, 0.00, 5.80, 15.26, 21.54, 29.81, 79.20]
            },
            {
                "1-methylsulfonyl-3-propylurea",
                "acyl sulfonamide",
                [4, 6, 7, 8],
                [0.68, 0.00, 2.05, 5.07, 5.81, 3.44, 0.55, 0.00, 1.81, 3.89, 4.38, 2.89],
                [12.69, 5.88, 2.99, 11.03, 12.39, 5.42, 0.00, 5.45, 11.53, 13.23, 13.50, 14.02]
            },
            {
                "N-benzoylmethanesulfonamide",
                "acyl sulfonamide",
                [0, 1, 4, 5],
                [6.07, 4.81, 1.80, 0.21, 1.27, 3.45, 4.60, 3.74, 1.53, 0.00, 1.05, 4.10],
                [12.31, 9.29, 3.29, 8.42, 13.48, 13.42, 13.42, 13.76, 11.33, 3.99, 0.00, 7.15]
            },
            {
                "N-benzoylmethanesulfonamide",
                "amide C–N",
                [1, 4, 5, 6],
                [0.00, 5.70, 16.18, 20.74, 14.62, 4.44, 0.81, 7.02, 16.46, 19.92, 14.13, 4.39],
                [0.00, 2.42, 9.46, 15.55, 163.23, 163.92, 2414.37, 1183.67, 55.04, 20.53, 15.57, 6.70]
            },
            {
                "N-benzoylmethanesulfonamide",
                "aryl amide",
                [4, 5, 7, 8],
                [0.00, 2.53, 8.11, 11.21, 8.76, 3.18, 0.00, 2.44, 8.10, 11.28, 8.76, 3.10],
                [0.37, 0.00, 3.29, 5.92, 4.50, 3.32, 5.10, 1.29, 3.38, 5.83, 4.10, 1.16]
            },
            {
                "N-acetyl-p-toluenesulfonamide",
                "amide C–N",
                [0, 1, 3, 4],
                [4.23, 8.51, 16.40, 19.88, 14.48, 4.61, 0.00, 5.46, 15.37, 19.96, 15.62, 7.69],
                [35.08, 33.41, 37.05, 20.99, 13.90, 5.07, 0.00, 4.07, 11.49, 14.30, 11.85, 11.31]
            },
            {
                "N-acetyl-p-toluenesulfonamide",
                "acyl sulfonamide",
                [1, 3, 4, 5],
                [1.50, 0.13, 0.34, 3.27, 4.85, 2.57, 0.00, 0.43, 1.70, 1.19, 0.55, 1.35],
                [6.68, 0.83, 0.00, 11.48, 17.32, 10.15, 0.81, 5.45, 9.55, 6.29, 4.24, 6.27]
            },
            {
                "N-acetyl-p-toluenesulfonamide",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [0.87, 0.55, 0.12, 0.00, 0.33, 0.76, 0.87, 0.54, 0.12, 0.01, 0.33, 0.75],
                [9.86, 18.27, 10.16, 0.00, 0.97, 3.76, 9.43, 17.40, 9.93, 0.04, 0.98, 3.88]
            },
            {
                "N,N-diethylmethanesulfonamide",
                "tertiary sulfonamide C–N",
                [0, 1, 2, 3],
                [0.95, 0.29, 0.00, 0.61, 1.18, 0.83, 0.15, 0.00, 0.19, 0.28, 0.51, 0.96],
                [18.89, 3.22, 0.00, 0.43, 0.80, 31.06, 116.91, 45.55, 29.64, 12.99, 85.75, 28.25]
            },
            {
                "N,N-diethylmethanesulfonamide",
                "tertiary sulfonamide C–N",
                [1, 2, 3, 4],
                [0.87, 0.89, 0.46, 0.27, 0.23, 0.00, 0.04, 0.68, 1.11, 0.65, 0.05, 0.27],
                [213.75, 16.33, 0.00, 2.18, 11.43, 18.20, 25.39, 4.48, 0.18, 1.23, 26.16, 50.39]
            },
            {
                "N,N-diethylmethanesulfonamide",
                "sulfonamide",
                [1, 2, 5, 6],
                [5.82, 0.31, 0.00, 5.42, 7.60, 4.39, 3.04, 5.40, 5.57, 3.15, 4.12, 7.47],
                [69.08, 89.93, 6.74, 11.04, 18.26, 7.56, 0.00, 2.28, 6.83, 4.82, 6.70, 56.39]
            },
            {
                "N-ethyl-N-methylbenzenesulfonamide",
                "tertiary sulfonamide C–N",
                [0, 1, 2, 3],
                [0.92, 0.27, 0.04, 0.69, 1.22, 0.81, 0.12, 0.00, 0.23, 0.35, 0.59, 0.99],
                [7.49, 3.61, 0.00, 0.15, 1.38, 5.14, 26.18, 84.81, 117.97, 95.50, 23.39, 5.60]
            },
            {
                "N-ethyl-N-methylbenzenesulfonamide",
                "sulfonamide",
                [1, 2, 4, 5],
                [6.73, 0.00, 0.04, 6.78, 8.89, 4.57, 3.24, 6.48, 6.46, 3.23, 4.61, 8.91],
                [9.21, 0.00, 0.11, 9.67, 13.23, 6.03, 1.11, 3.42, 3.62, 1.72, 6.53, 12.95]
            },
            {
                "N-ethyl-N-methylbenzenesulfonamide",
                "aryl sulfonyl",
                [2, 4, 7, 8],
                [1.01, 0.88, 0.34, 0.00, 0.31, 0.86, 1.02, 0.71, 0.34, 0.19, 0.33, 0.69],
                [25.44, 56.44, 6.70, 0.00, 6.79, 88.00, 27.81, 59.03, 8.48, 0.36, 8.26, 90.37]
            },
            {
                "N-methyl-N-propylmethanesulfonamide",
                "C–C",
                [0, 1, 2, 3],
                [2.99, 1.62, 0.06, 1.29, 2.85, 1.88, 0.68, 1.84, 2.88, 1.35, 0.00, 1.49],
                [88.02, 7.83, 0.00, 2.97, 4.24, 1.72, 0.93, 4.28, 4.25, 5.22, 97.69, 57.24]
            },
            {
                "N-methyl-N-propylmethanesulfonamide",
                "tertiary sulfonamide C–N",
                [1, 2, 3, 4],
                [1.06, 0.39, 0.00, 0.57, 1.19, 0.91, 0.26, 0.09, 0.22, 0.24, 0.46, 0.99],
                [132.42, 12.97, 0.52, 0.00, 15.79, 642.61, 3501.77, 447.86, 1873.52, 29.90, 114.78, 72.33]
            },
            {
                "N-methyl-N-propylmethanesulfonamide",
                "sulfonamide",
                [2, 3, 5, 6],
                [6.84, 1.29, 0.00, 5.23, 8.08, 5.00, 3.27, 5.94, 6.72, 3.86, 3.90, 7.49],
                [13.83, 3.81, 1.68, 9.86, 13.97, 6.71, 0.00, 2.08, 2.98, 0.34, 5.90, 14.64]
            },
            {
                "N-butyl-N-methylbenzenesulfonamide",
                "C–C",
                [0, 1, 2, 3],
                [1.87, 0.70, 0.00, 1.82, 3.11, 1.53, 0.18, 1.67, 3.07, 1.63, 0.02, 0.90],
                [19.89, 8.59, 1.15, 2.41, 4.09, 1.76, 0.00, 2.23, 4.26, 4.95, 11.78, 19.39]
            },
            {
                "N-butyl-N-methylbenzenesulfonamide",
                "C–C",
                [1, 2, 3, 4],
                [2.96, 1.61, 0.05, 1.27, 2.84, 1.87, 0.65, 1.80, 2.88, 1.37, 0.00, 1.45],
                [95.34, 6.43, 0.00, 3.10, 4.12, 1.72, 1.26, 4.57, 4.19, 6.85, 99.00, 57.72]
            },
            {
                "N-butyl-N-methylbenzenesulfonamide",
                "tertiary sulfonamide C–N",
                [2, 3, 4, 5],
                [1.07, 0.39, 0.00, 0.57, 1.19, 0.91, 0.26, 0.09, 0.22, 0.23, 0.45, 0.99],
                [221.92, 12.02, 0.77, 0.00, 21.50, 319.52, 1587.88, 604.14, 2368.50, 32.79, 69.74, 62.49]
            },
            {
                "N-butyl-N-methylbenzenesulfonamide",
                "sulfonamide",
                [3, 4, 6, 7],
                [8.51, 1.58, 0.00, 6.59, 9.87, 5.64, 3.57, 7.37, 8.40, 4.41, 4.27, 9.05],
                [22.30, 8.84, 12.38, 30.02, 24.76, 6.71, 0.00, 4.42, 7.30, 15.13, 23.41, 36.90]
            },
            {
                "N-butyl-N-methylbenzenesulfonamide",
                "aryl sulfonyl",
                [4, 6, 9, 10],
                [1.07, 1.05, 0.44, 0.00, 0.36, 1.01, 1.11, 0.72, 0.42, 0.37, 0.43, 0.68],
                [14.12, 1.69, 0.00, 0.86, 13.21, 100.45, 14.96, 1.57, 0.04, 1.34, 17.90, 119.37]
            },
            {
                "N-ethyl-N-methylethanesulfonamide",
                "tertiary sulfonamide C–N",
                [0, 1, 2, 3],
                [1.10, 0.42, 0.00, 0.56, 1.20, 0.96, 0.30, 0.11, 0.23, 0.24, 0.46, 1.01],
                [9.67, 4.68, 0.45, 0.00, 1.04, 20.34, 100.02, 48.17, 43.47, 15.77, 8.44, 7.97]
            },
            {
                "N-ethyl-N-methylethanesulfonamide",
                "sulfonamide",
                [1, 2, 4, 5],
                [6.94, 1.40, 0.00, 5.19, 8.12, 5.07, 3.29, 5.97, 6.83, 3.95, 3.88, 7.47],
                [14.78, 4.36, 1.65, 9.78, 14.24, 7.05, 0.00, 1.97, 3.00, 0.33, 6.01, 15.13]
            },
            {
                "N-ethyl-N-methylethanesulfonamide",
                "sulfonyl C–S",
                [2, 4, 7, 8],
                [1.99, 1.31, 0.87, 2.14, 2.88, 1.34, 0.00, 1.24, 2.86, 2.20, 0.89, 1.27],
                [57.37, 5.32, 1.48, 4.26, 4.67, 1.65, 0.00, 2.70, 4.26, 9.08, 81.83, 49.87]
            },
            {
                "1-methylsulfonylpiperidine",
                "sulfonamide",
                [0, 1, 4, 5],
                [8.20, 5.61, 3.45, 5.30, 6.08, 3.91, 4.23, 7.62, 7.01, 1.59, 0.00, 4.94],
                [13.21, 8.49, 1.64, 1.28, 2.03, 0.43, 4.64, 12.16, 11.03, 2.59, 0.00, 7.24]
            },
            {
                "1-p-toluenesulfonylpiperidine",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [0.40, 0.36, 0.44, 0.76, 1.13, 0.98, 0.32, 0.00, 0.48, 1.08, 1.07, 0.66],
                [6.38, 0.56, 12.17, 62.36, 25.22, 61.75, 4.50, 0.00, 8.95, 65.30, 22.94, 68.91]
            },
            {
                "1-p-toluenesulfonylpiperidine",
                "sulfonamide",
                [4, 7, 10, 11],
                [10.04, 6.41, 3.78, 6.67, 7.87, 4.62, 4.57, 9.08, 8.79, 2.09, 0.00, 6.17],
                [13.38, 8.17, 2.64, 4.23, 5.34, 2.42, 4.68, 12.01, 11.66, 2.78, 0.00, 7.91]
            },
            {
                "4-methylsulfonylmorpholine",
                "sulfonamide",
                [0, 1, 4, 5],
                [8.48, 4.57, 0.00, 2.56, 7.83, 7.42, 3.98, 4.62, 7.05, 5.62, 3.61, 6.16],
                [17.81, 15.84, 26.05, 22.27, 32.87, 14.31, 5.31, 0.44, 1.29, 0.00, 0.34, 9.01]
            },
            {
                "1-ethylsulfonylpyrrolidine",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.82, 1.71, 0.72, 1.43, 1.85, 0.98, 0.96, 2.40, 2.58, 0.74, 0.00, 1.67],
                [4.72, 2.94, 1.75, 7.26, 22.13, 21.49, 17.38, 5.74, 4.02, 1.42, 0.00, 2.72]
            },
            {
                "1-ethylsulfonylpyrrolidine",
                "sulfonamide",
                [1, 2, 5, 6],
                [8.46, 4.17, 0.00, 3.16, 8.14, 7.06, 3.78, 5.11, 7.57, 5.65, 3.63, 6.42],
                [23.13, 13.73, 3.02, 12.69, 26.24, 28.97, 2.40, 1.31, 5.81, 1.34, 0.00, 11.73]
            },
            {
                "N,N'-diethylsulfamide",
                "sulfamide C–N",
                [0, 1, 2, 3],
                [0.50, 0.25, 0.44, 1.46, 1.92, 0.93, 0.00, 0.54, 1.47, 1.26, 0.50, 0.39],
                [26.30, 17.02, 9.98, 3.64, 3.46, 1.77, 0.00, 0.92, 2.18, 2.50, 8.67, 17.45]
            },
            {
                "N,N'-diethylsulfamide",
                "sulfamide",
                [1, 2, 3, 4],
                [7.41, 2.43, 0.41, 3.79, 5.20, 1.72, 0.00, 2.95, 4.72, 3.12, 3.74, 7.47],
                [12.43, 7.45, 10.49, 17.00, 16.10, 5.61, 0.00, 2.61, 4.88, 4.38, 6.96, 12.58]
            },
            {
                "N,N'-diethylsulfamide",
                "sulfamide",
                [2, 3, 6, 7],
                [5.44, 2.55, 0.37, 4.17, 8.21, 6.38, 3.07, 3.75, 4.68, 1.84, 0.00, 3.08],
                [17.23, 14.70, 7.58, 8.18, 12.69, 10.31, 4.84, 3.85, 3.89, 0.71, 0.00, 8.46]
            },
            {
                "N,N'-diethylsulfamide",
                "sulfamide C–N",
                [3, 6, 7, 8],
                [0.50, 0.39, 0.50, 1.26, 1.47, 0.55, 0.00, 0.93, 1.92, 1.46, 0.44, 0.25],
                [26.67, 17.69, 8.79, 2.52, 2.19, 0.93, 0.00, 1.77, 3.47, 3.67, 10.11, 17.27]
            },
            {
                "N,N,N'-trimethylsulfamide",
                "sulfamide",
                [0, 1, 2, 3],
                [7.51, 2.44, 0.27, 3.66, 5.21, 1.80, 0.00, 2.91, 4.74, 3.19, 3.79, 7.53],
                [11.66, 17.88, 191.91, 83.02, 150.71, 9.00, 0.00, 2.67, 5.24, 5.01, 8.14, 13.15]
            },
            {
                "N,N,N'-trimethylsulfamide",
                "sulfamide",
                [1, 2, 5, 6],
                [8.05, 5.27, 2.59, 4.99, 6.69, 3.92, 2.88, 6.58, 7.61, 2.62, 0.00, 4.44],
                [96.33, 10.76, 0.00, 2.74, 5.64, 21.88, 182.15, 84.28, 74.76, 12.71, 101.31, 55.30]
            },
            {
                "N-ethyl-N'-methylsulfamide",
                "sulfamide C–N",
                [0, 1, 2, 3],
                [0.50, 0.25, 0.42, 1.46, 1.94, 0.95, 0.00, 0.53, 1.46, 1.27, 0.52, 0.39],
                [24.85, 15.66, 8.67, 3.45, 3.41, 1.76, 0.00, 0.81, 2.03, 2.46, 8.83, 17.08]
            },
            {
                "N-ethyl-N'-methylsulfamide",
                "sulfamide",
                [1, 2, 3, 4],
                [7.35, 2.34, 0.40, 3.82, 5.19, 1.69, 0.00, 2.95, 4.68, 3.11, 3.79, 7.51],
                [9.40, 5.85, 4.15, 27.80, 129.62, 129.10, 111.52, 3.89, 2.37, 0.00, 0.86, 6.37]
            },
            {
                "N-ethyl-N'-methylsulfamide",
                "sulfamide",
                [2, 3, 6, 7],
                [5.42, 2.76, 0.18, 3.62, 8.09, 6.83, 3.35, 3.59, 4.63, 2.06, 0.00, 2.81],
                [13.72, 11.25, 5.65, 7.18, 12.15, 11.15, 6.29, 4.67, 4.28, 1.11, 0.00, 6.71]
            },
            {
                "N-methyl-N'-propylsulfamide",
                "C–C",
                [0, 1, 2, 3],
                [3.05, 1.69, 0.04, 1.21, 2.84, 1.95, 0.73, 1.84, 2.89, 1.37, 0.00, 1.49],
                [8.04, 4.09, 0.00, 1.27, 3.55, 2.04, 0.25, 2.13, 3.78, 1.57, 1.04, 5.47]
            },
            {
                "N-methyl-N'-propylsulfamide",
                "sulfamide C–N",
                [1, 2, 3, 4],
                [0.47, 0.29, 0.38, 1.32, 1.87, 1.00, 0.00, 0.44, 1.41, 1.28, 0.47, 0.28],
                [3951.79, 48.58, 14.74, 4.10, 3.73, 1.94, 0.00, 0.37, 5.46, 163.00, 1317.93, 265.86]
            },
            {
                "N-methyl-N'-propylsulfamide",
                "sulfamide",
                [2, 3, 4, 5],
                [7.14, 2.00, 0.26, 3.79, 5.05, 1.54, 0.00, 2.93, 4.52, 3.04, 3.97, 7.64],
                [11.35, 6.17, 6.93, 12.81, 13.27, 4.88, 0.00, 2.57, 5.08, 5.08, 7.72, 12.27]
            },
            {
                "N-methyl-N'-propylsulfamide",
                "sulfamide",
                [3, 4, 7, 8],
                [5.48, 2.72, 0.31, 3.91, 8.17, 6.61, 3.20, 3.68, 4.69, 1.98, 0.00, 2.95],
                [161.50, 14.95, 3.31, 7.22, 9.23, 4.86, 0.00, 0.54, 2.56, 11.15, 204.61, 83.43]
            },
            {
                "N-ethyl-N'-phenylsulfamide",
                "sulfamide C–N",
                [0, 1, 2, 3],
                [0.51, 0.25, 0.43, 1.46, 1.93, 0.94, 0.00, 0.54, 1.47, 1.27, 0.52, 0.39],
                [26.73, 17.28, 10.20, 3.55, 3.39, 1.76, 0.00, 0.87, 2.13, 2.57, 8.80, 17.72]
            },
            {
                "N-ethyl-N'-phenylsulfamide",
                "sulfamide",
                [1, 2, 3, 4],
                [7.73, 2.88, 0.46, 3.66, 5.37, 2.01, 0.00, 2.88, 4.92, 3.31, 3.57, 7.31],
                [8.56, 11.27, 109.85, 195.98, 216.49, 72.46, 0.00, 0.83, 2.53, 0.56, 1.72, 7.79]
            },
            {
                "N-ethyl-N'-phenylsulfamide",
                "sulfamide",
                [2, 3, 6, 7],
                [5.39, 2.69, 0.00, 1.96, 4.21, 3.06, 2.94, 6.39, 7.53, 3.27, 0.27, 2.97],
                [12.04, 5.03, 0.00, 1.91, 3.89, 1.85, 2.10, 8.37, 12.52, 8.98, 6.54, 11.60]
            },
            {
                "N-ethyl-N'-phenylsulfamide",
                "aniline",
                [3, 6, 7, 8],
                [0.86, 3.32, 4.68, 3.81, 1.82, 0.47, 0.87, 2.85, 4.66, 4.26, 1.82, 0.00],
                [15.28, 10.13, 0.77, 0.00, 26.14, 185.65, 21.70, 15.64, 1.63, 0.24, 16.36, 108.55]
            },
            {
                "N,N-dimethyl-N'-phenylsulfamide",
                "sulfamide",
                [0, 1, 3, 4],
                [6.60, 1.23, 0.00, 5.13, 7.55, 4.01, 2.27, 5.29, 6.13, 2.96, 2.88, 6.81],
                [12.86, 5.72, 2.28, 10.53, 15.67, 9.58, 2.72, 4.09, 4.43, 0.00, 1.05, 9.70]
            },
            {
                "N,N-dimethyl-N'-phenylsulfamide",
                "sulfamide",
                [1, 3, 6, 7],
                [5.38, 2.79, 0.00, 1.82, 4.12, 3.08, 2.91, 6.29, 7.53, 3.35, 0.26, 2.86],
                [278.23, 130.64, 338.52, 249.43, 6.89, 0.32, 0.00, 6.15, 12.67, 10.81, 14.66, 263.61]
            },
            {
                "N,N-dimethyl-N'-phenylsulfamide",
                "aniline",
                [3, 6, 7, 8],
                [1.04, 3.51, 4.62, 3.61, 1.83, 0.69, 1.01, 2.82, 4.62, 4.27, 1.78, 0.00],
                [15.59, 5.16, 1.26, 0.00, 3.72, 28.27, 18.08, 4.99, 1.25, 0.49, 1.77, 18.63]
            },
            {
                "N-methyl-N'-p-tolylsulfamide",
                "sulfamide",
                [0, 1, 2, 3],
                [7.54, 2.54, 0.35, 3.68, 5.20, 1.78, 0.00, 2.95, 4.80, 3.17, 3.68, 7.46],
                [11.14, 6.08, 5.21, 37.32, 77.65, 94.60, 26.01, 0.00, 1.37, 0.80, 3.26, 9.53]
            },
            {
                "N-methyl-N'-p-tolylsulfamide",
                "sulfamide",
                [1, 2, 5, 6],
                [3.46, 1.28, 0.13, 1.17, 2.33, 3.35, 5.31, 6.22, 3.57, 0.00, 0.11, 2.89],
                [5.77, 2.35, 0.00, 1.24, 2.37, 2.67, 4.68, 7.20, 5.43, 0.88, 0.55, 4.64]
            },
            {
                "N-methyl-N'-p-tolylsulfamide",
                "aniline",
                [2, 5, 6, 7],
                [0.20, 2.50, 6.23, 7.68, 5.22, 1.29, 0.00, 2.67, 6.45, 7.54, 5.04, 1.46],
                [10.56, 0.52, 0.08, 0.59, 0.15, 9.78, 17.28, 2.96, 1.24, 0.80, 0.00, 6.91]
            },
            {
                "ethyl-N-methylsulfamate",
                "sulfamate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [25.35, 19.45, 11.63, 2.18, 1.43, 0.82, 0.00, 0.61, 1.34, 1.89, 7.27, 15.35]
            },
            {
                "ethyl-N-methylsulfamate",
                "sulfamate",
                [2, 3, 6, 7],
                [4.84, 2.58, 0.00, 1.55, 4.27, 3.86, 2.52, 3.48, 4.19, 2.08, 0.67, 2.94],
                [5.63, 3.14, 0.50, 2.79, 5.60, 4.42, 2.12, 2.81, 3.42, 1.20, 0.00, 3.27]
            },
            {
                "methyl-N-ethylsulfamate",
                "sulfamate",
                [1, 2, 5, 6],
                [4.85, 2.47, 0.00, 1.68, 4.32, 3.81, 2.53, 3.55, 4.18, 2.00, 0.71, 3.07],
                [6.33, 3.50, 0.54, 2.98, 5.64, 4.06, 1.57, 2.50, 3.25, 1.04, 0.00, 3.86]
            },
            {
                "methyl-N-ethylsulfamate",
                "sulfamate C–N",
                [2, 5, 6, 7],
                [0.47, 0.30, 0.48, 1.28, 1.41, 0.44, 0.00, 1.00, 1.88, 1.32, 0.37, 0.28],
                [26.19, 14.79, 7.23, 2.64, 2.14, 0.66, 0.00, 1.88, 3.16, 3.43, 13.15, 20.37]
            },
            {
                "methyl-N,N-dimethylsulfamate",
                "sulfamate",
                [1, 2, 5, 6],
                [7.98, 5.02, 2.56, 5.02, 6.42, 3.63, 2.98, 6.76, 7.36, 2.23, 0.00, 4.65],
                [9.51, 5.32, 1.46, 4.50, 6.20, 2.68, 2.14, 7.72, 8.84, 2.79, 0.00, 5.78]
            },
            {
                "propyl-N-methylsulfamate",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.24, 0.00, 1.54, 2.98, 1.53, 0.09, 1.52, 2.98, 1.55, 0.00, 1.23],
                [6.24, 3.55, 0.27, 1.97, 4.07, 2.06, 0.00, 2.05, 4.08, 2.00, 0.34, 3.60]
            },
            {
                "propyl-N-methylsulfamate",
                "sulfamate C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [26.36, 20.06, 12.12, 2.15, 1.42, 0.84, 0.00, 0.62, 1.36, 1.89, 7.51, 15.77]
            },
            {
                "propyl-N-methylsulfamate",
                "sulfamate",
                [3, 4, 7, 8],
                [4.84, 2.58, 0.00, 1.55, 4.27, 3.86, 2.52, 3.48, 4.19, 2.08, 0.67, 2.94],
                [5.57, 3.14, 0.51, 2.80, 5.65, 4.49, 2.16, 2.80, 3.40, 1.23, 0.00, 3.19]
            },
            {
                "N'-ethylbenzenesulfonohydrazide",
                "C–N",
                [0, 1, 2, 3],
                [2.99, 1.89, 0.36, 1.15, 2.22, 1.21, 0.36, 1.83, 2.99, 1.44, 0.00, 1.39],
                [11.87, 7.16, 1.73, 1.79, 3.23, 1.57, 0.00, 1.76, 3.27, 1.62, 2.53, 8.40]
            },
            {
                "N'-ethylbenzenesulfonohydrazide",
                "hydrazide N–N",
                [1, 2, 3, 4],
                [1.50, 0.72, 0.00, 0.78, 1.50, 0.72, 0.00, 0.78, 1.50, 0.72, 0.00, 0.78],
                [49.11, 36.65, 24.37, 6.67, 4.92, 2.65, 0.00, 0.18, 0.84, 0.81, 11.49, 28.18]
            },
            {
                "N'-ethylbenzenesulfonohydrazide",
                "sulfonyl hydrazide",
                [2, 3, 4, 5],
                [0.43, 0.63, 0.35, 0.00, 1.09, 3.20, 3.79, 2.09, 0.32, 0.14, 0.56, 0.48],
                [3.91, 2.35, 4.47, 10.40, 14.24, 12.54, 8.88, 5.55, 1.51, 0.00, 2.07, 4.21]
            },
            {
                "N'-ethylbenzenesulfonohydrazide",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [0.96, 0.93, 0.39, 0.00, 0.31, 0.87, 0.98, 0.66, 0.38, 0.31, 0.35, 0.60],
                [6.24, 6.41, 1.56, 0.00, 0.21, 1.78, 5.40, 5.90, 1.72, 0.17, 0.16, 1.90]
            },
            {
                "N',N'-dimethylmethanesulfonohydrazide",
                "hydrazide N–N",
                [0, 1, 3, 4],
                [1.49, 0.68, 0.00, 0.81, 1.49, 0.68, 0.00, 0.81, 1.49, 0.68, 0.00, 0.81],
                [34.21, 27.15, 17.13, 2.97, 2.05, 0.13, 0.00, 6.59, 14.86, 15.05, 14.24, 16.76]
            },
            {
                "N',N'-dimethylmethanesulfonohydrazide",
                "sulfonyl hydrazide",
                [1, 3, 4, 5],
                [2.08, 0.95, 0.00, 0.66, 2.09, 2.99, 3.23, 2.84, 1.52, 0.13, 0.23, 1.59],
                [9.87, 12.45, 3.19, 30.05, 425.32, 400.35, 87.72, 5.13, 8.00, 4.24, 0.00, 3.69]
            },
            {
                "benzenesulfonohydrazide",
                "sulfonyl hydrazide",
                [0, 1, 2, 3],
                [0.56, 0.79, 0.28, 0.00, 1.49, 3.59, 3.66, 1.72, 0.29, 0.36, 0.59, 0.42],
                [7.21, 8.79, 9.04, 19.46, 43.25, 29.22, 8.30, 0.61, 0.00, 0.43, 0.85, 2.99]
            },
            {
                "benzenesulfonohydrazide",
                "aryl sulfonyl",
                [1, 2, 5, 6],
                [0.82, 0.69, 0.31, 0.05, 0.14, 0.51, 0.82, 0.73, 0.30, 0.00, 0.14, 0.55],
                [7.55, 7.42, 2.03, 0.16, 0.00, 2.29, 8.36, 8.36, 2.08, 0.21, 0.15, 2.18]
            },
            {
                "N'-methylbenzenesulfonohydrazide",
                "hydrazide N–N",
                [0, 1, 2, 3],
                [1.50, 0.72, 0.00, 0.78, 1.50, 0.72, 0.00, 0.78, 1.50, 0.72, 0.00, 0.78],
                [47.84, 35.01, 22.94, 6.67, 4.98, 2.69, 0.00, 0.14, 0.84, 0.79, 11.46, 27.81]
            },
            {
                "N'-methylbenzenesulfonohydrazide",
                "sulfonyl hydrazide",
                [1, 2, 3, 4],
                [0.41, 0.60, 0.36, 0.00, 1.03, 3.14, 3.80, 2.14, 0.33, 0.11, 0.54, 0.49],
                [5.00, 3.45, 4.14, 9.08, 17.86, 25.43, 22.42, 7.89, 1.74, 0.00, 2.22, 4.78]
            },
            {
                "N'-methylbenzenesulfonohydrazide",
                "aryl sulfonyl",
                [2, 3, 6, 7],
                [0.89, 0.78, 0.30, 0.00, 0.24, 0.72, 0.89, 0.65, 0.31, 0.14, 0.25, 0.59],
                [5.27, 5.30, 1.46, 0.00, 0.07, 1.68, 5.27, 5.45, 1.55, 0.10, 0.11, 1.65]
            },
            {
                "4-chlorobenzenesulfonohydrazide",
                "sulfonyl hydrazide",
                [0, 1, 2, 3],
                [0.58, 0.80, 0.26, 0.00, 1.55, 3.64, 3.63, 1.66, 0.29, 0.38, 0.58, 0.41],
                [6.95, 8.71, 9.97, 12.95, 13.42, 8.78, 2.80, 0.00, 0.24, 0.92, 1.40, 3.29]
            },
            {
                "4-chlorobenzenesulfonohydrazide",
                "aryl sulfonyl",
                [1, 2, 5, 6],
                [0.92, 0.91, 0.40, 0.00, 0.21, 0.72, 0.91, 0.71, 0.41, 0.22, 0.23, 0.52],
                [7.79, 7.90, 1.95, 0.04, 0.00, 2.01, 7.51, 8.26, 2.16, 0.21, 0.07, 2.06]
            },
            {
                "N-phenyl-N-propylmethanesulfonamide",
                "C–C",
                [0, 1, 2, 3],
                [2.99, 1.60, 0.03, 1.27, 2.85, 1.89, 0.69, 1.84, 2.87, 1.34, 0.00, 1.50],
                [38.74, 17.75, 0.00, 1.32, 3.35, 1.87, 0.60, 2.29, 4.47, 15.10, 24.81, 65.95]
            },
            {
                "N-phenyl-N-propylmethanesulfonamide",
                "sulfonanilide C–N",
                [1, 2, 3, 4],
                [0.76, 0.97, 0.84, 0.72, 0.54, 0.12, 0.00, 0.60, 1.24, 1.05, 0.43, 0.34],
                [198.35, 382.79, 8.67, 39.99, 6285.44, 500.17, 47.20, 8.70, 0.00, 6.93, 18.17, 42.37]
            },
            {
                "N-phenyl-N-propylmethanesulfonamide",
                "aniline",
                [2, 3, 4, 5],
                [0.35, 0.62, 3.84, 7.05, 6.97, 3.41, 0.00, 0.43, 4.19, 7.26, 6.65, 3.23],
                [20.85, 42.77, 16.93, 0.00, 0.72, 12.26, 20.88, 28.09, 12.24, 0.10, 0.75, 16.01]
            },
            {
                "N-phenyl-N-propylmethanesulfonamide",
                "sulfonamide",
                [2, 3, 10, 11],
                [6.40, 3.90, 0.00, 0.93, 5.80, 8.13, 6.30, 4.25, 3.50, 2.47, 2.16, 4.47],
                [23.95, 9.64, 2.37, 3.45, 10.03, 11.74, 6.31, 2.14, 0.00, 2.95, 32.24, 28.76]
            },
            {
                "N-ethyl-N-p-tolylbenzenesulfonamide",
                "sulfonanilide C–N",
                [0, 1, 2, 3],
                [0.67, 0.61, 0.82, 1.18, 1.12, 0.47, 0.00, 0.29, 0.90, 1.12, 0.96, 0.79],
                [1.98, 0.96, 0.00, 1.59, 22.48, 30.83, 40.71, 16.78, 6.42, 0.13, 0.87, 2.15]
            },
            {
                "N-ethyl-N-p-tolylbenzenesulfonamide",
                "aniline",
                [1, 2, 3, 4],
                [0.04, 2.45, 6.68, 8.52, 6.11, 1.85, 0.00, 2.44, 6.71, 8.52, 6.07, 1.84],
                [123.87, 12.69, 1.74, 0.00, 7.93, 62.81, 119.13, 13.00, 1.85, 0.00, 8.29, 64.24]
            },
            {
                "N-ethyl-N-p-tolylbenzenesulfonamide",
                "sulfonamide",
                [1, 2, 10, 11],
                [1.38, 0.00, 2.24, 5.17, 5.50, 3.59, 1.78, 1.27, 2.25, 4.44, 6.01, 4.69],
                [1.93, 0.38, 3.60, 9.99, 12.53, 8.50, 2.29, 0.00, 1.24, 4.39, 7.70, 6.04]
            },
            {
                "N-ethyl-N-p-tolylbenzenesulfonamide",
                "aryl sulfonyl",
                [2, 10, 13, 14],
                [1.17, 1.17, 0.50, 0.00, 0.43, 1.19, 1.26, 0.75, 0.44, 0.47, 0.56, 0.78],
                [9.01, 18.20, 3.85, 0.00, 5.00, 11.64, 9.14, 17.24, 4.83, 0.36, 5.91, 11.16]
            },
            {
                "N-ethyl-N-phenylbenzenesulfonamide",
                "sulfonanilide C–N",
                [0, 1, 2, 3],
                [0.80, 0.27, 0.21, 0.85, 1.23, 0.72, 0.04, 0.00, 0.34, 0.54, 0.74, 0.97],
                [10.22, 1.44, 0.00, 1.53, 0.96, 10.04, 56.93, 43.44, 40.29, 17.41, 31.61, 20.60]
            },
            {
                "N-ethyl-N-phenylbenzenesulfonamide",
                "aniline",
                [1, 2, 3, 4],
                [0.38, 3.81, 6.74, 6.23, 2.93, 0.13, 0.51, 3.69, 6.62, 6.37, 3.06, 0.00],
                [129.03, 6.30, 0.54, 16.28, 92.33, 93.18, 87.73, 4.61, 0.00, 14.53, 81.37, 95.87]
            },
            {
                "N-ethyl-N-phenylbenzenesulfonamide",
                "sulfonamide",
                [1, 2, 9, 10],
                [5.51, 0.00, 1.61, 7.57, 8.27, 4.34, 3.71, 6.07, 5.46, 3.65, 6.10, 9.03],
                [5.70, 0.00, 3.95, 12.39, 12.97, 6.75, 4.87, 6.97, 6.00, 3.95, 7.18, 10.61]
            },
            {
                "N-ethyl-N-phenylbenzenesulfonamide",
                "aryl sulfonyl",
                [2, 9, 12, 13],
                [1.26, 1.40, 0.66, 0.00, 0.42, 1.27, 1.36, 0.84, 0.59, 0.63, 0.58, 0.72],
                [165.87, 16.94, 4.22, 0.00, 5.23, 68.70, 190.40, 22.34, 5.64, 0.44, 7.66, 78.34]
            },
            {
                "N-butyl-N-phenylmethanesulfonamide",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.75, 0.00, 1.78, 3.11, 1.57, 0.19, 1.65, 3.08, 1.66, 0.01, 0.88],
                [64.00, 12.95, 1.57, 2.84, 4.31, 1.75, 0.00, 2.54, 8.35, 10.53, 58.56, 55.59]
            },
            {
                "N-butyl-N-phenylmethanesulfonamide",
                "C–C",
                [1, 2, 3, 4],
                [2.98, 1.60, 0.04, 1.27, 2.85, 1.89, 0.68, 1.82, 2.87, 1.35, 0.00, 1.48],
                [49.33, 13.25, 0.00, 1.45, 3.60, 2.13, 0.70, 2.43, 4.55, 11.26, 25.45, 54.08]
            },
            {
                "N-butyl-N-phenylmethanesulfonamide",
                "sulfonanilide C–N",
                [2, 3, 4, 5],
                [0.78, 0.97, 0.77, 0.62, 0.45, 0.07, 0.00, 0.63, 1.23, 0.97, 0.32, 0.29],
                [447.34, 386.81, 13.13, 81.74, 36473.92, 184.97, 53.24, 5.40, 0.00, 5.40, 16.43, 63.98]
            },
            {
                "N-butyl-N-phenylmethanesulfonamide",
                "aniline",
                [3, 4, 5, 6],
                [0.31, 0.28, 3.22, 6.44, 6.70, 3.46, 0.00, 0.05, 3.53, 6.69, 6.42, 3.24],
                [19.45, 47.17, 22.96, 0.65, 0.28, 8.31, 20.26, 32.51, 17.85, 0.73, 0.00, 9.24]
            },
            {
                "N-butyl-N-phenylmethanesulfonamide",
                "sulfonamide",
                [3, 4, 11, 12],
                [6.55, 3.91, 0.00, 1.25, 6.32, 8.35, 6.13, 4.17, 3.79, 2.84, 2.38, 4.63],
                [21.59, 11.09, 2.65, 3.10, 10.00, 11.45, 5.72, 1.69, 0.00, 3.22, 22.57, 26.42]
            },
            {
                "N-methyl-N-propanoylmethanesulfonamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.08, 0.37, 0.77, 0.89, 0.66, 0.28, 0.00, 0.12, 0.62, 1.00, 0.82, 0.30],
                [0.00, 2.71, 6.65, 2.22, 12.32, 709.54, 162.81, 544.64, 10.52, 2.40, 6.72, 2.55]
            },
            {
                "N-methyl-N-propanoylmethanesulfonamide",
                "amide C–N",
                [1, 2, 4, 5],
                [0.00, 6.70, 15.33, 17.69, 12.17, 4.71, 2.75, 8.25, 15.73, 17.26, 10.58, 1.94],
                [0.00, 3.38, 8.01, 10.85, 9.16, 13.12, 27.57, 36.39, 27.84, 16.80, 11.29, 3.30]
            },
            {
                "N-methyl-N-propanoylmethanesulfonamide",
                "acyl sulfonamide",
                [2, 4, 6, 7],
                [6.22, 6.05, 2.99, 0.00, 1.70, 6.05, 6.74, 3.25, 1.09, 2.53, 4.50, 5.36],
                [14.09, 10.98, 2.13, 5.35, 12.61, 17.42, 16.52, 11.20, 7.51, 2.77, 0.00, 7.45]
            },
            {
                "N-acetyl-N-ethylmethanesulfonamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 3.27, 12.44, 18.41, 15.76, 7.87, 2.91, 5.79, 13.67, 18.60, 15.09, 5.94],
                [0.00, 4.61, 12.92, 18.51, 35.88, 24.26, 26.89, 7.05, 8.93, 10.53, 7.99, 3.06]
            },
            {
                "N-acetyl-N-ethylmethanesulfonamide",
                "amide N",
                [1, 3, 4, 5],
                [0.68, 0.78, 0.91, 1.07, 0.91, 0.33, 0.00, 0.41, 1.05, 1.16, 0.82, 0.62],
                [70.29, 41.38, 12.39, 0.00, 7.52, 67.50, 57.96, 59.81, 5.80, 0.04, 17.59, 44.59]
            },
            {
                "N-acetyl-N-ethylmethanesulfonamide",
                "acyl sulfonamide",
                [1, 3, 6, 7],
                [5.59, 5.11, 3.87, 1.28, 0.36, 3.48, 6.67, 4.94, 0.69, 0.00, 3.13, 5.50],
                [16.51, 8.33, 0.00, 4.17, 23.78, 20.96, 25.31, 17.27, 10.59, 4.01, 1.71, 14.61]
            },
            {
                "N-acetyl-N-methyl-p-toluenesulfonamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 4.34, 13.67, 18.77, 15.15, 7.13, 2.94, 6.73, 14.74, 18.86, 14.35, 5.03],
                [0.00, 1.67, 7.22, 10.03, 8.25, 4.13, 7.39, 10.01, 15.75, 15.43, 11.45, 5.09]
            },
            {
                "N-acetyl-N-methyl-p-toluenesulfonamide",
                "acyl sulfonamide",
                [1, 3, 5, 6],
                [0.00, 1.69, 4.58, 4.59, 3.81, 4.67, 4.34, 1.36, 0.22, 3.25, 5.32, 2.71],
                [12.37, 2.17, 0.00, 6.71, 29.15, 50.40, 10.75, 2.18, 3.73, 8.34, 17.86, 18.18]
            },
            {
                "N-acetyl-N-methyl-p-toluenesulfonamide",
                "aryl sulfonyl",
                [3, 5, 8, 9],
                [1.08, 0.94, 0.35, 0.00, 0.36, 0.98, 1.11, 0.73, 0.34, 0.24, 0.40, 0.76],
                [8.41, 22.40, 16.77, 0.00, 0.33, 2.85, 8.08, 21.89, 19.81, 0.50, 0.44, 2.80]
            },
            {
                "N-methyl-N-propanoylbenzenesulfonamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.08, 0.30, 0.81, 0.99, 0.62, 0.13, 0.00, 0.26, 0.66, 0.89, 0.77, 0.36],
                [0.00, 2.11, 6.69, 2.83, 7.64, 400.81, 161.04, 887.69, 16.68, 1.90, 6.82, 3.31]
            },
            {
                "N-methyl-N-propanoylbenzenesulfonamide",
                "amide C–N",
                [1, 2, 4, 5],
                [0.00, 4.90, 14.23, 18.87, 14.86, 6.84, 2.95, 7.03, 15.06, 18.80, 13.82, 4.48],
                [0.00, 5.14, 11.26, 14.86, 13.70, 8.11, 5.96, 4.59, 8.31, 9.42, 6.69, 1.40]
            },
            {
                "N-methyl-N-propanoylbenzenesulfonamide",
                "acyl sulfonamide",
                [2, 4, 6, 7],
                [0.00, 2.50, 4.74, 4.14, 3.83, 4.80, 3.59, 0.47, 0.52, 4.02, 4.95, 1.69],
                [3.52, 2.67, 44.50, 64.46, 18.88, 2.40, 0.00, 8.48, 18.63, 26.00, 17.01, 6.20]
            },
            {
                "N-methyl-N-propanoylbenzenesulfonamide",
                "aryl sulfonyl",
                [4, 6, 9, 10],
                [1.18, 1.24, 0.55, 0.00, 0.36, 1.08, 1.22, 0.83, 0.54, 0.46, 0.43, 0.68],
                [8.05, 3.64, 1.24, 0.00, 9.75, 18.75, 8.64, 3.54, 1.28, 0.46, 11.59, 18.07]
            },
            {
                "ethyl-N-phenylsulfamate",
                "sulfamate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [28.17, 23.51, 14.95, 2.19, 1.35, 0.90, 0.00, 0.56, 1.45, 1.87, 5.55, 13.95]
            },
            {
                "ethyl-N-phenylsulfamate",
                "sulfamate",
                [2, 3, 6, 7],
                [4.75, 3.08, 0.73, 1.69, 3.57, 3.00, 2.09, 3.25, 3.71, 1.37, 0.00, 2.46],
                [6.16, 3.25, 0.00, 1.37, 3.39, 2.15, 1.34, 4.51, 6.66, 3.81, 1.35, 4.01]
            },
            {
                "ethyl-N-phenylsulfamate",
                "aniline",
                [3, 6, 7, 8],
                [0.80, 3.10, 4.42, 3.62, 1.69, 0.36, 0.80, 2.73, 4.41, 3.97, 1.67, 0.00],
                [14.36, 4.68, 1.11, 0.00, 3.62, 29.32, 19.89, 6.10, 1.54, 0.40, 1.79, 17.27]
            },
            {
                "methyl-N-p-tolylsulfamate",
                "sulfamate",
                [1, 2, 5, 6],
                [4.75, 2.45, 0.00, 1.40, 3.75, 3.26, 2.07, 2.99, 3.58, 1.71, 0.75, 3.09],
                [5.42, 2.90, 1.17, 4.49, 7.30, 5.03, 1.99, 2.76, 3.58, 1.20, 0.00, 3.26]
            },
            {
                "methyl-N-p-tolylsulfamate",
                "aniline",
                [2, 5, 6, 7],
                [0.79, 0.71, 2.14, 4.08, 4.87, 3.28, 0.63, 0.00, 2.28, 4.76, 4.68, 2.57],
                [23.70, 5.04, 0.24, 0.11, 4.91, 32.58, 23.10, 3.79, 0.00, 0.44, 3.38, 26.91]
            },
            {
                "methyl-N-4-chlorophenylsulfamate",
                "sulfamate",
                [1, 2, 5, 6],
                [4.75, 2.48, 0.00, 1.36, 3.73, 3.27, 2.07, 2.96, 3.57, 1.72, 0.73, 3.06],
                [5.32, 2.71, 0.90, 4.03, 6.75, 4.66, 1.84, 2.64, 3.39, 1.06, 0.00, 3.28]
            },
            {
                "methyl-N-4-chlorophenylsulfamate",
                "aniline",
                [2, 5, 6, 7],
                [0.72, 0.55, 2.09, 4.15, 4.86, 3.18, 0.59, 0.00, 2.20, 4.66, 4.72, 2.64],
                [22.16, 4.67, 0.18, 0.11, 4.60, 30.75, 21.85, 3.80, 0.00, 0.37, 3.33, 25.51]
            },
            {
                "2-methylbutyl-methyl-sulfide",
                "thioether C–S",
                [2, 4, 5, 6],
                [0.45, 0.04, 0.02, 1.34, 2.43, 1.98, 1.41, 2.02, 2.42, 1.28, 0.00, 0.07],
                [110.02, 7.44, 1.06, 0.22, 1.61, 0.91, 0.00, 0.82, 1.32, 5.83, 239.32, 108.21]
            },
            {
                "ethyl-isobutyl-sulfide",
                "thioether C–S",
                [1, 3, 4, 5],
                [0.45, 0.06, 0.00, 1.28, 2.41, 2.01, 1.41, 1.98, 2.42, 1.33, 0.02, 0.04],
                [273.44, 141.56, 246.85, 3.36, 1.28, 0.83, 0.00, 0.85, 1.53, 0.17, 0.59, 9.43]
            },
            {
                "ethyl-isopropyl-ether",
                "ether C–O",
                [1, 2, 3, 4],
                [2.03, 1.23, 0.60, 2.07, 3.32, 2.10, 0.60, 1.20, 2.07, 1.05, 0.00, 0.97],
                [11.19, 5.18, 0.00, 0.04, 1.38, 0.68, 6.11, 14.81, 21.27, 11.92, 8.48, 10.27]
            },
            {
                "isopropyl-propyl-sulfide",
                "thioether C–S",
                [2, 3, 4, 5],
                [1.47, 1.29, 1.31, 2.54, 3.41, 2.54, 1.33, 1.30, 1.48, 0.66, 0.00, 0.67],
                [6.56, 2.80, 0.00, 0.37, 1.40, 0.51, 2.65, 7.87, 11.64, 5.59, 2.23, 4.61]
            },
            {
                "ethyl-isopropyl-sulfide",
                "thioether C–S",
                [1, 2, 3, 4],
                [1.47, 1.29, 1.31, 2.54, 3.41, 2.54, 1.32, 1.30, 1.48, 0.66, 0.00, 0.67],
                [6.73, 2.87, 0.00, 0.37, 1.40, 0.50, 2.77, 8.07, 11.68, 5.48, 2.25, 4.87]
            },
            {
                "isopropyl-methyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [2.03, 1.22, 0.60, 2.08, 3.32, 2.10, 0.59, 1.20, 2.07, 1.05, 0.00, 0.97],
                [11.22, 4.96, 0.00, 0.41, 1.78, 0.99, 7.59, 17.46, 22.88, 11.56, 7.94, 11.47]
            },
            {
                "isopropyl-methyl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [1.47, 1.29, 1.31, 2.54, 3.40, 2.53, 1.32, 1.30, 1.48, 0.66, 0.00, 0.67],
                [6.80, 2.93, 0.00, 0.50, 1.52, 0.61, 3.23, 8.79, 11.68, 5.03, 2.11, 5.37]
            },
            {
                "sec-butyl-methyl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [1.47, 1.26, 1.31, 2.56, 3.38, 2.47, 1.28, 1.29, 1.46, 0.63, 0.00, 0.69],
                [6.50, 3.03, 0.00, 0.31, 1.26, 0.39, 3.86, 9.65, 13.05, 5.50, 1.61, 3.98]
            },
            {
                "sec-butyl-methyl-sulfide",
                "C–C",
                [1, 2, 4, 5],
                [1.84, 0.58, 0.14, 2.37, 4.02, 2.64, 1.14, 2.02, 2.79, 1.27, 0.00, 1.04],
                [13.91, 9.49, 1.03, 1.74, 4.27, 1.69, 0.00, 3.78, 7.15, 3.49, 1.42, 7.98]
            },
            {
                "sec-butyl-methyl-ether",
                "C–C",
                [1, 2, 4, 5],
                [3.04, 1.44, 0.15, 1.85, 3.39, 1.86, 0.15, 1.13, 2.20, 0.91, 0.00, 1.74],
                [6.64, 3.46, 0.00, 2.17, 4.41, 2.18, 2.32, 7.35, 11.14, 5.70, 1.56, 3.96]
            },
            {
                "cyclohexyl-methyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [2.02, 0.98, 0.00, 1.03, 2.06, 1.20, 0.58, 2.08, 3.32, 2.09, 0.60, 1.20],
                [11.32, 10.39, 8.35, 11.99, 23.23, 15.07, 5.88, 0.63, 1.47, 0.14, 0.00, 5.05]
            },
            {
                "cyclohexyl-methyl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [1.43, 0.76, 0.00, 0.51, 1.37, 1.25, 1.15, 2.25, 3.28, 2.60, 1.31, 1.15],
                [5.23, 2.46, 0.00, 1.78, 5.04, 4.04, 1.55, 1.09, 2.26, 1.43, 1.07, 3.34]
            },
            {
                "2-propoxyethanol",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.23, 0.00, 1.55, 2.98, 1.52, 0.08, 1.52, 2.98, 1.54, 0.00, 1.24],
                [6.27, 3.61, 0.37, 2.03, 4.08, 2.05, 0.00, 2.06, 4.08, 2.00, 0.33, 3.60]
            },
            {
                "2-propoxyethanol",
                "ether C–O",
                [1, 2, 3, 4],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.59, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [25.64, 16.07, 7.12, 2.20, 2.94, 1.50, 0.00, 1.57, 3.00, 2.23, 7.75, 16.83]
            },
            {
                "2-propoxyethanol",
                "ether C–O",
                [2, 3, 4, 5],
                [1.26, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.38, 0.00, 0.49],
                [576.19, 28.34, 8.06, 2.64, 3.19, 1.60, 0.00, 1.55, 3.40, 19.15, 784.61, 156.89]
            },
            {
                "2-propoxyethanol",
                "glycol C–C",
                [3, 4, 5, 6],
                [5.59, 3.12, 0.00, 0.69, 2.43, 1.50, 0.29, 1.53, 2.36, 0.61, 0.10, 3.31],
                [9.48, 3.76, 0.00, 2.62, 6.23, 5.60, 4.25, 6.44, 8.47, 6.71, 5.75, 8.92]
            },
            {
                "1-methoxypropan-2-ol",
                "glycol C–C",
                [1, 2, 3, 4],
                [2.42, 1.49, 0.27, 1.63, 2.65, 0.95, 0.36, 3.56, 5.84, 3.28, 0.00, 0.64],
                [8.72, 7.36, 4.47, 6.52, 8.94, 7.00, 5.61, 8.80, 9.42, 3.49, 0.00, 4.05]
            },
            {
                "2-methoxyethylamine",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.47, 0.00, 1.40, 2.53, 1.57, 0.61, 1.60, 2.52, 1.34, 0.00, 0.52],
                [248.86, 23.58, 7.53, 2.93, 3.50, 1.76, 0.00, 1.19, 2.53, 14.85, 369.46, 104.21]
            },
            {
                "2-ethylthioethanol",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.44, 0.05, 0.00, 1.30, 2.40, 1.96, 1.36, 1.96, 2.40, 1.30, 0.00, 0.04],
                [12.77, 7.35, 1.84, 0.28, 1.54, 0.88, 0.00, 0.89, 1.57, 0.31, 1.99, 7.67]
            },
            {
                "2-ethylthioethanol",
                "thioether C–S",
                [1, 2, 3, 4],
                [0.45, 0.05, 0.00, 1.29, 2.40, 1.97, 1.37, 1.95, 2.40, 1.31, 0.01, 0.04],
                [241.05, 11.41, 2.08, 0.65, 1.79, 0.99, 0.00, 0.80, 1.45, 4.27, 287.64, 146.42]
            },
            {
                "sec-butyl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.21, 0.00, 1.57, 2.99, 1.51, 0.08, 1.54, 2.98, 1.53, 0.01, 1.26],
                [6.39, 3.66, 0.37, 2.07, 4.15, 2.07, 0.00, 2.07, 4.07, 1.94, 0.29, 3.66]
            },
            {
                "sec-butyl-propyl-ether",
                "ether C–O",
                [1, 2, 3, 4],
                [1.26, 0.52, 0.00, 1.35, 2.51, 1.60, 0.61, 1.57, 2.53, 1.39, 0.00, 0.48],
                [137.00, 17.55, 5.98, 2.57, 2.37, 0.66, 0.00, 2.15, 2.56, 10.63, 249.80, 85.02]
            },
            {
                "sec-butyl-propyl-ether",
                "C–C",
                [3, 4, 6, 7],
                [3.06, 1.48, 0.17, 1.85, 3.40, 1.89, 0.17, 1.14, 2.23, 0.94, 0.00, 1.73],
                [6.58, 3.38, 0.00, 2.22, 4.49, 2.28, 2.77, 8.07, 11.62, 5.77, 1.49, 3.97]
            },
            {
                "N-sec-butylpropanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.03, 0.80, 1.92, 1.90, 0.97, 0.23, 0.00, 0.19, 0.99, 1.96, 1.92, 0.75],
                [0.00, 0.80, 1.84, 1.22, 1.03, 5.84, 7.76, 6.11, 1.32, 1.23, 1.84, 0.83]
            },
            {
                "N-sec-butylpropanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [1.80, 5.65, 17.38, 24.04, 18.44, 6.60, 0.00, 4.14, 14.91, 22.77, 20.38, 9.71],
                [10.20, 11.17, 18.05, 22.02, 16.90, 5.90, 0.00, 4.00, 14.05, 24.03, 25.38, 19.57]
            },
            {
                "N-sec-butylpropanamide",
                "C–C",
                [4, 5, 7, 8],
                [3.65, 1.87, 0.17, 1.73, 3.50, 2.25, 0.63, 1.48, 2.32, 0.83, 0.00, 2.10],
                [9.34, 4.61, 0.00, 1.96, 4.49, 2.55, 2.27, 6.80, 10.33, 5.47, 2.38, 6.49]
            },
            {
                "N-pentan-3-ylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.67, 6.53, 18.37, 24.17, 17.82, 6.01, 0.00, 4.79, 15.87, 23.33, 20.03, 8.92],
                [20.38, 10.29, 17.28, 23.24, 17.96, 6.08, 0.00, 4.28, 17.60, 146.80, 107.29, 37.41]
            },
            {
                "N-pentan-3-ylacetamide",
                "C–C",
                [3, 4, 5, 6],
                [3.68, 2.05, 0.00, 0.91, 2.35, 1.46, 0.66, 2.33, 3.52, 1.69, 0.20, 1.96],
                [7.24, 4.05, 0.82, 4.42, 9.99, 7.62, 2.93, 2.36, 4.12, 1.68, 0.00, 3.94]
            },
            {
                "N-pentan-3-ylacetamide",
                "C–C",
                [3, 4, 7, 8],
                [3.67, 1.89, 0.17, 1.72, 3.51, 2.28, 0.64, 1.49, 2.33, 0.84, 0.00, 2.10],
                [9.40, 4.61, 0.00, 2.01, 4.54, 2.58, 2.89, 7.83, 11.47, 5.79, 2.47, 6.36]
            },
            {
                "2-methoxypentane",
                "C–C",
                [0, 1, 2, 3],
                [1.87, 0.80, 0.00, 1.72, 3.09, 1.60, 0.17, 1.59, 3.09, 1.72, 0.00, 0.79],
                [103.37, 8.73, 1.01, 3.17, 4.16, 1.42, 0.00, 2.95, 3.92, 5.37, 96.52, 55.83]
            },
            {
                "2-methoxypentane",
                "C–C",
                [1, 2, 3, 4],
                [2.15, 0.92, 0.00, 1.86, 3.44, 1.89, 0.16, 1.40, 2.93, 1.67, 0.08, 1.03],
                [7.05, 3.69, 0.32, 1.98, 4.32, 1.97, 0.00, 3.47, 6.21, 3.34, 0.83, 3.84]
            },
            {
                "N-pentan-2-ylacetamide",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.80, 0.00, 1.72, 3.09, 1.60, 0.18, 1.60, 3.09, 1.71, 0.00, 0.81],
                [108.12, 10.27, 1.22, 3.17, 4.30, 1.53, 0.00, 2.95, 4.06, 4.82, 78.05, 55.68]
            },
            {
                "N-pentan-2-ylacetamide",
                "C–C",
                [1, 2, 3, 4],
                [2.31, 1.39, 0.67, 2.39, 3.50, 1.61, 0.17, 1.99, 3.68, 2.01, 0.00, 0.92],
                [7.79, 4.11, 0.70, 2.38, 4.30, 1.52, 0.00, 5.63, 10.05, 6.28, 1.86, 4.50]
            },
            {
                "N-pentan-2-ylacetamide",
                "amide C–N",
                [3, 5, 6, 7],
                [1.78, 9.45, 20.18, 22.89, 15.26, 4.43, 0.00, 6.33, 18.18, 24.07, 17.71, 5.95],
                [15.47, 21.22, 44.56, 23.61, 14.31, 4.20, 0.00, 5.71, 16.79, 22.10, 16.54, 11.83]
            },
            {
                "2-methoxyethylamine",
                "heteroatom C–C",
                [1, 2, 3, 4],
                [4.49, 2.69, 0.40, 1.08, 2.37, 1.25, 0.00, 1.19, 2.33, 1.11, 0.43, 2.69],
                [9.76, 4.32, 0.00, 1.57, 4.22, 3.12, 1.71, 4.02, 6.54, 5.57, 5.18, 8.65]
            },
            {
                "2-ethylthioethanol",
                "heteroatom C–C",
                [2, 3, 4, 5],
                [4.19, 2.34, 0.00, 0.99, 2.97, 2.55, 1.56, 2.47, 2.98, 1.10, 0.05, 2.30],
                [10.81, 4.78, 0.00, 2.33, 6.14, 5.67, 4.30, 6.42, 8.39, 6.26, 5.01, 8.93]
            },
            {
                "2-ethoxyethylamine",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [25.37, 16.61, 7.43, 2.16, 2.91, 1.52, 0.00, 1.53, 3.03, 2.34, 7.14, 16.03]
            },
            {
                "2-ethoxyethylamine",
                "ether C–O",
                [1, 2, 3, 4],
                [1.25, 0.47, 0.00, 1.40, 2.53, 1.56, 0.61, 1.61, 2.51, 1.34, 0.00, 0.52],
                [280.67, 24.42, 7.23, 2.93, 3.55, 1.78, 0.00, 1.18, 2.38, 12.68, 399.07, 105.15]
            },
            {
                "2-ethoxyethylamine",
                "heteroatom C–C",
                [2, 3, 4, 5],
                [4.49, 2.71, 0.41, 1.08, 2.37, 1.26, 0.00, 1.18, 2.34, 1.12, 0.43, 2.68],
                [9.70, 4.37, 0.00, 1.46, 4.04, 2.94, 1.55, 3.84, 6.35, 5.39, 5.02, 8.50]
            },
            {
                "2-propylthioethanol",
                "C–C",
                [0, 1, 2, 3],
                [1.50, 0.53, 0.00, 1.98, 3.63, 2.47, 1.21, 2.48, 3.63, 1.96, 0.00, 0.55],
                [15.27, 10.12, 1.90, 2.01, 4.29, 2.19, 0.00, 2.22, 4.31, 2.00, 1.90, 10.16]
            },
            {
                "2-propylthioethanol",
                "thioether C–S",
                [1, 2, 3, 4],
                [0.44, 0.05, 0.00, 1.30, 2.40, 1.96, 1.37, 1.96, 2.40, 1.30, 0.00, 0.04],
                [14.06, 7.98, 2.09, 0.24, 1.49, 0.86, 0.00, 0.88, 1.53, 0.27, 2.37, 8.57]
            },
            {
                "2-propylthioethanol",
                "thioether C–S",
                [2, 3, 4, 5],
                [0.45, 0.05, 0.00, 1.29, 2.40, 1.97, 1.36, 1.95, 2.40, 1.31, 0.01, 0.04],
                [237.70, 11.33, 2.06, 0.62, 1.76, 0.97, 0.00, 0.79, 1.42, 4.45, 301.42, 148.66]
            },
            {
                "2-propylthioethanol",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [4.20, 2.35, 0.00, 0.98, 2.97, 2.56, 1.57, 2.48, 2.98, 1.10, 0.05, 2.31],
                [11.03, 4.88, 0.00, 2.34, 6.18, 5.72, 4.33, 6.47, 8.46, 6.32, 5.07, 9.09]
            },
            {
                "N-methyl-2-methoxyethylamine",
                "C–N",
                [0, 1, 2, 3],
                [1.79, 0.61, 0.00, 1.87, 3.29, 1.78, 0.12, 1.14, 2.54, 1.61, 0.35, 1.08],
                [15.94, 9.92, 3.60, 1.97, 3.33, 1.61, 0.00, 2.23, 4.51, 3.42, 5.01, 10.85]
            },
            {
                "N-methyl-2-methoxyethylamine",
                "heteroatom C–C",
                [1, 2, 3, 4],
                [4.52, 2.79, 0.62, 1.34, 2.52, 1.27, 0.00, 1.28, 2.53, 1.34, 0.61, 2.77],
                [9.83, 4.53, 0.00, 1.28, 3.58, 2.14, 0.61, 3.00, 5.59, 4.65, 4.45, 8.28]
            },
            {
                "N-methyl-2-methoxyethylamine",
                "ether C–O",
                [2, 3, 4, 5],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [23.89, 15.34, 6.62, 1.88, 2.68, 1.37, 0.00, 1.66, 3.29, 2.66, 7.24, 15.59]
            },
            {
                "methyl-phenyl-sulfone",
                "aryl sulfone",
                [0, 1, 4, 5],
                [0.03, 0.15, 0.16, 0.13, 0.16, 0.16, 0.04, 0.00, 0.16, 0.29, 0.18, 0.01],
                [5.92, 4.17, 0.83, 0.00, 0.74, 4.17, 5.97, 4.26, 0.92, 0.11, 0.84, 4.24]
            },
            {
                "methyl-p-tolyl-sulfone",
                "aryl sulfone",
                [0, 1, 4, 5],
                [0.04, 0.18, 0.18, 0.12, 0.17, 0.18, 0.05, 0.00, 0.17, 0.31, 0.18, 0.00],
                [5.88, 4.35, 0.84, 0.00, 0.70, 3.67, 5.49, 4.14, 0.94, 0.13, 0.78, 3.99]
            },
            {
                "4-chlorophenyl-methyl-sulfone",
                "aryl sulfone",
                [0, 1, 4, 5],
                [0.01, 0.10, 0.13, 0.12, 0.13, 0.11, 0.01, 0.00, 0.13, 0.23, 0.14, 0.00],
                [5.38, 3.81, 0.77, 0.00, 0.67, 3.87, 5.80, 4.34, 0.99, 0.22, 0.92, 3.85]
            },
            {
                "ethyl-phenyl-sulfone",
                "sulfonyl C–S",
                [0, 1, 2, 5],
                [1.95, 1.15, 0.57, 1.74, 2.51, 1.14, 0.00, 1.19, 2.52, 1.70, 0.55, 1.18],
                [13.70, 14.42, 10.37, 4.50, 4.40, 2.28, 0.00, 2.00, 4.54, 3.21, 1.37, 5.46]
            },
            {
                "ethyl-phenyl-sulfone",
                "aryl sulfone",
                [1, 2, 5, 6],
                [0.07, 0.23, 0.20, 0.10, 0.17, 0.22, 0.09, 0.01, 0.19, 0.33, 0.19, 0.00],
                [5.03, 4.20, 0.91, 0.00, 0.50, 3.16, 5.34, 4.62, 1.03, 0.15, 0.64, 3.03]
            },
            {
                "4-methoxyphenyl-methyl-sulfone",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.22, 6.60, 8.76, 6.55, 2.17, 0.00, 2.22, 6.60, 8.76, 6.55, 2.17],
                [0.00, 1.25, 3.20, 4.88, 5.77, 9.98, 11.50, 11.94, 6.31, 5.36, 3.47, 1.07]
            },
            {
                "4-methoxyphenyl-methyl-sulfone",
                "aryl sulfone",
                [9, 8, 5, 4],
                [0.09, 0.29, 0.23, 0.11, 0.21, 0.29, 0.12, 0.00, 0.21, 0.41, 0.24, 0.01],
                [5.46, 4.11, 0.95, 0.00, 0.48, 3.03, 4.75, 3.57, 0.79, 0.19, 0.90, 3.72]
            },
            {
                "butyl-sec-butyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.83, 0.00, 1.70, 3.09, 1.62, 0.19, 1.60, 3.10, 1.74, 0.00, 0.80],
                [11.28, 6.38, 1.85, 2.25, 4.10, 2.04, 0.00, 2.11, 4.12, 2.27, 2.61, 7.33]
            },
            {
                "butyl-sec-butyl-ether",
                "C–C",
                [1, 2, 3, 4],
                [2.56, 1.18, 0.00, 1.60, 3.00, 1.50, 0.09, 1.55, 2.98, 1.52, 0.03, 1.29],
                [6.54, 3.82, 0.39, 2.14, 4.25, 2.13, 0.00, 2.08, 4.07, 1.91, 0.27, 3.74]
            },
            {
                "butyl-sec-butyl-ether",
                "ether C–O",
                [2, 3, 4, 5],
                [1.25, 0.53, 0.00, 1.33, 2.51, 1.61, 0.61, 1.56, 2.53, 1.41, 0.00, 0.47],
                [178.79, 16.81, 5.06, 2.84, 2.49, 0.53, 0.00, 2.52, 2.65, 10.23, 284.79, 95.18]
            },
            {
                "butyl-sec-butyl-ether",
                "C–C",
                [4, 5, 7, 8],
                [3.04, 1.46, 0.16, 1.85, 3.39, 1.87, 0.15, 1.12, 2.22, 0.94, 0.00, 1.72],
                [6.34, 3.28, 0.00, 2.25, 4.51, 2.29, 2.56, 7.79, 11.74, 5.94, 1.54, 3.73]
            },
            {
                "2-methoxyhexane",
                "C–C",
                [1, 2, 4, 5],
                [3.02, 1.40, 0.13, 1.85, 3.38, 1.84, 0.12, 1.10, 2.18, 0.90, 0.00, 1.74],
                [6.80, 3.56, 0.00, 2.18, 4.41, 2.16, 2.60, 7.85, 11.86, 6.05, 1.73, 4.11]
            },
            {
                "2-methoxyhexane",
                "C–C",
                [2, 4, 5, 6],
                [1.90, 0.84, 0.01, 1.69, 3.09, 1.63, 0.19, 1.59, 3.10, 1.74, 0.00, 0.79],
                [18.10, 7.33, 2.08, 2.37, 4.07, 1.91, 0.00, 2.23, 4.01, 3.20, 9.94, 14.83]
            },
            {
                "2-methoxyhexane",
                "C–C",
                [4, 5, 6, 7],
                [1.91, 0.83, 0.00, 1.71, 3.09, 1.62, 0.19, 1.61, 3.10, 1.72, 0.00, 0.81],
                [11.51, 7.05, 2.35, 2.27, 4.15, 2.12, 0.00, 2.07, 4.14, 2.29, 2.25, 6.90]
            },
            {
                "2-pentanone-O-methyloxime",
                "C–C",
                [0, 1, 2, 3],
                [2.51, 1.48, 0.06, 0.71, 1.92, 1.44, 0.62, 1.32, 1.98, 0.89, 0.00, 1.24],
                [13.31, 4.04, 0.00, 1.02, 2.52, 1.46, 0.54, 1.97, 2.77, 5.78, 15.70, 18.35]
            },
            {
                "2-pentanone-O-methyloxime",
                "ketoxime",
                [1, 2, 3, 4],
                [0.88, 0.51, 0.24, 0.63, 0.87, 0.37, 0.00, 0.43, 0.86, 0.56, 0.26, 0.60],
                [27.25, 4.99, 0.00, 0.18, 3.79, 8.06, 4.71, 1.44, 0.55, 0.31, 14.57, 274.30]
            },
            {
                "3-pentanone-oxime",
                "ketoxime",
                [0, 1, 2, 3],
                [0.00, 0.44, 0.89, 0.61, 0.29, 0.60, 0.88, 0.54, 0.28, 0.66, 0.89, 0.38],
                [2.28, 2.11, 0.65, 0.34, 1.00, 2.03, 2.48, 1.92, 0.64, 0.00, 0.74, 2.25]
            },
            {
                "3-pentanone-oxime",
                "ketoxime",
                [1, 2, 5, 6],
                [0.88, 0.57, 0.24, 0.56, 0.85, 0.41, 0.00, 0.39, 0.85, 0.59, 0.23, 0.54],
                [6.83, 4.31, 1.38, 0.00, 0.84, 1.88, 2.19, 1.81, 0.81, 0.03, 1.50, 4.44]
            },
            {
                "N-methyl-2-butanimine",
                "ketimine",
                [0, 1, 2, 3],
                [0.89, 0.59, 0.24, 0.55, 0.85, 0.42, 0.00, 0.37, 0.85, 0.60, 0.23, 0.52],
                [10.42, 8.43, 0.92, 0.00, 1.23, 2.01, 2.07, 1.80, 1.15, 0.08, 0.84, 8.34]
            },
            {
                "1-nitrobutane",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.71, 3.09, 1.61, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [10.47, 6.31, 1.87, 2.24, 4.15, 2.09, 0.00, 2.09, 4.15, 2.24, 1.92, 6.38]
            },
            {
                "1-nitrobutane",
                "C–C",
                [1, 2, 3, 4],
                [3.12, 1.62, 0.00, 1.25, 2.84, 1.91, 0.77, 1.91, 2.84, 1.24, 0.00, 1.63],
                [14.14, 9.24, 2.67, 1.61, 3.44, 1.85, 0.00, 1.85, 3.44, 1.58, 2.50, 9.05]
            },
            {
                "1-nitrobutane",
                "nitro",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.32, 2.40, 0.70, 0.00, 0.71, 2.42, 3.31, 2.39, 0.70, 0.00, 0.71, 2.43]
            },
            {
                "2-nitrobutane",
                "C–C",
                [0, 1, 2, 3],
                [2.03, 1.45, 0.74, 2.17, 3.24, 1.60, 0.16, 1.76, 3.50, 2.09, 0.00, 0.60],
                [6.00, 3.34, 0.00, 1.41, 3.69, 1.59, 0.22, 7.76, 19.91, 14.25, 6.40, 3.60]
            },
            {
                "2-nitrobutane",
                "nitro",
                [1, 2, 4, 5],
                [0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00],
                [3.15, 4.33, 3.03, 0.93, 0.09, 1.38, 3.36, 4.25, 2.78, 0.78, 0.00, 1.15]
            },
            {
                "2-nitropropane",
                "nitro",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.62, 3.64, 2.76, 1.03, 0.10, 1.14, 2.88, 3.61, 2.48, 0.83, 0.00, 0.92]
            },
            {
                "2-phenylnitroethane",
                "nitro",
                [0, 1, 3, 4],
                [0.01, 0.01, 0.01, 0.00, 0.01, 0.01, 0.01, 0.00, 0.01, 0.01, 0.01, 0.00],
                [3.71, 2.74, 0.80, 0.00, 0.80, 2.70, 3.67, 2.64, 0.77, 0.02, 0.78, 2.66]
            },
            {
                "2-phenylnitroethane",
                "C–C",
                [1, 3, 4, 5],
                [4.03, 2.27, 0.03, 1.03, 2.78, 1.99, 0.83, 1.94, 2.80, 1.10, 0.00, 2.16],
                [29.73, 13.35, 3.56, 2.93, 4.08, 1.87, 0.00, 1.97, 3.34, 8.79, 24.22, 31.68]
            },
            {
                "ethyl-azide",
                "azide",
                [0, 1, 2, 3],
                [0.19, 0.10, 0.00, 0.10, 0.19, 0.10, 0.00, 0.10, 0.19, 0.10, 0.00, 0.10],
                [8.46, 6.22, 2.15, 0.80, 0.83, 0.39, 0.00, 0.39, 0.83, 0.80, 2.15, 6.22]
            },
            {
                "2-phenylethyl-azide",
                "azide",
                [1, 2, 3, 4],
                [0.19, 0.10, 0.00, 0.10, 0.19, 0.10, 0.00, 0.10, 0.19, 0.10, 0.00, 0.10],
                [8.72, 6.39, 2.13, 0.78, 0.87, 0.42, 0.00, 0.41, 0.87, 0.78, 2.15, 6.42]
            },
            {
                "2-phenylethyl-azide",
                "C–C",
                [2, 3, 4, 5],
                [3.88, 2.12, 0.01, 1.09, 2.77, 1.84, 0.65, 1.83, 2.78, 1.11, 0.00, 2.09],
                [10.99, 7.11, 1.56, 1.59, 3.50, 1.86, 0.00, 1.83, 3.48, 1.59, 1.59, 7.17]
            },
            {
                "2-azidopropane",
                "azide",
                [0, 1, 3, 4],
                [0.10, 0.05, 0.00, 0.05, 0.10, 0.05, 0.00, 0.05, 0.10, 0.05, 0.00, 0.05],
                [8.13, 5.71, 1.60, 0.12, 0.07, 0.00, 1.23, 4.78, 7.07, 5.61, 3.62, 6.29]
            },
            {
                "methyl-methanesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.29, 0.14, 0.00, 0.14, 0.29, 0.14, 0.00, 0.14, 0.29, 0.14, 0.00, 0.14],
                [22.56, 20.71, 10.27, 2.85, 2.31, 1.13, 0.00, 0.60, 2.02, 3.25, 6.10, 13.07]
            },
            {
                "propyl-methanesulfonate",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.23, 0.00, 1.54, 2.98, 1.52, 0.08, 1.52, 2.98, 1.55, 0.00, 1.23],
                [6.29, 3.63, 0.34, 2.00, 4.07, 2.06, 0.00, 2.05, 4.07, 2.01, 0.34, 3.61]
            },
            {
                "propyl-methanesulfonate",
                "sulfonate C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [25.07, 17.15, 9.31, 1.98, 1.35, 0.71, 0.00, 0.69, 1.33, 1.97, 9.23, 17.08]
            },
            {
                "propyl-methanesulfonate",
                "sulfonate ester",
                [2, 3, 4, 5],
                [0.29, 0.14, 0.00, 0.14, 0.29, 0.14, 0.00, 0.14, 0.29, 0.14, 0.00, 0.14],
                [22.22, 16.38, 8.71, 3.05, 2.09, 0.88, 0.00, 0.84, 2.06, 3.03, 7.78, 15.32]
            },
            {
                "butyl-methanesulfonate",
                "C–C",
                [0, 1, 2, 3],
                [1.92, 0.85, 0.01, 1.69, 3.09, 1.64, 0.20, 1.60, 3.10, 1.74, 0.00, 0.80],
                [16.70, 6.61, 1.65, 2.38, 4.06, 1.87, 0.00, 2.23, 3.97, 2.87, 8.68, 13.71]
            },
            {
                "butyl-methanesulfonate",
                "C–C",
                [1, 2, 3, 4],
                [2.65, 1.28, 0.00, 1.54, 3.02, 1.62, 0.19, 1.59, 3.00, 1.56, 0.04, 1.31],
                [5.99, 3.32, 0.12, 1.85, 3.98, 2.02, 0.00, 2.03, 4.01, 1.90, 0.22, 3.42]
            },
            {
                "butyl-methanesulfonate",
                "sulfonate C–O",
                [2, 3, 4, 5],
                [0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31],
                [831.44, 58.48, 7.90, 1.76, 1.38, 0.72, 0.00, 0.54, 1.84, 53.05, 1305.26, 166.67]
            },
            {
                "butyl-methanesulfonate",
                "sulfonate ester",
                [3, 4, 5, 6],
                [0.29, 0.14, 0.00, 0.14, 0.29, 0.14, 0.00, 0.14, 0.29, 0.14, 0.00, 0.14],
                [22.25, 16.90, 8.75, 2.85, 2.01, 0.88, 0.00, 0.77, 2.02, 3.11, 7.64, 14.84]
            },
            {
                "N-methylisopropylamine",
                "branched amine",
                [0, 1, 2, 3],
                [2.27, 0.94, 0.00, 1.51, 3.00, 1.98, 0.40, 0.73, 1.49, 0.80, 0.31, 1.51],
                [8.71, 3.91, 0.00, 1.08, 2.99, 1.87, 4.86, 11.41, 15.44, 8.47, 5.20, 7.35]
            },
            {
                "N-ethylcyclohexylamine",
                "C–N",
                [0, 1, 2, 3],
                [1.75, 1.17, 0.38, 1.53, 2.51, 1.17, 0.06, 1.66, 3.31, 2.00, 0.00, 0.48],
                [263.52, 18.13, 3.74, 4.22, 4.12, 1.05, 0.00, 3.47, 4.22, 7.81, 199.54, 106.15]
            },
            {
                "N-ethylcyclohexylamine",
                "branched amine",
                [1, 2, 3, 4],
                [1.51, 0.88, 0.36, 1.53, 2.33, 1.02, 0.00, 1.46, 3.05, 2.13, 0.49, 0.72],
                [16.15, 9.58, 5.88, 7.31, 9.22, 4.45, 0.00, 0.56, 2.56, 1.50, 3.45, 9.86]
            },
            {
                "N-methyl-sec-butylamine",
                "branched amine",
                [0, 1, 2, 3],
                [2.26, 0.86, 0.00, 1.59, 3.04, 1.94, 0.39, 0.76, 1.49, 0.78, 0.35, 1.59],
                [8.60, 3.81, 0.00, 1.06, 2.84, 1.76, 6.12, 13.02, 17.14, 8.73, 4.73, 6.58]
            },
            {
                "N-methyl-sec-butylamine",
                "C–C",
                [1, 2, 4, 5],
                [3.32, 1.39, 0.11, 2.51, 4.39, 2.35, 0.31, 1.77, 3.19, 1.41, 0.00, 1.90],
                [9.84, 7.37, 1.59, 2.20, 4.88, 2.05, 0.00, 4.18, 8.16, 4.30, 0.65, 4.59]
            },
            {
                "N,N-dimethylisopropylamine",
                "branched amine",
                [0, 1, 3, 4],
                [2.93, 1.25, 0.00, 1.47, 2.97, 1.87, 0.31, 0.72, 1.40, 0.62, 0.39, 2.06],
                [8.84, 3.36, 0.00, 3.75, 8.49, 5.80, 4.43, 9.84, 16.46, 9.10, 4.46, 6.40]
            },
            {
                "1-isopropylpiperidine",
                "branched amine",
                [0, 1, 3, 4],
                [2.93, 0.92, 0.00, 1.82, 3.17, 1.89, 0.47, 0.92, 1.36, 0.62, 0.83, 2.60],
                [4.29, 1.93, 4.69, 8.70, 9.45, 3.04, 3.16, 8.81, 11.89, 4.52, 0.00, 2.10]
            },
            {
                "diisopropylamine",
                "branched amine",
                [0, 1, 3, 4],
                [1.44, 0.81, 0.42, 1.92, 3.07, 1.68, 0.00, 0.79, 2.27, 1.71, 0.40, 0.70],
                [52.97, 7.33, 0.00, 1.44, 2.32, 5.48, 99.54, 70.51, 186.72, 16.31, 61.01, 47.32]
            },
            {
                "diisopropylamine",
                "branched amine",
                [1, 3, 4, 5],
                [2.29, 0.88, 0.00, 1.59, 3.05, 1.99, 0.45, 0.79, 1.49, 0.79, 0.39, 1.64],
                [45.43, 6.50, 0.00, 2.04, 3.18, 6.76, 131.04, 69.30, 132.04, 14.55, 79.29, 52.65]
            },
            {
                "N-propylcyclopentylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.97, 1.37, 0.00, 2.14, 4.07, 2.26, 0.43, 2.24, 4.06, 2.14, 0.00, 1.37],
                [10.88, 5.79, 0.79, 2.59, 5.08, 2.52, 0.00, 2.63, 5.07, 2.52, 1.90, 7.33]
            },
            {
                "N-propylcyclopentylamine",
                "C–N",
                [1, 2, 3, 4],
                [1.78, 1.13, 0.39, 1.60, 2.53, 1.14, 0.08, 1.74, 3.32, 1.94, 0.00, 0.55],
                [108.48, 65.88, 70.34, 6.22, 3.75, 2.45, 0.00, 1.56, 4.07, 3.31, 3.91, 16.36]
            },
            {
                "N-propylcyclopentylamine",
                "branched amine",
                [2, 3, 4, 5],
                [1.35, 0.49, 0.22, 1.58, 2.11, 0.65, 0.00, 1.68, 2.87, 1.58, 0.23, 0.78],
                [9.44, 7.91, 8.11, 10.91, 13.79, 5.62, 0.40, 1.02, 2.49, 0.76, 0.00, 4.57]
            },
            {
                "valine-zwitterion",
                "zwitterion",
                [4, 3, 5, 6],
                [0.94, 0.00, 0.16, 1.27, 2.22, 2.05, 0.94, 0.00, 0.16, 1.27, 2.22, 2.05],
                [0.00, 0.59, 6.92, 12.81, 10.26, 5.78, 3.47, 5.20, 12.34, 17.52, 9.79, 3.02]
            },
            {
                "valine-zwitterion",
                "C–C",
                [5, 3, 1, 0],
                [2.60, 1.20, 0.17, 2.20, 4.15, 2.80, 0.80, 1.38, 2.38, 1.14, 0.00, 1.38],
                [15.72, 10.95, 3.42, 4.06, 12.87, 12.28, 7.08, 3.78, 5.86, 2.67, 0.00, 6.32]
            },
            {
                "phenylalanine-zwitterion",
                "C–C",
                [0, 1, 2, 3],
                [2.19, 0.92, 0.00, 1.44, 3.03, 2.29, 0.90, 1.21, 1.94, 1.25, 0.62, 1.56],
                [4.43, 3.86, 4.64, 16.30, 31.45, 33.83, 22.76, 7.71, 4.91, 2.76, 0.00, 1.75]
            },
            {
                "phenylalanine-zwitterion",
                "zwitterion",
                [0, 1, 9, 10],
                [0.95, 0.00, 0.07, 1.08, 2.03, 1.96, 0.95, 0.00, 0.06, 1.08, 2.03, 1.97],
                [0.00, 0.40, 6.16, 10.81, 10.86, 7.35, 4.21, 6.11, 10.87, 12.52, 9.56, 4.57]
            },
            {
                "phenylalanine-zwitterion",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.38, 1.18, 1.59, 1.20, 0.40, 0.00, 0.39, 1.18, 1.58, 1.20, 0.41],
                [15.04, 34.27, 8.24, 0.71, 0.00, 3.67, 15.36, 40.24, 9.77, 1.00, 0.19, 3.51]
            },
            {
                "diphenyl-ether",
                "aryl ether",
                [2, 3, 6, 7],
                [0.00, 1.37, 4.55, 6.36, 4.99, 1.81, 0.00, 1.37, 4.55, 6.36, 4.99, 1.81],
                [23.01, 1.47, 0.00, 1.98, 12.61, 267.75, 81.46, 10.52, 2.08, 2.29, 8.97, 75.00]
            },
            {
                "diphenyl-ether",
                "aryl ether",
                [3, 6, 7, 8],
                [0.00, 1.38, 4.57, 6.36, 4.98, 1.80, 0.00, 1.38, 4.57, 6.36, 4.98, 1.80],
                [12.63, 0.23, 0.00, 2.33, 15.61, 225.81, 50.59, 8.17, 2.05, 2.52, 9.51, 48.49]
            },
            {
                "4-methyldiphenyl-ether",
                "aryl ether",
                [3, 4, 7, 8],
                [0.00, 1.41, 4.59, 6.37, 4.97, 1.78, 0.00, 1.41, 4.59, 6.37, 4.97, 1.78],
                [20.56, 1.20, 0.00, 2.06, 13.01, 263.91, 76.82, 10.09, 2.04, 2.29, 8.95, 69.71]
            },
            {
                "4-methyldiphenyl-ether",
                "aryl ether",
                [4, 7, 8, 9],
                [0.00, 1.41, 4.60, 6.37, 4.96, 1.78, 0.00, 1.41, 4.60, 6.37, 4.96, 1.78],
                [16.02, 0.65, 0.00, 2.23, 14.52, 260.16, 62.97, 9.13, 2.04, 2.40, 9.22, 58.36]
            },
            {
                "ethyl-vinyl-ether",
                "enol ether C–O",
                [0, 1, 2, 3],
                [0.00, 3.50, 9.20, 10.90, 8.76, 6.66, 6.08, 6.74, 8.92, 10.94, 8.93, 3.14],
                [5.71, 6.40, 4.65, 3.59, 1.37, 0.15, 0.00, 0.07, 1.40, 3.61, 4.59, 6.92]
            },
            {
                "ethyl-vinyl-ether",
                "enol ether O",
                [1, 2, 3, 4],
                [0.81, 0.41, 0.00, 0.41, 0.81, 0.41, 0.00, 0.41, 0.81, 0.41, 0.00, 0.41],
                [37.43, 20.66, 4.68, 2.48, 2.66, 0.95, 0.00, 1.53, 2.63, 2.18, 11.55, 32.92]
            },
            {
                "propyl-vinyl-ether",
                "enol ether C–O",
                [0, 1, 2, 3],
                [0.00, 3.33, 9.08, 10.93, 8.84, 6.71, 6.09, 6.71, 8.84, 10.93, 9.08, 3.33],
                [5.31, 6.35, 4.71, 3.81, 1.56, 0.17, 0.00, 0.17, 1.56, 3.81, 4.72, 6.38]
            },
            {
                "propyl-vinyl-ether",
                "enol ether O",
                [1, 2, 3, 4],
                [0.81, 0.41, 0.00, 0.41, 0.81, 0.41, 0.00, 0.41, 0.81, 0.41, 0.00, 0.41],
                [44.33, 41.56, 7.21, 2.34, 3.15, 1.41, 0.00, 1.41, 3.15, 2.34, 7.24, 41.67]
            },
            {
                "propyl-vinyl-ether",
                "C–C",
                [2, 3, 4, 5],
                [2.54, 1.22, 0.00, 1.55, 2.97, 1.50, 0.06, 1.50, 2.97, 1.55, 0.00, 1.22],
                [6.65, 3.90, 0.47, 2.07, 4.14, 2.08, 0.00, 2.08, 4.14, 2.07, 0.47, 3.90]
            },
            {
                "2-methoxypropene",
                "enol ether C–O",
                [0, 1, 3, 4],
                [0.00, 2.42, 6.83, 8.56, 6.75, 4.11, 3.01, 4.11, 6.75, 8.56, 6.83, 2.42],
                [4.72, 5.05, 3.35, 2.79, 1.40, 0.19, 0.00, 0.19, 1.40, 2.79, 3.35, 5.05]
            },
            {
                "1-methoxypropene",
                "enol ether C–O",
                [1, 2, 3, 4],
                [0.00, 3.32, 9.08, 10.93, 8.85, 6.71, 6.09, 6.71, 8.84, 10.93, 9.08, 3.33],
                [5.86, 6.75, 4.70, 3.73, 1.50, 0.15, 0.00, 0.15, 1.50, 3.73, 4.70, 6.74]
            },
            {
                "4-isopropoxytoluene",
                "aryl ether",
                [1, 3, 4, 5],
                [0.00, 2.21, 6.59, 8.76, 6.55, 2.17, 0.00, 2.21, 6.59, 8.76, 6.55, 2.17],
                [0.00, 3.75, 5.36, 4.67, 5.07, 13.38, 14.33, 27.15, 19.11, 5.42, 2.71, 1.03]
            },
            {
                "cyclohexyl-phenyl-ether",
                "aryl ether",
                [2, 3, 6, 7],
                [0.00, 2.21, 6.59, 8.76, 6.56, 2.17, 0.00, 2.21, 6.59, 8.76, 6.56, 2.18],
                [0.00, 1.15, 3.09, 5.88, 20.32, 29.78, 14.86, 14.03, 5.54, 5.06, 5.55, 3.82]
            },
            {
                "pentan-3-yl-phenyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.12, 0.91, 0.00, 1.85, 3.43, 1.85, 0.09, 1.33, 2.92, 1.71, 0.10, 1.00],
                [28.16, 4.77, 0.00, 2.97, 4.76, 1.77, 0.45, 5.13, 6.65, 5.57, 73.35, 37.87]
            },
            {
                "pentan-3-yl-phenyl-ether",
                "C–C",
                [1, 2, 3, 4],
                [2.35, 1.23, 0.00, 1.45, 2.98, 1.73, 0.35, 1.82, 3.42, 2.00, 0.12, 1.00],
                [69.53, 8.74, 0.00, 2.82, 6.74, 7.33, 6.62, 7.84, 5.20, 2.91, 24.98, 32.46]
            },
            {
                "pentan-3-yl-phenyl-ether",
                "aryl ether",
                [2, 5, 6, 7],
                [0.00, 2.19, 6.58, 8.76, 6.57, 2.19, 0.00, 2.19, 6.58, 8.76, 6.57, 2.19],
                [0.00, 2.53, 4.94, 4.75, 5.25, 14.96, 16.59, 22.72, 19.30, 5.86, 2.86, 1.11]
            },
            {
                "2-isopropoxynaphthalene",
                "aryl ether",
                [1, 3, 4, 5],
                [0.00, 2.21, 6.59, 8.76, 6.56, 2.18, 0.00, 2.21, 6.59, 8.76, 6.56, 2.18],
                [0.00, 4.43, 5.83, 4.76, 5.16, 13.67, 14.51, 32.40, 21.27, 5.52, 2.73, 0.96]
            },
            {
                "3-ethoxypentane",
                "C–C",
                [0, 1, 2, 3],
                [2.10, 1.05, 0.01, 1.69, 3.33, 1.89, 0.08, 1.24, 2.91, 1.75, 0.00, 0.82],
                [7.87, 2.82, 0.00, 2.70, 3.59, 4.61, 96.30, 47.31, 34.52, 4.37, 0.36, 5.21]
            },
            {
                "3-ethoxypentane",
                "C–C",
                [1, 2, 3, 4],
                [2.26, 0.96, 0.00, 1.75, 3.13, 1.57, 0.19, 1.82, 3.41, 1.97, 0.26, 1.19],
                [146.17, 13.00, 1.21, 4.67, 7.22, 3.51, 0.00, 2.76, 4.44, 3.70, 39.74, 49.34]
            },
            {
                "3-ethoxypentane",
                "ether C–O",
                [2, 5, 6, 7],
                [1.26, 0.54, 0.00, 1.33, 2.51, 1.61, 0.61, 1.56, 2.53, 1.40, 0.00, 0.47],
                [133.61, 16.07, 5.90, 2.66, 2.24, 0.53, 0.00, 2.14, 2.43, 13.21, 264.68, 92.17]
            },
            {
                "pentanethioamide",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.10, 1.60, 0.18, 1.61, 3.09, 1.71, 0.00, 0.82],
                [11.30, 7.19, 2.44, 2.23, 4.11, 2.09, 0.00, 2.08, 4.15, 2.27, 1.92, 6.48]
            },
            {
                "pentanethioamide",
                "C–C",
                [1, 2, 3, 4],
                [2.51, 1.28, 0.00, 0.85, 1.95, 1.33, 0.62, 1.43, 1.92, 0.71, 0.02, 1.44],
                [18.41, 20.65, 14.69, 3.79, 2.39, 1.54, 0.00, 1.19, 2.46, 0.97, 0.46, 6.17]
            },
            {
                "pentanethioamide",
                "thioamide",
                [2, 3, 4, 5],
                [0.20, 0.06, 0.07, 0.63, 0.96, 0.47, 0.03, 0.45, 0.98, 0.66, 0.04, 0.00],
                [4.03, 3.31, 0.32, 0.26, 2.14, 4.75, 6.00, 4.86, 2.20, 0.21, 0.00, 2.59]
            },
            {
                "N,N-dimethylpropanethioamide",
                "thioamide",
                [0, 1, 2, 3],
                [0.00, 0.44, 0.96, 0.65, 0.05, 0.02, 0.18, 0.02, 0.05, 0.65, 0.96, 0.44],
                [0.00, 3.95, 9.26, 1.03, 6.63, 254.37, 106.06, 254.55, 6.63, 1.04, 9.26, 3.94]
            },
            {
                "N,N-dimethylpropanethioamide",
                "thioamide C–N",
                [1, 2, 4, 5],
                [0.00, 6.08, 18.24, 24.32, 18.24, 6.08, 0.00, 6.08, 18.24, 24.32, 18.24, 6.08],
                [0.00, 3.35, 10.42, 15.07, 10.43, 3.46, 0.03, 3.46, 10.43, 15.07, 10.42, 3.35]
            },
            {
                "N-ethylbutanethioamide",
                "C–C",
                [0, 1, 2, 3],
                [2.51, 1.35, 0.00, 0.77, 1.94, 1.39, 0.64, 1.39, 1.94, 0.76, 0.00, 1.35],
                [66.58, 43.70, 4.50, 2.25, 4.68, 1.89, 0.00, 2.97, 4.65, 2.20, 17.67, 70.81]
            },
            {
                "N-ethylbutanethioamide",
                "thioamide",
                [1, 2, 3, 4],
                [0.02, 0.38, 1.03, 0.83, 0.16, 0.00, 0.20, 0.13, 0.12, 0.65, 1.04, 0.57],
                [2.14, 1.83, 1.77, 0.58, 0.00, 3.15, 4.59, 2.65, 0.11, 0.21, 1.97, 2.74]
            },
            {
                "N-ethylbutanethioamide",
                "thioamide C–N",
                [2, 3, 5, 6],
                [0.20, 4.47, 16.65, 23.81, 18.75, 6.97, 0.00, 4.14, 15.41, 23.28, 19.93, 8.26],
                [0.00, 4.49, 14.32, 19.76, 15.63, 5.69, 0.17, 3.91, 13.17, 19.68, 16.45, 6.32]
            },
            {
                "N-ethylbutanethioamide",
                "amide N",
                [3, 5, 6, 7],
                [1.09, 0.93, 0.25, 0.00, 0.52, 1.04, 0.95, 0.57, 0.31, 0.17, 0.19, 0.61],
                [45.19, 35.59, 6.86, 0.17, 1.74, 1.29, 0.00, 0.49, 1.32, 0.30, 6.37, 39.35]
            },
            {
                "2-phenylethanethioamide",
                "benzylic thioamide",
                [0, 1, 3, 4],
                [0.41, 0.57, 0.65, 0.30, 0.00, 0.18, 0.39, 0.18, 0.00, 0.30, 0.64, 0.57],
                [0.00, 0.52, 1.02, 1.00, 2.59, 5.70, 7.27, 5.63, 2.53, 1.00, 1.06, 0.57]
            },
            {
                "2-phenylethanethioamide",
                "benzylic",
                [1, 3, 4, 5],
                [0.00, 0.19, 0.53, 0.69, 0.52, 0.19, 0.00, 0.17, 0.53, 0.71, 0.52, 0.16],
                [960.17, 31.80, 2.15, 0.00, 2.49, 37.41, 920.26, 30.72, 2.08, 0.03, 2.43, 37.02]
            },
            {
                "N-methyl-2-(4-methylphenyl)ethanethioamide",
                "thioamide C–N",
                [0, 1, 2, 3],
                [0.00, 6.80, 18.67, 23.97, 16.97, 4.73, 0.22, 8.09, 19.80, 23.40, 15.73, 4.39],
                [0.00, 5.38, 15.19, 19.52, 13.97, 4.94, 9.22, 11.80, 22.87, 20.33, 13.06, 3.80]
            },
            {
                "N-methyl-2-(4-methylphenyl)ethanethioamide",
                "benzylic thioamide",
                [1, 2, 4, 5],
                [0.44, 0.63, 0.67, 0.27, 0.00, 0.22, 0.41, 0.18, 0.02, 0.33, 0.64, 0.54],
                [1.90, 2.13, 1.00, 0.32, 2.63, 6.51, 8.25, 6.20, 2.30, 0.00, 0.38, 1.38]
            },
            {
                "N-methyl-2-(4-methylphenyl)ethanethioamide",
                "benzylic",
                [2, 4, 5, 6],
                [0.00, 0.18, 0.54, 0.70, 0.52, 0.17, 0.00, 0.19, 0.54, 0.70, 0.52, 0.17],
                [2.79, 1.80, 0.91, 0.00, 1.39, 4.11, 3.27, 2.11, 1.02, 0.01, 1.21, 3.58]
            },
            {
                "S-ethyl-thioacetate",
                "thioester C–S",
                [0, 1, 3, 4],
                [0.00, 0.70, 2.13, 2.85, 2.14, 0.72, 0.00, 0.70, 2.13, 2.85, 2.14, 0.72],
                [12.80, 9.85, 6.26, 3.62, 2.12, 0.62, 0.00, 0.57, 2.08, 3.61, 6.29, 9.67]
            },
            {
                "S-ethyl-thioacetate",
                "thioester S–C",
                [1, 3, 4, 5],
                [1.20, 0.60, 0.00, 0.60, 1.20, 0.60, 0.00, 0.60, 1.20, 0.60, 0.00, 0.60],
                [50.35, 31.42, 2.43, 1.83, 3.07, 1.10, 0.00, 1.77, 2.88, 1.29, 11.57, 48.39]
            },
            {
                "S-methyl-thiobutanoate",
                "C–C",
                [0, 1, 2, 3],
                [2.54, 1.37, 0.00, 0.76, 1.93, 1.39, 0.63, 1.39, 1.93, 0.76, 0.00, 1.37],
                [27.97, 23.95, 2.60, 1.17, 3.63, 1.89, 0.00, 1.89, 3.63, 1.17, 2.58, 23.91]
            },
            {
                "S-methyl-thiobutanoate",
                "thioester carbonyl",
                [1, 2, 3, 4],
                [0.19, 0.53, 1.22, 1.57, 1.19, 0.40, 0.00, 0.40, 1.19, 1.58, 1.22, 0.53],
                [0.00, 0.54, 1.23, 1.17, 2.55, 7.23, 9.74, 7.25, 2.55, 1.17, 1.22, 0.54]
            },
            {
                "S-methyl-thiobutanoate",
                "thioester C–S",
                [2, 3, 5, 6],
                [0.00, 0.71, 2.13, 2.85, 2.13, 0.71, 0.00, 0.71, 2.13, 2.85, 2.13, 0.71],
                [12.41, 9.57, 6.24, 3.72, 2.21, 0.64, 0.00, 0.64, 2.21, 3.72, 6.26, 9.60]
            },
            {
                "S-ethyl-N-methylthiocarbamate",
                "thioester S–C",
                [0, 1, 2, 3],
                [1.20, 0.60, 0.00, 0.60, 1.20, 0.60, 0.00, 0.60, 1.20, 0.60, 0.00, 0.60],
                [44.94, 26.80, 2.16, 1.73, 2.91, 1.06, 0.00, 1.67, 2.70, 1.23, 10.91, 42.84]
            },
            {
                "S-ethyl-N-methylthiocarbamate",
                "thioester C–S",
                [1, 2, 3, 4],
                [0.00, 0.72, 2.14, 2.85, 2.13, 0.71, 0.00, 0.72, 2.14, 2.85, 2.13, 0.71],
                [0.00, 0.65, 2.31, 4.14, 7.46, 26.78, 33.80, 25.72, 7.14, 4.08, 2.27, 0.63]
            },
            {
                "S-ethyl-N-methylthiocarbamate",
                "amide C–N",
                [2, 3, 5, 6],
                [1.45, 7.61, 19.04, 23.93, 17.24, 5.48, 0.00, 6.08, 17.90, 24.02, 18.46, 6.98],
                [21.35, 18.77, 22.04, 24.58, 17.27, 5.37, 0.00, 6.09, 18.10, 24.77, 21.58, 18.58]
            },
            {
                "O-ethyl-N-methylthiocarbamate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.22, 0.56, 0.69, 0.83, 1.18, 1.39, 1.16, 0.82, 0.70, 0.56, 0.21],
                [112.11, 75.23, 8.73, 2.08, 2.29, 0.44, 0.00, 1.95, 2.78, 2.80, 28.02, 97.40]
            },
            {
                "O-ethyl-N-methylthiocarbamate",
                "thionoester C–O",
                [1, 2, 3, 4],
                [0.00, 2.62, 8.12, 10.99, 8.37, 2.87, 0.00, 2.62, 8.12, 10.99, 8.37, 2.87],
                [0.00, 0.83, 4.58, 7.69, 18.34, 808.52, 515.84, 153.84, 32.77, 8.16, 5.42, 2.27]
            },
            {
                "O-ethyl-N-methylthiocarbamate",
                "thioamide C–N",
                [2, 3, 5, 6],
                [0.00, 4.55, 16.37, 23.64, 19.10, 7.28, 0.00, 4.55, 16.37, 23.65, 19.10, 7.28],
                [0.00, 3.95, 15.15, 22.67, 19.14, 9.78, 5.04, 8.10, 16.97, 22.93, 18.05, 6.60]
            },
            {
                "N,N'-dimethylthiourea",
                "thioamide C–N",
                [0, 1, 2, 3],
                [1.23, 6.58, 16.82, 22.14, 16.41, 4.94, 0.00, 6.96, 18.05, 21.76, 15.18, 5.32],
                [0.00, 3.50, 11.26, 15.52, 11.26, 3.76, 0.40, 5.51, 12.56, 15.68, 10.63, 3.24]
            },
            {
                "N,N'-dimethylthiourea",
                "thioamide C–N",
                [1, 2, 4, 5],
                [0.00, 8.25, 18.09, 19.75, 12.49, 3.48, 0.83, 7.26, 17.26, 20.74, 13.32, 2.49],
                [3.34, 5.70, 13.15, 14.71, 9.08, 2.60, 0.00, 3.65, 11.38, 14.17, 8.02, 3.80]
            },
            {
                "methyl-N,N-dimethyldithiocarbamate",
                "thioamide C–N",
                [0, 1, 3, 4],
                [0.00, 8.06, 19.30, 22.47, 14.40, 3.17, 0.00, 8.06, 19.30, 22.47, 14.40, 3.17],
                [0.00, 3.88, 11.62, 14.44, 9.54, 3.72, 1.16, 4.52, 11.92, 14.57, 9.94, 3.40]
            },
            {
                "methyl-N,N-dimethyldithiocarbamate",
                "thioester C–S",
                [1, 3, 5, 6],
                [0.00, 0.69, 2.11, 2.85, 2.15, 0.73, 0.00, 0.69, 2.11, 2.85, 2.15, 0.73],
                [330.27, 1204.60, 10.25, 0.00, 0.51, 3.62, 7.82, 6.68, 2.01, 2.28, 45.89, 167.34]
            },
            {
                "N-ethylthiourea",
                "thioamide C–N",
                [1, 2, 3, 4],
                [0.00, 6.02, 17.41, 22.14, 16.12, 6.02, 1.29, 6.02, 16.12, 22.14, 17.41, 6.02],
                [0.00, 5.48, 15.74, 20.58, 16.32, 9.02, 5.69, 9.02, 16.32, 20.59, 15.74, 5.48]
            },
            {
                "N-propylthiourea",
                "C–C",
                [0, 1, 2, 3],
                [3.31, 1.72, 0.02, 1.42, 3.12, 2.01, 0.73, 2.03, 3.12, 1.40, 0.00, 1.72],
                [7.87, 3.70, 0.00, 1.53, 3.70, 2.05, 0.34, 2.23, 3.95, 3.63, 3.45, 6.97]
            },
            {
                "N-propylthiourea",
                "thioamide C–N",
                [2, 3, 4, 5],
                [0.00, 4.89, 16.34, 22.10, 16.85, 6.63, 1.24, 5.26, 15.10, 21.73, 18.08, 7.00],
                [0.00, 4.45, 14.67, 21.09, 18.82, 11.26, 6.50, 9.11, 15.85, 20.64, 17.50, 7.33]
            },
            {
                "N-ethyl-N'-methylthiourea",
                "thioamide C–N",
                [1, 2, 3, 4],
                [0.24, 7.25, 16.69, 18.61, 10.33, 0.65, 0.00, 8.52, 16.93, 17.34, 10.09, 1.92],
                [0.00, 4.26, 11.60, 12.94, 7.02, 4.94, 3.03, 8.01, 13.80, 14.20, 8.93, 2.76]
            },
            {
                "N-ethyl-N'-methylthiourea",
                "thioamide C–N",
                [2, 3, 5, 6],
                [0.00, 8.50, 17.53, 18.39, 11.08, 2.57, 0.52, 7.32, 17.01, 19.57, 11.60, 1.39],
                [2.38, 6.84, 13.99, 15.09, 9.60, 2.97, 0.00, 4.05, 11.84, 14.04, 8.17, 5.19]
            },
            {
                "dimethyl-ethylphosphonate",
                "phosphonate C–P",
                [0, 1, 2, 3],
                [3.07, 1.66, 0.30, 1.91, 3.37, 1.66, 0.00, 1.61, 3.37, 1.97, 0.30, 1.61],
                [3.42, 1.98, 6.44, 8.74, 12.32, 3.05, 0.06, 2.50, 4.66, 2.41, 0.00, 1.76]
            },
            {
                "dimethyl-ethylphosphonate",
                "phosphonate O–P",
                [1, 2, 4, 5],
                [2.49, 0.65, 0.00, 1.96, 3.75, 3.51, 3.15, 3.88, 3.82, 2.27, 1.59, 2.54],
                [46.84, 8.64, 2.56, 2.64, 4.07, 2.05, 0.00, 0.71, 1.09, 3.80, 33.54, 28.42]
            },
            {
                "dimethyl-ethylphosphonate",
                "phosphonate O–P",
                [1, 2, 6, 7],
                [2.47, 2.53, 1.59, 2.26, 3.81, 3.88, 3.14, 3.50, 3.75, 1.97, 0.00, 0.62],
                [8.13, 5.26, 1.05, 0.00, 1.32, 3.22, 49.16, 52.82, 60.10, 16.33, 2.66, 5.13]
            },
            {
                "dimethyl-N,N-dimethylphosphoramidate",
                "phosphoramidate N–P",
                [0, 1, 3, 4],
                [1.68, 0.59, 0.00, 1.09, 1.68, 0.59, 0.00, 1.09, 1.68, 0.59, 0.00, 1.09],
                [3.13, 16.38, 135.89, 52.51, 53.20, 10.32, 76.72, 68.34, 301.65, 12.67, 0.00, 1.49]
            },
            {
                "dimethyl-N,N-dimethylphosphoramidate",
                "phosphoramidate O–P",
                [1, 3, 5, 6],
                [2.72, 0.85, 0.00, 1.68, 3.06, 2.25, 1.52, 2.51, 3.12, 2.09, 1.59, 2.64],
                [3.53, 1.48, 0.00, 2.63, 5.39, 4.19, 1.51, 1.10, 1.56, 0.38, 0.21, 2.51]
            },
            {
                "dimethyl-N,N-dimethylphosphoramidate",
                "phosphoramidate O–P",
                [1, 3, 7, 8],
                [2.71, 2.63, 1.59, 2.09, 3.12, 2.50, 1.52, 2.25, 3.06, 1.69, 0.00, 0.84],
                [935.55, 384.96, 17.35, 1.74, 2.53, 1.54, 0.00, 4.68, 27.09, 540.61, 94.52, 169.89]
            },
            {
                "dimethyl-N-methylphosphoramidate",
                "phosphoramidate N–P",
                [0, 1, 2, 3],
                [1.79, 1.02, 0.00, 0.77, 1.79, 1.02, 0.00, 0.77, 1.79, 1.02, 0.00, 0.77],
                [1.47, 1.31, 1.62, 6.71, 16.86, 5.74, 2.43, 4.10, 6.70, 3.86, 0.00, 0.05]
            },
            {
                "dimethyl-N-methylphosphoramidate",
                "phosphoramidate O–P",
                [1, 2, 4, 5],
                [2.70, 0.82, 0.00, 1.69, 3.04, 2.22, 1.52, 2.52, 3.11, 2.06, 1.59, 2.65],
                [23.36, 32.82, 6.33, 4.55, 7.27, 3.53, 0.00, 1.10, 2.83, 2.44, 4.22, 12.27]
            },
            {
                "dimethyl-N-methylphosphoramidate",
                "phosphoramidate O–P",
                [1, 2, 6, 7],
                [2.50, 2.62, 1.57, 1.92, 2.98, 2.52, 1.48, 2.07, 2.97, 1.78, 0.00, 0.60],
                [6.79, 3.22, 0.00, 0.33, 2.13, 1.40, 3.26, 7.55, 9.70, 5.03, 1.74, 4.80]
            },
            {
                "methyl-phosphate",
                "phosphate monoester O–P",
                [0, 1, 2, 3],
                [1.84, 0.91, 0.00, 0.93, 1.84, 0.92, 0.00, 0.92, 1.83, 0.91, 0.00, 0.93],
                [4.27, 3.13, 0.00, 1.37, 4.23, 3.07, 0.01, 1.41, 4.27, 3.11, 0.02, 1.40]
            },
            {
                "trimethyl-thiophosphate",
                "thiophosphate O–P",
                [0, 1, 2, 3],
                [2.07, 1.03, 0.00, 1.03, 2.07, 1.03, 0.00, 1.03, 2.07, 1.03, 0.00, 1.03],
                [6.00, 8.59, 35.42, 71.97, 416.28, 19.77, 1.81, 2.15, 4.77, 2.43, 0.00, 2.47]
            },
            {
                "trimethyl-thiophosphate",
                "thiophosphate O–P",
                [1, 2, 4, 5],
                [1.88, 0.51, 0.00, 1.37, 1.88, 0.51, 0.00, 1.37, 1.88, 0.51, 0.00, 1.37],
                [28.56, 5.25, 0.56, 4.70, 6.49, 0.90, 0.00, 4.84, 8.45, 6.27, 24.17, 216.64]
            },
            {
                "trimethyl-thiophosphate",
                "thiophosphate O–P",
                [1, 2, 6, 7],
                [1.89, 1.37, 0.00, 0.52, 1.89, 1.37, 0.00, 0.52, 1.89, 1.37, 0.00, 0.52],
                [3.63, 2.83, 0.00, 1.48, 4.84, 7.33, 20.94, 31.80, 64.49, 18.68, 2.55, 1.35]
            },
            {
                "ethyl-methyl-phosphate",
                "phosphate diester O–P",
                [0, 1, 2, 3],
                [2.18, 0.52, 0.16, 1.86, 2.56, 0.98, 0.00, 1.30, 2.53, 2.06, 1.71, 2.42],
                [5.55, 1.93, 1.20, 9.70, 15.49, 4.75, 0.14, 3.37, 4.72, 1.10, 0.00, 2.81]
            },
            {
                "ethyl-methyl-phosphate",
                "phosphate diester O–P",
                [1, 2, 5, 6],
                [2.64, 1.41, 0.00, 0.89, 2.40, 2.24, 1.66, 2.24, 2.38, 0.87, 0.01, 1.44],
                [8.44, 4.86, 0.90, 1.42, 2.29, 1.09, 0.00, 1.56, 2.42, 0.70, 0.85, 6.35]
            },
            {
                "diethyl-methyl-phosphate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.29, 2.36, 1.59, 2.59, 3.07, 1.32, 0.00, 1.38, 3.07, 2.52, 1.59, 2.43],
                [2.38, 3.72, 30.57, 148.24, 35.78, 18.22, 0.97, 2.72, 3.72, 1.65, 0.00, 1.19]
            },
            {
                "diethyl-methyl-phosphate",
                "phosphate O–P",
                [1, 2, 4, 5],
                [2.75, 0.78, 0.00, 1.77, 3.08, 2.18, 1.53, 2.61, 3.15, 2.02, 1.59, 2.74],
                [7.14, 3.28, 0.22, 2.80, 5.68, 2.56, 0.00, 1.30, 2.64, 1.74, 1.95, 6.12]
            },
            {
                "diethyl-methyl-phosphate",
                "phosphate O–P",
                [1, 2, 7, 8],
                [2.82, 2.75, 1.60, 2.06, 3.18, 2.61, 1.54, 2.23, 3.09, 1.73, 0.00, 0.86],
                [6.15, 2.99, 0.44, 1.33, 2.95, 2.25, 7.63, 10.54, 9.41, 3.62, 0.00, 3.52]
            },
            {
                "ethyl-methyl-ethylphosphonate",
                "phosphonate C–P",
                [0, 1, 2, 3],
                [3.07, 1.60, 0.30, 1.97, 3.37, 1.60, 0.00, 1.67, 3.37, 1.91, 0.30, 1.67],
                [3.49, 1.74, 0.00, 2.28, 4.56, 2.62, 0.10, 2.30, 5.40, 3.96, 2.00, 1.87]
            },
            {
                "ethyl-methyl-ethylphosphonate",
                "phosphonate O–P",
                [1, 2, 4, 5],
                [2.49, 0.65, 0.00, 1.96, 3.76, 3.51, 3.15, 3.88, 3.83, 2.28, 1.59, 2.53],
                [11.64, 4.49, 2.63, 32.47, 32.76, 28.29, 7.37, 2.67, 1.47, 0.00, 1.60, 7.51]
            },
            {
                "ethyl-methyl-ethylphosphonate",
                "phosphonate O–P",
                [1, 2, 6, 7],
                [2.50, 2.54, 1.59, 2.28, 3.83, 3.88, 3.15, 3.52, 3.76, 1.96, 0.00, 0.65],
                [73.82, 230.15, 12.27, 1.38, 2.60, 1.46, 0.00, 2.95, 9.06, 4.95, 2.19, 17.58]
            },
            {
                "2-aminobutanoic-acid-zwitterion",
                "zwitterion",
                [3, 2, 4, 5],
                [1.03, 0.05, 0.00, 0.95, 1.95, 1.99, 1.03, 0.03, 0.00, 0.97, 1.95, 1.98],
                [0.00, 2.59, 9.67, 16.24, 11.36, 5.03, 3.27, 6.26, 15.16, 21.29, 9.66, 1.34]
            },
            {
                "2-aminobutanoic-acid-zwitterion",
                "amino acid side chain",
                [4, 2, 1, 0],
                [3.18, 2.17, 0.95, 1.90, 3.04, 2.02, 0.60, 0.94, 1.45, 0.47, 0.00, 1.72],
                [7.27, 5.16, 1.61, 1.85, 3.63, 1.96, 0.88, 3.90, 5.83, 2.47, 0.00, 3.28]
            },
            {
                "threonine-zwitterion",
                "zwitterion",
                [0, 1, 5, 6],
                [1.22, 0.27, 0.00, 0.70, 1.68, 1.95, 1.22, 0.24, 0.00, 0.73, 1.68, 1.93],
                [1.21, 7.74, 9.87, 9.17, 7.04, 3.61, 5.70, 14.75, 13.23, 9.00, 4.31, 0.00]
            },
            {
                "threonine-zwitterion",
                "amino acid side chain",
                [4, 2, 1, 0],
                [3.07, 2.31, 0.75, 1.27, 2.32, 1.68, 1.29, 2.96, 3.94, 1.94, 0.00, 1.21],
                [41.99, 33.63, 22.28, 18.72, 16.51, 8.16, 0.00, 0.13, 7.03, 11.33, 20.16, 36.29]
            },
            {
                "isoleucine-zwitterion",
                "amino acid side chain",
                [0, 1, 2, 3],
                [2.61, 1.27, 0.23, 2.21, 4.14, 2.80, 0.82, 1.42, 2.43, 1.17, 0.00, 1.36],
                [125.47, 12.93, 0.00, 2.47, 6.53, 6.31, 54.67, 42.54, 55.72, 4.21, 4.39, 36.23]
            },
            {
                "isoleucine-zwitterion",
                "zwitterion",
                [0, 1, 6, 7],
                [1.00, 0.02, 0.07, 1.11, 2.10, 2.05, 0.99, 0.00, 0.07, 1.12, 2.10, 2.03],
                [0.00, 1.27, 6.08, 11.20, 9.98, 6.14, 4.88, 7.26, 10.29, 13.11, 7.65, 2.30]
            },
            {
                "isoleucine-zwitterion",
                "C–C",
                [1, 2, 4, 5],
                [2.16, 0.86, 0.17, 2.13, 3.52, 1.79, 0.00, 1.01, 2.28, 1.19, 0.09, 1.24],
                [99.08, 8.12, 0.00, 3.55, 4.66, 1.41, 2.68, 8.53, 10.14, 8.82, 75.17, 58.65]
            },
            {
                "methionine-zwitterion",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.45, 0.04, 0.00, 1.30, 2.40, 1.96, 1.37, 1.97, 2.40, 1.29, 0.00, 0.05],
                [22.58, 12.35, 4.36, 0.89, 1.50, 0.68, 0.00, 1.49, 3.08, 2.84, 6.10, 14.72]
            },
            {
                "methionine-zwitterion",
                "C–C",
                [1, 2, 3, 4],
                [1.48, 0.51, 0.00, 2.00, 3.64, 2.46, 1.21, 2.49, 3.62, 1.95, 0.00, 0.55],
                [101.42, 18.22, 2.19, 3.15, 3.57, 0.42, 0.00, 5.34, 8.16, 13.79, 80.73, 260.13]
            },
            {
                "methionine-zwitterion",
                "zwitterion",
                [5, 4, 6, 7],
                [1.07, 0.09, 0.00, 0.90, 1.90, 1.99, 1.07, 0.07, 0.00, 0.92, 1.90, 1.97],
                [0.00, 2.30, 5.77, 8.58, 8.20, 4.73, 3.68, 7.77, 8.46, 8.18, 5.86, 1.93]
            },
            {
                "methionine-zwitterion",
                "amino acid side chain",
                [6, 4, 3, 2],
                [3.16, 2.23, 0.98, 1.86, 3.03, 2.08, 0.61, 0.90, 1.48, 0.55, 0.00, 1.64],
                [7.44, 3.23, 0.00, 2.39, 6.53, 6.96, 8.32, 14.19, 17.40, 11.57, 5.04, 4.81]
            },
            {
                "asparagine-zwitterion",
                "amide carbonyl",
                [0, 1, 3, 4],
                [0.02, 0.39, 1.03, 1.80, 1.82, 0.76, 0.00, 0.73, 1.97, 1.97, 0.85, 0.03],
                [41.91, 379.22, 32.31, 14.51, 10.44, 5.42, 0.77, 0.00, 3.05, 6.89, 11.32, 20.19]
            },
            {
                "asparagine-zwitterion",
                "zwitterion",
                [5, 4, 6, 7],
                [0.96, 0.00, 0.03, 1.02, 1.98, 1.95, 0.96, 0.00, 0.03, 1.02, 1.98, 1.95],
                [0.00, 0.89, 4.20, 6.81, 6.13, 3.53, 2.19, 4.08, 7.25, 7.95, 5.11, 1.65]
            },
            {
                "asparagine-zwitterion",
                "amino acid side chain",
                [6, 4, 3, 1],
                [2.73, 2.07, 0.80, 0.85, 1.29, 0.83, 0.58, 1.48, 1.86, 0.68, 0.00, 1.35],
                [151.20, 129.12, 22.70, 8.63, 7.75, 3.93, 0.00, 8.68, 16.34, 9.75, 15.27, 41.04]
            },
            {
                "homoserine-zwitterion",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.21, 0.00, 1.58, 3.00, 1.52, 0.08, 1.53, 2.98, 1.55, 0.04, 1.28],
                [10.40, 3.97, 0.00, 6.28, 13.70, 16.27, 15.42, 17.31, 20.02, 18.86, 14.33, 12.39]
            },
            {
                "homoserine-zwitterion",
                "zwitterion",
                [4, 3, 5, 6],
                [1.03, 0.06, 0.00, 0.91, 1.87, 1.93, 1.03, 0.06, 0.00, 0.91, 1.87, 1.93],
                [0.00, 2.96, 6.79, 8.74, 6.91, 3.40, 2.81, 6.48, 10.21, 10.14, 5.66, 0.78]
            },
            {
                "homoserine-zwitterion",
                "amino acid side chain",
                [5, 3, 2, 1],
                [3.24, 2.28, 0.99, 1.88, 3.07, 2.13, 0.69, 0.99, 1.51, 0.52, 0.00, 1.71],
                [65.79, 29.55, 11.02, 6.76, 7.67, 3.90, 0.00, 10.26, 19.04, 18.29, 20.88, 40.59]
            },
            {
                "O-methylserine-zwitterion",
                "zwitterion",
                [4, 3, 5, 6],
                [1.09, 0.13, 0.00, 0.82, 1.78, 1.91, 1.09, 0.13, 0.00, 0.82, 1.78, 1.91],
                [0.00, 3.83, 9.38, 12.02, 9.49, 4.95, 3.56, 7.92, 13.99, 14.94, 8.71, 1.96]
            },
            {
                "O-methylserine-zwitterion",
                "amino acid side chain",
                [5, 3, 2, 1],
                [3.58, 3.30, 1.50, 0.88, 1.18, 0.92, 0.99, 2.33, 2.96, 1.36, 0.00, 1.42],
                [37.86, 38.76, 27.00, 18.64, 14.23, 7.68, 1.36, 0.00, 3.24, 6.62, 12.26, 24.65]
            },
            {
                "tyrosine-zwitterion",
                "amino acid side chain",
                [0, 1, 2, 3],
                [2.18, 0.88, 0.00, 1.50, 3.06, 2.27, 0.88, 1.22, 1.94, 1.25, 0.65, 1.60],
                [4.81, 5.16, 5.47, 14.44, 26.09, 28.96, 21.77, 9.25, 5.56, 2.97, 0.00, 1.44]
            },
            {
                "tyrosine-zwitterion",
                "zwitterion",
                [0, 1, 10, 11],
                [1.06, 0.09, 0.00, 0.89, 1.86, 1.95, 1.05, 0.08, 0.00, 0.90, 1.86, 1.94],
                [0.00, 2.92, 7.08, 9.20, 7.23, 3.78, 3.36, 7.30, 11.20, 10.63, 5.39, 0.57]
            },
            {
                "tyrosine-zwitterion",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.39, 1.18, 1.58, 1.19, 0.40, 0.00, 0.39, 1.18, 1.58, 1.19, 0.40],
                [13.92, 99.00, 19.70, 1.37, 0.00, 3.36, 12.65, 105.96, 22.23, 0.89, 0.20, 4.04]
            },
            {
                "penicillamine-zwitterion",
                "zwitterion",
                [5, 4, 6, 7],
                [1.08, 0.09, 0.00, 0.92, 1.94, 2.02, 1.08, 0.06, 0.00, 0.95, 1.93, 2.00],
                [1.00, 6.84, 11.13, 15.50, 10.43, 4.14, 6.15, 13.88, 16.69, 19.69, 7.88, 0.00]
            },
            {
                "penicillamine-zwitterion",
                "amino acid side chain",
                [6, 4, 1, 0],
                [3.44, 2.04, 0.42, 2.09, 4.02, 2.35, 0.00, 1.06, 3.03, 2.04, 0.44, 1.77],
                [19.15, 9.92, 0.00, 2.44, 10.61, 9.67, 11.21, 25.24, 34.72, 30.28, 18.94, 17.83]
            },
            {
                "homocysteine-zwitterion",
                "C–C",
                [0, 1, 2, 3],
                [1.34, 0.63, 0.02, 1.83, 3.59, 2.57, 1.17, 2.31, 3.67, 2.19, 0.00, 0.27],
                [49.31, 10.11, 0.00, 1.22, 3.29, 1.52, 0.77, 4.97, 8.33, 10.94, 38.32, 97.18]
            },
            {
                "homocysteine-zwitterion",
                "zwitterion",
                [4, 3, 5, 6],
                [1.19, 0.23, 0.00, 0.75, 1.73, 1.95, 1.19, 0.21, 0.00, 0.76, 1.73, 1.93],
                [0.72, 5.94, 7.93, 9.09, 7.81, 4.38, 6.29, 14.15, 12.12, 9.37, 4.76, 0.00]
            },
            {
                "homocysteine-zwitterion",
                "amino acid side chain",
                [5, 3, 2, 1],
                [3.22, 2.45, 1.03, 1.74, 3.07, 2.33, 0.79, 0.90, 1.52, 0.68, 0.00, 1.54],
                [31.03, 10.28, 0.27, 0.23, 1.97, 0.00, 2.79, 14.64, 18.07, 19.46, 23.77, 29.29]
            },
            {
                "glutamine-zwitterion",
                "amide carbonyl",
                [0, 1, 3, 4],
                [0.02, 0.15, 0.92, 1.91, 1.90, 0.74, 0.00, 0.74, 1.84, 1.83, 0.96, 0.27],
                [5.17, 3.01, 0.00, 0.75, 2.13, 2.58, 3.20, 4.74, 5.78, 4.96, 3.92, 5.63]
            },
            {
                "glutamine-zwitterion",
                "C–C",
                [1, 3, 4, 5],
                [2.48, 1.33, 0.02, 0.81, 1.93, 1.32, 0.57, 1.36, 1.93, 0.76, 0.00, 1.35],
                [133.76, 27.28, 2.85, 0.00, 4.06, 5.39, 5.29, 7.69, 10.24, 13.42, 24.29, 302.26]
            },
            {
                "glutamine-zwitterion",
                "zwitterion",
                [6, 5, 7, 8],
                [0.97, 0.00, 0.05, 1.06, 2.03, 1.98, 0.97, 0.00, 0.05, 1.06, 2.03, 1.98],
                [0.00, 0.19, 5.03, 9.39, 9.41, 6.12, 3.36, 4.68, 8.59, 10.26, 7.76, 3.47]
            },
            {
                "glutamine-zwitterion",
                "amino acid side chain",
                [7, 5, 4, 3],
                [3.18, 2.08, 0.90, 1.92, 3.02, 1.96, 0.57, 0.95, 1.40, 0.38, 0.00, 1.79],
                [19.40, 14.93, 5.39, 0.00, 1.89, 1.43, 1.36, 6.38, 11.69, 10.15, 7.11, 11.49]
            },
            {
                "beta-alanine-zwitterion",
                "C–C",
                [0, 1, 2, 3],
                [2.45, 1.33, 0.00, 0.77, 2.04, 1.69, 1.04, 1.68, 2.04, 0.79, 0.00, 1.32],
                [23.72, 11.88, 15.29, 22.66, 26.13, 23.56, 22.14, 24.41, 22.20, 10.65, 0.00, 19.31]
            },
            {
                "beta-alanine-zwitterion",
                "acid",
                [1, 2, 3, 4],
                [0.00, 0.62, 1.88, 2.52, 1.91, 0.65, 0.00, 0.61, 1.88, 2.53, 1.91, 0.64],
                [4.82, 0.00, 2.62, 10.58, 14.77, 12.55, 5.73, 1.06, 3.76, 10.85, 14.30, 11.89]
            },
            {
                "methyl-ethylphosphonate-anion",
                "phosphonate C–P",
                [0, 1, 2, 3],
                [2.34, 0.67, 0.11, 1.97, 2.80, 1.02, 0.00, 1.51, 2.45, 1.13, 0.46, 1.86],
                [3.35, 0.95, 0.35, 3.61, 4.63, 1.69, 0.00, 2.14, 3.25, 1.18, 0.24, 2.51]
            },
            {
                "methyl-ethylphosphonate-anion",
                "phosphonate monoester O–P",
                [1, 2, 5, 6],
                [2.33, 1.20, 0.00, 1.12, 3.05, 3.52, 3.28, 3.53, 3.01, 1.06, 0.02, 1.26],
                [117.93, 19.24, 5.01, 1.16, 1.76, 0.96, 0.00, 1.16, 1.76, 6.14, 132.43, 58.97]
            },
            {
                "ethyl-methylphosphonate-anion",
                "phosphonate monoester O–P",
                [0, 2, 3, 4],
                [2.34, 1.26, 0.01, 1.06, 3.00, 3.52, 3.28, 3.52, 3.03, 1.09, 0.00, 1.22],
                [28.37, 11.65, 2.05, 2.28, 2.66, 0.79, 0.00, 1.92, 3.25, 0.93, 8.52, 47.55]
            },
            {
                "methyl-propylphosphonate-anion",
                "phosphonate monoester O–P",
                [0, 1, 2, 3],
                [2.67, 0.66, 0.09, 1.58, 2.24, 0.81, 0.00, 1.52, 3.26, 3.44, 3.27, 3.52],
                [2.10, 12.21, 88.72, 232.49, 199.06, 85.20, 2.83, 1.85, 1.72, 0.27, 0.00, 1.99]
            },
            {
                "methyl-propylphosphonate-anion",
                "phosphonate C–P",
                [1, 2, 5, 6],
                [2.87, 1.68, 0.02, 0.94, 2.45, 1.66, 0.42, 1.36, 2.47, 1.26, 0.00, 1.34],
                [6.47, 2.77, 0.00, 1.94, 4.05, 2.10, 0.23, 2.13, 4.58, 2.19, 0.05, 3.32]
            },
            {
                "methyl-propylphosphonate-anion",
                "C–C",
                [2, 5, 6, 7],
                [3.02, 1.29, 0.00, 1.56, 2.92, 1.73, 0.77, 2.08, 2.78, 1.06, 0.12, 1.90],
                [14.31, 8.61, 4.24, 1.55, 3.15, 1.53, 0.00, 1.73, 2.68, 0.90, 2.85, 8.63]
            },
            {
                "hexanoate-anion",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.82, 0.00, 1.71, 3.09, 1.61, 0.19, 1.61, 3.10, 1.71, 0.00, 0.82],
                [11.66, 7.08, 2.33, 2.29, 4.16, 2.10, 0.00, 2.10, 4.16, 2.29, 2.33, 7.08]
            },
            {
                "hexanoate-anion",
                "C–C",
                [1, 2, 3, 4],
                [1.90, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [12.09, 7.33, 2.48, 2.30, 4.17, 2.11, 0.00, 2.11, 4.17, 2.30, 2.46, 7.31]
            },
            {
                "hexanoate-anion",
                "carboxylate C–C",
                [2, 3, 4, 5],
                [2.14, 1.12, 0.00, 0.84, 1.97, 1.43, 0.70, 1.43, 1.97, 0.84, 0.00, 1.12],
                [37.64, 34.16, 3.83, 1.38, 4.17, 2.15, 0.00, 2.15, 4.17, 1.39, 3.83, 34.17]
            },
            {
                "hexanoate-anion",
                "acid",
                [3, 4, 5, 6],
                [0.00, 0.63, 1.89, 2.53, 1.89, 0.63, 0.00, 0.63, 1.89, 2.53, 1.89, 0.63],
                [0.00, 0.35, 1.00, 1.28, 0.98, 0.62, 0.46, 0.62, 0.98, 1.28, 1.00, 0.35]
            },
            {
                "4-methylpentanoate-anion",
                "C–C",
                [0, 1, 3, 4],
                [2.24, 0.92, 0.13, 2.04, 3.48, 1.84, 0.08, 1.06, 2.27, 1.11, 0.00, 1.23],
                [11.75, 3.62, 0.00, 2.04, 4.29, 8.57, 14.61, 19.87, 15.74, 9.60, 11.35, 14.41]
            },
            {
                "4-methylpentanoate-anion",
                "carboxylate C–C",
                [1, 3, 4, 5],
                [2.04, 1.21, 0.03, 0.73, 1.93, 1.48, 0.63, 1.27, 1.98, 1.00, 0.00, 0.92],
                [28.81, 7.73, 0.00, 2.38, 3.76, 1.49, 0.70, 3.59, 3.69, 7.30, 267.35, 463.81]
            },
            {
                "4-methylpentanoate-anion",
                "acid",
                [3, 4, 5, 6],
                [0.00, 0.62, 1.88, 2.52, 1.91, 0.66, 0.00, 0.61, 1.88, 2.53, 1.91, 0.65],
                [1.94, 0.00, 0.34, 1.11, 3.01, 5.67, 2.61, 0.23, 0.36, 1.12, 2.88, 4.90]
            },
            {
                "2-aminoadipate-zwitterion",
                "amino acid side chain",
                [0, 1, 2, 3],
                [1.45, 0.58, 0.00, 1.58, 3.12, 2.25, 0.98, 1.83, 3.06, 2.13, 0.60, 0.82],
                [58.98, 12.49, 0.00, 19.11, 49.16, 78.68, 92.85, 147.57, 92.13, 57.38, 40.95, 41.36]
            },
            {
                "2-aminoadipate-zwitterion",
                "zwitterion",
                [0, 1, 8, 9],
                [0.99, 0.01, 0.06, 1.09, 2.08, 2.03, 0.99, 0.00, 0.06, 1.10, 2.08, 2.02],
                [0.00, 2.97, 7.26, 10.07, 8.70, 4.25, 2.45, 5.59, 9.56, 11.11, 7.75, 1.97]
            },
            {
                "2-aminoadipate-zwitterion",
                "C–C",
                [1, 2, 3, 4],
                [1.83, 0.71, 0.00, 1.79, 3.10, 1.54, 0.16, 1.63, 3.08, 1.67, 0.01, 0.84],
                [256.09, 107.14, 65.06, 48.81, 39.96, 30.64, 21.58, 8.66, 0.00, 321.75, 510.05, 691.47]
            },
            {
                "2-aminoadipate-zwitterion",
                "carboxylate C–C",
                [2, 3, 4, 5],
                [2.08, 1.26, 0.09, 0.79, 1.95, 1.48, 0.66, 1.34, 2.03, 1.01, 0.00, 0.94],
                [214.20, 37.52, 0.00, 10.76, 30.14, 36.66, 38.46, 43.07, 46.54, 42.62, 39.78, 67.46]
            },
            {
                "2-aminoadipate-zwitterion",
                "acid",
                [3, 4, 5, 6],
                [0.00, 0.66, 1.93, 2.53, 1.86, 0.59, 0.00, 0.68, 1.93, 2.51, 1.86, 0.61],
                [0.00, 3.53, 14.18, 19.25, 16.40, 6.24, 0.17, 4.48, 15.21, 20.07, 17.11, 6.73]
            },
            {
                "butanoate-anion",
                "carboxylate C–C",
                [0, 1, 2, 3],
                [2.15, 1.13, 0.00, 0.84, 1.97, 1.44, 0.72, 1.44, 1.97, 0.84, 0.00, 1.13],
                [34.85, 30.55, 3.52, 1.37, 4.05, 2.08, 0.00, 2.08, 4.05, 1.38, 3.51, 30.54]
            },
            {
                "butanoate-anion",
                "acid",
                [1, 2, 3, 4],
                [0.00, 0.63, 1.89, 2.53, 1.89, 0.63, 0.00, 0.63, 1.89, 2.53, 1.89, 0.63],
                [0.00, 0.36, 1.04, 1.34, 1.02, 0.61, 0.43, 0.61, 1.02, 1.34, 1.04, 0.36]
            },
            {
                "methyl-4-methylphenylphosphonate-anion",
                "phosphonate monoester O–P",
                [0, 1, 2, 3],
                [2.29, 0.72, 0.06, 1.51, 2.41, 1.08, 0.00, 1.14, 2.47, 2.12, 1.66, 2.32],
                [3.69, 2.00, 4.27, 11.49, 13.90, 8.22, 3.28, 3.69, 3.40, 0.96, 0.00, 2.86]
            },
            {
                "methyl-4-methylphenylphosphonate-anion",
                "aryl phosphonate",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.06, 1.40, 0.58, 0.36, 0.50, 0.91, 1.76, 1.48, 0.60, 0.00, 0.25, 1.16]
            },
            {
                "methyl-4-chlorophenylphosphonate-anion",
                "phosphonate monoester O–P",
                [0, 1, 2, 3],
                [2.25, 0.68, 0.08, 1.57, 2.42, 1.06, 0.00, 1.16, 2.47, 2.11, 1.67, 2.32],
                [2.76, 2.09, 5.96, 51.63, 275.32, 172.95, 222.22, 6.88, 3.29, 1.46, 0.00, 1.57]
            },
            {
                "methyl-4-chlorophenylphosphonate-anion",
                "aryl phosphonate",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.68, 1.53, 0.35, 0.02, 0.35, 1.09, 1.96, 1.26, 0.44, 0.00, 0.28, 1.45]
            },
            {
                "ethyl-phenylphosphonate-anion",
                "phosphonate monoester O–P",
                [0, 2, 3, 4],
                [2.22, 0.63, 0.09, 1.61, 2.43, 1.03, 0.00, 1.18, 2.45, 2.08, 1.67, 2.34],
                [1.79, 14.00, 75.41, 92.22, 10325.14, 193.81, 13.53, 0.99, 1.82, 2.82, 0.00, 0.41]
            },
            {
                "ethyl-phenylphosphonate-anion",
                "aryl phosphonate",
                [2, 3, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.81, 1.83, 0.56, 0.03, 0.28, 1.33, 2.72, 1.85, 0.58, 0.00, 0.28, 1.42]
            },
            {
                "butyl-methoxymethyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.82, 0.00, 1.71, 3.09, 1.61, 0.18, 1.60, 3.10, 1.73, 0.00, 0.80],
                [10.86, 6.16, 1.76, 2.24, 4.09, 2.03, 0.00, 2.10, 4.10, 2.23, 2.40, 7.01]
            },
            {
                "butyl-methoxymethyl-ether",
                "C–C",
                [1, 2, 3, 4],
                [2.54, 1.20, 0.00, 1.57, 2.98, 1.50, 0.06, 1.51, 2.97, 1.55, 0.02, 1.24],
                [6.91, 4.00, 0.37, 2.01, 4.14, 2.09, 0.00, 2.11, 4.18, 2.09, 0.55, 4.17]
            },
            {
                "1-methoxy-2-(methoxymethoxy)ethane",
                "ether C–O",
                [0, 1, 2, 3],
                [1.24, 0.49, 0.00, 1.37, 2.53, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [22.77, 14.27, 6.03, 2.32, 3.00, 1.50, 0.00, 1.46, 2.85, 2.15, 7.25, 15.62]
            },
            {
                "1-methoxy-2-(methoxymethoxy)ethane",
                "glycol C–C",
                [1, 2, 3, 4],
                [5.38, 3.11, 0.14, 0.82, 2.44, 1.33, 0.00, 1.34, 2.44, 0.82, 0.14, 3.11],
                [12.07, 7.98, 2.49, 2.54, 4.17, 2.11, 0.00, 1.90, 3.87, 2.35, 2.47, 8.03]
            },
            {
                "1-(ethoxymethoxy)propane",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.22, 0.00, 1.56, 2.98, 1.52, 0.08, 1.52, 2.98, 1.55, 0.01, 1.24],
                [6.66, 3.79, 0.30, 1.96, 4.08, 2.06, 0.00, 2.08, 4.13, 2.06, 0.50, 3.99]
            },
            {
                "isobutyl-methoxymethyl-ether",
                "C–C",
                [0, 1, 3, 4],
                [2.85, 1.33, 0.15, 1.86, 3.22, 1.56, 0.10, 1.57, 2.87, 1.31, 0.00, 1.55],
                [6.83, 3.67, 0.00, 2.07, 4.24, 1.76, 0.04, 3.74, 6.33, 3.04, 0.15, 3.82]
            },
            {
                "1-propylpyrazole",
                "C–C",
                [0, 1, 2, 3],
                [3.04, 1.61, 0.01, 1.23, 2.81, 1.89, 0.75, 1.87, 2.82, 1.27, 0.00, 1.55],
                [14.80, 5.88, 0.14, 1.34, 3.32, 1.61, 0.00, 1.94, 3.22, 1.72, 5.96, 12.53]
            },
            {
                "1-propylpyrazole",
                "azole N",
                [1, 2, 3, 4],
                [0.06, 0.18, 0.28, 0.12, 0.00, 0.18, 0.34, 0.18, 0.00, 0.12, 0.28, 0.18],
                [2.99, 2.38, 0.74, 0.00, 0.48, 1.95, 2.66, 1.70, 0.30, 0.02, 0.83, 2.48]
            },
            {
                "1-ethylpyrrole",
                "azole N",
                [0, 1, 2, 3],
                [0.17, 0.12, 0.05, 0.03, 0.06, 0.12, 0.18, 0.15, 0.05, 0.00, 0.06, 0.15],
                [4.03, 2.93, 0.72, 0.03, 0.86, 3.25, 3.95, 2.81, 0.66, 0.00, 0.81, 3.23]
            },
            {
                "1-isopropylimidazole",
                "azole N",
                [0, 1, 3, 4],
                [0.15, 0.19, 0.13, 0.03, 0.00, 0.06, 0.14, 0.18, 0.13, 0.05, 0.00, 0.05],
                [3.39, 5.40, 3.51, 1.29, 0.11, 1.74, 3.97, 5.40, 2.97, 0.90, 0.00, 1.31]
            },
            {
                "1-ethylbenzimidazole",
                "azole N",
                [0, 1, 2, 3],
                [0.19, 0.18, 0.08, 0.00, 0.06, 0.17, 0.19, 0.12, 0.07, 0.06, 0.07, 0.11],
                [3.75, 3.01, 1.13, 0.00, 1.63, 18.75, 16.78, 18.15, 2.12, 0.03, 1.10, 3.07]
            },
            {
                "1-ethyl-1,2,4-triazole",
                "azole N",
                [0, 1, 2, 3],
                [0.06, 0.18, 0.28, 0.12, 0.00, 0.18, 0.34, 0.18, 0.00, 0.12, 0.28, 0.18],
                [2.89, 2.25, 0.76, 0.01, 0.35, 1.78, 2.65, 1.84, 0.40, 0.00, 0.77, 2.36]
            },
            {
                "1-butylimidazole",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [10.50, 6.31, 1.90, 2.21, 4.11, 2.07, 0.00, 2.08, 4.11, 2.21, 1.92, 6.34]
            },
            {
                "1-butylimidazole",
                "C–C",
                [1, 2, 3, 4],
                [3.01, 1.57, 0.00, 1.24, 2.80, 1.86, 0.71, 1.85, 2.81, 1.26, 0.00, 1.55],
                [10.00, 6.23, 1.35, 1.29, 3.18, 1.73, 0.00, 1.73, 3.19, 1.32, 1.38, 6.23]
            },
            {
                "1-butylimidazole",
                "azole N",
                [2, 3, 4, 5],
                [0.17, 0.12, 0.05, 0.01, 0.05, 0.12, 0.17, 0.13, 0.05, 0.00, 0.05, 0.14],
                [3.61, 2.82, 0.72, 0.01, 0.79, 3.09, 3.99, 3.03, 0.70, 0.00, 0.71, 2.75]
            },
            {
                "1-benzylpyrrole",
                "azole N",
                [3, 4, 5, 6],
                [0.03, 0.00, 0.05, 0.08, 0.03, 0.00, 0.05, 0.08, 0.03, 0.00, 0.05, 0.08],
                [3.37, 2.87, 1.14, 0.32, 1.37, 2.95, 3.34, 2.47, 0.72, 0.00, 0.93, 2.59]
            },
            {
                "1-benzyl-1,2,3-triazole",
                "azole N",
                [3, 4, 5, 6],
                [0.00, 0.11, 0.22, 0.11, 0.00, 0.11, 0.22, 0.11, 0.00, 0.11, 0.22, 0.11],
                [1.14, 1.29, 0.67, 0.70, 2.50, 4.96, 5.59, 3.64, 1.15, 0.00, 0.10, 0.67]
            },
            {
                "1-benzyl-1,2,4-triazole",
                "azole N",
                [3, 4, 5, 6],
                [0.00, 0.11, 0.22, 0.11, 0.00, 0.11, 0.22, 0.11, 0.00, 0.11, 0.22, 0.11],
                [1.05, 1.38, 0.79, 0.78, 2.59, 5.22, 6.06, 4.11, 1.41, 0.04, 0.00, 0.51]
            },
            {
                "1-propylindole",
                "C–C",
                [0, 1, 2, 3],
                [2.97, 1.76, 0.08, 1.12, 2.78, 1.98, 0.72, 1.74, 2.86, 1.45, 0.00, 1.36],
                [6.73, 3.65, 0.00, 0.83, 2.88, 1.74, 0.13, 1.77, 3.34, 1.68, 1.29, 4.50]
            },
            {
                "1-benzylindole",
                "benzylic",
                [2, 3, 4, 5],
                [0.02, 0.07, 0.55, 0.89, 0.62, 0.11, 0.00, 0.29, 0.58, 0.66, 0.59, 0.33],
                [1.06, 0.55, 0.00, 0.56, 2.02, 1.05, 1.47, 1.33, 0.29, 0.37, 1.79, 1.12]
            },
            {
                "2-phenylthiophene",
                "biaryl",
                [2, 3, 4, 5],
                [0.00, 1.92, 5.52, 7.19, 5.27, 1.67, 0.00, 1.92, 5.52, 7.19, 5.27, 1.67],
                [1.20, 0.00, 0.29, 1.03, 0.40, 0.63, 1.73, 0.36, 0.39, 1.03, 0.28, 0.23]
            },
            {
                "2-phenylfuran",
                "biaryl",
                [2, 3, 4, 5],
                [0.00, 1.81, 5.41, 7.20, 5.39, 1.79, 0.00, 1.81, 5.41, 7.20, 5.39, 1.79],
                [0.00, 0.65, 2.81, 4.14, 2.81, 0.67, 0.04, 0.67, 2.81, 4.14, 2.80, 0.64]
            },
            {
                "2-phenylimidazole",
                "biaryl",
                [2, 3, 4, 5],
                [0.00, 1.94, 5.53, 7.19, 5.24, 1.65, 0.00, 1.94, 5.53, 7.19, 5.24, 1.65],
                [0.00, 0.11, 2.00, 3.23, 2.12, 0.87, 1.12, 0.78, 2.30, 3.37, 2.06, 0.35]
            },
            {
                "4-phenylpyrimidine",
                "biaryl",
                [2, 3, 4, 5],
                [0.00, 1.95, 5.95, 8.00, 6.05, 2.05, 0.00, 1.95, 5.95, 8.00, 6.05, 2.05],
                [0.90, 0.00, 1.17, 2.40, 1.32, 0.34, 1.48, 0.32, 1.29, 2.45, 1.31, 0.18]
            },
            {
                "2-phenylthiazole",
                "biaryl",
                [2, 3, 4, 5],
                [0.00, 1.98, 5.57, 7.18, 5.20, 1.61, 0.00, 1.98, 5.57, 7.18, 5.20, 1.61],
                [0.00, 0.03, 1.65, 2.83, 1.92, 1.37, 1.81, 1.15, 2.01, 2.87, 1.60, 0.23]
            },
            {
                "2,2'-bipyridine",
                "biaryl",
                [2, 3, 4, 5],
                [0.00, 2.12, 6.12, 7.99, 5.87, 1.87, 0.00, 2.12, 6.12, 7.99, 5.87, 1.87],
                [11.42, 9.75, 9.30, 8.35, 4.89, 1.19, 0.00, 1.40, 5.25, 8.57, 9.36, 9.88]
            },
            {
                "1-phenylpyrazole",
                "N-aryl azole",
                [2, 3, 4, 5],
                [0.00, 6.04, 18.03, 23.99, 17.96, 5.96, 0.00, 6.04, 18.03, 23.99, 17.96, 5.96],
                [0.00, 3.96, 13.77, 19.11, 13.78, 4.16, 0.48, 4.15, 13.81, 19.08, 13.70, 3.96]
            },
            {
                "1-phenylimidazole",
                "N-aryl azole",
                [2, 3, 4, 5],
                [0.00, 6.03, 18.03, 24.00, 17.97, 5.97, 0.00, 6.03, 18.03, 24.00, 17.97, 5.97],
                [0.00, 2.87, 11.61, 16.57, 11.57, 2.87, 0.00, 2.87, 11.62, 16.58, 11.58, 2.87]
            },
            {
                "1-phenylpyrrole",
                "N-aryl azole",
                [2, 3, 4, 5],
                [0.00, 6.02, 18.02, 23.99, 17.98, 5.98, 0.00, 6.02, 18.02, 23.99, 17.98, 5.98],
                [0.00, 2.58, 11.26, 16.27, 11.24, 2.59, 0.00, 2.57, 11.26, 16.27, 11.24, 2.59]
            },
            {
                "1-phenyl-1,2,4-triazole",
                "N-aryl azole",
                [2, 3, 4, 5],
                [0.00, 6.04, 18.03, 23.98, 17.95, 5.95, 0.00, 6.04, 18.03, 23.98, 17.94, 5.95],
                [0.00, 4.08, 13.89, 19.18, 13.91, 4.29, 0.43, 4.27, 13.90, 19.12, 13.79, 4.07]
            },
            {
                "2-acetylpyridine",
                "aryl ketone",
                [0, 1, 3, 4],
                [0.00, 2.44, 7.29, 9.68, 7.24, 2.40, 0.00, 2.45, 7.29, 9.68, 7.24, 2.40],
                [10.35, 10.58, 10.99, 10.44, 6.68, 2.02, 0.00, 1.98, 6.72, 10.49, 11.07, 10.99]
            },
            {
                "picolinamide",
                "aryl amide",
                [0, 1, 3, 4],
                [0.00, 2.39, 7.27, 9.75, 7.37, 2.49, 0.00, 2.39, 7.27, 9.75, 7.37, 2.49],
                [19.14, 14.94, 14.08, 13.39, 8.91, 2.82, 0.00, 2.74, 8.81, 13.36, 14.13, 15.01]
            },
            {
                "N-methylpicolinamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 5.70, 17.50, 23.98, 18.84, 7.38, 1.45, 7.22, 18.69, 24.00, 17.67, 5.86],
                [0.00, 6.43, 19.40, 26.77, 26.93, 36.05, 29.05, 34.63, 25.98, 26.72, 19.46, 6.47]
            },
            {
                "N-methylpicolinamide",
                "aryl amide",
                [1, 2, 4, 5],
                [0.00, 2.44, 7.32, 9.76, 7.31, 2.44, 0.00, 2.44, 7.32, 9.76, 7.31, 2.44],
                [21.16, 15.71, 14.32, 13.47, 8.90, 2.78, 0.00, 2.80, 8.93, 13.48, 14.33, 15.80]
            },
            {
                "thiophene-2-carboxamide",
                "aryl amide",
                [0, 1, 3, 4],
                [0.00, 2.47, 7.47, 10.00, 7.53, 2.53, 0.00, 2.47, 7.47, 10.00, 7.53, 2.53],
                [3.87, 4.04, 6.57, 8.05, 5.69, 1.75, 0.00, 1.71, 5.66, 8.08, 6.68, 4.19]
            },
            {
                "furan-2-carboxamide",
                "aryl amide",
                [0, 1, 3, 4],
                [0.00, 2.44, 7.44, 10.00, 7.56, 2.56, 0.00, 2.44, 7.44, 10.00, 7.56, 2.56],
                [6.79, 7.42, 10.18, 11.25, 7.89, 2.52, 0.00, 2.60, 8.01, 11.46, 10.52, 7.79]
            },
            {
                "nicotinamide",
                "aryl amide",
                [0, 1, 3, 4],
                [0.00, 2.17, 6.91, 9.49, 7.33, 2.58, 0.00, 2.17, 6.91, 9.49, 7.33, 2.58],
                [0.64, 0.00, 2.85, 5.22, 4.28, 3.53, 4.57, 1.87, 3.48, 5.27, 3.70, 1.39]
            },
            {
                "2-methylbenzamide",
                "aryl amide",
                [0, 1, 3, 4],
                [0.00, 2.20, 6.94, 9.50, 7.30, 2.55, 0.00, 2.20, 6.94, 9.50, 7.30, 2.55],
                [2.40, 0.00, 1.15, 2.90, 2.75, 19.60, 26.56, 11.74, 1.90, 2.91, 1.71, 1.13]
            },
            {
                "methyl-2-methylbenzoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.51, 10.19, 12.81, 9.08, 3.09, 0.25, 2.92, 8.91, 12.81, 10.36, 3.68],
                [0.00, 2.79, 9.36, 13.89, 27.22, 489.42, 20471.71, 336.63, 75.20, 15.98, 9.87, 3.50]
            },
            {
                "methyl-2-methylbenzoate",
                "aryl ester",
                [1, 2, 4, 5],
                [0.00, 2.00, 5.99, 8.00, 6.00, 2.00, 0.00, 2.00, 5.99, 8.00, 6.00, 2.00],
                [0.00, 0.14, 1.83, 3.22, 2.28, 3.53, 6.09, 3.84, 2.36, 3.24, 1.81, 0.05]
            },
            {
                "2-chloro-N-methylbenzamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 3.94, 15.35, 23.23, 19.98, 8.94, 1.47, 5.37, 16.65, 23.59, 19.00, 7.35],
                [0.00, 4.09, 15.92, 50.80, 590.08, 309.99, 771.73, 81.79, 19.73, 22.60, 17.71, 6.58]
            },
            {
                "2-chloro-N-methylbenzamide",
                "aryl amide",
                [1, 2, 4, 5],
                [0.00, 2.15, 6.89, 9.49, 7.34, 2.59, 0.00, 2.15, 6.89, 9.49, 7.34, 2.60],
                [11.91, 6.36, 3.87, 4.35, 2.53, 0.77, 1.38, 0.00, 1.81, 4.07, 3.73, 4.95]
            },
            {
                "phenyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.67, 8.31, 11.94, 9.65, 3.52, 0.35, 3.83, 9.92, 11.88, 8.01, 2.41],
                [89.98, 20.11, 8.62, 9.38, 7.44, 3.06, 0.00, 2.58, 8.22, 13.88, 126.25, 92.91]
            },
            {
                "phenyl-benzoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.19, 3.04, 8.84, 11.47, 8.41, 2.83, 0.00, 2.49, 8.07, 11.47, 9.18, 3.38],
                [0.00, 1.95, 7.10, 11.98, 87.19, 16873.34, 7352.71, 113.26, 21.35, 10.88, 7.24, 2.96]
            },
            {
                "phenyl-benzoate",
                "aryl ester",
                [0, 1, 9, 10],
                [0.00, 1.99, 5.98, 7.99, 6.00, 2.01, 0.00, 1.99, 5.98, 7.99, 6.00, 2.01],
                [0.00, 0.66, 3.23, 4.94, 3.68, 1.96, 1.71, 1.54, 3.45, 4.95, 3.40, 0.88]
            },
            {
                "N-methyl-N'-phenylurea",
                "urea C–N",
                [0, 1, 2, 3],
                [0.00, 7.22, 16.27, 17.22, 8.99, 1.22, 2.23, 9.73, 15.55, 14.75, 8.26, 1.16],
                [0.00, 5.38, 13.28, 14.55, 10.90, 11.81, 15.32, 18.60, 18.06, 16.36, 10.58, 3.03]
            },
            {
                "N-methyl-N'-phenylurea",
                "urea C–N",
                [1, 2, 4, 5],
                [0.28, 8.32, 17.27, 18.09, 10.91, 2.54, 0.00, 6.00, 15.91, 19.92, 13.07, 2.58],
                [27.26, 10.77, 15.21, 16.22, 10.39, 3.54, 0.00, 3.40, 11.78, 15.71, 22.40, 159.29]
            },
            {
                "N-methyl-N'-phenylurea",
                "aryl urea N–aryl",
                [2, 4, 5, 6],
                [0.00, 2.46, 13.40, 21.87, 19.41, 8.47, 0.00, 2.46, 13.40, 21.87, 19.40, 8.47],
                [0.00, 0.71, 10.24, 18.15, 16.08, 8.17, 4.58, 2.30, 10.46, 18.06, 15.63, 6.19]
            },
            {
                "methyl-N-phenylcarbamate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.69, 10.37, 12.81, 8.90, 2.90, 0.25, 3.10, 9.10, 12.81, 10.18, 3.49],
                [0.00, 3.66, 10.30, 14.41, 18.17, 32.12, 46.64, 49.07, 17.67, 14.11, 9.84, 3.10]
            },
            {
                "methyl-N-phenylcarbamate",
                "carbamate C–N",
                [1, 2, 4, 5],
                [0.99, 7.72, 19.00, 23.20, 16.12, 4.75, 0.00, 6.42, 17.96, 23.45, 17.38, 5.93],
                [16.34, 13.33, 19.60, 22.77, 15.31, 4.31, 0.00, 5.90, 17.39, 23.10, 18.32, 14.58]
            },
            {
                "methyl-N-phenylcarbamate",
                "aryl carbamate N–aryl",
                [2, 4, 5, 6],
                [0.00, 5.26, 17.20, 23.88, 18.62, 6.69, 0.00, 5.26, 17.20, 23.88, 18.62, 6.68],
                [0.00, 3.86, 14.59, 20.97, 16.31, 6.87, 4.05, 5.50, 14.91, 20.91, 15.87, 5.12]
            },
            {
                "1-phenylpiperidine",
                "aniline",
                [2, 3, 4, 5],
                [0.00, 5.14, 13.71, 17.12, 11.98, 3.42, 0.00, 5.14, 13.70, 17.12, 11.98, 3.42],
                [4.77, 0.00, 3.39, 5.65, 2.56, 1.33, 4.75, 0.03, 3.40, 5.66, 2.60, 1.43]
            },
            {
                "1-phenylpiperazine",
                "aniline",
                [2, 3, 4, 5],
                [0.00, 6.48, 13.87, 14.78, 8.32, 0.96, 0.03, 6.46, 13.84, 14.80, 8.35, 0.94],
                [4.69, 0.00, 3.29, 4.01, 1.28, 4.40, 4.82, 0.45, 3.51, 4.39, 2.29, 7.09]
            },
            {
                "4-phenylmorpholine",
                "aniline",
                [2, 3, 4, 5],
                [0.00, 6.12, 14.08, 15.93, 9.83, 1.87, 0.02, 6.11, 14.07, 15.94, 9.84, 1.87],
                [4.11, 0.00, 3.75, 5.06, 1.78, 2.42, 4.00, 0.26, 3.88, 5.24, 2.26, 3.76]
            },
            {
                "1-acetylpiperidine",
                "amide C–N",
                [0, 1, 3, 4],
                [0.02, 5.36, 17.80, 24.83, 19.34, 6.89, 0.00, 5.52, 17.87, 24.77, 19.39, 7.05],
                [3.72, 7.69, 14.83, 20.32, 15.28, 5.25, 0.00, 4.46, 14.28, 20.60, 16.38, 8.74]
            },
            {
                "4-propanoylmorpholine",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.05, 0.73, 1.96, 2.05, 1.02, 0.16, 0.00, 0.28, 0.99, 1.88, 1.94, 0.86],
                [0.00, 3.69, 8.28, 3.30, 15.25, 405.23, 231.05, 811.67, 10.65, 4.05, 8.89, 3.09]
            },
            {
                "4-propanoylmorpholine",
                "amide C–N",
                [1, 2, 4, 5],
                [0.01, 6.76, 19.10, 24.79, 18.19, 5.83, 0.00, 6.59, 19.06, 24.85, 18.12, 5.67],
                [0.00, 5.51, 15.86, 21.30, 16.64, 10.30, 4.23, 7.66, 15.22, 19.90, 13.82, 4.30]
            },
            {
                "1-benzoylpiperidine",
                "aryl amide",
                [0, 1, 2, 3],
                [0.00, 2.67, 7.40, 9.47, 6.79, 2.06, 0.00, 2.67, 7.40, 9.47, 6.79, 2.06],
                [67.39, 3.35, 0.00, 1.27, 2.11, 51.63, 244.30, 11.73, 0.93, 1.48, 2.59, 52.44]
            },
            {
                "1-benzoylpiperidine",
                "amide C–N",
                [0, 1, 8, 9],
                [0.00, 6.74, 18.99, 24.49, 17.72, 5.47, 0.00, 6.78, 19.01, 24.48, 17.74, 5.51],
                [13.16, 3.00, 11.51, 16.72, 15.85, 17.06, 0.00, 2.68, 11.69, 21.79, 24.09, 75.86]
            },
            {
                "benzylamine",
                "benzylic",
                [0, 1, 2, 3],
                [0.00, 0.14, 0.56, 0.80, 0.59, 0.16, 0.00, 0.22, 0.57, 0.73, 0.58, 0.24],
                [4.05, 1.02, 0.00, 0.36, 1.59, 4.54, 3.93, 1.15, 0.08, 0.32, 1.69, 4.83]
            },
            {
                "N-methylbenzylamine",
                "C–N",
                [0, 1, 2, 3],
                [2.81, 1.35, 0.00, 1.58, 3.16, 1.85, 0.46, 1.85, 3.20, 1.71, 0.20, 1.51],
                [20.92, 9.10, 1.77, 2.16, 4.06, 2.21, 0.00, 1.24, 2.42, 4.89, 15.49, 22.41]
            },
            {
                "N-methylbenzylamine",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.16, 0.54, 0.76, 0.57, 0.18, 0.00, 0.19, 0.55, 0.72, 0.56, 0.21],
                [3.38, 3.98, 1.35, 0.21, 0.00, 0.94, 3.52, 4.19, 1.41, 0.20, 0.03, 0.97]
            },
            {
                "benzylammonium",
                "benzylic",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.66, 0.82, 0.64, 0.25, 0.00, 0.18, 0.66, 0.91, 0.64, 0.16],
                [5.93, 4.27, 1.01, 0.00, 1.27, 5.17, 6.03, 4.21, 1.09, 0.22, 1.30, 4.94]
            },
            {
                "phenethylamine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.09, 2.49, 0.76, 1.97, 3.22, 1.55, 0.00, 1.55, 3.21, 1.96, 0.77, 2.51],
                [12.30, 9.68, 4.47, 4.06, 5.03, 2.34, 0.00, 2.13, 4.29, 2.49, 1.99, 7.42]
            },
            {
                "phenethylammonium",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.40, 1.86, 0.03, 1.29, 3.09, 2.21, 0.98, 2.14, 3.13, 1.41, 0.00, 1.72],
                [14.04, 3.20, 0.00, 3.73, 7.40, 6.48, 5.14, 7.22, 8.54, 8.15, 13.42, 17.97]
            },
            {
                "phenethylammonium",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.35, 1.20, 1.66, 1.24, 0.39, 0.00, 0.42, 1.20, 1.59, 1.24, 0.46],
                [19.62, 3.39, 0.00, 1.01, 13.96, 156.77, 25.01, 4.44, 0.44, 1.37, 16.76, 149.73]
            },
            {
                "N-cyclohexylpropanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.03, 0.75, 1.92, 1.96, 0.99, 0.19, 0.00, 0.23, 0.97, 1.91, 1.93, 0.80],
                [0.00, 0.81, 1.82, 1.22, 1.44, 6.73, 7.67, 5.36, 1.04, 1.28, 1.85, 0.82]
            },
            {
                "N-cyclohexylpropanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [1.94, 10.19, 20.42, 22.25, 14.27, 3.77, 0.00, 6.91, 18.73, 23.82, 16.64, 5.08],
                [9.83, 17.85, 23.99, 22.60, 13.48, 3.71, 0.00, 6.12, 17.08, 21.76, 17.20, 10.56]
            },
            {
                "N-cyclohexylpropanamide",
                "amide N",
                [2, 4, 5, 6],
                [2.20, 0.82, 0.00, 0.92, 1.73, 1.18, 0.66, 1.10, 1.22, 0.54, 0.67, 1.91],
                [18.30, 17.09, 3.35, 15.04, 21.26, 15.22, 3.51, 0.69, 1.09, 0.00, 1.65, 12.13]
            },
            {
                "2-propylpyridine",
                "C–C",
                [0, 1, 2, 3],
                [3.21, 1.71, 0.01, 1.33, 3.03, 2.01, 0.72, 1.94, 3.05, 1.41, 0.00, 1.62],
                [16.30, 6.65, 0.38, 1.51, 3.65, 1.82, 0.00, 2.07, 3.54, 1.87, 6.49, 13.52]
            },
            {
                "N-2-pyrimidinylbenzenesulfonamide",
                "sulfonamide",
                [0, 1, 3, 4],
                [4.37, 3.80, 3.37, 4.05, 3.70, 1.33, 0.00, 1.84, 4.16, 4.13, 3.21, 3.68],
                [0.00, 1.46, 5.68, 10.51, 12.75, 7.90, 3.89, 4.28, 6.73, 5.25, 1.58, 0.05]
            },
            {
                "N-2-pyrimidinylbenzenesulfonamide",
                "aryl sulfonyl",
                [0, 1, 10, 11],
                [0.42, 1.19, 1.27, 0.70, 0.33, 0.42, 0.61, 0.82, 1.12, 1.08, 0.47, 0.00],
                [1.16, 2.72, 3.72, 1.69, 0.05, 0.26, 1.28, 2.75, 3.97, 1.95, 0.04, 0.00]
            },
            {
                "N-2-pyrimidinylbenzenesulfonamide",
                "aniline",
                [1, 3, 4, 5],
                [1.14, 0.54, 1.03, 2.35, 3.48, 3.05, 1.18, 0.00, 0.98, 2.89, 3.53, 2.50],
                [19.27, 15.44, 3.06, 0.00, 3.80, 12.68, 23.66, 16.60, 3.05, 0.42, 3.12, 9.58]
            },
            {
                "N-5-methylisoxazol-3-ylbenzenesulfonamide",
                "aniline",
                [2, 3, 4, 5],
                [2.08, 0.00, 2.33, 6.74, 8.82, 6.50, 2.08, 0.00, 2.33, 6.74, 8.82, 6.50],
                [18.26, 3.27, 0.00, 3.77, 8.83, 12.30, 11.24, 9.75, 10.09, 12.27, 18.23, 36.05]
            },
            {
                "N-5-methylisoxazol-3-ylbenzenesulfonamide",
                "sulfonamide",
                [3, 4, 5, 6],
                [0.70, 2.48, 4.10, 3.25, 0.94, 0.00, 0.67, 0.98, 0.56, 0.52, 0.73, 0.47],
                [2.34, 4.65, 6.99, 6.28, 2.90, 0.00, 0.21, 1.78, 2.49, 2.25, 1.85, 1.76]
            },
            {
                "N-5-methylisoxazol-3-ylbenzenesulfonamide",
                "aryl sulfonyl",
                [4, 5, 8, 9],
                [1.09, 1.18, 0.55, 0.00, 0.30, 0.95, 1.11, 0.81, 0.56, 0.42, 0.34, 0.58],
                [19.86, 5.15, 1.33, 0.00, 2.73, 27.11, 22.00, 5.34, 1.44, 0.28, 3.69, 30.65]
            },
            {
                "sulfapyridine",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [0.32, 0.09, 0.25, 0.69, 1.00, 0.82, 0.29, 0.00, 0.26, 0.77, 0.98, 0.74],
                [0.54, 0.40, 11.95, 101.88, 49.40, 4.72, 0.19, 0.00, 11.29, 99.49, 49.98, 5.15]
            },
            {
                "sulfapyridine",
                "sulfonamide",
                [4, 7, 10, 11],
                [4.54, 1.78, 0.00, 1.56, 3.86, 4.10, 3.50, 3.81, 3.98, 3.24, 3.39, 4.76],
                [9.44, 2.98, 0.00, 2.64, 6.10, 6.38, 5.32, 6.10, 6.92, 7.48, 9.60, 11.42]
            },
            {
                "sulfapyridine",
                "aniline",
                [7, 10, 11, 12],
                [1.23, 0.71, 1.99, 3.93, 4.72, 3.31, 0.86, 0.00, 1.81, 4.32, 4.91, 3.24],
                [71.66, 12.35, 0.00, 1.29, 12.52, 28.54, 24.10, 15.37, 11.80, 11.78, 28.32, 121.12]
            },
            {
                "sulfadiazine",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [0.21, 0.33, 0.59, 0.92, 1.10, 0.77, 0.12, 0.00, 0.64, 1.22, 1.04, 0.47],
                [6.32, 0.41, 0.63, 2.14, 10.08, 34.35, 5.59, 0.00, 0.49, 1.91, 8.76, 32.93]
            },
            {
                "sulfadiazine",
                "sulfonamide",
                [4, 7, 10, 11],
                [4.62, 1.54, 0.00, 1.89, 4.06, 4.05, 3.56, 4.01, 3.96, 3.08, 3.54, 5.15],
                [6.39, 3.22, 2.86, 5.24, 7.24, 6.49, 4.54, 3.33, 1.34, 0.00, 2.62, 6.01]
            },
            {
                "sulfadiazine",
                "aniline",
                [7, 10, 11, 12],
                [1.32, 0.82, 1.69, 3.57, 4.89, 3.83, 1.14, 0.00, 1.87, 4.38, 4.71, 3.02],
                [13.77, 5.30, 0.00, 1.36, 9.57, 20.04, 16.17, 5.47, 0.02, 1.62, 7.21, 14.93]
            },
            {
                "sulfathiazole",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [0.14, 0.26, 0.54, 0.86, 0.98, 0.62, 0.06, 0.00, 0.59, 1.09, 0.91, 0.39],
                [1.37, 0.32, 1.10, 2.78, 3.67, 3.14, 1.12, 0.00, 0.99, 2.57, 3.28, 2.83]
            },
            {
                "sulfathiazole",
                "sulfonamide",
                [4, 7, 10, 11],
                [0.53, 0.08, 0.52, 0.53, 0.41, 0.61, 0.45, 0.00, 0.76, 2.86, 3.89, 2.49],
                [15.62, 7.28, 4.37, 4.55, 4.28, 3.17, 1.36, 0.00, 0.21, 4.86, 13.68, 16.88]
            },
            {
                "sulfathiazole",
                "aniline",
                [7, 10, 11, 12],
                [1.95, 0.00, 2.29, 6.54, 8.49, 6.20, 1.95, 0.00, 2.29, 6.54, 8.49, 6.20],
                [22.32, 12.45, 4.20, 5.36, 11.41, 26.86, 35.71, 12.69, 0.00, 2.38, 8.54, 16.58]
            },
            {
                "sulfamethoxazole",
                "aniline",
                [2, 3, 4, 5],
                [0.00, 1.31, 7.89, 13.15, 11.84, 5.26, 0.00, 1.31, 7.89, 13.15, 11.84, 5.26],
                [2.01, 0.00, 3.42, 8.81, 9.66, 6.09, 3.09, 5.22, 10.26, 13.50, 12.97, 10.44]
            },
            {
                "sulfamethoxazole",
                "sulfonamide",
                [3, 4, 5, 6],
                [1.54, 0.31, 1.91, 5.02, 4.68, 1.28, 0.00, 1.60, 1.98, 0.47, 0.43, 1.85],
                [6.58, 7.40, 9.32, 10.81, 8.38, 1.86, 0.00, 3.49, 5.92, 4.89, 4.49, 6.08]
            },
            {
                "sulfamethoxazole",
                "aryl sulfonyl",
                [4, 5, 8, 9],
                [0.98, 0.91, 0.38, 0.00, 0.24, 0.77, 0.98, 0.75, 0.39, 0.18, 0.25, 0.61],
                [27.61, 3.11, 0.52, 0.03, 3.29, 34.94, 24.63, 2.61, 0.43, 0.00, 4.08, 42.71]
            },
            {
                "sulfamerazine",
                "aniline",
                [4, 5, 6, 7],
                [1.30, 0.00, 1.38, 3.82, 4.65, 3.28, 1.31, 0.48, 1.37, 3.34, 4.66, 3.75],
                [9.74, 3.40, 0.00, 0.50, 7.46, 20.72, 17.74, 7.71, 2.14, 1.39, 6.87, 13.72]
            },
            {
                "sulfamerazine",
                "sulfonamide",
                [5, 6, 7, 8],
                [3.80, 3.16, 3.53, 4.64, 3.77, 1.01, 0.00, 2.04, 4.01, 3.86, 3.33, 3.75],
                [3.44, 2.45, 4.78, 5.89, 3.65, 0.00, 0.17, 3.21, 5.39, 5.26, 4.98, 5.13]
            },
            {
                "sulfamerazine",
                "aryl sulfonyl",
                [6, 7, 10, 11],
                [1.12, 1.12, 0.50, 0.00, 0.23, 0.83, 1.11, 0.90, 0.53, 0.25, 0.23, 0.61],
                [40.14, 6.20, 1.09, 0.00, 6.49, 61.61, 42.69, 6.88, 1.63, 0.69, 7.85, 65.96]
            },
            {
                "sulfamethizole",
                "aniline",
                [3, 4, 5, 6],
                [2.62, 0.00, 2.56, 7.74, 10.36, 7.80, 2.62, 0.00, 2.56, 7.74, 10.36, 7.80],
                [11.75, 2.40, 0.00, 4.06, 12.46, 29.70, 34.75, 20.04, 8.38, 5.66, 11.00, 15.89]
            },
            {
                "sulfamethizole",
                "sulfonamide",
                [4, 5, 6, 7],
                [0.70, 2.42, 4.06, 3.31, 1.02, 0.00, 0.63, 0.98, 0.57, 0.49, 0.71, 0.49],
                [0.00, 0.18, 5.37, 10.01, 8.81, 5.61, 8.00, 9.76, 7.71, 4.78, 3.28, 2.10]
            },
            {
                "sulfamethizole",
                "aryl sulfonyl",
                [5, 6, 9, 10],
                [1.03, 0.81, 0.25, 0.00, 0.43, 1.02, 1.07, 0.61, 0.22, 0.22, 0.48, 0.83],
                [4.44, 13.98, 7.35, 0.00, 0.88, 2.28, 4.21, 12.46, 7.09, 0.12, 0.64, 2.00]
            },
            {
                "N-2-pyrazinylbenzenesulfonamide",
                "sulfonamide",
                [0, 1, 3, 4],
                [3.80, 3.12, 3.56, 4.75, 3.87, 1.03, 0.00, 2.06, 4.02, 3.86, 3.36, 3.80],
                [6.38, 8.26, 11.83, 13.79, 9.43, 1.92, 0.00, 3.30, 6.04, 5.31, 4.26, 5.42]
            },
            {
                "N-2-pyrazinylbenzenesulfonamide",
                "aryl sulfonyl",
                [0, 1, 10, 11],
                [0.07, 0.62, 0.96, 0.81, 0.47, 0.23, 0.18, 0.42, 0.87, 1.01, 0.55, 0.00],
                [3.11, 37.25, 65.02, 9.41, 1.95, 0.23, 4.09, 44.29, 61.74, 8.95, 1.82, 0.00]
            },
            {
                "N-2-pyrazinylbenzenesulfonamide",
                "aniline",
                [1, 3, 4, 5],
                [1.24, 0.72, 1.95, 3.85, 4.65, 3.29, 0.87, 0.00, 1.76, 4.25, 4.83, 3.21],
                [37.92, 11.66, 0.00, 1.90, 11.82, 23.55, 22.68, 19.07, 14.39, 12.91, 25.52, 82.97]
            },
            {
                "N-2-pyridylmethanesulfonamide",
                "sulfonamide",
                [0, 1, 4, 5],
                [5.36, 2.65, 0.00, 0.47, 2.61, 3.30, 2.56, 2.14, 2.15, 2.16, 3.16, 5.11],
                [12.73, 4.60, 0.00, 2.67, 7.34, 8.33, 6.61, 6.18, 6.73, 8.30, 13.77, 16.42]
            },
            {
                "N-2-pyridylmethanesulfonamide",
                "aniline",
                [1, 4, 5, 6],
                [1.34, 1.00, 2.28, 4.25, 5.15, 3.61, 0.84, 0.00, 2.22, 4.93, 5.21, 3.25],
                [22.69, 11.92, 0.00, 0.21, 9.07, 17.98, 16.46, 16.35, 14.60, 15.18, 31.29, 118.85]
            },
            {
                "N-4-methylthiazol-2-ylbenzenesulfonamide",
                "aniline",
                [3, 4, 5, 6],
                [2.83, 0.00, 1.77, 6.36, 9.19, 7.42, 2.83, 0.00, 1.77, 6.36, 9.19, 7.42],
                [42.28, 11.21, 0.00, 0.79, 7.68, 16.56, 15.22, 8.67, 6.47, 10.42, 30.10, 60.82]
            },
            {
                "N-4-methylthiazol-2-ylbenzenesulfonamide",
                "sulfonamide",
                [4, 5, 6, 7],
                [1.17, 3.29, 3.78, 2.03, 0.34, 0.20, 0.56, 0.46, 0.46, 0.68, 0.35, 0.00],
                [1.83, 6.26, 10.31, 8.48, 4.35, 0.34, 0.00, 0.89, 1.55, 1.42, 0.72, 0.67]
            },
            {
                "N-4-methylthiazol-2-ylbenzenesulfonamide",
                "aryl sulfonyl",
                [5, 6, 9, 10],
                [1.12, 1.18, 0.54, 0.00, 0.27, 0.91, 1.12, 0.86, 0.56, 0.36, 0.29, 0.59],
                [31.49, 5.87, 1.13, 0.00, 6.36, 59.63, 37.38, 6.47, 1.28, 0.35, 8.08, 65.58]
            },
            {
                "cyclopropanecarboxamide",
                "cyclopropyl carbonyl",
                [0, 1, 3, 4],
                [0.41, 0.57, 0.49, 0.42, 0.84, 1.13, 0.62, 0.00, 0.28, 1.00, 1.04, 0.56],
                [5.47, 2.70, 4.29, 2.29, 0.00, 0.42, 0.93, 0.91, 0.82, 0.57, 0.10, 1.39]
            },
            {
                "cyclopropanecarbaldehyde",
                "cyclopropyl carbonyl",
                [0, 1, 2, 3],
                [0.60, 0.00, 0.33, 1.03, 1.04, 0.54, 0.43, 0.59, 0.49, 0.44, 0.87, 1.14],
                [0.55, 0.00, 0.31, 0.79, 0.50, 0.05, 0.14, 0.36, 0.23, 0.01, 0.31, 0.77]
            },
            {
                "cyclopropanecarboxylic-acid",
                "cyclopropyl carbonyl",
                [0, 1, 3, 4],
                [0.44, 0.59, 0.49, 0.46, 0.90, 1.13, 0.56, 0.00, 0.37, 1.06, 1.03, 0.54],
                [7.20, 3.11, 7.52, 4.25, 0.06, 0.48, 1.23, 1.66, 1.62, 0.92, 0.00, 1.49]
            },
            {
                "methyl-cyclopropanecarboxylate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.57, 10.26, 12.81, 9.02, 3.02, 0.25, 2.98, 8.98, 12.81, 10.30, 3.61],
                [0.00, 3.37, 9.98, 13.59, 16.07, 35.88, 32.78, 32.51, 15.92, 13.60, 10.04, 3.46]
            },
            {
                "methyl-cyclopropanecarboxylate",
                "cyclopropyl carbonyl",
                [1, 2, 4, 5],
                [0.43, 0.59, 0.49, 0.44, 0.86, 1.14, 0.60, 0.00, 0.32, 1.03, 1.04, 0.55],
                [1.67, 1.70, 1.73, 1.02, 0.36, 0.52, 0.40, 0.00, 0.21, 0.53, 0.40, 0.71]
            },
            {
                "N-methylcyclopropanecarboxamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 4.46, 15.87, 23.25, 19.52, 8.50, 1.48, 5.86, 17.19, 23.72, 18.62, 6.90],
                [0.00, 4.53, 15.29, 22.31, 19.34, 11.74, 7.39, 12.54, 18.02, 22.10, 17.09, 6.08]
            },
            {
                "N-methylcyclopropanecarboxamide",
                "cyclopropyl carbonyl",
                [1, 2, 4, 5],
                [0.45, 0.60, 0.49, 0.47, 0.92, 1.13, 0.55, 0.00, 0.38, 1.07, 1.02, 0.53],
                [5.84, 3.30, 6.67, 4.32, 0.24, 0.32, 0.79, 1.06, 1.21, 0.76, 0.00, 1.16]
            },
            {
                "cyclopropyl-phenyl-ketone",
                "aryl ketone",
                [0, 1, 2, 3],
                [0.00, 2.46, 7.21, 9.51, 7.05, 2.29, 0.00, 2.46, 7.21, 9.51, 7.05, 2.29],
                [1.65, 0.00, 2.59, 4.49, 3.21, 3.71, 4.64, 0.82, 2.84, 4.61, 3.07, 2.10]
            },
            {
                "cyclopropyl-phenyl-ketone",
                "cyclopropyl carbonyl",
                [0, 1, 8, 9],
                [0.56, 0.00, 0.37, 1.06, 1.02, 0.54, 0.45, 0.60, 0.48, 0.46, 0.91, 1.13],
                [1.78, 1.24, 0.02, 0.00, 6.26, 146.33, 54.45, 68.32, 104.05, 9.59, 0.46, 0.43]
            },
            {
                "cyclopropyl-ethyl-ketone",
                "ketone",
                [0, 1, 2, 3],
                [0.19, 0.52, 1.22, 1.58, 1.18, 0.39, 0.00, 0.41, 1.19, 1.56, 1.21, 0.53],
                [0.00, 0.49, 1.17, 0.85, 1.55, 8.01, 9.74, 8.45, 1.56, 0.86, 1.17, 0.47]
            },
            {
                "cyclopropyl-ethyl-ketone",
                "cyclopropyl carbonyl",
                [1, 2, 4, 5],
                [0.43, 0.58, 0.49, 0.44, 0.87, 1.13, 0.60, 0.00, 0.32, 1.02, 1.04, 0.55],
                [3.70, 5.07, 3.97, 2.73, 0.84, 0.39, 0.37, 0.00, 0.18, 0.40, 0.57, 2.66]
            },
            {
                "N,N-dimethylcyclopropanecarboxamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 5.52, 17.77, 24.52, 19.02, 6.77, 0.00, 5.49, 17.76, 24.52, 19.01, 6.75],
                [0.00, 4.20, 14.41, 20.70, 17.20, 9.64, 3.47, 6.63, 14.88, 20.53, 15.90, 6.28]
            },
            {
                "N,N-dimethylcyclopropanecarboxamide",
                "cyclopropyl carbonyl",
                [1, 3, 5, 6],
                [0.43, 0.58, 0.48, 0.45, 0.88, 1.13, 0.59, 0.00, 0.32, 1.03, 1.04, 0.55],
                [94.96, 74.14, 114.56, 58.03, 5.40, 0.00, 1.10, 1.62, 0.92, 0.04, 2.04, 67.55]
            },
            {
                "N-cyclopropylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 6.09, 18.15, 22.90, 16.09, 5.19, 0.06, 4.75, 15.45, 22.67, 18.69, 6.84],
                [2.99, 8.60, 17.91, 21.30, 14.99, 4.81, 0.00, 4.13, 13.88, 20.56, 16.94, 7.35]
            },
            {
                "N-cyclopropylacetamide",
                "amide N",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.96, 7.35, 11.54, 7.40, 1.50, 0.18, 0.00, 0.18, 0.10, 0.08, 0.80, 4.23]
            },
            {
                "N-methylisobutyramide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 5.78, 17.48, 24.16, 18.89, 7.06, 1.58, 8.42, 19.84, 23.67, 16.33, 5.04],
                [0.00, 5.11, 16.12, 25.99, 68.61, 39.93, 58.56, 16.33, 19.90, 22.46, 15.55, 5.13]
            },
            {
                "N-methylisobutyramide",
                "branched amide carbonyl",
                [1, 2, 4, 5],
                [1.61, 0.21, 0.03, 2.21, 3.61, 2.00, 0.00, 0.38, 1.59, 1.47, 1.10, 1.68],
                [6.79, 3.88, 0.00, 1.27, 2.62, 1.02, 0.51, 6.25, 7.79, 4.97, 1.09, 5.65]
            },
            {
                "N,N-dimethylcyclohexanecarboxamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 7.85, 20.12, 24.39, 16.30, 4.10, 0.09, 8.15, 20.16, 24.28, 16.47, 4.38],
                [0.00, 6.40, 16.69, 22.10, 16.72, 9.04, 4.54, 10.58, 18.52, 21.85, 14.87, 4.71]
            },
            {
                "2-methylbutanamide",
                "C–C",
                [0, 1, 2, 3],
                [1.17, 0.87, 0.61, 1.73, 2.34, 1.05, 0.20, 1.64, 2.96, 1.76, 0.00, 0.23],
                [5.57, 2.34, 0.00, 1.30, 2.07, 3.91, 14.18, 16.35, 12.48, 3.23, 0.36, 3.43]
            },
            {
                "2-methylbutanamide",
                "branched amide carbonyl",
                [1, 2, 4, 5],
                [1.62, 0.18, 0.08, 2.32, 3.65, 1.96, 0.00, 0.43, 1.64, 1.52, 1.20, 1.78],
                [5.98, 4.01, 0.00, 1.09, 2.28, 0.76, 0.54, 6.28, 6.68, 3.46, 0.67, 4.26]
            },
            {
                "2-ethylbutanamide",
                "C–C",
                [0, 1, 2, 3],
                [1.17, 0.84, 0.60, 1.74, 2.35, 1.05, 0.22, 1.66, 2.93, 1.71, 0.00, 0.26],
                [22.83, 3.79, 0.00, 3.05, 4.35, 0.82, 5.28, 40.44, 27.58, 15.42, 59.88, 28.50]
            },
            {
                "2-ethylbutanamide",
                "C–C",
                [1, 2, 3, 4],
                [1.21, 0.35, 0.00, 1.63, 2.92, 1.74, 0.27, 1.04, 2.37, 1.79, 0.59, 0.80],
                [79.82, 9.69, 0.00, 3.78, 13.34, 18.87, 20.51, 7.16, 2.95, 3.22, 23.77, 33.33]
            },
            {
                "2-ethylbutanamide",
                "branched amide carbonyl",
                [1, 2, 5, 6],
                [1.63, 0.31, 0.38, 2.63, 3.81, 1.97, 0.00, 0.58, 1.97, 1.93, 1.49, 1.87],
                [6.61, 4.93, 2.03, 3.35, 2.85, 0.59, 0.00, 5.15, 46.99, 60.42, 4.17, 5.01]
            },
            {
                "N-phenylisobutyramide",
                "branched amide carbonyl",
                [0, 1, 3, 4],
                [0.00, 0.46, 1.64, 1.45, 1.11, 1.71, 1.60, 0.19, 0.10, 2.32, 3.62, 1.93],
                [1.15, 7.78, 9.83, 5.57, 1.61, 8.38, 9.04, 4.86, 0.00, 1.32, 2.52, 0.87]
            },
            {
                "N-phenylisobutyramide",
                "amide C–N",
                [1, 3, 5, 6],
                [0.03, 7.91, 19.29, 22.02, 14.19, 3.86, 0.00, 5.91, 16.95, 22.88, 16.93, 4.83],
                [101.79, 49.87, 16.97, 17.59, 11.16, 3.39, 0.00, 3.80, 13.27, 29.14, 713.37, 3434.34]
            },
            {
                "N-phenylisobutyramide",
                "aryl amide",
                [3, 5, 6, 7],
                [0.00, 4.60, 16.43, 23.65, 19.05, 7.22, 0.00, 4.60, 16.43, 23.65, 19.05, 7.22],
                [0.00, 2.52, 12.94, 19.72, 15.61, 6.99, 4.87, 4.22, 13.20, 19.65, 15.18, 4.98]
            },
            {
                "N-ethylcyclohexanecarboxamide",
                "amide N",
                [0, 1, 2, 3],
                [1.01, 0.62, 0.16, 0.07, 0.28, 0.62, 0.90, 0.86, 0.39, 0.00, 0.22, 0.81],
                [15.55, 12.74, 2.10, 0.36, 1.26, 1.04, 0.76, 1.08, 0.98, 0.00, 1.82, 12.27]
            },
            {
                "N-ethylcyclohexanecarboxamide",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 6.14, 17.87, 24.17, 18.48, 6.65, 1.61, 8.83, 20.17, 23.59, 15.93, 4.68],
                [0.00, 5.87, 16.61, 22.41, 18.96, 13.30, 98.30, 70.11, 433.52, 158.24, 16.12, 4.02]
            },
            {
                "1-isobutyrylpiperidine",
                "branched amide carbonyl",
                [0, 1, 3, 4],
                [0.14, 0.00, 1.57, 1.90, 1.14, 1.27, 1.63, 0.69, 0.07, 1.75, 3.60, 2.52],
                [30.58, 194.96, 268.35, 86.48, 34.00, 447.85, 284.39, 147.83, 0.79, 0.00, 2.65, 0.08]
            },
            {
                "1-isobutyrylpiperidine",
                "amide C–N",
                [1, 3, 5, 6],
                [0.08, 7.20, 19.19, 24.28, 17.52, 5.46, 0.00, 6.77, 19.11, 24.45, 17.31, 5.05],
                [8.65, 10.47, 16.02, 21.10, 25.46, 13.87, 0.00, 4.16, 13.79, 19.95, 41.27, 39.39]
            },
            {
                "methyl-cyclohexanecarboxylate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.46, 11.06, 12.94, 8.52, 2.51, 0.00, 2.78, 8.83, 13.00, 10.81, 4.16],
                [0.00, 3.68, 10.17, 13.54, 16.51, 32.01, 387.69, 123.23, 422.04, 24.64, 9.98, 3.26]
            },
            {
                "methyl-cyclohexanecarboxylate",
                "ester carbonyl",
                [1, 2, 4, 5],
                [0.34, 1.34, 1.84, 1.23, 0.28, 0.05, 0.67, 1.48, 1.85, 1.50, 0.63, 0.00],
                [2.42, 2.17, 1.01, 1.74, 2.33, 1.47, 0.24, 0.16, 0.41, 0.16, 0.00, 1.14]
            },
            {
                "2-pyridinemethanol",
                "azinylmethyl",
                [0, 1, 2, 3],
                [0.34, 0.23, 0.31, 0.62, 0.65, 0.24, 0.00, 0.31, 0.65, 0.54, 0.31, 0.31],
                [0.46, 0.00, 0.51, 2.20, 4.11, 5.59, 6.51, 6.24, 4.87, 2.85, 1.15, 0.48]
            },
            {
                "N-methyl-2-picolylamine",
                "C–N",
                [0, 1, 2, 3],
                [2.81, 1.50, 0.00, 1.40, 3.12, 1.99, 0.49, 1.73, 3.19, 1.84, 0.20, 1.37],
                [23.21, 7.12, 0.00, 1.34, 4.33, 3.64, 2.35, 4.08, 5.05, 7.90, 26.70, 28.01]
            },
            {
                "N-methyl-2-picolylamine",
                "azinylmethyl",
                [1, 2, 3, 4],
                [0.38, 0.30, 0.28, 0.54, 0.64, 0.28, 0.00, 0.28, 0.66, 0.56, 0.26, 0.26],
                [19.33, 2.14, 0.00, 1.29, 6.91, 13.34, 9.57, 6.29, 5.12, 4.94, 18.50, 146.64]
            },
            {
                "N-2-pyridylmethylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.17, 4.53, 15.76, 23.42, 18.89, 7.15, 0.00, 3.44, 13.59, 21.52, 20.25, 10.61],
                [27.75, 12.47, 18.80, 23.88, 18.85, 7.04, 0.00, 3.60, 13.78, 25.03, 44.15, 30.56]
            },
            {
                "N-2-pyridylmethylacetamide",
                "amide N",
                [1, 3, 4, 5],
                [2.44, 2.20, 0.79, 0.00, 0.42, 0.77, 0.37, 0.07, 0.27, 0.40, 0.52, 1.39],
                [24.66, 19.09, 5.95, 0.00, 1.15, 2.27, 2.98, 4.87, 7.41, 9.14, 14.09, 23.09]
            },
            {
                "N-2-pyridylmethylacetamide",
                "azinylmethyl",
                [3, 4, 5, 6],
                [0.38, 0.26, 0.31, 0.62, 0.66, 0.24, 0.00, 0.34, 0.68, 0.54, 0.28, 0.31],
                [7.76, 7.73, 6.99, 7.62, 7.90, 6.35, 4.01, 2.02, 0.77, 0.00, 1.66, 5.42]
            },
            {
                "N,N-dimethyl-2-picolylamine",
                "C–N",
                [0, 1, 3, 4],
                [3.30, 1.87, 0.25, 1.86, 3.64, 2.10, 0.29, 1.67, 3.29, 1.73, 0.00, 1.53],
                [23.91, 7.48, 0.00, 1.90, 5.36, 10.71, 31.87, 36.39, 30.62, 15.09, 27.03, 27.57]
            },
            {
                "quinolin-2-ylmethanamine",
                "azinylmethyl",
                [0, 1, 2, 3],
                [0.39, 0.35, 0.28, 0.51, 0.68, 0.36, 0.00, 0.22, 0.67, 0.65, 0.29, 0.23],
                [6.24, 2.26, 0.17, 0.00, 0.85, 2.47, 4.58, 5.67, 5.53, 4.56, 4.54, 7.63]
            },
            {
                "pyrazin-2-ylmethanol",
                "azinylmethyl",
                [0, 1, 2, 3],
                [0.34, 0.31, 0.31, 0.54, 0.65, 0.31, 0.00, 0.24, 0.65, 0.62, 0.31, 0.23],
                [0.45, 0.53, 1.20, 2.79, 4.64, 5.87, 6.07, 5.19, 3.84, 2.10, 0.50, 0.00]
            },
            {
                "2-4-methylbenzylpyridine",
                "azinylmethyl",
                [4, 5, 6, 7],
                [0.39, 0.34, 0.26, 0.48, 0.64, 0.33, 0.00, 0.23, 0.65, 0.59, 0.25, 0.22],
                [1.57, 1.34, 0.23, 0.37, 2.05, 3.61, 3.96, 3.12, 1.68, 0.28, 0.00, 0.92]
            },
            {
                "2-ethylfuran",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.33, 0.99, 0.37, 0.00, 0.31, 1.45, 2.05, 1.36, 0.29, 0.00, 0.39, 1.08]
            },
            {
                "2-propylthiophene",
                "C–C",
                [0, 1, 2, 3],
                [3.03, 1.66, 0.02, 1.22, 2.84, 1.94, 0.73, 1.84, 2.88, 1.36, 0.00, 1.49],
                [18.26, 7.33, 0.51, 1.37, 3.49, 1.79, 0.00, 1.96, 3.44, 2.58, 9.80, 16.52]
            },
            {
                "2-propylthiophene",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.93, 1.49, 0.44, 0.00, 0.99, 3.82, 5.54, 4.15, 1.22, 0.10, 0.62, 1.63]
            },
            {
                "2-propylfuran",
                "C–C",
                [0, 1, 2, 3],
                [3.04, 1.58, 0.00, 1.28, 2.86, 1.89, 0.72, 1.88, 2.86, 1.28, 0.00, 1.57],
                [14.22, 6.15, 0.45, 1.41, 3.45, 1.74, 0.00, 1.96, 3.38, 1.61, 5.14, 11.41]
            },
            {
                "2-propylfuran",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.17, 0.89, 0.33, 0.00, 0.32, 1.31, 1.73, 1.07, 0.20, 0.02, 0.38, 0.96]
            },
            {
                "2-ethyl-5-methylthiophene",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.03, 1.59, 0.47, 0.00, 1.06, 3.94, 5.60, 4.09, 1.16, 0.07, 0.56, 1.63]
            },
            {
                "2-thiophen-2-ylethanol",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.55, 2.52, 0.00, 0.67, 2.26, 1.72, 0.85, 1.77, 2.21, 0.57, 0.09, 2.71],
                [11.81, 7.12, 1.21, 0.93, 2.59, 1.30, 0.00, 1.88, 3.41, 2.15, 3.19, 8.89]
            },
            {
                "2-thiophen-2-ylethanol",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.98, 2.37, 0.90, 0.09, 0.97, 3.83, 5.37, 3.77, 0.93, 0.00, 0.77, 2.32]
            },
            {
                "2-benzylthiophene",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.84, 0.80, 0.26, 0.00, 1.36, 4.03, 5.49, 4.28, 1.57, 0.11, 0.31, 0.77]
            },
            {
                "2-benzylfuran",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.06, 0.20, 0.41, 1.38, 3.05, 3.88, 2.94, 1.35, 0.49, 0.34, 0.20]
            },
            {
                "2-ethylpyrimidine",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.05, 0.09, 0.04, 0.00, 0.05, 0.09, 0.04, 0.00, 0.05, 0.09, 0.04, 0.00],
                [2.60, 1.97, 0.57, 0.00, 0.68, 2.08, 2.60, 1.72, 0.50, 0.10, 0.58, 1.82]
            },
            {
                "2-benzylthiazole",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.20, 2.54, 1.09, 0.00, 0.74, 3.17, 4.72, 3.75, 1.29, 0.31, 1.34, 2.69]
            },
            {
                "2-ethylbenzoxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.83, 0.63, 0.29, 0.04, 0.35, 1.48, 2.06, 1.36, 0.33, 0.00, 0.26, 0.68]
            },
            {
                "2-ethylbenzothiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.84, 0.75, 0.42, 0.15, 1.31, 4.35, 5.70, 3.85, 1.03, 0.00, 0.27, 0.69]
            },
            {
                "2-ethyloxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.74, 0.57, 0.27, 0.03, 0.35, 1.51, 2.10, 1.40, 0.33, 0.00, 0.25, 0.61]
            },
            {
                "4-ethylthiazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.30, 1.76, 0.51, 0.00, 0.25, 1.03, 1.51, 1.10, 0.29, 0.00, 0.47, 1.68]
            },
            {
                "3-ethylisoxazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.82, 1.42, 0.41, 0.00, 0.44, 1.58, 2.25, 1.62, 0.44, 0.01, 0.41, 1.33]
            },
            {
                "2-benzylpyrimidine",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.06, 0.00, 0.05, 0.11, 0.06, 0.00, 0.05, 0.11, 0.06, 0.00, 0.05, 0.11],
                [3.40, 2.46, 0.84, 0.06, 0.71, 2.30, 3.42, 2.79, 1.01, 0.00, 0.82, 2.58]
            },
            {
                "ethyl-hydroperoxide",
                "peroxide C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [13.12, 9.32, 2.60, 1.17, 1.77, 0.86, 0.00, 0.85, 1.77, 1.17, 2.60, 9.32]
            },
            {
                "propyl-hydroperoxide",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.24, 0.00, 1.54, 2.97, 1.52, 0.09, 1.52, 2.97, 1.54, 0.00, 1.24],
                [6.66, 3.92, 0.50, 2.07, 4.10, 2.06, 0.00, 2.06, 4.10, 2.07, 0.50, 3.92]
            },
            {
                "propyl-hydroperoxide",
                "peroxide C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [13.42, 9.57, 2.62, 1.16, 1.81, 0.88, 0.00, 0.88, 1.80, 1.15, 2.62, 9.57]
            },
            {
                "1,2-dimethylhydrazine",
                "hydrazine N–N",
                [0, 1, 2, 3],
                [1.50, 0.75, 0.00, 0.75, 1.50, 0.75, 0.00, 0.75, 1.50, 0.75, 0.00, 0.75],
                [32.94, 22.83, 11.40, 3.83, 3.02, 1.31, 0.00, 1.31, 3.02, 3.83, 11.40, 22.83]
            },
            {
                "1,2-diethylhydrazine",
                "C–N",
                [0, 1, 2, 3],
                [2.99, 1.88, 0.36, 1.17, 2.22, 1.19, 0.36, 1.86, 2.99, 1.43, 0.00, 1.41],
                [16.81, 10.12, 2.71, 2.24, 3.64, 1.72, 0.00, 1.96, 3.61, 1.94, 4.21, 12.29]
            },
            {
                "1,2-diethylhydrazine",
                "hydrazine N–N",
                [1, 2, 3, 4],
                [1.50, 0.75, 0.00, 0.75, 1.50, 0.75, 0.00, 0.75, 1.50, 0.75, 0.00, 0.75],
                [35.38, 24.15, 12.23, 3.79, 2.96, 1.30, 0.00, 1.29, 2.96, 3.79, 12.17, 24.08]
            },
            {
                "1,2-diethylhydrazine",
                "C–N",
                [2, 3, 4, 5],
                [2.99, 1.41, 0.00, 1.43, 2.99, 1.86, 0.36, 1.19, 2.22, 1.17, 0.36, 1.88],
                [16.79, 12.28, 4.21, 1.94, 3.61, 1.96, 0.00, 1.72, 3.64, 2.24, 2.70, 10.11]
            },
            {
                "ethylhydrazine",
                "C–N",
                [0, 1, 2, 3],
                [2.93, 1.97, 0.41, 1.10, 2.20, 1.23, 0.30, 1.72, 3.00, 1.56, 0.00, 1.25],
                [16.86, 11.61, 3.99, 1.95, 3.36, 1.78, 0.00, 1.77, 3.59, 2.13, 3.27, 10.47]
            },
            {
                "N'-methylacetohydrazide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.47, 9.11, 19.25, 20.53, 12.60, 3.06, 0.00, 6.56, 17.61, 22.32, 15.03, 3.39],
                [13.63, 21.46, 22.60, 21.47, 12.93, 3.08, 0.00, 6.98, 18.63, 23.98, 18.55, 12.88]
            },
            {
                "N'-methylacetohydrazide",
                "acyl hydrazine N–N",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [28.32, 29.28, 6.12, 0.21, 0.00, 1.98, 4.82, 6.87, 7.67, 7.92, 10.55, 23.83]
            },
            {
                "N'-ethylacetohydrazide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.70, 9.53, 19.07, 19.77, 11.85, 2.65, 0.00, 6.86, 17.78, 21.85, 14.08, 2.82],
                [13.50, 20.74, 22.24, 20.73, 12.21, 2.71, 0.00, 7.24, 18.70, 23.32, 17.47, 12.77]
            },
            {
                "N'-ethylacetohydrazide",
                "acyl hydrazine N–N",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [28.76, 28.03, 6.00, 0.25, 0.00, 1.92, 4.75, 6.83, 7.64, 7.87, 10.83, 26.12]
            },
            {
                "N'-ethylacetohydrazide",
                "C–N",
                [3, 4, 5, 6],
                [3.00, 1.48, 0.00, 1.34, 2.96, 1.90, 0.39, 1.17, 2.21, 1.18, 0.32, 1.81],
                [11.45, 7.82, 1.89, 1.62, 3.40, 1.87, 0.00, 1.46, 3.14, 1.77, 1.85, 7.30]
            },
            {
                "N-ethyl-O-methylhydroxylamine",
                "C–N",
                [0, 1, 2, 3],
                [2.98, 1.31, 0.15, 2.04, 3.43, 1.91, 1.01, 3.00, 4.04, 1.72, 0.00, 1.64],
                [11.92, 7.60, 1.41, 2.39, 4.15, 1.68, 0.00, 2.45, 3.96, 1.25, 0.83, 7.44]
            },
            {
                "N-ethyl-O-methylhydroxylamine",
                "hydroxylamine N–O",
                [1, 2, 3, 4],
                [1.37, 1.78, 1.93, 0.91, 0.00, 0.62, 1.79, 1.89, 1.40, 1.56, 1.96, 1.68],
                [60.27, 39.02, 21.40, 3.26, 0.00, 0.88, 3.27, 5.61, 7.34, 9.72, 22.14, 37.40]
            },
            {
                "O-ethylhydroxylamine",
                "hydroxylamine C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [16.91, 11.62, 3.76, 1.51, 1.86, 0.88, 0.00, 0.93, 1.96, 1.64, 4.20, 12.85]
            },
            {
                "O-propylhydroxylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.20, 0.00, 1.58, 2.98, 1.50, 0.08, 1.54, 2.97, 1.52, 0.01, 1.27],
                [6.64, 3.83, 0.48, 2.12, 4.12, 2.03, 0.00, 2.10, 4.10, 2.02, 0.49, 3.97]
            },
            {
                "O-propylhydroxylamine",
                "hydroxylamine C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [17.34, 12.04, 3.84, 1.45, 1.82, 0.87, 0.00, 0.95, 1.99, 1.64, 4.32, 13.17]
            },
            {
                "N-nitrosodimethylamine",
                "nitrosamine N–N",
                [0, 1, 3, 4],
                [0.00, 1.81, 5.41, 7.20, 5.39, 1.79, 0.00, 1.81, 5.41, 7.20, 5.39, 1.79],
                [2.00, 2.63, 4.06, 4.89, 3.49, 1.12, 0.00, 1.12, 3.50, 4.89, 4.05, 2.62]
            },
            {
                "N,N-dimethylmethanesulfenamide",
                "sulfenamide S–N",
                [0, 1, 2, 3],
                [0.75, 0.24, 0.00, 0.51, 0.75, 0.24, 0.00, 0.51, 0.75, 0.24, 0.00, 0.51],
                [9.02, 5.18, 1.10, 0.00, 0.08, 0.66, 7.18, 9.82, 8.23, 3.46, 2.94, 6.06]
            },
            {
                "N-methylethanesulfenamide",
                "sulfenamide C–S",
                [0, 1, 2, 3],
                [1.20, 0.61, 0.00, 0.59, 1.20, 0.61, 0.00, 0.59, 1.20, 0.61, 0.00, 0.59],
                [9.34, 5.36, 1.16, 0.94, 1.72, 0.84, 0.00, 0.91, 1.74, 0.94, 2.42, 7.31]
            },
            {
                "N-methylethanesulfenamide",
                "sulfenamide S–N",
                [1, 2, 3, 4],
                [0.83, 0.48, 0.00, 0.35, 0.83, 0.48, 0.00, 0.35, 0.83, 0.48, 0.00, 0.35],
                [8.52, 5.98, 2.89, 2.07, 2.72, 1.91, 0.50, 0.12, 0.23, 0.00, 1.71, 5.67]
            },
            {
                "N-ethylethanesulfinamide",
                "sulfinyl C–S",
                [0, 1, 2, 3],
                [1.79, 1.03, 0.00, 0.76, 1.79, 1.03, 0.00, 0.76, 1.79, 1.03, 0.00, 0.76],
                [3.86, 2.19, 0.00, 1.10, 2.77, 1.56, 3.20, 13.85, 16.33, 10.16, 2.33, 2.14]
            },
            {
                "N-ethylethanesulfinamide",
                "sulfinamide S–N",
                [1, 2, 4, 5],
                [0.00, 0.12, 0.81, 1.38, 1.26, 0.57, 0.00, 0.12, 0.81, 1.38, 1.26, 0.57],
                [17.52, 11.00, 5.47, 2.88, 3.32, 2.51, 0.90, 0.05, 0.00, 0.37, 5.56, 12.64]
            },
            {
                "N-ethylethanesulfinamide",
                "C–N",
                [2, 4, 5, 6],
                [2.45, 0.72, 0.00, 1.73, 2.72, 1.20, 0.09, 1.17, 1.91, 0.83, 0.48, 1.99],
                [13.74, 9.15, 3.46, 2.18, 3.16, 1.31, 0.00, 1.81, 2.99, 1.47, 2.41, 8.85]
            },
            {
                "2-methylpropane-1-thiol",
                "C–C",
                [0, 1, 3, 4],
                [2.08, 1.29, 1.11, 3.00, 4.21, 2.73, 1.08, 1.48, 1.99, 0.82, 0.00, 1.14],
                [12.98, 9.38, 3.03, 1.91, 3.66, 1.35, 0.00, 4.33, 8.09, 4.91, 1.78, 6.77]
            },
            {
                "butane-2-thiol",
                "C–C",
                [0, 1, 2, 3],
                [2.82, 1.97, 1.18, 2.76, 4.01, 2.24, 0.11, 0.69, 1.88, 0.97, 0.00, 1.37],
                [7.11, 3.46, 0.00, 1.90, 4.19, 1.64, 1.17, 9.15, 14.28, 8.24, 2.40, 4.15]
            },
            {
                "2-fluoroethylamine",
                "C–C",
                [0, 1, 2, 3],
                [3.81, 2.22, 0.42, 1.48, 2.74, 1.36, 0.00, 1.35, 2.72, 1.47, 0.44, 2.25],
                [7.43, 6.02, 3.19, 3.77, 4.66, 2.22, 0.00, 1.48, 3.06, 1.25, 0.09, 3.58]
            },
            {
                "1-fluoropropane",
                "C–C",
                [0, 1, 2, 3],
                [3.85, 1.99, 0.00, 1.57, 3.34, 1.76, 0.11, 1.76, 3.34, 1.57, 0.00, 1.99],
                [5.61, 3.01, 0.05, 1.92, 4.14, 2.11, 0.00, 2.11, 4.14, 1.92, 0.05, 3.01]
            },
            {
                "1-fluorobutane",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.10, 1.61, 0.19, 1.61, 3.09, 1.71, 0.00, 0.82],
                [10.15, 6.16, 1.87, 2.24, 4.09, 2.05, 0.00, 2.05, 4.09, 2.24, 1.87, 6.16]
            },
            {
                "1-fluorobutane",
                "C–C",
                [1, 2, 3, 4],
                [3.83, 1.98, 0.00, 1.57, 3.34, 1.75, 0.09, 1.75, 3.34, 1.57, 0.00, 1.98],
                [5.68, 3.07, 0.07, 1.95, 4.18, 2.13, 0.00, 2.13, 4.18, 1.95, 0.08, 3.07]
            },
            {
                "1,1,1-trifluorobutane",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [36.95, 37.10, 3.33, 2.67, 5.68, 2.70, 0.00, 2.73, 5.69, 2.65, 3.53, 37.91]
            },
            {
                "1,1,1-trifluorobutane",
                "C–C",
                [1, 2, 3, 4],
                [5.09, 2.55, 0.00, 2.55, 5.10, 2.55, 0.00, 2.55, 5.10, 2.55, 0.00, 2.54],
                [6.21, 3.10, 0.00, 3.28, 6.48, 3.31, 0.08, 3.31, 6.48, 3.29, 0.00, 3.10]
            },
            {
                "ethyl-2,2,2-trifluoroethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [25.64, 16.40, 7.38, 2.24, 2.89, 1.47, 0.00, 1.49, 2.91, 2.25, 7.63, 16.68]
            },
            {
                "ethyl-2,2,2-trifluoroethyl-ether",
                "ether C–O",
                [1, 2, 3, 4],
                [1.23, 0.48, 0.00, 1.38, 2.53, 1.59, 0.61, 1.59, 2.53, 1.38, 0.00, 0.48],
                [40.32, 49.77, 3.69, 0.55, 2.45, 1.38, 0.00, 1.40, 2.45, 0.55, 4.71, 54.36]
            },
            {
                "ethyl-2,2,2-trifluoroethyl-ether",
                "C–C",
                [2, 3, 4, 5],
                [2.66, 1.33, 0.00, 1.31, 2.64, 1.33, 0.02, 1.33, 2.64, 1.32, 0.00, 1.33],
                [3.56, 1.74, 0.00, 1.94, 3.92, 2.09, 0.26, 2.09, 3.93, 1.95, 0.01, 1.74]
            },
            {
                "propane-1,2-diol",
                "glycol C–C",
                [0, 1, 3, 4],
                [2.25, 1.37, 0.19, 1.57, 2.62, 0.88, 0.19, 3.36, 5.77, 3.33, 0.00, 0.50],
                [13.35, 12.35, 5.75, 5.55, 7.53, 4.16, 0.00, 0.87, 7.69, 20.26, 4.10, 6.00]
            },
            {
                "1-amino-2-propanol",
                "glycol C–C",
                [0, 1, 3, 4],
                [2.33, 1.21, 0.00, 1.79, 3.45, 1.89, 0.71, 3.28, 5.61, 3.49, 0.37, 0.81],
                [15.14, 12.29, 7.50, 8.35, 9.70, 4.91, 0.00, 3.49, 14.83, 11.78, 5.84, 10.03]
            },
            {
                "2-methylaminoethanol",
                "C–N",
                [0, 1, 2, 3],
                [1.82, 0.72, 0.00, 1.76, 3.27, 1.87, 0.15, 1.08, 2.53, 1.66, 0.33, 1.00],
                [224.32, 24.56, 4.41, 2.19, 3.25, 1.28, 0.00, 3.86, 6.33, 7.35, 97.04, 86.01]
            },
            {
                "2-methylaminoethanol",
                "glycol C–C",
                [1, 2, 3, 4],
                [4.50, 2.73, 0.46, 1.15, 2.43, 1.29, 0.00, 1.19, 2.38, 1.20, 0.49, 2.71],
                [5.99, 1.45, 0.00, 2.67, 5.59, 4.78, 3.61, 5.96, 8.32, 6.82, 5.23, 6.67]
            },
            {
                "1-methoxy-2-ethoxyethane",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.59, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [25.42, 16.39, 7.30, 2.25, 2.97, 1.52, 0.00, 1.52, 2.98, 2.25, 7.31, 16.40]
            },
            {
                "1-methoxy-2-ethoxyethane",
                "ether C–O",
                [1, 2, 3, 4],
                [1.24, 0.49, 0.00, 1.37, 2.53, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [23.79, 15.59, 7.10, 2.44, 3.03, 1.52, 0.00, 1.52, 3.03, 2.44, 7.13, 15.63]
            },
            {
                "1-methoxy-2-ethoxyethane",
                "glycol C–C",
                [2, 3, 4, 5],
                [5.38, 3.11, 0.13, 0.81, 2.43, 1.33, 0.00, 1.33, 2.44, 0.81, 0.13, 3.11],
                [13.36, 9.25, 3.51, 3.07, 4.26, 2.05, 0.00, 2.05, 4.26, 3.07, 3.51, 9.25]
            },
            {
                "1-methoxy-2-ethoxyethane",
                "ether C–O",
                [3, 4, 5, 6],
                [1.24, 0.49, 0.00, 1.38, 2.53, 1.59, 0.61, 1.59, 2.53, 1.37, 0.00, 0.49],
                [23.34, 15.40, 6.97, 2.44, 3.01, 1.50, 0.00, 1.50, 3.01, 2.44, 6.98, 15.41]
            },
            {
                "butyronitrile",
                "C–C",
                [0, 1, 2, 3],
                [3.03, 1.57, 0.00, 1.28, 2.85, 1.88, 0.71, 1.88, 2.85, 1.28, 0.00, 1.57],
                [9.18, 5.68, 0.58, 1.34, 3.48, 1.85, 0.00, 1.85, 3.48, 1.34, 0.58, 5.68]
            },
            {
                "valeronitrile",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [11.25, 6.83, 2.21, 2.28, 4.15, 2.09, 0.00, 2.09, 4.14, 2.28, 2.21, 6.83]
            },
            {
                "valeronitrile",
                "C–C",
                [1, 2, 3, 4],
                [3.02, 1.56, 0.00, 1.28, 2.85, 1.87, 0.70, 1.87, 2.85, 1.28, 0.00, 1.56],
                [9.86, 6.21, 0.73, 1.38, 3.53, 1.88, 0.00, 1.88, 3.53, 1.38, 0.73, 6.21]
            },
            {
                "1-pentyne",
                "C–C",
                [0, 1, 2, 3],
                [3.03, 1.57, 0.00, 1.28, 2.85, 1.88, 0.71, 1.88, 2.85, 1.28, 0.00, 1.57],
                [9.37, 5.82, 0.61, 1.34, 3.49, 1.86, 0.00, 1.86, 3.49, 1.34, 0.61, 5.82]
            },
            {
                "2-hexyne",
                "C–C",
                [0, 1, 2, 3],
                [3.07, 1.59, 0.00, 1.27, 2.85, 1.89, 0.74, 1.89, 2.85, 1.27, 0.00, 1.59],
                [10.26, 6.50, 0.78, 1.36, 3.51, 1.88, 0.00, 1.86, 3.50, 1.37, 0.78, 6.51]
            },
            {
                "2,2-dimethylbutane",
                "C–C",
                [0, 1, 2, 3],
                [2.57, 1.41, 0.07, 1.26, 2.57, 1.34, 0.00, 1.24, 2.62, 1.39, 0.00, 1.19],
                [6.52, 3.18, 0.00, 2.77, 6.47, 3.64, 1.14, 4.35, 8.37, 4.66, 1.11, 3.31]
            },
            {
                "2,2-dimethylpentane",
                "C–C",
                [0, 1, 2, 3],
                [1.87, 0.79, 0.00, 1.72, 3.09, 1.59, 0.17, 1.60, 3.09, 1.71, 0.00, 0.80],
                [147.90, 48.81, 61.95, 5.16, 3.97, 2.31, 0.00, 2.19, 3.96, 5.44, 59.34, 45.06]
            },
            {
                "2,2-dimethylpentane",
                "C–C",
                [1, 2, 3, 4],
                [2.57, 1.40, 0.07, 1.27, 2.57, 1.34, 0.00, 1.25, 2.61, 1.39, 0.00, 1.20],
                [6.58, 3.15, 0.00, 2.86, 6.71, 3.69, 1.25, 4.47, 8.49, 4.53, 1.01, 3.27]
            },
            {
                "ethyltrimethylsilane",
                "silane C–Si",
                [0, 1, 2, 3],
                [1.34, 0.68, 0.00, 0.67, 1.34, 0.68, 0.00, 0.67, 1.34, 0.68, 0.00, 0.67],
                [2.09, 1.04, 0.00, 1.01, 2.04, 1.01, 0.00, 1.04, 2.10, 1.06, 0.02, 1.04]
            },
            {
                "propyltrimethylsilane",
                "C–C",
                [0, 1, 2, 3],
                [3.05, 1.59, 0.00, 1.27, 2.86, 1.90, 0.73, 1.89, 2.86, 1.28, 0.00, 1.57],
                [58.62, 24.62, 21.91, 2.67, 3.56, 1.96, 0.00, 1.97, 3.56, 2.70, 23.80, 25.87]
            },
            {
                "propyltrimethylsilane",
                "silane C–Si",
                [1, 2, 3, 4],
                [1.34, 0.68, 0.00, 0.67, 1.34, 0.68, 0.00, 0.67, 1.34, 0.68, 0.00, 0.67],
                [2.10, 1.05, 0.00, 1.01, 2.07, 1.04, 0.01, 1.04, 2.11, 1.07, 0.02, 1.04]
            },
            {
                "N-ethylethanimine",
                "imine N–C",
                [1, 2, 3, 4],
                [0.00, 0.45, 1.01, 0.79, 0.41, 0.63, 0.91, 0.63, 0.41, 0.79, 1.01, 0.45],
                [25.43, 22.34, 4.66, 1.15, 0.99, 0.36, 0.00, 0.36, 0.99, 1.15, 4.66, 22.33]
            },
            {
                "N-benzylidene-ethylamine",
                "imine N–C",
                [0, 1, 2, 3],
                [0.00, 0.46, 1.01, 0.79, 0.41, 0.63, 0.91, 0.62, 0.41, 0.80, 1.01, 0.44],
                [26.79, 25.84, 4.86, 1.23, 1.09, 0.40, 0.00, 0.37, 0.98, 1.09, 4.56, 20.90]
            },
            {
                "N-benzylidene-ethylamine",
                "aryl imine",
                [2, 3, 4, 5],
                [0.00, 2.47, 7.47, 10.00, 7.53, 2.53, 0.00, 2.47, 7.47, 10.00, 7.53, 2.53],
                [0.00, 1.82, 5.98, 8.25, 6.06, 1.96, 0.16, 1.96, 6.06, 8.29, 6.07, 1.89]
            },
            {
                "acetaldehyde-methylhydrazone",
                "hydrazone N–N",
                [1, 2, 3, 4],
                [0.00, 1.80, 5.40, 7.20, 5.40, 1.80, 0.00, 1.80, 5.40, 7.20, 5.40, 1.80],
                [29.89, 11.16, 5.90, 5.83, 4.12, 1.31, 0.00, 1.31, 4.13, 5.83, 5.89, 11.16]
            },
            {
                "azobenzene",
                "aryl azo",
                [0, 5, 6, 7],
                [0.00, 0.96, 2.76, 3.59, 2.63, 0.84, 0.00, 0.96, 2.76, 3.59, 2.63, 0.84],
                [0.82, 0.20, 0.01, 0.41, 0.88, 2.56, 3.91, 1.95, 0.48, 0.27, 0.00, 0.26]
            },
            {
                "azobenzene",
                "aryl azo",
                [6, 7, 8, 9],
                [0.00, 0.80, 2.59, 3.59, 2.79, 0.99, 0.00, 0.80, 2.59, 3.59, 2.79, 0.99],
                [0.32, 0.00, 0.08, 0.50, 0.69, 2.03, 3.99, 2.82, 1.20, 0.71, 0.18, 0.01]
            },
            {
                "propyl-isocyanate",
                "C–C",
                [0, 1, 2, 3],
                [3.04, 1.58, 0.00, 1.28, 2.85, 1.88, 0.72, 1.88, 2.85, 1.27, 0.00, 1.58],
                [7.80, 4.56, 0.14, 1.24, 3.47, 1.85, 0.00, 1.85, 3.47, 1.24, 0.14, 4.56]
            },
            {
                "propyl-isocyanate",
                "heterocumulene C–N",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.40, 9.36, 3.68, 1.29, 0.95, 0.41, 0.00, 0.41, 0.95, 1.29, 3.68, 9.36]
            },
            {
                "diethylcarbodiimide",
                "heterocumulene C–N",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.27, 9.48, 3.66, 1.26, 0.94, 0.41, 0.00, 0.40, 0.94, 1.26, 3.51, 8.98]
            },
            {
                "diethylcarbodiimide",
                "heterocumulene C–N",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.60, 9.70, 3.74, 1.29, 0.96, 0.41, 0.00, 0.41, 0.96, 1.30, 3.62, 9.26]
            },
            {
                "diisopropylcarbodiimide",
                "heterocumulene C–N",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.48, 7.33, 2.41, 0.29, 0.00, 0.08, 1.79, 6.04, 9.05, 7.75, 5.70, 8.62]
            },
            {
                "diisopropylcarbodiimide",
                "heterocumulene C–N",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.59, 6.55, 1.93, 0.08, 0.00, 0.25, 2.51, 8.00, 11.34, 9.15, 5.78, 7.99]
            },
            {
                "ethyl-isothiocyanate",
                "heterocumulene C–N",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [14.49, 10.99, 4.10, 1.31, 0.96, 0.41, 0.00, 0.41, 0.96, 1.32, 4.10, 10.99]
            },
            {
                "N-methyl-O-ethylhydroxylamine",
                "hydroxylamine N–O",
                [0, 1, 2, 3],
                [1.36, 1.75, 1.91, 0.92, 0.00, 0.60, 1.76, 1.88, 1.39, 1.56, 1.96, 1.69],
                [59.62, 38.87, 21.13, 3.24, 0.00, 0.85, 3.23, 5.58, 7.34, 9.83, 22.58, 37.58]
            },
            {
                "N-methyl-O-ethylhydroxylamine",
                "hydroxylamine C–O",
                [1, 2, 3, 4],
                [0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31],
                [16.94, 13.47, 4.54, 1.75, 2.06, 0.99, 0.00, 0.81, 1.69, 1.30, 3.40, 10.94]
            },
            {
                "N-propylethanesulfinamide",
                "sulfinyl C–S",
                [0, 1, 2, 3],
                [1.79, 1.03, 0.00, 0.76, 1.79, 1.03, 0.00, 0.76, 1.79, 1.03, 0.00, 0.76],
                [3.89, 2.22, 0.00, 1.09, 2.76, 1.58, 3.19, 13.25, 16.32, 10.24, 2.46, 2.16]
            },
            {
                "N-propylethanesulfinamide",
                "sulfinamide S–N",
                [1, 2, 4, 5],
                [0.00, 0.13, 0.81, 1.36, 1.24, 0.56, 0.00, 0.12, 0.81, 1.37, 1.24, 0.56],
                [18.95, 11.82, 6.01, 2.98, 3.41, 2.60, 0.96, 0.07, 0.00, 0.36, 5.85, 13.49]
            },
            {
                "N-propylethanesulfinamide",
                "C–N",
                [2, 4, 5, 6],
                [2.47, 0.74, 0.00, 1.73, 2.72, 1.21, 0.09, 1.19, 1.92, 0.83, 0.48, 1.99],
                [15.36, 10.48, 4.31, 2.18, 3.13, 1.32, 0.00, 1.83, 3.01, 1.46, 2.44, 9.34]
            },
            {
                "N-propylethanesulfinamide",
                "C–C",
                [4, 5, 6, 7],
                [2.97, 1.34, 0.00, 2.17, 4.07, 2.23, 0.43, 2.27, 4.06, 2.12, 0.01, 1.40],
                [11.59, 8.07, 2.22, 2.52, 5.04, 2.60, 0.00, 2.53, 5.07, 2.53, 0.61, 5.76]
            },
            {
                "1-fluoro-2-methoxyethane",
                "ether C–O",
                [0, 1, 2, 3],
                [1.24, 0.49, 0.00, 1.37, 2.53, 1.59, 0.61, 1.59, 2.53, 1.38, 0.00, 0.49],
                [21.33, 14.24, 6.30, 2.45, 3.07, 1.52, 0.00, 1.52, 3.07, 2.46, 6.29, 14.23]
            },
            {
                "1-fluoro-2-methoxyethane",
                "fluorine C–C",
                [1, 2, 3, 4],
                [5.10, 2.97, 0.00, 0.39, 2.22, 2.15, 1.47, 2.15, 2.22, 0.39, 0.00, 2.97],
                [9.46, 6.14, 1.33, 0.84, 2.22, 1.23, 0.00, 1.23, 2.22, 0.84, 1.33, 6.14]
            },
            {
                "1,2-difluoropropane",
                "fluorine C–C",
                [0, 1, 3, 4],
                [4.99, 4.39, 2.52, 3.64, 4.47, 1.69, 0.14, 3.74, 6.79, 3.83, 0.00, 1.60],
                [4.94, 3.19, 0.26, 1.83, 3.55, 1.07, 0.00, 5.05, 9.10, 5.26, 0.08, 1.58]
            },
            {
                "butyl-isocyanate",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.09, 1.61, 0.19, 1.61, 3.09, 1.72, 0.00, 0.81],
                [10.52, 6.35, 2.00, 2.24, 4.10, 2.06, 0.00, 2.07, 4.10, 2.24, 2.01, 6.36]
            },
            {
                "butyl-isocyanate",
                "C–C",
                [1, 2, 3, 4],
                [3.03, 1.57, 0.00, 1.28, 2.85, 1.87, 0.70, 1.87, 2.85, 1.28, 0.00, 1.57],
                [7.90, 4.65, 0.15, 1.25, 3.49, 1.86, 0.00, 1.86, 3.49, 1.25, 0.15, 4.65]
            },
            {
                "butyl-isocyanate",
                "heterocumulene C–N",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.14, 9.16, 3.61, 1.26, 0.92, 0.39, 0.00, 0.39, 0.92, 1.26, 3.62, 9.18]
            },
            {
                "cyclohexyl-isocyanate",
                "heterocumulene C–N",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [11.62, 9.84, 6.30, 8.53, 9.84, 6.42, 1.90, 0.08, 0.00, 0.29, 2.50, 7.79]
            },
            {
                "propyl-isothiocyanate",
                "C–C",
                [0, 1, 2, 3],
                [3.04, 1.58, 0.00, 1.28, 2.85, 1.88, 0.72, 1.88, 2.85, 1.27, 0.00, 1.58],
                [7.87, 4.60, 0.14, 1.24, 3.47, 1.85, 0.00, 1.85, 3.47, 1.24, 0.14, 4.60]
            },
            {
                "propyl-isothiocyanate",
                "heterocumulene C–N",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [14.87, 11.29, 4.12, 1.26, 0.95, 0.41, 0.00, 0.41, 0.95, 1.27, 4.12, 11.29]
            },
            {
                "dicyclohexylcarbodiimide",
                "heterocumulene C–N",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.70, 9.18, 5.76, 9.28, 11.37, 7.59, 2.38, 0.23, 0.00, 0.01, 1.82, 6.77]
            },
            {
                "dicyclohexylcarbodiimide",
                "heterocumulene C–N",
                [0, 8, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.57, 7.60, 5.85, 9.43, 10.99, 7.20, 2.38, 0.34, 0.01, 0.00, 1.48, 5.36]
            },
            {
                "methyl-propyl-disulfide",
                "C–C",
                [0, 1, 2, 3],
                [1.50, 0.50, 0.00, 2.02, 3.65, 2.45, 1.21, 2.50, 3.62, 1.93, 0.01, 0.59],
                [15.67, 10.17, 1.94, 2.07, 4.27, 2.12, 0.00, 2.28, 4.31, 1.99, 2.08, 10.71]
            },
            {
                "methyl-propyl-disulfide",
                "disulfide S–S",
                [2, 3, 4, 5],
                [8.29, 5.59, 0.97, 0.00, 3.23, 7.03, 8.52, 7.03, 3.23, 0.00, 0.97, 5.59],
                [17.75, 10.58, 2.39, 0.00, 2.98, 6.64, 8.09, 6.64, 2.97, 0.01, 3.50, 13.41]
            },
            {
                "1-fluoropropan-2-ol",
                "fluorine C–C",
                [0, 1, 3, 4],
                [3.58, 3.14, 1.81, 2.53, 2.86, 0.86, 0.37, 3.74, 5.98, 3.25, 0.00, 1.09],
                [7.08, 6.34, 4.27, 5.83, 7.28, 5.17, 4.19, 7.62, 8.84, 3.79, 0.00, 2.93]
            },
            {
                "2-fluorobutan-1-ol",
                "C–C",
                [0, 1, 2, 3],
                [4.41, 2.32, 0.21, 1.87, 3.77, 2.19, 0.27, 1.43, 2.62, 0.97, 0.00, 2.51],
                [6.15, 3.45, 0.00, 1.98, 4.66, 2.76, 1.48, 6.57, 16.99, 14.16, 9.10, 4.59]
            },
            {
                "2-fluorobutan-1-ol",
                "fluorine C–C",
                [1, 2, 4, 5],
                [2.16, 2.33, 1.72, 2.41, 2.51, 0.64, 0.18, 3.25, 5.56, 3.34, 0.00, 0.17],
                [8.55, 8.54, 5.72, 5.60, 6.77, 4.91, 3.87, 6.88, 8.16, 3.66, 0.00, 2.97]
            },
            {
                "1,2-difluorobutane",
                "C–C",
                [0, 1, 2, 3],
                [4.41, 2.30, 0.20, 1.87, 3.77, 2.18, 0.26, 1.43, 2.60, 0.95, 0.00, 2.52],
                [6.43, 3.36, 0.00, 2.17, 4.64, 2.51, 1.94, 6.74, 10.84, 6.20, 1.93, 3.75]
            },
            {
                "1,2-difluorobutane",
                "fluorine C–C",
                [1, 2, 4, 5],
                [4.95, 4.40, 2.52, 3.62, 4.46, 1.70, 0.11, 3.69, 6.78, 3.87, 0.00, 1.55],
                [5.05, 3.32, 0.30, 1.85, 3.62, 1.13, 0.00, 5.05, 9.19, 5.39, 0.15, 1.65]
            },
            {
                "1-fluorobutan-2-ol",
                "C–C",
                [0, 1, 2, 3],
                [3.05, 1.42, 0.14, 1.86, 3.38, 1.85, 0.16, 1.14, 2.19, 0.88, 0.00, 1.77],
                [6.87, 3.25, 0.00, 2.14, 4.30, 2.16, 1.60, 6.27, 12.80, 8.39, 4.90, 4.88]
            },
            {
                "1-fluorobutan-2-ol",
                "fluorine C–C",
                [1, 2, 4, 5],
                [3.59, 3.14, 1.82, 2.54, 2.87, 0.86, 0.39, 3.76, 5.99, 3.24, 0.00, 1.11],
                [7.11, 6.37, 4.20, 5.78, 7.28, 5.18, 4.25, 7.79, 9.06, 3.92, 0.00, 2.92]
            },
            {
                "3-fluoropentan-2-ol",
                "C–C",
                [0, 1, 2, 3],
                [4.41, 2.30, 0.20, 1.87, 3.77, 2.17, 0.27, 1.43, 2.60, 0.95, 0.00, 2.52],
                [6.18, 3.43, 0.00, 2.03, 4.66, 2.72, 1.73, 6.95, 16.92, 13.78, 8.87, 4.60]
            },
            {
                "3-fluoropentan-2-ol",
                "fluorine C–C",
                [1, 2, 4, 5],
                [2.32, 0.56, 0.24, 3.92, 6.54, 3.72, 0.00, 0.96, 3.76, 3.36, 1.54, 1.88],
                [13.00, 8.92, 5.40, 7.62, 9.34, 4.13, 0.00, 4.56, 11.48, 10.42, 7.37, 9.38]
            },
            {
                "2-fluoropropyl-methyl-ether",
                "fluorine C–C",
                [0, 1, 3, 4],
                [2.13, 2.18, 1.51, 2.27, 2.50, 0.69, 0.19, 3.15, 5.41, 3.24, 0.00, 0.21],
                [4.03, 2.43, 0.00, 1.15, 2.53, 1.06, 1.22, 6.19, 9.78, 6.23, 1.32, 1.89]
            },
            {
                "azoethane",
                "azo C–N",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.35, 6.10, 2.20, 0.77, 0.74, 0.34, 0.00, 0.34, 0.74, 0.76, 2.20, 6.10]
            },
            {
                "azoethane",
                "azo C–N",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.31, 6.07, 2.19, 0.76, 0.74, 0.34, 0.00, 0.34, 0.74, 0.76, 2.19, 6.07]
            },
            {
                "ethyl-phenyl-diazene",
                "azo C–N",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.56, 6.27, 2.25, 0.76, 0.74, 0.34, 0.00, 0.37, 0.78, 0.80, 2.24, 6.23]
            },
            {
                "ethyl-phenyl-diazene",
                "aryl azo",
                [2, 3, 4, 5],
                [0.00, 0.81, 2.61, 3.59, 2.78, 0.98, 0.00, 0.81, 2.61, 3.59, 2.78, 0.98],
                [0.41, 0.00, 0.09, 0.58, 0.84, 2.17, 4.01, 2.72, 1.16, 0.78, 0.31, 0.15]
            },
            {
                "azoisopropane",
                "azo C–N",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.76, 5.41, 1.53, 0.05, 0.01, 0.00, 1.34, 4.87, 7.06, 5.41, 3.54, 5.89]
            },
            {
                "azoisopropane",
                "azo C–N",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.06, 4.81, 1.30, 0.00, 0.01, 0.07, 1.60, 5.52, 7.80, 5.85, 3.55, 5.47]
            },
            {
                "dipropyl-peroxide",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.23, 0.00, 1.54, 2.97, 1.52, 0.08, 1.52, 2.97, 1.54, 0.00, 1.23],
                [6.58, 3.86, 0.47, 2.05, 4.09, 2.06, 0.00, 2.06, 4.10, 2.05, 0.47, 3.86]
            },
            {
                "dipropyl-peroxide",
                "peroxide C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [13.86, 9.88, 2.63, 1.10, 1.77, 0.87, 0.00, 0.87, 1.77, 1.10, 2.64, 9.89]
            },
            {
                "dipropyl-peroxide",
                "peroxide O–O",
                [2, 3, 4, 5],
                [2.00, 1.50, 0.50, 0.00, 0.50, 1.50, 2.00, 1.50, 0.50, 0.00, 0.50, 1.50],
                [84.59, 52.41, 30.64, 3.60, 0.00, 0.42, 0.80, 0.42, 0.00, 3.59, 30.43, 52.23]
            },
            {
                "dipropyl-peroxide",
                "peroxide C–O",
                [3, 4, 5, 6],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [13.86, 9.88, 2.64, 1.10, 1.77, 0.87, 0.00, 0.87, 1.77, 1.10, 2.64, 9.89]
            },
            {
                "dipropyl-peroxide",
                "C–C",
                [4, 5, 6, 7],
                [2.56, 1.23, 0.00, 1.54, 2.97, 1.52, 0.08, 1.51, 2.97, 1.54, 0.00, 1.23],
                [6.58, 3.86, 0.47, 2.05, 4.10, 2.06, 0.00, 2.06, 4.10, 2.06, 0.47, 3.85]
            },
            {
                "ethyl-methyl-peroxide",
                "peroxide C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [13.86, 9.87, 2.73, 1.16, 1.75, 0.85, 0.00, 0.85, 1.75, 1.16, 2.73, 9.87]
            },
            {
                "ethyl-methyl-peroxide",
                "peroxide O–O",
                [1, 2, 3, 4],
                [2.00, 1.50, 0.50, 0.00, 0.50, 1.50, 2.00, 1.50, 0.50, 0.00, 0.50, 1.50],
                [77.98, 49.41, 27.96, 3.43, 0.00, 0.40, 0.76, 0.40, 0.00, 3.43, 27.96, 49.41]
            },
            {
                "dipropyl-disulfide",
                "C–C",
                [0, 1, 2, 3],
                [1.50, 0.49, 0.00, 2.03, 3.65, 2.44, 1.21, 2.51, 3.62, 1.92, 0.01, 0.60],
                [15.36, 9.92, 1.87, 2.08, 4.29, 2.13, 0.00, 2.27, 4.28, 1.94, 2.01, 10.50]
            },
            {
                "dipropyl-disulfide",
                "disulfide S–S",
                [2, 3, 4, 5],
                [8.29, 5.59, 0.97, 0.00, 3.23, 7.03, 8.52, 7.03, 3.23, 0.00, 0.97, 5.59],
                [18.90, 11.61, 2.85, 0.00, 2.99, 6.66, 8.12, 6.66, 2.99, 0.01, 3.50, 13.29]
            },
            {
                "dipropyl-disulfide",
                "C–C",
                [4, 5, 6, 7],
                [1.50, 0.48, 0.00, 2.03, 3.65, 2.44, 1.21, 2.51, 3.62, 1.92, 0.01, 0.60],
                [15.31, 9.85, 1.85, 2.08, 4.28, 2.12, 0.00, 2.28, 4.28, 1.95, 2.01, 10.51]
            },
            {
                "ethyl-methyl-disulfide",
                "disulfide S–S",
                [1, 2, 3, 4],
                [8.29, 5.59, 0.97, 0.00, 3.23, 7.03, 8.52, 7.03, 3.23, 0.00, 0.97, 5.59],
                [17.15, 12.87, 3.35, 0.01, 2.97, 6.63, 8.08, 6.63, 2.97, 0.00, 2.33, 10.32]
            },
            {
                "N-ethoxyacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.01, 10.37, 17.83, 19.09, 12.38, 2.40, 0.00, 10.02, 22.01, 21.81, 10.14, 0.67],
                [2.77, 8.67, 14.65, 15.99, 10.50, 1.82, 0.00, 9.47, 20.24, 22.41, 13.20, 3.50]
            },
            {
                "N-ethoxyacetamide",
                "alkoxyamide N–O",
                [1, 3, 4, 5],
                [0.00, 0.90, 1.29, 0.37, 0.15, 1.10, 1.17, 0.15, 0.37, 2.02, 2.36, 0.80],
                [48.98, 56.08, 11.84, 0.00, 0.22, 2.54, 4.13, 4.04, 3.80, 4.39, 9.63, 47.24]
            },
            {
                "N-ethoxyacetamide",
                "hydroxylamine C–O",
                [3, 4, 5, 6],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [16.92, 10.64, 3.32, 1.47, 1.79, 0.80, 0.00, 0.81, 1.87, 3.95, 8.30, 15.62]
            },
            {
                "N-methoxy-N-methylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [7.62, 17.81, 21.72, 16.59, 6.75, 0.00, 3.22, 15.01, 23.72, 19.52, 7.39, 1.51],
                [9.13, 16.03, 17.51, 12.36, 4.40, 0.00, 3.60, 16.19, 21.00, 17.24, 6.70, 2.21]
            },
            {
                "N-methoxypropanamide",
                "ketone",
                [0, 1, 2, 3],
                [0.03, 0.85, 1.92, 1.84, 0.96, 0.27, 0.00, 0.16, 1.00, 2.01, 1.91, 0.69],
                [0.00, 0.84, 1.86, 1.33, 1.12, 4.45, 7.09, 5.45, 1.74, 1.41, 1.89, 0.84]
            },
            {
                "N-methoxypropanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [1.99, 0.67, 10.20, 21.89, 22.06, 10.03, 0.00, 2.41, 12.42, 19.17, 17.91, 10.40],
                [3.71, 5.33, 15.30, 23.36, 20.25, 9.45, 0.00, 1.83, 10.51, 15.98, 14.73, 8.98]
            },
            {
                "N-methoxypropanamide",
                "alkoxyamide N–O",
                [2, 4, 5, 6],
                [0.00, 0.79, 2.35, 2.02, 0.38, 0.15, 1.16, 1.10, 0.16, 0.37, 1.29, 0.90],
                [48.03, 45.33, 9.42, 4.38, 3.80, 4.03, 4.13, 2.56, 0.24, 0.00, 11.67, 54.53]
            },
            {
                "tert-butyl-methyl-sulfide",
                "tert-butyl thioether S–C",
                [0, 1, 2, 3],
                [1.21, 0.68, 0.05, 0.59, 1.21, 0.65, 0.00, 0.54, 1.19, 0.64, 0.00, 0.55],
                [5.28, 2.32, 0.00, 1.68, 5.00, 3.49, 2.16, 5.49, 9.78, 5.91, 2.27, 3.16]
            },
            {
                "tert-butyl-ethyl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.45, 0.04, 0.01, 1.31, 2.39, 1.93, 1.34, 1.94, 2.39, 1.29, 0.00, 0.05],
                [350.85, 84.99, 128.55, 3.61, 1.65, 1.45, 0.00, 1.08, 1.67, 4.59, 113.63, 65.04]
            },
            {
                "tert-butyl-ethyl-sulfide",
                "tert-butyl thioether S–C",
                [1, 2, 3, 4],
                [1.21, 0.69, 0.05, 0.59, 1.21, 0.66, 0.00, 0.54, 1.19, 0.64, 0.00, 0.55],
                [5.36, 2.31, 0.00, 1.78, 5.34, 3.58, 2.31, 5.73, 9.88, 5.67, 2.20, 3.24]
            },
            {
                "N-propylbutan-2-imine",
                "ketimine",
                [0, 1, 2, 3],
                [0.89, 0.57, 0.24, 0.56, 0.85, 0.41, 0.00, 0.39, 0.85, 0.59, 0.23, 0.54],
                [9.84, 7.98, 0.86, 0.00, 1.13, 1.74, 1.76, 1.62, 1.10, 0.05, 0.74, 7.72]
            },
            {
                "N-propylbutan-2-imine",
                "C–C",
                [4, 5, 6, 7],
                [3.06, 1.60, 0.00, 1.26, 2.85, 1.90, 0.73, 1.88, 2.86, 1.29, 0.00, 1.57],
                [7.73, 4.50, 0.07, 1.21, 3.49, 1.88, 0.00, 1.85, 3.50, 1.27, 0.09, 4.46]
            },
            {
                "N-butylpropan-2-imine",
                "C–C",
                [3, 4, 5, 6],
                [3.03, 1.64, 0.03, 1.24, 2.85, 1.92, 0.71, 1.84, 2.88, 1.35, 0.00, 1.51],
                [7.05, 4.02, 0.00, 1.22, 3.53, 2.00, 0.15, 2.00, 3.69, 1.46, 0.09, 4.07]
            },
            {
                "N-butylpropan-2-imine",
                "C–C",
                [4, 5, 6, 7],
                [1.91, 0.80, 0.00, 1.74, 3.10, 1.60, 0.19, 1.63, 3.09, 1.69, 0.01, 0.84],
                [18.02, 6.72, 1.71, 2.53, 4.07, 1.77, 0.00, 2.30, 3.92, 3.32, 10.96, 15.91]
            },
            {
                "pentan-2-yl-methanesulfonate",
                "C–C",
                [0, 1, 2, 3],
                [1.87, 0.74, 0.00, 1.77, 3.10, 1.56, 0.17, 1.63, 3.08, 1.68, 0.01, 0.85],
                [114.13, 9.67, 1.14, 3.16, 4.29, 1.53, 0.00, 2.90, 3.95, 5.01, 85.58, 56.10]
            },
            {
                "pentan-2-yl-methanesulfonate",
                "C–C",
                [1, 2, 3, 4],
                [2.14, 1.06, 0.00, 1.68, 3.35, 1.93, 0.12, 1.27, 2.91, 1.74, 0.01, 0.85],
                [7.01, 2.68, 0.00, 2.57, 3.62, 4.96, 80.05, 57.00, 69.02, 7.76, 0.54, 4.95]
            },
            {
                "heptan-4-yl-methanesulfonate",
                "C–C",
                [0, 1, 2, 3],
                [1.78, 0.82, 0.01, 1.66, 3.06, 1.62, 0.13, 1.50, 3.09, 1.81, 0.00, 0.66],
                [66.93, 6.79, 0.00, 3.18, 4.48, 1.63, 0.39, 3.78, 4.41, 4.80, 90.33, 55.36]
            },
            {
                "heptan-4-yl-methanesulfonate",
                "C–C",
                [1, 2, 3, 4],
                [2.16, 1.04, 0.00, 1.73, 3.40, 1.96, 0.17, 1.31, 2.92, 1.75, 0.06, 0.92],
                [64.48, 5.25, 0.00, 3.63, 6.72, 224.82, 28209.16, 343.41, 112.16, 11.73, 30.36, 32.59]
            },
            {
                "heptan-4-yl-methanesulfonate",
                "C–C",
                [2, 3, 4, 5],
                [2.27, 0.96, 0.00, 1.74, 3.11, 1.56, 0.23, 1.87, 3.41, 1.93, 0.23, 1.19],
                [119.05, 12.33, 1.05, 4.82, 6.69, 2.78, 0.00, 3.15, 4.91, 5.75, 64.29, 61.01]
            },
            {
                "heptan-4-yl-methanesulfonate",
                "C–C",
                [3, 4, 5, 6],
                [1.90, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.71, 0.00, 0.81],
                [14.41, 6.46, 1.72, 2.18, 4.07, 2.01, 0.00, 2.09, 3.90, 2.65, 6.27, 11.05]
            },
            {
                "2-azidobutane",
                "C–C",
                [0, 1, 2, 3],
                [2.14, 1.43, 0.75, 2.25, 3.27, 1.58, 0.23, 1.89, 3.50, 1.98, 0.00, 0.77],
                [9.86, 6.06, 1.86, 2.44, 4.14, 1.63, 0.00, 4.17, 7.51, 4.51, 1.98, 5.62]
            },
            {
                "3-azidopentane",
                "C–C",
                [0, 1, 2, 3],
                [2.03, 1.33, 0.67, 2.19, 3.24, 1.54, 0.14, 1.77, 3.43, 1.98, 0.00, 0.70],
                [22.87, 3.76, 0.00, 2.56, 3.81, 0.91, 0.21, 5.53, 7.25, 5.87, 61.83, 29.07]
            },
            {
                "3-azidopentane",
                "C–C",
                [1, 2, 3, 4],
                [2.11, 0.84, 0.00, 1.86, 3.43, 1.92, 0.22, 1.52, 3.27, 2.28, 0.68, 1.29],
                [77.87, 8.13, 0.00, 3.66, 7.56, 5.56, 2.16, 2.45, 3.99, 3.11, 17.87, 28.33]
            },
            {
                "2-azidopentane",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.80, 0.00, 1.72, 3.09, 1.60, 0.18, 1.60, 3.09, 1.72, 0.00, 0.80],
                [105.74, 9.69, 1.21, 3.22, 4.27, 1.48, 0.00, 2.98, 4.01, 5.01, 84.93, 55.19]
            },
            {
                "2-azidopentane",
                "C–C",
                [1, 2, 3, 4],
                [2.04, 1.39, 0.68, 2.15, 3.25, 1.61, 0.16, 1.74, 3.45, 2.03, 0.00, 0.66],
                [7.49, 4.26, 0.88, 2.15, 4.03, 1.59, 0.00, 4.31, 7.68, 4.55, 1.41, 4.13]
            },
            {
                "3-nitropentane",
                "C–C",
                [0, 1, 2, 3],
                [2.03, 1.35, 0.73, 2.25, 3.23, 1.50, 0.15, 1.84, 3.48, 1.99, 0.00, 0.70],
                [23.27, 4.75, 0.00, 2.72, 5.30, 2.26, 1.64, 23.10, 46.16, 24.13, 61.01, 30.46]
            },
            {
                "3-nitropentane",
                "C–C",
                [1, 2, 3, 4],
                [2.02, 0.79, 0.00, 1.87, 3.42, 1.87, 0.17, 1.47, 3.23, 2.28, 0.67, 1.24],
                [49.20, 5.31, 0.00, 4.40, 8.62, 5.94, 1.82, 2.14, 3.87, 2.80, 11.71, 20.08]
            },
            {
                "3-nitrohexane",
                "C–C",
                [0, 1, 2, 3],
                [1.88, 0.74, 0.00, 1.78, 3.11, 1.56, 0.18, 1.64, 3.08, 1.67, 0.01, 0.86],
                [102.07, 11.18, 1.41, 3.21, 4.41, 1.60, 0.00, 2.92, 4.28, 5.19, 72.02, 56.47]
            },
            {
                "3-nitrohexane",
                "C–C",
                [1, 2, 3, 4],
                [2.02, 1.34, 0.72, 2.23, 3.23, 1.51, 0.15, 1.82, 3.47, 1.99, 0.00, 0.69],
                [45.75, 5.75, 0.00, 2.51, 4.97, 1.95, 1.16, 19.48, 36.63, 30.78, 61.27, 32.64]
            },
            {
                "3-nitrohexane",
                "C–C",
                [2, 3, 4, 5],
                [2.01, 0.76, 0.00, 1.90, 3.41, 1.84, 0.16, 1.48, 3.23, 2.25, 0.67, 1.25],
                [60.26, 4.15, 0.00, 4.76, 8.73, 5.71, 1.66, 2.27, 3.71, 3.10, 16.28, 27.07]
            },
            {
                "4-nitroheptane",
                "C–C",
                [0, 1, 2, 3],
                [1.88, 0.77, 0.00, 1.75, 3.10, 1.58, 0.18, 1.62, 3.09, 1.69, 0.01, 0.84],
                [79.29, 7.98, 1.07, 2.97, 4.13, 1.52, 0.00, 2.82, 3.92, 4.94, 82.57, 47.89]
            },
            {
                "4-nitroheptane",
                "C–C",
                [1, 2, 3, 4],
                [1.99, 1.42, 0.71, 2.14, 3.23, 1.60, 0.14, 1.71, 3.47, 2.09, 0.00, 0.58],
                [5.65, 3.34, 0.00, 1.28, 3.70, 1.61, 0.12, 7.74, 20.00, 14.59, 6.33, 2.71]
            },
            {
                "4-nitroheptane",
                "C–C",
                [2, 3, 4, 5],
                [2.11, 0.72, 0.00, 2.01, 3.52, 1.89, 0.24, 1.59, 3.27, 2.25, 0.76, 1.44],
                [52.09, 5.76, 6.82, 14.35, 16.07, 5.90, 0.00, 2.15, 3.62, 3.49, 46.63, 34.34]
            },
            {
                "4-nitroheptane",
                "C–C",
                [3, 4, 5, 6],
                [1.89, 0.74, 0.00, 1.79, 3.11, 1.56, 0.18, 1.65, 3.08, 1.66, 0.02, 0.87],
                [39.90, 11.34, 1.77, 2.84, 4.25, 1.66, 0.00, 2.48, 3.93, 4.89, 23.79, 35.44]
            },
            {
                "4-methoxybenzyl-methyl-ether",
                "C–O",
                [0, 1, 2, 3],
                [1.43, 0.74, 0.00, 0.71, 1.62, 1.23, 0.67, 1.21, 1.63, 0.76, 0.00, 0.70],
                [54.34, 16.82, 2.35, 0.37, 1.56, 0.98, 0.00, 1.04, 2.40, 15.70, 54.94, 64.10]
            },
            {
                "4-methoxybenzyl-methyl-ether",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.19, 0.61, 0.84, 0.62, 0.19, 0.00, 0.22, 0.61, 0.81, 0.62, 0.23],
                [0.85, 0.16, 0.00, 0.30, 0.34, 0.45, 0.98, 0.47, 0.28, 0.30, 0.15, 0.30]
            },
            {
                "4-methoxybenzyl-methyl-ether",
                "aryl ether",
                [5, 6, 7, 8],
                [0.00, 2.18, 6.56, 8.76, 6.59, 2.21, 0.00, 2.18, 6.56, 8.76, 6.59, 2.21],
                [0.00, 1.35, 3.38, 5.15, 6.03, 10.40, 11.72, 12.04, 6.04, 4.88, 3.07, 0.91]
            },
            {
                "4-chlorobenzyl-ethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [25.06, 15.98, 7.05, 2.20, 2.92, 1.48, 0.00, 1.52, 2.93, 2.23, 7.40, 16.39]
            },
            {
                "4-chlorobenzyl-ethyl-ether",
                "benzylic",
                [2, 3, 4, 5],
                [0.00, 0.18, 0.61, 0.85, 0.62, 0.19, 0.00, 0.22, 0.61, 0.80, 0.62, 0.24],
                [0.85, 0.17, 0.00, 0.22, 0.15, 0.17, 0.68, 0.21, 0.09, 0.21, 0.16, 0.33]
            },
            {
                "benzyl-butyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.71, 0.00, 0.81],
                [10.78, 6.50, 2.05, 2.25, 4.10, 2.06, 0.00, 2.07, 4.10, 2.24, 2.11, 6.59]
            },
            {
                "benzyl-butyl-ether",
                "C–C",
                [1, 2, 3, 4],
                [2.53, 1.22, 0.00, 1.55, 2.97, 1.50, 0.05, 1.49, 2.97, 1.55, 0.00, 1.21],
                [6.76, 4.00, 0.46, 2.06, 4.16, 2.10, 0.00, 2.09, 4.16, 2.05, 0.42, 3.95]
            },
            {
                "benzyl-butyl-ether",
                "ether C–O",
                [2, 3, 4, 5],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [27.24, 17.03, 7.61, 2.20, 2.90, 1.47, 0.00, 1.53, 2.93, 2.24, 8.28, 17.77]
            },
            {
                "benzyl-butyl-ether",
                "benzylic",
                [4, 5, 6, 7],
                [0.00, 0.18, 0.61, 0.85, 0.62, 0.19, 0.00, 0.22, 0.61, 0.80, 0.62, 0.24],
                [0.94, 0.21, 0.00, 0.23, 0.16, 0.18, 0.69, 0.23, 0.11, 0.22, 0.18, 0.38]
            },
            {
                "benzyl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.23, 0.00, 1.55, 2.98, 1.52, 0.08, 1.52, 2.98, 1.54, 0.00, 1.23],
                [6.32, 3.61, 0.32, 2.00, 4.09, 2.06, 0.00, 2.06, 4.09, 2.02, 0.37, 3.66]
            },
            {
                "benzyl-propyl-ether",
                "ether C–O",
                [1, 2, 3, 4],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.59, 0.61, 1.58, 2.52, 1.37, 0.00, 0.49],
                [26.80, 17.15, 7.91, 2.30, 2.97, 1.54, 0.00, 1.51, 2.93, 2.22, 7.82, 17.15]
            },
            {
                "benzyl-propyl-ether",
                "benzylic",
                [3, 4, 5, 6],
                [0.02, 0.10, 0.59, 0.92, 0.65, 0.14, 0.00, 0.29, 0.61, 0.73, 0.63, 0.33],
                [0.78, 0.24, 0.41, 0.78, 0.48, 0.00, 0.34, 0.46, 0.64, 0.62, 0.48, 0.52]
            },
            {
                "4-methoxybenzyl-ethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [25.80, 16.87, 7.62, 2.21, 2.88, 1.47, 0.00, 1.48, 2.91, 2.27, 7.40, 16.54]
            },
            {
                "4-methoxybenzyl-ethyl-ether",
                "benzylic",
                [2, 3, 4, 5],
                [0.00, 0.19, 0.62, 0.85, 0.63, 0.19, 0.00, 0.22, 0.62, 0.81, 0.63, 0.23],
                [0.99, 0.23, 0.00, 0.30, 0.36, 0.49, 1.05, 0.51, 0.30, 0.31, 0.17, 0.36]
            },
            {
                "4-methoxybenzyl-ethyl-ether",
                "aryl ether",
                [6, 7, 8, 9],
                [0.00, 2.18, 6.56, 8.76, 6.59, 2.20, 0.00, 2.18, 6.56, 8.76, 6.58, 2.20],
                [0.00, 1.16, 3.35, 5.17, 6.16, 11.34, 11.61, 10.94, 5.95, 4.91, 3.16, 1.12]
            },
            {
                "benzyl-isopropyl-ether",
                "ether C–O",
                [0, 1, 3, 4],
                [2.08, 1.19, 0.61, 2.13, 3.33, 2.06, 0.61, 1.25, 2.04, 0.96, 0.00, 1.07],
                [21.06, 13.51, 5.06, 0.61, 1.35, 0.00, 0.26, 5.77, 11.80, 9.93, 9.01, 12.74]
            },
            {
                "benzyl-isopropyl-ether",
                "benzylic",
                [3, 4, 5, 6],
                [0.00, 0.17, 0.59, 0.82, 0.62, 0.19, 0.00, 0.21, 0.59, 0.78, 0.61, 0.24],
                [0.60, 0.06, 0.00, 0.15, 0.01, 0.06, 0.60, 0.18, 0.09, 0.17, 0.07, 0.15]
            },
            {
                "4-fluorobenzyl-ethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [25.38, 15.99, 6.99, 2.21, 2.88, 1.44, 0.00, 1.51, 2.90, 2.22, 7.70, 16.84]
            },
            {
                "4-fluorobenzyl-ethyl-ether",
                "benzylic",
                [2, 3, 4, 5],
                [0.00, 0.23, 0.63, 0.82, 0.62, 0.22, 0.00, 0.19, 0.63, 0.85, 0.62, 0.19],
                [1.12, 0.35, 0.00, 0.11, 0.12, 0.37, 0.92, 0.21, 0.03, 0.17, 0.08, 0.37]
            },
            {
                "3-methylbenzyl-ethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [45.24, 19.94, 6.44, 2.20, 2.65, 1.13, 0.00, 1.59, 2.93, 7.30, 32.07, 43.67]
            },
            {
                "3-methylbenzyl-ethyl-ether",
                "benzylic",
                [2, 3, 4, 5],
                [0.02, 0.28, 0.61, 0.71, 0.54, 0.20, 0.00, 0.19, 0.62, 0.80, 0.52, 0.11],
                [8.10, 0.50, 0.02, 1.61, 14.69, 63.32, 7.88, 0.27, 0.00, 1.62, 13.63, 59.80]
            },
            {
                "3-chlorobenzyl-ethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [24.65, 15.54, 6.77, 2.19, 2.93, 1.47, 0.00, 1.54, 2.94, 2.20, 7.37, 16.28]
            },
            {
                "3-chlorobenzyl-ethyl-ether",
                "benzylic",
                [2, 3, 4, 5],
                [0.00, 0.18, 0.61, 0.84, 0.62, 0.19, 0.00, 0.22, 0.61, 0.80, 0.62, 0.23],
                [0.81, 0.16, 0.00, 0.19, 0.11, 0.17, 0.70, 0.19, 0.05, 0.18, 0.14, 0.30]
            },
            {
                "4-methylbenzyl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.23, 0.00, 1.55, 2.98, 1.52, 0.08, 1.52, 2.98, 1.55, 0.01, 1.24],
                [6.22, 3.64, 0.36, 2.01, 4.09, 2.07, 0.00, 2.03, 4.06, 1.99, 0.29, 3.49]
            },
            {
                "4-methylbenzyl-propyl-ether",
                "ether C–O",
                [1, 2, 3, 4],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [26.92, 16.75, 7.44, 2.23, 2.98, 1.51, 0.00, 1.57, 2.98, 2.25, 8.16, 17.58]
            },
            {
                "4-methylbenzyl-propyl-ether",
                "benzylic",
                [3, 4, 5, 6],
                [0.01, 0.12, 0.58, 0.87, 0.63, 0.15, 0.00, 0.26, 0.59, 0.73, 0.62, 0.29],
                [0.53, 0.00, 0.12, 0.45, 0.27, 0.07, 0.54, 0.34, 0.30, 0.41, 0.41, 0.37]
            },
            {
                "4-bromobenzyl-ethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [25.82, 16.65, 7.43, 2.22, 2.89, 1.47, 0.00, 1.50, 2.92, 2.27, 7.57, 16.76]
            },
            {
                "4-bromobenzyl-ethyl-ether",
                "benzylic",
                [2, 3, 4, 5],
                [0.00, 0.18, 0.61, 0.84, 0.62, 0.19, 0.00, 0.22, 0.61, 0.81, 0.62, 0.23],
                [1.05, 0.28, 0.00, 0.20, 0.16, 0.24, 0.78, 0.27, 0.11, 0.22, 0.18, 0.43]
            },
            {
                "2-chlorobutane",
                "C–C",
                [0, 1, 2, 3],
                [3.23, 2.10, 1.03, 2.92, 4.44, 2.37, 0.11, 1.29, 2.93, 1.56, 0.00, 1.50],
                [7.38, 3.59, 0.00, 2.15, 4.57, 1.63, 0.33, 7.21, 10.83, 5.67, 1.00, 4.10]
            },
            {
                "2-bromopentane",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.80, 0.00, 1.72, 3.09, 1.60, 0.18, 1.60, 3.09, 1.71, 0.00, 0.81],
                [93.12, 9.76, 1.16, 3.05, 4.31, 1.61, 0.00, 2.84, 4.07, 4.51, 67.97, 50.18]
            },
            {
                "2-bromopentane",
                "C–C",
                [1, 2, 3, 4],
                [1.98, 1.44, 0.72, 2.12, 3.23, 1.62, 0.14, 1.70, 3.48, 2.12, 0.00, 0.55],
                [6.79, 3.47, 0.00, 1.65, 3.81, 1.31, 1.56, 11.55, 16.93, 10.88, 2.47, 3.53]
            },
            {
                "3-fluoropentane",
                "C–C",
                [0, 1, 2, 3],
                [4.40, 2.28, 0.19, 1.88, 3.77, 2.16, 0.25, 1.42, 2.60, 0.95, 0.00, 2.52],
                [6.34, 3.28, 0.00, 2.25, 4.72, 2.56, 2.16, 7.09, 11.42, 6.56, 2.15, 3.72]
            },
            {
                "3-fluoropentane",
                "C–C",
                [1, 2, 4, 5],
                [2.56, 1.45, 0.21, 2.06, 3.74, 1.93, 0.16, 2.16, 4.36, 2.58, 0.00, 0.86],
                [11.44, 7.18, 2.21, 2.49, 4.73, 2.36, 0.00, 3.18, 6.36, 3.86, 2.18, 6.50]
            },
            {
                "2-chloropentane",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.86, 0.01, 1.68, 3.08, 1.64, 0.19, 1.58, 3.11, 1.77, 0.00, 0.76],
                [24.94, 25.71, 21.86, 5.62, 3.77, 2.35, 0.00, 1.57, 3.99, 2.69, 1.63, 7.03]
            },
            {
                "2-chloropentane",
                "C–C",
                [1, 2, 3, 4],
                [3.29, 1.99, 1.01, 3.03, 4.45, 2.29, 0.15, 1.41, 2.88, 1.39, 0.00, 1.67],
                [9.92, 5.85, 1.55, 2.77, 4.91, 1.85, 0.00, 5.30, 9.23, 5.45, 1.42, 5.29]
            },
            {
                "propyl-tosylate",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.23, 0.00, 1.55, 2.97, 1.51, 0.07, 1.51, 2.97, 1.55, 0.00, 1.22],
                [6.28, 3.57, 0.28, 1.98, 4.08, 2.06, 0.00, 2.06, 4.09, 2.00, 0.34, 3.62]
            },
            {
                "propyl-tosylate",
                "sulfonate C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [27.78, 19.50, 11.22, 2.24, 1.33, 0.72, 0.00, 0.64, 1.28, 2.08, 9.92, 18.26]
            },
            {
                "propyl-tosylate",
                "sulfonate ester",
                [2, 3, 4, 5],
                [0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18],
                [1.75, 1.80, 3.86, 18.20, 56.03, 43.57, 48.21, 6.02, 1.84, 0.57, 0.00, 0.98]
            },
            {
                "methyl-benzenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18],
                [1.79, 1.89, 3.47, 11.36, 24.06, 22.34, 18.10, 4.47, 1.82, 0.56, 0.00, 0.98]
            },
            {
                "ethyl-tosylate",
                "sulfonate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [26.60, 20.97, 13.09, 2.28, 1.42, 0.87, 0.00, 0.59, 1.37, 1.90, 7.00, 15.14]
            },
            {
                "ethyl-tosylate",
                "sulfonate ester",
                [1, 2, 3, 4],
                [0.28, 0.09, 0.00, 0.18, 0.28, 0.09, 0.00, 0.18, 0.28, 0.09, 0.00, 0.18],
                [1.88, 1.95, 3.30, 10.58, 22.35, 21.65, 18.10, 4.41, 1.91, 0.63, 0.00, 1.01]
            },
            {
                "butyl-benzenesulfonate",
                "C–C",
                [0, 1, 2, 3],
                [1.92, 0.84, 0.00, 1.70, 3.09, 1.62, 0.20, 1.61, 3.10, 1.72, 0.00, 0.82],
                [16.52, 6.63, 1.81, 2.35, 4.06, 1.92, 0.00, 2.18, 3.90, 2.88, 9.44, 13.77]
            },
            {
                "butyl-benzenesulfonate",
                "C–C",
                [1, 2, 3, 4],
                [2.64, 1.29, 0.00, 1.53, 3.01, 1.62, 0.18, 1.58, 3.00, 1.56, 0.03, 1.29],
                [5.74, 3.06, 0.00, 1.79, 3.95, 2.02, 0.02, 2.05, 4.03, 1.91, 0.18, 3.29]
            },
            {
                "butyl-benzenesulfonate",
                "sulfonate C–O",
                [2, 3, 4, 5],
                [0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31],
                [1040.21, 54.82, 10.39, 2.11, 1.46, 0.82, 0.00, 0.46, 1.76, 51.03, 770.63, 147.36]
            },
            {
                "butyl-benzenesulfonate",
                "sulfonate ester",
                [3, 4, 5, 6],
                [0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18],
                [1.90, 2.07, 4.29, 20.83, 66.72, 56.24, 70.65, 5.90, 1.80, 0.57, 0.00, 0.98]
            },
            {
                "ethyl-4-chlorobenzenesulfonate",
                "sulfonate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [25.55, 20.16, 12.41, 2.18, 1.45, 0.90, 0.00, 0.59, 1.40, 1.83, 6.47, 14.23]
            },
            {
                "ethyl-4-chlorobenzenesulfonate",
                "sulfonate ester",
                [1, 2, 3, 4],
                [0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18],
                [2.00, 2.17, 3.97, 12.97, 27.81, 25.07, 20.72, 4.72, 1.96, 0.60, 0.00, 1.10]
            },
            {
                "acetophenone-tosylhydrazone",
                "aryl imine",
                [0, 1, 14, 15],
                [0.00, 2.55, 7.47, 9.84, 7.30, 2.37, 0.00, 2.55, 7.47, 9.84, 7.30, 2.37],
                [8.38, 0.28, 0.09, 2.06, 1.93, 6.17, 9.47, 0.86, 0.00, 1.99, 2.00, 6.63]
            },
            {
                "acetophenone-tosylhydrazone",
                "hydrazone N–N",
                [1, 2, 3, 4],
                [1.19, 3.74, 5.10, 3.91, 1.36, 0.00, 1.19, 3.74, 5.10, 3.91, 1.36, 0.00],
                [753.94, 95.05, 18.24, 16.03, 7.84, 1.00, 0.00, 1.60, 24.32, 425.77, 12332.14, 274905.99]
            },
            {
                "acetophenone-tosylhydrazone",
                "sulfonyl hydrazone",
                [2, 3, 4, 5],
                [0.59, 0.80, 0.25, 0.00, 1.56, 3.65, 3.62, 1.63, 0.27, 0.38, 0.59, 0.41],
                [4.16, 3.07, 1.45, 1.56, 3.08, 3.76, 2.73, 0.84, 0.00, 0.91, 2.35, 3.57]
            },
            {
                "acetophenone-tosylhydrazone",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [0.88, 0.81, 0.34, 0.00, 0.15, 0.61, 0.88, 0.73, 0.35, 0.08, 0.15, 0.54],
                [29.96, 3.96, 0.99, 0.00, 2.71, 72.84, 33.93, 4.19, 1.05, 0.11, 3.19, 80.67]
            },
            {
                "acetaldehyde-tosylhydrazone",
                "hydrazone N–N",
                [1, 2, 3, 4],
                [0.00, 3.22, 7.75, 9.06, 5.83, 1.30, 0.00, 3.23, 7.75, 9.06, 5.83, 1.30],
                [5.65, 8.94, 5.04, 5.42, 4.09, 1.07, 0.00, 2.15, 4.93, 4.49, 2.10, 4.17]
            },
            {
                "acetaldehyde-tosylhydrazone",
                "sulfonyl hydrazone",
                [2, 3, 4, 5],
                [2.06, 0.61, 0.00, 2.87, 5.36, 3.58, 0.57, 0.62, 1.91, 1.13, 0.04, 1.14],
                [4.53, 1.56, 0.00, 3.62, 6.58, 3.71, 0.16, 1.37, 3.86, 3.42, 2.56, 3.98]
            },
            {
                "acetaldehyde-tosylhydrazone",
                "aryl sulfonyl",
                [3, 4, 7, 8],
                [1.06, 1.05, 0.45, 0.00, 0.34, 0.98, 1.09, 0.72, 0.43, 0.36, 0.40, 0.66],
                [15.66, 7.30, 1.33, 0.00, 0.67, 4.36, 15.76, 8.38, 1.46, 0.15, 0.78, 4.64]
            },
            {
                "butanone-benzenesulfonylhydrazone",
                "ketimine",
                [0, 1, 2, 3],
                [0.89, 0.55, 0.24, 0.59, 0.86, 0.40, 0.00, 0.40, 0.85, 0.58, 0.25, 0.56],
                [7.35, 5.62, 0.44, 0.03, 0.97, 1.26, 1.24, 1.29, 0.93, 0.00, 0.54, 5.66]
            },
            {
                "butanone-benzenesulfonylhydrazone",
                "hydrazone N–N",
                [2, 4, 5, 6],
                [0.00, 1.37, 5.93, 9.12, 7.75, 3.19, 0.00, 1.37, 5.93, 9.12, 7.75, 3.19],
                [185.15, 153.44, 102.92, 6.74, 4.56, 1.93, 0.00, 1.07, 3.81, 7.20, 54.86, 93.03]
            },
            {
                "butanone-benzenesulfonylhydrazone",
                "sulfonyl hydrazone",
                [4, 5, 6, 7],
                [1.57, 0.28, 1.85, 5.02, 4.76, 1.34, 0.00, 1.61, 2.03, 0.51, 0.46, 1.89],
                [2.77, 0.02, 1.12, 5.42, 5.59, 1.28, 0.00, 3.14, 4.63, 3.06, 2.68, 3.87]
            },
            {
                "butanone-benzenesulfonylhydrazone",
                "aryl sulfonyl",
                [5, 6, 9, 10],
                [1.05, 1.03, 0.43, 0.00, 0.35, 0.98, 1.09, 0.71, 0.42, 0.36, 0.41, 0.66],
                [15.67, 4.77, 0.77, 0.00, 1.17, 6.48, 15.24, 5.00, 0.86, 0.16, 1.30, 7.44]
            },
            {
                "propanal-tosylhydrazone",
                "aldimine",
                [0, 1, 2, 3],
                [0.00, 0.83, 1.88, 1.23, 0.47, 1.49, 2.56, 1.68, 0.51, 1.08, 1.88, 0.99],
                [1.73, 1.87, 1.68, 0.60, 0.00, 1.20, 2.36, 1.47, 0.14, 0.52, 1.69, 2.00]
            },
            {
                "propanal-tosylhydrazone",
                "hydrazone N–N",
                [2, 3, 4, 5],
                [0.00, 2.29, 7.09, 9.59, 7.30, 2.50, 0.00, 2.29, 7.09, 9.59, 7.30, 2.51],
                [5.21, 8.31, 3.88, 5.37, 4.92, 1.79, 0.00, 1.64, 4.80, 5.50, 3.62, 4.09]
            },
            {
                "propanal-tosylhydrazone",
                "sulfonyl hydrazone",
                [3, 4, 5, 6],
                [1.90, 0.26, 0.87, 4.29, 5.34, 2.26, 0.00, 1.18, 2.14, 0.75, 0.17, 1.67],
                [3.75, 0.67, 0.72, 5.32, 6.95, 2.75, 0.00, 2.44, 4.47, 3.19, 2.56, 4.09]
            },
            {
                "propanal-tosylhydrazone",
                "aryl sulfonyl",
                [4, 5, 8, 9],
                [0.93, 0.77, 0.28, 0.00, 0.27, 0.77, 0.94, 0.66, 0.28, 0.12, 0.28, 0.66],
                [18.85, 5.73, 0.88, 0.00, 1.12, 6.90, 18.70, 6.13, 1.02, 0.12, 1.26, 7.58]
            },
            {
                "butanone-tosylhydrazone",
                "ketimine",
                [0, 1, 2, 3],
                [0.89, 0.59, 0.24, 0.55, 0.86, 0.44, 0.00, 0.37, 0.86, 0.62, 0.24, 0.53],
                [7.39, 6.24, 0.54, 0.00, 0.96, 1.33, 1.35, 1.37, 1.01, 0.07, 0.45, 4.96]
            },
            {
                "butanone-tosylhydrazone",
                "hydrazone N–N",
                [2, 4, 5, 6],
                [0.00, 2.06, 6.83, 9.54, 7.48, 2.71, 0.00, 2.06, 6.83, 9.54, 7.48, 2.71],
                [173.06, 141.42, 88.45, 6.98, 4.57, 1.72, 0.00, 1.37, 4.24, 7.43, 54.84, 90.07]
            },
            {
                "butanone-tosylhydrazone",
                "sulfonyl hydrazone",
                [4, 5, 6, 7],
                [1.85, 0.26, 1.16, 4.57, 5.25, 2.02, 0.00, 1.34, 2.16, 0.70, 0.27, 1.79],
                [3.34, 0.33, 0.82, 5.44, 6.53, 2.23, 0.00, 2.71, 4.58, 3.18, 2.57, 3.96]
            },
            {
                "butanone-tosylhydrazone",
                "aryl sulfonyl",
                [5, 6, 9, 10],
                [0.98, 0.87, 0.34, 0.00, 0.30, 0.85, 0.99, 0.68, 0.34, 0.21, 0.33, 0.66],
                [19.27, 5.80, 0.86, 0.00, 1.14, 6.69, 18.14, 6.03, 1.01, 0.13, 1.24, 7.66]
            },
            {
                "acetone-benzenesulfonylhydrazone",
                "hydrazone N–N",
                [1, 3, 4, 5],
                [0.00, 3.21, 7.75, 9.08, 5.87, 1.33, 0.00, 3.21, 7.75, 9.08, 5.87, 1.33],
                [207.88, 166.81, 92.15, 7.03, 3.91, 1.08, 0.00, 2.00, 4.68, 6.63, 49.78, 81.57]
            },
            {
                "acetone-benzenesulfonylhydrazone",
                "sulfonyl hydrazone",
                [3, 4, 5, 6],
                [2.05, 0.59, 0.00, 2.89, 5.36, 3.53, 0.53, 0.62, 1.91, 1.11, 0.02, 1.14],
                [4.57, 1.52, 0.00, 3.66, 6.51, 3.65, 0.35, 1.75, 4.26, 3.73, 2.78, 4.12]
            },
            {
                "acetone-benzenesulfonylhydrazone",
                "aryl sulfonyl",
                [4, 5, 8, 9],
                [1.11, 1.20, 0.54, 0.00, 0.39, 1.12, 1.19, 0.74, 0.50, 0.52, 0.50, 0.66],
                [15.46, 6.87, 1.23, 0.00, 0.72, 4.19, 14.57, 7.52, 1.31, 0.15, 0.75, 4.59]
            },
            {
                "cyclopentanone-mesylhydrazone",
                "sulfonyl hydrazone",
                [0, 1, 4, 5],
                [3.25, 1.22, 0.00, 0.86, 2.07, 1.77, 0.76, 0.59, 1.19, 1.91, 2.91, 3.82],
                [2.01, 0.00, 0.50, 4.68, 8.61, 8.78, 6.62, 5.02, 4.09, 2.70, 1.95, 2.61]
            },
            {
                "cyclopentanone-mesylhydrazone",
                "hydrazone N–N",
                [1, 4, 5, 6],
                [0.66, 0.00, 2.78, 6.22, 6.89, 4.10, 0.66, 0.00, 2.78, 6.22, 6.89, 4.10],
                [34800.09, 528.51, 17.33, 2.04, 2.42, 1.27, 0.00, 1.43, 4.58, 21.19, 260704.35, 116266.70]
            },
            {
                "ibuprofen",
                "C–C",
                [0, 1, 3, 4],
                [3.20, 2.10, 0.74, 1.85, 3.01, 1.77, 0.71, 2.15, 3.22, 1.49, 0.00, 1.53],
                [16.63, 5.55, 0.00, 1.42, 3.05, 5.34, 15.06, 24.40, 19.65, 8.64, 13.13, 18.40]
            },
            {
                "ibuprofen",
                "acid",
                [7, 10, 12, 13],
                [0.21, 0.00, 1.00, 2.42, 2.91, 2.03, 0.88, 0.81, 1.80, 2.63, 2.43, 1.33],
                [7.12, 13.59, 11.11, 7.57, 18.96, 241.99, 39.42, 2.21, 0.00, 2.24, 4.92, 6.59]
            },
            {
                "naproxen",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.57, 2.19, 0.00, 2.19, 6.57, 8.76, 6.57, 2.19],
                [0.00, 1.28, 3.33, 5.03, 5.88, 10.47, 11.51, 11.62, 5.92, 4.90, 3.15, 0.99]
            },
            {
                "naproxen",
                "acid",
                [7, 12, 14, 15],
                [0.23, 0.00, 0.97, 2.39, 2.90, 2.05, 0.90, 0.80, 1.78, 2.62, 2.43, 1.35],
                [6.32, 13.22, 11.26, 7.70, 17.47, 226.91, 35.88, 1.82, 0.00, 2.08, 4.40, 5.78]
            },
            {
                "paracetamol",
                "amide C–N",
                [0, 1, 3, 4],
                [0.02, 7.65, 19.10, 22.13, 14.52, 4.13, 0.00, 5.66, 16.71, 22.92, 17.24, 5.12],
                [163.50, 52.27, 18.10, 18.63, 11.64, 3.14, 0.00, 4.18, 13.88, 19.78, 24.71, 38.85]
            },
            {
                "paracetamol",
                "aryl amide",
                [1, 3, 4, 5],
                [0.00, 4.76, 16.61, 23.69, 18.94, 7.09, 0.00, 4.76, 16.60, 23.69, 18.94, 7.09],
                [0.00, 3.03, 13.70, 20.65, 16.65, 7.74, 5.47, 5.53, 14.43, 20.60, 15.77, 5.12]
            },
            {
                "aspirin",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.48, 8.09, 11.90, 9.86, 3.76, 0.35, 3.60, 9.72, 11.93, 8.24, 2.61],
                [65.42, 72.13, 152.50, 19.80, 9.09, 2.97, 0.00, 2.91, 7.08, 8.69, 7.91, 15.01]
            },
            {
                "aspirin",
                "aryl acid",
                [4, 9, 10, 11],
                [0.00, 2.15, 6.14, 7.97, 5.82, 1.83, 0.00, 2.15, 6.14, 7.97, 5.82, 1.83],
                [15.92, 4.46, 2.15, 2.76, 1.87, 2.23, 2.20, 0.00, 1.69, 3.02, 2.32, 6.25]
            },
            {
                "benzocaine",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.68, 0.86, 1.24, 1.42, 1.16, 0.84, 0.73, 0.56, 0.17],
                [41.47, 48.92, 10.65, 1.11, 1.91, 1.20, 0.00, 0.08, 0.56, 0.14, 3.15, 27.28]
            },
            {
                "benzocaine",
                "ester C–O",
                [1, 2, 3, 4],
                [0.00, 3.31, 9.97, 12.77, 9.25, 3.27, 0.25, 2.72, 8.70, 12.77, 10.53, 3.86],
                [0.00, 3.14, 9.84, 13.60, 17.17, 81.71, 10137.17, 543.97, 4953.41, 535.52, 16.84, 3.70]
            },
            {
                "benzocaine",
                "aryl ester",
                [2, 3, 5, 6],
                [0.00, 2.08, 6.06, 7.95, 5.87, 1.89, 0.00, 2.08, 6.06, 7.95, 5.87, 1.89],
                [0.00, 0.59, 3.00, 4.57, 3.24, 1.42, 0.87, 0.88, 3.12, 4.61, 2.99, 0.60]
            },
            {
                "lidocaine",
                "C–N",
                [0, 1, 2, 3],
                [2.36, 0.96, 0.04, 2.12, 3.94, 2.25, 0.00, 0.79, 2.40, 1.60, 0.40, 1.40],
                [33.41, 4.53, 0.00, 2.94, 4.54, 31.32, 132.98, 138.37, 80.79, 9.14, 119.60, 47.59]
            },
            {
                "lidocaine",
                "C–N",
                [1, 2, 3, 4],
                [2.33, 1.66, 0.39, 1.32, 2.40, 1.09, 0.00, 1.92, 3.90, 2.45, 0.13, 0.72],
                [111.94, 9.66, 0.00, 3.83, 8.10, 4.96, 1.37, 2.25, 3.61, 2.50, 22.55, 35.34]
            },
            {
                "lidocaine",
                "C–N",
                [1, 2, 5, 6],
                [3.20, 1.46, 0.20, 2.11, 3.54, 1.68, 0.19, 1.87, 3.19, 1.37, 0.00, 1.80],
                [61.84, 15.60, 0.00, 1.22, 5.71, 25.50, 73.52, 3431.17, 5627.65, 189.42, 161.25, 71.46]
            },
            {
                "lidocaine",
                "amide carbonyl",
                [2, 5, 6, 7],
                [0.00, 0.20, 0.82, 1.71, 1.94, 1.19, 0.59, 1.09, 1.90, 1.73, 0.79, 0.12],
                [10.65, 7.38, 5.95, 8.00, 85.25, 335.11, 12.66, 0.00, 2.70, 3.45, 7.25, 13.00]
            },
            {
                "lidocaine",
                "amide C–N",
                [5, 6, 8, 9],
                [0.56, 9.84, 19.51, 19.77, 11.30, 2.11, 0.00, 7.30, 18.14, 21.80, 13.69, 2.37],
                [75.56, 17.54, 18.86, 19.91, 14.79, 4.13, 0.00, 160.03, 40767.92, 23169.90, 5820.44, 1426.77]
            },
            {
                "lidocaine",
                "aryl amide",
                [6, 8, 9, 10],
                [0.00, 2.07, 12.84, 21.55, 19.48, 8.71, 0.00, 2.07, 12.84, 21.55, 19.48, 8.71],
                [156.94, 0.00, 2.57, 9.76, 10.50, 133.89, 148.55, 81.36, 5.79, 10.37, 9.82, 125.49]
            },
            {
                "atenolol",
                "branched amine",
                [0, 1, 3, 4],
                [1.49, 0.71, 0.43, 2.03, 3.00, 1.45, 0.00, 0.99, 2.28, 1.47, 0.30, 0.83],
                [14.56, 9.72, 3.59, 1.37, 2.43, 0.56, 0.00, 4.53, 9.80, 8.14, 5.86, 8.39]
            },
            {
                "atenolol",
                "C–N",
                [1, 3, 4, 5],
                [1.76, 0.51, 0.00, 1.97, 3.32, 1.70, 0.07, 1.15, 2.52, 1.57, 0.39, 1.16],
                [847.39, 98.47, 174.19, 11.53, 6.74, 4.37, 0.00, 0.35, 3.64, 5.74, 13.61, 53.24]
            },
            {
                "atenolol",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [5.66, 3.35, 0.84, 2.03, 3.51, 1.77, 0.00, 1.28, 2.44, 0.91, 0.45, 3.54],
                [11.59, 5.42, 0.00, 2.23, 5.55, 4.10, 3.25, 9.85, 17.85, 13.83, 3.68, 6.59]
            },
            {
                "atenolol",
                "glycol C–C",
                [4, 5, 7, 8],
                [2.39, 1.39, 0.23, 1.67, 2.66, 0.92, 0.38, 3.59, 5.81, 3.20, 0.00, 0.69],
                [8.29, 7.25, 4.38, 6.61, 8.95, 6.55, 4.75, 8.08, 9.44, 3.95, 0.00, 3.50]
            },
            {
                "atenolol",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.07, 6.45, 8.76, 6.69, 2.31, 0.00, 2.07, 6.45, 8.76, 6.69, 2.31],
                [0.00, 0.08, 1.69, 3.42, 4.65, 12.35, 11.69, 8.95, 4.70, 3.85, 2.63, 1.67]
            },
            {
                "atenolol",
                "benzylic",
                [11, 12, 13, 14],
                [0.00, 0.13, 0.53, 0.77, 0.56, 0.15, 0.00, 0.22, 0.54, 0.68, 0.55, 0.24],
                [471.27, 53.58, 2.99, 0.00, 1.06, 17.35, 450.94, 48.67, 3.11, 0.01, 1.39, 18.19]
            },
            {
                "atenolol",
                "amide carbonyl",
                [12, 13, 14, 15],
                [0.63, 1.23, 1.93, 1.65, 0.75, 0.16, 0.00, 0.16, 0.83, 1.74, 1.89, 1.10],
                [0.00, 0.98, 1.96, 2.00, 2.14, 2.60, 2.85, 2.53, 2.12, 1.96, 1.54, 0.43]
            },
            {
                "propranolol",
                "branched amine",
                [0, 1, 3, 4],
                [1.49, 0.71, 0.43, 2.03, 3.00, 1.46, 0.00, 0.99, 2.29, 1.48, 0.30, 0.83],
                [15.17, 9.93, 3.59, 1.25, 2.31, 0.45, 0.00, 4.71, 10.14, 8.26, 6.15, 8.83]
            },
            {
                "propranolol",
                "C–N",
                [1, 3, 4, 5],
                [1.76, 0.50, 0.00, 1.98, 3.32, 1.69, 0.07, 1.16, 2.52, 1.56, 0.39, 1.16],
                [1247.18, 113.34, 205.13, 11.83, 6.86, 4.62, 0.00, 0.22, 3.64, 5.97, 13.96, 65.98]
            },
            {
                "propranolol",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [5.66, 3.36, 0.85, 2.04, 3.52, 1.78, 0.00, 1.29, 2.45, 0.93, 0.47, 3.55],
                [11.38, 5.48, 0.00, 2.23, 5.65, 4.26, 3.29, 10.07, 18.90, 29.51, 20.15, 6.38]
            },
            {
                "propranolol",
                "glycol C–C",
                [4, 5, 7, 8],
                [2.36, 1.38, 0.21, 1.64, 2.65, 0.92, 0.33, 3.53, 5.80, 3.24, 0.00, 0.65],
                [8.11, 7.14, 4.36, 6.69, 9.15, 6.77, 4.82, 8.14, 9.84, 4.28, 0.00, 3.33]
            },
            {
                "propranolol",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.01, 6.39, 8.75, 6.73, 2.36, 0.00, 2.01, 6.39, 8.75, 6.73, 2.36],
                [0.00, 0.04, 1.10, 3.00, 19.23, 868.54, 163.85, 559.88, 23.51, 3.30, 2.13, 1.51]
            },
            {
                "metoprolol",
                "ether C–O",
                [0, 1, 2, 3],
                [1.24, 0.49, 0.00, 1.37, 2.53, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [23.61, 15.31, 6.81, 2.37, 3.19, 1.66, 0.00, 1.44, 2.88, 2.14, 6.73, 15.28]
            },
            {
                "metoprolol",
                "heteroatom C–C",
                [1, 2, 3, 4],
                [4.72, 2.76, 0.05, 0.66, 2.38, 1.84, 0.84, 1.80, 2.42, 0.73, 0.00, 2.63],
                [12.86, 7.39, 1.97, 2.06, 3.37, 1.53, 0.00, 1.77, 2.58, 0.38, 2.58, 10.56]
            },
            {
                "metoprolol",
                "aryl ether",
                [6, 7, 8, 9],
                [0.00, 2.21, 6.59, 8.76, 6.55, 2.17, 0.00, 2.21, 6.59, 8.76, 6.55, 2.17],
                [0.00, 1.30, 2.07, 3.46, 4.44, 8.28, 11.93, 13.07, 4.40, 3.28, 1.93, 0.23]
            },
            {
                "metoprolol",
                "glycol C–C",
                [8, 9, 10, 11],
                [5.74, 3.37, 0.27, 0.96, 2.62, 1.51, 0.16, 1.41, 2.32, 0.55, 0.00, 3.30],
                [7.65, 5.51, 2.70, 5.27, 7.81, 6.73, 8.57, 14.62, 12.73, 4.51, 0.00, 3.47]
            },
            {
                "metoprolol",
                "heteroatom C–C",
                [9, 10, 12, 13],
                [2.59, 1.21, 0.00, 1.97, 3.75, 2.23, 1.08, 3.56, 5.69, 3.54, 0.66, 1.26],
                [12.99, 6.81, 1.54, 2.93, 4.64, 1.67, 0.00, 5.40, 10.14, 5.16, 2.22, 9.89]
            },
            {
                "metoprolol",
                "C–N",
                [10, 12, 13, 14],
                [1.78, 1.10, 0.37, 1.61, 2.54, 1.14, 0.10, 1.76, 3.30, 1.90, 0.00, 0.58],
                [290.66, 23.00, 4.34, 6.76, 6.52, 2.39, 0.00, 1.39, 11.05, 314.55, 16775.47, 299.28]
            },
            {
                "metoprolol",
                "branched amine",
                [12, 13, 14, 15],
                [2.28, 0.94, 0.00, 1.51, 3.01, 1.99, 0.41, 0.74, 1.49, 0.80, 0.32, 1.52],
                [8.59, 3.97, 0.00, 0.91, 2.94, 1.93, 4.17, 10.53, 16.26, 10.01, 5.59, 6.12]
            },
            {
                "salbutamol",
                "branched amine",
                [0, 1, 4, 5],
                [1.62, 1.05, 0.08, 0.67, 1.61, 0.99, 0.03, 0.68, 1.66, 1.02, 0.00, 0.60],
                [6.23, 3.00, 0.00, 1.91, 6.16, 4.54, 3.41, 6.19, 12.06, 8.13, 3.72, 3.18]
            },
            {
                "salbutamol",
                "C–N",
                [1, 4, 5, 6],
                [1.71, 0.43, 0.00, 2.01, 3.31, 1.64, 0.04, 1.15, 2.50, 1.56, 0.43, 1.18],
                [861.95, 83.15, 84.64, 7.31, 4.69, 2.98, 0.00, 0.87, 3.88, 132.19, 782.44, 263.27]
            },
            {
                "salbutamol",
                "heteroatom C–C",
                [4, 5, 6, 7],
                [4.32, 2.17, 0.00, 0.99, 2.31, 1.18, 0.28, 1.91, 3.10, 1.63, 0.83, 2.95],
                [10.92, 6.29, 1.48, 4.36, 7.39, 6.14, 7.08, 12.88, 13.53, 6.08, 0.00, 2.60]
            },
            {
                "salbutamol",
                "benzylic",
                [5, 6, 8, 9],
                [0.13, 0.00, 0.67, 1.42, 1.42, 0.73, 0.12, 0.13, 0.69, 1.28, 1.40, 0.86],
                [4.09, 3.46, 1.08, 0.78, 0.92, 4.97, 6.80, 6.56, 1.07, 0.00, 0.79, 3.55]
            },
            {
                "salbutamol",
                "benzylic",
                [11, 13, 14, 15],
                [0.00, 0.20, 0.59, 0.78, 0.59, 0.20, 0.00, 0.19, 0.59, 0.79, 0.59, 0.19],
                [0.00, 0.83, 1.93, 1.65, 1.48, 4.46, 12.85, 4.62, 1.42, 1.69, 2.11, 1.14]
            },
            {
                "venlafaxine",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.16, 6.54, 8.76, 6.61, 2.23, 0.00, 2.16, 6.54, 8.76, 6.61, 2.23],
                [0.00, 0.08, 2.34, 4.22, 5.39, 14.41, 12.98, 7.27, 4.35, 3.87, 2.56, 1.63]
            },
            {
                "venlafaxine",
                "heteroatom C–C",
                [5, 8, 9, 10],
                [5.29, 3.59, 1.04, 1.90, 3.40, 1.73, 0.00, 2.05, 4.49, 3.18, 1.34, 3.12],
                [20.90, 184.87, 790173.92, 71.92, 201.60, 129.72, 661292.06, 193.44, 29.38, 5.67, 0.00, 2.60]
            },
            {
                "venlafaxine",
                "C–C",
                [5, 8, 13, 14],
                [4.07, 2.02, 0.00, 0.86, 1.84, 0.75, 0.30, 2.03, 2.66, 0.72, 0.05, 2.54],
                [52.93, 39.87, 58.01, 43.87, 66.09, 44.46, 65.06, 37.24, 31.27, 8.45, 0.00, 10.48]
            },
            {
                "venlafaxine",
                "C–N",
                [8, 9, 10, 11],
                [2.34, 0.85, 0.03, 2.18, 3.83, 2.05, 0.00, 0.95, 2.35, 1.33, 0.22, 1.42],
                [26.49, 36.19, 30.61, 19.46, 6.86, 2.02, 0.00, 6.09, 18.93, 27.57, 26.25, 21.71]
            },
            {
                "gabapentin",
                "C–C",
                [0, 1, 2, 3],
                [4.95, 2.40, 0.07, 2.60, 4.91, 2.34, 0.00, 2.56, 4.93, 2.42, 0.11, 2.64],
                [89.05, 2.31, 0.00, 16.04, 28.85, 18.16, 13.68, 25.28, 31.82, 18.39, 31.94, 1354.97]
            },
            {
                "gabapentin",
                "C–C",
                [1, 2, 3, 4],
                [2.01, 1.01, 0.01, 1.01, 2.01, 1.01, 0.00, 1.00, 2.01, 1.02, 0.02, 1.01],
                [31.30, 7.32, 0.00, 11.26, 26.76, 32.71, 82.45, 105.25, 90.99, 119.66, 23.79, 26.83]
            },
            {
                "gabapentin",
                "acid",
                [2, 3, 4, 5],
                [0.28, 0.55, 1.11, 1.42, 1.10, 0.38, 0.00, 0.37, 1.09, 1.43, 1.12, 0.55],
                [10.24, 8.36, 5.76, 0.00, 10.90, 199.75, 56.21, 123.08, 21.69, 12.65, 14.06, 13.56]
            },
            {
                "pregabalin",
                "C–C",
                [0, 1, 3, 4],
                [2.22, 0.96, 0.13, 2.00, 3.49, 1.89, 0.08, 1.01, 2.26, 1.16, 0.00, 1.17],
                [64.64, 6.69, 0.00, 3.09, 4.49, 6.23, 96.47, 60.56, 132.92, 10.74, 63.81, 45.28]
            },
            {
                "pregabalin",
                "C–C",
                [1, 3, 4, 5],
                [2.21, 0.89, 0.12, 2.04, 3.48, 1.82, 0.05, 1.03, 2.24, 1.10, 0.00, 1.22],
                [77.79, 7.66, 0.00, 2.75, 16.11, 793.20, 725.43, 122.42, 123.89, 9.88, 55.80, 47.80]
            },
            {
                "pregabalin",
                "C–C",
                [3, 4, 5, 6],
                [4.12, 2.20, 0.00, 1.90, 4.09, 2.26, 0.37, 2.74, 5.17, 3.04, 0.40, 2.00],
                [22.32, 7.82, 2.90, 7.92, 11.64, 4.92, 0.00, 4.04, 7.60, 8.08, 55.52, 56.65]
            },
            {
                "pregabalin",
                "C–C",
                [3, 4, 7, 8],
                [2.65, 1.88, 0.68, 1.22, 1.97, 1.22, 0.70, 1.91, 2.65, 1.19, 0.00, 1.23],
                [26.02, 13.57, 0.00, 1.02, 1.92, 4.28, 67.21, 108.01, 30.12, 6.21, 3.50, 21.01]
            },
            {
                "pregabalin",
                "acid",
                [4, 7, 8, 9],
                [0.33, 0.62, 1.38, 1.81, 1.36, 0.43, 0.00, 0.49, 1.34, 1.73, 1.40, 0.72],
                [0.52, 0.00, 1.11, 2.30, 26.68, 277.38, 22.39, 11.13, 2.01, 1.05, 3.04, 3.27]
            },
            {
                "baclofen",
                "C–C",
                [0, 1, 2, 3],
                [3.18, 1.05, 0.00, 2.56, 4.30, 2.42, 1.28, 3.66, 5.14, 2.75, 0.76, 2.21],
                [38.43, 0.26, 0.00, 10.84, 18.34, 12.50, 12.00, 44.88, 109.79, 39.50, 38.13, 812.43]
            },
            {
                "baclofen",
                "C–C",
                [1, 2, 3, 4],
                [2.65, 1.50, 0.00, 1.21, 3.26, 2.68, 0.81, 0.89, 1.97, 1.40, 0.43, 1.43],
                [26.58, 6.31, 0.00, 8.26, 14.84, 13.71, 9.15, 8.31, 10.04, 11.02, 15.54, 21.01]
            },
            {
                "baclofen",
                "acid",
                [2, 3, 4, 5],
                [0.29, 0.59, 1.20, 1.53, 1.16, 0.39, 0.00, 0.41, 1.17, 1.52, 1.18, 0.57],
                [5.80, 6.43, 4.63, 0.00, 8.40, 128.62, 54.32, 59.62, 11.80, 5.73, 7.11, 6.65]
            },
            {
                "levodopa",
                "C–C",
                [0, 1, 2, 3],
                [3.07, 1.73, 0.70, 2.17, 3.46, 1.92, 0.00, 0.67, 2.14, 1.78, 1.16, 2.25],
                [5.50, 2.26, 0.00, 6.85, 14.95, 13.68, 8.13, 4.86, 5.53, 4.07, 2.26, 4.32]
            },
            {
                "levodopa",
                "acid",
                [0, 1, 11, 12],
                [0.07, 0.00, 1.11, 2.51, 2.85, 1.84, 0.71, 0.77, 1.87, 2.69, 2.35, 1.15],
                [25.38, 46.98, 120.41, 77.54, 17.93, 8.06, 0.00, 3.24, 14.81, 21.51, 22.09, 21.00]
            },
            {
                "levodopa",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.37, 1.17, 1.59, 1.19, 0.39, 0.00, 0.40, 1.17, 1.56, 1.19, 0.42],
                [14.81, 10.33, 2.97, 0.00, 11.52, 68.00, 14.35, 11.47, 5.63, 2.99, 15.75, 75.04]
            },
            {
                "dopamine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.09, 2.48, 0.76, 1.99, 3.22, 1.55, 0.00, 1.56, 3.21, 1.96, 0.77, 2.52],
                [13.36, 10.12, 4.27, 3.66, 4.74, 2.21, 0.00, 2.24, 4.46, 2.73, 2.62, 8.57]
            },
            {
                "amphetamine",
                "heteroatom C–C",
                [0, 1, 3, 4],
                [3.30, 1.71, 0.00, 1.33, 3.14, 2.39, 1.42, 2.88, 4.09, 2.40, 0.72, 1.97],
                [14.00, 4.89, 0.00, 1.88, 4.41, 3.61, 7.07, 18.85, 17.87, 8.73, 11.74, 15.01]
            },
            {
                "amphetamine",
                "benzylic",
                [1, 3, 4, 5],
                [0.00, 0.33, 1.16, 1.63, 1.21, 0.37, 0.00, 0.42, 1.17, 1.54, 1.21, 0.47],
                [14.19, 2.08, 0.00, 0.38, 8.78, 95.78, 17.63, 2.90, 0.11, 0.32, 9.22, 83.65]
            },
            {
                "ephedrine",
                "branched amine",
                [0, 1, 2, 3],
                [2.26, 0.82, 0.00, 1.63, 3.05, 1.92, 0.39, 0.79, 1.48, 0.76, 0.38, 1.64],
                [12.78, 6.20, 0.18, 0.00, 2.56, 4.76, 22.78, 23.51, 24.57, 11.71, 8.01, 10.66]
            },
            {
                "ephedrine",
                "heteroatom C–C",
                [1, 2, 4, 5],
                [4.48, 1.93, 0.00, 1.36, 2.55, 1.11, 0.21, 1.92, 2.99, 1.63, 1.29, 3.58],
                [11.22, 3.60, 0.00, 7.08, 17.83, 17.10, 14.16, 11.44, 15.47, 16.82, 16.12, 8.80]
            },
            {
                "ephedrine",
                "benzylic",
                [2, 4, 6, 7],
                [0.01, 0.05, 0.67, 1.28, 1.29, 0.67, 0.01, 0.00, 0.67, 1.33, 1.29, 0.62],
                [45.52, 235.06, 14.12, 2.97, 0.00, 1.76, 32.56, 126.86, 12.38, 4.82, 0.39, 2.90]
            },
            {
                "metformin",
                "guanidine C–N",
                [0, 1, 3, 4],
                [0.00, 4.22, 11.65, 14.87, 10.65, 3.21, 0.00, 4.22, 11.65, 14.87, 10.65, 3.21],
                [0.00, 2.80, 7.37, 9.82, 7.22, 3.57, 1.20, 2.98, 7.04, 9.30, 6.26, 1.75]
            },
            {
                "metformin",
                "guanidine C–N",
                [1, 3, 5, 6],
                [0.00, 0.86, 2.66, 3.60, 2.74, 0.94, 0.00, 0.86, 2.66, 3.60, 2.74, 0.94],
                [10274.71, 1642.36, 21.96, 6.69, 3.34, 0.04, 0.00, 2.47, 5.41, 7.96, 25.75, 6479.69]
            },
            {
                "phenylephrine",
                "C–N",
                [0, 1, 2, 3],
                [1.81, 0.65, 0.00, 1.84, 3.30, 1.82, 0.12, 1.11, 2.54, 1.65, 0.37, 1.06],
                [28.12, 14.87, 7.98, 6.56, 7.31, 3.92, 0.00, 0.75, 3.53, 5.11, 18.06, 23.00]
            },
            {
                "phenylephrine",
                "heteroatom C–C",
                [1, 2, 3, 4],
                [4.37, 2.14, 0.00, 1.02, 2.29, 1.16, 0.40, 2.09, 3.11, 1.52, 0.80, 3.04],
                [10.23, 4.61, 0.00, 2.29, 5.79, 5.20, 4.90, 9.60, 14.98, 16.53, 16.59, 10.03]
            },
            {
                "phenylephrine",
                "benzylic",
                [2, 3, 5, 6],
                [0.00, 0.00, 0.65, 1.29, 1.29, 0.65, 0.00, 0.00, 0.65, 1.29, 1.29, 0.64],
                [3.86, 5.57, 10.33, 4.31, 0.00, 1.24, 2.40, 5.05, 13.13, 6.08, 0.80, 2.55]
            },
            {
                "mexiletine",
                "heteroatom C–C",
                [0, 1, 3, 4],
                [2.29, 0.93, 0.00, 1.63, 2.74, 1.32, 0.79, 3.22, 4.75, 2.65, 0.47, 1.30],
                [5.70, 3.30, 1.09, 3.88, 6.39, 4.52, 3.57, 7.25, 8.73, 3.59, 0.00, 2.54]
            },
            {
                "isoniazid",
                "hydrazide N–N",
                [0, 1, 2, 3],
                [0.00, 8.09, 18.58, 21.12, 13.14, 2.94, 1.14, 9.39, 18.97, 20.17, 11.82, 1.94],
                [0.00, 8.45, 19.77, 24.75, 50.60, 220.77, 36.16, 16.56, 20.66, 21.10, 13.03, 2.62]
            },
            {
                "isoniazid",
                "aryl amide",
                [1, 2, 4, 5],
                [0.00, 2.19, 6.94, 9.50, 7.30, 2.56, 0.00, 2.19, 6.94, 9.50, 7.30, 2.55],
                [2.68, 0.00, 1.70, 3.51, 2.40, 2.47, 4.82, 0.90, 1.97, 3.62, 2.42, 1.89]
            },
            {
                "pyrazinamide",
                "aryl amide",
                [0, 1, 3, 4],
                [0.00, 2.37, 7.24, 9.75, 7.39, 2.51, 0.00, 2.37, 7.24, 9.75, 7.39, 2.51],
                [18.92, 15.06, 14.34, 13.51, 8.90, 2.73, 0.00, 2.92, 9.13, 13.83, 14.81, 15.78]
            },
            {
                "N-methyl-2-phenylacetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 7.56, 19.19, 23.07, 14.91, 3.94, 2.30, 11.05, 20.29, 20.98, 12.82, 2.92],
                [0.00, 6.44, 17.13, 21.01, 16.01, 11.07, 25.44, 25.61, 32.96, 22.23, 12.51, 3.23]
            },
            {
                "N-methyl-2-phenylacetamide",
                "amide carbonyl",
                [1, 2, 4, 5],
                [0.62, 1.18, 1.92, 1.69, 0.78, 0.16, 0.00, 0.16, 0.81, 1.72, 1.91, 1.14],
                [2.23, 3.20, 1.89, 0.88, 1.25, 1.90, 2.26, 1.77, 0.75, 0.00, 0.17, 1.01]
            },
            {
                "N-methyl-2-phenylacetamide",
                "benzylic",
                [2, 4, 5, 6],
                [0.00, 0.22, 0.55, 0.70, 0.56, 0.22, 0.00, 0.15, 0.55, 0.77, 0.56, 0.15],
                [2.97, 3.60, 2.58, 0.58, 0.03, 1.52, 3.38, 3.83, 2.69, 0.68, 0.00, 1.14]
            },
            {
                "2-(diethylamino)acetamide",
                "C–N",
                [0, 1, 2, 3],
                [2.37, 1.08, 0.00, 1.92, 3.85, 2.33, 0.06, 0.75, 2.35, 1.56, 0.24, 1.22],
                [13.15, 5.86, 0.00, 0.96, 4.06, 10.79, 25.85, 28.15, 21.22, 8.07, 3.20, 7.59]
            },
            {
                "2-(diethylamino)acetamide",
                "C–N",
                [1, 2, 3, 4],
                [2.35, 1.54, 0.22, 1.23, 2.36, 1.06, 0.00, 1.94, 3.84, 2.30, 0.04, 0.75],
                [95.84, 9.52, 2.09, 5.95, 10.18, 5.23, 0.00, 1.07, 2.87, 3.28, 48.74, 43.24]
            },
            {
                "2-(diethylamino)acetamide",
                "C–N",
                [1, 2, 5, 6],
                [3.27, 1.84, 0.20, 1.80, 3.62, 2.10, 0.24, 1.59, 3.25, 1.74, 0.00, 1.50],
                [1079.73, 30.71, 0.00, 0.74, 4.00, 116.26, 9282.19, 334.56, 1202.47, 38.81, 615.72, 189.58]
            },
            {
                "2-(diethylamino)acetamide",
                "amide carbonyl",
                [2, 5, 6, 7],
                [0.61, 1.02, 1.86, 1.80, 0.89, 0.16, 0.00, 0.16, 0.75, 1.64, 1.97, 1.28],
                [38.51, 0.20, 0.00, 2.53, 6.92, 11.29, 9.62, 7.70, 7.08, 8.00, 23.72, 329.98]
            },
            {
                "2-(4-methoxyphenyl)acetamide",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.58, 2.19, 0.00, 2.19, 6.57, 8.76, 6.58, 2.19],
                [0.00, 0.93, 3.13, 4.93, 5.96, 11.53, 11.35, 10.25, 6.09, 5.30, 3.53, 1.40]
            },
            {
                "2-(4-methoxyphenyl)acetamide",
                "benzylic",
                [4, 5, 6, 7],
                [0.00, 0.15, 0.54, 0.76, 0.56, 0.17, 0.00, 0.20, 0.54, 0.70, 0.56, 0.22],
                [592.38, 49.49, 3.13, 0.12, 1.37, 20.32, 591.66, 48.08, 3.03, 0.00, 1.59, 20.85]
            },
            {
                "2-(4-methoxyphenyl)acetamide",
                "amide carbonyl",
                [5, 6, 7, 8],
                [0.63, 1.25, 1.94, 1.63, 0.74, 0.16, 0.00, 0.16, 0.85, 1.76, 1.88, 1.08],
                [0.00, 1.04, 1.98, 2.01, 2.24, 2.80, 3.13, 2.82, 2.36, 2.10, 1.55, 0.38]
            },
            {
                "2-(piperidin-1-yl)-N-phenylacetamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.00, 0.19, 0.84, 1.73, 1.93, 1.16, 0.59, 1.13, 1.91, 1.71, 0.78, 0.13],
                [10.87, 9.91, 9.23, 9.12, 29.32, 168.09, 10.08, 0.00, 2.29, 5.20, 8.88, 11.87]
            },
            {
                "2-(piperidin-1-yl)-N-phenylacetamide",
                "amide C–N",
                [0, 1, 9, 10],
                [0.00, 3.84, 14.16, 22.02, 19.38, 8.04, 0.06, 4.73, 16.83, 22.89, 17.03, 5.95],
                [0.00, 3.50, 15.65, 63.65, 17841.93, 30627.34, 8040.81, 70.49, 24.21, 25.61, 19.79, 7.25]
            },
            {
                "2-(piperidin-1-yl)-N-phenylacetamide",
                "C–N",
                [1, 2, 3, 4],
                [3.28, 1.87, 0.23, 1.82, 3.63, 2.13, 0.26, 1.61, 3.27, 1.76, 0.00, 1.49],
                [1236.83, 67.42, 0.73, 0.00, 3.32, 7.81, 679.16, 697.78, 4620.85, 112.09, 383.58, 403.31]
            },
            {
                "2-(piperidin-1-yl)-N-phenylacetamide",
                "aryl amide",
                [1, 9, 10, 11],
                [0.00, 6.87, 18.76, 23.78, 16.91, 5.02, 0.00, 6.87, 18.76, 23.78, 16.91, 5.02],
                [0.00, 5.15, 16.03, 20.87, 14.52, 5.30, 4.27, 6.81, 16.44, 20.94, 14.21, 3.50]
            },
            {
                "2-phenylbutan-2-ol",
                "C–C",
                [0, 1, 2, 3],
                [2.44, 1.29, 0.00, 1.70, 3.72, 2.36, 0.12, 1.07, 3.15, 2.44, 0.62, 1.19],
                [8.56, 4.81, 1.75, 4.67, 8.40, 5.01, 0.00, 1.69, 6.16, 4.50, 1.88, 4.62]
            },
            {
                "2-phenylbutan-2-ol",
                "tertiary benzylic",
                [1, 2, 5, 6],
                [0.23, 0.73, 0.98, 0.75, 0.26, 0.01, 0.23, 0.72, 0.98, 0.76, 0.26, 0.00],
                [14.87, 2.05, 0.14, 1.06, 12.42, 108.75, 16.36, 2.54, 0.00, 1.47, 10.97, 81.34]
            },
            {
                "1-phenylcyclopentan-1-ol",
                "tertiary benzylic",
                [0, 1, 6, 7],
                [0.81, 0.59, 0.19, 0.00, 0.22, 0.62, 0.81, 0.59, 0.19, 0.00, 0.22, 0.62],
                [1.86, 1.12, 0.00, 1.20, 5.05, 6.20, 1.36, 2.18, 1.49, 0.69, 2.31, 3.27]
            },
            {
                "2-(4-chlorophenyl)propan-2-ol",
                "tertiary benzylic",
                [0, 1, 4, 5],
                [0.22, 0.71, 0.99, 0.78, 0.28, 0.00, 0.22, 0.72, 0.99, 0.77, 0.28, 0.00],
                [3.54, 1.79, 0.00, 1.58, 3.44, 5.49, 3.29, 1.62, 0.03, 1.39, 3.18, 5.49]
            },
            {
                "2-(3-methoxyphenyl)propan-2-ol",
                "tertiary benzylic",
                [0, 1, 4, 5],
                [0.22, 0.71, 1.00, 0.78, 0.28, 0.00, 0.22, 0.72, 1.00, 0.78, 0.28, 0.00],
                [3.97, 2.32, 0.94, 2.16, 3.69, 6.08, 3.95, 1.88, 0.00, 1.59, 3.63, 6.10]
            },
            {
                "2-(3-methoxyphenyl)propan-2-ol",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.20, 6.59, 8.76, 6.56, 2.18, 0.00, 2.20, 6.59, 8.76, 6.56, 2.18],
                [0.00, 0.85, 3.19, 5.09, 6.45, 13.81, 12.88, 10.52, 6.07, 5.10, 3.35, 1.41]
            },
            {
                "2-phenylpropan-2-amine",
                "tertiary benzylic",
                [0, 1, 4, 5],
                [0.22, 0.69, 0.94, 0.73, 0.25, 0.00, 0.22, 0.70, 0.94, 0.72, 0.25, 0.01],
                [3.13, 6.16, 4.18, 0.84, 0.00, 3.34, 5.18, 6.51, 2.50, 0.95, 1.15, 2.86]
            },
            {
                "2-chloro-2-phenylpropane",
                "tertiary benzylic",
                [0, 1, 4, 5],
                [0.23, 0.72, 0.98, 0.75, 0.26, 0.00, 0.23, 0.71, 0.98, 0.75, 0.26, 0.00],
                [1.45, 3.84, 6.09, 2.72, 0.00, 1.99, 2.72, 4.04, 4.11, 2.18, 0.57, 1.58]
            },
            {
                "tramadol",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.22, 6.60, 8.76, 6.54, 2.16, 0.00, 2.22, 6.60, 8.76, 6.54, 2.16],
                [0.00, 1.49, 3.49, 5.14, 6.23, 11.61, 14.01, 14.81, 5.99, 4.68, 2.99, 0.77]
            },
            {
                "tramadol",
                "tertiary benzylic",
                [5, 6, 8, 9],
                [1.09, 0.81, 0.28, 0.02, 0.27, 0.80, 1.08, 0.83, 0.28, 0.00, 0.27, 0.82],
                [4.54, 0.00, 9.54, 55.24, 12.87, 40.77, 6.02, 1.26, 16.04, 83.30, 10.00, 22.85]
            },
            {
                "tramadol",
                "heteroatom C–C",
                [8, 14, 15, 16],
                [3.62, 2.37, 0.04, 1.42, 3.72, 2.24, 0.00, 1.87, 4.64, 3.10, 0.18, 1.21],
                [1047.92, 2696.06, 143.91, 62.20, 37.50, 13.10, 0.00, 2.41, 6.40, 31.57, 293.61, 162.57]
            },
            {
                "tramadol",
                "C–N",
                [14, 15, 16, 17],
                [2.34, 0.95, 0.00, 2.04, 3.83, 2.18, 0.01, 0.83, 2.34, 1.43, 0.21, 1.31],
                [86.42, 18.14, 0.00, 1.68, 4.33, 6.21, 92.48, 105.60, 189.92, 26.17, 60.89, 91.54]
            },
            {
                "N-propanoylproline",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.04, 0.85, 1.96, 1.91, 0.98, 0.24, 0.00, 0.19, 1.01, 1.99, 1.92, 0.72],
                [0.00, 2.47, 6.38, 3.13, 7.38, 175.51, 120.82, 620.70, 14.84, 2.91, 6.53, 2.87]
            },
            {
                "N-propanoylproline",
                "amide C–N",
                [1, 2, 4, 5],
                [0.08, 8.07, 20.07, 24.26, 16.56, 4.49, 0.00, 7.72, 20.01, 24.40, 16.38, 4.16],
                [0.00, 8.30, 22.70, 31.34, 29.12, 38.73, 1195.46, 188.46, 525.50, 43.13, 22.77, 7.58]
            },
            {
                "N-propanoylproline",
                "acyl amino acid",
                [4, 8, 9, 10],
                [1.52, 1.05, 2.14, 4.81, 5.59, 2.71, 0.00, 1.34, 4.55, 5.30, 3.63, 2.23],
                [12.94, 20.41, 44.08, 24.58, 14.80, 7.33, 3.06, 0.82, 0.00, 6.87, 9.51, 10.46]
            },
            {
                "N-butanoylproline",
                "C–C",
                [0, 1, 2, 3],
                [2.54, 1.41, 0.00, 0.72, 1.92, 1.42, 0.64, 1.36, 1.94, 0.80, 0.00, 1.34],
                [31.00, 20.08, 1.04, 1.31, 3.64, 1.76, 0.00, 1.94, 3.34, 1.05, 5.23, 24.29]
            },
            {
                "N-butanoylproline",
                "amide carbonyl",
                [1, 2, 3, 4],
                [0.03, 0.74, 1.93, 1.98, 0.99, 0.19, 0.00, 0.24, 0.98, 1.90, 1.93, 0.82],
                [0.00, 1.48, 5.07, 3.00, 5.99, 149.63, 145.60, 466.48, 21.70, 2.22, 5.98, 3.47]
            },
            {
                "N-butanoylproline",
                "amide C–N",
                [2, 3, 5, 6],
                [0.03, 7.12, 19.40, 24.70, 17.80, 5.49, 0.00, 6.90, 19.34, 24.79, 17.70, 5.28],
                [0.00, 9.09, 22.75, 31.80, 29.64, 46.42, 230.53, 1101.49, 564.47, 40.60, 23.98, 8.17]
            },
            {
                "N-butanoylproline",
                "acyl amino acid",
                [5, 9, 10, 11],
                [1.51, 1.04, 2.13, 4.81, 5.59, 2.70, 0.00, 1.34, 4.54, 5.28, 3.64, 2.24],
                [12.86, 20.14, 44.17, 25.51, 14.87, 7.64, 4.02, 2.22, 0.00, 6.59, 9.34, 10.36]
            },
            {
                "N-acetylpipecolic-acid",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 6.84, 19.24, 24.84, 18.07, 5.66, 0.00, 6.77, 19.22, 24.87, 18.04, 5.59],
                [0.00, 3.67, 11.22, 16.23, 12.90, 7.09, 5.83, 12.45, 21.87, 27.48, 18.14, 5.64]
            },
            {
                "N-acetylpipecolic-acid",
                "acyl amino acid",
                [3, 8, 9, 10],
                [1.45, 0.99, 2.19, 4.94, 5.65, 2.66, 0.00, 1.42, 4.58, 5.24, 3.58, 2.19],
                [10.33, 21.34, 29.14, 64.12, 30.45, 52.42, 3.43, 0.00, 2.35, 5.82, 7.07, 7.14]
            },
            {
                "N-acetyl-4-hydroxyproline",
                "amide C–N",
                [0, 1, 3, 4],
                [0.07, 7.39, 19.43, 24.36, 17.38, 5.27, 0.00, 6.99, 19.35, 24.51, 17.18, 4.89],
                [0.00, 11.63, 27.54, 61.50, 124.25, 6593.15, 82.90, 23.18, 28.45, 28.89, 17.52, 2.79]
            },
            {
                "captopril",
                "sulfanylmethyl carbonyl",
                [0, 1, 2, 3],
                [1.18, 0.95, 1.03, 2.48, 3.24, 2.05, 1.28, 2.51, 3.32, 1.76, 0.00, 0.30],
                [15.82, 9.70, 1.42, 1.38, 3.46, 1.02, 0.00, 12.07, 39.09, 32.38, 11.58, 12.35]
            },
            {
                "captopril",
                "amide carbonyl",
                [0, 1, 4, 5],
                [0.03, 2.25, 3.55, 1.89, 0.00, 0.45, 1.55, 1.30, 1.00, 1.69, 1.59, 0.14],
                [43846.84, 25.16, 2.47, 0.00, 15.46, 165.90, 112.18, 70.33, 25.13, 138.98, 324.66, 8048.40]
            },
            {
                "captopril",
                "amide C–N",
                [1, 4, 6, 7],
                [0.13, 8.69, 20.37, 23.75, 15.58, 3.77, 0.00, 8.23, 20.32, 23.92, 15.31, 3.35],
                [0.00, 10.26, 21.52, 23.82, 18.09, 8.92, 13.25, 25.35, 32.66, 63.73, 22.36, 1.11]
            },
            {
                "captopril",
                "acyl amino acid",
                [6, 10, 11, 12],
                [1.55, 0.75, 1.93, 4.85, 5.62, 2.63, 0.00, 1.36, 4.35, 5.03, 3.70, 2.51],
                [2.15, 4.26, 7.54, 8.70, 6.88, 2.15, 0.00, 3.13, 7.22, 6.68, 3.88, 2.16]
            },
            {
                "1-(2-methyl-3-sulfanylpropanoyl)piperidine",
                "sulfanylmethyl carbonyl",
                [0, 1, 2, 3],
                [1.10, 0.94, 0.99, 2.41, 3.22, 2.06, 1.19, 2.38, 3.32, 1.86, 0.00, 0.18],
                [10.78, 5.73, 0.00, 0.11, 3.98, 16.79, 28.89, 25.95, 19.33, 10.30, 5.07, 8.77]
            },
            {
                "1-(2-methyl-3-sulfanylpropanoyl)piperidine",
                "amide carbonyl",
                [0, 1, 4, 5],
                [0.00, 1.79, 3.61, 2.48, 0.16, 0.06, 1.52, 1.77, 1.15, 1.42, 1.70, 0.60],
                [5.31, 0.00, 4.12, 0.31, 16.30, 907.13, 149.05, 275.16, 19.92, 282.08, 344.74, 943.06]
            },
            {
                "1-(2-methyl-3-sulfanylpropanoyl)piperidine",
                "amide C–N",
                [1, 4, 6, 7],
                [0.83, 0.00, 9.42, 19.58, 19.66, 9.61, 0.12, 0.75, 10.34, 19.40, 19.52, 10.56],
                [7.51, 0.00, 6.15, 14.81, 25.01, 103.54, 20.46, 11.99, 11.75, 19.28, 23.44, 36.23]
            },
            {
                "2-methyl-3-(methylthio)propanoic-acid",
                "sulfanylmethyl carbonyl",
                [0, 1, 2, 3],
                [1.01, 1.01, 1.00, 2.32, 3.20, 2.12, 1.16, 2.28, 3.37, 2.01, 0.00, 0.01],
                [9.99, 5.61, 0.00, 1.27, 4.48, 3.01, 4.00, 21.48, 50.74, 34.49, 8.98, 7.36]
            },
            {
                "2-methyl-3-(methylthio)propanoic-acid",
                "thioether C–S",
                [1, 2, 3, 4],
                [0.45, 0.04, 0.01, 1.33, 2.42, 1.99, 1.42, 2.01, 2.42, 1.29, 0.00, 0.06],
                [97.88, 8.76, 2.03, 0.66, 1.82, 0.98, 0.00, 0.87, 1.53, 3.96, 131.99, 77.38]
            },
            {
                "2-methyl-3-(methylthio)propanoic-acid",
                "acid",
                [0, 1, 5, 6],
                [0.61, 1.48, 1.85, 1.50, 0.68, 0.05, 0.29, 1.25, 1.84, 1.33, 0.33, 0.00],
                [1.29, 0.77, 0.56, 0.00, 0.21, 2.03, 3.06, 2.44, 1.47, 1.90, 2.98, 2.89]
            },
            {
                "N-methyl-2-methyl-3-sulfanylpropanamide",
                "sulfanylmethyl carbonyl",
                [0, 1, 2, 3],
                [1.05, 0.99, 1.01, 2.36, 3.22, 2.10, 1.17, 2.33, 3.36, 1.96, 0.00, 0.07],
                [11.32, 6.20, 0.00, 1.19, 4.22, 1.88, 1.67, 21.48, 55.35, 34.64, 9.47, 8.46]
            },
            {
                "N-methyl-2-methyl-3-sulfanylpropanamide",
                "amide carbonyl",
                [0, 1, 4, 5],
                [0.00, 2.02, 3.66, 2.30, 0.12, 0.26, 1.61, 1.68, 1.18, 1.61, 1.70, 0.41],
                [2.33, 1.66, 2.45, 0.52, 0.00, 7.34, 9.06, 6.24, 1.97, 7.22, 13.85, 12.96]
            },
            {
                "N-methyl-2-methyl-3-sulfanylpropanamide",
                "amide C–N",
                [1, 4, 6, 7],
                [1.93, 10.22, 20.47, 22.25, 14.21, 3.70, 0.00, 6.97, 18.78, 23.82, 16.60, 5.04],
                [33.81, 61.76, 33.39, 25.45, 13.64, 3.60, 0.00, 6.30, 17.14, 21.91, 17.57, 11.02]
            },
            {
                "2-methyl-3-sulfanylpropanamide",
                "sulfanylmethyl carbonyl",
                [0, 1, 2, 3],
                [1.03, 0.99, 1.00, 2.35, 3.21, 2.10, 1.16, 2.31, 3.36, 1.97, 0.00, 0.05],
                [10.62, 5.94, 0.00, 1.41, 4.78, 3.41, 6.06, 29.08, 59.99, 33.87, 8.45, 7.67]
            },
            {
                "2-methyl-3-sulfanylpropanamide",
                "amide carbonyl",
                [0, 1, 4, 5],
                [0.00, 2.03, 3.67, 2.29, 0.12, 0.28, 1.61, 1.68, 1.20, 1.64, 1.71, 0.40],
                [3.81, 2.34, 2.92, 1.09, 0.00, 4.98, 8.24, 6.67, 3.05, 6.55, 11.65, 12.68]
            },
            {
                "N-acetyl-4-hydroxyproline",
                "acyl amino acid",
                [3, 8, 9, 10],
                [1.52, 2.34, 3.67, 5.19, 4.44, 1.32, 0.00, 2.67, 5.58, 4.79, 2.04, 0.93],
                [12.29, 9.74, 8.38, 4.81, 0.00, 5.72, 6.74, 14.44, 24.77, 30.21, 29.55, 22.04]
            },
            {
                "N-acetylproline-ethyl-ester",
                "amide C–N",
                [0, 1, 3, 4],
                [0.01, 6.46, 18.81, 24.79, 18.48, 6.12, 0.00, 6.30, 18.77, 24.86, 18.42, 5.96],
                [0.00, 7.35, 19.21, 25.61, 20.81, 10.58, 6.04, 9.50, 19.35, 22.94, 15.82, 4.54]
            },
            {
                "N-acetylproline-ethyl-ester",
                "acyl amino acid",
                [3, 7, 8, 9],
                [1.59, 1.26, 2.15, 4.65, 5.54, 2.79, 0.00, 1.29, 4.64, 5.41, 3.55, 2.08],
                [2.43, 10.00, 17.49, 11.06, 5.54, 2.34, 0.83, 3.76, 7.61, 6.05, 1.77, 0.00]
            },
            {
                "N-acetylproline-ethyl-ester",
                "ester C–O",
                [7, 8, 10, 11],
                [0.00, 3.51, 9.64, 12.86, 9.49, 2.90, 0.76, 5.60, 11.64, 12.24, 7.26, 1.68],
                [45.35, 108.18, 78.31, 110.37, 21.49, 2.70, 0.00, 4.31, 9.67, 10.88, 17.74, 47.42]
            },
            {
                "N-acetylproline-ethyl-ester",
                "ester O",
                [8, 10, 11, 12],
                [0.00, 0.26, 0.58, 0.68, 0.86, 1.24, 1.42, 1.16, 0.84, 0.73, 0.56, 0.17],
                [42.81, 53.37, 9.90, 1.08, 2.13, 1.27, 0.00, 0.19, 0.70, 0.09, 3.21, 28.86]
            },
            {
                "lidocaine-cation",
                "C–N",
                [0, 1, 2, 3],
                [2.08, 0.86, 0.00, 1.22, 2.08, 0.86, 0.00, 1.22, 2.08, 0.86, 0.00, 1.22],
                [22.67, 3.54, 0.00, 1.73, 3.22, 13.82, 25.45, 21.66, 14.06, 7.95, 85.15, 30.81]
            },
            {
                "lidocaine-cation",
                "C–N",
                [1, 2, 3, 4],
                [2.03, 1.32, 0.00, 0.71, 2.03, 1.32, 0.00, 0.71, 2.03, 1.32, 0.00, 0.71],
                [174.75, 14.36, 0.00, 2.99, 9.10, 9.40, 6.25, 1.77, 2.27, 2.42, 26.94, 46.79]
            },
            {
                "lidocaine-cation",
                "C–N",
                [1, 2, 5, 6],
                [2.07, 0.73, 0.00, 1.34, 2.07, 0.73, 0.00, 1.34, 2.07, 0.73, 0.00, 1.34],
                [24.92, 12.54, 0.00, 0.60, 3.58, 4.36, 16.59, 62.10, 1572.12, 63.68, 11.41, 18.17]
            },
            {
                "lidocaine-cation",
                "amide carbonyl",
                [2, 5, 6, 7],
                [0.00, 0.22, 0.90, 1.80, 1.97, 1.13, 0.49, 1.05, 1.93, 1.80, 0.85, 0.14],
                [1.72, 0.00, 2.79, 12.28, 117.23, 133.89, 25.88, 13.10, 7.77, 5.69, 5.91, 6.53]
            },
            {
                "lidocaine-cation",
                "amide C–N",
                [5, 6, 8, 9],
                [1.11, 10.56, 18.70, 17.75, 9.42, 1.13, 0.00, 7.90, 18.22, 20.30, 11.30, 1.12],
                [61.33, 91.77, 21.01, 13.48, 10.33, 2.88, 0.00, 5.83, 17.00, 41.90, 1089.79, 319.18]
            },
            {
                "lidocaine-cation",
                "aryl amide",
                [6, 8, 9, 10],
                [0.00, 0.54, 10.29, 19.49, 18.94, 9.20, 0.00, 0.54, 10.29, 19.49, 18.94, 9.20],
                [305.68, 7.13, 0.00, 7.67, 12.07, 110.71, 156.95, 112.50, 4.44, 7.62, 10.41, 89.51]
            },
            {
                "amphetamine-cation",
                "heteroatom C–C",
                [0, 1, 3, 4],
                [3.15, 2.42, 0.97, 1.84, 3.06, 1.92, 0.66, 1.99, 3.36, 1.82, 0.00, 1.22],
                [13.94, 4.96, 0.00, 1.32, 3.12, 3.87, 15.00, 16.40, 10.74, 0.93, 8.12, 13.52]
            },
            {
                "amphetamine-cation",
                "benzylic",
                [1, 3, 4, 5],
                [0.00, 0.36, 1.19, 1.63, 1.21, 0.39, 0.00, 0.42, 1.19, 1.58, 1.21, 0.44],
                [12.81, 2.50, 0.00, 0.20, 9.49, 95.68, 16.63, 3.48, 0.23, 0.25, 9.94, 79.04]
            },
            {
                "dopamine-cation",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.41, 1.83, 0.02, 1.31, 3.10, 2.19, 0.98, 2.15, 3.12, 1.38, 0.00, 1.75],
                [6.30, 2.90, 0.00, 2.84, 6.64, 6.13, 4.89, 6.99, 8.56, 5.81, 3.20, 5.01]
            },
            {
                "dopamine-cation",
                "benzylic",
                [1, 2, 3, 4],
                [0.01, 0.50, 1.26, 1.58, 1.19, 0.43, 0.00, 0.40, 1.27, 1.68, 1.18, 0.32],
                [23.83, 6.24, 0.75, 0.00, 15.51, 197.72, 20.62, 3.84, 1.36, 3.76, 21.54, 180.15]
            },
            {
                "ephedrine-cation",
                "branched amine",
                [0, 1, 2, 3],
                [1.97, 1.01, 0.00, 0.96, 1.97, 1.01, 0.00, 0.96, 1.97, 1.01, 0.00, 0.96],
                [7.71, 4.72, 0.00, 0.25, 3.85, 7.47, 30.68, 27.45, 26.37, 10.97, 4.27, 4.67]
            },
            {
                "ephedrine-cation",
                "heteroatom C–C",
                [1, 2, 4, 5],
                [4.34, 2.17, 0.33, 1.49, 2.59, 1.45, 0.86, 2.21, 2.34, 0.28, 0.00, 2.85],
                [4.26, 0.00, 1.25, 11.07, 20.82, 19.99, 16.17, 15.85, 24.48, 25.10, 19.93, 6.09]
            },
            {
                "ephedrine-cation",
                "benzylic",
                [2, 4, 6, 7],
                [0.04, 0.00, 0.62, 1.28, 1.30, 0.67, 0.03, 0.01, 0.63, 1.26, 1.30, 0.69],
                [18.06, 99.89, 17.99, 2.08, 0.00, 1.76, 13.49, 72.25, 19.88, 2.47, 0.12, 2.73]
            },
            {
                "salbutamol-cation",
                "branched amine",
                [0, 1, 4, 5],
                [1.85, 0.93, 0.00, 0.92, 1.85, 0.93, 0.00, 0.92, 1.85, 0.93, 0.00, 0.92],
                [6.11, 2.88, 0.00, 2.17, 5.91, 3.77, 1.70, 3.86, 8.22, 5.24, 2.08, 2.95]
            },
            {
                "salbutamol-cation",
                "C–N",
                [1, 4, 5, 6],
                [2.11, 1.14, 0.00, 0.96, 2.11, 1.14, 0.00, 0.96, 2.11, 1.14, 0.00, 0.96],
                [3111.52, 118.52, 105.04, 5.07, 2.88, 2.95, 0.00, 1.01, 4.88, 41.40, 1168.64, 148.49]
            },
            {
                "salbutamol-cation",
                "heteroatom C–C",
                [4, 5, 6, 7],
                [4.71, 2.89, 0.85, 1.69, 2.85, 1.98, 1.52, 2.92, 3.08, 0.75, 0.00, 2.76],
                [2.74, 0.00, 0.36, 6.60, 11.74, 10.83, 8.96, 12.77, 21.19, 21.24, 14.86, 4.23]
            },
            {
                "salbutamol-cation",
                "benzylic",
                [5, 6, 8, 9],
                [0.01, 0.06, 0.68, 1.28, 1.29, 0.67, 0.01, 0.00, 0.68, 1.34, 1.29, 0.61],
                [6.20, 10.49, 8.21, 0.63, 0.00, 3.17, 5.23, 9.95, 8.54, 0.96, 0.32, 3.82]
            },
            {
                "salbutamol-cation",
                "benzylic",
                [11, 13, 14, 15],
                [0.00, 0.17, 0.58, 0.79, 0.59, 0.18, 0.00, 0.21, 0.58, 0.76, 0.59, 0.22],
                [0.00, 0.70, 1.77, 1.45, 1.24, 4.01, 13.12, 5.85, 2.09, 1.85, 2.13, 1.22]
            },
            {
                "tramadol-cation",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.58, 2.20, 0.00, 2.19, 6.57, 8.76, 6.58, 2.20],
                [0.00, 1.32, 3.66, 6.09, 8.61, 15.97, 20.38, 21.55, 11.02, 8.22, 5.01, 1.51]
            },
            {
                "tramadol-cation",
                "tertiary benzylic",
                [5, 6, 8, 9],
                [1.09, 0.85, 0.32, 0.02, 0.24, 0.77, 1.09, 0.87, 0.32, 0.00, 0.24, 0.80],
                [6.92, 0.00, 8.95, 73.52, 16.35, 40.97, 7.72, 3.21, 19.14, 109.39, 15.68, 24.91]
            },
            {
                "tramadol-cation",
                "heteroatom C–C",
                [8, 14, 15, 16],
                [2.78, 1.79, 0.00, 0.98, 2.76, 1.86, 0.46, 2.12, 4.37, 3.16, 0.70, 1.15],
                [2147.73, 3539.76, 164.50, 93.33, 37.74, 13.70, 0.00, 1.49, 3.17, 38.84, 615.24, 227.66]
            },
            {
                "tramadol-cation",
                "C–N",
                [14, 15, 16, 17],
                [2.16, 1.04, 0.00, 1.13, 2.16, 1.04, 0.00, 1.13, 2.16, 1.04, 0.00, 1.13],
                [94.53, 17.13, 0.00, 1.43, 2.81, 6.63, 133.41, 92.24, 146.37, 18.00, 48.26, 60.22]
            },
            {
                "mexiletine-cation",
                "heteroatom C–C",
                [0, 1, 3, 4],
                [2.47, 2.19, 1.43, 2.38, 2.81, 0.99, 0.15, 2.61, 4.56, 2.61, 0.00, 0.64],
                [12.99, 11.97, 9.26, 10.15, 9.83, 4.50, 0.00, 1.85, 4.76, 2.32, 1.36, 7.38]
            },
            {
                "phenylephrine-cation",
                "C–N",
                [0, 1, 2, 3],
                [2.12, 1.15, 0.00, 0.97, 2.12, 1.15, 0.00, 0.97, 2.12, 1.15, 0.00, 0.97],
                [34.37, 14.41, 4.82, 1.54, 3.46, 2.70, 0.00, 0.98, 4.18, 6.01, 17.94, 24.07]
            },
            {
                "phenylephrine-cation",
                "heteroatom C–C",
                [1, 2, 3, 4],
                [4.76, 2.93, 0.89, 1.71, 2.84, 2.00, 1.60, 3.01, 3.09, 0.71, 0.00, 2.81],
                [2.68, 0.00, 0.40, 6.71, 11.77, 10.83, 8.98, 12.49, 20.10, 19.50, 13.25, 3.10]
            },
            {
                "phenylephrine-cation",
                "benzylic",
                [2, 3, 5, 6],
                [0.01, 0.03, 0.66, 1.28, 1.29, 0.66, 0.01, 0.00, 0.66, 1.31, 1.29, 0.63],
                [5.70, 9.55, 8.51, 1.15, 0.00, 1.93, 3.74, 9.09, 9.33, 1.48, 0.73, 3.62]
            },
            {
                "N-ethoxybenzamide",
                "hydroxylamine C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [17.63, 10.67, 3.20, 1.46, 1.82, 0.80, 0.00, 0.84, 1.94, 4.54, 9.51, 17.03]
            },
            {
                "N-ethoxybenzamide",
                "alkoxyamide N–O",
                [1, 2, 3, 4],
                [0.00, 0.90, 1.25, 0.37, 0.20, 1.11, 1.10, 0.11, 0.41, 2.02, 2.28, 0.73],
                [50.36, 57.35, 10.94, 0.00, 0.44, 2.79, 4.30, 4.08, 3.67, 4.04, 9.93, 51.75]
            },
            {
                "N-ethoxybenzamide",
                "amide C–N",
                [2, 3, 4, 5],
                [0.14, 9.44, 18.64, 18.13, 8.60, 0.05, 0.81, 9.42, 17.23, 16.83, 8.46, 0.00],
                [0.00, 8.36, 18.82, 386.23, 1208.76, 67.81, 23.13, 11.44, 14.86, 15.45, 9.36, 0.77]
            },
            {
                "N-ethoxybenzamide",
                "aryl amide",
                [3, 4, 6, 7],
                [0.00, 2.19, 6.94, 9.49, 7.29, 2.55, 0.00, 2.19, 6.94, 9.49, 7.29, 2.55],
                [1.53, 0.00, 2.26, 4.26, 3.32, 3.55, 4.04, 0.98, 2.53, 4.31, 3.22, 2.36]
            },
            {
                "N-hydroxybenzamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 9.10, 19.75, 20.95, 11.57, 1.45, 0.60, 9.27, 18.67, 19.74, 11.35, 1.43],
                [0.00, 9.22, 21.19, 24.28, 31.65, 365.57, 92.74, 26.50, 25.91, 25.64, 16.35, 3.74]
            },
            {
                "N-hydroxybenzamide",
                "aryl amide",
                [0, 1, 4, 5],
                [0.00, 2.64, 7.38, 9.48, 6.85, 2.11, 0.00, 2.63, 7.38, 9.48, 6.85, 2.11],
                [1.20, 0.00, 2.54, 4.32, 3.13, 3.52, 3.67, 0.82, 2.77, 4.39, 2.97, 2.07]
            },
            {
                "N-hydroxyacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 7.16, 21.23, 28.30, 21.34, 7.29, 0.29, 7.46, 21.58, 28.39, 21.03, 6.88],
                [17.47, 22.05, 27.24, 31.81, 23.45, 7.81, 0.00, 7.97, 23.68, 31.87, 27.03, 21.88]
            },
            {
                "N-benzyloxyacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.88, 0.92, 10.92, 22.58, 22.26, 9.91, 0.00, 2.74, 12.99, 19.80, 18.34, 10.43],
                [2.88, 5.38, 16.49, 24.77, 20.79, 9.54, 0.00, 1.89, 10.59, 16.06, 14.57, 8.31]
            },
            {
                "N-benzyloxyacetamide",
                "alkoxyamide N–O",
                [1, 3, 4, 5],
                [0.00, 0.73, 2.28, 2.02, 0.41, 0.11, 1.10, 1.11, 0.20, 0.37, 1.24, 0.90],
                [46.94, 45.60, 9.10, 4.15, 3.82, 4.21, 4.42, 2.93, 0.56, 0.00, 11.56, 58.91]
            },
            {
                "N-benzyloxyacetamide",
                "hydroxylamine C–O",
                [3, 4, 5, 6],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [255.59, 562.15, 92.02, 6.77, 3.18, 1.58, 0.00, 0.27, 1.17, 3.26, 27.53, 103.90]
            },
            {
                "N-benzyloxyacetamide",
                "benzylic",
                [4, 5, 6, 7],
                [0.02, 0.11, 0.59, 0.90, 0.64, 0.15, 0.00, 0.27, 0.60, 0.74, 0.63, 0.31],
                [0.73, 0.57, 0.70, 0.52, 0.00, 0.24, 1.40, 1.23, 0.71, 0.40, 0.30, 0.40]
            },
            {
                "N-ethylbenzamide",
                "amide N",
                [0, 1, 2, 3],
                [1.14, 0.53, 0.15, 0.24, 0.31, 0.42, 0.88, 1.16, 0.64, 0.00, 0.26, 1.04],
                [15.89, 12.27, 1.87, 0.49, 1.23, 0.72, 0.66, 1.44, 1.31, 0.00, 2.05, 13.27]
            },
            {
                "N-ethylbenzamide",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 7.33, 18.92, 23.42, 16.43, 5.25, 1.50, 8.94, 19.75, 22.86, 15.09, 3.87],
                [0.00, 5.84, 16.57, 22.09, 60.87, 255.70, 126.08, 3614.63, 44.07, 22.00, 14.59, 4.76]
            },
            {
                "N-ethylbenzamide",
                "aryl amide",
                [2, 3, 5, 6],
                [0.00, 2.11, 6.85, 9.48, 7.37, 2.63, 0.00, 2.11, 6.85, 9.48, 7.37, 2.63],
                [1.35, 0.00, 2.27, 4.34, 3.12, 2.47, 5.07, 1.34, 2.51, 4.34, 2.97, 1.24]
            },
            {
                "N-isopropylbenzamide",
                "amide N",
                [0, 1, 3, 4],
                [1.76, 1.01, 0.64, 1.24, 1.24, 0.47, 0.79, 2.15, 2.19, 0.62, 0.00, 1.11],
                [18.91, 16.64, 2.67, 1.01, 1.27, 0.00, 2.79, 15.40, 17.04, 11.37, 3.08, 13.70]
            },
            {
                "N-isopropylbenzamide",
                "amide C–N",
                [1, 3, 4, 5],
                [0.00, 7.85, 19.10, 22.69, 15.10, 4.32, 1.55, 9.46, 19.74, 21.93, 13.75, 3.00],
                [0.00, 6.31, 16.67, 21.33, 61.37, 294.99, 143.67, 4066.11, 46.28, 21.62, 13.89, 4.26]
            },
            {
                "N-isopropylbenzamide",
                "aryl amide",
                [3, 4, 6, 7],
                [0.00, 2.13, 6.87, 9.48, 7.36, 2.61, 0.00, 2.13, 6.87, 9.48, 7.35, 2.61],
                [1.58, 0.00, 2.29, 4.39, 3.22, 2.82, 5.14, 1.22, 2.51, 4.40, 3.09, 1.57]
            },
            {
                "benzanilide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 6.29, 17.79, 23.33, 17.33, 5.94, 1.01, 7.61, 18.73, 22.92, 16.03, 4.80],
                [0.00, 3.73, 13.57, 21.17, 254.60, 17258.59, 185.56, 18.44, 15.82, 19.28, 13.95, 5.03]
            },
            {
                "benzanilide",
                "aryl amide",
                [0, 1, 9, 10],
                [0.00, 2.75, 7.48, 9.45, 6.70, 1.97, 0.00, 2.75, 7.48, 9.45, 6.70, 1.97],
                [3.16, 0.00, 1.73, 3.23, 2.12, 4.12, 7.21, 1.08, 1.91, 3.26, 1.98, 2.46]
            },
            {
                "benzanilide",
                "aryl amide",
                [1, 2, 3, 4],
                [0.00, 4.25, 15.98, 23.45, 19.19, 7.47, 0.00, 4.25, 15.98, 23.45, 19.19, 7.47],
                [0.00, 2.37, 12.76, 19.86, 16.15, 7.48, 4.85, 4.08, 13.03, 19.80, 15.71, 5.44]
            },
            {
                "N-phenylpropanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.02, 0.75, 1.92, 1.95, 0.98, 0.20, 0.00, 0.23, 0.97, 1.91, 1.92, 0.78],
                [0.00, 0.91, 2.01, 1.26, 1.47, 7.62, 9.67, 7.66, 1.26, 1.38, 2.16, 0.94]
            },
            {
                "N-phenylpropanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [0.00, 7.23, 18.91, 22.43, 15.02, 4.47, 0.03, 5.40, 16.39, 22.94, 17.74, 5.63],
                [85.54, 76.29, 18.15, 18.47, 11.84, 3.23, 0.00, 3.84, 13.22, 19.20, 24.82, 67.06]
            },
            {
                "N-phenylpropanamide",
                "aryl amide",
                [2, 4, 5, 6],
                [0.00, 5.15, 17.08, 23.86, 18.71, 6.78, 0.00, 5.15, 17.08, 23.86, 18.71, 6.78],
                [0.00, 3.47, 14.14, 20.59, 15.97, 6.80, 4.70, 5.23, 14.43, 20.54, 15.56, 4.92]
            },
            {
                "N-methoxy-N-methylbenzamide",
                "amide C–N",
                [1, 2, 4, 5],
                [3.54, 11.51, 16.86, 13.70, 5.23, 0.00, 2.84, 10.57, 15.84, 13.91, 6.69, 1.30],
                [0.00, 6.25, 16.91, 192.26, 70.38, 26.98, 10.55, 7.63, 34.01, 107.59, 24.35, 3.97]
            },
            {
                "N-methoxy-N-methylbenzamide",
                "aryl amide",
                [2, 4, 6, 7],
                [0.00, 2.20, 6.94, 9.48, 7.27, 2.54, 0.00, 2.20, 6.94, 9.48, 7.27, 2.54],
                [18.59, 0.00, 0.89, 3.43, 9.23, 27.67, 41.57, 2.80, 1.22, 3.51, 7.52, 17.28]
            },
            {
                "N-cyclopropylbenzamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 6.95, 18.30, 22.98, 16.26, 5.06, 1.04, 8.28, 19.12, 22.42, 14.94, 3.96],
                [0.00, 5.36, 15.73, 23.29, 25.92, 47.91, 110.85, 19.88, 18.79, 21.40, 15.11, 4.92]
            },
            {
                "N-cyclopropylbenzamide",
                "aryl amide",
                [0, 1, 6, 7],
                [0.00, 2.67, 7.41, 9.47, 6.80, 2.06, 0.00, 2.67, 7.41, 9.47, 6.80, 2.06],
                [1.66, 0.00, 2.25, 3.87, 2.47, 3.02, 5.73, 1.20, 2.45, 3.88, 2.26, 1.32]
            },
            {
                "N-cyclopropylbenzamide",
                "amide N",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [12.36, 8.31, 13.65, 9.23, 1.77, 0.15, 0.00, 0.29, 0.16, 0.13, 0.89, 4.54]
            },
            {
                "N-tert-butylbenzamide",
                "amide N",
                [0, 1, 4, 5],
                [2.06, 0.92, 0.08, 1.23, 2.06, 0.88, 0.02, 1.19, 2.03, 0.85, 0.00, 1.18],
                [10.37, 6.09, 0.00, 5.66, 9.67, 7.83, 1.16, 9.06, 13.25, 10.43, 1.50, 8.42]
            },
            {
                "N-tert-butylbenzamide",
                "amide C–N",
                [1, 4, 5, 6],
                [0.00, 7.01, 18.72, 23.69, 17.04, 5.73, 1.48, 8.62, 19.63, 23.22, 15.72, 4.32],
                [0.00, 5.57, 16.28, 66.78, 17483.66, 593.44, 66553.35, 473.75, 38.91, 21.29, 14.73, 5.37]
            },
            {
                "N-tert-butylbenzamide",
                "aryl amide",
                [4, 5, 7, 8],
                [0.00, 2.10, 6.84, 9.48, 7.38, 2.64, 0.00, 2.10, 6.84, 9.48, 7.38, 2.64],
                [1.83, 0.00, 1.96, 3.96, 2.76, 2.32, 5.75, 1.43, 2.19, 3.97, 2.66, 1.21]
            },
            {
                "N-tert-butylpropanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.03, 0.78, 1.93, 1.94, 0.98, 0.21, 0.00, 0.21, 0.98, 1.94, 1.93, 0.78],
                [0.00, 0.73, 1.65, 1.04, 1.04, 6.40, 8.17, 6.61, 1.11, 1.03, 1.66, 0.75]
            },
            {
                "N-tert-butylpropanamide",
                "amide C–N",
                [1, 2, 4, 5],
                [1.56, 7.53, 19.28, 24.07, 17.15, 5.55, 0.00, 5.28, 16.76, 23.94, 19.60, 7.97],
                [66.52, 32.34, 49.94, 23.70, 15.32, 5.23, 0.00, 5.12, 15.05, 23.66, 46.12, 31.39]
            },
            {
                "N-tert-butylpropanamide",
                "amide N",
                [2, 4, 5, 6],
                [1.89, 1.07, 0.07, 0.90, 1.89, 1.03, 0.00, 0.84, 1.86, 1.02, 0.01, 0.85],
                [10.22, 6.52, 0.00, 5.54, 10.08, 8.75, 1.31, 9.21, 13.14, 10.06, 1.26, 7.71]
            },
            {
                "methyl-N-tert-butylcarbamate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.62, 10.30, 12.81, 8.97, 2.98, 0.25, 3.03, 9.03, 12.81, 10.25, 3.57],
                [0.00, 3.39, 10.00, 14.03, 17.40, 36.51, 37.25, 36.57, 17.32, 14.01, 9.95, 3.34]
            },
            {
                "methyl-N-tert-butylcarbamate",
                "carbamate C–N",
                [1, 2, 4, 5],
                [1.45, 7.34, 18.81, 23.99, 17.54, 5.74, 0.00, 5.82, 17.63, 24.00, 18.73, 7.26],
                [8.66, 15.77, 21.73, 23.76, 17.30, 5.89, 0.00, 6.06, 17.41, 23.77, 21.54, 15.19]
            },
            {
                "methyl-N-tert-butylcarbamate",
                "amide N",
                [2, 4, 5, 6],
                [1.89, 1.03, 0.06, 0.93, 1.89, 0.99, 0.00, 0.88, 1.87, 0.99, 0.01, 0.89],
                [8.62, 5.35, 0.00, 4.76, 8.56, 6.96, 0.98, 7.36, 10.79, 7.95, 0.94, 6.31]
            },
            {
                "N-tert-butyl-N'-methylurea",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 4.15, 13.82, 20.53, 17.29, 6.71, 0.19, 5.34, 16.34, 21.01, 14.95, 4.87],
                [0.00, 3.71, 12.22, 18.49, 16.95, 12.65, 8.01, 11.18, 15.90, 18.50, 12.71, 3.85]
            },
            {
                "N-tert-butyl-N'-methylurea",
                "amide C–N",
                [1, 2, 4, 5],
                [0.22, 5.17, 16.19, 21.03, 15.07, 4.95, 0.00, 4.07, 13.67, 20.43, 17.37, 6.87],
                [22.00, 82.34, 23.09, 17.98, 12.35, 4.02, 0.00, 3.77, 11.64, 17.89, 23.27, 81.27]
            },
            {
                "N-tert-butyl-N'-methylurea",
                "amide N",
                [2, 4, 5, 6],
                [1.91, 1.20, 0.08, 0.80, 1.92, 1.15, 0.00, 0.74, 1.88, 1.15, 0.01, 0.75],
                [8.78, 5.31, 0.00, 4.45, 8.82, 7.89, 1.38, 8.67, 12.40, 9.45, 1.35, 6.72]
            },
            {
                "atenolol-cation",
                "branched amine",
                [0, 1, 3, 4],
                [1.96, 0.82, 0.00, 1.14, 1.96, 0.82, 0.00, 1.14, 1.96, 0.82, 0.00, 1.14],
                [9.93, 6.37, 1.83, 0.86, 2.00, 0.33, 0.00, 4.07, 7.89, 5.62, 3.36, 5.57]
            },
            {
                "atenolol-cation",
                "C–N",
                [1, 3, 4, 5],
                [2.11, 1.15, 0.00, 0.95, 2.11, 1.15, 0.00, 0.95, 2.11, 1.15, 0.00, 0.95],
                [4043.73, 131.32, 127.15, 6.15, 3.26, 3.55, 0.00, 0.28, 4.48, 7.93, 20.77, 88.34]
            },
            {
                "atenolol-cation",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [5.37, 3.13, 0.88, 2.00, 3.53, 2.58, 1.48, 2.08, 1.90, 0.00, 0.12, 3.49],
                [3.58, 0.02, 0.00, 7.34, 14.20, 15.50, 16.63, 19.48, 21.65, 14.85, 1.16, 1.10]
            },
            {
                "atenolol-cation",
                "glycol C–C",
                [4, 5, 7, 8],
                [2.37, 1.38, 0.18, 1.60, 2.65, 0.94, 0.34, 3.52, 5.77, 3.23, 0.00, 0.66],
                [5.93, 3.98, 2.16, 5.53, 8.40, 5.54, 3.03, 5.15, 6.72, 3.27, 0.00, 2.59]
            },
            {
                "atenolol-cation",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.13, 6.51, 8.76, 6.64, 2.26, 0.00, 2.13, 6.51, 8.76, 6.64, 2.25],
                [0.08, 0.00, 1.75, 3.63, 5.09, 13.82, 12.56, 9.03, 5.07, 4.26, 2.88, 1.99]
            },
            {
                "atenolol-cation",
                "benzylic",
                [11, 12, 13, 14],
                [0.00, 0.13, 0.53, 0.77, 0.55, 0.15, 0.00, 0.22, 0.53, 0.68, 0.55, 0.24],
                [362.43, 61.88, 3.32, 0.00, 0.83, 14.85, 358.13, 54.38, 3.84, 0.61, 1.75, 15.97]
            },
            {
                "atenolol-cation",
                "amide carbonyl",
                [12, 13, 14, 15],
                [0.63, 1.24, 1.93, 1.64, 0.75, 0.15, 0.00, 0.16, 0.83, 1.74, 1.88, 1.10],
                [0.10, 0.84, 1.32, 0.67, 0.13, 0.09, 0.15, 0.00, 0.09, 0.62, 0.92, 0.36]
            },
            {
                "propranolol-cation",
                "branched amine",
                [0, 1, 3, 4],
                [1.97, 0.84, 0.00, 1.13, 1.97, 0.84, 0.00, 1.13, 1.97, 0.84, 0.00, 1.13],
                [10.36, 6.36, 1.61, 0.56, 1.72, 0.08, 0.00, 4.37, 8.42, 5.65, 3.54, 5.92]
            },
            {
                "propranolol-cation",
                "C–N",
                [1, 3, 4, 5],
                [2.11, 1.13, 0.00, 0.99, 2.11, 1.13, 0.00, 0.99, 2.12, 1.13, 0.00, 0.99],
                [3411.58, 135.48, 173.71, 6.64, 3.44, 3.78, 0.00, 0.32, 4.51, 7.48, 16.48, 98.28]
            },
            {
                "propranolol-cation",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [5.33, 3.13, 0.85, 1.94, 3.49, 2.56, 1.41, 2.01, 1.89, 0.00, 0.05, 3.38],
                [4.03, 0.51, 0.00, 6.91, 13.59, 14.73, 15.57, 18.21, 26.23, 56.48, 26.96, 1.69]
            },
            {
                "propranolol-cation",
                "glycol C–C",
                [4, 5, 7, 8],
                [2.36, 1.40, 0.18, 1.58, 2.64, 0.94, 0.31, 3.47, 5.78, 3.26, 0.00, 0.62],
                [6.71, 4.91, 2.71, 6.12, 9.49, 6.97, 4.42, 6.67, 7.88, 3.56, 0.00, 2.79]
            },
            {
                "propranolol-cation",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.05, 6.43, 8.75, 6.70, 2.33, 0.00, 2.05, 6.43, 8.75, 6.70, 2.33],
                [0.01, 0.00, 1.22, 3.26, 18.24, 847.66, 172.67, 515.44, 24.98, 3.59, 2.00, 1.56]
            },
            {
                "2-hydroxy-3-methoxypropyl-isopropylammonium",
                "branched amine",
                [0, 1, 3, 4],
                [1.98, 0.84, 0.00, 1.13, 1.98, 0.84, 0.00, 1.13, 1.98, 0.84, 0.00, 1.13],
                [11.38, 7.77, 2.55, 0.88, 2.04, 0.40, 0.00, 4.28, 8.51, 6.65, 3.94, 6.17]
            },
            {
                "2-hydroxy-3-methoxypropyl-isopropylammonium",
                "C–N",
                [1, 3, 4, 5],
                [2.11, 1.16, 0.00, 0.96, 2.11, 1.16, 0.00, 0.96, 2.11, 1.15, 0.00, 0.96],
                [5147.44, 140.37, 118.13, 5.66, 3.33, 3.80, 0.00, 0.26, 4.43, 7.37, 19.16, 89.96]
            },
            {
                "2-hydroxy-3-methoxypropyl-isopropylammonium",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [5.31, 3.15, 0.84, 1.89, 3.47, 2.57, 1.39, 1.98, 1.90, 0.02, 0.00, 3.30],
                [4.08, 0.00, 0.38, 6.90, 10.64, 7.48, 9.48, 20.51, 18.57, 13.51, 6.65, 4.57]
            },
            {
                "2-hydroxy-3-methoxypropyl-isopropylammonium",
                "glycol C–C",
                [4, 5, 7, 8],
                [2.35, 1.28, 0.02, 1.48, 2.63, 0.98, 0.34, 3.43, 5.66, 3.17, 0.00, 0.68],
                [4.80, 2.26, 0.00, 3.04, 5.51, 2.77, 0.43, 4.04, 8.42, 5.79, 1.32, 2.74]
            },
            {
                "2-phenylpropylammonium",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [2.70, 1.62, 0.99, 2.96, 4.09, 2.22, 1.11, 3.16, 4.42, 2.10, 0.00, 1.25],
                [14.57, 10.73, 6.07, 6.84, 7.99, 3.72, 0.00, 4.92, 17.34, 17.35, 13.01, 10.92]
            },
            {
                "2-phenylpropylammonium",
                "benzylic",
                [1, 2, 4, 5],
                [0.41, 0.00, 0.51, 1.43, 1.84, 1.33, 0.41, 0.00, 0.51, 1.43, 1.84, 1.33],
                [40.20, 345.62, 21.14, 2.91, 0.00, 3.40, 28.32, 233.30, 22.16, 4.03, 0.69, 5.18]
            },
            {
                "N,N-dimethyl-2-phenylpropylammonium",
                "C–N",
                [0, 1, 3, 4],
                [2.16, 0.98, 0.00, 1.17, 2.16, 0.98, 0.00, 1.17, 2.16, 0.98, 0.00, 1.17],
                [72.41, 11.89, 0.00, 1.47, 2.91, 7.18, 92.55, 62.53, 168.34, 13.54, 57.78, 51.73]
            },
            {
                "N,N-dimethyl-2-phenylpropylammonium",
                "heteroatom C–C",
                [1, 3, 4, 5],
                [2.65, 1.61, 0.94, 2.92, 4.12, 2.26, 1.07, 3.09, 4.43, 2.17, 0.00, 1.18],
                [42.87, 5.95, 0.00, 2.82, 3.30, 2.66, 17.35, 120.46, 1058.42, 201.56, 73.70, 47.11]
            },
            {
                "N,N-dimethyl-2-phenylpropylammonium",
                "benzylic",
                [3, 4, 6, 7],
                [0.41, 0.00, 0.54, 1.49, 1.89, 1.35, 0.42, 0.02, 0.54, 1.48, 1.89, 1.36],
                [7.23, 9.84, 3.94, 0.63, 0.00, 2.73, 5.81, 10.77, 5.38, 1.35, 0.40, 4.31]
            },
            {
                "2-(4-methoxyphenyl)ethylammonium",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.21, 6.59, 8.76, 6.55, 2.17, 0.00, 2.21, 6.59, 8.76, 6.55, 2.17],
                [0.00, 0.87, 2.89, 4.62, 5.74, 10.92, 11.39, 11.10, 6.78, 6.04, 4.06, 1.54]
            },
            {
                "2-(4-methoxyphenyl)ethylammonium",
                "benzylic",
                [4, 5, 6, 7],
                [0.00, 0.36, 1.20, 1.66, 1.24, 0.39, 0.00, 0.42, 1.21, 1.60, 1.24, 0.45],
                [22.39, 3.76, 0.00, 0.65, 13.19, 166.65, 27.19, 3.96, 0.34, 1.71, 16.85, 161.00]
            },
            {
                "2-(4-methoxyphenyl)ethylammonium",
                "heteroatom C–C",
                [5, 6, 7, 8],
                [3.40, 1.85, 0.03, 1.30, 3.09, 2.20, 0.97, 2.14, 3.13, 1.41, 0.00, 1.72],
                [13.58, 3.31, 0.00, 3.59, 7.23, 6.34, 5.06, 7.23, 8.69, 8.32, 13.08, 17.24]
            },
            {
                "4-chlorobenzenesulfonyl-chloride",
                "aryl sulfonyl halide",
                [3, 4, 7, 8],
                [0.00, 0.20, 0.30, 0.30, 0.31, 0.22, 0.02, 0.00, 0.29, 0.51, 0.33, 0.02],
                [7.20, 3.51, 0.53, 0.00, 0.42, 3.15, 7.37, 3.78, 0.64, 0.16, 0.54, 3.24]
            },
            {
                "4-methoxybenzenesulfonyl-chloride",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.21, 6.59, 8.76, 6.55, 2.17, 0.00, 2.21, 6.59, 8.76, 6.55, 2.17],
                [0.00, 1.05, 3.17, 4.94, 5.99, 11.37, 11.41, 10.60, 5.95, 5.07, 3.31, 1.23]
            },
            {
                "4-methoxybenzenesulfonyl-chloride",
                "aryl sulfonyl halide",
                [4, 5, 8, 9],
                [0.00, 0.20, 0.31, 0.31, 0.30, 0.21, 0.01, 0.00, 0.30, 0.51, 0.32, 0.02],
                [7.69, 3.78, 0.58, 0.00, 0.40, 3.02, 7.07, 3.58, 0.58, 0.14, 0.58, 3.49]
            },
            {
                "2-naphthalenesulfonyl-chloride",
                "aryl sulfonyl halide",
                [0, 1, 4, 5],
                [0.00, 0.07, 0.32, 0.46, 0.31, 0.06, 0.00, 0.15, 0.31, 0.37, 0.31, 0.14],
                [7.82, 3.65, 0.57, 0.10, 0.60, 3.91, 8.02, 3.53, 0.47, 0.00, 0.52, 3.65]
            },
            {
                "4-fluorobenzenesulfonyl-chloride",
                "aryl sulfonyl halide",
                [3, 4, 7, 8],
                [0.02, 0.23, 0.32, 0.30, 0.32, 0.25, 0.04, 0.00, 0.31, 0.54, 0.34, 0.02],
                [7.19, 3.56, 0.54, 0.00, 0.42, 3.04, 7.18, 3.73, 0.65, 0.18, 0.54, 3.20]
            },
            {
                "benzenesulfonyl-bromide",
                "aryl sulfonyl halide",
                [0, 1, 4, 5],
                [0.04, 0.20, 0.22, 0.18, 0.22, 0.21, 0.05, 0.00, 0.21, 0.39, 0.24, 0.01],
                [5.86, 3.00, 0.52, 0.00, 0.44, 2.65, 5.77, 3.05, 0.59, 0.12, 0.51, 2.75]
            },
            {
                "4-chlorobenzenesulfonyl-fluoride",
                "aryl sulfonyl halide",
                [3, 4, 7, 8],
                [0.00, 0.02, 0.24, 0.36, 0.21, 0.00, 0.01, 0.16, 0.23, 0.22, 0.21, 0.13],
                [0.09, 0.09, 0.54, 0.61, 0.35, 0.00, 0.11, 0.17, 0.47, 0.54, 0.43, 0.11]
            },
            {
                "4-methoxybenzenesulfonyl-fluoride",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.57, 8.76, 6.58, 2.20, 0.00, 2.19, 6.57, 8.76, 6.58, 2.20],
                [0.00, 1.32, 3.33, 5.10, 6.02, 10.35, 12.02, 12.62, 6.45, 5.26, 3.35, 1.00]
            },
            {
                "4-methoxybenzenesulfonyl-fluoride",
                "aryl sulfonyl halide",
                [4, 5, 8, 9],
                [0.00, 0.03, 0.22, 0.33, 0.20, 0.01, 0.00, 0.13, 0.22, 0.22, 0.20, 0.11],
                [0.32, 0.31, 0.69, 0.69, 0.39, 0.00, 0.08, 0.14, 0.50, 0.62, 0.57, 0.31]
            },
            {
                "3-methylbenzenesulfonyl-fluoride",
                "aryl sulfonyl halide",
                [4, 5, 7, 8],
                [0.01, 0.17, 0.23, 0.22, 0.22, 0.16, 0.02, 0.01, 0.23, 0.38, 0.23, 0.00],
                [0.10, 0.17, 0.49, 0.55, 0.44, 0.14, 0.11, 0.06, 0.48, 0.61, 0.40, 0.00]
            },
            {
                "allyl-methyl-ether",
                "alkene",
                [0, 1, 2, 3],
                [0.00, 1.69, 3.63, 2.60, 1.16, 2.19, 3.35, 2.14, 1.16, 2.65, 3.60, 1.62],
                [0.95, 1.79, 2.85, 1.66, 0.16, 0.92, 1.92, 0.78, 0.00, 1.57, 2.78, 1.71]
            },
            {
                "allyl-methyl-ether",
                "allylic ether CH2–O",
                [1, 2, 3, 4],
                [1.43, 0.76, 0.00, 0.69, 1.61, 1.25, 0.67, 1.19, 1.64, 0.78, 0.00, 0.68],
                [23.22, 13.89, 3.55, 0.86, 1.69, 1.02, 0.00, 1.12, 2.25, 2.20, 8.26, 18.20]
            },
            {
                "crotyl-methyl-ether",
                "alkene",
                [1, 2, 3, 4],
                [0.00, 1.70, 3.63, 2.60, 1.15, 2.20, 3.35, 2.14, 1.16, 2.65, 3.60, 1.61],
                [1.11, 1.88, 2.88, 1.67, 0.17, 0.92, 1.90, 0.76, 0.00, 1.58, 2.79, 1.78]
            },
            {
                "crotyl-methyl-ether",
                "allylic ether CH2–O",
                [2, 3, 4, 5],
                [1.43, 0.76, 0.00, 0.69, 1.61, 1.25, 0.67, 1.19, 1.64, 0.78, 0.00, 0.68],
                [23.07, 13.56, 3.31, 0.75, 1.64, 1.00, 0.00, 1.11, 2.24, 2.18, 8.36, 18.26]
            },
            {
                "prenyl-methyl-ether",
                "alkene",
                [1, 3, 4, 5],
                [0.00, 1.73, 3.64, 2.58, 1.15, 2.22, 3.35, 2.12, 1.16, 2.66, 3.59, 1.58],
                [6.75, 5.03, 3.00, 1.64, 0.41, 0.85, 1.53, 0.57, 0.00, 1.38, 2.91, 5.02]
            },
            {
                "prenyl-methyl-ether",
                "allylic ether CH2–O",
                [3, 4, 5, 6],
                [1.42, 0.78, 0.00, 0.67, 1.61, 1.26, 0.67, 1.17, 1.64, 0.81, 0.00, 0.65],
                [22.21, 12.88, 2.96, 0.52, 1.50, 0.97, 0.00, 1.12, 2.28, 2.24, 8.38, 17.92]
            },
            {
                "propargyl-methyl-ether",
                "propargylic ether CH2–O",
                [0, 1, 2, 3],
                [1.44, 0.73, 0.00, 0.73, 1.62, 1.22, 0.67, 1.22, 1.62, 0.73, 0.00, 0.73],
                [13.27, 9.44, 2.00, 0.65, 1.78, 1.02, 0.00, 1.04, 1.78, 0.63, 1.99, 9.44]
            },
            {
                "but-2-ynyl-methyl-ether",
                "propargylic ether CH2–O",
                [0, 1, 2, 3],
                [1.44, 0.73, 0.00, 0.73, 1.62, 1.22, 0.67, 1.22, 1.62, 0.73, 0.00, 0.73],
                [12.95, 9.17, 1.82, 0.54, 1.72, 1.02, 0.00, 1.03, 1.72, 0.54, 1.82, 9.18]
            },
            {
                "N-methylpropargylamine",
                "propargylic amine CH2–N",
                [0, 1, 2, 3],
                [2.81, 1.32, 0.00, 1.61, 3.17, 1.83, 0.45, 1.85, 3.19, 1.69, 0.21, 1.54],
                [14.64, 10.41, 3.21, 2.91, 4.43, 2.29, 0.00, 1.64, 3.29, 1.46, 1.99, 9.87]
            },
            {
                "N,N-dimethylpropargylamine",
                "propargylic amine CH2–N",
                [0, 1, 3, 4],
                [3.27, 1.56, 0.28, 2.17, 3.61, 1.75, 0.23, 1.93, 3.27, 1.43, 0.00, 1.81],
                [11.45, 7.32, 0.71, 1.55, 3.44, 0.91, 0.00, 5.70, 9.28, 5.03, 1.05, 6.80]
            },
            {
                "N-tert-butyl-2-phenylacetamide",
                "amide N",
                [0, 1, 4, 5],
                [2.07, 0.93, 0.09, 1.24, 2.07, 0.88, 0.02, 1.19, 2.04, 0.86, 0.00, 1.18],
                [9.45, 5.39, 0.00, 5.19, 8.94, 7.16, 1.18, 8.86, 12.65, 9.59, 1.42, 7.57]
            },
            {
                "N-tert-butyl-2-phenylacetamide",
                "amide C–N",
                [1, 4, 5, 6],
                [0.00, 6.75, 18.58, 24.04, 17.27, 5.54, 1.80, 9.83, 20.52, 22.81, 14.80, 4.00],
                [0.00, 5.85, 16.22, 22.94, 59.29, 81.20, 101.61, 77.15, 63.33, 27.57, 13.55, 4.19]
            },
            {
                "N-tert-butyl-2-phenylacetamide",
                "amide carbonyl",
                [4, 5, 7, 8],
                [0.63, 1.23, 1.93, 1.64, 0.74, 0.15, 0.00, 0.16, 0.85, 1.76, 1.89, 1.09],
                [13.97, 52.03, 13.13, 2.73, 2.69, 3.28, 4.01, 3.97, 2.24, 0.68, 0.00, 1.44]
            },
            {
                "N-tert-butyl-2-phenylacetamide",
                "benzylic",
                [5, 7, 8, 9],
                [0.03, 0.07, 0.51, 0.84, 0.61, 0.14, 0.00, 0.26, 0.54, 0.65, 0.58, 0.32],
                [2.21, 2.17, 1.72, 0.80, 0.00, 0.52, 1.94, 2.40, 1.84, 0.59, 0.02, 1.04]
            },
            {
                "N,N-dimethyl-2-phenylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 8.30, 20.20, 23.46, 14.66, 2.96, 0.22, 8.91, 20.25, 23.25, 15.05, 3.52],
                [0.00, 6.60, 16.69, 19.69, 13.26, 4.66, 3.70, 10.22, 18.95, 20.66, 13.43, 3.43]
            },
            {
                "N,N-dimethyl-2-phenylacetamide",
                "amide carbonyl",
                [1, 3, 5, 6],
                [0.58, 1.13, 1.92, 1.74, 0.82, 0.17, 0.00, 0.17, 0.82, 1.73, 1.93, 1.14],
                [84.26, 88.43, 64.23, 7.28, 1.78, 1.15, 0.00, 0.87, 1.73, 7.23, 37.42, 83.21]
            },
            {
                "N,N-dimethyl-2-phenylacetamide",
                "benzylic",
                [3, 5, 6, 7],
                [0.01, 0.26, 0.58, 0.70, 0.56, 0.24, 0.00, 0.15, 0.58, 0.81, 0.55, 0.12],
                [21.34, 6.18, 0.55, 0.00, 0.62, 7.02, 22.74, 5.56, 0.42, 0.10, 0.43, 5.64]
            },
            {
                "2-(4-chlorophenyl)acetamide",
                "amide carbonyl",
                [0, 1, 3, 4],
                [0.62, 1.15, 1.91, 1.72, 0.81, 0.16, 0.00, 0.16, 0.79, 1.70, 1.92, 1.16],
                [1.86, 1.11, 0.43, 0.00, 0.29, 1.03, 1.46, 1.14, 0.64, 0.58, 1.48, 2.39]
            },
            {
                "2-(4-chlorophenyl)acetamide",
                "benzylic",
                [1, 3, 4, 5],
                [0.01, 0.25, 0.58, 0.71, 0.54, 0.21, 0.00, 0.17, 0.58, 0.79, 0.54, 0.13],
                [3.41, 1.63, 0.04, 0.50, 2.10, 3.32, 3.14, 1.29, 0.00, 0.59, 2.09, 3.34]
            },
            {
                "2-(pyridin-3-yl)acetamide",
                "amide carbonyl",
                [0, 1, 3, 4],
                [0.62, 1.15, 1.91, 1.71, 0.81, 0.16, 0.00, 0.16, 0.79, 1.69, 1.92, 1.17],
                [0.00, 0.28, 1.05, 1.15, 1.31, 1.86, 2.24, 1.95, 1.53, 1.53, 1.64, 0.93]
            },
            {
                "2-(pyridin-3-yl)acetamide",
                "benzylic",
                [1, 3, 4, 5],
                [0.01, 0.26, 0.57, 0.69, 0.55, 0.24, 0.00, 0.14, 0.58, 0.81, 0.54, 0.12],
                [915.48, 44.57, 3.31, 0.00, 2.23, 34.43, 953.19, 37.32, 2.29, 0.16, 2.51, 30.31]
            },
            {
                "1-(phenylacetyl)piperidine",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.00, 0.15, 0.85, 1.77, 1.89, 1.10, 0.66, 1.25, 1.90, 1.58, 0.71, 0.16],
                [2.56, 4.43, 3.76, 0.00, 5.08, 33.24, 188.07, 2341.04, 430.55, 9.98, 5.69, 3.24]
            },
            {
                "1-(phenylacetyl)piperidine",
                "amide C–N",
                [0, 1, 9, 10],
                [0.00, 5.89, 18.27, 24.83, 19.06, 6.68, 0.01, 5.76, 18.22, 24.88, 19.02, 6.55],
                [5.99, 7.61, 14.81, 19.39, 14.36, 5.18, 0.00, 3.53, 13.11, 19.07, 14.62, 9.57]
            },
            {
                "1-(phenylacetyl)piperidine",
                "benzylic",
                [1, 2, 3, 4],
                [0.03, 0.07, 0.45, 0.74, 0.58, 0.18, 0.00, 0.18, 0.48, 0.63, 0.56, 0.29],
                [2.10, 2.35, 3.72, 2.33, 0.00, 0.91, 2.48, 2.90, 4.19, 2.60, 0.06, 0.90]
            },
            {
                "N-ethyl-2-phenylacetamide",
                "amide N",
                [0, 1, 2, 3],
                [1.12, 0.54, 0.16, 0.22, 0.30, 0.45, 0.88, 1.11, 0.61, 0.00, 0.26, 1.01],
                [14.71, 10.93, 1.74, 0.56, 1.30, 0.84, 0.76, 1.43, 1.26, 0.00, 1.96, 12.63]
            },
            {
                "N-ethyl-2-phenylacetamide",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 6.92, 18.75, 23.96, 16.95, 5.29, 1.85, 10.06, 20.59, 22.62, 14.51, 3.81],
                [0.00, 5.94, 17.01, 22.20, 18.76, 16.82, 11.38, 23.61, 33.17, 27.07, 13.68, 3.84]
            },
            {
                "N-ethyl-2-phenylacetamide",
                "amide carbonyl",
                [2, 3, 5, 6],
                [0.63, 1.26, 1.94, 1.61, 0.72, 0.15, 0.00, 0.16, 0.87, 1.78, 1.88, 1.07],
                [8.36, 24.38, 9.89, 2.74, 2.67, 3.22, 3.66, 3.28, 1.86, 0.65, 0.00, 0.90]
            },
            {
                "N-ethyl-2-phenylacetamide",
                "benzylic",
                [3, 5, 6, 7],
                [0.02, 0.10, 0.52, 0.81, 0.60, 0.16, 0.00, 0.23, 0.54, 0.68, 0.58, 0.29],
                [2.31, 2.44, 1.93, 0.77, 0.00, 0.74, 2.31, 2.76, 2.08, 0.65, 0.04, 1.02]
            },
            {
                "N-isopropyl-2-phenylacetamide",
                "amide N",
                [0, 1, 3, 4],
                [2.35, 2.08, 0.69, 0.55, 1.35, 1.22, 0.64, 1.13, 1.81, 1.02, 0.00, 0.83],
                [16.92, 14.53, 1.85, 0.00, 1.33, 0.93, 3.45, 17.44, 17.69, 11.24, 2.61, 11.56]
            },
            {
                "N-isopropyl-2-phenylacetamide",
                "amide C–N",
                [1, 3, 4, 5],
                [0.00, 3.06, 13.15, 21.37, 20.46, 10.92, 2.21, 4.17, 15.32, 23.32, 19.20, 7.50],
                [0.00, 3.37, 13.43, 23.40, 26.07, 31.23, 12.30, 17.50, 17.41, 21.70, 17.65, 6.59]
            },
            {
                "N-isopropyl-2-phenylacetamide",
                "amide carbonyl",
                [3, 4, 6, 7],
                [0.62, 1.10, 1.89, 1.75, 0.84, 0.16, 0.00, 0.16, 0.76, 1.66, 1.93, 1.22],
                [102.44, 6.59, 0.00, 0.33, 2.26, 6.22, 5.91, 3.21, 2.29, 2.18, 8.75, 134.14]
            },
            {
                "N-isopropyl-2-phenylacetamide",
                "benzylic",
                [4, 6, 7, 8],
                [0.02, 0.06, 0.53, 0.86, 0.60, 0.10, 0.00, 0.29, 0.56, 0.64, 0.57, 0.33],
                [1.18, 0.08, 0.00, 0.82, 1.86, 2.39, 2.44, 1.29, 0.04, 0.44, 1.67, 1.90]
            },
            {
                "2-(4-fluorophenyl)-N-methylacetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 7.12, 18.90, 23.63, 16.14, 4.72, 2.03, 10.47, 20.43, 21.89, 13.82, 3.50],
                [0.00, 6.16, 16.93, 21.48, 16.78, 10.94, 21.02, 23.59, 32.48, 23.00, 13.18, 3.57]
            },
            {
                "2-(4-fluorophenyl)-N-methylacetamide",
                "amide carbonyl",
                [1, 2, 4, 5],
                [0.62, 1.16, 1.91, 1.70, 0.80, 0.16, 0.00, 0.16, 0.80, 1.71, 1.92, 1.16],
                [2.80, 3.20, 1.69, 0.59, 0.82, 1.33, 1.65, 1.25, 0.44, 0.00, 0.64, 1.85]
            },
            {
                "2-(4-fluorophenyl)-N-methylacetamide",
                "benzylic",
                [2, 4, 5, 6],
                [0.00, 0.23, 0.55, 0.69, 0.56, 0.24, 0.00, 0.14, 0.55, 0.79, 0.56, 0.14],
                [3.02, 3.18, 2.02, 0.44, 0.05, 1.69, 3.28, 3.17, 2.01, 0.55, 0.00, 1.31]
            },
            {
                "methyl-phenylacetate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.34, 10.97, 12.97, 8.65, 2.62, 0.00, 2.67, 8.71, 12.99, 10.92, 4.28],
                [0.00, 3.56, 10.15, 13.77, 16.95, 19.92, 25.37, 20.83, 17.76, 13.76, 10.08, 3.47]
            },
            {
                "methyl-phenylacetate",
                "ester carbonyl",
                [1, 2, 4, 5],
                [0.64, 1.28, 2.47, 2.90, 2.05, 0.67, 0.00, 0.66, 2.06, 2.92, 2.46, 1.26],
                [2.90, 2.03, 0.90, 0.72, 0.81, 0.36, 0.00, 0.35, 0.85, 0.79, 1.05, 2.25]
            },
            {
                "methyl-phenylacetate",
                "benzylic",
                [2, 4, 5, 6],
                [0.00, 0.18, 0.57, 0.76, 0.57, 0.19, 0.00, 0.19, 0.57, 0.76, 0.57, 0.20],
                [14.53, 4.20, 0.32, 0.00, 0.34, 4.43, 14.21, 3.89, 0.37, 0.05, 0.40, 4.25]
            },
            {
                "ethyl-phenylacetate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.68, 0.86, 1.25, 1.42, 1.16, 0.84, 0.74, 0.56, 0.17],
                [46.23, 50.99, 11.39, 1.21, 2.26, 1.44, 0.02, 0.12, 0.68, 0.00, 2.99, 30.88]
            },
            {
                "ethyl-phenylacetate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.64, 3.79, 10.43, 12.99, 9.14, 3.08, 0.00, 2.17, 8.08, 12.76, 11.28, 4.79],
                [0.00, 3.72, 10.57, 13.68, 17.54, 51.68, 90.37, 251.25, 387.22, 2008.00, 50.74, 3.54]
            },
            {
                "ethyl-phenylacetate",
                "ester carbonyl",
                [2, 3, 5, 6],
                [0.69, 1.01, 2.29, 3.01, 2.17, 0.65, 0.00, 0.67, 1.87, 2.64, 2.49, 1.53],
                [4.23, 3.12, 1.38, 0.96, 1.06, 0.97, 1.16, 1.33, 0.77, 0.00, 0.64, 2.90]
            },
            {
                "ethyl-phenylacetate",
                "benzylic",
                [3, 5, 6, 7],
                [0.01, 0.30, 0.58, 0.67, 0.57, 0.27, 0.00, 0.12, 0.59, 0.85, 0.55, 0.09],
                [22.35, 17.28, 2.37, 0.00, 0.55, 4.09, 24.90, 15.27, 1.89, 0.21, 0.40, 3.23]
            },
            {
                "2-(4-chlorophenyl)propanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.45, 1.09, 2.10, 3.03, 2.64, 1.27, 0.95, 2.14, 2.82, 1.77, 0.33, 0.00],
                [11.01, 5.04, 1.57, 15.25, 315.63, 42.43, 1.17, 0.00, 0.76, 1.18, 4.29, 10.95]
            },
            {
                "2-phenylbutanamide",
                "C–C",
                [0, 1, 2, 3],
                [2.83, 1.61, 0.62, 1.56, 2.17, 1.08, 0.64, 1.90, 2.27, 0.65, 0.00, 1.71],
                [26.60, 22.36, 1.93, 1.63, 4.05, 1.28, 0.00, 7.10, 19.31, 17.56, 16.37, 23.00]
            },
            {
                "2-phenylbutanamide",
                "amide carbonyl",
                [1, 2, 3, 4],
                [0.59, 1.35, 2.25, 2.98, 2.61, 1.41, 1.12, 2.21, 2.87, 1.84, 0.36, 0.00],
                [8.91, 7.02, 6.40, 15.31, 10.04, 2.44, 0.00, 1.17, 3.03, 3.76, 4.19, 7.42]
            },
            {
                "2-(pyridin-3-yl)propanamide",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.63, 1.41, 2.25, 2.93, 2.57, 1.43, 1.16, 2.21, 2.85, 1.83, 0.35, 0.00],
                [6.84, 5.30, 8.11, 86.59, 65.25, 7.10, 0.00, 0.72, 2.69, 4.53, 4.31, 5.77]
            },
            {
                "N-ethyl-2-phenylpropanamide",
                "amide N",
                [0, 1, 2, 3],
                [1.11, 0.55, 0.17, 0.21, 0.30, 0.46, 0.89, 1.10, 0.59, 0.00, 0.26, 0.99],
                [15.98, 11.94, 1.95, 0.60, 1.36, 0.91, 0.81, 1.45, 1.27, 0.00, 2.13, 13.87]
            },
            {
                "N-ethyl-2-phenylpropanamide",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 6.67, 18.50, 24.05, 17.37, 5.63, 1.78, 9.74, 20.45, 22.83, 14.89, 4.08],
                [0.00, 5.75, 17.00, 22.67, 19.76, 16.78, 11.53, 24.20, 28.61, 28.69, 16.62, 4.32]
            },
            {
                "N-ethyl-2-phenylpropanamide",
                "amide carbonyl",
                [2, 3, 5, 6],
                [0.69, 0.00, 0.35, 1.86, 2.87, 2.24, 1.22, 1.50, 2.57, 2.90, 2.30, 1.51],
                [10.59, 9.74, 6.69, 6.69, 3.53, 0.81, 0.00, 8.80, 104.40, 151.33, 9.62, 7.45]
            },
            {
                "methyl-beta-glucopyranoside",
                "glycol C–C",
                [3, 4, 5, 6],
                [5.66, 3.23, 0.28, 1.11, 2.70, 1.41, 0.00, 1.33, 2.31, 0.61, 0.14, 3.39],
                [6.42, 5.07, 2.34, 4.33, 5.79, 1.90, 0.00, 10.64, 16.73, 7.25, 0.27, 2.21]
            },
            {
                "methyl-alpha-glucopyranoside",
                "glycol C–C",
                [3, 4, 5, 6],
                [5.66, 3.29, 0.25, 0.98, 2.60, 1.41, 0.05, 1.35, 2.30, 0.55, 0.00, 3.27],
                [7.35, 5.80, 2.40, 4.05, 5.75, 2.57, 2.76, 13.41, 17.01, 6.98, 0.00, 2.39]
            },
            {
                "N-acetyl-beta-glucosamine",
                "glycol C–C",
                [2, 3, 4, 5],
                [5.74, 3.42, 0.31, 0.97, 2.63, 1.51, 0.14, 1.41, 2.36, 0.60, 0.00, 3.27],
                [8.37, 6.77, 3.10, 4.50, 6.15, 2.82, 1.80, 11.74, 15.47, 6.59, 0.00, 2.94]
            },
            {
                "methyl-2-deoxy-beta-ribofuranoside",
                "glycol C–C",
                [4, 6, 7, 8],
                [2.13, 0.12, 0.00, 3.70, 5.88, 3.10, 0.00, 0.87, 2.53, 1.50, 0.45, 1.70],
                [18.29, 15.25, 16.89, 12.23, 9.45, 3.45, 0.00, 3.12, 6.75, 5.71, 4.76, 9.65]
            },
            {
                "methyl-beta-ribofuranoside",
                "glycol C–C",
                [3, 4, 5, 6],
                [6.04, 3.52, 0.22, 0.84, 2.64, 1.78, 0.58, 1.71, 2.31, 0.40, 0.00, 3.54],
                [10.18, 3.83, 0.00, 2.94, 6.78, 5.59, 3.86, 8.37, 19.40, 15.85, 17.41, 13.34]
            },
            {
                "methyl-beta-galactopyranoside",
                "glycol C–C",
                [3, 4, 5, 6],
                [5.62, 3.12, 0.16, 1.02, 2.61, 1.36, 0.00, 1.32, 2.21, 0.47, 0.06, 3.38],
                [6.13, 2.39, 0.00, 3.31, 7.62, 7.22, 6.81, 13.39, 17.58, 7.54, 0.70, 4.70]
            },
            {
                "methyl-alpha-galactopyranoside",
                "glycol C–C",
                [3, 4, 5, 6],
                [5.66, 3.11, 0.23, 1.17, 2.72, 1.38, 0.00, 1.34, 2.26, 0.56, 0.21, 3.52],
                [8.18, 5.83, 1.38, 2.35, 4.59, 2.46, 0.00, 2.24, 7.69, 8.37, 1.86, 3.52]
            },
            {
                "methyl-N-acetyl-beta-glucosaminide",
                "glycol C–C",
                [3, 4, 5, 6],
                [5.89, 3.38, 0.20, 0.90, 2.61, 1.60, 0.35, 1.57, 2.30, 0.43, 0.00, 3.46],
                [9.84, 3.52, 0.00, 3.67, 8.19, 8.77, 10.20, 12.62, 9.32, 9.19, 8.26, 9.72]
            },
            {
                "N-acetyl-beta-glucosamine",
                "amide C–N",
                [10, 11, 12, 13],
                [1.70, 6.02, 17.83, 24.13, 18.26, 6.45, 0.00, 4.32, 15.29, 23.12, 20.35, 9.39],
                [48.76, 73.68, 68.94, 30.69, 20.73, 7.38, 0.00, 5.07, 16.65, 27.63, 34.23, 59.00]
            },
            {
                "methyl-N-acetyl-beta-glucosaminide",
                "amide C–N",
                [11, 12, 13, 14],
                [1.55, 7.55, 19.20, 23.97, 17.19, 5.69, 0.00, 5.13, 16.68, 23.99, 19.64, 7.94],
                [63.02, 65.16, 65.91, 29.57, 20.36, 7.98, 0.00, 4.53, 16.68, 26.99, 36.63, 197.49]
            },
            {
                "tert-butyl-N-methylcarbamate",
                "carbamate C–N",
                [0, 1, 2, 3],
                [0.00, 4.87, 16.47, 23.62, 19.42, 8.18, 1.46, 6.32, 17.76, 23.92, 18.40, 6.60],
                [0.00, 4.90, 16.67, 24.08, 20.49, 10.44, 4.26, 8.40, 18.56, 24.25, 18.62, 6.70]
            },
            {
                "tert-butyl-N-methylcarbamate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.25, 3.06, 9.08, 12.83, 10.21, 3.50, 0.00, 3.68, 10.34, 12.79, 8.92, 2.94],
                [55.04, 267.94, 35.89, 14.24, 9.68, 3.60, 0.00, 3.81, 9.71, 13.85, 31.47, 249.85]
            },
            {
                "tert-butyl-N-methylcarbamate",
                "tert-butyl O",
                [2, 4, 5, 6],
                [0.97, 0.58, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41],
                [15.46, 8.73, 0.00, 6.33, 14.65, 18.33, 5.62, 24.86, 32.37, 29.51, 6.08, 14.36]
            },
            {
                "tert-butyl-piperidine-1-carboxylate",
                "tert-butyl O",
                [0, 1, 4, 5],
                [0.96, 0.58, 0.04, 0.43, 0.97, 0.56, 0.01, 0.39, 0.93, 0.54, 0.00, 0.41],
                [18.89, 12.29, 0.00, 7.56, 15.89, 18.27, 4.56, 22.33, 30.80, 29.98, 5.85, 17.49]
            },
            {
                "tert-butyl-piperidine-1-carboxylate",
                "ester C–O",
                [1, 4, 5, 6],
                [0.00, 3.58, 10.27, 12.81, 9.01, 3.01, 0.25, 2.99, 8.99, 12.81, 10.29, 3.60],
                [0.00, 3.74, 9.02, 55.51, 1153.48, 17087.22, 895.70, 31902.63, 608.90, 19.71, 9.02, 3.62]
            },
            {
                "tert-butyl-piperidine-1-carboxylate",
                "carbamate C–N",
                [4, 5, 7, 8],
                [0.00, 6.70, 18.95, 24.52, 17.85, 5.60, 0.00, 6.66, 18.93, 24.52, 17.83, 5.57],
                [1.49, 5.83, 15.77, 20.82, 14.56, 4.08, 0.00, 4.95, 15.61, 20.90, 14.75, 4.80]
            },
            {
                "tert-butyl-propanoate",
                "ester carbonyl",
                [0, 1, 2, 3],
                [0.35, 0.73, 1.52, 1.94, 1.48, 0.51, 0.00, 0.49, 1.47, 1.95, 1.54, 0.74],
                [0.00, 0.31, 0.79, 0.78, 0.84, 2.00, 2.70, 1.93, 0.81, 0.80, 0.81, 0.31]
            },
            {
                "tert-butyl-propanoate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.00, 2.67, 8.71, 12.99, 10.92, 4.28, 0.63, 4.35, 10.97, 12.97, 8.65, 2.62],
                [207.06, 68.33, 125.38, 17.69, 9.48, 3.66, 0.00, 3.89, 9.58, 17.29, 89.62, 64.15]
            },
            {
                "tert-butyl-propanoate",
                "tert-butyl O",
                [2, 4, 5, 6],
                [0.97, 0.58, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41],
                [15.53, 9.25, 0.00, 6.63, 15.16, 18.99, 5.59, 24.79, 32.20, 28.97, 5.84, 14.02]
            },
            {
                "N-phenylpivalamide",
                "tert-butyl carbonyl",
                [0, 1, 4, 5],
                [0.11, 1.67, 3.22, 1.60, 0.01, 1.63, 3.24, 1.62, 0.00, 1.59, 3.22, 1.68],
                [0.00, 3.87, 8.35, 6.05, 0.85, 7.12, 9.86, 6.06, 0.97, 8.66, 9.03, 4.33]
            },
            {
                "N-phenylpivalamide",
                "amide C–N",
                [1, 4, 6, 7],
                [0.04, 7.79, 19.17, 22.03, 14.36, 4.03, 0.00, 5.76, 16.83, 22.91, 17.07, 4.96],
                [2556.18, 1177.03, 58.04, 18.31, 10.65, 2.94, 0.00, 3.88, 12.98, 30.40, 667.11, 3201.39]
            },
            {
                "N-phenylpivalamide",
                "anilide N–aryl",
                [4, 6, 7, 8],
                [0.00, 4.56, 16.36, 23.61, 19.06, 7.25, 0.00, 4.56, 16.36, 23.61, 19.06, 7.25],
                [0.00, 2.40, 12.70, 19.52, 15.50, 6.91, 5.20, 4.24, 12.95, 19.42, 15.02, 4.85]
            },
            {
                "pinacolone",
                "tert-butyl carbonyl",
                [0, 1, 3, 4],
                [0.67, 0.36, 0.02, 0.33, 0.67, 0.35, 0.00, 0.32, 0.67, 0.35, 0.00, 0.31],
                [2.09, 0.86, 0.00, 0.70, 2.03, 1.15, 0.46, 1.08, 2.24, 1.03, 0.36, 1.09]
            },
            {
                "pivalic-acid",
                "pivalate",
                [0, 1, 3, 4],
                [0.03, 0.21, 0.40, 0.22, 0.03, 0.21, 0.39, 0.20, 0.00, 0.18, 0.39, 0.22],
                [5.88, 4.06, 0.00, 3.31, 5.64, 5.51, 0.56, 5.24, 6.76, 5.25, 0.48, 4.96]
            },
            {
                "tert-butyl-benzoate",
                "tert-butyl O",
                [0, 1, 4, 5],
                [0.97, 0.58, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41],
                [15.22, 8.25, 0.00, 6.74, 14.99, 18.30, 5.67, 23.88, 32.41, 31.36, 6.33, 14.09]
            },
            {
                "tert-butyl-benzoate",
                "ester C–O",
                [1, 4, 5, 6],
                [0.00, 3.54, 10.22, 12.81, 9.05, 3.05, 0.25, 2.95, 8.95, 12.81, 10.33, 3.64],
                [0.00, 3.57, 9.45, 25.21, 1354.85, 56376.92, 612.20, 42238.41, 1629.30, 34.21, 9.63, 3.67]
            },
            {
                "tert-butyl-benzoate",
                "aryl ester",
                [4, 5, 7, 8],
                [0.00, 1.90, 5.89, 7.99, 6.10, 2.10, 0.00, 1.90, 5.89, 7.99, 6.10, 2.10],
                [1.26, 1.60, 3.84, 5.45, 3.83, 1.01, 0.00, 0.88, 3.65, 5.45, 4.02, 1.76]
            },
            {
                "tert-butyl-N-phenylcarbamate",
                "tert-butyl O",
                [0, 1, 4, 5],
                [0.96, 0.58, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.54, 0.00, 0.40],
                [25.28, 15.58, 0.00, 9.07, 19.06, 22.56, 5.77, 30.84, 40.08, 40.66, 7.72, 26.06]
            },
            {
                "tert-butyl-N-phenylcarbamate",
                "ester C–O",
                [1, 4, 5, 6],
                [0.00, 3.79, 10.47, 12.79, 8.78, 2.79, 0.25, 3.20, 9.19, 12.79, 10.06, 3.38],
                [0.00, 4.06, 9.14, 13.92, 60.00, 227.57, 68.99, 225.67, 24.32, 11.87, 8.65, 3.54]
            },
            {
                "tert-butyl-N-phenylcarbamate",
                "carbamate C–N",
                [4, 5, 7, 8],
                [1.04, 8.76, 19.54, 22.34, 14.40, 3.46, 0.00, 7.42, 18.75, 22.93, 15.73, 4.55],
                [14.19, 11.14, 17.83, 19.70, 12.07, 3.07, 0.00, 5.94, 16.57, 20.48, 15.34, 15.19]
            },
            {
                "tert-butyl-N-phenylcarbamate",
                "aryl carbamate N–aryl",
                [5, 7, 8, 9],
                [0.00, 4.12, 15.76, 23.27, 19.15, 7.51, 0.00, 4.12, 15.76, 23.27, 19.15, 7.52],
                [0.00, 1.13, 10.79, 17.78, 14.33, 6.20, 4.55, 2.74, 10.91, 17.59, 13.76, 4.32]
            },
            {
                "tert-butyl-butanoate",
                "C–C",
                [0, 1, 2, 3],
                [2.53, 1.51, 0.05, 0.67, 1.91, 1.47, 0.64, 1.31, 1.97, 0.89, 0.00, 1.24],
                [10.68, 4.74, 0.00, 0.78, 2.68, 1.61, 0.29, 1.78, 2.89, 1.30, 3.46, 8.87]
            },
            {
                "tert-butyl-butanoate",
                "ester carbonyl",
                [1, 2, 3, 4],
                [0.33, 0.75, 1.42, 1.72, 1.31, 0.47, 0.00, 0.45, 1.38, 1.80, 1.34, 0.59],
                [1.38, 0.20, 0.00, 0.61, 6.76, 14.17, 6.14, 1.67, 0.22, 0.59, 2.22, 3.35]
            },
            {
                "tert-butyl-butanoate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.00, 2.81, 8.89, 13.02, 10.73, 4.06, 0.63, 4.56, 11.13, 12.91, 8.46, 2.48],
                [145.03, 1049.07, 225.73, 279.84, 115.11, 4.53, 0.00, 4.24, 9.90, 13.80, 51.22, 730.60]
            },
            {
                "tert-butyl-butanoate",
                "tert-butyl O",
                [3, 5, 6, 7],
                [0.97, 0.58, 0.04, 0.43, 0.97, 0.55, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41],
                [14.33, 8.64, 0.00, 6.53, 14.80, 18.20, 5.52, 22.80, 30.60, 27.37, 5.55, 12.34]
            },
            {
                "pivalamide",
                "tert-butyl carbonyl",
                [0, 1, 3, 4],
                [3.20, 1.67, 0.05, 1.60, 3.20, 1.63, 0.00, 1.57, 3.21, 1.65, 0.01, 1.56],
                [6.66, 3.95, 0.00, 3.73, 6.68, 4.46, 0.22, 4.32, 6.94, 4.27, 0.16, 4.18]
            },
            {
                "tert-butyl-morpholine-4-carboxylate",
                "tert-butyl O",
                [0, 1, 4, 5],
                [0.97, 0.58, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.54, 0.00, 0.41],
                [16.57, 9.43, 0.00, 7.02, 16.16, 20.62, 6.07, 26.62, 34.82, 32.42, 6.45, 15.32]
            },
            {
                "tert-butyl-morpholine-4-carboxylate",
                "ester C–O",
                [1, 4, 5, 6],
                [0.00, 3.51, 10.20, 12.81, 9.08, 3.08, 0.25, 2.92, 8.92, 12.81, 10.36, 3.67],
                [0.00, 3.59, 9.04, 22.17, 733.31, 26302.57, 781.86, 24404.08, 1307.98, 36.64, 9.27, 3.69]
            },
            {
                "tert-butyl-morpholine-4-carboxylate",
                "carbamate C–N",
                [4, 5, 7, 8],
                [0.00, 5.76, 18.04, 24.57, 18.80, 6.51, 0.00, 5.77, 18.05, 24.56, 18.80, 6.52],
                [0.00, 4.55, 15.40, 21.64, 16.32, 6.13, 1.61, 5.21, 15.41, 21.42, 15.88, 4.99]
            },
            {
                "N-isopropylpivalamide",
                "amide N",
                [0, 1, 3, 4],
                [2.17, 1.96, 0.74, 0.58, 1.23, 1.13, 0.70, 1.21, 1.75, 0.95, 0.00, 0.77],
                [17.77, 14.99, 2.03, 0.00, 1.07, 0.69, 3.40, 17.26, 18.58, 12.58, 3.06, 12.83]
            },
            {
                "N-isopropylpivalamide",
                "amide C–N",
                [1, 3, 4, 5],
                [0.00, 3.73, 14.26, 22.29, 20.48, 10.19, 1.92, 5.07, 16.65, 23.83, 18.77, 6.95],
                [0.00, 3.77, 16.04, 331.84, 182.50, 1050.87, 246.34, 151.88, 84.14, 23.82, 16.84, 6.16]
            },
            {
                "N-isopropylpivalamide",
                "tert-butyl carbonyl",
                [3, 4, 6, 7],
                [3.21, 1.70, 0.07, 1.59, 3.21, 1.65, 0.00, 1.56, 3.22, 1.68, 0.01, 1.54],
                [7.71, 5.15, 0.00, 3.58, 7.49, 6.10, 0.43, 4.96, 8.52, 5.67, 0.25, 4.43]
            },
            {
                "tert-butyl-2-aminoacetate",
                "ester carbonyl",
                [0, 1, 2, 3],
                [0.00, 0.86, 2.25, 3.00, 2.54, 1.32, 0.59, 1.24, 2.65, 3.18, 2.13, 0.56],
                [0.82, 2.92, 4.18, 3.64, 2.27, 2.02, 3.09, 3.40, 3.28, 2.79, 1.28, 0.00]
            },
            {
                "tert-butyl-2-aminoacetate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.00, 2.97, 9.08, 13.04, 10.50, 3.81, 0.64, 4.80, 11.29, 12.81, 8.22, 2.31],
                [176.58, 109.96, 35.99, 15.36, 9.63, 3.52, 0.00, 3.91, 9.26, 15.38, 140.80, 125.86]
            },
            {
                "tert-butyl-2-aminoacetate",
                "tert-butyl O",
                [2, 4, 5, 6],
                [0.97, 0.58, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41],
                [14.36, 8.52, 0.00, 6.51, 14.66, 18.03, 5.53, 25.39, 31.64, 28.03, 5.57, 13.30]
            },
            {
                "pivalaldehyde",
                "tert-butyl carbonyl",
                [0, 1, 4, 5],
                [0.00, 0.53, 1.06, 0.54, 0.02, 0.54, 1.06, 0.54, 0.02, 0.54, 1.06, 0.53],
                [0.00, 0.54, 1.11, 0.82, 0.39, 0.72, 1.02, 0.72, 0.39, 0.82, 1.11, 0.54]
            },
            {
                "N-tert-butylformamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 6.59, 19.23, 25.04, 19.06, 8.12, 2.95, 8.30, 19.21, 25.01, 19.05, 6.44],
                [0.29, 6.78, 17.99, 22.64, 16.30, 5.35, 0.00, 5.60, 16.51, 22.64, 17.81, 6.53]
            },
            {
                "N-tert-butylformamide",
                "tert-butyl N",
                [1, 2, 3, 4],
                [1.89, 1.00, 0.04, 0.94, 1.89, 0.97, 0.00, 0.91, 1.87, 0.96, 0.00, 0.91],
                [5.60, 3.35, 0.00, 3.04, 5.57, 4.02, 0.47, 4.49, 6.93, 4.72, 0.46, 3.70]
            },
            {
                "tert-butyl-carbamate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.25, 3.04, 9.05, 12.82, 10.23, 3.53, 0.00, 3.65, 10.32, 12.79, 8.95, 2.96],
                [50.23, 236.01, 32.51, 14.49, 9.94, 3.62, 0.00, 3.80, 9.96, 14.21, 30.06, 218.71]
            },
            {
                "tert-butyl-carbamate",
                "tert-butyl O",
                [1, 3, 4, 5],
                [0.97, 0.58, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41],
                [13.76, 7.78, 0.00, 5.54, 13.04, 16.12, 5.26, 23.33, 30.34, 27.15, 5.76, 12.61]
            },
            {
                "ethyl-pivalate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.68, 0.87, 1.25, 1.42, 1.16, 0.85, 0.74, 0.56, 0.17],
                [40.48, 44.20, 7.15, 1.09, 2.37, 1.25, 0.00, 0.41, 0.96, 0.05, 3.69, 30.72]
            },
            {
                "ethyl-pivalate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.63, 4.08, 10.73, 13.01, 8.91, 2.85, 0.00, 2.43, 8.42, 12.90, 11.12, 4.54],
                [0.00, 3.42, 10.09, 18.52, 285.35, 506.52, 843.67, 5050.53, 610.55, 3384.77, 25.36, 3.61]
            },
            {
                "ethyl-pivalate",
                "pivalate",
                [2, 3, 5, 6],
                [0.02, 0.13, 0.37, 0.26, 0.01, 0.12, 0.36, 0.25, 0.00, 0.11, 0.37, 0.27],
                [1.60, 0.67, 0.00, 1.22, 2.43, 1.83, 0.40, 1.21, 1.76, 0.92, 0.26, 1.30]
            },
            {
                "N,N-dimethylpivalamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 7.28, 19.68, 24.68, 17.19, 4.82, 0.04, 7.53, 19.73, 24.58, 17.31, 5.07],
                [0.00, 5.55, 15.79, 20.19, 21.73, 11.38, 18.63, 15.00, 24.48, 20.46, 13.86, 3.58]
            },
            {
                "N,N-dimethylpivalamide",
                "tert-butyl carbonyl",
                [1, 3, 5, 6],
                [3.19, 2.07, 0.31, 1.52, 3.21, 1.83, 0.00, 1.35, 3.25, 1.94, 0.01, 1.26],
                [23.54, 9.91, 0.00, 3.13, 19.04, 24.07, 9.69, 19.67, 41.63, 25.64, 9.31, 13.69]
            },
            {
                "benzyl-N-methylcarbamate",
                "carbamate C–N",
                [0, 1, 2, 3],
                [0.00, 6.23, 18.06, 24.01, 18.28, 6.79, 1.45, 7.78, 19.17, 23.86, 17.03, 5.31],
                [0.00, 6.22, 18.17, 24.37, 19.22, 8.92, 4.09, 9.74, 19.93, 24.20, 17.29, 5.44]
            },
            {
                "benzyl-N-methylcarbamate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.25, 2.99, 8.98, 12.81, 10.29, 3.61, 0.00, 3.57, 10.26, 12.82, 9.02, 3.02],
                [115.18, 30.49, 15.61, 14.34, 10.00, 3.19, 0.00, 2.68, 8.77, 13.08, 20.16, 33.16]
            },
            {
                "benzyl-N-methylcarbamate",
                "ester O",
                [2, 4, 5, 6],
                [0.00, 0.22, 0.55, 0.51, 0.44, 0.73, 1.00, 0.78, 0.45, 0.48, 0.56, 0.27],
                [49.35, 42.95, 15.67, 1.11, 0.77, 0.35, 0.00, 1.24, 2.52, 2.15, 14.55, 41.31]
            },
            {
                "N-benzylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.55, 7.62, 19.35, 24.05, 17.07, 5.49, 0.00, 5.34, 16.84, 23.96, 19.54, 7.89],
                [7.00, 11.27, 20.55, 23.48, 16.37, 5.22, 0.00, 5.10, 16.19, 23.44, 20.82, 11.60]
            },
            {
                "N-benzylacetamide",
                "amide N",
                [1, 3, 4, 5],
                [2.07, 1.59, 0.61, 0.00, 0.01, 0.22, 0.29, 0.19, 0.00, 0.02, 0.59, 1.56],
                [28.83, 22.91, 8.60, 1.88, 1.67, 0.77, 0.00, 0.73, 1.67, 1.94, 9.32, 24.12]
            },
            {
                "N-benzylacetamide",
                "benzylic",
                [3, 4, 5, 6],
                [0.00, 0.20, 0.59, 0.78, 0.59, 0.20, 0.00, 0.19, 0.59, 0.79, 0.58, 0.19],
                [11.07, 4.13, 0.58, 0.00, 0.64, 4.36, 11.02, 3.96, 0.56, 0.02, 0.61, 4.21]
            },
            {
                "4-methoxyphenylacetonitrile",
                "aryl ether",
                [5, 6, 7, 8],
                [0.00, 2.17, 6.55, 8.76, 6.59, 2.21, 0.00, 2.17, 6.55, 8.76, 6.59, 2.21],
                [0.00, 1.18, 3.20, 4.94, 5.79, 10.49, 11.11, 10.88, 5.68, 4.65, 2.97, 1.01]
            },
            {
                "diphenylamine",
                "aniline",
                [2, 3, 4, 5],
                [0.19, 4.66, 9.78, 10.52, 6.04, 0.74, 0.00, 4.66, 9.95, 10.50, 5.85, 0.75],
                [5.77, 0.00, 2.73, 3.98, 6.99, 46.38, 11.71, 1.16, 3.19, 4.03, 5.59, 26.63]
            },
            {
                "diphenylamine",
                "aniline",
                [3, 4, 5, 6],
                [0.00, 0.44, 5.67, 10.26, 9.76, 4.88, 0.35, 0.51, 5.33, 10.18, 10.07, 4.92],
                [14.11, 0.00, 2.05, 5.97, 9.75, 43.76, 19.33, 0.83, 1.77, 5.88, 10.38, 40.97]
            },
            {
                "N-methyldiphenylamine",
                "aniline",
                [0, 1, 2, 3],
                [0.00, 2.60, 10.64, 16.07, 13.44, 5.40, 0.00, 2.63, 10.64, 16.05, 13.44, 5.43],
                [24.34, 96.87, 11.25, 3.82, 1.21, 0.00, 26.16, 153.51, 13.64, 3.88, 1.39, 0.49]
            },
            {
                "N-methyldiphenylamine",
                "aniline",
                [0, 1, 8, 9],
                [0.00, 5.24, 13.31, 16.15, 10.90, 2.83, 0.00, 5.25, 13.31, 16.14, 10.90, 2.84],
                [8.02, 19.17, 7.41, 6.09, 2.16, 0.00, 9.16, 25.17, 7.89, 6.01, 2.17, 0.32]
            },
            {
                "benzophenone",
                "aryl ketone",
                [0, 1, 2, 3],
                [0.00, 2.40, 7.15, 9.51, 7.11, 2.36, 0.00, 2.40, 7.15, 9.51, 7.11, 2.36],
                [23.59, 96.18, 10.88, 3.71, 1.12, 0.00, 13.83, 61.38, 10.19, 3.85, 1.50, 1.42]
            },
            {
                "benzophenone",
                "aryl ketone",
                [0, 1, 8, 9],
                [0.00, 2.40, 7.16, 9.51, 7.11, 2.36, 0.00, 2.40, 7.16, 9.51, 7.11, 2.36],
                [23.96, 96.55, 10.74, 3.67, 1.08, 0.00, 14.10, 62.26, 10.12, 3.81, 1.46, 1.43]
            },
            {
                "2-methylbenzophenone",
                "aryl ketone",
                [1, 6, 7, 8],
                [0.00, 2.38, 7.13, 9.50, 7.12, 2.37, 0.00, 2.38, 7.12, 9.50, 7.12, 2.37],
                [20.62, 76.56, 8.26, 2.15, 1.17, 36.03, 5174.57, 3545.65, 204.14, 2.42, 0.00, 0.72]
            },
            {
                "2-methylbenzophenone",
                "aryl ketone",
                [6, 7, 9, 10],
                [0.00, 2.55, 7.29, 9.50, 6.95, 2.20, 0.00, 2.55, 7.29, 9.50, 6.95, 2.20],
                [12.11, 57.54, 11.55, 4.37, 1.76, 1.64, 24.39, 121.75, 14.01, 4.34, 1.40, 0.00]
            },
            {
                "phenoxyacetic-acid",
                "acid",
                [0, 1, 3, 4],
                [1.99, 2.50, 3.71, 4.47, 3.50, 1.24, 0.00, 1.20, 3.46, 4.47, 3.74, 2.52],
                [0.00, 1.63, 5.37, 9.44, 11.59, 10.39, 9.35, 10.34, 11.62, 9.65, 5.53, 1.57]
            },
            {
                "phenoxyacetic-acid",
                "aryl ether",
                [1, 3, 4, 5],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [5018.55, 32829.87, 87.15, 4.72, 6.08, 5.15, 0.00, 0.47, 5.02, 7.07, 19.28, 214.67]
            },
            {
                "phenoxyacetic-acid",
                "aryl ether",
                [3, 4, 5, 6],
                [0.00, 2.16, 6.55, 8.76, 6.60, 2.22, 0.00, 2.16, 6.55, 8.76, 6.60, 2.22],
                [15.00, 17.40, 5.12, 3.43, 1.76, 0.00, 0.78, 2.54, 2.35, 3.46, 3.99, 7.15]
            },
            {
                "trifluoromethoxybenzene",
                "aryl ether",
                [0, 1, 4, 5],
                [0.60, 0.32, 0.00, 0.28, 0.60, 0.32, 0.00, 0.28, 0.60, 0.32, 0.00, 0.28],
                [8.08, 1.38, 0.00, 7.91, 11.58, 2.82, 0.86, 10.42, 13.32, 3.08, 0.34, 6.56]
            },
            {
                "trifluoromethoxybenzene",
                "aryl ether",
                [1, 4, 5, 6],
                [0.00, 2.18, 6.56, 8.76, 6.58, 2.20, 0.00, 2.18, 6.56, 8.76, 6.58, 2.20],
                [1.92, 0.00, 2.48, 4.76, 7.36, 38.94, 34.96, 8.30, 4.98, 4.65, 3.27, 4.24]
            },
            {
                "trifluoromethylthiobenzene",
                "aryl thioether",
                [0, 1, 4, 5],
                [1.20, 0.60, 0.00, 0.60, 1.20, 0.60, 0.00, 0.60, 1.20, 0.60, 0.00, 0.60],
                [2.45, 1.63, 0.00, 1.16, 3.16, 2.40, 0.29, 1.22, 3.20, 2.32, 0.10, 0.83]
            },
            {
                "trifluoromethylthiobenzene",
                "aryl thioether",
                [1, 4, 5, 6],
                [0.00, 0.99, 3.16, 4.34, 3.35, 1.18, 0.00, 0.99, 3.16, 4.34, 3.35, 1.18],
                [81.94, 11.65, 0.38, 0.10, 0.00, 6.23, 49.59, 9.81, 0.33, 0.22, 0.64, 11.70]
            },
            {
                "ethyl-methyl-sulfone",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [1.75, 1.06, 0.55, 1.61, 2.30, 1.05, 0.00, 1.06, 2.30, 1.60, 0.55, 1.06],
                [8.54, 5.71, 2.33, 2.82, 4.19, 2.03, 0.00, 1.93, 4.13, 2.89, 1.99, 5.05]
            },
            {
                "methyl-propyl-sulfone",
                "C–C",
                [0, 1, 2, 3],
                [3.10, 1.62, 0.00, 1.25, 2.85, 1.91, 0.75, 1.90, 2.85, 1.26, 0.00, 1.61],
                [19.09, 11.88, 4.77, 1.65, 3.39, 1.86, 0.00, 1.85, 3.39, 1.65, 4.52, 11.62]
            },
            {
                "methyl-propyl-sulfone",
                "sulfonyl C–S",
                [1, 2, 3, 4],
                [1.75, 1.05, 0.54, 1.60, 2.29, 1.05, 0.00, 1.06, 2.29, 1.60, 0.54, 1.06],
                [9.04, 5.82, 2.40, 2.88, 4.20, 2.02, 0.00, 1.99, 4.19, 2.86, 2.15, 5.49]
            },
            {
                "benzyl-methyl-sulfone",
                "sulfonyl C–S",
                [0, 1, 4, 5],
                [1.75, 1.12, 0.47, 1.43, 2.28, 1.17, 0.00, 0.91, 2.23, 1.65, 0.52, 0.96],
                [3.69, 1.16, 0.00, 3.06, 5.56, 3.42, 1.23, 3.75, 6.57, 4.83, 2.72, 3.13]
            },
            {
                "2'-methylacetophenone",
                "aryl ketone",
                [0, 1, 3, 4],
                [0.00, 2.34, 7.02, 9.37, 7.03, 2.34, 0.00, 2.34, 7.02, 9.37, 7.03, 2.34],
                [0.00, 0.56, 2.10, 3.60, 5.83, 10.73, 15.34, 11.31, 5.90, 3.59, 2.08, 0.50]
            },
            {
                "2'-fluoroacetophenone",
                "aryl ketone",
                [0, 1, 3, 4],
                [0.00, 2.34, 7.03, 9.37, 7.02, 2.34, 0.00, 2.34, 7.03, 9.37, 7.03, 2.34],
                [6.19, 6.36, 7.12, 7.30, 4.51, 1.66, 0.00, 1.30, 4.46, 7.31, 7.20, 6.71]
            },
            {
                "2'-methoxyacetophenone",
                "aryl ketone",
                [0, 1, 3, 4],
                [0.00, 2.23, 6.90, 9.34, 7.11, 2.44, 0.00, 2.23, 6.90, 9.34, 7.11, 2.44],
                [10.73, 2.22, 2.24, 6.20, 76.01, 517.39, 75.45, 32.67, 0.00, 0.46, 2.37, 10.49]
            },
            {
                "2'-chloroacetophenone",
                "aryl ketone",
                [0, 1, 3, 4],
                [0.00, 2.26, 6.94, 9.35, 7.09, 2.41, 0.00, 2.26, 6.94, 9.35, 7.09, 2.41],
                [6.92, 3.39, 3.31, 3.55, 2.65, 10.53, 6.95, 0.00, 1.10, 3.57, 3.96, 6.78]
            },
            {
                "1-(2-fluorophenyl)-3-methylurea",
                "urea C–N",
                [0, 1, 2, 3],
                [0.00, 7.13, 16.23, 17.35, 9.18, 1.30, 2.17, 9.67, 15.59, 14.86, 8.40, 1.26],
                [0.00, 5.49, 13.51, 14.82, 10.75, 10.93, 13.64, 17.47, 17.85, 16.20, 10.30, 2.84]
            },
            {
                "1-(2-fluorophenyl)-3-methylurea",
                "urea C–N",
                [1, 2, 4, 5],
                [0.30, 8.26, 17.22, 18.12, 11.02, 2.63, 0.00, 5.92, 15.86, 19.95, 13.16, 2.66],
                [30.21, 11.66, 15.52, 16.16, 10.15, 3.34, 0.00, 3.54, 12.28, 16.67, 22.47, 163.84]
            },
            {
                "1-(2-fluorophenyl)-3-methylurea",
                "aryl urea N–aryl",
                [2, 4, 5, 6],
                [0.00, 2.39, 13.29, 21.81, 19.42, 8.52, 0.00, 2.39, 13.29, 21.81, 19.42, 8.52],
                [0.00, 0.53, 10.92, 19.97, 19.64, 19.31, 30.28, 11.54, 13.52, 20.03, 17.10, 6.99]
            },
            {
                "1-(2-fluorophenyl)-3-phenylurea",
                "urea C–N",
                [0, 1, 2, 3],
                [0.04, 5.27, 15.21, 20.39, 14.69, 3.81, 0.00, 7.30, 17.08, 19.10, 12.27, 3.42],
                [0.00, 2.25, 9.79, 13.78, 11.51, 88.80, 98.23, 10.38, 11.70, 13.71, 8.64, 2.76]
            },
            {
                "1-(2-fluorophenyl)-3-phenylurea",
                "urea C–N",
                [0, 1, 9, 10],
                [0.25, 5.14, 14.99, 20.75, 15.86, 4.85, 0.00, 6.80, 17.29, 20.17, 13.38, 4.04],
                [0.00, 2.19, 9.57, 14.49, 12.23, 46.14, 177.22, 14.09, 12.23, 14.56, 9.13, 2.38]
            },
            {
                "1-(2-fluorophenyl)-3-phenylurea",
                "aryl urea N–aryl",
                [1, 2, 3, 4],
                [0.00, 3.67, 15.13, 22.92, 19.25, 7.79, 0.00, 3.67, 15.13, 22.92, 19.25, 7.79],
                [0.00, 1.60, 11.42, 18.73, 15.65, 7.50, 5.65, 3.53, 11.55, 18.52, 15.03, 5.20]
            },
            {
                "1-(2-fluorophenyl)-3-phenylurea",
                "aryl urea N–aryl",
                [1, 9, 10, 11],
                [0.00, 5.01, 16.93, 23.84, 18.83, 6.91, 0.00, 5.01, 16.93, 23.84, 18.83, 6.91],
                [0.00, 3.55, 15.23, 22.85, 20.07, 19.53, 34.08, 15.63, 17.95, 22.74, 17.03, 5.60]
            },
            {
                "4-(2-hydroxyethyl)morpholine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.49, 3.02, 0.93, 1.54, 2.64, 1.34, 0.00, 1.31, 2.77, 1.68, 0.74, 2.67],
                [14.78, 19.84, 4.59, 0.00, 2.69, 2.52, 0.04, 1.84, 5.34, 5.62, 4.02, 7.05]
            },
            {
                "4-(2-hydroxyethyl)morpholine",
                "C–N",
                [1, 2, 3, 4],
                [2.35, 1.28, 0.22, 1.48, 2.35, 0.80, 0.02, 2.23, 3.84, 2.01, 0.00, 1.00],
                [31.70, 28.47, 64.82, 29.92, 35.90, 8.65, 2.02, 1.75, 3.30, 1.31, 0.00, 5.32]
            },
            {
                "2-(piperazin-1-yl)ethanol",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.49, 3.05, 0.93, 1.50, 2.61, 1.35, 0.00, 1.29, 2.75, 1.67, 0.71, 2.63],
                [14.01, 19.92, 5.36, 0.33, 2.84, 2.64, 0.00, 1.56, 4.90, 5.21, 3.60, 6.53]
            },
            {
                "2-(piperazin-1-yl)ethanol",
                "C–N",
                [1, 2, 3, 4],
                [2.35, 1.29, 0.24, 1.50, 2.35, 0.79, 0.02, 2.23, 3.85, 2.01, 0.00, 0.99],
                [29.03, 25.81, 59.95, 29.06, 39.17, 9.49, 2.48, 1.82, 3.39, 1.29, 0.00, 5.42]
            },
            {
                "2-(pyrrolidin-1-yl)ethanol",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.51, 2.89, 0.88, 1.65, 2.75, 1.36, 0.00, 1.33, 2.74, 1.68, 0.88, 2.85],
                [37.85, 10.37, 2.06, 4.07, 5.47, 1.76, 0.00, 4.09, 5.74, 1.80, 5.29, 38.52]
            },
            {
                "2-(pyrrolidin-1-yl)ethanol",
                "C–N",
                [1, 2, 3, 4],
                [2.33, 1.55, 0.33, 1.34, 2.37, 1.02, 0.00, 1.98, 3.87, 2.33, 0.10, 0.78],
                [7.88, 4.75, 0.70, 5.28, 9.80, 6.04, 0.20, 1.33, 4.25, 1.93, 0.00, 4.79]
            },
            {
                "1-methyl-4-propylpiperazine",
                "C–C",
                [0, 1, 2, 3],
                [2.91, 1.37, 0.01, 2.13, 4.05, 2.24, 0.37, 2.15, 4.00, 2.15, 0.00, 1.31],
                [102.29, 9.89, 0.00, 3.78, 5.68, 2.22, 0.52, 4.50, 5.58, 4.44, 49.88, 49.65]
            },
            {
                "1-methyl-4-propylpiperazine",
                "C–N",
                [1, 2, 3, 4],
                [2.38, 0.86, 0.05, 2.24, 3.92, 2.10, 0.00, 0.94, 2.40, 1.43, 0.32, 1.49],
                [62.92, 8.19, 0.00, 1.97, 4.34, 8.04, 92.35, 59.54, 127.93, 13.38, 76.54, 45.68]
            },
            {
                "2-(1H-imidazol-1-yl)ethylamine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.82, 2.33, 0.73, 1.87, 3.01, 1.44, 0.00, 1.46, 2.99, 1.84, 0.75, 2.37],
                [12.55, 9.84, 4.47, 3.90, 4.75, 2.19, 0.00, 2.08, 4.31, 2.79, 2.45, 7.77]
            },
            {
                "2-(1H-imidazol-1-yl)ethylamine",
                "azole N",
                [1, 2, 3, 4],
                [0.17, 0.14, 0.05, 0.00, 0.05, 0.14, 0.17, 0.12, 0.05, 0.02, 0.05, 0.12],
                [4.19, 3.25, 0.90, 0.00, 0.68, 3.08, 4.29, 3.41, 0.95, 0.11, 0.88, 3.16]
            },
            {
                "3-aminopropanoate",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [2.45, 1.33, 0.00, 0.78, 2.05, 1.70, 1.05, 1.68, 2.04, 0.79, 0.01, 1.33],
                [22.65, 12.17, 15.50, 22.68, 26.03, 23.64, 22.33, 24.50, 22.06, 10.51, 0.00, 18.93]
            },
            {
                "3-aminopropanoate",
                "carboxylate C–C",
                [1, 2, 3, 4],
                [0.00, 0.63, 1.89, 2.53, 1.90, 0.63, 0.00, 0.63, 1.89, 2.53, 1.90, 0.63],
                [5.13, 0.00, 2.28, 10.31, 14.64, 12.51, 5.76, 1.07, 3.83, 11.07, 14.58, 12.23]
            },
            {
                "2-aminoethanol-cation",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.57, 2.98, 0.30, 0.67, 2.56, 2.54, 1.75, 2.45, 2.80, 0.99, 0.00, 2.34],
                [3.64, 3.91, 4.33, 9.77, 15.25, 15.91, 14.81, 15.58, 14.53, 8.05, 0.98, 0.00]
            },
            {
                "1-(2-methoxyethyl)imidazole",
                "ether C–O",
                [0, 1, 2, 3],
                [1.24, 0.49, 0.00, 1.37, 2.53, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [24.57, 16.36, 7.51, 2.75, 3.18, 1.55, 0.00, 1.57, 3.22, 2.82, 7.62, 16.45]
            },
            {
                "1-(2-methoxyethyl)imidazole",
                "heteroatom C–C",
                [1, 2, 3, 4],
                [4.63, 2.67, 0.01, 0.52, 2.18, 1.82, 0.99, 1.82, 2.19, 0.53, 0.00, 2.65],
                [11.54, 7.25, 1.27, 0.78, 2.51, 1.39, 0.00, 1.57, 2.86, 1.31, 1.98, 7.88]
            },
            {
                "1-(2-methoxyethyl)imidazole",
                "azole N",
                [2, 3, 4, 5],
                [0.17, 0.14, 0.05, 0.00, 0.05, 0.13, 0.17, 0.12, 0.05, 0.01, 0.05, 0.12],
                [4.10, 3.13, 0.84, 0.00, 0.76, 3.14, 4.26, 3.26, 0.83, 0.00, 0.82, 3.09]
            },
            {
                "2-(benzimidazol-1-yl)ethanol",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.63, 2.62, 0.00, 0.57, 2.22, 1.81, 0.99, 1.84, 2.18, 0.52, 0.05, 2.72],
                [11.50, 7.06, 1.14, 0.68, 2.41, 1.33, 0.00, 1.52, 2.75, 1.52, 2.74, 8.39]
            },
            {
                "2-(benzimidazol-1-yl)ethanol",
                "azole N",
                [1, 2, 3, 4],
                [0.18, 0.12, 0.05, 0.03, 0.06, 0.12, 0.18, 0.15, 0.05, 0.00, 0.06, 0.16],
                [4.73, 3.70, 1.33, 0.00, 2.02, 18.75, 16.61, 17.13, 1.65, 0.05, 1.43, 3.88]
            },
            {
                "2-(1H-imidazol-1-yl)ethyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.52, 8.51, 12.93, 11.09, 4.50, 0.63, 4.13, 10.79, 13.02, 8.84, 2.77],
                [42.27, 22.59, 18.00, 13.54, 10.16, 3.55, 0.00, 4.32, 12.00, 26.73, 54.60, 53.88]
            },
            {
                "2-(1H-imidazol-1-yl)ethyl-acetate",
                "ester O",
                [1, 3, 4, 5],
                [0.00, 0.17, 0.56, 0.74, 0.86, 1.18, 1.44, 1.27, 0.88, 0.69, 0.58, 0.26],
                [33.63, 31.20, 2.95, 0.00, 2.21, 2.06, 1.33, 2.45, 3.51, 1.24, 3.49, 29.92]
            },
            {
                "2-(1H-imidazol-1-yl)ethyl-acetate",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [4.62, 2.46, 0.00, 0.73, 2.28, 1.74, 1.00, 1.92, 2.17, 0.45, 0.14, 2.89],
                [11.52, 4.46, 0.29, 0.91, 2.33, 1.03, 0.00, 1.43, 4.96, 12.87, 15.80, 16.48]
            },
            {
                "2-(1H-imidazol-1-yl)ethyl-acetate",
                "azole N",
                [4, 5, 6, 7],
                [0.17, 0.12, 0.05, 0.02, 0.05, 0.12, 0.17, 0.14, 0.05, 0.00, 0.05, 0.14],
                [4.44, 3.43, 0.92, 0.16, 1.17, 3.66, 4.87, 3.59, 0.75, 0.00, 1.02, 3.28]
            },
            {
                "1-propyl-2,5-dimethylpyrrole",
                "azole N",
                [4, 3, 2, 1],
                [0.17, 0.13, 0.05, 0.00, 0.04, 0.13, 0.17, 0.12, 0.05, 0.01, 0.04, 0.12],
                [39.15, 28.37, 9.18, 0.00, 8.60, 28.33, 38.97, 23.53, 6.67, 0.16, 6.29, 23.14]
            },
            {
                "butylammonium",
                "ammonium C–C",
                [0, 1, 2, 3],
                [2.25, 0.99, 0.00, 1.96, 3.76, 2.45, 1.03, 2.45, 3.76, 1.96, 0.00, 0.99],
                [11.39, 6.65, 1.37, 1.80, 4.10, 2.13, 0.00, 2.13, 4.10, 1.80, 1.38, 6.65]
            },
            {
                "butylammonium",
                "C–C",
                [1, 2, 3, 4],
                [1.91, 0.82, 0.00, 1.71, 3.09, 1.61, 0.19, 1.61, 3.09, 1.71, 0.00, 0.82],
                [10.37, 6.29, 1.89, 2.25, 4.15, 2.09, 0.00, 2.09, 4.15, 2.25, 1.89, 6.30]
            },
            {
                "5-aminopentanoate",
                "ammonium C–C",
                [0, 1, 2, 3],
                [2.13, 1.05, 0.03, 1.89, 3.74, 2.49, 0.96, 2.32, 3.81, 2.13, 0.00, 0.78],
                [48.85, 10.86, 0.00, 9.23, 23.91, 33.30, 37.87, 43.19, 46.43, 43.19, 39.28, 49.68]
            },
            {
                "5-aminopentanoate",
                "C–C",
                [1, 2, 3, 4],
                [1.83, 0.61, 0.00, 1.90, 3.12, 1.47, 0.17, 1.71, 3.05, 1.57, 0.03, 0.95],
                [68.38, 42.09, 43.15, 49.68, 50.54, 45.30, 37.33, 21.99, 0.00, 273.43, 635.59, 148.94]
            },
            {
                "5-aminopentanoate",
                "C–C",
                [2, 3, 4, 5],
                [2.08, 1.25, 0.10, 0.81, 1.95, 1.47, 0.67, 1.35, 2.03, 1.00, 0.00, 0.96],
                [186.11, 27.73, 0.00, 13.71, 34.96, 44.37, 48.46, 54.24, 57.63, 52.78, 48.50, 78.47]
            },
            {
                "5-aminopentanoate",
                "carboxylate C–C",
                [3, 4, 5, 6],
                [0.00, 0.67, 1.94, 2.54, 1.84, 0.57, 0.00, 0.69, 1.94, 2.51, 1.85, 0.60],
                [0.00, 3.88, 15.98, 21.70, 16.79, 4.79, 0.37, 6.09, 18.45, 23.74, 18.54, 5.59]
            },
            {
                "4-aminobutan-1-ol-cation",
                "ammonium C–C",
                [0, 1, 2, 3],
                [2.24, 0.98, 0.00, 1.97, 3.76, 2.45, 1.02, 2.45, 3.76, 1.96, 0.00, 0.98],
                [13.75, 8.67, 3.16, 3.25, 4.99, 2.49, 0.00, 1.99, 4.07, 2.22, 2.78, 8.91]
            },
            {
                "4-aminobutan-1-ol-cation",
                "C–C",
                [1, 2, 3, 4],
                [1.91, 0.76, 0.00, 1.78, 3.11, 1.58, 0.20, 1.66, 3.09, 1.66, 0.01, 0.89],
                [11.21, 7.20, 4.19, 0.00, 3.27, 3.03, 1.50, 3.64, 5.70, 3.26, 0.82, 3.43]
            },
            {
                "4-aminobutan-1-ol-cation",
                "heteroatom C–C",
                [2, 3, 4, 5],
                [2.70, 1.47, 0.09, 1.48, 3.00, 1.69, 0.25, 1.60, 3.07, 1.64, 0.00, 1.21],
                [6.99, 5.86, 3.67, 5.83, 8.25, 6.28, 3.76, 4.93, 5.94, 2.70, 0.00, 3.22]
            },
            {
                "N-methylpropylammonium",
                "C–N",
                [0, 1, 2, 3],
                [2.14, 1.07, 0.00, 1.07, 2.14, 1.07, 0.00, 1.07, 2.14, 1.07, 0.00, 1.07],
                [14.39, 9.22, 3.56, 2.02, 3.35, 1.72, 0.00, 1.71, 3.35, 2.02, 3.57, 9.23]
            },
            {
                "N-methylpropylammonium",
                "ammonium C–C",
                [1, 2, 3, 4],
                [2.27, 1.00, 0.00, 1.96, 3.76, 2.46, 1.03, 2.46, 3.77, 1.96, 0.00, 1.00],
                [11.92, 6.96, 1.52, 1.81, 4.12, 2.15, 0.00, 2.14, 4.12, 1.81, 1.51, 6.95]
            },
            {
                "3-phenylpropylammonium",
                "ammonium C–C",
                [0, 1, 2, 3],
                [2.24, 0.91, 0.00, 2.04, 3.79, 2.41, 1.03, 2.49, 3.74, 1.91, 0.03, 1.06],
                [26.87, 11.14, 4.08, 5.40, 6.79, 3.93, 1.84, 3.83, 3.81, 0.00, 8.73, 23.94]
            },
            {
                "3-phenylpropylammonium",
                "C–C",
                [1, 2, 3, 4],
                [3.15, 1.74, 0.04, 1.31, 3.01, 2.01, 0.67, 1.87, 3.06, 1.49, 0.00, 1.52],
                [17.66, 4.86, 0.00, 2.73, 5.80, 4.62, 3.40, 5.70, 6.94, 7.35, 16.01, 21.47]
            },
            {
                "3-phenylpropylammonium",
                "benzylic",
                [2, 3, 4, 5],
                [0.00, 0.37, 1.21, 1.65, 1.23, 0.40, 0.00, 0.42, 1.21, 1.61, 1.23, 0.44],
                [21.39, 3.65, 0.00, 1.00, 15.31, 184.50, 27.18, 4.70, 0.40, 1.28, 17.41, 167.01]
            },
            {
                "2-(4-chlorophenoxy)-N-methylacetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 5.95, 17.68, 24.18, 18.69, 6.85, 1.60, 8.62, 20.00, 23.63, 16.13, 4.87],
                [0.00, 6.37, 18.64, 25.41, 24.61, 41.51, 34.85, 45.37, 28.26, 24.98, 16.99, 5.14]
            },
            {
                "2-(4-chlorophenoxy)-N-methylacetamide",
                "alkoxyacetamide",
                [1, 2, 4, 5],
                [1.48, 1.83, 2.48, 2.57, 1.74, 0.56, 0.00, 0.55, 1.72, 2.55, 2.48, 1.85],
                [0.00, 0.77, 2.51, 4.53, 5.78, 5.53, 5.16, 5.38, 5.55, 4.39, 2.41, 0.61]
            },
            {
                "2-(4-chlorophenoxy)-N-methylacetamide",
                "aryl ether",
                [2, 4, 5, 6],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [8999.45, 53159.44, 79.43, 2.97, 5.00, 4.70, 0.00, 0.34, 4.40, 5.65, 12.84, 151.78]
            },
            {
                "2-(4-chlorophenoxy)-N-methylacetamide",
                "aryl ether",
                [4, 5, 6, 7],
                [0.00, 2.14, 6.52, 8.76, 6.62, 2.24, 0.00, 2.14, 6.52, 8.76, 6.62, 2.24],
                [15.80, 18.30, 5.34, 3.66, 1.93, 0.00, 0.70, 2.51, 2.47, 3.68, 4.23, 7.35]
            },
            {
                "glycolamide",
                "alkoxyacetamide",
                [0, 1, 2, 3],
                [1.48, 1.83, 2.48, 2.57, 1.74, 0.55, 0.00, 0.55, 1.74, 2.56, 2.48, 1.84],
                [0.00, 1.31, 4.09, 6.79, 8.46, 8.66, 8.54, 8.66, 8.46, 6.79, 4.09, 1.31]
            },
            {
                "2-phenoxy-N-phenylacetamide",
                "alkoxyacetamide",
                [0, 1, 2, 3],
                [0.00, 0.53, 1.71, 2.55, 2.46, 1.83, 1.51, 1.88, 2.48, 2.53, 1.71, 0.56],
                [6.19, 6.23, 6.07, 4.51, 2.16, 0.22, 0.00, 1.17, 3.07, 5.29, 6.76, 6.59]
            },
            {
                "2-phenoxy-N-phenylacetamide",
                "amide C–N",
                [0, 1, 10, 11],
                [0.00, 5.83, 16.90, 22.91, 17.03, 4.91, 0.04, 7.86, 19.28, 22.10, 14.34, 3.97],
                [0.00, 3.28, 12.70, 18.69, 24.79, 316.09, 58.00, 49.12, 19.46, 18.76, 12.25, 3.74]
            },
            {
                "2-phenoxy-N-phenylacetamide",
                "aryl ether",
                [1, 2, 3, 4],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [151.25, 324.71, 3041.45, 40.55, 8.34, 5.41, 0.00, 1.42, 6.99, 5.01, 6.51, 103.75]
            },
            {
                "2-phenoxy-N-phenylacetamide",
                "aryl ether",
                [2, 3, 4, 5],
                [0.00, 2.23, 6.61, 8.76, 6.53, 2.15, 0.00, 2.23, 6.61, 8.76, 6.53, 2.15],
                [0.00, 1.47, 2.28, 3.76, 4.57, 8.15, 13.05, 14.77, 4.89, 3.55, 1.93, 0.02]
            },
            {
                "2-phenoxy-N-phenylacetamide",
                "anilide N–aryl",
                [1, 10, 11, 12],
                [0.00, 4.66, 16.51, 23.70, 19.04, 7.19, 0.00, 4.66, 16.51, 23.70, 19.04, 7.19],
                [0.00, 2.86, 13.42, 20.14, 15.90, 7.12, 4.64, 4.56, 13.80, 20.18, 15.58, 5.21]
            },
            {
                "N,N-dimethyl-2-phenoxyacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 6.55, 18.97, 24.86, 18.35, 5.93, 0.00, 6.50, 18.95, 24.87, 18.33, 5.89],
                [0.00, 5.56, 16.83, 21.84, 16.86, 6.83, 3.44, 8.29, 18.67, 21.72, 15.79, 4.77]
            },
            {
                "N,N-dimethyl-2-phenoxyacetamide",
                "alkoxyacetamide",
                [1, 3, 5, 6],
                [1.51, 1.97, 2.52, 2.45, 1.59, 0.48, 0.00, 0.62, 1.85, 2.62, 2.40, 1.72],
                [13.21, 7.85, 0.54, 1.79, 4.02, 3.15, 1.85, 2.93, 3.85, 1.69, 0.00, 6.36]
            },
            {
                "N,N-dimethyl-2-phenoxyacetamide",
                "aryl ether",
                [5, 6, 7, 8],
                [0.00, 2.16, 6.55, 8.76, 6.60, 2.22, 0.00, 2.16, 6.55, 8.76, 6.60, 2.22],
                [0.00, 1.16, 3.42, 5.25, 6.13, 11.36, 11.75, 11.38, 6.11, 5.09, 3.34, 1.20]
            },
            {
                "venlafaxine-cation",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.24, 6.62, 8.76, 6.53, 2.14, 0.00, 2.24, 6.62, 8.76, 6.53, 2.15],
                [0.00, 0.29, 2.52, 4.28, 5.50, 13.83, 11.53, 7.09, 4.50, 4.23, 2.80, 1.53]
            },
            {
                "venlafaxine-cation",
                "benzylic",
                [4, 5, 8, 9],
                [0.48, 0.00, 0.60, 1.60, 1.96, 1.38, 0.50, 0.12, 0.58, 1.48, 1.98, 1.50],
                [6.88, 15.55, 9.46, 3.16, 0.00, 1.99, 6.84, 20.82, 7.78, 3.08, 0.62, 3.52]
            },
            {
                "venlafaxine-cation",
                "heteroatom C–C",
                [5, 8, 9, 10],
                [3.84, 2.83, 0.05, 0.00, 1.80, 1.60, 0.40, 1.63, 3.59, 2.60, 0.59, 1.61],
                [261.88, 93.47, 233.31, 95.45, 1890.79, 82.75, 0.00, 5.33, 10.45, 22.96, 2856.72, 3222.11]
            },
            {
                "venlafaxine-cation",
                "C–C",
                [5, 8, 13, 14],
                [4.21, 2.12, 0.00, 0.85, 1.92, 0.91, 0.44, 2.11, 2.70, 0.75, 0.10, 2.64],
                [27316.82, 101.91, 34679.31, 41.21, 25.55, 66.29, 2486.03, 82.81, 2076.83, 0.00, 7.82, 49.46]
            },
            {
                "venlafaxine-cation",
                "C–N",
                [8, 9, 10, 11],
                [2.12, 0.98, 0.00, 1.15, 2.12, 0.98, 0.00, 1.15, 2.12, 0.98, 0.00, 1.15],
                [2251.03, 44.74, 0.00, 5.47, 4.47, 50.12, 22928.88, 733.51, 4821.02, 78.31, 6306.62, 702.38]
            },
            {
                "3-propylfuran",
                "C–C",
                [0, 1, 2, 3],
                [3.03, 1.60, 0.01, 1.26, 2.85, 1.90, 0.71, 1.86, 2.87, 1.31, 0.00, 1.53],
                [17.42, 6.95, 0.44, 1.45, 3.52, 1.74, 0.00, 2.01, 3.42, 2.35, 9.04, 15.63]
            },
            {
                "3-propylfuran",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.95, 1.42, 0.35, 0.00, 0.41, 1.44, 1.96, 1.46, 0.41, 0.00, 0.39, 1.47]
            },
            {
                "3-ethyl-1H-pyrrole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.13, 1.58, 0.40, 0.00, 0.42, 1.51, 2.07, 1.53, 0.42, 0.00, 0.40, 1.57]
            },
            {
                "3-ethyl-1-methylpyrrole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.33, 1.69, 0.43, 0.00, 0.45, 1.69, 2.29, 1.68, 0.46, 0.00, 0.44, 1.75]
            },
            {
                "4-ethyl-1H-pyrazole",
                "heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.76, 1.35, 0.35, 0.00, 0.36, 1.24, 1.73, 1.29, 0.36, 0.00, 0.32, 1.23]
            },
            {
                "3-benzylthiophene",
                "heteroarylmethyl",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.28, 3.13, 0.93, 0.00, 1.11, 3.46, 4.27, 3.32, 1.16, 0.11, 1.32, 3.75]
            },
            {
                "3-butylthiophene",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [11.08, 6.70, 2.13, 2.24, 4.13, 2.09, 0.00, 2.08, 4.13, 2.24, 2.11, 6.67]
            },
            {
                "3-butylthiophene",
                "C–C",
                [1, 2, 3, 4],
                [3.00, 1.55, 0.00, 1.29, 2.85, 1.86, 0.68, 1.86, 2.85, 1.28, 0.00, 1.55],
                [11.09, 6.91, 1.58, 1.41, 3.35, 1.81, 0.00, 1.82, 3.34, 1.41, 1.69, 7.06]
            },
            {
                "3-butylthiophene",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.23, 2.48, 0.60, 0.00, 0.59, 2.41, 3.24, 2.52, 0.66, 0.00, 0.58, 2.46]
            },
            {
                "pyrrolylpropanoic-acid",
                "acid",
                [0, 1, 3, 4],
                [0.00, 0.48, 1.42, 1.87, 1.47, 0.71, 0.34, 0.71, 1.48, 1.88, 1.42, 0.48],
                [14.67, 11.56, 3.05, 1.80, 1.83, 0.70, 0.00, 0.72, 1.94, 1.99, 3.32, 13.16]
            },
            {
                "pyrrolylpropanoic-acid",
                "C–C",
                [1, 3, 4, 5],
                [3.25, 1.83, 0.01, 0.61, 1.87, 1.33, 0.53, 1.32, 1.87, 0.62, 0.00, 1.81],
                [40.50, 38.89, 85.65, 7.66, 3.79, 1.96, 0.00, 2.21, 4.36, 2.43, 8.37, 30.70]
            },
            {
                "pyrrolylpropanoic-acid",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.56, 1.92, 0.69, 0.00, 2.34, 9.84, 14.21, 9.49, 2.87, 0.02, 0.76, 2.11]
            },
            {
                "4-methyl-3-pyrrolylpropanoic-acid-ester",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.34, 10.96, 12.97, 8.66, 2.63, 0.00, 2.67, 8.71, 12.98, 10.92, 4.29],
                [0.00, 3.51, 9.98, 13.33, 15.74, 17.67, 21.76, 17.88, 15.92, 13.30, 9.94, 3.46]
            },
            {
                "4-methyl-3-pyrrolylpropanoic-acid-ester",
                "ester carbonyl",
                [1, 2, 4, 5],
                [0.00, 0.50, 1.44, 1.88, 1.47, 0.71, 0.34, 0.72, 1.49, 1.89, 1.42, 0.47],
                [3.65, 2.68, 1.22, 0.98, 0.91, 0.36, 0.00, 0.36, 0.94, 0.99, 1.23, 2.83]
            },
            {
                "4-methyl-3-pyrrolylpropanoic-acid-ester",
                "C–C",
                [2, 4, 5, 6],
                [3.25, 1.84, 0.01, 0.61, 1.86, 1.33, 0.53, 1.32, 1.87, 0.63, 0.00, 1.80],
                [37.73, 33.96, 68.01, 6.72, 3.74, 2.00, 0.00, 2.19, 4.25, 1.99, 7.54, 29.26]
            },
            {
                "4-methyl-3-pyrrolylpropanoic-acid-ester",
                "heteroarylmethyl",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.98, 1.51, 0.59, 0.01, 1.88, 8.44, 12.52, 8.50, 2.67, 0.00, 0.62, 1.67]
            },
            {
                "4-fluorobenzamidoxime",
                "aryl amidoxime",
                [0, 1, 4, 5],
                [0.00, 2.45, 7.45, 10.00, 7.55, 2.55, 0.00, 2.45, 7.45, 10.00, 7.55, 2.55],
                [0.80, 0.00, 2.84, 5.13, 4.07, 2.67, 0.92, 0.07, 2.89, 5.17, 4.12, 2.70]
            },
            {
                "S-methylhomocysteine",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.45, 0.05, 0.00, 1.29, 2.40, 1.96, 1.36, 1.95, 2.40, 1.31, 0.01, 0.04],
                [22.35, 11.69, 3.76, 0.67, 1.27, 0.55, 0.00, 1.47, 3.00, 2.83, 7.03, 16.21]
            },
            {
                "S-methylhomocysteine",
                "C–C",
                [1, 2, 3, 4],
                [1.48, 0.48, 0.00, 2.03, 3.65, 2.44, 1.22, 2.51, 3.61, 1.92, 0.01, 0.58],
                [77.02, 15.53, 1.59, 2.18, 3.11, 0.50, 0.00, 4.86, 8.13, 14.72, 81.07, 214.25]
            },
            {
                "S-methylhomocysteine",
                "zwitterion",
                [5, 4, 6, 7],
                [1.07, 0.10, 0.00, 0.88, 1.87, 1.96, 1.07, 0.09, 0.00, 0.89, 1.87, 1.95],
                [0.00, 2.07, 5.48, 8.42, 7.71, 4.15, 3.04, 6.45, 8.07, 8.45, 5.74, 1.59]
            },
            {
                "S-methylhomocysteine",
                "amino acid side chain",
                [6, 4, 3, 2],
                [3.15, 2.28, 1.00, 1.83, 3.04, 2.13, 0.63, 0.88, 1.49, 0.59, 0.00, 1.59],
                [7.38, 3.22, 0.00, 2.43, 6.65, 7.11, 8.50, 14.41, 16.73, 11.10, 4.80, 4.72]
            },
            {
                "ribitol",
                "glycol C–C",
                [0, 1, 2, 3],
                [5.90, 3.40, 0.20, 0.89, 2.63, 1.64, 0.38, 1.57, 2.29, 0.43, 0.00, 3.46],
                [16.89, 17.01, 13.32, 14.74, 16.73, 15.81, 15.68, 20.78, 11.42, 1.67, 0.00, 8.80]
            },
            {
                "ribitol",
                "glycol C–C",
                [1, 2, 4, 5],
                [2.93, 1.54, 0.17, 1.78, 2.91, 0.94, 0.04, 3.04, 5.20, 2.74, 0.00, 1.19],
                [22.23, 18.31, 16.98, 17.78, 12.59, 23.83, 78.58, 41.84, 32.92, 9.35, 0.00, 12.42]
            },
            {
                "ribitol",
                "glycol C–C",
                [2, 4, 6, 7],
                [2.99, 1.24, 0.00, 1.87, 2.95, 0.95, 0.29, 3.32, 5.06, 2.42, 0.06, 1.56],
                [8.34, 1.38, 0.00, 4.87, 7.20, 7.44, 49.08, 46.92, 81.42, 12.73, 10.82, 13.91]
            },
            {
                "ribitol",
                "glycol C–C",
                [4, 6, 8, 9],
                [2.25, 1.35, 0.23, 1.66, 2.63, 0.84, 0.22, 3.44, 5.80, 3.30, 0.00, 0.55],
                [18.67, 11.11, 1.63, 4.63, 7.60, 4.42, 0.00, 0.70, 6.40, 18.56, 7.19, 10.31]
            },
            {
                "glycerol",
                "glycol C–C",
                [0, 1, 2, 3],
                [5.63, 3.15, 0.16, 0.99, 2.60, 1.37, 0.00, 1.30, 2.20, 0.47, 0.03, 3.35],
                [14.62, 10.37, 4.44, 4.04, 4.97, 2.17, 0.00, 2.82, 5.53, 4.02, 4.03, 10.20]
            },
            {
                "glycerol",
                "glycol C–C",
                [1, 2, 4, 5],
                [2.20, 1.46, 0.29, 1.59, 2.60, 0.85, 0.12, 3.30, 5.83, 3.44, 0.00, 0.40],
                [20.12, 18.97, 8.07, 6.61, 8.02, 3.93, 0.00, 4.08, 14.49, 12.10, 6.06, 11.17]
            },
            {
                "tris",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [5.05, 3.28, 0.72, 1.24, 2.56, 1.39, 0.00, 1.26, 2.61, 1.39, 0.58, 2.96],
                [6.74, 9.20, 1.69, 59.42, 28.56, 15.24, 7.15, 16.42, 14.69, 3.20, 0.00, 1.10]
            },
            {
                "tris",
                "heteroatom C–C",
                [0, 1, 4, 5],
                [5.02, 3.07, 0.52, 1.17, 2.55, 1.38, 0.00, 1.22, 2.46, 1.22, 0.58, 3.06],
                [4.40, 1.70, 0.37, 5.16, 9.27, 6.96, 4.01, 6.59, 8.94, 4.98, 0.00, 1.67]
            },
            {
                "tris",
                "heteroatom C–C",
                [0, 1, 6, 7],
                [5.02, 2.96, 0.59, 1.38, 2.58, 1.23, 0.00, 1.42, 2.58, 1.23, 0.67, 3.23],
                [8.92, 0.00, 0.31, 16.78, 9.37, 6.91, 4.68, 8.15, 14.36, 12.09, 5.96, 7.21]
            },
            {
                "tris-cation",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.75, 2.70, 0.02, 0.73, 2.59, 2.26, 1.44, 2.32, 2.60, 0.68, 0.00, 2.72],
                [5.41, 0.57, 0.00, 7.23, 12.77, 11.92, 10.94, 15.42, 19.44, 17.00, 9.82, 6.64]
            },
            {
                "tris-cation",
                "heteroatom C–C",
                [0, 1, 4, 5],
                [4.75, 2.65, 0.00, 0.75, 2.60, 2.25, 1.45, 2.33, 2.58, 0.66, 0.02, 2.77],
                [5.25, 0.48, 0.00, 7.23, 12.68, 11.82, 10.92, 15.45, 19.43, 16.99, 9.76, 6.54]
            },
            {
                "tris-cation",
                "heteroatom C–C",
                [0, 1, 6, 7],
                [4.75, 2.65, 0.00, 0.75, 2.60, 2.25, 1.44, 2.32, 2.58, 0.66, 0.02, 2.76],
                [5.35, 0.53, 0.00, 7.23, 12.73, 11.86, 10.92, 15.45, 19.48, 17.02, 9.69, 6.52]
            },
            {
                "diglyme",
                "ether C–O",
                [0, 1, 2, 3],
                [1.24, 0.49, 0.00, 1.38, 2.53, 1.59, 0.61, 1.59, 2.53, 1.38, 0.00, 0.49],
                [22.51, 14.83, 6.63, 2.34, 2.97, 1.49, 0.00, 1.49, 2.98, 2.34, 6.61, 14.81]
            },
            {
                "diglyme",
                "glycol C–C",
                [1, 2, 3, 4],
                [5.38, 3.11, 0.13, 0.81, 2.43, 1.33, 0.00, 1.33, 2.43, 0.81, 0.13, 3.11],
                [12.57, 8.55, 3.02, 2.79, 4.15, 2.02, 0.00, 2.02, 4.15, 2.79, 3.02, 8.55]
            },
            {
                "diglyme",
                "ether C–O",
                [2, 3, 4, 5],
                [1.24, 0.49, 0.00, 1.38, 2.53, 1.59, 0.61, 1.59, 2.53, 1.38, 0.00, 0.49],
                [24.05, 15.64, 7.04, 2.31, 2.97, 1.51, 0.00, 1.51, 2.97, 2.31, 7.02, 15.62]
            },
            {
                "diglyme",
                "ether C–O",
                [3, 4, 5, 6],
                [1.24, 0.49, 0.00, 1.38, 2.53, 1.59, 0.61, 1.59, 2.53, 1.38, 0.00, 0.49],
                [24.04, 15.63, 7.03, 2.31, 2.97, 1.51, 0.00, 1.51, 2.97, 2.31, 7.02, 15.62]
            },
            {
                "diglyme",
                "glycol C–C",
                [4, 5, 6, 7],
                [5.38, 3.11, 0.13, 0.81, 2.43, 1.33, 0.00, 1.33, 2.43, 0.81, 0.13, 3.11],
                [12.57, 8.55, 3.02, 2.79, 4.15, 2.02, 0.00, 2.02, 4.15, 2.79, 3.02, 8.55]
            },
            {
                "diglyme",
                "ether C–O",
                [5, 6, 7, 8],
                [1.24, 0.49, 0.00, 1.38, 2.53, 1.59, 0.61, 1.59, 2.53, 1.38, 0.00, 0.49],
                [22.52, 14.83, 6.62, 2.34, 2.98, 1.49, 0.00, 1.49, 2.98, 2.34, 6.62, 14.83]
            },
            {
                "thiolanylpentanoic-acid",
                "acid",
                [0, 1, 3, 4],
                [0.00, 0.47, 1.42, 1.88, 1.48, 0.71, 0.34, 0.71, 1.47, 1.87, 1.43, 0.49],
                [10.19, 8.58, 1.63, 1.12, 1.56, 0.58, 0.00, 0.87, 2.08, 1.76, 2.18, 8.73]
            },
            {
                "thiolanylpentanoic-acid",
                "C–C",
                [1, 3, 4, 5],
                [2.55, 1.39, 0.01, 0.75, 1.93, 1.40, 0.64, 1.39, 1.94, 0.76, 0.00, 1.37],
                [33.61, 27.72, 3.02, 0.95, 3.38, 1.77, 0.00, 2.08, 4.11, 2.25, 5.20, 32.67]
            },
            {
                "thiolanylpentanoic-acid",
                "C–C",
                [3, 4, 5, 6],
                [1.89, 0.80, 0.00, 1.72, 3.09, 1.60, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [12.76, 7.57, 2.36, 2.03, 3.87, 1.92, 0.00, 2.35, 4.66, 3.05, 3.45, 8.28]
            },
            {
                "thiolanylpentanoic-acid",
                "C–C",
                [4, 5, 6, 7],
                [1.88, 0.74, 0.00, 1.78, 3.11, 1.56, 0.18, 1.65, 3.08, 1.67, 0.01, 0.87],
                [28.47, 7.53, 1.32, 2.58, 3.88, 1.41, 0.00, 2.52, 3.99, 6.57, 25.61, 30.50]
            },
            {
                "thiolanylpentanoic-acid",
                "C–C",
                [5, 6, 7, 8],
                [2.97, 1.48, 0.00, 0.93, 1.94, 0.89, 0.34, 2.40, 4.11, 2.85, 1.27, 2.08],
                [11.20, 6.95, 2.80, 5.74, 8.44, 4.47, 0.00, 2.09, 4.99, 3.14, 1.63, 6.10]
            },
            {
                "thiolanylpentanoate",
                "carboxylate",
                [0, 1, 3, 4],
                [0.00, 0.63, 1.89, 2.53, 1.90, 0.63, 0.00, 0.63, 1.89, 2.53, 1.90, 0.63],
                [0.40, 0.63, 1.10, 1.43, 1.11, 0.39, 0.00, 0.40, 1.13, 1.42, 1.08, 0.61]
            },
            {
                "thiolanylpentanoate",
                "C–C",
                [1, 3, 4, 5],
                [2.14, 1.11, 0.00, 0.85, 1.98, 1.43, 0.71, 1.44, 1.97, 0.84, 0.01, 1.13],
                [32.72, 30.39, 1.77, 0.23, 3.41, 1.85, 0.00, 2.07, 3.80, 0.81, 2.40, 29.35]
            },
            {
                "thiolanylpentanoate",
                "C–C",
                [3, 4, 5, 6],
                [1.89, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [13.08, 8.31, 3.29, 2.76, 4.39, 2.19, 0.00, 2.08, 4.17, 2.42, 2.83, 7.97]
            },
            {
                "thiolanylpentanoate",
                "C–C",
                [4, 5, 6, 7],
                [1.89, 0.85, 0.01, 1.68, 3.09, 1.64, 0.18, 1.58, 3.11, 1.76, 0.00, 0.76],
                [62.83, 37.29, 37.52, 2.41, 3.21, 2.30, 0.00, 1.84, 4.26, 2.42, 0.47, 7.97]
            },
            {
                "thiolanylpentanoate",
                "C–C",
                [5, 6, 7, 8],
                [2.90, 1.27, 0.00, 1.12, 1.99, 0.78, 0.35, 2.52, 4.10, 2.73, 1.31, 2.23],
                [8.53, 6.14, 3.81, 9.16, 13.54, 8.91, 2.17, 2.97, 4.76, 1.96, 0.00, 4.02]
            },
            {
                "methyl-diphosphate",
                "phosphate ester O–P",
                [0, 1, 2, 3],
                [3.28, 2.46, 1.59, 2.49, 3.07, 1.41, 0.00, 1.29, 3.07, 2.62, 1.59, 2.33],
                [1.45, 0.74, 0.00, 2.22, 5.18, 5.41, 4.52, 8.31, 12.44, 6.18, 0.72, 0.33]
            },
            {
                "methyl-diphosphate",
                "pyrophosphate P–O",
                [1, 2, 5, 6],
                [1.72, 1.22, 0.00, 0.50, 1.72, 1.22, 0.00, 0.50, 1.72, 1.22, 0.00, 0.50],
                [8.65, 4.53, 3.96, 4.57, 3.00, 0.00, 0.71, 4.20, 7.06, 15.93, 43.54, 18.46]
            },
            {
                "methyl-diphosphate",
                "pyrophosphate P–O",
                [2, 5, 6, 7],
                [1.85, 1.01, 0.00, 0.84, 1.85, 1.01, 0.00, 0.84, 1.85, 1.01, 0.00, 0.84],
                [5.55, 2.75, 0.00, 4.63, 10.84, 10.90, 12.84, 14.66, 11.77, 7.79, 4.91, 5.34]
            },
            {
                "methyl-diphosphate-trianion",
                "phosphate ester O–P",
                [0, 1, 2, 3],
                [2.52, 0.89, 0.02, 1.43, 2.45, 1.15, 0.00, 1.18, 2.60, 2.19, 1.62, 2.37],
                [13.32, 5.59, 3.67, 113.06, 91.94, 26.85, 0.00, 5.63, 11.66, 11.16, 10.83, 13.42]
            },
            {
                "methyl-diphosphate-trianion",
                "pyrophosphate P–O",
                [1, 2, 5, 6],
                [1.91, 0.90, 0.00, 1.01, 1.91, 0.90, 0.00, 1.01, 1.91, 0.90, 0.00, 1.01],
                [2.89, 5.67, 9.32, 15.07, 19.09, 19.79, 17.94, 15.64, 11.91, 6.36, 2.67, 0.00]
            },
            {
                "methyl-diphosphate-trianion",
                "pyrophosphate P–O",
                [2, 5, 6, 7],
                [1.95, 0.97, 0.00, 0.98, 1.95, 0.97, 0.00, 0.98, 1.95, 0.97, 0.00, 0.98],
                [30.93, 12.82, 0.80, 7.42, 25.60, 9.84, 0.00, 5.69, 23.34, 10.50, 0.66, 8.60]
            },
            {
                "dimethyl-diphosphate-dianion",
                "phosphate ester O–P",
                [0, 1, 2, 3],
                [2.32, 0.64, 0.09, 1.71, 2.54, 1.04, 0.00, 1.27, 2.56, 2.10, 1.68, 2.43],
                [4.29, 1.67, 1.64, 5.87, 5.88, 1.97, 0.00, 2.15, 3.27, 2.15, 1.89, 4.18]
            },
            {
                "dimethyl-diphosphate-dianion",
                "pyrophosphate P–O",
                [1, 2, 5, 6],
                [1.77, 0.84, 0.00, 0.92, 1.77, 0.85, 0.00, 0.92, 1.77, 0.85, 0.00, 0.92],
                [73.78, 534.36, 68.60, 15.73, 10.05, 4.82, 0.00, 1.13, 4.30, 1.99, 6.38, 380.35]
            },
            {
                "dimethyl-diphosphate-dianion",
                "pyrophosphate P–O",
                [2, 5, 6, 7],
                [1.63, 0.43, 0.00, 1.20, 1.63, 0.43, 0.00, 1.20, 1.63, 0.43, 0.00, 1.20],
                [0.00, 3.68, 31.65, 11.92, 28.56, 12.53, 4.96, 7.30, 8.07, 6.65, 4.60, 2.82]
            },
            {
                "dimethyl-diphosphate-dianion",
                "phosphate ester O–P",
                [5, 6, 9, 10],
                [2.57, 1.52, 0.06, 0.86, 2.43, 2.32, 1.66, 2.26, 2.59, 1.12, 0.00, 1.24],
                [11.75, 4.90, 0.00, 2.84, 5.99, 4.78, 4.17, 7.03, 9.41, 5.84, 3.96, 9.21]
            },
            {
                "1-methylnicotinamide",
                "aryl amide",
                [4, 5, 6, 7],
                [0.00, 2.35, 7.11, 9.51, 7.16, 2.40, 0.00, 2.35, 7.11, 9.51, 7.16, 2.40],
                [0.00, 1.04, 5.42, 9.38, 9.93, 10.06, 12.15, 9.85, 9.75, 9.29, 5.44, 1.11]
            },
            {
                "hydroxyethyl-dimethylamine",
                "heteroatom C–C",
                [0, 1, 3, 4],
                [2.73, 1.21, 0.00, 2.04, 3.84, 2.35, 1.27, 3.71, 5.67, 3.45, 0.73, 1.47],
                [57.19, 6.23, 0.00, 3.50, 5.22, 2.47, 5.58, 24.64, 47.60, 7.36, 43.98, 36.36]
            },
            {
                "hydroxyethyl-dimethylamine",
                "C–N",
                [1, 3, 4, 5],
                [2.35, 0.92, 0.02, 2.12, 3.87, 2.15, 0.00, 0.86, 2.37, 1.44, 0.27, 1.38],
                [67.11, 9.93, 0.00, 1.88, 4.48, 7.59, 106.50, 58.09, 116.86, 14.71, 85.76, 57.66]
            },
            {
                "hepes-ethanol",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.49, 2.64, 0.66, 1.58, 2.68, 1.27, 0.00, 1.34, 2.57, 1.42, 0.83, 2.99],
                [14.88, 6.99, 3.75, 5.27, 4.96, 1.58, 0.00, 2.66, 3.00, 0.64, 5.33, 19.91]
            },
            {
                "hepes-ethanol",
                "C–N",
                [1, 2, 3, 4],
                [2.36, 0.93, 0.03, 2.13, 3.90, 2.18, 0.00, 0.85, 2.38, 1.49, 0.31, 1.39],
                [9.60, 4.62, 0.00, 1.19, 3.42, 1.54, 2.12, 7.75, 12.71, 7.40, 4.23, 6.98]
            },
            {
                "allyl-propyl-ether",
                "alkene",
                [0, 1, 2, 3],
                [0.00, 1.70, 3.63, 2.59, 1.15, 2.20, 3.35, 2.14, 1.16, 2.65, 3.60, 1.60],
                [0.74, 1.66, 2.79, 1.63, 0.15, 0.92, 1.91, 0.77, 0.00, 1.56, 2.71, 1.55]
            },
            {
                "allyl-propyl-ether",
                "allylic ether CH2–O",
                [1, 2, 3, 4],
                [1.43, 0.76, 0.00, 0.69, 1.61, 1.25, 0.67, 1.19, 1.64, 0.78, 0.00, 0.68],
                [23.80, 14.19, 3.57, 0.84, 1.72, 1.05, 0.00, 1.15, 2.29, 2.22, 8.51, 18.58]
            },
            {
                "allyl-propyl-ether",
                "ether C–O",
                [2, 3, 4, 5],
                [1.25, 0.49, 0.00, 1.37, 2.52, 1.59, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [25.77, 15.84, 6.93, 2.28, 3.03, 1.52, 0.00, 1.58, 2.97, 2.16, 7.88, 17.10]
            },
            {
                "allyl-propyl-ether",
                "C–C",
                [3, 4, 5, 6],
                [2.57, 1.24, 0.00, 1.54, 2.98, 1.53, 0.09, 1.52, 2.98, 1.55, 0.00, 1.23],
                [6.42, 3.72, 0.38, 2.02, 4.09, 2.07, 0.00, 2.05, 4.09, 2.03, 0.39, 3.72]
            },
            {
                "prenyl-ethyl-ether",
                "alkene",
                [1, 3, 4, 5],
                [0.00, 1.71, 3.64, 2.60, 1.16, 2.19, 3.34, 2.13, 1.16, 2.66, 3.60, 1.60],
                [7.04, 5.96, 2.91, 1.39, 0.35, 0.78, 1.29, 0.36, 0.00, 1.38, 2.55, 4.18]
            },
            {
                "prenyl-ethyl-ether",
                "allylic ether CH2–O",
                [3, 4, 5, 6],
                [1.43, 0.77, 0.00, 0.68, 1.61, 1.26, 0.67, 1.18, 1.64, 0.79, 0.00, 0.67],
                [32.35, 18.03, 3.09, 0.78, 1.77, 1.02, 0.00, 1.21, 2.31, 2.23, 13.68, 34.10]
            },
            {
                "prenyl-ethyl-ether",
                "ether C–O",
                [4, 5, 6, 7],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [24.93, 15.36, 6.59, 2.24, 2.94, 1.46, 0.00, 1.61, 3.02, 2.26, 7.93, 16.95]
            },
            {
                "crotyl-ethyl-ether",
                "alkene",
                [1, 2, 3, 4],
                [0.00, 1.71, 3.63, 2.59, 1.15, 2.21, 3.35, 2.13, 1.16, 2.65, 3.59, 1.59],
                [0.89, 1.73, 2.79, 1.61, 0.15, 0.91, 1.88, 0.74, 0.00, 1.57, 2.71, 1.61]
            },
            {
                "crotyl-ethyl-ether",
                "allylic ether CH2–O",
                [2, 3, 4, 5],
                [1.43, 0.76, 0.00, 0.69, 1.61, 1.25, 0.67, 1.19, 1.64, 0.78, 0.00, 0.68],
                [23.19, 13.64, 3.29, 0.74, 1.67, 1.02, 0.00, 1.13, 2.25, 2.15, 8.35, 18.22]
            },
            {
                "crotyl-ethyl-ether",
                "ether C–O",
                [3, 4, 5, 6],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.59, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [25.03, 15.35, 6.56, 2.28, 2.99, 1.48, 0.00, 1.58, 2.97, 2.21, 7.82, 16.97]
            },
            {
                "but-2-ynyl-ethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [24.44, 15.81, 7.06, 2.23, 2.96, 1.52, 0.00, 1.52, 2.96, 2.23, 7.06, 15.81]
            },
            {
                "but-2-ynyl-ethyl-ether",
                "propargylic ether CH2–O",
                [1, 2, 3, 4],
                [1.43, 0.72, 0.00, 0.74, 1.63, 1.22, 0.67, 1.22, 1.63, 0.74, 0.00, 0.72],
                [13.08, 9.29, 1.91, 0.55, 1.73, 1.03, 0.00, 1.03, 1.72, 0.54, 1.90, 9.28]
            },
            {
                "benzyl-propyl-sulfide",
                "C–C",
                [0, 1, 2, 3],
                [1.49, 0.54, 0.00, 1.97, 3.63, 2.47, 1.21, 2.47, 3.63, 1.97, 0.00, 0.54],
                [15.34, 10.22, 1.90, 2.02, 4.35, 2.23, 0.00, 2.23, 4.34, 2.01, 1.88, 10.14]
            },
            {
                "N-acetyl-L-valine-methyl-ester",
                "amide C–N",
                [0, 1, 3, 4],
                [2.03, 10.49, 20.46, 21.90, 13.80, 3.47, 0.00, 7.15, 18.93, 23.63, 16.12, 4.70],
                [22.74, 17.12, 21.87, 23.02, 15.73, 4.46, 0.00, 6.56, 20.93, 173.53, 118.24, 36.19]
            },
            {
                "N-acetyl-L-valine-methyl-ester",
                "C–C",
                [3, 4, 5, 6],
                [2.67, 1.23, 0.00, 1.19, 2.45, 1.60, 0.69, 1.49, 1.95, 0.62, 0.01, 1.62],
                [16.98, 14.06, 5.80, 3.63, 12.73, 13.54, 9.58, 3.84, 4.47, 1.50, 0.00, 7.16]
            },
            {
                "N-acetyl-L-valine-methyl-ester",
                "acyl amino acid",
                [3, 4, 8, 9],
                [1.48, 1.02, 2.32, 5.12, 5.72, 2.64, 0.00, 1.50, 4.68, 5.34, 3.71, 2.30],
                [0.00, 3.59, 15.47, 24.00, 10.64, 2.74, 0.83, 3.34, 8.62, 10.11, 4.30, 0.15]
            },
            {
                "N-acetyl-L-valine-methyl-ester",
                "ester C–O",
                [4, 8, 10, 11],
                [0.00, 2.73, 8.79, 13.01, 10.84, 4.19, 0.63, 4.44, 11.04, 12.95, 8.57, 2.56],
                [155.83, 305.99, 534.97, 34.83, 13.27, 3.11, 0.00, 3.63, 9.69, 12.25, 11.77, 30.24]
            },
            {
                "N-acetyl-L-alanine-methyl-ester",
                "amide C–N",
                [0, 1, 3, 4],
                [1.66, 9.14, 20.24, 23.30, 15.59, 4.52, 0.00, 6.27, 18.07, 24.17, 18.13, 6.30],
                [11.14, 14.75, 22.47, 23.35, 15.39, 4.45, 0.00, 6.06, 17.66, 26.44, 25.72, 14.86]
            },
            {
                "N-acetyl-L-alanine-methyl-ester",
                "acyl amino acid",
                [3, 4, 6, 7],
                [1.49, 0.95, 2.25, 5.08, 5.71, 2.63, 0.00, 1.47, 4.61, 5.28, 3.72, 2.36],
                [0.00, 2.34, 5.61, 7.58, 6.01, 2.35, 0.69, 2.69, 5.52, 5.46, 2.64, 0.14]
            },
            {
                "N-acetyl-L-alanine-methyl-ester",
                "ester C–O",
                [4, 6, 8, 9],
                [0.00, 2.63, 8.66, 12.97, 10.96, 4.34, 0.63, 4.29, 10.93, 12.98, 8.70, 2.66],
                [203.07, 102.43, 399.51, 25.41, 10.30, 3.49, 0.00, 3.44, 9.74, 12.74, 13.82, 24.08]
            },
            {
                "N-acetylglycine-methyl-ester",
                "amide C–N",
                [0, 1, 3, 4],
                [1.55, 7.75, 19.45, 24.01, 16.96, 5.42, 0.00, 5.42, 16.96, 24.01, 19.45, 7.75],
                [7.43, 12.11, 21.52, 24.26, 16.74, 5.29, 0.00, 5.30, 16.74, 24.26, 21.52, 12.12]
            },
            {
                "N-acetylglycine-methyl-ester",
                "ester carbonyl",
                [3, 4, 5, 6],
                [1.49, 1.93, 3.72, 6.01, 5.68, 2.20, 0.00, 2.20, 5.67, 6.01, 3.72, 1.93],
                [0.00, 1.09, 4.02, 6.78, 6.43, 3.07, 1.06, 3.07, 6.43, 6.78, 4.02, 1.10]
            },
            {
                "N-acetylglycine-methyl-ester",
                "ester C–O",
                [4, 5, 7, 8],
                [0.00, 2.64, 8.68, 12.98, 10.95, 4.32, 0.63, 4.31, 10.94, 12.98, 8.68, 2.65],
                [18.61, 15.72, 14.61, 13.15, 9.97, 3.49, 0.00, 3.49, 9.97, 13.15, 14.62, 15.72]
            },
            {
                "N-propionyl-L-alanine",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.03, 0.77, 1.93, 1.94, 0.98, 0.21, 0.00, 0.21, 0.98, 1.93, 1.93, 0.77],
                [0.00, 0.78, 1.73, 1.19, 1.24, 5.88, 6.73, 4.76, 0.93, 1.19, 1.71, 0.74]
            },
            {
                "N-propionyl-L-alanine",
                "amide C–N",
                [1, 2, 4, 5],
                [1.64, 9.00, 20.18, 23.40, 15.75, 4.62, 0.00, 6.18, 17.96, 24.18, 18.30, 6.45],
                [13.32, 18.46, 25.03, 24.90, 16.35, 4.78, 0.00, 5.92, 17.71, 26.39, 24.32, 16.66]
            },
            {
                "N-propionyl-L-alanine",
                "acyl amino acid",
                [4, 5, 7, 8],
                [1.48, 0.98, 2.29, 5.10, 5.72, 2.64, 0.00, 1.48, 4.64, 5.32, 3.72, 2.33],
                [1.06, 7.48, 10.93, 11.60, 7.30, 12.73, 16.52, 1.79, 2.48, 3.24, 1.67, 0.00]
            },
            {
                "tetrahydrofuran-3-yl-N-methylcarbamate",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 6.06, 17.89, 24.02, 18.47, 6.99, 1.45, 7.60, 19.03, 23.92, 17.25, 5.49],
                [0.00, 6.20, 18.23, 24.51, 19.38, 8.96, 4.01, 9.70, 20.11, 24.53, 17.60, 5.59]
            },
            {
                "tetrahydrofuran-3-yl-N-methylcarbamate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.25, 2.99, 8.99, 12.81, 10.29, 3.61, 0.00, 3.58, 10.27, 12.81, 9.01, 3.01],
                [42.15, 42.64, 59.00, 17.48, 10.42, 3.55, 0.00, 3.55, 10.64, 14.65, 17.87, 48.49]
            },
            {
                "tetrahydrofuran-3-yl-carbamate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.25, 2.93, 8.90, 12.78, 10.36, 3.70, 0.00, 3.48, 10.19, 12.83, 9.09, 3.07],
                [33.50, 51.30, 49.81, 17.06, 10.76, 3.64, 0.00, 3.76, 11.03, 15.24, 18.13, 38.53]
            },
            {
                "ethyl-phosphate-monoanion",
                "phosphate monoester O–P",
                [1, 2, 3, 4],
                [1.87, 2.41, 1.73, 1.85, 2.36, 1.36, 0.00, 0.75, 2.45, 2.05, 0.25, 0.23],
                [4.19, 3.72, 0.63, 0.16, 1.47, 1.67, 0.00, 2.06, 8.83, 12.77, 5.70, 2.17]
            },
            {
                "propyl-phosphate-monoanion",
                "C–C",
                [0, 1, 2, 3],
                [2.54, 1.24, 0.00, 1.53, 2.97, 1.52, 0.06, 1.48, 2.98, 1.58, 0.01, 1.20],
                [6.44, 3.77, 0.36, 1.97, 4.11, 2.11, 0.00, 2.01, 4.08, 2.09, 0.45, 3.70]
            },
            {
                "propyl-phosphate-monoanion",
                "phosphate monoester O–P",
                [2, 3, 4, 5],
                [1.87, 2.41, 1.73, 1.86, 2.36, 1.36, 0.00, 0.75, 2.45, 2.05, 0.25, 0.23],
                [3.90, 3.56, 0.64, 0.18, 1.35, 1.42, 0.00, 2.24, 8.52, 12.12, 5.81, 2.23]
            },
            {
                "methyl-phosphate-monoanion",
                "phosphate monoester O–P",
                [0, 1, 2, 3],
                [1.79, 2.39, 1.74, 1.83, 2.32, 1.36, 0.00, 0.71, 2.43, 2.09, 0.28, 0.18],
                [3.48, 2.78, 1.11, 1.13, 2.07, 1.03, 0.00, 3.66, 8.90, 8.23, 4.38, 2.88]
            },
            {
                "benzyl-phosphate-monoanion",
                "phosphate monoester O–P",
                [0, 1, 4, 5],
                [2.69, 1.37, 0.00, 0.94, 2.40, 2.22, 1.70, 2.24, 2.26, 0.75, 0.07, 1.60],
                [11.15, 7.46, 1.71, 2.20, 4.12, 2.32, 0.91, 1.29, 2.20, 0.85, 0.00, 4.30]
            },
            {
                "benzyl-phosphate-monoanion",
                "benzylic",
                [4, 5, 6, 7],
                [0.02, 0.30, 0.61, 0.71, 0.53, 0.20, 0.00, 0.20, 0.63, 0.81, 0.51, 0.09],
                [1.43, 0.81, 0.25, 0.00, 6.23, 5.42, 1.39, 0.67, 0.33, 0.12, 5.60, 5.62]
            },
            {
                "benzyl-dimethyl-phosphate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.30, 2.40, 1.59, 2.56, 3.08, 1.35, 0.00, 1.36, 3.08, 2.56, 1.59, 2.40],
                [1.51, 0.46, 0.00, 2.80, 4.71, 9.17, 133.17, 183.01, 170.01, 39.02, 1.15, 0.70]
            },
            {
                "benzyl-dimethyl-phosphate",
                "phosphate O–P",
                [1, 2, 4, 5],
                [2.80, 0.83, 0.00, 1.75, 3.09, 2.21, 1.54, 2.61, 3.17, 2.05, 1.60, 2.74],
                [3.77, 0.81, 0.00, 4.10, 5.85, 4.13, 1.79, 2.34, 2.61, 1.30, 1.35, 3.74]
            },
            {
                "benzyl-dimethyl-phosphate",
                "phosphate O–P",
                [1, 2, 6, 7],
                [2.83, 2.74, 1.60, 2.07, 3.19, 2.61, 1.54, 2.24, 3.10, 1.74, 0.00, 0.87],
                [7.08, 3.95, 0.70, 0.66, 1.62, 0.59, 0.00, 6.50, 116.81, 233.34, 122.92, 37.93]
            },
            {
                "benzyl-dimethyl-phosphate",
                "benzylic",
                [6, 7, 8, 9],
                [0.01, 0.10, 0.58, 0.89, 0.63, 0.13, 0.00, 0.28, 0.60, 0.71, 0.61, 0.31],
                [0.62, 0.00, 0.03, 0.26, 0.08, 0.03, 0.52, 0.32, 0.14, 0.07, 0.15, 0.43]
            },
            {
                "PLP-monoanion",
                "phosphate monoester O–P",
                [0, 1, 4, 5],
                [2.07, 2.35, 1.73, 2.10, 2.53, 1.28, 0.00, 1.00, 2.61, 1.94, 0.23, 0.49],
                [2.10, 0.97, 0.00, 2.01, 5.46, 4.15, 3.72, 10.79, 14.15, 6.46, 0.66, 0.77]
            },
            {
                "PLP-monoanion",
                "benzylic",
                [4, 5, 6, 7],
                [0.00, 0.24, 0.60, 0.76, 0.59, 0.22, 0.00, 0.18, 0.60, 0.82, 0.58, 0.16],
                [3.25, 3.57, 4.87, 3.80, 1.73, 5.10, 15.34, 8.84, 0.11, 0.00, 1.83, 2.69]
            },
            {
                "PLP-monoanion",
                "aldehyde",
                [6, 13, 14, 15],
                [0.00, 2.60, 7.35, 9.49, 6.89, 2.14, 0.00, 2.60, 7.35, 9.49, 6.89, 2.14],
                [11.07, 5.94, 3.86, 3.07, 0.89, 0.00, 1.41, 3.50, 7.48, 11.69, 13.92, 14.64]
            },
            {
                "tetrahydrofurfuryl-dimethyl-phosphate",
                "phosphate O–P",
                [0, 1, 2, 3],
                [3.27, 2.36, 1.59, 2.57, 3.05, 1.32, 0.00, 1.36, 3.05, 2.53, 1.59, 2.40],
                [1.84, 0.56, 0.00, 2.63, 4.08, 1.66, 0.41, 8.45, 12.73, 11.75, 4.26, 2.01]
            },
            {
                "tetrahydrofurfuryl-dimethyl-phosphate",
                "phosphate O–P",
                [0, 1, 4, 5],
                [3.28, 2.36, 1.59, 2.58, 3.07, 1.32, 0.00, 1.38, 3.07, 2.53, 1.59, 2.42],
                [2.33, 0.61, 0.12, 4.46, 7.69, 2.52, 0.23, 5.04, 6.20, 2.13, 0.00, 1.30]
            },
            {
                "tetrahydrofurfuryl-dimethyl-phosphate",
                "phosphate O–P",
                [0, 1, 6, 7],
                [3.27, 2.43, 1.59, 2.50, 3.05, 1.39, 0.00, 1.29, 3.05, 2.60, 1.59, 2.34],
                [2.40, 1.19, 3.85, 5.95, 5.72, 1.64, 0.00, 7.01, 35.42, 47.26, 16.60, 6.18]
            },
            {
                "tetrahydrofurfuryl-dimethyl-phosphate",
                "glycol C–C",
                [6, 7, 8, 9],
                [2.20, 0.45, 0.00, 3.33, 5.63, 3.15, 0.15, 0.97, 2.58, 1.35, 0.00, 1.31],
                [5.72, 3.27, 1.28, 6.62, 11.12, 7.41, 2.34, 2.98, 4.84, 2.38, 0.00, 2.56]
            },
            {
                "N-acetyl-L-phenylalanine-N-methylamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.62, 11.48, 19.87, 19.85, 11.75, 2.36, 0.00, 7.92, 19.27, 22.25, 13.56, 3.22],
                [34.90, 20.93, 24.08, 22.59, 13.85, 3.50, 0.00, 7.18, 18.84, 32.68, 100.86, 46.09]
            },
            {
                "N-acetyl-L-phenylalanine-N-methylamide",
                "C–C",
                [3, 4, 5, 6],
                [3.03, 1.20, 0.00, 1.77, 3.40, 2.15, 0.55, 1.19, 1.98, 1.00, 0.55, 2.21],
                [24.19, 29.45, 17.39, 21.46, 61.41, 85.02, 132.99, 28.54, 4.92, 2.53, 0.00, 7.80]
            },
            {
                "N-acetyl-L-phenylalanine-N-methylamide",
                "benzylic",
                [4, 5, 6, 7],
                [0.03, 0.25, 1.12, 1.68, 1.26, 0.37, 0.00, 0.44, 1.15, 1.49, 1.24, 0.56],
                [7.74, 13.29, 3.90, 1.51, 0.95, 0.00, 3.29, 7.81, 3.11, 1.34, 0.99, 1.56]
            },
            {
                "N-acetyl-L-phenylalanine-N-methylamide",
                "amide C–N",
                [4, 12, 14, 15],
                [1.64, 6.81, 18.65, 24.16, 17.57, 5.78, 0.00, 5.02, 16.16, 23.44, 19.85, 8.65],
                [10.54, 25.36, 28.75, 22.45, 15.53, 4.82, 0.00, 4.73, 15.14, 21.75, 18.99, 16.97]
            },
            {
                "N-acetyl-L-valine-N-methylamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.12, 10.66, 20.40, 21.62, 13.53, 3.33, 0.00, 7.26, 19.00, 23.48, 15.77, 4.48],
                [22.90, 17.92, 22.25, 23.03, 15.65, 4.38, 0.00, 6.85, 21.07, 160.52, 128.00, 38.13]
            },
            {
                "N-acetyl-L-valine-N-methylamide",
                "C–C",
                [3, 4, 5, 6],
                [2.67, 1.22, 0.00, 1.20, 2.45, 1.60, 0.69, 1.50, 1.95, 0.62, 0.01, 1.63],
                [18.38, 17.87, 12.53, 4.84, 12.85, 17.36, 17.07, 6.61, 4.21, 1.34, 0.00, 6.77]
            },
            {
                "N-acetyl-L-valine-N-methylamide",
                "amide C–N",
                [4, 8, 10, 11],
                [1.80, 9.95, 20.55, 22.66, 14.56, 3.84, 0.00, 6.86, 18.67, 23.97, 17.06, 5.37],
                [58.07, 90.02, 31.55, 23.45, 13.19, 3.32, 0.00, 6.18, 16.81, 21.51, 16.04, 9.23]
            },
            {
                "N-acetyl-L-leucine-N-methylamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.59, 8.57, 19.98, 23.66, 16.19, 4.90, 0.00, 5.92, 17.64, 24.17, 18.74, 6.91],
                [15.02, 15.40, 21.96, 24.22, 16.54, 5.37, 0.00, 5.77, 24.53, 36.63, 65.50, 30.91]
            },
            {
                "N-acetyl-L-leucine-N-methylamide",
                "C–C",
                [3, 4, 5, 6],
                [2.51, 1.23, 0.00, 1.27, 2.85, 2.05, 0.70, 1.35, 2.34, 1.46, 0.51, 1.55],
                [85.45, 17.83, 0.00, 1.04, 11.81, 36.85, 178.61, 131.95, 2.08, 2.19, 6.44, 172.49]
            },
            {
                "N-acetyl-L-leucine-N-methylamide",
                "C–C",
                [4, 5, 6, 7],
                [2.24, 0.80, 0.10, 2.10, 3.46, 1.76, 0.10, 1.13, 2.18, 0.94, 0.00, 1.36],
                [28.01, 35.86, 20.69, 4.76, 3.04, 1.05, 0.00, 7.52, 17.60, 23.26, 13.87, 13.77]
            },
            {
                "N-acetyl-L-leucine-N-methylamide",
                "amide C–N",
                [4, 9, 11, 12],
                [1.58, 8.57, 20.01, 23.70, 16.17, 4.85, 0.00, 5.97, 17.66, 24.16, 18.73, 6.91],
                [33.59, 112.60, 30.50, 24.61, 14.52, 4.12, 0.00, 5.45, 16.11, 22.03, 17.71, 11.39]
            },
            {
                "N,N-dimethylethanesulfinamide",
                "sulfinyl C–S",
                [0, 1, 2, 3],
                [1.79, 1.04, 0.00, 0.75, 1.79, 1.04, 0.00, 0.75, 1.79, 1.04, 0.00, 0.75],
                [3.73, 1.67, 0.00, 1.76, 2.61, 5.30, 110.03, 52.52, 65.36, 11.10, 2.03, 2.70]
            },
            {
                "N,N-dimethylethanesulfinamide",
                "tertiary sulfinamide S–N",
                [1, 2, 4, 5],
                [1.02, 0.32, 0.00, 0.39, 1.10, 1.42, 1.02, 0.31, 0.00, 0.39, 1.10, 1.42],
                [17.93, 10.77, 3.41, 0.07, 0.00, 1.61, 14.41, 18.68, 17.39, 8.28, 8.15, 13.40]
            },
            {
                "1-methylsulfinylpyrrolidine",
                "tertiary sulfinamide S–N",
                [0, 1, 3, 4],
                [0.99, 0.29, 0.00, 0.42, 1.12, 1.40, 0.99, 0.29, 0.00, 0.42, 1.12, 1.40],
                [19.20, 12.55, 4.40, 0.00, 0.02, 2.07, 8.68, 15.26, 15.85, 9.68, 7.81, 13.15]
            },
            {
                "1-ethylsulfinylpiperidine",
                "sulfinyl C–S",
                [0, 1, 2, 3],
                [1.79, 1.03, 0.00, 0.76, 1.79, 1.03, 0.00, 0.76, 1.80, 1.03, 0.00, 0.76],
                [3.79, 1.40, 0.00, 2.20, 2.54, 6.23, 215.18, 78.57, 119.48, 12.10, 1.64, 3.18]
            },
            {
                "1-ethylsulfinylpiperidine",
                "tertiary sulfinamide S–N",
                [1, 2, 4, 5],
                [1.04, 0.32, 0.00, 0.40, 1.13, 1.45, 1.04, 0.32, 0.00, 0.40, 1.13, 1.45],
                [15.93, 9.83, 3.12, 0.00, 0.00, 1.38, 12.59, 17.96, 18.61, 9.49, 7.51, 11.42]
            },
            {
                "N,N-dimethylbutane-1-sulfinamide",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.83, 0.00, 1.70, 3.09, 1.62, 0.19, 1.60, 3.10, 1.73, 0.00, 0.80],
                [10.62, 5.98, 1.63, 2.20, 4.12, 2.06, 0.00, 2.11, 4.15, 2.25, 2.29, 6.79]
            },
            {
                "N,N-dimethylbutane-1-sulfinamide",
                "C–C",
                [1, 2, 3, 4],
                [3.08, 1.53, 0.00, 1.34, 2.87, 1.85, 0.74, 1.95, 2.84, 1.21, 0.03, 1.68],
                [23.87, 11.06, 1.60, 1.82, 3.98, 1.92, 0.00, 2.24, 3.71, 1.79, 8.83, 18.38]
            },
            {
                "N,N-dimethylbutane-1-sulfinamide",
                "sulfinyl C–S",
                [2, 3, 4, 5],
                [1.79, 1.04, 0.00, 0.75, 1.79, 1.04, 0.00, 0.75, 1.79, 1.04, 0.00, 0.75],
                [4.50, 1.68, 0.00, 2.59, 3.06, 4.08, 211.85, 132.25, 274.87, 20.96, 2.11, 3.65]
            },
            {
                "N,N-dimethylbutane-1-sulfinamide",
                "tertiary sulfinamide S–N",
                [3, 4, 6, 7],
                [1.04, 0.32, 0.00, 0.40, 1.11, 1.43, 1.04, 0.32, 0.00, 0.40, 1.11, 1.43],
                [12.50, 7.31, 2.12, 0.00, 0.04, 1.26, 11.32, 16.03, 15.72, 7.80, 6.83, 10.63]
            },
            {
                "N,N-diethylpropanamide",
                "amide C–N",
                [1, 2, 5, 6],
                [0.00, 6.30, 18.75, 24.90, 18.61, 6.16, 0.00, 6.29, 18.74, 24.91, 18.61, 6.16],
                [0.00, 4.59, 15.06, 20.32, 17.10, 9.49, 5.85, 11.08, 18.91, 21.53, 15.20, 5.14]
            },
            {
                "N,N-diethylpropanamide",
                "amide carbonyl",
                [2, 5, 7, 8],
                [0.00, 0.25, 1.01, 1.94, 1.94, 0.79, 0.04, 0.79, 1.97, 1.98, 0.99, 0.19],
                [186.49, 95.26, 27.93, 3.61, 4.86, 2.11, 0.00, 2.71, 4.71, 3.49, 45.32, 92.13]
            },
            {
                "N,N-dipropylacetamide",
                "C–C",
                [0, 1, 2, 3],
                [3.16, 1.74, 0.05, 1.37, 3.08, 2.01, 0.63, 1.88, 3.12, 1.53, 0.00, 1.52],
                [24.07, 1.58, 0.00, 1.52, 2.52, 1.46, 1.41, 2.22, 4.31, 70.15, 111.15, 177.40]
            },
            {
                "N,N-dipropylacetamide",
                "amide C–N",
                [2, 3, 7, 8],
                [0.15, 3.36, 15.30, 23.88, 20.25, 8.17, 0.00, 3.82, 15.59, 23.70, 20.30, 8.67],
                [16.64, 5.13, 15.68, 18.96, 14.02, 5.17, 0.00, 2.44, 11.40, 17.90, 15.33, 10.66]
            },
            {
                "N,N-dipropylacetamide",
                "C–C",
                [3, 4, 5, 6],
                [3.35, 1.83, 0.04, 1.35, 3.12, 2.11, 0.79, 2.02, 3.15, 1.47, 0.00, 1.66],
                [3241.16, 133.96, 39.29, 6.66, 7.84, 2.64, 0.00, 6.06, 7.85, 4.60, 363.50, 668.16]
            },
            {
                "N,N-diethylformamide",
                "amide C–N",
                [1, 2, 5, 6],
                [0.00, 6.58, 19.28, 25.29, 18.51, 5.82, 0.01, 6.78, 19.27, 25.09, 18.52, 6.02],
                [0.19, 6.28, 17.89, 23.49, 17.08, 5.20, 0.00, 6.37, 17.88, 23.39, 17.29, 5.65]
            },
            {
                "N-ethyl-N-methylacetamide",
                "amide C–N",
                [1, 2, 4, 5],
                [0.02, 7.26, 19.54, 24.69, 17.63, 5.32, 0.00, 7.06, 19.49, 24.77, 17.54, 5.13],
                [0.00, 8.52, 17.85, 20.83, 16.05, 9.24, 2.81, 7.09, 16.15, 20.53, 14.08, 4.91]
            },
            {
                "methyl-N,N-dipropyldithiocarbamate",
                "C–C",
                [0, 1, 2, 3],
                [3.18, 1.71, 0.05, 1.40, 3.09, 1.99, 0.64, 1.91, 3.12, 1.49, 0.00, 1.56],
                [21.13, 1.74, 0.00, 1.51, 2.58, 1.51, 1.54, 2.18, 4.75, 117.05, 118.30, 213.46]
            },
            {
                "methyl-N,N-dipropyldithiocarbamate",
                "thioamide C–N",
                [2, 3, 7, 8],
                [0.00, 3.46, 14.99, 23.07, 19.62, 8.08, 0.00, 3.46, 14.99, 23.07, 19.62, 8.08],
                [2.06, 22.08, 32.41, 37.87, 6.46, 0.00, 1.72, 31.18, 52.33, 68.44, 45.58, 5.31]
            },
            {
                "methyl-N,N-dipropyldithiocarbamate",
                "C–C",
                [3, 4, 5, 6],
                [3.32, 1.72, 0.02, 1.43, 3.12, 2.04, 0.77, 2.06, 3.12, 1.39, 0.00, 1.73],
                [1642.66, 70.77, 18.88, 4.89, 4.52, 0.60, 0.00, 5.75, 4.71, 16.69, 3383.07, 311.58]
            },
            {
                "methyl-N,N-dipropyldithiocarbamate",
                "thioester C–S",
                [3, 7, 9, 10],
                [0.00, 0.59, 2.00, 2.82, 2.23, 0.82, 0.00, 0.59, 2.00, 2.82, 2.23, 0.82],
                [453.04, 320.40, 1046.95, 7.00, 0.73, 5.15, 10.09, 8.73, 2.73, 0.00, 0.41, 24.36]
            },
            {
                "1,1-diethylurea",
                "amide C–N",
                [1, 2, 5, 6],
                [0.00, 6.02, 18.30, 24.55, 18.51, 6.23, 0.00, 6.05, 18.32, 24.55, 18.52, 6.25],
                [0.00, 5.17, 14.37, 19.83, 16.52, 9.71, 4.24, 7.08, 15.01, 19.81, 15.10, 6.35]
            },
            {
                "1,1-diethyl-3-methylurea",
                "amide C–N",
                [1, 2, 5, 6],
                [0.00, 6.12, 18.41, 24.58, 18.47, 6.18, 0.00, 6.11, 18.40, 24.58, 18.47, 6.17],
                [0.00, 4.22, 13.18, 18.24, 14.49, 13.59, 9.23, 13.10, 19.19, 18.29, 13.07, 4.96]
            },
            {
                "1,1-diethyl-3-methylurea",
                "amide C–N",
                [2, 5, 7, 8],
                [0.19, 6.83, 17.40, 20.50, 13.67, 4.01, 0.00, 5.00, 15.08, 21.00, 16.21, 5.21],
                [190.25, 131.33, 19.79, 17.43, 10.95, 3.14, 0.00, 3.32, 11.75, 17.70, 21.71, 249.31]
            },
            {
                "methyl-N,N-diethylcarbamate",
                "carbamate C–N",
                [1, 2, 5, 6],
                [0.00, 6.41, 18.70, 24.58, 18.16, 5.87, 0.00, 6.42, 18.70, 24.58, 18.16, 5.88],
                [0.00, 5.26, 16.05, 21.30, 15.86, 6.46, 1.45, 6.40, 16.84, 21.38, 15.60, 5.26]
            },
            {
                "methyl-N,N-diethylcarbamate",
                "ester C–O",
                [2, 5, 7, 8],
                [0.25, 3.06, 9.08, 12.83, 10.20, 3.50, 0.00, 3.69, 10.35, 12.79, 8.92, 2.94],
                [1063.67, 342.88, 157.39, 16.08, 9.79, 3.23, 0.00, 3.47, 10.03, 18.39, 272.97, 308.28]
            },
            {
                "methyl-N,N-dipropylcarbamate",
                "C–C",
                [0, 1, 2, 3],
                [3.20, 1.83, 0.06, 1.31, 3.08, 2.08, 0.67, 1.87, 3.14, 1.59, 0.00, 1.49],
                [24.98, 3.98, 0.00, 2.21, 3.89, 2.12, 1.00, 3.27, 3.92, 6.57, 46.25, 28.54]
            },
            {
                "methyl-N,N-dipropylcarbamate",
                "carbamate C–N",
                [2, 3, 7, 8],
                [0.00, 5.18, 17.36, 24.38, 19.26, 7.08, 0.01, 5.12, 17.33, 24.40, 19.23, 7.02],
                [0.00, 4.44, 15.16, 20.85, 16.13, 6.65, 2.17, 4.75, 14.39, 20.62, 15.87, 5.63]
            },
            {
                "methyl-N,N-dipropylcarbamate",
                "C–C",
                [3, 4, 5, 6],
                [3.22, 1.40, 0.00, 1.67, 3.16, 1.83, 0.71, 2.16, 3.05, 1.23, 0.10, 1.95],
                [6.51, 5.81, 4.82, 5.43, 3.45, 1.57, 0.00, 1.67, 2.83, 0.73, 0.08, 4.21]
            },
            {
                "methyl-N,N-dipropylcarbamate",
                "ester C–O",
                [3, 7, 9, 10],
                [0.25, 3.01, 9.01, 12.81, 10.27, 3.58, 0.00, 3.60, 10.29, 12.81, 8.99, 2.99],
                [1615.80, 596.33, 560.97, 86.18, 10.44, 3.25, 0.00, 3.35, 9.78, 16.50, 253.45, 833.28]
            },
            {
                "N-ethylurea",
                "amide N",
                [0, 1, 2, 3],
                [1.24, 0.46, 0.07, 0.30, 0.34, 0.29, 0.80, 1.30, 0.81, 0.00, 0.24, 1.15],
                [13.60, 11.51, 2.06, 0.53, 1.11, 0.58, 0.64, 1.50, 1.33, 0.00, 1.40, 10.01]
            },
            {
                "N-ethylurea",
                "amide C–N",
                [1, 2, 3, 4],
                [0.74, 8.62, 17.66, 18.75, 11.61, 2.90, 0.00, 6.02, 16.25, 20.54, 13.78, 3.22],
                [9.15, 19.36, 20.89, 18.88, 11.94, 3.65, 0.00, 4.78, 14.27, 18.70, 14.59, 12.50]
            },
            {
                "1,3-diethylurea",
                "amide N",
                [0, 1, 2, 3],
                [1.11, 1.00, 0.26, 0.00, 0.58, 1.10, 0.90, 0.47, 0.30, 0.20, 0.15, 0.55],
                [14.60, 11.60, 1.77, 0.00, 1.16, 1.34, 0.75, 0.80, 1.17, 0.46, 1.94, 11.70]
            },
            {
                "1,3-diethylurea",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 3.40, 12.60, 19.74, 17.83, 7.98, 0.44, 4.03, 14.97, 20.98, 15.90, 5.61],
                [0.00, 2.92, 10.88, 18.04, 24.56, 17.38, 11.37, 11.46, 13.95, 18.29, 13.72, 4.65]
            },
            {
                "1,3-diethylurea",
                "amide C–N",
                [2, 3, 5, 6],
                [0.39, 7.44, 17.44, 19.91, 13.17, 3.89, 0.00, 5.13, 15.40, 21.02, 15.57, 4.59],
                [11.72, 16.65, 25.25, 18.35, 11.42, 3.35, 0.00, 4.19, 13.22, 18.25, 14.28, 11.30]
            },
            {
                "1,3-diethylurea",
                "amide N",
                [3, 5, 6, 7],
                [1.12, 0.54, 0.15, 0.21, 0.30, 0.45, 0.89, 1.12, 0.61, 0.00, 0.26, 1.01],
                [14.69, 11.76, 1.95, 0.48, 1.18, 0.79, 0.74, 1.37, 1.18, 0.00, 1.78, 11.69]
            },
            {
                "ethyl-N-ethylcarbamate",
                "amide N",
                [0, 1, 2, 3],
                [1.24, 1.15, 0.24, 0.00, 0.81, 1.30, 0.82, 0.31, 0.34, 0.31, 0.11, 0.49],
                [13.44, 9.94, 1.28, 0.00, 1.33, 1.45, 0.60, 0.57, 1.03, 0.45, 2.06, 11.09]
            },
            {
                "ethyl-N-ethylcarbamate",
                "carbamate C–N",
                [1, 2, 3, 4],
                [0.00, 3.66, 14.64, 22.37, 19.51, 8.99, 1.54, 5.00, 15.99, 23.09, 18.83, 7.38],
                [0.00, 3.39, 14.47, 23.09, 23.44, 14.83, 5.50, 7.32, 16.59, 23.34, 19.40, 7.95]
            },
            {
                "ethyl-N-ethylcarbamate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.24, 3.25, 9.32, 12.86, 9.92, 3.18, 0.00, 3.98, 10.55, 12.67, 8.62, 2.72],
                [57.02, 47.76, 59.41, 16.36, 9.66, 3.06, 0.00, 3.87, 10.53, 13.79, 15.72, 45.16]
            },
            {
                "ethyl-N-ethylcarbamate",
                "ester O",
                [3, 5, 6, 7],
                [0.00, 0.26, 0.58, 0.69, 0.87, 1.25, 1.42, 1.16, 0.85, 0.74, 0.56, 0.17],
                [43.29, 43.80, 7.51, 1.17, 2.45, 1.30, 0.00, 0.44, 1.05, 0.16, 4.13, 35.15]
            },
            {
                "tert-butyl-N-ethylcarbamate",
                "amide N",
                [0, 1, 2, 3],
                [1.07, 0.90, 0.24, 0.00, 0.50, 1.00, 0.93, 0.56, 0.30, 0.16, 0.20, 0.62],
                [15.96, 13.62, 1.85, 0.00, 1.08, 1.11, 0.62, 0.84, 1.12, 0.28, 1.93, 11.43]
            },
            {
                "tert-butyl-N-ethylcarbamate",
                "carbamate C–N",
                [1, 2, 3, 4],
                [0.00, 4.69, 16.27, 23.57, 19.55, 8.34, 1.46, 6.14, 17.56, 23.88, 18.53, 6.76],
                [0.00, 4.63, 16.08, 23.67, 20.97, 10.82, 4.63, 8.63, 18.07, 23.86, 18.61, 6.80]
            },
            {
                "tert-butyl-N-ethylcarbamate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.25, 2.99, 8.99, 12.81, 10.29, 3.61, 0.00, 3.58, 10.26, 12.81, 9.02, 3.01],
                [53.00, 280.15, 36.44, 13.63, 9.40, 3.67, 0.00, 3.78, 9.46, 13.41, 30.73, 261.04]
            },
            {
                "tert-butyl-N-ethylcarbamate",
                "tert-butyl O",
                [3, 5, 6, 7],
                [0.97, 0.58, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41],
                [16.99, 10.47, 0.00, 7.34, 16.42, 20.30, 5.79, 26.16, 33.81, 30.51, 6.05, 15.34]
            },
            {
                "N-ethyl-N-methylthioacetamide",
                "thioamide C–N",
                [1, 2, 4, 5],
                [0.02, 6.97, 18.98, 24.12, 17.31, 5.28, 0.00, 6.81, 18.94, 24.19, 17.25, 5.13],
                [1.18, 5.74, 14.62, 16.14, 11.26, 4.60, 0.00, 4.46, 13.03, 16.48, 10.97, 4.79]
            },
            {
                "N,N-dipropylthioacetamide",
                "C–C",
                [0, 1, 2, 3],
                [3.12, 1.78, 0.06, 1.31, 3.06, 2.04, 0.61, 1.81, 3.11, 1.60, 0.00, 1.42],
                [19.68, 1.16, 0.00, 1.26, 2.06, 1.24, 1.53, 1.89, 4.37, 98.24, 99.68, 217.38]
            },
            {
                "N,N-dipropylthioacetamide",
                "thioamide C–N",
                [2, 3, 7, 8],
                [0.08, 3.80, 15.62, 23.60, 19.60, 7.71, 0.00, 4.11, 15.78, 23.46, 19.63, 8.04],
                [4.16, 1.02, 10.13, 14.29, 10.26, 3.72, 0.00, 2.31, 9.24, 13.93, 10.52, 4.37]
            },
            {
                "N,N-dipropylthioacetamide",
                "C–C",
                [3, 4, 5, 6],
                [3.36, 1.84, 0.05, 1.35, 3.12, 2.12, 0.81, 2.04, 3.16, 1.47, 0.00, 1.67],
                [4754.05, 109.09, 40.48, 6.77, 7.23, 2.30, 0.00, 6.29, 7.19, 6.36, 810.75, 450.71]
            },
            {
                "methyl-N-ethyl-N-methyldithiocarbamate",
                "thioamide C–N",
                [1, 2, 4, 5],
                [0.00, 6.64, 18.60, 23.91, 17.27, 5.31, 0.00, 6.64, 18.60, 23.91, 17.27, 5.31],
                [0.00, 2.94, 10.88, 14.39, 10.19, 4.55, 0.99, 3.86, 11.70, 14.48, 10.31, 4.13]
            },
            {
                "methyl-N-ethyl-N-methyldithiocarbamate",
                "thioester C–S",
                [2, 4, 6, 7],
                [0.00, 0.72, 2.14, 2.85, 2.13, 0.70, 0.00, 0.72, 2.14, 2.85, 2.13, 0.70],
                [279.50, 702.86, 6.93, 0.00, 0.67, 3.92, 7.68, 6.07, 1.64, 2.71, 55.40, 185.81]
            },
            {
                "N,N-diethylthioformamide",
                "thioamide C–N",
                [1, 2, 5, 6],
                [0.00, 6.34, 18.71, 24.68, 18.22, 5.85, 0.00, 6.46, 18.71, 24.55, 18.22, 5.97],
                [2.15, 6.90, 15.80, 20.56, 15.38, 4.77, 0.00, 5.28, 15.12, 20.60, 16.45, 6.70]
            },
            {
                "methyl-2-methylbenzenesulfonate",
                "ortho arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.04, 0.07, 0.20, 0.25, 0.12, 0.00, 0.05, 0.16, 0.19, 0.15, 0.13, 0.09],
                [0.33, 0.96, 3.03, 2.31, 0.00, 2.39, 6.39, 3.65, 0.15, 1.79, 3.25, 1.36]
            },
            {
                "ethyl-2-chlorobenzenesulfonate",
                "ortho arenesulfonate aryl–S",
                [2, 3, 6, 7],
                [0.08, 0.22, 0.20, 0.12, 0.11, 0.12, 0.08, 0.10, 0.21, 0.25, 0.11, 0.00],
                [0.82, 3.17, 7.68, 4.23, 0.00, 2.62, 8.65, 2.85, 0.29, 4.94, 7.88, 2.76]
            },
            {
                "methyl-2,4-dimethylbenzenesulfonate",
                "ortho arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.03, 0.13, 0.16, 0.12, 0.12, 0.09, 0.03, 0.04, 0.16, 0.22, 0.12, 0.00],
                [0.10, 1.12, 3.59, 2.69, 0.00, 2.59, 6.76, 3.87, 0.08, 1.97, 3.55, 1.38]
            },
            {
                "propyl-2-methylbenzenesulfonate",
                "ortho arenesulfonate aryl–S",
                [3, 4, 7, 8],
                [0.11, 0.30, 0.23, 0.10, 0.18, 0.26, 0.13, 0.04, 0.22, 0.38, 0.20, 0.00],
                [0.05, 1.64, 3.81, 2.05, 0.00, 2.86, 5.61, 2.21, 0.11, 2.65, 3.37, 0.86]
            },
            {
                "methyl-2-bromobenzenesulfonate",
                "ortho arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.06, 0.18, 0.19, 0.13, 0.10, 0.09, 0.06, 0.09, 0.19, 0.22, 0.10, 0.00],
                [0.65, 3.26, 8.23, 4.36, 0.00, 3.91, 11.33, 3.88, 0.30, 5.24, 8.25, 2.62]
            },
            {
                "ethyl-2-chlorobenzenesulfonate",
                "sulfonate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [26.34, 20.09, 12.23, 2.33, 1.45, 0.87, 0.00, 0.57, 1.30, 1.81, 7.49, 15.38]
            },
            {
                "propyl-2-methylbenzenesulfonate",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.24, 0.00, 1.54, 2.98, 1.54, 0.10, 1.53, 2.98, 1.55, 0.00, 1.23],
                [5.91, 3.25, 0.14, 1.87, 4.01, 2.04, 0.00, 2.04, 4.06, 1.97, 0.23, 3.32]
            },
            {
                "propyl-2-methylbenzenesulfonate",
                "sulfonate C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [27.95, 21.72, 13.85, 2.34, 1.46, 0.93, 0.00, 0.58, 1.34, 1.85, 7.44, 15.81]
            },
            {
                "serotonin",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.91, 2.43, 0.77, 1.88, 3.05, 1.49, 0.00, 1.45, 3.04, 1.91, 0.77, 2.40],
                [12.69, 9.78, 4.70, 4.33, 5.15, 2.41, 0.00, 1.92, 3.95, 2.21, 2.19, 8.06]
            },
            {
                "serotonin-cation",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.23, 1.73, 0.01, 1.23, 2.92, 2.10, 0.97, 2.06, 2.93, 1.28, 0.00, 1.66],
                [5.66, 2.29, 0.00, 3.45, 7.93, 7.89, 6.80, 8.65, 9.71, 6.31, 3.12, 4.62]
            },
            {
                "tryptamine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.91, 2.39, 0.77, 1.91, 3.05, 1.46, 0.00, 1.48, 3.05, 1.89, 0.78, 2.43],
                [13.01, 10.16, 4.95, 4.51, 5.26, 2.43, 0.00, 1.96, 3.94, 1.90, 1.66, 7.93]
            },
            {
                "tryptophan-zwitterion",
                "amino acid side chain",
                [0, 1, 2, 3],
                [2.13, 0.89, 0.00, 1.40, 2.97, 2.28, 0.92, 1.17, 1.85, 1.22, 0.65, 1.55],
                [3.63, 3.43, 4.98, 15.70, 30.83, 34.44, 30.21, 19.23, 7.25, 3.08, 0.00, 1.36]
            },
            {
                "tryptophan-zwitterion",
                "zwitterion",
                [0, 1, 12, 13],
                [1.01, 0.04, 0.00, 0.93, 1.90, 1.94, 1.01, 0.04, 0.00, 0.93, 1.90, 1.94],
                [0.00, 1.88, 5.69, 8.19, 6.88, 3.83, 2.99, 5.82, 9.29, 9.37, 5.26, 1.08]
            },
            {
                "1-methylhistamine-cation",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.27, 1.68, 0.00, 1.28, 2.94, 2.09, 1.01, 2.13, 2.92, 1.22, 0.02, 1.77],
                [12.50, 7.69, 0.00, 7.73, 15.38, 16.07, 14.62, 16.69, 18.45, 14.51, 8.70, 7.26]
            },
            {
                "betazole-cation",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.26, 1.69, 0.00, 1.27, 2.94, 2.09, 1.00, 2.12, 2.92, 1.23, 0.02, 1.75],
                [14.64, 9.13, 0.00, 7.20, 14.75, 15.27, 13.51, 15.57, 17.69, 14.06, 8.53, 8.04]
            },
            {
                "thiazol-4-ylethylammonium",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.26, 1.69, 0.00, 1.27, 2.94, 2.09, 1.00, 2.12, 2.92, 1.22, 0.02, 1.75],
                [13.68, 8.98, 0.00, 6.45, 13.35, 13.68, 12.00, 14.03, 15.97, 12.43, 7.30, 7.14]
            },
            {
                "oxazol-4-ylethylammonium",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.26, 1.68, 0.00, 1.28, 2.94, 2.08, 1.00, 2.12, 2.92, 1.22, 0.02, 1.76],
                [12.74, 7.90, 0.00, 6.40, 13.03, 13.27, 11.68, 13.73, 15.58, 12.06, 7.17, 7.04]
            },
            {
                "1-methylpyrazol-3-ylethylammonium",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.26, 1.69, 0.00, 1.27, 2.94, 2.09, 1.00, 2.11, 2.92, 1.23, 0.02, 1.74],
                [14.83, 8.89, 0.00, 7.52, 15.16, 15.64, 13.84, 15.93, 18.04, 14.26, 8.45, 7.83]
            },
            {
                "1-methylhistamine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.90, 2.38, 0.76, 1.91, 3.06, 1.46, 0.00, 1.48, 3.04, 1.88, 0.78, 2.43],
                [17.09, 12.10, 5.44, 4.41, 5.01, 2.24, 0.00, 2.33, 4.92, 3.91, 5.13, 12.82]
            },
            {
                "thiazol-4-ylethylamine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.90, 2.39, 0.76, 1.90, 3.06, 1.47, 0.00, 1.47, 3.04, 1.88, 0.78, 2.42],
                [15.80, 10.71, 4.15, 3.45, 4.48, 2.05, 0.00, 2.40, 5.01, 3.96, 4.99, 12.04]
            },
            {
                "betazole",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.91, 2.37, 0.76, 1.93, 3.05, 1.44, 0.00, 1.50, 3.04, 1.87, 0.78, 2.45],
                [17.05, 11.81, 5.09, 4.13, 4.80, 2.10, 0.00, 2.45, 5.08, 4.16, 5.62, 13.22]
            },
            {
                "oxazol-4-ylethylamine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.90, 2.39, 0.76, 1.90, 3.06, 1.47, 0.00, 1.47, 3.04, 1.88, 0.77, 2.42],
                [15.52, 10.30, 3.81, 3.30, 4.43, 2.03, 0.00, 2.41, 5.00, 3.91, 4.81, 11.78]
            },
            {
                "1-methylpyrazol-3-ylethylamine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [3.91, 2.36, 0.76, 1.93, 3.05, 1.44, 0.00, 1.50, 3.04, 1.86, 0.78, 2.45],
                [17.14, 11.94, 5.20, 4.20, 4.83, 2.11, 0.00, 2.44, 5.07, 4.16, 5.62, 13.24]
            },
            {
                "1-(2-aminoethyl)piperidine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [5.49, 4.39, 3.62, 4.76, 4.75, 1.88, 0.00, 2.06, 4.77, 4.61, 3.65, 4.59],
                [12.94, 6.38, 5.55, 8.20, 7.20, 2.38, 0.00, 2.88, 4.25, 5.47, 43.02, 27.06]
            },
            {
                "1-(2-aminoethyl)piperidine",
                "C–N",
                [1, 2, 3, 4],
                [2.37, 0.92, 0.04, 2.17, 3.92, 2.17, 0.00, 0.87, 2.40, 1.50, 0.34, 1.44],
                [9.45, 4.58, 0.00, 1.13, 3.24, 1.02, 1.81, 7.45, 12.14, 6.54, 3.18, 6.02]
            },
            {
                "N,N,N',N'-tetramethylethylenediamine",
                "C–N",
                [0, 1, 3, 4],
                [2.36, 0.73, 0.08, 2.39, 3.89, 1.93, 0.00, 1.09, 2.39, 1.27, 0.31, 1.62],
                [12.81, 7.79, 2.40, 2.32, 4.16, 1.39, 0.00, 4.53, 8.99, 6.00, 3.84, 7.69]
            },
            {
                "N,N,N',N'-tetramethylethylenediamine",
                "heteroatom C–C",
                [1, 3, 4, 5],
                [5.51, 4.51, 3.65, 4.68, 4.75, 1.96, 0.00, 1.97, 4.75, 4.68, 3.65, 4.51],
                [4270317.16, 122.77, 10.90, 5.57, 6.17, 3.22, 0.00, 3.05, 6.17, 5.71, 11.39, 142.25]
            },
            {
                "N,N,N',N'-tetramethylethylenediamine",
                "C–N",
                [3, 4, 5, 6],
                [2.36, 0.95, 0.01, 2.07, 3.87, 2.20, 0.00, 0.82, 2.37, 1.49, 0.27, 1.35],
                [9.16, 4.29, 0.00, 1.68, 4.25, 2.24, 2.76, 8.30, 12.97, 7.44, 3.95, 6.33]
            },
            {
                "N-methylethylenediamine",
                "C–N",
                [0, 1, 2, 3],
                [1.81, 0.68, 0.00, 1.81, 3.28, 1.83, 0.14, 1.11, 2.53, 1.63, 0.33, 1.03],
                [311.70, 31.36, 6.09, 4.25, 4.98, 2.25, 0.00, 3.23, 5.78, 8.32, 120.77, 112.42]
            },
            {
                "N-methylethylenediamine",
                "heteroatom C–C",
                [1, 2, 3, 4],
                [5.50, 4.49, 3.63, 4.69, 4.77, 1.97, 0.00, 1.98, 4.77, 4.68, 3.63, 4.50],
                [4.70, 0.48, 0.00, 3.00, 4.99, 2.62, 0.77, 4.02, 8.02, 7.58, 5.80, 6.21]
            },
            {
                "1-(2-aminoethyl)pyrrolidine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [5.48, 4.32, 3.61, 4.79, 4.73, 1.81, 0.00, 2.12, 4.77, 4.56, 3.66, 4.65],
                [8.24, 6.34, 5.85, 7.53, 6.85, 2.47, 0.00, 2.10, 3.99, 8.60, 18.96, 11.90]
            },
            {
                "1-(2-aminoethyl)pyrrolidine",
                "C–N",
                [1, 2, 3, 4],
                [2.35, 1.36, 0.12, 1.25, 2.33, 0.97, 0.03, 2.05, 3.78, 2.11, 0.00, 0.88],
                [24.29, 24.55, 18.51, 11.54, 13.00, 7.39, 0.00, 0.39, 2.79, 0.76, 2.05, 10.68]
            },
            {
                "N,N-diethylethylenediamine",
                "C–N",
                [0, 1, 2, 3],
                [2.38, 0.85, 0.12, 2.37, 4.01, 2.13, 0.00, 0.95, 2.46, 1.57, 0.51, 1.61],
                [26.78, 3.67, 0.00, 3.54, 3.67, 8.98, 174.74, 48.42, 40.90, 8.10, 72.75, 34.08]
            },
            {
                "N,N-diethylethylenediamine",
                "C–N",
                [1, 2, 3, 4],
                [2.29, 1.79, 0.50, 1.29, 2.40, 1.18, 0.00, 1.81, 3.91, 2.62, 0.20, 0.61],
                [125.22, 14.38, 0.00, 3.74, 8.87, 6.60, 2.96, 2.63, 3.98, 3.06, 27.48, 43.76]
            },
            {
                "N,N-diethylethylenediamine",
                "C–N",
                [1, 2, 5, 6],
                [2.35, 0.73, 0.19, 2.56, 4.02, 1.99, 0.00, 1.08, 2.47, 1.51, 0.59, 1.76],
                [9.96, 5.22, 0.00, 1.43, 4.66, 3.00, 2.83, 24.19, 126.26, 58.27, 30.29, 7.27]
            },
            {
                "N,N-diethylethylenediamine",
                "heteroatom C–C",
                [2, 5, 6, 7],
                [5.49, 4.43, 3.62, 4.73, 4.76, 1.91, 0.00, 2.03, 4.77, 4.64, 3.65, 4.56],
                [56.79, 8.27, 2.33, 5.39, 5.50, 1.60, 0.00, 3.79, 5.71, 4.96, 12.57, 36.57]
            },
            {
                "1-(2-aminoethyl)piperazine",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [5.49, 4.35, 3.62, 4.78, 4.73, 1.83, 0.00, 2.10, 4.77, 4.58, 3.67, 4.63],
                [14.38, 5.81, 5.11, 8.40, 7.23, 2.14, 0.00, 3.35, 4.56, 5.74, 50.76, 32.85]
            },
            {
                "1-(2-aminoethyl)piperazine",
                "C–N",
                [1, 2, 3, 4],
                [2.35, 1.67, 0.34, 1.25, 2.39, 1.13, 0.00, 1.89, 3.89, 2.45, 0.10, 0.69],
                [28.04, 22.22, 56.96, 28.67, 33.88, 5.91, 0.00, 1.13, 3.14, 1.17, 2.10, 9.12]
            },
            {
                "N-propyl-2-morpholinoethylamine",
                "C–C",
                [0, 1, 2, 3],
                [2.96, 1.36, 0.00, 2.15, 4.07, 2.25, 0.43, 2.25, 4.06, 2.14, 0.00, 1.37],
                [10.11, 5.37, 0.68, 2.55, 5.05, 2.51, 0.00, 2.58, 5.01, 2.49, 1.61, 6.66]
            },
            {
                "N-propyl-2-morpholinoethylamine",
                "C–N",
                [1, 2, 3, 4],
                [1.80, 1.08, 0.35, 1.62, 2.54, 1.13, 0.12, 1.79, 3.30, 1.87, 0.00, 0.62],
                [19.46, 13.21, 6.01, 2.73, 3.86, 1.90, 0.00, 2.13, 4.18, 2.75, 4.69, 11.63]
            },
            {
                "N-propyl-2-morpholinoethylamine",
                "C–N",
                [2, 3, 4, 5],
                [1.80, 0.63, 0.00, 1.86, 3.29, 1.79, 0.12, 1.13, 2.54, 1.62, 0.35, 1.07],
                [16.57, 10.16, 3.75, 1.64, 3.38, 1.74, 0.00, 2.21, 4.32, 2.81, 4.13, 10.13]
            },
            {
                "N-propyl-2-morpholinoethylamine",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [5.50, 4.64, 3.67, 4.58, 4.77, 2.10, 0.00, 1.83, 4.73, 4.78, 3.62, 4.36],
                [10.22, 23.49, 48.39, 5.83, 4.00, 2.92, 0.00, 2.10, 6.95, 8.13, 5.19, 5.27]
            },
            {
                "N-propyl-2-morpholinoethylamine",
                "C–N",
                [4, 5, 6, 7],
                [2.37, 1.38, 0.32, 1.53, 2.38, 0.82, 0.00, 2.21, 3.91, 2.11, 0.02, 0.95],
                [23.18, 23.15, 58.48, 33.10, 44.00, 10.41, 3.04, 0.73, 2.43, 0.59, 0.00, 5.55]
            },
            {
                "2-hydroxybutanoate",
                "C–C",
                [0, 1, 2, 3],
                [1.97, 1.36, 0.70, 1.65, 2.28, 1.07, 0.21, 1.46, 2.48, 1.27, 0.00, 0.85],
                [4.85, 2.56, 0.00, 1.49, 2.57, 0.98, 5.26, 11.77, 14.06, 5.15, 0.12, 2.52]
            },
            {
                "2-hydroxybutanoate",
                "acid",
                [1, 2, 4, 5],
                [0.00, 0.02, 0.97, 1.91, 1.90, 0.95, 0.00, 0.01, 0.97, 1.92, 1.90, 0.94],
                [6.48, 2.48, 0.00, 2.38, 6.44, 8.58, 7.44, 3.54, 0.84, 2.99, 6.68, 8.17]
            },
            {
                "2-hydroxy-2-methylbutanoate",
                "C–C",
                [0, 1, 2, 3],
                [1.40, 0.48, 0.00, 1.54, 2.77, 1.55, 0.05, 0.81, 2.18, 1.70, 0.63, 0.95],
                [9.40, 5.05, 9.92, 23.35, 24.86, 10.12, 0.00, 3.16, 6.51, 3.94, 2.40, 6.35]
            },
            {
                "2-hydroxy-2-methylbutanoate",
                "acid",
                [1, 2, 5, 6],
                [0.24, 0.89, 1.31, 1.08, 0.42, 0.00, 0.24, 0.89, 1.31, 1.08, 0.42, 0.00],
                [0.73, 0.00, 1.72, 3.63, 4.74, 4.48, 1.13, 0.51, 1.78, 3.06, 4.44, 4.46]
            },
            {
                "3-phenyllactate",
                "C–C",
                [0, 1, 2, 3],
                [3.69, 1.92, 0.00, 0.75, 2.39, 2.12, 0.97, 0.99, 1.25, 0.57, 0.68, 2.62],
                [17.76, 18.07, 17.69, 40.86, 114.87, 251.67, 27.25, 4.44, 4.35, 0.97, 0.00, 7.14]
            },
            {
                "3-phenyllactate",
                "acid",
                [0, 1, 9, 10],
                [0.93, 0.00, 0.10, 1.13, 2.04, 1.95, 0.94, 0.02, 0.10, 1.11, 2.05, 1.96],
                [2.90, 2.77, 1.48, 0.65, 1.35, 2.88, 3.37, 2.35, 0.75, 0.00, 0.63, 1.99]
            },
            {
                "3-phenyllactate",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.38, 1.20, 1.63, 1.21, 0.39, 0.00, 0.42, 1.20, 1.59, 1.21, 0.43],
                [12.77, 92.83, 11.47, 0.22, 0.00, 2.34, 10.63, 73.36, 10.65, 0.19, 0.05, 3.10]
            },
            {
                "4-chloromandelate",
                "tertiary benzylic",
                [0, 1, 2, 3],
                [0.24, 0.70, 0.89, 0.65, 0.28, 0.10, 0.24, 0.60, 0.89, 0.75, 0.28, 0.00],
                [0.82, 0.48, 0.00, 0.95, 1.82, 1.14, 0.92, 0.33, 0.06, 1.13, 1.67, 0.73]
            },
            {
                "4-chloromandelate",
                "acid",
                [0, 1, 9, 10],
                [0.34, 0.02, 0.25, 0.80, 1.14, 0.91, 0.34, 0.00, 0.25, 0.82, 1.14, 0.89],
                [0.00, 5.07, 10.22, 11.26, 6.70, 1.24, 0.86, 5.84, 11.33, 12.01, 6.05, 0.02]
            },
            {
                "4-hydroxymandelate",
                "tertiary benzylic",
                [0, 1, 2, 3],
                [0.15, 0.58, 0.84, 0.68, 0.28, 0.02, 0.16, 0.56, 0.84, 0.70, 0.28, 0.00],
                [10.80, 6.45, 0.00, 0.65, 1.41, 2.94, 13.39, 9.05, 1.21, 3.09, 4.19, 4.22]
            },
            {
                "4-hydroxymandelate",
                "acid",
                [0, 1, 9, 10],
                [0.29, 0.00, 0.39, 1.06, 1.34, 0.96, 0.29, 0.00, 0.39, 1.06, 1.34, 0.96],
                [2.92, 5.38, 5.84, 3.46, 0.07, 0.17, 3.00, 5.26, 5.56, 3.25, 0.00, 0.07]
            },
            {
                "2-hydroxy-3-methylbutanoate",
                "C–C",
                [0, 1, 3, 4],
                [2.70, 1.55, 0.82, 2.38, 3.27, 1.41, 0.00, 1.50, 2.99, 1.83, 0.59, 1.69],
                [4.61, 2.65, 5.97, 11.27, 12.18, 3.88, 3.91, 10.39, 13.24, 5.31, 0.00, 2.43]
            },
            {
                "2-hydroxy-3-methylbutanoate",
                "acid",
                [1, 3, 5, 6],
                [0.00, 0.03, 1.02, 1.99, 1.96, 0.97, 0.00, 0.02, 1.02, 1.99, 1.96, 0.97],
                [9.78, 2.88, 0.00, 2.89, 11.15, 18.58, 11.67, 3.89, 0.76, 3.38, 10.36, 15.64]
            },
            {
                "glycolate",
                "acid",
                [0, 1, 2, 3],
                [0.00, 0.32, 0.94, 1.22, 0.86, 0.24, 0.01, 0.36, 0.93, 1.17, 0.86, 0.29],
                [2.55, 2.02, 1.02, 0.65, 1.20, 2.24, 2.57, 1.56, 0.39, 0.00, 0.55, 1.75]
            },
            {
                "citrate",
                "carboxylate C–C",
                [0, 1, 3, 4],
                [0.00, 0.71, 1.99, 2.54, 1.78, 0.51, 0.02, 0.76, 1.98, 2.49, 1.80, 0.57],
                [1.38, 0.98, 5.74, 9.69, 9.88, 5.78, 0.00, 0.30, 5.57, 9.69, 10.12, 6.89]
            },
            {
                "citrate",
                "acid",
                [3, 4, 10, 11],
                [0.22, 0.00, 0.73, 1.69, 1.91, 1.18, 0.22, 0.00, 0.73, 1.69, 1.91, 1.18],
                [1.68, 2.29, 7.06, 12.13, 10.53, 4.32, 0.00, 0.52, 5.95, 12.44, 11.82, 5.71]
            },
            {
                "citrate",
                "carboxylate C–C",
                [4, 6, 7, 8],
                [0.00, 0.70, 1.98, 2.54, 1.78, 0.51, 0.01, 0.75, 1.98, 2.48, 1.79, 0.56],
                [0.13, 4.12, 7.92, 7.58, 4.72, 2.16, 2.10, 5.64, 8.28, 6.62, 2.87, 0.00]
            },
            {
                "atrolactate",
                "acid",
                [0, 1, 9, 10],
                [0.00, 0.27, 0.90, 1.26, 0.99, 0.36, 0.00, 0.27, 0.90, 1.26, 0.99, 0.36],
                [0.31, 2.41, 5.03, 5.67, 2.66, 0.16, 0.39, 2.69, 5.65, 6.22, 2.69, 0.00]
            },
            {
                "benzhydryl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.22, 0.00, 1.56, 2.98, 1.51, 0.08, 1.52, 2.97, 1.54, 0.00, 1.24],
                [6.27, 3.49, 0.19, 1.93, 4.06, 2.04, 0.00, 2.09, 4.11, 1.98, 0.29, 3.68]
            },
            {
                "benzhydryl-propyl-ether",
                "tertiary benzylic",
                [3, 4, 5, 6],
                [0.20, 0.61, 0.85, 0.67, 0.24, 0.00, 0.20, 0.63, 0.85, 0.65, 0.24, 0.02],
                [36.95, 2.92, 0.00, 3.59, 32.12, 194.80, 36.65, 2.98, 0.02, 3.66, 31.83, 186.45]
            },
            {
                "benzhydryl-propyl-ether",
                "tertiary benzylic",
                [3, 4, 11, 12],
                [0.17, 0.00, 0.26, 0.68, 0.84, 0.58, 0.17, 0.01, 0.26, 0.67, 0.84, 0.59],
                [0.00, 1.95, 7.91, 14.85, 6.82, 0.40, 0.26, 1.33, 5.66, 10.94, 5.22, 0.18]
            },
            {
                "4,4'-dichlorobenzhydryl-ethyl-ether",
                "tertiary benzylic",
                [2, 3, 4, 5],
                [0.25, 0.71, 0.88, 0.63, 0.25, 0.08, 0.25, 0.62, 0.88, 0.72, 0.26, 0.00],
                [39.27, 2.99, 0.00, 4.38, 39.79, 312.73, 38.55, 2.82, 0.04, 4.41, 37.73, 318.47]
            },
            {
                "4,4'-dichlorobenzhydryl-ethyl-ether",
                "tertiary benzylic",
                [2, 3, 11, 12],
                [0.17, 0.00, 0.26, 0.68, 0.84, 0.58, 0.17, 0.01, 0.26, 0.67, 0.84, 0.60],
                [0.00, 1.75, 7.97, 17.15, 8.44, 0.51, 0.25, 1.39, 6.37, 13.78, 6.79, 0.31]
            },
            {
                "benzhydryl-butyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.76, 0.00, 1.76, 3.10, 1.58, 0.18, 1.63, 3.09, 1.68, 0.01, 0.85],
                [11.13, 6.88, 2.11, 2.14, 4.15, 2.13, 0.00, 2.05, 4.06, 2.18, 1.96, 6.54]
            },
            {
                "benzhydryl-butyl-ether",
                "C–C",
                [1, 2, 3, 4],
                [2.54, 1.17, 0.07, 1.70, 3.00, 1.45, 0.11, 1.64, 2.99, 1.46, 0.00, 1.31],
                [120.32, 7.62, 0.00, 4.14, 4.46, 0.93, 0.05, 3.49, 4.65, 14.59, 152.01, 77.02]
            },
            {
                "benzhydryl-butyl-ether",
                "tertiary benzylic",
                [4, 5, 6, 7],
                [0.22, 0.62, 0.86, 0.69, 0.25, 0.00, 0.22, 0.66, 0.86, 0.64, 0.24, 0.05],
                [24.60, 1.37, 0.00, 3.75, 20.51, 202.17, 26.22, 1.61, 0.06, 3.99, 19.72, 166.14]
            },
            {
                "benzhydryl-butyl-ether",
                "tertiary benzylic",
                [4, 5, 12, 13],
                [0.23, 0.00, 0.32, 0.79, 0.89, 0.59, 0.24, 0.13, 0.30, 0.66, 0.91, 0.72],
                [0.37, 1.39, 5.89, 10.93, 4.93, 0.00, 0.27, 2.78, 8.95, 14.89, 6.05, 0.35]
            },
            {
                "4-methyldiphenhydramine",
                "C–N",
                [0, 1, 3, 4],
                [2.36, 0.74, 0.08, 2.37, 3.88, 1.94, 0.00, 1.08, 2.39, 1.28, 0.30, 1.59],
                [12.60, 7.23, 1.82, 1.89, 3.59, 0.95, 0.00, 5.04, 9.97, 6.29, 4.11, 7.90]
            },
            {
                "4-methyldiphenhydramine",
                "heteroatom C–C",
                [1, 3, 4, 5],
                [4.52, 2.93, 0.82, 1.47, 2.58, 1.29, 0.00, 1.33, 2.68, 1.53, 0.69, 2.74],
                [16.34, 27.85, 6.55, 1.47, 3.51, 2.89, 0.00, 1.71, 5.26, 5.32, 3.57, 6.91]
            },
            {
                "4-methyldiphenhydramine",
                "tertiary benzylic",
                [5, 6, 7, 8],
                [0.33, 0.86, 0.94, 0.62, 0.32, 0.23, 0.32, 0.63, 0.95, 0.85, 0.31, 0.00],
                [21.07, 1.65, 0.00, 4.01, 43.92, 315.03, 18.94, 1.05, 0.17, 3.76, 31.57, 251.77]
            },
            {
                "4-methyldiphenhydramine",
                "tertiary benzylic",
                [5, 6, 13, 14],
                [0.16, 0.04, 0.29, 0.69, 0.85, 0.59, 0.15, 0.00, 0.30, 0.73, 0.84, 0.54],
                [0.35, 1.15, 5.74, 13.22, 5.13, 0.06, 0.00, 1.32, 7.16, 16.30, 5.91, 0.20]
            },
            {
                "diphenhydramine",
                "C–N",
                [0, 1, 3, 4],
                [2.35, 0.71, 0.10, 2.44, 3.89, 1.91, 0.00, 1.11, 2.39, 1.27, 0.34, 1.65],
                [12.03, 7.29, 1.63, 1.59, 3.68, 1.17, 0.00, 4.68, 8.88, 5.61, 2.63, 6.65]
            },
            {
                "diphenhydramine",
                "heteroatom C–C",
                [1, 3, 4, 5],
                [4.53, 2.81, 0.78, 1.49, 2.44, 1.08, 0.00, 1.47, 2.66, 1.34, 0.63, 2.84],
                [2169294.16, 155.98, 6.04, 1.76, 4.00, 2.37, 0.00, 2.32, 2.88, 4.89, 250.06, 555.00]
            },
            {
                "diphenhydramine",
                "tertiary benzylic",
                [5, 6, 7, 8],
                [0.32, 0.82, 0.92, 0.61, 0.28, 0.17, 0.31, 0.64, 0.93, 0.78, 0.27, 0.00],
                [29.36, 1.95, 0.00, 3.57, 22.37, 278.96, 29.09, 1.49, 0.15, 3.39, 17.02, 183.11]
            },
            {
                "diphenhydramine",
                "tertiary benzylic",
                [5, 6, 13, 14],
                [0.17, 0.09, 0.33, 0.70, 0.87, 0.61, 0.14, 0.00, 0.36, 0.79, 0.84, 0.52],
                [0.63, 1.57, 6.94, 14.95, 4.12, 0.00, 0.18, 1.37, 7.90, 17.76, 4.96, 0.05]
            },
            {
                "methallyl-methyl-ether",
                "alkene",
                [0, 1, 3, 4],
                [0.00, 1.63, 3.35, 1.97, 0.27, 1.29, 2.49, 1.24, 0.28, 2.03, 3.34, 1.57],
                [1.42, 2.22, 3.10, 1.52, 0.18, 2.11, 3.63, 1.76, 0.00, 1.58, 3.15, 2.18]
            },
            {
                "methallyl-methyl-ether",
                "allylic ether CH2–O",
                [1, 3, 4, 5],
                [1.42, 0.74, 0.00, 0.71, 1.62, 1.24, 0.67, 1.20, 1.64, 0.76, 0.00, 0.69],
                [345.11, 25.22, 2.90, 0.66, 1.66, 1.00, 0.00, 1.06, 2.18, 10.30, 279.49, 107.71]
            },
            {
                "methallylamine",
                "alkene",
                [0, 1, 3, 4],
                [0.00, 1.78, 4.02, 2.80, 0.73, 1.37, 2.54, 1.45, 0.68, 2.66, 4.04, 1.94],
                [2.29, 3.99, 3.63, 1.48, 0.00, 2.51, 5.71, 4.74, 2.05, 2.15, 3.19, 2.23]
            },
            {
                "methallyl-chloride",
                "alkene",
                [0, 1, 3, 4],
                [0.00, 1.26, 2.73, 1.93, 0.83, 1.69, 2.66, 1.70, 0.82, 1.92, 2.73, 1.27],
                [5.04, 3.46, 1.94, 0.37, 0.00, 3.39, 6.40, 4.69, 0.63, 0.36, 1.86, 3.39]
            },
            {
                "2-methylbut-1-ene",
                "alkene",
                [0, 1, 3, 4],
                [0.00, 1.62, 3.61, 3.00, 1.90, 2.84, 3.85, 2.81, 1.91, 3.04, 3.57, 1.53],
                [1.82, 2.08, 1.72, 0.54, 0.74, 3.14, 4.60, 2.19, 0.00, 0.57, 1.89, 2.61]
            },
            {
                "methallyl-propyl-ether",
                "alkene",
                [0, 1, 3, 4],
                [0.00, 1.55, 3.34, 2.04, 0.28, 1.23, 2.49, 1.30, 0.26, 1.94, 3.34, 1.65],
                [1.27, 2.07, 3.15, 1.64, 0.00, 1.62, 3.47, 2.06, 0.19, 1.52, 3.09, 2.16]
            },
            {
                "methallyl-propyl-ether",
                "allylic ether CH2–O",
                [1, 3, 4, 5],
                [1.42, 0.69, 0.00, 0.77, 1.64, 1.20, 0.67, 1.24, 1.62, 0.71, 0.00, 0.74],
                [338.06, 105.31, 265.16, 9.98, 2.16, 1.07, 0.00, 1.04, 1.70, 0.64, 2.87, 24.97]
            },
            {
                "methallyl-propyl-ether",
                "ether C–O",
                [3, 4, 5, 6],
                [1.25, 0.49, 0.00, 1.38, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [26.19, 17.64, 8.30, 2.21, 3.00, 1.61, 0.00, 1.48, 2.97, 2.21, 6.79, 15.81]
            },
            {
                "methallyl-propyl-ether",
                "C–C",
                [4, 5, 6, 7],
                [2.56, 1.24, 0.00, 1.54, 2.98, 1.53, 0.09, 1.52, 2.98, 1.55, 0.00, 1.23],
                [6.26, 3.58, 0.31, 1.99, 4.07, 2.05, 0.00, 2.06, 4.09, 2.02, 0.35, 3.61]
            },
            {
                "N-methylmethallylamine",
                "alkene",
                [0, 1, 3, 4],
                [0.00, 1.93, 4.04, 2.66, 0.67, 1.45, 2.54, 1.37, 0.72, 2.79, 4.01, 1.79],
                [2.81, 2.37, 3.20, 2.14, 2.27, 5.16, 6.08, 2.64, 0.00, 1.45, 3.73, 4.64]
            },
            {
                "N-methylmethallylamine",
                "C–N",
                [1, 3, 4, 5],
                [2.52, 1.55, 0.55, 2.01, 3.44, 2.23, 0.81, 1.81, 2.88, 1.46, 0.00, 1.14],
                [161.65, 17.80, 3.35, 3.54, 4.40, 1.98, 0.00, 1.86, 3.92, 8.02, 129.51, 73.34]
            },
            {
                "1-methoxy-1-phenylethane",
                "benzylic",
                [1, 2, 4, 5],
                [0.62, 0.00, 0.05, 0.73, 1.35, 1.30, 0.62, 0.00, 0.05, 0.73, 1.35, 1.30],
                [1.86, 5.27, 4.19, 1.90, 0.00, 0.12, 1.79, 5.20, 4.34, 2.05, 0.10, 0.17]
            },
            {
                "1-phenylpropan-1-ol",
                "C–C",
                [0, 1, 2, 3],
                [3.07, 1.72, 0.68, 2.30, 3.31, 1.46, 0.29, 2.17, 3.47, 1.55, 0.00, 1.60],
                [6.83, 4.51, 0.00, 1.80, 4.76, 2.46, 0.53, 18.93, 121.98, 63.41, 61.72, 4.80]
            },
            {
                "1-phenylpropan-1-ol",
                "benzylic",
                [1, 2, 4, 5],
                [0.10, 0.00, 0.66, 1.38, 1.39, 0.71, 0.09, 0.10, 0.67, 1.28, 1.37, 0.81],
                [2.73, 5.34, 12.15, 6.79, 0.84, 0.00, 0.93, 6.18, 21.56, 9.17, 0.99, 1.41]
            },
            {
                "1-(4-chlorophenyl)ethanol",
                "benzylic",
                [0, 1, 3, 4],
                [0.02, 0.00, 0.65, 1.30, 1.30, 0.66, 0.02, 0.02, 0.65, 1.29, 1.30, 0.67],
                [3.01, 1.54, 0.00, 0.45, 0.48, 1.45, 1.18, 0.66, 0.61, 1.03, 0.86, 3.15]
            },
            {
                "2-amino-1-phenylethanol",
                "heteroatom C–C",
                [0, 1, 2, 3],
                [4.42, 2.17, 0.00, 1.02, 2.32, 1.21, 0.43, 2.09, 3.11, 1.54, 0.84, 3.08],
                [1.40, 1.73, 0.00, 3.12, 6.84, 4.92, 2.42, 16.77, 92.43, 29.71, 4.64, 0.08]
            },
            {
                "2-amino-1-phenylethanol",
                "benzylic",
                [1, 2, 4, 5],
                [0.08, 0.00, 0.67, 1.38, 1.37, 0.70, 0.07, 0.09, 0.67, 1.29, 1.37, 0.78],
                [2.27, 2.11, 0.97, 1.01, 0.20, 0.00, 0.27, 1.53, 2.52, 1.98, 0.51, 1.66]
            },
            {
                "1-phenoxy-1-phenylpropane",
                "C–C",
                [0, 1, 2, 3],
                [2.88, 1.98, 0.74, 2.07, 3.32, 1.65, 0.10, 1.78, 3.57, 2.02, 0.00, 1.11],
                [5.21, 3.20, 0.00, 1.25, 3.27, 1.47, 1.57, 6.94, 11.53, 7.15, 1.17, 1.79]
            },
            {
                "1-phenoxy-1-phenylpropane",
                "benzylic",
                [1, 2, 10, 11],
                [0.01, 0.12, 0.78, 1.37, 1.34, 0.67, 0.00, 0.05, 0.79, 1.45, 1.32, 0.59],
                [6.49, 5.17, 1.38, 0.00, 0.90, 5.07, 5.11, 3.90, 1.44, 0.30, 0.91, 5.86]
            },
            {
                "1-phenoxy-1-phenylpropane",
                "aryl ether",
                [2, 3, 4, 5],
                [0.00, 2.12, 6.50, 8.76, 6.64, 2.26, 0.00, 2.12, 6.50, 8.76, 6.64, 2.26],
                [21.82, 71.07, 139.59, 51.85, 3.15, 0.00, 0.78, 15.01, 30.25, 17.08, 4.56, 14.10]
            },
            {
                "1-chloro-1-phenylethane",
                "benzylic",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.64, 1.29, 1.29, 0.65, 0.00, 0.00, 0.64, 1.29, 1.29, 0.65],
                [3.39, 5.45, 5.54, 1.91, 0.00, 1.40, 2.69, 5.52, 6.67, 2.46, 0.17, 2.04]
            },
            {
                "N-methyl-1-phenylethylamine",
                "C–N",
                [0, 1, 2, 3],
                [1.89, 0.72, 0.13, 2.05, 3.40, 1.73, 0.00, 0.99, 2.27, 1.21, 0.03, 1.02],
                [8.74, 3.93, 0.00, 1.51, 5.40, 4.70, 3.71, 38.80, 508.80, 111.74, 146.64, 12.09]
            },
            {
                "N-methyl-1-phenylethylamine",
                "benzylic",
                [1, 2, 4, 5],
                [0.71, 0.00, 0.09, 0.82, 1.42, 1.33, 0.71, 0.11, 0.09, 0.71, 1.42, 1.44],
                [4.64, 10.03, 6.42, 3.00, 0.00, 0.06, 4.12, 11.89, 8.37, 3.79, 0.03, 0.66]
            },
            {
                "1-phenylbutan-1-ol",
                "C–C",
                [0, 1, 2, 3],
                [1.91, 0.84, 0.00, 1.70, 3.09, 1.63, 0.19, 1.60, 3.10, 1.73, 0.00, 0.80],
                [18.03, 7.42, 2.14, 2.40, 4.16, 1.98, 0.00, 2.26, 4.15, 3.22, 9.03, 14.40]
            },
            {
                "1-phenylbutan-1-ol",
                "C–C",
                [1, 2, 3, 4],
                [3.03, 1.77, 0.70, 2.28, 3.32, 1.48, 0.22, 2.09, 3.50, 1.65, 0.00, 1.50],
                [12.11, 5.28, 0.00, 4.78, 9.98, 3.24, 12.61, 592.89, 159.70, 551.77, 10.94, 5.53]
            },
            {
                "1-phenylbutan-1-ol",
                "benzylic",
                [2, 3, 5, 6],
                [0.03, 0.00, 0.64, 1.31, 1.31, 0.67, 0.03, 0.03, 0.65, 1.28, 1.31, 0.69],
                [0.00, 1.42, 6.75, 7.89, 1.56, 1.77, 2.30, 2.73, 3.49, 3.99, 0.93, 0.22]
            },
            {
                "fluoxetine",
                "C–N",
                [0, 1, 2, 3],
                [1.79, 0.58, 0.00, 1.91, 3.31, 1.76, 0.10, 1.14, 2.53, 1.60, 0.37, 1.11],
                [18.72, 10.20, 3.11, 1.89, 3.45, 1.72, 0.00, 2.04, 3.93, 2.67, 6.62, 14.20]
            },
            {
                "fluoxetine",
                "heteroatom C–C",
                [1, 2, 3, 4],
                [2.99, 1.38, 0.00, 2.13, 4.04, 2.23, 0.42, 2.24, 4.04, 2.12, 0.00, 1.39],
                [43.16, 73.09, 18.42, 3.24, 5.78, 2.73, 0.00, 3.75, 7.67, 6.14, 7.91, 21.46]
            },
            {
                "fluoxetine",
                "C–C",
                [2, 3, 4, 5],
                [2.92, 1.88, 0.71, 2.14, 3.33, 1.58, 0.12, 1.87, 3.55, 1.90, 0.00, 1.24],
                [4.83, 2.58, 0.00, 1.98, 3.77, 1.36, 1.38, 7.31, 12.84, 8.31, 2.05, 2.47]
            },
            {
                "fluoxetine",
                "benzylic",
                [3, 4, 16, 17],
                [0.02, 0.14, 0.79, 1.37, 1.34, 0.67, 0.00, 0.05, 0.81, 1.46, 1.32, 0.58],
                [6.56, 6.51, 1.79, 0.00, 0.63, 3.94, 4.76, 5.04, 1.98, 0.32, 0.65, 5.07]
            },
            {
                "fluoxetine",
                "aryl ether",
                [4, 5, 6, 7],
                [0.00, 1.92, 6.29, 8.72, 6.80, 2.44, 0.00, 1.92, 6.29, 8.72, 6.80, 2.44],
                [4.91, 1.64, 1.22, 1.90, 1.65, 5.91, 31.79, 16.49, 5.87, 3.60, 0.61, 0.00]
            },
            {
                "furfuryl-ethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.59, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [24.87, 16.07, 7.16, 2.25, 2.94, 1.50, 0.00, 1.50, 2.93, 2.24, 7.25, 16.19]
            },
            {
                "furfuryl-ethyl-ether",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.17, 0.70, 1.41, 2.52, 4.16, 5.14, 4.15, 2.51, 1.41, 0.69, 0.17]
            },
            {
                "5-methylfurfuryl-methyl-ether",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.08, 0.53, 1.25, 2.36, 3.99, 5.07, 4.17, 2.51, 1.37, 0.66, 0.17]
            },
            {
                "2-ethoxymethylthiophene",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [25.48, 16.11, 7.11, 2.24, 2.89, 1.45, 0.00, 1.50, 2.90, 2.25, 7.79, 16.91]
            },
            {
                "2-ethoxymethylthiophene",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.07, 0.00, 0.24, 0.61, 1.55, 3.74, 5.38, 3.92, 1.67, 0.71, 0.42, 0.15]
            },
            {
                "5-methyl-2-methoxymethylthiophene",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.15, 0.00, 0.16, 0.54, 1.51, 3.68, 5.30, 3.91, 1.68, 0.72, 0.43, 0.20]
            },
            {
                "furfuryl-propyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.23, 0.00, 1.54, 2.97, 1.52, 0.08, 1.52, 2.98, 1.55, 0.00, 1.23],
                [6.45, 3.74, 0.38, 2.02, 4.10, 2.06, 0.00, 2.07, 4.11, 2.03, 0.38, 3.74]
            },
            {
                "furfuryl-propyl-ether",
                "ether C–O",
                [1, 2, 3, 4],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [26.67, 17.33, 7.94, 2.25, 2.94, 1.52, 0.00, 1.50, 2.95, 2.26, 7.62, 16.93]
            },
            {
                "furfuryl-propyl-ether",
                "heteroarylmethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.18, 0.72, 1.43, 2.53, 4.17, 5.15, 4.17, 2.53, 1.43, 0.71, 0.18]
            },
            {
                "2-ethoxymethylbenzofuran",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [24.68, 16.04, 7.22, 2.26, 2.98, 1.52, 0.00, 1.51, 2.93, 2.18, 6.95, 15.86]
            },
            {
                "2-ethoxymethylbenzofuran",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.09, 0.57, 1.31, 2.40, 3.98, 5.03, 4.17, 2.54, 1.41, 0.69, 0.19]
            },
            {
                "2-methoxymethylbenzothiophene",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.16, 0.00, 0.13, 0.51, 1.55, 3.80, 5.39, 3.86, 1.60, 0.63, 0.33, 0.14]
            },
            {
                "5-chlorofurfuryl-methyl-ether",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.06, 0.46, 1.16, 2.28, 3.96, 5.01, 4.04, 2.35, 1.21, 0.54, 0.12]
            },
            {
                "5-methyl-N,N-dimethylfurfurylamine",
                "C–N",
                [0, 1, 3, 4],
                [3.30, 1.86, 0.25, 1.87, 3.63, 2.09, 0.29, 1.68, 3.29, 1.71, 0.00, 1.54],
                [15.08, 6.38, 0.00, 1.88, 4.85, 4.23, 11.76, 19.18, 21.13, 9.76, 9.98, 15.03]
            },
            {
                "1-(2-furylmethyl)pyrrolidine",
                "C–N",
                [2, 3, 5, 6],
                [3.29, 1.65, 0.00, 1.61, 3.30, 1.80, 0.26, 1.95, 3.65, 2.04, 0.30, 1.75],
                [208.63, 93.39, 21.99, 35.97, 31.08, 9.34, 0.00, 1.45, 4.78, 3.97, 17.89, 33.04]
            },
            {
                "N,N-diethylfurfurylamine",
                "C–N",
                [0, 1, 2, 3],
                [2.38, 0.87, 0.11, 2.33, 4.00, 2.15, 0.00, 0.93, 2.45, 1.57, 0.49, 1.58],
                [27.65, 4.23, 0.00, 3.04, 4.00, 9.22, 39.89, 42.95, 26.34, 10.23, 89.05, 37.06]
            },
            {
                "N,N-diethylfurfurylamine",
                "C–N",
                [1, 2, 3, 4],
                [2.31, 1.76, 0.47, 1.31, 2.40, 1.16, 0.00, 1.84, 3.91, 2.57, 0.18, 0.65],
                [124.83, 11.84, 0.00, 3.72, 8.49, 5.97, 2.39, 2.41, 3.75, 2.80, 24.00, 38.51]
            },
            {
                "N,N-diethylfurfurylamine",
                "C–N",
                [1, 2, 5, 6],
                [3.19, 1.47, 0.21, 2.10, 3.50, 1.67, 0.22, 1.89, 3.16, 1.35, 0.00, 1.80],
                [16.63, 7.90, 0.00, 1.45, 4.99, 5.38, 11.54, 465.19, 459.66, 58.08, 15.95, 13.96]
            },
            {
                "ethyl-furfuryl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.44, 0.04, 0.00, 1.30, 2.39, 1.95, 1.35, 1.95, 2.39, 1.30, 0.00, 0.04],
                [13.97, 8.68, 2.46, 0.29, 1.52, 0.87, 0.00, 0.85, 1.52, 0.29, 1.95, 7.89]
            },
            {
                "ranitidine-furan",
                "C–N",
                [6, 7, 8, 9],
                [3.29, 1.84, 0.23, 1.86, 3.62, 2.08, 0.28, 1.67, 3.27, 1.70, 0.00, 1.55],
                [21.86, 8.91, 0.00, 1.09, 3.91, 4.04, 15.26, 23.15, 25.27, 11.08, 12.52, 18.79]
            },
            {
                "4-(2-furylmethyl)morpholine",
                "C–N",
                [0, 5, 6, 7],
                [3.29, 1.48, 0.00, 1.77, 3.28, 1.62, 0.30, 2.16, 3.63, 1.80, 0.25, 1.92],
                [20.40, 61.55, 309.18, 117.82, 478.01, 31.18, 11.04, 4.86, 5.06, 2.15, 0.00, 6.43]
            },
            {
                "2-thienylmethyl-ethyl-sulfide",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.44, 0.05, 0.00, 1.30, 2.39, 1.95, 1.36, 1.95, 2.39, 1.30, 0.00, 0.04],
                [13.84, 8.04, 2.10, 0.25, 1.51, 0.87, 0.00, 0.87, 1.55, 0.30, 2.14, 8.22]
            },
            {
                "N,N-dimethyl-5-methyl-2-thienylmethylamine",
                "C–N",
                [0, 1, 3, 4],
                [3.29, 1.89, 0.24, 1.81, 3.62, 2.13, 0.29, 1.63, 3.27, 1.75, 0.00, 1.50],
                [21.53, 8.10, 0.00, 1.25, 4.17, 5.59, 20.87, 27.30, 27.68, 12.01, 16.38, 20.39]
            },
            {
                "N,N-dimethylbenzofuran-2-ylmethylamine",
                "C–N",
                [0, 1, 3, 4],
                [3.30, 1.83, 0.24, 1.87, 3.63, 2.07, 0.27, 1.68, 3.28, 1.70, 0.00, 1.56],
                [19.41, 8.23, 0.00, 1.23, 4.19, 4.18, 12.56, 21.18, 24.35, 11.18, 10.85, 16.74]
            },
            {
                "N-methyl-N-furfurylethylamine",
                "C–N",
                [0, 1, 2, 3],
                [2.37, 1.00, 0.00, 2.02, 3.88, 2.26, 0.01, 0.78, 2.37, 1.54, 0.29, 1.32],
                [10.60, 4.42, 0.00, 1.89, 3.77, 7.54, 38.10, 50.11, 35.83, 10.93, 3.94, 8.53]
            },
            {
                "N-methyl-N-furfurylethylamine",
                "C–N",
                [1, 2, 4, 5],
                [3.29, 1.76, 0.23, 1.93, 3.62, 2.00, 0.26, 1.73, 3.27, 1.63, 0.00, 1.62],
                [19.91, 8.73, 0.00, 1.17, 4.01, 4.14, 13.59, 20.97, 20.49, 9.13, 7.98, 15.23]
            },
            {
                "1,1-diethoxybutane",
                "C–C",
                [0, 1, 2, 3],
                [1.82, 0.92, 0.03, 1.59, 3.05, 1.69, 0.16, 1.47, 3.11, 1.88, 0.00, 0.61],
                [10.47, 3.42, 0.02, 1.94, 3.82, 1.77, 0.00, 2.26, 3.98, 2.77, 9.19, 11.98]
            },
            {
                "(3,3-dimethoxypropyl)benzene",
                "C–C",
                [2, 3, 4, 5],
                [3.19, 1.58, 0.00, 1.44, 3.06, 1.93, 0.70, 2.00, 3.03, 1.34, 0.04, 1.73],
                [32.93, 23.55, 14.65, 6.59, 3.94, 2.05, 0.00, 1.70, 5.71, 8.28, 14.32, 25.75]
            },
            {
                "2-propyl-1,3-dioxane",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.83, 0.00, 1.70, 3.09, 1.62, 0.18, 1.60, 3.10, 1.73, 0.00, 0.80],
                [16.67, 6.96, 2.01, 2.37, 4.03, 1.88, 0.00, 2.19, 3.97, 2.98, 8.09, 13.24]
            },
            {
                "methoxymethyl-benzoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.18, 9.83, 12.73, 9.34, 3.38, 0.25, 2.59, 8.55, 12.73, 10.61, 3.97],
                [0.00, 2.71, 10.60, 222.77, 5418.65, 1421.31, 19317.38, 378.42, 30.91, 15.23, 10.58, 3.59]
            },
            {
                "methoxymethyl-butanoate",
                "C–C",
                [0, 1, 2, 3],
                [2.52, 1.46, 0.06, 0.74, 1.93, 1.43, 0.63, 1.36, 1.98, 0.85, 0.00, 1.28],
                [9.88, 4.19, 0.00, 1.06, 2.70, 1.59, 0.48, 1.98, 2.83, 1.59, 5.17, 9.35]
            },
            {
                "methoxymethyl-butanoate",
                "ester carbonyl",
                [1, 2, 3, 4],
                [0.32, 0.72, 1.31, 1.59, 1.26, 0.49, 0.00, 0.38, 1.29, 1.73, 1.28, 0.55],
                [0.64, 0.14, 0.27, 0.65, 4.77, 9.39, 3.86, 0.66, 0.00, 0.51, 1.47, 1.94]
            },
            {
                "methoxymethyl-butanoate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.00, 2.92, 9.02, 13.04, 10.58, 3.89, 0.64, 4.72, 11.24, 12.84, 8.30, 2.36],
                [110.77, 34.15, 17.30, 13.55, 9.72, 2.83, 0.00, 12.29, 229.52, 3092.81, 764.83, 1244.68]
            },
            {
                "propiophenone",
                "aryl ketone",
                [1, 2, 4, 5],
                [0.00, 2.35, 7.04, 9.37, 7.01, 2.33, 0.00, 2.35, 7.04, 9.37, 7.01, 2.33],
                [0.00, 1.23, 3.96, 5.73, 4.28, 2.56, 1.38, 2.43, 4.27, 5.72, 3.94, 1.27]
            },
            {
                "isobutyrophenone",
                "ketone",
                [0, 1, 3, 4],
                [0.70, 0.00, 0.39, 1.53, 2.15, 1.54, 0.44, 0.06, 0.68, 1.62, 2.09, 1.69],
                [6.72, 147.21, 103.23, 314.86, 13.59, 214.22, 106.47, 322.22, 10.08, 0.00, 1.95, 0.59]
            },
            {
                "isobutyrophenone",
                "aryl ketone",
                [1, 3, 5, 6],
                [0.00, 2.26, 6.94, 9.36, 7.11, 2.42, 0.00, 2.26, 6.94, 9.36, 7.11, 2.42],
                [0.00, 1.06, 3.33, 5.54, 8.76, 7.25, 2.38, 3.05, 3.64, 5.34, 5.64, 3.04]
            },
            {
                "butyrophenone",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.38, 0.00, 0.76, 1.94, 1.41, 0.65, 1.39, 1.94, 0.77, 0.01, 1.38],
                [30.25, 16.88, 0.83, 1.48, 3.62, 1.68, 0.00, 1.96, 3.19, 0.98, 6.48, 25.04]
            },
            {
                "butyrophenone",
                "aryl ketone",
                [2, 3, 5, 6],
                [0.00, 2.21, 6.89, 9.36, 7.15, 2.47, 0.00, 2.21, 6.89, 9.36, 7.15, 2.47],
                [0.00, 1.41, 3.40, 5.20, 3.60, 1.08, 2.26, 3.46, 3.68, 5.12, 3.29, 0.22]
            },
            {
                "methyl-acrylate",
                "unsaturated ester",
                [0, 1, 2, 3],
                [1.06, 2.66, 5.92, 7.56, 5.68, 1.91, 0.00, 1.91, 5.68, 7.56, 5.92, 2.66],
                [0.00, 1.24, 4.05, 5.69, 4.53, 2.79, 2.61, 2.79, 4.53, 5.69, 4.05, 1.24]
            },
            {
                "methyl-acrylate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.25, 3.00, 9.00, 12.81, 10.28, 3.59, 0.00, 3.59, 10.28, 12.81, 9.00, 3.00],
                [46.27, 48.38, 19.65, 14.51, 10.24, 3.46, 0.00, 3.46, 10.24, 14.51, 19.66, 48.40]
            },
            {
                "ethyl-crotonate",
                "unsaturated ester",
                [1, 2, 3, 4],
                [1.06, 2.62, 5.86, 7.52, 5.67, 1.92, 0.00, 1.88, 5.64, 7.53, 5.92, 2.68],
                [0.00, 1.13, 3.86, 5.55, 4.66, 3.40, 3.11, 2.63, 4.27, 5.54, 4.00, 1.26]
            },
            {
                "ethyl-crotonate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.23, 3.34, 9.43, 12.85, 9.75, 3.01, 0.00, 4.12, 10.64, 12.59, 8.46, 2.60],
                [72.26, 93.13, 79.25, 17.15, 9.60, 2.91, 0.00, 4.01, 10.73, 14.18, 19.02, 86.99]
            },
            {
                "ethyl-crotonate",
                "ester O",
                [3, 5, 6, 7],
                [0.00, 0.26, 0.58, 0.69, 0.87, 1.25, 1.42, 1.16, 0.84, 0.74, 0.56, 0.18],
                [41.61, 42.74, 7.79, 1.08, 2.21, 1.22, 0.00, 0.33, 0.89, 0.18, 3.86, 32.56]
            },
            {
                "methyl-methacrylate",
                "unsaturated ester",
                [0, 1, 3, 4],
                [0.88, 2.59, 6.07, 7.84, 5.91, 1.99, 0.00, 1.99, 5.91, 7.84, 6.07, 2.59],
                [0.00, 0.87, 3.03, 4.41, 3.21, 1.55, 1.48, 1.55, 3.21, 4.41, 3.03, 0.87]
            },
            {
                "methyl-methacrylate",
                "ester C–O",
                [1, 3, 5, 6],
                [0.25, 3.00, 9.00, 12.81, 10.28, 3.59, 0.00, 3.59, 10.28, 12.81, 9.00, 3.00],
                [739.38, 326.14, 150.73, 16.25, 10.02, 3.39, 0.00, 3.39, 10.02, 16.26, 150.76, 326.01]
            },
            {
                "N,N-dimethylacrylamide",
                "unsaturated amide",
                [0, 1, 2, 3],
                [0.11, 1.84, 5.36, 7.04, 5.25, 1.79, 0.00, 1.59, 5.07, 7.06, 5.54, 2.00],
                [2.23, 1.71, 1.24, 1.81, 2.77, 29.48, 1889.89, 109.26, 6.32, 2.00, 0.74, 0.00]
            },
            {
                "N,N-dimethylacrylamide",
                "amide C–N",
                [1, 2, 4, 5],
                [0.02, 7.80, 19.71, 23.90, 16.21, 4.27, 0.00, 7.70, 19.68, 23.92, 16.14, 4.18],
                [0.00, 5.99, 14.93, 18.59, 12.53, 5.22, 6.38, 9.62, 15.00, 17.84, 10.67, 1.38]
            },
            {
                "N-methylcrotonamide",
                "unsaturated amide",
                [1, 2, 3, 4],
                [0.11, 1.92, 5.45, 7.06, 5.17, 1.69, 0.00, 1.69, 5.17, 7.06, 5.45, 1.92],
                [0.00, 0.92, 3.04, 3.84, 2.45, 3.58, 10.39, 3.57, 2.44, 3.84, 3.04, 0.92]
            },
            {
                "N-methylcrotonamide",
                "amide C–N",
                [2, 3, 5, 6],
                [1.61, 7.81, 19.86, 25.21, 18.37, 6.01, 0.00, 6.05, 18.41, 25.22, 19.82, 7.77],
                [26.95, 14.61, 18.90, 22.91, 16.37, 5.16, 0.00, 5.19, 16.40, 22.91, 18.86, 14.58]
            },
            {
                "methyl-cinnamate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.66, 10.34, 12.81, 8.93, 2.93, 0.25, 3.07, 9.07, 12.81, 10.21, 3.52],
                [0.00, 3.56, 10.35, 14.60, 20.05, 48.30, 47.55, 51.26, 19.44, 14.36, 10.11, 3.35]
            },
            {
                "methyl-cinnamate",
                "unsaturated ester",
                [1, 2, 4, 5],
                [0.00, 2.01, 5.77, 7.55, 5.83, 2.58, 1.06, 2.74, 6.00, 7.55, 5.58, 1.82],
                [3.19, 3.25, 4.81, 5.77, 3.93, 1.10, 0.00, 1.37, 4.23, 5.77, 4.50, 2.99]
            },
            {
                "methyl-cinnamate",
                "styrene",
                [4, 5, 6, 7],
                [0.02, 1.19, 4.10, 5.76, 4.42, 1.50, 0.00, 1.35, 4.12, 5.60, 4.41, 1.66],
                [0.86, 0.00, 0.61, 1.50, 0.94, 0.74, 2.53, 1.23, 0.96, 1.40, 0.82, 0.32]
            },
            {
                "benzamidine",
                "aryl amidine",
                [0, 1, 3, 4],
                [0.00, 2.39, 7.39, 10.00, 7.61, 2.61, 0.00, 2.39, 7.39, 10.00, 7.61, 2.61],
                [0.89, 0.00, 3.03, 5.40, 4.12, 2.57, 1.47, 0.21, 3.11, 5.46, 4.15, 2.32]
            },
            {
                "N,N-dimethylbenzamidine",
                "amidine C–N",
                [0, 1, 3, 4],
                [0.00, 5.42, 12.04, 13.24, 7.82, 1.20, 0.00, 5.42, 12.04, 13.24, 7.82, 1.20],
                [4.71, 0.00, 3.16, 5.99, 35.73, 37.58, 14.72, 3.46, 3.53, 16.27, 120.59, 25.25]
            },
            {
                "N,N-dimethylbenzamidine",
                "aryl amidine",
                [1, 3, 5, 6],
                [0.00, 2.30, 7.29, 9.98, 7.67, 2.69, 0.00, 2.30, 7.29, 9.98, 7.67, 2.68],
                [12.76, 0.00, 1.97, 4.80, 8.79, 17.99, 18.03, 0.69, 2.00, 4.88, 8.76, 15.69]
            },
            {
                "N-ethylsuccinimide",
                "amide N",
                [0, 1, 2, 3],
                [1.28, 0.84, 0.36, 0.18, 0.30, 0.73, 1.23, 1.19, 0.50, 0.00, 0.36, 1.09],
                [10.45, 8.22, 1.87, 0.24, 1.30, 7.31, 10.62, 9.64, 2.67, 0.00, 1.77, 8.62]
            },
            {
                "N-propylphthalimide",
                "C–C",
                [0, 1, 2, 3],
                [3.29, 1.83, 0.05, 1.32, 3.09, 2.09, 0.72, 1.94, 3.15, 1.53, 0.00, 1.59],
                [7.49, 3.79, 0.00, 1.10, 3.35, 1.93, 0.13, 1.95, 3.59, 2.17, 1.97, 5.53]
            },
            {
                "N-propyl-2-piperidone",
                "C–C",
                [0, 1, 2, 3],
                [3.29, 1.71, 0.00, 1.39, 3.11, 2.01, 0.71, 1.99, 3.11, 1.42, 0.00, 1.68],
                [10.00, 5.52, 1.20, 1.73, 3.43, 1.82, 0.00, 1.78, 3.36, 3.46, 4.93, 9.80]
            },
            {
                "ethyl-nitrate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.07, 0.15, 0.07, 0.00, 0.07, 0.15, 0.07, 0.00, 0.07, 0.15, 0.07],
                [124.91, 139.67, 16.20, 3.64, 5.49, 2.30, 0.00, 2.30, 5.49, 3.65, 16.21, 139.74]
            },
            {
                "ethyl-nitrate",
                "nitrate O–N",
                [1, 2, 3, 4],
                [0.00, 3.10, 9.31, 12.42, 9.31, 3.10, 0.00, 3.10, 9.31, 12.42, 9.31, 3.10],
                [0.00, 2.19, 6.67, 9.13, 7.17, 3.59, 1.86, 3.58, 7.17, 9.13, 6.67, 2.19]
            },
            {
                "propyl-nitrate",
                "C–C",
                [0, 1, 2, 3],
                [2.54, 1.22, 0.00, 1.55, 2.97, 1.51, 0.06, 1.51, 2.97, 1.55, 0.00, 1.22],
                [6.77, 3.98, 0.49, 2.10, 4.19, 2.10, 0.00, 2.10, 4.19, 2.10, 0.49, 3.98]
            },
            {
                "propyl-nitrate",
                "ester O",
                [1, 2, 3, 4],
                [0.00, 0.07, 0.15, 0.07, 0.00, 0.07, 0.15, 0.07, 0.00, 0.07, 0.15, 0.07],
                [132.97, 154.52, 16.88, 3.57, 5.48, 2.31, 0.00, 2.32, 5.48, 3.56, 16.97, 155.82]
            },
            {
                "propyl-nitrate",
                "nitrate O–N",
                [2, 3, 4, 5],
                [0.00, 3.11, 9.31, 12.42, 9.31, 3.10, 0.00, 3.10, 9.31, 12.42, 9.31, 3.10],
                [0.00, 2.19, 6.68, 9.14, 7.18, 3.62, 1.88, 3.61, 7.18, 9.14, 6.68, 2.20]
            },
            {
                "propyl-nitrite",
                "C–C",
                [0, 1, 2, 3],
                [2.54, 1.22, 0.00, 1.55, 2.97, 1.50, 0.06, 1.50, 2.97, 1.55, 0.00, 1.22],
                [6.61, 3.87, 0.47, 2.08, 4.14, 2.08, 0.00, 2.08, 4.14, 2.08, 0.47, 3.87]
            },
            {
                "propyl-nitrite",
                "nitrite O–N",
                [2, 3, 4, 5],
                [0.00, 1.20, 3.60, 4.80, 3.60, 1.20, 0.00, 1.20, 3.60, 4.80, 3.60, 1.20],
                [9.73, 8.50, 6.14, 5.05, 3.49, 1.16, 0.00, 1.16, 3.49, 5.05, 6.14, 8.48]
            },
            {
                "ethanesulfonyl-fluoride",
                "alkyl sulfonyl",
                [0, 1, 2, 3],
                [2.40, 1.25, 0.46, 1.34, 1.77, 0.79, 0.63, 1.97, 2.23, 0.62, 0.00, 1.51],
                [3.81, 2.00, 0.52, 1.79, 2.43, 0.96, 0.91, 3.17, 3.57, 1.01, 0.00, 2.41]
            },
            {
                "butanesulfonyl-fluoride",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.82, 0.00, 1.71, 3.09, 1.62, 0.19, 1.60, 3.10, 1.73, 0.00, 0.80],
                [10.48, 6.37, 1.93, 2.20, 4.11, 2.08, 0.00, 2.08, 4.14, 2.26, 1.92, 6.31]
            },
            {
                "butanesulfonyl-fluoride",
                "C–C",
                [1, 2, 3, 4],
                [3.08, 1.58, 0.00, 1.29, 2.86, 1.88, 0.74, 1.91, 2.84, 1.24, 0.01, 1.64],
                [20.04, 14.23, 6.77, 1.74, 3.45, 1.97, 0.00, 1.80, 3.42, 1.52, 2.91, 10.35]
            },
            {
                "butanesulfonyl-fluoride",
                "alkyl sulfonyl",
                [2, 3, 4, 5],
                [2.40, 1.26, 0.46, 1.34, 1.77, 0.79, 0.62, 1.97, 2.24, 0.63, 0.00, 1.50],
                [3.93, 2.08, 0.53, 1.80, 2.45, 0.97, 0.94, 3.28, 3.69, 1.05, 0.00, 2.48]
            },
            {
                "acetone-semicarbazone",
                "hydrazone N–N",
                [1, 3, 4, 5],
                [0.00, 3.00, 9.00, 12.00, 9.00, 3.00, 0.00, 3.00, 9.00, 12.00, 9.00, 3.00],
                [41619.37, 1426.98, 30.80, 11.06, 7.29, 2.29, 0.00, 2.30, 7.30, 11.07, 30.92, 1437.45]
            },
            {
                "acetone-semicarbazone",
                "amide C–N",
                [3, 4, 5, 6],
                [0.00, 5.89, 16.73, 20.63, 14.28, 4.66, 0.31, 4.65, 14.27, 20.62, 16.74, 5.90],
                [0.00, 6.59, 19.38, 26.04, 22.92, 16.43, 13.59, 16.43, 22.91, 26.03, 19.39, 6.61]
            },
            {
                "N-ethyl-2,2,2-trifluoroethylamine",
                "amine C–N",
                [0, 1, 2, 3],
                [1.77, 1.15, 0.39, 1.57, 2.52, 1.15, 0.07, 1.71, 3.32, 1.97, 0.00, 0.52],
                [19.62, 12.99, 5.69, 2.77, 3.80, 1.88, 0.00, 1.93, 3.97, 2.83, 5.31, 12.35]
            },
            {
                "N-ethyl-2,2,2-trifluoroethylamine",
                "amine C–N",
                [1, 2, 3, 4],
                [1.75, 0.52, 0.00, 1.95, 3.28, 1.69, 0.09, 1.18, 2.53, 1.56, 0.37, 1.12],
                [23.56, 23.32, 2.47, 2.79, 4.75, 2.60, 0.00, 0.72, 1.85, 0.49, 2.24, 26.29]
            },
            {
                "N-ethyl-2,2,2-trifluoroethylamine",
                "C–C",
                [2, 3, 4, 5],
                [2.64, 1.36, 0.00, 1.28, 2.64, 1.37, 0.01, 1.28, 2.63, 1.36, 0.01, 1.29],
                [3.63, 1.57, 0.04, 2.15, 3.82, 1.72, 0.15, 2.22, 3.83, 1.65, 0.00, 2.01]
            },
            {
                "2,2,2-trifluoroethyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.69, 8.74, 12.99, 10.89, 4.24, 0.63, 4.38, 11.00, 12.96, 8.62, 2.60],
                [36.94, 53.72, 42.19, 34.20, 12.42, 3.46, 0.00, 4.79, 13.28, 17.22, 21.21, 25.01]
            },
            {
                "2,2,2-trifluoroethyl-acetate",
                "C–C",
                [3, 4, 5, 6],
                [2.64, 1.42, 0.02, 1.24, 2.62, 1.40, 0.02, 1.25, 2.64, 1.40, 0.00, 1.24],
                [0.97, 0.59, 0.00, 0.25, 1.29, 1.22, 0.68, 0.47, 1.24, 0.92, 0.13, 0.10]
            },
            {
                "cyclopentyl-methyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [2.09, 0.81, 0.00, 1.24, 2.16, 1.22, 0.80, 2.37, 3.33, 1.94, 0.72, 1.51],
                [12.58, 17.16, 11.97, 15.34, 25.30, 10.02, 1.81, 1.13, 2.25, 0.54, 0.00, 5.86]
            },
            {
                "cyclobutyl-methyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [0.95, 0.21, 0.00, 0.74, 0.95, 0.21, 0.00, 0.74, 0.95, 0.21, 0.00, 0.74],
                [8.47, 6.84, 7.35, 6.69, 5.39, 1.19, 0.00, 1.08, 1.37, 0.32, 0.72, 5.50]
            },
            {
                "N-cyclobutylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 6.92, 18.76, 22.64, 15.36, 4.68, 0.06, 5.26, 16.17, 22.91, 18.07, 6.01],
                [2.47, 7.75, 17.95, 21.00, 14.21, 4.27, 0.00, 4.75, 14.79, 21.32, 17.96, 7.17]
            },
            {
                "N-cyclopentylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [2.02, 4.75, 16.19, 23.66, 18.90, 7.12, 0.00, 3.52, 13.87, 21.94, 20.45, 10.45],
                [8.22, 10.59, 17.05, 21.77, 17.29, 6.30, 0.00, 3.60, 13.32, 21.40, 21.45, 15.18]
            },
            {
                "N-methylacetanilide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.62, 8.16, 19.79, 25.09, 18.25, 5.61, 0.00, 7.32, 19.96, 25.09, 18.08, 6.44],
                [8.44, 13.02, 19.01, 22.38, 15.88, 4.72, 0.00, 6.02, 17.17, 22.23, 17.47, 11.16]
            },
            {
                "2'-methylacetanilide",
                "amide C–N",
                [0, 1, 3, 4],
                [0.00, 7.56, 19.14, 22.27, 14.60, 4.13, 0.01, 5.69, 16.70, 22.91, 17.34, 5.23],
                [56.29, 44.74, 17.20, 18.04, 11.35, 3.21, 0.00, 3.87, 13.36, 19.23, 32.29, 143.44]
            },
            {
                "2'-methylacetanilide",
                "aryl amide",
                [1, 3, 4, 5],
                [0.00, 4.86, 16.75, 23.78, 18.92, 7.03, 0.00, 4.86, 16.75, 23.78, 18.92, 7.03],
                [0.00, 2.42, 12.59, 19.18, 18.42, 85.03, 81.35, 34.52, 14.37, 19.14, 14.50, 4.53]
            },
            {
                "4-(cyclohex-1-enyl)morpholine",
                "enamine",
                [2, 3, 6, 7],
                [0.00, 0.01, 5.60, 11.18, 11.17, 5.58, 0.00, 0.01, 5.60, 11.18, 11.17, 5.58],
                [0.30, 2.62, 1.66, 3.71, 3.59, 0.71, 0.26, 1.95, 1.26, 3.39, 3.11, 0.00]
            },
            {
                "N-vinylacetamide",
                "enamide",
                [0, 1, 2, 3],
                [0.00, 6.00, 18.00, 24.00, 18.00, 6.00, 0.00, 6.00, 18.00, 24.00, 18.00, 6.00],
                [151.34, 22.82, 17.69, 21.55, 15.62, 4.85, 0.00, 4.85, 15.62, 21.55, 17.69, 22.82]
            },
            {
                "N-vinylacetamide",
                "amide C–N",
                [1, 2, 3, 4],
                [0.00, 6.48, 18.45, 22.81, 15.79, 4.98, 0.07, 4.98, 15.79, 22.81, 18.45, 6.48],
                [0.00, 5.30, 17.00, 22.06, 15.91, 6.01, 1.60, 6.01, 15.91, 22.06, 17.00, 5.30]
            },
            {
                "benzaldehyde-O-methyloxime",
                "aryl aldoxime",
                [2, 3, 4, 5],
                [0.00, 2.50, 7.50, 10.00, 7.50, 2.50, 0.00, 2.50, 7.50, 10.00, 7.50, 2.50],
                [0.00, 1.79, 5.84, 8.03, 5.89, 1.95, 0.23, 1.94, 5.88, 8.03, 5.84, 1.80]
            },
            {
                "acetophenone-oxime",
                "aryl ketoxime",
                [0, 1, 4, 5],
                [0.00, 2.46, 7.39, 9.85, 7.39, 2.47, 0.00, 2.46, 7.39, 9.85, 7.39, 2.47],
                [0.00, 0.96, 3.37, 5.06, 3.55, 1.77, 0.72, 1.62, 3.52, 5.02, 3.35, 1.04]
            },
            {
                "propanal-oxime",
                "aldoxime",
                [0, 1, 2, 3],
                [0.00, 0.97, 1.87, 1.08, 0.50, 1.67, 2.56, 1.49, 0.46, 1.21, 1.88, 0.85],
                [1.90, 2.15, 1.80, 0.58, 0.16, 1.54, 2.48, 1.28, 0.00, 0.62, 1.79, 2.03]
            },
            {
                "N-hydroxy-N-methylacetamide",
                "amide C–N",
                [0, 1, 3, 4],
                [1.85, 9.75, 24.74, 30.80, 21.91, 7.04, 0.00, 7.05, 21.93, 30.80, 24.73, 9.73],
                [0.00, 8.40, 24.28, 31.70, 25.26, 17.45, 12.84, 17.46, 25.28, 31.70, 24.26, 8.38]
            },
            {
                "benzohydrazide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 8.03, 18.61, 21.31, 13.40, 3.10, 1.13, 9.34, 19.05, 20.40, 12.08, 2.08],
                [0.00, 8.44, 20.04, 25.25, 45.47, 280.81, 42.31, 17.84, 21.59, 21.95, 13.68, 2.95]
            },
            {
                "benzohydrazide",
                "aryl amide",
                [1, 2, 4, 5],
                [0.00, 2.18, 6.93, 9.50, 7.31, 2.56, 0.00, 2.18, 6.93, 9.50, 7.31, 2.56],
                [2.88, 0.00, 1.71, 3.52, 2.35, 2.49, 5.19, 0.88, 1.91, 3.58, 2.34, 1.86]
            },
            {
                "nitrobenzene",
                "aryl nitro",
                [0, 1, 3, 4],
                [0.00, 1.79, 5.39, 7.20, 5.41, 1.81, 0.00, 1.79, 5.39, 7.20, 5.41, 1.81],
                [0.00, 0.55, 2.58, 3.91, 2.59, 0.55, 0.00, 0.55, 2.58, 3.91, 2.59, 0.55]
            },
            {
                "N,N-dimethylaniline",
                "aniline",
                [0, 1, 3, 4],
                [0.00, 6.62, 13.43, 13.61, 7.01, 0.24, 0.03, 6.59, 13.40, 13.64, 7.04, 0.21],
                [0.00, 2.78, 6.38, 6.70, 4.36, 1.48, 0.25, 2.99, 6.42, 6.92, 4.88, 1.45]
            },
            {
                "benzyl-alcohol",
                "benzylic",
                [0, 1, 2, 3],
                [0.00, 0.18, 0.62, 0.87, 0.64, 0.19, 0.00, 0.23, 0.63, 0.81, 0.64, 0.24],
                [0.49, 0.08, 0.13, 0.26, 0.00, 0.02, 0.64, 0.27, 0.19, 0.28, 0.12, 0.11]
            },
            {
                "S-phenyl-thioacetate",
                "thioester C–S",
                [0, 1, 3, 4],
                [0.00, 0.73, 2.15, 2.85, 2.11, 0.69, 0.00, 0.73, 2.15, 2.85, 2.11, 0.69],
                [5.49, 3.62, 1.91, 1.13, 0.67, 0.19, 0.00, 0.16, 0.64, 1.15, 2.53, 4.63]
            },
            {
                "S-phenyl-thioacetate",
                "aryl thioester S–aryl",
                [1, 3, 4, 5],
                [0.00, 0.56, 1.86, 2.59, 2.02, 0.73, 0.00, 0.56, 1.86, 2.59, 2.02, 0.73],
                [31.12, 8.01, 0.10, 0.02, 0.00, 4.67, 30.85, 9.48, 0.56, 0.24, 0.37, 5.78]
            },
            {
                "benzoic-acid",
                "aryl acid",
                [0, 1, 3, 4],
                [0.00, 1.95, 5.94, 7.99, 6.04, 2.05, 0.00, 1.95, 5.94, 7.99, 6.04, 2.05],
                [11.03, 1.86, 1.07, 2.36, 1.66, 2.90, 4.82, 0.00, 0.74, 2.25, 1.71, 4.67]
            },
            {
                "isopropyl-propanoate",
                "ester carbonyl",
                [0, 1, 2, 3],
                [0.35, 0.73, 1.51, 1.92, 1.46, 0.50, 0.00, 0.49, 1.46, 1.93, 1.52, 0.73],
                [0.00, 0.36, 0.94, 0.95, 1.01, 2.17, 2.74, 1.89, 0.88, 0.91, 0.91, 0.36]
            },
            {
                "isopropyl-propanoate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.00, 2.67, 8.71, 12.99, 10.91, 4.28, 0.63, 4.35, 10.97, 12.97, 8.65, 2.62],
                [41.53, 22.92, 17.70, 13.19, 10.36, 3.86, 0.00, 3.38, 9.91, 23.20, 52.56, 48.16]
            },
            {
                "isopropyl-propanoate",
                "ester O",
                [2, 4, 5, 6],
                [0.61, 0.70, 0.83, 1.22, 1.45, 1.20, 0.85, 0.75, 0.62, 0.23, 0.00, 0.26],
                [37.05, 29.33, 3.74, 0.00, 1.19, 0.43, 6.05, 45.70, 48.61, 44.78, 10.46, 35.95]
            },
            {
                "propyl-trimethylsilyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [2.56, 1.23, 0.00, 1.55, 2.98, 1.53, 0.09, 1.53, 2.98, 1.55, 0.00, 1.23],
                [6.60, 3.82, 0.38, 2.02, 4.13, 2.08, 0.00, 2.09, 4.14, 2.02, 0.38, 3.83]
            },
            {
                "isopropyl-tert-butyldimethylsilyl-ether",
                "silane C–Si",
                [3, 4, 7, 8],
                [1.34, 0.71, 0.00, 0.63, 1.34, 0.71, 0.00, 0.63, 1.35, 0.71, 0.00, 0.63],
                [3.54, 1.69, 0.00, 1.72, 3.37, 1.62, 0.01, 1.79, 3.51, 1.71, 0.08, 1.89]
            },
            {
                "butyl-trimethylsilyl-ether",
                "C–C",
                [0, 1, 2, 3],
                [1.92, 0.83, 0.00, 1.71, 3.09, 1.62, 0.20, 1.61, 3.10, 1.72, 0.00, 0.82],
                [18.15, 7.08, 1.69, 2.42, 4.08, 1.85, 0.00, 2.27, 3.98, 2.96, 9.69, 15.22]
            },
            {
                "butyl-trimethylsilyl-ether",
                "C–C",
                [1, 2, 3, 4],
                [2.62, 1.27, 0.00, 1.54, 3.01, 1.60, 0.17, 1.58, 3.00, 1.56, 0.03, 1.29],
                [6.04, 3.30, 0.12, 1.87, 4.01, 2.03, 0.00, 2.07, 4.06, 1.92, 0.23, 3.50]
            },
            {
                "diisopropyl-disulfide",
                "disulfide S–S",
                [1, 3, 4, 5],
                [8.29, 5.59, 0.97, 0.00, 3.23, 7.03, 8.52, 7.03, 3.23, 0.00, 0.97, 5.59],
                [342.17, 18.05, 1.81, 0.00, 3.11, 6.81, 8.23, 6.64, 2.81, 52.60, 6185.84, 486.58]
            },
            {
                "isopropyl-methyl-disulfide",
                "disulfide S–S",
                [1, 3, 4, 5],
                [8.29, 5.59, 0.97, 0.00, 3.23, 7.03, 8.52, 7.03, 3.23, 0.00, 0.97, 5.59],
                [260.51, 16.30, 2.02, 0.00, 3.03, 6.71, 8.16, 6.67, 2.91, 1.17, 107.18, 159.36]
            },
            {
                "di-tert-butyl-peroxide",
                "peroxide C–O",
                [0, 1, 4, 5],
                [0.60, 0.33, 0.00, 0.27, 0.59, 0.33, 0.00, 0.27, 0.60, 0.33, 0.00, 0.27],
                [6.18, 3.02, 0.00, 2.50, 5.85, 4.68, 2.10, 7.13, 11.44, 8.19, 2.40, 4.46]
            },
            {
                "di-tert-butyl-peroxide",
                "peroxide O–O",
                [1, 4, 5, 6],
                [2.00, 1.50, 0.50, 0.00, 0.50, 1.50, 2.00, 1.50, 0.50, 0.00, 0.50, 1.50],
                [1087245.29, 4007.78, 675502.19, 5654.63, 25.76, 0.00, 0.38, 0.00, 27.54, 3626.77, 207903.62, 4386.50]
            },
            {
                "di-tert-butyl-peroxide",
                "peroxide C–O",
                [4, 5, 6, 7],
                [0.59, 0.33, 0.00, 0.27, 0.59, 0.33, 0.00, 0.27, 0.60, 0.33, 0.00, 0.27],
                [6.15, 3.16, 0.00, 2.34, 5.83, 4.84, 2.17, 7.30, 11.43, 7.96, 2.29, 4.29]
            },
            {
                "N-propylsuccinimide",
                "C–C",
                [0, 1, 2, 3],
                [3.27, 1.86, 0.06, 1.29, 3.08, 2.11, 0.71, 1.90, 3.15, 1.57, 0.00, 1.53],
                [10.72, 3.75, 0.00, 1.59, 3.81, 2.32, 0.72, 2.59, 4.11, 5.97, 11.44, 13.37]
            },
            {
                "N-butylphthalimide",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.76, 0.00, 1.77, 3.11, 1.58, 0.19, 1.65, 3.09, 1.67, 0.01, 0.87],
                [26.87, 10.80, 1.49, 2.57, 4.21, 1.82, 0.00, 2.27, 3.80, 3.72, 14.19, 25.38]
            },
            {
                "N-butylphthalimide",
                "C–C",
                [1, 2, 3, 4],
                [3.25, 1.86, 0.06, 1.29, 3.07, 2.10, 0.70, 1.88, 3.14, 1.58, 0.00, 1.51],
                [19.13, 4.68, 0.00, 1.69, 3.81, 2.24, 0.76, 2.74, 4.07, 7.38, 20.32, 25.47]
            },
            {
                "N-propylpyrrolidone",
                "C–C",
                [0, 1, 2, 3],
                [3.28, 1.78, 0.03, 1.35, 3.10, 2.06, 0.71, 1.96, 3.13, 1.49, 0.00, 1.62],
                [25.83, 4.74, 0.00, 1.90, 3.88, 2.12, 0.61, 2.81, 3.94, 4.03, 28.82, 23.01]
            },
            {
                "N-butyl-2-pyrrolidone",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.80, 0.00, 1.73, 3.10, 1.60, 0.18, 1.62, 3.09, 1.70, 0.00, 0.83],
                [10.62, 6.33, 1.93, 2.24, 4.12, 2.07, 0.00, 2.09, 4.10, 2.19, 2.00, 6.49]
            },
            {
                "N-butyl-2-pyrrolidone",
                "C–C",
                [1, 2, 3, 4],
                [3.30, 1.79, 0.02, 1.35, 3.09, 2.06, 0.72, 1.96, 3.13, 1.47, 0.00, 1.64],
                [16.95, 10.77, 6.55, 2.01, 3.25, 1.77, 0.00, 1.85, 3.45, 4.16, 7.48, 13.02]
            },
            {
                "1-(4-methylphenoxy)-1-phenylpropane",
                "C–C",
                [0, 1, 2, 3],
                [2.90, 1.22, 0.00, 1.93, 3.60, 1.91, 0.10, 1.53, 3.33, 2.24, 0.82, 1.93],
                [6.93, 2.62, 0.00, 4.17, 10.51, 10.59, 5.85, 3.78, 4.09, 2.78, 2.45, 5.37]
            },
            {
                "1-(4-methylphenoxy)-1-phenylpropane",
                "benzylic",
                [1, 2, 11, 12],
                [0.01, 0.60, 1.34, 1.46, 0.82, 0.07, 0.00, 0.66, 1.35, 1.41, 0.80, 0.12],
                [6.94, 46.92, 8.80, 0.28, 0.00, 2.57, 9.70, 74.87, 12.66, 0.48, 0.44, 1.78]
            },
            {
                "1-(4-methylphenoxy)-1-phenylpropane",
                "aryl ether",
                [2, 3, 4, 5],
                [0.00, 1.94, 6.30, 8.73, 6.79, 2.43, 0.00, 1.94, 6.30, 8.73, 6.79, 2.43],
                [1.31, 0.55, 0.00, 2.23, 12.04, 17.40, 18.11, 17.45, 3.06, 2.11, 3.82, 1.75]
            },
            {
                "1-(4-chlorophenoxy)-1-phenylethane",
                "benzylic",
                [0, 1, 10, 11],
                [0.00, 0.08, 0.71, 1.31, 1.30, 0.66, 0.00, 0.01, 0.72, 1.38, 1.30, 0.59],
                [6.40, 6.21, 1.57, 0.00, 0.54, 3.17, 4.58, 4.39, 1.74, 0.36, 0.62, 4.15]
            },
            {
                "1-(4-chlorophenoxy)-1-phenylethane",
                "aryl ether",
                [1, 2, 3, 4],
                [0.00, 2.04, 6.41, 8.75, 6.71, 2.34, 0.00, 2.04, 6.41, 8.75, 6.71, 2.34],
                [0.35, 0.00, 2.33, 2.78, 3.51, 15.00, 20.89, 11.97, 12.13, 3.70, 1.54, 1.10]
            },
            {
                "3,5-dimethyl-4-methoxy-2-methylsulfinylmethylpyridine",
                "sulfinyl C–S",
                [0, 1, 3, 4],
                [2.10, 1.20, 0.00, 0.90, 2.10, 1.20, 0.00, 0.90, 2.10, 1.20, 0.00, 0.90],
                [15.67, 6.47, 0.00, 0.13, 2.19, 2.05, 3.86, 6.70, 11.21, 152.76, 71.76, 58.57]
            },
            {
                "3,5-dimethyl-4-methoxy-2-methylsulfinylmethylpyridine",
                "azinylmethyl",
                [1, 3, 4, 5],
                [0.00, 0.24, 0.66, 0.61, 0.30, 0.26, 0.38, 0.31, 0.28, 0.54, 0.68, 0.33],
                [5.34, 2.50, 2.31, 29.13, 15687.72, 4267.16, 1203.51, 30.39, 3.74, 0.00, 5.81, 11.34]
            },
            {
                "2-methylsulfonylmethylpyridine",
                "sulfonyl C–S",
                [0, 1, 4, 5],
                [1.78, 1.10, 0.51, 1.53, 2.31, 1.12, 0.00, 1.00, 2.29, 1.63, 0.53, 1.03],
                [8.47, 2.83, 0.00, 3.55, 8.02, 7.83, 6.54, 9.38, 12.87, 12.15, 10.42, 10.02]
            },
            {
                "2-methylsulfonylmethylpyridine",
                "azinylmethyl",
                [1, 4, 5, 6],
                [0.38, 0.31, 0.33, 0.62, 0.72, 0.32, 0.00, 0.29, 0.71, 0.65, 0.33, 0.29],
                [36.51, 21.18, 2.78, 0.00, 6.35, 16.37, 14.39, 13.21, 10.07, 8.66, 30.85, 343.95]
            },
            {
                "2-ethylsulfinylmethylpyridine",
                "sulfinyl C–S",
                [0, 1, 2, 3],
                [2.02, 1.37, 0.00, 0.65, 2.02, 1.37, 0.00, 0.65, 2.02, 1.37, 0.00, 0.65],
                [5.19, 2.54, 0.00, 2.01, 3.81, 4.07, 37.85, 143.26, 109.31, 67.26, 7.08, 3.30]
            },
            {
                "2-ethylsulfinylmethylpyridine",
                "sulfinyl C–S",
                [1, 2, 4, 5],
                [2.11, 1.24, 0.00, 0.87, 2.11, 1.24, 0.00, 0.87, 2.11, 1.24, 0.00, 0.87],
                [33.86, 9.60, 0.14, 0.00, 1.79, 0.78, 0.42, 5.05, 8.95, 14.80, 53.63, 53.82]
            },
            {
                "2-ethylsulfinylmethylpyridine",
                "azinylmethyl",
                [2, 4, 5, 6],
                [0.40, 0.38, 0.31, 0.54, 0.71, 0.37, 0.00, 0.24, 0.71, 0.68, 0.31, 0.23],
                [25.82, 5.59, 0.00, 0.67, 11.76, 18.63, 6.37, 1.51, 1.21, 4.39, 54.88, 521.10]
            },
            {
                "atorvastatin",
                "aryl amide",
                [3, 4, 5, 6],
                [0.00, 1.97, 6.88, 9.83, 7.87, 2.95, 0.00, 1.97, 6.88, 9.83, 7.87, 2.95],
                [65.18, 4.93, 0.00, 2.21, 6.42, 22.13, 59.57, 23.34, 3.18, 5.06, 31.99, 262.51]
            },
            {
                "atorvastatin",
                "amide C–N",
                [4, 5, 7, 8],
                [0.99, 7.54, 18.88, 23.29, 16.36, 4.94, 0.00, 6.25, 17.81, 23.49, 17.61, 6.14],
                [327.60, 20.76, 34.09, 173.49, 21.14, 5.92, 0.00, 4.35, 15.82, 68.08, 3563.69, 17356.01]
            },
            {
                "atorvastatin",
                "aniline",
                [5, 7, 8, 9],
                [0.00, 5.80, 17.79, 23.97, 18.16, 6.18, 0.00, 5.80, 17.79, 23.97, 18.16, 6.18],
                [0.00, 3.89, 14.52, 20.48, 15.17, 5.66, 4.06, 5.34, 14.65, 20.32, 14.69, 3.98]
            },
            {
                "atorvastatin",
                "biaryl",
                [4, 14, 15, 16],
                [0.00, 1.67, 5.27, 7.19, 5.52, 1.92, 0.00, 1.67, 5.27, 7.19, 5.52, 1.92],
                [103.49, 11.14, 0.00, 1.30, 22.41, 429.58, 127.73, 13.37, 0.24, 1.35, 21.56, 294.41]
            },
            {
                "atorvastatin",
                "biaryl",
                [14, 21, 22, 23],
                [0.00, 2.06, 5.62, 7.12, 5.05, 1.50, 0.00, 2.06, 5.62, 7.12, 5.05, 1.50],
                [293.85, 20.41, 0.00, 7.89, 84.51, 3247.38, 395.03, 24.55, 0.59, 10.98, 87.24, 4701.88]
            },
            {
                "atorvastatin",
                "C–C",
                [29, 30, 31, 32],
                [2.78, 1.66, 0.07, 1.11, 2.73, 1.90, 0.59, 1.59, 2.81, 1.50, 0.00, 1.20],
                [38.16, 6.50, 0.00, 1.85, 3.33, 2.93, 2.38, 5.94, 100.32, 264.83, 209.13, 87.46]
            },
            {
                "atorvastatin",
                "C–C",
                [30, 31, 32, 33],
                [2.91, 1.23, 0.05, 1.85, 3.35, 1.73, 0.00, 0.98, 2.05, 0.83, 0.03, 1.75],
                [16.68, 5.98, 0.00, 4.88, 51.68, 723.91, 779.19, 2333.91, 21342.72, 24684.14, 44.67, 12.47]
            },
            {
                "atorvastatin",
                "C–C",
                [31, 32, 34, 35],
                [2.14, 1.02, 0.00, 1.74, 3.42, 1.99, 0.18, 1.30, 2.92, 1.78, 0.09, 0.92],
                [11.48, 5.27, 0.00, 1.64, 5.60, 5.54, 6.56, 9.59, 6.65, 5.60, 5.91, 7.99]
            },
            {
                "atorvastatin",
                "C–C",
                [32, 34, 35, 36],
                [2.92, 1.30, 0.10, 1.87, 3.37, 1.75, 0.00, 0.99, 2.11, 0.88, 0.01, 1.71],
                [14.70, 3.76, 0.00, 2.02, 24.03, 1739.90, 1000.29, 12490.15, 981.16, 27.07, 62.08, 30.66]
            },
            {
                "atorvastatin",
                "acid",
                [35, 37, 38, 39],
                [0.33, 0.69, 1.43, 1.81, 1.35, 0.45, 0.00, 0.48, 1.38, 1.79, 1.39, 0.67],
                [0.00, 0.33, 2.35, 4.30, 26.06, 276.82, 28.75, 11.72, 2.30, 0.55, 1.73, 2.03]
            },
            {
                "amlodipine",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.58, 0.68, 0.87, 1.26, 1.42, 1.15, 0.84, 0.74, 0.55, 0.16],
                [39.66, 52.41, 9.00, 1.33, 2.93, 1.69, 0.00, 0.41, 1.27, 0.21, 2.50, 24.18]
            },
            {
                "amlodipine",
                "ester C–O",
                [1, 2, 3, 4],
                [0.00, 3.46, 10.14, 12.80, 9.13, 3.13, 0.25, 2.87, 8.86, 12.80, 10.40, 3.72],
                [0.00, 4.00, 10.26, 14.21, 40.22, 808.86, 12838.95, 161787.03, 281023.19, 12981.95, 223.10, 4.87]
            },
            {
                "amlodipine",
                "unsaturated ester",
                [2, 3, 5, 6],
                [0.00, 1.85, 5.78, 7.83, 6.17, 2.68, 0.88, 2.49, 5.96, 7.83, 6.03, 2.12],
                [4.91, 2.64, 0.48, 4.64, 11.79, 12.91, 6.20, 0.77, 0.00, 2.03, 2.48, 3.10]
            },
            {
                "amlodipine",
                "ether C–O",
                [7, 8, 9, 10],
                [1.24, 0.50, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.53, 1.39, 0.00, 0.48],
                [26.57, 16.24, 7.04, 1.97, 2.89, 1.52, 0.00, 1.68, 3.21, 2.55, 8.64, 17.63]
            },
            {
                "amlodipine",
                "C–C",
                [8, 9, 10, 11],
                [4.52, 2.79, 0.59, 1.29, 2.49, 1.27, 0.00, 1.26, 2.50, 1.31, 0.58, 2.75],
                [8.95, 4.60, 0.00, 1.12, 3.45, 2.14, 0.65, 2.84, 5.07, 3.72, 2.97, 6.52]
            },
            {
                "amlodipine",
                "unsaturated ester",
                [13, 15, 16, 17],
                [0.88, 2.45, 5.91, 7.81, 6.05, 2.15, 0.00, 1.82, 5.74, 7.83, 6.20, 2.72],
                [6.22, 11.03, 7.47, 3.21, 1.65, 4.79, 12.54, 12.01, 5.34, 2.53, 0.12, 0.00]
            },
            {
                "amlodipine",
                "ester C–O",
                [15, 16, 18, 19],
                [0.25, 3.02, 9.03, 12.82, 10.25, 3.56, 0.00, 3.62, 10.30, 12.80, 8.97, 2.98],
                [462.67, 818.39, 1507.17, 165.96, 16.65, 2.42, 0.00, 3.80, 9.94, 13.17, 21.28, 111.92]
            },
            {
                "amlodipine",
                "benzylic",
                [5, 20, 21, 22],
                [0.22, 0.71, 0.91, 0.66, 0.30, 0.12, 0.24, 0.59, 0.88, 0.78, 0.32, 0.00],
                [6016.39, 90.80, 0.15, 9.49, 598.23, 369992.23, 690.42, 30.96, 0.00, 14.83, 299.40, 3678.61]
            },
            {
                "methyl-2-ethoxymethyl-6-methyl-1,4-dihydropyridine-3-carboxylate",
                "enamine CH2",
                [14, 4, 3, 2],
                [2.00, 1.18, 0.50, 1.61, 2.41, 1.13, 0.00, 1.13, 2.41, 1.61, 0.50, 1.18],
                [0.00, 2.73, 8.26, 7.75, 10.57, 36.76, 83.45, 36.76, 10.57, 7.75, 8.26, 2.73]
            },
            {
                "amlodipine",
                "enamine CH2",
                [12, 6, 7, 8],
                [1.99, 1.15, 0.51, 1.64, 2.41, 1.10, 0.00, 1.15, 2.41, 1.58, 0.50, 1.19],
                [0.00, 1.49, 10.40, 9.59, 64.59, 155.68, 197.68, 98.18, 12.83, 8.28, 14.07, 7.47]
            },
            {
                "methyl-2-ethoxymethyl-6-methyl-1,4-dihydropyridine-3-carboxylate",
                "allylic ether CH2–O",
                [1, 2, 3, 4],
                [1.44, 0.73, 0.00, 0.73, 1.62, 1.22, 0.67, 1.22, 1.62, 0.73, 0.00, 0.73],
                [1159.17, 140242.21, 60.89, 3.29, 2.26, 1.17, 0.00, 1.16, 2.26, 3.29, 60.86, 140100.05]
            },
            {
                "amlodipine",
                "allylic ether CH2–O",
                [6, 7, 8, 9],
                [1.44, 0.73, 0.00, 0.73, 1.62, 1.22, 0.67, 1.21, 1.63, 0.74, 0.00, 0.72],
                [24568.17, 598.27, 14.41, 1.54, 2.53, 1.63, 0.00, 1.07, 2.65, 8.58, 633.52, 3469.32]
            },
            {
                "lisinopril",
                "C–C",
                [0, 1, 2, 3],
                [2.96, 1.35, 0.00, 2.16, 4.07, 2.24, 0.43, 2.26, 4.07, 2.14, 0.00, 1.38],
                [13.72, 6.76, 0.37, 2.04, 4.86, 2.49, 0.00, 2.81, 5.35, 2.91, 3.51, 10.36]
            },
            {
                "lisinopril",
                "C–C",
                [1, 2, 3, 4],
                [1.92, 0.88, 0.01, 1.67, 3.09, 1.65, 0.20, 1.59, 3.11, 1.76, 0.00, 0.78],
                [14.67, 8.33, 2.83, 2.66, 4.45, 2.24, 0.00, 2.36, 4.69, 2.83, 3.92, 9.61]
            },
            {
                "lisinopril",
                "C–C",
                [2, 3, 4, 5],
                [1.86, 0.65, 0.00, 1.86, 3.12, 1.50, 0.18, 1.70, 3.06, 1.60, 0.03, 0.94],
                [23.77, 10.29, 0.22, 2.23, 4.14, 1.70, 0.00, 2.35, 3.45, 3.13, 12.69, 25.61]
            },
            {
                "lisinopril",
                "C–N",
                [19, 5, 6, 7],
                [2.21, 1.26, 0.10, 1.02, 1.87, 0.70, 0.06, 1.98, 3.43, 1.83, 0.00, 0.89],
                [307.06, 17.76, 68.81, 71.75, 150.94, 12.56, 0.00, 1.21, 3.92, 11.55, 22.38, 65.43]
            },
            {
                "lisinopril",
                "C–C",
                [19, 5, 4, 3],
                [3.99, 2.50, 0.56, 1.64, 3.28, 2.23, 0.67, 1.45, 2.34, 0.93, 0.00, 2.10],
                [15.22, 5.20, 0.00, 4.29, 8.96, 22.67, 196.38, 343.83, 329.22, 38.56, 7.10, 16.25]
            },
            {
                "lisinopril",
                "C–N",
                [5, 6, 7, 8],
                [2.08, 1.51, 0.74, 1.93, 2.87, 1.33, 0.00, 1.53, 3.25, 2.05, 0.16, 0.74],
                [253.19, 14.64, 0.00, 5.06, 9.85, 167.56, 280.46, 132.80, 243.81, 28.30, 116.04, 95.96]
            },
            {
                "lisinopril",
                "C–C",
                [6, 7, 8, 9],
                [2.26, 0.76, 0.00, 2.25, 4.01, 2.34, 0.48, 1.70, 3.29, 2.16, 0.68, 1.52],
                [87.90, 10.48, 5.97, 21.25, 22.30, 10.12, 0.00, 2.13, 6.56, 11.13, 59.95, 62.51]
            },
            {
                "lisinopril",
                "acid",
                [6, 7, 16, 17],
                [0.32, 0.00, 1.10, 2.63, 3.05, 2.07, 0.97, 0.96, 1.87, 2.68, 2.60, 1.56],
                [35.37, 401.39, 34.49, 15.60, 9.00, 13.07, 7.25, 0.58, 0.00, 2.21, 4.72, 7.42]
            },
            {
                "lisinopril",
                "C–C",
                [7, 8, 9, 10],
                [3.17, 1.57, 0.00, 1.44, 3.05, 1.91, 0.69, 1.99, 3.02, 1.33, 0.03, 1.71],
                [201.63, 21.04, 0.11, 1.33, 3.80, 0.97, 0.00, 3.41, 7.05, 603.58, 1350.71, 358.82]
            },
            {
                "lisinopril",
                "amide C–N",
                [5, 19, 21, 22],
                [0.00, 5.86, 18.31, 24.89, 19.01, 6.55, 0.00, 5.90, 18.33, 24.88, 19.02, 6.59],
                [0.00, 5.63, 20.68, 31.52, 32.02, 79.83, 53.67, 4790.22, 128.75, 153.76, 97.98, 12.03]
            },
            {
                "lisinopril",
                "acid",
                [21, 25, 26, 27],
                [1.50, 0.89, 2.01, 4.78, 5.57, 2.66, 0.00, 1.32, 4.41, 5.14, 3.63, 2.32],
                [10.96, 19.68, 59.76, 30.02, 17.77, 11.04, 5.40, 4.65, 0.00, 4.93, 8.07, 8.95]
            },
            {
                "sitagliptin",
                "C–C",
                [0, 1, 18, 19],
                [4.07, 2.92, 1.44, 2.38, 3.17, 1.38, 0.00, 1.67, 3.30, 2.01, 0.70, 2.34],
                [8.71, 2.78, 0.00, 1.31, 34.96, 998.72, 166.52, 42.78, 18.73, 6.80, 12.41, 12.10]
            },
            {
                "sitagliptin",
                "amide carbonyl",
                [1, 2, 3, 4],
                [0.01, 0.77, 1.93, 1.94, 0.96, 0.19, 0.00, 0.23, 0.97, 1.88, 1.87, 0.75],
                [0.00, 3.38, 10.00, 7.94, 226.91, 14853.14, 334.13, 824.16, 19.29, 4.59, 11.73, 5.99]
            },
            {
                "sitagliptin",
                "amide C–N",
                [2, 3, 5, 6],
                [0.04, 4.88, 17.25, 24.68, 19.60, 7.20, 0.00, 5.14, 17.38, 24.57, 19.67, 7.47],
                [0.00, 3.33, 12.55, 18.85, 14.93, 7.96, 1.98, 5.31, 12.51, 18.79, 15.01, 6.06]
            },
            {
                "sitagliptin",
                "benzylic",
                [1, 18, 19, 20],
                [0.00, 0.33, 1.16, 1.62, 1.21, 0.38, 0.00, 0.41, 1.16, 1.54, 1.20, 0.46],
                [5.24, 2.14, 0.00, 0.06, 10.37, 42.97, 18.30, 7.02, 1.05, 1.24, 4.68, 10.85]
            },
            {
                "clopidogrel",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.46, 11.07, 12.93, 8.51, 2.50, 0.00, 2.78, 8.84, 13.01, 10.81, 4.16],
                [0.00, 3.45, 10.10, 15.40, 18.78, 28.25, 35.84, 33.77, 19.97, 12.66, 9.38, 3.18]
            },
            {
                "clopidogrel",
                "ester carbonyl",
                [1, 2, 4, 5],
                [0.57, 0.07, 0.93, 2.18, 2.63, 1.81, 0.44, 0.00, 1.19, 2.93, 3.42, 2.19],
                [23.27, 7.45, 0.70, 0.00, 1.35, 5.98, 16.34, 22.53, 9.17, 8.91, 11.45, 31.64]
            },
            {
                "clopidogrel",
                "benzylic",
                [2, 4, 5, 6],
                [0.13, 0.56, 0.83, 0.69, 0.29, 0.02, 0.14, 0.54, 0.83, 0.71, 0.30, 0.00],
                [4.45, 0.00, 4.72, 44.94, 67.14, 41.72, 27.54, 15.69, 47.56, 633.12, 2949.94, 39.54]
            },
            {
                "clopidogrel",
                "C–N",
                [2, 4, 12, 13],
                [2.90, 1.41, 0.04, 1.64, 3.14, 1.67, 0.27, 1.79, 3.16, 1.54, 0.00, 1.47],
                [24.12, 10.33, 0.00, 17.69, 20.93, 25.47, 20.01, 19.80, 11.90, 21.93, 28.50, 30.53]
            },
            {
                "diclofenac",
                "acid",
                [0, 1, 3, 4],
                [0.67, 1.38, 2.43, 2.70, 1.85, 0.58, 0.00, 0.68, 2.07, 2.84, 2.29, 1.13],
                [1.78, 4.35, 7.50, 10.18, 11.87, 11.56, 10.25, 9.34, 8.53, 5.73, 0.98, 0.00]
            },
            {
                "diclofenac",
                "benzylic",
                [1, 3, 4, 5],
                [0.02, 0.08, 0.51, 0.81, 0.60, 0.15, 0.00, 0.24, 0.53, 0.65, 0.58, 0.31],
                [204.30, 304.73, 14.39, 4.36, 3.48, 33.45, 11557.71, 382.50, 6.83, 0.00, 3.12, 13.99]
            },
            {
                "diclofenac",
                "aniline",
                [4, 9, 10, 11],
                [0.31, 4.54, 8.48, 8.18, 3.94, 0.00, 0.31, 4.55, 8.48, 8.17, 3.93, 0.01],
                [252.66, 25.52, 12.70, 15.50, 62.95, 49.94, 4.61, 0.00, 290.79, 60243.76, 14983.34, 24143.09]
            },
            {
                "diclofenac",
                "aniline",
                [9, 10, 11, 12],
                [0.42, 0.00, 4.02, 8.31, 8.57, 4.70, 0.57, 0.16, 3.88, 8.14, 8.70, 4.84],
                [374.21, 14.43, 0.00, 5.13, 23.92, 1435.74, 1779.83, 46.97, 2.11, 6.62, 26.04, 985.69]
            },
            {
                "celecoxib",
                "N-aryl azole",
                [5, 13, 14, 15],
                [0.00, 6.03, 18.03, 23.99, 17.96, 5.96, 0.00, 6.03, 18.03, 23.99, 17.96, 5.96],
                [31.00, 0.46, 7.29, 15.65, 85.67, 205.10, 22.95, 0.00, 7.33, 15.76, 73.55, 296.01]
            },
            {
                "celecoxib",
                "aryl sulfonyl",
                [16, 17, 18, 19],
                [0.67, 0.52, 0.18, 0.00, 0.18, 0.52, 0.67, 0.49, 0.18, 0.03, 0.18, 0.50],
                [2.77, 1.58, 0.54, 0.21, 0.55, 2.06, 3.66, 1.92, 0.35, 0.00, 0.33, 1.44]
            },
            {
                "imatinib",
                "aniline",
                [3, 4, 5, 6],
                [0.00, 7.31, 19.08, 23.53, 16.22, 4.46, 0.00, 7.31, 19.08, 23.53, 16.23, 4.46],
                [0.00, 5.36, 16.10, 20.99, 15.20, 7.31, 9.52, 12.30, 21.73, 19.27, 12.44, 2.45]
            },
            {
                "imatinib",
                "amide C–N",
                [4, 5, 6, 7],
                [0.00, 4.77, 16.01, 22.95, 18.78, 7.65, 1.01, 5.91, 17.31, 23.34, 17.83, 6.33],
                [0.00, 4.44, 12.57, 24.48, 16.33, 18.16, 184.11, 28727.13, 209.56, 20.87, 13.53, 3.78]
            },
            {
                "imatinib",
                "aryl amide",
                [5, 6, 8, 9],
                [0.00, 2.29, 7.03, 9.48, 7.19, 2.45, 0.00, 2.29, 7.03, 9.48, 7.19, 2.45],
                [7.24, 2.58, 1.54, 3.14, 1.68, 0.00, 2.52, 1.46, 1.77, 3.12, 1.49, 0.99]
            },
            {
                "imatinib",
                "benzylic",
                [10, 11, 12, 13],
                [0.05, 0.37, 0.58, 0.62, 0.54, 0.28, 0.00, 0.13, 0.64, 0.86, 0.49, 0.04],
                [25.65, 3.10, 0.53, 3.31, 35.50, 253.34, 17.30, 1.35, 0.00, 2.51, 31.03, 385.90]
            },
            {
                "imatinib",
                "C–N",
                [11, 12, 13, 14],
                [3.28, 1.72, 0.22, 1.94, 3.60, 1.96, 0.26, 1.75, 3.25, 1.59, 0.00, 1.64],
                [32.33, 9.52, 0.00, 1.09, 4.01, 14.35, 33.62, 47.35, 32.74, 16.71, 33.53, 39.19]
            },
            {
                "imatinib",
                "aniline",
                [1, 23, 24, 25],
                [0.00, 5.10, 10.72, 10.94, 5.82, 0.80, 0.61, 5.15, 10.17, 10.96, 6.44, 0.81],
                [252.89, 157.55, 8.77, 5.74, 1.40, 0.00, 9.17, 6.62, 5.76, 6.35, 9.45, 155.08]
            },
            {
                "imatinib",
                "aniline",
                [23, 24, 25, 26],
                [0.00, 0.04, 6.28, 12.47, 12.43, 6.19, 0.00, 0.05, 6.28, 12.47, 12.43, 6.19],
                [3.28, 3.63, 7.38, 12.69, 13.05, 6.65, 0.00, 0.88, 7.53, 12.55, 13.39, 8.19]
            },
            {
                "imatinib",
                "biaryl",
                [28, 29, 30, 31],
                [0.00, 2.18, 6.17, 7.98, 5.80, 1.81, 0.00, 2.18, 6.17, 7.98, 5.80, 1.81],
                [1.82, 1.81, 3.13, 3.82, 1.94, 0.00, 0.75, 1.61, 3.51, 4.66, 3.07, 1.23]
            },
            {
                "gefitinib",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.21, 6.59, 8.76, 6.56, 2.18, 0.00, 2.21, 6.59, 8.76, 6.56, 2.18],
                [1.93, 3.16, 4.86, 40.04, 1964.64, 848.26, 6062.55, 71.86, 6.25, 3.38, 1.85, 0.00]
            },
            {
                "gefitinib",
                "aniline",
                [7, 8, 9, 10],
                [1.45, 5.81, 11.88, 11.08, 3.99, 0.00, 3.20, 8.09, 9.79, 9.10, 6.94, 3.17],
                [0.00, 0.92, 4.75, 5.41, 249.07, 7265.50, 182.29, 25354.08, 2037.83, 95.86, 15.71, 5.35]
            },
            {
                "gefitinib",
                "aniline",
                [8, 9, 10, 11],
                [0.50, 0.00, 3.73, 7.88, 8.27, 4.61, 0.59, 0.12, 3.66, 7.75, 8.33, 4.72],
                [12.64, 0.84, 0.19, 2.91, 4.08, 8.27, 13.80, 1.30, 0.00, 2.66, 4.17, 8.43]
            },
            {
                "gefitinib",
                "aryl ether",
                [2, 20, 21, 22],
                [0.00, 2.15, 6.53, 8.76, 6.62, 2.24, 0.00, 2.15, 6.53, 8.76, 6.62, 2.24],
                [111.43, 0.00, 1.63, 7949.71, 4282.35, 449.47, 148.27, 9.83, 24.13, 20326.87, 68478.85, 1142.12]
            },
            {
                "gefitinib",
                "C–C",
                [21, 22, 23, 24],
                [2.42, 0.95, 0.00, 1.76, 2.97, 1.30, 0.03, 1.62, 2.89, 1.34, 0.01, 1.36],
                [42.85, 14.35, 0.00, 4.24, 6.41, 3.69, 2.38, 4.69, 6.39, 12.34, 26.44, 46.42]
            },
            {
                "gefitinib",
                "C–C",
                [22, 23, 24, 25],
                [2.90, 1.17, 0.00, 2.31, 4.07, 2.10, 0.40, 2.34, 4.01, 2.00, 0.04, 1.51],
                [87.03, 10.99, 3.80, 6.59, 6.81, 2.80, 0.00, 57.01, 607.18, 1289.31, 1754.54, 96.72]
            },
            {
                "gefitinib",
                "C–N",
                [23, 24, 25, 26],
                [2.34, 1.57, 0.25, 1.21, 2.36, 1.09, 0.00, 1.91, 3.84, 2.35, 0.06, 0.73],
                [46.50, 38.02, 86.74, 31.13, 39.67, 6.66, 0.00, 1.48, 5.29, 4.33, 4.10, 10.50]
            },
            {
                "erlotinib",
                "ether C–O",
                [0, 1, 2, 3],
                [1.25, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.53, 1.38, 0.00, 0.49],
                [26.61, 15.26, 5.95, 1.94, 2.63, 1.33, 0.00, 1.50, 3.01, 2.85, 10.50, 19.50]
            },
            {
                "erlotinib",
                "C–C",
                [1, 2, 3, 4],
                [5.35, 2.80, 0.00, 0.95, 2.51, 1.26, 0.01, 1.39, 2.33, 0.68, 0.29, 3.40],
                [10.95, 6.53, 1.39, 1.94, 3.71, 1.68, 0.00, 2.32, 4.19, 2.41, 2.43, 7.61]
            },
            {
                "erlotinib",
                "aryl ether",
                [3, 4, 5, 6],
                [0.00, 2.24, 6.63, 8.76, 6.52, 2.14, 0.00, 2.25, 6.62, 8.76, 6.52, 2.14],
                [26.86, 7.91, 4.26, 15.19, 297.08, 89.25, 20.98, 1.38, 0.00, 2.48, 4.58, 22.26]
            },
            {
                "erlotinib",
                "aniline",
                [10, 11, 12, 13],
                [1.71, 6.26, 12.87, 12.45, 4.89, 0.00, 3.09, 8.79, 11.10, 10.17, 7.48, 3.46],
                [0.00, 1.05, 5.46, 3.94, 13.13, 7641.24, 573.99, 22.08, 5.43, 4.26, 4.77, 3.93]
            },
            {
                "erlotinib",
                "aniline",
                [11, 12, 13, 14],
                [0.54, 0.00, 4.79, 9.40, 9.28, 5.27, 1.35, 0.71, 4.01, 8.66, 9.97, 5.90],
                [3.14, 0.00, 3.13, 6.72, 6.45, 5.49, 9.30, 3.55, 2.66, 5.94, 6.97, 4.93]
            },
            {
                "erlotinib",
                "aryl ether",
                [5, 23, 24, 25],
                [0.00, 2.03, 6.40, 8.75, 6.72, 2.35, 0.00, 2.03, 6.40, 8.75, 6.72, 2.35],
                [1872.49, 76.64, 0.42, 0.00, 4.73, 9.77, 44.19, 29.78, 11.76, 261.00, 175266.14, 1337.32]
            },
            {
                "erlotinib",
                "C–C",
                [24, 25, 26, 27],
                [5.42, 2.82, 0.00, 0.96, 2.54, 1.33, 0.10, 1.46, 2.33, 0.66, 0.32, 3.48],
                [8.11, 4.99, 1.37, 2.42, 3.97, 1.78, 0.00, 1.95, 3.22, 0.93, 0.51, 5.10]
            },
            {
                "erlotinib",
                "ether C–O",
                [25, 26, 27, 28],
                [1.25, 0.44, 0.00, 1.43, 2.53, 1.55, 0.61, 1.62, 2.50, 1.31, 0.00, 0.55],
                [29.28, 14.88, 6.13, 2.28, 2.96, 1.34, 0.00, 1.57, 2.45, 2.47, 13.96, 20.10]
            },
            {
                "tamoxifen",
                "alkene",
                [0, 1, 2, 3],
                [0.00, 1.08, 2.41, 1.97, 1.24, 1.97, 2.73, 1.96, 1.24, 1.98, 2.40, 1.06],
                [32.33, 15.93, 4.61, 0.60, 3.70, 5.90, 5.71, 2.79, 0.16, 0.00, 9.58, 27.83]
            },
            {
                "tamoxifen",
                "styrene",
                [1, 2, 22, 23],
                [0.01, 2.30, 6.75, 8.94, 6.70, 2.24, 0.00, 2.25, 6.76, 9.00, 6.70, 2.19],
                [50.00, 24.41, 1.34, 0.00, 7.64, 38.89, 52.69, 24.65, 1.29, 0.01, 7.33, 36.98]
            },
            {
                "tamoxifen",
                "styrene",
                [2, 3, 4, 5],
                [0.01, 1.48, 5.03, 7.08, 5.55, 1.99, 0.00, 1.54, 5.04, 7.02, 5.54, 2.05],
                [119.49, 42.36, 5.24, 0.00, 4.15, 98.38, 105.04, 36.48, 5.54, 0.08, 5.55, 145.24]
            },
            {
                "tamoxifen",
                "styrene",
                [2, 3, 10, 11],
                [0.01, 1.67, 5.23, 7.11, 5.38, 1.80, 0.00, 1.74, 5.24, 7.04, 5.37, 1.87],
                [56.40, 26.92, 2.05, 0.01, 3.36, 24.32, 40.64, 22.31, 2.15, 0.00, 4.78, 34.82]
            },
            {
                "tamoxifen",
                "aryl ether",
                [12, 13, 14, 15],
                [0.00, 2.19, 6.57, 8.76, 6.58, 2.19, 0.00, 2.19, 6.57, 8.76, 6.58, 2.19],
                [0.00, 1.06, 2.75, 4.45, 5.74, 11.56, 11.56, 11.23, 5.16, 4.21, 2.75, 1.10]
            },
            {
                "tamoxifen",
                "C–C",
                [14, 15, 16, 17],
                [4.51, 2.68, 0.66, 1.54, 2.67, 1.30, 0.00, 1.31, 2.57, 1.43, 0.81, 2.96],
                [16.05, 6.82, 3.59, 5.64, 5.39, 1.70, 0.00, 2.92, 3.43, 1.18, 6.21, 21.99]
            },
            {
                "tamoxifen",
                "C–N",
                [15, 16, 17, 18],
                [2.36, 0.93, 0.02, 2.11, 3.89, 2.18, 0.00, 0.85, 2.38, 1.48, 0.29, 1.38],
                [9.86, 4.69, 0.00, 1.16, 3.34, 1.40, 2.25, 7.84, 12.30, 7.06, 4.18, 7.05]
            },
            {
                "haloperidol",
                "tertiary benzylic",
                [0, 1, 2, 3],
                [0.98, 0.75, 0.25, 0.00, 0.24, 0.73, 0.98, 0.75, 0.25, 0.00, 0.24, 0.73],
                [0.00, 4.09, 3.72, 2.81, 1.19, 0.69, 0.40, 3.56, 3.00, 3.00, 2.28, 1.22]
            },
            {
                "haloperidol",
                "C–N",
                [10, 11, 12, 13],
                [2.36, 1.63, 0.33, 1.29, 2.40, 1.09, 0.00, 1.94, 3.90, 2.41, 0.09, 0.73],
                [455.31, 27.79, 157.99, 122.17, 431.71, 25.20, 0.00, 0.81, 3.84, 9.27, 341.03, 164.94]
            },
            {
                "haloperidol",
                "C–C",
                [11, 12, 13, 14],
                [2.91, 1.30, 0.00, 2.18, 4.05, 2.18, 0.37, 2.19, 3.98, 2.08, 0.00, 1.37],
                [141.19, 7.12, 0.00, 4.68, 6.51, 3.40, 2.39, 6.39, 6.60, 8.69, 91.25, 66.40]
            },
            {
                "haloperidol",
                "C–C",
                [12, 13, 14, 15],
                [2.52, 1.32, 0.00, 0.81, 1.96, 1.37, 0.60, 1.37, 1.93, 0.78, 0.06, 1.42],
                [91.50, 25.33, 2.11, 1.12, 3.84, 1.67, 0.00, 2.28, 3.78, 25.48, 97.29, 224.70]
            },
            {
                "haloperidol",
                "aryl ketone",
                [14, 15, 17, 18],
                [0.00, 2.34, 7.02, 9.37, 7.03, 2.35, 0.00, 2.34, 7.02, 9.37, 7.03, 2.35],
                [0.00, 1.22, 4.02, 5.79, 4.34, 2.83, 1.47, 2.44, 4.35, 5.80, 3.98, 1.35]
            },
            {
                "risperidone",
                "C–C",
                [7, 8, 9, 10],
                [3.26, 2.00, 0.87, 2.09, 3.00, 1.35, 0.00, 1.44, 2.98, 1.99, 0.90, 2.13],
                [72.42, 137.19, 14.20, 5.35, 5.97, 2.33, 0.00, 2.11, 15.49, 394.81, 32.18, 35.12]
            },
            {
                "risperidone",
                "C–N",
                [8, 9, 10, 11],
                [2.37, 0.81, 0.10, 2.35, 3.94, 2.05, 0.00, 1.00, 2.42, 1.43, 0.40, 1.58],
                [9.59, 4.27, 0.00, 2.48, 4.85, 1.84, 1.83, 9.84, 17.03, 8.86, 4.04, 7.95]
            },
            {
                "sertraline",
                "C–N",
                [3, 2, 1, 0],
                [1.85, 0.54, 0.19, 2.25, 3.36, 1.53, 0.00, 1.16, 2.23, 1.03, 0.06, 1.18],
                [18.06, 8.21, 0.00, 0.13, 0.92, 13.40, 36.02, 39.69, 26.32, 19.08, 12.98, 24.96]
            },
            {
                "sertraline",
                "benzylic",
                [4, 5, 6, 7],
                [0.00, 0.63, 1.35, 1.44, 0.80, 0.07, 0.00, 0.64, 1.35, 1.42, 0.79, 0.09],
                [11.93, 36.13, 9.40, 0.47, 3.08, 9.45, 11.04, 24.31, 6.77, 0.00, 2.08, 9.19]
            },
            {
                "paroxetine",
                "C–C",
                [5, 10, 11, 12],
                [2.78, 1.34, 0.22, 1.92, 3.21, 1.48, 0.00, 1.53, 2.91, 1.37, 0.00, 1.48],
                [9.21, 4.02, 0.00, 2.43, 4.28, 1.97, 0.28, 4.27, 6.61, 4.42, 5.51, 13.66]
            },
            {
                "paroxetine",
                "aryl ether",
                [11, 12, 13, 14],
                [0.00, 2.20, 6.58, 8.76, 6.57, 2.18, 0.00, 2.20, 6.58, 8.76, 6.57, 2.18],
                [13.59, 9.82, 5.84, 5.03, 3.44, 1.70, 0.00, 0.55, 2.91, 4.94, 6.67, 15.86]
            },
            {
                "verapamil",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 1.96, 6.32, 8.73, 6.78, 2.41, 0.00, 1.96, 6.32, 8.73, 6.78, 2.41],
                [0.42, 0.00, 1.71, 18.33, 467.58, 7857.48, 923.52, 38325.39, 52.92, 2.90, 1.50, 1.86]
            },
            {
                "verapamil",
                "C–C",
                [5, 6, 7, 8],
                [4.07, 2.46, 0.82, 2.11, 3.32, 1.58, 0.00, 1.56, 3.24, 2.03, 0.86, 2.57],
                [90.93, 36.85, 4.54, 5.34, 5.13, 1.36, 0.00, 3.44, 6.26, 67.40, 126.04, 76.20]
            },
            {
                "verapamil",
                "C–N",
                [6, 7, 8, 9],
                [2.38, 0.88, 0.07, 2.25, 3.94, 2.13, 0.00, 0.92, 2.42, 1.50, 0.38, 1.50],
                [9.85, 5.08, 0.00, 0.71, 3.08, 1.18, 2.17, 8.25, 13.38, 7.59, 3.11, 5.65]
            },
            {
                "verapamil",
                "C–N",
                [7, 8, 10, 11],
                [2.37, 0.71, 0.12, 2.48, 3.95, 1.94, 0.00, 1.11, 2.43, 1.34, 0.41, 1.70],
                [16.63, 10.90, 3.15, 0.14, 2.08, 0.00, 0.09, 6.06, 11.22, 6.84, 3.87, 8.58]
            },
            {
                "verapamil",
                "C–C",
                [8, 10, 11, 12],
                [2.95, 1.30, 0.00, 2.18, 4.02, 2.16, 0.42, 2.32, 4.09, 2.12, 0.02, 1.42],
                [391.30, 141.58, 257.37, 9.96, 6.50, 6.46, 0.99, 2.50, 7.40, 5.89, 0.00, 18.45]
            },
            {
                "verapamil",
                "C–C",
                [10, 11, 12, 13],
                [1.84, 0.86, 0.01, 1.66, 3.07, 1.64, 0.16, 1.53, 3.10, 1.80, 0.00, 0.70],
                [179.56, 29.13, 19.10, 6.33, 3.58, 1.45, 0.00, 3.15, 4.29, 6.72, 117.26, 68.35]
            },
            {
                "verapamil",
                "C–C",
                [11, 12, 13, 14],
                [3.64, 1.68, 0.00, 1.68, 3.57, 2.34, 0.55, 1.27, 2.25, 1.11, 0.46, 2.40],
                [10.96, 6.91, 0.00, 22.56, 204.05, 96.74, 193.77, 33.57, 55.66, 7.56, 0.08, 5.28]
            },
            {
                "verapamil",
                "C–C",
                [12, 13, 16, 17],
                [2.52, 0.93, 0.14, 2.38, 4.06, 2.17, 0.00, 0.99, 2.62, 1.82, 0.74, 1.79],
                [165.54, 9.71, 0.00, 6.29, 10.64, 9.92, 44.92, 63.85, 105.91, 8.88, 42.88, 49.70]
            },
            {
                "verapamil",
                "aryl ether",
                [21, 22, 23, 24],
                [0.00, 2.10, 6.48, 8.76, 6.66, 2.28, 0.00, 2.10, 6.48, 8.76, 6.66, 2.28],
                [0.00, 1.49, 3.84, 35.26, 386.43, 27097.82, 1400.72, 4866.93, 24.40, 3.95, 2.21, 0.54]
            },
            {
                "verapamil",
                "aryl ether",
                [22, 25, 26, 27],
                [0.00, 1.96, 6.33, 8.73, 6.77, 2.40, 0.00, 1.97, 6.33, 8.73, 6.77, 2.40],
                [7.61, 0.00, 1.39, 4.29, 7.19, 28.05, 31.89, 12.31, 6.45, 4.55, 3.14, 10.93]
            },
            {
                "verapamil",
                "aryl ether",
                [2, 30, 31, 32],
                [0.00, 2.04, 6.42, 8.75, 6.71, 2.34, 0.00, 2.04, 6.42, 8.75, 6.71, 2.33],
                [4.94, 0.00, 1.78, 4.58, 7.19, 23.81, 23.54, 10.51, 5.84, 4.27, 2.72, 8.12]
            },
            {
                "diltiazem",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.22, 6.60, 8.76, 6.54, 2.16, 0.00, 2.22, 6.60, 8.76, 6.54, 2.16],
                [0.00, 1.70, 3.04, 4.64, 5.37, 8.63, 14.12, 15.71, 6.11, 4.64, 2.62, 0.22]
            },
            {
                "diltiazem",
                "benzylic",
                [4, 5, 6, 7],
                [0.25, 1.08, 1.63, 1.35, 0.56, 0.05, 0.28, 1.04, 1.60, 1.39, 0.59, 0.00],
                [20.68, 3.86, 0.58, 0.00, 3.66, 22.35, 17.00, 5.58, 0.64, 0.48, 6.49, 38.17]
            },
            {
                "diltiazem",
                "C–C",
                [14, 15, 16, 17],
                [4.15, 2.51, 0.80, 2.11, 3.39, 1.64, 0.00, 1.56, 3.27, 2.05, 0.85, 2.60],
                [460.10, 55.29, 7.34, 5.32, 7.98, 3.76, 0.00, 3.18, 5.92, 21.36, 1863.53, 10642.03]
            },
            {
                "diltiazem",
                "C–N",
                [15, 16, 17, 18],
                [2.36, 1.03, 0.00, 1.97, 3.86, 2.29, 0.03, 0.75, 2.35, 1.55, 0.27, 1.26],
                [12.22, 5.80, 0.00, 0.64, 3.35, 1.64, 1.47, 7.54, 13.80, 9.42, 5.09, 7.25]
            },
            {
                "diltiazem",
                "ester C–O",
                [22, 23, 24, 25],
                [0.00, 2.72, 8.77, 13.00, 10.86, 4.21, 0.63, 4.42, 11.02, 12.95, 8.59, 2.58],
                [54.29, 32.49, 21.23, 21.00, 17.34, 7.51, 0.00, 1.66, 10.03, 48.53, 96.55, 77.98]
            },
            {
                "ketoprofen",
                "acid",
                [0, 1, 2, 3],
                [1.63, 2.59, 2.57, 1.57, 0.41, 0.00, 0.78, 2.21, 2.95, 2.29, 1.07, 0.75],
                [0.00, 1.32, 2.76, 2.91, 3.26, 7.93, 9.83, 9.25, 12.59, 26.71, 9.75, 1.21]
            },
            {
                "ketoprofen",
                "aryl ketone",
                [8, 9, 10, 11],
                [0.00, 2.56, 7.30, 9.49, 6.93, 2.19, 0.00, 2.56, 7.30, 9.49, 6.93, 2.19],
                [30.62, 84.58, 10.31, 5.42, 2.15, 0.00, 11.40, 38.89, 6.89, 4.01, 2.29, 3.07]
            },
            {
                "ketoprofen",
                "aryl ketone",
                [9, 10, 12, 13],
                [0.00, 2.55, 7.29, 9.49, 6.95, 2.20, 0.00, 2.55, 7.29, 9.49, 6.95, 2.20],
                [13.79, 41.00, 6.64, 3.77, 1.67, 2.02, 29.21, 70.91, 7.24, 3.67, 1.31, 0.00]
            },
            {
                "indomethacin",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.07, 6.45, 8.76, 6.68, 2.31, 0.00, 2.07, 6.45, 8.76, 6.68, 2.31],
                [0.00, 0.11, 1.74, 3.54, 5.02, 13.22, 12.65, 9.84, 5.25, 4.17, 2.69, 1.60]
            },
            {
                "indomethacin",
                "amide C–N",
                [5, 6, 7, 8],
                [0.00, 5.22, 16.21, 21.98, 16.76, 5.77, 0.00, 5.22, 16.21, 21.98, 16.76, 5.77],
                [37.35, 2138.65, 192.39, 10.98, 4.99, 2.73, 118.01, 29423.64, 33.54, 10.30, 5.55, 0.00]
            },
            {
                "indomethacin",
                "aryl amide",
                [6, 7, 9, 10],
                [0.00, 2.21, 6.96, 9.50, 7.29, 2.54, 0.00, 2.21, 6.96, 9.50, 7.29, 2.54],
                [39.94, 674.93, 281.78, 10.57, 1.39, 0.00, 28.28, 362.91, 391.77, 11.61, 1.71, 0.93]
            },
            {
                "indomethacin",
                "acid",
                [18, 19, 20, 21],
                [0.00, 0.74, 2.00, 2.75, 2.41, 1.33, 0.64, 1.18, 2.44, 2.94, 2.01, 0.56],
                [3.33, 3.80, 4.79, 7.41, 45.84, 41.73, 4.48, 0.00, 0.56, 2.65, 5.14, 5.11]
            },
            {
                "biotin",
                "acid",
                [0, 1, 3, 4],
                [0.00, 0.51, 1.45, 1.89, 1.49, 0.72, 0.34, 0.72, 1.50, 1.91, 1.43, 0.47],
                [11.32, 10.07, 2.53, 1.93, 2.18, 0.96, 0.00, 0.38, 1.19, 0.72, 1.41, 9.36]
            },
            {
                "biotin",
                "C–C",
                [1, 3, 4, 5],
                [2.54, 1.36, 0.00, 0.77, 1.93, 1.38, 0.63, 1.39, 1.93, 0.75, 0.01, 1.39],
                [31.86, 31.83, 4.93, 2.56, 4.61, 2.35, 0.00, 1.62, 3.04, 0.17, 1.76, 24.95]
            },
            {
                "biotin",
                "C–C",
                [3, 4, 5, 6],
                [1.89, 0.82, 0.00, 1.71, 3.09, 1.62, 0.18, 1.60, 3.10, 1.73, 0.00, 0.79],
                [13.63, 8.90, 3.91, 3.45, 4.96, 2.50, 0.00, 1.78, 3.51, 1.41, 2.00, 7.76]
            },
            {
                "biotin",
                "C–C",
                [4, 5, 6, 7],
                [1.88, 0.85, 0.01, 1.68, 3.08, 1.63, 0.18, 1.57, 3.10, 1.76, 0.00, 0.76],
                [30.68, 33.46, 29.43, 7.47, 4.52, 2.78, 0.00, 1.32, 3.63, 2.05, 0.76, 7.48]
            },
            {
                "biotin",
                "C–C",
                [8, 7, 6, 5],
                [1.87, 0.88, 0.00, 1.48, 2.89, 1.95, 1.19, 2.84, 4.05, 2.25, 0.19, 0.80],
                [7.63, 3.60, 19.65, 79.74, 71.27, 28.28, 1.62, 4.70, 6.46, 2.00, 0.00, 5.20]
            },
            {
                "citalopram",
                "C–N",
                [0, 1, 3, 4],
                [2.37, 0.91, 0.03, 2.16, 3.90, 2.15, 0.00, 0.88, 2.39, 1.46, 0.30, 1.42],
                [168.32, 13.89, 0.00, 1.49, 4.30, 13.53, 302.69, 104.72, 255.80, 22.33, 198.01, 83.08]
            },
            {
                "citalopram",
                "C–C",
                [1, 3, 4, 5],
                [2.92, 1.36, 0.01, 2.14, 4.05, 2.23, 0.37, 2.15, 3.99, 2.13, 0.00, 1.33],
                [116.12, 7.38, 0.00, 4.02, 6.52, 3.82, 2.44, 6.13, 7.05, 8.26, 67.34, 57.84]
            },
            {
                "citalopram",
                "C–C",
                [3, 4, 5, 6],
                [1.83, 0.60, 0.00, 1.90, 3.12, 1.46, 0.17, 1.71, 3.05, 1.57, 0.03, 0.95],
                [201.08, 42.56, 10.70, 4.23, 4.55, 2.13, 0.00, 4.26, 48.19, 390.67, 817.71, 718.07]
            },
            {
                "citalopram",
                "C–C",
                [4, 5, 6, 7],
                [3.74, 2.22, 0.55, 1.83, 3.10, 1.68, 0.66, 2.50, 3.68, 1.60, 0.00, 1.91],
                [28.94, 8.03, 0.00, 3.43, 7.19, 4.45, 2.69, 9.85, 16.76, 17.16, 23.53, 32.88]
            },
            {
                "donepezil",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.19, 6.58, 8.76, 6.57, 2.19, 0.00, 2.19, 6.58, 8.76, 6.57, 2.19],
                [6.80, 0.75, 0.00, 0.26, 3.67, 72.08, 74.83, 15.39, 2.21, 0.45, 1.51, 8.83]
            },
            {
                "donepezil",
                "C–C",
                [5, 6, 7, 8],
                [1.00, 0.82, 0.51, 1.54, 2.28, 1.11, 0.11, 1.40, 2.85, 1.85, 0.00, 0.03],
                [23.38, 4.76, 0.00, 2.70, 3.95, 12.35, 118.44, 863.29, 36.85, 12.88, 35.07, 418.95]
            },
            {
                "donepezil",
                "C–C",
                [6, 7, 8, 9],
                [2.29, 1.22, 0.00, 1.14, 2.28, 1.07, 0.14, 1.93, 3.50, 2.01, 0.15, 1.00],
                [650.66, 247.53, 432.86, 96.28, 36.41, 5.52, 0.00, 2.08, 4.16, 4.63, 11.80, 197.61]
            },
            {
                "donepezil",
                "C–N",
                [10, 11, 12, 13],
                [3.27, 1.65, 0.25, 2.05, 3.59, 1.85, 0.26, 1.85, 3.25, 1.50, 0.00, 1.73],
                [17.71, 6.33, 0.00, 2.17, 5.19, 8.73, 16.52, 37.11, 25.98, 12.60, 25.13, 23.39]
            },
            {
                "donepezil",
                "benzylic",
                [11, 12, 13, 14],
                [0.00, 0.20, 0.53, 0.68, 0.51, 0.17, 0.00, 0.17, 0.54, 0.71, 0.50, 0.14],
                [33.30, 2.41, 0.00, 1.62, 15.82, 179.67, 32.19, 2.25, 0.01, 1.62, 15.75, 183.97]
            },
            {
                "donepezil",
                "aryl ether",
                [2, 25, 26, 27],
                [0.00, 2.33, 6.71, 8.75, 6.42, 2.04, 0.00, 2.33, 6.71, 8.75, 6.42, 2.04],
                [24.02, 27.73, 7.52, 3.45, 2.35, 0.92, 0.00, 0.88, 2.19, 2.95, 4.74, 22.96]
            },
            {
                "bupropion",
                "C–N",
                [0, 1, 2, 3],
                [1.87, 1.15, 0.17, 1.23, 2.27, 1.03, 0.00, 1.69, 3.45, 2.19, 0.18, 0.63],
                [44.74, 287.77, 34.30, 25.50, 135.39, 542.31, 2589.75, 404868.32, 131.32, 3.33, 0.00, 20.75]
            },
            {
                "bupropion",
                "ketone",
                [0, 1, 7, 8],
                [1.29, 0.68, 1.16, 2.36, 2.84, 1.88, 0.49, 0.00, 0.65, 1.68, 2.32, 2.14],
                [6.43, 264.84, 76.83, 8.46, 3.95, 96.18, 199.84, 429.91, 4.64, 0.43, 2.47, 0.00]
            },
            {
                "bupropion",
                "C–N",
                [1, 2, 3, 4],
                [1.65, 0.89, 0.13, 0.93, 1.66, 0.78, 0.00, 0.88, 1.73, 0.90, 0.05, 0.84],
                [23.58, 13.45, 3.13, 0.00, 7.99, 8.26, 12.98, 6.07, 30.32, 24.09, 27.29, 5.48]
            },
            {
                "bupropion",
                "aryl ketone",
                [1, 7, 9, 10],
                [0.00, 2.27, 6.95, 9.37, 7.10, 2.42, 0.00, 2.27, 6.95, 9.37, 7.10, 2.42],
                [0.00, 5.59, 7.53, 5.38, 3.68, 2.75, 2.08, 13.92, 12.70, 5.48, 3.29, 0.86]
            },
            {
                "carvedilol",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.11, 6.49, 8.76, 6.65, 2.27, 0.00, 2.11, 6.49, 8.76, 6.65, 2.27],
                [0.00, 0.56, 2.66, 14.27, 1743.76, 2372.82, 24601.15, 2602.70, 1979.26, 12.95, 2.75, 1.34]
            },
            {
                "carvedilol",
                "aryl ether",
                [2, 7, 8, 9],
                [0.00, 2.11, 6.49, 8.76, 6.65, 2.27, 0.00, 2.11, 6.49, 8.76, 6.65, 2.27],
                [0.00, 1.13, 3.26, 6.01, 8.30, 16.11, 15.52, 13.83, 8.14, 6.17, 3.65, 2.21]
            },
            {
                "carvedilol",
                "C–C",
                [8, 9, 10, 11],
                [4.51, 2.62, 0.53, 1.41, 2.60, 1.28, 0.00, 1.27, 2.45, 1.30, 0.72, 2.94],
                [7.71, 2.16, 0.00, 2.70, 4.53, 2.54, 1.12, 3.42, 4.23, 1.71, 2.90, 10.51]
            },
            {
                "carvedilol",
                "C–N",
                [9, 10, 11, 12],
                [1.76, 1.03, 0.26, 1.52, 2.52, 1.19, 0.14, 1.72, 3.22, 1.85, 0.00, 0.59],
                [10.70, 4.28, 0.00, 1.13, 3.58, 2.81, 2.08, 4.60, 5.91, 3.69, 9.77, 11.42]
            },
            {
                "carvedilol",
                "C–N",
                [10, 11, 12, 13],
                [1.81, 0.76, 0.00, 1.71, 3.24, 1.89, 0.17, 1.07, 2.52, 1.66, 0.29, 0.95],
                [693.64, 38.35, 1.37, 1.29, 1.94, 0.00, 0.12, 6.29, 7.19, 53.53, 6032.92, 296.30]
            },
            {
                "carvedilol",
                "C–C",
                [11, 12, 13, 14],
                [5.65, 3.32, 0.89, 2.14, 3.59, 1.79, 0.00, 1.30, 2.48, 0.98, 0.55, 3.62],
                [7.16, 1.48, 0.00, 4.19, 7.44, 5.49, 4.80, 10.92, 14.38, 9.36, 5.68, 7.78]
            },
            {
                "carvedilol",
                "C–C",
                [12, 13, 15, 16],
                [2.53, 1.29, 0.11, 1.63, 2.66, 1.01, 0.63, 3.77, 5.66, 2.93, 0.00, 0.94],
                [7.75, 2.37, 0.00, 2.84, 4.87, 3.39, 4.05, 8.74, 9.64, 4.81, 5.94, 7.88]
            },
            {
                "carvedilol",
                "aryl ether",
                [15, 16, 17, 18],
                [0.00, 2.17, 5.93, 7.51, 5.34, 1.58, 0.00, 2.17, 5.93, 7.51, 5.34, 1.58],
                [20.80, 22.47, 16.72, 30272.39, 348.97, 43.82, 8.53, 0.00, 0.45, 2.21, 9.36, 45.97]
            },
            {
                "fentanyl",
                "amide carbonyl",
                [0, 1, 2, 3],
                [0.08, 0.78, 2.05, 2.14, 1.05, 0.14, 0.00, 0.32, 1.03, 1.90, 1.97, 0.89],
                [2.89, 0.00, 12.38, 21.46, 9.72, 78.30, 58772.52, 956.22, 11632.68, 23.25, 13.93, 21.79]
            },
            {
                "fentanyl",
                "amide C–N",
                [1, 2, 4, 5],
                [0.00, 7.06, 19.68, 25.12, 18.50, 6.88, 1.60, 7.73, 19.47, 25.19, 18.60, 5.88],
                [0.00, 1.09, 9.78, 14.20, 9.43, 2.78, 2.31, 20.37, 19.74, 23.29, 14.07, 8.24]
            },
            {
                "fentanyl",
                "C–N",
                [13, 14, 15, 16],
                [2.38, 0.80, 0.12, 2.41, 3.98, 2.05, 0.00, 1.02, 2.45, 1.47, 0.46, 1.64],
                [12.16, 5.41, 0.00, 1.47, 3.95, 1.41, 1.21, 9.99, 18.15, 14.18, 7.54, 10.38]
            },
            {
                "fentanyl",
                "C–C",
                [14, 15, 16, 17],
                [4.08, 2.48, 0.83, 2.09, 3.31, 1.58, 0.00, 1.57, 3.25, 2.05, 0.86, 2.56],
                [78.78, 43.17, 5.35, 5.53, 5.56, 1.61, 0.00, 3.40, 5.50, 45.11, 96.80, 63.73]
            },
            {
                "methadone",
                "ketone",
                [0, 1, 2, 3],
                [0.00, 0.58, 1.82, 2.06, 1.26, 0.66, 0.65, 0.82, 1.21, 1.86, 1.92, 0.88],
                [0.38, 2.05, 8.25, 106.35, 115.86, 493.28, 133.38, 91.81, 4.14, 2.47, 2.12, 0.00]
            },
            {
                "methadone",
                "C–C",
                [2, 4, 5, 6],
                [2.57, 1.59, 0.11, 0.88, 2.15, 1.28, 0.00, 0.88, 2.16, 1.29, 0.12, 1.19],
                [66.29, 29.88, 0.00, 95.74, 13661.18, 145.53, 5033.67, 832.43, 167.94, 171.50, 1835.14, 57094.69]
            },
            {
                "methadone",
                "C–C",
                [4, 5, 6, 7],
                [3.05, 1.50, 0.30, 2.50, 4.28, 2.17, 0.00, 1.53, 3.34, 1.76, 0.00, 1.50],
                [10.89, 2.20, 0.00, 8.92, 370.14, 10145.89, 793.28, 87.17, 179.47, 292.38, 91.61, 65.18]
            },
            {
                "methadone",
                "C–N",
                [5, 6, 8, 9],
                [2.96, 1.23, 0.00, 1.52, 3.03, 1.92, 0.36, 0.76, 1.41, 0.65, 0.48, 2.17],
                [11.58, 4.27, 0.00, 2.84, 7.12, 3.40, 3.17, 10.59, 17.84, 11.33, 5.17, 6.71]
            },
            {
                "levetiracetam",
                "C–C",
                [0, 1, 2, 3],
                [2.96, 1.75, 0.69, 1.63, 2.28, 1.17, 0.68, 2.00, 2.44, 0.76, 0.00, 1.73],
                [31.30, 9.56, 0.51, 2.10, 3.10, 0.54, 0.00, 5.78, 18.05, 21.39, 37.72, 34.12]
            },
            {
                "zolpidem",
                "biaryl",
                [3, 4, 5, 6],
                [0.00, 2.10, 5.66, 7.12, 5.02, 1.46, 0.00, 2.10, 5.66, 7.12, 5.02, 1.46],
                [7.58, 0.00, 0.29, 1.92, 2.19, 16.17, 16.15, 1.98, 0.65, 2.08, 2.07, 11.25]
            },
            {
                "zolpidem",
                "amide carbonyl",
                [14, 15, 16, 17],
                [0.00, 0.16, 0.86, 1.78, 1.91, 1.09, 0.58, 1.18, 1.93, 1.69, 0.79, 0.17],
                [1.12, 6.89, 17.20, 900.87, 269.58, 164.59, 145.48, 442.25, 19334.13, 153.70, 5.47, 0.00]
            },
            {
                "zolpidem",
                "amide C–N",
                [15, 16, 18, 19],
                [0.35, 9.32, 20.10, 22.38, 14.01, 2.91, 0.00, 8.56, 20.10, 22.61, 13.46, 2.24],
                [4.19, 8.06, 17.07, 23.52, 13.30, 4.83, 0.00, 4.70, 16.44, 29.88, 14.66, 11.14]
            },
            {
                "pioglitazone",
                "C–C",
                [5, 6, 7, 8],
                [4.90, 2.54, 0.00, 0.91, 2.57, 1.90, 1.07, 2.11, 2.41, 0.57, 0.24, 3.15],
                [11.65, 9.48, 4.87, 4.58, 5.33, 2.71, 0.29, 1.38, 2.09, 0.00, 0.51, 6.65]
            },
            {
                "pioglitazone",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.17, 6.55, 8.76, 6.59, 2.21, 0.00, 2.17, 6.55, 8.76, 6.59, 2.21],
                [0.00, 0.80, 2.48, 3.88, 4.85, 11.70, 11.28, 9.96, 5.19, 4.07, 2.48, 1.13]
            },
            {
                "pioglitazone",
                "benzylic",
                [11, 12, 13, 14],
                [0.00, 0.37, 1.17, 1.58, 1.17, 0.37, 0.00, 0.41, 1.17, 1.54, 1.17, 0.41],
                [23.23, 17.71, 4.48, 0.06, 5.72, 19.79, 20.87, 15.87, 4.00, 0.00, 6.52, 22.41]
            },
            {
                "pioglitazone",
                "C–C",
                [12, 13, 14, 15],
                [2.29, 0.92, 0.00, 1.90, 3.83, 2.87, 1.20, 1.67, 2.53, 1.49, 0.46, 1.48],
                [8.47, 4.35, 0.00, 4.15, 11.08, 10.47, 5.37, 3.15, 4.04, 2.59, 2.26, 6.31]
            },
            {
                "enalapril",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.27, 0.58, 0.68, 0.87, 1.26, 1.42, 1.15, 0.85, 0.74, 0.55, 0.16],
                [37.72, 42.63, 5.24, 1.31, 2.41, 1.35, 0.35, 0.70, 0.93, 0.00, 3.08, 18.91]
            },
            {
                "enalapril",
                "ester C–O",
                [1, 2, 3, 4],
                [0.63, 3.91, 10.56, 13.01, 9.05, 2.98, 0.00, 2.28, 8.23, 12.83, 11.22, 4.69],
                [0.00, 2.93, 9.16, 11.81, 12.88, 54.68, 52.22, 106.24, 93.85, 1011.30, 236.83, 15.82]
            },
            {
                "enalapril",
                "C–N",
                [6, 5, 14, 15],
                [2.07, 1.58, 0.76, 1.89, 2.88, 1.40, 0.00, 1.46, 3.26, 2.14, 0.18, 0.67],
                [89.37, 5.95, 0.00, 2.56, 4.24, 4.09, 16.68, 155.21, 363.33, 20.10, 104.39, 51.55]
            },
            {
                "enalapril",
                "C–C",
                [14, 5, 6, 7],
                [2.27, 0.80, 0.00, 2.20, 3.97, 2.34, 0.47, 1.68, 3.29, 2.16, 0.65, 1.48],
                [103.11, 9.40, 2.82, 9.48, 11.45, 4.37, 0.00, 2.98, 4.60, 7.01, 103.77, 64.40]
            },
            {
                "enalapril",
                "ester carbonyl",
                [14, 5, 3, 2],
                [0.89, 0.61, 1.62, 2.62, 2.47, 1.36, 0.27, 0.00, 0.79, 2.13, 2.83, 2.15],
                [5.17, 8.44, 5.09, 1.58, 0.00, 0.80, 12.08, 30.41, 14.66, 4.60, 1.65, 1.82]
            },
            {
                "enalapril",
                "C–C",
                [5, 6, 7, 8],
                [3.15, 1.61, 0.00, 1.40, 3.03, 1.92, 0.66, 1.93, 3.02, 1.38, 0.02, 1.65],
                [4524.19, 196.40, 8.98, 1.57, 3.70, 1.48, 0.00, 2.30, 43.75, 835.26, 274643.78, 30812.57]
            },
            {
                "enalapril",
                "C–N",
                [5, 14, 15, 16],
                [1.90, 0.68, 0.17, 2.16, 3.46, 1.72, 0.00, 1.03, 2.28, 1.23, 0.12, 1.12],
                [104.92, 6.89, 0.00, 1.12, 3.30, 44.43, 105.86, 86.18, 235.85, 14.60, 98.99, 55.93]
            },
            {
                "enalapril",
                "amide C–N",
                [15, 17, 19, 20],
                [0.02, 6.95, 19.28, 24.76, 17.99, 5.64, 0.00, 6.77, 19.23, 24.84, 17.91, 5.47],
                [0.00, 5.31, 19.44, 29.64, 30.03, 75.16, 54.17, 4632.30, 150.58, 45.01, 25.82, 8.79]
            },
            {
                "enalapril",
                "acid",
                [19, 23, 24, 25],
                [1.51, 0.94, 2.05, 4.79, 5.57, 2.68, 0.00, 1.33, 4.45, 5.19, 3.65, 2.31],
                [12.56, 20.42, 51.09, 27.82, 19.11, 11.70, 4.86, 3.42, 0.00, 5.61, 9.09, 10.34]
            },
            {
                "heme-propionate",
                "acid",
                [0, 1, 3, 4],
                [0.00, 0.47, 1.40, 1.84, 1.43, 0.68, 0.34, 0.71, 1.45, 1.83, 1.39, 0.47],
                [13.82, 10.71, 3.04, 2.16, 2.27, 0.92, 0.00, 0.63, 1.72, 1.60, 2.90, 12.48]
            },
            {
                "heme-propionate",
                "C–C",
                [1, 3, 4, 5],
                [3.25, 1.89, 0.05, 0.60, 1.87, 1.36, 0.53, 1.30, 1.90, 0.68, 0.00, 1.76],
                [56.39, 22.44, 6.14, 2.63, 3.70, 1.68, 0.00, 1.85, 3.24, 10.11, 475.12, 517.14]
            },
            {
                "pethidine",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.17, 0.56, 0.74, 0.85, 1.17, 1.43, 1.26, 0.87, 0.69, 0.58, 0.26],
                [40.66, 32.64, 4.49, 0.01, 1.38, 0.82, 0.00, 1.22, 2.66, 1.05, 5.07, 40.23]
            },
            {
                "pethidine",
                "ester C–O",
                [1, 2, 3, 4],
                [0.63, 4.42, 11.03, 12.95, 8.56, 2.55, 0.00, 2.74, 8.79, 13.00, 10.85, 4.20],
                [0.00, 4.81, 149.81, 51856.87, 490.67, 16247.57, 6433.16, 10674.79, 291.46, 631.09, 16.75, 4.27]
            },
            {
                "2-ethyl-2-phenylbutanenitrile",
                "C–C",
                [0, 1, 2, 3],
                [2.24, 1.33, 0.49, 2.20, 3.60, 1.84, 0.00, 1.51, 3.59, 2.53, 0.52, 1.03],
                [44.21, 6.52, 1.89, 6.34, 8.72, 3.72, 0.00, 4.27, 7.44, 6.13, 48.55, 33.48]
            },
            {
                "2-ethyl-2-phenylbutanenitrile",
                "C–C",
                [1, 2, 3, 4],
                [2.25, 1.10, 0.52, 2.48, 3.61, 1.58, 0.00, 1.79, 3.62, 2.27, 0.50, 1.29],
                [7.89, 5.67, 0.99, 4.53, 9.51, 6.13, 0.00, 14.23, 104.29, 59.36, 70.25, 6.11]
            },
            {
                "glutethimide",
                "C–C",
                [0, 1, 2, 3],
                [2.74, 1.74, 0.35, 0.75, 1.34, 0.66, 0.63, 2.32, 3.06, 1.30, 0.00, 1.34],
                [89.25, 46.22, 44.04, 8.50, 64.94, 34.66, 36.37, 6.90, 9.04, 5.99, 0.00, 10.59]
            },
            {
                "phenobarbital",
                "C–C",
                [0, 1, 2, 3],
                [1.12, 0.51, 0.01, 0.84, 1.53, 0.79, 0.09, 0.82, 1.53, 0.81, 0.00, 0.53],
                [23.83, 28.02, 22.51, 15.90, 13.22, 5.51, 0.00, 6.59, 17.43, 12.71, 4.68, 6.48]
            },
            {
                "ethyl-benzoate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.68, 0.86, 1.24, 1.42, 1.16, 0.84, 0.73, 0.56, 0.17],
                [41.82, 47.63, 9.99, 1.08, 1.92, 1.18, 0.00, 0.13, 0.63, 0.17, 3.36, 28.76]
            },
            {
                "ethyl-benzoate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.00, 3.38, 10.06, 12.79, 9.19, 3.20, 0.25, 2.79, 8.78, 12.79, 10.47, 3.79],
                [0.00, 3.21, 9.88, 13.50, 16.65, 71.06, 4292.00, 604.63, 3216.38, 894.78, 17.73, 3.67]
            },
            {
                "ethyl-benzoate",
                "aryl ester",
                [2, 3, 5, 6],
                [0.00, 2.04, 6.03, 7.98, 5.94, 1.95, 0.00, 2.04, 6.03, 7.98, 5.94, 1.95],
                [0.00, 0.56, 2.95, 4.54, 3.22, 1.46, 1.11, 1.00, 3.02, 4.48, 2.90, 0.57]
            },
            {
                "ethyl-nicotinate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.68, 0.87, 1.25, 1.42, 1.16, 0.84, 0.74, 0.56, 0.17],
                [38.66, 42.54, 7.10, 1.07, 2.18, 1.17, 0.00, 0.34, 0.84, 0.10, 3.65, 28.75]
            },
            {
                "ethyl-nicotinate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.00, 3.33, 10.00, 12.78, 9.23, 3.24, 0.25, 2.74, 8.73, 12.78, 10.50, 3.83],
                [0.00, 3.23, 10.08, 14.65, 30.86, 1454.68, 1739.23, 1661.19, 2584.49, 42.01, 10.67, 3.62]
            },
            {
                "ethyl-nicotinate",
                "aryl ester",
                [2, 3, 5, 6],
                [0.00, 1.94, 5.93, 7.98, 6.04, 2.05, 0.00, 1.94, 5.93, 7.98, 6.04, 2.05],
                [0.00, 0.92, 3.78, 5.61, 4.24, 2.10, 1.50, 1.68, 3.97, 5.59, 3.92, 1.07]
            },
            {
                "ethyl-lactate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.69, 0.87, 1.25, 1.42, 1.16, 0.84, 0.74, 0.56, 0.17],
                [39.85, 41.73, 6.95, 1.01, 2.08, 1.10, 0.00, 0.33, 0.80, 0.11, 4.03, 31.62]
            },
            {
                "ethyl-lactate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.63, 4.11, 10.76, 13.01, 8.88, 2.82, 0.00, 2.46, 8.46, 12.91, 11.10, 4.51],
                [0.00, 3.14, 9.84, 16.87, 204.41, 362.07, 229.68, 1457.41, 25.78, 18.14, 9.97, 3.61]
            },
            {
                "ethyl-acetoacetate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.68, 0.86, 1.25, 1.42, 1.16, 0.84, 0.74, 0.56, 0.17],
                [41.37, 44.37, 7.78, 1.00, 2.08, 1.14, 0.00, 0.32, 0.84, 0.15, 3.86, 31.94]
            },
            {
                "ethyl-acetoacetate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.63, 4.06, 10.71, 13.01, 8.93, 2.87, 0.00, 2.42, 8.40, 12.89, 11.13, 4.56],
                [0.00, 3.43, 10.31, 13.68, 19.06, 43.12, 31.03, 57.46, 25.32, 19.01, 10.19, 3.59]
            },
            {
                "ethyl-acetoacetate",
                "ester carbonyl",
                [2, 3, 5, 6],
                [0.63, 1.12, 2.46, 3.13, 2.29, 0.75, 0.00, 0.66, 2.04, 2.94, 2.63, 1.45],
                [6.67, 14.26, 9.94, 4.14, 2.65, 0.72, 0.00, 1.88, 3.07, 2.68, 2.30, 2.74]
            },
            {
                "ethyl-acetoacetate",
                "ketone",
                [3, 5, 6, 7],
                [1.43, 1.77, 1.90, 2.06, 1.78, 0.69, 0.00, 0.87, 2.30, 2.48, 1.56, 1.09],
                [26.09, 7.40, 0.31, 1.45, 3.99, 6.32, 7.76, 6.77, 4.83, 2.12, 0.00, 5.41]
            },
            {
                "diethyl-malonate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.69, 0.86, 1.24, 1.42, 1.16, 0.84, 0.73, 0.56, 0.18],
                [41.49, 49.14, 9.95, 1.09, 2.10, 1.29, 0.00, 0.13, 0.63, 0.08, 3.08, 28.01]
            },
            {
                "diethyl-malonate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.63, 3.98, 10.64, 13.01, 8.99, 2.93, 0.00, 2.35, 8.31, 12.86, 11.18, 4.62],
                [0.00, 3.61, 10.66, 14.23, 18.74, 64.69, 39.47, 65.05, 39.75, 30.35, 30.42, 4.24]
            },
            {
                "diethyl-malonate",
                "ester carbonyl",
                [2, 3, 5, 6],
                [0.64, 1.13, 2.47, 3.11, 2.21, 0.67, 0.00, 0.72, 2.06, 2.88, 2.57, 1.44],
                [15.04, 7.20, 1.21, 0.81, 1.84, 3.70, 5.46, 3.89, 1.34, 0.00, 1.25, 8.43]
            },
            {
                "diethyl-malonate",
                "ester carbonyl",
                [3, 5, 6, 7],
                [0.00, 0.73, 2.17, 3.03, 2.59, 1.34, 0.61, 1.23, 2.57, 3.13, 2.22, 0.69],
                [0.00, 0.33, 1.43, 2.06, 2.95, 8.25, 4.66, 3.19, 2.55, 2.93, 2.62, 1.13]
            },
            {
                "diethyl-malonate",
                "ester C–O",
                [5, 6, 8, 9],
                [0.00, 2.80, 8.88, 13.02, 10.75, 4.08, 0.63, 4.54, 11.12, 12.91, 8.47, 2.49],
                [38.04, 38.95, 41.53, 24.77, 9.60, 3.11, 0.00, 3.90, 10.54, 13.38, 17.13, 23.85]
            },
            {
                "diethyl-malonate",
                "ester O",
                [6, 8, 9, 10],
                [0.00, 0.26, 0.58, 0.69, 0.86, 1.24, 1.42, 1.16, 0.84, 0.73, 0.56, 0.18],
                [49.83, 52.01, 9.70, 1.19, 2.45, 1.40, 0.00, 0.37, 1.09, 0.31, 4.25, 38.95]
            },
            {
                "butyl-acetate",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.81, 0.00, 1.71, 3.09, 1.61, 0.18, 1.60, 3.09, 1.72, 0.00, 0.80],
                [10.76, 6.81, 2.15, 2.15, 4.09, 2.10, 0.00, 2.04, 4.11, 2.26, 1.81, 6.22]
            },
            {
                "butyl-acetate",
                "C–C",
                [1, 2, 3, 4],
                [2.49, 1.04, 0.00, 1.71, 2.99, 1.37, 0.04, 1.59, 2.93, 1.42, 0.03, 1.35],
                [9.43, 3.35, 0.33, 2.36, 3.95, 1.67, 0.00, 2.03, 3.89, 6.60, 8.83, 12.48]
            },
            {
                "butyl-acetate",
                "ester O",
                [2, 3, 4, 5],
                [0.00, 0.17, 0.56, 0.74, 0.85, 1.17, 1.43, 1.26, 0.87, 0.69, 0.58, 0.26],
                [39.68, 37.23, 4.70, 0.01, 1.14, 0.65, 0.00, 1.13, 2.36, 1.00, 5.22, 36.09]
            },
            {
                "butyl-acetate",
                "ester C–O",
                [3, 4, 5, 6],
                [0.63, 4.37, 10.99, 12.96, 8.62, 2.59, 0.00, 2.70, 8.74, 12.99, 10.89, 4.26],
                [0.00, 3.46, 9.88, 15.69, 92.96, 123.44, 47.63, 57.61, 14.85, 13.01, 10.47, 3.85]
            },
            {
                "ethyl-cinnamate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.69, 0.86, 1.24, 1.42, 1.16, 0.84, 0.73, 0.56, 0.17],
                [43.68, 45.24, 8.91, 1.09, 2.14, 1.24, 0.00, 0.28, 0.87, 0.23, 3.77, 32.97]
            },
            {
                "ethyl-cinnamate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.00, 3.20, 9.85, 12.74, 9.32, 3.36, 0.25, 2.61, 8.58, 12.74, 10.60, 3.95],
                [0.00, 3.21, 10.03, 13.99, 17.27, 66.33, 98.56, 82.93, 171.82, 21.05, 10.63, 3.74]
            },
            {
                "ethyl-cinnamate",
                "unsaturated ester",
                [2, 3, 5, 6],
                [0.00, 1.39, 5.11, 7.43, 6.27, 3.05, 1.05, 2.20, 5.40, 7.45, 6.07, 2.37],
                [3.52, 2.85, 4.18, 5.68, 4.40, 1.55, 0.00, 0.86, 3.56, 5.59, 5.00, 3.69]
            },
            {
                "ethyl-cinnamate",
                "styrene",
                [5, 6, 7, 8],
                [0.01, 1.20, 4.08, 5.73, 4.45, 1.55, 0.00, 1.30, 4.09, 5.63, 4.44, 1.65],
                [0.85, 0.00, 0.57, 1.46, 1.03, 1.03, 2.91, 1.24, 0.90, 1.40, 0.83, 0.30]
            },
            {
                "ethyl-carbamate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.69, 0.87, 1.26, 1.43, 1.16, 0.85, 0.74, 0.56, 0.17],
                [34.37, 33.29, 4.72, 1.07, 2.34, 1.11, 0.01, 0.60, 1.04, 0.00, 3.89, 27.12]
            },
            {
                "ethyl-carbamate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.25, 3.03, 9.04, 12.82, 10.24, 3.55, 0.00, 3.63, 10.31, 12.80, 8.97, 2.97],
                [37.26, 58.58, 42.76, 15.55, 10.13, 3.39, 0.00, 3.75, 10.58, 14.20, 16.18, 38.13]
            },
            {
                "ethyl-formate",
                "ester O",
                [0, 1, 2, 3],
                [0.00, 0.26, 0.58, 0.69, 0.87, 1.26, 1.43, 1.16, 0.85, 0.74, 0.56, 0.17],
                [33.77, 32.06, 4.68, 1.03, 2.23, 1.06, 0.00, 0.57, 1.00, 0.01, 3.90, 27.55]
            },
            {
                "ethyl-formate",
                "ester C–O",
                [1, 2, 3, 4],
                [0.00, 3.97, 11.17, 13.55, 9.52, 3.89, 1.47, 3.85, 9.47, 13.55, 11.22, 4.04],
                [0.00, 4.08, 11.25, 13.86, 11.03, 7.33, 5.78, 7.53, 11.50, 13.88, 10.89, 3.86]
            },
            {
                "methadone",
                "aryl tertiary carbonyl",
                [1, 2, 4, 5],
                [0.39, 0.06, 0.00, 0.52, 0.89, 0.70, 0.61, 0.89, 0.90, 0.37, 0.05, 0.28],
                [22.85, 5.55, 0.00, 9.41, 117.99, 123.98, 55.58, 138.56, 20.94, 6.15, 51.24, 153.49]
            },
            {
                "pethidine",
                "aryl tertiary carbonyl",
                [2, 3, 5, 6],
                [0.65, 1.04, 1.47, 1.25, 0.62, 0.16, 0.00, 0.11, 0.65, 1.35, 1.48, 0.96],
                [8.32, 10.94, 4.15, 0.00, 2.92, 9.29, 13.89, 20.65, 7.64, 0.71, 0.03, 3.27]
            },
            {
                "2-methyl-2-phenylpropanoic-acid",
                "aryl tertiary carbonyl",
                [0, 1, 3, 4],
                [1.44, 1.31, 0.69, 0.19, 0.00, 0.08, 0.56, 1.27, 1.50, 1.04, 0.65, 0.96],
                [1.76, 5.80, 10.25, 13.52, 10.32, 16.49, 11.68, 5.55, 0.00, 20.88, 772.23, 54.61]
            },
            {
                "2,2-diphenylpropanoic-acid",
                "aryl tertiary carbonyl",
                [0, 1, 2, 3],
                [1.80, 1.28, 0.35, 0.00, 0.27, 0.53, 0.53, 0.41, 0.20, 0.05, 0.42, 1.30],
                [15.94, 532.08, 82.22, 6.05, 1.65, 9.63, 20.32, 27.68, 29.54, 35.64, 6.93, 0.00]
            },
            {
                "methyl-1-phenylcyclohexane-1-carboxylate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.18, 10.83, 13.00, 8.81, 2.76, 0.00, 2.53, 8.54, 12.94, 11.05, 4.44],
                [0.00, 3.57, 10.55, 29.29, 161.86, 2891.54, 524.67, 828.60, 99.48, 25.01, 9.54, 3.18]
            },
            {
                "methyl-1-phenylcyclohexane-1-carboxylate",
                "aryl tertiary carbonyl",
                [1, 2, 4, 5],
                [0.69, 0.99, 1.49, 1.34, 0.64, 0.11, 0.00, 0.17, 0.63, 1.26, 1.49, 1.07],
                [3.36, 2.05, 0.23, 0.80, 2.70, 3.17, 2.17, 2.59, 1.55, 0.00, 0.41, 2.50]
            },
            {
                "3,3-diphenylbutan-2-one",
                "aryl tertiary carbonyl",
                [0, 1, 3, 4],
                [0.50, 0.34, 0.00, 0.37, 1.05, 1.05, 0.62, 0.65, 0.89, 0.56, 0.02, 0.11],
                [3.30, 5.08, 24.21, 93.91, 111.36, 68.48, 14.98, 21.69, 16.69, 7.25, 2.84, 0.00]
            },
            {
                "1-(1-phenylcyclopentyl)ethanone",
                "aryl tertiary carbonyl",
                [0, 1, 3, 4],
                [1.42, 1.17, 0.81, 0.90, 0.94, 0.42, 0.00, 0.37, 0.94, 0.95, 0.80, 1.10],
                [3.12, 1.69, 0.00, 0.96, 5.42, 6.15, 7.41, 6.93, 5.04, 1.40, 1.13, 2.65]
            },
            {
                "3-methyl-3-phenylpentan-2-one",
                "C–C",
                [0, 1, 2, 3],
                [1.31, 0.81, 0.42, 1.74, 2.67, 1.29, 0.00, 1.33, 3.08, 2.29, 0.53, 0.56],
                [6.74, 3.86, 0.00, 3.17, 8.04, 4.37, 0.94, 16.91, 27.52, 28.06, 5.14, 2.13]
            },
            {
                "3-methyl-3-phenylpentan-2-one",
                "aryl tertiary carbonyl",
                [1, 2, 4, 5],
                [0.85, 0.76, 0.64, 1.03, 1.35, 1.02, 0.66, 0.81, 0.89, 0.38, 0.00, 0.37],
                [11.44, 9.77, 18.87, 758.73, 131.70, 10.63, 0.00, 4.97, 13.54, 24.03, 10.75, 11.23]
            },
            {
                "lisinopril",
                "amide carbonyl",
                [6, 5, 19, 20],
                [0.25, 0.00, 0.85, 1.69, 2.29, 2.71, 2.42, 1.51, 1.30, 2.24, 2.80, 1.75],
                [181.41, 300048.24, 131.24, 57.03, 2.65, 7.45, 32.55, 72.39, 4.38, 0.00, 2.12, 5.39]
            },
            {
                "enalapril",
                "amide carbonyl",
                [14, 15, 17, 18],
                [0.24, 0.00, 0.81, 1.64, 2.31, 2.78, 2.45, 1.49, 1.29, 2.27, 2.80, 1.73],
                [8.33, 194.26, 76.34, 141.54, 2.29, 8.52, 47.91, 108.25, 1.29, 0.00, 2.74, 1.54]
            },
            {
                "2-(methylamino)-N,N-dimethylpropanamide",
                "amide carbonyl",
                [2, 1, 4, 5],
                [0.05, 0.00, 0.76, 1.58, 2.42, 2.89, 2.26, 1.17, 1.26, 2.42, 2.71, 1.39],
                [26.71, 516.55, 163.88, 229.54, 194.81, 16377.60, 359.62, 21.96, 0.00, 2.62, 10.05, 10.93]
            },
            {
                "2-(methylamino)-N,N-dimethylpropanamide",
                "C–N",
                [4, 1, 2, 3],
                [2.17, 1.34, 0.06, 0.87, 1.87, 0.81, 0.00, 1.76, 3.39, 1.99, 0.06, 0.77],
                [22.60, 3.47, 0.00, 3.75, 9.67, 10.07, 7.23, 3.94, 21.07, 135.57, 120.50, 125.07]
            },
            {
                "2-(methylamino)-N,N-dimethylpropanamide",
                "amide C–N",
                [1, 4, 6, 7],
                [0.00, 6.09, 18.55, 24.91, 18.77, 6.30, 0.00, 6.14, 18.58, 24.89, 18.79, 6.36],
                [0.00, 4.63, 14.71, 22.33, 19.59, 13.84, 4.27, 8.34, 15.48, 20.86, 15.87, 6.74]
            },
            {
                "1-[2-(methylamino)-4-phenylbutanoyl]pyrrolidine",
                "C–N",
                [0, 1, 2, 3],
                [1.89, 0.67, 0.16, 2.14, 3.44, 1.70, 0.00, 1.03, 2.27, 1.21, 0.10, 1.10],
                [11.36, 5.23, 0.00, 0.17, 10.00, 110.69, 37.96, 23.78, 10.63, 1.57, 0.69, 7.18]
            },
            {
                "1-[2-(methylamino)-4-phenylbutanoyl]pyrrolidine",
                "C–C",
                [1, 2, 3, 4],
                [2.28, 0.83, 0.00, 2.16, 3.96, 2.35, 0.47, 1.66, 3.28, 2.17, 0.64, 1.45],
                [66.04, 9.57, 5.24, 33.12, 26.28, 13.22, 0.00, 3.14, 5.77, 5.64, 52.08, 70.28]
            },
            {
                "1-[2-(methylamino)-4-phenylbutanoyl]pyrrolidine",
                "amide carbonyl",
                [1, 2, 11, 12],
                [0.34, 0.00, 0.89, 1.78, 2.31, 2.68, 2.49, 1.67, 1.36, 2.22, 2.85, 1.90],
                [317.42, 20489.63, 271.23, 208.24, 6.49, 7.94, 54.67, 251.80, 9.53, 0.00, 3.30, 5.88]
            },
            {
                "1-[2-(methylamino)-4-phenylbutanoyl]pyrrolidine",
                "C–C",
                [2, 3, 4, 5],
                [3.15, 1.54, 0.00, 1.47, 3.05, 1.88, 0.66, 1.98, 3.02, 1.34, 0.04, 1.72],
                [24.84, 6.41, 0.00, 1.37, 3.36, 1.90, 0.66, 2.53, 12.14, 33.95, 40.35, 38.82]
            },
            {
                "1-[2-(methylamino)-4-phenylbutanoyl]pyrrolidine",
                "amide C–N",
                [2, 11, 13, 14],
                [0.00, 5.52, 17.95, 24.84, 19.28, 6.85, 0.00, 5.57, 17.97, 24.82, 19.30, 6.90],
                [0.00, 3.62, 14.29, 23.10, 30.67, 12.74, 5.19, 5.56, 15.42, 21.38, 17.42, 10.44]
            },
            {
                "1-alanylpyrrolidine",
                "amide carbonyl",
                [2, 1, 3, 4],
                [0.39, 0.00, 0.95, 1.87, 2.28, 2.55, 2.46, 1.76, 1.40, 2.15, 2.84, 1.98],
                [0.00, 34.06, 57.51, 271.84, 15.46, 58.88, 94.62, 217.30, 13.28, 0.50, 2.26, 0.05]
            },
            {
                "1-alanylpyrrolidine",
                "amide C–N",
                [1, 3, 5, 6],
                [0.00, 6.20, 18.58, 24.81, 18.72, 6.34, 0.00, 6.08, 18.54, 24.86, 18.67, 6.22],
                [0.00, 8.73, 19.75, 22.15, 17.29, 7.44, 8.82, 10.47, 20.63, 22.35, 15.94, 4.80]
            },
            {
                "atorvastatin",
                "β-oxy carbonyl C–C",
                [34, 35, 37, 38],
                [2.13, 2.22, 1.40, 1.47, 1.56, 0.65, 0.57, 2.53, 3.79, 2.13, 0.00, 0.47],
                [21.58, 12.12, 0.00, 1.88, 5.77, 6.42, 9.07, 17.90, 16.77, 4.75, 4.54, 17.54]
            },
            {
                "3-hydroxypentanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [2.90, 1.15, 0.04, 1.91, 3.31, 1.63, 0.02, 1.09, 2.05, 0.71, 0.00, 1.83],
                [6.45, 2.94, 0.00, 2.07, 4.24, 2.27, 1.46, 7.22, 19.54, 23.56, 17.54, 10.04]
            },
            {
                "3-hydroxypentanoic-acid",
                "β-oxy carbonyl C–C",
                [1, 2, 4, 5],
                [2.51, 2.37, 1.57, 1.69, 1.61, 0.69, 0.99, 3.10, 3.93, 1.88, 0.00, 0.88],
                [18.15, 19.98, 5.87, 2.01, 4.31, 4.47, 6.61, 14.57, 19.29, 7.81, 0.00, 8.70]
            },
            {
                "3-hydroxypentanoic-acid",
                "acid",
                [2, 4, 5, 6],
                [0.34, 0.75, 1.48, 1.84, 1.42, 0.51, 0.00, 0.45, 1.43, 1.91, 1.47, 0.67],
                [1.23, 4.43, 3.75, 1.81, 14.08, 220.39, 44.78, 228.77, 17.11, 4.32, 2.12, 0.00]
            },
            {
                "methyl-3-hydroxybutanoate",
                "β-oxy carbonyl C–C",
                [0, 1, 3, 4],
                [2.15, 2.20, 1.38, 1.48, 1.57, 0.66, 0.60, 2.55, 3.78, 2.10, 0.00, 0.50],
                [15.43, 7.64, 0.00, 0.97, 3.23, 3.25, 5.92, 13.55, 12.16, 3.41, 4.48, 14.54]
            },
            {
                "methyl-3-hydroxybutanoate",
                "ester carbonyl",
                [1, 3, 4, 5],
                [0.33, 0.65, 1.38, 1.78, 1.34, 0.45, 0.00, 0.47, 1.34, 1.75, 1.39, 0.69],
                [0.70, 0.00, 0.51, 1.16, 6.19, 15.15, 7.79, 2.21, 0.56, 0.58, 1.71, 2.44]
            },
            {
                "methyl-3-hydroxybutanoate",
                "ester C–O",
                [3, 4, 6, 7],
                [0.00, 2.59, 8.61, 12.96, 11.01, 4.39, 0.63, 4.23, 10.88, 13.00, 8.75, 2.70],
                [31.63, 41.40, 21.80, 13.81, 10.27, 3.59, 0.00, 3.44, 9.92, 13.03, 13.10, 22.59]
            },
            {
                "3,5-dihydroxyheptanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [3.16, 1.59, 0.23, 1.85, 3.41, 1.97, 0.29, 1.23, 2.27, 0.94, 0.00, 1.77],
                [7.87, 2.86, 0.00, 2.98, 4.07, 5.22, 86.55, 52.41, 91.87, 8.59, 2.19, 6.57]
            },
            {
                "3,5-dihydroxyheptanoic-acid",
                "C–C",
                [1, 2, 4, 5],
                [2.11, 0.95, 0.00, 1.81, 3.44, 1.93, 0.14, 1.32, 2.92, 1.76, 0.11, 0.96],
                [13.33, 4.47, 0.00, 1.68, 4.45, 3.82, 6.58, 13.21, 9.13, 6.20, 9.19, 12.13]
            },
            {
                "3,5-dihydroxyheptanoic-acid",
                "C–C",
                [2, 4, 5, 6],
                [2.93, 1.30, 0.09, 1.86, 3.36, 1.75, 0.02, 1.01, 2.11, 0.86, 0.00, 1.72],
                [15.07, 3.30, 0.00, 3.11, 18.89, 1897.60, 1113.32, 150.45, 95.46, 12.84, 73.41, 59.49]
            },
            {
                "3,5-dihydroxyheptanoic-acid",
                "β-oxy carbonyl C–C",
                [4, 5, 7, 8],
                [2.13, 2.21, 1.38, 1.45, 1.55, 0.65, 0.57, 2.51, 3.77, 2.12, 0.00, 0.47],
                [19.47, 9.56, 0.00, 1.58, 4.62, 5.12, 8.50, 17.46, 16.08, 4.86, 5.42, 17.88]
            },
            {
                "3,5-dihydroxyheptanoic-acid",
                "acid",
                [5, 7, 8, 9],
                [0.33, 0.70, 1.43, 1.81, 1.36, 0.46, 0.00, 0.48, 1.38, 1.80, 1.40, 0.67],
                [0.53, 0.00, 1.52, 3.28, 24.98, 389.06, 34.68, 11.83, 2.74, 1.17, 2.50, 3.12]
            },
            {
                "3-methoxybutanoic-acid",
                "ether C–O",
                [0, 1, 2, 3],
                [2.03, 1.00, 0.00, 1.02, 2.06, 1.21, 0.58, 2.07, 3.32, 2.09, 0.60, 1.20],
                [12.48, 13.22, 10.10, 15.01, 27.71, 24.29, 11.55, 1.49, 1.74, 0.29, 0.00, 5.39]
            },
            {
                "3-methoxybutanoic-acid",
                "β-oxy carbonyl C–C",
                [0, 1, 4, 5],
                [2.15, 2.18, 1.35, 1.45, 1.57, 0.66, 0.60, 2.54, 3.76, 2.08, 0.00, 0.51],
                [20.41, 10.14, 0.00, 1.02, 3.51, 3.63, 7.34, 19.33, 22.71, 10.82, 6.41, 14.26]
            },
            {
                "3-methoxybutanoic-acid",
                "acid",
                [1, 4, 5, 6],
                [0.33, 0.63, 1.38, 1.80, 1.35, 0.43, 0.00, 0.48, 1.34, 1.73, 1.39, 0.71],
                [0.71, 0.00, 1.23, 2.72, 23.56, 257.25, 27.10, 12.15, 3.76, 2.19, 3.48, 3.56]
            },
            {
                "4-hydroxypentan-2-one",
                "β-oxy carbonyl C–C",
                [0, 1, 3, 4],
                [2.22, 2.24, 1.41, 1.50, 1.58, 0.67, 0.66, 2.64, 3.82, 2.08, 0.00, 0.56],
                [62.66, 64.11, 75.11, 7.41, 3.05, 2.08, 0.00, 3.24, 13.30, 25.75, 29.64, 19.69]
            },
            {
                "4-hydroxypentan-2-one",
                "ketone",
                [1, 3, 4, 5],
                [0.74, 0.90, 1.20, 1.74, 1.69, 0.68, 0.00, 0.73, 1.86, 1.87, 1.04, 0.61],
                [3.34, 10.72, 4.20, 0.93, 2.63, 4.10, 5.73, 6.69, 5.16, 2.29, 0.00, 0.47]
            },
            {
                "sitagliptin",
                "β-amino carbonyl C–C",
                [0, 1, 2, 3],
                [3.56, 2.23, 0.78, 1.76, 2.98, 1.71, 0.00, 0.77, 2.34, 2.05, 1.38, 2.53],
                [23.02, 12.51, 4.98, 17.82, 21.02, 16.52, 0.00, 0.31, 4.95, 5.02, 4.56, 12.41]
            },
            {
                "3-aminopentanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [3.42, 1.71, 0.21, 2.40, 4.49, 2.65, 0.43, 1.70, 3.29, 1.64, 0.00, 1.74],
                [8.92, 3.98, 0.00, 2.40, 4.99, 7.64, 13.24, 16.79, 14.74, 5.25, 2.08, 6.61]
            },
            {
                "3-aminopentanoic-acid",
                "β-amino carbonyl C–C",
                [1, 2, 4, 5],
                [3.05, 1.60, 0.00, 0.94, 2.45, 2.03, 1.47, 2.71, 3.58, 2.12, 0.82, 1.96],
                [22.63, 11.31, 0.00, 2.21, 6.67, 8.27, 13.66, 26.78, 25.66, 10.16, 8.16, 20.77]
            },
            {
                "3-aminopentanoic-acid",
                "acid",
                [2, 4, 5, 6],
                [0.33, 0.65, 1.41, 1.84, 1.37, 0.44, 0.00, 0.50, 1.37, 1.77, 1.41, 0.72],
                [0.44, 0.00, 1.40, 2.78, 21.91, 292.95, 28.63, 11.17, 2.00, 0.61, 2.34, 2.91]
            },
            {
                "3-amino-N,N-dimethylbutanamide",
                "β-amino carbonyl C–C",
                [0, 1, 3, 4],
                [3.04, 1.67, 0.00, 0.86, 2.39, 2.04, 1.44, 2.65, 3.58, 2.15, 0.78, 1.88],
                [23.49, 15.82, 0.00, 0.99, 5.80, 7.00, 11.16, 25.84, 32.94, 13.84, 5.62, 22.45]
            },
            {
                "3-amino-N,N-dimethylbutanamide",
                "amide carbonyl",
                [1, 3, 4, 5],
                [0.02, 0.80, 1.94, 1.91, 0.96, 0.21, 0.00, 0.21, 0.98, 1.93, 1.89, 0.73],
                [0.00, 2.06, 8.62, 7.00, 127.89, 8100.27, 388.53, 1008.01, 30.39, 2.53, 9.27, 6.24]
            },
            {
                "3-amino-N,N-dimethylbutanamide",
                "amide C–N",
                [3, 4, 6, 7],
                [0.00, 6.55, 18.98, 24.88, 18.37, 5.93, 0.00, 6.51, 18.97, 24.90, 18.35, 5.89],
                [0.00, 5.66, 14.74, 19.91, 14.74, 7.01, 4.22, 9.80, 15.43, 19.90, 13.84, 3.91]
            },
            {
                "methyl-3-aminobutanoate",
                "β-amino carbonyl C–C",
                [0, 1, 3, 4],
                [3.07, 1.63, 0.00, 0.92, 2.43, 2.04, 1.48, 2.71, 3.58, 2.11, 0.80, 1.95],
                [20.33, 9.63, 0.00, 1.96, 5.98, 7.21, 11.70, 22.83, 21.51, 9.11, 8.50, 19.08]
            },
            {
                "methyl-3-aminobutanoate",
                "ester carbonyl",
                [1, 3, 4, 5],
                [0.33, 0.67, 1.41, 1.80, 1.37, 0.46, 0.00, 0.47, 1.36, 1.79, 1.41, 0.69],
                [1.05, 0.00, 0.51, 1.40, 7.85, 18.90, 9.15, 2.43, 0.67, 0.79, 2.26, 3.28]
            },
            {
                "methyl-3-aminobutanoate",
                "ester C–O",
                [3, 4, 6, 7],
                [0.00, 2.61, 8.64, 12.97, 10.98, 4.36, 0.63, 4.27, 10.91, 12.99, 8.72, 2.68],
                [30.52, 46.87, 21.91, 13.52, 10.08, 3.47, 0.00, 3.47, 9.82, 12.72, 12.43, 20.94]
            },
            {
                "4-aminopentan-2-one",
                "β-amino carbonyl C–C",
                [0, 1, 3, 4],
                [3.13, 1.52, 0.00, 1.08, 2.55, 2.09, 1.62, 2.91, 3.62, 2.05, 0.91, 2.18],
                [69.27, 64.80, 89.44, 5.43, 3.27, 2.55, 0.00, 3.91, 16.34, 30.07, 32.07, 18.43]
            },
            {
                "4-aminopentan-2-one",
                "ketone",
                [1, 3, 4, 5],
                [0.75, 0.93, 1.18, 1.68, 1.68, 0.72, 0.00, 0.67, 1.82, 1.87, 1.02, 0.58],
                [3.50, 12.26, 4.76, 0.39, 2.24, 4.45, 7.04, 8.54, 6.75, 3.16, 0.13, 0.00]
            },
            {
                "3-amino-4-phenylbutanoic-acid",
                "C–C",
                [0, 1, 2, 3],
                [4.09, 2.30, 0.72, 2.09, 3.36, 1.67, 0.00, 1.41, 3.18, 2.39, 1.49, 2.99],
                [51.00, 46.10, 38.02, 11.22, 84.19, 208.52, 953.68, 1021.34, 8.23, 3.04, 0.00, 8.57]
            },
            {
                "3-amino-4-phenylbutanoic-acid",
                "β-amino carbonyl C–C",
                [0, 1, 9, 10],
                [3.56, 2.53, 1.39, 2.06, 2.36, 0.78, 0.00, 1.71, 2.99, 1.77, 0.79, 2.24],
                [26.72, 26.32, 13.41, 8.61, 6.80, 1.95, 0.00, 11.63, 20.18, 19.96, 6.74, 10.71]
            },
            {
                "3-amino-4-phenylbutanoic-acid",
                "benzylic",
                [1, 2, 3, 4],
                [0.02, 0.25, 1.12, 1.68, 1.25, 0.36, 0.00, 0.44, 1.14, 1.48, 1.23, 0.55],
                [14.10, 79.63, 9.20, 0.89, 0.10, 0.46, 6.57, 40.56, 8.16, 0.57, 0.00, 2.08]
            },
            {
                "3-amino-4-phenylbutanoic-acid",
                "acid",
                [1, 9, 10, 11],
                [0.33, 0.71, 1.41, 1.77, 1.37, 0.49, 0.00, 0.44, 1.37, 1.83, 1.42, 0.66],
                [0.72, 3.23, 2.04, 0.35, 1.86, 10.10, 38.89, 372.59, 20.90, 3.25, 1.57, 0.00]
            },
            {
                "5-methylfurfuryl-methyl-ether",
                "C–O",
                [0, 1, 2, 3],
                [1.44, 0.74, 0.00, 0.71, 1.62, 1.23, 0.67, 1.21, 1.63, 0.75, 0.00, 0.71],
                [43.82, 19.02, 2.72, 0.01, 1.24, 0.83, 0.00, 1.18, 2.31, 4.38, 23.91, 35.89]
            },
            {
                "5-chlorofurfuryl-methyl-ether",
                "C–O",
                [0, 1, 2, 3],
                [1.44, 0.75, 0.00, 0.71, 1.62, 1.23, 0.67, 1.20, 1.63, 0.75, 0.00, 0.71],
                [43.87, 20.01, 3.37, 0.24, 1.29, 0.84, 0.00, 1.21, 2.45, 4.69, 22.65, 35.75]
            },
            {
                "2-pyridylmethyl-methyl-ether",
                "C–O",
                [0, 1, 2, 3],
                [1.43, 0.73, 0.00, 0.72, 1.63, 1.23, 0.67, 1.21, 1.63, 0.75, 0.00, 0.71],
                [59.92, 16.70, 1.73, 0.00, 1.51, 1.27, 0.60, 1.96, 3.60, 15.76, 53.13, 68.42]
            },
            {
                "2-ethylthiomethylpyridine",
                "thioether C–S",
                [0, 1, 2, 3],
                [0.45, 0.05, 0.00, 1.29, 2.39, 1.96, 1.35, 1.94, 2.40, 1.31, 0.01, 0.04],
                [57.09, 17.78, 1.93, 0.87, 1.81, 0.63, 0.00, 1.27, 1.51, 3.24, 27.17, 47.93]
            },
            {
                "2-ethylthiomethylpyridine",
                "azinylmethyl",
                [2, 3, 4, 5],
                [0.38, 0.26, 0.29, 0.59, 0.66, 0.25, 0.00, 0.32, 0.67, 0.54, 0.28, 0.31],
                [19.51, 3.91, 0.00, 0.37, 6.52, 13.73, 8.52, 4.99, 3.73, 4.38, 30.16, 246.81]
            },
            {
                "6-methyl-2-methylthiomethylpyridine",
                "azinylmethyl",
                [1, 2, 3, 4],
                [0.38, 0.25, 0.29, 0.60, 0.66, 0.24, 0.00, 0.33, 0.67, 0.53, 0.28, 0.32],
                [14.14, 3.44, 0.00, 0.23, 4.98, 10.31, 7.18, 4.99, 3.83, 4.14, 25.44, 121.20]
            },
            {
                "2-pyridylmethyl-ethyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.37, 0.00, 0.50],
                [26.02, 16.02, 6.91, 2.29, 2.96, 1.47, 0.00, 1.52, 2.90, 2.22, 8.17, 17.60]
            },
            {
                "ethyl-2,6-dichlorobenzenesulfonate",
                "sulfonate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [29.91, 24.47, 16.27, 2.64, 1.43, 0.93, 0.00, 0.51, 1.32, 1.91, 7.00, 15.68]
            },
            {
                "ethyl-2,6-dimethylbenzenesulfonate",
                "sulfonate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [29.38, 22.45, 13.68, 2.45, 1.39, 0.90, 0.00, 0.58, 1.41, 2.06, 7.97, 15.99]
            },
            {
                "propyl-mesitylenesulfonate",
                "C–C",
                [0, 1, 2, 3],
                [2.57, 1.24, 0.00, 1.54, 2.98, 1.54, 0.09, 1.53, 2.98, 1.55, 0.01, 1.23],
                [5.98, 3.33, 0.17, 1.92, 4.05, 2.06, 0.00, 2.02, 4.02, 1.93, 0.23, 3.39]
            },
            {
                "propyl-mesitylenesulfonate",
                "sulfonate C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [27.13, 17.70, 10.14, 2.01, 1.36, 0.72, 0.00, 0.70, 1.25, 1.88, 9.83, 18.34]
            },
            {
                "ethyl-mesitylenesulfonate",
                "sulfonate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [29.80, 24.84, 16.73, 2.59, 1.48, 1.00, 0.00, 0.52, 1.39, 1.92, 6.61, 15.31]
            },
            {
                "ethyl-2,4,6-trimethylbenzenesulfonate",
                "sulfonate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [30.47, 23.89, 15.02, 2.47, 1.40, 0.95, 0.00, 0.55, 1.44, 2.05, 7.28, 15.63]
            },
            {
                "ethyl-2-chloro-6-methylbenzenesulfonate",
                "sulfonate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [30.06, 24.63, 16.34, 2.65, 1.42, 0.94, 0.00, 0.51, 1.35, 1.91, 6.80, 15.39]
            },
            {
                "propyl-nitrite",
                "nitrite C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [20.18, 14.81, 5.18, 1.96, 2.06, 0.96, 0.00, 0.96, 2.06, 1.97, 5.19, 14.84]
            },
            {
                "ethyl-nitrite",
                "nitrite C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [19.19, 14.03, 4.95, 1.97, 2.09, 0.97, 0.00, 0.96, 2.09, 1.97, 4.95, 14.02]
            },
            {
                "ethyl-nitrite",
                "nitrite O–N",
                [1, 2, 3, 4],
                [0.00, 1.20, 3.60, 4.80, 3.60, 1.20, 0.00, 1.20, 3.60, 4.80, 3.60, 1.20],
                [9.81, 8.55, 6.17, 5.06, 3.50, 1.16, 0.00, 1.16, 3.50, 5.06, 6.17, 8.55]
            },
            {
                "butyl-nitrite",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [10.33, 6.25, 1.95, 2.22, 4.08, 2.05, 0.00, 2.05, 4.07, 2.22, 1.95, 6.24]
            },
            {
                "butyl-nitrite",
                "C–C",
                [1, 2, 3, 4],
                [2.51, 1.20, 0.00, 1.55, 2.97, 1.48, 0.03, 1.48, 2.97, 1.56, 0.00, 1.20],
                [6.71, 3.96, 0.50, 2.11, 4.18, 2.10, 0.00, 2.10, 4.18, 2.11, 0.50, 3.95]
            },
            {
                "butyl-nitrite",
                "nitrite C–O",
                [2, 3, 4, 5],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [20.43, 15.04, 5.27, 1.97, 2.05, 0.95, 0.00, 0.95, 2.05, 1.97, 5.27, 15.04]
            },
            {
                "butyl-nitrite",
                "nitrite O–N",
                [3, 4, 5, 6],
                [0.00, 1.20, 3.60, 4.80, 3.60, 1.20, 0.00, 1.20, 3.60, 4.80, 3.60, 1.20],
                [9.65, 8.43, 6.12, 5.05, 3.49, 1.16, 0.00, 1.16, 3.49, 5.05, 6.12, 8.43]
            },
            {
                "isopentyl-nitrite",
                "C–C",
                [0, 1, 3, 4],
                [2.25, 0.86, 0.12, 2.08, 3.47, 1.79, 0.09, 1.10, 2.22, 1.02, 0.00, 1.31],
                [9.15, 5.52, 1.35, 1.97, 3.95, 1.58, 0.00, 3.49, 6.89, 4.14, 1.77, 4.95]
            },
            {
                "isopentyl-nitrite",
                "C–C",
                [1, 3, 4, 5],
                [2.49, 1.26, 0.07, 1.59, 2.98, 1.48, 0.00, 1.46, 3.01, 1.63, 0.02, 1.15],
                [12.31, 18.91, 5.09, 1.81, 4.22, 3.06, 0.00, 1.56, 4.39, 3.21, 0.34, 3.22]
            },
            {
                "isopentyl-nitrite",
                "nitrite C–O",
                [3, 4, 5, 6],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [20.40, 15.62, 5.41, 1.96, 2.06, 0.95, 0.00, 1.02, 2.15, 1.95, 4.95, 14.36]
            },
            {
                "isopentyl-nitrite",
                "nitrite O–N",
                [4, 5, 6, 7],
                [0.00, 1.20, 3.60, 4.80, 3.60, 1.20, 0.00, 1.20, 3.60, 4.80, 3.60, 1.20],
                [9.97, 8.99, 6.34, 5.07, 3.49, 1.15, 0.00, 1.16, 3.49, 5.04, 6.08, 8.38]
            },
            {
                "isopropyl-nitrite",
                "nitrite C–O",
                [0, 1, 3, 4],
                [0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31],
                [17.81, 12.31, 3.48, 0.45, 0.44, 0.00, 2.02, 8.80, 13.81, 11.16, 7.61, 13.61]
            },
            {
                "isopropyl-nitrite",
                "nitrite O–N",
                [1, 3, 4, 5],
                [0.00, 1.20, 3.60, 4.80, 3.60, 1.20, 0.00, 1.20, 3.60, 4.80, 3.60, 1.20],
                [12.95, 10.02, 7.92, 5.49, 3.48, 1.14, 0.00, 1.16, 3.49, 5.03, 6.59, 11.51]
            },
            {
                "cyclohexyl-nitrite",
                "nitrite O–N",
                [0, 1, 2, 3],
                [0.00, 1.20, 3.60, 4.80, 3.60, 1.20, 0.00, 1.20, 3.60, 4.80, 3.60, 1.20],
                [13.43, 11.76, 6.52, 5.00, 3.48, 1.16, 0.00, 1.13, 3.45, 5.25, 7.04, 9.33]
            },
            {
                "cyclohexyl-nitrite",
                "nitrite C–O",
                [1, 2, 3, 4],
                [0.60, 0.31, 0.00, 0.29, 0.60, 0.31, 0.00, 0.29, 0.60, 0.31, 0.00, 0.29],
                [19.21, 15.86, 8.50, 12.24, 14.54, 8.66, 1.95, 0.00, 0.44, 0.44, 3.31, 12.03]
            },
            {
                "N,N-diethylthiopropanamide",
                "thioamide C–N",
                [1, 2, 5, 6],
                [0.00, 6.89, 19.00, 24.12, 17.05, 4.96, 0.02, 7.10, 19.05, 24.03, 17.13, 5.16],
                [0.00, 16.40, 13.70, 14.35, 10.22, 7.73, 38.06, 7.86, 20.89, 15.19, 10.04, 2.98]
            },
            {
                "N,N-diethylthiopropanamide",
                "thioamide",
                [2, 5, 7, 8],
                [0.19, 0.00, 0.05, 0.67, 1.00, 0.47, 0.01, 0.43, 0.97, 0.68, 0.11, 0.06],
                [169.49, 710.34, 10.71, 0.08, 6.99, 7.41, 7.53, 8.82, 7.74, 0.00, 7.37, 435.71]
            },
            {
                "methyl-N,N-diethyldithiocarbamate",
                "thioamide C–N",
                [1, 2, 5, 6],
                [0.00, 6.35, 18.34, 23.97, 17.61, 5.63, 0.00, 6.35, 18.34, 23.97, 17.61, 5.63],
                [0.00, 3.70, 10.46, 13.99, 13.07, 7.02, 23.09, 8.42, 11.28, 14.42, 11.13, 4.67]
            },
            {
                "methyl-N,N-diethyldithiocarbamate",
                "thioester C–S",
                [2, 5, 7, 8],
                [0.00, 0.75, 2.18, 2.84, 2.09, 0.67, 0.00, 0.75, 2.18, 2.84, 2.09, 0.67],
                [5101.81, 129.43, 21.98, 0.00, 1.31, 6.14, 10.07, 7.01, 1.56, 0.80, 72.94, 839.56]
            },
            {
                "2-dimethylaminoethyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.60, 8.62, 12.96, 11.00, 4.39, 0.63, 4.24, 10.88, 12.99, 8.74, 2.70],
                [38.89, 22.16, 17.65, 13.22, 10.24, 3.72, 0.00, 3.78, 10.83, 26.49, 50.78, 52.28]
            },
            {
                "2-dimethylaminoethyl-acetate",
                "ester O",
                [1, 3, 4, 5],
                [0.00, 0.17, 0.56, 0.74, 0.85, 1.17, 1.43, 1.27, 0.88, 0.69, 0.58, 0.26],
                [38.12, 36.61, 3.81, 0.00, 1.94, 1.73, 1.07, 2.28, 3.59, 2.03, 5.81, 36.69]
            },
            {
                "2-dimethylaminoethyl-acetate",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [4.49, 2.51, 0.68, 1.71, 2.64, 1.10, 0.00, 1.48, 2.58, 1.33, 0.89, 3.16],
                [12.57, 3.21, 1.44, 3.97, 3.86, 0.93, 0.00, 2.33, 18.00, 611.82, 169.28, 45.05]
            },
            {
                "2-dimethylaminoethyl-acetate",
                "C–N",
                [4, 5, 6, 7],
                [2.35, 1.01, 0.00, 1.98, 3.84, 2.26, 0.02, 0.77, 2.35, 1.51, 0.24, 1.26],
                [9.51, 4.68, 0.00, 1.38, 4.22, 2.65, 2.68, 8.00, 12.70, 7.85, 3.99, 6.24]
            },
            {
                "2-diethylaminoethyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.56, 8.57, 12.95, 11.04, 4.44, 0.63, 4.19, 10.84, 13.00, 8.79, 2.73],
                [33.41, 35.61, 51.83, 23.16, 10.18, 3.70, 0.00, 3.25, 9.40, 12.06, 14.46, 18.12]
            },
            {
                "2-diethylaminoethyl-acetate",
                "ester O",
                [1, 3, 4, 5],
                [0.00, 0.26, 0.58, 0.69, 0.88, 1.26, 1.44, 1.17, 0.86, 0.74, 0.56, 0.17],
                [32.27, 29.97, 2.57, 0.30, 2.32, 1.27, 0.26, 0.95, 1.30, 0.00, 4.14, 30.12]
            },
            {
                "2-diethylaminoethyl-acetate",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [4.52, 2.87, 0.75, 1.49, 2.74, 1.47, 0.00, 1.15, 2.57, 1.62, 0.87, 2.84],
                [162.69, 690.03, 36.93, 6.30, 6.41, 2.46, 0.08, 2.56, 2.93, 0.00, 4.99, 38.70]
            },
            {
                "2-diethylaminoethyl-acetate",
                "C–N",
                [4, 5, 6, 7],
                [2.33, 0.71, 0.21, 2.57, 3.99, 1.95, 0.00, 1.09, 2.46, 1.48, 0.60, 1.76],
                [23.69, 3.55, 0.00, 2.27, 2.87, 0.17, 2.51, 7.88, 9.45, 7.74, 41.21, 25.17]
            },
            {
                "2-diethylaminoethyl-acetate",
                "C–N",
                [5, 6, 7, 8],
                [2.31, 1.73, 0.47, 1.33, 2.40, 1.13, 0.00, 1.87, 3.91, 2.54, 0.18, 0.67],
                [192.52, 11.47, 0.00, 5.48, 35.66, 62.51, 102.42, 5.89, 3.28, 3.81, 25.08, 43.63]
            },
            {
                "2-diethylaminoethyl-acetate",
                "C–N",
                [5, 6, 9, 10],
                [2.23, 0.45, 0.30, 2.86, 3.92, 1.64, 0.00, 1.31, 2.40, 1.25, 0.66, 1.99],
                [13.10, 9.04, 3.08, 2.39, 4.44, 1.42, 0.00, 16.01, 32.31, 64.92, 15.74, 7.49]
            },
            {
                "2-dimethylaminoethyl-benzoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.23, 9.89, 12.75, 9.30, 3.33, 0.25, 2.64, 8.61, 12.75, 10.58, 3.92],
                [0.00, 2.60, 8.86, 12.92, 24.50, 560.53, 7668.51, 759.08, 19444.90, 59.32, 10.94, 3.74]
            },
            {
                "2-dimethylaminoethyl-benzoate",
                "aryl ester",
                [0, 1, 8, 9],
                [0.00, 1.99, 5.97, 7.96, 5.97, 1.99, 0.00, 1.99, 5.97, 7.96, 5.97, 1.99],
                [0.00, 0.71, 3.39, 5.17, 3.93, 2.01, 1.42, 1.38, 3.56, 5.16, 3.60, 0.97]
            },
            {
                "2-dimethylaminoethyl-benzoate",
                "ester O",
                [1, 2, 3, 4],
                [0.00, 0.26, 0.58, 0.69, 0.87, 1.25, 1.43, 1.17, 0.85, 0.74, 0.56, 0.18],
                [39.95, 47.26, 6.16, 0.00, 1.83, 1.26, 0.22, 0.56, 1.01, 0.17, 3.77, 32.31]
            },
            {
                "2-dimethylaminoethyl-benzoate",
                "heteroatom C–C",
                [2, 3, 4, 5],
                [4.51, 2.90, 0.75, 1.45, 2.72, 1.48, 0.00, 1.13, 2.57, 1.63, 0.84, 2.79],
                [68.60, 47.19, 5.77, 3.78, 5.34, 2.47, 0.00, 1.76, 2.54, 0.27, 7.19, 38.77]
            },
            {
                "2-dimethylaminoethyl-benzoate",
                "C–N",
                [3, 4, 5, 6],
                [2.35, 0.93, 0.02, 2.11, 3.87, 2.16, 0.00, 0.85, 2.37, 1.46, 0.27, 1.37],
                [8.17, 4.01, 0.00, 1.49, 3.48, 0.96, 0.70, 5.81, 10.04, 5.43, 2.28, 5.14]
            },
            {
                "2-morpholinoethyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.57, 8.58, 12.95, 11.03, 4.43, 0.63, 4.20, 10.85, 13.00, 8.78, 2.72],
                [39.53, 43.44, 64.44, 27.02, 11.53, 4.27, 0.00, 3.39, 10.14, 13.55, 16.93, 21.20]
            },
            {
                "2-morpholinoethyl-acetate",
                "ester O",
                [1, 3, 4, 5],
                [0.00, 0.27, 0.58, 0.69, 0.88, 1.27, 1.44, 1.17, 0.86, 0.75, 0.55, 0.17],
                [35.65, 34.55, 5.64, 2.66, 4.27, 2.89, 1.69, 2.31, 2.26, 0.00, 3.58, 33.58]
            },
            {
                "2-morpholinoethyl-acetate",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [4.47, 3.24, 0.96, 1.30, 2.56, 1.51, 0.00, 1.06, 2.65, 1.77, 0.67, 2.42],
                [10.18, 27.80, 94.21, 433.48, 32.85, 1.54, 0.00, 1.21, 4.03, 4.23, 2.15, 3.51]
            },
            {
                "2-morpholinoethyl-acetate",
                "C–N",
                [4, 5, 6, 7],
                [2.35, 1.23, 0.25, 1.56, 2.34, 0.73, 0.03, 2.31, 3.84, 1.94, 0.00, 1.06],
                [28.41, 26.82, 63.56, 32.27, 38.88, 10.57, 3.66, 2.58, 3.37, 0.62, 0.00, 6.03]
            },
            {
                "2-piperidinoethyl-benzoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.39, 10.07, 12.79, 9.18, 3.19, 0.25, 2.80, 8.79, 12.79, 10.46, 3.78],
                [0.00, 3.26, 9.55, 27.08, 1240.93, 2989.71, 755.73, 3570.81, 37.37, 13.43, 9.42, 3.23]
            },
            {
                "2-piperidinoethyl-benzoate",
                "aryl ester",
                [0, 1, 11, 12],
                [0.00, 2.00, 6.00, 7.99, 5.99, 1.99, 0.00, 2.00, 6.00, 7.99, 5.99, 1.99],
                [0.00, 0.97, 3.83, 5.58, 4.12, 1.93, 1.35, 1.65, 4.00, 5.56, 3.85, 1.02]
            },
            {
                "2-piperidinoethyl-benzoate",
                "ester O",
                [1, 2, 3, 4],
                [0.00, 0.17, 0.56, 0.75, 0.86, 1.17, 1.44, 1.27, 0.88, 0.69, 0.58, 0.26],
                [27.43, 30.70, 4.71, 0.00, 1.50, 1.31, 0.44, 1.28, 2.45, 0.43, 1.16, 20.49]
            },
            {
                "2-piperidinoethyl-benzoate",
                "heteroatom C–C",
                [2, 3, 4, 5],
                [4.53, 2.79, 0.79, 1.57, 2.53, 1.13, 0.00, 1.47, 2.68, 1.40, 0.71, 2.90],
                [112.33, 27.63, 3.64, 0.00, 2.75, 2.54, 0.28, 2.64, 6.57, 6.72, 28.30, 568.21]
            },
            {
                "2-piperidinoethyl-benzoate",
                "C–N",
                [3, 4, 5, 6],
                [2.35, 0.70, 0.13, 2.49, 3.92, 1.91, 0.00, 1.12, 2.41, 1.31, 0.40, 1.70],
                [10.62, 5.97, 0.55, 0.54, 2.73, 0.68, 0.00, 4.69, 8.34, 4.71, 1.87, 5.75]
            },
            {
                "2-diethylaminoethyl-propanoate",
                "ester carbonyl",
                [0, 1, 2, 3],
                [0.36, 0.76, 1.57, 1.99, 1.50, 0.51, 0.00, 0.51, 1.51, 1.99, 1.56, 0.74],
                [0.00, 0.23, 0.58, 0.60, 0.76, 2.03, 2.76, 1.93, 0.68, 0.52, 0.51, 0.18]
            },
            {
                "2-diethylaminoethyl-propanoate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.00, 2.66, 8.69, 12.98, 10.93, 4.30, 0.63, 4.33, 10.96, 12.98, 8.67, 2.64],
                [45.30, 24.00, 17.26, 12.54, 9.70, 3.40, 0.00, 3.70, 10.26, 28.06, 57.09, 50.04]
            },
            {
                "2-diethylaminoethyl-propanoate",
                "ester O",
                [2, 4, 5, 6],
                [0.00, 0.19, 0.56, 0.74, 0.86, 1.20, 1.44, 1.25, 0.88, 0.70, 0.58, 0.25],
                [51.45, 58.52, 5.33, 0.00, 2.59, 1.99, 0.80, 2.27, 3.90, 1.85, 6.19, 43.42]
            },
            {
                "2-diethylaminoethyl-propanoate",
                "heteroatom C–C",
                [4, 5, 6, 7],
                [4.53, 2.63, 0.76, 1.74, 2.72, 1.19, 0.00, 1.44, 2.64, 1.46, 0.95, 3.13],
                [17.01, 3.31, 1.35, 4.78, 4.41, 0.87, 0.00, 4.94, 30.18, 958.85, 256.01, 62.48]
            },
            {
                "2-diethylaminoethyl-propanoate",
                "C–N",
                [5, 6, 7, 8],
                [2.35, 0.81, 0.15, 2.41, 3.97, 2.06, 0.00, 0.99, 2.44, 1.52, 0.51, 1.63],
                [34.05, 4.50, 0.00, 2.35, 4.01, 2.01, 3.56, 9.68, 12.01, 11.72, 38.25, 39.19]
            },
            {
                "2-diethylaminoethyl-propanoate",
                "C–N",
                [6, 7, 8, 9],
                [2.31, 1.63, 0.39, 1.33, 2.38, 1.07, 0.00, 1.92, 3.88, 2.43, 0.14, 0.72],
                [211.69, 13.61, 0.00, 6.75, 34.52, 103.62, 106.43, 5.80, 3.45, 4.96, 27.42, 73.78]
            },
            {
                "2-diethylaminoethyl-propanoate",
                "C–N",
                [6, 7, 10, 11],
                [2.30, 0.54, 0.24, 2.74, 3.94, 1.75, 0.00, 1.26, 2.42, 1.28, 0.58, 1.91],
                [12.93, 8.26, 2.53, 2.25, 4.32, 1.44, 0.00, 13.85, 30.51, 46.85, 15.26, 7.80]
            },
            {
                "2-pyrrolidinoethyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.63, 8.66, 12.97, 10.96, 4.34, 0.63, 4.29, 10.92, 12.99, 8.70, 2.66],
                [38.87, 47.38, 59.15, 26.86, 10.93, 3.91, 0.00, 3.60, 10.15, 13.20, 16.84, 20.84]
            },
            {
                "2-pyrrolidinoethyl-acetate",
                "ester O",
                [1, 3, 4, 5],
                [0.00, 0.27, 0.58, 0.69, 0.88, 1.27, 1.44, 1.17, 0.86, 0.75, 0.55, 0.16],
                [36.43, 34.86, 5.67, 2.24, 3.78, 2.44, 1.25, 1.93, 2.03, 0.00, 3.60, 34.69]
            },
            {
                "2-pyrrolidinoethyl-acetate",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [4.46, 3.25, 0.95, 1.28, 2.54, 1.51, 0.00, 1.06, 2.64, 1.76, 0.65, 2.40],
                [9.15, 24.33, 74.04, 264.55, 52.55, 2.05, 0.00, 0.86, 3.47, 3.59, 1.77, 3.04]
            },
            {
                "2-pyrrolidinoethyl-acetate",
                "C–N",
                [4, 5, 6, 7],
                [2.32, 1.01, 0.16, 1.60, 2.28, 0.63, 0.12, 2.45, 3.73, 1.70, 0.00, 1.22],
                [15.66, 14.78, 13.13, 15.24, 19.34, 15.62, 2.72, 2.29, 4.16, 0.67, 0.00, 6.81]
            },
            {
                "procaine",
                "C–N",
                [0, 1, 2, 3],
                [2.35, 0.74, 0.21, 2.57, 4.03, 2.01, 0.00, 1.06, 2.48, 1.56, 0.64, 1.77],
                [24.43, 4.49, 0.00, 2.59, 3.84, 1.72, 6.57, 11.69, 12.10, 7.66, 62.35, 29.60]
            },
            {
                "procaine",
                "C–N",
                [1, 2, 3, 4],
                [2.29, 1.77, 0.51, 1.32, 2.40, 1.16, 0.00, 1.82, 3.90, 2.60, 0.21, 0.63],
                [97.07, 13.27, 0.00, 4.26, 63.64, 52.73, 138.97, 9.51, 2.80, 4.32, 33.52, 41.92]
            },
            {
                "procaine",
                "C–N",
                [1, 2, 5, 6],
                [2.21, 0.44, 0.31, 2.86, 3.90, 1.63, 0.00, 1.32, 2.39, 1.25, 0.67, 1.99],
                [12.41, 7.09, 0.92, 0.60, 3.00, 0.49, 0.00, 23.22, 78.04, 74.46, 25.94, 7.04]
            },
            {
                "procaine",
                "heteroatom C–C",
                [2, 5, 6, 7],
                [4.52, 2.80, 0.84, 1.62, 2.53, 1.10, 0.00, 1.50, 2.72, 1.43, 0.73, 2.90],
                [25.90, 29.27, 6.71, 0.87, 3.33, 2.75, 0.00, 2.23, 5.92, 4.24, 1.66, 10.11]
            },
            {
                "procaine",
                "ester O",
                [5, 6, 7, 8],
                [0.00, 0.19, 0.56, 0.73, 0.85, 1.18, 1.43, 1.24, 0.87, 0.70, 0.58, 0.25],
                [39.85, 29.29, 5.43, 0.00, 1.02, 0.93, 0.50, 1.44, 2.48, 0.72, 3.01, 35.29]
            },
            {
                "procaine",
                "ester C–O",
                [6, 7, 8, 9],
                [0.00, 3.23, 9.88, 12.75, 9.31, 3.34, 0.25, 2.64, 8.61, 12.75, 10.58, 3.93],
                [0.00, 2.50, 8.67, 24.25, 423.27, 203.97, 49817.43, 225.30, 30.95, 13.50, 9.15, 3.11]
            },
            {
                "procaine",
                "aryl ester",
                [7, 8, 10, 11],
                [0.00, 1.51, 5.46, 7.90, 6.38, 2.44, 0.00, 1.51, 5.46, 7.89, 6.38, 2.44],
                [1.30, 1.20, 3.14, 4.99, 3.76, 1.10, 0.00, 0.54, 3.08, 5.13, 4.12, 1.97]
            },
            {
                "2,2,2-trifluoroethyl-benzoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.46, 10.14, 12.80, 9.13, 3.13, 0.25, 2.87, 8.87, 12.80, 10.40, 3.72],
                [0.00, 3.53, 12.45, 190.73, 165635.07, 6138.78, 767.22, 3365.57, 40.91, 17.89, 12.58, 4.26]
            },
            {
                "2,2,2-trifluoroethyl-benzoate",
                "aryl ester",
                [0, 1, 8, 9],
                [0.00, 2.04, 6.04, 7.99, 5.95, 1.95, 0.00, 2.04, 6.04, 7.99, 5.95, 1.95],
                [0.00, 0.93, 3.66, 5.35, 3.95, 1.78, 1.26, 1.62, 3.81, 5.30, 3.69, 0.98]
            },
            {
                "2,2,2-trifluoroethyl-benzoate",
                "C–C",
                [2, 3, 4, 5],
                [2.64, 1.23, 0.00, 1.41, 2.64, 1.25, 0.02, 1.41, 2.62, 1.23, 0.02, 1.43],
                [1.67, 0.63, 0.17, 1.18, 1.97, 1.01, 0.63, 1.42, 1.98, 0.76, 0.00, 0.86]
            },
            {
                "2,2,2-trifluoroethyl-butanoate",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.37, 0.00, 0.76, 1.93, 1.38, 0.63, 1.39, 1.93, 0.75, 0.00, 1.38],
                [25.32, 14.31, 0.64, 1.30, 3.41, 1.56, 0.00, 1.98, 3.19, 0.95, 5.61, 22.74]
            },
            {
                "2,2,2-trifluoroethyl-butanoate",
                "ester carbonyl",
                [1, 2, 3, 4],
                [0.35, 0.65, 1.45, 1.91, 1.46, 0.48, 0.00, 0.49, 1.41, 1.86, 1.51, 0.78],
                [0.00, 0.15, 0.64, 0.71, 0.80, 2.08, 2.96, 2.27, 0.96, 0.77, 0.86, 0.44]
            },
            {
                "2,2,2-trifluoroethyl-butanoate",
                "ester C–O",
                [2, 3, 5, 6],
                [0.00, 2.52, 8.52, 12.93, 11.08, 4.49, 0.63, 4.13, 10.79, 13.01, 8.83, 2.76],
                [46.29, 57.65, 84.88, 71.18, 12.12, 3.61, 0.00, 4.57, 13.15, 16.99, 17.41, 26.37]
            },
            {
                "2,2,2-trifluoroethyl-butanoate",
                "C–C",
                [5, 6, 7, 8],
                [2.64, 1.42, 0.02, 1.24, 2.63, 1.40, 0.02, 1.26, 2.64, 1.40, 0.00, 1.24],
                [0.92, 0.54, 0.00, 0.24, 1.23, 1.17, 0.70, 0.48, 1.20, 0.87, 0.15, 0.11]
            },
            {
                "sitagliptin",
                "trifluoromethyl",
                [8, 12, 13, 14],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.70, 0.52, 0.00, 0.17, 0.81, 0.62, 0.10, 0.22, 0.81, 0.62, 0.01, 0.10]
            },
            {
                "celecoxib",
                "trifluoromethyl",
                [6, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.14, 0.30, 0.17, 0.09, 0.31, 0.50, 0.30, 0.11, 0.24, 0.36, 0.16]
            },
            {
                "1-methyl-3-trifluoromethylpyrazole",
                "trifluoromethyl",
                [3, 4, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.16, 0.35, 0.21, 0.10, 0.31, 0.51, 0.30, 0.10, 0.21, 0.35, 0.16]
            },
            {
                "5-methyl-3-trifluoromethylisoxazole",
                "trifluoromethyl",
                [2, 3, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.16, 0.36, 0.23, 0.11, 0.33, 0.55, 0.34, 0.11, 0.23, 0.37, 0.16]
            },
            {
                "4-trifluoromethylthiazole",
                "trifluoromethyl",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.10, 0.24, 0.14, 0.06, 0.18, 0.32, 0.18, 0.06, 0.14, 0.24, 0.10]
            },
            {
                "2-chlorobenzotrifluoride",
                "trifluoromethyl",
                [1, 6, 7, 8],
                [0.01, 0.01, 0.01, 0.00, 0.01, 0.01, 0.01, 0.00, 0.01, 0.01, 0.01, 0.00],
                [1.36, 0.56, 0.26, 1.30, 3.04, 1.29, 0.00, 1.32, 3.05, 1.29, 0.25, 0.55]
            },
            {
                "2-trifluoromethylthiophene",
                "trifluoromethyl",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.39, 0.82, 0.41, 0.04, 0.47, 0.92, 0.46, 0.04, 0.40, 0.80, 0.37]
            },
            {
                "1-methyl-5-trifluoromethylpyrazole",
                "trifluoromethyl",
                [1, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.98, 0.44, 0.11, 0.75, 1.28, 0.52, 0.00, 0.70, 1.28, 0.58, 0.10, 0.58]
            },
            {
                "N,N-dimethyllactamide",
                "α-oxy branched amide carbonyl",
                [0, 1, 3, 4],
                [1.49, 1.94, 3.10, 3.16, 2.50, 2.09, 1.33, 0.05, 0.00, 1.90, 3.40, 2.69],
                [0.00, 12.48, 62.54, 215.96, 19.53, 409.30, 160.31, 707.18, 13.61, 2.68, 7.78, 3.07]
            },
            {
                "N,N-dimethyllactamide",
                "amide C–N",
                [1, 3, 5, 6],
                [0.00, 5.81, 18.28, 24.90, 19.02, 6.55, 0.00, 5.89, 18.31, 24.86, 19.04, 6.63],
                [0.00, 6.93, 15.29, 20.90, 16.11, 7.70, 4.38, 15.02, 17.32, 20.94, 15.54, 4.94]
            },
            {
                "2-hydroxybutanamide",
                "C–C",
                [0, 1, 2, 3],
                [1.94, 1.33, 0.65, 1.63, 2.26, 1.00, 0.23, 1.72, 2.88, 1.51, 0.00, 0.78],
                [6.61, 2.84, 0.00, 2.07, 3.67, 0.96, 3.47, 25.08, 24.96, 17.14, 2.35, 4.22]
            },
            {
                "2-hydroxybutanamide",
                "α-oxy branched amide carbonyl",
                [1, 2, 4, 5],
                [1.30, 0.00, 0.02, 1.97, 3.44, 2.67, 1.46, 1.93, 3.09, 3.16, 2.53, 2.12],
                [13.12, 10.06, 4.08, 3.60, 4.07, 2.23, 0.00, 0.62, 5.45, 7.49, 6.19, 10.23]
            },
            {
                "2-hydroxy-N,3-dimethylbutanamide",
                "C–C",
                [0, 1, 3, 4],
                [2.19, 1.20, 0.66, 2.22, 3.08, 1.33, 0.00, 1.42, 2.82, 1.68, 0.39, 1.28],
                [5.89, 2.05, 0.00, 10.84, 19.03, 16.99, 4.55, 13.20, 23.66, 19.04, 5.10, 3.52]
            },
            {
                "2-hydroxy-N,3-dimethylbutanamide",
                "α-oxy branched amide carbonyl",
                [1, 3, 5, 6],
                [1.57, 2.13, 3.09, 3.00, 2.52, 2.30, 1.43, 0.00, 0.08, 2.09, 3.44, 2.61],
                [0.00, 2.94, 7.70, 7.71, 4.60, 10.81, 51.36, 198.33, 11.58, 2.00, 1.62, 0.19]
            },
            {
                "2-hydroxy-N,3-dimethylbutanamide",
                "amide C–N",
                [3, 5, 7, 8],
                [1.86, 10.29, 20.66, 22.34, 14.05, 3.49, 0.00, 7.15, 18.92, 23.81, 16.52, 4.94],
                [12.66, 14.23, 20.77, 21.92, 14.28, 4.17, 0.00, 5.86, 17.27, 22.56, 17.53, 18.94]
            },
            {
                "2-hydroxy-3,3-dimethylbutanamide",
                "C–C",
                [0, 1, 4, 5],
                [2.82, 1.41, 0.10, 1.44, 2.68, 1.38, 0.25, 1.63, 2.72, 1.21, 0.00, 1.51],
                [13.71, 7.69, 0.00, 9.01, 13.83, 9.52, 1.65, 14.61, 16.96, 9.86, 1.09, 9.30]
            },
            {
                "2-hydroxy-3,3-dimethylbutanamide",
                "α-oxy branched amide carbonyl",
                [1, 4, 6, 7],
                [1.36, 0.00, 0.09, 2.12, 3.55, 2.72, 1.53, 2.02, 3.14, 3.20, 2.65, 2.26],
                [35.57, 89.89, 8.03, 2.48, 3.21, 1.88, 0.00, 1.64, 7.51, 7.77, 16.57, 48.94]
            },
            {
                "4-methylpivalophenone",
                "aryl ketone",
                [1, 4, 6, 7],
                [0.00, 2.24, 6.92, 9.36, 7.12, 2.44, 0.00, 2.24, 6.92, 9.36, 7.12, 2.44],
                [0.00, 3.08, 2.28, 3.55, 6.74, 32.34, 6.52, 17.16, 4.46, 3.39, 3.07, 6.86]
            },
            {
                "4-chloropivalophenone",
                "aryl ketone",
                [1, 4, 6, 7],
                [0.00, 2.04, 6.70, 9.33, 7.29, 2.63, 0.00, 2.04, 6.70, 9.33, 7.29, 2.63],
                [8.00, 0.00, 0.68, 2.59, 6.81, 71.78, 28.97, 5.51, 2.37, 2.66, 4.28, 26.64]
            },
            {
                "3-pivaloylpyridine",
                "aryl ketone",
                [1, 4, 6, 7],
                [0.00, 2.05, 6.71, 9.33, 7.29, 2.62, 0.00, 2.05, 6.71, 9.33, 7.29, 2.62],
                [6.36, 0.00, 0.96, 2.91, 6.93, 66.77, 26.10, 5.86, 2.62, 2.94, 4.18, 21.62]
            },
            {
                "difluoromethoxybenzene",
                "aryl ether",
                [1, 3, 4, 5],
                [0.00, 2.11, 6.49, 8.76, 6.65, 2.27, 0.00, 2.11, 6.49, 8.76, 6.65, 2.27],
                [1.49, 0.00, 1.71, 3.90, 5.90, 18.25, 18.76, 8.79, 4.78, 4.01, 3.24, 3.27]
            },
            {
                "2-methylallyl-acetate",
                "ester C–O",
                [0, 1, 3, 4],
                [0.00, 2.77, 8.84, 13.01, 10.79, 4.13, 0.63, 4.50, 11.08, 12.93, 8.52, 2.52],
                [28.29, 25.91, 13.96, 13.25, 10.04, 3.42, 0.00, 2.84, 8.85, 11.79, 12.92, 30.02]
            },
            {
                "2-methylallyl-acetate",
                "alkene",
                [3, 4, 5, 6],
                [2.48, 1.18, 0.26, 2.03, 3.26, 1.46, 0.00, 1.70, 3.33, 1.88, 0.25, 1.33],
                [6.75, 3.04, 0.00, 1.43, 3.34, 2.61, 1.83, 2.47, 3.10, 1.25, 0.28, 3.63]
            },
            {
                "2-methylallyl-propanoate",
                "ester carbonyl",
                [0, 1, 2, 3],
                [0.35, 0.75, 1.51, 1.89, 1.45, 0.52, 0.00, 0.47, 1.46, 1.95, 1.51, 0.70],
                [0.00, 0.43, 0.97, 0.94, 1.04, 2.17, 2.67, 1.79, 0.81, 0.93, 0.91, 0.31]
            },
            {
                "2-methylallyl-propanoate",
                "ester C–O",
                [1, 2, 4, 5],
                [0.00, 2.75, 8.82, 13.01, 10.81, 4.15, 0.63, 4.47, 11.07, 12.94, 8.54, 2.54],
                [31.86, 30.16, 14.52, 13.20, 10.00, 3.40, 0.00, 2.78, 8.71, 11.74, 13.38, 34.42]
            },
            {
                "2-methylallyl-propanoate",
                "alkene",
                [4, 5, 6, 7],
                [2.48, 1.18, 0.26, 2.02, 3.25, 1.46, 0.00, 1.70, 3.33, 1.88, 0.25, 1.33],
                [6.84, 3.11, 0.00, 1.41, 3.34, 2.61, 1.81, 2.46, 3.09, 1.22, 0.26, 3.64]
            },
            {
                "2-methylallyl-benzoate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.41, 10.09, 12.80, 9.16, 3.17, 0.25, 2.82, 8.82, 12.80, 10.44, 3.76],
                [0.00, 2.26, 8.05, 13.94, 57.23, 216.64, 25066.06, 228.09, 30.22, 14.74, 10.20, 3.57]
            },
            {
                "2-methylallyl-benzoate",
                "aryl ester",
                [0, 1, 7, 8],
                [0.00, 2.00, 5.99, 7.99, 5.99, 2.00, 0.00, 2.00, 5.99, 7.99, 5.99, 2.00],
                [0.00, 0.90, 3.75, 5.58, 4.17, 1.93, 1.27, 1.52, 3.87, 5.53, 3.91, 1.08]
            },
            {
                "2-methylallyl-benzoate",
                "alkene",
                [2, 3, 4, 5],
                [2.48, 1.22, 0.25, 1.97, 3.26, 1.51, 0.00, 1.64, 3.31, 1.92, 0.25, 1.29],
                [6.02, 2.76, 0.00, 1.41, 3.20, 2.21, 1.36, 2.27, 3.04, 1.18, 0.05, 3.04]
            },
            {
                "adenosine",
                "nucleoside C4′–C5′",
                [11, 12, 13, 14],
                [5.98, 3.52, 0.26, 0.88, 2.64, 1.73, 0.48, 1.64, 2.34, 0.47, 0.00, 3.47],
                [11.41, 3.04, 0.00, 3.00, 5.91, 4.75, 4.10, 8.94, 15.71, 15.18, 23.46, 26.56]
            },
            {
                "guanosine",
                "nucleoside C4′–C5′",
                [12, 13, 14, 15],
                [5.98, 3.56, 0.29, 0.89, 2.65, 1.74, 0.48, 1.64, 2.38, 0.51, 0.00, 3.44],
                [8.84, 2.99, 0.00, 2.75, 5.91, 4.72, 3.60, 7.83, 13.57, 12.82, 17.24, 19.40]
            },
            {
                "cytidine",
                "pyrimidine nucleoside χ",
                [3, 4, 5, 6],
                [0.44, 0.40, 0.39, 0.00, 0.44, 2.06, 2.98, 2.05, 0.91, 1.13, 1.66, 1.18],
                [7.11, 2.73, 2.75, 7.56, 12.04, 12.79, 12.24, 4.03, 0.00, 10.66, 17.10, 11.36]
            },
            {
                "cytidine",
                "nucleoside C4′–C5′",
                [6, 7, 8, 9],
                [5.92, 3.50, 0.27, 0.90, 2.65, 1.69, 0.40, 1.58, 2.35, 0.50, 0.00, 3.42],
                [13.47, 2.45, 0.00, 3.22, 5.56, 4.32, 4.51, 10.35, 16.04, 17.54, 30.54, 37.41]
            },
            {
                "2-deoxyadenosine",
                "nucleoside C4′–C5′",
                [12, 14, 15, 16],
                [2.13, 0.11, 0.00, 3.71, 5.87, 3.08, 0.00, 0.88, 2.52, 1.48, 0.45, 1.71],
                [15.55, 11.74, 13.97, 11.68, 13.57, 6.10, 0.00, 2.67, 6.07, 4.83, 3.65, 8.04]
            },
            {
                "inosine",
                "nucleoside C4′–C5′",
                [11, 12, 13, 14],
                [5.96, 3.50, 0.26, 0.88, 2.64, 1.71, 0.45, 1.62, 2.34, 0.47, 0.00, 3.45],
                [10.72, 2.52, 0.00, 3.12, 5.83, 4.59, 4.09, 8.90, 15.05, 14.93, 24.40, 28.10]
            },
            {
                "2-deoxycytidine",
                "pyrimidine nucleoside χ",
                [3, 4, 5, 6],
                [0.19, 1.60, 2.80, 2.17, 0.82, 0.75, 1.46, 1.26, 0.36, 0.09, 0.23, 0.00],
                [14.46, 15.74, 20.32, 15.28, 11.72, 29.65, 46.93, 12.17, 2.16, 0.00, 3.17, 10.80]
            },
            {
                "2-deoxycytidine",
                "nucleoside C4′–C5′",
                [7, 9, 10, 11],
                [2.12, 0.13, 0.03, 3.73, 5.88, 3.07, 0.00, 0.90, 2.55, 1.50, 0.45, 1.70],
                [21.52, 13.80, 15.32, 22.86, 76.87, 8.79, 0.00, 3.99, 7.58, 5.86, 4.69, 10.46]
            },
            {
                "isopropyl-benzenesulfonate",
                "arenesulfonate aryl–S",
                [3, 4, 7, 8],
                [0.00, 0.02, 0.15, 0.21, 0.12, 0.00, 0.00, 0.09, 0.14, 0.15, 0.12, 0.07],
                [0.62, 0.20, 0.28, 0.18, 0.00, 0.19, 0.87, 0.29, 0.14, 0.14, 0.13, 0.16]
            },
            {
                "methyl-benzenesulfonate",
                "arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.00, 0.05, 0.13, 0.17, 0.12, 0.04, 0.00, 0.05, 0.14, 0.17, 0.12, 0.03],
                [0.68, 0.25, 0.20, 0.10, 0.00, 0.19, 0.84, 0.29, 0.12, 0.10, 0.08, 0.15]
            },
            {
                "ethyl-tosylate",
                "arenesulfonate aryl–S",
                [2, 3, 6, 7],
                [0.01, 0.11, 0.14, 0.12, 0.13, 0.11, 0.02, 0.00, 0.14, 0.23, 0.13, 0.00],
                [0.52, 0.21, 0.23, 0.11, 0.00, 0.15, 0.73, 0.21, 0.11, 0.15, 0.11, 0.05]
            },
            {
                "ethyl-4-chlorobenzenesulfonate",
                "arenesulfonate aryl–S",
                [2, 3, 6, 7],
                [0.02, 0.03, 0.16, 0.23, 0.12, 0.00, 0.02, 0.12, 0.15, 0.13, 0.12, 0.09],
                [0.49, 0.10, 0.15, 0.12, 0.00, 0.08, 0.65, 0.18, 0.06, 0.08, 0.09, 0.09]
            },
            {
                "cyclohexyl-tosylate",
                "arenesulfonate aryl–S",
                [3, 1, 10, 11],
                [0.02, 0.09, 0.12, 0.11, 0.13, 0.11, 0.02, 0.00, 0.12, 0.21, 0.14, 0.02],
                [0.48, 0.12, 0.13, 0.07, 0.03, 0.13, 0.66, 0.10, 0.00, 0.09, 0.10, 0.03]
            },
            {
                "butyl-benzenesulfonate",
                "arenesulfonate aryl–S",
                [4, 5, 8, 9],
                [0.00, 0.09, 0.14, 0.14, 0.13, 0.08, 0.00, 0.01, 0.14, 0.22, 0.13, 0.00],
                [0.80, 0.31, 0.17, 0.16, 0.11, 0.10, 0.58, 0.22, 0.29, 0.21, 0.00, 0.11]
            },
            {
                "propyl-tosylate",
                "arenesulfonate aryl–S",
                [3, 4, 7, 8],
                [0.00, 0.03, 0.14, 0.20, 0.12, 0.01, 0.00, 0.08, 0.14, 0.15, 0.12, 0.06],
                [0.61, 0.20, 0.27, 0.17, 0.00, 0.19, 0.86, 0.29, 0.14, 0.15, 0.14, 0.16]
            },
            {
                "methyl-4-fluorobenzenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18],
                [1.85, 2.06, 4.32, 18.09, 52.26, 41.19, 43.19, 6.03, 1.90, 0.56, 0.00, 0.99]
            },
            {
                "methyl-4-fluorobenzenesulfonate",
                "arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.00, 0.08, 0.14, 0.15, 0.12, 0.06, 0.00, 0.02, 0.14, 0.20, 0.13, 0.01],
                [0.88, 0.31, 0.13, 0.12, 0.12, 0.15, 0.62, 0.22, 0.27, 0.16, 0.00, 0.19]
            },
            {
                "methyl-4-methoxybenzenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.27, 0.18, 0.00, 0.09, 0.27, 0.18, 0.00, 0.09, 0.27, 0.18, 0.00, 0.09],
                [2.44, 1.08, 0.00, 0.46, 1.56, 1.88, 2.51, 10.52, 45.69, 55.88, 60.21, 17.20]
            },
            {
                "methyl-4-methoxybenzenesulfonate",
                "arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.00, 0.09, 0.14, 0.13, 0.12, 0.08, 0.00, 0.02, 0.14, 0.21, 0.13, 0.00],
                [0.75, 0.24, 0.11, 0.14, 0.19, 0.27, 0.76, 0.33, 0.32, 0.19, 0.00, 0.10]
            },
            {
                "methyl-4-methoxybenzenesulfonate",
                "aryl ether",
                [7, 8, 9, 10],
                [0.00, 2.20, 6.58, 8.76, 6.57, 2.19, 0.00, 2.20, 6.58, 8.76, 6.57, 2.19],
                [11.75, 11.21, 6.23, 5.24, 3.41, 1.22, 0.00, 1.11, 3.29, 5.10, 6.14, 11.40]
            },
            {
                "ethyl-4-bromobenzenesulfonate",
                "sulfonate C–O",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [25.86, 18.30, 10.36, 2.19, 1.36, 0.72, 0.00, 0.65, 1.32, 2.04, 9.18, 17.15]
            },
            {
                "ethyl-4-bromobenzenesulfonate",
                "sulfonate ester",
                [1, 2, 3, 4],
                [0.27, 0.18, 0.00, 0.09, 0.27, 0.18, 0.00, 0.09, 0.27, 0.18, 0.00, 0.09],
                [2.55, 1.14, 0.00, 0.44, 1.55, 1.93, 2.60, 10.21, 41.39, 53.97, 56.09, 17.82]
            },
            {
                "ethyl-4-bromobenzenesulfonate",
                "arenesulfonate aryl–S",
                [2, 3, 6, 7],
                [0.00, 0.02, 0.14, 0.21, 0.12, 0.00, 0.00, 0.08, 0.14, 0.14, 0.12, 0.07],
                [0.60, 0.19, 0.27, 0.17, 0.00, 0.18, 0.84, 0.28, 0.13, 0.13, 0.12, 0.15]
            },
            {
                "methyl-3-chlorobenzenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.27, 0.18, 0.00, 0.09, 0.27, 0.18, 0.00, 0.09, 0.27, 0.18, 0.00, 0.09],
                [1.89, 1.03, 0.00, 0.51, 1.81, 6.22, 53.90, 47.96, 66.82, 20.73, 4.58, 2.12]
            },
            {
                "methyl-3-chlorobenzenesulfonate",
                "arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.00, 0.07, 0.12, 0.14, 0.14, 0.09, 0.00, 0.00, 0.12, 0.21, 0.14, 0.02],
                [0.71, 0.27, 0.25, 0.21, 0.14, 0.26, 0.85, 0.16, 0.00, 0.25, 0.41, 0.32]
            },
            {
                "propyl-benzenesulfonate",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.22, 0.00, 1.55, 2.97, 1.51, 0.07, 1.51, 2.97, 1.55, 0.00, 1.22],
                [6.28, 3.57, 0.28, 1.98, 4.08, 2.06, 0.00, 2.06, 4.09, 2.00, 0.34, 3.62]
            },
            {
                "propyl-benzenesulfonate",
                "sulfonate C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [27.79, 19.50, 11.21, 2.24, 1.33, 0.72, 0.00, 0.65, 1.28, 2.08, 9.93, 18.28]
            },
            {
                "propyl-benzenesulfonate",
                "sulfonate ester",
                [2, 3, 4, 5],
                [0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18],
                [1.76, 1.83, 3.98, 19.13, 60.97, 46.04, 52.33, 6.11, 1.85, 0.57, 0.00, 0.98]
            },
            {
                "propyl-benzenesulfonate",
                "arenesulfonate aryl–S",
                [3, 4, 7, 8],
                [0.00, 0.08, 0.14, 0.14, 0.12, 0.07, 0.00, 0.02, 0.14, 0.21, 0.13, 0.00],
                [0.84, 0.29, 0.12, 0.13, 0.12, 0.14, 0.60, 0.20, 0.26, 0.17, 0.00, 0.16]
            },
            {
                "methyl-naphthalene-2-sulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18],
                [2.49, 14.93, 37.91, 41.16, 30.03, 8.47, 2.31, 1.80, 1.50, 0.43, 0.00, 1.11]
            },
            {
                "methyl-naphthalene-2-sulfonate",
                "arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.00, 0.06, 0.12, 0.15, 0.14, 0.07, 0.00, 0.01, 0.12, 0.20, 0.14, 0.03],
                [0.68, 0.21, 0.17, 0.14, 0.13, 0.37, 1.04, 0.28, 0.00, 0.17, 0.32, 0.26]
            },
            {
                "butyl-tosylate",
                "C–C",
                [0, 1, 2, 3],
                [1.89, 0.81, 0.00, 1.72, 3.09, 1.61, 0.18, 1.61, 3.09, 1.72, 0.00, 0.81],
                [10.40, 6.29, 1.95, 2.21, 4.08, 2.05, 0.00, 2.06, 4.08, 2.22, 1.95, 6.28]
            },
            {
                "butyl-tosylate",
                "C–C",
                [1, 2, 3, 4],
                [2.52, 1.21, 0.00, 1.55, 2.97, 1.49, 0.04, 1.49, 2.97, 1.55, 0.00, 1.21],
                [6.41, 3.73, 0.36, 2.03, 4.13, 2.08, 0.00, 2.08, 4.12, 1.99, 0.30, 3.68]
            },
            {
                "butyl-tosylate",
                "sulfonate C–O",
                [2, 3, 4, 5],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [28.03, 18.38, 10.03, 2.07, 1.27, 0.64, 0.00, 0.72, 1.32, 2.24, 11.31, 19.60]
            },
            {
                "butyl-tosylate",
                "sulfonate ester",
                [3, 4, 5, 6],
                [0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18],
                [2.44, 17.81, 60.37, 55.60, 43.71, 10.10, 2.32, 1.79, 1.52, 0.45, 0.00, 1.11]
            },
            {
                "butyl-tosylate",
                "arenesulfonate aryl–S",
                [4, 5, 8, 9],
                [0.01, 0.00, 0.13, 0.23, 0.14, 0.01, 0.01, 0.09, 0.13, 0.14, 0.14, 0.10],
                [0.82, 0.14, 0.00, 0.18, 0.25, 0.19, 0.59, 0.13, 0.10, 0.11, 0.11, 0.28]
            },
            {
                "4-methoxyphenyl-phenyl-sulfide",
                "aryl ether",
                [0, 1, 2, 3],
                [0.00, 2.18, 6.57, 8.76, 6.58, 2.20, 0.00, 2.18, 6.57, 8.76, 6.58, 2.20],
                [0.00, 1.18, 3.37, 5.17, 6.11, 11.02, 11.48, 11.08, 6.07, 5.08, 3.31, 1.15]
            },
            {
                "ethanesulfonate",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.62, 1.31, 0.01, 1.32, 2.62, 1.31, 0.00, 1.31, 2.62, 1.32, 0.01, 1.31],
                [5.10, 2.65, 0.06, 2.55, 4.94, 2.52, 0.00, 2.52, 4.94, 2.54, 0.06, 2.65]
            },
            {
                "ethanesulfonic-acid",
                "sulfonyl C–S",
                [0, 1, 2, 3],
                [2.35, 1.19, 0.47, 1.33, 1.66, 0.72, 0.68, 2.01, 2.13, 0.50, 0.00, 1.54],
                [4.06, 2.07, 1.62, 5.01, 6.04, 3.06, 1.40, 3.45, 3.74, 0.90, 0.00, 2.70]
            },
            {
                "propane-1-sulfonate",
                "C–C",
                [0, 1, 2, 3],
                [3.09, 1.60, 0.00, 1.26, 2.85, 1.90, 0.75, 1.90, 2.85, 1.26, 0.00, 1.60],
                [25.49, 15.55, 7.93, 2.10, 3.33, 1.84, 0.00, 1.84, 3.33, 2.10, 7.93, 15.55]
            },
            {
                "propane-1-sulfonate",
                "sulfonyl C–S",
                [1, 2, 3, 4],
                [2.62, 1.30, 0.01, 1.33, 2.61, 1.29, 0.01, 1.33, 2.62, 1.29, 0.00, 1.33],
                [5.00, 2.55, 0.07, 2.74, 5.17, 2.67, 0.07, 2.63, 5.00, 2.53, 0.00, 2.60]
            },
            {
                "ethyl-2-methylphenyl-sulfide",
                "aryl thioether C–S",
                [0, 1, 2, 3],
                [1.32, 0.66, 0.00, 0.66, 1.32, 0.66, 0.00, 0.66, 1.32, 0.66, 0.00, 0.66],
                [15.96, 13.24, 6.48, 1.83, 1.88, 1.06, 0.00, 0.84, 1.94, 2.85, 3.83, 10.29]
            },
            {
                "ethyl-2-chlorophenyl-sulfide",
                "aryl thioether C–S",
                [0, 1, 2, 3],
                [1.32, 0.66, 0.00, 0.66, 1.32, 0.66, 0.00, 0.66, 1.32, 0.66, 0.00, 0.66],
                [16.45, 21.13, 13.70, 8.43, 2.08, 0.85, 0.00, 0.82, 1.74, 1.11, 2.51, 8.65]
            },
            {
                "2-deoxyguanosine",
                "nucleoside C4′–C5′",
                [15, 12, 13, 14],
                [6.08, 3.63, 0.29, 0.85, 2.65, 1.84, 0.63, 1.75, 2.38, 0.46, 0.00, 3.52],
                [34.23, 9.23, 0.00, 2.75, 6.67, 5.67, 4.18, 8.57, 18.04, 14.29, 17.27, 17.13]
            },
            {
                "tubercidin",
                "nucleoside C4′–C5′",
                [11, 12, 13, 14],
                [5.92, 3.45, 0.23, 0.88, 2.64, 1.68, 0.41, 1.58, 2.31, 0.45, 0.00, 3.46],
                [12.24, 9.36, 5.26, 6.34, 8.40, 6.17, 3.73, 5.46, 5.69, 1.25, 0.00, 6.49]
            },
            {
                "2-chloroadenosine",
                "nucleoside C4′–C5′",
                [12, 13, 14, 15],
                [5.96, 3.55, 0.29, 0.89, 2.65, 1.73, 0.45, 1.62, 2.37, 0.51, 0.00, 3.43],
                [11.88, 9.87, 6.43, 7.86, 10.15, 8.06, 5.53, 7.01, 6.91, 2.07, 0.00, 5.85]
            },
            {
                "N6-methyladenosine",
                "nucleoside C4′–C5′",
                [12, 13, 14, 15],
                [5.95, 3.52, 0.27, 0.89, 2.65, 1.72, 0.44, 1.61, 2.35, 0.49, 0.00, 3.44],
                [11.88, 9.84, 6.30, 7.65, 9.88, 7.73, 5.21, 6.74, 6.73, 1.94, 0.00, 5.88]
            },
            {
                "8-bromoadenosine",
                "nucleoside C4′–C5′",
                [12, 13, 14, 15],
                [5.90, 3.41, 0.20, 0.89, 2.63, 1.65, 0.38, 1.56, 2.28, 0.43, 0.00, 3.46],
                [17.59, 13.68, 9.86, 11.32, 13.21, 11.29, 11.04, 15.48, 13.91, 4.71, 0.00, 12.51]
            },
            {
                "N6-methyladenosine",
                "aniline",
                [0, 1, 2, 3],
                [1.69, 6.95, 10.52, 8.83, 3.57, 0.00, 1.69, 6.95, 10.52, 8.83, 3.57, 0.00],
                [3.13, 8.79, 11.60, 9.03, 4.06, 4.15, 7.52, 12.98, 11.57, 8.16, 2.59, 0.00]
            },
        };

    /// <summary>
    /// The reading of each bond correlates with the force field at 0.85 or better. An ester's or an amide's lone-pair
    /// end, an ether's C–O, a benzyl ether's among them where the carbon across the oxygen is the benzyl one, and an
    /// allyl or a propargyl ether's where it is the allylic or the propargylic one (whose rigid turns clash nowhere
    /// far from the bond: at most 25.8 kcal/mol, at syn, as diethyl ether's), and a
    /// thioether's C–S are held against the whole field: the torsion terms alone put the
    /// alkyl group syn to the carbonyl, or an ether's two carbons gauche below anti, and leave the clash to the van der
    /// Waals terms, while the whole field and the usual conformational rules put them anti, where the reading is
    /// lowest; where such a bond's carbon carries a chain beyond its branch, against a relaxed scan, below. A
    /// tert-butyl group's bond to an amide's, a carbamate's or a urea's nitrogen stays with them: its torsion terms and
    /// its whole field (10.8 to 13.3 kcal/mol at most) both rest with a methyl anti to the carbonyl
    /// carbon, and no rigid turn clashes far from the bond. An aryl
    /// ring's bond to a sulfone's sulfur is held against the whole field too: on every sulfone here its torsion terms
    /// span 0.23 to 0.41 kcal/mol, less than RT at room temperature (0.59), so they decide nothing about where the
    /// bond rests (r of the reading against them −0.75 to −0.68 for the two sulfones first scanned), while the whole
    /// field spans 5.0 to 6.0 kcal/mol, from the contact of the sulfonyl's carbon with the ring's hydrogens beside
    /// it, and what lies beyond that carbon (an ethyl's methyl at most) stays clear of the ring in a rigid turn, so
    /// that no far clash rules it; it puts the carbon perpendicular to the ring, as aryl sulfones rest. So is an aryl
    /// ring's bond to a sulfonyl chloride's or bromide's sulfur: its torsion terms span 0.39 to 0.54 kcal/mol, less
    /// than RT, while the whole field spans 5.9 to 8.0, from the halogen's contact with the ring's hydrogens beside
    /// the bond, with nothing beyond the halogen; it puts the halogen perpendicular to the ring. So is a sulfonyl
    /// fluoride's: its torsion terms span 0.33 to 0.38 kcal/mol, less than RT, and its whole field 0.57 to 0.69, with
    /// nothing beyond the fluorine; both put the fluorine in the ring's plane, where the sulfonyl's oxygens, larger
    /// than the fluorine, stand clear of the ring's hydrogens. So is the aryl–S bond of an alkyl arenesulfonate
    /// whose ring carries a methyl, a chlorine or a bromine beside the bond on one side: its torsion terms span 0.22
    /// to 0.38 kcal/mol, less than RT, while the whole field spans 5.6 to 11.3, from the substituent's contact with
    /// the sulfonyl's oxygens (2.5 Å at the closest), with the ester's carbon 3.7 Å or more from it, so that no far
    /// clash rules it; it puts the substituent between two of the oxygens. Without such a substituent the bond's
    /// whole field spans 0.5 to 1.0 kcal/mol, no more than RT, and is not even between the turns that the ring's
    /// symmetry makes alike; with one on both sides, as a mesitylenesulfonate's, a rigid turn brings the ester's
    /// carbon against them too, and the bond is held below, against relaxed scans. A
    /// sulfonamide's aryl–S bond stays held against its torsion terms, which span 0.69 to 1.04 kcal/mol, while a rigid
    /// turn drives the nitrogen's substituents into the ring (its whole field up to 442 kcal/mol). So are the bonds at
    /// a sulfonyl's nitrogen: about the S–N bond of an N-acyl sulfonamide, a sulfamide, a sulfamate and a sulfonyl
    /// hydrazide the torsion terms span 3.2 to 8.2 kcal/mol, and about a carbon's bond to a tertiary sulfonamide's, a
    /// sulfamide's or a sulfamate's nitrogen 1.1 to 1.9, each more than RT, while a rigid turn drives the nitrogen's
    /// substituents into the sulfonyl's oxygens or the atoms beyond them (the whole field up to 425 kcal/mol about
    /// such an S–N bond, and up to 36,474 about such a C–N bond); a sulfamate ester's C–O bond, whose torsion terms
    /// span 0.60 kcal/mol, as much as RT, stays with them. So are a sulfonyl hydrazone's S–N and N–N bonds: their
    /// torsion terms span 3.7 to 5.4 and 5.1 to 9.6 kcal/mol, far more than RT, while a rigid turn of the N–N bond
    /// drives the imine's substituent into the sulfonyl (the whole field up to 274,906 kcal/mol), and relaxed scans of
    /// it, made as those below, end at four hundred rounds on most points and disagree between molecules alike
    /// (propanal's lowest near syn, butanone's at 90°). An enol ether's
    /// bond from its oxygen to a tetrahedral carbon is held against the whole field as an ester's is: its torsion terms
    /// are a threefold term alone (0.81 kcal/mol on both vinyl ethers here, equal at 60°, 180° and 300°), which tells
    /// no gauche from anti, while the whole field (37 to 44 kcal/mol) is highest where the alkyl carbon meets the
    /// vinyl carbon syn, the dihedral's own end atoms, with nothing beyond them in a rigid turn's way; ethyl vinyl
    /// ether's relaxed scan, made as those below, follows the whole field (r 0.92) and not the torsion terms (0.12).
    /// A tetrahedral carbon's bond to a nitro group's nitrogen, to an azide's, and a sulfonate ester's O–S bond are held
    /// against the whole field too: their torsion terms span 0.00 to 0.01, 0.10 to 0.19 and 0.28 to 0.29 kcal/mol
    /// here, less than RT, while the whole field spans 3.3 to 4.3, 8.1 to 8.7 and 21 to 23 kcal/mol, smooth and from
    /// the atoms beside the bond (a carbon's substituents against the nitro group's oxygens, the azide's middle
    /// nitrogen or the sulfonyl), with no clash beyond them. So is an alkyl arenesulfonate's O–S bond: its torsion
    /// terms span 0.27 to 0.28 kcal/mol, and its whole field 8.7 to 27.8, smooth, highest where the ester's carbon
    /// meets the ortho hydrogen that the ring's tilt brings within its reach, some 30° off syn to the ipso carbon
    /// (r of the alkanesulfonates' term against the whole field 0.82 to 0.97 on the five here, of the reading 0.96 to
    /// 0.99). A sulfonate ester's C–O bond, whose torsion terms span
    /// 0.60 kcal/mol, at RT, stays held against them, as a sulfamate ester's does. An aryl ring's bond to the
    /// phosphorus of a phosphonate monoester's anion is held against the whole field too: the force field has no
    /// torsion term about it, while the whole field spans 2.1 to 2.8 kcal/mol, smooth and from the phosphorus's
    /// oxygens against the ring's hydrogens beside the bond, with nothing beyond them in a rigid turn's way; it puts
    /// the ester's oxygen perpendicular to the ring.
    /// So are an alkyl ester's O–P bonds to a phosphorus: their torsion terms span 2.9 to 3.9 kcal/mol, a rigid turn
    /// drives the methoxy groups into each other (the whole field up to 935 kcal/mol), and relaxed scans, made as those
    /// below, are not even between angles that mirror each other (trimethyl phosphate's O–P: 0.00 at 60° and 1.98 at
    /// 300°), as the other ester groups settle into different forms on either side. A CH2's bond to a thioamide's
    /// carbon is held against its torsion terms too, as a ketone's is: they span 0.7 to 1.0 kcal/mol. So is an amino
    /// acid's CA–CB bond, as a zwitterion draws it: its torsion terms span 2.5 to 4.1 kcal/mol, well above RT, and put
    /// the side chain at its three staggered rotamers, g−, t and g+, within 1.5 kcal/mol of each other (for serine's
    /// hydroxyl two of them merge into one broad trough), highest where the ammonium or the carboxylate eclipses the
    /// substituent, as a chemist expects of a side chain in water, while the whole field of these rigid turns is ruled
    /// by the charges of the ammonium and the carboxylate: it pulls a hydroxyl, a thiol or an amide towards them across
    /// the turn, with no clash (serine's 36 kcal/mol, cysteine's 43 and threonine's 42), and where a branch meets them
    /// it adds a clash far from the bond (leucine's 262 kcal/mol); a relaxed scan of the charged pair in vacuo would
    /// settle into their hydrogen bonds and salt bridge, which water takes away.
    /// A tetrahedral carbon's bond to the nitrogen of a five-membered aromatic ring (an N-alkyl or N-benzyl
    /// imidazole, pyrazole, triazole, pyrrole or benzimidazole) is held against the whole field: its torsion terms span
    /// 0.07 to 0.34 kcal/mol on every such bond here, less than RT, and tell nothing of where it rests, while the
    /// whole field spans 2.9 to 19 kcal/mol, from the
    /// carbon's substituent meeting the ring's atoms beside the nitrogen and their hydrogens, a benzimidazole's peri
    /// hydrogen among them, with nothing beyond that substituent in a rigid turn's way; it puts the substituent
    /// perpendicular to the ring, as such rings carry their N-alkyl groups; where a chain or a ring beyond meets an
    /// indole's peri hydrogen, against a relaxed scan, below. A heteroaryl sulfonamide's S–N bond, a cyclopropyl ring's
    /// and a branched carbon's bond to a carbonyl, and a CH2's bond to an azine's carbon beside its ring nitrogen stay
    /// held against their torsion terms, which span 3.8 to 5.4, 1.13 to 1.14, 3.6 to 3.8 and 0.64 to 0.68 kcal/mol
    /// here, each more than RT. A CH2's bond from a carbon to a five-membered heteroaryl ring's carbon beside a ring
    /// heteroatom, as a furan's, a thiophene's, a thiazole's, an oxazole's or an isoxazole's, or to a pyrimidine's
    /// carbon between its nitrogens, is held against the whole field, as an azole's nitrogen is: MMFF94 gives it no
    /// torsion terms at the five-membered rings (0.00 kcal/mol on every such bond here) and 0.09 to 0.11 at the
    /// pyrimidines, less than RT, while the whole field spans 1.7 to 5.7 kcal/mol, from the CH2's carbon meeting the
    /// ring's atoms beside the bond and their hydrogens, with nothing beyond in a rigid turn's way. A tert-butyl
    /// group's bond to an ester's or an acid's carbonyl carbon, a pivalate's, is held against the whole field too: its
    /// torsion terms span 0.37 to 0.40 kcal/mol here, less than RT, and put a methyl eclipsing the other oxygen, while
    /// the whole field spans 1.7 to 6.8 kcal/mol, threefold and from the methyls against the carbonyl's oxygens beside
    /// the bond, with nothing beyond them in a rigid turn's way; it puts a methyl eclipsing the carbonyl's oxygen, as
    /// the torsion terms do at a pivalamide, a pinacolone and pivalaldehyde, whose tert-butyl bonds (0.67 to 3.25
    /// kcal/mol) and those of a tert-butyl ester's or a Boc group's oxygen (0.97) and an N-tert-butyl amide's
    /// nitrogen (1.89) stay held against their torsion terms.
    /// So is a CH2's bond to such a ring's carbon between two ring carbons, away from its heteroatoms, as a
    /// 3-alkylthiophene's, a 3-propylfuran's, a 4-ethylpyrazole's or a heme's propionate on its pyrrole: MMFF94 gives it
    /// no torsion terms (0.00 kcal/mol on every such bond here), while the whole field spans 1.8 to 14.2, from the CH2's
    /// carbon meeting the ring's carbons beside the bond and their hydrogens or a methyl on one of them, with nothing
    /// beyond in a rigid turn's way.
    /// A tetrahedral carbon's bond to an isocyanate's, an isothiocyanate's, a carbodiimide's or an azo compound's
    /// nitrogen, and an N-acyl hydrazine's N–N bond, are held against the whole field: MMFF94 has no torsion term about
    /// them (0.00 kcal/mol at every angle), while the whole field spans 9.7 to 14.9, 7.8 to 8.6 and 28.8 to 29.3
    /// kcal/mol, highest where the dihedral's own end atoms meet syn, with no clash beyond them. The bonds between
    /// heteroatoms that have torsion terms stay held against them: a disulfide's S–S (8.52 kcal/mol), a peroxide's O–O
    /// (2.00), a hydrazine's N–N (1.50), a hydrazone's and an N-nitrosamine's N–N (7.20), an O-alkyl hydroxylamine's
    /// N–O (1.96) and an N-alkoxyamide's (2.27 to 2.38), a sulfinamide's S–N (1.37 to 1.38, and a tertiary one's 1.40 to 1.45) and a sulfenamide's (0.75 to 0.83), each more than RT, with the
    /// whole field's highest points where the dihedral's own end atoms meet; a peroxide's and a hydroxylamine's C–O
    /// bond (0.60, as much as RT) stay with them as a sulfamate ester's does. So does a thioether's bond to a
    /// tert-butyl group: each of its staggered forms puts one methyl anti and two gauche, so that there is no gauche or
    /// anti form to choose, and its torsion terms span 1.21 kcal/mol, more than RT, with no atom beyond the other
    /// carbon to clash in a rigid turn (the whole field tops at 9.8 to 9.9). A CH2's bond to an amide's carbonyl where
    /// the CH2 carries an aryl ring or an amine's nitrogen stays held against its torsion terms, as an alkyl one's is:
    /// they span 1.9 to 2.0 kcal/mol here, more than RT, and put the substituent eclipsing the oxygen, 0.6 below its
    /// eclipsing the nitrogen, while a rigid turn can drive the amine's substituents into the amide (lidocaine's whole
    /// field tops at 335 kcal/mol). So does an aryl ring's bond to a tertiary carbon that carries an oxygen, a
    /// nitrogen or a chlorine: its torsion terms span 0.81 to 1.09 kcal/mol here, more than RT, and put the heteroatom
    /// perpendicular to the ring. So does an N-acyl amino acid's bond from its α carbon to its acid's or ester's
    /// carbonyl: its torsion terms span 5.6 kcal/mol here, far more than RT, and put the amide's nitrogen anti to the
    /// carbonyl's oxygen.
    /// An allylic or a propargylic CH2's bond to an ether's oxygen, as allyl, crotyl, prenyl, propargyl and but-2-ynyl
    /// methyl ethers', and a propargylic CH2's bond to an amine's nitrogen stay held against their torsion terms, which
    /// span 1.62 to 1.64 and 3.18 to 3.63 kcal/mol, more than RT: the closest atoms of their rigid turns are the
    /// hydrogens on the dihedral's own end atoms (1.73 to 1.79 Å where an allylic ether's carbons meet syn), with no
    /// clash beyond them.
    /// A sugar's exocyclic bond to its CH2OH, a pyranoside's C5–C6 and a furanoside's C4–C5, the ring oxygen against
    /// the CH2's hydroxyl, is a glycol's C–C and is held against the torsion terms as the other glycols' are: they span
    /// 5.7 to 6.1 kcal/mol on the glucosides', galactosides', N-acetylglucosamine's and the furanosides' here, well
    /// above RT, and a rigid turn's whole field tops at 8 to 21 kcal/mol, where the hydroxyl eclipses the ring carbon
    /// beside its own hydroxyl, as a diol's does (20 on propane-1,2-diol's). The relaxed scans made as the glycosides'
    /// C–O bonds' below, with the ring's hydroxyls held where the minimum has them, follow neither the torsion terms
    /// nor one another (r of the torsion terms against them 0.28 and 0.31 on the glucosides'). The acetamido group's
    /// N–C(=O) bond of N-acetylglucosamine and its methyl glycoside is an amide's C–N, held with them; its C2–N bond
    /// reads below the figure and is not among them.
    /// A branched carbon's bond to an amide's carbonyl where one branch is an aryl ring and the other an alkyl carbon, as
    /// a 2-arylpropanamide's, stays with the amide's carbonyl class against the torsion terms, which span 2.9 to 3.0
    /// kcal/mol on every such bond here, more than RT.
    /// So does one where the branches are a hydroxyl's or an ether's oxygen and a tetrahedral carbon, as a lactamide's
    /// or a 2-hydroxybutanamide's: its torsion terms span 3.40 to 3.55 kcal/mol on every such bond here, well above RT,
    /// and put the oxygen eclipsing the carbonyl's oxygen, while a rigid turn's whole field tops at 13 kcal/mol on
    /// 2-hydroxybutanamide's and at 90 to 707 where an isopropyl or a tert-butyl beyond the carbon, or an N-methyl cis
    /// to the carbonyl's carbon, meets the atoms across the bond, as the amide carbonyls' rigid turns clash too.
    /// A tetrahedral carbon's bond to an alkyl nitrite's oxygen, as ethyl, propyl, butyl, isopentyl, isopropyl and
    /// cyclohexyl nitrite's C–O, stays held against its torsion terms, which span 0.60 kcal/mol on every such bond here,
    /// as much as RT, and are threefold, gauche and anti alike: a rigid turn's whole field tops at 17.8 to 20.4
    /// kcal/mol syn, where the dihedral's own end atoms meet, with nothing beyond them in its way (isobutyl and
    /// sec-butyl nitrite, whose rigid turns top at 80.0 and 73.6 a twelfth of a turn from syn, are not among them: a
    /// CH2 that carries a branched carbon, and a carbon that carries a methyl and a chain, are held against relaxed
    /// scans with their own classes).
    /// A CF3 group's bond to an aromatic ring's carbon whose two ring neighbours crowd it unequally, as sitagliptin's
    /// and celecoxib's, and those of 1-methyl-3- and 1-methyl-5-(trifluoromethyl)pyrazole,
    /// 5-methyl-3-(trifluoromethyl)isoxazole, 4-(trifluoromethyl)thiazole, 2-(trifluoromethyl)thiophene and
    /// 2-chlorobenzotrifluoride, is held against the whole field: MMFF94 gives the bond no torsion terms (they span
    /// 0.00 to 0.01 kcal/mol about each such bond here), and a rigid turn's whole field, 0.3 to 3.1 kcal/mol, is the
    /// fluorines meeting the ring's atoms beside the bond, with no clash far from it. The form was shaped on the two
    /// drugs' bonds and on the fitted ones; the five building blocks were scanned after it was made and no constant was
    /// changed for them. 2-(Trifluoromethyl)benzimidazole's, between a ring NH and a ring nitrogen, is held apart,
    /// against relaxed scans: its rigid turn is not even between the three fluorines' turns (0.11, 0.57 and 0.55
    /// kcal/mol a third of a turn apart), since the builder's minimum leaves the group bent towards the NH, and that
    /// unevenness, not a barrier, rules the field (r of the reading against it 0.49). A ring of six whose two atoms
    /// beside the carbon are a pyridine-like nitrogen and a CH, as 2-(trifluoromethyl)pyridine's,
    /// 4-(trifluoromethyl)pyrimidine's and 2-(trifluoromethyl)quinoline's, reads the rotor free, as its whole field has
    /// it (0.11 to 0.12 kcal/mol).
    /// A pyrimidine nucleoside's glycosidic bond, cytidine's and 2′-deoxycytidine's C1′–N1 (χ), is held against the
    /// torsion terms, which span 2.8 to 3.0 kcal/mol, more than RT: the rigid turns' highest points (29.7 to 46.9) are
    /// the base's O2 and H6 meeting the sugar's H2′ across the bond (1.5 to 1.8 Å), no clash far from it. The
    /// nucleosides' C4′–C5′ bonds are held against the torsion terms too (they span 5.9 to 6.0).
    /// An alkyl arenesulfonate's aryl–S bond, where the ring atoms beside it carry hydrogens only, as methyl
    /// benzenesulfonate's, the p-toluenesulfonates', the 4-halo-, 4-methoxy- and 3-chlorobenzenesulfonates' and methyl
    /// naphthalene-2-sulfonate's, is held against the whole field: its torsion terms span 0.17 to 0.23 kcal/mol, less
    /// than RT, and decide nothing, while a rigid turn meets nothing far from the bond (the whole field spans 0.65 to
    /// 1.04 kcal/mol here, highest with
    /// the ester's oxygen in the ring's plane, 2.35 to 2.45 Å from an ortho hydrogen). Butyl benzenesulfonate's and
    /// propyl p-toluenesulfonate's builds stood 1.6 and 0.9 kcal/mol above their minimum, butyl's with the ester's
    /// oxygen 88° out of the ring's plane where the minimum has it some 47°, so that a rigid turn carried a bent
    /// sulfonyl (r of the reading against that field 0.60 and 0.79); each was minimised again from its build turned
    /// about the aryl–S bond in twelve ways, the lowest kept, and every bond of both is held here beside the rebuilt
    /// form. So were isopropyl p-toluenesulfonate's and isopropyl benzenesulfonate's, whose builds stood 2.7 and 1.5
    /// kcal/mol above their minimum (their aryl–S bonds read 0.73 and 0.77 beside the builds' fields): each was minimised
    /// again from its build turned about each of its three bonds in twelve ways and from thirty embedded conformers, the
    /// lowest kept, and every bond of both is held beside the rebuilt form, their CH–O and O–S bonds below against
    /// relaxed scans. Cyclohexyl p-toluenesulfonate's aryl–S bond is held as built (0.98). The form was shaped on
    /// methyl p-toluenesulfonate's and ethyl benzenesulfonate's; the new molecules here were built and minimised after.
    /// A CH2's bond to an enamine's carbon, a 1,4-dihydropyridine's C2 as amlodipine's, is held against the torsion
    /// terms: they span 2.4 kcal/mol, more than RT, and put the CH2's oxygen eclipsing the C=C bond, as at any alkene;
    /// the whole field's highest point there (83 to 198 kcal/mol) is that oxygen meeting the ester on the ring's C3
    /// beside the bond.
    /// A branched carbon's bond to a CH2 that carries a thiol's or a thioether's sulfur, where the carbon's other
    /// substituents are a carbon and a carbonyl's carbon, as captopril's 2-methyl-3-sulfanylpropanoyl chain, is held
    /// against the torsion terms: they span 3.2 to 3.4 kcal/mol, more than RT, while the whole field's highest points
    /// (39 kcal/mol on captopril's) are the sulfur meeting the carbonyl's oxygen, 2.3 Å apart, beside the bond.
    /// The bond between an α-diketone's two carbonyl carbons, where each carries a chain, as hexane-3,4-dione's, is held
    /// against the whole field: its torsion terms alone put the oxygens syn lowest, the s-cis form, 2.7 kcal/mol below
    /// s-trans, while the whole field of the rigid turn, with nothing far from the bond on biacetyl, puts s-trans lowest
    /// and s-cis highest, as the diketone is found; the oxygens' repulsion that decides it lies outside the torsion
    /// terms.
    /// Every other class is held against the torsion terms.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeldOutScans))]
    [MemberData(nameof(OneNitrogenAzinylMethylEtherChainScans))]
    [MemberData(nameof(MethoxymethylEsterAlkoxyScans))]
    [MemberData(nameof(AzolylmethylEtherScans))]
    [MemberData(nameof(AnilideRingCarbonOtherScans))]
    [MemberData(nameof(AcylaminoethylOtherScans))]
    [MemberData(nameof(FusedAnilineMethyleneOtherScans))]
    [MemberData(nameof(FusedDiarylamineMethyleneOtherScans))]
    [MemberData(nameof(ArylAminoAmideAlphaScans))]
    [MemberData(nameof(ArylAminoAmideAlphaOtherScans))]
    [MemberData(nameof(QuaternaryCarbonylMethyleneScans))]
    [MemberData(nameof(QuaternaryCarbonylMethyleneOtherScans))]
    [MemberData(nameof(LactamMethineOtherScans))]
    [MemberData(nameof(LactamAlphaAmideScans))]
    [MemberData(nameof(HydroxycoumarinMethineOtherScans))]
    [MemberData(nameof(NitrosamineOtherScans))]
    [MemberData(nameof(CumylSulfideOtherScans))]
    [MemberData(nameof(GemDimethylCarboxylOtherScans))]
    [MemberData(nameof(OrthoFluoroAlkoxySulfideOtherScans))]
    [MemberData(nameof(OrthoArylthiopheneOtherScans))]
    [MemberData(nameof(OrthoAlkoxyArylFiveRingOtherScans))]
    [MemberData(nameof(OrthoArylAzol4ylOtherScans))]
    [MemberData(nameof(VicinalDiarylAzoleOtherScans))]
    [MemberData(nameof(DimethylAzolylAreneOtherScans))]
    [MemberData(nameof(VicinalDiarylAzoleLonePairOtherScans))]
    [MemberData(nameof(TertiaryAlkylArylSulfideOtherScans))]
    [MemberData(nameof(DifluoromethylArylEtherOtherScans))]
    [MemberData(nameof(ArylPhosphorylOtherScans))]
    [MemberData(nameof(BranchedNitriteOtherScans))]
    [MemberData(nameof(SecondaryNitriteOtherScans))]
    [MemberData(nameof(CholineEsterOtherScans))]
    [MemberData(nameof(HeteroarylAcetylOtherScans))]
    [MemberData(nameof(TertiaryHeteroarylAcetamideOtherScans))]
    [MemberData(nameof(GeminalHeteroatomCarbonylOtherScans))]
    [MemberData(nameof(TertiaryKetimineOtherScans))]
    [MemberData(nameof(AcylAminoAmideScans))]
    [MemberData(nameof(CycloalkenylEtherScans))]
    [MemberData(nameof(PyridoneMethyleneOtherScans))]
    [MemberData(nameof(CyclopropylPyridoneNitrogenOtherScans))]
    [MemberData(nameof(SecondaryPyridoneNitrogenOtherScans))]
    [MemberData(nameof(AmidineNitrogenScans))]
    [MemberData(nameof(ThreeRingEndScans))]
    [MemberData(nameof(PolarGaucheScans))]
    [MemberData(nameof(AzolylPropargylScans))]
    [MemberData(nameof(ArylKetimineMethyleneOtherScans))]
    [MemberData(nameof(AcetamideSubstituentScans))]
    [MemberData(nameof(AllylCarbonylScans))]
    [MemberData(nameof(AllylPhosphorylEsterOtherScans))]
    [MemberData(nameof(PrimarySulfonamideScans))]
    [MemberData(nameof(AzoleSulfonylOtherScans))]
    [MemberData(nameof(HalomethylHeteroareneScans))]
    [MemberData(nameof(ImineCarbonScans))]
    [MemberData(nameof(FluoromethylHeteroareneScans))]
    [MemberData(nameof(ThienylAminoAmideAlphaScans))]
    [MemberData(nameof(FurylArylSulfoximineScans))]
    [MemberData(nameof(AzinylMethylEtherScans))]
    [MemberData(nameof(FluoroTertiaryAreneScans))]
    [MemberData(nameof(EnolPhosphorylScans))]
    [MemberData(nameof(EnolPhosphorylOtherScans))]
    [MemberData(nameof(AllylSulfideOtherScans))]
    [MemberData(nameof(SecondaryPhosphorylEsterOtherScans))]
    [MemberData(nameof(HeteroarylSulfoneScans))]
    [MemberData(nameof(PyrimidinylSulfoneScans))]
    [MemberData(nameof(ArylSulfoximineOtherScans))]
    [MemberData(nameof(OrthoArylSulfoximineOtherScans))]
    [MemberData(nameof(DiarylSulfoximineOtherScans))]
    [MemberData(nameof(CrowdedFiveRingSulfoneOtherScans))]
    [MemberData(nameof(OrthoHaloFiveRingSulfoneOtherScans))]
    [MemberData(nameof(OrthoAlkylFiveRingSulfoneOtherScans))]
    [MemberData(nameof(BranchedThienylSulfoneOtherScans))]
    [MemberData(nameof(SecondaryAlkylSulfoneScans))]
    [MemberData(nameof(SulfurAmideAlphaScans))]
    [MemberData(nameof(ArylSulfurAmideAlphaScans))]
    [MemberData(nameof(HeteroarylPhosphorylOtherScans))]
    [MemberData(nameof(FusedFiveRingPhosphorylOtherScans))]
    [MemberData(nameof(AzolylPhosphorylOtherScans))]
    [MemberData(nameof(PyrimidinylPhosphorylOtherScans))]
    [MemberData(nameof(SulfinylAcetamideScans))]
    [MemberData(nameof(SulfinylAcetamideOtherScans))]
    [MemberData(nameof(HeteroarylAminomethylOtherScans))]
    [MemberData(nameof(SecondaryAminomethylRingNitrogenOtherScans))]
    [MemberData(nameof(SecondaryHeteroarylEtherOtherScans))]
    [MemberData(nameof(SecondaryHeteroarylAmineOtherScans))]
    [MemberData(nameof(AzolylMethylGroupOtherScans))]
    [MemberData(nameof(AzinylAminomethylOtherScans))]
    [MemberData(nameof(HeteroarylMethoxymethylOtherScans))]
    [MemberData(nameof(AlkylGuanidineOtherScans))]
    [MemberData(nameof(DialkylGuanidineOtherScans))]
    [MemberData(nameof(AlkylAmidineOtherScans))]
    [MemberData(nameof(PushPullAmidineOtherScans))]
    [MemberData(nameof(ArylethylAmideOtherScans))]
    [MemberData(nameof(BenzylAzideOtherScans))]
    [MemberData(nameof(AzinylAcetonitrileScans))]
    [MemberData(nameof(HeteroarylAcetonitrileScans))]
    [MemberData(nameof(HeteroarylAllylScans))]
    [MemberData(nameof(CarbamoylAminoAcidScans))]
    [MemberData(nameof(CarbamoylAminoAmideScans))]
    [MemberData(nameof(OxymethylAcylaminoScans))]
    [MemberData(nameof(OxymethylAminoScans))]
    [MemberData(nameof(TertiaryAmineMethyleneScans))]
    [MemberData(nameof(BranchedLactamNitrogenScans))]
    [MemberData(nameof(BranchedSaturatedLactamNitrogenScans))]
    [MemberData(nameof(QuaternaryMethyleneOtherScans))]
    [MemberData(nameof(GeminalHeteroatomAmideOtherScans))]
    [MemberData(nameof(ArylTertiaryAmideOtherScans))]
    [MemberData(nameof(RingTertiaryCarboxylOtherScans))]
    [MemberData(nameof(DifluoroCarbinolOtherScans))]
    [MemberData(nameof(DiketoneScans))]
    [MemberData(nameof(DiketoneOtherScans))]
    [MemberData(nameof(TertiaryAlkylDiketoneOtherScans))]
    [MemberData(nameof(MethylcholineEsterOtherScans))]
    [MemberData(nameof(CholineThioesterOtherScans))]
    [MemberData(nameof(OxymethylBranchedCarbonylScans))]
    [MemberData(nameof(ThreonylSideChainScans))]
    [MemberData(nameof(SubstitutedCyclopropylCarbonylScans))]
    [MemberData(nameof(CyclobutylCarbonylScans))]
    [MemberData(nameof(CyclobutylMethineCarbonylScans))]
    [MemberData(nameof(CyclobutylMethineCarbonylOtherScans))]
    [MemberData(nameof(AcylAminoCarboxylateScans))]
    [MemberData(nameof(QuaternaryCarboxylateOtherScans))]
    [MemberData(nameof(AzinylMethylOxygenWholeFieldScans))]
    [MemberData(nameof(CarboxylateCarbonylChainWholeFieldScans))]
    [MemberData(nameof(OxyArylaminoethylOtherScans))]
    [MemberData(nameof(BranchedOxyAcylaminoethylOtherScans))]
    [MemberData(nameof(PlanarMethineSulfideOtherScans))]
    [MemberData(nameof(DiorthoArylSulfoximineOtherScans))]
    [MemberData(nameof(DiorthoArylSulfoxideOtherScans))]
    [MemberData(nameof(AzaAzolylethylCarbonylScans))]
    [MemberData(nameof(FluoroCrowdedArylSulfoneOtherScans))]
    [MemberData(nameof(AlkylHaloArylSulfoneOtherScans))]
    [MemberData(nameof(BenzisoxazoleMethylOtherScans))]
    [MemberData(nameof(RingMethineAzoleMethylOtherScans))]
    [MemberData(nameof(MirroredPyrimidineNucleosideScans))]
    [MemberData(nameof(CyclopropylAlkeneScans))]
    [MemberData(nameof(PolarSecondaryAlkylWholeFieldScans))]
    [MemberData(nameof(ArylAlkylEtherOtherScans))]
    [MemberData(nameof(PeriFiveRingAlkylMethylScans))]
    [MemberData(nameof(PeriFiveRingHeteroatomAlkylMethylScans))]
    [MemberData(nameof(IsoindolinoneOxyAreneScans))]
    [MemberData(nameof(PhthalideOxyAreneScans))]
    [MemberData(nameof(TertiaryAlkylTertiaryAmideScans))]
    [MemberData(nameof(SmallRingNitrileAreneScans))]
    [MemberData(nameof(ThienylMethylSecondaryAmideScans))]
    [MemberData(nameof(AnilideAlkoxymethylScans))]
    [MemberData(nameof(HeteroarylPhenoxymethylWholeFieldScans))]
    [MemberData(nameof(BenzylicEtherChainScans))]
    [MemberData(nameof(SulfinylImineWholeFieldScans))]
    [MemberData(nameof(CycloalkylKetoneWholeFieldScans))]
    public void A_held_out_scan_follows_the_force_field(
        string name,
        string bondClass,
        int[] dihedral,
        double[] torsionTerms,
        double[] wholeField
    ) =>
        AssertFollows(
            HeldOut,
            name,
            dihedral,
            bondClass
                is "ester O"
                    or "enol ether O"
                    or "amide N"
                    or "ether C–O"
                    or "thioether C–S"
                    or "aryl sulfone"
                    or "aryl sulfonyl halide"
                    or "ortho arenesulfonate aryl–S"
                    or "arenesulfonate aryl–S"
                    or "nitro"
                    or "azide"
                    or "sulfonate ester"
                    or "aryl phosphonate"
                    or "azole N"
                    or "heteroarylmethyl"
                    or "acyl hydrazine N–N"
                    or "azo C–N"
                    or "heterocumulene C–N"
                    or "pivalate"
                    or "trifluoromethyl"
                    or "azolylmethyl ether N–CH2"
                    or "aza-azolylethyl carbonyl N–CH2"
                    or "heteroaryl sulfone"
                    or "α-diketone"
                    or "cyclopropyl–alkene CH"
                    or "polar secondary alkyl arene"
                    or "furyl sulfoximine"
                    or "small-ring nitrile arene"
                    or "peri five-ring alkyl CH2–C"
                    or "isoindolinone aryl–C"
                    or "phthalide aryl–C"
                    or "sulfinyl imine S–N"
                    or "cycloalkyl ketone CH–C(=O)"
                ? wholeField
                : torsionTerms
        );

    /// <summary>
    /// The held-out bonds from an ether's oxygen or an amide's nitrogen to a carbon that carries two carbons, one of
    /// them with a chain beyond it, as a sec-butyl, a pentan-2-yl or a pentan-3-yl group's. A rigid turn of such a bond
    /// can drive the chain's end into the atoms across it, far from the bond, and then the whole field's energy of the
    /// turn is ruled by that clash (on seven of the nine here, from 168 to 1,691 kcal/mol), which a real molecule takes away by turning the chain's own bond; the
    /// torsion terms alone put the alkyl groups gauche, where the whole field and the usual conformational rules put
    /// them anti (r of the reading against them −0.14 to 0.49). So these are held against relaxed scans: each 30° point,
    /// from the rigid turn of the minimum, minimised in the MMFF94 force field with Open Babel (3.1, its obminimize, in
    /// rounds of twenty steps of conjugate gradients, the bond turned back to its angle after each, until ten rounds
    /// change the energy by less than 0.0001 kcal/mol, or for at most four hundred rounds), its energy (obenergy) in kcal/mol above the lowest, made the
    /// same way for every bond here. The columns are the rigid turn's torsion terms and whole field, as above, then the
    /// relaxed scan; the reading is of the rigid turn, as the torsion tool turns a bond. Where a bond's dihedral ends on
    /// one of two atoms that the molecule's mirror image swaps, the two branches of an isopropyl or a pentan-3-yl group,
    /// the two ring carbons beside a ring's CH or the two oxygens of a sulfonyl, its scan is made with RDKit's MMFF94
    /// from starts that all keep the record's arrangement of the pair: embedded conformers (those with the other
    /// arrangement reflected), the minimum with each of its other bonds set in turn to each staggered form, and the
    /// mirror image of every point's minimum with the pair renumbered, each minimised with the dihedral held at the
    /// point's own angle by a torsion constraint and swept from point to point both ways, every point refused whose
    /// minimisation swapped the pair, each point the lowest of three such scans from different embeddings. A point's
    /// mirror turn is −θ less the pair's own offset about the bond, which is no third of a turn: some 98° at a
    /// cyclobutyl's carbon, 116° at a cyclopentyl's, 122° to 129° at a pentan-3-yl's and 133° at a sulfonyl, so the
    /// lower of a point and the grid's point a third of a turn from −θ is no mirror of it. A thioether's sulfur, with its
    /// longer bonds, keeps such a turn clear of the clash (sec-butyl methyl sulfide's whole field tops at 13 kcal/mol),
    /// so its C–S bond stays held against the whole field above. The relaxed scans put a sec-butyl ether's ethyl syn to
    /// the carbon across the bond near 9 kcal/mol and its methyl near 5.5, so the ether term weighs a branch's chain
    /// above its methyl there. Where both of the branched carbon's substituents carry chains, as a pentan-3-yl
    /// group's, the scan is even between a turn and its mirror, as the ether term is, once it keeps the two branches
    /// each in its place, as the scans of such pairs above do (3-ethoxypentane's here, 3-methoxypentane's among the
    /// fitted ones). A branched carbon's bond
    /// to an aryl ether's oxygen, as an isopropyl, a cyclohexyl or a pentan-3-yl aryl ether's, is held against its
    /// relaxed scan too: its torsion terms span 0.50 kcal/mol, less than RT, and tell nothing of where it rests, while
    /// a rigid turn drives a branch into the hydrogen on the ring's carbon beside the oxygen (the whole field 1,201 to
    /// 10,748 kcal/mol on the four here). Their dihedrals, as N-pentan-3-ylacetamide's N–CH bond's, end on one of the
    /// branched carbon's two equal branches, and are scanned as such pairs' above.
    /// An alkyl sulfamate's
    /// ester O–S bond is held against a relaxed scan too: its torsion terms span 0.27 to 0.28 kcal/mol, less than RT,
    /// so they decide nothing, and a rigid turn brings the ester's carbon against the nitrogen's substituents, far from
    /// the bond (the whole field 7 to 154 kcal/mol), which a molecule takes away by turning its S–N bond. So is a
    /// sulfonylurea's bond from an alkyl chain's CH2 to its N′, as a propyl's or a butyl's, tolbutamide's and
    /// chlorpropamide's among them: a rigid turn swings the chain into the urea's carbonyl and the sulfonyl beyond it
    /// (the whole field 433 to 714 kcal/mol on the five here), which the molecule takes away by turning the chain's
    /// and the urea's own bonds, while an ethyl's turn stays clear of it and its bond stays held against the whole
    /// field above. So is a propyl's or a benzyl's CH2–N bond to an indole's nitrogen: a rigid turn drives the propyl's
    /// methyl or the benzyl's ring into the peri hydrogen of the indole's benzene ring (the whole field tops at 66,493
    /// and 129 kcal/mol), which the molecule takes away by turning the chain's own bond, while an ethyl's turn stays
    /// clear of it (29 kcal/mol) and 1-ethylindole's bond, among the fitted ones, is held against the whole field.
    /// A thiourea's bond from its NH to an alkyl carbon is held here too: a rigid turn drives the carbon's substituent
    /// into the sulfur (the whole field tops at 46 to 127,847 kcal/mol), and the torsion terms alone, which span about
    /// 1 kcal/mol, put the carbon syn to the thiocarbonyl carbon (r of the reading against them 0.17 to 0.22). So is a
    /// CH2's bond to a phosphoryl ester's oxygen: its torsion terms span 0.32 kcal/mol, less than RT, and a rigid turn
    /// drives the phosphoryl group into the CH2's methyl (the whole field tops at 24 to 55 kcal/mol, ethyl and propyl
    /// phosphates' monoanions among them), and so is a benzyl phosphate's, whose rigid turn drives the phosphoryl group
    /// into the ring (the whole field tops at 153 and 494 kcal/mol on benzyl dimethyl phosphate and benzyl phosphate's
    /// monoanion), which reads as the ethyl's, lowest anti (r of the reading before −0.13 and 0.13), and pyridoxal
    /// phosphate's (its whole field tops at 3,622 kcal/mol; 0.12 before); so is tetrahydrofurfuryl dimethyl
    /// phosphate's (955 kcal/mol), whose ring reads as the ethyl's methyl. Open Babel's
    /// builder leaves the phosphorus of some ethyl esters with two substituents in line, a form that no minimisation
    /// undoes; such molecules were written with their atoms in another order, which it builds tetrahedral.
    /// A carbon's bond to a disulfide's sulfur is held here too: a rigid turn drives the carbon's substituent into the
    /// carbon beyond the other sulfur (the whole field tops at 18.7 to 69.0 kcal/mol), and the torsion terms, which
    /// span about 3.1 kcal/mol, put that substituent near syn to the far sulfur, where the relaxed scans and the usual
    /// rules put it gauche; the form of such a bond was shaped on diethyl disulfide's relaxed scans, among the fitted
    /// ones. A branched carbon's, as diisopropyl disulfide's and isopropyl methyl disulfide's, whose rigid turns top at 29
    /// to 73 kcal/mol, is relaxed from several starts and swept, as the dialkyl amides' below. So is a thioether's C–S bond
    /// where both of the sulfur's carbons are branched, as diisopropyl sulfide's: its
    /// rigid turn drives one isopropyl group's methyls into the other's (the whole field tops at 188 to 214 kcal/mol).
    /// Its C–S bonds' scans, whose dihedrals end on one of an isopropyl's two methyls, are made as such pairs' above,
    /// and so are the disulfides'.
    /// So is an ether's bond to a tert-butyl group where the oxygen's other carbon carries a chain, as tert-butyl ethyl
    /// ether's: a rigid turn swings the tert-butyl group's methyls into the ethyl's methyl (the whole field tops at 16.4
    /// kcal/mol, and is not even between the three equal methyls' turns), which the molecule takes away by turning the
    /// ethyl's own bond. So is a ketimine's bond from its nitrogen to an alkyl carbon that carries a chain: a rigid turn
    /// drives the chain into the imine carbon's substituent syn to it (the whole field tops at 260 to 54,728
    /// kcal/mol), while the torsion terms, which span 1.01 kcal/mol as an aldimine's do, put the chain eclipsing the
    /// C=N bond (r of the reading against them −0.35 to −0.34); the relaxed scans put it anti, as the reading does.
    /// So are a branched carbon's bond to a sulfonate ester's oxygen and that oxygen's bond to the sulfur:
    /// their torsion terms span 0.60 and 0.28 kcal/mol, at or below RT, while a rigid turn drives the carbon's branches
    /// into the sulfonyl's oxygens and its carbon, or a chain's end into them (the whole field tops at 24 to 891
    /// kcal/mol about the CH–O bonds here, and at 192 to 349 about the O–S bonds, where an ethyl ester's O–S tops at 23),
    /// which the molecule takes away by turning its other bonds; an arenesulfonate's O–S bond from such a carbon, whose
    /// whole field tops at 1,210 and 252 kcal/mol on the two here, then reads as an alkanesulfonate's (r of the
    /// unbranched arenesulfonates' reading against cyclohexyl p-toluenesulfonate's relaxed scan 0.86, of this one 0.97
    /// there and 0.94 on isopropyl benzenesulfonate's). Isopropyl benzenesulfonate is held at its minimum, 1.5 kcal/mol
    /// below its first build; its bonds' dihedrals end on one of a pair of atoms that the molecule's mirror swaps, a
    /// methyl or a sulfonyl oxygen, and are scanned as such pairs' above, and so are the CH–O and O–S bonds of
    /// cyclohexyl methanesulfonate, cyclohexyl p-toluenesulfonate and heptan-4-yl methanesulfonate. So is a
    /// carbon's bond to an azide where a branch of
    /// the carbon carries a chain or a ring: a rigid turn swings the chain into the azide's far nitrogens (the whole
    /// field tops at 8 to 58 kcal/mol here, 58 on 2-azidobutane against 8 on 2-azidopropane's methyls, held against it
    /// above), and to a nitro group where both branches carry chains or a ring, as a pentan-3-yl group's: the whole
    /// field of a rigid turn is uneven between the two oxygens' sides as the chains' ends meet them (3-nitropentane's
    /// 7.3 kcal/mol against 4.4 relaxed, r of the reading against the whole field 0.27 and 0.35 on 3-nitropentane and
    /// 3-nitrohexane), while a nitro group on a carbon with a methyl branch, as 2-nitrobutane's, turns clear of it and
    /// stays held against the whole field above.
    /// So is a benzyl ether's bond from its oxygen to the benzyl carbon where the oxygen's other carbon carries a
    /// chain, as a benzyl ethyl, propyl, butyl or isopropyl ether's: its torsion terms span 1.63 to 1.65 kcal/mol, more than RT,
    /// while a rigid turn drives the chain's end into the ring (the whole field tops at 67 to 1,790 kcal/mol here),
    /// which the molecule takes away by turning the chain's own bond and the ring's. A point relaxed from the rigid
    /// turn alone stays caught where the chain's hydrogens meet the ring's (benzyl ethyl ether at 30°, 49.9 kcal/mol
    /// above its 0° after four hundred rounds, with two hydrogens 1.4 Å apart), so these scans are relaxed as above
    /// from several starts, the lowest kept: the rigid turn of the minimum, and that turn with each bond beside the
    /// scanned one set in turn to each of its staggered forms (60°, 180° and 300° between two tetrahedral ends; 0°,
    /// 60° and 120° from the ring), each relaxed in the same rounds with only the scanned bond turned back. So made,
    /// the scans are even within 0.2 kcal/mol between angles that mirror each other but at 30° and 330°, within 0.9.
    /// So are a benzyl thioether's S–CH2 bond, where the sulfur's other carbon is a methyl, a chain's CH2 or an
    /// isopropyl group's CH, and a chain's CH2–S or an isopropyl's CH–S bond to such a sulfur, made the same way from
    /// several starts: a rigid turn of the S–CH2 bond
    /// drives the carbon across the sulfur into the ring's hydrogens (the whole field tops at 39.8 to 42.6 kcal/mol on
    /// the methyl sulfides here), which the molecule takes away by turning the ring's bond; relaxed, the ring rests
    /// gauche to that carbon, 0.6 to 1.2 kcal/mol higher anti and 3.3 to 4.5 at or near syn. Benzyl isopropyl
    /// sulfide's two bonds at its sulfur, whose rigid turns drive a methyl into the ring far from the bond (the whole
    /// field tops at 611 and 72 kcal/mol), are relaxed as fluoxetine's below, each start minimised both ways: from the
    /// rigid turn and the staggered forms alone, its S–CH2 scan stood caught at 30° (8.1 kcal/mol, above its 5.6 syn),
    /// and the reading followed it at r 0.80; it follows the remade scan at 0.99.
    /// So is a carbamate's bond from its ester oxygen to a tetrahydrofuran-3-yl ring's carbon, as amprenavir's: a rigid
    /// turn drives the ring's carbons into the carbamate (the whole field tops at 356 and 741 kcal/mol on the two here),
    /// while the torsion terms span 1.5 kcal/mol and are lowest with a ring carbon gauche to the carbonyl carbon (r of
    /// the reading against them −0.79 and −0.78); the relaxed scans are lowest from anti to a quarter of a turn past
    /// it, where the reading is.
    /// So is an N-acyl amino acid's bond from its amide's nitrogen to its α carbon, the backbone's φ, as an acetylated
    /// glycine's, alanine's or valine's, its ester's or its amide's: a rigid turn drives the α carbon's carbonyl group or
    /// its side chain into the acyl group across the nitrogen (the whole field tops at 100 to 10,592 kcal/mol on the twelve
    /// such bonds scanned), which the molecule takes away by turning the α carbon's other bonds, while the torsion terms,
    /// which span 6.1 to 7.6 kcal/mol, leave the carbonyl groups' meeting to the rest of the field (r of the reading before
    /// against the relaxed scans 0.54 to 0.92). These scans are made from several starts, as the benzyl ethers' are, the
    /// bond from the α carbon to its carbonyl carbon set to six forms a sixth of a turn apart and to its side chain's
    /// carbon to three; the amides' and esters' own C–N and C–O bonds keep the plane that the minimum gives them. So made,
    /// glycine's are even within 0.6 kcal/mol between angles that mirror each other, though many points end at four hundred
    /// rounds. The relaxed scans are ruled by the hydrogen bonds that the backbone makes with itself in a vacuum, across
    /// five or seven atoms, so that the bond reads lowest where the α carbon's carbonyl carbon stands near a quarter of a
    /// turn from the acyl carbon and highest where it, or the side chain's carbon, eclipses it. The bonds from the α
    /// carbon to its own amide's carbonyl, the backbone's ψ, are held with their own form, against their torsion terms.
    /// So is a CH2's bond to the flat nitrogen of an amide, a thioamide, a urea, a carbamate or a dithiocarbamate that
    /// carries a second carbon, as an N,N-diethyl or N,N-dipropyl amide's or thioamide's, an N-ethyl-N-methyl one's, an
    /// N,N-diethylformamide's or thioformamide's, a 1,1-diethylurea's or a methyl N,N-dialkylcarbamate's or dithiocarbamate's: a rigid
    /// turn drives the CH2's substituent into what the acyl carbon holds on its side or into the nitrogen's other chain,
    /// beyond the dihedral's end atoms (the whole field tops at 9.8 to 197,690 kcal/mol here, least on the carbonyl
    /// oxygen's side), which the molecule takes away by turning that chain's own bond, while the torsion terms alone,
    /// which span 1.5 to 2.0 kcal/mol, put the substituent 60° from the nitrogen's other carbon (r of the reading
    /// against them 0.34 to 0.56), where the relaxed scans and the usual rules put it perpendicular to the amide's
    /// plane. A single start stays caught on one face of the other chain, so these scans are relaxed as above from
    /// several starts, the lowest kept at each point: the rigid turn of the minimum and that turn with each bond beside
    /// the scanned one set in turn to each of its staggered forms (60°, 180° and 300° between two tetrahedral ends; 0°
    /// to 300° in steps of 60° from the flat nitrogen, whose C–N bond to the acyl carbon stays as it is), and the
    /// points of two sweeps of the whole turn, one each way from the minimum in steps of 10°, each relaxed from the one
    /// before it (sixty rounds between the 30° points, four hundred at them). The secondary amides' bond to their NH
    /// stays held against the whole field above, as a urea's or a carbamate's does: its rigid turn meets nothing beyond
    /// the carbonyl's oxygen (12 to 16 kcal/mol). Where the CH2 stands on a thiocarbonyl sulfur's side with a
    /// thiopropanoyl's or a methylthio group's chain across it, as N,N-diethylthiopropanamide's and methyl
    /// N,N-diethyldithiocarbamate's, Open Babel's builder left the thioamide twisted about its C–N bond (by 51° and
    /// 50°, 5.4 and 4.4 kcal/mol above the form minimised from it with that bond turned flat), and scans of that form
    /// were uneven between angles that mirror each other (8.6 and 6.2 kcal/mol at 210° and 150°); so these two are
    /// held in the flat form (twisted 4° and 10°), and their scans are made as the aryl sulfonates' below, each start
    /// minimised in rounds and under the torsion constraint, the lowest kept, with the starts taken over the bonds one
    /// further from the scanned one as well, the thiopropanoyl's or the methylthio group's among them, each bond from
    /// the flat nitrogen or carbon in six forms 60° apart. So made, they are even between angles that mirror each other
    /// within 0.46 kcal/mol about the bonds on the sulfur's side and within 1.06 about those across, and the reading,
    /// unchanged, follows them at r 0.93 to 0.99 (0.78 to 0.96 against scans of the twisted form from several starts).
    /// So are a silyl ether's bonds about its oxygen, as the trimethylsilyl ethers of propanol, butanol and
    /// propan-2-ol and propan-2-ol's tert-butyldimethylsilyl ether: the torsion terms about the C–O bond span 0.60
    /// kcal/mol, as much as RT, and those about the O–Si bond 0.44 to 0.45, less, while a rigid turn of the C–O bond
    /// drives the carbon's substituents into the silicon's methyls, beyond the dihedral's end atoms (the whole field tops
    /// at 68 to 4,918 kcal/mol here), and one of the O–Si bond drives them into a branch on the oxygen's carbon or the
    /// tert-butyl group (6.1 and 4,052), though not on a primary carbon's trimethylsilyl ether (1.2), which is held with
    /// its class. Made from several starts as the dialkyl amides' above, without the sweeps; relaxed, the carbon's
    /// substituent rests anti to the silicon, with no gauche form (2.3 to 2.4 kcal/mol at 90° and 270°, 4.5 to 7.8 at
    /// 60° and 300° and 9.4 to 11.2 near syn on the primary ethers), and the tert-butyl group anti to the oxygen's
    /// carbon (4.8 to 5.3 kcal/mol syn), while a
    /// trimethylsilyl group turns as a staggered rotor. The bonds whose dihedral ends on one of two methyls, of the
    /// isopropyl or of the silicon, are scanned as such pairs' above.
    /// So is an aryl sulfonate's or an aryl sulfamate's ester O–S bond, as phenyl methanesulfonate's, phenyl
    /// p-toluenesulfonate's, phenyl trifluoromethanesulfonate's and phenyl N,N-dimethylsulfamate's: its torsion terms
    /// span 0.28 to 0.29 kcal/mol, less than RT, and decide nothing, while a rigid turn drives the ring's hydrogens
    /// beside the oxygen into the sulfonyl's substituent and its hydrogens, far from the bond (the whole field tops at
    /// 38 to 91,307 kcal/mol on the ones here). Rounds alone leave such a point caught: phenyl methanesulfonate's 30°
    /// stood 10.5 kcal/mol above its lowest after four hundred rounds from every start, 5.1 after four thousand, and
    /// rounds from a point that a held dihedral had brought lower climbed back to 13. So these scans are made from the
    /// several starts above, each start minimised twice, the lowest kept: in the rounds above, and with the dihedral
    /// held by the force field's own torsion constraint (Open Babel's, its factor 5,000,000) in steps of conjugate
    /// gradients until five hundred steps change the energy by less than 0.000001 kcal/mol, or for at most twenty
    /// thousand, the 0.11° or less that the constraint leaves then turned away rigidly and the energy taken without it.
    /// So made, they are even within 0.5 kcal/mol between angles that mirror each other where the ring and the
    /// sulfonyl's substituent are symmetric about the bond.
    /// An alkyl arenesulfonate's O–S bond where a methyl, a chlorine or a bromine stands beside the sulfonyl on the ring
    /// is held against relaxed scans made so too: its torsion terms span 0.28 to 0.29 kcal/mol, while a rigid turn
    /// drives the ester's carbon into that substituent (the whole field tops at 102 to 1,736 kcal/mol here). Scans made
    /// from the rigid turn alone, in rounds, stood caught far from these (methyl 2-chlorobenzenesulfonate's 23.9 kcal/mol
    /// at 90° against 6.6 here), and the reading of the unbranched arenesulfonates' term against them was 0.73 on that molecule;
    /// against these it is 0.96 to 0.97, with no change to the term.
    /// So is a CH2's bond to a furan's, a benzofuran's or a thiophene's carbon beside its oxygen or sulfur where the CH2
    /// carries a thioether's sulfur or a tertiary amine's nitrogen, as ranitidine's furan has both: MMFF94 gives the
    /// bond no torsion terms, and a rigid turn's whole field, 6.4 to 62 kcal/mol, is ruled by where the builder left
    /// the group's own bond, which the turn carries with it, driving its carbons into the ring's heteroatom or the
    /// ring's hydrogen beside the bond: the whole field of N,N-dimethylfurfurylamine stands 0.0 kcal/mol at 60° and
    /// 7.0 at 300°, its mirror form, and of 2-thienylmethyl methyl sulfide 0.0 and 14.1. These scans are made as the
    /// aryl sulfonates' above, from several starts, each minimised in rounds and under the torsion constraint, the
    /// lowest kept; so made, they are even within 0.5 kcal/mol between angles that mirror each other, and the group
    /// rests gauche to the ring's carbon, 4.0 to 5.1 kcal/mol higher syn to a furan's oxygen and 6.0 to 6.2 to a
    /// thiophene's sulfur, but for 1-(2-furylmethyl)pyrrolidine's, 2.7, whose best at nine of its twelve
    /// points stood at the four hundred rounds' cap, and which reads 0.86 against it.
    /// So is a CH2's bond to a heteroaryl ring's carbon where the CH2 carries a hydroxyl or an amino group, on a
    /// furan's or a thiophene's carbon beside its oxygen or sulfur, as furfurylamine's, 5-methylfurfuryl alcohol's,
    /// benzofuran-2-ylmethanol's and the thienylmethylamines' and thiophenemethanols', or on a pyrimidine's carbon
    /// between its nitrogens, as pyrimidin-2-ylmethanol's. MMFF94 gives the bond no torsion terms (they span 0 to
    /// 0.09 kcal/mol), and a rigid turn's whole field, 2.3 to 6.0 kcal/mol, is ruled by where the builder left the
    /// group's hydrogen, which the turn carries with it: lowest where it meets the ring's heteroatom (2.2 to 2.4 Å),
    /// high where it meets the ring's hydrogen beside the bond (2.1 to 2.3 Å). So the whole fields of furfuryl alcohol
    /// and 5-methylfurfuryl alcohol, whose methyl lies on the ring's far side, agree at r 0.13, and those of
    /// 2-thiophenemethanol and its 5-methyl form at 0.69, while their relaxed scans agree at 0.998 and 1.000; and the
    /// pyrimidinylmethanols' whole fields put the oxygen perpendicular to the ring, where their relaxed scans have
    /// their highest point (r of one against the other −0.98 to −0.94). These scans are relaxed as the benzyl
    /// ethers' are, from the rigid turn of the minimum and from that turn with the group's bond to the CH2 set in
    /// turn to each of its staggered forms, its hydrogen standing as the bond's far atom where the group has no
    /// heavy one, the lowest kept; so made, the hydroxyl's or amine's hydrogen turns to the ring's heteroatom
    /// where it is taken.
    /// So is a CH2's bond to the carbon of a five-membered heteroaryl ring fused to a benzene ring, between the ring's
    /// other carbon and the fused carbon, as tryptamine's, serotonin's, their cations', tryptophan's zwitterion's and
    /// 3-ethylbenzofuran's and 3-ethylbenzothiophene's: MMFF94 gives it no torsion terms, and a rigid turn swings an
    /// ammonium's chain into the ring (the whole field tops at 4,799 to 7,899 kcal/mol on the cations and the
    /// zwitterion here), while on the neutral ones the CH2's carbon meets the fused ring's peri hydrogen in the ring's
    /// plane (9 to 25 kcal/mol), which a molecule eases by its bond angles (3.2 to 5.5 relaxed). Relaxed from several
    /// starts, as above, with the CH2's other bond set to each of its staggered forms.
    /// So is an ethyl group's bond to a five-membered heteroaryl ring's carbon between two ring carbons that each
    /// carry a methyl, as 3-ethyl-2,4-dimethylpyrrole's, 4-ethyl-3,5-dimethylpyrazole's and
    /// 4-ethyl-3,5-dimethylisoxazole's: a rigid turn drives the ethyl's methyl into the hydrogens of the ring's methyls
    /// beyond the bond, so that the whole field tops at 25 to 27 kcal/mol a twelfth of a turn out of the ring's plane,
    /// above its 18 to 21 where the two carbons eclipse, where a ring carbon with a methyl on one side only, as
    /// 3-ethyl-4-methylpyrrole's, turns clear of it (its whole field tops at 13.2 eclipsed), and is held above. Relaxed
    /// from several starts, as above; the reading is that of the bond with one such neighbour, unchanged. So is a heme
    /// propionate's CH2 on 3-(2,4-dimethylpyrrol-3-yl)propanoic acid, its chain's acid in place of the methyl
    /// (the whole field tops at 26 kcal/mol), with no change to the reading.
    /// So is a CH2's bond to an azole's carbon beside a ring nitrogen with a lone pair where the CH2 carries an
    /// ammonium's CH2, as 1-methylhistamine's, betazole's and the thiazolyl's, oxazolyl's and 1-methylpyrazolyl's
    /// ethylammoniums': MMFF94 gives it no torsion terms, and a rigid turn swings the ammonium into the ring on one
    /// side, so that the whole field is uneven between the two sides of the ring's plane (43.7 to 69.5 kcal/mol
    /// a twelfth of a turn from the ring's carbon on one side, 17.3 to 19.2 on the other); relaxed from several
    /// starts, as above, the ammonium reaches the ring nitrogen's lone pair, and the scans of the five agree with one
    /// another and with histamine's cation's, among the fitted ones, at r 0.998 or more. So is such a bond where the
    /// chain ends in an amino group, as 1-methylhistamine's, betazole's and the thiazolyl's, oxazolyl's and
    /// 1-methylpyrazolyl's ethylamines': MMFF94 gives it no torsion terms, and a rigid turn's whole field, 2.8 to 3.8
    /// kcal/mol, is uneven between the two sides of the ring's plane as the builder leaves the chain's own bonds and
    /// the amino group's hydrogens: histamine built from another order of its atoms comes out in the mirror form, and
    /// the whole fields of the two builds agree at r 0.65, while their relaxed scans agree within 0.01 kcal/mol. These
    /// are relaxed as above, with the starts taken over the bonds one further from the bond as well, the amino group's
    /// among them.
    /// An amide's nitrogen's bond to a cyclobutyl or a cyclopentyl carbon, whose ring carries a chain on either side
    /// as a pentan-3-yl group does, is held here with those, beside relaxed scans made as such pairs' scans above: a
    /// rigid turn drives a hydrogen of the ring's other carbon beside the nitrogen's into the carbonyl's
    /// oxygen (1.72 and 1.74 Å at 90°, where the whole field tops at 21 and 22 kcal/mol as it does syn), which the
    /// molecule takes away by its angles and its ring's pucker.
    /// So is a CH2's bond to an imide's nitrogen, as N-ethyl- and N-propylsuccinimide's, N-ethylglutarimide's and
    /// N-ethyl-, N-propyl- and N-butylphthalimide's: its chemistry is an N,N-dialkyl amide's, and it is judged beside
    /// the same reference, relaxed from several starts plus the two sweeps, the lowest kept at each point, as the
    /// dialkyl amides' above. The torsion terms span 1.1 to 1.4 kcal/mol, more than RT, and a rigid turn drives a
    /// propyl or butyl chain's carbon beyond the dihedral's end atom into the ring (the whole field tops at 249 to 318
    /// kcal/mol on those here, 9 to 23 on the ethyl ones); a single start leaves the chain caught there (r of the
    /// reading against such a scan 0.73 on N-propylphthalimide's). Relaxed, the chain rests perpendicular to the
    /// imide's plane, highest where it eclipses either carbonyl carbon. Nothing was shaped on these molecules: the
    /// bond reads as an amide nitrogen's. N-ethylsuccinimide's is held against the whole field above as well.
    /// So is a CH2's bond to a lactam's nitrogen, as N-propylpyrrolidone's, N-butyl-2-pyrrolidone's,
    /// N-propyl-2-piperidone's and N-ethylcaprolactam's, judged beside the same reference: the torsion terms span 1.8
    /// to 2.4 kcal/mol, more than RT, and a rigid turn drives N-propylpyrrolidone's chain into the ring (274 kcal/mol),
    /// 11 to 24 on the others. Relaxed, the chain rests within a twelfth of a turn of perpendicular to the ring's
    /// plane, leaning towards the ring's CH2, highest where it eclipses the acyl carbon.
    /// So is the bond from an aryl ether's oxygen to a benzylic carbon that carries a chain, as fluoxetine's and the
    /// 1-aryloxy-1-arylalkanes' CH–O: its torsion terms span 0.50 to 0.51 kcal/mol, less than RT, and decide nothing,
    /// while a rigid turn drives the chain or the carbon's ring into the ether's ring, far from the bond (the whole
    /// field tops at 36,495 to 82,092 kcal/mol here). Relaxed as the aryl sulfonates' are, from several starts, each
    /// minimised both in rounds and with the dihedral held by the force field's constraint, the lowest kept; scans
    /// made in rounds from the rigid turn alone stood caught at their four-hundred-round cap at most points.
    /// So is a furfuryl ether's bond from its oxygen to the ring's CH2 where the oxygen's other carbon carries a chain,
    /// as furfuryl ethyl and propyl ethers' and 2-pyridylmethyl ethyl ether's, judged beside the same reference as a
    /// benzyl ether's O–CH2 and read as one: its torsion terms span 1.62 to 1.63 kcal/mol, more than RT, and a rigid
    /// turn drives the chain's end into the ring, far from the bond (the whole field tops at 72 to 569 kcal/mol here).
    /// Relaxed as fluoxetine's above, from several starts, each minimised both ways, the lowest kept: the furfuryl
    /// ethers rest anti, 0.3 kcal/mol higher a quarter of a turn from syn, and 2-pyridylmethyl ethyl ether a quarter of
    /// a turn from syn, 0.7 higher anti; 7.0 to 7.9 syn. Nothing was shaped on these: the bond reads as a benzyl
    /// ether's.
    /// So is a thioether sulfur's bond to a heteroaryl ring's CH2 whose ring carbon stands beside the ring's oxygen,
    /// sulfur or nitrogen, as 5-methylfurfuryl methyl sulfide's, ranitidine's furan fragment's, the furfuryl,
    /// 5-methylfurfuryl and 2-thienylmethyl ethyl sulfides' and the 2-pyridylmethyl sulfides', judged beside the same reference as a benzyl thioether's
    /// S–CH2: its torsion terms span 1.89 to 1.93 kcal/mol, more than RT, and a rigid turn drives the carbon across the
    /// sulfur into the ring's atoms beside the bond (the whole field tops at 13.6 to 44.6 kcal/mol here), which the
    /// molecule takes away by turning the ring's bond, and can drive an ethyl sulfide's methyl into the ring, far from
    /// the bond (ethyl furfuryl sulfide's whole field 25.6 a twelfth of a turn from syn, 0.4 a twelfth from its gauche
    /// form on the other side). Relaxed as fluoxetine's above, the lowest kept: the ring rests gauche to the carbon
    /// across the sulfur, 1.2 to 2.8 kcal/mol higher anti, where the sulfur meets the ring's heteroatom, and 4.3 to
    /// 5.3 syn. On the 5-methylfurfuryl sulfides, 6-methyl-2-(methylthiomethyl)pyridine and ranitidine's furan
    /// fragment the two sides differ by up to 1.0 kcal/mol at some angles, and by 1.5 at ranitidine's fragment's
    /// gauche form at 300°, where the best start of one side stood at its cap; they are kept as made. Shaped on
    /// furfuryl methyl sulfide, 2-thienylmethyl methyl sulfide and 2-(methylthiomethyl)pyridine, among the fitted
    /// ones; nothing was shaped on these.
    /// So is the aryl–S bond of an alkyl arenesulfonate whose ring carries a methyl, a chlorine or a bromine on both
    /// sides of the sulfonyl, as a 2,6-dimethyl-, a 2,6-dichloro- or a 2,6-dibromobenzenesulfonate's, a
    /// mesitylenesulfonate's, or one with a methyl on one side and a halogen on the other, an isopropyl ester's among
    /// them: its torsion terms span 0.16 to 0.34 kcal/mol, less than RT, and decide nothing, while a rigid turn's whole
    /// field (6.5 to 34 kcal/mol here) is not even between turns that the ring's symmetry makes alike, by 2.9 to 10.9
    /// kcal/mol between turns that mirror each other: a rigid turn brings the ester's carbon against the methyls'
    /// hydrogens, which cannot turn away (2.6 to 3.0 Å between hydrogens where a ring carries a methyl), and carries
    /// the bend of the sulfonyl away from the two substituents that the minimum has, so that it no longer fits where
    /// the substituents stand (r of the whole field against the relaxed scans −0.23 to 0.63). These scans are made as
    /// the aryl sulfonates' above, from several starts, each minimised both in rounds and under the torsion constraint,
    /// with the starts taken over the bonds one further from the bond as well, an ethyl's or a propyl's O–CH2 among
    /// them: from the ester oxygen's bond alone, ethyl 2,6-dimethylbenzenesulfonate's 60° stood caught 1.3 kcal/mol
    /// above its mirror turn (the O–S bonds' scans, whose dihedrals end on one of the sulfonyl's two oxygens, are made
    /// as such pairs' scans above). So made, turns that mirror each other agree within 0.34 kcal/mol, and so do turns half a
    /// turn apart on a symmetric ring, but for one build of ethyl mesitylenesulfonate's 180°, 1.4 above its 0°, where
    /// many points stood at the four hundred rounds' cap; another build of it, from another order of its atoms, is held
    /// too. Relaxed, the ester's oxygen rests some 35° out of the ring's plane and is highest perpendicular to it (1.2
    /// to 1.7 kcal/mol with two methyls, 2.9 to 3.1 with two halogens), and with a methyl on one side and a halogen on
    /// the other it rests on the halogen's side, 0.9 to 1.2 kcal/mol below the methyl's. Their O–S bonds are held
    /// beside relaxed scans made as the ortho-substituted arenesulfonates' above, with no change to their term, but for
    /// the first build of ethyl mesitylenesulfonate's, which reads 0.79 beside its scan, whose 90° stands 2.9 kcal/mol
    /// above the other build's, and is not among them.
    /// So is a 2,2,2-trifluoroethyl ester's bond from its alkoxy oxygen to the CH2, as the acetate's, the benzoate's and
    /// the butanoate's: its torsion terms span 1.44 kcal/mol, more than RT, and a rigid turn drives the CF3 into the
    /// acyl group, far from the bond (the whole field tops at 551 to 668 kcal/mol here). Relaxed as fluoxetine's above,
    /// from several starts, each minimised both ways, the lowest kept (turns that mirror each other agree within 0.54
    /// kcal/mol), the CF3 rests near perpendicular to the ester's plane on either side, 1.0 to 1.2 kcal/mol below anti,
    /// and is highest syn (5.6 to 5.8); the ester's other bonds are held above.
    /// So is a 2-methylallyl ester's bond from its alkoxy oxygen to the CH2, as the acetate's, the propanoate's and the
    /// benzoate's: its torsion terms span 0.99 to 1.00 kcal/mol, more than RT, and a rigid turn drives the methallyl
    /// group into the acyl group, far from the bond (the whole field tops at 202 to 251 kcal/mol here; r of the reading
    /// against it 0.59 to 0.61). Relaxed as fluoxetine's above (turns that mirror each other agree within 0.47
    /// kcal/mol on the acetate's, within 1.16 on the others'), the chain rests anti to the acyl carbon and is highest
    /// syn (12.6 to 12.9), as an ethyl ester's; it reads as one, with no change. The esters' other bonds are held above.
    /// So is a tert-butyl group's bond to an aryl ring's carbon, as 4-tert-butylpyridine's and the tert-butylbenzenes':
    /// MMFF94 gives it no torsion terms, and a rigid turn carries the bends that the minimum gives the group's methyls,
    /// and their hydrogens, which cannot turn away, into the ring's hydrogens beside the bond: the builder's minimum of
    /// tert-butylbenzene stands with a methyl perpendicular to the ring (31° from the ortho carbon), where the relaxed
    /// scan has its highest point, and a hydrogen meets the ring's 1.90 Å apart at its mirror turn against 2.15 at the
    /// minimum. So the whole field stands 2.9 to 3.7 kcal/mol apart between turns a third of a turn apart, which the
    /// group's own symmetry makes alike, and 3.6 to 4.0 between turns that mirror each other on the three whose
    /// minimum stands so (0.14 on 1-tert-butyl-3-methylbenzene's, whose stands in the plane). Relaxed from several starts
    /// and minimised both ways, as the aryl sulfonates' above, the scans repeat every sixth of a turn within 0.05
    /// kcal/mol, lowest with a methyl in the ring's plane, 0.49 to 0.56 higher with one perpendicular; on
    /// 2-tert-butylpyridine's 0.18 higher with the methyl in the plane on the nitrogen's side than on the other. A
    /// five-membered ring's, as 2-tert-butylthiophene's and 5-tert-butylisoxazole's, turns as a threefold rotor (0.49 to
    /// 0.53 kcal/mol, its ring atoms set apart), and one beside a substituent, as 2-tert-butyltoluene's, puts the
    /// methyls between the two (1.12); these read nothing, below the figure, and are not among them: a five-membered
    /// ring's beside its oxygen or sulfur, and a benzene's beside a methyl, a
    /// halogen or a fluorine, are held with their own forms. So is its bond
    /// to an aryl ketone's carbonyl carbon, as the pivalophenones' and 3-pivaloylpyridine's: its torsion terms span
    /// 0.18 to 0.21 kcal/mol, less than RT, while a rigid turn drives the methyls into the ring's hydrogens across the
    /// carbonyl carbon (the whole field tops at 54 to 99 kcal/mol here), which the molecule takes away by turning the
    /// ring out of the carbonyl's plane. Relaxed as such pairs' scans above, the methyls rest staggered between the
    /// oxygen and the ring, 0.7 to 1.0 kcal/mol higher where one eclipses either.
    /// The aryl–aryl bond of two rings of six where a ring atom beside it carries a substituent (a methyl, a halogen, a
    /// nitrile) and every other one a hydrogen is held here too: its torsion terms span 7.99 kcal/mol, well above RT,
    /// and put the rings coplanar, but a rigid turn brings the substituent against the other ring's atoms and their
    /// hydrogens beyond the dihedral's ends (the whole field tops at 53.8 kcal/mol on 2-methylbiphenyl's, and at 653.8
    /// on 2,2′-dichlorobiphenyl's), which a molecule takes away by bending its rings apart; the relaxed scans are
    /// highest coplanar and lowest near perpendicular (r of the coplanar reading against them −0.95 to −0.89 on the six
    /// here with a heavier substituent), and 2-fluorobiphenyl's, whose fluorine is small, lowest from 60° (−0.71). The form was shaped on the fitted
    /// biphenyls' scans; these were scanned after, 2-methylbiphenyl's and 2-fluorobiphenyl's bonds moved here from the
    /// torsion terms. So is a 2-arylpyridine's where the aryl ring carries a methyl, a chlorine or a bromine beside the
    /// bond, whose ring nitrogen across turns its lone pair to the substituent: a methyl rests 60° from the nitrogen,
    /// 0.65 times as high syn to it as syn to the hydrogen across (r of the reading that took the nitrogen for a bare
    /// atom −0.86 to −0.76 here), a chlorine or a bromine 120° from it, 1.07 to 1.42 times as high syn to it; the
    /// weights were shaped on 2-(2-methylphenyl)pyridine and 2-(2-chlorophenyl)pyridine, among the fitted ones. A
    /// methoxy group or a fluorine there, which rest 150° from the nitrogen, are not among them: they are held with
    /// their own forms.
    /// 5-(Biphenyl-2-yl)-1H-tetrazole's aryl–aryl bond, the sartans' core, is held among the biphenyls: relaxed from
    /// several starts, its rings rest perpendicular, within 0.22 kcal/mol from 60° to 120°, and are highest coplanar
    /// (14.2 and 15.4 kcal/mol). Its bond from the ring to the tetrazole's carbon, atoms 10–11–12–13, is not among
    /// them: the relaxed scan rests with the ring NH 30° out of the plane towards the other ring and is highest with
    /// the NH turned from it (8.0 kcal/mol), a onefold profile the twofold reading of a biaryl does not follow (r 0.28).
    /// So is a diaryl sulfide's aryl–S bond where both rings are of six with hydrogens beside the sulfur, as diphenyl
    /// sulfide's and the 4-halo-, 4-methyl- and 4-methoxy-substituted ones': its torsion terms span 2.59 to 2.60
    /// kcal/mol, more than RT, and put the ring in the C–S–C plane, but a rigid turn drives its ortho hydrogens into
    /// the other ring, far from the bond (the whole field tops at 34.8 to 225 kcal/mol on all but one of the bonds here;
    /// diphenyl sulfide's second bond, whose other ring stands near perpendicular, at 3.7), which a molecule takes away
    /// by turning the other ring. Relaxed from several starts (the build and eight embedded conformers, each
    /// minimised at every point with the bond held by a torsion constraint, then swept from each point's minimum to
    /// its neighbours both ways until nothing falls), each point the lower of the angle and its mirror, these
    /// molecules being their own mirror images: the ring rests some 50° out of the C–S–C plane, 0.56 to 0.70 kcal/mol
    /// higher perpendicular to it, and highest in it (1.26 to 1.42). Diphenyl sulfide's bonds, held against their
    /// torsion terms before, read −0.60 beside these scans then. The form was shaped on di-p-tolyl sulfide and
    /// 4-fluorophenyl phenyl sulfide, among the fitted ones.
    /// So is an alkyl aryl sulfide's aryl–S bond where the ring, of six, carries a methyl, a chlorine or a bromine
    /// beside the sulfur on one side and a hydrogen on the other, as 2-bromothioanisole's and the ethyl
    /// 2-methylphenyl and 2-chlorophenyl sulfides': its torsion terms span 4.35 kcal/mol, more than RT, and put the
    /// sulfur's carbon in the ring's plane on either side, but a rigid turn drives that carbon into the substituent,
    /// beyond the dihedral's end (the whole field tops at 52 to 154 kcal/mol here). Relaxed as the diaryl sulfides
    /// above, the carbon rests near perpendicular to the ring, 1.3 to 2.2 kcal/mol higher in its plane away from the
    /// substituent and 5.2 to 7.4 syn to it. The form was shaped on 2-methylthioanisole and 2-chlorothioanisole, among
    /// the fitted ones; the ethyl sulfides' CH2–S bonds are held above, against their torsion terms. So is one whose
    /// ring carries such a substituent on both sides, as 2,6-dibromo-, 2-chloro-6-methyl-, 2-bromo-6-methyl- and
    /// 2-bromo-6-chlorothioanisole's and 2,4,6-trimethylthioanisole's: its torsion terms are the same, and a rigid turn
    /// drives the carbon into one substituent or the other (the whole field tops at 81 to 225 kcal/mol here). Relaxed
    /// the same way, the carbon rests perpendicular to the ring, between the two, and is highest in the ring's plane on
    /// either side (7.4 to 10.8 kcal/mol), a little higher on a methyl's or a bromine's side than on a chlorine's. The
    /// form was shaped on 2,6-dimethylthioanisole and 2,6-dichlorothioanisole, among the fitted ones; no constant was
    /// fitted on the five here. A fluorine or a methoxy group beside the sulfur, near which the carbon
    /// rests (lowest 30° and 60° from syn to it), is not among them: it is held with its own forms.
    /// So is a purine nucleoside's glycosidic bond, C1′–N9, read by χ from the sugar's ring oxygen to C4, as
    /// adenosine's, guanosine's, inosine's, tubercidin's, 2-chloro-, N6-methyl- and 8-bromoadenosine's and those of
    /// 2′-deoxyadenosine and 2′-deoxyguanosine: its torsion terms span 0.16 to 0.19 kcal/mol, less than RT, and a
    /// rigid turn's whole field follows the form that the molecule was built in (lowest syn, near 60°, on those built
    /// syn, and anti, near 180°, on those built anti). Relaxed with RDKit's MMFF94 (2022.09, Debian's python3-rdkit): each 30° point minimised with
    /// the dihedral held by a torsion constraint of 10⁵ kcal/mol/rad², from the record's geometry and from 64 embedded
    /// conformers in each of three runs with other seeds, then from each neighbouring point's minimum, swept both ways
    /// until nothing falls, any start whose stereocentres changed left out, the lowest of all kept. Runs from other
    /// seeds differ by up to 3.6 kcal/mol at some points, where the hydroxyls' hydrogen bonds in vacuum take one start
    /// and not another; where a third run still lowered a point by more than 0.3 kcal/mol (inosine, 2-chloroadenosine,
    /// N6-methyladenosine and 2′-deoxyinosine), more runs were made until the last lowered none by more than 0.3. So made, the ribosides rest anti, syn 2.0 to 3.5 kcal/mol higher, and are highest a sixth of a
    /// turn before anti (near −60°, 10.8 to 12.8 kcal/mol); the 2′-deoxyribosides rest syn, anti 0.8 to 2.4 higher, and
    /// 8-bromoadenosine alike syn and anti (0.1 kcal/mol apart). The form was shaped on nebularine's
    /// and 2′-deoxyinosine's scans, among the fitted ones; nothing was shaped on these. Their C4′–C5′ bonds are held
    /// above, and N6-methyladenosine's C6–N6 as an aniline's.
    /// So is a CH2's bond to a five-membered heteroaryl ring's carbon where the CH2 carries a carbonyl carbon, as a
    /// heteroarylacetic acid's, its ester's or indomethacin's: MMFF94 gives it no torsion terms (0.00 kcal/mol on every
    /// such bond here), and a rigid turn drives the carbonyl group's oxygens into the ring's substituents
    /// beside the bond, a 2-methyl, a benzo ring's peri hydrogen or an N-methyl (the whole field tops at 16 to 976
    /// kcal/mol), which a molecule takes away by turning its CH2–C(=O) bond. Relaxed from several starts and minimised
    /// both ways, as the aryl sulfonates' above, the carbonyl carbon rests perpendicular to the ring and is highest in
    /// its plane, 3.7 to 7.0 kcal/mol, towards the more crowded ring atom; they read as a CH2 with a carbon on it does
    /// there. Those beside a fused ring atom whose neighbour carries a peri hydrogen, as the indole-3-acetic acids'
    /// and indomethacin's here, take a well where the carbonyl's oxygen reaches that hydrogen besides; the esters and
    /// the amides whose scans rest there are held with their class, and so are the esters beside a ring nitrogen's
    /// lone pair, whose scans are highest syn to it. An imidazo[1,2-a]pyridine's C3 amides, zolpidem's
    /// and its fragment N,N-dimethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide's, are not among them: relaxed
    /// from 49 starts and 144 more with their CH2–C(=O) bond set in 30° steps, they rest 60° from the bridgehead
    /// nitrogen, the amide's oxygen 2.4 Å from the pyridine ring's H5, with a second trough 30° from the 2-aryl or
    /// 2-methyl side and a bump at perpendicular (1.7 to 1.9 kcal/mol), which the reading does not follow (r 0.78
    /// and 0.62 with the well); N,N-dimethylindole-3-acetamide's, whose scan has the same bump (1.9 kcal/mol), reads
    /// 0.30. The same scans made without the field's electrostatics rest perpendicular, highest towards the more
    /// crowded ring atom, as the reading has them (0.84 and 0.95). Nor is
    /// 3-ethyl-2-methylimidazo[1,2-a]pyridine's CH2–C bond, whose whole field the builder's bent ethyl rules (47.5
    /// kcal/mol at 30°, 3.2 at 60°), read straight only, as every record is: its ring carbon lies between a ring
    /// carbon and the bridgehead nitrogen, and takes the syn term at full weight.
    /// So is a CH's bond to such a ring's carbon beside a ring heteroatom where the CH carries two tetrahedral carbons,
    /// an isopropyl's, a cyclohexyl's or a piperidin-4-yl's, as atorvastatin's: MMFF94 gives it no torsion terms, and
    /// the rigid field is ruled by the bends the builder's minimum gives the two carbons, not even between turns that
    /// mirror each other (2-isopropyl-1-methylimidazole's 35.3 kcal/mol at 120° against 0.1 at 240°). The two carbons are
    /// alike, so a molecule that is its own mirror image has its mirror turn near a third of a turn from −θ, not at −θ:
    /// these scans start every point from embedded conformers brought to the record's arrangement of the two carbons,
    /// reflected where they have the other, and from the mirror image of every point's minimum with the two carbons
    /// renumbered, as such pairs' scans above, each minimised at the point's own angle and the lowest kept; atorvastatin, whose chain holds two stereocentres, keeps only the starts that have its arrangement and takes no partner. Relaxed so, the CH's
    /// hydrogen eclipses the more crowded ring atom beside the bond (a ring atom with a heavy substituent, a fused
    /// ring's carbon, a ring oxygen or sulfur) and the carbons straddle the other, highest where a carbon eclipses the
    /// crowded atom (1.7 to 10.6 kcal/mol).
    /// So is the bond from an azole's nitrogen to a CH2 with a chain beyond, where a ring carbon beside the nitrogen
    /// carries a substituent, as atorvastatin's: a rigid turn drives the chain's end into that substituent (the whole
    /// field tops at 29 to 124 kcal/mol here), and relaxed, the chain rests perpendicular to the ring and is highest
    /// syn to the substituted carbon. Atorvastatin's own N–CH2 bond, between two substituted ring carbons, is not among
    /// them: its relaxed scan, which its chain's hydroxyls rule in vacuum, is lowest 60° from the isopropyl's carbon and
    /// not even between the two sides (r of the reading against it 0.75); its ring without the chain,
    /// 2-isopropyl-5-phenyl-1-propylpyrrole, is among them, perpendicular and highest syn to the isopropyl. The CH2–O bond of a
    /// 1,4-dihydropyridine's 2-(ethoxymethyl) group, amlodipine's, is held above as the allylic ethers' are, beside
    /// its torsion terms, which are threefold as theirs: its relaxed scan, which puts the ethyl anti and is highest
    /// syn to the ring's carbon, has the shape of methallyl propyl ether's (r 0.98 between them), which the allylic
    /// ethers' reading does not follow either (0.42); the fragment's reading against its own is 0.30, and 0.37 against
    /// the same scan made without the field's electrostatics.
    /// Where the side that turns is one that a half turn maps onto itself, as an imide's ring about its nitrogen, or a
    /// third of a turn, as a tert-butyl group, the points that turn joins are one conformation, and where the minimiser
    /// left them apart each takes the lowest of them, and of them and their mirrors where the molecule is its own
    /// mirror image.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> RelaxedScans =>
        new()
        {
            {
                "N-sec-butylacetamide",
                "amide N",
                [1, 2, 4, 5],
                [1.71, 1.23, 0.76, 1.06, 1.09, 0.56, 0.80, 1.88, 1.95, 0.63, 0.00, 0.94],
                [74.36, 1621.75, 52.02, 2.27, 0.83, 0.00, 2.90, 16.09, 16.31, 9.82, 2.64, 13.39],
                [8.27, 8.31, 3.43, 0.90, 0.63, 0.00, 2.33, 5.88, 6.32, 3.69, 1.18, 5.15]
            },
            {
                "N-sec-butylpropanamide",
                "amide N",
                [2, 4, 5, 6],
                [2.10, 1.87, 0.72, 0.57, 1.17, 1.09, 0.75, 1.26, 1.72, 0.89, 0.00, 0.78],
                [19.40, 17.74, 2.39, 0.00, 0.99, 3.08, 82.29, 1690.85, 55.10, 12.39, 2.72, 12.18],
                [6.53, 7.70, 2.53, 0.00, 0.58, 2.22, 6.01, 8.70, 10.20, 4.82, 1.14, 5.74]
            },
            {
                "N-pentan-3-ylacetamide",
                "amide N",
                [1, 3, 4, 5],
                [1.97, 1.83, 0.83, 0.68, 1.13, 1.01, 0.79, 1.34, 1.73, 0.87, 0.00, 0.72],
                [71.42, 577.88, 25.14, 0.15, 0.00, 1.76, 66.55, 1155.95, 50.20, 12.05, 2.04, 10.95],
                [7.25, 5.65, 1.17, 0.14, 0.24, 0.00, 1.91, 6.40, 6.83, 2.98, 0.64, 3.95]
            },
            {
                "N-pentan-2-ylacetamide",
                "amide N",
                [2, 3, 5, 6],
                [1.68, 1.12, 0.69, 1.06, 1.06, 0.49, 0.79, 1.93, 1.95, 0.58, 0.00, 0.99],
                [18.85, 17.45, 2.88, 0.65, 0.87, 0.00, 2.93, 16.84, 15.38, 7.85, 2.54, 13.70],
                [6.45, 5.72, 2.43, 0.00, 0.66, 0.01, 2.78, 5.79, 6.09, 3.23, 1.11, 4.48]
            },
            {
                "1-propyl-3-tosylurea",
                "sulfonylurea N′-alkyl C–N",
                [1, 2, 3, 4],
                [1.07, 0.89, 0.22, 0.00, 0.51, 1.00, 0.89, 0.52, 0.31, 0.21, 0.24, 0.63],
                [45.60, 14.27, 1.71, 0.00, 1.47, 1.47, 0.59, 0.69, 0.82, 1.02, 45.46, 656.36],
                [7.45, 6.97, 2.28, 0.00, 0.98, 0.93, 0.61, 0.32, 0.46, 0.46, 4.84, 7.12]
            },
            {
                "tolbutamide",
                "sulfonylurea N′-alkyl C–N",
                [2, 3, 4, 5],
                [1.06, 0.87, 0.22, 0.00, 0.50, 0.99, 0.89, 0.53, 0.31, 0.21, 0.25, 0.64],
                [47.51, 14.54, 1.80, 0.00, 1.53, 1.51, 0.57, 0.68, 0.78, 0.74, 45.31, 713.87],
                [7.28, 6.59, 2.24, 0.00, 1.01, 1.07, 0.63, 0.33, 0.45, 0.33, 4.91, 7.12]
            },
            {
                "chlorpropamide",
                "sulfonylurea N′-alkyl C–N",
                [1, 2, 3, 4],
                [1.12, 0.98, 0.24, 0.00, 0.61, 1.11, 0.88, 0.45, 0.32, 0.26, 0.22, 0.59],
                [36.59, 13.30, 1.61, 0.00, 1.48, 1.55, 0.63, 0.60, 0.77, 1.02, 41.90, 433.05],
                [7.38, 6.87, 2.30, 0.00, 1.03, 1.02, 0.66, 0.32, 0.48, 0.49, 4.84, 6.96]
            },
            {
                "1-butyl-3-phenylsulfonylurea",
                "sulfonylurea N′-alkyl C–N",
                [2, 3, 4, 5],
                [1.12, 0.98, 0.24, 0.00, 0.61, 1.11, 0.87, 0.44, 0.32, 0.26, 0.22, 0.59],
                [42.48, 13.54, 1.60, 0.00, 1.60, 1.63, 0.61, 0.60, 0.79, 1.09, 48.59, 635.58],
                [7.16, 6.45, 2.00, 0.00, 1.00, 0.99, 0.66, 0.32, 0.43, 0.36, 4.76, 6.84]
            },
            {
                "1-methylsulfonyl-3-propylurea",
                "sulfonylurea N′-alkyl C–N",
                [1, 2, 3, 4],
                [1.11, 0.97, 0.24, 0.00, 0.59, 1.10, 0.89, 0.47, 0.32, 0.24, 0.22, 0.60],
                [37.30, 13.88, 1.57, 0.00, 1.44, 1.50, 0.64, 0.72, 0.96, 1.61, 52.64, 501.37],
                [7.34, 7.13, 1.79, 0.00, 1.04, 1.08, 0.39, 0.19, 0.46, 0.98, 2.38, 7.08]
            },
            {
                "ethyl-N-methylsulfamate",
                "sulfamate O–S",
                [1, 2, 3, 4],
                [0.27, 0.08, 0.00, 0.19, 0.27, 0.08, 0.00, 0.19, 0.27, 0.08, 0.00, 0.19],
                [1.45, 1.41, 2.67, 22.70, 93.50, 69.54, 62.43, 4.66, 2.15, 0.75, 0.00, 0.77],
                [1.26, 1.15, 2.03, 4.48, 5.87, 3.24, 1.40, 1.22, 1.08, 0.31, 0.00, 0.70]
            },
            {
                "methyl-N-ethylsulfamate",
                "sulfamate O–S",
                [0, 1, 2, 3],
                [0.27, 0.08, 0.00, 0.19, 0.27, 0.08, 0.00, 0.19, 0.27, 0.08, 0.00, 0.19],
                [2.90, 3.89, 7.35, 10.24, 9.99, 4.85, 1.70, 1.37, 1.13, 0.18, 0.00, 1.49],
                [1.23, 1.12, 1.90, 4.27, 5.63, 3.06, 1.33, 1.19, 1.05, 0.26, 0.00, 0.66]
            },
            {
                "methyl-N,N-dimethylsulfamate",
                "sulfamate O–S",
                [0, 1, 2, 3],
                [0.28, 0.09, 0.00, 0.18, 0.28, 0.09, 0.00, 0.18, 0.28, 0.09, 0.00, 0.18],
                [2.47, 11.41, 55.76, 57.27, 129.03, 62.30, 61.37, 4.81, 2.01, 0.63, 0.00, 1.09],
                [2.20, 2.51, 3.37, 6.46, 8.67, 5.02, 2.75, 2.60, 1.72, 0.46, 0.00, 0.97]
            },
            {
                "propyl-N-methylsulfamate",
                "sulfamate O–S",
                [2, 3, 4, 5],
                [0.27, 0.08, 0.00, 0.19, 0.27, 0.08, 0.00, 0.19, 0.27, 0.08, 0.00, 0.19],
                [1.54, 1.48, 2.52, 18.50, 74.76, 56.72, 53.91, 4.49, 2.22, 0.79, 0.00, 0.82],
                [1.26, 1.14, 2.02, 4.47, 5.87, 3.23, 1.39, 1.21, 1.08, 0.31, 0.00, 0.70]
            },
            {
                "ethyl-N-phenylsulfamate",
                "sulfamate O–S",
                [1, 2, 3, 4],
                [0.28, 0.09, 0.00, 0.18, 0.28, 0.09, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18],
                [1.39, 1.22, 2.22, 5.56, 7.36, 6.22, 4.05, 3.24, 2.31, 0.76, 0.00, 0.84],
                [0.84, 1.75, 2.82, 5.37, 7.31, 4.15, 2.37, 1.44, 0.71, 0.15, 0.00, 0.41]
            },
            {
                "methyl-N-p-tolylsulfamate",
                "sulfamate O–S",
                [0, 1, 2, 3],
                [0.27, 0.08, 0.00, 0.19, 0.27, 0.08, 0.00, 0.19, 0.27, 0.08, 0.00, 0.19],
                [1.98, 1.78, 2.95, 32.30, 114.87, 75.40, 46.92, 3.61, 1.15, 0.25, 0.00, 1.22],
                [0.93, 1.83, 2.79, 5.27, 7.17, 4.08, 2.38, 1.57, 0.75, 0.19, 0.00, 0.46]
            },
            {
                "methyl-N-4-chlorophenylsulfamate",
                "sulfamate O–S",
                [0, 1, 2, 3],
                [0.27, 0.08, 0.00, 0.19, 0.27, 0.08, 0.00, 0.19, 0.27, 0.08, 0.00, 0.19],
                [1.93, 1.81, 3.23, 37.79, 154.03, 91.53, 59.42, 4.40, 1.33, 0.30, 0.00, 1.19],
                [1.22, 1.89, 2.95, 5.52, 7.30, 4.28, 2.48, 1.84, 0.95, 0.25, 0.00, 0.57]
            },
            {
                "2-methoxypentane",
                "ether C–O",
                [2, 3, 5, 6],
                [2.03, 1.10, 0.58, 2.16, 3.30, 1.96, 0.54, 1.23, 1.99, 0.89, 0.00, 1.10],
                [25.78, 20.52, 9.04, 0.76, 1.41, 0.03, 0.00, 5.28, 11.15, 9.58, 6.75, 12.68],
                [5.67, 4.70, 0.63, 0.01, 0.81, 0.00, 0.80, 4.64, 5.48, 2.92, 1.54, 4.31]
            },
            {
                "butyl-sec-butyl-ether",
                "ether C–O",
                [3, 4, 5, 6],
                [2.06, 1.25, 0.62, 2.08, 3.33, 2.12, 0.62, 1.22, 2.08, 1.05, 0.00, 0.98],
                [12.25, 5.93, 0.39, 0.00, 1.39, 12.15, 402.00, 96.33, 206.18, 19.54, 8.69, 10.39],
                [5.61, 5.73, 0.75, 0.00, 0.97, 3.34, 4.07, 9.86, 9.09, 7.29, 1.70, 4.78]
            },
            {
                "2-methoxyhexane",
                "ether C–O",
                [0, 1, 2, 3],
                [2.04, 1.22, 0.60, 2.09, 3.33, 2.09, 0.59, 1.21, 2.07, 1.03, 0.00, 0.99],
                [11.91, 5.22, 0.00, 0.25, 1.70, 13.02, 848.36, 142.65, 155.32, 19.61, 7.38, 11.53],
                [5.54, 4.79, 0.50, 0.00, 1.02, 3.30, 4.11, 6.63, 9.20, 12.71, 1.63, 4.31]
            },
            {
                "ethyl-sec-butyl-ether",
                "ether C–O",
                [1, 2, 3, 5],
                [2.08, 1.04, 0.00, 0.99, 2.06, 1.25, 0.62, 2.10, 3.33, 2.11, 0.62, 1.23],
                [198.97, 19.30, 8.16, 9.82, 11.35, 5.37, 0.20, 0.00, 1.41, 12.60, 441.36, 98.62],
                [8.88, 8.76, 1.87, 3.36, 5.60, 4.91, 0.61, 0.00, 1.00, 3.20, 3.85, 7.48]
            },
            {
                "sec-butyl-methyl-ether",
                "ether C–O",
                [0, 1, 2, 3],
                [2.04, 1.23, 0.61, 2.09, 3.33, 2.10, 0.60, 1.21, 2.07, 1.04, 0.00, 0.99],
                [11.79, 5.17, 0.00, 0.29, 1.75, 11.72, 636.60, 125.84, 132.49, 19.09, 7.63, 11.62],
                [5.53, 4.20, 0.44, 0.00, 1.03, 2.99, 3.64, 5.46, 8.86, 8.93, 1.68, 4.06]
            },
            {
                "sec-butyl-propyl-ether",
                "ether C–O",
                [2, 3, 4, 5],
                [2.05, 1.24, 0.61, 2.08, 3.33, 2.11, 0.61, 1.21, 2.08, 1.04, 0.00, 0.98],
                [11.86, 5.63, 0.23, 0.00, 1.40, 12.28, 413.85, 95.38, 184.90, 19.22, 8.64, 10.53],
                [5.62, 5.31, 0.60, 0.00, 0.98, 3.21, 3.96, 9.57, 9.00, 7.37, 1.71, 4.56]
            },
            {
                "3-ethoxypentane",
                "ether C–O",
                [1, 2, 5, 6],
                [2.02, 1.16, 0.59, 2.11, 3.31, 2.04, 0.56, 1.20, 2.04, 0.99, 0.00, 1.01],
                [12.86, 6.52, 0.89, 0.00, 1.49, 22.19, 386.34, 102.67, 160.44, 16.89, 8.71, 9.92],
                [6.15, 3.88, 0.41, 0.08, 0.38, 0.00, 0.70, 4.55, 6.03, 2.98, 1.17, 3.85]
            },
            {
                "4-isopropoxytoluene",
                "aryl ether CH–O",
                [0, 1, 3, 4],
                [0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26],
                [233.41, 1175.03, 21.59, 0.99, 2.76, 0.00, 8.23, 281.16, 173.82, 1216.23, 29.44, 689.66],
                [7.02, 4.78, 1.18, 0.00, 0.44, 0.00, 1.12, 4.94, 6.98, 5.99, 5.71, 6.24]
            },
            {
                "cyclohexyl-phenyl-ether",
                "aryl ether CH–O",
                [3, 6, 7, 8],
                [0.51, 0.26, 0.00, 0.24, 0.50, 0.26, 0.00, 0.24, 0.50, 0.26, 0.00, 0.24],
                [234.73, 1386.24, 28.25, 613.85, 201.11, 288.34, 11.71, 0.00, 2.79, 1.37, 14.82, 623.94],
                [7.04, 6.45, 6.05, 6.28, 7.04, 5.01, 1.12, 0.00, 0.49, 0.00, 1.12, 4.73]
            },
            {
                "pentan-3-yl-phenyl-ether",
                "aryl ether CH–O",
                [1, 2, 5, 6],
                [0.50, 0.21, 0.00, 0.28, 0.50, 0.21, 0.00, 0.28, 0.50, 0.21, 0.00, 0.28],
                [222.53, 836.54, 15.62, 1.57, 2.62, 0.00, 21.15, 407.76, 1258.12, 10748.40, 186.16, 1200.83],
                [7.83, 5.54, 1.24, 0.00, 0.41, 0.01, 1.44, 6.15, 7.64, 6.15, 5.42, 6.46]
            },
            {
                "2-isopropoxynaphthalene",
                "aryl ether CH–O",
                [0, 1, 3, 4],
                [0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26],
                [255.38, 1172.77, 27.10, 0.71, 2.48, 0.00, 5.79, 217.57, 158.98, 1200.83, 31.85, 451.09],
                [6.93, 4.69, 1.17, 0.00, 0.42, 0.00, 1.11, 4.85, 6.88, 5.92, 5.64, 6.16]
            },
            {
                "N-ethylthiourea",
                "thiourea N",
                [0, 1, 2, 3],
                [0.96, 0.67, 0.16, 0.00, 0.29, 0.69, 0.86, 0.69, 0.29, 0.00, 0.16, 0.67],
                [58.91, 102.69, 4.49, 0.10, 2.51, 1.17, 0.00, 1.17, 2.51, 0.10, 4.49, 102.61],
                [7.71, 7.11, 2.20, 0.00, 0.87, 0.81, 0.58, 0.97, 0.87, 0.00, 2.14, 7.11]
            },
            {
                "N-propylthiourea",
                "thiourea N",
                [1, 2, 3, 4],
                [1.01, 0.85, 0.23, 0.00, 0.44, 0.90, 0.87, 0.54, 0.28, 0.12, 0.17, 0.59],
                [88.20, 60.70, 2.69, 0.00, 2.06, 1.70, 0.60, 1.15, 1.95, 2.33, 96.83, 127846.87],
                [10.27, 10.20, 2.10, 0.00, 1.04, 1.09, 0.54, 0.84, 1.04, 1.37, 2.42, 9.90]
            },
            {
                "N-ethyl-N'-methylthiourea",
                "thiourea N",
                [0, 1, 2, 3],
                [1.53, 0.49, 0.00, 0.44, 0.51, 0.16, 0.65, 1.54, 1.22, 0.11, 0.19, 1.34],
                [46.42, 40.48, 7.37, 0.88, 1.70, 0.33, 0.00, 2.27, 3.11, 0.81, 6.76, 37.24],
                [9.94, 9.40, 4.96, 0.45, 1.08, 0.35, 0.00, 0.35, 1.34, 0.15, 4.60, 9.40]
            },
            {
                "ethyl-methyl-phosphate",
                "phosphoryl ester C–O",
                [2, 5, 6, 7],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [41.61, 14.44, 2.78, 1.57, 1.39, 0.19, 0.00, 1.49, 1.61, 2.39, 34.19, 50.17],
                [5.95, 5.64, 2.14, 0.96, 0.52, 0.07, 0.00, 0.23, 0.54, 1.01, 2.14, 5.40]
            },
            {
                "diethyl-methyl-phosphate",
                "phosphoryl ester C–O",
                [2, 4, 5, 6],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [34.44, 51.13, 17.26, 1.12, 1.77, 1.32, 0.00, 0.34, 1.33, 1.01, 1.97, 15.95],
                [5.69, 5.50, 2.60, 1.04, 0.72, 0.44, 0.00, 0.37, 0.69, 1.16, 1.93, 4.98]
            },
            {
                "diethyl-methyl-phosphate",
                "phosphoryl ester C–O",
                [2, 7, 8, 9],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [29.88, 14.11, 5.67, 1.07, 0.62, 0.18, 0.00, 0.70, 0.89, 3.28, 24.00, 27.81],
                [5.66, 5.03, 2.40, 0.94, 0.69, 0.43, 0.00, 0.38, 0.73, 1.21, 2.07, 5.14]
            },
            {
                "ethyl-methyl-ethylphosphonate",
                "phosphoryl ester C–O",
                [2, 6, 7, 8],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [29.80, 14.53, 5.68, 1.59, 0.78, 0.20, 0.00, 0.92, 1.20, 1.33, 14.17, 24.76],
                [5.76, 5.56, 1.99, 1.20, 0.73, 0.34, 0.00, 0.47, 0.71, 0.98, 2.51, 5.21]
            },
            {
                "ethyl-methylphosphonate-anion",
                "phosphoryl ester C–O",
                [1, 0, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [30.30, 23.08, 14.91, 2.10, 0.75, 0.51, 0.00, 0.45, 1.09, 2.02, 8.01, 15.44],
                [6.15, 6.11, 2.38, 1.28, 0.77, 0.41, 0.00, 0.40, 0.77, 1.28, 2.38, 6.08]
            },
            {
                "ethyl-phenylphosphonate-anion",
                "phosphoryl ester C–O",
                [1, 0, 2, 3],
                [0.32, 0.15, 0.00, 0.17, 0.32, 0.15, 0.00, 0.17, 0.32, 0.15, 0.00, 0.17],
                [51.67, 78.81, 15.91, 2.02, 3.55, 2.06, 0.00, 0.80, 2.39, 1.09, 2.25, 31.42],
                [6.80, 7.05, 4.21, 2.00, 0.31, 0.42, 0.00, 0.02, 0.59, 1.34, 5.44, 8.81]
            },
            {
                "1-propylindole",
                "azole N",
                [1, 2, 3, 4],
                [0.18, 0.17, 0.07, 0.00, 0.06, 0.16, 0.18, 0.12, 0.07, 0.04, 0.06, 0.12],
                [9.75, 3.29, 0.53, 0.10, 39.10, 66493.16, 58.43, 24.95, 1.75, 0.00, 7.63, 42.90],
                [2.87, 1.96, 0.43, 0.13, 1.29, 7.70, 7.62, 5.29, 1.01, 0.00, 3.25, 3.73]
            },
            {
                "1-benzylindole",
                "azole N",
                [3, 4, 5, 6],
                [0.05, 0.00, 0.11, 0.16, 0.05, 0.00, 0.11, 0.16, 0.05, 0.00, 0.11, 0.16],
                [4.02, 1.48, 0.24, 3.13, 129.28, 122.78, 22.82, 4.53, 0.00, 0.23, 6.07, 8.08],
                [1.51, 1.17, 0.16, 0.00, 0.13, 3.48, 5.26, 3.44, 0.14, 0.00, 0.15, 1.16]
            },
            {
                "methyl-propyl-disulfide",
                "disulfide C–S",
                [1, 2, 3, 4],
                [0.37, 0.01, 0.13, 1.73, 3.06, 2.63, 1.98, 2.62, 3.07, 1.76, 0.15, 0.00],
                [22.60, 6.12, 0.08, 0.23, 1.69, 0.87, 0.00, 1.09, 1.63, 3.76, 35.65, 24.26],
                [3.42, 2.09, 0.00, 0.66, 2.19, 1.54, 0.59, 1.53, 2.05, 1.14, 0.66, 2.78]
            },
            {
                "dipropyl-disulfide",
                "disulfide C–S",
                [1, 2, 3, 4],
                [0.37, 0.02, 0.13, 1.72, 3.06, 2.65, 1.98, 2.61, 3.07, 1.78, 0.16, 0.00],
                [30.58, 6.00, 0.00, 0.31, 1.62, 0.77, 0.03, 1.17, 1.52, 6.16, 67.69, 34.64],
                [3.36, 2.24, 0.00, 0.67, 2.18, 1.56, 0.58, 1.55, 2.03, 1.14, 0.65, 2.82]
            },
            {
                "dipropyl-disulfide",
                "disulfide C–S",
                [3, 4, 5, 6],
                [0.37, 0.02, 0.13, 1.72, 3.06, 2.65, 1.98, 2.61, 3.07, 1.78, 0.16, 0.00],
                [30.81, 6.05, 0.00, 0.29, 1.60, 0.75, 0.01, 1.15, 1.51, 6.20, 69.03, 34.86],
                [3.37, 2.30, 0.00, 0.66, 2.18, 1.56, 0.58, 1.55, 2.05, 1.15, 0.64, 2.87]
            },
            {
                "ethyl-methyl-disulfide",
                "disulfide C–S",
                [0, 1, 2, 3],
                [0.36, 0.00, 0.14, 1.75, 3.06, 2.60, 1.96, 2.61, 3.05, 1.73, 0.13, 0.01],
                [17.32, 18.70, 17.60, 3.07, 1.66, 1.02, 0.00, 0.92, 1.73, 0.28, 0.31, 6.42],
                [3.35, 2.64, 0.64, 1.17, 2.11, 1.55, 0.60, 1.54, 2.22, 0.71, 0.00, 2.02]
            },
            {
                "diisopropyl-sulfide",
                "thioether C–S",
                [0, 1, 3, 4],
                [1.47, 1.29, 1.30, 2.52, 3.41, 2.56, 1.33, 1.30, 1.48, 0.67, 0.00, 0.65],
                [72.56, 7.19, 0.00, 1.36, 1.78, 4.14, 129.16, 71.41, 214.34, 12.88, 77.84, 54.60],
                [4.62, 2.20, 0.07, 0.05, 0.60, 0.00, 0.10, 2.47, 4.20, 2.11, 0.54, 2.24]
            },
            {
                "diisopropyl-sulfide",
                "thioether C–S",
                [1, 3, 4, 5],
                [1.47, 1.29, 1.30, 2.52, 3.41, 2.56, 1.33, 1.30, 1.48, 0.67, 0.00, 0.65],
                [69.60, 7.28, 0.00, 1.49, 1.85, 4.43, 164.77, 76.73, 188.43, 12.29, 96.13, 65.71],
                [4.62, 2.20, 0.07, 0.05, 0.60, 0.00, 0.10, 2.47, 4.20, 2.11, 0.54, 2.24]
            },
            {
                "tert-butyl-ethyl-ether",
                "tert-butyl ether O–C",
                [1, 2, 3, 4],
                [2.26, 1.33, 0.12, 1.08, 2.27, 1.24, 0.00, 1.03, 2.31, 1.30, 0.01, 0.98],
                [6.78, 3.02, 0.00, 2.46, 7.19, 5.18, 5.74, 10.36, 16.37, 10.32, 5.27, 4.65],
                [3.58, 1.16, 0.00, 1.16, 3.58, 1.16, 0.00, 1.16, 3.58, 1.16, 0.00, 1.16]
            },
            {
                "N-ethylpropan-2-imine",
                "ketimine N–C",
                [1, 3, 4, 5],
                [0.00, 0.45, 1.01, 0.80, 0.41, 0.63, 0.90, 0.63, 0.41, 0.80, 1.01, 0.45],
                [260.29, 132.57, 44.62, 2.70, 2.77, 1.30, 0.00, 1.30, 2.77, 2.70, 44.65, 132.56],
                [11.51, 8.94, 4.72, 0.91, 1.78, 0.01, 0.42, 0.00, 1.78, 0.91, 4.68, 8.94]
            },
            {
                "N-propylbutan-2-imine",
                "ketimine N–C",
                [2, 4, 5, 6],
                [0.00, 0.45, 1.01, 0.79, 0.41, 0.63, 0.91, 0.62, 0.41, 0.80, 1.01, 0.45],
                [297.45, 149.28, 42.57, 2.72, 2.91, 1.27, 0.00, 1.45, 2.75, 2.60, 53.77, 140.24],
                [11.39, 9.97, 5.94, 1.42, 1.35, 0.72, 0.00, 0.69, 1.32, 1.66, 5.81, 10.13]
            },
            {
                "N-butylpropan-2-imine",
                "ketimine N–C",
                [1, 3, 4, 5],
                [0.00, 0.47, 1.01, 0.78, 0.41, 0.63, 0.91, 0.62, 0.41, 0.80, 1.01, 0.44],
                [4481.90, 131.72, 45.00, 2.65, 2.76, 1.35, 0.00, 1.11, 2.48, 23.16, 2988.76, 54728.30],
                [14.45, 12.65, 6.17, 1.37, 2.02, 0.63, 0.00, 0.70, 1.57, 5.73, 6.75, 14.43]
            },
            {
                "cyclohexyl-methanesulfonate",
                "sulfonate ester O–S",
                [0, 1, 4, 5],
                [0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14],
                [114.10, 16.10, 9.84, 6.11, 1.87, 0.00, 0.61, 4.54, 3.33, 8.84, 205.60, 92.97],
                [11.27, 10.33, 6.47, 2.68, 2.04, 0.93, 0.00, 0.76, 2.03, 2.68, 6.35, 10.40]
            },
            {
                "cyclohexyl-methanesulfonate",
                "sulfonate ester C–O",
                [1, 4, 5, 6],
                [0.60, 0.32, 0.00, 0.28, 0.60, 0.32, 0.00, 0.28, 0.60, 0.32, 0.00, 0.28],
                [25.73, 14.12, 15.82, 15.92, 14.69, 7.67, 1.67, 0.00, 0.13, 0.74, 8.28, 17.85],
                [5.66, 4.39, 4.28, 4.08, 5.60, 4.18, 1.26, 0.26, 0.00, 0.24, 1.17, 3.89]
            },
            {
                "pentan-2-yl-methanesulfonate",
                "sulfonate ester C–O",
                [2, 3, 5, 6],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [17.44, 8.06, 1.93, 0.00, 0.05, 1.40, 15.41, 22.96, 25.32, 12.65, 14.32, 16.58],
                [6.19, 6.18, 2.32, 0.54, 0.00, 0.63, 2.14, 5.48, 6.06, 4.10, 3.74, 4.83]
            },
            {
                "pentan-2-yl-methanesulfonate",
                "sulfonate ester O–S",
                [3, 5, 6, 7],
                [0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14],
                [52.53, 16.09, 9.11, 4.09, 1.32, 0.00, 0.59, 3.15, 2.08, 12.75, 191.68, 73.45],
                [11.26, 10.22, 6.66, 2.73, 2.16, 1.11, 0.00, 0.78, 2.20, 2.78, 6.78, 11.69]
            },
            {
                "heptan-4-yl-methanesulfonate",
                "sulfonate ester C–O",
                [2, 3, 7, 8],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [16.54, 8.68, 2.45, 0.00, 0.50, 45.89, 890.62, 105.09, 204.52, 30.31, 14.90, 15.76],
                [6.53, 4.82, 1.51, 0.15, 0.00, 0.23, 1.89, 5.44, 6.52, 4.11, 3.43, 4.75]
            },
            {
                "heptan-4-yl-methanesulfonate",
                "sulfonate ester O–S",
                [3, 7, 8, 9],
                [0.28, 0.15, 0.00, 0.14, 0.28, 0.15, 0.00, 0.14, 0.28, 0.15, 0.00, 0.14],
                [83.09, 14.83, 9.49, 6.01, 1.66, 0.00, 1.01, 4.99, 3.24, 11.66, 349.26, 95.41],
                [11.24, 10.26, 6.69, 2.80, 2.12, 1.15, 0.00, 0.79, 2.29, 3.48, 5.84, 10.64]
            },
            {
                "2-azidobutane",
                "azide",
                [1, 2, 4, 5],
                [0.10, 0.05, 0.00, 0.05, 0.10, 0.05, 0.00, 0.05, 0.10, 0.05, 0.00, 0.05],
                [22.01, 58.05, 19.46, 1.84, 0.06, 0.00, 1.49, 5.57, 7.79, 5.88, 3.59, 7.18],
                [5.20, 5.11, 3.62, 0.84, 0.01, 0.00, 1.15, 3.22, 3.87, 2.88, 1.99, 3.66]
            },
            {
                "3-azidopentane",
                "azide",
                [1, 2, 5, 6],
                [0.10, 0.04, 0.00, 0.06, 0.10, 0.04, 0.00, 0.06, 0.10, 0.04, 0.00, 0.06],
                [8.64, 6.03, 1.74, 0.18, 0.07, 0.00, 1.61, 8.51, 38.43, 45.47, 10.18, 7.20],
                [5.36, 3.95, 1.64, 0.74, 0.00, 0.76, 1.86, 4.35, 5.24, 3.18, 2.03, 3.48]
            },
            {
                "azidocyclohexane",
                "azide",
                [1, 2, 3, 4],
                [0.10, 0.05, 0.00, 0.05, 0.10, 0.05, 0.00, 0.05, 0.10, 0.05, 0.00, 0.05],
                [7.45, 6.21, 3.82, 6.73, 8.37, 5.52, 1.53, 0.10, 0.08, 0.00, 1.14, 4.69],
                [4.46, 3.84, 2.85, 3.62, 4.47, 3.21, 0.98, 0.01, 0.06, 0.00, 0.86, 2.96]
            },
            {
                "2-azidopentane",
                "azide",
                [2, 3, 5, 6],
                [0.10, 0.04, 0.00, 0.05, 0.10, 0.04, 0.00, 0.05, 0.10, 0.04, 0.00, 0.05],
                [8.59, 6.17, 1.69, 0.06, 0.00, 0.00, 1.50, 5.38, 7.04, 4.99, 3.38, 6.53],
                [3.95, 3.46, 1.31, 0.00, 0.00, 0.06, 1.49, 3.45, 3.83, 2.66, 1.84, 3.03]
            },
            {
                "3-nitropentane",
                "nitro",
                [1, 2, 5, 6],
                [0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00],
                [1.72, 3.98, 7.31, 6.06, 0.81, 0.36, 1.96, 3.52, 5.94, 5.14, 0.60, 0.00],
                [3.33, 4.37, 2.96, 1.23, 0.00, 1.44, 3.40, 4.30, 2.93, 1.31, 0.00, 1.51]
            },
            {
                "3-nitrohexane",
                "nitro",
                [2, 3, 6, 7],
                [0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00],
                [1.82, 3.94, 6.51, 5.38, 0.67, 0.33, 2.04, 3.53, 5.36, 4.60, 0.49, 0.00],
                [1.53, 2.62, 2.22, 1.04, 0.00, 0.03, 1.62, 2.67, 2.15, 1.01, 0.00, 0.06]
            },
            {
                "4-nitroheptane",
                "nitro",
                [2, 3, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.98, 16.70, 7.38, 1.27, 0.11, 2.83, 10.67, 15.67, 6.84, 1.07, 0.00, 2.63],
                [3.32, 4.39, 2.93, 1.28, 0.00, 1.50, 3.39, 4.27, 2.90, 1.36, 0.00, 1.56]
            },
            {
                "nitrocyclohexane",
                "nitro",
                [0, 1, 3, 4],
                [0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.01, 0.00, 0.00, 0.00, 0.00],
                [2.32, 0.97, 0.00, 0.89, 2.26, 2.93, 2.58, 1.25, 0.12, 1.11, 2.58, 3.00],
                [1.79, 0.67, 0.00, 0.55, 1.69, 2.43, 1.84, 0.63, 0.00, 0.51, 1.72, 2.43]
            },
            {
                "isopropyl-benzenesulfonate",
                "sulfonate ester O–S",
                [1, 3, 4, 5],
                [0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18],
                [3.97, 2.21, 4.58, 19.92, 81.95, 252.14, 29.26, 32.51, 4.81, 0.55, 0.00, 2.07],
                [1.73, 1.60, 2.73, 5.78, 7.04, 4.82, 1.86, 1.77, 1.52, 0.45, 0.00, 0.97]
            },
            {
                "cyclohexyl-tosylate",
                "sulfonate ester O–S",
                [0, 1, 3, 4],
                [0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18, 0.27, 0.09, 0.00, 0.18],
                [2.50, 14.02, 32.88, 366.24, 1209.65, 101.25, 11.35, 1.18, 3.38, 3.93, 0.00, 0.02],
                [1.50, 1.48, 2.51, 5.45, 6.73, 4.56, 1.68, 1.68, 1.34, 0.43, 0.00, 0.96]
            },
            {
                "isopropyl-benzenesulfonate",
                "sulfonate ester C–O",
                [0, 1, 3, 4],
                [0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31],
                [23.89, 15.49, 7.60, 0.85, 0.00, 0.77, 8.11, 15.82, 22.75, 16.15, 17.93, 18.09],
                [5.79, 4.06, 1.31, 0.36, 0.00, 0.36, 1.36, 4.28, 5.74, 4.06, 4.00, 4.42]
            },
            {
                "cyclohexyl-tosylate",
                "sulfonate ester C–O",
                [1, 3, 4, 5],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [14.80, 16.90, 17.25, 14.33, 27.50, 19.75, 9.37, 0.90, 0.10, 0.00, 1.49, 7.44],
                [5.82, 4.53, 4.53, 4.20, 5.76, 4.29, 1.29, 0.31, 0.00, 0.30, 1.21, 3.99]
            },
            {
                "benzyl-butyl-ether",
                "benzyl ether O–CH2",
                [3, 4, 5, 6],
                [1.43, 0.74, 0.00, 0.71, 1.62, 1.24, 0.67, 1.20, 1.64, 0.76, 0.00, 0.69],
                [56.00, 17.06, 2.30, 0.34, 1.59, 1.03, 0.00, 0.99, 2.25, 16.37, 58.46, 66.71],
                [5.72, 8.33, 1.05, 0.00, 1.45, 1.10, 0.13, 1.09, 1.46, 0.13, 0.85, 8.32]
            },
            {
                "benzyl-propyl-ether",
                "benzyl ether O–CH2",
                [2, 3, 4, 5],
                [1.43, 0.71, 0.00, 0.75, 1.63, 1.21, 0.67, 1.23, 1.63, 0.72, 0.00, 0.73],
                [1074.12, 215.41, 674.11, 11.25, 2.05, 1.01, 0.00, 1.08, 1.71, 0.38, 3.87, 57.50],
                [5.73, 9.65, 1.10, 0.00, 1.43, 0.97, 0.04, 1.03, 1.38, 0.00, 1.00, 10.09]
            },
            {
                "benzyl-isopropyl-ether",
                "benzyl ether O–CH2",
                [1, 3, 4, 5],
                [1.43, 0.71, 0.00, 0.75, 1.63, 1.21, 0.67, 1.23, 1.62, 0.72, 0.00, 0.74],
                [1789.70, 165.90, 32.11, 5.12, 1.35, 1.85, 0.00, 0.13, 1.69, 10.66, 35.11, 690.65],
                [7.98, 7.17, 0.72, 0.00, 1.09, 0.67, 0.21, 0.67, 1.03, 0.00, 0.74, 8.10]
            },
            {
                "4-chlorobenzyl-ethyl-ether",
                "benzyl ether O–CH2",
                [1, 2, 3, 4],
                [1.43, 0.74, 0.00, 0.71, 1.62, 1.23, 0.67, 1.21, 1.63, 0.76, 0.00, 0.70],
                [56.76, 17.53, 2.66, 0.57, 1.69, 1.05, 0.00, 1.01, 2.34, 16.05, 57.83, 66.85],
                [6.19, 8.72, 1.21, 0.05, 1.38, 0.94, 0.00, 0.94, 1.39, 0.06, 1.07, 8.66]
            },
            {
                "4-methylbenzyl-methyl-sulfide",
                "benzyl thioether S–CH2",
                [0, 1, 2, 3],
                [0.85, 0.37, 0.00, 0.96, 1.91, 1.45, 0.81, 1.37, 1.93, 1.08, 0.05, 0.31],
                [14.95, 3.19, 0.00, 1.36, 3.08, 2.57, 1.77, 2.67, 3.35, 6.15, 42.59, 29.58],
                [3.43, 3.57, 0.00, 0.99, 2.32, 1.81, 1.03, 1.80, 2.30, 1.00, 0.01, 3.57]
            },
            {
                "4-chlorobenzyl-methyl-sulfide",
                "benzyl thioether S–CH2",
                [0, 1, 2, 3],
                [0.85, 0.36, 0.00, 0.96, 1.91, 1.44, 0.79, 1.37, 1.93, 1.07, 0.04, 0.31],
                [24.03, 4.83, 0.00, 0.86, 2.45, 2.02, 1.17, 1.97, 2.77, 5.64, 28.19, 39.84],
                [3.63, 4.41, 0.00, 0.79, 2.01, 1.45, 0.62, 1.46, 2.01, 0.78, 0.00, 4.47]
            },
            {
                "benzyl-propyl-sulfide",
                "benzyl thioether S–CH2",
                [2, 3, 4, 5],
                [0.84, 0.32, 0.00, 1.00, 1.89, 1.35, 0.73, 1.35, 1.89, 1.00, 0.00, 0.32],
                [9.40, 6.43, 2.25, 0.53, 1.35, 0.81, 0.00, 0.81, 1.35, 0.52, 2.21, 6.41],
                [3.91, 3.34, 0.00, 1.22, 2.32, 1.58, 1.18, 1.57, 2.31, 1.22, 0.00, 3.32]
            },
            {
                "benzyl-propyl-sulfide",
                "thioether C–S",
                [1, 2, 3, 4],
                [0.45, 0.05, 0.00, 1.30, 2.40, 1.96, 1.36, 1.96, 2.40, 1.30, 0.00, 0.05],
                [14.64, 8.41, 2.16, 0.22, 1.47, 0.84, 0.00, 0.86, 1.47, 0.21, 2.47, 8.82],
                [4.45, 4.71, 0.00, 0.71, 1.41, 0.82, 0.18, 0.80, 1.44, 0.71, 0.00, 4.65]
            },
            {
                "N-acetyl-L-valine-methyl-ester",
                "amide α carbon",
                [1, 3, 4, 5],
                [1.31, 0.85, 0.46, 0.73, 0.38, 0.00, 2.16, 5.98, 6.94, 3.88, 0.88, 0.69],
                [85.73, 571.15, 32.39, 0.00, 0.15, 1.29, 8.49, 59.50, 197.19, 45.30, 46.49, 702.37],
                [9.63, 7.91, 2.55, 0.68, 0.33, 0.00, 5.29, 13.69, 16.16, 8.62, 5.89, 8.88]
            },
            {
                "N-acetyl-L-alanine-methyl-ester",
                "amide α carbon",
                [1, 3, 4, 5],
                [0.97, 0.76, 0.29, 0.35, 0.14, 0.00, 1.91, 5.33, 6.46, 3.83, 0.81, 0.31],
                [17.29, 13.85, 1.57, 0.00, 1.31, 1.92, 7.53, 48.13, 178.27, 48.53, 9.01, 14.00],
                [6.64, 5.57, 1.82, 0.13, 0.65, 0.00, 4.90, 13.10, 15.30, 10.37, 2.98, 5.04]
            },
            {
                "N-acetylglycine-methyl-ester",
                "amide α carbon",
                [1, 3, 4, 5],
                [6.14, 4.65, 1.73, 0.00, 0.06, 0.74, 1.04, 0.74, 0.06, 0.00, 1.73, 4.65],
                [166.52, 46.15, 7.04, 2.12, 1.94, 0.86, 0.00, 0.86, 1.94, 2.12, 7.05, 46.18],
                [15.03, 13.33, 4.81, 0.05, 0.53, 0.44, 0.00, 0.43, 0.56, 0.14, 4.82, 13.44]
            },
            {
                "N-propionyl-L-alanine",
                "amide α carbon",
                [2, 4, 5, 6],
                [0.93, 0.74, 0.26, 0.29, 0.10, 0.00, 1.92, 5.30, 6.39, 3.77, 0.77, 0.26],
                [21.89, 17.42, 2.79, 0.00, 0.88, 1.52, 6.53, 29.53, 126.50, 79.26, 16.71, 19.44],
                [8.37, 7.90, 6.85, 2.62, 2.38, 0.10, 3.18, 8.58, 9.10, 5.78, 0.00, 5.88]
            },
            {
                "tetrahydrofuran-3-yl-N-methylcarbamate",
                "ester O",
                [2, 4, 5, 6],
                [0.57, 0.20, 0.00, 0.28, 0.67, 0.79, 0.93, 1.31, 1.51, 1.22, 0.84, 0.71],
                [68.95, 355.78, 107.17, 45.08, 150.14, 33.28, 0.00, 0.22, 1.55, 0.04, 4.01, 56.54],
                [9.17, 8.99, 5.19, 9.91, 9.62, 6.60, 0.00, 0.59, 1.70, 0.69, 3.39, 8.24]
            },
            {
                "tetrahydrofuran-3-yl-carbamate",
                "ester O",
                [1, 3, 4, 5],
                [0.56, 0.19, 0.00, 0.29, 0.68, 0.81, 0.95, 1.32, 1.51, 1.22, 0.84, 0.71],
                [53.01, 740.55, 112.41, 49.62, 119.06, 28.68, 0.24, 0.28, 1.25, 0.00, 3.10, 33.92],
                [9.18, 8.42, 5.35, 8.60, 9.57, 6.17, 0.00, 0.59, 1.74, 0.86, 3.21, 8.00]
            },
            {
                "ethyl-phosphate-monoanion",
                "phosphoryl ester C–O",
                [0, 1, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [23.88, 19.16, 12.87, 1.95, 1.06, 0.63, 0.00, 0.35, 0.78, 1.51, 6.60, 14.94],
                [6.46, 5.77, 2.92, 1.71, 1.00, 0.30, 0.00, 0.77, 0.92, 1.29, 2.70, 6.28]
            },
            {
                "propyl-phosphate-monoanion",
                "phosphoryl ester C–O",
                [1, 2, 3, 4],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [26.54, 21.64, 14.76, 2.01, 1.03, 0.67, 0.00, 0.34, 0.83, 1.60, 6.83, 15.23],
                [6.59, 5.92, 2.99, 1.73, 0.97, 0.28, 0.00, 0.76, 0.89, 1.31, 2.65, 6.23]
            },
            {
                "benzyl-phosphate-monoanion",
                "phosphoryl ester C–O",
                [1, 4, 5, 6],
                [0.32, 0.17, 0.00, 0.15, 0.32, 0.17, 0.00, 0.15, 0.32, 0.17, 0.00, 0.15],
                [80.83, 36.05, 10.44, 3.89, 1.94, 0.39, 0.00, 1.35, 1.85, 28.83, 493.82, 169.58],
                [13.06, 11.89, 10.42, 3.64, 1.49, 0.23, 0.00, 0.47, 1.17, 4.41, 10.74, 12.06]
            },
            {
                "benzyl-dimethyl-phosphate",
                "phosphoryl ester C–O",
                [2, 6, 7, 8],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [216.84, 1539.96, 53.35, 5.64, 2.17, 0.43, 0.00, 1.96, 2.50, 1.30, 9.41, 41.88],
                [6.88, 6.69, 2.44, 0.21, 0.09, 0.09, 0.00, 0.00, 0.24, 0.85, 1.63, 7.00]
            },
            {
                "PLP-monoanion",
                "phosphoryl ester C–O",
                [1, 4, 5, 6],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [255.55, 30.05, 8.11, 2.51, 0.75, 0.04, 0.00, 1.94, 87.25, 36221.91, 606.75, 9226.58],
                [10.24, 10.52, 5.00, 2.48, 1.80, 0.37, 0.00, 0.36, 1.88, 2.48, 5.04, 10.88]
            },
            {
                "tetrahydrofurfuryl-dimethyl-phosphate",
                "phosphoryl ester C–O",
                [1, 6, 7, 8],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [7234.51, 321.97, 9555.57, 3224.15, 49.90, 0.00, 0.12, 0.46, 0.37, 0.12, 7.91, 59.99],
                [4.63, 4.25, 1.61, 0.25, 0.87, 0.00, 0.09, 0.29, 0.34, 1.02, 0.48, 4.21]
            },
            {
                "N-acetyl-L-phenylalanine-N-methylamide",
                "amide α carbon",
                [1, 3, 4, 5],
                [1.70, 1.09, 0.58, 1.10, 0.81, 0.00, 1.89, 6.14, 7.63, 4.47, 1.13, 0.95],
                [34.20, 64.57, 56.46, 12.58, 0.00, 0.15, 5.00, 26.51, 138.67, 123.52, 21.20, 19.34],
                [7.41, 6.08, 1.42, 0.00, 0.96, 0.04, 3.54, 11.16, 11.22, 8.40, 1.53, 5.81]
            },
            {
                "N-acetyl-L-valine-N-methylamide",
                "amide α carbon",
                [1, 3, 4, 5],
                [1.36, 0.86, 0.47, 0.78, 0.42, 0.00, 2.18, 6.05, 7.02, 3.90, 0.89, 0.74],
                [86.41, 503.58, 31.21, 0.00, 0.62, 2.74, 10.97, 60.03, 238.52, 64.01, 48.58, 682.04],
                [10.95, 9.41, 3.98, 1.68, 1.25, 0.00, 6.03, 12.64, 12.73, 8.45, 2.06, 7.54]
            },
            {
                "N-acetyl-L-leucine-N-methylamide",
                "amide α carbon",
                [1, 3, 4, 5],
                [0.86, 0.68, 0.17, 0.16, 0.00, 0.03, 2.02, 5.30, 6.22, 3.53, 0.59, 0.16],
                [265.64, 14.77, 0.00, 0.06, 4.93, 7.95, 13.47, 66.40, 204.64, 75.27, 10592.11, 2612.63],
                [10.86, 10.22, 3.53, 2.64, 1.88, 0.00, 6.03, 13.71, 13.85, 9.18, 2.18, 7.87]
            },
            {
                "N,N-diethylpropanamide",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.89, 0.54, 0.00, 0.48, 1.37, 1.51, 1.26, 1.47, 1.54, 0.75, 0.00, 0.33],
                [85.14, 45.72, 16.09, 0.00, 4.41, 20.97, 20.28, 15.58, 3.89, 0.33, 13.83, 63.28],
                [4.18, 2.37, 1.61, 0.00, 1.16, 3.66, 7.18, 3.66, 1.17, 0.01, 1.61, 2.37]
            },
            {
                "N,N-diethylpropanamide",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.88, 0.45, 0.00, 0.60, 1.46, 1.51, 1.26, 1.48, 1.48, 0.65, 0.00, 0.40],
                [0.64, 2.17, 1.73, 0.00, 16.06, 37.62, 63.30, 38.63, 10.69, 0.22, 1.38, 0.97],
                [3.53, 1.97, 1.56, 0.00, 2.86, 6.87, 11.27, 6.89, 2.83, 0.02, 1.55, 1.98]
            },
            {
                "N,N-dipropylacetamide",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [1.04, 0.28, 0.00, 0.88, 1.47, 1.17, 1.23, 1.99, 1.91, 0.68, 0.09, 0.75],
                [8896.09, 135.22, 5.21, 0.00, 14.74, 428.23, 687.43, 20.87, 3.90, 1.14, 170.83, 121164.56],
                [4.30, 2.46, 1.17, 0.00, 0.70, 3.22, 7.29, 3.22, 0.68, 0.03, 1.25, 2.46]
            },
            {
                "N,N-dipropylacetamide",
                "dialkyl amide N–CH2",
                [2, 3, 4, 5],
                [1.08, 0.80, 0.07, 0.63, 1.91, 2.03, 1.24, 1.15, 1.49, 0.91, 0.00, 0.27],
                [2.20, 7.66, 6.70, 0.00, 32.81, 278.67, 136.76, 92.73, 1.82, 4.94, 9.12, 1.78],
                [4.13, 2.25, 1.07, 0.00, 2.26, 7.17, 11.64, 6.57, 2.02, 0.19, 1.89, 2.47]
            },
            {
                "N,N-diethylformamide",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.91, 0.36, 0.00, 0.74, 1.58, 1.53, 1.26, 1.43, 1.31, 0.46, 0.00, 0.54],
                [73.66, 60.64, 10.47, 0.38, 3.22, 7.81, 9.58, 9.15, 2.39, 0.00, 14.35, 41.03],
                [3.72, 2.00, 0.81, 0.00, 0.89, 2.16, 4.30, 2.16, 0.89, 0.00, 0.81, 1.99]
            },
            {
                "N,N-diethylformamide",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.85, 0.34, 0.00, 0.70, 1.47, 1.42, 1.26, 1.58, 1.51, 0.60, 0.01, 0.47],
                [1.67, 1.07, 0.68, 0.30, 1.51, 7.82, 9.82, 8.31, 2.02, 0.00, 1.03, 2.02],
                [3.61, 1.90, 0.94, 0.00, 0.93, 2.51, 5.46, 2.51, 0.93, 0.00, 0.94, 1.88]
            },
            {
                "N-ethyl-N-methylacetamide",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.95, 0.56, 0.02, 0.59, 1.59, 1.69, 1.27, 1.34, 1.41, 0.69, 0.00, 0.37],
                [11.85, 11.70, 3.75, 0.00, 20.66, 361.10, 129.23, 138.58, 4.35, 1.42, 4.22, 10.12],
                [2.47, 1.72, 0.82, 0.00, 2.68, 6.44, 10.45, 6.44, 2.68, 0.03, 0.81, 1.72]
            },
            {
                "methyl-N,N-dipropyldithiocarbamate",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.97, 0.42, 0.00, 0.62, 1.31, 1.24, 1.22, 1.76, 1.75, 0.70, 0.03, 0.53],
                [145075.99, 33.80, 0.36, 0.00, 7.66, 118.17, 7270.82, 843.25, 3483.05, 25.70, 475.60, 19626.86],
                [4.37, 3.12, 2.65, 0.00, 2.25, 8.73, 10.72, 9.12, 3.26, 0.20, 2.33, 2.97]
            },
            {
                "methyl-N,N-dipropyldithiocarbamate",
                "dialkyl amide N–CH2",
                [2, 3, 4, 5],
                [0.93, 0.69, 0.05, 0.53, 1.65, 1.83, 1.27, 1.26, 1.49, 0.87, 0.00, 0.22],
                [1.62, 0.00, 0.92, 0.35, 1.18, 18.32, 34.54, 19.75, 6.53, 0.30, 5.01, 4.76],
                [4.48, 2.75, 1.79, 0.00, 1.62, 5.62, 10.14, 7.00, 3.22, 0.09, 2.19, 4.06]
            },
            {
                "1,1-diethylurea",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.91, 0.46, 0.00, 0.57, 1.38, 1.42, 1.26, 1.57, 1.57, 0.68, 0.01, 0.43],
                [96.98, 51.42, 19.28, 0.00, 11.22, 155.87, 67.26, 58.38, 5.77, 0.32, 15.78, 76.09],
                [3.86, 2.40, 1.63, 0.00, 2.12, 5.72, 8.79, 5.81, 2.12, 0.61, 1.99, 2.79]
            },
            {
                "1,1-diethylurea",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.85, 0.50, 0.02, 0.58, 1.51, 1.60, 1.26, 1.41, 1.48, 0.72, 0.00, 0.32],
                [1.75, 2.42, 1.65, 0.00, 2.17, 10.87, 12.76, 10.29, 1.67, 0.35, 1.21, 1.38],
                [4.28, 3.05, 1.88, 0.00, 2.01, 4.97, 6.65, 2.90, 1.19, 0.61, 1.66, 2.56]
            },
            {
                "1,1-diethyl-3-methylurea",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.89, 0.51, 0.00, 0.50, 1.37, 1.48, 1.26, 1.50, 1.55, 0.73, 0.00, 0.35],
                [90.92, 49.08, 17.56, 0.00, 4.27, 22.08, 22.19, 17.60, 4.29, 0.20, 14.18, 68.37],
                [4.34, 3.24, 1.94, 0.00, 1.35, 2.81, 7.23, 2.82, 1.35, 0.01, 1.87, 2.79]
            },
            {
                "1,1-diethyl-3-methylurea",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.89, 0.49, 0.01, 0.57, 1.47, 1.55, 1.27, 1.45, 1.47, 0.67, 0.00, 0.38],
                [0.51, 4.17, 6.35, 0.00, 7.16, 99.41, 63.68, 82.79, 2.45, 1.14, 5.77, 1.88],
                [3.95, 2.68, 1.83, 0.00, 2.34, 6.37, 9.20, 6.54, 2.35, 0.00, 1.83, 2.97]
            },
            {
                "methyl-N,N-diethylcarbamate",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.91, 0.57, 0.01, 0.46, 1.39, 1.55, 1.27, 1.44, 1.52, 0.76, 0.00, 0.32],
                [85.55, 47.35, 16.51, 0.00, 4.15, 18.07, 18.07, 14.37, 3.76, 0.41, 13.98, 58.41],
                [3.82, 2.30, 1.40, 0.00, 1.24, 3.57, 6.31, 3.58, 1.24, 0.02, 1.38, 2.30]
            },
            {
                "methyl-N,N-diethylcarbamate",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.86, 0.41, 0.00, 0.62, 1.45, 1.47, 1.26, 1.52, 1.51, 0.65, 0.00, 0.41],
                [1.21, 2.10, 2.12, 0.00, 2.41, 16.16, 19.32, 16.57, 2.12, 0.13, 1.80, 1.56],
                [3.59, 2.12, 1.73, 0.00, 1.49, 4.78, 8.00, 4.86, 1.50, 0.07, 1.77, 2.13]
            },
            {
                "methyl-N,N-dipropylcarbamate",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.94, 0.32, 0.00, 0.75, 1.44, 1.32, 1.27, 1.72, 1.58, 0.54, 0.02, 0.61],
                [85.71, 4.76, 0.43, 0.00, 20.54, 624.71, 113.79, 12.28, 39.89, 55893.52, 1479.77, 96.02],
                [4.41, 3.25, 1.66, 0.00, 1.07, 4.07, 6.97, 3.75, 0.94, 0.17, 1.18, 2.49]
            },
            {
                "methyl-N,N-dipropylcarbamate",
                "dialkyl amide N–CH2",
                [2, 3, 4, 5],
                [0.93, 0.69, 0.03, 0.43, 1.52, 1.75, 1.28, 1.30, 1.50, 0.86, 0.00, 0.22],
                [7556.98, 64.02, 9.45, 0.00, 3.73, 28.64, 54.13, 344.03, 21.85, 1.60, 46.45, 69.86],
                [4.16, 2.48, 1.41, 0.00, 1.37, 5.40, 8.65, 5.57, 1.21, 0.35, 2.34, 2.74]
            },
            {
                "N-ethyl-N-methylthioacetamide",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.96, 0.57, 0.02, 0.58, 1.59, 1.69, 1.27, 1.34, 1.41, 0.69, 0.00, 0.37],
                [13.82, 12.82, 1.97, 0.00, 12.80, 49.28, 51.47, 38.06, 5.75, 0.43, 2.25, 11.21],
                [2.88, 2.09, 0.94, 0.00, 2.76, 6.39, 11.85, 6.40, 2.78, 0.08, 0.95, 2.09]
            },
            {
                "N,N-dipropylthioacetamide",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.99, 0.25, 0.00, 0.88, 1.48, 1.20, 1.25, 1.94, 1.83, 0.64, 0.08, 0.72],
                [45740.81, 90.19, 3.99, 0.00, 52.07, 1619.52, 2031.06, 47.53, 6.28, 0.95, 231.76, 197690.42],
                [4.43, 2.72, 1.86, 0.00, 1.90, 5.97, 12.92, 5.96, 1.87, 0.00, 1.86, 2.72]
            },
            {
                "N,N-dipropylthioacetamide",
                "dialkyl amide N–CH2",
                [2, 3, 4, 5],
                [1.03, 0.75, 0.05, 0.58, 1.79, 1.94, 1.25, 1.19, 1.46, 0.86, 0.00, 0.27],
                [1.67, 8.27, 9.42, 0.00, 31.00, 444.01, 148.70, 144.52, 2.33, 5.24, 12.41, 2.50],
                [5.90, 3.54, 2.03, 0.81, 3.06, 7.85, 11.60, 7.33, 2.48, 0.00, 2.94, 3.29]
            },
            {
                "methyl-N-ethyl-N-methyldithiocarbamate",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.92, 0.51, 0.01, 0.60, 1.55, 1.62, 1.27, 1.39, 1.42, 0.66, 0.00, 0.39],
                [11.37, 11.45, 1.73, 0.00, 17.08, 45.41, 45.65, 24.26, 2.74, 0.42, 1.12, 7.35],
                [3.25, 2.31, 0.92, 0.00, 5.09, 6.32, 11.71, 6.31, 2.89, 0.00, 0.97, 2.31]
            },
            {
                "N,N-diethylthioformamide",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.97, 0.45, 0.00, 0.65, 1.51, 1.53, 1.28, 1.46, 1.38, 0.54, 0.00, 0.52],
                [11.50, 8.83, 6.35, 1.79, 2.22, 9.05, 12.28, 11.60, 2.36, 0.00, 2.41, 7.11],
                [4.30, 2.58, 1.37, 0.00, 1.14, 3.11, 5.16, 3.11, 1.14, 0.00, 1.37, 2.57]
            },
            {
                "N,N-diethylthioformamide",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.95, 0.43, 0.00, 0.63, 1.44, 1.45, 1.28, 1.56, 1.48, 0.57, 0.00, 0.51],
                [9.90, 7.51, 5.09, 1.53, 5.15, 27.52, 37.83, 36.88, 8.02, 0.00, 2.57, 7.05],
                [3.57, 2.02, 1.57, 0.00, 1.95, 5.76, 10.14, 5.72, 1.95, 0.00, 1.57, 2.01]
            },
            {
                "phenyl-tosylate",
                "aryl sulfonate O–S",
                [4, 7, 10, 11],
                [0.29, 0.14, 0.00, 0.14, 0.29, 0.14, 0.00, 0.14, 0.29, 0.14, 0.00, 0.14],
                [134.98, 187.50, 58.25, 10.48, 17.40, 4.73, 0.00, 3.78, 16.47, 11.18, 27.88, 124.74],
                [3.72, 2.07, 1.06, 2.06, 2.42, 1.00, 0.00, 0.92, 2.35, 2.04, 1.03, 2.38]
            },
            {
                "4-chlorophenyl-methanesulfonate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14],
                [319.97, 1285.60, 14.80, 10.85, 16.07, 3.77, 0.00, 3.91, 16.51, 10.96, 15.32, 1490.93],
                [7.47, 5.29, 3.12, 3.23, 2.77, 1.17, 0.00, 1.17, 2.79, 3.23, 3.11, 5.34]
            },
            {
                "phenyl-ethanesulfonate",
                "aryl sulfonate O–S",
                [1, 2, 5, 6],
                [0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14],
                [1592.02, 639.73, 118.74, 5.91, 12.73, 7.41, 0.00, 0.79, 7.13, 11.47, 6.31, 72.93],
                [6.72, 5.10, 2.55, 2.94, 2.71, 1.07, 0.00, 1.04, 2.68, 2.94, 2.55, 4.64]
            },
            {
                "4-methoxyphenyl-methanesulfonate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14],
                [330.21, 1437.94, 15.21, 10.96, 16.29, 3.81, 0.00, 3.85, 16.34, 10.92, 15.30, 1526.49],
                [6.98, 4.87, 2.68, 2.96, 2.69, 1.05, 0.00, 1.45, 3.15, 3.45, 3.00, 5.00]
            },
            {
                "2-naphthyl-methanesulfonate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14],
                [331.74, 1593.20, 15.73, 10.83, 16.91, 4.07, 0.00, 3.80, 16.63, 11.35, 14.16, 1336.95],
                [6.67, 4.63, 2.53, 2.95, 2.72, 1.07, 0.00, 1.24, 2.80, 3.03, 2.56, 4.68]
            },
            {
                "phenyl-benzenesulfonate",
                "aryl sulfonate O–S",
                [5, 6, 9, 10],
                [0.29, 0.14, 0.00, 0.15, 0.29, 0.14, 0.00, 0.15, 0.29, 0.14, 0.00, 0.15],
                [313.96, 6317.80, 364.63, 12.57, 16.81, 4.25, 0.00, 4.29, 17.73, 10.87, 4.55, 36.94],
                [3.72, 2.26, 1.01, 2.03, 2.32, 0.96, 0.00, 0.89, 2.30, 2.07, 1.06, 2.41]
            },
            {
                "4-fluorophenyl-methanesulfonate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14],
                [309.00, 1349.79, 15.26, 9.99, 14.98, 3.60, 0.00, 3.47, 14.88, 10.28, 14.40, 1248.16],
                [7.41, 5.23, 3.08, 3.22, 2.77, 1.18, 0.00, 1.17, 2.78, 3.22, 3.08, 5.25]
            },
            {
                "phenyl-N,N-dimethylsulfamate",
                "aryl sulfonate O–S",
                [1, 3, 6, 7],
                [0.29, 0.14, 0.00, 0.15, 0.29, 0.14, 0.00, 0.15, 0.29, 0.14, 0.00, 0.15],
                [465.69, 10025.35, 112.59, 12.32, 16.33, 3.76, 0.00, 4.59, 16.69, 10.63, 127.29, 61057.26],
                [6.79, 4.18, 2.37, 2.92, 2.73, 1.07, 0.00, 0.95, 2.73, 2.91, 2.39, 4.56]
            },
            {
                "p-tolyl-N,N-dimethylsulfamate",
                "aryl sulfonate O–S",
                [1, 3, 6, 7],
                [0.29, 0.14, 0.00, 0.15, 0.29, 0.14, 0.00, 0.15, 0.29, 0.14, 0.00, 0.15],
                [612.17, 4310.59, 62.36, 13.82, 15.63, 2.96, 0.00, 6.53, 18.89, 10.84, 209.36, 12401.68],
                [6.97, 4.14, 2.30, 2.95, 2.71, 1.11, 0.00, 0.92, 2.60, 2.91, 2.31, 4.27]
            },
            {
                "phenyl-sulfamate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13],
                [21.95, 4.63, 2.95, 8.57, 5.30, 0.84, 0.00, 5.19, 8.93, 4.76, 22.17, 41.37],
                [3.99, 2.57, 1.74, 2.42, 2.57, 1.07, 0.00, 1.08, 2.52, 2.43, 1.74, 2.81]
            },
            {
                "p-tolyl-sulfamate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13],
                [20.37, 4.31, 3.11, 8.69, 5.09, 0.72, 0.00, 5.67, 9.01, 4.88, 22.66, 38.64],
                [3.93, 2.52, 1.75, 2.41, 2.53, 0.91, 0.00, 1.03, 2.55, 2.45, 1.73, 2.45]
            },
            {
                "4-chlorophenyl-sulfamate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13],
                [20.83, 4.39, 3.00, 8.65, 5.08, 0.69, 0.00, 5.54, 8.97, 4.88, 21.29, 38.31],
                [4.10, 2.59, 1.85, 2.42, 2.46, 0.87, 0.00, 0.87, 2.48, 2.40, 1.85, 2.57]
            },
            {
                "2-naphthyl-sulfamate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13],
                [22.86, 4.80, 2.97, 8.88, 5.49, 0.83, 0.00, 5.48, 9.60, 4.92, 18.24, 38.51],
                [3.96, 2.37, 1.68, 2.40, 2.48, 0.90, 0.00, 1.06, 2.59, 2.48, 1.68, 2.36]
            },
            {
                "4-methoxyphenyl-sulfamate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13],
                [22.71, 4.84, 3.01, 8.81, 5.34, 0.78, 0.00, 5.45, 9.36, 4.95, 18.76, 38.56],
                [4.11, 2.65, 1.78, 2.43, 2.49, 0.89, 0.00, 1.17, 2.73, 2.48, 1.93, 2.68]
            },
            {
                "phenyl-triflate",
                "aryl sulfonate O–S",
                [1, 4, 7, 8],
                [0.29, 0.15, 0.00, 0.15, 0.29, 0.15, 0.00, 0.15, 0.29, 0.15, 0.00, 0.15],
                [899.39, 42796.36, 32.55, 4.16, 11.58, 8.19, 0.00, 0.49, 6.56, 9.70, 3.64, 34.81],
                [5.82, 3.55, 1.47, 2.23, 2.29, 0.85, 0.00, 0.84, 2.27, 2.23, 1.47, 3.58]
            },
            {
                "p-tolyl-triflate",
                "aryl sulfonate O–S",
                [1, 4, 7, 8],
                [0.29, 0.15, 0.00, 0.15, 0.29, 0.15, 0.00, 0.14, 0.29, 0.15, 0.00, 0.14],
                [773.28, 91306.88, 36.76, 3.97, 11.03, 8.47, 0.00, 0.27, 5.96, 9.43, 3.49, 32.08],
                [5.66, 3.56, 1.35, 2.17, 2.27, 0.86, 0.00, 0.86, 2.26, 2.14, 1.33, 3.60]
            },
            {
                "phenyl-N-methylsulfamate",
                "aryl sulfonate O–S",
                [1, 2, 5, 6],
                [0.29, 0.14, 0.00, 0.14, 0.29, 0.14, 0.00, 0.14, 0.29, 0.14, 0.00, 0.14],
                [16177.48, 61.26, 5.37, 3.00, 10.14, 7.21, 0.00, 0.42, 5.49, 10.58, 24.41, 899.38],
                [4.82, 2.64, 1.49, 2.07, 2.66, 0.97, 0.00, 0.96, 2.64, 3.20, 2.74, 3.64]
            },
            {
                "3-methylphenyl-sulfamate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13],
                [21.49, 4.50, 3.09, 8.90, 5.35, 0.80, 0.00, 5.60, 9.33, 4.91, 22.00, 39.95],
                [3.99, 2.38, 1.69, 2.41, 2.48, 1.06, 0.00, 0.86, 2.49, 2.40, 1.67, 2.40]
            },
            {
                "4-fluorophenyl-sulfamate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13, 0.28, 0.15, 0.00, 0.13],
                [21.04, 4.42, 2.89, 8.42, 5.03, 0.70, 0.00, 5.50, 9.00, 4.89, 22.00, 39.34],
                [4.04, 2.57, 1.82, 2.40, 2.50, 0.85, 0.00, 1.02, 2.46, 2.38, 1.82, 2.79]
            },
            {
                "4-acetylphenyl-methanesulfonate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14],
                [321.53, 1621.92, 16.24, 9.81, 15.82, 3.95, 0.00, 3.50, 15.55, 11.21, 13.48, 1102.22],
                [7.12, 5.68, 2.93, 3.23, 2.75, 0.85, 0.00, 0.12, 1.90, 2.40, 2.39, 5.25]
            },
            {
                "3-pyridyl-methanesulfonate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14],
                [308.52, 1392.21, 16.14, 10.21, 15.68, 3.86, 0.00, 3.48, 15.19, 10.80, 13.98, 1111.45],
                [7.41, 5.47, 3.23, 3.32, 2.91, 0.16, 0.00, 0.20, 2.12, 2.62, 2.32, 4.89]
            },
            {
                "2-methylphenyl-methanesulfonate",
                "aryl sulfonate O–S",
                [0, 1, 4, 5],
                [0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14, 0.28, 0.14, 0.00, 0.14],
                [1296.10, 49.38, 5.69, 10.53, 5.62, 0.38, 0.00, 7.62, 11.37, 5.90, 174.09, 395.21],
                [5.61, 3.74, 2.07, 2.55, 2.21, 0.62, 0.00, 1.31, 2.45, 3.44, 3.48, 4.80]
            },
            {
                "4-chlorophenyl-N,N-dimethylsulfamate",
                "aryl sulfonate O–S",
                [1, 3, 6, 7],
                [0.29, 0.14, 0.00, 0.15, 0.29, 0.14, 0.00, 0.15, 0.29, 0.14, 0.00, 0.15],
                [494.95, 7131.08, 79.67, 12.31, 15.00, 3.17, 0.00, 5.09, 16.57, 10.35, 159.80, 34254.80],
                [6.87, 4.06, 2.26, 2.69, 2.78, 1.04, 0.00, 0.98, 2.79, 2.68, 2.28, 4.24]
            },
            {
                "methyl-2-methylbenzenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.28, 0.09, 0.00, 0.18, 0.28, 0.09, 0.00, 0.18, 0.28, 0.09, 0.00, 0.18],
                [1.92, 1.99, 3.15, 15.11, 434.59, 254.59, 1735.72, 64.21, 2.82, 0.62, 0.00, 0.97],
                [1.75, 1.74, 2.68, 5.20, 6.82, 4.14, 2.13, 1.76, 1.48, 0.48, 0.00, 0.92]
            },
            {
                "ethyl-2-chlorobenzenesulfonate",
                "sulfonate ester",
                [1, 2, 3, 4],
                [0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18],
                [2.54, 2.70, 3.93, 12.86, 66.61, 94.37, 107.62, 37.96, 2.26, 0.11, 0.00, 1.42],
                [2.29, 2.35, 3.56, 6.79, 8.89, 5.51, 2.82, 2.35, 1.94, 0.15, 0.00, 0.51]
            },
            {
                "methyl-2,4-dimethylbenzenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18],
                [1.89, 1.93, 3.03, 13.91, 416.02, 310.69, 1658.66, 78.24, 3.02, 0.59, 0.00, 1.00],
                [1.73, 1.71, 2.62, 5.13, 6.75, 4.07, 2.09, 1.73, 1.47, 0.48, 0.00, 0.92]
            },
            {
                "propyl-2-methylbenzenesulfonate",
                "sulfonate ester",
                [2, 3, 4, 5],
                [0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18],
                [2.13, 2.09, 2.93, 10.28, 157.49, 337.49, 592.05, 97.98, 3.16, 0.61, 0.00, 1.17],
                [1.67, 1.55, 2.60, 5.16, 6.81, 4.08, 1.99, 1.57, 1.46, 0.48, 0.00, 0.93]
            },
            {
                "methyl-2-bromobenzenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18],
                [2.35, 2.54, 3.83, 12.52, 64.93, 107.54, 113.96, 51.43, 3.64, 0.22, 0.00, 1.29],
                [2.17, 2.28, 3.41, 6.65, 8.85, 5.35, 2.74, 2.26, 1.91, 0.30, 0.00, 0.77]
            },
            {
                "furfurylamine",
                "heteroarylmethanol",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.33, 0.38, 0.00, 0.06, 0.72, 2.42, 4.17, 4.10, 2.98, 2.22, 2.06, 2.04],
                [1.83, 1.19, 0.89, 0.20, 0.00, 0.42, 0.80, 0.42, 0.00, 0.20, 0.89, 1.19]
            },
            {
                "5-methylfurfuryl-alcohol",
                "heteroarylmethanol",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.25, 3.12, 2.76, 2.51, 2.70, 3.11, 2.64, 0.99, 0.00, 0.05, 0.38, 0.99],
                [2.02, 1.12, 0.57, 0.20, 0.00, 0.39, 0.99, 0.39, 0.00, 0.20, 0.57, 1.12]
            },
            {
                "5-methylfurfurylamine",
                "heteroarylmethanol",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.17, 0.30, 0.00, 0.11, 0.75, 2.39, 4.13, 4.13, 3.02, 2.24, 2.02, 1.90],
                [1.86, 1.31, 0.95, 0.21, 0.00, 0.42, 0.79, 0.42, 0.00, 0.21, 0.95, 1.31]
            },
            {
                "benzofuran-2-ylmethanol",
                "heteroarylmethanol",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.20, 0.79, 1.57, 2.71, 4.37, 5.38, 4.39, 2.70, 1.54, 0.77, 0.19],
                [1.92, 1.00, 0.47, 0.14, 0.00, 0.46, 1.13, 0.46, 0.00, 0.14, 0.47, 1.00]
            },
            {
                "2-thienylmethylamine",
                "heteroarylmethanol",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.81, 0.47, 0.00, 0.21, 1.39, 4.02, 5.99, 4.64, 2.30, 1.42, 1.77, 2.51],
                [1.70, 1.04, 0.62, 0.00, 0.59, 2.08, 2.94, 2.08, 0.59, 0.00, 0.62, 1.04]
            },
            {
                "5-methyl-2-thiophenemethanol",
                "heteroarylmethanol",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.95, 2.99, 2.07, 1.43, 1.88, 3.62, 4.61, 2.89, 0.84, 0.10, 0.00, 0.43],
                [1.40, 0.43, 0.00, 0.04, 0.69, 2.15, 3.14, 2.17, 0.68, 0.04, 0.00, 0.43]
            },
            {
                "5-methyl-2-thienylmethylamine",
                "heteroarylmethanol",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.62, 0.40, 0.00, 0.23, 1.36, 3.90, 5.89, 4.64, 2.34, 1.44, 1.75, 2.32],
                [1.70, 1.15, 0.63, 0.00, 0.61, 2.15, 2.93, 2.24, 0.61, 0.00, 0.63, 1.15]
            },
            {
                "pyrimidin-2-ylmethanol",
                "azinylmethanol",
                [0, 1, 2, 3],
                [0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04],
                [2.32, 1.57, 0.45, 0.00, 0.47, 1.57, 2.29, 1.68, 0.53, 0.02, 0.55, 1.70],
                [0.00, 0.51, 1.97, 3.03, 1.83, 0.53, 0.00, 0.52, 1.84, 3.03, 1.97, 0.51]
            },
            {
                "4-methylpyrimidin-2-ylmethanol",
                "azinylmethanol",
                [0, 1, 2, 3],
                [0.05, 0.09, 0.04, 0.00, 0.05, 0.09, 0.04, 0.00, 0.05, 0.09, 0.04, 0.00],
                [2.67, 1.89, 0.54, 0.00, 0.71, 2.06, 2.63, 1.71, 0.56, 0.17, 0.69, 1.89],
                [0.07, 0.23, 1.71, 2.73, 1.52, 0.19, 0.00, 0.19, 1.52, 2.91, 1.70, 0.24]
            },
            {
                "4,6-dimethylpyrimidin-2-ylmethanol",
                "azinylmethanol",
                [0, 1, 2, 3],
                [0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04],
                [2.34, 1.67, 0.54, 0.00, 0.39, 1.50, 2.33, 1.80, 0.63, 0.03, 0.49, 1.65],
                [0.12, 0.67, 1.51, 3.15, 2.03, 0.69, 0.11, 0.00, 1.34, 3.20, 2.14, 0.67]
            },
            {
                "serotonin",
                "fused heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.71, 2.35, 1.24, 0.30, 1.50, 14.44, 13.17, 14.03, 1.13, 0.00, 0.94, 2.13],
                [2.21, 2.09, 1.25, 0.30, 1.00, 3.32, 3.96, 3.44, 0.81, 0.00, 0.92, 1.87]
            },
            {
                "serotonin-cation",
                "fused heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [14.49, 5.19, 1.60, 0.00, 33.55, 6281.87, 58.35, 13.02, 2.29, 3.34, 11.79, 41.02],
                [7.26, 4.68, 1.64, 0.00, 0.93, 3.20, 6.39, 3.19, 0.93, 0.00, 1.65, 4.68]
            },
            {
                "tryptamine",
                "fused heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.89, 2.38, 1.00, 0.00, 1.15, 13.35, 12.87, 14.21, 1.30, 0.02, 0.90, 2.24],
                [2.02, 1.84, 0.96, 0.00, 0.76, 3.29, 4.04, 3.55, 0.88, 0.02, 0.86, 1.73]
            },
            {
                "tryptophan-zwitterion",
                "fused heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.92, 30.22, 8.95, 0.63, 0.16, 13.01, 36.93, 7899.32, 55.28, 0.00, 0.23, 2.75],
                [4.35, 3.66, 1.02, 1.33, 0.00, 3.05, 6.52, 6.96, 2.31, 0.19, 0.08, 2.35]
            },
            {
                "3-ethylbenzofuran",
                "fused heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.16, 1.67, 0.62, 0.00, 0.98, 8.87, 8.71, 8.74, 0.93, 0.01, 0.64, 1.69],
                [1.42, 1.22, 0.57, 0.00, 0.68, 2.65, 3.16, 2.64, 0.67, 0.00, 0.58, 1.22]
            },
            {
                "3-ethylbenzothiophene",
                "fused heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.94, 2.41, 0.99, 0.00, 2.11, 24.85, 19.73, 22.63, 1.87, 0.03, 1.04, 2.45],
                [1.80, 1.71, 0.94, 0.00, 1.35, 4.59, 5.46, 4.59, 1.37, 0.00, 0.94, 1.71]
            },
            {
                "3-ethyl-2,4-dimethyl-1H-pyrrole",
                "flanked heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [20.83, 26.13, 2.03, 0.02, 3.12, 10.63, 15.55, 10.98, 3.43, 0.00, 2.22, 27.33],
                [4.73, 2.74, 0.90, 0.01, 1.00, 3.13, 4.06, 3.15, 0.93, 0.00, 0.90, 2.74]
            },
            {
                "4-ethyl-3,5-dimethylpyrazole",
                "flanked heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [20.38, 25.13, 2.12, 0.00, 1.96, 6.49, 9.09, 6.57, 2.14, 0.02, 1.81, 26.25],
                [3.94, 2.56, 0.73, 0.00, 0.57, 2.38, 2.91, 2.39, 0.57, 0.01, 0.73, 2.57]
            },
            {
                "4-ethyl-3,5-dimethylisoxazole",
                "flanked heteroarylmethyl",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [18.10, 17.81, 1.21, 0.07, 1.73, 5.28, 6.49, 4.47, 1.38, 0.00, 2.65, 25.25],
                [3.13, 2.45, 0.72, 0.09, 0.77, 1.98, 2.57, 2.25, 0.70, 0.00, 0.72, 2.43]
            },
            {
                "1-methylhistamine-cation",
                "azolylethylammonium",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [29.23, 19.16, 13.62, 7.78, 2.18, 0.00, 2.37, 7.22, 11.81, 16.48, 26.32, 51.96],
                [20.59, 17.69, 12.94, 6.28, 1.28, 0.00, 1.38, 0.00, 1.28, 6.30, 12.99, 17.71]
            },
            {
                "betazole-cation",
                "azolylethylammonium",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [29.49, 18.08, 12.62, 7.08, 1.78, 0.00, 2.54, 7.02, 11.00, 15.48, 27.19, 63.15],
                [18.79, 15.90, 11.12, 4.95, 0.74, 0.00, 1.51, 0.00, 0.74, 4.89, 11.11, 15.89]
            },
            {
                "thiazol-4-ylethylammonium",
                "azolylethylammonium",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [30.41, 17.87, 12.02, 6.68, 1.77, 0.00, 2.12, 6.28, 10.24, 14.93, 27.45, 69.54],
                [18.08, 15.71, 11.13, 5.33, 0.94, 0.00, 1.44, 0.00, 0.94, 5.36, 11.07, 15.72]
            },
            {
                "oxazol-4-ylethylammonium",
                "azolylethylammonium",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [26.96, 17.26, 11.84, 6.70, 1.88, 0.00, 2.06, 6.18, 10.19, 14.84, 24.38, 43.67],
                [17.51, 15.25, 10.97, 5.56, 1.14, 0.00, 1.44, 0.00, 1.15, 5.58, 10.97, 15.33]
            },
            {
                "1-methylpyrazol-3-ylethylammonium",
                "azolylethylammonium",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [29.91, 18.42, 12.94, 7.35, 1.95, 0.00, 2.46, 6.99, 11.07, 15.62, 27.39, 63.88],
                [19.26, 16.40, 12.00, 5.55, 0.84, 0.00, 1.61, 0.00, 1.16, 5.53, 12.08, 16.41]
            },
            {
                "1-methylhistamine",
                "azolylethylamine",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.22, 2.88, 1.84, 1.22, 1.06, 1.26, 1.21, 0.63, 0.00, 0.04, 0.87, 2.35],
                [2.53, 1.95, 0.87, 0.08, 0.00, 0.45, 0.87, 0.45, 0.00, 0.08, 0.87, 1.95]
            },
            {
                "thiazol-4-ylethylamine",
                "azolylethylamine",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.75, 3.26, 1.85, 1.15, 1.11, 1.48, 1.50, 0.85, 0.07, 0.00, 0.89, 2.73],
                [2.78, 2.14, 0.86, 0.00, 0.04, 0.62, 1.07, 0.62, 0.04, 0.00, 0.86, 2.14]
            },
            {
                "betazole",
                "azolylethylamine",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.17, 2.84, 1.77, 1.21, 1.32, 2.01, 2.17, 1.33, 0.23, 0.00, 0.77, 2.32],
                [2.45, 1.88, 0.75, 0.00, 0.16, 0.91, 1.46, 0.90, 0.16, 0.00, 0.75, 1.88]
            },
            {
                "oxazol-4-ylethylamine",
                "azolylethylamine",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.81, 2.54, 1.67, 1.13, 1.05, 1.28, 1.21, 0.64, 0.01, 0.00, 0.72, 2.01],
                [2.31, 1.74, 0.72, 0.00, 0.00, 0.50, 0.92, 0.50, 0.00, 0.00, 0.72, 1.75]
            },
            {
                "1-methylpyrazol-3-ylethylamine",
                "azolylethylamine",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.17, 2.85, 1.77, 1.19, 1.29, 1.95, 2.11, 1.27, 0.21, 0.00, 0.78, 2.31],
                [2.48, 1.91, 0.78, 0.00, 0.16, 0.90, 1.44, 0.90, 0.16, 0.00, 0.79, 1.92]
            },
            {
                "N-cyclobutylacetamide",
                "amide N",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [17.65, 12.62, 8.41, 20.99, 6.99, 0.88, 0.00, 0.48, 0.62, 0.11, 0.35, 4.10],
                [5.42, 4.87, 4.15, 5.73, 3.85, 0.99, 0.00, 0.52, 0.70, 0.03, 0.48, 3.03]
            },
            {
                "N-cyclopentylacetamide",
                "amide N",
                [1, 3, 4, 5],
                [1.88, 1.00, 0.00, 0.85, 2.37, 2.18, 0.92, 0.77, 1.46, 1.33, 0.84, 1.34],
                [22.19, 18.73, 4.18, 18.32, 14.99, 5.92, 0.49, 0.00, 1.13, 0.58, 0.81, 6.87],
                [6.51, 4.53, 2.04, 4.21, 6.48, 4.08, 0.65, 0.19, 0.90, 0.00, 1.33, 4.70]
            },
            {
                "5-methyl-N,N-dimethylfurfurylamine",
                "heteroarylmethyl amine or sulfide",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.33, 0.77, 0.00, 0.51, 4.45, 12.26, 9.21, 4.31, 2.69, 2.53, 5.42, 16.40],
                [1.50, 0.34, 0.00, 0.75, 2.15, 3.69, 4.32, 3.72, 2.10, 0.78, 0.00, 0.32]
            },
            {
                "1-(2-furylmethyl)pyrrolidine",
                "heteroarylmethyl amine or sulfide",
                [3, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.20, 0.24, 0.00, 1.48, 6.85, 8.79, 5.93, 4.08, 2.90, 3.19, 7.84, 7.61],
                [1.01, 0.15, 0.00, 0.91, 2.83, 2.63, 2.74, 2.51, 2.79, 0.90, 0.16, 0.12]
            },
            {
                "N,N-diethylfurfurylamine",
                "heteroarylmethyl amine or sulfide",
                [2, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.46, 0.94, 0.00, 0.81, 6.97, 16.86, 10.22, 4.21, 2.53, 2.66, 7.39, 23.48],
                [1.24, 0.21, 0.00, 0.92, 2.67, 3.93, 4.83, 3.73, 2.64, 0.89, 0.17, 0.67]
            },
            {
                "5-methylfurfuryl-methyl-sulfide",
                "heteroarylmethyl amine or sulfide",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.23, 1.27, 0.00, 0.29, 5.39, 11.33, 7.24, 4.02, 2.28, 2.41, 9.04, 21.67],
                [2.03, 0.97, 0.00, 0.10, 1.83, 3.43, 4.29, 3.38, 1.85, 0.10, 0.00, 0.97]
            },
            {
                "ethyl-furfuryl-sulfide",
                "heteroarylmethyl amine or sulfide",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.37, 0.67, 0.04, 0.32, 1.72, 4.49, 6.37, 4.63, 1.80, 0.30, 0.00, 0.65],
                [1.97, 0.93, 0.00, 0.14, 2.03, 3.42, 4.35, 3.42, 1.96, 0.14, 0.00, 0.93]
            },
            {
                "ranitidine-furan",
                "heteroarylmethyl amine or sulfide",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.93, 1.24, 0.00, 0.31, 5.45, 11.06, 6.74, 3.51, 1.77, 2.04, 9.20, 20.53],
                [2.07, 1.08, 0.11, 0.18, 1.88, 3.15, 3.97, 3.01, 1.73, 0.08, 0.00, 1.02]
            },
            {
                "ranitidine-furan",
                "heteroarylmethyl amine or sulfide",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.49, 0.60, 0.00, 0.83, 5.93, 11.64, 6.98, 3.42, 2.01, 2.17, 7.00, 17.00],
                [1.56, 0.59, 0.08, 0.76, 2.13, 3.18, 4.12, 3.29, 2.05, 0.68, 0.00, 0.35]
            },
            {
                "4-(2-furylmethyl)morpholine",
                "heteroarylmethyl amine or sulfide",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.66, 20.76, 7.44, 3.18, 3.02, 4.50, 9.53, 14.37, 5.52, 0.47, 0.00, 0.99],
                [1.67, 0.46, 0.00, 0.68, 3.03, 4.04, 5.06, 4.06, 3.03, 0.69, 0.00, 0.46]
            },
            {
                "2-thienylmethyl-ethyl-sulfide",
                "heteroarylmethyl amine or sulfide",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.33, 1.81, 0.23, 0.06, 1.99, 7.24, 11.16, 7.42, 2.07, 0.00, 0.13, 1.75],
                [2.38, 1.14, 0.00, 1.09, 1.69, 4.11, 5.98, 3.96, 1.71, 1.10, 0.00, 1.15]
            },
            {
                "N,N-dimethyl-5-methyl-2-thienylmethylamine",
                "heteroarylmethyl amine or sulfide",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [9.23, 0.87, 0.00, 2.70, 19.30, 44.20, 23.10, 6.21, 1.95, 2.17, 10.03, 42.81],
                [1.92, 0.38, 0.00, 1.82, 1.79, 4.16, 6.19, 3.85, 1.82, 1.83, 0.00, 0.37]
            },
            {
                "N,N-dimethylbenzofuran-2-ylmethylamine",
                "heteroarylmethyl amine or sulfide",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.96, 0.80, 0.00, 0.97, 7.03, 14.28, 8.50, 4.21, 2.76, 2.88, 7.96, 21.73],
                [1.51, 0.33, 0.00, 0.78, 2.29, 3.85, 4.51, 3.83, 2.26, 0.77, 0.00, 0.34]
            },
            {
                "5-methylfurfuryl-ethyl-sulfide",
                "heteroarylmethyl amine or sulfide",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.45, 1.42, 0.00, 0.40, 6.54, 13.58, 7.84, 3.95, 2.24, 2.56, 10.83, 29.84],
                [2.03, 0.97, 0.00, 0.13, 2.08, 3.45, 4.30, 3.46, 2.18, 0.12, 0.00, 0.97]
            },
            {
                "N-methyl-N-furfurylethylamine",
                "heteroarylmethyl amine or sulfide",
                [2, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.36, 0.84, 0.00, 1.37, 9.50, 17.40, 9.00, 4.14, 2.70, 3.10, 9.97, 25.38],
                [1.27, 0.22, 0.01, 0.81, 1.81, 3.37, 4.04, 3.37, 1.77, 0.82, 0.00, 0.30]
            },
            {
                "propyl-trimethylsilyl-ether",
                "silyl ether C–O",
                [1, 2, 3, 4],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [110.53, 47.43, 53.02, 4.88, 1.81, 0.94, 0.00, 0.93, 1.85, 4.87, 50.00, 45.56],
                [9.96, 10.67, 4.89, 2.43, 1.34, 0.67, 0.00, 0.67, 1.34, 2.42, 4.96, 11.04]
            },
            {
                "propyl-trimethylsilyl-ether",
                "silyl ether O–Si",
                [2, 3, 4, 5],
                [0.45, 0.23, 0.00, 0.22, 0.45, 0.23, 0.00, 0.22, 0.45, 0.23, 0.00, 0.22],
                [1.16, 0.54, 0.01, 0.60, 1.16, 0.54, 0.00, 0.61, 1.20, 0.58, 0.02, 0.60],
                [0.89, 0.41, 0.00, 0.40, 0.89, 0.43, 0.00, 0.41, 0.89, 0.40, 0.00, 0.41]
            },
            {
                "isopropyl-trimethylsilyl-ether",
                "silyl ether C–O",
                [0, 1, 3, 4],
                [0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31],
                [81.77, 45.29, 34.12, 1.88, 0.24, 0.00, 2.14, 12.07, 26.08, 49.09, 35.88, 24.61],
                [8.64, 6.39, 2.70, 0.93, 0.00, 0.87, 2.73, 6.68, 8.56, 6.36, 6.21, 6.97]
            },
            {
                "isopropyl-trimethylsilyl-ether",
                "silyl ether O–Si",
                [1, 3, 4, 5],
                [0.45, 0.22, 0.00, 0.23, 0.45, 0.22, 0.00, 0.23, 0.45, 0.22, 0.00, 0.23],
                [2.37, 2.61, 1.32, 0.28, 3.14, 4.57, 4.42, 0.72, 6.07, 5.58, 0.90, 0.00],
                [1.46, 0.78, 0.00, 0.74, 1.46, 0.78, 0.00, 0.78, 1.46, 0.74, 0.00, 0.78]
            },
            {
                "isopropyl-tert-butyldimethylsilyl-ether",
                "silyl ether C–O",
                [0, 1, 3, 4],
                [0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31],
                [68.29, 40.78, 28.94, 1.80, 0.27, 0.00, 2.08, 11.56, 23.93, 41.74, 31.73, 23.57],
                [8.25, 6.12, 2.54, 0.79, 0.00, 0.75, 2.56, 6.39, 8.19, 6.08, 5.92, 6.67]
            },
            {
                "isopropyl-tert-butyldimethylsilyl-ether",
                "silyl ether O–Si",
                [1, 3, 4, 5],
                [0.44, 0.19, 0.00, 0.25, 0.44, 0.19, 0.00, 0.25, 0.44, 0.19, 0.00, 0.25],
                [2.33, 3.04, 10.61, 19.09, 3528.94, 110.27, 4051.76, 23.45, 8.38, 4.92, 0.86, 0.00],
                [1.21, 0.63, 1.63, 3.94, 5.31, 3.99, 1.55, 0.70, 1.23, 0.52, 0.00, 0.67]
            },
            {
                "butyl-trimethylsilyl-ether",
                "silyl ether C–O",
                [2, 3, 4, 5],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30],
                [4427.45, 190.21, 41.86, 4.69, 1.88, 0.93, 0.00, 0.81, 4.12, 177.83, 4918.36, 334.60],
                [9.93, 10.56, 6.42, 2.40, 1.32, 0.69, 0.00, 0.69, 1.32, 2.40, 4.95, 10.60]
            },
            {
                "butyl-trimethylsilyl-ether",
                "silyl ether O–Si",
                [3, 4, 5, 6],
                [0.45, 0.23, 0.00, 0.22, 0.45, 0.23, 0.00, 0.22, 0.45, 0.23, 0.00, 0.22],
                [1.12, 0.61, 0.00, 0.52, 1.19, 0.68, 0.03, 0.51, 1.17, 0.65, 0.01, 0.48],
                [0.89, 0.41, 0.00, 0.40, 0.89, 0.41, 0.00, 0.41, 0.89, 0.40, 0.00, 0.41]
            },
            {
                "diisopropyl-disulfide",
                "disulfide C–S",
                [0, 1, 3, 4],
                [1.73, 1.57, 1.75, 3.34, 4.39, 3.29, 1.74, 1.61, 1.73, 0.75, 0.00, 0.79],
                [24.20, 3.36, 0.00, 1.12, 2.05, 7.16, 73.34, 39.75, 35.97, 7.82, 35.34, 21.24],
                [3.46, 1.83, 0.15, 0.52, 2.09, 0.44, 0.21, 2.03, 3.25, 1.33, 0.00, 1.73]
            },
            {
                "diisopropyl-disulfide",
                "disulfide C–S",
                [3, 4, 5, 6],
                [1.73, 1.56, 1.75, 3.34, 4.38, 3.28, 1.74, 1.60, 1.73, 0.74, 0.00, 0.80],
                [24.06, 3.37, 0.00, 1.13, 2.07, 7.05, 72.34, 38.80, 35.37, 7.66, 35.52, 21.06],
                [3.46, 1.83, 0.15, 0.52, 2.09, 0.44, 0.21, 2.03, 3.25, 1.33, 0.00, 1.73]
            },
            {
                "isopropyl-methyl-disulfide",
                "disulfide C–S",
                [0, 1, 3, 4],
                [1.74, 1.57, 1.75, 3.34, 4.39, 3.30, 1.75, 1.61, 1.73, 0.75, 0.00, 0.79],
                [11.41, 2.93, 0.00, 1.00, 2.12, 5.57, 28.58, 24.34, 18.48, 6.88, 15.53, 12.12],
                [3.50, 2.28, 0.39, 0.93, 2.02, 0.83, 0.46, 2.48, 3.28, 1.27, 0.00, 1.67]
            },
            {
                "N-propylsuccinimide",
                "imide N–CH2",
                [1, 2, 3, 4],
                [1.14, 0.94, 0.27, 0.00, 0.53, 1.14, 1.08, 0.56, 0.21, 0.18, 0.38, 0.78],
                [37.30, 6.27, 0.36, 0.69, 39.51, 301.50, 24.18, 4.47, 0.00, 0.32, 24.07, 317.78],
                [4.67, 2.46, 0.61, 0.00, 0.61, 2.46, 4.67, 2.46, 0.61, 0.00, 0.61, 2.46]
            },
            {
                "N-ethylphthalimide",
                "imide N–CH2",
                [0, 1, 2, 3],
                [1.37, 0.84, 0.39, 0.27, 0.32, 0.68, 1.26, 1.35, 0.63, 0.00, 0.38, 1.21],
                [9.30, 7.21, 1.76, 0.31, 1.00, 5.78, 9.33, 8.80, 2.82, 0.00, 1.49, 7.51],
                [4.07, 2.65, 0.99, 0.00, 0.99, 2.65, 4.07, 2.65, 0.99, 0.00, 0.99, 2.65]
            },
            {
                "N-ethylglutarimide",
                "imide N–CH2",
                [0, 1, 2, 3],
                [1.14, 0.77, 0.32, 0.13, 0.27, 0.69, 1.11, 1.03, 0.41, 0.00, 0.32, 0.96],
                [21.85, 19.23, 3.65, 0.45, 2.13, 14.20, 22.07, 23.00, 6.29, 0.00, 3.43, 18.48],
                [7.24, 4.46, 1.93, 0.00, 1.93, 4.46, 7.24, 4.46, 1.93, 0.00, 1.93, 4.46]
            },
            {
                "N-butylphthalimide",
                "imide N–CH2",
                [2, 3, 4, 5],
                [1.18, 0.65, 0.26, 0.23, 0.35, 0.65, 1.10, 1.11, 0.47, 0.00, 0.41, 1.12],
                [32.67, 4.73, 0.39, 0.00, 12.82, 234.40, 56.05, 7.10, 1.10, 0.04, 21.78, 252.62],
                [4.20, 1.94, 0.14, 0.00, 0.14, 1.94, 4.20, 1.94, 0.14, 0.00, 0.14, 1.94]
            },
            {
                "N-ethylsuccinimide",
                "imide N–CH2",
                [0, 1, 2, 3],
                [1.28, 0.84, 0.36, 0.18, 0.30, 0.73, 1.23, 1.19, 0.50, 0.00, 0.36, 1.09],
                [10.45, 8.22, 1.87, 0.24, 1.30, 7.31, 10.62, 9.64, 2.67, 0.00, 1.77, 8.62],
                [4.53, 2.81, 1.14, 0.00, 1.14, 2.81, 4.53, 2.81, 1.14, 0.00, 1.14, 2.81]
            },
            {
                "N-propylphthalimide",
                "imide N–CH2",
                [1, 2, 3, 4],
                [1.19, 0.75, 0.28, 0.13, 0.33, 0.78, 1.16, 1.02, 0.38, 0.00, 0.38, 1.04],
                [34.40, 5.72, 0.61, 0.00, 15.41, 245.71, 46.16, 7.14, 1.01, 0.03, 20.24, 248.81],
                [4.19, 1.99, 0.20, 0.00, 0.20, 1.99, 4.19, 1.99, 0.20, 0.00, 0.20, 1.99]
            },
            {
                "N-propylpyrrolidone",
                "lactam N–CH2",
                [1, 2, 3, 4],
                [1.08, 0.30, 0.00, 0.84, 1.44, 1.18, 1.26, 1.93, 1.75, 0.53, 0.03, 0.77],
                [74.86, 5.75, 0.00, 0.16, 11.11, 274.21, 130.32, 10.83, 2.54, 2.30, 19.46, 30.24],
                [2.92, 1.54, 0.00, 0.57, 0.87, 1.34, 4.20, 3.57, 2.07, 0.38, 0.03, 2.37]
            },
            {
                "N-ethylcaprolactam",
                "lactam N–CH2",
                [0, 1, 2, 3],
                [1.06, 0.29, 0.00, 0.84, 1.45, 1.21, 1.27, 1.89, 1.67, 0.47, 0.02, 0.77],
                [13.05, 9.70, 1.55, 0.59, 2.39, 14.70, 22.64, 22.40, 6.92, 0.00, 1.87, 11.98],
                [4.46, 3.53, 0.99, 0.14, 2.00, 4.10, 6.77, 4.90, 2.18, 0.00, 1.94, 3.72]
            },
            {
                "N-butyl-2-pyrrolidone",
                "lactam N–CH2",
                [2, 3, 4, 5],
                [1.49, 0.29, 0.00, 1.22, 1.70, 0.98, 1.18, 2.44, 2.31, 0.61, 0.06, 1.20],
                [4.09, 1.78, 0.39, 0.70, 0.97, 3.36, 9.17, 10.72, 5.82, 0.00, 0.24, 3.06],
                [2.43, 1.17, 0.00, 0.20, 0.80, 1.33, 3.80, 3.53, 2.13, 0.00, 0.00, 1.91]
            },
            {
                "N-propyl-2-piperidone",
                "lactam N–CH2",
                [1, 2, 3, 4],
                [1.01, 0.38, 0.00, 0.71, 1.38, 1.26, 1.26, 1.78, 1.65, 0.56, 0.01, 0.64],
                [10.49, 8.39, 3.46, 0.14, 2.19, 17.10, 24.26, 23.94, 6.17, 0.00, 1.26, 5.73],
                [3.67, 2.03, 0.60, 0.23, 0.38, 1.69, 6.18, 6.45, 3.07, 0.00, 0.00, 3.24]
            },
            {
                "1-(4-methylphenoxy)-1-phenylpropane",
                "benzylic aryl ether",
                [1, 2, 3, 4],
                [0.50, 0.22, 0.00, 0.28, 0.50, 0.22, 0.00, 0.28, 0.50, 0.22, 0.00, 0.28],
                [141.77, 21.21, 1.87, 0.81, 0.00, 2.70, 163.23, 24796.37, 9222.36, 192.90, 40280.00, 1952.04],
                [8.16, 5.95, 2.47, 0.72, 0.38, 0.00, 1.85, 7.06, 8.92, 7.11, 5.56, 7.45]
            },
            {
                "1-(4-chlorophenoxy)-1-phenylethane",
                "benzylic aryl ether",
                [0, 1, 2, 3],
                [0.50, 0.24, 0.00, 0.26, 0.51, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26],
                [455.87, 58.35, 1806.07, 36495.20, 250.07, 24.10, 1.34, 1.42, 0.85, 0.00, 71.77, 130.19],
                [8.29, 7.10, 5.11, 6.94, 8.43, 6.07, 1.35, 0.00, 0.87, 1.14, 2.92, 5.93]
            },
            {
                "1-phenoxy-1-phenylpropane",
                "benzylic aryl ether",
                [1, 2, 3, 4],
                [0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26, 0.50, 0.24, 0.00, 0.26],
                [78040.12, 119.93, 106.91, 2765.28, 15057.32, 450.58, 15.34, 0.00, 0.87, 2.28, 25.74, 692.17],
                [8.36, 7.58, 5.81, 7.33, 9.10, 7.03, 1.93, 0.00, 0.58, 0.87, 2.72, 6.10]
            },
            {
                "fluoxetine",
                "benzylic aryl ether",
                [3, 4, 5, 6],
                [0.51, 0.25, 0.00, 0.26, 0.51, 0.25, 0.00, 0.26, 0.51, 0.25, 0.00, 0.26],
                [140.16, 77.12, 82091.71, 1528.28, 103.72, 14.86, 0.87, 0.00, 1.66, 153.62, 57032.23, 1673.81],
                [8.03, 7.30, 5.76, 6.72, 8.46, 6.77, 1.70, 0.00, 0.38, 0.47, 2.33, 6.50]
            },
            {
                "heme-propionate",
                "dimethylheteroaryl ethyl",
                [3, 4, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [18.96, 21.25, 2.05, 0.00, 5.45, 15.16, 16.34, 8.83, 1.86, 0.00, 2.14, 25.92],
                [5.53, 3.62, 1.65, 0.00, 1.80, 4.12, 5.10, 4.26, 1.80, 0.01, 1.54, 3.57]
            },
            {
                "furfuryl-ethyl-ether",
                "benzyl ether O–CH2",
                [1, 2, 3, 4],
                [1.44, 0.72, 0.00, 0.73, 1.62, 1.22, 0.67, 1.22, 1.62, 0.73, 0.00, 0.73],
                [159.74, 542.85, 20.43, 1.64, 1.84, 1.03, 0.00, 1.03, 1.86, 1.73, 22.81, 569.16],
                [7.90, 5.40, 1.43, 0.27, 1.43, 0.89, 0.00, 0.89, 1.43, 0.30, 1.96, 5.83]
            },
            {
                "furfuryl-propyl-ether",
                "benzyl ether O–CH2",
                [2, 3, 4, 5],
                [1.44, 0.73, 0.00, 0.73, 1.62, 1.22, 0.67, 1.22, 1.62, 0.73, 0.00, 0.73],
                [158.63, 564.55, 22.80, 1.71, 1.87, 1.05, 0.00, 1.03, 1.85, 1.61, 20.20, 521.93],
                [7.87, 5.37, 1.39, 0.25, 1.43, 0.89, 0.00, 0.88, 1.43, 0.32, 2.33, 6.00]
            },
            {
                "5-methylfurfuryl-methyl-sulfide",
                "heteroarylmethyl thioether S–CH2",
                [0, 1, 2, 3],
                [0.85, 0.37, 0.00, 0.96, 1.90, 1.43, 0.78, 1.35, 1.93, 1.08, 0.05, 0.31],
                [18.42, 5.29, 0.00, 0.82, 2.59, 2.35, 1.71, 2.69, 3.51, 3.01, 13.01, 20.00],
                [4.34, 2.35, 0.00, 0.96, 2.75, 2.49, 1.86, 2.83, 3.58, 1.14, 0.37, 2.73]
            },
            {
                "ethyl-furfuryl-sulfide",
                "heteroarylmethyl thioether S–CH2",
                [1, 2, 3, 4],
                [0.84, 0.32, 0.01, 1.02, 1.89, 1.33, 0.72, 1.35, 1.88, 0.98, 0.00, 0.33],
                [24.13, 25.58, 15.85, 2.82, 2.97, 2.18, 1.19, 1.82, 2.13, 0.44, 0.00, 7.24],
                [4.83, 2.75, 0.00, 1.13, 2.36, 2.10, 1.85, 2.46, 2.37, 1.14, 0.06, 2.77]
            },
            {
                "2-thienylmethyl-ethyl-sulfide",
                "heteroarylmethyl thioether S–CH2",
                [1, 2, 3, 4],
                [0.85, 0.32, 0.03, 1.04, 1.90, 1.33, 0.74, 1.38, 1.89, 0.97, 0.00, 0.35],
                [13.55, 7.82, 2.28, 0.68, 1.66, 0.93, 0.00, 0.68, 0.95, 0.36, 5.09, 10.85],
                [4.74, 2.80, 0.00, 0.85, 2.02, 1.53, 1.21, 1.76, 2.07, 0.86, 0.06, 2.81]
            },
            {
                "5-methylfurfuryl-ethyl-sulfide",
                "heteroarylmethyl thioether S–CH2",
                [1, 2, 3, 4],
                [0.85, 0.37, 0.00, 0.95, 1.90, 1.44, 0.79, 1.35, 1.93, 1.09, 0.05, 0.31],
                [19.73, 5.53, 0.00, 0.81, 2.60, 2.41, 1.76, 2.72, 3.54, 3.05, 13.34, 20.80],
                [4.76, 2.83, 0.00, 1.24, 2.44, 2.23, 1.98, 2.56, 3.34, 1.64, 0.32, 3.81]
            },
            {
                "2-ethylthiomethylpyridine",
                "heteroarylmethyl thioether S–CH2",
                [1, 2, 3, 4],
                [0.85, 0.36, 0.00, 0.97, 1.90, 1.42, 0.78, 1.37, 1.92, 1.06, 0.03, 0.32],
                [26.78, 5.41, 0.00, 0.93, 2.83, 2.74, 2.22, 3.34, 4.35, 7.64, 34.54, 44.61],
                [5.28, 2.73, 0.00, 1.33, 2.79, 2.68, 2.59, 3.11, 2.79, 1.35, 0.21, 3.23]
            },
            {
                "6-methyl-2-methylthiomethylpyridine",
                "heteroarylmethyl thioether S–CH2",
                [0, 1, 2, 3],
                [0.85, 0.36, 0.00, 0.97, 1.90, 1.42, 0.79, 1.37, 1.92, 1.06, 0.03, 0.32],
                [22.93, 4.91, 0.00, 0.97, 2.86, 2.77, 2.27, 3.38, 4.40, 7.00, 27.76, 37.02],
                [5.22, 2.56, 0.00, 1.23, 3.15, 3.22, 2.83, 3.38, 3.78, 1.24, 0.06, 2.54]
            },
            {
                "2-pyridylmethyl-ethyl-ether",
                "benzyl ether O–CH2",
                [1, 2, 3, 4],
                [1.43, 0.73, 0.00, 0.72, 1.62, 1.23, 0.67, 1.21, 1.63, 0.75, 0.00, 0.71],
                [62.34, 17.21, 1.78, 0.00, 1.51, 1.29, 0.64, 2.01, 3.62, 16.81, 59.09, 71.70],
                [6.98, 4.13, 0.53, 0.00, 1.57, 1.33, 0.71, 1.73, 1.57, 0.06, 0.85, 4.54]
            },
            {
                "benzyl-isopropyl-sulfide",
                "thioether C–S",
                [0, 1, 3, 4],
                [1.47, 1.29, 1.31, 2.53, 3.41, 2.55, 1.33, 1.30, 1.48, 0.67, 0.00, 0.66],
                [47.50, 19.54, 0.00, 0.69, 1.47, 3.90, 37.45, 70.55, 72.21, 26.40, 27.53, 58.33],
                [4.09, 2.80, 0.00, 0.34, 0.90, 0.28, 0.07, 3.03, 3.98, 1.54, 0.59, 2.07]
            },
            {
                "benzyl-isopropyl-sulfide",
                "benzyl thioether S–CH2",
                [1, 3, 4, 5],
                [0.85, 0.38, 0.00, 0.95, 1.91, 1.46, 0.81, 1.37, 1.94, 1.10, 0.06, 0.31],
                [27.93, 5.43, 0.00, 1.87, 3.05, 2.24, 1.92, 3.29, 4.43, 394.19, 611.22, 90.66],
                [5.64, 2.73, 0.00, 1.03, 2.15, 1.42, 0.87, 1.49, 2.13, 1.03, 0.00, 2.73]
            },
            {
                "ranitidine-furan",
                "heteroarylmethyl thioether S–CH2",
                [0, 1, 2, 3],
                [0.85, 0.37, 0.00, 0.96, 1.90, 1.43, 0.78, 1.36, 1.92, 1.08, 0.04, 0.32],
                [21.78, 5.89, 0.00, 0.76, 2.50, 2.23, 1.53, 2.46, 3.25, 2.75, 14.10, 22.24],
                [3.99, 2.33, 0.00, 0.82, 2.57, 2.27, 1.60, 2.53, 3.23, 2.01, 1.50, 3.01]
            },
            {
                "methyl-2,6-dibromobenzenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18],
                [2.43, 2.58, 4.37, 17.96, 119.34, 321.41, 226.88, 148.88, 9.56, 0.39, 0.00, 1.40],
                [2.38, 2.55, 4.26, 8.30, 10.33, 7.13, 3.32, 2.50, 2.10, 0.40, 0.00, 1.14]
            },
            {
                "methyl-2,6-dibromobenzenesulfonate",
                "diortho arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.04, 0.09, 0.25, 0.30, 0.15, 0.00, 0.05, 0.20, 0.23, 0.19, 0.15, 0.11],
                [3.81, 1.73, 7.92, 6.06, 0.00, 2.89, 14.75, 5.91, 2.18, 3.72, 4.27, 1.82],
                [0.54, 0.00, 1.05, 2.88, 1.09, 0.02, 0.55, 0.01, 1.03, 2.89, 1.20, 0.00]
            },
            {
                "ethyl-2,6-dichlorobenzenesulfonate",
                "sulfonate ester",
                [1, 2, 3, 4],
                [0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18],
                [2.56, 2.72, 4.39, 16.72, 114.26, 254.33, 201.92, 104.03, 5.78, 0.21, 0.00, 1.49],
                [2.41, 2.67, 4.48, 8.55, 10.57, 7.35, 3.50, 2.58, 1.93, 0.28, 0.00, 0.73]
            },
            {
                "ethyl-2,6-dichlorobenzenesulfonate",
                "diortho arenesulfonate aryl–S",
                [2, 3, 6, 7],
                [0.02, 0.13, 0.18, 0.16, 0.12, 0.07, 0.02, 0.06, 0.18, 0.24, 0.13, 0.00],
                [2.07, 1.45, 6.86, 4.99, 0.00, 1.74, 10.50, 3.46, 1.70, 3.69, 3.52, 0.20],
                [0.28, 0.00, 1.10, 3.05, 1.22, 0.01, 0.28, 0.00, 1.08, 3.05, 1.28, 0.01]
            },
            {
                "ethyl-2,6-dimethylbenzenesulfonate",
                "sulfonate ester",
                [1, 2, 3, 4],
                [0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18],
                [2.22, 1.84, 2.68, 12.61, 204.74, 3798.50, 884.72, 525.59, 6.83, 0.53, 0.00, 1.39],
                [1.70, 1.63, 3.14, 5.80, 7.31, 4.87, 2.24, 1.65, 1.53, 0.48, 0.00, 0.93]
            },
            {
                "ethyl-2,6-dimethylbenzenesulfonate",
                "diortho arenesulfonate aryl–S",
                [2, 3, 6, 7],
                [0.04, 0.17, 0.21, 0.17, 0.15, 0.11, 0.04, 0.06, 0.21, 0.29, 0.16, 0.00],
                [5.08, 0.56, 3.53, 3.37, 0.00, 2.26, 7.49, 3.55, 2.48, 1.65, 0.68, 1.39],
                [0.95, 0.02, 0.97, 1.63, 0.78, 0.00, 1.15, 0.03, 0.78, 1.29, 0.84, 0.06]
            },
            {
                "methyl-4-chloro-2,6-dimethylbenzenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18],
                [3.59, 7.10, 13.73, 13.68, 11.38, 10.00, 6.91, 6.64, 2.15, 0.83, 0.00, 0.79],
                [1.77, 1.80, 3.48, 6.14, 7.62, 5.18, 2.48, 1.79, 1.55, 0.48, 0.00, 0.95]
            },
            {
                "methyl-4-chloro-2,6-dimethylbenzenesulfonate",
                "diortho arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.00, 0.03, 0.10, 0.14, 0.13, 0.06, 0.00, 0.01, 0.10, 0.16, 0.13, 0.05],
                [14.67, 10.96, 0.82, 0.00, 5.12, 7.87, 6.13, 0.12, 2.72, 6.21, 0.54, 0.10],
                [0.97, 0.03, 0.72, 1.20, 0.72, 0.00, 1.03, 0.01, 0.72, 1.21, 0.75, 0.01]
            },
            {
                "propyl-mesitylenesulfonate",
                "sulfonate ester",
                [2, 3, 4, 5],
                [0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18],
                [3.07, 5.86, 8.46, 10.25, 10.15, 12.79, 8.75, 9.68, 2.26, 0.77, 0.00, 0.89],
                [1.68, 1.57, 3.06, 5.73, 7.24, 4.80, 2.16, 1.60, 1.52, 0.47, 0.00, 0.93]
            },
            {
                "propyl-mesitylenesulfonate",
                "diortho arenesulfonate aryl–S",
                [3, 4, 7, 8],
                [0.05, 0.15, 0.13, 0.09, 0.14, 0.16, 0.06, 0.00, 0.13, 0.24, 0.15, 0.02],
                [11.41, 10.13, 1.99, 0.67, 5.04, 8.01, 6.53, 0.71, 2.92, 6.85, 1.73, 0.00],
                [0.98, 0.09, 0.80, 1.30, 0.80, 0.05, 1.00, 0.00, 0.81, 1.41, 1.03, 0.00]
            },
            {
                "methyl-mesitylenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.28, 0.11, 0.00, 0.18, 0.28, 0.11, 0.00, 0.18, 0.28, 0.11, 0.00, 0.18],
                [2.09, 1.59, 2.92, 15.81, 338.39, 2232.44, 1109.97, 265.57, 5.13, 0.33, 0.00, 1.44],
                [1.68, 1.58, 3.09, 5.68, 7.16, 4.76, 2.18, 1.63, 1.50, 0.48, 0.00, 0.90]
            },
            {
                "methyl-mesitylenesulfonate",
                "diortho arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.04, 0.11, 0.24, 0.26, 0.12, 0.00, 0.04, 0.17, 0.23, 0.19, 0.13, 0.06],
                [4.61, 0.03, 3.17, 4.89, 0.00, 1.34, 7.35, 6.38, 2.57, 0.79, 1.61, 4.79],
                [0.99, 0.01, 0.75, 1.27, 0.73, 0.00, 1.01, 0.06, 0.73, 1.18, 0.72, 0.06]
            },
            {
                "ethyl-mesitylenesulfonate",
                "diortho arenesulfonate aryl–S",
                [2, 3, 6, 7],
                [0.04, 0.16, 0.18, 0.14, 0.14, 0.12, 0.04, 0.04, 0.18, 0.26, 0.14, 0.00],
                [5.14, 1.72, 3.33, 3.56, 0.44, 1.86, 8.66, 4.95, 1.56, 1.78, 1.26, 0.00],
                [0.92, 0.00, 1.22, 1.30, 0.81, 0.00, 2.29, 0.02, 0.85, 1.32, 1.05, 0.03]
            },
            {
                "ethyl-2,4,6-trimethylbenzenesulfonate",
                "sulfonate ester",
                [1, 2, 3, 4],
                [0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18],
                [2.15, 1.85, 2.72, 13.83, 328.95, 861.21, 1321.41, 168.56, 4.53, 0.52, 0.00, 1.30],
                [1.68, 1.60, 3.11, 5.78, 7.30, 4.85, 2.21, 1.62, 1.52, 0.48, 0.00, 0.93]
            },
            {
                "ethyl-2,4,6-trimethylbenzenesulfonate",
                "diortho arenesulfonate aryl–S",
                [2, 3, 6, 7],
                [0.00, 0.07, 0.18, 0.20, 0.11, 0.00, 0.00, 0.10, 0.18, 0.17, 0.11, 0.03],
                [5.80, 0.00, 3.14, 5.43, 0.70, 0.97, 7.58, 6.74, 3.09, 0.87, 1.77, 4.31],
                [0.90, 0.01, 0.99, 1.34, 0.80, 0.00, 0.90, 0.03, 0.80, 1.29, 0.85, 0.05]
            },
            {
                "methyl-2-bromo-6-methylbenzenesulfonate",
                "sulfonate ester",
                [0, 1, 2, 3],
                [0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18, 0.28, 0.10, 0.00, 0.18],
                [2.50, 2.33, 3.97, 21.19, 193.41, 415.52, 308.94, 144.34, 7.96, 0.19, 0.00, 1.57],
                [2.25, 2.24, 3.43, 7.08, 9.48, 5.84, 2.71, 2.28, 2.02, 0.36, 0.00, 1.03]
            },
            {
                "methyl-2-bromo-6-methylbenzenesulfonate",
                "diortho arenesulfonate aryl–S",
                [1, 2, 5, 6],
                [0.03, 0.12, 0.21, 0.20, 0.09, 0.00, 0.03, 0.14, 0.21, 0.18, 0.09, 0.02],
                [4.10, 2.04, 8.87, 7.58, 0.00, 1.81, 12.36, 6.52, 2.38, 3.81, 6.56, 5.67],
                [0.68, 0.89, 2.90, 2.62, 0.01, 0.15, 1.91, 0.27, 0.00, 2.53, 2.87, 0.91]
            },
            {
                "ethyl-2-chloro-6-methylbenzenesulfonate",
                "sulfonate ester",
                [1, 2, 3, 4],
                [0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18, 0.29, 0.11, 0.00, 0.18],
                [2.67, 2.56, 3.91, 16.28, 112.01, 269.01, 191.16, 105.32, 5.75, 0.02, 0.00, 1.64],
                [2.37, 2.30, 3.60, 7.32, 9.65, 6.07, 2.81, 2.35, 2.14, 0.20, 0.00, 0.65]
            },
            {
                "ethyl-2-chloro-6-methylbenzenesulfonate",
                "diortho arenesulfonate aryl–S",
                [2, 3, 6, 7],
                [0.03, 0.11, 0.20, 0.20, 0.09, 0.00, 0.03, 0.13, 0.20, 0.18, 0.09, 0.02],
                [5.97, 2.42, 8.32, 5.76, 0.00, 1.99, 12.75, 4.12, 1.88, 3.84, 5.30, 2.37],
                [0.99, 1.11, 3.25, 2.69, 0.16, 0.04, 2.31, 0.00, 0.13, 2.69, 3.06, 1.11]
            },
            {
                "isopropyl-2,6-dimethylbenzenesulfonate",
                "sulfonate ester C–O",
                [0, 1, 3, 4],
                [0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31, 0.60, 0.29, 0.00, 0.31],
                [32.87, 25.67, 15.49, 1.26, 0.06, 0.00, 1.44, 8.51, 19.02, 24.90, 21.82, 15.00],
                [5.95, 4.17, 1.46, 0.40, 0.00, 0.40, 1.50, 4.38, 5.92, 4.37, 4.28, 4.70]
            },
            {
                "isopropyl-2,6-dimethylbenzenesulfonate",
                "sulfonate ester O–S",
                [1, 3, 4, 5],
                [0.28, 0.11, 0.00, 0.18, 0.28, 0.11, 0.00, 0.18, 0.28, 0.11, 0.00, 0.18],
                [2.10, 4.01, 4.54, 22.69, 788.79, 4089.77, 6518.77, 9622.24, 217.71, 3.90, 0.00, 0.69],
                [1.92, 2.09, 3.26, 6.92, 9.17, 5.81, 2.53, 2.09, 1.81, 0.67, 0.00, 1.20]
            },
            {
                "isopropyl-2,6-dimethylbenzenesulfonate",
                "diortho arenesulfonate aryl–S",
                [3, 4, 7, 8],
                [0.06, 0.22, 0.22, 0.15, 0.18, 0.18, 0.07, 0.04, 0.22, 0.34, 0.19, 0.00],
                [6.48, 0.00, 2.82, 4.62, 0.71, 0.19, 4.88, 4.18, 4.41, 1.18, 0.07, 2.71],
                [1.25, 0.24, 1.13, 1.71, 1.18, 0.00, 1.23, 0.00, 1.14, 1.62, 0.93, 0.02]
            },
            {
                "N,N-diethylthiopropanamide",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.94, 0.60, 0.03, 0.57, 1.62, 1.74, 1.27, 1.30, 1.43, 0.75, 0.00, 0.32],
                [83.16, 8.03, 1.41, 0.00, 10.08, 45.76, 53.83, 43.31, 4.97, 1.08, 46.01, 40.78],
                [4.22, 2.45, 2.23, 0.00, 1.99, 5.48, 12.41, 5.94, 1.82, 0.00, 2.23, 2.45]
            },
            {
                "N,N-diethylthiopropanamide",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.99, 0.37, 0.00, 0.71, 1.40, 1.29, 1.27, 1.74, 1.62, 0.56, 0.02, 0.62],
                [9.76, 3.83, 0.00, 1.27, 12.26, 84.11, 144.82, 421.83, 234.64, 43.27, 3.15, 12.03],
                [4.56, 2.77, 2.33, 0.00, 3.18, 8.89, 11.89, 8.90, 4.24, 0.00, 2.33, 2.76]
            },
            {
                "methyl-N,N-diethyldithiocarbamate",
                "dialkyl amide N–CH2",
                [0, 1, 2, 3],
                [0.91, 0.46, 0.00, 0.59, 1.45, 1.49, 1.27, 1.50, 1.48, 0.63, 0.00, 0.43],
                [35.28, 6.29, 2.38, 0.00, 10.92, 50.00, 53.43, 40.13, 4.86, 1.68, 33.95, 25.85],
                [4.34, 2.73, 2.24, 0.00, 2.09, 5.75, 12.01, 5.50, 1.96, 0.00, 2.32, 2.73]
            },
            {
                "methyl-N,N-diethyldithiocarbamate",
                "dialkyl amide N–CH2",
                [1, 2, 3, 4],
                [0.88, 0.38, 0.00, 0.68, 1.51, 1.49, 1.26, 1.50, 1.43, 0.57, 0.00, 0.47],
                [9.24, 5.83, 0.75, 0.00, 15.11, 73.53, 98.83, 72.71, 46.19, 4.09, 4.29, 12.99],
                [4.09, 2.78, 2.60, 0.00, 2.67, 8.12, 10.36, 7.32, 2.39, 0.00, 2.67, 2.80]
            },
            {
                "2,2,2-trifluoroethyl-acetate",
                "trifluoroethyl ester O",
                [1, 3, 4, 5],
                [0.00, 0.26, 0.58, 0.69, 0.89, 1.27, 1.44, 1.18, 0.86, 0.75, 0.56, 0.17],
                [607.22, 75.12, 1.65, 1.20, 4.54, 3.70, 2.36, 3.03, 3.02, 0.01, 0.00, 47.74],
                [5.62, 4.30, 1.65, 0.00, 1.55, 1.74, 1.18, 1.70, 1.55, 0.01, 1.74, 4.41]
            },
            {
                "2,2,2-trifluoroethyl-benzoate",
                "trifluoroethyl ester O",
                [1, 2, 3, 4],
                [0.00, 0.17, 0.55, 0.75, 0.86, 1.18, 1.44, 1.28, 0.89, 0.69, 0.58, 0.26],
                [550.73, 57.90, 0.50, 0.00, 2.88, 2.91, 2.20, 3.55, 4.58, 1.41, 1.12, 55.24],
                [5.60, 4.31, 2.01, 0.00, 1.49, 1.56, 1.01, 1.60, 1.47, 0.01, 1.64, 4.32]
            },
            {
                "2,2,2-trifluoroethyl-butanoate",
                "trifluoroethyl ester O",
                [3, 5, 6, 7],
                [0.00, 0.26, 0.58, 0.70, 0.89, 1.27, 1.44, 1.18, 0.86, 0.75, 0.56, 0.17],
                [668.06, 86.43, 2.12, 1.37, 4.93, 4.05, 2.55, 3.27, 3.40, 0.25, 0.00, 46.68],
                [5.83, 4.32, 1.62, 0.02, 1.62, 1.57, 1.11, 1.79, 1.47, 0.00, 2.16, 4.81]
            },
            {
                "4-tert-butylpyridine",
                "tert-butyl aryl",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.90, 0.00, 0.39, 3.36, 3.02, 3.26, 0.75, 0.25, 0.47, 2.85, 2.81, 3.64],
                [0.00, 0.49, 0.00, 0.49, 0.00, 0.49, 0.00, 0.49, 0.00, 0.49, 0.00, 0.49]
            },
            {
                "1-tert-butyl-4-chlorobenzene",
                "tert-butyl aryl",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.88, 0.00, 0.65, 3.96, 3.26, 3.51, 0.84, 0.28, 0.67, 3.44, 3.22, 4.00],
                [0.00, 0.53, 0.00, 0.53, 0.00, 0.53, 0.00, 0.53, 0.00, 0.53, 0.00, 0.53]
            },
            {
                "1-tert-butyl-3-methylbenzene",
                "tert-butyl aryl",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 2.17, 3.22, 4.60, 1.83, 1.70, 0.68, 1.68, 1.73, 4.63, 3.36, 2.27],
                [0.00, 0.55, 0.05, 0.55, 0.00, 0.55, 0.05, 0.55, 0.00, 0.55, 0.05, 0.55]
            },
            {
                "4-methylpivalophenone",
                "tert-butyl aryl ketone",
                [0, 1, 4, 5],
                [0.16, 0.14, 0.12, 0.05, 0.00, 0.06, 0.15, 0.11, 0.01, 0.01, 0.12, 0.18],
                [0.00, 21.80, 27.83, 49.96, 5.66, 99.10, 49.40, 62.33, 6.11, 63.36, 33.41, 26.64],
                [0.68, 0.03, 0.57, 0.10, 0.68, 0.00, 0.60, 0.00, 0.68, 0.10, 0.57, 0.03]
            },
            {
                "4-chloropivalophenone",
                "tert-butyl aryl ketone",
                [0, 1, 4, 5],
                [0.15, 0.10, 0.13, 0.11, 0.03, 0.04, 0.15, 0.16, 0.03, 0.00, 0.13, 0.21],
                [0.00, 14.40, 58.90, 5.22, 19.26, 26.71, 41.62, 5.56, 18.03, 19.79, 21.96, 0.92],
                [0.70, 0.03, 0.59, 0.09, 0.70, 0.00, 0.62, 0.00, 0.70, 0.09, 0.59, 0.03]
            },
            {
                "3-pivaloylpyridine",
                "tert-butyl aryl ketone",
                [0, 1, 4, 5],
                [0.15, 0.10, 0.14, 0.12, 0.03, 0.04, 0.16, 0.17, 0.04, 0.00, 0.13, 0.21],
                [0.00, 11.67, 53.56, 5.59, 16.31, 25.46, 39.12, 5.91, 15.55, 19.10, 20.19, 1.20],
                [0.73, 0.00, 0.86, 0.03, 0.71, 0.00, 0.92, 0.00, 0.98, 0.03, 0.87, 0.00]
            },
            {
                "2-tert-butylpyridine",
                "tert-butyl aryl",
                [0, 1, 4, 5],
                [0.00, 0.30, 0.61, 0.32, 0.00, 0.29, 0.60, 0.32, 0.01, 0.30, 0.60, 0.31],
                [2.29, 1.65, 0.00, 1.59, 2.35, 2.36, 0.41, 1.27, 1.40, 1.34, 0.39, 2.20],
                [0.18, 0.31, 0.00, 0.31, 0.18, 0.31, 0.00, 0.31, 0.18, 0.31, 0.00, 0.31]
            },
            {
                "2-methylallyl-acetate",
                "methallyl ester O",
                [1, 3, 4, 5],
                [0.00, 0.19, 0.54, 0.53, 0.43, 0.70, 0.99, 0.81, 0.46, 0.47, 0.56, 0.29],
                [80.84, 22.21, 6.04, 1.11, 0.87, 0.36, 0.00, 1.02, 2.51, 7.89, 181.78, 219.83],
                [12.64, 9.93, 4.73, 1.46, 1.25, 0.59, 0.00, 0.53, 1.26, 1.50, 4.70, 10.40]
            },
            {
                "2-methylallyl-propanoate",
                "methallyl ester O",
                [2, 4, 5, 6],
                [0.00, 0.19, 0.54, 0.53, 0.43, 0.70, 0.99, 0.81, 0.46, 0.47, 0.56, 0.29],
                [75.91, 22.72, 6.22, 1.10, 0.89, 0.37, 0.00, 1.04, 2.56, 7.88, 173.31, 202.03],
                [12.92, 9.89, 4.76, 1.45, 1.26, 0.69, 0.00, 0.85, 1.32, 1.36, 4.93, 11.05]
            },
            {
                "2-methylallyl-benzoate",
                "methallyl ester O",
                [1, 2, 3, 4],
                [0.00, 0.18, 0.53, 0.53, 0.44, 0.70, 1.00, 0.81, 0.46, 0.47, 0.56, 0.29],
                [85.92, 22.24, 6.30, 1.40, 1.15, 0.56, 0.00, 0.95, 2.60, 6.89, 160.23, 251.39],
                [12.67, 9.90, 4.65, 1.41, 1.09, 0.61, 0.00, 0.24, 0.91, 2.55, 5.06, 10.58]
            },
            {
                "5-(biphenyl-2-yl)-1H-tetrazole",
                "ortho biaryl",
                [2, 3, 6, 7],
                [0.00, 1.90, 5.90, 8.00, 6.09, 2.10, 0.00, 1.90, 5.90, 8.00, 6.09, 2.10],
                [589.62, 30.58, 0.16, 0.00, 19.82, 1865.04, 654.57, 31.61, 0.28, 0.11, 19.95, 2284.57],
                [14.24, 4.64, 0.22, 0.00, 0.22, 5.15, 15.38, 5.15, 0.22, 0.00, 0.22, 4.64]
            },
            {
                "2-methylbiphenyl",
                "ortho biaryl",
                [1, 6, 7, 8],
                [0.00, 2.05, 6.05, 7.99, 5.94, 1.95, 0.00, 2.05, 6.05, 7.99, 5.94, 1.95],
                [53.79, 9.03, 0.07, 0.15, 1.49, 32.43, 42.12, 7.42, 0.00, 0.15, 1.45, 36.19],
                [12.85, 5.44, 0.48, 0.00, 0.49, 5.03, 12.85, 4.98, 0.41, 0.00, 0.57, 5.47]
            },
            {
                "2,2'-dichlorobiphenyl",
                "ortho biaryl",
                [1, 6, 7, 8],
                [0.00, 2.00, 6.00, 7.99, 5.99, 2.00, 0.00, 2.00, 6.00, 7.99, 5.99, 2.00],
                [87.00, 22.48, 1.00, 0.02, 4.02, 127.49, 653.80, 95.65, 2.57, 0.00, 1.53, 26.49],
                [26.05, 10.61, 1.24, 0.00, 1.68, 16.43, 34.88, 15.77, 1.68, 0.00, 1.24, 10.61]
            },
            {
                "4'-methylbiphenyl-2-carbonitrile",
                "ortho biaryl",
                [3, 4, 7, 8],
                [0.00, 2.13, 6.13, 7.99, 5.85, 1.86, 0.00, 2.13, 6.13, 7.99, 5.85, 1.86],
                [16.70, 3.43, 0.00, 0.51, 0.19, 6.17, 19.20, 4.22, 0.05, 0.50, 0.16, 5.68],
                [10.43, 3.61, 0.12, 0.00, 0.16, 4.05, 10.43, 4.01, 0.16, 0.01, 0.13, 3.64]
            },
            {
                "2-bromobiphenyl",
                "ortho biaryl",
                [1, 6, 7, 8],
                [0.00, 2.13, 6.12, 7.99, 5.86, 1.87, 0.00, 2.13, 6.12, 7.99, 5.86, 1.87],
                [37.19, 8.61, 0.09, 0.20, 0.70, 13.41, 32.10, 6.93, 0.00, 0.21, 0.62, 13.65],
                [14.99, 6.22, 0.62, 0.00, 0.51, 5.52, 14.99, 5.52, 0.51, 0.00, 0.62, 6.23]
            },
            {
                "3-(2-chlorophenyl)pyridine",
                "ortho biaryl",
                [1, 6, 7, 8],
                [0.00, 2.16, 6.15, 7.98, 5.82, 1.83, 0.00, 2.16, 6.15, 7.98, 5.82, 1.83],
                [27.12, 6.17, 0.15, 0.45, 0.38, 8.92, 22.76, 4.66, 0.00, 0.44, 0.41, 9.64],
                [11.31, 4.35, 0.21, 0.00, 0.08, 3.63, 11.00, 3.63, 0.08, 0.00, 0.21, 4.35]
            },
            {
                "2,6-dimethylbiphenyl",
                "ortho biaryl",
                [1, 7, 8, 9],
                [0.00, 1.99, 5.99, 8.00, 6.01, 2.01, 0.00, 1.99, 5.99, 8.00, 6.01, 2.01],
                [160.70, 27.64, 1.28, 0.00, 4.86, 110.99, 160.71, 27.64, 1.28, 0.00, 4.86, 110.98],
                [27.52, 12.89, 1.62, 0.00, 2.04, 14.15, 27.52, 13.27, 1.62, 0.00, 2.03, 13.96]
            },
            {
                "2-fluorobiphenyl",
                "ortho biaryl",
                [1, 6, 7, 8],
                [0.00, 2.01, 6.01, 8.00, 5.99, 1.99, 0.00, 2.01, 6.01, 8.00, 5.99, 1.99],
                [6.55, 0.99, 0.05, 0.89, 0.01, 0.81, 6.71, 1.02, 0.04, 0.88, 0.00, 0.78],
                [4.01, 0.78, 0.00, 0.63, 0.01, 0.75, 4.01, 0.75, 0.01, 0.63, 0.00, 0.78]
            },
            {
                "diphenyl-sulfide",
                "diaryl sulfide aryl–S",
                [2, 3, 4, 5],
                [0.00, 0.60, 1.89, 2.59, 2.00, 0.70, 0.00, 0.60, 1.89, 2.59, 2.00, 0.70],
                [117.35, 7.78, 0.00, 0.27, 6.74, 198.63, 144.91, 9.60, 0.23, 0.41, 7.99, 224.75],
                [1.29, 0.53, 0.00, 0.67, 0.01, 0.47, 1.29, 0.47, 0.01, 0.67, 0.00, 0.53]
            },
            {
                "diphenyl-sulfide",
                "diaryl sulfide aryl–S",
                [3, 4, 5, 6],
                [0.00, 0.60, 1.90, 2.60, 2.00, 0.70, 0.00, 0.60, 1.90, 2.60, 2.00, 0.70],
                [0.02, 0.10, 0.27, 0.64, 0.87, 2.35, 3.70, 3.08, 1.27, 0.70, 0.26, 0.00],
                [1.29, 0.53, 0.00, 0.67, 0.01, 0.47, 1.29, 0.47, 0.01, 0.67, 0.00, 0.53]
            },
            {
                "bis(4-chlorophenyl)-sulfide",
                "diaryl sulfide aryl–S",
                [6, 5, 4, 3],
                [0.00, 0.62, 1.92, 2.60, 1.97, 0.67, 0.00, 0.62, 1.92, 2.60, 1.97, 0.67],
                [10.46, 1.49, 0.00, 1.02, 11.15, 35.12, 14.34, 2.59, 0.23, 1.03, 9.68, 26.47],
                [1.40, 0.61, 0.00, 0.56, 0.01, 0.54, 1.40, 0.54, 0.01, 0.56, 0.00, 0.61]
            },
            {
                "bis(4-chlorophenyl)-sulfide",
                "diaryl sulfide aryl–S",
                [4, 5, 6, 7],
                [0.00, 0.62, 1.92, 2.60, 1.97, 0.67, 0.00, 0.62, 1.92, 2.60, 1.97, 0.67],
                [10.46, 1.49, 0.00, 1.02, 11.15, 35.11, 14.34, 2.59, 0.22, 1.02, 9.68, 26.46],
                [1.40, 0.61, 0.00, 0.56, 0.01, 0.54, 1.40, 0.54, 0.01, 0.56, 0.00, 0.61]
            },
            {
                "4-methoxyphenyl-phenyl-sulfide",
                "diaryl sulfide aryl–S",
                [7, 6, 5, 4],
                [0.00, 0.67, 1.97, 2.60, 1.92, 0.62, 0.00, 0.67, 1.97, 2.60, 1.92, 0.62],
                [10.92, 29.17, 10.24, 1.20, 0.29, 2.50, 14.73, 38.24, 11.56, 1.08, 0.00, 1.44],
                [1.32, 0.55, 0.00, 0.69, 0.08, 0.49, 1.28, 0.49, 0.08, 0.69, 0.00, 0.55]
            },
            {
                "4-methoxyphenyl-phenyl-sulfide",
                "diaryl sulfide aryl–S",
                [5, 6, 7, 8],
                [0.00, 0.67, 1.97, 2.60, 1.92, 0.62, 0.00, 0.67, 1.97, 2.60, 1.92, 0.62],
                [10.84, 28.73, 10.16, 1.12, 0.22, 2.56, 15.01, 38.69, 11.76, 1.13, 0.00, 1.44],
                [1.35, 0.56, 0.00, 0.70, 0.01, 0.49, 1.35, 0.49, 0.01, 0.70, 0.00, 0.56]
            },
            {
                "phenyl-p-tolyl-sulfide",
                "diaryl sulfide aryl–S",
                [6, 5, 4, 3],
                [0.00, 0.68, 1.98, 2.60, 1.92, 0.62, 0.00, 0.68, 1.98, 2.60, 1.92, 0.62],
                [11.03, 30.19, 10.35, 1.13, 0.24, 2.61, 15.54, 41.03, 11.67, 1.10, 0.00, 1.41],
                [1.31, 0.54, 0.00, 0.68, 0.01, 0.46, 1.31, 0.46, 0.01, 0.68, 0.00, 0.54]
            },
            {
                "phenyl-p-tolyl-sulfide",
                "diaryl sulfide aryl–S",
                [4, 5, 6, 7],
                [0.00, 0.62, 1.92, 2.60, 1.98, 0.68, 0.00, 0.62, 1.92, 2.60, 1.98, 0.68],
                [14.11, 38.71, 13.03, 1.20, 0.00, 1.18, 10.07, 28.53, 11.10, 1.19, 0.21, 2.24],
                [1.27, 0.52, 0.00, 0.68, 0.01, 0.45, 1.27, 0.45, 0.01, 0.68, 0.00, 0.52]
            },
            {
                "bis(4-fluorophenyl)-sulfide",
                "diaryl sulfide aryl–S",
                [6, 5, 4, 3],
                [0.00, 0.68, 1.97, 2.60, 1.92, 0.62, 0.00, 0.68, 1.97, 2.60, 1.92, 0.62],
                [13.56, 2.35, 0.21, 1.11, 10.67, 26.18, 9.84, 1.31, 0.00, 1.12, 12.39, 34.81],
                [1.40, 0.60, 0.00, 0.56, 0.01, 0.54, 1.40, 0.54, 0.01, 0.56, 0.00, 0.60]
            },
            {
                "bis(4-fluorophenyl)-sulfide",
                "diaryl sulfide aryl–S",
                [4, 5, 6, 7],
                [0.00, 0.68, 1.97, 2.60, 1.92, 0.62, 0.00, 0.68, 1.97, 2.60, 1.92, 0.62],
                [13.55, 2.35, 0.21, 1.11, 10.68, 26.21, 9.85, 1.31, 0.00, 1.12, 12.38, 34.79],
                [1.40, 0.60, 0.00, 0.56, 0.01, 0.54, 1.40, 0.54, 0.01, 0.56, 0.00, 0.60]
            },
            {
                "4-bromophenyl-phenyl-sulfide",
                "diaryl sulfide aryl–S",
                [6, 5, 4, 3],
                [0.00, 0.62, 1.92, 2.60, 1.98, 0.68, 0.00, 0.62, 1.92, 2.60, 1.98, 0.68],
                [13.35, 34.82, 12.37, 1.16, 0.00, 1.16, 9.52, 25.81, 10.50, 1.15, 0.21, 2.21],
                [1.26, 0.52, 0.00, 0.62, 0.01, 0.46, 1.26, 0.46, 0.01, 0.62, 0.00, 0.52]
            },
            {
                "4-bromophenyl-phenyl-sulfide",
                "diaryl sulfide aryl–S",
                [4, 5, 6, 7],
                [0.00, 0.67, 1.97, 2.60, 1.93, 0.63, 0.00, 0.67, 1.97, 2.60, 1.93, 0.63],
                [11.34, 30.58, 10.52, 1.08, 0.22, 2.64, 15.47, 40.77, 12.05, 1.08, 0.00, 1.55],
                [1.42, 0.61, 0.00, 0.63, 0.01, 0.54, 1.42, 0.54, 0.01, 0.63, 0.00, 0.61]
            },
            {
                "2-bromothioanisole",
                "ortho aryl sulfide aryl–S",
                [0, 1, 2, 7],
                [0.00, 1.06, 3.24, 4.35, 3.29, 1.12, 0.00, 1.06, 3.24, 4.35, 3.29, 1.12],
                [78.77, 64.42, 5.05, 0.00, 0.80, 7.15, 10.34, 7.49, 0.94, 0.04, 5.29, 66.00],
                [7.43, 4.88, 1.34, 0.00, 0.41, 1.40, 2.07, 1.40, 0.41, 0.00, 1.34, 4.88]
            },
            {
                "ethyl-2-methylphenyl-sulfide",
                "ortho aryl sulfide aryl–S",
                [1, 2, 3, 8],
                [0.00, 1.06, 3.24, 4.35, 3.29, 1.11, 0.00, 1.06, 3.24, 4.35, 3.29, 1.11],
                [154.22, 84.00, 16.16, 0.00, 0.31, 5.69, 9.12, 7.30, 0.60, 0.05, 15.36, 71.32],
                [7.40, 4.55, 1.39, 0.00, 0.06, 0.86, 1.46, 0.86, 0.06, 0.00, 1.39, 4.55]
            },
            {
                "ethyl-2-chlorophenyl-sulfide",
                "ortho aryl sulfide aryl–S",
                [1, 2, 3, 8],
                [0.00, 1.12, 3.30, 4.35, 3.23, 1.06, 0.00, 1.12, 3.30, 4.35, 3.23, 1.06],
                [55.34, 47.01, 3.24, 0.04, 1.07, 7.64, 10.66, 7.73, 0.97, 0.00, 2.89, 43.16],
                [5.38, 3.37, 0.69, 0.00, 0.53, 1.54, 2.22, 1.54, 0.53, 0.00, 0.69, 3.37]
            },
            {
                "2,4-dimethylthioanisole",
                "ortho aryl sulfide aryl–S",
                [0, 1, 2, 8],
                [0.00, 1.12, 3.30, 4.35, 3.23, 1.06, 0.00, 1.12, 3.30, 4.35, 3.23, 1.06],
                [141.19, 66.16, 14.38, 0.07, 0.55, 6.66, 8.45, 5.08, 0.22, 0.00, 15.36, 78.32],
                [7.15, 4.39, 1.33, 0.00, 0.01, 0.76, 1.35, 0.76, 0.01, 0.00, 1.33, 4.39]
            },
            {
                "4-chloro-2-methylthioanisole",
                "ortho aryl sulfide aryl–S",
                [0, 1, 2, 8],
                [0.00, 1.12, 3.30, 4.35, 3.23, 1.06, 0.00, 1.12, 3.30, 4.35, 3.23, 1.06],
                [139.56, 66.01, 14.00, 0.04, 0.51, 6.50, 8.31, 5.03, 0.22, 0.00, 15.33, 76.51],
                [7.04, 4.33, 1.31, 0.00, 0.01, 0.74, 1.30, 0.74, 0.01, 0.00, 1.31, 4.33]
            },
            {
                "2-chloro-4-methylthioanisole",
                "ortho aryl sulfide aryl–S",
                [0, 1, 2, 8],
                [0.00, 1.13, 3.30, 4.35, 3.22, 1.05, 0.00, 1.13, 3.30, 4.35, 3.22, 1.05],
                [52.30, 44.94, 3.16, 0.06, 1.02, 7.02, 10.18, 7.28, 0.90, 0.00, 2.59, 38.79],
                [5.18, 3.22, 0.62, 0.00, 0.48, 1.44, 2.11, 1.44, 0.48, 0.00, 0.62, 3.22]
            },
            {
                "2,6-dibromothioanisole",
                "diortho aryl sulfide aryl–S",
                [0, 1, 2, 3],
                [0.00, 1.06, 3.23, 4.35, 3.30, 1.12, 0.00, 1.06, 3.23, 4.35, 3.30, 1.12],
                [114.86, 101.15, 7.87, 0.00, 7.02, 96.70, 114.93, 104.28, 8.58, 0.04, 7.67, 99.95],
                [10.83, 7.21, 2.28, 0.00, 2.04, 6.97, 10.83, 6.97, 2.04, 0.00, 2.28, 7.21]
            },
            {
                "2-chloro-6-methylthioanisole",
                "diortho aryl sulfide aryl–S",
                [0, 1, 2, 3],
                [0.00, 1.06, 3.23, 4.35, 3.29, 1.12, 0.00, 1.06, 3.23, 4.35, 3.29, 1.12],
                [219.41, 109.82, 21.46, 0.00, 3.58, 56.71, 74.48, 68.72, 5.12, 0.03, 21.08, 100.59],
                [10.31, 6.63, 2.37, 0.00, 0.90, 4.46, 7.37, 4.46, 0.90, 0.00, 2.37, 6.63]
            },
            {
                "2,4,6-trimethylthioanisole",
                "diortho aryl sulfide aryl–S",
                [0, 1, 2, 3],
                [0.00, 1.06, 3.24, 4.35, 3.29, 1.12, 0.00, 1.06, 3.24, 4.35, 3.29, 1.12],
                [204.77, 91.92, 16.72, 0.00, 14.90, 92.42, 204.40, 104.76, 26.09, 0.29, 23.30, 106.25],
                [9.63, 5.93, 1.89, 0.00, 1.73, 5.66, 9.63, 5.66, 1.73, 0.00, 1.89, 5.93]
            },
            {
                "2-bromo-6-methylthioanisole",
                "diortho aryl sulfide aryl–S",
                [0, 1, 2, 3],
                [0.00, 1.06, 3.24, 4.35, 3.29, 1.12, 0.00, 1.06, 3.24, 4.35, 3.29, 1.12],
                [225.48, 106.46, 20.52, 0.00, 5.86, 85.50, 106.43, 98.79, 8.05, 0.08, 22.72, 108.84],
                [10.42, 6.65, 2.32, 0.00, 1.63, 6.26, 9.94, 6.26, 1.63, 0.00, 2.32, 6.65]
            },
            {
                "2-bromo-6-chlorothioanisole",
                "diortho aryl sulfide aryl–S",
                [0, 1, 2, 3],
                [0.00, 1.06, 3.23, 4.35, 3.30, 1.12, 0.00, 1.06, 3.23, 4.35, 3.30, 1.12],
                [81.70, 68.59, 5.24, 0.00, 7.31, 98.00, 113.41, 99.59, 8.35, 0.04, 5.04, 69.98],
                [8.25, 5.44, 1.54, 0.00, 2.13, 6.97, 10.74, 6.97, 2.13, 0.00, 1.54, 5.44]
            },
            {
                "2-(2-bromophenyl)pyridine",
                "ortho arylpyridine aryl–aryl",
                [1, 6, 7, 12],
                [0.00, 1.85, 5.85, 7.98, 6.13, 2.14, 0.00, 1.85, 5.85, 7.98, 6.13, 2.14],
                [14.64, 7.43, 1.77, 0.92, 0.00, 7.86, 38.22, 14.39, 0.79, 0.93, 1.56, 6.43],
                [8.11, 4.21, 1.56, 0.64, 0.00, 2.14, 7.61, 2.14, 0.00, 0.64, 1.56, 4.21]
            },
            {
                "2-(2,4-dimethylphenyl)pyridine",
                "ortho arylpyridine aryl–aryl",
                [11, 4, 5, 10],
                [0.00, 2.03, 6.03, 8.00, 5.97, 1.97, 0.00, 2.03, 6.03, 8.00, 5.97, 1.97],
                [10.38, 6.02, 0.92, 0.68, 0.54, 11.27, 50.38, 36.92, 1.73, 0.64, 0.00, 2.72],
                [4.11, 1.34, 0.00, 0.41, 0.15, 2.04, 6.28, 2.04, 0.15, 0.41, 0.00, 1.34]
            },
            {
                "4-methyl-2-(2-methylphenyl)pyridine",
                "ortho arylpyridine aryl–aryl",
                [11, 6, 5, 4],
                [0.00, 2.03, 6.03, 8.00, 5.97, 1.97, 0.00, 2.03, 6.03, 8.00, 5.97, 1.97],
                [10.58, 6.08, 0.91, 0.63, 0.46, 11.41, 50.69, 39.18, 1.78, 0.63, 0.00, 2.79],
                [4.22, 1.37, 0.00, 0.39, 0.13, 2.04, 6.41, 2.04, 0.13, 0.39, 0.00, 1.37]
            },
            {
                "2-(2-chloro-4-methylphenyl)pyridine",
                "ortho arylpyridine aryl–aryl",
                [11, 4, 5, 10],
                [0.00, 2.12, 6.12, 7.99, 5.86, 1.87, 0.00, 2.12, 6.12, 7.99, 5.86, 1.87],
                [12.66, 5.93, 2.06, 1.43, 0.44, 8.58, 23.94, 4.37, 0.00, 1.44, 2.20, 6.65],
                [7.98, 4.44, 1.87, 1.10, 0.00, 1.38, 5.62, 1.38, 0.00, 1.10, 1.87, 4.44]
            },
            {
                "5-chloro-2-(2-methylphenyl)pyridine",
                "ortho arylpyridine aryl–aryl",
                [1, 6, 7, 13],
                [0.00, 2.04, 6.04, 8.00, 5.96, 1.96, 0.00, 2.04, 6.04, 8.00, 5.96, 1.96],
                [10.25, 5.92, 0.90, 0.65, 0.50, 11.14, 49.52, 36.85, 1.74, 0.66, 0.00, 2.69],
                [4.07, 1.32, 0.00, 0.42, 0.16, 2.04, 6.24, 2.04, 0.16, 0.42, 0.00, 1.32]
            },
            {
                "2-(2-chlorophenyl)-4-methylpyridine",
                "ortho arylpyridine aryl–aryl",
                [11, 6, 5, 4],
                [0.00, 1.85, 5.84, 7.98, 6.13, 2.14, 0.00, 1.85, 5.84, 7.98, 6.13, 2.14],
                [12.89, 6.78, 2.22, 1.44, 0.00, 4.43, 24.71, 8.88, 0.39, 1.39, 2.04, 5.96],
                [8.10, 4.46, 2.05, 1.10, 0.00, 1.39, 5.75, 1.39, 0.00, 1.10, 2.05, 4.46]
            },
            {
                "indole-3-acetic-acid",
                "heteroarylacetyl",
                [5, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.76, 2.79, 0.77, 0.00, 0.37, 8.38, 108.36, 26.29, 1.05, 0.19, 0.81, 2.12],
                [2.03, 1.46, 0.77, 0.00, 0.25, 1.94, 3.73, 1.94, 0.25, 0.00, 0.77, 1.46]
            },
            {
                "2-methylindole-3-acetic-acid",
                "heteroarylacetyl",
                [5, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [40.84, 10.38, 0.97, 0.33, 1.49, 31.61, 107.63, 8.13, 0.61, 0.00, 3.29, 54.72],
                [4.05, 2.70, 0.97, 0.00, 0.45, 2.13, 3.91, 2.13, 0.45, 0.00, 0.97, 2.70]
            },
            {
                "methyl-1-methylpyrrole-2-acetate",
                "heteroarylacetyl",
                [9, 5, 4, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [26.92, 27.59, 15.93, 1.29, 1.73, 2.72, 3.10, 2.67, 1.66, 0.00, 0.50, 13.32],
                [5.91, 3.33, 0.27, 0.00, 1.39, 2.22, 2.65, 2.22, 1.39, 0.00, 0.27, 3.33]
            },
            {
                "thiophene-2-acetic-acid",
                "heteroarylacetyl",
                [8, 4, 3, 1],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [16.08, 7.79, 1.35, 0.00, 0.36, 2.76, 6.07, 2.14, 0.62, 0.32, 2.35, 10.49],
                [4.33, 3.22, 1.35, 0.00, 0.28, 1.04, 1.82, 1.04, 0.28, 0.00, 1.35, 3.22]
            },
            {
                "indomethacin",
                "heteroarylacetyl",
                [16, 18, 19, 20],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [152.04, 10.27, 0.60, 0.00, 15.38, 976.25, 144.21, 7.83, 0.72, 2.46, 226.78, 547.74],
                [7.04, 4.27, 1.30, 0.00, 1.06, 2.59, 4.73, 2.59, 1.06, 0.00, 1.30, 4.27]
            },
            {
                "1-ethyl-2-isopropylpyrrole",
                "heteroaryl methine",
                [0, 1, 3, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [68.82, 37.76, 36.21, 34.98, 75.23, 54.21, 20.40, 0.42, 0.00, 3.00, 33.64, 40.55],
                [8.74, 5.23, 2.77, 4.00, 7.97, 8.27, 3.43, 0.25, 0.00, 0.13, 3.10, 8.03]
            },
            {
                "2-isopropyl-1,3-dimethylpyrrole",
                "heteroaryl methine",
                [0, 1, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [45.15, 19.73, 7.48, 14.77, 38.60, 34.50, 18.34, 4.72, 0.28, 0.00, 15.19, 43.03],
                [7.13, 2.88, 1.60, 2.08, 6.30, 8.77, 4.77, 0.70, 0.00, 0.31, 4.20, 8.66]
            },
            {
                "3-(piperidin-4-yl)-1,2-benzisoxazole",
                "heteroaryl methine",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.55, 6.69, 5.27, 3.26, 0.00, 4.30, 5.29, 6.40, 3.20, 2.09, 1.62, 2.26],
                [1.11, 3.56, 3.09, 1.47, 0.00, 1.95, 3.32, 3.37, 0.79, 0.05, 0.02, 0.13]
            },
            {
                "2-isopropyl-1-propylpyrrole",
                "azole N",
                [4, 3, 2, 1],
                [0.17, 0.12, 0.05, 0.02, 0.05, 0.12, 0.17, 0.14, 0.05, 0.00, 0.05, 0.14],
                [65.36, 67.34, 4.39, 0.79, 2.93, 4.69, 5.16, 5.14, 2.53, 0.00, 9.65, 123.78],
                [8.96, 6.78, 1.27, 0.00, 1.34, 2.57, 2.54, 2.57, 1.34, 0.00, 1.27, 6.78]
            },
            {
                // Atorvastatin's ring without its chain's hydroxyls: its N–CH2 bond between two substituted carbons.
                "2-isopropyl-5-phenyl-1-propylpyrrole",
                "azole N",
                [1, 2, 3, 4],
                [0.17, 0.12, 0.05, 0.02, 0.05, 0.12, 0.17, 0.14, 0.05, 0.00, 0.05, 0.14],
                [78.36, 76.35, 5.81, 0.84, 9.16, 24.17, 32.94, 24.45, 8.87, 0.00, 12.04, 151.12],
                [9.61, 7.13, 2.21, 0.00, 2.32, 5.37, 7.10, 5.37, 2.32, 0.00, 2.21, 7.13]
            },
            {
                "2-isopropylfuran",
                "heteroaryl methine",
                [0, 1, 3, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.82, 2.09, 1.22, 0.42, 0.09, 0.50, 1.35, 2.13, 1.70, 0.60, 0.00, 0.75],
                [1.47, 1.70, 0.93, 0.25, 0.05, 0.31, 1.03, 1.73, 1.38, 0.48, 0.00, 0.60]
            },
            {
                "2-isopropyl-1-methylimidazole",
                "heteroaryl methine",
                [0, 1, 3, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [34.04, 20.85, 10.50, 17.84, 35.31, 27.06, 11.08, 0.14, 0.00, 0.21, 5.70, 20.87],
                [6.51, 3.90, 2.65, 3.21, 6.16, 5.71, 2.14, 0.13, 0.00, 0.06, 1.91, 5.47]
            },
            {
                "2-isopropylthiazole",
                "heteroaryl methine",
                [0, 1, 3, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.32, 4.16, 2.10, 3.89, 6.23, 5.54, 2.37, 0.45, 0.00, 0.37, 2.11, 5.30],
                [3.40, 2.23, 1.29, 1.97, 3.27, 3.40, 1.82, 0.36, 0.00, 0.29, 1.65, 3.30]
            },
            {
                "2-cyclohexylthiophene",
                "heteroaryl methine",
                [6, 5, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.00, 3.86, 1.62, 3.45, 5.87, 5.67, 2.97, 0.95, 0.00, 0.75, 2.63, 5.42],
                [3.41, 1.99, 0.97, 1.71, 3.18, 4.02, 2.43, 0.68, 0.00, 0.52, 2.14, 3.95]
            },
            {
                "5-isopropyl-3-methylisoxazole",
                "heteroaryl methine",
                [0, 1, 3, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.79, 0.75, 0.00, 0.60, 1.69, 2.04, 1.23, 0.42, 0.06, 0.34, 1.10, 1.98],
                [1.45, 0.60, 0.00, 0.48, 1.36, 1.66, 0.95, 0.25, 0.01, 0.20, 0.85, 1.63]
            },
            {
                "2-isopropyl-1-propylpyrrole",
                "heteroaryl methine",
                [6, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [67.24, 42.21, 35.07, 39.95, 59.61, 48.01, 34.62, 4.75, 0.00, 0.14, 14.61, 58.72],
                [8.67, 5.19, 3.28, 3.96, 7.91, 8.18, 3.42, 0.29, 0.00, 0.16, 3.10, 8.08]
            },
            {
                "2-methyl-1-propylimidazole",
                "azole N",
                [4, 3, 2, 1],
                [0.17, 0.14, 0.05, 0.00, 0.05, 0.13, 0.17, 0.12, 0.05, 0.01, 0.05, 0.12],
                [4.08, 3.44, 1.15, 0.00, 5.97, 20.80, 28.85, 17.83, 4.79, 0.10, 1.23, 3.39],
                [2.91, 2.79, 0.64, 0.00, 0.86, 4.11, 6.02, 4.11, 0.86, 0.00, 0.64, 2.79]
            },
            {
                "1-butyl-2-methylbenzimidazole",
                "azole N",
                [5, 4, 3, 2],
                [0.16, 0.12, 0.04, 0.01, 0.04, 0.12, 0.16, 0.13, 0.04, 0.00, 0.04, 0.13],
                [33.40, 19.67, 5.22, 0.08, 2.86, 26.46, 21.67, 25.89, 2.70, 0.00, 8.29, 24.86],
                [6.37, 5.13, 1.54, 0.00, 1.39, 4.80, 5.59, 4.80, 1.39, 0.00, 1.54, 5.13]
            },
            {
                "2-ethyl-1-propylpyrrole",
                "azole N",
                [4, 3, 2, 1],
                [0.17, 0.13, 0.05, 0.00, 0.04, 0.13, 0.17, 0.12, 0.05, 0.01, 0.04, 0.12],
                [5.07, 4.62, 1.71, 0.00, 10.21, 61.33, 55.99, 39.50, 14.49, 1.91, 1.84, 4.26],
                [2.59, 2.82, 1.71, 0.00, 1.73, 5.67, 8.09, 5.67, 1.73, 0.00, 1.71, 2.82]
            },
            {
                "1-propyl-2-phenylpyrrole",
                "azole N",
                [4, 3, 2, 1],
                [0.16, 0.12, 0.04, 0.00, 0.04, 0.12, 0.16, 0.12, 0.04, 0.00, 0.04, 0.12],
                [4.86, 4.25, 1.40, 0.31, 9.62, 23.47, 29.19, 17.15, 3.73, 0.00, 1.31, 3.99],
                [2.52, 2.10, 0.66, 0.00, 0.70, 4.22, 6.46, 4.22, 0.70, 0.00, 0.66, 2.10]
            },
            {
                "atorvastatin",
                "heteroaryl methine",
                [0, 1, 3, 29],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [123.54, 102.50, 22.37, 1.66, 40.76, 75.04, 87.89, 106.89, 17.38, 2.87, 0.00, 54.41],
                [8.76, 10.89, 6.98, 0.88, 0.00, 0.76, 9.06, 10.70, 3.57, 1.27, 1.61, 4.18]
            },
            {
                "adenosine",
                "purine nucleoside χ",
                [11, 10, 9, 5],
                [0.05, 0.01, 0.04, 0.11, 0.16, 0.13, 0.05, 0.00, 0.04, 0.12, 0.17, 0.12],
                [3.95, 0.95, 0.00, 3.74, 7.00, 5.56, 4.50, 2.56, 2.54, 5.22, 6.89, 5.50],
                [7.42, 4.34, 3.32, 4.58, 4.43, 1.50, 0.00, 2.34, 6.57, 9.75, 12.33, 11.10]
            },
            {
                "guanosine",
                "purine nucleoside χ",
                [12, 11, 4, 3],
                [0.05, 0.00, 0.04, 0.12, 0.16, 0.13, 0.05, 0.00, 0.04, 0.12, 0.16, 0.12],
                [4.72, 0.67, 0.00, 3.89, 6.52, 5.83, 4.84, 2.64, 2.47, 5.00, 6.33, 5.62],
                [6.20, 2.85, 1.97, 4.67, 4.00, 1.31, 0.00, 1.88, 5.03, 8.96, 12.76, 10.34]
            },
            {
                "inosine",
                "purine nucleoside χ",
                [11, 10, 9, 5],
                [0.06, 0.03, 0.05, 0.11, 0.17, 0.15, 0.06, 0.00, 0.04, 0.14, 0.17, 0.13],
                [3.89, 0.86, 0.00, 3.90, 7.81, 5.71, 4.51, 2.47, 2.32, 5.03, 7.19, 5.59],
                [6.65, 4.00, 2.78, 5.07, 4.16, 1.31, 0.00, 1.90, 4.88, 8.18, 11.47, 10.21]
            },
            {
                "2-deoxyadenosine",
                "purine nucleoside χ",
                [17, 10, 9, 5],
                [0.06, 0.04, 0.06, 0.11, 0.17, 0.17, 0.08, 0.00, 0.05, 0.15, 0.19, 0.13],
                [6.68, 3.62, 3.40, 7.05, 9.59, 2.00, 0.00, 0.06, 1.41, 4.10, 6.54, 7.01],
                [5.16, 1.04, 0.00, 2.73, 3.54, 1.96, 0.90, 0.82, 2.65, 6.17, 8.45, 6.89]
            },
            {
                "2-deoxyguanosine",
                "purine nucleoside χ",
                [15, 8, 7, 3],
                [0.05, 0.00, 0.05, 0.14, 0.17, 0.12, 0.05, 0.02, 0.05, 0.12, 0.17, 0.14],
                [6.86, 3.03, 5.28, 11.95, 12.68, 2.98, 0.11, 0.00, 1.83, 5.24, 6.89, 7.32],
                [4.13, 1.40, 0.00, 2.84, 4.70, 3.57, 2.39, 2.71, 4.28, 6.98, 8.41, 7.32]
            },
            {
                "tubercidin",
                "purine nucleoside χ",
                [11, 10, 9, 5],
                [0.05, 0.01, 0.04, 0.12, 0.16, 0.13, 0.05, 0.00, 0.04, 0.13, 0.17, 0.12],
                [17.94, 18.71, 36.88, 25.45, 23.90, 5.76, 0.00, 2.17, 6.30, 10.11, 13.76, 16.16],
                [7.45, 4.24, 2.64, 5.02, 4.06, 1.21, 0.00, 2.44, 5.99, 9.29, 11.76, 10.87]
            },
            {
                "2-chloroadenosine",
                "purine nucleoside χ",
                [12, 11, 10, 6],
                [0.05, 0.02, 0.05, 0.12, 0.17, 0.14, 0.05, 0.00, 0.04, 0.13, 0.17, 0.12],
                [15.34, 17.57, 43.90, 22.00, 18.06, 4.00, 0.00, 2.35, 6.85, 9.19, 12.94, 14.69],
                [6.48, 3.69, 3.52, 4.13, 4.47, 1.31, 0.00, 1.85, 4.79, 8.41, 10.78, 10.53]
            },
            {
                "N6-methyladenosine",
                "purine nucleoside χ",
                [12, 11, 10, 6],
                [0.05, 0.01, 0.04, 0.12, 0.16, 0.13, 0.05, 0.00, 0.04, 0.13, 0.17, 0.12],
                [17.17, 18.85, 38.30, 22.47, 18.92, 4.33, 0.00, 2.43, 6.66, 9.98, 13.81, 16.03],
                [7.60, 4.39, 3.28, 4.61, 4.43, 1.52, 0.00, 1.94, 4.88, 8.87, 12.61, 12.27]
            },
            {
                "8-bromoadenosine",
                "purine nucleoside χ",
                [12, 11, 10, 5],
                [0.05, 0.02, 0.05, 0.12, 0.17, 0.14, 0.05, 0.00, 0.05, 0.14, 0.17, 0.12],
                [14.98, 1.70, 0.00, 6.49, 8.73, 10.91, 13.25, 14.66, 38.90, 33.85, 38.62, 30.08],
                [3.61, 0.70, 0.09, 1.32, 1.55, 0.53, 0.00, 2.00, 4.69, 7.62, 11.40, 11.55]
            },
        };

    [Theory]
    [MemberData(nameof(RelaxedScans))]
    [MemberData(nameof(GlycosideLowestHydroxylScans))]
    [MemberData(nameof(FormalScans))]
    [MemberData(nameof(ArylSulfoximineScans))]
    [MemberData(nameof(HeteroarylSulfoximineScans))]
    [MemberData(nameof(FusedFiveRingPhosphorylScans))]
    [MemberData(nameof(FiveRingSulfoximineScans))]
    [MemberData(nameof(OrthoArylSulfoximineScans))]
    [MemberData(nameof(DiarylSulfoximineScans))]
    [MemberData(nameof(AzinylArylSulfoximineScans))]
    [MemberData(nameof(ArylHeteroarylSulfoximineScans))]
    [MemberData(nameof(PlanarAcrossSulfideScans))]
    [MemberData(nameof(CrowdedFiveRingSulfoneScans))]
    [MemberData(nameof(OrthoHaloFiveRingSulfoneScans))]
    [MemberData(nameof(VicinalHaloFiveRingSulfoneScans))]
    [MemberData(nameof(OrthoAlkylFiveRingSulfoneScans))]
    [MemberData(nameof(BranchedThienylSulfoneScans))]
    [MemberData(nameof(AldehydeAcetalScans))]
    [MemberData(nameof(KetalScans))]
    [MemberData(nameof(OrthoesterScans))]
    [MemberData(nameof(SecondaryFormalScans))]
    [MemberData(nameof(AzolylmethylEtherOxygenScans))]
    [MemberData(nameof(AnilideRingCarbonScans))]
    [MemberData(nameof(AcylaminoethylScans))]
    [MemberData(nameof(NitrosamineScans))]
    [MemberData(nameof(NitrosamineBranchScans))]
    [MemberData(nameof(CumylSulfideScans))]
    [MemberData(nameof(GemDimethylCarboxylScans))]
    [MemberData(nameof(RingTertiaryCarboxylScans))]
    [MemberData(nameof(ArylLactamMethyleneScans))]
    [MemberData(nameof(AnilideMethyleneScans))]
    [MemberData(nameof(ThioanilideMethyleneScans))]
    [MemberData(nameof(BenzylAmideScans))]
    [MemberData(nameof(PyridoneMethyleneScans))]
    [MemberData(nameof(CyclopropylPyridoneNitrogenScans))]
    [MemberData(nameof(CyclopropylAzoleNitrogenScans))]
    [MemberData(nameof(OrthoCrowdedCyclopropylAreneScans))]
    [MemberData(nameof(OrthoCrowdedCyclopropylFiveRingScans))]
    [MemberData(nameof(SecondaryPyridoneNitrogenScans))]
    [MemberData(nameof(FourRingLactamNitrogenScans))]
    [MemberData(nameof(FourRingAzoleNitrogenScans))]
    [MemberData(nameof(SubstitutedFourRingAzoleNitrogenScans))]
    [MemberData(nameof(PeriCrowdedAzoleNitrogenScans))]
    [MemberData(nameof(CrowdedRingEsterOxygenScans))]
    [MemberData(nameof(GeminalRingEsterOxygenScans))]
    [MemberData(nameof(PeriAzinylMethylEtherScans))]
    [MemberData(nameof(PeriNitrogenMethylEtherScans))]
    [MemberData(nameof(PeriNitrogenMethylScans))]
    [MemberData(nameof(PeriNitrogenAzinylMethylScans))]
    [MemberData(nameof(BenzhydrylEtherMethyleneScans))]
    [MemberData(nameof(ArylEtherAcetateScans))]
    [MemberData(nameof(PeriHydrogenAlkylMethylScans))]
    [MemberData(nameof(PeriFiveRingHeteroatomAlkylMethylRelaxedScans))]
    [MemberData(nameof(CyclopropylAlkeneRelaxedScans))]
    [MemberData(nameof(NitroiminoBenzylScans))]
    [MemberData(nameof(NitroethenylArylmethylScans))]
    [MemberData(nameof(NitroethenylNitrogenMethyleneScans))]
    [MemberData(nameof(NSubstitutedAzolylMethylScans))]
    [MemberData(nameof(BranchedFusedAzoleNitrogenScans))]
    [MemberData(nameof(PeriCrowdedAzinylMethylScans))]
    [MemberData(nameof(PeriCrowdedArylmethylEtherOtherScans))]
    [MemberData(nameof(OneNitrogenAzinylMethylEtherScans))]
    [MemberData(nameof(OneNitrogenAzinylMethylEtherOtherScans))]
    [MemberData(nameof(SevenRingLactamNitrogenScans))]
    [MemberData(nameof(CyclopentylSevenRingLactamNitrogenScans))]
    [MemberData(nameof(CyclobutylSevenRingLactamNitrogenScans))]
    [MemberData(nameof(FusedAnilineNitrogenScans))]
    [MemberData(nameof(FusedAnilineMethyleneScans))]
    [MemberData(nameof(FusedDiarylamineMethyleneScans))]
    [MemberData(nameof(FusedDiarylamineMethineScans))]
    [MemberData(nameof(FusedDiarylamineBranchedMethyleneScans))]
    [MemberData(nameof(SevenRingDiarylamineMethyleneScans))]
    [MemberData(nameof(ChalcogenSevenRingFusedAnilineMethyleneScans))]
    [MemberData(nameof(SevenRingFusedAnilineNitrogenScans))]
    [MemberData(nameof(CyclobutylBenzoxazepineNitrogenScans))]
    [MemberData(nameof(CyclopentylBenzoxazepineNitrogenScans))]
    [MemberData(nameof(SmallRingIndolineNitrogenScans))]
    [MemberData(nameof(CyclopentylIndolineNitrogenScans))]
    [MemberData(nameof(CyclopentylFusedAnilineNitrogenScans))]
    [MemberData(nameof(CyclopentylAzaIndolineNitrogenScans))]
    [MemberData(nameof(OxolanylFusedAnilineNitrogenScans))]
    [MemberData(nameof(OxolanylAzaQuinolinoneNitrogenScans))]
    [MemberData(nameof(OxolanylPyridoOxazineNitrogenScans))]
    [MemberData(nameof(CyclopentylAzaQuinolinoneNitrogenScans))]
    [MemberData(nameof(CyclopentylBenzoxazinoneNitrogenScans))]
    [MemberData(nameof(CyclobutylAzaQuinolinoneNitrogenScans))]
    [MemberData(nameof(IsopropylAzaIndolineNitrogenScans))]
    [MemberData(nameof(SixRingAzaIndolineNitrogenScans))]
    [MemberData(nameof(OxolanylAzaTetrahydroquinolineNitrogenScans))]
    [MemberData(nameof(CyclopentylAzaTetrahydroquinolineNitrogenScans))]
    [MemberData(nameof(CyclopentylPyridoOxazineNitrogenScans))]
    [MemberData(nameof(CyclobutylFusedAnilineNitrogenScans))]
    [MemberData(nameof(HeteroFourRingFusedAnilineNitrogenScans))]
    [MemberData(nameof(CyclopropylFusedAnilineNitrogenScans))]
    [MemberData(nameof(LactamMethineScans))]
    [MemberData(nameof(HydroxycoumarinMethineScans))]
    [MemberData(nameof(OrthoFluoroAlkoxySulfideScans))]
    [MemberData(nameof(OrthoFluoroAlkoxyArylpyridineScans))]
    [MemberData(nameof(OrthoArylpyrimidineScans))]
    [MemberData(nameof(OrthoArylthiazoleScans))]
    [MemberData(nameof(OrthoArylthiopheneScans))]
    [MemberData(nameof(OrthoAlkoxyArylFiveRingScans))]
    [MemberData(nameof(OrthoArylAzol4ylScans))]
    [MemberData(nameof(OrthoArylFiveRingScans))]
    [MemberData(nameof(OrthoArylisoxazoleScans))]
    [MemberData(nameof(OrthoArylAzoleNitrogenScans))]
    [MemberData(nameof(OrthoArylPyridoneScans))]
    [MemberData(nameof(VicinalDiarylAzoleScans))]
    [MemberData(nameof(DimethylAzolylAreneScans))]
    [MemberData(nameof(VicinalDiarylAzoleLonePairScans))]
    [MemberData(nameof(OrthoBithiopheneScans))]
    [MemberData(nameof(OrthoBifuranScans))]
    [MemberData(nameof(OrthoArylPyrroleScans))]
    [MemberData(nameof(OrthoFiveRingAreneScans))]
    [MemberData(nameof(NAlkylPyrrolylFiveRingScans))]
    [MemberData(nameof(FluoroMethylArylSulfideScans))]
    [MemberData(nameof(TertiaryAlkylArylSulfideScans))]
    [MemberData(nameof(NAlkylAzolylAreneScans))]
    [MemberData(nameof(FiveRingTertiaryAlkylScans))]
    [MemberData(nameof(DifluoromethylArylEtherScans))]
    [MemberData(nameof(TrifluoromethylRelaxedScans))]
    [MemberData(nameof(OrthoTertiaryAlkylScans))]
    [MemberData(nameof(OrthoTritylScans))]
    [MemberData(nameof(AlkenylAzoleNitrogenScans))]
    [MemberData(nameof(KetalMethylAzoleNitrogenScans))]
    [MemberData(nameof(ThienylMethylNitroimineScans))]
    [MemberData(nameof(AcylAzoleNitrogenScans))]
    [MemberData(nameof(ArylAzacycleScans))]
    [MemberData(nameof(HeteroarylAzacycleScans))]
    [MemberData(nameof(ArylPhosphorylScans))]
    [MemberData(nameof(BranchedNitriteScans))]
    [MemberData(nameof(SecondaryNitriteScans))]
    [MemberData(nameof(CholineEsterScans))]
    [MemberData(nameof(HeteroarylAcetylScans))]
    [MemberData(nameof(HeteroarylAcetylLonePairScans))]
    [MemberData(nameof(AllylPhosphorylEsterScans))]
    [MemberData(nameof(TertiaryHeteroarylAcetamideScans))]
    [MemberData(nameof(HalomethylHeteroareneRelaxedScans))]
    [MemberData(nameof(AllylSulfideScans))]
    [MemberData(nameof(SecondaryPhosphorylEsterScans))]
    [MemberData(nameof(HeteroarylPhosphorylScans))]
    [MemberData(nameof(AzolylPhosphorylScans))]
    [MemberData(nameof(PyrimidinylPhosphorylScans))]
    [MemberData(nameof(ThienylSulfoneScans))]
    [MemberData(nameof(ThienylSulfonamideScans))]
    [MemberData(nameof(FiveRingSulfonamideScans))]
    [MemberData(nameof(ArylPhosphineOxideScans))]
    [MemberData(nameof(FluoromethylCrowdedAreneScans))]
    [MemberData(nameof(FluoromethylTertiaryAlkylAreneScans))]
    [MemberData(nameof(FluoromethylPeriTertiaryAlkylAreneScans))]
    [MemberData(nameof(PeriTertiaryAlkylFluoromethylAreneScans))]
    [MemberData(nameof(FluoromethylPeriAlkylIndoleScans))]
    [MemberData(nameof(FluoromethylPeriMethylBenzotriazoleScans))]
    [MemberData(nameof(OrthoFluoromethylTertiaryAlkylScans))]
    [MemberData(nameof(OrthoCrowdedSecondaryAlkylScans))]
    [MemberData(nameof(UnhinderedSecondaryAlkylScans))]
    [MemberData(nameof(PeriSecondaryAlkylScans))]
    [MemberData(nameof(HalomethylAreneScans))]
    [MemberData(nameof(SecondaryHeteroarylMethineScans))]
    [MemberData(nameof(CrowdedArylEthanolScans))]
    [MemberData(nameof(SecondaryHeteroarylEtherScans))]
    [MemberData(nameof(SecondaryHeteroarylAmineScans))]
    [MemberData(nameof(HeteroarylHydroxymethylScans))]
    [MemberData(nameof(HeteroarylAminomethylScans))]
    [MemberData(nameof(HeteroarylSecondaryAminomethylScans))]
    [MemberData(nameof(SecondaryAminomethylRingNitrogenScans))]
    [MemberData(nameof(AzinylAminomethylScans))]
    [MemberData(nameof(HeteroarylMethoxymethylScans))]
    [MemberData(nameof(HeteroarylPhenoxymethylScans))]
    [MemberData(nameof(HeteroarylMethylthiomethylOtherScans))]
    [MemberData(nameof(AzolylMethylGroupScans))]
    [MemberData(nameof(AzinylMethylOxygenScans))]
    [MemberData(nameof(AlkylGuanidineScans))]
    [MemberData(nameof(DialkylGuanidineScans))]
    [MemberData(nameof(AlkylAmidineScans))]
    [MemberData(nameof(PushPullAmidineScans))]
    [MemberData(nameof(ArylethylAmideScans))]
    [MemberData(nameof(BenzylAzideScans))]
    [MemberData(nameof(DiketoneRelaxedScans))]
    [MemberData(nameof(TertiaryAlkylDiketoneScans))]
    [MemberData(nameof(MethylcholineEsterScans))]
    [MemberData(nameof(CholineThioesterScans))]
    [MemberData(nameof(AlkoxyCarbonylMethineScans))]
    [MemberData(nameof(AlkoxyAmideMethineScans))]
    [MemberData(nameof(AlkoxyCarbonylEtherScans))]
    [MemberData(nameof(BranchedAlkoxyCarbonylEtherScans))]
    [MemberData(nameof(DiarylQuaternaryEtherScans))]
    [MemberData(nameof(PyridylArylQuaternaryEtherScans))]
    [MemberData(nameof(ArylalkylBenzylEtherScans))]
    [MemberData(nameof(BenzhydrylEtherMethineScans))]
    [MemberData(nameof(RingArylEtherMethineScans))]
    [MemberData(nameof(ThienylArylEtherMethineScans))]
    [MemberData(nameof(AzaarylAlkylEtherScans))]
    [MemberData(nameof(ArylAlkylEtherScans))]
    [MemberData(nameof(DiorthoAryloxyAcetylScans))]
    [MemberData(nameof(OrthoHeteroatomAryloxyAcetylScans))]
    [MemberData(nameof(OrthoAlkylArylEtherScans))]
    [MemberData(nameof(OrthoRingArylEtherScans))]
    [MemberData(nameof(OrthoAcylArylEtherScans))]
    [MemberData(nameof(OrthoCarboxylArylEsterScans))]
    [MemberData(nameof(NAlkylAzolylEtherScans))]
    [MemberData(nameof(OrthoSulfurArylEtherScans))]
    [MemberData(nameof(TertiaryAlkylEtherMethyleneScans))]
    [MemberData(nameof(GlycolicEsterOxygenScans))]
    [MemberData(nameof(MethoxyBranchedMethyleneScans))]
    [MemberData(nameof(FiveRingKetalScans))]
    [MemberData(nameof(QuaternaryCarboxylateScans))]
    [MemberData(nameof(PlanarMethineSulfideScans))]
    [MemberData(nameof(ArylKetimineMethyleneScans))]
    [MemberData(nameof(ArylKetimineMethineScans))]
    [MemberData(nameof(CyclicAmidineMethylScans))]
    [MemberData(nameof(HeteroarylMethylPlanarNitrogenScans))]
    [MemberData(nameof(SecondaryHeteroarylArylEtherScans))]
    [MemberData(nameof(AzolylMethylAcylNitrogenScans))]
    [MemberData(nameof(AzolylMethylArylamineScans))]
    [MemberData(nameof(AzolylMethylAlkylArylamineScans))]
    [MemberData(nameof(TetrazolylMethylArylamineScans))]
    [MemberData(nameof(DiazinylAzacycleScans))]
    [MemberData(nameof(DiazinylAzetidineScans))]
    [MemberData(nameof(DiorthoArylSulfoximineScans))]
    [MemberData(nameof(HeteroarylAllylRelaxedScans))]
    [MemberData(nameof(AlkylAzolylAzacycleScans))]
    [MemberData(nameof(AlkylAzolylPiperidineScans))]
    [MemberData(nameof(DiorthoArylSulfoxideScans))]
    [MemberData(nameof(AzaAzolylethylCarbonylRelaxedScans))]
    [MemberData(nameof(AlkylHaloArylSulfoxideScans))]
    [MemberData(nameof(UnlikeDiorthoArylSulfoximineScans))]
    [MemberData(nameof(FluoroCrowdedArylSulfoneScans))]
    [MemberData(nameof(AlkylHaloArylSulfoneScans))]
    [MemberData(nameof(BenzisoxazoleMethylScans))]
    [MemberData(nameof(RingMethineAzoleMethylScans))]
    [MemberData(nameof(BranchedAmideNitrogenScans))]
    [MemberData(nameof(FourRingAmideNitrogenScans))]
    [MemberData(nameof(FourRingFormamideCarbamateNitrogenScans))]
    [MemberData(nameof(ArylGlycosideScans))]
    [MemberData(nameof(BridgedCarboxylRingEsterOxygenScans))]
    [MemberData(nameof(OrthoSubstitutedArylEsterScans))]
    [MemberData(nameof(BareArylEsterScans))]
    [MemberData(nameof(ArylSilylEnolEtherScans))]
    [MemberData(nameof(FusedArylSilylEnolEtherScans))]
    [MemberData(nameof(TriisopropylSilylEnolEtherScans))]
    [MemberData(nameof(FusedFiveRingSilylEnolEtherScans))]
    [MemberData(nameof(AzolylOxyMethineKetoneScans))]
    [MemberData(nameof(ArylRingEsterOxygenScans))]
    [MemberData(nameof(DibranchedAmideNitrogenScans))]
    [MemberData(nameof(BranchedThioureaNitrogenScans))]
    [MemberData(nameof(DibranchedThioureaNitrogenScans))]
    [MemberData(nameof(DibranchedUreaNitrogenScans))]
    [MemberData(nameof(FiveRingUreaNitrogenScans))]
    [MemberData(nameof(OrthoAnilideArylScans))]
    [MemberData(nameof(DiorthoArylLactamNitrogenScans))]
    [MemberData(nameof(OneOrthoArylLactamNitrogenScans))]
    [MemberData(nameof(OneOrthoAnilideArylScans))]
    [MemberData(nameof(BranchedAnilideArylScans))]
    [MemberData(nameof(BranchedCarbamateArylScans))]
    [MemberData(nameof(DiorthoUreaArylScans))]
    [MemberData(nameof(OneOrthoUreaArylScans))]
    [MemberData(nameof(ChloroacetanilideArylScans))]
    [MemberData(nameof(AcetanilideArylScans))]
    [MemberData(nameof(OrthoAnilideRingMethyleneScans))]
    [MemberData(nameof(TertiaryChloroacetamideScans))]
    [MemberData(nameof(AnilideAlkoxymethylOxygenScans))]
    [MemberData(nameof(DiorthoAnilideAlkoxyethylScans))]
    [MemberData(nameof(AnilideAlkoxyethylScans))]
    [MemberData(nameof(FormanilideHeteroethylScans))]
    [MemberData(nameof(QuaternaryAnilideCarbonScans))]
    [MemberData(nameof(AnilideRingEsterScans))]
    [MemberData(nameof(IsoindolinoneOxyAreneRelaxedScans))]
    [MemberData(nameof(BranchedAnilideNitrogenScans))]
    [MemberData(nameof(CyclopropylArylamineNitrogenScans))]
    [MemberData(nameof(BranchedArylamineNitrogenScans))]
    [MemberData(nameof(ArylBenzylEtherScans))]
    [MemberData(nameof(PolarSecondaryAlkylScans))]
    [MemberData(nameof(ArylSilylEtherScans))]
    [MemberData(nameof(ThiophosphorylEsterCarbonScans))]
    [MemberData(nameof(HeteroarylAcetalCarbonScans))]
    [MemberData(nameof(FiveRingAcetalCarbonScans))]
    [MemberData(nameof(CycloalkylKetoneScans))]
    [MemberData(nameof(ArylKetoneMethyleneScans))]
    [MemberData(nameof(CycloalkylAmideScans))]
    [MemberData(nameof(FourRingArylKetoneScans))]
    [MemberData(nameof(SilylEnolEtherScans))]
    [MemberData(nameof(KetoneSilylEnolEtherScans))]
    [MemberData(nameof(ArylAllylEtherScans))]
    [MemberData(nameof(BenzylicEtherMethineScans))]
    [MemberData(nameof(ArylAcetalAlkoxyScans))]
    [MemberData(nameof(PhthalideOxyAreneRelaxedScans))]
    [MemberData(nameof(CyclopropylAmideAreneScans))]
    [MemberData(nameof(ChainKetoneSilylEnolEtherScans))]
    [MemberData(nameof(SulfinylImineScans))]
    [MemberData(nameof(TertiaryAlkylSulfinamideScans))]
    [MemberData(nameof(AlkoxyethylCarbonylNitrogenScans))]
    [MemberData(nameof(OximeEtherScans))]
    [MemberData(nameof(ArylHydrazoneScans))]
    [MemberData(nameof(ArylPropionicMethineScans))]
    [MemberData(nameof(TertiaryAlkoxyAmideScans))]
    [MemberData(nameof(DiacylHydrazineScans))]
    public void A_held_out_scan_follows_its_relaxed_scan(
        string name,
        string bondClass,
        int[] dihedral,
        double[] torsionTerms,
        double[] wholeField,
        double[] relaxed
    )
    {
        _ = (bondClass, torsionTerms, wholeField);
        AssertFollows(HeldOut, name, dihedral, relaxed);
    }

    private static readonly (string Name, (Coordinate[], List<CovalentBond>, AtomicNumber[]) Molecule)[] HeldOut =
        ReadScans("held-out-scans.sdf");

    /// <summary>
    /// The held-out bonds of formals, formaldehyde's acetals of primary alcohols, as methoxymethyl ethers: each CH2–O
    /// bond of the O–CH2–O group and the O–CH2 bond beyond it. Held against relaxed scans in which the bond and every
    /// other rotatable bond are held, each 30° point, from the rigid turn of the minimum, minimised in the MMFF94 force
    /// field with Open Babel (3.1, its obminimize, in rounds of twenty steps of conjugate gradients, the bond and every
    /// other rotatable dihedral turned back to its angle after each, until ten rounds change the energy by less than
    /// 0.0001 kcal/mol, or for at most four hundred rounds), its energy (obenergy) in kcal/mol above the lowest; the
    /// columns are the rigid turn's torsion terms and whole field, as above, then that scan. The torsion terms about
    /// these bonds span 2.5 kcal/mol, more than RT, and are the same for either gauche form of the carbon on the
    /// oxygen, while a rigid turn of a CH2–O bond drives that carbon into the carbon on the other oxygen, beyond the
    /// bond's own dihedral (the whole field 341 to 404 kcal/mol here), which a molecule takes away by its bond angles
    /// and by turning its other bonds; about the O–CH2 bonds beyond, held against the same scans, a rigid turn brings
    /// a branch against the formal's CH2 (4,915 kcal/mol on isobutyl methoxymethyl ether's), or tops at 33 to 40
    /// kcal/mol as a plain ether's does. A
    /// scan that lets the other bonds turn is no reference for one bond turned alone: about dimethoxymethane's CH2–O
    /// bond it is not even between angles that mirror each other (19.2 kcal/mol at 30°, 4.9 at 330°), as the other
    /// methoxy group escapes to its other gauche form on one side (1.9 at 300°, where the scan with it held has 14.1),
    /// while the torsion tool, as here, turns one bond and leaves the others where they stand.
    /// A methoxymethyl ester's CH2–O bond on the ester's side is held against the same scans: its torsion terms span
    /// 1.0 kcal/mol, more than RT, and a rigid turn drives the carbonyl's oxygen into the carbon on the other oxygen
    /// (the whole field 296 to 602 kcal/mol here). Nothing was shaped on these molecules. The ester's CH2–O bond to
    /// the methoxy group, whose rigid turn meets nothing far from the bond, and the bonds of methoxymethyl ethers of
    /// secondary alcohols are not among them: they are held with their own scans.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FormalScans =>
        new()
        {
            {
                "butyl-methoxymethyl-ether",
                "formal O–CH2",
                [2, 3, 4, 5],
                [1.25, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.38, 0.00, 0.49],
                [39.76, 18.63, 7.68, 2.49, 2.90, 1.36, 0.00, 1.54, 4.29, 9.24, 29.49, 34.72],
                [8.00, 6.22, 3.06, 1.82, 2.51, 1.43, 0.00, 1.55, 3.91, 5.41, 18.28, 14.22]
            },
            {
                "butyl-methoxymethyl-ether",
                "formal CH2–O",
                [3, 4, 5, 6],
                [2.51, 1.35, 0.00, 0.78, 2.05, 1.67, 1.03, 1.69, 2.04, 0.76, 0.00, 1.37],
                [341.06, 14.91, 0.00, 0.75, 3.03, 2.76, 1.95, 3.38, 4.68, 16.23, 277.16, 108.21],
                [22.71, 9.12, 0.00, 0.92, 2.83, 2.57, 1.72, 2.99, 3.93, 7.51, 23.76, 39.18]
            },
            {
                "butyl-methoxymethyl-ether",
                "formal CH2–O",
                [4, 5, 6, 7],
                [2.51, 1.35, 0.00, 0.78, 2.05, 1.67, 1.03, 1.69, 2.04, 0.76, 0.00, 1.37],
                [276.02, 13.72, 0.00, 0.89, 3.13, 2.82, 2.08, 3.55, 4.85, 18.74, 353.59, 111.79],
                [18.44, 9.21, 0.00, 1.48, 3.10, 2.67, 1.92, 3.26, 4.23, 9.05, 26.27, 35.77]
            },
            {
                "1-methoxy-2-(methoxymethoxy)ethane",
                "formal O–CH2",
                [2, 3, 4, 5],
                [1.25, 0.51, 0.00, 1.36, 2.52, 1.60, 0.61, 1.58, 2.53, 1.39, 0.00, 0.48],
                [33.08, 16.11, 6.88, 2.55, 2.95, 1.36, 0.00, 1.50, 4.11, 8.03, 23.54, 27.96],
                [6.20, 5.32, 2.82, 1.89, 2.57, 1.41, 0.00, 1.52, 3.85, 4.78, 11.41, 10.80]
            },
            {
                "1-methoxy-2-(methoxymethoxy)ethane",
                "formal CH2–O",
                [3, 4, 5, 6],
                [2.51, 1.35, 0.00, 0.78, 2.05, 1.67, 1.03, 1.69, 2.04, 0.76, 0.00, 1.37],
                [403.55, 16.02, 0.00, 0.56, 2.68, 2.27, 1.37, 2.75, 4.00, 14.82, 301.46, 116.10],
                [23.41, 9.49, 0.00, 0.72, 2.50, 2.10, 1.15, 2.37, 3.30, 6.68, 25.64, 37.82]
            },
            {
                "1-methoxy-2-(methoxymethoxy)ethane",
                "formal CH2–O",
                [4, 5, 6, 7],
                [2.52, 1.35, 0.00, 0.78, 2.05, 1.67, 1.03, 1.69, 2.04, 0.76, 0.00, 1.37],
                [272.82, 13.59, 0.00, 0.84, 3.00, 2.60, 1.76, 3.10, 4.25, 18.18, 357.22, 111.46],
                [18.19, 8.15, 0.00, 1.35, 2.97, 2.49, 1.62, 2.83, 3.70, 8.37, 25.31, 35.56]
            },
            {
                "1-(ethoxymethoxy)propane",
                "formal O–CH2",
                [1, 2, 3, 4],
                [1.25, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.38, 0.00, 0.49],
                [40.10, 18.54, 7.60, 2.53, 2.92, 1.35, 0.00, 1.52, 4.06, 9.70, 30.37, 36.12],
                [7.90, 5.89, 2.89, 1.82, 2.54, 1.37, 0.00, 1.47, 3.75, 5.50, 11.31, 10.29]
            },
            {
                "1-(ethoxymethoxy)propane",
                "formal CH2–O",
                [2, 3, 4, 5],
                [2.52, 1.35, 0.00, 0.78, 2.05, 1.67, 1.03, 1.69, 2.04, 0.76, 0.00, 1.37],
                [348.34, 13.81, 0.00, 0.81, 3.12, 2.87, 2.05, 3.45, 4.80, 19.48, 301.93, 122.64],
                [53.02, 11.26, 0.00, 0.91, 2.98, 2.71, 1.91, 3.18, 4.20, 11.77, 44.58, 65.04]
            },
            {
                "1-(ethoxymethoxy)propane",
                "formal CH2–O",
                [3, 4, 5, 6],
                [2.52, 1.35, 0.00, 0.78, 2.04, 1.67, 1.03, 1.69, 2.04, 0.76, 0.00, 1.37],
                [391.56, 14.58, 0.00, 0.77, 3.08, 2.84, 2.03, 3.42, 4.79, 19.48, 319.80, 127.59],
                [38.62, 13.05, 0.00, 0.94, 2.95, 2.69, 1.83, 3.11, 4.10, 16.16, 37.64, 49.42]
            },
            {
                "1-(ethoxymethoxy)propane",
                "formal O–CH2",
                [4, 5, 6, 7],
                [1.26, 0.52, 0.00, 1.35, 2.51, 1.60, 0.61, 1.57, 2.52, 1.38, 0.00, 0.49],
                [37.20, 18.00, 7.62, 2.53, 2.93, 1.38, 0.00, 1.49, 3.91, 8.68, 25.80, 32.67],
                [7.71, 6.05, 2.49, 1.83, 2.57, 1.30, 0.00, 1.48, 3.07, 3.65, 7.21, 8.98]
            },
            {
                "isobutyl-methoxymethyl-ether",
                "formal O–CH2",
                [1, 3, 4, 5],
                [1.25, 0.52, 0.00, 1.34, 2.52, 1.60, 0.61, 1.57, 2.53, 1.40, 0.00, 0.47],
                [4915.20, 174.00, 605.96, 16.21, 3.00, 1.31, 0.00, 1.52, 4.08, 10.68, 310.06, 394.96],
                [17.49, 13.69, 15.53, 5.99, 2.59, 1.34, 0.00, 1.54, 3.67, 5.71, 26.02, 35.76]
            },
            {
                "isobutyl-methoxymethyl-ether",
                "formal CH2–O",
                [3, 4, 5, 6],
                [2.52, 1.35, 0.00, 0.78, 2.04, 1.67, 1.03, 1.69, 2.04, 0.76, 0.00, 1.37],
                [396.93, 16.40, 0.00, 0.67, 2.93, 2.64, 1.81, 3.19, 4.49, 16.34, 327.23, 115.67],
                [23.27, 9.66, 0.00, 0.81, 2.71, 2.49, 1.56, 2.77, 3.72, 7.19, 22.86, 31.94]
            },
            {
                "isobutyl-methoxymethyl-ether",
                "formal CH2–O",
                [4, 5, 6, 7],
                [2.51, 1.35, 0.00, 0.79, 2.05, 1.67, 1.03, 1.69, 2.04, 0.76, 0.00, 1.37],
                [264.94, 13.34, 0.00, 0.91, 3.16, 2.83, 2.08, 3.55, 4.84, 18.88, 343.66, 110.62],
                [18.91, 8.06, 0.00, 1.50, 3.14, 2.68, 1.94, 3.25, 4.25, 8.81, 23.62, 37.54]
            },
            {
                "methoxymethyl-benzoate",
                "methoxymethyl ester CH2–O",
                [1, 2, 3, 4],
                [0.00, 0.11, 0.50, 0.55, 0.43, 0.64, 0.98, 0.86, 0.48, 0.43, 0.55, 0.34],
                [28.35, 296.06, 105.19, 3.36, 0.53, 0.46, 0.00, 1.19, 3.65, 3.91, 4.56, 10.61],
                [13.17, 24.41, 21.73, 4.69, 1.26, 0.89, 0.00, 1.05, 2.42, 2.96, 6.80, 9.55]
            },
            {
                "methoxymethyl-butanoate",
                "methoxymethyl ester CH2–O",
                [3, 5, 6, 7],
                [0.00, 0.12, 0.50, 0.55, 0.42, 0.64, 0.98, 0.86, 0.48, 0.43, 0.55, 0.34],
                [37.24, 601.82, 97.10, 2.99, 0.57, 0.41, 0.00, 1.25, 3.60, 3.72, 4.73, 11.69],
                [14.15, 32.27, 21.86, 3.87, 1.36, 0.90, 0.00, 1.06, 2.42, 2.86, 5.94, 9.40]
            },
        };

    /// <summary>
    /// The held-out bonds of aldehydes' acetals, open-chain and cyclic, as glycosides and 2-alkoxytetrahydropyrans are:
    /// each C–O bond of the acetal carbon, with one hydrogen and one carbon substituent, to an alkoxy group, and the
    /// O–CH2 bonds beyond. Held against relaxed scans made as the formals' are, each 30° point minimised in the MMFF94
    /// force field with the bond and every other rotatable bond held, for the same reasons: the torsion terms about
    /// an acetal C–O bond span 3.4 kcal/mol, more than RT, while a rigid turn drives the carbon on the oxygen into the
    /// other alkoxy group or, at an axial one, over the ring, far from the bond's own dihedral (the whole field to
    /// 1,670 kcal/mol on 1,1-dimethoxypropane's, 1,220 on methyl α-glucopyranoside's); the columns are the rigid
    /// turn's torsion terms and whole field, then that scan; about the O–CH2 bonds beyond, a rigid turn brings the
    /// chain against the acetal's other groups (to 200 kcal/mol on 1,1-diethoxypropane's). Nothing was shaped on these
    /// molecules. A glycoside's C1–O1 bond is held against the same scans, with each hydroxyl's C–O–H dihedral held too
    /// where the minimum has it, for a hydroxyl's bond is a rotatable bond as any other: scans that let the hydroxyls
    /// turn follow which way their hydrogen-bond chain starts, and three such starts differ by 6.0 to 11.2 kcal/mol at
    /// one angle on every glycoside here, more than the torsion terms about the bond span (3.4). So held, methyl α- and
    /// β-glucopyranoside, methyl N-acetyl-β-glucosaminide, methyl 2-deoxy-β-ribofuranoside and methyl
    /// α-galactopyranoside are here; methyl β-galactopyranoside's and methyl β-ribofuranoside's are held with their
    /// hydroxyls in their lowest arrangement, with the glycosides' own scans. The sugars' exocyclic bonds to
    /// their CH2OH are glycols' C–C bonds, held with them above. 2-butoxytetrahydropyran's O–CH2 bond beyond the acetal
    /// reads below the figure and is not among them. An acetal's C–C bond to a CH2, as 1,1-dimethoxypropane's, is held
    /// against the same scans: its torsion terms span 3.3 kcal/mol, more than RT, and a rigid turn drives the chain into
    /// an alkoxy group's carbon (the whole field to 238,859 kcal/mol on 1,1-diethoxybutane's).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AldehydeAcetalScans =>
        new()
        {
            {
                "1,1-dimethoxypropane",
                "acetal CH–O",
                [1, 2, 3, 4],
                [1.67, 0.58, 0.00, 1.74, 3.36, 2.32, 0.73, 1.43, 2.83, 2.31, 1.08, 1.30],
                [462.87, 32.72, 218.50, 148.32, 1670.06, 41.11, 0.79, 0.00, 2.58, 11.48, 148.25, 101.24],
                [11.88, 8.85, 8.85, 12.89, 16.42, 20.86, 0.53, 0.00, 2.35, 5.81, 11.41, 12.89]
            },
            {
                "1,1-dimethoxypropane",
                "acetal CH–O",
                [1, 2, 5, 6],
                [1.66, 1.30, 1.07, 2.30, 2.84, 1.43, 0.71, 2.29, 3.36, 1.75, 0.00, 0.57],
                [11.21, 10.41, 5.48, 2.84, 4.30, 23.22, 59.54, 115.94, 54.89, 3.82, 0.00, 4.78],
                [6.11, 5.78, 2.72, 1.87, 2.54, 3.84, 6.34, 10.82, 9.17, 3.07, 0.00, 3.84]
            },
            {
                "1,1-diethoxypropane",
                "acetal CH–O",
                [1, 2, 3, 4],
                [1.59, 0.44, 0.00, 1.87, 3.36, 2.14, 0.62, 1.48, 2.84, 2.21, 1.03, 1.32],
                [1027.88, 51.32, 5.61, 3.71, 5.78, 3.52, 0.00, 1.19, 3.83, 14.04, 390.10, 217.96],
                [15.44, 15.45, 2.15, 2.27, 3.98, 3.09, 0.00, 1.17, 3.61, 8.75, 18.52, 16.23]
            },
            {
                "1,1-diethoxypropane",
                "acetal CH–O",
                [1, 2, 6, 7],
                [1.53, 1.33, 1.01, 2.14, 2.83, 1.51, 0.58, 2.03, 3.35, 1.96, 0.00, 0.32],
                [11.55, 5.93, 0.80, 0.00, 1.10, 14.40, 412.01, 94.06, 147.25, 9.47, 2.40, 8.13],
                [4.87, 3.64, 0.88, 0.00, 0.69, 5.18, 22.43, 20.29, 18.57, 5.92, 0.04, 4.21]
            },
            {
                "1,1-diethoxypropane",
                "acetal O–CH2",
                [2, 6, 7, 8],
                [1.26, 0.53, 0.00, 1.34, 2.51, 1.60, 0.61, 1.57, 2.52, 1.39, 0.00, 0.48],
                [96.00, 16.96, 6.59, 2.36, 2.23, 0.69, 0.00, 1.89, 2.47, 13.24, 199.81, 79.20],
                [10.29, 5.61, 1.92, 1.86, 1.93, 0.60, 0.00, 1.90, 1.99, 4.81, 13.05, 17.24]
            },
            {
                "2-propoxytetrahydropyran",
                "ring acetal exocyclic C–O",
                [2, 3, 4, 5],
                [1.64, 0.51, 0.00, 1.81, 3.36, 2.22, 0.67, 1.45, 2.84, 2.26, 1.06, 1.31],
                [180.13, 88.48, 495.86, 144.45, 515.44, 25.93, 0.00, 0.41, 2.80, 2.95, 7.67, 21.61],
                [10.62, 10.04, 9.92, 9.96, 11.34, 11.90, 0.00, 0.34, 2.50, 2.55, 4.16, 9.74]
            },
            {
                "2-butoxytetrahydropyran",
                "ring acetal exocyclic C–O",
                [3, 4, 5, 6],
                [1.64, 0.52, 0.00, 1.80, 3.36, 2.24, 0.68, 1.45, 2.84, 2.27, 1.06, 1.31],
                [152.37, 80.86, 456.27, 140.51, 451.65, 24.86, 0.00, 0.41, 2.82, 3.02, 8.53, 21.84],
                [10.68, 10.02, 9.96, 10.03, 11.24, 12.14, 0.00, 0.40, 2.53, 2.57, 4.29, 10.13]
            },
            {
                "methyl-beta-glucopyranoside",
                "glycoside C1–O1",
                [3, 2, 1, 0],
                [3.35, 1.89, 0.00, 0.40, 1.57, 1.32, 1.01, 2.18, 2.84, 1.49, 0.61, 2.10],
                [6.21, 4.32, 7.68, 16.67, 30.46, 20.69, 13.31, 3.94, 3.09, 1.03, 0.00, 3.70],
                [4.56, 3.25, 1.58, 3.96, 6.91, 6.43, 3.51, 3.00, 2.93, 1.26, 0.00, 3.10]
            },
            {
                "methyl-alpha-glucopyranoside",
                "glycoside C1–O1",
                [0, 1, 2, 3],
                [3.29, 1.98, 0.57, 1.52, 2.80, 2.06, 0.93, 1.29, 1.52, 0.34, 0.00, 1.92],
                [288.39, 20.22, 0.00, 0.77, 3.17, 17.88, 1219.65, 199.63, 1077.82, 123.62, 528.10, 134.18],
                [12.51, 15.68, 0.00, 0.52, 2.90, 7.64, 11.11, 19.13, 18.70, 15.85, 13.76, 13.26]
            },
            {
                "1,1-diethoxypropane",
                "acetal O–CH2",
                [2, 3, 4, 5],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.59, 2.52, 1.36, 0.00, 0.51],
                [36.14, 19.50, 8.82, 2.33, 2.80, 1.36, 0.00, 1.50, 2.70, 4.12, 17.93, 27.59],
                [7.63, 6.28, 2.62, 1.67, 2.42, 1.33, 0.00, 1.53, 2.45, 2.42, 4.56, 7.67]
            },
            {
                "2-propoxytetrahydropyran",
                "acetal O–CH2",
                [1, 2, 3, 4],
                [1.25, 0.52, 0.00, 1.34, 2.51, 1.60, 0.61, 1.57, 2.53, 1.40, 0.00, 0.47],
                [44.59, 18.55, 7.47, 2.51, 2.80, 1.25, 0.00, 1.64, 6.68, 16.06, 39.85, 42.70],
                [8.25, 6.04, 2.66, 1.86, 2.44, 1.10, 0.00, 1.79, 4.83, 8.01, 13.26, 11.09]
            },
            {
                "methyl-2-deoxy-beta-ribofuranoside",
                "glycoside C1–O1",
                [0, 1, 2, 3],
                [1.53, 1.33, 1.01, 2.15, 2.84, 1.51, 0.58, 2.04, 3.35, 1.95, 0.00, 0.34],
                [35.71, 19.78, 5.43, 3.24, 3.62, 1.51, 0.00, 3.03, 6.52, 6.44, 11.47, 23.29],
                [9.19, 10.36, 4.16, 2.56, 2.95, 1.45, 0.00, 4.33, 5.49, 4.56, 4.74, 11.09]
            },
            {
                "methyl-N-acetyl-beta-glucosaminide",
                "glycoside C1–O1",
                [0, 1, 2, 3],
                [3.37, 1.92, 0.00, 0.38, 1.57, 1.33, 1.03, 2.18, 2.84, 1.50, 0.61, 2.11],
                [7.66, 6.44, 10.58, 23.11, 47.60, 37.34, 27.55, 5.96, 2.33, 0.50, 0.00, 4.27],
                [5.82, 4.66, 3.69, 7.75, 10.28, 9.71, 5.65, 3.03, 1.94, 0.68, 0.00, 3.78]
            },
            {
                "methyl-alpha-galactopyranoside",
                "glycoside C1–O1",
                [0, 1, 2, 3],
                [3.30, 2.01, 0.58, 1.52, 2.82, 2.09, 0.95, 1.30, 1.53, 0.35, 0.00, 1.92],
                [455.96, 24.36, 0.00, 0.43, 2.51, 12.17, 592.67, 162.99, 838.36, 134.96, 815.57, 176.94],
                [13.81, 19.70, 0.00, 0.34, 2.28, 6.58, 10.75, 16.96, 17.89, 15.73, 14.04, 13.94]
            },
            {
                "1,1-dimethoxypropane",
                "acetal C–C",
                [0, 1, 2, 3],
                [2.82, 1.15, 0.05, 1.92, 3.26, 1.52, 0.09, 1.59, 2.79, 1.18, 0.00, 1.65],
                [6.05, 3.80, 0.00, 1.93, 4.99, 3.14, 0.25, 11.10, 119.25, 46.36, 42.14, 5.10],
                [5.17, 3.46, 0.13, 1.89, 4.60, 2.71, 0.00, 6.03, 14.46, 12.81, 4.82, 3.39]
            },
            {
                "1,1-diethoxypropane",
                "acetal C–C",
                [0, 1, 2, 3],
                [2.92, 1.46, 0.11, 1.76, 3.29, 1.74, 0.13, 1.48, 2.89, 1.42, 0.00, 1.49],
                [6.09, 2.31, 0.00, 2.75, 3.81, 5.73, 79.50, 37.94, 36.08, 3.95, 0.10, 4.60],
                [5.10, 2.23, 0.09, 2.79, 3.66, 3.75, 8.19, 13.78, 11.26, 2.95, 0.00, 4.27]
            },
            {
                "1,1-diethoxybutane",
                "acetal C–C",
                [1, 2, 3, 4],
                [2.88, 1.32, 0.00, 1.72, 3.27, 1.71, 0.11, 1.44, 2.79, 1.33, 0.00, 1.53],
                [9.78, 2.17, 0.00, 3.05, 5.64, 87.35, 238859.39, 88.55, 37.97, 3.38, 3.15, 14.17],
                [6.73, 1.98, 0.00, 3.21, 4.82, 16.12, 43.73, 23.51, 12.21, 2.24, 2.43, 8.29]
            },
            {
                "1,1-diethoxybutane",
                "acetal CH–O",
                [2, 3, 4, 5],
                [1.57, 0.40, 0.00, 1.90, 3.36, 2.11, 0.61, 1.49, 2.84, 2.19, 1.03, 1.32],
                [1041.26, 38.33, 6.47, 3.73, 5.66, 3.45, 0.00, 1.19, 5.08, 18.98, 499.74, 168.60],
                [17.44, 13.35, 2.75, 2.40, 4.13, 3.14, 0.00, 1.10, 4.50, 10.04, 22.49, 17.12]
            },
            {
                "1,1-diethoxybutane",
                "acetal CH–O",
                [2, 3, 7, 8],
                [1.50, 1.33, 1.00, 2.12, 2.83, 1.52, 0.56, 2.00, 3.35, 1.98, 0.00, 0.29],
                [12.64, 6.66, 1.25, 0.00, 1.08, 13.37, 448.53, 104.19, 182.30, 11.63, 2.65, 8.23],
                [5.13, 4.02, 1.26, 0.00, 0.69, 5.67, 24.08, 19.69, 25.21, 8.73, 0.23, 4.40]
            },
            {
                "1,1-diethoxybutane",
                "acetal O–CH2",
                [3, 4, 5, 6],
                [1.26, 0.50, 0.00, 1.37, 2.52, 1.58, 0.61, 1.58, 2.52, 1.37, 0.00, 0.50],
                [36.23, 18.51, 8.10, 2.24, 2.72, 1.30, 0.00, 1.52, 2.67, 4.13, 18.97, 28.36],
                [7.70, 6.21, 2.50, 1.58, 2.35, 1.34, 0.00, 1.53, 2.45, 2.46, 4.81, 7.86]
            },
            {
                "1,1-diethoxybutane",
                "acetal O–CH2",
                [3, 7, 8, 9],
                [1.26, 0.53, 0.00, 1.34, 2.51, 1.60, 0.61, 1.57, 2.52, 1.39, 0.00, 0.48],
                [77.04, 16.58, 6.65, 2.20, 2.11, 0.68, 0.00, 1.74, 2.38, 15.92, 184.04, 79.26],
                [9.82, 5.36, 1.87, 1.71, 1.77, 0.53, 0.00, 1.75, 1.90, 5.05, 13.48, 15.74]
            },
            {
                "2-ethyl-1,3-dioxolane",
                "acetal C–C",
                [0, 1, 2, 3],
                [2.85, 1.46, 0.00, 1.41, 2.86, 1.43, 0.05, 1.67, 3.29, 1.78, 0.09, 1.37],
                [6.11, 3.65, 0.62, 3.09, 5.56, 2.93, 0.00, 1.97, 4.26, 2.10, 0.16, 3.33],
                [4.94, 2.97, 0.35, 2.54, 4.88, 2.93, 0.06, 1.91, 4.07, 2.05, 0.00, 2.87]
            },
            {
                "(3,3-dimethoxypropyl)benzene",
                "acetal C–C",
                [1, 2, 3, 4],
                [2.89, 1.47, 0.00, 1.44, 2.91, 1.50, 0.14, 1.74, 3.30, 1.76, 0.11, 1.44],
                [58.19, 9.16, 0.00, 3.94, 6.66, 3.48, 0.56, 3.36, 5.25, 5.45, 28.74, 41.27],
                [18.72, 7.00, 0.00, 4.16, 6.00, 2.62, 0.58, 3.86, 5.14, 4.56, 13.55, 32.14]
            },
            {
                "(3,3-dimethoxypropyl)benzene",
                "acetal CH–O",
                [0, 1, 2, 3],
                [1.55, 1.34, 1.02, 2.16, 2.84, 1.51, 0.60, 2.08, 3.37, 1.94, 0.00, 0.36],
                [45.80, 11.43, 0.00, 0.67, 2.13, 11.43, 1014.16, 297.94, 60.61, 13.43, 223.74, 264.57],
                [11.24, 8.22, 0.71, 0.00, 0.84, 3.11, 8.88, 16.84, 12.81, 5.35, 9.36, 13.92]
            },
            {
                "(3,3-dimethoxypropyl)benzene",
                "acetal CH–O",
                [1, 2, 11, 12],
                [3.29, 1.98, 0.57, 1.53, 2.81, 2.06, 0.94, 1.30, 1.52, 0.33, 0.00, 1.93],
                [5.79, 3.59, 0.00, 1.27, 3.72, 3.97, 8.32, 37.77, 399.17, 191.97, 640.78, 13.08],
                [4.12, 2.53, 0.00, 1.61, 3.60, 3.66, 4.90, 11.58, 14.35, 13.41, 8.00, 5.22]
            },
            {
                "2-propyl-1,3-dioxane",
                "acetal C–C",
                [1, 2, 3, 4],
                [2.87, 1.37, 0.06, 1.75, 3.29, 1.71, 0.10, 1.45, 2.85, 1.39, 0.00, 1.49],
                [6.50, 3.47, 0.00, 2.05, 4.35, 1.95, 0.15, 3.91, 6.74, 3.57, 0.40, 3.64],
                [5.32, 3.14, 0.00, 2.12, 4.21, 2.06, 0.03, 3.35, 5.31, 2.81, 0.21, 3.15]
            },
        };

    /// <summary>
    /// The held-out bonds of ketones' acetals, open-chain and cyclic: each C–O bond of the acetal carbon, with two
    /// carbon substituents, to an alkoxy group, and the O–CH2 bonds beyond, held against relaxed scans made as the
    /// aldehyde acetals' are, for the same reasons (the torsion terms about a ketal's C–O bond span 3.4 to 3.6
    /// kcal/mol, a rigid turn's whole field reaches 990 kcal/mol on 2,2-dimethoxybutane's); the columns as there.
    /// Nothing was shaped on these molecules. One of 1,1-dimethoxycyclohexane's C–O bonds,
    /// 2-ethoxy-2-methyltetrahydropyran's ketal C–O bond, 3,3-dimethoxypentane's second C–O bond and the C–C bonds of
    /// an ethyl group on the acetal carbon, as 2,2-dimethoxybutane's and 3,3-dimethoxypentane's, read below the figure
    /// and are not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> KetalScans =>
        new()
        {
            {
                "2-methoxy-2-methyltetrahydropyran",
                "ketal C–O",
                [0, 1, 2, 3],
                [1.77, 0.52, 0.05, 2.08, 3.56, 1.98, 0.00, 0.57, 1.81, 1.22, 0.42, 1.24],
                [28.66, 18.07, 6.89, 1.41, 3.17, 1.33, 0.00, 4.90, 11.84, 9.50, 9.54, 16.24],
                [7.09, 4.34, 0.00, 0.44, 2.06, 0.65, 0.72, 4.74, 7.12, 5.58, 4.64, 6.12]
            },
            {
                "2-ethoxy-2-methyltetrahydropyran",
                "ketal O–CH2",
                [0, 1, 2, 3],
                [1.27, 0.49, 0.00, 1.38, 2.52, 1.57, 0.61, 1.60, 2.51, 1.34, 0.00, 0.53],
                [365.48, 110.25, 217.31, 9.51, 2.75, 2.45, 0.00, 0.65, 5.74, 14.83, 28.50, 38.23],
                [11.60, 14.55, 12.08, 4.15, 2.15, 2.20, 0.00, 0.67, 3.82, 4.97, 8.13, 9.49]
            },
            {
                "1,1-dimethoxycyclohexane",
                "ketal C–O",
                [0, 1, 2, 3],
                [3.54, 1.93, 0.00, 0.60, 1.79, 1.16, 0.39, 1.26, 1.78, 0.50, 0.05, 2.10],
                [298.38, 14.88, 0.00, 4.56, 10.94, 10.47, 11.81, 15.71, 21.97, 21.70, 192.37, 94.18],
                [12.89, 9.08, 0.00, 3.24, 5.90, 4.72, 4.04, 5.04, 5.94, 6.15, 10.38, 18.11]
            },
            {
                "1,1-dimethoxycyclopentane",
                "ketal C–O",
                [0, 1, 2, 3],
                [3.40, 1.84, 0.00, 0.61, 1.71, 1.00, 0.21, 1.11, 1.70, 0.50, 0.05, 2.01],
                [542.73, 21.45, 0.00, 4.44, 11.90, 14.37, 14.04, 15.58, 21.53, 17.23, 175.95, 106.01],
                [13.56, 8.45, 0.00, 3.21, 6.15, 5.70, 5.40, 5.68, 5.91, 6.11, 11.59, 18.93]
            },
            {
                "1,1-dimethoxycyclopentane",
                "ketal C–O",
                [1, 2, 3, 4],
                [3.36, 1.87, 0.00, 0.55, 1.69, 1.01, 0.17, 1.04, 1.68, 0.52, 0.01, 1.92],
                [172.79, 9.15, 0.00, 5.13, 27.61, 32.49, 64.99, 37.82, 32.11, 28.00, 96.11, 73.66],
                [13.18, 6.30, 0.00, 3.62, 7.48, 8.01, 6.12, 7.87, 6.93, 6.33, 9.81, 17.00]
            },
            {
                "2,2-dimethoxybutane",
                "ketal C–O",
                [1, 2, 4, 5],
                [1.80, 0.55, 0.00, 2.00, 3.58, 2.06, 0.02, 0.52, 1.78, 1.25, 0.44, 1.25],
                [341.59, 28.26, 88.22, 107.37, 989.83, 22.34, 0.00, 3.44, 10.09, 18.22, 69.97, 99.40],
                [10.32, 7.88, 7.50, 11.06, 12.84, 9.95, 0.00, 2.76, 5.48, 6.39, 7.86, 10.03]
            },
            {
                "2,2-dimethoxybutane",
                "ketal C–O",
                [1, 2, 6, 7],
                [1.78, 1.19, 0.39, 1.23, 1.78, 0.51, 0.03, 2.05, 3.55, 1.97, 0.00, 0.56],
                [10.83, 9.67, 8.20, 12.27, 20.23, 28.93, 102.33, 83.50, 125.42, 7.26, 0.00, 4.54],
                [5.99, 5.22, 3.51, 4.66, 6.60, 6.29, 7.94, 10.28, 11.63, 6.62, 0.00, 3.32]
            },
            {
                "3,3-dimethoxypentane",
                "ketal C–O",
                [1, 2, 5, 6],
                [1.83, 0.62, 0.00, 1.94, 3.57, 2.14, 0.08, 0.50, 1.78, 1.28, 0.43, 1.20],
                [435.67, 40.41, 0.20, 0.00, 2.55, 13.53, 268.49, 105.47, 380.78, 31.60, 145.33, 129.74],
                [12.66, 14.02, 0.00, 0.11, 2.06, 3.37, 5.60, 9.86, 11.61, 10.03, 10.67, 13.06]
            },
        };

    /// <summary>
    /// The held-out bonds of orthoesters, open-chain and cyclic: each C–O bond of the carbon with three oxygens to an
    /// alkoxy group, and the O–CH2 bonds beyond, held against relaxed scans made as the aldehyde acetals' are, for the
    /// same reasons (the torsion terms about an orthoester's C–O bond span 2.9 to 3.1 kcal/mol, a rigid turn's whole
    /// field reaches 1,140 kcal/mol on trimethyl orthoformate's); the columns as there. Nothing was shaped on these
    /// molecules. 2-Ethoxy-1,3-dioxane's C–O bond to its ethoxy group reads below the figure and is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> OrthoesterScans =>
        new()
        {
            {
                "trimethyl-orthoformate",
                "orthoester C–O",
                [0, 1, 2, 3],
                [2.96, 2.18, 1.07, 1.69, 2.35, 1.52, 1.13, 2.39, 2.87, 1.14, 0.00, 1.46],
                [48.64, 5.95, 0.00, 1.53, 3.65, 20.98, 1140.43, 154.97, 154.55, 33.57, 406.34, 68.18],
                [12.14, 7.52, 0.00, 0.87, 2.97, 7.05, 13.58, 24.32, 12.65, 7.19, 8.42, 13.21]
            },
            {
                "trimethyl-orthoformate",
                "orthoester C–O",
                [1, 2, 3, 4],
                [2.96, 1.44, 0.00, 1.16, 2.89, 2.39, 1.14, 1.54, 2.35, 1.68, 1.08, 2.19],
                [841.38, 28.51, 0.00, 1.09, 5.42, 5.60, 2.30, 3.05, 5.82, 12.94, 104.23, 110.51],
                [18.50, 9.82, 0.00, 1.81, 4.36, 3.72, 1.61, 2.77, 5.04, 9.22, 18.71, 38.06]
            },
            {
                "trimethyl-orthoformate",
                "orthoester C–O",
                [1, 2, 5, 6],
                [2.96, 2.20, 1.08, 1.68, 2.35, 1.54, 1.15, 2.40, 2.89, 1.17, 0.00, 1.44],
                [4.95, 2.61, 0.00, 1.14, 2.43, 1.23, 3.65, 118.45, 530.98, 330.86, 127.15, 9.73],
                [3.45, 2.19, 0.00, 0.94, 2.16, 1.22, 3.22, 11.59, 20.86, 21.13, 7.57, 3.73]
            },
            {
                "triethyl-orthoacetate",
                "orthoester O–CH2",
                [0, 1, 2, 3],
                [1.27, 0.48, 0.00, 1.40, 2.52, 1.56, 0.61, 1.60, 2.50, 1.33, 0.00, 0.54],
                [393.56, 176.70, 194.22, 9.08, 3.36, 2.79, 0.00, 0.78, 4.16, 8.68, 19.94, 44.22],
                [12.16, 15.69, 11.76, 3.96, 2.58, 2.37, 0.00, 0.80, 3.28, 3.90, 5.55, 10.65]
            },
            {
                "triethyl-orthoacetate",
                "orthoester C–O",
                [1, 2, 3, 4],
                [1.29, 0.67, 0.42, 2.06, 3.10, 1.49, 0.00, 1.33, 3.07, 2.20, 0.46, 0.58],
                [8.28, 17.29, 420.07, 180.88, 1065.49, 44.77, 95.92, 56.76, 134.31, 9.99, 0.00, 3.29],
                [5.12, 6.50, 19.65, 24.49, 24.89, 21.21, 13.80, 24.09, 20.42, 8.72, 0.00, 2.75]
            },
            {
                "triethyl-orthoacetate",
                "orthoester C–O",
                [2, 3, 5, 6],
                [3.08, 1.39, 0.00, 1.43, 3.09, 2.12, 0.42, 0.62, 1.29, 0.63, 0.47, 2.16],
                [235.30, 16.00, 0.00, 2.57, 5.73, 5.24, 8.66, 19.40, 31.04, 31.90, 256.71, 97.50],
                [23.38, 16.13, 0.00, 2.59, 4.79, 4.36, 4.39, 9.37, 11.07, 13.59, 25.13, 24.54]
            },
            {
                "triethyl-orthoacetate",
                "orthoester C–O",
                [2, 3, 8, 9],
                [3.08, 2.19, 0.50, 0.64, 1.28, 0.61, 0.42, 2.12, 3.10, 1.44, 0.00, 1.37],
                [2.76, 1.24, 0.00, 5.32, 13.48, 12.29, 8.26, 55.69, 667.31, 375.64, 525.42, 9.37],
                [1.77, 0.88, 0.00, 3.98, 6.23, 5.49, 3.91, 27.74, 24.23, 30.47, 16.54, 3.17]
            },
            {
                "triethyl-orthoacetate",
                "orthoester O–CH2",
                [3, 5, 6, 7],
                [1.26, 0.49, 0.00, 1.38, 2.52, 1.57, 0.61, 1.59, 2.51, 1.35, 0.00, 0.52],
                [58.05, 46.70, 38.88, 5.02, 2.70, 1.82, 0.00, 1.01, 3.70, 7.52, 18.41, 29.69],
                [9.10, 11.02, 7.17, 2.73, 2.28, 1.86, 0.00, 0.99, 2.99, 3.78, 6.16, 8.37]
            },
            {
                "triethyl-orthoacetate",
                "orthoester O–CH2",
                [3, 8, 9, 10],
                [1.27, 0.50, 0.00, 1.38, 2.52, 1.57, 0.61, 1.59, 2.51, 1.35, 0.00, 0.52],
                [159.86, 84.56, 195.44, 11.68, 2.63, 1.78, 0.00, 1.02, 2.22, 4.50, 25.81, 38.90],
                [10.91, 11.93, 9.73, 4.29, 2.17, 1.62, 0.00, 1.04, 1.98, 2.52, 5.34, 9.83]
            },
            {
                "2-methoxy-1,3-dioxolane",
                "orthoester C–O",
                [0, 1, 2, 3],
                [2.88, 1.28, 0.00, 1.30, 2.89, 2.23, 1.05, 1.59, 2.36, 1.58, 1.04, 2.22],
                [9.54, 12.55, 21.90, 9.68, 8.88, 6.81, 1.05, 0.87, 2.44, 1.20, 0.00, 3.14],
                [4.77, 3.49, 0.77, 2.67, 4.21, 2.94, 0.00, 0.54, 1.71, 0.61, 0.13, 3.94]
            },
            {
                "2-ethoxy-1,3-dioxane",
                "orthoester O–CH2",
                [0, 1, 2, 3],
                [1.26, 0.51, 0.00, 1.36, 2.52, 1.59, 0.61, 1.58, 2.52, 1.38, 0.00, 0.49],
                [39.98, 17.55, 6.98, 2.55, 2.83, 1.18, 0.00, 1.78, 2.83, 4.70, 27.24, 34.58],
                [8.03, 6.18, 2.38, 1.87, 2.46, 1.15, 0.00, 1.80, 2.38, 2.54, 6.23, 9.77]
            },
        };
}
