using System.Numerics;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes.Annotations;

namespace Tavrel.Adapter.Tools;

// The sound note under the hover popup, and when that popup may show.
public sealed partial class AnnotationsToolViewModel
{
    /// <summary>How long the hover popup stays once nothing keeps it.</summary>
    public static readonly TimeSpan SoundInspectorLinger = TimeSpan.FromSeconds(3);

    private readonly SynchronizedReactiveProperty<bool> _pointerOnSoundPopup = new();
    private readonly Subject<Unit> _forceHideSoundHoverPopup = new();
    private readonly Subject<int> _hoverPopupSoundLoadingFailed = new();
    private readonly Subject<(int, IAudioData)> _hoverPopupSoundLoaded = new();
    private Vector3? _soundAnnotationPosition;
    private Matrix4x4 _sceneToWorld = Matrix4x4.Identity;

    /// <param name="Duration">In seconds.</param>
    public sealed record SoundAnnotationItem(int Serial, string Title, Anchor Anchor, float Duration);

    /// <summary>The sound that the hover popup shows.</summary>
    public ReactiveProperty<SoundAnnotationItem?> HoveredSoundAnnotationItem { get; } =
        new SynchronizedReactiveProperty<SoundAnnotationItem?>();
    public ReactiveProperty<Vector3> HoveredSoundAnnotationWorldPosition { get; } =
        new SynchronizedReactiveProperty<Vector3>();
    public ReactiveProperty<bool> HoverPopupAudioLoading { get; } = new SynchronizedReactiveProperty<bool>();
    public ReactiveProperty<bool> HoverPopupIsPlaying { get; } = new SynchronizedReactiveProperty<bool>();

    public Observable<Unit> OnForceHideSoundHoverPopup => _forceHideSoundHoverPopup;
    public Observable<int> OnHoverPopupSoundLoadingFailed => _hoverPopupSoundLoadingFailed;
    public Observable<(int Serial, IAudioData Audio)> OnHoverPopupSoundLoaded => _hoverPopupSoundLoaded;

    /// <summary>
    /// Whether the hover popup may show: at once while a sound note is near, the pointer is on the popup or its sound
    /// plays, until <see cref="SoundInspectorLinger"/> after all three have ended; never while the sound popup is open.
    /// </summary>
    public Observable<bool> VisibleSoundInspectorPopup =>
        _closestSoundAnnotation
            .CombineLatest(
                _pointerOnSoundPopup,
                HoverPopupIsPlaying,
                (closest, onPopup, playing) => closest != None || onPopup || playing
            )
            .DistinctUntilChanged()
            .Select(wanted =>
                wanted ? Observable.Return(true) : Observable.Timer(SoundInspectorLinger, _time).Select(_ => false)
            )
            .Switch()
            .CombineLatest(
                EditingSoundAnnotationSerial,
                VisibleSoundPopup,
                (delayed, editing, popup) => delayed && editing == None && !popup
            )
            .DistinctUntilChanged();

    public void SetPointerOnSoundPopup(bool onPopup) => _pointerOnSoundPopup.Value = onPopup;

    public void SetHoverPopupAudioLoading(bool loading) => HoverPopupAudioLoading.Value = loading;

    /// <summary>A serial of -1 leaves the hovered note to the popup, which lets it go when it hides.</summary>
    public void SetHoveredSoundAnnotation(int serial)
    {
        _closestSoundAnnotation.Value = serial;
        if (serial != None)
            HoveredSoundAnnotationItem.Value = FindSound(serial);
    }

    /// <summary>Takes where the hovered sound's marker is drawn in the scene, or null when it is not drawn.</summary>
    public void SetHoveredSoundAnnotationScenePosition(Vector3? position)
    {
        _soundAnnotationPosition = position;
        RefreshHoveredSoundAnnotationWorldPosition();
    }

    public void SetSceneToWorldMatrix(Matrix4x4 matrix)
    {
        _sceneToWorld = matrix;
        RefreshHoveredSoundAnnotationWorldPosition();
    }

    public void RefreshHoveredSoundAnnotationWorldPosition()
    {
        if (HoveredSoundAnnotationItem.Value is not null && _soundAnnotationPosition is { } position)
            HoveredSoundAnnotationWorldPosition.Value = Vector3.Transform(position, _sceneToWorld);
    }

    public void ClearHoverPopup()
    {
        HoveredSoundAnnotationItem.Value = null;
        HoverPopupAudioLoading.Value = false;
        HoverPopupIsPlaying.Value = false;
    }

    public void SetHoverPopupLoadedAudio(SoundAnnotationItem item, IAudioData audio) =>
        _hoverPopupSoundLoaded.OnNext((item.Serial, audio));

    public void SetHoverPopupLoadedAudioFailed(SoundAnnotationItem item) =>
        _hoverPopupSoundLoadingFailed.OnNext(item.Serial);
}
