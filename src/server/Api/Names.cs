using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

public static class Names
{
    public const int MaxLength = 512;

    /// <summary>What a user calls a workspace, an entry, a scene or the like.</summary>
    /// <exception cref="ApiError">It is blank or absurdly long.</exception>
    public static string Checked(string? name) =>
        name?.Trim() is { Length: > 0 and <= MaxLength } trimmed
            ? trimmed
            : throw ApiError.BadRequest($"A name needs 1 to {MaxLength} characters.");
}
