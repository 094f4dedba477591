using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Tavrel.Chemistry.Reading;

namespace Tavrel.Chemistry.Tools;

/// <summary>
/// The computations of the assistant's structure tools, each one or two runs of Open Babel. Every structure and SMILES
/// goes in on standard input; only names from the fixed lists below become arguments.
/// </summary>
public sealed partial class StructureTools(OpenBabel openBabel)
{
    public static readonly string[] ForceFields = ["GAFF", "Ghemical", "MMFF94", "MMFF94s", "UFF"];

    public static readonly string[] Fingerprints =
    [
        "FP2",
        "FP3",
        "FP4",
        "MACCS",
        "ECFP0",
        "ECFP2",
        "ECFP4",
        "ECFP6",
        "ECFP8",
        "ECFP10",
    ];

    /// <summary>The descriptors that answer with a number.</summary>
    public static readonly string[] Descriptors =
    [
        "abonds",
        "atoms",
        "bonds",
        "dbonds",
        "HBA1",
        "HBA2",
        "HBD",
        "logP",
        "MR",
        "MW",
        "nF",
        "rotors",
        "sbonds",
        "tbonds",
        "TPSA",
    ];

    /// <summary>The formats a structure file may come in, by extension.</summary>
    public static readonly string[] InputFormats = ["sdf", "mol", "mol2", "pdb", "xyz", "smi"];

    public static readonly int MaxConformers = 200;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    public bool IsAvailable => openBabel.IsInstalled;

    /// <returns>An SDF file of at most <paramref name="count" /> conformers, the lowest in energy first.</returns>
    public string Conformers(string smiles, int count, string forceField, CancellationToken cancellation)
    {
        var built = openBabel.Run(
            ["-ismi", "-osdf", "-h", "--gen3d", "med"],
            OneLine(smiles) + "\n",
            Limit,
            cancellation
        );
        // Where its builder gives up, as it does on some stereocentres, it writes every atom at the origin.
        if (!built.Contains("M  END", StringComparison.Ordinal) || !HasShape(built))
            throw new ChemistryException("Open Babel cannot build this SMILES in 3D.");
        var conformers = openBabel.RunToFile(
            [
                "-isdf",
                "-osdf",
                "--conformer",
                "--nconf",
                count.ToString(CultureInfo.InvariantCulture),
                "--score",
                "energy",
                "--ff",
                Named(forceField, ForceFields),
                "--writeconformers",
            ],
            built,
            Limit,
            cancellation
        );
        return Records(conformers).Count > 0
            ? conformers
            : throw new ChemistryException("Open Babel found no conformer of this SMILES.");
    }

