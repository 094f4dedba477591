/*
 * Feeds the structure reader empty, cut, damaged and oversized input and checks what survives and
 * what is reported. Input beyond use must end in a fatal error without models, while local damage
 * must cost only the atom, record or frame it hits and leave a fixable issue. Most tests spoil a
 * sample at a known place and work out the expected line or count from it; the last one spoils
 * files at random from fixed seeds and checks rules that hold for whatever comes out. Slow cases
 * run under a time limit.
 */
using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

public sealed class BadInputTests
{
    /// <summary>
    /// File names mapped to functions that build the contents, so the large ones are made only when
    /// their own case runs. The name matters as well as the bytes, as it is passed to the reader.
    /// Dropping the last 8 bytes of a gzip file removes its checksum and length but no packed data,
    /// and the 40 MiB of line feeds pack down to very little.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> Hopeless = new()
    {
        ["empty.pdb"] = () => [],
        ["blank.sdf"] = () => " \n\n"u8.ToArray(),
        ["binary.cif"] = () => [1, 2, 0, 200, 3],
        ["unknown.docx"] = () => "CCO"u8.ToArray(),
        ["prose.pdb"] = () => "Not Found\n"u8.ToArray(),
        ["prose.xyz"] = () => "Not Found\n"u8.ToArray(),
        ["invalid.smi"] = () => "C1CC\n"u8.ToArray(),
        ["cut.pdb.gz"] = () => File.ReadAllBytes(Samples.PathOf("1ubi.pdb.gz"))[..12000],
        ["cut-trailer.pdb.gz"] = () => File.ReadAllBytes(Samples.PathOf("1ubi.pdb.gz"))[..^8],
        ["bomb.pdb.gz"] = () => Gzip(Encoding.ASCII.GetBytes(TextOf("1ubi.pdb.gz") + new string('\n', 40 << 20))),
        ["cut.sdf"] = () => Encoding.ASCII.GetBytes(Acetate[..200]),
    };

    /// <summary>
    /// Only the names go to the theory; the test looks up the bytes by name.
    /// </summary>
    public static TheoryData<string> HopelessFiles => [.. Hopeless.Keys];

    [Theory]
    [MemberData(nameof(HopelessFiles))]
    public void AHopelessFileIsAFatalErrorWithoutModels(string fileName)
    {
        var file = new StructureReader(Babel).Read(Hopeless[fileName](), fileName);

        Assert.True(file.Report.HasFatalErrors);
        Assert.Empty(file.Models);
    }

    /// <summary>
    /// Lines are counted as the readers count them, whatever ends them: as given, packed, and packed at a length whose
    /// start alone tells the format.
    /// </summary>
    [Theory]
    [InlineData("\n", "plain")]
    [InlineData("\r\n", "plain")]
    [InlineData("\r", "plain")]
    [InlineData("\r", "packed")]
    [InlineData("\n", "long packed")]
    [InlineData("\r\n", "long packed")]
    [InlineData("\r", "long packed")]
    public void Binary_data_is_refused_at_its_line(string lineEnd, string form)
    {
        // The zero byte is on the fourth line, after an empty one, so the expected number 4 also
        // proves that empty lines count and that a CR LF pair counts once.
        var lines = new List<string> { "HEADER    TEST", "REMARK   1", "", "ATOM      1  N\0  ALA A   1" };
        // Adds about 1.6 MB after the bad line: 20,000 lines of 79 characters and their line ends.
        if (form == "long packed")
            lines.AddRange(Enumerable.Repeat($"{"REMARK 999 PADDING", -79}", 20_000));
        var text = Encoding.ASCII.GetBytes(string.Join(lineEnd, lines) + lineEnd);

        var file = new StructureReader(Babel).Read(form == "plain" ? text : Gzip(text), "binary.pdb");

        var issue = Assert.Single(file.Report.Issues);
        Assert.Equal(("The file holds binary data, not text.", 4), (issue.Message, issue.LineNumber));
    }

    /// <summary>
    /// The PDB replacements are six characters wide like the value, so the columns after them do
    /// not shift. 1e+39 is a well-formed number but beyond the range of a float, and "21 554" gives
    /// the CIF row one value too many.
    /// </summary>
    [Theory]
    [InlineData("1a8o.pdb.gz", "21.554", "   NaN")]
    [InlineData("1a8o.pdb.gz", "21.554", " 1e+39")]
    [InlineData("1a8o.cif.gz", "21.554", "inf")]
    [InlineData("1a8o.cif.gz", "21.554", "")]
    [InlineData("1a8o.cif.gz", "21.554", "21 554")]
    public void AnUnreadableAtomLineIsAFixableErrorThatDropsOnlyThatAtom(string sample, string value, string damage)
    {
        var text = TextOf(sample);
        // The search includes the spaces around the value so that it matches a whole field; adding
        // 1 steps over the leading space to the value itself.
        var start = text.IndexOf($" {value} ", StringComparison.Ordinal) + 1;
        var file = Read(text[..start] + damage + text[(start + value.Length)..], sample);

        var issue = Assert.Single(file.Report.Issues);
        Assert.Equal(
            (IssueSeverity.Error, true, text.AsSpan(0, start).Count('\n') + 1),
            (issue.Severity, issue.Fixable, issue.LineNumber)
        );
        // One atom fewer than the undamaged sample has.
        Assert.Equal(643, file.Models[0].AtomCount);
    }

