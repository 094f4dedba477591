using Autofac;
using Tavrel.Adapter.Environments;
using Tavrel.Adapter.Runtime;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The device, server addresses, settings, logs and crash reports.</summary>
    private static void InstallShell(ContainerBuilder builder)
    {
        builder.Single<RuntimeViewModel>();
        builder.Single<EnvironmentViewModel>();
    }
}
