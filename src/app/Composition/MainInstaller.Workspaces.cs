using Autofac;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Opening, editing and loading into workspaces, and the menus for it.</summary>
    private static void InstallWorkspaces(ContainerBuilder builder) { }
}
