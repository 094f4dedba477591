using System.Buffers;
using System.Text.Json;
using GraphQLParser.AST;
using Tavrel.GraphQLClient;
using Tavrel.Server.Hosting;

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
    /// <summary>A longer list of records is written in stretches of this many, side by side.</summary>
    private const int RecordsWrittenTogether = 512;

    private static readonly SearchValues<byte> Separators = SearchValues.Create(",\r\n\t "u8);

    public SelectedField[] FieldsOf(string type) =>
        fieldsByType.GetValueOrDefault(type) ?? throw new InvalidCastException($"A {type} cannot answer this field.");

    /// <summary>Lists of scalars go out in one piece, which matters for the columns of a model or a mesh.</summary>
    public static void Write(Utf8JsonWriter json, Selection? selection, object? value)
    {
        if (selection is null || value is null)
        {
            SchemaJson.Write(json, value);
        }
        else if (value is IReadOnlyList<object?> { Count: > RecordsWrittenTogether } records)
        {
            WriteConcurrently(json, selection, records);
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

    /// <summary>A field's value, in which a record that answers share is copied as it was last written.</summary>
    public static void WriteAnswer(Utf8JsonWriter json, Selection? selection, object? value)
    {
        if (selection is not null && value is SchemaRecord record)
        {
            if (!SharedRecords.TryWrite(json, selection, record))
                selection.WriteObject(json, record);
        }
        else if (selection is not null && value is IReadOnlyList<object?> { Count: <= RecordsWrittenTogether } list)
        {
            json.WriteStartArray();
            foreach (var element in list)
                WriteAnswer(json, selection, element);
            json.WriteEndArray();
        }
        else
        {
            Write(json, selection, value);
        }
    }

    /// <summary>
    /// Each stretch of a long list of records, such as a docking run's ligands, is written on a thread of its own, and
    /// its records are then copied into the answer in order.
    /// </summary>
    private static void WriteConcurrently(Utf8JsonWriter json, Selection selection, IReadOnlyList<object?> records)
    {
        var stretches = new (ArrayBufferWriter<byte> Text, int[] Ends)[
            (records.Count - 1) / RecordsWrittenTogether + 1
        ];
        Concurrently.ForEachRange(
            records.Count,
            RecordsWrittenTogether,
            (from, to) =>
            {
                var text = new ArrayBufferWriter<byte>();
                var ends = new int[to - from];
                using (var part = new Utf8JsonWriter(text, json.Options))
                {
                    part.WriteStartArray();
                    for (var i = from; i < to; i++)
                    {
                        Write(part, selection, records[i]);
                        part.Flush();
                        ends[i - from] = (int)part.BytesCommitted;
                    }
                }

                stretches[from / RecordsWrittenTogether] = (text, ends);
            }
        );

        json.WriteStartArray();
        foreach (var (text, ends) in stretches)
        {
            // After the stretch's opening bracket, each record but the first starts with its separator.
            var start = 1;
            foreach (var end in ends)
            {
                var record = text.WrittenSpan[start..end];
                json.WriteRawValue(
                    record[Math.Max(0, record.IndexOfAnyExcept(Separators))..],
                    skipInputValidation: true
                );
                start = end;
            }
        }

        json.WriteEndArray();
    }

    internal void WriteObject(Utf8JsonWriter json, SchemaRecord record)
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