    [Fact]
    public void AtomsDroppedAllOverALargeEnsembleAreReportedAtTheirLinesAndTheRestKeepTheirModelsAndOrder()
    {
        // 1tii's 5,684 atoms, read in parts of their lines at once, split into two models inside the third part.
        var lines = TextOf("1tii.pdb.gz").Split('\n').ToList();
        var atoms = AtomLines();
        // The lines for the split go in before the one for the start, because an insertion at
        // atoms[0] would shift the index atoms[3000]. The first model gets 3,000 atoms and the
        // second 2,684.
        lines.Insert(atoms[3000], "ENDMDL");
        lines.Insert(atoms[3000] + 1, "MODEL        2");
        lines.Insert(atoms[0], "MODEL        1");
        lines.Insert(lines.FindLastIndex(line => line.StartsWith("ATOM") || line.StartsWith("HETATM")) + 1, "ENDMDL");
        // The four insertions moved the atom lines, so their indices are looked up again before
        // any are damaged.
        atoms = AtomLines();
        // Two atoms in each model, among them the second of model 2 and the last but one of the
        // file. They are listed in file order, which the comparison of line numbers relies on.
        int[] damaged = [atoms[3], atoms[2500], atoms[3001], atoms[^2]];
        var serials = atoms.Except(damaged).Select(index => int.Parse(lines[index][6..11])).ToArray();
        // Overwrites the eight columns of the x coordinate and leaves the rest of the line in
        // place.
        foreach (var index in damaged)
            lines[index] = lines[index][..30] + "     NaN" + lines[index][38..];

        var file = Read(string.Join('\n', lines), "1tii.pdb");

        Assert.Equal(
            damaged.Select(index => index + 1),
            file.Report.Issues.Select(issue => issue.LineNumber).OfType<int>()
        );
        // 3,000 and 2,684 atoms, less two each.
        Assert.Equal([2998, 2682], file.Models.Select(model => model.AtomCount));
        Assert.Equal(serials, file.Models.SelectMany(model => model.Data.AtomSerials.Select(serial => serial.Value)));

        // Reads the list as it stands at the time of the call, so results from before an insertion
        // are out of date.
        int[] AtomLines() =>
            [
                .. lines
                    .Index()
                    .Where(line => line.Item.StartsWith("ATOM") || line.Item.StartsWith("HETATM"))
                    .Select(line => line.Index),
            ];
    }

    [Theory]
    [InlineData("1a8o.pdb.gz")]
    [InlineData("1a8o.cif.gz")]
    public void AFileCutAnywhereAmongItsAtomsIsNeverPassedOffAsWhole(string sample)
    {
        var text = TextOf(sample);
        // Finds the first atom line, then the first tryptophan of chain A, then the next atom
        // line. The first cut falls just before that line's line feed, so what is left ends in a
        // complete atom line and the loss must be noticed without a broken line to show it.
        var start = text.IndexOf("\nATOM", text.IndexOf(" TRP A", text.IndexOf("\nATOM")));
        for (var length = start; length < start + 200; length++)
            Assert.True(Read(text[..length], sample).Report.HasFixableIssues, $"Cut after {length} characters.");
    }

    [Fact]
    public void ABrokenRecordOrFrameIsDroppedAndTheOthersStay()
    {
        // The first record claims 40 atoms where it has 4, and is dropped. In the second, "nan" is
        // padded to the ten columns of the number, and losing that atom leaves 3 atoms and no
        // bonds.
        var library = Read(
            Acetate.Replace("  4  3  0", " 40  3  0") + Acetate.Replace("    1.5200", "       nan"),
            "a.sdf"
        );
        // The added frame promises three atoms and holds one, so only the two frames before it
        // remain.
        var frames = Read(WaterFrames + "3\n\nO 0 0 0\n", "a.xyz");

        Assert.Equal((3, 0), (Assert.Single(library.Models).AtomCount, library.Models[0].Bonding.Bonds.Count()));
        Assert.Equal(2, Assert.Single(frames.Models).FrameCount);
        Assert.All(
            [library.Report, frames.Report],
            report => Assert.True(report is { HasFixableIssues: true, HasFatalErrors: false })
        );
    }

