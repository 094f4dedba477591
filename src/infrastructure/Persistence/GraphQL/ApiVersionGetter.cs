/*
 * Asks the server for its version string and parses it as a semantic version. A request that
 * throws and a string that does not parse both end as a failed Result, so callers check one thing.
 */
using System.Text.RegularExpressions;
using Tavrel.Application.Web;
using Tavrel.GraphQLClient;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

public sealed partial class ApiVersionGetter(GraphQlClient client) : IApiVersionGetter
{
    public async Task<Result<ApiVersion>> GetVersion()
    {
        try
        {
            return (await client.Run(GqlOperationCatalogue.GetVersion()).ConfigureAwait(false)).Bind(MatchVersion);
        }
        catch (Exception error)
        {
            return Result<ApiVersion>.Fail(error);
        }
    }

    /// <summary>
    /// The pattern allows digits of any length, so TryParse is what turns away numbers too large
    /// for an int: 2147483648.0.0 matches, yet fails. A prerelease is accepted and dropped:
    /// 1.4.2-rc.1+b7 gives 1, 4, 2 and "b7". Both "1.4" and "v1.4.2" fail.
    /// </summary>
    public Result<ApiVersion> MatchVersion(string versionStr) =>
        SemanticVersion().Match(versionStr) is { Success: true, Groups: var groups }
        && int.TryParse(groups["major"].ValueSpan, out var major)
        && int.TryParse(groups["minor"].ValueSpan, out var minor)
        && int.TryParse(groups["patch"].ValueSpan, out var patch)
            ? new ApiVersion(
                major,
                minor,
                patch,
                groups["buildmetadata"] is { Success: true } build ? build.Value : null
            )
            : Result<ApiVersion>.Fail(new FormatException("Semver regex not matching: " + versionStr));

    /// <summary>The pattern published with Semantic Versioning 2.0.0.</summary>
    [GeneratedRegex(
        @"^(?<major>0|[1-9]\d*)\.(?<minor>0|[1-9]\d*)\.(?<patch>0|[1-9]\d*)"
            + @"(?:-(?<prerelease>(?:0|[1-9]\d*|\d*[a-zA-Z-][0-9a-zA-Z-]*)(?:\.(?:0|[1-9]\d*|\d*[a-zA-Z-][0-9a-zA-Z-]*))*))?"
            + @"(?:\+(?<buildmetadata>[0-9a-zA-Z-]+(?:\.[0-9a-zA-Z-]+)*))?$"
    )]
    private static partial Regex SemanticVersion();
}
