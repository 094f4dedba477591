/*
 * Reads small PDB, mmCIF, SDF, MOL, XYZ and SMILES texts and checks what becomes of them: atom
 * data, charges, bonds, names, issues, and whether later models are frames or models of their own.
 * Tests use Read where the report or the number of models matters, and ReadModel where one model
 * is enough. Several take their expected value from a second reading of the same content in
 * another form, so they prove that the two agree, not that either is right.
 */
using System.Globalization;
using System.Text;
using CsCheck;

namespace Tavrel.Chemistry.Tests.Reading;

public sealed class FormatTests
{
    /// <summary>
    /// Digits fill 20 of the 24 places in the alphabet, so many samples are real numbers, while the
    /// points, minus and e still give malformed ones such as "1-2" or an empty text. What the
    /// parser refuses, and what overflows to infinity as 1e99 does, must both come back as null.
    /// </summary>
    [Fact]
    public void NumbersAreReadAsTheGeneralParserReadsThem() =>
        Gen.String[Gen.Char["01234567890123456789..-e"], 0, 14]
            .Sample(
                text =>
                    Assert.Equal(
                        float.TryParse(text, NumberStyles.Float, null, out var value) && float.IsFinite(value)
                            ? value
                            : null,
                        text.AsSpan().ToFloat()
                    ),
                iter: 20_000
            );

    /// <summary>
    /// The line has a lower-case chain, a negative residue number with an insertion code, and a
    /// charge written digit first, 1-, which must read as -1. The carriage return directly behind
    /// the charge must not become part of it.
    /// </summary>
    [Fact]
    public void PdbKeepsEveryColumn()
    {
        var data = ReadModel(
            "ATOM     17  OG BSER x -12C     11.500  -2.250   3.000  0.35 47.25           O1-\r\n",
            "one.ent"
        ).Data;

        Assert.Equal(
            (17, "OG", 'B', "SER"),
            (data.AtomSerials[0].Value, data.AtomNames[0].Value, data.AltLocs[0].Value, data.ResidueNames[0].Value)
        );
        Assert.Equal(
            ("x", -12, 'C'),
            (data.ChainNames[0].Value, data.ResidueSerials[0].Value, data.InsertCodes[0].Value)
        );
        Assert.Equal(
            (0.35f, 47.25f, GroupPdb.Atom, -1),
            (data.Occupancies[0].Value, data.BFactors[0].Value, data.GroupPdbs[0], data.ChargeOf(0))
        );
    }

    /// <summary>
    /// The digest of the plain text is the yardstick for the other line ends, for a leading byte
    /// order mark and for the gzip copy.
    /// </summary>
    [Fact]
    public void An_mmcif_file_reads_the_same_whatever_its_line_ends_mark_and_packing()
    {
        var text = TextOf("1a8o.cif.gz");
        var plain = ReadingDigestTests.Digest(Read(text, "a.cif"));

        Assert.All(
            [text.Replace("\n", "\r\n"), text.Replace("\n", "\r"), "\uFEFF" + text],
            variant => Assert.Equal(plain, ReadingDigestTests.Digest(Read(variant, "a.cif")))
        );
        var packed = new StructureReader(Babel).Read(Gzip(Encoding.UTF8.GetBytes(text)), "a.cif.gz");
        Assert.Equal(plain, ReadingDigestTests.Digest(packed));
    }

    /// <summary>
    /// These letters take two bytes each in UTF-8, and one stands in a quoted value with a blank.
    /// The residue numbers come after them in the row, so a miscounted width would show there, and
    /// the last row shows that plain text still reads after them.
    /// </summary>
    [Fact]
    public void Mmcif_values_beyond_ascii_are_read_as_text()
    {
        const string Text = """
            data_x
            _struct.title
            ;Ångström
            ;
            loop_
            _atom_site.group_PDB
            _atom_site.type_symbol
            _atom_site.label_atom_id
            _atom_site.label_comp_id
            _atom_site.auth_asym_id
            _atom_site.auth_seq_id
            _atom_site.Cartn_x
            _atom_site.Cartn_y
            _atom_site.Cartn_z
            HETATM O O HOH 'Å b' 1 0.0 0.0 0.0
            HETATM O O HOH Ω 2 3.0 0.0 0.0
            HETATM O O HOH A 3 6.0 0.0 0.0

            """;
        var data = ReadModel(Text, "x.cif").Data;

        Assert.Equal(["Å b", "Ω", "A"], data.ChainNames.Select(chain => chain.Value));
        Assert.Equal([1, 2, 3], data.ResidueSerials.Select(serial => serial.Value));
    }