    [Fact]
    public void AFloodOfIssuesIsSummarised()
    {
        var report = Read(
            string.Concat(Enumerable.Repeat("ATOM  junk\n", 5000)) + HetAtom(1, " O", " HOH A   1", 0),
            "a.pdb"
        ).Report;

        // The first 50 issues are listed and number 51 sums up the rest: 5,000 - 50 = 4,950.
        Assert.Equal(Enumerable.Range(1, 51), report.Issues.Select(issue => issue.Id));
        Assert.Equal(
            ("4950 more issues are not listed.", true),
            (report.Issues[^1].Message, report.Issues[^1].Fixable)
        );
    }

    [Fact]
    public async Task AtomsPiledOnOneSpotDoNotHang()
    {
        // A fixed seed gives the same pile in each run. All atoms lie in a cube of side 1, so no
        // two are more than about 1.73 apart and nearly 200 million pairs are close enough to
        // matter in a search for neighbours.
        var random = new Random(1);
        var atoms = Enumerable
            .Range(0, 20_000)
            .Select(_ => $"C {random.NextSingle()} {random.NextSingle()} {random.NextSingle()}\n");
        var text = $"20000\n\n{string.Concat(atoms)}";

        // The read runs on another thread so that the wait can give up: a hang fails the test with
        // a timeout instead of blocking the run.
        var file = await Task.Run(() => Read(text, "pile.xyz")).WaitAsync(Wait.Limit);

        Assert.Equal(20_000, file.Models[0].AtomCount);
    }

    [Theory]
    [InlineData("endless name", false)]
    [InlineData("unclosed quotes", false)]
    [InlineData("endless sequence", false)]
    [InlineData("sequence in every model", true)]
    public async Task AFileMadeToExhaustTheReaderEndsSoon(string trick, bool isRefused)
    {
        const string table =
            "data_x loop_ _atom_site.type_symbol _atom_site.cartn_x _atom_site.cartn_y _atom_site.cartn_z _atom_site.label_comp_id\nC 0 0 0 A";
        // Each trick invites work that grows with the product of two sizes or with one huge value.
        // No quote is followed by a space, so none closes the text before it. The long sequence
        // sets 260,000 listed residues against 30,001 present, about 7.8 billion pairs, and the
        // last trick sets 9,000 missing residues against each of 9,000 models.
        var text = trick switch
        {
            "endless name" => table + new string('5', 200_000),
            "unclosed quotes" => $"{table}\n_other.item {Times(200_000, _ => "'a ")}",
            "endless sequence" => Times(20_000, _ => $"SEQRES   1 A 9999  {Times(13, _ => "ALA ")}\n")
                + Times(30_000, i => Residue(i, "ALA"))
                + Residue(1, "GLY"),
            _ => Times(9000, i => $"REMARK 465     ALA A {i, 5}\n") + Times(9000, i => Residue(i, "ALA") + "END\n"),
        };

        var file = await Task.Run(() => Read(text, "a.pdb", NoBabel)).WaitAsync(Wait.Limit);

        Assert.Equal(isRefused, file.Report.HasFatalErrors);

        static string Times(int count, Func<int, string> piece) =>
            string.Concat(Enumerable.Range(0, count).Select(piece));
        // Lays the atoms on a grid 4 apart, 999 to a row, so that they do not crowd: i = 1000
        // gives residue 1000 at x = 4, y = 4. The number wraps at 9999 to fit its four columns.
        static string Residue(int i, string name) =>
            $"ATOM      1  CA  {name} A{i % 9999, 4}    {i % 999 * 4, 8}{i / 999 * 4, 8}       0\n";
    }

    [Fact]
    public void WithoutOpenBabelLigandsAreSingleBondedAndSmilesFail()
    {
        var protease = Read(TextOf("1hpv.pdb.gz"), "1hpv.pdb", NoBabel);
        var smiles = Read("CCO", "", NoBabel);

        var ligand = protease.Models[0].GetData(Assert.Single(protease.Ligands).AtomSerialRange, 0);
        // A bond read as double or aromatic would lower this count.
        Assert.Equal(37, ligand.Bonds.Count(bond => bond is { Type: BondType.Single, Aromatic: false }));
        Assert.Equal(IssueSeverity.Warning, Assert.Single(protease.Report.Issues).Severity);
        Assert.True(smiles.Report.HasFatalErrors);
        Assert.All([protease, smiles], file => Assert.Contains("\"openbabel\"", file.Report.Issues[0].Message));
    }

