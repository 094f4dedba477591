using System.Text;
using Tavrel.Chemistry.Reading;
using Tavrel.Chemistry.Writing;

namespace Tavrel.Chemistry.Perception;

/// <summary>What is known of a molecule's bond orders.</summary>
internal enum BondOrders
{
    Unknown,

    /// <summary>Known, except for the bonds that are flagged aromatic.</summary>
    AsInFile,
    Kekule,
}

/// <summary>The computed columns of the ligand table.</summary>
public static class LigandProperties
{
    public const string Smiles = "SMILES";

    /// <summary>The number of atoms other than hydrogen.</summary>
    public const string NumAtoms = "NumAtoms";

    /// <summary>In g/mol, with all hydrogens, whether or not the model has them.</summary>
    public const string MolWeight = "MolWeight";

    /// <summary>Open Babel's time grows steeply with size, and anything larger is no ligand to a chemist.</summary>
    internal const int MaxAtoms = 500;

    /// <summary>
    /// Hundreds of ligands take it half a second, and a few pathological atoms can keep it busy for minutes: the limit
    /// fits the size, so that a broken ligand costs seconds and keeps its connectivity only.
    /// </summary>
    private static readonly TimeSpan BaseTime = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan TimePerAtom = TimeSpan.FromMilliseconds(2);

    /// <summary>The last line of a record of SD text, as the converter writes it.</summary>
    private const string SdfRecordEnd = "$$$$\n";

    /// <summary>
    /// What a spare that reads PDB converts first: a small drug-like molecule with a ring, a stereocentre and each of
    /// the elements that ligands mostly have, so that the converter's tables and patterns are set up by the time a
    /// ligand comes; its title is no index, so no answer is taken for it. Keyword lines, which the converter gives back
    /// as one field, make its answer longer than a pipe holds.
    /// </summary>
    private static readonly ConverterWarmUp PdbWarmUp = new(() =>
        "COMPND    first\n"
        + string.Concat(
            Enumerable.Repeat($"KEYWDS    {new string('X', 68)}\n", ConverterWarmUp.MinAnswerBytes * 5 / 4 / 72)
        )
        + """
            HETATM    1 N    UNL     1       2.279   0.412  -0.202  1.00  0.00           N
            HETATM    2 C    UNL     1       0.909   0.163  -0.068  1.00  0.00           C
            HETATM    3 C    UNL     1       0.197   0.713   1.004  1.00  0.00           C
            HETATM    4 C    UNL     1      -1.193   0.595   1.074  1.00  0.00           C
            HETATM    5 C    UNL     1      -1.879  -0.032   0.032  1.00  0.00           C
            HETATM    6 C    UNL     1      -1.191  -0.549  -1.066  1.00  0.00           C
            HETATM    7 C    UNL     1       0.199  -0.429  -1.119  1.00  0.00           C
            HETATM    8 S    UNL     1      -3.655  -0.058   0.061  1.00  0.00           S
            HETATM    9 O    UNL     1      -4.114  -0.665  -1.171  1.00  0.00           O
            HETATM   10 O    UNL     1      -4.068  -0.531   1.361  1.00  0.00           O
            HETATM   11 N    UNL     1      -4.036   1.576  -0.018  1.00  0.00           N
            HETATM   12 C    UNL     1      -3.476   2.372  -1.122  1.00  0.00           C
            HETATM   13 C    UNL     1      -4.039   3.793  -1.087  1.00  0.00           C
            HETATM   14 O    UNL     1      -3.755   4.367   0.199  1.00  0.00           O
            HETATM   15 C    UNL     1      -3.392   4.579  -2.227  1.00  0.00           C
            HETATM   16 O    UNL     1      -2.620   5.515  -2.053  1.00  0.00           O
            HETATM   17 O    UNL     1      -3.751   4.063  -3.434  1.00  0.00           O
            HETATM   18 C    UNL     1      -3.118   4.678  -4.558  1.00  0.00           C
            CONECT    1    2
            CONECT    2    1    3    7
            CONECT    3    2    4
            CONECT    4    3    5
            CONECT    5    4    6    8
            CONECT    6    5    7
            CONECT    7    2    6
            CONECT    8    5    9   10   11
            CONECT    9    8
            CONECT   10    8
            CONECT   11    8   12
            CONECT   12   11   13
            CONECT   13   12   14   15
            CONECT   14   13
            CONECT   15   13   16   17
            CONECT   16   15
            CONECT   17   15   18
            CONECT   18   17
            ENDMDL

            """.ReplaceLineEndings("\n")
    );

    /// <summary>What reading PDB and SD text, writing SD text and computing the descriptors below take.</summary>
    private static readonly string[] Plugins = ["pdbformat", "mdlformat", "smilesformat", "plugin_descriptors"];

    /// <summary>
    /// Our keys and the names of Open Babel's descriptors. Its values are kept as it writes them, so that the table
    /// shows the value's own digits.
    /// </summary>
    private static readonly (string Key, string Descriptor)[] Descriptors =
    [
        (Smiles, "cansmi"),
        (MolWeight, "MW"),
        ("Formula", "formula"),
        ("LogP", "logP"),
        ("TPSA", "TPSA"),
    ];

    /// <summary>What the converter is asked, of SD text with orders and of PDB without: always the same lists.</summary>
    private static readonly string[] WithOrders = ["-isdf", .. AnswerArguments()];

    private static readonly string[] FromGeometry = ["-ipdb", .. AnswerArguments()];

    /// <summary>What the converter is asked for the orders alone, from the geometry: its descriptors are most of a run.</summary>
    private static readonly string[] OrdersFromGeometry = ["-ipdb", "-osdf", "-e"];

