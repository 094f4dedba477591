namespace Tavrel.Server.Accounts;

public sealed record User(string Id, string Name, string Email);

/// <param name="Id">The hash of the session's token, which is all that the server keeps of it.</param>
public sealed record Session(string Id, User User);
