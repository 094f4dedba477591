/*
 * Checks how the bonds that distance finds are reconciled with the links that a structure file
 * records. A test gives a few atoms and links in a compact notation, which Text writes out as PDB
 * or mmCIF; Read parses that, and the test then looks at the first model's bonds, the report's
 * messages or both. Nothing is shared between tests but constant input, so each case builds its
 * own file. Where a test names an atom by number, the number is the atom's zero-based place in the
 * compact list. Reordering such a list therefore changes what the assertions mean.
 */
using System.Globalization;
using System.Text;

namespace Tavrel.Chemistry.Tests.Perception;

/// <summary>A file's links beside the bonds found by distance, as PDB's LINK and SSBOND records and mmCIF's struct_conn give them.</summary>
public sealed class LinkTests
{
    /// <summary>A serine whose OG stands in two alternate locations, beside a ligand's two carbons.</summary>
    private const string SerineInTwoLocationsBesideALigand =
        "SER 10 CA -1.95 1.43 0, SER 10 CB -1.42 0 0, SER 10 OG/A 0 0 0, SER 10 OG/B -0.9 -1.2 0, LIG 100 C1 1.43 0 0, LIG 100 C2 1.95 1.43 0";

    /// <summary>
    /// Each link is short, as in a poorly refined structure, so that an atom beside it lies within bonding distance of
    /// the linked atom: that bond would crowd one of them, and is left out. A metal is bonded to nothing.
    /// </summary>
    public static TheoryData<string, string, string, string, string?> Crowding =>
        new()
        {
            {
                "O-glycosylation: a serine's OG linked to a sugar's C1, beside its ring oxygen",
                "SER 10 CA -1.95 1.43 0, SER 10 CB -1.42 0 0, SER 10 OG 0 0 0, NAG 500 C1 1.25 0 0, NAG 500 O5 0.896 1.386 0, NAG 500 C5 2.04 2.244 0, NAG 500 C2 2.01 -1.316 0",
                "covale SER 10 OG NAG 500 C1",
                "SER10.OG: NAG500.C1 SER10.CB; NAG500.O5: NAG500.C1 NAG500.C5",
                "A 10 OG and A 500 O5 are 1.65 Å apart, but a bond between them would give A 10 OG more bonds than its element takes, so they are not bonded."
            },
            {
                "the ring oxygen beside it, near an alanine too: the serine's crowding leaves the bond that crowded both out first, so the oxygen keeps the alanine's",
                "SER 10 CA -1.95 1.43 0, SER 10 CB -1.42 0 0, SER 10 OG 0 0 0, NAG 500 C1 1.25 0 0, NAG 500 O5 0.896 1.386 0, NAG 500 C2 2.01 -1.316 0, ALA 600 CB 0.896 1.386 1.8, ALA 600 CA 0.896 1.386 3.33",
                "covale SER 10 OG NAG 500 C1",
                "SER10.OG: NAG500.C1 SER10.CB; NAG500.O5: ALA600.CB NAG500.C1",
                "A 10 OG and A 500 O5 are 1.65 Å apart, but a bond between them would give A 10 OG more bonds than its element takes, so they are not bonded."
            },
            {
                "O-glycosylation: a threonine's OG1 linked to a mannose's C1, beside its ring oxygen",
                "THR 12 CA -1.95 1.43 0, THR 12 CB -1.42 0 0, THR 12 CG2 -1.92 -0.72 1.24, THR 12 OG1 0 0 0, MAN 501 C1 1.25 0 0, MAN 501 O5 0.896 1.386 0, MAN 501 C5 2.04 2.244 0, MAN 501 C2 2.01 -1.316 0",
                "covale THR 12 OG1 MAN 501 C1",
                "THR12.OG1: MAN501.C1 THR12.CB; MAN501.O5: MAN501.C1 MAN501.C5",
                "A 12 OG1 and A 501 O5 are 1.65 Å apart, but a bond between them would give A 12 OG1 more bonds than its element takes, so they are not bonded."
            },
            {
                "C-mannosylation: a tryptophan's CD1 linked to a mannose's C1, beside its ring oxygen",
                "TRP 14 CG -0.7 1.15 0, TRP 14 NE1 -0.7 -1.15 0, TRP 14 CD1 0 0 0, MAN 502 C1 1.5 0 0, MAN 502 O5 1.1 0 1.38, MAN 502 C5 1.9 0 2.5, MAN 502 C2 2.0 1.3 -0.4",
                "covale TRP 14 CD1 MAN 502 C1",
                "TRP14.CD1: MAN502.C1 TRP14.CG TRP14.NE1; MAN502.O5: MAN502.C1 MAN502.C5",
                "A 14 CD1 and A 502 O5 are 1.76 Å apart, but a bond between them would give A 14 CD1 more bonds than its element takes, so they are not bonded."
            },
            {
                "a serine acylated by a ligand, beside the acyl group's oxygen",
                "SER 16 CA -1.95 1.43 0, SER 16 CB -1.42 0 0, SER 16 OG 0 0 0, LIG 104 C1 1.25 0 0, LIG 104 O1 0.8 1.3 0, LIG 104 C2 2.1 -1.2 0",
                "covale SER 16 OG LIG 104 C1",
                "SER16.OG: LIG104.C1 SER16.CB; LIG104.O1: LIG104.C1",
                "A 16 OG and A 104 O1 are 1.53 Å apart, but a bond between them would give A 16 OG more bonds than its element takes, so they are not bonded."
            },
            {
                "a sugar's O4 linked to the next sugar's C1, beside that one's ring oxygen",
                "NAG 500 C3 -1.95 1.43 0, NAG 500 C4 -1.42 0 0, NAG 500 O4 0 0 0, NAG 501 C1 1.25 0 0, NAG 501 O5 0.896 1.386 0, NAG 501 C5 2.04 2.244 0, NAG 501 C2 2.01 -1.316 0",
                "covale NAG 500 O4 NAG 501 C1",
                "NAG500.O4: NAG500.C4 NAG501.C1; NAG501.O5: NAG501.C1 NAG501.C5",
                "A 500 O4 and A 501 O5 are 1.65 Å apart, but a bond between them would give A 500 O4 more bonds than its element takes, so they are not bonded."
            },
            {
                "a ligand linked to a cysteine's SG, beside the ligand's next carbon",
                "CYS 1 CA -2.33 1.44 0, CYS 1 CB -1.81 0 0, CYS 1 SG 0 0 0, LIG 100 C1 1.6 0 0, LIG 100 C2 1.456 1.513 0, LIG 100 C3 2.476 2.633 0",
                "covale CYS 1 SG LIG 100 C1",
                "CYS1.SG: CYS1.CB LIG100.C1; LIG100.C2: LIG100.C1 LIG100.C3",
                "A 1 SG and A 100 C2 are 2.10 Å apart, but a bond between them would give A 1 SG more bonds than its element takes, so they are not bonded."
            },
            {
                "a ligand linked to a lysine's NZ, beside the ligand's ether oxygen",
                "LYS 20 CD -2.0 1.44 0, LYS 20 CE -1.47 0 0, LYS 20 NZ 0 0 0, LIG 101 C1 1.28 0 0, LIG 101 O1 0.97 1.396 0, LIG 101 C2 2.114 2.254 0, LIG 101 C3 2.04 -1.316 0",
                "covale LYS 20 NZ LIG 101 C1",
                "LYS20.NZ: LIG101.C1 LYS20.CE; LIG101.O1: LIG101.C1 LIG101.C2",
                "A 20 NZ and A 101 O1 are 1.70 Å apart, but a bond between them would give A 101 O1 more bonds than its element takes, so they are not bonded."
            },
            {
                "a ligand linked to a tyrosine's OH, beside the ligand's ring oxygen",
                "TYR 40 CE1 -2.0 1.44 0, TYR 40 CZ -1.37 0 0, TYR 40 OH 0 0 0, LIG 103 C1 1.25 0 0, LIG 103 O1 0.896 1.386 0, LIG 103 C2 2.04 2.244 0, LIG 103 C3 2.01 -1.316 0",
                "covale TYR 40 OH LIG 103 C1",
                "TYR40.OH: LIG103.C1 TYR40.CZ; LIG103.O1: LIG103.C1 LIG103.C2",
                "A 40 OH and A 103 O1 are 1.65 Å apart, but a bond between them would give A 40 OH more bonds than its element takes, so they are not bonded."
            },
            {
                "a disulfide beside a third cysteine's sulphur",
                "CYS 1 CA -2.33 1.44 0, CYS 1 CB -1.81 0 0, CYS 1 SG 0 0 0, CYS 2 SG 2.05 0 0, CYS 2 CB 2.593 1.727 0, CYS 2 CA 3.09 3.18 0, CYS 3 SG 0.3 -2.28 0, CYS 3 CB 0.3 -4.09 0, CYS 3 CA 1.3 -5.25 0",
                "disulf CYS 1 SG CYS 2 SG",
                "CYS1.SG: CYS1.CB CYS2.SG; CYS3.SG: CYS3.CB",
                "A 1 SG and A 3 SG are 2.30 Å apart, but a bond between them would give A 1 SG more bonds than its element takes, so they are not bonded."
            },
            {
                "a link to a ligand's hydroxyl hydrogen, a hydrogen bond that the file records as a link: the hydrogen keeps its one bond",
                "SER 10 CA -1.95 1.43 0, SER 10 CB -1.42 0 0, SER 10 OG 0 0 0, LIG 100 H1 1.25 0 0, LIG 100 O1 2.22 0 0, LIG 100 C1 2.72 1.3 0",
                "covale SER 10 OG LIG 100 H1",
                "SER10.OG: SER10.CB; LIG100.H1: LIG100.O1",
                "A 10 OG and A 100 H1 are 1.25 Å apart, but a bond between them would give A 100 H1 more bonds than its element takes, so they are not bonded."
            },
            {
                "a zinc linked to a cysteine's SG, beside a ligand's carbon",
                "CYS 30 CA -2.33 1.44 0, CYS 30 CB -1.81 0 0, CYS 30 SG 0 0 0, ZN 200 ZN 2.3 0 0, LIG 102 C1 2.3 1.9 0, LIG 102 C2 3.6 2.7 0",
                "metalc CYS 30 SG ZN 200 ZN",
                "CYS30.SG: CYS30.CB; ZN200.ZN: ; LIG102.C1: LIG102.C2",
                null
            },
        };

