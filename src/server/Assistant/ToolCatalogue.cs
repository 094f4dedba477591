/*
 * Holds the structure tools as data, each pairing what a client is told with the method that runs
 * it. ToolEndpoints finds a tool by its id, checks IsAvailable, fills in the default arguments and
 * calls Run with a ToolCall. The run method reads its arguments through the typed helpers at the
 * end of the class, which answer a missing or mistyped value with a bad request. It then calls
 * StructureTools, or reads the stores through Access, and returns a ToolOutcome. The helpers know
 * nothing of defaults, so these must be in Args before Run is called.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Tavrel.Chemistry.Tools;
using Tavrel.Domain.Scenes;
using Tavrel.Server.Accounts;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Scenes;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Assistant;

/// <summary>One argument as the tool list describes it; a null default makes it required.</summary>
internal sealed record ToolArg(string Name, string Type, string Description, JsonNode? Default = null);

/// <summary>A structure file that a run was given, by the name that the caller gave it.</summary>
internal sealed record ToolFile(string Name, string Format, string Content);

/// <summary>What a run was given: the values by argument name, and the structure files by argument name.</summary>
internal sealed record ToolCall(
    User User,
    JsonObject Args,
    IReadOnlyDictionary<string, List<ToolFile>> Files,
    CancellationToken Cancellation
);

/// <summary>
/// Result goes into the answer as JSON. Files holds the output by file name; the endpoint stores it
/// under the run and lists only the names.
/// </summary>
internal sealed record ToolOutcome(JsonNode? Result, IReadOnlyDictionary<string, byte[]> Files);

/// <summary>
/// Args and Run are tied together by name: the endpoint passes on only the arguments listed in
/// Args, so a name that Run reads but Args lacks is always refused as missing. Id is also what
/// routes and pins refer to, so changing it detaches them.
/// </summary>
internal sealed record StructureTool(
    string Id,
    string Name,
    string Description,
    string Category,
    bool NeedsOpenBabel,
    ToolArg[] Args,
    Func<ToolCall, ToolOutcome> Run
);

/// <summary>The structure tools that this server offers.</summary>
internal sealed class ToolCatalogue(StructureTools tools, Access access)
{
    private const string Ligands = "Ligands";
    private const string Structures = "Structures";

    /// <summary>
    /// A tool that does without Open Babel, such as the scene report, stays available when the
    /// program is not.
    /// </summary>
    public bool IsAvailable(StructureTool tool) => !tool.NeedsOpenBabel || tools.IsAvailable;

    /// <summary>
    /// The comparison is exact, case included; null means no such tool, which the endpoint answers
    /// as not found.
    /// </summary>
    public StructureTool? Find(string id) => Tools.FirstOrDefault(tool => tool.Id == id);

    /// <summary>
    /// The list is built anew at each read, so the JSON defaults are fresh nodes each time. Clients
    /// get the tools in this order. The types "file" and "file-list" have an effect beyond
    /// description: the endpoint accepts uploads only for those arguments and leaves them out of
    /// Args, so their content arrives in Files.
    /// </summary>
    public IEnumerable<StructureTool> Tools =>
        [
            new(
                "conformers",
                "Conformers",
                "Builds a ligand in 3D from its SMILES and searches its conformers, the lowest in energy first.",
                Ligands,
                true,
                [
                    new("smiles", "string", "The ligand's SMILES."),
                    new("count", "integer", "How many conformers to keep.", 10),
                    new("forcefield", "string", "The force field that scores them.", "MMFF94"),
                ],
                Conformers
            ),
            new(
                "drug-likeness",
                "Drug-likeness",
                "Computes descriptors of ligands and counts the limits that each one exceeds.",
                Ligands,
                true,
                [
                    new("ligands_smiles_list", "list", "The ligands' SMILES."),
                    new(
                        "descriptors",
                        "list",
                        "The descriptors to compute.",
                        new JsonArray("MW", "logP", "TPSA", "HBD", "HBA1")
                    ),
                    new(
                        "limits",
                        "dict",
                        "The highest value allowed for a descriptor.",
                        new JsonObject { ["MW"] = 500, ["logP"] = 5 }
                    ),
                ],
                DrugLikeness
            ),
            new(
                "similar-ligands",
                "Similar ligands",
                "Keeps the candidates whose fingerprint is as similar to the query's as the threshold.",
                Ligands,
                true,
                [
                    new("query_smiles", "string", "The SMILES to compare with."),
                    new("candidates", "file-list", "The structures to compare."),
                    new("threshold", "float", "The lowest Tanimoto similarity kept.", 0.7),
                    new("fingerprint", "string", "The fingerprint compared.", "FP2"),
                ],
                Similar
            ),
            new(
                "protonate",
                "Protonate for pH",
                "Adds the hydrogens that a structure carries at a pH.",
                Structures,
                true,
                [
                    new("structure_pdb", "file", "The structure to protonate."),
                    new("ph", "float", "The pH.", 7.4),
                    new("keep_waters", "boolean", "Whether waters stay.", false),
                ],
                Protonate
            ),
            new(
                "scene-report",
                "Scene report",
                "Writes what a scene of a workspace holds.",
                Structures,
                false,
                [
                    new("workspace_id", "string", "The workspace."),
                    new("scene_serial", "integer", "The scene."),
                    new("include_ligands", "boolean", "Whether the ligands are listed.", true),
                ],
                SceneReport
            ),
        ];

    private ToolOutcome Conformers(ToolCall call)
    {
        var count = Integer(call, "count");
        // Checked before the tool starts, so that the refusal can name the argument and its range.
        if (count < 1 || count > StructureTools.MaxConformers)
            throw ApiError.BadRequest($"'count' must be from 1 to {StructureTools.MaxConformers}.");
        var sdf = tools.Conformers(Text(call, "smiles"), count, Text(call, "forcefield"), call.Cancellation);
        // Each SDF record ends with "$$$$", so three records split into four pieces, the last
        // being what follows the final mark. The count is of what was found, which need not equal
        // what was asked for.
        var found = sdf.Split("$$$$").Length - 1;
        return new(new JsonObject { ["conformers"] = found }, Files(("conformers.sdf", sdf)));
    }

    private ToolOutcome DrugLikeness(ToolCall call)
    {
        var (smiles, descriptors) = (Strings(call, "ligands_smiles_list"), Strings(call, "descriptors"));
        // Read before the descriptors are computed, so that malformed limits are refused without a
        // run.
        var limits = Limits(call);
        if (smiles.Count == 0)
            throw ApiError.BadRequest("'ligands_smiles_list' must hold at least one SMILES.");
        // The result is indexed by ligand and then by descriptor, in the order of the two lists
        // passed in.
        var values = tools.Describe(smiles, descriptors, call.Cancellation);
        var rows = new JsonArray();
        for (var index = 0; index < smiles.Count; index++)
        {
            var row = new JsonObject { ["smiles"] = smiles[index] };
            var violations = 0;
            for (var column = 0; column < descriptors.Count; column++)
            {
                var value = values[index][column];
                // Rounding is for display only. With a limit of 5, a logP of 5.004 is shown as 5
                // and still counts as a violation, because the next test uses the unrounded value.
                row[descriptors[column]] = value is { } number ? Math.Round(number, 2) : null;
                // A violation needs a value, a limit under exactly the same descriptor name, and a
                // value strictly above it: an MW of 500 against a limit of 500 passes. A
                // descriptor without a value is null in its row and adds nothing.
                if (value is { } measured && limits.TryGetValue(descriptors[column], out var limit) && measured > limit)
                    violations++;
            }

            row["violations"] = violations;
            rows.Add(row);
        }

        // The column names repeat the order in which each row was filled, so that a client can lay
        // out the table without relying on the order of keys. This tool writes no file.
        return new(
            new JsonObject
            {
                ["columns"] = new JsonArray(["smiles", .. descriptors.Select(name => (JsonNode)name), "violations"]),
                ["rows"] = rows,
            },
            Files()
        );
    }

    private ToolOutcome Similar(ToolCall call)
    {
        var threshold = Number(call, "threshold");
        // No upload under this name leaves the key out altogether, so a missing key is treated as
        // an empty list and refused just below.
        var candidates = call.Files.GetValueOrDefault("candidates") ?? [];
        if (candidates.Count == 0)
            throw ApiError.BadRequest("'candidates' must hold at least one file.");
        var (sdf, matches) = tools.Similar(
            Text(call, "query_smiles"),
            [.. candidates.Select(file => (file.Format, file.Content))],
            threshold,
            Text(call, "fingerprint"),
            call.Cancellation
        );
        var found = new JsonArray([
            .. matches.Select(match =>
                (JsonNode)new JsonObject { ["name"] = match.Name, ["similarity"] = match.Similarity }
            ),
        ]);
        // Without a match there is no file, and the result is an empty list rather than an error.
        return new(new JsonObject { ["matches"] = found }, matches.Count > 0 ? Files(("similar.sdf", sdf)) : Files());
    }

    private ToolOutcome Protonate(ToolCall call)
    {
        // The pattern accepts a list of exactly one file, so a missing upload (null) and two
        // uploads are refused alike.
        if (call.Files.GetValueOrDefault("structure_pdb") is not [var structure])
            throw ApiError.BadRequest("'structure_pdb' must be one file.");
        var pdb = tools.Protonate(
            structure.Content,
            Number(call, "ph"),
            Boolean(call, "keep_waters"),
            call.Cancellation
        );
        // In PDB text each atom has a line of its own starting with ATOM or HETATM, so the added
        // hydrogens are counted too, and other records are not.
        var atoms = pdb.Split('\n').Count(line => line.StartsWith("ATOM") || line.StartsWith("HETATM"));
        return new(new JsonObject { ["atoms"] = atoms }, Files((ProtonatedName(structure.Name), pdb)));
    }

    /// <summary>
    /// "1hpv protonated.pdb" for "1hpv.pdb", as the assistant names its copy, so that the entry says what it was made
    /// from; only the name's letters, digits, hyphens and underscores are kept, for the name is the caller's.
    /// </summary>
    private static string ProtonatedName(string given)
    {
        const int MaxStemLength = 100;
        // Backslashes become slashes first, so that a Windows path loses its folders on any
        // platform: "C:\data\my file(1).pdb" gives "myfile1".
        var stem = new string([
            .. Path.GetFileNameWithoutExtension(given.Replace('\\', '/'))
                .Where(each => char.IsAsciiLetterOrDigit(each) || each is '-' or '_')
                .Take(MaxStemLength),
        ]);
        // A name with nothing left to keep, such as one wholly in non-Latin letters, still gets a
        // usable file name.
        return stem.Length == 0 ? "protonated.pdb" : $"{stem} protonated.pdb";
    }

    /// <summary>Read with the caller's own rights: a workspace that they may not see is refused.</summary>
    private ToolOutcome SceneReport(ToolCall call)
    {
        if (!Guid.TryParse(Text(call, "workspace_id"), out var workspaceId))
            throw ApiError.BadRequest("'workspace_id' must be a workspace's identifier.");
        var serial = Integer(call, "scene_serial");
        var withLigands = Boolean(call, "include_ligands");
        // The whole text is built inside the read, so that the workspace, scene and ligands come
        // from the same transaction.
        var report = access.Read(
            call.User,
            workspaceId,
            transaction =>
            {
                var workspace = WorkspaceStore.Get(transaction, workspaceId);
                var scene = SceneStore.Get(transaction, workspaceId, new SceneSerial(serial));
                var text = new StringBuilder();
                // The invariant culture keeps the numbers the same whatever the server's locale.
                text.Append(CultureInfo.InvariantCulture, $"Workspace: {workspace.Name}\n");
                text.Append(CultureInfo.InvariantCulture, $"Scene {serial}: {scene.Name}\n");
                text.Append(CultureInfo.InvariantCulture, $"Entries: {workspace.Entries.Count()}\n");
                foreach (var entry in workspace.Entries)
                    text.Append(CultureInfo.InvariantCulture, $"  {entry.Serial}. {entry.Name}\n");
                if (withLigands)
                {
                    var ligands = LigandStore.List(transaction, workspaceId);
                    text.Append(CultureInfo.InvariantCulture, $"Ligands: {ligands.Count}\n");
                    foreach (var ligand in ligands)
                        text.Append(CultureInfo.InvariantCulture, $"  {ligand.Name} in entry {ligand.EntrySerial}\n");
                }

                return text.ToString();
            }
        );
        // Each line written above ends in a newline, so counting newlines counts lines: two
        // entries and one listed ligand give 3 + 2 + 2 = 7.
        return new(new JsonObject { ["lines"] = report.Count(each => each == '\n') }, Files(("report.txt", report)));
    }

    /// <summary>
    /// Names must differ within a call, since ToDictionary throws on a repeated key. Called with no
    /// arguments, it gives an empty dictionary, for runs without output files.
    /// </summary>
    private static Dictionary<string, byte[]> Files(params (string Name, string Text)[] files) =>
        files.ToDictionary(file => file.Name, file => Encoding.UTF8.GetBytes(file.Text));

    /// <summary>
    /// The indexer gives null both for an absent argument and for a JSON null, so both are refused.
    /// The endpoint stores null for an argument that was neither given nor has a default, and it
    /// ends here.
    /// </summary>
    private static JsonNode? Value(ToolCall call, string name) =>
        call.Args[name] ?? throw ApiError.BadRequest($"'{name}' is required.");

    private static string Text(ToolCall call, string name) =>
        Value(call, name) is JsonValue value && value.TryGetValue<string>(out var text)
            ? text
            : throw ApiError.BadRequest($"'{name}' must be a string.");

    /// <summary>
    /// The number's JSON text is parsed, which works whether the node came from a request or from a
    /// default in code. Only a sign and digits pass: 10 is accepted, while 10.0, 1e1, the string
    /// "10" and values beyond the range of int are refused.
    /// </summary>
    private static int Integer(ToolCall call, string name) =>
        Value(call, name) is JsonValue value
        && value.GetValueKind() == System.Text.Json.JsonValueKind.Number
        && int.TryParse(
            value.ToJsonString(),
            NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : throw ApiError.BadRequest($"'{name}' must be an integer.");

    /// <summary>
    /// Whole numbers are accepted as well as fractions, so a threshold of 1 is read as 1.0; a
    /// number inside a string is refused.
    /// </summary>
    private static double Number(ToolCall call, string name) =>
        Value(call, name) is JsonValue value && value.GetValueKind() == System.Text.Json.JsonValueKind.Number
            ? NumberOf(value)
            : throw ApiError.BadRequest($"'{name}' must be a number.");

    /// <summary>A number that the server wrote itself holds its own type, an integer as often as not.</summary>
    private static double NumberOf(JsonNode value) =>
        double.Parse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Only a JSON true or false passes; the string "true" does not.
    /// </summary>
    private static bool Boolean(ToolCall call, string name) =>
        Value(call, name) is JsonValue value && value.TryGetValue<bool>(out var flag)
            ? flag
            : throw ApiError.BadRequest($"'{name}' must be true or false.");

    /// <summary>A list or a dict comes as its JSON text inside a string, as the program sends it, or as itself.</summary>
    private static JsonNode? Structured(ToolCall call, string name)
    {
        var value = Value(call, name);
        // Anything but a string is returned as it is, whether list, object or number, and the
        // caller checks its kind.
        if (value is not JsonValue text || !text.TryGetValue<string>(out var json))
            return value;
        try
        {
            return JsonNode.Parse(json);
        }
        catch (System.Text.Json.JsonException)
        {
            // A string that is not JSON is handed back unparsed, so the caller's own check refuses
            // it with a message that names the argument and the expected type.
            return value;
        }
    }

    /// <summary>
    /// One item that is not a string refuses the whole list. An empty list passes, which is why
    /// DrugLikeness checks the SMILES for emptiness itself.
    /// </summary>
    private static List<string> Strings(ToolCall call, string name) =>
        Structured(call, name) is JsonArray list
        && list.All(item => item is JsonValue value && value.TryGetValue<string>(out _))
            ? [.. list.Select(item => item!.GetValue<string>())]
            : throw ApiError.BadRequest($"'{name}' must be a list of strings.");

    /// <summary>
    /// One value that is not a number refuses the whole object. An empty object passes and means
    /// that nothing counts as a violation.
    /// </summary>
    private static Dictionary<string, double> Limits(ToolCall call) =>
        Structured(call, "limits") is JsonObject limits
        && limits.All(pair =>
            pair.Value is JsonValue value && value.GetValueKind() == System.Text.Json.JsonValueKind.Number
        )
            ? limits.ToDictionary(pair => pair.Key, pair => NumberOf(pair.Value!))
            : throw ApiError.BadRequest("'limits' must map descriptors to numbers.");
}
