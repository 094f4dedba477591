using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// What a file's reading is said to need before it is read is at least what the structure read from it holds, whatever
/// the file's shape: many frames or records of one atom each cost far more than their few bytes of text.
/// </summary>
[Collection(nameof(PackedPdbTests))]
public sealed class ReadingNeedTests
{
    private const int Many = 100_000;

    public static TheoryData<string> Files =>
        [
            "frames.xyz",
            "mixed frames.xyz",
            "frames with dropped atoms.xyz",
            "mixed frames with returns.xyz",
            "models with returns.pdb",
            "records with returns.sdf",
            "models.cif",
            "models.pdb",
            "records.sdf",
            "data.sdf",
            "egfr.sdf.gz",
            "ligands.pdb",
            "unmatched residues.pdb",
            "1ubi.pdb.gz",
            "1hpv.pdb.gz",
            "4cup.cif.gz",
        ];

    /// <summary>
    /// A file of many frames, models, records or residues that no template knows, of one atom each and each differing
    /// from the one before, or a sample.
    /// </summary>
    private static byte[] Bytes(string name) =>
        name switch
        {
            // Lines that a lone carriage return ends, which the readers take as any other line end.
            _ when name.Contains(" with returns", StringComparison.Ordinal) => Encoding.ASCII.GetBytes(
                Encoding
                    .ASCII.GetString(Bytes(name.Replace(" with returns", "", StringComparison.Ordinal)))
                    .Replace('\n', '\r')
            ),
            "frames.xyz" => Encoding.ASCII.GetBytes(
                string.Concat(Enumerable.Range(0, Many).Select(i => $"1\n\nC {i % 100} 0 0\n"))
            ),
            "mixed frames.xyz" => Encoding.ASCII.GetBytes(
                string.Concat(Enumerable.Range(0, Many).Select(i => $"1\n\n{(i % 2 == 0 ? "C" : "N")} {i % 100} 0 0\n"))
            ),
            // Frames of the same elements, of which every other drops an atom that it cannot place, so that their
            // elements differ as read and each is a model of its own.
            "frames with dropped atoms.xyz" => Encoding.ASCII.GetBytes(
                string.Concat(
                    Enumerable
                        .Range(0, Many / 2)
                        .Select(i => $"2\n\nC {i % 100} 0 0\nC {(i % 2 == 0 ? "0" : "nan")} 0 0\n")
                )
            ),
            "models.pdb" => Encoding.ASCII.GetBytes(
                string.Concat(
                    Enumerable
                        .Range(0, Many / 4)
                        .Select(i => $"MODEL {i + 1, 8}\n{(i % 2 == 0 ? Water : Sodium)}ENDMDL\n")
                )
            ),
            "records.sdf" => Encoding.ASCII.GetBytes(
                string.Concat(
                    Enumerable
                        .Range(0, Many / 10)
                        .Select(i =>
                            $"m{i}\n  by hand\n\n  1  0  0  0  0  0  0  0  0  0999 V2000\n{i % 10, 10:F4}    0.0000"
                            + $"    0.0000 {(i % 2 == 0 ? "C " : "N ")}  0  0\nM  END\n$$$$\n"
                        )
                )
            ),
            "ligands.pdb" => Encoding.ASCII.GetBytes(
                string.Concat(
                    Enumerable
                        .Range(0, Many / 5)
                        .Select(i =>
                            $"HETATM{i + 1, 5}  C1  {(char)('A' + i % 26)}{(char)('A' + i / 26 % 26)}{(char)('A' + i / 676 % 26)} "
                            + $"A{i % 9999 + 1, 4}    {i % 50 * 3.0, 8:F3}{i / 50 % 50 * 3.0, 8:F3}{i / 2500 * 3.0, 8:F3}"
                            + "  1.00  0.00           C\n"
                        )
                )
            ),
            // Residues whose name has a template but whose atoms match none of it, read as ligands all the same.
            "unmatched residues.pdb" => Encoding.ASCII.GetBytes(
                string.Concat(
                    Enumerable
                        .Range(0, Many / 20)
                        .Select(i =>
                            $"ATOM  {i + 1, 5}  C9  ALA A{i % 9999 + 1, 4}    {i % 20 * 1.0, 8:F3}{i / 20 % 20 * 1.0, 8:F3}"
                            + $"{i / 400 * 1.0, 8:F3}  1.00  0.00           C\n"
                        )
                )
            ),
            // Rows of a water each, each of a model of its own.
            "models.cif" => Encoding.ASCII.GetBytes(
                "data_models\nloop_\n_atom_site.group_PDB\n_atom_site.id\n_atom_site.type_symbol\n"
                    + "_atom_site.label_atom_id\n_atom_site.label_comp_id\n_atom_site.label_asym_id\n"
                    + "_atom_site.label_seq_id\n_atom_site.Cartn_x\n_atom_site.Cartn_y\n_atom_site.Cartn_z\n"
                    + "_atom_site.pdbx_PDB_model_num\n"
                    + string.Concat(
                        Enumerable
                            .Range(0, Many / 4)
                            .Select(i => $"HETATM 1 O O HOH A 1 {i % 10}.000 0.000 0.000 {i + 1}\n")
                    )
                    + "#\n"
            ),
            "ligands.cif" => Encoding.ASCII.GetBytes(
                "data_ligands\nloop_\n_atom_site.group_PDB\n_atom_site.id\n_atom_site.type_symbol\n"
                    + "_atom_site.label_atom_id\n_atom_site.label_comp_id\n_atom_site.label_asym_id\n"
                    + "_atom_site.label_seq_id\n_atom_site.Cartn_x\n_atom_site.Cartn_y\n_atom_site.Cartn_z\n"
                    + string.Concat(
                        Enumerable
                            .Range(0, Many / 5)
                            .Select(i =>
                                $"HETATM {i + 1} C C1 {(char)('A' + i % 26)}{(char)('A' + i / 26 % 26)}{(char)('A' + i / 676 % 26)} "
                                + $"A {i % 9999 + 1} {i % 50 * 3.0:F3} {i / 50 % 50 * 3.0:F3} {i / 2500 * 3.0:F3}\n"
                            )
                    )
                    + "#\n"
            ),
            "data.sdf" => Encoding.ASCII.GetBytes(
                string.Concat(
                    Enumerable
                        .Range(0, 200)
                        .Select(i =>
                            $"m{i}\n\n\n  1  0  0  0  0  0  0  0  0  0999 V2000\n    0.0000    0.0000    0.0000 C   0  0\n"
                            + $"M  END\n> <notes>\n{string.Concat(Enumerable.Repeat($"{i, 79}\n", 800))}\n$$$$\n"
                        )
                )
            ),
            "egfr.sdf.gz" => File.ReadAllBytes(Path.Combine(Samples.RepositoryRoot, "samples", "ligands", name)),
            _ => File.ReadAllBytes(Samples.PathOf(name)),
        };

