/*
 * Registers the controllers and view models of the annotation and interaction tools, with sound
 * loading and playback behind interfaces.
 */
using Autofac;
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Tools;
using Tavrel.Infrastructure.Annotations.Sound;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Text, sound and interaction notes, and the one sound player.</summary>
    private static void InstallAnnotations(ContainerBuilder builder)
    {
        builder.Single<AnnotationsToolController>();
        builder.Single<InteractionToolViewModel>();
        builder.Single<InteractionToolController>();
        builder.Single<InteractionMenuViewModel>();
        builder.Single<InteractionMenuController>();

        // Consumers see just ILoader, so another audio format needs a new loader registered here
        // and no change to them.
        builder.Single<OpusAudioLoader>().As<ILoader>();
        builder.Single<SoundPlaybackService>().As<ISoundPlayback>();
    }
}
