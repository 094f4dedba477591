using System.Security.Cryptography;
using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// SD, XYZ and SMILES files, with every line end, a byte order mark, cut short, packed, or holding what is not ASCII,
/// read to exactly what they always have: every column, bond, frame, ligand and issue, and each refusal in its words.
/// </summary>
public sealed class PlainTextDigestTests
{
    private static readonly string Ligands = Path.Combine(Samples.RepositoryRoot, "samples", "ligands");

    /// <summary>A record whose title, data items and blank lines are not ASCII, one of them not even UTF-8.</summary>
    private const string Accented = """
        Ångström’s ligand
          by hand           3D

          2  1  0  0  0  0  0  0  0  0999 V2000
            0.0000    0.0000    0.0000 C   0  0
            1.5200    0.0000    0.0000 O   0  0
          1  2  1  0
        M  END
        > <Note>
        café au lait ☕
        ¿qué?

        > <Bytes>
        ﻿<INVALID>

        > <Müller>
        1

        $$$$
        <NBSP>
        <NEL>
        """;

    private const string V3000 = """
        pyridine
          by hand           3D

          0  0  0     0  0            999 V3000
        M  V30 BEGIN CTAB
        M  V30 COUNTS 6 6 0 0 0
        M  V30 BEGIN ATOM
        M  V30 1 N 1.3915 0.0000 0.0000 0
        M  V30 2 C 0.6958 1.2051 0.0000 0
        M  V30 3 C -0.6958 1.2051 0.0000 0
        M  V30 4 C -1.3915 -0.0000 -
        M  V30 0.0000 0
        M  V30 5 C -0.6958 -1.2051 0.0000 0
        M  V30 6 C 0.6958 -1.2051 0.0000 0
        M  V30 END ATOM
        M  V30 BEGIN BOND
        M  V30 1 4 1 2
        M  V30 2 4 2 3
        M  V30 3 4 3 4
        M  V30 4 4 4 5
        M  V30 5 4 5 6
        M  V30 6 4 6 1
        M  V30 END BOND
        M  V30 END CTAB
        M  END
        $$$$

        """;

    private const string Smiles = "smiles name\nCCO ethanol\n# a comment\nc1ccccc1 benzène\nC(C)(C)(C)(C)(C)C bad\nN\n";

    private static readonly Dictionary<string, Func<byte[]>> Texts = new()
    {
        ["ethyl-4-oxobutanoate.sdf"] = () => Sample("ethyl-4-oxobutanoate.sdf"),
        ["ethyl-isopropyl-ether.sdf"] = () => Sample("ethyl-isopropyl-ether.sdf"),
        ["fitted-scans.sdf"] = () => Sample("fitted-scans.sdf"),
        ["held-out-scans.sdf"] = () => Sample("held-out-scans.sdf"),
        ["torsion-scans.sdf"] = () => Sample("torsion-scans.sdf"),
        ["egfr.sdf"] = () => Unpack(File.ReadAllBytes(Path.Combine(Ligands, "egfr.sdf.gz"))),
        ["acetate.sdf"] = () => Encoding.UTF8.GetBytes(Acetate),
        ["accented.sdf"] = () =>
            Encoding
                .UTF8.GetBytes(Accented.Replace("<NBSP>", "\u00A0").Replace("<NEL>", "\u0085"))
                .Replace("<INVALID>"u8, [0xFF, 0xC3, (byte)'x', 0xE2, 0x82]),
        ["pyridine.sdf"] = () => Encoding.UTF8.GetBytes(V3000),
        ["water.xyz"] = () => Encoding.UTF8.GetBytes(WaterFrames.Replace("step 0", "pas n° 0")),
        ["molecules.smi"] = () => Encoding.UTF8.GetBytes(Smiles),
        ["blank.sdf"] = () => Encoding.UTF8.GetBytes(" \n\u0085\u00A0\n\u2003"),
        ["binary.sdf"] = () => Encoding.UTF8.GetBytes(Acetate.Replace("C   0  0", "C \0 0  0")),
        // A title of exactly the longest line, and a line just longer.
        ["long.sdf"] = () =>
            Encoding.UTF8.GetBytes($"{new string('t', 1 << 20)}\n{Acetate[(Acetate.IndexOf('\n') + 1)..]}"),
        ["long.xyz"] = () => Encoding.UTF8.GetBytes($"1\nan atom\n{new string('x', (1 << 20) + 1)}\nC 0 0 0\n"),
    };