    [Fact]
    public void A_segment_names_the_chain_where_the_file_has_no_chain_letters()
    {
        const string Segments = """
            ATOM      1  CA  ALA     1       0.000   0.000   0.000  1.00  0.00      PROA C
            ATOM      2  CA  GLY     2       3.800   0.000   0.000  1.00  0.00      PROA C
            ATOM      3  CA  ALA     1       0.000   9.000   0.000  1.00  0.00      PROB C
            ATOM      4  CA  SER     1       0.000   9.000   9.000  1.00  0.00           C

            """;
        // Files of the bank put their code in those columns, on lines of chainless ligands too.
        const string Bank = """
            ATOM      1  CA  ALA A   1       0.000   0.000   0.000  1.00  0.00      1HPV C
            HETATM    2  C1  478   200       3.800   0.000   0.000  1.00  0.00      1HPV C

            """;

        // No line of Segments has a chain letter, so the segments stand in, and the atom without
        // one keeps an empty name. Bank has chain A on one line, so its chainless ligand stays
        // empty and does not become 1HPV.
        Assert.Equal(["PROA", "PROA", "PROB", ""], ChainNames(Segments));
        Assert.Equal(["A", ""], ChainNames(Bank));

        static string[] ChainNames(string text)
        {
            var data = ReadModel(text, "system.pdb").Data;
            return [.. Enumerable.Range(0, data.ChainNames.Length).Select(i => data.ChainNames[i].Value)];
        }
    }

    /// <summary>
    /// Names keep their padding. The residue can decide: "CA  " is carbon in ALA but calcium in a
    /// residue that is itself CA. HG21 must give hydrogen, not mercury, and SOD, which begins like
    /// sulfur, must give sodium.
    /// </summary>
    [Theory]
    [InlineData(" CA ", "ALA", "C")]
    [InlineData("CA  ", "ALA", "C")]
    [InlineData("CA  ", " CA", "Ca")]
    [InlineData(" ZN ", " ZN", "Zn")]
    [InlineData("SE  ", "MSE", "Se")]
    [InlineData("HG21", "XYZ", "H")]
    [InlineData("1HB ", "ALA", "H")]
    [InlineData("CL1 ", "XYZ", "Cl")]
    [InlineData("FE  ", "HEM", "Fe")]
    [InlineData(" SOD", "SOD", "Na")]
    public void WithoutAnElementColumnTheNameTells(string name, string residue, string symbol) =>
        Assert.Equal(
            symbol,
            Read(HetAtom(1, name, $" {residue} A   1", 0), "a.pdb", NoBabel).Models[0].Data.AtomicNumbers[0].Symbol()
        );

    /// <summary>
    /// One repeat renumbers from 1, the first atom included: 7, 7 becomes 1, 2. Ascending serials
    /// stay as they are, gap and all.
    /// </summary>
    [Fact]
    public void RepeatedSerialsAreRenumberedAndAscendingOnesKept()
    {
        Assert.Equal([1, 2], Serials(7, 7));
        Assert.Equal([7, 20], Serials(7, 20));

        static IEnumerable<int> Serials(int first, int second) =>
            ReadModel(HetAtom(first, " O", " HOH A   1", 0) + HetAtom(second, " O", " HOH A   2", 3), "a.pdb")
                .Data.AtomSerials.Select(serial => serial.Value);
    }