    /// <summary>
    /// The neighbours string is both the question and the answer. The label before each colon names
    /// an atom to look up, and the labels after it are the neighbours that the atom must have, in
    /// ordinal order. In the first case SER10.OG has just NAG500.C1 and SER10.CB, so the 1.65 Å
    /// contact with O5 is not a bond, while O5 keeps C1 and C5. A null issue means that the report
    /// must be empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowding))]
    public void ABondByDistanceThatWouldCrowdAnAtomBesideALinkIsLeftOutAndLogged(
        string what,
        string atoms,
        string links,
        string neighbours,
        string? issue
    )
    {
        // Both formats run inside one case, so a failure in the first hides the second. That is
        // why the messages below carry the format as well as the case's description.
        foreach (var format in (string[])["pdb", "cif"])
        {
            // The text and the file name's extension both come from format, so the two cannot
            // disagree.
            var file = Read(Text(format, atoms, links), $"a.{format}");
            var model = file.Models[0];
            // Rebuilds the expected string from the model, so that one comparison covers each
            // listed atom. Only the part before the colon is taken from the expected text; the
            // neighbours come from the bonds that contain the atom, each labelled by its other
            // end. Sorting makes the result independent of the order in which bonds were found. An
            // atom without bonds gives its label, a colon and a space, which is why the zinc's row
            // reads "ZN200.ZN: " with nothing after it.
            var found = string.Join(
                "; ",
                neighbours
                    .Split("; ")
                    .Select(row => row.Split(':')[0])
                    .Select(atom =>
                        $"{atom}: "
                        + string.Join(
                            ' ',
                            model
                                .Bonding.Bonds.Where(bond => bond.Contains(model.AtomAt(atom)))
                                .Select(bond => model.Label(bond.GetOtherAtom(model.AtomAt(atom))))
                                .Order(StringComparer.Ordinal)
                        )
                    )
            );

            // The whole string is compared, so a new row must have its neighbours in ordinal
            // order, with ALA600.CB before NAG500.C1, and the rows parted by exactly a semicolon
            // and a space. The message prints what was found, ready to set beside the expected
            // row.
            Assert.True(neighbours == found, $"{what}, {format}: {found}");
            // The message names the atom that would be crowded, which need not be the linked one.
            // Beside the lysine's NZ it is the ligand's O1, which already has C1 and C2. In the
            // hydroxyl hydrogen's case the bond left out is the recorded link itself, as H1
            // already has O1.
            AssertIssues(file, issue is null ? [] : [issue], $"{what}, {format}");
        }
    }

