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
        var asked = molecules.Index().Where(item => item.Item.Atoms.Length is > 0 and <= MaxAtoms).ToList();
        if (asked.Count == 0)
            return [];

        string[] arguments = ["-osdf", "-e", "--add", string.Join(' ', Descriptors.Select(d => d.Descriptor))];
        var limit = BaseTime + asked.Sum(item => item.Item.Atoms.Length) * TimePerAtom;
        if (orders != BondOrders.Unknown)
        {
            var input = new StringBuilder();
            foreach (var (index, molecule) in asked)
                SdfWriter.Write(input, molecule, $"{index}", lacksKekuleOrders: orders == BondOrders.AsInFile);
            return SdfParser.ParseAnswers(
                openBabel.Run(["-isdf", .. arguments], input.ToString(), limit, cancellation, Plugins)
            );
        }

        // From the geometry, the converter reads PDB, which it reads whole only from a file; a file's few ligands are
        // each read from a pipe instead, by a converter started ahead of them where one is ready.
        var records = asked.ConvertAll(item =>
        {
            var record = new StringBuilder();
            PdbWriter.WriteAnonymous(record, item.Item, $"{item.Index}");
            return record.ToString();
        });
        return SdfParser.ParseAnswers(
            records.Count <= openBabel.SpareCount
                ? string.Concat(
                    openBabel.RunEach(["-ipdb", .. arguments], records, limit, cancellation, Plugins, SdfRecordEnd)
                )
                : openBabel.RunOnFile(["-ipdb", .. arguments], string.Concat(records), limit, cancellation, Plugins)
        );
    }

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