    /// <summary>
    /// Without a header and with the same atoms, the second model becomes a frame. Either a header
    /// or another residue number keeps the two apart.
    /// </summary>
    [Theory]
    [InlineData("", "HOH A   1", 1, 2)]
    [InlineData("HEADER    ENSEMBLE\n", "HOH A   1", 2, 1)]
    [InlineData("", "HOH A   2", 2, 1)]
    public void ModelsAreATrajectoryOnlyWithoutAHeaderAndWithTheSameAtoms(
        string header,
        string second,
        int models,
        int frames
    )
    {
        var file = Read(
            $"{header}MODEL        1\n{HetAtom(1, " O", " HOH A   1", 0)}ENDMDL\nMODEL        2\n{HetAtom(1, " O", " " + second, 5)}ENDMDL\nEND\n",
            "run.pdb"
        );

        Assert.Equal((models, frames), (file.Models.Count, file.Models[0].FrameCount));
        // Walking the frames of all models gives 0 and 5 in both outcomes, so no position may be
        // lost or reordered however the models are joined.
        Assert.Equal(
            [0, 5],
            file.Models.SelectMany(model => model.Trajectory.Frames).Select(frame => frame.Coordinates[0].Value.X)
        );
    }

    /// <summary>
    /// A frame holds positions only, so a simulation's later model is a frame of the first only where every atom is
    /// alike in all else that the model keeps of it once: a histidine named for its protonation, a mutant's residue, a
    /// renumbered or re-chained residue, or an atom charged in one model only, stays a model of its own.
    /// </summary>
    [Theory]
    [InlineData(
        "the position only",
        "ATOM      1  CA  HIS A   7       5.000   0.000   0.000  1.00 20.00           C  ",
        1
    )]
    [InlineData("the B-factor", "ATOM      1  CA  HIS A   7       5.000   0.000   0.000  1.00 35.00           C  ", 1)]
    [InlineData(
        "the residue name",
        "ATOM      1  CA  HIE A   7       5.000   0.000   0.000  1.00 20.00           C  ",
        2
    )]
    [InlineData(
        "the residue number",
        "ATOM      1  CA  HIS A   8       5.000   0.000   0.000  1.00 20.00           C  ",
        2
    )]
    [InlineData(
        "the insertion code",
        "ATOM      1  CA  HIS A   7A      5.000   0.000   0.000  1.00 20.00           C  ",
        2
    )]
    [InlineData("the chain", "ATOM      1  CA  HIS B   7       5.000   0.000   0.000  1.00 20.00           C  ", 2)]
    [InlineData("the atom name", "ATOM      1  CB  HIS A   7       5.000   0.000   0.000  1.00 20.00           C  ", 2)]
    [InlineData("the element", "ATOM      1  CA  HIS A   7       5.000   0.000   0.000  1.00 20.00           N  ", 2)]
    [InlineData("the charge", "ATOM      1  CA  HIS A   7       5.000   0.000   0.000  1.00 20.00           C1+", 2)]
    [InlineData(
        "the alternate location",
        "ATOM      1  CA AHIS A   7       5.000   0.000   0.000  1.00 20.00           C  ",
        2
    )]
    [InlineData("the group", "HETATM    1  CA  HIS A   7       5.000   0.000   0.000  1.00 20.00           C  ", 2)]
    public void A_later_model_is_a_frame_only_where_its_atoms_differ_from_the_first_in_nothing_kept_but_place(
        string differing,
        string secondAtom,
        int models
    )
    {
        const string First = "ATOM      1  CA  HIS A   7       0.000   0.000   0.000  1.00 20.00           C  ";
        var file = Read($"MODEL        1\n{First}\nENDMDL\nMODEL        2\n{secondAtom}\nENDMDL\nEND\n", "run.pdb");

        Assert.True(models == file.Models.Count, $"{differing}: {file.Models.Count} models");
        // Two models in the text end as one with two frames or as two with one frame each: 3 - 1 =
        // 2 and 3 - 2 = 1.
        Assert.Equal(3 - models, file.Models[0].FrameCount);
        // The last model keeps the second model's atom as the file gives it, but for its B-factor once joined.
        var (last, second) = (file.Models[^1].Data, Read(secondAtom + "\nEND\n", "one.pdb").Models[0].Data);
        // Where the models were joined, the last one is also the first, so this then shows that
        // the second atom's fields were truly alike.
        Assert.Equal(
            (second.AtomNames[0], second.ResidueNames[0], second.ResidueSerials[0], second.InsertCodes[0]),
            (last.AtomNames[0], last.ResidueNames[0], last.ResidueSerials[0], last.InsertCodes[0])
        );
        Assert.Equal(
            (second.ChainNames[0], second.AtomicNumbers[0], second.ChargeOf(0), second.AltLocs[0], second.GroupPdbs[0]),
            (last.ChainNames[0], last.AtomicNumbers[0], last.ChargeOf(0), last.AltLocs[0], last.GroupPdbs[0])
        );
    }