    /// <summary>
    /// Covalent ligands linked through their phosphorus or sulphur, whose orders are read from the geometry: the linked
    /// atom is read with the link's neighbour, so it keeps the double bonds to its oxygens that a phosphonate,
    /// phosphate or sulfonate ester has, where read alone it had four single bonds.
    /// </summary>
    [Theory]
    [InlineData(
        "isopropyl methylphosphonate on a serine's OG",
        "SER 10 N -2.530 -0.356 3.089, SER 10 CA -2.370 -0.037 1.653, SER 10 CB -1.597 -1.138 0.923, SER 10 OG -1.695 -0.943 -0.482, SER 10 C -1.629 1.290 1.502, SER 10 O -1.188 1.939 2.449, LIG 500 P1 -0.363 -0.894 -1.390, LIG 500 C1 0.432 -2.470 -1.181, LIG 500 O1 -0.631 -0.507 -2.810, LIG 500 O2 0.558 0.161 -0.590, LIG 500 C2 1.723 0.663 -1.234, LIG 500 C3 1.414 2.045 -1.790, LIG 500 C4 2.836 0.722 -0.200",
        "covale SER 10 OG LIG 500 P1",
        "LIG500.P1",
        1
    )]
    [InlineData(
        "benzenesulfonate on a tyrosine's OH",
        "TYR 10 N -4.630 0.561 1.116, TYR 10 CA -4.189 -0.810 0.797, TYR 10 CB -2.718 -1.072 1.175, TYR 10 CG -1.669 -0.456 0.274, TYR 10 CD1 -0.808 -1.275 -0.472, TYR 10 CE1 0.166 -0.715 -1.300, TYR 10 CZ 0.301 0.669 -1.371, TYR 10 OH 1.260 1.178 -2.204, TYR 10 CE2 -0.556 1.498 -0.653, TYR 10 CD2 -1.529 0.935 0.176, TYR 10 C -4.468 -1.119 -0.673, TYR 10 O -5.380 -0.600 -1.315, LIG 500 S1 2.536 1.989 -1.575, LIG 500 O1 2.063 3.157 -0.853, LIG 500 O2 3.525 2.142 -2.627, LIG 500 C1 3.246 0.866 -0.382, LIG 500 C2 4.100 -0.149 -0.825, LIG 500 C3 4.661 -1.024 0.104, LIG 500 C4 4.374 -0.879 1.463, LIG 500 C5 3.530 0.144 1.900, LIG 500 C6 2.966 1.025 0.978",
        "covale TYR 10 OH LIG 500 S1",
        "LIG500.S1",
        2
    )]
    [InlineData(
        "a phosphate on a tyrosine's OH",
        "TYR 10 N -3.029 1.210 -0.269, TYR 10 CA -2.921 -0.259 -0.394, TYR 10 CB -2.093 -0.931 0.717, TYR 10 CG -0.658 -0.477 0.819, TYR 10 CD1 0.359 -1.176 0.155, TYR 10 CE1 1.675 -0.711 0.188, TYR 10 CZ 1.996 0.444 0.891, TYR 10 OH 3.251 0.982 0.950, TYR 10 CE2 0.997 1.125 1.586, TYR 10 CD2 -0.323 0.670 1.553, TYR 10 C -2.410 -0.614 -1.787, TYR 10 O -3.162 -0.958 -2.699, LIG 500 P1 4.539 0.462 0.066, LIG 500 O1 5.643 1.446 0.437, LIG 500 O2 4.083 0.564 -1.388, LIG 500 O3 4.795 -0.965 0.541",
        "covale TYR 10 OH LIG 500 P1",
        "LIG500.P1",
        1
    )]
    public void ALigandLinkedThroughItsPhosphorusOrSulphurKeepsItsDoubleBondsInEitherFormat(
        string what,
        string atoms,
        string link,
        string centre,
        int doubleBonds
    )
    {
        foreach (var format in (string[])["pdb", "cif"])
        {
            var file = Read(Text(format, atoms, link), $"a.{format}");
            var model = file.Models[0];
            var atom = model.AtomAt(centre);
            // Gathers the linked atom's bonds of each kind, both those within the ligand and the
            // one to the protein, since the counts below depend on having them together.
            var bonds = model.Bonding.Bonds.Where(bond => bond.Contains(atom)).ToList();

            // Comes before the bond counts because a logged message, such as one about a bond left
            // out, would explain why they are wrong. The failure text is built even when the check
            // passes, so it has to cope with an empty report: hence FirstOrDefault and the
            // null-conditional access.
            Assert.True(
                file.Report.Issues.Count == 0,
                $"{what}, {format}: {file.Report.Issues.FirstOrDefault()?.Message}"
            );
            // Four is three atoms of the ligand and the linked oxygen. For the phosphonate these
            // are C1, O1, O2 and the serine's OG; for the sulfonate O1, O2, C1 and the tyrosine's
            // OH.
            Assert.True(bonds.Count == 4, $"{what}, {format}: {bonds.Count} bonds");
            // With four neighbours, one double bond brings phosphorus to a valence of five, and
            // two bring sulphur to six. The message lists each neighbour with its bond type, so
            // that a double bond put in the wrong place can be seen at once.
            Assert.True(
                bonds.Count(bond => bond.Type == BondType.Double) == doubleBonds,
                $"{what}, {format}: {string.Join(" ", bonds.Select(bond => $"{model.Label(bond.GetOtherAtom(atom))}:{bond.Type}"))}"
            );
            // The count alone would also pass with the double bond on a carbon, as the phosphonate
            // and the sulfonate each have one on the centre. The count above also ensures that
            // this check has at least one bond to look at.
            Assert.All(
                bonds.Where(bond => bond.Type == BondType.Double),
                bond => Assert.Equal(AtomicNumber.Oxygen, model.Data.AtomicNumbers[bond.GetOtherAtom(atom)])
            );
        }
    }

