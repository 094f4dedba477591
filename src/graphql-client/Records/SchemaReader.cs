using System.Text.Json;

namespace Tavrel.GraphQLClient;

internal delegate T ValueReader<out T>(ref SchemaReader json);

/// <summary>
/// The JSON reader under the generated records. Each method expects the reader on the first token of a value and leaves
/// it on the last. Lists of integers, which are nearly all of a mesh or a frame, bypass the tokeniser.
/// </summary>
internal ref struct SchemaReader
{
    /// <summary>Longer than any field name of the schema.</summary>
    private const int MaxNameLength = 64;

    /// <summary>The text that <see cref="_tokens"/> reads: what follows the last list that was jumped over.</summary>
    private ReadOnlySpan<byte> _text;
    private Utf8JsonReader _tokens;

    public SchemaReader(ReadOnlySpan<byte> text)
    {
        _text = text.StartsWith("\uFEFF"u8) ? text[3..] : text;
        _tokens = new Utf8JsonReader(_text);
        Next();
    }

    public bool IsNull => _tokens.TokenType == JsonTokenType.Null;

    public int ReadInt() => _tokens.GetInt32();

    public double ReadDouble() => _tokens.GetDouble();

    public bool ReadBoolean() => _tokens.GetBoolean();

    public byte ReadByte() => _tokens.GetByte();

    public short ReadShort() => _tokens.GetInt16();

    public long ReadLong() => _tokens.GetInt64();

    public Guid ReadGuid() => _tokens.TryGetGuid(out var id) ? id : Guid.Parse(_tokens.GetString()!);

    public DateTimeOffset ReadDateTime() => _tokens.GetDateTimeOffset();

    public string? ReadString() => _tokens.GetString();

    public JsonElement ReadElement() => JsonElement.ParseValue(ref _tokens);

    /// <summary>A string that the enumeration lacks reads as member 0, so that a newer server stays readable.</summary>
    public int ReadEnum(string[] wireNames) => Math.Max(0, Array.IndexOf(wireNames, _tokens.GetString()));

    public T? ReadRecord<T>()
        where T : SchemaRecord, new() => IsNull ? null : Fill(new T());

    public T?[]? ReadRecords<T>()
        where T : SchemaRecord, new() => ReadList(static (ref json) => json.ReadRecord<T>());

    public T Fill<T>(T record)
        where T : SchemaRecord
    {
        Expect(JsonTokenType.StartObject);
        Span<char> name = stackalloc char[MaxNameLength];
        while (Next() == JsonTokenType.PropertyName)
        {
            var length = _tokens.ValueSpan.Length <= name.Length ? _tokens.CopyString(name) : 0;
            foreach (ref var letter in name[..length])
                letter = char.ToLowerInvariant(letter);
            Next();
            record.ReadMember(name[..length], ref this);
        }

        return record;
    }

    public T[]? ReadList<T>(ValueReader<T> readElement)
    {
        if (IsNull)
            return null;

        Expect(JsonTokenType.StartArray);
        var elements = new List<T>();
        while (Next() != JsonTokenType.EndArray)
            elements.Add(readElement(ref this));
        return [.. elements];
    }

    public int[]? ReadInts()
    {
        var body = FlatListBody();
        if (body.IsEmpty || IntegerList.TryParse(body) is not { } values)
            return ReadList(static (ref json) => json.ReadInt());

        JumpOver(body);
        return values;
    }

    /// <summary>Looks ahead for the object's "__typename". A value without one is skipped and gives null.</summary>
    public string? FindTypeNameOrSkip()
    {
        if (IsNull)
            return null;

        Expect(JsonTokenType.StartObject);
        var ahead = this;
        while (ahead.Next() == JsonTokenType.PropertyName)
        {
            var isTypeName = ahead._tokens.ValueTextEquals("__typename"u8);
            ahead.Next();
            if (isTypeName)
                return ahead.ReadString() ?? throw new JsonException("The type name of an object is null.");
            ahead.Skip();
        }

        this = ahead;
        return null;
    }

    public void Skip()
    {
        var depth = _tokens.CurrentDepth;
        while (
            _tokens.CurrentDepth > depth || _tokens.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray
        )
        {
            if (FlatListBody() is { IsEmpty: false } body)
                JumpOver(body);
            else
                Next();
        }
    }

    /// <summary>The tokeniser throws when anything but white space follows the value.</summary>
    public void ExpectEnd() => _tokens.Read();

    /// <summary>The text between the brackets when the reader stands on a list without strings or nesting.</summary>
    private ReadOnlySpan<byte> FlatListBody()
    {
        if (_tokens.TokenType != JsonTokenType.StartArray)
            return [];

        var rest = _text[(int)_tokens.BytesConsumed..];
        var end = rest.IndexOfAny("[]{\""u8);
        return end > 0 && rest[end] == ']' ? rest[..end] : [];
    }

    /// <summary>Restarts the tokeniser at the closing bracket, so that it sees an empty list.</summary>
    private void JumpOver(ReadOnlySpan<byte> listBody)
    {
        _text = _text[((int)_tokens.BytesConsumed + listBody.Length)..];
        _tokens = new Utf8JsonReader(_text, isFinalBlock: true, _tokens.CurrentState);
        Next();
    }

    private JsonTokenType Next() =>
        _tokens.Read() ? _tokens.TokenType : throw new JsonException("The JSON ends early.");

    private void Expect(JsonTokenType type)
    {
        if (_tokens.TokenType != type)
            throw new JsonException($"Expected {type} but found {_tokens.TokenType}.");
    }
}
