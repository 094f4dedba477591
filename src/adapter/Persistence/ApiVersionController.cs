/*
 * Asks the server for its version once per call and turns the answer into a connected menu or a
 * failed result. CheckApiVersion hands the answer to Judge, which gives back null for a usable
 * server and otherwise the reason as text. That text becomes the exception's message in the
 * result, while null marks the menu connected.
 */
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;
using Tavrel.Application.Web;

namespace Tavrel.Adapter.Persistence;

/// <summary>Checks that the workspace server has the app's major and minor version, and shows it when it has not.</summary>
public sealed class ApiVersionController(
    IApiVersionGetter versionGetter,
    ApplicationMenuViewModel menu,
    NetworkViewModel network
)
{
    internal string AppVersionText { get; init; } = AppVersion.Text;

    /// <summary>A failure also switches the realtime session off.</summary>
    public async Task<Result> CheckApiVersion()
    {
        if (Judge(await Task.Run(versionGetter.GetVersion)) is { } failure)
        {
            network.Disable();
            return Result.Fail(new InvalidOperationException(failure));
        }

        menu.SetIsWorkspaceAPIConnected(true);
        return Result.Success();
    }

    /// <returns>Why the server cannot be used, or null when it can.</returns>
    private string? Judge(Result<ApiVersion> answer)
    {
        if (!answer.TryGetValue(out var server, out var error))
        {
            ShowDisconnected("Workspace API is unreachable", "");
            return LoggedError($"Failed getting API version: {error}");
        }

        // By now the server has answered, so a version text with "Editor" in it skips the parse
        // and the comparison, but not the need for a reachable server.
        if (AppVersionText.Contains("Editor"))
            return null;
        if (!versionGetter.MatchVersion(AppVersionText).TryGetValue(out var local, out error))
            return LoggedError($"Failed parsing Application Version {error}");
        // Local 2.3 against server 2.4 is refused; parts below the minor version are not compared.
        if ((local.Major, local.Minor) == (server.Major, server.Minor))
            return null;

        Logging.Warning("Version mismatch: {0} vs {1}", local.ToStringSimple(), server.ToStringSimple());
        ShowDisconnected(
            "Workspace API refused connection due to Client and Server version mismatch",
            $"Local: {local.ToStringSimple()} vs Workspace API: {server.ToStringSimple()}"
        );
        return "API Version mismatch";
    }

    private void ShowDisconnected(string title, string message)
    {
        // The flag is set last, so whatever reacts to it finds the new texts in place.
        menu.SetWorkspaceAPIDisconnectedTitle(title);
        menu.SetWorkspaceAPIDisconnectedMessage(message);
        menu.SetIsWorkspaceAPIConnected(false);
    }

    private static string LoggedError(string text)
    {
        // The text goes in as an argument, so braces in an error message are not read as
        // placeholders.
        Logging.Error("{0}", text);
        return text;
    }
}