    /// <summary>
    /// A link to a residue's nitrogen: a Schiff base's on a lysine, as short as a double bond, is double and keeps the
    /// amine's charge as an iminium; an acyl ligand's or another residue's carbonyl makes it an amide, which the
    /// template's charge leaves. The isopeptide's glycine is the ligand's acetyl given the names of a glycine's atoms. A
    /// sugar's tetrahedral C1, which a poorly refined structure stands as near its asparagine as a double bond, keeps a
    /// single bond.
    /// </summary>
    [Theory]
    [InlineData(
        "a salicylaldehyde's Schiff base",
        "LYS 10 N -5.496 -1.122 0.121, LYS 10 CA -4.130 -0.569 0.122, LYS 10 CB -3.236 -1.436 -0.777, LYS 10 CG -1.747 -1.407 -0.400, LYS 10 CD -1.064 -0.055 -0.614, LYS 10 CE 0.445 -0.117 -0.353, LYS 10 NZ 0.659 -0.356 1.074, LYS 10 C -4.225 0.876 -0.370, LYS 10 O -4.993 1.704 0.119, LIG 500 C1 1.757 0.013 1.638, LIG 500 C2 2.956 0.560 0.989, LIG 500 C3 3.354 1.853 1.337, LIG 500 C4 4.504 2.396 0.762, LIG 500 C5 5.254 1.643 -0.144, LIG 500 C6 4.863 0.344 -0.473, LIG 500 C7 3.718 -0.202 0.099, LIG 500 O1 3.419 -1.494 -0.235",
        "covale LYS 10 NZ LIG 500 C1",
        "LYS10.NZ LIG500.C1",
        BondType.Double,
        1,
        null
    )]
    [InlineData(
        "an acetyl",
        "LYS 10 N -3.729 0.592 1.240, LYS 10 CA -3.414 0.692 -0.194, LYS 10 CB -1.930 0.987 -0.451, LYS 10 CG -0.958 -0.043 0.140, LYS 10 CD 0.488 0.273 -0.252, LYS 10 CE 1.463 -0.729 0.363, LYS 10 NZ 2.825 -0.475 -0.057, LYS 10 C -3.847 -0.576 -0.927, LYS 10 O -4.363 -1.549 -0.381, LIG 500 C1 3.608 0.474 0.559, LIG 500 C2 4.976 0.633 -0.049, LIG 500 O1 3.237 1.153 1.510",
        "covale LYS 10 NZ LIG 500 C1",
        "LYS10.NZ LIG500.C1",
        BondType.Single,
        0,
        null
    )]
    [InlineData(
        "a glycine's isopeptide",
        "LYS 10 N -3.729 0.592 1.240, LYS 10 CA -3.414 0.692 -0.194, LYS 10 CB -1.930 0.987 -0.451, LYS 10 CG -0.958 -0.043 0.140, LYS 10 CD 0.488 0.273 -0.252, LYS 10 CE 1.463 -0.729 0.363, LYS 10 NZ 2.825 -0.475 -0.057, LYS 10 C -3.847 -0.576 -0.927, LYS 10 O -4.363 -1.549 -0.381, GLY 76 C 3.608 0.474 0.559, GLY 76 CA 4.976 0.633 -0.049, GLY 76 O 3.237 1.153 1.510, GLY 76 N 5.276 2.033 -0.049",
        "covale LYS 10 NZ GLY 76 C",
        "LYS10.NZ GLY76.C",
        BondType.Single,
        0,
        null
    )]
    [InlineData(
        "N-glycosylation, from a structure's file",
        "ASN 238 N 108.865 13.722 -45.213, ASN 238 CA 109.848 12.803 -44.683, ASN 238 C 109.131 11.501 -44.280, ASN 238 O 108.107 11.574 -43.691, ASN 238 CB 110.561 13.405 -43.460, ASN 238 CG 111.613 14.442 -43.802, ASN 238 OD1 111.747 14.819 -44.916, ASN 238 ND2 112.348 14.897 -42.816, NAG 391 C1 112.494 16.035 -42.272, NAG 391 C2 112.364 16.862 -40.994, NAG 391 C3 113.360 18.001 -40.892, NAG 391 C4 114.725 17.444 -41.246, NAG 391 C5 114.570 16.839 -42.615, NAG 391 C6 115.887 16.425 -43.165, NAG 391 C7 110.363 17.190 -39.803, NAG 391 C8 108.972 17.633 -39.811, NAG 391 N2 111.017 17.312 -40.909, NAG 391 O3 113.359 18.533 -39.601, NAG 391 O4 115.758 18.389 -41.223, NAG 391 O5 113.814 15.708 -42.491, NAG 391 O6 116.703 15.985 -42.142, NAG 391 O7 110.851 16.746 -38.818",
        "covale ASN 238 ND2 NAG 391 C1",
        "ASN238.ND2 NAG391.C1",
        BondType.Single,
        0,
        "A 238 ND2 and A 391 O5 are 1.71 Å apart, but a bond between them would give A 391 O5 more bonds than its element takes, so they are not bonded."
    )]
    public void ALinkToAResiduesNitrogenTakesTheOrderAndChargeOfItsKindInEitherFormat(
        string what,
        string atoms,
        string link,
        string linked,
        BondType order,
        int charge,
        string? issue
    )
    {
        // The bond's length cannot settle its order in these cases. The Schiff base's nitrogen and
        // carbon are about 1.29 Å apart and doubly bonded, while the asparagine's and the sugar's
        // are about 1.27 Å apart and singly bonded. The amides lie at about 1.38 Å. A change that
        // goes by length alone would fail the last case.
        foreach (var format in (string[])["pdb", "cif"])
        {
            var file = Read(Text(format, atoms, link), $"a.{format}");
            var model = file.Models[0];
            // The linked string holds two labels parted by one space, and the nitrogen must come
            // first: the charge is read from the first atom.
            var (amine, carbon) = (model.AtomAt(linked.Split(' ')[0]), model.AtomAt(linked.Split(' ')[1]));
            // Single also asserts that the pair is bonded exactly once, so a link that doubled the
            // bond found by distance would fail here. Such a failure is an exception, without the
            // case's description.
            var bond = model.Bonding.Bonds.Single(bond => bond.Contains(amine) && bond.Contains(carbon));

            // Compares the messages in full and in order, before the order and charge are looked
            // at. Only the sugar's case expects one: its ring oxygen stands 1.71 Å from ND2 and
            // already has C1 and C5.
            Assert.True(
                (issue is null ? Array.Empty<string>() : [issue]).SequenceEqual(
                    file.Report.Issues.Select(logged => logged.Message)
                ),
                $"{what}, {format}: {string.Join(" | ", file.Report.Issues.Select(logged => logged.Message))}"
            );
            // A charge that is not set counts as zero, so the amide cases pass whether the model
            // leaves the nitrogen's charge out or stores a 0. The order and charge are compared
            // together because they go together: the double bond needs the +1, and the single bond
            // of an amide must not have it.
            Assert.True(
                (bond.Type, model.Data.ChargeOf(amine) ?? 0) == (order, charge),
                $"{what}, {format}: {bond.Type}, {model.Data.ChargeOf(amine)}"
            );
            // Looks at the whole model and not only at the linked pair, so an order raised at the
            // link cannot overfill an atom elsewhere. The charge is passed along because the limit
            // depends on it: a neutral nitrogen takes three bonds, one charged +1 takes four.
            Assert.All(
                Enumerable.Range(0, model.AtomCount),
                atom =>
                    Assert.True(
                        model.Valence(atom)
                            <= Valence.GetMaxBondCount(model.Data.AtomicNumbers[atom], model.Data.ChargeOf(atom) ?? 0),
                        $"{what}, {format}: {model.Label(atom)}"
                    )
            );
        }
    }

