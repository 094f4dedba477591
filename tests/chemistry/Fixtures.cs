/*
 * Holds the sample texts and helpers that the chemistry tests share. Text goes through Read into a
 * StructureFile, and the extension methods then ask its models for content, labels, atoms and
 * bonds. Babel is the one OpenBabel instance used by default, both for reading and for
 * conversions.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Tavrel.Chemistry.Tests;

internal static class Fixtures
{
    public const string Amprenavir = "CC(CN(S(=O)(=O)c1ccc(cc1)N)C[C@H]([C@H](Cc1ccccc1)NC(=O)O[C@H]1CCOC1)O)C";

    /// <summary>
    /// The charge of -1 stands only in the CHG line, on atom 4, and the Notes field spans two
    /// lines. The blank line before the closing quotes makes the text end in a newline.
    /// </summary>
    public const string Acetate = """
        acetate
          by hand           3D

          4  3  0  0  0  0  0  0  0  0999 V2000
            0.0000    0.0000    0.0000 C   0  0
            1.5200    0.0000    0.0000 C   0  0
            2.1500    1.0800    0.0000 O   0  0
            2.1500   -1.0800    0.1000 O   0  0
          1  2  1  0
          2  3  2  0
          2  4  1  0
        M  CHG  1   4  -1
        M  END
        > <pKa> (1)
        4.76

        > <Notes>
        first line
        second line

        $$$$

        """;

    /// <summary>
    /// Two frames of three atoms. The second has an empty comment line and writes its elements as a
    /// number, with a digit appended and in lower case.
    /// </summary>
    public const string WaterFrames = """
        3
        step 0
        O  0.000 0.000 0.000
        H  0.960 0.000 0.000
        H -0.240 0.930 0.000
        3

        8  0.000 0.000 1.000
        H1 0.960 0.000 1.000
        h -0.240 0.930 1.000

        """;

    public static OpenBabel Babel { get; } = new();

    /// <summary>
    /// Names a program that should not exist, for tests of what works, or fails, without Open
    /// Babel.
    /// </summary>
    public static OpenBabel NoBabel { get; } = new("obabel-that-is-not-installed");

    public static StructureFile Read(string text, string fileName, OpenBabel? openBabel = null) =>
        new StructureReader(openBabel ?? Babel).Read(Encoding.UTF8.GetBytes(text), fileName);

    /// <summary>The only model of a file that must have no issues.</summary>
    public static Model ReadModel(string text, string fileName)
    {
        var file = Read(text, fileName);
        Assert.Empty(file.Report.Issues);
        return Assert.Single(file.Models);
    }

    public static string TextOf(string sample)
    {
        // Disposing the reader also closes the gzip and file streams beneath it.
        using var reader = new StreamReader(
            new GZipStream(File.OpenRead(Samples.PathOf(sample)), CompressionMode.Decompress)
        );
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The piece after a final newline is empty and goes through the filter too, so a filter that
    /// rejects empty lines also removes the closing newline.
    /// </summary>
    public static string KeepLines(this string text, Func<string, bool> keep) =>
        string.Join('\n', text.Split('\n').Where(keep));

    public static byte[] Gzip(byte[] bytes)
    {
        var packed = new MemoryStream();
        // The gzip stream must be disposed before ToArray, since its last bytes are written only
        // then; a MemoryStream can still be copied after it is closed.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    /// <param name="name">As it stands in its four columns.</param>
    /// <param name="residue">Columns 17 to 27: alternate location, name, chain, number and insertion code.</param>
    public static string HetAtom(
        int serial,
        string name,
        string residue,
        float x,
        float y = 0,
        float z = 0,
        string element = ""
    ) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"HETATM{serial, 5} {name, -4}{residue, -11}   {x, 8:F3}{y, 8:F3}{z, 8:F3}  1.00 20.00          {element, 2}\n"
        );

    public static string Convert(string text, string from, string to) =>
        Babel.Run([$"-i{from}", $"-o{to}"], text, Wait.Limit, CancellationToken.None);

    /// <summary>
    /// Cuts at the first tab, so a title written after the SMILES does not disturb a comparison.
    /// </summary>
    public static string CanonicalSmiles(string text, string format) => Convert(text, format, "can").Split('\t')[0];

    public static ModelContent Content(this Model model) => model.GetData(null, 0);

    public static int[] AtomsWhere(this Model model, Func<int, bool> predicate) =>
        [.. Enumerable.Range(0, model.AtomCount).Where(predicate)];

    /// <summary>For example "LYS6.NZ".</summary>
    public static string Label(this Model model, int atom) =>
        $"{model.Data.ResidueNames[atom].Value}{model.Data.ResidueSerials[atom].Value}.{model.Data.AtomNames[atom].Value}";

    /// <summary>
    /// Gives the first match where several atoms share a label, and throws if there is none.
    /// </summary>
    public static int AtomAt(this Model model, string label) => model.AtomsWhere(atom => model.Label(atom) == label)[0];

    /// <summary>
    /// Adds the numeric values of the bond types, so a type counts by its enum number.
    /// </summary>
    public static int Valence(this Model model, int atom) =>
        model.Bonding.Bonds.Where(bond => bond.Contains(atom)).Sum(bond => (int)bond.Type);
}
