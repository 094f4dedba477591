using Tavrel.Domain.Texts;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Api;

public static class Names
{
    public const int MaxLength = WrittenText.MaxNameLength;

    /// <summary>What a user calls a workspace, an entry, a scene or the like.</summary>
    /// <exception cref="ApiError">It is blank, absurdly long, or holds a character that no person types.</exception>
    public static string Checked(string? name) =>
        WrittenText.NameRefusal(name) is { } refusal ? throw ApiError.BadRequest(refusal) : name!.Trim();

    /// <summary>A name that a file gives, made fit to be one: what no person types left out, and at most so long.</summary>
    /// <returns>Null when nothing of it is left.</returns>
    public static string? Fitted(string name)
    {
        var cleaned = WrittenText.Unpiled(Texts.Cleaned(name)).Trim();
        cleaned = cleaned[..Math.Min(cleaned.Length, MaxLength)].Trim();
        return cleaned.Length > 0 && Texts.Shows(cleaned) ? cleaned : null;
    }
}
