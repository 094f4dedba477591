using Autofac;
using Tavrel.Engine;

namespace Tavrel.App.Composition;

/// <summary>The composition root: one file for each area. Of several registrations of a port, the last one wins.</summary>
internal static partial class MainInstaller
{
    /// <summary>Registers every service but the world's own. Any thread.</summary>
    public static void InstallBindings(ContainerBuilder builder)
    {
        InstallShell(builder);
        InstallAccounts(builder);
        InstallRemoteStorageBindings(builder);
        InstallWorkspaces(builder);
        InstallScenes(builder);
        InstallDisplay(builder);
        InstallRendering(builder);
        InstallRigs(builder);
        InstallTools(builder);
        InstallLigandBuilder(builder);
        InstallRotamers(builder);
        InstallMenus(builder);
        InstallPresenters(builder);
        InstallVoice(builder);
        InstallAnnotations(builder);
        InstallAssistant(builder);
    }

    /// <summary>The world, its clock, its frames and its main thread.</summary>
    public static void InstallWorld(ContainerBuilder builder, World world)
    {
        builder.Value(world);
        builder.Value(world.Time);
        builder.Value(world.Frames);
        builder.Value(world.MainThread);
    }
}
