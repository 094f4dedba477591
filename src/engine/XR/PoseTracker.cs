namespace Tavrel.Engine.XR;

/// <summary>Keeps its object's local pose at that of a hand's device, or of the head.</summary>
/// <param name="hand">Null for the head.</param>
public sealed class PoseTracker(Hand? hand) : Behaviour
{
    public Hand? Hand => hand;

    internal void Follow()
    {
        var pose = hand is { } side ? World.Xr.DeviceIn(side)?.Pose : World.Xr.Head;
        if (pose is { } tracked && tracked != Object.LocalPose)
            Object.LocalPose = tracked;
    }

    protected override void OnEnabled()
    {
        World.Xr.Trackers.Add(this);
        Follow();
    }

    protected override void OnDisabled() => World.Xr.Trackers.Remove(this);
}
