namespace Tavrel.Chemistry.Reading;

/// <summary>Reads lines of a SMILES and an optional name, and has Open Babel build each molecule in 3D.</summary>
internal static class SmilesParser
{
    private const int MaxLength = 2000;
    private const int MaxMolecules = 1000;

    private static readonly TimeSpan BaseTime = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan TimePerMolecule = TimeSpan.FromSeconds(10);

    public static ParsedFile Parse(string text, IssueLog log, OpenBabel openBabel, CancellationToken cancellation)
    {
        var entries = ReadEntries(text, log);
        if (entries.Count > MaxMolecules)
            throw new UnreadableException($"A SMILES file may hold at most {MaxMolecules} molecules.");

        // The builder works from fragments and gives up on some stereocentres; distance geometry is slower but copes.
        var built = Build(entries, "med");
        foreach (
            var (line, molecule) in Build(
                [.. entries.Where(entry => IsUnplaced(built.GetValueOrDefault(entry.Line)))],
                "dist"
            )
        )
            built[line] = molecule;

        var file = new ParsedFile { HasBondTables = true };
        foreach (var entry in entries)
        {
            if (!built.TryGetValue(entry.Line, out var molecule))
            {
                DropInvalid(entry.Line, log);
            }
            else if (IsUnplaced(molecule))
            {
                log.Fixable(
                    "No 3D shape was found for the SMILES. The fix drops it.",
                    entry.Line,
                    "No 3D shape was found for the SMILES, so it was skipped."
                );
            }
            else
            {
                (molecule.Name, molecule.IsDrawing) = (entry.Name, false);
                file.Molecules.Add(molecule);
            }
        }

        return file;

        Dictionary<int, Molecule> Build(List<Entry> batch, string method) =>
            batch.Count == 0
                ? []
                : SdfParser.ParseAnswers(
                    openBabel.Run(
                        ["-ismi", "-osdf", "-e", "--gen3d", method],
                        string.Concat(batch.Select(entry => $"{entry.Smiles} {entry.Line}\n")),
                        BaseTime + batch.Count * TimePerMolecule,
                        cancellation
                    )
                );
    }

    private static List<Entry> ReadEntries(string text, IssueLog log)
    {
        var (lines, entries) = (new LineReader(text), new List<Entry>());
        while (lines.TryRead(out var line))
        {
            var smiles = Fields.TakeWord(ref line);
            if (smiles is [] or ['#', ..] || smiles.Equals("smiles", StringComparison.OrdinalIgnoreCase))
                continue;
            if (smiles.Length > MaxLength || smiles.ContainsAnyExceptInRange('!', '~') || smiles.ContainsAny('*', '>'))
                DropInvalid(lines.Number, log);
            else
                entries.Add(
                    new(lines.Number, smiles.ToString(), (line.IsWhiteSpace() ? smiles : line.Trim()).ToString())
                );
        }

        return entries;
    }

    private static void DropInvalid(int line, IssueLog log) =>
        log.Fixable(
            "The line is not the SMILES of a molecule. The fix drops it.",
            line,
            "The line is not the SMILES of a molecule, so it was skipped."
        );

    private static bool IsUnplaced(Molecule? molecule) =>
        molecule is { Atoms.Length: > 1 }
        && Array.TrueForAll(molecule.Positions(), position => position == Vector3.Zero);

    private sealed record Entry(int Line, string Smiles, string Name);
}
