/*
 * Collects the data, errors and extensions of an answer while SchemaJson reads it, for
 * GqlOperation.ReadAnswer to turn into a result. The root record is created only when data is
 * present and not null, so a null Data means that the answer brought none.
 */
using System.Text.Json;

namespace Tavrel.GraphQLClient;

/// <summary>The envelope of a JSON answer.</summary>
internal sealed class GqlAnswer(Func<SchemaRecord> newRoot) : SchemaRecord
{
    public SchemaRecord? Data { get; private set; }
    public GqlOperationError[]? Errors { get; private set; }
    public Dictionary<string, object?>? Extensions { get; private set; }

    internal override void ReadMember(scoped ReadOnlySpan<char> lowerCaseName, ref SchemaReader json)
    {
        if (json.IsNull)
            return;

        switch (lowerCaseName)
        {
            case "data":
                Data = json.Fill(newRoot());
                break;
            case "errors":
                GqlOperationError[] errors = [.. json.ReadElement().EnumerateArray().Select(ReadError)];
                // An empty array counts as no errors. ReadAnswer swallows a missing value only
                // when Errors is not null, so keeping the empty array would hide that failure.
                Errors = errors.Length > 0 ? errors : null;
                break;
            case "extensions":
                Extensions = ReadMap(json.ReadElement());
                break;
            default:
                json.Skip();
                break;
        }
    }

    /// <summary>
    /// Path entries stay boxed JsonElement values, not strings or integers. A message that is
    /// neither a string nor null makes GetString throw.
    /// </summary>
    private static GqlOperationError ReadError(JsonElement error) =>
        new(
            Member(error, "message")?.GetString(),
            Member(error, "path")?.EnumerateArray().Cast<object>().ToArray(),
            Member(error, "extensions") is { } extensions ? ReadMap(extensions) : null
        );

    /// <summary>
    /// The nullable cast makes an absent member and a JSON null both come out as null. Names match
    /// in any case and the last one wins: "message": "a" followed by "Message": "b" gives "b".
    /// </summary>
    private static JsonElement? Member(JsonElement owner, string name) =>
        owner
            .EnumerateObject()
            .Where(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            .Select(member => member.Value.ValueKind == JsonValueKind.Null ? (JsonElement?)null : member.Value)
            .LastOrDefault();

    private static Dictionary<string, object?> ReadMap(JsonElement map)
    {
        var entries = new Dictionary<string, object?>();
        // A repeated name overwrites the earlier entry, and a JSON null is stored as a
        // JsonElement, not as a null reference.
        foreach (var member in map.EnumerateObject())
            entries[member.Name] = member.Value;
        return entries;
    }
}
