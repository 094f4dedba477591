/*
 * Checks the files that StructureWriter and PdbWriter make in three ways: by reading them back, by
 * comparing lines of text, and by comparing a digest of the whole. The structures come from
 * samples or small hand-made molecules, and the Write helper turns them into text through
 * StructureWriter. PiecesStream serves the last test, where it takes an export as output and notes
 * the largest single write, which tells an export handed on in pieces from one handed over whole.
 */
using System.Security.Cryptography;
using System.Text;
using Tavrel.Chemistry.Writing;

namespace Tavrel.Chemistry.Tests.Writing;

public sealed class StructureWriterTests
{
    /// <summary>
    /// Read once and shared by the tests; it must stay above Inhibitor, which is cut out of it when
    /// the class is initialised.
    /// </summary>
    private static readonly StructureFile Protease = Samples.Read("1hpv.pdb.gz");
    private static readonly ModelContent Inhibitor = Protease.Models[0].GetData(Protease.Ligands[0].AtomSerialRange, 0);

    /// <summary>
    /// Canonical SMILES do not depend on the order of atoms in the file, so equal strings mean the
    /// same molecule came back from each format.
    /// </summary>
    [Theory]
    [InlineData(OutputFormat.Pdb, "pdb")]
    [InlineData(OutputFormat.Sdf, "sdf")]
    [InlineData(OutputFormat.Smi, "smi")]
    public void OpenBabelReadsBackTheSameLigand(OutputFormat format, string name) =>
        Assert.Equal(Amprenavir, CanonicalSmiles(Write(format, Inhibitor), name));

    [Theory]
    [InlineData(OutputFormat.Pdb, "pdb")]
    [InlineData(OutputFormat.Sdf, "sdf")]
    public void OpenBabelReadsBackEveryAtomOfALargeStructure(OutputFormat format, string name)
    {
        var original = Protease.Models[0].Content();
        // The written file is converted to XYZ, which holds elements and positions only, so just
        // those two are compared, atom by atom in the same order.
        var copy = Read(Convert(Write(format, original), name, "xyz"), "a.xyz", NoBabel).Models[0].Content();

        Assert.Equal(original.Data.AtomicNumbers, copy.Data.AtomicNumbers);
        Assert.Equal(original.Coordinates, copy.Coordinates);
    }

