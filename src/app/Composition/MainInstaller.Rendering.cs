/*
 * Registers what draws the diffs and keeps drawing within its load limits: quality settings, the
 * load manager, lag detection, the overload popup and image capture.
 */
using Autofac;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;
using Tavrel.Infrastructure.LoadManagement;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>From rendering diffs to pictures, within the render budget.</summary>
    private static void InstallRendering(ContainerBuilder builder)
    {
        builder.Single<RenderingQualityConfig>().As<IRenderingQualityConfig>();
        builder.Single<LoadManager>().As<ILoadManager>();
        // Built by hand because it takes a path string, which Autofac cannot supply by type; the
        // path is that of the resolved AppDataFolder.
        builder.Single(services => new SurfaceCacheFolder(services.Resolve<AppDataFolder>().Path));
        builder.Value(AtomicRadius.VanderWaals);
        // The same view model leads the IRenderingPresenter sequence and stands second in the
        // scene one.
        builder.Single<RenderingViewModel>().As<IInteractionPresenter>();
        builder.Single<OverloadPopupViewModel>();
        builder.Single<OverloadController>();
        builder.Single<LagDetector>();
        builder.Single<SceneMatrixGetter>().As<ISceneMatrixGetter>();
        builder.Single<ImageCapturePresenter>().As<IImageCapturePresenter>();
    }
}