    [Fact]
    public void CifSyntaxIsFollowedWhereItLooksLikeSomethingElse()
    {
        // The content, not the .pdb name, must decide the format. The text field holds a keyword
        // and a tag that are only text, and the quote in it's does not close the value because no
        // blank follows. With nine columns, the first row spreads over two lines, and the line
        // after it holds two rows. The second data block would add a coordinate if it were read.
        var model = ReadModel(
            """
            # a comment
            data_test
            _struct.title
            ;loop_
            _atom_site.id is only text here
            ;
            _struct.other 'it's _not.a tag'
            loop_
            _atom_site.label_atom_id _atom_site.type_symbol _atom_site.label_comp_id
            _atom_site.label_asym_id _atom_site.label_seq_id _atom_site.pdbx_formal_charge
            _atom_site.Cartn_x _atom_site.Cartn_y _atom_site.Cartn_z
            "O5'" O DA LongChain 4 ?
            0 0 0 # a row may take two lines
            C5' C DA LongChain 4 . 1.4 0 0 FE FE FE B . 3 1e1 0 0
            data_ignored
            _atom_site.Cartn_x 1
            """,
            "misnamed.pdb"
        );

        // The iron's residue number is a dot, and its label gets 1 instead. Its charge of 3 and
        // its x of 1e1, read as 10, come from the end of the line that holds two rows.
        Assert.Equal(["DA4.O5'", "DA4.C5'", "FE1.FE"], Enumerable.Range(0, 3).Select(model.Label));
        Assert.Equal(
            ("LongChain", 3, 10),
            (model.Data.ChainNames[0].Value, model.Data.ChargeOf(2), model.Content().Coordinates[2].Value.X)
        );
        // Only O5' and C5', 1.4 apart, are bonded; the iron stands too far off.
        Assert.Single(model.Bonding.Bonds);
    }

    [Fact]
    public void SdfRecordsAreModelsWithTheirChargesAndFields()
    {
        // The converter marks its output as a flat drawing, which would raise a warning;
        // relabelled as 3D, the record lets the report stay empty.
        var pyridine = Convert("c1ccncc1 pyridine", "smi", "sdf").Replace("2D", "3D");
        var file = Read(Acetate + pyridine, "library.sdf");

        Assert.Empty(file.Report.Issues);
        Assert.Equal(["acetate_1", "pyridine_1"], file.Ligands.Select(ligand => ligand.Name));
        Assert.Equal([1, 2], file.Ligands.Select(ligand => ligand.ModelSerial.Value));
        Assert.Equal(["[O-]C(=O)C", "c1cccnc1"], file.Ligands.Select(ligand => ligand.ChemicalProperties["SMILES"]));
        // An atom without a charge gives null, not zero.
        Assert.Equal([null, null, null, -1], Enumerable.Range(0, 4).Select(file.Models[0].Data.ChargeOf));
        Assert.Equal(["first line", "second line"], file.Models[0].Metadata["Notes"]);
        Assert.Equal("4.76", file.Ligands[0].Metadata["pKa"]);
    }

    [Fact]
    public void V3000IsReadLikeV2000()
    {
        var v3000 = Babel.Run(["-isdf", "-osdf", "-x3"], Acetate, Wait.Limit, CancellationToken.None);
        // A hyphen at the end of a V3000 line continues it on the next one. The replacement splits
        // CHG= in the middle of the word, so the charge survives only if the reader joins the
        // lines before it looks for keywords.
        var (expected, actual) = (
            ReadModel(Acetate, "a.sdf"),
            ReadModel(v3000.Replace("CHG=", "CH-\nM  V30 G="), "a.sdf")
        );

        // Without this, a converter that ignored the option would leave the test comparing V2000
        // with itself.
        Assert.Contains("V3000", v3000);
        Assert.Equal(expected.Data, actual.Data);
        Assert.Equal(expected.Trajectory.Frames, actual.Trajectory.Frames);
        Assert.Equal(expected.Bonding.Bonds.Select(bond => $"{bond}"), actual.Bonding.Bonds.Select(bond => $"{bond}"));
    }

