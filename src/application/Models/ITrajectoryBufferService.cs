using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Models;

/// <summary>Keeps a window of every trajectory in memory and moves it along as frames are shown. Open to any thread.</summary>
public interface ITrajectoryBufferService
{
    /// <summary>Raised when playback starts or stops waiting for a model's frames.</summary>
    Observable<(ModelId ModelId, bool Buffering)> BufferingChanged { get; }

    void Register(EntrySerial entrySerial, WindowedTrajectory trajectory, int windowFrames);

    void Clear();

    WindowedTrajectory? Get(ModelId modelId);

    bool TryGetModelId(EntrySerial entrySerial, out ModelId modelId);

    /// <summary>Reports the frame shown, which may start a prefetch in the direction of travel.</summary>
    void OnFrameAccessed(EntrySerial entrySerial, int frameIndex);

    /// <summary>Ends when the frame is loaded or the attempt has failed; it never throws.</summary>
    Task RequestWindowAround(ModelId modelId, int globalIndex);

    /// <summary>Whether the frame after the last one shown is loaded. If not, it is fetched.</summary>
    bool TryAdvancePlayback(EntrySerial entrySerial, bool forward);
}