    public static TheoryData<string, string, string> Files =>
        new()
        {
            { "egfr.sdf", "plain", "AA4B981C2471225E" },
            { "egfr.sdf", "crlf", "AA4B981C2471225E" },
            { "egfr.sdf", "packed", "AA4B981C2471225E" },
            { "egfr.sdf", "mixed", "AA4B981C2471225E" },
            { "egfr.sdf", "cut", "3ECFC4C2201DE6C6" },
            { "egfr.sdf", "cr cut", "3ECFC4C2201DE6C6" },
            { "acetate.sdf", "plain", "FF49DF8C876FB940" },
            { "acetate.sdf", "bom", "FF49DF8C876FB940" },
            { "acetate.sdf", "cut", "8D9212D870538897" },
            { "accented.sdf", "plain", "01B14E6A2995E4C1" },
            { "accented.sdf", "crlf", "01B14E6A2995E4C1" },
            { "accented.sdf", "packed", "01B14E6A2995E4C1" },
            { "pyridine.sdf", "plain", "37AD8FBC2A521BB9" },
            { "pyridine.sdf", "cr", "37AD8FBC2A521BB9" },
            { "water.xyz", "plain", "DEA8DEF0B2081DFC" },
            { "water.xyz", "bom cr", "DEA8DEF0B2081DFC" },
            { "water.xyz", "cut", "3D3EC6C5A3A8169F" },
            { "molecules.smi", "plain", "1F3A900780746DCF" },
            { "molecules.smi", "crlf", "1F3A900780746DCF" },
            { "blank.sdf", "crlf", "C81D28D85DD118AF" },
            { "binary.sdf", "plain", "C9A00A545DE67144" },
            { "binary.sdf", "cr", "C9A00A545DE67144" },
            { "long.sdf", "crlf", "95E0120E30F39C13" },
            { "long.sdf", "cr", "95E0120E30F39C13" },
            { "long.xyz", "crlf", "8E13803B6C75E370" },
            { "long.xyz", "packed", "8E13803B6C75E370" },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_text_reads_as_it_always_has(string name, string form, string digest)
    {
        var bytes = Shaped(Texts[name](), form);

        var file = new StructureReader(Babel).Read(bytes, form.Contains("packed") ? name + ".gz" : name);

        Assert.Equal(digest, DigestOf(name, file));
    }

    /// <summary>The samples of ligands, which grow as they are studied, read the same whatever their line ends.</summary>
    [Theory]
    [InlineData("ethyl-4-oxobutanoate.sdf", "crlf")]
    [InlineData("ethyl-isopropyl-ether.sdf", "cr")]
    [InlineData("fitted-scans.sdf", "bom crlf")]
    [InlineData("held-out-scans.sdf", "mixed")]
    [InlineData("torsion-scans.sdf", "bom cr")]
    public void A_sample_reads_the_same_whatever_its_line_ends(string name, string form)
    {
        var reader = new StructureReader(Babel);
        var plain = reader.Read(Texts[name](), name);

        var shaped = reader.Read(Shaped(Texts[name](), form), name);

        Assert.NotEmpty(plain.Models);
        Assert.Equal(ReadingDigestTests.Digest(plain), ReadingDigestTests.Digest(shaped));
    }

    /// <summary>The reader is done with the bytes when it says so, before the molecules are built or perceived.</summary>
    [Theory]
    [InlineData("egfr.sdf", "crlf")]
    [InlineData("water.xyz", "plain")]
    [InlineData("molecules.smi", "cr")]
    public void A_text_overwritten_once_it_is_read_reads_as_it_was(string name, string form)
    {
        var bytes = Shaped(Texts[name](), form);
        var reader = new StructureReader(Babel);
        var expected = DigestOf(name, reader.Read(bytes.ToArray(), name));

        var calls = 0;
        var file = reader.Read(
            bytes,
            name,
            textRead: () =>
            {
                calls++;
                Array.Fill(bytes, (byte)'?');
            }
        );

        Assert.Equal((1, expected), (calls, DigestOf(name, file)));
    }

    private static string DigestOf(string name, StructureFile file) =>
        name.EndsWith(".smi", StringComparison.Ordinal) ? Outline(file) : ReadingDigestTests.Digest(file);

    /// <summary>What a SMILES file gives but the shapes, which Open Babel builds anew from a random start each time.</summary>
    private static string Outline(StructureFile file)
    {
        var text = new StringBuilder(file.Name).Append('\n');
        foreach (var model in file.Models)
        {
            text.Append($"{model.Serial} {model.AtomCount} {string.Join(',', model.Data.AtomicNumbers)}\n");
            text.AppendJoin(' ', model.Bonding.Bonds.Select(bond => $"{bond.Atom1}-{bond.Atom2}{bond.Type}"));
            foreach (var (key, values) in model.Metadata)
                text.Append($"\n{key}={string.Join('\u001F', values)}");
            text.Append('\n');
        }

        foreach (var issue in file.Report.Issues)
            text.Append($"{issue.Severity} {issue.Fixable} {issue} {issue.Applied}\n");
        return System.Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    /// <summary>The text with its line ends changed, a byte order mark before it, cut in the middle, or packed.</summary>
    private static byte[] Shaped(byte[] text, string form)
    {
        foreach (var step in form.Split(' '))
        {
            text = step switch
            {
                "plain" => text,
                "crlf" => text.Replace("\n"u8, "\r\n"u8),
                "cr" => text.Replace("\n"u8, "\r"u8),
                // Every kind of end, in turn, and never a lone "\r" before a "\n", which would end one line.
                "mixed" => Mixed(text),
                "bom" => [.. FileTextMark, .. text],
                "cut" => text[..(text.Length / 2)],
                "packed" => Gzip(text),
                _ => throw new ArgumentOutOfRangeException(nameof(form), form, null),
            };
        }

        return text;
    }

    private static readonly byte[] FileTextMark = [0xEF, 0xBB, 0xBF];

    private static byte[] Mixed(byte[] text)
    {
        var (mixed, ends) = (new List<byte>(), new[] { "\n"u8.ToArray(), "\r"u8.ToArray(), "\r\n"u8.ToArray() });
        var line = 0;
        foreach (var each in text)
        {
            if (each == '\n')
                mixed.AddRange(ends[line++ % ends.Length]);
            else
                mixed.Add(each);
        }

        return [.. mixed];
    }

    private static byte[] Sample(string name) => File.ReadAllBytes(Path.Combine(Ligands, name));

    private static byte[] Unpack(byte[] packed)
    {
        using var gzip = new System.IO.Compression.GZipStream(
            new MemoryStream(packed),
            System.IO.Compression.CompressionMode.Decompress
        );
        using var text = new MemoryStream();
        gzip.CopyTo(text);
        return text.ToArray();
    }
}

file static class ByteReplacing
{
    extension(byte[] bytes)
    {
        public byte[] Replace(ReadOnlySpan<byte> from, ReadOnlySpan<byte> to)
        {
            var replaced = new List<byte>(bytes.Length);
            var rest = bytes.AsSpan();
            while (rest.IndexOf(from) is >= 0 and var at)
            {
                replaced.AddRange(rest[..at]);
                replaced.AddRange(to);
                rest = rest[(at + from.Length)..];
            }

            replaced.AddRange(rest);
            return [.. replaced];
        }
    }
}
