/*
 * Builds the list of servers that a user may switch between. Build gathers address pairs in order
 * of precedence, with ReadAlternates supplying the configured ones, then drops repeats and gives
 * each a kind through Classify. Addresses are compared through Normalize, while the options keep
 * their own spelling apart from closing slashes.
 */
using System.Text.RegularExpressions;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;

namespace Tavrel.Adapter.ServerSwitch;

/// <summary>Lists the servers of a user: the primary one, the configured alternates, the public one.</summary>
public sealed partial class ServerOptionsProvider
{
    /// <param name="FeatureEnabled">Whether the user has anything to choose.</param>
    public sealed record BuildResult(
        bool FeatureEnabled,
        IReadOnlyList<ServerOption> Options,
        string CurrentWorkspaceUrl
    );

    public async Task<BuildResult> Build(
        IUserConfigRepository config,
        string primaryWorkspace,
        string primaryZund,
        string publicWorkspace,
        string publicZund
    )
    {
        var alternates = await ReadAlternates(config, primaryZund);
        (string Workspace, string Zund)[] servers =
        [
            (primaryWorkspace, primaryZund),
            .. alternates,
            (publicWorkspace, publicZund),
        ];
        // The first of equal addresses wins, with its own assistant address. If the primary server
        // is also the public one, a single option remains, with the primary's assistant address
        // and the public kind.
        var options = servers
            .Where(server => server.Workspace.Length > 0)
            .DistinctBy(server => Normalize(server.Workspace))
            .Select(server => new ServerOption(
                server.Workspace.TrimEnd('/'),
                server.Zund.TrimEnd('/'),
                Classify(server.Workspace, publicWorkspace)
            ));
        // With no alternates and the public server as the primary, there is nothing to choose.
        return new BuildResult(
            alternates.Count > 0 || !UrlEquals(primaryWorkspace, publicWorkspace),
            [.. options],
            primaryWorkspace.TrimEnd('/')
        );
    }

    /// <summary>
    /// For comparison only: it lowers the case of the path as well as the host. " Host/ " becomes
    /// "host", and null becomes empty, so UrlEquals treats null and empty as equal.
    /// </summary>
    public static string Normalize(string? url) => (url ?? "").Trim().TrimEnd('/').ToLowerInvariant();

    public static bool UrlEquals(string? a, string? b) => Normalize(a) == Normalize(b);

    /// <summary>
    /// Tests the host alone, so a matching name in the path does not count. Text that is no
    /// absolute address gives false.
    /// </summary>
    public static bool IsTavrelHost(string url) =>
        Uri.TryCreate(url.Trim(), UriKind.Absolute, out var address) && PrivateCloudPattern().IsMatch(address.Host);

    /// <summary>
    /// The public address is tested first, because it may match the host pattern too.
    /// </summary>
    public static EServerKind Classify(string workspaceUrl, string publicWorkspaceUrl) =>
        UrlEquals(workspaceUrl, publicWorkspaceUrl) ? EServerKind.PublicCloud
        : IsTavrelHost(workspaceUrl) ? EServerKind.PrivateCloud
        : EServerKind.EnterpriseDeployment;

    /// <summary>The key without a suffix is optional; the numbered ones end at the first gap.</summary>
    private static async Task<List<(string Workspace, string Zund)>> ReadAlternates(
        IUserConfigRepository config,
        string primaryZund
    )
    {
        var alternates = new List<(string, string)>();
        // Number 0 reads the bare key, then come "-1", "-2" and so on. If "-2" is empty, "-3" is
        // never read.
        for (var number = 0; ; number++)
        {
            var suffix = number == 0 ? "" : $"-{number}";
            var workspace = (await config.Get("v2-workspace-url-alt" + suffix, "")).Trim();
            if (workspace.Length == 0 && number == 0)
                continue;
            if (workspace.Length == 0)
                return alternates;

            var zund = (await config.Get("zund-url-alt" + suffix, "")).Trim();
            if (zund.Length == 0)
            {
                Logging.Warning(
                    "[ServerSwitch] alternate workspace '{0}' has no paired zund-url-alt{1}; defaulting to primary.",
                    workspace,
                    suffix
                );
                zund = primaryZund;
            }

            alternates.Add((workspace, zund));
        }
    }

    /// <summary>
    /// The name must begin the host or follow a dot, so a longer word that merely ends in it fails.
    /// One ending of letters may follow: "com" matches, "co.uk" does not.
    /// </summary>
    [GeneratedRegex(@"(^|\.)tavrel\.[a-z]{2,}$", RegexOptions.IgnoreCase)]
    private static partial Regex PrivateCloudPattern();
}
