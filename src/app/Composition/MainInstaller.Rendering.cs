using Autofac;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>From rendering diffs to pictures, within the render budget.</summary>
    private static void InstallRendering(ContainerBuilder builder)
    {
        builder.Single<RenderingQualityConfig>().As<IRenderingQualityConfig>();
        builder.Single<LoadManager>().As<ILoadManager>();
        builder.Value(AtomicRadius.VanderWaals);
        builder.Single<RenderingViewModel>().As<IInteractionPresenter>();
    }
}
