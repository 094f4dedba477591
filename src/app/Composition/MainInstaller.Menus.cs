/*
 * Registers the sidebar, the component, annotation, scene and sequence menus, structure alignment,
 * the native host and the playback and recording parts. Several objects need a step after
 * construction, which is attached as an OnActivated handler so that no consumer can receive them
 * before it has run. Of these, just the scenes menu is also activated with the container.
 */
using Autofac;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Alignment;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.NativeHost;
using Tavrel.Infrastructure.Playback;
using Tavrel.Infrastructure.Representations;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The menu shell and the representations, scenes and annotations menus.</summary>
    private static void InstallMenus(ContainerBuilder builder)
    {
        builder.Value(new ProductLinks());
        builder.Single<LeftSidebarViewModel>();
        builder.Single<AppInfoViewModel>();
        builder.Single<AppInfoPresenter>().AutoActivate();

        // Buffering needs the SynchronizationContext from the container, so one must be registered
        // before this view model is first resolved. InstallBrowser registers another
        // IPlaybackSource of its own.
        builder
            .Single<ComponentsMenuViewModel>()
            .As<IPlaybackSource>()
            .OnActivated<ComponentsMenuViewModel>(
                (made, services) => made.SetupBuffering(services.Resolve<SynchronizationContext>())
            );
        builder.Single<RepresentationMenuController>();
        builder.Single<PlaybackController>();
        builder.Single<AnnotationsMenuViewModel>();
        builder.Single<AnnotationsMenuController>();

        // With both calls, Setup runs during the container build, and what it resolves must be
        // registered by then.
        builder
            .Single<ScenesMenuController>()
            .OnActivated<ScenesMenuController>((made, _) => made.Setup())
            .AutoActivate();
        // The type argument registers the algorithm under its interface; left out, the service
        // would be the concrete class and consumers of the interface would find nothing.
        builder.Value<IStructuralAlignmentAlgorithm>(new StructuralAlignmentAlgorithmCEAlign());
        builder.Single<StructureAlignmentViewModel>();
        // Unlike the scenes menu, this is set up when first resolved.
        builder
            .Single<StructureAlignmentController>()
            .OnActivated<StructureAlignmentController>((made, _) => made.Setup());
        builder.Single<EntryFraming>();
        builder.Single<SequenceMenuViewModel>();
        builder.Single<SequencesMenuController>();

        builder.Single<AbsentNativeHost>().As<INativeHost>();
        builder.Single<NativeBridgeTransport>();

        builder.Single<RecordingViewModel>();
        builder.Single<RecordingController>();
        builder.Single<ScenePlaybackViewModel>();
        builder.Single<ScenePlaybackController>();
        builder.Single<RecordingTicker>();
        builder.Single<PlaybackTicker>();
        builder.Single<PlaybackLockViewModel>();
        builder.Single<PlaybackLockController>();
    }
}
