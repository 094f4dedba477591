using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tavrel.GraphQLClient;

namespace Tavrel.Server.Api;

/// <summary>
/// Records that several answers hand out as they are, such as a scene's that every client showing it reads after each
/// change. Each keeps what it was last written as, with the selection that it was written for, so that the next answer
/// with the same selection copies it.
/// </summary>
/// <remarks>A shared record is never changed: what it is written as depends on it and the selection alone.</remarks>
internal static class SharedRecords
{
    private static readonly ConditionalWeakTable<SchemaRecord, Written> Kept = new();

    public static void Share(SchemaRecord record) => Kept.TryAdd(record, new Written());

    /// <returns>False for a record that is not shared, which the caller writes itself.</returns>
    public static bool TryWrite(Utf8JsonWriter json, Selection selection, SchemaRecord record)
    {
        if (!Kept.TryGetValue(record, out var written))
            return false;

        if (written.Last is not { } last || last.Selection != selection)
            written.Last = last = new(selection, Text(selection, record, json.Options));

        json.WriteRawValue(last.Text.Span, skipInputValidation: true);
        return true;
    }

    /// <summary>
    /// Writes a record that takes the place of another as the other was last written, on the pool, unless it has been
    /// written since: those who read the other read the new one next, most often with the same selection.
    /// </summary>
    public static void WriteAhead(SchemaRecord record, SchemaRecord before)
    {
        if (
            Kept.TryGetValue(record, out var written)
            && Kept.TryGetValue(before, out var earlier)
            && earlier.Last is { Selection: var selection }
        )
            ThreadPool.QueueUserWorkItem(_ =>
                written.Last ??= new(selection, Text(selection, record, SchemaJson.WriterOptions))
            );
    }

    private static ReadOnlyMemory<byte> Text(Selection selection, SchemaRecord record, JsonWriterOptions options)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var part = new Utf8JsonWriter(text, options))
            selection.WriteObject(part, record);
        return text.WrittenMemory;
    }

    private sealed class Written
    {
        public volatile Answer? Last;
    }

    private sealed record Answer(Selection Selection, ReadOnlyMemory<byte> Text);
}
