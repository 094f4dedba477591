namespace Tavrel.Server.Accounts;

/// <param name="ReadsPublic">What the user asks only reads, so a public workspace answers as to a viewer.</param>
public sealed record User(string Id, string Name, string Email, bool ReadsPublic = false)
{
    /// <summary>Who calls without a token: they may read public workspaces, and nothing else of anybody's.</summary>
    public static User Anonymous { get; } = new("", "", "");

    public bool IsAnonymous => Id.Length == 0;
}

/// <param name="Id">The hash of the session's token, which is all that the server keeps of it.</param>
public sealed record Session(string Id, User User)
{
    public static Session Anonymous { get; } = new("", User.Anonymous);
}
