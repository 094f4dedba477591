using MemoryPack;

namespace Tavrel.Protocol.Models;

/// <summary>The envelope of a GraphQL answer in the binary record encoding.</summary>
[MemoryPackable]
public sealed partial class GqlResponse<T>
{
    public T? Data { get; set; }

    /// <summary>Null or empty when there are none.</summary>
    public List<GqlError>? Errors { get; set; }
}

public static class GqlResponse
{
    /// <summary>A client asks for a binary answer by accepting this alone, and the answer must bear it.</summary>
    public const string MediaType = "application/graphql-response+memorypack";

    /// <summary>Of the record's header: the data, then the errors.</summary>
    public const byte MemberCount = 2;
}

[MemoryPackable]
public sealed partial class GqlError
{
    public string? Message { get; set; }
    public List<string>? Path { get; set; }
    public List<GqlErrorLocation>? Locations { get; set; }
    public string? Code { get; set; }
}

[MemoryPackable]
public sealed partial class GqlErrorLocation
{
    public int Line { get; set; }
    public int Column { get; set; }
}
