using Autofac;
using Tavrel.Adapter.Realtime;
using Tavrel.Infrastructure.Realtime;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The microphone's status and the voice tap of scene recordings.</summary>
    private static void InstallVoice(ContainerBuilder builder)
    {
        builder.Single<MicrophoneStatus>();
        builder.Single<MicrophoneStatusController>().AutoActivate();
        builder.Single(_ => new VoiceBlendService()).As<IVoiceBlendSource>().As<IVoiceBlendSink>();
    }
}
