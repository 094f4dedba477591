using System.Globalization;
using System.IO.Compression;
using System.Text;

// Writes the rotamer tool's indexed library asset from a tab-separated backbone-dependent rotamer library:
//
//     dotnet run --project tools/rotamer-library -- LIBRARY.tsv.gz LICENCE.txt OUTPUT.bytes
//
// The table's columns are resname phi psi prob chi1..chi4 sig1..sig4, with '#' comments, on a 10° grid of phi and psi
// from -180 to 170. The asset holds one Brotli block for each residue type and phi bin, and in it, for each psi bin,
// the rotamers' probabilities and chi angles. The tool writes nothing unless every type has rows in every bin and the
// licence that must ship with the data is there.

const int GridSize = 36;
const float MinProbability = 0.001f; // rows below it are never returned, so they are left out

(string Name, string Source, int Chis)[] types =
[
    ("ARG", "ARG", 4),
    ("ASN", "ASN", 2),
    ("ASP", "ASP", 2),
    ("CYS", "CYS", 1),
    ("CYH", "CYH", 1),
    ("CYD", "CYD", 1),
    ("GLN", "GLN", 3),
    ("GLU", "GLU", 3),
    ("HIS", "HIS", 2),
    // The library's histidine tautomers and charge state share one set of rows.
    ("HID", "HIS", 2),
    ("HIE", "HIS", 2),
    ("HIP", "HIS", 2),
    ("ILE", "ILE", 2),
    ("LEU", "LEU", 2),
    ("LYS", "LYS", 4),
    ("MET", "MET", 3),
    ("PHE", "PHE", 2),
    ("SER", "SER", 1),
    ("THR", "THR", 1),
    ("TRP", "TRP", 2),
    ("TYR", "TYR", 2),
    ("VAL", "VAL", 1),
];

if (args.Length != 3)
{
    Console.Error.WriteLine("usage: LIBRARY.tsv.gz LICENCE.txt OUTPUT.bytes");
    return 2;
}
var (libraryPath, licencePath, outputPath) = (args[0], args[1], args[2]);
if (!File.Exists(licencePath))
    return Fail($"the library's licence file '{licencePath}' is missing");

// rows[source][phiBin, psiBin] = (probability, chi angles)
var rows = new Dictionary<string, List<(float, float[])>[,]>();
var wanted = types.Select(type => type.Source).ToHashSet();
using (var file = File.OpenRead(libraryPath))
using (
    var text = new StreamReader(libraryPath.EndsWith(".gz") ? new GZipStream(file, CompressionMode.Decompress) : file)
)
{
    var lineNumber = 0;
    while (text.ReadLine() is { } line)
    {
        lineNumber++;
        if (line.Length == 0 || line[0] == '#')
            continue;
        var fields = line.Split('\t');
        if (fields.Length != 12)
            return Fail($"line {lineNumber} has {fields.Length} columns, not 12");
        if (!wanted.Contains(fields[0]))
            continue;
        var phi = Bin(Parse(fields[1]));
        var psi = Bin(Parse(fields[2]));
        var probability = Parse(fields[3]);
        if (!rows.TryGetValue(fields[0], out var grid))
            rows[fields[0]] = grid = new List<(float, float[])>[GridSize, GridSize];
        (grid[phi, psi] ??= []).Add((probability, [.. fields[4..8].Select(Parse)]));
    }
}

var missing = new List<string>();
foreach (var source in wanted)
{
    if (!rows.TryGetValue(source, out var grid))
    {
        missing.Add($"{source}: no rows");
        continue;
    }
    for (var phi = 0; phi < GridSize; phi++)
    for (var psi = 0; psi < GridSize; psi++)
        if (grid[phi, psi] is null || grid[phi, psi].Count == 0)
            missing.Add($"{source}: no rows at phi {phi * 10 - 180}, psi {psi * 10 - 180}");
}
if (missing.Count > 0)
    return Fail("the library is incomplete:\n  " + string.Join("\n  ", missing.Take(20)));

var index = new MemoryStream();
var indexWriter = new BinaryWriter(index);
var data = new MemoryStream();
indexWriter.Write(types.Length * GridSize);
foreach (var (name, source, chis) in types)
{
    var grid = rows[source];
    for (var phi = 0; phi < GridSize; phi++)
    {
        var block = new MemoryStream();
        var writer = new BinaryWriter(block);
        writer.Write(GridSize);
        for (var psi = 0; psi < GridSize; psi++)
        {
            var kept = grid[phi, psi].Where(row => row.Item1 >= MinProbability).ToList();
            writer.Write(kept.Count);
            foreach (var (probability, angles) in kept)
            {
                writer.Write(probability);
                for (var chi = 0; chi < chis; chi++)
                    writer.Write(angles[chi]);
            }
        }
        var compressed = Compress(block.ToArray());
        indexWriter.Write((byte)name.Length);
        indexWriter.Write(Encoding.ASCII.GetBytes(name));
        indexWriter.Write(phi);
        indexWriter.Write(chis);
        indexWriter.Write(data.Length);
        indexWriter.Write(compressed.Length);
        indexWriter.Write((int)block.Length);
        data.Write(compressed);
    }
}

var compressedIndex = Compress(index.ToArray());
using (var output = File.Create(outputPath))
using (var writer = new BinaryWriter(output))
{
    writer.Write(Encoding.ASCII.GetBytes("KWROTIDX"));
    writer.Write(1);
    writer.Write(compressedIndex.Length);
    writer.Write(compressedIndex);
    writer.Write(data.ToArray());
}
Console.WriteLine($"{outputPath}: {types.Length} residue types, {new FileInfo(outputPath).Length} bytes");
return 0;

static float Parse(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

static int Bin(float degrees)
{
    var bin = (int)MathF.Round((degrees + 180) / 10);
    return bin == GridSize ? 0 : bin;
}

static byte[] Compress(byte[] bytes)
{
    using var output = new MemoryStream();
    using (var brotli = new BrotliStream(output, CompressionLevel.SmallestSize))
        brotli.Write(bytes);
    return output.ToArray();
}

static int Fail(string message)
{
    Console.Error.WriteLine("rotamer library: " + message);
    return 1;
}
