using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display;

public sealed partial class EntryRenderer
{
    /// <summary>In seconds: the glide to a pose that no hand chose.</summary>
    public const float LongGlide = 0.8f;

    private RunningGlide? _glide;

    /// <summary>Glides to a pose in the scene root's frame, in place of any glide that is running. Any thread.</summary>
    /// <param name="lerpTime">In seconds, above zero.</param>
    /// <param name="sceneWorldMatrix">
    /// Where the scene root is heading meanwhile. The entry then leaves the root and takes the straight way through the room.
    /// </param>
    /// <param name="interpolator">An easing curve; cubic in and out by default.</param>
    public void LerpEntryTransform(
        Vector3 newPosition,
        Quaternion newRotation,
        float lerpTime,
        Matrix4x4? sceneWorldMatrix = null,
        Func<float, float, float, float>? interpolator = null
    ) =>
        OnMainThread(() =>
            StartGlide(new Placement(newPosition, newRotation, 1), lerpTime, sceneWorldMatrix, interpolator)
        );

    /// <summary>Leaves the entry where it is. Any thread.</summary>
    public void CancelLerp() => OnMainThread(StopGlide);

    protected override void OnUpdate()
    {
        if (_glide is not var (path, pivot, target, _))
            return;
        path.Advance(World.DeltaTime).At(-pivot).ApplyTo(Object);
        if (!path.IsOver)
            return;
        StopGlide();
        target.ApplyTo(Object);
    }

    protected override void OnDestroyed()
    {
        if (_glide is { IsInWorld: true })
            CurrentSceneManager.EnableGrab(true);
    }

    private void OnMainThread(Action action)
    {
        if (World.IsMainThread)
            action();
        else
            this.Post(action);
    }

    private void StartGlide(
        Placement target,
        float seconds,
        Matrix4x4? sceneToWorld,
        Func<float, float, float, float>? curve
    )
    {
        StopGlide();
        var (from, to) = (new Placement(Position, Rotation, 1), target);
        if (sceneToWorld is { } matrix)
        {
            Matrix4x4.Decompose(matrix, out var scale, out var rotation, out _);
            from = new Placement(Object.Position, Object.Rotation, Object.WorldScale.X);
            to = new Placement(Vector3.Transform(target.Position, matrix), rotation * target.Rotation, scale.X);
        }

        // The middle travels, not the origin, which may lie far outside the molecule and would swing it about.
        var pivot = HasBounds ? _bounds.Value.Center : Vector3.Zero;
        var path = new Glide(from.At(pivot), to.At(pivot), seconds, curve);
        _glide = new RunningGlide(path, pivot, target, IsInWorld: sceneToWorld is not null);
        if (_glide.IsInWorld)
            CurrentSceneManager.EnableGrab(false);
        HangOn(_glide.IsInWorld ? null : CurrentSceneManager.Object);
    }

    private void StopGlide()
    {
        (var stopped, _glide) = (_glide, null);
        if (stopped is null)
            return;
        HangOn(CurrentSceneManager.Object);
        Object.LocalScale = Vector3.One;
        if (stopped.IsInWorld)
            CurrentSceneManager.EnableGrab(true);
    }

    private void HangOn(SceneObject? parent)
    {
        if (Object.Parent != parent)
            Object.SetParent(parent, keepWorldPose: true);
    }

    private sealed record RunningGlide(Glide Path, Vector3 Pivot, Placement Target, bool IsInWorld);
}
