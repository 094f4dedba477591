using Tavrel.Application.Display;

namespace Tavrel.Adapter.Realtime;

/// <summary>The voice tap of scene recordings, started and stopped on the main thread.</summary>
public interface IVoiceBlendSource
{
    void StartBlendTap(bool includeLocal, bool includeRemotes);

    /// <summary>Null when nothing was captured.</summary>
    Task<IAudioData?> StopBlendTap();
}
