/*
 * Works out the scale of a held object in each frame, and pulses the hands when it runs into a
 * limit. Process hands the current scale and handle bar to ComputeNewScale, which chooses the
 * two-handed or the one-handed method by the number of hands; both test their result with
 * PassedLimit. The limits are ratios of the scale stored in OnCreated, while two-handed scaling
 * starts from the scale and the bar that OnGrabCountChanged stored.
 */
using System.Numerics;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Display;

public sealed partial class XRHapticGrabTransformer
{
    private Vector3 _initialScale;
    private Vector3 _scaleAtGrabStart;
    /// <summary>
    /// Confines the pulse to the frame in which a limit is met. Frames without scaling input leave
    /// it as it is, so pushing on against the same limit gives no second pulse.
    /// </summary>
    private bool _lastScaleIsClamped;

    public bool AllowOneHandedScaling { get; set; } = true;

    public bool AllowTwoHandedScaling { get; set; } = true;

    /// <summary>Units of scale per second, at full deflection.</summary>
    public float OneHandedScaleSpeed
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 0.5f;

    /// <summary>The dead zone of the ratio by which the hands' distance has changed.</summary>
    public float ThresholdMoveRatioForScale { get; set; }

    /// <summary>The gain of scaling with two hands.</summary>
    public float ScaleMultiplier { get; set; } = 1;

    public bool ClampScaling { get; set; } = true;

    /// <summary>
    /// At most 1, as the maximum is at least 1, so the initial scale itself never counts as past a
    /// limit.
    /// </summary>
    public float MinimumScaleRatio
    {
        get;
        set => field = MathF.Min(value, 1);
    } = 0.25f;

    public float MaximumScaleRatio
    {
        get;
        set => field = MathF.Max(value, 1);
    } = 2;

    public bool EnableHaptics { get; set; } = true;

    public float HapticIntensityScaleClamp
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 0.5f;

    /// <summary>In seconds.</summary>
    public float HapticDurationScaleClamp
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 0.1f;

    protected override void OnCreated() => _initialScale = Object.LocalScale;

    private Vector3 ComputeNewScale(GrabInteractable interactable, Vector3 current, Vector3 handleBar)
    {
        var hands = interactable.Selecting;
        (Vector3 Scale, bool IsClamped) result;
        if (!interactable.TrackScale)
            return current;
        if (hands.Count > 1 && AllowTwoHandedScaling)
            result = ComputeNewTwoHandedScale(current, handleBar.Length() / _startHandleBar.Length());
        else if (
            hands.Count == 1
            && AllowOneHandedScaling
            && hands[0].ScaleInput is { } input
            && !Maths.Approximately(input, 0)
        )
            result = ComputeNewOneHandedScale(current, input * World.DeltaTime * OneHandedScaleSpeed);
        else
            return current;

        if (result.IsClamped && !_lastScaleIsClamped)
            TriggerHapticFeedback(hands);
        _lastScaleIsClamped = result.IsClamped;
        return result.Scale;
    }

    private (Vector3, bool) ComputeNewOneHandedScale(Vector3 current, float step)
    {
        var size = Vector3.Abs(_initialScale);
        var largest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        // The largest axis takes the whole step and the others their share, which keeps the
        // proportions: with an initial scale of (2, 1, 1), a step of 0.1 adds (0.1, 0.05, 0.05).
        var scale = current + (Maths.Approximately(largest, 0) ? Vector3.Zero : _initialScale / largest * step);
        if (!ClampScaling)
            return (Vector3.Max(scale, Vector3.Zero), false);

        // One long step can carry a small scale through zero, and its size would then look within the limits.
        if (Vector3.LessThanAny(scale * _initialScale, Vector3.Zero))
            return (_initialScale * MinimumScaleRatio, true);
        return step != 0 && PassedLimit(scale, isGrowing: step > 0) is { } limit ? (limit, true) : (scale, false);
    }

    private (Vector3, bool) ComputeNewTwoHandedScale(Vector3 current, float ratio)
    {
        var isGrowing = ratio > 1;
        // Growing and shrinking mirror each other: with a gain of 1 and no dead zone, a ratio of 2
        // doubles the starting scale and 0.5 halves it. Subtracting the dead zone avoids a jump at
        // its edge: with 0.1, a ratio of 1.5 gives 1.4.
        var gain = ((isGrowing ? ratio : 1 / ratio) - 1) * ScaleMultiplier - ThresholdMoveRatioForScale;
        // A starting bar of no length makes the ratio infinite or NaN. The negated comparison also
        // catches a NaN gain.
        if (ratio == 1 || !float.IsFinite(ratio) || !(gain >= 0))
            return (current, false);

        var scale = isGrowing ? _scaleAtGrabStart * (gain + 1) : _scaleAtGrabStart / (gain + 1);
        return PassedLimit(scale, isGrowing) is { } limit ? (ClampScaling ? limit : scale, true) : (scale, false);
    }

    /// <summary>
    /// Tests only the limit that lies in the direction of change. Sizes are compared without sign,
    /// so mirrored axes work too, and one axis past the limit returns the limit for all three,
    /// which keeps the proportions.
    /// </summary>
    private Vector3? PassedLimit(Vector3 scale, bool isGrowing)
    {
        var limit = _initialScale * (isGrowing ? MaximumScaleRatio : MinimumScaleRatio);
        var beyond = (Vector3.Abs(scale) - Vector3.Abs(limit)) * (isGrowing ? 1 : -1);
        return Vector3.GreaterThanAny(beyond, Vector3.Zero) ? limit : null;
    }

    private void TriggerHapticFeedback(IReadOnlyList<Interactor> hands)
    {
        if (!EnableHaptics || HapticIntensityScaleClamp <= 0 || HapticDurationScaleClamp <= 0)
            return;
        foreach (var hand in hands)
            hand.Device?.Pulse(HapticIntensityScaleClamp, HapticDurationScaleClamp);
    }
}
