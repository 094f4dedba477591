using Autofac;
using Tavrel.Adapter.Realtime;
using Tavrel.Engine;
using Tavrel.Infrastructure.Realtime;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The microphone's status and the voice tap of scene recordings.</summary>
    private static void InstallVoice(ContainerBuilder builder)
    {
        builder.Single(services => new MicrophoneStatus
        {
            NoneListed = services.Resolve<World>().Audio.Microphones is [],
        });
        builder.Single<MicrophoneStatusController>().AutoActivate();
        // On the world's clock, which the voice client stamps its frames with.
        builder
            .Single(services => new VoiceBlendService(services.Resolve<World>().Time))
            .As<IVoiceBlendSource>()
            .As<IVoiceBlendSink>();
    }
}