    private const string Water = "HETATM    1  O   HOH A   1       0.000   0.000   0.000  1.00  0.00           O\n";
    private const string Sodium = "HETATM    1 NA    NA A   1       0.000   0.000   0.000  1.00  0.00          NA\n";

    [Theory]
    [MemberData(nameof(Files))]
    public void The_need_is_at_least_what_the_read_structure_holds(string name)
    {
        var bytes = Bytes(name);
        var reader = new StructureReader(Babel);
        var file = reader.Read(bytes, name);

        // The structures are weighed by what the heap gives back when they are let go of: what the runtime keeps from
        // their reads is no part of them, and on a busy machine it grew by several times what they hold. What it lets go
        // of meanwhile (its shared pools' buffers, those of the pool's threads that retire) still reads as noise of a few
        // megabytes: the structure is read several times over, so that such noise is small beside what the copies hold
        // together, and weighed again while that still says nothing.
        const int Copies = 4;
        var (held, files) = (0L, new StructureFile?[Copies]);
        for (var attempt = 0; attempt < 5 && held <= 0; attempt++)
        {
            for (var copy = 0; copy < Copies; copy++)
                files[copy] = reader.Read(bytes, name);
            var holding = GC.GetTotalMemory(forceFullCollection: true);
            Array.Clear(files);
            held = (holding - GC.GetTotalMemory(forceFullCollection: true)) / Copies;
        }

        Assert.NotEmpty(file.Models);
        Assert.InRange(held, 1, ReadingNeed.Of(bytes, name));
    }

