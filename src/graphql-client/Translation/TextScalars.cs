using System.Text;
using System.Text.Json;
using Tavrel.Domain.Atoms;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>The two domain values that travel as JSON text inside a string.</summary>
public static class TextScalars
{
    /// <summary>A ligand's atoms are a few runs; a longer text is read by the general form.</summary>
    private const int MostQuickBytes = 4096;

    public static AtomSerialRange ToScalar(this Domain.Atoms.AtomSerialRange range) =>
        DomainJson.AtomSerialRangeConverter.Write(range);

    /// <remarks>
    /// A table of ten thousand ligands reads as many of these, so the plain form, exactly "ranges" of pairs and "sets"
    /// of serials, is read straight from its bytes. Anything else goes to the general form, which reads or refuses it.
    /// </remarks>
    public static Domain.Atoms.AtomSerialRange ToDomain(this AtomSerialRange scalar) =>
        TryReadPlain(scalar.Value) ?? DomainJson.AtomSerialRangeConverter.Read(scalar);

    public static MoleculeTransform ToScalar(this Domain.Scenes.MoleculeTransform transform) =>
        DomainJson.MoleculeTransformConverter.Write(transform);

    public static Domain.Scenes.MoleculeTransform ToDomain(this MoleculeTransform scalar) =>
        DomainJson.MoleculeTransformConverter.Read(scalar);

    /// <returns>Null unless the text is exactly "ranges" of pairs and "sets" of serials.</returns>
    private static Domain.Atoms.AtomSerialRange? TryReadPlain(string text)
    {
        if (Encoding.UTF8.GetMaxByteCount(text.Length) > MostQuickBytes)
            return null;
        // Sized to the text, since the stack's bytes are cleared first.
        Span<byte> bytes = stackalloc byte[Encoding.UTF8.GetMaxByteCount(text.Length)];
        var length = Encoding.UTF8.GetBytes(text, bytes);
        var json = new Utf8JsonReader(bytes[..length]);
        List<(AtomSerial, AtomSerial)>? ranges = null;
        List<AtomSerial>? sets = null;
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                return null;
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                if (json.ValueTextEquals("ranges"u8) && ranges is null)
                {
                    if ((ranges = ReadRuns(ref json)) is null)
                        return null;
                }
                else if (json.ValueTextEquals("sets"u8) && sets is null)
                {
                    if ((sets = ReadSerials(ref json)) is null)
                        return null;
                }
                else
                    return null;
            }

            return json.TokenType == JsonTokenType.EndObject && !json.Read() && ranges is not null && sets is not null
                ? new Domain.Atoms.AtomSerialRange(ranges, sets)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <returns>Null unless the value is an array of pairs of integers.</returns>
    private static List<(AtomSerial, AtomSerial)>? ReadRuns(ref Utf8JsonReader json)
    {
        if (!json.Read() || json.TokenType != JsonTokenType.StartArray)
            return null;
        var runs = new List<(AtomSerial, AtomSerial)>();
        while (json.Read() && json.TokenType == JsonTokenType.StartArray)
        {
            if (!(ReadInteger(ref json) is { } from && ReadInteger(ref json) is { } to))
                return null;
            if (!json.Read() || json.TokenType != JsonTokenType.EndArray)
                return null;
            runs.Add((new AtomSerial(from), new AtomSerial(to)));
        }

        return json.TokenType == JsonTokenType.EndArray ? runs : null;
    }

    /// <returns>Null unless the value is an array of integers.</returns>
    private static List<AtomSerial>? ReadSerials(ref Utf8JsonReader json)
    {
        if (!json.Read() || json.TokenType != JsonTokenType.StartArray)
            return null;
        var serials = new List<AtomSerial>();
        while (json.Read() && json.TokenType == JsonTokenType.Number)
        {
            if (!json.TryGetInt64(out var serial))
                return null;
            serials.Add(new AtomSerial(unchecked((int)serial)));
        }

        return json.TokenType == JsonTokenType.EndArray ? serials : null;
    }

    /// <summary>As the general form reads a serial: a JSON integer, of which the low 32 bits count.</summary>
    private static int? ReadInteger(ref Utf8JsonReader json) =>
        json.Read() && json.TokenType == JsonTokenType.Number && json.TryGetInt64(out var value)
            ? unchecked((int)value)
            : null;
}