    [Theory]
    [InlineData("a.pdb", 1500, false)]
    [InlineData("a.cif", 1500, false)]
    [InlineData("a.pdb.gz", 500, false)]
    [InlineData("a.sdf", 1500, false)]
    [InlineData("v3000.sdf", 1000, false)]
    [InlineData("a.xyz", 1000, false)]
    [InlineData("a.pdb", 30, true)]
    [InlineData("a.sdf", 30, true)]
    public void RandomDamageEndsInSoundModelsOrAFatalReport(string fileName, int trials, bool withOpenBabel)
    {
        var original = Original(fileName);
        var reader = new StructureReader(withOpenBabel ? Babel : NoBabel);
        for (var seed = 0; seed < trials; seed++)
        {
            // The seed alone decides the damage, so a failing trial can be repeated from its
            // number.
            var file = reader.Read(Damage(original, new Random(seed)), fileName);

            Assert.Equal(file.Report.HasFatalErrors, file.Models.Count == 0);
            foreach (var model in file.Models)
            {
                var content = model.Content();
                // Fails on a repeated serial as well as on one out of order: 1, 2, 2 and 2, 1 both
                // differ from their sorted distinct form.
                Assert.Equal(content.Data.AtomSerials.Distinct().Order(), content.Data.AtomSerials);
                // Bonds from an atom to itself must not reach the content, and the others must
                // each arrive once.
                Assert.Equal(
                    model.Bonding.Bonds.Count(bond => bond.Atom1 != bond.Atom2),
                    content.Bonds.Distinct().Count()
                );
                // The length is not finite as soon as one coordinate is NaN or infinite, so each
                // atom needs a usable position in each frame.
                Assert.All(
                    model.Trajectory.Frames,
                    frame =>
                        Assert.Equal(model.AtomCount, frame.Coordinates.Count(c => float.IsFinite(c.Value.Length())))
                );
            }
        }
    }

    /// <summary>
    /// The packed file is compressed before it is damaged, so the wounds hit the gzip data itself.
    /// The V3000 file is written by Open Babel even though its trials are read without it.
    /// </summary>
    private static byte[] Original(string fileName) =>
        fileName switch
        {
            "a.pdb.gz" => Gzip(Original("a.pdb")),
            _ => Encoding.ASCII.GetBytes(
                fileName switch
                {
                    "a.pdb" => Thin(
                        TextOf("1hpv.pdb.gz"),
                        line => line.StartsWith("REMARK") || line.StartsWith("ATOM")
                    ),
                    "a.cif" => Thin(
                        TextOf("1a8o.cif.gz"),
                        line => line.StartsWith("ATOM") || line.StartsWith("_refine")
                    ),
                    "a.sdf" => Acetate + Acetate,
                    "v3000.sdf" => Babel.Run(["-isdf", "-osdf", "-x3"], Acetate, Wait.Limit, CancellationToken.None),
                    _ => WaterFrames,
                }
            ),
        };

    /// <summary>Keeps the first of the bulky lines only, so that thousands of trials stay quick.</summary>
    private static string Thin(string text, Func<string, bool> isBulk)
    {
        var seen = 0;
        // The count rises only on bulky lines, so the first 219 of them stay and all other lines
        // are kept.
        return text.KeepLines(line => !isBulk(line) || ++seen < 220);
    }

    /// <summary>
    /// Makes 1 to 11 wounds, fewer if the bytes run out, since an empty list has no position to
    /// strike. It works on a copy because the same original serves all trials.
    /// </summary>
    private static byte[] Damage(byte[] original, Random random)
    {
        var bytes = original.ToList();
        for (var wounds = random.Next(1, 12); wounds > 0 && bytes.Count > 0; wounds--)
        {
            var start = random.Next(bytes.Count);
            // A stretch of 1 to 119 bytes, shortened near the end so that it stays within the
            // list.
            var length = Math.Min(random.Next(1, 120), bytes.Count - start);
            // Of 20 equal chances, 1 cuts off the rest, 3 remove a stretch, 3 repeat one
            // elsewhere, 3 set a random byte and 10 set a character from the list below.
            switch (random.Next(20))
            {
                case 0:
                    bytes.RemoveRange(start, bytes.Count - start);
                    break;
                case < 4:
                    bytes.RemoveRange(start, length);
                    break;
                case < 7:
                    bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(start, length));
                    break;
                case < 10:
                    bytes[start] = (byte)random.Next(256);
                    break;
                default:
                    // Line feeds, quotes and signs such as ; _ # $ > carry meaning in the formats
                    // read here, so they disturb the structure of a file more often than a random
                    // byte would.
                    bytes[start] = random.GetItems("\n ;'\"_#-.e90A$>"u8, 1)[0];
                    break;
            }
        }

        return [.. bytes];
    }
}
