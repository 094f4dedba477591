using Autofac;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>From stored data to rendering diffs.</summary>
    private static void InstallDisplay(ContainerBuilder builder) { }
}
