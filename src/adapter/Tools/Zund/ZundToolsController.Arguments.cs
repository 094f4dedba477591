/*
 * Turns a tool's arguments into editable input states, and those states back into the JSON values
 * of a run. BuildArgInputs fills the states when a tool is selected; at a run, PutValue picks the
 * conversion for each argument that is not a file and stores its value under the argument's name.
 * The Parse and Required methods throw ArgumentException on input they refuse, which ends the run
 * before anything is sent. TextOf also serves the display of results, and UniqueFileName keeps the
 * uploaded files' names apart.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrel.Application.Tools.Zund;

namespace Tavrel.Adapter.Tools.Zund;

// How each kind of argument starts, what it sends, and what it refuses. Every refusal's message is fit to show.
public sealed partial class ZundToolsController
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// States are keyed by argument name, so if two arguments share a name the later one's state
    /// replaces the earlier one's.
    /// </summary>
    public static Dictionary<string, ArgInputState> BuildArgInputs(
        ZundTool tool,
        string workspaceId,
        string sceneSerial
    )
    {
        var states = new Dictionary<string, ArgInputState>();
        foreach (var arg in tool.ArgsList ?? [])
        {
            // The two reserved names come first, so the current workspace and scene win over the
            // argument's type and default. A Boolean keeps its value in the flag below and leaves
            // the text empty.
            var text =
                arg.Name == ZundArgType.WorkspaceIdArgName ? workspaceId
                : arg.Name == ZundArgType.SceneSerialArgName ? sceneSerial
                : arg.Type == ZundArgType.Boolean ? ""
                : arg.Default is { } value ? TextOf(value)
                : "";
            // Only a JSON true switches it on; a default written as the string "true" leaves it
            // off.
            var isOn =
                arg.Type == ZundArgType.Boolean
                && arg.Default is JsonValue flag
                && flag.GetValueKind() == JsonValueKind.True;
            states[arg.Name] = new ArgInputState(arg, text, isOn);
        }

        return states;
    }

    /// <summary>A string as it is, a number as written, a boolean as a word, and a tree as indented JSON.</summary>
    public static string TextOf(JsonNode? value) =>
        value switch
        {
            null => "",
            JsonValue scalar => scalar.GetValueKind() switch
            {
                JsonValueKind.String => scalar.GetValue<string>(),
                JsonValueKind.True => "True",
                JsonValueKind.False => "False",
                _ => scalar.ToJsonString(),
            },
            _ => value.ToJsonString(Indented),
        };

    /// <summary>
    /// Blank text is refused only for a required argument. Otherwise it comes back untrimmed, blank
    /// or not, for the caller to interpret.
    /// </summary>
    public static string RequiredText(ZundToolArg arg, ArgInputState state)
    {
        var text = state.TextValue.Value;
        if (arg.IsRequired && string.IsNullOrWhiteSpace(text))
            throw new ArgumentException($"'{arg.Name}' is required.");
        return text ?? "";
    }

    /// <summary>
    /// An optional argument may give an empty list, which BuildSmilesArg then sends as "[]".
    /// </summary>
    public static IReadOnlyList<string> RequiredSmiles(ZundToolArg arg, ArgInputState state)
    {
        var values = state.SmilesValues.Value;
        if (arg.IsRequired && values.Count == 0)
            throw new ArgumentException($"'{arg.Name}' requires at least one SMILES.");
        return values;
    }

    public static JsonNode? ParseInt(ZundToolArg arg, string? text)
    {
        // Cloned because a JsonNode can have only one parent: putting the tool's own default into
        // a run's object would make the next run's insertion throw. Without a default the value is
        // null, sent as JSON null.
        if (string.IsNullOrWhiteSpace(text))
            return arg.Default?.DeepClone();
        // Accepts " -42 " but neither "2.0" nor "1,000". A number beyond the range of a long is
        // refused with the same message.
        return long.TryParse(
            text,
            NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out var value
        )
            ? JsonValue.Create(value)
            : throw new ArgumentException($"'{arg.Name}' must be an integer.");
    }

    /// <summary>A real goes out as a real, so 2 is written 2.0.</summary>
    public static JsonNode? ParseFloat(ZundToolArg arg, string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return arg.Default?.DeepClone();
        // The invariant culture makes the point the decimal sign whatever the user's locale. The
        // finite check refuses "NaN", and "1e400", which overflows to infinity; JSON can write
        // neither.
        if (
            !double.TryParse(
                text,
                NumberStyles.AllowLeadingWhite
                    | NumberStyles.AllowTrailingWhite
                    | NumberStyles.AllowLeadingSign
                    | NumberStyles.AllowDecimalPoint
                    | NumberStyles.AllowExponent,
                CultureInfo.InvariantCulture,
                out var value
            ) || !double.IsFinite(value)
        )
            throw new ArgumentException($"'{arg.Name}' must be a number.");
        // "R" gives text that reads back as the same double. 2 becomes "2" and then "2.0", while
        // 1e20 becomes "1E+20" and needs nothing added.
        var written = value.ToString("R", CultureInfo.InvariantCulture);
        if (!written.Contains('.') && !written.Contains('E'))
            written += ".0";
        // Parsed from the text, since the node then keeps it as written; a node made from the
        // double itself would write 2.
        return JsonNode.Parse(written);
    }

    public static JsonNode? ParseJson(ZundToolArg arg, string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return arg.Default?.DeepClone();
        try
        {
            // The JSON word null parses to a null reference, which PutValue turns back into the
            // text "null".
            return JsonNode.Parse(text) ?? JsonValue.Create((string?)null);
        }
        catch (JsonException)
        {
            // Replaces the parser's own message with one that names the argument.
            throw new ArgumentException($"'{arg.Name}' must be valid JSON.");
        }
    }

    /// <summary>
    /// A list goes out as one string that holds a JSON array, so CCO and C are sent as the text
    /// ["CCO","C"] and not as a nested array.
    /// </summary>
    public static void BuildSmilesArg(ZundToolArg arg, ArgInputState state, IDictionary<string, JsonNode?> argValues) =>
        argValues[arg.Name] =
            arg.SmilesKind == ZundSmilesKind.List
                ? JsonValue.Create(
                    JsonSerializer.Serialize(RequiredSmiles(arg, state), ZundToolsArgsJson.Default.IReadOnlyListString)
                )
                : JsonValue.Create(RequiredText(arg, state));

    /// <summary>The value of an argument that is not a file; file arguments are exported and named elsewhere.</summary>
    private static void PutValue(ZundToolArg arg, ArgInputState state, IDictionary<string, JsonNode?> argValues)
    {
        // SMILES handling comes before the argument's type. Among the types, List and Dict are
        // checked as JSON but sent as a string holding it, whereas numbers and booleans go as JSON
        // values.
        if (state.IsSmiles)
            BuildSmilesArg(arg, state, argValues);
        else
            argValues[arg.Name] = arg.Type switch
            {
                ZundArgType.List or ZundArgType.Dict => JsonValue.Create(
                    ParseJson(arg, RequiredText(arg, state))?.ToJsonString() ?? "null"
                ),
                ZundArgType.Boolean => JsonValue.Create(state.BoolValue.Value),
                ZundArgType.Float => ParseFloat(arg, RequiredText(arg, state)),
                ZundArgType.Integer => ParseInt(arg, RequiredText(arg, state)),
                _ => JsonValue.Create(RequiredText(arg, state)),
            };
    }

    /// <summary>
    /// Adds the name it returns to the set, so callers pass one set for all the names that must
    /// differ. With a.pdb taken the next is a_2.pdb, then a_3.pdb.
    /// </summary>
    public static string UniqueFileName(string desired, ISet<string> used)
    {
        if (used.Add(desired))
            return desired;
        var dot = desired.LastIndexOf('.');
        // The number goes before the last dot, so that the extension, which tells the format,
        // survives.
        var (stem, extension) = dot < 0 ? (desired, "") : (desired[..dot], desired[dot..]);
        for (var n = 2; ; n++)
        {
            var candidate = $"{stem}_{n.ToString(CultureInfo.InvariantCulture)}{extension}";
            if (used.Add(candidate))
                return candidate;
        }
    }

    /// <summary>The run's result as text: a tree indented, a scalar as it reads.</summary>
    public static string FormatResult(JsonNode? result) => TextOf(result);
}

[System.Text.Json.Serialization.JsonSerializable(typeof(IReadOnlyList<string>))]
internal sealed partial class ZundToolsArgsJson : System.Text.Json.Serialization.JsonSerializerContext;