    /// <summary>Metals are never bonded across residues; a link longer than any coordination is the file's fault.</summary>
    [Theory]
    [InlineData("pdb", 2.2f, null)]
    [InlineData(
        "pdb",
        6.0f,
        "The file links A 30 SG to A 200 ZN, which are 6.0 Å apart: too far for a bond, so they are not bonded."
    )]
    [InlineData("cif", 2.2f, null)]
    [InlineData(
        "cif",
        6.0f,
        "The file links A 30 SG to A 200 ZN, which are 6.0 Å apart: too far for a bond, so they are not bonded."
    )]
    public void AMetalLinkLongerThanAnyCoordinationIsLoggedInEitherFormat(string format, float distance, string? issue)
    {
        // The distance is written in the invariant culture because Text parses it so. On a machine
        // with a decimal comma, 2.2 would otherwise become "2,2" and not be read back as the same
        // number.
        var atoms = string.Create(
            CultureInfo.InvariantCulture,
            $"CYS 30 CA -2.33 1.44 0, CYS 30 CB -1.81 0 0, CYS 30 SG 0 0 0, ZN 200 ZN {distance} 0 0"
        );
        var file = Read(Text(format, atoms, "metalc CYS 30 SG ZN 200 ZN"), $"a.{format}");

        // The 6.0 Å in the message comes from the coordinates: the PDB record that Text writes
        // gives a fixed length of 2.00, whatever the distance.
        Assert.Equal(issue is null ? [] : [issue], file.Report.Issues.Select(logged => logged.Message));
        // Atom 3 is the zinc, after the cysteine's CA, CB and SG at 0, 1 and 2. It must be without
        // bonds at 2.2 Å too, where the link is accepted without a message.
        Assert.DoesNotContain(file.Models[0].Bonding.Bonds, bond => bond.Contains(3));
    }

