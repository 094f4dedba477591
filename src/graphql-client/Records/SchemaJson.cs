using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavrel.GraphQLClient;

/// <summary>
/// The JSON form of the schema's types, in both directions. Names are read in any letter case and unknown ones are
/// skipped; a member without a value is left out, never written as null.
/// </summary>
public static class SchemaJson
{
    /// <summary>Nothing here is ever put into a web page, so only what JSON itself requires is escaped.</summary>
    public static JsonWriterOptions WriterOptions => new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The text of <c>schema.graphql</c>.</summary>
    public static string ReadSchemaText()
    {
        using var reader = new StreamReader(typeof(SchemaJson).Assembly.GetManifestResourceStream("schema.graphql")!);
        return reader.ReadToEnd();
    }

    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its member.</exception>
    public static T Read<T>(ReadOnlySpan<byte> utf8)
        where T : SchemaRecord, new() =>
        Read(utf8, new T()) ?? throw new JsonException($"The {typeof(T).Name} is null.");

    public static T Read<T>(string json)
        where T : SchemaRecord, new() => Read<T>(Encoding.UTF8.GetBytes(json));

    /// <summary>Fills <paramref name="record"/> and returns it, or returns null for the JSON value null.</summary>
    public static T? Read<T>(ReadOnlySpan<byte> utf8, T record)
        where T : SchemaRecord
    {
        try
        {
            var json = new SchemaReader(utf8);
            var result = json.IsNull ? null : json.Fill(record);
            json.ExpectEnd();
            return result;
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    /// <summary>A larger scratch buffer is let go after use rather than kept by its thread.</summary>
    private const int MostKeptScratchBytes = 64 << 10;

    // Each thread's own, for the texts that are copied out once written: a server writes a few for every change, and
    // a fresh writer starts at four kilobytes. Taken while in use, so that a text written meanwhile gets another.
    [ThreadStatic]
    private static (ArrayBufferWriter<byte> Buffer, Utf8JsonWriter Writer)? s_scratch;

    /// <summary>A deep copy, as any type with fields of the same names: an input as its model, for one.</summary>
    public static T CopyAs<T>(this SchemaRecord record)
        where T : SchemaRecord, new() => Read<T>(ToUtf8(record).Span);

    public static string ToText(object? value) => Written(value, Encoding.UTF8.GetString);

    public static ReadOnlyMemory<byte> ToUtf8(object? value) => Written(value, written => written.ToArray());

    private static T Written<T>(object? value, SpanFunc<T> copy)
    {
        var (buffer, writer) =
            s_scratch ?? (new ArrayBufferWriter<byte>(), new Utf8JsonWriter(Stream.Null, WriterOptions));
        s_scratch = null;
        try
        {
            buffer.ResetWrittenCount();
            writer.Reset(buffer);
            Write(writer, value);
            writer.Flush();
            return copy(buffer.WrittenSpan);
        }
        finally
        {
            if (buffer.Capacity <= MostKeptScratchBytes)
                s_scratch = (buffer, writer);
            else
                writer.Dispose();
        }
    }

    private delegate T SpanFunc<out T>(ReadOnlySpan<byte> written);

    /// <summary>
    /// Writes any value of the schema: a record, list, scalar or enumeration member. An array of (name, value) pairs
    /// becomes an object that keeps its nulls, as variables do.
    /// </summary>
    public static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case SchemaRecord record:
                WriteObject(writer, record.GetMembers().Where(member => member.Value is not null));
                break;
            case (string, object?)[] members:
                WriteObject(writer, members);
                break;
            case Array list:
                WriteList(writer, list);
                break;
            default:
                WriteScalar(writer, value);
                break;
        }
    }

    public static string WireName(Enum member) =>
        WireNames.Of(member).ElementAtOrDefault(Convert.ToInt32(member))
        ?? throw new JsonException($"{member} is not a member of the schema's {member.GetType().Name}.");

    private static void WriteObject(Utf8JsonWriter writer, IEnumerable<(string Name, object? Value)> members)
    {
        writer.WriteStartObject();
        foreach (var (name, value) in members)
        {
            writer.WritePropertyName(name);
            Write(writer, value);
        }

        writer.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter writer, Array list)
    {
        writer.WriteStartArray();
        if (list.GetType() == typeof(int[]))
        {
            foreach (var number in (int[])list)
                writer.WriteNumberValue(number);
        }
        else if (list is double[] numbers)
        {
            foreach (var number in numbers)
                writer.WriteNumberValue(number);
        }
        else if (list is Annotation[] annotations)
        {
            // An element of a list of several types can only be read back if it names its own.
            foreach (var record in annotations.Cast<SchemaRecord>())
                WriteObject(writer, [("__typename", record.GetType().Name), .. record.GetMembers()]);
        }
        else
        {
            foreach (var element in list)
                Write(writer, element);
        }

        writer.WriteEndArray();
    }

    private static void WriteScalar(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null or GqlUpload:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case int or byte or short or long:
                writer.WriteNumberValue(Convert.ToInt64(value));
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case Guid id:
                writer.WriteStringValue(id);
                break;
            case DateTimeOffset time:
                writer.WriteStringValue(time);
                break;
            case ITextScalar scalar:
                writer.WriteStringValue(scalar.Value);
                break;
            case Enum member:
                writer.WriteStringValue(WireName(member));
                break;
            default:
                throw new JsonException($"The schema has no type for a {value.GetType().Name}.");
        }
    }
}
