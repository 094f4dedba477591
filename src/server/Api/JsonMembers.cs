using System.Text.Json;
using System.Text.Unicode;

namespace Tavrel.Server.Api;

/// <summary>Reads members of JSON whose shape nobody has checked.</summary>
internal static class JsonMembers
{
    /// <summary>What the parser's index takes for each token.</summary>
    private const int TokenIndexBytes = 12;

    /// <summary>Below this the parser's first index is a megabyte, and the pool's arrays are small.</summary>
    private const int PaddedFromBytes = 4 << 20;

    /// <summary>The parser lets broken Unicode through, and whoever read such a text later would fail on it.</summary>
    /// <exception cref="JsonException">It is not JSON, or not Unicode.</exception>
    public static JsonElement Parse(ReadOnlySpan<byte> utf8)
    {
        var json = JsonElement.Parse(utf8);
        return Utf8.IsValid(utf8) && !HasHalfCharacter(utf8)
            ? json
            : throw new JsonException("The JSON is not valid Unicode.");
    }

    /// <summary>
    /// Reads a body that nothing else holds, where it lies: a copy would cost its length and its index again. The index
    /// takes twelve bytes a token, and the parser sizes it first by the length of the text, one token in twelve bytes,
    /// then doubles it as it fills, handing each outgrown one to the shared pool, which keeps it for as long as the
    /// server is quiet; a list of small numbers outgrows it three times. So a text whose tokens are denser than that is
    /// read from a copy padded with spaces to their room, and the document is left to the collector rather than
    /// disposed, so that none of its arrays stays in the pool after the request.
    /// </summary>
    /// <param name="utf8">Held by nothing else, and changed by nobody after.</param>
    /// <exception cref="JsonException">It is not JSON, or not Unicode.</exception>
    public static JsonElement ParseOwned(ReadOnlyMemory<byte> utf8)
    {
        if (!Utf8.IsValid(utf8.Span) || TokensOf(utf8.Span) is not { } tokens)
        {
            using var _ = JsonDocument.Parse(utf8);
            throw new JsonException("The JSON is not valid Unicode.");
        }

        var room = (tokens + 1) * TokenIndexBytes;
        if (room > utf8.Length && room > PaddedFromBytes)
        {
            var padded = GC.AllocateUninitializedArray<byte>((int)Math.Min(room, Array.MaxLength));
            utf8.Span.CopyTo(padded);
            padded.AsSpan(utf8.Length).Fill((byte)' ');
            utf8 = padded;
        }

        return JsonDocument.Parse(utf8).RootElement;
    }

    /// <returns>An undefined element when there is no such member.</returns>
    public static JsonElement MemberOf(this JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(name, out var member) ? member : default;

    public static string? TextOf(this JsonElement value, string name) =>
        value.MemberOf(name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;

    private static bool HasHalfCharacter(ReadOnlySpan<byte> utf8) => TokensOf(utf8) is null;

    /// <returns>How many tokens the text holds, or null if one of its texts has half a character.</returns>
    private static long? TokensOf(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        long tokens = 0;
        try
        {
            while (reader.Read())
            {
                tokens++;
                if (reader.ValueIsEscaped)
                    reader.GetString();
            }
            return tokens;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
