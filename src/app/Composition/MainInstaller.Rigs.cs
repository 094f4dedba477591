using Autofac;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Runtime detection, the rigs and the environment.</summary>
    private static void InstallRigs(ContainerBuilder builder) { }
}
