using Tavrel.Adapter.Realtime;
using Tavrel.Engine;
using Tavrel.Infrastructure.Common;

namespace Tavrel.Infrastructure.Voice.Main;

/// <summary>Makes the microphone recorder for voice, dictation and the assistant.</summary>
public static class RecorderFactory
{
    /// <summary>The world's microphones, with the permission and the status that its services hold, if any.</summary>
    public static IRecorder Create(World world, int requestedSampleRateHz) =>
        new AndroidMicrophoneRecorder(
            requestedSampleRateHz,
            new MicrophoneRecordPlatform(world.Audio, world.Time),
            world.Injector.ResolveOptional<MicrophonePermissionRequester>(),
            world.Injector.ResolveOptional<MicrophoneStatus>(),
            world.Time
        );
}
