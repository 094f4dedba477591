using Autofac;
using Tavrel.Adapter.Playback;
using Tavrel.Infrastructure.Annotations.Sound;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>Text, sound and interaction notes, and the one sound player.</summary>
    private static void InstallAnnotations(ContainerBuilder builder)
    {
        builder.Single<OpusAudioLoader>().As<ILoader>();
        builder.Single<SoundPlaybackService>().As<ISoundPlayback>();
    }
}
