using Autofac;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Pointing, selecting and measuring.</summary>
    private static void InstallTools(ContainerBuilder builder) { }
}
