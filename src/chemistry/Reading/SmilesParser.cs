using System.Diagnostics;

namespace Tavrel.Chemistry.Reading;

/// <summary>Reads lines of a SMILES and an optional name, and has Open Babel build each molecule in 3D.</summary>
internal static class SmilesParser
{
    private const int MaxLength = 2000;
    private const int MaxMolecules = 1000;

    /// <summary>
    /// The limits fit the size, for a few odd characters can keep Open Babel busy for minutes. The builder takes a
    /// tenth of a second for a small molecule and under a second for a decapeptide; distance geometry, twenty times
    /// as long.
    /// </summary>
    private static readonly TimeSpan BaseTime = TimeSpan.FromSeconds(5);

    private static readonly Method Builder = new("med", TimeSpan.FromSeconds(0.5), TimeSpan.FromMilliseconds(20));
    private static readonly Method DistanceGeometry = new(
        "dist",
        TimeSpan.FromSeconds(1),
        TimeSpan.FromMilliseconds(200)
    );

    /// <param name="textRead">Called once the lines are read, before the molecules are built.</param>
    public static ParsedFile Parse(
        LineReader lines,
        IssueLog log,
        OpenBabel openBabel,
        Action textRead,
        CancellationToken cancellation
    )
    {
        var entries = ReadEntries(lines, log);
        textRead();
        if (entries.Count > MaxMolecules)
            throw new UnreadableException($"A SMILES file may hold at most {MaxMolecules} molecules.");

        // The builder works from fragments and gives up on some stereocentres; distance geometry is slower but copes.
        var (built, tooSlow) = (new Dictionary<int, Molecule>(), new Dictionary<int, TimeSpan>());
        Build(entries, Builder);
        Build([.. entries.Where(entry => IsUnplaced(built.GetValueOrDefault(entry.Line)))], DistanceGeometry);

        var file = new ParsedFile { HasBondTables = true };
        foreach (var entry in entries)
        {
            if (tooSlow.TryGetValue(entry.Line, out var limit))
            {
                var refusal = $"Open Babel could not build the SMILES in 3D within {limit.TotalSeconds:0} seconds.";
                if (entries.Count == 1)
                    throw new UnreadableException(refusal, entry.Line);
                log.Fixable($"{refusal} The fix drops it.", entry.Line, $"{refusal} It was left out.");
            }
            else if (!built.TryGetValue(entry.Line, out var molecule))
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

        // A batch that runs out of time is halved until the molecules at fault are alone, in twice its own time.
        void Build(List<Entry> batch, Method method) =>
            BuildWithin(batch, method, Stopwatch.GetTimestamp(), 2 * method.LimitOf(batch));

        void BuildWithin(List<Entry> batch, Method method, long start, TimeSpan budget)
        {
            if (batch.Count == 0)
                return;
            var (limit, left) = (method.LimitOf(batch), budget - Stopwatch.GetElapsedTime(start));
            if (left <= TimeSpan.Zero)
            {
                batch.ForEach(entry => tooSlow[entry.Line] = method.LimitOf([entry]));
                return;
            }

            try
            {
                var answers = openBabel.Run(
                    ["-ismi", "-osdf", "-e", "--gen3d", method.Name],
                    string.Concat(batch.Select(entry => $"{entry.Smiles} {entry.Line}\n")),
                    limit < left ? limit : left,
                    cancellation
                );
                foreach (var (line, molecule) in SdfParser.ParseAnswers(answers))
                    built[line] = molecule;
            }
            catch (ChemistryException exception) when (exception.RanOutOfTime)
            {
                if (batch.Count == 1)
                {
                    tooSlow[batch[0].Line] = limit;
                    return;
                }

                BuildWithin(batch[..(batch.Count / 2)], method, start, budget);
                BuildWithin(batch[(batch.Count / 2)..], method, start, budget);
            }
        }
    }

    private static List<Entry> ReadEntries(LineReader lines, IssueLog log)
    {
        var entries = new List<Entry>();
        while (lines.TryRead(out var line))
        {
            var smiles = Fields.TakeWord(ref line);
            if (smiles is [] or ['#', ..] || smiles.Equals("smiles", StringComparison.OrdinalIgnoreCase))
                continue;
            if (smiles.Length > MaxLength || smiles.ContainsAnyExceptInRange('!', '~') || smiles.ContainsAny('*', '>'))
                DropInvalid(lines.Number, log);
            else
                entries.Add(
                    new(
                        lines.Number,
                        smiles.ToString(),
                        (line.IsWhiteSpace() ? null : GivenTexts.Name(line, "The molecule's name", lines.Number, log))
                            ?? smiles.ToString()
                    )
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
        && Array.TrueForAll(molecule.CopyPositions(), position => position == Vector3.Zero);

    private sealed record Entry(int Line, string Smiles, string Name);

    /// <param name="Name">Open Babel's name for its way of building in 3D.</param>
    private sealed record Method(string Name, TimeSpan TimePerMolecule, TimeSpan TimePerCharacter)
    {
        public TimeSpan LimitOf(List<Entry> batch) =>
            BaseTime + batch.Count * TimePerMolecule + batch.Sum(entry => entry.Smiles.Length) * TimePerCharacter;
    }
}
