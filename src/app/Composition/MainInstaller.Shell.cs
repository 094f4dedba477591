/*
 * Registers the base the application runs on: device state, server connectivity, client
 * configuration, logging and problem reports. Connectivity is the one part with its own factory,
 * CreateConnectivity, because its view model has to be passed through ConnectivityConfig before
 * anyone uses it. Remote storage relies on this when it reads the workspace address from the view
 * model.
 */
using Autofac;
using Tavrel.Adapter.Config;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Diagnostics;
using Tavrel.Adapter.Environments;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Config;
using Tavrel.Application.Diagnostics;
using Tavrel.Infrastructure.Common;
using Tavrel.Infrastructure.Config;
using Tavrel.Infrastructure.Connectivity;
using Tavrel.Infrastructure.Diagnostics;
using Tavrel.Infrastructure.Logs;
using IHttpClientFactory = Tavrel.Application.Web.IHttpClientFactory;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The device, server addresses, settings, logs and crash reports.</summary>
    private static void InstallShell(ContainerBuilder builder)
    {
        builder.Single<RuntimeViewModel>();
        builder.Single<EnvironmentViewModel>();
        builder.Single<MicrophonePermissionRequester>();
        builder.Single<StreamingAssets>();

        // A factory method, so the container never gives out a view model that has skipped
        // Initialize.
        builder.Single(CreateConnectivity);
        builder.Single<ConfigFileAuthorizationViewModel>();
        builder.Single<RoutingFailedViewModel>();
        builder.Single<ConnectivityController>();
        builder.Single<ConnectivityBindings>();

        builder.Single<ClientConfigDatastorePersistentCached>().As<ClientConfigRepository.IDataStore>();
        builder.Single<ClientConfigRepository>().As<IClientConfigRepository>();

        builder.Single<LoggingInit>();
        builder.Single<CrashReporter>().As<ICrashReportScope>();
        builder.Single<CrashReportViewModel>();
        builder.Single<CrashReportView>();
        builder.Single<ReportProblemViewModel>();
        builder.Single<ReportProblemController>();
    }

    /// <summary>
    /// Runs when ConnectivityViewModel is first resolved and makes the services below on the way.
    /// None of them may take ConnectivityViewModel in its constructor, or Autofac reports a
    /// circular dependency.
    /// </summary>
    private static ConnectivityViewModel CreateConnectivity(IComponentContext services)
    {
        var viewModel = new ConnectivityViewModel();
        // Initialize receives the new view model directly, since resolving it from the container
        // here would re-enter this factory.
        services
            .Resolve<ConnectivityConfig>()
            .Initialize(
                viewModel,
                services.Resolve<ConfigFileAuthorizationViewModel>(),
                services.Resolve<IHttpClientFactory>(),
                services.Resolve<ICrashReportScope>(),
                services.Resolve<TimeProvider>()
            );
        return viewModel;
    }
}
