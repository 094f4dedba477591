/*
 * Applies a server choice to the connection, the view model and the client configuration.
 * SelectAfterLogin restores the saved choice from a fresh list of options; Select makes a new one.
 * Both override the connection before they update the view model, so its observers find the new
 * addresses in force.
 */
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;

namespace Tavrel.Adapter.ServerSwitch;

/// <summary>Keeps the chosen server, the addresses in force and the saved choice in step.</summary>
public sealed class ServerSelection(
    ServerOptionsProvider optionsProvider,
    ServerSwitchViewModel viewModel,
    ConnectivityViewModel connectivity,
    IUserConfigRepository userConfig,
    IClientConfigRepository clientConfig
)
{
    /// <summary>Lists the user's servers and returns to the saved one, or forgets it if it is no longer offered.</summary>
    public async Task SelectAfterLogin()
    {
        // Read before the override below, so the primary server is the one in force at the time of
        // the call.
        var (enabled, options, primary) = await optionsProvider.Build(
            userConfig,
            connectivity.WorkspaceUrl,
            connectivity.ZundAddress,
            connectivity.PublicWorkspaceAddress,
            connectivity.PublicZundAddress
        );
        Logging.Debug(
            "[ServerSwitch] featureEnabled={0} current={1} public={2} options=[{3}]",
            enabled,
            primary,
            connectivity.PublicWorkspaceAddress,
            string.Join(", ", options.Select(option => option.WorkspaceUrl))
        );

        var saved = await clientConfig.Get(ClientConfigKeys.SelectedServerWorkspaceUrl);
        // With nothing to choose, a saved address is ignored and then cleared below.
        var chosen = enabled
            ? options.FirstOrDefault(option => ServerOptionsProvider.UrlEquals(option.WorkspaceUrl, saved))
            : null;
        if (chosen is not null)
            connectivity.OverrideWorkspaceZund(chosen.WorkspaceUrl, chosen.ZundUrl);
        else if (saved.Length > 0)
            await clientConfig.Set(ClientConfigKeys.SelectedServerWorkspaceUrl, "");
        // Without a restored choice, the primary server is both the default and the current one.
        viewModel.SetState(enabled, options, primary, chosen?.WorkspaceUrl ?? primary);
    }

    /// <summary>
    /// Saving comes last: if it fails, the switch still holds, but the choice is not remembered.
    /// </summary>
    public Task Select(ServerOption option)
    {
        connectivity.OverrideWorkspaceZund(option.WorkspaceUrl, option.ZundUrl);
        viewModel.SetCurrent(option.WorkspaceUrl);
        return clientConfig.Set(ClientConfigKeys.SelectedServerWorkspaceUrl, option.WorkspaceUrl);
    }
}
