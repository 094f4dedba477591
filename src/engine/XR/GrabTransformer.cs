using System.Numerics;

namespace Tavrel.Engine.XR;

/// <summary>
/// A step that decides where a held object goes. Those that run on a <see cref="GrabInteractable"/>'s object are
/// asked in the order they were added. Poses are in the world.
/// </summary>
public abstract class GrabTransformer : Behaviour
{
    /// <summary>True for one that follows the hands itself; the others only restrict the pose they are given.</summary>
    public virtual bool FollowsHands => false;

    /// <summary>Once, before the first frame or the first grab.</summary>
    public virtual void OnLink(GrabInteractable interactable) { }

    /// <summary>When the first hand takes hold.</summary>
    public virtual void OnGrab(GrabInteractable interactable) { }

    /// <summary>Whenever a hand joins or leaves and at least one holds on, after <see cref="OnGrab"/>.</summary>
    public virtual void OnGrabCountChanged(GrabInteractable interactable, Pose targetPose, Vector3 localScale) { }

    /// <summary>Once per frame while the object is held.</summary>
    public abstract void Process(GrabInteractable interactable, ref Pose targetPose, ref Vector3 localScale);
}