    /// <summary>
    /// What the converter is given of each small molecule whose orders it reads from the geometry, to the byte: the
    /// record of every residue of three samples.
    /// </summary>
    [Theory]
    [InlineData("1hpv.pdb.gz", "4699CFB792D66FFD")]
    [InlineData("3mht.pdb.gz", "B27490CCD021E029")]
    [InlineData("3o21.pdb.gz", "2D6DA9F14BEDB4CE")]
    public void AnAnonymousRecordIsWrittenAsItAlwaysWas(string sample, string digest)
    {
        var molecule = Samples.Model(sample).Content().ToMolecule();
        var text = new StringBuilder();
        // All residues go into one text, so the digest depends on their order as well as on each
        // record.
        foreach (var residue in molecule.Column(atom => atom.Residue).Distinct())
            PdbWriter.WriteAnonymous(text, molecule.Where(atom => atom.Residue == residue), $"{residue.Serial}");

        // The digest is the first 16 hex digits, or 8 bytes, of the SHA-256 hash.
        Assert.Equal(
            digest,
            System.Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16]
        );
    }

    /// <summary>A record holds four partners, so an atom with more goes on in a second one; names keep their columns.</summary>
    [Fact]
    public void PdbListsAnAtomsPartnersFourToARecord()
    {
        // The sulfur is atom 0 and the fluorines are 1 to 6. Bonds use these indexes, while the
        // file numbers atoms from 1, so the sulfur is 1 there and the last fluorine 7.
        var molecule = new Molecule();
        molecule.Add(new Atom(AtomicNumber.Sulfur, default) { Name = "S1", Charge = 2 });
        for (var i = 1; i <= 6; i++)
        {
            molecule.Add(new Atom(AtomicNumber.Fluorine, new(i, 0, 0)) { Name = i == 6 ? "F666" : $"F{i}" });
            molecule.Bonds.Add(new CovalentBond(0, i, BondType.Single, false));
        }

        var text = new StringBuilder();
        PdbWriter.Write(text, [molecule]);
        var lines = text.ToString().Split('\n');

        // The sulfur's six partners fill one record with 2 to 5 and go on in a second with 6 and
        // 7. Each fluorine then has a record of its own, so places 2 and 7 are the first and the
        // last of them.
        Assert.Equal(
            ["CONECT    1    2    3    4    5", "CONECT    1    6    7", "CONECT    2    1", "CONECT    7    1"],
            lines
                .Where(line => line.StartsWith("CONECT", StringComparison.Ordinal))
                .Where((_, i) => i is 0 or 1 or 2 or 7)
        );
        // Characters 12 to 15 hold the name and 78 to 79 the charge, digit before sign. A short
        // name starts one column in, while the four letters of F666 fill the field; an atom
        // without charge leaves blanks.
        Assert.Equal((" S1 ", "2+"), (lines[0][12..16], lines[0][78..80]));
        Assert.Equal(("F666", "  "), (lines[6][12..16], lines[6][78..80]));
    }

    [Fact]
    public void PdbKeepsEveryColumnAndBond()
    {
        var original = Samples.Model("4cup.cif.gz");
        var copy = ReadModel(Write(OutputFormat.Pdb, original.Content()), "a.pdb");

        Assert.Equal(original.Data, copy.Data);
        // Bonds are compared by their text and in order, so a changed partner order shows as well
        // as a lost bond.
        Assert.Equal(original.Bonding.Bonds.Select(bond => $"{bond}"), copy.Bonding.Bonds.Select(bond => $"{bond}"));
    }

    [Fact]
    public void SeveralPartsAreRecordsOrDistinctChainsAndKeepTheirCharges()
    {
        var acetate = ReadModel(Acetate, "a.sdf").Content();

        // Bare SMILES, one a line, so that a line can be handed on as it stands.
        Assert.Equal("[O-]C(=O)C\n[O-]C(=O)C\n", Write(OutputFormat.Smi, acetate, acetate));
        // Both parts hold the same residue name and number, so only the chains A and B keep them
        // apart in one file.
        Assert.Equal(
            ["A:LIG_1", "B:LIG_1"],
            Read(Write(OutputFormat.Pdb, acetate, acetate), "a.pdb").Ligands.Select(ligand => ligand.Name)
        );
    }

    [Fact]
    public void SdfHoldsOneAlternateLocation()
    {
        // One carbon and one oxygen, the oxygen in two alternate places, A along x and B along y.
        var text =
            HetAtom(1, " C1", " XYZ A   1", 0)
            + HetAtom(2, " O1", "AXYZ A   1", 1.43f)
            + HetAtom(3, " O1", "BXYZ A   1", 0, 1.43f);
        // "CO" is a carbon with a single oxygen; writing both places would give it two.
        Assert.Equal("CO", CanonicalSmiles(Write(OutputFormat.Sdf, ReadModel(text, "a.pdb").Content()), "sdf"));
    }

    [Fact]
    public void FastaHoldsEachPolymerChain()
    {
        const string ubiquitin = "MQIFVKTLTGKTITLEVEPSDTIENVKAKIQDKEGIPPDQQRLIFAGKQLEDGRTLSDYNIQKESTLHLVLRLRGG";
        var complex = Write(OutputFormat.Fasta, Samples.Model("3mht.pdb.gz").Content());
        // The first two lines are the header and the sequence of the first chain; the line break
        // lost in the split is put back.
        var strand = string.Join('\n', complex.Split('\n')[..2]) + "\n";

        // A header is the part's name, which the Write helper sets to "part", then an underscore
        // and the chain.
        Assert.Equal($">part_A\n{ubiquitin}\n", Write(OutputFormat.Fasta, Samples.Model("1ubi.pdb.gz").Content()));
        Assert.StartsWith(">part_A\nMDIRQ", Write(OutputFormat.Fasta, Samples.Model("1a8o.pdb.gz").Content()));
        Assert.Equal(3, complex.Count('>'));
        Assert.Equal(">part_C\nGATAGCGCTATC\n", strand);
        // Open Babel reads the record as FASTA and writes it again, and the sequence must come
        // through.
        Assert.Contains(
            "\nGATAGCGCTATC",
            Babel.Run(["-ifasta", "-a1", "-ofasta"], strand, Wait.Limit, CancellationToken.None)
        );
    }

    [Fact]
    public void WhatAFormatCannotHoldIsRefused()
    {
        // Three refusals: a large assembly as PDB, a ligand without a polymer chain as FASTA, and
        // an SDF of no parts at all.
        Assert.Throws<ChemistryException>(() => Write(OutputFormat.Pdb, Samples.Model("6zu5.cif.gz").Content()));
        Assert.Throws<ChemistryException>(() => Write(OutputFormat.Fasta, Inhibitor));
        Assert.Throws<ChemistryException>(() => Write(OutputFormat.Sdf));
    }

    /// <summary>Each export's file to the byte, however it is handed on as it is made.</summary>
    [Theory]
    [InlineData("1hpv.pdb.gz", OutputFormat.Sdf, "7AD3AF45EA5C7155")]
    [InlineData("1hpv.pdb.gz", OutputFormat.Pdb, "435EB26A6B1713DB")]
    [InlineData("4cup.cif.gz", OutputFormat.Pdb, "9ADA4B6F9D2A2EEB")]
    [InlineData("3o21.pdb.gz", OutputFormat.Pdb, "F13FF569EC99E327")]
    [InlineData("3o21.pdb.gz", OutputFormat.Sdf, "FC8E1C2E96BC40F4")]
    [InlineData("6zu5.cif.gz", OutputFormat.Sdf, "50DA714B469263B5")]
    [InlineData("1ubi.pdb.gz", OutputFormat.Fasta, "4D024965C34464FD")]
    public void An_export_is_written_as_it_always_was(string sample, OutputFormat format, string digest)
    {
        var file = Samples.Read(sample);
        // Each model is a part, named as no person types, so that the titles hold pairs of surrogates and halves.
        var parts = file.Models.Select(
            (model, i) => ($"{sample} ☕ 🧪{(i % 2 == 0 ? "\uD83E" : "")} {i}", model.Content())
        );

        // The titles of models 0, 2 and so on hold a high surrogate without its partner, which
        // UTF-8 cannot encode, so the digest also pins how the writer treats it.
        var bytes = new StructureWriter(Babel).Write(format, parts);

        Assert.Equal(digest, System.Convert.ToHexString(SHA256.HashData(bytes))[..16]);
    }

    /// <summary>A large assembly's file goes to its output in pieces as it is made, and is never held whole.</summary>
    [Theory]
    [InlineData("6zu5.cif.gz", OutputFormat.Sdf)]
    [InlineData("3o21.pdb.gz", OutputFormat.Pdb)]
    public void A_large_export_is_handed_on_as_it_is_made(string sample, OutputFormat format)
    {
        // The list is made once, so both writes below get the very same contents.
        var parts = Samples.Read(sample).Models.Select(model => ("part", model.Content())).ToList();
        var writer = new StructureWriter(Babel);
        var whole = writer.Write(format, parts);

        using var output = new PiecesStream();
        writer.Write(format, parts, output);

        Assert.Equal(whole, output.ToArray());
        // With at least 1,000,000 bytes in all and at most 131,072 in a piece, the file must have
        // come in eight pieces or more.
        Assert.InRange(whole.Length, 1_000_000, int.MaxValue);
        Assert.InRange(output.LargestPiece, 1, 128 << 10);
    }

    /// <summary>
    /// Called without parts, it passes an empty sequence on to the writer.
    /// </summary>
    private static string Write(OutputFormat format, params ModelContent[] parts) =>
        Encoding.UTF8.GetString(new StructureWriter(Babel).Write(format, parts.Select(part => ("part", part))));
}

/// <summary>Keeps what is written, and the length of the largest piece written at once.</summary>
file sealed class PiecesStream : Stream
{
    private readonly MemoryStream _kept = new();

    /// <summary>
    /// Zero until something is written, so a range that starts at 1 also fails for an output never
    /// used.
    /// </summary>
    public int LargestPiece { get; private set; }

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => _kept.Length;

    public override long Position
    {
        // Bytes are only ever appended, so the position is the length.
        get => _kept.Length;
        set => throw new NotSupportedException();
    }

    public byte[] ToArray() => _kept.ToArray();

    /// <summary>
    /// Both forms of Write meet in the span one, so a piece is measured whichever the writer calls.
    /// </summary>
    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        LargestPiece = Math.Max(LargestPiece, buffer.Length);
        _kept.Write(buffer);
    }

    public override void Flush() { }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _kept.Dispose();
        base.Dispose(disposing);
    }
}
