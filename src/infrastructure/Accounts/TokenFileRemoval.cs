namespace Tavrel.Infrastructure.Accounts;

/// <summary>How the token store deletes its file, and empties one that would not go.</summary>
internal sealed record TokenFileRemoval(Action<string> Delete, Action<string> Empty)
{
    public static readonly TokenFileRemoval OfFileSystem = new(File.Delete, path => File.WriteAllBytes(path, []));
}
