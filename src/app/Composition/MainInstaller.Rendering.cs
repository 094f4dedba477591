using Autofac;
using Tavrel.Adapter.LoadManagement;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>From rendering diffs to pictures, within the render budget.</summary>
    private static void InstallRendering(ContainerBuilder builder)
    {
        builder.Single<RenderingQualityConfig>().As<IRenderingQualityConfig>();
        builder.Single<LoadManager>().As<ILoadManager>();
    }
}
