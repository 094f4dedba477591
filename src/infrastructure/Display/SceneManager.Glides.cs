/*
 * Moves the scene's root object for two sources: the view model's streams, which SetUpGlides
 * subscribes to, and a playback. Both start their glides through StartGlide, whose single
 * cancellation slot lets a new glide replace the one before. While playback drives, targets from
 * the streams are dropped; while it does not, the playback's own poses are ignored.
 */
using System.Numerics;
using Tavrel.Adapter.Playback;
using Tavrel.Application.Scenes.Annotations;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display;

// Moves of the whole scene that no hand makes.
public sealed partial class SceneManager : IScenePlaybackDriver
{
    private const float FastGlideSeconds = 0.15f;
    private const float SlowGlideSeconds = 0.8f;

    private readonly CancellationSlot _glide = new();
    private bool _playbackDriving;
    private int _glidesUnderWay;

    /// <summary>How many glides of the scene have begun since the start, ended or not. Main thread.</summary>
    public int GlidesBegun { get; private set; }

    /// <summary>Whether the scene is gliding now, so that what it shows is not yet where it will rest. Main thread.</summary>
    public bool IsGliding => _glidesUnderWay > 0;

    /// <summary>Glides back to where the scene was last sent.</summary>
    public void RepeatPositionLerp() => GlideTo(renderingViewModel.SceneTransform.CurrentValue);

    public void CancelLerpSceneTransform() => _glide.Cancel();

    /// <param name="lerpTime">In seconds, above zero.</param>
    public async Task LerpSceneTransform(
        Vector3 position,
        Quaternion rotation,
        float scale,
        float lerpTime,
        CancellationToken cancellation
    )
    {
        World.CheckMainThread(nameof(SceneManager));
        var target = new Placement(position, rotation, scale);
        // Starting from the object's present placement lets a glide that replaces another carry on
        // without a jump.
        var glide = new Glide(Placement.LocalOf(Object), target, lerpTime);
        (GlidesBegun, _glidesUnderWay) = (GlidesBegun + 1, _glidesUnderWay + 1);
        try
        {
            while (!glide.IsOver)
            {
                await World.NextFrame(cancellation);
                glide.Advance(World.DeltaTime).ApplyTo(Object);
            }

            // The last step usually overshoots the duration: at 0.1 s a frame, a 0.15 s glide ends
            // with 0.2 s elapsed. This sets the exact target. A cancelled glide never gets here
            // and leaves the object where its last frame put it.
            target.ApplyTo(Object);
        }
        finally
        {
            // Runs on cancellation too, or IsGliding would stay true for good.
            _glidesUnderWay--;
        }
    }

    public void SetPlaybackDriving(bool driving)
    {
        World.CheckMainThread(nameof(SceneManager));
        // A glide begun earlier would otherwise go on moving the object against the playback.
        // Switching driving off cancels nothing, so a playback glide under way runs to its end.
        if (driving)
            _glide.Cancel();
        _playbackDriving = driving;
    }

    public void SetPlaybackRootTransform(SceneTransformKey key)
    {
        World.CheckMainThread(nameof(SceneManager));
        if (!_playbackDriving)
            return;
        // Without this, a running glide would overwrite the pose in its next frame.
        _glide.Cancel();
        Object.Place(key.Position, key.Rotation, key.Scale);
    }

    public void LerpPlaybackRootTransform(SceneTransformKey key, float seconds)
    {
        World.CheckMainThread(nameof(SceneManager));
        if (_playbackDriving)
            StartGlide(key.Position, key.Rotation, key.Scale, seconds);
    }

    private void SetUpGlides()
    {
        this.Follow(renderingViewModel.SceneTransform, GlideTo);
        this.Follow(
            renderingViewModel.SceneTransformTarget,
            zoom => GlideTo((zoom.Position, Object.Rotation, zoom.Scale, ELerpSpeed.Slow))
        );
    }

    private void GlideTo((Vector3 Position, Quaternion Rotation, float Scale, ELerpSpeed Speed) target)
    {
        var seconds = target.Speed == ELerpSpeed.Fast ? FastGlideSeconds : SlowGlideSeconds;
        // A target refused here is not queued; RepeatPositionLerp can send the scene to the latest
        // one afterwards.
        if (!_playbackDriving)
            StartGlide(target.Position, target.Rotation, target.Scale, seconds);
    }

    private void StartGlide(Vector3 position, Quaternion rotation, float scale, float seconds) =>
        Run(() => LerpSceneTransform(position, rotation, scale, seconds, _glide.Renew(Lifetime)));
}
