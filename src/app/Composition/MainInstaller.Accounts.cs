using Autofac;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The account service, the login session and its menus.</summary>
    private static void InstallAccounts(ContainerBuilder builder) { }
}
