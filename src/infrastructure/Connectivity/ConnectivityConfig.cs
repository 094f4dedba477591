/*
 * Carries the platform's default addresses and its access to the managed file, and wires them into
 * the connectivity view model. Initialize hands over the defaults, then gives the view model two
 * functions to call later: one asks the router for routes, the other reads the managed file. It
 * also keeps the crash report's tags in step with the addresses.
 */
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Config;
using Tavrel.Application.Diagnostics;
using Tavrel.Application.Web;

namespace Tavrel.Infrastructure.Connectivity;

/// <summary>Where this build looks for its services when nothing else names them.</summary>
public sealed record ConnectivityConfig
{
    public bool UseDefaultSettings { get; init; }
    public bool ConnectToLocalhostWorkspace { get; init; }

    /// <summary>Without "/graphql".</summary>
    public string WorkspaceApiAddress { get; init; } = "";
    public string AccountApiAddress { get; init; } = "";
    public string RouterApiAddress { get; init; } = "";
    public string ZundAddress { get; init; } = "";

    /// <summary>Where a device manager leaves the file that may name an authentication proxy.</summary>
    public string ManagedFilePath { get; init; } = "/sdcard/Managed files/tavrel_config";

    /// <summary>Null on a platform that needs no permission to read that file.</summary>
    public IStoragePermission? StoragePermission { get; init; }

    public void Initialize(
        ConnectivityViewModel viewModel,
        ConfigFileAuthorizationViewModel configFileAuthViewModel,
        IHttpClientFactory httpClientFactory,
        ICrashReportScope crashReportScope,
        TimeProvider time
    )
    {
        viewModel.SetDefaults(
            UseDefaultSettings,
            ConnectToLocalhostWorkspace,
            WorkspaceApiAddress,
            AccountApiAddress,
            RouterApiAddress,
            ZundAddress
        );

        // Worked out once here, so each route request names the same build.
        var buildId = AppVersion.BuildIdOf(AppVersion.Text);
        var managedFile = new ManagedConfigFile(
            ManagedFilePath,
            StoragePermission,
            viewModel,
            configFileAuthViewModel,
            time
        );
        // A new RouterApi for each call, because it keeps the address it was built with: an
        // address changed after Initialize is used by the next fetch.
        viewModel.FetchRoutes = () => new RouterApi(viewModel.RouterApiAddress, buildId, httpClientFactory).GetRoutes();
        viewModel.TryReadRoutingUrlFile = managedFile.TryReadRoutingUrlFile;
        viewModel.Logged.Subscribe(_ =>
        {
            // The addresses are read when Logged fires, not when Initialize runs, so a report
            // carries those last announced.
            crashReportScope.SetTag("Tavrel.API.router", viewModel.RouterApiAddress);
            crashReportScope.SetTag("Tavrel.API.account", viewModel.AccountApiAddress);
            crashReportScope.SetTag("Tavrel.API.workspace", viewModel.WorkspaceApiAddress);
            crashReportScope.SetTag("Tavrel.API.zund", viewModel.ZundAddress);
        });
    }
}
