namespace Tavrel.Application.Web;

/// <param name="Commit">The build metadata: what follows "+" in a semantic version.</param>
public readonly record struct ApiVersion(int Major, int Minor, int Patch, string? Commit)
{
    public string ToStringSimple() => $"{Major}.{Minor}.{Patch}";

    public override string ToString() => Commit is null ? ToStringSimple() : $"{ToStringSimple()}-{Commit}";
}

public interface IApiVersionGetter
{
    /// <summary>The workspace server's version. Never throws.</summary>
    Task<Result<ApiVersion>> GetVersion();

    Result<ApiVersion> MatchVersion(string versionStr);
}
