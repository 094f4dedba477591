using Tavrel.Application.Scenes.Annotations;

namespace Tavrel.Adapter.Playback;

/// <summary>Draws a tour's recorded pointers. Main thread only.</summary>
public interface IPlaybackPointersView
{
    /// <summary>One pointer a track, in the track's colour; a track's index is its pointer's.</summary>
    void SetTracks(IReadOnlyList<PointerPoseTrack> tracks);

    /// <summary>An absent sample hides the pointer; an index with no pointer is ignored.</summary>
    void Apply(int trackIndex, PointerPoseSample sample);

    void Clear();
}
