using System.Security.Cryptography;
using System.Text;
using Tavrel.Chemistry.Writing;

namespace Tavrel.Chemistry.Tests.Writing;

public sealed class StructureWriterTests
{
    private static readonly StructureFile Protease = Samples.Read("1hpv.pdb.gz");
    private static readonly ModelContent Inhibitor = Protease.Models[0].GetData(Protease.Ligands[0].AtomSerialRange, 0);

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
        foreach (var residue in molecule.Column(atom => atom.Residue).Distinct())
            PdbWriter.WriteAnonymous(text, molecule.Where(atom => atom.Residue == residue), $"{residue.Serial}");

        Assert.Equal(
            digest,
            System.Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16]
        );
    }

    /// <summary>A record holds four partners, so an atom with more goes on in a second one; names keep their columns.</summary>
    [Fact]
    public void PdbListsAnAtomsPartnersFourToARecord()
    {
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

        Assert.Equal(
            ["CONECT    1    2    3    4    5", "CONECT    1    6    7", "CONECT    2    1", "CONECT    7    1"],
            lines
                .Where(line => line.StartsWith("CONECT", StringComparison.Ordinal))
                .Where((_, i) => i is 0 or 1 or 2 or 7)
        );
        Assert.Equal((" S1 ", "2+"), (lines[0][12..16], lines[0][78..80]));
        Assert.Equal(("F666", "  "), (lines[6][12..16], lines[6][78..80]));
    }

    [Fact]
    public void PdbKeepsEveryColumnAndBond()
    {
        var original = Samples.Model("4cup.cif.gz");
        var copy = ReadModel(Write(OutputFormat.Pdb, original.Content()), "a.pdb");

        Assert.Equal(original.Data, copy.Data);
        Assert.Equal(original.Bonding.Bonds.Select(bond => $"{bond}"), copy.Bonding.Bonds.Select(bond => $"{bond}"));
    }

    [Fact]
    public void SeveralPartsAreRecordsOrDistinctChainsAndKeepTheirCharges()
    {
        var acetate = ReadModel(Acetate, "a.sdf").Content();

        // Bare SMILES, one a line, so that a line can be handed on as it stands.
        Assert.Equal("[O-]C(=O)C\n[O-]C(=O)C\n", Write(OutputFormat.Smi, acetate, acetate));
        Assert.Equal(
            ["A:LIG_1", "B:LIG_1"],
            Read(Write(OutputFormat.Pdb, acetate, acetate), "a.pdb").Ligands.Select(ligand => ligand.Name)
        );
    }

    [Fact]
    public void SdfHoldsOneAlternateLocation()
    {
        var text =
            HetAtom(1, " C1", " XYZ A   1", 0)
            + HetAtom(2, " O1", "AXYZ A   1", 1.43f)
            + HetAtom(3, " O1", "BXYZ A   1", 0, 1.43f);
        Assert.Equal("CO", CanonicalSmiles(Write(OutputFormat.Sdf, ReadModel(text, "a.pdb").Content()), "sdf"));
    }

    [Fact]
    public void FastaHoldsEachPolymerChain()
    {
        const string ubiquitin = "MQIFVKTLTGKTITLEVEPSDTIENVKAKIQDKEGIPPDQQRLIFAGKQLEDGRTLSDYNIQKESTLHLVLRLRGG";
        var complex = Write(OutputFormat.Fasta, Samples.Model("3mht.pdb.gz").Content());
        var strand = string.Join('\n', complex.Split('\n')[..2]) + "\n";

        Assert.Equal($">part_A\n{ubiquitin}\n", Write(OutputFormat.Fasta, Samples.Model("1ubi.pdb.gz").Content()));
        Assert.StartsWith(">part_A\nMDIRQ", Write(OutputFormat.Fasta, Samples.Model("1a8o.pdb.gz").Content()));
        Assert.Equal(3, complex.Count('>'));
        Assert.Equal(">part_C\nGATAGCGCTATC\n", strand);
        Assert.Contains(
            "\nGATAGCGCTATC",
            Babel.Run(["-ifasta", "-a1", "-ofasta"], strand, Wait.Limit, CancellationToken.None)
        );
    }

    [Fact]
    public void WhatAFormatCannotHoldIsRefused()
    {
        Assert.Throws<ChemistryException>(() => Write(OutputFormat.Pdb, Samples.Model("6zu5.cif.gz").Content()));
        Assert.Throws<ChemistryException>(() => Write(OutputFormat.Fasta, Inhibitor));
        Assert.Throws<ChemistryException>(() => Write(OutputFormat.Sdf));
    }

    private static string Write(OutputFormat format, params ModelContent[] parts) =>
        Encoding.UTF8.GetString(new StructureWriter(Babel).Write(format, parts.Select(part => ("part", part))));
}
