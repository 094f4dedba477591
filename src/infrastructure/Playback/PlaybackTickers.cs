using Tavrel.Adapter.Playback;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Playback;

/// <summary>Samples a running recording once a frame with the frame's unscaled time, for the whole run.</summary>
public sealed class RecordingTicker(RecordingController recording, World world) : IDisposable
{
    private readonly IDisposable _tick = Observable
        .EveryUpdate(world.Frames)
        .Subscribe(_ => recording.Tick(world.DeltaTime));

    public void Dispose() => _tick.Dispose();
}

/// <summary>Advances the guided tour once a frame with the frame's unscaled time, for the whole run.</summary>
public sealed class PlaybackTicker(ScenePlaybackController scenePlayback, World world) : IDisposable
{
    private readonly IDisposable _tick = Observable
        .EveryUpdate(world.Frames)
        .Subscribe(_ => scenePlayback.Tick(world.DeltaTime));

    public void Dispose() => _tick.Dispose();
}
