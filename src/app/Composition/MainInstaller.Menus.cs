using Autofac;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The menu shell and the representations, scenes and annotations menus.</summary>
    private static void InstallMenus(ContainerBuilder builder) { }
}
