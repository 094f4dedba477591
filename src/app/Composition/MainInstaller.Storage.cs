using Autofac;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The workspace server's clients and the repositories on them.</summary>
    private static void InstallRemoteStorageBindings(ContainerBuilder builder) { }
}
