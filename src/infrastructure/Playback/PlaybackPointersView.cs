using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Engine;
using Tavrel.Infrastructure.Avatars;

namespace Tavrel.Infrastructure.Playback;

/// <summary>
/// Draws a tour's recorded pointers on the scene root, in the pointer shape of the live ones. Samples are in the
/// root's frame as recorded, so they are placed as the live pointers are. Main thread only.
/// </summary>
public sealed class PlaybackPointersView : Behaviour, IPlaybackPointersView
{
    /// <summary>For a track recorded without a colour.</summary>
    private static readonly Rgba DefaultColor = new(0.6f, 0.8f, 1.0f, 1.0f);

    private readonly List<AvatarPointerView> _views = [];
    private string? _pointerTemplate;

    /// <summary>The live pointers' template, from the avatar pointers view beside this one.</summary>
    public string PointerTemplate =>
        _pointerTemplate ??= Object.Get<AvatarPointersView>()?.PointerTemplate ?? AvatarAssets.Pointer;

    public IReadOnlyList<AvatarPointerView> Views => _views;

    public void SetTracks(IReadOnlyList<PointerPoseTrack> tracks)
    {
        EnsureCount(tracks.Count);
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var hasColor = track.ColorR > 0 || track.ColorG > 0 || track.ColorB > 0;
            _views[i].SetColor(hasColor ? new Rgba(track.ColorR, track.ColorG, track.ColorB, 1) : DefaultColor);
        }
    }

    public void Apply(int trackIndex, PointerPoseSample sample)
    {
        if (trackIndex < 0 || trackIndex >= _views.Count)
            return;
        var view = _views[trackIndex];
        view.Object.Active = sample.Present;
        if (sample.Present)
            view.SetPointerPose(new PointerPose(sample.Position, sample.Direction));
    }

    public void Clear()
    {
        foreach (var view in _views)
            view.Object.Destroy();
        _views.Clear();
    }

    /// <summary>Views are kept from one recording to the next; only their number changes.</summary>
    public void EnsureCount(int count)
    {
        while (_views.Count < count)
        {
            var view = World.Instantiate(PointerTemplate, Object).Require<AvatarPointerView>();
            view.SetColor(DefaultColor);
            _views.Add(view);
        }

        while (_views.Count > count)
        {
            _views[^1].Object.Destroy();
            _views.RemoveAt(_views.Count - 1);
        }
    }

    protected override void OnDestroyed() => Clear();
}
