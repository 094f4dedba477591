using Autofac;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The use cases of scenes, components and annotations.</summary>
    private static void InstallScenes(ContainerBuilder builder) { }
}
