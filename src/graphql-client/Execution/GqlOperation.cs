namespace Tavrel.GraphQLClient;

/// <summary>A document with the values of its variables, ready to be sent. <c>GqlOperationCatalogue</c> makes them.</summary>
public abstract class GqlOperation(string document, (string Name, object? Value)[] variables)
{
    public string Document { get; } = document;

    /// <summary>Whether it changes something: such an operation is never sent twice.</summary>
    public bool IsMutation { get; } = IsMutationDocument(document);

    /// <summary>Every variable that the document declares, and no other.</summary>
    public (string Name, object? Value)[] Variables { get; } = variables;

    /// <summary>Whether the document's first definition is a mutation, past the blanks, commas and comments before it.</summary>
    public static bool IsMutationDocument(string document)
    {
        var rest = document.AsSpan();
        while (true)
        {
            rest = rest.TrimStart(" \t\r\n,\uFEFF");
            if (rest.IsEmpty || rest[0] != '#')
                break;
            var end = rest.IndexOfAny('\r', '\n');
            rest = end < 0 ? [] : rest[end..];
        }

        const string Keyword = "mutation";
        return rest.StartsWith(Keyword, StringComparison.Ordinal)
            && (
                rest.Length == Keyword.Length
                || !(char.IsAsciiLetterOrDigit(rest[Keyword.Length]) || rest[Keyword.Length] == '_')
            );
    }

    internal static GqlOperation<T> Of<TRoot, T>(string document, (string, object?)[] variables, Func<TRoot, T> field)
        where TRoot : SchemaRecord, new() => new(document, variables, () => new TRoot(), root => field((TRoot)root));
}

/// <typeparam name="T">The type of the one root field that the document selects.</typeparam>
public sealed class GqlOperation<T> : GqlOperation
{
    private readonly Func<SchemaRecord> _newRoot;
    private readonly Func<SchemaRecord, T> _field;

    internal GqlOperation(
        string document,
        (string, object?)[] variables,
        Func<SchemaRecord> newRoot,
        Func<SchemaRecord, T> field
    )
        : base(document, variables) => (_newRoot, _field) = (newRoot, field);

    /// <summary>Reads the body of an answer; null when the body is the JSON value null.</summary>
    public GqlOperationResult<T>? ReadAnswer(ReadOnlySpan<byte> body)
    {
        if (SchemaJson.Read(body, new GqlAnswer(_newRoot)) is not { } answer)
            return null;

        var result = new GqlOperationResult<T>(Document) { Errors = answer.Errors, Extensions = answer.Extensions };
        try
        {
            return answer.Data is null ? result : result with { HasData = true, Data = _field(answer.Data) };
        }
        catch (MissingSchemaValueException) when (answer.Errors is not null)
        {
            // The server's errors say why the value is missing.
            return result;
        }
    }
}

/// <summary>A file for a multipart request: the bytes from the stream's position to its end. The stream stays open.</summary>
public sealed record GqlUpload(string FileName, Stream Stream);