    /// <summary>
    /// A heme's iron on a histidine and a zinc on four cysteines, one link of each stretched past any coordination: that
    /// link alone is logged, and neither metal is bonded.
    /// </summary>
    [Theory]
    [InlineData(
        "a heme's iron on a histidine's NE2",
        "HIS 50 CD2 -0.69 -1.17 0, HIS 50 CE1 -0.69 1.17 0, HIS 50 NE2 0 0 0, HEM 300 FE 6.0 0 0",
        "metalc HIS 50 NE2 HEM 300 FE",
        "The file links A 50 NE2 to A 300 FE, which are 6.0 Å apart: too far for a bond, so they are not bonded."
    )]
    [InlineData(
        "a zinc on four cysteines, the fourth far",
        "CYS 31 CB 2.373 2.373 2.373, CYS 31 SG 1.328 1.328 1.328, CYS 32 CB -2.373 -2.373 2.373, CYS 32 SG -1.328 -1.328 1.328, CYS 33 CB -2.373 2.373 -2.373, CYS 33 SG -1.328 1.328 -1.328, CYS 34 CB 3.874 -3.874 -3.874, CYS 34 SG 2.829 -2.829 -2.829, ZN 200 ZN 0 0 0",
        "metalc CYS 31 SG ZN 200 ZN, metalc CYS 32 SG ZN 200 ZN, metalc CYS 33 SG ZN 200 ZN, metalc CYS 34 SG ZN 200 ZN",
        "The file links A 34 SG to A 200 ZN, which are 4.9 Å apart: too far for a bond, so they are not bonded."
    )]
    public void AMetalSitesFarLinkAloneIsLoggedInEitherFormat(string what, string atoms, string links, string issue)
    {
        foreach (var format in (string[])["pdb", "cif"])
        {
            var file = Read(Text(format, atoms, links), $"a.{format}");
            var model = file.Models[0];
            // Finds the metal by element because its place differs: the iron is atom 3, and the
            // zinc is atom 8 after four cysteines of two atoms each. Single makes a case with two
            // metals, or none, fail here.
            var metal = Enumerable.Range(0, model.AtomCount).Single(atom => model.Data.AtomicNumbers[atom].IsMetal());

            // Exactly one message is allowed, although the zinc's case has four links. Three of
            // its sulphurs lie at 1.328 × √3, about 2.3 Å, and pass without a word; the fourth, at
            // 2.829 × √3, is the one 4.9 Å away.
            AssertIssues(file, [issue], $"{what}, {format}");
            Assert.DoesNotContain(model.Bonding.Bonds, bond => bond.Contains(metal));
        }
    }

    /// <summary>A link that the file gives twice, once each way round, is one link, and logged once where it is far.</summary>
    [Theory]
    [InlineData(
        "SER 10 CA -1.95 1.43 0, SER 10 CB -1.42 0 0, SER 10 OG 0 0 0, LIG 100 C1 4.0 0 0, LIG 100 C2 4.52 1.43 0",
        "covale SER 10 OG LIG 100 C1, covale LIG 100 C1 SER 10 OG",
        "The file links A 10 OG to A 100 C1, which are 4.0 Å apart: too far for a bond, so they are not bonded."
    )]
    [InlineData(
        "CYS 30 CA -2.33 1.44 0, CYS 30 CB -1.81 0 0, CYS 30 SG 0 0 0, ZN 200 ZN 5.0 0 0",
        "metalc CYS 30 SG ZN 200 ZN, metalc ZN 200 ZN CYS 30 SG",
        "The file links A 200 ZN to A 30 SG, which are 5.0 Å apart: too far for a bond, so they are not bonded."
    )]
    public void AFarLinkGivenEachWayRoundIsLoggedOnceInEitherFormat(string atoms, string links, string issue)
    {
        // The expected text also fixes which way round the pair is named. The covalent link is
        // reported as its first record has it, from OG to C1, and the metal's as its second has
        // it, from ZN to SG. A change to how repeated links are merged may therefore show up here
        // as a changed wording.
        foreach (var format in (string[])["pdb", "cif"])
            AssertIssues(Read(Text(format, atoms, links), $"a.{format}"), [issue], format);
    }

    /// <summary>
    /// A serine's OG in two alternate locations, A within bonding distance of a ligand's carbon and B away from it. A link
    /// that names a location that its atom lacks names no atom: it is left out and logged, and the bond that the
    /// distance finds stays.
    /// </summary>
    [Theory]
    [InlineData("covale SER 10 OG/A LIG 100 C1", null)]
    [InlineData(
        "covale SER 10 OG/C LIG 100 C1",
        "The file links A 10 OG in alternate location C to A 100 C1, but A 10 OG has no alternate location C, so the link is left out."
    )]
    [InlineData(
        "covale LIG 100 C1 SER 10 OG/C",
        "The file links A 100 C1 to A 10 OG in alternate location C, but A 10 OG has no alternate location C, so the link is left out."
    )]
    [InlineData(
        "covale SER 10 OG/A LIG 100 C1/B",
        "The file links A 10 OG in alternate location A to A 100 C1 in alternate location B, but A 100 C1 has no alternate location B, so the link is left out."
    )]
    public void ALinkToAnAlternateLocationThatItsAtomLacksIsLoggedInEitherFormat(string link, string? issue)
    {
        foreach (var format in (string[])["pdb", "cif"])
        {
            // The atoms are numbered CA 0, CB 1, OG/A 2, OG/B 3, C1 4 and C2 5. OG/A lies 1.43 Å
            // from C1, and OG/B about 2.62 Å from it, so distance alone bonds the ligand to
            // location A only.
            var file = Read(Text(format, SerineInTwoLocationsBesideALigand, link), $"a.{format}");
            var model = file.Models[0];

            AssertIssues(file, issue is null ? [] : [issue], format);
            // Holds in each case, whether the link is accepted or left out: where it names a
            // missing location, the bond comes from the distance alone. A link that is rejected
            // must not take that bond with it.
            Assert.Contains(new CovalentBond(2, 4, BondType.Single, false), model.Bonding.Bonds);
            // A link to location A or C must not spill over to location B, which is the same named
            // atom but too far from the carbon.
            Assert.DoesNotContain(model.Bonding.Bonds, bond => bond.Contains(3) && bond.Contains(4));
        }
    }