    [Fact]
    public void AromaticBondTypesGetKekuleOrders()
    {
        // Six carbons on a circle of radius 1.4 make a ring whose sides are 1.4 too. Bond type 4
        // means aromatic, and the remainder closes the ring from atom 6 to atom 1.
        var atoms = Enumerable
            .Range(0, 6)
            .Select(i =>
                $"{1.4 * Math.Cos(i * Math.PI / 3), 10:F4}{1.4 * Math.Sin(i * Math.PI / 3), 10:F4}    0.0000 C\n"
            );
        var bonds = Enumerable.Range(0, 6).Select(i => $"{i + 1, 3}{(i + 1) % 6 + 1, 3}  4\n");
        var model = ReadModel(
            $"benzene\n\n\n  6  6  0  0  0  0  0  0  0  0999 V2000\n{string.Concat(atoms.Concat(bonds))}M  END\n",
            "b.mol"
        );

        Assert.All(model.Bonding.Bonds, bond => Assert.True(bond.Aromatic));
        // One single and one double ring bond add to 3; bonds left single would give 2.
        Assert.All(Enumerable.Range(0, 6), atom => Assert.Equal(3, model.Valence(atom)));
    }

    [Fact]
    public void XyzFramesAreOneModelsTrajectory()
    {
        var model = ReadModel(WaterFrames, "water.xyz");

        // The format has no atom names or bonds: names are the element and a count within it, and
        // the bonds join the oxygen to each hydrogen but not the hydrogens to each other.
        Assert.Equal(["O1", "H1", "H2"], model.Data.AtomNames.Select(name => name.Value));
        Assert.Equal([0, 1], model.Trajectory.Frames.Select(frame => frame.Coordinates[2].Value.Z));
        Assert.Equal([(0, 1), (0, 2)], model.Bonding.Bonds.Select(bond => (bond.Atom1, bond.Atom2)));
    }

    [Fact]
    public void AFlatDrawingLoadsWithAWarning()
    {
        // Both the dimension mark and the heights are changed. The replacements depend on the
        // exact spacing in Acetate, which must stay in step with them. The drawing is only warned
        // about, so its four atoms are still there.
        var file = Read(
            Acetate.Replace("  by hand           3D", "  by hand           2D").Replace("0.1000", "0.0000"),
            "a.sdf"
        );

        Assert.Equal(
            (IssueSeverity.Warning, 4),
            (Assert.Single(file.Report.Issues).Severity, file.Models[0].AtomCount)
        );
    }

    [Fact]
    public void SmilesAreBuiltIn3DWithTheirStereochemistryAndBadLinesAreFixable()
    {
        const string alanine = "C[C@H](N)C(=O)O";
        var file = Read($"SMILES name\n{alanine} L-alanine\nC1CC broken\n\nc1ccccc1\n", "");

        Assert.Equal((3, true), (Assert.Single(file.Report.Issues).LineNumber, file.Report.HasFixableIssues));
        Assert.Equal("L-alanine", file.Name);
        Assert.Equal(["L-alanine_1", "c1ccccc1_1"], file.Ligands.Select(ligand => ligand.Name));
        // Hydrogens are counted: alanine, C3H7NO2, has 13 atoms and benzene, C6H6, has 12.
        Assert.Equal([13, 12], file.Models.Select(model => model.AtomCount));
        Assert.Equal(CanonicalSmiles(alanine, "smi"), file.Ligands[0].ChemicalProperties["SMILES"]);
        var content = file.Models[0].Content();
        // The range spans bonds from O-H, near 1.0, to C-C, near 1.5, so collapsed or stretched
        // coordinates fail.
        Assert.All(
            content.Bonds,
            bond =>
                Assert.InRange(
                    Coordinate.Distance(content.Coordinates[bond.Atom1], content.Coordinates[bond.Atom2]).Value,
                    0.9,
                    1.6
                )
        );
    }
}