    /// <summary>
    /// The properties of ligands that were built or edited, in order. Without Open Babel, only their size.
    /// </summary>
    /// <param name="onFailure">Told once, in a sentence, when Open Babel is missing, fails or runs out of time.</param>
    public static IReadOnlyList<IReadOnlyDictionary<string, string>> Compute(
        OpenBabel openBabel,
        IEnumerable<ModelContent> ligands,
        Action<string>? onFailure = null,
        CancellationToken cancellation = default
    )
    {
        List<Molecule> molecules = [.. ligands.Select(ligand => ligand.ToMolecule().FirstConformer())];
        Dictionary<int, Molecule> answers;
        try
        {
            answers = Ask(openBabel, molecules, BondOrders.Kekule, cancellation);
        }
        catch (ChemistryException exception)
        {
            // As a file's report says it.
            onFailure?.Invoke($"Ligands have no computed properties. {exception.Message}");
            answers = [];
        }

        return [.. molecules.Select((molecule, index) => Of(molecule, answers.GetValueOrDefault(index)))];
    }

    /// <summary>Has Open Babel read all the molecules in one run; gives its view of them by their indices.</summary>
    internal static Dictionary<int, Molecule> Ask(
        OpenBabel openBabel,
        List<Molecule> molecules,
        BondOrders orders,
        CancellationToken cancellation
    )
    {
        var asked = molecules.Index().Where(item => IsAsked(item.Item)).ToList();
        if (asked.Count == 0)
            return [];

        var limit = LimitOf(asked);
        if (orders != BondOrders.Unknown)
        {
            var input = new StringBuilder();
            foreach (var (index, molecule) in asked)
                SdfWriter.Write(input, molecule, $"{index}", lacksKekuleOrders: orders == BondOrders.AsInFile);
            return SdfParser.ParseAnswers(openBabel.Run(WithOrders, input.ToString(), limit, cancellation, Plugins));
        }

        return FromRecords(openBabel, FromGeometry, RecordsOf(asked), limit, cancellation);
    }

    /// <summary>
    /// Has Open Babel read the molecules' orders from their geometry, each on a spare, and beside that, each on a spare
    /// of its own, read them again for the descriptors too: those are most of a run, which the orders' answers do not
    /// wait for. Only where <see cref="CanDescribeBeside" />.
    /// </summary>
    /// <returns>Open Babel's orders by the molecules' indices; the run beside gives its whole answers the same way.</returns>
    internal static Dictionary<int, Molecule> AskApart(
        OpenBabel openBabel,
        List<Molecule> molecules,
        CancellationToken cancellation,
        out AnswersBeside described
    )
    {
        var asked = molecules.Index().Where(item => IsAsked(item.Item)).ToList();
        var (records, limit) = (RecordsOf(asked), LimitOf(asked));
        described = new AnswersBeside(
            givenUp => FromRecords(openBabel, FromGeometry, records, limit, givenUp),
            cancellation
        );
        return FromRecords(openBabel, OrdersFromGeometry, records, limit, cancellation);
    }

    /// <summary>Whether the molecules can be asked for <see cref="AskApart" />: a spare of each kind for each.</summary>
    internal static bool CanDescribeBeside(OpenBabel openBabel, List<Molecule> molecules)
    {
        var asked = 0;
        foreach (var molecule in molecules)
        {
            if (IsAsked(molecule))
                asked++;
        }

        return asked > 0 && asked <= openBabel.SpareCount;
    }

    private static TimeSpan LimitOf(List<(int Index, Molecule Item)> asked) =>
        BaseTime + asked.Sum(item => item.Item.Atoms.Length) * TimePerAtom;

    private static List<string> RecordsOf(List<(int Index, Molecule Item)> asked) =>
        asked.ConvertAll(item =>
        {
            var record = new StringBuilder();
            PdbWriter.WriteAnonymous(record, item.Item, $"{item.Index}");
            return record.ToString();
        });

    /// <summary>
    /// From the geometry, the converter reads PDB, which it reads whole only from a file; a file's few ligands are each
    /// read from a pipe instead, by a converter started ahead of them where one is ready.
    /// </summary>
    private static Dictionary<int, Molecule> FromRecords(
        OpenBabel openBabel,
        string[] arguments,
        List<string> records,
        TimeSpan limit,
        CancellationToken cancellation
    ) =>
        SdfParser.ParseAnswers(
            records.Count <= openBabel.SpareCount
                ? string.Concat(
                    openBabel.RunEach(arguments, records, limit, cancellation, Plugins, SdfRecordEnd, PdbWarmUp)
                )
                : openBabel.RunOnFile(arguments, string.Concat(records), limit, cancellation, Plugins)
        );

    private static string[] AnswerArguments() =>
        ["-osdf", "-e", "--add", string.Join(' ', Descriptors.Select(d => d.Descriptor))];

    /// <summary>Whether <see cref="Ask" /> asks Open Babel about the molecule: only those can have its answer.</summary>
    internal static bool IsAsked(Molecule molecule) => molecule.Atoms.Length is > 0 and <= MaxAtoms;

    internal static IReadOnlyDictionary<string, string> Of(Molecule ligand, Molecule? answer)
    {
        var properties = new Dictionary<string, string>
        {
            [NumAtoms] = $"{ligand.Column(atom => atom.IsHydrogen).Count(isHydrogen => !isHydrogen)}",
        };
        foreach (var (key, descriptor) in Descriptors)
        {
            if (answer?.Metadata.GetValueOrDefault(descriptor) is [var value])
                properties[key] = value.Trim();
        }

        return properties;
    }
}