    /// <summary>
    /// A link of an atom to itself, or of one location of it to another, names no bond: it is left out and logged. A
    /// link to an atom that the file does not have, as one that the read dropped, is passed over. The bonds that the
    /// distance finds stay.
    /// </summary>
    [Theory]
    [InlineData("covale SER 10 OG SER 10 OG", "The file links A 10 OG to itself, so the link is left out.")]
    [InlineData("covale SER 10 OG/A SER 10 OG/B", "The file links A 10 OG to itself, so the link is left out.")]
    [InlineData("covale SER 10 OG LIG 100 C9", null)]
    [InlineData("covale SER 11 OG LIG 100 C1", null)]
    public void ALinkOfAnAtomToItselfIsLoggedAndOneToAnAtomThatTheFileLacksIsPassedOverInEitherFormat(
        string link,
        string? issue
    )
    {
        // The two kinds of bad link are told apart here. One whose ends are both the serine's OG
        // is a mistake in the file and is logged; one naming C9 or residue 11, neither of which is
        // among the atoms, leaves the report empty.
        foreach (var format in (string[])["pdb", "cif"])
        {
            var file = Read(Text(format, SerineInTwoLocationsBesideALigand, link), $"a.{format}");
            var model = file.Models[0];

            AssertIssues(file, issue is null ? [] : [issue], format);
            // The full list shows that the links added nothing and removed nothing. CB is bonded
            // to both locations of OG, at 1 to 2 and 1 to 3, but the locations are not bonded to
            // each other, although they are only 1.5 Å apart. The pairs are sorted, so the order
            // of perception does not matter, but each is expected with its lower number first.
            Assert.Equal(
                [(0, 1), (1, 2), (1, 3), (2, 4), (4, 5)],
                model.Bonding.Bonds.Select(bond => (bond.Atom1, bond.Atom2)).Order()
            );
        }
    }

    /// <summary>
    /// Passes only if the report holds exactly these messages, in this order and with this wording;
    /// an empty array asserts that nothing was logged. On failure it prints what was logged after
    /// the caller's description.
    /// </summary>
    private static void AssertIssues(StructureFile file, string[] issues, string what)
    {
        var logged = file.Report.Issues.Select(issue => issue.Message).ToList();
        Assert.True(issues.SequenceEqual(logged), $"{what}: {string.Join(" | ", logged)}");
    }

    /// <summary>
    /// The records describe the first model: a link that the other models of an ensemble stretch is no doubt. The second
    /// model has a water more, so that it is a model of its own and not a frame of the first.
    /// </summary>
    [Theory]
    [InlineData(2.3f, 6.0f, 0)]
    [InlineData(6.0f, 2.3f, 1)]
    public void ALinkIsJudgedInTheFirstModelOfAnEnsemble(float first, float second, int issues)
    {
        const string Cysteine = "CYS 30 CA -2.33 1.44 0, CYS 30 CB -1.81 0 0, CYS 30 SG 0 0 0";
        const string Link = "metalc CYS 30 SG ZN 200 ZN";
        // Builds one model by writing a whole PDB text and keeping only its atom lines. The link
        // and the END record must go, since the link belongs once at the top of the file and END
        // only after the last model. The extra atoms begin with a comma and a space, so that they
        // continue the list, or are empty.
        string Model(int serial, float distance, string more) =>
            $"MODEL     {serial, 4}\n"
            + Text(
                    "pdb",
                    string.Create(CultureInfo.InvariantCulture, $"{Cysteine}, ZN 200 ZN {distance} 0 0{more}"),
                    Link
                )
                .KeepLines(line => line.StartsWith("ATOM") || line.StartsWith("HETATM"))
            + "\nENDMDL\n";
        // Takes just the LINK record, which works because Text puts the links before the atoms and
        // there is one link here. The zinc is missing from the atoms given, which does no harm as
        // those lines are thrown away.
        var links = Text("pdb", Cysteine, Link).Split('\n')[0];

        // Only the second model gets the water, which makes it five atoms against four. It stands
        // far from the rest, so it adds no bond or message of its own.
        var file = Read($"{links}\n{Model(1, first, "")}{Model(2, second, ", HOH 300 O 9 9 9")}END\n", "a.pdb");

        // The model count guards the test itself: if the two were merged into one, the number of
        // issues would say nothing about which model was judged. With 2.3 Å first and 6.0 Å second
        // there is no issue; swapped, there is one.
        Assert.Equal((2, issues), (file.Models.Count, file.Report.Issues.Count));
    }

