using Autofac;
using Tavrel.Engine;

namespace Tavrel.App.Composition;

/// <summary>The composition root: one file for each area. Of several registrations of a port, the last one wins.</summary>
internal static partial class MainInstaller
{
    public static void InstallBindings(ContainerBuilder builder, World world)
    {
        builder.Value(world);
        builder.Value(world.Time);
        builder.Value(world.Frames);
        builder.Value(world.MainThread);

        InstallShell(builder);
        InstallAccounts(builder);
        InstallRemoteStorageBindings(builder);
        InstallWorkspaces(builder);
        InstallScenes(builder);
        InstallDisplay(builder);
        InstallRendering(builder);
        InstallRigs(builder);
        InstallTools(builder);
        InstallMenus(builder);
        InstallPresenters(builder);
    }
}
