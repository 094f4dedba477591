using System.Text.Json;
using GraphQLParser.AST;
using Tavrel.GraphQLClient;

namespace Tavrel.Server.Api;

/// <param name="Key">The field's name in the answer: its alias, if it has one.</param>
/// <param name="Definition">Null for <c>__typename</c>.</param>
/// <param name="Selection">Null for a scalar or an enumeration.</param>
internal sealed record SelectedField(
    string Key,
    GraphQLField Node,
    GraphQLFieldDefinition? Definition,
    Selection? Selection
)
{
    public string Name { get; } = Node.Name.StringValue;
}

/// <summary>What to answer of a value, for each object type that it may have. Fragments are already merged in.</summary>
internal sealed class Selection(Dictionary<string, SelectedField[]> fieldsByType)
{
    public SelectedField[] FieldsOf(string type) =>
        fieldsByType.GetValueOrDefault(type) ?? throw new InvalidCastException($"A {type} cannot answer this field.");

    /// <summary>Lists of scalars go out in one piece, which matters for the columns of a model or a mesh.</summary>
    public static void Write(Utf8JsonWriter json, Selection? selection, object? value)
    {
        if (selection is null || value is null)
        {
            SchemaJson.Write(json, value);
        }
        else if (value is IEnumerable<object?> list)
        {
            json.WriteStartArray();
            foreach (var element in list)
                Write(json, selection, element);
            json.WriteEndArray();
        }
        else
        {
            selection.WriteObject(json, (SchemaRecord)value);
        }
    }

    private void WriteObject(Utf8JsonWriter json, SchemaRecord record)
    {
        var type = record is Payload payload ? payload.Type : record.GetType().Name;
        var members = record.GetMembers();
        json.WriteStartObject();
        foreach (var field in FieldsOf(type))
        {
            var value = field.Definition is null ? type : ValueOf(members, field.Name);
            if (value is null && field.Definition!.Type is GraphQLNonNullType)
                throw Refusals.NotSupported($"{type}.{field.Name}");
            json.WritePropertyName(field.Key);
            Write(json, field.Selection, value);
        }

        json.WriteEndObject();
    }

    // A loop rather than a search with a predicate: a long list of records asks this for every field of each.
    private static object? ValueOf((string Name, object? Value)[] members, string name)
    {
        foreach (var (member, value) in members)
        {
            if (member == name)
                return value;
        }

        return null;
    }
}