    /// <summary>
    /// An mmCIF table's residues that no template knows cost as those of a PDB file do, packed or not, and rows that do
    /// not fill their lines are read as values, whatever lines they take, and so counted.
    /// </summary>
    [Fact]
    public void The_residues_of_an_mmcif_table_are_counted_however_its_rows_are_laid_out()
    {
        var lines = Bytes("ligands.cif");
        var split = Encoding.ASCII.GetBytes(
            Encoding.ASCII.GetString(lines).Replace(" A ", "\nA ", StringComparison.Ordinal)
        );

        var need = ReadingNeed.Of(lines, "ligands.cif");
        var asPdb = ReadingNeed.Of(Bytes("ligands.pdb"), "ligands.pdb");
        Assert.InRange(need, asPdb * 9 / 10, asPdb * 11 / 10);
        Assert.InRange(ReadingNeed.Of(Gzip(lines), "ligands.cif.gz"), need, need + 1000);
        Assert.InRange(ReadingNeed.Of(split, "ligands.cif"), need, 2 * need);
    }

    /// <summary>
    /// An SD file is read a line at a time, so that a data item longer than one may be costs nothing once left out: its
    /// reading needs what its records hold and its own bytes, not its text many times over.
    /// </summary>
    [Fact]
    public void An_sd_file_needs_what_its_records_hold_not_its_text_many_times()
    {
        var bytes = PlainTextMemoryTests.Text("scores.sdf", "\n");

        Assert.InRange(ReadingNeed.Of(bytes, "scores.sdf"), bytes.Length, bytes.Length + (1 << 20));
        Assert.InRange(ReadingNeed.Of(Gzip(bytes), "scores.sdf.gz"), 0, 1 << 20);
    }

    /// <summary>
    /// The atoms and bonds that an SD record's counts claim cost only as many as its lines can hold: a small file that
    /// claims a billion would otherwise wait for every other load to end, and hold up those behind it meanwhile.
    /// </summary>
    [Theory]
    [InlineData(
        "  0  0  0  0  0  0  0  0  0  0999 V3000\nM  V30 BEGIN CTAB\nM  V30 COUNTS 1000000000 1000000000 0 0 0\n"
    )]
    [InlineData("999999  0  0  0  0  0999 V2000\n")]
    public void An_sd_record_needs_no_more_atoms_than_its_lines_hold(string counts)
    {
        var record = $"claims\n\n\n{counts}    0.0000    0.0000    0.0000 C   0  0\nM  END\n$$$$\n";
        var bytes = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(record, 1_000)));

        Assert.InRange(ReadingNeed.Of(bytes, "claims.sdf"), bytes.Length, 64L << 20);
    }

    /// <summary>XYZ frames whose atoms differ from the frame before are models of their own, as SD records are.</summary>
    [Fact]
    public void Frames_of_their_own_need_as_much_as_as_many_sd_records()
    {
        var frames = Bytes("mixed frames.xyz");
        var records = Encoding.ASCII.GetBytes(
            string.Concat(
                Enumerable
                    .Range(0, Many)
                    .Select(i =>
                        $"m\n\n\n  1  0  0  0  0  0  0  0  0  0999 V2000\n    0.0000    0.0000    0.0000 {(i % 2 == 0 ? "C " : "N ")}"
                        + "  0  0\nM  END\n$$$$\n"
                    )
            )
        );

        Assert.InRange(
            ReadingNeed.Of(frames, "mixed.xyz"),
            ReadingNeed.Of(records, "records.sdf") * 9 / 10,
            long.MaxValue
        );
    }
}