    /// <summary>
    /// A structure of chain A as "RES SEQ NAME x y z" atoms, each element the name's letters, and links as "TYPE RES SEQ
    /// NAME RES SEQ NAME", written as a PDB or an mmCIF file; a name as "OG/B" is alternate location B of the atom OG.
    /// </summary>
    private static string Text(string format, string atoms, string links)
    {
        // Each row becomes residue, number, name, x, y and z at places 0 to 5. The splitting is
        // strict: a doubled space or a comma without its space would shift the fields.
        var rows = atoms.Split(", ").Select(atom => atom.Split(' ')).ToList();
        // Each link becomes its type at 0, then residue, number and name at 1 to 3 for one end and
        // at 4 to 6 for the other.
        var bonds = links.Split(", ").Select(link => link.Split(' ')).ToList();
        var text = new StringBuilder();
        if (format == "pdb")
        {
            // The links are written before the atoms, and the ensemble test relies on that when it
            // takes the first line as the LINK record.
            foreach (var link in bonds)
            {
                // PDB is read by column, so the runs of spaces and the field widths matter. An
                // SSBOND record has no atom names, so those given in the link are dropped and the
                // reader has to supply the sulphurs. Any other type becomes a LINK record, which
                // does not carry the type: covale and metalc look the same in PDB and differ only
                // in mmCIF. The length of 2.00 is the same for each link and does not follow the
                // coordinates.
                text.Append(
                    link[0] == "disulf"
                        ? $"SSBOND   1 {link[1], 3} A {link[2], 4}    {link[4], 3} A {link[5], 4}\n"
                        : $"LINK        {Name(link[3])}{AltLoc(link[3], ' ')}{link[1], 3} A{link[2], 4}                {Name(link[6])}{AltLoc(link[6], ' ')}{link[4], 3} A{link[5], 4}     1555   1555  2.00\n"
                );
            }

            foreach (var (serial, atom) in rows.Index())
            {
                // This list decides which residues are written as ATOM and appears again in the
                // mmCIF branch. The two must be changed together, or the formats would describe
                // one structure differently.
                var record = atom[0] is "SER" or "THR" or "TRP" or "CYS" or "LYS" or "TYR" or "HIS" or "GLY" or "ASN"
                    ? "ATOM  "
                    : "HETATM";
                // The widths are minimums, so a longer value would push the later columns out of
                // place: a coordinate has eight characters, three of its digits after the point.
                // Serials start at 1, so the atom that the tests call 3 has serial 4. An atom with
                // an alternate location gets half occupancy, others full.
                text.Append(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{record}{serial + 1, 5} {Name(atom[2])}{AltLoc(atom[2], ' ')}{atom[0], 3} A{atom[1], 4}    {float.Parse(atom[3], CultureInfo.InvariantCulture), 8:F3}{float.Parse(atom[4], CultureInfo.InvariantCulture), 8:F3}{float.Parse(atom[5], CultureInfo.InvariantCulture), 8:F3}  {(AltLoc(atom[2], ' ') == ' ' ? "1.00" : "0.50")} 20.00          {Element(atom[2]), 2}\n"
                    )
                );
            }

            return text.Append("END\n").ToString();
        }

        text.Append("data_a\nloop_\n");
        // The order of these columns must match the order of the values in the rows written below,
        // eleven of each, because an mmCIF loop pairs them by position.
        foreach (
            var column in "group_PDB id type_symbol label_atom_id label_alt_id label_comp_id auth_asym_id auth_seq_id Cartn_x Cartn_y Cartn_z".Split(
                ' '
            )
        )
            text.Append($"_atom_site.{column}\n");
        foreach (var (serial, atom) in rows.Index())
        {
            var record = atom[0] is "SER" or "THR" or "TRP" or "CYS" or "LYS" or "TYR" or "HIS" or "GLY" or "ASN"
                ? "ATOM"
                : "HETATM";
            // The coordinates are copied as they were given, without parsing or rounding, so no
            // culture is involved. Names lose the padding that PDB needs, and a dot stands for no
            // alternate location, since an empty value would shift the rest of the row.
            text.Append(
                $"{record} {serial + 1} {Element(atom[2])} {Name(atom[2]).Trim()} {AltLoc(atom[2], '.')} {atom[0]} A {atom[1]} {atom[3]} {atom[4]} {atom[5]}\n"
            );
        }

        text.Append("#\nloop_\n");
        // Twelve columns: an id, a type, and five for each of the two partners. Unlike the PDB
        // records, these keep the link's type, and name the atoms of a disulfide too.
        foreach (
            var column in "id conn_type_id ptnr1_auth_asym_id ptnr1_label_comp_id ptnr1_auth_seq_id ptnr1_label_atom_id pdbx_ptnr1_label_alt_id ptnr2_auth_asym_id ptnr2_label_comp_id ptnr2_auth_seq_id ptnr2_label_atom_id pdbx_ptnr2_label_alt_id".Split(
                ' '
            )
        )
            text.Append($"_struct_conn.{column}\n");
        // The index makes the ids unique, as in metalc1 to metalc4 for the zinc's four links. Both
        // partners are in chain A, as the atoms are.
        foreach (var (index, link) in bonds.Index())
            text.Append(
                $"{link[0]}{index + 1} {link[0]} A {link[1]} {link[2]} {Name(link[3]).Trim()} {AltLoc(link[3], '.')} A {link[4]} {link[5]} {Name(link[6]).Trim()} {AltLoc(link[6], '.')}\n"
            );
        return text.Append("#\n").ToString();

        // Takes the first letter, so CA is a carbon and not calcium, and OG1 is an oxygen. An
        // element of two letters has to be listed here and in Name, or ZN would be written as Z.
        static string Element(string name) => name is "ZN" or "FE" ? name : name[..1];

        // A name as "OG/B" is alternate location B of the atom OG.
        static char AltLoc(string name, char none) => name.Split('/') is [_, var altLoc] ? altLoc[0] : none;

        // Gives the four characters of a PDB atom name, without its alternate location. A
        // one-letter element leaves the first column blank, so OG/B becomes " OG " and OG1 becomes
        // " OG1", while ZN starts in the first column as "ZN  ". That blank is what tells an alpha
        // carbon from a calcium in PDB. A name of four letters fills the field.
        static string Name(string name) =>
            name.Split('/')[0] is var bare && bare.Length < 4 && bare is not ("ZN" or "FE")
                ? $" {bare, -3}"
                : $"{bare, -4}";
    }
}