    /// <returns>For each SMILES, in order, each descriptor's value, or null where Open Babel had none.</returns>
    public List<double?[]> Describe(
        IReadOnlyList<string> smiles,
        IReadOnlyList<string> descriptors,
        CancellationToken cancellation
    )
    {
        var names = descriptors.Select(name => Named(name, Descriptors)).ToList();
        var text = openBabel.Run(
            ["-ismi", "-otxt", "--append", string.Join(' ', names)],
            string.Concat(smiles.Select(line => OneLine(line) + "\n")),
            Limit,
            cancellation
        );
        var rows = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line =>
            {
                var values = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                return names
                    .Select(
                        (_, index) =>
                            index < values.Length
                            && double.TryParse(
                                values[index],
                                NumberStyles.Float,
                                CultureInfo.InvariantCulture,
                                out var value
                            )
                                ? value
                                : (double?)null
                    )
                    .ToArray();
            })
            .ToList();
        return rows.Count == smiles.Count
            ? rows
            : throw new ChemistryException("Open Babel cannot read every SMILES of the list.");
    }

    /// <returns>The structure with the hydrogens that it carries at this pH.</returns>
    public string Protonate(string pdb, double ph, bool keepWaters, CancellationToken cancellation)
    {
        var input = keepWaters ? pdb : string.Join('\n', pdb.Split('\n').Where(line => !IsWater(line)));
        var output = openBabel.RunOnFile(
            ["-ipdb", "-opdb", "-p", ph.ToString("0.###", CultureInfo.InvariantCulture)],
            input,
            Limit,
            cancellation
        );
        return output.Contains("ATOM", StringComparison.Ordinal) || output.Contains("HETATM", StringComparison.Ordinal)
            ? ProtonatedResidues.Restore(input, output)
            : throw new ChemistryException("Open Babel cannot read this structure.");
    }

    /// <param name="candidates">Each file with its format, one of <see cref="InputFormats" />.</param>
    /// <returns>The candidates at least as similar as the threshold, as SDF, and each one's name and similarity.</returns>
    public (string Sdf, List<(string Name, double Similarity)> Matches) Similar(
        string querySmiles,
        IReadOnlyList<(string Format, string Content)> candidates,
        double threshold,
        string fingerprint,
        CancellationToken cancellation
    )
    {
        var query = Records(openBabel.Run(["-ismi", "-osdf"], OneLine(querySmiles) + "\n", Limit, cancellation));
        if (query.Count != 1)
            throw new ChemistryException("Open Babel cannot read the query SMILES.");

        var molecules = new List<string>();
        foreach (var (format, content) in candidates)
        {
            var inFormat = "-i" + Named(format, InputFormats);
            molecules.AddRange(
                Records(
                    format == "pdb"
                        ? openBabel.RunOnFile(["-ipdb", "-osdf"], content, Limit, cancellation)
                        : openBabel.Run([inFormat, "-osdf"], content, Limit, cancellation)
                )
            );
        }

        // Titles become indices, so that the answer names each molecule without doubt.
        var input = new StringBuilder(Titled(query[0], "q"));
        for (var index = 0; index < molecules.Count; index++)
            input.Append(Titled(molecules[index], index.ToString(CultureInfo.InvariantCulture)));
        var answer = openBabel.Run(
            ["-isdf", "-ofpt", "-xf", Named(fingerprint, Fingerprints)],
            input.ToString(),
            Limit,
            cancellation
        );

        var (sdf, matches) = (new StringBuilder(), new List<(string, double)>());
        foreach (Match match in Similarity().Matches(answer))
        {
            var index = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            var similarity = double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
            if (index >= molecules.Count || similarity < threshold)
                continue;
            sdf.Append(molecules[index]);
            matches.Add((TitleOf(molecules[index]), Math.Round(similarity, 4)));
        }

        return (sdf.ToString(), matches);
    }

    /// <summary>Whether the record's atoms stand apart: a build that failed puts them all at one point.</summary>
    private static bool HasShape(string sdf) =>
        new SdfParser(sdf, new IssueLog()).Parse().Molecules is [{ } molecule, ..]
        && molecule.CopyPositions() is var positions
        && (positions.Length < 2 || Array.Exists(positions, position => position != positions[0]));

    private static string Named(string name, string[] known) =>
        known.FirstOrDefault(each => each == name)
        ?? throw new ChemistryException($"\"{name}\" is not one of {string.Join(", ", known)}.");

    /// <summary>A SMILES ends at its first blank; what follows would be read as its title, or as another.</summary>
    private static string OneLine(string smiles) =>
        smiles.Split([' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries) is [var first, ..]
            ? first
            : throw new ChemistryException("A SMILES is empty.");

    private static bool IsWater(string line) =>
        (line.StartsWith("HETATM", StringComparison.Ordinal) || line.StartsWith("ATOM", StringComparison.Ordinal))
        && line.Length >= 20
        && line[17..20] is "HOH" or "WAT" or "H2O" or "DOD";

    /// <summary>Each record keeps its first line, the title, even when it is empty.</summary>
    private static List<string> Records(string sdf) =>
        [
            .. sdf.Split("$$$$\n", StringSplitOptions.None)
                .Where(record => record.Contains("M  END", StringComparison.Ordinal))
                .Select(record => record + "$$$$\n"),
        ];

    private static string Titled(string record, string title) => title + record[record.IndexOf('\n')..];

    private static string TitleOf(string record) => record[..record.IndexOf('\n')].Trim();

    [GeneratedRegex(@"^>(\d+)\s+Tanimoto from q = ([0-9.eE+-]+)", RegexOptions.Multiline)]
    private static partial Regex Similarity();
}
